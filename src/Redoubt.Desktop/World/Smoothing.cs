using Raylib_cs;

namespace Redoubt.Desktop.World;

/// <summary>Smooths edges by drawing the world at twice the window's size, until the machine shows that it cannot keep up.</summary>
sealed class Smoothing
{
    const int TallestSmoothedWindow = 1440;
    const float SlowFrameSeconds = 1 / 57f;
    const int Patience = 10;

    int lastFrame;
    int slowFrames;

    public float ScaleFor(int windowHeight)
    {
        // The time of a frame says something only when the one before it drew the world too.
        if (slowFrames < Patience && Time.Frame == lastFrame + 1)
            slowFrames = Math.Max(0, slowFrames + (Raylib.GetFrameTime() > SlowFrameSeconds ? 1 : -1));
        lastFrame = Time.Frame;
        return
            slowFrames < Patience
            && windowHeight <= TallestSmoothedWindow
            && Quality.Current.Shadows != ShadowQuality.Disable
            ? 2
            : 1;
    }
}
