using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// Sixty game days that alternate office days and computer visits, played once straight and once with
/// the power menu's restarts, shut-downs and a quit in between: both must end in the same company.
/// </summary>
[Collection("Game")]
public class OfficeComputerRestartPlayThroughTests
{
    const int Tur = 30;

    [Fact]
    public void Sixty_days_across_both_scenes_end_the_same_with_restarts_and_a_quit_as_without()
    {
        var duz = Oyna(kesintili: false);
        var kesintili = Oyna(kesintili: true);
        Assert.Equal(duz, kesintili);
    }

    /// <summary>Every draw the same, so both plays draw alike however often a scene starts.</summary>
    static void AyniZar() => Rng.Source = new SiraliCekilis();

    static List<string> Oyna(bool kesintili)
    {
        var run = OfisBilgisayar.Ofis(hazirla: s =>
        {
            SektorTesti.Rakipler(s);
            OfisBilgisayar.Giderler(s);
            s.SetInt("OyunIciPara", 200000);
        });
        try
        {
            AyniZar();
            for (int tur = 0; tur < Tur; tur++)
            {
                // An office day.
                OfisGunu(run);
                if (kesintili && tur == Tur / 2)
                {
                    // The window closed in the office, the game started again.
                    run.Engine.Quit();
                    string klasor = run.SaveFolder;
                    run = GameRun.Start(saveFolder: klasor);
                    run.Load(Oyun.Ofis);
                    run.GirisiBekle();
                    AyniZar();
                }

                // A computer day, then the shut-down back to the office.
                run.Bilgisayara();
                if (kesintili && tur % 3 == 1) YenidenBaslat(run);
                if (tur % 10 == 4) HisseAl(run);
                run.PcGeceYarisi();
                if (kesintili && tur % 3 == 2) YenidenBaslat(run);
                run.Ofise();
            }
            run.Bilgisayara();
            return Durum(run);
        }
        finally
        {
            run.Dispose();
        }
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

    /// <summary>The power menu's restart, until the desktop has booted again.</summary>
    static void YenidenBaslat(HeadlessRun run)
    {
        run.Tap("pcKapatButton");
        run.Tap("pcYenidenBaslat");
        run.AcilisiBekle();
        run.ReklamiKapat();
    }

    /// <summary>What the computer shows of the company: date, money, holdings, messages and the week and month counters.</summary>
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
        d.Add("coins " + string.Join(" ", Enumerable.Range(1, 3).Select(n => run.Store.GetInt("KayitliKriptoParaSahipOlunanMiktar" + n))));
        d.Add($"social weeks {run.Component<pcMyCompany>().sosyalSorumlulukHaftalikKontrol}");
        foreach (var anahtar in new[]
        {
            "kayitliAylikKontrollerGerceklestimi", "KayitliHaftalikSirketHaberiHaftaKontrolu", "KayitliFaturaAylikFaturaDonemiBasladimi",
            "pcAylikKontrolYapilacak", "pcHaftalikKontrolYapilacak", "KayitliPCDeGerceklesecekAylikKontroller",
            "KayitliPCDeGerceklesicekHaftalikKontroller", "kayitliEnflasyonYuzdesi",
        })
            d.Add(anahtar + " " + run.Store.GetInt(anahtar));
        var m = run.Component<pcMailSystem>();
        for (int k = 0; k < m.panelBosmu.Length; k++)
            if (m.panelBosmu[k] == 1) d.Add($"mail {m.mailinBasligiPanel[k]}");
        var h = run.Component<pcNews>();
        for (int k = 0; k < h.panelBosmu.Length; k++)
            if (h.panelBosmu[k] == 1) d.Add($"news {h.haberBasligiPanel[k]} {h.haberGunuPanel[k]}.{h.haberAyiPanel[k]}.{h.haberYiliPanel[k]}");
        return d;
    }
}
