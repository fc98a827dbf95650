using Cranksprint.Gameplay.Shell.Views;

namespace Cranksprint.Gameplay.Race.Steering;

/// <summary>The finger: holding it down pedals, dragging it sideways steers.</summary>
public sealed class InputHandlerMobile : InputSource
{
    /// <summary>A press this close to the top edge is meant for the buttons there.</summary>
    private const float TopStrip = 250f;

    private float _lastPointerX;

    public float Sensitivity { get; init; } = 5000f;

    protected override void OnFrame()
    {
        var input = World.Input;

        // Not "was released": the release may have come while an ad had the game suspended.
        if (!input.IsPointerHeld)
        {
            X.Finish();
            Z.Finish();
        }
        else if (input.WasPointerPressed && World.Screen.Height - input.Pointer.Y > TopStrip)
        {
            _lastPointerX = input.Pointer.X;
            X.Start();
            Z.Start();
        }

        var drag = (input.Pointer.X - _lastPointerX) * ResizeScreenHandler.DefaultScreenWidth / World.Screen.Width;
        _lastPointerX = input.Pointer.X;
        X.Send(this, Time.Delta > 0f ? drag * Sensitivity / Time.Delta : 0f);
        Z.Send(this, 1f);
    }
}
