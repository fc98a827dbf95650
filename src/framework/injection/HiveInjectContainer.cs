/*
 * Maps a looked-up type and key to an implementation type, makes its instances and fills their
 * marked public members with further services. The Register methods fill both tables, and Resolve
 * reads them and calls Make for a new instance. Make hands the fresh object to Inject, which
 * resolves each marked member and so may come back to Make. _underConstruction follows this
 * recursion to stop a circle.
 */
using System.Reflection;

namespace Cranksprint.Framework.Injection;

/// <summary>The service container.</summary>
public sealed class HiveInjectContainer : IInjectContainer, IServiceLocator, IInjector
{
    private readonly Dictionary<Type, Dictionary<string, Type>> _types = [];
    /// <summary>
    /// One entry per implementation, so a class can be registered only once, whatever the interface
    /// or key: Foo for IA and then for IB throws.
    /// </summary>
    private readonly Dictionary<Type, TypeData> _typeDatas = [];
    private readonly List<Type> _underConstruction = [];

    public HiveInjectContainer() => RegisterSingleton<IServiceLocator>(this);

    public void Register<T>()
        where T : class, new() => Register<T, T>();

    public void Register<TInterface, TClass>(string? aKey = null)
        where TClass : class, TInterface, new() => Register(typeof(TInterface), new TypeData(typeof(TClass)), aKey);

    public void RegisterSingleton<T>()
        where T : class, new() => RegisterSingleton<T, T>();

    /// <summary>
    /// Filed under T, not the instance's run-time type. As Instance is already set, Resolve returns
    /// it without Make and does not fill its marked members.
    /// </summary>
    public void RegisterSingleton<T>(T aInstance, string? aKey = null)
        where T : class => Register(typeof(T), new TypeData(typeof(T)) { IsSingleton = true, Instance = aInstance }, aKey);

    public void RegisterSingleton<TInterface, TClass>(string? aKey = null)
        where TClass : class, TInterface, new() => Register(typeof(TInterface), new TypeData(typeof(TClass)) { IsSingleton = true }, aKey);

    public T Resolve<T>(string? aKey = null) => (T)Resolve(typeof(T), aKey);

    public object Resolve(Type aType, string? aKey = null)
    {
        if (!_types.TryGetValue(aType, out var implementations))
        {
            throw new InvalidOperationException($"The type `{aType.Name}` is not registered.");
        }

        if (!implementations.TryGetValue(aKey ?? "", out var implementation))
        {
            throw new InvalidOperationException(
                $"There is no implementation registered with the key `{aKey}` for the type `{aType.FullName}`.");
        }

        var data = _typeDatas[implementation];
        // Stored only once Make has returned with the members filled. If Make throws, nothing is
        // kept and the next Resolve tries again.
        return data.IsSingleton ? data.Instance ??= Make(implementation) : Make(implementation);
    }

    public T Inject<T>(object aObject) => (T)Inject(typeof(T), aObject);

    public object Inject(Type aType, object aObject)
    {
        // aType, not the object's own type, decides which members are filled. A type not met
        // before is registered under itself, without a key and not as a singleton, which keeps its
        // member lookup for the next call.
        if (!_typeDatas.TryGetValue(aType, out var data))
        {
            Register(aType, data = new TypeData(aType), key: null);
        }

        foreach (var (mark, field) in data.Fields)
        {
            field.SetValue(aObject, Resolve(field.FieldType, mark.Key));
        }

        foreach (var (mark, property) in data.Properties)
        {
            property.SetValue(aObject, Resolve(property.PropertyType, mark.Key));
        }

        return aObject;
    }

    private void Register(Type lookedUp, TypeData data, string? key)
    {
        // Either Add throws on a duplicate: the first for a repeated type and key, the second for
        // an implementation already known.
        try
        {
            _types.TryAdd(lookedUp, []);
            _types[lookedUp].Add(key ?? "", data.Type);
            _typeDatas.Add(data.Type, data);
        }
        catch (ArgumentException duplicate)
        {
            throw new InvalidOperationException("Register type is failed!", duplicate);
        }
    }

    private object Make(Type implementation)
    {
        // If A needs B and B needs A, the list holds A and B when A comes up again, and the
        // message reads A -> B -> A. Singletons are caught too, since their Instance is still null
        // at that point.
        if (_underConstruction.Contains(implementation))
        {
            var chain = string.Join(" -> ", _underConstruction.Append(implementation).Select(type => type.Name));
            throw new InvalidOperationException($"These services need each other to be made: {chain}.");
        }

        _underConstruction.Add(implementation);
        try
        {
            return Inject(implementation, Activator.CreateInstance(implementation) ?? throw new MissingMethodException());
        }
        finally
        {
            // Runs after a failure too; otherwise the next attempt would be reported as a circle.
            _underConstruction.Remove(implementation);
        }
    }

    /// <summary>A registered implementation and its injection points, which are looked up only once.</summary>
    private sealed class TypeData(Type type)
    {
        private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

        public Type Type => type;

        public bool IsSingleton { get; init; }

        public object? Instance { get; set; }

        public List<(InjectAttribute Mark, FieldInfo Field)> Fields { get; } = Marked(type.GetFields(PublicInstance));

        // Only the declaring type sees a private setter.
        public List<(InjectAttribute Mark, PropertyInfo Property)> Properties { get; } = Marked(type.GetProperties(PublicInstance)
            .Where(property => Attribute.IsDefined(property, typeof(InjectAttribute)))
            .Select(property => property.DeclaringType?.GetProperty(property.Name) ?? property));

        /// <summary>
        /// Pairs each member with its mark; a member without one yields no pair.
        /// </summary>
        private static List<(InjectAttribute, T)> Marked<T>(IEnumerable<T> members)
            where T : MemberInfo =>
            [.. members.SelectMany(member => member.GetCustomAttributes<InjectAttribute>().Select(mark => (mark, member)))];
    }
}
