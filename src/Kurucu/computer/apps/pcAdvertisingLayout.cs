/*
 * Builds the whole advertising window in one pass and hands the widgets that change later to the
 * app's fields. Build makes the window, the two tabs and then six bodies; Govde gives each body
 * the same rectangle and hides it, so nothing appears under the tabs until the app's handlers show
 * one. Rows are added to a Stack and get their place when Arrange runs, after the last Add, while
 * buttons and payment parts outside a stack take fixed coordinates. The class keeps no state: the
 * form and detail objects of the app must exist before Build, because their members are filled
 * here.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The advertising app's window: two tabs over one body, where the place-an-ad tab shows the
/// no-campaign notice, the campaign form or the running campaign, and the take-ads tab the no-deal
/// notice, the hosting form or the running deal. Fixed captions are label-set rows built in Turkish.
/// </summary>
public static class pcAdvertisingLayout
{
    /// <summary>
    /// Bodies start at 92, which is the 76 of the tabs plus a gap of 16. A row of 118 holds a
    /// caption of 48 and an input from 56 to 116. A slider row is 640 + 30 + 440 = 1110 wide, so it
    /// stays inside the left column's 1120; widening the slider or the value label means checking
    /// that sum again.
    /// </summary>
    const float SekmeH = 76, GovdeY = SekmeH + 16, SatirH = 118, SatirBosluk = 8, SolW = 1120, SliderW = 640, DegerW = 440;
    // The take-ads form: shorter sliders leave room for the explanations beside the rows, each row as tall as the longest.
    const float AlmaSliderW = 440, AlmaSatirH = 136, BilgiX = 960;
    /// <summary>
    /// The payment column starts at 1120 + 60 = 1180 and stops 20 short of the content's right
    /// edge, so it shrinks if SolW grows.
    /// </summary>
    const float SagX = SolW + 60, SagW = PcPencereLayout.IcerikW - SagX - 20;
    /// <summary>
    /// A body takes all the height left under the tabs, so SekmeH changes the body's start and its
    /// height together.
    /// </summary>
    const float GovdeH = PcPencereLayout.IcerikH - GovdeY;

    /// <summary>
    /// Handlers are passed as delegates bound to this app, so they work on the fields filled below.
    /// The nameof beside a handler becomes the button's object name, which means renaming the
    /// handler also renames the widget.
    /// </summary>
    public static void Build(GameObject canvas, pcAdvertising app, pcUI ui)
    {
        app.Pencere = PcPencereLayout.Kur(canvas, PcUygulama.Reklamcilik, "ReklamcilikPanel", "ReklamcilikIcerikPaneli", "ReklamcilikInternetUyariPaneli", "pcReklamcilikInternetUyariText", "Reklam",
            nameof(pcAdvertising.ReklamPaneliniAltaAt), app.ReklamPaneliniAltaAt, nameof(pcAdvertising.ReklamcilikPaneliniKapa), app.ReklamcilikPaneliniKapa);
        ui.PencereKaydet(app.Pencere);
        // Parent of the tabs and of the six bodies; their coordinates count from its corner.
        var icerik = app.Pencere.Icerik;

        var sekmeler = Stack.Row(16);
        app.reklamVerButtonText = Sekme(sekmeler, icerik, nameof(pcAdvertising.reklamVerButtonFonk), "pcReklamcilikReklamVerButtonText", app.reklamVerButtonFonk);
        app.reklamAlButtonText = Sekme(sekmeler, icerik, nameof(pcAdvertising.reklamAlButtonFonk), "pcReklamcilikReklamAlButtonText", app.reklamAlButtonFonk);
        // Both tabs are in the row by now. The rectangle is exactly SekmeH high, which leaves the
        // 16 units before GovdeY free.
        sekmeler.Arrange(new Rect(0, 0, PcPencereLayout.IcerikW, SekmeH));

        // The returned panel is kept because the app needs it to show or hide the notice; the
        // label and button inside follow it and are not stored.
        app.devamEdenReklamVermeAnlasmasiYokObj = Uyari(icerik, "devamEdenReklamVermeAnlasmasiYokObj", "pcReklamcilikReklamVerReklamAnlasmasiYokUyariText",
            nameof(pcAdvertising.devamEdenReklamVerYokUyariPanelindenReklamVer), "pcReklamcilikReklamVerReklamAnlasmasiYokReklamVerButtonText", app.devamEdenReklamVerYokUyariPanelindenReklamVer);
        KampanyaFormu(icerik, app);
        DevamEdenKampanya(icerik, app);
        app.devamEdenReklamAlmaAnlasmasiYokObj = Uyari(icerik, "devamEdenReklamAlmaAnlasmasiYokObj", "pcReklamcilikReklamAlUyariAciklamaText",
            nameof(pcAdvertising.reklamAlUyariPanelindenReklamAlButtonFonk), "pcReklamcilikReklamAlUyariButtonText", app.reklamAlUyariPanelindenReklamAlButtonFonk);
        ReklamAlmaFormu(icerik, app);
        ReklamAlmaDetayi(icerik, app);
    }

    /// <summary>
    /// The name passed here is both the key of the caption's text and the name given to its label,
    /// so a renamed label needs its row in the label set renamed too.
    /// </summary>
    static string Tr(string ad) => PcEtiketSeti.TurkceMetni(ad);

    /// <summary>A tab button; its caption is what the tab handlers colour.</summary>
    static Label Sekme(Stack sekmeler, GameObject icerik, string ad, string metinAdi, Action tik)
    {
        var b = sekmeler.Add(Ui.Button(icerik, ad, Tr(metinAdi), 0, 0, 360, SekmeH, tik, metinAdi, Ui.CardLight), 360);
        // Relies on Ui.Button putting its caption first among the children. If an icon or another
        // widget came first, this cast would throw while the window is being built.
        return (Label)b.Children[0];
    }

    /// <summary>
    /// The bodies overlap completely, so showing one calls for hiding the one shown before.
    /// </summary>
    static Panel Govde(GameObject icerik, string ad) => Ui.Panel(icerik, ad, 0, GovdeY, PcPencereLayout.IcerikW, GovdeH, Ui.Card, 14).Hidden();

    /// <summary>A notice with its button, centred in the body.</summary>
    static GameObject Uyari(GameObject icerik, string ad, string metinAdi, string butonAdi, string butonMetniAdi, Action tik)
    {
        var panel = Govde(icerik, ad);
        // The label's 160, the gap of 40 and the button's 92 make a block of 292; the zero
        // coordinates given to both widgets are replaced when the column is arranged.
        var sutun = Stack.Column(40, Insets.Sides(260, 220), Align.Center);
        sutun.Add(Ui.Label(panel, metinAdi, Tr(metinAdi), 0, 0, 1200, 160, Ui.Large, TextAlign.Center, wrap: true), 160);
        sutun.Add(Ui.Button(panel, butonAdi, Tr(butonMetniAdi), 0, 0, 420, 92, tik, butonMetniAdi, size: Ui.Large), 92);
        sutun.Arrange(panel);
        return panel;
    }

    /// <summary>A caption over a slider and the label that states its value; the app sets the ranges when the scene starts.</summary>
    static void SliderSatiri(Stack sutun, GameObject panel, string baslikAdi, string sliderAdi, Action degisti, out Slider slider, string degerAdi, out Label deger,
        float sliderW = SliderW, float satirH = SatirH)
    {
        // The caption, slider and value hang on one row object with coordinates relative to it, so
        // the stack moves the three as a unit.
        var satir = panel.Add(new GameObject(sliderAdi + "Satiri"));
        Ui.Label(satir, baslikAdi, Tr(baslikAdi), 0, 0, sliderW + 30 + DegerW, 48, Ui.Small, color: Ui.TextDim);
        // The slider's new value is dropped and degisti gets no argument, so one handler can serve
        // all sliders of a form; it has to read them through the fields that the out parameters
        // fill.
        slider = Ui.Slider(satir, sliderAdi, 0, 60, sliderW, 1, 1, _ => degisti());
        // Sliders stand for counts and choices, so they move in whole steps.
        slider.wholeNumbers = true;
        // Left empty here because the text depends on the slider's value; it starts 30 to the
        // right of the slider, and the caption above spans both.
        deger = Ui.Label(satir, degerAdi, "", sliderW + 30, 56, DegerW, 48, Ui.Body);
        sutun.Add(satir, satirH);
    }

    /// <summary>
    /// One body holds the type dropdown and four settings pages, for radio, TV, mail and pankart.
    /// The pages share the area under the dropdown and start hidden, so showing the body alone
    /// displays only the dropdown and its caption.
    /// </summary>
    static void KampanyaFormu(GameObject icerik, pcAdvertising app)
    {
        var form = Govde(icerik, "reklamVermeObj");
        app.reklamVermeObj = form;
        Ui.Label(form, "pcReklamcilikReklamVerPanelReklamTuruSecinYText", Tr("pcReklamcilikReklamVerPanelReklamTuruSecinYText"), 28, 20, 760, 64, Ui.Body);
        // The chosen index is not passed on, so the handler depends on the dropdown field assigned
        // below.
        var d = Ui.Dropdown(form, "reklamVermeTurSecDropdown", 800, 20, 420, 64, _ => app.reklamVermeturSecDropdownFonk());
        d.AddOptions(PcEtiketSeti.ReklamTurleri.Tr);
        app.reklamVermeTurSecDropdown = d;

        // The two calls differ in prefixes, places names and handlers. The form object is passed
        // by value and its members are filled inside, which works only while KampanyaFormu is a
        // class.
        YayinFormu(form, app.radyo, "Radyo", "radyo", "RadyoKacRadyoYText", "KacRadyodaReklamVerilecekSlider", "SecilenKacRadyoText",
            app.radyoReklamiSliderFonksiyonlari, nameof(pcAdvertising.radyoReklamiBaslat), app.radyoReklamiBaslat);
        YayinFormu(form, app.tv, "TV", "tv", "TVKacRadyoYText", "KactvdaReklamVerilecekSlider", "SecilenKactvText",
            app.tvReklamiSliderFonksiyonlari, nameof(pcAdvertising.tvReklamiBaslat), app.tvReklamiBaslat);

        // f, ayar and sutun are used for mail and then again for pankart. All three must be
        // reassigned before the first pankart row, or its widgets would land in the mail form.
        var f = app.mail;
        var ayar = Ayar(form, f, "mailReklamiAyariObj");
        var sutun = Sutun();
        // Mail has no days, frequency or places: its only slider is quality, and the recipients
        // come from a number field. The other slider members of app.mail are not set here, so code
        // that handles all forms alike must allow for that.
        SliderSatiri(sutun, ayar, "pcReklamcilikReklamVerMailKaliteYText", "mailReklamiReklamKalitesiSlider", app.mailReklamiSliderFonksiyonlari, out f.KaliteSlider, "mailReklamiSecilenKaliteText", out f.KaliteText);
        var kisi = ayar.Add(new GameObject("mailKisiSayisiSatiri"));
        Ui.Label(kisi, "pcReklamcilikReklamVerMailKullaniciSecinYText", Tr("pcReklamcilikReklamVerMailKullaniciSecinYText"), 0, 0, SolW, 48, Ui.Small, color: Ui.TextDim);
        // Seven digits cap the entry at 9,999,999. An int holds up to 2,147,483,647, so the
        // product fits for a price per recipient of up to 214.
        f.KisiInput = Ui.Input(kisi, "mailKacKisiyeGonderilecekFiyatiniGirinInput", 0, 56, 420, 60, "1", MailKisiBasamagi);
        f.KisiInput.contentType = ContentType.Digits;
        SayiAlani.HerDegisimde(f.KisiInput, app.mailKisiSayisiniGirinInputFonk);
        sutun.Add(kisi, SatirH);
        // The note goes into the same column as the rows, so it moves down by itself if a row is
        // added above it.
        sutun.Add(Ui.Label(ayar, "pcReklamcilikReklamVerReklamAnlasmasiMailInfoText", Tr("pcReklamcilikReklamVerReklamAnlasmasiMailInfoText"), 0, 0, SolW, 90, Ui.Small, color: Ui.TextDim, wrap: true), 90);
        sutun.Arrange(ayar);
        // The payment parts have fixed places in the right column, so they are made outside the
        // stack and do not shift the rows.
        Odeme(ayar, f, "mailReklami", nameof(pcAdvertising.mailReklamiBaslat), "pcReklamcilikReklamVerMailReklamVerButtonText", app.mailReklamiBaslat);

        f = app.pankart;
        ayar = Ayar(form, f, "pankartReklamiAyariObj");
        sutun = Sutun();
        // Pankart has days, places, quality and size but no frequency, so SiklikSlider and
        // SiklikText are not set here.
        SliderSatiri(sutun, ayar, "pcReklamcilikReklamVerPankarReklaminGunuYText", "pankartReklamiSecilenGunSlider", app.pankartReklamiSliderFonksiyonlari, out f.GunSlider, "pankartReklamiSecilenGunText", out f.GunText);
        SliderSatiri(sutun, ayar, "pcReklamcilikReklamVerPankartNeKadarinaReklamVerilecekYText", "pankartReklamiSecilenPankartlarinYuzdeKaciSlider", app.pankartReklamiSliderFonksiyonlari, out f.YerSlider, "pankartReklamiSecilenPankartlarinYuzdeKaciText", out f.YerText);
        SliderSatiri(sutun, ayar, "pcReklamcilikReklamVerPankartReklamKalitesiYText", "pankartReklamiReklamKalitesiSlider", app.pankartReklamiSliderFonksiyonlari, out f.KaliteSlider, "pankartReklamiSecilenKaliteText", out f.KaliteText);
        SliderSatiri(sutun, ayar, "pcReklamcilikReklamVerPankartBuyuklukSecinYText", "pankartReklamiSecilenPankartBoyutuSlider", app.pankartReklamiSliderFonksiyonlari, out f.BoyutSlider, "pankartReklamiSecilenPankartBoyutuText", out f.BoyutText);
        sutun.Arrange(ayar);
        Odeme(ayar, f, "pankartReklami", nameof(pcAdvertising.pankartReklamiBaslat), "pcReklamcilikReklamVerPankartReklamVerButtonText", app.pankartReklamiBaslat);

    }

    /// <summary>
    /// A radio or TV form, whose widgets differ only in their prefixes and the places row: days,
    /// frequency, places and quality, then the payment column.
    /// </summary>
    static void YayinFormu(GameObject form, pcAdvertising.KampanyaFormu f, string y, string o, string yerY, string yerSlider, string yerText,
        Action degisti, string baslatAdi, Action baslat)
    {
        // Names are joined from these prefixes. For TV, y is "TV" and o is "tv", so the days row
        // gets the caption "pcReklamcilikReklamVerTVReklaminGunuYText" and the slider
        // "tvReklamiSecilenGunSlider". A changed piece therefore changes several names, and
        // captions are looked up by theirs.
        string yOn = "pcReklamcilikReklamVer", oOn = o + "Reklami";
        var ayar = Ayar(form, f, oOn + "AyariObj");
        var sutun = Sutun();
        SliderSatiri(sutun, ayar, yOn + y + "ReklaminGunuYText", oOn + "SecilenGunSlider", degisti, out f.GunSlider, oOn + "SecilenGunText", out f.GunText);
        SliderSatiri(sutun, ayar, yOn + y + "ReklaminSikligiYText", oOn + "ReklamSikligiSlider", degisti, out f.SiklikSlider, oOn + "SecilenSiklikText", out f.SiklikText);
        // yerY already contains the medium's prefix, so y is not added here as it is in the other
        // three rows.
        SliderSatiri(sutun, ayar, yOn + yerY, oOn + yerSlider, degisti, out f.YerSlider, oOn + yerText, out f.YerText);
        SliderSatiri(sutun, ayar, yOn + y + "KaliteYText", oOn + "ReklamKalitesiSlider", degisti, out f.KaliteSlider, oOn + "SecilenKaliteText", out f.KaliteText);
        sutun.Arrange(ayar);
        Odeme(ayar, f, oOn, baslatAdi, yOn + y + "ReklamVerButtonText", baslat);
    }

    /// <summary>The recipients field takes at most this many digits, so the price stays within an int at any inflation.</summary>
    const int MailKisiBasamagi = 7;

    /// <summary>
    /// Each call makes a new stack, so one form's rows are never arranged with another's. Four rows
    /// take 4 × 118 + 3 × 8 = 496 in height, before the insets.
    /// </summary>
    static Stack Sutun() => Stack.Column(SatirBosluk, Insets.Sides(28, 8));

    /// <summary>
    /// Makes a medium's settings page and records it in the form, which is how the app can show it
    /// later.
    /// </summary>
    static GameObject Ayar(GameObject form, pcAdvertising.KampanyaFormu f, string ad)
    {
        // Starts at 100 because the dropdown above ends at 20 + 64 = 84; the height is cut by the
        // same 100 so the page ends with the body.
        var ayar = form.Add(new Panel(ad)).Place(0, 100, PcPencereLayout.IcerikW, GovdeH - 100).Hidden();
        f.Ayar = ayar;
        return ayar;
    }

    /// <summary>The right column of a form: the price, the start button and the refusal panel under it.</summary>
    static void Odeme(GameObject ayar, pcAdvertising.KampanyaFormu f, string onEk, string baslatAdi, string baslatMetniAdi, Action baslat)
    {
        // A step under the button's size: eight-digit prices fit on one line in either language.
        f.OdenecekTutarText = Ui.Label(ayar, onEk + "OdenecekTutarText", "", SagX, 20, SagW, 64, Ui.Body, bold: true);
        // The button runs from 110 to 202, between the price, which ends at 84, and the refusal
        // panel, which starts at 240.
        f.BaslatButton = Ui.Button(ayar, baslatAdi, Tr(baslatMetniAdi), SagX, 110, 420, 92, baslat, baslatMetniAdi, Ui.Good, Ui.Large);
        // Hidden until there is a refusal to show. The text is a child of the panel, so showing
        // the panel shows both, and the text should be set first.
        f.InfoPanel = Ui.Panel(ayar, onEk + "InfoPanel", SagX, 240, SagW, 220, Ui.CardLight, 12).Hidden();
        f.InfoPanelText = Ui.Label(f.InfoPanel, onEk + "InfoPanelText", "", 20, 10, SagW - 40, 200, Ui.Small, color: Ui.Warn, wrap: true);
    }

    /// <summary>
    /// The three detail panels fill one shared body and are hidden separately, so a running
    /// campaign is visible only when both the body and its own panel are shown. Mail has no panel
    /// here.
    /// </summary>
    static void DevamEdenKampanya(GameObject icerik, pcAdvertising app)
    {
        var genel = Govde(icerik, "devamEdenReklamVermeAnlasmasiGenelPanel");
        app.devamEdenReklamVermeAnlasmasiGenelPanel = genel;
        // The cancel action is a lambda, so app.panelsForCheck is read at the click. Passing the
        // method itself would read it now, and Build would fail if it were still null.
        Detay(genel, app.radyoDetay, "devamEdenRadyoReklamVermeAnlasmaDetaylariPanel", "devamEdenReklamVerRadyo", "ReklamSikligiYuzdesiText",
            "pcReklamcilikReklamVerReklamAnlasmasiRadyo", "ReklamSikligiYText", "ReklamKalitesiYText",
            nameof(pcPanelsForCheck.devamEdenRadyoReklamVermeAnlasmasiniIptalEtPanelAc), () => app.panelsForCheck.devamEdenRadyoReklamVermeAnlasmasiniIptalEtPanelAc());
        Detay(genel, app.tvDetay, "devamEdenTVReklamVermeAnlasmaDetaylariPanel", "devamEdenReklamVerTV", "ReklamSikligiYuzdesiText",
            "pcReklamcilikReklamVerReklamAnlasmasiTV", "ReklamSikligiYText", "ReklamKalitesiYText",
            nameof(pcPanelsForCheck.devamEdenTVReklamVermeAnlasmasiniIptalEtPanelAc), () => app.panelsForCheck.devamEdenTVReklamVermeAnlasmasiniIptalEtPanelAc());
        // The third value is the size instead of the frequency, so both its label suffix and its
        // caption suffix differ from the two calls above.
        Detay(genel, app.pankartDetay, "devamEdenPankartReklamVermeAnlasmaDetaylariPanel", "devamEdenReklamVerPankart", "BoyutuText",
            "pcReklamcilikReklamVerReklamAnlasmasiPankart", "BoyutYText", "ReklamKalitesiYText",
            nameof(pcPanelsForCheck.devamEdenpankartReklamVermeAnlasmasiniIptalEtPanelAc), () => app.panelsForCheck.devamEdenpankartReklamVermeAnlasmasiniIptalEtPanelAc());
    }

    /// <summary>
    /// One detail panel: the top line, then days left, the third value and the quality, each under its
    /// caption, and the cancel button. The pankart's quality label is named "Kalitesi", the others "ReklamKalitesi".
    /// </summary>
    static void Detay(GameObject genel, pcAdvertising.KampanyaDetayi d, string ad, string onEk, string ucuncuSonEk,
        string yOnEk, string ucuncuYSonEk, string kaliteYSonEk, string iptalAdi, Action iptal)
    {
        // Takes its size from the body, so the panel covers it whatever the content height is.
        var p = genel.Add(new Panel(ad)).Place(0, 0, genel.W, genel.H).Hidden();
        d.Panel = p;
        var sutun = Stack.Column(14, Insets.Sides(60, 40));
        // Zero sizes are enough for labels in a stack: the width comes from the column and the
        // height from the number given to Add.
        d.UstText = Ui.Label(p, onEk + "UstText", "", 0, 0, 0, 0, Ui.Large, bold: true);
        sutun.Add(d.UstText, 80);
        d.KalanGunText = DetaySatiri(sutun, p, yOnEk + "ReklaminBitmesineKalanGunYText", onEk + "ReklaminBitmesineKalanGunText");
        d.UcuncuText = DetaySatiri(sutun, p, yOnEk + ucuncuYSonEk, onEk + ucuncuSonEk);
        // Only the value label's name varies, while the caption uses kaliteYSonEk in each case.
        // "devamEdenReklamVerTV" gives "devamEdenReklamVerTVReklamKalitesiText" and
        // "devamEdenReklamVerPankart" gives "devamEdenReklamVerPankartKalitesiText". The ordinal
        // comparison keeps the result independent of the system's language.
        d.KaliteText = DetaySatiri(sutun, p, yOnEk + kaliteYSonEk, onEk + (onEk.EndsWith("Pankart", StringComparison.Ordinal) ? "KalitesiText" : "ReklamKalitesiText"));
        sutun.Arrange(p);
        // Measured from the bottom, so the button spans from 140 to 52 above the panel's lower
        // edge whatever the rows need.
        Ui.Button(p, iptalAdi, Tr(yOnEk + "IptalEtButtonText"), 60, p.H - 140, 360, 88, iptal, yOnEk + "IptalEtButtonText", Ui.Bad, Ui.Large);
    }

    /// <summary>
    /// Both labels are children of the panel; the row is only a layout nested in the column, so the
    /// column's Arrange places them. The caption takes 720 and the value the rest of the width.
    /// </summary>
    static Label DetaySatiri(Stack sutun, GameObject p, string baslikAdi, string degerAdi)
    {
        var satir = Stack.Row(24);
        satir.Add(Ui.Label(p, baslikAdi, Tr(baslikAdi), 0, 0, 0, 0, Ui.Body, color: Ui.TextDim), 720);
        var deger = satir.Add(Ui.Label(p, degerAdi, "", 0, 0, 0, 0, Ui.Large, bold: true), Size.Fill());
        sutun.Add(satir, 72);
        return deger;
    }

    /// <summary>
    /// Four rows on the left and four explanations on the right are two separate columns that line
    /// up only through their heights, so a row added on one side needs its partner on the other.
    /// </summary>
    static void ReklamAlmaFormu(GameObject icerik, pcAdvertising app)
    {
        var form = Govde(icerik, "reklamAlmaObj");
        app.reklamAlmaObj = form;
        var sutun = Stack.Column(SatirBosluk, Insets.Sides(28, 16));
        SliderSatiri(sutun, form, "pcReklamcilikReklamAlReklaminKacGunGosterilecegiYText", "reklamAlmaGunSecSlider", app.degerlereGoreReklamTextleriniYerlestir,
            out app.reklamAlmaGunSecSlider, "reklamAlmaSecilenGunText", out app.reklamAlmaSecilenGunText, AlmaSliderW, AlmaSatirH);
        SliderSatiri(sutun, form, "pcReklamcilikReklamAlReklaminSikligiYText", "reklamAlmaReklamSikligiSlider", app.degerlereGoreReklamTextleriniYerlestir,
            out app.reklamAlmaReklamSikligiSlider, "reklamAlmaSecilenSiklikText", out app.reklamAlmaSecilenSiklikText, AlmaSliderW, AlmaSatirH);
        // The app's field is assigned only once UcretSatiri has returned, so nothing in there may
        // count on it.
        app.reklamAlmaGoruntulemeUcretiInput = UcretSatiri(sutun, form, "pcReklamcilikReklamAlGoruntulemeUcretiYText", "reklamAlmaGoruntulemeUcretiInput", app.reklamAlmaGoruntulemeUcretiInputFonk);
        app.reklamAlmaTiklamaUcretiInput = UcretSatiri(sutun, form, "pcReklamcilikReklamAlTiklamaUcretiYText", "reklamAlmaTiklamaUcretiInput", app.reklamAlmaTiklamaUcretiInputFonk);
        sutun.Arrange(form);

        // The gap is 12 and each text is 136 + 8 - 12 = 132 high, so texts start 144 apart, just
        // like rows of 136 with a gap of 8. The top inset of 16 matches the left column as well.
        var bilgi = Stack.Column(12, Insets.Sides(0, 16));
        // The order must follow the rows on the left: days, frequency, view fee, click fee.
        foreach (var ad in new[] { "pcReklamcilikReklamAlReklaminKacGunGosterilecegiInfoText", "pcReklamcilikReklamAlReklaminSikligiInfoText",
            "pcReklamcilikReklamAlGoruntulemeUcretiInfoText", "pcReklamcilikReklamAlTiklamaUcretiInfoText" })
            bilgi.Add(Ui.Label(form, ad, Tr(ad), 0, 0, 0, 0, 21, color: Ui.TextDim, wrap: true), AlmaSatirH + SatirBosluk - 12);
        // BilgiX is 960, beyond the 440 + 30 + 440 = 910 that a row takes plus its inset of 28, so
        // the texts do not touch the value labels.
        bilgi.Arrange(new Rect(BilgiX, 0, PcPencereLayout.IcerikW - BilgiX - 20, GovdeH - 16));
        Ui.Button(form, nameof(pcAdvertising.reklamAl), Tr("pcReklamcilikReklamAlPanelButtonText"), 28, GovdeH - 116, 420, 92, app.reklamAl,
            "pcReklamcilikReklamAlPanelButtonText", Ui.Good, Ui.Large);
    }

    static InputField UcretSatiri(Stack sutun, GameObject form, string baslikAdi, string ad, Action degisti)
    {
        var satir = form.Add(new GameObject(ad + "Satiri"));
        Ui.Label(satir, baslikAdi, Tr(baslikAdi), 0, 0, AlmaSliderW + 30 + DegerW, 48, Ui.Small, color: Ui.TextDim);
        // Four digits allow a fee of up to 9999.
        var f = Ui.Input(satir, ad, 0, 56, 300, 60, "1", UcretBasamagi);
        f.contentType = ContentType.Digits;
        // Set before the handler is attached, so this first value does not run degisti while the
        // app's field is still unassigned.
        f.text = "1";
        SayiAlani.HerDegisimde(f, degisti);
        sutun.Add(satir, AlmaSatirH);
        return f;
    }

    /// <summary>Fees above this many digits find no advertiser anyway; the limit keeps the income within an int.</summary>
    const int UcretBasamagi = 4;

    /// <summary>
    /// Laid out like Detay but in a body of its own, and the value labels go straight to the app's
    /// fields because there is only one kind of hosting deal.
    /// </summary>
    static void ReklamAlmaDetayi(GameObject icerik, pcAdvertising app)
    {
        var p = Govde(icerik, "devamEdenReklamAlmaAnlasmasininDetaylariObj");
        app.devamEdenReklamAlmaAnlasmasininDetaylariObj = p;
        var sutun = Stack.Column(14, Insets.Sides(60, 40));
        app.devamEdenReklamAlmaAnlasmasiUstText = sutun.Add(Ui.Label(p, "devamEdenReklamAlmaAnlasmasiUstText", "", 0, 0, 0, 0, Ui.Large, bold: true), 80);
        app.devamEdenReklamAlmaAnlasmasiKalanGunText = DetaySatiri(sutun, p, "pcReklamcilikReklamAlDetayPanelBitmesineKalanGunYText", "devamEdenReklamAlmaAnlasmasiKalanGunText");
        app.devamEdenReklamAlmaAnlasmasiReklamSikligiText = DetaySatiri(sutun, p, "pcReklamcilikReklamAlDetayPanelReklamSikligiYText", "devamEdenReklamAlmaAnlasmasiReklamSikligiText");
        // Both fees share this one label, so the app has to write them as a single text.
        app.devamEdenReklamAlmaAnlasmasiGoruntulemeTiklamaUcretleriText = DetaySatiri(sutun, p, "pcReklamcilikReklamAlDetayPanelGoruntulemeVeTiklamaUcretleriYText",
            "devamEdenReklamAlmaAnlasmasiGoruntulemeTiklamaUcretleriText");
        sutun.Arrange(p);
        // As with the campaigns, the lambda puts off reading app.panelsForCheck until the click.
        Ui.Button(p, nameof(pcPanelsForCheck.devamEdenReklamAlmaAnlasmasiniIptalEtPanelAc), Tr("pcReklamcilikReklamAlDetayPanelIptalEtButtonText"), 60, p.H - 140, 360, 88,
            () => app.panelsForCheck.devamEdenReklamAlmaAnlasmasiniIptalEtPanelAc(), "pcReklamcilikReklamAlDetayPanelIptalEtButtonText", Ui.Bad, Ui.Large);
    }
}
