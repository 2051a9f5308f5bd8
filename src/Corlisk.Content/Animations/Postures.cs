namespace Corlisk.Content;

/// <summary>The still poses of someone who holds one kind of gun.</summary>
internal sealed class Postures(GunHold hold)
{
    public const float AnkleHeight = 0.09f;

    private readonly bool oneHanded = hold == GunHold.Pistol;

    /// <summary>Feet apart, a long gun across the chest, a pistol raised by the shoulder.</summary>
    public Posture Standing => new()
    {
        Hips = new Placement(0, 0.872f, 0),
        LeftFoot = new Placement(-0.17f, AnkleHeight, 0.05f, yaw: -12),
        RightFoot = new Placement(0.17f, AnkleHeight, -0.04f, yaw: 18),
        Torso = new Vector3(-2, 6, 0),
        Gun = oneHanded ? new Placement(0.33f, 0.06f, 0.33f, -66, 6) : new Placement(0.14f, -0.17f, 0.31f, -24, -68),
        Freedom = oneHanded ? 1 : 0,
        FreeHand = new Vector3(-0.34f, -0.415f, 0.05f),
    };

    /// <summary>The gun as it is carried on the move.</summary>
    public Posture Hurrying => Standing with
    {
        Gun = oneHanded ? new Placement(0.3f, -0.05f, 0.36f, -48, -4) : new Placement(0.15f, -0.13f, 0.29f, -26, -52),
    };

    /// <summary>Down on the right knee.</summary>
    public Posture Kneeling => Hurrying with
    {
        Hips = new Placement(0, 0.39f, -0.12f),
        LeftFoot = new Placement(-0.16f, AnkleHeight, 0.2f, yaw: -8),
        RightFoot = new Placement(0.14f, 0.19f, -0.27f, 62, 10),
        Torso = new Vector3(30, 8, 0),
        Gaze = new Vector3(6, 0, 0),
        Gun = Ready,
        Freedom = 0,
    };

    /// <summary>The back to a wall on the left, the eyes on its edge.</summary>
    public Posture BehindWall => Standing with
    {
        Hips = new Placement(0, 0.82f, -0.03f, yaw: 38),
        LeftFoot = new Placement(-0.04f, AnkleHeight, 0.22f, yaw: 12),
        RightFoot = new Placement(0.2f, AnkleHeight, -0.22f, yaw: 68),
        Torso = new Vector3(5, 14, 5),
        Gaze = new Vector3(2, -48, 3),
        Gun = Ready,
        Freedom = 0,
    };

    public Posture BehindCrate => Kneeling with
    {
        Hips = new Placement(0, 0.33f, -0.14f, 6, 12),
        Torso = new Vector3(36, 18, 0),
        Gaze = new Vector3(8, -26, 0),
    };

    /// <summary>Leaning into the shot, the barrel level and straight ahead.</summary>
    public Posture Aiming => Sighting(Standing with
    {
        Hips = new Placement(0.02f, 0.83f, 0),
        LeftFoot = new Placement(-0.17f, AnkleHeight, 0.19f, yaw: 8),
        RightFoot = new Placement(0.21f, AnkleHeight, -0.17f, yaw: 42),
    });

    public Posture AimingLow => Sighting(Kneeling);

    /// <summary>At the wheel, on a seat 0.3 above the floor.</summary>
    public Posture Driving => Standing with
    {
        Hips = new Placement(0, 0.42f, 0),
        LeftFoot = new Placement(-0.14f, AnkleHeight, 0.5f, -15),
        RightFoot = new Placement(0.14f, AnkleHeight, 0.5f, -15),
        Torso = new Vector3(8, 0, 0),
        Gun = new Placement(0.17f, -0.04f, 0.48f, -20),
        Freedom = 1,
        FreeHand = new Vector3(-0.18f, -0.07f, 0.4f),
    };

    /// <summary>Both hands on a gun whose barrel points up past the face.</summary>
    private Placement Ready => oneHanded ? new Placement(0.09f, 0, 0.38f, -66, -8) : new Placement(0.15f, -0.14f, 0.28f, -52, -42);

    private Posture Sighting(Posture legs)
    {
        var (twist, gaze, grip) = hold switch
        {
            GunHold.Pistol => (28, new Vector3(3, 4, -5), new Vector3(0.23f, 0.54f, 0.52f)),
            GunHold.Heavy => (40, new Vector3(5, 2, 0), new Vector3(0.22f, 0.34f, 0.26f)),
            _ => (38, new Vector3(6, 4, -9), new Vector3(0.2f, 0.49f, 0.33f)),
        };
        var posture = legs with { Torso = new Vector3(7, twist, 0), Gaze = gaze, Freedom = 0 };
        return posture.Pointing(new Placement(legs.Hips.Position + grip, Quaternion.Identity));
    }
}
