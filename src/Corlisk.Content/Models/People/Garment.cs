namespace Corlisk.Content;

/// <summary>What is worn over the shirt.</summary>
public enum Garment
{
    Jacket,
    LongCoat,
    Waistcoat,

    /// <summary>Nothing but braces, with the sleeves rolled up.</summary>
    Braces,
}
