/*
 * Turns category and name pairs into running recorders and holds them by key in the order they
 * were added. The recorders listed in the field are added on start, and the public add methods all
 * end in AddProfiler, which rejects taken keys and invalid recorders. Accepted ones are raised
 * through a static event, which is how GameProfilerInterface gets its rows.
 */
namespace Halvorn.Profile;

/// <summary>Keeps recorders of the engine's counters under text keys, and announces each new one.</summary>
public sealed class GameProfiler : SingletonBehaviour<GameProfiler>
{
    public Recorder[] recorders = [new(RecorderCategory.Render, "Draw Calls Count"), new(RecorderCategory.Render, "Vertices Count")];

    private readonly OrderedDictionary<string, CounterRecorder> profilers = [];

    /// <summary>
    /// Static, so subscriptions outlast any one profiler; a listener must remove its handler when
    /// it goes away.
    /// </summary>
    public static event Action<string, CounterRecorder>? OnAddProfiler;

    /// <summary>The part of the engine that a counter belongs to.</summary>
    public enum RecorderCategory
    {
        Render = 0,
        Scripts = 1,
        Gui = 4,
        Physics = 5,
        Animation = 6,
        Ai = 7,
        Audio = 8,
        Video = 11,
        Particles = 12,
        Lighting = 13,
        Network = 14,
        Loading = 15,
        Vr = 22,
        Memory = 23,
        Internal = 24,
        FileIO = 25,
        Input = 30,
        VirtualTexturing = 31,
    }

    public string[] RecorderNames => [.. profilers.Keys];

    public void AddProfiler(CounterRecorder recorder, string name)
    {
        // The first recorder under a key wins: a second one is logged and dropped, and no event is
        // raised for it.
        if (profilers.ContainsKey(name))
        {
            Log.LogMsg(Log.MsgType.Error, nameof(GameProfiler), $"Unable to add {name} recorder (AlreadyExist)");
        }
        else if (!recorder.IsValid)
        {
            Log.LogMsg(Log.MsgType.Warning, nameof(GameProfiler), $"Unable to add recorder {name} (NotValid)");
        }
        else
        {
            profilers.Add(name, recorder);
            // Raised after the recorder is stored, so a handler that reads the profiler back
            // already finds it.
            OnAddProfiler?.Invoke(name, recorder);
        }
    }

    /// <summary>
    /// The key joins both parts, as in "Render:Draw Calls Count"; RetrieveValue needs that whole
    /// text.
    /// </summary>
    public void AddProfilerRecorder(Recorder recorder) => AddProfiler(recorder.Start(), $"{recorder.Category}:{recorder.Name}");

    /// <summary>
    /// A pair unknown to CounterRecorder.Start gives an invalid recorder, so this ends in a warning
    /// and no entry.
    /// </summary>
    public void AddRecorder(RecorderCategory category, string name) => AddProfilerRecorder(new Recorder(category, name));

    /// <summary>0 for an unknown key.</summary>
    public long RetrieveValue(string id) => (long)(profilers.GetValueOrDefault(id)?.LastValue ?? 0);

    public ProfilerRecorderData[] RetrieveAllRecorders() => [.. profilers.Select(pair => new ProfilerRecorderData(pair.Key, pair.Value))];

    /// <summary>
    /// No event tells listeners of this. Rows that still hold a recorder see it turn invalid and
    /// stop refreshing, while the cleared keys can be used again.
    /// </summary>
    public void DisposeAllRecorders()
    {
        foreach (var recorder in profilers.Values)
            recorder.Dispose();
        profilers.Clear();
    }

    protected override void OnStart() => Array.ForEach(recorders, AddProfilerRecorder);

    /// <summary>Names a counter to be recorded.</summary>
    public readonly record struct Recorder(RecorderCategory Category, string Name)
    {
        public CounterRecorder Start() => CounterRecorder.Start(Category, Name);
    }

    /// <summary>A running recorder and its key.</summary>
    public readonly record struct ProfilerRecorderData(string Name, CounterRecorder Recorder);
}
