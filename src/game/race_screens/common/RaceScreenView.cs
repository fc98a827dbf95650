using Cranksprint.Framework;
using Cranksprint.Framework.Injection;
using Cranksprint.Gameplay.Shell.Texts;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.RaceScreens.Common;

/// <summary>The view of a <see cref="RaceScreen{TSelf, TView}"/>.</summary>
public abstract class RaceScreenView : SlidingView
{
    private readonly OneShot _hideCallback = new();

    [Inject]
    public TextLoader TextLoader { get; set; } = null!;

    /// <summary>Runs once, when the view has next finished hiding.</summary>
    public void OnHide(Action aCallback) => _hideCallback.Set(aCallback);

    protected override void OnHidden() => _hideCallback.Run();

    /// <summary>Words a button afresh and takes it away, until the controller calls for it.</summary>
    protected void HoldBack(FadingButton button, TextId caption)
    {
        button.Caption = TextLoader.Get(caption);
        button.ShowAtOnce(false);
    }
}
