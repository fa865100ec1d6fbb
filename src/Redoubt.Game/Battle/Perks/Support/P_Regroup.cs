namespace Redoubt.Game.Battle.Perks.Support;

/// <summary>A fallen unit rejoins its group, as soon as that has settled.</summary>
public sealed class P_Regroup : PerkMono
{
    Regrouping regrouping = null!;

    protected override bool MayTick => isSkillsActive;

    protected override void OnStart()
    {
        base.OnStart();
        regrouping = new(this, waitsForGroup: true);
    }

    protected override void OnTick() => regrouping.Tick();
}
