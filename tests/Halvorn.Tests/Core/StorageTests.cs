/*
 * Checks what is kept on disk: preference variables, save records with their backups, persistent
 * components and pictures. Tests of a relaunch run Launch.Fresh twice over one TemporaryFolder;
 * the others write, damage or block files within a single launch and then load them. Tests of
 * saves on a worker share WorkerGate, which stops the thread that serializes a Held or HeldWorld
 * record until the test opens it, so that a clearing, a second save or a quit surely falls in the
 * middle of a write.
 */
using System.Diagnostics;
using System.Globalization;
using System.Threading;

namespace Halvorn.Tests;

public sealed class StorageTests
{
    [Fact]
    public void Variables_are_stored_alike_under_a_decimal_comma_and_read_back_after_a_relaunch()
    {
        using var data = new TemporaryFolder();
        Launch.Fresh(_ =>
        {
            UseDecimalComma();
            PrefsData.IPrefsVar[] variables =
            [
                new PrefsVector3("v", new(1.5f, 0, -2)), new PrefsLong("l", -42), new PrefsArrayBool("b", [true, false]),
                new PrefsListString("s", ["a.b", "", "c"]), new PrefsListColor("c", [new(1 / 3f, 0, 0)]),
            ];
            // Creating the variables registers them but stores nothing; the keys appear only with
            // SaveAll.
            Assert.Empty(Preferences.Keys);
            PrefsData.SaveAll();
            var stored = variables.Select(each => Preferences.GetString(each.VarName));
            // Colons part the components of one value and a bar closes each item, so the empty
            // string in the list survives as two bars in a row. Numbers keep a point whatever the
            // culture, a third is cut to seven digits, and the colour's alpha of 1 is written as
            // well.
            Assert.Equal(["1.5:0:-2", "-42", "1|0|", "a.b||c|", "0.3333333:0:0:1|"], stored);
        }, data);

        Launch.Fresh(_ =>
        {
            UseDecimalComma();
            // The defaults passed here differ from the stored values, so a match can only come
            // from the store.
            Assert.Equal((new Vector3(1.5f, 0, -2), -42), (new PrefsVector3("v", default).value, new PrefsLong("l", 0).value));
            Assert.Equal([true, false], new PrefsArrayBool("b").array!);
            Assert.Equal(["a.b", "", "c"], new PrefsListString("s").list);
        }, data);
    }

    [Theory]
    [InlineData("1,5:2.5", 1.5f, 2.5f, false)]
    [InlineData("1:2:3", 0, 0, false)]
    [InlineData("1:x", 7, 7, true)]
    public void A_stored_vector_is_read_with_care(string stored, float x, float y, bool isLogged) => Launch.Fresh(host =>
    {
        Preferences.SetString("v", stored);
        Assert.Equal(new Vector2(x, y), new PrefsVector2("v", new(7)).value);
        Assert.Equal(isLogged ? 1 : 0, UnreadableVariables(host));
    });

    [Fact]
    public void An_entry_of_another_type_gives_the_default() => Launch.Fresh(host =>
    {
        // Each entry is stored as one type and read below as another. The reader must log this and
        // fall back to its default instead of converting, so volume gives -6 and not 3.
        Preferences.SetString("switch", "on");
        Preferences.SetInt("volume", 3);
        Preferences.SetFloat("names", 1);

        Assert.True(new PrefsBool("switch", true).value);
        Assert.Equal(-6, new PrefsFloat("volume", -6).value);
        Assert.Equal(["a"], new PrefsListString("names", ["a"]).list);
        Assert.Equal(3, UnreadableVariables(host));
    });

    [Fact]
    public void A_duplicate_variable_harms_neither_the_stored_value_nor_the_first() => Launch.Fresh(host =>
    {
        var first = new PrefsInt("n", 7);
        first.Save();
        var second = new PrefsInt("n", 1);
        // The second variable never gets hold of the name, so its Save must not write 1 over the
        // stored 7, and its Release must not unbind the first.
        second.Save();
        second.Release();
        Assert.Equal(7, Preferences.GetInt("n"));

        first.value = 8;
        PrefsData.SaveAll();
        first.Release();
        // Once the first is released the name is free again: this one reads the 8 that SaveAll
        // wrote and adds no further error, as the counts of one below confirm.
        Assert.Equal(8, new PrefsInt("n", 0).value);
        foreach (var error in (string[])["already a variable named n", "n already registered", "n[NotBinded]"])
            Assert.Equal(1, host.ExpectError(error));
    });

    [Fact]
    public void A_save_cut_off_at_any_byte_leaves_the_last_good_record() => Launch.Fresh(_ =>
    {
        UseDecimalComma();
        SaveSystem.SaveData(new Score { points = 1.5f }, "Profile");
        // The second save turns the first record into the backup, so 1.5 is the last good value
        // once the newer file is damaged.
        SaveSystem.SaveData(new Score { points = 2.5f }, "Profile");
        var path = SaveSystem.GetSavepath("Profile")!;
        var whole = File.ReadAllBytes(path);
        var files = Directory.GetFiles(App.DataFolder, "Profile*").Select(Path.GetFileName);
        Assert.Equal(["Profile.hvs", "Profile_bak.hvs"], files.Order(StringComparer.Ordinal));
        Assert.Equal("""{"points":2.5,"dataVersion":-1}""", File.ReadAllText(path));

        // Covers each cut from an empty file to one that lacks only its last byte. With the backup
        // allowed the load gives 1.5; without it, null, so a partial record is not mistaken for a
        // whole one.
        for (var length = 0; length < whole.Length; length++)
        {
            File.WriteAllBytes(path, whole[..length]);
            Assert.Equal(1.5f, SaveSystem.LoadData<Score>("Profile")!.points);
            Assert.Null(SaveSystem.LoadData<Score>("Profile", useBackup: false));
        }
    });

    [Fact]
    public void While_saves_follow_each_other_the_record_and_its_backup_are_always_there_and_whole() => Launch.Fresh(_ =>
    {
        // Two saves are needed first, so that both the record and its backup exist before the
        // reading loop begins.
        foreach (var points in new[] { -2, -1 })
            SaveSystem.SaveData(new Score { points = points }, "Profile");
        var saves = Task.Run(() =>
        {
            for (var points = 0; points < 300; points++)
                SaveSystem.SaveData(new Score { points = points }, "Profile");
        });

        string[] paths = [SaveSystem.GetSavepath("Profile")!, SaveSystem.GetBackupPath("Profile")!];
        // The loop also ends if the worker fails; the comparison with the last two values, 299 and
        // 298, then shows it.
        while (!saves.IsCompleted)
        {
            foreach (var path in paths)
                Assert.NotNull(new SerializedData(path).Unserialize<Score>());
        }

        Assert.Equal([299f, 298f], paths.Select(path => new SerializedData(path).Unserialize<Score>()!.points));
    });

    [Fact]
    public void A_failed_or_refused_write_loses_nothing() => Launch.Fresh(host =>
    {
        SaveSystem.SaveData(new Score { points = 1 }, "Profile");
        // A directory now occupies the path of the temporary file, so the write fails before the
        // record itself is touched.
        Directory.CreateDirectory(SaveSystem.GetSavepath("Profile") + ".tmp");
        Assert.Equal(DataOperation.Unknown, SaveSystem.SaveData(new Score(), "Profile"));
        Assert.Equal(DataOperation.InvalidData, SaveSystem.SaveData(new Score(), "../Profile"));
        // No file called Missing.hvs exists, so the override has nothing to work with and must
        // leave the record as it is.
        SaveFile.OverrideSaveFile("Profile.hvs", "Missing.hvs");

        Assert.Equal(1, SaveSystem.LoadData<Score>("Profile", useBackup: false)!.points);
        host.ExpectError("Exception while writting to the file");
        host.ExpectError("OutsideDataFolder");
    });

    [Fact]
    public void A_file_that_cannot_be_opened_gives_way_to_its_backup() => Launch.Fresh(host =>
    {
        // The next save makes this record the backup. JSON has no literal for infinity, so the
        // value also shows that such a number survives the round trip.
        SaveSystem.SaveData(new Score { points = float.PositiveInfinity }, "Profile");
        SaveSystem.SaveData(new Score { points = 2 }, "Profile");
        // FileShare.None keeps others from opening the record while it is held, so the load has to
        // turn to the backup.
        using var held = File.Open(SaveSystem.GetSavepath("Profile")!, FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        Assert.Equal(float.PositiveInfinity, SaveSystem.LoadData<Score>("Profile")!.points);
        host.ExpectError("Unable to read the file");
    });

    [Fact]
    public void A_backup_does_not_outlive_the_first_save_after_a_clearing() => Launch.Fresh(_ =>
    {
        SaveSystem.SaveData(new Score(), "Profile");
        SaveSystem.SaveData(new Score(), "Profile");
        // Only the backup remains. The next save has no record to turn into a backup, and must
        // drop the old one so that cleared data cannot return.
        SaveSystem.ClearSaveData("Profile", removeBackup: false);
        Assert.Equal(FileState.BackupOnly, SaveSystem.SaveState("Profile"));

        SaveSystem.SaveData(new Score(), "Profile");
        Assert.False(File.Exists(SaveSystem.GetBackupPath("Profile")));
    });

    [Fact]
    public void Persistent_components_are_saved_on_a_worker_and_restored() => Launch.Fresh(host =>
    {
        var spinner = RectTransform.Create("Spinner").Owner.Add<Image>().Owner.Add<SaveStatusAnimation>();
        var mover = new SceneObject().Add<Mover>();
        mover.Transform.Position = new Vector3(1, 2.5f, 3);
        host.Step();
        Assert.Equal(DataOperation.NoFile, SaveSystem.LoadPersistent<World>("World"));

        var operation = SaveSystem.SavePersistentAsync<World>("World", version: 3)!;
        host.AwaitOutside(() => operation.IsFinished);
        host.Step();
        // The alpha is forced to 1 before comparing, so only the hue that reports success counts,
        // however far the image has faded.
        Assert.Equal(Color.Green, spinner.display!.Color.WithAlpha(1));
        host.RunUntil(() => !spinner.Owner.ActiveSelf, seconds: 2);

        // Moves the object away from the saved position, so that the later match proves the load
        // put it back.
        mover.Transform.Position = Vector3.Zero;
        Assert.Equal(DataOperation.Success, SaveSystem.LoadPersistent<World>("World", world => world.Version == 3));
        Assert.Equal(new Vector3(1, 2.5f, 3), mover.Transform.Position);

        // With its only persistent component gone the collection is no longer valid, and the save
        // is refused instead of writing an empty record.
        mover.DestroyNow();
        Assert.Equal(DataOperation.InvalidData, SaveSystem.SavePersistent<World>("World", version: 4));
        host.ExpectError("Invalid persistent objects collection");
    });

    /// <summary>A persistent save asked for while another is being written on a worker gives up, and queues nothing.</summary>
    [Fact]
    public void A_persistent_save_asked_for_while_another_is_being_written_gives_up() => Launch.Fresh(host =>
    {
        var writing = SaveSystem.SavePersistentAsync<HeldWorld>("World", version: 1)!;
        // Waits until the worker is inside the serialization; without this the second save might
        // come before the first has begun.
        WorkerGate.Reached.Wait();
        // Must come before the gate opens. It returns Aborted at once; if it waited for the first
        // save instead, the test would hang here.
        var later = SaveSystem.SavePersistent<HeldWorld>("World", version: 2);
        WorkerGate.Opened.Set();
        host.AwaitOutside(() => writing.IsFinished);

        // Reading the file as a Score is enough, since only the version matters. It is still 1, so
        // the second save was not carried out later either.
        Assert.Equal((DataOperation.Aborted, 1), (later, SaveSystem.LoadData<Score>("World")!.Version));
    });

    /// <summary>A save that was being written on a worker as it was cleared came back once the worker ended.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_cleared_while_it_is_being_written_stays_cleared(bool all) => Launch.Fresh(host =>
    {
        var writing = SaveSystem.SaveDataAsync(Held.Versioned(1), "World")!;
        // The gate opens only once this thread blocks, so the clearing below has to wait for the
        // worker before it removes the files.
        var opener = WorkerGate.OpenOnceWaiting();
        if (all)
            SaveSystem.ClearAllData();
        else
            SaveSystem.ClearSaveData("World");
        host.AwaitOutside(() => writing.IsFinished);
        opener.Join();

        Assert.Equal(FileState.Missing, SaveSystem.SaveState("World"));
    });

    /// <summary>The process ends as its main thread returns from the quit, and with it a worker that is still writing a save.</summary>
    [Fact]
    public void The_quit_waits_for_a_save_being_written_on_a_worker() => Launch.Fresh(_ =>
    {
        var writing = SaveSystem.SaveDataAsync(Held.Versioned(1), "World")!;
        var opener = WorkerGate.OpenOnceWaiting();
        App.Shutdown();
        // Read before the join, which would give the worker more time and could hide a quit that
        // did not wait.
        var isWritten = writing.IsFinished;
        opener.Join();

        Assert.True(isWritten);
        Assert.Equal(1, SaveSystem.LoadData<Score>("World")!.Version);
    });

    [Fact]
    public void Pictures_round_trip_and_damaged_or_outside_ones_load_as_none() => Launch.Fresh(host =>
    {
        var texture = new Texture(2, 3);
        GraphicsHelper.ClearTexture(texture, Color.Blue);
        GraphicsHelper.ChangePixelColor(texture, new Vector2Int(0, 2), Color.Red, pixelSampleX: 2);
        TextureSave.SaveTextureRaw(texture, "raw", SaveFile.WriteProperty.Replace);
        // Normal does not replace an existing file, so the pixels compared below are still those
        // of the first picture.
        TextureSave.SaveTextureRaw(new Texture(1, 1), "raw", SaveFile.WriteProperty.Normal);
        TextureSave.SaveTextureCompressed(texture, "jpeg", 90, SaveFile.WriteProperty.Replace);
        Assert.Equal(texture.GetPixels(), TextureSave.LoadTexture("raw")!.GetPixels());
        // JPEG loses detail, so only the size is compared and not the pixels.
        Assert.True(TextureSave.LoadTexture("jpeg") is { Width: 2, Height: 3 });

        TextureSave.SaveTextureRaw(texture, "../raw", SaveFile.WriteProperty.Replace);
        Assert.False(File.Exists(Path.Combine(App.DataFolder, "..", "raw")));
        Assert.Null(TextureSave.LoadTexture("../raw"));
        // One error comes from the refused save and one from the refused load.
        Assert.Equal(2, host.ExpectError("OutsideDataFolder"));

        var (raw, jpeg) = (File.ReadAllBytes(SaveFile.GetFullpath("raw")!), File.ReadAllBytes(SaveFile.GetFullpath("jpeg")!));
        // Keeps the first four bytes and replaces the two sides. Read as little-endian, each is
        // 65536, and their product of 2 to the 32nd wraps to 0 in 32 bits, so a size check in
        // plain int arithmetic would be fooled.
        byte[] overflowing = [.. raw[..4], 0, 0, 1, 0, 0, 0, 1, 0];
        // Twelve bytes of header and 2 x 3 pixels of 16 bytes each: 12 + 96 = 108.
        Assert.Equal(108, raw.Length);
        // In order: one byte short, cut within the header, shifted by one byte, overflowing sides,
        // and a JPEG cut early or right after its first four bytes.
        foreach (var damaged in (byte[][])[raw[..107], raw[..6], raw[1..], overflowing, jpeg[..20], jpeg[..4]])
        {
            File.WriteAllBytes(SaveFile.GetFullpath("damaged")!, damaged);
            Assert.Null(TextureSave.LoadTexture("damaged"));
        }
    });

    /// <summary>A JPEG of a few hundred bytes took 3 GB and ten seconds to claim 20000 by 20000 pixels, and overflowed beyond.</summary>
    [Theory]
    [InlineData(8, 8, true)]
    [InlineData(16384, 8, true)]
    [InlineData(20000, 20000, false)]
    [InlineData(30000, 30000, false)]
    public void A_saved_picture_that_claims_sides_longer_than_a_texture_loads_as_none_at_once(int width, int height, bool loads) =>
    Launch.Fresh(_ =>
    {
        // The picture is really 8 by 8; only the size claimed in its header is changed below, so
        // the file stays small.
        var texture = new Texture(8, 8);
        TextureSave.SaveTextureCompressed(texture, "jpeg", 90, SaveFile.WriteProperty.Replace);
        var path = SaveFile.GetFullpath("jpeg")!;
        var bytes = File.ReadAllBytes(path);

        // The frame's header, after the file's own word: its length, precision, then height and width, big-endian.
        var at = 6;
        // Walks from segment to segment until the frame header, baseline (C0) or progressive (C2).
        // A segment's length counts its own two bytes but not the two of the marker, hence the
        // added 2: a length of 16 moves on by 18.
        while (!(bytes[at] == 0xFF && bytes[at + 1] is 0xC0 or 0xC2))
            at += 2 + (bytes[at + 2] << 8 | bytes[at + 3]);
        (bytes[at + 5], bytes[at + 6], bytes[at + 7], bytes[at + 8]) = ((byte)(height >> 8), (byte)height, (byte)(width >> 8), (byte)width);
        File.WriteAllBytes(path, bytes);

        var clock = Stopwatch.StartNew();
        var loaded = TextureSave.LoadTexture("jpeg");
        Assert.Equal(loads ? $"{width}x{height}" : "none", loaded is null ? "none" : $"{loaded.Width}x{loaded.Height}");
        // The time limit catches a loader that decodes or allocates for the claimed size before it
        // rejects it.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 2);
    });

    private static int UnreadableVariables(HeadlessHost host) => host.Log.Count(line => line.Message.Contains("Unable to read the var"));

    /// <summary>
    /// The invariant culture with only the decimal separator changed, so a test needs no particular
    /// culture to be installed.
    /// </summary>
    private static void UseDecimalComma() => CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };

    public sealed class Score : SaveData
    {
        public float points;
    }

    /// <summary>Holds the thread that writes the first record through it until the test opens it; the later ones pass.</summary>
    private static class WorkerGate
    {
        public static readonly ManualResetEventSlim Reached = new();
        public static readonly ManualResetEventSlim Opened = new();
        /// <summary>
        /// Neither this count nor the two events are reset here, so the gate holds a single record
        /// for as long as these statics live. A test that relies on it needs them fresh.
        /// </summary>
        private static int passes;

        /// <summary>
        /// Once the first record has reached the gate, opens it as soon as the calling thread waits, or after ten seconds: so that
        /// whatever the caller does next, it does while that record is still being written.
        /// </summary>
        public static Thread OpenOnceWaiting()
        {
            Reached.Wait();
            var caller = Thread.CurrentThread;
            var opener = new Thread(() =>
            {
                // WaitSleepJoin is set while a thread is blocked in a wait, a sleep or a join. The
                // time limit keeps the test from hanging when the caller never blocks.
                SpinWait.SpinUntil(() => caller.ThreadState.HasFlag(System.Threading.ThreadState.WaitSleepJoin), TimeSpan.FromSeconds(10));
                Opened.Set();
            });
            opener.Start();
            return opener;
        }

        public static int Pass()
        {
            // The increment is atomic because records may be serialized on more than one thread;
            // exactly one of them sees 1 and waits.
            if (Interlocked.Increment(ref passes) == 1)
            {
                Reached.Set();
                Opened.Wait();
            }

            return 0;
        }
    }

    public sealed class Held : SaveData
    {
        /// <summary>Read as the record is written.</summary>
        public int Gate { get => WorkerGate.Pass(); set { } }

        /// <summary>
        /// Sets the version without reading Gate, so creating the record does not use up the one
        /// pass that waits.
        /// </summary>
        public static Held Versioned(int version)
        {
            var record = new Held();
            record.SetVersion(version);
            return record;
        }
    }

    public sealed class HeldWorld : PersistentData
    {
        /// <inheritdoc cref="Held.Gate"/>
        public int Gate { get => WorkerGate.Pass(); set { } }
    }

    public sealed class World : PersistentData
    {
        public Vector3 position;
    }

    private sealed class Mover : Component, IPersistent
    {
        public void Save(ref PersistentData data) => data.Get<World>().position = Transform.Position;

        public void Load(PersistentData data) => Transform.Position = data.Get<World>().position;
    }
}
