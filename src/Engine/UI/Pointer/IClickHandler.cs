namespace Engine.UI;

/// <summary>Hears a press and release on its element that did not turn into another element's drag.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}
