namespace Halvorn;

/// <summary>Local remote values: a default cohort and its lettered variants.</summary>
public sealed class CohortValueSet : Asset
{
    public CohortValueDictionary defaultValues = new();
    public CohortValueDictionary[] cohorts = [];

    /// <summary>"Default" for 0, then "Cohort A", "Cohort B" and so on.</summary>
    public static string NameOf(int index) => index <= 0 ? "Default" : $"Cohort {(char)('A' + index - 1)}";

    /// <summary>The variant counted from 1; any other index gives the default cohort.</summary>
    public CohortValueDictionary RetrieveValues(int index) => index >= 1 && index <= cohorts.Length ? cohorts[index - 1] : defaultValues;

    /// <summary>Names each variant and gives it exactly the default cohort's keys, keeping the values it overrides.</summary>
    public void OnValidate()
    {
        foreach (var (index, cohort) in cohorts.Index())
        {
            cohort.name = NameOf(index + 1);
            cohort.variables = defaultValues.variables.ConvertAll(shared => cohort.variables.Find(own => own.key == shared.key) ?? shared);
        }
    }

    protected override void OnLoaded() => OnValidate();

    public sealed class CohortValueDictionary
    {
        public string name = "";
        public List<CohortVariable> variables = [];
    }

    public sealed class CohortVariable
    {
        public string key = "";
        public string value = "";
    }
}
