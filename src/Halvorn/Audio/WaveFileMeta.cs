/*
 * Loads the whole file, cuts it into chunks, then decodes the format, the cue points and their
 * labels from them. The static readers all advance a shared mark through a byte array and throw
 * InvalidDataException when too few bytes are left, which the constructor catches and logs. Labels
 * and cue points are kept apart and joined by cue id only in GetMarker, so their chunks may come
 * in either order.
 */
using System.Text;

namespace Halvorn;

/// <summary>Reads the format and the cue markers of a wave file. A damaged file is logged and is not valid.</summary>
public sealed class WaveFileMeta
{
    private const int IdSize = 4;

    private readonly List<string> chunksId = [];
    private readonly List<CuePoint> cuePoints = [];
    private readonly Dictionary<uint, string> cuePointLabels = [];
    private readonly List<SubChunk> subChunks = [];

    /// <exception cref="IOException">The file cannot be opened.</exception>
    public WaveFileMeta(string path)
    {
        var file = File.ReadAllBytes(path);
        try
        {
            // The first four bytes, the container's own id, are skipped.
            var mark = IdSize;
            Size = (int)ByteToInt(file, ref mark, 4);
            if (ByteToChar(file, ref mark, IdSize) != "WAVE")
                return;

            // AddRange runs the lazy reader to its end before anything is decoded, so a chunk that
            // overruns the file leaves the format, cues and ChunksId at their defaults.
            subChunks.AddRange(ReadChunks(file, mark));
            subChunks.ForEach(Decode);
            IsValid = true;
        }
        catch (InvalidDataException exception)
        {
            Log.LogMsg(Log.MsgType.Error, nameof(WaveFileMeta), $"Unable to read {path} [{exception.Message}]");
        }
    }

    public bool IsValid { get; }

    /// <summary>The size that the file gives for itself: its length less 8.</summary>
    public int Size { get; }

    public AudioFormat Format { get; private set; } = AudioFormat.eNone;

    public uint ChannelsCount { get; private set; }

    public uint SampleRate { get; private set; }

    public uint ByteRate { get; private set; }

    public uint BitsPerSample { get; private set; }

    public int MarkerCount => cuePoints.Count;

    /// <summary>The id of every chunk, in file order.</summary>
    public IReadOnlyList<string> ChunksId => chunksId;

    public static uint ByteToInt(byte[] data, ref int mark, int size, bool bigEndian = false)
    {
        var bytes = ByteToByte(data, ref mark, size);
        // Folds the bytes from most to least significant, so little-endian input is reversed
        // first. For example 44 AC 00 00 becomes 00 00 AC 44, and the fold gives 0xAC44, which is
        // 44100.
        return (bigEndian ? bytes : Enumerable.Reverse(bytes)).Aggregate(0u, (value, next) => value << 8 | next);
    }

    public static string ByteToChar(byte[] data, ref int mark, int size) => Encoding.Latin1.GetString(ByteToByte(data, ref mark, size));

    /// <exception cref="InvalidDataException">There are not that many bytes left.</exception>
    public static byte[] ByteToByte(byte[] data, ref int mark, long size) => size >= 0 && size <= data.Length - mark
        ? data[mark..(mark += (int)size)]
        : throw new InvalidDataException($"{size} bytes are wanted where {data.Length - mark} are left");

    public SoundMarker? GetMarker(int index)
    {
        // An index outside the cue list, negative ones included, gives null, as does a file that
        // failed to read.
        if (!IsValid || cuePoints.ElementAtOrDefault(index) is not { } cue)
            return null;

        var marker = new SoundMarker { id = cue.Id, position = cue.Position, soundFrequency = SampleRate };
        // A cue without a label keeps the marker's default name.
        marker.name = cuePointLabels.GetValueOrDefault(cue.Id, marker.name);
        return marker;
    }

    private static IEnumerable<SubChunk> ReadChunks(byte[] data, int mark)
    {
        // An odd last chunk may lack its pad byte: the mark then ends one past the data and the
        // loop still stops.
        while (mark < data.Length)
        {
            var name = ByteToChar(data, ref mark, IdSize);
            // The unsigned size reaches ByteToByte as a long, so one above int.MaxValue fails the
            // length check instead of turning negative.
            var size = ByteToInt(data, ref mark, 4);
            yield return new(name, ByteToByte(data, ref mark, size));

            // A chunk of odd size is followed by a pad byte.
            mark += (int)(size % 2);
        }
    }

    private void Decode(SubChunk chunk)
    {
        var mark = 0;
        chunksId.Add(chunk.Name);
        switch (chunk.Name)
        {
            case "fmt ":
                Format = (AudioFormat)Next(2);
                ChannelsCount = Next(2);
                SampleRate = Next(4);
                ByteRate = Next(4);
                Next(2); // The block alignment, which is not kept.
                BitsPerSample = Next(2);
                break;
            case "cue ":
                // Each cue takes 24 bytes. Arguments are evaluated left to right, so the order of
                // these calls is the order of the fields in the file. A count too large for the
                // chunk ends in InvalidDataException.
                for (var count = Next(4); count > 0; count--)
                    cuePoints.Add(new(Next(4), Next(4), NextId(), Next(4), Next(4), Next(4)));
                break;
            // The guard itself moves the mark past the list type, so the nested chunks are read
            // from byte 4. Lists of another type add nothing but their id.
            case "LIST" when NextId() == "adtl":
                foreach (var label in ReadChunks(chunk.Data, mark).Where(entry => entry.Name == "labl"))
                    DecodeLabel(label.Data);
                break;
        }

        uint Next(int size) => ByteToInt(chunk.Data, ref mark, size);

        string NextId() => ByteToChar(chunk.Data, ref mark, IdSize);
    }

    private void DecodeLabel(byte[] data)
    {
        var mark = 0;
        // The cue id is read first, which leaves the mark at 4 and the rest as text: 10 bytes hold
        // 6 of text. The first label for an id wins.
        cuePointLabels.TryAdd(ByteToInt(data, ref mark, 4), ByteToChar(data, ref mark, data.Length - mark).TrimEnd('\0'));
    }

    private sealed record SubChunk(string Name, byte[] Data);

    private sealed record CuePoint(uint Id, uint Position, string DataChunkId, uint ChunkStart, uint BlockStart, uint SampleStart);
}
