/*
 * Builds road vehicles as props, each a mesh with the solids that stand for its bulk. One
 * MeshBuilder is handed along: Chassis starts it with frame, bonnet, wheels and lights, Cabin or
 * Tub adds the body, and the public methods add their own trim and end with ToProp. Paint stays in
 * force on the builder until the next Paint, so the order of calls decides the colours. The front
 * axle is fixed, and longer vehicles only push the rear axle further toward -z.
 */
using static Corlisk.Content.Paints;

namespace Corlisk.Content;

/// <summary>Cars and trucks, nose along +z, all on one kind of chassis.</summary>
public static class Motorcars
{
    /// <summary>The height of a roadster's floor and of a pickup's bed, on which people can ride.</summary>
    public const float Floor = 0.55f;

    private const float WheelRadius = 0.4f;
    private const float Axle = 1.35f;

    private static readonly Color pane = Color.Hex("#A5D2E6");
    private static readonly Color tyre = Color.Hex("#2A2834");
    private static readonly string[] firms = ["MILK", "BREAD", "ICE", "COAL", "FISH", "SODA"];
    /// <summary>
    /// Reaches 2.05 m either way from the middle, about bumper to bumper when the rear axle is at
    /// -1.35. Vehicles with more above or behind add further solids.
    /// </summary>
    private static readonly Bounds hull = Prop.Solid(1.7f, 1.1f, 4.1f);

    public static Prop Sedan(Color color) => Saloon(color, Iron).ToProp(hull, Prop.Solid(1.45f, 1.85f, 2.2f, new(0, 0, -0.6f)));

    public static Prop Taxi() => Liveried(Ochre, Iron, Iron, "TAXI", Lamplight);

    public static Prop Police() => Liveried(Color.Hex("#2B3252"), Cream, Cream, "POLICE", Dye.Scarlet);

    /// <summary>An open car. The driver sits at x = -0.35, z = -0.1, and there is room to stand behind him.</summary>
    public static Prop Roadster(Color color)
    {
        var car = Tub(Chassis(color, -Axle), color, front: 0.6f, back: -1.85f, height: 0.5f);
        car.Paint(Dye.Leather).Block(0, Floor, -0.5f, 1.25f, 0.58f, 0.16f, bevel: 0.05f)
            .Paint(Burlap).Block(0, 1.02f, -1.85f, 1.5f, 0.18f, 0.3f, bevel: 0.07f);
        car.Paint(Chrome).Beam(new(-0.68f, 1.45f, 0.5f), new(0.68f, 1.45f, 0.5f), 0.04f)
            .BothSides(b => b.Beam(new(0.68f, 1, 0.6f), new(0.68f, 1.45f, 0.5f), 0.05f));
        return car.Paint(tyre).Rod(new(-0.35f, 1.12f, 0.34f), new(-0.35f, 1.1f, 0.37f), 0.18f, 8).ToProp(Prop.Solid(1.7f, 1, 4.1f));
    }

    public static Prop Pickup(Color color)
    {
        var car = Cabin(Chassis(color, -Axle), color, Iron, back: -0.45f);
        // The cab's solid is centred on z = 0.05 because Cabin spans 0.55 to -0.45 here; move one
        // and the other must follow.
        return Tub(car, Oak, front: -0.5f, back: -2.05f, height: 0.5f).ToProp(hull, Prop.Solid(1.45f, 1.85f, 1, new(0, 0, 0.05f)));
    }

    /// <summary>A long, open truck with a load of crates across its tail, 4.4 m behind its middle.</summary>
    public static Prop Flatbed(Color color)
    {
        var truck = Tub(Cabin(Chassis(color, -3.8f), color, Iron, back: -0.45f), Oak, front: -0.5f, back: -4.95f, height: 0.35f);
        truck.Put(Cargo.Crate(0).Mesh, new(-0.31f, Floor, -4.45f), 4, 0.7f).Put(Cargo.Crate(1).Mesh, new(0.35f, Floor, -4.5f), -7, 0.62f);
        // This solid runs from z = -0.45 to -4.95 with its top at Floor, so it matches the bed
        // that Tub laid.
        return truck.Put(Cargo.Barrel().Mesh, new(0.35f, Floor, -1), 0, 0.7f).ToProp(Prop.Solid(1.5f, Floor, 4.5f, new(0, 0, -2.7f)));
    }

    /// <summary>
    /// The firm wraps round the list, so 7 gives BREAD. It should be zero or more, as a negative
    /// remainder cannot index the list.
    /// </summary>
    public static Prop Truck(Color color, int firm)
    {
        var truck = Cabin(Chassis(color, -1.9f), color, Iron, back: -0.45f);
        truck.Paint(Cream).Block(0, 0.85f, -1.75f, 1.95f, 1.6f, 2.6f, bevel: 0.06f)
            .Paint(color).Block(0, 2.42f, -1.72f, 2.05f, 0.16f, 2.8f, bevel: 0.07f);
        // Moving the origin to the middle of the box lets Flanks and FrontAndBack find its faces
        // from its width and depth alone. On a flank BREAD has 2.08 m of room, so Write cuts its
        // height from 0.5 to 0.48.
        truck.Put(new(0, 0, -1.75f), 0, _ => truck.Flanks(1.95f, b => Livery(b, 2.45f)).FrontAndBack(2.6f, b => Livery(b, 1.8f)));
        return truck.ToProp(hull, Prop.Solid(1.45f, 1.85f, 1, new(0, 0, 0.05f)), Prop.Solid(1.95f, 2.55f, 2.6f, new(0, 0, -1.75f)));

        void Livery(MeshBuilder b, float width) =>
            b.Paint(color.Shade(0.8f)).Panel(0, 0.95f, width, 0.36f, 0.01f)
                .Write(firms[firm % firms.Length], 0, 1.85f, 0.5f, width * 0.85f, 0.01f);
    }

    private static Prop Liveried(Color color, Color roof, Color ink, string word, Color beacon)
    {
        var car = Saloon(color, roof).Paint(beacon, glow: 1).Block(0, 1.86f, -0.1f, 0.36f, 0.18f, 0.2f, taper: 0.75f);
        car.Put(new(0, 0, -0.3f), 0, _ => car.Flanks(1.5f, b => b.Paint(ink).Write(word, 0, 0.8f, 0.2f, 1.1f, 0.01f)));
        // Only the mesh is replaced, so taxis and police cars keep whatever solids Sedan has.
        return Sedan(color) with { Mesh = car.ToProp().Mesh };
    }

    private static MeshBuilder Saloon(Color color, Color roof)
    {
        var car = Cabin(Chassis(color, -Axle), color, roof, back: -1.75f);
        // The spare: a turn of 90 degrees brings the wheel's outer face from +x round to -z,
        // behind the cabin.
        return car.Put(new(0, 0.45f, -1.88f), 90, Wheel);
    }

    private static MeshBuilder Chassis(Color color, float rearAxle)
    {
        // The frame reaches 0.55 m past each axle: with the rear one at -3.8 it is 6.25 long and
        // centred on -1.225.
        var car = new MeshBuilder().Paint(Iron).Block(0, 0.3f, (Axle + rearAxle) / 2, 1.15f, 0.25f, Axle - rearAxle + 1.1f);
        Bonnet(car, color);
        return car.BothSides(b =>
        {
            b.Put(new(0.74f, 0, Axle), 0, Wheel).Put(new(0.74f, 0, rearAxle), 0, Wheel).Paint(color.Shade(0.55f));
            using (b.At(new(0.74f, 0, 0)))
            {
                Wing(b, Axle, 1);
                Wing(b, rearAxle, -1);
                // Each wing comes 0.78 m in from its axle, so a board 1.4 shorter than the
                // wheelbase overlaps each wing's foot by 0.08. The wheelbase has to stay above
                // 1.4.
                b.Block(0, 0.36f, (Axle + rearAxle) / 2, 0.38f, 0.06f, Axle - rearAxle - 1.4f);
            }

            b.Paint(Chrome).Rod(new(0.52f, 1, 1.68f), new(0.52f, 1, 1.92f), 0.05f, 6, endRadius: 0.15f);
            b.Put(new(0.52f, 0, 1.925f), 180, _ => b.Paint(Lamplight, glow: 1).Disc(0, 1, 0.115f, 0, 8));
            // Discs face -z and this one is measured from the car's origin, so it lands at
            // rearAxle - 0.53, which is -1.88 on a sedan.
            b.Paint(Dye.Scarlet, glow: 0.8f).Disc(0.74f, 0.62f, 0.06f, 0.53f - rearAxle, 4);
        }).Paint(Chrome).Block(0, 0.36f, 2.04f, 1.7f, 0.1f, 0.07f).Block(0, 0.36f, rearAxle - 0.7f, 1.7f, 0.1f, 0.07f);
    }

    private static void Bonnet(MeshBuilder car, Color color)
    {
        (float, float)[] section = [(-0.4f, 0.5f), (-0.4f, 1), (-0.24f, 1.14f), (0.24f, 1.14f), (0.4f, 1), (0.4f, 0.5f)];
        car.Put(new(0, 0, 1.15f), 0, b => b.Paint(color).Extrude(1.3f, 0, section).Flanks(0.8f, Louvres));
        car.Put(new(0, 0.02f, 1.84f), 180, b => b.Paint(Chrome).Extrude(0.1f, 0, section)
            .Paint(Iron).Panel(-0.15f, 0.55f, 0.26f, 0.46f, 0.06f).Panel(0.15f, 0.55f, 0.26f, 0.46f, 0.06f));

        void Louvres(MeshBuilder b) => b.Paint(color.Shade(0.6f)).Panel(0, 0.92f, 0.8f, 0.03f, 0.005f).Panel(0, 0.85f, 0.8f, 0.03f, 0.005f);
    }

    /// <summary>Arches over a wheel and sweeps down toward the middle of the car.</summary>
    private static void Wing(MeshBuilder b, float axle, float outward)
    {
        (float Z, float Y)[] sweep =
            [(0.54f, 0.52f), (0.36f, 0.84f), (0, 0.94f), (-0.36f, 0.8f), (-0.78f, 0.36f), (-0.3f, 0.7f), (0.3f, 0.74f)];
        // An outward of -1 mirrors the curve along z, so that a rear wing sweeps forward to the
        // running board.
        b.Profile(0.38f, 0, [.. sweep.Select(point => (axle + point.Z * outward, point.Y))]);
    }

    /// <summary>Its outer face is toward +x.</summary>
    private static void Wheel(MeshBuilder b)
    {
        b.Paint(tyre).Rod(new(-0.11f, WheelRadius, 0), new(0.11f, WheelRadius, 0), WheelRadius, 10);
        b.Put(new(0.11f, 0, 0), -90, _ => b.Paint(Cream).Disc(0, WheelRadius, 0.28f, 0.005f)
            .Paint(Rust).Disc(0, WheelRadius, 0.19f, 0.012f, 8)
            .Paint(Chrome).Disc(0, WheelRadius, 0.08f, 0.02f, 6));
    }

    /// <summary>
    /// The front is fixed at 0.55 and back sets the length: -1.75 gives 2.3 m. All the parts are
    /// then placed about the cabin's own middle.
    /// </summary>
    private static MeshBuilder Cabin(MeshBuilder car, Color color, Color roof, float back)
    {
        const float Front = 0.55f;
        var length = Front - back;
        return car.Put(new(0, 0, (Front + back) / 2), 0, b =>
        {
            b.Paint(color).Block(0, 0.45f, 0, 1.5f, 0.72f, length + 0.1f, bevel: 0.08f).Block(0, 1.1f, 0, 1.38f, 0.64f, length - 0.06f);
            b.Paint(roof).Block(0, 1.72f, 0.06f, 1.52f, 0.15f, length + 0.2f, bevel: 0.06f, taper: 0.95f);
            b.FrontAndBack(length - 0.06f, _ => Windows(b, 1.3f, 1.3f)).Flanks(1.38f, _ => Windows(b, length - 0.12f, 0.7f));
            b.Flanks(1.5f, _ => b.Paint(Cream).Panel(0, 1.02f, length - 0.1f, 0.035f, 0.005f));
        });
    }

    private static void Windows(MeshBuilder b, float width, float pitch)
    {
        var middles = Joinery.Spaced(width, pitch);
        foreach (var x in middles)
        {
            b.Paint(pane, glow: 0.25f).Panel(x, 1.24f, width / middles.Length - 0.12f, 0.42f, 0.006f);
            b.Paint(Color.Lerp(pane, Color.White, 0.5f), glow: 0.25f).Stroke(new(x - 0.14f, 1.32f), new(x + 0.04f, 1.58f), 0.07f, 0.012f);
        }
    }

    /// <summary>
    /// Boards and walls start 0.1 below Floor, so the boards' upper face lies at Floor and the
    /// walls rise by height above it, to 1.05 for a height of 0.5.
    /// </summary>
    private static MeshBuilder Tub(MeshBuilder car, Color color, float front, float back, float height)
    {
        var (middle, length) = ((front + back) / 2, front - back);
        car.Paint(Timber).Block(0, Floor - 0.1f, middle, 1.4f, 0.1f, length).Paint(color);
        car.Block(0, Floor - 0.1f, front, 1.46f, height + 0.1f, 0.14f, bevel: 0.04f)
            .Block(0, Floor - 0.1f, back, 1.46f, height + 0.1f, 0.14f, bevel: 0.04f);
        return car.BothSides(b => b.Block(0.69f, Floor - 0.1f, middle, 0.12f, height + 0.1f, length, bevel: 0.04f));
    }
}
