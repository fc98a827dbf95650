namespace Cranksprint.Gameplay.Race.Steering;

/// <summary>One axis of a source, which only ever raises its events in the order start, values, finish.</summary>
public sealed class InputAxis
{
    public event Action? Started;

    public event Action? Finished;

    public event EventHandler<IputHandlerArgs>? Moved;

    public bool IsStarted { get; private set; }

    /// <summary>The last value sent; 0 outside a gesture.</summary>
    public float Value { get; private set; }

    public void Start()
    {
        if (!IsStarted)
        {
            IsStarted = true;
            Started?.Invoke();
        }
    }

    public void Send(object sender, float value)
    {
        if (IsStarted)
        {
            Value = value;
            Moved?.Invoke(sender, new IputHandlerArgs(value));
        }
    }

    public void Finish()
    {
        if (IsStarted)
        {
            Forget();
            Finished?.Invoke();
        }
    }

    /// <summary>Ends the gesture without telling anyone.</summary>
    public void Forget() => (IsStarted, Value) = (false, 0f);
}
