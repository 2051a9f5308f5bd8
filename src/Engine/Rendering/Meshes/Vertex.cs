namespace Engine;

/// <summary>One corner of a mesh's triangles, in the mesh's own space.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color)
{
    /// <summary>0 is lit like any surface; 1 shines with its own colour, as a lamp or a lit window does.</summary>
    public float Glow { get; set; }

    /// <summary>The bone that carries the vertex in a skinned mesh.</summary>
    public byte Bone { get; set; }

    /// <summary>A second bone, which pulls by <see cref="SecondWeight"/>.</summary>
    public byte SecondBone { get; set; }

    /// <summary>The second bone's share, 0 to 1.</summary>
    public float SecondWeight { get; set; }

    /// <summary>The vertex moved by a matrix, its normal turned with it.</summary>
    public readonly Vertex Transformed(in Matrix4x4 matrix) =>
        this with { Position = Vector3.Transform(Position, matrix), Normal = Vector3.Normalize(Vector3.TransformNormal(Normal, matrix)) };
}
