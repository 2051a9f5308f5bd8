namespace Halvorn;

/// <summary>The framework's tagged log. It is silent unless the asset "Debug/DebugLogData" enables it.</summary>
public static class Log
{
    public enum MsgType
    {
        Error,
        Warning,
        Msg,
    }

    private static DebugLogData? setup;

    /// <param name="tag">By convention the name of the writing class.</param>
    /// <param name="context">The scene object or component that the line is about.</param>
    [HideFromStackTrace]
    public static void LogMsg(MsgType type, string? tag, string msg, object? context = null)
    {
        if (!LoadDebugSetup().Lets(tag))
            return;
        if (context.IsAlive())
            OutputWithContext(type, $"<{tag}>{msg}", context!);
        else
            Output(type, $"<{tag}>{msg}");
    }

    public static DebugLogData? RetrieveDebugLogData() => Assets.Load<DebugLogData>("Debug/DebugLogData");

    /// <summary>Reads the configuration, once. Call it at start-up, so that no worker thread is the first to ask.</summary>
    public static DebugLogData LoadDebugSetup() => setup ??= ReadSetup();

    private static DebugLogData ReadSetup()
    {
        var data = RetrieveDebugLogData();
        Journal.Info("[Log]LoadPersistent debug data\n");
        if (data is null)
        {
            Journal.Info("[Log]Unable to load debug log data\n");
            return new DebugLogData();
        }

        var filters = data.useFilters ? "\nFilters:" + string.Concat(data.filters.Select(filter => filter + " ")) : "";
        Journal.Info("[Log]Debug data loaded\n");
        Journal.Info($"[Log]Debug data :Enabled:{data.enabled}, outputFile:{data.outputFile}, useFilters:{data.useFilters}{filters}\n");
        return data with { filters = [.. data.filters] };
    }

    /// <summary>Writes a line to the console at the severity of <paramref name="type"/>; a type out of range writes nothing.</summary>
    public static void Output(MsgType type, string msg)
    {
        if (type == MsgType.Error)
            Journal.Error(msg);
        else if (type == MsgType.Warning)
            Journal.Warning(msg);
        else if (type == MsgType.Msg)
            Journal.Info(msg);
    }

    /// <summary>Writes a line about a living object; the console has no links, so the object is named after the line.</summary>
    public static void OutputWithContext(MsgType type, string msg, object context) => Output(type, $"{msg} [in {context}]");

    /// <summary>The log writes no file.</summary>
    public static void OutputOnFile(MsgType type, string msg) { }

    /// <summary>The log writes no file, so there is none to close.</summary>
    public static void CloseLogFile() { }
}
