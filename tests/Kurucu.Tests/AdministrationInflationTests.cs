/*
 * Drives the inflation process by calling the administrative page's methods directly instead of
 * letting game time pass. AyBaslari runs the month-start check, which counts in
 * UcAylikEnflasyonKontrolu and, at 3, sets UcAylikEnflasyonSurecinde and a flag for each
 * department with staff. Zam applies a raise, which clears the flag if it is large enough. The
 * week-start check, haftalikEnflasyonKontroluSureci, then lowers happiness where a flag remains,
 * or ends the process and resets the count when none does. Staff data is static, so the tests
 * share the "Game" collection.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The inflation process: its start every third month, the weekly complaints, the raises that end it.</summary>
[Collection("Game")]
public class AdministrationInflationTests
{
    static readonly SayfaTesti Y = SayfaTesti.Yazilim, S = SayfaTesti.Sunucu, P = SayfaTesti.Pazarlama, I = SayfaTesti.Idari;

    /// <summary>
    /// The calls follow each other without a week start between them, so a process that has begun
    /// cannot end inside this loop.
    /// </summary>
    static void AyBaslari(HeadlessRun run, int n)
    {
        for (int i = 0; i < n; i++) run.Idari().ucAylikEnflasyonKontrolu();
    }

    /// <summary>
    /// The controls are set before the button's method is called, as it works from them. The "all
    /// departments" box is switched off so that only b gets the raise, and the cast relies on Bolum
    /// having the same order as the dropdown.
    /// </summary>
    static void Zam(HeadlessRun run, Bolum b, float yuzde)
    {
        run.Idari().maasZammiYuzdesi.value = yuzde;
        run.Idari().zammiTumDepartmanlaraUygulaCheck.isOn = false;
        run.Idari().maasYapilacakDepartmanDropdown.value = (int)b;
        run.Idari().zamUygulaButtonFonk();
    }

    [Theory]
    [InlineData(0, "Enflasyon sebebiyle çalışanların aldığı maaşlar değersizleşti.Hafta sonuna kadar tüm departmanlara en az enflasyon yüzdesi kadar maaş zammı yapın.")]
    [InlineData(1, "Due to inflation, the salaries of the employees have become worthless. Give all departments at least as much pay rise as the percentage of inflation by the end of the week.")]
    public void The_third_counted_month_start_lists_every_department_with_staff(int dil, string duyuru)
    {
        using var run = IsOfisi.Baslat(s =>
        {
            IdariOfis.Calisanlar(s, Y, new Calisan());
            IdariOfis.Calisanlar(s, P, new Calisan());
        }, dil: dil);
        // Research has three named seats instead of a staff list, so it is filled separately after
        // the start; one occupied seat is enough to list it.
        IdariOfis.ArgeKoltuklari(run, null, null, (mutluluk: 3, maas: 1000));
        AyBaslari(run, 2);
        // Two month starts only raise the count; no notice shows yet.
        Assert.Equal((2, 0), (run.Idari().UcAylikEnflasyonKontrolu, run.Idari().UcAylikEnflasyonSurecinde));
        Assert.False(run.Find("IdariMutlulukUyariPanel").activeSelf);

        AyBaslari(run, 1);
        var i = run.Idari();
        Assert.Equal(1, i.UcAylikEnflasyonSurecinde);
        // Here 1 means the department is on the list and 0 that it is not. Software, research and
        // marketing have staff; optimization, server and administration have none.
        Assert.Equal((1, 0, 1, 1, 0, 0), (i.YazilimEnflasyonYuzdesiKadarZamYapildimi, i.OptimizasyonEnflasyonYuzdesiKadarZamYapildimi, i.ArgeEnflasyonYuzdesiKadarZamYapildimi,
            i.PazarlamaEnflasyonYuzdesiKadarZamYapildimi, i.SunucuEnflasyonYuzdesiKadarZamYapildimi, i.IdariEnflasyonYuzdesiKadarZamYapildimi));
        Assert.Equal(duyuru, run.Text("IdariMutlulukUyariText"));
        Assert.Equal(1, run.Store.GetInt("KayitliEnflasyondanDegersizlesenMaaslardanOturuMailAt"));
        Assert.Equal(1, i.enflasyondanDegersizlesenMaaslardanOturuMailAt);

        // A department hired afterwards is not listed, and month starts during the process start nothing.
        IdariSayfasiTextleri.IdaridekiPersonelSayisi = 1;
        // The count runs on from 3 to 6, again a multiple of three, so a start decided by the
        // count alone would be caught here.
        AyBaslari(run, 3);
        Assert.Equal((0, 6), (i.IdariEnflasyonYuzdesiKadarZamYapildimi, i.UcAylikEnflasyonKontrolu));
    }

    [Fact]
    public void Each_week_start_a_listed_department_loses_a_step_and_complains_each_with_its_sound()
    {
        using var run = IsOfisi.Baslat(s =>
        {
            IdariOfis.Calisanlar(s, Y, new Calisan(Mutluluk: 3), new Calisan(Mutluluk: 1));
            IdariOfis.Calisanlar(s, S, new Calisan(Mutluluk: 5));
        }, dil: 1);
        AyBaslari(run, 3);
        // The sound count is taken after the process has started, so the difference below holds
        // only the sounds of the week start.
        int ses = IdariOfis.Calindi(Sesler.IdariUstUyari);
        run.Idari().haftalikEnflasyonKontroluSureci();
        // Happiness falls by one but not below 1: 3 becomes 2, 1 stays 1, and 5 becomes 4.
        Assert.Equal((2, 1, 4), (YazilimSayfasiText.Panel_Mutluluk[1], YazilimSayfasiText.Panel_Mutluluk[2], SunucuSayfasiTextleri.Panel_Mutluluk[1]));
        Assert.Equal("They complain that employees in the Software Department do not receive at least as many pay increases as the percentage of inflation. Their happiness has diminished. ",
            run.Text("idariDurumIcinYazilimUyariText"));
        Assert.StartsWith("They complain that employees in the Database Department", run.Text("idariDurumIcinSunucuUyariText"));
        Assert.True(run.Find("idariDurumIcinSunucuUyariPanel").activeSelf);
        Assert.False(run.Find("idariDurumIcinPazarlamaUyariPanel").activeSelf);
        // Two listed departments give two sounds.
        Assert.Equal(ses + 2, IdariOfis.Calindi(Sesler.IdariUstUyari));
        Assert.Equal(1, run.Idari().UcAylikEnflasyonSurecinde);

        // Each department's panel closes on its own; the software complaint stays open.
        run.Idari().idariDurumUyariSunucuKapa();
        Assert.False(run.Find("idariDurumIcinSunucuUyariPanel").activeSelf);
        Assert.True(run.Find("idariDurumIcinYazilimUyariPanel").activeSelf);
    }

    /// <summary>
    /// The limit is inclusive: 12 against 12 is enough, 11.9 is not. With inflation at 0 the
    /// process still starts, and a raise of 0.5 is enough to leave the list.
    /// </summary>
    [Theory]
    [InlineData(12, 12f, 0)]
    [InlineData(12, 11.9f, 1)]
    [InlineData(0, 0.5f, 0)]
    public void A_raise_of_at_least_the_inflation_takes_the_department_off_the_list(int enflasyon, float yuzde, int bayrak)
    {
        using var run = IsOfisi.Baslat(s => { IdariOfis.Calisanlar(s, Y, new Calisan()); s.SetInt("kayitliEnflasyonYuzdesi", enflasyon); });
        AyBaslari(run, 3);
        Zam(run, Bolum.Yazilim, yuzde);
        // The raise clears the flag at once, but the process itself ends only at the week start
        // below.
        Assert.Equal(bayrak, run.Idari().YazilimEnflasyonYuzdesiKadarZamYapildimi);
        run.Idari().haftalikEnflasyonKontroluSureci();
        // Software is the only listed department, so the process lasts exactly as long as its
        // flag.
        Assert.Equal(bayrak, run.Idari().UcAylikEnflasyonSurecinde);
        Assert.Equal(bayrak == 1, run.Find("idariDurumIcinYazilimUyariPanel").activeSelf);
    }

    [Fact]
    public void With_nobody_anywhere_the_notice_still_shows_and_the_next_week_start_ends_it()
    {
        using var run = IsOfisi.Baslat(null);
        AyBaslari(run, 3);
        Assert.True(run.Find("IdariMutlulukUyariPanel").activeSelf);
        Assert.Equal(1, run.Store.GetInt("KayitliEnflasyondanDegersizlesenMaaslardanOturuMailAt"));
        run.Idari().haftalikEnflasyonKontroluSureci();
        // Ending the process also puts the count back to 0, so a full three month starts are
        // needed again.
        Assert.Equal((0, 0), (run.Idari().UcAylikEnflasyonSurecinde, run.Idari().UcAylikEnflasyonKontrolu));
        // The next process starts at the third month start after the end.
        AyBaslari(run, 2);
        Assert.Equal(0, run.Idari().UcAylikEnflasyonSurecinde);
        AyBaslari(run, 1);
        Assert.Equal(1, run.Idari().UcAylikEnflasyonSurecinde);
    }

    [Fact]
    public void A_listed_department_that_lost_all_its_staff_leaves_the_list_so_the_process_ends()
    {
        using var run = IsOfisi.Baslat(s => { IdariOfis.Calisanlar(s, Y, new Calisan()); IdariOfis.Calisanlar(s, P, new Calisan()); });
        AyBaslari(run, 3);
        // Software leaves the list through its raise, so only marketing could keep the process
        // going.
        Zam(run, Bolum.Yazilim, 30f);
        // Marketing was listed while it had staff; only its head count is emptied now, without any
        // raise.
        PazarlamaSayfasiText.pazarlamadakiPersonelSayisi = 0;
        run.Idari().haftalikEnflasyonKontroluSureci();
        // The week start drops the empty department without a complaint, and with nobody left on
        // the list it ends the process in the same call.
        Assert.Equal(0, run.Idari().PazarlamaEnflasyonYuzdesiKadarZamYapildimi);
        Assert.False(run.Find("idariDurumIcinPazarlamaUyariPanel").activeSelf);
        Assert.Equal(0, run.Idari().UcAylikEnflasyonSurecinde);
    }

    [Fact]
    public void The_process_survives_a_save_and_the_office_starting_again()
    {
        using var run = IsOfisi.Baslat(s => IdariOfis.Calisanlar(s, S, new Calisan()));
        AyBaslari(run, 3);
        run.Component<SaveSistemi>().TumVerileriKaydet();
        Assert.Equal((3, 1, 1), (run.Store.GetInt("KayitliUcAylikEnflasyonKontrolu"), run.Store.GetInt("KayitliUcAylikEnflasyonSureci"), run.Store.GetInt("KayitliSunucuEnflasyonYuzdesiKadarZamYapildimi")));
        // The office loads again on the same store, so the count and both flags must come back
        // from the saved keys.
        run.Load(Oyun.Ofis);
        run.Step();
        Assert.Equal((3, 1, 1), (run.Idari().UcAylikEnflasyonKontrolu, run.Idari().UcAylikEnflasyonSurecinde, run.Idari().SunucuEnflasyonYuzdesiKadarZamYapildimi));
    }
}
