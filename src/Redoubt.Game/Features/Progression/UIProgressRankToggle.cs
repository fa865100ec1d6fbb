/*
 * Wraps a tab button so that a tap hands the callback given to Init the base rank it stands for.
 */
namespace Redoubt.Game.Features.Progression;

/// <summary>The tab of one base rank.</summary>
public sealed class UIProgressRankToggle : Widget
{
    readonly Label rankTxt = Kit.Caption();
    Toggle toggle = null!;
    string baseRank = "";
    Action<string>? onToggledAction;

    /// <summary>
    /// Build must have run first, since the toggle named here is made there.
    /// </summary>
    public void Init(string rank, Action<string> onToggled)
    {
        (baseRank, onToggledAction, toggle.Node.Name) = (rank, onToggled, rank);
        rankTxt.Text = Texts.Get("progression_rank_" + rank);
    }

    /// <summary>Lights it without its action.</summary>
    public void Select() => toggle.SetSilently(true);

    protected override INodePart Build() => toggle = Kit.Tab(() => onToggledAction?.Invoke(baseRank), rankTxt);
}
