namespace Cranksprint.Gameplay.Race.Steering;

public readonly record struct IputHandlerArgs(float Value);

/// <summary>
/// A source of the rider's two axes, each with a start, a stream of values and a finish. X is how fast the bar turns,
/// positive to the right; Z is 1 to pedal and -1 to push backwards.
/// </summary>
public interface IInputHandler
{
    event Action? HandleXStart;

    event Action? HandleXFinish;

    event Action? HandleZStart;

    event Action? HandleZFinish;

    event EventHandler<IputHandlerArgs>? HandleX;

    event EventHandler<IputHandlerArgs>? HandleZ;
}
