namespace Redoubt.Game.Shell.Sound;

/// <summary>
/// Keeps bursts of one sound in check: repeats that come too fast are dropped, and the rest make the voice that is
/// already playing louder in place of stacking new ones. It runs on game time.
/// </summary>
public sealed class AudioPolicy : Component
{
    const float LoudestFactor = 1.6f;
    const float LongestOverrun = 2;
    const float FadeOutDuration = 0.12f;

    public float defaultMinTimeBetweenSameSound = 0.04f;
    public int defaultMaxSoundsPerTimeInterval = 4;
    public float defaultSoundsTimeInterval = 0.12f;
    public float aggregationWindow = 0.18f;
    public float aggregationDecay = 0.25f;
    public int aggregationSaturation = 5;
    public Func<float, float> aggregationVolumeCurve = f => float.Lerp(1, LoudestFactor, f * f * (3 - 2 * f));
    public float smoothVolumeDuration = 0.06f;
    public float pitchJitter = 0.03f;
    public float volumeJitter = 0.05f;

    readonly Dictionary<string, float> _lastPlayTimeByID = [];
    readonly Dictionary<string, Queue<float>> _playTimestampsByID = [];
    readonly Dictionary<string, AggregatedEntry> _aggregates = [];
    readonly SoundLayer _soundLayer = SoundLayer.Current;

    /// <summary>Every voice that has yet to end, also those that a newer one has replaced under their id.</summary>
    readonly List<AggregatedEntry> decaying = [];

    /// <summary>Jitter has numbers of its own, so that what is heard never changes how a battle goes.</summary>
    readonly Random jitter = new(0);

    public static AudioPolicy Instance => SoundManager.Instance.Node.Require<AudioPolicy>();

    public static string DetermineSoundIdSafe(SoundClip? clip, in SoundOptions options) =>
        options.Id != 0 ? $"ID_{options.Id}" : clip?.Name ?? "null_clip";

    /// <summary>Answers the new voice, or null when the sound was dropped or merged.</summary>
    public Voice? OnPlayEvent(SoundClip? clip, SoundOptions options)
    {
        if (clip == null || !_soundLayer.PolicySwitch)
            return null;

        var id = DetermineSoundIdSafe(clip, options);
        if (!PassesGap(id) || !PassesRate(id))
            return null;

        if (
            _aggregates.TryGetValue(id, out var entry)
            && entry.IsValid
            && Time.Now - entry.LastTrigger <= aggregationWindow
        )
        {
            Merge(entry);
            return null;
        }

        var source = _soundLayer.Play(clip, options);
        if (source != null)
            decaying.Add(_aggregates[id] = new(id, source));
        return source;
    }

    public void ClearAllAggregates()
    {
        _aggregates.Clear();
        decaying.Clear();
    }

    public void ResetPolicyCaches()
    {
        _lastPlayTimeByID.Clear();
        _playTimestampsByID.Clear();
        ClearAllAggregates();
    }

    protected override void OnEnable() => _soundLayer.PlayEvent += OnPlayEvent;

    protected override void OnDisable()
    {
        _soundLayer.PlayEvent -= OnPlayEvent;
        ClearAllAggregates();
    }

    protected override void OnUpdate()
    {
        for (var i = decaying.Count - 1; i >= 0; i--)
        {
            var entry = decaying[i];
            if (entry.IsValid && !AggregationDecay(entry))
                continue;

            decaying.RemoveAt(i);
            if (_aggregates.GetValueOrDefault(entry.Id) == entry)
                _aggregates.Remove(entry.Id);
        }
    }

    bool PassesGap(string id)
    {
        if (_lastPlayTimeByID.TryGetValue(id, out var last) && Time.Now - last < defaultMinTimeBetweenSameSound)
            return false;

        _lastPlayTimeByID[id] = Time.Now;
        return true;
    }

    bool PassesRate(string id)
    {
        if (defaultMaxSoundsPerTimeInterval <= 0 || defaultSoundsTimeInterval <= 0)
            return true;
        if (!_playTimestampsByID.TryGetValue(id, out var times))
            _playTimestampsByID[id] = times = new();

        while (times.TryPeek(out var oldest) && Time.Now - oldest > defaultSoundsTimeInterval)
            times.Dequeue();
        if (times.Count >= defaultMaxSoundsPerTimeInterval)
            return false;

        times.Enqueue(Time.Now);
        return true;
    }

    void Merge(AggregatedEntry entry)
    {
        entry.LastTrigger = Time.Now;
        var saturation = Maths.Clamp01(entry.Count++ / MathF.Max(aggregationSaturation - 1, 1));
        var volume = entry.BaseVolume * aggregationVolumeCurve(saturation) * Jitter(volumeJitter);
        entry.SmoothVolume(volume, smoothVolumeDuration);
        entry.Source.Pitch = entry.BasePitch * Jitter(pitchJitter);

        // Sustained fire outlasts its clip, and would otherwise merge into silence.
        if (!entry.Source.IsPlaying)
            entry.Source.Replay();
    }

    /// <summary>Takes a voice through its quiet time, its tail and its fade; true once it is freed.</summary>
    bool AggregationDecay(AggregatedEntry entry)
    {
        var source = entry.Source;
        entry.Glide(Time.Delta);
        if (entry.IsFadingOut)
        {
            if (!entry.IsGliding)
                source.Free();
            return !entry.IsGliding;
        }
        if (Time.Now - entry.LastTrigger < aggregationDecay)
            return false;

        var remaining = (entry.BaseClip.Length - source.PlayPosition) / MathF.Max(MathF.Abs(source.Pitch), 0.0001f);
        entry.TailEnd ??= Time.Now + remaining + LongestOverrun;
        entry.IsFadingOut = !source.IsPlaying || Time.Now >= entry.TailEnd;
        if (entry.IsFadingOut)
            entry.SmoothVolume(0, FadeOutDuration);
        return false;
    }

    float Jitter(float spread) => 1 + spread * (2 * jitter.NextSingle() - 1);
}
