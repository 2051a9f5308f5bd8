/*
 * Subscribes to new recorders and then adds rows for those already running, so start order does
 * not matter; the handler is removed on destruction because the static event would otherwise keep
 * calling a destroyed object.
 */
namespace Halvorn.Profile;

/// <summary>Shows one row for each recorder of the <see cref="GameProfiler"/>.</summary>
public sealed class GameProfilerInterface : Behaviour
{
    public RectTransform recorderEntriesParent = null!;
    public Template<ProfilerEntry>? profilerEntryTemplate;

    protected override void OnWake()
    {
        GameProfiler.OnAddProfiler += AddRow;
        foreach (var (name, recorder) in GameProfiler.Existing?.RetrieveAllRecorders() ?? [])
            AddRow(name, recorder);
    }

    protected override void OnDestroy() => GameProfiler.OnAddProfiler -= AddRow;

    private void AddRow(string name, CounterRecorder recorder) =>
        ProfilerEntry.Create(profilerEntryTemplate, recorderEntriesParent, name, recorder);
}
