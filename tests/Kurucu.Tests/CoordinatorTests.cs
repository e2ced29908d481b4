/*
 * Converts a slot of the administrative page to the coordinator in a headless office and checks
 * what is left in the page's texts, the static counts, the slot arrays and the store. Ofis staffs
 * the slots and then raises the rare flag on slot 4, because paneliNadirCalisanHalineGetir
 * converts only a slot whose flag is set. The counts and flags are static, so the tests share the
 * "Game" collection and do not run side by side.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The market's rare administrative employee: an employee of the page becomes the project coordinator.</summary>
[Collection("Game")]
public class CoordinatorTests
{
    static readonly SayfaTesti I = SayfaTesti.Idari;
    static readonly string[] TurKeys = Kadro.TurKeys["Idari"];

    /// <summary>Two accountants and a director; the market has just made slot 4's accountant rare.</summary>
    static HeadlessRun Ofis(int dil, Action<KeyValueStore> hazirla = null)
    {
        // Slots 1 and 4 hold kind 3 and slot 2 holds kind 2, so the page starts with two
        // accountants and one director.
        var run = Kadro.Ofis(I, dil, hazirla, (1, new Calisan(Tur: 3)), (2, new Calisan(Tur: 2)), (4, new Calisan(Tur: 3, Unvan: "Muhasebe")));
        // The flag and the rare counter have to agree: a dismissal of the coordinator later takes
        // this 1 back to 0.
        I.NadirDizisi()[4] = 1;
        IdariSayfasiTextleri.IdariNadirEleman = 1;
        return run;
    }

    [Theory]
    [InlineData(0, "Proje Koordinatörü")]
    [InlineData(1, "Project Coordinator")]
    public void The_accountant_in_slot_4_becomes_the_coordinator_and_leaves_the_accountants(int dil, string unvan)
    {
        using var run = Ofis(dil);
        run.Component<IdariSayfasiTextleri>().paneliNadirCalisanHalineGetir(4);

        // One of the two accountants has changed kind, so 2 - 1 = 1.
        Assert.Equal(1, IdariSayfasiTextleri.IdaridekiMuhasebeCalisani);
        Assert.Equal("1", run.Text("IdariMuhasebeToplamCalisanText"));
        Assert.Equal(unvan, run.Text("IdaridekiPersonel4TamSeviyeText"));
        Assert.Equal(unvan, I.TamSeviyeDizisi()[4]);
        Assert.Equal(unvan, run.Store.GetString("IdariPersonel4TamSeviyeText"));
        // The keys stand in the order of the kind numbers 0 to 3, so this reads one director and
        // one accountant. The coordinator is counted under none of the four.
        Assert.Equal(new[] { 0, 0, 1, 1 }, TurKeys.Select(k => run.Store.GetInt(k)));
        Assert.Equal(IdariSayfasiTextleri.KoordinatorTuru, I.TurDizisi(run)[4]);
    }

    [Fact]
    public void A_later_dismissal_of_the_coordinator_lowers_no_kind_again_and_no_count_goes_below_none()
    {
        using var run = Ofis(1);
        var idari = run.Component<IdariSayfasiTextleri>();
        idari.paneliNadirCalisanHalineGetir(4);
        run.Cikar(I, 4);
        // The conversion already took the accountants from 2 to 1, so the dismissal may lower only
        // the rare counter. A second decrement would show here as 0 accountants.
        Assert.Equal((1, 1, 0), (IdariSayfasiTextleri.IdaridekiMuhasebeCalisani, IdariSayfasiTextleri.IdaridekiDirektorCalisani, IdariSayfasiTextleri.IdariNadirEleman));

        // A count already at 0 stays there, whoever leaves.
        IdariSayfasiTextleri.IdaridekiDirektorCalisani = 0;
        run.Cikar(I, 2);
        Assert.Equal(0, IdariSayfasiTextleri.IdaridekiDirektorCalisani);
    }

    [Fact]
    public void Only_the_slot_the_market_names_is_converted_not_an_earlier_recruited_coordinator()
    {
        using var run = Ofis(1);
        I.NadirDizisi()[1] = 1; // a recruited coordinator in a lower slot
        run.Component<IdariSayfasiTextleri>().paneliNadirCalisanHalineGetir(4);
        Assert.Equal(3, I.TurDizisi(run)[1]);
        Assert.Equal(IdariSayfasiTextleri.KoordinatorTuru, I.TurDizisi(run)[4]);
        // 2 - 1 = 1 proves a single conversion; had slot 1 been converted as well, the count would
        // be 0.
        Assert.Equal(1, IdariSayfasiTextleri.IdaridekiMuhasebeCalisani);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Slot_6_is_converted_only_with_Employee_Plus(int plus, bool donusur)
    {
        using var run = Kadro.Ofis(I, 1, s => s.SetInt(I.PlusKey, plus), (6, new Calisan(Tur: 0, Unvan: "Personel")));
        run.Step();
        // Without Plus the load leaves slot 6 alone; as bought it would read so.
        (I.AcikmiDizisi()[6], I.NadirDizisi()[6], I.TamSeviyeDizisi()[6]) = (1, 1, "Personel");
        // 99 is a marker no staff of this size reaches, so the last assertion passes only if the
        // call itself wrote the key.
        run.Store.SetInt(TurKeys[0], 99);
        run.Component<IdariSayfasiTextleri>().paneliNadirCalisanHalineGetir(6);
        Assert.Equal(donusur ? "Project Coordinator" : "Personel", I.TamSeviyeDizisi()[6]);
        // Either way the four counts are written.
        Assert.Equal(IdariSayfasiTextleri.IdaridePersonelCalisani, run.Store.GetInt(TurKeys[0]));
    }

    [Fact]
    public void Without_a_rare_flag_on_the_slot_only_the_counts_are_written()
    {
        using var run = Ofis(0);
        I.NadirDizisi()[4] = 0;
        foreach (var k in TurKeys) run.Store.SetInt(k, 99);
        run.Component<IdariSayfasiTextleri>().paneliNadirCalisanHalineGetir(4);
        // With 99 put in all four keys, these numbers can come only from the call. The accountants
        // stay at 2 because nobody left their kind.
        Assert.Equal(new[] { 0, 0, 1, 2 }, TurKeys.Select(k => run.Store.GetInt(k)));
        Assert.Equal(3, I.TurDizisi(run)[4]);
        Assert.Equal("Muhasebe", run.Store.GetString("IdariPersonel4TamSeviyeText"));
    }
}
