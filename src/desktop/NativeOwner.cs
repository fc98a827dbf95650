namespace Cranksprint.Desktop;

/// <summary>
/// Holds memory or objects that only the C heap, the graphics driver or the sound device can take back. Freeing them twice
/// would free what may by then belong to something else, so only the first dispose lets go, and a use after it is an error
/// that says so instead of reaching freed memory.
/// </summary>
public abstract class NativeOwner : IDisposable
{
    private int _isReleased;

    public bool IsDisposed => Volatile.Read(ref _isReleased) != 0;

    public void Dispose()
    {
        if (Interlocked.Exchange(ref _isReleased, 1) == 0)
        {
            Release();
        }
    }

    /// <summary>Lets go of what is held; called once.</summary>
    protected abstract void Release();

    /// <exception cref="ObjectDisposedException">It has let go already.</exception>
    protected void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(IsDisposed, this);
}
