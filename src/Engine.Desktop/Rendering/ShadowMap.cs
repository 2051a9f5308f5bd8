using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>The sun's view of the ground round the camera. Scenery is drawn into it once; only what moves is drawn each frame.</summary>
internal sealed class ShadowMap(GL gl, MeshPainter painter) : IDisposable
{
    public const int Size = 2048;

    // In shadow ranges: how far ahead of the camera the map is centred, and how far that point may stray before it is moved.
    private const float Lead = 0.4f;
    private const float Slack = 0.3f;
    private const float Depth = 2.5f;

    private const float SoftWithin = 6;

    /// <summary>A far hat or gun has no shadow that anyone would miss.</summary>
    private const float LeastSizePerMetre = 0.06f;

    /// <summary>A fresh map of the scenery is made a band a frame, beginning once the camera has gone this share of the way.</summary>
    private const float ReadyFrom = 0.6f;

    private const int Bands = 8;

    /// <summary>
    /// A fresh map is centred ahead by as far as the camera went in so many frames of late, but by less than a map being made may
    /// stray: a camera that goes steadily on, as in a chase, then goes nearly twice as far on each map. Turning, as in aiming,
    /// moves the camera itself hardly at all.
    /// </summary>
    private const float LeadFrames = 30;

    private const float MostLead = 0.8f * Slack * ReadyFrom;

    /// <summary>The share of each frame's step that the camera's steady motion takes in.</summary>
    private const float MotionTaken = 0.1f;

    /// <summary>Texels a side of the blocks in which movers' texels are taken back and kept.</summary>
    private const int Block = 16;

    /// <summary>
    /// The scenery's depths under the texels that movers were drawn on, which the next frame takes back. Made only once there is
    /// scenery: a map of movers alone, as a showroom's, takes their texels back by wiping them.
    /// </summary>
    private FrameBuffer? kept;

    /// <summary>The blocks of texels that movers were drawn on.</summary>
    private readonly TexelBlocks moved = new(Size, Block);

    /// <summary>
    /// The blocks of which <see cref="kept"/> holds the scenery's depths. They hold until the map is swapped, as nothing but movers
    /// is drawn on it before then, so a mover that stays where it was has nothing copied for it again.
    /// </summary>
    private readonly TexelBlocks keptBlocks = new(Size, Block);

    private readonly List<PixelArea> pieces = [];
    private readonly List<(MeshRenderer Caster, PixelArea Texels, int Coarseness)> movers = [];

    /// <summary>What shaders read: the scenery, with what moves drawn over it.</summary>
    private FrameBuffer whole = FrameBuffer.Depth(gl, Size);

    private FrameBuffer? spare;
    private Key drawn;
    private Key? readying;
    private int bandsDrawn;
    private Matrix4x4 sunView;

    /// <summary>The camera that the map was last brought up to date for, while a fresh map is being made for it.</summary>
    private Camera? readyingFor;

    /// <summary>Whether a band of the fresh map was drawn since the map was last brought up to date.</summary>
    private bool drewAhead;

    /// <summary>
    /// Whether the device was handed work between the last frame and this one, as a window does after each present: then the next
    /// band waits for that, rather than being drawn in the frame.
    /// </summary>
    private bool drawsAhead;

    /// <summary>The camera that the map was last drawn for, where it was, and how far it goes a frame of late.</summary>
    private (Camera? Camera, Vector3 Position, Vector3 Motion) followed;

    /// <summary>Brings the map up to date for a camera, and tells the view how to read it.</summary>
    public void Draw(Camera camera, Light light, ref ViewBlock view)
    {
        var range = light.shadowRange;
        var focus = camera.Transform.Position + camera.Transform.Forward * (range * Lead);
        Follow(camera, range);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2);
        KeepSceneryUp(camera, new Key(focus, light.Transform.Rotation, range, Scenery: 0, IsBare: false));
        DrawMovers(camera);
        gl.Disable(EnableCap.PolygonOffsetFill);

        Bind(asTarget: false);
        view.ToShadow = sunView * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        view.ToSun.W = 2 * range / Size;
    }

    /// <summary>
    /// Takes back the texels of the movers of the frame just shown, and draws the next band of the fresh map, between frames: the
    /// device has nothing else to do while the game works out the next frame, which then draws no band of its own unless the map
    /// cannot wait.
    /// </summary>
    public void DrawAhead()
    {
        drawsAhead = true;
        TakeBackMovers();
        if (readying is not { } next || readyingFor is not { } camera || drewAhead || bandsDrawn >= Bands)
            return;

        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2);
        DrawBands(camera, next, SunView(next), bandsDrawn++, 1);
        gl.Disable(EnableCap.PolygonOffsetFill);
        drewAhead = true;
    }

    public void Dispose()
    {
        whole.Dispose();
        kept?.Dispose();
        spare?.Dispose();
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

    private static bool IsSkinned(MeshRenderer renderer) => renderer is SkinnedMeshRenderer { bones.Length: > 0 };

    private static bool Casts(MeshRenderer renderer, Camera camera) =>
        renderer is { castsShadows: true, mesh: not null, material.Blend: Blend.Opaque } && camera.Sees(renderer.Owner);

    /// <summary>A key that tells apart the sets of scenery that a map of the sun's view would hold, and whether it holds any.</summary>
    private static Key Holding(Key key, Camera camera, in Matrix4x4 sunView)
    {
        var seen = new Frustum(sunView);
        var (hash, isBare) = (0, true);
        foreach (var renderer in Renderer.All)
        {
            if (renderer is MeshRenderer { isStatic: true } scenery && Casts(scenery, camera) && seen.Touches(scenery.Bounds))
                (hash, isBare) = (hash + RuntimeHelpers.GetHashCode(renderer), false);
        }

        return key with { Scenery = hash, IsBare = isBare };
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

    /// <summary>Whether a map made for one key serves another, with the camera within a share of the way that it may go.</summary>
    private static bool Serves(in Key made, in Key wanted, float share) =>
        made with { Centre = wanted.Centre } == wanted && Vector3.Distance(made.Centre, wanted.Centre) < wanted.Range * Slack * share;

    /// <summary>
    /// Drawing all the scenery from the sun takes several frames' worth of filling, which would be one long frame each time the
    /// camera has gone on. So the next map is drawn on the spare a band a frame, well before it is needed, and then swapped in:
    /// it holds no movers yet, so nothing need be copied or taken back.
    /// </summary>
    /// <remarks>
    /// A map is made anew at once only for a change in the scenery that it holds: the road that a chase lays far ahead, or hides
    /// far behind, waits for the map that will hold it.
    /// </remarks>
    private void KeepSceneryUp(Camera camera, Key wanted)
    {
        var (drawsAhead, drewAhead) = (this.drawsAhead, this.drewAhead);
        (this.drewAhead, this.drawsAhead, readyingFor) = (false, false, null);
        var stillDrawn = Holding(wanted, camera, sunView);
        if (Serves(drawn, stillDrawn, ReadyFrom))
            return;

        if (readying is not { } next || !Serves(next, Holding(wanted, camera, SunView(next)), ReadyFrom))
        {
            var ahead = wanted with { Centre = wanted.Centre + Ahead(wanted.Range) };
            next = Holding(ahead, camera, SunView(ahead));
            (readying, bandsDrawn) = (next, 0);
        }

        // Changed scenery, a turned sun or a camera that has leapt cannot wait: what is left is drawn at once. Else even the
        // first band is left to be drawn after the frame, where there is such a time: drawn in it, it doubled the frame's share.
        var canWait = Serves(drawn, stillDrawn, 1);
        var bands = !canWait ? Bands - bandsDrawn : drawsAhead ? 0 : 1;
        var nextView = SunView(next);
        if (bands > 0)
            DrawBands(camera, next, nextView, bandsDrawn, bands);

        bandsDrawn += bands;

        // The last band, drawn after the frame before, may still be being filled: swapped in now, the first copy of the map's
        // depths would have the driver wait for it in the midst of the frame. By the next frame it is done.
        if (bandsDrawn < Bands || (drewAhead && canWait))
        {
            readyingFor = camera;
            return;
        }

        if (next.IsBare)
            Wipe(whole, whole.Area);
        else
            (whole, spare) = (spare!, whole);

        (drawn, readying, sunView) = (next, null, nextView);
        moved.Clear();
        keptBlocks.Clear();
    }

    /// <summary>Keeps up with how far the camera goes a frame; a leap, or another camera, starts afresh.</summary>
    private void Follow(Camera camera, float range)
    {
        var position = camera.Transform.Position;
        var step = position - followed.Position;
        var isSteady = followed.Camera == camera && step.Length() < range * Slack;
        followed = (camera, position, isSteady ? followed.Motion + (step - followed.Motion) * MotionTaken : default);
    }

    /// <summary>How far ahead of where the camera looks a fresh map is centred.</summary>
    private Vector3 Ahead(float range)
    {
        var lead = followed.Motion * LeadFrames;
        var most = range * MostLead;
        return lead.Length() > most ? lead * (most / lead.Length()) : lead;
    }

    /// <summary>Draws bands of a fresh map on the spare; one with no scenery is only wiped once it is wanted, and needs no spare.</summary>
    private void DrawBands(Camera camera, in Key map, in Matrix4x4 view, int first, int count)
    {
        if (map.IsBare)
            return;

        // Both buffers that scenery needs are made before any band is handed over: making one asks the driver for names, which
        // would wait for the bands to be drawn.
        var (bottom, top) = (Size * first / Bands, Size * (first + count) / Bands);
        spare ??= FrameBuffer.Depth(gl, Size);
        kept ??= FrameBuffer.Depth(gl, Size);
        spare.Bind(spare.Area);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, bottom, Size, (uint)(top - bottom));
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // Stretches the bands over the whole height, so that what is wholly above or below them is left out.
        var (middle, stretch) = ((bottom + top) / (float)Size - 1, (float)Size / (top - bottom));
        var onBands = view * Matrix4x4.CreateTranslation(0, -middle, 0) * Matrix4x4.CreateScale(1, stretch, 1);
        DrawCasters(camera, view, isStatic: true, onBands, margin: 0);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Movers are drawn each on its own texels, over the scenery's depths, which are kept first: all of them before any mover is
    /// drawn, as movers' texels may overlap. Both the taking back and the keeping copy whole blocks, each block once, in as few
    /// pieces as cover them: each copy makes the driver wait for the map and then copy on one thread.
    /// </summary>
    private void DrawMovers(Camera camera)
    {
        TakeBackMovers();
        movers.Clear();
        DrawCasters(camera, sunView, isStatic: false, camera.ViewProjection, margin: 1.5f);
        foreach (var (_, texels, _) in movers)
            moved.Mark(texels);

        if (!drawn.IsBare)
        {
            moved.Cover(pieces, except: keptBlocks);
            kept ??= FrameBuffer.Depth(gl, Size);
            foreach (var piece in pieces)
                whole.CopyTo(kept, piece, piece, ClearBufferMask.DepthBufferBit);
        }

        keptBlocks.Mark(moved);
        Bind(asTarget: true);
        gl.Enable(EnableCap.ScissorTest);
        DrawMovers(skinned: false);
        DrawMovers(skinned: true);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Movers that one program draws come one after another: at each change of program the driver copies its state. Picked in two
    /// passes rather than sorted, as the sort's code for these entries was compiled only once a fight had many movers.
    /// </summary>
    private void DrawMovers(bool skinned)
    {
        foreach (var (caster, texels, coarseness) in movers)
        {
            if (IsSkinned(caster) != skinned)
                continue;

            gl.Scissor(texels.X, texels.Y, (uint)texels.Width, (uint)texels.Height);
            painter.DrawDepth(caster, coarseness);
        }
    }

    private void TakeBackMovers()
    {
        moved.Cover(pieces);
        foreach (var piece in pieces)
        {
            if (drawn.IsBare)
                Wipe(whole, piece);
            else
                kept!.CopyTo(whole, piece, piece, ClearBufferMask.DepthBufferBit);
        }

        moved.Clear();
    }

    /// <summary>Sets an area of a map to the farthest depth, as a map with nothing drawn on it holds.</summary>
    private void Wipe(FrameBuffer map, PixelArea area)
    {
        map.Bind(map.Area);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Draws the scenery, or else only finds the movers to be drawn and their texels.</summary>
    /// <param name="within">What is drawn or found lies in this view of the world, or near it by the margin.</param>
    private void DrawCasters(Camera camera, in Matrix4x4 view, bool isStatic, in Matrix4x4 within, float margin)
    {
        var near = new Frustum(within);
        painter.SetView(new ViewBlock { ViewProjection = view });
        var eye = camera.Transform.Position;
        var pixelsAtOneMetre = VisibleSet.PixelsAtOneMetre(camera);
        foreach (var renderer in Renderer.All)
        {
            if (renderer is not MeshRenderer caster || caster.isStatic != isStatic || !Casts(caster, camera))
                continue;

            var box = caster.Bounds;
            var isSpeck = box.Size.Length() < Vector3.Distance(box.Center, eye) * LeastSizePerMetre;
            if (!near.Touches(box.Grown(margin)))
                continue;

            if (isStatic)
                painter.DrawDepth(caster, within);
            else if (!isSpeck && TexelsUnder(box) is { } texels)
            {
                var distance = Vector3.Distance(eye, Vector3.Clamp(eye, box.Min, box.Max));
                movers.Add((caster, texels, VisibleSet.CoarsenessAt(distance, pixelsAtOneMetre)));
            }
        }
    }

    /// <summary>The texels under a box, with one to spare round them; null when the box misses the map.</summary>
    private PixelArea? TexelsUnder(in Bounds box)
    {
        var onMap = box.Transformed(sunView);
        var least = Vector2.Clamp((onMap.Min.AsVector2() * 0.5f + new Vector2(0.5f)) * Size - Vector2.One, Vector2.Zero, new(Size));
        var most = Vector2.Clamp((onMap.Max.AsVector2() * 0.5f + new Vector2(0.5f)) * Size + Vector2.One, Vector2.Zero, new(Size));
        var (x, y) = ((int)least.X, (int)least.Y);
        var area = new PixelArea(x, y, (int)MathF.Ceiling(most.X) - x, (int)MathF.Ceiling(most.Y) - y);
        return area.Width <= 0 || area.Height <= 0 ? null : area;
    }

    /// <param name="IsBare">Whether the map holds no scenery, only movers.</param>
    private readonly record struct Key(Vector3 Centre, Quaternion Sun, float Range, int Scenery, bool IsBare);
}
