/*
 * Throws one unit at another as a tween sequence: squash, swell, flight, landing. The flight aims
 * at the target's current place, while the start, scale and floor stay as they were at the call.
 * Position, turn and stretch draw on a smoothed velocity carried from step to step, and the
 * landing restores the scale before it calls back.
 */
namespace Redoubt.Game.Battle.Visuals;

public static class TweenCombatMotion
{
    const float WindUpSeconds = 0.08f;
    const float LeadSeconds = 0.1f;

    /// <summary>How far the arc sags towards its end, as a share of its height.</summary>
    const float Sag = 0.35f;
    const float SmoothingRate = 15;
    const float TurnRate = 20;
    const float StretchPerSpeed = 0.025f;

    static readonly Vector3 FullStretch = new(-0.2f, 0.35f, -0.2f);
    static readonly Vector3 ImpactPunch = new(0.2f, -0.15f, 0.2f);

    /// <summary>Squashes a unit, then lobs it onto a target that may move, stretching it as it flies.</summary>
    public static Sequence? ThrowUnitToTarget(
        Node? unit,
        Node? target,
        float duration,
        float arcHeight,
        float homingStrength,
        bool rotateToVelocity,
        Action? onImpact
    )
    {
        // Returns without calling onImpact, so a caller that waits for the callback must check for
        // null.
        if (!unit.Exists() || !target.Exists())
            return null;

        var (start, scale) = (unit.Position, unit.LocalScale);
        var floor = MathF.Max(start.Y, target.Position.Y);
        var velocity = Vector3.Zero;
        return Tweens
            .Sequence()
            .Append(unit.TweenScale(scale * 0.8f, WindUpSeconds).Eased(Ease.OutQuad))
            .Append(unit.TweenScale(scale * 1.15f, WindUpSeconds).Eased(Ease.OutBack))
            .Append(Tweens.Value(0, 1, duration, Fly).Eased(Ease.OutQuart))
            .AppendCallback(Land)
            .BoundTo(unit);

        void Fly(float t)
        {
            if (!unit.Exists() || !target.Exists())
                return;

            var share = Maths.Clamp01(t);
            var next = Vector3.Lerp(
                start,
                target.Position + Maths.Clamp01(homingStrength) * LeadSeconds * velocity,
                share
            );
            // Halfway, the parabola gives 1 and the sag takes 0.35 * 0.5, so the lift is 0.825 of
            // arcHeight. At the end it is -0.35, and the floor keeps the unit from sinking below
            // the higher of the two places.
            next.Y = MathF.Max(floor, next.Y + arcHeight * (4 * t * (1 - t) - Sag * share * share * (3 - 2 * share)));

            var smoothing = Maths.Clamp01(SmoothingRate * Time.Delta);
            velocity = Vector3.Lerp(velocity, (next - unit.Position) / MathF.Max(Time.Delta, 0.0001f), smoothing);
            unit.Position = next;
            if (rotateToVelocity && velocity.LengthSquared() > 0.001f)
                unit.Rotation = Quaternion.Slerp(
                    unit.Rotation,
                    Space.LookRotation(velocity),
                    Maths.Clamp01(TurnRate * Time.Delta)
                );

            // Full stretch comes at a speed of 40: height times 1.35, width times 0.8.
            var stretched = scale * (Vector3.One + FullStretch * Maths.Clamp01(StretchPerSpeed * velocity.Length()));
            unit.LocalScale = Vector3.Lerp(unit.LocalScale, stretched, smoothing);
        }

        // Runs even if the target vanished in flight, as Fly then only stops moving the unit.
        void Land()
        {
            unit.LocalScale = scale;
            unit.PunchScale(ImpactPunch, 0.18f, vibrato: 8, elasticity: 0.8f);
            onImpact?.Invoke();
        }
    }
}
