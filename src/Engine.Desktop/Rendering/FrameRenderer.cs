using Engine.UI;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>Draws a whole frame: the pictures that the UI shows, the cameras on the screen, and the UI over them.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private const int BitmapCacheBytes = 32 << 20;

    /// <summary>A bitmap not drawn for this long gives back the device's copy, as that of a screen that was left.</summary>
    private const long UnusedBitmapMs = 2000;

    /// <summary>The driver frees its work for a still life by the frame after the one that drew it.</summary>
    private const int FramesToFreeAStillLife = 2;

    /// <summary>The rows of a still life drawn at once, with several samples a pixel: 2 MB of samples for a poster's width.</summary>
    private const int StillLifeRows = 100;

    /// <summary>A new scene shows its pictures in its first frame, and those that pop in with it in the next.</summary>
    private const int FirstPaintsOfAScene = 2;

    /// <summary>The start has work enough of its own.</summary>
    private const int FramesToStart = 20;

    /// <summary>
    /// The device's copies of a mesh that a scene's first frame makes: the one that the view draws, in groups that can be left
    /// out, and the whole one that the sun's map draws. The objects that the scene's start makes, as the road that a chase lays,
    /// take the names of copies that were not made.
    /// </summary>
    private const int CopiesPerMesh = 2;

    /// <summary>The most copies that names are made ahead for: more than a level's first frame makes.</summary>
    private const int MostMeshesStocked = 256;

    private readonly GL gl;
    private readonly GlWindow window;
    private readonly GRContext skia;
    private readonly SceneRenderer scene;
    private readonly EdgeSmoother? smoother;
    private readonly GpuCache<RenderTexture, TargetStore> targets;
    private readonly Dictionary<PixelArea, FrameBuffer> scratch = [];
    private ScreenBuffers? screen;
    private long framesDrawn;

    /// <summary>
    /// When, in real seconds since launch, the bitmaps that no frame has shown for a while are next given back: a while after a
    /// scene loads, for those of the scene before, and as often again after that, for the sizes that a sprite had on its way to
    /// the one it shows, as a panel that pops in has.
    /// </summary>
    private double staleBitmapsDue;

    /// <summary>The frame that was drawn last.</summary>
    private int lastDrawn;

    /// <summary>Whether a scene was prepared since the last frame, whose meshes the next frame copies to the device first.</summary>
    private bool uploadDue;

    /// <summary>
    /// The frame after a scene was left, in which the sky's program is made behind the loading screen, if no frame has made it:
    /// the frame that leaves a scene waits for the driver to let go of it, and has no time to spare.
    /// </summary>
    private int? skyDue;

    /// <summary>
    /// The frame at which the C library hands back what the driver freed after drawing a still life, a while before the next
    /// hand-back through the scene: the driver's work for one, some 7 MB, is freed a frame later but was kept until then, as
    /// the poster of the gun that the fight's end shows was kept until the level was left.
    /// </summary>
    private int? trimDue;

    public FrameRenderer(GlWindow window)
    {
        this.window = window;
        gl = window.Gl;

        // The window may be on GLX, whose loader answers any name with a stub that Skia would then call.
        using var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SkiaGl.Find(name, GlWindow.FindFunction));
        skia = GRContext.CreateGl(functions) ?? throw new StartupException("The graphics driver cannot paint the interface.");
        SkiaGl.Begin();
        skia.SetResourceCacheLimit(BitmapCacheBytes);
        scene = new SceneRenderer(gl);
        smoother = window.IsSoftware ? new EdgeSmoother(gl) : null;
        targets = new(target => new TargetStore(gl, skia, target.Width, target.Height));
        FitScreen();
    }

    /// <summary>
    /// Draws nothing with each of the scene's shaders and the edge smoother's, and paints one of each kind of thing that the
    /// interface paints: the driver finishes a program as it first draws with it, which would otherwise hold up the first frames.
    /// For a renderer made away from the thread that draws.
    /// </summary>
    public void Rehearse()
    {
        var buffers = FitScreen();
        scene.Reset();
        while (scene.PrimeNext(buffers.Scene))
        {
        }

        smoother?.Copy(buffers.Scene, buffers.Scene.Area, buffers.Frame, buffers.Frame.Area);
        scene.Reset();
        skia.ResetContext();
        UIPainter.Rehearse(buffers.Surface.Canvas);
        skia.Flush();
        scene.Reset();
        scene.Clear(buffers.Frame, buffers.Frame.Area, Color.Black, withDepth: false);
        gl.Finish();
    }

    /// <summary>Becomes the engine's renderer: on the thread that draws, which may not be the one that made it.</summary>
    public void Attach()
    {
        StillLife.Painter = DrawStillLife;
        DeviceBitmaps.Device = skia;
        Scenes.SceneUnloaded += Leave;
        Scenes.SceneLoaded += Tidy;
        Graphics.Preparer = Prepare;

        // The scene that is there already shows its pictures for the first time too.
        UIPainter.ForeseeNextPaints(FirstPaintsOfAScene);
    }

    /// <summary>Draws the game as it stands, at the screen's size, and gives the buffer that holds the picture.</summary>
    public FrameBuffer Draw()
    {
        var buffers = FitScreen();
        scene.Reset();
        if (++framesDrawn > FramesToStart)
            scene.PrimeNext(buffers.Scene);

        Graphics.ResetCounters();
        if (Time.FrameCount >= skyDue)
        {
            skyDue = null;
            scene.PrimeSky(buffers.Scene);
        }

        if (uploadDue)
        {
            uploadDue = false;
            scene.Upload();
        }

        if (!IsCoveredByACamera())
            scene.Clear(buffers.Frame, buffers.Frame.Area, Color.Black, withDepth: false);

        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i].target is { } target)
                DrawOnTarget(Camera.All[i], target);
            else
                DrawOnScreen(Camera.All[i], buffers);
        }

        scene.ForgetUnusedShadows();

        // Skia only records the interface until it is flushed, and the driver holds the scene's last draws, the smoother's
        // among them, until something asks for them: handed over now, they are filled while the interface is painted.
        gl.Flush();
        skia.ResetContext();
        if (Time.PreciseUnscaledElapsed >= staleBitmapsDue)
        {
            DrawnSprite.DropStaleBitmaps();
            NativeHeap.TrimAside();
            staleBitmapsDue = Time.PreciseUnscaledElapsed + DrawnSprite.SecondsKept;
            trimDue = null;
        }
        else if (Time.FrameCount >= trimDue)
        {
            NativeHeap.TrimAside();
            trimDue = null;
        }

        DeviceBitmaps.Sweep();
        lastDrawn = Time.FrameCount;
        UIPainter.Paint(buffers.Surface.Canvas);
        skia.Flush();
        skia.PurgeUnusedResources(UnusedBitmapMs);
        scene.Reset();
        return buffers.Frame;
    }

    /// <summary>
    /// Hands the device, once a frame has been presented, work that the next frames would otherwise wait for, so that it is done
    /// while the game works out the next frame.
    /// </summary>
    /// <remarks>
    /// Flushed: a driver on the processor fills what it was handed only at a flush or a change of buffer, and a band of the sun's
    /// next map was filled at the next frame's first change of buffer, in the midst of that frame.
    /// </remarks>
    public void DrawAhead()
    {
        Settle();
        scene.DrawAhead();
        scene.Reset();
        gl.Flush();
    }

    /// <summary>Once the driver has done all that was queued, as after a present or a read.</summary>
    public void Settle()
    {
        SkiaGl.Settle();
        DriverQueue.Restock(gl);
    }

    /// <summary>Lets go of Skia. What the device holds goes with the window's context.</summary>
    public void Dispose()
    {
        StillLife.Painter = null;
        Graphics.Preparer = null;
        Scenes.SceneUnloaded -= Leave;
        Scenes.SceneLoaded -= Tidy;
        DeviceBitmaps.Release();
        screen?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SkiaGl.End();
        DriverQueue.Release(gl);
    }

    /// <summary>
    /// Drops the device's copies of the last scene's bitmaps, its shadows, and the buffers that its cameras drew pictures in: a
    /// showroom's, several samples a pixel, held 13 MB all through the fight that followed it. The bitmaps of the sprites that
    /// it showed go once the new scene has been shown for a while without them: the menu's held 10 MB through a fight. The new
    /// scene's first paints draw its pictures side by side.
    /// </summary>
    private void Tidy(Scene loaded)
    {
        Release(loaded);
        UIPainter.ForeseeNextPaints(FirstPaintsOfAScene);
        staleBitmapsDue = Time.PreciseUnscaledElapsed + DrawnSprite.SecondsKept;
        NativeHeap.Trim();
    }

    /// <summary>
    /// Lets go of a scene as it goes, and of the bitmaps of sprites that its last frame did not show: the sizes that the panels of
    /// a fight's end had on their way in were held, until the sweep after the next load, beside the map that was being made.
    /// </summary>
    private void Leave(Scene scene)
    {
        Release(scene);
        DrawnSprite.DropBitmapsNotShownSince(lastDrawn);
        skyDue = Time.FrameCount + 1;
    }

    /// <summary>
    /// Lets go of what the device held for a scene as it goes, so that the next is not built beside it: the menu's shadows,
    /// showroom and cached bitmaps came to some 60 MB.
    /// </summary>
    /// <remarks>
    /// A driver frees what was deleted only once the work queued before it is done, and a flush does not wait for that: the
    /// fight's shadow maps stayed all through the menu after it, and the menu's showroom until the fight's first frame had
    /// made its own maps beside them. A scene changes behind the loading screen, which hides the wait.
    /// </remarks>
    private void Release(Scene scene)
    {
        skia.ResetContext();
        skia.PurgeUnlockedResources(scratchResourcesOnly: false);
        this.scene.ForgetShadows();
        ForgetScratch();
        gl.Finish();
    }

    private void ForgetScratch()
    {
        foreach (var buffer in scratch.Values)
            buffer.Dispose();
        scratch.Clear();
    }

    /// <summary>
    /// Makes the coarse forms of a scene's meshes, and has the files read of its icons that are shown only later, as a warning
    /// that comes up in a fight: an image foresees its sprite only as it wakes. Names are made for the device's copies of the
    /// meshes while the driver has nothing queued, and the scene's first frame makes the copies before it draws anything, so that
    /// it hands over its fresh shadow map and its meshes without waiting for the driver to draw what it was given before.
    /// </summary>
    private void Prepare(Scene loaded)
    {
        DriverQueue.Stock(gl, Math.Min(CopiesPerMesh * scene.Prepare(loaded), MostMeshesStocked));
        uploadDue = true;
        foreach (var root in loaded.Roots)
        {
            foreach (var image in root.FindAllInChildren<Image>(includeInactive: true))
                image.Sprite?.Foresee();
        }
    }

    /// <summary>Whether a camera draws on the whole screen, and so over whatever the last frame left there.</summary>
    private static bool IsCoveredByACamera()
    {
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is { target: null, viewport: { X: <= 0, Y: <= 0, Right: >= 1, Top: >= 1 } })
                return true;
        }

        return false;
    }

    private ScreenBuffers FitScreen()
    {
        // A window of the screen's own size shows the smoothed picture as it is drawn; between bars, it shows a copy. Several
        // samples a pixel are copied all the same, as they may be resolved only into a buffer of their own format.
        var area = new PixelArea(0, 0, Screen.Width, Screen.Height);
        var onWindow = smoother is not null && window.IsDeep && window.Area == area;
        if (screen?.Frame.Area == area && screen.Frame.IsWindow == onWindow)
            return screen;

        // Pictures follow the screen's size, so dragging the window's edge would leave a buffer behind for every size on the way.
        ForgetScratch();
        screen?.Dispose();
        return screen = new ScreenBuffers(gl, skia, Screen.Width, Screen.Height, multisampled: smoother is null, onWindow);
    }

    private void DrawOnScreen(Camera camera, ScreenBuffers buffers)
    {
        var area = buffers.Frame.Area.Part(camera.viewport);
        if (!scene.Gather(camera))
        {
            scene.Clear(buffers.Frame, area, camera.background ?? Color.Black, withDepth: false);
            return;
        }

        var scaled = area.Part(new Rect(0, 0, Graphics.RenderScale, Graphics.RenderScale));
        scene.Draw(camera, buffers.Scene, scaled);
        if (smoother is not null)
        {
            smoother.Copy(buffers.Scene, scaled, buffers.Frame, area);
            return;
        }

        buffers.Scene.CopyTo(scaled == area ? buffers.Frame : buffers.Scaled, scaled, scaled);
        if (scaled != area)
            buffers.Scaled!.CopyTo(buffers.Frame, scaled, area);
    }

    private void DrawOnTarget(Camera camera, RenderTexture target)
    {
        var buffer = ScratchFor(target);
        scene.Gather(camera);
        scene.Draw(camera, buffer, buffer.Area);
        Keep(buffer, target);
    }

    /// <summary>Called in the midst of the UI's painting, which Skia only records until it is flushed.</summary>
    /// <remarks>
    /// Drawn in bands of rows, each smoothed into the picture in turn: the samples of the whole of the gun's poster at a fight's end,
    /// 8 MB, came on top of all that the fight held.
    /// </remarks>
    private void DrawStillLife(StillLife still, RenderTexture target)
    {
        var picture = new PixelArea(0, 0, target.Width, target.Height);
        var store = targets[target];
        using var band = FrameBuffer.Multisampled(gl, target.Width, Math.Min(StillLifeRows, target.Height));
        for (var bottom = 0; bottom < picture.Height; bottom += band.Area.Height)
        {
            scene.Reset();
            scene.Draw(still, band, picture, bottom);
            scene.Reset();
            var rows = Math.Min(band.Area.Height, picture.Height - bottom);
            band.CopyTo(store.Buffer, band.Area with { Height = rows }, picture with { Y = bottom, Height = rows });
        }

        target.Store = store;
        skia.ResetContext();
        trimDue ??= Time.FrameCount + FramesToFreeAStillLife;
    }

    private void Keep(FrameBuffer drawn, RenderTexture target)
    {
        var store = targets[target];
        scene.Reset();
        drawn.CopyTo(store.Buffer, drawn.Area, drawn.Area);
        target.Store = store;
    }

    private FrameBuffer ScratchFor(RenderTexture target)
    {
        var area = new PixelArea(0, 0, target.Width, target.Height);
        return scratch.TryGetValue(area, out var buffer) ? buffer : scratch[area] = FrameBuffer.Multisampled(gl, area.Width, area.Height);
    }
}
