/*
 * Turns textures into bytes and back, with a leading identifier by which LoadTexture picks the
 * decoder. Both public save methods go through Save, which settles the path and the overwrite rule
 * before it runs the encoder it was handed. The raw layout is identifier, width, height, then four
 * floats a pixel, all as little-endian words, so EncodeRaw, DecodeRaw and ReadColor have to change
 * together.
 */
using System.Buffers.Binary;

namespace Halvorn.Save;

/// <summary>Pictures in the data folder, as raw floats or as JPEG. A file's first four bytes tell which.</summary>
public static class TextureSave
{
    private const int TextureCompressedId = 4660;
    private const int TextureRawId = 74565;
    private const int WordSize = 4;
    private const int ColorSize = 4 * WordSize;
    private const int RawHeaderSize = 3 * WordSize;

    public static void SaveTextureRaw(Picture picture, string filename, SaveFile.WriteProperty write) =>
        Save(picture, filename, write, EncodeRaw);

    public static void SaveTextureCompressed(Picture picture, string filename, int quality, SaveFile.WriteProperty write) =>
        Save(picture, filename, write, texture => EncodeCompressed(texture, quality));

    /// <summary>Null for a file that is missing, cut short or not a picture.</summary>
    public static Texture? LoadTexture(string filename)
    {
        var path = SaveFile.GetFullpath(filename);
        var bytes = File.Exists(path) ? File.ReadAllBytes(path) : [];
        // A raw file also needs its full 12-byte header, or DecodeRaw would read the size past the
        // end; a shorter one falls through to null.
        return bytes.Length < WordSize ? null : GetInt(bytes, 0) switch
        {
            TextureRawId when bytes.Length >= RawHeaderSize => DecodeRaw(bytes),
            TextureCompressedId => Texture.Decode(bytes.AsSpan(WordSize)),
            _ => null,
        };
    }

    public static void SetInt(byte[] array, int index, int value) => BinaryPrimitives.WriteInt32LittleEndian(array.AsSpan(index), value);

    public static void SetFloat(byte[] array, int index, float value) => SetInt(array, index, BitConverter.SingleToInt32Bits(value));

    public static int GetInt(byte[] array, int index) => BinaryPrimitives.ReadInt32LittleEndian(array.AsSpan(index));

    public static float GetFloat(byte[] array, int index) => BitConverter.Int32BitsToSingle(GetInt(array, index));

    private static void Save(Picture picture, string filename, SaveFile.WriteProperty write, Func<Texture, byte[]?> encode)
    {
        if (SaveFile.GetFullpath(filename) is not { } path || (write == SaveFile.WriteProperty.Normal && File.Exists(path)))
            return;

        // An encoder returns null when it cannot handle the texture's format, which leads to the
        // error below just as a picture that is no Texture does.
        if (picture is Texture texture && encode(texture) is { } bytes)
        {
            SafeFile.Write(path, bytes);
            return;
        }

        var fault = picture is Texture ? "compressible, use SaveTextureRaw instead" : "readable";
        Log.LogMsg(Log.MsgType.Error, nameof(TextureSave), $"Unable to save texture {picture} to {filename} The texture is not {fault}");
    }

    private static byte[] EncodeRaw(Texture texture)
    {
        // Four words a pixel follow the three of the header: a 2 by 1 texture gives 3 + 8 = 11
        // words, or 44 bytes.
        var channels = texture.GetPixels().SelectMany(color => new[] { color.R, color.G, color.B, color.A });
        int[] words = [TextureRawId, texture.Width, texture.Height, .. channels.Select(BitConverter.SingleToInt32Bits)];
        var bytes = new byte[words.Length * WordSize];
        for (var i = 0; i < words.Length; i++)
            SetInt(bytes, i * WordSize, words[i]);
        return bytes;
    }

    private static byte[]? EncodeCompressed(Texture texture, int quality)
    {
        if (texture.Format is TextureFormat.Etc2Rgb or TextureFormat.Etc2Rgba8)
            return null;

        // Leaves four empty bytes in front of the JPEG data for the identifier, which LoadTexture
        // skips again before decoding.
        byte[] bytes = [.. new byte[WordSize], .. texture.EncodeJpeg(quality)];
        SetInt(bytes, 0, TextureCompressedId);
        return bytes;
    }

    private static Texture? DecodeRaw(byte[] bytes)
    {
        var (width, height) = (GetInt(bytes, WordSize), GetInt(bytes, 2 * WordSize));
        // Multiplied as long, since 65536 by 65536 would wrap to 0 as an int and pass. A 44-byte
        // file has room for (44 - 12) / 16 = 2 pixels; a larger claimed size is refused, while
        // surplus bytes are ignored.
        if (width <= 0 || height <= 0 || (long)width * height > (bytes.Length - RawHeaderSize) / ColorSize)
            return null;

        var texture = new Texture(width, height);
        // Pixel i starts at byte 12 + 16 * i, so the second one is read from byte 28.
        texture.SetPixels([.. Enumerable.Range(0, width * height).Select(i => ReadColor(bytes, RawHeaderSize + i * ColorSize))]);
        texture.Apply();
        return texture;
    }

    private static Color ReadColor(byte[] bytes, int at) =>
        new(GetFloat(bytes, at), GetFloat(bytes, at + WordSize), GetFloat(bytes, at + 2 * WordSize), GetFloat(bytes, at + 3 * WordSize));
}
