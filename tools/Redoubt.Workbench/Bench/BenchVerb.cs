/*
 * Builds the bench command, whose collection initializer adds what each benchmark class returns as
 * a subcommand, so a new benchmark must be listed here.
 */
using System.CommandLine;

namespace Redoubt.Workbench.Bench;

static class BenchVerb
{
    public static Command Create() =>
        new("bench", "Measures speed.")
        {
            BattleBench.Sim(),
            BattleBench.Frame(),
            BattlesBench.Create(),
            CrowdBench.Create(),
            GearBench.Create(),
            HeroBench.Create(),
            StartBench.Create(),
            ServerBench.Create(),
        };
}
