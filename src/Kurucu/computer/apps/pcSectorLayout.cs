/*
 * Creates the sector window through PcPencereLayout, stores it on the app and registers it with
 * the shell, then lays out a header, the table rows and a note below them. The widgets that change
 * are written into the app's arrays by row index, so the app can fill them later without
 * searching. Build has to run before those arrays are read, and DurumResimleri supplies the trend
 * pictures of a row.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The sector app's window with its 25 rows.</summary>
public static class pcSectorLayout
{
    // Trend arrows, drawn once and shared by every row here and by the investment app.
    public static readonly Picture Yukselis = new Picture("trend-up").Triangle(0.5f, 0.15f, 0.85f, 0.8f, 0.15f, 0.8f, Ui.Good);
    /// <summary>
    /// The bar is centred: 0.12 + 0.76 leaves 0.12 on the right, and 0.4 + 0.2 leaves 0.4 below.
    /// </summary>
    public static readonly Picture Stabil = new Picture("trend-flat").RoundRect(0.12f, 0.4f, 0.76f, 0.2f, Ui.TextDim, 0.5f);
    public static readonly Picture Dusus = new Picture("trend-down").Triangle(0.15f, 0.2f, 0.85f, 0.2f, 0.5f, 0.85f, Ui.Bad);

    /// <summary>
    /// With 25 rows the table needs 44 + 6 + 25 × 28 = 750 units of height, so a taller row pushes
    /// the closing note down.
    /// </summary>
    const float SatirH = 28, BaslikH = 44, Yazi = 22;
    // Columns: rank, company, CEO, value, CEO's share, area, status.
    static readonly float[] SutunX = { 16, 140, 510, 800, 1070, 1300, 1650 };
    /// <summary>
    /// Paired with SutunX by index. A column ends before the next one starts, as 140 + 364 = 504
    /// against 510, so widening one means moving those after it.
    /// </summary>
    static readonly float[] SutunW = { 120, 364, 280, 260, 220, 340, 140 };

    public static void Build(GameObject canvas, pcSector app, pcUI ui)
    {
        app.Pencere = PcPencereLayout.Kur(canvas, PcUygulama.Sektor, "pcSektorPanel", "SektorPaneli", "SektorPaneliInternetUyariPaneli", "pcSectorInternetUyariText", "Şirketler",
            nameof(pcSector.SektorPaneliniAltaAt), app.SektorPaneliniAltaAt, nameof(pcSector.SektorPaneliniKapa), app.SektorPaneliniKapa);
        ui.PencereKaydet(app.Pencere);
        var icerik = app.Pencere.Icerik;

        // Index c ties a heading to its widget name, x and width, so these two arrays and the two
        // column arrays must keep the same length and order.
        string[] basliklar = { PcEtiketSeti.TurkceMetni("pcSectorSiralamaText"), PcEtiketSeti.TurkceMetni("pcSectorSirketAdiText"), PcEtiketSeti.TurkceMetni("pcSectorCEOAdiText"), PcEtiketSeti.TurkceMetni("pcSectorSirketToplamDegeriText"), "CEO'nun Hissesi", "Proje Alanı", "Durum" };
        string[] baslikAdlari = { "pcSectorSiralamaText", "pcSectorSirketAdiText", "pcSectorCEOAdiText", "pcSectorSirketToplamDegeriText",
            "pcSectorCEONunHissesiText", "pcSectorProjeAlaniText", "pcSectorDurumText" };
        Ui.Panel(icerik, "pcSectorBaslikSatiri", 0, 0, PcPencereLayout.IcerikW, BaslikH, Ui.CardLight, 10);
        for (int c = 0; c < basliklar.Length; c++)
            Ui.Label(icerik, baslikAdlari[c], basliklar[c], SutunX[c], 0, SutunW[c], BaslikH, Yazi, bold: true);

        for (int r = 0; r < pcSector.SatirSayisi; r++)
        {
            // Row 0 starts at 50 and row 24 at 50 + 24 × 28 = 722.
            float y = BaslikH + 6 + r * SatirH;
            if (r % 2 == 1) Ui.Panel(icerik, "pcSectorSatir" + r, 0, y, PcPencereLayout.IcerikW, SatirH, Ui.CardLight, 0);
            // The rank is the row's position and is fixed here; the labels that follow start empty
            // and are filled through the app's arrays.
            Ui.Label(icerik, "pcSectorSira" + r, (r + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), SutunX[0], y, SutunW[0], SatirH, Yazi, color: Ui.TextDim);
            // The player's own names may run to the entry form's limit; the row's height leaves no second line.
            app.KayitliVeriSirketAdlariTextleri[r] = Ui.Label(icerik, "KayitliVeriSirketAdlariTextleri" + r, "", SutunX[1], y, SutunW[1], SatirH, Yazi);
            app.KayitliVeriSirketAdlariTextleri[r].ShrinkToFit = true;
            app.KayitliVeriCEOAdiTextleri[r] = Ui.Label(icerik, "KayitliVeriCEOAdiTextleri" + r, "", SutunX[2], y, SutunW[2], SatirH, Yazi);
            app.KayitliVeriCEOAdiTextleri[r].ShrinkToFit = true;
            app.KayitliVeriToplamDegerlerTextleri[r] = Ui.Label(icerik, "KayitliVeriToplamDegerlerTextleri" + r, "", SutunX[3], y, SutunW[3], SatirH, Yazi);
            app.KayitliVeriCEOnunSahipOlduguHisseTextleri[r] = Ui.Label(icerik, "KayitliVeriCEOnunSahipOlduguHisseTextleri" + r, "", SutunX[4], y, SutunW[4], SatirH, Yazi);
            app.KayitliVeriProjeAlaniTextleri[r] = Ui.Label(icerik, "KayitliVeriProjeAlaniTextleri" + r, "", SutunX[5], y, SutunW[5], SatirH, Yazi);
            (app.sirketYukselisteImages[r], app.sirketStabilImages[r], app.sirketDususteImages[r]) =
                DurumResimleri(icerik, r.ToString(System.Globalization.CultureInfo.InvariantCulture), SutunX[6] + 40, y + 2, SatirH - 4);
        }
        // Starts six units below the end of the last row: with 25 rows, 56 + 700 = 756 against
        // 750.
        Ui.Label(icerik, "pcSectorVeriUyariText", PcEtiketSeti.TurkceMetni("pcSectorVeriUyariText"),
            16, BaslikH + 12 + pcSector.SatirSayisi * SatirH, PcPencereLayout.IcerikW - 32, 48, Ui.Small, color: Ui.TextDim, wrap: true);
    }

    /// <summary>The three trend pictures of a row on the same spot, all hidden until a state shows one.</summary>
    public static (GameObject yukselis, GameObject stabil, GameObject dusus) DurumResimleri(GameObject parent, string sonEk, float x, float y, float boy) =>
        (Ui.Image(parent, "sirketYukselisteImages" + sonEk, Yukselis, x, y, boy, boy).Hidden(),
         Ui.Image(parent, "sirketStabilImages" + sonEk, Stabil, x, y, boy, boy).Hidden(),
         Ui.Image(parent, "sirketDususteImages" + sonEk, Dusus, x, y, boy, boy).Hidden());
}
