/*
 * Checks how weak machines are recognised, first by hardware figures and then by the frame rate of
 * a battle. The component changes the shared Quality.Current while it lives and puts it back when
 * destroyed, and its verdict is remembered for the next battle.
 */
using Redoubt.Game.Battle.Visuals;

namespace Redoubt.Game.Tests.Battle.Visuals;

public sealed class AutoLowSpecTests
{
    static (float, float) InForce => (Quality.Current.RenderScale, Quality.Current.ShadowDistance);

    [Theory]
    [InlineData(6144, 2048L, 8, true)]
    [InlineData(8000, 1024L, 8, true)]
    [InlineData(8000, 2048L, 4, true)]
    [InlineData(6145, 1025L, 5, false)]
    [InlineData(6145, null, 5, false)]
    public void Weak_hardware_is_told_by_memory_and_processors(long memory, long? graphics, int processors, bool weak)
    {
        using var game = new HeadlessRun();
        var hardware = Hardware.Current;
        (hardware.SystemMemoryMb, hardware.GraphicsMemoryMb, hardware.ProcessorCount) = (memory, graphics, processors);
        // The limits themselves count as weak: 6144 MB, 1024 MB of graphics memory and 4
        // processors. Unknown graphics memory does not.
        Assert.Equal(weak, AutoLowSpec.IsLowSpec());
    }

    [Theory]
    [InlineData(38.7f, true)]
    [InlineData(39.7f, false)]
    public void The_first_battle_is_probed_in_real_time_and_its_verdict_holds_for_the_next(float fps, bool lowered)
    {
        using var game = HeadlessGame.AtHome();
        Preferences.Delete(AutoLowSpec.ProbedKey);
        // With game time stopped, only a probe that measures real time can finish.
        Time.Scale = 0;
        var expected = lowered ? (0.7f, 0f) : (1f, 100f);

        var battle = Stage.Add(new Node()).Add<AutoLowSpec>();
        game.Step(100, 1 / fps);
        Assert.Equal(expected, InForce);
        Assert.Equal(lowered ? 0 : 1, game.Profile.settings.highQuality);

        battle.Node.Destroy();
        game.Step();
        Assert.Equal((1f, 100f), InForce);

        Stage.Add(new Node()).Add<AutoLowSpec>();
        // Ten frames a second would fail a new probe, so an unlowered result here shows that the
        // first verdict was kept.
        game.Step(100, 1 / 10f);
        Assert.Equal(expected, InForce);
    }
}
