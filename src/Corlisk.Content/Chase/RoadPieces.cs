using static Corlisk.Chunk;

namespace Corlisk.Content;

/// <summary>The pieces of a chase's road, built from one quarter's houses: two straights, a bend each way and a crossing.</summary>
public sealed class RoadPieces
{
    private const float LotWidth = 8;
    private const float Length = 8 * LotWidth;

    /// <summary>Two bends to one side make a right angle, so the road never comes back on itself.</summary>
    private const float BendDegrees = 45;

    /// <summary>Metres from the middle of the road to the end of a side street.</summary>
    private const float SideStreetEnd = 22;

    /// <summary>The share of its cruising speed at which the truck takes a bend.</summary>
    private const float CorneringPace = 0.7f;

    private static readonly int[] bothSides = [-1, 1];

    /// <summary>The first is a straight.</summary>
    /// <remarks>Side streets are -1 for left and 1 for right: where a street opens halfway along.</remarks>
    private static readonly (ChunkType Type, float Bend, int[] SideStreets)[] kinds =
    [
        (ChunkType.Straight, 0, []),
        (ChunkType.Straight, 0, []),
        (ChunkType.TurningLeft, -BendDegrees, [1]),
        (ChunkType.TurningRight, BendDegrees, [-1]),
        (ChunkType.Cross, 0, [1, -1]),
    ];

    private readonly Quarter quarter;
    private readonly Daylight light;
    private readonly Scenery[] sceneries;
    private int spans;

    /// <summary>
    /// Dresses every piece, each merged on another thread while the next is dressed. It touches no scene, so it may run on any
    /// thread, frames before the level is built.
    /// </summary>
    public RoadPieces(Setting setting, Daylight light, int seed)
    {
        (quarter, this.light) = (Quarter.Of(setting, light, seed), light);
        sceneries = [.. kinds.Select(kind => Dress(new Arc(kind.Bend / Length), kind.SideStreets).MergeInBackground())];
    }

    private RoadPieces(Daylight light) => (quarter, this.light, sceneries) = (Quarter.Of(Setting.Market, light, seed: 0), light, []);

    /// <summary>The templates of the pieces, in the order of their kinds. Each enumeration makes new ones on the same scenery.</summary>
    /// <remarks>A loop of its own: the library's pairing of a struct's list is compiled on its first call, in the build of a chase.</remarks>
    public IEnumerable<Template<Chunk>> All
    {
        get
        {
            for (var i = 0; i < kinds.Length; i++)
                yield return Piece(kinds[i].Type, kinds[i].Bend, kinds[i].SideStreets, sceneries[i]);
        }
    }

    /// <summary>
    /// Dresses and merges a bend with a side street, and throws it away, so that the first chase's road is dressed by warm code
    /// while the loading screen is shown. Safe on any thread.
    /// </summary>
    public static void Rehearse()
    {
        var (_, bend, sideStreets) = kinds[2];
        new RoadPieces(Daylight.Night).Dress(new Arc(bend / Length), sideStreets).Merged();
    }

    /// <summary>The truck eases off as it enters a bend, and picks up speed again as it leaves.</summary>
    private static void SlowForTheBend(Spline road)
    {
        road.Points[1].Owner.Add(
            new ControlPointInformation { speedTarget = ChaseCars.CruisingSpeed * CorneringPace, speedChangingDuration = 1.5f });
        road.Points[^2].Owner.Add(new ControlPointInformation { speedTarget = ChaseCars.CruisingSpeed, speedChangingDuration = 2.5f });
    }

    private static void AddSideLane(Chunk chunk, Arc arc, int side)
    {
        var lane = chunk.opponentSpawnSpline = chunk.Owner.Child("Side lane").Add<Spline>();
        var inward = arc.TurnAt(Length / 2) * Vector3.Left * side;
        lane.AddPoint(arc.Place(side * 16, Length / 2), inward);
        lane.AddPoint(arc.Place(side * 8, Length / 2), inward);
        var joint = chunk.spline.Points[chunk.spline.Points.Count / 2 + 1];
        chunk.runTimeConnections = [new(lane.AddPoint(joint.Transform.LocalPosition), joint)];
    }

    private static Template<Chunk> Piece(ChunkType type, float bend, int[] sideStreets, Scenery scenery)
    {
        var arc = new Arc(bend / Length);
        return new Template<Chunk>(type.ToString(), () =>
        {
            var piece = new SceneObject(type.ToString()) { Layer = Layers.Static };
            scenery.Build(piece.Transform).Name = ChaseRoad.Houses;
            piece.Add(
                new BoxCollider { center = arc.Place(0, Length / 2) + Vector3.Down, size = new Vector3(Length, 2, Length + LotWidth) });

            var chunk = piece.Add(new Chunk { chunckType = type, spline = piece.Add<Spline>() });
            for (var along = 0f; along <= Length; along += LotWidth)
                chunk.exitPoint = chunk.spline.AddPoint(arc.Place(0, along), arc.TurnAt(along) * Vector3.Forward).Transform;
            if (bend != 0)
                SlowForTheBend(chunk.spline);
            if (sideStreets is [var side, ..])
                AddSideLane(chunk, arc, side);
            return chunk;
        });
    }

    private Scenery Dress(Arc arc, int[] sideStreets)
    {
        var scenery = new Scenery(light) { TrimDistance = 16 };

        // Ground bends only at its ends, so a bend is laid in shorter stretches.
        var stretch = arc.Curvature == 0 ? 2 * LotWidth : LotWidth;
        for (var along = 0f; along < Length; along += stretch)
            scenery.Place(arc.Bend(quarter.Ground(stretch), along), 0, 0);

        for (var along = LotWidth / 2; along < Length; along += LotWidth)
        {
            var isJunction = MathF.Abs(along - Length / 2) < Street.HalfWidth;
            foreach (var side in bothSides.Except(isJunction ? sideStreets : []))
                PlaceLot(scenery, arc, side, along);
        }

        foreach (var along in (float[])[Length * 0.2f, Length * 0.7f])
            scenery.Place(quarter.Span(spans++) with { DrawDistance = 70 }, arc.Place(0, along), arc.DegreesAt(along));
        foreach (var side in sideStreets)
            OpenSideStreet(scenery, arc.Place(0, Length / 2), arc.DegreesAt(Length / 2) + side * 90);
        return scenery;
    }

    private void PlaceLot(Scenery scenery, Arc arc, int side, float along)
    {
        var (front, turn) = (side * Street.HalfWidth, arc.DegreesAt(along) + side * 90);
        var furniture = quarter.Furniture((int)(along / LotWidth) + side + 1);
        scenery.Place(quarter.Lot(arc.Stretch(front) * LotWidth, side), arc.Place(front, along), turn);
        scenery.Place(furniture with { Solids = [], DrawDistance = 40 }, arc.Place(front - side * 1.35f, along), turn);
    }

    private void OpenSideStreet(Scenery scenery, Vector3 junction, float turn)
    {
        const float Kerb = 5.7f, CornerHouse = Street.HalfWidth + Building.Depth;
        var way = Quaternion.Euler(0, turn, 0);

        // Raised a little, to lie over the main road's pavement.
        scenery.Place(quarter.Ground(SideStreetEnd - Kerb), junction + way * new Vector3(0, 0.08f, Kerb), turn);
        scenery.Place(quarter.Lot(2 * Street.HalfWidth, 1), junction + way * new Vector3(0, 0, SideStreetEnd), turn);
        foreach (var side in bothSides)
        {
            var place = new Vector3(side * Street.HalfWidth, 0, (CornerHouse + SideStreetEnd) / 2);
            scenery.Place(quarter.Lot(SideStreetEnd - CornerHouse, 1), junction + way * place, turn + side * 90);
        }
    }

    /// <summary>The middle of a road that starts along +z and bends to the right by some degrees a metre.</summary>
    private readonly record struct Arc(float Curvature)
    {
        public float DegreesAt(float along) => Curvature * along;

        public Quaternion TurnAt(float along) => Quaternion.Euler(0, DegreesAt(along), 0);

        /// <summary>How much longer than the middle of the road a line beside it is.</summary>
        public float Stretch(float across) => 1 - across * Curvature * Maths.DegToRad;

        public Vector3 Place(float across, float along)
        {
            if (Curvature == 0)
                return new Vector3(across, 0, along);

            var toCentre = Vector3.Right / (Curvature * Maths.DegToRad);
            return toCentre + TurnAt(along) * (Vector3.Right * across - toCentre);
        }

        /// <summary>Lays a straight stretch of ground along the road, from some way along it.</summary>
        public Prop Bend(Prop ground, float from)
        {
            var arc = this;
            var vertices = ground.Mesh.Vertices.ToArray().Select(vertex => vertex with { Position = Lay(vertex.Position) });
            return ground with
            {
                Mesh = new Mesh([.. vertices], [.. ground.Mesh.Indices]),
                Trim = null,
                Solids = [],
                Gleams = [.. ground.Gleams.Select(gleam => gleam with { Position = Lay(gleam.Position) })],
            };

            Vector3 Lay(Vector3 point) => arc.Place(point.X, from + point.Z) + Vector3.Up * point.Y;
        }
    }
}
