using Cranksprint.Framework.Injection;

namespace Cranksprint.Gameplay.Shell.Views;

/// <summary>A view that is handed the screen-size service, and its subclass's injected members, when it is created.</summary>
public abstract class ScreenView : UIElement
{
    [Inject]
    public ResizeScreenHandler ResizeScreenHandler { get; set; } = null!;

    protected override void OnCreate()
    {
        HiveInject.Injector.Inject(GetType(), this);
        ResizeScreenHandler.OnResize((_, _) => OnResize());
    }

    /// <summary>In the first frame and after every change of the screen's size, also while the view is hidden.</summary>
    protected virtual void OnResize()
    {
    }
}
