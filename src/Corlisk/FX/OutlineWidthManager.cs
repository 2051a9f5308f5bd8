namespace Corlisk;

/// <summary>Keeps an outline equally thick on screen while the scope zooms.</summary>
public sealed class OutlineWidthManager : Behaviour
{
    /// <summary>The field of view, in degrees, at which the outline has its authored width.</summary>
    public float defaultFov = 70;

    public float minimalWidth = 0.05f;
    public bool applyOnlyOnSniperLevels = true;
    public Outline? highlight;

    private float defaultWidth;

    protected override void OnStart()
    {
        highlight ??= Find<Outline>();
        defaultWidth = highlight?.width ?? 0;
        if (applyOnlyOnSniperLevels && LevelInstance.Existing is { Type: not LevelMetaDatabase.LevelType.Sniper })
            Enabled = false;
    }

    protected override void OnFrame()
    {
        if (highlight is null || Camera.Main is not { } camera)
            return;

        highlight.width = MathF.Max(minimalWidth, camera.fieldOfView / defaultFov * defaultWidth);
    }
}
