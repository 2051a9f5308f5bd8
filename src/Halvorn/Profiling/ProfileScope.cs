using Halvorn.Profile;

namespace Halvorn.ProfilerInternal;

/// <summary>A scope that logs how long it was open. Its parameters are a name and whether to time it.</summary>
public sealed class ProfileScope : DisposableClass
{
    private Stopwatch? duration;

    public override void Setup(object[] parameters)
    {
        if (GetParam(1, parameters, false))
            duration = new Stopwatch(GetParam(0, parameters, "Unnamed"));
    }

    public override void Open() => duration?.Start();

    public override void Close()
    {
        if (duration is null)
            return;

        duration.Stop();
        Log.LogMsg(Log.MsgType.Msg, duration.Name, $"{duration.Name} scope duration: {duration.ElapsedMilliseconds:F2} ms");
    }
}
