/*
 * Builds the advertising app's cancel confirmations and hands each panel, title and message to the
 * pcPanelsForCheck component in b.Onaylar. Build calls Reklam, which calls ReklamOnayi once per
 * panel with its names and its two actions. ReklamOnayi has KullaniciOnaylariLayout.OnayPaneli
 * make the panel, then wires the confirm. The components in b must exist before this runs, because
 * their methods are bound to the buttons here.
 */
using Kurucu.Platform;
using R = Kurucu.KullaniciOnaylariLayout.Rol;

namespace Kurucu;

public static partial class pcPanelsForCheckLayout
{
    /// <summary>
    /// The advertising app's four confirmations, each a title and a message; the confirm is named after
    /// the app's operation it runs, the cancel after the panel's closer.
    /// </summary>
    static partial void Reklam(GameObject canvas, BilgisayarSahnesi.Bilesenler b)
    {
        // The last panel's confirm reads its panel from this component when clicked, not when the
        // lambda is made, so the field may still be unset while ReklamOnayi runs; the tuple
        // assignment fills it on return.
        var o = b.Onaylar;
        var r = b.Reklam;
        (o.devamEdenReklamVermeAnlasmasiRadyoIptalEtPanel, o.devamEdenReklamVermeAnlasmasiRadyoIptalEtPanelBaslikText, o.devamEdenReklamVermeAnlasmasiRadyoIptalEtPanelAciklamaText) =
            ReklamOnayi(canvas, "devamEdenReklamVermeAnlasmasiRadyoIptalEtPanel", nameof(pcAdvertising.devamEdenRadyoReklamVermeAnlasmasiniIptalEt),
                r.devamEdenRadyoReklamVermeAnlasmasiniIptalEt, nameof(pcPanelsForCheck.devamEdenRadyoReklamVermeAnlasmasiniIptalEtPanelKapa), o.devamEdenRadyoReklamVermeAnlasmasiniIptalEtPanelKapa);
        (o.devamEdenReklamVermeAnlasmasiTVIptalEtPanel, o.devamEdenReklamVermeAnlasmasiTVIptalEtPanelBaslikText, o.devamEdenReklamVermeAnlasmasiTVIptalEtPanelAciklamaText) =
            ReklamOnayi(canvas, "devamEdenReklamVermeAnlasmasiTVIptalEtPanel", nameof(pcAdvertising.devamEdentvReklamVermeAnlasmasiniIptalEt),
                r.devamEdentvReklamVermeAnlasmasiniIptalEt, nameof(pcPanelsForCheck.devamEdenTVReklamVermeAnlasmasiniIptalEtPanelKapa), o.devamEdenTVReklamVermeAnlasmasiniIptalEtPanelKapa);
        (o.devamEdenReklamVermeAnlasmasipankartIptalEtPanel, o.devamEdenReklamVermeAnlasmasipankartIptalEtPanelBaslikText, o.devamEdenReklamVermeAnlasmasipankartIptalEtPanelAciklamaText) =
            ReklamOnayi(canvas, "devamEdenReklamVermeAnlasmasipankartIptalEtPanel", nameof(pcAdvertising.devamEdenpankartReklamVermeAnlasmasiniIptalEt),
                r.devamEdenpankartReklamVermeAnlasmasiniIptalEt, nameof(pcPanelsForCheck.devamEdenpankartReklamVermeAnlasmasiniIptalEtPanelKapa), o.devamEdenpankartReklamVermeAnlasmasiniIptalEtPanelKapa);
        // The cancellation itself leaves its panel up; the confirm closes it once the fee is charged.
        (o.devamEdenReklamAnlasmasiIptalPanel, o.devamEdenReklamAnlasmasiIptalPanelBaslikText, o.devamEdenReklamAnlasmasiIptalPanelAciklamaText) =
            ReklamOnayi(canvas, "devamEdenReklamAnlasmasiIptalPanel", nameof(pcAdvertising.alinanReklamAnlasmasiniIptalEt),
                () => { r.alinanReklamAnlasmasiniIptalEt(); o.devamEdenReklamAnlasmasiIptalPanel.SetActive(false); },
                nameof(pcPanelsForCheck.devamEdenReklamAlmaAnlasmasiniIptalEtPanelKapa), o.devamEdenReklamAlmaAnlasmasiniIptalEtPanelKapa);
    }

    static (GameObject, Label, Label) ReklamOnayi(GameObject canvas, string ad, string onayAdi, Action onay, string kapatAdi, Action kapat)
    {
        // Label names grow from the panel's name: devamEdenReklamAnlasmasiIptalPanel gives
        // devamEdenReklamAnlasmasiIptalPanelBaslikText. The array's order matters, since the
        // return below takes index 0 as the title and index 1 as the message.
        var (panel, etiketler, buton) = KullaniciOnaylariLayout.OnayPaneli(canvas, ad,
            new[] { (ad + "BaslikText", R.Baslik, false), (ad + "AciklamaText", R.Soru, false) }, "pcAdvertising." + onayAdi, kapatAdi, kapat);
        // OnayPaneli receives the cancel's action but only a name for the confirm, so the
        // confirm's action is attached here.
        buton.onClick.AddListener(onay);
        return (panel, etiketler[0], etiketler[1]);
    }
}
