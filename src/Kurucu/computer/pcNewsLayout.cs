/*
 * Builds the news window's widgets and hands them to the app's fields. Build must run before
 * pcNews.Start, which already writes to the entries' labels, buttons and panels while loading. The
 * list and the reading panel fill the same area, and pcNews shows one at a time.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The news window: the list of five entries, and the reading panel that takes its place.</summary>
public static class pcNewsLayout
{
    /// <summary>
    /// Rows repeat every 148 + 14 = 162, so they start at 0, 162, 324, 486 and 648, and the fifth
    /// ends at 796.
    /// </summary>
    const float SatirH = 148, Aralik = 14, ButonW = 260, ButonH = 72;

    public static void Build(GameObject canvas, pcNews app, pcUI ui)
    {
        app.Pencere = PcPencereLayout.Kur(canvas, PcUygulama.Haberler, "HaberlerSayfaPanel", "HaberlerPaneli", "HaberlerPanelInternetUyariPaneli", "pcHaberlerPanelInternetUyariText", "Haberler",
            nameof(pcNews.HaberlerPaneliniAltaAt), app.HaberlerPaneliniAltaAt, nameof(pcNews.HaberlerPaneliniKapa), app.HaberlerPaneliniKapa);
        // The app's handlers name the window only by PcUygulama.Haberler, so the shell receives
        // the window object here.
        ui.PencereKaydet(app.Pencere);
        const float w = PcPencereLayout.IcerikW, h = PcPencereLayout.IcerikH;
        var icerik = app.Pencere.Icerik;

        var liste = app.haberlerPanel = Ui.Panel(icerik, "haberlerPanel", 0, 0, w, h, Color.clear, 0);
        // Ordered by slot: entry i opens item i + 1, matching the row built with the same i.
        Action[] goruntule = { app.haberiGoruntuleButton1, app.haberiGoruntuleButton2, app.haberiGoruntuleButton3, app.haberiGoruntuleButton4, app.haberiGoruntuleButton5 };
        for (int i = 0; i < pcNews.SlotSayisi; i++)
        {
            int k = i + 1;
            // Hidden until GirdiyiGoster shows it for an occupied slot.
            var satir = app.haberPanel[i] = Ui.Panel(liste, "haberPanel" + k, 0, i * (SatirH + Aralik), w, SatirH, Ui.CardLight, 12).Hidden();
            // The title ends at w − 316 and the button starts at w − 288, which leaves a gap of
            // 28.
            app.haberPanelleriHaberBasligiText[i] = Ui.Label(satir, "haberPanelleriHaberBasligiText" + k, "", 28, 0, w - ButonW - 84, SatirH, Ui.Body, wrap: true, bold: true);
            app.haberPanelleriHaberBasligiText[i].MiddleAligned = true;
            app.goruntuleButton[i] = Ui.Button(satir, "goruntuleButton" + k, "Görüntüle", w - ButonW - 28, (SatirH - ButonH) / 2, ButonW, ButonH,
                goruntule[i], "pcHaberlerGoruntuleButtonText" + k);
        }

        var oku = app.haberiGoruntulePanel = Ui.Panel(icerik, "haberiGoruntulePanel", 0, 0, w, h, Ui.CardLight, 12).Hidden();
        app.haberleriGoruntuleBaslikText = Ui.Label(oku, "haberleriGoruntuleBaslikText", "", 32, 24, w - 400, 128, Ui.Large, wrap: true, bold: true);
        app.haberleriGoruntuleTarihText = Ui.Label(oku, "haberleriGoruntuleTarihText", "", w - 340, 24, 308, 56, Ui.Body, TextAlign.Right, Ui.TextDim);
        app.haberleriGoruntuleGunText = Ui.Label(oku, "haberleriGoruntuleGunText", "", w - 340, 84, 308, 56, Ui.Body, TextAlign.Right, Ui.TextDim);
        // The height leaves room for the close button: the text ends at h − 120, and the button
        // starts at h − 96.
        app.haberleriGoruntuleIcerikText = Ui.Label(oku, "haberleriGoruntuleIcerikText", "", 32, 176, w - 64, h - 176 - ButonH - 48, Ui.Body, wrap: true);
        Ui.Button(oku, nameof(pcNews.haberiGoruntulePanelKapat), "Kapat", w - ButonW - 32, h - ButonH - 24, ButonW, ButonH,
            app.haberiGoruntulePanelKapat, "pcHaberlerKapatButtonText", Ui.Neutral);
    }
}
