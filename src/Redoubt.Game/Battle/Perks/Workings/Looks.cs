namespace Redoubt.Game.Battle.Perks.Workings;

/// <summary>Effects whose size or ends are known only once an ability is at work.</summary>
static class Looks
{
    /// <summary>A feedback step that makes its effect when it plays, so that it can take its radius from the record.</summary>
    public static FeedbackStep Sized(Func<ParticleEffect> effect) => FeedbackStep.Do(at => effect().PlayAt(at));

    /// <summary>Shows a beam from a point to a target for a moment.</summary>
    public static void Flash(this Beam beam, Vector3 from, Node target, float seconds)
    {
        var node = new Node("Beam") { Position = from };
        node.Add(beam).Target = target;
        node.SetParent(BattleManager.Instance?.Node, keepWorldPose: true);
        node.Destroy(seconds);
    }

    /// <summary>Tosses something in an arc to a point, growing from half its size.</summary>
    public static void JumpToFollowTarget(
        Node model,
        Vector3 target,
        float height,
        float duration,
        Action? onLanded = null
    )
    {
        var (start, scale) = (model.Position, model.LocalScale);
        Tweens.Value(0, 1, duration, Show).Eased(Ease.OutCubic).BoundTo(model).OnComplete(onLanded);

        void Show(float t)
        {
            model.Position = Vector3.Lerp(start, target, t) + Space.Up * (4 * height * t * (1 - t));
            model.LocalScale = scale * (0.5f + 0.5f * t);
        }
    }
}
