namespace Halvorn;

/// <summary>Colours a renderer or a UI graphic from a palette.</summary>
public sealed class ColorSelector : Behaviour
{
    public const string DefaultPalette = "DefaultColor";

    public string colorName = DefaultPalette;
    public bool forceSelectRandomColor;
    public bool setupOnStart = true;

    /// <summary>The material's named colours to set; none means its main colour.</summary>
    public string[] materialParameters = [];

    /// <summary>This object when left out.</summary>
    public SceneObject? targettedObject;

    private Material? ownMaterial;

    public string ColorName => colorName;

    public bool ForceRandomColor => forceSelectRandomColor;

    public void ApplyColor(Color color)
    {
        var target = targettedObject ?? Owner;
        if (target.Find<Renderer>() is { } renderer)
            Paint(OwnMaterialOf(renderer), color);
        target.Find<Graphic>()?.Color = color;
    }

    protected override void OnStart() => ColorSetupManager.RegisterSelector(this, setupOnStart);

    protected override void OnDestroy() => ColorSetupManager.UnregisterSelector(this);

    /// <summary>Materials are shared, so the renderer first gets one of its own.</summary>
    private Material OwnMaterialOf(Renderer renderer)
    {
        if (renderer.material != ownMaterial)
            renderer.material = ownMaterial = renderer.material.Copy();
        return renderer.material;
    }

    private void Paint(Material material, Color color)
    {
        if (materialParameters.Length == 0)
            material.Color = color;
        foreach (var parameter in materialParameters.Where(material.HasColor))
            material.SetColor(parameter, color);
    }
}
