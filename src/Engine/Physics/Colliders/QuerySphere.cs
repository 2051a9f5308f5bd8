namespace Engine;

/// <summary>
/// The ball round a collider as the physics queries last saw it, kept until the collider's transform moves or its shape
/// changes. Queries test the balls of every collider in a row and look at a collider itself only where its ball passes, or
/// where it has moved since: most of a street stands still from one frame to the next, and reaching each collider's object
/// and transform costs more than the test.
/// </summary>
/// <remarks>The world keeps them in slots of one array, which colliders that come and go reuse.</remarks>
internal struct QuerySphere(Collider collider)
{
    public readonly Collider Collider = collider;

    /// <summary>Where the collider's <see cref="Collider.WorldCenter"/> was.</summary>
    public Vector3 Center;

    /// <summary>The collider's reach round its centre.</summary>
    public float Reach;

    /// <summary>Cleared as the transform goes stale, which every move of it or of anything above it makes it do.</summary>
    public bool IsFresh;

    /// <summary>Reads the ball again if the collider has moved, which leaves its transform fresh until its next move.</summary>
    public void Refresh()
    {
        if (IsFresh)
            return;

        (Center, Reach) = Collider.QueryBall;
        IsFresh = true;
    }
}
