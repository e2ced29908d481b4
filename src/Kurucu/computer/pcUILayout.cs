using Kurucu.Platform;

namespace Kurucu;

/// <summary>The computer desktop: wallpaper, currency bar, app icons, taskbar, power menu, boot and shut-down.</summary>
public static class pcUILayout
{
    static readonly Picture GucIkon = new Picture("pc-guc-ikon")
        .Ring(0.5f, 0.55f, 0.34f, 0.09f, Ui.Text)
        .Line(0.5f, 0.12f, 0.5f, 0.5f, 0.1f, Ui.Text);

    public const float UstBarH = 72, GorevCubuguH = 84;

    public static void MasaustunuKur(GameObject canvas, BilgisayarSahnesi.Bilesenler b)
    {
        var ui = b.UI;
        Ui.Panel(canvas, "pcMasaustu", 0, 0, Canvas.Width, Canvas.Height, Color.From255(20, 46, 70), 0);
        var bar = Ui.Panel(canvas, "pcUstBar", 0, 0, Canvas.Width, UstBarH, Ui.Card, 0);
        ui.oyunIciParaText = Ui.Label(bar, "oyunIciParaText", "0", 40, 0, 300, UstBarH, Ui.Body);
        ui.oyunIciElmasText = Ui.Label(bar, "oyunIciElmasText", "0", 360, 0, 200, UstBarH, Ui.Body);
        ui.oyunIciEnerjiText = Ui.Label(bar, "oyunIciEnerjiText", "∞", 580, 0, 160, UstBarH, Ui.Body);
        ui.pcgunText = Ui.Label(bar, "pcgunText", "", Canvas.Width - 300, 0, 60, UstBarH, Ui.Body, TextAlign.Center);
        ui.pcayText = Ui.Label(bar, "pcayText", "", Canvas.Width - 240, 0, 60, UstBarH, Ui.Body, TextAlign.Center);
        ui.pcyilText = Ui.Label(bar, "pcyilText", "", Canvas.Width - 180, 0, 120, UstBarH, Ui.Body, TextAlign.Center);

        // The seven app icons, a column down the left of the desktop, each bound to its open handler.
        var simgeler = new (string ad, string yazi, string yaziAdi, Action ac)[]
        {
            (nameof(pcSector.SektorPaneliniAc), "Şirketler", "pcSektorButtonText", b.Sektor.SektorPaneliniAc),
            (nameof(pcInvestment.YatirimPaneliniAc), "Yatırım", "pcYatirimPanelButtonText", b.Yatirim.YatirimPaneliniAc),
            (nameof(pcNews.HaberlerPaneliniAc), "Haberler", "pcHaberlerPanelButtonText", b.Haberler.HaberlerPaneliniAc),
            (nameof(pcMailSystem.MailPaneliniAc), "E-Posta", "pcMailPanelButtonText", b.Mail.MailPaneliniAc),
            (nameof(pcMyCompany.SirketimPaneliniAc), "Şirketim", "pcSirketimPanelButtonText", b.Sirketim.SirketimPaneliniAc),
            (nameof(pcAdvertising.ReklamPaneliniAc), "Reklam", "pcReklamcilikPanelButtonText", b.Reklam.ReklamPaneliniAc),
            (nameof(pcDWHackers.DarkWebPaneliniAc), "DarkWeb", "pcDarkWebPanelButtonText", b.DarkWeb.DarkWebPaneliniAc),
        };
        for (int i = 0; i < simgeler.Length; i++)
        {
            var s = simgeler[i];
            Ui.Button(canvas, s.ad, s.yazi, 40, UstBarH + 40 + i * 120, 240, 96, s.ac, s.yaziAdi, Ui.CardLight, Ui.Small);
        }
    }

    public static void GorevCubugunuKur(GameObject canvas, BilgisayarSahnesi.Bilesenler b)
    {
        var ui = b.UI;
        var cubuk = Ui.Panel(canvas, "pcGorevCubugu", 0, Canvas.Height - GorevCubuguH, Canvas.Width, GorevCubuguH, Ui.Card, 0);
        string yazi = DilSecenegi.Metin(DilSecenegi.DilKey.Get(), "Bilgisayarı kapat", "Turn off") ?? "";
        var kapat = Ui.Button(cubuk, nameof(pcUI.pcKapat), yazi, 16, 10, 360, 64, ui.pcKapat, "pcKapatButtonText", Ui.Bad, Ui.Small);
        Ui.Image(kapat, "pcKapatIkon", GucIkon, 8, 8, 48, 48);
    }

    public static void AcilisVeKapanisiKur(GameObject canvas, BilgisayarSahnesi.Bilesenler b)
    {
        var perde = Ui.Panel(canvas, "pcKapaniyorAnimPanel", 0, 0, Canvas.Width, Canvas.Height, Color.black, 0).Hidden();
        perde.AddComponent(new Animation(Animation.Kind.FadeIn, pcUI.KapanmaSuresi));
        Ui.Image(perde, "pcKapaniyorIkon", GucIkon, (Canvas.Width - 160) / 2, (Canvas.Height - 160) / 2, 160, 160);
        b.UI.pcKapaniyorAnimPanel = perde;
    }
}
