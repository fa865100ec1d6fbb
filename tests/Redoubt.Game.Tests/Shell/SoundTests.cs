/*
 * Checks how many voices sound, and how loud, after clips are raised, music is changed or settings
 * are edited. Sounds raised through SoundLayer pass the AudioPolicy, which may drop a repeat,
 * merge it into a running voice or give it its own. The tests then read the result from the
 * layer's voices. Time is stepped by hand, so the gaps between triggers are exact.
 */
namespace Redoubt.Game.Tests.Shell;

public sealed class SoundTests
{
    static readonly SoundClip Shot = new("Shot", new() { Layers = [new() { Decay = 0.3f }] });
    static readonly SoundClip Rumble = new("Rumble", new() { Layers = [new() { Decay = 1 }] });

    static List<Voice> Playing => [.. SoundLayer.Current.Voices.Where(voice => voice.IsPlaying)];

    /// <summary>
    /// With two triggers, a gap of 0.03 s drops the second, 0.05 s merges it and lifts the voice to
    /// 1.09375, and 0.2 s gives it a voice of its own. Eight triggers 0.041 s apart merge into one
    /// voice at 1.6.
    /// </summary>
    [Theory]
    [InlineData(2, 0.03f, 1, 1)]
    [InlineData(2, 0.05f, 1, 1.09375f)]
    [InlineData(8, 0.041f, 1, 1.6f)]
    [InlineData(2, 0.2f, 2, 1)]
    public void Repeats_are_dropped_merged_or_played_by_their_gap(int triggers, float gap, int voices, float loudness)
    {
        using var game = new HeadlessRun();
        // Random volume differences would blur the loudness compared below.
        AudioPolicy.Instance.volumeJitter = 0;
        for (var i = 0; i < triggers; i++)
        {
            game.Step(seconds: gap);
            SoundLayer.Current.Raise(Rumble, new());
        }
        game.RunFor(0.1f);

        Assert.Equal(voices, Playing.Count);
        Assert.Equal(loudness, Playing[0].Volume, 4);
        game.RunFor(1.5f);
        // Voices that have finished must let go of their clips, which Clicks also relies on when
        // it counts by clip.
        Assert.All(SoundLayer.Current.Voices, voice => Assert.Null(voice.Clip));
    }

    [Fact]
    public void Sustained_fire_stays_one_audible_voice_while_an_older_one_dies_away()
    {
        using var game = new HeadlessRun();
        AudioPolicy.Instance.OnPlayEvent(Shot, new());
        game.RunFor(0.2f);

        for (var i = 0; i < 30; i++)
        {
            SoundLayer.Current.Raise(Shot, new());
            // The first shot comes 0.2 s into an older one that decays over 0.3 s, so two sound.
            // By the next, at 0.34 s, the older is over, and later shots join the running voice.
            Assert.Equal(i == 0 ? 2 : 1, Playing.Count);
            game.RunFor(0.14f);
        }
    }

    [Fact]
    public void Clips_that_share_an_id_count_as_one_sound_unless_the_policy_is_switched_off()
    {
        using var game = new HeadlessRun();
        Assert.NotNull(AudioPolicy.Instance.OnPlayEvent(Shot, new() { Id = 7 }));
        // Another clip, but the same id at the same moment, so it is treated as a repeat and gets
        // no voice.
        Assert.Null(SoundLayer.Current.Raise(Rumble, new() { Id = 7 }));

        SoundLayer.Current.PolicySwitch = false;

        Assert.NotNull(SoundLayer.Current.Raise(Rumble, new() { Id = 7 }));
        Assert.Equal(2, Playing.Count);
    }

    [Fact]
    public void Music_cross_fades_and_goes_on_when_the_next_piece_is_missing()
    {
        using var game = new HeadlessRun();
        var sound = SoundManager.Instance;
        sound.PlayMusic("BGM_Home", 1);
        game.RunFor(2);

        sound.PlayMusic("ArenaBGM", 1);
        game.RunFor(0.5f);
        // Halfway through a fade of 1 s, both pieces are at half of the full 0.3.
        Assert.Equal([0.15, 0.15], Playing.Select(voice => Math.Round(voice.Volume, 2)));

        // Asked for in the middle of the fade: the piece coming in must still reach full volume
        // and be playing a minute later.
        sound.PlayMusic("Unwritten", 1);
        game.RunFor(60);
        Assert.Equal(("ArenaBGM", 0.3f), (Assert.Single(Playing).Clip!.Name, Playing[0].Volume));
        Assert.Single(game.Logged, entry => entry.Message.EndsWith("not found: Sounds/SFX/Unwritten"));
    }

    [Fact]
    public void The_tracks_follow_the_settings_and_a_tagged_button_is_silent()
    {
        using var game = BlankScreen.Showing(() =>
            [Kit.Button("btn_ok", Tone.Main), Kit.Button("btn_cancel", Tone.Main)]
        );
        game.FindAll("btn_cancel")[0].Tag = DefaultSound.IgnoreTag;

        game.Tap("btn_cancel");
        Assert.Equal(0, Clicks());
        game.Tap("btn_ok");
        Assert.Equal(1, Clicks());

        (game.Profile.settings.sound, game.Profile.settings.bgm) = (0.25f, 0.5f);
        // The layer takes over the edited values on this notification. The second track follows
        // bgm, the other two follow sound.
        game.Profile.settings.NotifyChanged();
        Assert.Equal([0.25f, 0.5f, 0.25f], Enum.GetValues<SoundTrack>().Select(SoundLayer.Current.VolumeOf));

        static int Clicks() => SoundLayer.Current.Voices.Count(voice => voice.Clip == UIManager.instance.clickSound);
    }
}
