namespace Redoubt.Game.Battle.Visuals;

/// <summary>
/// A unit's picture, taken of its real figure: head and shoulders under its code name, and the whole figure under
/// "AvaF_" (heroes) or "Ava_" (enemies) and its code name.
/// </summary>
public sealed class Portrait(string name, Figure figure, Vector2 size, bool wholeFigure) : Picture(name, size)
{
    const float FieldOfView = 16;
    const float Pitch = 11;

    /// <summary>Turned a little to the viewer's right.</summary>
    const float Heading = 158;

    /// <summary>Figures show every detail, however small the picture.</summary>
    const float LeastPixelsPerUnit = 90;

    [BeforeFirstScene]
    public static void Register() => Sprites.AddSource(Find);

    /// <summary>Bright light from over the viewer's left shoulder.</summary>
    public static Lighting Studio() =>
        new()
        {
            SunDirection = Vector3.Normalize(new(0.5f, -0.55f, 0.66f)),
            SunColor = new(0.46f, 0.42f, 0.33f),
            AmbientMode = AmbientMode.Trilight,
            SkyColor = new(0.82f, 0.83f, 0.9f),
            EquatorColor = new(0.68f, 0.68f, 0.78f),
            GroundColor = new(0.52f, 0.5f, 0.62f),
        };

    public override void Fill(WorldList list, int pixelHeight)
    {
        var pose = Poses.Rest(figure.Stance);
        if (figure.Stance == Stance.Shambler)
            pose.Arms(-62, -16);

        var frame = wholeFigure ? WholeFrame(pose) : BustFrame(pose);
        var height = MathF.Max(frame.Height, frame.Width * Size.Y / Size.X);
        var middle = new Vector3(frame.Center.X, frame.Y + height / 2, 0);
        var distance = height / 2 / MathF.Tan(FieldOfView / 2 * Maths.DegToRad);

        list.Begin(View.LookingAt(middle, 0, Pitch, distance, FieldOfView, Size.X / Size.Y), Studio(), pixelHeight);
        var facing = Matrix4x4.CreateRotationY(Heading * Maths.DegToRad);
        FigureLook.Plain.Draw(list, figure, pose, facing, MathF.Max(LeastPixelsPerUnit, pixelHeight / height));
        if (wholeFigure)
        {
            var radius = MathF.Min(figure.Radius, frame.Width * 0.4f);
            list.Shadows.Stamp(
                Pattern.Shadow,
                default,
                Space.Right * radius,
                Space.Forward * radius,
                new(0, 0, 0.02f, 0.3f)
            );
        }
    }

    static Portrait? Find(string name) =>
        name.Split('_', 2) switch
        {
            ["AvaF", var code] when Figures.Exists(code) => new(name, Figures.Get(code), new(600, 720), true),
            ["Ava", var code] when Figures.Exists(code) => new(name, Figures.Get(code), new(400), true),
            ["H" or "Z" or "T", _] or ["DefendPoint" or "DestroyPoint"] when Figures.Exists(name) => new(
                name,
                Figures.Get(name),
                new(256),
                !HasFace(Figures.Get(name))
            ),
            _ => null,
        };

    static bool HasFace(Figure figure) =>
        figure.Stance != Stance.Crawler && figure.Parts.Any(part => part.Bone == Bone.Head);

    /// <summary>How a box looks from the front and a little above.</summary>
    static Area Seen((Vector3 Min, Vector3 Max) box)
    {
        var rise = MathF.Sin(Pitch * Maths.DegToRad);
        return Area.Between(new(box.Min.X, box.Min.Y + box.Min.Z * rise), new(box.Max.X, box.Max.Y + box.Max.Z * rise));
    }

    static Area Around(IEnumerable<(Vector3, Vector3)> boxes) =>
        boxes
            .Select(Seen)
            .Aggregate((all, one) => Area.Between(Vector2.Min(all.Min, one.Min), Vector2.Max(all.Max, one.Max)));

    Area WholeFrame(in Pose pose) => Around(figure.PartBounds(pose, Heading)).Grown(0.035f * figure.Height);

    /// <summary>A square around the skull, which is the head's first part, with room for a hat and the shoulders.</summary>
    Area BustFrame(in Pose pose)
    {
        var head = figure.PartBounds(pose, Heading).Where((_, part) => figure.Parts[part].Bone == Bone.Head).ToList();
        var (skull, all) = (Seen(head[0]), Around(head));
        var side = Math.Clamp(
            all.Height * 1.3f,
            skull.Height * (figure.Stance == Stance.Brute ? 2.2f : 1.7f),
            skull.Height * 2.2f
        );
        return new(all.Center.X - side / 2, skull.Y - side * 0.2f, side, side);
    }
}
