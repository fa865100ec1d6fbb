/*
 * Tests attacks that mark the ground before they strike, and the phases that bosses pass through
 * as they lose health. Tests of marks make an attack due at once, wait for a GroundZone to appear,
 * and compare who stands on it with who is hurt. Fight.Record gives a list that grows as events
 * are published, so it is set up before the hits it should hold. Covers and Touches decide by
 * geometry whether a point or a slot lies under a mark.
 */
using Redoubt.Engine.Effects;
using Redoubt.Game.Battle.Maps;

namespace Redoubt.Game.Tests.Battle.Enemies;

public sealed class CastTests
{
    /// <summary>
    /// The last number is how often one cast strikes a hero who stays: the golem's first cast hits
    /// twice, its second once.
    /// </summary>
    [Theory]
    [InlineData("Z_BossCrusher", 1, 1)]
    [InlineData("Z_BossCrusher", 2, 2)]
    [InlineData("Z_BossButcher", 1, 2)]
    [InlineData("Z_BossGolem", 1, 2)]
    [InlineData("Z_BossGolem", 2, 1)]
    [InlineData("Z_BossHellraiser", 1, 2)]
    [InlineData("Z_LesserRam", 1, 1)]
    public void A_cast_marks_the_ground_and_hurts_exactly_those_who_stay_on_the_mark(string enemy, int cast, int hits)
    {
        using var fight = new Fight();
        var (stays, leaves) = (fight.Victim(), fight.Victim(slot: 5));
        var boss = fight.Zombie(enemy, 0, 4.5f);
        // Removes the other skills, so that none of them is used in place of the cast. ToList
        // fixes the selection before nodes are destroyed. The times of -99 lie far enough back for
        // the cooldown to count as over.
        boss.GetSkills().Where(skill => skill is not CastSkill).ToList().ForEach(skill => skill.Node.Destroy());
        (boss.autoCastIndex, boss.lastTimeSkillAttack, boss.cooldownTime) = (cast, -99, -99);
        // Stands this hero close to the other, although its slot is elsewhere, so that both start
        // under the mark.
        leaves.movement.Teleport(new(0.8f, 0, -0.2f));
        var dealt = Fight.Record<AfterTakeHitEvent>();

        fight.Game.RunUntil(() => boss.Node.GetInChildren<GroundZone>() is not null, timeout: 2);
        var mark = boss.Node.GetInChildren<GroundZone>()!;
        // Unless both are covered first, the second hero's escape would prove nothing.
        Assert.True(Covers(mark, stays) && Covers(mark, leaves));
        leaves.movement.Teleport(new(9, 0, 0));
        Assert.False(Covers(mark, leaves));
        // The mark must give at least 1.5 seconds of warning before anybody is hurt.
        fight.RunFor(1.5f);
        Assert.Empty(dealt);

        fight.Game.RunUntil(() => !boss.IsAttacking, timeout: 4);
        // Compares the whole list of victims, so a hit on the one who left or one hit too many
        // fails.
        Assert.Equal(Enumerable.Repeat(stays.health, hits), dealt.Select(hit => hit.victim));
        Assert.Equal(hits * boss.baseDamage, Fight.Wounds(stays), 0.1f);
        // The index goes round from 1: with two casts, 1 leads to 2 and 2 back to 1.
        Assert.Equal(cast % boss.animator.autoCastCount + 1, boss.autoCastIndex);
    }

    [Theory]
    [InlineData("Z_BossCrusher", 1)]
    [InlineData("Z_BossCrusher", 2)]
    [InlineData("Z_BossButcher", 1)]
    [InlineData("Z_BossGolem", 1)]
    [InlineData("Z_BossGolem", 2)]
    [InlineData("Z_BossHellraiser", 1)]
    [InlineData("Z_LesserRam", 1)]
    public void A_squad_that_the_player_sends_to_the_nearest_slot_clear_of_the_mark_is_unhurt(string enemy, int cast)
    {
        using var fight = new Fight();
        var squad = fight.Group("H_Striker").Select(Bouts.Sturdy).ToList();
        var boss = fight.Zombie(enemy, 0, 4.5f);
        boss.GetSkills().Where(skill => skill is not CastSkill).ToList().ForEach(skill => skill.Node.Destroy());
        (boss.autoCastIndex, boss.lastTimeSkillAttack, boss.cooldownTime) = (cast, -99, -99);
        fight.Game.RunUntil(() => boss.Node.GetInChildren<GroundZone>() is not null, timeout: 2);
        var mark = boss.Node.GetInChildren<GroundZone>()!;
        // Slot 1 is where the squad stands, so the choice is among slots 2 to 6. Any that the mark
        // touches drops out, and the one closest to the middle gives the shortest way to run.
        var refuge = Enumerable
            .Range(2, 5)
            .Select(id => fight.Battle.GetSlot(id)!)
            .Where(slot => !Touches(mark, slot))
            .MinBy(slot => slot.GetPosition().Length())!;
        var hits = Fight.Record<AfterTakeHitEvent>();

        // The first tap picks the squad and the second sends it, as a player would do it.
        fight.Game.TapSlot(1);
        fight.Game.TapSlot(refuge.Id);
        fight.Game.RunUntil(() => !boss.IsAttacking, timeout: 6);

        // Makes sure that the order was carried out, so that staying unhurt is owed to the move.
        Assert.All(squad, unit => Assert.Equal(refuge.Id, unit.group));
        Assert.DoesNotContain(hits, hit => squad.Exists(unit => unit.health == hit.victim));
    }

    [Theory]
    [InlineData("Z_LesserRam")]
    [InlineData("Z_BossHellraiser")]
    public void A_hit_that_one_hero_blocks_still_hurts_the_next(string enemy)
    {
        using var fight = new Fight();
        UnitDefense[] heroes = [fight.Victim(), fight.Victim()];
        // Just behind the other hero as seen from the boss, so both are in the path of the attack.
        heroes[1].movement.Teleport(new(0, 0, -0.4f));
        var boss = fight.Zombie(enemy, 0, enemy == "Z_LesserRam" ? 8 : 25);
        (boss.lastTimeSkillAttack, boss.cooldownTime) = (-99, -99);
        var dealt = Fight.Record<AfterTakeHitEvent>();
        // An entry is added only after a hit is finished, so the list is still empty during the
        // first one. That hit is scaled to 0 and later ones keep their damage.
        Bus.Subscribe<BeforeTakeHitEvent>(hit => hit.context.damage *= dealt.Count == 0 ? 0 : 1);

        fight.Game.RunUntil(() => dealt.Count >= 2, timeout: 8);
        Assert.Equal(0, dealt[0].dmgDealt);
        Assert.InRange(dealt[1].dmgDealt, boss.baseDamage, 2 * boss.baseDamage);
    }

    [Fact]
    public void The_hellraiser_vanishes_marks_one_spot_for_each_squad_and_rises_from_one()
    {
        using var fight = new Fight();
        UnitDefense[] heroes = [fight.Victim(), fight.Victim(), fight.Victim(slot: 6)];
        var boss = fight.Zombie("Z_BossHellraiser", 0, 25);

        fight.Game.RunUntil(() => !boss.modelRoot!.ActiveSelf, timeout: 3);
        // Two heroes share a slot and one stands in slot 6, so there are two squads and two marks.
        // These hang under the battle's node, not the boss's.
        Assert.Equal(2, fight.Battle.Node.Children.Count(child => child.Get<GroundZone>() is not null));
        // While its model is hidden the boss must not be found by a search around its own
        // position.
        Assert.Empty(new TargetSearch().InRange(boss.Position, 5, LayerManager.EnemiesLayerMask));

        fight.Game.RunUntil(() => boss.modelRoot!.ActiveSelf, timeout: 3);
        Assert.Equal(1.8f * boss.baseDamage, Fight.Wounds(heroes[2]), 0.1f);
        Assert.InRange(heroes.Min(boss.DistanceTo), 2, 4);
    }

    [Fact]
    public void The_blubber_belches_poison_and_when_hurt_takes_root_and_lobs_it()
    {
        using var fight = new Fight();
        var hero = fight.Victim();
        var boss = fight.Zombie("Z_BossBlubber", 0, 7);
        (boss.lastTimeSkillAttack, boss.cooldownTime) = (-99, -99);

        fight.Game.RunUntil(() => Fight.Wounds(hero) > 0, timeout: 4);
        Assert.Equal(4.5f, Assert.Single(Stage.FindAll<PoisonCloud>()).Node.LocalScale.X);

        // Out of reach for belching, and wounded enough to change its conduct. The first 6 seconds
        // let it settle; the next 6 must add wounds while it stays where it was put.
        boss.movement.Teleport(new(0, 0, 14));
        boss.WoundTo(0.4f);
        fight.RunFor(6);
        float wounds = Fight.Wounds(hero);
        fight.RunFor(6);
        Assert.InRange(boss.Position.Z, 13, 14);
        Assert.True(Fight.Wounds(hero) > wounds);
    }

    [Fact]
    public void A_wounded_golem_heals_in_a_cocoon_after_an_attack_and_then_fights_on()
    {
        using var fight = new Fight();
        var hero = fight.Victim();
        var boss = fight.Zombie("Z_BossGolem", 0, 3);
        // At full health the golem must fight without a cocoon, so the later one is due to the
        // wound.
        fight.RunFor(6);
        Assert.False(boss.effectController!.IsGodMode);

        boss.WoundTo(0.5f);
        fight.Game.RunUntil(() => boss.Has(nameof(FleshCocoonEffect)), timeout: 6);
        fight.Game.RunUntil(() => !boss.effectController.IsGodMode, timeout: 6);
        // The cocoon adds a tenth of full health: 50% becomes 60%.
        Assert.Equal(0.6f, boss.health.HpPercent, 0.001f);

        float wounds = Fight.Wounds(hero);
        fight.Game.RunUntil(() => Fight.Wounds(hero) > wounds, timeout: 6);
    }

    [Fact]
    public void The_spectral_heals_from_afar_until_wounded_and_then_closes_in()
    {
        using var fight = new Fight();
        var hero = fight.Victim();
        var boss = fight.Zombie("Z_BossSpectral", 0, 7);
        boss.WoundTo(0.8f);
        fight.RunFor(4);
        // Above 80% it must have healed, and the unchanged distance of 7 shows that it did so
        // without approaching.
        Assert.True(boss.health.HpPercent > 0.81f);
        Assert.Equal(7, boss.DistanceTo(hero), 0.1f);

        boss.WoundTo(0.3f);
        fight.Game.RunUntil(() => boss.DistanceTo(hero) < 4, timeout: 6);
        var (hp, wounds) = (boss.health.hp, Fight.Wounds(hero));
        fight.RunFor(3);
        // Exact equality, since in this phase it must neither heal nor lose health.
        Assert.Equal(hp, boss.health.hp);
        Assert.True(Fight.Wounds(hero) > wounds);
        // Only one behaviour tree may be enabled at a time, and below the threshold it is that of
        // group 1.
        Assert.Equal(1, Assert.Single(boss.Node.GetAllInChildren<BehaviourTree>(), tree => tree.Enabled).Group);
    }

    static bool Covers(GroundZone mark, UnitBase unit) => Covers(mark, unit.Position);

    /// <summary>Whether the mark lies over any part of a slot.</summary>
    static bool Touches(GroundZone mark, SlotDefense slot)
    {
        // Samples 13 by 13 points, edges included, at a spacing of a twelfth of the slot's size.
        // The remainder of i gives the column and the quotient the row, so i = 0 is one corner and
        // i = 168 the opposite one.
        const int Steps = 12;
        var (centre, half) = (slot.GetPosition(), MapLayout.SlotSize / 2);
        return Enumerable
            .Range(0, (Steps + 1) * (Steps + 1))
            .Any(i =>
                Covers(
                    mark,
                    centre
                        + new Vector3(i % (Steps + 1), 0, i / (Steps + 1)) * (2 * half / Steps)
                        - new Vector3(half, 0, half)
                )
            );
    }

    static bool Covers(GroundZone mark, Vector3 position)
    {
        // In the mark's own space its shapes need no turning or shifting.
        var point = mark.Node.ToLocal(position).XZ();
        // A point is inside a convex shape if it lies on the same side of each edge, whichever way
        // the corners run. The second list is shifted by one so that the last corner joins the
        // first. Zero means on the line of an edge and is left out; signs of both kinds mean
        // outside.
        return mark.Shapes.Any(corners =>
            corners
                .Zip([.. corners[1..], corners[0]], (a, b) => Math.Sign(Vector2.Cross(b - a, point - a)))
                .Where(side => side != 0)
                .Distinct()
                .Count() == 1
        );
    }
}
