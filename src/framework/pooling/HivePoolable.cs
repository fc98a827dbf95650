namespace Cranksprint.Framework.Pooling;

/// <summary>Lets an object be taken from a pool and put back.</summary>
public class HivePoolable : Component
{
    private readonly OneShot _extractedCallback = new();
    private readonly OneShot _returnedCallback = new();

    public event Action? EventExtractedFromPool;

    public event Action? EventPlacedToPool;

    /// <summary>Never raised: a return is told by <see cref="EventPlacedToPool"/>.</summary>
    public event Action? EventReturnedToPool
    {
        add { }
        remove { }
    }

    public HivePoolContainer? Pool { get; internal set; }

    /// <summary>Runs once, the next time it is taken.</summary>
    public HivePoolable OnExtracted(Action aCallback)
    {
        _extractedCallback.Set(aCallback);
        return this;
    }

    /// <summary>Runs once, the next time it is put back.</summary>
    public HivePoolable OnReturned(Action aCallback)
    {
        _returnedCallback.Set(aCallback);
        return this;
    }

    public void ReturnToPool()
    {
        if (Pool is null)
        {
            A.Editor.Warning($"Object `{Owner.Name}` is not polled and trying to returning to the pool.");
        }

        Pool?.Add(this);
    }

    internal void SetInUse(bool isInUse)
    {
        (isInUse ? _extractedCallback : _returnedCallback).Run();
        (isInUse ? EventExtractedFromPool : EventPlacedToPool)?.Invoke();
        Owner.SetActive(isInUse);
    }

    protected override void OnDestroy() => Pool = null;
}
