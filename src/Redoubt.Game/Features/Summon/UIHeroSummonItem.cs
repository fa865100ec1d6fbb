namespace Redoubt.Game.Features.Summon;

/// <summary>One draw: face down in the glow of its rarity, then the hero, and for a duplicate its material.</summary>
public sealed class UIHeroSummonItem : Widget
{
    const float FlipSeconds = 0.3f;
    static readonly Vector3 EdgeOn = new(0.01f, 1, 1);

    readonly Image halo = Kit.Glow(Color.White, 430);
    readonly Image rays = Kit.Rays(Color.White, 460);
    readonly Image prepareEff = Kit.Picture("summon_card_back").Fill();
    readonly Sparkles showupEff = Kit.Burst();
    readonly UIHeroSummonPreviewCard card = Kit.Make<UIHeroSummonPreviewCard>().Fill();
    readonly Node newTag = Kit.Tag(Kit.Caption("squad_new")).Pin(Anchor.TopRight, 12, 20);
    readonly Node shadowObj = Kit.Stack().On(Skin.Rounded, Theme.Ink.WithAlpha(0.72f)).Fill(8);
    readonly UIResourceItem shardItem = Kit.Make<UIResourceItem>();
    Node face = null!;

    public HeroData heroData { get; private set; } = null!;
    public bool IsRevealed => !prepareEff.Node.ActiveSelf;

    public void SetData(HeroData hero) => heroData = hero;

    public void PrepareShow()
    {
        var color = GUIUtils.GetRarityColor(heroData.rarity);
        (halo.Color, rays.Color, showupEff.Color) = (color, color.WithAlpha(0.7f), color.Lighter(0.5f));
        prepareEff.Color = color.Lighter(0.55f);
        showupEff.Count = 12 * ((int)heroData.rarity + 1);
        prepareEff.Node.SetActive(true);
        foreach (var part in (INodePart[])[rays, showupEff, card, newTag, shadowObj])
            part.Node.SetActive(false);
    }

    public void ShowCard(bool playSound)
    {
        prepareEff.Node.SetActive(false);
        showupEff.Node.SetActive(true);
        rays.Node.SetActive(heroData.rarity >= Rarity.Epic);
        newTag.SetActive(heroData.id != 0);
        card.SetHero(heroData.name);
        card.ShowLabels(true);
        GUIUtils.TweenScaleWhenActive(card.Node, true);
        if (playSound)
            SoundManager.Instance.PlayUI($"SFX_UI_Summon_Card_{heroData.rarity}");
    }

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
        // The amount lies on the corner of a large icon, where a price would stand beside a small one.
        shardItem.format = "x{0}";
        shardItem.icon.Sized(140);
        shardItem.amountText.OfSize(Theme.HeadingSize).Pin(Anchor.Bottom);
        face = Kit.Box(prepareEff, card, shadowObj.With(shardItem), newTag).Fill();
        return Kit.Box(halo, rays, face, showupEff).Sized(UIHeroSquadCard.Width, UIHeroSquadCard.Height);
    }

    protected override void OnDisable()
    {
        face.KillTweens();
        face.Scaled(1);
    }
}
