using Cranksprint.Framework.Engine;

namespace Cranksprint.Framework.Pooling;

/// <summary>Fills pools from presets in the game's content, a few in each pass of the engine.</summary>
public sealed class HivePoolLoaderSystem : ISystem, IExecuteSystem
{
    private readonly List<HivePoolPreset> _pools = [];

    public PoolFilling Progress { get; } = new();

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
        if (Progress.IsLoading)
        {
            A.Editor.Warning("Already started!");
            return;
        }

        A.Assert(_pools.Count == 0, "Nothig for loading!");
        Progress.Prepare(_pools);
        Progress.AnnounceStart();
    }

    public void Execute()
    {
        if (Progress.IsLoading)
        {
            Progress.Step();
        }
    }

    public void AddedToEngine()
    {
    }

    public void RemovedFromEngine() => _pools.Clear();
}
