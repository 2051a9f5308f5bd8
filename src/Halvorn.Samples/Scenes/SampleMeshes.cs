namespace Halvorn.Sample;

/// <summary>The three white shapes that the samples' scenes are made of. Renderers tint them.</summary>
internal static class SampleMeshes
{
    private const int Sides = 12;

    /// <summary>Ten units square, facing up.</summary>
    public static Mesh Plane { get; } =
        Build(quads => quads.Add(new(-5, 0, -5), new(-5, 0, 5), new(5, 0, 5), new(5, 0, -5), outward: Vector3.UnitY));

    /// <summary>One unit on each side, about its centre.</summary>
    public static Mesh Cube { get; } = Build(quads =>
    {
        foreach (var normal in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
        {
            // Two axes in the face, each at right angles to the normal and to each other.
            var side = new Vector3(normal.Y, normal.Z, normal.X) / 2;
            var up = Vector3.Cross(normal, side);
            var centre = normal / 2;
            quads.Add(centre - side - up, centre - side + up, centre + side + up, centre + side - up, outward: normal);
        }
    });

    /// <summary>One unit across, about its centre, in bands of latitude.</summary>
    public static Mesh Ball { get; } = Build(quads =>
    {
        for (var band = 0; band < Sides / 2; band++)
        {
            for (var slice = 0; slice < Sides; slice++)
            {
                var (a, b, c, d) = (OnBall(band, slice), OnBall(band + 1, slice), OnBall(band + 1, slice + 1), OnBall(band, slice + 1));
                quads.Add(a, b, c, d, outward: a + b + c + d, smooth: true);
            }
        }
    });

    private static Vector3 OnBall(int band, int slice)
    {
        var (latitude, longitude) = (MathF.PI * band / (Sides / 2), MathF.Tau * slice / Sides);
        return new Vector3(MathF.Sin(latitude) * MathF.Cos(longitude), MathF.Cos(latitude), MathF.Sin(latitude) * MathF.Sin(longitude)) / 2;
    }

    private static Mesh Build(Action<Quads> shape)
    {
        var quads = new Quads();
        shape(quads);
        return new Mesh([.. quads.Vertices], [.. quads.Indices]);
    }

    /// <summary>Four-sided faces, each wound so that it faces the way it is told.</summary>
    private sealed class Quads
    {
        public List<Vertex> Vertices { get; } = [];

        public List<int> Indices { get; } = [];

        /// <param name="smooth">Each corner's normal points away from the centre, in place of the face's.</param>
        public void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outward, bool smooth = false)
        {
            // A quad at a pole has two corners in one place, so its first triangle may have no area.
            var facing = Vector3.Cross(b - a, c - a);
            if (facing.LengthSquared() < 1e-10f)
                facing = Vector3.Cross(c - a, d - a);
            if (Vector3.Dot(facing, outward) < 0)
                (b, d, facing) = (d, b, -facing);

            var first = Vertices.Count;
            foreach (var corner in (Vector3[])[a, b, c, d])
                Vertices.Add(new Vertex(corner, Vector3.Normalize(smooth ? corner : facing), Color.White));
            Indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
    }
}
