/*
 * Fills one line from a stat's name, which also selects the icon and, with a prefix for each kind
 * of list, the title text. The hero, talent and gear forms end in Fill, which writes every part of
 * the line. The two plain Init methods write texts only and leave the icon alone, so they suit a
 * line whose icon is set already, such as one from Untitled.
 */
namespace Redoubt.Game.Features.Squad;

/// <summary>One line of a stat list: icon, name and value, and for gear the value at the next level.</summary>
public sealed class UIHeroStatsItem : Widget
{
    readonly Image statsIcon = Kit.Icon(size: 60);
    readonly Label statsTitleTxt = Kit.Label().OneLine().Aligned(Align.Start).Tinted(Theme.Quiet).Grow();
    readonly Label statsValueTxt = Kit.Caption();
    readonly Label statsNextValueTxt = Kit.Caption().Tinted(Theme.Good);
    readonly Node nextValue = Kit.Row().Gap(Theme.TightGap).Inactive();

    public Node statsContainer { get; } = Kit.Row().Gap(16).Tall(72);

    /// <summary>A line for a stat whose name is part of its text.</summary>
    public static UIHeroStatsItem Untitled(string statName, float fontSize = Theme.NoteSize)
    {
        // The icon is chosen here once, and the hidden title leaves its room to the value.
        var item = Kit.Make<UIHeroStatsItem>();
        item.statsIcon.Show("stats_" + statName).Sized(52);
        item.statsTitleTxt.Node.SetActive(false);
        item.statsValueTxt.OfSize(fontSize).Aligned(Align.Start).Grow();
        return item;
    }

    public void Init(string value) => statsValueTxt.Text = value;

    public void Init(string name, string value) =>
        (statsTitleTxt.Text, statsValueTxt.Text) = (Texts.Get("HeroStatsTitle_" + name), value);

    public void InitHero(string name, string value) => Fill(name, "gear_stats_name_", value);

    /// <summary>
    /// The name is the key for reading and formatting the value as well as for the icon and title.
    /// </summary>
    public void InitHero(string name, BattleUnitStats stats) =>
        InitHero(name, GUIUtils.GetHeroStatValue(name, UnitStatHelper.GetStat(stats, name)));

    public void InitTalent(string name, string value, string? color) =>
        Fill(name, "stat_name_", string.IsNullOrEmpty(color) ? value : $"<color=#{color}>{value}</color>");

    public void InitGear(string name, string value, string nextValue) =>
        Fill(name, "gear_stats_name_", value, nextValue);

    protected override INodePart Build() =>
        statsContainer.With(
            statsIcon,
            statsTitleTxt,
            statsValueTxt,
            nextValue.With(Kit.Icon("hero_next", 36), statsNextValueTxt)
        );

    void Fill(string name, string titleFamily, string value, string? next = null)
    {
        statsIcon.Show("stats_" + name);
        (statsTitleTxt.Text, statsValueTxt.Text, statsNextValueTxt.Text) = (Texts.Get(titleFamily + name), value, next);
        // The next value appears only for a real change: 120 to 135 shows it, 120 to 120 or a null
        // does not.
        nextValue.SetActive(next is not null && next != value);
    }
}
