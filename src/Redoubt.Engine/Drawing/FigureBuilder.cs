/*
 * Builds a figure in two stages. Read walks a description's lines, recursing through Use, and
 * gathers sketches, paints, joints and scales in the builder's fields, which all nested
 * descriptions share. Finish then turns the sketches into parts. Colours and bone scales are
 * looked up only in that second stage, so a paint or joint line also affects parts written before
 * it. A builder serves one figure, as its fields are not reset.
 */
using System.Globalization;

namespace Redoubt.Engine.Drawing;

/// <summary>Turns a description into a <see cref="Figure"/>. content/Figures/README.md tells the format.</summary>
sealed class FigureBuilder(FigureBook book)
{
    const int DeepestUse = 12;

    static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);
    static readonly Matrix4x4 Forwards = Matrix4x4.CreateRotationX(MathF.PI / 2);

    readonly List<Sketch> sketches = [];
    readonly Dictionary<string, string> paints = [];
    readonly Vector3[] joints = new Vector3[Figure.BoneCount];
    /// <summary>
    /// Indexed by Bone like the joints; bones without a joint line keep a scale of one.
    /// </summary>
    readonly Vector3[] boneScales = [.. Enumerable.Repeat(Vector3.One, Figure.BoneCount)];
    Stance stance;
    Vector3 muzzle;
    float scale = 1;

    public static Figure Build(FigureBook book, string name, string paints)
    {
        var builder = new FigureBuilder(book);
        if (book.Has("Palette"))
            builder.Read("Palette", new(Bone.Root, false, Matrix4x4.Identity, 0));
        builder.Read(name, new(Bone.Root, false, Matrix4x4.Identity, 0));
        // A later value overwrites an earlier one of the same name, so the order must stay:
        // palette, then the figure's own paints, then the caller's.
        builder.Paint(new(name, paints + " ."));
        return builder.Finish(name);
    }

    /// <summary>
    /// The context is a struct passed by value, so an "on" line in a used description does not
    /// change the bone of the description that uses it.
    /// </summary>
    void Read(string name, Context context)
    {
        foreach (var line in book.LinesOf(name))
        {
            switch (line.Verb)
            {
                case "stance":
                    stance = line.Choice<Stance>(0);
                    break;
                case "scale":
                    // Multiplies one scale for the whole figure, even from within a used
                    // description: 2 there and 0.5 here make 1.
                    scale *= line.Number(0);
                    break;
                case "paint":
                    Paint(line);
                    break;
                case "joint":
                    Joint(line);
                    break;
                case "muzzle":
                    muzzle = Vector3.Transform(line.Triple(0), context.Placement);
                    break;
                case "on":
                    (context.Bone, context.BothSides) = BoneAt(line, 0);
                    break;
                case "bare":
                    var (bone, both) = BoneAt(line, 0);
                    // Drops only what has been gathered so far; parts added to the bone afterwards
                    // stay.
                    sketches.RemoveAll(sketch => sketch.Bone == bone || (both && sketch.Bone == Opposite(bone)));
                    break;
                case "use":
                    Use(line, context);
                    break;
                default:
                    Part(line, context);
                    break;
            }
        }
    }

    void Paint(ScriptLine line)
    {
        foreach (var (name, value) in line.Settings)
            paints[name] = value;
    }

    void Joint(ScriptLine line)
    {
        var (bone, both) = BoneAt(line, 0);
        joints[(int)bone] = line.Triple(1);
        boneScales[(int)bone] = line.Has("stretch") ? line.Triple("stretch") : new(line.Number("scale", 1));
        if (!both)
            return;

        // Only x changes sign: a right joint at (0.3, 1, 0) puts the left one at (-0.3, 1, 0).
        joints[(int)Opposite(bone)] = Vector3.Transform(joints[(int)bone], Mirror);
        boneScales[(int)Opposite(bone)] = boneScales[(int)bone];
    }

    void Use(ScriptLine line, Context context)
    {
        // The depth limit turns a description that uses itself into a fault instead of endless
        // recursion.
        if (!book.Has(line.Word(0)) || context.Depth == DeepestUse)
            throw line.Fault($"'{line.Word(0)}' is unknown or uses itself");

        // Vectors are multiplied from the left, so the scale acts first, then the turn, then the
        // shift, and the outer placement after them.
        var placement =
            Matrix4x4.CreateScale(line.Number("scale", 1)) * Figure.Turn(line.Triple("turn"), line.Triple("at"));
        // Marks where the recolouring and mirroring below begin, so that earlier sketches are left
        // alone.
        var first = sketches.Count;
        Read(line.Word(0), context with { Placement = placement * context.Placement, Depth = context.Depth + 1 });

        // Colours given here hold for this use alone.
        foreach (var (name, value) in line.Settings)
        {
            for (var i = first; i < sketches.Count; i++)
            {
                // Replaces the name and keeps the factors: with main=#FF0000, "main*0.8" becomes
                // "#FF0000*0.8".
                if (sketches[i].Color.Split('*')[0] == name)
                    sketches[i] = sketches[i] with { Color = value + sketches[i].Color[name.Length..] };
            }
        }
        // Copies the mirrored sketches into a collection first, because the query reads the list
        // that is being extended. They stay on the same bone.
        if (line.Has("pair"))
            sketches.AddRange([.. sketches.Skip(first).Select(sketch => sketch.Mirrored(sketch.Bone))]);
    }

    void Part(ScriptLine line, Context context)
    {
        var size = line.Triple(3);
        var (shape, lying) = line.Verb switch
        {
            "tube" => (Shape.Cylinder, true),
            "spike" => (Shape.Cone, true),
            "hoop" => (Shape.Ring, true),
            _ when Enum.TryParse<Shape>(line.Verb, ignoreCase: true, out var named) => (named, false),
            _ => throw line.Fault($"'{line.Verb}' is no shape"),
        };
        // Forwards turns the shape's y axis to +z before the size is applied, so the third size
        // number is the length of a lying shape.
        var placement =
            (lying ? Forwards : Matrix4x4.Identity)
            * Matrix4x4.CreateScale(size)
            * Figure.Turn(line.Triple("turn"), line.Triple(0));

        Add(placement);
        // Mirrors within this description, before the outer placement, whereas a pair on a use
        // mirrors in the bone's space. Under a use shifted by x = 2, a part at 0.5 lands at 2.5
        // and 1.5; a paired use there would give 2.5 and -2.5.
        if (line.Has("pair"))
            Add(Mirror * placement * Mirror);

        // Adds one sketch, or two when the context covers both sides, so a pair on "arms" makes
        // four.
        void Add(Matrix4x4 local)
        {
            var sketch = new Sketch(line, context.Bone, shape, local * context.Placement, line.Word(6));
            sketches.Add(sketch);
            if (context.BothSides)
                sketches.Add(sketch.Mirrored(Opposite(context.Bone)));
        }
    }

    Figure Finish(string name) =>
        new(
            name,
            stance,
            [.. sketches.Select(Finish)],
            [.. joints.Select(joint => joint * scale)],
            muzzle * boneScales[(int)Bone.Weapon] * scale
        );

    FigurePart Finish(Sketch sketch)
    {
        // Scales about the bone's pivot, so a part's distance from the joint changes along with
        // its size.
        var placement = sketch.Placement * Matrix4x4.CreateScale(boneScales[(int)sketch.Bone] * scale);
        // Measured from the finished axes, so the scales of nested uses, the bone and the figure
        // are all included.
        var size = new Vector3(placement.X.Length(), placement.Y.Length(), placement.Z.Length());
        return new(
            sketch.Bone,
            sketch.Shape,
            placement,
            size,
            Rgb(sketch.Color, sketch.Line, 0),
            sketch.Line.Has("glow") ? 1 : 0
        );
    }

    /// <summary>A colour is "#RRGGBB" or a paint's name, and each "*0.8" after it makes it darker or lighter.</summary>
    Vector3 Rgb(string color, ScriptLine line, int depth)
    {
        // Factors multiply through nested paints: "main*0.8" with main=#808080*0.5 ends at 0.4
        // times the grey.
        var factors = color.Split('*');
        var shade = factors
            .Skip(1)
            .Aggregate(1f, (product, factor) => product * float.Parse(factor, CultureInfo.InvariantCulture));
        // The "#" is required here because TryParse does without it, and a paint named "facade"
        // would pass as hex. TryParse must come first: it rejects an empty name before its first
        // character is read.
        if (Color.TryParse(factors[0], out var plain) && factors[0][0] == '#')
            return new Vector3(plain.R, plain.G, plain.B) * shade;

        // The depth limit makes paints that refer to each other in a circle end in a fault.
        return depth < DeepestUse && paints.TryGetValue(factors[0], out var paint)
            ? Rgb(paint, line, depth + 1) * shade
            : throw line.Fault($"there is no paint '{factors[0]}'");
    }

    static (Bone Bone, bool BothSides) BoneAt(ScriptLine line, int index) =>
        line.Word(index) switch
        {
            "arms" => (Bone.ArmR, true),
            "legs" => (Bone.LegR, true),
            _ => (line.Choice<Bone>(index), false),
        };

    /// <summary>
    /// Meant only for ArmR and LegR, the two bones that BoneAt pairs with true; any bone but ArmR
    /// gives LegL.
    /// </summary>
    static Bone Opposite(Bone right) => right == Bone.ArmR ? Bone.ArmL : Bone.LegL;

    record struct Context(Bone Bone, bool BothSides, Matrix4x4 Placement, int Depth);

    /// <summary>
    /// A part before colours and final scales are applied. It keeps its line for the glow setting
    /// and for faults found in Finish.
    /// </summary>
    readonly record struct Sketch(ScriptLine Line, Bone Bone, Shape Shape, Matrix4x4 Placement, string Color)
    {
        // Every shape is its own mirror image, so reflecting twice keeps its faces pointing outwards.
        public Sketch Mirrored(Bone bone) => this with { Bone = bone, Placement = Mirror * Placement * Mirror };
    }
}
