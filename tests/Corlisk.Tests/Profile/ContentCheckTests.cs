/*
 * Runs ContentCheck over the registered content and the loaded scenes, and compares the list of
 * problems it gives back. One test expects an empty list for the shipped content, another plants a
 * single mistake in a catalogue and looks for the message about it, and the last spoils two ids on
 * live scene objects. Each runs in its own fresh launch.
 */
namespace Corlisk.Tests;

public sealed class ContentCheckTests
{
    [Fact]
    public void The_shipped_content_is_sound() => Launch.Fresh(host =>
    {
        host.BootToMenu();
        var problems = ContentCheck.Run();
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    });

    /// <summary>
    /// Each row names a catalogue, a text in it, what replaces that text, and a piece of the
    /// expected message. Renaming Boater to Panama, for example, leaves two hats called Panama.
    /// </summary>
    [Theory]
    [InlineData("WeaponList", "weapons/Revolver", "weapons/Derringer", "Derringer")]
    [InlineData("WeaponList", "weaponUnlockLevels: [", "weaponUnlockLevels: [99, ", "do not ascend")]
    [InlineData("WeaponList", "weaponName: Longhorn", "weaponName: Longhorn, unlockType: Shop", "the shop does not sell Longhorn")]
    [InlineData("AvatarCustomizationDatabase", "id: Fez", "id: 'Fe:z'", "'Fe:z'")]
    [InlineData("AvatarCustomizationDatabase", "id: Boater", "id: Panama", "'Panama' is used 2 times")]
    [InlineData("AvatarCustomizationDatabase", "defaultOutfitId: CH02_1", "defaultOutfitId: CH03_1", "'CH03_1'")]
    [InlineData("CharacterStatsDatabase", "characterId: CH03", "characterId: CH33", "'CH03'")]
    [InlineData("ShopCatalog", "currency: Gold, ", "", "its currency")]
    [InlineData("ChestRoomDatabase", "prizeHats: [", "prizeHats: [Sombrero, ", "'Sombrero'")]
    [InlineData("CityDatabase", "levelCountPerDistrict: 10", "levelCountPerDistrict: 0", "no levels")]
    public void A_planted_mistake_is_told_with_its_file(string catalogue, string sound, string planted, string report) => Launch.Fresh(_ =>
    {
        using var copy = ContentCopy.Broken($"settings/Catalogues/{catalogue}.yaml", sound, planted);
        Boot.RegisterContent();
        Assert.Contains(ContentCheck.Run(), problem => problem.Contains($"{catalogue}.yaml") && problem.Contains(report));
    });

    [Fact]
    public void An_unknown_sound_or_animation_id_is_reported() => Launch.Fresh(host =>
    {
        host.BootToMenu();
        Scenes.Find<MenuTab>()!.appearAnimationId = "Apear";
        Scenes.Find<MapPanel>()!.fillSoundId = "Sfx_Nothing";

        // Collection demands exactly two problems in this order, so an extra report fails too.
        Assert.Collection(
            ContentCheck.Run(),
            problem => Assert.Contains("'Apear'", problem),
            problem => Assert.Contains("'Sfx_Nothing'", problem));
    });
}
