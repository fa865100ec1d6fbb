namespace Redoubt.Game.Battle.Skills;

/// <summary>A patch of ground that acts on whoever stands in it, for a while. Its look is built at radius 1.</summary>
public abstract class CloudObject : Component
{
    public SkillTargetType targetType = SkillTargetType.Enemy;

    /// <summary>The life that is left when the cloud starts to thin out.</summary>
    public float timeStopEmission = 1;

    protected int targetLayerMask;
    protected float _value;
    protected float _range;
    protected float _lastCooldownTime = -999;
    protected UnitBase? _owner;

    readonly TargetSearch search = new();
    Feedback? activatedFeedback;
    float _lifeTime = 5;
    bool _isDestroyed;

    public static void Spawn(PoisonCloudConfig cloud, Vector3 position, UnitBase owner) =>
        LoadHelper
            .SpawnVfx(cloud.type, position)
            ?.Get<CloudObject>()
            ?.Initialization(owner, cloud.damagePerSecond, cloud.radius, cloud.duration);

    public void Initialization(UnitBase owner, float value, float range, float lifeTime)
    {
        (_owner, _value, _range, _lifeTime) = (owner, value, range, lifeTime);
        _lastCooldownTime = -999;
        _isDestroyed = false;
        targetLayerMask = LayerManager.TargetLayerMask(targetType, owner.teamId);
        Node.LocalScale = new(range);
        activatedFeedback?.Play();
    }

    public void Despawn() => Pools.Despawn(Node);

    /// <summary>What the cloud does in each frame.</summary>
    protected abstract void Affect();

    protected List<Health> TargetsInside() => search.InRange(Node.Position, _range, targetLayerMask);

    protected override void OnWake() => activatedFeedback = Node.GetAllInChildren<Feedback>().Called(Cue.Activated);

    protected sealed override void OnUpdate()
    {
        if (Time.Delta <= 0)
            return;

        Affect();
        _lifeTime -= Time.Delta;
        if (_lifeTime <= timeStopEmission && !_isDestroyed)
        {
            _isDestroyed = true;
            activatedFeedback?.Stop();
        }

        if (_lifeTime <= 0)
            Despawn();
    }
}
