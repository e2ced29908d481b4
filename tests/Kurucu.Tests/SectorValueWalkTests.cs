using Kurucu.Platform;
using static Kurucu.Tests.SektorTesti;

namespace Kurucu.Tests;

/// <summary>The daily value walk: each rival falls, holds or rises in single precision; the player's company takes the money.</summary>
[Collection("Game")]
public class SectorValueWalkTests
{
    [Theory]
    [InlineData(1000000, 7, 100f, 1070000)]
    [InlineData(1000000, 3, -100f, 970000)]
    [InlineData(33333333, 7, 100f, 35666664)]
    [InlineData(99999999, 5, 100f, 105000000)]
    [InlineData(0, 20, 100f, 0)]
    [InlineData(0, 5, -100f, 0)]
    // Past the 32-bit product the walk still rises, and stops at the largest value.
    [InlineData(200000000, 20, 100f, 240000000)]
    [InlineData(2000000000, 20, 100f, int.MaxValue)]
    public void A_step_is_single_precision_and_truncates(int deger, int p, float bolen, int beklenen)
        => Assert.Equal(beklenen, pcSector.GunlukAdim(deger, p, bolen));

    [Fact]
    public void A_walk_moves_every_rival_by_its_drawn_state_saves_them_and_sorts_again()
    {
        using var run = Baslat(deger: k => 1000000);
        var p = run.Sektor();
        // Rival 1 falls 3 %, rival 2 rises 7 %, rival 3 holds; the rest hold too.
        var cekilis = new List<double> { R(1, 4, 1), R(1, 6, 3), R(1, 4, 3), R(1, 21, 7), R(1, 4, 2) };
        for (int k = 4; k <= 24; k++) cekilis.Add(R(1, 4, 2));
        Rng.Source = new SiraliCekilis(cekilis.ToArray());
        p.MesaiSonundaSirketVerileriniYenidenHesapla();

        Assert.Equal(970000, run.Store.GetInt("KayitliSirketToplamDegeri1"));
        Assert.Equal(1070000, run.Store.GetInt("KayitliSirketToplamDegeri2"));
        Assert.Equal(1000000, run.Store.GetInt("KayitliSirketToplamDegeri3"));
        Assert.Equal(new[] { 1, 3, 2 }, new[] { p.sirketDurumu[1], p.sirketDurumu[2], p.sirketDurumu[3] });
        Assert.Equal("R2 Tech", run.Text("KayitliVeriSirketAdlariTextleri0"));
        Assert.Equal("$1070000", run.Text("KayitliVeriToplamDegerlerTextleri0"));
        Assert.True(run.Find("sirketYukselisteImages0").activeSelf);
        Assert.False(run.Find("sirketStabilImages0").activeSelf);
        // The falling rival sits just above the player.
        Assert.Equal("R1 Tech", run.Text("KayitliVeriSirketAdlariTextleri23"));
        Assert.True(run.Find("sirketDususteImages23").activeSelf);
        // The share list of the investment app is in rival order and has no player.
        Assert.Equal("R1 Tech", p.YatirimSirketAdlariTextDizisi[0].text);
        Assert.Equal("$970000", p.YatirimToplamDegerTextDizisi[0].text);
        Assert.Equal("$1070000", p.YatirimToplamDegerTextDizisi[1].text);
    }

    [Theory]
    [InlineData(35000, 2)]
    [InlineData(40000, 3)]
    [InlineData(1000, 1)]
    public void The_players_company_takes_the_money_and_its_trend_against_the_last_value(int para, int durum)
    {
        using var run = Baslat();
        var p = run.Sektor();
        pcUI.pcOyunIciPara = para;
        p.MesaiSonundaSirketVerileriniYenidenHesapla();
        Assert.Equal(durum, p.sirketDurumu[pcSector.Oyuncu]);
        Assert.Equal(para, p.sirketToplamDegeri[pcSector.Oyuncu]);
        Assert.Equal(durum, run.Store.GetInt("KayitliSirketDurumu"));
        // The row still shows the value of the list built before the walk.
        Assert.Equal("$35000", run.Text("KayitliVeriToplamDegerlerTextleri24"));
    }
}
