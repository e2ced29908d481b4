/*
 * Builds the static parts of the computer screen on one canvas: desktop, taskbar with its popups,
 * and the two full-screen covers. Each of the three public builders adds widgets, hooks their
 * clicks to the app objects in the bundle it is given, and stores in pcUI the ones that must
 * change later. The code keeps no state between calls; the data flows one way, from the static
 * pictures and sizes here into pcUI's fields. The wallpaper goes in before the things that stand
 * on it, so anything that must cover the desktop or taskbar has to be added to the canvas later.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The computer desktop: a calm wallpaper, the currency bar with the clock, the seven app icons, the
/// taskbar with its slots and controls, the popups above it, and the boot and shut-down screens.
/// </summary>
public static class pcUILayout
{
    /// <summary>
    /// The other positions hang on these heights: the icons start below UstBarH, and popups stand
    /// above GorevCubuguH. KontrolBoyu must stay under GorevCubuguH, as the controls are centred in
    /// the bar with (84 - 64) / 2 = 10 above and below.
    /// </summary>
    public const float UstBarH = 72, GorevCubuguH = 84, KontrolBoyu = 64;
    // Wide enough for the longest caption in either language on one line.
    const float SimgeW = 220, SimgeH = 168, SimgeResmi = 96;
    /// <summary>
    /// SlotX leaves 24 after the power button, which spans 24 to 88. SlotW is the step from slot to
    /// slot, not the visible width: a slot is drawn 8 narrower, so slot 1 covers 112 to 180 and
    /// slot 2 starts at 188.
    /// </summary>
    const float SlotX = 112, SlotW = 76;
    /// <summary>
    /// PopupAltBosluk is the gap between a popup's lower edge and the top of the taskbar.
    /// </summary>
    const float PopupW = 460, PopupAltBosluk = 12;
    /// <summary>The popups that show a name or a list: the network's name is the company's, up to 30 letters and "NET".</summary>
    const float GenisPopupW = 700;

    /// <summary>
    /// Static fields are initialised from top to bottom, so the colours must stay above the
    /// pictures that use them; a picture moved above KoyuIkon would be built with an unset colour.
    /// </summary>
    static readonly Color DuvarRengi = Color.From255(22, 44, 64);
    static readonly Color KoyuIkon = Ui.TextDark;

    // ---- Pictures ----

    static readonly Picture DuvarKagidi = new Picture("pc-duvar-kagidi")
        .Circle(0.82f, 0.18f, 0.42f, Color.From255(36, 70, 96, 90))
        .Circle(0.12f, 0.95f, 0.5f, Color.From255(30, 62, 84, 110))
        .Circle(0.62f, 1.1f, 0.55f, Color.From255(40, 78, 104, 70))
        .Circle(0.9f, 0.85f, 0.22f, Color.From255(52, 92, 118, 50));

    static readonly Picture GucIkon = new Picture("pc-guc-ikon")
        .Ring(0.5f, 0.55f, 0.34f, 0.09f, KoyuIkon)
        .Line(0.5f, 0.1f, 0.5f, 0.5f, 0.1f, KoyuIkon);

    /// <summary>
    /// The same shape as GucIkon in the light text colour, because it stands on the black shut-down
    /// screen where the dark icon could not be seen.
    /// </summary>
    static readonly Picture KapaniyorIkon = new Picture("pc-kapaniyor-ikon")
        .Ring(0.5f, 0.55f, 0.34f, 0.09f, Ui.Text)
        .Line(0.5f, 0.1f, 0.5f, 0.5f, 0.1f, Ui.Text);

    static readonly Picture DurdurIkon = new Picture("pc-durdur-ikon")
        .RoundRect(0.28f, 0.22f, 0.14f, 0.56f, KoyuIkon, 0.3f)
        .RoundRect(0.58f, 0.22f, 0.14f, 0.56f, KoyuIkon, 0.3f);

    static readonly Picture BirimIkon = new Picture("pc-birim-ikon")
        .Ring(0.5f, 0.5f, 0.36f, 0.08f, KoyuIkon)
        .Text(0.5f, 0.52f, 0.46f, "$", KoyuIkon);

    /// <summary>
    /// Takes the colour as a parameter because the speaker is drawn twice: dark on the white
    /// taskbar control and dim inside the volume popup. Each variant gets its own picture name.
    /// </summary>
    static Picture SesResmi(string ad, Color c) => new Picture(ad)
        .Rect(0.12f, 0.38f, 0.16f, 0.24f, c)
        .Triangle(0.24f, 0.5f, 0.52f, 0.16f, 0.52f, 0.84f, c)
        .Line(0.66f, 0.38f, 0.66f, 0.62f, 0.07f, c)
        .Line(0.8f, 0.26f, 0.8f, 0.74f, 0.07f, c);

    static readonly Picture SesIkon = SesResmi("pc-ses-ikon", KoyuIkon);

    /// <summary>Four signal bars; offline they are crossed out.</summary>
    static Picture WifiResmi(string ad, Color c, bool bagli)
    {
        var p = new Picture(ad);
        for (int i = 0; i < 4; i++)
        {
            // Bars grow by 0.2 and share a foot at 0.88, so the top is 0.88 - h. The first bar has
            // h = 0.2 and its top at 0.68; the fourth has h = 0.8 and its top at 0.08.
            float h = 0.2f + i * 0.2f;
            p.RoundRect(0.12f + i * 0.2f, 0.88f - h, 0.14f, h, c, 0.3f);
        }
        // The stroke is added after the bars so that it lies across them, and it is in Ui.Bad
        // whatever colour the bars have.
        return bagli ? p : p.Line(0.12f, 0.14f, 0.88f, 0.86f, 0.09f, Ui.Bad);
    }

    static readonly Picture WifiIkon = WifiResmi("pc-wifi-ikon", KoyuIkon, true);

    /// <summary>
    /// A bell put together from a round top, a straight body, a wider rim and a clapper. The circle
    /// and the rectangle overlap from 0.45 down, which joins them into one shape.
    /// </summary>
    static Picture BildirimResmi(string ad, Color c) => new Picture(ad)
        .Circle(0.5f, 0.45f, 0.26f, c)
        .Rect(0.24f, 0.45f, 0.52f, 0.22f, c)
        .RoundRect(0.16f, 0.64f, 0.68f, 0.08f, c, 0.5f)
        .Circle(0.5f, 0.82f, 0.08f, c);

    static readonly Picture BildirimIkon = BildirimResmi("pc-bildirim-ikon", KoyuIkon);

    static readonly Picture AcilisIkon = new Picture("pc-acilis-ikon")
        .Circle(0.5f, 0.5f, 0.46f, Ui.Accent)
        .RoundRect(0.26f, 0.3f, 0.48f, 0.32f, Color.white, 0.12f)
        .Rect(0.44f, 0.62f, 0.12f, 0.08f, Color.white)
        .RoundRect(0.34f, 0.7f, 0.32f, 0.05f, Color.white, 0.5f);

    /// <summary>
    /// Three dots on the picture's middle line, so in a 160 square they appear 80 below its top
    /// edge.
    /// </summary>
    static readonly Picture AcilisOku = new Picture("pc-acilis-oku")
        .Circle(0.2f, 0.5f, 0.08f, Ui.Text)
        .Circle(0.5f, 0.5f, 0.08f, Ui.Text)
        .Circle(0.8f, 0.5f, 0.08f, Ui.Text);

    /// <summary>The app's icon, drawn flat: used on the desktop and in the taskbar slots.</summary>
    public static Picture UygulamaSimgesi(PcUygulama a) => a switch
    {
        PcUygulama.Sektor => new Picture("pc-sektor")
            .RoundRect(0.04f, 0.04f, 0.92f, 0.92f, Color.From255(56, 132, 196), 0.22f)
            .Rect(0.22f, 0.5f, 0.14f, 0.3f, Color.white).Rect(0.43f, 0.32f, 0.14f, 0.48f, Color.white).Rect(0.64f, 0.2f, 0.14f, 0.6f, Color.white),
        PcUygulama.Yatirim => new Picture("pc-yatirim")
            .RoundRect(0.04f, 0.04f, 0.92f, 0.92f, Color.From255(46, 150, 104), 0.22f)
            .Line(0.18f, 0.72f, 0.4f, 0.5f, 0.07f, Color.white).Line(0.4f, 0.5f, 0.56f, 0.6f, 0.07f, Color.white)
            .Line(0.56f, 0.6f, 0.82f, 0.28f, 0.07f, Color.white).Circle(0.82f, 0.28f, 0.06f, Color.white),
        PcUygulama.Haberler => new Picture("pc-haberler")
            .RoundRect(0.04f, 0.04f, 0.92f, 0.92f, Color.From255(214, 120, 64), 0.22f)
            .RoundRect(0.2f, 0.22f, 0.6f, 0.56f, Color.white, 0.08f)
            .Rect(0.28f, 0.32f, 0.44f, 0.08f, Color.From255(214, 120, 64))
            .Rect(0.28f, 0.48f, 0.44f, 0.04f, Color.From255(150, 150, 150)).Rect(0.28f, 0.58f, 0.44f, 0.04f, Color.From255(150, 150, 150)),
        PcUygulama.Mail => new Picture("pc-mail")
            .RoundRect(0.04f, 0.04f, 0.92f, 0.92f, Color.From255(92, 110, 214), 0.22f)
            .RoundRect(0.18f, 0.28f, 0.64f, 0.44f, Color.white, 0.08f)
            .Line(0.2f, 0.32f, 0.5f, 0.54f, 0.05f, Color.From255(92, 110, 214)).Line(0.5f, 0.54f, 0.8f, 0.32f, 0.05f, Color.From255(92, 110, 214)),
        PcUygulama.Sirketim => new Picture("pc-sirketim")
            .RoundRect(0.04f, 0.04f, 0.92f, 0.92f, Color.From255(150, 96, 60), 0.22f)
            .Ring(0.5f, 0.34f, 0.1f, 0.05f, Color.white)
            .RoundRect(0.2f, 0.36f, 0.6f, 0.4f, Color.white, 0.1f).Rect(0.2f, 0.5f, 0.6f, 0.04f, Color.From255(150, 96, 60)),
        PcUygulama.Reklamcilik => new Picture("pc-reklam")
            .RoundRect(0.04f, 0.04f, 0.92f, 0.92f, Color.From255(200, 70, 120), 0.22f)
            .Triangle(0.3f, 0.5f, 0.72f, 0.24f, 0.72f, 0.76f, Color.white).Rect(0.2f, 0.42f, 0.14f, 0.16f, Color.white)
            .Line(0.34f, 0.58f, 0.4f, 0.78f, 0.06f, Color.white),
        _ => new Picture("pc-darkweb")
            .RoundRect(0.04f, 0.04f, 0.92f, 0.92f, Color.From255(40, 40, 48), 0.22f)
            .Circle(0.5f, 0.52f, 0.3f, Color.From255(70, 70, 84))
            .Circle(0.4f, 0.5f, 0.06f, Color.From255(120, 230, 140)).Circle(0.6f, 0.5f, 0.06f, Color.From255(120, 230, 140)),
    };

    /// <summary>A window's app, its icon caption (row name and Turkish text), its open and restore handlers.</summary>
    static (PcUygulama app, string yazi, string yaziAdi, Action ac, string acAdi, Action geriAc)[] Uygulamalar(BilgisayarSahnesi.Bilesenler b) => new[]
    {
        (PcUygulama.Sektor, "Şirketler", "pcSektorButtonText", (Action)b.Sektor.SektorPaneliniAc, nameof(pcSector.SektorPaneliniAc), (Action)b.Sektor.SektorPaneliniGeriAc),
        (PcUygulama.Yatirim, "Yatırım", "pcYatirimPanelButtonText", b.Yatirim.YatirimPaneliniAc, nameof(pcInvestment.YatirimPaneliniAc), b.Yatirim.YatirimPaneliniGeriAC),
        (PcUygulama.Haberler, "Haberler", "pcHaberlerPanelButtonText", b.Haberler.HaberlerPaneliniAc, nameof(pcNews.HaberlerPaneliniAc), b.Haberler.HaberlerPaneliniGeriAc),
        (PcUygulama.Mail, "E-Posta", "pcMailPanelButtonText", b.Mail.MailPaneliniAc, nameof(pcMailSystem.MailPaneliniAc), b.Mail.MailPaneliniGeriAc),
        (PcUygulama.Sirketim, "Şirketim", "pcSirketimPanelButtonText", b.Sirketim.SirketimPaneliniAc, nameof(pcMyCompany.SirketimPaneliniAc), b.Sirketim.SirketPaneliniGeriAc),
        (PcUygulama.Reklamcilik, "Reklam", "pcReklamcilikPanelButtonText", b.Reklam.ReklamPaneliniAc, nameof(pcAdvertising.ReklamPaneliniAc), b.Reklam.ReklamcilikPaneliniGeriAc),
        (PcUygulama.DarkWeb, "DarkWeb", "pcDarkWebPanelButtonText", b.DarkWeb.DarkWebPaneliniAc, nameof(pcDWHackers.DarkWebPaneliniAc), b.DarkWeb.DarkWebPaneliniGeriAc),
    };

    /// <summary>The name of slot N's icon of an app, as the shell's fields spell it (the dark web's typo kept).</summary>
    public static string SlotSimgesiAdi(int n, PcUygulama a) => "Panel" + n.ToString(System.Globalization.CultureInfo.InvariantCulture) + a switch
    {
        PcUygulama.Sektor => "SektorSayfasi",
        PcUygulama.Yatirim => "YatirimSayfasi",
        PcUygulama.Haberler => "HaberlerSayfasi",
        PcUygulama.Mail => "MailSayfasi",
        PcUygulama.Sirketim => "SirketimSayfasi",
        PcUygulama.Reklamcilik => "ReklamSayfasi",
        _ => "DarkWebayfasi",
    };

    // ---- Desktop ----

    public static void MasaustunuKur(GameObject canvas, BilgisayarSahnesi.Bilesenler b)
    {
        // This panel fills the whole canvas, so it goes in first. The bar and the icons are its
        // siblings on the canvas, not its children, so hiding this panel would not hide them.
        var masaustu = Ui.Panel(canvas, "pcMasaustu", 0, 0, Canvas.Width, Canvas.Height, DuvarRengi, 0);
        Ui.Image(masaustu, "pcDuvarKagidi", DuvarKagidi, 0, 0, Canvas.Width, Canvas.Height);

        UstBariKur(canvas, b);

        // The seven app icons in two columns down the left of the desktop.
        var uygulamalar = Uygulamalar(b);
        for (int i = 0; i < uygulamalar.Length; i++)
        {
            var u = uygulamalar[i];
            // Integer division gives the column and the remainder the row, four to a column. For i
            // = 5 that is column 1, row 1: x = 40 + 244 = 284 and y = 72 + 36 + 188 = 296. The
            // order of the Uygulamalar table is therefore the order on screen.
            float x = 40 + (i / 4) * (SimgeW + 24), y = UstBarH + 36 + (i % 4) * (SimgeH + 20);
            // The button is named after the method that opens the app, so renaming that method
            // also renames this button and its icon.
            var simge = canvas.Add(new Button(u.acAdi) { Flat = true }).Place(x, y, SimgeW, SimgeH);
            // A desktop icon runs the open handler; the taskbar icons take the restore handler
            // from the same table row.
            simge.onClick.AddListener(u.ac);
            Ui.Image(simge, u.acAdi + "Ikon", UygulamaSimgesi(u.app), (SimgeW - SimgeResmi) / 2, 12, SimgeResmi, SimgeResmi);
            // The caption starts 4 below the picture, which ends at 12 + 96 = 108, and is 168 - 96
            // - 20 = 52 high, so it stops 4 short of the button's lower edge.
            Ui.Label(simge, u.yaziAdi, u.yazi, 4, SimgeResmi + 16, SimgeW - 8, SimgeH - SimgeResmi - 20, Ui.Small, TextAlign.Center, bold: true);
        }
    }

    /// <summary>The currency bar: money, diamonds and energy (each a way to a rewarded advertisement), and the clock.</summary>
    static void UstBariKur(GameObject canvas, BilgisayarSahnesi.Bilesenler b)
    {
        var ui = b.UI;
        var bar = Ui.Panel(canvas, "pcUstBar", 0, 0, Canvas.Width, UstBarH, Ui.Card, 0);
        // The left edge of the next card. ParaKarti moves it on through ref, so the order of the
        // three calls is the order on the bar: the cards start at 24, 296 and 488.
        float x = 24;
        ui.oyunIciParaText = ParaKarti(bar, ui, b.ReklamDolar.Uye.Dokunma, b.ReklamDolar.reklamIzleyerekDolarKazan, OfisUstBarLayout.ParaIkonu(), "oyunIciParaText", "0", ref x, 260);
        ui.oyunIciElmasText = ParaKarti(bar, ui, b.ReklamElmas.Uye.Dokunma, b.ReklamElmas.reklamIzleyerekElmasKazan, OfisUstBarLayout.ElmasIkonu(), "oyunIciElmasText", "0", ref x, 180);
        // Kept before the call, because ParaKarti moves x past the energy card and the thin bar
        // below needs that card's own left edge.
        float enerjiX = x;
        ui.oyunIciEnerjiText = ParaKarti(bar, ui, b.ReklamEnerji.Uye.Dokunma, b.ReklamEnerji.reklamIzleyerekEnerjiKazan, OfisUstBarLayout.EnerjiIkonu(), "oyunIciEnerjiText", genel.SonsuzEnerji, ref x, 160);
        // Spans the card's width less 12 on each side, 160 - 24 = 136, across the card's lower
        // edge. It starts hidden and is handed to pcUI, which holds the reference needed to show
        // it.
        ui.EnerjiBariObj = Ui.Panel(bar, "EnerjiBariObj", enerjiX + 12, UstBarH - 12, 136, 6, Ui.CardLight, 3).Hidden();

        // Weekday, date and time at the right, read from right to left.
        float sag = Canvas.Width - 24;
        // Moves sag left by the label's width and then places the label there, so calls must run
        // from the rightmost label to the leftmost. A label without a colour of its own is bold:
        // that makes the clock bold and leaves the date and weekday plain.
        Label Yaz(string ad, string metin, float w, Color? renk = null, TextAlign hiza = TextAlign.Center)
        {
            sag -= w;
            return Ui.Label(bar, ad, metin, sag, 0, w, UstBarH, Ui.Body, hiza, renk, bold: renk == null);
        }
        ui.pcdakikaText = Yaz("pcdakikaText", "00", 44);
        Yaz("pcSaatAyrac", ":", 14);
        ui.pcsaatText = Yaz("pcsaatText", "00", 44);
        // Sets the clock apart from the date. Space is made by moving sag itself, as Yaz puts
        // labels edge to edge.
        sag -= 28;
        // The date's parts lean on their dots, so it reads as one date.
        ui.pcyilText = Yaz("pcyilText", "2020", 80, Ui.TextDim, TextAlign.Left);
        Yaz("pcTarihAyrac2", ".", 10, Ui.TextDim, TextAlign.Left);
        ui.pcayText = Yaz("pcayText", "01", 40, Ui.TextDim, TextAlign.Right);
        Yaz("pcTarihAyrac1", ".", 10, Ui.TextDim, TextAlign.Left);
        ui.pcgunText = Yaz("pcgunText", "01", 40, Ui.TextDim, TextAlign.Right);
        sag -= 12;
        // Wide enough for the widest weekday of either language ("CUMA").
        ui.pcgunAdiText = Yaz("pcgunAdiText", "", 108, Ui.Accent);
    }

    /// <summary>A currency card; tapping it clicks and asks for that currency's rewarded advertisement.</summary>
    static Label ParaKarti(GameObject bar, pcUI ui, string ad, Action dokun, Picture ikon, string yaziAdi, string ilk, ref float x, float w)
    {
        var kart = bar.Add(new Button(ad) { color = Ui.CardLight }).Place(x, 10, w, UstBarH - 20);
        // The card has two listeners: the click sound, then the request for the advertisement. The
        // sound is added here because the handler passed in belongs to the advertisement object.
        kart.onClick.AddListener(ui.TiklamaSesi);
        kart.onClick.AddListener(dokun);
        Ui.Image(kart, ad + "Ikon", ikon, 10, 6, UstBarH - 32, UstBarH - 32);
        // Leaves x at the next card's left edge, with a gap of 12. The caller depends on this even
        // for the last card's width.
        x += w + 12;
        // The text begins at 58, 8 after the 40 wide icon, and ends 8 before the card's right
        // edge: for w = 260 it is 260 - 72 + 6 = 194 wide.
        return Ui.Label(kart, yaziAdi, ilk, UstBarH - 14, 0, w - UstBarH + 6, UstBarH - 20, Ui.Body, TextAlign.Left, bold: true);
    }

    // ---- Taskbar and popups ----

    public static void GorevCubugunuKur(GameObject canvas, BilgisayarSahnesi.Bilesenler b)
    {
        var ui = b.UI;
        float y = Canvas.Height - GorevCubuguH;
        var cubuk = Ui.Panel(canvas, "pcGorevCubugu", 0, y, Canvas.Width, GorevCubuguH, Ui.Card, 0);
        float ky = (GorevCubuguH - KontrolBoyu) / 2;

        ui.pcKapatButton = Kontrol(cubuk, nameof(pcUI.pcKapatButton), GucIkon, 24, ky, ui.pcKapaButtonFonk);

        // Seven slots; each holds all seven app icons and shows the one of the app it stands for.
        var uygulamalar = Uygulamalar(b);
        // Slot numbers run from 1 in the widget names, while pcUI's arrays count from 0, hence n -
        // 1 at both stores.
        for (int n = 1; n <= pcUI.GorevCubuguSlotSayisi; n++)
        {
            // A slot starts hidden, as no app is open when the taskbar is built.
            var slot = Ui.Panel(cubuk, "AcilanSayfalarPanel" + n, SlotX + (n - 1) * SlotW, 6, SlotW - 8, GorevCubuguH - 12, Ui.CardLight, 14).Hidden();
            ui.AcilanSayfalarPanel[n - 1] = slot;
            foreach (var u in uygulamalar)
            {
                // The seven icons share one rectangle inside the slot and are not hidden here,
                // only the slot is. Code that shows a slot must also pick which icon stays
                // visible.
                var simge = slot.Add(new Button(SlotSimgesiAdi(n, u.app)) { Flat = true, Icon = UygulamaSimgesi(u.app) }).Place(4, 4, SlotW - 16, GorevCubuguH - 20);
                simge.onClick.AddListener(u.geriAc);
                // The second index is the enum's numeric value, not the row in the table. A new or
                // renumbered PcUygulama member must still fit this dimension of SlotSimgeleri.
                ui.SlotSimgeleri[n - 1, (int)u.app] = simge;
            }
        }

        // Controls at the right: pause, units, volume, connection, notifications.
        float x = Canvas.Width - 24 - 5 * (KontrolBoyu + 12) + 12;
        // x was worked out from the right: five controls of 64 with four gaps of 12 end 24 before
        // the screen edge. The + 12 takes back the gap the fifth would have had after it, so a
        // sixth control needs the 5 changed too.
        ui.pcOyunDurdurButton = Kontrol(cubuk, nameof(pcUI.pcOyunDurdurButton), DurdurIkon, x, ky, ui.pcOyunDurdurButtonFonk);
        x += KontrolBoyu + 12;
        ui.pcBirimButton = Kontrol(cubuk, nameof(pcUI.pcBirimButton), BirimIkon, x, ky, ui.oyunIciBirimleriAcButtonFonk);
        // The button's position is kept because x moves on, and the popup built further down is
        // centred over it.
        float birimX = x;
        x += KontrolBoyu + 12;
        ui.pcSesDuzeyiButton = Kontrol(cubuk, nameof(pcUI.pcSesDuzeyiButton), SesIkon, x, ky, ui.pcSesDuzeyiButtonFonk);
        float sesX = x;
        x += KontrolBoyu + 12;
        ui.pcWifiButton = Kontrol(cubuk, nameof(pcUI.pcWifiButton), WifiIkon, x, ky, ui.pcWifiButtonFonk);
        float wifiX = x;
        x += KontrolBoyu + 12;
        ui.pcNotificationButton = Kontrol(cubuk, nameof(pcUI.pcNotificationButton), BildirimIkon, x, ky, ui.pcNotificationButtonFonk);

        // The popups are added to the canvas after the taskbar and not inside it, since they stand
        // above its panel. They start hidden, and pcUI gets their references from these calls.
        GucMenusu(canvas, ui);
        BirimPopup(canvas, ui, birimX);
        SesPopup(canvas, ui, sesX);
        WifiPopup(canvas, ui, wifiX);
        BildirimPopup(canvas, b);
    }

    /// <summary>A white square desktop control with a dark icon; tinted while its popup is open.</summary>
    static Button Kontrol(GameObject parent, string ad, Picture ikon, float x, float y, Action islem)
    {
        // The caller passes both the name and the handler; the names are taken from pcUI's fields
        // with nameof, so widget and field stay in step when one is renamed.
        var b = parent.Add(new Button(ad) { color = Color.white, Icon = ikon }).Place(x, y, KontrolBoyu, KontrolBoyu);
        b.onClick.AddListener(islem);
        return b;
    }

    /// <summary>A popup card standing on the taskbar, its right edge near <paramref name="butonX"/>'s button.</summary>
    static Panel Popup(GameObject canvas, string ad, float butonX, float w, float h)
    {
        // Centres the popup over its button, then keeps it 16 away from both screen edges. The
        // power menu would start at 24 + 32 - 210 = -154 and is moved to 16. Math.Clamp throws if
        // its lower limit is above the upper one, so w may not exceed the canvas width less 32.
        float x = Math.Clamp(butonX + KontrolBoyu / 2 - w / 2, 16, Canvas.Width - 16 - w);
        var p = Ui.Panel(canvas, ad, x, Canvas.Height - GorevCubuguH - PopupAltBosluk - h, w, h, Ui.Card, 18).Hidden();
        p.BorderColor = Ui.CardLight;
        return p;
    }

    /// <summary>
    /// The 24 passed below is the power button's x in the taskbar and must change with it. The
    /// height is the sum of its parts: 20 + 72 + 12 + 72 + 20 = 196.
    /// </summary>
    static void GucMenusu(GameObject canvas, pcUI ui)
    {
        var p = Popup(canvas, nameof(pcUI.pcKapaPanel), 24, 420, 196);
        ui.pcKapaPanel = p;
        Ui.Button(p, nameof(pcUI.pcKapat), "Bilgisayarı kapat", 20, 20, 380, 72, ui.pcKapat, "pcKapatButtonText", Ui.Bad);
        Ui.Button(p, nameof(pcUI.pcYenidenBaslat), "Yeniden başlat", 20, 104, 380, 72, ui.pcYenidenBaslat, "pcResButtonText", Ui.Neutral);
    }

    /// <summary>The in-game units: the three currencies' signs, energy as unlimited.</summary>
    static void BirimPopup(GameObject canvas, pcUI ui, float butonX)
    {
        var p = Popup(canvas, nameof(pcUI.pcBirimPaneli), butonX, 360, 128);
        ui.pcBirimPaneli = p;
        var birimler = new (string ad, Picture ikon, string isaret)[]
        {
            ("pcBirimPara", OfisUstBarLayout.ParaIkonu(), "$"),
            ("pcBirimElmas", OfisUstBarLayout.ElmasIkonu(), ""),
            ("pcBirimEnerji", OfisUstBarLayout.EnerjiIkonu(), genel.SonsuzEnerji),
        };
        // Each currency takes a step of 112: a 64 wide icon and up to 40 for its sign. The third
        // ends at 24 + 224 + 104 = 352, inside the popup's 360, so a fourth would need a wider
        // popup.
        for (int i = 0; i < birimler.Length; i++)
        {
            var (ad, ikon, isaret) = birimler[i];
            Ui.Image(p, ad + "Ikon", ikon, 24 + i * 112, 32, 64, 64);
            // A currency whose sign is empty shows its icon alone, and no label is made for it.
            if (isaret.Length > 0) Ui.Label(p, ad + "Text", isaret, 24 + i * 112 + 64, 32, 40, 64, Ui.Large, TextAlign.Center, bold: true);
        }
    }

    static void SesPopup(GameObject canvas, pcUI ui, float butonX)
    {
        var p = Popup(canvas, nameof(pcUI.pcSesDuzeyiAyarPanel), butonX, PopupW, 120);
        ui.pcSesDuzeyiAyarPanel = p;
        Ui.Image(p, "pcSesDuzeyiIkon", SesResmi("pc-ses-acik", Ui.TextDim), 20, 36, 48, 48);
        // The slider runs from 0 to 100, so its value reads directly as a percentage. The callback
        // drops the value it is given, because pcUI's handler takes no argument.
        ui.pcSesDuzeySlider = Ui.Slider(p, nameof(pcUI.pcSesDuzeySlider), 84, 38, PopupW - 200, 0, 100, _ => ui.pcSesDuzeyiAyarlaSliderFonk());
        ui.pcSesDuzeySlider.fillColor = Ui.Accent;
        // Wide enough for "%100".
        ui.pcSesDuzeyiYuzdeText = Ui.Label(p, nameof(pcUI.pcSesDuzeyiYuzdeText), "%0", PopupW - 116, 24, 100, 72, Ui.Body, TextAlign.Center, bold: true);
    }

    /// <summary>
    /// The icon and the two texts start without a network name or state; pcUI holds the references
    /// needed to fill them in and to change the button's caption.
    /// </summary>
    static void WifiPopup(GameObject canvas, pcUI ui, float butonX)
    {
        const float w = GenisPopupW;
        var p = Popup(canvas, nameof(pcUI.pcWifiPanel), butonX, w, 272);
        ui.pcWifiPanel = p;
        // The connected and the crossed-out picture lie on the same spot, and only the connected
        // one is visible at first. Code that changes the state must switch both, or they will be
        // drawn over each other.
        ui.wifiBagliImage = Ui.Image(p, nameof(pcUI.wifiBagliImage), WifiResmi("pc-wifi-bagli", Ui.Good, true), 24, 28, 72, 72);
        ui.wifiBagliDegilImage = Ui.Image(p, nameof(pcUI.wifiBagliDegilImage), WifiResmi("pc-wifi-bagli-degil", Ui.TextDim, false), 24, 28, 72, 72).Hidden();
        // The longest name takes two lines, broken inside the word where it has no space.
        ui.pcWifiAdiText = Ui.Label(p, nameof(pcUI.pcWifiAdiText), "", 116, 16, w - 140, 84, Ui.Body, wrap: true, bold: true);
        ui.pcWifiAdiText.MiddleAligned = true;
        ui.pcWifiDurumText = Ui.Label(p, nameof(pcUI.pcWifiDurumText), "", 116, 100, w - 140, 40, Ui.Small, color: Ui.TextDim);
        Ui.Button(p, nameof(pcUI.wifiKontrolButtonFonk), "", 24, 176, w - 48, 72, ui.wifiKontrolButtonFonk, nameof(pcUI.wifiBaglantiButtonText), Ui.Accent);
        // The button is made with its caption inside, so the label has to be looked up by the name
        // given to it one call earlier. If the names ever differ, the build stops here with a
        // clear message and pcUI is not left with a null label.
        ui.wifiBaglantiButtonText = p.Find<Label>(nameof(pcUI.wifiBaglantiButtonText))
            ?? throw new MissingReferenceException(nameof(pcUI.wifiBaglantiButtonText), null, "pcUILayout: the connect button has no caption");
    }

    /// <summary>The notification popup: the empty-list sign is the shell's; the list inside is the notification queue's.</summary>
    static void BildirimPopup(GameObject canvas, BilgisayarSahnesi.Bilesenler b)
    {
        var ui = b.UI;
        // Low and wide enough to leave an open window's tabs and the titles of its panels' upper rows in sight: the
        // automatic save posts here every two minutes while the player works in an app.
        var p = Popup(canvas, nameof(pcUI.pcNotificationPanel), Canvas.Width - 24 - KontrolBoyu, GenisPopupW, 520);
        ui.pcNotificationPanel = p;
        // A transparent holder, so the bell and the text of the empty list are shown or hidden
        // together through one reference. It is centred: (700 - 580) / 2 = 60 from the left.
        var yok = Ui.Panel(p, nameof(pcUI.bildirimYokObj), (p.W - 580) / 2, 130, 580, 260, Color.clear, 0);
        ui.bildirimYokObj = yok;
        Ui.Image(yok, "bildirimYokIkon", BildirimResmi("pc-bildirim-yok", Ui.CardLight), 250, 20, 80, 80);
        ui.bildirimYokText = Ui.Label(yok, nameof(pcUI.bildirimYokText), "", 0, 120, 580, 80, Ui.Body, TextAlign.Center, Ui.TextDim, wrap: true);
        // The list is built into the same popup, after the empty-list sign, so hiding the popup
        // hides both.
        pcNotificationSystemLayout.Build(p, b.Bildirim);
    }

    // ---- Boot and shut-down ----

    public static void AcilisVeKapanisiKur(GameObject canvas, BilgisayarSahnesi.Bilesenler b)
    {
        var ui = b.UI;
        float ortaX = Canvas.Width / 2, ortaY = Canvas.Height / 2;

        // Unlike the shut-down screen this panel is not hidden, so the computer scene starts with
        // the boot screen covering everything until it is taken away.
        var acilis = Ui.Panel(canvas, nameof(pcUI.pcLoadPanel), 0, 0, Canvas.Width, Canvas.Height, Color.From255(14, 22, 32), 0);
        ui.pcLoadPanel = acilis;
        Ui.Image(acilis, "pcAcilisIkon", AcilisIkon, ortaX - 80, ortaY - 200, 160, 160);
        Ui.Label(acilis, "pcAciliyorText", "Açılıyor...", ortaX - 400, ortaY, 800, 64, Ui.Large, TextAlign.Center, Ui.Text);
        // The 160 square starts at ortaY + 60, but its dots are on the middle line and so show at
        // ortaY + 140, clear of the text that ends at ortaY + 64.
        var ok = Ui.Image(acilis, "pcLoadArrow", AcilisOku, ortaX - 80, ortaY + 60, 160, 160);
        ui.pcLoadArrowAnim = ok.AddComponent(new Animation(Animation.Kind.Pulse, 0.9f));

        var perde = Ui.Panel(canvas, nameof(pcUI.pcKapaniyorAnimPanel), 0, 0, Canvas.Width, Canvas.Height, Color.black, 0).Hidden();
        ui.pcKapaniyorAnimPanel = perde;
        // The fade takes its length from pcUI's own constant, so the screen and the shell's
        // shut-down use one value; a number written here could drift from it.
        ui.pcKapaniyorAnim = perde.AddComponent(new Animation(Animation.Kind.FadeIn, pcUI.KapanmaSuresi));
        Ui.Image(perde, "pcKapaniyorIkon", KapaniyorIkon, ortaX - 80, ortaY - 200, 160, 160);
        Ui.Label(perde, "pcKapatiliyorAnimText", "Kapanıyor", ortaX - 400, ortaY, 800, 64, Ui.Large, TextAlign.Center, Ui.Text);
    }
}
