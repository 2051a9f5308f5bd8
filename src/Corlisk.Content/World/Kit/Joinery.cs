namespace Corlisk.Content;

/// <summary>Cheap shapes for scenery. Those for walls face -z and stand on their y; the wall itself is at z = 0.</summary>
internal static class Joinery
{
    extension(MeshBuilder b)
    {
        /// <summary>A box that stands on a point.</summary>
        public MeshBuilder Block(float x, float y, float z, float width, float height, float depth, float bevel = 0, float taper = 1) =>
            b.Box(new(x, y + height / 2, z), new(width, height, depth), bevel, taper);

        /// <summary>A rectangle that stands <paramref name="proud"/> out from the wall.</summary>
        public MeshBuilder Panel(float x, float y, float width, float height, float proud) =>
            b.Quad(new(x, y + height / 2, -proud), new(width, height));

        /// <summary>A box that juts from the wall, without its hidden back.</summary>
        public MeshBuilder Ledge(float x, float y, float width, float height, float proud)
        {
            var (left, right, top) = (x - width / 2, x + width / 2, y + height);
            return b.Panel(x, y, width, height, proud)
                .Face(new(left, top, -proud), new(left, top, 0), new(right, top, 0), new(right, top, -proud))
                .Face(new(left, y, 0), new(left, y, -proud), new(right, y, -proud), new(right, y, 0))
                .Face(new(left, y, 0), new(left, top, 0), new(left, top, -proud), new(left, y, -proud))
                .Face(new(right, y, -proud), new(right, top, -proud), new(right, top, 0), new(right, y, 0));
        }

        public MeshBuilder Disc(float x, float y, float radius, float proud, int sides = 10) =>
            b.Sector(new(x, y, -proud), radius, 360f / sides, sides);

        /// <summary>The upper half of a disc.</summary>
        public MeshBuilder Arch(float x, float y, float radius, float proud) => b.Sector(new(x, y, -proud), radius, 30, 7);

        /// <summary>A panel with a round head, whose spring is <paramref name="height"/> up.</summary>
        public MeshBuilder ArchedPanel(float x, float y, float width, float height, float proud) =>
            b.Panel(x, y, width, height, proud).Arch(x, y + height, width / 2, proud);

        /// <summary>A straight stroke on the wall.</summary>
        public MeshBuilder Stroke(Vector2 from, Vector2 to, float width, float proud)
        {
            var along = (to - from).Normalized * (width / 2);
            var (start, end, across) = ((from - along).WithZ(-proud), (to + along).WithZ(-proud), new Vector3(-along.Y, along.X, 0));
            return b.Face(start - across, start + across, end + across, end - across);
        }

        /// <summary>A level rectangle, seen from above.</summary>
        public MeshBuilder Tile(float x, float z, float width, float depth, float y)
        {
            using (b.At(new(x, y, z), new Vector3(90, 0, 0)))
                return b.Quad(default, new(width, depth));
        }

        /// <summary>A level disc, seen from above.</summary>
        public MeshBuilder Spot(float x, float z, float radius, float y, int sides = 10)
        {
            using (b.At(new(x, y, z), new Vector3(90, 0, 0)))
                return b.Disc(0, 0, radius, 0, sides);
        }

        /// <summary>A square bar between two points, without ends.</summary>
        public MeshBuilder Beam(Vector3 from, Vector3 to, float thickness)
        {
            var turn = Quaternion.LookRotation(to - from);
            var corner = turn * new Vector3(thickness / 2, thickness / 2, 0);
            var next = turn * new Vector3(-thickness / 2, thickness / 2, 0);
            for (var side = 0; side < 4; side++, (corner, next) = (next, -corner))
                b.Face(from + corner, from + next, to + next, to + corner);

            return b;
        }

        /// <summary>A face that shows from both sides.</summary>
        public MeshBuilder Sheet(params Span<Vector3> corners)
        {
            b.Face(corners);
            corners.Reverse();
            return b.Face(corners);
        }

        /// <summary>Builds something on a point, turned about y.</summary>
        public MeshBuilder Put(Vector3 position, float turn, Action<MeshBuilder> build)
        {
            using (b.At(position, new Vector3(0, turn, 0)))
                build(b);

            return b;
        }

        public MeshBuilder Put(Mesh mesh, Vector3 position, float turn = 0, float scale = 1)
        {
            using (b.At(position, new Vector3(0, turn, 0), new Vector3(scale)))
                return b.Add(mesh);
        }

        /// <summary>Builds something on the front of a thing of some depth, and again on its back.</summary>
        public MeshBuilder FrontAndBack(float depth, Action<MeshBuilder> build) =>
            b.Put(new(0, 0, -depth / 2), 0, build).Put(new(0, 0, depth / 2), 180, build);

        /// <summary>Builds something on the left of a thing of some width, and again on its right.</summary>
        public MeshBuilder Flanks(float width, Action<MeshBuilder> build) => b.Put(default, 90, _ => b.FrontAndBack(width, build));

        /// <summary>The mesh as a prop, darkened toward the ground as if less light came there.</summary>
        public Prop ToProp(params Bounds[] solids) => new(b.Build().Repainted(Grounded), solids);

        private MeshBuilder Sector(Vector3 centre, float radius, float step, int corners)
        {
            Span<Vector3> rim = stackalloc Vector3[corners];
            for (var i = 0; i < corners; i++)
                rim[i] = centre + Quaternion.Euler(0, 0, -step * i) * (Vector3.Left * radius);

            return b.Face(rim);
        }
    }

    /// <summary>The middles of equal cells across a width, each about <paramref name="pitch"/> wide.</summary>
    public static float[] Spaced(float width, float pitch)
    {
        var count = Math.Max(1, (int)(width / pitch));
        return [.. Enumerable.Range(0, count).Select(i => ((i + 0.5f) / count - 0.5f) * width)];
    }

    /// <summary>A round ring of a loft, and the paint above it.</summary>
    public static Ring Hoop(float y, float radius, Color above) => new(y, radius, radius) { Color = above };

    private static Color Grounded(Vertex vertex) =>
        vertex.Glow > 0 || vertex.Normal.Y > 0.9f ? vertex.Color : vertex.Color.Shade(Maths.Lerp(0.76f, 1, vertex.Position.Y / 0.9f));
}
