/*
 * Works through a queue of pool items for a loader, which must call Prepare, then AnnounceStart,
 * then Step until IsLoading turns false. Prepare sets IsLoading at once, so a loader can refuse a
 * second start even before the first is announced. Progress and completion are reported from
 * within Step.
 */
namespace Cranksprint.Framework.Pooling;

/// <summary>Makes the pools of some presets a few at a time, and reports to whichever loader drives it.</summary>
internal sealed class PoolFilling(Action started, Action<float> progressed, Action completed)
{
    public const int DefaultCountPerStep = 5;

    private readonly OneShot _startCallback = new();
    private readonly OneShot _completeCallback = new();
    private Queue<HivePoolPreset.Item> _waiting = [];
    private int _total;

    public bool IsLoading { get; private set; }

    public void OnStart(Action callback) => _startCallback.Set(callback);

    public void OnComplete(Action callback) => _completeCallback.Set(callback);

    public void Prepare(IEnumerable<HivePoolPreset> presets)
    {
        IsLoading = true;
        // Must precede the first Step, since HivePool.Add reads the parent for each pool.
        HivePool.SetParent(new SceneObject("Pools").Transform);
        _waiting = new(presets.SelectMany(preset => preset.Items));
        _total = _waiting.Count;
    }

    public void AnnounceStart()
    {
        started();
        _startCallback.Run();
    }

    public void Step(int count)
    {
        for (var made = 0; made < count && _waiting.TryDequeue(out var item); made++)
        {
            HivePool.Add(item);
        }

        // With 12 items and a count of 5, three steps report about 0.42, 0.83 and 1. With no
        // items, Max prevents 0 / 0 and the first step reports 1.
        progressed(1f - ((float)_waiting.Count / Math.Max(_total, 1)));
        if (_waiting.Count == 0)
        {
            IsLoading = false;
            completed();
            _completeCallback.Run();
        }
    }
}
