namespace Cranksprint.Gameplay.Race.Steering;

/// <summary>
/// Lets the finger and the keys drive together: either pedals, and whichever moved last steers. It must be created
/// after both sources and before the sphere. It reads the sources' own axes, which stay the one record of what the
/// finger and the keys are doing; their events are for a scene that holds one source alone, which the sphere then hears
/// straight (see <see cref="InputHandlerSystem"/>), and nothing listens to them here.
/// </summary>
public sealed class MergedInputHandler : InputSource
{
    private InputAxis? _steering;

    /// <summary>
    /// The turn asked for since the last physics step. Frames and steps do not keep time, and passing on only the latest
    /// frame's value would lose a sixth of every drag at random, so that dragging back never found the middle.
    /// </summary>
    private float _owedTurn;

    public required InputHandlerMobile Touch { get; init; }

    public required InputHandler Keyboard { get; init; }

    protected override void OnFrame()
    {
        MergeSteering();
        if ((Keyboard.Z.IsStarted ? Keyboard.Z : Touch.Z) is { IsStarted: true } pedal)
        {
            Z.Start();
            Z.Send(this, pedal.Value);
        }
        else
        {
            Z.Finish();
        }
    }

    protected override void OnStep()
    {
        // A key's value holds until it is let go, however many steps a frame has.
        X.Send(this, _steering == Keyboard.X ? _steering.Value : _owedTurn / Time.Step);
        _owedTurn = 0f;
    }

    private void MergeSteering()
    {
        // After a key, a resting finger does not take the bar back: it would hold the key's angle for ever.
        var isFingerSteering = Touch.X.IsStarted && (_steering == Touch.X || Touch.X.Value != 0f || World.Input.WasPointerPressed);
        _steering = Keyboard.X.IsStarted ? Keyboard.X : isFingerSteering ? Touch.X : null;
        if (_steering is null)
        {
            _owedTurn = 0f;
            X.Finish();
        }
        else
        {
            _owedTurn += Touch.X.Value * Time.Delta;
            X.Start();
        }
    }
}
