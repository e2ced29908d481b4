/*
 * Follows the computer's values from pcUI to the store and on to the disk. The autosave cases
 * drive pcSave's timer with long frames, then read the store first and the notification a frame
 * later, as the notice depends on the disk's answer. The last case calls the save directly and
 * sorts the keys it writes from those it leaves alone. The store held in memory and the save on
 * disk are separate things here: a value can reach the first and fail to reach the second.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The computer's save: every 120 seconds with a notice, the shell's keys, and what the office finds after it.</summary>
[Collection("Game")]
public class ComputerSaveTests
{
    [Theory]
    [InlineData(1, "SYSTEM MESSAGE", "Your data was automatically saved. Just turn off your computer for manual saving.")]
    [InlineData(0, "SİSTEM MESAJI", "Verileriniz otomatik kaydedildi. Manuel kayıt için bilgisayarınızı kapatmanız yeterlidir.")]
    public void The_autosave_waits_until_past_120_seconds_then_saves_and_leaves_a_notice(int dil, string baslik, string metin)
    {
        using var run = PcBaslat.Mevcut(dil);
        // Paused: the save's timer runs all the same.
        OyunAyarlari.oyunDurduruldumu = true;
        // The first frame spends the office's requests and saves with them; the timer runs on.
        run.Step(1, 1f);
        pcUI.pcOyunIciPara = 1234;
        // With the first frame's second this makes exactly 120, which is not yet enough: the timer
        // has to be past the limit. The store therefore still holds the 35000 of the first frame's
        // save, not the 1234 set since.
        run.Step(119, 1f);
        Assert.Equal(120f, run.Component<pcSave>().pcSaveSuresi);
        Assert.Equal(35000, run.Store.GetInt("OyunIciPara"));
        Assert.NotEqual(baslik, pcNotificationSystem.YerlesicekBaslik);

        run.Step(1, 0.01f);
        Assert.Equal(1234, run.Store.GetInt("OyunIciPara"));
        Assert.Equal(0f, run.Component<pcSave>().pcSaveSuresi);
        // The notice waits for the disk's answer, which the next frame has.
        run.Step();
        Assert.Equal(baslik, pcNotificationSystem.YerlesicekBaslik);
        Assert.Equal(metin, pcNotificationSystem.YerlesicekAciklama);
    }

    /// <summary>A disk that takes no write, as a full or read-only one.</summary>
    sealed class FullDisk : SaveFolderOps
    {
        public override void WriteTemp(string path, ReadOnlySpan<byte> bytes) => throw new IOException("No space left on device");
    }

    [Theory]
    [InlineData(1, "SYSTEM MESSAGE", "Your data could not be saved. Check your disk space.")]
    [InlineData(0, "SİSTEM MESAJI", "Verileriniz kaydedilemedi. Disk alanını kontrol edin.")]
    public void An_autosave_that_does_not_reach_the_disk_says_so_in_the_offices_words(int dil, string baslik, string metin)
    {
        using var run = PcBaslat.Mevcut(dil);
        // Installed once the computer is up, so the start runs on a working disk and the failing
        // one meets the saves that follow.
        Prefs.Install(run.Store, new SaveFile(run.SaveFolder) { Ops = new FullDisk() });
        pcUI.pcOyunIciPara = 1234;
        // 121 frames of one second carry the timer over its 120-second limit; the extra frame
        // after them lets the failed write be reported.
        run.Step(121, 1f);
        run.Step();

        Assert.Equal(baslik, run.Text("bildirimPaneliBaslik1"));
        Assert.Equal(metin, run.Text("bildirimPaneliAciklama1"));
        Assert.True(Prefs.SaveFailed);
        // Read from the disk and not from run.Store, since the store in memory says nothing about
        // whether the write arrived.
        Assert.NotEqual(1234, run.Disktekiler().GetInt("OyunIciPara"));
    }

    [Fact]
    public void The_shells_save_writes_its_values_and_the_hand_over_flags_without_the_sound_permission_or_inflation()
    {
        using var run = PcBaslat.Mevcut(hazirla: s =>
        {
            s.SetString("KayitliSirketAdi", "Nova");
            s.SetInt("kayitliEnflasyonYuzdesi", 12);
            s.SetInt("kayitliDevamEdenKrediVarmi", 1);
            s.SetInt("KayitliKrediOdemeGunu", 4);
        });
        run.Step();
        Assert.Equal(12, pcUI.enflasyonYuzdesi);
        pcUI.pcOyunIciElmas = 9;
        pcUI.pcSeslerineIzinVerildimi = 0;
        pcUI.enflasyonYuzdesi = 40;
        // Changed behind the shell's back: the save has to put back the name the shell loaded at
        // its start, which shows that it writes its own copy over the stored one.
        run.Store.SetString("KayitliSirketAdi", "Other");
        run.Component<pcSave>().pcVerileriniKaydet();

        Assert.Equal(9, run.Store.GetInt("elmas"));
        Assert.Equal("Nova", run.Store.GetString("KayitliSirketAdi"));
        Assert.Equal(4, run.Store.GetInt("KayitliKrediOdemeGunu"));
        Assert.Equal(1, run.Store.GetInt("KayitliPCWifiBagliDegeri"));
        Assert.Equal(0, run.Store.GetInt("KayitliPCOfisKontrol"));
        // The sound permission was set to 0 and inflation to 40 in memory, yet the store keeps 1
        // and 12: the save passes over both keys.
        Assert.Equal(1, run.Store.GetInt("KayitliBilgisayarSesleriIzni"));
        Assert.Equal(12, run.Store.GetInt("kayitliEnflasyonYuzdesi"));
    }
}
