/*
 * Builds the company app's contract-cancel confirmation by hand from Ui calls, as a card inside a
 * hidden modal, so that showing or hiding the modal stored in b.Onaylar carries the card, texts
 * and buttons with it.
 */
using Kurucu.Platform;

namespace Kurucu;

public static partial class pcPanelsForCheckLayout
{
    const float SozlesmeIptalW = 1000, SozlesmeIptalH = 460;

    /// <summary>The contract-cancel confirmation over the company app: title, message, confirm and cancel.</summary>
    static partial void Sirketim(GameObject canvas, BilgisayarSahnesi.Bilesenler b)
    {
        var p = b.Onaylar;
        var perde = Ui.Modal(canvas, "veriSatisSozlesmesiniIptalEtPanel").Hidden();
        p.veriSatisSozlesmesiniIptalEtPanel = perde;
        var kart = Ui.Panel(perde, "veriSatisSozlesmesiniIptalEtKart", (Canvas.Width - SozlesmeIptalW) / 2, (Canvas.Height - SozlesmeIptalH) / 2, SozlesmeIptalW, SozlesmeIptalH, Ui.Card, 16);
        p.veriSatisSozlesmesiIptalPanelBaslikText = Ui.Label(kart, "veriSatisSozlesmesiIptalPanelBaslikText", pcPanelsForCheck.Baslik.Tr, 32, 24, SozlesmeIptalW - 64, 64, Ui.Large, TextAlign.Center, bold: true);
        p.veriSatisSozlesmesiIptalPanelText = Ui.Label(kart, "veriSatisSozlesmesiIptalPanelText", "", 48, 104, SozlesmeIptalW - 96, 220, Ui.Body, TextAlign.Center, wrap: true);
        // Three gaps of 40 and two equal buttons fill the card's width: (1000 - 120) / 2 = 440.
        // The cancel therefore starts at 80 + 440 = 520 and ends at 960, 40 short of the edge.
        float bw = (SozlesmeIptalW - 3 * 40) / 2;
        Ui.Button(kart, "sozlesmeyiIptalEt", "✓", 40, SozlesmeIptalH - 110, bw, 80, b.Sirketim.sozlesmeyiIptalEt, color: Ui.Good, size: Ui.Large);
        Ui.Button(kart, "veriSatisSozlesmesiniIptalEtOnayPaneliniKapa", "✕", 80 + bw, SozlesmeIptalH - 110, bw, 80, p.veriSatisSozlesmesiniIptalEtOnayPaneliniKapa, color: Ui.Bad, size: Ui.Large);
    }
}
