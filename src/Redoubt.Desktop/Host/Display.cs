using System.Runtime.InteropServices;

namespace Redoubt.Desktop.Host;

/// <summary>The window library crashes when it cannot open a window, so this looks first.</summary>
public static partial class Display
{
    const string X11 = "libX11.so.6";

    /// <summary>Why no window can be opened, or null when one can.</summary>
    public static string? Obstacle()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        // The connection stays open: a server that loses its last client resets, and would turn the window away.
        if (!NativeLibrary.TryLoad(X11, out _) || XOpenDisplay(0) == 0)
            return "There is no display to open a window on. Start Redoubt from a desktop session.";

        return NativeLibrary.TryLoad("libGL.so.1", out _) ? null : "OpenGL (libGL.so.1) is not installed.";
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);
}
