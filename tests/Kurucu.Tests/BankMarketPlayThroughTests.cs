using Kurucu.Platform;
using static Kurucu.Tests.Bankacilik;

namespace Kurucu.Tests;

/// <summary>A rich company with 45 claimed rewards uses the bank and both markets, posts, reaches the month end, and keeps it all.</summary>
[Collection("Game")]
public class BankMarketPlayThroughTests
{
    [Fact]
    public void A_loan_an_exchange_the_achievement_items_and_a_post_then_the_month_end_save_and_reload()
    {
        using var run = Ofis(1, s =>
        {
            s.SetInt("elmas", 500);
            s.SetInt("OyunIciPara", 400_000);
            s.SetInt("KazanilanToplamBasariSayisi", 45);
            s.SetInt("Gun", 30);
            s.SetInt("Saat", 22);
        });

        // A $10000 loan over 3 months at 0.48, then 2 diamonds for $5000.
        run.Tap("bankaPanelAc");
        run.KrediAra(new Teklif(0, 1, 0));
        run.Imzala(1);
        run.ElmasBozdur("2");
        Assert.Equal((498, 415_000), (genel.elmas, genel.para));
        run.Tap("bankaPanelKapa");

        // Social Media, Employee Plus for software and the exemption on the achievement tab.
        run.Tap("MarketPanelAc");
        run.Tap("BasariMarketiIcınTextler");
        run.Step();
        run.Tap("basariMarketiSosyalMedyaSatinAlButton");
        run.Tap("MarketSatinAlimlari.basariMarketiSosyalMedyaSatinAl");
        run.SetDropdown("basariMarketiCalisanPlusDepartmanSecDropdown", 0);
        run.Tap("basariMarketiCalisanPlusSatinAlButton");
        run.Tap("MarketSatinAlimlari.basariMarketiCalisanPlusSatinAl");
        run.Tap("basariMarketiVergiMuafiyetiSatinAlButton");
        Assert.Equal(415_000 - 75_000 - 125_000, genel.para);
        run.Tap("marketPaneliKapa");

        // A post on the photo platform, waiting for tomorrow's shift end.
        run.Tap("PazarlamaPanelAc");
        run.Tap("SosyalMedyaYonetimi");
        run.Step();
        Assert.True(run.IsShown("SosyalMedyaPanel"));
        run.SetDropdown("sosyalMedyaPlatformSecimi", 1);
        run.Tap("sosyalMedyaGonderiOlusturButton");
        Assert.Equal(1, SosyalMedyaScript.DevamEdenIs);

        // The month end bills no taxes under the exemption.
        Assert.True(run.StepUntil(() => TarihSaat.ay == 2, 800, 0.5f), "the month never ended");
        var g = run.Component<GelirGider>();
        Assert.Equal(1, g.aylikFaturaDonemiBasladimi);
        Assert.Equal((0, 0), (g.faturaTutari[3], g.faturaTutari[4]));

        run.Component<SaveSistemi>().TumVerileriKaydet();
        run.Load(Oyun.Ofis);
        run.GirisiBekle();
        Assert.Equal((1, 4933, 3), (Banka.devamEdenKrediVarmi, Banka.kayitliAylikOdemesi, Banka.kayitliKalanAy));
        var m = run.Component<MarketSatinAlimlari>();
        Assert.Equal((1, 1, 1, 1), (m.BoolPazarlamaIcinSosyalMedyaUrunu, m.BoolYazilimIcinCalisanPlusUrunu, m.basariMarketiCalisanPlusSatinAlindi, m.basariMarketiVergiMuafiyetiSatinAlindi));
        Assert.Equal(1, IdariSayfasiTextleri.vergiMuafiyetiVarmi);
        Assert.Equal(498, genel.elmas);
        Assert.Equal((1, 1), (SosyalMedyaScript.DevamEdenIs, run.Component<SosyalMedyaScript>().secilenPlatform));
        Assert.True(run.Component<YazilimSayfasiText>().CalisanPlusVarmi);
    }
}
