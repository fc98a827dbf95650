using Cranksprint.Framework.Injection;
using Cranksprint.Gameplay.Shell.Screens;

namespace Cranksprint.Gameplay.Shell.Views;

/// <summary>A view that is handed the screen-size service, and its subclass's injected members, when it is created.</summary>
public abstract class ScreenView : UIElement
{
    [Inject]
    public ResizeScreenHandler ResizeScreenHandler { get; set; } = null!;

    private ScreenWaits? _waits;

    /// <summary>The one place that decides whether a press on this screen counts. The controller opens and closes it.</summary>
    public ChoiceGate Choice { get; } = new();

    /// <summary>The screen's later steps, its controller's and its own; they end as it hides.</summary>
    public ScreenWaits Waits => _waits ??= new ScreenWaits(this);

    protected override void OnCreate()
    {
        HiveInject.Injector.Inject(GetType(), this);
        ResizeScreenHandler.OnResize((_, _) => OnResize());
    }

    /// <summary>In the first frame and after every change of the screen's size, also while the view is hidden.</summary>
    protected virtual void OnResize()
    {
    }

    /// <summary>Hooks a button once and for all; its clicks count only while <see cref="Choice"/> offers. Call it from <c>OnCreate</c>.</summary>
    protected void OnClick(UIButtonTrigger button, Action clicked) => button.EventClick += Choice.Guard(clicked).Invoke;
}
