namespace Corlisk;

/// <summary>Loops one amount of its image's material along a curve, in game time.</summary>
public sealed class UIMaterialAnimation : Behaviour
{
    public bool playOnAwake = true;
    public string floatToAnimate = UIMaterial.Shine;
    public float startingValue;

    /// <summary>The value over one period.</summary>
    public Curve curve = Curve.Linear();

    /// <summary>Periods a second.</summary>
    public float speed = 1;

    private bool playing;
    private float animIndexPosition;

    private UIMaterial Material => Get<Graphic>().Material ??= new UIMaterial();

    public void Play() => playing = true;

    protected override void OnStart()
    {
        Material[floatToAnimate] = startingValue;
        playing |= playOnAwake;
    }

    protected override void OnFrame()
    {
        if (!playing)
            return;

        animIndexPosition += Time.Delta * speed;
        Material[floatToAnimate] = curve.Evaluate(Maths.Clamp01(animIndexPosition % 1));
    }
}
