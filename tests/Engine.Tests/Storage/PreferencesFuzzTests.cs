/*
 * Checks the preferences store against a separate reading of the same files. Fuzz shares the case
 * numbers out among workers, and RunCases makes each case from one seeded Random: Entries draws
 * values, Render writes them as JSON, and Damaged spoils them. Check puts the files on disk, works
 * out with Read and Expected what must be found, and then opens, reads and saves the store three
 * times. The counts that come back show which kinds of damage and outcome were met. Draws must
 * keep their order, or a case number will stand for a different case.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Tests;

/// <summary>
/// A good save beside a different good backup, and then the save damaged as a disk, a crash or a hand can damage it, and now
/// and then the backup too. Each case is made from the seed and its number alone: a failure names both, and
/// <c>PREFERENCES_FUZZ_SEED=S PREFERENCES_FUZZ_CASE=N</c> replays that case by itself.
/// </summary>
public sealed class PreferencesFuzzTests
{
    private const int DefaultSeed = 21;
    /// <summary>
    /// Written in every launch, so that there is something to save. It is neither in the schema nor
    /// among the extra keys, and so disturbs no expectation.
    /// </summary>
    private const string Marker = "fuzz.launch";

    private static readonly byte[] byteOrderMark = [0xEF, 0xBB, 0xBF];

    private static readonly (string Key, Type Kind)[] schema =
    [
        ("level", typeof(int)), ("coins", typeof(int)), ("keys", typeof(int)), ("volume", typeof(float)), ("aim", typeof(float)),
        ("hat", typeof(string)), ("record", typeof(string)), ("date", typeof(string)),
    ];

    /// <summary>
    /// None of these is in the schema, so the test checks them only for having survived, through
    /// Peek.
    /// </summary>
    private static readonly string[] extraKeys = ["Bulldog", "SHOPCOOLDOWN_hat_DATA", "clé", "FLAG_ObtainedKey", "a b"];

    /// <summary>Values of every kind that the store does not hold, and of the kinds that it does.</summary>
    private static readonly string[] strangers =
    [
        "true", "false", "null", "[1]", "[]", "{}", """{"float": "x"}""", """{"FLOAT": "1"}""", """{"float": 1}""", "7.5", "-0.0",
        "1e400", "99999999999", "-99999999999", "\"7\"", "\"x:-1:|;NaN|\"", """{"float": "1.5"}""", "5", "\"\\ud800\"",
        "\"\\udc00x\"", "[[[[1]]]]", """{"float": "1", "more": 2}""", "\"\"",
    ];

    [Fact]
    public void Each_key_comes_from_the_save_where_readable_else_from_the_backup_else_its_default_and_stays_on_disk()
    {
        var tally = Fuzz(cases: 2_000, workers: 4);
        // A replay by case number runs a single case, which cannot meet every kind of damage.
        if (tally["cases"] == 1)
            return;

        Assert.All(Enum.GetNames<Damage>(), damage => Assert.True(tally.GetValueOrDefault(damage) > 0, $"no case of {damage}"));
        Assert.True(tally["save whole"] > 0 && tally["save unreadable"] > 0 && tally["save partly readable"] > 0, Describe(tally));
    }

    [Fact]
    public void A_save_cut_at_every_length_gives_way_to_its_backup() => Launch.Fresh(host =>
    {
        using var folder = new TemporaryFolder();
        var random = new Random(DefaultSeed);
        var (save, backup) = (Render(Entries(random), random), Render(Entries(random), random));
        // The expectation is read from the cut bytes themselves, so a cut that removes only a
        // final line break is rightly treated as a whole save.
        for (var length = 0; length < save.Length; length++)
            Check($"the save cut at {length} of {save.Length} bytes", host, folder, save[..length], backup, random);
    });

    /// <summary>The long run that the README names; a seed of one's own is given by <c>PREFERENCES_FUZZ_SEED</c>.</summary>
    [Fact(Explicit = true)]
    public void A_million_damaged_saves()
    {
        var tally = Fuzz(cases: 1_000_000, workers: Math.Clamp(Environment.ProcessorCount / 2, 1, 6));
        TestContext.Current.TestOutputHelper?.WriteLine(Describe(tally));
        Assert.True(tally["cases"] is 1 or 1_000_000);
    }

    /// <summary>
    /// BackupToo must stay last: the draws use its number as the upper bound to leave it out, and
    /// one more to let it in.
    /// </summary>
    private enum Damage { Cut, Flip, WrongKind, Huge, Repeat, ByteOrderMark, BackupToo }

    private static Dictionary<string, int> Fuzz(int cases, int workers)
    {
        var seed = int.TryParse(Environment.GetEnvironmentVariable("PREFERENCES_FUZZ_SEED"), out var given) ? given : DefaultSeed;
        // With a case number given, the range holds that one case and the number of cases asked
        // for is ignored.
        var (from, to) = int.TryParse(Environment.GetEnvironmentVariable("PREFERENCES_FUZZ_CASE"), out var only) ? (only, only + 1) : (0, cases);
        var tallies = new Dictionary<string, int>[workers];
        Parallel.For(0, workers, worker =>
        {
            // The share is rounded up so that no case is lost. For a single case and 4 workers it
            // is 1: the first worker takes the case, and the others get empty ranges. Each worker
            // writes only its own place in the array, so no lock is needed.
            var share = (to - from + workers - 1) / workers;
            var first = from + worker * share;
            tallies[worker] = Launch.Fresh(host => RunCases(host, seed, first, Math.Min(to, first + share)));
        });

        return tallies.SelectMany(tally => tally).GroupBy(pair => pair.Key).ToDictionary(group => group.Key, group => group.Sum(pair => pair.Value));
    }

    private static Dictionary<string, int> RunCases(HeadlessHost host, int seed, int from, int to)
    {
        using var folder = new TemporaryFolder();
        var tally = new Dictionary<string, int>();
        for (var index = from; index < to; index++)
        {
            // Depends on seed and number alone, so a case is the same whichever worker runs it.
            // With this factor, case 0 of seed 22 equals case 1,000,003 of seed 21, just beyond
            // the million of the long run. Overflow simply wraps.
            var random = new Random(unchecked((seed * 1_000_003) + index));
            var (save, backup) = (Entries(random), Entries(random));
            var damages = new List<Damage> { (Damage)random.Next((int)Damage.BackupToo) };
            // One case in four gets a second damage, which may repeat the first or be BackupToo.
            if (random.Next(4) == 0)
                damages.Add((Damage)random.Next((int)Damage.BackupToo + 1));

            var saveFile = Damaged(save, damages, random);
            // One case in twelve has no backup at all. Otherwise the backup is sound, unless
            // BackupToo was drawn, which gives it one damage of its own.
            var backupFile = random.Next(12) == 0 ? null : damages.Contains(Damage.BackupToo)
                ? Damaged(backup, [(Damage)random.Next((int)Damage.BackupToo)], random)
                : Render(backup, random);

            var what = $"case {index} of seed {seed} ({string.Join(", ", damages)}); replay it alone with " +
                $"PREFERENCES_FUZZ_SEED={seed} PREFERENCES_FUZZ_CASE={index}";
            var outcome = Check(what, host, folder, saveFile, backupFile, random);
            foreach (var name in damages.Select(damage => $"{damage}").Append(outcome).Append("cases"))
                tally[name] = tally.GetValueOrDefault(name) + 1;
        }

        return tally;
    }

    /// <summary>Three launches, each of which saves; gives what the save was like.</summary>
    private static string Check(string what, HeadlessHost host, string folder, byte[] saveFile, byte[]? backupFile, Random random)
    {
        var (store, backupStore) = (Path.Combine(folder, "preferences.json"), Path.Combine(folder, "preferences.backup.json"));
        // The folder serves all cases of a worker, so files left by the case before, such as a
        // save set aside as unreadable, have to go first.
        foreach (var file in Directory.GetFiles(folder))
            File.Delete(file);
        File.WriteAllBytes(store, saveFile);
        if (backupFile is not null)
            File.WriteAllBytes(backupStore, backupFile);

        var (save, backup) = (Read(saveFile), backupFile is null ? null : Read(backupFile));
        var expected = schema.ToDictionary(entry => entry.Key, entry => Expected(entry.Key, entry.Kind, save, backup));
        // Entries outside the schema must survive as well. Where the save is not whole, those of
        // the backup join them, except for keys that the save itself still gives.
        var kept = save.Values.Where(entry => !IsInSchema(entry.Key)).ToList();
        if (!save.IsWhole)
            kept.AddRange(backup?.Values.Where(entry => !IsInSchema(entry.Key) && !save.Values.ContainsKey(entry.Key)) ?? []);

        try
        {
            for (var launch = 1; launch <= 3; launch++)
            {
                host.Log.Clear();
                Preferences.Open(folder);
                // The first launch reads either before its first write or only after saving, so
                // that both orders are tried. Later launches read first, which shows what the
                // launch before left on disk.
                var readsFirst = launch > 1 || random.Next(2) == 0;
                if (readsFirst)
                    CheckKeys(launch);

                Preferences.SetInt(Marker, launch);
                if (random.Next(2) == 0)
                    Preferences.Flush();
                else
                    Preferences.FlushInBackground();
                // A background flush may still be at work, so it has to settle before the files
                // are looked at.
                Preferences.Settle();
                if (!readsFirst)
                    CheckKeys(launch);

                Assert.DoesNotContain(Directory.GetFiles(folder), file => file.EndsWith(".tmp", StringComparison.Ordinal));
                Assert.DoesNotContain(host.Log, line => line.Severity == Severity.Error);
                // Only the first launch meets the damaged file. It must set those bytes aside
                // unchanged, and must not let the damaged save replace the backup.
                if (launch == 1 && !save.IsWhole)
                {
                    Assert.Equal(saveFile, File.ReadAllBytes(store + ".unreadable1"));
                    if (backupFile is not null)
                        Assert.Equal(backupFile, File.ReadAllBytes(backupStore));
                }
            }
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(
                $"{what}: {failure.Message}\nsave: {Shown(saveFile)}\nbackup: {Shown(backupFile)}", failure);
        }

        return save.IsWhole ? "save whole" : save.Values.Count == 0 ? "save unreadable" : "save partly readable";

        void CheckKeys(int launch)
        {
            foreach (var (key, kind) in schema)
            {
                // The type of the out variable selects which kind is asked for, and null stands
                // for not found. Equals then compares boxed values, so an int never equals a
                // float, NaN equals NaN, and zero equals negative zero.
                var found = kind == typeof(int) ? Preferences.TryGet(key, out int number) ? number : null
                    : kind == typeof(float) ? Preferences.TryGet(key, out float real) ? real : null
                    : Preferences.TryGet(key, out string? text) ? text : (object?)null;
                Assert.True(Equals(expected[key], found), $"launch {launch}: {key} is {Shown(found)}, not {Shown(expected[key])}");
            }

            foreach (var (key, value) in kept)
                Assert.True(Equals(value, Preferences.Peek(key)), $"launch {launch}: {key} is {Shown(Preferences.Peek(key))}, not {Shown(value)}");
        }
    }

    /// <summary>The save's value where it has one of the key's kind, else the backup's, else none.</summary>
    private static object? Expected(string key, Type kind, Reading save, Reading? backup)
    {
        // The kind must match exactly, so an int does not serve for a float key.
        if (save.Values.GetValueOrDefault(key) is { } mine && mine.GetType() == kind)
            return mine;

        // A whole save that lacks a key had it deleted.
        var mayAskBackup = !save.IsWhole || save.Values.ContainsKey(key);
        // A whole save with "level" as the text "7" still holds the key, in the wrong kind, so the
        // backup's number is expected. Had the save no "level" at all, nothing would be.
        return mayAskBackup && backup?.Values.GetValueOrDefault(key) is { } theirs && theirs.GetType() == kind ? theirs : null;
    }

    private static bool IsInSchema(string key) => schema.Any(entry => entry.Key == key);

    /// <summary>What a file gives, read here apart from the store: only entries that are there once, of a kind the store holds.</summary>
    private static Reading Read(byte[] file)
    {
        // Only one mark is taken off. Damaged sometimes writes two, and the second then makes the
        // file unreadable.
        var body = file.AsSpan().StartsWith(byteOrderMark) ? file.AsMemory(byteOrderMark.Length) : file;
        JsonDocument document;
        try
        {
            // Parsing also fails on nesting deeper than the default limit of 64, so the 100
            // brackets that Damaged can write make the whole file unreadable and not just their
            // entry.
            document = JsonDocument.Parse(body);
        }
        catch (JsonException)
        {
            return new([], false);
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return new([], false);

            var (values, seen, repeated, isWhole) = (new Dictionary<string, object>(), new HashSet<string>(), new HashSet<string>(), true);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // Names and texts are decoded only when asked for, and half of a surrogate pair
                // throws at that point. Attempt turns this into null, which costs the one entry
                // and not the file.
                var (key, value) = (Attempt(() => entry.Name), Attempt(() => ValueOf(entry.Value)));
                if (key is not null && !seen.Add(key))
                    repeated.Add(key);
                else if (key is not null && IsWritable(key) && value is not null)
                    values[key] = value;
                isWhole &= key is not null && IsWritable(key) && value is not null && !repeated.Contains(key);
            }

            // A key that occurs twice gives nothing, even if both values agree, since neither can
            // be preferred. The first value was already stored in the loop and is taken out here.
            foreach (var key in repeated)
                values.Remove(key);
            return new(values, isWhole);
        }

        static T? Attempt<T>(Func<T?> read)
        {
            try
            {
                return read();
            }
            catch (InvalidOperationException)
            {
                return default;
            }
        }
    }

    /// <summary>
    /// Numbers count only as 32-bit integers, so 7.5 and 99999999999 give null. A float is an
    /// object with the property "float", spelt just so; its value may be text or a bare number,
    /// because both are parsed from their text, and further properties are ignored.
    /// </summary>
    private static object? ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString() is { } text && IsWritable(text) ? text : null,
        JsonValueKind.Number => value.TryGetInt32(out var number) ? number : null,
        JsonValueKind.Object => value.TryGetProperty("float", out var text)
            && float.TryParse(text.ToString(), CultureInfo.InvariantCulture, out var real) ? real : null,
        _ => null,
    };

    /// <summary>
    /// Encode throws on text with half of a surrogate pair, which could not be written back as
    /// JSON.
    /// </summary>
    private static bool IsWritable(string text)
    {
        try
        {
            JsonEncodedText.Encode(text);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Most keys of the schema, of their kinds, and a few others of any kind.</summary>
    private static List<(string Key, string Json)> Entries(Random random)
    {
        // Each schema key is missing from about one file in seven, so that defaults and the backup
        // come into play. No key occurs twice here; repeats come only from Damaged.
        var entries = schema.Where(_ => random.Next(7) > 0).Select(entry => (entry.Key, Json(ValueOf(entry.Kind, random)))).ToList();
        foreach (var key in extraKeys.Where(_ => random.Next(3) == 0))
            entries.Add((key, Json(ValueOf(schema[random.Next(schema.Length)].Kind, random))));
        return [.. entries.OrderBy(_ => random.Next())];
    }

    private static object ValueOf(Type kind, Random random)
    {
        // All arguments of Pick are evaluated before one is chosen, so every draw in the list is
        // spent whichever value wins. Adding a choice changes all that follows in a case.
        if (kind == typeof(int))
            return Pick(random, 0, 1, -1, int.MaxValue, int.MinValue, random.Next(), random.Next(100), -random.Next(1000));
        if (kind == typeof(float))
        {
            return Pick(random, 0f, -0f, 0.5f, float.NaN, float.PositiveInfinity, float.NegativeInfinity, float.Epsilon,
                float.MaxValue, random.NextSingle() * 1000, -random.NextSingle());
        }

        return Pick(random, "", "Fedora", "Fédora \"1\" ☂ 𝄞", "CH01:1:CH01_1:Fedora|CH02:1:", "line\nbreak\ttab\u0001",
            "\\back\\slash/", "03/02/2026 12:00:00", Text(random, random.Next(40)));
    }

    /// <summary>Letters of every plane, and no half of a pair.</summary>
    private static string Text(Random random, int length)
    {
        var text = new StringBuilder();
        while (text.Length < length)
        {
            // The ranges leave out the surrogates from 0xD800 to 0xDFFF, on which ConvertFromUtf32
            // throws. A letter above 0xFFFF takes two chars, so the text can end one char longer
            // than asked.
            var letter = Pick(random, random.Next(0x20, 0x7F), random.Next(0xA0, 0xD800), random.Next(0x10000, 0x10FFFF), random.Next(0, 0x20));
            text.Append(char.ConvertFromUtf32(letter));
        }

        return text.ToString();
    }

    private static T Pick<T>(Random random, params T[] choices) => choices[random.Next(choices.Length)];

    private static string Json(object value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // This encoder leaves letters such as é as they are, so the files hold sequences of
        // several bytes that a cut or a flip can break.
        using (var json = new Utf8JsonWriter(buffer, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            switch (value)
            {
                case int number:
                    json.WriteNumberValue(number);
                    break;
                case float real:
                    json.WriteStartObject();
                    // Floats are written as text, because JSON numbers cannot express NaN or the
                    // infinities.
                    json.WriteString("float", real.ToString(CultureInfo.InvariantCulture));
                    json.WriteEndObject();
                    break;
                default:
                    json.WriteStringValue((string)value);
                    break;
            }
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static byte[] Render(List<(string Key, string Json)> entries, Random random)
    {
        // Gap and end are drawn as a pair, which gives three layouts: on one line, indented over
        // several, or without spaces.
        var (gap, end) = Pick(random, (", ", ""), (",\n  ", "\n"), (",", ""));
        var body = string.Join(gap, entries.Select(entry => $"{Json(entry.Key)}: {entry.Json}"));
        return Encoding.UTF8.GetBytes($"{{{(end == "" ? "" : "\n  ")}{body}{end}}}{Pick(random, "", "\n")}");
    }

    private static byte[] Damaged(List<(string Key, string Json)> entries, List<Damage> damages, Random random)
    {
        entries = [.. entries];
        // Damage to entries comes before rendering and damage to bytes after it, whatever their
        // order in the list. BackupToo matches neither loop and leaves this file alone.
        foreach (var damage in damages.Where(damage => damage is Damage.WrongKind or Damage.Huge or Damage.Repeat))
        {
            // An empty save gets one entry, so that there is something to damage.
            if (entries.Count == 0)
                entries.Add(("level", "1"));

            var at = random.Next(entries.Count);
            var (key, _) = entries[at];
            switch (damage)
            {
                case Damage.WrongKind:
                    entries[at] = (key, Pick(random, strangers));
                    break;
                case Damage.Huge:
                    entries[at] = (key, Pick(random, new string('9', 100_000), Json(new string('x', 200_000)),
                        $"{new string('[', 100)}{new string(']', 100)}", Json(random.Next(10) == 0 ? new string('y', 1_100_000) : "short")));
                    break;
                case Damage.Repeat:
                    // The repeat lands anywhere, before or after the first, and may carry the same
                    // value or another one.
                    entries.Insert(random.Next(entries.Count + 1), (key, Pick(random, entries[at].Json, "0", "\"other\"", Pick(random, strangers))));
                    break;
            }
        }

        var file = Render(entries, random);
        foreach (var damage in damages)
        {
            switch (damage)
            {
                case Damage.Cut:
                    // The length drawn is below the full one, so at least one byte goes, and
                    // possibly all.
                    file = file[..random.Next(file.Length)];
                    break;
                case Damage.Flip:
                    // One to three bytes are changed, each by a single bit or by a mask from 1 to
                    // 255. The mask is never zero, so each flip changes its byte. The length check
                    // covers a file that a cut has already emptied.
                    for (var flips = random.Next(1, 4); flips > 0 && file.Length > 0; flips--)
                        file[random.Next(file.Length)] ^= (byte)Pick(random, 1 << random.Next(8), random.Next(1, 256));
                    break;
                case Damage.ByteOrderMark:
                    file = [.. byteOrderMark, .. random.Next(6) == 0 ? byteOrderMark : Array.Empty<byte>(), .. file];
                    break;
            }
        }

        return file;
    }

    /// <summary>
    /// Keeps failure messages short and exact: long text ends after 300 letters with its full
    /// length beside it, and the f after a float tells 1 from 1f.
    /// </summary>
    private static string Shown(object? value) => value switch
    {
        null => "none",
        byte[] bytes => Shown(Encoding.UTF8.GetString(bytes)),
        string { Length: > 300 } text => $"\"{text[..300]}\"… ({text.Length} letters)",
        string text => $"\"{text}\"",
        float real => $"{real.ToString(CultureInfo.InvariantCulture)}f",
        _ => $"{value}",
    };

    private static string Describe(Dictionary<string, int> tally) =>
        string.Join(", ", tally.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Key}: {pair.Value}"));

    /// <summary>What a file gives.</summary>
    /// <param name="IsWhole">Whether it gave all it holds.</param>
    private sealed record Reading(Dictionary<string, object> Values, bool IsWhole);
}
