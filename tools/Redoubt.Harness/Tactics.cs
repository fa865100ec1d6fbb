namespace Redoubt.Harness;

/// <summary>A sensible player's judgement of which group should go where next.</summary>
public static class Tactics
{
    /// <summary>A move that brings a group less than this much nearer is not worth the walk.</summary>
    const float WorthAMove = 2.5f;

    /// <summary>Zombies farther than this from the middle are left to come in by themselves.</summary>
    const float FortRadius = 16;

    /// <summary>An enemy that started an attack this recently is still at it, even the slowest thrower.</summary>
    const float StillAttacking = 5;

    /// <summary>A range reaches the edge of a body, and the broadest heroes are this wide.</summary>
    const float BodyWidth = 2;

    /// <summary>The slot of the group to move and the slot to send it to, or null when all stand well.</summary>
    public static (int From, int To)? NextOrder(BattleManager battle)
    {
        var slots = battle.UnitCmdController.Slots;
        var vacant = slots.FindAll(slot => battle.GetGroup(slot.Id).Count == 0 && !slot.HasDefendPoint());
        var available = slots.FindAll(slot =>
            !HasCrate(slot) && battle.GetGroup(slot.Id) is [_, ..] group && group.TrueForAll(IsAtHand)
        );

        foreach (var crate in vacant.Where(HasCrate))
        {
            if (available.MinBy(slot => Distance(slot, crate.GetPosition())) is { } nearest)
                return (nearest.Id, crate.Id);
        }

        if (Outflank(battle, available, vacant) is { } flanking)
            return flanking;

        if (AnswerBack(battle, available) is { } swap)
            return swap;

        foreach (var slot in available)
        {
            var group = battle.GetGroup(slot.Id);
            if (Objective(battle, group) is not { } goal || vacant.MinBy(free => Distance(free, goal)) is not { } post)
                continue;
            if (Distance(post, goal) < Distance(slot, goal) - WorthAMove)
                return (slot.Id, post.Id);
        }

        return null;
    }

    /// <summary>When every shot goes into a shield, a group changes its place until the shielder is the nearer target.</summary>
    static (int From, int To)? Outflank(BattleManager battle, List<SlotDefense> available, List<SlotDefense> vacant)
    {
        var targets = battle.unitDefenses.Select(hero => hero.targetBehavior?.Get<UnitBase>()).OfType<UnitBase>();
        if (!targets.Any() || !targets.All(target => target.effectController?.Find(nameof(GodEffect)) is not null))
            return null;

        var shielder = battle
            .unitZombies.Where(zombie => zombie is { CodeName: "Z_Shielder", IsDead: false })
            .MinBy(zombie => Vector3.Distance(zombie.Position, targets.First().Position));
        return
            shielder is not null
            && vacant.MinBy(free => Distance(free, shielder.Position)) is { } post
            && available.MinBy(slot => Distance(slot, shielder.Position)) is { } from
            ? (from.Id, post.Id)
            : null;
    }

    /// <summary>
    /// When the whole squad stands idle while an enemy hurts one group, the group that reaches farthest trades places
    /// with the group that the enemy is after.
    /// </summary>
    static (int From, int To)? AnswerBack(BattleManager battle, List<SlotDefense> available)
    {
        if (battle.unitDefenses.Exists(hero => !hero.IsDead && hero.targetBehavior is not null))
            return null;

        var attacker = battle.unitZombies.FirstOrDefault(zombie =>
            !zombie.IsDead
            && zombie.cooldownTime > 0
            && Time.Now - zombie.cooldownTime < StillAttacking
            && zombie.targetBehavior?.Get<UnitDefense>() is { IsDead: false } victim
            && Vector3.Distance(zombie.Position, victim.Position) < zombie.baseRange + BodyWidth
        );
        if (attacker?.targetBehavior?.Get<UnitDefense>() is not { } victim)
            return null;

        var hurt = available.Find(slot => slot.Id == victim.group);
        var farthest = available.MaxBy(slot => battle.GetGroup(slot.Id)[0].baseRange);
        return hurt is not null && farthest is not null && battle.GetGroup(farthest.Id)[0].baseRange > victim.baseRange
            ? (farthest.Id, hurt.Id)
            : null;
    }

    /// <summary>Another hero on the field beats any perk, and the rarer perk the commoner.</summary>
    public static int Worth(SelectPerksEvent offer) =>
        BattleData.SummonedHero(offer.perkCodeName) is null
            ? (int)ConfigHelper.GetPerkConfig(offer.perkCodeName)!.rarity
            : int.MaxValue;

    /// <summary>What a group should be near: the next chamber, or else, if it has nothing to shoot at, the worst threat.</summary>
    static Vector3? Objective(BattleManager battle, List<UnitDefense> group)
    {
        if (battle.destroyPoints.Find(point => !point.IsDead) is { } chamber)
            return group.Exists(unit => unit.targetBehavior == chamber.Node) ? null : chamber.Position;
        if (group.Exists(unit => unit.targetBehavior is not null))
            return null;

        var guarded = battle.defendPoints.Find(point => !point.IsDead)?.Position ?? Vector3.Zero;
        return battle
            .unitZombies.Where(zombie =>
                !zombie.IsDead && (zombie.IsAttacking || zombie.Position.Length() < FortRadius)
            )
            .MinBy(zombie => Vector3.Distance(zombie.Position, guarded))
            ?.Position;
    }

    static bool IsAtHand(UnitDefense unit) =>
        !unit.IsMovingByControl && unit.effectController is not { IsRooted: true };

    static bool HasCrate(SlotDefense slot) => slot.Node.GetInChildren<Airdrop>() is not null;

    static float Distance(SlotDefense slot, Vector3 point) => Vector3.Distance(slot.GetPosition(), point);
}
