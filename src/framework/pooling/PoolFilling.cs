namespace Cranksprint.Framework.Pooling;

/// <summary>The progress of making the pools of some presets a few at a time, for whichever loader drives it.</summary>
public sealed class PoolFilling
{
    private Queue<HivePoolPreset.Item> _waiting = [];
    private int _total;
    private Action? _startCallback;
    private Action? _completeCallback;

    public event Action? EventStart;

    /// <summary>Carries the fraction done.</summary>
    public event Action<float>? EventProcess;

    public event Action? EventComplete;

    public int CountPerStep { get; set; } = 5;

    public bool IsLoading { get; private set; }

    /// <summary>Runs once, when loading next starts.</summary>
    public PoolFilling OnStart(Action aCallback)
    {
        _startCallback = aCallback;
        return this;
    }

    /// <summary>Runs once, when loading next ends.</summary>
    public PoolFilling OnComplete(Action aCallback)
    {
        _completeCallback = aCallback;
        return this;
    }

    internal void Prepare(IEnumerable<HivePoolPreset> presets)
    {
        IsLoading = true;
        HivePool.SetParent(new SceneObject("Pools").Transform);
        _waiting = new(presets.SelectMany(preset => preset.Items));
        _total = _waiting.Count;
    }

    internal void AnnounceStart()
    {
        EventStart?.Invoke();
        OneShot.Fire(ref _startCallback);
    }

    internal void Step()
    {
        for (var made = 0; made < CountPerStep && _waiting.TryDequeue(out var item); made++)
        {
            HivePool.Add(item);
        }

        EventProcess?.Invoke(1f - ((float)_waiting.Count / Math.Max(_total, 1)));
        if (_waiting.Count == 0)
        {
            IsLoading = false;
            EventComplete?.Invoke();
            OneShot.Fire(ref _completeCallback);
        }
    }
}
