/*
 * Drives each department page's weekly resignation through Istifa and checks who leaves, what the
 * player is told and what is saved. A test seats employees with Kadro.Ofis, scripts the draw
 * through Rng.Source and then calls Istifa, so the outcome hangs only on happiness and slot.
 * Happiness 1 counts as angry; 2 and above stays. The occupied flags and happiness are read from
 * the page's arrays, where index 0 is skipped and slot n sits at index n.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The weekly resignation of angry staff, with the page's draw scripted.</summary>
[Collection("Game")]
public class ResignationTests
{
    const int Tr = 0, En = 1;

    [Fact]
    public void A_draw_of_1_lets_nobody_go_but_the_administrative_page_still_saves_everything()
    {
        var p = SayfaTesti.Idari;
        using var run = Kadro.Ofis(p, En, (1, new Calisan(Mutluluk: 1)));
        // Only the balance in memory changes here, so finding 12345 in the store at the end proves
        // that Istifa saved although nobody left.
        genel.para = 12345;
        Rng.Source = SabitRastgele.Bir;
        p.Istifa(run);
        Assert.Equal(1, p.AcikmiDizisi()[1]);
        Assert.False(run.Find("IdariDepartmaniIcinUyariPaneli").activeSelf);
        Assert.Equal(12345, run.Store.GetInt("OyunIciPara"));
    }

    [Theory]
    [InlineData("Yazilim", En, "Your 3 employees in the software department have resigned from the state of happiness.")]
    [InlineData("Yazilim", Tr, "Yazılım departmanında 3 çalışanınız mutluluk durumundan istifa etti.")]
    [InlineData("Sunucu", En, "Your 3 employees in the database department have resigned from the state of happiness.")]
    [InlineData("Idari", Tr, "İdari departmanında 3 çalışanınız mutluluk durumundan istifa etti.")]
    [InlineData("Pazarlama", En, "Your 3 employees in the marketing department have resigned from the state of happiness.")]
    [InlineData("Optimizasyon", Tr, "Optimizasyon departmanında 3 çalışanınız mutluluk durumundan istifa etti.")]
    public void A_draw_of_2_lets_every_angry_employee_go_and_one_warning_counts_them(string sayfa, int dil, string uyari)
    {
        var p = SayfaTesti.Bul(sayfa);
        // Slots 1, 2 and 5 are at happiness 1 and leave, slot 3 at 2 stays and slot 4 is empty,
        // which gives the flags 0, 0, 1, 0, 0 and a count of 3.
        using var run = Kadro.Ofis(p, dil, (1, new Calisan(Mutluluk: 1)), (2, new Calisan(Mutluluk: 1)), (3, new Calisan(Mutluluk: 2)),
            (5, new Calisan(Mutluluk: 1)));
        // Drops the sounds logged so far, as the whole log is compared below.
        Audio.Log.Clear();
        Rng.Source = SabitRastgele.Iki;
        p.Istifa(run);

        Assert.Equal(3, p.IstifaEden(run));
        Assert.Equal(new[] { 0, 0, 1, 0, 0 }, p.AcikmiDizisi()[1..6]);
        Assert.True(run.Find(p.Onek + "DepartmaniIcinUyariPaneli").activeSelf);
        // The invariant form keeps "Idari" as "idari"; Turkish casing would give a dotless i and
        // miss the sound name.
        Assert.Equal(uyari, run.Text(p.Onek + "DepartmaniIcinUyariText"));
        // One dismissal sound per employee, then the one warning.
        string ad = p.Ad.ToLowerInvariant();
        Assert.Equal(new[] { ad + "-dismissal", ad + "-dismissal", ad + "-dismissal", ad + "-warning" }, Audio.Log);
        Assert.Equal(35000, genel.para);
    }

    [Theory]
    [InlineData(0, new[] { 1, 1, 1, 1, 1 })]
    [InlineData(1, new[] { 0, 1, 0, 1, 1 })]
    public void Slots_6_to_10_count_only_with_Employee_Plus(int plus, int[] kalanlar)
    {
        var p = SayfaTesti.Pazarlama;
        using var run = Kadro.Ofis(p, En, s => s.SetInt(p.PlusKey, plus), (1, new Calisan()));
        // Occupied flags that read 1 even without Plus, as the rule is about the gate, not the load.
        int[] mutluluklar = { 1, 3, 1, 4, 5 };
        // Fills slots 6 to 10 after loading. With Plus, slots 6 and 8 at happiness 1 leave;
        // without it the same two stay and no warning opens.
        for (int i = 0; i < 5; i++) (p.AcikmiDizisi()[6 + i], p.MutlulukDizisi()[6 + i]) = (1, mutluluklar[i]);
        Rng.Source = SabitRastgele.Iki;
        p.Istifa(run);
        Assert.Equal(kalanlar, p.AcikmiDizisi()[6..11]);
        Assert.Equal(plus == 1, run.Find(p.Onek + "DepartmaniIcinUyariPaneli").activeSelf);
    }

    [Fact]
    public void A_lucky_week_without_angry_staff_shows_nothing_and_a_later_one_replaces_the_count()
    {
        var p = SayfaTesti.Yazilim;
        using var run = Kadro.Ofis(p, En, (1, new Calisan(Mutluluk: 2)), (2, new Calisan(Mutluluk: 1)));
        Rng.Source = SabitRastgele.Iki;
        p.Istifa(run);
        Assert.Equal(1, p.IstifaEden(run));
        Assert.Equal("Your 1 employees in the software department have resigned from the state of happiness.", run.Text("YazilimDepartmaniIcinUyariText"));

        // The panel stays open into the next week; a week with nobody angry leaves it as it was.
        p.Istifa(run);
        Assert.Equal(0, p.IstifaEden(run));
        Assert.True(run.Find("YazilimDepartmaniIcinUyariPaneli").activeSelf);
        Assert.Contains(" 1 ", run.Text("YazilimDepartmaniIcinUyariText"));
    }
}
