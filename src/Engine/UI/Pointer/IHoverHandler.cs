namespace Engine.UI;

/// <summary>Hears the pointer come over and leave its element.</summary>
public interface IHoverHandler
{
    void OnEnter(PointerEvent pointer);

    void OnExit(PointerEvent pointer);
}
