namespace Halvorn;

/// <summary>Spins while an asynchronous save runs, then fades out in green or red.</summary>
public sealed class SaveStatusAnimation : Behaviour
{
    public bool applyColors = true;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 180;

    public float displayStatusDuration = 1.5f;
    public SaveType notifySaveType = SaveType.All;

    /// <summary>This object's own graphic when left out.</summary>
    public Graphic? display;

    /// <summary>The saves that are shown.</summary>
    [Flags]
    public enum SaveType
    {
        None = 0,
        Persistent = 1,
        SimpleData = 2,
        All = int.MaxValue,
    }

    protected override void OnStart()
    {
        if (notifySaveType.HasFlag(SaveType.Persistent))
            SaveSystem.OnPersistentSaveAsync += Show;
        if (notifySaveType.HasFlag(SaveType.SimpleData))
            SaveSystem.OnDataSaveAsync += Show;
        Owner.SetActive(false);
        display ??= Find<Graphic>();
    }

    protected override void OnDestroy()
    {
        SaveSystem.OnPersistentSaveAsync -= Show;
        SaveSystem.OnDataSaveAsync -= Show;
    }

    private void Show(AsyncOperation<DataOperation> operation)
    {
        Owner.SetActive(true);
        StopAllRoutines();
        if (display is not null)
            StartRoutine(Follow(operation));
    }

    /// <summary>A save that failed with an error has no result.</summary>
    private static DataOperation? ResultOf(AsyncOperation<DataOperation> operation)
    {
        try
        {
            return operation.Result;
        }
        catch (AggregateException)
        {
            return null;
        }
    }

    private IEnumerator<Wait> Follow(AsyncOperation<DataOperation> operation)
    {
        SetColor(Color.Blue, 1);
        while (!operation.IsFinished)
        {
            Rotate(Time.Delta);
            yield return Wait.Frame;
        }

        // The result is read as soon as the task has ended: whether it succeeded is known only a frame later, once the operation's
        // own check has run.
        var outcome = ResultOf(operation) == DataOperation.Success ? Color.Green : Color.Red;
        var fade = new Timer(displayStatusDuration, loop: false);
        while (!fade.IsOver)
        {
            Rotate(Time.Delta);
            SetColor(outcome, fade.NormalizedRemaining);
            fade.Update(Time.Delta);
            yield return Wait.Frame;
        }

        Owner.SetActive(false);
    }

    private void SetColor(Color color, float alpha)
    {
        if (applyColors)
            display?.Color = color.WithAlpha(alpha);
    }

    private void Rotate(float deltaTime) => Transform.Rotate(Vector3.Forward * rotationSpeed * deltaTime);
}
