namespace Corlisk;

/// <summary>A playable hero.</summary>
public sealed class PlayerCharacterModel
{
    public string characterName = "";

    /// <summary>What the hero wears when first shown or bought.</summary>
    public string defaultOutfitId = "";

    public string CharacterName => characterName;
    public string DefaultOutfitId => defaultOutfitId;
}
