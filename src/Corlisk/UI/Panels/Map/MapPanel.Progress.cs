/*
 * Runs the win animation as nested routines, each awaiting the next, so the order of the code is
 * the order on screen. Routine_PlayIncrementAnimation first advances the progression that the
 * viewer displays, which the later steps read through Shown, and keeps a copy of the old one in
 * won. It then fills the focused district and branches: an ordinary win walks the hero on and
 * grows the next band, while a capture flashes the district, opens a reward popup and moves to the
 * next district or city. Routine_ZoomInCity also serves the first visit after onboarding, outside
 * a win.
 */
namespace Corlisk;

// What the map shows after a win: one more level, a captured district, or the move to the next city.
public sealed partial class MapPanel
{
    public IncrementProgressionAnimation incrementAnimation = new();

    /// <summary>The sounds of the fill growing and of a capture.</summary>
    public string fillSoundId = "";
    public string captureSoundId = "";

    /// <summary>
    /// Needs a focused district, which Routine_FocusCurrentLevel ensures before the animation
    /// starts. It is read anew at each use, so it means the won district until FocusDistrict moves
    /// on.
    /// </summary>
    private CityDistrict Focused => viewer.CurrentFocusedDistrict!;
    private float StepDuration => incrementAnimation.incrementDistrictProgressionDuration;

    private IEnumerator<Wait> Routine_PlayIncrementAnimation()
    {
        yield return Wait.Seconds(incrementAnimation.waitDurationBeforeAnimation);
        // Copied before the increment, which changes Shown itself. The copy still names the won
        // district and its index once Shown has moved into the next one.
        var won = new CityProgression(Shown);
        var isCapture = Shown.IncrementProgression().changeDistrict;
        // Hidden through the change of city; Routine_FocusCurrentLevel makes the button available
        // again at the end.
        if (Shown.IsCityFinished(Map))
            SetPlayButtonState(ButtonState.Hidden);
        // On a capture the bar is left as Initialize filled it, because Shown already counts
        // levels in the next district.
        if (isCapture)
            FellBoss();
        else
            chapterProgressionBar?.SetProgressionDisplay(Shown.CurrentDistrictProgression, null, playAnimation: true);

        Sfx.PlayOn(fillSoundId, Transform);
        // Passing the band's end as both current and next holds it still while the fill catches up
        // with it. The callback gets a share, so 0.4 is shown as 40 percent, under the won
        // district's name.
        var (filled, band) = (Focused.Progression, Focused.NextProgression);
        yield return Wait.For(
            Routine_IncrementDistrictProgression(filled, band, band, StepDuration, captured => UpdateDistrictProgressionText(won, captured * 100)));
        yield return Wait.For(isCapture ? CaptureAndMoveOn(won) : MoveToNextLevel());

        // After a change of city, Shown is the progression that ShowCity installed, so this names
        // the new city's district.
        UpdateDistrictProgressionText(Shown);
        viewer.RefreshDisplayDistrict(immediate: true);
        if (isCapture)
            chapterProgressionBar?.SetProgressionDisplay(0, null, playAnimation: true);
    }

    private IEnumerator<Wait> MoveToNextLevel()
    {
        // Not awaited, so the hero walks while the band grows; both take StepDuration.
        WalkHeroOn();
        return GrowNextBand();
    }

    /// <summary>Moves the focused district's fill and the end of its band a step on, reporting each new fill.</summary>
    private IEnumerator<Wait> Routine_IncrementDistrictProgression(
        float previous, float current, float next, float duration, Action<float>? callback = null) =>
        Focused.IncrementProgression(previous, current, next, duration, callback);

    /// <summary>
    /// Not an iterator, so the fill is read at the call. Callers must therefore wait until the fill
    /// has stopped, or the district has been focused, before calling it.
    /// </summary>
    private IEnumerator<Wait> GrowNextBand()
    {
        var filled = Focused.Progression;
        // The fill stays where it is and only the band's end moves, from the fill to one level
        // beyond it.
        return Routine_IncrementDistrictProgression(filled, filled, filled + CityProgression.NormalizeLevelIndex(1), StepDuration);
    }

    private IEnumerator<Wait> CaptureAndMoveOn(CityProgression won)
    {
        // The boss began to fall when the fill started, so by default the flash comes 0.75 + 0.75
        // = 1.5 seconds after the death trigger.
        yield return Wait.Seconds(incrementAnimation.waitDuringBossDeathAnimation);
        Sfx.PlayOn(captureSoundId, Transform);
        yield return Wait.For(Routine_PlayRefreshDistrictAnimation(won));
        yield return Wait.For(Shown.IsCityFinished(Map) ? MoveToNextCity() : MoveToNextDistrict());
    }

    /// <summary>Takes the district from its old look to the captured one through a flash, while its path fades.</summary>
    private IEnumerator<Wait> Routine_PlayRefreshDistrictAnimation(CityProgression won)
    {
        // Both looks are of the won district, hence the same index; only the progression they are
        // judged by differs.
        var before = Map.GetDistrictDisplaySettings(won, won.CurrentDistrictIndex);
        var after = Map.GetDistrictDisplaySettings(Shown, won.CurrentDistrictIndex);
        var color = incrementAnimation.captureDistrictAnimationColor;
        var flash = after;
        flash.SetColors(color, color, color, color);
        // The path fades only if the captured look drops the level points that the old look had.
        // Otherwise this is null and the path's alpha is left alone.
        var path = before.enableLevelPoints && !after.enableLevelPoints ? Focused.PathRootObject?.Find<CanvasGroup>() : null;
        var half = incrementAnimation.captureDistrictAnimationDuration / 2;

        yield return Wait.For(Over.Seconds(half, share =>
        {
            Focused.ApplySettings(before.Lerp(flash, share), immediate: true);
            path?.Alpha = 1 - share;
        }));
        yield return Wait.For(Over.Seconds(half, share => Focused.ApplySettings(flash.Lerp(after, share), immediate: true)));
    }

    private IEnumerator<Wait> MoveToNextDistrict()
    {
        yield return Wait.Seconds(incrementAnimation.waitBeforeNextDistrictPopup);
        yield return Reward(popupEndChapter);
        yield return Wait.Seconds(incrementAnimation.waitBeforeFocusNextDistrict);

        // Changed only once the popup has closed, so the won district's name stays up behind it.
        UpdateDistrictProgressionText(Shown);
        EmptyBar();
        // Focusing only starts the camera move, so the wait after it has the same length.
        // GrowNextBand must come later still, as it works on the focused district.
        viewer.FocusDistrict(Shown.CurrentDistrictIndex, incrementAnimation.nextDistrictFocusDuration);
        yield return Wait.Seconds(incrementAnimation.nextDistrictFocusDuration);
        viewer.RefreshDisplayDistrict(immediate: false);
        GrowFigurines();
        yield return Wait.For(GrowNextBand());
    }

    private IEnumerator<Wait> MoveToNextCity()
    {
        yield return Wait.Seconds(incrementAnimation.waitBeforeZoomOut);
        viewer.Focus(Map.CenterWorldBounds, incrementAnimation.zoomOutDuration);
        // Covers the zoom and a pause after it, by default 2 + 0.75 = 2.75 seconds.
        yield return Wait.Seconds(incrementAnimation.zoomOutDuration + incrementAnimation.waitAfterZoomOut);
        yield return Reward(popupEndCity);

        yield return Wait.For(Routine_PlayFadeAnimation(0, 1));
        // The swap happens under the opaque cover, between the two fades. Shown and Map are still
        // those of the finished city when the next progression is worked out from them.
        ShowCity(CityDatabase.GetNextLevelProgression(Shown, Map));
        EmptyBar();
        yield return Wait.For(Routine_PlayFadeAnimation(1, 0));
        yield return Wait.For(Routine_ZoomInCity(isFirstCity: false, waitBeforeZoomIn: 0));
    }

    private IEnumerator<Wait> Routine_ZoomInCity(bool isFirstCity, float waitBeforeZoomIn)
    {
        popupNewCity?.Open(isFirstCity);
        // With no popup assigned the condition is false at once and the zoom goes ahead.
        yield return Wait.While(() => popupNewCity is { IsOpen: true });
        yield return Wait.Seconds(waitBeforeZoomIn);
        viewer.FocusDistrict(Shown.CurrentDistrictIndex, incrementAnimation.zoomInDuration);
        yield return Wait.Seconds(incrementAnimation.zoomInDuration);
    }

    private IEnumerator<Wait> Routine_PlayFadeAnimation(float from, float to) =>
        Over.Seconds(incrementAnimation.screenFadeDuration, share =>
        {
            changeMapPanel?.Alpha = float.Lerp(from, to, share);
            // Fading from 0 to 1 leaves the cover active at the end; fading from 1 to 0 switches
            // it off only when share reaches 1.
            changeMapPanel?.Owner.SetActive(share < 1 || to > 0);
        });

    private void EmptyBar() => chapterProgressionBar?.SetProgressionEmpty(CityProgression.LevelCountPerDistrict);

    private static Wait Reward(PopupEndChapter? popup)
    {
        // Opening the popup also starts its payment. The returned wait ends when the popup closes,
        // or at once if there is none.
        popup?.Open();
        return Wait.While(() => popup is { IsOpen: true });
    }

    /// <summary>The timings of the animation, in seconds.</summary>
    public sealed class IncrementProgressionAnimation
    {
        public float waitDurationBeforeAnimation = 0.5f;
        public float incrementDistrictProgressionDuration = 0.75f;
        public float waitDuringBossDeathAnimation = 0.75f;
        public float captureDistrictAnimationDuration = 1;
        public Color captureDistrictAnimationColor = Color.White;
        public float waitBeforeNextDistrictPopup = 0.5f;
        public float waitBeforeFocusNextDistrict = 0.75f;
        public float nextDistrictFocusDuration = 0.75f;
        public float waitBeforeZoomOut = 0.5f;
        public float zoomOutDuration = 2;
        public float waitAfterZoomOut = 0.75f;
        /// <summary>
        /// Used only for the zoom after onboarding; MoveToNextCity passes 0 instead.
        /// </summary>
        public float waitBeforeZoomIn = 0.5f;
        public float zoomInDuration = 2;
        /// <summary>
        /// Applies to each fade, so covering and uncovering take twice this.
        /// </summary>
        public float screenFadeDuration = 0.75f;
    }
}
