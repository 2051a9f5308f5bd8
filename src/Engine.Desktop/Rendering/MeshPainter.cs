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
    private readonly GpuMesh stream = new(gl, room: ShapeBatch.MostReserved);
    private readonly uint viewBuffer = gl.GenBuffer();
    private readonly Matrix4x4[] matrices = new Matrix4x4[SkinnedMeshRenderer.MaxBones];
    private readonly Vector3[] boneEyes = new Vector3[SkinnedMeshRenderer.MaxBones];
    private Vector3? eye;
    private Matrix4x4 viewProjection;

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
        var blend = material.Blend == Blend.Opaque && light.A < 1 ? Blend.Alpha : material.Blend;
        var shading = ShadingOf(blend) | (material.Glow < 1 ? lighting : Shading.Plain);
        if (material.Texture is { } texture)
        {
            textures[texture].Follow(texture);
            shading |= Shading.Textured;
        }

        var tint = material.FinalColor * renderer.tint * light;
        Place(renderer, shading, new(tint, material.Glow, Tiling: material.Tiling), material.TwoSided);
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

    public void Draw(Mesh mesh, Matrix4x4 matrix, Shading shading)
    {
        Use(shading, [matrix], unpainted, twoSided: false);
        meshes[mesh].Draw();
    }

    public void Draw(ShapeBatch batch, Blend blend)
    {
        if (batch[blend].IsEmpty)
            return;

        Use(ShadingOf(blend), [Matrix4x4.Identity], unpainted, twoSided: blend != Blend.Opaque);
        stream.Stream(batch[blend]);
        stream.Draw();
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
        (shaders[(int)shading] ??= new SurfaceShader(gl, shading)).Use(placing, paint);
        gl.FrontFace(placing[0].GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (twoSided)
            gl.Disable(EnableCap.CullFace);
        else
            gl.Enable(EnableCap.CullFace);
    }
}
