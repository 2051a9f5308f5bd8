/*
 * Looks up the current hero's saved choice and copies its outfit and hat into the scene. Setup
 * must run before ModelInstance is read.
 */
namespace Corlisk;

/// <summary>Dresses the hero in the outfit and hat that the player chose.</summary>
public sealed class PlayerGameplayModelHandler : Component
{
    private PlayerGameplayModel modelInstance = null!;

    public PlayerGameplayModel ModelInstance => modelInstance;

    public void Setup()
    {
        var profile = PlayerState.Instance;
        var catalogue = AvatarCustomizationDatabase.Instance;
        var choice = profile.CurrentCharactersProgression.GetCharacterProgression(profile.CurrentCharacterId)!;

        // The outfit must exist, as its model carries the hat socket; an unknown hat is simply
        // left out, with its overrides.
        modelInstance = catalogue.GetOutfitItem(choice.outfitId)!.gameplayPrefab.Copy(Transform);
        var hatInstance = catalogue.GetHat(choice.hatId)?.Copy(ModelInstance.HatSocket);
        hatInstance?.ApplyOverride(profile.CurrentCharacterId);
        hatInstance?.ApplyOverride(choice.outfitId);
    }
}
