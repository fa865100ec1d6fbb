/*
 * Builds a hero's unit on the shared unit set-up, adding its slot group, its selected look and its
 * walks on order. Enabling enters it in the battle's list of defenders and subscribes it to the
 * tutorial's events; disabling undoes both and clears the group, so a unit enabled again starts
 * without a slot. The id from SetGroup is what finds both the allies that share crowd control and
 * the slot whose destination marker is hidden.
 */
namespace Redoubt.Game.Battle.Units;

/// <summary>One unit of a hero. It belongs to the group of a slot, takes the player's orders and carries perks.</summary>
public sealed class UnitDefense : UnitBase
{
    const float RingHeight = 0.2f;
    const float PopStrength = 0.5f;

    public Node? vfxSelect;
    public RangeRing? vfxFireRange;

    Feedback? selectFeedback;
    int _gropuIdx = -1;

    public override int group => _gropuIdx;
    public Vector3 destination => movement.destination;

    public override void Initialization(int level, int team, GameData? data = null, float delayVisual = 0)
    {
        // Hidden before the base set-up, which still runs at once: the delay holds back only the
        // model, so stats, health and skills are ready while nothing is seen.
        modelRoot?.SetActive(delayVisual <= 0);
        base.Initialization(level, team, data, delayVisual);
        if (delayVisual > 0)
            StartRoutine(CoShowModel(delayVisual));
    }

    public override bool TryAddEffect(EffectParams parameters, bool includeAlly = false)
    {
        if (!base.TryAddEffect(parameters))
            return false;

        if (includeAlly && parameters.IsCrowdControlEffect && BattleManager.Instance is { } battle)
        {
            // Allies are called without includeAlly, so each takes the effect and passes it no
            // further; otherwise two units would hand it back and forth without end. An ally's
            // refusal does not change the result.
            foreach (var ally in battle.GetGroup(group).Where(unit => unit != this))
                ally.TryAddEffect(parameters);
        }

        return true;
    }

    public void SetGroup(int groupIdx)
    {
        // The marker is found through the current id, so it must be hidden before the id changes,
        // or the old slot would keep showing it.
        HideDestinationMarker();
        _gropuIdx = groupIdx;
    }

    /// <summary>Walks to a slot's next standing place: on the player's order, or to recentre.</summary>
    public void MoveByControl(SlotDefense slotTarget, bool recenter)
    {
        // A rooted unit drops the order before a standing place is popped, so it uses up none of
        // the slot's places.
        if (effectController is not { IsRooted: true })
            behavior?.MoveByControl(slotTarget.PopStandingPosition(), recenter);
    }

    public PerkMono? FindPerk(string perkCodeName) => Node.Get<UnitPerk>()?.FindPerk(perkCodeName);

    public void SetSelect(bool selected)
    {
        vfxSelect?.SetActive(selected);
        SetRenderLayer(selected);
        ShowFireRange(selected);
        if (selected)
        {
            selectFeedback?.Play();
            PlayPopTween();
        }
        else
            selectFeedback?.Stop();
    }

    public void ShowFireRange(bool show)
    {
        if (vfxFireRange is not { } ring)
            return;

        ring.radius = baseRange;
        ring.Node.Position = Position + Space.Up * RingHeight;
        ring.Node.SetActive(show);
    }

    public void SetRenderLayer(bool selecting) => modelRoot?.SetLayerDeep(selecting ? LayerManager.SelectingObject : 0);

    public void PlayPopTween() => modelRoot?.Pop(PopStrength, targetScale);

    protected override void OnWake()
    {
        base.OnWake();
        selectFeedback = Node.GetAllInChildren<Feedback>().Called(Cue.Select);
        OnMoveCompleted += HideDestinationMarker;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        teamId = LayerManager.PlayerTeam;
        TutorialManager.instance.OnShowStepEvent += OnShowTutorialStep;
        TutorialManager.instance.OnHideStepEvent += OnHideTutorialStep;
        WaitBattleManagerValid(() => BattleManager.Instance!.unitDefenses.Add(this));
    }

    protected override void OnDisable()
    {
        BattleManager.Instance?.unitDefenses.Remove(this);
        TutorialManager.instance.OnShowStepEvent -= OnShowTutorialStep;
        TutorialManager.instance.OnHideStepEvent -= OnHideTutorialStep;
        Tweens.Kill(Node);
        _gropuIdx = -1;
    }

    protected override void OnDeath()
    {
        base.OnDeath();
        HideDestinationMarker();
    }

    /// <summary>While the tutorial teaches moving, taps go through the heroes to the slots that it points at.</summary>
    void OnShowTutorialStep(TutorialStep shown)
    {
        if (shown.step is TutStep.Tut_03_Select_Trailhunter or TutStep.Tut_10_GoldChallenge_Select_Hero)
            SetCollider(false);
    }

    void OnHideTutorialStep(TutorialStep hidden)
    {
        // The steps differ from those that switch the colliders off: they stay off from the
        // selecting step until the moving step closes. A dead unit's stay off, as OnDeath left
        // them.
        if (hidden.step is TutStep.Tut_06_Move_Striker or TutStep.Tut_11_GoldChallenge_Move_Hero)
            SetCollider(!IsDead);
    }

    void HideDestinationMarker() => BattleManager.Instance?.GetSlot(group)?.HideDestVFX();

    IEnumerator CoShowModel(float delay)
    {
        yield return Wait.RealSeconds(delay);
        modelRoot?.SetActive(true);
    }
}
