namespace Halvorn;

// The same waits for functions with arguments, which are bound when the routine is built.
public static partial class FunctionHelper
{
    public static IEnumerator<Wait> WaitForSecondsAndExecute<T1>(
        float seconds, DelayedFunction<T1> function, T1 first, EExecutionQueue queue = default) =>
        WaitForSecondsAndExecute(seconds, () => function(first), queue);

    public static IEnumerator<Wait> WaitForSecondsAndExecute<T1, T2>(
        float seconds, DelayedFunction<T1, T2> function, T1 first, T2 second, EExecutionQueue queue = default) =>
        WaitForSecondsAndExecute(seconds, () => function(first, second), queue);

    public static IEnumerator<Wait> WaitForSecondsAndExecute<T1, T2, T3>(
        float seconds, DelayedFunction<T1, T2, T3> function, T1 first, T2 second, T3 third, EExecutionQueue queue = default) =>
        WaitForSecondsAndExecute(seconds, () => function(first, second, third), queue);

    public static IEnumerator<Wait> WaitForRealtimeAndExecute<T1>(
        float seconds, DelayedFunction<T1> function, T1 first, EExecutionQueue queue = default) =>
        WaitForRealtimeAndExecute(seconds, () => function(first), queue);

    public static IEnumerator<Wait> WaitForRealtimeAndExecute<T1, T2>(
        float seconds, DelayedFunction<T1, T2> function, T1 first, T2 second, EExecutionQueue queue = default) =>
        WaitForRealtimeAndExecute(seconds, () => function(first, second), queue);

    public static IEnumerator<Wait> WaitForRealtimeAndExecute<T1, T2, T3>(
        float seconds, DelayedFunction<T1, T2, T3> function, T1 first, T2 second, T3 third, EExecutionQueue queue = default) =>
        WaitForRealtimeAndExecute(seconds, () => function(first, second, third), queue);

    public static IEnumerator<Wait> WaitForFramesAndExecute<T1>(
        int frames, DelayedFunction<T1> function, T1 first, EExecutionQueue queue = default) =>
        WaitForFramesAndExecute(frames, () => function(first), queue);

    public static IEnumerator<Wait> WaitForFramesAndExecute<T1, T2>(
        int frames, DelayedFunction<T1, T2> function, T1 first, T2 second, EExecutionQueue queue = default) =>
        WaitForFramesAndExecute(frames, () => function(first, second), queue);

    public static IEnumerator<Wait> WaitForFramesAndExecute<T1, T2, T3>(
        int frames, DelayedFunction<T1, T2, T3> function, T1 first, T2 second, T3 third, EExecutionQueue queue = default) =>
        WaitForFramesAndExecute(frames, () => function(first, second, third), queue);

    public static IEnumerator<Wait> WaitForAnimationAndExecute<T1>(
        Animator animator, DelayedFunction<T1> function, T1 first, EExecutionQueue queue = default) =>
        WaitForAnimationAndExecute(animator, () => function(first), queue);

    public static IEnumerator<Wait> WaitForAnimationAndExecute<T1, T2>(
        Animator animator, DelayedFunction<T1, T2> function, T1 first, T2 second, EExecutionQueue queue = default) =>
        WaitForAnimationAndExecute(animator, () => function(first, second), queue);

    public static IEnumerator<Wait> WaitForAnimationAndExecute<T1, T2, T3>(
        Animator animator, DelayedFunction<T1, T2, T3> function, T1 first, T2 second, T3 third, EExecutionQueue queue = default) =>
        WaitForAnimationAndExecute(animator, () => function(first, second, third), queue);
}
