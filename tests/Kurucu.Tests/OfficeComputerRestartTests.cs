using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// What a visit to the computer has done must outlive the power menu's restart, a kill and a closed window:
/// a request the office left is spent only together with the message it made.
/// </summary>
[Collection("Game")]
public class OfficeComputerRestartTests
{
    /// <summary>Everything the news, mail and lawsuit lists hold, as the store's three lists read after a load.</summary>
    static string[] Liste(HeadlessRun run)
    {
        var m = run.Component<pcMailSystem>();
        var h = run.Component<pcNews>();
        var s = run.Component<pcMyCompany>();
        return m.mailinBasligiPanel.Select((t, k) => m.panelBosmu[k] == 1 ? "mail: " + t : null)
            .Concat(h.haberBasligiPanel.Select((t, k) => h.panelBosmu[k] == 1 ? "news: " + t : null))
            .Concat(Enumerable.Range(1, pcMyCompany.DavaSlotSayisi).Select(k => s.davaPaneliAcikmi[k] == 1 ? "lawsuit: " + s.davaBasligi[k] : null))
            .Where(t => t != null).ToArray();
    }

    /// <summary>The company app's product tab: the company renamed through its edit form.</summary>
    static void SirketiYenidenAdlandir(HeadlessRun run, string ad)
    {
        run.UygulamaAc("SirketimPaneliniAc");
        run.Tap("urunPaneliniAc");
        run.Tap("sirketBilgileriniDuzenlePanelAc");
        run.Type("sirketAdiInput", ad);
        run.Tap("sirketBilgileriniDuzenleKaydet");
    }

    static void Kadro(KeyValueStore s) => IsOfisi.Kadrola(s, SayfaTesti.Yazilim, 80, 40);

    public static TheoryData<string, string> Istekler => new()
    {
        // start mails, the news batch, and the company app's once-per-start lawsuit
        { "KayitliYazilimSayfasiGeceMesaisiIleIlgiliMailAt", null },
        { "KayitliArgeTamamlananIsIcinMailAt", null },
        { "KayitliEnflasyonYuzdesiVeVergiHaberiniYap", null },
        { "KayitliHaftalikSirketiHaberYap", null },
        { "KayitliHackerSaldirisiniGerceklestirenGrupTespitEdildimi", "KayitliHackerSaldirisiniDuzenleyenGrup" },
        { "KayitliSosyalSorumlulukOlustur", null },
    };

    [Theory]
    [MemberData(nameof(Istekler))]
    public void A_message_delivered_at_a_visits_start_is_on_the_disk_with_its_spent_request_and_survives_the_restart(string istek, string grup)
    {
        using var run = OfisBilgisayar.Ofis(hazirla: s =>
        {
            Kadro(s);
            s.SetInt(istek, 1);
            if (grup != null) s.SetString(grup, "Kara Kedi");
        });
        run.Bilgisayara();
        Assert.Equal(0, run.Store.GetInt(istek));
        var liste = Liste(run);
        int para = pcUI.pcOyunIciPara;

        // A kill now: the disk has the request spent and its message kept, never one without the other.
        Prefs.AwaitWrites();
        var disk = run.Disktekiler();
        Assert.Equal(0, disk.GetInt(istek));
        Assert.Equal(para, disk.GetInt("OyunIciPara"));
        var h = run.Component<pcNews>();
        var m = run.Component<pcMailSystem>();
        for (int k = 1; k <= pcNews.SlotSayisi; k++)
        {
            Assert.Equal(h.panelBosmu[k - 1], disk.GetInt("KayitliHaberPaneliBosmu" + k));
            Assert.Equal(h.haberBasligiPanel[k - 1], disk.GetString("KayitliHaberBasligiPanel" + k));
            Assert.Equal(m.panelBosmu[k - 1], disk.GetInt("KayitliMailPanelBosmu" + k));
            Assert.Equal(m.mailinBasligiPanel[k - 1], disk.GetString("KayitliMailinBasligiPanel" + k));
        }

        // The power menu's restart loads the computer from the store: the same lists, the same money, nothing twice.
        run.Tap("pcKapatButton");
        run.Tap("pcYenidenBaslat");
        run.Step();
        run.AcilisiBekle();
        Assert.Equal(liste, Liste(run));
        Assert.Equal(para, pcUI.pcOyunIciPara);
    }

    [Fact]
    public void A_rename_written_at_once_keeps_its_news_through_the_power_menus_restart()
    {
        using var run = OfisBilgisayar.Ofis();
        run.Bilgisayara();
        SirketiYenidenAdlandir(run, "Güney Soft");
        const string Haber = OfisBilgisayar.Sirket + "'s new name: Güney Soft";
        Assert.Equal(1, run.HaberSayisi(Haber));

        // Restarted at once, before the frame is over.
        run.Tap("SirketPaneliniAltaAt");
        run.Tap("pcKapatButton");
        run.Tap("pcYenidenBaslat");
        run.Step();
        run.AcilisiBekle();
        Assert.Equal("Güney Soft", pcSector.oyuncusirketAdi);
        Assert.Equal(1, run.HaberSayisi(Haber));
    }

    [Fact]
    public void A_loan_instalment_falling_due_at_a_computer_midnight_reaches_the_disk_with_its_mail_in_that_frame()
    {
        const string Baslik = "About the monthly payment of the loan you took out of our bank. ";
        using var run = OfisBilgisayar.Ofis(hazirla: s => { s.SetInt("kayitliDevamEdenKrediVarmi", 1); s.SetInt("KayitliKrediOdemeGunu", 29); });
        run.Bilgisayara();
        Assert.Equal(0, run.MailSayisi(Baslik));
        run.PcGeceYarisi();
        Assert.Equal(1, run.MailSayisi(Baslik));

        Prefs.AwaitWrites();
        var disk = run.Disktekiler();
        Assert.Equal(1, disk.GetInt("KayitliKrediOdemesiGeldimi"));
        Assert.Equal(0, disk.GetInt("KayitliKrediAylikOdemesiniMailAt"));
        Assert.Equal(Baslik, disk.GetString("KayitliMailinBasligiPanel1"));
    }

    [Fact]
    public void A_month_rolled_at_the_computer_reaches_the_disk_with_its_bills_in_that_frame()
    {
        using var run = OfisBilgisayar.Ofis(hazirla: s => Kadro(s));
        run.Bilgisayara();
        run.PcGeceYarisi(gun: 30);
        Assert.Equal(1, run.Store.GetInt("KayitliFaturaAylikFaturaDonemiBasladimi"));

        // A kill now: the bill set written at once and the new month written by the save are on the disk together.
        Prefs.AwaitWrites();
        var disk = run.Disktekiler();
        Assert.Equal(1, disk.GetInt("KayitliFaturaAylikFaturaDonemiBasladimi"));
        Assert.Equal((pcUI.pcGun, pcUI.pcAy), (disk.GetInt("Gun"), disk.GetInt("Ay")));
        Assert.Equal(1, disk.GetInt("pcAylikKontrolYapilacak"));
    }

    [Fact]
    public void Closing_the_window_at_the_computer_saves_the_visit_as_the_office_quit_does_and_the_next_start_goes_on_from_it()
    {
        using var run = OfisBilgisayar.Ofis();
        run.Bilgisayara();
        SirketiYenidenAdlandir(run, "Güney Soft");
        run.Tap("SirketPaneliniAltaAt");
        // Half a minute of play, far from the two-minute autosave.
        run.Saniye(30);
        int saat = pcUI.pcSaat, para = pcUI.pcOyunIciPara;
        var haberler = run.Component<pcNews>().haberBasligiPanel.ToArray();

        run.Engine.Quit();
        var disk = run.Disktekiler();
        Assert.Equal(saat, disk.GetInt("Saat"));
        Assert.Equal(para, disk.GetInt("OyunIciPara"));
        Assert.Equal("Güney Soft", disk.GetString("KayitliSirketAdi"));
        Assert.Equal(haberler[0], disk.GetString("KayitliHaberBasligiPanel1"));
        Assert.Equal(WallClock.ToText(run.Now), disk.GetString("last_dateTime"));
        Assert.Equal(1, disk.GetInt("KayitliOyundanCikipGirdigindekiEnerjiKontrol"));

        // The next start opens the office at the hour the player left the computer.
        using var sonraki = GameRun.Start(saveFolder: run.SaveFolder);
        sonraki.Load(Oyun.Ofis);
        sonraki.GirisiBekle();
        Assert.InRange(TarihSaat.saat, saat, saat + 1);
        Assert.Equal(para, genel.para);
        sonraki.Bilgisayara();
        Assert.Equal("Güney Soft", pcSector.oyuncusirketAdi);
    }
}
