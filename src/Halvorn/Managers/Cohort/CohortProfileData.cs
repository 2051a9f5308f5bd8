namespace Halvorn;

/// <summary>Picks the local cohort that the default handler serves; a stored preference can override the pick.</summary>
public sealed class CohortProfileData : GlobalSettings<CohortProfileData>
{
    public const string OverrideValueId = "HVR_Debug_OverrideCohortProfile";

    private const int NoOverride = -1;

    public CohortValueSet? valueSet;

    /// <summary>0 for the default cohort, n for the n-th variant.</summary>
    public int cohortValueIndex;

    public CohortValueSet? ValueSet => valueSet;

    public int CohortValueIndex => cohortValueIndex;

    public void ApplyValueSet(DefaultCohortHandler.InternalHandler handler)
    {
        if (valueSet is null)
            return;

        cohortValueIndex = GetCohortIndex(checkOverride: true);
        handler.RetrieveDictionary(valueSet, cohortValueIndex);
    }

    /// <summary>The stored override (-1 for none); with <paramref name="checkOverride"/>, the authored index stands in for none.</summary>
    public int GetCohortIndex(bool checkOverride)
    {
        var stored = Preferences.GetInt(OverrideValueId, NoOverride);
        return stored == NoOverride && checkOverride ? cohortValueIndex : stored;
    }

    protected override void OnLoaded() => cohortValueIndex = int.Clamp(cohortValueIndex, 0, valueSet?.cohorts.Length ?? 0);
}
