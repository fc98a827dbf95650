namespace Cranksprint.Playtesting.Bench;

/// <summary>Takes the mix in real time as a sound device does, so that a machine without one does all the same work.</summary>
internal sealed class DeafSpeaker : IDisposable
{
    private const int BeatsPerSecond = 100;

    private readonly Timer _timer;

    public DeafSpeaker(AudioListener listener)
    {
        var buffer = new float[AudioClip.SampleRate / BeatsPerSecond];
        _timer = new Timer(_ => listener.Mix(buffer), state: null, dueTime: 0, period: 1000 / BeatsPerSecond);
    }

    public void Dispose() => _timer.Dispose();
}
