/*
 * Drives a PoolFilling from the engine's Execute calls. AddPreset collects presets, StartLoading
 * queues their items, and each Execute then makes up to CountPerStep pools until the queue is
 * empty. Handlers of EventStart must be in place before StartLoading, which raises it before
 * returning.
 */
using Cranksprint.Framework.Engine;

namespace Cranksprint.Framework.Pooling;

/// <summary>Fills pools from presets in the game's content, a few in each pass of the engine.</summary>
public sealed class HivePoolLoaderSystem : ISystem, IExecuteSystem
{
    private readonly List<HivePoolPreset> _pools = [];
    private readonly PoolFilling _filling;

    /// <summary>
    /// The lambdas read the events when they fire, so handlers subscribed after construction are
    /// called as well.
    /// </summary>
    public HivePoolLoaderSystem() => _filling = new(
        () => EventStart?.Invoke(this), fraction => EventProcess?.Invoke(this, fraction), () => EventComplete?.Invoke(this));

    public event Action<HivePoolLoaderSystem>? EventStart;

    /// <summary>Carries the fraction done.</summary>
    public event Action<HivePoolLoaderSystem, float>? EventProcess;

    public event Action<HivePoolLoaderSystem>? EventComplete;

    /// <summary>
    /// Read at each Execute, so a change takes effect in mid-load; at zero, a queue with items
    /// would never empty.
    /// </summary>
    public int CountPerStep { get; set; } = PoolFilling.DefaultCountPerStep;

    /// <summary>Runs once, when loading next starts.</summary>
    public void OnStart(Action aCallback) => _filling.OnStart(aCallback);

    /// <summary>Runs once, when loading next ends.</summary>
    public void OnComplete(Action aCallback) => _filling.OnComplete(aCallback);

    /// <summary>
    /// A preset added during loading waits for the next StartLoading, as Prepare has already copied
    /// the items into its queue.
    /// </summary>
    public HivePoolLoaderSystem AddPreset(string aFileName)
    {
        var preset = World.Current.Content.Load<HivePoolPreset>(aFileName);
        A.Assert(preset is null, $"Can't load `{aFileName}` pool asset!");
        if (preset is not null)
        {
            _pools.Add(preset);
        }

        return this;
    }

    public void StartLoading()
    {
        if (_filling.IsLoading)
        {
            A.Editor.Warning("Already started!");
            return;
        }

        A.Assert(_pools.Count == 0, "Nothig for loading!");
        _filling.Prepare(_pools);
        _filling.AnnounceStart();
    }

    public void Execute()
    {
        if (_filling.IsLoading)
        {
            _filling.Step(CountPerStep);
        }
    }

    public void AddedToEngine()
    {
    }

    public void RemovedFromEngine() => _pools.Clear();
}
