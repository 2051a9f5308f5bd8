using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Draws single meshes into whatever is bound, and keeps the device's copies of them.</summary>
internal sealed class MeshPainter(GL gl)
{
    /// <summary>
    /// Metres: the finest detail of each coarse form of a mesh, finest first. Finer forms, nearer by, took the middle out of a
    /// car's lamps and the eyes out of faces at 30 metres, where both still show.
    /// </summary>
    public static readonly float[] CoarseCells = [0.12f];

    /// <summary>A hat or a gun has few triangles to lose, and would vanish with them.</summary>
    private const int FewTriangles = 200;

    private static readonly SurfaceShader.Paint unpainted = new(Color.White);

    private static readonly Blend[] blends = Enum.GetValues<Blend>();

    /// <summary>Made once, so that finding a coarse form makes no delegate.</summary>
    private static readonly ConditionalWeakTable<Mesh, Task<Mesh>>.CreateValueCallback[] coarseners =
    [
        .. CoarseCells.Select(cell =>
            new ConditionalWeakTable<Mesh, Task<Mesh>>.CreateValueCallback(mesh => Task.Run(() => mesh.Coarsened(cell)))),
    ];

    private readonly SurfaceShader?[] shaders = new SurfaceShader?[2 * (int)Shading.Depth];
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh));
    private readonly GpuCache<Mesh, GpuMesh> grouped = new(mesh => new GpuMesh(gl, mesh, grouped: true));
    private readonly GpuCache<Mesh, GpuMesh> boned = new(mesh => new GpuMesh(gl, mesh, byBone: true));
    private readonly GpuCache<Mesh, GpuMesh> shells = new(mesh => new GpuMesh(gl, Smoothed(mesh)));
    private readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(gl, texture.Width, texture.Height));
    private readonly ConditionalWeakTable<Mesh, Task<Mesh>>[] coarsened =
        [.. CoarseCells.Select(_ => new ConditionalWeakTable<Mesh, Task<Mesh>>())];
    private readonly GpuMesh[] streams = [.. blends.Select(blend => new GpuMesh(gl, room: ShapeBatch.Reserved(blend)))];
    private readonly uint viewBuffer = gl.GenBuffer();
    private readonly Matrix4x4[] matrices = new Matrix4x4[SkinnedMeshRenderer.MaxBones];
    private readonly Vector3[] boneEyes = new Vector3[SkinnedMeshRenderer.MaxBones];
    private Vector3? eye;
    private Matrix4x4 viewProjection;

    // The device's state as last set here, so that a draw sets only what differs from the one before; null where it is not
    // known. Whatever else changes it (the interface's painting, the sky, the smoother) is followed by Forget.
    private SurfaceShader? inUse;
    private FrontFaceDirection? frontFace;
    private GpuTexture? picture;
    private bool? culling;
    private bool? blending;
    private bool? depthTest;
    private bool? depthWrites;

    /// <summary>Takes nothing for granted of the device's state, which something other than this painter has set.</summary>
    public void Forget()
    {
        (inUse, frontFace, picture) = (null, null, null);
        (culling, blending, depthTest, depthWrites) = (null, null, null, null);
    }

    /// <summary>Mixes what is drawn with what is behind it by each shader's blend, or else covers it.</summary>
    public void SetBlending(bool on) => Switch(EnableCap.Blend, ref blending, on);

    public void SetDepthTest(bool on) => Switch(EnableCap.DepthTest, ref depthTest, on);

    public void SetDepthWrites(bool on)
    {
        if (depthWrites == on)
            return;

        depthWrites = on;
        gl.DepthMask(on);
    }

    /// <summary>The variant of the surface shader that draws a renderer, as lit by the sun's shadows or not.</summary>
    /// <param name="light">Its alpha, below 1, fades an opaque surface.</param>
    public static Shading VariantOf(MeshRenderer renderer, Shading lighting, Color light)
    {
        var material = renderer.material;
        var blend = material.Blend == Blend.Opaque && light.A < 1 ? Blend.Alpha : material.Blend;
        var shading = ShadingOf(blend) | (material.Glow < 1 ? lighting : Shading.Plain);
        if (material.Texture is not null)
            shading |= Shading.Textured;
        if (renderer is SkinnedMeshRenderer { bones.Length: > 0 })
            shading |= Shading.Skinned;

        return shading;
    }

    public void SetView(in ViewBlock view)
    {
        // Without perspective, where the eye is says nothing about which faces it sees.
        eye = view.ViewProjection.M44 == 1 && view.ViewProjection.M34 == 0 ? null : view.Eye.AsVector3();
        viewProjection = view.ViewProjection;
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.ViewBinding, viewBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewBlock>(in view), BufferUsageARB.StreamDraw);
    }

    /// <param name="light">Multiplies its colours; an alpha below 1 fades it.</param>
    /// <param name="coarseness">Which of the mesh's coarse forms to draw, from 1; 0 for the mesh as made.</param>
    public void DrawSurface(MeshRenderer renderer, Shading lighting, Color light, int coarseness)
    {
        // A piece of street that turns a corner fills little of its box in the world, and pieces reach behind the camera.
        var pieces = eye is null ? null : GroupedFor(renderer)?[MeshOf(renderer, coarseness)];
        if (pieces is not null && !Choose(pieces, renderer, eye!.Value))
            return;

        var material = renderer.material;
        if (material.Texture is { } texture)
            Show(texture);

        var tint = material.FinalColor * renderer.tint * light;
        Place(renderer, VariantOf(renderer, lighting, light), new(tint, material.Glow, Tiling: material.Tiling), material.TwoSided);
        if (pieces is not null)
            pieces.DrawChosen();
        else
            meshes[MeshOf(renderer, coarseness)].Draw();
    }

    public void DrawOutline(MeshRenderer renderer, Outline outline, int coarseness)
    {
        Place(renderer, Shading.Outline, new(outline.color, OutlineWidth: outline.width), twoSided: false);
        shells[MeshOf(renderer, coarseness)].Draw();
    }

    /// <summary>Scenery casts from both sides, since the walls that nobody sees are left out of it.</summary>
    /// <param name="coarseness">That of the mesh in view, so that what casts is what is seen.</param>
    public void DrawDepth(MeshRenderer renderer, int coarseness)
    {
        Place(renderer, Shading.Depth, unpainted, renderer.isStatic || renderer.material.TwoSided);
        (GroupedFor(renderer) ?? meshes)[MeshOf(renderer, coarseness)].Draw(inView: false);
    }

    /// <summary>
    /// Scenery as the sun sees it through a view, such as a band of its map: only the patches of the mesh that lie in the view,
    /// which are all that it could draw there.
    /// </summary>
    public void DrawDepth(MeshRenderer renderer, in Matrix4x4 view)
    {
        var pieces = GroupedFor(renderer)?[renderer.mesh!];
        if (pieces is not null && !pieces.Choose(new Frustum(renderer.Transform.LocalToWorld * view)))
            return;

        Place(renderer, Shading.Depth, unpainted, twoSided: true);
        if (pieces is not null)
            pieces.DrawChosen(inView: false);
        else
            meshes[renderer.mesh!].Draw(inView: false);
    }

    public void Draw(Mesh mesh, Matrix4x4 matrix, Shading shading)
    {
        Use(shading, [matrix], unpainted, twoSided: false);
        meshes[mesh].Draw();
    }

    /// <summary>
    /// Hands the device a batch's shapes of each blend, for <see cref="Draw(ShapeBatch, Blend)"/>. Done before the meshes are drawn,
    /// while the driver has little in hand: a driver on a thread of its own queues only so much, and with the meshes ahead of
    /// them in its queue, the shapes had this thread wait for most of the scene to be drawn.
    /// </summary>
    public void Stream(ShapeBatch batch)
    {
        foreach (var blend in blends)
        {
            if (!batch[blend].IsEmpty)
                streams[(int)blend].Stream(batch[blend]);
        }
    }

    /// <summary>Draws a batch's shapes of one blend, as they were when it was last streamed.</summary>
    public void Draw(ShapeBatch batch, Blend blend)
    {
        if (batch[blend].IsEmpty)
            return;

        Use(ShadingOf(blend), [Matrix4x4.Identity], unpainted, twoSided: blend != Blend.Opaque);
        streams[(int)blend].Draw();
    }

    /// <summary>
    /// Where the device's copy of a renderer's meshes is kept: one whose triangles are sided leaves out by groups those that
    /// have their backs to the camera, a skinned one by the groups of each bone.
    /// </summary>
    private GpuCache<Mesh, GpuMesh>? GroupedFor(MeshRenderer renderer) => renderer switch
    {
        { material.TwoSided: true } => null,
        SkinnedMeshRenderer { bones.Length: > 0 } => boned,
        SkinnedMeshRenderer => null,
        _ => grouped,
    };

    /// <summary>Picks the groups of a renderer's mesh that may be seen from an eye in the world.</summary>
    private bool Choose(GpuMesh pieces, MeshRenderer renderer, Vector3 eye)
    {
        var place = renderer.Transform;
        if (renderer is not SkinnedMeshRenderer skinned)
            return pieces.Choose(place.InverseTransformPoint(eye), new Frustum(place.LocalToWorld * viewProjection));

        var count = skinned.bones.Length;
        for (var bone = 0; bone < count; bone++)
        {
            var isPlaced = Matrix4x4.Invert(skinned.BoneMatrix(bone), out var toBone);
            boneEyes[bone] = isPlaced ? Vector3.Transform(eye, toBone) : new Vector3(float.NaN);
        }

        return pieces.Choose(boneEyes.AsSpan(0, count));
    }

    private static Shading ShadingOf(Blend blend) => blend switch
    {
        Blend.Alpha => Shading.Transparent,
        Blend.Additive => Shading.Additive,
        _ => Shading.Plain,
    };

    /// <summary>The mesh with one normal for each place, so that its faces stay joined when it swells.</summary>
    private static Mesh Smoothed(Mesh mesh)
    {
        var vertices = mesh.Vertices.ToArray();
        var normals = vertices.AggregateBy(vertex => vertex.Position, Vector3.Zero, (sum, vertex) => sum + vertex.Normal).ToDictionary();
        foreach (ref var vertex in vertices.AsSpan())
            vertex.Normal = normals[vertex.Position] + vertex.Normal * 0.01f;

        return new Mesh(vertices, [.. mesh.Indices]);
    }

    /// <summary>
    /// Makes the device's copies of a renderer's mesh that its first frames in view and in the sun's map draw: the mesh as made,
    /// and its coarse form where that is made already. For a scene that is about to be shown, while the driver has little queued.
    /// </summary>
    public void Upload(MeshRenderer renderer)
    {
        if (renderer.mesh is not { TriangleCount: > 0 } mesh)
            return;

        var copies = GroupedFor(renderer) ?? meshes;
        _ = copies[mesh];
        for (var coarseness = 1; coarseness <= CoarseCells.Length; coarseness++)
        {
            if (MeshOf(renderer, coarseness) is var coarse && coarse != mesh)
                _ = copies[coarse];
        }
    }

    /// <summary>Makes the device's copy of a mesh that is drawn as it is made, as a sky's backdrop.</summary>
    public void Upload(Mesh mesh) => _ = meshes[mesh];

    /// <summary>Starts making ahead the coarse forms that a renderer will want once it is far away.</summary>
    public void Prepare(MeshRenderer renderer)
    {
        for (var coarseness = 1; coarseness <= CoarseCells.Length; coarseness++)
            MeshOf(renderer, coarseness);
    }

    /// <summary>
    /// Scenery has no coarse form: it leaves out its own small parts. A coarse form not made ahead is made on another thread, and
    /// the mesh as made stands in for it until then: a frame or two of more detail than needed is never seen.
    /// </summary>
    private Mesh MeshOf(MeshRenderer renderer, int coarseness)
    {
        if (coarseness == 0 || renderer is not { isStatic: false, mesh.TriangleCount: > FewTriangles })
            return renderer.mesh!;

        var coarse = coarsened[coarseness - 1].GetValue(renderer.mesh, coarseners[coarseness - 1]);
        return coarse.IsCompletedSuccessfully ? coarse.Result : renderer.mesh;
    }

    private void Place(MeshRenderer renderer, Shading shading, in SurfaceShader.Paint paint, bool twoSided)
    {
        if (renderer is not SkinnedMeshRenderer { bones.Length: > 0 and var count } skinned)
        {
            Use(shading, [renderer.Transform.LocalToWorld], paint, twoSided);
            return;
        }

        for (var bone = 0; bone < count; bone++)
            matrices[bone] = skinned.BoneMatrix(bone);

        Use(shading | Shading.Skinned, matrices.AsSpan(0, count), paint, twoSided);
    }

    private void Use(Shading shading, ReadOnlySpan<Matrix4x4> placing, in SurfaceShader.Paint paint, bool twoSided)
    {
        var shader = shaders[(int)shading] ??= new SurfaceShader(gl, shading);
        if (shader != inUse)
        {
            shader.Use();
            inUse = shader;
        }

        shader.Place(placing, paint);
        var front = placing[0].GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW;
        if (front != frontFace)
        {
            gl.FrontFace(front);
            frontFace = front;
        }

        Switch(EnableCap.CullFace, ref culling, !twoSided);
    }

    /// <summary>Binds a texture's copy for the surface shader to read, with its pixels as they stand.</summary>
    private void Show(Texture texture)
    {
        var copy = textures[texture];
        if (copy == picture && !copy.IsBehind(texture))
            return;

        copy.Follow(texture);
        picture = copy;
    }

    private void Switch(EnableCap capability, ref bool? known, bool on)
    {
        if (known == on)
            return;

        known = on;
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
