/*
 * When ready, a tick finds the comrade with the lowest share of hit points and sends the perk's
 * one orb node to it. Land heals on arrival, so the healing comes 1.5 seconds after the cast.
 */
namespace Redoubt.Game.Battle.Perks.Support;

/// <summary>Tosses a healing orb to the most hurt ally in range.</summary>
public sealed class P_MedicSurge : PerkMono
{
    const float ArcHeight = 8;
    const float FlightSeconds = 1.5f;

    readonly Node bloodOrb = Fx.Orb(FxColor.Heal, 1.3f).ToNode().Inactive();

    public P_MedicSurge() => targetType = SkillTargetType.Ally;

    protected override void Dress() =>
        this.With(bloodOrb).On(Cue.Activated, BattleSound.Lob).On(Cue.Target, Fx.Heal(), BattleSound.Heal);

    protected override void OnTick()
    {
        if (!IsReady || MostHurt() is not { } patient)
            return;

        bloodOrb.SetActive(true);
        bloodOrb.LocalPosition = Vector3.One;
        S_Twins.JumpToFollowTarget(bloodOrb, patient.Node, ArcHeight, FlightSeconds, () => Land(patient));
        Fire();
    }

    /// <summary>
    /// Starts from a full share of 1 and compares strictly, so unhurt allies give null and a tie
    /// keeps the first: of 0.8, 0.5 and 0.5 the second wins.
    /// </summary>
    UnitBase? MostHurt()
    {
        Health? worst = null;
        foreach (var ally in TargetsWithin(Owner.baseRange, seeInvisible: true))
        {
            if (IsComrade(ally) && ally.HpPercent < (worst?.HpPercent ?? 1))
                worst = ally;
        }

        return worst?.Unit;
    }

    void Land(UnitBase patient)
    {
        // Hidden before the check, so the orb also vanishes when the patient has gone during the
        // flight.
        bloodOrb.SetActive(false);
        if (!patient.IsRunning)
            return;
        patient.HealByPercent(Value);
        PlayTargetFeedback(patient.Position);
    }
}
