namespace Redoubt.Game.Battle.Popups;

/// <summary>The last step of a battle. Only its own buttons close it, and closing it tears the battle down.</summary>
public abstract class ResultPopup : UIPopupBase
{
    protected readonly UIStageRewards rewardsGrid = Kit.RewardGrid(columns: 4, animated: true);

    /// <summary>Says that the rewards wait for the server, which has not answered the result yet.</summary>
    readonly Label waitingNote = Kit.Label().Named("Waiting").Inactive();

    Node rewardsGroup = null!;

    /// <summary>The result on this device whose answer the rewards wait for; null when they wait for none.</summary>
    KeptRequest? waitingFor;

    protected ResultPopup() => destroyOnDissmis = true;

    public override void BackClickToClose() { }

    protected override void OnEnable() => SoundManager.Instance.StopMusic();

    protected void ShowRewards(RewardsData? rewards)
    {
        rewardsGrid.SetRewards(rewards);
        rewardsGroup.SetActive(rewardsGrid.items.Count > 0 || waitingNote.Node.ActiveSelf);

        // The grid may have been shifted for the mode; its place in the column goes with it.
        var drop = -rewardsGrid.Rect.Shift.Y;
        rewardsGroup.Padded(40, 40 - drop, 40, 52 + drop);
    }

    /// <summary>
    /// The server has not answered the result: the popup shows all the same, as the battle ended, and says so where the
    /// rewards would be. Sent home with a message instead, the player never saw the battle won or lost.
    /// </summary>
    /// <param name="kept">The result as kept on this device, whose answer <see cref="Settle"/> brings; null when none is.</param>
    public void WaitForServer(KeptRequest? kept, string note)
    {
        waitingFor = kept;
        waitingNote.Text = note;
        waitingNote.Node.SetActive(true);
        ShowRewards(null);
    }

    public bool IsWaitingFor(KeptRequest kept) => waitingFor == kept;

    /// <summary>The server's answer to the result that waited: what it paid, or why it did not count it.</summary>
    public void Settle(SubmitBattleResultResponse reply)
    {
        waitingFor = null;
        if (reply.Succeeded)
        {
            waitingNote.Node.SetActive(false);
            ShowRewards(reply.rewards);
        }
        else
            waitingNote.Text = Texts.Format("battle_result_kept_refused_msg", BattleManager.RefusalReason(reply));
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
        rewardsGroup = Kit.Panel(rewardsGrid.rewardTitle, rewardsGrid, waitingNote);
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
