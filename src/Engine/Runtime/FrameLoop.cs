namespace Engine;

/// <summary>The order of a frame.</summary>
public static class FrameLoop
{
    private static readonly Action?[] phases = new Action?[Enum.GetValues<FramePhase>().Length];

    /// <summary>Has a system run at its moment of every frame from now on.</summary>
    public static void Hook(FramePhase phase, Action system) => phases[(int)phase] += system;

    public static void Unhook(FramePhase phase, Action system) => phases[(int)phase] -= system;

    /// <summary>Runs one frame that lies <paramref name="realSeconds"/> after the last.</summary>
    public static void Run(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Scenes.AdvanceOperations();
        MainThread.Drain();
        Input.BeginFrame();
        Run(FramePhase.Input);

        while (Time.TryTakeFixedStep())
        {
            HookList.FixedSteps.Run();
            Routines.Resume(Wait.Reason.FixedStep);
        }

        while (HookList.Starts.HasArrivals)
            HookList.Starts.Run();

        HookList.Frames.Run();
        Routines.Resume(Wait.Reason.Frame);
        Run(FramePhase.Motion);
        Run(FramePhase.Poses);
        HookList.LateFrames.Run();
        Run(FramePhase.Bodies);
        Run(FramePhase.Cameras);
        Run(FramePhase.Effects);
        Run(FramePhase.Layout);
        Run(FramePhase.Draw);
        Routines.Resume(Wait.Reason.EndOfFrame);
        Graveyard.Sweep();
    }

    private static void Run(FramePhase phase) => Journal.Guard(phases[(int)phase]);
}
