/*
 * Works out a figure's pose from a motion, a stance and a phase alone, with no state kept between
 * calls. Of starts from the stance's rest pose and passes it by reference to the motion's method,
 * which adds to it or overwrites parts of it; props and turrets go to Machine instead. Timing
 * comes from Ease, and Peak and Hold subtract one Ease from another to make pulses. Motions built
 * on whole sine cycles join up when looped, while the falls and the jump end away from rest.
 */
using static System.MathF;

namespace Redoubt.Engine.Animation;

/// <summary>The shared motions, as poses worked out from how far a clip has got.</summary>
public static partial class Poses
{
    /// <summary>The pose of a motion at a phase: from 0 to 1 for one that ends, any number for one that loops.</summary>
    public static Pose Of(Motion motion, Stance stance, float phase)
    {
        // Whatever a motion leaves alone keeps the stance's value, and a motion without a case
        // gives plain rest.
        var pose = Rest(stance);
        if (stance is Stance.Prop or Stance.Turret)
        {
            Machine(ref pose, motion, phase);
            return pose;
        }

        switch (motion)
        {
            case Motion.Idle:
                Breathe(ref pose, stance, phase);
                break;
            case Motion.Run:
                Walk(ref pose, stance, phase, 1);
                break;
            case Motion.Sprint:
                Walk(ref pose, stance, phase, 1.45f);
                break;
            case Motion.Aim:
                // Aim comes first because it assigns the arms of gunners and brawlers; after
                // Breathe it would wipe out their sway.
                Aim(ref pose, stance);
                Breathe(ref pose, stance, phase);
                break;
            case Motion.Shoot:
                Shoot(ref pose, stance, phase);
                break;
            case Motion.Swing:
                Swing(ref pose, stance, phase);
                break;
            case Motion.Slam:
                Slam(ref pose, phase);
                break;
            case Motion.Throw:
                Throw(ref pose, phase);
                break;
            case Motion.Spit:
                Spit(ref pose, phase);
                break;
            case Motion.Cast:
                Cast(ref pose, phase);
                break;
            case Motion.Lunge:
                Lunge(ref pose, phase);
                break;
            case Motion.Whirl:
                Whirl(ref pose, phase);
                break;
            case Motion.Flinch:
                Flinch(ref pose, phase);
                break;
            case Motion.FallBack:
                Fall(ref pose, stance, phase, -1);
                break;
            case Motion.FallForward:
                Fall(ref pose, stance, phase, 1);
                break;
            case Motion.Jump:
                Jump(ref pose, phase);
                break;
            case Motion.LookAround:
                LookAround(ref pose, phase);
                break;
            case Motion.Stretch:
                Stretch(ref pose, phase);
                break;
            case Motion.Cheer:
                Cheer(ref pose, phase);
                break;
            case Motion.Reload:
                Reload(ref pose, phase);
                break;
            case Motion.Channel or Motion.Pump:
                Channel(ref pose, phase);
                break;
        }
        return pose;
    }

    /// <summary>Standing at ease.</summary>
    public static Pose Rest(Stance stance)
    {
        // All zeros, which is already the rest of the stances without a case: prop, crawler and
        // turret.
        var pose = new Pose();
        switch (stance)
        {
            case Stance.Gunner:
                pose.ArmR = new(-45, -20, 0);
                pose.ArmL = new(-55, 25, 0);
                pose.Weapon = new(8, -42, 0);
                pose.WeaponShift = new(0, -0.06f, -0.04f);
                break;
            case Stance.Brawler:
                pose.Arms(-22, 0, 12);
                break;
            case Stance.Shambler:
                pose.ArmR = new(-88, 4, 0);
                pose.ArmL = new(-74, -6, 0);
                pose.Body = new(8, 0, 0);
                pose.Head = new(-12, 0, 9);
                break;
            case Stance.Brute:
                pose.Arms(-24, 0, 14);
                pose.Body = new(10, 0, 0);
                pose.Head = new(-14, 0, 0);
                break;
            case Stance.Floater:
                pose.Arms(-35, 0, 24);
                break;
        }
        return pose;
    }

    static void Breathe(ref Pose pose, Stance stance, float phase)
    {
        var breath = Sin(phase * Tau);
        pose.Squash(0.018f * breath);
        pose.Head.X += 2 * breath;
        pose.ArmL.Z -= 2 * breath;
        pose.ArmR.Z += 2 * breath;
        if (stance == Stance.Floater)
            pose.Lift(0.07f * breath);
        // The cosine is a quarter of a cycle off the breath, so the sideways sway is widest when
        // the breath is at its midpoint.
        if (stance == Stance.Shambler)
            pose.Body.Z += 4 * Cos(phase * Tau);
    }

    static void Walk(ref Pose pose, Stance stance, float phase, float vigour)
    {
        var (step, bounce) = SinCos(phase * Tau);
        switch (stance)
        {
            case Stance.Floater:
                // A floater leans into its flight and bobs, then returns before the leg stride
                // below.
                pose.Root.X = 12 * vigour;
                pose.Lift(0.06f * step);
                pose.ArmL.Z -= 14 * bounce;
                pose.ArmR.Z += 14 * bounce;
                return;
            case Stance.Crawler:
                // Two scuttles to a cycle. Both legs get the same turn, not a mirrored one, so
                // limbs that reach out sideways go one forwards and one back; the arms take the
                // opposite turn, which pairs each with the leg diagonal to it.
                var scuttle = 20 * vigour * Sin(2 * phase * Tau);
                pose.LegL = pose.LegR = new(0, scuttle, scuttle / 4);
                pose.ArmL = pose.ArmR = new(0, -scuttle, -scuttle / 4);
                pose.Body.Y = scuttle / 5;
                return;
            case Stance.Shambler:
                pose.Root.Z = 6 * step;
                pose.Head.Z += 7 * bounce;
                // Each arm swings with the leg on its own side, whereas the default case sets it
                // against that leg.
                pose.ArmL.X += 12 * step;
                pose.ArmR.X -= 12 * step;
                break;
            case Stance.Gunner:
                // The arms keep their hold on the weapon, so the twist of the body is all that the
                // upper half shows.
                pose.Body.Y = 7 * step;
                break;
            default:
                pose.Root.Z = (stance == Stance.Brute ? 5 : 2) * step;
                pose.Body.Y = 9 * step;
                pose.ArmL.X -= 32 * vigour * step;
                pose.ArmR.X += 32 * vigour * step;
                break;
        }
        pose.LegL.X = 42 * vigour * step;
        pose.LegR.X = -42 * vigour * step;
        // The lean grows with the square of the vigour, from 6 degrees at a run to about 12.6 at a
        // sprint, while the stride only goes from 42 to about 61.
        pose.Body.X += 6 * vigour * vigour;
        // Abs gives a rise for each step: highest as the legs pass each other, at phases 0 and
        // 0.5, and lowest at full stride, at 0.25 and 0.75.
        pose.Lift(0.06f * vigour * Abs(bounce));
    }

    static void Aim(ref Pose pose, Stance stance)
    {
        pose.LegL.X = -14;
        pose.LegR.X = 14;
        if (stance == Stance.Brawler)
            pose.Arms(-55, 8, 10);
        if (stance != Stance.Gunner)
            return;

        pose.ArmR = new(-68, -24, 0);
        pose.ArmL = new(-80, 42, 0);
        // Clears the slant and shift of the gunner's rest, which belong to a lowered weapon.
        pose.Weapon = pose.WeaponShift = default;
    }

    static void Flinch(ref Pose pose, float phase)
    {
        // Full at a fifth of the clip, then a slower return to rest by the end.
        var jolt = Peak(phase, 0.2f);
        pose.Body.X -= 24 * jolt;
        pose.Head.X -= 16 * jolt;
        pose.Squash(-0.1f * jolt);
    }

    static void Fall(ref Pose pose, Stance stance, float phase, float way)
    {
        const float Landing = 0.7f;
        // Grows with the square of the phase, as a drop under gravity does: a quarter of the way
        // at 0.35, down at 0.7 and held there.
        var down = Min(1, phase * phase / (Landing * Landing));
        // Half a sine wave after landing tips the figure back up from 88 to 81 degrees at phase
        // 0.85, then lays it down again.
        var rebound = phase > Landing ? Sin((phase - Landing) / (1 - Landing) * PI) : 0;
        // The blend goes towards a fresh pose, so the stance's own turns have faded out by the
        // landing.
        var fallen = new Pose();
        if (stance == Stance.Crawler)
        {
            fallen.Squash(-0.5f);
            fallen.LegR.Z = fallen.ArmR.Z = 35;
            fallen.LegL.Z = fallen.ArmL.Z = -35;
        }
        else
        {
            fallen.Root = new(way * (88 - 7 * rebound), 0, 0);
            // A way of 1 falls forwards and -1 backwards; the shift goes against the fall.
            fallen.Lift(0.24f, -way * 0.5f);
            fallen.Arms(0, 0, 70);
            // Breaks the mirror image: the left arm ends at -120 against the right arm's 70.
            fallen.ArmL.Z -= 50;
            fallen.LegL.Z = -18;
            fallen.LegR.Z = 10;
            fallen.Head.Y = 30;
            fallen.Weapon = new(70, 20, 0);
        }
        pose.BlendTowards(fallen, down);
        // Added after the blend so that the blend doesn't scale it: 0 at the start and on landing,
        // 0.3 when half way down.
        pose.Lift(0.3f * Sin(down * PI));
    }

    static void Jump(ref Pose pose, float phase)
    {
        var rise = Ease(phase, 0, 0.5f);
        pose.ArmL = Vector3.Lerp(pose.ArmL, new(-150, 0, -20), rise);
        pose.ArmR = Vector3.Lerp(pose.ArmR, new(-150, 0, 20), rise);
        pose.LegL.X = -50 * rise;
        pose.LegR.X = 30 * rise;
        // The crouch is over by a third of the clip, deepest near phase 0.13; the stretch that
        // comes with the rise stays to the end.
        pose.Squash(0.14f * rise - 0.25f * Peak(Min(1, phase * 3), 0.4f));
    }

    static void LookAround(ref Pose pose, float phase)
    {
        // Looks once to each side, and the body follows by about a quarter as much.
        pose.Head.Y = 55 * Sin(phase * Tau);
        pose.Body.Y = 14 * Sin(phase * Tau);
    }

    static void Stretch(ref Pose pose, float phase)
    {
        var reach = Hold(phase);
        pose.ArmL = Vector3.Lerp(pose.ArmL, new(-170, 0, -25), reach);
        pose.Body += new Vector3(-10, 0, -10) * reach;
        pose.Head.X -= 18 * reach;
        pose.Squash(0.06f * reach);
    }

    static void Cheer(ref Pose pose, float phase)
    {
        var raised = Hold(phase);
        pose.ArmL = Vector3.Lerp(pose.ArmL, new(0, 0, -150), raised);
        pose.ArmR.X -= 45 * raised;
        pose.Weapon = Vector3.Lerp(pose.Weapon, new(-70, 0, 0), raised);
        pose.WeaponShift += new Vector3(0.2f, 0.25f, 0) * raised;
        // Two hops to a cycle, at their highest at phases 0.25 and 0.75.
        pose.Lift(0.16f * Abs(Sin(phase * Tau)));
    }

    static void Reload(ref Pose pose, float phase)
    {
        var busy = Hold(phase);
        pose.Weapon = Vector3.Lerp(pose.Weapon, new(-45, -25, 0), busy);
        // With busy at 1, the arm works between -10 and 50 degrees from its rest, in two strokes.
        pose.ArmL.X += busy * (20 + 30 * Sin(2 * phase * Tau));
        pose.Head.X += 16 * busy;
    }

    static void Channel(ref Pose pose, float phase)
    {
        var throb = Sin(phase * Tau);
        // Set outright, not eased in from rest, so phases 0 and 1 give the same pose and the loop
        // has no seam.
        pose.Arms(-120 + 10 * throb, -25, 0);
        pose.Head.X = -18;
        pose.Squash(0.05f * throb);
    }

    static void Machine(ref Pose pose, Motion motion, float phase)
    {
        switch (motion)
        {
            case Motion.Shoot:
                pose.WeaponShift = new(0, 0, -0.3f * Peak(phase, 0.2f));
                break;
            case Motion.Flinch:
                pose.Squash(-0.12f * Peak(phase, 0.2f));
                break;
            case Motion.FallBack or Motion.FallForward:
                // Both falls look alike: the machine sinks to half its height by phase 0.6, tilts,
                // and stays so.
                pose.Squash(-0.5f * Ease(phase, 0, 0.6f));
                pose.Root.Z = 9 * Ease(phase, 0, 0.6f);
                break;
            case Motion.Pump or Motion.Channel or Motion.Cast:
                pose.Squash(0.04f * Sin(phase * Tau));
                // Turn and shift run a quarter of a cycle apart, so the weapon is level when it is
                // at its highest or lowest.
                pose.Weapon.X = 14 * Sin(phase * Tau);
                pose.WeaponShift = new(0, 0.15f * Cos(phase * Tau), 0);
                break;
        }
    }

    /// <summary>Rises smoothly from 0 to 1 between two phases.</summary>
    static float Ease(float phase, float from, float to)
    {
        // The clamp gives 0 before the range and 1 after it, which is what lets curves be
        // subtracted to make pulses. The two ends must differ. Over 0 to 0.5, phase 0.125 makes t
        // 0.25 and the result about 0.16.
        var t = Math.Clamp((phase - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Rises to 1 at the given phase and is back at 0 by the end.</summary>
    static float Peak(float phase, float at) => Ease(phase, 0, at) - Ease(phase, at, 1);

    /// <summary>1 for most of the clip, 0 at both ends.</summary>
    static float Hold(float phase) => Ease(phase, 0, 0.25f) - Ease(phase, 0.75f, 1);
}
