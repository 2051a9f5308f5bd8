namespace Engine.UI;

/// <summary>Hears presses on its element or below it. The release always follows, even if the element is hidden by then.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}
