/*
 * Runs one coin through a chain of tweens that starts whenever it is enabled: a jump to a random
 * spot, a bounce, a rest, then a GoldUI icon in its place. The coin goes back to its pool at the
 * end, so each run has to start afresh from OnEnable.
 */
namespace Redoubt.Game.Battle.Gold;

/// <summary>A coin of a burst: it scatters, bounces, lies a moment and turns into an icon that flies to the counter.</summary>
[Template]
public sealed class GoldWorld : Component
{
    const float NearestScatter = 1.2f;
    const float scatterRadius = 2.5f;
    const float jumpPower = 1.6f;
    const float scatterDuration = 0.45f;
    const float groundY = 0.3f;
    const float bounceUpDuration = 0.08f;
    const float bounceDownDuration = 0.06f;
    const float RecoverDuration = 0.08f;

    static readonly Vector3 Squashed = new(1.15f, 0.85f, 1.15f);

    Vector3 scatterDirXZ;

    protected override void OnAttach() => Node.With(Models.Prop("Coin"));

    protected override void OnEnable()
    {
        scatterDirXZ = NavmeshHelper.RandomDirection();
        Node.Forward = scatterDirXZ;
        // Measured from the current position, so the coin must already be at its spout when it is
        // enabled.
        var landing = (Node.Position + scatterDirXZ * Rng.Range(NearestScatter, scatterRadius)) with { Y = groundY };
        Tweens
            .Sequence()
            .Append(Node.TweenJump(landing, jumpPower, scatterDuration).Eased(Ease.OutQuad))
            .AppendCallback(Bounce)
            .AppendInterval(Rng.Range(0.3f, 0.7f))
            .OnComplete(ConvertToIcon)
            .BoundTo(Node);
    }

    /// <summary>
    /// Ends a run cut short, so that its tweens do not move the coin after it has left the field.
    /// </summary>
    protected override void OnDisable() => Node.KillTweens();

    void Bounce()
    {
        var contact = Node.Position with { Y = groundY };
        var skid = scatterDirXZ * Rng.Range(0.15f, 0.35f);
        var crest = contact + skid + Space.Up * Rng.Range(0.08f, 0.15f);
        // Runs beside the rest in the first sequence, not inside it. It takes 0.08 + 0.06 + 0.08 =
        // 0.22 s and the rest at least 0.3 s, so the coin is back at full size before it converts.
        Tweens
            .Sequence()
            .Append(Node.TweenPosition(crest, bounceUpDuration).Eased(Ease.OutQuad))
            .Append(Node.TweenPosition(contact + 1.6f * skid, bounceDownDuration).Eased(Ease.InQuad))
            .Join(Node.TweenScale(Squashed, bounceDownDuration))
            .Append(Node.TweenScale(1, RecoverDuration))
            .BoundTo(Node);
    }

    void ConvertToIcon()
    {
        GoldUI.SpawnFromWorld(Node.Position);
        Pools.Despawn(Node);
    }
}
