/*
 * Runs a two-leaved door from two sides. A trigger sensor reports units in the doorway: the first
 * one under orders swings the leaves open, and the last one out starts a short delay before they
 * close. Separately, changes of health choose which look the leaves show, play the hit or break
 * cue, and publish DoorDestroyedEvent when none is left. OnWake must have found the Health and
 * recorded the leaves before either can work.
 */
namespace Redoubt.Game.Battle.Field;

/// <summary>A door has been broken down.</summary>
public readonly record struct DoorDestroyedEvent(DoorCanOpen source);

/// <summary>A gate that swings open for heroes on the player's orders, and that zombies have to break.</summary>
public sealed class DoorCanOpen : Component
{
    const float DamagedBelow = 0.66f;
    const float WreckedBelow = 0.33f;

    public int triggerLayerMask = LayerManager.PlayerLayerMask;

    /// <summary>A hinge. Its children are its looks: intact, damaged and wrecked.</summary>
    public Node? doorRotateClockwise;
    public Node? doorRotateCounterClockwise;
    public float openAngle = 150;
    public float duration = 0.5f;
    public float closeDelay = 0.3f;

    /// <summary>How many degrees off its rest a leaf still counts as closed.</summary>
    public float readyThreshold = 10;
    public Health health = null!;

    /// <summary>
    /// The units that hold the door open; only those that came in under orders are in it.
    /// </summary>
    readonly HashSet<Node> _insideObjects = [];
    readonly List<Leaf> leaves = [];
    Feedback? openFeedback;
    Feedback? hitFeedback;
    Feedback? deadFeedback;
    Feedback? indicatorFeedback;
    Tween? closing;
    bool _showIndicator;

    public bool IsOpen { get; private set; }

    /// <summary>Marks the door as one that a perk looks after.</summary>
    public void PlayIndicator()
    {
        _showIndicator = true;
        indicatorFeedback?.Play();
    }

    protected override void OnWake()
    {
        health = Node.Require<Health>();
        var feedbacks = Node.GetAllInChildren<Feedback>();
        openFeedback = feedbacks.Called(Cue.Open);
        hitFeedback = feedbacks.Called(Cue.Hit);
        deadFeedback = feedbacks.Called(Cue.Dead);
        indicatorFeedback = feedbacks.Called(Cue.Indicator);
        AddLeaf(doorRotateClockwise, openAngle);
        AddLeaf(doorRotateCounterClockwise, -openAngle);

        var sensor = Node.Add(new TriggerSensor { Mask = triggerLayerMask });
        sensor.Entered += OnTriggerEnter;
        sensor.Exited += OnTriggerExit;
        BattleManager.Instance?.doors.Add(this);
    }

    protected override void OnEnable()
    {
        // Whoever stood inside before the door was disabled is forgotten, so a missed exit cannot
        // hold it open.
        _insideObjects.Clear();
        if (_showIndicator)
            indicatorFeedback?.Play();
    }

    protected override void OnStart()
    {
        var hp = (BattleManager.mapCfg ?? new()).doorHealth;
        health.usePool = false;
        health.SetTeamId(LayerManager.PlayerTeam);
        health.SetHP(hp, hp);
        // Subscribes after the health is filled, so that setting it up plays no cue.
        health.OnHealthChanged += OnHealthChanged;
    }

    void AddLeaf(Node? hinge, float angle)
    {
        // The swing is added to the hinge's rest rotation. With the default angle, a leaf resting
        // at 180 degrees opens to 330, and its partner at 0 opens to -150.
        if (hinge is not null)
            leaves.Add(new(hinge, hinge.LocalRotation, hinge.LocalRotation * Space.Euler(0, angle, 0)));
    }

    void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<UnitBase>() is not { IsMovingByControl: true })
            return;

        // Counted before the check below, because a unit that walks through an open door must keep
        // it open too.
        _insideObjects.Add(other.Node);
        if (IsOpen || !leaves.TrueForAll(IsAtRest))
            return;

        openFeedback?.Play();
        Swing(open: true);
    }

    /// <summary>A hero that dies in the doorway leaves too, since its collider is switched off.</summary>
    void OnTriggerExit(Collider other)
    {
        // Remove is false for a unit that was never counted, so its leaving does not start the
        // delay.
        if (!_insideObjects.Remove(other.Node) || _insideObjects.Count > 0)
            return;

        // Drops an older delay, so that the time runs from the latest exit.
        closing?.Kill();
        closing = Tweens.Delay(closeDelay, CloseIfEmpty).BoundTo(this);
    }

    void CloseIfEmpty()
    {
        // Someone may have come in during the delay. The door is still open then, so it simply
        // stays so.
        if (_insideObjects.Count == 0)
            Swing(open: false);
    }

    /// <summary>
    /// A moving leaf is not at rest even within the threshold, as at the very start of a swing.
    /// </summary>
    bool IsAtRest(Leaf leaf) =>
        !Tweens.IsRunning(leaf.Hinge) && Space.Angle(leaf.Hinge.LocalRotation, leaf.Closed) < readyThreshold;

    void Swing(bool open)
    {
        // Set when the swing begins, not when it ends, so a second hero does not start it again.
        IsOpen = open;
        foreach (var leaf in leaves)
        {
            // Two tweens on one hinge would fight over its rotation.
            leaf.Hinge.KillTweens();
            leaf.Hinge.TweenLocalRotation(open ? leaf.Open : leaf.Closed, duration)
                .Eased(open ? Ease.OutCubic : Ease.InCubic);
        }
    }

    void OnHealthChanged(float ratio, bool heal)
    {
        // The limits are exclusive: 0.66 still looks intact, 0.5 damaged and 0.2 wrecked. Healing
        // brings the better look back.
        var stage =
            ratio < WreckedBelow ? 2
            : ratio < DamagedBelow ? 1
            : 0;
        foreach (var leaf in leaves)
        {
            for (var i = 0; i < leaf.Hinge.ChildCount; i++)
                leaf.Hinge.Children[i].SetActive(i == stage);
        }

        // The looks above follow healing too, but cues do not. The final blow gets past this only
        // while IsDead is still false when the change is reported.
        if (heal || health.IsDead)
            return;

        (ratio > 0 ? hitFeedback : deadFeedback)?.Play();
        if (ratio <= 0)
            Bus.Publish(new DoorDestroyedEvent(this));
    }

    readonly record struct Leaf(Node Hinge, Quaternion Closed, Quaternion Open);
}
