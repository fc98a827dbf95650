namespace Cranksprint.Gameplay.Race.Abilities;

/// <summary>The working end of an ability: it acts at once, and then again and again until it is stopped.</summary>
public abstract class AbilitySpawner : Component
{
    private Routine? _routine;

    /// <summary>Acts for the ability, at once and then every <see cref="AbstractAbilityController.Interval"/> seconds.</summary>
    public void Run(AbstractAbilityController ability)
    {
        // Never two at once: running it again starts it afresh.
        Stop();
        OnRun(ability);
        _routine = StartRoutine(Repeat(ability.Interval));
    }

    public virtual void Stop() => _routine?.Stop();

    /// <summary>Takes what else of its ability it needs, before the first act.</summary>
    protected virtual void OnRun(AbstractAbilityController ability)
    {
    }

    protected abstract void Act();

    private IEnumerable<Wait> Repeat(float interval)
    {
        while (true)
        {
            Act();
            yield return Wait.Seconds(interval);
        }
    }
}
