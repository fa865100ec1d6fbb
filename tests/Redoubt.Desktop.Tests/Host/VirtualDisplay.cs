using System.Buffers.Binary;
using System.Globalization;

namespace Redoubt.Desktop.Tests.Host;

/// <summary>An X server of the test's own, so that it never takes the developer's mouse.</summary>
sealed class VirtualDisplay : IDisposable
{
    /// <summary>The mouse is polled, so a button must be held for some frames to be seen.</summary>
    const double HoldSeconds = 0.4;

    readonly DirectoryInfo folder;
    readonly Command server;

    public VirtualDisplay()
    {
        const string Reason = "Window tests need Xvfb and xdotool.";
        var isAtHand = OperatingSystem.IsLinux() && IsInstalled("Xvfb") && IsInstalled("xdotool");
        Assert.True(isAtHand || Environment.GetEnvironmentVariable("CI") == null, Reason);
        Assert.SkipUnless(isAtHand, Reason);

        folder = Directory.CreateTempSubdirectory("redoubt-display");
        server = new(
            "Xvfb",
            null,
            "-displayfd",
            1,
            "-screen",
            0,
            "1000x900x24",
            "-nocursor",
            "-noreset",
            "-fbdir",
            folder
        );
        Name = ":" + server.Output.ReadLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool and gives what it printed.</summary>
    public string Do(params object[] arguments)
    {
        using var tool = new Command("xdotool", Name, arguments);
        Assert.Equal(0, tool.Finish().ExitCode);
        return tool.Output.ReadToEnd().Trim();
    }

    /// <summary>The game's window, once it shows.</summary>
    public string GameWindow() => Do("search", "--sync", "--onlyvisible", "--name", "^Redoubt$");

    /// <summary>Where a window is, in pixels from the screen's upper left corner.</summary>
    public Area PlaceOf(string window)
    {
        var facts = Do("getwindowgeometry", "--shell", window)
            .Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
        return new(facts["X"], facts["Y"], facts["WIDTH"], facts["HEIGHT"]);
    }

    public void Click(Vector2 pixel) =>
        Do(
            "mousemove",
            (int)pixel.X,
            (int)pixel.Y,
            "sleep",
            HoldSeconds,
            "mousedown",
            1,
            "sleep",
            HoldSeconds,
            "mouseup",
            1
        );

    /// <summary>Reads the server's frame buffer: a big-endian header, a colour table, then rows of blue, green and red.</summary>
    public Color ColorAt(Vector2 pixel)
    {
        const int HeaderSize = 0;
        const int BytesPerLine = 12;
        const int ColorCount = 19;
        const int BytesPerColor = 12;

        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var rows = Field(HeaderSize) + BytesPerColor * Field(ColorCount);
        var at = rows + (int)pixel.Y * Field(BytesPerLine) + (int)pixel.X * sizeof(uint);
        return Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(dump.AsSpan(at)));

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(':')
            .Any(path => File.Exists(Path.Combine(path, program)));
}
