namespace Cranksprint.Gameplay.Race.Steering;

/// <summary>The arrow keys. Letting go of either key of a pair ends that axis, even while the other is held.</summary>
public sealed class InputHandler : InputSource
{
    /// <summary>A held arrow steers by this much of a frame's time, taken in the frame that it went down.</summary>
    private const float SteeringRate = 30f;

    protected override void OnFrame()
    {
        Read(X, Key.Left, Key.Right, SteeringRate * Time.Delta);
        Read(Z, Key.Down, Key.Up, 1f);
    }

    private void Read(InputAxis axis, Key negative, Key positive, float strength)
    {
        var input = World.Input;
        if (!axis.IsStarted && (input.WasPressed(negative) || input.WasPressed(positive)))
        {
            axis.Start();
            axis.Send(this, input.WasPressed(positive) ? strength : -strength);
        }
        else if (input.WasReleased(negative) || input.WasReleased(positive) || !(input.IsHeld(negative) || input.IsHeld(positive)))
        {
            axis.Finish();
        }
        else
        {
            axis.Send(this, axis.Value);
        }
    }
}
