/*
 * Read finds a font by file name in the index of the package's resource archive and returns its
 * bytes. The package assembly is loaded from its embedded copy on the first call and then kept.
 */
using System.Reflection;

namespace Redoubt.Engine.Drawing;

/// <summary>Takes font files out of the Inter package, whose assembly is embedded here and used only as an archive.</summary>
static class FontPackage
{
    static readonly Lazy<Assembly> Package = new(() =>
    {
        using var embedded = new BinaryReader(typeof(FontPackage).Assembly.GetManifestResourceStream("Inter")!);
        return Assembly.Load(embedded.ReadBytes((int)embedded.BaseStream.Length));
    });

    public static byte[] Read(string fileName)
    {
        using var archive = new BinaryReader(Package.Value.GetManifestResourceStream("!AvaloniaResources")!);
        // The first number is the length of the index that follows it: at 100, files start at 4 +
        // 100 = 104.
        var filesStart = sizeof(int) + archive.ReadInt32();
        _ = archive.ReadInt32(); // The format's version.

        for (var left = archive.ReadInt32(); left > 0; left--)
        {
            // Entries have no fixed length, so all three fields must be read, in this order, even
            // for files that are skipped.
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (Path.GetFileName(path) != fileName)
                continue;

            archive.BaseStream.Position = filesStart + offset;
            return archive.ReadBytes(size);
        }
        throw new FileNotFoundException("The font package lacks this file.", fileName);
    }
}
