namespace Engine;

/// <summary>The game cannot start. The message is one line, meant for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>
    /// What to tell when a native library that comes with the game is missing or cannot be loaded, as from a damaged install:
    /// null for any other failure. The library's own failure is the first sentence of what the runtime says of it.
    /// </summary>
    /// <param name="failure">Thrown where the library was first called, which may be inside a type's initialiser.</param>
    internal static StartupException? OfMissingLibrary(Exception failure)
    {
        for (var cause = failure; cause is not null; cause = cause.InnerException)
        {
            if (cause is DllNotFoundException missing)
            {
                var firstSentence = missing.Message.Split(". ", 2)[0].Split('\n', 2)[0].TrimEnd('.');
                return new StartupException($"One of its libraries is missing or damaged, and it needs installing again ({firstSentence}).", failure);
            }
        }

        return null;
    }
}
