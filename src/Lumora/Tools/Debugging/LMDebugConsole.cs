namespace Lumora;

/// <summary>Shows the tail of the engine's log. It collects lines whether it is on screen or not.</summary>
public sealed class LMDebugConsole : LMSingleton<LMDebugConsole>
{
    public const int MostLines = 100;

    private const int LongestLine = 400;

    public Label? text;
    public ScrollView? scrollRect;

    private readonly Queue<string> lines = new();
    private string lastMessage = "";
    private bool isStale;
    private bool hasGrown;

    public IReadOnlyCollection<string> Lines => lines;

    public void Init() => Journal.Written += OnWritten;

    public void Stop() => Journal.Written -= OnWritten;

    public void Clear()
    {
        lines.Clear();
        isStale = true;
    }

    protected override void OnFrame()
    {
        // New lines have their height only once they are laid out, a frame later.
        if (hasGrown)
            scrollRect?.VerticalPosition = 0;
        if (isStale)
            text?.Text = string.Concat(lines);
        (hasGrown, isStale) = (isStale, false);
    }

    protected override void OnDestroy() => Stop();

    // The log is written from any thread.
    private void OnWritten(JournalEntry entry) => MainThread.Post(() => Append(entry));

    private void Append(JournalEntry entry)
    {
        if (entry.Message == lastMessage)
            return;

        lastMessage = entry.Message;
        var line = lastMessage.Length > LongestLine ? lastMessage[..LongestLine] + "..." : lastMessage;
        lines.Enqueue(entry.Severity switch
        {
            Severity.Error => $"<color=red>{line}</color>\n",
            Severity.Warning => $"<color=yellow>{line}</color>\n",
            _ => line + "\n",
        });
        if (lines.Count > MostLines)
            lines.Dequeue();
        isStale = true;
    }
}
