/*
 * Draws one chest on the points bar and decides what a tap does. Init sets the look from the
 * passed and claimed flags and may be called again on the same node with each redraw of the bar.
 * The visibility of the rays doubles as the claimable state, which both the wiggle and OnClick
 * consult.
 */
namespace Redoubt.Game.Features.Quest;

/// <summary>A point chest: it shows what it holds until it is reached, then wiggles until it is claimed.</summary>
public sealed class UIQuestChestNode : Widget
{
    const float WiggleDegrees = 7.5f;
    const float WiggleScale = 1.15f;
    /// <summary>
    /// An odd count of back-and-forth swings ends at the far value, where the return tweens in
    /// Wiggle begin.
    /// </summary>
    const int WiggleSwings = 5;
    const float RestSeconds = 2;

    readonly Image chestIcon = Kit.Icon(size: 116);
    readonly Label pointTxt = Kit.Caption().OfSize(Theme.NoteSize).Pin(Anchor.Bottom, 0, -58);
    readonly Image claimableVFX = Kit.Rays(Theme.Gold, 200);
    Button button = null!;
    QuestTab questTab;
    QuestChestConfig chestCfg = new();
    Sequence? wiggleSeq;

    bool IsClaimable => claimableVFX.Node.ActiveSelf;

    public void Init(QuestTab tab, QuestChestConfig config, bool isPassed, bool isClaimed)
    {
        (questTab, chestCfg) = (tab, config);
        pointTxt.Text = $"{config.pointRequired}";
        chestIcon.Show($"chest_{tab.ToString().ToLowerInvariant()}{(isClaimed ? "_open" : "")}");
        // Only a chest both passed and claimed ignores taps; one not yet reached still opens its
        // preview.
        button.Interactable = !(isPassed && isClaimed);
        claimableVFX.Node.SetActive(isPassed && !isClaimed);
        // A wiggle already running is kept, so a redraw does not restart it.
        if (IsClaimable)
            wiggleSeq ??= Wiggle(chestIcon.Node);
        else
            StopWiggle();
    }

    protected override INodePart Build() =>
        button = Kit.Stack(claimableVFX, chestIcon, pointTxt).Named("Chest").Tappable(OnClick);

    /// <summary>
    /// Clearing the sequence here lets the next Init start a new one.
    /// </summary>
    protected override void OnDisable() => StopWiggle();

    static Sequence Wiggle(Node chest) =>
        Tweens
            .Sequence()
            .Append(
                Tweens
                    .Value(0, WiggleDegrees, 0.15f, degrees => chest.Tilted(degrees))
                    .Eased(Ease.InOutSine)
                    .Looped(WiggleSwings, LoopStyle.Yoyo)
            )
            .Join(
                Tweens
                    .Value(1, WiggleScale, 0.2f, scale => chest.Scaled(scale))
                    .Eased(Ease.InOutSine)
                    .Looped(WiggleSwings, LoopStyle.Yoyo)
            )
            .Append(Tweens.Value(WiggleDegrees, 0, 0.1f, degrees => chest.Tilted(degrees)))
            .Append(Tweens.Value(WiggleScale, 1, 0.1f, scale => chest.Scaled(scale)))
            .AppendInterval(RestSeconds)
            .Looped()
            .InRealTime()
            .BoundTo(chest);

    void StopWiggle()
    {
        wiggleSeq?.Kill();
        wiggleSeq = null;
        // A sequence killed in mid-swing leaves the icon tilted and enlarged, so its pose is put
        // back by hand.
        chestIcon.Tilted(0).Scaled(1);
    }

    void OnClick()
    {
        // The claim names only the tab, not this chest; which chests are paid is decided by the
        // set.
        if (IsClaimable)
            this.ClaimFromHere(() => GameDataManager.data.RequestClaimQuestChestsReward(questTab));
        else
            UIRewardsPreview.Show(this, Texts.Get("ChestRewardTxt"), chestCfg.rewards);
    }
}
