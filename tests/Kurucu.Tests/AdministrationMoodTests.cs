/*
 * Exercises the administrative page's methods that move staff happiness and levels. Each test
 * seeds employees or company levels before the start, calls one method directly, and reads the
 * static arrays, labels and notice panels. GrupMutlulugu shifts one department by a step; the
 * bonus and the penalty depend on the productivity that follows from the four company levels. The
 * conference level-up waits for a count of held conferences and then draws a department and a
 * slot, so those tests replace Rng.Source.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The staff groups' happiness, the weekly bonus, the monthly penalty and the conferences' level-up.</summary>
[Collection("Game")]
public class AdministrationMoodTests
{
    static readonly SayfaTesti Y = SayfaTesti.Yazilim, I = SayfaTesti.Idari;

    /// <summary>
    /// Values at the edge stay put: with +1 a 5 remains 5, and with -1 a 1 remains 1.
    /// </summary>
    [Theory]
    [InlineData(+1, new[] { 1, 4, 5 }, new[] { 2, 5, 5 })]
    [InlineData(-1, new[] { 1, 2, 5 }, new[] { 1, 1, 4 })]
    public void A_group_change_moves_every_occupied_slot_one_step_within_1_to_5(int fark, int[] once, int[] sonra)
    {
        // The employees fill slots from 1 upward, one for each value, so slots 4 and 5 are empty.
        using var run = IsOfisi.Baslat(s => IdariOfis.Calisanlar(s, Y, once.Select(h => new Calisan(Mutluluk: h)).ToArray()));
        // An emptied slot keeps its old value.
        YazilimSayfasiText.Panel_Mutluluk[5] = 3;
        run.Idari().GrupMutlulugu(Bolum.Yazilim, fark);
        Assert.Equal(sonra, YazilimSayfasiText.Panel_Mutluluk[1..4]);
        Assert.Equal(3, YazilimSayfasiText.Panel_Mutluluk[5]);
        // The label is read without a step, so the change itself has to rewrite the happiness
        // text. Column 0 is the Turkish term.
        Assert.Equal(OfisTerimleri.Mutluluk.Terim(OfisTerimleri.MutlulukSatiri(sonra[0]), 0), run.Text("yazilimdakiPersonel1MutlulukText"));
    }

    /// <summary>
    /// Slot 1 rises in both cases, which shows that the call worked even where slot 6 is skipped.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 4)]
    public void Slots_6_to_10_change_only_with_Employee_Plus(int plus, int altinci)
    {
        using var run = IsOfisi.Baslat(s =>
        {
            IdariOfis.Calisanlar(s, Y, new Calisan(Mutluluk: 3));
            s.SetInt(Y.PlusKey, plus);
        });
        // Slot 6's fields hold an employee whether or not the market item is owned.
        (YazilimSayfasiText.Panel_Acikmi[6], YazilimSayfasiText.Panel_Mutluluk[6]) = (1, 3);
        run.Idari().idariDurumlarIcinYazilimMutlulukYukselt();
        Assert.Equal((4, altinci), (YazilimSayfasiText.Panel_Mutluluk[1], YazilimSayfasiText.Panel_Mutluluk[6]));
    }

    [Fact]
    public void A_page_without_staff_is_not_refreshed_one_with_staff_is()
    {
        using var run = IsOfisi.Baslat(s => IdariOfis.Calisanlar(s, I, new Calisan(Mutluluk: 3, IsGucu: 5, Seviye: 1)));
        // "eski" is only a marker: if it is still there after the call, the page was not
        // refreshed.
        run.Find<Label>("YazilimDepartmanVerimliligiText").text = "eski";
        run.Find<Label>("IdariDepartmanVerimliligiText").text = "eski";
        run.Idari().idariDurumlarIcinYazilimMutlulukYukselt();
        run.Idari().idariDurumIcinIdariMutlulukYukselt();
        Assert.Equal("eski", run.Text("YazilimDepartmanVerimliligiText"));
        // Administration has one employee, so its label is worked out again, while software
        // without staff keeps the marker.
        Assert.Equal("10", run.Text("IdariDepartmanVerimliligiText"));
    }

    [Fact]
    public void The_research_seats_change_only_where_filled_and_ask_the_page_to_refresh()
    {
        using var run = IsOfisi.Baslat(null);
        IdariOfis.ArgeKoltuklari(run, null, null, (mutluluk: 2, maas: 5000));
        // The software seat is empty but holds a 3; it must stay 3 while the occupied server seat
        // drops from 2 to 1.
        argeSayfasi.YazilimCalisaniMutluluk = 3;
        run.Idari().idariDurumlarIcinArgeMutlulukDusur();
        Assert.Equal((3, 1), (argeSayfasi.YazilimCalisaniMutluluk, argeSayfasi.SunucuCalisaniMutluluk));
        Assert.True(argeSayfasi.ArgeVerileriniHesapla);

        // Reset so that the second call is judged alone: with all three seats empty it must not
        // ask for a refresh.
        argeSayfasi.ArgeVerileriniHesapla = false;
        IdariOfis.ArgeKoltuklari(run, null, null, null);
        run.Idari().idariDurumlarIcinArgeMutlulukYukselt();
        Assert.False(argeSayfasi.ArgeVerileriniHesapla);
    }

    // Levels whose sum gives the slider value: 375 → 0.75, 374.9 just below.
    [Theory]
    [InlineData(75f, true)]
    [InlineData(74.9f, false)]
    public void The_weekly_bonus_comes_from_a_slider_of_075_and_shows_even_with_nobody_to_gain(float isGuvenligi, bool bonus)
    {
        // No employees are seeded, so the notice depends on the productivity alone. With 74.9 the
        // slider is at 0.7498 and nothing shows.
        using var run = IsOfisi.Baslat(s => IdariOfis.Seviyeler(s, 100f, 100f, 100f, isGuvenligi));
        int ses = IdariOfis.Calindi(Sesler.IdariUstUyari);
        run.Idari().SirketVerimliligiyleCalisanlarinMutlulugunuArttir();
        Assert.Equal(bonus, run.Find("IdariMutlulukUyariPanel").activeSelf);
        // The sound plays once with the notice and not at all without it.
        Assert.Equal(bonus ? ses + 1 : ses, IdariOfis.Calindi(Sesler.IdariUstUyari));
        if (bonus) Assert.Equal("Tüm çalışanlarının mutluluğu şirketinin sahip olduğu yüksek verimlilik sayesinde arttı.", run.Text("IdariMutlulukUyariText"));
    }

    /// <summary>
    /// Four levels of 25 give 100 * 2 / 1000 = 0.20, which is still low; 26.25 gives 0.21, which is
    /// not. The third row has a productivity of 0 but no employees, so no notice shows.
    /// </summary>
    [Theory]
    [InlineData(25f, 4, 1, true)]    // slider 0.20: low
    [InlineData(26.25f, 4, 1, false)] // slider 0.21
    [InlineData(0f, 4, 0, false)]    // nobody in the company
    [InlineData(0f, 2, 1, true)]
    public void The_monthly_penalty_falls_only_on_a_low_productivity_of_020_or_less(float her, int mutluluk, int calisan, bool ceza)
    {
        using var run = IsOfisi.Baslat(s =>
        {
            IdariOfis.Seviyeler(s, her, her, her, her);
            if (calisan > 0) IdariOfis.Calisanlar(s, Y, new Calisan(Mutluluk: mutluluk));
        });
        // Checks the head count first, because the penalty depends on whether the company has
        // anyone.
        Assert.Equal(calisan, genel.toplamCalisanSayisi);
        run.Idari().SirketHizmetiDusukOlduguIcinMutlulukAzalt();
        Assert.Equal(ceza, run.Find("IdariMutlulukUyariPanel").activeSelf);
        if (calisan > 0) Assert.Equal(ceza ? mutluluk - 1 : mutluluk, YazilimSayfasiText.Panel_Mutluluk[1]);
        if (ceza) Assert.Equal("Çalışanlarının mutluluğu şirketinin hizmetlerinin veya verimliliğinin az olması sebebiyle azaldı.", run.Text("IdariMutlulukUyariText"));
    }

    /// <summary>
    /// Turns a wanted result v of a draw between a and b into the raw value for the prepared
    /// source.
    /// </summary>
    static double R(int a, int b, int v) => SiraliCekilis.Icin(a, b, v);

    /// <summary>
    /// At 10 conferences nothing happens and the count stays. From 11 on it returns to 0 even if
    /// nobody rises, which is the case when the drawn employee is already at level 5 or the drawn
    /// slot is empty.
    /// </summary>
    public static IEnumerable<object[]> Konferanslar() => new[]
    {
        // held, department drawn, slot drawn, level there (-1 empty), language → notice (null: nobody rose), count after
        new object[] { 10, 1, 1, 4, 0, null, 10 },
        new object[] { 11, 1, 1, 4, 0, "Yazılım departmanındaki Ali Kaya isimli çalışan Eğtici Konferans ile seviye atladı.", 0 },
        new object[] { 14, 1, 1, 4, 1, "Software department employee Ali Kaya leveled up with the Educational Conference.", 0 },
        new object[] { 11, 2, 3, 0, 1, "Optimization department employee Ali Kaya leveled up with the Educational Conference.", 0 },
        new object[] { 11, 3, 5, 2, 0, "Pazarlama departmanındaki Ali Kaya isimli çalışan Eğtici Konferans ile seviye atladı.", 0 },
        new object[] { 11, 4, 2, 3, 1, "Database department employee Ali Kaya leveled up with the Educational Conference.", 0 },
        new object[] { 11, 4, 2, 5, 0, null, 0 },
        new object[] { 11, 2, 4, -1, 0, null, 0 },
    };

    [Theory]
    [MemberData(nameof(Konferanslar))]
    public void Eleven_conferences_let_a_drawn_employee_rise_a_level_at_the_week_start(int yapilan, int departman, int slot, int seviye, int dil, string duyuru, int sonra)
    {
        // The drawn number counts from one in this order, with marketing third and server fourth,
        // so it is shifted for the array.
        var p = new[] { SayfaTesti.Yazilim, SayfaTesti.Optimizasyon, SayfaTesti.Pazarlama, SayfaTesti.Sunucu }[departman - 1];
        using var run = IsOfisi.Baslat(s =>
        {
            s.SetInt("AtananToplamEgiticiKonferans", yapilan);
            // A level of -1 stands for an empty slot, not a level, so it is raised to 0 for the
            // seeding.
            IdariOfis.Calisanlar(s, p, Enumerable.Range(1, 5).Select(_ => new Calisan(Isim: "Ali", Soyisim: "Kaya", Seviye: Math.Max(0, seviye))).ToArray());
            // Only the drawn slot is emptied; the four others stay filled, so the draw does not
            // move on to a neighbour.
            if (seviye < 0) s.SetInt(SayfaTesti.K(p.Acikmi, slot), 0);
        }, dil: dil);
        // The department is drawn first and the slot second; swapping the two would pick someone
        // else.
        Rng.Source = new SiraliCekilis(R(1, 5, departman), R(1, 6, slot));
        run.Idari().EgiticiKonferanslarlaCalisanlarinSeviyesiniYukselt();

        Assert.Equal(sonra, run.Idari().AtananToplamEgiticiKonferans);
        Assert.Equal(duyuru != null, run.Find("AtananEgiticiKonferansUyariPanel").activeSelf);
        // The achievement key is written only when somebody really rises, together with the
        // notice.
        Assert.Equal(duyuru != null ? 1 : 0, run.Store.GetInt("KayitliBasari44Tamamlandimi"));
        if (duyuru == null) return;
        Assert.Equal(duyuru, run.Text("AtananEgiticiKonferansUyariText"));
        // The employee gains exactly one level, and the label on the department's page changes
        // with it.
        Assert.Equal(seviye + 1, p.SeviyeDizisi()[slot]);
        Assert.Equal((dil == 0 ? "Seviye " : "Level ") + (seviye + 1), run.Text(SayfaTesti.K(p.SayfadakiOnek + "Personel{0}SeviyeText", slot)));
    }

    [Fact]
    public void A_draw_of_a_department_without_staff_raises_nobody_and_still_starts_the_count_again()
    {
        using var run = IsOfisi.Baslat(s => s.SetInt("AtananToplamEgiticiKonferans", 11));
        // Only the department draw is prepared, as no slot has to be chosen where nobody works.
        Rng.Source = new SiraliCekilis(R(1, 5, 3));
        run.Idari().EgiticiKonferanslarlaCalisanlarinSeviyesiniYukselt();
        // randomDepartman keeps the drawn 3, which shows that the draw took place although no one
        // was raised.
        Assert.Equal((0, 3), (run.Idari().AtananToplamEgiticiKonferans, run.Idari().randomDepartman));
        Assert.False(run.Find("AtananEgiticiKonferansUyariPanel").activeSelf);
    }
}
