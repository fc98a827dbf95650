namespace Cranksprint.Framework.Injection;

/// <summary>Where services are registered. No key is the same as the empty key.</summary>
public interface IInjectContainer
{
    void Register<T>()
        where T : class, new();

    void Register<TInterface, TClass>(string? aKey = null)
        where TClass : class, TInterface, new();

    /// <summary>The instance is made when it is first resolved.</summary>
    void RegisterSingleton<T>()
        where T : class, new();

    void RegisterSingleton<T>(T aInstance, string? aKey = null)
        where T : class;

    void RegisterSingleton<TInterface, TClass>(string? aKey = null)
        where TClass : class, TInterface, new();
}

/// <summary>Fills the members that a type marks with <see cref="InjectAttribute"/>.</summary>
public interface IInjector
{
    object Inject(Type aType, object aObject);

    T Inject<T>(object aObject);
}

/// <summary>Hands out registered services.</summary>
public interface IServiceLocator
{
    T Resolve<T>(string? aKey = null);

    object Resolve(Type aType, string? aKey = null);
}
