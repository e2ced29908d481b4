using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>A new game over a played company, and the mining servers going on through office days: both seen at the computer.</summary>
[Collection("Game")]
public class OfficeComputerNewGameTests
{
    const string EskiMail = "Eski mail", EskiHaber = "Eski haber", EskiBildirim = "Eski bildirim";

    /// <summary>
    /// A company far into its game: its own rivals with a share of one bought, every queue holding an entry, a lawsuit,
    /// a social project, both advertising deals, a hack order, an own coin in production, a mining server at work and
    /// a claimed achievement; and the settings and advertisement counters a new game keeps.
    /// </summary>
    static void OynanmisOyun(KeyValueStore s)
    {
        SektorTesti.Rakipler(s);
        s.SetString("KayitliSirketAdi", OfisBilgisayar.Sirket);
        s.SetString("KayitliCEOAdSoyad", OfisBilgisayar.Ceo);
        s.SetInt("OyunIciPara", 987654);
        s.SetInt("elmas", 40);
        s.SetInt("KayitliOyuncununHissesiSirket5", 30);
        s.SetInt("KayitliOyuncuSahipOlunanHisse", 30);

        (string bos, string baslik, string metin)[] kuyruklar =
        {
            ("KayitliMailPanelBosmu1", "KayitliMailinBasligiPanel1", EskiMail),
            ("KayitliHaberPaneliBosmu1", "KayitliHaberBasligiPanel1", EskiHaber),
            ("KayitliPCBildirimPaneliBosmu1", "KayitliPCBildirimPaneliBaslik1", EskiBildirim),
            ("KayitliDavaPaneliAcikmi1", "KayitliDavaBasligi1", "Eski dava"),
            ("KayitliSosyalSorumlulukPaneliBosmu1", "KayitliSosyalSorumlulukBasligi1", "Eski proje"),
        };
        foreach (var (bos, baslik, metin) in kuyruklar)
        {
            s.SetInt(bos, 1);
            s.SetString(baslik, metin);
        }
        s.SetInt("KayitliDevamEdenDavaVarmi", 1);
        s.SetInt("KayitliSosyalSorumlulukProjesiVarmi", 1);

        s.SetInt("KayitliDevamEdenReklamVermeAnlasmasiVarmi", 1);
        s.SetInt("KayitliReklamVerAnlasmasininGunu", 4);
        s.SetInt("KayitliDevamEdenReklamAlmaAnlasmasiVarmi", 1);
        s.SetInt("KayitliReklamAlmaAnlasmasininGunu", 6);

        s.SetInt("KayitliDWHackersDevamEdenHackOlayiVarmi", 1);
        s.SetInt("KayitliHackSaldirisininBasariYuzdesi", 60);
        s.SetInt("KayitliHackSaldirisininBitmesineKalanGun", 5);
        s.SetString("KayitliHedefAlinanSirket", "R3 Tech");

        Yatirim.Fiyatlar(s, 10000, 20000, 30000);
        s.SetInt("KayitliKriptoParaSahipOlunanMiktar1", 12);
        s.SetInt("KayitliKriptoParaOlusturulduBilgisi", 1);
        s.SetString("KayitliKriptoParaAdi", "Kur");
        s.SetInt("KayitliGunlukUretimYapiliyor", 1);
        s.SetInt("KayitliUretilecekParaAdedi", 50);
        MadencilikSunucusu(s, guc: 6, coin: 2, durum: 0.5f);

        s.SetInt("KayitliBasari3Tamamlandimi", 1);
        s.SetInt("KayitliBasariOduluAlindi3", 1);
        s.SetInt("KazanilanToplamBasariSayisi", 1);

        s.SetInt("KayitliSesDuzeyi", 70);
        s.SetInt("KayitliDolarReklamiIzlenilenSayisi", 1);
        s.SetFloat("KayitliElmasReklamiIcinIzlemeSuresi", 42.5f);
    }

    /// <summary>Server slot 1 rented, of this power, mining coin <paramref name="coin"/> (0 idle) at this progress.</summary>
    static void MadencilikSunucusu(KeyValueStore s, int guc, int coin, float durum)
    {
        s.SetInt("KayitliKriptoParaMadenciligiIcinKiralananSunucuSayisi", 1);
        s.SetInt("KayitliMiningSunucuDolumu1", 1);
        s.SetString("KayitliEkranKartiAdi1", "KLTX 50");
        s.SetString("KayitliCPUAdi1", "HG X500 3.4 Ghz");
        s.SetInt("KayitliSunucuGucu1", guc);
        s.SetInt("KayitliSunucuAylikKirasi1", guc * 3500);
        s.SetInt("KayitliMiningSunucusuElektrikTuketimBedeli1", guc * 500);
        s.SetInt("KayitliMiningUretimDevami1", coin == 0 ? 0 : 1);
        s.SetInt("KayitliHangiKriptoParaKaziliyor1", coin);
        s.SetFloat("KayitliMiningDurum1", durum);
    }

    /// <summary>From the office's settings back to the menu, then New game with the form filled, until the new office has started.</summary>
    static void YeniOyun(HeadlessRun run)
    {
        run.Tap("oyunAyarlariPanelAc");
        run.Tap("AnaMenuyeDon");
        run.Step();
        Assert.Equal(Oyun.GirisEkrani, run.Scene.Name);
        run.Step();
        run.YeniOyunFormunuDoldur(product: "Yaprak");
        run.Tap("YeniOyunaBaslaOnayButtonu");
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.Ofis, 60 * 30), "the new game never reached the office");
        run.GirisiBekle();
        run.TutorialiKapat();
        run.ReklamiKapat();
    }

    [Fact]
    public void A_new_game_over_a_played_company_meets_new_rivals_and_an_empty_computer_but_keeps_the_settings()
    {
        using var run = OfisBilgisayar.Ofis(hazirla: OynanmisOyun);
        run.Bilgisayara();

        // The old game as the computer knows it, so what follows is a real reset and not a blank start.
        var sektor = run.Sektor();
        Assert.Equal("R1 Tech", pcSector.RakipAdi(1));
        Assert.Equal(30, sektor.oyuncununHissesiSirket[5]);
        Assert.Contains(EskiMail, run.MailBasliklari());
        Assert.Contains(EskiHaber, run.HaberBasliklari());
        Assert.Contains(EskiBildirim, run.BildirimBasliklari());
        Assert.Equal(1, run.Sirketim().devamEdenDavaVarmi);
        Assert.Equal(1, pcAdvertising.devamEdenReklamVermeAnlasmasiVarmi);
        Assert.Equal(1, run.App().miningPanelDolumu[1]);
        run.Ofise();

        YeniOyun(run);
        Assert.Equal(35000, genel.para);
        run.Bilgisayara();

        // New rivals from the pools, stored at once with the flag set; no share of the old ones is held.
        sektor = run.Sektor();
        var adlar = Enumerable.Range(1, pcSector.RakipSayisi).Select(pcSector.RakipAdi).ToArray();
        Assert.DoesNotContain(adlar, a => a.StartsWith('R') && a.EndsWith(" Tech") && char.IsDigit(a[1]));
        Assert.Equal(pcSector.RakipSayisi, adlar.Select(a => a.Split(' ')[0]).Distinct().Count());
        Assert.Equal(1, run.Store.GetInt("PCYeniOyunaBaslandimi"));
        Assert.Equal(pcSector.sirketBirincilAd[1], run.Store.GetString("KayitliSirketBirincilAd1"));
        Assert.All(Enumerable.Range(1, pcSector.RakipSayisi), k => Assert.Equal(0, sektor.oyuncununHissesiSirket[k]));
        Assert.All(Enumerable.Range(1, pcSector.RakipSayisi), k => Assert.Equal(0, run.Store.GetInt("KayitliOyuncununHissesiSirket" + k, -1)));
        Assert.Equal("Yeni AŞ", pcSector.oyuncusirketAdi);
        Assert.Equal("Deniz Kaya", pcSector.oyuncuceoIsim);

        // The old entries are gone from every queue, whatever the first visit brings of its own.
        Assert.DoesNotContain(EskiMail, run.MailBasliklari());
        Assert.DoesNotContain(EskiHaber, run.HaberBasliklari());
        Assert.DoesNotContain(EskiBildirim, run.BildirimBasliklari());
        var sirketim = run.Sirketim();
        Assert.Equal(0, sirketim.devamEdenDavaVarmi);
        Assert.Equal(0, sirketim.davaPaneliAcikmi.Sum());
        Assert.Equal(0, sirketim.sosyalSorumlulukProjesiVarmi);
        Assert.Equal(0, sirketim.sosyalSorumlulukPanelBosmu.Sum());

        // No deal, order, coin, server or claimed reward is left.
        Assert.Equal((0, 0), (pcAdvertising.devamEdenReklamVermeAnlasmasiVarmi, pcAdvertising.devamEdenReklamAlmaAnlasmasiVarmi));
        Assert.Equal(0, run.Component<pcDWHackers>().devamEdenHackOlayiVarmi);
        var yatirim = run.App();
        Assert.Equal(0, yatirim.kriptoParaOlusturuldumu);
        Assert.Equal(0, yatirim.gunlukUretimYapiliyor);
        Assert.Equal(0, yatirim.kriptoParaMadenciligiIcinKiralananSunucuSayisi);
        Assert.Equal(new[] { 0, 0, 0 }, new[] { yatirim.miningPanelDolumu[1], yatirim.uretimDevami[1], pcInvestment.sunucuAylikKirasi[1] });
        Assert.Equal((0, 0), (run.Store.GetInt("KayitliSunucuAylikKirasi1"), run.Store.GetInt("KayitliMiningSunucusuElektrikTuketimBedeli1")));
        Assert.Equal(new[] { 0, 0, 0 }, yatirim.sahipOlunanMiktar.Skip(1));
        Assert.Equal(1, run.Store.GetInt("KayitliPCYatirimYeniOyunaBaslandi"));
        var basarilar = run.Component<pcPlayerSuccess>();
        Assert.Equal(0, basarilar.kazanilanToplamBasariSayisi);
        Assert.Equal(0, basarilar.basariOduluAlindi[3]);

        // The new game's money, and what a new game keeps.
        Assert.Equal(35000, pcUI.pcOyunIciPara);
        Assert.Equal("35000", run.Text("oyunIciParaText"));
        Assert.Equal(70, run.Store.GetInt("KayitliSesDuzeyi"));
        Assert.Equal(1, run.Store.GetInt("DilSecimi"));
        Assert.Equal(1, run.Store.GetInt("KayitliDolarReklamiIzlenilenSayisi"));
        Assert.Equal(42.5f, run.Store.GetFloat("KayitliElmasReklamiIcinIzlemeSuresi"));
    }
    /// <summary>Power-10 days summed as both scenes sum them.</summary>
    static float Gunler(int n)
    {
        int devam = 1;
        float durum = 0;
        for (int d = 0; d < n; d++) pcInvestment.MadencilikGunuIlerlet(ref devam, ref durum, 10);
        return durum;
    }

    [Fact]
    public void A_server_set_mining_at_the_computer_advances_once_per_office_day_and_the_own_coin_reminder_comes_every_day()
    {
        using var run = OfisBilgisayar.Ofis(hazirla: s =>
        {
            Yatirim.Fiyatlar(s, 10000, 20000, 30000);
            s.SetInt("OyunIciPara", 100000);
            s.SetInt("KayitliKriptoParaSahipOlunanMiktar1", 4);
            // An own coin whose production order waits for a computer day.
            s.SetInt("KayitliKriptoParaOlusturulduBilgisi", 1);
            s.SetString("KayitliKriptoParaAdi", "Kur");
            s.SetInt("KayitliGunlukUretimYapiliyor", 1);
            s.SetInt("KayitliUretilecekParaAdedi", 5);
        });
        run.Bilgisayara();
        run.UygulamaAc("YatirimPaneliniAc");
        run.UcuncuSekme();
        run.Tap(nameof(pcInvestment.miningSunucuKiralamaMarketiniAc));
        run.Zar().Cek(1, 0, 19).Cek(1, 0, 20).Cek(10, 1, 10).Cek(2, 0, 19).Cek(2, 0, 20).Cek(3, 1, 10).Cek(3, 0, 19).Cek(3, 0, 20).Cek(4, 1, 10);
        run.Tap(nameof(pcInvestment.miningSunucuAramaAnimasyonBaslat));
        Assert.True(run.StepUntil(() => run.IsShown("marketUrunleri"), 60));
        run.Tap(nameof(pcInvestment.sunucuyuKiralaButtonFonk) + 1);
        run.Tap(nameof(pcInvestment.sunucuKiralamaOnayFonk) + 1);
        run.UcuncuSekme();
        run.Tap(nameof(pcInvestment.miningServerPaneliniAc));
        run.Tap(nameof(pcInvestment.miningUretimPaneliniAc) + 1);
        run.SetToggle("uretimRJSCoinCheck", true);
        run.Tap("uretimiBaslatButton");
        Assert.Equal((1, 10, 1), (run.App().uretimDevami[1], run.App().sunucuGucu[1], run.App().hangiKriptoParaKaziliyor[1]));
        int para = pcUI.pcOyunIciPara;
        run.Ofise();

        var saat = run.Component<TarihSaat>();
        Assert.Equal((1, 0f), (saat.uretimDevami[1], saat.miningDurum[1]));
        for (int gun = 1; gun <= 3; gun++)
        {
            Audio.Log.Clear();
            run.OfisGeceYarisi(gun: 3 + gun, gunIndex: gun);
            Assert.Equal(Gunler(gun), saat.miningDurum[1]);
            // The order waits at the computer: the office reminds once a day and settles nothing.
            Assert.True(run.IsShown("pcYatirimUyariObj"), "no reminder on office day " + gun);
            Assert.Equal(1, Audio.Log.Count(c => c == saat.ustUyariSesi.name));
            Assert.Equal(1, run.Store.GetInt("KayitliGunlukUretimYapiliyor"));
            run.Tap(nameof(TarihSaat.yatirimKriptoParaUretimiUyariPanelKapa));
            Assert.False(run.IsShown("pcYatirimUyariObj"));
        }
        Assert.False(run.IsShown("miningTamamlandiUyariPanel"));
        Assert.Equal(para, genel.para);

        // The computer shows the three office days, not a fourth; its own order is settled there at last.
        run.Bilgisayara();
        var app = run.App();
        Assert.Equal((1, Gunler(3)), (app.uretimDevami[1], app.miningDurum[1]));
        Assert.Equal(4, app.sahipOlunanMiktar[1]);
        Assert.Equal(0, app.gunlukUretimYapiliyor);

        // Its own midnights go on from there, and the slot completes on its 51st day of mining.
        for (int gun = 4; gun < 51; gun++) run.PcGeceYarisi(gun: 5);
        Assert.Equal((1, Gunler(50)), (app.uretimDevami[1], app.miningDurum[1]));
        run.Zar().Cek(7, 1, 10);
        app.gunSonundaMiningDegerleriniHesapla();
        Assert.Equal((0, 11), (app.uretimDevami[1], app.sahipOlunanMiktar[1]));
    }
}
