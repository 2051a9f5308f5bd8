using static Corlisk.Content.Kit;

namespace Corlisk.Content;

/// <summary>Fades a scene in from the dark, so that the loading poster does not cut straight to it.</summary>
internal static class Curtain
{
    private const float Seconds = 0.35f;

    public static void Raise()
    {
        var cloth = Shape(null).Tinted(Palette.Ink).Stretched();
        Page("Curtain", CanvasOrder.Curtain, cloth).Entering(Motion.Named("Raise").FadeOut(cloth, duration: Seconds).Hide(cloth, Seconds));
    }
}
