/*
 * Turns a layout's ambience lines into a node tree for the battle, and into plain light values
 * that ChapterPicture also reads. Build adds the lighting setting and the sun, then hands each
 * line to Piece, which picks a builder by the line's verb. Effects and moving models go through
 * Placed, which reads position, turn and scale; Drift and Weather place themselves relative to the
 * camera's yaw or the map's middle.
 */
namespace Redoubt.Game.Battle.Maps;

/// <summary>Builds a map's light, weather and moving props from its lines.</summary>
static class MapAmbience
{
    /// <summary>The sun stands to the left of the camera and a little behind it, so that it lights what we see.</summary>
    const float SunBearing = 62;
    const float SunElevation = 54;
    const float WeatherSize = 64;
    const float WeatherHeight = 6;

    public static Node Build(MapLayout layout)
    {
        var root = new Node("Ambience");
        root.Add(new KX_EnviLightingGradientOverride { overrideLightingSetting = Setting(layout) });
        root.Add(new Sun(SunDirection(layout), SunColor(layout)));
        foreach (var line in layout.Ambience)
            root.With(Piece(line, layout.Camera.Yaw));
        return root;
    }

    /// <summary>
    /// The bearing is added to the camera's yaw, so the light keeps its side on maps turned
    /// differently: a yaw of 30 gives a heading of 92.
    /// </summary>
    public static Vector3 SunDirection(MapLayout layout) =>
        Space.Euler(SunElevation, layout.Camera.Yaw + SunBearing, 0).Rotate(Space.Forward);

    /// <summary>
    /// The light line carries four colours: sky, equator and ground, which Setting reads, and then
    /// the sun's.
    /// </summary>
    public static Color SunColor(MapLayout layout) => Last(layout, "light").Color(3);

    public static EnviLightingSetting Setting(MapLayout layout)
    {
        var (light, fog) = (Last(layout, "light"), Last(layout, "fog"));
        return new()
        {
            ambientMode = AmbientMode.Trilight,
            skyColor = light.Color(0),
            equatorColor = light.Color(1),
            groundColor = light.Color(2),
            fogEnabled = true,
            fogColor = fog.Color(0),
            fogStartDistance = fog.Number(1),
            fogEndDistance = fog.Number(2),
        };
    }

    /// <summary>
    /// The later of two lines with the same verb wins. With none, Last throws, so a map needs both
    /// a light and a fog line.
    /// </summary>
    static ScriptLine Last(MapLayout layout, string verb) => layout.Ambience.Last(line => line.Verb == verb);

    /// <summary>
    /// Light and fog lines come through here as well and give null, since Setting and SunColor read
    /// them. An unknown verb also gives null, whereas an unknown effect name is a fault.
    /// </summary>
    static Node? Piece(ScriptLine line, float yaw) =>
        line.Verb switch
        {
            "effect" => Placed(line, Effect(line).ToNode()),
            "spin" => Moving(
                line,
                new PropellerSpinner
                {
                    spinSpeed = line.Number(4),
                    spinAxis = line.Has("upright") ? Space.Up : Space.Forward,
                }
            ),
            "sway" => Moving(
                line,
                new KXRandomSinRotation { maxRotationAmplitude = new(5, 14, 7), maxRotationFrequency = new(0.5f) }
            ),
            "tumble" => Moving(line, new KXRandomRotation { minRotationSpeed = new(-40), maxRotationSpeed = new(40) }),
            "drift" => Drift(line, yaw),
            "stream" => Weather(line),
            _ => null,
        };

    static ParticleEffect Effect(ScriptLine line) =>
        line.Word(0) switch
        {
            "Smoke" => Fx.Smoke(),
            "Fire" => Fx.Burning(),
            "Fumes" => Fx.Poisoned(),
            "Glints" => Fx.Twinkle(),
            _ => throw line.Fault($"there is no effect '{line.Word(0)}'"),
        };

    /// <summary>
    /// The holder carries the line's place, turn and scale, and the node inside keeps its own
    /// transform. A motion that turns the model therefore works within the placement and does not
    /// overwrite it.
    /// </summary>
    static Node Placed(ScriptLine line, Node node)
    {
        var holder = new Node(line.Word(0))
        {
            LocalPosition = line.Triple(1),
            LocalEuler = new(0, line.Number("turn", 0), 0),
        };
        holder.LocalScale = new(line.Number("scale", 1));
        return holder.With(node);
    }

    static Node Moving(ScriptLine line, Component motion) => Placed(line, Model(line).Add(motion).Node);

    static Node Model(ScriptLine line) =>
        new Node(line.Word(0))
            .Add(new FigureRenderer(line.Figure()) { Outlined = false, CastsShadow = line.Verb == "drift" })
            .Node;

    /// <summary>Figures set out from beyond the window's left edge and cross to its right.</summary>
    static Node Drift(ScriptLine line, float yaw)
    {
        const float Start = 20;
        var across = Space.Euler(0, yaw, 0).Rotate(Space.Right);
        // Aligned with the camera's right, so that figures cross the picture whatever the map's
        // yaw. The spawner gets this as separate X and Z ranges: a speed of 4 straight along X
        // gives 3.4 to 4.6 in X and -0.6 to 0.6 in Z.
        var velocity = across * line.Number(2);
        var node = new Node("Drift")
        {
            LocalPosition = Space.Up * line.Number(1) - across * Start,
            LocalEuler = new(0, yaw, 0),
        };
        // The node is turned by the yaw, so the box lies 40 deep along the view and 1 wide across
        // it. It is disabled as a collider.
        node.Add(new BoxCollider { Size = new(1, 0, 2 * Start), Enabled = false });
        node.Add(
            new KX_RandomSpawnerBox
            {
                prefabs = [Drifter],
                minSpawnTime = 5,
                maxSpawnTime = 12,
                xVelocityRange = new(velocity.X - 0.6f, velocity.X + 0.6f),
                yVelocityRange = default,
                zVelocityRange = new(velocity.Z - 0.6f, velocity.Z + 0.6f),
                useUniformScale = true,
                maxScale = new(1.3f),
            }
        );
        return node;

        Node Drifter()
        {
            var model = Model(line);
            if (line.Has("rolling"))
                model.Add(new PropellerSpinner { spinSpeed = 240, spinAxis = Space.Right });
            else
                model.Add(new KXRandomSinRotation { maxRotationAmplitude = new(10, 10, 40) });

            // Two nodes keep the turns apart: Heading faces the model along its path, and the spin
            // or sway acts on the model within that, so a rolling figure rolls forwards.
            var drifter = new Node("Drifter");
            drifter.AddChild("Heading").With(model).Forward = across;
            return drifter;
        }
    }

    static Node Weather(ScriptLine line)
    {
        var node = new Node("Weather")
        {
            LocalPosition = Space.Up * WeatherHeight,
            LocalScale = new(WeatherSize, 1, WeatherSize),
        };
        node.Add(new ScrollingLayer(line.Choice<Pattern>(0), line.Color(1), line.Number(2), (int)line.Number(3)));
        // The controller moves the layer on this same node while the camera mode stays static. A
        // speed of 2 gives a scroll of (-0.8, 2).
        node.Add(
            new KX_BackgroundMovingController
            {
                backgroundLayers = [new(line.Word(0), node)],
                cameraMode = ParallaxCameraMode.IsStatic,
                scrollingSpeed = new Vector2(-0.4f, 1) * line.Number(4),
            }
        );
        return node;
    }

    /// <summary>
    /// Writes the sun into the current lighting whenever it is enabled, so switching the ambience
    /// on again restores the map's own sun.
    /// </summary>
    sealed class Sun(Vector3 direction, Color color) : Component
    {
        protected override void OnEnable() =>
            (Lighting.Current.SunDirection, Lighting.Current.SunColor) = (direction, color);
    }
}
