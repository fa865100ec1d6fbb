/*
 * Builds scenes for pictures without a battle: a map with walking figures, a page of effects, or a
 * grid of motions. Each of the three public builders opens a Run and then the Stage through the
 * private Open, adds its nodes, and returns the Run for the caller to dispose of. The Stage is
 * static, so nodes belong after that opening. The runs advance only by undrawn steps of one fixed
 * length.
 */
using System.Reflection;
using Redoubt.Engine.Geometry;
using Redoubt.Engine.Navigation;
using Redoubt.Engine.Scenes;
using Redoubt.Game.Battle.Maps;
using Redoubt.Game.Battle.Visuals;

namespace Redoubt.Workbench.Gallery;

/// <summary>A map with figures walking about on it and no rules: the engine's side of a battle, by itself.</summary>
static class TestYard
{
    const float FrameSeconds = 1 / 60f;
    const int EffectColumns = 3;
    const int EffectRows = 6;
    const float EffectSpacing = 6.5f;

    /// <summary>Every method of <see cref="Fx"/>, a page at a time.</summary>
    public static IEnumerable<MethodInfo[]> EffectPages =>
        typeof(Fx).GetMethods(BindingFlags.Public | BindingFlags.Static).Chunk(EffectColumns * EffectRows);

    public static Run Open(string map, int zombies)
    {
        var layout = MapLayout.Load(map);
        var run = Open(layout);
        Furnish(layout);
        run.Step(FrameSeconds, draw: false);

        // Random kinds are limited to heights under 2.9. Of 40 zombies, numbers 0, 3 and so on up
        // to 39 make 14 random picks, and the other 26 are Z_Walker.
        var kinds = Figures
            .Names.Where(name => name.StartsWith("Z_", StringComparison.Ordinal) && Figures.Get(name).Height < 2.9f)
            .ToList();
        for (var i = 0; i < zombies; i++)
            AddWalker(i % 3 == 0 ? Rng.Pick(kinds) : "Z_Walker", Rng.Pick(layout.Slots).Position);

        Play(run, 2);
        return run;
    }

    public static Run ShowEffects(MethodInfo[] page)
    {
        var run = OpenSquare();
        // Bursts wait here until the two seconds have been played, so that each can be stopped at
        // an early moment of its own. Beams and loops go onto their unit at once and run through
        // that time.
        var bursts = new List<(ParticleEffect Effect, Vector3 Position)>();
        foreach (var (i, method) in page.Index())
        {
            // Before scaling, columns run from -1 to 1 and rows from 2.5 to -2.5, so on a full
            // page effect 0 stands at (-6.5, 0, 16.25) and effect 17 at (6.5, 0, -16.25).
            var spot = new Vector3(i % EffectColumns - 1, 0, (EffectRows - 1) / 2f - i / EffectColumns) * EffectSpacing;
            var unit = Stage.Add(Models.Unit("Z_Walker")).Node;
            (unit.Position, unit.Euler) = (spot, new(0, 120, 0));
            unit.AddChild("Caption").Add(new WorldText { Text = method.Name, Height = 0.7f }).Node.Position =
                spot - Space.Forward * 2.4f;

            // The call passes only default values, so an effect method needs a default for each of
            // its parameters to be shown here.
            switch (method.Invoke(null, [.. method.GetParameters().Select(parameter => parameter.DefaultValue)]))
            {
                case Beam beam:
                    unit.AddChild("Beam", Space.Up).Add(beam).End = spot + new Vector3(4, 1, 1);
                    break;
                case ParticleEffect { Loops: true } loop:
                    loop.AttachTo(unit).Node.LocalPosition = OffsetOf(loop);
                    break;
                case ParticleEffect burst:
                    bursts.Add((burst, spot + OffsetOf(burst)));
                    break;
            }
        }
        Play(run, 2);
        // Advances a burst by 40% of its last emitter's life, capped at 0.2 seconds: a life of 0.3
        // gives 0.12, a life of 1 gives 0.2. The effect must have an emitter.
        foreach (var (effect, position) in bursts)
            effect
                .AttachTo(Stage.Add(new Node { Position = position }))
                .Simulate(MathF.Min(0.2f, effect.Emitters[^1].Life * 0.4f));
        return run;
    }

    /// <summary>Each motion at three moments of its clip, and the shapes of warnings.</summary>
    public static Run ShowMotions(string code)
    {
        const int Columns = 3;
        var run = OpenSquare();
        foreach (var (i, motion) in Enum.GetValues<Motion>().Index())
        {
            // Three motions share a row, and rows step down by 4.6: motion 4 is centred at (0, 0,
            // 12.9), with its three phases 2 apart around that point.
            var spot = new Vector3((i % Columns - 1) * 6.8f, 0, 17.5f - i / Columns * 4.6f);
            Put(new Node().Add(new WorldText { Text = motion.ToString(), Height = 0.6f }), spot - Space.Forward, 0);
            foreach (var (column, phase) in new[] { 0.25f, 0.5f, 0.95f }.Index())
            {
                var node = new Node(code);
                node.Add(new ClipPlayer(new("shown", motion, 1))).Play(phase);
                Put(node.Add(new FigureRenderer(code)), spot + Space.Right * (column - 1) * 2, 110);
            }
        }

        FeedbackStep[] warnings = [Warnings.Circle(1.8f, 1), Warnings.Cone(3.5f, 70, 1), Warnings.Lane(2, 4, 1)];
        foreach (var (i, warning) in warnings.Index())
            Put(new Node(), new(4 * i - 1, 0, -15.5f), 20).AddFeedback("warning", warning).Play();
        return run;
    }

    /// <summary>An effect that marks the ground goes around the figure; any other is shown clear of it.</summary>
    static Vector3 OffsetOf(ParticleEffect effect) =>
        effect.Emitters.Any(emitter => emitter.Facing == Facing.Ground) ? default : new(-1, 1.5f, 0);

    /// <summary>
    /// The layout is read from text in place, so these scenes need no named map, and they skip
    /// Furnish, which would add gates, pads and heroes.
    /// </summary>
    static Run OpenSquare() =>
        Open(MapReader.Read("Yard", "theme Suburb\ncamera 0 0 0 22\npatch Slabs #8C92A2 0 0 27 48\n>"));

    static Run Open(MapLayout layout)
    {
        var run = new Run(new());
        Stage.Open(layout.Name, MapScenery.Build(layout));
        return run;
    }

    /// <summary>
    /// A part of a frame left over counts as a whole one; 2 seconds make 120 steps.
    /// </summary>
    static void Play(Run run, float seconds)
    {
        for (var frame = 0; frame < seconds / FrameSeconds; frame++)
            run.Step(FrameSeconds, draw: false);
    }

    static void Furnish(MapLayout layout)
    {
        var heroes = Figures.Names.Where(name => name.StartsWith("H_", StringComparison.Ordinal)).ToList();
        foreach (var door in layout.Doors)
            Put(Models.Prop("Gate"), door.Position, door.Heading);

        foreach (var slot in layout.Slots)
        {
            Put(
                new Node("Pad").Add(new GroundMark(Pattern.Pad, new(0.15f, 0.78f, 0.15f, 0.5f), MapLayout.SlotSize)),
                slot.Position,
                0
            );
            // Just the spawn slots with odd ids get a hero, turned up to 70 degrees either way
            // from the map's heading; the other pads stay empty.
            if (slot.Spawn && slot.Id % 2 == 1)
                Put(Models.Unit(Rng.Pick(heroes)), slot.Position, layout.HeroHeading + Rng.Range(-70f, 70f))
                    .Require<Animator>()
                    .SetBool("isAim", true);
        }
    }

    static void AddWalker(string code, Vector3 goal)
    {
        // Picks a random bearing and a distance of 14 to 24 from the origin, then moves that point
        // onto the navigable ground. This comes before the agent is added, so that it starts from
        // the snapped place.
        var start = Space.Euler(0, Rng.Range(0f, 360f), 0).Rotate(Space.Forward) * Rng.Range(14f, 24f);
        Nav.TrySnap(start, MapLayout.Reach, out start);
        var model = Models.Unit(code).Node;
        var walker = Put(new Node(code).With(model), start, 0);
        walker.Add(new NavAgent { Speed = 1.6f, Radius = 0.35f }).SetDestination(goal);
        model.Require<Animator>().Play("run", Rng.Value);
    }

    static Node Put(INodePart part, Vector3 position, float heading)
    {
        (part.Node.Position, part.Node.Euler) = (position, new(0, heading, 0));
        return Stage.Add(part).Node;
    }
}
