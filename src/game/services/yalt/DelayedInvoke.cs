namespace Cranksprint.Gameplay.Services.Yalt;

/// <summary>Runs an action later, as a routine of a component; it is dropped if the component's object is switched off first.</summary>
public static class DelayedInvoke
{
    public static Routine InvokeAfter(this Component component, Wait wait, Action onEnd) => component.StartRoutine(After(wait, onEnd));

    public static Routine InvokeAfter(this Component component, float time, Action onEnd) =>
        component.InvokeAfter(Wait.Seconds(time), onEnd);

    public static Routine InvokeAfterRealtime(this Component component, float time, Action onEnd) =>
        component.InvokeAfter(Wait.RealSeconds(time), onEnd);

    private static IEnumerable<Wait> After(Wait wait, Action onEnd)
    {
        yield return wait;
        onEnd();
    }
}
