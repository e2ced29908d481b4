/*
 * Checks the background writer behind Prefs: the order of writes, failures, quitting and a new run
 * that starts during a write. SlowDisk replaces the file operations and holds each write at a gate
 * until the test opens it, which fixes the timing between the two threads. The key "n" numbers the
 * states, so the written list shows which of them reached the disk operations. Prefs is static, so
 * each test installs its own store and Dispose detaches it.
 */
using System.Text;
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The background writer as the game meets it through the store.</summary>
[Collection("Game")]
public sealed class SaveWriterTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so each one gets its own folder.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "kurucu-writer-" + Guid.NewGuid().ToString("N"));
    public void Dispose()
    {
        // Prefs lets go of the save file before its folder is deleted.
        Prefs.Install(new KeyValueStore(), null);
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    /// <summary>A disk whose writes wait at a gate, and that can refuse them; it notes the "n" of each write.</summary>
    sealed class SlowDisk : SaveFolderOps
    {
        /// <summary>
        /// The gate starts open, so writes pass until a test resets it. Both events stay set until
        /// reset by hand.
        /// </summary>
        public readonly ManualResetEventSlim open = new(true), entered = new(false);
        /// <summary>
        /// Set by the test's thread and read by the writer's, hence volatile.
        /// </summary>
        public volatile bool full;
        public readonly List<int> written = new();

        /// <summary>
        /// The number is noted before the gate and before the refusal, so held and failed attempts
        /// are in the list too.
        /// </summary>
        public override void WriteTemp(string path, ReadOnlySpan<byte> bytes)
        {
            var s = new KeyValueStore();
            Assert.True(s.TryDeserialize(Encoding.UTF8.GetString(bytes)));
            lock (written) written.Add(s.GetInt("n"));
            entered.Set();
            Assert.True(open.Wait(TimeSpan.FromSeconds(20)));
            if (full) throw new IOException("No space left on device");
            base.WriteTemp(path, bytes);
        }
    }

    SlowDisk Install(KeyValueStore store, bool writeOnCaller = false)
    {
        var disk = new SlowDisk();
        Prefs.Install(store, new SaveFile(dir) { Ops = disk }, writeOnCaller);
        return disk;
    }

    /// <summary>
    /// Loads through a fresh SaveFile, so the answer comes from the folder and not from the store
    /// in memory.
    /// </summary>
    int OnDisk() => new SaveFile(dir).Load().GetInt("n");

    [Fact]
    public void Saves_are_written_in_order_and_while_the_disk_is_busy_only_the_newest_waits()
    {
        var disk = Install(new KeyValueStore());
        disk.open.Reset();
        Prefs.SetInt("n", 1);
        Assert.True(Prefs.Save());
        // The writer must hold number 1 before more saves come, or a later one could take its
        // place and 1 would be missing from the list.
        Assert.True(disk.entered.Wait(TimeSpan.FromSeconds(20)));
        // The frame goes on while the first write hangs.
        for (int n = 2; n <= 5; n++)
        {
            Prefs.SetInt("n", n);
            Assert.True(Prefs.Save());
        }
        disk.open.Set();

        Assert.True(Prefs.Flush());
        // While 1 hangs, each of 2, 3 and 4 is replaced by its successor, leaving two writes in
        // all.
        Assert.Equal(new[] { 1, 5 }, disk.written);
        Assert.Equal(2, Prefs.WritesDone);
        Assert.Equal(5, OnDisk());
    }

    /// <summary>Also where the saving thread writes itself, as runs without a window do.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_write_reaches_the_next_save_and_its_changes_go_with_a_later_one(bool writeOnCaller)
    {
        var store = new KeyValueStore();
        var disk = Install(store, writeOnCaller);
        disk.full = true;
        // In the background the write waits at the gate, so nothing is known yet when the save returns.
        if (!writeOnCaller) disk.open.Reset();
        Prefs.SetInt("n", 1);
        // A background save returns true because its result is not known yet; on the caller's
        // thread the failure shows at once.
        Assert.Equal(!writeOnCaller, Prefs.Save());
        disk.open.Set();
        Prefs.AwaitWrites();

        Assert.True(Prefs.SaveFailed);
        Assert.Contains("No space", Prefs.File.LastWriteError);
        Assert.False(Prefs.Save()); // and hands the failed changes over again
        Assert.False(Prefs.Flush());
        Assert.True(store.Dirty);

        disk.full = false;
        Assert.True(Prefs.Flush());
        Assert.False(Prefs.SaveFailed);
        Assert.False(store.Dirty);
        Assert.Equal(1, OnDisk());
        // Failed attempts do not count, so only the last flush does.
        Assert.Equal(1, Prefs.WritesDone);
    }

    [Fact]
    public async Task Quit_waits_for_the_last_write()
    {
        using var run = new HeadlessRun(null, e => e.Register("S", () => new Scene("S")), saveFolder: dir);
        run.Load("S");
        var disk = Install(new KeyValueStore());
        disk.open.Reset();
        Prefs.SetInt("n", 1);
        run.Engine.Step(1f / 60); // the frame's automatic write, held at the gate
        Assert.True(disk.entered.Wait(TimeSpan.FromSeconds(20)));
        Prefs.SetInt("n", 2);
        // A change made while quitting must still reach the disk, so 3 is expected and 2 is
        // overwritten before any write takes it.
        run.Engine.Quitting += () => Prefs.SetInt("n", 3);
        // Quit blocks this thread until the write ends, so another one has to open the gate.
        var opener = Task.Run(async () => { await Task.Delay(200); disk.open.Set(); });

        run.Engine.Quit();

        Assert.Equal(3, OnDisk());
        Assert.Equal(new[] { 1, 3 }, disk.written);
        await opener;
    }

    [Fact]
    public async Task A_new_run_reads_the_save_a_previous_run_was_still_writing()
    {
        var disk = Install(new KeyValueStore());
        Prefs.SetInt("n", 1);
        Assert.True(Prefs.Flush());
        disk.open.Reset();
        // The flush above left this event set; without the reset, the wait below would return
        // before the second write began.
        disk.entered.Reset();
        Prefs.SetInt("n", 2);
        Prefs.Save();
        Assert.True(disk.entered.Wait(TimeSpan.FromSeconds(20)));
        var opener = Task.Run(async () => { await Task.Delay(200); disk.open.Set(); });

        // If the new run did not wait for the held write, it would load the 1 from the earlier
        // flush.
        using var run = new HeadlessRun(null, null, saveFolder: dir);

        Assert.Equal(2, run.Store.GetInt("n"));
        await opener;
    }

    [Fact]
    public void A_save_takes_a_snapshot_later_changes_do_not_reach()
    {
        var store = new KeyValueStore();
        var disk = Install(store);
        disk.open.Reset();
        store.SetInt("n", 7);
        store.SetString("name", "Ayşe");
        Prefs.Save();
        // One key is overwritten and the other deleted while the write is held, so both kinds of
        // change are tried against the snapshot.
        store.SetString("name", "changed after the save");
        store.DeleteKey("n");
        disk.open.Set();
        Prefs.AwaitWrites();
        var disk1 = new SaveFile(dir).Load();
        Assert.Equal(7, disk1.GetInt("n"));
        Assert.Equal("Ayşe", disk1.GetString("name"));
    }
}
