/*
 * Checks that each work day is credited once, however the player saves, leaves and re-enters the
 * office, and that damaged clock values are brought back into range. The tests read a log of the
 * calls made at the end of a shift: they replace or clear it, reload or run the clock, then count
 * the entries. A stored number for the last counted work day ties the saves together, with the
 * hours after midnight belonging to the day before.
 */
using static Kurucu.Tests.ClockFixture;

namespace Kurucu.Tests;

/// <summary>Faults of the original clock design that this clock mends.</summary>
[Collection("Game")]
public class ClockFaultTests
{
    /// <summary>
    /// Calls expected when a work day is counted. Tests compare against the length of this array,
    /// so a method added here must also be called at the end of each counted day.
    /// </summary>
    static readonly string[] GununSayilanlari =
    {
        Cagri<YazilimSayfasiText>(nameof(YazilimSayfasiText.YazilimIsSonuKullaniciArtisi)),
        Cagri<YazilimSayfasiText>(nameof(YazilimSayfasiText.YazilimDepartmaniToplamCalisilanIsGunuHesapla)),
        Cagri<argeSayfasi>(nameof(argeSayfasi.ArgeToplamCalisilanIsGunuHesapla)),
        Cagri<IdariSayfasiTextleri>(nameof(IdariSayfasiTextleri.IdariToplamCalisilanIsGunuHesapla)),
        Cagri<IdariSayfasiTextleri>(nameof(IdariSayfasiTextleri.mesaiSonundaEkHizmetleriOde)),
    };

    /// <summary>
    /// Adds up the log entries that match any of the listed calls, so one counted day gives 5 and
    /// two give 10.
    /// </summary>
    static int SayilanCagrilar() => Kayit.Count(GununSayilanlari.Contains);

    /// <summary>An office that worked day 3 and had its 19:00 end pass, then saved at the given hour.</summary>
    static Kurucu.Platform.HeadlessRun GunuBitmisOfis(int kayitSaati)
    {
        var run = Ofis(saat: 18, dakika: 50, gun: 3, gunIndex: 2);
        // Two steps carry the clock from 18:50 past 19:00, and the check after it makes sure the
        // day really was counted before the save.
        run.Step(2, 0.5f);
        Assert.Equal(GununSayilanlari.Length, SayilanCagrilar());
        SaateKadar(run, kayitSaati);
        run.Component<TarihSaat>().TarihVeSaatSave();
        return run;
    }

    /// <summary>
    /// 21:00 is still on day 3, while 2:00 lies past midnight on the next date but belongs to the
    /// same work day. Both are tried with the computer flag off and on.
    /// </summary>
    [Theory]
    [InlineData(21, 0)]
    [InlineData(21, 1)]
    [InlineData(2, 0)]
    [InlineData(2, 1)]
    public void Entering_again_outside_work_hours_does_not_count_the_same_work_day_twice(int saat, int bilgisayardan)
    {
        using var run = GunuBitmisOfis(saat);
        run.Store.SetInt("KayitliPCOfisKontrol", bilgisayardan);
        // A fresh log drops the five calls of the first ending, so anything counted below comes
        // from the reload.
        TarihSaat.cagriKaydi = new List<string>();
        run.Load(Oyun.Ofis);
        run.Step(3, 0.5f);

        Assert.Equal(0, SayilanCagrilar());
        Assert.False(TarihSaat.mesaisaatimi);
    }

    [Fact]
    public void An_employees_worked_days_grow_once_for_a_day_ended_before_a_computer_visit()
    {
        using var run = Ofis(saat: 18, dakika: 50, gun: 3, gunIndex: 2, hazirla: s =>
        {
            s.SetInt("YazilimPanel1Acikmi", 1);
            s.SetInt("YazilimPersonelSayisi", 1);
            s.SetInt("YazilimCalisilanIsGunuPanel1", 5);
        });
        run.Step(2, 0.5f);
        Assert.Equal(6, YazilimSayfasiText.VeriCalisilanIsGunuPanel[1]);

        // Off to the computer at 20:00, back at 21:00.
        SaateKadar(run, 20);
        // The software page's data must be saved before the reload, so that it starts from 6. A
        // second count of the same day would then show as 7.
        run.Component<YazilimSayfasiText>().YazilimVerileriSaklama();
        run.Component<TarihSaat>().TarihVeSaatSave();
        run.Store.SetInt("Saat", 21);
        run.Store.SetInt("KayitliPCOfisKontrol", 1);
        run.Load(Oyun.Ofis);
        run.Step(3, 0.5f);

        Assert.Equal(6, YazilimSayfasiText.VeriCalisilanIsGunuPanel[1]);
    }

    [Fact]
    public void The_next_work_day_is_counted_again()
    {
        using var run = GunuBitmisOfis(21);
        TarihSaat.cagriKaydi = new List<string>();
        run.Load(Oyun.Ofis);
        run.Step(1, 0.5f);
        // Clears the log after the reload, so the five calls below belong to the end of day 4
        // alone.
        Temizle();

        SaateKadar(run, 9);
        SaateKadar(run, 19);
        Assert.Equal(GununSayilanlari.Length, SayilanCagrilar());
        Assert.Equal(4, TarihSaat.gun);
    }

    /// <summary>
    /// The office was left at 16:00 and reopened at 21:00, so its own clock never passed 19:00. The
    /// day has no count yet and must be credited on return, unlike a day that ended before the
    /// save.
    /// </summary>
    [Fact]
    public void Leaving_for_the_computer_before_the_end_of_the_day_still_gets_the_day_credited_on_return()
    {
        using var run = Ofis(saat: 16, gun: 3, gunIndex: 2);
        run.Step(1, 0.5f);
        run.Component<TarihSaat>().TarihVeSaatSave();
        // The computer ran the clock on to 21:00 and shut down.
        run.Store.SetInt("Saat", 21);
        run.Store.SetInt("KayitliPCOfisKontrol", 1);
        TarihSaat.cagriKaydi = new List<string>();
        run.Load(Oyun.Ofis);
        run.Step(2, 0.5f);

        Assert.Equal(GununSayilanlari.Length, SayilanCagrilar());
    }

    [Fact]
    public void A_new_company_does_not_inherit_the_counted_day_of_the_old_save()
    {
        // Starts without the Ofis fixture to get a new company, so the language, the call log and
        // the pause flag are set here by hand.
        var run = GameRun.Start();
        using (run)
        {
            run.Store.SetInt("GirisEkranindanGelenDilSecimi", Ingilizce);
            // The old game had counted 1 January 2020; a new game's reset does not know this key.
            run.Store.SetInt("KayitliSonMesaiSonuGunu", TarihSaat.IsGunuNumarasi(2020, 1, 1, 19));
            TarihSaat.cagriKaydi = new List<string>();
            run.Load(Oyun.Ofis);
            OyunAyarlari.oyunDurduruldumu = false;

            // The first 19:00 must still trigger the payment once; honouring the old number could
            // make that day look already counted.
            SaateKadar(run, 19);
            Assert.Equal(1, Sayi(Cagri<IdariSayfasiTextleri>(nameof(IdariSayfasiTextleri.mesaiSonundaEkHizmetleriOde))));
        }
    }

    /// <summary>
    /// Months have 30 days in this calendar, so 30 January is followed directly by 1 February. At
    /// 3:00 on 1 January 2021 the work day is still 30 December 2020.
    /// </summary>
    [Fact]
    public void Work_days_are_numbered_across_month_and_year_ends()
    {
        // Consecutive calendar days, and the small hours belonging to the day before.
        Assert.Equal(TarihSaat.IsGunuNumarasi(2020, 1, 30, 19) + 1, TarihSaat.IsGunuNumarasi(2020, 2, 1, 19));
        Assert.Equal(TarihSaat.IsGunuNumarasi(2020, 12, 30, 19) + 1, TarihSaat.IsGunuNumarasi(2021, 1, 1, 19));
        Assert.Equal(TarihSaat.IsGunuNumarasi(2020, 12, 30, 19), TarihSaat.IsGunuNumarasi(2021, 1, 1, 3));
    }

    /// <summary>
    /// The remainder must come out between 0 and 6, with 0 as Monday. In C# -3 % 7 is -3, so 7 is
    /// added to reach 4. int.MinValue leaves -2 and becomes 5, and it has no positive counterpart
    /// that fits an int.
    /// </summary>
    [Theory]
    [InlineData(9, 2, "THU")]
    [InlineData(-3, 4, "SAT")]
    [InlineData(13, 6, "MON")]
    [InlineData(700, 0, "TUE")]
    [InlineData(-1, 6, "MON")]
    [InlineData(int.MinValue, 5, "SUN")]
    public void A_damaged_weekday_is_taken_modulo_seven(int kayitli, int index, string ertesiGun)
    {
        using var run = Ofis(saat: 23, dakika: 50, gun: 10, gunIndex: kayitli);
        Assert.Equal(index, TarihSaat.intgunAdlari);

        run.Step(2, 0.5f);
        Assert.Equal((index + 1) % 7, TarihSaat.intgunAdlari);
        Assert.Equal(ertesiGun, run.Text("gunAdiText"));
        // The weekly call belongs to the step from index 6 to 0, so it is expected only when the
        // loaded day is Sunday.
        Assert.Equal(index == 6 ? 1 : 0, Sayi(Cagri<Hackers>(nameof(Hackers.hackerSaldirisiHaftasi))));
    }

    /// <summary>
    /// Hour 31 is not carried over as 7:00 of the next day: the clock restarts at 0 and the day
    /// advances by one, from 4 to 5.
    /// </summary>
    [Fact]
    public void A_damaged_hour_past_midnight_ends_the_day_on_the_next_frame()
    {
        using var run = Ofis(saat: 31, gun: 4, gunIndex: 3);
        run.Step(1, 0.5f);
        Assert.Equal((0, 5), (TarihSaat.saat, TarihSaat.gun));
        Assert.Equal("00", run.Text("saatText"));
    }
}
