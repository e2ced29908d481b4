/*
 * Builds the share tab's widgets and stores the ones that change in the sector's fields and
 * arrays, keeping no state of its own. HisseSekmesiniKur places the header, has HisseSatiriniKur
 * add one row per rival to the scroll list, then sets up the trade panel with its buy and sell
 * cards. From then on control runs through callbacks: a row's button passes its rival's number to
 * the sector, the sliders call the sector's handlers, and the buy and sell buttons go through the
 * app's approval panel. The tab has to be built before the sector writes to any of these widgets.
 */
using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The share tab: the 24 rivals in rival order, one scrolling row each with its trade button, and the
/// share-trade panel. Both belong to the sector, which fills the rows and carries out the trades; the
/// tab only lays them out and hands the sector its widgets.
/// </summary>
public static partial class pcInvestmentLayout
{
    /// <summary>
    /// The scroll list and each row's own height both use this value, so they stay equal. The trend
    /// images sit at fixed offsets made for 72 and need moving if it changes.
    /// </summary>
    const float SatirH = 72;
    // Columns of the header and the rows: name, CEO, value, the two shares, area, trend, trade button.
    const float AdX = 20, AdW = 340, CeoX = 370, CeoW = 260, DegerX = 640, DegerW = 250, CeoHisseX = 900, HisseW = 170,
        OyuncuHisseX = 1080, AlanX = 1270, AlanW = 210, TrendX = 1510, IslemX = 1590, IslemW = 198;

    /// <summary>
    /// Expects the sector's text and image arrays to exist already with room for RakipSayisi
    /// entries, since the rows only assign elements.
    /// </summary>
    static void HisseSekmesiniKur(GameObject sekme, pcInvestment app, pcSector s)
    {
        Etiket(sekme, "pcYatirimHisseSenediSirketAdiYText", AdX, 0, AdW, 56, Ui.Small, color: Ui.TextDim);
        Etiket(sekme, "pcYatirimHisseSenediCEOAdiYText", CeoX, 0, CeoW, 56, Ui.Small, color: Ui.TextDim);
        Etiket(sekme, "pcYatirimHisseSenediToplamDegerYText", DegerX, 0, DegerW, 56, Ui.Small, color: Ui.TextDim);
        // One heading spans both share columns: 1270 - 900 = 370 wide, over the CEO's share at 900
        // and the player's at 1080.
        Etiket(sekme, "pcYatirimHisseSenediCEOHissesiYText", CeoHisseX, 0, AlanX - CeoHisseX, 56, Ui.Small, color: Ui.TextDim);
        Etiket(sekme, "pcYatirimHisseSenediProjeAlaniYText", AlanX, 0, AlanW, 56, Ui.Small, color: Ui.TextDim);
        // Fills the gap between the area column and the trade button, from 1270 + 210 = 1480 to
        // 1590, so the heading starts left of the images at 1510.
        Etiket(sekme, "pcYatirimHisseSenediDurumYText", AlanX + AlanW, 0, IslemX - AlanX - AlanW, 56, Ui.Small, color: Ui.TextDim);
        Etiket(sekme, "pcYatirimHisseSenediIslemYText", IslemX, 0, IslemW, 56, Ui.Small, TextAlign.Center, Ui.TextDim);

        // Starts at 64, leaving 8 below the 56-high header, and takes the rest of the tab's
        // height.
        var liste = sekme.Add(new ScrollList("hisseSenetleriScrollPanel", SatirH, 8)).Place(0, 64, W, H - 64);
        s.hisseSenetleriScrollPanel = liste;
        for (int i = 0; i < pcSector.RakipSayisi; i++) HisseSatiriniKur(liste, s, i);

        // The approval calls are lambdas so that app.OnayPaneli is read at the click: KomsulariBul
        // sets it only when the app starts, and a method group would bind to its value during
        // building.
        var islem = IslemPaneliKur(sekme, new IslemAdlari("hisseSenediIslemPanel", nameof(pcSector.hisseSenediPaneliniKapa),
                "secilenSirketUstBaslikText", "pcYatirimHisseSenediIslemPanelSirketToplamDegeriYText", "secilenSirketToplamDegeriText",
                "pcYatirimHisseSenediIslemPanelDurumYText", null, "secilenSirket",
                "pcYatirimHisseSenediIslemPanelSahipOlunanHisseYText", "secilenSirketSahipOlunanHisse",
                "pcYatirimHisseSenediIslemPanelSatinAlUstYText", "hisseSenediSatinAlButton", "pcYatirimHisseSenediIslemPanelSatinAlButtonText",
                "pcYatirimHisseSenediIslemPanelSatUstYText", "hisseSenediSatButton", "pcYatirimHisseSenediIslemPanelSatButtonText"),
            s.hisseSenediPaneliniKapa, () => app.OnayPaneli.hisseSenediSatinAlOnayPanelAc(), () => app.OnayPaneli.hisseSenediSatOnayPanelAc());
        s.hisseSenediIslemPanel = islem.Panel;
        s.secilenSirketUstBaslikText = islem.Baslik;
        s.secilenSirketToplamDegeriText = islem.Deger;
        (s.secilenSirketYukselisteImage, s.secilenSirketStabilImage, s.secilenSirketDususteImage) = (islem.Trend.Yukseliste, islem.Trend.Stabil, islem.Trend.Dususte);
        s.secilenSirketSahipOlunanHisse = islem.Sahip;
        s.hisseSenediSatinAlButton = islem.AlButton;
        s.hisseSenediSatButton = islem.SatButton;

        // Leaves a margin of 30 on both sides of a card. In the value lines below, 372 is the
        // label's 360 plus 12, so label and value together fill this width.
        float genis = KartW - 60;
        var al = islem.AlKart;
        Etiket(al, "pcYatirimHisseSenediIslemPanelSatinAlMiktarAyarlayinYText", 30, 100, genis, 44);
        s.hisseSenediSatinAlYuzdeSecmeSlider = HisseKaydirici(al, "hisseSenediSatinAlYuzdeSecmeSlider", genis, s.hisseSenediSatinAlSliderFonk);
        s.hisseSenediSatinAlmaSecilenYuzdeText = YanYana(al, "pcYatirimHisseSenediIslemPanelSatinAlSecilenTutarYText", "hisseSenediSatinAlmaSecilenYuzdeText", 30, 250, 360, genis - 372);
        s.hisseSenediSatinAlmaOdenecekTutarText = YanYana(al, "pcYatirimHisseSenediIslemPanelSatinAlOdenecekTutarYText", "hisseSenediSatinAlmaOdenecekTutarText", 30, 320, 360, genis - 372);

        var sat = islem.SatKart;
        Etiket(sat, "pcYatirimHisseSenediIslemPanelSatMiktarAyarlayinYText", 30, 100, genis, 44);
        s.hisseSenediSatmaYuzdeSecmeSlider = HisseKaydirici(sat, "hisseSenediSatmaYuzdeSecmeSlider", genis, s.hisseSenediSatSliderFonk);
        s.hisseSenediSatSecilenYuzdeText = YanYana(sat, "pcYatirimHisseSenediIslemPanelSatSecilenTutarYText", "hisseSenediSatSecilenYuzdeText", 30, 250, 360, genis - 372);
        s.hisseSenediSatimKazanciText = YanYana(sat, "pcYatirimHisseSenediIslemPanelSatmaKazanciYText", "hisseSenediSatimKazanciText", 30, 320, 360, genis - 372);
    }

    /// <summary>
    /// The callback drops the slider's new value, so the sector's handler has to read it from the
    /// slider field, which is assigned only after this method returns.
    /// </summary>
    static Slider HisseKaydirici(GameObject kart, string ad, float w, Action degisti)
    {
        var k = Ui.Slider(kart, ad, 30, 170, w, 0, 0, _ => degisti());
        k.wholeNumbers = true;
        return k;
    }

    /// <summary>Row i: rival i + 1's name, CEO, value, the CEO's and the player's share, area, trend and trade button.</summary>
    static void HisseSatiriniKur(ScrollList liste, pcSector s, int i)
    {
        // Widget names and array indexes count from 0, while rivals count from 1.
        string n = i.ToString(CultureInfo.InvariantCulture);
        var satir = liste.Add(new Panel("hisseSenediSatiri" + n, Ui.CardLight) { CornerRadius = 10 });
        satir.W = W;
        satir.H = SatirH;
        s.YatirimSirketAdlariTextDizisi[i] = Deger(satir, "YatirimSirketAdlariText" + n, AdX, 0, AdW, SatirH, Ui.Small);
        s.YatirimCeoAdlariTextDizisi[i] = Deger(satir, "YatirimCeoAdlariText" + n, CeoX, 0, CeoW, SatirH, Ui.Small, bold: false);
        s.YatirimToplamDegerTextDizisi[i] = Deger(satir, "YatirimToplamDegerText" + n, DegerX, 0, DegerW, SatirH, Ui.Small);
        s.YatirimCeonunHissesiTextDizisi[i] = Deger(satir, "YatirimCeonunHissesiText" + n, CeoHisseX, 0, HisseW, SatirH, Ui.Small, bold: false);
        s.YatirimOyuncununHissesiTextDizisi[i] = Deger(satir, "YatirimOyuncununHissesiText" + n, OyuncuHisseX, 0, HisseW, SatirH, Ui.Small);
        s.YatirimProjeAlaniTextDizisi[i] = Deger(satir, "YatirimProjeAlaniText" + n, AlanX, 0, AlanW, SatirH, Ui.Small, bold: false);
        var t = Trend(satir, "YatirimSirket", n, TrendX, 14, 44);
        (s.YatirimSirketYukselisteImageDizisi[i], s.YatirimSirketStabilImageDizisi[i], s.YatirimSirketDususteImageDizisi[i]) = (t.Yukseliste, t.Stabil, t.Dususte);
        // Row 0 opens rival 1. The button's name carries this number too, but its label's name
        // keeps the row's 0.
        int rakip = i + 1;
        Buton(satir, "hisseSenediPaneliniAcButton" + rakip.ToString(CultureInfo.InvariantCulture), "pcYatirimHisseSenediAlimSatimButtonTextDizisi" + n,
            IslemX, 8, IslemW, SatirH - 16, () => s.hisseSenediPaneliniAcButton(rakip), size: Ui.Small);
    }
}
