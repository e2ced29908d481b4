using Kurucu.Platform;

namespace Kurucu;

/// <summary>The sector app's window with its 25 rows, and the share-trade panel the investment window shows.</summary>
public static class pcSectorLayout
{
    // Trend arrows, drawn once and shared by every row.
    public static readonly Picture Yukselis = new Picture("trend-up").Triangle(0.5f, 0.15f, 0.85f, 0.8f, 0.15f, 0.8f, Ui.Good);
    public static readonly Picture Stabil = new Picture("trend-flat").RoundRect(0.12f, 0.4f, 0.76f, 0.2f, Ui.TextDim, 0.5f);
    public static readonly Picture Dusus = new Picture("trend-down").Triangle(0.15f, 0.2f, 0.85f, 0.2f, 0.5f, 0.85f, Ui.Bad);

    const float SatirH = 28, BaslikH = 44, Yazi = 22;
    // Columns: rank, company, CEO, value, CEO's share, area, status.
    static readonly float[] SutunX = { 16, 160, 520, 800, 1070, 1300, 1650 };
    static readonly float[] SutunW = { 130, 350, 270, 260, 220, 340, 140 };

    public static void Build(GameObject canvas, pcSector app, pcUI ui)
    {
        app.Pencere = PcPencereLayout.Kur(canvas, PcUygulama.Sektor, "pcSektorPanel", "SektorPaneli", "SektorPaneliInternetUyariPaneli", "pcSectorInternetUyariText", "Şirketler",
            nameof(pcSector.SektorPaneliniAltaAt), app.SektorPaneliniAltaAt, nameof(pcSector.SektorPaneliniKapa), app.SektorPaneliniKapa);
        ui.PencereKaydet(app.Pencere);
        var icerik = app.Pencere.Icerik;

        string[] basliklar = { "Sıralama", "Şirket Adı", "CEO", "Toplam Değeri", "CEO'nun Hissesi", "Proje Alanı", "Durum" };
        string[] baslikAdlari = { "pcSectorSiralamaText", "pcSectorSirketAdiText", "pcSectorCEOAdiText", "pcSectorSirketToplamDegeriText",
            "pcSectorCEONunHissesiText", "pcSectorProjeAlaniText", "pcSectorDurumText" };
        Ui.Panel(icerik, "pcSectorBaslikSatiri", 0, 0, PcPencereLayout.IcerikW, BaslikH, Ui.CardLight, 10);
        for (int c = 0; c < basliklar.Length; c++)
            Ui.Label(icerik, baslikAdlari[c], basliklar[c], SutunX[c], 0, SutunW[c], BaslikH, Yazi, bold: true);

        for (int r = 0; r < pcSector.SatirSayisi; r++)
        {
            float y = BaslikH + 6 + r * SatirH;
            if (r % 2 == 1) Ui.Panel(icerik, "pcSectorSatir" + r, 0, y, PcPencereLayout.IcerikW, SatirH, Ui.CardLight, 0);
            Ui.Label(icerik, "pcSectorSira" + r, (r + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), SutunX[0], y, SutunW[0], SatirH, Yazi, color: Ui.TextDim);
            app.KayitliVeriSirketAdlariTextleri[r] = Ui.Label(icerik, "KayitliVeriSirketAdlariTextleri" + r, "", SutunX[1], y, SutunW[1], SatirH, Yazi);
            app.KayitliVeriCEOAdiTextleri[r] = Ui.Label(icerik, "KayitliVeriCEOAdiTextleri" + r, "", SutunX[2], y, SutunW[2], SatirH, Yazi);
            app.KayitliVeriToplamDegerlerTextleri[r] = Ui.Label(icerik, "KayitliVeriToplamDegerlerTextleri" + r, "", SutunX[3], y, SutunW[3], SatirH, Yazi);
            app.KayitliVeriCEOnunSahipOlduguHisseTextleri[r] = Ui.Label(icerik, "KayitliVeriCEOnunSahipOlduguHisseTextleri" + r, "", SutunX[4], y, SutunW[4], SatirH, Yazi);
            app.KayitliVeriProjeAlaniTextleri[r] = Ui.Label(icerik, "KayitliVeriProjeAlaniTextleri" + r, "", SutunX[5], y, SutunW[5], SatirH, Yazi);
            (app.sirketYukselisteImages[r], app.sirketStabilImages[r], app.sirketDususteImages[r]) =
                DurumResimleri(icerik, r.ToString(System.Globalization.CultureInfo.InvariantCulture), SutunX[6] + 40, y + 2, SatirH - 4);
        }
        Ui.Label(icerik, "pcSectorVeriUyariText", "**DERUvedoduvo, verilerini her günün sonunda gece saat 12 itibariyle yayınlar.",
            16, BaslikH + 12 + pcSector.SatirSayisi * SatirH, PcPencereLayout.IcerikW - 32, 48, Ui.Small, color: Ui.TextDim, wrap: true);
    }

    /// <summary>The three trend pictures of a row on the same spot, all hidden until a state shows one.</summary>
    public static (GameObject yukselis, GameObject stabil, GameObject dusus) DurumResimleri(GameObject parent, string sonEk, float x, float y, float boy) =>
        (Ui.Image(parent, "sirketYukselisteImages" + sonEk, Yukselis, x, y, boy, boy).Hidden(),
         Ui.Image(parent, "sirketStabilImages" + sonEk, Stabil, x, y, boy, boy).Hidden(),
         Ui.Image(parent, "sirketDususteImages" + sonEk, Dusus, x, y, boy, boy).Hidden());

    /// <summary>
    /// The share-trade panel over the whole of <paramref name="parent"/> (the investment window's content),
    /// hidden until a row's trade button opens it. Its captions are the share tab's label-set rows.
    /// </summary>
    public static void HisseSenediIslemPaneliniKur(GameObject parent, pcSector app, pcPanelsForCheck onaylar)
    {
        float w = PcPencereLayout.IcerikW, h = PcPencereLayout.IcerikH, yarim = (w - 96) / 2;
        var p = app.hisseSenediIslemPanel = Ui.Panel(parent, "hisseSenediIslemPanel", 0, 0, w, h, Ui.Card, 12).Hidden();
        app.secilenSirketUstBaslikText = Ui.Label(p, "secilenSirketUstBaslikText", "", 32, 16, w - 160, 64, Ui.Title, bold: true);
        Ui.CloseButton(p, nameof(pcSector.hisseSenediPaneliniKapa), w - 96, 16, app.hisseSenediPaneliniKapa);

        Ui.Label(p, "pcYatirimHisseSenediIslemPanelSirketToplamDegeriYText", "Şirket toplam değeri:", 32, 100, 420, 48);
        app.secilenSirketToplamDegeriText = Ui.Label(p, "secilenSirketToplamDegeriText", "", 460, 100, 400, 48, bold: true);
        Ui.Label(p, "pcYatirimHisseSenediIslemPanelDurumYText", "Durum:", 900, 100, 200, 48);
        (app.secilenSirketYukselisteImage, app.secilenSirketStabilImage, app.secilenSirketDususteImage) = (
            Ui.Image(p, "secilenSirketYukselisteImage", Yukselis, 1110, 104, 40, 40).Hidden(),
            Ui.Image(p, "secilenSirketStabilImage", Stabil, 1110, 104, 40, 40).Hidden(),
            Ui.Image(p, "secilenSirketDususteImage", Dusus, 1110, 104, 40, 40).Hidden());
        Ui.Label(p, "pcYatirimHisseSenediIslemPanelSahipOlunanHisseYText", "Sahip olunan hisse:", 32, 160, 420, 48);
        app.secilenSirketSahipOlunanHisse = Ui.Label(p, "secilenSirketSahipOlunanHisse", "", 460, 160, 300, 48, bold: true);

        (app.hisseSenediSatinAlYuzdeSecmeSlider, app.hisseSenediSatinAlmaSecilenYuzdeText, app.hisseSenediSatinAlmaOdenecekTutarText, app.hisseSenediSatinAlButton) =
            IslemTarafi(p, "hisseSenediSatinAlBolumu", 32, yarim, h - 272, app.hisseSenediSatinAlSliderFonk, onaylar.hisseSenediSatinAlOnayPanelAc, Ui.Good,
                ("pcYatirimHisseSenediIslemPanelSatinAlUstYText", "SATIN AL"), ("pcYatirimHisseSenediIslemPanelSatinAlMiktarAyarlayinYText", "Satın alacağınız miktarı ayarlayın:"),
                "hisseSenediSatinAlYuzdeSecmeSlider", "pcYatirimHisseSenediIslemPanelSatinAlSecilenTutarYText", "hisseSenediSatinAlmaSecilenYuzdeText",
                ("pcYatirimHisseSenediIslemPanelSatinAlOdenecekTutarYText", "Ödeyeceğiniz tutar:"), "hisseSenediSatinAlmaOdenecekTutarText",
                ("hisseSenediSatinAlButton", "pcYatirimHisseSenediIslemPanelSatinAlButtonText", "Satın Al"));
        (app.hisseSenediSatmaYuzdeSecmeSlider, app.hisseSenediSatSecilenYuzdeText, app.hisseSenediSatimKazanciText, app.hisseSenediSatButton) =
            IslemTarafi(p, "hisseSenediSatBolumu", 64 + yarim, yarim, h - 272, app.hisseSenediSatSliderFonk, onaylar.hisseSenediSatOnayPanelAc, Ui.Warn,
                ("pcYatirimHisseSenediIslemPanelSatUstYText", "SAT"), ("pcYatirimHisseSenediIslemPanelSatMiktarAyarlayinYText", "Satacağınız miktarı ayarlayın:"),
                "hisseSenediSatmaYuzdeSecmeSlider", "pcYatirimHisseSenediIslemPanelSatSecilenTutarYText", "hisseSenediSatSecilenYuzdeText",
                ("pcYatirimHisseSenediIslemPanelSatmaKazanciYText", "Kazancınız:"), "hisseSenediSatimKazanciText",
                ("hisseSenediSatButton", "pcYatirimHisseSenediIslemPanelSatButtonText", "Sat"));
    }

    /// <summary>One side of the trade panel: its heading, the percentage slider, the chosen percentage, its sum, and the button that asks for confirmation.</summary>
    static (Slider, Label, Label, Button) IslemTarafi(GameObject p, string ad, float x, float w, float h, Action kaydirildi, Action onayIste, Color renk,
        (string ad, string tr) ust, (string ad, string tr) miktar, string sliderAdi, string secilenAdi, string yuzdeAdi,
        (string ad, string tr) tutarBaslik, string tutarAdi, (string ad, string yaziAdi, string tr) buton)
    {
        var taraf = Ui.Panel(p, ad, x, 240, w, h, Ui.CardLight, 12);
        Ui.Label(taraf, ust.ad, ust.tr, 24, 16, w - 48, 56, Ui.Large, TextAlign.Center, bold: true);
        Ui.Label(taraf, miktar.ad, miktar.tr, 24, 90, w - 48, 44);
        var slider = Ui.Slider(taraf, sliderAdi, 24, 150, w - 48, 0, 100, _ => kaydirildi());
        slider.wholeNumbers = true;
        Ui.Label(taraf, secilenAdi, "Seçilen tutar:", 24, 220, 360, 44);
        var yuzde = Ui.Label(taraf, yuzdeAdi, "%0", 400, 220, w - 424, 44, bold: true);
        Ui.Label(taraf, tutarBaslik.ad, tutarBaslik.tr, 24, 280, 360, 44);
        var tutar = Ui.Label(taraf, tutarAdi, "$0", 400, 280, w - 424, 44, bold: true);
        var b = Ui.Button(taraf, buton.ad, buton.tr, (w - 320) / 2, 380, 320, 84, onayIste, buton.yaziAdi, renk);
        return (slider, yuzde, tutar, b);
    }
}
