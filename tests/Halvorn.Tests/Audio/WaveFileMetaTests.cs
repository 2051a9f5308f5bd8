/*
 * Checks that cue markers and their labels are read from a WAVE file, and that broken files are
 * refused with a logged error instead of an exception. The tests build bytes with Chunk, Numbers
 * and Text, then pass them to Read, which writes a file and parses it. The shared wave array is
 * the sound sample that the damaged versions are cut or altered from.
 */
using System.Text;

namespace Halvorn.Tests;

public sealed class WaveFileMetaTests
{
    /// <summary>
    /// The three-byte data chunk forces a pad byte before the cue chunk. The cues sit at samples
    /// 4000 and 8000, which at 8000 samples a second is 0.5 and 1 second. Cue 2 has a note but no
    /// label, so its marker reads Unknown.
    /// </summary>
    private static readonly byte[] wave = Chunk("RIFF", Text("WAVE"),
        Chunk("fmt ", [1, 0, 2, 0], Numbers(8000, 32000), [4, 0, 16, 0]),
        Chunk("data", [7, 7, 7]),
        Chunk("cue ", Numbers(2), Numbers(1, 4000, 0, 0, 0, 0), Numbers(2, 8000, 0, 0, 0, 0)),
        Chunk("LIST", Text("adtl"), Chunk("note", Numbers(2), Text("x")), Chunk("labl", Numbers(1), Text("Drop\0"))));

    [Fact]
    public void Markers_are_read_past_odd_chunks_with_clean_labels() => Launch.Fresh(_ =>
    {
        var meta = Read(wave);
        Assert.Equal((2u, 16u), (meta.ChannelsCount, meta.BitsPerSample));
        Assert.Equal(["Drop : 0.500 s", "Unknown : 1.000 s", null], Enumerable.Range(0, 3).Select(i => meta.GetMarker(i)?.ToString()));
    });

    [Fact]
    public void A_cut_or_hostile_file_is_refused_with_an_error() => Launch.Fresh(host =>
    {
        Assets.Put("Debug/DebugLogData", new DebugLogData { enabled = true });
        // In order: a cut inside the header, a cut inside the last chunk, a chunk size far beyond
        // the file, and a cue count with no cues behind it.
        byte[][] damaged =
        [
            wave[..6],
            wave[..^4],
            [.. wave, .. Text("data"), .. Numbers(uint.MaxValue)],
            [.. wave, .. Chunk("cue ", Numbers(uint.MaxValue))],
        ];
        Assert.All(damaged, bytes => Assert.False(Read(bytes).IsValid));
        Assert.Equal(damaged.Length, host.ExpectError("Unable to read"));
    });

    /// <summary>
    /// Whatever its bytes, a file is read or refused: nothing else is thrown, and nothing loops or reads out of range. A cut is
    /// read only where one of its chunks ends, with or without the pad byte after it.
    /// </summary>
    [Fact]
    public void Every_cut_and_damage_of_a_file_is_read_or_refused() => Launch.Fresh(host =>
    {
        host.AllowErrors("Unable to read");
        List<int> chunkEnds = [];
        // Walks the chunks after the 12-byte header. An odd chunk adds two ends, without and with
        // its pad byte: the data chunk gives 47 and 48.
        for (var at = 12; at < wave.Length;)
        {
            var size = BitConverter.ToInt32(wave, at + 4);
            at += 8 + size;
            chunkEnds.AddRange(size % 2 == 0 ? [at] : [at, ++at]);
        }

        // The fixed seed makes a failure repeatable. Nothing is asserted in the loop, as an
        // exception or a hang is the failure looked for.
        var random = new Random(11);
        for (var i = 0; i < 2000; i++)
        {
            var bytes = wave.ToArray();
            for (var flips = random.Next(1, 4); flips > 0; flips--)
                bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            Read(bytes);
        }

        var read = Enumerable.Range(0, wave.Length).Where(length => Read(wave[..length]).IsValid);
        // Length 12 is a header with no chunks. The last end is the whole file, which the range of
        // cuts leaves out.
        Assert.Equal([12, .. chunkEnds.SkipLast(1)], read);
    });

    private static WaveFileMeta Read(byte[] bytes)
    {
        var path = Path.Combine(App.DataFolder, "tune.wav");
        File.WriteAllBytes(path, bytes);
        return new(path);
    }

    private static byte[] Text(string text) => Encoding.ASCII.GetBytes(text);

    private static byte[] Numbers(params uint[] numbers) => [.. numbers.SelectMany(BitConverter.GetBytes)];

    private static byte[] Chunk(string id, params byte[][] parts)
    {
        byte[] data = [.. parts.SelectMany(part => part)];
        // The pad byte follows odd data but is not counted in the size field.
        return [.. Text(id), .. Numbers((uint)data.Length), .. data, .. new byte[data.Length % 2]];
    }
}
