namespace Engine;

/// <summary>While enabled, draws a line round the silhouette of the meshes on its object and below it.</summary>
public sealed class Outline : Behaviour
{
    public Color color = Color.White;

    /// <summary>World units.</summary>
    public float width = 0.05f;

    /// <summary>Takes in meshes that were added since it was enabled.</summary>
    public void Gather()
    {
        foreach (var renderer in Owner.FindAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Outline = this;
    }

    protected override void OnEnable() => Gather();

    protected override void OnStart() => Gather();
}
