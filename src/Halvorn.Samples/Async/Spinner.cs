namespace Halvorn.Sample.Async;

/// <summary>Shows that work is going on.</summary>
internal static class Spinner
{
    private const float DegreesPerSecond = 180;

    /// <summary>Shows an object and turns it until the operation has finished.</summary>
    public static IEnumerator<Wait> Turn<T>(SceneObject? display, AsyncOperation<T> operation)
    {
        display?.SetActive(true);
        while (!operation.IsFinished)
        {
            display?.Transform.Rotate(Vector3.Forward * DegreesPerSecond * Time.Delta);
            yield return Wait.Frame;
        }

        display?.SetActive(false);
    }
}
