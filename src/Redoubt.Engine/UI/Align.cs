namespace Redoubt.Engine.UI;

/// <summary>A place along an axis. The start is the left, or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
}

static class Aligns
{
    public static float Share(this Align align) => (int)align / 2f;
}
