namespace Cranksprint.Framework;

/// <summary>A callback that runs once. Setting it replaces one that is still waiting.</summary>
public sealed class OneShot
{
    private Action? _callback;

    public void Set(Action? callback) => _callback = callback;

    public void Run()
    {
        // Take the callback out first: it may set the next one.
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }
}
