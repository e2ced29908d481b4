using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// What a page keeps across a scene change and a new game within one run. Class-level values outlive
/// the page's component; the load must still clear them when the store says a slot is empty, or an
/// old company's staff would walk into the new one.
/// </summary>
[Collection("Game")]
public class DepartmentRecordTests
{
    const int Slot = 2;
    static readonly Calisan Eski = new(Isim: "Selin", Soyisim: "T.", Unvan: "Kıdemli Uzman", Seviye: 3, Yildiz: 1, Maas: 5100);

    static HeadlessRun EskiSirketle(SayfaTesti p) => DepartmanOfisi.Baslat(s => p.CalisanYaz(s, Slot, Eski));

    [Theory]
    [MemberData(nameof(SayfaTesti.Sayfalar), MemberType = typeof(SayfaTesti))]
    public void A_new_game_in_the_same_run_brings_back_none_of_the_old_staff(string sayfa)
    {
        var p = SayfaTesti.Bul(sayfa);
        using var run = EskiSirketle(p);
        run.Step();
        Assert.Equal(1, p.AcikmiDizisi()[Slot]);
        Assert.Equal("Selin", p.IsimDizisi(run)[Slot]);

        // What the entry screen does on New game, without a fresh run in between.
        YeniOyunSifirlama.Sifirla(run.Store);
        run.Load(Oyun.Ofis);
        run.Step();

        Assert.Equal(0, p.AcikmiDizisi()[Slot]);
        Assert.Equal("", p.IsimDizisi(run)[Slot]);
        Assert.Equal("", p.SoyisimDizisi(run)[Slot]);
        Assert.Equal("", p.TamSeviyeDizisi()[Slot]);
        Assert.Equal(0, p.SeviyeDizisi()[Slot]);
        Assert.Equal(0, p.MaasDizisi()[Slot]);
        Assert.Equal(0, p.YildizDizisi(run)[Slot]);
        Assert.Equal(0, p.PersonelSayisi());
    }

    [Theory]
    [MemberData(nameof(SayfaTesti.Sayfalar), MemberType = typeof(SayfaTesti))]
    public void A_scene_change_keeps_class_level_values_and_starts_the_components_own_afresh(string sayfa)
    {
        var p = SayfaTesti.Bul(sayfa);
        using var run = EskiSirketle(p);
        run.Step();
        var ilk = p.Bilesen(run);
        // The dismissal compensation is never saved; the selection belongs to the page's component.
        p.TazminatDizisi()[Slot] = 640f;
        p.Secili(run)[Slot] = true;

        run.Load(Oyun.Ofis);
        run.Step();

        Assert.NotSame(ilk, p.Bilesen(run));
        Assert.Equal(640f, p.TazminatDizisi()[Slot]);
        Assert.False(p.Secili(run)[Slot]);
        Assert.Equal("Selin", p.IsimDizisi(run)[Slot]);
    }
}
