/*
 * Plays interface clips, gunshots and looping music through the current sound layer. On waking,
 * the component makes its node the layer's listener and adds the policy that thins out repeated
 * sounds. Each frame it checks which settings object is current, so that volumes follow the loaded
 * profile, and moves the node to where the main camera looks at the ground. Only the music voice
 * is remembered between calls, because it must be faded out later.
 */
namespace Redoubt.Game.Shell.Sound;

/// <summary>Plays interface sounds and music by name, at the player's volumes. Its node is the listener.</summary>
public sealed class SoundManager : DontDestroySingletonBehaviour<SoundManager>
{
    const string ClipFolder = "Sounds/SFX/";

    public float uiVolume = 1;
    public float musicVolume = 0.3f;

    Voice? _currentMusicSrc;
    SettingsData? settings;

    /// <summary>The name of the music that is playing or fading in.</summary>
    public string? CurrentMusic => _currentMusicSrc?.Clip?.Name;

    /// <summary>
    /// The folder only completes the warning's text; the lookup goes by file name alone.
    /// </summary>
    public static SoundClip? GetClip(string fileName, string folder = ClipFolder)
    {
        var clip = Sounds.Find(fileName);
        if (clip == null)
            Log.Warning($"[SoundManager] AudioClip not found: {folder}{fileName}");
        return clip;
    }

    /// <summary>Where a camera's line of sight meets the ground; the origin when it never does.</summary>
    public static Vector3 GetCameraForwardHitOnY0(Node camera)
    {
        // From a height of 10 with a forward Y of -0.5 the distance is 20. A level view divides by
        // zero and a rising one gives a negative distance, so both end at the origin.
        var distance = -camera.Position.Y / camera.Forward.Y;
        return float.IsFinite(distance) && distance >= 0 ? camera.Position + camera.Forward * distance : default;
    }

    public void PlayUI(string? fileName)
    {
        if (!string.IsNullOrEmpty(fileName))
            PlayUI(GetClip(fileName));
    }

    public void PlayUI(SoundClip? clip) =>
        SoundLayer.Current.Play(clip, new() { Track = SoundTrack.Interface, Volume = uiVolume });

    public void PlayMusic(string? fileName, float fadeDuration = 1.2f)
    {
        // An unknown name returns before the stop below, so the music already playing goes on.
        if (string.IsNullOrEmpty(fileName) || GetClip(fileName) is not { } clip)
            return;

        // This must come before the new voice is stored, since it fades and forgets whatever the
        // field holds.
        StopMusic(fadeDuration);
        _currentMusicSrc = SoundLayer.Current.Play(
            clip,
            new()
            {
                Track = SoundTrack.Music,
                Loop = true,
                Volume = 0,
            }
        );
        _currentMusicSrc?.Fade(musicVolume, fadeDuration);
    }

    public void StopMusic(float fadeDuration = 1)
    {
        _currentMusicSrc?.Fade(0, fadeDuration, thenFree: true);
        // The old voice frees itself after its fade, and forgetting it here keeps later calls from
        // touching it.
        _currentMusicSrc = null;
    }

    public Voice? PlayGunShot(SoundClip? clip, Vector3 position, float volume, float pitchJitter, float volumeJitter) =>
        SoundLayer.Current.Play(
            clip,
            new()
            {
                Position = position,
                MinDistance = 1,
                MaxDistance = 20,
                Volume = volume + Rng.Range(-volumeJitter, volumeJitter),
                Pitch = 1 + Rng.Range(-pitchJitter, pitchJitter),
            }
        );

    public void OnSettingChanged()
    {
        if (settings == null)
            return;

        var layer = SoundLayer.Current;
        layer.SetVolume(SoundTrack.Effects, settings.sound);
        layer.SetVolume(SoundTrack.Interface, settings.sound);
        layer.SetVolume(SoundTrack.Music, settings.bgm);
        layer.HapticsAllowed = settings.vibrate > 0;
    }

    protected override void OnWake()
    {
        base.OnWake();
        // The base may have destroyed this instance, which must then not take over the listener.
        if (IsDestroyed)
            return;

        SoundLayer.Current.Listener = Node;
        SoundLayer.Current.PolicySwitch = true;
        Node.Add<AudioPolicy>();
    }

    protected override void OnUpdate()
    {
        Follow(GameDataManager.HasProfile ? GameDataManager.data.settings : null);

        // Only a battle has a main camera.
        if (Camera.Main is { } camera)
            Node.Position = GetCameraForwardHitOnY0(camera.Node);
    }

    protected override void OnDisable() => Follow(null);

    /// <summary>The profile loads after the first sounds and is replaced on a restart, while this component stays.</summary>
    void Follow(SettingsData? current)
    {
        // Compared each frame, so the handler is moved and the volumes applied only when the
        // object changes.
        if (current == settings)
            return;

        settings?.OnChanged -= OnSettingChanged;
        settings = current;
        settings?.OnChanged += OnSettingChanged;
        OnSettingChanged();
    }
}
