/*
 * Subscribes at start to the end of each encounter's battle found in the scene, and redraws the
 * bar with a running count each time one ends.
 */
namespace Corlisk;

/// <summary>Shows on the progression bar how many of the level's encounters are cleared.</summary>
public sealed class EncounterCounter : Behaviour
{
    public ProgressionBar progressionBar = null!;

    private int encountersFinished;

    protected override void OnStart()
    {
        // Listed once, so that the subscriptions and the bar's length come from the same set.
        var encounters = Scenes.FindAll<Encounter>().ToList();
        foreach (var encounter in encounters)
            encounter.battle.OnBattleOver += CountEncounter;
        progressionBar.SetProgressionLength(encounters.Count);
        Show();
    }

    private void CountEncounter()
    {
        encountersFinished++;
        Show();
    }

    private void Show() => progressionBar.SetProgressionDisplay(encountersFinished, null, true);
}
