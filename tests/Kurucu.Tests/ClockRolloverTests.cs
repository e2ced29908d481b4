/*
 * Checks what the clock does at midnight: which hooks it calls, in what order, and what date they
 * see. Most tests load an office at 23:50 through `GeceYarisindan`, step one half-second frame
 * into midnight, and compare the call record, static fields, labels and store keys. The order that
 * emerges is daily hooks, new day number and weekday, weekly hooks, new day name, new month,
 * monthly hooks, new year. Other tests plant a request from the computer in the store and check
 * that the office serves it once, even while paused.
 */
using static Kurucu.Tests.ClockFixture;

namespace Kurucu.Tests;

[Collection("Game")]
public class ClockRolloverTests
{
    /// <summary>
    /// Order matters here: the tests compare the whole call record with this list, so an added,
    /// missing or moved hook fails them. A new daily hook has to be entered at the place where the
    /// clock calls it.
    /// </summary>
    static readonly string[] GunlukKancalar =
    {
        Cagri<TarihSaat>(nameof(TarihSaat.yatirimKriptoParaUretimiKontrol)),
        Cagri<TarihSaat>(nameof(TarihSaat.miningUretimineOfisSahnesindeDevamEt)),
        Cagri<GelirGider>(nameof(GelirGider.faturaDoneminiKontrolEt)),
        Cagri<GelirGider>(nameof(GelirGider.oyunuBitirKontrol)),
        Cagri<GelirGider>(nameof(GelirGider.gunlukVerilenReklamlariTakipEt)),
        Cagri<GelirGider>(nameof(GelirGider.gunlukReklamAlmaAnlasmasiniTakipEt)),
        Cagri<Hackers>(nameof(Hackers.devamEdenOyuncuHackSaldirisiniGunuBirlikKontrolEt)),
    };

    /// <summary>
    /// Several pages have a hook of the same name; the type name that `Cagri` puts in front keeps
    /// them apart. These calls follow the daily ones when the weekday index goes from 6 to 0.
    /// </summary>
    static readonly string[] HaftalikKancalar =
    {
        Cagri<YazilimSayfasiText>(nameof(YazilimSayfasiText.HaftaSonundaKizginCalisanVarsaIstenIstifaEttir)),
        Cagri<OptimizasyonSayfasiTextleri>(nameof(OptimizasyonSayfasiTextleri.HaftaSonundaKizginCalisanVarsaIstenIstifaEttir)),
        Cagri<PazarlamaSayfasiText>(nameof(PazarlamaSayfasiText.HaftaSonundaKizginCalisanVarsaIstenIstifaEttir)),
        Cagri<SunucuSayfasiTextleri>(nameof(SunucuSayfasiTextleri.HaftaSonundaKizginCalisanVarsaIstenIstifaEttir)),
        Cagri<IdariSayfasiTextleri>(nameof(IdariSayfasiTextleri.HaftaSonundaKizginCalisanVarsaIstenIstifaEttir)),
        Cagri<IdariSayfasiTextleri>(nameof(IdariSayfasiTextleri.EgiticiKonferanslarlaCalisanlarinSeviyesiniYukselt)),
        Cagri<IdariSayfasiTextleri>(nameof(IdariSayfasiTextleri.SirketVerimliligiyleCalisanlarinMutlulugunuArttir)),
        Cagri<argeSayfasi>(nameof(argeSayfasi.ArgeIsSonucundaKullaniciArtisi)),
        Cagri<IdariSayfasiTextleri>(nameof(IdariSayfasiTextleri.haftalikEnflasyonKontroluSureci)),
        Cagri<PazarlamaSayfasiText>(nameof(PazarlamaSayfasiText.AbonelereUcretOdettir)),
        Cagri<ServerYonetimi>(nameof(ServerYonetimi.SunuculariRandomDusur)),
        Cagri<Hackers>(nameof(Hackers.hackerSaldirisiHaftasi)),
        Cagri<GelirGider>(nameof(GelirGider.haftaninSonundaBagistanGelenKullaniciArtisiniBitir)),
        Cagri<GelirGider>(nameof(GelirGider.ucHaftadaBirRandomSosyalSorumlulukOlustur)),
    };

    /// <summary>
    /// These follow the daily hooks, and the weekly ones too if a week ends on the same night. Game
    /// months end after day 30, in January as in April.
    /// </summary>
    static readonly string[] AylikKancalar =
    {
        Cagri<IdariSayfasiTextleri>(nameof(IdariSayfasiTextleri.SirketHizmetiDusukOlduguIcinMutlulukAzalt)),
        Cagri<IdariSayfasiTextleri>(nameof(IdariSayfasiTextleri.ucAylikEnflasyonKontrolu)),
        Cagri<GelirGider>(nameof(GelirGider.faturaOlustur)),
        Cagri<GelirGider>(nameof(GelirGider.aySonundaEnflasyonYuzdesiniDegistir)),
    };

    /// <summary>
    /// Snapshot for `Gozle`, in the form "hour day/month weekday-index day-name". "0 8/1 0 SUN" is
    /// midnight with the date and index already on Monday the 8th while the name is still Sunday's.
    /// </summary>
    static string Saat() => $"{TarihSaat.saat} {TarihSaat.gun}/{TarihSaat.ay} {TarihSaat.intgunAdlari} {TarihSaat.KayitliGun}";

    /// <summary>An office at 23:55 after its first frame, with the record cleared: the next frame is midnight.</summary>
    static Kurucu.Platform.HeadlessRun GeceYarisindan(int gun, int gunIndex, int ay = 1, int yil = 2020, Action<Kurucu.Platform.KeyValueStore> hazirla = null)
    {
        // Starting at 23:50 leaves one frame for what an office does just after loading, such as
        // its first shift pass. Those calls are then cleared, so the record of the midnight frame
        // holds the rollover alone.
        var run = Ofis(saat: 23, dakika: 50, gun: gun, ay: ay, yil: yil, gunIndex: gunIndex, hazirla: hazirla);
        run.Step(1, 0.5f);
        Temizle();
        return run;
    }

    [Fact]
    public void A_day_end_calls_the_daily_hooks_in_order_and_shows_the_next_day_in_the_same_frame()
    {
        using var run = GeceYarisindan(gun: 3, gunIndex: 2);
        // `Gozle` swaps in a new record, so it must come after the setup and before the midnight
        // frame. `Kayit` reads the current record and therefore sees the same calls as `g`.
        var g = Gozle(Saat);
        run.Step(1, 0.5f);

        Assert.Equal(GunlukKancalar, Kayit);
        // The daily hooks see midnight of the day that ends.
        Assert.All(GunlukKancalar, k => Assert.Equal("0 3/1 2 WED", g.Gordugu[k]));
        Assert.Equal((0, 4, 3), (TarihSaat.saat, TarihSaat.gun, TarihSaat.intgunAdlari));
        Assert.Equal(("00", "04", "THU"), (run.Text("saatText"), run.Text("gunText"), run.Text("gunAdiText")));
        Assert.Equal("THU", TarihSaat.KayitliGun);
        // The day end leaves a request for the computer in the store within the same frame; the
        // weekly one stays 0 because index 2 to 3 ends no week.
        Assert.Equal(1, run.Store.GetInt("KayitliPCdeGerceklesicekGunlukOlaylar"));
        Assert.Equal(0, run.Store.GetInt("KayitliPCDeGerceklesicekHaftalikKontroller"));
    }

    [Fact]
    public void A_week_end_runs_the_weekly_controls_before_the_day_name_turns_to_Monday()
    {
        // The night-shift flag starts at 1, so the 0 expected below can't be just an untouched
        // default.
        using var run = GeceYarisindan(gun: 7, gunIndex: 6, hazirla: s => s.SetInt("GeceMesaiVarmi", 1));
        var g = Gozle(Saat);
        run.Step(1, 0.5f);

        Assert.Equal(GunlukKancalar.Concat(HaftalikKancalar), Kayit);
        Assert.Equal((0, 8), (TarihSaat.intgunAdlari, TarihSaat.gun));
        Assert.Equal("MON", run.Text("gunAdiText"));
        Assert.Equal(0, TarihSaat.GecemesaiVarmi);
        Assert.Equal(1, run.Store.GetInt("KayitliPCDeGerceklesicekHaftalikKontroller"));
        // The new day number and weekday, but still the old day name.
        Assert.All(HaftalikKancalar, k => Assert.Equal("0 8/1 0 SUN", g.Gordugu[k]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_month_end_runs_the_monthly_controls_and_leaves_the_month_for_the_computer(int koruma)
    {
        // The office's own month end clears the guard that the last month's controls left set.
        using var run = GeceYarisindan(gun: 30, gunIndex: 1, ay: 4, hazirla: s => s.SetInt("kayitliAylikKontrollerGerceklestimi", koruma));
        run.Step(1, 0.5f);

        // Exact equality also shows that no weekly hook runs: the weekday only goes from 1 to 2.
        Assert.Equal(GunlukKancalar.Concat(AylikKancalar), Kayit);
        Assert.Equal((1, 5, 2020), (TarihSaat.gun, TarihSaat.ay, TarihSaat.yil));
        Assert.Equal(("01", "05"), (run.Text("gunText"), run.Text("ayText")));
        // Four keys have to be 1 after the month end, whether the guard started at 0 or at 1.
        foreach (var key in new[] { "KayitliAylikPCDeKontrolleriGerceklestir", "KayitliOyuncununVerimliligiAylikHaberYapilsinmi",
                     "KayitliPCDeGerceklesecekAylikKontroller", "kayitliAylikKontrollerGerceklestimi" })
            Assert.Equal(1, run.Store.GetInt(key));
    }

    [Fact]
    public void When_week_and_month_end_together_the_weekly_controls_come_first()
    {
        // 30 June 2020 is a Sunday of the game's 7-day week only if its index says so.
        using var run = GeceYarisindan(gun: 30, gunIndex: 6, ay: 6);
        run.Step(1, 0.5f);
        Assert.Equal(GunlukKancalar.Concat(HaftalikKancalar).Concat(AylikKancalar), Kayit);
    }

    [Fact]
    public void The_year_rolls_after_the_monthly_controls_of_December()
    {
        // 30 December at index 3 becomes 1 January at index 4, so the week does not end and only
        // daily and monthly hooks are due.
        using var run = GeceYarisindan(gun: 30, gunIndex: 3, ay: 12, yil: 2021);
        var g = Gozle(Saat);
        run.Step(1, 0.5f);

        Assert.Equal((1, 1, 2022), (TarihSaat.gun, TarihSaat.ay, TarihSaat.yil));
        Assert.Equal("2022", run.Text("yilText"));
        Assert.Equal("01", run.Text("ayText"));
        Assert.Contains(Cagri<GelirGider>(nameof(GelirGider.faturaOlustur)), Kayit);
        // The monthly controls run with month 13: the year rolls after them.
        Assert.All(AylikKancalar, k => Assert.Equal("0 1/13 4 FRI", g.Gordugu[k]));
    }

    [Fact]
    public void The_company_of_the_week_news_is_asked_for_every_second_week()
    {
        // The counter goes from 0 to 1 at the first week end without asking for news; the second
        // week end asks for it and puts the counter back to 0.
        using var run = GeceYarisindan(gun: 7, gunIndex: 6);
        var saat = run.Component<TarihSaat>();
        run.Step(1, 0.5f);
        Assert.Equal(0, run.Store.GetInt("KayitliHaftalikSirketiHaberYap"));
        Assert.Equal(1, saat.haftalikSirketHaftaKontrolu);

        // Calling the weekly controls directly stands for the second week end and saves stepping
        // through seven more days.
        saat.haftalikKontroller();
        Assert.Equal(1, run.Store.GetInt("KayitliHaftalikSirketiHaberYap"));
        Assert.Equal(0, saat.haftalikSirketHaftaKontrolu);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)] // an office month end before does not stand for the month the computer rolled
    public void A_monthly_request_from_the_computer_runs_the_controls_once_whatever_the_guard_holds(int koruma)
    {
        using var run = Ofis(saat: 12, hazirla: s =>
        {
            s.SetInt("pcAylikKontrolYapilacak", 1);
            s.SetInt("kayitliAylikKontrollerGerceklestimi", koruma);
        });
        // The pause keeps the clock at noon, so no day, week or month can end and the controls can
        // come only from the stored request.
        OyunAyarlari.oyunDurduruldumu = true;
        run.Step(1, 0.5f);

        Assert.Contains(Cagri<IdariSayfasiTextleri>(nameof(IdariSayfasiTextleri.ucAylikEnflasyonKontrolu)), Kayit);
        Assert.Equal(0, run.Store.GetInt("pcAylikKontrolYapilacak"));
        Assert.Equal(1, run.Store.GetInt("kayitliAylikKontrollerGerceklestimi"));
        // Five more frames must not repeat the controls: the request was cleared when it was
        // served, and the count stays at 1.
        run.Step(5, 0.5f);
        Assert.Equal(1, Sayi(Cagri<IdariSayfasiTextleri>(nameof(IdariSayfasiTextleri.ucAylikEnflasyonKontrolu))));
        // The computer billed its month and ran its monthly block: neither comes back from here.
        Assert.Equal(0, Sayi(Cagri<GelirGider>(nameof(GelirGider.faturaOlustur))));
        Assert.Equal(0, run.Store.GetInt("KayitliPCDeGerceklesecekAylikKontroller"));
    }

    [Theory]
    [InlineData("pcHaftalikKontrolYapilacak", "KayitliHaftalikSirketHaberiHaftaKontrolu")]
    [InlineData("pcAylikKontrolYapilacak", "KayitliUcAylikEnflasyonKontrolu")]
    public void A_request_from_the_computer_and_what_it_did_reach_the_store_together(string istek, string sayac)
    {
        // Each row pairs a request key with a counter that its controls raise from 0 to 1. Both
        // are read from the store after one frame, with no save call by the test. If only one of
        // them were written, a reload could repeat the controls or lose the count.
        using var run = Ofis(saat: 12, hazirla: s => s.SetInt(istek, 1));
        OyunAyarlari.oyunDurduruldumu = true;
        run.Step(1, 0.5f);
        Assert.Equal(0, run.Store.GetInt(istek));
        Assert.Equal(1, run.Store.GetInt(sayac));
    }

    /// <summary>
    /// Row by row: with a seat filled, the count goes 0 to 1 and the AI stays; at 1 the next month
    /// end uses it up, so count and AI both go to 0. Without the AI the count stays at 1. With no
    /// seat filled nothing changes, and the research hook is not called either.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 1, 1, true)]
    [InlineData(1, 1, 1, 0, 0, true)]
    [InlineData(1, 1, 0, 1, 0, true)]
    [InlineData(0, 1, 1, 1, 1, false)]
    public void The_security_AI_protects_for_two_counted_month_ends_while_a_research_seat_is_filled(
        int koltuk, int onceki, int yapayZeka, int sonrakiSayac, int sonrakiYapayZeka, bool argeKancasi)
    {
        using var run = GeceYarisindan(gun: 30, gunIndex: 1);
        // These static fields are set once the office is loaded and its first frame has run, just
        // before the month end that reads them.
        argeSayfasi.VeriSunucuArgeCalisaniVarmi = koltuk;
        argeSayfasi.argeGuvenlikYapayZekasiGelistirildimi = yapayZeka;
        argeSayfasi.YapayZekaninKoruduguAySayisi = onceki;
        run.Step(1, 0.5f);

        Assert.Equal((sonrakiSayac, sonrakiYapayZeka), (argeSayfasi.YapayZekaninKoruduguAySayisi, argeSayfasi.argeGuvenlikYapayZekasiGelistirildimi));
        Assert.Equal(argeKancasi, Kayit.Contains(Cagri<argeSayfasi>(nameof(argeSayfasi.AySonundaArgeCalisanlarinaIsAtanmamamissaMutlulukDusur))));
    }

    /// <summary>
    /// With a loan, day 10 becomes 11. Day 29 reaches 30, which sets the count back to 0, marks the
    /// instalment as due and asks for the mail. Without a loan the count stands still, even at 29.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 11, 0, 0)]
    [InlineData(1, 29, 0, 1, 1)]
    [InlineData(0, 29, 29, 0, 0)]
    public void The_loan_day_counter_raises_the_instalment_every_30_days(int kredi, int gunSayaci, int sonraki, int odemeGeldi, int mail)
    {
        using var run = GeceYarisindan(gun: 5, gunIndex: 4, hazirla: s =>
        {
            s.SetInt("kayitliDevamEdenKrediVarmi", kredi);
            s.SetInt("KayitliKrediOdemeGunu", gunSayaci);
        });
        run.Step(1, 0.5f);

        Assert.Equal((sonraki, odemeGeldi), (Banka.krediAylikOdemeGunu, Banka.krediOdemesiGeldimi));
        Assert.Equal(odemeGeldi, run.Store.GetInt("KayitliKrediOdemesiGeldimi"));
        Assert.Equal(mail, run.Store.GetInt("KayitliKrediAylikOdemesiniMailAt"));
        // The count is stored as it now stands, back at 0: a 30 kept on disk would make the next day due again.
        if (odemeGeldi == 1) Assert.Equal(0, run.Store.GetInt("KayitliKrediOdemeGunu"));
    }

    /// <summary>
    /// With a sale running, 1 day left becomes 0 and the contract ends in that same frame, while 3
    /// becomes 2 and it goes on. Without a sale the days are left alone and nothing is ended.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, true)]
    [InlineData(1, 3, 2, false)]
    [InlineData(0, 1, 1, false)]
    public void A_running_data_sale_contract_counts_its_days_and_ends_itself_at_zero(int satis, int kalan, int sonraki, bool biter)
    {
        using var run = GeceYarisindan(gun: 5, gunIndex: 4);
        GelirGider.devamEdenVeriSatisiVarmi = satis;
        GelirGider.sozlesmeninBitmesineKalanGun = kalan;
        run.Step(1, 0.5f);

        Assert.Equal(sonraki, GelirGider.sozlesmeninBitmesineKalanGun);
        Assert.Equal(biter, Kayit.Contains(Cagri<GelirGider>(nameof(GelirGider.veriSatisSozlesmesiniOtomatikBitir))));
    }
}
