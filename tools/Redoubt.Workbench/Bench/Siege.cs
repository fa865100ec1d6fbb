/*
 * Holds a battle at a steady zombie load so that frames can be stepped through it for as long as a
 * caller likes. The constructor equips the squad, queues the first zombies and runs 25 game
 * seconds undrawn. After that the caller drives the fight through Step. Deaths fill a queue that
 * Step empties before it advances the game, so a zombie killed in one step is replaced at the
 * start of the next.
 */
using Redoubt.Harness;

namespace Redoubt.Workbench.Bench;

/// <summary>A full squad with perks, beset on a real map under the battle screen. The dead are replaced and the heroes kept standing, so it never ends.</summary>
sealed class Siege : IDisposable
{
    const string Map = "Campaign_01";
    const int ZombieLevel = 8;
    const int PerksEach = 4;
    const float HeroHpPercent = 1e6f;
    const float WarmUpSeconds = 25;

    static readonly string[] Squad = ["H_Trailhunter", "H_Striker", "H_Ironmatriarch", "H_Firebrand", "H_Vanguard"];
    static readonly string[] Kinds = ["Z_Walker", "Z_Walker", "Z_Walker", "Z_Runner", "Z_Brute", "Z_Spitter"];

    readonly Fight fight = new Fight(map: Map).WithHud();
    readonly Queue<string> missing;

    public Siege(int zombies)
    {
        var battle = fight.Battle;
        foreach (var hero in Squad)
        {
            battle.Record.AddPerk(new(BattleData.SummonPrefix + hero, 1, null));
            foreach (
                var perk in ConfigHelper
                    .GetPerksConfigOfUnit(hero)
                    .Take(PerksEach)
                    .Select(perk => perk.codeName)
                    .Append("P_Atk")
            )
                battle.Record.AddPerk(new(perk, 1, hero));
        }

        // Reaches only the units already in unitDefenses, so it has to follow the perks that bring
        // the heroes in.
        battle.unitDefenses.ForEach(hero => hero.IncreaseHpMaxByPercent(HeroHpPercent));
        // The kinds repeat in order: 8 zombies make three walkers, a runner, a brute, a spitter
        // and two more walkers.
        missing = new(Enumerable.Range(0, zombies).Select(i => Kinds[i % Kinds.Length]));
        // Subscribed before the warm-up, or the zombies killed during it would not be replaced.
        Bus.Subscribe<DeadEvent>(death => missing.Enqueue(death.source.Unit!.CodeName));
        for (var time = 0f; time < WarmUpSeconds; time += HeadlessRun.FrameSeconds)
            Step(draw: false);
    }

    public int Kills => fight.Battle.Record.killedZombies;

    public void Step(bool draw)
    {
        // Spawns lie in a ring 23 to 26 units from the map's origin, in a random direction.
        while (missing.TryDequeue(out var kind))
            ZombieSpawner.Place(kind, ZombieLevel, NavmeshHelper.RandomDirection() * Rng.Range(23f, 26f));

        fight.Game.Run.Step(HeadlessRun.FrameSeconds, draw);
    }

    public void Dispose() => fight.Dispose();
}
