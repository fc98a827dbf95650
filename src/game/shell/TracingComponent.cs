using Cranksprint.Framework;

namespace Cranksprint.Gameplay.Shell;

/// <summary>A component with log lines that a scene can switch on while a fault is being hunted.</summary>
public abstract class TracingComponent : Component
{
    public bool IsDebug { get; init; }

    protected void Trace(string message)
    {
        if (IsDebug)
        {
            SafeDebug.Log(message, this);
        }
    }
}
