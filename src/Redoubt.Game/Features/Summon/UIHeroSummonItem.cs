/*
 * Takes one drawn hero through up to three states: back, hero and material. SetData must come
 * first, then PrepareShow, which colours the effects and hides the front, then ShowCard, and
 * ShowShard for a duplicate. PopupSummonResult makes these calls and sets their timing. The flash
 * starts by itself when ShowCard activates its node, and disabling the item resets a half-finished
 * turn.
 */
namespace Redoubt.Game.Features.Summon;

/// <summary>One draw: face down in the glow of its rarity, then the hero, and for a duplicate its material.</summary>
public sealed class UIHeroSummonItem : Widget
{
    const float FlipSeconds = 0.3f;
    const float FlashSeconds = 0.45f;

    /// <summary>From this rarity up a card trembles before it turns, and keeps its rays afterwards.</summary>
    const Rarity Prized = Rarity.Epic;

    /// <summary>
    /// Almost no width at full height, so scaling to it looks like a card turned side-on.
    /// </summary>
    static readonly Vector3 EdgeOn = new(0.01f, 1, 1);

    readonly Image halo = Kit.Glow(Color.White, 400);
    readonly Image rays = Kit.Rays(Color.White, 480);
    readonly Image ring = Kit.Icon("summon_ring", UIHeroSquadCard.Height).Pin(Anchor.Center);
    readonly Image flash = Kit.Shape(Skin.Rounded).Fill();
    readonly Image prepareEff = Kit.Picture("summon_card_back").Fill();
    readonly Sparkles sparkles = Kit.Burst();
    readonly UIHeroSummonPreviewCard card = Kit.Make<UIHeroSummonPreviewCard>().Fill();
    readonly Node newTag = Kit.Tag(Kit.Caption("squad_new")).Pin(Anchor.TopRight, 12, 20);
    readonly Node shadowObj = Kit.Box().On(Skin.Rounded, Theme.Ink.WithAlpha(0.35f)).Fill(8);
    readonly UIResourceItem shardItem = Kit.Make<UIResourceItem>();
    Node face = null!;
    Node showupEff = null!;
    Wiggle tremble = null!;

    public HeroData heroData { get; private set; } = null!;
    /// <summary>
    /// Read from the card back, which PrepareShow activates and ShowCard hides, so there is no
    /// separate flag to keep in step.
    /// </summary>
    public bool IsRevealed => !prepareEff.Node.ActiveSelf;

    public void SetData(HeroData hero) => heroData = hero;

    public void PrepareShow()
    {
        var color = GUIUtils.GetRarityColor(heroData.rarity);
        var isPrized = heroData.rarity >= Prized;
        (halo.Color, rays.Color) = (color.WithAlpha(isPrized ? 1 : 0.45f), color.Lighter(0.2f).WithAlpha(0.8f));
        prepareEff.Color = color.Lighter(0.15f);
        ring.Color = sparkles.Color = color.Lighter(0.5f);
        // Rarer heroes throw more sparks: a rarity value of 0 gives 12, a value of 2 gives 36.
        sparkles.Count = 12 * ((int)heroData.rarity + 1);

        prepareEff.Node.SetActive(true);
        tremble.Set(isPrized);
        // Hides whatever an earlier reveal left on. showupEff must be off here, because its
        // timeline plays on being enabled.
        foreach (var part in (INodePart[])[rays, showupEff, card, newTag, shadowObj])
            part.Node.SetActive(false);
    }

    public void ShowCard(bool playSound)
    {
        prepareEff.Node.SetActive(false);
        showupEff.SetActive(true);
        rays.Node.SetActive(heroData.rarity >= Prized);
        // An id of 0 marks a duplicate, so only a hero new to the player gets the tag.
        newTag.SetActive(heroData.id != 0);
        card.SetHero(heroData.name);
        // Undoes ShowShard, which hides the labels, in case the card is used again.
        card.ShowLabels(true);
        GUIUtils.TweenScaleWhenActive(card.Node, true);
        if (playSound)
            SoundManager.Instance.PlayUI($"SFX_UI_Summon_Card_{heroData.rarity}");
    }

    /// <summary>
    /// Turns the card in two halves of 0.3 s. The material is swapped in between them, when the
    /// face is too thin for the change to be seen. Activating shadowObj also reveals shardItem,
    /// which Build puts inside it.
    /// </summary>
    public void ShowShard(string resource, long amount) =>
        Tweens
            .Sequence()
            .Append(face.TweenScale(EdgeOn, FlipSeconds))
            .AppendCallback(() =>
            {
                card.ShowLabels(false);
                shadowObj.SetActive(true);
                shardItem.SetResource(resource, amount);
            })
            .Append(face.TweenScale(1, FlipSeconds))
            .BoundTo(face);

    protected override INodePart Build()
    {
        (sparkles.Speed, sparkles.Size) = (900, 34);
        shardItem.format = "x{0}";
        shardItem.icon.Sized(104);
        shardItem.Gap(0).Pin(Anchor.Bottom, -6, 0);
        tremble = prepareEff.With(Kit.Icon("summon_emblem", 92).Pin(Anchor.Center)).Node.Add<Wiggle>();
        face = Kit.Box(prepareEff, card, shadowObj.With(shardItem), newTag).Fill();

        // This entrance sits on the item's own node, where PopupSummonResult looks up the timeline
        // to stagger the deal. The flash timeline sits on showupEff, so the two stay apart.
        Node.Add(Entrances.PopIn(Node));
        showupEff = Kit.Box(flash, ring, sparkles).Fill().Inactive();
        showupEff.Add(
            new TweenTimeline(steps => steps.Append(Tweens.Value(0, 1, FlashSeconds, PoseFlash).Eased(Ease.OutCubic)))
            {
                PlayOnEnable = true,
            }
        );
        return Kit.Box(halo, rays, face, showupEff).Sized(UIHeroSquadCard.Width, UIHeroSquadCard.Height);
    }

    protected override void OnDisable()
    {
        // A turn cut short would leave the face squeezed for the next use, so its tweens are
        // stopped before the scale is restored.
        face.KillTweens();
        face.Scaled(1);
    }

    /// <summary>The card comes out of a white flash, and a ring runs out: the rarer the hero, the further.</summary>
    void PoseFlash(float done)
    {
        flash.Alpha = ring.Alpha = 1 - done;
        // The ring starts at 0.6 and ends at 1.6 for a rarity value of 0, or at 2.8 for a value of
        // 2, while it fades out.
        ring.Scaled(0.6f + done * (1 + 0.6f * (int)heroData.rarity));
    }
}
