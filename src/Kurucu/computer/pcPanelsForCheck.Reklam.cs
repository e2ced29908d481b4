/*
 * Opens and closes four confirmation panels of the advertising app. Each opening method hands its
 * panel, its two labels and a Turkish and an English message to ReklamOnayiniAc, and each closing
 * method hands its panel to ReklamOnayiniKapa. The hosting deal differs in that its fee is worked
 * out first and left in a static field of pcAdvertising. The methods here only ask the question;
 * none of them ends a deal.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The advertising app's confirmations: the three campaign cancels and the early end of the hosting deal.</summary>
public partial class pcPanelsForCheck
{
    public GameObject devamEdenReklamVermeAnlasmasiRadyoIptalEtPanel, devamEdenReklamVermeAnlasmasiTVIptalEtPanel,
        devamEdenReklamVermeAnlasmasipankartIptalEtPanel, devamEdenReklamAnlasmasiIptalPanel;
    /// <summary>
    /// Each panel has its own title and message label. An opening method must pass the labels of
    /// the same panel, or the text lands on one that isn't showing.
    /// </summary>
    public Label devamEdenReklamVermeAnlasmasiRadyoIptalEtPanelBaslikText, devamEdenReklamVermeAnlasmasiRadyoIptalEtPanelAciklamaText;
    public Label devamEdenReklamVermeAnlasmasiTVIptalEtPanelBaslikText, devamEdenReklamVermeAnlasmasiTVIptalEtPanelAciklamaText;
    public Label devamEdenReklamVermeAnlasmasipankartIptalEtPanelBaslikText, devamEdenReklamVermeAnlasmasipankartIptalEtPanelAciklamaText;
    public Label devamEdenReklamAnlasmasiIptalPanelBaslikText, devamEdenReklamAnlasmasiIptalPanelAciklamaText;

    public void devamEdenRadyoReklamVermeAnlasmasiniIptalEtPanelAc() => ReklamOnayiniAc(devamEdenReklamVermeAnlasmasiRadyoIptalEtPanel,
        devamEdenReklamVermeAnlasmasiRadyoIptalEtPanelBaslikText, devamEdenReklamVermeAnlasmasiRadyoIptalEtPanelAciklamaText,
        "Devam eden radyo reklamı anlaşması iptal edilecek. Onaylıyor musunuz?", "The ongoing radio ad deal will be canceled. Do you approve?");

    public void devamEdenTVReklamVermeAnlasmasiniIptalEtPanelAc() => ReklamOnayiniAc(devamEdenReklamVermeAnlasmasiTVIptalEtPanel,
        devamEdenReklamVermeAnlasmasiTVIptalEtPanelBaslikText, devamEdenReklamVermeAnlasmasiTVIptalEtPanelAciklamaText,
        "Devam eden TV reklamı anlaşması iptal edilecek. Onaylıyor musunuz?", "The ongoing TV ad deal will be canceled. Do you approve?");

    public void devamEdenpankartReklamVermeAnlasmasiniIptalEtPanelAc() => ReklamOnayiniAc(devamEdenReklamVermeAnlasmasipankartIptalEtPanel,
        devamEdenReklamVermeAnlasmasipankartIptalEtPanelBaslikText, devamEdenReklamVermeAnlasmasipankartIptalEtPanelAciklamaText,
        "Devam eden pankart reklamı anlaşması iptal edilecek. Onaylıyor musunuz?", "The ongoing banner ad deal will be canceled. Do you approve?");

    /// <summary>The fee is set before anything shows, and quoted as the confirm will charge it.</summary>
    public void devamEdenReklamAlmaAnlasmasiniIptalEtPanelAc()
    {
        // Worked out again at each opening, so a reopened panel quotes the fee as it stands then.
        pcAdvertising.devamEdenReklamAnlasmasiniBitirmeUcreti = pcAdvertising.ReklamAlmaIptalBedeli();
        // The invariant culture keeps the number's format the same whatever the machine's regional
        // settings.
        string ucret = pcAdvertising.devamEdenReklamAnlasmasiniBitirmeUcreti.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ReklamOnayiniAc(devamEdenReklamAnlasmasiIptalPanel, devamEdenReklamAnlasmasiIptalPanelBaslikText, devamEdenReklamAnlasmasiIptalPanelAciklamaText,
            "Devam eden reklam alma anlaşmanız henüz günü bitmediğinden ötürü $" + ucret + " karşılığında iptal olacak. Onaylıyor musunuz?",
            "Your ongoing ad buy deal will be canceled for $" + ucret + " because your day isn't over yet. Do you approve?");
    }

    public void devamEdenRadyoReklamVermeAnlasmasiniIptalEtPanelKapa() => ReklamOnayiniKapa(devamEdenReklamVermeAnlasmasiRadyoIptalEtPanel);
    public void devamEdenTVReklamVermeAnlasmasiniIptalEtPanelKapa() => ReklamOnayiniKapa(devamEdenReklamVermeAnlasmasiTVIptalEtPanel);
    public void devamEdenpankartReklamVermeAnlasmasiniIptalEtPanelKapa() => ReklamOnayiniKapa(devamEdenReklamVermeAnlasmasipankartIptalEtPanel);
    /// <summary>
    /// Closing only hides the panel; the fee set by the last opening stays in pcAdvertising.
    /// </summary>
    public void devamEdenReklamAlmaAnlasmasiniIptalEtPanelKapa() => ReklamOnayiniKapa(devamEdenReklamAnlasmasiIptalPanel);

    /// <summary>Click, show, then the title and message in the computer's language; any other index leaves the texts.</summary>
    void ReklamOnayiniAc(GameObject panel, Label baslik, Label aciklama, string tr, string en)
    {
        UI.TiklamaSesi();
        // The panel is shown before the language check, so with an index other than 0 or 1 it
        // still opens, with the texts its labels already had.
        panel.SetActive(true);
        int dil = pcDilSecenegi.pcDilSecenegiDegeri;
        if (dil != 0 && dil != 1) return;
        // Index 0 picks Turkish; after the check above, the other case can only be 1, English.
        baslik.text = dil == 0 ? Baslik.Tr : Baslik.En;
        aciklama.text = dil == 0 ? tr : en;
    }

    void ReklamOnayiniKapa(GameObject panel)
    {
        UI.TiklamaSesi();
        panel.SetActive(false);
    }
}
