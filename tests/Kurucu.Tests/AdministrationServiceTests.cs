/*
 * Checks how the extra services are priced and paid, and how a raise changes salary, happiness,
 * sums, sounds and the stored achievement. Each test seeds a store, starts an office from it, then
 * calls the page's methods or works its controls and reads the static fields and labels that
 * result. Sirket builds the six-employee company for the payment tests, and ZamYap walks the raise
 * dialog for the raise tests. Salaries, fees, money and the random source are static, so the
 * shared collection matters: xUnit does not run its classes in parallel.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The extra services with their fees and daily payment, and the pay raises.</summary>
[Collection("Game")]
public class AdministrationServiceTests
{
    static readonly SayfaTesti Y = SayfaTesti.Yazilim, S = SayfaTesti.Sunucu, I = SayfaTesti.Idari;
    /// <summary>
    /// These names follow the order of EkHizmetler and EkHizmetUcretleri, because one index k reads
    /// all three in the loop below. Reordering one alone would compare a fee with another service's
    /// label.
    /// </summary>
    static readonly string[] UcretTextleri = { "ServisUcretiText", "SigortaUcretiText", "YemekIcecekUcretiText", "EmeklilikFonuUcretiText", "AntrenorUcretText", "GunlukMasrafUcretText" };

    /// <summary>
    /// The bases are 50, 1000, 150, 1000, 100 and 250, as the row at 0% shows. Fractions are
    /// dropped: at 25% a base of 150 gives 187.5 and so 187, and at 7% a base of 50 gives 53.5 and
    /// so 53.
    /// </summary>
    [Theory]
    [InlineData(0, 25, new[] { 62, 1250, 187, 1250, 125, 312 }, "Çalışan başına $1250", "Aylık Enflasyon: %25")]
    [InlineData(1, 7, new[] { 53, 1070, 160, 1070, 107, 267 }, "$1070 Per employee", "Monthly Inflation: %7")]
    [InlineData(0, 0, new[] { 50, 1000, 150, 1000, 100, 250 }, "Çalışan başına $1000", "Aylık Enflasyon: %0")]
    public void The_fees_follow_the_stored_inflation_once_the_office_has_started(int dil, int enflasyon, int[] ucretler, string sigorta, string enflasyonText)
    {
        // A new game stores no fees; the office computes them from the bases.
        using var run = IsOfisi.Baslat(s => s.SetInt("kayitliEnflasyonYuzdesi", enflasyon), dil: dil);
        Assert.Equal(ucretler, IdariSayfasiTextleri.EkHizmetUcretleri);
        Assert.Equal(sigorta, run.Text("SigortaUcretiText"));
        Assert.Equal(enflasyonText, run.Text("ekHizmetlerEnflasyonText"));
    }

    [Fact]
    public void Every_inflation_of_the_month_gives_the_whole_part_of_base_times_100_plus_p_over_100()
    {
        using var run = IsOfisi.Baslat(null);
        for (int p = 0; p <= 25; p++)
        {
            // The inflation is set directly, so the fees and their labels stay as they were until
            // the next call recomputes them.
            GelirGider.enflasyonYuzdesi = p;
            run.Idari().ekHizmetlerUcretleriniHesaplaVeTextlereYerlestir();
            for (int k = 0; k < 6; k++)
            {
                int taban = IdariSayfasiTextleri.EkHizmetler[k].Taban;
                // The product comes before the division. With whole numbers (100 + p) / 100 would
                // be 1 for each p here, and the inflation would vanish. A base of 150 at 9% gives
                // 16350 / 100, so 163.
                Assert.Equal(taban * (100 + p) / 100, IdariSayfasiTextleri.EkHizmetUcretleri[k]);
                Assert.Equal("Çalışan başına $" + IdariSayfasiTextleri.EkHizmetUcretleri[k], run.Text(UcretTextleri[k]));
            }
        }
    }

    [Fact]
    public void A_new_months_inflation_changes_the_fee_texts_at_once_and_the_next_payment()
    {
        using var run = IsOfisi.Baslat(s => { s.SetInt("kayitliEnflasyonYuzdesi", 0); s.SetInt("sigortaHizmetiVarmi", 1); s.SetInt("ToplamCalisan", 1); });
        // The draw becomes (10 + 0.5) / 26, about 0.404, which falls in the middle of the slot for
        // 10 in the range 0 to 25. The insurance base of 1000 then costs 1100.
        Rng.Source = new SiraliCekilis(SiraliCekilis.Icin(0, 26, 10));
        run.Component<GelirGider>().aySonundaEnflasyonYuzdesiniDegistir();
        Assert.Equal("Çalışan başına $1100", run.Text("SigortaUcretiText"));
        Assert.Equal("Aylık Enflasyon: %10", run.Text("ekHizmetlerEnflasyonText"));
    }

    /// <summary>Six employees: one staff-kind administrative employee (level 2, work force 6) and five in software.</summary>
    static HeadlessRun Sirket(Action<KeyValueStore> ek, int katkiSeviye = 2, int katkiIsGucu = 6) => IsOfisi.Baslat(s =>
    {
        // At 7% the insurance costs 1070 and the food service 160 per employee, the figures behind
        // the expected payments below.
        s.SetInt("kayitliEnflasyonYuzdesi", 7);
        IdariOfis.Calisanlar(s, I, new Calisan(Seviye: katkiSeviye, IsGucu: katkiIsGucu, Tur: 0));
        s.SetInt("IdaridePersonelCalisani", 1);
        IdariOfis.Calisanlar(s, Y, Enumerable.Range(0, 5).Select(_ => new Calisan()).ToArray());
        s.SetFloat("HizmetSeviyesi", 10f);
        // The extra seeding runs last, so a test can override the inflation, the service level or
        // the head counts set above.
        ek?.Invoke(s);
    });

    /// <summary>
    /// The fees come to 1230 × 6 = 7380. The expected contributions in these tests fit 100 × (level
    /// + work force): level 2 with 6 gives 800, and level 5 with 10 gives 1500.
    /// </summary>
    [Theory]
    [InlineData(2, 6, 6580)]    // (1070 + 160) × 6 − 800
    [InlineData(5, 10, 5880)]   // 7380 − 1500
    [InlineData(2, 6, 6580, 5)] // a human-resources employee contributes nothing
    public void The_day_costs_the_fees_per_employee_less_the_staff_kind_contribution(int seviye, int isGucu, int net, int ikinciTur = -1)
    {
        using var run = Sirket(s =>
        {
            s.SetInt("sigortaHizmetiVarmi", 1);
            s.SetInt("yiyecekIcecekHizmetiVarmi", 1);
            // The second administrative employee replaces one in software, 2 + 4 instead of 1 + 5.
            // The total stays 6, so the expected cost can differ only through a contribution.
            if (ikinciTur >= 0) { I.CalisanYaz(s, 2, new Calisan(Seviye: 5, IsGucu: 10, Tur: 1)); s.SetInt("IdariPersonelSayisi", 2); s.SetInt("YazilimPersonelSayisi", 4); }
        }, seviye, isGucu);
        Assert.Equal(6, genel.toplamCalisanSayisi);
        int para = genel.para;
        // Paying twice shows that the net cost is worked out afresh each day and not added to the
        // day before. The money label is compared only after a frame has run.
        for (int gun = 1; gun <= 2; gun++)
        {
            run.Idari().mesaiSonundaEkHizmetleriOde();
            Assert.Equal(net, run.Idari().ekHizmetNetUcret);
            Assert.Equal(para - gun * net, genel.para);
            run.Step();
            Assert.Equal((para - gun * net).ToString(), run.Text("paraText"));
        }
        // Two services over two days add 4 × 0.1 to the starting level of 10.
        Assert.Equal(10.4f, IdariSayfasiTextleri.HizmetSeviyesi, 4);
    }

    /// <summary>
    /// A surplus does not turn into income. Fees of 300 less a contribution of 400 would be −100,
    /// yet the day is charged 2500, while an exact match charges 0.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 2500)] // a contribution of 400 outweighs the fees of 300
    [InlineData(1, 2, 0)]    // and one of exactly 300 leaves the day free, as the rule stands
    public void A_contribution_at_or_above_the_fees(int seviye, int isGucu, int net)
    {
        // The shuttle alone at no inflation: 50 for each of six employees.
        using var run = Sirket(s => { s.SetInt("kayitliEnflasyonYuzdesi", 0); s.SetInt("servisHizmetiVarmi", 1); }, seviye, isGucu);
        int para = genel.para;
        run.Idari().mesaiSonundaEkHizmetleriOde();
        // ekHizmetUcret is the fee per employee, here 50, so it must be multiplied by the head
        // count to compare it with the 300 of the whole company.
        Assert.Equal((300, net), (run.Idari().ekHizmetUcret * genel.toplamCalisanSayisi, run.Idari().ekHizmetNetUcret));
        Assert.Equal(para - net, genel.para);
    }

    [Fact]
    public void No_charge_with_every_service_off_or_on_the_holiday_and_the_last_charge_stays()
    {
        // Insurance is the single service switched on, so turning off its toggle later leaves none
        // running.
        using var run = Sirket(s => s.SetInt("sigortaHizmetiVarmi", 1));
        run.Idari().mesaiSonundaEkHizmetleriOde();
        int son = run.Idari().ekHizmetNetUcret, para = genel.para;
        float hizmet = IdariSayfasiTextleri.HizmetSeviyesi;
        Assert.True(son > 0);

        // The holiday is tried while the service is still on, so the flag alone must stop the
        // payment. It is cleared again so that the second call tests the empty service list and
        // not the holiday.
        TarihSaat.tatilmi = true;
        run.Idari().mesaiSonundaEkHizmetleriOde();
        TarihSaat.tatilmi = false;
        run.Idari().EkHizmetCheck[1].isOn = false;
        Assert.Equal(0, run.Idari().sigortaHizmetiVeriliyormu);
        run.Idari().mesaiSonundaEkHizmetleriOde();
        // A skipped payment leaves the last net cost in place instead of setting it to 0, so
        // ekHizmetNetUcret by itself does not tell whether today was charged.
        Assert.Equal((son, para, hizmet), (run.Idari().ekHizmetNetUcret, genel.para, IdariSayfasiTextleri.HizmetSeviyesi));
    }

    /// <summary>
    /// Three services add 0.3, which would carry 99.95 to 100.25, and the cap brings it back to
    /// 100. A level already at 100 does not change, and then no recalculation of the company's
    /// efficiency is requested.
    /// </summary>
    [Theory]
    [InlineData(99.95f, 3, 100f, true)]
    [InlineData(100f, 3, 100f, false)]
    [InlineData(50f, 6, 50.6f, true)]
    public void The_service_level_gains_a_tenth_per_service_up_to_100(float once, int hizmetler, float sonra, bool yeniden)
    {
        using var run = Sirket(s =>
        {
            s.SetFloat("HizmetSeviyesi", once);
            foreach (var h in IdariSayfasiTextleri.EkHizmetler.Take(hizmetler)) s.SetInt(h.VarmiKey.Name, 1);
        });
        // The flag is cleared first, so that a true value afterwards can come only from the
        // payment.
        IdariSayfasiTextleri.SirketVerimliligiHesapla = false;
        run.Idari().mesaiSonundaEkHizmetleriOde();
        Assert.Equal(sonra, IdariSayfasiTextleri.HizmetSeviyesi, 4);
        Assert.Equal(yeniden, IdariSayfasiTextleri.SirketVerimliligiHesapla);
    }

    /// <summary>
    /// The employee in slot 7 is worth 1000 (level 3, work force 7). With the product the
    /// contribution is 800 + 1000 = 1800, and without it the 800 from slot 1 stands alone.
    /// </summary>
    [Fact]
    public void Staff_kind_employees_on_slots_6_to_10_contribute_only_with_Employee_Plus()
    {
        foreach (var plus in new[] { 0, 1 })
        {
            // The run is disposed at the end of each pass, before the next office starts with the
            // other value.
            using var run = Sirket(s =>
            {
                s.SetInt("sigortaHizmetiVarmi", 1);
                s.SetInt("IdariIcinCalisanPlus", plus);
                I.CalisanYaz(s, 7, new Calisan(Seviye: 3, IsGucu: 7, Tur: 0));
            });
            run.Step();
            run.Idari().mesaiSonundaEkHizmetleriOde();
            Assert.Equal(plus == 1 ? 1800 : 800, run.Idari().idariPersonellerinEkHizmeteKatkisi);
        }
    }

    [Fact]
    public void The_services_panel_opens_from_its_tab_and_closing_it_saves_the_toggles()
    {
        using var run = OfisBaslat.Mevcut(0, 10);
        run.GirisiBekle();
        run.Tap("idariPanelAc");
        run.Tap("idariEkHizmetlerPaneliniAc");
        Assert.True(run.IsShown("idariEkHizmetler"));
        Assert.False(run.IsShown("IdariCalisanlariGoster"));
        Assert.Equal("Çalışan başına $" + IdariSayfasiTextleri.sigortaUcreti, run.Text("SigortaUcretiText"));
        run.SetToggle("servisHizmetiCheck", true);
        run.SetToggle("gunlukMasraflaraDestekOlCheck", true);
        // A toggle changes only the state in memory, and the store still holds 0 here. Closing the
        // panel writes it, so a test that reads the store earlier sees the old choice.
        Assert.Equal(0, run.Store.GetInt("servisHizmetiVarmi"));
        run.Tap("idariEkHizmetlerPaneliniKapat");
        Assert.False(run.IsShown("idariEkHizmetler"));
        Assert.True(run.IsShown("IdariCalisanlariGoster"));
        Assert.Equal((1, 0, 1), (run.Store.GetInt("servisHizmetiVarmi"), run.Store.GetInt("sigortaHizmetiVarmi"), run.Store.GetInt("gunlukMasraflaraDestekOlmaVarmi")));
    }

    // ---- Pay raises ----

    /// <summary>The raise as the player gives it: percent on the slider, the department or all, the button, the confirm.</summary>
    static void ZamYap(HeadlessRun run, float yuzde, int departman = -1)
    {
        run.Idari().maasZammiYuzdesi.value = yuzde;
        run.Idari().zammiTumDepartmanlaraUygulaCheck.isOn = departman < 0;
        if (departman >= 0) run.Idari().maasYapilacakDepartmanDropdown.value = departman;
        run.Idari().zamYapButton.onClick.Invoke();
        Assert.True(run.Find("idariMaasZammiOnayPanel").activeSelf);
        run.Find<Button>("IdariSayfasiTextleri.zamUygulaButtonFonk").onClick.Invoke();
        Assert.False(run.Find("idariMaasZammiOnayPanel").activeSelf);
    }

    /// <summary>
    /// 3333 at 10% gains 333.3, of which 333 is kept. Happiness rises by one step whatever the size
    /// of the raise, so 100% gives no more than 10% does, and it stops at 5. At 9.9% the label
    /// shows %9 and happiness stays.
    /// </summary>
    [Theory]
    [InlineData(3000, 7f, 4, 3210, 4, "%7")]
    [InlineData(3333, 10f, 4, 3666, 5, "%10")]
    [InlineData(3333, 10f, 5, 3666, 5, "%10")]
    [InlineData(1000, 9.9f, 3, 1099, 3, "%9")]
    [InlineData(4200, 100f, 1, 8400, 2, "%100")]
    public void A_raise_adds_the_whole_part_of_its_percent_and_from_10_percent_one_step_of_happiness(int maas, float yuzde, int mutluluk, int yeniMaas, int yeniMutluluk, string text)
    {
        using var run = IsOfisi.Baslat(s => IdariOfis.Calisanlar(s, Y, new Calisan(Maas: maas, Mutluluk: mutluluk), new Calisan(Maas: 1000, Mutluluk: 2)));
        run.Idari().maasZammiYuzdesi.value = yuzde;
        Assert.Equal(text, run.Text("zamYuzdesiText"));
        Assert.True(run.Idari().zamYapButton.interactable);
        // Sounds are counted as a difference from this point, so clips played while the office
        // started do not matter.
        int ses = IdariOfis.Calindi(Sesler.MaasZammi);
        ZamYap(run, yuzde, 0);
        Assert.Equal(yeniMaas, YazilimSayfasiText.VeriYazilimPersonelMaas[1]);
        Assert.Equal(yeniMutluluk, YazilimSayfasiText.Panel_Mutluluk[1]);
        Assert.Equal(yeniMaas.ToString(), run.Text("yazilimdakiPersonel1MaasText"));
        // The second employee's raise is cut to a whole number on its own before the sum is taken.
        // In the 3333 at 10% case the total is 3666 + 1100 = 4766.
        int ikinci = 1000 + (int)(yuzde * 1000 / 100f);
        Assert.Equal(yeniMaas + ikinci, YazilimSayfasiText.yazilimdakiToplamMaas);
        Assert.Equal((yeniMaas + ikinci).ToString(), run.Text("yazilimdakiPersonelToplamMaasText"));
        Assert.Equal(ses + 1, IdariOfis.Calindi(Sesler.MaasZammi));
        Assert.Equal(1, run.Store.GetInt("KayitliBasari15Tamamlandimi"));
        // The slider is back at 0 and the button with it.
        Assert.Equal("%0", run.Text("zamYuzdesiText"));
        Assert.False(run.Idari().zamYapButton.interactable);
    }

    [Fact]
    public void An_emptied_slot_keeps_its_old_salary_and_the_sum_leaves_it_out()
    {
        using var run = IsOfisi.Baslat(s =>
        {
            IdariOfis.Calisanlar(s, Y, new Calisan(Maas: 2000), new Calisan(Maas: 5000));
            // Slot 2 still has a salary, but its panel is closed and the head count is 1, which
            // makes it an empty slot. The seeded sum of 7000 must give way to 3000, the raised
            // salary of slot 1 alone.
            s.SetInt("YazilimPanel2Acikmi", 0);
            s.SetInt("YazilimPersonelSayisi", 1);
        });
        YazilimSayfasiText.VeriYazilimPersonelMaas[2] = 5000; // what the dismissal left
        ZamYap(run, 50f, 0);
        Assert.Equal((3000, 5000, 3000), (YazilimSayfasiText.VeriYazilimPersonelMaas[1], YazilimSayfasiText.VeriYazilimPersonelMaas[2], YazilimSayfasiText.yazilimdakiToplamMaas));
    }

    [Fact]
    public void All_departments_with_only_software_staff_raise_software_and_warn_about_the_rest()
    {
        using var run = IsOfisi.Baslat(s => IdariOfis.Calisanlar(s, Y, new Calisan(Maas: 1000)));
        int ses = IdariOfis.Calindi(Sesler.MaasZammi), hata = IdariOfis.Calindi(Sesler.Error);
        ZamYap(run, 20f);
        Assert.Equal(1200, YazilimSayfasiText.VeriYazilimPersonelMaas[1]);
        // A raise of all departments plays each sound once, however many departments were raised
        // or found empty.
        Assert.Equal(ses + 1, IdariOfis.Calindi(Sesler.MaasZammi));
        Assert.Equal(hata + 1, IdariOfis.Calindi(Sesler.Error));
        Assert.True(run.Find("idariEkHizmetlerUyariPaneli").activeSelf);
        Assert.StartsWith("Bazı departmanlarda çalışan bulunmadığından", run.Text("idariEkHizmetlerUyariText"));
    }

    [Theory]
    [InlineData(0, "Bu departmanda çalışan olmadığından maaş zammı yapılamadı.")]
    [InlineData(1, "There were no employees in this department, so there was no pay raise.")]
    public void A_department_without_staff_gets_no_raise_and_the_warning_with_the_error_sound(int dil, string uyari)
    {
        using var run = IsOfisi.Baslat(s => IdariOfis.Calisanlar(s, Y, new Calisan(Maas: 1000)), dil: dil);
        int ses = IdariOfis.Calindi(Sesler.MaasZammi), hata = IdariOfis.Calindi(Sesler.Error);
        // Index 2 is the research department, whose seats are empty here. The raise must stop
        // before it reaches the software salary, the raise sound or the achievement.
        ZamYap(run, 20f, 2);
        Assert.Equal(uyari, run.Text("idariEkHizmetlerUyariText"));
        Assert.Equal((ses, hata + 1), (IdariOfis.Calindi(Sesler.MaasZammi), IdariOfis.Calindi(Sesler.Error)));
        Assert.Equal(1000, YazilimSayfasiText.VeriYazilimPersonelMaas[1]);
        Assert.Equal(0, run.Store.GetInt("KayitliBasari15Tamamlandimi"));
    }

    [Fact]
    public void The_server_raise_completes_no_achievement_and_leaves_an_open_warning_open()
    {
        using var run = IsOfisi.Baslat(s => IdariOfis.Calisanlar(s, S, new Calisan(Maas: 1000)));
        // The warning is opened by hand beforehand, to show that a raise which succeeds does not
        // close it.
        run.Idari().idariEkHizmetlerUyariPaneli.SetActive(true);
        ZamYap(run, 10f, 4);
        Assert.Equal(1100, SunucuSayfasiTextleri.VeriSunucuPersonelMaas[1]);
        Assert.Equal(0, run.Store.GetInt("KayitliBasari15Tamamlandimi"));
        Assert.True(run.Find("idariEkHizmetlerUyariPaneli").activeSelf);
    }

    [Fact]
    public void The_research_seats_are_raised_with_the_dollar_sign_and_the_page_asked_to_refresh()
    {
        using var run = IsOfisi.Baslat(null);
        // The optimization seat is left empty between two filled ones, so the raise must pass over
        // it and still reach the server seat. Happiness 4 becomes 5, and 5 stays at the cap.
        IdariOfis.ArgeKoltuklari(run, (mutluluk: 4, maas: 3000), null, (mutluluk: 5, maas: 2000));
        var etiket = run.Find<Label>("YazilimCalisaniMaasText");
        ZamYap(run, 10f, 2);
        Assert.Equal((3300, 2200), (argeSayfasi.YazilimCalisaniMaas, argeSayfasi.SunucuCalisaniMaas));
        Assert.Equal((5, 5), (argeSayfasi.YazilimCalisaniMutluluk, argeSayfasi.SunucuCalisaniMutluluk));
        Assert.Equal("$3300", etiket.text);
        Assert.True(argeSayfasi.ArgeVerileriniHesapla);
        Assert.Equal(1, run.Store.GetInt("KayitliBasari15Tamamlandimi"));
    }

    [Fact]
    public void The_slider_at_0_disables_the_raise_and_one_department_is_chosen_only_without_the_toggle()
    {
        using var run = OfisBaslat.Mevcut(0, 10);
        run.GirisiBekle();
        run.Tap("idariPanelAc");
        run.Tap("idariEkHizmetlerPaneliniAc");
        Assert.False(run.CanTap("zamYapButton"));
        run.SetSlider("maasZammiYuzdesi", 25f);
        // The slider may land slightly off the requested value, so the label is compared with the
        // value it really took.
        Assert.InRange(run.Idari().maasZammiYuzdesi.value, 24f, 26f);
        Assert.Equal("%" + (int)run.Idari().maasZammiYuzdesi.value, run.Text("zamYuzdesiText"));
        Assert.True(run.CanTap("zamYapButton"));
        run.SetSlider("maasZammiYuzdesi", 0f);
        Assert.False(run.CanTap("zamYapButton"));
        run.SetToggle("zammiTumDepartmanlaraUygulaCheck", true);
        Assert.False(run.Idari().maasYapilacakDepartmanDropdown.interactable);
        run.SetToggle("zammiTumDepartmanlaraUygulaCheck", false);
        Assert.True(run.Idari().maasYapilacakDepartmanDropdown.interactable);
    }
}
