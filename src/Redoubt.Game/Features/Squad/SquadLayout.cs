/*
 * Makes and fills the two hero lists of a squad screen: a row of cards, one for each squad place,
 * and a scrolling reserve of heroes outside the squad. PositionCards and Reserve create the
 * widgets and tie them to the caller's tap handlers; Show and ShowReserve then fill them from a
 * given squad. Nothing is stored here, so the caller keeps the widgets and passes them back in.
 */
using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Squad;

/// <summary>The parts that the squad page and the formation have in common.</summary>
static class SquadLayout
{
    const float CardGap = 14;

    public static List<UIHeroSquadCard> PositionCards(Action<UIHeroSquadCard> onTap) =>
        [
            .. Enumerable
                .Range(0, SquadSlotData.MAX_SQUAD_COUNT)
                .Select(position =>
                {
                    var card = Kit.Make<UIHeroSquadCard>().Named($"Position{position}");
                    // Halving each card's delay keeps the order of the wave but lets it pass in
                    // half the time.
                    card.showEffectDelay = Entrances.WaveDelay(position, SquadSlotData.MAX_SQUAD_COUNT) / 2;
                    card.Tappable(() => onTap(card));
                    return card;
                }),
        ];

    public static Node Row(List<UIHeroSquadCard> cards) => Kit.Row([.. cards]).Gap(CardGap);

    public static void Show(this List<UIHeroSquadCard> cards, List<SquadSlotData> squad, bool hasShowEff)
    {
        for (var i = 0; i < cards.Count; i++)
        {
            // A squad shorter than the row yields null here, and the card then gets the hero
            // looked up by id 0 and level 0.
            var slot = squad.ElementAtOrDefault(i);
            cards[i].SetData(data.GetHeroById(slot?.heroId ?? 0), hasShowEff);
            cards[i].SetLevel(slot?.level ?? 0);
        }
    }

    public static UIScrollViewController Reserve(Action<UIHeroSquadViewItem> onTap)
    {
        var list = Kit.ScrollList<UIHeroSquadViewItem>(
            UIHeroSquadCard.Width,
            UIHeroSquadCard.Height + CardGap,
            UIHeroSquadViewItem.Columns
        );
        list.ScrView.Content.Gap(CardGap).Padded(0, 20);
        list.onItemButtonClick = cell => onTap(cell.Require<UIHeroSquadViewItem>());

        list.emptyObject = Kit.Label("squad_reserve_empty").Tinted(Theme.Quiet).Fill().Node;
        return list.With(list.emptyObject);
    }

    /// <summary>Lists the heroes that stand outside a squad, strongest first, and returns them.</summary>
    public static List<long> ShowReserve(this UIScrollViewController list, HeroClass filter, List<SquadSlotData> squad)
    {
        var heroIds = data.GetUndeplyedHeroIds(filter, squad);
        // Sorts in place, so the list shown and the list returned share one order.
        data.SortHeroIds(heroIds);
        list.SetListData(heroIds, true, true);
        return heroIds;
    }
}
