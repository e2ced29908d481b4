/*
 * Builds the administrative page's own widgets and hands them to IdariSayfasiTextleri, whose
 * methods later fill the texts and show or hide the panels. Kur is the way in: it places the job
 * note, fills the extra view with the services and the pay raise, has IdariGelirGiderLayout add
 * the statement, then puts the notices on the page. The widget arrays share their index with the
 * tables EkHizmetler and Sikayetler, so a row's position decides which service or department it
 * serves.
 */
using Kurucu.Platform;
using E = Kurucu.OfisEtiketleri;

namespace Kurucu;

/// <summary>
/// What the administrative page has beyond the shared page: the job-7 note in the job view, the
/// extra services with the pay raise in the page's third view, the accounts statement and the company-wide notices.
/// </summary>
public static class IdariSayfasiLayout
{
    /// <summary>
    /// EkGorunum has to exist already, inside a card that is itself inside the page, because both
    /// ancestors are reached through it.
    /// </summary>
    public static void Kur(GameObject isPaneli, IdariSayfasiTextleri i)
    {
        // Where the other pages show the users and the score, which the administrative jobs bring none of.
        var not = Ui.Panel(isPaneli, nameof(i.tumCalisanlarinMutlulugunuArttirirObj), 0, 154, 880, 70, Ui.CardLight, 14).Hidden();
        i.tumCalisanlarinMutlulugunuArttirirObj = not;
        i.tumCalisanlarinMutlulugunuArttirirYText = Ui.Label(not, nameof(i.tumCalisanlarinMutlulugunuArttirirYText), "", 16, 4, 848, 62, 24, wrap: true);

        HizmetleriKur(i);
        ZamiKur(i.EkGorunum, i);
        // The statement hangs on the card, beside the extra view and not in it, because opening it
        // hides that view; only its open button goes inside.
        IdariGelirGiderLayout.Kur(i.EkGorunum.parent, i.EkGorunum, i);
        // The notices belong to the page itself, so switching the card's views does not hide them.
        var sayfa = i.EkGorunum.parent.parent;
        DuyurulariKur(sayfa, i);
    }

    /// <summary>
    /// Row k starts at 126 + 64k and is drawn 58 high, leaving a gap of 6; the last of six rows
    /// runs from 446 to 504.
    /// </summary>
    const float HizmetGenislik = 1180, SatirY = 126, SatirYukseklik = 64;

    static void HizmetleriKur(IdariSayfasiTextleri i)
    {
        var p = i.EkGorunum;
        E.Label(p, "IdariEkHizmetlerUstUyariText", 0, 0, HizmetGenislik, 80, 22, color: Ui.TextDim, wrap: true);
        E.Label(p, "IdariEkHizmetlerHizmetAciklamasiText", 0, 86, 700, 34, 24, bold: true);
        E.Label(p, "IdariEkHizmetlerGunlukUcretText", 720, 86, 260, 34, 24, bold: true);
        // The confirmation column is centred over its switches.
        E.Label(p, "IdariEkHizmetlerOnayText", 990, 86, 190, 34, 24, TextAlign.Center, bold: true);
        // Must keep the order of EkHizmetler: each handler reads the toggle and sets the flag at
        // its own fixed index, so a swapped pair would make a click update the other service's
        // flag.
        Action[] secimler =
        {
            i.ekHizmetServisCheck, i.ekHizmetSigortaCheck, i.ekHizmetUcretsizYiyecekCheck,
            i.ekHizmetEmeklilikFonuCheck, i.ekHizmetUcretiszAntrenorCheck, i.ekHizmetGunlukMasraflaraDestekCheck,
        };
        var hizmetler = IdariSayfasiTextleri.EkHizmetler;
        for (int k = 0; k < hizmetler.Length; k++)
        {
            var h = hizmetler[k];
            float y = SatirY + k * SatirYukseklik;
            var satir = Ui.Panel(p, h.Check + "Satiri", 0, y, HizmetGenislik, SatirYukseklik - 6, Ui.CardLight, 12);
            E.Label(satir, h.Aciklama, 12, 2, 696, SatirYukseklik - 10, 22, wrap: true);
            // Stays empty until ekHizmetlerUcretleriniHesaplaVeTextlereYerlestir writes the fee.
            i.EkHizmetUcretText[k] = Ui.Label(satir, h.UcretText, "", 720, 0, 260, SatirYukseklik - 6, 24, bold: true);
            i.EkHizmetUcretText[k].ShrinkToFit = true;
            // Taken out per row because the lambda runs after the loop, when k would already be 6
            // and past the array's end.
            var secim = secimler[k];
            i.EkHizmetCheck[k] = Ui.Toggle(satir, h.Check, 1037, 3, _ => secim());
        }
        // Sits 8 under the sixth row's slot, at 126 + 384 + 8 = 518; the 6 is fixed and does not
        // follow the table's length.
        i.ekHizmetlerEnflasyonText = Ui.Label(p, nameof(i.ekHizmetlerEnflasyonText), "", 0, SatirY + 6 * SatirYukseklik + 8, HizmetGenislik, 40, Ui.Body, bold: true);
        Ui.CloseButton(p, nameof(i.idariEkHizmetlerPaneliniKapat), p.W - 64, 0, i.idariEkHizmetlerPaneliniKapat);

        // The services' warning, which the raise speaks through too: over the view's opening note, clear of the switches.
        const float uyariH = 80;
        var uyari = Ui.Panel(p, nameof(i.idariEkHizmetlerUyariPaneli), 0, 0, HizmetGenislik, uyariH, Ui.Card).Hidden();
        uyari.BorderColor = Ui.Warn;
        i.idariEkHizmetlerUyariPaneli = uyari;
        // The width leaves 24 at the left and a gap of 16 before the close button.
        i.idariEkHizmetlerUyariText = Ui.Label(uyari, nameof(i.idariEkHizmetlerUyariText), "", 24, 4, HizmetGenislik - 48 - Ui.CloseSize - 16, uyariH - 8, Ui.Small, wrap: true);
        i.idariEkHizmetlerUyariText.MiddleAligned = true;
        Ui.CloseButton(uyari, nameof(i.idariEkHizmetlerUyariPaneliniKapat), HizmetGenislik - 24 - Ui.CloseSize, (uyariH - Ui.CloseSize) / 2, i.idariEkHizmetlerUyariPaneliniKapat);
    }

    static void ZamiKur(GameObject p, IdariSayfasiTextleri i)
    {
        // The column spans 1240 to 1760; its last button ends at 452, above the statement's open
        // button at 480.
        const float x = 1240, w = 520;
        E.Label(p, "IdariEkHizmetlerMaasZammiUst", x, 0, w, 44, Ui.Large, bold: true);
        E.Label(p, "IdariEkHizmetlerMaasZammiZamYuzdesiniAyarlayinYText", x, 56, w, 34, 24, color: Ui.TextDim);
        var yuzde = Ui.Slider(p, nameof(i.maasZammiYuzdesi), x, 96, w - 130, 0, 100, _ => i.maasZammiSecSliderFonk());
        i.maasZammiYuzdesi = yuzde;
        i.zamYuzdesiText = Ui.Label(p, nameof(i.zamYuzdesiText), "%0", x + w - 110, 88, 110, 56, Ui.Large, TextAlign.Right, bold: true);
        E.Label(p, "IdariEkHizmetlerMaasZammiDepartmanSecinText", x, 156, w, 34, 24, color: Ui.TextDim);
        i.maasYapilacakDepartmanDropdown = E.Dropdown(p, nameof(i.maasYapilacakDepartmanDropdown), x, 194, w, 56);
        E.Label(p, "IdariEkHizmetlerMaasZammiveyaText", x, 258, w, 34, 24, TextAlign.Center, Ui.TextDim);
        E.Label(p, "IdariEkHizmetlerMaasZammiTumDepartmanlaraUygulaText", x, 300, w - 110, 52, 24);
        i.zammiTumDepartmanlaraUygulaCheck = Ui.Toggle(p, nameof(i.zammiTumDepartmanlaraUygulaCheck), x + w - 96, 300, _ => i.maasZammiTumDepartmanlariSecCheckFonk());
        // It opens the office's confirmation, which binds to it.
        i.zamYapButton = E.Button(p, nameof(i.zamYapButton), "IdariEkHizmetlerMaasZammiOnaylaButtonText", x, 380, w, 72, color: Ui.Good);
    }

    /// <summary>The notices over the page: mood and inflation, the conference's level-up, the six complaints.</summary>
    static void DuyurulariKur(GameObject sayfa, IdariSayfasiTextleri i)
    {
        (i.IdariMutlulukUyariPanel, i.IdariMutlulukUyariText) = Duyuru(sayfa, nameof(i.IdariMutlulukUyariPanel), nameof(i.IdariMutlulukUyariText),
            nameof(i.IdariMutlulukUyariPaneliniKapat), 120, 300, 820, i.IdariMutlulukUyariPaneliniKapat);
        (i.AtananEgiticiKonferansUyariPanel, i.AtananEgiticiKonferansUyariText) = Duyuru(sayfa, nameof(i.AtananEgiticiKonferansUyariPanel),
            nameof(i.AtananEgiticiKonferansUyariText), nameof(i.AtananToplamEgiticiUyariPanelKapat), 980, 300, 820, i.AtananToplamEgiticiUyariPanelKapat);
        var sikayetler = IdariSayfasiTextleri.Sikayetler;
        // Three notices to a row: k = 4 gives column 1 and row 1, so x = 670 and y = 730.
        for (int k = 0; k < sikayetler.Length; k++)
        {
            string ad = sikayetler[k].Ad;
            // A copy per turn, since the close action would otherwise see the loop's final k.
            int n = k;
            (i.SikayetPaneli[k], i.SikayetText[k]) = Duyuru(sayfa, "idariDurumIcin" + ad + "UyariPanel", "idariDurumIcin" + ad + "UyariText",
                "idariDurumUyari" + ad + "Kapa", 60 + (k % 3) * 610, 520 + (k / 3) * 210, 590, () => i.SikayetPaneliniKapat(n));
        }
    }

    /// <summary>
    /// Returns the panel and its text separately because the page shows the one and writes the
    /// other; the text ends 8 short of the close button.
    /// </summary>
    static (GameObject panel, Label text) Duyuru(GameObject sayfa, string panel, string text, string kapat, float x, float y, float w, Action kapatIslemi)
    {
        var p = Ui.Panel(sayfa, panel, x, y, w, 200, Ui.Card).Hidden();
        p.BorderColor = Ui.Warn;
        var l = Ui.Label(p, text, "", 24, 16, w - 112, 170, 24, wrap: true);
        Ui.CloseButton(p, kapat, w - 80, 16, kapatIslemi);
        return (p, l);
    }
}
