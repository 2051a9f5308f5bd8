namespace Corlisk.Content;

/// <summary>A body's build, in metres from its middle.</summary>
/// <param name="Shoulder">Out to the shoulder joint.</param>
/// <param name="Waist">Out to the side of the waist.</param>
/// <param name="Chest">Out to the breastbone.</param>
/// <param name="Belly">Out to the navel.</param>
/// <param name="Limbs">The thickness of arms and legs, 1 on average.</param>
/// <param name="Jaw">The width of the jaw, 1 on average.</param>
public sealed record Physique(float Shoulder, float Waist, float Chest, float Belly, float Limbs, float Jaw)
{
    public static readonly Physique Slight = new(0.205f, 0.145f, 0.135f, 0.125f, 0.8f, 0.84f);
    public static readonly Physique Lean = new(0.23f, 0.17f, 0.135f, 0.13f, 0.88f, 0.9f);
    public static readonly Physique Average = new(0.255f, 0.19f, 0.15f, 0.15f, 1, 1);
    public static readonly Physique Brawny = new(0.285f, 0.21f, 0.18f, 0.17f, 1.22f, 1.14f);
    public static readonly Physique Stout = new(0.29f, 0.29f, 0.185f, 0.25f, 1.25f, 1.2f);
}
