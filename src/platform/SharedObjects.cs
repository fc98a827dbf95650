/*
 * Keeps one instance per type, made by the first Get and held until Dispose, and refuses
 * constructors that need each other in a circle.
 */
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Cranksprint.Platform;

/// <summary>A world's lazily made singletons.</summary>
internal sealed class SharedObjects : IDisposable
{
    private readonly Dictionary<Type, object> _made = [];
    private readonly List<Type> _underConstruction = [];

    public T Get<T>()
        where T : class, new() => _made.TryGetValue(typeof(T), out var made) ? (T)made : Make<T>();

    public void Dispose()
    {
        // Copied first, since a Dispose that asks for a new shared object would change the
        // dictionary during the loop.
        foreach (var disposable in _made.Values.OfType<IDisposable>().ToArray())
        {
            disposable.Dispose();
        }

        _made.Clear();
    }

    private T Make<T>()
        where T : class, new()
    {
        // An object is stored only after its constructor returns, so a circular request would
        // recurse without end; A needing B needing A reports "A -> B -> A".
        if (_underConstruction.Contains(typeof(T)))
        {
            var chain = string.Join(" -> ", _underConstruction.Append(typeof(T)).Select(type => type.Name));
            throw new InvalidOperationException($"These shared objects need each other to be made: {chain}.");
        }

        _underConstruction.Add(typeof(T));
        try
        {
            var made = new T();
            _made.Add(typeof(T), made);
            return made;
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException is { } cause)
        {
            // Rethrows the constructor's own exception with its stack trace intact.
            ExceptionDispatchInfo.Throw(cause);
            throw;
        }
        finally
        {
            _underConstruction.Remove(typeof(T));
        }
    }
}
