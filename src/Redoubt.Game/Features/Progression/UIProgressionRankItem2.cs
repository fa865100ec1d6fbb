/*
 * Rearranges the inherited badge, name, stars and promotion into a card row and adds a tick for
 * ranks already reached; the inherited setters still fill it.
 */
namespace Redoubt.Game.Features.Progression;

/// <summary>A rank as a row of the list of all ranks.</summary>
public sealed class UIProgressionRankItem2 : UIProgressionRankItem
{
    readonly Image tickIcon = Kit.Icon("kit_check", 64).Pin(Anchor.BottomRight, 8, -4);

    public void ShowTick(bool isReached) => tickIcon.Node.SetActive(isReached);

    /// <summary>
    /// PromotionTitle is not placed here, so text set on it does not appear.
    /// </summary>
    protected override INodePart Build() =>
        Kit.Card(
                Kit.Row(
                        rankIcon.Sized(150).With(tickIcon),
                        Kit.Column(rankNameTxt, starsList).Gap(4).Wide(256),
                        Kit.Spacer(),
                        promotionContainer.With(Promotion).Wide(384)
                    )
                    .Gap(Theme.TightGap)
            )
            .Padded(18, 12, 12, 18)
            .Placing(Align.Center, Align.Center);
}
