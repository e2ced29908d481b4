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

        var al = Ui.Panel(p, "hisseSenediSatinAlBolumu", 32, 240, yarim, h - 272, Ui.CardLight, 12);
        Ui.Label(al, "pcYatirimHisseSenediIslemPanelSatinAlUstYText", "SATIN AL", 24, 16, yarim - 48, 56, Ui.Large, TextAlign.Center, bold: true);
        Ui.Label(al, "pcYatirimHisseSenediIslemPanelSatinAlMiktarAyarlayinYText", "Satın alacağınız miktarı ayarlayın:", 24, 90, yarim - 48, 44);
        app.hisseSenediSatinAlYuzdeSecmeSlider = Ui.Slider(al, "hisseSenediSatinAlYuzdeSecmeSlider", 24, 150, yarim - 48, 0, 100, _ => app.hisseSenediSatinAlSliderFonk());
        app.hisseSenediSatinAlYuzdeSecmeSlider.wholeNumbers = true;
        Ui.Label(al, "pcYatirimHisseSenediIslemPanelSatinAlSecilenTutarYText", "Seçilen tutar:", 24, 220, 360, 44);
        app.hisseSenediSatinAlmaSecilenYuzdeText = Ui.Label(al, "hisseSenediSatinAlmaSecilenYuzdeText", "%0", 400, 220, yarim - 424, 44, bold: true);
        Ui.Label(al, "pcYatirimHisseSenediIslemPanelSatinAlOdenecekTutarYText", "Ödeyeceğiniz tutar:", 24, 280, 360, 44);
        app.hisseSenediSatinAlmaOdenecekTutarText = Ui.Label(al, "hisseSenediSatinAlmaOdenecekTutarText", "$0", 400, 280, yarim - 424, 44, bold: true);
        app.hisseSenediSatinAlButton = Ui.Button(al, "hisseSenediSatinAlButton", "Satın Al", (yarim - 320) / 2, 380, 320, 84,
            onaylar.hisseSenediSatinAlOnayPanelAc, "pcYatirimHisseSenediIslemPanelSatinAlButtonText", Ui.Good);

        var sat = Ui.Panel(p, "hisseSenediSatBolumu", 64 + yarim, 240, yarim, h - 272, Ui.CardLight, 12);
        Ui.Label(sat, "pcYatirimHisseSenediIslemPanelSatUstYText", "SAT", 24, 16, yarim - 48, 56, Ui.Large, TextAlign.Center, bold: true);
        Ui.Label(sat, "pcYatirimHisseSenediIslemPanelSatMiktarAyarlayinYText", "Satacağınız miktarı ayarlayın:", 24, 90, yarim - 48, 44);
        app.hisseSenediSatmaYuzdeSecmeSlider = Ui.Slider(sat, "hisseSenediSatmaYuzdeSecmeSlider", 24, 150, yarim - 48, 0, 100, _ => app.hisseSenediSatSliderFonk());
        app.hisseSenediSatmaYuzdeSecmeSlider.wholeNumbers = true;
        Ui.Label(sat, "pcYatirimHisseSenediIslemPanelSatSecilenTutarYText", "Seçilen tutar:", 24, 220, 360, 44);
        app.hisseSenediSatSecilenYuzdeText = Ui.Label(sat, "hisseSenediSatSecilenYuzdeText", "%0", 400, 220, yarim - 424, 44, bold: true);
        Ui.Label(sat, "pcYatirimHisseSenediIslemPanelSatmaKazanciYText", "Kazancınız:", 24, 280, 360, 44);
        app.hisseSenediSatimKazanciText = Ui.Label(sat, "hisseSenediSatimKazanciText", "$0", 400, 280, yarim - 424, 44, bold: true);
        app.hisseSenediSatButton = Ui.Button(sat, "hisseSenediSatButton", "Sat", (yarim - 320) / 2, 380, 320, 84,
            onaylar.hisseSenediSatOnayPanelAc, "pcYatirimHisseSenediIslemPanelSatButtonText", Ui.Warn);
    }
}
