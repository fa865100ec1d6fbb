using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Redoubt.Engine.Audio;

namespace Redoubt.Desktop.Host;

/// <summary>Plays a run's sound on the default device.</summary>
sealed class Speaker : IDisposable
{
    /// <summary>The device calls back with no context, and a process has one device.</summary>
    static readonly Mixer Mixer = new();

    readonly AudioStream stream;

    unsafe Speaker()
    {
        stream = Raylib.LoadAudioStream(Synthesiser.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null when there is no sound device.</summary>
    public static Speaker? TryOpen()
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new();

        Console.Error.WriteLine("There is no sound device, so Redoubt plays in silence.");
        return null;
    }

    public void Update() => Mixer.Follow(SoundLayer.Current);

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Fill(void* buffer, uint frames) => Mixer.Fill(new(buffer, (int)frames));
}
