/*
 * The setters turn a positive inset into an offset from the anchors, and the getters take one
 * coordinate of one corner in world space, which stands for a whole edge only while the rectangle
 * is not rotated.
 */
namespace Corlisk;

/// <summary>The edges of a UI rectangle: set as insets from its anchors, read in world space.</summary>
public static class RectTransformExtensions
{
    extension(RectTransform rect)
    {
        public void SetLeft(float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

        // Offsets grow rightward and upward, so an inset of 20 from the right is stored as -20;
        // SetTop does the same.
        public void SetRight(float right) => rect.OffsetMax = rect.OffsetMax with { X = -right };

        public void SetTop(float top) => rect.OffsetMax = rect.OffsetMax with { Y = -top };

        public void SetBottom(float bottom) => rect.OffsetMin = rect.OffsetMin with { Y = bottom };

        public float GetTopBorderYPos() => rect.WorldCorner(Anchor.TopLeft).Y;

        public float GetBottomBorderYPos() => rect.WorldCorner(Anchor.BottomLeft).Y;

        public float GetLeftBorderXPos() => rect.WorldCorner(Anchor.BottomLeft).X;

        public float GetRightBorderXPos() => rect.WorldCorner(Anchor.TopRight).X;

        // The corner is a share of the size counted from Rect.Min, so a share of 1 reaches the far
        // side.
        private Vector3 WorldCorner(Vector2 corner) => rect.TransformPoint((rect.Rect.Min + rect.Rect.Size * corner).WithZ());
    }
}
