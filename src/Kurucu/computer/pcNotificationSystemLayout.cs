/*
 * Creates the count label and one hidden panel per slot inside the given panel, and stores each
 * label and slot in n's fields and arrays so that they can be filled later. Each close button is
 * wired to the method of n for its own slot.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The notification list inside the desktop's notification popup: the count, then three slots, the newest on top.</summary>
public static class pcNotificationSystemLayout
{
    const float Kenar = 12, UstH = 40;

    public static void Build(GameObject pcNotificationPanel, pcNotificationSystem n)
    {
        float w = pcNotificationPanel.W - 2 * Kenar;
        n.bildirimSayisiText = Ui.Label(pcNotificationPanel, "bildirimSayisiText", "0", Kenar, 4, w, UstH - 4, Ui.Body, TextAlign.Right, Ui.TextDim, bold: true);

        // Both arrays are indexed by slot, so they need at least SlotSayisi entries, in slot
        // order.
        Action[] kapat = { n.BildirimPanel1kapat, n.BildirimPanel2kapat, n.BildirimPanel3kapat };
        string[] kapatAdlari = { nameof(n.BildirimPanel1kapat), nameof(n.BildirimPanel2kapat), nameof(n.BildirimPanel3kapat) };
        // The header and one more gap than there are slots come off first. With three slots and a
        // height of 400, 400 - 40 - 48 leaves 312, so each is 104 high; they start at 52, 168 and
        // 284.
        float slotH = (pcNotificationPanel.H - UstH - Kenar * (pcNotificationSystem.SlotSayisi + 1)) / pcNotificationSystem.SlotSayisi;
        for (int i = 0; i < pcNotificationSystem.SlotSayisi; i++)
        {
            int k = i + 1;
            var slot = Ui.Panel(pcNotificationPanel, "BildirimPaneli" + k, Kenar, UstH + Kenar + i * (slotH + Kenar), w, slotH, Ui.CardLight, 12).Hidden();
            n.BildirimPaneli[i] = slot;
            // Title, two lines of text, the stamp: nothing more, so the three slots stay short.
            n.bildirimPaneliBaslik[i] = Ui.Label(slot, "bildirimPaneliBaslik" + k, "", 16, 6, w - 104, 40, Ui.Body, bold: true);
            n.bildirimPaneliAciklama[i] = Ui.Label(slot, "bildirimPaneliAciklama" + k, "", 16, 46, w - 32, slotH - 46 - 30, Ui.Small, wrap: true);
            n.bildirimPaneliZaman[i] = Ui.Label(slot, "bildirimPaneliZaman" + k, "", 16, slotH - 30, w - 32, 26, Ui.Small, TextAlign.Right, Ui.TextDim);
            Ui.Button(slot, kapatAdlari[i], "✕", w - 72, 6, 56, 40, kapat[i], kapatAdlari[i] + "Text", Ui.Neutral, Ui.Body);
        }
    }
}
