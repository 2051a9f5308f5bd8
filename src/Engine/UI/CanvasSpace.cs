namespace Engine.UI;

/// <summary>Where a canvas lives.</summary>
public enum CanvasSpace
{
    /// <summary>Over the scene, filling the screen. World positions under it are screen pixels.</summary>
    Screen,

    /// <summary>A flat sheet in the scene, seen through a camera and painted over the scene but under screen canvases.</summary>
    World,
}
