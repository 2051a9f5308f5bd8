using Engine.UI;

namespace Engine.Desktop;

/// <summary>Runs a game in a window, from the first frame to the last.</summary>
public static class DesktopGame
{
    /// <summary>The user's data folder for a game, by each system's convention.</summary>
    public static string DefaultDataFolder(string title) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), title);

    /// <summary>Opens the window, calls <paramref name="boot"/> and runs frames until the end. Gives the process's exit code.</summary>
    /// <remarks>
    /// What keeps the game from starting or going on, a mistake in its content among them, ends it with code 1 and one line on
    /// the error stream; in development the line is followed by where it was thrown.
    /// </remarks>
    /// <param name="icon">The name of one of the content's icons, for the window.</param>
    public static int Run(string title, string icon, Host host, Action boot) =>
        Run(title, () => new SvgSprite(Path.Combine(host.ContentFolder, "icons", icon + ".svg"), $"icons/{icon}.svg"), host, boot);

    /// <inheritdoc cref="Run(string, string, Host, Action)"/>
    /// <param name="icon">Draws the window's icon.</param>
    public static int Run(string title, DrawnSprite icon, Host host, Action boot) => Run(title, () => icon, host, boot);

    private static int Run(string title, Func<DrawnSprite> icon, Host host, Action boot)
    {
        try
        {
            Journal.EchoToConsole();
            host.LinkOpener ??= GameWindow.OpenLink;
            DebugLines.Visible = host.IsDev;
            using var window = new GameWindow(title);
            window.SetIcon(icon());
            App.Start(host);
            using var audio = AudioDevice.Open();
            boot();
            window.Run();
            App.Shutdown();
            return App.Fault is { } mistake ? Tell($"{title} cannot go on.", mistake, host) : 0;
        }
        catch (Exception exception) when (exception is StartupException or ContentException)
        {
            return Tell($"{title} cannot start.", exception, host);
        }
        catch (Exception exception) when (StartupException.OfMissingLibrary(exception) is { } missing)
        {
            return Tell($"{title} cannot start.", missing, host);
        }
    }

    private static int Tell(string outcome, Exception reason, Host host)
    {
        Journal.Print(Console.Error, $"{outcome} {reason.Message}");
        if (host.IsDev)
            Journal.Print(Console.Error, reason.StackTrace ?? reason.InnerException?.StackTrace ?? "");
        return 1;
    }
}
