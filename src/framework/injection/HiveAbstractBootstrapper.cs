namespace Cranksprint.Framework.Injection;

/// <summary>Sets up the service container. It must be created before any component that injects.</summary>
public abstract class HiveAbstractBootstrapper : Component
{
    public abstract void Configure(IInjectContainer aContainer);

    protected override void OnCreate()
    {
        var container = new HiveInjectContainer();
        HiveInject.SetInjector(container);
        Configure(container);
    }
}
