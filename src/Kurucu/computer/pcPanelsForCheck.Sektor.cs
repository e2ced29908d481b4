using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The share purchase and sale confirmations, and the one that stops a running hack order.</summary>
public partial class pcPanelsForCheck
{
    public pcSector SektorSayfasi;

    public GameObject hisseSenediSatinAlOnayPanel, hisseSenediSatinAlOnayHataPanel;
    public Label hisseSenediSatinAlOnayPanelUstText, hisseSenediSatinAlOnayPanelText, hisseSenediSatinAlOnayHataPanelText;
    public GameObject hisseSenediSatOnayPanel;
    public Label hisseSenediSatOnayPanelUstText, hisseSenediSatOnayPanelText;
    public GameObject devamEdenHackIsleminiBitirOnayPanel;
    public Label devamEdenHackIsleminiBitirOnayPanelBaslikText, devamEdenHackIsleminiBitirOnayPanelAciklamaText;

    static readonly (string Tr, string En) ParaYetersiz = ("Paranız yetersiz olduğundan satın alma başarısız.", "The purchase failed because you were short of money.");
    static readonly (string Tr, string En) HackBitir = ("Devam eden hack işlemi sonlandırılacak. Onaylıyor musunuz?", "The ongoing hack will be terminated. Do you approve?");

    static string Sayi(long v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>Writes a pair in the current language; another index leaves the label as it was.</summary>
    static void Yaz(Label l, (string Tr, string En) metin)
    {
        if (pcDilSecenegi.Metin(metin.Tr, metin.En) is { } m) l.text = m;
    }

    public void hisseSenediSatinAlOnayPanelAc()
    {
        UI.TiklamaSesi();
        hisseSenediSatinAlOnayPanel.SetActive(true);
        HisseAlimSorusunuYaz();
    }

    /// <summary>The purchase question on the figures as they stand now, its refusal gone and its confirm usable again.</summary>
    public void HisseAlimSorusunuYaz()
    {
        hisseSenediSatinAlOnayHataPanel.SetActive(false);
        SektorSayfasi.hisseSenediSatinAlOnayPanelButton.interactable = true;
        string ad = SektorSayfasi.secilenSirketUstBaslikText.text;
        string yuzde = Sayi(pcSector.hisseSenediSatinAlinmakIcinSecilenYuzde), tutar = Sayi(pcSector.hisseSenediSatinAlimdaOdenecekTutar);
        Yaz(hisseSenediSatinAlOnayPanelUstText, Baslik);
        Yaz(hisseSenediSatinAlOnayPanelText,
            (ad + " şirketinin %" + yuzde + " hissesi $" + tutar + " karşılığında satın alınacak. Onaylıyor musunuz?",
             "%" + yuzde + " stake in " + ad + " will be acquired for $" + tutar + ". Do you approve?"));
        Yaz(hisseSenediSatinAlOnayHataPanelText, ParaYetersiz);
    }

    public void hisseSenediSatinAlOnayPanelKapa()
    {
        UI.TiklamaSesi();
        hisseSenediSatinAlOnayPanel.SetActive(false);
    }

    public void hisseSenediSatOnayPanelAc()
    {
        UI.TiklamaSesi();
        hisseSenediSatOnayPanel.SetActive(true);
        HisseSatimSorusunuYaz();
    }

    /// <summary>The sale question on the figures as they stand now.</summary>
    public void HisseSatimSorusunuYaz()
    {
        string ad = SektorSayfasi.secilenSirketUstBaslikText.text;
        string yuzde = Sayi(pcSector.hisseSenediSatmakIcinSecilenYuzde), tutar = Sayi(pcSector.hisseSenediSatmadanGelecekTutar);
        Yaz(hisseSenediSatOnayPanelUstText, Baslik);
        Yaz(hisseSenediSatOnayPanelText,
            (ad + " şirketine ait, sahip olduğunuz %" + yuzde + " hisse $" + tutar + " karşılığında satılacak. Onaylıyor musunuz?",
             "%" + yuzde + " stake in " + ad + " will be sold for $" + tutar + ". Do you approve?"));
    }

    /// <summary>
    /// A sale refused before anything moves: its question gives way to the reason, with the error sound;
    /// the panel stays open until it is closed.
    /// </summary>
    public void SatisReddi(Label soru)
    {
        Yaz(soru, genel.UstSinir);
        UI.SesCal(Sesler.Error);
    }

    /// <summary>The sale's cancel; the sale itself closes the panel through here too.</summary>
    public void hisseSenediSatOnayPaneliniKapa()
    {
        UI.TiklamaSesi();
        hisseSenediSatOnayPanel.SetActive(false);
    }

    public void devamEdenHackIsleminiBitirOnayPanelAc()
    {
        UI.TiklamaSesi();
        devamEdenHackIsleminiBitirOnayPanel.SetActive(true);
        Yaz(devamEdenHackIsleminiBitirOnayPanelBaslikText, Baslik);
        Yaz(devamEdenHackIsleminiBitirOnayPanelAciklamaText, HackBitir);
    }

    public void devamEdenHackIsleminiBitirOnayPanelKapa()
    {
        UI.TiklamaSesi();
        devamEdenHackIsleminiBitirOnayPanel.SetActive(false);
    }
}
