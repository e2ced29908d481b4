/*
 * Builds the coin purchase and sale confirmations and links them to the investment page and the
 * panels component, which share the parts made here. Yatirim takes each panel from
 * KullaniciOnaylariLayout.OnayPaneli, adds the confirm's trade and stores the labels that the
 * panel openers later fill. HataKatmani, which the share purchase uses too, lays a refusal over a
 * question by copying that label's parent, position and size.
 */
using Kurucu.Platform;
using Rol = Kurucu.KullaniciOnaylariLayout.Rol;

namespace Kurucu;

/// <summary>The coin purchase and sale confirmations; the purchase's card carries its not-enough-money overlay.</summary>
public static partial class pcPanelsForCheckLayout
{
    static partial void Yatirim(GameObject canvas, BilgisayarSahnesi.Bilesenler b)
    {
        var o = b.Onaylar;
        var y = b.Yatirim;
        // kriptoParaSatinAlOnayPaneliniAc reaches the purchase's confirm button through this link,
        // so it must be set before that panel is opened.
        o.YatirimSayfasi = y;

        var (alim, alimEtiketleri, alimOnay) = KullaniciOnaylariLayout.OnayPaneli(canvas, "kriptoParaSatinAlOnayPanel",
            new[] { ("kriptoParaSatinAlOnayPanelUstText", Rol.Baslik, false), ("kriptoParaSatinAlOnayPanelText", Rol.Soru, false) },
            "kriptoParaSatinAlOnayPanelButton", nameof(pcPanelsForCheck.kriptoParaSatinAlOnayPaneliniKapa), o.kriptoParaSatinAlOnayPaneliniKapa);
        alimOnay.onClick.AddListener(y.kriptoParaSatinAl);
        o.kriptoParaSatinAlOnayPanel = alim;
        (o.kriptoParaSatinAlOnayPanelUstText, o.kriptoParaSatinAlOnayPanelText) = (alimEtiketleri[0], alimEtiketleri[1]);
        // Kept on the investment page because each opening of the purchase panel sets this button
        // interactable again.
        y.kriptoParaSatinAlOnayPanelButton = alimOnay;
        (o.kriptoParaSatinAlOnayHataPanel, o.kriptoParaSatinAlOnayPanelHataText) = HataKatmani(alimEtiketleri[1], "kriptoParaSatinAlOnayHataPanel", "kriptoParaSatinAlOnayPanelHataText");

        var (satis, satisEtiketleri, satisOnay) = KullaniciOnaylariLayout.OnayPaneli(canvas, "kriptoParaSatOnayPanel",
            new[] { ("kriptoParaSatOnayUstText", Rol.Baslik, false), ("kriptoParaSatOnayText", Rol.Soru, false) },
            "kriptoParaSatOnayPanelButton", nameof(pcPanelsForCheck.kriptoParaSatOnayPaneliniKapa), o.kriptoParaSatOnayPaneliniKapa);
        satisOnay.onClick.AddListener(y.kriptoParaSat);
        o.kriptoParaSatOnayPanel = satis;
        (o.kriptoParaSatOnayUstText, o.kriptoParaSatOnayText) = (satisEtiketleri[0], satisEtiketleri[1]);
    }

    /// <summary>A refusal laid over a confirmation's question, so the question's place says why it failed.</summary>
    public static (GameObject panel, Label metin) HataKatmani(Label soru, string ad, string metinAdi) =>
        KullaniciOnaylariLayout.Ret(soru.parent, ad, metinAdi, soru.X, soru.Y, soru.W, soru.H);
}
