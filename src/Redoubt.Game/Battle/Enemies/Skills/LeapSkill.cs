namespace Redoubt.Game.Battle.Enemies.Skills;

/// <summary>Carries its owner to a spot in one bound, over whatever lies between.</summary>
public abstract class LeapSkill : EnemySkill
{
    const float LeapHeight = 3;

    /// <summary>False from the start of an attack to its stop.</summary>
    protected bool _readyTeleport = true;

    /// <param name="Crouch">Seconds before the flight.</param>
    /// <param name="Recovery">Seconds after it.</param>
    /// <param name="HoldsTree">Whether the owner's tree is off meanwhile.</param>
    protected readonly record struct Leap(float Crouch, float Flight, float Recovery, float TurnRate, bool HoldsTree);

    protected bool IsHeld => Owner.effectController is { IsRooted: true } or { IsStunned: true };

    protected override void Dress()
    {
        Shows(Cue.Activated, Fx.Puff(FxColor.Dust, 1.2f), EnemySounds.Leap);
        Shows(Cue.Target, Fx.Slam(radius: 1.3f));
    }

    protected void WaitOutAttacks()
    {
        WhenAttackStarts((_, _) => _readyTeleport = false);
        WhenAttackStops(() => _readyTeleport = true);
    }

    /// <summary>The leap belongs to the owner, so one that dies in the air still comes down.</summary>
    protected void PullToPosition(Vector3 landing, Leap leap, Func<Vector3> facePoint)
    {
        // Stamped first: holding the tree stops an attack, and that may ask for another leap.
        ResetCooldown();
        activatedFeedback?.Play();
        if (leap.HoldsTree)
            Owner.behavior?.EnableBehavior(false);
        Owner.animator.PlayJump();
        LeaveGround();

        var flight = Owner.Node.TweenPosition(landing, leap.Flight).Eased(Ease.OutQuart);
        Tweens
            .Sequence()
            .AppendInterval(leap.Crouch)
            .Append(flight.OnUpdate(() => Face(facePoint(), leap.TurnRate)))
            .Join(Tweens.Value(0, 1, leap.Flight, Lift))
            .AppendCallback(() => targetFeedback?.Play(landing))
            .AppendInterval(leap.Recovery)
            .OnComplete(() => Land(landing, leap))
            .BoundTo(Owner.Node);
    }

    void Lift(float share) => Owner.modelRoot?.LocalPosition = Space.Up * (LeapHeight * 4 * share * (1 - share));

    void Face(Vector3 point, float turnRate)
    {
        var body = Owner.Node;
        var offset = (point - body.Position).Flat();
        if (offset.LengthSquared() > 0.0001f)
            body.Rotation = Quaternion.Slerp(
                body.Rotation,
                Space.LookRotation(offset),
                Maths.Clamp01(Time.Delta * turnRate)
            );
    }

    void Land(Vector3 landing, Leap leap)
    {
        Owner.Node.Position = landing;
        ReturnToGround();
        Owner.animator.StopJump();
        if (leap.HoldsTree)
            Owner.behavior?.EnableBehavior(true);
    }
}
