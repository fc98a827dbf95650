/*
 * Forwards level progress and custom events to the publisher. The manager hands its calls to
 * TjBase, where they all end in Report with a bridge method name and its arguments. Report does
 * nothing in the base and calls the bridge in TjAndroid, so that one override decides whether
 * anything is sent.
 */
namespace Cranksprint.Gameplay.Services.Yalt;

/// <summary>The publisher's statistics.</summary>
public sealed class TjManager : ComponentSingleton<TjManager, TjBase>
{
    public void TJCustomEvent(string eventId) => mInterface.TJCustomEvent(eventId);

    public void TJCustomEvent(string eventId, string label) => mInterface.TJCustomEvent(eventId, label);

    public void TJCustomEvent(string eventId, Dictionary<string, string> attributes) => mInterface.TJCustomEvent(eventId, attributes);

    public void StartLevel(string level) => mInterface.StartLevel(level);

    public void FinishLevel(string level, string score) => mInterface.FinishLevel(level, score);

    public void FailLevel(string level, string score) => mInterface.FailLevel(level, score);

    protected override TjBase CreateAndroid() => new TjAndroid();
}

/// <summary>The platform side of <see cref="TjManager"/>.</summary>
public class TjBase : PlatformBase
{
    public void TJCustomEvent(string eventId) => Report("TJCustomEvent", eventId);

    /// <summary>
    /// The three overloads share one bridge method name and differ only in the arguments they pass.
    /// </summary>
    public void TJCustomEvent(string eventId, string label) => Report("TJCustomEvent", eventId, label);

    public void TJCustomEvent(string eventId, Dictionary<string, string> attributes) => Report("TJCustomEvent", eventId, attributes);

    /// <summary>
    /// The string is the name called across the bridge, so it keeps its own spelling whatever the
    /// C# method is called.
    /// </summary>
    public void StartLevel(string level) => Report("startLevel", level);

    public void FinishLevel(string level, string score) => Report("finishLevel", level, score);

    public void FailLevel(string level, string score) => Report("failLevel", level, score);

    protected virtual void Report(string method, params object[] arguments)
    {
    }
}

/// <summary>Statistics through the publisher's bridge.</summary>
public sealed class TjAndroid : TjBase
{
    /// <summary>
    /// The array is passed on as the argument list itself, not wrapped as a single argument.
    /// </summary>
    protected override void Report(string method, params object[] arguments) => AndroidBridge.CallFun(method, arguments);
}
