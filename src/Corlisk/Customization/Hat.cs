namespace Corlisk;

/// <summary>A hat, with the placements that fit it to particular heads.</summary>
public sealed class Hat : Component
{
    public List<PositionOverride> positionsOverrides = [];

    private Vector3 originalPosition;
    private Vector3 originalRotation;
    private Vector3 originalScale = Vector3.One;

    /// <summary>Tells whoever fits the hat by hand whether there is a pose to go back to.</summary>
    public string State { get; private set; } = "No transform stored";

    /// <summary>Takes the last placement listed for a hero or outfit, if there is one.</summary>
    public void ApplyOverride(string id) => positionsOverrides.FindLast(entry => entry.overridenId == id)?.ApplyOverride(Transform);

    /// <summary>For fitting by hand: remembers the hat's pose in the world.</summary>
    public void StoreTransform()
    {
        originalPosition = Transform.Position;
        originalRotation = Transform.Euler;
        originalScale = Transform.LocalScale;
        State = "TRANSFORM STORED";
    }

    public void RestoreTransform()
    {
        Transform.SetPose(originalPosition, Quaternion.Euler(originalRotation));
        Transform.LocalScale = originalScale;
    }

    /// <summary>For fitting by hand: writes the hat's pose under its socket into the last placement.</summary>
    public void RetrieveTransform() =>
        positionsOverrides.LastOrDefault()?.SetValues(Transform.LocalPosition.XY, Transform.LocalEuler, Transform.LocalScale);

    /// <summary>For fitting by hand: shows the last placement.</summary>
    public void LoadOverride() => positionsOverrides.LastOrDefault()?.ApplyOverride(Transform);

    /// <summary>Where the hat sits under the socket of one hero or outfit.</summary>
    public sealed class PositionOverride
    {
        public string overridenId = "";
        public Vector3 position;

        /// <summary>Euler degrees.</summary>
        public Vector3 rotation;
        public Vector3 scale = Vector3.One;

        /// <summary>The depth becomes 0.</summary>
        public void SetValues(Vector2 newPosition, Vector3 newRotation, Vector3 newScale)
        {
            position = newPosition.WithZ();
            rotation = newRotation;
            scale = newScale;
        }

        public void ApplyOverride(Transform transform)
        {
            transform.LocalPosition = position;
            transform.LocalRotation = Quaternion.Euler(rotation);
            transform.LocalScale = scale;
        }
    }
}
