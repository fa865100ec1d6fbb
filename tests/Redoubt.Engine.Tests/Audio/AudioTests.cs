/*
 * Checks sound at two levels: single clips rendered to samples, and many voices mixed to stereo.
 * The clip tests examine the array from Render directly. The mixing tests open a run, play Hum on
 * the current SoundLayer, and let Loudest pull one block through a fresh mixer to find each ear's
 * peak.
 */
using Redoubt.Engine.Audio;

namespace Redoubt.Engine.Tests.Audio;

public sealed class AudioTests
{
    static readonly SoundClip Hum = new("Hum", new() { Volume = 0.5f, Layers = [new() { Hold = 1 }] });

    [Fact]
    public void Every_shipped_sound_is_audible_does_not_clip_and_ends_without_a_click() =>
        Parallel.ForEach(
            Sounds.All,
            clip =>
            {
                // The last sample must lie close to the first, because a jump in level at the end
                // is heard as a click.
                var samples = clip.Render();
                Assert.True(samples.Max(MathF.Abs) is > 0.02f and <= 1, $"{clip.Name} is silent or clips.");
                Assert.True(MathF.Abs(samples[^1] - samples[0]) < 0.1f, $"{clip.Name} clicks at its end.");
            }
        );

    [Theory]
    [InlineData(Wave.Sine, "A4", 440)]
    [InlineData(Wave.Triangle, "C#5", 554)]
    [InlineData(Wave.Saw, "Eb3", 156)]
    [InlineData(Wave.Square, "C2", 65)]
    public void A_note_sounds_at_its_pitch(Wave wave, string note, int hertz)
    {
        var partial = new Partial
        {
            Wave = wave,
            Notes = note,
            Hold = 2,
        };
        // The partial holds for two seconds, so the first second is cut from steady tone.
        var second = new SoundClip(note, new() { Layers = [partial] }).Render()[..Synthesiser.SampleRate];

        // Each cycle crosses zero upwards once, so the crossings in one second equal the pitch in
        // hertz. The range of one either way covers rounding, such as 554.37 for C#5, and a cycle
        // cut at the edge.
        var rises = second.Zip(second.Skip(1)).Count(pair => pair is (< 0, >= 0));

        Assert.InRange(rises, hertz - 1, hertz + 1);
    }

    [Fact]
    public void A_crowd_stays_under_the_ceiling_and_leaves_a_voice_for_the_interface()
    {
        using var run = new Run(new());
        // Two hundred voices peaking at 0.5 could add up to 100, far over the ceiling of 1.
        for (var i = 0; i < 200; i++)
            SoundLayer.Current.Play(Hum, new());

        Assert.NotNull(SoundLayer.Current.Play(Hum, new() { Track = SoundTrack.Interface }));
        Assert.InRange(Loudest().X, 0.9f, 1);
    }

    /// <summary>
    /// Hum peaks at 0.5, so half track volume gives 0.25. At 41 to the right the left ear hears
    /// less, and at 100 away neither hears anything.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.5f, 0.5f)]
    [InlineData(0, 0.5f, 0.25f, 0.25f)]
    [InlineData(41, 1, 0.1f, 0.25f)]
    [InlineData(-100, 1, 0, 0)]
    public void Place_and_track_set_what_each_ear_hears(float x, float trackVolume, float left, float right)
    {
        using var run = new Run(new());
        SoundLayer.Current.Listener = new Node();
        SoundLayer.Current.SetVolume(SoundTrack.Effects, trackVolume);
        SoundLayer.Current.Play(Hum, new() { Position = new(x, 0, 0) });

        var loudest = Loudest();

        Assert.Equal(left, loudest.X, 2);
        Assert.Equal(right, loudest.Y, 2);
    }

    static Vector2 Loudest()
    {
        var mixer = new Mixer();
        mixer.Follow(SoundLayer.Current);
        // Waits for the mixer's pending work, so that the block does not depend on thread timing.
        SpinWait.SpinUntil(() => mixer.Ready.IsCompleted);
        var output = new Vector2[4096];
        mixer.Fill(output);
        return output.Select(Vector2.Abs).Aggregate(Vector2.Max);
    }
}
