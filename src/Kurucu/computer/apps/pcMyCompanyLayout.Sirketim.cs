/*
 * Builds the company tab: a strip of three buttons over three sections that share one rectangle.
 * SirketimiKur lays out the strip, leaves the achievements to pcPlayerSuccessLayout, then calls
 * DavalariKur and ProjeleriKur, which both get their frame from Bolum. Each of those two fills a
 * fixed number of hidden slots and adds a detail panel over the list. Nothing is switched here:
 * the widgets go into pcMyCompany's fields, and its methods, wired to the buttons, do the showing
 * and hiding.
 */
using Kurucu.Platform;

namespace Kurucu;

public static partial class pcMyCompanyLayout
{
    /// <summary>
    /// The buttons are 64 high, so 80 leaves a gap of 16 above the sections, which take the rest of
    /// the tab.
    /// </summary>
    const float AltSekmeY = 80, AltSekmeH = SekmeH - AltSekmeY;

    /// <summary>
    /// The company tab: three sections behind their buttons, the achievements list (built by its own
    /// layout), the lawsuits and the social-responsibility projects.
    /// </summary>
    static void SirketimiKur(GameObject icerik, pcMyCompany app, pcPlayerSuccess basarilar)
    {
        var sirketim = Sekme(icerik, "sirketimGenelObj");
        app.sirketimGenelObj = sirketim;
        // The order counts: the captions are handed to the app's fields by index after the loop,
        // so moving an entry here means moving its field there too.
        var dugmeler = new (string Ad, string Baslik, float W, Action Islem)[]
        {
            (nameof(pcMyCompany.basarilarPaneliniAc), "pcSirketimUstBasarilarButtonText", 300, app.basarilarPaneliniAc),
            (nameof(pcMyCompany.davalarPaneliniAc), "pcSirketimUstDavalatButtonText", 300, app.davalarPaneliniAc),
            (nameof(pcMyCompany.sosyalSorumluluklarPaneliniAc), "pcSirketimUstSosyalSorumluluklarButtonText", 420, app.sosyalSorumluluklarPaneliniAc),
        };
        var basliklar = new Label[dugmeler.Length];
        float x = 0;
        for (int i = 0; i < dugmeler.Length; i++)
        {
            var d = dugmeler[i];
            // The app keeps the caption, not the button, and the cast relies on Dugme putting its
            // Label in as first child. Another first child would throw while the tab is being
            // built.
            basliklar[i] = (Label)Dugme(sirketim, d.Ad, d.Baslik, x, 0, d.W, 64, d.Islem, Ui.Card, 28).Children[0];
            // Widths differ, so the position accumulates: the buttons start at 0, 316 and 632.
            x += d.W + 16;
        }
        (app.basarilarButtonText, app.davalarButtonText, app.sosyalSorumlulukarButtonText) = (basliklar[0], basliklar[1], basliklar[2]);

        // Left visible, unlike the two sections made by Bolum, so the achievements are what the
        // tab shows at first.
        app.sirketBasarilariGenelObj = Ui.Panel(sirketim, "sirketBasarilariGenelObj", 0, AltSekmeY, W, AltSekmeH, Color.clear, 0);
        pcPlayerSuccessLayout.Build(app.sirketBasarilariGenelObj, basarilar);
        DavalariKur(sirketim, app);
        ProjeleriKur(sirketim, app);
    }

    /// <summary>A hidden section of the company tab: the panel saying it is empty, over its list of slots.</summary>
    static (Panel bolum, Panel yok, GameObject liste) Bolum(GameObject sirketim, string ad, string yokAdi, string yokMetni, string listeAdi)
    {
        var bolum = Ui.Panel(sirketim, ad, 0, AltSekmeY, W, AltSekmeH, Color.clear, 0).Hidden();
        var yok = Ui.Panel(bolum, yokAdi, 0, 0, W, AltSekmeH, Ui.CardLight, 14);
        Etiket(yok, yokMetni, 0, 0, W, AltSekmeH, Ui.Large, TextAlign.Center, Ui.TextDim);
        // The list fills the same rectangle as the empty message and starts hidden, so a new
        // section reads as empty. Whoever shows the list must also hide the message.
        var liste = bolum.Add(new Panel(listeAdi)).Place(0, 0, W, AltSekmeH).Hidden();
        return (bolum, yok, liste);
    }

    /// <summary>
    /// Slots count from 1, as their widget names do, so the app's arrays need room for index
    /// DavaSlotSayisi, and index 0 is not filled here.
    /// </summary>
    static void DavalariKur(GameObject sirketim, pcMyCompany app)
    {
        var (davalar, yok, liste) = Bolum(sirketim, "davalarGenelObj", "herhangiBirDavaYokPanel", "pcSirketimDevamEdenDavaYokText", "davaPanelleri");
        (app.davalarGenelObj, app.herhangiBirDavaYokPanel, app.davaPanelleri) = (davalar, yok, liste);
        // A step of 216 is the slot's 200 plus a gap of 16, which puts slot 3 at 432.
        const float adim = 216, h = 200;
        for (int k = 1; k <= pcMyCompany.DavaSlotSayisi; k++)
        {
            // The click handler needs its own copy: a for loop has a single k, and by the time of
            // a click it would be DavaSlotSayisi + 1 for every button.
            int slot = k;
            var p = Ui.Panel(liste, "davaPanel" + k, 0, (k - 1) * adim, W, h, Ui.CardLight, 14).Hidden();
            app.davaPanel[k] = p;
            app.davaBasligiText[k] = Ui.Label(p, "davaBasligiText" + k, "", 24, 12, W - 360, 60, 26, wrap: true, bold: true);
            app.davaTarihiText[k] = Ui.Label(p, "davaTarihiText" + k, "", 24, 78, 600, 40, 24, color: Ui.TextDim);
            app.davaTaraflarText[k] = Ui.Label(p, "davaTaraflarText" + k, "", 24, 124, W - 360, 64, 22, wrap: true);
            // The caption key carries the slot number too, so a further slot needs a label entry
            // of its own. (200 - 72) / 2 puts the button 64 down, in the middle of the slot.
            Dugme(p, "davayiGoruntuleButton" + k, "pcSirketimDavaGoruntuleButtonText" + k, W - 300, (h - 72) / 2, 260, 72, () => app.davayiGoruntule(slot));
        }

        // A child of the section rather than of the list, added after it at full size and with a
        // filled background, so it covers the list while open and closing it uncovers the list
        // again.
        var goruntule = Ui.Panel(davalar, "davayiGoruntulePanel", 0, 0, W, AltSekmeH, Ui.CardLight, 14).Hidden();
        app.davayiGoruntulePanel = goruntule;
        app.davaGoruntuleBaslikText = Ui.Label(goruntule, "davaGoruntuleBaslikText", "", 24, 16, W - 48, 64, 28, wrap: true, bold: true);
        app.davaGoruntuleTaraflarText = Ui.Label(goruntule, "davaGoruntuleTaraflarText", "", 24, 88, W - 48, 64, 24, wrap: true);
        app.davaGoruntuleTarihText = Ui.Label(goruntule, "davaGoruntuleTarihText", "", 24, 160, 400, 40, 24, color: Ui.TextDim);
        app.davaGoruntuleGunText = Ui.Label(goruntule, "davaGoruntuleGunText", "", 440, 160, 300, 40, 24, color: Ui.TextDim);
        // The body starts at 216 and ends 100 above the bottom, 12 clear of the close button at
        // AltSekmeH - 88.
        app.davaGoruntuleIcerikText = Ui.Label(goruntule, "davaGoruntuleIcerikText", "", 24, 216, W - 48, AltSekmeH - 316, 24, wrap: true);
        Dugme(goruntule, nameof(pcMyCompany.davaGoruntulePaneliniKapa), "pcSirketimDavaGoruntuleKapatButtonText", 24, AltSekmeH - 88, 260, 68, app.davaGoruntulePaneliniKapa, Ui.Neutral);
    }

    /// <summary>
    /// Follows the same pattern as the lawsuits: slots from 1, hidden until used, with a detail
    /// panel over them.
    /// </summary>
    static void ProjeleriKur(GameObject sirketim, pcMyCompany app)
    {
        var (projeler, yok, liste) = Bolum(sirketim, "sosyalSorumluluklarGenelObj", "sosyalSorumlulukYokPanel", "pcSirketimSosyalSorumlulukProjesiBulunmamaktaText", "sosyalSorumlulukPanelleri");
        (app.sosyalSorumluluklarGenelObj, app.sosyalSorumlulukYokPanel, app.sosyalSorumlulukPanelleri) = (projeler, yok, liste);
        const float adim = 162, h = 148;
        for (int k = 1; k <= pcMyCompany.ProjeSlotSayisi; k++)
        {
            // Copied for the same reason as in DavalariKur: the handler must keep this slot's
            // number, not the loop's last one.
            int slot = k;
            var p = Ui.Panel(liste, "sosyalSorumlulukPanel" + k, 0, (k - 1) * adim, W, h, Ui.CardLight, 14).Hidden();
            app.sosyalSorumlulukPanel[k] = p;
            app.sosyalSorumlulukBaslikText[k] = Ui.Label(p, "sosyalSorumlulukBaslikText" + k, "", 24, 12, W - 360, 72, 26, wrap: true, bold: true);
            app.sosyalSorumlulukTarihText[k] = Ui.Label(p, "sosyalSorumlulukTarihText" + k, "", 24, 94, 600, 40, 24, color: Ui.TextDim);
            Dugme(p, "sosyalSorumluluguGoruntule" + k, "pcSirketimSosyalSorumlulukGoruntuleButtonText" + k, W - 300, (h - 72) / 2, 260, 72, () => app.sosyalSorumluluguGoruntule(slot));
        }

        var g = Ui.Panel(projeler, "sosyalSorumluluguGoruntulePaneli", 0, 0, W, AltSekmeH, Ui.CardLight, 14).Hidden();
        app.sosyalSorumluluguGoruntulePaneli = g;
        app.sosyalSorumluluguGoruntuleBaslikText = Ui.Label(g, "sosyalSorumluluguGoruntuleBaslikText", "", 24, 16, W - 48, 64, 28, wrap: true, bold: true);
        app.sosyalSorumluluguGoruntuleTarihText = Ui.Label(g, "sosyalSorumluluguGoruntuleTarihText", "", 24, 88, 400, 40, 24, color: Ui.TextDim);
        app.sosyalSorumluluguGoruntuleGunText = Ui.Label(g, "sosyalSorumluluguGoruntuleGunText", "", 440, 88, 300, 40, 24, color: Ui.TextDim);
        // Ends at 1024, which keeps it 36 clear of the donation card at bx.
        app.sosyalSorumluluguGoruntuleDestekVerenlerText = Ui.Label(g, "sosyalSorumluluguGoruntuleDestekVerenlerText", "", 24, 140, 1000, AltSekmeH - 240, 22, wrap: true);

        const float bx = 1060, bw = W - bx - 24;
        var bagis = Ui.Panel(g, "sosyalSorumlulukBagisKart", bx, 140, bw, 340, Ui.Card, 14);
        Etiket(bagis, "pcSirketimSosyalSorumlulukGoruntuleBagistaBulunYText", 24, 16, bw - 48, 44, 26, kalin: true);
        // The slider's value is not passed on, so the handler has to read it from
        // destekTutariniSecSlider. The range is 0 to 1, a fraction and not a sum of money.
        app.destekTutariniSecSlider = Ui.Slider(bagis, "destekTutariniSecSlider", 24, 80, bw - 48, 0, 1, _ => app.sosyalSorumlulukIcinBagistaBulunSliderFonk());
        app.sosyalSorumluluguGoruntuleOyuncununVerdigiDestekTutariText = Ui.Label(bagis, "sosyalSorumluluguGoruntuleOyuncununVerdigiDestekTutariText", "", 24, 140, bw - 48, 48, 30, bold: true);
        app.bagistaBulunButton = Dugme(bagis, "bagistaBulunButton", "pcSirketimSosyalSorumlulukGoruntuleBagistaBulunButtonText", 24, 220, bw - 48, 80, app.secilenSosyalSorumlulugaBagistaBulun, Ui.Good);
        (app.bagistaBulunInfoPanel, app.bagistaBulunInfoPanelText) = Uyari(g, "bagistaBulunInfoPanel", "bagistaBulunInfoPanelText", bx, 496, bw, 80);
        Dugme(g, nameof(pcMyCompany.sosyalSorumlulukGoruntulePaneliniKapa), "pcSirketimSosyalSorumlulukGoruntuleKapatbuttonText", 24, AltSekmeH - 88, 260, 68, app.sosyalSorumlulukGoruntulePaneliniKapa, Ui.Neutral);
    }
}
