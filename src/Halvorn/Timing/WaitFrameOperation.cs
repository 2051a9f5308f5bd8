namespace Halvorn;

/// <summary>Finishes a number of frames after the one in which it was started.</summary>
public sealed class WaitFrameOperation(int frameCount = 1) : DelayedOperation
{
    protected override IEnumerator<Wait> Routine_WaitingOperation()
    {
        for (var i = 0; i < frameCount; i++)
            yield return Wait.Frame;
    }
}
