namespace Redoubt.Game.Utilities;

public static partial class GUIUtils
{
    const float ScaleOnEntry = 0.5f;
    const float ScaleOnExit = 0.01f;
    const float InactiveShade = 0.425f;
    const float PunchSeconds = 0.18f;
    const float PunchRestSeconds = 0.04f;

    /// <summary>Pops a hidden node in, or shrinks a shown one away. One that is already as asked is left alone.</summary>
    public static void TweenScaleWhenActive(
        Node trans,
        bool active,
        float toScale = 1.1f,
        float dur = 0.1f,
        bool ignoreTimeScale = true
    )
    {
        Tweens.Kill(trans, complete: true);
        if (trans.ActiveSelf == active)
            return;

        if (active)
        {
            trans.SetActive(true);
            trans.LocalScale = new(ScaleOnEntry);
            TweenScaleUp(trans, toScale, dur, ignoreTimeScale);
        }
        else
            trans.TweenScale(ScaleOnExit, dur).InRealTime(ignoreTimeScale).OnComplete(() => trans.SetActive(false));
    }

    /// <summary>Swells a node and lets it settle back to its natural size.</summary>
    public static void TweenScaleUp(Node trans, float scale, float duration, bool ignoreTimeScale = true) =>
        Tweens
            .Sequence()
            .Append(trans.TweenScale(scale, duration))
            .Append(trans.TweenScale(1, duration))
            .InRealTime(ignoreTimeScale)
            .BoundTo(trans);

    public static void PunchUIElement(Node t, float punchScale, int loop)
    {
        Tweens.Kill(t);
        Tweens
            .Sequence()
            .Append(t.TweenScale(punchScale, PunchSeconds).Eased(Ease.OutQuad))
            .Append(t.TweenScale(1, PunchSeconds).Eased(Ease.InQuad))
            .AppendInterval(PunchRestSeconds)
            .Looped(loop)
            .InRealTime()
            .BoundTo(t);
    }

    public static void UnpunchUIElement(Node t)
    {
        Tweens.Kill(t);
        t.LocalScale = Vector3.One;
    }

    /// <summary>Tints everything shown on and below a node: white when active, grey when not.</summary>
    public static void SetColorActive(Node go, bool active)
    {
        foreach (var graphic in go.GetAllInChildren<Graphic>())
            SetColorActive(graphic, active);
    }

    public static void SetColorActive(Graphic grp, bool active) =>
        grp.Color = active ? Color.White : new(InactiveShade, InactiveShade, InactiveShade);

    /// <summary>Has every text below a node laid out anew; outlines and shadows are drawn with their glyphs.</summary>
    public static void RefreshTextOutlineShadow(Node go)
    {
        foreach (var label in go.GetAllInChildren<Label>())
            label.Rect.Invalidate();
    }

    public static void SkipTimelineToEnd(TweenTimeline d) => d.JumpToEnd();

    /// <summary>Shows the children of that name and hides the others; returns the last one shown.</summary>
    public static Node? ShowChildByName(Node trans, string? childName)
    {
        foreach (var child in trans.Children)
            child.SetActive(child.Name == childName);
        return trans.Children.LastOrDefault(child => child.ActiveSelf);
    }
}
