using Cranksprint.Framework;

namespace Cranksprint.Gameplay.Shell.Views;

/// <summary>Tells the screens how large the interface is, and how its width compares with the reference layout's.</summary>
public sealed class ResizeScreenHandler : Component
{
    public const int DefaultScreenWidth = 828;
    public const int DefaultScreenHeight = 1792;
    public const string UiRootName = "UI Root";

    private int _prevWidth = -1;
    private int _prevHeight = -1;

    public delegate void ResizeScreenHandlerDelegate(Vector2 aScreenSize, float aScale);

    /// <summary>Raised in the first frame, and after every change of the screen's size.</summary>
    public event ResizeScreenHandlerDelegate? EventResized;

    public UIRoot? Root { get; private set; }

    public float Width { get; private set; } = DefaultScreenWidth;

    public float Height { get; private set; } = DefaultScreenHeight;

    /// <summary>0 until the first frame.</summary>
    public float Scale { get; private set; }

    public void OnResize(ResizeScreenHandlerDelegate aCallback) => EventResized += aCallback;

    protected override void OnCreate()
    {
        Root = World.FindByName(UiRootName)?.Get<UIRoot>();
        A.Assert(Root is null, $"Can't find `{UiRootName}` on the scene!");
    }

    protected override void OnLateFrame()
    {
        var screen = World.Screen;
        if (Root is null || (screen.Width == _prevWidth && screen.Height == _prevHeight))
        {
            return;
        }

        var unitsPerPixel = (float)Root.ActiveHeight / screen.Height;
        Width = MathF.Ceiling(unitsPerPixel * screen.Width);
        Height = MathF.Ceiling(unitsPerPixel * screen.Height);
        Scale = Width / DefaultScreenWidth;
        (_prevWidth, _prevHeight) = (screen.Width, screen.Height);
        EventResized?.Invoke(new Vector2(Width, Height), Scale);
    }
}
