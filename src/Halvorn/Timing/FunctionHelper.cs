namespace Halvorn.Helper;

/// <summary>Builds routines that wait and then call a function. The caller starts them on a component of its own.</summary>
public static partial class FunctionHelper
{
    private const float FrameTime = 1f / 60;

    public delegate void DelayedFunction();

    public delegate void DelayedFunction<in First>(First inParam);

    public delegate void DelayedFunction<in First, in Second>(First inParamFirst, Second inParamSecond);

    public delegate void DelayedFunction<in First, in Second, in Third>(First inParamFirst, Second inParamSecond, Third inParamThird);

    public delegate void TimedFunction(float value);

    public delegate void BasicTimedFunction();

    /// <summary>The moment of a frame at which the function is called.</summary>
    public enum EExecutionQueue
    {
        eUpdate,
        eEndOfFrame,
        eFixedUpdate,
    }

    public static IEnumerator<Wait> WaitForSecondsAndExecute(float secondsToWait, DelayedFunction function, EExecutionQueue queue = default)
    {
        yield return Wait.Seconds(LessLastStep(secondsToWait, queue));
        yield return Wait.For(StepAndCall(function, queue));
    }

    public static IEnumerator<Wait> WaitForRealtimeAndExecute(
        float secondsToWait, DelayedFunction function, EExecutionQueue queue = default)
    {
        yield return Wait.RealSeconds(LessLastStep(secondsToWait, queue));
        yield return Wait.For(StepAndCall(function, queue));
    }

    public static IEnumerator<Wait> WaitForFramesAndExecute(int frameToWait, DelayedFunction function, EExecutionQueue queue = default)
    {
        for (var left = queue == EExecutionQueue.eUpdate ? frameToWait - 1 : frameToWait; left > 0; left--)
            yield return GetYieldInstruction(queue);
        yield return Wait.For(StepAndCall(function, queue));
    }

    /// <summary>Waits until the first layer leaves the clip that it plays one step from now.</summary>
    public static IEnumerator<Wait> WaitForAnimationAndExecute(Animator animator, DelayedFunction function, EExecutionQueue queue = default)
    {
        yield return GetYieldInstruction(queue);
        var clip = AnimationHelper.GetCurrentPlayedAnimationClip(animator);
        while (AnimationHelper.AnimatorIsPlayingAnimation(animator, clip))
            yield return GetYieldInstruction(queue);
        yield return Wait.For(StepAndCall(function, queue));
    }

    /// <summary>Hands over a value in every frame, the first at once and the last exactly <paramref name="end"/>.</summary>
    public static IEnumerator<Wait> YieldLerp(
        float start, float end, float duration, TimedFunction timedFunction, BasicTimedFunction? endCallback = null)
    {
        for (var lerp = 0f; lerp < 1;)
        {
            lerp += duration == 0 ? 1 : Time.Delta / duration;
            timedFunction(Maths.Lerp(start, end, lerp));
            yield return Wait.Frame;
        }

        endCallback?.Invoke();
    }

    // The step before the call takes about a frame of its own.
    private static float LessLastStep(float seconds, EExecutionQueue queue) =>
        queue == EExecutionQueue.eUpdate ? seconds - FrameTime : seconds;

    private static IEnumerator<Wait> StepAndCall(DelayedFunction function, EExecutionQueue queue)
    {
        yield return GetYieldInstruction(queue);
        function();
        yield return Wait.Frame;
    }

    private static Wait GetYieldInstruction(EExecutionQueue queue) => queue switch
    {
        EExecutionQueue.eEndOfFrame => Wait.EndOfFrame,
        EExecutionQueue.eFixedUpdate => Wait.FixedStep,
        _ => Wait.Frame,
    };
}
