/*
 * Makes the save at quit fail, then works the notice that reports it. Both tests begin with
 * QuitOnAFullDisk, which leaves Prefs.SaveFailed set, and then show the notice on the engine's
 * overlay and tap its buttons by name. The notice's Saved stays null until the matter is settled:
 * true after a retry that worked, false when the player quits anyway.
 */
using Kurucu.Desktop;
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>A quit whose last save did not reach the disk: the window tells the player and offers a retry.</summary>
[Collection("Game")]
public sealed class QuitSaveNoticeTests
{
    /// <summary>A disk that refuses writes until it is given room.</summary>
    sealed class FullDisk : SaveFolderOps
    {
        public volatile bool full = true;
        public override void WriteTemp(string path, ReadOnlySpan<byte> bytes)
        {
            // Throws before anything is written. The message matters too, as the test looks for it
            // in the notice's reason text.
            if (full) throw new IOException("No space left on device");
            base.WriteTemp(path, bytes);
        }
    }

    static (HeadlessRun run, FullDisk disk) QuitOnAFullDisk()
    {
        var run = OfisBaslat.Mevcut();
        run.GirisiBekle();
        var disk = new FullDisk();
        // Installed only after the game has started, so the failure falls on the later saves. The
        // caller must dispose the returned run.
        Prefs.Install(run.Store, new SaveFile(run.SaveFolder) { Ops = disk });
        genel.para = 77_000;
        run.Component<SaveSistemi>().TumVerileriKaydet();
        run.Engine.Quit();
        Assert.True(Prefs.SaveFailed);
        return (run, disk);
    }

    [Fact]
    public void The_player_is_told_in_both_languages_and_a_retry_once_the_disk_has_room_saves()
    {
        var (run, disk) = QuitOnAFullDisk();
        using (run)
        {
            var notice = QuitSaveNotice.Show(run.Engine.Overlay, Prefs.File.LastWriteError);
            Assert.True(run.IsShown(QuitSaveNotice.Name));
            Assert.Contains("Verileriniz kaydedilemedi. Disk alanını kontrol edin.", run.Text("_QuitSaveTitle"));
            Assert.Contains("Your data could not be saved. Check your disk space.", run.Text("_QuitSaveTitle"));
            Assert.Contains("No space", run.Text(QuitSaveNotice.ReasonName));

            // Still full: the notice stays and nothing is claimed.
            run.Tap(QuitSaveNotice.RetryName);
            Assert.Null(notice.Saved);
            Assert.True(run.IsShown(QuitSaveNotice.Name));

            disk.full = false;
            run.Tap(QuitSaveNotice.RetryName);
            Assert.True(notice.Saved);
            Assert.False(run.CanTap(QuitSaveNotice.RetryName));
            // Read back from the disk, so a value held only in memory would not pass.
            Assert.Equal(77_000, run.Disktekiler().GetInt("OyunIciPara"));
        }
    }

    [Fact]
    public void Quit_anyway_leaves_the_save_on_the_disk_as_it_was()
    {
        var (run, _) = QuitOnAFullDisk();
        using (run)
        {
            var notice = QuitSaveNotice.Show(run.Engine.Overlay, Prefs.File.LastWriteError);
            // The disk is still full here, so 77,000 can't have reached it.
            run.Tap(QuitSaveNotice.QuitName);
            Assert.False(notice.Saved);
            Assert.NotEqual(77_000, run.Disktekiler().GetInt("OyunIciPara"));
        }
    }
}
