/*
 * Runs the renderer from scene to pixels through a headless host. A test builds its scene with
 * AddCamera and AddSquare; Seen then projects a world point through the main camera, captures a
 * frame and reads the pixel there, and AssertSeen compares it with a colour. Since each such look
 * draws a frame, the number and order of looks is part of what a test does. Shadow tests call a
 * point shaded when its red is below three quarters of the lit value, and the Graphics counters
 * are read after a frame to learn what was sent.
 */
using System.Diagnostics;
using Engine.Desktop;
using Engine.UI;

namespace Engine.Tests;

/// <summary>Draws small scenes and looks at their pixels. The camera is at the origin, and looks along +z.</summary>
public sealed class PictureTests
{
    private static readonly Vector3 ahead = new(0, 0, 5);

    [Fact]
    public void Nearer_surfaces_hide_farther_ones_and_back_faces_are_not_drawn() => Launch.Fresh(host =>
    {
        AddCamera();
        AddSquare(ahead, Color.Red);
        AddSquare(new(0, 1, 6), Color.Green);
        // Nearer than the red square but turned away, so it would cover the middle with white if
        // back faces were drawn.
        AddSquare(new(0, 0, 4), Color.White).Transform.Euler = new(0, 180, 0);
        AddSquare(new(0, 0, -5), Color.White);

        AssertSeen(host, ahead, Color.Red);
        // The red square hides the green one only up to 0.6 m at this distance, so 1.3 m lies
        // clear of it. The same height below the middle holds nothing and shows the background.
        AssertSeen(host, new(0, 1.3f, 6), Color.Green);
        AssertSeen(host, new(0, -1.3f, 6), Color.Black);

        // Neither the square behind the camera nor the one that turns its back to it is sent to the device.
        Assert.Equal(2, Graphics.DrawCalls);
    });

    [Theory]
    [InlineData(Blend.Alpha, 0.5f)]
    [InlineData(Blend.Additive, 1f)]
    public void Blended_surfaces_mix_with_what_is_behind(Blend blend, float redLeft) => Launch.Fresh(host =>
    {
        AddCamera();
        // The see-through square is nearer and is added first, so the sum comes right only if the
        // red one is drawn before it. Alpha leaves 1 - 0.5 = 0.5 of the red, while additive keeps
        // all of it and adds half a blue.
        AddSquare(new(0, 0, 4), Color.Blue.WithAlpha(0.5f)).material = new Material { Blend = blend, Glow = 1 };
        AddSquare(ahead, Color.Red);

        AssertSeen(host, ahead, new Color(redLeft, 0, 0.5f));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shadow_falls_where_the_sun_is_hidden_and_goes_with_its_caster(bool isStatic) => Launch.Fresh(host =>
    {
        AddCamera();
        // The light goes one metre forward for each metre it falls. A caster at height 1.5 and
        // depth 3.5 therefore throws its shadow at height 0 and depth 5, which is the point ahead.
        // The other shadow tests rest on the same sum.
        new SceneObject().Add(new Light { color = Color.White }).Transform.Forward = new(0, -1, 1);
        AddSquare(ahead, Color.Grey).material = Material.Default;
        // Taken before there is a caster, as the measure for both the shade and the return to full
        // light.
        var lit = Seen(host, ahead);

        var caster = AddSquare(new(0, 1.5f, 3.5f), Color.White);
        caster.isStatic = isStatic;
        Assert.True(Seen(host, ahead).R < lit.R * 0.75f);

        caster.DestroyNow();
        AssertSeen(host, ahead, lit);
    });

    [Fact]
    public void Shadows_are_made_afresh_for_each_scene_that_is_loaded() => Launch.Fresh(host =>
    {
        // Two metres aside is beyond the shadow, which is as wide as its one metre caster, so this
        // square gives the lit value within the same scene.
        var aside = ahead + new Vector3(2, 0, 0);
        foreach (var name in new[] { "Sunny", "Sunny again" })
        {
            Scenes.Load(name, () =>
            {
                AddCamera();
                new SceneObject().Add(new Light { color = Color.White }).Transform.Forward = new(0, -1, 1);
                AddSquare(ahead, Color.Grey).material = Material.Default;
                AddSquare(aside, Color.Grey).material = Material.Default;
                AddSquare(new(0, 1.5f, 3.5f), Color.White).isStatic = true;
            });

            Assert.True(Seen(host, ahead).R < Seen(host, aside).R * 0.75f, name);
        }
    });

    [Fact]
    public void A_frame_that_draws_no_shadows_lets_go_of_their_maps_and_the_next_that_does_makes_them_afresh() => Launch.Fresh(host =>
    {
        var camera = AddCamera();
        new SceneObject().Add(new Light { color = Color.White }).Transform.Forward = new(0, -1, 1);
        AddSquare(ahead, Color.Grey).material = Material.Default;
        AddSquare(new(0, 1.5f, 3.5f), Color.White).isStatic = true;
        var shaded = Seen(host, ahead);
        // A further frame, so that the count below is that of a frame whose shadow map already
        // holds the scenery.
        host.Draw();
        var steady = Graphics.ShadowDrawCalls;

        // With its only camera off, the scene has a frame that needs no shadows. The frame after
        // it must then make more shadow draw calls than a steady one, since the still caster has
        // to be drawn into the map again.
        camera.Enabled = false;
        host.Draw();
        camera.Enabled = true;
        host.Draw();
        Assert.True(Graphics.ShadowDrawCalls > steady);
        AssertSeen(host, ahead, shaded);
    });

    [Fact]
    public void A_scene_drawn_in_the_frame_after_another_was_left_is_not_hidden_by_what_that_one_left_in_depth() => Launch.Fresh(host =>
    {
        Scenes.Load("Near", () =>
        {
            AddCamera();
            // Nearer than the red square of the next scene, at 3 m against 5 m, so depth values
            // left over from it would hide the red one.
            AddSquare(new(0, 0, 3), Color.Green);
        });
        AssertSeen(host, ahead, Color.Green);

        // Leaving a scene has the next frame do some work of its own before it draws.
        Scenes.Load("Far", () =>
        {
            AddCamera();
            AddSquare(ahead, Color.Red);
        });
        host.Step();
        AssertSeen(host, ahead, Color.Red);
    });

    [Fact]
    public void A_prepared_scene_shows_each_of_its_many_meshes_in_its_first_frame() => Launch.Fresh(host =>
    {
        // More meshes than the names made after each frame, each of its own colour: a name handed out twice would show another's.
        host.Draw();
        var squares = new List<(Vector3 At, Color Color)>();
        var scene = Scenes.Load("Crowded", () =>
        {
            AddCamera();
            for (var (row, i) = (0, 0); row < 7; row++)
            {
                for (var column = 0; column < 7; column++, i++)
                {
                    // The counter runs from 0 to 48 over the 49 squares, so red climbs from 0 to 1
                    // while green falls, and blue follows the column. Squares 0.3 m wide at steps
                    // of 0.4 m leave gaps between them.
                    var (at, color) = (new Vector3(0.4f * (column - 3), 0.4f * (row - 3), 5), new Color(i / 48f, 1 - i / 48f, column / 6f));
                    AddSquare(at, color).Transform.LocalScale = new Vector3(0.3f);
                    squares.Add((at, color));
                }
            }
        });

        Graphics.Prepare(scene);
        // One picture serves for all the squares. AssertSeen would draw a new frame for each, and
        // a mesh missing from the first frame could have turned up by the time it was looked at.
        var picture = host.Capture();
        foreach (var (at, color) in squares)
        {
            var pixel = Camera.Main!.WorldToScreen(at);
            var seen = picture.GetPixel((int)pixel.X, (int)pixel.Y);
            Assert.True(Vector4.Distance(seen.ToVector4(), color.ToVector4()) < 0.02f, $"Saw {seen.ToHex()}, not {color.ToHex()}, at {at}");
        }
    });

    /// <param name="drawsAhead">Frames come as in a window, with the movers' texels taken back between them.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_moving_shadow_leaves_nothing_behind(bool drawsAhead) => Launch.Fresh(host =>
    {
        var (here, there, lit) = TwoLitSquares(host);

        var caster = AddSquare(new(0, 1.5f, 3.5f), Color.White);
        Assert.True(Seen(host, here).R < lit.R * 0.75f);
        if (drawsAhead)
            host.Draw();

        // Moves the caster by the distance between the two squares, so its shadow leaves the first
        // and lands on the second. The first must return to its lit colour, which shows that the
        // old shadow was wiped.
        caster.Transform.Position += there - here;
        if (drawsAhead)
            host.Draw();

        AssertSeen(host, here, lit);
        Assert.True(Seen(host, there).R < lit.R * 0.75f);
    });

    /// <summary>A map of movers alone wipes their texels rather than copying scenery back, until scenery comes into it.</summary>
    [Fact]
    public void Shadows_stay_right_as_scenery_comes_into_a_map_of_movers_alone_and_goes_again() => Launch.Fresh(host =>
    {
        var (here, there, lit) = TwoLitSquares(host);
        var mover = AddSquare(new(0, 1.5f, 3.5f), Color.White);
        Assert.True(Seen(host, here).R < lit.R * 0.75f);

        // Two metres to the side of the mover, so its shadow falls on the second square while the
        // mover's stays on the first. Both must be there at once.
        var scenery = AddSquare(new(2, 1.5f, 3.5f), Color.White);
        scenery.isStatic = true;
        Assert.True(Seen(host, there).R < lit.R * 0.75f);
        Assert.True(Seen(host, here).R < lit.R * 0.75f);

        // Ten metres back, the mover's shadow lands at depth -5, off both squares. Wiping it must
        // leave the shadow of the scenery whole.
        mover.Transform.Position += new Vector3(0, 0, -10);
        AssertSeen(host, here, lit);
        Assert.True(Seen(host, there).R < lit.R * 0.75f);

        // The scenery goes and the mover returns before the next frame, so a single update has to
        // drop one shadow and draw the other.
        scenery.DestroyNow();
        mover.Transform.Position += new Vector3(0, 0, 10);
        AssertSeen(host, there, lit);
        Assert.True(Seen(host, here).R < lit.R * 0.75f);

        // The mover now crosses to where the scenery's shadow used to be, which shows that wiping
        // still works once the map holds movers alone again.
        mover.Transform.Position += there - here;
        AssertSeen(host, here, lit);
        Assert.True(Seen(host, there).R < lit.R * 0.75f);
    });

    [Fact]
    public void Shadows_of_movers_that_overlap_leave_nothing_behind_when_they_go() => Launch.Fresh(host =>
    {
        AddCamera();
        new SceneObject().Add(new Light { color = Color.White }).Transform.Forward = new(0, -1, 1);
        AddSquare(ahead, Color.Grey).material = Material.Default;
        var lit = Seen(host, ahead);

        // Side by side, so that the texels under each take in some of the other's shadow.
        MeshRenderer[] casters = [AddSquare(new(-0.3f, 1.5f, 3.5f), Color.White), AddSquare(new(0.3f, 1.5f, 3.5f), Color.White)];
        Assert.True(Seen(host, ahead).R < lit.R * 0.75f);

        // Both casters cover the middle, reaching from -0.8 to 0.2 and from -0.2 to 0.8, and both
        // go in the same frame. Each one's texels must be restored without bringing back the
        // other's shadow.
        foreach (var caster in casters)
            caster.Transform.Position += new Vector3(0, 0, -10);
        AssertSeen(host, ahead, lit);
        // Looking again draws another frame, so this also catches a shadow that comes back one
        // frame later.
        AssertSeen(host, ahead, lit);
    });

    [Fact]
    public void Scenery_that_comes_or_goes_beyond_the_shadows_reach_is_not_drawn_into_them() => Launch.Fresh(host =>
    {
        AddCamera();
        new SceneObject().Add(new Light { color = Color.White, shadowRange = 12 }).Transform.Forward = new(0, -1, 1);
        AddSquare(ahead, Color.Grey).material = Material.Default;
        AddSquare(new(0, 1.5f, 3.5f), Color.White).isStatic = true;
        host.Draw();
        host.Draw();
        // Two frames have been drawn by now, so this is the count for a map that already holds its
        // scenery. Scenery 300 m away, against a shadow range of 12, must leave the count as it is
        // both when it comes and when it goes.
        var steady = Graphics.ShadowDrawCalls;

        var far = AddSquare(new(0, 1.5f, 300), Color.White);
        far.isStatic = true;
        host.Draw();
        Assert.Equal(steady, Graphics.ShadowDrawCalls);
        far.DestroyNow();
        host.Draw();
        Assert.Equal(steady, Graphics.ShadowDrawCalls);

        // Near by, it is drawn at once, with all the scenery round it.
        AddSquare(new(1, 1.5f, 3.5f), Color.White).isStatic = true;
        host.Draw();
        Assert.True(Graphics.ShadowDrawCalls > steady);
    });

    /// <param name="drawsAhead">Frames come as in a window, with the bands of a fresh map drawn between them.</param>
    /// <param name="asOneMesh">The casters are one long mesh, of which each band of the map draws only the patches in it.</param>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Shadows_of_scenery_are_there_all_along_a_long_way(bool drawsAhead, bool asOneMesh) => Launch.Fresh(host =>
    {
        var camera = AddCamera();
        // Slanting across the way, so that each band of the map has scenery in it as the camera goes.
        new SceneObject().Add(new Light { color = Color.White, shadowRange = 12 }).Transform.Forward = new(1, -1, 1);
        const int Walls = 50;
        // The walls are one metre wide, which leaves a gap of 0.2 m between neighbours.
        const float Apart = 1.2f;
        var casters = new List<(Mesh, Matrix4x4)>();
        for (var i = 0; i < Walls; i++)
        {
            AddSquare(ahead + new Vector3(Apart * i, 0, 0), Color.Grey).material = Material.Default;
            // Only even walls get a caster. The light moves 1.5 m to the right and 1.5 m forward
            // while it falls 1.5 m, so a caster that much to the left and nearer shades the middle
            // of its own wall.
            if (i % 2 == 0)
                casters.Add((Square(Color.White), Matrix4x4.CreateTranslation(Apart * i - 1.5f, 1.5f, 3.5f)));
        }

        // Merging bakes each caster's place into the vertices, so the one long mesh goes at the
        // origin. Kept apart, each mesh stays centred on itself and takes its place from its
        // matrix.
        foreach (var (mesh, place) in asOneMesh ? [(Mesh.Merge(casters), Matrix4x4.Identity)] : casters)
        {
            var caster = AddSquare(place.Translation, Color.White);
            (caster.mesh, caster.isStatic) = (mesh, true);
        }

        // Far enough for the map to be drawn anew several times; the two walls beside the camera are always in sight.
        for (var x = 0f; x < Apart * (Walls - 1); x += 0.25f)
        {
            camera.Transform.Position = new(x, 0, 0);
            if (drawsAhead)
                host.Draw();

            var wall = (int)(x / Apart);
            // Of two neighbouring walls the even one is shaded. At x = 1.5 the camera has passed
            // wall 1, so 2 is shaded and 1 sunny; at x = 2.5 it has passed wall 2, so 2 is shaded
            // and 3 sunny. The loop ends before the last wall, so wall + 1 exists.
            var (shaded, sunny) = wall % 2 == 0 ? (wall, wall + 1) : (wall + 1, wall);
            var inShadow = Seen(host, ahead + new Vector3(Apart * shaded, 0, 0));
            var inSun = Seen(host, ahead + new Vector3(Apart * sunny, 0, 0));
            Assert.True(inShadow.R < inSun.R * 0.75f, $"At {x} m, saw {inShadow.ToHex()} in the shadow and {inSun.ToHex()} in the sun");
        }
    });

    [Fact]
    public void A_steady_scene_is_drawn_without_allocating() => Launch.Fresh(host =>
    {
        AddCamera();
        new SceneObject().Add(new Light { color = Color.White }).Transform.Forward = new(0, -1, 1);
        AddSquare(ahead, Color.Grey).material = Material.Default;
        AddSquare(new(0, 1.5f, 3.5f), Color.White);

        // As near as each other, so that their shaders alone decide which is drawn first.
        AddSquare(new(-1, 0, 2), Color.Grey).material = Material.Default;
        AddSquare(new(1, 0, 2), Color.Grey);
        var ribbon = new SceneObject().Add<LineRenderer>();
        ribbon.points = [new(-1, 0, 4), new(0, 0.5f, 4), new(1, 0, 4)];
        ribbon.worldSpace = true;

        // The first frames finish the shaders of a fight, one a frame.
        for (var i = 0; i < 40; i++)
            host.Draw();

        // Ten frames make up the measured action, so an allocation that comes only in some of them
        // counts too.
        Assert.Equal(0, Allocations.Steady(() =>
        {
            for (var i = 0; i < 10; i++)
                host.Draw();
        }));
    });

    [Fact]
    public void A_skinned_mesh_follows_its_bone_and_an_outline_rings_it() => Launch.Fresh(host =>
    {
        AddCamera();
        var (body, bone) = (new SceneObject(), new SceneObject().Transform);
        body.Transform.Position = new(50, 0, 0);
        bone.Position = new(50, 1, 0);
        // Square gives all its corners the same normal. Here each points from the middle of the
        // square out through its corner.
        var bulging = Square(Color.Red).Vertices.ToArray().Select(vertex => vertex with { Normal = vertex.Position.Normalized });
        // Binding has to come before the bone moves. The body lies one metre below the bone at
        // this moment, and keeps that offset when the bone goes to one metre above the point
        // ahead, which puts the square right there.
        body.Add(new SkinnedMeshRenderer { mesh = new Mesh([.. bulging], [0, 1, 2, 0, 2, 3]), material = Material.Unlit }).Bind([bone]);
        var outline = body.Add(new Outline { color = Color.Yellow, width = 0.4f });
        bone.Position = ahead + Vector3.Up;

        AssertSeen(host, ahead, Color.Red);
        // The red ends at 0.5 m, so this point is 0.1 m outside it and within the outline's width
        // of 0.4.
        AssertSeen(host, new(0.6f, 0, 5), Color.Yellow);
        outline.Enabled = false;
        AssertSeen(host, new(0.6f, 0, 5), Color.Black);
    });

    [Fact]
    public void Scenery_sends_only_the_sides_that_may_face_the_camera_and_fades_out_with_distance() => Launch.Fresh(host =>
    {
        var camera = AddCamera();
        var wall = AddSquare(ahead, Color.Red);
        // Two squares back to back in one mesh, red towards the camera and green away from it.
        // Four triangles in all, of which two should be sent.
        wall.mesh = Mesh.Merge([(Square(Color.Red), Matrix4x4.Identity), (Square(Color.Green), Matrix4x4.CreateRotationY(MathF.PI))]);
        (wall.isStatic, wall.drawDistance) = (true, 10);
        AssertSeen(host, ahead, Color.Red);
        Assert.Equal(2, Graphics.Triangles);

        camera.Transform.SetPose(new(0, 0, 10), Quaternion.Euler(0, 180, 0));
        AssertSeen(host, ahead, Color.Green);
        // The wall is now 12 m off, past its draw distance of 10. After 0.2 s it is half gone,
        // which leaves half the green over a black background, and after a further 0.3 s nothing
        // is left.
        camera.Transform.Position = new(0, 0, 17);
        host.Run(0.2f);
        AssertSeen(host, ahead, new Color(0, 0.5f, 0));
        host.Run(0.3f);
        AssertSeen(host, ahead, Color.Black);
    });

    /// <summary>Scenery in the sun that fades out at its draw distance, which is drawn as see-through and shadowed meanwhile.</summary>
    [Fact]
    public void Scenery_that_fades_in_the_sun_is_drawn_with_the_shaders_made_at_the_start() => Launch.Fresh(host =>
    {
        var camera = AddCamera();
        new SceneObject().Add(new Light { color = Color.White }).Transform.Forward = new(0, -1, 1);
        var wall = AddSquare(ahead, Color.Grey);
        (wall.material, wall.isStatic, wall.drawDistance) = (Material.Default, true, 10);
        var lit = Seen(host, ahead);
        // Counted once the wall has been drawn solid. The same count after the fade shows that
        // fading needed no new shader program.
        var made = ShaderProgram.Made;

        camera.Transform.Position = new(0, 0, -7);
        host.Run(0.2f);
        var fading = Seen(host, ahead);
        // A wide range round one half, as the fade need only be under way: a wall still solid or
        // already gone falls outside it.
        Assert.InRange(fading.R, lit.R * 0.25f, lit.R * 0.75f);
        Assert.Equal(made, ShaderProgram.Made);
    });

    [Fact]
    public void Scenery_seen_from_several_sides_shows_each_of_them() => Launch.Fresh(host =>
    {
        AddCamera();
        var wall = AddSquare(Vector3.Zero, Color.White);
        // Red faces the camera, green is turned by 30 degrees, and blue by 90, so that from the
        // right it looks across at the camera's axis. Yellow is turned right round. The first
        // three can be seen, which makes the six triangles expected below.
        wall.mesh = Mesh.Merge([
            (Square(Color.Red), Matrix4x4.CreateTranslation(-1.2f, 0, 5)),
            (Square(Color.Green), Matrix4x4.CreateRotationY(MathF.PI / 6) * Matrix4x4.CreateTranslation(0, 0, 5)),
            (Square(Color.Blue), Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(1.2f, 0, 6)),
            (Square(Color.Yellow), Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0, 1.2f, 5)),
        ]);
        wall.isStatic = true;

        AssertSeen(host, new(-1.2f, 0, 5), Color.Red);
        AssertSeen(host, new(0, 0, 5), Color.Green);
        AssertSeen(host, new(1.2f, 0, 6), Color.Blue);
        AssertSeen(host, new(0, 1.2f, 5), Color.Black);
        Assert.Equal(6, Graphics.Triangles);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_large_mover_sends_only_the_sides_that_may_face_the_camera_as_it_turns(float mirroring) => Launch.Fresh(host =>
    {
        AddCamera();
        // The 150 specks bring 300 triangles that face the same way as the red square, and lie low
        // enough to keep clear of the points looked at.
        var specks = Enumerable.Repeat((Square(Color.Red), Matrix4x4.CreateScale(0.01f) * Matrix4x4.CreateTranslation(0, -1.5f, 0)), 150);
        var car = AddSquare(new(0, 0, 5), Color.White);
        car.mesh = Mesh.Merge([
            .. specks,
            (Square(Color.Red), Matrix4x4.CreateTranslation(0, 0, -0.5f)),
            (Square(Color.Green), Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0, 0, 0.5f)),
        ]);
        // A scale of -1 mirrors the mesh and so reverses the winding of its triangles. What is
        // seen and what is sent must be the same as without it.
        car.Transform.LocalScale = new(mirroring, 1, 1);

        AssertSeen(host, new(0, 0, 4.5f), Color.Red);
        // The specks and the red square, 300 + 2. After half a turn all of these face away and the
        // green square's two triangles are left.
        Assert.Equal(302, Graphics.Triangles);
        car.Transform.Euler = new(0, 180, 0);
        AssertSeen(host, new(0, 0, 4.5f), Color.Green);
        Assert.Equal(2, Graphics.Triangles);
    });

    [Fact]
    public void Meshes_and_shapes_of_many_vertices_are_drawn_whole() => Launch.Fresh(host =>
    {
        AddCamera();
        var specks = Enumerable.Repeat((Square(Color.Red), Matrix4x4.CreateScale(0.01f) * Matrix4x4.CreateTranslation(0, -1.5f, 5)), 300);
        // The large square comes last, after 1200 vertices of specks, so it is missing if the mesh
        // is cut short.
        AddSquare(Vector3.Zero, Color.Red).mesh = Mesh.Merge([.. specks, (Square(Color.Red), Matrix4x4.CreateTranslation(-0.8f, 1, 5))]);
        var ribbon = new SceneObject().Add(new LineRenderer { worldSpace = true, startWidth = 0.3f, endWidth = 0.3f });
        (ribbon.startColor, ribbon.endColor, ribbon.material) = (Color.Green, Color.Green, Material.Unlit);
        // The points run from -1 to 0.995 in steps of 0.005. The look at 0.9 falls on about the
        // 380th of the 400, and so tests the far end of the ribbon.
        ribbon.points = [.. Enumerable.Range(0, 400).Select(i => new Vector3(-1 + i / 200f, 0, 5))];

        AssertSeen(host, new(-0.8f, 1, 5), Color.Red);
        AssertSeen(host, new(0.9f, 0, 5), Color.Green);
    });

    [Fact]
    public void Meshes_first_drawn_after_frames_were_shown_each_keep_their_own_vertices() => Launch.Fresh(host =>
    {
        AddCamera();
        host.Draw();

        // More meshes than there are names made ahead, each of its own colour: a name handed out twice would show another's.
        var squares = Enumerable.Range(0, 20)
            .Select(i => (At: new Vector3(-1.6f + i % 5 * 0.8f, -1.2f + i / 5 * 0.8f, 5), Color: new Color(i / 19f, 1 - i / 19f, i % 2)))
            .ToList();
        // The squares stand five to a row, 0.8 m apart and 0.4 m wide. Number 7 is in column 2 of
        // row 1, at (0, -0.4). All are added before the first look, so that one frame meets every
        // new mesh together.
        foreach (var (at, color) in squares)
            AddSquare(at, color).Transform.LocalScale = new Vector3(0.4f, 0.4f, 1);

        foreach (var (at, color) in squares)
            AssertSeen(host, at, color);
    });

    [Theory]
    [InlineData(5, 302)]
    [InlineData(40, 2)]
    public void A_far_mesh_loses_its_specks_and_keeps_its_shape(float distance, int triangles) => Launch.Fresh(host =>
    {
        AddCamera();
        var specks = Enumerable.Repeat((Square(Color.Red), Matrix4x4.CreateScale(0.02f)), 150);
        // The square and 150 specks make 302 triangles. At 5 m all are expected, while at 40 m the
        // specks, 2 cm wide, should be gone and the two triangles of the square left.
        AddSquare(new(0, 0, distance), Color.Red).mesh = Mesh.Merge([(Square(Color.Red), Matrix4x4.Identity), .. specks]);

        // Away from the middle, where the specks lie, so the colour comes from the square itself.
        AssertSeen(host, new(0.3f, 0.3f, distance), Color.Red);

        // The coarse form is made on another thread, and the mesh as made stands in for it until then. That thread may wait
        // long behind a busy pool, so this waits as long as the host waits for any other thread.
        for (var watch = Stopwatch.StartNew(); Graphics.Triangles != triangles && watch.Elapsed < TimeSpan.FromMinutes(1);)
        {
            System.Threading.Thread.Sleep(10);
            // The count changes only when a frame is drawn, so waiting alone would not show that
            // the coarse form has come into use.
            host.Capture();
        }

        Assert.Equal(triangles, Graphics.Triangles);
    });

    [Theory]
    [InlineData(8, false)]
    [InlineData(-8, false)]
    [InlineData(8, true)]
    [InlineData(-8, true)]
    public void An_edge_is_smoothed_to_how_much_of_each_pixel_it_covers_and_nothing_else_changes(float turn, bool upright) =>
        Launch.Fresh(host =>
        {
            // A white square, turned a little, whose edges take a step every seven pixels or so: its top edge is nearly level,
            // and its right edge nearly upright.
            AddCamera();
            var square = AddSquare(ahead, Color.White);
            (square.Transform.LocalScale, square.Transform.Euler) = (new(2, 2, 1), new(0, 0, turn));
            var picture = host.Capture();
            Vector2 OnScreen(Vector3 corner) =>
                Camera.Main!.WorldToScreen(Vector3.Transform(corner, square.Transform.LocalToWorld)).AsVector2();

            // Read across the edge, a column of pixels at a time, or a row for the upright edge, as if that were level.
            Vector2 Level(Vector2 point) => upright ? new(point.Y, point.X) : point;
            Color At(int along, int across) => upright ? picture.GetPixel(across, along) : picture.GetPixel(along, across);
            // Takes the two ends of the edge under test, the right one or the top one. For the
            // right edge Level swaps x and y, so the sums below treat both alike.
            var (from, to) = upright ? (Level(OnScreen(new(0.5f, 0.5f, 0))), Level(OnScreen(new(0.5f, -0.5f, 0))))
                : (OnScreen(new(-0.5f, 0.5f, 0)), OnScreen(new(0.5f, 0.5f, 0)));
            (from, to) = from.X < to.X ? (from, to) : (to, from);
            // Tells on which side of the edge the white lies: true when the middle of the square
            // has the smaller coordinate across the edge.
            var inside = Level(OnScreen(Vector3.Zero)).Y < from.Y;
            var (smoothed, stepped, runs) = (0f, 0f, 0);
            for (var along = (int)float.Lerp(from.X, to.X, 0.2f); along < (int)float.Lerp(from.X, to.X, 0.8f); along++, runs++)
            {
                // Where the edge crosses this column, measured at the middle of the pixel. The
                // loop keeps to the middle three fifths of the edge, clear of the corners.
                var edge = float.Lerp(from.Y, to.Y, (along + 0.5f - from.X) / (to.X - from.X));
                for (var across = (int)edge - 3; across <= (int)edge + 3; across++)
                {
                    // The share of the pixel that is white. With the edge at 10.3 and white below
                    // it, pixel 9 is covered whole, pixel 10 by 0.3 and pixel 11 not at all; with
                    // white above it, pixel 10 is covered by 0.7.
                    var covered = inside ? Math.Clamp(edge - across, 0, 1) : Math.Clamp(across + 1 - edge, 0, 1);
                    smoothed += MathF.Abs(At(along, across).R - covered);
                    // The error of a picture without smoothing, where a pixel is white or black by
                    // its middle alone. With the edge at 10.3 and white below, the middle of pixel
                    // 10 at 10.5 is black, which is off by 0.3.
                    stepped += MathF.Abs(((edge > across + 0.5f) == inside ? 1 : 0) - covered);
                }
            }

            // Guards the measure itself: too short a run of pixels would make the comparison below
            // say little.
            Assert.True(runs > 100);
            Assert.True(smoothed < stepped * 0.75f, $"Off by {smoothed / runs:0.000} a pixel across, against {stepped / runs:0.000} stepped");
            AssertSeen(host, ahead, Color.White);
            // The turned square reaches about 1.13 m up at its highest corner, so this point is
            // plain background and must stay so.
            AssertSeen(host, ahead + new Vector3(0, 1.6f, 0), Color.Black);
        });

    [Fact]
    public void What_lies_beyond_the_pictures_borders_makes_no_edge_on_them() => Launch.Fresh(host =>
    {
        AddCamera();
        AddSquare(ahead, Color.Red).Transform.LocalScale = new(20, 20, 1);
        var picture = host.Capture();

        var (right, top) = (picture.Width - 1, picture.Height - 1);
        // Lists the pixels of all four sides. The corners come twice, which does no harm.
        var border = Enumerable.Range(0, picture.Width).SelectMany(x => new[] { (x, 0), (x, top) })
            .Concat(Enumerable.Range(0, picture.Height).SelectMany(y => new[] { (0, y), (right, y) }));
        // Compares exactly, without the tolerance of AssertSeen, as even a faint darkening at the
        // border would be a false edge.
        Assert.All(border, pixel => Assert.Equal(Color.Red.ToHex(), picture.GetPixel(pixel.Item1, pixel.Item2).ToHex()));
    });

    [Fact]
    public void A_smaller_render_scale_keeps_the_picture_in_place() => Launch.Fresh(host =>
    {
        AddCamera().viewport = new Rect(0, 0.5f, 1, 0.5f);
        AddSquare(new(1, 1, 5), Color.Red);
        Graphics.RenderScale = 0.4f;

        // The point is projected in full screen pixels whatever the render scale, so a picture
        // that was not stretched back into its viewport would miss it.
        AssertSeen(host, new(1, 1, 5), Color.Red);
        AssertSeen(host, ahead, Color.Black);
    });

    [Fact]
    public void The_picture_follows_the_screen_away_from_the_windows_size_and_back() => Launch.Fresh(host =>
    {
        AddCamera();
        AddSquare(ahead, Color.Red);
        // Kept because Resize changes the screen's size, and the last pass has to return to the
        // first one. The pass between changes the proportions as well as the size.
        var (width, height) = (Screen.Width, Screen.Height);

        // The first picture makes the window at the screen's size; the others are drawn apart from it, then in it again.
        foreach (var (across, up) in new[] { (width, height), (width * 2, height * 3 / 2), (width, height) })
        {
            Screen.Resize(across, up);
            AssertSeen(host, ahead, Color.Red);
            AssertSeen(host, ahead + new Vector3(1.5f, 0, 0), Color.Black);
            Assert.Equal(across, host.Capture().Width);
        }
    });

    [Fact]
    public void What_no_camera_covers_is_black_after_a_frame_that_one_covered_whole() => Launch.Fresh(host =>
    {
        var camera = AddCamera();
        camera.background = Color.Red;
        // One point in the middle of each half of the screen. The viewport set below leaves the
        // lower one uncovered, and the red of the first frame must not linger there.
        var (top, bottom) = (new Vector2(Screen.Width / 2, Screen.Height * 3 / 4), new Vector2(Screen.Width / 2, Screen.Height / 4));
        Assert.Equal(Color.Red.ToHex(), host.Capture().GetPixel((int)bottom.X, (int)bottom.Y).ToHex());

        camera.viewport = new Rect(0, 0.5f, 1, 0.5f);
        var picture = host.Capture();
        Assert.Equal(Color.Red.ToHex(), picture.GetPixel((int)top.X, (int)top.Y).ToHex());
        Assert.Equal(Color.Black.ToHex(), picture.GetPixel((int)bottom.X, (int)bottom.Y).ToHex());
    });

    [Fact]
    public void The_interface_shows_a_cameras_target_upright_and_clear_where_nothing_is() => Launch.Fresh(host =>
    {
        AddCamera().background = Color.Blue;
        // The first camera is made to see no layers while it is still the only one, so it paints
        // nothing but its blue background. A red square on the screen can then have come only
        // through the interface.
        Camera.Main!.layers = 0;
        var target = AddCamera().target = new RenderTexture(90, 160);
        Scenes.FindAll<Camera>()[1].background = Color.Clear;
        AddSquare(new(0, 1, 5), Color.Red);
        var canvas = new SceneObject("Canvas", null, new RectTransform());
        canvas.Add<Canvas>();
        canvas.Add(new Image { Sprite = target });
        host.Step();

        AssertSeen(host, new(0, 1, 5), Color.Red);
        // The same distance below the middle. A target shown upside down would swap the two
        // colours, and one that was not clear would hide the blue.
        AssertSeen(host, new(0, -1, 5), Color.Blue);
        Assert.Equal(Color.Red, target.Read().GetPixel(45, 108));
    });

    [Fact]
    public void A_cameras_target_is_drawn_in_each_scene_that_is_loaded() => Launch.Fresh(host =>
    {
        foreach (var color in new[] { Color.Red, Color.Green })
        {
            // Set inside the scene's builder, so it can be read only after Load has run that. The
            // capture comes before Read because it draws the frame that fills the target.
            RenderTexture target = null!;
            Scenes.Load(color.ToHex(), () =>
            {
                target = AddCamera().target = new RenderTexture(90, 160);
                AddSquare(ahead, color);
            });
            host.Capture();

            Assert.Equal(color.ToHex(), target.Read().GetPixel(45, 80).ToHex());
        }
    });

    [Fact]
    public void A_still_life_fills_its_picture_wherever_its_mesh_lies() => Launch.Fresh(host =>
    {
        var picture =
            StillLife.Of(() => Mesh.Merge([(Square(Color.Red), Matrix4x4.CreateTranslation(9, 9, 9))]), Quaternion.Identity, 64, 32);
        host.Capture();

        var pixels = picture.Read();
        // A square object in a picture twice as wide as high fills the height and so spans columns
        // 16 to 48. Columns 8 and 56 must be clear, 20 and 44 solid, and row 3 shows that it
        // reaches nearly to the bottom.
        Assert.Equal([0, 1, 1, 0], new[] { 8, 20, 44, 56 }.Select(x => pixels.GetPixel(x, 3).A));
    });

    [Fact]
    public void A_still_life_taller_than_its_bands_of_rows_is_drawn_whole_and_the_right_way_up() => Launch.Fresh(host =>
    {
        // Red over green, two metres tall, in a picture of three bands: the rows of each side of a seam belong to one colour.
        var picture = StillLife.Of(
            () => Mesh.Merge([
                (Square(Color.Red), Matrix4x4.CreateTranslation(0, 0.5f, 0)),
                (Square(Color.Green), Matrix4x4.CreateTranslation(0, -0.5f, 0)),
            ]),
            Quaternion.Identity,
            200,
            250);
        host.Capture();

        var pixels = picture.Read();
        // Rows count up from the bottom and the colours meet at about row 125. The pairs 99 and
        // 100, and 199 and 200, lie on either side of the seams, so a band that is missing,
        // shifted or flipped puts a letter out of place. Rows 2 and 247 fall in the clear margin.
        var rows = new[] { 2, 20, 99, 100, 150, 199, 200, 247 }.Select(y => pixels.GetPixel(100, y) switch
        {
            { A: < 0.5f } => '-',
            var pixel => pixel.R > pixel.G ? 'r' : 'g',
        });
        Assert.Equal("-gggrrr-", string.Concat(rows));
    });

    [Fact]
    public void Each_surface_is_faced_and_culled_by_its_own_placing_and_sides() => Launch.Fresh(host =>
    {
        AddCamera();

        // Drawn nearest first, each with a state that differs from the one before.
        var mirrored = AddSquare(new(-1.2f, 0, 4), Color.Red);
        // Mirroring reverses the winding, though the square still faces the camera. If that state
        // outlasted this draw, the green square after it would be culled.
        mirrored.Transform.LocalScale = new(-1, 1, 1);
        AddSquare(new(0, 0, 4.5f), Color.Green);
        var hidden = AddSquare(new(1.2f, 0, 5), Color.Blue);
        hidden.Transform.Euler = new(0, 180, 0);
        // Turned away like the blue one, but shown because its material has two sides. Were
        // culling left off after it, the blue square could show up in a later frame, which is why
        // the looks are repeated.
        var twoSided = AddSquare(new(0, 1.2f, 5.5f), Color.Yellow);
        (twoSided.Transform.Euler, twoSided.material) = (new(0, 180, 0), new Material { Glow = 1, TwoSided = true });
        AddSquare(new(0, -1.2f, 6), Color.White);

        for (var frame = 0; frame < 2; frame++)
        {
            AssertSeen(host, new(-1.2f, 0, 4), Color.Red);
            AssertSeen(host, new(0, 0, 4.5f), Color.Green);
            AssertSeen(host, new(1.2f, 0, 5), Color.Black);
            AssertSeen(host, new(0, 1.2f, 5.5f), Color.Yellow);
            AssertSeen(host, new(0, -1.2f, 6), Color.White);
        }
    });

    [Fact]
    public void What_the_interface_paints_between_frames_leaves_the_next_frame_as_drawn_before() => Launch.Fresh(host =>
    {
        AddCamera();
        AddSquare(ahead, Color.White).material = new Material { Glow = 1, Texture = Filled(Color.Green) };
        AddSquare(new(1.2f, 0, 5), Color.Red);

        // The interface paints a picture of its own in a corner, setting the device's state as it sees fit.
        var canvas = new SceneObject("Canvas", null, new RectTransform());
        canvas.Add<Canvas>();
        // With both anchors at zero the image is pinned to one corner of the canvas, away from the
        // points looked at.
        var corner = RectTransform.Create("Corner", canvas.Transform);
        (corner.AnchorMin, corner.AnchorMax) = (Vector2.Zero, Vector2.Zero);
        corner.Owner.Add(new Image { Sprite = Filled(Color.Blue) });

        // Each look draws a frame with the interface in it, so all but the first start from
        // whatever state the interface left behind.
        for (var frame = 0; frame < 3; frame++)
        {
            AssertSeen(host, ahead, Color.Green);
            AssertSeen(host, new(1.2f, 0, 5), Color.Red);
        }
    });

    /// <summary>
    /// The black background is what the tests expect to see wherever nothing is drawn.
    /// </summary>
    private static Camera AddCamera() => new SceneObject().Add(new Camera { background = Color.Black });

    /// <summary>
    /// One metre wide, centred on the origin and facing back towards the camera. The corners go
    /// clockwise as seen from there, and both triangles keep that order; reversed, the square would
    /// count as a back face and be culled.
    /// </summary>
    private static Mesh Square(Color color)
    {
        Vector3[] corners = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)];
        return new Mesh([.. corners.Select(corner => new Vertex(corner, Vector3.Back, color))], [0, 1, 2, 0, 2, 3]);
    }

    private static Texture Filled(Color color)
    {
        var texture = new Texture(4, 4);
        for (var y = 0; y < 4; y++)
        {
            for (var x = 0; x < 4; x++)
                texture.SetPixel(x, y, color);
        }

        texture.Apply();
        return texture;
    }

    /// <summary>Two grey squares side by side in the sun, ahead of a camera, and the colour that each shows lit.</summary>
    private static (Vector3 Here, Vector3 There, Color Lit) TwoLitSquares(HeadlessHost host)
    {
        AddCamera();
        new SceneObject().Add(new Light { color = Color.White }).Transform.Forward = new(0, -1, 1);
        var (here, there) = (ahead, ahead + new Vector3(2, 0, 0));
        AddSquare(here, Color.Grey).material = Material.Default;
        AddSquare(there, Color.Grey).material = Material.Default;
        // The lit colour is read here, before there is any caster, so callers must add theirs
        // afterwards.
        return (here, there, Seen(host, here));
    }

    /// <summary>
    /// The material is unlit, so a plain square shows its own colour without a light; tests of
    /// shadow replace it. The renderer is returned so that a test can change it before the next
    /// frame is drawn.
    /// </summary>
    private static MeshRenderer AddSquare(Vector3 position, Color color)
    {
        var renderer = new SceneObject().Add(new MeshRenderer { mesh = Square(color), material = Material.Unlit });
        renderer.Transform.Position = position;
        return renderer;
    }

    /// <summary>
    /// Needs a main camera and a point that falls on the screen, as neither is checked. The
    /// projected position is cut down to whole pixels.
    /// </summary>
    private static Color Seen(HeadlessHost host, Vector3 point)
    {
        var pixel = Camera.Main!.WorldToScreen(point);
        return host.Capture().GetPixel((int)pixel.X, (int)pixel.Y);
    }

    private static void AssertSeen(HeadlessHost host, Vector3 point, Color expected)
    {
        var seen = Seen(host, point);
        // The distance runs over all four channels, alpha included. In steps of 1/255, one channel
        // may be off by 5 (0.0196) but not by 6 (0.0235).
        Assert.True(Vector4.Distance(seen.ToVector4(), expected.ToVector4()) < 0.02f,
            $"Saw {seen.ToHex()}, not {expected.ToHex()}, at {point}");
    }
}
