namespace Corlisk;

/// <summary>Compares one stat of the equipped hero with another hero's, or with the next level's.</summary>
public sealed class CharacterStatDisplay : StatGauge
{
    /// <summary>In place of a hero's id: compare with the equipped hero's next level.</summary>
    public const string noCompareTarget = "NoCompareTarget";

    public CharacterStats.StatType statType;

    public void UpdateStatDisplay(string equipedCharacterId, string selectedCharacterId)
    {
        var current = Stat(equipedCharacterId);
        var compare = selectedCharacterId == noCompareTarget ? Stat(equipedCharacterId, levelsAhead: 1) : Stat(selectedCharacterId);
        ShowNumbers(current, compare);
        SetCurrentValue(current);
        ShowDifference(current, compare);
    }

    private float Stat(string characterId, int levelsAhead = 0) =>
        Crew.Stats(characterId).GetCurrentStatValue(statType, Crew.Record(characterId).level + levelsAhead);
}
