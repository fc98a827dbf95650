namespace Cranksprint.Platform.Services;

/// <summary>A text for one operation of one of the game's persistent objects, both given by name.</summary>
public readonly record struct PublisherMessage(string Receiver, string Operation, string Text);

/// <summary>The publisher's side of ads, channel information and statistics. It is called by method name and answers by message.</summary>
public interface IPublisherBridge
{
    event Action<PublisherMessage>? MessageSent;

    /// <summary>Returns the method's flag or text, or null when it has no result.</summary>
    object? Call(string method, params object[] arguments);
}
