/*
 * Pins down the productivity figure of the department pages. A slot adds its work power, happiness
 * and level, and a star adds 10 more; an administrative rare employee then adds 15 and Employee
 * Plus 25 to the page. Staff come from the store, while later changes are made on live values and
 * take effect through run.Yenile.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

[Collection("Game")]
public class DepartmentProductivityTests
{
    /// <summary>
    /// Worth 6 + 4 + 1 + 10 = 21. Sade below is worth 9 + 3 + 0 = 12, which together make the 33 in
    /// the table.
    /// </summary>
    static readonly Calisan YildizliAlt = new(IsGucu: 6, Mutluluk: 4, Seviye: 1, Yildiz: 1);
    static readonly Calisan Sade = new(IsGucu: 9, Mutluluk: 3, Seviye: 0);

    public static IEnumerable<object[]> Durumlar()
    {
        // (staff in slots 1 and 2, administrative rare employee, Employee Plus, expected)
        var tablo = new (bool iki, bool nadir, bool plus, int beklenen)[]
        {
            (true, false, false, 33), (true, true, false, 48), (true, false, true, 58), (true, true, true, 73),
            (false, false, false, 0), (false, true, false, 15), (false, false, true, 25), (false, true, true, 40),
        };
        foreach (var p in SayfaTesti.Hepsi)
            foreach (var (iki, nadir, plus, beklenen) in tablo)
                yield return new object[] { p.Ad, iki, nadir, plus, beklenen };
    }

    [Theory]
    [MemberData(nameof(Durumlar))]
    public void Productivity_sums_the_slots_with_star_rare_and_plus_bonuses(string sayfa, bool ikiCalisan, bool idariNadir, bool plus, int beklenen)
    {
        var p = SayfaTesti.Bul(sayfa);
        using var run = DepartmanOfisi.Baslat(s =>
        {
            if (ikiCalisan) { p.CalisanYaz(s, 1, YildizliAlt); p.CalisanYaz(s, 2, Sade); }
            if (plus) s.SetInt(p.PlusKey, 1);
        });
        run.Step();
        // The flag is set directly because a real rare employee would also add his own slot to the
        // administrative page's sum. It is class-level, so it is written in both cases and no
        // earlier value can leak in.
        IdariSayfasiTextleri.IdariNadirEleman = idariNadir ? 1 : 0;
        run.Yenile(p);

        Assert.Equal(beklenen, p.Verimlilik());
        Assert.Equal(beklenen.ToString(), run.Text(p.VerimlilikText));
    }

    [Fact]
    public void Plus_slots_count_only_with_employee_plus_and_empty_slots_add_nothing()
    {
        var p = SayfaTesti.Yazilim;
        using var run = DepartmanOfisi.Baslat(s =>
        {
            p.CalisanYaz(s, 1, Sade);
            p.CalisanYaz(s, 7, new Calisan(IsGucu: 5, Mutluluk: 5, Seviye: 2, Yildiz: 1));
            s.SetInt(p.PlusKey, 1);
        });
        run.Step();
        // Slot 1 gives 9 + 3 + 0 = 12, slot 7 gives 5 + 5 + 2 + 10 = 22, and the plus bonus is 25,
        // 59 in all.
        Assert.Equal(12 + 22 + 25, p.Verimlilik());

        // A market value other than 0 or 1 leaves the productivity as it stood.
        run.Market().BoolYazilimIcinCalisanPlusUrunu = 7;
        run.Yenile(p);
        Assert.Equal(59, p.Verimlilik());
    }

    [Fact]
    public void The_administrative_rare_employee_raises_every_page_from_the_first_frame()
    {
        // No page is marked by the test: the first frame alone has to carry the bonus to pages
        // without any staff, which then show exactly 15.
        using var run = DepartmanOfisi.Baslat(s =>
            SayfaTesti.Idari.CalisanYaz(s, 3, new Calisan(IsGucu: 4, Mutluluk: 4, Seviye: 0, Nadir: 1, Tur: 0)));
        run.Step();

        Assert.Equal(15, YazilimSayfasiText.YazilimDepartmanVerimliligi);
        Assert.Equal(15, PazarlamaSayfasiText.PazarlamaDepartmaniVerimliligi);
        Assert.Equal(4 + 4 + 15, IdariSayfasiTextleri.IdariDepartmaniVerimliligi);
    }
}
