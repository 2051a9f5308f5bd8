/*
 * Turns the corners from HexMetrics into a mesh of separate triangles. GenerateHexMesh gathers six
 * top triangles, and six side quads when there is depth, in a MeshData, which works out the
 * normals and then makes the mesh. No bottom face is built.
 */
namespace Halvorn.HexMap;

/// <summary>Builds hexagon meshes.</summary>
public static class HexGridUtils
{
    public static bool ContainsMesh(MeshRenderer display) => display.mesh is { Vertices.Length: > 0 };

    /// <summary>A top at the centre's height, with sides going down when it has a depth.</summary>
    public static Mesh GenerateHexMesh(float size, float depth, Vector3 centre = default)
    {
        var corners = HexMetrics.GetHexCorners(size, centre);
        var down = -Vector3.Up * depth;
        var data = new MeshData();
        for (var k = 0; k < 6; k++)
            data.AddTriangle(centre, corners[k], corners[k + 1]);
        // The sides add 36 vertices to the top's 18; the corner order makes their normals point
        // outwards.
        for (var k = 0; k < 6 && depth > 0; k++)
            data.AddQuad(corners[k] + down, corners[k + 1] + down, corners[k + 1], corners[k]);
        return data.GenerateMesh();
    }

    /// <summary>Triangles that share no vertices, and so shade flat.</summary>
    public sealed class MeshData
    {
        private readonly List<Vertex> vertices = [];

        public void AddTriangle(Vector3 a, Vector3 b, Vector3 c)
        {
            // The normal follows the order of the corners, so swapping two of them turns the face
            // over.
            var normal = Vector3.Cross(b - a, c - a).Normalized;
            vertices.AddRange(new(a, normal, Color.White), new(b, normal, Color.White), new(c, normal, Color.White));
        }

        public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
        {
            AddTriangle(a, b, d);
            AddTriangle(b, c, d);
        }

        public void Merge(MeshData other) => vertices.AddRange(other.vertices);

        /// <summary>
        /// No vertex is shared, so the indices simply count up.
        /// </summary>
        public Mesh GenerateMesh() => new([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
    }
}
