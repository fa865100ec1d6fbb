/*
 * Runs whole battles in simulated time to check how heroes and zombies pick targets, move, attack
 * and recover. Each test builds its own Fight, places units at known spots, advances time with
 * RunFor or RunUntil, and then compares wounds, positions or targets with the expected result. The
 * units act by their own behaviour during those steps, so a test only arranges conditions and
 * reads outcomes. The order of placing, waiting and measuring matters, because wounds add up over
 * the battle.
 */
using Redoubt.Game.Battle.Behaviour.Conditions;
using Redoubt.Game.Battle.Behaviour.Moves;
using Redoubt.Game.Battle.Behaviour.Reactions;
using Redoubt.Game.Tests.Battle.Enemies;

namespace Redoubt.Game.Tests.Battle.Behaviour;

public sealed class UnitBehaviourTests
{
    /// <summary>
    /// Spans x from -3 to 3 at z = 3, so it cuts the line from the origin to (0, 4) but leaves (6,
    /// 0) and (-8, 0) in plain view.
    /// </summary>
    static readonly BlockPlan WallToTheNorth = new(new(0, 0, 3), new(6, 0.4f), 0, IsWall: true);

    [Fact]
    public void A_hero_shoots_the_nearest_zombie_that_it_can_see_at_its_rate_of_fire()
    {
        using var fight = new Fight(layOut: map => map.Blocks.Add(WallToTheNorth));
        var hero = fight.Hero("H_Trailhunter");
        // Leaves the default weapon as the source of damage, so that wounds divided by baseDamage
        // count its shots.
        hero.ClearSkills();
        var (behindWall, near, far) = (fight.Dummy(0, 4), fight.Dummy(6, 0), fight.Dummy(-8, 0));

        fight.RunFor(10);

        // The dummy at distance 4 is hidden and the one at 8 is farther than the one at 6, so
        // neither may be touched in the whole ten seconds.
        Assert.Equal((0, 0), (Fight.Wounds(behindWall), Fight.Wounds(far)));
        Assert.Equal(8, Fight.Wounds(near) / hero.baseDamage, 0.01f);
        // Heading 90 points along +X, where the nearest visible dummy stands.
        Assert.Equal(90, hero.Node.Forward.Heading(), 5f);
    }

    [Fact]
    public void A_hero_steps_within_its_slot_to_see_round_a_corner()
    {
        // At 0.6 wide the block hides only x from -0.3 to 0.3, so a small sidestep is enough to
        // see the zombie straight behind it.
        using var fight = new Fight(layOut: map => map.Blocks.Add(WallToTheNorth with { Size = new(0.6f, 0.4f) }));
        var hero = fight.Hero();
        var zombie = fight.Dummy(0, 8);

        fight.Game.RunUntil(() => Fight.Wounds(zombie) > 0, timeout: 4);

        Assert.True(hero.IsStayingInSlot());
    }

    /// <summary>
    /// With recenter the order does not count as control by the player: IsMovingByControl stays
    /// false and OnMoveCompleted does not fire. Without it both happen, and strafes alone decides
    /// whether wounds grow on the way.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void An_order_interrupts_the_fight_and_only_a_strafer_shoots_on_the_way(bool recenter, bool strafes)
    {
        using var fight = new Fight();
        var hero = fight.Hero();
        var zombie = fight.Dummy(-6, -2);
        int completed = 0;
        hero.OnMoveCompleted += () => completed++;
        hero.strafeShot = strafes;
        fight.RunFor(1);

        hero.SetGroup(6);
        hero.behavior!.MoveByControl(new(-9, 0, -9), recenter);
        Assert.Equal(!recenter, hero.IsMovingByControl);
        fight.RunFor(0.4f);
        // Taken 0.4 s after the order, so that a shot fired before it and landing in that time is
        // not mistaken for shooting on the way.
        float wounds = Fight.Wounds(zombie);
        fight.RunFor(1.2f);
        Assert.Equal(strafes, Fight.Wounds(zombie) > wounds);

        // With a target at hand it stops short, as soon as its whole body stands in the slot.
        fight.RunFor(2);
        // The inset is half the body's width, so the whole collider must be inside the slot and
        // not just its centre.
        Assert.True(
            fight.Battle.GetSlot(6)!.HasTargetIn(hero.Node, inset: hero.Node.Get<Collider>()!.Bounds.Extents.X)
        );
        // The lower bound proves that the hero stopped short of the ordered point instead of
        // walking right up to it.
        Assert.InRange(Vector3.Distance(hero.Position, new(-9, 0, -9)), 0.5f, 2);
        Assert.Equal((recenter ? 0 : 1, false), (completed, hero.IsMovingByControl));
    }

    [Theory]
    [InlineData("Z_Walker", 40)]
    [InlineData("Z_Runner", 40)]
    [InlineData("Z_Charger", 12)]
    [InlineData("Z_Spitter", 6)]
    [InlineData("Z_BossCrusher", 1)]
    public void Zombies_from_every_side_find_the_door_and_none_gets_in_before_it_breaks(string enemy, int count)
    {
        using var fight = new Fight(layOut: map => map.Fort());
        var hero = fight.Victim();
        var door = fight.Battle.doors[0].Node.Require<Health>();
        // With a dummy's health the door outlasts 25 seconds of blows, which lets the test look
        // for zombies that slip past it while it stands.
        door.SetHP(Fight.DummyHp, Fight.DummyHp);
        // Steps of one radian on a circle of radius 14 spread the crowd around the fort: i = 0
        // gives (14, 0), i = 1 about (7.6, 11.8). The angles never repeat exactly, so no two start
        // on the same spot.
        for (int i = 0; i < count; i++)
            fight.Zombie(enemy, 14 * MathF.Cos(i), 14 * MathF.Sin(i));

        fight.RunFor(25);
        // The limit of 4.5 is the line of the fort's walls, so a zombie whose centre is within it
        // on both axes has got in.
        Assert.DoesNotContain(
            fight.Battle.unitZombies,
            z => MathF.Abs(z.Position.X) < 4.5f && MathF.Abs(z.Position.Z) < 4.5f
        );
        Assert.True(door.hp < door.hpMax);

        door.ApplyDamage(door.hp);
        // Back to full health, so that a hit taken while the door still stood cannot satisfy the
        // wait below.
        hero.WoundTo(1);
        fight.Game.RunUntil(() => Fight.Wounds(hero) > 0, timeout: 10);
    }

    [Fact]
    public void A_unit_from_the_pool_starts_afresh_and_a_revived_one_fights_on()
    {
        using var fight = new Fight();
        var first = fight.Hero();
        // Keeps one defender alive in slot 6 while the first hero is dead.
        fight.Victim(slot: 6);
        var zombie = fight.Dummy(0, 6);
        fight.RunFor(1);
        // Gives the hero an unfinished order, and the second before gave it a target, so there is
        // state that could leak into its next life.
        first.behavior!.MoveByControl(new(9, 0, 0), recenter: false);
        first.Kill();
        // The dead unit needs this time to return to the pool. Asking for a hero sooner could hand
        // out another object, and Assert.Same would fail.
        fight.RunFor(3);

        var again = fight.Hero();
        Assert.Same(first, again);
        Assert.Equal((null, false), (again.targetBehavior, again.IsMovingByControl));

        again.health.OnReviveCheck += _ => new() { allow = true, newHpPercent = 100 };
        // The first pass checks that the reused hero fights at all, the second that it does so
        // after being killed and revived through the check above.
        foreach (bool dies in new[] { false, true })
        {
            if (dies)
                again.Kill();
            fight.RunFor(0.5f);
            // Clears the dummy's wounds, so each pass has to wait for a new hit.
            zombie.WoundTo(1);
            fight.Game.RunUntil(() => Fight.Wounds(zombie) > 0, timeout: 4);
            Assert.False(again.IsDead);
        }
    }

    [Fact]
    public void A_stalker_passes_over_a_nearer_hero_that_it_cannot_reach()
    {
        // The closed fort surrounds the hero at the origin, 9 away from the boss. The one in slot
        // 6 is about twice as far, but nothing shuts it in.
        using var fight = new Fight(layOut: map => map.Fort(door: false));
        fight.Victim();
        var outside = fight.Victim(slot: 6);
        var boss = fight.Zombie("Z_BossCrusher", 0, 9);

        fight.RunFor(0.1f);

        Assert.Same(outside.Node, boss.targetBehavior);
    }

    /// <summary>
    /// The push is along +X, and least and most bound where the zombie ends up. A push of 4 moves a
    /// walker by less than 2, the lich not at all, yet the lich slides about 1 when a blow without
    /// any push kills it.
    /// </summary>
    [Theory]
    [InlineData("Z_Walker", 4, false, 1.5f, 2)]
    [InlineData("Z_LesserLich", 4, false, 0, 0)]
    [InlineData("Z_LesserLich", 0, true, 0.7f, 1.3f)]
    public void A_blow_knocks_back_all_but_the_immune_and_slides_the_dead(
        string enemy,
        float push,
        bool kills,
        float least,
        float most
    )
    {
        using var fight = new Fight();
        var zombie = fight.Zombie(enemy, 0, 10);
        fight.RunFor(0.1f);

        // Damage equal to the current health kills, while 1 leaves the zombie alive to be pushed.
        float damage = kills ? zombie.health.hp : 1;
        zombie.health.TakeHit(
            new()
            {
                damage = damage,
                knockback = push > 0,
                knockbackDistance = push,
                hitDirection = Space.Right,
            }
        );
        fight.RunFor(1);

        Assert.InRange(zombie.Position.X, least, most);
    }

    [Theory]
    [InlineData(nameof(StunEffect))]
    [InlineData(nameof(RootEffect))]
    public void A_held_zombie_stands_still_and_walks_on_when_let_go(string effect)
    {
        using var fight = new Fight();
        fight.Victim();
        var zombie = fight.Zombie("Z_Walker", 0, 20);
        fight.RunFor(1.5f);

        zombie.TryAddEffect(new(effect) { duration = 2 });
        var heldAt = zombie.Position;
        // Ends just before the 2 seconds of the effect are over. The next 2 seconds then hold
        // about 1.9 of free walking, enough for more than 2 units towards the hero.
        fight.RunFor(1.9f);
        Assert.Equal(heldAt, zombie.Position);

        fight.RunFor(2);
        Assert.True(zombie.Position.Z < heldAt.Z - 2);
    }

    [Fact]
    public void A_thrower_lobs_at_one_occupied_slot_then_at_two_then_at_one()
    {
        using var fight = new Fight();
        Array.ForEach([1, 2, 3], slot => fight.Victim(slot));
        var hurler = fight.Zombie("Z_LesserHurler", 0, 7);
        List<int> volleys = [];
        // Each attack opens a new entry at 0, and the weapon then adds one to the last entry for
        // each target that is a slot. The callback has to come first, since indexing an empty list
        // would throw.
        hurler.startAttackCallback += (_, _) => volleys.Add(0);
        hurler.defaultWeapons[0].OnAttackStarted += target => volleys[^1] += target!.Get<SlotDefense>() is null ? 0 : 1;

        fight.RunFor(9);

        Assert.Equal([1, 2, 1], volleys);
    }

    [Fact]
    public void A_tree_can_wait_for_a_bus_event_and_then_send_its_unit_off()
    {
        using var fight = new Fight();
        var target = new Shared<Node> { Value = fight.Victim().Node };
        var zombie = fight.Dummy(0, 10);
        // The first step holds up the rest until a TimeSpan is published. The type serves only as
        // an event here, and its value plays no part.
        var steps = new InOrder(new WaitForBusEvent<TimeSpan>(), new ActionSucceed(), new ToTargetAction(target));
        zombie.Node.Add(new BehaviourTree(steps, new()));

        // A full second without movement shows that the tree really waits; after the event 0.1 s
        // must do.
        fight.RunFor(1);
        Assert.False(zombie.movement.IsMoving());
        Bus.Publish(TimeSpan.Zero);
        fight.RunFor(0.1f);
        Assert.Equal(target.Value.Position, zombie.movement.destination);
    }

    [Fact]
    public void A_wanderer_visits_the_supply_slot_and_then_makes_for_the_squads()
    {
        using var fight = new Fight();
        var brood = fight.Zombie("Z_LesserBrood", -14, -9);

        // The two waits run in order, so a zombie that went straight for the middle would fail the
        // first one.
        fight.Game.RunUntil(
            () => Vector3.Distance(brood.Position, fight.Battle.GetSlot(6)!.GetPosition()) < 0.5f,
            timeout: 6
        );
        fight.Game.RunUntil(() => brood.Position.Length() < 3.5f, timeout: 20);
    }
}
