namespace Redoubt.Game.Battle.Behaviour;

/// <summary>The minds of the units. Each adds a tree, its choices in order of priority, and the driver to a template.</summary>
public static class UnitTrees
{
    /// <summary>Without a rest between flinches a machine gun would hold its target still for good.</summary>
    const float FlinchInterval = 1.6f;

    /// <summary>Looking for a better spot in the slot costs hundreds of rays.</summary>
    const float SpotSearchInterval = 0.7f;

    public static void Hero(Node unit) =>
        Plant(
            unit,
            shared => new FirstOf([
                Stunned(),
                .. Shoved(),
                new When(
                    new IsSet(shared.ControlFlag),
                    new Together(
                        new MoveByControlAction(shared),
                        new FindTargetInFireRangeAction(shared),
                        new UpperAttackAction(shared.Target),
                        new BlendTreeRunAnimAction(shared.Target)
                    )
                ),
                new When(
                    new FirstOf(new EventReceived(UnitBehavior.ReloadEvent), new IsReloadCondition()),
                    new ReloadAction()
                ),
                Attack(shared),
                Flinch(),
                new When(new IsSet(shared.FreeMoveFlag), Hunt(shared)),
                new When(
                    new AtMostEvery(SpotSearchInterval),
                    new FindStandingLineOfSightAction(shared.TargetLayerMask)
                ),
                new RelaxAction(),
            ])
        );

    /// <summary>Turrets and drones shoot from where they are put.</summary>
    /// <param name="head">The child that turns, when the whole unit does not.</param>
    public static void Turret(Node unit, string? head = null) => Plant(unit, shared => Attack(shared, head));

    /// <summary>Closes in on a spot beside the nearest hero, so that a crowd surrounds it.</summary>
    public static void Zombie(Node unit) => Plant(unit, shared => Enemy(shared, Attack(shared), Hunt(shared)));

    /// <summary>Runs straight at the nearest hero.</summary>
    public static void Rusher(Node unit) =>
        Plant(unit, shared => Enemy(shared, Attack(shared), new MoveStraighToTargetAction(shared.TargetLayerMask)));

    /// <summary>Goes for the hero that is the shortest walk away.</summary>
    public static void Stalker(Node unit) => Plant(unit, Stalk);

    /// <summary>A stalker with a second tree, of group 1, in which it rushes instead.</summary>
    public static void TwoPhase(Node unit) =>
        Plant(
            unit,
            Stalk,
            shared => Enemy(shared, Attack(shared), new MoveStraighToTargetAction(shared.TargetLayerMask))
        );

    /// <summary>Takes its casts in turn between plain attacks. Nothing but a stun cuts a cast short.</summary>
    public static void Caster(Node unit, float castRange) =>
        Plant(
            unit,
            shared => new FirstOf(
                Stunned(),
                new When(
                    new InOrder(
                        new FromLastAttackCondition(),
                        new IsCooldownSuccessCondition(),
                        new IsTargetInFireRangeCondition(shared) { Reach = castRange }
                    ),
                    new InOrder(new WaitNextAttackAction(shared.Target), new AutoCastAction())
                ),
                Stalk(shared)
            )
        );

    /// <summary>Walks into range, then lobs at whole slots.</summary>
    public static void Thrower(Node unit) =>
        Plant(
            unit,
            shared =>
                Enemy(
                    shared,
                    new When(
                        new IsTargetInFireRangeCondition(shared),
                        new FirstOf(new ThrowSlotAction(), new AttackAction(shared.Target))
                    ),
                    Hunt(shared)
                )
        );

    public static void RoamingThrower(Node unit) => Plant(unit, shared => Roam(shared, new StayAndThrowAction()));

    public static void EggLayer(Node unit) => Plant(unit, shared => Roam(shared, new SpawnEggAction()));

    static void Plant(Node unit, params ReadOnlySpan<Func<UnitVariables, BehaviourTask>> groups)
    {
        var board = new Blackboard();
        var shared = new UnitVariables(board);
        for (int group = 0; group < groups.Length; group++)
            unit.Add(new BehaviourTree(groups[group](shared), board) { Group = group, Enabled = group == 0 });
        unit.Add(new UnitBehavior(shared));
    }

    static FirstOf Enemy(UnitVariables shared, When fight, BehaviourTask approach) =>
        new([Stunned(), .. Shoved(), fight, BreakDoor(shared, shared.Target), Flinch(), approach]);

    static FirstOf Stalk(UnitVariables shared) => Enemy(shared, Attack(shared), Hunt(shared, byPath: true));

    static FirstOf Roam(UnitVariables shared, BehaviourTask atEachStop) =>
        new([
            Stunned(),
            .. Shoved(),
            new InOrder(new FirstOf(BreakDoor(shared, new()), new MoveAroundAction()), atEachStop),
        ]);

    static When Stunned() => new(new IsStunnedCondition(), new StunAction()) { OnlyWhile = true };

    static When[] Shoved()
    {
        Shared<Vector3> push = new();
        Shared<Vector3> pull = new();
        Shared<float> pullSeconds = new();
        return
        [
            new(
                new EventReceived(UnitBehavior.PullbackEvent, pull, pullSeconds),
                new PullbackAction(pull, pullSeconds)
            ),
            new(new EventReceived(UnitBehavior.KnockbackEvent, push), new KnockbackAction(push)),
        ];
    }

    static When Flinch() =>
        new(
            new InOrder(new EventReceived(UnitBehavior.BehitEvent), new AtMostEvery(FlinchInterval)),
            new BeHitAction()
        );

    static When Attack(UnitVariables shared, string? head = null) =>
        new(new IsTargetInFireRangeCondition(shared), new AttackAction(shared.Target) { jntRotateName = head })
        {
            OnlyWhile = true,
        };

    /// <summary>Paths run through closed doors; an enemy that finds one on its way breaks it down.</summary>
    static When BreakDoor(UnitVariables shared, Shared<Node> beyond) =>
        new(
            new InOrder(
                new IsObstacleInPathCondition(shared.Door, LayerManager.DoorLayerMask),
                new IsCrossDoorCondition(shared.Door, beyond, LayerManager.DoorLayerMask)
            ),
            new AttackAction(shared.Door)
        );

    static When Hunt(UnitVariables shared, bool byPath = false) =>
        new(
            new IsTargetNearestCondition(shared) { usePathNavMeshDistance = byPath },
            new MoveToDefenseTargetAction(shared.Target)
        )
        {
            OnlyWhile = true,
        };
}
