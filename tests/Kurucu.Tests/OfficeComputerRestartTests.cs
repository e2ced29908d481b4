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

/// <summary>
/// A deal the player makes at the computer, and what it costs, outlive the power menu's restart made at once:
/// the restart reloads from the store, so the deal must reach it in the frame it was made, with any
/// achievement it wrote there at once.
/// </summary>
[Collection("Game")]
public class ComputerDealRestartTests
{
    static void Kampanya(HeadlessRun run) => run.RadyoKampanyasi(3);

    static void MailKampanyasi(HeadlessRun run)
    {
        run.UygulamaAc("ReklamPaneliniAc");
        run.FormuAc(2);
        run.Type("mailKacKisiyeGonderilecekFiyatiniGirinInput", "500");
        run.Tap("mailReklamiBaslat");
    }

    static void ReklamAl(HeadlessRun run) => run.ReklamAlmaAnlasmasi();

    /// <summary>The hosting deal ended early, for its fee.</summary>
    static void ReklamAlmayiBitir(HeadlessRun run)
    {
        ReklamAl(run);
        run.Component<pcSave>().pcVerileriniKaydet();
        run.Tap("devamEdenReklamAlmaAnlasmasiniIptalEtPanelAc");
        run.Tap("pcAdvertising.alinanReklamAnlasmasiniIptalEt");
    }

    static void VeriSat(HeadlessRun run) => run.VeriSatisiImzala();

    /// <summary>An insured data sale cancelled: the data still owed is paid for.</summary>
    static void SigortaliVeriSatisiniBitir(HeadlessRun run)
    {
        run.VeriSatisiImzala(sigortali: true);
        run.Component<pcSave>().pcVerileriniKaydet();
        run.Tap("sozlesmeyiIptalEtButtonFonk");
        run.Tap("sozlesmeyiIptalEt");
    }

    /// <summary>10,000 to the project the office asked for at this start.</summary>
    static void Bagis(HeadlessRun run)
    {
        run.UygulamaAc("SirketimPaneliniAc");
        run.Tap("sirketimUstMenuPaneliniAc");
        run.Tap("sosyalSorumluluklarPaneliniAc");
        run.Tap("sosyalSorumluluguGoruntule1");
        run.SetSlider("destekTutariniSecSlider", 10000);
        run.Tap("bagistaBulunButton");
    }

    /// <summary>The mining market's second offer, rented.</summary>
    static void SunucuKirala(HeadlessRun run)
    {
        run.UygulamaAc("YatirimPaneliniAc");
        run.UcuncuSekme();
        run.Tap(nameof(pcInvestment.miningSunucuKiralamaMarketiniAc));
        run.Tap(nameof(pcInvestment.miningSunucuAramaAnimasyonBaslat));
        Assert.True(run.StepUntil(() => run.IsShown("marketUrunleri"), 60));
        run.Tap(nameof(pcInvestment.sunucuyuKiralaButtonFonk) + 2);
        run.Tap(nameof(pcInvestment.sunucuKiralamaOnayFonk) + 2);
    }

    /// <summary>A hacker found, R3 Tech chosen, 60,000 and 4 diamonds offered and accepted.</summary>
    static void HackSiparisi(HeadlessRun run)
    {
        run.UygulamaAc(nameof(pcDWHackers.DarkWebPaneliniAc));
        run.Tap(nameof(pcDWHackers.ilkGirisAramadanHackerAra));
        Rng.Source = new SiraliCekilis(SektorTesti.R(1, 11, 10), SektorTesti.R(10, 101, 100), SektorTesti.R(1, 11, 10), SektorTesti.R(0, 11, 0));
        Assert.True(run.StepUntil(() => run.IsShown("bulunanHackerBilgileri"), 60));
        run.Tap("konusmaBaslatButton");
        var d = run.Find<Dropdown>("sirketSecDropdown");
        run.SetDropdown("sirketSecDropdown", d.options.FindIndex(o => o.text == "R3 Tech"));
        run.Tap("sirketSecSecimiOnaylaButton");
        run.Type("tekSeferlikOdenecekParaInput", "60000");
        run.SetSlider("basariIcinElmasSecSlider", 4);
        run.SetSlider("verilecekPaySlider", 100);
        Rng.Source = new SiraliCekilis(SektorTesti.R(2, 6, 4));
        run.Tap("teklifSunButton");
    }

    public static TheoryData<string> Anlasmalar => new()
    {
        nameof(Kampanya), nameof(MailKampanyasi), nameof(ReklamAl), nameof(ReklamAlmayiBitir), nameof(VeriSat),
        nameof(SigortaliVeriSatisiniBitir), nameof(Bagis), nameof(SunucuKirala), nameof(HackSiparisi),
    };

    /// <summary>The deal, what it shows once made, and the achievement it completes (0 for none).</summary>
    static (Action<HeadlessRun> yap, Func<HeadlessRun, string> durum, int basari) Anlasma(string ad) => ad switch
    {
        nameof(Kampanya) => (Kampanya, _ => $"campaign {pcAdvertising.devamEdenReklamVermeAnlasmasiVarmi} {pcAdvertising.kayitliReklamVerAnlasmasininGunu}", pcAdvertising.KampanyaBasarisi),
        nameof(MailKampanyasi) => (MailKampanyasi, _ => $"mail campaign {pcAdvertising.devamEdenMailReklamiVarmi}", pcAdvertising.KampanyaBasarisi),
        nameof(ReklamAl) => (ReklamAl, _ => $"hosting {pcAdvertising.devamEdenReklamAlmaAnlasmasiVarmi} {pcAdvertising.kayitliReklamAlmaGunu}", pcAdvertising.ReklamAlmaBasarisi),
        nameof(ReklamAlmayiBitir) => (ReklamAlmayiBitir, _ => $"hosting {pcAdvertising.devamEdenReklamAlmaAnlasmasiVarmi}", 0),
        nameof(VeriSat) => (VeriSat, _ => $"data sale {pcMyCompany.devamEdenVeriSatisiVarmi} {pcMyCompany.sozlesmeninBitmesineKalanGun}", 0),
        nameof(SigortaliVeriSatisiniBitir) => (SigortaliVeriSatisiniBitir, _ => $"data sale {pcMyCompany.devamEdenVeriSatisiVarmi}", 0),
        nameof(Bagis) => (Bagis, _ => $"donated {pcMyCompany.sosyalSorumlulukBagisYapildi[1]} {pcMyCompany.oyuncununSosyalSorumlulugaBagistaBulunduguTutar[1]}", 37),
        nameof(SunucuKirala) => (SunucuKirala, r => $"servers {r.App().kriptoParaMadenciligiIcinKiralananSunucuSayisi} {r.App().miningPanelDolumu[1]} {r.App().sunucuGucu[1]}", 0),
        _ => (HackSiparisi, r => $"hack {r.Component<pcDWHackers>().devamEdenHackOlayiVarmi} {pcDWHackers.kayitliHedefAlinanSirket}", 0),
    };

    [Theory]
    [MemberData(nameof(Anlasmalar))]
    public void A_deal_made_at_the_computer_keeps_itself_its_price_and_its_achievement_through_a_restart_at_once(string ad)
    {
        var (yap, durum, basari) = Anlasma(ad);
        using var run = SektorTesti.Baslat(hazirla: s =>
        {
            s.SetInt("OyunIciPara", 100000);
            s.SetInt("elmas", 10);
            s.SetFloat("UrunPuani", 4.5f);
            s.SetInt("KayitliSosyalSorumlulukOlustur", 1);
            Yatirim.Fiyatlar(s, 10000, 20000, 30000);
        });
        yap(run);
        string yapildi = $"{pcUI.pcOyunIciPara} {pcUI.pcOyunIciElmas} {durum(run)}";

        run.Tap("pcKapatButton");
        run.Tap("pcYenidenBaslat");
        run.AcilisiBekle();
        Assert.Equal(yapildi, $"{pcUI.pcOyunIciPara} {pcUI.pcOyunIciElmas} {durum(run)}");
        if (basari != 0) Assert.Equal(1, pcPlayerSuccess.TamamlanmaKey(basari).Get());
    }
}
