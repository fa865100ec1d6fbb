/*
 * Registers itself as the live splash screen when it wakes.
 */
namespace Redoubt.Game.Shell.Legacy;

public sealed class SplashScreen : ScreenBase
{
    public static SplashScreen? Instance => Live<SplashScreen>.Instance;

    protected override void OnWake() => Live<SplashScreen>.Instance = this;
}
