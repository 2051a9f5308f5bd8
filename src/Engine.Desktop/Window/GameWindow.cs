using System.Runtime.InteropServices;
using Engine.UI;
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>The player's window: shows the portrait view, feeds the pointer to the engine and runs its frames.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float Aspect = 9f / 16;
    private const int NaturalHeight = 960;
    private const int SmallestHeight = 320;
    private const int IconSize = 128;

    /// <summary>Leaves room for the title bar.</summary>
    private const float ShareOfDesktop = 0.92f;

    private readonly GlWindow window;
    private readonly RendererStart start;
    private readonly FramePacer pacer = new();
    private readonly ButtonEchoes echoes = new();

    /// <summary>
    /// Held from the window's making to its end: a signal while the game boots, or while it closes, is then answered as one in
    /// play, and never ends the process before it has saved.
    /// </summary>
    private readonly PosixSignalRegistration[] signals;

    private (FrameRenderer Frames, GpuTimer Timer)? renderer;
    private PixelArea view;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title)
    {
        StartVideo(title);
        var height = FittingHeight();
        window = new GlWindow(
            title, (int)(height * Aspect), height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, (int)(SmallestHeight * Aspect), SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        Fit();
        start = new RendererStart(window);

        // The end of the user's session, or of the terminal that started the game, sends the last of these.
        signals = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(
            signal => PosixSignalRegistration.Create(signal, AskToClose))];
    }

    /// <summary>False, with a warning, when the system has nothing that shows a web page.</summary>
    public static bool OpenLink(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;

        Journal.Warning($"Unable to open {address} ({SDL_GetError()})");
        return false;
    }

    public void SetIcon(DrawnSprite icon)
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        icon.Draw(canvas, SKRect.Create(IconSize, IconSize));
        var surface =
            SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Runs frames until the window is closed or the game asks to quit.</summary>
    /// <exception cref="StartupException">The graphics driver cannot paint the interface.</exception>
    public void Run()
    {
        renderer ??= TakeOver();
        FrameLoop.Hook(FramePhase.Draw, Draw);
        pacer.Restart();
        while (!App.IsQuitRequested)
        {
            var seconds = pacer.NextFrame();
            SDL_Event notice;
            while (SDL_PollEvent(&notice))
                Answer(notice);

            FrameLoop.Run(seconds);
            SleepWhileMinimised();
        }

        FrameLoop.Unhook(FramePhase.Draw, Draw);
    }

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();

        if (renderer is var (frames, _))
            frames.Dispose();
        else
            start.Dispose();

        window.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(string title)
    {
        DriverThreads.Prepare();
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display the library falls back on a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open the window on.");
    }

    /// <summary>
    /// Comes on another thread. The game then ends as if its window had been closed, and so saves; before its first frame, at
    /// that frame, and while it closes it goes on closing.
    /// </summary>
    private static void AskToClose(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    private static int FittingHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        var natural = NaturalHeight * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        var height = SDL_GetDisplayUsableBounds(display, &desktop) ? MathF.Min(natural, desktop.h * ShareOfDesktop) : natural;
        return (int)height / 16 * 16;
    }

    /// <summary>Waits for the renderer that was made while the game booted, and draws on this thread from now on.</summary>
    private (FrameRenderer, GpuTimer) TakeOver() => (start.TakeOver(), new GpuTimer(window.Gl));

    private void Draw()
    {
        var (frames, timer) = renderer!.Value;
        timer.Begin();
        var frame = frames.Draw();
        timer.End();
        window.Present(frame, view);
        frames.DrawAhead();
    }

    private void SleepWhileMinimised()
    {
        SDL_Event notice;
        while (App.IsPaused && !App.IsQuitRequested && SDL_WaitEvent(&notice))
        {
            Answer(notice);
            pacer.Restart();
        }
    }

    private void Answer(in SDL_Event notice)
    {
        // A window that is pressed or typed into is the one in use, even where nothing hands the focus back to it.
        if (notice.Type is SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_KEY_DOWN)
            App.SetFocus(true);

        switch (notice.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                Fit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                App.SetPaused(notice.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                echoes.LetGo();
                App.SetFocus(notice.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                FeedPointer(notice.motion.x, notice.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when notice.button.Button == SDLButton.SDL_BUTTON_LEFT:
                FeedPointer(notice.button.x, notice.button.y);
                if (echoes.Passes(notice.button.down, notice.button.timestamp))
                    Input.FeedButton(notice.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.FeedWheel(notice.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyMap.Of(notice.key.key) is not Key.None and var key:
                Input.FeedKey(key, notice.key.down);
                break;
        }
    }

    /// <summary>The window counts in points from its top left; the game, in pixels from the bottom left of the view.</summary>
    private void FeedPointer(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window.Handle);
        Input.FeedPointer(new Vector2(x * density - view.X, window.Area.Height - y * density - view.Y));
    }

    private void Fit()
    {
        view = window.Area.Fit(Aspect);
        Screen.Resize(view.Width, view.Height);
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window.Handle));
        Graphics.RefreshRate = mode is null ? 0 : mode->refresh_rate;
    }
}
