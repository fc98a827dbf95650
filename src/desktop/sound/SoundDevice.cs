using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Cranksprint.Desktop.Sound;

/// <summary>The open sound device. Its own thread asks the listener for each few milliseconds of the mix, whatever the frames do.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    // Raylib calls back with no room for a context, and there is only ever one device.
    private static AudioListener? _listener;

    private readonly AudioStream _stream;

    private SoundDevice(AudioListener listener)
    {
        _listener = listener;
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <returns>Null when Raylib opens none. With no sound card it mostly opens one that plays into nothing.</returns>
    public static SoundDevice? Open(AudioListener listener)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Alsa.Hush();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundDevice(listener) : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _listener = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint count) => _listener?.Mix(new Span<float>(buffer, (int)count));
}
