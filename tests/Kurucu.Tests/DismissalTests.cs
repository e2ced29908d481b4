/*
 * Drives the firing of staff through a headless office and checks the money, the slot, the page's
 * sums, the labels and the achievement afterwards. Kadro.Ofis saves the given employees and starts
 * the office; CikarAc then opens a slot's compensation panel, and Cikar also confirms it. Tests
 * that call IstenCikar or Istifa on the page empty slots without the panel, so no compensation is
 * agreed there. The game's state is static (genel, the page arrays, Audio.Log, Rng.Source), so the
 * tests share one xUnit collection, which keeps them from running in parallel with each other.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>Firing a staff member as a player does: the slot's dismiss button, the compensation panel, its confirm.</summary>
[Collection("Game")]
public class DismissalTests
{
    /// <summary>
    /// Language codes handed to Kadro.Ofis; 2 serves below as a language without texts.
    /// </summary>
    const int Tr = 0, En = 1;
    static readonly SayfaTesti Y = SayfaTesti.Yazilim;

    [Theory]
    [InlineData(45, 5000, "$7500", En)]
    [InlineData(30, 5000, "$5000", Tr)]
    [InlineData(39, 3000, "$3899", En)] // 39/30 in single precision is just below 1.3
    [InlineData(35, 6750, "$7874", Tr)]
    [InlineData(0, 4200, "$0", En)]     // hired today
    public void The_panel_states_days_over_thirty_times_the_salary_and_records_it(int gun, int maas, string miktar, int dil)
    {
        using var run = Kadro.Ofis(Y, dil, (3, new Calisan(Gun: gun, Maas: maas)));
        run.CikarAc(Y, 3);

        Assert.True(run.IsShown("YazilimIstenCikarPanel3"));
        Assert.Equal(miktar, run.Text("YazilimTazminatMiktari3"));
        // The leading $ is cut off before parsing, and the recorded float is truncated, not
        // rounded, to compare. For 39 days at 3000 the product falls just short of 3900, so both
        // sides give 3899; rounding would give 3900.
        Assert.Equal(int.Parse(miktar[1..]), (int)Y.TazminatDizisi()[3]);
        string gunler = gun.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (dil == En)
        {
            Assert.Equal("Amount of Compensation You Will Pay:", run.Text("YazilimTazminatMiktariYText3"));
            Assert.Equal("This employee has been working for " + gunler + " days. Are you sure you want to fire this employee by paying the specified amount of compensation?",
                run.Text("YazilimTazminatAciklamaText3"));
        }
        else
        {
            Assert.Equal("Ödeyeceğiniz Tazminat Miktarı:", run.Text("YazilimTazminatMiktariYText3"));
            // The match is exact, including the two spaces after "ödeyerek".
            Assert.Equal("Bu çalışan " + gunler + " gündür çalışıyor. Belirtilen tazminat miktarını ödeyerek  bu çalışanı işten çıkarmak istediğinize emin misiniz?",
                run.Text("YazilimTazminatAciklamaText3"));
        }
    }

    [Fact]
    public void With_an_unknown_language_the_panel_keeps_its_texts_but_still_records_the_amount()
    {
        using var run = Kadro.Ofis(Y, 2, (1, new Calisan(Gun: 60, Maas: 3000)));
        // A marker text planted after the start and before the panel opens, so a label left alone
        // can be told from one rewritten.
        run.Find<Label>("YazilimTazminatMiktari1").text = "önceki";
        run.CikarAc(Y, 1);
        Assert.True(run.IsShown("YazilimIstenCikarPanel1"));
        Assert.Equal("önceki", run.Text("YazilimTazminatMiktari1"));
        // 60 / 30 * 3000 = 6000: the amount is recorded even though no label shows it.
        Assert.Equal(6000f, Y.TazminatDizisi()[1]);
    }

    [Fact]
    public void Opening_marketing_slot_4_writes_only_its_own_compensation()
    {
        var p = SayfaTesti.Pazarlama;
        using var run = Kadro.Ofis(p, En, (4, new Calisan(Gun: 30, Maas: 2000)));
        // Fills every page's array with 11, a value this case cannot compute (30 / 30 * 2000 =
        // 2000), so a write to any wrong page or slot shows up in the loop below.
        foreach (var sayfa in SayfaTesti.Hepsi) Array.Fill(sayfa.TazminatDizisi(), 11f);
        run.CikarAc(p, 4);
        foreach (var sayfa in SayfaTesti.Hepsi)
            for (int n = 1; n <= 10; n++)
                Assert.Equal(sayfa == p && n == 4 ? 2000f : 11f, sayfa.TazminatDizisi()[n]);
    }

    [Fact]
    public void Cancel_only_closes_the_panel_and_the_amount_stays_recorded()
    {
        using var run = Kadro.Ofis(Y, En, (3, new Calisan(Gun: 45, Maas: 5000)));
        run.CikarAc(Y, 3);
        run.Tap("YazilimIstenCikarPanel3Kapa");
        run.Step();
        Assert.False(run.IsShown("YazilimIstenCikarPanel3"));
        // 35000 is the untouched starting balance; a payment would have left 27500.
        Assert.Equal(35000, genel.para);
        Assert.Equal(1, Y.AcikmiDizisi()[3]);
        Assert.Equal(7500f, Y.TazminatDizisi()[3]);
        Assert.Equal(0, run.Store.GetInt("KayitliBasari11Tamamlandimi"));
    }

    [Fact]
    public void Confirming_pays_even_into_debt_empties_the_slot_and_completes_the_achievement()
    {
        // The money is set in the preparing callback, which runs after Kadro.Yaz has written the
        // staff and before the office starts.
        using var run = Kadro.Ofis(Y, En, s => s.SetInt("OyunIciPara", 100),
            (1, new Calisan(IsGucu: 4, Maas: 1000)), (3, new Calisan(Gun: 15, Maas: 900, IsGucu: 7, Seviye: 2)));
        run.Cikar(Y, 3);

        // 15 / 30 * 900 = 450, and 100 - 450 = -350: the balance may go below zero and does not
        // block the dismissal.
        Assert.Equal(-350, genel.para);
        Assert.Equal("-350", run.Text("paraText"));
        Assert.False(run.IsShown("YazilimIstenCikarPanel3"));
        Assert.True(run.IsShown("Yazilim3PozisyonPaneli"));
        // What is left is slot 1 alone: 2 - 1 people, 11 - 7 work power, 1900 - 900 salary.
        Assert.Equal((1, 4, 1000), (Y.PersonelSayisi(), Y.ToplamIsGucu(), Y.ToplamMaas()));
        Assert.Equal(("1", "4", "1000"), (run.Text("yazilimdakiPersonelSayisiText"), run.Text("yazilimIsGucuText"), run.Text("yazilimdakiPersonelToplamMaasText")));
        Assert.Contains("yazilim-dismissal", Audio.Log);
        Assert.Equal(1, run.Store.GetInt("KayitliBasari11Tamamlandimi"));
        // The salary field keeps the old salary until the next hire overwrites it.
        Assert.Equal((0, 0, 0, 900), (Y.AcikmiDizisi()[3], Y.GunDizisi()[3], Y.IsGucuDizisi()[3], Y.MaasDizisi()[3]));
        // The dismiss button and the total head count are checked only after a step, because the
        // recount is done on a frame, not inside the dismissal.
        run.Step();
        Assert.False(run.CanTap("YazilimPersonel3Cikar"));
        Assert.Equal(1, genel.toplamCalisanSayisi);
    }

    /// <summary>Slot 2 holds a starred employee of kind 2 (and the rare one where the page has one); slot 1 an ordinary one.</summary>
    [Theory]
    [MemberData(nameof(SayfaTesti.Sayfalar), MemberType = typeof(SayfaTesti))]
    public void Every_page_takes_the_employee_off_its_sums_counts_and_marks(string sayfa)
    {
        var p = SayfaTesti.Bul(sayfa);
        bool nadirli = p.Nadir != null;
        // The administrative rare employee is the project coordinator, counted in none of the kinds.
        int tur = p == SayfaTesti.Idari ? IdariSayfasiTextleri.KoordinatorTuru : 2;
        using var run = Kadro.Ofis(p, En, (1, new Calisan(IsGucu: 5, Maas: 1000, Tur: 2)),
            (2, new Calisan(IsGucu: 8, Maas: 3000, Yildiz: 1, Tur: tur, Nadir: nadirli ? 1 : 0, Seviye: 3)));
        // Must be read before the dismissal. Slot 1 is of kind 2 as well, so on the optimisation
        // page the count goes from 2 to 1, which tells a decrement from a reset to zero.
        int turOnce = p.Tur != null ? p.TurSayilari()[2] : 0;
        run.Cikar(p, 2);

        // Only slot 1's figures remain: 13 - 8 = 5 work power, 4000 - 3000 = 1000 salary, one
        // person, no star.
        Assert.Equal((5, 1000, 1, 0), (p.ToplamIsGucu(), p.ToplamMaas(), p.PersonelSayisi(), p.YildizliSayisi()));
        Assert.Equal(0, p.YildizDizisi(run)[2]);
        if (nadirli) Assert.Equal((0, 0), (p.NadirSayisi(), p.NadirDizisi()[2]));
        if (p.Tur != null)
        {
            Assert.Equal(tur == 2 ? turOnce - 1 : turOnce, p.TurSayilari()[2]);
            Assert.Equal(tur, p.TurDizisi(run)[2]); // the kind field itself stays
        }
        string ic = p.SayfadakiOnek + "Personel2";
        // The name becomes a single space, while the other texts become empty strings.
        Assert.Equal(" ", run.Text(ic + "IsimText"));
        Assert.Equal(("", "", ""), (run.Text(ic + "TamSeviyeText"), run.Text(ic + "MutlulukText"), run.Text(ic + "IsGucuText")));
        // Only the software page also blanks the level and salary texts.
        Assert.Equal(p == Y, run.Text(ic + "MaasText") == "");
        Assert.Contains(p.Ad.ToLowerInvariant() + "-dismissal", Audio.Log);
        Assert.True(run.IsShown(p.Onek + "2PozisyonPaneli"));
        Assert.False(run.IsShown(p.Onek + "1PozisyonPaneli"));
    }

    [Theory]
    [InlineData("resignation")]
    [InlineData("transfer")]
    public void A_resignation_or_a_transfer_pays_nothing_whatever_the_field_last_held(string yol)
    {
        var p = SayfaTesti.Sunucu;
        using var run = Kadro.Ofis(p, En, (3, new Calisan(Mutluluk: 1)));
        // Were this leftover paid out, the balance would end at 34550 instead of 35000.
        p.TazminatDizisi()[3] = 450f; // an earlier occupant's panel
        // Start-up may have logged sounds; clearing here makes the checks below speak only of this
        // departure.
        Audio.Log.Clear();
        if (yol == "transfer")
        {
            // The flag has to be raised before the slot is emptied: it marks the departure as a
            // transfer, keeps it silent, and is lowered again by the emptying.
            p.ArgeyeGonderiliyor(run, true);
            p.IstenCikar(run, 3);
            Assert.False(p.ArgeBayragi(run));
            Assert.DoesNotContain("sunucu-dismissal", Audio.Log);
        }
        else
        {
            // Fixes the draw at 2 so that the resignation of the employee with happiness 1 does
            // not depend on chance.
            Rng.Source = SabitRastgele.Iki;
            p.Istifa(run);
            Assert.Contains("sunucu-dismissal", Audio.Log);
        }
        Assert.Equal(35000, genel.para);
        Assert.Equal(0, p.AcikmiDizisi()[3]);
        Assert.Equal(1, run.Store.GetInt("KayitliBasari11Tamamlandimi"));
    }

    [Theory]
    [InlineData("Sunucu")]
    [InlineData("Pazarlama")]
    [InlineData("Idari")]
    public void The_page_stays_rare_while_a_rare_employee_is_left_and_never_goes_below_none(string sayfa)
    {
        var p = SayfaTesti.Bul(sayfa);
        using var run = Kadro.Ofis(p, En, (1, new Calisan(Nadir: 1)), (2, new Calisan(Nadir: 1)), (3, new Calisan()));
        run.Cikar(p, 1);
        // The value is a yes or no, not a count: Kadro.Yaz stores 1 for two rare employees, so
        // simply subtracting one here would already give 0.
        Assert.Equal(1, p.NadirSayisi());
        run.Cikar(p, 3);
        Assert.Equal(1, p.NadirSayisi());
        run.Cikar(p, 2);
        Assert.Equal(0, p.NadirSayisi());
        Assert.Equal("0", run.Text(sayfa == "Idari" ? "NadirElemanSayisiText" : p.SayfadakiOnek + "NadirElemanText"));
    }

    [Theory]
    [InlineData(3, false)] // the trainee leaves: the training ends with them
    [InlineData(2, true)]  // someone else leaves: the training goes on
    public void Emptying_the_trainees_slot_ends_the_pages_training(int cikan, bool surer)
    {
        var p = SayfaTesti.Optimizasyon;
        using var run = Kadro.Ofis(p, En, (2, new Calisan()), (3, new Calisan()));
        p.EgitimBaslat(run, 3);
        p.IstenCikar(run, cikan);
        // Slot 3 is the trainee in both cases; only the slot being emptied differs.
        Assert.Equal(surer, p.EgitimSuruyor(run, 3));
    }

    [Theory]
    [MemberData(nameof(SayfaTesti.Sayfalar), MemberType = typeof(SayfaTesti))]
    public void Every_emptying_asks_for_a_recount_of_the_staff_and_the_desks(string sayfa)
    {
        var p = SayfaTesti.Bul(sayfa);
        using var run = Kadro.Ofis(p, En, (1, new Calisan()), (2, new Calisan()));
        run.Step();
        Assert.Equal(2, genel.toplamCalisanSayisi);
        // Lowered by hand so that finding it raised after the dismissal can only come from the
        // dismissal. The next step then recounts and lowers it again.
        genel.toplamCalisaniKontrolEt = false;
        p.IstenCikar(run, 1);
        Assert.True(genel.toplamCalisaniKontrolEt);
        run.Step();
        Assert.Equal(1, genel.toplamCalisanSayisi);
        Assert.False(genel.toplamCalisaniKontrolEt);
    }

    [Fact]
    public void A_player_fires_one_the_week_takes_two_angry_ones_and_the_reloaded_office_keeps_them_gone()
    {
        // Sunday night, so the week ends a few real seconds after the player's dismissal.
        using var run = Kadro.Ofis(Y, En, s =>
            {
                // Day index 6 is Sunday, counted from Monday as 0, which is why the wait below
                // ends when the index is back at 0.
                s.SetInt("Saat", 22);
                s.SetInt("Gun", 7);
                s.SetInt("gunAdiINTDegeri", 6);
                s.SetString("kayitliGunAdi", "SUN");
            },
            (1, new Calisan(Mutluluk: 1)), (2, new Calisan()), (3, new Calisan(Gun: 45, Maas: 5000)), (4, new Calisan(Mutluluk: 1)));
        run.Cikar(Y, 3);
        // 35000 - 45 / 30 * 5000 = 27500. The same balance is expected after the week ends, since
        // the two resignations cost nothing.
        Assert.Equal(27500, genel.para);

        // Set before the week turns, so both employees with happiness 1 in slots 1 and 4 resign
        // and slot 2 stays.
        Rng.Source = SabitRastgele.Iki;
        Assert.True(run.StepUntil(() => TarihSaat.intgunAdlari == 0, 60 * 30), "the week never ended");
        Assert.True(run.IsShown("YazilimDepartmaniIcinUyariPaneli"));
        Assert.Equal("Your 2 employees in the software department have resigned from the state of happiness.", run.Text("YazilimDepartmaniIcinUyariText"));
        Assert.Equal(27500, genel.para);
        run.Tap("YazilimUyariPaneliniKapat");
        Assert.False(run.IsShown("YazilimDepartmaniIcinUyariPaneli"));

        // The administrative page's weekly save wrote the emptied slots; a fresh office reads them back.
        run.Load(Oyun.Ofis);
        // Kadro.Ofis waits out the intro only for the first office, so it is waited out again
        // after the load.
        run.GirisiBekle();
        // Slot n sits at index n and the range's end is exclusive, so [1..5] reads slots 1 to 4.
        Assert.Equal(new[] { 0, 1, 0, 0 }, Y.AcikmiDizisi()[1..5]);
        Assert.Equal(1, Y.PersonelSayisi());
        // The page is closed after a load: its covers say which slots are empty.
        Assert.Equal(new[] { true, false, true, true }, Enumerable.Range(1, 4).Select(n => run.Find($"Yazilim{n}PozisyonPaneli").activeSelf));
        Assert.Equal(1, run.Store.GetInt("KayitliBasari11Tamamlandimi"));
    }
}
