namespace Corlisk;

/// <summary>Swings the sniper scope up to the eye when the hero aims, and away when he stops.</summary>
public sealed class RealisticScopeController : Behaviour
{
    public Slide scopeAppearSettings;
    public Slide scopeDisappearSettings;

    private Tween? running;

    public void OnAimToggle(bool aiming)
    {
        var slide = aiming ? scopeAppearSettings : scopeDisappearSettings;
        var rectangle = Get<RectTransform>();
        var start = slide.Start ?? rectangle.AnchoredPosition;
        running?.Stop();
        running = Tween.Run(this, slide.Duration, t => rectangle.AnchoredPosition = Vector2.Lerp(start, slide.End, t)).Eased(slide.Ease);
    }

    protected override void OnWake() => PlayerAiming.AimToggleEvent += OnAimToggle;

    protected override void OnDestroy() => PlayerAiming.AimToggleEvent -= OnAimToggle;

    /// <summary>A move of the anchored position. Without a start it begins where the scope is.</summary>
    public readonly record struct Slide(Vector2? Start, Vector2 End, float Duration, Ease Ease);
}
