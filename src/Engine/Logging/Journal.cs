namespace Engine;

/// <summary>The engine's log. It keeps nothing: the console, the tests and the in-game panels listen.</summary>
public static class Journal
{
    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<JournalEntry>? Written;

    public static void Info(string message) => Write(Severity.Info, message);

    public static void Warning(string message) => Write(Severity.Warning, message);

    public static void Error(string message) => Write(Severity.Error, message);

    public static void Write(Severity severity, string message) => Written?.Invoke(new(severity, message));

    public static void Exception(Exception exception, object? source = null)
    {
        var place = source is null ? "" : $" [in {source}]";
        Written?.Invoke(new(Severity.Error, $"{exception.GetType().Name}: {exception.Message}{place}", exception));
    }

    /// <summary>
    /// Logs an exception that has ended the call of a component, a routine or a listener. One that comes of a mistake in the
    /// content stops the game: the game would otherwise wait for ever on what that call never did.
    /// </summary>
    public static void Uncaught(Exception exception, object? source = null)
    {
        if (exception is ContentException mistake)
            App.Stop(mistake);
        Exception(exception, source);
    }

    /// <summary>Runs somebody else's code: an exception is logged, and ends only the call of that one listener.</summary>
    public static void Guard(Action? action)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(action))
            Guard(static run => run(), listener);
    }

    /// <inheritdoc cref="Guard(Action)"/>
    /// <param name="source">What the log names as the place of an exception.</param>
    public static void Guard<T>(Action<T>? action, T argument, object? source = null)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(action))
        {
            try
            {
                listener(argument);
            }
            catch (Exception exception)
            {
                Uncaught(exception, source);
            }
        }
    }

    /// <summary>Prints warnings and errors from now on, and in development everything.</summary>
    /// <remarks>
    /// Outside development, a mistake in the content that has stopped the game is left to whoever tells why it ended, which
    /// the same mistake, met again by others before the game is over, would only repeat.
    /// </remarks>
    public static void EchoToConsole() => EchoTo(Console.Error);

    /// <inheritdoc cref="EchoToConsole"/>
    internal static void EchoTo(TextWriter console) => Written += entry =>
    {
        if (App.IsDev || (entry.Severity != Severity.Info && !(App.Fault is not null && entry.Exception is ContentException)))
            Print(console, entry.ToString());
    };

    /// <summary>
    /// Writes a line to the console. One that cannot take it, as a log file on a full disk, loses the line: the call that
    /// logged it, a save that failed among them, goes on as it would have.
    /// </summary>
    internal static void Print(TextWriter console, string line)
    {
        try
        {
            console.WriteLine(line);
        }
        catch (IOException)
        {
            // There is nowhere else to tell it.
        }
    }
}
