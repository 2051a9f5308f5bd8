namespace Corlisk;

/// <summary>A hat, with the placements that fit it to particular heads.</summary>
public sealed class Hat : Component
{
    public List<PositionOverride> positionsOverrides = [];

    /// <summary>Takes the last placement listed for a hero or outfit, if there is one.</summary>
    public void ApplyOverride(string id) => positionsOverrides.FindLast(entry => entry.overridenId == id)?.ApplyOverride(Transform);

    /// <summary>Where the hat sits under the socket of one hero or outfit.</summary>
    public sealed class PositionOverride
    {
        public string overridenId = "";
        public Vector3 position;

        /// <summary>Euler degrees.</summary>
        public Vector3 rotation;
        public Vector3 scale = Vector3.One;

        public void ApplyOverride(Transform transform)
        {
            transform.LocalPosition = position;
            transform.LocalRotation = Quaternion.Euler(rotation);
            transform.LocalScale = scale;
        }
    }
}
