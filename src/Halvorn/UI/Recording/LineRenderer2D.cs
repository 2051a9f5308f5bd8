namespace Halvorn.Rendering;

/// <summary>Draws a thin line through points of the screen, over everything else.</summary>
public sealed class LineRenderer2D : Behaviour
{
    public Vector2[] positions = [];

    /// <summary>Joins the last point to the first.</summary>
    public bool loop;

    public Color color = Color.Black;

    /// <summary>Its colour multiplies the line's.</summary>
    public Material material = Material.Transparent;

    public EWorldSpace worldSpace = EWorldSpace.eScreenSize;

    private Polyline line = null!;

    /// <summary>Whether points are fractions of the screen, or pixels.</summary>
    public enum EWorldSpace { eNormal, eScreenSize }

    public Vector2 ConvertPosition(Vector2 position) => worldSpace == EWorldSpace.eScreenSize ? position / Screen.Size : position;

    public void Render()
    {
        line.Color = color * material.Color;
        line.Points.Clear();
        foreach (var position in positions)
            line.Points.Add(ConvertPosition(position));
        if (loop && positions.Length > 2)
            line.Points.Add(line.Points[0]);
    }

    protected override void OnWake()
    {
        line = Canvas.Create("Line", order: int.MaxValue).Owner.Add<Polyline>();
        line.Owner.MakePersistent();
        line.Enabled = false;
    }

    protected override void OnEnable() => line.Enabled = true;

    protected override void OnLateFrame() => Render();

    protected override void OnDisable() => line.Enabled = false;

    protected override void OnDestroy() => line.IfAlive()?.Owner.Destroy();
}
