/*
 * Builds the product tab, its edit form and the data-sale contract panel. UrunuKur lays out the
 * tab and ends by calling DuzenlemeFormunuKur, while SozlesmeyiKur is a separate entry that builds
 * its panel on the content object it is given. Alternative states are stacked in the same place,
 * some hidden from the start, and pcMyCompany switches between them through the fields filled
 * here. Input flows back through callbacks that mostly carry no value, so the app reads the
 * widgets it was handed.
 */
using Kurucu.Platform;

namespace Kurucu;

public static partial class pcMyCompanyLayout
{
    /// <summary>
    /// A white exclamation mark on a filled disc, drawn in fractions of the image; the form's rows
    /// share this one instance.
    /// </summary>
    static readonly Picture HataResmi = new Picture("sirket-duzenle-hata")
        .Circle(0.5f, 0.5f, 0.46f, Ui.Bad).Line(0.5f, 0.24f, 0.5f, 0.6f, 0.11f, Color.white).Circle(0.5f, 0.76f, 0.07f, Color.white);

    /// <summary>
    /// The product tab: the names with the edit button, the version panel, and the data-sale strip,
    /// where the search entry covers the running contract's details while none runs. The edit form
    /// takes the tab's place when opened.
    /// </summary>
    static void UrunuKur(GameObject icerik, pcMyCompany app)
    {
        var urun = Sekme(icerik, "urunGenelObj");
        app.urunGenelObj = urun;

        const float bilgiW = 880, ustH = 340;
        var bilgi = Ui.Panel(urun, "urunBilgisiKart", 0, 0, bilgiW, ustH, Ui.CardLight, 14);
        app.urunBilgisiUrunAdiText = Ui.Label(bilgi, "urunBilgisiUrunAdiText", "", 24, 16, bilgiW - 48, 64, 44, bold: true);
        // The names run to the entry form's limit; at their longest they are drawn a little smaller.
        app.urunBilgisiUrunAdiText.ShrinkToFit = true;
        Etiket(bilgi, "pcSirketimUrunSirketinAdiYText", 24, 96, 300, 48, 26, renk: Ui.TextDim);
        // Starts at 330, right of its caption, and ends at 856, keeping the card's margin of 24.
        app.urunBilgisiSirketinAdiText = Ui.Label(bilgi, "urunBilgisiSirketinAdiText", "", 330, 96, bilgiW - 354, 48, 28);
        app.urunBilgisiSirketinAdiText.ShrinkToFit = true;
        Etiket(bilgi, "pcSirketimUrunSirketinCEOSuYText", 24, 152, 300, 48, 26, renk: Ui.TextDim);
        app.urunBilgisiSirketinCEOsuText = Ui.Label(bilgi, "urunBilgisiSirketinCEOsuText", "", 330, 152, bilgiW - 354, 48, 28);
        app.urunBilgisiSirketinCEOsuText.ShrinkToFit = true;
        app.urunBilgisiUrunAlaniText = Ui.Label(bilgi, "urunBilgisiUrunAlaniText", "", 24, 208, bilgiW - 48, 48, 26, color: Ui.TextDim);
        Dugme(bilgi, nameof(pcMyCompany.sirketBilgileriniDuzenlePanelAc), "pcSirketimUrunDuzenleButtonText", 24, 262, 260, 64, app.sirketBilgileriniDuzenlePanelAc);

        const float vx = bilgiW + 16, vw = W - vx;
        var versiyon = Ui.Panel(urun, "versiyonlamaKart", vx, 0, vw, ustH, Ui.CardLight, 14);
        Etiket(versiyon, "pcSirketimVersiyonlamaBaslikText", 24, 16, vw - 48, 52, Ui.Body, renk: Ui.TabHighlight, kalin: true);
        app.pcSirketimVersiyonlamaVersiyonBilgisiText = Ui.Label(versiyon, "pcSirketimVersiyonlamaVersiyonBilgisiText", "", 24, 76, vw - 48, 44, 28);
        Etiket(versiyon, "pcSirketimVersiyonlamaVersiyonDurumuYText", 24, 128, 260, 44, 26, renk: Ui.TextDim);
        // No change handler is attached, so moving its value calls nothing in the app; it only
        // displays progress from 0 to 1.
        app.versiyonDurumuSlider = Ui.Slider(versiyon, "versiyonDurumuSlider", 290, 128, vw - 314, 0, 1);
        // Shares its place with versiyonYukseltmeyeHazirObj, which starts hidden. The two texts
        // would overlap if both were shown, so they have to be switched together.
        app.isAtamayaDevamEdinObj = Ui.Panel(versiyon, "isAtamayaDevamEdinObj", 24, 184, vw - 48, 60, Color.clear, 0);
        Etiket(app.isAtamayaDevamEdinObj, "pcSirketimVersiyonlamaIsAtamayaDevamEdinText", 0, 0, vw - 48, 60, 24, renk: Ui.TextDim, sar: true);
        app.versiyonYukseltmeyeHazirObj = Ui.Panel(versiyon, "versiyonYukseltmeyeHazirObj", 24, 184, vw - 48, 60, Color.clear, 0).Hidden();
        Etiket(app.versiyonYukseltmeyeHazirObj, "pcSirketimVersiyonlamaVersiyonYukseltmeHazirText", 0, 0, vw - 48, 60, 26, renk: Ui.Good, kalin: true);
        // Belongs to the card and not to either message above, so it stays in place whichever of
        // them is shown. The app keeps the button itself to be able to change its state.
        app.versiyonYukseltButton = Dugme(versiyon, "versiyonYukseltButton", "pcSirketimVersiyonlamaVersiyonYukseltButtonText", 24, 256, 420, 68, app.versiyonYukselt, Ui.Good);

        // Takes what the upper cards leave: it starts at 356, after a gap of 16, and runs to the
        // tab's bottom.
        var satis = Ui.Panel(urun, "veriSatisiKart", 0, ustH + 16, W, SekmeH - ustH - 16, Ui.CardLight, 14);
        float sh = satis.H;
        // No field keeps this panel, because it is not switched itself: it is seen when the search
        // entry above it is hidden.
        var bilgiPaneli = Ui.Panel(satis, "sozlesmeBilgiPaneli", 0, 0, W, sh, Color.clear, 0);
        Etiket(bilgiPaneli, "pcSirketimSozlesmeBilgiUstBaslikText", 24, 16, 1000, 52, Ui.Body, renk: Ui.TabHighlight, kalin: true);
        Etiket(bilgiPaneli, "pcSirketimSozlesmeBilgiSozlesmeninYText", 24, 76, 400, 44, 26, renk: Ui.TextDim);
        app.sozlesmeBilgiTarihText = Ui.Label(bilgiPaneli, "sozlesmeBilgiTarihText", "", 24, 124, 1360, 44, 26);
        app.sozlesmeBilgiImzalayanText = Ui.Label(bilgiPaneli, "sozlesmeBilgiImzalayanText", "", 24, 172, 1360, 44, 26);
        app.sozlesmeBilgiBirVeriFiyatiText = Ui.Label(bilgiPaneli, "sozlesmeBilgiBirVeriFiyatiText", "", 24, 220, 1360, 44, 26);
        app.sozlesmeBilgiSatilanVeriSayisiText = Ui.Label(bilgiPaneli, "sozlesmeBilgiSatilanVeriSayisiText", "", 24, 268, 1360, 44, 26, bold: true);
        Dugme(bilgiPaneli, nameof(pcMyCompany.sozlesmeyiIptalEtButtonFonk), "pcSirketimSozlesmeBilgiSozlesmeyiIptalEtButtonText", W - 420, sh - 96, 396, 72, app.sozlesmeyiIptalEtButtonFonk, Ui.Bad);

        // Must be added after the contract details and keep its filled background, since covering
        // them is the only thing that hides them.
        var giris = Ui.Panel(satis, "veriSatisiIcinAramaYapPanel", 0, 0, W, sh, Ui.CardLight, 14);
        app.veriSatisiIcinAramaYapPanel = giris;
        Etiket(giris, "pcSirketimVeriSatUyariPanelAciklamaText", 24, 24, W - 48, 190, 28, sar: true);
        Dugme(giris, nameof(pcMyCompany.sozlesmeAramakIcinDokununButtonFonk), "pcSirketimVeriSatUyariPanelButtonText", 24, sh - 104, 360, 80, app.sozlesmeAramakIcinDokununButtonFonk);

        // The form goes on the tab's parent, not inside urun, so it can be shown while urun is
        // hidden.
        DuzenlemeFormunuKur(icerik, app);
    }

    /// <summary>
    /// Caption key, input name and error image name for each row. The order is fixed by
    /// DuzenlemeFormunuKur, which assigns index 0 to the company, 1 to the CEO and 2 to the
    /// product; a reordered row would land in the wrong app field.
    /// </summary>
    static readonly (string Baslik, string Alan, string Hata)[] FormSatirlari =
    {
        ("pcSirketimSirketDuzenleSirketAdiniGirinYText", "sirketAdiInput", "sirketAdiHataImage"),
        ("pcSirketimSirketDuzenleCEOAdiGirinYText", "ceoAdiInput", "ceoAdiHataImage"),
        ("pcSirketimSirketDuzenleUrunAdiGirinYText", "urunAdiInput", "urunAdiHataImage"),
    };

    static void DuzenlemeFormunuKur(GameObject icerik, pcMyCompany app)
    {
        var form = Sekme(icerik, "sirketBilgileriniDuzenleObj", Ui.CardLight);
        app.sirketBilgileriniDuzenleObj = form;
        Ui.CloseButton(form, nameof(pcMyCompany.sirketBilgileriniDuzenlePaneliniKapa), W - 88, 16, app.sirketBilgileriniDuzenlePaneliniKapa);
        // The loop collects the widgets by row, and they are handed to the app's named fields only
        // once all rows exist.
        var alanlar = new InputField[FormSatirlari.Length];
        var hatalar = new GameObject[FormSatirlari.Length];
        for (int i = 0; i < FormSatirlari.Length; i++)
        {
            var (baslik, alan, hata) = FormSatirlari[i];
            // Rows start at 30, 180 and 330. The last input ends at 448, above the save button at
            // 500, so a fourth row would run into it.
            float y = 30 + i * 150;
            Etiket(form, baslik, 40, y, 900, 48, 28);
            alanlar[i] = Ui.Input(form, alan, 40, y + 54, 900, 64);
            // Sits 16 right of the input, and 58 rather than 54 down to centre 56 in the input's
            // height of 64.
            hatalar[i] = Ui.Image(form, hata, HataResmi, 956, y + 58, 56, 56).Hidden();
        }
        (app.sirketAdiInput, app.ceoAdiInput, app.urunAdiInput) = (alanlar[0], alanlar[1], alanlar[2]);
        (app.sirketAdiHataImage, app.ceoAdiHataImage, app.urunAdiHataImage) = (hatalar[0], hatalar[1], hatalar[2]);
        // One warning serves the whole form, while the image beside an input marks which row is at
        // fault. It starts at 1060, clear of those images, which end at 1012.
        var hataPaneli = Ui.Panel(form, "sirketBilgileriniDuzenleHataObj", 1060, 84, 700, 200, Ui.Card, 12).Hidden();
        hataPaneli.BorderColor = Ui.Bad;
        Etiket(hataPaneli, "pcSirketimSirketDuzenleUyariAciklamaText", 24, 16, 652, 168, 26, sar: true);
        app.sirketBilgileriniDuzenleHataObj = hataPaneli;
        Dugme(form, nameof(pcMyCompany.sirketBilgileriniDuzenleKaydet), "pcSirketimSirketDuzenleKaydetButtonText", 40, 500, 360, 80, app.sirketBilgileriniDuzenleKaydet, Ui.Good);
    }

    /// <summary>Explanations of the offer's terms, read in a scrolling column beside the terms.</summary>
    static readonly string[] SozlesmeAciklamalari =
    {
        "pcSirketimSozlesmeTaraflarinBilmesiGerekenlerText", "pcSirketimSozlesmeIstenenKullaniciAdediInfoText", "pcSirketimSozlesmeVeriYuzdesiSecinInfoText",
        "pcSirketimSozlesmeVeriyeOdenecekUcretInfoText", "pcSirketimSozlesmeVeriSatisSigortasiOnayInfoText",
    };

    /// <summary>
    /// The data-sale contract panel over the tab: the search prompt, the search animation and the
    /// offer, with what the parties must know on the left and the player's terms on the right.
    /// </summary>
    static void SozlesmeyiKur(GameObject icerik, pcMyCompany app)
    {
        // Holds three stages in one place: the search prompt, visible at first, then the search
        // animation and the offer, both hidden. The app moves between them through the fields set
        // below.
        var panel = Sekme(icerik, "veriSatisiSozlesmePaneli", Ui.CardLight);
        app.veriSatisiSozlesmePaneli = panel;

        var giris = Ui.Panel(panel, "sozlesmeAramakIcinDokununGirisPanel", 0, 0, W, SekmeH, Color.clear, 0);
        app.sozlesmeAramakIcinDokununGirisPanel = giris;
        Etiket(giris, "pcSirketimSozlesmeAraAciklamaText", 204, 200, W - 408, 60, Ui.Body, TextAlign.Center);
        Dugme(giris, nameof(pcMyCompany.sozlesmeAra), "pcSirketimSozlesmeAraButtonText", (W - 500) / 2, 290, 500, 90, app.sozlesmeAra, Ui.Accent, Ui.Large);
        // The dark-web app's search notice carries the same field name; the scene keeps names unique.
        (app.ilkGirisAramaInfoPanel, app.ilkGirisAramaInfoPanelUyariText) = Uyari(giris, "sozlesmeIlkGirisAramaInfoPanel", "ilkGirisAramaInfoPanelUyariText", (W - 1000) / 2, 410, 1000, 80);

        var animasyon = Ui.Panel(panel, "sozlesmeAraniyorAnimasyonObj", (W - 1000) / 2, 240, 1000, 200, Ui.Card, 14).Hidden();
        app.sozlesmeAraniyorAnimasyonObj = animasyon;
        Etiket(animasyon, "pcSirketimSozlesmeAraniyorAnimasyonText", 0, 24, 1000, 60, Ui.Body, TextAlign.Center);
        // Display only: no handler is attached, so the running search has to set the value between
        // 0 and 1 from the app's side.
        app.sozlesmeAraniyorAnimasyonSlider = Ui.Slider(animasyon, "sozlesmeAraniyorAnimasyonSlider", 60, 116, 880, 0, 1);

        // Its background is clear, so it does not cover the prompt or the animation; those must be
        // hidden when the offer is shown.
        var teklif = Ui.Panel(panel, "sozlesmePaneli", 0, 0, W, SekmeH, Color.clear, 0).Hidden();
        app.sozlesmePaneli = teklif;
        Etiket(teklif, "pcSirketimSozlesmeUstBaslikText", 24, 12, 1600, 56, Ui.Large, renk: Ui.TabHighlight, kalin: true);

        // The left column spans 24 to 884 and the right one starts at 920, a gap of 36, with 24
        // kept free at the right edge.
        const float sol = 24, solW = 860, sag = 920, sagW = W - sag - 24;
        Etiket(teklif, "pcSirketimSozlesmeTaraflarinBilmesiGerekenlerYText", sol, 76, solW, 40, 26, kalin: true);
        app.sozlesmeSozlesmeTarihiText = Ui.Label(teklif, "sozlesmeSozlesmeTarihiText", "", sol, 120, solW, 36, 24);
        app.sozlesmeTaraflarText = Ui.Label(teklif, "sozlesmeTaraflarText", "", sol, 158, solW, 36, 24);
        // Two company names side by side: the player's may run to the entry form's limit.
        app.sozlesmeTaraflarText.ShrinkToFit = true;
        Etiket(teklif, "pcSirketimSozlesmeVeriIstenenKullaniciSayisiYText", sol, 196, 630, 36, 24, renk: Ui.TextDim);
        // Starts 10 after its caption's 630 and takes the remaining 220 of the column.
        app.sozlesmeVerisiIstenenToplamKullaniciSayisiText = Ui.Label(teklif, "sozlesmeVerisiIstenenToplamKullaniciSayisiText", "", sol + 640, 196, solW - 640, 36, 24, bold: true);
        app.sozlesmeBirKullanicidanAlinacakVeriYuzdesiText = Ui.Label(teklif, "sozlesmeBirKullanicidanAlinacakVeriYuzdesiText", "", sol, 234, solW, 36, 24);
        Etiket(teklif, "pcSirketimSozlesmeBirVeriyeOdenecekUcretYText", sol, 272, 630, 36, 24, renk: Ui.TextDim);
        app.birVeriyeOdenecekUcretText = Ui.Label(teklif, "birVeriyeOdenecekUcretText", "", sol + 640, 272, solW - 640, 36, 24, bold: true);

        // The explanations can be taller than the column, so they scroll; the view stops 12 above
        // the panel's bottom.
        var kaydirma = teklif.Add(new ScrollView("sozlesmeAciklamalariKaydirma")).Place(sol, 318, solW, SekmeH - 330);
        float y = 0;
        foreach (var ad in SozlesmeAciklamalari)
        {
            var satir = PcEtiketSeti.Satir(ad);
            // Measures both languages and keeps the taller, so a language switch needs no new
            // layout. With heights of 60 and 76 the row gets 76 and the next starts 94 further
            // down. The width solW - 40 and size 19 must match the label made below, or the text
            // would be cut off or leave gaps.
            float h = Enumerable.Range(0, 2).Max(dil => TextMeasure.Current.Height(satir.Metni(dil), solW - 40, 19));
            Etiket(kaydirma, ad, 0, y, solW - 40, h, 19, renk: Ui.TextDim, sar: true);
            y += h + 18;
        }
        // Known only after the loop, as the sum of the rows with a gap of 18 after each, the last
        // included.
        kaydirma.ContentHeight = y;

        Etiket(teklif, "pcSirketimSozlesmeYapilandirmasiYText", sag, 76, sagW, 40, 26, kalin: true);
        Etiket(teklif, "pcSirketimSozlesmeIstenenKullaniciAdediniGirinYText", sag, 124, 540, 44, 24);
        app.sozlesmeninIstenenKullaniciSayisiInput = Ui.Input(teklif, "sozlesmeninIstenenKullaniciSayisiInput", sag + 550, 118, sagW - 550, 56);
        Etiket(teklif, "pcSirketimSozlesmeVeriYuzdesiSecinYText", sag, 186, sagW, 36, 24);
        // Together with wholeNumbers this gives eleven stops, 0 to 10. The handler gets no value
        // and has to read the stop from the slider.
        app.kullanicidanAlinacakVeriYuzdesiSlider = Ui.Slider(teklif, "kullanicidanAlinacakVeriYuzdesiSlider", sag, 228, sagW - 180, 0, 10, _ => app.kullanicidanAlinacakVeriYuzdesiniAyarla());
        app.kullanicidanAlinacakVeriYuzdesiSlider.wholeNumbers = true;
        // Kept right-aligned at the column's edge, 20 clear of the slider, so the figure does not
        // shift as its digits change.
        app.kullanicidanAlinacakVeriYuzdesiSliderYuzdeText = Ui.Label(teklif, "kullanicidanAlinacakVeriYuzdesiSliderYuzdeText", "", sag + sagW - 160, 228, 160, 44, 28, TextAlign.Right, bold: true);
        Etiket(teklif, "pcSirketimSozlesmeVeriyeOdenecekUcretGirinYText", sag, 294, 540, 44, 24);
        app.birVerininUcretiInput = Ui.Input(teklif, "birVerininUcretiInput", sag + 550, 288, sagW - 550, 56);
        // Both terms are whole numbers, so the fields are limited to integers before their change
        // handlers are attached.
        foreach (var alan in new[] { app.sozlesmeninIstenenKullaniciSayisiInput, app.birVerininUcretiInput }) alan.contentType = ContentType.IntegerNumber;
        // A term left empty or 0 shows the number it had before the edit.
        SayiAlani.HerDegisimde(app.sozlesmeninIstenenKullaniciSayisiInput, app.istenenKullaniciSayisiniAyarla, oncekiGeriGelir: true);
        SayiAlani.HerDegisimde(app.birVerininUcretiInput, app.birVeriyeOdenecekUcretiAyarla, oncekiGeriGelir: true);
        app.veriSatisSigortasiCheck = Ui.Toggle(teklif, "veriSatisSigortasiCheck", sag, 360, _ => app.veriSatisSigortasiOnay());
        Etiket(teklif, "pcSirketimSozlesmeVeriSatisSigortasiOnayText", sag + 112, 360, sagW - 112, 52, 24);
        app.sozlesmeTeklifKabulOlasiligiText = Ui.Label(teklif, "sozlesmeTeklifKabulOlasiligiText", "", sag, 426, sagW, 40, 26, bold: true);
        // Runs from 0 to 100, not 0 to 1 like the progress sliders, so the app must give it a
        // percentage. It has no handler: the likelihood is shown here, not chosen.
        app.sozlesmeTeklifKabulOlasiligiSlider = Ui.Slider(teklif, "sozlesmeTeklifKabulOlasiligiSlider", sag, 470, sagW, 0, 100);
        app.sozlesmeImzalaButton = Dugme(teklif, "sozlesmeImzalaButton", "pcSirketimSozlesmeSozlesmeyiImzalaButtonText", sag, 532, 500, 76, app.sozlesmeyiImzala, Ui.Good);
        (app.sozlesmeImzalaInfoPanel, app.sozlesmeImzalaInfoPanelText) = Uyari(teklif, "sozlesmeImzalaInfoPanel", "sozlesmeImzalaInfoPanelText", sag, 620, sagW, 100);

        // Attached to the panel itself and added last, so it lies over the full-size stages and
        // can be reached in any of them.
        Ui.CloseButton(panel, nameof(pcMyCompany.sozlesmeAramaPaneliniKapaButtonFonk), W - 88, 12, app.sozlesmeAramaPaneliniKapaButtonFonk);
    }
}
