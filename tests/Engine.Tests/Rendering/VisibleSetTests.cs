/*
 * Tests how VisibleSet picks a coarser form by distance and in which order it lists surfaces for
 * drawing. The first tests call CoarsenessAt directly, on both sides of each threshold and at the
 * extremes. The order test fills a scene through Add, giving each object a name that carries its
 * distance, then calls Gather and OrderOpaque in that sequence and reads the names back from
 * Opaque and Blended.
 */
using Engine.Desktop;

namespace Engine.Tests;

public sealed class VisibleSetTests
{
    private const float PixelsAtOneMetre = 1900;

    [Fact]
    public void Each_coarse_form_takes_over_where_its_cells_would_cover_some_four_pixels()
    {
        for (var cell = 0; cell < MeshPainter.CoarseCells.Length; cell++)
        {
            // A cell covers its size times 1900 over the distance, in pixels, so this is the
            // distance where it covers 4.2. Slightly nearer, at 0.98, it covers about 4.29 and the
            // finer form must stay; at 1.02 it covers about 4.12 and the coarse form must have
            // taken over.
            var from = MeshPainter.CoarseCells[cell] * PixelsAtOneMetre / 4.2f;
            Assert.Equal(cell, VisibleSet.CoarsenessAt(from * 0.98f, PixelsAtOneMetre));
            Assert.Equal(cell + 1, VisibleSet.CoarsenessAt(from * 1.02f, PixelsAtOneMetre));
        }

        Assert.Equal(0, VisibleSet.CoarsenessAt(0, PixelsAtOneMetre));
        Assert.Equal(MeshPainter.CoarseCells.Length, VisibleSet.CoarsenessAt(1e6f, PixelsAtOneMetre));
    }

    /// <summary>
    /// An infinite scale means that no distance makes a cell small on screen, so level 0 is
    /// expected even at a million metres.
    /// </summary>
    [Fact]
    public void Without_perspective_nothing_is_drawn_coarse() =>
        Assert.Equal(0, VisibleSet.CoarsenessAt(1e6f, float.PositiveInfinity));

    [Fact]
    public void Opaque_surfaces_go_movers_first_a_shader_at_a_time_nearest_first_and_blended_ones_farthest_first() => Launch.Fresh(_ =>
    {
        var camera = new SceneObject().Add(new Camera());
        var (green, red) = (new Material { Glow = 1, Texture = new Texture(2, 2) }, new Material { Glow = 1, Texture = new Texture(2, 2) });
        var lit = Material.Default;
        Add("plain 4", 4, Material.Unlit);
        Add("skinned 5", 5, lit, skinned: true);
        Add("plain 6", 6, lit); // with no shadows, lit by the plain shader
        Add("green 7", 7, green);
        Add("faint 7.5", 7.5f, Material.Transparent);
        Add("skinned 8", 8, lit, skinned: true);
        Add("red 9", 9, red);
        Add("green 10", 10, green);
        Add("faint 10.5", 10.5f, Material.Transparent);
        Add("plain 11", 11, Material.Unlit);
        Add("faint 3", 3, Material.Transparent);
        Add("street 1", 1, Material.Unlit, isStatic: true);
        Add("house 12", 12, lit, isStatic: true);

        var visible = new VisibleSet();
        visible.Gather(camera, new Viewpoint(Vector3.Zero, Quaternion.Identity));
        visible.OrderOpaque(shadows: null);

        var opaque = visible.Opaque.ToArray().Select(entry => entry.Renderer.Owner.Name).ToArray();
        Assert.Equal(["plain 4", "plain 6", "plain 11", "skinned 5", "skinned 8"], opaque[..5]);
        // Green 10 must follow green 7 although red 9 is nearer, because the two share a material;
        // which material leads is left open.
        Assert.True(opaque[5..8] is ["green 7", "green 10", "red 9"] or ["red 9", "green 7", "green 10"], string.Join(", ", opaque));
        // Static surfaces come after all the others, even street 1, which is the nearest.
        Assert.Equal(["street 1", "house 12"], opaque[8..]);
        Assert.Equal(["faint 10.5", "faint 7.5", "faint 3"], visible.Blended.ToArray().Select(entry => entry.Renderer.Owner.Name));

        // Once a frame, for every camera.
        Assert.Equal(0, Allocations.Steady(() =>
        {
            visible.Gather(camera, new Viewpoint(Vector3.Zero, Quaternion.Identity));
            visible.OrderOpaque(shadows: null);
        }));
    });

    private static void Add(string name, float distance, Material material, bool skinned = false, bool isStatic = false)
    {
        Vector3[] corners = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)];
        var mesh = new Mesh([.. corners.Select(corner => new Vertex(corner, Vector3.Back, Color.White))], [0, 1, 2, 0, 2, 3]);
        var owner = new SceneObject(name);
        owner.Transform.Position = new(0, 0, distance);
        if (!skinned)
        {
            owner.Add(new MeshRenderer { mesh = mesh, material = material, isStatic = isStatic });
            return;
        }

        // The object's own transform serves as the only bone. isStatic is not read on this path.
        owner.Add(new SkinnedMeshRenderer { mesh = mesh, material = material }).Bind([owner.Transform]);
    }
}
