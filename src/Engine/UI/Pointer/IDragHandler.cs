namespace Engine.UI;

/// <summary>Hears drags that start on its element or below it.</summary>
public interface IDragHandler
{
    void OnDragStart(PointerEvent pointer);

    /// <summary>Called every frame of the drag, moving or not.</summary>
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
