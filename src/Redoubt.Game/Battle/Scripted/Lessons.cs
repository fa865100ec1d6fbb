/*
 * Rig prepares a battle according to its map. On the first map it marks the slots of four steps
 * and adds the components that decide where groups and crates go. On the gold map it marks the
 * start slot and the first configured spawn on another slot, and without such an entry it marks
 * nothing. Other maps are left as they are.
 */
using static Redoubt.Model.Tutorial.TutStep;

namespace Redoubt.Game.Battle.Scripted;

/// <summary>Rigs the maps on which the tutorial teaches: where groups and crates land, and where the pointer goes.</summary>
public static class Lessons
{
    public const int GoldStartSlot = 18;

    public const TutStep SlotSteps =
        Tut_03_Select_Trailhunter
        | Tut_04_Move_Trailhunter
        | Tut_05_Select_Striker
        | Tut_06_Move_Striker
        | Tut_10_GoldChallenge_Select_Hero
        | Tut_11_GoldChallenge_Move_Hero;

    const string FirstMap = "Campaign_01";
    const string GoldMap = "Gold_02";

    // The first battle's two groups are sent to the side from which its first wave comes.
    const int TrailhunterPost = 4;
    const int StrikerPost = 2;

    public static void Rig(string map, Node battle, List<SlotDefense> slots)
    {
        if (map == FirstMap)
            RigFirstBattle(battle, slots);
        else if (
            map == GoldMap
            && BattleManager.mapCfg?.objectSpawn.Find(entry => entry.slotId != GoldStartSlot) is { } firstPad
        )
        {
            Point(Tut_10_GoldChallenge_Select_Hero, slots.Find(slot => slot.Id == GoldStartSlot));
            Point(Tut_11_GoldChallenge_Move_Hero, slots.Find(slot => slot.Id == firstPad.slotId));
        }
    }

    static void RigFirstBattle(Node battle, List<SlotDefense> slots)
    {
        var script = ConfigManager.tutorialConfig;
        string[] names =
        [
            script.tutSpawnSlot_Trailhunter,
            script.tutSpawnSlot_Striker,
            script.tutSpawnSlot_Ironmatriarch,
        ];
        // Single throws when a name is missing or appears twice. The order of names matters: the
        // indexes below rely on it, and FixedSpawnSlot fills the slots in it.
        var starts = names.Select(name => slots.Single(slot => slot.Node.Name == name)).ToList();
        Point(Tut_03_Select_Trailhunter, starts[0]);
        Point(Tut_04_Move_Trailhunter, slots.Find(slot => slot.Id == TrailhunterPost));
        Point(Tut_05_Select_Striker, starts[1]);
        Point(Tut_06_Move_Striker, slots.Find(slot => slot.Id == StrikerPost));

        // FixedSpawnSlot removes used slots from starts, so nothing else should hold on to that
        // list.
        battle.Add(new FixedSlotSummonCheat(battle.Add(new FixedSpawnSlot(starts))));
        battle.Add(new FixedSlotAirdropCheat(slots.FindAll(slot => !slot.spawn)));
        battle.Add<MedicPerkSelectionModifier>();
    }

    static void Point(TutStep step, SlotDefense? slot)
    {
        // A slot that was not found leaves alert null, and the step simply gets no mark.
        var alert = slot?.Node.AddChild(step.ToString()).Inactive().Add(new TutorialSlotAlert(step));
        alert?.Node.Add(new GroundMark(Pattern.Corners, FxColor.Gold, MapLayout.Cell) { Pulse = 0.12f });
    }
}
