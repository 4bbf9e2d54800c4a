using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Korvane.Desktop;

/// <summary>Plays the engine's mix. The device pulls samples on its own thread, so a slow frame cannot starve it.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;

    // The device's callback carries no context.
    private static volatile SoundOutput? _output;

    private readonly AudioStream _stream;

    private SoundDevice(IEnumerable<SoundClip> clips)
    {
        SoundClip.RenderAhead(clips);
        _output = new SoundOutput(live: true);
        _stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Null, after one notice, when the machine has no sound device: the game then runs silent.</summary>
    /// <param name="clips">Synthesised in the background, to be ready before they are first played.</param>
    public static SoundDevice? Open(IEnumerable<SoundClip> clips)
    {
        // A missing device is told once, below, rather than by every layer that looks for one.
        SilenceAlsa();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (Raylib.IsAudioDeviceReady())
            return new SoundDevice(clips);

        Console.Error.WriteLine("No sound device was found; Korvane will run silent.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _output?.Dispose();
        _output = null;
    }

    private static void SilenceAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out IntPtr alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out IntPtr setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => _output?.Read(new Span<float>(buffer, (int)frames * Channels));
}
