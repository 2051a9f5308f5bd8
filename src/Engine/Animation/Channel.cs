namespace Engine;

/// <summary>One animated property of one named object. Whatever its kind, its value travels as four numbers.</summary>
internal readonly record struct Channel(string Target, Channel.Property Kind, AnimatedValue? Value = null)
{
    internal enum Property
    {
        Position,
        Rotation,
        Scale,
        Value,
    }

    /// <summary>The same property on the other side of a body, whose paired bones end in "_l" and "_r".</summary>
    public Channel Twin => Target switch
    {
        [.. var stem, '_', 'l'] => this with { Target = stem + "_r" },
        [.. var stem, '_', 'r'] => this with { Target = stem + "_l" },
        _ => this,
    };

    /// <summary>Multiplies a value into its mirror image across x.</summary>
    public Vector4 Reflection => Kind switch
    {
        Property.Position => new Vector4(-1, 1, 1, 1),
        Property.Rotation => new Vector4(1, -1, -1, 1),
        _ => Vector4.One,
    };

    public Vector4 Read(Transform target) => Kind switch
    {
        Property.Position => target.LocalPosition.AsVector4(),
        Property.Rotation => target.LocalRotation.AsVector4(),
        Property.Scale => target.LocalScale.AsVector4(),
        _ => new Vector4(Value!.Rest),
    };

    public void Write(Transform target, Vector4 value)
    {
        switch (Kind)
        {
            case Property.Position:
                target.LocalPosition = value.AsVector3();
                break;
            case Property.Rotation:
                target.LocalRotation = Quaternion.Normalize(value.AsQuaternion());
                break;
            case Property.Scale:
                target.LocalScale = value.AsVector3();
                break;
            default:
                Value!.Apply(target.Owner, value.X);
                break;
        }
    }

    /// <summary>Of the two quaternions that mean one rotation, the one that blends with the other value by the short way.</summary>
    public Vector4 Aligned(Vector4 value, Vector4 other) => Kind == Property.Rotation && Vector4.Dot(value, other) < 0 ? -value : value;

    public Vector4 Blend(Vector4 from, Vector4 to, float weight) => Vector4.Lerp(from, Aligned(to, from), weight);

    /// <summary>Applies a share of an offset, turn or factor on top of a value.</summary>
    public Vector4 Add(Vector4 value, Vector4 change, float weight) => Kind switch
    {
        Property.Rotation => (value.AsQuaternion() * Quaternion.Lerp(Quaternion.Identity, change.AsQuaternion(), weight)).AsVector4(),
        Property.Scale => value * Vector4.Lerp(Vector4.One, change, weight),
        _ => value + change * weight,
    };
}
