/*
 * Checks the physics in two halves: queries such as rays, spheres and bundles of rays, and bodies
 * that fall, collide and are pushed. Query tests move colliders and ask at once, without running a
 * frame, so the answers must follow the transforms as they are at that moment. Body tests let the
 * host run and compare where things come to rest. The randomized tests draw from a seeded Rng,
 * which makes a failure repeatable, and compare the quick queries with a plain one that serves as
 * the reference.
 */
using static Engine.Tests.Yard;

namespace Engine.Tests;

public sealed class PhysicsTests
{
    [Theory]
    [InlineData("box", 9f)]
    [InlineData("sphere", 9f)]
    [InlineData("capsule", 8f)]
    [InlineData("mesh", 9f)]
    public void Rays_hit_scaled_shapes_where_they_are_now(string shape, float distance) => Launch.Fresh(_ =>
    {
        var target = new SceneObject();
        // At twice its size the box, sphere or pane reaches 1 m towards the ray, which gives 10 -
        // 1 = 9. The capsule's long axis is turned to lie along the ray and reaches 2 m, which
        // gives 8.
        var collider = target.Add<Collider>(shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "mesh" => new MeshCollider { mesh = Pane() },
            _ => new CapsuleCollider { axis = Vector3.Right },
        });
        target.Transform.LocalScale = new(2);
        target.Transform.SetPose(new(0, 0, 10), Quaternion.Euler(0, 90, 0));

        Assert.True(Physics.Raycast(new Ray(Vector3.Zero, Vector3.Forward), out var hit));
        Assert.Same(collider, hit.Collider);
        Assert.Equal(distance, hit.Distance, 0.01f);
        AssertNear(Vector3.Back, hit.Normal, 0.05f);
        // A ray that stops 0.1 m short of the surface must miss.
        Assert.False(Physics.Raycast(new Ray(Vector3.Zero, Vector3.Forward), out hit, distance - 0.1f));
        // Starts in the middle of the target. A solid shape is not hit from within, and the pane
        // lies behind the ray.
        Assert.False(Physics.Raycast(new Ray(new(0, 0, 10), Vector3.Forward), out hit));
    });

    [Theory]
    [InlineData("box", 0.5f)]
    [InlineData("capsule", 1f)]
    public void A_growing_collider_is_hit_at_each_size_while_the_solver_keeps_the_shape_it_was_given(string shape, float reach) =>
        Launch.Fresh(_ =>
        {
            var target = new SceneObject();
            var collider = target.Add<Collider>(shape == "box" ? new BoxCollider() : new CapsuleCollider { axis = Vector3.Right });
            target.Transform.SetPose(new(0, 0, 10), Quaternion.Euler(0, 90, 0));
            // Sets the scale and casts straight away, so the query itself has to notice that the
            // shape is out of date.
            float DistanceAt(float scale)
            {
                target.Transform.LocalScale = new(scale);
                Assert.True(Physics.Raycast(new Ray(Vector3.Zero, Vector3.Forward), out var hit));
                return hit.Distance;
            }

            // The last scale is smaller than the one before, so shrinking is covered too. At scale
            // 3 the box reaches 1.5 m and is hit at 8.5.
            foreach (var scale in (float[])[1, 2, 3, 1.5f])
                Assert.Equal(10 - reach * scale, DistanceAt(scale), 0.01f);

            // Takes the solver's shape at scale 1.5. The query at scale 4 must then use another
            // shape object, because changing this one in place would alter what the solver holds.
            var held = collider.ShapesForSolver[0];
            var size = Size(held);
            Assert.Equal(10 - reach * 4, DistanceAt(4), 0.01f);
            Assert.Equal(size, Size(held));
            Assert.NotSame(held, collider.Shapes[0]);
            // Asks once more after the two shapes have parted, to show that queries still follow
            // the scale.
            Assert.Equal(10 - reach * 2, DistanceAt(2), 0.01f);
        });

    [Fact]
    public void Queries_heed_layers_triggers_and_switches() => Launch.Fresh(_ =>
    {
        var far = Block(new(0, 0, 9), Vector3.One);
        var near = Block(new(0, 0, 3), Vector3.One);
        var trigger = Block(new(0, 0, 6), Vector3.One);
        trigger.isTrigger = true;
        near.Owner.Layer = Layers.GP_Weapon;
        // The collider nearest along +z. The blocks stand at 3, 6 and 9, so taking one out of the
        // query reveals the next.
        Collider? First(int mask, bool triggers) =>
            Physics.Raycast(new Ray(Vector3.Zero, Vector3.Forward), out var hit, 50, mask, triggers) ? hit.Collider : null;

        Assert.Same(near, First(Physics.AllLayers, true));
        Assert.Same(trigger, First(~Layers.Mask(Layers.GP_Weapon), true));
        // With the weapon layer masked out and triggers refused, the ray passes both nearer
        // blocks.
        Assert.Same(far, First(~Layers.Mask(Layers.GP_Weapon), false));

        var found = new Collider[4];
        // The faces of near and far that look towards z = 6 are 2.5 m from it, so 2.6 touches both
        // and 2.4 neither. The trigger in the very middle is not counted, as triggers are left out
        // by default here.
        Assert.Equal(2, Physics.OverlapSphere(new(0, 0, 6), 2.6f, found));
        Assert.Equal(0, Physics.OverlapSphere(new(0, 0, 6), 2.4f, found));
        // The count is limited by the room in the span, even though two colliders are touched.
        Assert.Equal(1, Physics.OverlapSphere(new(0, 0, 6), 2.6f, found.AsSpan(0, 1)));

        // Tries both ways of switching off, the component and its whole object. The trigger is
        // still on, but this query refuses triggers.
        near.Enabled = false;
        far.Owner.SetActive(false);
        Assert.Null(First(Physics.AllLayers, false));
    });

    [Fact]
    public void A_bundle_of_parallel_rays_hits_among_the_colliders_along_it_what_it_hits_among_all() => Launch.Fresh(_ =>
    {
        // A crowd of turned and scaled shapes round the line of sight, some of them triggers or on another layer, and the
        // edges of their reach grazed by rays on every side.
        var rng = new Rng(5);
        for (var i = 0; i < 60; i++)
        {
            var shape = new SceneObject { Layer = i % 5 == 0 ? Layers.GP_Weapon : Layers.Static };
            shape.Transform.SetPose(
                new(rng.Range(-1.5f, 1.5f), rng.Range(-1.5f, 1.5f), rng.Range(2f, 40f)), Quaternion.Euler(rng.InsideUnitSphere() * 180));
            shape.Transform.LocalScale = new(rng.Range(0.3f, 1.2f));
            var collider = shape.Add<Collider>((i % 3) switch
            {
                0 => new BoxCollider { size = new(rng.Range(0.2f, 1), rng.Range(0.2f, 1), rng.Range(0.2f, 1)) },
                1 => new SphereCollider { radius = rng.Range(0.1f, 0.5f) },
                _ => new CapsuleCollider { radius = 0.2f, height = 1.2f, axis = Vector3.Right },
            });
            // The remainders by 3, 5 and 7 share no rhythm, so each kind of shape occurs both as a
            // trigger and on the weapon layer.
            collider.isTrigger = i % 7 == 0;
        }

        // No ray of the bundles strays more than about 1.2 + 0.6 + 2.4 = 4.2 m sideways, so a
        // block at x = 30 must be left out of the list. Without it, a list of all colliders would
        // pass the test.
        var farAway = Block(new(30, 0, 10), Vector3.One);
        var along = new List<Collider>();
        for (var cast = 0; cast < 300; cast++)
        {
            var direction = Vector3.Normalize(new Vector3(rng.Range(-0.04f, 0.04f), rng.Range(-0.04f, 0.04f), 1));
            var middle = new Ray(new(rng.Range(-1.2f, 1.2f), rng.Range(-1.2f, 1.2f), 0), direction);
            var spread = rng.Range(0f, 0.6f);
            var mask = rng.Chance(0.5f) ? Physics.AllLayers : ~Layers.Mask(Layers.GP_Weapon);
            var (maxDistance, triggers) = (rng.Range(5f, 60f), rng.Chance(0.5f));
            // Gathers once for the whole bundle and without regard to layers or triggers; the mask
            // and the trigger choice are applied by the casts over the list.
            Physics.CollidersAlong(middle, spread, maxDistance, along);
            Assert.DoesNotContain(farAway, along);

            // Side and up are unit vectors at right angles to the direction, so a ray moved along
            // them stays parallel and exactly as far from the middle as reach says. The direction
            // is always mostly +z, so its cross product with y cannot vanish.
            var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, direction));
            var up = Vector3.Cross(direction, side);
            foreach (var turn in new[] { 0f, 45, 90, 135, 180, 225, 270, 315, rng.Range(0f, 360) })
            {
                // A turn of 0 gives the middle ray itself. On even casts the others lie on the
                // very rim of the spread, where a list gathered too tightly would first lose a
                // hit; on odd ones they lie at random within it.
                var reach = turn == 0 ? 0 : spread * (cast % 2 == 0 ? 1 : rng.Value());
                var angle = turn * Maths.DegToRad;
                var ray = new Ray(middle.Origin + (side * MathF.Cos(angle) + up * MathF.Sin(angle)) * reach, direction);
                var inAll = Physics.Raycast(ray, out var expected, maxDistance, mask, triggers);
                Assert.Equal(inAll, Physics.Raycast(along, ray, out var found, maxDistance, mask, triggers));
                // Compares the whole hit and not just its distance, and does so after a miss as
                // well.
                Assert.Equal(expected, found);
            }
        }
    });

    [Fact]
    public void A_body_falls_through_a_trigger_lands_and_rests() => Launch.Fresh(host =>
    {
        var ground = Ground();
        var gate = Block(new(0, 2, 0), Vector3.One);
        gate.isTrigger = true;
        var ball = Ball(new(0, 4, 0));
        var heard = ball.Owner.Add<Ear>().Heard;

        host.Run(3);

        // A contact can be reported many times while the ball lies on the ground, so repeats are
        // removed. What remains still shows the order: through the gate first, then down.
        Assert.Equal([("enter", gate), ("leave", gate), ("touch", ground)], heard.Distinct());
        AssertNear(new(0, 0.25f, 0), ball.Transform.Position);
        // A body at rest asks for no more simulation, which sets up the next step: moving its
        // transform must wake it, or it would hang in the air at y = 1.
        Assert.False(ball.NeedsSimulating);

        ball.Transform.Position = new(5, 1, 0);
        host.Run(2);
        AssertNear(new(5, 0.25f, 0), ball.Transform.Position);
    });

    /// <summary>
    /// The ball's radius is 0.25. Ground whose top sinks from 0 to -2 gives a rest at -1.75, while
    /// a slab 3 m thick round -0.5 has its top at 1 and gives 1.25.
    /// </summary>
    [Theory]
    [InlineData("moved", -1.75f)]
    [InlineData("carried down", -1.75f)]
    [InlineData("reshaped", 1.25f)]
    public void A_body_lands_where_the_scenery_is_after_it_moves_or_changes_shape(string change, float rest) => Launch.Fresh(host =>
    {
        var lift = new SceneObject("Lift").Transform;
        var ground = Block(new(0, -0.5f, 0), new(20, 1, 20));
        ground.Transform.SetParent(lift);
        var ball = Ball(new(0, 4, 0));
        host.Run(0.3f);
        // Makes sure that the ball is still in the air, so the change happens during the fall and
        // not under a ball already lying there.
        Assert.True(ball.Transform.Position.Y > 2);

        switch (change)
        {
            case "moved":
                ground.Transform.Position += new Vector3(0, -2, 0);
                break;
            case "carried down":
                // Only the parent moves here; the ground's local pose stays as it was, and its
                // collider must follow all the same.
                lift.LocalPosition = new(0, -2, 0);
                break;
            default:
                ground.size = new(20, 3, 20);
                // The size is a plain value to write, and Reshape is what makes the collider take
                // it up.
                ground.Reshape();
                break;
        }

        host.Run(2);
        AssertNear(new(0, rest, 0), ball.Transform.Position);
    });

    [Theory]
    [InlineData(1f)]
    [InlineData(0.02f)]
    public void A_force_gives_the_same_smooth_motion_at_any_time_scale(float scale) => Launch.Fresh(host =>
    {
        Time.Scale = scale;
        var ball = Ball(Vector3.Zero, mass: 10);
        (ball.useGravity, ball.drag) = (false, 0);
        ball.AddForce(new(1000, 0, 0));

        for (var frame = 1; frame <= 90; frame++)
        {
            host.Step();
            // The force leaves the ball with a speed of 2 m a second. At a scale of 0.02 a frame
            // moves it by only 2 * 0.02 / 60, or 0.0007 m, so the tolerance shrinks with the
            // scale; motion in larger, rarer jumps would fail.
            Assert.Equal(2 * scale * frame / 60, ball.Transform.Position.X, 0.002f * scale);
        }
    });

    [Theory]
    [InlineData(8)]
    [InlineData(15)]
    [InlineData(144)]
    [InlineData(1000)]
    public void A_body_keeps_to_the_game_clock_at_any_frame_rate(int rate) => Launch.Fresh(host =>
    {
        host.FrameTime = 1f / rate;
        var ball = Ball(Vector3.Zero, mass: 10);
        (ball.useGravity, ball.drag) = (false, 0);
        ball.AddForce(new(1000, 0, 0));

        // Runs by game time and not by a count of frames, so each rate covers the same 1.5
        // seconds. At 8 frames a second the ball must advance 0.25 m in each.
        for (var start = Time.PreciseElapsed; Time.PreciseElapsed - start < 1.5;)
        {
            host.Step();
            Assert.Equal(2 * (Time.PreciseElapsed - start), ball.Transform.Position.X, 0.01);
        }
    });

    [Fact]
    public void A_kinematic_body_ignores_blows_and_shoves_others() => Launch.Fresh(host =>
    {
        Ground();
        var ball = Ball(new(2, 0.25f, 0));
        // The body goes on the block's own object, next to its collider, so the plough moves the
        // shape that shoves.
        var plough = Block(new(0, 0.6f, 0), new(1, 1, 3)).Owner.Add(new Body { IsKinematic = true });
        // Were this blow to count, the plough would leave its height of 0.6, which is checked at
        // the end.
        plough.AddImpulse(new(0, 100, 0));
        plough.Transform.TweenPosition(new(4, 0.6f, 0), 1).Eased(Ease.Linear);

        host.Run(1.1f);

        AssertNear(new(4, 0.6f, 0), plough.Transform.Position);
        // The plough's front face ends at 4 + 0.5 = 4.5. The ball began at 2, in its way, so it
        // must have been pushed ahead and not passed through.
        Assert.True(ball.Transform.Position.X > 4.5f);
    });

    [Fact]
    public void A_blow_that_is_no_number_is_refused_and_spoils_nothing() => Launch.Fresh(host =>
    {
        Ground();
        var ball = Ball(new(0, 1, 0));
        // Tries a bad impulse, a good impulse at a bad point, and a bad velocity. Each must throw
        // before anything is stored, since a single NaN would spread to the position; the ordinary
        // landing afterwards shows that none got in.
        Assert.Throws<ArgumentException>(() => ball.AddImpulse(Vector3.NaN));
        Assert.Throws<ArgumentException>(() => ball.AddImpulse(Vector3.Up, Vector3.NaN));
        Assert.Throws<ArgumentException>(() => ball.Velocity = Vector3.PositiveInfinity);
        host.Run(2);
        AssertNear(new(0, 0.25f, 0), ball.Transform.Position);
    });

    [Fact]
    public void A_collider_whose_body_is_destroyed_becomes_scenery() => Launch.Fresh(host =>
    {
        var ball = Ball(new(0, 3, 0));
        // The body is removed before a frame has run, and its collider must stay behind as fixed
        // ground. The block's top is at 1.5, so the ball rests at 1.75; a block that still fell
        // would let it sink lower.
        Block(new(0, 1, 0), Vector3.One).Owner.Add<Body>().DestroyNow();
        host.Run(2);
        AssertNear(new(0, 1.75f, 0), ball.Transform.Position);
    });

    /// <summary>As the bones of a ragdoll are: bodies under bodies, each with its own colliders below it.</summary>
    [Fact]
    public void A_collider_goes_with_its_nearest_body_and_to_the_next_one_up_when_that_one_goes() => Launch.Fresh(host =>
    {
        var arm = new SceneObject("arm").Add<Body>();
        var hand = new SceneObject("hand", arm.Transform).Add<Body>();
        var finger = new SceneObject("finger", hand.Transform).Add<BoxCollider>();
        var sleeve = new SceneObject("sleeve", arm.Transform).Add<BoxCollider>();
        // The finger has two bodies above it and belongs to the nearer one, while the sleeve hangs
        // directly under the arm.
        Assert.Equal((hand, arm), (finger.Body, sleeve.Body));

        hand.DestroyNow();
        Assert.Equal((arm, arm), (finger.Body, sleeve.Body));
        // Switching the arm off and on must leave it the owner of the finger that it took over
        // from the hand.
        arm.Enabled = false;
        arm.Enabled = true;
        Assert.Same(arm, finger.Body);
        arm.DestroyNow();
        // With no body left above it, the collider belongs to none.
        Assert.Null(finger.Body);
    });

    /// <summary>
    /// Streets of shapes under moving parents, changed between the queries in every way that moves a shape or reshapes it,
    /// asked of the physics and of each collider in turn, which must give the same hits, in the same order.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Queries_find_what_asking_each_collider_in_turn_finds_while_the_scene_changes(int seed) => Launch.Fresh(_ =>
    {
        var rng = new Rng(seed);
        List<Transform> parents = [new SceneObject("Street").Transform];
        List<Collider> colliders = [];
        for (var i = 0; i < 70; i++)
        {
            // New parents hang under ones picked at random, so chains of several levels arise and
            // moving one can carry many shapes along.
            if (rng.Chance(0.2f))
                parents.Add(new SceneObject("Part", rng.Pick(parents)).Transform);

            var shape = new SceneObject("Shape", rng.Chance(0.7f) ? rng.Pick(parents) : null) { Layer = rng.Range(0, 3) };
            Place(shape.Transform, rng);
            var collider = shape.Add<Collider>(rng.Range(0, 4) switch
            {
                0 => new BoxCollider
                {
                    size = new(rng.Range(0.2f, 3), rng.Range(0.2f, 3), rng.Range(0.2f, 3)), center = rng.InsideUnitSphere(),
                },
                1 => new SphereCollider { radius = rng.Range(0.1f, 1.5f) },
                2 => new CapsuleCollider { radius = 0.3f, height = rng.Range(0.6f, 3), axis = rng.OnUnitSphere() },
                _ => new MeshCollider { mesh = Pane() },
            });
            collider.isTrigger = rng.Chance(0.15f);
            colliders.Add(collider);
        }

        for (var round = 0; round < 40; round++)
        {
            // Asks before each change, so a round's queries meet the latest change on top of all
            // the earlier ones. Anything remembered from before and not renewed shows up as a
            // difference.
            for (var cast = 0; cast < 25; cast++)
                AssertSameAsEachInTurn(rng);

            var collider = rng.Pick(colliders);
            switch (rng.Range(0, 8))
            {
                case 0:
                    Place(rng.Pick(parents), rng);
                    break;
                case 1:
                    Place(collider.Transform, rng);
                    break;
                case 2 when collider is BoxCollider box:
                    (box.size, box.center) = (box.size * rng.Range(0.5f, 2), rng.InsideUnitSphere());
                    box.Reshape();
                    break;
                case 3:
                    // Going off and on again moves the collider to the end of the order.
                    collider.Enabled = false;
                    // In three cases of ten the collider stays off, so later queries must also
                    // leave out what is disabled.
                    if (rng.Chance(0.7f))
                        collider.Enabled = true;
                    break;
                case 4:
                    collider.Transform.SetParent(rng.Chance(0.8f) ? rng.Pick(parents) : null);
                    break;
                case 5:
                    collider.Owner.Layer = rng.Range(0, 3);
                    break;
                case 6:
                    // The collider that takes the old one's place on its object goes on hearing of the object's moves.
                    colliders[colliders.IndexOf(collider)] = collider.Owner.Add(new SphereCollider { radius = rng.Range(0.1f, 1.5f) });
                    // The new collider was added before the old one is destroyed, so for a moment
                    // the object carries both. The list already holds the new one, which keeps
                    // later rounds from picking a destroyed collider.
                    collider.DestroyNow();
                    break;
                // Taken for 7, and also for 2 when the collider picked is not a box. Scaling a
                // parent changes the size and the place of all that hangs below it.
                default:
                    rng.Pick(parents).LocalScale = new Vector3(rng.Range(0.5f, 2));
                    break;
            }
        }
    });

    private static void Place(Transform transform, Rng rng) => transform.SetLocalPose(
        new(rng.Range(-8f, 8f), rng.Range(-2f, 2f), rng.Range(-8f, 8f)), Quaternion.Euler(rng.InsideUnitSphere() * 180));

    /// <summary>
    /// Works out each answer the slow way, by asking the colliders one after another, and requires
    /// the same of the physics. It covers a ray, a bundle of rays and a sphere, with new random
    /// values on each call.
    /// </summary>
    private static void AssertSameAsEachInTurn(Rng rng)
    {
        var ray = new Ray(rng.InsideUnitSphere() * 12, rng.OnUnitSphere());
        var (maxDistance, mask, triggers) = (rng.Range(1f, 40f), rng.Chance(0.5f) ? Physics.AllLayers : ~Layers.Mask(1), rng.Chance(0.5f));
        // The same rule of layers and triggers that the queries are asked to keep, written out for
        // a single collider.
        bool Accepts(Collider collider) => (mask & Layers.Mask(collider.Owner.Layer)) != 0 && (triggers || !collider.isTrigger);

        RayHit expected = default;
        var nearest = maxDistance;
        foreach (var collider in Physics.World.Colliders)
        {
            // Each hit shortens the reach for the colliders after it, so the one left at the end
            // is the nearest.
            if (Accepts(collider) && collider.Raycast(ray, out var nearer, nearest))
                (expected, nearest) = (nearer, nearer.Distance);
        }

        // If nothing was hit, expected is still the default with no collider, and the physics must
        // then return false and the same empty hit.
        Assert.Equal(expected.Collider is not null, Physics.Raycast(ray, out var hit, maxDistance, mask, triggers));
        Assert.Equal(expected, hit);

        var spread = rng.Range(0f, 1f);
        // Sequences are compared element by element, so the order of the world's list matters as
        // well as the members. The empty list passed in is filled and returned.
        Assert.Equal(
            Physics.World.Colliders.Where(collider => collider.MayMeet(ray, spread, maxDistance)),
            Physics.CollidersAlong(ray, spread, maxDistance, []));

        var (center, radius, room) = (rng.InsideUnitSphere() * 10, rng.Range(0.1f, 4f), rng.Range(1, 12));
        // When more colliders are touched than there is room for, the first ones in the world's
        // order must be returned, not just any that fit.
        var touched = Physics.World.Colliders.Where(collider => Accepts(collider) && collider.Overlaps(center, radius)).Take(room);
        var found = new Collider[room];
        // OverlapSphere fills the array while the arguments are worked out, and Take reads it only
        // when the sequences are compared.
        Assert.Equal(touched, found.Take(Physics.OverlapSphere(center, radius, found, mask, triggers)));
    }

    /// <summary>One triangle that faces +x, half a metre out.</summary>
    private static Mesh Pane()
    {
        // The corners surround the x axis, so a ray along it meets the triangle's inside and not
        // an edge.
        Vector3[] corners = [new(0.5f, 1, 0), new(0.5f, -1, 1), new(0.5f, -1, -1)];
        return new Mesh([.. corners.Select(corner => new Vertex(corner, Vector3.Right, Color.White))], [0, 1, 2]);
    }

    /// <summary>
    /// Writes contacts and trigger events into one list, so a test can check their order across
    /// both kinds.
    /// </summary>
    private sealed class Ear : Component, IContactListener, ITriggerListener
    {
        public List<(string, Collider)> Heard { get; } = [];

        public void OnContact(Collider other) => Heard.Add(("touch", other));

        public void OnTriggerEntered(Collider other) => Heard.Add(("enter", other));

        public void OnTriggerLeft(Collider other) => Heard.Add(("leave", other));
    }

    /// <summary>
    /// Puts a solver shape's measures into one value, so that the size taken earlier can be
    /// compared with the same object later. A capsule uses radius and length and leaves the third
    /// place at 0; other shapes throw.
    /// </summary>
    private static Vector3 Size(Jitter2.Collision.Shapes.RigidBodyShape shape) => shape switch
    {
        Jitter2.Collision.Shapes.BoxShape box => box.Size,
        Jitter2.Collision.Shapes.CapsuleShape capsule => new(capsule.Radius, capsule.Length, 0),
        _ => throw new ArgumentException("Neither a box nor a capsule.", nameof(shape)),
    };
}
