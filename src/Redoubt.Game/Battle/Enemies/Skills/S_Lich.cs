/*
 * Remembers which kinds of ally have died and, when ready, raises a new one of a random kind near
 * the owner. OnBusEvent fills the list, OnTick picks from it and marks the spot, and Raise acts
 * there once the mark has played.
 */
namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Raises a new zombie of any kind that it has seen fall.</summary>
public sealed class S_Lich : EnemySkill
{
    const float NearestGrave = 2;
    const float RaiseSeconds = 1;

    /// <summary>
    /// Nothing is taken out, so one kind can be raised again and again.
    /// </summary>
    readonly List<(string CodeName, int Level)> deadAllies = [];

    protected override void Dress()
    {
        Shows(Cue.Indicator, new ParticleStep(Fx.Vortex(FxColor.Arcane, 1.2f), RaiseSeconds));
        Shows(Cue.Activated, Fx.Buff(FxColor.Arcane, 1.5f));
        Shows(Cue.Target, Fx.Pillar(FxColor.Arcane), EnemySounds.Summon);
    }

    protected override void OnArmed() => Hear<DeadEvent>(OnBusEvent);

    protected override void OnTick()
    {
        if (!IsReady || deadAllies.Count == 0 || Owner.IsDead)
            return;

        var (codeName, level) = Rng.Pick(deadAllies);
        var spot = NavmeshHelper.GetRandomPositionOnNavMesh(Owner.Position, NearestGrave, Range);
        indicatorFeedback?.Play(spot);
        // The cooldown runs from the marking, not from the raising RaiseSeconds later.
        ResetCooldown();
        this.DoAction(() => Raise(codeName, level, spot), RaiseSeconds);
    }

    void Raise(string codeName, int level, Vector3 spot)
    {
        activatedFeedback?.Play();
        if (Summons.Raise(codeName, spot, level) is not null)
            targetFeedback?.Play(spot);
    }

    void OnBusEvent(DeadEvent death)
    {
        // A kind is a name with a level: the same zombie at levels 1 and 2 makes two entries,
        // while ten deaths at one level make one and do not raise its chance.
        if (
            death.source.Unit is { } fallen
            && fallen != Owner
            && fallen.teamId == Owner.teamId
            && UnitUtils.IsEnemy(fallen.CodeName)
            && !deadAllies.Contains((fallen.CodeName, fallen.Lv))
        )
            deadAllies.Add((fallen.CodeName, fallen.Lv));
    }
}
