namespace Corlisk;

/// <summary>The authored figures of a kind of car.</summary>
public sealed class VehicleData
{
    public float lifePoints = 100;
    public float acceleration = 2;
    public float maxSpeed = 40;
    public Vector3 noiseAmplitude;
    public Vector3 noiseOffset;

    public float Acceleration => acceleration;

    public float MaxSpeed => maxSpeed;
}
