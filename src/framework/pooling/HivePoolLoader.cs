namespace Cranksprint.Framework.Pooling;

/// <summary>Fills pools from a scene, a few each frame.</summary>
public sealed class HivePoolLoader : Component
{
    private readonly PoolFilling _filling;

    public HivePoolLoader() => _filling = new(
        () => EventStart?.Invoke(this), fraction => EventProcess?.Invoke(this, fraction), () => EventComplete?.Invoke(this));

    public event Action<HivePoolLoader>? EventStart;

    /// <summary>Carries the fraction done.</summary>
    public event Action<HivePoolLoader, float>? EventProcess;

    public event Action<HivePoolLoader>? EventComplete;

    public required IReadOnlyList<HivePoolPreset> Pools { get; init; }

    public bool LoadOnStart { get; init; }

    public int CountPerStep { get; set; } = PoolFilling.DefaultCountPerStep;

    /// <summary>Runs once, when loading next starts.</summary>
    public void OnStart(Action aCallback) => _filling.OnStart(aCallback);

    /// <summary>Runs once, when loading next ends.</summary>
    public void OnComplete(Action aCallback) => _filling.OnComplete(aCallback);

    public void StartLoading()
    {
        if (!_filling.IsLoading)
        {
            A.Assert(Pools.Count == 0, "Nothing for pooling!");
            _filling.Prepare(Pools);
            StartRoutine(Load());
        }
    }

    protected override void OnCreate()
    {
        if (LoadOnStart)
        {
            StartLoading();
        }
    }

    private IEnumerable<Wait> Load()
    {
        // Gives the rest of the scene a frame to subscribe in.
        yield return Wait.NextFrame;
        _filling.AnnounceStart();
        for (_filling.Step(CountPerStep); _filling.IsLoading; _filling.Step(CountPerStep))
        {
            yield return Wait.NextFrame;
        }
    }
}
