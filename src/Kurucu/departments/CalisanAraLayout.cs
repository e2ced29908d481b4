/*
 * Builds the employee-search page from nested panels and row or column stacks. Build makes the
 * hidden page and its card, then the search strip, the row of candidate cards, the progress and
 * refusal panels, and last the offer panel. The class keeps no widgets itself: it writes them into
 * the fields of the search component, the company state and the menu, whose methods it also hooks
 * to the buttons and inputs. Widgets are often made with zero size and get their real one from
 * Place or Arrange, so code that reads a width has to come after that step.
 */
using Kurucu.Platform;
using D = Kurucu.DepartmanResimleri;

namespace Kurucu;

/// <summary>
/// The employee-search page: the field dropdown and search button along the top, then the four
/// candidate cards side by side, with the search's progress and the refusal notices over the cards'
/// place. The widgets are handed to the search component and to the company state's recruitment part.
/// </summary>
public static class CalisanAraLayout
{
    const float KartGenislik = 1880f;
    /// <summary>
    /// Leaves 20 on each side of the card: 1880 - 40 = 1840, shared by the search strip, the card
    /// row and the offer panel.
    /// </summary>
    const float IcerikGenislik = KartGenislik - 40f;
    const float AdayAraligi = 20f;
    /// <summary>
    /// Four cards have three gaps between them: (1840 - 60) / 4 = 445. The 3 is written out, so it
    /// has to change together with KartSayisi.
    /// </summary>
    const float AdayGenislik = (IcerikGenislik - 3 * AdayAraligi) / CalisanAra.KartSayisi;
    /// <summary>
    /// The search strip starts at 90 and is 110 high, so it ends at 200 and the cards begin 20
    /// below it.
    /// </summary>
    const float AdaylarY = 220f;
    const float ResimBoyu = 190f, IkonBoyu = 56f;

    /// <summary>The icon of each kind; field and role icons stand in the card's first place, rare ones in the second.</summary>
    static (Picture resim, bool nadir) Ikon(KartIkonu ikon) => ikon switch
    {
        KartIkonu.yazilimImage => (CalisanPortreleri.Yazilim, false),
        KartIkonu.veritabaniImage => (D.Veritabani, false),
        KartIkonu.pazarlamaImage => (D.Pazarlama, false),
        KartIkonu.tasarimImage => (D.OptimizasyonRolleri[0], false),
        KartIkonu.projeguvenligiImage => (D.OptimizasyonRolleri[1], false),
        KartIkonu.firewallImage => (D.OptimizasyonRolleri[2], false),
        KartIkonu.projeAnalisti => (D.OptimizasyonRolleri[3], false),
        KartIkonu.idaripersonel => (D.IdariTurleri[0], false),
        KartIkonu.insankaynaklari => (D.IdariTurleri[1], false),
        KartIkonu.direktor => (D.IdariTurleri[2], false),
        KartIkonu.muhasebe => (D.IdariTurleri[3], false),
        KartIkonu.sunucuGelistiricisiImage => (D.SunucuGelistiricisi, true),
        KartIkonu.ReklamDirektoru => (D.ReklamDirektoru, true),
        KartIkonu.projeKoordinatoru => (D.ProjeKoordinatoru, true),
        KartIkonu.idariImage => (D.IdariTurleri[0], false),
        _ => (CalisanPortreleri.Arge, false),
    };

    /// <summary>
    /// Expects the three objects with their per-card arrays already allocated, since this code
    /// fills the slots and does not create the arrays. The handlers are bound to these very
    /// instances, so another instance needs its own build.
    /// </summary>
    public static void Build(GameObject canvas, genel g, CalisanAra c, MenuYonetimi m)
    {
        var sayfa = Ui.Panel(canvas, "CalisanPaneli", 0, 0, Canvas.Width, Canvas.Height - MenuYonetimiLayout.Yukseklik, Ui.Background, 0).Hidden();
        var kart = Ui.Panel(sayfa, "CalisanSayfaKarti", 20, DepartmanSayfasiLayout.UstBosluk, KartGenislik, DepartmanSayfasiLayout.KartYukseklik);
        OfisEtiketleri.Label(kart, "CalisanPaneliBaslikText", 30, 12, 900, 64, 44, bold: true);
        Ui.CloseButton(kart, "CalisanPanelKapa", KartGenislik - 90, 12, m.CalisanPanelKapa);
        m.CalisanPaneli = sayfa;

        AramaPaneli(kart, g, c);

        // Placed before the cards are made, because AdayKarti takes its height from adaylar.H. The
        // height leaves 20 free under the cards.
        var adaylar = kart.Add(new GameObject("CalisanAdaylari")).Place(20, AdaylarY, IcerikGenislik, kart.H - AdaylarY - 20);
        var sira = Stack.Row(spacing: AdayAraligi);
        // Cards are numbered from 1, in step with the widget names and the per-card arrays; slot 0
        // is not filled here.
        for (int k = 1; k <= CalisanAra.KartSayisi; k++) sira.Add(AdayKarti(adaylar, g, c, k), AdayGenislik);
        sira.Arrange(adaylar);
        // Starts at 1 because Resimler[0] is null. The loop runs to the length of NewTexture,
        // which may be at most 11, the length of Resimler; a longer one would read past its end.
        for (int n = 1; n < c.NewTexture.Length; n++) c.NewTexture[n] = CalisanPortreleri.Resimler[n];

        // Over the cards' place: the cards are hidden while a search runs and when a department is full.
        var yer = Rect.Of(adaylar);
        // A child of the cards' holder, like the two notices below, so a search has to hide the
        // single cards and not the holder, or these panels would go with them.
        var animasyon = Ui.Panel(adaylar, "CalisanAraniyorAnimasyonPaneli", 0, 0, 0, 0, Ui.CardLight).Place(Anchors.Pin(yer, Anchor.Center, 900, 220));
        OfisEtiketleri.Label(animasyon, "animasyonText", 40, 30, 820, 70, Ui.Large, TextAlign.Center);
        c.AraniyorSlider = Ui.Slider(animasyon, "AraniyorSlider", 60, 130, 780, 0, 1);
        // The bar shows progress from 0 to 1 and the player must not drag it.
        c.AraniyorSlider.interactable = false;
        c.CalisanAraniyorAnimasyonPaneli = animasyon.Hidden();

        // Takes 60 to 240 from the top of the cards' place; the second notice starts at 260, so
        // the two can stand together without overlapping.
        var info = g.CalisanAlamamaInfo = Bildiri(adaylar, "CalisanAlamamaInfo", Anchors.Pin(yer, Anchor.Top, 1000, 180, 60));
        g.infoText = Ui.Label(info, "infoText", "", 30, 10, 940, 160, Ui.Body, TextAlign.Center, wrap: true);
        g.infoText.MiddleAligned = true;
        var bildiri = g.CalisanArayamamaBildiri = Bildiri(adaylar, "CalisanArayamamaBildiri", Anchors.Pin(yer, Anchor.Top, 1000, 80, 260));
        OfisEtiketleri.Label(bildiri, "calisanArayamamaText", 30, 0, 940, 80, Ui.Body, TextAlign.Center, Ui.Warn);

        // Over the search strip and the cards, which it covers while a card's offer runs.
        TeklifPaneli(kart, c, new Rect(20, 90, IcerikGenislik, kart.H - 110));
    }

    /// <summary>
    /// The salary, fee and chance rows share the caption width, so their controls begin at the same
    /// x; the fee and chance rows also share the value width, so their sliders end together.
    /// </summary>
    const float TeklifBaslikGenislik = 620f, TeklifDegerGenislik = 240f, CevapBoyu = Ui.Small + 2;

    /// <summary>
    /// The offer panel, top to bottom: the candidate and the demand; the salary; the fee steps and the
    /// fee; the chance; the offer button with its warning; then the offer's progress in four lines.
    /// </summary>
    static void TeklifPaneli(GameObject kart, CalisanAra c, Rect yer)
    {
        var p = Ui.Panel(kart, "MaasTeklifPaneli", 0, 0, 0, 0, Ui.CardLight).Place(yer);
        p.BorderColor = Ui.Accent;
        c.MaasTeklifPaneli = p;
        c.teklifPaneliniKapaButton = Ui.CloseButton(p, "teklifPaneliniKapaButton", yer.W - 84, 16, c.teklifPaneliniKapat);

        // The seven rows and four progress lines add up to 568, the ten gaps to 80 and the padding
        // to 32, so the panel needs a height of 680. A new row has to fit into what is left above
        // that.
        var kolon = Stack.Column(spacing: 8, padding: new Insets(30, 16, 30, 16));
        // The demand stands in the heading's row, left of the close button: the candidate's row needs the
        // room for a title of some thirty-five characters.
        var baslik = Stack.Row(spacing: 20, alignment: Align.Center);
        baslik.Add(OfisEtiketleri.Label(p, "teklifUstText", 0, 0, 400, 56, Ui.Large, bold: true), 400);
        // An empty object given to the stack but not to the panel: it just takes up room. The row
        // has 1780, of which fixed widths use 1100 and gaps 80, so this pushes the demand 600 to
        // the right.
        baslik.Add(new GameObject(), Size.Fill());
        baslik.Add(OfisEtiketleri.Label(p, "minimumMaasIstegiText", 0, 0, 440, 56, align: TextAlign.Right, color: Ui.TextDim), 440);
        // The caption holds the demand's name in the label set; the amount beside it is this one.
        c.minimumMaasIstegiText = baslik.Add(Ui.Label(p, "minimumMaasIstegiMiktarText", "", 0, 0, 200, 56, Ui.Large, bold: true, color: Ui.Good), 200);
        // Keeps the close button's place free. The button is outside the column and starts at 1840
        // - 84 = 1756; this slot covers 1750 to 1810.
        baslik.Add(new GameObject(), 60);
        kolon.Add(baslik, 56);

        var aday = Stack.Row(spacing: 20, alignment: Align.Center);
        aday.Add(OfisEtiketleri.Label(p, "calisanAdayiBilgileriUstText", 0, 0, 380, 56, color: Ui.TextDim), 380);
        c.adSoyadText = aday.Add(Ui.Label(p, "adSoyadText", "", 0, 0, 300, 56, Ui.Body, bold: true), 300);
        // Takes what the row has left: 1780 - 380 - 300 - 220 - 60 = 820, the room a long title
        // needs.
        c.tamSeviyeText = aday.Add(Ui.Label(p, "tamSeviyeText", "", 0, 0, 0, 56, Ui.Body, color: Ui.TabHighlight), Size.Fill());
        c.teklifIsGucuText = aday.Add(Ui.Label(p, "isGucuText", "", 0, 0, 220, 56), 220);
        kolon.Add(aday, 56);

        var maas = Stack.Row(spacing: 20, alignment: Align.Center);
        maas.Add(OfisEtiketleri.Label(p, "maasTeklifiniziGirinText", 0, 0, TeklifBaslikGenislik, 60), TeklifBaslikGenislik);
        var input = Ui.Input(p, "maasTeklifiInput", 0, 0, 360, 60, limit: CalisanAra.MaasKarakterSiniri);
        input.contentType = ContentType.Digits;
        // Each edit recomputes the chance of acceptance. The new text is not passed on, and it can
        // be empty even though the field takes digits alone.
        input.onValueChanged.AddListener(_ => c.MaasTeklifKabulOlasiligiHesapla());
        c.maasTeklifiInput = maas.Add(input, 360);
        kolon.Add(maas, 60);

        var imza = Stack.Row(spacing: 20, alignment: Align.Center);
        imza.Add(OfisEtiketleri.Label(p, "tekSeferlikImzaTeklifiYText", 0, 0, TeklifBaslikGenislik, 50), TeklifBaslikGenislik);
        // Moves in whole steps from 0 to 100. The handler gets no value, so what a step is worth
        // in money is decided in the search component.
        c.imzaTeklifSecSlider = imza.Add(Ui.Slider(p, "imzaTeklifSecSlider", 0, 0, 0, 0, 100, _ => c.imzaTeklifiSecSliderFonk()), Size.Fill());
        c.imzaTeklifSecSlider.wholeNumbers = true;
        c.imzaTeklifiSecilenMiktarText = imza.Add(Ui.Label(p, "imzaTeklifiSecilenMiktarText", "", 0, 0, TeklifDegerGenislik, 50, bold: true), TeklifDegerGenislik);
        kolon.Add(imza, 50);

        var olasilik = Stack.Row(spacing: 20, alignment: Align.Center);
        olasilik.Add(OfisEtiketleri.Label(p, "teklifKabulOlasiligiText", 0, 0, TeklifBaslikGenislik, 50), TeklifBaslikGenislik);
        c.teklifKabulOlasiligiSlider = olasilik.Add(Ui.Slider(p, "teklifKabulOlasiligiSlider", 0, 0, 0, 0, 100), Size.Fill());
        c.teklifKabulOlasiligiSlider.fillColor = new Color(0.95f, 0.72f, 0.1f);
        c.minimumMaasIstegiGostergeText = olasilik.Add(Ui.Label(p, "minimumMaasIstegiGostergeText", "", 0, 0, TeklifDegerGenislik, 50, bold: true), TeklifDegerGenislik);
        kolon.Add(olasilik, 50);

        var teklif = Stack.Row(spacing: 30, alignment: Align.Center);
        c.TeklifEtButton = teklif.Add(OfisEtiketleri.Button(p, "TeklifEtButton", "teklifPaneliTeklifButtonText", 0, 0, 360, 68, c.teklifYapButtonFonk, Ui.Good), 360);
        var uyari = teklif.Add(Ui.Panel(p, "maasTeklifUyariPaneli", 0, 0, 0, 68, Ui.Card, 14), Size.Fill());
        uyari.BorderColor = Ui.Warn;
        c.maasTeklifUyariPaneli = uyari;
        kolon.Add(teklif, 68);

        var durum = Stack.Row(alignment: Align.Center);
        durum.Add(OfisEtiketleri.Label(p, "teklifDurumuText", 0, 0, 400, 36, color: Ui.TextDim), 400);
        kolon.Add(durum, 36);
        const float satir = 48;
        (c.teklifEdildiObj, c.teklifEdildiText) = Cevap(p, kolon, "teklifEdildi", satir, 0);
        (c.adayinGeriDonusuObj, c.adayinGeriDonusuText) = Cevap(p, kolon, "adayinGeriDonusu", satir, 0);
        (c.adayinTeklifiObj, c.adayinTeklifiText) = Cevap(p, kolon, "adayinTeklifi", satir, 2 * (satir + 20) + 20);
        (c.teklifKabulRedObj, c.teklifKabulRedText) = Cevap(p, kolon, "teklifKabulRed", satir, 0);
        kolon.Arrange(p);

        // Made after Arrange because the warning panel has width 0 until then, which would give
        // the text -40. Arranged, the panel is 1780 - 360 - 30 = 1390 wide and the text 1350.
        c.maasTeklifUyariText = Ui.Label(uyari, "maasTeklifUyariText", "", 20, 0, uyari.W - 40, uyari.H, Ui.Small + 2, TextAlign.Center, Ui.Warn, wrap: true);
        c.maasTeklifUyariText.MiddleAligned = true;
        // The question's two answers, after its text.
        var soru = c.adayinTeklifiObj;
        // Also needs the arranged width. With soru.W at 1780, accept covers 1644 to 1712 and
        // refuse 1722 to 1780, ending at the line's right edge. As children of the question's line
        // they show and hide with it.
        c.teklifiKabulButton = Ui.Button(soru, "teklifiKabulButton", "✓", soru.W - 2 * (satir + 20), 0, satir + 20, satir, c.isAdayininTeklifiniKabulEt, color: Ui.Good, size: Ui.Large);
        c.teklifiRedEdButton = Ui.Button(soru, "teklifiRedEdButton", "✕", soru.W - (satir + 20) + 10, 0, satir + 10, satir, c.isAdayininTeklifiniRedEt, color: Ui.Bad, size: Ui.Large);
    }

    /// <summary>One line of the offer's progress: an object named "&lt;ad&gt;Obj" with its text "&lt;ad&gt;Text", room kept on the right.</summary>
    static (GameObject, Label) Cevap(GameObject p, Stack kolon, string ad, float h, float sag)
    {
        var o = kolon.Add(new GameObject(ad + "Obj").Place(0, 0, 0, h), h);
        // The stack gives the line its place but does not make it part of the panel. The Ui
        // helpers take a parent; a bare GameObject has to be added by hand.
        p.Add(o);
        var text = Ui.Label(o, ad + "Text", "", 0, 0, 0, h, CevapBoyu, wrap: true);
        text.MiddleAligned = true;
        o.Hidden();
        return (o, text);
    }

    /// <summary>The search controls in one strip; the offer hides this panel while it runs.</summary>
    static void AramaPaneli(GameObject kart, genel g, CalisanAra c)
    {
        var p = Ui.Panel(kart, "CalisanAramaPaneli", 20, 90, IcerikGenislik, 110, Ui.CardLight, 14);
        c.CalisanAramaPaneli = p;
        var sira = Stack.Row(spacing: 24, padding: Insets.Sides(30, 0), alignment: Align.Center);
        sira.Add(OfisEtiketleri.Label(p, "alanSecinText", 0, 0, 260, 70), 260);
        // The handler is not given the chosen index. The option order has to match AramaAlani,
        // whose values stand for the dropdown's positions.
        c.alansecimi = sira.Add(OfisEtiketleri.Dropdown(p, "alansecimi", 0, 0, 500, 70, _ => g.AlanSecimindeBugOnleyici()), 500);
        sira.Add(new GameObject(), Size.Fill());
        sira.Add(OfisEtiketleri.Label(p, "aramakicinDokunText", 0, 0, 560, 70, align: TextAlign.Right), 560);
        var ara = Ui.Button(p, "CalisanAramaButtonu", "", 0, 0, 200, 80, g.CalisanBul, color: Ui.Good);
        ara.Icon = CalisanPortreleri.Ara;
        c.CalisanAramaButtonu = sira.Add(ara, 200);
        sira.Arrange(p);
    }

    /// <summary>Card k: portrait, icons and stars on top, then name, title, age and gender, work force, and the hire button.</summary>
    static GameObject AdayKarti(GameObject adaylar, genel g, CalisanAra c, int k)
    {
        const float W = AdayGenislik;
        // The first card's name has no number: "ImageOnPanel", then "ImageOnPanel2" and so on.
        // Code that finds cards by name must keep to this.
        var kart = Ui.Panel(adaylar, k == 1 ? "ImageOnPanel" : "ImageOnPanel" + k, 0, 0, W, adaylar.H, Ui.CardLight, 18).Hidden();
        c.ImageOnPanel[k] = kart;
        var alan = Rect.Of(kart);

        c.calisanResmi[k] = kart.Add(new RawImage("calisanResmi" + k)).Place(Anchors.Pin(alan, Anchor.Top, ResimBoyu, ResimBoyu, 20));
        // Makes an image of each kind on the card, stacked in two places and switched off, so a
        // search just enables the fitting ones. Two enabled kinds of the same place would cover
        // each other. A kind added to the enum without its own case in Ikon gets the research
        // icon, and Ikonlar needs a row for it.
        foreach (var ikon in Enum.GetValues<KartIkonu>())
        {
            var (resim, nadir) = Ikon(ikon);
            var img = Ui.Image(kart, ikon.ToString() + k, resim, 20, nadir ? 96 : 24, IkonBoyu, IkonBoyu);
            img.enabled = false;
            c.Ikonlar[(int)ikon][k] = img;
        }
        c.star[k] = Ui.Image(kart, "star" + k, D.Yildiz, W - 20 - IkonBoyu, 24, IkonBoyu, IkonBoyu);
        c.ozelCalisanStar[k] = Ui.Image(kart, "ozelCalisanStar" + k, D.NadirYildizi, W - 20 - IkonBoyu, 96, IkonBoyu, IkonBoyu);

        // The portrait ends at 20 + 190 = 210 and the text starts at 226. The four rows and their
        // gaps take 230, down to 456; with 92 for the hire button and its margin, a card needs a
        // height of 548.
        var kolon = Stack.Column(spacing: 10, padding: new Insets(20, ResimBoyu + 36, 20, 0));
        var isim = Stack.Row(spacing: 12);
        // The name is aligned right and the surname left in equal halves, so they meet at the
        // card's middle whatever their lengths.
        c.isimText[k] = isim.Add(Ui.Label(kart, "isimText" + k, "", 0, 0, 0, 0, Ui.Large, TextAlign.Right, bold: true), Size.Fill());
        c.soyadText[k] = isim.Add(Ui.Label(kart, "soyadText" + k, "", 0, 0, 0, 0, Ui.Large, bold: true), Size.Fill());
        kolon.Add(isim, 48);
        // Titles run to some thirty-five characters: two lines of the card's width.
        c.seviyeText[k] = kolon.Add(Ui.Label(kart, "seviyeText" + k, "", 0, 0, 0, 0, 26, TextAlign.Center, Ui.TabHighlight, wrap: true), 64);
        var kimlik = Stack.Row(spacing: 8);
        kimlik.Add(OfisEtiketleri.Label(kart, "yasText" + k, 0, 0, 0, 0, color: Ui.TextDim), 90);
        c.yasText[k] = kimlik.Add(Ui.Label(kart, "yasDegeriText" + k, "", 0, 0, 0, 0, bold: true), 70);
        c.cinsiyetText[k] = kimlik.Add(Ui.Label(kart, "cinsiyetText" + k, "", 0, 0, 0, 0, align: TextAlign.Right), Size.Fill());
        kolon.Add(kimlik, 44);
        var guc = Stack.Row(spacing: 8);
        guc.Add(OfisEtiketleri.Label(kart, "isGucuUstText" + k, 0, 0, 0, 0, color: Ui.TextDim), 200);
        c.isGucuText[k] = guc.Add(Ui.Label(kart, "isGucuText" + k, "", 0, 0, 0, 0, Ui.Large, TextAlign.Right, bold: true), Size.Fill());
        kolon.Add(guc, 44);
        kolon.Arrange(kart);

        // The click handler captures k, a parameter and so separate for each card. Inlined into
        // Build's for loop, the handlers would share one variable and all pass the value it had
        // after the loop.
        g.iseAl_but[k] = OfisEtiketleri.Button(kart, "iseAl" + k + "but", "teklifVerButtonText" + k, 0, 0, W - 40, 72, () => c.teklifButtonPanelAc(k), Ui.Good)
            .Place(Anchors.Pin(alan, Anchor.Bottom, W - 40, 72, 20));
        return kart;
    }

    /// <summary>
    /// Gives a notice its rectangle, relative to the parent, and leaves it hidden; the caller keeps
    /// the returned panel so that it can be shown later.
    /// </summary>
    static Panel Bildiri(GameObject parent, string ad, Rect yer)
    {
        var p = Ui.Panel(parent, ad, 0, 0, 0, 0, Ui.Card, 20).Place(yer).Hidden();
        p.BorderColor = Ui.Warn;
        return p;
    }
}
