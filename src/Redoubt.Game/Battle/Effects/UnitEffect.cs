namespace Redoubt.Game.Battle.Effects;

/// <summary>A timed change to one unit. Each kind is a template of its class name, and sits on a bone while it lasts.</summary>
[Template]
public abstract class UnitEffect : Component
{
    const float Forever = 1_000_000;

    /// <summary>The seconds left of each stack.</summary>
    readonly List<float> _stackExpiries = [];
    ParticleSystem? particles;
    float intervalTimer;

    public event Action<UnitEffect>? OnRemoved;

    public virtual StatusEffectType StatusType => StatusEffectType.None;
    public virtual EffectAnchor anchor => EffectAnchor.Bottom;
    public UnitBase unit { get; private set; } = null!;
    public EffectParams parameters { get; private set; }
    public bool active { get; private set; }
    public bool IsStackable => parameters.stack > 0;

    public void SetParams(EffectParams value) => parameters = value;

    public void Attach(UnitBase owner, float duration)
    {
        unit = owner;
        Node.SetParent(owner.effectController?.Bone(anchor) ?? owner.Node);
        (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        _stackExpiries.Add(Lasting(duration));
        unit.health.OnDied += RemoveCompletely;
        OnApply();
    }

    /// <summary>Adds a stack; with all stacks held, renews the one that is nearest its end.</summary>
    public void IncStack()
    {
        var duration = Lasting(parameters.duration);
        if (_stackExpiries.Count >= parameters.stack)
        {
            _stackExpiries[_stackExpiries.IndexOf(_stackExpiries.Min())] = duration;
            return;
        }

        _stackExpiries.Add(duration);
        OnApply();
    }

    /// <summary>Takes another application: it stacks, or it sets the time left, and a stronger tick takes over.</summary>
    public void Reapply(EffectParams again)
    {
        if (IsStackable)
        {
            IncStack();
            return;
        }

        if (again.duration > 0)
            _stackExpiries[0] = again.duration;
        if (again.interval > 0 && again.value > Math.Max(0, parameters.value))
            SetParams(again);
    }

    public void RemoveCompletely()
    {
        var stacks = _stackExpiries.Count;
        if (stacks == 0)
            return;

        _stackExpiries.Clear();
        End();
        while (stacks-- > 0)
            OnRemove();
    }

    /// <summary>What shows on the unit while the effect lasts.</summary>
    protected abstract ParticleEffect? Look { get; }

    /// <summary>Runs once for each stack gained.</summary>
    protected virtual void OnApply() { }

    /// <summary>Runs once for each stack lost.</summary>
    protected virtual void OnRemove() { }

    protected virtual void OnInterval() { }

    protected override void OnAttach() => particles = Look?.AttachTo(Node);

    protected override void OnEnable()
    {
        intervalTimer = 0;
        _stackExpiries.Clear();
        active = true;
    }

    protected sealed override void OnUpdate()
    {
        var seconds = Time.Delta;
        if (_stackExpiries.Count == 0 || seconds <= 0)
            return;

        // Undoing a stack may kill the unit, which empties the list.
        for (var i = _stackExpiries.Count - 1; i >= 0; i--)
        {
            if (i >= _stackExpiries.Count || (_stackExpiries[i] -= seconds) > 0)
                continue;

            _stackExpiries.RemoveAt(i);
            if (_stackExpiries.Count == 0)
                End();
            OnRemove();
        }

        if (active && parameters.interval > 0 && (intervalTimer += seconds) > parameters.interval)
        {
            intervalTimer = 0;
            OnInterval();
        }
    }

    static float Lasting(float duration) => duration > 0 ? duration : Forever;

    void End()
    {
        active = false;
        unit.health.OnDied -= RemoveCompletely;
        particles?.Stop();
        OnRemoved?.Invoke(this);
    }
}
