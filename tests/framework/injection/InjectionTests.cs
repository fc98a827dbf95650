/*
 * Registers types in a container and checks what it injects into marked members and how it words
 * its errors. Each test gets a container of its own, and the small nested classes below are the
 * types that it builds and fills.
 */
using Cranksprint.Framework.Injection;

namespace Cranksprint.Tests.Framework.Injection;

public sealed class InjectionTests
{
    private readonly HiveInjectContainer _container = new();

    [Fact]
    public void Marked_members_own_and_inherited_get_shared_singletons_and_fresh_others()
    {
        _container.RegisterSingleton<Bell>();
        // Registered under a key and not as a singleton, so each injection gets a new Horn.
        _container.Register<IDisposable, Horn>("loud");

        var (first, second) = (_container.Inject<Tandem>(new Tandem()), _container.Inject<Tandem>(new Tandem()));

        // An empty key means the same as no key.
        Assert.Same(_container.Resolve<Bell>(""), first.Bell);
        Assert.Same(first.Bell, second.Bell);
        Assert.NotSame(Assert.IsType<Horn>(first.Horn), second.Horn);
        // This property has no Inject attribute, so it stays null although its type is registered.
        Assert.Null(first.Spare);
    }

    [Fact]
    public void Mistakes_are_named()
    {
        _container.RegisterSingleton(new Bell());
        _container.RegisterSingleton<Hen>();
        _container.RegisterSingleton<Egg>();

        // The type is already registered without a key, and the empty key collides with that.
        Assert.Equal("Register type is failed!", Failure(() => _container.RegisterSingleton(new Bell(), "")));
        Assert.Equal("The type `Horn` is not registered.", Failure(() => _container.Resolve<Horn>()));
        Assert.StartsWith("There is no implementation registered with the key `x`", Failure(() => _container.Resolve<Bell>("x")));
        // Registering the two is accepted; the cycle is noticed only on resolving, and the message
        // shows its whole path.
        Assert.Contains("Hen -> Egg -> Hen", Failure(() => _container.Resolve<Hen>()));
    }

    private static string Failure(Action action) => Assert.Throws<InvalidOperationException>(action).Message;

    public sealed class Bell;

    public sealed class Horn : MemoryStream;

    public class Bicycle
    {
        /// <summary>
        /// The setter is private and belongs to the base class, so injecting a Tandem has to reach
        /// inherited private setters.
        /// </summary>
        [Inject]
        public Bell? Bell { get; private set; }
    }

    public sealed class Tandem : Bicycle
    {
        [Inject("loud")]
        public IDisposable? Horn;

        public Bell? Spare { get; set; }
    }

    public sealed class Hen
    {
        [Inject]
        public Egg? Egg { get; set; }
    }

    public sealed class Egg
    {
        [Inject]
        public Hen? Hen { get; set; }
    }
}
