/*
 * Checks how the computer's clock rolls minutes, hours, days, months, weeks and years over, and
 * which work each roll-over starts. Bilgisayar seeds the stored clock, starts the computer and
 * puts a fresh list in pcUI.cagriKaydi, where hooked methods leave their names; a test then steps
 * one frame across a boundary and compares that list with the expected blocks, order included.
 * Other tests seed the flags the office leaves for pending days, weeks and months and check that
 * each is worked off once. Midnights also write flags back for the office, so many checks read the
 * store too.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The computer clock: its roll-overs in their fixed order and the work it takes over from the office.</summary>
[Collection("Game")]
public class ComputerClockTests
{
    /// <summary>
    /// The class names come from nameof, so renaming a class carries through here; the method names
    /// after the dot are plain text and must be changed by hand with the hooks.
    /// </summary>
    const string Sirket = nameof(pcMyCompany), Sektor = nameof(pcSector), Yatirim = nameof(pcInvestment);

    /// <summary>
    /// The order matters as much as the content, since the whole list is compared in sequence. A
    /// new daily step has to be added at the place where the midnight runs it.
    /// </summary>
    static readonly string[] GunlukIs =
    {
        Sirket + ".faturaKesimdenItibarenOdemeyiKontrolEt",
        Sektor + ".SektorVerileriniGetter", Sektor + ".MesaiSonundaSirketVerileriniYenidenHesapla",
        Yatirim + ".GunSonundaKriptoParaVerileriniYenidenHesapla", Yatirim + ".gunSonuUretimSonuclari", Yatirim + ".gunSonundaMiningDegerleriniHesapla",
        nameof(pcAdvertising) + ".gunlukVerilenReklamlariTakipEt", nameof(pcAdvertising) + ".gunlukReklamAlmaAnlasmasiniTakipEt",
        nameof(pcDWHackers) + ".devamEdenHackSaldirisiniGunlukKontrolEt",
    };
    /// <summary>
    /// A month begun by the computer's own midnight runs both entries. One begun in the office runs
    /// the coin check alone at the computer's start.
    /// </summary>
    static readonly string[] AylikBlok = { Yatirim + ".kriptoParaDegerYukselmesiKosulu", Sirket + ".faturaOlustur" };
    /// <summary>
    /// A week taken over from the office runs this block without its social project entry, which
    /// the test for that case filters out by the end of the name.
    /// </summary>
    static readonly string[] HaftalikBlok =
    {
        Yatirim + ".kriptoParaDevamEdenBuffBitir", Sektor + ".haftalikCEONunSahipOlduguHisseYuzdesiniDegistir",
        Sirket + ".haftaninSonundaBagistanGelenKullaniciArtisiniBitir", Sirket + ".ucHaftadaBirRandomSosyalSorumlulukOlustur",
        Sektor + ".ucHaftadaBirRandomBirSirketinGuvenlikDurumunuDusur", Sektor + ".ucHaftadaBirRandomBirSirketeSiberSaldiriGerceklestir",
    };

    /// <summary>The computer at a given time, the hooks recorded from its first frame on.</summary>
    static HeadlessRun Bilgisayar(int saat = 12, float dakika = 0, int gun = 3, int ay = 1, int gunIndex = 2, int dil = 1,
        Action<KeyValueStore> hazirla = null)
    {
        // The clock is written into the store before the computer starts, because the start reads
        // it from there. The caller's hazirla runs last, so it can overwrite these values, as the
        // damaged weekday test does.
        var run = PcBaslat.Mevcut(dil, saat, s =>
        {
            s.SetFloat("Dakika", dakika);
            s.SetInt("Gun", gun);
            s.SetInt("Ay", ay);
            s.SetInt("gunAdiINTDegeri", gunIndex);
            s.SetString("kayitliGunAdi", dil == 0 ? pcUI.pcTurkceGunAdlari[gunIndex] : pcUI.pcIngilizceGunAdlari[gunIndex]);
            hazirla?.Invoke(s);
        });
        pcUI.cagriKaydi = new List<string>();
        // The mail app takes its batch flags in the same frame; held still here so the flags can be read.
        run.Component<pcMailSystem>().enabled = false;
        return run;
    }

    [Fact]
    public void A_frame_over_the_hour_drops_the_extra_minutes_and_counts_one_hour()
    {
        // The frame carries the clock past 60, and the part beyond it is thrown away: the minute
        // must be exactly 0, not a small remainder.
        using var run = Bilgisayar(saat: 10, dakika: 59.8f);
        run.Step(1, 0.05f);
        Assert.Equal(0f, pcUI.pcDakika);
        Assert.Equal(11, pcUI.pcSaat);
        Assert.Equal("11", run.Text("pcsaatText"));
        Assert.Equal("00", run.Text("pcdakikaText"));
    }

    [Theory]
    [InlineData(9.9f, "09")]
    [InlineData(10f, "10")]
    [InlineData(0f, "00")]
    public void The_minute_label_has_two_digits(float dakika, string metin)
    {
        using var run = Bilgisayar(saat: 9, gun: 1);
        run.Step();
        // The minute is set by hand and the labels are redrawn without another frame, so no time
        // is added. 9.9 must read "09": the fraction is cut off, as rounding would show "10".
        pcUI.pcDakika = dakika;
        run.Component<pcUI>().tarihSaatteTextDuznle();
        Assert.Equal(metin, run.Text("pcdakikaText"));
        Assert.Equal("09", run.Text("pcsaatText"));
        Assert.Equal("01", run.Text("pcgunText"));
        Assert.Equal("01", run.Text("pcayText"));
    }

    [Fact]
    public void The_years_last_midnight_on_a_sunday_runs_the_day_then_the_month_then_the_week_once_each()
    {
        // Day 30 is the last of a month, month 12 the last of the year and index 6 is Sunday, so
        // one frame crosses the day, month, year and week boundaries together.
        using var run = Bilgisayar(saat: 23, dakika: 59.9f, gun: 30, ay: 12, gunIndex: 6, dil: 1);
        run.Step(1, 0.05f);

        // The three blocks are compared as one sequence, so a step that is missing, repeated or
        // run in another block's place fails here.
        Assert.Equal(GunlukIs.Concat(AylikBlok).Concat(HaftalikBlok), pcUI.cagriKaydi);
        Assert.Equal((0, 1, 1, 2021), (pcUI.pcSaat, pcUI.pcGun, pcUI.pcAy, pcUI.pcYil));
        Assert.Equal(("MON", 0), (pcUI.pcGunAdi, pcUI.pcIntGunAdlari));
        Assert.Equal("2021", run.Text("pcyilText"));
        Assert.Equal("MON", run.Text("pcgunAdiText"));
        Assert.True(pcMailSystem.aylikMailleriKontrolEt);
        Assert.True(pcMailSystem.haftalikMailleriKontrolEt);
        Assert.Equal(1, pcMailSystem.bankadanGelecekMailinHaftalikKontrolu);

        // Both reach the office with the save the midnight makes in its own frame; the guards are set at once.
        var ui = run.Component<pcUI>();
        Assert.Equal((1, 1), (ui.pcAylikKontrolleriYap, ui.pcHaftalikKontrolleriYap));
        // These two keys mark the day's sector and coin work as done. They are the same guards
        // that keep a later start from catching that work up a second time.
        Assert.Equal(1, run.Store.GetInt("KayitliSektorVerileriKontrol"));
        Assert.Equal(1, run.Store.GetInt("KayitliKriptoParaVerilerininHesaplanmasiKontrol"));
        Assert.Equal(1, run.Store.GetInt("pcHaftalikKontrolYapilacak"));
        Assert.Equal(1, run.Store.GetInt("pcAylikKontrolYapilacak"));
        Assert.Equal("MON", run.Store.GetString("kayitliGunAdi"));
    }

    [Fact]
    public void The_years_last_midnight_dates_what_its_week_block_makes_on_the_first_day_of_the_new_year()
    {
        using var run = Bilgisayar(saat: 23, dakika: 59.9f, gun: 30, ay: 12, gunIndex: 6,
            hazirla: s =>
            {
                // The draw falls once in three weeks, and a stored 2 makes this week the third.
                SektorTesti.Rakipler(s);
                s.SetInt("KayitliRakipSirketlerinGuvenlikDurumlariHaftaKontrolu", 2);
            });
        // The week's security draw gives rival 9 a problem, which makes the news.
        pcUI.cagriKaydi = new Kanca(Sektor + ".ucHaftadaBirRandomBirSirketinGuvenlikDurumunuDusur",
            () => Rng.Source = new SiraliCekilis(SiraliCekilis.Icin(1, 11, 3), SiraliCekilis.Icin(1, 25, 9)));
        run.Step(1, 0.05f);

        var h = run.Component<pcNews>();
        Assert.Equal(pcSector.RakipAdi(9) + " is experiencing security issues with its product. ", h.haberBasligiPanel[0]);
        // The news takes its date from the clock at the moment it is made, so the day, month, year
        // and weekday must all have rolled over before the week's block runs.
        Assert.Equal((1, 1, 2021, "MON"), (h.haberGunuPanel[0], h.haberAyiPanel[0], h.haberYiliPanel[0], h.haberGunAdiPanel[0]));
    }

    [Theory]
    [InlineData(13, "SUN", 0, "MON", 1)]
    [InlineData(-1, "SUN", 0, "MON", 1)]
    [InlineData(9, "WED", 3, "THU", 0)]
    public void A_damaged_weekday_is_read_modulo_seven_as_the_office_reads_it(int kayitli, string ad, int sonra, string sonrakiAd, int hafta)
    {
        // The weekday must come out between 0 and 6: 13 gives 6, and 9 gives 2. -1 also has to
        // give 6, although the % operator alone would leave it at -1. The stored name "?" shows
        // that the label comes from the index.
        using var run = Bilgisayar(hazirla: s =>
        {
            s.SetInt("gunAdiINTDegeri", kayitli);
            s.SetString("kayitliGunAdi", "?");
        });
        run.Step();
        Assert.Equal(ad, run.Text("pcgunAdiText"));

        pcUI.pcSaat = 23;
        pcUI.pcDakika = 59.9f;
        run.Step(1, 0.05f);
        Assert.Equal((sonra, sonrakiAd), (pcUI.pcIntGunAdlari, run.Text("pcgunAdiText")));
        // Only the step from Sunday to Monday starts a week, so the two rows read as Sunday expect
        // 1 and Wednesday expects 0. The save then replaces the damaged index and name.
        Assert.Equal(hafta, run.Component<pcUI>().pcHaftalikKontrolleriYap);
        Assert.Equal(sonra, run.Store.GetInt("gunAdiINTDegeri"));
        Assert.Equal(sonrakiAd, run.Store.GetString("kayitliGunAdi"));
    }

    [Fact]
    public void An_ordinary_midnight_runs_only_the_days_work_on_the_day_that_ended()
    {
        // Day 12 is not a month's end and index 1, Tuesday, is not a week's end, so the list must
        // hold the daily block and nothing more.
        using var run = Bilgisayar(saat: 23, dakika: 59.9f, gun: 12, gunIndex: 1, dil: 0);
        run.Step(1, 0.05f);
        Assert.Equal(GunlukIs, pcUI.cagriKaydi);
        Assert.Equal((13, 1, "ÇRŞ"), (pcUI.pcGun, pcUI.pcAy, pcUI.pcGunAdi));
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 1)]
    public void Office_midnights_are_caught_up_once_at_start_unless_a_guard_says_it_was_done(int sektorBekcisi, int kriptoBekcisi, int beklenenSektor)
    {
        // The two guards work separately: with the sector guard at 1 only the sector work is
        // skipped, and with the coin guard at 1 only the production results are. Both must read 1
        // afterwards, whichever was set before.
        using var run = Bilgisayar(hazirla: s =>
        {
            s.SetInt("KayitliPCdeGerceklesicekGunlukOlaylar", 1);
            s.SetInt("KayitliSektorVerileriKontrol", sektorBekcisi);
            s.SetInt("KayitliKriptoParaVerilerininHesaplanmasiKontrol", kriptoBekcisi);
        });
        run.Step();
        int Sayi(string c) => pcUI.cagriKaydi.Count(x => x == c);
        Assert.Equal(beklenenSektor, Sayi(Sektor + ".MesaiSonundaSirketVerileriniYenidenHesapla"));
        Assert.Equal(1 - kriptoBekcisi, Sayi(Yatirim + ".gunSonuUretimSonuclari"));
        // The office mined its days itself.
        Assert.Equal(0, Sayi(Yatirim + ".gunSonundaMiningDegerleriniHesapla"));
        Assert.Equal(0, Sayi(Sektor + ".SektorVerileriniGetter"));
        Assert.Equal(0, run.Store.GetInt("KayitliPCdeGerceklesicekGunlukOlaylar"));
        Assert.Equal(1, run.Store.GetInt("KayitliSektorVerileriKontrol"));
        Assert.Equal(1, run.Store.GetInt("KayitliKriptoParaVerilerininHesaplanmasiKontrol"));

        // A second start sees no pending day.
        run.Component<pcSave>().pcVerileriniKaydet();
        // The pending flag was cleared and saved, so this second start, recorded in a new list,
        // must leave the list empty.
        run.Load(Oyun.Bilgisayar);
        pcUI.cagriKaydi = new List<string>();
        run.Step();
        Assert.Empty(pcUI.cagriKaydi);
    }

    [Fact]
    public void An_office_month_runs_the_coin_check_and_the_monthly_mails_at_start_and_the_computer_bills_nothing()
    {
        // At 23:59.9 one frame holds both the start's catch-up and a midnight. The coin check
        // comes first, then the day's block; no faturaOlustur follows, because the office month
        // cancels the pending one.
        using var run = Bilgisayar(saat: 23, dakika: 59.9f, gun: 5, hazirla: s =>
        {
            s.SetInt("KayitliAylikPCDeKontrolleriGerceklestir", 1);
            s.SetInt("KayitliPCDeGerceklesecekAylikKontroller", 1);
        });
        run.Step(1, 0.05f);
        Assert.Equal(new[] { Yatirim + ".kriptoParaDegerYukselmesiKosulu" }.Concat(GunlukIs), pcUI.cagriKaydi);
        Assert.True(pcMailSystem.aylikMailleriKontrolEt);
        Assert.Equal(0, run.Store.GetInt("KayitliAylikPCDeKontrolleriGerceklestir"));
        // The dropped pending month reaches the store with the next save.
        run.Component<pcSave>().pcVerileriniKaydet();
        Assert.Equal(0, run.Store.GetInt("KayitliPCDeGerceklesecekAylikKontroller"));
    }

    [Fact]
    public void A_month_pending_without_an_office_month_runs_at_the_first_midnight()
    {
        // With only the pending flag set, the start does nothing, and the month's block waits for
        // midnight although day 5 ends no month.
        using var run = Bilgisayar(saat: 23, dakika: 59.9f, gun: 5, hazirla: s => s.SetInt("KayitliPCDeGerceklesecekAylikKontroller", 1));
        run.Step(1, 0.05f);
        Assert.Equal(GunlukIs.Concat(AylikBlok), pcUI.cagriKaydi);
        Assert.Equal(0, run.Store.GetInt("KayitliPCDeGerceklesecekAylikKontroller"));
        // This month came from the office, so it must not be handed back there as a new one.
        Assert.Equal(0, run.Component<pcUI>().pcAylikKontrolleriYap);
    }

    [Fact]
    public void An_office_week_runs_the_weekly_block_at_start_without_the_social_project_draw()
    {
        // The clock starts at noon, so no midnight is involved: everything recorded comes from the
        // start itself.
        using var run = Bilgisayar(hazirla: s => s.SetInt("KayitliPCDeGerceklesicekHaftalikKontroller", 1));
        run.Step();
        Assert.Equal(HaftalikBlok.Where(c => !c.EndsWith("SosyalSorumlulukOlustur")), pcUI.cagriKaydi);
        Assert.True(pcMailSystem.haftalikMailleriKontrolEt);
        Assert.Equal(1, pcMailSystem.bankadanGelecekMailinHaftalikKontrolu);
        Assert.Equal(0, run.Store.GetInt("KayitliPCDeGerceklesicekHaftalikKontroller"));
        Assert.Equal(0, run.Component<pcUI>().pcHaftalikKontrolleriYap);
    }

    [Theory]
    [InlineData(1, 29, 1)]
    [InlineData(1, 12, 0)]
    [InlineData(0, 29, 0)]
    public void The_loans_thirtieth_day_makes_the_instalment_due_and_sends_the_banks_mail(int kredi, int gun, int vade)
    {
        // With a loan, 29 becomes 30, which makes the instalment due and resets the count to 0; 12
        // becomes 13 and nothing else happens. Without a loan the 29 stays as it is.
        using var run = Bilgisayar(saat: 23, dakika: 59.9f, hazirla: s =>
        {
            s.SetInt("kayitliDevamEdenKrediVarmi", kredi);
            s.SetInt("KayitliKrediOdemeGunu", gun);
        });
        run.Step(1, 0.05f);
        var ui = run.Component<pcUI>();
        Assert.Equal(vade, run.Store.GetInt("KayitliKrediOdemesiGeldimi"));
        // The bank's producer consumes the request it was given at once.
        Assert.Equal(0, run.Store.GetInt("KayitliKrediAylikOdemesiniMailAt"));
        Assert.Equal(vade, pcUI.cagriKaydi.Count(c => c == nameof(pcMailSystem) + ".krediAylikOdemesiGelinceMBankadanMailAt"));
        // kredi doubles as the day's step: it adds 1 when there is a loan and 0 when there is
        // none.
        Assert.Equal(vade == 1 ? 0 : gun + kredi, ui.krediAylikOdemesiGunu);
        if (vade == 1) Assert.Equal(0, run.Store.GetInt("KayitliKrediOdemeGunu"));
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 1, 0)]
    public void A_data_sale_contract_counts_down_at_midnight_and_ends_at_zero(int kalan, int sonra, int biter)
    {
        // A contract with 1 day left reaches 0 and is ended once in the same midnight; with 2 days
        // left it only counts down to 1.
        using var run = Bilgisayar(saat: 23, dakika: 59.9f);
        pcMyCompany.devamEdenVeriSatisiVarmi = 1;
        pcMyCompany.sozlesmeninBitmesineKalanGun = kalan;
        run.Step(1, 0.05f);
        Assert.Equal(sonra, pcMyCompany.sozlesmeninBitmesineKalanGun);
        Assert.Equal(biter, pcUI.cagriKaydi.Count(c => c == Sirket + ".sozlesmeyiOtomatikBitir"));
    }

    [Fact]
    public void A_running_coin_boom_counts_the_day()
    {
        using var run = Bilgisayar(saat: 23, dakika: 59.9f);
        pcInvestment.kriptoParaDevamEdenBuff = 1;
        pcInvestment.kriptoParaBuffGunKontrol = 4;
        run.Step(1, 0.05f);
        Assert.Equal(5, pcInvestment.kriptoParaBuffGunKontrol);
    }

    [Fact]
    public void The_take_over_reads_the_office_clock_and_every_save_writes_it_back()
    {
        using var run = Bilgisayar(saat: 14, dakika: 30f, gun: 7, ay: 3, gunIndex: 4, dil: 0);
        run.Step();
        Assert.Equal("CUMA", run.Text("pcgunAdiText"));
        Assert.Equal(("14", "07", "03"), (run.Text("pcsaatText"), run.Text("pcgunText"), run.Text("pcayText")));
        // Sixty frames move the clock on from 14:30 by more than nine minutes without leaving the
        // hour, so the save below must write the running minute and not the one that was loaded.
        run.Step(60);
        run.Component<pcSave>().pcVerileriniKaydet();
        Assert.Equal(14, run.Store.GetInt("Saat"));
        Assert.Equal(pcUI.pcDakika, run.Store.GetFloat("Dakika"));
        Assert.True(run.Store.GetFloat("Dakika") > 39f);
        Assert.Equal((7, 3, 2020, 4), (run.Store.GetInt("Gun"), run.Store.GetInt("Ay"), run.Store.GetInt("Yil"), run.Store.GetInt("gunAdiINTDegeri")));
    }
}
