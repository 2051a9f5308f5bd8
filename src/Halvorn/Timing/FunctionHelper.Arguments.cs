/*
 * Adapts functions of one to three arguments to the waits that take a plain DelayedFunction. Each
 * overload wraps the function and its arguments in a lambda without parameters and hands that to
 * the overload of the same name, which builds the routine. No method here is an iterator, so the
 * wrapping happens at the call, while the wait and the function run only once a component drives
 * the routine.
 */
namespace Halvorn.Helper;

// The same waits for functions with arguments, which are bound when the routine is built.
public static partial class FunctionHelper
{
    /// <summary>
    /// A lambda without parameters cannot become a DelayedFunction&lt;First&gt;, so the call binds
    /// to the plain overload and not back to this one with the queue as its argument. With eUpdate
    /// the wait is cut by a sixtieth of a second for the step before the call: 0.5 becomes about
    /// 0.483.
    /// </summary>
    public static IEnumerator<Wait> WaitForSecondsAndExecute<First>(
        float secondsToWait, DelayedFunction<First> function, First inParamFirst, EExecutionQueue queue = default) =>
        WaitForSecondsAndExecute(secondsToWait, () => function(inParamFirst), queue);

    /// <summary>
    /// Only references to objects are captured: one that changes during the wait reaches the
    /// function changed.
    /// </summary>
    public static IEnumerator<Wait> WaitForSecondsAndExecute<First, Second>(
        float secondsToWait, DelayedFunction<First, Second> function, First inParamFirst, Second inParamSecond, EExecutionQueue queue = default) =>
        WaitForSecondsAndExecute(secondsToWait, () => function(inParamFirst, inParamSecond), queue);

    public static IEnumerator<Wait> WaitForSecondsAndExecute<First, Second, Third>(
        float secondsToWait, DelayedFunction<First, Second, Third> function, First inParamFirst, Second inParamSecond, Third inParamThird, EExecutionQueue queue = default) =>
        WaitForSecondsAndExecute(secondsToWait, () => function(inParamFirst, inParamSecond, inParamThird), queue);

    /// <summary>
    /// Waits by Wait.RealSeconds instead of Wait.Seconds, with the same cut for eUpdate.
    /// </summary>
    public static IEnumerator<Wait> WaitForRealtimeAndExecute<First>(
        float secondsToWait, DelayedFunction<First> function, First inParamFirst, EExecutionQueue queue = default) =>
        WaitForRealtimeAndExecute(secondsToWait, () => function(inParamFirst), queue);

    public static IEnumerator<Wait> WaitForRealtimeAndExecute<First, Second>(
        float secondsToWait, DelayedFunction<First, Second> function, First inParamFirst, Second inParamSecond, EExecutionQueue queue = default) =>
        WaitForRealtimeAndExecute(secondsToWait, () => function(inParamFirst, inParamSecond), queue);

    public static IEnumerator<Wait> WaitForRealtimeAndExecute<First, Second, Third>(
        float secondsToWait, DelayedFunction<First, Second, Third> function, First inParamFirst, Second inParamSecond, Third inParamThird, EExecutionQueue queue = default) =>
        WaitForRealtimeAndExecute(secondsToWait, () => function(inParamFirst, inParamSecond, inParamThird), queue);

    /// <summary>
    /// With eUpdate the step before the call counts as a frame, so 3 means two waits and that step;
    /// the other queues wait 3 times and then step once more. Zero or less still takes the one
    /// step.
    /// </summary>
    public static IEnumerator<Wait> WaitForFramesAndExecute<First>(
        int frameToWait, DelayedFunction<First> function, First inParamFirst, EExecutionQueue queue = default) =>
        WaitForFramesAndExecute(frameToWait, () => function(inParamFirst), queue);

    public static IEnumerator<Wait> WaitForFramesAndExecute<First, Second>(
        int frameToWait, DelayedFunction<First, Second> function, First inParamFirst, Second inParamSecond, EExecutionQueue queue = default) =>
        WaitForFramesAndExecute(frameToWait, () => function(inParamFirst, inParamSecond), queue);

    public static IEnumerator<Wait> WaitForFramesAndExecute<First, Second, Third>(
        int frameToWait, DelayedFunction<First, Second, Third> function, First inParamFirst, Second inParamSecond, Third inParamThird, EExecutionQueue queue = default) =>
        WaitForFramesAndExecute(frameToWait, () => function(inParamFirst, inParamSecond, inParamThird), queue);

    /// <summary>
    /// The clip to wait for is read one step after the routine starts, not at this call, and one
    /// more step follows its end.
    /// </summary>
    public static IEnumerator<Wait> WaitForAnimationAndExecute<First>(
        Animator animator, DelayedFunction<First> function, First inParamFirst, EExecutionQueue queue = default) =>
        WaitForAnimationAndExecute(animator, () => function(inParamFirst), queue);

    public static IEnumerator<Wait> WaitForAnimationAndExecute<First, Second>(
        Animator animator, DelayedFunction<First, Second> function, First inParamFirst, Second inParamSecond, EExecutionQueue queue = default) =>
        WaitForAnimationAndExecute(animator, () => function(inParamFirst, inParamSecond), queue);

    /// <summary>
    /// The arguments are fixed before the clip is even known, so anything that depends on the
    /// animation's end has to be read inside the function.
    /// </summary>
    public static IEnumerator<Wait> WaitForAnimationAndExecute<First, Second, Third>(
        Animator animator, DelayedFunction<First, Second, Third> function, First inParamFirst, Second inParamSecond, Third inParamThird, EExecutionQueue queue = default) =>
        WaitForAnimationAndExecute(animator, () => function(inParamFirst, inParamSecond, inParamThird), queue);
}
