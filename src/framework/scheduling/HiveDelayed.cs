/*
 * Creates delayed calls and hands them to the scenario that ticks them. Each Call overload picks
 * the DelayedCall type for its number of arguments and goes through Schedule. None runs the action
 * itself: even a zero delay waits for a tick. The returned call is the handle for Kill and for
 * changing the arguments.
 */
using Cranksprint.Framework.Engine;

namespace Cranksprint.Framework.Scheduling;

/// <summary>Runs an action once, after a delay in scaled seconds.</summary>
public static class HiveDelayed
{
    public static HiveDelayedCallScenario Scenario => HiveEngine.Service<HiveDelayedCallScenario>();

    public static DelayedCall Call(float aDelay, Action aProcess) => Schedule(new DelayedCall(), aDelay, call => call.SetProcess(aProcess));

    public static DelayedCall<T1> Call<T1>(float aDelay, Action<T1> aProcess, T1 aArg1) =>
        Schedule(new DelayedCall<T1>(aArg1), aDelay, call => call.SetProcess(aProcess));

    public static DelayedCall<T1, T2> Call<T1, T2>(float aDelay, Action<T1, T2> aProcess, T1 aArg1, T2 aArg2) =>
        Schedule(new DelayedCall<T1, T2>(aArg1, aArg2), aDelay, call => call.SetProcess(aProcess));

    public static DelayedCall<T1, T2, T3> Call<T1, T2, T3>(float aDelay, Action<T1, T2, T3> aProcess, T1 aArg1, T2 aArg2, T3 aArg3) =>
        Schedule(new DelayedCall<T1, T2, T3>(aArg1, aArg2, aArg3), aDelay, call => call.SetProcess(aProcess));

    public static DelayedCall<T1, T2, T3, T4> Call<T1, T2, T3, T4>(
        float aDelay, Action<T1, T2, T3, T4> aProcess, T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4) =>
        Schedule(new DelayedCall<T1, T2, T3, T4>(aArg1, aArg2, aArg3, aArg4), aDelay, call => call.SetProcess(aProcess));

    /// <summary>
    /// T keeps the concrete type, so setProcess reaches the overload with matching arguments and
    /// the caller gets the matching SetArgumens.
    /// </summary>
    private static T Schedule<T>(T call, float delay, Action<T> setProcess)
        where T : DelayedCall
    {
        call.delay = delay;
        setProcess(call);
        // Added last, so that the scenario never ticks a call that lacks its delay or action.
        Scenario.Add(call);
        return call;
    }
}
