/*
 * Builds the research page's widgets and hands those that change at run time to the fields of the
 * argeSayfasi object, which also supplies the click and change handlers. Kur is the entry: it lays
 * out the page, its card and the body, then calls KoltukKur once per seat, and ButceKur and IsKur
 * for the two halves of the job view. Order matters, because a widget added later lies above its
 * earlier siblings. The page object must come with its seat, emoji and role picture arrays already
 * allocated, since the code only fills their elements.
 */
using Kurucu.Platform;
using E = Kurucu.OfisEtiketleri;

namespace Kurucu;

/// <summary>The research page: the availability warning, the seats view and the budget and job view.</summary>
public static class argeSayfasiLayout
{
    /// <summary>
    /// The index is the seat number used throughout: it also picks the entry in the three button
    /// arrays below and in a.Koltuklar, and is compared with OptimizasyonNo and SunucuNo. The
    /// length drives the loop in Kur, so a further name needs a matching entry in each of those
    /// arrays, or building the page throws.
    /// </summary>
    static readonly string[] KoltukAdlari = { "Yazilim", "Optimizasyon", "Sunucu" };
    // Field names that do not follow the seat prefix.
    static readonly string[] GorevBitirAdlari = { "yazilimArgeCalisaniGorevBitirButton", "OptimizasyonArgeCalisaniGorevBitirButton", "SunucuArgeCalisaniGorevBitirButton" };
    static readonly string[] IstenCikarAdlari = { "yazilimArgeCalisaniIstenCikarButton", "OptimizasyonArgeCalisaniIstenCikarButton", "SunucuArgeCalisaniIstenCikarButton" };
    static readonly string[] IstenCikarSatirlari = { "ArgeYazilimIstenCikarbutton", "ArgeOptimizasyonIstenCikarButton", "ArgeSunucuIstenCikarButton" };
    /// <summary>
    /// Entry 0 is only a filler, so that the loop's 1..5 indexes this array, the pictures in Yuzler
    /// and PersonelEmoji alike.
    /// </summary>
    static readonly string[] EmojiAdlari = { "", "PersonelEmojiKizgin", "PersonelEmojiCokMutsuz", "PersonelEmojiMutsuz", "PersonelEmojiMutlu", "PersonelEmojiCokMutlu" };
    /// <summary>
    /// Runs parallel to DepartmanResimleri.OptimizasyonRolleri: position r names the widget that
    /// shows picture r.
    /// </summary>
    static readonly string[] RolResimAdlari = { "TasarimCalisani", "GuvenlikCalisani", "FirewallCalisani", "AnalistCalisani" };

    // The seats' covers share their names with the department slots' covers, so they carry the page prefix.
    const float KartG = 1880, KoltukG = 590, KoltukY = 150;

    public static void Kur(GameObject canvas, argeSayfasi a)
    {
        var sayfa = Ui.Panel(canvas, "argePaneli", 0, 0, Canvas.Width, Canvas.Height - MenuYonetimiLayout.Yukseklik, Ui.Background, 0).Hidden();
        var kart = Ui.Panel(sayfa, "ArgeSayfaKarti", 20, DepartmanSayfasiLayout.UstBosluk, KartG, DepartmanSayfasiLayout.KartYukseklik);
        // Built visible while the body below starts hidden, so the card first shows this warning,
        // with its text still empty.
        a.argeAktiflikUyariPanel = Ui.Panel(kart, "argeAktiflikUyariPanel", 240, 200, 1400, 420, Ui.CardLight, 18);
        a.uyariText = Ui.Label(a.argeAktiflikUyariPanel, "uyariText", "", 50, 40, 1300, 340, Ui.Large, TextAlign.Center, wrap: true);

        var govde = a.argeDepartmanSayfasi = Ui.Panel(kart, "argeDepartmanSayfasi", 0, 0, KartG, DepartmanSayfasiLayout.KartYukseklik, Ui.Card).Hidden();
        // The widget takes its name from the handler through nameof, so renaming the method also
        // renames the button.
        E.Button(govde, nameof(a.ArgeCalisanlariGosterButtonFonk), "ArgeCalisanlariGosterButton", 20, 20, 420, 72, a.ArgeCalisanlariGosterButtonFonk, Ui.Accent);
        E.Button(govde, nameof(a.ArgeIsOlusturButtonFonk), "ArgeIsAtaButton", 460, 20, 420, 72, a.ArgeIsOlusturButtonFonk, Ui.Accent);

        a.argeCalisanlariPanel = Ui.Panel(govde, "argeCalisanlariPanel", 0, 110, KartG, DepartmanSayfasiLayout.KartYukseklik - 110, Ui.Card, 0);
        // Seats start at x 20, 635 and 1250; the last ends at 1840, inside the 1880 wide card.
        for (int i = 0; i < KoltukAdlari.Length; i++) KoltukKur(a.argeCalisanlariPanel, a, i, 20 + i * (KoltukG + 25));
        // Starts at 575, just under the seats, which end at 20 + 540 = 560.
        a.argeCalisanInfoPanel = Ui.Panel(a.argeCalisanlariPanel, "argeCalisanInfoPanel", 20, 575, 1840, 110, Ui.Warn, 14).Hidden();
        a.argeCalisanInfoPanelText = Ui.Label(a.argeCalisanInfoPanel, "argeCalisanInfoPanelText", "", 30, 10, 1780, 90, Ui.Body, TextAlign.Center, Ui.TextDark, wrap: true);

        // Has the same place and size as the seats panel and is added after it, so while both are
        // active this one covers the seats.
        a.argeIsOlusturPanel = Ui.Panel(govde, "argeIsOlusturPanel", 0, 110, KartG, DepartmanSayfasiLayout.KartYukseklik - 110, Ui.Card, 0);
        ButceKur(a.argeIsOlusturPanel, a);
        IsKur(a.argeIsOlusturPanel, a);

        // A child of the card rather than of the body, and added after it, so it lies over
        // whichever view is open.
        a.argeUyariPaneli = Ui.Panel(kart, "argeUyariPaneli", 440, 260, 1000, 300, Ui.CardLight, 18).Hidden();
        a.argeUyariTexti = Ui.Label(a.argeUyariPaneli, "argeUyariTexti", "", 40, 40, 920, 160, Ui.Body, TextAlign.Center, wrap: true);
        Ui.Button(a.argeUyariPaneli, nameof(a.ArgeUyariPaneliniKapat), "✓", 430, 210, 140, 64, a.ArgeUyariPaneliniKapat, color: Ui.Good, size: Ui.Large);
        // Last, so that it lies above the page body.
        Ui.CloseButton(kart, "argePanelKapa", 1790, 12, null);
    }

    static void KoltukKur(GameObject ust, argeSayfasi a, int i, float x)
    {
        string ad = KoltukAdlari[i];
        // The seat object must already exist; the widgets made below are stored in it.
        var g = a.Koltuklar[i];
        var koltuk = Ui.Panel(ust, "Arge" + ad + "Koltugu", x, 20, KoltukG, 540, Ui.CardLight, 14);
        // The longest seat name takes two lines; the others stand centred on the star's line.
        E.Label(koltuk, "Arge" + ad + "ArgeCalisaniUstBaslik", 24, 4, KoltukG - 90, 72, Ui.Body, bold: true, wrap: true).MiddleAligned = true;
        // Starts at x 526, two units past the heading's right edge at 24 + 500 = 524, so a long
        // heading cannot run under the star.
        g.PersonelYildiz = Ui.Image(koltuk, ad + "PersonelYildiz", DepartmanResimleri.Yildiz, KoltukG - 64, 16, 44, 44);
        g.PersonelYildiz.enabled = false;
        for (int h = 1; h <= 5; h++)
        {
            // All five faces share one spot and start disabled. Whoever enables one has to disable
            // the previous one, or they overlap.
            g.PersonelEmoji[h] = Ui.Image(koltuk, ad + EmojiAdlari[h], DepartmanResimleri.Yuzler[h], 24, 80, 120, 114);
            g.PersonelEmoji[h].enabled = false;
        }
        g.CalisanAdiText = Ui.Label(koltuk, ad + "CalisanAdiText", "", 164, 84, KoltukG - 188, 44, Ui.Large, bold: true);
        g.CalisaniMutlulukText = Ui.Label(koltuk, ad + "CalisaniMutlulukText", "", 164, 134, KoltukG - 188, 36, Ui.Body, color: Ui.TextDim);
        g.TamSeviyeText = Ui.Label(koltuk, ad + "TamSeviyeText", "", 24, 214, KoltukG - 48, 40, Ui.Body);
        Ui.Image(koltuk, ad + "MaasImage", DepartmanResimleri.Dolar, 24, 270, 36, 36);
        g.CalisaniMaasText = Ui.Label(koltuk, ad + "CalisaniMaasText", "", 72, 270, 300, 36, Ui.Body);
        if (i == argeSayfasi.OptimizasyonNo)
            for (int r = 0; r < 4; r++)
            {
                // The four role pictures also share one spot, at x 466, clear of the salary text
                // that ends at 372.
                a.OptimizasyonRolResimleri[r] = Ui.Image(koltuk, RolResimAdlari[r], DepartmanResimleri.OptimizasyonRolleri[r], KoltukG - 124, 250, 100, 100);
                a.OptimizasyonRolResimleri[r].enabled = false;
            }
        if (i == argeSayfasi.SunucuNo)
        {
            a.SunucuNadirImage = Ui.Image(koltuk, "SunucuNadirImage", DepartmanResimleri.SunucuGelistiricisi, KoltukG - 124, 250, 100, 100);
            a.SunucuNadirImage.enabled = false;
        }
        g.GorevBitirButton = E.Button(koltuk, GorevBitirAdlari[i], "Arge" + ad + "GoreviBitirButton", 24, 384, KoltukG - 48, 64, color: Ui.Accent);
        g.IstenCikarButton = E.Button(koltuk, IstenCikarAdlari[i], IstenCikarSatirlari[i], 24, 460, KoltukG - 48, 64, color: Ui.Bad);
        // A new seat has nobody in it, so neither button may react until the page enables it.
        g.GorevBitirButton.interactable = g.IstenCikarButton.interactable = false;
        // The cover of an empty seat keeps the heading visible.
        g.PozisyonPaneli = Ui.Panel(koltuk, "Arge." + ad + "1PozisyonPaneli", 0, 76, KoltukG, 464, Ui.CardLight, 14);
        // The cover runs from 76 to 540, the seat's bottom edge, and is added last, so it hides
        // the name, salary and buttons. It starts visible, which makes each seat begin as empty.
        // The star sits above 76, outside the cover, and is hidden only by its own enabled flag.
        E.Label(g.PozisyonPaneli, "Arge" + ad + "PozisyonText", 24, 20, KoltukG - 48, 420, Ui.Body, TextAlign.Center, Ui.TextDim, wrap: true);
    }

    static void ButceKur(GameObject ust, argeSayfasi a)
    {
        var b = Ui.Panel(ust, "ArgeButcePaneli", 20, 20, 900, 660, Ui.CardLight, 14);
        E.Label(b, "ArgeIsAtamaAciklamaText", 24, 16, 852, 150, Ui.Body, color: Ui.TextDim, wrap: true);
        E.Label(b, "ArgeIsAtamaAyrilacakButceYText", 24, 190, 500, 44, Ui.Body, bold: true);
        a.argeAyrilanButceText = Ui.Label(b, "argeAyrilanButceText", "$0", 540, 190, 336, 44, Ui.Large, TextAlign.Right, bold: true);
        // The callback drops the value it is given, so argeSliderButceSecimi has to get the chosen
        // amount by itself.
        a.argeButceSecSlider = Ui.Slider(b, "argeButceSecSlider", 24, 250, 852, 0, 0, _ => a.argeSliderButceSecimi());
        E.Label(b, "ArgeIsAtamaToplamButceYText", 24, 330, 500, 44, Ui.Body, bold: true);
        a.argeToplamButceText = Ui.Label(b, "argeToplamButceText", "$0", 540, 330, 336, 44, Ui.Large, TextAlign.Right, bold: true);
        E.Button(b, "ArgeButceAyirOnayPanelAc", "ArgeIsAtamaButceAyirButtonText", 24, 410, 414, 72, color: Ui.Good);
        E.Button(b, nameof(a.ArgeButcesiniGeriAl), "ArgeIsAtamaButceyiGeriAlButtonText", 462, 410, 414, 72, a.ArgeButcesiniGeriAl, Ui.Neutral);
        a.argeIsInfoPanel = Ui.Panel(b, "argeIsInfoPanel", 24, 500, 852, 140, Ui.Warn, 14).Hidden();
        a.argeIsInfoText = Ui.Label(a.argeIsInfoPanel, "argeIsInfoText", "", 20, 10, 812, 120, Ui.Body, TextAlign.Center, Ui.TextDark, wrap: true);
    }

    static void IsKur(GameObject ust, argeSayfasi a)
    {
        var p = Ui.Panel(ust, "ArgeIsPaneli", 940, 20, 920, 660, Ui.CardLight, 14);
        E.Label(p, "ArgeIsAtamaHaftalikIsSecinYText", 24, 16, 872, 44, Ui.Body, bold: true);
        // As with the budget slider, the callback's argument is ignored and the handler takes
        // none.
        a.argeIsSecimi = E.Dropdown(p, "argeIsSecimi", 24, 66, 872, 64, _ => a.DropdowndaTahminiKazancGoster());
        (string satir, string ad)[] degerler =
            { ("ArgeIsAtamaTahminiKullaniciKazanciYText", "TahminiKullaniciSayisiText"), ("ArgeIsAtamaUrununPuaninaEtkisiYText", "PuandaArtisMiktariText"), ("ArgeIsAtamaMaaliyetYText", "MaaliyetText") };
        var etiketler = new Label[degerler.Length];
        // Rows stand 52 apart, at 150, 202 and 254, the last ending at 298 above the start button
        // at 318. Their order is tied to the tuple assignment after the loop: reordering degerler
        // alone would put figures beside the wrong captions.
        for (int i = 0; i < degerler.Length; i++)
        {
            E.Label(p, degerler[i].satir, 24, 150 + i * 52, 600, 44, Ui.Body, color: Ui.TextDim);
            etiketler[i] = Ui.Label(p, degerler[i].ad, "", 620, 150 + i * 52, 276, 44, Ui.Body, TextAlign.Right, bold: true);
        }
        (a.TahminiKullaniciSayisiText, a.PuandaArtisMiktariText, a.MaaliyetText) = (etiketler[0], etiketler[1], etiketler[2]);
        a.argeIsBaslatButton = E.Button(p, "argeIsBaslatButton", "ArgeIsAtamaButtonText", 24, 318, 420, 72, a.ArgeHaftalikIsAta, Ui.Good);
        // Fills the space to the right of the start button, from 464 to 896, so both can be
        // visible at once.
        a.IsDurumuPanelGostergesi = Ui.Panel(p, "Arge.IsDurumuPanelGostergesi", 464, 318, 432, 72, Ui.Warn, 14).Hidden();
        E.Label(a.IsDurumuPanelGostergesi, "ArgeIsAtamaDepartmanaIsAtandiText", 0, 0, 432, 72, Ui.Body, TextAlign.Center, Ui.TextDark, wrap: true, bold: true);

        E.Label(p, "ArgeIsAtamaIsSonuRaporYText", 24, 410, 872, 44, Ui.Body, bold: true);
        a.IsSonuRaporText = Ui.Label(p, "IsSonuRaporText", "", 24, 456, 872, 120, Ui.Body, color: Ui.TextDim, wrap: true);
        E.Label(p, "ArgeIsAtamaIsSonuRaporKazancYText", 24, 590, 360, 44, Ui.Body, bold: true);
        a.IsSonuKazancHiz = Ikon(p, "IsSonuKazancHiz", DepartmanResimleri.Enerji);
        // Reuses the picture of the optimization seat's role 3, and the next line that of role 1,
        // so changing those role pictures changes the report too.
        a.IsSonuKazancOptimizasyon = Ikon(p, "IsSonuKazancOptimizasyon", DepartmanResimleri.OptimizasyonRolleri[3]);
        a.IsSonuKazancGuvenlik = Ikon(p, "IsSonuKazancGuvenlik", DepartmanResimleri.OptimizasyonRolleri[1]);
        // The gain is a sentence: it takes two lines beside its caption.
        a.IsSonuRaporKazancText = Ui.Label(p, "IsSonuRaporKazancText", "", 470, 584, 426, 64, 24, color: Ui.Good, wrap: true, bold: true);
        a.IsSonuRaporKazancText.MiddleAligned = true;
    }

    /// <summary>The report's icons share one place; only the result's kind shows.</summary>
    static Image Ikon(GameObject p, string ad, Picture resim)
    {
        // Ends at x 456, short of the gain text at 470. It starts disabled, so no icon shows
        // before there is a result.
        var i = Ui.Image(p, ad, resim, 400, 588, 56, 56);
        i.enabled = false;
        return i;
    }
}
