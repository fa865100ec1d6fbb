/*
 * Turns a squad requirement into one line of text with a tick or a cross. The panel listens to no
 * events, so its owner has to call Init again when the requirement or the squad may have changed.
 */
namespace Redoubt.Game.Features.Challenges;

/// <summary>Today's squad requirement and whether the squad meets it. Without a requirement it hides.</summary>
public sealed class UIDailyTrialPanel : Widget
{
    readonly Image classIcon = Kit.Icon();
    readonly Label descTxt = Kit.Caption().Aligned(Align.Start);
    readonly Image tickIcon = Kit.Icon("kit_check", 80);
    readonly Image invalidIcon = Kit.Icon("kit_close", 72).Tinted(Theme.Danger);

    public void Init(SquadHeroRequiredConfig? squadRequiredCfg)
    {
        var classes = squadRequiredCfg?.classRequired?.ToList() ?? [];
        // A null config, null classes and an empty set all hide the panel. SetVisible works on the
        // alpha instead, so an Init while the panel is faded out does not reveal it.
        Node.SetActive(classes.Count > 0);
        if (classes.Count == 0)
            return;

        var (first, count) = classes[0];
        var firstName = GUIUtils.GetHeroClassDisplayName(first);
        // Two classes, say A: 2 and B: 1, use DailyTrialDesc2 with 2, A, 1, B. A single class uses
        // DailyTrialDesc3 when its count is the whole squad, otherwise DailyTrialDesc1.
        descTxt.Text =
            classes.Count > 1
                ? Texts.Format(
                    "DailyTrialDesc2",
                    count,
                    firstName,
                    classes[1].Value,
                    GUIUtils.GetHeroClassDisplayName(classes[1].Key)
                )
                : Texts.Format(
                    count == SquadSlotData.MAX_SQUAD_COUNT ? "DailyTrialDesc3" : "DailyTrialDesc1",
                    count,
                    firstName
                );
        // The icon can stand for one class only, so it is hidden when more are required.
        classIcon.Show("icon_" + first.ToString().ToLowerInvariant()).Node.SetActive(classes.Count == 1);

        var isMet = GameDataManager.data.CheckSquadHeroRequired(squadRequiredCfg);
        tickIcon.Node.SetActive(isMet);
        invalidIcon.Node.SetActive(!isMet);
    }

    /// <summary>Hides it without giving up its room.</summary>
    public void SetVisible(bool visible) => Node.GetOrAdd<CanvasGroup>().Alpha = visible ? 1 : 0;

    protected override INodePart Build() =>
        Kit.Inset(
                Kit.Row(
                    classIcon,
                    Kit.Column(Kit.Note("DailyTrialTitle").Aligned(Align.Start), descTxt).Gap(0).Grow(),
                    tickIcon,
                    invalidIcon
                )
            )
            .Padded(Theme.Padding, 20);
}
