namespace Cranksprint.Gameplay.Race.Abilities;

/// <summary>The working end of an ability: it acts at once, and then again and again until it is stopped.</summary>
public abstract class AbilitySpawner : Component
{
    private Routine? _routine;

    /// <summary>Seconds from one act to the next.</summary>
    protected abstract float Interval { get; }

    public void Run()
    {
        // A revive on the bonus track starts the ride twice.
        Stop();
        _routine = StartRoutine(Repeat());
    }

    public virtual void Stop() => _routine?.Stop();

    protected abstract void Act();

    private IEnumerable<Wait> Repeat()
    {
        while (true)
        {
            Act();
            yield return Wait.Seconds(Interval);
        }
    }
}
