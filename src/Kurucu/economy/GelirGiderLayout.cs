/*
 * Builds four notice cards and one modal offer on the office canvas and hands their objects and
 * labels to GelirGider, whose own methods serve as the handlers of the buttons. Everything starts
 * hidden with its message empty or supplied by OfisEtiketleri, so Build has to run before
 * GelirGider shows a panel or writes a message.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The economy's office notices (bill, data sale, social project, bankruptcy warning) and the state's
/// relief offer, a modal that stands over everything while the game waits for the player's answer.
/// </summary>
public static class GelirGiderLayout
{
    /// <summary>
    /// The cards start 180 apart and are 160 tall, so all four can be open at once with 20 between
    /// them; the last one ends at 900.
    /// </summary>
    public static void Build(GameObject canvas, GelirGider g)
    {
        (g.faturaOlustuUyariObj, g.faturaOlustuUyariText) = Bildiri(canvas, "faturaOlustuUyariObj", "faturaOlustuUyariText", 200, g.faturaUyariPaneliniKapa);
        (g.veriSatisSozlesmesiUyariObj, g.veriSatisSozlesmesiUyariText) = Bildiri(canvas, "veriSatisSozlesmesiUyariObj", "veriSatisSozlesmesiUyariText", 380, g.veriSatisSozlesmesiUyariObjKapat);
        (g.sosyalSorumlulukOlustuInfoPanel, g.sosyalSorumlulukOlustuInfoPanelText) = Bildiri(canvas, "sosyalSorumlulukOlustuInfoPanel", "sosyalSorumlulukOlustuInfoPanelText", 560, g.sosyalSorumlulukInfoPaneliniKapa);
        (g.sirketIflasEdecekUyariPanel, g.sirketIflasEdecekUyariPanelText) = Bildiri(canvas, "sirketIflasEdecekUyariPanel", "sirketIflasEdecekUyariPanelText", 740, g.sirketIflasEdecekUyariPaneliniKapa);
        g.devletBorcuKapatacakPanel = TeklifPaneli(canvas, g);
    }

    /// <summary>A notice card with its wrapped message and a close button, hidden until it has news.</summary>
    public static (GameObject, Label) Bildiri(GameObject canvas, string ad, string textAdi, float y, Action kapat)
    {
        var p = Ui.Panel(canvas, ad, 460, y, 1000, 160, Ui.Card, 20).Hidden();
        p.BorderColor = Ui.Warn;
        var l = Ui.Label(p, textAdi, "", 30, 10, 860, 140, Ui.Body, TextAlign.Center, wrap: true);
        l.MiddleAligned = true;
        // The button is named after the method passed in, so kapat should be a named method rather
        // than a lambda.
        Ui.CloseButton(p, kapat.Method.Name, 916, 20, kapat);
        return (p, l);
    }

    static GameObject TeklifPaneli(GameObject canvas, GelirGider g)
    {
        // The card and both buttons are children of this modal, so showing or hiding the returned
        // object covers the whole offer.
        var perde = Ui.Modal(canvas, "devletBorcuKapatacakPanel").Hidden();
        var p = Ui.Panel(perde, "devletBorcuKapatacakKart", 410, 190, 1100, 700, Ui.Card, 24);
        OfisEtiketleri.Label(p, "borcuKapatPanelBaslikText", 40, 30, 1020, 70, Ui.Large, TextAlign.Center, bold: true);
        OfisEtiketleri.Label(p, "borcuKapatPanelAciklamaText", 40, 120, 1020, 440, Ui.Body, wrap: true);
        OfisEtiketleri.Button(p, nameof(g.oyuncununTekSeferlikBorcunuKapatButtonFonk), "borcuKapatPanelTeklifiKabulEtButton", 60, 590, 440, 80,
            g.oyuncununTekSeferlikBorcunuKapatButtonFonk, Ui.Good);
        OfisEtiketleri.Button(p, nameof(g.oyuncununTekSeferlikBorcunuKapatReddetButton), "borcuKapatPanelTeklifiReddetButton", 600, 590, 440, 80,
            g.oyuncununTekSeferlikBorcunuKapatReddetButton, Ui.Neutral);
        return perde;
    }
}
