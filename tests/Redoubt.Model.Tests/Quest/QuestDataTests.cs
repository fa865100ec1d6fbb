/*
 * Tests quest progress and the events of a merged quest set. Actions are counted once per type for
 * the whole profile, and a task derives its own progress from that count and the count at which it
 * began. The first test follows one action through three lists; the second merges server copies
 * into one set and notes the events.
 */
namespace Redoubt.Model.Tests.Quest;

public sealed class QuestDataTests
{
    [Fact]
    public void An_action_that_three_lists_count_is_counted_once_and_from_each_tasks_start()
    {
        var profile = GameJson.Read<GameData>(
            """
            { progression: {missionCounts: {SignIn: 14}},
              quest: { dailyQuest: {tasks: [{tab: 'Daily', type: 'SignIn', startActionCount: 10}]},
                       weeklyQuest: {tasks: [{tab: 'Weekly', type: 'SignIn', startActionCount: 3}]},
                       achievement: {tasks: [{tab: 'Achievement', type: 'SignIn'}]} } }
            """
        )!;
        using var scope = new ModelScope { Profile = profile }.Enter();

        // The shared count goes from 14 to 15, not to 17, though three lists hold the task. The
        // daily task then shows 15 - 10 = 5 and the weekly one 15 - 3 = 12.
        profile.RequestAddQuestTaskProgress(QuestTaskType.SignIn, 1);
        // No task asks for this action, so it must leave no entry in the counts.
        profile.RequestAddQuestTaskProgress(QuestTaskType.UseGem, 1);

        Assert.Equal(5, profile.quest!.dailyQuest.tasks[0].actionCount);
        Assert.Equal(12, profile.quest.weeklyQuest.tasks[0].actionCount);
        Assert.Equal(new() { [QuestTaskType.SignIn] = 15 }, profile.progression!.missionCounts);
    }

    [Theory]
    [InlineData("{point: 20, claimedChest: 1}", "")]
    [InlineData("{point: 30, claimedChest: 1, tasks: [{}]}", "tasks points")]
    [InlineData("{point: 10, claimedChest: 1}", "chests")]
    [InlineData("{point: 20, claimedChest: 2}", "chests")]
    public void A_merged_set_announces_what_changed(string sent, string expected)
    {
        var (set, raised) = (new ActionQuestData { point = 20, claimedChest = 1 }, new List<string>());
        set.OnChestDataChanged += () => raised.Add("chests");
        set.OnTaskDataChanged += () => raised.Add("tasks");
        set.OnTaskRewardClaimed += () => raised.Add("points");
        set.UpdateData(GameJson.Read<ActionQuestData>(sent)!);
        Assert.Equal(expected, string.Join(' ', raised));
    }
}
