namespace Corlisk;

/// <summary>Turns a one-finger drag into movement of the aim, and a finger near the edge of the screen into a drift.</summary>
public sealed class PlayerInput : Behaviour
{
    /// <summary>Pixels a touch travels before it is a drag.</summary>
    public float panGestureTresholdUnits = 0.1f;

    /// <summary>A drag across this share of the screen's width is worth <see cref="panSpeed"/>.</summary>
    public float widthPercent = 0.7f;

    public float panSpeed = 60;

    /// <summary>The margins are shares of the screen.</summary>
    public float leftRightMargin = 0.2f;

    public float topMargin = 0.5f;
    public float botMargin = 0.2f;
    public float horizontalMarginSpeed = 10;
    public float verticalMarginSpeed = 5;
    public float horizontalMarginSpeedSniper = 0.007f;
    public float verticalMarginSpeedSniper = 0.007f;

    private const float ReferenceFrameRate = 60;

    /// <summary>The drag is in x and z of the first vector, the drift in x and y of the second.</summary>
    public delegate void PanDelegate(Vector3 moveVelocity, Vector3 marginMovement, bool inLateralMargins, bool inVerticalMargins);

    public event PanDelegate? PanCallback;

    public PanGesture PanGesture { get; private set; } = null!;

    protected override void OnWake()
    {
        PanGesture = Owner.Add(new PanGesture { threshold = panGestureTresholdUnits });
        PanGesture.Updated += OnPan;
    }

    /// <summary>1 in the high margin, -1 in the low one, otherwise 0.</summary>
    private static int Side(float share, float low, float high) => (share > 1 - high ? 1 : 0) - (share < low ? 1 : 0);

    private void OnPan()
    {
        if (PanGesture.State == GestureState.Ended)
            PanCallback?.Invoke(Vector3.Zero, Vector3.Zero, false, false);
        else
            ReportDrag(PanGesture);
    }

    private void ReportDrag(PanGesture pan)
    {
        var move = pan.Delta / (widthPercent * Screen.Size.X) * panSpeed;
        var focus = pan.Focus / Screen.Size;
        var side = new Vector2(Side(focus.X, leftRightMargin, leftRightMargin), Side(focus.Y, botMargin, topMargin));
        var speed = LevelInstance.IsSniperLevel
            ? new Vector2(horizontalMarginSpeedSniper, verticalMarginSpeedSniper)
            : new Vector2(horizontalMarginSpeed, verticalMarginSpeed);
        var drift = side * speed * Time.Delta * ReferenceFrameRate;

        PanCallback?.Invoke(new Vector3(move.X, 0, move.Y), new Vector3(drift, 0), side.X != 0, side.Y != 0);
    }
}
