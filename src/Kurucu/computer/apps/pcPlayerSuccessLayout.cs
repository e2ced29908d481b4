/*
 * Builds the list's widgets once and hands each row's two status pictures and claim button to
 * pcPlayerSuccess, at index N of its arrays. Build fixes the column widths and passes them to
 * Satir, so the rows line up under the headings. After that the component's checks switch the
 * pictures and the button, and a click goes back to odulAlButtonFonk. Rows start as not achieved,
 * whatever Durumlar holds, until a check runs after Build.
 */
using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The achievements list, shown inside the company app: the column headings over a scrolling list of 52
/// rows, each with its condition, reward, status pictures and claim button.
/// </summary>
public static class pcPlayerSuccessLayout
{
    const float BaslikH = 56, SatirH = 104, Bosluk = 10, OdulW = 170, DurumW = 150, ButonW = 260, Ic = 20;
    // The height inside a row's top and bottom margins, which every cell fills.
    const float IcH = SatirH - 24;

    static readonly Picture Saglandi = new Picture("achieved")
        .Circle(0.5f, 0.5f, 0.48f, Ui.Good).Line(0.27f, 0.52f, 0.44f, 0.7f, 0.09f, Color.white).Line(0.44f, 0.7f, 0.74f, 0.32f, 0.09f, Color.white);
    static readonly Picture Saglanmadi = new Picture("not-achieved")
        .Ring(0.5f, 0.5f, 0.45f, 0.07f, Ui.Neutral).Line(0.33f, 0.33f, 0.67f, 0.67f, 0.07f, Ui.Neutral).Line(0.67f, 0.33f, 0.33f, 0.67f, 0.07f, Ui.Neutral);

    public static void Build(GameObject panel, pcPlayerSuccess p)
    {
        // The condition column takes what the fixed columns and side margins leave: panel.W - 620
        // (170 + 150 + 260 + 2 × 20).
        float kosulW = panel.W - OdulW - DurumW - ButonW - 2 * Ic;
        var baslik = Stack.Row(0, Insets.Sides(Ic, 0));
        baslik.Add(Ui.Label(panel, "basariKosuluYText", PcEtiketSeti.TurkceMetni("basariKosuluYText"), 0, 0, 0, 0, Ui.Body, color: Ui.TextDim, bold: true), kosulW);
        baslik.Add(Ui.Label(panel, "basariOdulYText", PcEtiketSeti.TurkceMetni("basariOdulYText"), 0, 0, 0, 0, Ui.Body, TextAlign.Center, Ui.TextDim, bold: true), OdulW);
        baslik.Add(Ui.Label(panel, "basariDurumYText", PcEtiketSeti.TurkceMetni("basariDurumYText"), 0, 0, 0, 0, Ui.Body, TextAlign.Center, Ui.TextDim, bold: true), DurumW);
        baslik.Arrange(new Rect(0, 0, panel.W, BaslikH));

        var liste = panel.Add(new ScrollList("basariListesi", SatirH, Bosluk)).Place(0, BaslikH + Bosluk, panel.W, panel.H - BaslikH - Bosluk);
        for (int n = 1; n <= pcPlayerSuccess.BasariSayisi; n++) Satir(liste, p, n, kosulW);
        liste.Arrange();
    }

    static void Satir(ScrollList liste, pcPlayerSuccess p, int n, float kosulW)
    {
        string no = n.ToString(CultureInfo.InvariantCulture);
        var satir = liste.Add(new Panel("basariSatiri" + no, Ui.CardLight) { CornerRadius = 12 }).Place(0, 0, liste.W, SatirH);
        var sira = Stack.Row(0, Insets.Sides(Ic, 12), Align.Center);
        // Rows count from 1, the condition texts and this name's suffix from 0: row 1 reads Tr[0].
        var kosul = Ui.Label(satir, "basariKosullariTextleri" + (n - 1).ToString(CultureInfo.InvariantCulture), PcEtiketSeti.BasariKosullari.Tr[n - 1], 0, 0, 0, IcH, Ui.Small, wrap: true);
        kosul.MiddleAligned = true;
        sira.Add(kosul, kosulW);

        var odul = satir.Add(new GameObject("basariOdul" + no)).Place(0, 0, OdulW, IcH);
        Ui.Image(odul, "basariOdulElmas" + no, DepartmanResimleri.Elmas, 28, (IcH - 40) / 2, 40, 40);
        Ui.Label(odul, "basariOdulText" + no, pcPlayerSuccess.Odul(n).ToString(CultureInfo.InvariantCulture), 76, 0, OdulW - 76, IcH, Ui.Body, bold: true);
        sira.Add(odul, OdulW);

        var durum = satir.Add(new GameObject("basariDurum" + no)).Place(0, 0, DurumW, IcH);
        // 104 - 40 = 64, which with 8 above leaves 8 below in the 80-high cell.
        float d = SatirH - 40;
        p.basariSaglandiImage[n] = Ui.Image(durum, "basariSaglandiImage" + no, Saglandi, (DurumW - d) / 2, 8, d, d).Hidden();
        p.basariSaglanmadiImage[n] = Ui.Image(durum, "basariSaglanmadiImage" + no, Saglanmadi, (DurumW - d) / 2, 8, d, d);
        sira.Add(durum, DurumW);

        // The click captures Satir's own n, one per call; Build's loop variable would read 53 for
        // every row.
        var buton = Ui.Button(satir, "odulAlButton" + no, PcEtiketSeti.TurkceMetni("basariOdulleriniAlButtonText"), 0, 0, ButonW, IcH,
            () => p.odulAlButtonFonk(n), "basariOdulleriniAlButtonText" + (n - 1).ToString(CultureInfo.InvariantCulture), Ui.Good);
        buton.interactable = false;
        // SatiriAyarla takes a filled button slot to mean the row exists and then uses both images
        // without a null check, so all three must be handed over together.
        p.odulAlButton[n] = buton;
        sira.Add(buton, ButonW);
        sira.Arrange(satir);
    }
}
