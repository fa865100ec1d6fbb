/*
 * Shows the squad's class bonus as a pill with an icon, a percentage and twinkles, and lists the
 * tiers in a tooltip on tap. Tier is computed from the game data at each read and indexes both the
 * percentages and the twinkles, so their orders must agree. The panel follows OnHeroChanged while
 * it is enabled.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Squad;

/// <summary>What the squad gains from fielding several heroes of one class.</summary>
public sealed class SquadBonusPanel : Widget
{
    static readonly Color ActiveColor = Color.Hex(0x21FB30);
    static readonly Color IdleColor = Color.Hex(0xBCBCBC);

    readonly Image squadImage = Kit.Icon(size: 84);
    readonly Label buffText = Kit.Caption().OfSize(32);
    /// <summary>
    /// One entry for each tier, lowest first. The tooltip takes its number of tiers from here, so
    /// Percents needs at least as many entries.
    /// </summary>
    readonly List<Node> vfx =
    [
        Kit.Twinkles(6, Theme.Good).Node,
        Kit.Twinkles(10, Theme.Sky).Node,
        Kit.Twinkles(16, Theme.Gold).Node,
    ];

    static List<float> Percents => ConfigManager.gameCfg.squadBonus!;

    /// <summary>The entry of the bonus table that applies; below 0 without a bonus.</summary>
    static int Tier => data.IsSquadBonusActive().Count - SquadSlotData.BonusCount;

    public void OnTooltip()
    {
        var tiers = Enumerable.Range(0, vfx.Count).ToList();
        // Tier 0 stands for BonusCount heroes and each further tier for one more; a BonusCount of
        // 3, say, would give 3/4/5.
        var counts = string.Join('/', tiers.Select(tier => Marked(tier, $"{tier + SquadSlotData.BonusCount}")));
        var values = string.Join('/', tiers.Select(tier => Marked(tier, $"{Percents[tier]}%")));
        UITooltip2.Show(
            squadImage.Rect,
            Texts.Get("SquadBonusTitle"),
            Texts.Format("SquadBonusTooltip", counts, values)
        );
    }

    protected override INodePart Build() =>
        Kit.Pill(squadImage, buffText, Kit.Icon("kit_info", 52))
            .With([.. vfx])
            .Padded(32, 6)
            .Gap(20)
            .Tappable(OnTooltip);

    protected override void OnEnable()
    {
        data.OnHeroChanged += Refresh;
        // Catches up with changes that went unheard while the panel was disabled.
        Refresh();
    }

    protected override void OnDisable() => data.OnHeroChanged -= Refresh;

    static string Marked(int tier, string text) => tier == Tier ? $"<color={ActiveColor.ToHex()}>{text}</color>" : text;

    void Refresh()
    {
        var tier = Tier;
        var percent = tier < 0 ? 0 : Percents[tier];
        squadImage.Show($"icon_squad_{data.IsSquadBonusActive().Count}");
        buffText.Saying(Texts.Format("SquadBonusValue", percent, percent)).Tinted(tier < 0 ? IdleColor : ActiveColor);
        // A tier below 0 matches no index, so without a bonus all twinkles go off.
        for (var i = 0; i < vfx.Count; i++)
            vfx[i].SetActive(i == tier);
    }
}
