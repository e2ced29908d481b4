using Kurucu;
using Kurucu.Platform;

namespace Kurucu.Desktop;

/// <summary>
/// At quit, when the last save did not reach the disk: tells the player in the window, in both
/// languages and with the office's words, and lets them try the save again or quit without it.
/// </summary>
public sealed class QuitSaveNotice
{
    public const string Name = "_QuitSaveFailed";
    public const string RetryName = "_QuitSaveRetry", QuitName = "_QuitSaveQuit", ReasonName = "_QuitSaveReason";

    readonly GameObject overlay;
    readonly Panel modal;
    readonly Label reason;

    /// <summary>Null while the player has not chosen; true once a retry reached the disk, false to quit without it.</summary>
    public bool? Saved { get; private set; }

    QuitSaveNotice(GameObject overlay, string? error)
    {
        this.overlay = overlay;
        modal = overlay.Add(new Panel(Name, Ui.Shade)).Place(0, 0, Canvas.Width, Canvas.Height);
        var card = Ui.Panel(modal, "_QuitSaveCard", 410, 250, 1100, 580, Ui.Card, 24);
        card.BorderColor = Ui.Bad;
        Ui.Label(card, "_QuitSaveTitle", SaveSistemi.KaydedilemediTr + "\n" + SaveSistemi.KaydedilemediEn, 40, 30, 1020, 150,
            Ui.Large, TextAlign.Center, Ui.Bad, wrap: true, bold: true).MiddleAligned = true;
        Ui.Label(card, "_QuitSaveAsk", "Oyun kapanırsa son değişiklikler kaybolur.\nIf the game closes now, the latest changes are lost.",
            60, 190, 980, 100, Ui.Body, TextAlign.Center, wrap: true);
        reason = Ui.Label(card, ReasonName, error ?? "", 60, 300, 980, 120, Ui.Small, TextAlign.Center, Ui.TextDim, wrap: true);
        Ui.Button(card, RetryName, "Yeniden dene · Retry", 120, 460, 400, 84, Retry, color: Ui.Good);
        Ui.Button(card, QuitName, "Yine de çık · Quit anyway", 580, 460, 400, 84, QuitAnyway, color: Ui.Bad);
    }

    public static QuitSaveNotice Show(GameObject overlay, string? error) => new(overlay, error);

    /// <summary>Writes again and waits for the disk; the notice stays, with the newest reason, while it refuses.</summary>
    public void Retry()
    {
        if (Prefs.Flush()) Close(true);
        else reason.text = Prefs.File?.LastWriteError ?? "";
    }

    public void QuitAnyway() => Close(false);

    void Close(bool saved)
    {
        Saved = saved;
        overlay.Remove(modal);
    }
}
