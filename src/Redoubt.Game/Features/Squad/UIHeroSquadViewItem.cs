using static Redoubt.Game.Link.GameDataManager;

namespace Redoubt.Game.Features.Squad;

/// <summary>A hero without a position, as a cell of a scrolling list.</summary>
public sealed class UIHeroSquadViewItem : UIScrollItemController
{
    public const int Columns = 5;

    public UIHeroSquadCard heroCard { get; } = Kit.Make<UIHeroSquadCard>();
    public long heroId { get; private set; }

    /// <summary>Called whenever the cell has been bound to a hero.</summary>
    public Action<UIHeroSquadViewItem>? OnDataUpdated { get; set; }

    public override void UpdateData() => SetItem((long)_data!);

    public void SetItem(long id)
    {
        heroId = id;
        Node.Name = data.heroes[id].name;
        heroCard.showEffectDelay = Entrances.WaveDelay(index, Columns);
        heroCard.SetData(data.GetHeroById(id), hasShowEff: listController?.isNotifyChanged == false);
        heroCard.SetLevel(1);
        OnDataUpdated?.Invoke(this);
    }

    protected override INodePart Build() => heroCard.Tappable(() => listController?.onItemClick(Node));
}
