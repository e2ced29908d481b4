using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// Sixty game days that alternate office days and computer visits, played once straight and once with
/// the power menu's restarts, shut-downs, kills and quits in between: both must end in the same company.
/// </summary>
[Collection("Game")]
public class OfficeComputerRestartPlayThroughTests
{
    const int Tur = 30;

    [Fact]
    public void Sixty_days_across_both_scenes_end_the_same_with_restarts_and_a_quit_as_without()
    {
        var duz = Oyna(kesintili: false, alisverisli: false);
        var kesintili = Oyna(kesintili: true, alisverisli: false);
        Assert.Equal(duz, kesintili);
    }

    /// <summary>
    /// The same days with trades, an own-coin order, a data sale, a campaign and a loan: each purchase at the
    /// computer followed at once by a restart or a kill, restarts right after a visit's start delivered its
    /// messages, and the window closed at the computer.
    /// </summary>
    [Fact]
    public void Sixty_days_of_trades_and_deals_end_the_same_when_each_purchase_is_restarted_or_killed_at_once()
    {
        var duz = Oyna(kesintili: false, alisverisli: true);
        var kesintili = Oyna(kesintili: true, alisverisli: true, teslimdenSonra: n => Assert.True(n >= 3, $"only {n} visits delivered a message before a restart"));
        Assert.Equal(duz, kesintili);
    }

    /// <summary>Every draw the same, so both plays draw alike however often a scene starts.</summary>
    static void AyniZar() => Rng.Source = new SiraliCekilis();

    enum Kesinti { Yok, YenidenBaslat, Oldur }

    /// <summary>What a visit buys, and how the interrupted play breaks off right after it.</summary>
    static (Action<HeadlessRun> alis, Kesinti kesinti) Alisveris(int tur) => tur switch
    {
        1 => (VeriSat, Kesinti.Oldur),
        4 or 24 => (r => { HisseAl(r); KriptoAl(r); }, Kesinti.YenidenBaslat),
        6 => (KampanyaBaslat, Kesinti.YenidenBaslat),
        7 or 26 => (KriptoUret, Kesinti.Oldur),
        11 => (KriptoAl, Kesinti.Oldur),
        14 => (r => { HisseAl(r); KriptoAl(r); }, Kesinti.Oldur),
        17 => (KriptoUret, Kesinti.YenidenBaslat),
        _ => (null, Kesinti.Yok),
    };

    const int KrediTuru = 3, PencereKapanisTuru = 20;

    static List<string> Oyna(bool kesintili, bool alisverisli, Action<int> teslimdenSonra = null)
    {
        var run = OfisBilgisayar.Ofis(hazirla: s =>
        {
            SektorTesti.Rakipler(s);
            OfisBilgisayar.Giderler(s);
            s.SetInt("OyunIciPara", 200000);
            s.SetInt("elmas", 40);
            s.SetFloat("UrunPuani", 4.5f);
            if (alisverisli) ComputerOwnCoinTests.Coin(1000)(s);
        });
        // Every later start reads the first run's folder; the last run does not own it.
        string klasor = run.SaveFolder;
        int teslimler = 0;
        try
        {
            AyniZar();
            var gorulen = new List<string>();
            for (int tur = 0; tur < Tur; tur++)
            {
                // An office day.
                OfisGunu(run);
                if (alisverisli && tur == KrediTuru) KrediAl(run);
                if (kesintili && tur == Tur / 2)
                {
                    // The window closed in the office, the game started again.
                    run.Engine.Quit();
                    run = YenidenAc(run);
                }

                // A computer day, then the shut-down back to the office.
                run.Bilgisayara();
                bool teslimEtti = !Mesajlar(run).SequenceEqual(gorulen);
                if (kesintili && (tur % 3 == 1 || alisverisli && teslimEtti))
                {
                    if (teslimEtti) teslimler++;
                    YenidenBaslat(run);
                }
                if (!alisverisli && tur % 10 == 4) HisseAl(run);
                if (alisverisli && Alisveris(tur) is ({ } alis, var kesinti))
                {
                    alis(run);
                    if (kesintili && kesinti == Kesinti.YenidenBaslat) YenidenBaslat(run);
                    if (kesintili && kesinti == Kesinti.Oldur)
                    {
                        run = Oldur(run);
                        run.Bilgisayara();
                    }
                }
                run.PcGeceYarisi();
                if (kesintili && tur % 3 == 2) YenidenBaslat(run);
                gorulen = Mesajlar(run);
                if (kesintili && alisverisli && tur == PencereKapanisTuru)
                {
                    // The window closed at the computer: the next start opens the office.
                    run.Engine.Quit();
                    run = YenidenAc(run);
                }
                else run.Ofise();
            }
            run.Bilgisayara();
            if (kesintili) teslimdenSonra?.Invoke(teslimler);
            return Durum(run);
        }
        finally
        {
            run.Dispose();
            try { Directory.Delete(klasor, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }

    /// <summary>The game started again over what the last run left on the disk, in the office.</summary>
    static HeadlessRun YenidenAc(HeadlessRun onceki)
    {
        var run = GameRun.Start(saveFolder: onceki.SaveFolder);
        run.Load(Oyun.Ofis);
        run.GirisiBekle();
        AyniZar();
        return run;
    }

    /// <summary>A kill: the process ends with no quit save, and the next start reads only what reached the disk.</summary>
    static HeadlessRun Oldur(HeadlessRun run)
    {
        Prefs.AwaitWrites();
        return YenidenAc(run);
    }

    static void OfisGunu(HeadlessRun run)
    {
        run.EkonomiBildirimleriniKapat();
        Assert.False(OyunAyarlari.oyunDurduruldumu);
        TarihSaat.saat = 23;
        TarihSaat.dakika = 59.9f;
        run.Step(2);
        run.EkonomiBildirimleriniKapat();
    }

    /// <summary>A stake of 1 % in rival 1 from the investment app, which saves as it closes.</summary>
    static void HisseAl(HeadlessRun run)
    {
        ShareTradingTests.PaneliAc(run, 1);
        run.SetSlider("hisseSenediSatinAlYuzdeSecmeSlider", 1);
        run.Tap("hisseSenediSatinAlButton");
        run.Tap("hisseSenediSatinAlOnayPanelButton");
        run.Tap("YatirimPaneliniKapa");
    }

    /// <summary>Two of the first market coin, the window left open.</summary>
    static void KriptoAl(HeadlessRun run)
    {
        if (!run.IsShown("YatirimPanel")) run.UygulamaAc("YatirimPaneliniAc");
        run.Tap(nameof(pcInvestment.KriptoParaPanelButtonFonk));
        run.Tap(nameof(pcInvestment.KriptoParaIslemPaneliniAc) + 1);
        run.Type("SatinAlinmakIstenenMiktarInput", "2");
        run.Tap("kriptoParaSatinAlButton");
        run.Tap("kriptoParaSatinAlOnayPanelButton");
    }

    /// <summary>A day's order of ten own coins with a boost, paid in money and diamonds.</summary>
    static void KriptoUret(HeadlessRun run)
    {
        if (!run.IsShown("YatirimPanel")) run.UygulamaAc("YatirimPaneliniAc");
        run.UcuncuSekme();
        run.Tap("uretimButton");
        run.Type("paraAdediInput", "10");
        run.SetToggle("buff2Check", true);
        run.Tap("gunlukUretimBaslatButton");
        Assert.Equal(1, run.App().gunlukUretimYapiliyor);
    }

    static void VeriSat(HeadlessRun run)
    {
        run.VeriSatisiImzala();
        Assert.Equal(1, pcMyCompany.devamEdenVeriSatisiVarmi);
    }

    static void KampanyaBaslat(HeadlessRun run)
    {
        run.RadyoKampanyasi(3);
        Assert.Equal(1, pcAdvertising.devamEdenReklamVermeAnlasmasiVarmi);
    }

    /// <summary>The office bank's first offer, signed.</summary>
    static void KrediAl(HeadlessRun run)
    {
        run.Tap("bankaPanelAc");
        run.KrediAra();
        run.Imzala(1);
        Assert.Equal(1, Banka.devamEdenKrediVarmi);
        run.Tap("bankaPanelKapa");
    }

    /// <summary>The power menu's restart, until the desktop has booted again.</summary>
    static void YenidenBaslat(HeadlessRun run)
    {
        run.Tap("pcKapatButton");
        run.Tap("pcYenidenBaslat");
        run.AcilisiBekle();
        run.ReklamiKapat();
    }

    /// <summary>The inbox and the news list, each entry with its date.</summary>
    static List<string> Mesajlar(HeadlessRun run)
    {
        var d = new List<string>();
        var m = run.Component<pcMailSystem>();
        for (int k = 0; k < m.panelBosmu.Length; k++)
            if (m.panelBosmu[k] == 1) d.Add($"mail {m.mailinBasligiPanel[k]} {m.mailGunuPanel[k]}.{m.mailAyPanel[k]}.{m.mailYiliPanel[k]}");
        var h = run.Component<pcNews>();
        for (int k = 0; k < h.panelBosmu.Length; k++)
            if (h.panelBosmu[k] == 1) d.Add($"news {h.haberBasligiPanel[k]} {h.haberGunuPanel[k]}.{h.haberAyiPanel[k]}.{h.haberYiliPanel[k]}");
        return d;
    }

    /// <summary>What the computer shows of the company: date, money, holdings, deals, messages and the week and month counters.</summary>
    static List<string> Durum(HeadlessRun run)
    {
        var d = new List<string>
        {
            $"date {pcUI.pcGun}.{pcUI.pcAy}.{pcUI.pcYil} {pcUI.pcIntGunAdlari}",
            $"money {pcUI.pcOyunIciPara} diamonds {pcUI.pcOyunIciElmas}",
            $"bank weeks {pcMailSystem.bankadanGelecekMailinHaftalikKontrolu}",
        };
        var p = run.Component<pcSector>();
        d.Add($"sector weeks {p.rakipSirketlerinGuvenlikDurumuHaftaKontrolu} {p.randomSiberSaldiriyaUgrayacakSirketIcinHaftaKontrol}");
        for (int k = 1; k <= pcSector.RakipSayisi; k++)
            d.Add($"rival {k} {p.sirketToplamDegeri[k]} ceo {p.ceonunSahipOlduguHisse[k]} player {p.oyuncununHissesiSirket[k]} security {p.sirketGuvenlikSorunuYasiyormu[k]}");
        var y = run.App();
        d.Add("coins " + string.Join(" ", Enumerable.Range(1, 3).Select(n => $"{y.sahipOlunanMiktar[n]}@{y.kriptoParaToplamDegeri[n]}")));
        d.Add($"own coin order {y.gunlukUretimYapiliyor} made {y.kriptoParaUretilenMiktar} price {y.kriptoParaAlisFiyati}");
        d.Add($"data sale {pcMyCompany.devamEdenVeriSatisiVarmi} {pcMyCompany.sozlesmeninBitmesineKalanGun}");
        d.Add($"campaign {pcAdvertising.devamEdenReklamVermeAnlasmasiVarmi} {pcAdvertising.kayitliReklamVerAnlasmasininGunu}");
        d.Add($"social weeks {run.Component<pcMyCompany>().sosyalSorumlulukHaftalikKontrol}");
        foreach (var anahtar in new[]
        {
            "kayitliAylikKontrollerGerceklestimi", "KayitliHaftalikSirketHaberiHaftaKontrolu", "KayitliFaturaAylikFaturaDonemiBasladimi",
            "pcAylikKontrolYapilacak", "pcHaftalikKontrolYapilacak", "KayitliPCDeGerceklesecekAylikKontroller",
            "KayitliPCDeGerceklesicekHaftalikKontroller", "kayitliEnflasyonYuzdesi",
            "kayitliDevamEdenKrediVarmi", "kayitliKrediKalanAy", "KayitliKrediOdemeGunu", "ToplamKullaniciSayisi",
            "KayitliDevamEdenVeriSatisiVarmi", "KayitliSozlesmedeSatilanVeriAdedi", "KayitliDevamEdenReklamVermeAnlasmasiVarmi",
        })
            d.Add(anahtar + " " + run.Store.GetInt(anahtar));
        d.AddRange(Mesajlar(run));
        return d;
    }
}
