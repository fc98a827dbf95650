namespace Cranksprint.Framework.Pooling;

/// <summary>Callbacks that are forgotten when they run.</summary>
internal static class OneShot
{
    /// <summary>Forgets it first, so that it may set its own successor.</summary>
    public static void Fire(ref Action? slot)
    {
        var callback = slot;
        slot = null;
        callback?.Invoke();
    }
}
