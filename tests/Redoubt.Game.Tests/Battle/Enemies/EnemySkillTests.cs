/*
 * Checks what sets single kinds of enemy apart: effects left by their attacks, volleys, auras,
 * healing, ways past walls, choice of target and what their death sets off. Each test puts the
 * enemy near heroes or dummies, lets time run, and reads effects, distances or wounds. Units are
 * held still where their own acts would blur the result, and expected damage is a multiple of the
 * attacker's baseDamage, so it follows changes to the stats.
 */
using Redoubt.Engine.Effects;

namespace Redoubt.Game.Tests.Battle.Enemies;

public sealed class EnemySkillTests
{
    [Theory]
    [InlineData("Z_Bane", "MoveSpdReductionEffect")]
    [InlineData("Z_Coma", "ComaEffect")]
    [InlineData("Z_Spider", "RootEffect")]
    [InlineData("Z_LesserBerserker", "MoveSpdReductionEffect")]
    [InlineData("Z_LesserRam", "StunEffect")]
    [InlineData("Z_Rancor", "PoisonEffect")]
    [InlineData("Z_Scorcher", "BurnEffect")]
    public void Its_attack_leaves_an_effect_that_wears_off(string enemy, string effect)
    {
        using var fight = new Fight();
        var hero = fight.Victim();
        var zombie = fight.Zombie(enemy, 0, 12);

        fight.Game.RunUntil(() => hero.Has(effect), timeout: 15);
        // Dead as soon as the effect has landed, the enemy cannot strike or renew it, so wounds
        // from here on belong to the effect.
        zombie.Kill();
        float wounds = Fight.Wounds(hero);
        fight.Game.RunUntil(() => !hero.Has(effect), timeout: 6);

        // Poison and burning tick three times at 0.4 of the base damage, so a base of 10 gives 12.
        // The other effects must not hurt at all.
        int ticks = effect is "PoisonEffect" or "BurnEffect" ? 3 : 0;
        Assert.Equal(ticks * 0.4f * zombie.baseDamage, Fight.Wounds(hero) - wounds, 0.1f);
    }

    [Theory]
    [InlineData("Z_Spider", 1)]
    [InlineData("Z_LesserBerserker", 2)]
    public void A_volley_goes_at_whole_squads(string enemy, int squads)
    {
        using var fight = new Fight();
        foreach (var hero in fight.Group("H_Striker", slot: 2).Concat(fight.Group("H_Trailhunter", slot: 3)))
            Bouts.Sturdy(Fight.Still(hero));
        List<Node?> targets = [];
        Fight.Still(fight.Zombie(enemy, 0, 6)).skillWeapons[0].OnAttackStarted += targets.Add;

        fight.RunFor(4);

        // A group has three heroes, so one squad means 3 targets and two mean 6. The number of
        // groups is checked as well, since 3 targets could also be picked from both.
        Assert.Equal(3 * squads, targets.Count);
        Assert.Equal(squads, targets.DistinctBy(target => target!.Require<UnitBase>().group).Count());
    }

    [Fact]
    public void The_butcher_drags_a_squad_that_it_sees_whole_into_a_ring_and_leaves_one_that_is_partly_hidden()
    {
        // Covers x from -4 to -1 at z = 2, between the butcher and the squad in slot 3.
        using var fight = new Fight(layOut: map =>
            map.Blocks.Add(new(new(-2.5f, 0, 2), new(3, 0.4f), 0, IsWall: true))
        );
        var seen = fight.Group("H_Striker", slot: 2);
        var hidden = fight.Group("H_Trailhunter", slot: 3);
        // Brings one of them into plain view, so the squad is partly seen and not wholly hidden.
        hidden[0].movement.Teleport(Vector3.Zero);
        var butcher = Bouts.Sturdy(Fight.Still(fight.Zombie("Z_BossButcher", 0, 8)));

        // One beam for each hero of the squad in view; the 0.8 s after that let the pull finish.
        fight.Game.RunUntil(() => butcher.Node.GetAllInChildren<Beam>().Count == 3, timeout: 3);
        fight.RunFor(0.8f);

        // The ring has a radius of about 2 around the butcher.
        Assert.All(seen, hero => Assert.Equal(2, hero.DistanceTo(butcher), 0.5f));
        Assert.All(hidden, hero => Assert.True(hero.DistanceTo(butcher) > 6));
        Assert.Empty(butcher.Node.GetAllInChildren<Beam>());
    }

    [Theory]
    [InlineData("Z_Shielder", "GodEffect", 2)]
    [InlineData("Z_Booster", "BoosterEffect", 3)]
    public void An_aura_follows_the_nearest_allies_and_ends_with_its_owner(string enemy, string effect, int reach)
    {
        using var fight = new Fight();
        var owner = Fight.Still(fight.Zombie(enemy, 0, 15));
        // At 1, 2, 3 and 9 from the owner, so the order in the array is also the order by
        // distance.
        UnitBase[] allies = [fight.Dummy(1, 15), fight.Dummy(2, 15), fight.Dummy(3, 15), fight.Dummy(9, 15)];
        // Looks afresh at each call. The owner is appended so that the comparisons also show that
        // it does not get its own aura.
        UnitBase[] Held() => [.. allies.Append(owner).Where(unit => unit.Has(effect))];

        fight.RunFor(2.5f);
        Assert.Equal(allies[..reach], Held());

        allies[0].movement.Teleport(new(-9, 0, 15));
        fight.RunFor(0.3f);
        // The second and third ally hold the effect now. For the booster, which can reach three, a
        // place stays free: the two at distance 9 are too far away.
        Assert.Equal(allies[1..3], Held());

        owner.Kill();
        fight.RunFor(0.1f);
        Assert.Empty(Held());
    }

    [Fact]
    public void The_doc_heals_allies_near_it_but_not_itself()
    {
        using var fight = new Fight();
        UnitBase[] all =
        [
            Fight.Still(fight.Zombie("Z_Doc", 0, 5)),
            fight.Dummy(2, 5),
            fight.Dummy(9, 5),
            fight.Victim(slot: 4),
        ];
        Array.ForEach(all, unit => unit.WoundTo(0.5f));

        fight.RunFor(3);

        // Only the ally at distance 2 gains health. The doc itself, the ally at 9 and the hero
        // stay at 50%.
        Assert.Equal([50, 56, 50, 50], all.Select(unit => MathF.Round(unit.health.HpPercent * 100)));
    }

    [Fact]
    public void The_zompire_heals_by_its_bites_and_the_charger_sprints_only_on_the_move()
    {
        using var fight = new Fight();
        var hero = fight.Victim();
        var zompire = fight.Zombie("Z_Zompire", 0, 1.5f);
        var (standing, running) = (Fight.Still(fight.Zombie("Z_Charger", 9, 9)), fight.Zombie("Z_Charger", 0, 25));
        zompire.WoundTo(0.5f);

        fight.Game.RunUntil(() => Fight.Wounds(hero) > 0, timeout: 2);
        // The first bite gives back 15% of full health on top of the 50% left.
        Assert.Equal(0.65f, zompire.health.HpPercent, 0.001f);

        // Measures the agent's real velocity, while the charger that is held still must keep its
        // configured speed.
        fight.Game.RunUntil(() => running.movement.agent!.Velocity.Length() > 2.4f * running.Cfg.moveSpeed, timeout: 3);
        Assert.Equal(standing.Cfg.moveSpeed, standing.finalStats.moveSpeed);
    }

    [Fact]
    public void The_infernal_leaves_the_ground_burning()
    {
        using var fight = new Fight();
        var hero = fight.Victim();
        var infernal = fight.Zombie("Z_Infernal", 0, 7);

        fight.Game.RunUntil(() => Fight.Wounds(hero) > 0, timeout: 3);
        infernal.Kill();
        // Lets the death take effect before the wounds are read, so that only the burning ground
        // adds to them: three ticks of half the base damage, or 15 for a base of 10.
        fight.RunFor(0.1f);
        float wounds = Fight.Wounds(hero);
        fight.RunFor(5);

        Assert.Equal(3 * 0.5f * infernal.baseDamage, Fight.Wounds(hero) - wounds, 0.1f);
    }

    [Theory]
    [InlineData("Z_Walker", false)]
    [InlineData("Z_Spitter", false)]
    [InlineData("Z_Thumper", true)]
    [InlineData("Z_Jumper", true)]
    [InlineData("Z_LesserMauler", true)]
    [InlineData("Z_LesserKeeper", true)]
    [InlineData("Z_LesserBanshee", true)]
    public void Only_some_get_at_a_hero_who_is_walled_in(string enemy, bool getsAtIt)
    {
        using var fight = new Fight(layOut: map => map.Fort(door: false));
        var hero = fight.Victim();
        fight.Zombie(enemy, 0, 14);

        // Runs second by second and stops at the first wound. Enemies that cannot get in use up
        // the whole minute.
        for (int second = 0; second < 60 && Fight.Wounds(hero) == 0; second++)
            fight.RunFor(1);

        Assert.Equal(getsAtIt, Fight.Wounds(hero) > 0);
    }

    [Theory]
    [InlineData("Z_LesserBanshee", false)]
    [InlineData("Z_LesserKeeper", false)]
    [InlineData("Z_LesserKeeper", true)]
    public void It_goes_for_the_weakest_hero_unless_a_chamber_needs_guarding(string enemy, bool chamberUnderAttack)
    {
        using var fight = new Fight();
        var (weakest, raider) = (fight.Victim(slot: 2), fight.Victim(slot: 6));
        weakest.WoundTo(0.5f);
        // A chamber on the enemy's side, placed near the raider in slot 6 and far from the
        // weakened hero in slot 2.
        var chamber = LoadHelper.SpawnCharacter("DestroyPoint", new(-12, 0, -12))!.Require<UnitBase>();
        chamber.Initialization(1, LayerManager.EnemyTeam);
        var elite = fight.Zombie(enemy, 0, 28);

        fight.RunFor(1.5f);
        // Comes after the elite has set out, so the keeper has to change its mind on the way. A
        // single point of damage is enough to count as an attack.
        if (chamberUnderAttack)
            chamber.health.ApplyDamage(1);
        fight.RunFor(1.4f);

        Assert.InRange(elite.DistanceTo(chamberUnderAttack ? raider : weakest), 1, 3.5f);
    }

    [Fact]
    public void The_miner_breaks_a_door_with_one_blow_and_hits_heroes_like_any_other()
    {
        using var fight = new Fight(layOut: map => map.Fort());
        var hero = fight.Victim();
        var miner = fight.Zombie("Z_Miner", 0, 9);
        var hits = Fight.Record<AfterTakeHitEvent>();

        fight.Game.RunUntil(() => Fight.Wounds(hero) > 0, timeout: 12);

        // Two hits in all until the hero is first wounded: one that kills the door, then one on
        // the hero at plain base damage.
        Assert.Equal(2, hits.Count);
        Assert.True(hits[0].victim.IsDead);
        Assert.Equal(miner.baseDamage, Fight.Wounds(hero), 0.1f);
    }

    [Fact]
    public void The_urchin_answers_each_quarter_of_its_health_with_spikes()
    {
        using var fight = new Fight();
        var hero = fight.Victim();
        var urchin = Fight.Still(fight.Zombie("Z_Urchin", 0, 6));

        // Losses of 20%, 40% and 60% pass 0, 1 and 2 quarter marks. Wounds add up over the passes,
        // so the expected damage is 0, 0.6 and 1.2 times the base.
        foreach (int volleys in new[] { 0, 1, 2 })
        {
            urchin.health.ApplyDamage(0.2f * urchin.health.hpMax);
            fight.RunFor(1);
            Assert.Equal(volleys * 0.6f * urchin.baseDamage, Fight.Wounds(hero), 0.1f);
        }
    }

    [Fact]
    public void The_boomer_blasts_when_its_fuse_ends_and_the_stunner_at_once()
    {
        using var fight = new Fight();
        var (near, far) = (fight.Victim(), fight.Victim(slot: 6));
        var (boomer, stunner) = (fight.Zombie("Z_Boomer", 0, 2.5f), fight.Zombie("Z_Stunner", 0, 3));
        var deaths = Fight.Record<DeadEvent>();

        boomer.Kill();
        stunner.Kill();
        // No time has run since the kills, so the stun and the removal of the stunner must happen
        // within the call itself.
        Assert.Equal((true, false, false), (near.Has("StunEffect"), far.Has("StunEffect"), stunner.Node.IsActive));
        fight.RunFor(1.5f);
        Assert.Equal(0, Fight.Wounds(near));

        // The blast must come between 1.5 and 1.7 seconds after death, and only the near hero
        // feels it.
        fight.RunFor(0.2f);
        Assert.Equal((2.5f * boomer.baseDamage, 0), (Fight.Wounds(near), Fight.Wounds(far)));
        // One death for each enemy; the delayed blast must not report the boomer's a second time.
        Assert.Equal(2, deaths.Count);
    }
}
