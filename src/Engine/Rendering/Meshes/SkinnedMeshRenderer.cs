namespace Engine;

/// <summary>Draws a mesh whose vertices follow bones.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 32;

    /// <summary>What <see cref="Vertex.Bone"/> counts through. Another skeleton of the same build may be swapped in.</summary>
    public Transform[] bones = [];

    /// <summary>For each bone, from the mesh's space to the bone's in the rest pose.</summary>
    public Matrix4x4[] restPose = [];

    /// <summary>Wide enough for any pose: the mesh's whole reach around the first bone, wherever that has fallen.</summary>
    public override Bounds Bounds
    {
        get
        {
            if (mesh is null || bones.Length == 0)
                return base.Bounds;

            var matrix = BoneMatrix(0);
            var reach = mesh.Bounds.Size.Length() * matrix.X.Length() * 1.3f;
            return Bounds.Around(Vector3.Transform(mesh.Bounds.Center, matrix), new Vector3(reach));
        }
    }

    /// <summary>Takes the bones, as they stand now, for the pose in which the mesh was modelled.</summary>
    public void Bind(Transform[] skeleton)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(skeleton.Length, MaxBones);
        bones = skeleton;
        restPose = Array.ConvertAll(skeleton, bone => Transform.LocalToWorld * Inverse(bone.LocalToWorld));
    }

    /// <summary>From the mesh's space to the world, for the vertices of one bone.</summary>
    public Matrix4x4 BoneMatrix(int bone) => restPose[bone] * bones[bone].LocalToWorld;

    private static Matrix4x4 Inverse(in Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
