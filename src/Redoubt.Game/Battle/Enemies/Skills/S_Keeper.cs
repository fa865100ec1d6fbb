namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Leaps at whoever is nearest to a chamber under attack, or else at the weakest hero.</summary>
public sealed class S_Keeper : LeapSkill
{
    static readonly Leap Bound = new(Crouch: 0, Flight: 0.5f, Recovery: 0.2f, TurnRate: 12, HoldsTree: false);

    /// <summary>Ends for good once the battle is seen to have no chambers.</summary>
    bool guarding = true;

    protected override void OnArmed() => WaitOutAttacks();

    protected override void OnTick()
    {
        if (IsHeld || !IsDue || !_readyTeleport)
            return;

        var battle = BattleManager.Instance!;
        guarding &= battle.destroyPoints.Count > 0;
        var victim = (guarding ? Raider(battle) : null) ?? BattleManager.GetMinHealth(battle.unitDefenses)?.health;
        var landing = NavmeshHelper.FindEmptyPositionOnNavmesh(victim, LandingDistance, Search.Found);
        if (landing == Vector3.Zero)
            return;

        var facePoint = victim!.Node.Position;
        PullToPosition(landing, Bound, () => facePoint);
    }

    Health? Raider(BattleManager battle) =>
        battle
            .destroyPoints.Select(point => point.health)
            .Where(chamber => chamber.hp < chamber.hpMax && chamber.recentlyDamaged)
            .MinBy(chamber => chamber.hp)
            is { } weakest
            ? BattleManager.GetNearestDistance(TargetsWithin(Anywhere), weakest.Node.Position)
            : null;
}
