/*
 * Writes messages to the journal with a bracketed suffix that tells the level and the player's
 * progression. The three shorthands pass their type to Log, which maps it to a severity and joins
 * the parts that Describe yields for the flags set.
 */
namespace Corlisk;

/// <summary>Log lines that say where the player is.</summary>
public static class DebugLog
{
    public enum LogType { Message, Warning, Error }

    /// <summary>
    /// All sets every positive bit, so it includes both named flags.
    /// </summary>
    [Flags]
    public enum MsgMetaData { None = 0, LevelName = 1 << 12, Progression = 1 << 24, All = int.MaxValue }

    public static void LogMsg(string message, MsgMetaData meta = MsgMetaData.All) => Log(LogType.Message, message, meta);

    public static void LogWarning(string message, MsgMetaData meta = MsgMetaData.All) => Log(LogType.Warning, message, meta);

    public static void LogError(string message, MsgMetaData meta = MsgMetaData.All) => Log(LogType.Error, message, meta);

    public static void Log(LogType type, string message, MsgMetaData meta)
    {
        var severity = type switch
        {
            LogType.Error => Severity.Error,
            LogType.Warning => Severity.Warning,
            _ => Severity.Info,
        };
        // The second dollar sign is literal text: a message "Hi" at progression 3, with only that
        // flag, gives "Hi[$Progression:3]". With None the suffix is "[$]".
        Journal.Write(severity, $"{message}[${string.Join(',', Describe(meta))}]");
    }

    private static IEnumerable<string> Describe(MsgMetaData meta)
    {
        // Falls back to a fixed text when no level exists, so logging works outside levels too.
        if (meta.HasFlag(MsgMetaData.LevelName))
            yield return LevelInstance.Existing is { } level ? $"Level:{level.LevelName}" : "UnknownLevelName";
        if (meta.HasFlag(MsgMetaData.Progression))
            yield return PlayerState.Existing is { } player ? $"Progression:{player.CurrentLevelProgression}" : "UnknownProgression";
    }
}
