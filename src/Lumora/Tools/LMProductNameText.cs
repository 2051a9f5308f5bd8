namespace Lumora;

/// <summary>Puts the game's name in place of "THE GAME" in the label on its object.</summary>
public sealed class LMProductNameText : Behaviour
{
    protected override void OnWake()
    {
        if (App.ProductName.Length == 0)
            Journal.Warning("Game Name is missing in LMMainSettings.");
        else
            Get<Label>().Text = Get<Label>().Text.Replace("THE GAME", App.ProductName);
    }
}
