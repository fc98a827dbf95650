namespace Cranksprint.Gameplay.Services.Yalt;

/// <summary>What every platform side of a manager has.</summary>
public abstract class PlatformBase
{
    public virtual void init()
    {
    }
}

/// <summary>A manager of the publisher's SDK: made on first use, kept across scenes, and in front of one platform side.</summary>
public abstract class ComponentSingleton<TManager, TBase> : Component
    where TManager : ComponentSingleton<TManager, TBase>, new()
    where TBase : PlatformBase, new()
{
    /// <summary>A destroyed manager is never made again: late calls, from objects that go with it, still reach the old one.</summary>
    public static TManager Instance => World.Shared<Slot>().Manager ??= FindOrMake();

    public static bool applicationIsQuitting => World.Shared<Slot>().IsQuitting;

    public string mTag { get; } = typeof(TManager).Name.Replace("Manager", "");

    /// <summary>With no publisher it is the base itself, whose answers are neutral.</summary>
    public TBase mInterface => field ??= init();

    protected abstract TBase CreateAndroid();

    protected override void OnDestroy()
    {
        Log.Info("OnDestroy~~~~~~~");
        World.Shared<Slot>().IsQuitting = true;
    }

    private static TManager FindOrMake()
    {
        var existing = World.FindAll<TManager>();
        if (existing.Length > 1)
        {
            Log.Error("More than 1!");
        }

        if (existing.Length > 0)
        {
            return existing[0];
        }

        var name = typeof(TManager).Name;
        Log.Info($"Instance Name: {name}");
        var holder = World.FindByName(name) ?? new SceneObject(name);
        holder.KeepAcrossScenes();
        return holder.Add<TManager>();
    }

    private TBase init()
    {
        var platform = AndroidBridge.Instance.IsConnected ? CreateAndroid() : new TBase();
        platform.init();
        return platform;
    }

    private sealed class Slot
    {
        public TManager? Manager { get; set; }

        public bool IsQuitting { get; set; }
    }
}
