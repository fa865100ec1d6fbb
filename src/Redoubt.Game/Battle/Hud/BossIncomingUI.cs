/*
 * Plays a banner as one tween sequence on the node's scale and its canvas group's alpha, and
 * switches the node off at the end. Play always stops the running sequence first, so a new call
 * restarts the banner. While IsCovered is set, Play only remembers its key and waits; clearing it
 * plays the remembered banner. An active node is the sign that a banner is up, here and for
 * NewEnemyIndicator.
 */
namespace Redoubt.Game.Battle.Hud;

/// <summary>Has its node pop up as a banner, stay a moment and shrink away, all on real time.</summary>
public sealed class BossIncomingUI : UIComponent
{
    const float LastSwell = 1.03f;
    const float LastSwellSeconds = 0.12f;
    const float ExitShare = 0.9f;

    public float showDuration = 0.45f;
    public float settleDuration = 0.16f;
    public float stayDuration = 1.2f;
    public float hideDuration = 0.6f;
    public float startScale = 0.55f;
    public float overshootScale = 1.18f;
    public float finalScale = 1;
    public int bounceCount = 1;
    public float singleBounceDuration = 0.28f;
    public Vector3 bounceMagnitude = new(0.06f, 0.06f, 0);
    public float bounceElasticity = 0.8f;
    public Label? comingText;

    readonly CanvasGroup canvasGroup = new();
    Sequence? _seq;
    bool isCovered;
    bool isWaiting;
    string? playedKey;

    /// <summary>While something covers it the banner waits, and then it plays whole, from its start.</summary>
    public bool IsCovered
    {
        get => isCovered;
        set
        {
            if (value == isCovered)
                return;

            // Stored before Play is called below, since Play reads it and would otherwise go back
            // to waiting.
            isCovered = value;
            if (isCovered && Node.ActiveSelf)
            {
                StopImmediate();
                // Set after StopImmediate, which clears it.
                isWaiting = true;
            }
            else if (!isCovered && isWaiting)
                Play(playedKey);
        }
    }

    public void Play(string? textKey = null)
    {
        StopImmediate();
        playedKey = textKey;
        if (isCovered)
        {
            isWaiting = true;
            return;
        }

        // Without a key the label keeps the text it has.
        if (!string.IsNullOrEmpty(textKey))
            comingText?.Text = Texts.Get(textKey);

        Node.SetActive(true);
        // With the default values the banner lasts 0.45 + 0.16 + 0.28 + 1.2 + 0.12 + 0.6 = 2.81
        // seconds.
        _seq = Tweens
            .Sequence()
            .Append(Node.TweenScale(overshootScale, showDuration).Eased(Ease.OutBack))
            .Join(canvasGroup.TweenAlpha(1, showDuration))
            .Append(Node.TweenScale(finalScale, settleDuration).Eased(Ease.OutCubic));
        // Each bounce is weaker by bounceElasticity: three of them at 0.8 would punch by 0.06,
        // 0.048 and 0.0384.
        for (var i = 0; i < bounceCount; i++)
            _seq.Append(
                Node.PunchScale(bounceMagnitude * MathF.Pow(bounceElasticity, i), singleBounceDuration)
                    .Eased(Ease.OutCubic)
            );

        _seq.AppendInterval(stayDuration)
            .Append(Node.TweenScale(LastSwell, LastSwellSeconds).Eased(Ease.OutCubic))
            .Append(Node.TweenScale(startScale * ExitShare, hideDuration).Eased(Ease.InBack))
            .Join(canvasGroup.TweenAlpha(0, hideDuration).Eased(Ease.InQuad))
            .InRealTime()
            .BoundTo(this)
            .OnComplete(Hide);
    }

    public void StopImmediate()
    {
        _seq?.Kill();
        isWaiting = false;
        Hide();
    }

    protected override void OnAttach()
    {
        Node.Add(canvasGroup);
        Hide();
    }

    /// <summary>
    /// Also puts the scale back to startScale, from which the next Play grows; the exit shrinks
    /// below it, to 0.55 × 0.9 = 0.495.
    /// </summary>
    void Hide()
    {
        canvasGroup.Alpha = 0;
        Node.Scaled(startScale).SetActive(false);
    }
}
