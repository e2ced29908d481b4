/*
 * Builds the mail window and stores its widgets in the pcMailSystem fields that the component
 * later fills. The window frame comes first, since the inbox and the reading panel are both placed
 * inside its content area. They cover the same rectangle and only the inbox starts visible; the
 * component's open and close methods swap them.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The mail window: the inbox of five entries, and the reading panel that takes its place.</summary>
public static class pcMailSystemLayout
{
    /// <summary>
    /// Rows repeat every 148 + 14 = 162 units, so the fifth starts at 648 and ends at 796.
    /// </summary>
    const float SatirH = 148, Aralik = 14, ButonW = 260, ButonH = 72, TarihW = 220;

    public static void Build(GameObject canvas, pcMailSystem app, pcUI ui)
    {
        app.Pencere = PcPencereLayout.Kur(canvas, PcUygulama.Mail, "MailBoxPanel", "MailPaneli", "MailPanelInternetUyariPaneli", "pcMailInternetUyariText", "E-Posta",
            nameof(pcMailSystem.MailSayfasiniAltaAt), app.MailSayfasiniAltaAt, nameof(pcMailSystem.MailPaneliniKapa), app.MailPaneliniKapa);
        ui.PencereKaydet(app.Pencere);
        const float w = PcPencereLayout.IcerikW, h = PcPencereLayout.IcerikH;
        var icerik = app.Pencere.Icerik;

        var liste = app.maillerPanel = Ui.Panel(icerik, "maillerPanel", 0, 0, w, h, Color.clear, 0);
        // Order matters: the handler at index i must open slot i + 1, or a button would show
        // another row's mail.
        Action[] goruntule = { app.mailiGoruntuleButtonFonk1, app.mailiGoruntuleButtonFonk2, app.mailiGoruntuleButtonFonk3, app.mailiGoruntuleButtonFonk4, app.mailiGoruntuleButtonFonk5 };
        // The 112 is four gaps of 28: left edge, text to date, date to button, and right edge.
        const float metinW = w - ButonW - TarihW - 112;
        for (int i = 0; i < pcMailSystem.SlotSayisi; i++)
        {
            int k = i + 1;
            // Rows start hidden and appear once GirdiyiGoster fills them, on load or delivery.
            var satir = app.mailPanel[i] = Ui.Panel(liste, "mailPanel" + k, 0, i * (SatirH + Aralik), w, SatirH, Ui.CardLight, 12).Hidden();
            app.mailBasligiText[i] = Ui.Label(satir, "mailBasligiText" + k, "", 28, 12, metinW, 76, Ui.Body, wrap: true, bold: true);
            app.mailGonderenText[i] = Ui.Label(satir, "mailGonderenText" + k, "", 28, 92, metinW, 44, Ui.Small, color: Ui.TextDim);
            app.mailGonderimTarihiText[i] = Ui.Label(satir, "mailGonderimTarihiText" + k, "", w - ButonW - TarihW - 56, 0, TarihW, SatirH, Ui.Body, TextAlign.Right, Ui.TextDim);
            // Centred vertically: (148 - 72) / 2 puts the button 38 below the row's top.
            app.mailiGoruntuleButton[i] = Ui.Button(satir, "mailiGoruntuleButton" + k, "Görüntüle", w - ButonW - 28, (SatirH - ButonH) / 2, ButonW, ButonH,
                goruntule[i], "pcMailGoruntuleButtonText" + k);
        }

        var oku = app.mailiGoruntulePanel = Ui.Panel(icerik, "mailiGoruntulePanel", 0, 0, w, h, Ui.CardLight, 12).Hidden();
        app.mailiGoruntuleBaslikTex = Ui.Label(oku, "mailiGoruntuleBaslikTex", "", 32, 24, w - 400, 104, Ui.Large, wrap: true, bold: true);
        app.mailiGoruntuleGonderimTarihiText = Ui.Label(oku, "mailiGoruntuleGonderimTarihiText", "", w - 340, 24, 308, 52, Ui.Body, TextAlign.Right, Ui.TextDim);
        app.mailiGoruntuleGonderimGunuText = Ui.Label(oku, "mailiGoruntuleGonderimGunuText", "", w - 340, 80, 308, 52, Ui.Body, TextAlign.Right, Ui.TextDim);
        // Height 88 leaves room for two lines, as the prefix ends in a line break before the name.
        app.mailiGoruntuleGonderenText = Ui.Label(oku, "mailiGoruntuleGonderenText", "", 32, 136, w - 64, 88, Ui.Body, color: Ui.TextDim, wrap: true);
        // The body ends at h - 120, which leaves 24 above the close button at h - 96.
        app.mailiGoruntuleIcerikText = Ui.Label(oku, "mailiGoruntuleIcerikText", "", 32, 240, w - 64, h - 240 - ButonH - 48, Ui.Body, wrap: true);
        Ui.Button(oku, nameof(pcMailSystem.mailGoruntulePaneliniKapa), "Kapat", w - ButonW - 32, h - ButonH - 24, ButonW, ButonH,
            app.mailGoruntulePaneliniKapa, "pcMailKapatButtonText", Ui.Neutral);
    }
}
