namespace Engine.UI;

/// <summary>A behaviour that lives on a UI element.</summary>
public abstract class UIBehaviour : Behaviour
{
    public RectTransform RectTransform => (RectTransform)Transform;

    internal override void Bind(SceneObject to)
    {
        base.Bind(to);
        (to.Transform as RectTransform)?.Register(this);
    }
}
