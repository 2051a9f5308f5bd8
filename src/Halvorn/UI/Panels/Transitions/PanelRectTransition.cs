namespace Halvorn;

/// <summary>A transition that moves or scales one element.</summary>
public abstract class PanelRectTransition : PanelTwoWayTransition
{
    /// <summary>The transition's own element when left out.</summary>
    public RectTransform? basedAffectedTransform;

    protected RectTransform Affected => basedAffectedTransform ??= Get<RectTransform>();
}
