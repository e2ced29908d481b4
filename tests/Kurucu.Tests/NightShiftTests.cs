/*
 * Exercises night shifts on the department pages: the price per head, the booking by slider and
 * button, the staff's night counters, the fatigue that follows and the close in the morning. Most
 * tests build an office with Kadro.Ofis, choose heads with GeceSec or book with GeceAl, then read
 * the page's texts, the store and static fields such as genel.para. The counter tests call Sayac
 * and then Yorgunluk themselves, in that order, because the tiring depends on the night just
 * counted. The last test makes neither call and lets the clock carry a booking from day to
 * morning.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>Night shifts as a player books them, and the counters, fatigue and close the clock runs.</summary>
[Collection("Game")]
public class NightShiftTests
{
    /// <summary>
    /// Language index handed to Kadro.Ofis; the expected messages are Turkish for 0 and English for
    /// 1.
    /// </summary>
    const int Tr = 0, En = 1;
    static readonly SayfaTesti Y = SayfaTesti.Yazilim;

    /// <summary>
    /// Slots are numbered from 1, so Egitimli(2) fills slots 1 and 2. Level 1 makes each employee
    /// eligible for nights; level 0 would not count.
    /// </summary>
    static (int n, Calisan c)[] Egitimli(int kisi, int mutluluk = 4) =>
        Enumerable.Range(1, kisi).Select(n => (n, new Calisan(Seviye: 1, IsGucu: 5, Mutluluk: mutluluk, Mesai: 0))).ToArray();

    /// <summary>
    /// The rate doubles at productivity 75: 2000 a head below it, 4000 from it on. Inflation is a
    /// percentage on top, so 74 with 10% gives 2200 a head and 6600 for three, and 40 with 25%
    /// gives 2500 a head and 5000 for two.
    /// </summary>
    [Theory]
    [InlineData(74, 0, 1, 2000)]
    [InlineData(75, 0, 1, 4000)]
    [InlineData(74, 10, 3, 6600)]
    [InlineData(75, 10, 3, 13200)]
    [InlineData(80, 10, 3, 13200)]
    [InlineData(40, 25, 2, 5000)]
    public void A_night_head_costs_the_lower_or_the_higher_rate_with_inflation(int verimlilik, int enflasyon, int kisi, int fiyat)
    {
        // The method prices one head, inflation included, so the test multiplies by the head count
        // itself.
        Assert.Equal(fiyat, DepartmanSayfasi<YazilimSayfasiText>.GeceMesaisiKisiBasi(verimlilik, enflasyon) * kisi);
    }

    [Theory]
    [InlineData("Yazilim", 80, 3, "13200")]
    [InlineData("Pazarlama", 74, 3, "6600")]
    [InlineData("Pazarlama", 75, 3, "13200")]
    [InlineData("Idari", 30, 2, "4400")]
    public void The_slider_shows_the_head_count_and_its_price(string sayfa, int verimlilik, int kisi, string fiyat)
    {
        var p = SayfaTesti.Bul(sayfa);
        using var run = Kadro.Ofis(p, En, s => s.SetInt(Egitim.EnflasyonKey, 10), Egitimli(4));
        // Productivity is written before the slider moves, because the price is fixed by the move;
        // a later change does not alter it, as the hire test below shows.
        Egitim.Erisim(p).VerimlilikYaz(verimlilik);
        run.GeceSec(p, kisi);
        Assert.Equal(kisi.ToString(System.Globalization.CultureInfo.InvariantCulture), run.Text(Egitim.O(p, "GeceMesaiyeKalacakSayisi")));
        Assert.Equal(fiyat, run.Text(Egitim.O(p, "MesaiMaaliyetiText")));
        // The slider holds at the eligible staff.
        run.SetSlider(Egitim.O(p, "GeceMesaiCalisaniSayisiSec"), 9);
        // Four trained employees are in the office, so a request for 9 ends at 4.
        Assert.Equal(4f, run.Find<Slider>(Egitim.O(p, "GeceMesaiCalisaniSayisiSec")).value);
    }

    [Theory]
    [InlineData("Yazilim", Tr, "Departmana gece mesaisi verildi.")]
    [InlineData("Sunucu", En, "The department's been given night shifts.")]
    public void Booking_with_exactly_the_price_pays_it_all_and_marks_the_night(string sayfa, int dil, string atandi)
    {
        var p = SayfaTesti.Bul(sayfa);
        using var run = Kadro.Ofis(p, dil, s => s.SetInt("OyunIciPara", 4000), Egitimli(2));
        // Two heads at 2000 cost 4000, exactly the money in hand, so a check that asked for more
        // than the price would refuse this booking.
        run.GeceAl(p, 2);
        var e = Egitim.Erisim(p);
        Assert.Equal(0, genel.para);
        Assert.Equal((1, 2), (e.GeceMesaisiVar(), e.MesaiKisi()));
        Assert.True(run.IsShown(Egitim.O(p, "mesaiAtandiPanel")));
        Assert.Equal(atandi, run.Text(p.Onek + "MesaiAtandiText"));
        // The button goes dead once the night is booked, so the same night cannot be paid for
        // twice.
        Assert.False(run.Find<Button>(Egitim.MesaiButonu(p)).interactable);
        Assert.Equal(1, run.Store.GetInt("KayitliBasari23Tamamlandimi"));
    }

    /// <summary>
    /// Two heads cost 4000, so 3999 is one short and 35000 is plenty. Day index 5 is refused even
    /// with the money. The row with both obstacles expects the money message, which therefore takes
    /// precedence over the day.
    /// </summary>
    [Theory]
    [InlineData(5, 35000, 2, En, "No night shifts can be assigned on the last work day of the week.")]
    [InlineData(5, 35000, 2, Tr, "Haftanın son iş gününde gece mesaisi atanamaz.")]
    [InlineData(2, 3999, 2, En, "You don't have enough money for this. You can earn between $1000 and $5000 by tapping the dollar icon in the top menu and watching ads.")]
    [InlineData(5, 3999, 2, En, "You don't have enough money for this. You can earn between $1000 and $5000 by tapping the dollar icon in the top menu and watching ads.")]
    [InlineData(2, 35000, 0, En, null)]  // no head count: nothing at all
    public void A_refused_booking_says_why_and_charges_nothing(int gunIndex, int para, int kisi, int dil, string mesaj)
    {
        var p = SayfaTesti.Pazarlama;
        using var run = Kadro.Ofis(p, dil, s => s.SetInt("OyunIciPara", para), Egitimli(2));
        TarihSaat.intgunAdlari = gunIndex;
        run.GeceSec(p, 1);
        // In the row with no heads the slider goes from 1 back to 0, like a player who picks
        // someone and then changes their mind.
        run.GeceSec(p, kisi);
        // A marker text: in the silent case it must still be there, which shows that nothing was
        // written behind the closed panel either.
        run.Find<Label>("pazarlamaIsAtamaInfoText").text = "önceki";
        run.Tap(Egitim.MesaiButonu(p));

        Assert.Equal(para, genel.para);
        Assert.Equal(0, Egitim.Erisim(p).GeceMesaisiVar());
        Assert.Equal(mesaj != null, run.IsShown("pazarlamaIsAtamaInfoPanel"));
        Assert.Equal(mesaj ?? "önceki", run.Text("pazarlamaIsAtamaInfoText"));
        Assert.Equal(0, run.Store.GetInt("KayitliBasari23Tamamlandimi"));
    }

    [Fact]
    public void A_price_set_before_a_hire_lifts_productivity_to_75_is_the_price_charged()
    {
        // Work force 10 + 10 + 9, happiness 3 × 4, levels 3, stars 30: productivity 74.
        var c = new Calisan(Seviye: 1, IsGucu: 10, Mutluluk: 4, Yildiz: 1, Mesai: 0);
        using var run = Kadro.Ofis(Y, En, null, (1, c), (2, c), (3, c with { IsGucu = 9 }));
        run.Step();
        Assert.Equal(74, YazilimSayfasiText.YazilimDepartmanVerimliligi);
        // Three heads at the low rate, 3 × 2000, because productivity is still one point short of
        // 75.
        run.GeceSec(Y, 3);
        Assert.Equal("6000", run.Text("Yazilim.MesaiMaaliyetiText"));

        // A work-force-1 employee joins slot 4 and the refresh pass lifts productivity to 75.
        Y.AcikmiDizisi()[4] = 1;
        Y.IsGucuDizisi()[4] = 1;
        run.Yenile(Y);
        Assert.Equal(75, YazilimSayfasiText.YazilimDepartmanVerimliligi);

        run.Tap("yazilimMesaiBaslatBut");
        // The charge is the 6000 shown at the slider. Pricing again at the tap would use the
        // higher rate and take 12000.
        Assert.Equal(35000 - 6000, genel.para);
    }

    [Fact]
    public void Every_trained_employee_counts_the_night_whatever_head_count_was_booked()
    {
        // No night is booked here. Levels 1 and 2 are eligible and level 0 is not, so Sayac takes
        // slot 1 from 0 to 1 and slot 2 from 1 to 2, and leaves slot 3 at 0.
        using var run = Kadro.Ofis(Y, En, null, (1, new Calisan(Seviye: 1, Mesai: 0)), (2, new Calisan(Seviye: 2, Mesai: 1)), (3, new Calisan(Seviye: 0, Mesai: 0)));
        run.Step();
        Assert.Equal(2, YazilimSayfasiText.mesaiyekalacakKisiSayisi);
        Egitim.Erisim(Y).Sayac(run);
        Assert.Equal(new[] { 1, 2, 0 }, Egitim.Erisim(Y).Mesai(run)[1..4]);
    }

    [Theory]
    // page, the tired employee's happiness, whether the page complains
    [InlineData("Yazilim", 3, true)]
    [InlineData("Yazilim", 1, true)]
    [InlineData("Optimizasyon", 1, true)]
    [InlineData("Sunucu", 1, true)]
    [InlineData("Idari", 1, true)]
    [InlineData("Pazarlama", 3, true)]
    [InlineData("Pazarlama", 1, false)] // marketing counts only a happiness that dropped
    public void The_third_night_resets_the_counter_and_costs_a_happiness_point_never_below_1(string sayfa, int mutluluk, bool sikayet)
    {
        var p = SayfaTesti.Bul(sayfa);
        var (panel, _, mail) = Egitim.Uyari[p.Ad];
        // Slot 1 has two nights behind it, so this count is its third; slot 2 is a rested control
        // that must only gain a night.
        using var run = Kadro.Ofis(p, En, null, (1, new Calisan(Seviye: 1, Mutluluk: mutluluk, Mesai: 2)), (2, new Calisan(Seviye: 1, Mutluluk: 4, Mesai: 0)));
        var e = Egitim.Erisim(p);
        e.Sayac(run);
        e.Yorgunluk(run);

        Assert.Equal(new[] { 0, 1 }, e.Mesai(run)[1..3]);
        // Happiness 3 falls to 2, while 1 stays at 1. That unchanged 1 is why marketing keeps
        // quiet in its second row, though the counter is still reset.
        Assert.Equal(new[] { Math.Max(1, mutluluk - 1), 4 }, p.MutlulukDizisi()[1..3]);
        Assert.Equal(sikayet, run.Find(panel).activeSelf);
        Assert.Equal(sikayet ? 1 : 0, run.Store.GetInt(mail));
    }

    [Theory]
    [InlineData("Yazilim", Tr, "Yazılım departmanında bazı çalışanlar çok fazla gece mesaisi yapmaktan şikayet ediyorlar. Mutlulukları ve verimlilikleri azaldı.")]
    [InlineData("Optimizasyon", En, "Some employees in the Optimization department complain about working a lot of night shifts. Their happiness and productivity have diminished.")]
    [InlineData("Idari", Tr, "İdari departmanında bazı çalışanlar çok fazla gece mesaisi yapmaktan şikayet ediyorlar. Mutlulukları ve verimlilikleri azaldı.")]
    [InlineData("Sunucu", En, "Some employees in the Database department complain about working a lot of night shifts. Their happiness and productivity have diminished.")]
    [InlineData("Pazarlama", En, "Some employees in the Marketing department complain about working a lot of night shifts. Their happiness and productivity have diminished.")]
    public void The_complaint_names_the_department_and_closes_with_its_button(string sayfa, int dil, string metin)
    {
        var p = SayfaTesti.Bul(sayfa);
        var (panel, text, _) = Egitim.Uyari[p.Ad];
        using var run = Kadro.Ofis(p, dil, null, (1, new Calisan(Seviye: 1, Mutluluk: 4, Mesai: 2)));
        var e = Egitim.Erisim(p);
        e.Sayac(run);
        e.Yorgunluk(run);
        Assert.Equal(metin, run.Text(text));

        run.Tap(Kadro.SayfaAc[p.Ad]);
        // The close buttons share no naming pattern, so they are listed by hand. Marketing is the
        // default arm, so a department added later would get its button unless given an arm of its
        // own.
        string kapat = p.Ad switch
        {
            "Yazilim" => "yaziliMesaiUyariPaneliniKapa", "Optimizasyon" => "optimizasyonMesaiUyariPaneliniKapa", "Idari" => "idariMesaiPaneliniKapa",
            "Sunucu" => "mesaiUyariPaneliniKapa", _ => "pazarlamaMesaiUyariPaneliniKapa",
        };
        run.Tap(kapat);
        Assert.False(run.Find(panel).activeSelf);
    }

    [Fact]
    public void Only_the_administrative_fatigue_saves_everything()
    {
        foreach (var p in SayfaTesti.Hepsi)
        {
            using var run = Kadro.Ofis(p, En, null, (1, new Calisan(Seviye: 1, Mesai: 2)));
            // The money is changed only in the static field, so 12345 can be in the store
            // afterwards only if something saved it.
            genel.para = 12345;
            var e = Egitim.Erisim(p);
            e.Sayac(run);
            e.Yorgunluk(run);
            // Compares two truths: the store must hold 12345 for the administrative page and must
            // not for the others. The page's name is the failure message.
            Assert.True((run.Store.GetInt("OyunIciPara") == 12345) == (p == SayfaTesti.Idari), p.Ad);
        }
    }

    [Fact]
    public void Without_employee_plus_slots_6_to_10_neither_count_nor_tire()
    {
        var p = SayfaTesti.Sunucu;
        using var run = Kadro.Ofis(p, En, s => s.SetInt(p.PlusKey, 1), (7, new Calisan(Seviye: 2, Mutluluk: 3, Mesai: 2)));
        // The office starts with the plus key at 1 and slot 7 filled; writing 0 now takes the
        // right away while the employee stays in place.
        p.PlusYaz(run.Market(), 0);
        var e = Egitim.Erisim(p);
        e.Sayac(run);
        e.Yorgunluk(run);
        Assert.Equal((2, 3), (e.Mesai(run)[7], p.MutlulukDizisi()[7]));

        p.PlusYaz(run.Market(), 1);
        e.Sayac(run);
        e.Yorgunluk(run);
        // The same two calls now reach slot 7: its third night resets the counter to 0 and takes
        // happiness from 3 to 2.
        Assert.Equal((0, 2), (e.Mesai(run)[7], p.MutlulukDizisi()[7]));
    }

    [Fact]
    public void A_booked_night_counts_at_19_lets_a_night_job_start_and_closes_at_9_crediting_it()
    {
        var p = SayfaTesti.Optimizasyon;
        using var run = Kadro.Ofis(p, En, null, (1, new Calisan(Seviye: 1, Mesai: 0)));
        run.GeceAl(p, 1);
        TarihSaat.cagriKaydi = new List<string>();

        ClockFixture.SaateKadar(run, 19);
        var e = Egitim.Erisim(p);
        // Reaching 19 raised the counter from 0 to 1 without the test calling Sayac.
        Assert.Equal(1, e.Mesai(run)[1]);
        Assert.Equal(1, TarihSaat.GecemesaiVarmi);
        Assert.True(run.Find<Button>("optimizasyonIsBaslatButton").interactable);
        Assert.True(run.Find<Dropdown>("optimizasyonIsSecimi").interactable);

        // A night job runs through the night (the job cycle's start marks it so).
        OptimizasyonSayfasiTextleri.IsDevamEdiyor = 1;
        ClockFixture.Temizle();
        ClockFixture.SaateKadar(run, 9);
        Assert.Contains(ClockFixture.Cagri<OptimizasyonSayfasiTextleri>(nameof(OptimizasyonSayfasiTextleri.optimizasyonIsSonuKullaniciArtisi)), ClockFixture.Kayit);
        // The close clears the booking, its head count and the clock's own night flag together;
        // the panel, text and slider below must follow, so the next day starts with nothing
        // chosen.
        Assert.Equal((0, 0, 0), (e.GeceMesaisiVar(), e.MesaiKisi(), TarihSaat.GecemesaiVarmi));
        Assert.False(run.Find("Optimizasyon.mesaiAtandiPanel").activeSelf);
        Assert.Equal("0", run.Text("Optimizasyon.GeceMesaiyeKalacakSayisi"));
        Assert.Equal(0f, run.Find<Slider>("Optimizasyon.GeceMesaiCalisaniSayisiSec").value);
    }
}
