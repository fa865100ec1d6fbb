/*
 * Turns an effect's emitters, seed and age into the shapes and stamps of one frame. Draw gives
 * each particle slot a seed and an age of its own and passes it to DrawSteady or DrawFlying. Those
 * work out place, size, colour and presence, and both end in Show, which adds a solid chunk or a
 * stamp to the list. Variation comes from Noise.At with the slot's seed and a fixed channel
 * number, so the same seed and age give the same particles again.
 */
namespace Redoubt.Engine.Effects;

/// <summary>
/// One playing of an effect. Particles are never simulated: where each one is follows from its number and the age,
/// so an effect that nobody draws costs nothing, and any moment can be shown at once.
/// </summary>
/// <param name="StopAge">The age after which nothing more is born.</param>
readonly record struct Particles(
    ParticleEffect Effect,
    Vector3 Position,
    Quaternion Rotation,
    int Seed,
    float Age,
    float StopAge,
    Vector3 Velocity = default
)
{
    public const float SteadyFade = 0.2f;

    /// <summary>No effect strays farther than this from its origin, in its own size.</summary>
    const float Extent = 3;

    /// <summary>
    /// With size 0.5 at distance 10, Show keeps 1 - 2 / 10 = 0.8 of the distance and shrinks the
    /// stamp to 0.4. It never brings a stamp nearer than half way.
    /// </summary>
    const float BodyDepth = 1.5f;

    public void Draw(WorldList list)
    {
        // One test spares the whole effect. With Size 2 and Reach 1.5 the bound is 3 * (1 + 3) =
        // 12.
        if (list.PixelsPerUnit(Position, Extent * (1 + Effect.Size * Effect.Reach)) == 0)
            return;

        var number = 0;
        foreach (var emitter in Effect.Emitters)
        {
            for (var i = 0; i < emitter.Count; i++)
            {
                // The number runs on across emitters and is taken before any skip, so a slot keeps
                // its seed, and with it its look, from frame to frame.
                var seed = Seed * 131 + number++;
                var age = Age - emitter.Delay;
                if (emitter.Emission == Emission.Steady)
                {
                    DrawSteady(list, emitter, i, seed);
                    continue;
                }
                if (emitter.Emission == Emission.Flow)
                {
                    // Births are staggered over one Life, and each rebirth gets a new seed. With
                    // Life 2, Count 4 and no delay, slot 1 is first born at 0.5; at Age 5 it is in
                    // cycle 2 at age 0.5. The Max leaves the age negative before the first birth,
                    // so nothing is drawn yet.
                    var sinceFirst = age - emitter.Life * i / emitter.Count;
                    var cycle = (int)MathF.Max(0, sinceFirst / emitter.Life);
                    (age, seed) = (sinceFirst - cycle * emitter.Life, seed + cycle * 7919);
                    // Age - age is the moment of birth, so particles born before StopAge still
                    // live out their lives.
                    if (Age - age > StopAge)
                        continue;
                }
                if (age >= 0 && age < emitter.Life)
                    DrawFlying(list, emitter, seed, age);
            }
        }
    }

    void DrawSteady(WorldList list, Emitter emitter, int index, int seed)
    {
        // Starts at 0.3, is full at age 0.14, and falls from 1 at StopAge to 0 at StopAge + 0.2.
        var presence = Maths.Clamp01(0.3f + Age / SteadyFade) * Maths.Clamp01(1 - (Age - StopAge) / SteadyFade);
        var pulse = 0.5f - 0.5f * MathF.Cos(Age / emitter.Life * MathF.Tau);
        var local = Around(360f * index / emitter.Count + emitter.Orbit * Age, emitter.Radius);
        var size = float.Lerp(emitter.Size.Start, emitter.Size.End, pulse);
        var color = (emitter.Color ?? Effect.Color).Lighter(emitter.Heat);
        if (presence > 0)
            Show(list, emitter, seed, Age, ToWorld(local + emitter.Offset), emitter.Direction, size, color, presence);
    }

    void DrawFlying(WorldList list, Emitter emitter, int seed, float age)
    {
        var t = age / emitter.Life;
        var eased = 1 - (1 - t) * (1 - t);
        var variety = emitter.Count > 1 ? 0.6f + 0.4f * Noise.At(seed, 0) : 1;

        // The square root spreads particles over the disc's area instead of crowding its middle.
        // Inward ones reach the centre as they die.
        var radius = emitter.Radius * MathF.Sqrt(Noise.At(seed, 1)) * (emitter.Inward ? 1 - t * t : 1);
        var direction = Scatter(emitter, seed);
        var flown = direction * (emitter.Travel * (emitter.EvenPace ? t : eased * variety));
        var position = ToWorld(emitter.Offset + Around(360 * Noise.At(seed, 2) + emitter.Orbit * age, radius) + flown);
        // Applied after ToWorld, so particles fall down the world's y axis however the effect is
        // turned.
        position.Y -= emitter.Fall * Effect.Size * t * t;
        if (emitter.Fall > 0)
            position.Y = MathF.Max(position.Y, 0.05f);
        // Takes back the way covered since birth, so a particle stays where it was released while
        // Position moves on at Velocity.
        if (emitter.Trails)
            position -= Velocity * age;

        var born = emitter.Color ?? Effect.Color;
        var color = Color.Lerp(born, emitter.EndColor ?? born, t).Lighter(emitter.Heat * (1 - eased));
        // Full until t is about 0.55, then down to 0 at the end. A FadeIn of zero never reaches
        // the division.
        var presence = Maths.Clamp01(2.2f * (1 - t)) * (t < emitter.FadeIn ? t / emitter.FadeIn : 1);
        var size = float.Lerp(emitter.Size.Start, emitter.Size.End, eased) * (0.45f + 0.55f * variety);
        Show(list, emitter, seed, age, position, direction, size, color, presence);
    }

    void Show(
        WorldList list,
        Emitter emitter,
        int seed,
        float age,
        Vector3 position,
        Vector3 direction,
        float size,
        Color color,
        float presence
    )
    {
        size *= Effect.Size;
        var angle = emitter.Spin == 0 ? 0 : 360 * Noise.At(seed, 3) + emitter.Spin * age;
        if (emitter.Chunk is { } shape)
        {
            // A chunk fades by shrinking, and the small addend keeps its scale above zero.
            var placement =
                Matrix4x4.CreateScale(2 * size * presence + 0.001f) * Figure.Turn(new(angle, angle / 2, 0), position);
            list.Add(
                SolidPass.Opaque,
                shape,
                Detail.Rough,
                new(placement, new(color.R, color.G, color.B), emitter.Additive)
            );
            return;
        }

        var (right, up) = Axes(list.View, emitter.Facing, direction);
        var (sin, cos) = MathF.SinCos(angle * Maths.DegToRad);
        var isMark = emitter.Facing == Facing.Ground;
        if (isMark)
            position.Y = 0;
        else
        {
            // Brought towards the eye and shrunk to match, a stamp is not lost in the figure that it plays on.
            var kept = MathF.Max(0.5f, 1 - (size + BodyDepth) / Vector3.Distance(list.View.Eye, position));
            (position, size) = (Vector3.Lerp(list.View.Eye, position, kept), size * kept);
        }

        (isMark ? list.Marks : list.Air).Stamp(
            emitter.Pattern,
            position,
            (right * cos - up * sin) * size,
            (right * sin + up * cos) * (size * emitter.Stretch),
            StampLayer.Ink(color, emitter.Additive) * (emitter.Opacity * presence)
        );
    }

    (Vector3 Right, Vector3 Up) Axes(in View view, Facing facing, Vector3 direction)
    {
        if (facing == Facing.Camera)
            return (view.Right, view.Up);

        // Motion stamps lie along their flight and turn their width to the viewer; ground marks
        // follow the effect's flattened forward.
        var along =
            facing == Facing.Motion ? Rotation.Rotate(direction) : Rotation.Rotate(Space.Forward).Flat().Normalized();
        return (Vector3.Cross(facing == Facing.Motion ? -view.Forward : Space.Up, along).Normalized(), along);
    }

    /// <summary>
    /// Size and Reach scale the local point but not Effect.Offset.
    /// </summary>
    Vector3 ToWorld(Vector3 local) =>
        Position + Rotation.Rotate(Effect.Offset + local * new Vector3(1, 1, Effect.Reach) * Effect.Size);

    static Vector3 Around(float heading, float radius)
    {
        var (sin, cos) = MathF.SinCos(heading * Maths.DegToRad);
        return new(sin * radius, 0, cos * radius);
    }

    static Vector3 Scatter(Emitter emitter, int seed)
    {
        if (emitter.Spread == 0)
            return emitter.Direction;

        // Spread is the largest angle away from Direction, in degrees; the root keeps the middle
        // from crowding.
        var off = emitter.Spread * Maths.DegToRad * MathF.Sqrt(Noise.At(seed, 4));
        var side = Vector3.Cross(emitter.Direction, Space.Right).Normalized();
        var (sin, cos) = MathF.SinCos(MathF.Tau * Noise.At(seed, 5));
        return emitter.Direction * MathF.Cos(off) + (side * sin + Space.Right * cos) * MathF.Sin(off);
    }
}
