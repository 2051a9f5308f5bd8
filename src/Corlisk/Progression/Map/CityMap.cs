/*
 * Drives a city's districts from a CityProgression by dividing its level by the levels per
 * district. Initialize must run first: it readies the districts, sets their fill to zero and
 * writes their labels. InitializeProgression then gives them look and fill, and
 * UpdateDistrictsAnimation, given a running time, recolours the bands. The lookups differ at the
 * edges: some clamp the index, others return null.
 */
namespace Corlisk;

/// <summary>The map of one city: its districts in the order of play, and their three looks.</summary>
public sealed partial class CityMap : UIBehaviour
{
    /// <summary>
    /// Also supplies the band's pulse, whichever district the band is in.
    /// </summary>
    public DistrictDisplaySettings currentDistrictSettings;

    /// <summary>The look of captured districts.</summary>
    public DistrictDisplaySettings previousDistrictSettings;

    /// <summary>The look of districts not reached yet.</summary>
    public DistrictDisplaySettings nextDistrictSettings;
    public CityDistrict[] districts = [];

    /// <summary>The area that is framed when the whole city is shown.</summary>
    public RectTransform? cityCenterTransform;

    public int DistrictsCount => districts.Length;
    public Rect3D WorldBounds => BoundsOf(RectTransform);

    public Rect3D CenterWorldBounds =>
        cityCenterTransform is null ? new Rect3D(Vector2.One, Transform.Position, Transform.Forward) : BoundsOf(cityCenterTransform);

    public void Initialize(IReadOnlyList<string>? families, IReadOnlyList<string>? districtNames)
    {
        foreach (var (index, district) in districts.Index())
        {
            // Resets the fill to 0, so progress shown before this call is lost.
            district.Initialize();
            // With null families the comparison is false, and the labels keep their text.
            if (index < families?.Count)
                SetupDistrict(district, families[index], districtNames?.ElementAtOrDefault(index) ?? district.name);
        }
    }

    /// <summary>
    /// Replaces the whole text, so strikethrough tags added by a look are gone until that look is
    /// applied again.
    /// </summary>
    public void SetupDistrict(CityDistrict district, string familyName, string districtName)
    {
        district.TextDisplay?.Text = districtName.ToUpperInvariant();
        district.subtitleDisplay?.Text = familyName.ToUpperInvariant();
    }

    /// <summary>Gives every district its look and its fill at once.</summary>
    public void InitializeProgression(CityProgression progression)
    {
        // With 10 levels per district, level 23 lies in district 2 with 0.3 captured, and its band
        // runs to 0.4.
        var captured = progression.NormalizedDistrictProgression();
        foreach (var (index, district) in districts.Index())
        {
            RefreshDistrictSettings(progression, index, immediate: true);
            // Later districts match neither branch and keep the fill they had, which is 0 after
            // Initialize.
            if (index < progression.CurrentDistrictIndex)
                district.SetProgression(1, 1, immediate: true);
            else if (index == progression.CurrentDistrictIndex)
                district.SetProgression(captured, captured + CityProgression.NormalizeLevelIndex(1), immediate: true);
        }
    }

    public void RefreshDistrictSettings(CityProgression progression, int districtIndex, bool immediate) =>
        districts.ElementAtOrDefault(districtIndex)?.ApplySettings(GetDistrictDisplaySettings(progression, districtIndex), immediate);

    /// <summary>
    /// An index past the last district gets the current look, so that test comes before the
    /// comparison with the progression.
    /// </summary>
    public DistrictDisplaySettings GetDistrictDisplaySettings(CityProgression progression, int districtIndex) =>
        districtIndex >= DistrictsCount || districtIndex == progression.CurrentDistrictIndex ? currentDistrictSettings
        : districtIndex < progression.CurrentDistrictIndex ? previousDistrictSettings
        : nextDistrictSettings;

    /// <summary>Pulses the band of the level that is being fought for.</summary>
    public void UpdateDistrictsAnimation(double time)
    {
        foreach (var district in districts)
        {
            // Equal ends mean there is no band, as in a district at 0, 0 or 1, 1.
            if (district.Progression != district.NextProgression)
                district.MiddleImage?.Color = currentDistrictSettings.GetMiddleAnimationColor(time);
        }
    }

    /// <summary>An index outside the map gives the nearest district.</summary>
    public CityDistrict? GetDistrictByIndex(int index) => DistrictsCount == 0 ? null : districts[int.Clamp(index, 0, DistrictsCount - 1)];

    /// <summary>
    /// Counts from the city's first level. The sign is tested first because integer division would
    /// turn -3 / 10 into 0, the first district.
    /// </summary>
    public CityDistrict? GetDistrictByLevel(int levelIndex) =>
        levelIndex < 0 ? null : districts.ElementAtOrDefault(levelIndex / CityProgression.LevelCountPerDistrict);

    /// <summary>
    /// A progression just past the city's last level still gives the last district.
    /// </summary>
    public CityDistrict? GetDistrictByProgression(CityProgression progression) => GetDistrictByIndex(progression.CurrentDistrictIndex);

    public int GetDistrictIndex(CityDistrict? district) => Array.IndexOf(districts, district);

    private static Rect3D BoundsOf(RectTransform area) => Rect3D.FromShape(area.WorldCorners, area.Forward);
}
