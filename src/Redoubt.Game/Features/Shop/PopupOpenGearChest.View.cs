/*
 * Lays out the popup that opens a gear chest and composes its animation. Build creates the opening
 * scene with chest, card and name, the overview of the drawn items, the button to open again and
 * the tap hint, and keeps them in fields so that they can be shown and hidden separately.
 * ShowChest gives the chest its pictures and title. ComposeOpening describes the movement of those
 * same pictures for the timeline that sits on the chest node.
 */
namespace Redoubt.Game.Features.Shop;

public sealed partial class PopupOpenGearChest
{
    const float ChestSize = 480;
    const float OverviewCellSize = 200;

    // Above the middle of the screen.
    const float ChestHeight = -230;
    const float CardHeight = 400;

    /// <summary>
    /// The chest is made of four pictures that fill the same box. They are separate so that the lid
    /// and the lock can move and fade on their own while the rest stays put.
    /// </summary>
    readonly Image chestBotImage = Kit.Picture().Fill();
    readonly Image patternImage = Kit.Picture().Fill();
    readonly Image chestTopImage = Kit.Picture().Fill();
    readonly Image chestLockImage = Kit.Picture().Fill();
    readonly Image cardRays = Kit.Rays(Theme.Gold, 900);
    readonly UIGearItem gearItem = Kit.Make<UIGearItem>().Sized(300);
    readonly Label nameText = Kit.Title();
    readonly Label rarityText = Kit.Heading();
    readonly Label chestNameText = Kit.Title();
    readonly GridLayout allItemsGrid = Kit.Grid(columns: 4, OverviewCellSize, OverviewCellSize, centred: true);
    Node openGrp = null!;
    Node overallGrp = null!;
    Node card = null!;
    Node nameGrp = null!;
    Node tapToCloseObj = null!;
    UIResourceCostBtn gemCostBtn = null!;
    TweenTimeline opemAnim = null!;

    protected override INodePart Build()
    {
        var light = Kit.Glow(Theme.Gold, 620);
        var chest = Kit.Box(light, chestBotImage, patternImage, chestTopImage, chestLockImage)
            .Sized(ChestSize)
            .Pin(Anchor.Center, 0, ChestHeight);
        // The timeline gets a function, not finished steps. The light and the chest are locals, so
        // they are passed in here, whereas the lid and lock are reached through their fields.
        opemAnim = chest.Add(new TweenTimeline(steps => ComposeOpening(steps, chest, light)));
        card = Kit.Stack(cardRays, gearItem).Pin(Anchor.Center, 0, CardHeight);
        // Placed relative to the card, at 400 + 250 = 650, so it follows when CardHeight changes.
        nameGrp = Kit.Column(nameText, rarityText)
            .Gap(0)
            .Wide(Theme.DialogWidth)
            .Pin(Anchor.Center, 0, CardHeight + 250);
        card.With(Kit.Twinkles(8));

        // Fills the whole popup, so that a tap outside the button counts as a tap on the
        // background.
        var backdrop = Kit.Solid(Theme.BackdropBottom).Named("Backdrop").Fill().Node.Add<Button>();
        backdrop.Clicked += OnBackgroundClick;

        // The opening scene and the overview both occupy the middle of the popup, so each is held
        // as one node that can be switched as a whole.
        return Kit.Box(
            backdrop,
            openGrp = Kit.Box(chest, card, nameGrp).Fill(),
            overallGrp = Kit.Column(
                    Kit.Rays(Theme.Gold.WithAlpha(0.25f), 1500),
                    Kit.Ribbon(chestNameText),
                    allItemsGrid
                )
                .Gap(48)
                .Wide(Theme.DialogWidth)
                .Pin(Anchor.Center, 0, 120),
            gemCostBtn = Kit.CostButton("btn_open_again", Tone.Main, OnDrawGemBtnClick).Pin(Anchor.Bottom, 0, 280),
            tapToCloseObj = Kit.Caption("tap_to_continue").Tinted(Theme.Quiet).Pin(Anchor.Bottom, 0, 160).Node
        );
    }

    void ShowChest(string name)
    {
        // One name selects all pictures and the title: a chest called gold would need
        // chest_gold_bot, chest_gold_pattern, chest_gold_top, chest_gold_lock and the text
        // gear_chest_name_gold.
        chestBotImage.Show($"chest_{name}_bot");
        patternImage.Show($"chest_{name}_pattern");
        chestTopImage.Show($"chest_{name}_top");
        chestLockImage.Show($"chest_{name}_lock");
        chestNameText.Text = Texts.Get("gear_chest_name_" + name);
    }

    // The chest rattles, its lock drops away, and the lid flies up on a burst of light.
    void ComposeOpening(Sequence steps, Node chest, Image light)
    {
        const float rattle = 0.5f;
        // The lift takes what the rattle leaves, so both together last LidSeconds, which therefore
        // has to be more than 0.5.
        const float lift = LidSeconds - rattle;
        // The rattle makes three full swings, since 6 * pi is three periods, and grows as it goes:
        // at a share of 0.75 the sine is 1 and the tilt 7 * 0.75 = 5.25. It ends on a sine of 0,
        // so the chest stands straight when the lid starts. OutBack carries the lid a little past
        // its end position before it settles at a tilt of 14. The joined step runs alongside the
        // lid, fading the lock out while the light comes up.
        steps
            .Append(
                Tweens
                    .Value(0, 1, rattle, share => chest.Tilted(MathF.Sin(share * 6 * MathF.PI) * 7 * share))
                    .Eased(Ease.Linear)
            )
            .Append(
                Tweens
                    .Value(
                        0,
                        1,
                        lift,
                        share => chestTopImage.Tilted(14 * share).Rect.Shift = new(-20 * share, 120 * share)
                    )
                    .Eased(Ease.OutBack)
            )
            .Join(Tweens.Value(1, 0, lift, share => (chestLockImage.Alpha, light.Alpha) = (share, 1 - share)));
    }
}
