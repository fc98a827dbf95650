namespace Cranksprint.Platform.Widgets;

/// <summary>The top of a widget tree, always the size of the screen. Its <see cref="Widget.Depth"/> stacks it among other trees.</summary>
public sealed class UIRoot : Widget
{
    /// <summary>The layer of everything among the widgets, which the 3D camera leaves out.</summary>
    public const int Layer = 5;

    public int ActiveHeight => World.Screen.Height;

    /// <summary>Makes a root object on the widgets' layer.</summary>
    public static UIRoot Create(string name, int depth = 0)
    {
        var root = new SceneObject(name) { Layer = Layer }.Add(new UIRoot { Depth = depth });
        root.FitScreen();
        return root;
    }

    internal void FitScreen() => Resize(World.Screen.Width, World.Screen.Height);
}
