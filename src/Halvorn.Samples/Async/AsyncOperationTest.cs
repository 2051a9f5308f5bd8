/*
 * Pressing L hands a grid of Perlin noise to a worker task, so frames keep running while it fills.
 * The AsyncOperation wraps that task, logs its duration and result size on completion, and tells a
 * spinner routine when to stop. OnStart hides the display object, which the spinner shows only
 * while work is under way.
 */
namespace Halvorn.Sample.Async;

/// <summary>The key L fills a map of noise on a worker thread.</summary>
public sealed class AsyncOperationTest : Behaviour
{
    private const float NoiseScale = 0.01f;

    public int mapSize = 256;
    public SceneObject? asyncOperationDisplay;

    private AsyncOperation<float[,]>? currentOperation;

    public AsyncOperation<float[,]>? CurrentOperation => currentOperation;

    public void ExecuteAsync()
    {
        if (currentOperation is { IsFinished: false })
        {
            Journal.Warning("Already performing an AsyncOperation");
            return;
        }

        // The grid takes its size from mapSize here, so a change to the field during a run affects
        // only the next one.
        var map = new float[mapSize, mapSize];
        currentOperation = new(Task.Run(() => Fill(map)));
        currentOperation.OnCompleted += done =>
            Journal.Info($"Async Operation finished : {done.ExecutionDurationSeconds:F2} Result size :{done.Result?.Length}");
        StartRoutine(Spinner.Turn(asyncOperationDisplay, currentOperation));
    }

    protected override void OnStart() => asyncOperationDisplay?.SetActive(false);

    protected override void OnFrame()
    {
        if (Input.WasKeyPressed(Key.L))
            ExecuteAsync();
    }

    private static float[,] Fill(float[,] map)
    {
        for (var i = 0; i < map.GetLength(0); i++)
        {
            for (var j = 0; j < map.GetLength(1); j++)
                map[i, j] = Noise.Perlin(i * NoiseScale, j * NoiseScale);
        }

        return map;
    }
}
