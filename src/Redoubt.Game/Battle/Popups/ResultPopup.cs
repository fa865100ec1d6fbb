namespace Redoubt.Game.Battle.Popups;

/// <summary>The last step of a battle. Only its own buttons close it, and closing it tears the battle down.</summary>
public abstract class ResultPopup : UIPopupBase
{
    protected readonly UIStageRewards rewardsGrid = Kit.RewardGrid(columns: 4, animated: true);

    Node rewardsGroup = null!;

    protected ResultPopup() => destroyOnDissmis = true;

    public override void BackClickToClose() { }

    protected override void OnEnable() => SoundManager.Instance.StopMusic();

    protected void ShowRewards(RewardsData? rewards)
    {
        rewardsGrid.SetRewards(rewards);
        rewardsGroup.SetActive(rewardsGrid.items.Count > 0);

        // The grid may have been shifted for the mode; its place in the column goes with it.
        var drop = -rewardsGrid.Rect.Shift.Y;
        rewardsGroup.Padded(40, 40 - drop, 40, 52 + drop);
    }

    /// <summary>Makes a button do this, and then close the popup.</summary>
    protected void CloseWith(Button button, Action? action) =>
        button.SetAction(() =>
        {
            action?.Invoke();
            Dismiss();
        });

    /// <summary>The banner, the arena's trophies, the rewards, and then the given parts.</summary>
    protected Node Frame(ResultBanner banner, Color light, params ReadOnlySpan<INodePart?> parts)
    {
        var arenaResult = Kit.Make<UIPvpArenaResultItem>().Inactive().Node;
        rewardsGrid.rewardTitle = Kit.Section("claim_rewards_title");
        rewardsGroup = Kit.Panel(rewardsGrid.rewardTitle, rewardsGrid);
        rewardsGrid.rewardBGs.Add(rewardsGroup.Require<Image>());
        Node.Add(new UIPlayModeController(BattleMode.PvP, [arenaResult], []));
        return Kit.Box(
                Kit.Solid(Theme.Dim).Fill().Blocking(),
                Kit.Column(Kit.Stack(Kit.Rays(light, 1300), Kit.Part("Banner", banner)), arenaResult, rewardsGroup)
                    .With(parts)
                    .Gap(32)
                    .Wide(Theme.DialogWidth)
                    .Pin(Anchor.Center, 0, 20)
            )
            .Fill();
    }
}
