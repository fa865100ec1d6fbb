/*
 * Show hands the name and rewards on, and OnCreate puts them into the grid that BuildContent made.
 */
namespace Redoubt.Game.Shell.Popups;

/// <summary>What a chest holds, shown above it.</summary>
public sealed class UIRewardsPreview : AnchoredPopup<UIRewardsPreview>
{
    const int MostColumns = 4;
    const float CellSize = 140;

    UIStageRewards rewardsContainer = null!;

    public static void Show(INodePart target, string name, IReadOnlyDictionary<string, long> rewards) =>
        Toggle(target, name, rewards);

    public override void OnCreate(params object?[] args)
    {
        var rewards = (IReadOnlyDictionary<string, long>)args[1]!;
        nameText.Text = (string)args[0]!;
        // One column per reward, from 1 to 4: three fill one row, six need rows of 4 and 2, and
        // none still gives 1.
        rewardsContainer.rewardsGrid.Columns = Math.Clamp(rewards.Count, 1, MostColumns);
        rewardsContainer.SetRewards(rewards);
    }

    protected override INodePart BuildContent() => rewardsContainer = Kit.RewardGrid(MostColumns, CellSize);
}
