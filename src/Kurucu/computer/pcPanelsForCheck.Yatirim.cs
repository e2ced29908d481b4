using Kurucu.Platform;

namespace Kurucu;

/// <summary>The investment app's two confirmations: buying and selling a market coin at the trade panel's figures.</summary>
public partial class pcPanelsForCheck
{
    public pcInvestment YatirimSayfasi;

    public GameObject kriptoParaSatinAlOnayPanel, kriptoParaSatinAlOnayHataPanel, kriptoParaSatOnayPanel;
    public Label kriptoParaSatinAlOnayPanelUstText, kriptoParaSatinAlOnayPanelText, kriptoParaSatinAlOnayPanelHataText;
    public Label kriptoParaSatOnayUstText, kriptoParaSatOnayText;

    /// <summary>What a purchase refused for want of money says.</summary>
    public static readonly (string Tr, string En) SatinAlmaParaYetersiz =
        ("Paranız yetersiz olduğundan satın alma başarısız.", "The purchase failed because you were short of money.");

    /// <summary>The purchase's question; a refusal for want of money shows its overlay, which the next opening hides.</summary>
    public void kriptoParaSatinAlOnayPaneliniAc()
    {
        UI.TiklamaSesi();
        kriptoParaSatinAlOnayPanel.SetActive(true);
        kriptoParaSatinAlOnayHataPanel.SetActive(false);
        YatirimSayfasi.kriptoParaSatinAlOnayPanelButton.interactable = true;
        string adet = pcInvestment.Sayi(pcInvestment.satinAlinmakIstenenTutar), ad = pcInvestment.secilenKriptoParaAdi,
            tutar = pcInvestment.Sayi(pcInvestment.satinAlmadaOdenecekTutar);
        if (pcDilSecenegi.pcDilSecenegiDegeri is not (0 or 1)) return;
        kriptoParaSatinAlOnayPanelUstText.text = pcInvestment.Metin(Baslik.Tr, Baslik.En);
        kriptoParaSatinAlOnayPanelText.text = pcInvestment.Metin(
            "Toplam " + adet + " adet " + ad + " $" + tutar + " karşılığında satın alınacak. Onaylıyor musunuz?",
            "A total of " + adet + " " + ad + " will be purchased for $" + tutar + ". Do you approve?");
        kriptoParaSatinAlOnayPanelHataText.text = pcInvestment.Metin(SatinAlmaParaYetersiz.Tr, SatinAlmaParaYetersiz.En);
    }

    public void kriptoParaSatinAlOnayPaneliniKapa()
    {
        UI.TiklamaSesi();
        kriptoParaSatinAlOnayPanel.SetActive(false);
    }

    public void kriptoParaSatOnayPaneliniAc()
    {
        UI.TiklamaSesi();
        kriptoParaSatOnayPanel.SetActive(true);
        KriptoSatimSorusunuYaz();
    }

    /// <summary>The sale question on the trade panel's figures as they stand now.</summary>
    public void KriptoSatimSorusunuYaz()
    {
        string adet = pcInvestment.Sayi(pcInvestment.satmakIcinSecilenTutar), ad = pcInvestment.secilenKriptoParaAdi,
            tutar = pcInvestment.Sayi(pcInvestment.kriptoParaSatisindanEldeEdilecekTutar);
        if (pcDilSecenegi.pcDilSecenegiDegeri is not (0 or 1)) return;
        kriptoParaSatOnayUstText.text = pcInvestment.Metin(Baslik.Tr, Baslik.En);
        kriptoParaSatOnayText.text = pcInvestment.Metin(
            adet + " adet " + ad + " $" + tutar + " karşılığında satılacak. Onaylıyor musunuz?",
            adet + " " + ad + " will be sold for $" + tutar + ". Do you approve?");
    }

    /// <summary>The sale's cancel; the sale itself closes the panel this way too, click and all.</summary>
    public void kriptoParaSatOnayPaneliniKapa()
    {
        UI.TiklamaSesi();
        kriptoParaSatOnayPanel.SetActive(false);
    }
}
