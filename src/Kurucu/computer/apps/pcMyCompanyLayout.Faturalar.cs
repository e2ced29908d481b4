/*
 * Builds the bills tab once as a fixed widget tree and hands its changing parts to the fields of
 * pcMyCompany. FaturalariKur creates texts empty and status icons hidden, so the tab means nothing
 * until the app fills them. Rows come from pcMyCompany.FaturaSatirlari, and a row's index there is
 * also its index in the app's widget arrays. Control returns through callbacks: a row's toggle
 * recomputes the total, while select-all and the pay button call their own app methods.
 */
using Kurucu.Platform;

namespace Kurucu;

public static partial class pcMyCompanyLayout
{
    /// <summary>
    /// Coordinates are fractions of the image with y running downwards, so the same picture scales
    /// to any size. One instance of each status picture serves the whole table.
    /// </summary>
    static readonly Picture OdendiResmi = new Picture("fatura-odendi")
        .Circle(0.5f, 0.5f, 0.46f, Ui.Good).Line(0.28f, 0.52f, 0.44f, 0.68f, 0.1f, Color.white).Line(0.44f, 0.68f, 0.74f, 0.34f, 0.1f, Color.white);
    static readonly Picture OdenmediResmi = new Picture("fatura-odenmedi")
        .Ring(0.5f, 0.5f, 0.42f, 0.09f, Ui.Warn).Line(0.5f, 0.26f, 0.5f, 0.58f, 0.1f, Ui.Warn).Circle(0.5f, 0.73f, 0.06f, Ui.Warn);
    static readonly Picture OdenemezResmi = new Picture("fatura-odenemez")
        .Ring(0.5f, 0.5f, 0.42f, 0.08f, Ui.Neutral).Line(0.3f, 0.5f, 0.7f, 0.5f, 0.1f, Ui.Neutral);

    /// <summary>
    /// Row i starts at 84 + i * 62 and is 54 high, leaving 8 between rows; the ninth spans 580 to
    /// 634.
    /// </summary>
    const float TabloW = 1180, SatirY = 84, SatirAdim = 62, SatirH = 54;

    /// <summary>
    /// The bills tab: the nine items as rows (description, amount, status, selection; the loan's row can
    /// hide), and beside them the days left, the total, select-all, the pay button and how payment works.
    /// </summary>
    static void FaturalariKur(GameObject icerik, pcMyCompany app)
    {
        var genel = Sekme(icerik, "faturalarGenelObj");
        app.faturalarGenelObj = genel;
        var tablo = Ui.Panel(genel, "faturaTablosu", 0, 0, TabloW, SekmeH, Ui.CardLight, 14);
        // The column heads wrap, centred on their row like the descriptions under them.
        foreach (var (ad, x0, w0, boyut) in new[] { ("pcSirketimFaturaBaslikText", 24f, 480f, Ui.Small), ("pcSirketimOdenecekTutarBaslikText", 520f, 260f, Ui.Small),
            ("pcSirketimFaturalarOdemeDurumuText", 790f, 200f, Ui.Small), ("pcSirketimOdenecekFaturayiSecinBaslikText", 1000f, 170f, 20f) })
            Etiket(tablo, ad, x0, 12, w0, 64, boyut, renk: Ui.TextDim, sar: true, kalin: true).MiddleAligned = true;

        for (int i = 0; i < pcMyCompany.FaturaSatirlari.Length; i++)
        {
            var s = pcMyCompany.FaturaSatirlari[i];
            bool kredi = i == pcMyCompany.KrediKalemi;
            // Numbered names follow i + 1 and skip the loan: with the loan at index 3 they run 1,
            // 2, 3, 5.
            var satir = Ui.Panel(tablo, kredi ? "faturaKrediAylikOdemesi" : "faturaSatiri" + (i + 1), 12, SatirY + i * SatirAdim, TabloW - 24, SatirH, Ui.Card, 10);
            if (kredi) app.faturaKrediAylikOdemesi = satir;
            const float y = 0;
            app.faturaAciklamaText[i] = Ui.Label(satir, s.AciklamaText, "", 12, y, 480, SatirH, 22, wrap: true);
            app.faturaAciklamaText[i].MiddleAligned = true;
            app.faturaTutarText[i] = Ui.Label(satir, s.TutarText, "", 508, y, 260, SatirH, 26, bold: true);
            // The three status icons share one spot, so the app must show one and hide the others.
            // The offset of 5 centres 44 in the row's 54.
            app.faturaOdendiImage[i] = Ui.Image(satir, s.OdendiImage, OdendiResmi, 854, y + 5, 44, 44).Hidden();
            app.faturaOdenmediImage[i] = Ui.Image(satir, s.OdenmediImage, OdenmediResmi, 854, y + 5, 44, 44).Hidden();
            app.faturaOdenemezImage[i] = Ui.Image(satir, s.OdenemezImage, OdenemezResmi, 854, y + 5, 44, 44).Hidden();
            // The new state is ignored: the handler takes no row and works out the whole total
            // again.
            app.faturaOdemeCheck[i] = Ui.Toggle(satir, s.Check, 1028, y + 1, _ => app.odenecekToplamTutariHesapla());
        }

        const float x = TabloW + 16, w = W - TabloW - 16;
        var yan = Ui.Panel(genel, "faturaOdemeYanPaneli", x, 0, w, SekmeH, Ui.CardLight, 14);
        app.faturaOdemeFaturalariOdemekIcinKalanGunText = Ui.Label(yan, "faturaOdemeFaturalariOdemekIcinKalanGunText", "", 20, 16, w - 40, 64, 26, wrap: true);
        app.faturaOdemeOdenecekToplamTutarText = Ui.Label(yan, "faturaOdemeOdenecekToplamTutarText", "", 20, 88, w - 40, 64, 26, wrap: true, bold: true);
        Etiket(yan, "pcSirketimFaturalarHepsiniIsaretleText", 20, 160, w - 156, 64, 22, sar: true);
        app.tumFaturalariIsaretleToggle = Ui.Toggle(yan, "tumFaturalariIsaretleToggle", w - 116, 166, _ => app.tumFaturalariIsaretleToggleFonk());
        Dugme(yan, nameof(pcMyCompany.oyuncuFaturaOde), "pcSirketimFaturalarOdemeYapButtonText", 20, 240, w - 40, 76, app.oyuncuFaturaOde, Ui.Good);
        (app.faturaOdemeUyariPanel, app.faturaOdemeUyariPanelText) = Uyari(yan, "faturaOdemeUyariPanel", "faturaOdemeUyariPanelText", 20, 328, w - 40, 84);
        Etiket(yan, "pcSirketimFaturalarOdemeBilgiText", 20, 424, w - 40, SekmeH - 440, 19, renk: Ui.TextDim, sar: true);

        // A sibling of the bills panel, not its child, so the message can show while the table is
        // hidden.
        var yok = Sekme(icerik, "faturaBulunmuyorObj", Ui.CardLight);
        app.faturaBulunmuyorObj = yok;
        Etiket(yok, "pcSirketimFaturalarFaturaYokText", 160, 260, W - 320, 200, Ui.Large, TextAlign.Center, Ui.TextDim, sar: true);
    }
}
