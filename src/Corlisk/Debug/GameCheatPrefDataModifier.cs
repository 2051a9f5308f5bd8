/*
 * Shows an integer preference and changes it by one for each click. Each change is stored and
 * flushed at once, and the label is then filled from the store again, so it shows what was saved.
 */
namespace Corlisk;

/// <summary>A row that edits one integer preference. It finds its labels and buttons below it, by their names.</summary>
public sealed class GameCheatPrefDataModifier : Behaviour
{
    public string dataId = "";
    public bool isReadonly;

    /// <summary>
    /// Null until OnStart finds it; a Refresh from OnEnable before that does nothing.
    /// </summary>
    private Label? valueDisplay;

    public void Refresh() => valueDisplay?.Text = $"{Preferences.GetInt(dataId)}";

    protected override void OnStart()
    {
        Transform.FindNamed("Name")?.Find<Label>()?.Text = dataId;
        valueDisplay = Transform.FindNamed("Value")?.Find<Label>();
        foreach (var button in FindAllInChildren<Button>())
        {
            button.Interactable = !isReadonly;
            // Any name containing the word counts, and a button matching neither word gets no
            // handler.
            if (button.Owner.Name.Contains("Add"))
                button.Clicked += () => Change(1);
            if (button.Owner.Name.Contains("Sub"))
                button.Clicked += () => Change(-1);
        }

        Refresh();
    }

    protected override void OnEnable() => Refresh();

    private void Change(int amount)
    {
        Preferences.SetInt(dataId, Preferences.GetInt(dataId) + amount);
        Preferences.Flush();
        Refresh();
    }
}
