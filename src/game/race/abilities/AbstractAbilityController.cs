using Cranksprint.Framework;

namespace Cranksprint.Gameplay.Race.Abilities;

public enum AbilityType
{
    Spikes,
    Magnet,
    Lightning,
}

/// <summary>One of the race abilities: made active when it is taken in the roulette, run when the race starts.</summary>
public abstract class AbstractAbilityController : Component
{
    public abstract AbilityType Type { get; }

    /// <summary>On an object of its own, which is active only while the ability is.</summary>
    public required AbilitySpawner Spawner { get; init; }

    /// <summary>Seconds from one act of the spawner to the next.</summary>
    public abstract float Interval { get; }

    /// <summary>The colour of its lines in the log; none for an ability that writes none.</summary>
    protected virtual string? LogColor => null;

    public void Run()
    {
        Trace("Run()");
        Spawner.Run(this);
    }

    public void Stop()
    {
        Trace("Stop()");
        Spawner.Stop();
    }

    public virtual void SetActive(bool isActive)
    {
        Trace($"SetActive({isActive})");
        if (!isActive)
        {
            Stop();
        }

        Spawner.Owner.SetActive(isActive);
    }

    private void Trace(string call)
    {
        if (LogColor is not null)
        {
            SafeDebug.Log($"<color={LogColor}>{GetType().Name} -> {call}</color>");
        }
    }
}
