namespace Corlisk;

/// <summary>Shows a rectangle that faces its object's up axis, in debug lines.</summary>
public sealed class Rect3Debug : Behaviour
{
    public Rect3D rect;

    protected override void OnFrame()
    {
        rect.forward = Transform.Up;
        Rect3D.DebugDraw(rect, Color.Red);
        DebugLines.Draw(rect.center, rect.center + rect.forward, Color.Red);
    }
}
