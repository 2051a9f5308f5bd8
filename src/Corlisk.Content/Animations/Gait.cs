namespace Corlisk.Content;

/// <summary>A way of walking or running whose planted foot stays put at <paramref name="Speed"/> metres a second.</summary>
/// <param name="Period">Seconds for two steps.</param>
/// <param name="Contact">The share of the period that each foot spends on the ground.</param>
/// <param name="Lift">How high the foot swings.</param>
/// <param name="Bounce">How far the hips sink on the planted foot; a walk rises on it instead.</param>
/// <param name="Lean">Degrees forward.</param>
internal sealed record Gait(float Speed, float Period, float Contact, float Lift, float HipHeight, float Bounce, float Lean)
{
    public static readonly Gait Walk = new(1.4f, 0.84f, 0.56f, 0.1f, 0.85f, -0.022f, 4);
    public static readonly Gait Run = new(4, 0.6f, 0.3f, 0.34f, 0.83f, 0.04f, 20);
    public static readonly Gait Sprint = new(6.5f, 0.5f, 0.24f, 0.4f, 0.8f, 0.04f, 25);
    public static readonly Gait Crouched = new(3, 0.58f, 0.42f, 0.17f, 0.63f, 0.02f, 40);

    /// <summary>Sets a posture in motion. The left foot lands at phase 0.</summary>
    public Posture At(float phase, Posture carry)
    {
        var swing = float.CosPi(2 * phase);
        var weight = float.CosPi(2 * phase - Contact);
        var sink = float.CosPi(4 * phase - 2 * Contact);
        return carry with
        {
            Hips = new Placement(-0.02f * weight, HipHeight - Bounce * sink, 0, Lean * 0.4f, 9 * swing, -3 * weight),
            LeftFoot = Foot(phase, -1),
            RightFoot = Foot((phase + 0.5f) % 1, 1),
            Torso = new Vector3(Lean * 0.6f + 50 * Bounce * sink, 8 - 19 * swing, 4 * weight),
            Gaze = new Vector3(-Lean * 0.3f, -8 * swing, 2 * weight),
            Gun = carry.Gun with { Position = carry.Gun.Position + new Vector3(0, -0.5f * Bounce * sink, 0.02f * swing) },
            FreeHand = new Vector3(-0.31f, -0.3f + Lift * (0.4f - 0.2f * swing), 0.1f - (0.12f + 0.4f * Lift) * swing),
        };
    }

    private Placement Foot(float phase, float side)
    {
        const float pushOff = 38;
        var stride = Speed * Period * Contact;
        if (phase < Contact)
        {
            var planted = phase / Contact;
            var heel = MathF.Max(0, planted - 0.6f) / 0.4f;
            return Ankle(0.09f * heel * heel, stride * (0.45f - planted), pushOff * heel * heel);
        }

        var t = (phase - Contact) / (1 - Contact);
        var height = 0.09f * (1 - t) + Lift * float.SinPi(MathF.Pow(t, 0.8f)) * (1 - 0.35f * t);
        var travel = Maths.SmoothStep(0, 1, t) - 0.45f * Lift * float.SinPi(2 * t);
        return Ankle(height, stride * (travel - 0.55f), pushOff * (1 - t) + 110 * Lift * float.SinPi(2 * t));

        Placement Ankle(float y, float z, float pitch) => new(side * 0.11f, Postures.AnkleHeight + y, z, pitch, side * 5);
    }
}
