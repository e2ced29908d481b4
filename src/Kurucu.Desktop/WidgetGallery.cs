/*
 * Hands the engine a build method under a scene name, and that method lays out a fixed page of
 * widgets in canvas coordinates. The pictures and the chime are static, so every build shares
 * them, while the scene, its widgets and its audio source are made anew each time. Controls with a
 * handler mostly report through Log, which writes the control's name into one label on the card,
 * so a click can be seen to arrive. The rest is set to states worth looking at: disabled, partly
 * filled, rotated, faded, wrapped and scrolled.
 */
using Kurucu.Platform;

namespace Kurucu.Desktop;

/// <summary>
/// A developer scene with one of each widget and picture shape, to check the renderer by eye
/// (--scene _WidgetGallery). Registered by the desktop host only; the game never loads it.
/// </summary>
public static class WidgetGallery
{
    public const string SceneName = "_WidgetGallery";
    const string Sample = "Şirketini Oluştur ğüşıöç İ ∞";

    /// <summary>
    /// Passes the method itself rather than a finished scene, so nothing is built here.
    /// </summary>
    public static void Register(Engine engine) => engine.Register(SceneName, Build);

    /// <summary>
    /// Coordinates are fractions of the picture's box, which lets one picture be drawn at several
    /// sizes, as Coin is at 80 and at 120.
    /// </summary>
    static readonly Picture Shapes = new Picture("gallery-shapes")
        .Rect(0.02f, 0.02f, 0.3f, 0.3f, Ui.Bad)
        .RoundRect(0.36f, 0.02f, 0.3f, 0.3f, Ui.Good, 0.3f)
        .Circle(0.84f, 0.17f, 0.15f, Ui.Warn)
        .Ring(0.17f, 0.66f, 0.14f, 0.05f, Ui.Accent)
        .Line(0.36f, 0.5f, 0.66f, 0.95f, 0.04f, Ui.Text)
        .Triangle(0.72f, 0.95f, 0.98f, 0.95f, 0.85f, 0.5f, Ui.TabHighlight)
        .Text(0.5f, 0.66f, 0.2f, "₺€", Ui.Text);

    static readonly Picture Coin = new Picture("gallery-coin")
        .Circle(0.5f, 0.5f, 0.48f, Ui.TabHighlight)
        .Ring(0.5f, 0.5f, 0.36f, 0.06f, Ui.Warn)
        .Text(0.5f, 0.5f, 0.5f, "$", Ui.TextDark);

    static readonly Picture Star = new Picture("gallery-star").Text(0.5f, 0.5f, 0.9f, "★", Color.white);
    /// <summary>
    /// Order matters: the last circle, in the background's red, covers part of the white one and
    /// leaves a crescent. White spans 0.20 to 0.64 across and red 0.30 to 0.66, so the crescent is
    /// open on the right.
    /// </summary>
    static readonly Picture Flag = new Picture("gallery-flag").Rect(0, 0.15f, 1, 0.7f, Ui.Bad).Circle(0.42f, 0.5f, 0.22f, Color.white).Circle(0.48f, 0.5f, 0.18f, Ui.Bad);

    /// <summary>
    /// Passing finished samples rather than a function means the 0.3 seconds of sound are
    /// synthesised when this class is initialised. Each tone fades out at its end, so the two join
    /// without a click.
    /// </summary>
    static readonly AudioClip Chime = new("gallery-chime",
        Synth.Sequence(Synth.Tone(660, 0.12f), Synth.Tone(880, 0.18f)));

    public static Scene Build()
    {
        var (scene, host) = Oyun.NewScene(SceneName, "_GalleryScripts", Ui.Background);
        var c = scene.Root;

        Ui.Label(c, "Baslik", Sample, 60, 30, 1200, 80, Ui.Title, bold: true);
        Ui.Label(c, "Semboller", "✕ ✓ • … – — ← → ↑ ↓ ★ ☆ € ₺ ▲ ▼ ● ○ ■ □ % × ≤ ≥ −", 60, 110, 1200, 50, Ui.Body, color: Ui.TextDim);

        var card = Ui.Panel(c, "Kart", 60, 180, 860, 860);
        card.BorderColor = Ui.Neutral;
        Ui.Label(card, "Sol", "Sola yaslı / Left", 30, 20, 800, 44);
        Ui.Label(card, "Orta", "Ortada / Centre", 30, 64, 800, 44, align: TextAlign.Center);
        Ui.Label(card, "Sag", "Sağa yaslı / Right", 30, 108, 800, 44, align: TextAlign.Right);
        Ui.Label(card, "Sarmal", "Uzun bir metin kutusunun içinde sözcükler satır sonunda kaydırılır; " +
            "a long text wraps word by word inside its box and never leaves it.", 30, 160, 800, 130, Ui.Body, wrap: true);
        Ui.Label(card, "Kucuk", "Küçük yazı 24 · Small text 24", 30, 295, 800, 36, Ui.Small, color: Ui.TextDim);

        // The handler looks its label up when clicked, so it does not matter that "Olay" is added
        // to the card further down.
        Ui.Button(card, "Dugme", "Oluştur", 30, 350, 240, 80, () => Log(card, "Dugme"));
        Ui.Button(card, "DugmeYesil", "Tamam ✓", 290, 350, 240, 80, () => Log(card, "DugmeYesil"), color: Ui.Good);
        Ui.Button(card, "DugmeKapali", "Kilitli", 550, 350, 240, 80).interactable = false;
        Ui.CloseButton(card, "Kapat", 766, 20, () => Log(card, "Kapat"));
        var flat = card.Add(new Button("DugmeDuz") { Flat = true, Icon = Star }).Place(30, 450, 240, 80);
        Ui.Label(flat, "DugmeDuzText", "Yıldız", 80, 0, 150, 80, Ui.Body);
        flat.onClick.AddListener(() => Log(card, "DugmeDuz"));
        card.Add(new Button("DugmeIkon") { Icon = Coin, color = Ui.Neutral }).Place(290, 450, 80, 80).onClick.AddListener(() => Log(card, "DugmeIkon"));

        Ui.Slider(card, "Ses", 30, 560, 500, 0, 1).value = 0.65f;
        var off = Ui.Slider(card, "SesKapali", 30, 620, 500, 0, 1);
        off.value = 0.3f; off.interactable = false;
        Ui.Toggle(card, "Acik", 580, 555).isOn = true;
        Ui.Toggle(card, "Kapali", 700, 555);
        Ui.Toggle(card, "KilitliToggle", 580, 615).interactable = false;

        var dd = Ui.Dropdown(card, "Dil", 30, 690, 380, 70);
        dd.AddOptions(new[] { new DropdownOption("Türkçe", Flag), new DropdownOption("English"), new DropdownOption("Deutsch"), new DropdownOption("Español") });
        Ui.Input(card, "Isim", 440, 690, 390, 70, "Şirket adı…", 24);
        // Log finds this label by its name; renaming it here alone would silence the click reports
        // without an error.
        Ui.Label(card, "Olay", "", 30, 780, 800, 50, Ui.Small, color: Ui.TextDim);

        Ui.Image(c, "Sekiller", Shapes, 960, 180, 420, 420);
        var bar = Ui.Image(c, "Dolum", null, 960, 630, 420, 30, Ui.Good);
        bar.fillAmount = 0.6f;
        Ui.Panel(c, "DolumArka", 960, 630, 420, 30, Ui.Neutral.WithAlpha(0.35f), 0);
        var coinBar = Ui.Image(c, "DolumResim", Coin, 960, 680, 120, 120);
        coinBar.fillAmount = 0.5f;
        Ui.Image(c, "Donuk", Coin, 1110, 680, 120, 120).Rotation = 30f;
        var faded = Ui.Image(c, "Soluk", Coin, 1260, 680, 120, 120);
        faded.Alpha = 0.4f;

        var sv = c.Add(new ScrollView("Liste")).Place(1420, 180, 440, 620);
        // Taken out of pointer hits, like the rows below, so that it does not stand between the
        // pointer and the scroll view.
        Ui.Panel(sv, "ListeArka", 0, 0, 440, 1400, Ui.CardLight, 12).RaycastTarget = false;
        for (int i = 0; i < 20; i++)
        {
            // Rows are 60 high at a step of 68, leaving gaps of 8; the last starts at 12 + 19 * 68
            // = 1304.
            var row = Ui.Panel(sv, "Satir", 12, 12 + i * 68, 416, 60, i % 2 == 0 ? Ui.Card : Ui.Neutral, 10);
            row.RaycastTarget = false;
            Ui.Label(row, "SatirText", $"Satır {i + 1} · çalışan ğ ş İ", 16, 0, 300, 60, Ui.Body);
        }
        // Comes to 1384 against a view of 620, so there are 764 units to scroll. The 20 must
        // follow the loop's count, and the backdrop's 1400 must stay at least this tall.
        sv.ContentHeight = 12 + 20 * 68 + 12;

        Ui.Button(c, "Cikis", "Çıkış", 1660, 40, 200, 80, App.Quit, color: Ui.Bad);
        var speaker = host.AddComponent(new AudioSource());
        // PlayOneShot does not stop earlier voices, so quick clicks overlap.
        Ui.Button(c, "SesCal", "Ses ♪", 1440, 40, 200, 80, () => speaker.PlayOneShot(Chime), color: Ui.Neutral);

        var modalHost = Ui.Panel(c, "Bilgi", 960, 840, 900, 200, Ui.Card);
        Ui.Label(modalHost, "BilgiText", "Açılır liste en üstte çizilir; kaydırma çubuğu tekerlek ya da sürüklemeyle kayar.", 24, 16, 852, 170, Ui.Body, wrap: true);
        return scene;
    }

    /// <summary>
    /// Does nothing when the card has no label of that name.
    /// </summary>
    static void Log(GameObject card, string what)
    {
        if (card.Find("Olay") is Label l) l.text = what + " ✓";
    }
}
