/*
 * Builds streets and scenery and checks them as the game would meet them: by casting rays at their
 * colliders, finding paths through them, counting what a picture draws and comparing merged
 * meshes. Each test runs inside Launch.Fresh, and the physics and path tests step the host once
 * after building, before they cast or search. The scenery tests need no step, as they read the
 * renderers and colliders of the built objects directly. Seeds are fixed, so a failure can be
 * repeated.
 */
using System.Runtime.CompilerServices;
using Corlisk.Content;

namespace Corlisk.Tests;

public sealed class StreetTests
{
    private const float Length = 90;

    public static TheoryData<Setting> Settings => [.. Enum.GetValues<Setting>()];

    [Theory]
    [MemberData(nameof(Settings))]
    public void A_street_is_walled_all_round_and_can_be_walked_from_its_alleys_to_its_end(Setting setting) => Launch.Fresh(host =>
    {
        // Two of them overlap, and one leaves a narrow lot before the end.
        Alley[] alleys = [new(-1, 20), new(-1, 21), new(1, 40), new(1, Length - 3.5f)];
        Street.Build(null, new StreetPlan(setting, Daylight.Day, Length, Seed: 5) { Alleys = alleys });
        host.Step();

        // A path of no points means that the alley is cut off. The search starts 10.5 to the
        // alley's own side and ends 3 short of the street's end, so the alley at 86.5 starts
        // almost level with its goal.
        foreach (var alley in alleys)
            Assert.True(Navigation.FindPath(new(alley.Side * 10.5f, 0, alley.Z), new(0, 0, Length - 3), []), $"No way out of {alley}");

        for (var z = 0; z < Length; z += 10)
        {
            // Steps of 7 degrees give 52 rays from each of nine spots along the middle. They reach
            // 180, twice the street's length, so a miss means a gap and not a wall too far away.
            for (var bearing = 0; bearing < 360; bearing += 7)
            {
                var ray = new Ray(new(0, 1, z), Quaternion.Euler(0, bearing, 0) * Vector3.Forward);
                Assert.True(Physics.Raycast(ray, out _, 2 * Length), $"Open toward {bearing} at {z}");
            }
        }
    });

    [Theory]
    [MemberData(nameof(Settings))]
    public void A_street_leaves_half_of_the_drawing_budget_for_the_fight(Setting setting) => Launch.Fresh(host =>
    {
        Street.Build(null, new StreetPlan(setting, Daylight.Night, Length, Seed: 1));
        new SceneObject().Add(new Camera { fieldOfView = 50 }).Transform.Position = new(0, 2, -3);
        Screen.Resize(90, 160);

        // The first picture also draws the scenery's shadows.
        host.Capture();
        // The counts below are read after this second picture, so they measure a frame without the
        // one-time shadow work.
        host.Capture();
        // The lower bounds matter too: a street that drew nothing would otherwise pass as cheap.
        Assert.InRange(Graphics.Triangles, 3_000, 12_500);
        Assert.InRange(Graphics.DrawCalls, 1, 75);
    });

    [Fact]
    public void Every_landmark_closes_the_whole_end_of_its_street() => Launch.Fresh(host =>
    {
        foreach (var landmark in Enum.GetValues<Landmark>())
        {
            // A landmark not named here is tried in the rail yard, so a new one is tested without
            // a change to this switch, in that setting.
            var setting = landmark switch
            {
                Landmark.Lighthouse or Landmark.Schooner => Setting.Docks,
                Landmark.Distillery or Landmark.Speakeasy => Setting.Warehouse,
                _ => Setting.RailYard,
            };
            var street = Street.Build(null, new StreetPlan(setting, Daylight.Day, Length: 10, Seed: 1) { Landmark = landmark });
            host.Step();

            // Rays start at z 0, half a unit apart and 0.8 above the ground. The street is 10 long
            // and the rays 20, so the landmark may stand up to 10 past the end and still close it.
            for (var x = -7.75f; x < Street.HalfWidth; x += 0.5f)
                Assert.True(Physics.Raycast(new Ray(new(x, 0.8f, 0), Vector3.Forward), out _, 20), $"{landmark} is open at {x}");

            // The streets all stand in the same place. One left behind could stop the rays of the
            // next and hide an opening in its landmark.
            street.Destroy();
            host.Step();
        }
    });

    [Fact]
    public void Covers_are_as_high_as_their_stances_and_decks_are_floors_at_the_height_asked() => Launch.Fresh(host =>
    {
        (string Name, float Height)[] tops =
        [
            ("crates", 1), ("barrels", 1), ("sandbags", 1), ("stall", 1), ("cart", 1), ("planter", 1),
            ("crateStack", 2.3f), ("kiosk", 2.3f), ("pillar", 2.3f), ("platform", 2.5f), ("balcony", 4), ("rooftop", 9),
            ("trunks", 1), ("spools", 1), ("bales", 1), ("barricade", 1), ("table", 1), ("piano", 1),
            ("casks", 2.3f), ("cases", 2.6f), ("wagon", 4.2f), ("tram", 3.4f),
        ];
        // Props stand 7 apart so that no ray meets a neighbour: the 22nd is at 147, on a street
        // 154 long. The turn of 30 degrees shows that the height holds for a prop set askew.
        PlacedProp[] props = [.. tops.Select((top, i) => new PlacedProp(top.Name, new(0, 0, i * 7), Turn: 30, top.Height))];
        Street.Build(null, new StreetPlan(Setting.Market, Daylight.Day, tops.Length * 7, Seed: -4) { Props = props });
        host.Step();

        foreach (var prop in props)
        {
            // From 20 above the ground the first thing hit is the top of the prop. The ray is 30
            // long, so even a missing prop would let it go on to ground level.
            Assert.True(Physics.Raycast(new Ray(prop.Position + Vector3.Up * 20, Vector3.Down), out var hit, 30));
            Assert.Equal(prop.Height, hit.Point.Y, 0.02f);
        }
    });

    [Fact]
    public void Scenery_merged_ahead_builds_as_it_would_have_and_takes_nothing_more() => Launch.Fresh(_ =>
    {
        var (early, now, late) = (Placed().MergeInBackground(), Placed().Merged(), Placed());
        // The scenery merged in the background is built twice, first and last, so a build that
        // used up its meshes would show in the fourth result. The third, never merged beforehand,
        // is the measure for all.
        var built = Array.ConvertAll([early.Build(null), now.Build(null), late.Build(null), early.Build(null)], Drawn);

        Assert.All(built, drawn => Assert.Equal(built[2], drawn));
        foreach (var merged in (Scenery[])[early, now])
            Assert.Throws<InvalidOperationException>(() => merged.Place(Quarter.Of(Setting.Market, Daylight.Day, 1).Lot(8, 1), 0, 0));

        static Scenery Placed()
        {
            var (scenery, quarter) = (new Scenery(Daylight.Night), Quarter.Of(Setting.ClubRow, Daylight.Night, 3));
            for (var z = 0; z < 40; z += 8)
                scenery.Place(quarter.Lot(8, 1), Street.HalfWidth, z, 90);
            scenery.Place(quarter.Ground(40), 0, 0);
            return scenery;
        }

        // Renderers are compared in order by triangles, bounds and shadows, so a different split
        // into meshes fails even if the totals agree.
        static (int, Bounds, bool)[] Drawn(SceneObject root) =>
            [.. root.FindAllInChildren<MeshRenderer>().Select(renderer => (renderer.mesh!.TriangleCount, renderer.mesh.Bounds, renderer.castsShadows))];
    });

    /// <summary>A chase's pieces keep their scenery to build it again, which held every house twice: as placed, and merged.</summary>
    [Fact]
    public void Scenery_once_merged_holds_only_its_merged_meshes_and_the_solids() => Launch.Fresh(_ =>
    {
        var (scenery, placed, solids) = Placed();
        var first = scenery.Build(null).FindAllInChildren<MeshRenderer>().Sum(renderer => renderer.mesh!.TriangleCount);
        // The first build comes before the collection, so the placed mesh must be free even after
        // the scenery has been used.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(placed.IsAlive);
        var again = scenery.Build(null);
        Assert.Equal(first, again.FindAllInChildren<MeshRenderer>().Sum(renderer => renderer.mesh!.TriangleCount));
        // Without this, a lot with no solids would let the next check pass by comparing zero with
        // zero.
        Assert.NotEqual(0, solids);
        Assert.Equal(solids, again.FindAllInChildren<BoxCollider>().Count);

        // The lot lives only in this frame. Inlined, it could stay in a local of the test and keep
        // its mesh alive, whatever the scenery holds.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static (Scenery, WeakReference, int) Placed()
        {
            var lot = Quarter.Of(Setting.ClubRow, Daylight.Night, 3).Lot(8, 1);
            var scenery = new Scenery(Daylight.Night);
            scenery.Place(lot, Street.HalfWidth, 0, 90);
            return (scenery.MergeInBackground(), new WeakReference(lot.Mesh), lot.Solids.Length);
        }
    });
}
