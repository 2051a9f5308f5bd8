namespace Lumora.Tools.Utils;

/// <summary>Runs several pieces of work one after another.</summary>
public static class CustomThreadUtils
{
    /// <summary>Chains the processes so that each one's end runs the next and the last runs the action, then runs the first.</summary>
    public static void ExecuteAsync(Action action, params GitProcess[] processes)
    {
        var next = action;
        foreach (var process in Enumerable.Reverse(processes))
        {
            var following = next;
            process.OnThreadEnded += _ => following();
            next = () => process.Run();
        }

        next();
    }

    public static Task RunBackgroundThread(Action whenFinished, params GitProcess[] processes) =>
        RunBackgroundThread(whenFinished, Array.ConvertAll<GitProcess, Action>(processes, process => () => process.Run()));

    public static Task RunBackgroundThread(Action whenFinished, params Action[] actions) => Task.Run(() =>
    {
        Array.ForEach(actions, action => action());
        Journal.Info("Thread finished");
        whenFinished();
    });
}
