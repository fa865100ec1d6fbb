/*
 * While the perk is ready and fewer than maxTurrets stand, a tick asks FindSpot for a place. A
 * null answer leaves the cooldown alone, so the next tick tries again. With a spot, the group's
 * cooldown restarts before the turret is spawned, turned to face by team and given its damage.
 */
namespace Redoubt.Game.Battle.Perks.Placed;

/// <summary>Sets a turret down in the hero's slot, or beside the hero in the arena.</summary>
public sealed class P_Turret : PerkMono
{
    const string skeleton = "T_Turret";
    const float ArenaReach = 3;

    protected override void Dress() =>
        this.On(Cue.Activated, Fx.Spark().Raised(1)).On(Cue.Target, Fx.Shockwave(FxColor.Gold, 1.8f));

    protected override void OnTick()
    {
        var battle = BattleManager.Instance!;
        if (!IsReady || battle.turrets.Count >= (int)Parameter("maxTurrets") || FindSpot(battle) is not { } spot)
            return;

        ResetCooldownGroup<P_Turret>();
        activatedFeedback?.Play();
        PlayTargetFeedback(spot);
        var turret = Gadgets.Spawn<UnitTurret>(PoolName.character, skeleton, spot);
        // Comes before the loop below, so that the perk's Damage is the last value written to the
        // turret's weapons.
        turret.Initialization(Owner.Lv, Owner.teamId);
        turret.Node.LocalEuler = new(0, Owner.teamId == LayerManager.PlayerTeam ? 90 : -90, 0);
        foreach (var weapon in turret.defaultWeapons)
            weapon.finalStats.damage = Damage;
    }

    Vector3? FindSpot(BattleManager battle)
    {
        if (battle.GetSlot(Owner.group) is not { } slot || !Placer.IsAtPost(Owner))
            return null;
        if (battle.PlayMode == BattleMode.PvP)
            return NavmeshHelper.SamplePosition(Owner.Position, ArenaReach);
        // Outside PvP a turret already in the slot gives null, so turrets do not stack there.
        return battle.turrets.Exists(turret => slot.HasTargetIn(turret.Node)) ? null : slot.GetPosition();
    }
}
