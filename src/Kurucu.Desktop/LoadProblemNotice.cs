/*
 * Builds a full-canvas panel on the overlay with a card holding a fixed title, a Turkish text
 * chosen from the problem message, that message itself, and a button that takes it all down again.
 */
using Kurucu.Platform;

namespace Kurucu.Desktop;

/// <summary>Tells the player, in both languages, that the save could not be read and what was done with it.</summary>
public static class LoadProblemNotice
{
    public const string Name = "_LoadProblem";

    public static Panel Show(GameObject overlay, string problem)
    {
        var modal = overlay.Add(new Panel(Name, Ui.Shade)).Place(0, 0, Canvas.Width, Canvas.Height);
        var card = Ui.Panel(modal, "_LoadProblemCard", 410, 250, 1100, 580, Ui.Card, 24);
        card.BorderColor = Ui.Warn;
        Ui.Label(card, "_LoadProblemTitle", "Kayıt dosyası okunamadı\nThe save file could not be read", 40, 30, 1020, 120,
            Ui.Large, TextAlign.Center, Ui.Warn, bold: true).MiddleAligned = true;
        // The Turkish text depends on this exact, case-sensitive phrase: a message without it
        // tells the player that the game starts from zero.
        bool fromBackup = problem.Contains("last good copy", StringComparison.Ordinal);
        string tr = "Dosya silinmedi, kenara taşındı. " +
            (fromBackup ? "Oyun son sağlam kopyadan devam ediyor." : "Oyun sıfırdan başlıyor.");
        Ui.Label(card, "_LoadProblemTr", tr, 60, 170, 980, 90, Ui.Body, TextAlign.Center, wrap: true);
        Ui.Label(card, "_LoadProblemEn", problem, 60, 275, 980, 150, Ui.Small, TextAlign.Center, Ui.TextDim, wrap: true);
        // Centred in the card: (1100 - 280) / 2 = 410.
        Ui.Button(card, "_LoadProblemOk", "Tamam · OK", 410, 460, 280, 84, () => overlay.Remove(modal));
        return modal;
    }
}
