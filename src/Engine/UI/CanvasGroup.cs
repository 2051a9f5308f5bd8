namespace Engine.UI;

/// <summary>Fades, shades or mutes an element together with everything under it.</summary>
public sealed class CanvasGroup : UIBehaviour
{
    public float Alpha { get; set; } = 1;

    /// <summary>How far the colours are lifted toward white, 0 to 1.</summary>
    public float Brightness { get; set; }

    /// <summary>How far the colours are drained to grey, 0 to 1.</summary>
    public float Greyness { get; set; }

    /// <summary>When false, the pointer passes through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false, the controls in the group still catch the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;
}
