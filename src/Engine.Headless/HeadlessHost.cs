using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Threading;
using Engine.Desktop;

namespace Engine.Headless;

/// <summary>Starts the engine with no window, and runs its frames when told to. One to a process, or to a <see cref="Launch"/>.</summary>
public sealed class HeadlessHost : IDisposable
{
    private static readonly DateTimeOffset defaultStart = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    private readonly Lock logGate = new();
    private readonly List<JournalEntry> errors = [];
    private readonly List<string> allowedErrors = [];
    private OffscreenDisplay? display;
    private Task<OffscreenDisplay>? opening;
    private bool hasCrashed;

    public HeadlessHost(string dataFolder, int seed = 1, DateTimeOffset? now = null)
    {
        Clock = new(now ?? defaultStart);
        Pointer = new(this);
        Journal.Written += Record;
        App.Start(new() { DataFolder = dataFolder, Clock = Clock, Seed = seed, LinkOpener = OpenLink });
    }

    /// <summary>Goes forward with each frame. Advance it yourself to let days pass; adjust it to set the calendar alone.</summary>
    public HeadlessClock Clock { get; }

    public HeadlessPointer Pointer { get; }

    /// <summary>Real seconds that each frame stands for.</summary>
    public float FrameTime { get; set; } = 1f / 60;

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>False plays a machine with nothing that shows a web page: an address is refused and not kept.</summary>
    public bool CanOpenLinks { get; set; } = true;

    /// <summary>Everything that was logged.</summary>
    public List<JournalEntry> Log { get; } = [];

    /// <summary>The logged errors that nobody has expected.</summary>
    public IReadOnlyList<JournalEntry> Errors => errors;

    internal string ErrorReport => string.Join('\n', errors.Distinct().Take(5));

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            FrameLoop.Run(FrameTime);
        }
    }

    /// <summary>
    /// Runs one frame that stands for so many hours of game and real time, as a game left open that long would have reached.
    /// It takes a single fixed step, and owes none after it.
    /// </summary>
    public void Age(double hours)
    {
        var (scale, fixedStep, frameTime) = (Time.Scale, Time.FixedStep, FrameTime);
        FrameTime = (float)(hours * 3600);
        Time.Scale = FrameTime / MathF.Min(FrameTime, Time.LongestDelta);
        Time.FixedStep = MathF.Min(FrameTime, Time.LongestDelta) * Time.Scale;

        // A frame counts for no more than a short stretch of real time: the rest of the hours went by unseen.
        Time.PassUnseen(FrameTime - MathF.Min(FrameTime, Time.LongestRealDelta));
        Step();
        (Time.Scale, Time.FixedStep, FrameTime) = (scale, fixedStep, frameTime);
    }

    /// <summary>Runs the frames of so many real seconds.</summary>
    public void Run(float seconds) => Step(Maths.RoundToInt(seconds / FrameTime));

    /// <summary>Runs frames until the condition holds, and fails if it does not within the limit.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = seconds / FrameTime; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"After {seconds} s of frames, still not: {what}");
            Step();
        }
    }

    /// <summary>
    /// Waits for another thread, such as a real request. Frames run, but take no time, so no time-out of the game's strikes.
    /// </summary>
    public void AwaitOutside(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (watch.Elapsed > TimeSpan.FromMinutes(1))
                throw new TimeoutException($"After a minute, still not: {what}");
            FrameLoop.Run(0);
        }
    }

    /// <summary>Presses a key for one frame. It arrives only if the host is in development mode.</summary>
    public void Tap(Key key)
    {
        Input.FeedKey(key, true);
        Step();
        Input.FeedKey(key, false);
        Step();
    }

    /// <summary>
    /// Starts opening the display on another thread, as a window is opened while the game boots: for a host that is to draw.
    /// The first drawing waits for it.
    /// </summary>
    public void OpenDisplay() => opening ??= Task.Factory.StartNew(() => new OffscreenDisplay(), TaskCreationOptions.LongRunning);

    /// <summary>Draws the game as it stands, and gives the picture. No frame passes.</summary>
    public Texture Capture() => Display.Capture();

    /// <summary>Draws the game as it stands into a PNG file.</summary>
    public void Screenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Capture().EncodePng());
    }

    /// <summary>Draws and presents a frame as the window would, or an empty one, and waits until it is done: for benchmarks.</summary>
    public void Draw(bool empty = false) => Display.Draw(empty);

    /// <summary>
    /// Requires that an error with this text has been logged, and forgives all that have it. Returns how many there were.
    /// </summary>
    public int ExpectError(string text)
    {
        lock (logGate)
        {
            var count = errors.RemoveAll(error => error.Message.Contains(text));
            return count > 0 ? count : throw new InvalidOperationException($"No error with '{text}' was logged.");
        }
    }

    /// <summary>Forgives the errors with this text, those to come too, without requiring any.</summary>
    public void AllowErrors(string text = "")
    {
        lock (logGate)
        {
            allowedErrors.Add(text);
            errors.RemoveAll(error => error.Message.Contains(text));
        }
    }

    /// <summary>Makes the launch end as a killed process does: nothing is told, and nothing more is saved.</summary>
    public void Crash() => hasCrashed = true;

    public void Dispose()
    {
        if (hasCrashed)
            App.ReleaseDataFolder();
        else
            App.Shutdown();
        if (display is null && opening is not null)
        {
            // A display that could not be opened has said why at the first drawing, if there was one.
            ((IAsyncResult)opening).AsyncWaitHandle.WaitOne();
            display = opening.IsCompletedSuccessfully ? opening.Result : null;
        }

        display?.Dispose();
    }

    private OffscreenDisplay Display => display ??= opening?.GetAwaiter().GetResult() ?? new();

    private bool OpenLink(Uri address)
    {
        if (CanOpenLinks)
            OpenedLinks.Add(address);
        return CanOpenLinks;
    }

    private void Record(JournalEntry entry)
    {
        lock (logGate)
        {
            Log.Add(entry);
            if (entry.Severity == Severity.Error && !allowedErrors.Exists(entry.Message.Contains))
                errors.Add(entry);
        }
    }
}
