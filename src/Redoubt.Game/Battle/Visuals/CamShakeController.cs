namespace Redoubt.Game.Battle.Visuals;

/// <summary>Shakes the battle's camera for the skills that ask for it by number.</summary>
public sealed class CamShakeController : Component
{
    public List<Shake> playableAssets =
    [
        Engine.Effects.Shake.Light,
        Engine.Effects.Shake.Medium,
        Engine.Effects.Shake.Heavy,
    ];

    public static CamShakeController? Instance => Live<CamShakeController>.Instance;

    public ShakePlayer director => Node.Require<Camera>().Shaker;

    /// <param name="index">From 1: light, medium, heavy.</param>
    public void Shake(int index) => director.Play(playableAssets[index - 1]);

    protected override void OnWake() => Live<CamShakeController>.Instance = this;
}
