/*
 * Drives a headless office through taps, typed offers and single frames, then reads the outcome
 * from labels, static game state and the store. A hire runs in a fixed order: choose the field,
 * search with scripted draws, open a card's offer, bid, close the offer panel, and only then look
 * at the department. The scripted source has to be in place just before the frame or tap that
 * draws from it, or the values go to other draws. Much of the state is static, so the class sits
 * in the "Game" collection, whose tests xUnit runs one after another.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>A whole hire as a player makes it, and the search page closed in the middle of a search.</summary>
[Collection("Game")]
public class RecruitmentPlayTests
{
    [Fact]
    public void Reopening_the_page_after_a_search_ended_behind_it_brings_the_quotas_back()
    {
        using var run = AramaSayfasi.Ac();
        run.AlanSec(AramaAlani.Optimizasyon);
        OptimizasyonSayfasiTextleri.OptimizasyondakiTasarimCalisani = 1;
        run.Tap("CalisanAramaButtonu");
        run.Step(5);
        run.Tap("CalisanPanelKapa");
        Assert.False(genel.buttonKontroluYap);
        // Five frames before the closing and fourteen here make nineteen, so the script installed
        // next is used by the twentieth frame, the one that draws the cards. Ara can't do this, as
        // it runs all twenty frames in one go.
        run.Step(14);
        // Card 1 is a designer, a role already full.
        Rng.Source = Zarlar.DortKart(5, 5, 5, 5).Roller(0, 1, 2, 3);
        run.Step();
        Assert.Equal(0, CalisanAra.OptimizasyonEnumIs[1]);

        run.Tap("CalisanPanelAc");
        Assert.True(genel.buttonKontroluYap);
        // Reopening only raises the flag; the pass needs a frame to turn off card 1, whose role
        // already counts one designer, and leave card 2 on.
        run.Step();
        Assert.False(run.CanTap("iseAl1but"));
        Assert.True(run.CanTap("iseAl2but"));
    }

    [Fact]
    public void Reopening_the_page_with_an_offer_open_keeps_the_pass_paused()
    {
        using var run = TeklifPaneli.AramaSonrasi(Zarlar.DortKart(5, 5, 5, 5));
        run.TeklifAc(2);
        run.Tap("CalisanPanelKapa");
        run.Tap("CalisanPanelAc");
        // A plain reopening raises this flag, but here the offer panel is still up, so the flag
        // stays down until that panel is closed.
        Assert.False(genel.buttonKontroluYap);
        Assert.True(run.IsShown("MaasTeklifPaneli"));
        run.Tap("teklifPaneliniKapaButton");
        Assert.True(genel.buttonKontroluYap);
    }

    [Fact]
    public void A_player_hires_a_project_coordinator_on_the_candidates_terms_and_finds_them_after_a_reload()
    {
        using var run = AramaSayfasi.Ac(dil: 0);
        run.AlanSec(AramaAlani.Idari);
        // Card 1 (work force 9) is the search's coordinator, card 2 human resources.
        run.Ara(Zarlar.DortKart(9, 5, 3, 2).Nadir(CalisanAramaVerileri.NadirIsabet).Roller(3, 0, 1, 2));
        run.Step();
        Assert.Equal(("Proje Koordinatörü", "İnsan Kaynakları"), (run.Text("seviyeText1"), run.Text("seviyeText2")));

        run.TeklifAc(1);
        Assert.Equal("$9000", run.Text("minimumMaasIstegiMiktarText"));
        run.Type("maasTeklifiInput", "");
        run.TeklifEt();
        Assert.Equal("Maaş teklifi yapabilmek için geçerli bir tutar giriniz.", run.Text("maasTeklifUyariText"));

        run.TeklifYaz("1500");
        Assert.Equal("%0", run.Text("minimumMaasIstegiGostergeText"));
        // No chance, no draw: the candidate asks the demand twice over.
        run.TeklifEt(new Zarlar().Carpan(2, false));
        Assert.False(run.IsShown("maasTeklifUyariPaneli"));
        Assert.Equal("Çalışan adayı bu teklifi kabul etmedi. Aylık $18000 maaş istediğini belirtti.", run.Text("adayinGeriDonusuText"));
        // The panel can't be closed while the counter-offer waits for an answer; accepting it is
        // what frees the close button for the tap below.
        Assert.False(run.CanTap("teklifPaneliniKapaButton"));
        run.Tap("teklifiKabulButton");
        // The agreed salary, twice the 9000 demand, leaves the balance at once: 35000 - 18000 =
        // 17000, the sum the store and the reloaded office must also show.
        Assert.Equal(35000 - 18000, genel.para);
        run.Tap("teklifPaneliniKapaButton");
        run.Step();

        Assert.Equal("Proje Koordinatörü", run.Text("IdaridekiPersonel1TamSeviyeText"));
        Assert.Equal("1", run.Text("NadirElemanSayisiText"));
        // Card 2 is still to be had, card 1 is used.
        Assert.False(run.CanTap("iseAl1but"));
        Assert.True(run.CanTap("iseAl2but"));
        run.Tap("CalisanPanelKapa");

        var s = run.Store;
        Assert.Equal((1, 4, 1, 1), (s.GetInt("IdariPanel1Acikmi"), s.GetInt("IPanelis1"), s.GetInt("IdariPanel1Nadirlik"), s.GetInt("IdariPersonelSayisi")));
        Assert.Equal((18000, 9, "Proje Koordinatörü", "Mutlu"), (s.GetInt("IdariPersonelMaas1"), s.GetInt("IdariPersonelIsGucu1"),
            s.GetString("IdariPersonel1TamSeviyeText"), s.GetString("IdariPersonelMutluluk1")));
        // A coordinator adds to the staff total above but to none of the four role counts.
        Assert.Equal((0, 0, 0, 0), (s.GetInt("IdaridePersonelCalisani"), s.GetInt("IdarideInsanKaynaklariCalisani"),
            s.GetInt("IdaridekiDirektorCalisani"), s.GetInt("IdaridekiMuhasebeCalisani")));
        Assert.Equal(17000, s.GetInt("OyunIciPara"));

        run.Load(Oyun.Ofis);
        run.Step();
        Assert.Equal((1, 4, 1, 1), (IdariSayfasiTextleri.Panel_Acikmi[1], IdariSayfasiTextleri.panelis[1], IdariSayfasiTextleri.Panel_Nadirmi[1], IdariSayfasiTextleri.IdariNadirEleman));
        // The expected name comes from candidate 1, whose static arrays outlive the scene load.
        Assert.Equal((CalisanAra.ad[1] + " " + CalisanAra.soyisim[1], "18000", "Seviye 0"),
            (run.Text("IdaridekiPersonel1IsimText"), run.Text("IdaridekiPersonel1MaasText"), run.Text("IdaridekiPersonel1SeviyeText")));
        Assert.True(run.Find<Image>("IdariProjeKoordinatorImage1").enabled);
        Assert.Equal(17000, genel.para);
    }

    [Theory]
    [InlineData("Sunucu", AramaAlani.Sunucu, "SunucuGelistiricisiImage2 SunucudaNadirCalisan2", "PanelDataImage2")]
    [InlineData("Idari", AramaAlani.Idari, "IdariProjeKoordinatorImage2 NadirCalisanYildizi2", "IdariPersonel2Image")]
    public void A_plain_candidate_hired_where_the_rare_employee_was_dismissed_shows_none_of_their_marks(
        string sayfa, AramaAlani alan, string nadirIsaretleri, string olaganResim)
    {
        var p = SayfaTesti.Bul(sayfa);
        int nadirTur = alan == AramaAlani.Idari ? IdariSayfasiTextleri.KoordinatorTuru : 0;
        using var run = Kadro.Ofis(p, 1, (1, new Calisan(Tur: 3)), (2, new Calisan(Nadir: 1, Tur: nadirTur)));
        var isaretler = nadirIsaretleri.Split(' ');
        bool Acik(string ad) => run.Find<Image>(ad).enabled;
        run.SayfaAc(p);
        // The marks must show before the dismissal, or their absence at the end would prove
        // nothing.
        Assert.All(isaretler, a => Assert.True(Acik(a), a));

        run.Cikar(p, 2);
        run.Tap(sayfa == "Sunucu" ? "SunucuPanelKapa" : "idariPanelKapa");
        run.Tap("CalisanPanelAc");
        run.AlanSec(alan);
        // No rare roll; on the administrative page every card is staff (kind 0).
        var zarlar = Zarlar.DortKart(5, 5, 5, 5).Nadir(1);
        // Roles are scripted for the administrative search only: a server search would leave them
        // undrawn, and Ara fails when any scripted value remains.
        run.Ara(alan == AramaAlani.Idari ? zarlar.Roller(3, 3, 3, 3) : zarlar);
        run.Step();
        run.TeklifAc(1);
        genel.para = 1_000_000;
        // Bidding 5000 over the demand, with ample money, is meant to end in a hire; no draw is
        // scripted, so any that is taken comes from the seeded fallback.
        run.TeklifYaz((run.Component<CalisanAra>().minimumMaasIstegi + 5000).ToString(System.Globalization.CultureInfo.InvariantCulture));
        run.TeklifEt();
        run.Tap("teklifPaneliniKapaButton");
        run.Tap("CalisanPanelKapa");
        run.SayfaAc(p);

        // Slot 2 is occupied again and not rare, so the new employee took the very place the rare
        // one left.
        Assert.Equal((1, 0), (p.AcikmiDizisi()[2], p.NadirDizisi()[2]));
        Assert.All(isaretler, a => Assert.False(Acik(a), a + " still shows"));
        Assert.True(Acik(olaganResim));
    }
}
