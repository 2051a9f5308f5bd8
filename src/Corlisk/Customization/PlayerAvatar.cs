namespace Corlisk;

/// <summary>The dressed hero of the crew menu.</summary>
public sealed class PlayerAvatar : Component
{
    public Transform characterContainer = null!;

    /// <summary>The yaw, in degrees, at which a newly shown hero stands.</summary>
    public float defaultAngle;

    private string currentCharacterId = "";
    private string currentOutfitId = "";
    private Outfit? currentOutfit;
    private Hat? currentHat;
    private Template<Hat>? cachedHat;

    /// <summary>Shows a hero in the default outfit. The hero already shown keeps its clothes.</summary>
    public void SetCharacterModel(AvatarCustomizationDatabase.CharacterModelItem item)
    {
        if (item.id == currentCharacterId)
            return;

        currentCharacterId = item.id;
        SetOutfit(item.item.defaultOutfitId);
        characterContainer.Euler = characterContainer.Euler with { Y = defaultAngle };
    }

    public void SetOutfit(string outfitId)
    {
        currentOutfitId = outfitId;
        if (AvatarCustomizationDatabase.Instance.GetOutfit(outfitId) is { } outfit)
            SetOutfit(outfit);
    }

    /// <summary>Changes the body and puts the last hat back on.</summary>
    public void SetOutfit(Template<Outfit> template)
    {
        if (currentCharacterId.Length == 0)
            Journal.Error("Trying to asign an outfit on an avatar with no model");
        if (template.Prototype.characterModelId != currentCharacterId)
            Journal.Error("Trying to asign an outfit on a non-matching model");

        currentOutfit?.Owner.DestroyNow();
        currentOutfit = template.Copy(characterContainer);
        if (cachedHat is not null)
            SetHat(cachedHat);
    }

    public void SetHat(Template<Hat> template)
    {
        if (currentOutfit is null)
        {
            Journal.Error("Trying to instantiate a hat on an avatar with no model instantiated.");
            return;
        }

        cachedHat = template;
        currentHat.IfAlive()?.Owner.DestroyNow();
        currentHat = template.Copy(currentOutfit.HatSocket);
        currentHat.ApplyOverride(currentCharacterId);
        currentHat.ApplyOverride(currentOutfitId);
    }
}
