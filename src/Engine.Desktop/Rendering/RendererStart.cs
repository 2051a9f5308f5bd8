using System.Runtime.ExceptionServices;
using System.Threading;

namespace Engine.Desktop;

/// <summary>
/// Makes a window's renderer on a thread of its own while the game boots: compiling its shaders and starting the interface's
/// painter are a good part of the start, and need nothing that the boot makes. The window's context goes with the work, and
/// comes back to the thread that draws.
/// </summary>
internal sealed class RendererStart : IDisposable
{
    private readonly GlWindow window;
    private readonly Thread thread;
    private FrameRenderer? made;
    private Exception? failure;

    /// <param name="window">Its context is current on the calling thread, which lets go of it.</param>
    public RendererStart(GlWindow window)
    {
        this.window = window;
        window.ReleaseContext();
        thread = new Thread(Make) { Name = nameof(RendererStart), IsBackground = true };
        thread.Start();
    }

    /// <summary>Waits for the renderer, and takes the context back on the calling thread, which is to draw.</summary>
    /// <remarks>What kept it from being made is thrown here, once the context is back for the window's end.</remarks>
    /// <exception cref="StartupException">The driver cannot paint the interface.</exception>
    public FrameRenderer TakeOver()
    {
        thread.Join();
        window.TakeContext();
        if (made is null)
            ExceptionDispatchInfo.Throw(failure!);

        made.Attach();
        return made;
    }

    /// <summary>Lets go of a renderer that was never taken over.</summary>
    public void Dispose()
    {
        thread.Join();
        window.TakeContext();
        made?.Dispose();
    }

    private void Make()
    {
        try
        {
            window.TakeContext();
            made = new FrameRenderer(window);
            made.Rehearse();
        }
        catch (Exception error)
        {
            failure = error;
        }
        finally
        {
            window.ReleaseContext();
        }
    }
}
