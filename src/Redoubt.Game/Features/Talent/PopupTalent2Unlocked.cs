/*
 * Shows a talent that has just been unlocked as an enlarged card with its stats. OnCreate first
 * puts everything in its final place through Init, and if a starting point came along,
 * PlayShowupAnim moves the card back there and flies it in. Init has to come first, because the
 * flight is measured from the card's resting place. Closing the popup leads on to the next
 * tutorial step.
 */
namespace Redoubt.Game.Features.Talent;

/// <summary>Arguments: the node's type, the talent, its level, and perhaps the place from which its card flies in.</summary>
public sealed class PopupTalent2Unlocked : UIPopupBase
{
    const float FlightSeconds = 0.2f;
    const float FadeSeconds = 0.1f;
    const float CardFinalScale = 1.8f;
    const float TutorialDelay = 0.1f;

    readonly UITalentCardViewItem cardItem = Kit.Make<UITalentCardViewItem>();
    readonly UIGearBaseStatsPanel statsPanel = Kit.Make<UIGearBaseStatsPanel>();
    readonly CanvasGroup statsGroup = new();

    public override void OnCreate(params object?[] args)
    {
        base.OnCreate(args);
        Init((TalentNodeType)args[0]!, (string)args[1]!, (int)args[2]!);
        // The opener may pass null as the start, which does not match Vector3; the card then
        // simply stays where Init put it.
        if (args is [_, _, _, Vector3 start])
            PlayShowupAnim(start);
    }

    /// <summary>
    /// The delay runs on the tutorial manager, since this popup is on its way out.
    /// </summary>
    public override void OnDismiss() =>
        TutorialManager.instance.DoAction(
            () => TutorialManager.instance.ShowStep(TutStep.Tut_14_CampaignPage),
            TutorialDelay
        );

    public void Init(TalentNodeType nodeType, string talentName, int level)
    {
        // A B node is shown as Legend whatever its level; for an A node level 6 gives (6 - 1) / 5
        // = 1, the second tier.
        cardItem.SetCard(
            nodeType,
            talentName,
            level,
            nodeType == TalentNodeType.NodeB ? Rarity.Legend : StarArc.TierOf(level)
        );
        statsPanel.InitTalent(
            ConfigManager.talent2Config.GetTalentStats(talentName, level),
            Theme.Good.ToHex().TrimStart('#')
        );
        Pose(default, CardFinalScale);
        statsGroup.Alpha = 1;
    }

    public void PlayShowupAnim(Vector3 start)
    {
        // The card still rests at shift zero here, so this offset puts it at the start; halfway
        // through, half the offset is left and the scale is 1.4.
        var away = (start - cardItem.Node.Position).XY();
        Pose(away, 1);
        statsGroup.Alpha = 0;
        Tweens
            .Sequence()
            .Append(
                Tweens.Value(0, 1, FlightSeconds, done => Pose(away * (1 - done), float.Lerp(1, CardFinalScale, done)))
            )
            .Append(Tweens.Value(0, 1, FadeSeconds, alpha => statsGroup.Alpha = alpha))
            .InRealTime()
            .BoundTo(this);
    }

    protected override INodePart Build()
    {
        soundOnShow = "SFX_UI_Squad_Starup";
        return Kit.Showcase(
            "talent_unlocked_title",
            Kit.Box(cardItem.Pin(Anchor.Center, 0, -20)).Tall(600),
            Kit.Inset(statsPanel).Wide(680).Add(statsGroup)
        );
    }

    void Pose(Vector2 shift, float scale) => cardItem.Scaled(scale).Rect.Shift = shift;
}
