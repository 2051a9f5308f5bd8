using SDL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>Draws the game where nobody sees it: for screenshots and benchmarks. It needs no display.</summary>
internal sealed unsafe class OffscreenDisplay : IDisposable
{
    // Launches that run side by side each have their own statics, but they share the native library and this type.
    private static readonly Type nativeGate = typeof(SDL3);

    private readonly GlWindow window;
    private readonly RendererStart start;
    private FrameRenderer? renderer;

    /// <summary>Opens the display on the calling thread; the first thread to draw on it draws on it from then on.</summary>
    public OffscreenDisplay()
    {
        lock (nativeGate)
        {
            StartVideo();
            window = new GlWindow("", Screen.Width, Screen.Height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            SDL_GL_SetSwapInterval(0);
            start = new RendererStart(window);
        }
    }

    private FrameRenderer Renderer => renderer ??= start.TakeOver();

    /// <summary>
    /// Draws and presents a frame, or an empty one, and waits until the device has finished it. What it draws ahead for the next
    /// frames is left to be done while the game works out the next one, as in a window.
    /// </summary>
    public void Draw(bool empty)
    {
        window.Present(empty ? null : Renderer.Draw(), window.Area);
        window.Gl.Finish();
        if (!empty)
            Renderer.DrawAhead();
    }

    public Texture Capture()
    {
        var picture = new Texture(Screen.Width, Screen.Height, TextureFormat.Rgb24, mipChain: false);
        Renderer.Draw().Read(picture.Bytes());
        Renderer.Settle();
        return picture;
    }

    public void Dispose()
    {
        lock (nativeGate)
        {
            if (renderer is not null)
                renderer.Dispose();
            else
                start.Dispose();
            window.Dispose();
        }
    }

    /// <summary>Once for the process, and never undone: the driver stays loaded from one launch to the next.</summary>
    private static void StartVideo()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0)
            return;

        DriverThreads.Prepare();
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");

        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || !SDL_GL_LoadLibrary((byte*)null))
            throw new StartupException($"Unable to draw without a display ({SDL_GetError()}).");
    }
}
