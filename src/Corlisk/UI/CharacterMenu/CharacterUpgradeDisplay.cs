/*
 * Feeds the rank display with the hero's saved level, the highest level and the player's upgrade
 * cost.
 */
namespace Corlisk;

/// <summary>The level of the selected hero.</summary>
public sealed class CharacterUpgradeDisplay : RankDisplay
{
    public void UpdateUpgradeDisplay(string characterId) => Show(
        "Lv. ",
        Crew.Record(characterId).level,
        Crew.Stats(characterId).GetMaxUpgradeLevel(),
        PlayerState.Instance.GetCharacterUpgradeCost(characterId));
}
