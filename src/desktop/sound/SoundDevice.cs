using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Cranksprint.Desktop.Sound;

/// <summary>The open sound device. Its own thread asks the listener for each few milliseconds of the mix, whatever the frames do.</summary>
internal sealed unsafe class SoundDevice : NativeOwner
{
    // Raylib calls back with no room for a context, and there is only ever one device.
    private static AudioListener? _listener;

    // Raylib's sound device is one for the process, opened and closed on the thread of the output that plays it. An output
    // that gave up waiting for its thread leaves that thread to finish alone, and the next output must not open the device
    // while it does.
    private static readonly SemaphoreSlim OneAtATime = new(1, 1);

    private readonly AudioStream _stream;

    private SoundDevice(AudioListener listener)
    {
        _listener = listener;
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Waits while another output still has the device open.</summary>
    /// <returns>Null when Raylib opens none. With no sound card it mostly opens one that plays into nothing.</returns>
    public static SoundDevice? Open(AudioListener listener)
    {
        OneAtATime.Wait();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Alsa.Hush();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            return new SoundDevice(listener);
        }

        OneAtATime.Release();
        return null;
    }

    protected override void Release()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _listener = null;
        OneAtATime.Release();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint count) => _listener?.Mix(new Span<float>(buffer, (int)count));
}
