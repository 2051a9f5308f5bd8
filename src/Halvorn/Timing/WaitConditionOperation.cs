namespace Halvorn;

/// <summary>Finishes as soon as a condition holds; it is asked at the start and then once a frame.</summary>
public sealed class WaitConditionOperation(WaitConditionOperation.ConditionAction? condition) : DelayedOperation
{
    public delegate bool ConditionAction();

    protected override IEnumerator<Wait> Routine_WaitingOperation()
    {
        while (condition?.Invoke() == false)
            yield return Wait.Frame;
    }
}
