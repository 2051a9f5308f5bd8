namespace Corlisk.Content;

/// <summary>Outlines the opponents below it while they live, so that they can be found from a rooftop.</summary>
public sealed class SniperOutlines : OpponentWatcher
{
    protected override void Meet(AgentCharacter opponent)
    {
        var model = opponent.GetCharacterRoot().Owner;
        var outline = model.Add(new Outline { color = Palette.Cream, width = 0.07f });
        model.Add(new OutlineWidthManager { minimalWidth = 0.015f });
        opponent.OnDeath += _ => outline.Enabled = false;
    }
}
