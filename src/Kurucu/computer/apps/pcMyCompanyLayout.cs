using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The company app's window: three top tabs over one content area (bills, product, company), each
/// tab's screens in a file of their own. Fixed captions carry the label set's row names and start in
/// Turkish; the label set rewrites them in the first frame.
/// </summary>
public static partial class pcMyCompanyLayout
{
    const float W = PcPencereLayout.IcerikW, SekmeY = 88, SekmeH = PcPencereLayout.IcerikH - SekmeY;

    public static void Build(GameObject canvas, pcMyCompany app, pcUI ui, pcPlayerSuccess basarilar)
    {
        app.Pencere = PcPencereLayout.Kur(canvas, PcUygulama.Sirketim, "MyCompanyPanel", "MyCompanyIcerikPanel", "MyCompanyInternetUyariPaneli", "pcSirketimInternetUyariText", "Şirketim",
            nameof(pcMyCompany.SirketPaneliniAltaAt), app.SirketPaneliniAltaAt, nameof(pcMyCompany.SirketPaneliniKapa), app.SirketPaneliniKapa);
        ui.PencereKaydet(app.Pencere);
        var icerik = app.Pencere.Icerik;

        // Offline the tabs still recolour their captions over the no-connection notice.
        var sekmeler = PcPencereLayout.SekmeCubugu(app.Pencere, "pcSirketimUstSekmeler", SekmeY);
        app.faturalarButtonText = SekmeDugmesi(sekmeler, nameof(pcMyCompany.faturalarPaneliniAc), "pcSirketimFaturalarUstButtonText", 0, app.faturalarPaneliniAc);
        app.urunButtonText = SekmeDugmesi(sekmeler, nameof(pcMyCompany.urunPaneliniAc), "pcSirketimUrunUstButtonText", 1, app.urunPaneliniAc);
        app.sirketimButtonText = SekmeDugmesi(sekmeler, nameof(pcMyCompany.sirketimUstMenuPaneliniAc), "pcSirketimSirketUstButtonText", 2, app.sirketimUstMenuPaneliniAc);

        FaturalariKur(icerik, app);
        UrunuKur(icerik, app);
        SozlesmeyiKur(icerik, app);
        SirketimiKur(icerik, app, basarilar);
    }

    static Label SekmeDugmesi(GameObject ust, string ad, string baslik, int sira, Action islem)
    {
        const float w = 320;
        return Dugme(ust, ad, baslik, sira * (w + 16), 0, w, 72, islem, Ui.CardLight).Children.OfType<Label>().First();
    }

    /// <summary>A tab's content area under the tab bar.</summary>
    static Panel Sekme(GameObject ust, string ad, Color? renk = null) => Ui.Panel(ust, ad, 0, SekmeY, W, SekmeH, renk ?? Color.clear, 14).Hidden();

    /// <summary>The Turkish text of a row of the label set, which the layout starts the label with.</summary>
    static string Tr(string ad) => PcEtiketSeti.TurkceMetni(ad);

    /// <summary>A fixed caption of the label set.</summary>
    static Label Etiket(GameObject ust, string ad, float x, float y, float w, float h, float boyut = Ui.Body,
        TextAlign hiza = TextAlign.Left, Color? renk = null, bool sar = false, bool kalin = false)
        => Ui.Label(ust, ad, Tr(ad), x, y, w, h, boyut, hiza, renk, sar, kalin);

    /// <summary>A button whose caption is a row of the label set.</summary>
    static Button Dugme(GameObject ust, string ad, string baslik, float x, float y, float w, float h, Action islem, Color? renk = null, float boyut = Ui.Body)
        => Ui.Button(ust, ad, Tr(baslik), x, y, w, h, islem, baslik, renk, boyut);

    /// <summary>A strip that says why something was refused.</summary>
    static (GameObject panel, Label metin) Uyari(GameObject ust, string ad, string metinAdi, float x, float y, float w, float h)
    {
        var p = Ui.Panel(ust, ad, x, y, w, h, Ui.CardLight, 12).Hidden();
        p.BorderColor = Ui.Bad;
        var metin = Ui.Label(p, metinAdi, "", 20, 8, w - 40, h - 16, Ui.Small, TextAlign.Center, wrap: true);
        return (p, metin);
    }
}
