namespace Lumora;

/// <summary>Writes coloured lines to the engine's log.</summary>
public static class LMDebug
{
    public static void Log(string message, Color color) => Log(message, "#" + ColorUtils.FromColor(color));

    public static void Log(string message, string color) => Journal.Info($"<color={color}>{message}</color>");

    public static void AssertionLog(bool result, string message) => Check(result, message + " ", "\n");

    /// <summary>One line of a diagnostic: green when the check passed, an error when it did not.</summary>
    internal static void Check(bool passed, string label, string ending = "")
    {
        if (passed)
            Journal.Info($"<color=green>{label}: OK!</color>{ending}");
        else
            Journal.Error($"{label}: NOK!");
    }
}
