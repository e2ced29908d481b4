using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>What an open office panel shows is not hidden under its own controls.</summary>
[Collection("Game")]
public class OfficeCoverTests
{
    /// <summary>A bottom-menu button and the views it leads to, opened in turn.</summary>
    public static TheoryData<string, string[]> Sayfalar() => new()
    {
        { "CalisanPanelAc", new string[0] },
        { "YazilimPanelAc", new[] { "YazilimDepartmaniButton" } },
        { "optimizasyonPanelAc", new[] { "OptimizasyonDepartmaniButton" } },
        { "PazarlamaPanelAc", new[] { "PazarlamaDepartmaniButton", "SosyalMedyaYonetimi" } },
        { "SunucuPanelAc", new[] { "SunucuDepartmaniButton", "SunucuYonetimi" } },
        { "idariPanelAc", new[] { "IdariDepartmaniButton", "idariEkHizmetlerPaneliniAc", "idariGelirlerVeGiderlerPanelAc" } },
        { "argePaneliPanelAc", new string[0] },
        { "MarketPanelAc", new string[0] },
        { "bankaPanelAc", new string[0] },
        { "oyunAyarlariPanelAc", new string[0] },
    };

    [Theory]
    [MemberData(nameof(Sayfalar))]
    public void No_control_lies_on_a_caption_or_figure(string menu, string[] gorunumler)
    {
        var tasan = new List<string>();
        foreach (int dil in new[] { 0, 1 })
        {
            using var run = RunTimeCaptionFitTests.EnBuyukSirket(dil);
            run.Tap(menu);
            run.Step();
            Topla(run, dil, menu, tasan);
            // A job view opens only with staff: every desk of this company is taken.
            foreach (var g in gorunumler.Where(run.CanTap))
            {
                run.Tap(g);
                run.Step();
                Topla(run, dil, g, tasan);
            }
        }
        Assert.True(tasan.Count == 0, string.Join("\n", tasan.Distinct()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void No_control_of_the_bank_lies_on_a_caption_or_figure(int dil)
    {
        using var run = Bankacilik.Ofis(dil);
        run.EkonomiBildirimleriniKapat();
        genel.enerji = 10;
        run.Tap("bankaPanelAc");
        var ustte = new List<string>();
        void Bak(string nerede) => ustte.AddRange(DrawOrder.Controls(run).SelectMany(k => DrawOrder.Under(run, k)).Select(t => nerede + ": " + t));
        run.KrediAra(new Bankacilik.Teklif(7, 2, 22));
        Bak("offers");
        run.Imzala(1);
        Bak("signed");
        run.Tap("alinanKrediButton");
        Bak("running loan");
        run.Tap("ElmasBozdurButton");
        Bak("exchange");
        Assert.True(ustte.Count == 0, string.Join("\n", ustte.Distinct()));
    }

    static void Topla(HeadlessRun run, int dil, string nerede, List<string> into)
    {
        foreach (var b in DrawOrder.Controls(run))
            into.AddRange(DrawOrder.Under(run, b).Select(t => $"{dil} {nerede}: {t}"));
    }

    /// <summary>The save message over the office, over every page and panel, and after a manual save from the settings.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_save_message_lies_on_no_tab_title_or_control(int dil)
    {
        var ustte = new List<string>();
        var menuler = new[] { "", "CalisanPanelAc", "YazilimPanelAc", "optimizasyonPanelAc", "PazarlamaPanelAc", "SunucuPanelAc",
            "idariPanelAc", "argePaneliPanelAc", "MarketPanelAc", "bankaPanelAc", "reklamPanelAc", "oyunAyarlariPanelAc" };
        foreach (var menu in menuler)
        {
            using var run = OfisBaslat.Mevcut(dil);
            run.GirisiBekle();
            run.EkonomiBildirimleriniKapat();
            if (menu.Length > 0) run.Tap(menu);
            if (menu == "oyunAyarlariPanelAc") run.Tap("OyunAyarlariVerileriKaydet");
            // The automatic save's message, as 121 seconds of play would bring it.
            else SaveSistemi.panelGoster = true;
            run.Step();
            var mesaj = run.Find("VerilerKaydedildiPanel");
            Assert.True(mesaj.activeInHierarchy, menu);
            ustte.AddRange(DrawOrder.Under(run, mesaj).Select(t => (menu.Length > 0 ? menu : "office") + ": " + t));
        }
        Assert.True(ustte.Count == 0, string.Join("\n", ustte));
    }
}
