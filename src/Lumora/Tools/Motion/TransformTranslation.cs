namespace Lumora;

/// <summary>Slides its object along its vector, and jumps back when it reaches the end.</summary>
public sealed class TransformTranslation : OffsetMotion
{
    /// <summary>Hundredths of the vector in each frame.</summary>
    public float speed = 1;

    private float hundredths;

    protected override void OnFrame()
    {
        hundredths += speed;
        if (MathF.Abs(hundredths) >= 100)
            hundredths = 0;
        PlaceAt(movementVector * (hundredths / 100));
    }
}
