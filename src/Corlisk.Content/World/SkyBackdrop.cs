namespace Corlisk.Content;

/// <summary>The flat cut-outs that stand round the horizon: stars, clouds and two rings of towers, from back to front.</summary>
internal static class SkyBackdrop
{
    private const float Distance = 80;

    public static Mesh Build(Climate climate, Rng rng)
    {
        var sky = new MeshBuilder();
        if (climate.LampStrength >= 1)
            Stars(sky, rng);

        foreach (var bearing in Bearings(9, rng))
            Cloud(sky, climate, bearing, rng);

        sky.Add(Towers(climate, rng, count: 26, tallest: 34, haze: 0.5f));
        return sky.Add(Towers(climate, rng, count: 30, tallest: 23, haze: 0.12f)).Build();
    }

    private static IEnumerable<float> Bearings(int count, Rng rng) => Enumerable.Range(0, count).Select(i => (i + rng.Range(-0.3f, 0.3f)) * 360 / count);

    private static MeshBuilder.Scope Toward(MeshBuilder sky, float bearing, float height = 0)
    {
        var turn = Quaternion.Euler(0, bearing, 0);
        return sky.At(turn * new Vector3(0, height, Distance), turn);
    }

    private static void Stars(MeshBuilder sky, Rng rng)
    {
        foreach (var bearing in Bearings(110, rng))
        {
            using (Toward(sky, bearing, rng.Range(16f, 60)))
                sky.Paint(Color.White.WithAlpha(rng.Range(0.4f, 1))).Disc(0, 0, rng.Range(0.1f, 0.2f), 0, sides: 3);
        }

        using (Toward(sky, 6, 32))
        {
            sky.Paint(Paints.Cream.WithAlpha(0.08f)).Disc(0, 0, 4, 0, 20).Disc(0, 0, 3.1f, 0, 20).Paint(Paints.Cream).Disc(0, 0, 2.3f, 0, 20);
            sky.Paint(Paints.Cream.Shade(0.9f)).Disc(-0.7f, 0.6f, 0.55f, 0, 8).Disc(0.8f, -0.5f, 0.7f, 0, 8);
        }
    }

    private static void Cloud(MeshBuilder sky, Climate climate, float bearing, Rng rng)
    {
        var size = rng.Range(2f, 3.2f);
        using (Toward(sky, bearing + rng.Range(-9f, 9), rng.Range(22f, 38)))
        {
            sky.Paint(Color.Lerp(climate.Clouds, climate.Horizon, 0.3f)).Arch(-1.6f * size, 0, size, 0).Arch(1.9f * size, 0, size * 0.8f, 0);
            sky.Paint(climate.Clouds).Arch(-0.4f * size, 0, size * 1.5f, 0).Arch(size, 0, size, 0);
        }
    }

    private static Mesh Towers(Climate climate, Rng rng, int count, float tallest, float haze)
    {
        var ring = new MeshBuilder();
        var color = Color.Lerp(climate.Towers, Color.Lerp(climate.Horizon, climate.Fog, 0.5f), haze);
        foreach (var bearing in Bearings(count, rng))
        {
            using (Toward(ring, bearing + haze * 14))
                Tower(ring, color, rng.Range(6f, 10), tallest * rng.Range(0.55f, 1), haze < 0.3f ? climate.LampStrength : 0, rng);
        }

        return ring.Build().Repainted(vertex => Color.Lerp(climate.Fog, vertex.Color, 0.1f + vertex.Position.Y / 16));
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

        for (var i = 0; i < lamps * 7; i++)
            ring.Paint(Paints.Lamplight).Panel(rng.Range(-3, 4) * width * 0.12f, MathF.Round(height * rng.Range(0.35f, 0.68f)), 0.4f, 0.6f, 0);
    }
}
