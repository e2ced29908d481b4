/*
 * Checks how saved values are held in memory, written to disk and read back. The store tests work
 * on a KeyValueStore alone, while the save tests put a SaveFile over a temporary folder and open a
 * new SaveFile on it to stand for a restart. The flush test drives both through Prefs in a
 * HeadlessRun, stepping frames and counting writes. Prefs is static, so the two classes that
 * install or use it share the "Game" collection, which keeps xUnit from running them side by side.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

public class StoreTests
{
    [Fact]
    public void Missing_or_other_kind_reads_default()
    {
        var s = new KeyValueStore();
        Assert.Equal(0, s.GetInt("a"));
        Assert.Equal(0f, s.GetFloat("a"));
        Assert.Equal("", s.GetString("a"));
        Assert.Equal(7, s.GetInt("a", 7));
        // The key now holds a float, so the int and string reads fall back to their defaults
        // instead of converting 1.5.
        s.SetFloat("a", 1.5f);
        Assert.Equal(0, s.GetInt("a"));
        Assert.Equal("", s.GetString("a"));
        Assert.Equal(1.5f, s.GetFloat("a"));
    }

    [Fact]
    public void Keys_compare_ordinally_whatever_the_culture()
    {
        var old = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("tr-TR");
            var s = new KeyValueStore();
            s.SetInt("Isım", 1);
            s.SetInt("Isim", 2);
            s.SetInt("isim", 3);
            s.SetInt("İsim", 4);
            Assert.Equal(new[] { 1, 2, 3, 4 }, new[] { s.GetInt("Isım"), s.GetInt("Isim"), s.GetInt("isim"), s.GetInt("İsim") });
        }
        finally { System.Globalization.CultureInfo.CurrentCulture = old; }
    }

    [Fact]
    public void Writing_the_same_value_does_not_dirty()
    {
        var s = new KeyValueStore();
        s.SetInt("k", 1); s.SetString("t", "x"); s.SetFloat("f", 0.1f);
        Assert.True(s.Dirty);
        // Reading its own text back successfully clears Dirty, which gives a clean store here
        // without any file.
        Assert.True(s.TryDeserialize(s.Serialize()));
        Assert.False(s.Dirty);
        s.SetInt("k", 1); s.SetString("t", "x"); s.SetFloat("f", 0.1f);
        Assert.False(s.Dirty);
        s.SetInt("k", 2);
        Assert.True(s.Dirty);
    }

    [Fact]
    public void Round_trip_keeps_every_value_exactly()
    {
        var s = new KeyValueStore();
        s.SetInt("min", int.MinValue);
        s.SetInt("max", int.MaxValue);
        s.SetFloat("third", 1f / 3f);
        s.SetFloat("neg", -0.000123f);
        s.SetString("empty", "");
        // Tab, line breaks and backslash are what a format of tab-separated lines has to escape,
        // so both a key and a value carry some of them.
        s.SetString("tricky\tkey\\", "a\tb\nc\\d\r ∞ ğüşıöç İ");
        s.SetString("YazilimPersonel1IsımText", "Ayşe");
        var copy = new KeyValueStore();
        Assert.True(copy.TryDeserialize(s.Serialize()));
        Assert.Equal(s.Count, copy.Count);
        Assert.Equal(int.MinValue, copy.GetInt("min"));
        Assert.Equal(int.MaxValue, copy.GetInt("max"));
        Assert.Equal(1f / 3f, copy.GetFloat("third"));
        Assert.Equal(-0.000123f, copy.GetFloat("neg"));
        // A missing key reads as the default, so HasKey is what shows that this entry came
        // through.
        Assert.True(copy.HasKey("empty"));
        Assert.Equal("a\tb\nc\\d\r ∞ ğüşıöç İ", copy.GetString("tricky\tkey\\"));
        Assert.Equal("Ayşe", copy.GetString("YazilimPersonel1IsımText"));
    }

    /// <summary>
    /// The last three rows have a good header and a matching count and spoil just the entry: x is
    /// no integer, q is no known kind, and \e is no known escape.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("garbage")]
    [InlineData("KURUCU-SAVE 1\ni\tk\t1\n")] // cut before the closing line
    [InlineData("KURUCU-SAVE 1\ni\tk\t1\nEND 2\n")] // count does not match
    [InlineData("KURUCU-SAVE 1\ni\tk\tx\nEND 1\n")]
    [InlineData("KURUCU-SAVE 1\nq\tk\t1\nEND 1\n")]
    [InlineData("KURUCU-SAVE 1\ns\tk\tbad\\escape\nEND 1\n")]
    public void Damaged_text_is_refused_and_leaves_the_store_alone(string text)
    {
        var s = new KeyValueStore();
        // Set beforehand, so a refusal that had already cleared the store would show.
        s.SetInt("keep", 5);
        Assert.False(s.TryDeserialize(text));
        Assert.Equal(5, s.GetInt("keep"));
    }
}

[Collection("Game")]
public sealed class SaveFileTests : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "kurucu-save-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// DirectoryNotFoundException is an IOException, so a folder that was never created does not
    /// fail the test either.
    /// </summary>
    public void Dispose() { try { Directory.Delete(dir, true); } catch (IOException) { } }

    [Fact]
    public void Write_then_load_and_backup_kept()
    {
        var f = new SaveFile(dir);
        var s = f.Load();
        Assert.Equal(0, s.Count);
        s.SetInt("a", 1);
        Assert.True(f.Write(s));
        s.SetInt("a", 2);
        // By now there is an earlier file to keep, so this write must leave a .bak, and no .tmp
        // once it is done.
        Assert.True(f.Write(s));
        Assert.Equal(2, new SaveFile(dir).Load().GetInt("a"));
        Assert.True(File.Exists(f.PathName + ".bak"));
        Assert.False(File.Exists(f.PathName + ".tmp"));
    }

    [Fact]
    public void Unreadable_save_is_moved_aside_and_the_last_good_copy_used()
    {
        var f = new SaveFile(dir);
        var s = f.Load();
        s.SetInt("money", 100); f.Write(s);
        s.SetInt("money", 200); f.Write(s); // backup now holds 100
        File.WriteAllText(f.PathName, "KURUCU-SAVE 1\ni\tmoney\t3"); // cut short

        var again = new SaveFile(dir);
        var loaded = again.Load();
        Assert.Equal(100, loaded.GetInt("money"));
        Assert.NotNull(again.LoadProblem);
        var aside = Directory.GetFiles(dir, "save.kv.unreadable-*");
        Assert.Single(aside);
        Assert.Equal("KURUCU-SAVE 1\ni\tmoney\t3", File.ReadAllText(aside[0]));

        // Saving after the recovery must leave the damaged text that was set aside as it was.
        loaded.SetInt("money", 300);
        Assert.True(again.Write(loaded));
        Assert.Equal("KURUCU-SAVE 1\ni\tmoney\t3", File.ReadAllText(aside[0]));
    }

    [Fact]
    public void A_second_unreadable_save_in_the_same_second_gets_its_own_name()
    {
        var f = new SaveFile(dir);
        var s = f.Load();
        s.SetInt("money", 100); f.Write(s);
        s.SetInt("money", 200); f.Write(s);
        File.WriteAllText(f.PathName, "damaged one");
        var first = new SaveFile(dir);
        first.Load();
        // Nothing is written between the two loads, so the backup still holds 100 when the second
        // damaged file is met.
        File.WriteAllText(f.PathName, "damaged two");

        var second = new SaveFile(dir);
        var loaded = second.Load();
        Assert.Equal(100, loaded.GetInt("money"));
        Assert.DoesNotContain("left as it is", second.LoadProblem);
        loaded.SetInt("money", 300);
        Assert.True(second.Write(loaded));

        // Sorted by content, so the names given to the two files do not matter.
        var aside = Directory.GetFiles(dir, "save.kv.unreadable-*").Select(File.ReadAllText).Order().ToArray();
        Assert.Equal(new[] { "damaged one", "damaged two" }, aside);
        // The damaged file must not have become the backup over the last good copy.
        var backup = new KeyValueStore();
        Assert.True(backup.TryDeserialize(File.ReadAllText(f.PathName + ".bak")));
        Assert.Equal(100, backup.GetInt("money"));
    }

    [Fact]
    public void Unreadable_without_backup_starts_fresh_and_says_so()
    {
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, SaveFile.FileName), "not a save");
        var f = new SaveFile(dir);
        Assert.Equal(0, f.Load().Count);
        Assert.Contains("fresh", f.LoadProblem);
    }

    [Fact]
    public void Leftover_backup_alone_is_loaded()
    {
        var f = new SaveFile(dir);
        var s = f.Load();
        s.SetInt("a", 9); f.Write(s);
        // Leaves a backup holding 9 and no main save; Load must take it rather than start empty.
        File.Move(f.PathName, f.PathName + ".bak", overwrite: true);
        Assert.Equal(9, new SaveFile(dir).Load().GetInt("a"));
    }

    [Fact]
    public void Write_failure_is_reported_and_changes_stay_pending()
    {
        Directory.CreateDirectory(dir);
        string blocker = Path.Combine(dir, "file");
        File.WriteAllText(blocker, "x");
        var f = new SaveFile(Path.Combine(blocker, "sub")); // a folder under a file cannot exist
        var s = new KeyValueStore();
        s.SetInt("a", 1);
        Prefs.Install(s, f);
        Assert.False(Prefs.Flush());
        Assert.NotNull(f.LastWriteError);
        // Still dirty, so a later flush has the change to write.
        Assert.True(s.Dirty);
        // Prefs is static: an empty store without a file keeps later tests away from this folder.
        Prefs.Install(new KeyValueStore(), null);
    }
}

[Collection("Game")]
public class PrefsFlushTests
{
    [Fact]
    public void Changes_reach_the_disk_within_a_second_at_most_once_a_second_and_at_scene_change()
    {
        using var run = new HeadlessRun(null, e =>
        {
            e.Register("A", () => new Scene("A"));
            e.Register("B", () => new Scene("B"));
        });
        run.Load("A");
        var file = Prefs.File;
        Prefs.SetInt("k", 1);
        run.Step(1);
        Assert.Equal(1, Prefs.WritesDone);
        // Thirty changes in thirty frames, the last being 10 + 29 = 39, all wait for the second to
        // pass.
        for (int i = 0; i < 30; i++) { Prefs.SetInt("k", 10 + i); run.Step(1); }
        Assert.Equal(1, Prefs.WritesDone); // half a second: still one write
        // 30 + 31 = 61 frames since the first write, just over a second, so one more write carries
        // the latest value alone.
        run.Step(31);
        Assert.Equal(2, Prefs.WritesDone);
        Assert.Equal(39, new SaveFile(file.Folder).Load().GetInt("k"));

        Prefs.SetInt("k", 99);
        // At most 32 frames separate the second write from the end of the next step, so the
        // one-second spacing alone would hold 99 back; the scene change must write it at once.
        run.Engine.LoadScene("B");
        run.Step(1);
        Assert.Equal(99, new SaveFile(file.Folder).Load().GetInt("k"));

        run.Step(120); // nothing changed: nothing written
        // Counted after 120 quiet frames, so a write still due from the scene change cannot be
        // mistaken for a needless one.
        int writes = Prefs.WritesDone;
        run.Step(120);
        Assert.Equal(writes, Prefs.WritesDone);
    }
}
