namespace Redoubt.Engine.Animation;

/// <summary>
/// The clips that an <see cref="Animator"/> plays, by name. Variants are numbered from 1: "attack1", "attack2".
/// A controller on top of another is an override layer: it starts as a copy, and changing it leaves the other alone.
/// </summary>
public sealed class AnimatorController
{
    const float DefaultAttackLength = 0.8f;

    readonly Dictionary<string, Clip> clips = [];

    public AnimatorController(AnimatorController? basis = null)
    {
        foreach (var clip in basis?.Clips ?? [])
            clips[clip.Name] = clip;
    }

    public IEnumerable<Clip> Clips => clips.Values;

    /// <summary>The clip in a slot. One that is put there takes the slot's name; null empties the slot.</summary>
    public Clip? this[string name]
    {
        get => clips.GetValueOrDefault(name);
        set
        {
            if (value == null)
                clips.Remove(name);
            else
                clips[name] = value with { Name = name };
        }
    }

    /// <summary>Everything that a unit needs but auto-casts, around one attack.</summary>
    public static AnimatorController Standard(Motion attack, float attackLength = DefaultAttackLength) =>
        new AnimatorController()
            .With("idle", Motion.Idle, 2.4f)
            .With("run", Motion.Run, 0.7f)
            .With("aim", Motion.Aim, 2.4f)
            .With("attack1", attack, attackLength)
            .With("hit1", Motion.Flinch, 0.3f)
            .With("die1", Motion.FallBack, 0.6f)
            .With("die2", Motion.FallForward, 0.7f)
            .With("jump", Motion.Jump, 0.5f)
            .With("relax1", Motion.LookAround, 2.2f)
            .With("relax2", Motion.Stretch, 1.8f)
            .With("relax3", Motion.Cheer, 1.4f)
            .With("skill", Motion.Channel, 0.8f)
            .With("reload", Motion.Reload, 1.6f);

    public AnimatorController With(string name, Motion motion, float length)
    {
        clips[name] = new(name, motion, length);
        return this;
    }

    /// <summary>A numbered variant, or else the only clip of that kind.</summary>
    internal Clip? Variant(string kind, int number)
    {
        Span<char> name = stackalloc char[32];
        return
            name.TryWrite($"{kind}{number}", out var length)
            && clips.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name[..length], out var clip)
            ? clip
            : this[kind];
    }
}
