using System.Collections.Immutable;

namespace Redoubt.Game.Features.Summon;

public sealed partial class SummonController
{
    const float FieldOfView = 42;
    const float IdleDistance = 18;
    const float CloseDistance = 12;
    const float IdlePitch = 6;
    const float ClosePitch = 2;

    /// <summary>The share of the call for which a light waits on its hill, and the share over which they set off.</summary>
    const float FirstTakeOff = 0.25f;
    const float TakeOffSpread = 0.35f;

    static readonly Vector3 Hearth = new(0, 2.3f, 0);
    static readonly Vector3 Focus = new(0, 2.4f, 0);
    static readonly IReadOnlyList<Color> LightColors = [FxColor.Gold, FxColor.Shock, FxColor.Arcane, FxColor.Heal];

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

    readonly List<Node> lights = [];
    readonly List<ParticleSystem> flare = [];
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
        mCamera = Node.AddChild("Camera")
            .Add(
                new Camera
                {
                    FieldOfView = FieldOfView,
                    Subject = Node,
                    Lighting = night,
                    Background = Theme.BackdropBottom,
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

        beam = Node.AddChild("Beam", Hearth).Add(Fx.Laser(FxColor.Gold));
        for (var i = 0; i < SummonConfig.BigSummon; i++)
            lights.Add(Fx.Orb(LightColors[i % LightColors.Count], 2).AttachTo(Node, "Light").Node);

        foreach (
            var effect in (ParticleEffect[])
                [Fx.Shockwave(FxColor.Gold, 7), Fx.Pillar(size: 3), Fx.Sparkle(size: 5).Raised(Hearth.Y)]
        )
        {
            flare.Add(effect.AttachTo(Node, "Flare"));
            flare[^1].PlayOnWake = false;
        }
    }

    void PoseIdle(float phase)
    {
        Pose(yaw: 5 * MathF.Sin(phase), IdlePitch, IdleDistance, fireScale: 1, beamWidth: 0);
        lights.ForEach(static light => light.SetActive(false));
    }

    void PoseCall(float done, int draws)
    {
        var push = done * done * (3 - 2 * done);
        Pose(
            yaw: -9 * MathF.Sin(done * MathF.PI),
            float.Lerp(IdlePitch, ClosePitch, push),
            float.Lerp(IdleDistance, CloseDistance, push),
            1 + 0.4f * push,
            0.9f * push
        );
        for (var i = 0; i < draws; i++)
        {
            var takeOff = FirstTakeOff + TakeOffSpread * i / draws;
            var flown = Maths.Clamp01((done - takeOff) / (1 - takeOff));

            // The golden angle strews the lights along the hills without a pattern.
            var side = MathF.Sin(1 + i * 2.4f);
            var hill = new Vector3(side * 11, 2 + i % 3 * 1.5f, 32);
            var arc = new Vector3(side * 2, 1.5f + i % 4, 0) * MathF.Sin(flown * MathF.PI);
            lights[i].LocalPosition = Vector3.Lerp(hill, Hearth + Space.Up, flown * flown) + arc;
            lights[i].SetActive(done > takeOff - FirstTakeOff && done < 1);
        }
    }

    void PoseAfterglow(float done) =>
        Pose(yaw: 0, ClosePitch, CloseDistance + 2 * done, 2 - 0.5f * done, 3.2f - 2.4f * done);

    void Pose(float yaw, float pitch, float distance, float fireScale, float beamWidth)
    {
        mCamera.Frame(Focus, yaw, pitch, distance);
        fire.LocalScale = new(fireScale);
        (beam.Enabled, beam.Width, beam.End) = (beamWidth > 0, beamWidth, Hearth + Space.Up * 30);
    }

    void Flare()
    {
        flare.ForEach(effect => effect.Play());
        mCamera.Shaker.Play(Shake.Medium);
    }
}
