using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// What a field or slider shows is what its confirm acts on: after a walk to the computer and back,
/// after a panel opens afresh, and after the player empties a field.
/// </summary>
[Collection("Game")]
public class FieldValueTests
{
    const int Tr = 0, En = 1;

    [Fact]
    public void Diamonds_typed_before_a_walk_to_the_computer_are_not_exchanged_from_the_empty_field()
    {
        using var run = OfisBilgisayar.Ofis(En, hazirla: s => { s.SetInt("elmas", 5); s.SetInt("OyunIciPara", 35000); });
        run.Tap("bankaPanelAc");
        run.Tap("ElmasBozdurButton");
        run.Type("GirilenElmasMiktari", "3");
        Assert.Equal("7500", run.Text("OdenecekDolarMiktari"));
        run.Tap("bankaPanelKapa");
        run.Bilgisayara();
        run.Ofise();

        run.Tap("bankaPanelAc");
        run.Tap("ElmasBozdurButton");
        Assert.Equal(("", ""), (run.Text("GirilenElmasMiktari"), run.Text("OdenecekDolarMiktari")));
        run.Tap("DonusturButton");
        Assert.Equal("0", run.Text("DonusturulecekElmasText"));
        run.Tap("Banka.ElmasiDolaraCevir");
        Assert.Equal((5, 35000), (genel.elmas, genel.para));
        Assert.True(run.IsShown("BankaElmasYetersizInfo"));
    }

    [Fact]
    public void A_budget_chosen_before_a_walk_to_the_computer_is_not_allocated_from_the_slider_at_nothing()
    {
        using var run = Arge.UcKoltuk(En, hazirla: OfisBilgisayarAdlari(s => s.SetInt("OyunIciPara", 50000)));
        run.IsGorunumu();
        run.SetSlider("argeButceSecSlider", 5000);
        Assert.Equal("$5000", run.Text("argeAyrilanButceText"));
        run.SayfayiKapat();
        run.Bilgisayara();
        run.Ofise();

        run.IsGorunumu();
        Assert.Equal((0f, "$0"), (run.Find<Slider>("argeButceSecSlider").value, run.Text("argeAyrilanButceText")));
        run.Tap("ArgeButceAyirOnayPanelAc");
        Assert.Contains("$0 ", run.Text("ArgeButceAyirAciklamaText"));
        run.Tap("argeSayfasi.ArgeButceAyirFonksiyonu");
        Assert.Equal((50000, 0), (genel.para, argeSayfasi.argeAyrilanButce));
    }

    [Fact]
    public void A_production_panel_opened_empty_estimates_nothing_from_the_last_order()
    {
        // Yesterday's order of 20 is settled; its count and estimate are still stored.
        using var run = Yatirim.Ac(hazirla: ComputerOwnCoinTests.Coin(1000, ek: s =>
        {
            s.SetInt("KayitliUretilecekParaAdedi", 20);
            s.SetInt("KayitliGunlukSatisAdedi", 20);
        }));
        var app = run.App();
        run.UcuncuSekme();
        run.Tap("uretimButton");
        Assert.Equal("", run.Text("paraAdediInput"));
        run.SetToggle("buff3Check", true);
        Assert.Equal("Estimated daily sales: 0", run.Text("tahminiGunlukSatisText"));
        Assert.Equal((0, 0, 0L, 0), (app.uretilecekParaAdedi, app.kriptoParaTahminiGunlukSatis, app.uretimMaliyeti, app.uretimdeHarcanacakElmas));
    }

    /// <summary>The names and the wifi a walk to the computer needs, then the test's own store.</summary>
    static Action<KeyValueStore> OfisBilgisayarAdlari(Action<KeyValueStore> hazirla) => s =>
    {
        s.SetString("KayitliSirketAdi", OfisBilgisayar.Sirket);
        s.SetString("KayitliCEOAdSoyad", OfisBilgisayar.Ceo);
        s.SetString("KayitliUrunAdi", OfisBilgisayar.Urun);
        s.SetInt("KayitliPCWifiBagliDegeri", 1);
        hazirla(s);
    };
}
