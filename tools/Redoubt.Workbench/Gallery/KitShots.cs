/*
 * Lays out the kit's parts in three pictures: a dialog, a page with a scrolling grid and a
 * showcase. Each passes a function that builds its parts to Showing, which starts a headless run,
 * calls the function, puts the result on the stage over a backdrop and runs for a second. The run
 * is returned for the gallery to draw and end.
 */
using Redoubt.Harness;

namespace Redoubt.Workbench.Gallery;

/// <summary>The kit's parts side by side, for judging a change of the theme.</summary>
static class KitShots
{
    [GalleryShot]
    static IDisposable KitDialog() => Showing(Sampler);

    /// <summary>
    /// Parts whose state is set at the end are made first and kept in variables; the rest are made
    /// in place and keep their starting look.
    /// </summary>
    static Dialog Sampler()
    {
        var (bar, slider, on, ticked) = (Kit.Bar(), Kit.Slider(), Kit.Switch(), Kit.Checkbox());
        var (tab, locked) = (Kit.Tab(null, Kit.Caption().Saying("Daily")), Kit.Button("btn_claim", Tone.Confirm));
        var dialog = Kit.Dialog(
            "btn_confirm",
            Kit.Tabs(tab, Kit.Tab(null, Kit.Caption().Saying("Weekly"), Kit.Badge())),
            Kit.Label()
                .Saying(
                    "Spend <sprite name=icon_gem> <color=#5AB8FF>300</color> to call a new hero to the wall. Long lines wrap."
                ),
            Kit.Inset(
                Kit.Row(
                    Frame("icon_gold", Theme.Good),
                    Frame("icon_gem", Theme.Sky),
                    Frame("icon_cog", Theme.Violet),
                    Frame("icon_energy", Theme.Gold)
                )
            ),
            Kit.Card(
                Kit.Row(
                    Kit.Column(Kit.Caption().Saying("Defeat 100 zombies").Aligned(Align.Start), bar)
                        .Gap(Theme.TightGap)
                        .Grow(),
                    Kit.Button("btn_go", Tone.Second).Small()
                )
            ),
            Kit.Row(
                    Kit.Pill(Kit.Icon("kit_clock", 48), Kit.Caption().Saying("03:12:45")),
                    Kit.Tag(Kit.Caption("btn_free")),
                    on,
                    Kit.Switch(),
                    ticked
                )
                .Gap(Theme.TightGap),
            slider,
            Kit.Input("tap_to_continue"),
            Kit.Row(Kit.Button("btn_cancel", Tone.Danger), Kit.Button("btn_ok", Tone.Main)),
            Kit.Row(Kit.Button("btn_claim", Tone.Confirm).With(Kit.Badge()), locked)
        );

        // The bar shows 64 of 100 and the slider stands at 0.7, so both the filled and the empty
        // part can be judged.
        bar.Show(64, 100);
        slider.Value = 0.7f;
        tab.IsOn = on.IsOn = ticked.IsOn = true;
        // The locked button is otherwise the same as the claim button beside it, so the disabled
        // look can be compared.
        locked.Interactable = false;
        return dialog;
    }

    [GalleryShot]
    static IDisposable KitPage() =>
        Showing(() =>
        {
            var grid = Kit.Grid(columns: 3);
            // Fourteen cards in three columns make four full rows and a last one of two, which
            // also shows how an unfilled row looks.
            for (var i = 0; i < 14; i++)
                grid.With(
                    Kit.Card(
                        Frame("icon_gold", Theme.Sky),
                        Kit.Note().Saying("A pile of gold"),
                        Kit.Button("btn_free", Tone.Confirm).Small()
                    )
                );

            var chosen = Kit.Tab("btn_go");
            // One tab is on and the other is left as made, so the footer shows both looks.
            chosen.IsOn = true;
            return Kit.Page("btn_claim", Kit.Section("btn_free"), Kit.Scroll(grid).Grow())
                .WithFooter(Kit.Tabs(chosen, Kit.Tab("btn_free")).Grow());
        });

    [GalleryShot]
    static IDisposable KitShowcase() =>
        Showing(() =>
            Kit.Showcase(
                "btn_claim",
                Kit.Row(Frame("icon_gem", Theme.Violet), Frame("icon_gold", Theme.Gold), Kit.Twinkles())
            )
        );

    static Node Frame(string icon, Color color) => Kit.IconFrame(Kit.Icon(icon), color);

    /// <summary>
    /// Takes a function, not a finished part, so that the parts are built after the run exists.
    /// </summary>
    static HeadlessRun Showing(Func<INodePart> build)
    {
        var run = new HeadlessRun();
        Stage.Add(Kit.Box(Kit.Backdrop(), build()).Add<Canvas>());
        run.RunFor(1);
        return run;
    }
}
