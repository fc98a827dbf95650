namespace Cranksprint.Platform.Storage;

/// <summary>Writes saves on its own thread, so that no frame waits for the disk. Of a burst of saves only the last is written.</summary>
internal sealed class SaveWriter : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.5);

    private readonly SaveFile _file;
    private readonly Thread _thread;
    private readonly AutoResetEvent _wake = new(initialState: false);
    private Dictionary<string, object>? _waiting;
    private volatile bool _isClosing;

    public SaveWriter(SaveFile file)
    {
        _file = file;
        _thread = new Thread(Run) { Name = "Save writer", IsBackground = true };
        _thread.Start();
    }

    public void Submit(Dictionary<string, object> values) => Volatile.Write(ref _waiting, values);

    public void Hurry() => _wake.Set();

    /// <summary>Returns when everything submitted is on the disk.</summary>
    public void Dispose()
    {
        _isClosing = true;
        Hurry();
        _thread.Join();
        WriteWaiting();
    }

    private void Run()
    {
        while (!_isClosing)
        {
            _wake.WaitOne(Interval);
            WriteWaiting();
        }
    }

    private void WriteWaiting()
    {
        if (Interlocked.Exchange(ref _waiting, null) is { } values && !_file.TryWrite(values))
        {
            // The disk may have room again later, unless a newer save has taken this one's place by then.
            Interlocked.CompareExchange(ref _waiting, values, null);
        }
    }
}
