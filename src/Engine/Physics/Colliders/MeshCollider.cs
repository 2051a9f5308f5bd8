using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>The triangles of a mesh, or the convex hull round them.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? mesh;

    /// <summary>A collider on a moving body should be convex.</summary>
    public bool convex;

    private protected override RigidBodyShape[] BuildShapes(Vector3 scale)
    {
        if (mesh is null || mesh.Indices.Length == 0)
            return [];

        var corners = new JVector[mesh.Indices.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = mesh.Vertices[mesh.Indices[i]].Position * scale;

        if (convex)
            return [new PointCloudShape(corners.Distinct())];

        var triangles = corners.Chunk(3).Select(triangle => new JTriangle(triangle[0], triangle[1], triangle[2]));
        return [.. TriangleShape.CreateAllShapes(new TriangleMesh(triangles, ignoreDegenerated: true))];
    }
}
