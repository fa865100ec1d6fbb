using System.Runtime.InteropServices;
using Raylib_cs;

namespace Redoubt.Desktop.Drawing;

/// <summary>
/// Hands what has been drawn so far to the graphics driver without waiting for it. A software driver fills the picture
/// on its own threads while this one goes on, where it would otherwise start only when the picture is shown.
/// </summary>
static unsafe class GraphicsDriver
{
    /// <summary>The window library looks up its GL functions itself, and exports the pointer that it keeps to each.</summary>
    static readonly nint* FlushSlot = Find("glad_glFlush");

    public static void Flush()
    {
        Rlgl.DrawRenderBatchActive();
        if (FlushSlot != null && *FlushSlot != 0)
            ((delegate* unmanaged<void>)*FlushSlot)();
    }

    static nint* Find(string name) =>
        NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
        && NativeLibrary.TryGetExport(library, name, out var slot)
            ? (nint*)slot
            : null;
}
