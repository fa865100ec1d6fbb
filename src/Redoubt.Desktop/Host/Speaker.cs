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
        QuietenAlsa();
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

    /// <summary>Without a sound card the Linux sound library prints dozens of lines while the device is sought.</summary>
    static unsafe void QuietenAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(
                &IgnoreAlsaError
            );
    }

    // The library passes further arguments for the format, which are of no interest here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreAlsaError(nint file, int line, nint function, int error, nint format) { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Fill(void* buffer, uint frames) => Mixer.Fill(new(buffer, (int)frames));
}
