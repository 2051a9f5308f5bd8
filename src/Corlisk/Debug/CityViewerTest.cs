/*
 * Plays through the city map by itself. OnStart shows the city for a level count, then Conquer
 * loops: it raises the shown progression by one level, shrinks the focused district's band,
 * redraws, lets MoveOn change district or city when needed, and grows the band again. Shown and
 * Focused are read from the viewer at each use, so they follow whatever it displays at that
 * moment.
 */
namespace Corlisk;

/// <summary>For authoring maps: conquers the cities in the scene's viewer level by level, without the menu.</summary>
public sealed class CityViewerTest : Behaviour
{
    private const float StepSeconds = 1;
    private const float PauseSeconds = 0.25f;

    public bool autoIncrementProgression;

    /// <summary>The level count to start from.</summary>
    public int currentProgression;

    /// <summary>Replaces the number of levels in a district, when above 0.</summary>
    public int overrideLevelPerDistrict = -1;

    private CityMapViewer viewer = null!;

    private CityProgression Shown => viewer.DisplayedProgression;
    private CityDistrict Focused => viewer.CurrentFocusedDistrict!;

    protected override void OnWake()
    {
        if (overrideLevelPerDistrict > 0)
            CityDatabase.Instance.SetLevelCountPerDistrict(overrideLevelPerDistrict);
    }

    protected override void OnStart()
    {
        viewer = Scenes.Find<CityMapViewer>()!;
        Show(CityDatabase.Instance.RetrieveCurrentProgression(currentProgression));
        StartRoutine(Conquer());
    }

    private void Show(CityProgression progression)
    {
        viewer.DisplayCity(CityDatabase.Instance.LoadCity(progression), progression);
        viewer.FocusDistrict(progression.CurrentDistrictIndex, 0);
    }

    private IEnumerator<Wait> Conquer()
    {
        while (true)
        {
            yield return Wait.Seconds(StepSeconds);
            // Holds the loop while the flag is off; setting it during play lets the next round
            // begin.
            yield return Wait.Until(() => autoIncrementProgression);
            var left = Shown.IncrementProgression();
            // The focus has not moved yet, so the band that shrinks is the old district's; after
            // MoveOn, Focused is the district moved to.
            yield return Wait.For(Focused.SwallowBand(StepSeconds));
            viewer.RefreshDisplayDistrict(immediate: true);
            if (left.changeDistrict)
                yield return Wait.For(MoveOn());
            yield return Wait.For(Focused.GrowBand(StepSeconds));
        }
    }

    private IEnumerator<Wait> MoveOn()
    {
        yield return Wait.Seconds(PauseSeconds);
        if (Shown.IsCityFinished(viewer.DisplayedMap!))
            Show(CityDatabase.GetNextLevelProgression(Shown, viewer.DisplayedMap!));
        viewer.FocusDistrict(Shown.CurrentDistrictIndex, StepSeconds);
        // The redraw, and the band growth that follows in Conquer, wait until the camera has
        // arrived.
        yield return Wait.While(() => viewer.CameraLocked);
        viewer.RefreshDisplayDistrict(immediate: true);
    }
}
