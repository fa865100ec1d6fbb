namespace Redoubt.Engine.Drawing;

/// <summary>
/// Everything flat that one frame shows, back to front, in canvas units with y up. Each call takes a rectangle in its
/// own space and the transform from that space to the canvas. What cannot be seen is left out.
/// </summary>
public sealed class DrawList
{
    public const float Width = 1080;
    public const float Height = 1920;

    static readonly Area WholeCanvas = new(0, 0, Width, Height);

    readonly Stack<Area> outerClips = new();
    DrawCommand[] commands = new DrawCommand[512];
    char[] characters = new char[4096];
    int commandCount;
    int characterCount;
    Area clip = WholeCanvas;

    public DrawList() => Run.BeforeDraw += Clear;

    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, commandCount);

    public ReadOnlySpan<char> TextOf(in DrawCommand command) =>
        characters.AsSpan(command.TextStart, command.TextLength);

    public void Clear()
    {
        Array.Clear(commands, 0, commandCount);
        commandCount = characterCount = 0;
        outerClips.Clear();
        clip = WholeCanvas;
    }

    /// <summary>Confines what follows to this part of the canvas, within the clips already pushed.</summary>
    public void PushClip(Area canvasArea)
    {
        outerClips.Push(clip);
        clip = clip.Intersect(canvasArea);
    }

    public void PopClip() => clip = outerClips.Pop();

    public void Solid(in Matrix3x2 transform, Area rect, Paint paint) => Gradient(transform, rect, paint, paint.Tint);

    public void Gradient(in Matrix3x2 transform, Area rect, Paint top, Color bottom)
    {
        if (top.Tint.A + bottom.A > 0 && Reaches(transform, rect))
            Add(DrawKind.Solid, transform, rect, top).BottomColor = bottom;
    }

    public void Sprite(Sprite sprite, in Matrix3x2 transform, Area rect, Paint paint) =>
        Sprite(sprite, transform, rect, paint, Area.Unit);

    /// <summary>Draws a part of a sprite: (0, 0) is its lower left corner and (1, 1) its upper right; beyond, it repeats.</summary>
    public void Sprite(Sprite sprite, in Matrix3x2 transform, Area rect, Paint paint, Area uv)
    {
        if (paint.Tint.A <= 0 || !Reaches(transform, rect))
            return;

        ref var command = ref Add(DrawKind.Sprite, transform, rect, paint);
        command.Sprite = sprite;
        command.Uv = uv;
    }

    /// <summary>Stretches a sprite's middle and keeps its border, which shrinks only where the rectangle is too small.</summary>
    public void Sliced(Sprite sprite, in Matrix3x2 transform, Area rect, Paint paint, float borderScale = 1)
    {
        if (sprite.Border.IsEmpty)
        {
            Sprite(sprite, transform, rect, paint);
            return;
        }
        if (paint.Tint.A <= 0 || !Reaches(transform, rect))
            return;

        ref var command = ref Add(DrawKind.Sliced, transform, rect, paint);
        command.Sprite = sprite;
        command.BorderScale = borderScale;
    }

    /// <summary>Draws a share (0 to 1) of a sprite as a clock's hand sweeps it, from a start in turns past the top.</summary>
    public void Radial(
        Sprite? sprite,
        in Matrix3x2 transform,
        Area rect,
        Paint paint,
        float amount,
        bool clockwise = true,
        float startTurn = 0
    )
    {
        if (amount <= 0 || paint.Tint.A <= 0 || !Reaches(transform, rect))
            return;

        ref var command = ref Add(DrawKind.Radial, transform, rect, paint);
        command.Sprite = sprite;
        command.Sweep = MathF.Min(amount, 1);
        command.StartTurn = clockwise ? startTurn : startTurn - command.Sweep;
    }

    /// <summary>Draws one line of text from the left end of its baseline, as wide as <see cref="Font.Width"/> says.</summary>
    public void Text(ReadOnlySpan<char> text, in Matrix3x2 transform, Vector2 baseline, in TextStyle style)
    {
        var width = Font.Of(style.Weight).Width(text, style.Size);
        var reach = new Area(baseline.X - style.Size, baseline.Y - style.Size, width + 2 * style.Size, 3 * style.Size);
        if (text.IsEmpty || style.Color.A <= 0 || !Reaches(transform, reach))
            return;

        if (characterCount + text.Length > characters.Length)
            Array.Resize(ref characters, 2 * (characterCount + text.Length));
        text.CopyTo(characters.AsSpan(characterCount));

        ref var command = ref Add(
            DrawKind.Text,
            transform,
            new(baseline.X, baseline.Y, width, style.Size),
            style.Color
        );
        command.Style = style;
        command.TextStart = characterCount;
        command.TextLength = text.Length;
        characterCount += text.Length;
    }

    ref DrawCommand Add(DrawKind kind, in Matrix3x2 transform, Area rect, Paint paint)
    {
        if (commandCount == commands.Length)
            Array.Resize(ref commands, 2 * commandCount);

        ref var command = ref commands[commandCount++];
        command.Kind = kind;
        command.Transform = transform;
        command.Rect = rect;
        command.Clip = clip;
        command.Paint = paint;
        return ref command;
    }

    bool Reaches(in Matrix3x2 transform, Area rect)
    {
        if (!(rect.Width > 0 && rect.Height > 0 && MathF.Abs(transform.GetDeterminant()) > 0))
            return false;

        var centre = Vector2.Transform(rect.Center, transform);
        var extent = (Vector2.Abs(transform.X) * rect.Width + Vector2.Abs(transform.Y) * rect.Height) / 2;
        return !Area.Around(centre, 2 * extent).Intersect(clip).IsEmpty;
    }
}
