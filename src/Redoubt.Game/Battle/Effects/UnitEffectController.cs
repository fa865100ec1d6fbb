namespace Redoubt.Game.Battle.Effects;

/// <summary>The status effects that one unit holds: at most one of each code name.</summary>
public sealed class UnitEffectController : Component
{
    /// <summary>An ended effect stays this long, so that its particles can fade.</summary>
    const float FadeSeconds = 0.35f;

    public required Node boneTop;
    public required Node boneMid;
    public required Node boneBot;

    readonly Dictionary<string, UnitEffect> _effects = [];
    UnitBase _unit = null!;

    /// <summary>One bit for each status held, since these are asked of every unit in every frame.</summary>
    int statuses;

    public bool IsStunned => HasEffect(StatusEffectType.Stun);
    public bool IsInvisible => HasEffect(StatusEffectType.Invisible);
    public bool IsRooted => HasEffect(StatusEffectType.Root);
    public bool IsGodMode => HasEffect(StatusEffectType.God);
    public bool IsReloading => HasEffect(StatusEffectType.Reload);

    public bool HasEffect(StatusEffectType type) => (statuses & 1 << (int)type) != 0;

    public UnitEffect? Find(string codeName) => _effects.GetValueOrDefault(codeName);

    public Node Bone(EffectAnchor anchor) =>
        anchor switch
        {
            EffectAnchor.Top => boneTop,
            EffectAnchor.Middle => boneMid,
            _ => boneBot,
        };

    /// <summary>False when the unit is dead, is immune, or the chance roll fails.</summary>
    public bool TryAddEffect(EffectParams parameters)
    {
        if (!IsRunning || _unit.IsDead || (parameters.IsStun && _unit.health.stunImmune))
            return false;
        if (parameters.chance < 100 && Rng.Value >= parameters.chance / 100)
            return false;

        if (Find(parameters.codeName) is { } held)
        {
            held.Reapply(parameters);
            return true;
        }

        if (LoadHelper.SpawnEffect(parameters.codeName, Node)?.Get<UnitEffect>() is not { } effect)
            return false;

        effect.SetParams(parameters);
        effect.OnRemoved += OnEffectRemoved;
        _effects[parameters.codeName] = effect;
        RefreshStatuses();
        effect.Attach(_unit, parameters.duration);
        return true;
    }

    public void RemoveEffect(string codeName) => Find(codeName)?.RemoveCompletely();

    protected override void OnWake() => _unit = Node.Require<UnitBase>();

    protected override void OnDisable()
    {
        try
        {
            foreach (var effect in _effects.Values.ToArray())
                effect.RemoveCompletely();
        }
        finally
        {
            Forget();
        }
    }

    /// <summary>Even if undoing an effect fails, the unit's next life starts with none.</summary>
    void Forget()
    {
        foreach (var effect in _effects.Values)
            effect.OnRemoved -= OnEffectRemoved;
        _effects.Clear();
        statuses = 0;

        foreach (var bone in (ReadOnlySpan<Node>)[boneTop, boneMid, boneBot])
        {
            for (var i = bone.ChildCount - 1; i >= 0; i--)
                Pools.Despawn(bone.Children[i]);
        }
    }

    void OnEffectRemoved(UnitEffect effect)
    {
        effect.OnRemoved -= OnEffectRemoved;
        _effects.Remove(effect.parameters.codeName);
        RefreshStatuses();
        Pools.Despawn(effect.Node, FadeSeconds);
    }

    void RefreshStatuses()
    {
        statuses = 0;
        foreach (var effect in _effects.Values)
            statuses |= 1 << (int)effect.StatusType;
    }
}
