using System.Runtime.InteropServices;

namespace Corlisk.Content;

/// <summary>Builds a flat-shaded mesh, shape by shape, in the current paint and the current frame.</summary>
/// <example><code>
/// var lamp = new MeshBuilder().Paint(iron).Lathe(8, (0.2f, 0), (0.06f, 0.4f), (0.05f, 3));
/// using (lamp.At(new(0, 3.2f, 0)))
///     lamp.Paint(amber, glow: 1).Box(default, new(0.25f, 0.4f, 0.25f), taper: 1.4f);
/// </code></example>
public sealed class MeshBuilder
{
    private readonly Runs vertices = new();
    private readonly List<int> indices = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private Color paint = Color.White;
    private float glow;
    private Skin skin;

    /// <summary>Leaves out bevels and gives round things six sides at most, for models that are seen from afar.</summary>
    public bool Coarse { get; init; }

    public Mesh Build() => new(vertices.ToArray(), [.. indices]);

    public MeshBuilder Paint(Color color, float glow = 0)
    {
        (paint, this.glow) = (color, glow);
        return this;
    }

    /// <summary>Hangs what follows on bones.</summary>
    public MeshBuilder On(Skin bones)
    {
        skin = bones;
        return this;
    }

    /// <summary>Moves, turns (by Euler degrees) and scales what follows, until the scope is disposed.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null) => At(position, Quaternion.Euler(euler), scale);

    /// <inheritdoc cref="At(Vector3, Vector3, Vector3?)"/>
    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var scope = new Scope(this, frame);
        frame = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position) * frame;
        return scope;
    }

    /// <summary>Mirrors what follows across x, until the scope is disposed.</summary>
    public Scope Mirrored() => At(default, Quaternion.Identity, new Vector3(-1, 1, 1));

    /// <summary>Builds something, then its mirror image across x.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> build)
    {
        build(this);
        using (Mirrored())
            build(this);

        return this;
    }

    /// <summary>Adds a finished mesh with its own colours.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var placed = Mesh.Merge([(mesh, frame)]);
        foreach (var index in placed.Indices)
            indices.Add(vertices.Count + index);

        foreach (var vertex in placed.Vertices)
            vertices.Add(Skinned(vertex, skin));

        return this;
    }

    /// <summary>One convex face, seen from the side from which its corners run clockwise.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        Span<Corner> skinned = stackalloc Corner[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            skinned[i] = new Corner(corners[i], skin);

        AddFace(skinned);
        return this;
    }

    /// <summary>An upright rectangle that faces -z: a pane, a poster, a stripe.</summary>
    public MeshBuilder Quad(Vector3 centre, Vector2 size)
    {
        Vector3 right = new(size.X / 2, 0, 0), up = new(0, size.Y / 2, 0);
        return Face(centre - right - up, centre - right + up, centre + right + up, centre + right - up);
    }

    /// <summary>A box of 12 triangles, or 44 when its edges are bevelled. Its top is <paramref name="taper"/> times its bottom.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0, float taper = 1)
    {
        var half = size / 2;
        bevel = Coarse ? 0 : bevel;
        return bevel > 0
            ? Hull([Level(-half.Y, bevel), Level(bevel - half.Y, 0), Level(half.Y - bevel, 0), Level(half.Y, bevel)])
            : Hull([Level(-half.Y, 0), Level(half.Y, 0)]);

        Vector3[] Level(float y, float inset)
        {
            var scale = float.Lerp(1, taper, y / size.Y + 0.5f);
            var (x, z) = (half.X * scale - inset, half.Z * scale - inset);
            var (cutX, cutZ) = (x + inset - bevel, z + inset - bevel);
            Vector2[] corners = [new(x, -cutZ), new(x, cutZ), new(cutX, z), new(-cutX, z)];
            return [.. corners.Concat(corners.Select(corner => -corner)).Select(corner => centre + new Vector3(corner.X, y, corner.Y))];
        }
    }

    /// <summary>A solid through rings of one <see cref="Section"/>, given from the bottom up, closed at both ends.</summary>
    public MeshBuilder Loft(Vector2[] section, params Ring[] rings) => Bridge(
        [.. rings.Select(ring => (Array.ConvertAll(section, point => new Corner(PointOf(ring, point), ring.Skin ?? skin)), ring.Color))]);

    /// <summary>A solid through loops of equally many points, given from the bottom up, each running from +x toward +z.</summary>
    public MeshBuilder Hull(IEnumerable<Vector3[]> loops) =>
        Bridge([.. loops.Select(loop => (Array.ConvertAll(loop, point => new Corner(point, skin)), (Color?)null))]);

    /// <summary>Turns a profile, given from the bottom up along the outside, about the y axis.</summary>
    public MeshBuilder Lathe(int sides, params (float Radius, float Y)[] profile) => Loft(
        Section.Round(Coarse ? Math.Min(6, sides) : sides),
        Array.ConvertAll(profile, point => new Ring(point.Y, point.Radius, point.Radius)));

    /// <summary>A cylinder between two points; with an end radius, a cone.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 6, float? endRadius = null)
    {
        using (At(from, Quaternion.FromTo(Vector3.UnitY, to - from)))
            return Lathe(sides, (radius, 0), (endRadius ?? radius, Vector3.Distance(from, to)));
    }

    public MeshBuilder Ball(Vector3 centre, float radius, int sides = 8) => Ball(centre, new Vector3(radius), sides);

    public MeshBuilder Ball(Vector3 centre, Vector3 radii, int sides = 8)
    {
        var bands = Math.Max(2, sides / 2);
        var profile = Enumerable.Range(0, bands + 1).Select(i => float.SinCosPi((float)i / bands)).Select(a => (a.SinPi, -a.CosPi));
        using (At(centre, scale: radii))
            return Lathe(sides, [.. profile]);
    }

    /// <summary>A slab with an outline in x and y, concave or not, that reaches half its depth either way along z.</summary>
    public MeshBuilder Extrude(float depth, float bevel, params (float X, float Y)[] outline)
    {
        bevel = Coarse ? 0 : bevel;
        var edge = FlatShape.Anticlockwise(Array.ConvertAll(outline, corner => new Vector2(corner.X, corner.Y)));
        var face = FlatShape.Inset(edge, bevel);
        Corner[] back = Level(face, -depth / 2), front = Level(face, depth / 2);
        Corner[] backEdge = Level(edge, bevel - depth / 2), frontEdge = Level(edge, depth / 2 - bevel);
        AddBand(front, frontEdge);
        AddBand(frontEdge, backEdge);
        AddBand(backEdge, back);
        foreach (var (a, b, c) in FlatShape.Triangles(face))
        {
            AddFace([front[a], front[b], front[c]]);
            AddFace([back[c], back[b], back[a]]);
        }

        return this;

        Corner[] Level(Vector2[] corners, float z) => Array.ConvertAll(corners, corner => new Corner(new Vector3(corner, z), skin));
    }

    /// <summary>A slab with a side view in z and y, such as a gun's stock or a car's body, centred across x.</summary>
    public MeshBuilder Profile(float width, float bevel, params (float Z, float Y)[] outline)
    {
        using (At(default, new Vector3(0, -90, 0)))
            return Extrude(width, bevel, outline);
    }

    private static Vector3 PointOf(Ring ring, Vector2 point) =>
        new(ring.X + point.X * ring.HalfWidth, ring.Y, ring.Z + point.Y * ring.HalfDepth);

    private static Vertex Skinned(Vertex vertex, Skin bones) =>
        vertex with { Bone = bones.Bone, SecondBone = bones.SecondBone, SecondWeight = bones.SecondWeight };

    private MeshBuilder Bridge((Corner[] Corners, Color? Color)[] loops)
    {
        var before = paint;
        paint = loops[0].Color ?? paint;
        AddFace(loops[0].Corners);
        for (var i = 1; i < loops.Length; i++)
        {
            AddBand(loops[i - 1].Corners, loops[i].Corners);
            paint = loops[i].Color ?? paint;
        }

        AddFace([.. Enumerable.Reverse(loops[^1].Corners)]);
        paint = before;
        return this;
    }

    private void AddBand(Corner[] lower, Corner[] upper)
    {
        for (int i = lower.Length - 1, next = 0; next < lower.Length; i = next++)
            AddFace([lower[i], upper[i], upper[next], lower[next]]);
    }

    /// <summary>Repeated corners count once, and a face without area is left out: that is how tips and sharp edges come about.</summary>
    private void AddFace(ReadOnlySpan<Corner> corners)
    {
        Span<Corner> placed = stackalloc Corner[corners.Length];
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            if (Vector3.DistanceSquared(corners[i].Position, corners[(i + 1) % corners.Length].Position) > 1e-10f)
                placed[count++] = corners[i] with { Position = Vector3.Transform(corners[i].Position, frame) };
        }

        if (frame.GetDeterminant() < 0)
            placed[..count].Reverse();

        var normal = Vector3.Zero;
        for (var i = 2; i < count; i++)
            normal += Vector3.Cross(placed[i - 1].Position - placed[0].Position, placed[i].Position - placed[0].Position);

        if (normal.Length() > 1e-8f)
            AddFan(placed[..count], Vector3.Normalize(normal));
    }

    private void AddFan(ReadOnlySpan<Corner> corners, Vector3 normal)
    {
        for (var i = 2; i < corners.Length; i++)
            indices.AddRange(vertices.Count, vertices.Count + i - 1, vertices.Count + i);

        foreach (var corner in corners)
            vertices.Add(Skinned(new Vertex(corner.Position, normal, paint) { Glow = glow }, corner.Skin));
    }

    /// <summary>Gives the builder its earlier frame back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 earlier) : IDisposable
    {
        public void Dispose() => builder.frame = earlier;
    }

    private readonly record struct Corner(Vector3 Position, Skin Skin);

    /// <summary>
    /// Vertices kept in runs too short for the large-object heap. A single list that doubles as a big model grows leaves arrays
    /// of 100 and 200 kB behind it, and a few of those start a full collection of the whole heap.
    /// </summary>
    private sealed class Runs
    {
        /// <summary>About 50 kB of vertices, under the size at which an array goes to the large-object heap.</summary>
        private const int Length = 1024;

        private readonly List<List<Vertex>> runs = [[]];

        public int Count => (runs.Count - 1) * Length + runs[^1].Count;

        public void Add(Vertex vertex)
        {
            if (runs[^1].Count == Length)
                runs.Add(new List<Vertex>(Length));
            runs[^1].Add(vertex);
        }

        public Vertex[] ToArray()
        {
            var all = new Vertex[Count];
            var at = 0;
            foreach (var run in runs)
            {
                CollectionsMarshal.AsSpan(run).CopyTo(all.AsSpan(at));
                at += run.Count;
            }

            return all;
        }
    }
}
