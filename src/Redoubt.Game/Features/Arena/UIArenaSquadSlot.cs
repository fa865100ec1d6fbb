/*
 * Draws one cell's hero card and turns drags and taps into the OnSlotDrop and OnSlotClick
 * callbacks, leaving it to the receiver where a hero goes. The card sits in holder, which moves
 * within the cell and has a canvas of its own for its drawing order. After a drop the holder stays
 * where it was released until the receiver places it, by SnapBack or by SetData with an entry.
 */
namespace Redoubt.Game.Features.Arena;

/// <summary>A cell of an arena grid, with the card of the hero who stands on it.</summary>
public sealed class UIArenaSquadSlot(float cardScale) : UIComponent, IDragHandler, IPressHandler
{
    const int LiftedOrder = 10;
    const float FlySeconds = 0.1f;

    public int slotIndex = -1;
    public bool disableEditing;

    /// <summary>Gets the card's offset from the middle of its cell.</summary>
    public Action<UIArenaSquadSlot, Vector2>? OnSlotDrop;
    public Action<UIArenaSquadSlot>? OnSlotClick;

    readonly UIHeroSquadCard squadCard = Kit.Make<UIHeroSquadCard>();
    readonly Canvas cardCanvas = new() { OverrideSorting = true };
    Node holder = null!;
    Vector2 pressOffset;

    public SquadSlotData? data { get; private set; }
    public Vector3 CardPosition => holder.Position;

    public void SetData(SquadSlotData? entry, HeroData? hero)
    {
        data = entry;
        holder.SetActive(entry != null);
        SetSelected(false);
        if (entry == null)
            return;

        squadCard.SetData(hero, hasShowEff: true);
        // An entry without a hero shows level 0, whatever level it stores.
        squadCard.SetLevel(hero == null ? 0 : entry.level);
        squadCard.UpdateNoticeIcons(disableEditing ? false : null);
        // Centres a card that a drag may have left elsewhere. FlyFrom has to come after SetData,
        // as this would kill its tween.
        SnapBack();
    }

    public void SetSelected(bool isSelected)
    {
        squadCard.SetSelected(isSelected);
        if (isSelected)
            squadCard.StartWiggle();
        else
            squadCard.StopWiggle();
    }

    public void SnapBack()
    {
        // Ended first, since a flight still running would go on moving the holder after the reset.
        holder.KillTweens();
        holder.LocalPosition = default;
        Lift(false);
    }

    public void FlyFrom(Vector3 position)
    {
        holder.Position = position;
        Lift(true);
        // The start is a world position, often another cell's; the goal is local zero, the middle
        // of this cell.
        holder.TweenLocalPosition(default, FlySeconds).OnComplete(() => Lift(false));
    }

    bool IDragHandler.WantsDrag(Vector2 way) => !disableEditing && data != null;

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        // Keeps the grip, so that the card doesn't jump to the pointer: pressed 20 right of a
        // centred card, a pointer at 50 puts the card at 30.
        pressOffset = Rect.ToLocal(pointer.PressPosition) - holder.LocalPosition.XY();
        Lift(true);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => holder.LocalPosition = new(CardOffset(pointer), 0);

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        Lift(false);
        OnSlotDrop?.Invoke(this, CardOffset(pointer));
    }

    void IPressHandler.OnTap(PointerEvent pointer)
    {
        if (!disableEditing)
            OnSlotClick?.Invoke(this);
    }

    protected override void OnAttach() =>
        this.With(
                Kit.Shape(Skin.Rounded, Theme.Panel)
                    .Fill(6)
                    .With(Kit.Icon("arena_shield", 72).Tinted(Theme.Inset.WithAlpha(0.35f))),
                holder = Kit.Stack(squadCard).Scaled(cardScale).Add(cardCanvas).Node
            )
            .Blocking();

    Vector2 CardOffset(PointerEvent pointer) => Rect.ToLocal(pointer.Position) - pressOffset;

    /// <summary>Cards draw over every cell, and a moving one over the other cards.</summary>
    void Lift(bool isLifted) =>
        cardCanvas.SortingOrder =
            (Node.GetInParents<UIPopupBase>()?.canvas.SortingOrder ?? 0) + 1 + (isLifted ? LiftedOrder : 0);
}
