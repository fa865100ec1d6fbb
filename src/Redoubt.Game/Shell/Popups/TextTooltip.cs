/*
 * Popups of two texts: Show hands name and desc on, and OnCreate reads them in that order into
 * labels that must already be built.
 */
namespace Redoubt.Game.Shell.Popups;

/// <summary>A name and a description at a control.</summary>
public abstract class TextTooltip<T> : AnchoredPopup<T>
    where T : TextTooltip<T>
{
    Label descTxt = null!;

    public static void Show(INodePart target, string name, string desc) => Toggle(target, name, desc);

    /// <summary>
    /// A reused popup still holds its last words, so both are set.
    /// </summary>
    public override void OnCreate(params object?[] args) =>
        (nameText.Text, descTxt.Text) = ((string)args[0]!, (string)args[1]!);

    protected override INodePart BuildContent() => descTxt = Kit.Note().Tinted(Theme.Text);
}

public sealed class UITooltip : TextTooltip<UITooltip>;

public sealed class UITooltip2 : TextTooltip<UITooltip2>
{
    protected override bool IsBelow => true;
}
