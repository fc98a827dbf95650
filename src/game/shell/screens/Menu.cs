using Cranksprint.Framework;
using Cranksprint.Framework.Engine;

namespace Cranksprint.Gameplay.Shell.Screens;

/// <summary>The registry of the screen controllers, and the scenario that runs them.</summary>
public sealed class Menu() : HiveScenario("Menu")
{
    private readonly List<IController> _controllers = [];

    /// <summary>The controller of one of the game's screens, all of which exist once the game scene is up.</summary>
    public static T Screen<T>()
        where T : class, IController =>
        HiveEngine.Get<Menu>()?.GetController<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet.");

    /// <summary>The controller builds its view before this returns.</summary>
    public T Create<T>()
        where T : class, IController, ISystem, new()
    {
        var controller = new T();
        _controllers.Add(controller);
        Add(controller, 0);
        return controller;
    }

    public T? GetController<T>()
        where T : class
    {
        var controller = First<T>();
        if (controller is null)
        {
            A.Warning($"Can't find controller `{typeof(T).Name}` in Menu Scenario! ");
        }

        return controller;
    }

    public bool ContainsController<T>()
        where T : class => First<T>() is not null;

    public T? ReleaseController<T>()
        where T : class, IController, ISystem
    {
        var controller = First<T>();
        if (controller is not null)
        {
            Remove(controller);
            _controllers.Remove(controller);
            controller.Release();
        }

        return controller;
    }

    public void HideAll() => _controllers.ForEach(controller => controller.HideView());

    private T? First<T>()
        where T : class => _controllers.Find(static controller => controller is T) as T;
}
