using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Draws what one camera sees.</summary>
internal sealed class SceneRenderer(GL gl)
{
    /// <summary>
    /// The variants that a fight needs, those for its effects first. Scenery that fades in or out at its draw distance is drawn as
    /// see-through, and in the sun's map still shadowed: a street that a chase lays ahead did so in the midst of a fight.
    /// </summary>
    private static readonly Shading[] fightShading =
    [
        Shading.Transparent, Shading.Additive, Shading.Plain, Shading.Skinned, Shading.Backdrop | Shading.Transparent,
        Shading.Shadowed, Shading.Shadowed | Shading.Softened, Shading.Skinned | Shading.Shadowed,
        Shading.Skinned | Shading.Shadowed | Shading.Softened, Shading.Depth, Shading.Skinned | Shading.Depth,
        Shading.Shadowed | Shading.Transparent,
    ];

    /// <summary>The parts that the view's opaque surfaces are handed to the driver in.</summary>
    private const int OpaqueParts = 3;

    private static readonly Mesh nothing = new([new Vertex(default, Vector3.Up, default)], [0, 0, 0]);

    private readonly MeshPainter painter = new(gl);
    private readonly VisibleSet visible = new();
    private ShadowMap? shadows;

    /// <summary>Whether the shadow maps were drawn or read since <see cref="ForgetUnusedShadows"/> last looked.</summary>
    private bool shadowsUsed;
    private ShaderProgram? sky;
    private int primed;

    /// <summary>How the camera last gathered for sees the world, and the sun's map that it reads its shadows from.</summary>
    private ViewBlock view;

    private ShadowMap? shining;

    /// <summary>Undoes whatever state Skia left behind: any call into it may change some.</summary>
    public void Reset()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.CullFace(TriangleFace.Back);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.BindSampler(0, 0);
        gl.BindSampler(1, 0);
        painter.Forget();
        SetBlended(false);
    }

    /// <summary>
    /// Frees the shadow maps, some 25 MB that a screen without a sun would keep: a new scene's first frame of shadows draws all
    /// the scenery afresh anyway.
    /// </summary>
    public void ForgetShadows()
    {
        shadows?.Dispose();
        shadows = null;
    }

    /// <summary>
    /// Frees the shadow maps if nothing drew or read them since the last call, once a frame: a frame in which no camera is in the
    /// sun, as when the loading poster covers a level that is leaving, would otherwise hold them beside the poster's bitmaps.
    /// </summary>
    public void ForgetUnusedShadows()
    {
        if (!shadowsUsed)
            ForgetShadows();

        shadowsUsed = false;
    }

    /// <summary>
    /// Makes the coarse forms of a scene's meshes, those of objects not yet shown too, as a car that waits for its wave: made when
    /// each is first seen far away, they came in the midst of a fight.
    /// </summary>
    /// <returns>
    /// How many meshes the scene's renderers and its sky's backdrop show, each of which its first frame in view copies to the device.
    /// </returns>
    public int Prepare(Scene scene)
    {
        var shown = new HashSet<Mesh>(ReferenceEqualityComparer.Instance);
        foreach (var root in scene.Roots)
        {
            foreach (var renderer in root.FindAllInChildren<MeshRenderer>(includeInactive: true))
            {
                painter.Prepare(renderer);
                if (renderer.mesh is { } mesh)
                    shown.Add(mesh);
            }
        }

        return shown.Count + (Atmosphere.Current?.backdrop.Length ?? 0);
    }

    /// <summary>
    /// Copies to the device, before a frame draws anything, the meshes of the renderers that are shown, those that the scene's
    /// start made among them, as the road that a chase lays. Made as each is first drawn, in a level's first frame, each copy
    /// had the game wait for the driver to take in all that the frame had handed it before, the sun's fresh map among it: some
    /// 30 ms of that frame. Those that are not shown yet, as the cars of later waves, are copied when first seen. So is the sky's
    /// backdrop, which is drawn behind everything else.
    /// </summary>
    public void Upload()
    {
        foreach (var renderer in Renderer.All)
        {
            if (renderer is MeshRenderer shown)
                painter.Upload(shown);
        }

        foreach (var piece in Atmosphere.Current?.backdrop ?? [])
            painter.Upload(piece);
    }

    /// <summary>
    /// Makes the sky's program, and draws nothing with it: only a scene with a sky needs it, and made in the first frame of one,
    /// behind the sun's fresh map, it had that frame wait for the driver to take in all that it had been handed, then compile.
    /// </summary>
    public void PrimeSky(FrameBuffer buffer)
    {
        if (sky is not null)
            return;

        buffer.Bind(buffer.Area);
        painter.SetView(default);
        SetBlended(false);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, 0, 0);
        CoverWithSky();
        gl.Disable(EnableCap.ScissorTest);

        // Depth writes are left on, as every draw leaves them: a buffer is cleared of its depth only while they are.
        SetBlended(false);
    }

    /// <summary>Draws, after a frame, what the next frames' shadows will need.</summary>
    public void DrawAhead() => shadows?.DrawAhead();

    /// <summary>
    /// Finds what a camera sees, and brings the sun's map up to date for it, before it is drawn. False when that is only a plain
    /// colour.
    /// </summary>
    /// <remarks>
    /// The map is handed over before the meshes in view are found: the driver's thread then places the movers' shadows while
    /// this one looks for what the camera sees, rather than waiting for it. The shapes go first of all, as their copy to the
    /// device waits for the driver to take in all that it was handed before.
    /// </remarks>
    public bool Gather(Camera camera)
    {
        var viewpoint = ViewpointOf(camera);
        visible.GatherShapes(camera, viewpoint);

        // What was drawn since the last camera, as the smoother's passes, set state behind the painter's back.
        painter.Forget();
        painter.Stream(visible.Shapes);
        view = new ViewBlock(camera.ViewProjection, viewpoint);
        if (AtmosphereOf(camera) is { } atmosphere)
            view.Take(atmosphere);

        shining = Shine(camera, ref view);
        visible.Gather(camera, viewpoint);
        return !visible.IsEmpty || AtmosphereOf(camera) is not null || DebugLines.Lines.Count > 0;
    }

    /// <summary>Draws what a camera sees, as <see cref="Gather"/> last found it.</summary>
    public void Draw(Camera camera, FrameBuffer buffer, PixelArea area)
    {
        var atmosphere = AtmosphereOf(camera);
        var shadowMap = shining;
        Clear(buffer, area, camera.background ?? view.FogColor.WithAlpha(1));

        // A shadow map's buffers, made on the way, bind pictures of their own.
        painter.Forget();
        painter.SetView(view);
        visible.OrderOpaque(shadowMap);
        DrawOpaque(atmosphere?.foregroundLight ?? Color.White);
        if (atmosphere is not null)
            DrawSky(atmosphere, camera);

        DrawBlended(shadowMap);
        DrawDebugLines(camera);
        SetBlended(false);
    }

    /// <summary>Draws the rows of a still life's picture that a buffer of its width holds, from a row of the picture up.</summary>
    public void Draw(StillLife still, FrameBuffer buffer, PixelArea picture, int bottom)
    {
        painter.Forget();
        Clear(buffer, buffer.Area, default);
        var framing = still.Framing((float)picture.Width / picture.Height);
        var rows = buffer.Area.Height;
        if (rows != picture.Height || bottom != 0)
        {
            // Stretches the picture's height over the buffer's rows, and moves the rows wanted onto them.
            framing *= Matrix4x4.CreateTranslation(0, 1, 0) * Matrix4x4.CreateScale(1, (float)picture.Height / rows, 1)
                * Matrix4x4.CreateTranslation(0, -1 - 2f * bottom / rows, 0);
        }

        painter.SetView(new ViewBlock(framing, new Viewpoint(Vector3.Zero, Quaternion.Identity)));
        painter.Draw(still.Mesh, Matrix4x4.CreateFromQuaternion(still.Turn), Shading.Plain);
    }

    /// <summary>
    /// Draws nothing with one more of a fight's shaders. A driver finishes a shader when it first draws with it, and one a frame
    /// goes unnoticed where all at once would hold up a level or its first shot.
    /// </summary>
    /// <returns>False once every shader is primed.</returns>
    public bool PrimeNext(FrameBuffer buffer)
    {
        if (primed == fightShading.Length)
            return false;

        var shading = fightShading[primed++];
        (shadows ??= new ShadowMap(gl, painter)).Bind(asTarget: shading.HasFlag(Shading.Depth));
        shadowsUsed = true;
        if (!shading.HasFlag(Shading.Depth))
            buffer.Bind(buffer.Area);

        painter.SetView(default);
        SetBlended((shading & (Shading.Transparent | Shading.Additive)) != 0);
        painter.Draw(nothing, Matrix4x4.Identity, shading);
        SetBlended(false);
        return true;
    }

    /// <summary>Binds an area of a buffer and wipes it.</summary>
    public void Clear(FrameBuffer buffer, PixelArea area, Color color, bool withDepth = true)
    {
        buffer.Bind(area);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | (withDepth ? ClearBufferMask.DepthBufferBit : 0));
        gl.Disable(EnableCap.ScissorTest);
    }

    private static Viewpoint ViewpointOf(Camera camera) => new(camera.Transform.Position, camera.Transform.Rotation);

    private static Atmosphere? AtmosphereOf(Camera camera) => camera.background is null ? Atmosphere.Current : null;

    private ShadowMap? Shine(Camera camera, ref ViewBlock view)
    {
        if (Light.For(camera) is not { } light)
            return null;

        view.Take(light);
        if (!light.castsShadows)
            return null;

        (shadows ??= new ShadowMap(gl, painter)).Draw(camera, light, ref view);
        shadowsUsed = true;
        return shadows;
    }

    /// <summary>
    /// Hands the device the opaque surfaces in a few parts, each flushed as soon as it is queued: a driver on the processor
    /// fills only what was flushed, and its threads, done with the movers' shadows, sat idle while the thread that takes the
    /// calls placed the whole view. Each flushed part is filled apart, on as few of the threads as it has tiles of the screen,
    /// so that many small ones cost more than they win: flushed in parts of 2,000 triangles, the frame's median was some 11 %
    /// longer.
    /// </summary>
    private void DrawOpaque(Color foregroundLight)
    {
        var entries = visible.Opaque;
        for (var i = 0; i < entries.Length; i++)
        {
            if (i > 0 && i * OpaqueParts / entries.Length != (i - 1) * OpaqueParts / entries.Length)
                gl.Flush();

            var entry = entries[i];
            var renderer = entry.Renderer;
            var light = renderer.isStatic || renderer.material.Glow >= 1 ? Color.White : foregroundLight;
            painter.DrawSurface(renderer, entry.Lighting, light, entry.Coarseness);
            if (renderer.Outline is { IsRunning: true, width: > 0 } outline)
                painter.DrawOutline(renderer, outline, entry.Coarseness);
        }

        painter.Draw(visible.Shapes, Blend.Opaque);
    }

    private void DrawSky(Atmosphere atmosphere, Camera camera)
    {
        CoverWithSky();
        SetBlended(true);
        var turn = Matrix4x4.CreateRotationY(atmosphere.sky.GetFloat(Atmosphere.Rotation) * Maths.DegToRad);
        var frustum = new Frustum(turn * Matrix4x4.CreateTranslation(camera.Transform.Position) * camera.ViewProjection);
        foreach (var piece in atmosphere.backdrop)
        {
            if (frustum.Touches(piece.Bounds))
                painter.Draw(piece, turn, Shading.Backdrop | Shading.Transparent);
        }
    }

    /// <summary>Covers the view with the sky behind everything, making its program the first time.</summary>
    private void CoverWithSky()
    {
        (sky ??= new ShaderProgram(gl, "Sky", [])).Use();
        painter.SetDepthWrites(false);
        gl.Enable(EnableCap.ClipDistance0);
        sky.CoverView();
        gl.Disable(EnableCap.ClipDistance0);
        painter.Forget();
    }

    private void DrawBlended(ShadowMap? shadowMap)
    {
        SetBlended(true);
        foreach (var entry in visible.Blended)
        {
            // A solid that fades into the distance still hides its own far side.
            painter.SetDepthWrites(entry.Renderer.material.Blend == Blend.Opaque);
            var lighting = shadowMap?.ShadingFor(entry) ?? Shading.Plain;
            painter.DrawSurface(entry.Renderer, lighting, Color.White.WithAlpha(entry.Presence), entry.Coarseness);
        }

        painter.SetDepthWrites(false);
        painter.Draw(visible.Shapes, Blend.Alpha);
        painter.Draw(visible.Shapes, Blend.Additive);
    }

    private void DrawDebugLines(Camera camera)
    {
        visible.Shapes.Clear();
        DebugLines.Emit(visible.Shapes, ViewpointOf(camera), depthTest: false);
        painter.Stream(visible.Shapes);
        painter.SetDepthTest(false);
        painter.Draw(visible.Shapes, Blend.Alpha);
    }

    private void SetBlended(bool blended)
    {
        painter.SetDepthTest(true);
        painter.SetDepthWrites(!blended);
        painter.SetBlending(blended);
    }
}
