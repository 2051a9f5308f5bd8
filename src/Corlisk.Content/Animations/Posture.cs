namespace Corlisk.Content;

/// <summary>A right-handed pose as an animator thinks of it: where the hips, feet and gun are. Knees and elbows follow.</summary>
internal readonly record struct Posture
{
    /// <summary>In the model's frame, as are the ankles.</summary>
    public Placement Hips { get; init; }

    public Placement LeftFoot { get; init; }

    public Placement RightFoot { get; init; }

    /// <summary>Degrees that the back bends forward, twists right and leans left.</summary>
    public Vector3 Torso { get; init; }

    /// <summary>Degrees that the head nods, turns right and tilts left, from the way the hips face.</summary>
    public Vector3 Gaze { get; init; }

    /// <summary>The gun's grip, in the chest's frame.</summary>
    public Placement Gun { get; init; }

    /// <summary>How far the working hand has moved from its hold, along the gun's axes.</summary>
    public Vector3 Slide { get; init; }

    /// <summary>0 while the working hand is at the gun, 1 when it is at <see cref="FreeHand"/>.</summary>
    public float Freedom { get; init; }

    /// <summary>In the chest's frame.</summary>
    public Vector3 FreeHand { get; init; }

    public static Posture Lerp(Posture from, Posture to, float t) => new()
    {
        Hips = Placement.Lerp(from.Hips, to.Hips, t),
        LeftFoot = Placement.Lerp(from.LeftFoot, to.LeftFoot, t),
        RightFoot = Placement.Lerp(from.RightFoot, to.RightFoot, t),
        Torso = Vector3.Lerp(from.Torso, to.Torso, t),
        Gaze = Vector3.Lerp(from.Gaze, to.Gaze, t),
        Gun = Placement.Lerp(from.Gun, to.Gun, t),
        Slide = Vector3.Lerp(from.Slide, to.Slide, t),
        Freedom = float.Lerp(from.Freedom, to.Freedom, t),
        FreeHand = Vector3.Lerp(from.FreeHand, to.FreeHand, t),
    };

    /// <summary>Eases from posture to posture.</summary>
    public static Func<float, Posture> Through(params (float At, Posture Value)[] keys) => Keys.Eased(Lerp, keys);

    /// <summary>The same posture with the gun placed in the model's frame.</summary>
    public Posture Pointing(Placement gun) => this with { Gun = new PoseSolver(this).Chest.Within(gun) };
}
