namespace Corlisk;

/// <summary>Slides a camera's viewport with a page of the menu, so that the map comes and goes with its tab.</summary>
public sealed class MapViewerCamera : Behaviour
{
    public RectTransform? referenceRect;

    private Camera cam = null!;

    protected override void OnStart()
    {
        cam = Get<Camera>();
        Enabled = referenceRect is not null;
        if (!Enabled)
            Journal.Error("Unable to slide the map's camera (NoReferenceRect)");
    }

    protected override void OnLateFrame()
    {
        var width = referenceRect!.Size.X;
        cam.viewport = new Rect(2 * Maths.InverseLerp(-width, width, referenceRect.AnchoredPosition.X) - 1, 0, 1, 1);
    }
}
