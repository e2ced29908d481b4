/*
 * Creates the three hidden surfaces that Hackers shows: a modal attack report, a notice that the
 * group was identified, and a panel for the outcome of the player's order. Each widget is stored
 * in the matching field of Hackers, which writes the texts and switches visibility, so Build must
 * run before an attack or an order's last day. Close buttons call the component's own methods.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The office's attack report, its identification notice and the hack order's outcome panel.</summary>
public static class HackersLayout
{
    const float KartW = 1300;

    public static void Build(GameObject canvas, Hackers h)
    {
        var rapor = h.HackerSaldirisiBildiriPaneli = Ui.Modal(canvas, "HackerSaldirisiBildiriPaneli").Hidden();
        var kart = Ui.Panel(rapor, "HackerSaldirisiBildiriKarti", (Canvas.Width - KartW) / 2, 90, KartW, 900, Ui.Card);
        var sutun = Stack.Column(14, Insets.Sides(48, 32));
        // Leaves a 48 margin on both sides of the card, matching the column's insets.
        float w = KartW - 96;
        // The labels are created at 0, 0 because the column places them later. The seven rows take
        // 696 and the six gaps 84, so 780 of the card's 900 is used before the insets.
        sutun.Add(h.siberSaldiriBildirisiBaslik = Ui.Label(kart, "siberSaldiriBildirisiBaslik", "", 0, 0, w, 64, Ui.Title, TextAlign.Center, Ui.Bad, bold: true), 64);
        sutun.Add(h.siberSaldiriAciklamaText = Ui.Label(kart, "siberSaldiriAciklamaText", "", 0, 0, w, 230, Ui.Small, wrap: true), 230);
        sutun.Add(h.paraKaybiText = Ui.Label(kart, "paraKaybiText", "", 0, 0, w, 52, Ui.Large, bold: true), 52);
        sutun.Add(h.duzenleyenGrupText = Ui.Label(kart, "duzenleyenGrupText", "", 0, 0, w, 48), 48);
        sutun.Add(h.projeGuvenligiText = Ui.Label(kart, "projeGuvenligiText", "", 0, 0, w, 48), 48);
        sutun.Add(h.projeGuvenligiAciklamaText = Ui.Label(kart, "projeGuvenligiAciklamaText", "", 0, 0, w, 170, Ui.Small, color: Ui.TextDim, wrap: true), 170);
        var satir = Stack.Row(0);
        // Equal filling rows on both sides keep the 260 wide button centred.
        satir.Add(Stack.Row(), Size.Fill());
        satir.Add(Ui.Button(kart, nameof(Hackers.hackerBildiriPaneliniKapa), "✓", 0, 0, 260, 84, h.hackerBildiriPaneliniKapa, color: Ui.Good, size: Ui.Large), 260);
        satir.Add(Stack.Row(), Size.Fill());
        sutun.Add(satir, 84);
        // Has to follow the last Add, since it positions what the column holds.
        sutun.Arrange(kart);

        // The notice does not pause and sits over the report, at the top of the screen.
        var uyari = h.hackerSaldirisiDuzenleyenGrupTespitEdildiUyariObj = Ui.Panel(canvas, "hackerSaldirisiDuzenleyenGrupTespitEdildiUyariObj",
            (Canvas.Width - KartW) / 2, 8, KartW, 150, Ui.Good).Hidden();
        // The text ends at 1204 and the close button starts at 1216, so they do not overlap.
        h.hackerSaldirisiDuzenleyenGrupTespitEdildiUyariText = Ui.Label(uyari, "hackerSaldirisiDuzenleyenGrupTespitEdildiUyariText", "", 24, 8, KartW - 120, 134, Ui.Small, wrap: true);
        Ui.CloseButton(uyari, nameof(Hackers.hackerSaldirisiDuzenleyenGrupTespitEdildiUyariPaneliniKapa), KartW - 84, 43, h.hackerSaldirisiDuzenleyenGrupTespitEdildiUyariPaneliniKapa);

        // The outcome of the player's own order: no pause, a panel of its own at the bottom.
        var sonuc = h.oyuncuHackerSaldirisininSonucunuBildirPanel = Ui.Panel(canvas, "oyuncuHackerSaldirisininSonucunuBildirPanel",
            (Canvas.Width - KartW) / 2, Canvas.Height - 380, KartW, 170, Ui.CardLight).Hidden();
        h.oyuncuHackerSaldirisininSonucunuBildirPanelText = Ui.Label(sonuc, "oyuncuHackerSaldirisininSonucunuBildirPanelText", "", 24, 8, KartW - 120, 154, Ui.Small, wrap: true);
        Ui.CloseButton(sonuc, nameof(Hackers.oyuncuHackerSaldirisininSonucunuBildirPanelKapa), KartW - 84, 53, h.oyuncuHackerSaldirisininSonucunuBildirPanelKapa);
    }
}
