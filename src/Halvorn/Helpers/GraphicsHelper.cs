namespace Halvorn.Helper;

/// <summary>Reads, paints and copies the pixels of textures.</summary>
public static class GraphicsHelper
{
    /// <summary>Another texture over the same pixels.</summary>
    public static Texture CreateExternalTexture(Texture texture, TextureFormat format = TextureFormat.Rgb24, bool mipChain = false) =>
        new(texture, format, mipChain);

    public static TextureFormat GetCompressedFormatARGB() => TextureFormat.Etc2Rgba8;

    public static TextureFormat GetCompressedFormatRGB() => TextureFormat.Etc2Rgb;

    public static Vector2Int GetMipMapSize(Texture texture, int mipLevel) =>
        new(int.Max(1, texture.Width >> mipLevel), int.Max(1, texture.Height >> mipLevel));

    /// <summary>One mip level as a texture of its own, or null when there is no such level.</summary>
    public static Texture? GetMipMapTexture(Texture baseTexture, int mipLevel, bool useMipMap = false)
    {
        if (mipLevel >= baseTexture.MipCount)
        {
            var message = $"Unable to retrieve mip level {mipLevel} [Texture MipMap Count : {baseTexture.MipCount}";
            Log.LogMsg(Log.MsgType.Error, nameof(GraphicsHelper), message);
            return null;
        }

        var size = GetMipMapSize(baseTexture, mipLevel);
        var level = new Texture(size.X, size.Y, TextureFormat.Argb32, useMipMap);
        level.SetPixels(baseTexture.GetPixels(mipLevel));
        level.Apply();
        return level;
    }

    /// <summary>A copy of what was drawn, or of a part of it, without a mip chain.</summary>
    public static Texture FetchRenderTargetFast(RenderTexture renderTexture, RectInt? rectToFetch = null) =>
        Fetch(renderTexture, rectToFetch, TextureFormat.Argb32, mipChain: false);

    /// <summary>A copy of what was drawn, or of a part of it, in the default format.</summary>
    public static Texture FetchRenderTarget(RenderTexture renderTexture, RectInt? rectToFetch = null) =>
        Fetch(renderTexture, rectToFetch, TextureFormat.Rgba32, mipChain: true);

    /// <summary>A texture is its own sprite, with its pivot in the middle.</summary>
    public static Sprite CreateSpriteOnTexture(Texture texture) => texture;

    /// <summary>Sees the texture as a grid of blocks of the sample size, and paints the block at <paramref name="pixelPos"/>.</summary>
    public static void ChangePixelColor(
        Texture texture, Vector2Int pixelPos, Color color, int pixelSampleX = 1, int pixelSampleY = 1, bool applyChanges = false)
    {
        var corner = new Vector2Int(pixelPos.X * pixelSampleX, pixelPos.Y * pixelSampleY);
        if (!Divides(pixelSampleX, texture.Width) || !Divides(pixelSampleY, texture.Height))
        {
            LogPaintingError($"Error on sampling size for the texture {texture}" +
                $"Samples : [{pixelSampleX}, {pixelSampleY}] : Size :({texture.Width},{texture.Height})");
        }
        else if (!IsInBounds(texture, corner))
        {
            LogPaintingError($"Out of bounds position : {corner} for the texture: {texture}");
        }
        else
        {
            Paint(texture, new RectInt(corner.X, corner.Y, pixelSampleX, pixelSampleY), (_, _) => color);
            if (applyChanges)
                texture.Apply();
        }
    }

    public static bool IsInBounds(Texture texture, Vector2Int position) =>
        position is { X: >= 0, Y: >= 0 } && position.X < texture.Width && position.Y < texture.Height;

    public static void ClearTexture(Texture texture, Color color)
    {
        Paint(texture, AreaOf(texture), (_, _) => color);
        texture.Apply();
    }

    /// <summary>Copies the corner that both textures have, without applying it.</summary>
    public static void CopyTexture(Texture target, Texture from) =>
        Paint(target, new RectInt(0, 0, int.Min(target.Width, from.Width), int.Min(target.Height, from.Height)), from.GetPixel);

    private static Texture Fetch(RenderTexture source, RectInt? part, TextureFormat format, bool mipChain)
    {
        var (drawn, area) = (source.Read(), part ?? AreaOf(source));
        var copy = new Texture(area.XMax - area.XMin, area.YMax - area.YMin, format, mipChain);
        Paint(copy, AreaOf(copy), (x, y) => drawn.GetPixel(area.XMin + x, area.YMin + y));
        copy.Apply();
        return copy;
    }

    private static void Paint(Texture texture, RectInt area, Func<int, int, Color> colorAt)
    {
        for (var y = area.YMin; y < area.YMax; y++)
        {
            for (var x = area.XMin; x < area.XMax; x++)
                texture.SetPixel(x, y, colorAt(x, y));
        }
    }

    private static RectInt AreaOf(Picture picture) => new(0, 0, picture.Width, picture.Height);

    private static bool Divides(int sample, int length) => sample > 0 && length % sample == 0;

    private static void LogPaintingError(string message) => Log.LogMsg(Log.MsgType.Error, "GraphicsUtils", message);
}
