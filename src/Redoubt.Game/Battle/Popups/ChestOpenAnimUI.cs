namespace Redoubt.Game.Battle.Popups;

/// <summary>A crate that rattles and bursts open, on real time.</summary>
public sealed class ChestOpenAnimUI(Image chestImage, string opened, Sparkles openFx) : Component
{
    public string openedSprite = opened;
    public float shakeDuration = 0.22f;
    public Vector3 shakeStrength = new(18, 0, 0);
    public int shakeVibrato = 40;
    public float punchDuration = 0.18f;
    public Vector3 punchAmount = new(0.14f, 0.14f, 0);
    public float scaleUpDuration = 0.12f;
    public float scaleDownDuration = 0.08f;
    public float scaleUpFactor = 1.12f;

    Sequence? seq;
    Vector3 originalScale;
    Vector2 originalAnchoredPos;

    public bool isPlaying => seq is { IsActive: true };
    Rect chestRT => chestImage.Rect;

    public void PlayChestOpen(Action? onComplete = null)
    {
        if (isPlaying)
            return;

        var chest = chestImage.Node;
        seq = Tweens
            .Sequence()
            .Append(chest.ShakePosition(shakeStrength, shakeDuration, shakeVibrato))
            .Append(chest.PunchScale(punchAmount, punchDuration, vibrato: 18, elasticity: 0.6f))
            .Append(chest.TweenScale(scaleUpFactor, scaleUpDuration).Eased(Ease.OutBack))
            .Append(chest.TweenScale(originalScale, scaleDownDuration))
            .InRealTime()
            .BoundTo(this)
            .OnComplete(ShowOpened)
            .OnComplete(onComplete);
    }

    /// <summary>Opens it now, wherever the animation stands.</summary>
    public void ShowOpened()
    {
        KillAnim();
        chestImage.Show(openedSprite);
        openFx.Node.SetActive(true);
    }

    public void KillAnim()
    {
        if (seq is { IsComplete: false })
            seq.Kill();
        (chestRT.AnchoredPosition, chestImage.Node.LocalScale) = (originalAnchoredPos, originalScale);
    }

    protected override void OnWake() =>
        (originalAnchoredPos, originalScale) = (chestRT.AnchoredPosition, chestImage.Node.LocalScale);

    protected override void OnEnable() => KillAnim();
}
