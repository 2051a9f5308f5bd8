namespace Engine;

/// <summary>One flying piece of an effect.</summary>
internal struct Particle
{
    public Emitter Emitter;
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 Axis;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Life;

    /// <summary>Moves it on, and says whether it still lives.</summary>
    public bool Advance(float seconds)
    {
        Age += seconds;
        Velocity = (Velocity - Vector3.UnitY * (Emitter.Gravity * seconds)) * MathF.Exp(-Emitter.Drag * seconds);
        Position += Velocity * seconds;
        Angle += Spin * seconds;
        return Age < Life;
    }
}
