/*
 * Lets a queue accept functions with arguments although its own steps take functions without any.
 * Each method wraps the function and its arguments in a parameterless lambda and hands it to the
 * queue's method of the same name, together with the cycle flag. No state is kept here: the lambda
 * holds the arguments, and the queue decides when to call it. The queue's result is returned as it
 * is, so these calls can be chained like the plain ones.
 */
namespace Cranksprint.Framework.Scheduling;

/// <summary>The task queue's steps for functions of one to five arguments, which are stored and passed on every call.</summary>
public static class TaskArguments
{
    /// <summary>
    /// Inside the block a call such as aQueue.Task with a parameterless lambda cannot come back to
    /// these overloads, since they need a function with parameters and its arguments.
    /// </summary>
    extension(HiveTaskManager aQueue)
    {
        // The argument is evaluated once, when the step is queued, and not again when it runs.
        // After Task(Walk, 3) the step calls Walk(3) each time until Walk returns true, whatever
        // becomes of the caller's variable.
        public HiveTaskManager Task<T1>(Func<T1, bool> aProcess, T1 aArg1, bool aIgnoreCycle = false) =>
            aQueue.Task(() => aProcess(aArg1), aIgnoreCycle);

        // An Action gives no result to wait for, so this suits work that finishes in one call; a
        // function that must be repeated belongs in Task.
        public HiveTaskManager InstantTask<T1>(Action<T1> aProcess, T1 aArg1, bool aIgnoreCycle = false) =>
            aQueue.InstantTask(() => aProcess(aArg1), aIgnoreCycle);

        public HiveTaskManager UrgentTask<T1>(Func<T1, bool> aProcess, T1 aArg1, bool aIgnoreCycle = false) =>
            aQueue.UrgentTask(() => aProcess(aArg1), aIgnoreCycle);

        public HiveTaskManager UrgentInstantTask<T1>(Action<T1> aProcess, T1 aArg1, bool aIgnoreCycle = false) =>
            aQueue.UrgentInstantTask(() => aProcess(aArg1), aIgnoreCycle);

        // The function's parameter count picks the overload. In Task(f, 3, true) the last value is
        // the cycle flag if f takes one parameter, but the second argument if f takes an int and a
        // bool.
        public HiveTaskManager Task<T1, T2>(Func<T1, T2, bool> aProcess, T1 aArg1, T2 aArg2, bool aIgnoreCycle = false) =>
            aQueue.Task(() => aProcess(aArg1, aArg2), aIgnoreCycle);

        public HiveTaskManager InstantTask<T1, T2>(Action<T1, T2> aProcess, T1 aArg1, T2 aArg2, bool aIgnoreCycle = false) =>
            aQueue.InstantTask(() => aProcess(aArg1, aArg2), aIgnoreCycle);

        public HiveTaskManager UrgentTask<T1, T2>(Func<T1, T2, bool> aProcess, T1 aArg1, T2 aArg2, bool aIgnoreCycle = false) =>
            aQueue.UrgentTask(() => aProcess(aArg1, aArg2), aIgnoreCycle);

        public HiveTaskManager UrgentInstantTask<T1, T2>(Action<T1, T2> aProcess, T1 aArg1, T2 aArg2, bool aIgnoreCycle = false) =>
            aQueue.UrgentInstantTask(() => aProcess(aArg1, aArg2), aIgnoreCycle);

        // The lambda keeps its arguments reachable for as long as a step holds it; HiveTask and
        // HiveInstantTask let go of it in Release.
        public HiveTaskManager Task<T1, T2, T3>(Func<T1, T2, T3, bool> aProcess, T1 aArg1, T2 aArg2, T3 aArg3, bool aIgnoreCycle = false) =>
            aQueue.Task(() => aProcess(aArg1, aArg2, aArg3), aIgnoreCycle);

        // An argument of a reference type is captured as a reference, so changes made to the
        // object between queueing and running are seen by the function.
        public HiveTaskManager InstantTask<T1, T2, T3>(
            Action<T1, T2, T3> aProcess, T1 aArg1, T2 aArg2, T3 aArg3, bool aIgnoreCycle = false) =>
            aQueue.InstantTask(() => aProcess(aArg1, aArg2, aArg3), aIgnoreCycle);

        public HiveTaskManager UrgentTask<T1, T2, T3>(
            Func<T1, T2, T3, bool> aProcess, T1 aArg1, T2 aArg2, T3 aArg3, bool aIgnoreCycle = false) =>
            aQueue.UrgentTask(() => aProcess(aArg1, aArg2, aArg3), aIgnoreCycle);

        public HiveTaskManager UrgentInstantTask<T1, T2, T3>(
            Action<T1, T2, T3> aProcess, T1 aArg1, T2 aArg2, T3 aArg3, bool aIgnoreCycle = false) =>
            aQueue.UrgentInstantTask(() => aProcess(aArg1, aArg2, aArg3), aIgnoreCycle);

        // In a cycled queue a later round calls the function with the same stored arguments,
        // unless aIgnoreCycle limits the step to the first round.
        public HiveTaskManager Task<T1, T2, T3, T4>(
            Func<T1, T2, T3, T4, bool> aProcess, T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, bool aIgnoreCycle = false) =>
            aQueue.Task(() => aProcess(aArg1, aArg2, aArg3, aArg4), aIgnoreCycle);

        // The function must not be null: the wrapping lambda never is, so the null checks in
        // HiveTask and HiveInstantTask would not catch it, and the call would throw only when the
        // step runs.
        public HiveTaskManager InstantTask<T1, T2, T3, T4>(
            Action<T1, T2, T3, T4> aProcess, T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, bool aIgnoreCycle = false) =>
            aQueue.InstantTask(() => aProcess(aArg1, aArg2, aArg3, aArg4), aIgnoreCycle);

        public HiveTaskManager UrgentTask<T1, T2, T3, T4>(
            Func<T1, T2, T3, T4, bool> aProcess, T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, bool aIgnoreCycle = false) =>
            aQueue.UrgentTask(() => aProcess(aArg1, aArg2, aArg3, aArg4), aIgnoreCycle);

        public HiveTaskManager UrgentInstantTask<T1, T2, T3, T4>(
            Action<T1, T2, T3, T4> aProcess, T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, bool aIgnoreCycle = false) =>
            aQueue.UrgentInstantTask(() => aProcess(aArg1, aArg2, aArg3, aArg4), aIgnoreCycle);

        // Arguments are matched by position, so two of the same type can be swapped without a
        // compile error.
        public HiveTaskManager Task<T1, T2, T3, T4, T5>(
            Func<T1, T2, T3, T4, T5, bool> aProcess, T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5, bool aIgnoreCycle = false) =>
            aQueue.Task(() => aProcess(aArg1, aArg2, aArg3, aArg4, aArg5), aIgnoreCycle);

        public HiveTaskManager InstantTask<T1, T2, T3, T4, T5>(
            Action<T1, T2, T3, T4, T5> aProcess, T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5, bool aIgnoreCycle = false) =>
            aQueue.InstantTask(() => aProcess(aArg1, aArg2, aArg3, aArg4, aArg5), aIgnoreCycle);

        public HiveTaskManager UrgentTask<T1, T2, T3, T4, T5>(
            Func<T1, T2, T3, T4, T5, bool> aProcess, T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5, bool aIgnoreCycle = false) =>
            aQueue.UrgentTask(() => aProcess(aArg1, aArg2, aArg3, aArg4, aArg5), aIgnoreCycle);

        public HiveTaskManager UrgentInstantTask<T1, T2, T3, T4, T5>(
            Action<T1, T2, T3, T4, T5> aProcess, T1 aArg1, T2 aArg2, T3 aArg3, T4 aArg4, T5 aArg5, bool aIgnoreCycle = false) =>
            aQueue.UrgentInstantTask(() => aProcess(aArg1, aArg2, aArg3, aArg4, aArg5), aIgnoreCycle);
    }
}
