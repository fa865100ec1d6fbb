/*
 * Draws either a perk or a skill in the same frame, through two Init methods that end in the
 * shared Fill. The perk form also stores heroName and perkName, from which the title, its colour
 * and the tooltip are worked out later. For a perk that can be chosen, SetHold is called after
 * Init, since Fill replaces the tap action, and SetToggled then shows whether it is the chosen
 * one.
 */
namespace Redoubt.Game.Features.Squad;

/// <summary>A battle perk or a skill as a framed icon. A skill explains itself when tapped; a perk only where its panel asks.</summary>
public sealed class UIHeroSkillItem : Widget
{
    public const float Size = 156;
    const float ToggleSeconds = 0.15f;
    const float IdleScale = 0.85f;
    static readonly Color IdleTint = new(0.5f, 0.5f, 0.5f);

    readonly Node root = Kit.Box().Sized(Size);
    readonly Image borderImg = Kit.Picture("frame_common").Fill();
    readonly Image skillIcon = Kit.Picture().Fill(16);
    readonly Node lockMask = Kit.Stack(Kit.Icon("kit_lock", 64)).On(Skin.Rounded, Theme.Dim).Fill(8).Inactive();
    readonly Label levelTxt = Kit.Caption().Pin(Anchor.BottomRight, -12, 8);
    readonly Label cooldownTxt = Kit.Caption("hero_perk_active")
        .OfSize(Theme.SmallestText)
        .Tinted(Theme.Good)
        .Pin(Anchor.Bottom, 0, -14)
        .Inactive();
    HoldClickableButton button = null!;
    Action? holdAction;

    public string heroName { get; private set; } = "";
    public string perkName { get; private set; } = "";
    public bool isToggled { get; private set; }

    /// <summary>
    /// Looked up from perkName at each read; a perk without a config counts as Common.
    /// </summary>
    Rarity PerkRarity => ConfigHelper.GetPerkConfig(perkName)?.rarity ?? Rarity.Common;
    string PerkTitle => $"<color=#{GUIUtils.GetRarityColorCode(PerkRarity)}>{Texts.Get(perkName + "_name")}</color>";

    /// <summary>The line that says how many stars unlock a skill.</summary>
    public static string BuildStarsString(int stars) =>
        Texts.Format("skill_desc_unlock", string.Concat(Enumerable.Repeat("<sprite name=star>", Math.Max(stars, 0))));

    public void Init(string unitName, string perk)
    {
        (heroName, perkName) = (unitName, perk);
        // PerkRarity reads perkName, so the names have to be stored before this line.
        borderImg.Show("frame_", PerkRarity);
        Fill(UIManager.instance.GetPerkIconSprite(perk, unitName), level: null, isLocked: false, onTap: null);
    }

    /// <summary>
    /// Leaves heroName, perkName and the frame as they are; a locked skill hides its level and
    /// shows the padlock instead.
    /// </summary>
    public void Init(string skillName, int skillLevel, bool isUnlocked, bool hasTooltip, int unlockStar)
    {
        Fill(
            Sprites.Find(skillName),
            isUnlocked ? skillLevel : null,
            !isUnlocked,
            hasTooltip ? ShowSkillTooltip : null
        );

        void ShowSkillTooltip() =>
            UITooltip.Show(
                Rect,
                GUIUtils.GetSkillDisplayName(skillName),
                GUIUtils.GetSkillDescription(skillName) + (isUnlocked ? "" : "\n\n" + BuildStarsString(unlockStar))
            );
    }

    public void OnItemClick() => UITooltip.Show(Rect, PerkTitle, GUIUtils.GetPerkDescription(perkName));

    /// <summary>A short tap explains the perk; holding it calls the action.</summary>
    public void SetHold(Action onHold)
    {
        button.Node.Require<Button>().SetAction(OnItemClick);
        // Takes off the action of an earlier call, so that a second SetHold replaces the first and
        // does not add to it; on the first call holdAction is null and nothing is removed.
        button.OnHoldClicked -= holdAction;
        button.OnHoldClicked += holdAction = onHold;
    }

    /// <summary>
    /// A call with true shows the toast again even if the perk was on already. Both tweens run in
    /// real time, so a stopped game clock does not hold them up.
    /// </summary>
    public void SetToggled(bool isOn)
    {
        isToggled = isOn;
        cooldownTxt.Node.SetActive(isOn);
        Tweens
            .To(() => skillIcon.Color, tint => skillIcon.Color = tint, isOn ? Color.White : IdleTint, ToggleSeconds)
            .InRealTime()
            .BoundTo(this);
        root.TweenScale(isOn ? 1 : IdleScale, ToggleSeconds).InRealTime();
        if (isOn)
            ToastMessage.Show(Texts.Format("SelectActivePerkMsg", PerkTitle));
    }

    protected override INodePart Build()
    {
        button = Node.Add<HoldClickableButton>();
        return root.With(borderImg, skillIcon, lockMask, levelTxt, cooldownTxt);
    }

    void Fill(Sprite? icon, int? level, bool isLocked, Action? onTap)
    {
        skillIcon.Sprite = icon;
        // A null level formats as an empty text, and its label is hidden.
        levelTxt.Saying($"{level}").Node.SetActive(level is not null);
        lockMask.SetActive(isLocked);
        button.Node.Require<Button>().SetAction(onTap);
    }
}
