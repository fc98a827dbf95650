using Cranksprint.Platform.Services;

namespace Cranksprint.Offline;

/// <summary>What the providers show, from the bottom up. A phone draws all of it over the game's own screens.</summary>
internal enum Overlay
{
    Banner = 50_000,
    NativeAd = 51_000,
    Reminder = 52_000,
    FullScreen = 60_000,
}

/// <summary>The providers' foothold in the world: objects that outlive every scene, timers, and the house content.</summary>
internal sealed class Backstage
{
    private readonly Component _host = NewObject("Local services").Add(new Host());

    public static IHouseContent House => World.Current.Content.Load<IHouseContent>(IHouseContent.Path)
        ?? throw new InvalidOperationException("The game's content has no house content for the local services.");

    public static SceneObject NewObject(string name)
    {
        var made = new SceneObject(name);
        made.KeepAcrossScenes();
        return made;
    }

    /// <summary>In real time.</summary>
    public static Routine After(float seconds, Action action) => World.Shared<Backstage>()._host.StartRoutine(Later(seconds, action));

    /// <summary>Builds a widget tree the size of the screen, and returns its root.</summary>
    public static SceneObject Show(Overlay overlay, Action<Widget> build)
    {
        var root = UIRoot.Create($"House {overlay}", (int)overlay);
        root.Owner.KeepAcrossScenes();
        root.World.Scenes.Build(() => build(root));
        return root.Owner;
    }

    /// <summary>Gone from sight at once, not at the end of the frame.</summary>
    public static void Remove(SceneObject? shown)
    {
        shown?.SetActive(false);
        shown?.Destroy();
    }

    public static void OnClick(Widget widget, Action clicked)
    {
        widget.TakesPointer = true;
        widget.Owner.Add(new ClickRelay(clicked));
    }

    private static IEnumerable<Wait> Later(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }

    private sealed class Host : Component;

    private sealed class ClickRelay(Action clicked) : Component, IPointerHandler
    {
        public void OnClick() => clicked();
    }
}
