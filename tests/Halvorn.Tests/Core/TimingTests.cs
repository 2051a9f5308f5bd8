/*
 * Checks timers, delayed operations, routines, wrapped tasks, the main-thread dispatcher and the
 * play-time tracker. Apart from the plain timer test, they run inside Launch.Fresh and move time
 * themselves: Step advances frames, Run advances seconds, and the host's clock can be shifted on
 * its own. Expected values are therefore exact frame numbers or whole seconds. Work from other
 * threads is joined or waited for before the next step, so its order is fixed.
 */
using static Halvorn.Helper.FunctionHelper;

namespace Halvorn.Tests;

public sealed class TimingTests
{
    [Fact]
    public void A_one_shot_timer_runs_out_once_and_a_loop_drops_its_overshoot()
    {
        var ticks = 0;
        var once = new Timer(-1, loop: false) { OnTick = () => ticks++ };
        // 0.5 leaves the timer running and 0.5 + 0.7 = 1.2 ends it. The third update finds it
        // already over, returns false and does not tick again.
        Assert.Equal([false, true, false], new[] { 0.5f, 0.7f, 1 }.Select(once.Update));
        Assert.Equal((1, true, 1f), (ticks, once.IsOver, once.NormalizedElapsed));
        // Squeezing a timer that has run out gives it time again, here 4 seconds.
        once.Squeeze(4);
        Assert.Equal(4, once.Remaining);

        var loop = new Timer();
        // An update of 2.5 on a loop of 1 second reports one end, not two, and the next round
        // starts whole with 1 second remaining instead of 0.5.
        Assert.True(loop.Update(2.5f));
        Assert.Equal((1f, false, true), (loop.Remaining, loop.IsOver, loop.GetNext(10).IsOver));
        // A duration of zero is raised to a small positive minimum.
        Assert.Equal(0.001f, new Timer(0).Duration);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_frame_operation_ends_exactly_that_many_frames_later_and_only_once(int frames) => Launch.Fresh(host =>
    {
        var ends = new List<int>();
        var operation = DelayedOperation.DelayOperation(new WaitFrameOperation(frames));
        operation.OnFinished += () => ends.Add(Time.FrameCount);
        // The same operation handed in again is refused with an error, so its end is still
        // recorded only once.
        DelayedOperation.DelayOperation(operation);
        host.Step(5);

        Assert.Equal([frames], ends);
        host.ExpectError("AlreadyConsummed");
    });

    [Fact]
    public void The_routine_queue_keeps_to_its_limit_and_survives_a_routine_that_throws_or_a_disabled_owner() => Launch.Fresh(host =>
    {
        var steps = "";
        var owner = new SceneObject().Add<Idle>();
        var queue = new RoutineQueue(owner, maxExecRoutine: 2);
        owner.Enabled = false;
        // A and the broken routine take both places, so C must wait. The failure and A's end free
        // them, which is why C's two steps come last.
        foreach (var name in "A!C")
            queue.ExecuteRoutine(TwoSteps(name));
        // Five frames are far fewer than the 100 seconds each routine asks for, yet all steps are
        // done: the queue moves its routines on without serving their waits.
        host.Step(5);

        Assert.Equal("A!ACC", steps);
        host.ExpectError("broken");

        IEnumerator<Wait> TwoSteps(char name)
        {
            steps += name;
            // The throw happens while the yielded value is evaluated, after the name was added, so
            // the broken routine leaves exactly one mark.
            yield return name == '!' ? throw new InvalidOperationException("broken") : Wait.Seconds(100);
            steps += name;
        }
    });

    [Theory]
    [InlineData(0, EExecutionQueue.eUpdate, 1)]
    [InlineData(1, EExecutionQueue.eUpdate, 1)]
    [InlineData(3, EExecutionQueue.eUpdate, 3)]
    [InlineData(0, EExecutionQueue.eEndOfFrame, 1)]
    [InlineData(2, EExecutionQueue.eEndOfFrame, 3)]
    public void A_frame_wait_calls_with_its_argument(int frames, EExecutionQueue queue, int expectedFrame) => Launch.Fresh(host =>
    {
        var call = ("", 0);
        Routines.Start(WaitForFramesAndExecute(frames, word => call = (word, Time.FrameCount), "now", queue));
        host.Step(5);
        Assert.Equal(("now", expectedFrame), call);
    });

    [Fact]
    public void Only_real_time_waits_end_while_the_game_stands_still() => Launch.Fresh(host =>
    {
        var calls = new List<string>();
        Time.Scale = 0;
        Routines.Start(WaitForSecondsAndExecute(1, calls.Add, "game"));
        Routines.Start(WaitForRealtimeAndExecute(1, calls.Add, "real"));
        // At 60 frames per second, 59 frames fall just short of one second and the 60th completes
        // it.
        host.Step(59);
        Assert.Empty(calls);
        host.Step();
        Assert.Equal(["real"], calls);
    });

    [Fact]
    public void An_animation_wait_ends_when_the_clip_changes() => Launch.Fresh(host =>
    {
        var layer = new AnimatorLayer(new("Idle", new AnimationClip("Idle", 1)), new("Run", new AnimationClip("Run", 1)));
        var animator = new SceneObject().Add(new Animator { Graph = new AnimatorGraph(layer) });
        var calls = 0;
        Routines.Start(WaitForAnimationAndExecute(animator, () => calls++));
        // Two seconds outlast the clip of length 1, so the wait does not end merely because the
        // clip's length has passed; it needs the change to Run.
        host.Run(2);
        Assert.Equal(0, calls);

        animator.CrossFade("Run", 0);
        host.Step(4);
        Assert.Equal(1, calls);
    });

    [Theory]
    [InlineData("result", true)]
    [InlineData("fault", false)]
    [InlineData("cancel", false)]
    public void An_ended_task_is_reported_to_a_late_subscriber(string end, bool succeeds) => Launch.Fresh(host =>
    {
        var operation = new AsyncOperation<int>(end switch
        {
            "result" => Task.FromResult(7),
            "fault" => Task.FromException<int>(new IOException("disk on fire")),
            _ => Task.FromCanceled<int>(new(canceled: true)),
        });
        var reports = new List<bool>();
        // The task has ended before this subscription, so the report has to come from a later
        // frame, and only once although three frames follow.
        operation.OnCompleted += ended => reports.Add(ended.TaskSucceed);
        host.Step(3);

        Assert.Equal([succeeds], reports);
        if (end == "fault")
            host.ExpectError("disk on fire");
    });

    [Fact]
    public void A_task_that_a_worker_ends_succeeds_only_with_the_check_that_reports_it() => Launch.Fresh(host =>
    {
        // Continuations are kept off the thread that sets the result, so nothing attached to the
        // task runs inside SetResult.
        var ending = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);
        var operation = new AsyncOperation<int>(ending.Task);
        var reports = new List<bool>();
        operation.OnCompleted += ended => reports.Add(ended.TaskSucceed);
        host.Step(2);
        // Blocks until the worker has set the result, with no frame in between. The state just
        // after this is what the test is about.
        Task.Run(() => ending.SetResult(7)).Wait();

        // IsFinished and Result follow the task at once, while TaskSucceed waits for the next
        // frame's check, so it turns true together with the report.
        Assert.Equal((true, false, 7), (operation.IsFinished, operation.TaskSucceed, operation.Result));
        Assert.Empty(reports);
        host.Step();
        Assert.Equal([true], reports);
        Assert.True(operation.TaskSucceed);
    });

    [Fact]
    public void The_dispatcher_runs_a_workers_actions_on_the_main_thread_past_a_failure() => Launch.Fresh(host =>
    {
        var dispatcher = new SceneObject().Add<MainThreadDispatcher>();
        var (thread, tasks) = (0, new List<Task>());
        var worker = new System.Threading.Thread(() => tasks.AddRange(
            dispatcher.EnqueueAsync(() => throw new IOException()),
            dispatcher.EnqueueAsync(() => thread = Environment.CurrentManagedThreadId)));
        worker.Start();
        // Both actions are queued before the step, so a single frame has to run them both: the
        // first fails its own task and the second still runs.
        worker.Join();
        host.Step();

        Assert.Equal([TaskStatus.Faulted, TaskStatus.RanToCompletion], tasks.Select(task => task.Status));
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    });

    [Fact]
    public void Play_time_counts_neither_the_background_nor_a_clock_set_back()
    {
        using var data = new TemporaryFolder();
        Launch.Fresh(host =>
        {
            new SceneObject().Add<GameplayDurationTracker>();
            host.Run(6.5f);
            // The hour back must not be subtracted. Only the time run in the foreground counts:
            // 6.5 + 2 + 2 = 10.5, reported as 10 whole seconds.
            host.Clock.AdjustTime(host.Clock.GetUtcNow().AddHours(-1));
            host.Run(2);
            App.SetPaused(true);
            host.Clock.Advance(TimeSpan.FromHours(3));
            App.SetPaused(false);
            host.Run(2);
            App.SetPaused(true);
            host.Clock.Advance(TimeSpan.FromHours(3));
        }, data);

        // A second launch over the same data creates a new tracker, so the total must have been
        // stored by the first.
        Assert.Equal(10, Launch.Fresh(_ => new SceneObject().Add<GameplayDurationTracker>().GetTotalGameplaySeconds(), data));
    }

    [Fact]
    public void Play_time_counts_neither_a_clock_put_forward_nor_a_process_that_was_stopped() => Launch.Fresh(host =>
    {
        var tracker = new SceneObject().Add<GameplayDurationTracker>();
        host.Run(5);
        host.Clock.Advance(TimeSpan.FromHours(1));
        host.Run(5);
        // A single frame that claims 60 seconds stands for a process that was stopped. Neither it
        // nor the hour's jump counts, which leaves 5 + 5 + 5 = 15.
        host.FrameTime = 60;
        host.Step();
        host.FrameTime = 1f / 60;
        host.Run(5);

        Assert.Equal(15, tracker.GetTotalGameplaySeconds());
    });

    private sealed class Idle : Behaviour;
}
