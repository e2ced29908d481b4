/*
 * Watches the company's money as debt deepens. The growth tick checks for the relief offer, which
 * pauses the game until one of two buttons closes it through TeklifiKapat and marks it as made.
 * Only after that can oyunuBitirKontrol act: its first call at the bankruptcy limit warns, and a
 * later call still at the limit ends the game.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>Deep debt: the state's one-time relief offer, then the bankruptcy warning and the game over.</summary>
public partial class GelirGider
{
    /// <summary>
    /// Both limits are inclusive, as the checks return only above them: exactly -150,000 already
    /// brings the offer.
    /// </summary>
    public const int BorcKapatmaSiniri = -150_000, IflasSiniri = -300_000;

    public int devletinBorcKapatmaTeklifiSunuldumu, oyuncuSirketIflasEdecegiKonusundaUyarildimi, oyunBittimi;

    /// <summary>The relief offer (modal) and the bankruptcy warning; their layout hands them over.</summary>
    public GameObject devletBorcuKapatacakPanel, sirketIflasEdecekUyariPanel;
    public Label sirketIflasEdecekUyariPanelText;

    public void egerOyuncununParasiCokAzalirsaTekSeferlikBorcunuKapat()
    {
        // The offer also needs a running loan; without one the flag stays 0 here, and the
        // bankruptcy check returns early as well.
        if (devletinBorcKapatmaTeklifiSunuldumu != 0 || genel.para > BorcKapatmaSiniri || Banka.devamEdenKrediVarmi != 1) return;
        devletBorcuKapatacakPanel.SetActive(true);
        // The pause also closes KapiAcik, so the timed ticks stand still until an answer.
        OyunAyarlari.oyunDurduruldumu = true;
        SesCal(Sesler.TeklifSunum);
        menu.AltMenu.SetActive(false);
    }

    public void oyuncununTekSeferlikBorcunuKapatButtonFonk()
    {
        genel.para = 0;
        genel.ParaKey.Set(0);
        BorcuSifirlandiHaberKey.Set(1);
        SesCal(Sesler.TeklifOnay);
        TeklifiKapat();
    }

    public void oyuncununTekSeferlikBorcunuKapatReddetButton()
    {
        SesCal(Sesler.TeklifRed);
        TeklifiKapat();
    }

    void TeklifiKapat()
    {
        devletBorcuKapatacakPanel.SetActive(false);
        menu.AltMenu.SetActive(true);
        OyunAyarlari.oyunDurduruldumu = false;
        // Set for both answers, so refusing uses up the single offer too.
        devletinBorcKapatmaTeklifiSunuldumu = 1;
        DevletinBorcKapatmaTeklifiSunuldumuKey.Set(1);
    }

    public void oyunuBitirKontrol()
    {
        if (genel.para > IflasSiniri || devletinBorcKapatmaTeklifiSunuldumu != 1) return;
        if (oyuncuSirketIflasEdecegiKonusundaUyarildimi == 1)
        {
            oyunBittimi = 1;
            OyunBittimiKey.Set(1);
            oyunAyarlari.oyunuBitir();
            return;
        }
        Bildir(sirketIflasEdecekUyariPanel, sirketIflasEdecekUyariPanelText,
            "Şirketiniz borç batağında. Gün sonuna kadar borcunuzu kapatmaya çalışın. Kapatamazsanız şirketiniz iflas edecek.",
            "Your company is in debt. Try to settle your debt by the end of the day. If you don't, your company will go bankrupt. ");
        oyuncuSirketIflasEdecegiKonusundaUyarildimi = 1;
        OyuncuSirketIflasEdecegiKonusundaUyarildimiKey.Set(1);
        SesCal(Sesler.EkonomiUstUyari);
    }

    public void sirketIflasEdecekUyariPaneliniKapa() => sirketIflasEdecekUyariPanel.SetActive(false);
}
