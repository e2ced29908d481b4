/*
 * Builds the confirmations for buying a share, selling a share and stopping a hack, and stores
 * their parts on the components that use them. Each panel comes from
 * KullaniciOnaylariLayout.OnayPaneli, which receives the cancel's action, and then gets its
 * confirm listener here. The purchase also gets a refusal overlay from HataKatmani.
 */
using Kurucu.Platform;
using R = Kurucu.KullaniciOnaylariLayout.Rol;

namespace Kurucu;

public static partial class pcPanelsForCheckLayout
{
    /// <summary>The share confirmations and the hack-stop confirmation.</summary>
    static partial void Sektor(GameObject canvas, BilgisayarSahnesi.Bilesenler b)
    {
        var o = b.Onaylar;
        var s = b.Sektor;
        o.SektorSayfasi = s;

        const string alim = "hisseSenediSatinAlOnayPanel";
        // The sale and the hack panel reuse these three variables, so a panel's parts, and the
        // overlay placed over etiketler[1], must be taken before the next OnayPaneli call replaces
        // them.
        var (panel, etiketler, onay) = KullaniciOnaylariLayout.OnayPaneli(canvas, alim,
            new[] { (alim + "UstText", R.Baslik, false), (alim + "Text", R.Soru, false) },
            nameof(pcSector.hisseSenediSatinAlOnayPanelButton), nameof(pcPanelsForCheck.hisseSenediSatinAlOnayPanelKapa), o.hisseSenediSatinAlOnayPanelKapa);
        onay.onClick.AddListener(s.hisseSenediSatinAl);
        (o.hisseSenediSatinAlOnayPanel, o.hisseSenediSatinAlOnayPanelUstText, o.hisseSenediSatinAlOnayPanelText, s.hisseSenediSatinAlOnayPanelButton) =
            (panel, etiketler[0], etiketler[1], onay);
        (o.hisseSenediSatinAlOnayHataPanel, o.hisseSenediSatinAlOnayHataPanelText) = HataKatmani(etiketler[1], "hisseSenediSatinAlOnayHataPanel", "hisseSenediSatinAlOnayHataPanelText");

        // The sale gets no refusal overlay, and its confirm button is not kept in a field as the
        // purchase's is.
        const string satim = "hisseSenediSatOnayPanel";
        (panel, etiketler, onay) = KullaniciOnaylariLayout.OnayPaneli(canvas, satim,
            new[] { (satim + "UstText", R.Baslik, false), (satim + "Text", R.Soru, false) },
            nameof(pcSector.hisseSenediniSat), nameof(pcPanelsForCheck.hisseSenediSatOnayPaneliniKapa), o.hisseSenediSatOnayPaneliniKapa);
        onay.onClick.AddListener(s.hisseSenediniSat);
        (o.hisseSenediSatOnayPanel, o.hisseSenediSatOnayPanelUstText, o.hisseSenediSatOnayPanelText) = (panel, etiketler[0], etiketler[1]);

        // The cancel leaves its panel up; the confirm closes it once the order is gone.
        const string hack = "devamEdenHackIsleminiBitirOnayPanel";
        (panel, etiketler, onay) = KullaniciOnaylariLayout.OnayPaneli(canvas, hack,
            new[] { (hack + "BaslikText", R.Baslik, false), (hack + "AciklamaText", R.Soru, false) },
            nameof(pcDWHackers.devamEdenHackIsleminiIptalEt), nameof(pcPanelsForCheck.devamEdenHackIsleminiBitirOnayPanelKapa), o.devamEdenHackIsleminiBitirOnayPanelKapa);
        // The cancel runs before the panel hides, so an exception in it would leave the question
        // open. The panel field is read at the click, after the assignment below has filled it.
        onay.onClick.AddListener(() => { b.DarkWeb.devamEdenHackIsleminiIptalEt(); o.devamEdenHackIsleminiBitirOnayPanel.SetActive(false); });
        (o.devamEdenHackIsleminiBitirOnayPanel, o.devamEdenHackIsleminiBitirOnayPanelBaslikText, o.devamEdenHackIsleminiBitirOnayPanelAciklamaText) = (panel, etiketler[0], etiketler[1]);
    }
}
