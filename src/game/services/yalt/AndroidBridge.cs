using Cranksprint.Platform.Services;

namespace Cranksprint.Gameplay.Services.Yalt;

/// <summary>A component that takes the publisher's messages to its object.</summary>
public interface IPublisherListener
{
    void OnPublisherMessage(string operation, string text);
}

/// <summary>The one line to the publisher: calls go out by method name, and messages come back to objects by name.</summary>
public sealed class AndroidBridge
{
    private const string BridgeClass = "com.sorrelix.game.AndroidBridge";

    private readonly IPublisherBridge? _publisher = World.Current.Services.Find<IPublisherBridge>();

    public AndroidBridge()
    {
        Log.Info("new Instance()");
        _publisher?.MessageSent += Deliver;
        if (!IsConnected)
        {
            Log.Warning($"AndroidBridge:OnsingletonInit can't find '{BridgeClass}'");
        }
    }

    public static AndroidBridge Instance => World.Shared<AndroidBridge>();

    public bool IsConnected => _publisher is not null;

    public static void CallFun(string funName, params object[] args) => Instance._publisher?.Call(funName, args);

    public static T? CallFun<T>(string funName, params object[] args) =>
        Instance._publisher?.Call(funName, args) is T result ? result : default;

    private static void Deliver(PublisherMessage message) =>
        World.FindByName(message.Receiver)?.Get<IPublisherListener>()?.OnPublisherMessage(message.Operation, message.Text);
}
