using Cranksprint.Framework.Engine;
using Cranksprint.Framework.Injection;
using Cranksprint.Gameplay.Shell.Boot;
using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Shell.Screens;

/// <summary>A controller that builds its view from a template under the UI root, and keeps it hidden until it is needed.</summary>
public abstract class ScreenController<TView> : IController, ISystem
    where TView : UIElement
{
    /// <summary>A view reaches a little beyond the screen, so that no seam shows at the edges.</summary>
    private const float Overhang = 10f;

    private TView? _view;

    [Inject]
    public Game Game { get; set; } = null!;

    public TView View => _view ?? throw new InvalidOperationException($"{GetType().Name} has no view.");

    public bool IsActive => View.Active;

    protected virtual string TemplatePath => $"HiveUI/{typeof(TView).Name}/{typeof(TView).Name}";

    protected virtual bool StartsHidden => true;

    public void AddedToEngine()
    {
        HiveInject.Injector.Inject(GetType(), this);
        _view = ObjectFactory.Create<TView>(TemplatePath, Game.UIRoot);
        _view.SetAnchor(Game.UIRoot.Owner, -Overhang, Overhang, Overhang, -Overhang);
        _view.Active = !StartsHidden;
        OnViewCreated();
    }

    public virtual void RemovedFromEngine() => _view = null;

    public virtual void Release() => _view = null;

    public abstract void ShowView();

    public abstract void HideView();

    /// <summary>The place to subscribe to the view's events, once.</summary>
    protected virtual void OnViewCreated()
    {
    }
}
