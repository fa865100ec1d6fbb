/*
 * Buffers host input in a queue and turns it into the state of one frame. The methods the host
 * calls only enqueue; Tick clears the last frame's events, then applies entries in order until a
 * button change or a key ends this frame's share. Position and IsHeld carry over between frames,
 * while the other values describe a single one. Pointer and Keyboard read them from the run's
 * instance.
 */
namespace Redoubt.Engine.Input;

public enum Key
{
    Back,
    Enter,
    Backspace,
    Left,
    Right,

    /// <summary>Ctrl+A on a desktop keyboard.</summary>
    SelectAll,
}

/// <summary>Takes input from the host and deals it out to frames, one press or release to each, so that none is lost.</summary>
public sealed class InputQueue : IFrameSystem
{
    readonly Queue<Entry> waiting = new();

    enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Key,
        Character,
    }

    public FramePhase Phase => FramePhase.Input;
    /// <summary>
    /// Goes ahead of input systems with a higher order, so they see this frame's values.
    /// </summary>
    public int Order => -100;

    internal Vector2 Position { get; private set; }
    internal Vector2 Moved { get; private set; }
    internal float Wheel { get; private set; }
    internal bool IsHeld { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal List<Key> Keys { get; } = [];
    internal List<char> Typed { get; } = [];

    /// <summary>In canvas units, from the lower left corner.</summary>
    public void MoveTo(Vector2 position) => waiting.Enqueue(new(Kind.Move, position));

    public void Press() => waiting.Enqueue(new(Kind.Press));

    public void Release() => waiting.Enqueue(new(Kind.Release));

    /// <summary>Positive notches turn away from the player.</summary>
    public void Scroll(float notches) => waiting.Enqueue(new(Kind.Wheel, new(0, notches)));

    public void PressKey(Key key) => waiting.Enqueue(new(Kind.Key, Code: (int)key));

    public void Type(char character) => waiting.Enqueue(new(Kind.Character, Code: character));

    public void Tick()
    {
        var before = Position;
        (WentDown, WentUp, Wheel) = (false, false, 0);
        Keys.Clear();
        Typed.Clear();
        // A move, press and release queued together take two frames: the first gets the move and
        // the press, the next the release. Moves, wheel turns and characters do not end the loop.
        while (!WentDown && !WentUp && Keys.Count == 0 && waiting.TryDequeue(out var entry))
            Apply(entry);

        // The jump to where a press lands is not counted as a drag.
        Moved = WentDown ? default : Position - before;
    }

    void Apply(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Move:
                Position = entry.Value;
                break;
            // A repeated press, or a release with nothing held, raises no event.
            case Kind.Press:
                (WentDown, IsHeld) = (!IsHeld, true);
                break;
            case Kind.Release:
                (WentUp, IsHeld) = (IsHeld, false);
                break;
            case Kind.Wheel:
                Wheel += entry.Value.Y;
                break;
            case Kind.Key:
                Keys.Add((Key)entry.Code);
                break;
            case Kind.Character:
                Typed.Add((char)entry.Code);
                break;
        }
    }

    readonly record struct Entry(Kind Kind, Vector2 Value = default, int Code = 0);
}
