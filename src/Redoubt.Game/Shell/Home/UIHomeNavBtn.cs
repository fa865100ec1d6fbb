/*
 * Draws one tab and passes taps on to its owner, which decides the page to show and calls
 * SetHighlight or Shake in return. OnAttach creates the caption and the highlight that
 * SetHighlight uses, so the tab must be attached first.
 */
namespace Redoubt.Game.Shell.Home;

/// <summary>A tab of the home screen, named after its page.</summary>
public sealed class UIHomeNavBtn(FeatureType page, NotiType notice, Action<Node> onClick) : UIComponent
{
    const float TweenSeconds = 0.2f;

    bool isFirstInit = true;
    Label textObj = null!;
    Node highlightImg = null!;

    public Image icon { get; } = Kit.Icon(size: 132);

    public void SetHighlight(bool highlight)
    {
        // The first call sets the pose at once, so the tabs don't slide into place as the screen
        // opens; later calls take 0.2 seconds.
        var seconds = isFirstInit ? 0 : TweenSeconds;
        isFirstInit = false;
        highlightImg.SetActive(highlight);
        Pose(icon.Node, highlight ? 70 : 50, highlight ? 1.1f : 0.9f, seconds);
        Pose(textObj.Node, highlight ? -30 : -45, highlight ? 1 : 0.88f, seconds);
    }

    public void Shake()
    {
        // Running tweens jump to their end first, so the shake starts from the icon's proper place
        // and not from halfway through a move.
        icon.Node.KillTweens(complete: true);
        icon.Node.ShakePosition(new(20, 20, 0), TweenSeconds, vibrato: 20);
    }

    protected override void OnAttach()
    {
        var badge = UINotiIcon.Create().Pin(Anchor.TopRight, -18, 4);
        highlightImg = Kit.Shape(Skin.Button(Tone.Second)).Fill(2, -22, 2, -40).Node;
        textObj = Kit.Caption();
        var face = Kit.Box(icon.Pin(Anchor.Center), textObj.Pin(Anchor.Center)).Sized(0).Pin(Anchor.Center, 0, -22);
        this.Grow().Tall(HomeScreen.TabsHeight).With(highlightImg, face, badge).Tappable(() => onClick(Node));
        Node.Add(new UIFeatureIcon(icon, badge, textObj)).Init(page, notice, null);
    }

    static void Pose(Node node, float y, float scale, float seconds)
    {
        // A tween still running towards the old pose would keep overwriting the new one.
        node.KillTweens();
        var place = new Vector3(0, y, 0);
        if (seconds == 0)
            (node.LocalPosition, node.LocalScale) = (place, new(scale));
        else
        {
            node.TweenLocalPosition(place, seconds);
            node.TweenScale(scale, seconds);
        }
    }
}
