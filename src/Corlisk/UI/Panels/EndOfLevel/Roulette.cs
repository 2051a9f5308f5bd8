namespace Corlisk;

/// <summary>A cursor sweeps a bar of multipliers; a press stops it, and a watched ad pays the one under it, once.</summary>
public sealed class Roulette : UIBehaviour
{
    public Button button = null!;

    /// <summary>Crossings of the bar a second.</summary>
    public float speed;

    public RectTransform cursor = null!;
    public float cursorAppearDuration = 0.5f;
    public RectTransform startingPoint = null!;
    public RectTransform endingPoint = null!;

    /// <summary>From the phase of a crossing to the cursor's place on the bar, both 0 to 1.</summary>
    public Curve speedCurve = Curve.Linear();

    // In double: a float sum moves on in leaps, and at last not at all, after hours on the screen.
    private double elapsedTime;
    private float lerpPos;
    private bool isSweeping;
    private Tween? appearing;

    public event Action<int>? OnReward;

    /// <summary>Launched and not yet paid.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The multiplier under the cursor.</summary>
    public int Value => RetrieveResult();

    /// <param name="position">0 to 1 along the bar.</param>
    public static int MultiplierAt(float position) => MathF.Abs(position - 0.5f) switch
    {
        <= 0.125f => 10,
        <= 0.25f => 4,
        <= 0.375f => 3,
        _ => 2,
    };

    public int RetrieveResult() => MultiplierAt(lerpPos);

    public void Launch()
    {
        // On the press, not the click: the player is aiming at a moving cursor.
        button.Owner.Add<PointerTrigger>().Pressed += _ => Button_OnClick();
        Appear();
        RewardedAd.Suggest("Roulette");
        IsActive = isSweeping = true;
    }

    public void Button_OnClick()
    {
        if (!button.Interactable || !isSweeping)
            return;

        Offer(false);
        RewardedAd.Play("Roulette", Pay, onFailed: () => Offer(true));
    }

    protected override void OnWake() => cursor.LocalScale = Vector3.Zero;

    protected override void OnFrame()
    {
        elapsedTime += Time.Delta;
        if (!isSweeping)
            return;

        lerpPos = speedCurve.Evaluate(Maths.PingPong((float)(elapsedTime * speed % 2), 1));
        cursor.Position = Vector3.LerpClamped(startingPoint.Position, endingPoint.Position, lerpPos);
    }

    /// <summary>Grows the cursor to its full size from wherever its growth was stopped.</summary>
    private void Appear()
    {
        var left = cursorAppearDuration * (1 - Math.Clamp(cursor.LocalScale.X, 0, 1));
        appearing = cursor.TweenScale(Vector3.One, left).Eased(Ease.Linear);
    }

    // A press freezes the cursor, half grown if it is still growing; a failed ad lets it go on.
    private void Offer(bool isOpen)
    {
        isSweeping = isOpen;
        button.Owner.SetActive(isOpen);
        appearing?.Stop();
        if (isOpen)
            Appear();
    }

    private void Pay()
    {
        OnReward?.Invoke(Value);
        IsActive = false;
    }
}
