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
            foreach (var ally in battle.GetGroup(group).Where(unit => unit != this))
                ally.TryAddEffect(parameters);
        }

        return true;
    }

    public void SetGroup(int groupIdx)
    {
        HideDestinationMarker();
        _gropuIdx = groupIdx;
    }

    /// <summary>Walks to a slot's next standing place: on the player's order, or to recentre.</summary>
    public void MoveByControl(SlotDefense slotTarget, bool recenter)
    {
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
        // PENDING(TutorialManager): collider off when Tut_03 / Tut_10 is shown, on when Tut_06 / Tut_11 is hidden
        WaitBattleManagerValid(() => BattleManager.Instance!.unitDefenses.Add(this));
    }

    protected override void OnDisable()
    {
        BattleManager.Instance?.unitDefenses.Remove(this);
        Tweens.Kill(Node);
        _gropuIdx = -1;
    }

    protected override void OnDeath()
    {
        base.OnDeath();
        HideDestinationMarker();
    }

    void HideDestinationMarker() => BattleManager.Instance?.GetSlot(group)?.HideDestVFX();

    IEnumerator CoShowModel(float delay)
    {
        yield return Wait.RealSeconds(delay);
        modelRoot?.SetActive(true);
    }
}
