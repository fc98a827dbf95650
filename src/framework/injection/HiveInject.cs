namespace Cranksprint.Framework.Injection;

/// <summary>The global injector, which the scene's bootstrapper installs.</summary>
public static class HiveInject
{
    public static IInjector Injector =>
        World.Shared<State>().Injector ?? throw new InvalidOperationException("No bootstrapper has installed an injector yet.");

    public static IInjectContainer Container => (IInjectContainer)Injector;

    public static void SetInjector(IInjector aInjector) => World.Shared<State>().Injector = aInjector;

    /// <summary>Fills the marked members of <typeparamref name="T"/>, its inherited ones included.</summary>
    public static T Inject<T>(T aObject)
        where T : class => Injector.Inject<T>(aObject);

    /// <inheritdoc cref="Inject{T}"/>
    public static T InjectComponent<T>(T aComponent)
        where T : Component => Inject(aComponent);

    private sealed class State
    {
        public IInjector? Injector { get; set; }
    }
}
