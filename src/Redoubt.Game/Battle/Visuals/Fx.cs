/*
 * Turns a colour and a size into effects that play once, and into beams. Each particle effect
 * pairs the caller's values with an emitter list that is built once, when the class is
 * initialised, and shared by later calls; a beam needs no list, just a BeamStyle and a width. The
 * emitters here name a pattern and no emission mode, which sets them apart from the looping ones.
 * A list that reuses emitters or a colour from another field stands below that field, because
 * static fields are set in the order they are written.
 */
using System.Collections.Immutable;

namespace Redoubt.Game.Battle.Visuals;

/// <summary>
/// The ready-made effects. Those here play once; those in Fx.Loops go on until stopped. Play one with
/// <c>PlayAt</c>, put it on a node with <c>AttachTo</c>, or hand it to <c>AddFeedback</c>. A radius is the true one.
/// </summary>
public static partial class Fx
{
    /// <summary>
    /// Must stay above BlastBurst, which reads it during initialisation. Placed below, it would be
    /// read while still unset, and no error would tell of it.
    /// </summary>
    static readonly Color Soot = Color.Hex(0x1B1820);

    /// <summary>
    /// The three parts last 0.08 to 0.1, so the flash is gone almost at once and rapid shots stay
    /// distinct.
    /// </summary>
    static readonly ImmutableArray<Emitter> MuzzleBurst =
    [
        new(Pattern.Flame)
        {
            // The flame has no Travel, so Direction serves only to aim it: Facing.Motion lines the
            // Stretch up with the forward axis. The Offset of 0.55 sets it ahead of the muzzle.
            Life = 0.08f,
            Size = (0.3f, 0.42f),
            Stretch = 1.7f,
            Offset = new(0, 0, 0.55f),
            Direction = Space.Forward,
            Facing = Facing.Motion,
            Heat = 0.8f,
        },
        new(Pattern.Flare)
        {
            Life = 0.08f,
            Size = (0.65f, 0.4f),
            Spin = 1,
            Heat = 1,
            Additive = 0.5f,
        },
        new(Pattern.Glow)
        {
            Life = 0.1f,
            Size = (1.2f, 1),
            Facing = Facing.Ground,
            Opacity = 0.3f,
            Additive = 1,
        },
    ];

    /// <summary>
    /// The flare ends at 0.12 and the drops at 0.22, so the eye sees a flash first and then sparks
    /// flying out of it. The wide Spread of 110 suits a hit from any side, as the effect has no
    /// Direction.
    /// </summary>
    static readonly ImmutableArray<Emitter> SparkBurst =
    [
        new(Pattern.Flare)
        {
            Life = 0.12f,
            Size = (0.4f, 0.7f),
            Spin = 1,
            Heat = 1,
            Additive = 0.3f,
        },
        new(Pattern.Drop)
        {
            Count = 4,
            Life = 0.22f,
            Size = (0.11f, 0.04f),
            Stretch = 2.6f,
            Spread = 110,
            Travel = 1.3f,
            Facing = Facing.Motion,
            Heat = 0.7f,
        },
    ];

    /// <summary>
    /// The droplets shrink from 0.2 to 0.09 as they fall, and leave no mark on the ground. Splat is
    /// the one with a stain.
    /// </summary>
    static readonly ImmutableArray<Emitter> SplashBurst =
    [
        new(Pattern.Disc)
        {
            Count = 5,
            Life = 0.38f,
            Size = (0.2f, 0.09f),
            Spread = 70,
            Travel = 1.5f,
            Fall = 1.2f,
        },
    ];

    /// <summary>
    /// The stain has a Life of 3 and the droplets 0.5, so the effect lasts six times as long as the
    /// burst itself. Allow for that where many can lie on the ground together.
    /// </summary>
    static readonly ImmutableArray<Emitter> SplatBurst =
    [
        new(Pattern.Splat)
        {
            // The stain opens at 0.85 of its full size and fades in within 0.03, so it is there as
            // soon as the burst is seen, and ends at the radius the caller gave.
            Life = 3,
            Size = (0.85f, 1),
            Spin = 0.01f,
            Facing = Facing.Ground,
            Opacity = 0.55f,
            FadeIn = 0.03f,
        },
        new(Pattern.Disc)
        {
            Count = 7,
            Life = 0.5f,
            Size = (0.22f, 0.08f),
            Offset = new(0, 0.8f, 0),
            Spread = 65,
            Travel = 2,
            Fall = 2.2f,
        },
    ];

    /// <summary>
    /// The parts overlap in time. The flare ends at 0.13, the wave and the bright core at 0.3, and
    /// the fireball at 0.42. The smoke starts at 0.06 and ends at 0.06 + 0.9 = 0.96, so it takes
    /// over as the fire dies. The scorch mark stays until 3.5. The wave grows to 1.05, just past
    /// the given radius, so the drawn edge agrees with the true one.
    /// </summary>
    static readonly ImmutableArray<Emitter> BlastBurst =
    [
        new(Pattern.Splat)
        {
            // Soot keeps the mark dark whatever colour the blast has, and the low Opacity lets
            // several marks overlap without turning the ground black.
            Life = 3.5f,
            Size = (0.65f, 0.7f),
            Spin = 0.01f,
            Facing = Facing.Ground,
            Color = Soot,
            Opacity = 0.3f,
        },
        new(Pattern.Wave)
        {
            Life = 0.3f,
            Size = (0.4f, 1.05f),
            Facing = Facing.Ground,
            Heat = 0.8f,
        },
        new(Pattern.Puff)
        {
            Count = 7,
            Delay = 0.06f,
            Life = 0.9f,
            Size = (0.3f, 0.5f),
            Radius = 0.55f,
            Offset = new(0, 0.3f, 0),
            Spread = 60,
            Travel = 0.6f,
            Fall = -0.4f,
            Spin = 30,
            Color = FxColor.Smoke,
            Opacity = 0.65f,
            FadeIn = 0.1f,
        },
        new(Pattern.Puff)
        {
            Count = 8,
            Life = 0.42f,
            Size = (0.34f, 0.5f),
            Radius = 0.3f,
            Offset = new(0, 0.3f, 0),
            Spread = 90,
            Travel = 0.65f,
            Spin = 60,
            Heat = 0.25f,
        },
        new(Pattern.Puff)
        {
            Count = 4,
            Life = 0.3f,
            Size = (0.3f, 0.4f),
            Radius = 0.15f,
            Offset = new(0, 0.35f, 0),
            Spread = 90,
            Travel = 0.3f,
            Spin = 60,
            Color = Color.Hex(0xFFE680),
            Heat = 0.9f,
            Additive = 0.3f,
        },
        new(Pattern.Flare)
        {
            Life = 0.13f,
            Size = (0.8f, 1.3f),
            Offset = new(0, 0.4f, 0),
            Spin = 1,
            Heat = 1,
            Additive = 0.6f,
        },
        new(Pattern.Drop)
        {
            Count = 8,
            Life = 0.4f,
            Size = (0.06f, 0.03f),
            Stretch = 3,
            Spread = 80,
            Travel = 1.6f,
            Facing = Facing.Motion,
            Heat = 1,
        },
    ];

    /// <summary>
    /// SlamBurst and ShatterBurst take the wave at index 0, so it must stay first, and a change to
    /// it alters Slam and Shatter as well as Shockwave. The ring belongs to Shockwave alone.
    /// </summary>
    static readonly ImmutableArray<Emitter> WaveBurst =
    [
        new(Pattern.Wave)
        {
            // The wave is over at 0.45. The ring starts at 0.08 and ends at 0.48, and so seems to
            // chase it.
            Life = 0.45f,
            Size = (0.2f, 1),
            Facing = Facing.Ground,
            Heat = 0.5f,
        },
        new(Pattern.Ring)
        {
            Delay = 0.08f,
            Life = 0.4f,
            Size = (0.1f, 0.8f),
            Facing = Facing.Ground,
            Opacity = 0.7f,
        },
    ];

    /// <summary>
    /// Reads WaveBurst while the class is initialised, so it must stay below it. Dust and stones
    /// have fixed colours, so the color argument of Slam shows in the wave.
    /// </summary>
    static readonly ImmutableArray<Emitter> SlamBurst =
    [
        WaveBurst[0],
        new(Pattern.Puff)
        {
            Count = 9,
            Life = 0.7f,
            Size = (0.15f, 0.34f),
            Radius = 0.8f,
            Offset = new(0, 0.15f, 0),
            Travel = 0.3f,
            Spin = 40,
            Color = FxColor.Dust,
            Opacity = 0.7f,
        },
        new(Pattern.Solid)
        {
            Count = 7,
            Life = 0.7f,
            Size = (0.07f, 0.06f),
            Radius = 0.5f,
            Spread = 35,
            Travel = 1.3f,
            Fall = 1.1f,
            Spin = 400,
            Chunk = Shape.Rock,
            Color = Color.Hex(0x8A8078),
        },
    ];

    /// <summary>
    /// The negative Fall makes the puffs drift upward while they grow from 0.3 to 0.65, so they
    /// seem to thin out and not to drop.
    /// </summary>
    static readonly ImmutableArray<Emitter> PuffBurst =
    [
        new(Pattern.Puff)
        {
            Count = 6,
            Life = 0.6f,
            Size = (0.3f, 0.65f),
            Radius = 0.4f,
            Offset = new(0, 0.4f, 0),
            Spread = 90,
            Travel = 0.8f,
            Fall = -0.3f,
            Spin = 50,
            Opacity = 0.8f,
        },
    ];

    /// <summary>
    /// The Fall of 3.2 outweighs the Travel of 2.6, so the pieces come down again and do not fly
    /// away. No Color is set, so the one passed to Debris tells what broke; wood is the default.
    /// </summary>
    static readonly ImmutableArray<Emitter> DebrisBurst =
    [
        new(Pattern.Solid)
        {
            Count = 8,
            Life = 0.8f,
            Size = (0.14f, 0.11f),
            Radius = 0.5f,
            Offset = new(0, 0.8f, 0),
            Spread = 60,
            Travel = 2.6f,
            Fall = 3.2f,
            Spin = 500,
            Chunk = Shape.Box,
        },
    ];

    /// <summary>
    /// The arc lies level at the height of the effect. The list sets no height: Slash raises the
    /// effect as a whole by passing Space.Up as its Offset, so a node at the feet gives a swing
    /// above the ground.
    /// </summary>
    static readonly ImmutableArray<Emitter> SlashBurst =
    [
        new(Pattern.Slash)
        {
            Life = 0.22f,
            Size = (0.75f, 1),
            Facing = Facing.Level,
            Heat = 0.9f,
            Additive = 0.3f,
        },
    ];

    /// <summary>
    /// The wave spreads to the full size on the ground, while the plus signs start at a height of 1
    /// and go on rising after it ends, 0.85 against 0.5. BuffBurst copies both emitters.
    /// </summary>
    static readonly ImmutableArray<Emitter> HealBurst =
    [
        new(Pattern.Wave)
        {
            Life = 0.5f,
            Size = (0.3f, 1),
            Facing = Facing.Ground,
        },
        new(Pattern.Plus)
        {
            Count = 4,
            Life = 0.85f,
            Size = (0.3f, 0.42f),
            Radius = 0.75f,
            Offset = new(0, 1, 0),
            Travel = 1.7f,
            Heat = 0.5f,
        },
    ];

    /// <summary>
    /// The healing effect with chevrons in place of plus signs. Count, timing and movement come
    /// from HealBurst, so a change there alters Buff too, and this line must stay below it.
    /// </summary>
    static readonly ImmutableArray<Emitter> BuffBurst = [HealBurst[0], HealBurst[1] with { Pattern = Pattern.Chevron }];

    /// <summary>
    /// The Offset of 1.8 shows the shield above a unit whose feet are at the node, clear of the
    /// body that was hit.
    /// </summary>
    static readonly ImmutableArray<Emitter> BlockBurst =
    [
        new(Pattern.Shield)
        {
            Life = 0.4f,
            Size = (0.35f, 0.6f),
            Offset = new(0, 1.8f, 0),
            Travel = 0.4f,
            Heat = 0.8f,
        },
    ];

    /// <summary>
    /// The glow grows and ends at 0.35, while the stars fly on until 0.65 and shrink from 0.28 to
    /// 0.1, so the burst thins out at its edge.
    /// </summary>
    static readonly ImmutableArray<Emitter> SparkleBurst =
    [
        new(Pattern.Glow)
        {
            Life = 0.35f,
            Size = (0.8f, 1.4f),
            Heat = 0.6f,
            Additive = 0.8f,
        },
        new(Pattern.Star)
        {
            Count = 8,
            Life = 0.65f,
            Size = (0.28f, 0.1f),
            Spread = 100,
            Travel = 2,
            Fall = 0.5f,
            Spin = 200,
            Heat = 0.7f,
        },
    ];

    /// <summary>
    /// Size 1 is not the outer edge here: the wave runs out to 1.7 times the size. The stretched
    /// glow stands upright at a height of 2.2 and narrows from 1.3 to 0.5, so the column closes
    /// while the flares, with a Travel of 4, rise out of it.
    /// </summary>
    static readonly ImmutableArray<Emitter> PillarBurst =
    [
        new(Pattern.Wave)
        {
            Life = 0.6f,
            Size = (0.4f, 1.7f),
            Facing = Facing.Ground,
            Heat = 0.6f,
        },
        new(Pattern.Glow)
        {
            Life = 0.7f,
            Size = (1.3f, 0.5f),
            Stretch = 3.5f,
            Offset = new(0, 2.2f, 0),
            Facing = Facing.Motion,
            Heat = 0.9f,
            Additive = 0.6f,
        },
        new(Pattern.Flare)
        {
            Count = 8,
            Life = 0.9f,
            Size = (0.35f, 0.15f),
            Radius = 0.9f,
            Travel = 4,
            Heat = 0.8f,
            Additive = 0.3f,
        },
    ];

    /// <summary>
    /// The bolts face the way they move and leave over a Spread of 140, so they point away from the
    /// centre. They end at 0.22, almost with the glow at 0.2, which keeps the shock sharp.
    /// </summary>
    static readonly ImmutableArray<Emitter> ZapBurst =
    [
        new(Pattern.Glow)
        {
            Life = 0.2f,
            Size = (0.8f, 1.1f),
            Additive = 0.7f,
        },
        new(Pattern.Bolt)
        {
            Count = 4,
            Life = 0.22f,
            Size = (0.3f, 0.4f),
            Stretch = 1.4f,
            Spread = 140,
            Travel = 0.9f,
            Facing = Facing.Motion,
            Heat = 1,
        },
    ];

    /// <summary>
    /// The shared wave from WaveBurst shows the reach, and the shards fly out over it. This list
    /// must stay below WaveBurst, as it indexes it during initialisation.
    /// </summary>
    static readonly ImmutableArray<Emitter> ShatterBurst =
    [
        WaveBurst[0],
        new(Pattern.Shard)
        {
            Count = 10,
            Life = 0.5f,
            Size = (0.16f, 0.08f),
            Stretch = 1.6f,
            Offset = new(0, 0.3f, 0),
            Spread = 80,
            Travel = 1.2f,
            Fall = 0.4f,
            Facing = Facing.Motion,
            Heat = 0.8f,
        },
    ];

    /// <summary>A flash that points along the node's forward axis.</summary>
    public static ParticleEffect Muzzle(Color? color = null, float size = 1) =>
        new(MuzzleBurst, color ?? FxColor.Gold, size);

    /// <summary>A bullet strikes something hard, or a blow lands.</summary>
    public static ParticleEffect Spark(Color? color = null, float size = 1) =>
        new(SparkBurst, color ?? FxColor.Gold, size);

    /// <summary>Droplets from a wound.</summary>
    public static ParticleEffect Splash(Color? color = null, float size = 1) =>
        new(SplashBurst, color ?? FxColor.Goo, size);

    /// <summary>Something bursts and leaves a stain.</summary>
    public static ParticleEffect Splat(Color? color = null, float radius = 1) =>
        new(SplatBurst, color ?? FxColor.Goo, radius);

    /// <summary>A fireball with smoke and a scorch mark.</summary>
    public static ParticleEffect Blast(Color? color = null, float radius = 2) =>
        new(BlastBurst, color ?? FxColor.Fire, radius);

    /// <summary>Rings that run out along the ground.</summary>
    public static ParticleEffect Shockwave(Color? color = null, float radius = 3) =>
        new(WaveBurst, color ?? Color.White, radius);

    /// <summary>Something heavy strikes the ground: a ring, dust and stones.</summary>
    public static ParticleEffect Slam(Color? color = null, float radius = 3) =>
        new(SlamBurst, color ?? FxColor.Dust, radius);

    /// <summary>A breath of dust or smoke, as something lands, appears or vanishes.</summary>
    public static ParticleEffect Puff(Color? color = null, float size = 1) =>
        new(PuffBurst, color ?? FxColor.Dust, size);

    /// <summary>Flying splinters.</summary>
    public static ParticleEffect Debris(Color? color = null, float size = 1) =>
        new(DebrisBurst, color ?? FxColor.Wood, size);

    /// <summary>The arc of a swing, ahead of the node.</summary>
    public static ParticleEffect Slash(Color? color = null, float radius = 2) =>
        new(SlashBurst, color ?? Color.White, radius, Offset: Space.Up);

    /// <summary>
    /// Plus signs that rise over a ring, once. Use HealZone for healing that goes on.
    /// </summary>
    public static ParticleEffect Heal(Color? color = null, float size = 1) =>
        new(HealBurst, color ?? FxColor.Heal, size);

    /// <summary>Rising chevrons: a unit grows stronger.</summary>
    public static ParticleEffect Buff(Color? color = null, float size = 1) =>
        new(BuffBurst, color ?? FxColor.Gold, size);

    /// <summary>A small shield: a hit did nothing.</summary>
    public static ParticleEffect Block(Color? color = null, float size = 1) =>
        new(BlockBurst, color ?? FxColor.Shock, size);

    /// <summary>Stars: a critical hit, a prize.</summary>
    public static ParticleEffect Sparkle(Color? color = null, float size = 1) =>
        new(SparkleBurst, color ?? FxColor.Gold, size);

    /// <summary>A column of light: a unit arrives or rises again.</summary>
    public static ParticleEffect Pillar(Color? color = null, float size = 1) =>
        new(PillarBurst, color ?? FxColor.Gold, size);

    /// <summary>
    /// A short electric burst at one point. Crackle is the lasting form, and Lightning joins two
    /// points.
    /// </summary>
    public static ParticleEffect Zap(Color? color = null, float size = 1) =>
        new(ZapBurst, color ?? FxColor.Shock, size);

    /// <summary>Ice, glass or spikes flying apart.</summary>
    public static ParticleEffect Shatter(Color? color = null, float radius = 2) =>
        new(ShatterBurst, color ?? FxColor.Frost, radius);

    /// <summary>
    /// A straight beam in the danger colour unless another is given. Like the other beams it takes
    /// a width in place of a size; its length is not set here.
    /// </summary>
    public static Beam Laser(Color? color = null, float width = 0.2f) =>
        new(BeamStyle.Laser, color ?? FxColor.Danger, width);

    /// <summary>
    /// A jagged beam that shares its default colour with Zap and Crackle, so that shocks look
    /// alike.
    /// </summary>
    public static Beam Lightning(Color? color = null, float width = 0.3f) =>
        new(BeamStyle.Lightning, color ?? FxColor.Shock, width);

    /// <summary>Life flowing from one unit to another.</summary>
    public static Beam Drain(Color? color = null, float width = 0.22f) =>
        new(BeamStyle.Wave, color ?? FxColor.Heal, width);

    /// <summary>
    /// The thinnest of the beams by default, at 0.18, and the only one in the colour of smoke.
    /// </summary>
    public static Beam Rope(Color? color = null, float width = 0.18f) =>
        new(BeamStyle.Rope, color ?? FxColor.Smoke, width);
}
