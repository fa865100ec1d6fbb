/*
 * Pairs fixed emitter lists with the colour and size a caller asks for, to make effects that run
 * until stopped. The lists are built once, when the class is initialised, and each public method
 * hands one of them to a new ParticleEffect, so a change to a list reaches every effect made from
 * it. A null colour selects that method's own default. Static fields are set from top to bottom,
 * so a list that borrows from another must stand below it. The order between the parts of a
 * partial class is undefined, so the lists here read no field of the other part.
 */
using System.Collections.Immutable;
using static Redoubt.Engine.Effects.Emission;

namespace Redoubt.Game.Battle.Visuals;

public static partial class Fx
{
    /// <summary>
    /// Two streaks on one line: a broad one, and a narrower one with Heat that sits nearer the node
    /// (-0.25 against -0.55). Both z offsets are negative, where the flame of MuzzleBurst has
    /// +0.55, so the streaks lie behind the moving point and not ahead of it.
    /// </summary>
    static readonly ImmutableArray<Emitter> TracerLoop =
    [
        new(Pattern.Drop, Steady)
        {
            Size = (0.26f, 0.26f),
            Stretch = 3.8f,
            Offset = new(0, 0, -0.55f),
            Direction = Space.Forward,
            Facing = Facing.Motion,
            Opacity = 0.85f,
        },
        new(Pattern.Drop, Steady)
        {
            Size = (0.14f, 0.14f),
            Stretch = 4.2f,
            Offset = new(0, 0, -0.25f),
            Direction = Space.Forward,
            Facing = Facing.Motion,
            Heat = 0.85f,
        },
    ];

    /// <summary>
    /// Only the flowing discs set Trails, so they form the tail, while the glow and the core stay
    /// with the node. The discs start at 0.24, the size of the core, and shrink to 0.04; keep the
    /// two equal, or the tail will no longer join the ball smoothly.
    /// </summary>
    static readonly ImmutableArray<Emitter> OrbLoop =
    [
        new(Pattern.Disc, Emission.Flow)
        {
            Count = 7,
            Life = 0.25f,
            Size = (0.24f, 0.04f),
            Trails = true,
            Opacity = 0.7f,
        },
        new(Pattern.Glow, Steady)
        {
            Life = 0.3f,
            Size = (0.6f, 0.75f),
            Additive = 0.4f,
        },
        new(Pattern.Disc, Steady) { Size = (0.24f, 0.24f), Heat = 0.65f },
    ];

    /// <summary>
    /// Trails leaves the puffs where they were born while the node moves on. There is no steady
    /// emitter, so nothing marks the node itself, and the effect can be added to an object that
    /// already has a body.
    /// </summary>
    static readonly ImmutableArray<Emitter> TrailLoop =
    [
        new(Pattern.Puff, Emission.Flow)
        {
            Count = 8,
            Life = 0.3f,
            Size = (0.14f, 0.3f),
            Spin = 60,
            Trails = true,
            Opacity = 0.6f,
        },
    ];

    /// <summary>
    /// Flame passes the width as the size and length / width as a separate factor: 6 / 2 = 3 by
    /// default. Width must not be zero, since float division would give infinity and not an
    /// exception. The gold core travels 0.65 in a Life of 0.3 and the outer puffs 1.05 in 0.45, so
    /// both move at much the same speed (about 2.2 and 2.3), but the core ends sooner and stays
    /// near the nozzle.
    /// </summary>
    static readonly ImmutableArray<Emitter> JetLoop =
    [
        new(Pattern.Glow, Steady)
        {
            // The Offset of 0.55 puts this glow about halfway along the 1.05 that the puffs
            // travel, so it lights the ground under the whole jet.
            Life = 0.2f,
            Size = (0.7f, 0.8f),
            Stretch = 2.2f,
            Offset = new(0, 0, 0.55f),
            Facing = Facing.Ground,
            Opacity = 0.4f,
            Additive = 1,
        },
        new(Pattern.Puff, Emission.Flow)
        {
            Count = 26,
            Life = 0.45f,
            Size = (0.06f, 0.52f),
            Direction = Space.Forward,
            Spread = 9,
            Travel = 1.05f,
            EvenPace = true,
            Fall = -0.15f,
            Spin = 160,
            EndColor = Color.Hex(0xD9381E),
            Heat = 0.6f,
            Additive = 0.2f,
        },
        new(Pattern.Glow, Emission.Flow)
        {
            Count = 10,
            Life = 0.3f,
            Size = (0.12f, 0.36f),
            Direction = Space.Forward,
            Travel = 0.65f,
            EvenPace = true,
            Color = FxColor.Gold,
            Heat = 0.8f,
            Additive = 0.6f,
        },
    ];

    /// <summary>
    /// Large flames with smaller gold ones inside them: Radius 0.25 against 0.42, and Travel 0.7
    /// against 1.4. FirePatchLoop takes both by index, so their order matters, and a change to a
    /// value it does not replace, such as Life or Stretch, also alters burning ground.
    /// </summary>
    static readonly ImmutableArray<Emitter> FireLoop =
    [
        new(Pattern.Flame, Emission.Flow)
        {
            Count = 8,
            Life = 0.6f,
            Size = (0.62f, 0.14f),
            Stretch = 1.35f,
            Radius = 0.42f,
            Offset = new(0, 0.5f, 0),
            Travel = 1.4f,
            EvenPace = true,
            EndColor = Color.Hex(0xE0401C),
            FadeIn = 0.12f,
        },
        new(Pattern.Flame, Emission.Flow)
        {
            Count = 4,
            Life = 0.4f,
            Size = (0.38f, 0.1f),
            Stretch = 1.35f,
            Radius = 0.25f,
            Offset = new(0, 0.4f, 0),
            Travel = 0.7f,
            EvenPace = true,
            Color = FxColor.Gold,
            Heat = 0.5f,
            Additive = 0.2f,
            FadeIn = 0.12f,
        },
    ];

    /// <summary>
    /// The two flame emitters are copies of those in FireLoop, made low and wide: the first has 16
    /// flames in place of 8, a Radius of 0.85 in place of 0.42, and a Travel of 0.45 in place of
    /// 1.4. Life, Stretch, EndColor and FadeIn carry over. This list must stand below FireLoop,
    /// because indexing an ImmutableArray that is not yet set throws and the whole class would fail
    /// to initialise.
    /// </summary>
    static readonly ImmutableArray<Emitter> FirePatchLoop =
    [
        new(Pattern.Splat, Steady)
        {
            // The burnt ground has a colour of its own, which does not vary with the caller's. Its
            // 1.1 reaches past the flames' Radius of 0.85, so they stand on the stain and not
            // beside it.
            Size = (1.1f, 1.1f),
            Facing = Facing.Ground,
            Color = Color.Hex(0x5A1E12),
            Opacity = 0.5f,
        },
        new(Pattern.Glow, Steady)
        {
            Life = 0.4f,
            Size = (1.2f, 1.3f),
            Facing = Facing.Ground,
            Opacity = 0.6f,
            Additive = 0.8f,
        },
        FireLoop[0] with
        {
            Count = 16,
            Size = (0.3f, 0.08f),
            Radius = 0.85f,
            Offset = new(0, 0.2f, 0),
            Travel = 0.45f,
        },
        FireLoop[1] with
        {
            Count = 8,
            Size = (0.18f, 0.06f),
            Radius = 0.7f,
            Offset = new(0, 0.15f, 0),
            Travel = 0.3f,
        },
    ];

    /// <summary>
    /// The wave draws the rim, and the puffs and bubbles fill the inside, with a Radius of 0.7 and
    /// 0.85 so that they start short of it.
    /// </summary>
    static readonly ImmutableArray<Emitter> CloudLoop =
    [
        new(Pattern.Wave, Steady)
        {
            // Both numbers are 1, so the rim stays on the radius the caller gave: 3 by default.
            Size = (1, 1),
            Facing = Facing.Ground,
            Opacity = 0.5f,
        },
        new(Pattern.Puff, Emission.Flow)
        {
            Count = 10,
            Life = 1.6f,
            Size = (0.25f, 0.45f),
            Radius = 0.7f,
            Offset = new(0, 0.25f, 0),
            Travel = 0.2f,
            Orbit = 15,
            Spin = 20,
            Opacity = 0.45f,
            FadeIn = 0.2f,
        },
        new(Pattern.Bubble, Emission.Flow)
        {
            Count = 5,
            Life = 1,
            Size = (0.03f, 0.08f),
            Radius = 0.85f,
            Travel = 0.6f,
            Heat = 0.6f,
        },
    ];

    /// <summary>
    /// The puffs leave from one point, as no Radius is set, and grow from 0.25 to 0.85 while they
    /// rise by 3, so the plume widens towards the top. FadeIn keeps new puffs from popping into
    /// view at the source.
    /// </summary>
    static readonly ImmutableArray<Emitter> SmokeLoop =
    [
        new(Pattern.Puff, Emission.Flow)
        {
            Count = 6,
            Life = 2.2f,
            Size = (0.25f, 0.85f),
            Spread = 14,
            Travel = 3,
            EvenPace = true,
            Spin = 25,
            Opacity = 0.45f,
            FadeIn = 0.1f,
        },
    ];

    /// <summary>
    /// The ring lies on the ground at the node, and the Offset of 0.8 lifts the bubble so that it
    /// surrounds a body whose feet are there. A node at chest height would put the bubble too high.
    /// </summary>
    static readonly ImmutableArray<Emitter> ShieldLoop =
    [
        new(Pattern.Ring, Steady)
        {
            Size = (0.9f, 0.9f),
            Facing = Facing.Ground,
            Opacity = 0.7f,
        },
        new(Pattern.Bubble, Steady)
        {
            Life = 1.2f,
            Size = (1, 1.06f),
            Offset = new(0, 0.8f, 0),
            Additive = 0.4f,
        },
    ];

    /// <summary>
    /// A faint rim with a dashed ring turning inside it, at 0.88. HealZoneLoop includes both
    /// emitters, so a change here shows in healing zones as well.
    /// </summary>
    static readonly ImmutableArray<Emitter> AuraLoop =
    [
        new(Pattern.Wave, Steady)
        {
            // The pulse runs between 0.97 and 1, so it goes inward from the caller's radius and
            // does not show a reach the aura lacks.
            Life = 1.5f,
            Size = (0.97f, 1),
            Facing = Facing.Ground,
            Opacity = 0.45f,
        },
        new(Pattern.Dashes, Steady)
        {
            Size = (0.88f, 0.88f),
            Spin = 25,
            Facing = Facing.Ground,
            Opacity = 0.6f,
        },
    ];

    /// <summary>
    /// Three emitters: the two of AuraLoop, then the plus signs. The spread reads AuraLoop during
    /// initialisation, so this list must stay below it.
    /// </summary>
    static readonly ImmutableArray<Emitter> HealZoneLoop =
    [
        .. AuraLoop,
        new(Pattern.Plus, Emission.Flow)
        {
            Count = 6,
            Life = 1.1f,
            Size = (0.1f, 0.15f),
            Radius = 0.85f,
            Travel = 0.7f,
            Heat = 0.5f,
            FadeIn = 0.2f,
        },
    ];

    /// <summary>
    /// Orbit carries the three stars round the node, while Spin turns each about its own centre. No
    /// Offset is set, so the height comes from the node alone.
    /// </summary>
    static readonly ImmutableArray<Emitter> StunLoop =
    [
        new(Pattern.Star, Steady)
        {
            Count = 3,
            Size = (0.32f, 0.36f),
            Radius = 0.5f,
            Orbit = 300,
            Spin = 120,
        },
    ];

    /// <summary>
    /// Each mark grows from 0.2 to 0.46 as it rises by 1.4, at an even pace and within a narrow
    /// Spread, so the marks follow one another in a loose column.
    /// </summary>
    static readonly ImmutableArray<Emitter> SleepLoop =
    [
        new(Pattern.Sleep, Emission.Flow)
        {
            Count = 3,
            Life = 1.5f,
            Size = (0.2f, 0.46f),
            Spread = 20,
            Travel = 1.4f,
            EvenPace = true,
            FadeIn = 0.15f,
        },
    ];

    /// <summary>
    /// The ring at index 0 is shared: SinkingLoop and Circling reuse it, and so Weakened,
    /// Glittering and Sickened show it too. SinkingLoop also copies the chevron at index 1. Keep
    /// the order, and check those effects after a change.
    /// </summary>
    static readonly ImmutableArray<Emitter> RisingLoop =
    [
        new(Pattern.Ring, Steady)
        {
            Life = 0.8f,
            Size = (0.7f, 0.8f),
            Facing = Facing.Ground,
            Opacity = 0.7f,
        },
        new(Pattern.Chevron, Emission.Flow)
        {
            Count = 3,
            Life = 0.8f,
            Size = (0.36f, 0.36f),
            Radius = 0.9f,
            Offset = new(0, 0.4f, 0),
            Travel = 1.7f,
            EvenPace = true,
            Heat = 0.4f,
            FadeIn = 0.2f,
        },
    ];

    /// <summary>
    /// Runs the rising chevrons backwards over the same stretch of height. They rise from 0.4 by
    /// 1.7 to 2.1; here they start at 2.1 and sink by the same 1.7 to 0.4. If Offset or Travel
    /// changes in RisingLoop, the 2.1 must be worked out again. The negative Stretch turns the mark
    /// over, so that it points the way it moves.
    /// </summary>
    static readonly ImmutableArray<Emitter> SinkingLoop =
    [
        RisingLoop[0],
        RisingLoop[1] with
        {
            Offset = new(0, 2.1f, 0),
            Direction = -Space.Up,
            Stretch = -1,
        },
    ];

    /// <summary>
    /// Neither emitter sets an Offset, so both start at the node. SicknessLoop relies on this when
    /// it gives its copies a height of their own.
    /// </summary>
    static readonly ImmutableArray<Emitter> BubblesLoop =
    [
        new(Pattern.Bubble, Emission.Flow)
        {
            Count = 4,
            Life = 0.9f,
            Size = (0.1f, 0.28f),
            Radius = 0.5f,
            Travel = 1.3f,
            EvenPace = true,
        },
        new(Pattern.Puff, Emission.Flow)
        {
            Count = 2,
            Life = 0.9f,
            Size = (0.25f, 0.5f),
            Radius = 0.3f,
            Travel = 1,
            Spin = 30,
            Opacity = 0.45f,
            FadeIn = 0.2f,
        },
    ];

    /// <summary>
    /// Each glint shrinks from 0.4 to 0.1 and has a long FadeIn, so it swells into view and
    /// dwindles. The Radius of 0.9 keeps the glints around a body and not inside it.
    /// </summary>
    static readonly ImmutableArray<Emitter> TwinkleLoop =
    [
        new(Pattern.Flare, Emission.Flow)
        {
            Count = 4,
            Life = 0.8f,
            Size = (0.4f, 0.1f),
            Radius = 0.9f,
            Offset = new(0, 0.8f, 0),
            Travel = 0.9f,
            Heat = 0.7f,
            Additive = 0.3f,
            FadeIn = 0.3f,
        },
    ];

    /// <summary>
    /// Circling turns the size 0.5 into the pair (0.35, 0.5). It also reads RisingLoop, though this
    /// line does not show it, so the field must stay below RisingLoop.
    /// </summary>
    static readonly ImmutableArray<Emitter> GlitterLoop = Circling(Pattern.Flare, size: 0.5f, heat: 0.45f);

    /// <summary>
    /// Four emitters: the ring and the circling bubbles, then both emitters of BubblesLoop raised
    /// to 1.8, about the head. The with expression makes copies, so Poisoned keeps its bubbles at
    /// the node. RisingLoop, through Circling, and BubblesLoop must both be set before this line
    /// runs.
    /// </summary>
    static readonly ImmutableArray<Emitter> SicknessLoop =
    [
        .. Circling(Pattern.Bubble, size: 0.3f, heat: 0.3f),
        .. BubblesLoop.Select(emitter => emitter with { Offset = Space.Up * 1.8f }),
    ];

    /// <summary>
    /// A Spread of 180, against 14 for smoke, throws the arcs out on all sides, and a Life of only
    /// 0.2 makes them flicker.
    /// </summary>
    static readonly ImmutableArray<Emitter> CrackleLoop =
    [
        new(Pattern.Bolt, Emission.Flow)
        {
            Count = 3,
            Life = 0.2f,
            Size = (0.3f, 0.36f),
            Radius = 0.7f,
            Spread = 180,
            Travel = 0.5f,
            Spin = 1,
            Heat = 0.9f,
        },
    ];

    /// <summary>
    /// Both emitters are Steady, so the spikes stand in place for as long as the effect lasts and
    /// do not shoot up again and again. The stain reaches 0.95, beyond the spikes' Radius of 0.6,
    /// and so ties them to the ground.
    /// </summary>
    static readonly ImmutableArray<Emitter> SnareLoop =
    [
        new(Pattern.Splat, Steady)
        {
            Size = (0.95f, 0.95f),
            Facing = Facing.Ground,
            Opacity = 0.6f,
        },
        new(Pattern.Shard, Steady)
        {
            Count = 6,
            Size = (0.2f, 0.22f),
            Stretch = 2.2f,
            Radius = 0.6f,
            Offset = new(0, 0.4f, 0),
            Facing = Facing.Motion,
            Heat = 0.2f,
        },
    ];

    /// <summary>
    /// The size pulses between 0.92 and 1, so the mark at its widest matches the radius passed to
    /// Reticle and does not overstate the spot.
    /// </summary>
    static readonly ImmutableArray<Emitter> ReticleLoop =
    [
        new(Pattern.Crosshair, Steady)
        {
            Life = 0.6f,
            Size = (0.92f, 1),
            Spin = 60,
            Facing = Facing.Ground,
        },
    ];

    /// <summary>
    /// Spin of the swirl and Orbit of the glints are both -260, so the glints turn with the swirl;
    /// change the two together. Inward draws the glints from a Radius of 1.1 towards the centre, so
    /// they enter from just outside the swirl's edge.
    /// </summary>
    static readonly ImmutableArray<Emitter> VortexLoop =
    [
        new(Pattern.Shadow, Steady)
        {
            // The dark floor keeps this colour whatever the caller passes; only the swirl and the
            // glints are left to the effect's colour.
            Size = (1.1f, 1.1f),
            Facing = Facing.Ground,
            Color = Color.Hex(0x140A2A),
            Opacity = 0.75f,
        },
        new(Pattern.Swirl, Steady)
        {
            Size = (1, 1),
            Spin = -260,
            Facing = Facing.Ground,
            Additive = 0.3f,
        },
        new(Pattern.Flare, Emission.Flow)
        {
            Count = 12,
            Life = 0.8f,
            Size = (0.12f, 0.05f),
            Radius = 1.1f,
            Offset = new(0, 0.2f, 0),
            Orbit = -260,
            Inward = true,
            Heat = 0.6f,
            FadeIn = 0.3f,
        },
    ];

    /// <summary>The body of a bullet, which flies along its node's forward axis.</summary>
    public static ParticleEffect Tracer(Color? color = null, float size = 1) =>
        new(TracerLoop, color ?? FxColor.Gold, size);

    /// <summary>A glowing ball with a tail: spit, a spell, a soul.</summary>
    public static ParticleEffect Orb(Color? color = null, float size = 1) =>
        new(OrbLoop, color ?? FxColor.Arcane, size);

    /// <summary>Smoke left behind by something that moves.</summary>
    public static ParticleEffect Trail(Color? color = null, float size = 1) =>
        new(TrailLoop, color ?? Color.White, size);

    /// <summary>A flamethrower's jet along the node's forward axis.</summary>
    public static ParticleEffect Flame(Color? color = null, float length = 6, float width = 2) =>
        new(JetLoop, color ?? FxColor.Fire, width, length / width);

    /// <summary>Flames on a body or a barrel.</summary>
    public static ParticleEffect Burning(Color? color = null, float size = 1) =>
        new(FireLoop, color ?? FxColor.Fire, size);

    /// <summary>Burning ground.</summary>
    public static ParticleEffect FirePatch(Color? color = null, float radius = 2) =>
        new(FirePatchLoop, color ?? FxColor.Fire, radius);

    /// <summary>
    /// Gas that hangs over an area. Pass the area's real reach as the radius, since the rim is
    /// drawn there.
    /// </summary>
    public static ParticleEffect Cloud(Color? color = null, float radius = 3) =>
        new(CloudLoop, color ?? FxColor.Poison, radius);

    /// <summary>A rising plume.</summary>
    public static ParticleEffect Smoke(Color? color = null, float size = 1) =>
        new(SmokeLoop, color ?? FxColor.Smoke, size);

    /// <summary>A bubble around a unit that stands at the node.</summary>
    public static ParticleEffect Shield(Color? color = null, float radius = 1.2f) =>
        new(ShieldLoop, color ?? FxColor.Shock, radius);

    /// <summary>A turning ring on the ground.</summary>
    public static ParticleEffect Aura(Color? color = null, float radius = 3) =>
        new(AuraLoop, color ?? FxColor.Gold, radius);

    /// <summary>
    /// The ring of Aura with plus signs rising inside it. The radius is the zone's edge, as it is
    /// for Aura.
    /// </summary>
    public static ParticleEffect HealZone(Color? color = null, float radius = 3) =>
        new(HealZoneLoop, color ?? FxColor.Heal, radius);

    /// <summary>Stars that circle the node: put it over the head.</summary>
    public static ParticleEffect StunStars(Color? color = null, float size = 1) =>
        new(StunLoop, color ?? FxColor.Gold, size);

    /// <summary>
    /// Sleep marks that drift up from the node and grow. They start at the node itself, so put it
    /// at the head.
    /// </summary>
    public static ParticleEffect Sleep(Color? color = null, float size = 1) =>
        new(SleepLoop, color ?? FxColor.Frost, size);

    /// <summary>Chevrons that rise around a unit's feet while it is strengthened.</summary>
    public static ParticleEffect Boosted(Color? color = null, float size = 1) =>
        new(RisingLoop, color ?? FxColor.Gold, size);

    /// <summary>Chevrons that sink while a unit is slowed or weakened.</summary>
    public static ParticleEffect Weakened(Color? color = null, float size = 1) =>
        new(SinkingLoop, color ?? FxColor.Frost, size);

    /// <summary>
    /// Bubbles and puffs that rise from the node. Sickened shows the same ones higher up.
    /// </summary>
    public static ParticleEffect Poisoned(Color? color = null, float size = 1) =>
        new(BubblesLoop, color ?? FxColor.Poison, size);

    /// <summary>
    /// Glints that rise around the node and dwindle, where those of Glittering stay and circle.
    /// </summary>
    public static ParticleEffect Twinkle(Color? color = null, float size = 1) =>
        new(TwinkleLoop, color ?? FxColor.Gold, size);

    /// <summary>Glints that circle a unit, clear of its body.</summary>
    public static ParticleEffect Glittering(Color? color = null, float size = 1) =>
        new(GlitterLoop, color ?? FxColor.Gold, size);

    /// <summary>Violet, since green would be lost on a zombie.</summary>
    public static ParticleEffect Sickened(Color? color = null, float size = 1) =>
        new(SicknessLoop, color ?? FxColor.Arcane, size);

    /// <summary>Small arcs of electricity.</summary>
    public static ParticleEffect Crackle(Color? color = null, float size = 1) =>
        new(CrackleLoop, color ?? FxColor.Shock, size);

    /// <summary>Spikes of web, root or ice around a unit's feet.</summary>
    public static ParticleEffect Snared(Color? color = null, float size = 1) =>
        new(SnareLoop, color ?? Color.White, size);

    /// <summary>Crosshairs on the ground: a marked target, the spot where a shell will land.</summary>
    public static ParticleEffect Reticle(Color? color = null, float radius = 1) =>
        new(ReticleLoop, color ?? FxColor.Danger, radius);

    /// <summary>
    /// A dark, turning pit that draws glints in. The radius is the edge of the swirl; the dark
    /// floor goes a tenth further, to 3.3 for the default 3.
    /// </summary>
    public static ParticleEffect Vortex(Color? color = null, float radius = 3) =>
        new(VortexLoop, color ?? FxColor.Arcane, radius);

    /// <summary>The ring at a unit's feet, with three marks that go round its waist.</summary>
    static ImmutableArray<Emitter> Circling(Pattern mark, float size, float heat) =>
        [
            RisingLoop[0],
            new(mark, Steady)
            {
                Count = 3,
                Life = 0.7f,
                Size = (0.7f * size, size),
                Radius = 0.95f,
                Offset = Space.Up,
                Orbit = 140,
                Heat = heat,
            },
        ];
}
