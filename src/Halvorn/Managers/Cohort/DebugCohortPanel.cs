namespace Halvorn;

/// <summary>Lets a tester pick the local cohort that the default handler serves from the next start on.</summary>
public sealed class DebugCohortPanel : Behaviour
{
    public Button? openButton;
    public Button? closeButton;
    public Button? addCohortIndexButton;
    public Button? subCohortIndexButton;
    public Button? selectCohortButton;
    public SceneObject? content;
    public Label? cohortIndexText;
    public Label? cohortOutputText;

    private int selectedCohortIndex;

    public static string ConvertSelectedIndexToCohortName(int index) => CohortValueSet.NameOf(index);

    public void OnOpen()
    {
        content?.SetActive(true);
        if (CohortProfileData.Instance.ValueSet is null)
            cohortOutputText?.Text = "No cohort profile or no Value Set";
        else
            Select(CohortProfileData.Instance.GetCohortIndex(checkOverride: true));
    }

    public void OnClose() => content?.SetActive(false);

    public void OnAddIndex() => Select(selectedCohortIndex + 1);

    public void OnSubIndex() => Select(selectedCohortIndex - 1);

    public void OnSelectIndex() => Preferences.SetInt(CohortProfileData.OverrideValueId, selectedCohortIndex);

    protected override void OnWake()
    {
        openButton?.Clicked += OnOpen;
        closeButton?.Clicked += OnClose;
        selectCohortButton?.Clicked += OnSelectIndex;
        addCohortIndexButton?.Clicked += OnAddIndex;
        subCohortIndexButton?.Clicked += OnSubIndex;
    }

    private void Select(int index)
    {
        selectedCohortIndex = int.Clamp(index, 0, CohortProfileData.Instance.ValueSet?.cohorts.Length ?? 0);
        cohortIndexText?.Text = ConvertSelectedIndexToCohortName(selectedCohortIndex);
    }
}
