/*
 * Builds a full-screen stage that presents a hero, with room for the caller's own column of
 * details. Of creates it with its title, content and close action; Show then fills in a hero and
 * replays the animations, so it can be called again for another hero. Build attaches the timelines
 * that Show plays, so it must have run first.
 */
namespace Redoubt.Game.Features.Squad;

/// <summary>A hero in the light of its rarity, filling the screen: the stage of a new hero and of a new star.</summary>
public sealed class HeroShowcase : Widget
{
    const float FlashSeconds = 0.35f;
    const float Overlap = 3;

    readonly UIRarityBaseImage bgImage = UIRarityBaseImage.Of("bg_reveal_", ImageFit.Stretch);
    readonly UIRarityBaseImage tileImage = UIRarityBaseImage.Of("title_");
    readonly Image rays = Kit.Rays(Color.White, 1300);
    readonly Image heroAvatar = Kit.Icon(size: 720);
    readonly Label heroNameText = Kit.Title().Fill(90, 6, 90, 22);
    readonly Node details = Kit.Column().Placing(Align.Center, Align.Center).Fill(60, 1010, 60, 130);
    readonly Solid flash = Kit.Solid(Color.White).Fill();

    public Label titleTxt { get; } = Kit.Title().OfSize(88).Tinted(Theme.Gold).Pin(Anchor.Top, 0, -70);

    /// <summary>A showcase with a column under the hero's name, closed by a tap anywhere else.</summary>
    public static HeroShowcase Of(string titleKey, Action close, params ReadOnlySpan<INodePart?> content)
    {
        var showcase = Kit.Make<HeroShowcase>();
        showcase.titleTxt.Text = Texts.Get(titleKey);
        showcase.details.With(content);
        // The button sits on the background, the lowest layer, so content drawn above it can take
        // its own taps.
        showcase.bgImage.Named("Close").Node.Add<Button>().SetAction(close);
        return showcase;
    }

    public void Show(string heroName, Rarity rarity)
    {
        bgImage.SetRarity(rarity);
        tileImage.SetRarity(rarity);
        rays.Color = GUIUtils.GetRarityColor(rarity).Lighter(0.4f).WithAlpha(0.35f);
        heroNameText.Text = GUIUtils.GetHeroDisplayName(heroName);
        // Leaves the previous picture in place when no full figure is found for the name.
        heroAvatar.ShowFullAvatar(heroName);
        heroAvatar.Node.Require<TweenTimeline>().Play();
        flash.Node.Require<TweenTimeline>().Play();
        tileImage.PlayEntrance(1, Overlap);
        // The name plate has place 1, so the details follow with 2, 3 and so on, in the order they
        // were passed.
        for (var i = 0; i < details.Children.Count; i++)
            details.Children[i].PlayEntrance(i + 2, Overlap);
    }

    protected override INodePart Build()
    {
        heroAvatar.Node.Add(Entrances.PopIn(heroAvatar.Node));
        flash.Node.Add(Entrances.FadeAway(flash, FlashSeconds));
        return Kit.Box(
            bgImage.Fill(),
            Kit.Stack(rays, heroAvatar, Kit.Twinkles(14), Kit.Burst()).Sized(900, 720).Pin(Anchor.Top, 0, -180),
            titleTxt,
            tileImage.Sized(660, 116).Pin(Anchor.Top, 0, -884).With(heroNameText),
            details,
            Kit.Caption("tap_to_continue").Tinted(Theme.Quiet).Pin(Anchor.Bottom, 0, 56),
            flash
        );
    }
}
