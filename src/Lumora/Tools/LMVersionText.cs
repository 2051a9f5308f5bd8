namespace Lumora;

/// <summary>Shows the game's version in the label on its object.</summary>
public sealed class LMVersionText : Behaviour
{
    protected override void OnWake() => Get<Label>().Text = App.Version;
}
