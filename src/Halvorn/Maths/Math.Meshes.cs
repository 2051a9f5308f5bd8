namespace Halvorn.Utils;

// Brute-force tests, exact for closed convex meshes: for an occasional check, not for every frame.
public static partial class Math
{
    /// <summary>True when the point lies on or behind the plane of every triangle.</summary>
    public static bool IsPointInside(Mesh mesh, Vector3 localPoint) => IsBehindEveryFace(mesh, Matrix4x4.Identity, localPoint);

    public static bool IsPointInside(Mesh mesh, Transform meshTransform, Vector3 worldPoint) =>
        IsBehindEveryFace(mesh, meshTransform.LocalToWorld, worldPoint);

    /// <summary>True when a vertex of the second mesh is inside the first.</summary>
    public static bool MeshColliding(Mesh mesh, Mesh otherMesh) =>
        otherMesh.Vertices.ToArray().Any(vertex => IsPointInside(mesh, vertex.Position));

    /// <summary>True when a vertex of the first mesh is inside the second: the other way round from the local form.</summary>
    public static bool MeshColliding(Mesh mesh, Transform meshTransform, Mesh collider, Transform colliderTransform) =>
        mesh.Vertices.ToArray().Any(vertex => IsPointInside(collider, colliderTransform, meshTransform.TransformPoint(vertex.Position)));

    private static bool IsBehindEveryFace(Mesh mesh, Matrix4x4 placement, Vector3 point)
    {
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var first = Corner(i);
            var normal = Vector3.Cross(Corner(i + 1) - first, Corner(i + 2) - first).Normalized;
            if (Vector3.Dot(normal, point - first) > 0)
                return false;
        }

        return true;

        Vector3 Corner(int index) => Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, placement);
    }
}
