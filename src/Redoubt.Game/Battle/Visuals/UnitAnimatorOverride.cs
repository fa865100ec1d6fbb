namespace Redoubt.Game.Battle.Visuals;

/// <summary>Swaps one clip of a unit for another while a status effect lasts. It sits beside the animator.</summary>
public sealed class UnitAnimatorOverride : Component
{
    AnimatorController? overrideController;

    public string clipName = "run";
    public Clip? changeToClip = new("sprint", Motion.Sprint, 0.45f);

    /// <summary>Unless set, the clip that the unit wakes with.</summary>
    public Clip? originalClip;

    public void ChangeToClip() => Map(changeToClip);

    public void ResetToOriginal() => Map(originalClip);

    protected override void OnWake()
    {
        var animator = Node.Require<Animator>();
        animator.Controller = overrideController = new(animator.Controller);
        originalClip ??= overrideController[clipName];
    }

    void Map(Clip? clip)
    {
        overrideController?[clipName] = clip;
        Node.GetInParents<UnitAnimator>()?.RefreshClipCache();
    }
}
