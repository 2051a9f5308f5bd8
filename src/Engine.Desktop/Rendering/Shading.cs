namespace Engine.Desktop;

/// <summary>The switches of the surface shader, each defined there under its name in capitals.</summary>
[Flags]
internal enum Shading
{
    Plain = 0,
    Skinned = 1,
    Shadowed = 2,
    Textured = 4,
    Transparent = 8,
    Additive = 16,
    Outline = 32,
    Backdrop = 64,
    Softened = 128,
    Depth = 256,
}
