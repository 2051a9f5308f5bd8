using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>The sun's view of the ground round the camera. Scenery is drawn into it once; only what moves is drawn each frame.</summary>
internal sealed class ShadowMap(GL gl, MeshPainter painter)
{
    public const int Size = 2048;

    // In shadow ranges: how far ahead of the camera the map is centred, and how far that point may stray before it is moved.
    private const float Lead = 0.4f;
    private const float Slack = 0.3f;
    private const float Depth = 2.5f;

    private const float SoftWithin = 6;

    /// <summary>A far hat or gun has no shadow that anyone would miss.</summary>
    private const float LeastSizePerMetre = 0.06f;

    private readonly FrameBuffer scenery = FrameBuffer.Depth(gl, Size);
    private readonly FrameBuffer whole = FrameBuffer.Depth(gl, Size);
    private Key drawn;
    private Matrix4x4 sunView;

    /// <summary>Brings the map up to date for a camera, and tells the view how to read it.</summary>
    public void Draw(Camera camera, Light light, ref ViewBlock view)
    {
        var range = light.shadowRange;
        var focus = camera.Transform.Position + camera.Transform.Forward * (range * Lead);
        var centre = Vector3.Distance(focus, drawn.Centre) < range * Slack ? drawn.Centre : focus;
        var wanted = new Key(centre, light.Transform.Rotation, range, SceneryHash(camera));

        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2);
        if (wanted != drawn)
            DrawScenery(camera, drawn = wanted with { Centre = focus });

        DrawMovers(camera);
        gl.Disable(EnableCap.PolygonOffsetFill);

        Bind(asTarget: false);
        view.ToShadow = sunView * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        view.ToSun.W = 2 * range / Size;
    }

    /// <summary>Makes the map what is drawn into, or else what shaders read their shadows from.</summary>
    public void Bind(bool asTarget)
    {
        if (asTarget)
            whole.Bind(whole.Area);
        else
            whole.Texture!.Bind(SurfaceShader.ShadowUnit);
    }

    /// <summary>The cheapest way to shade something that will do: only close by can a shadow's edge be seen to be soft.</summary>
    public Shading ShadingFor(in VisibleSet.Entry entry) =>
        !entry.Renderer.receivesShadows || !new Frustum(sunView).Touches(entry.Box) ? Shading.Plain
        : entry.Distance < SoftWithin ? Shading.Shadowed | Shading.Softened
        : Shading.Shadowed;

    private static bool Casts(MeshRenderer renderer, Camera camera) =>
        renderer is { castsShadows: true, mesh: not null, material.Blend: Blend.Opaque } && camera.Sees(renderer.Owner);

    private static int SceneryHash(Camera camera)
    {
        var hash = 0;
        foreach (var renderer in Renderer.All)
        {
            if (renderer is MeshRenderer { isStatic: true } scenery && Casts(scenery, camera))
                hash += RuntimeHelpers.GetHashCode(renderer);
        }

        return hash;
    }

    /// <summary>The centre moves by whole texels, so that shadows do not crawl when the map does.</summary>
    private static Matrix4x4 SunView(in Key key)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(key.Sun));
        var texel = 2 * key.Range / Size;
        var centre = Vector3.Round(Vector3.Transform(key.Centre, turn) / texel) * texel;
        var lens = Projections.Orthographic(new Vector2(key.Range), -key.Range * Depth, key.Range * Depth);
        return turn * Matrix4x4.CreateTranslation(-centre) * lens;
    }

    private void DrawScenery(Camera camera, in Key key)
    {
        sunView = SunView(key);
        scenery.Bind(scenery.Area);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawCasters(camera, isStatic: true, new Frustum(sunView), margin: 0);
    }

    private void DrawMovers(Camera camera)
    {
        scenery.CopyTo(whole, scenery.Area, whole.Area, ClearBufferMask.DepthBufferBit);
        Bind(asTarget: true);
        DrawCasters(camera, isStatic: false, new Frustum(camera.ViewProjection), margin: 1.5f);
    }

    private void DrawCasters(Camera camera, bool isStatic, in Frustum near, float margin)
    {
        painter.SetView(new ViewBlock { ViewProjection = sunView });
        foreach (var renderer in Renderer.All)
        {
            if (renderer is not MeshRenderer caster || caster.isStatic != isStatic || !Casts(caster, camera))
                continue;

            var box = caster.Bounds;
            var isSpeck = box.Size.Length() < Vector3.Distance(box.Center, camera.Transform.Position) * LeastSizePerMetre;
            if (near.Touches(box.Grown(margin)) && (isStatic || !isSpeck))
                painter.DrawDepth(caster);
        }
    }

    private readonly record struct Key(Vector3 Centre, Quaternion Sun, float Range, int Scenery);
}
