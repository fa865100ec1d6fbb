/*
 * Works out the attack motions on the rest pose that Of hands over by reference. Shoot builds on
 * Aim and a recoil curve, and Whirl on a spin. The others take two weights from Strike, one for
 * drawing back and one for the blow, and scale their turns and shifts by them. Both weights are 0
 * at phases 0 and 1, so whatever is added by them starts and ends at nothing.
 */
namespace Redoubt.Engine.Animation;

public static partial class Poses
{
    /// <summary>The phase at which a shot leaves the barrel.</summary>
    public const float ShotPhase = 0.15f;

    /// <summary>The phase at which a blow lands or a throw is let go.</summary>
    public const float StrikePhase = 0.45f;

    static void Shoot(ref Pose pose, Stance stance, float phase)
    {
        Aim(ref pose, stance);
        // Climbs from phase 0.05 to 1 at 0.2 and is gone by 0.8; at the shot itself, 0.15, it
        // stands at about 0.74.
        var recoil = Ease(phase, ShotPhase - 0.1f, ShotPhase + 0.05f) - Ease(phase, ShotPhase + 0.05f, 0.8f);
        pose.WeaponShift += new Vector3(0, 0.02f, -0.18f) * recoil;
        pose.Weapon.X -= 7 * recoil;
        pose.Body.X -= 7 * recoil;
        pose.Lift(0, -0.05f * recoil);
        if (stance is not (Stance.Gunner or Stance.Crawler))
            pose.ArmR = new(-90 - 15 * recoil, 0, 0);
    }

    static void Swing(ref Pose pose, Stance stance, float phase)
    {
        var (windUp, blow) = Strike(phase);
        pose.Body += new Vector3(-12, 24, 0) * windUp + new Vector3(22, -28, 0) * blow;
        pose.Lift(0, 0.3f * blow);
        if (stance == Stance.Crawler)
            return;

        // The outer blend wins as the blow grows: from phase 0.45 to 0.6 the arm is at (-35, -25,
        // 0), whatever the stance.
        pose.ArmR = Vector3.Lerp(Vector3.Lerp(pose.ArmR, new(-170, 20, 0), windUp), new(-35, -25, 0), blow);
        pose.Weapon += new Vector3(-50, 70, 0) * windUp + new Vector3(10, -20, 0) * blow;
        pose.LegL.X = -25 * blow;
        pose.LegR.X = 20 * blow;
    }

    static void Slam(ref Pose pose, float phase)
    {
        var (windUp, blow) = Strike(phase);
        // Arms writes the left arm as the mirror of the right, so the right arm's angles serve for
        // both; passing its Z back in keeps the stance's spread.
        pose.Arms(float.Lerp(float.Lerp(pose.ArmR.X, -175, windUp), -60, blow), 12 * blow, pose.ArmR.Z);
        pose.Body.X += -18 * windUp + 34 * blow;
        pose.Weapon.X += -70 * windUp + 10 * blow;
        pose.Lift(0.22f * windUp);
        pose.Squash(0.1f * windUp - 0.14f * blow);
    }

    static void Throw(ref Pose pose, float phase)
    {
        var (windUp, blow) = Strike(phase);
        pose.ArmR = Vector3.Lerp(Vector3.Lerp(pose.ArmR, new(-210, 0, 15), windUp), new(-70, 0, 0), blow);
        pose.Body += new Vector3(-16, 30, 0) * windUp + new Vector3(18, -20, 0) * blow;
        // The weights add up to 1 from phase 0.33 to 0.6, so the weapon stays tipped through the
        // release.
        pose.Weapon.X -= 35 * (windUp + blow);
        pose.LegL.X = -30 * windUp;
    }

    static void Spit(ref Pose pose, float phase)
    {
        var (windUp, blow) = Strike(phase);
        pose.Body.X += -24 * windUp + 24 * blow;
        pose.Head.X += -24 * windUp - 14 * blow;
        pose.Stretch += new Vector3(0.16f * windUp - 0.05f * blow);
        pose.ArmL.X += 50 * blow;
        pose.ArmR.X += 50 * blow;
    }

    static void Cast(ref Pose pose, float phase)
    {
        var (windUp, blow) = Strike(phase);
        var raised = Hold(phase);
        pose.Arms(float.Lerp(pose.ArmR.X, -160 + 70 * blow, raised), -30 * raised, pose.ArmR.Z);
        pose.Body.X += -16 * windUp + 10 * blow;
        pose.Head.X -= 22 * windUp;
        pose.Weapon.X -= 50 * raised;
        pose.Lift(0.14f * windUp);
    }

    static void Lunge(ref Pose pose, float phase)
    {
        var (windUp, blow) = Strike(phase);
        pose.Body.X += -10 * windUp + 38 * blow;
        pose.ArmL.X = pose.ArmR.X = float.Lerp(float.Lerp(pose.ArmR.X, 30, windUp), -125, blow);
        pose.Lift(0, -0.2f * windUp + 0.5f * blow);
        pose.Squash(-0.14f * windUp);
    }

    static void Whirl(ref Pose pose, float phase)
    {
        // Kept within half a turn of straight ahead, so that blending out of it never unwinds the spin.
        pose.Root.Y = MathF.IEEERemainder(720 * Ease(phase, 0.1f, 0.9f), 360);
        pose.Arms(0, 0, 85 * Hold(phase));
    }

    static (float WindUp, float Blow) Strike(float phase)
    {
        // One curve both ends the wind-up and starts the blow: at phase 0.39 each is 0.5, at 0.45
        // they are 0 and 1. The blow holds until 0.6, then fades.
        var released = Ease(phase, StrikePhase - 0.12f, StrikePhase);
        return (Ease(phase, 0, StrikePhase - 0.12f) - released, released - Ease(phase, StrikePhase + 0.15f, 1));
    }
}
