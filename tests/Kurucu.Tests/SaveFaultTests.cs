using System.Globalization;
using System.Text;
using Microsoft.Win32.SafeHandles;
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>Save folders in the states a crash, a player or a full disk leave them in.</summary>
[Collection("Game")]
public sealed class SaveFaultTests : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "kurucu-fault-" + Guid.NewGuid().ToString("N"));
    string Save => Path.Combine(dir, SaveFile.FileName);

    public SaveFaultTests() => Directory.CreateDirectory(dir);

    public void Dispose()
    {
        Prefs.Install(new KeyValueStore(), null);
        FolderMode(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    void FolderMode(UnixFileMode mode)
    {
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(dir, mode);
    }

    static string Company(int money)
    {
        var s = new KeyValueStore();
        s.SetInt("money", money);
        s.SetString("KayitliSirketAdi", "Kuzey");
        return s.Serialize();
    }

    static int MoneyIn(string path)
    {
        var s = new KeyValueStore();
        Assert.True(s.TryDeserialize(File.ReadAllText(path)));
        return s.GetInt("money");
    }

    /// <summary>
    /// The folder's entries cannot change: what the system does to a player without write permission
    /// on it. Staged here as well because the permission alone does not stop a test run as root.
    /// </summary>
    sealed class ReadOnlyFolder : SaveFolderOps
    {
        static UnauthorizedAccessException Denied(string path) => new($"Access to the path '{path}' is denied.");
        public override void Replace(string temp, string save, string backup) => throw Denied(save);
        public override void Move(string from, string to) => throw Denied(to);
        public override void Delete(string path) => throw Denied(path);
    }

    [Fact]
    public void A_folder_the_player_cannot_write_to_with_a_writable_leftover_temp_reports_every_write_and_never_throws()
    {
        File.WriteAllText(Save, Company(100));
        File.WriteAllText(Save + ".tmp", "left by an earlier crash");
        FolderMode(UnixFileMode.UserRead | UnixFileMode.UserExecute);

        // The fault came back at every start: two starts, each with its first write and a retry.
        for (int start = 0; start < 2; start++)
        {
            var file = new SaveFile(dir) { Ops = new ReadOnlyFolder() };
            var store = file.Load();
            Assert.Null(file.LoadProblem);
            Assert.Equal(100, store.GetInt("money"));
            store.SetInt("money", 200 + start);

            Assert.False(file.Write(store));
            Assert.Contains("denied", file.LastWriteError);
            Prefs.Install(store, file);
            Assert.False(Prefs.Flush());
            Assert.True(Prefs.SaveFailed);
            Assert.True(store.Dirty);
            Assert.False(Prefs.Flush());
        }
        Assert.Equal(100, MoneyIn(Save));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_is_a_folder_is_an_unreadable_save_moved_aside_and_never_written_over(bool withBackup)
    {
        Directory.CreateDirectory(Save);
        File.WriteAllText(Path.Combine(Save, "inside.txt"), "the player's");
        if (withBackup) File.WriteAllText(Save + ".bak", Company(70));

        var file = new SaveFile(dir);
        var store = file.Load();

        Assert.Equal(withBackup ? 70 : 0, store.GetInt("money"));
        Assert.Contains(withBackup ? "last good copy" : "starts fresh", file.LoadProblem);
        var aside = Assert.Single(Directory.GetDirectories(dir, SaveFile.FileName + ".unreadable-*"));
        Assert.Contains(aside, file.LoadProblem);
        store.SetInt("money", 300);
        Assert.True(file.Write(store));
        store.SetInt("money", 400);
        Assert.True(file.Write(store));
        Assert.Equal(400, MoneyIn(Save));
        Assert.Equal("the player's", File.ReadAllText(Path.Combine(aside, "inside.txt")));
    }

    [Theory]
    [InlineData("damaged text")]
    [InlineData("a folder")]
    public void A_missing_save_with_an_unreadable_backup_says_so_and_two_writes_later_the_backup_is_still_there(string backup)
    {
        string bak = Save + ".bak";
        if (backup == "a folder") Directory.CreateDirectory(bak);
        else File.WriteAllText(bak, "KURUCU-SAVE 1\ni\tmoney\t5"); // cut short

        var file = new SaveFile(dir);
        var store = file.Load();

        Assert.Equal(0, store.Count);
        Assert.Contains("backup could not be read", file.LoadProblem);
        Assert.Contains("starts fresh", file.LoadProblem);
        string aside = Assert.Single(Directory.GetFileSystemEntries(dir, "save.kv.bak.unreadable-*"));
        // The second write is the one that would have turned the first into the backup over it.
        store.SetInt("money", 1); Assert.True(file.Write(store));
        store.SetInt("money", 2); Assert.True(file.Write(store));
        Assert.Equal(1, MoneyIn(bak));
        if (backup == "a folder") Assert.True(Directory.Exists(aside));
        else Assert.Equal("KURUCU-SAVE 1\ni\tmoney\t5", File.ReadAllText(aside));
    }

    [Fact]
    public void A_damaged_save_and_a_damaged_backup_are_both_kept()
    {
        File.WriteAllText(Save, "damaged save");
        File.WriteAllText(Save + ".bak", "damaged backup");
        var file = new SaveFile(dir);
        var store = file.Load();
        Assert.Contains("Its backup could not be read either", file.LoadProblem);
        store.SetInt("money", 1); Assert.True(file.Write(store));
        store.SetInt("money", 2); Assert.True(file.Write(store));
        var kept = Directory.GetFiles(dir, "*.unreadable-*").Select(File.ReadAllText).Order().ToArray();
        Assert.Equal(new[] { "damaged backup", "damaged save" }, kept);
    }

    /// <summary>Records the steps of each write.</summary>
    sealed class Recorder : SaveFolderOps
    {
        public readonly List<string> steps = new();
        public override void WriteTemp(string path, ReadOnlySpan<byte> bytes) { base.WriteTemp(path, bytes); steps.Add("temp"); }
        public override void Replace(string temp, string save, string backup) { base.Replace(temp, save, backup); steps.Add("replace"); }
        public override void Move(string from, string to) { base.Move(from, to); steps.Add("move"); }
        public override void FlushFolder(string folder) { base.FlushFolder(folder); steps.Add("flush " + folder); }
    }

    [Fact]
    public void The_folder_is_flushed_after_the_rename_where_the_system_allows_it()
    {
        var ops = new Recorder();
        var file = new SaveFile(dir) { Ops = ops };
        var store = file.Load();
        store.SetInt("money", 1); Assert.True(file.Write(store));
        store.SetInt("money", 2); Assert.True(file.Write(store));
        Assert.Equal(new[] { "temp", "move", "flush " + dir, "temp", "replace", "flush " + dir }, ops.steps);
        Assert.Equal(!OperatingSystem.IsWindows(), FolderFlush.Flush(dir));
        Assert.False(FolderFlush.Flush(Path.Combine(dir, "no such folder")));
    }

    sealed class PowerCut : Exception { }

    public enum Cut { HalfTheTemp, TempComplete, AfterTheRename }

    /// <summary>The machine stops at the given step: nothing after it runs, not even the clean-up.</summary>
    sealed class CutDisk(Cut at) : SaveFolderOps
    {
        public override void WriteTemp(string path, ReadOnlySpan<byte> bytes)
        {
            if (at == Cut.HalfTheTemp)
            {
                base.WriteTemp(path, bytes[..(bytes.Length / 2)]);
                throw new PowerCut();
            }
            base.WriteTemp(path, bytes);
            if (at == Cut.TempComplete) throw new PowerCut();
        }

        public override void Replace(string temp, string save, string backup)
        {
            base.Replace(temp, save, backup);
            throw new PowerCut();
        }
    }

    [Theory]
    [InlineData(Cut.HalfTheTemp, 2)]
    [InlineData(Cut.TempComplete, 2)]
    [InlineData(Cut.AfterTheRename, 3)]
    public void A_kill_in_the_middle_of_a_write_leaves_the_last_complete_save_readable(Cut at, int expected)
    {
        var file = new SaveFile(dir);
        var store = file.Load();
        store.SetInt("money", 1); Assert.True(file.Write(store));
        store.SetInt("money", 2); Assert.True(file.Write(store));
        store.SetInt("money", 3);
        for (int n = 0; n < 1000; n++) store.SetString("Personel" + n, "Çalışan " + n); // a write long enough to cut

        file.Ops = new CutDisk(at);
        Assert.Throws<PowerCut>(() => file.Write(store));

        var after = new SaveFile(dir);
        var loaded = after.Load();
        Assert.Null(after.LoadProblem);
        Assert.Equal(expected, loaded.GetInt("money"));
        // The next run writes over whatever the cut left behind.
        loaded.SetInt("money", 4);
        Assert.True(after.Write(loaded));
        Assert.Equal(4, MoneyIn(Save));
    }

    /// <summary>
    /// Runs without a window write in place: after saves that grow and shrink, the save and the backup
    /// hold what the durable steps leave, and no temporary file is left.
    /// </summary>
    [Fact]
    public void Writing_in_place_leaves_the_same_save_and_backup_as_the_durable_steps()
    {
        var other = Path.Combine(dir, "durable");
        var scratch = new SaveFile(dir) { Ops = new ScratchFolderOps() };
        var durable = new SaveFile(other);
        var s = new KeyValueStore();
        foreach (var text in new[] { "a", new string('x', 9000), "b", "", "ç\t" })
        {
            s.SetString("KayitliSirketAdi", text);
            s.SetInt("money", text.Length);
            Assert.True(scratch.Write(s));
            Assert.True(durable.Write(s));
            foreach (var name in new[] { SaveFile.FileName, SaveFile.FileName + ".bak" })
            {
                string want = Path.Combine(other, name), got = Path.Combine(dir, name);
                Assert.Equal(File.Exists(want), File.Exists(got));
                if (File.Exists(want)) Assert.Equal(File.ReadAllBytes(want), File.ReadAllBytes(got));
            }
            Assert.False(File.Exists(Save + ".tmp"));
        }
        Assert.Equal("ç\t", new SaveFile(dir).Load().GetString("KayitliSirketAdi"));
    }

    /// <summary>
    /// A kill in the middle of an in-place write. The system copies a long write page by page and a kill stops it
    /// between two pages: what was written of the file stays, with the rest of what it held before.
    /// </summary>
    sealed class KilledScratch(string file, long atOffset) : ScratchFolderOps
    {
        protected override void WriteAt(string path, SafeFileHandle handle, ReadOnlySpan<byte> bytes, long offset)
        {
            if (Path.GetFileName(path) == file && offset <= atOffset && atOffset < offset + bytes.Length)
            {
                base.WriteAt(path, handle, bytes[..(int)(atOffset - offset)], offset);
                throw new PowerCut();
            }
            base.WriteAt(path, handle, bytes, offset);
        }
    }

    /// <summary>Save n of a company of the given size: every value carries n, so a save made of two can be told.</summary>
    static void SaveNumber(KeyValueStore s, int n, int staff)
    {
        s.SetInt("money", n);
        for (int k = 0; k < 400; k++)
        {
            if (k < staff) s.SetString("Personel" + k.ToString("D3", CultureInfo.InvariantCulture), StaffOf(n));
            else s.DeleteKey("Personel" + k.ToString("D3", CultureInfo.InvariantCulture));
        }
    }

    static string StaffOf(int n) => "Çalışan, kayıt " + n.ToString(CultureInfo.InvariantCulture) + ", yazılım departmanı";

    [Theory]
    // The backup is written first: the save is still the last complete one.
    [InlineData(SaveFile.FileName + ".bak", 300)]
    // The save itself, at the same size (its lines where the old ones were), larger and smaller.
    [InlineData(SaveFile.FileName, 300)]
    [InlineData(SaveFile.FileName, 400)]
    [InlineData(SaveFile.FileName, 200)]
    public void A_kill_in_the_middle_of_an_in_place_write_leaves_the_last_complete_save_and_never_one_made_of_two(string killedIn, int staff)
    {
        var file = new SaveFile(dir) { Ops = new ScratchFolderOps() };
        var s = new KeyValueStore();
        for (int n = 1; n <= 2; n++)
        {
            SaveNumber(s, n, 300);
            Assert.True(file.Write(s));
        }
        Assert.True(new FileInfo(Save).Length > 2 * 4096);
        SaveNumber(s, 3, staff);
        file.Ops = new KilledScratch(killedIn, 4096);
        Assert.Throws<PowerCut>(() => file.Write(s));

        var after = new SaveFile(dir) { Ops = new ScratchFolderOps() };
        var loaded = after.Load();
        // An unfinished save is set aside, and the player told so.
        Assert.Equal(killedIn == SaveFile.FileName, after.LoadProblem?.Contains("was not written to the end", StringComparison.Ordinal) == true);
        Assert.Equal(2, loaded.GetInt("money"));
        var staffSaves = Enumerable.Range(0, 400).Select(k => "Personel" + k.ToString("D3", CultureInfo.InvariantCulture))
            .Where(loaded.HasKey).Select(k => loaded.GetString(k)).Distinct();
        Assert.Equal(new[] { StaffOf(2) }, staffSaves);
        // The next write goes over whatever the kill left.
        loaded.SetInt("money", 4);
        Assert.True(after.Write(loaded));
        Assert.Equal(4, MoneyIn(Save));
    }

    /// <summary>A save changed by someone else between two in-place writes is what the backup keeps.</summary>
    [Fact]
    public void Writing_in_place_backs_up_a_save_another_writer_changed()
    {
        var scratch = new SaveFile(dir) { Ops = new ScratchFolderOps() };
        var s = new KeyValueStore();
        s.SetInt("money", 1);
        Assert.True(scratch.Write(s));
        var theirs = new KeyValueStore();
        theirs.SetString("KayitliSirketAdi", "someone else's");
        Assert.True(new SaveFile(dir).Write(theirs));
        byte[] written = File.ReadAllBytes(Save);

        s.SetInt("money", 2);
        Assert.True(scratch.Write(s));
        Assert.Equal(written, File.ReadAllBytes(Save + ".bak"));
        Assert.Equal(2, MoneyIn(Save));
    }
}
