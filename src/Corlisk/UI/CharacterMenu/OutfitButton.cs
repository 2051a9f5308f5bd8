namespace Corlisk;

/// <summary>One of the selected hero's outfits.</summary>
public sealed class OutfitButton() : ClothingButton("outfit");
