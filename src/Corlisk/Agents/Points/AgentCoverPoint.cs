namespace Corlisk;

/// <summary>Where an agent fights from. The agent faces the reverse of the point's forward; any number may share it.</summary>
public sealed class AgentCoverPoint : NavMeshObject
{
    public string coverTag = "Default";
    public CoverStance coverStance = CoverStance.Crouched;

    /// <summary>The side to lean out on; none lets the agent pick each time.</summary>
    public Orientation coverOrientation = Orientation.Right;

    public bool shouldLeanOnCrouched;
    public float leanDistance = 0.5f;

    public enum CoverStance
    {
        /// <summary>In the open.</summary>
        None,
        Crouched,
        Standing,
    }

    public CoverStance CoverType => coverStance;

    public Orientation CoverOrientation => coverOrientation;

    public bool ShouldLeanWhenAiming =>
        coverStance == CoverStance.Standing || (coverStance == CoverStance.Crouched && shouldLeanOnCrouched);

    public float LeanDistance => ShouldLeanWhenAiming ? leanDistance : 0;

    /// <summary>The way an agent faces here.</summary>
    public Vector3 CoverDirection => (-Transform.Forward with { Y = 0 }).Normalized;

    /// <summary>Makes a cover point where <paramref name="current"/> stands, facing as it does.</summary>
    public static AgentCoverPoint GenerateCover(Transform current, CoverStance stance, Orientation orientation)
    {
        var cover = new SceneObject($"Generated_CoverPoint_By:{current.Owner.Name}").Add<AgentCoverPoint>();
        cover.Transform.Position = current.Position;
        (cover.coverStance, cover.coverOrientation) = (stance, orientation);
        cover.SetDirection(current.Forward);
        return cover;
    }

    /// <summary>Turns the point so that its agent faces <paramref name="forward"/>.</summary>
    public void SetDirection(Vector3 forward) => Transform.Rotation = Quaternion.LookRotation(-forward);

    /// <summary>Where an agent stands to fire, leaning out on <paramref name="side"/>.</summary>
    public Vector3 GetAimingPosition(Orientation side) =>
        GetNavMeshPosition() + (side == Orientation.None ? Vector3.Zero : Direction.GetDirection(side, CoverDirection) * LeanDistance);

    public bool IsOrientationValid(Orientation side) => side == coverOrientation || coverOrientation == Orientation.None;

    public Orientation SelectAvailableOrientation() =>
        coverOrientation != Orientation.None ? coverOrientation : Rng.Shared.Range(0f, 100f) < 50 ? Orientation.Right : Orientation.Left;
}
