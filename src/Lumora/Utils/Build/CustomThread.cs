using System.Threading;

namespace Lumora.Tools.Utils;

/// <summary>A background thread that runs an action once, or over and over until it is stopped.</summary>
public sealed class CustomThread(Action action, bool loop)
{
    private volatile bool isOn;

    public bool IsOn() => isOn;

    public void Start()
    {
        isOn = true;
        Launch();
    }

    /// <summary>Blocks the caller for the delay, then runs the action once.</summary>
    public void StartOnceAfterTime(int seconds)
    {
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        Launch();
    }

    public void Stop() => isOn = false;

    private void Launch() => new Thread(Run) { IsBackground = true }.Start();

    private void Run()
    {
        do
            action();
        while (loop && isOn);
    }
}
