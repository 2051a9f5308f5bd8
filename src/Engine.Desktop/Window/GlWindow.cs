using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>A native window with an OpenGL 3.3 context, which is current on the thread that made it until it is handed over.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* context;

    /// <exception cref="StartupException">There is no such OpenGL.</exception>
    public GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        NativeHeap.KeepFreedMemory();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        // With the depth and stencil that the finished picture needs, it is drawn straight into the window, with no copy; a
        // display that offers none is shown a copy.
        Handle = Open(title, width, height, flags, deep: true, out context);
        if (context is null)
        {
            SDL_DestroyWindow(Handle);
            Handle = Open(title, width, height, flags, deep: false, out context);
        }

        if (context is null)
            throw new StartupException($"OpenGL 3.3 is needed, and the graphics driver does not offer it ({SDL_GetError()}).");

        Gl = GL.GetApi(FindFunction);
        int depth, stencil;
        IsDeep = SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, &depth) && SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, &stencil)
            && depth >= 24 && stencil >= FrameBuffer.StencilBits;
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    /// <summary>Whether its own buffer has the depth and stencil of <see cref="FrameBuffer.Stenciled"/>, and so can stand in for it.</summary>
    public bool IsDeep { get; }

    /// <summary>Whether the driver draws on the processor, for want of a graphics card. Such drivers say so in their names.</summary>
    public bool IsSoftware => Gl.GetStringS(StringName.Renderer) is var name && (name.Contains("pipe") || name.Contains("Software"));

    /// <summary>All of its pixels.</summary>
    public PixelArea Area
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new PixelArea(0, 0, width, height);
        }
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Makes the context current on the calling thread. It must be current on no other.</summary>
    /// <exception cref="StartupException">The driver refuses.</exception>
    public void TakeContext()
    {
        if (!SDL_GL_MakeCurrent(Handle, context))
            throw new StartupException($"The graphics driver cannot hand the drawing over ({SDL_GetError()}).");
    }

    /// <summary>Lets go of the context on the calling thread, so that another can take it.</summary>
    public void ReleaseContext() => SDL_GL_MakeCurrent(Handle, null);

    /// <summary>Shows a frame on an area of the window, between dark bars; without a frame, only the bars' colour.</summary>
    public void Present(FrameBuffer? frame, PixelArea area)
    {
        if (frame is null || area != Area)
        {
            Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            Gl.ClearColor(0.06f, 0.06f, 0.1f, 1);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        if (frame is { IsWindow: false })
            frame.CopyTo(null, frame.Area, area);

        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
    }

    private static SDL_Window* Open(
        string title, int width, int height, SDL_WindowFlags flags, bool deep, out SDL_GLContextState* context)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, deep ? 24 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, deep ? FrameBuffer.StencilBits : 0);
        var handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        return handle;
    }
}
