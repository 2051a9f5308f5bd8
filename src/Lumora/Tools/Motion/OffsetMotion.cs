namespace Lumora;

/// <summary>Moves its object about the place where it started.</summary>
public abstract class OffsetMotion : Behaviour
{
    public Vector3 movementVector = new(10);

    /// <summary>Moves in the parent's space, not the world's.</summary>
    public bool local;

    private Vector3 startingPos;

    protected sealed override void OnStart() => startingPos = local ? Transform.LocalPosition : Transform.Position;

    protected void PlaceAt(Vector3 offset)
    {
        if (local)
            Transform.LocalPosition = startingPos + offset;
        else
            Transform.Position = startingPos + offset;
    }
}
