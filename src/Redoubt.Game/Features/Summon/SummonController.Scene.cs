/*
 * Builds the beacon scene and sets its camera, fire, beam and lights for any moment of an
 * animation. The timelines made in OnAttach drive it: PoseIdle for the loop, or PoseCall, then
 * Flare, then PoseAfterglow for a summon. The three pose methods hand their numbers to Pose, which
 * alone moves the camera and scales the fire. BuildScene must run first, since it creates the
 * nodes they change. Foretell sets the light colours and bestColor, which the flare and the
 * afterglow read.
 */
using System.Collections.Immutable;

namespace Redoubt.Game.Features.Summon;

public sealed partial class SummonController
{
    const float FieldOfView = 42;
    const float IdleDistance = 18;
    const float CloseDistance = 12;
    const float IdlePitch = 6;
    const float ClosePitch = 2;

    static readonly Color NightSky = Color.Hex(0x1F2246);
    static readonly Vector3 Hearth = new(0, 2.3f, 0);
    static readonly Vector3 Focus = new(0, 2.4f, 0);

    static readonly ImmutableArray<Emitter> Blaze =
    [
        new(Pattern.Glow, Emission.Steady)
        {
            Life = 0.9f,
            Size = (2.3f, 2.6f),
            Offset = new(0, 0.9f, 0),
            Additive = 0.8f,
            Opacity = 0.55f,
        },
        new(Pattern.Flame, Emission.Flow)
        {
            Count = 22,
            Life = 0.9f,
            Size = (0.62f, 0.14f),
            Offset = new(0, 0.5f, 0),
            Radius = 0.7f,
            Travel = 2.1f,
            EvenPace = true,
            Inward = true,
            EndColor = FxColor.Danger,
        },
        new(Pattern.Flame, Emission.Flow)
        {
            Count = 12,
            Life = 0.6f,
            Size = (0.46f, 0.12f),
            Offset = new(0, 0.45f, -0.3f),
            Radius = 0.4f,
            Travel = 1.1f,
            EvenPace = true,
            Inward = true,
            Color = FxColor.Gold,
            Additive = 0.4f,
        },
        new(Pattern.Disc, Emission.Flow)
        {
            Count = 14,
            Life = 2,
            Size = (0.06f, 0.015f),
            Offset = new(0, 1, 0),
            Radius = 0.6f,
            Spread = 22,
            Travel = 4,
            EvenPace = true,
            Color = FxColor.Gold,
        },
    ];

    static readonly ImmutableArray<Emitter> Outburst =
    [
        new(Pattern.Glow)
        {
            Life = 0.7f,
            Size = (2.5f, 4.5f),
            Additive = 0.5f,
            Opacity = 0.8f,
        },
        new(Pattern.Wave)
        {
            Life = 0.55f,
            Size = (0.5f, 6),
            Heat = 0.4f,
        },
        new(Pattern.Ring)
        {
            Delay = 0.1f,
            Life = 0.6f,
            Size = (0.4f, 4.2f),
            Heat = 0.8f,
        },
        new(Pattern.Drop)
        {
            Count = 40,
            Life = 0.8f,
            Size = (0.1f, 0.04f),
            Stretch = 6,
            Spread = 130,
            Travel = 6,
            Facing = Facing.Motion,
            Heat = 0.7f,
        },
        new(Pattern.Flare)
        {
            Life = 0.35f,
            Size = (1.5f, 4),
            Heat = 1,
            Additive = 0.5f,
        },
    ];

    readonly AnsweringLights lights = new();
    ParticleSystem flare = null!;
    /// <summary>
    /// Gold until Foretell picks the rarest hero's colour. It is read when the flare plays and
    /// through the afterglow, so Foretell has to come before the climax to show in the flare.
    /// </summary>
    Color bestColor = FxColor.Gold;
    Camera mCamera = null!;
    Node fire = null!;
    Beam beam = null!;

    void BuildScene()
    {
        var night = new Lighting
        {
            AmbientMode = AmbientMode.Trilight,
            SkyColor = new(0.62f, 0.56f, 0.62f),
            EquatorColor = new(0.40f, 0.44f, 0.68f),
            GroundColor = new(0.22f, 0.24f, 0.42f),
            SunColor = new(0.45f, 0.30f, 0.14f),
            SunDirection = Vector3.Normalize(new(0.5f, -0.6f, 0.6f)),
        };
        // The camera draws this node into renderTexture instead of straight to the screen; the
        // page shows that texture.
        mCamera = Node.AddChild("Camera")
            .Add(
                new Camera
                {
                    FieldOfView = FieldOfView,
                    Subject = Node,
                    Lighting = night,
                    Background = NightSky,
                    Target = renderTexture,
                }
            );

        var (tower, land) = (Models.Prop("BeaconTower"), Models.Prop("BeaconLand"));
        tower.CastsShadow = land.CastsShadow = land.Outlined = false;
        Node.With(tower, land);
        Node.AddChild("Firelight", Space.Up * 0.02f)
            .Add(new GroundMark(Pattern.Glow, FxColor.Fire.WithAlpha(0.7f), 6) { Pulse = 0.06f });

        fire = Node.AddChild("Fire", Hearth);
        new ParticleEffect(Blaze, FxColor.Fire, 1).AttachTo(fire);

        // The beam starts at the fire, and Pose sets its end and width, so it needs no size here.
        beam = Node.AddChild("Beam", Hearth).Add(Fx.Laser(FxColor.Gold));
        var flames = Node.AddChild("Flames", Hearth + Space.Up);
        flames.Add(lights);
        flare = new ParticleEffect(Outburst, bestColor).AttachTo(flames, "Flare");
        // Without this the burst could go off when the scene is activated; it has to wait for the
        // callback at the climax.
        flare.PlayOnWake = false;
    }

    /// <summary>
    /// The phase runs from 0 to a full turn, and the sine is 0 at both ends, so the loop restarts
    /// without a jump. The yaw swings between -5 and 5 degrees.
    /// </summary>
    void PoseIdle(float phase)
    {
        Pose(yaw: 5 * MathF.Sin(phase), IdlePitch, IdleDistance, fireScale: 1, beamWidth: 0);
        // Clears lights left over when the loop replaces a summon that was still in its call.
        lights.Count = 0;
    }

    void PoseCall(float done, int draws)
    {
        // Smoothstep: the camera starts and stops gently, although done itself rises linearly. At
        // done = 0.25 push is 0.156, which gives a distance of about 17.1; at 0.5 it is 0.5 and
        // the distance 15.
        var push = done * done * (3 - 2 * done);
        // The yaw returns to 0 at done = 1, where PoseAfterglow takes over with the same pitch and
        // distance, so the camera does not jump. The beam reaches its width of 0.4 after a sixth
        // of the call and then holds it.
        Pose(
            yaw: 3 * MathF.Sin(done * MathF.PI),
            float.Lerp(IdlePitch, ClosePitch, push),
            float.Lerp(IdleDistance, CloseDistance, push),
            1 + 0.2f * push,
            0.4f * MathF.Min(1, done * 6)
        );
        (lights.Count, lights.Done, beam.Color) = (draws, done, FxColor.Gold);
    }

    /// <summary>
    /// At the climax the fire leaps from 1.2 to 1.4 and the beam from 0.4 to 2.2, under cover of
    /// the flare. They then settle to 1.1 and 1 while the camera backs off from 12 to 14.
    /// </summary>
    void PoseAfterglow(float done)
    {
        Pose(yaw: 0, ClosePitch, CloseDistance + 2 * done, 1.4f - 0.3f * done, 2.2f - 1.2f * done);
        (lights.Count, beam.Color) = (0, bestColor);
    }

    /// <summary>
    /// The focus rises by 0.15 for each unit the camera moves in: 0 at the idle distance of 18, 0.9
    /// at 12. A beam width of 0 switches the beam off.
    /// </summary>
    void Pose(float yaw, float pitch, float distance, float fireScale, float beamWidth)
    {
        // The camera looks up as it closes in, where the lights fly.
        mCamera.Frame(Focus + Space.Up * (IdleDistance - distance) * 0.15f, yaw, pitch, distance);
        fire.LocalScale = new(fireScale);
        (beam.Enabled, beam.Width, beam.End) = (beamWidth > 0, beamWidth, Hearth + Space.Up * 30);
    }

    void Flare()
    {
        // The effect was built with the initial gold, so its colour is replaced on each play, when
        // the heroes are known.
        flare.Effect = flare.Effect with { Color = bestColor };
        flare.Play();
        mCamera.Shaker.Play(Shake.Medium);
    }
}
