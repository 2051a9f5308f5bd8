/*
 * Builds the sky as flat meshes, all 80 metres out, so their order in the array tells what stands
 * in front. Ring spreads things over the bearings and hands each to a callback, which opens a
 * Toward scope and draws upright in it. The rings are lazy and share one Rng, drawn on as Build
 * fills its array, so moving an entry changes the look as well as the layering.
 */
namespace Corlisk.Content;

/// <summary>The flat cut-outs that stand round the horizon: stars, clouds and two rings of towers, from back to front.</summary>
internal static class SkyBackdrop
{
    private const float Distance = 80;
    /// <summary>
    /// Ring needs a count of at least ten, since Chunk throws on a size of 0, and a multiple of ten
    /// for exactly ten meshes: 25 would give chunks of 2 and so 13.
    /// </summary>
    private const int Sectors = 10;

    public static Mesh[] Build(Climate climate, Rng rng) =>
    [
        .. climate.LampStrength >= 1 ? [.. Ring(120, rng, (sky, bearing) => Star(sky, bearing, rng)), Moon()] : Array.Empty<Mesh>(),
        .. Ring(10, rng, (sky, bearing) => Cloud(sky, climate, bearing, rng)),
        .. Towers(climate, rng, count: 40, tallest: 33, haze: 0.5f),
        .. Towers(climate, rng, count: 40, tallest: 22, haze: 0.12f),
    ];

    /// <summary>Things all round the horizon, in a mesh for each sector, so that those out of view are culled.</summary>
    private static IEnumerable<Mesh> Ring(int count, Rng rng, Action<MeshBuilder, float> add)
    {
        foreach (var indices in Enumerable.Range(0, count).Chunk(count / Sectors))
        {
            var sector = new MeshBuilder();
            foreach (var index in indices)
                add(sector, (index + rng.Range(-0.3f, 0.3f)) * 360 / count);

            yield return sector.Build();
        }
    }

    private static MeshBuilder.Scope Toward(MeshBuilder sky, float bearing, float height = 0)
    {
        var turn = Quaternion.Euler(0, bearing, 0);
        return sky.At(turn * new Vector3(0, height, Distance), turn);
    }

    private static void Star(MeshBuilder sky, float bearing, Rng rng)
    {
        using (Toward(sky, bearing, rng.Range(16f, 50)))
            sky.Paint(Color.White.WithAlpha(rng.Range(0.4f, 1))).Disc(0, 0, rng.Range(0.1f, 0.2f), 0, sides: 3);
    }

    private static Mesh Moon()
    {
        var moon = new MeshBuilder();
        using (Toward(moon, 6, 30))
        {
            moon.Paint(Paints.Cream.WithAlpha(0.08f)).Disc(0, 0, 4, 0, 20).Disc(0, 0, 3.1f, 0, 20)
                .Paint(Paints.Cream).Disc(0, 0, 2.3f, 0, 20);
            return moon.Paint(Paints.Cream.Shade(0.9f)).Disc(-0.7f, 0.6f, 0.55f, 0, 8).Disc(0.8f, -0.5f, 0.7f, 0, 8).Build();
        }
    }

    private static void Cloud(MeshBuilder sky, Climate climate, float bearing, Rng rng)
    {
        var size = rng.Range(2f, 3.2f);
        using (Toward(sky, bearing + rng.Range(-9f, 9), rng.Range(22f, 38)))
        {
            sky.Paint(Color.Lerp(climate.Clouds, climate.Horizon, 0.3f)).Arch(-1.6f * size, 0, size, 0)
                .Arch(1.9f * size, 0, size * 0.8f, 0);
            sky.Paint(climate.Clouds).Arch(-0.4f * size, 0, size * 1.5f, 0).Arch(size, 0, size, 0);
        }
    }

    private static IEnumerable<Mesh> Towers(Climate climate, Rng rng, int count, float tallest, float haze)
    {
        var color = Color.Lerp(climate.Towers, Color.Lerp(climate.Horizon, climate.Fog, 0.5f), haze);
        var towers = Ring(count, rng, (ring, bearing) =>
        {
            // The two rings are turned by 6 and 1.44 degrees, which puts them about half of the 9
            // degree step apart, so far towers tend to show between near ones. Only the ring with
            // little haze gets lamps.
            using (Toward(ring, bearing + haze * 12))
                Tower(ring, color, rng.Range(6f, 10), tallest * rng.Range(0.55f, 1), haze < 0.3f ? climate.LampStrength : 0, rng);
        });
        // Fog thins with height: a vertex at 0 keeps a tenth of its colour, one at 8 six tenths,
        // and one at 14.4 the whole. Windows fade too, as this runs over the finished mesh.
        return towers.Select(sector => sector.Repainted(vertex => Color.Lerp(climate.Fog, vertex.Color, 0.1f + vertex.Position.Y / 16)));
    }

    private static void Tower(MeshBuilder ring, Color color, float width, float height, float lamps, Rng rng)
    {
        ring.Paint(color).Panel(0, 0, width * 2, height * 0.35f, 0);
        foreach (var (share, from, to) in new[] { (1f, 0, 0.72f), (0.72f, 0.72f, 0.9f), (0.42f, 0.9f, 1) })
        {
            ring.Paint(color).Panel(0, height * from, width * share, height * (to - from), 0);
            ring.Paint(color.Shade(0.92f)).Panel(width * share * 0.35f, height * from, width * share * 0.3f, height * (to - from), 0);
        }

        if (rng.Chance(0.5f))
            ring.Paint(color).Face(new(-width * 0.1f, height, 0), new(0, height * 1.2f, 0), new(width * 0.1f, height, 0));

        // A strength of 0.5 gives four windows, 0 none. Their heights are picked between the
        // skirt's top at 0.35 and the first step at 0.72, then rounded to whole metres so that
        // they line up in storeys.
        for (var i = 0; i < lamps * 7; i++)
            ring.Paint(Paints.Lamplight)
                .Panel(rng.Range(-3, 4) * width * 0.12f, MathF.Round(height * rng.Range(0.35f, 0.68f)), 0.4f, 0.6f, 0);
    }
}
