using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>What one camera sees, in the order in which it is best drawn.</summary>
internal sealed class VisibleSet
{
    /// <summary>Degrees. The aiming view is no narrower, so nothing comes and goes as the hero takes aim.</summary>
    private const float UnzoomedView = 28;

    /// <summary>A mesh is drawn coarse once its finest detail would then cover fewer pixels than this.</summary>
    private const float CoarsePixels = 4.2f;

    /// <summary>
    /// The entries' own order, handed to each sort: sorting by the default order makes a delegate at every call where the runtime
    /// has no sorter of its own for the type, as in the program compiled ahead of time.
    /// </summary>
    private static readonly Comparison<Entry> inOrder = static (one, other) => one.CompareTo(other);

    private readonly List<Entry> opaque = [];
    private readonly List<Entry> blended = [];

    /// <summary>Ranks, by shader variant: that of the nearest entry drawn with each.</summary>
    private readonly float[] nearestOf = new float[2 * (int)Shading.Depth];

    private float pixelsAtOneMetre;

    /// <summary>In the order of <see cref="OrderOpaque"/>, once that has been called.</summary>
    public ReadOnlySpan<Entry> Opaque => CollectionsMarshal.AsSpan(opaque);

    /// <summary>Farthest first.</summary>
    public ReadOnlySpan<Entry> Blended => CollectionsMarshal.AsSpan(blended);

    public ShapeBatch Shapes { get; } = new();

    public bool IsEmpty => opaque.Count + blended.Count == 0 && Shapes.IsEmpty;

    /// <summary>Finds the shapes that a camera sees, as the effects' sparks and puffs, and the lines that debugging draws.</summary>
    public void GatherShapes(Camera camera, in Viewpoint viewpoint)
    {
        Shapes.Clear();
        foreach (var renderer in Renderer.All)
        {
            if (renderer is ShapeRenderer shape && camera.Sees(renderer.Owner))
                shape.Emit(Shapes, viewpoint);
        }

        DebugLines.Emit(Shapes, viewpoint, depthTest: true);
    }

    /// <summary>Finds the meshes that a camera sees.</summary>
    public void Gather(Camera camera, in Viewpoint viewpoint)
    {
        opaque.Clear();
        blended.Clear();
        var zoom = MathF.Max(1, UnzoomedView / camera.fieldOfView);
        pixelsAtOneMetre = PixelsAtOneMetre(camera);
        var frustum = new Frustum(camera.ViewProjection);
        foreach (var renderer in Renderer.All)
        {
            if (renderer is MeshRenderer { mesh.TriangleCount: > 0, Bounds: var box } meshRenderer && camera.Sees(renderer.Owner)
                && frustum.Touches(box))
                Add(meshRenderer, box, viewpoint.Position, zoom);
        }

        blended.Sort(inOrder);
    }

    /// <summary>
    /// Orders what is opaque by the shader variant that draws it and then by its picture, so that the device's state seldom
    /// changes; nearest first within a variant, and the variants by their nearest, so that hidden pixels are still seldom shaded.
    /// What moves goes before the scenery: it stands in front of the street under it, whose box holds the camera and so would
    /// otherwise come first, and in front of most of the houses round it.
    /// </summary>
    /// <param name="shadows">The map that the view reads its shadows from, brought up to date for this frame; null for none.</param>
    public void OrderOpaque(ShadowMap? shadows)
    {
        var entries = CollectionsMarshal.AsSpan(opaque);
        Array.Fill(nearestOf, float.PositiveInfinity);
        foreach (ref var entry in entries)
        {
            var lighting = shadows?.ShadingFor(entry) ?? Shading.Plain;
            var variant = MeshPainter.VariantOf(entry.Renderer, lighting, Color.White);
            var picture = entry.Renderer.material.Texture is { } texture ? RuntimeHelpers.GetHashCode(texture) : 0;
            entry = entry with { Lighting = lighting, Variant = variant, Picture = picture };
            nearestOf[(int)variant] = MathF.Min(nearestOf[(int)variant], entry.Rank);
        }

        foreach (ref var entry in entries)
            entry = entry with { Lead = nearestOf[(int)entry.Variant] };

        entries.Sort(inOrder);
    }

    private void Add(MeshRenderer renderer, in Bounds box, Vector3 eye, float zoom)
    {
        var distance = Vector3.Distance(eye, Vector3.Clamp(eye, box.Min, box.Max));
        var presence = renderer.PresenceAt(distance / zoom);
        if (presence <= 0)
            return;

        var farSide = Vector3.Distance(eye, box.Center) + box.Extents.Length();
        var coarseness = CoarsenessAt(distance, pixelsAtOneMetre);
        if (renderer.material.Blend == Blend.Opaque && presence == 1)
            opaque.Add(new Entry(renderer, box, distance, coarseness, presence, farSide));
        else
            blended.Add(new Entry(renderer, box, distance, coarseness, presence, -farSide));
    }

    /// <summary>How tall a metre is on the screen at a metre from a camera: infinite without perspective.</summary>
    internal static float PixelsAtOneMetre(Camera camera) =>
        camera.orthographicSize > 0 ? float.PositiveInfinity : camera.Projection.M22 * camera.PixelRect.Height / 2;

    /// <summary>
    /// The coarsest of <see cref="MeshPainter.CoarseCells"/> whose cell would cover fewer than <see cref="CoarsePixels"/> at a
    /// distance, counted from 1; 0 when even the finest would show.
    /// </summary>
    internal static int CoarsenessAt(float distance, float pixelsAtOneMetre)
    {
        var coarseness = MeshPainter.CoarseCells.Length;
        while (coarseness > 0 && MeshPainter.CoarseCells[coarseness - 1] * pixelsAtOneMetre >= CoarsePixels * distance)
            coarseness--;

        return coarseness;
    }

    /// <summary>
    /// A presence below 1 is that of something fading into the distance; a coarseness, that of its mesh's coarse form. The rest is
    /// known once the opaque are ordered.
    /// </summary>
    public readonly record struct Entry(
        MeshRenderer Renderer, Bounds Box, float Distance, int Coarseness, float Presence, float Rank) : IComparable<Entry>
    {
        /// <summary>How the sun's shadows fall on it.</summary>
        public Shading Lighting { get; init; }

        /// <summary>The shader variant that draws it.</summary>
        public Shading Variant { get; init; }

        /// <summary>Tells apart the textures that it may be drawn with: 0 for none.</summary>
        public int Picture { get; init; }

        /// <summary>The rank of the nearest entry of its variant.</summary>
        public float Lead { get; init; }

        public int CompareTo(Entry other)
        {
            var order = Renderer.isStatic.CompareTo(other.Renderer.isStatic);
            if (order == 0)
                order = Lead.CompareTo(other.Lead);
            if (order == 0)
                order = ((int)Variant).CompareTo((int)other.Variant);
            if (order == 0)
                order = Picture.CompareTo(other.Picture);

            return order != 0 ? order : Rank.CompareTo(other.Rank);
        }
    }
}
