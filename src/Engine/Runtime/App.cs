using System.Reflection;
using System.Threading;

namespace Engine;

/// <summary>The running game as a whole: its host, and its start, pauses and end.</summary>
public static class App
{
    private static Host? host;
    private static IDisposable? folderLock;

    public static event Action<bool>? PauseChanged;

    public static event Action<bool>? FocusChanged;

    /// <summary>After the behaviours have heard of the quit, and before they are destroyed.</summary>
    public static event Action? Quitting;

    public static Host Host => host ?? throw new InvalidOperationException("The engine has not been started.");

    public static bool IsDev => host is { IsDev: true };

    public static string DataFolder => Host.DataFolder;

    public static string ProductName { get; } = typeof(App).Assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product;

    /// <summary>The name by which stores and servers know the game.</summary>
    public static string Identifier { get; } = $"com.halvorn.{ProductName.ToLowerInvariant()}";

    /// <summary>Such as "1.6.0".</summary>
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>Frames a second that the window is paced at.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool IsPaused { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>Set by <see cref="Quit"/>; whoever runs the frames then calls <see cref="Shutdown"/>.</summary>
    public static bool IsQuitRequested { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>The mistake in the content that has stopped the game, which cannot go on without what it failed to read.</summary>
    public static ContentException? Fault { get; private set; }

    /// <summary>Claims the data folder and reads the preferences. The calling thread becomes the main thread.</summary>
    /// <exception cref="StartupException">Another game is using the data folder.</exception>
    public static void Start(Host outside)
    {
        folderLock = DataFolderLock.Claim(outside.DataFolder);
        host = outside;
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        Rng.Shared.Reseed(outside.Seed);
        Preferences.Open(outside.DataFolder);
        UI.Fonts.Prepare();
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Notify(Hook.Pause);
        Journal.Guard(PauseChanged, paused);
        if (paused)
            Preferences.Flush();
    }

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;

        HasFocus = focused;
        if (!focused)
        {
            UI.PointerRouter.ForgetClick();
            Input.ReleaseAll();
        }
        Notify(Hook.Focus);
        Journal.Guard(FocusChanged, focused);
    }

    /// <summary>Asks for the game to close after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Closes the game after this frame because of a mistake in its content. The first mistake is the one told.</summary>
    public static void Stop(ContentException mistake)
    {
        Fault ??= mistake;
        Quit();
    }

    /// <summary>Tells everything, destroys everything, flushes the preferences and lets go of the data folder.</summary>
    public static void Shutdown()
    {
        if (IsQuitting)
            return;

        IsQuitting = true;
        Notify(Hook.Quit);
        Journal.Guard(Quitting);
        Scenes.UnloadAll();
        Scenes.Persistent.DestroyAll();
        Preferences.Flush();
        ReleaseDataFolder();
    }

    /// <summary>Opens a web page. Anything but a well-formed http(s) address is refused.</summary>
    public static bool OpenLink(string? address)
    {
        if (!Http.TryParseAddress(address, out var uri))
        {
            Journal.Warning($"Unable to open '{address}' (not an http or https address)");
            return false;
        }

        return Host.LinkOpener is { } open && open(uri);
    }

    internal static void ReleaseDataFolder()
    {
        Preferences.Settle();
        folderLock?.Dispose();
    }

    private static void Notify(Hook hook)
    {
        foreach (var behaviour in Scenes.FindAll<Behaviour>())
        {
            if (behaviour is { IsAwake: true, IsDestroyed: false })
                behaviour.Call(hook);
        }
    }
}
