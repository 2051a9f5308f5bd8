namespace Corlisk;

public sealed partial class CityMap
{
    /// <summary>One look of a district.</summary>
    public struct DistrictDisplaySettings
    {
        public PolygonFill fillType;
        public Color outlineColor;

        /// <summary>The ground that is still the family's.</summary>
        public Color fillColor;

        /// <summary>The ground that has been captured.</summary>
        public Color fillColor2;
        public float fillRotation;

        /// <summary>The band of the current level, between the two.</summary>
        public Color progressionColor;
        public BlinkAnimation blinkAnimation;
        public float lineSize;
        public float gridSize;
        public float gradientStart;
        public Color textColor;
        public TextType textType;

        /// <summary>Shows the path and its tokens.</summary>
        public bool enableLevelPoints;

        public enum TextType { Normal, Strikethrough }

        /// <summary>This look with its four colours moved towards those of another.</summary>
        public readonly DistrictDisplaySettings Lerp(DistrictDisplaySettings other, float value) => this with
        {
            outlineColor = Color.Lerp(outlineColor, other.outlineColor, value),
            fillColor = Color.Lerp(fillColor, other.fillColor, value),
            fillColor2 = Color.Lerp(fillColor2, other.fillColor2, value),
            progressionColor = Color.Lerp(progressionColor, other.progressionColor, value),
        };

        public void SetColors(Color fill, Color fill2, Color middle, Color outlines)
        {
            fillColor = fill;
            fillColor2 = fill2;
            progressionColor = middle;
            outlineColor = outlines;
        }

        public readonly Color GetMiddleAnimationColor(double time) => blinkAnimation is { curve: { } curve, duration: > 0 and var period }
            ? Color.Lerp(progressionColor, blinkAnimation.color, curve.Evaluate((float)(time % period / period)))
            : blinkAnimation.color;

        /// <param name="gradientRotation">A gradient keeps its district's own direction.</param>
        internal readonly void Apply(Polygon shape, float gradientRotation) => shape.Style = shape.Style with
        {
            Fill = fillType,
            FillColor = fillColor,
            FillColor2 = fillColor2,
            OutlineColor = outlineColor,
            FillRotation = fillType == PolygonFill.Gradient ? gradientRotation : fillRotation,
            GradientStart = gradientStart,
            LineSize = fillType == PolygonFill.Stripes ? lineSize : shape.Style.LineSize,
            GridSize = fillType == PolygonFill.Stripes ? gridSize : shape.Style.GridSize,
        };

        internal readonly void Apply(Label? label)
        {
            if (label is null)
                return;

            label.Color = textColor;
            if (textType == TextType.Normal)
                label.Text = label.Text.Replace("<s>", "").Replace("</s>", "");
            else if (!label.Text.StartsWith("<s>", StringComparison.Ordinal))
                label.Text = $"<s>{label.Text}</s>";
        }

        /// <summary>The pulse of the band: its curve says how far it has turned to this colour over one period.</summary>
        public struct BlinkAnimation
        {
            public float duration;
            public Color color;
            public Curve? curve;
        }
    }
}
