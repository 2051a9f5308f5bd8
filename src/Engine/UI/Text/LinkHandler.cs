namespace Engine.UI;

/// <summary>Reports clicks on the link tags of the label on its object.</summary>
public sealed class LinkHandler : PointerTarget, IClickHandler
{
    /// <summary>Raised with the value of the link's tag.</summary>
    public event Action<string>? LinkClicked;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (Get<Label>().LinkAt(pointer.Position) is { } link)
            LinkClicked?.Invoke(link);
    }
}
