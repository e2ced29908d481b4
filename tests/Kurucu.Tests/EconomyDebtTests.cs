/*
 * Checks what deep debt leads to: a single relief offer while a loan runs, then a bankruptcy
 * warning, then the end of the game. The offer comes from the 10-second tick, requested through
 * OnSaniye, while the warning and the ending come from oyunuBitirKontrol, called directly as a
 * midnight. The steps depend on flags kept in the store: the offer must have been made before a
 * warning can come, and the warning before the game can end.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The state's one-time relief offer, the bankruptcy warning and the game over.</summary>
[Collection("Game")]
public class EconomyDebtTests
{
    /// <summary>
    /// The limit is inclusive: -150,000 brings the offer and one unit less debt does not. The
    /// offer, the pause and the hidden bottom menu go together, so one flag checks all three.
    /// </summary>
    [Theory]
    [InlineData(-150_000, 1, true)]
    [InlineData(-149_999, 1, false)]
    [InlineData(-2_000_000, 0, false)] // no loan, no offer
    public void Deep_debt_under_a_loan_brings_the_offer_and_pauses(int para, int kredi, bool teklif)
    {
        var g = Ekonomi.Baslat(out var run);
        using (run)
        {
            run.GirisiBekle();
            genel.para = para;
            Banka.devamEdenKrediVarmi = kredi;
            g.OnSaniye();
            Assert.Equal(teklif, run.IsShown("devletBorcuKapatacakPanel"));
            Assert.Equal(teklif, OyunAyarlari.oyunDurduruldumu);
            Assert.Equal(!teklif, run.IsShown("AltMenu"));
        }
    }

    /// <summary>
    /// The expected money also tells the cases apart: 0 means accepted, -200,000 refused. The
    /// English title begins with a space, and the comparison is exact.
    /// </summary>
    [Theory]
    [InlineData(0, "Geri Ödemesiz Borç Kredisi", "oyuncununTekSeferlikBorcunuKapatButtonFonk", 0)]
    [InlineData(1, " Non-Refundable Loan", "oyuncununTekSeferlikBorcunuKapatReddetButton", -200_000)]
    public void Accepting_clears_the_debt_refusing_keeps_it_and_either_is_the_only_offer(int dil, string baslik, string dugme, int sonra)
    {
        var g = Ekonomi.Baslat(out var run, dil: dil);
        using (run)
        {
            run.GirisiBekle();
            genel.para = -200_000;
            Banka.devamEdenKrediVarmi = 1;
            g.OnSaniye();
            Assert.Equal(baslik, run.Text("borcuKapatPanelBaslikText"));
            run.Tap(dugme);
            Assert.Equal(sonra, genel.para);
            Assert.Equal(sonra == 0 ? 1 : 0, run.Store.GetInt("KayitliOyuncununBorcuSifirlandiysaHaberYap"));
            // Read without a save, so accepting has to write the cleared money to the store
            // itself.
            if (sonra == 0) Assert.Equal(0, run.Store.GetInt("OyunIciPara"));
            Assert.False(run.IsShown("devletBorcuKapatacakPanel"));
            Assert.False(OyunAyarlari.oyunDurduruldumu);
            Assert.True(run.IsShown("AltMenu"));
            Assert.Equal(1, run.Store.GetInt("KayitliDevletinBorcKapatmaTeklifiSunuldumu"));
            // Debt deeper than the one that brought the first offer, so the panel stays away
            // because the offer was already made.
            genel.para = -500_000;
            g.OnSaniye();
            Assert.False(run.IsShown("devletBorcuKapatacakPanel"));
        }
    }

    [Fact]
    public void After_the_offer_one_deep_midnight_warns_and_the_next_ends_the_game()
    {
        // Puts the offer in the past; without this flag neither the warning nor the ending can
        // come.
        var g = Ekonomi.Baslat(out var run, s => s.SetInt("KayitliDevletinBorcKapatmaTeklifiSunuldumu", 1));
        using (run)
        {
            run.GirisiBekle();
            // One short of the inclusive -300,000 limit, so nothing happens yet.
            genel.para = -299_999;
            g.oyunuBitirKontrol();
            Assert.False(run.IsShown("sirketIflasEdecekUyariPanel"));
            genel.para = -300_000;
            g.oyunuBitirKontrol();
            Assert.True(run.IsShown("sirketIflasEdecekUyariPanel"));
            Assert.StartsWith("Şirketiniz borç batağında.", run.Text("sirketIflasEdecekUyariPanelText"));
            Assert.Equal(1, run.Store.GetInt("KayitliOyuncuSirketIflasEdecegiKonusundaUyarildimi"));
            run.Tap("sirketIflasEdecekUyariPaneliniKapa");
            // Money above the line in between changes nothing once warned.
            genel.para = 0;
            // The recovery neither ends the game nor withdraws the warning, so the next midnight
            // beyond the limit is final.
            g.oyunuBitirKontrol();
            Assert.False(run.IsShown("oyunBittiPanel"));
            genel.para = -400_000;
            g.oyunuBitirKontrol();
            Assert.Equal(1, run.Store.GetInt("KayitliOyunBittimi"));
            Assert.True(run.IsShown("oyunBittiPanel"));
            Assert.True(OyunAyarlari.oyunDurduruldumu);
        }
    }

    /// <summary>
    /// Two calls are needed, as the first could at most warn and the second end the game. Even the
    /// lowest int value does neither while the offer has not been made.
    /// </summary>
    [Fact]
    public void Without_the_offer_no_debt_ends_the_game()
    {
        var g = Ekonomi.Baslat(out var run);
        using (run)
        {
            genel.para = int.MinValue;
            g.oyunuBitirKontrol();
            g.oyunuBitirKontrol();
            Assert.Equal((0, 0), (run.Store.GetInt("KayitliOyunBittimi"), g.oyuncuSirketIflasEdecegiKonusundaUyarildimi));
        }
    }
}
