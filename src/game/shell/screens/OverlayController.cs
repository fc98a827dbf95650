using Cranksprint.Framework;
using Cranksprint.Framework.Engine;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Shell.Screens;

/// <summary>Drives a full-screen cover that the game scene holds under its view's name.</summary>
public abstract class OverlayController<TSelf, TView> : IController, ISystem
    where TSelf : OverlayController<TSelf, TView>
    where TView : OverlayView
{
    private readonly OneShot _completeCallback = new();
    private TView? _view;

    public bool IsActive => View.Active;

    protected TView View => _view ?? throw new InvalidOperationException($"{typeof(TSelf).Name} has no view.");

    public virtual void AddedToEngine()
    {
        _view = World.FindByName(typeof(TView).Name)?.Get<TView>();
        A.Assert(_view is null, $"{typeof(TView).Name} not found on the scene!");
    }

    public void RemovedFromEngine()
    {
        _view?.Release();
        _view = null;
    }

    public void Release()
    {
        RemovedFromEngine();
        _completeCallback.Set(null);
    }

    public void ShowView() => View.Show().OnComplete(_completeCallback.Run);

    public void HideView() => View.Hide().OnComplete(_completeCallback.Run);

    public TSelf Show()
    {
        ShowView();
        return (TSelf)this;
    }

    public TSelf Hide()
    {
        HideView();
        return (TSelf)this;
    }

    public TSelf ImmediatelyShow()
    {
        View.Active = true;
        View.Alpha = 1f;
        return (TSelf)this;
    }

    /// <summary>Runs once, when the running fade (or else the next) ends; it replaces a callback that is still waiting.</summary>
    public TSelf OnComplete(Action<TSelf> aCallback)
    {
        _completeCallback.Set(() => aCallback((TSelf)this));
        return (TSelf)this;
    }
}

/// <summary>The cover behind which every track is loaded.</summary>
public sealed class LoadingController : OverlayController<LoadingController, LoadingView>;

public sealed class TransitionController : OverlayController<TransitionController, TransitionView>
{
    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.Active = false;
    }
}
