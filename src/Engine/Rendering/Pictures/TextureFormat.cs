namespace Engine;

/// <summary>What a texture's pixels hold. All are kept as four bytes; those without alpha read back opaque.</summary>
public enum TextureFormat
{
    Rgb24 = 3,
    Rgba32 = 4,
    Argb32 = 5,
    Etc2Rgb = 45,
    Etc2Rgba8 = 47,
}
