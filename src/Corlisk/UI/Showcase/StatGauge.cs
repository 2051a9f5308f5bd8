using System.Globalization;

namespace Corlisk;

/// <summary>A bar for one stat, with what another level or another choice would add to it or take from it.</summary>
public abstract class StatGauge : Behaviour
{
    /// <summary>The value that fills the gauge.</summary>
    public float maxValue;

    public Label currentValueText = null!;
    public Label compareValueText = null!;
    public Label compareSymbolText = null!;
    public Color positiveCompareColor;
    public Color negativeCompareColor;
    public RectTransform gaugeBackground = null!;

    /// <summary>The fill, stretched over the background.</summary>
    public RectTransform currentValue = null!;

    /// <summary>Both difference bars hang by their right edge from the right end of the fill.</summary>
    public RectTransform compareNegative = null!, comparePositive = null!;

    public Curve gaugeAnimationCurve = Curve.Linear();
    public float gaugeAnimationTimer = 0.7f;

    private Routine? fillAnimation;
    private Routine? deltaAnimation;

    private float Width => gaugeBackground.Size.X;

    public void SetCurrentValue(float value)
    {
        var (start, end) = (-currentValue.OffsetMax.X, Width - LengthOf(value));
        RestartRoutine(ref fillAnimation, Animate(t => currentValue.SetRight(float.Lerp(start, end, t))));
    }

    public void SetDeltaValue(RectTransform bar, float deltaValue, bool isPositive)
    {
        var (start, end) = (bar.SizeDelta.X, LengthOf(deltaValue));
        RestartRoutine(ref deltaAnimation, Animate(t => Resize(bar, float.Lerp(start, end, t), isPositive)));
    }

    /// <summary>A difference in the fractions alone is not worth a second number.</summary>
    protected void ShowNumbers(float current, float compare)
    {
        var difference = (int)compare - (int)current;
        compareValueText.Owner.SetActive(difference != 0);
        compareSymbolText.Owner.SetActive(difference != 0);
        compareValueText.Color = difference < 0 ? negativeCompareColor : positiveCompareColor;
        currentValueText.Text = Format(current);
        compareValueText.Text = Format(compare);
    }

    protected void ShowDifference(float current, float compare)
    {
        var isPositive = compare >= current;
        var (shown, hidden) = isPositive ? (comparePositive, compareNegative) : (compareNegative, comparePositive);
        shown.Owner.SetActive(true);
        hidden.Owner.SetActive(false);
        Resize(hidden, 0, !isPositive);
        SetDeltaValue(shown, MathF.Abs(current - compare), isPositive);
    }

    /// <summary>Through decimal, which drops a float's binary error.</summary>
    private static string Format(float value) => ((decimal)value).ToString("G29", CultureInfo.InvariantCulture);

    private static void Resize(RectTransform bar, float width, bool isPositive)
    {
        bar.SizeDelta = bar.SizeDelta with { X = width };
        if (isPositive)
            bar.AnchoredPosition = bar.AnchoredPosition with { X = width };
    }

    private float LengthOf(float value) => value / maxValue * Width;

    private IEnumerator<Wait> Animate(Action<float> apply) => Over.Seconds(gaugeAnimationTimer, gaugeAnimationCurve, apply);
}
