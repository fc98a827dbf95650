namespace Cranksprint.Framework.Pooling;

/// <summary>Fills pools from a scene, a few each frame.</summary>
public sealed class HivePoolLoader : Component
{
    public required IReadOnlyList<HivePoolPreset> Pools { get; init; }

    public bool LoadOnStart { get; init; }

    public PoolFilling Progress { get; } = new();

    public void StartLoading()
    {
        if (!Progress.IsLoading)
        {
            A.Assert(Pools.Count == 0, "Nothing for pooling!");
            Progress.Prepare(Pools);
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
        Progress.AnnounceStart();
        for (Progress.Step(); Progress.IsLoading; Progress.Step())
        {
            yield return Wait.NextFrame;
        }
    }
}
