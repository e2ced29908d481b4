using Kurucu.Platform;

namespace Kurucu;

// filled in by the pcSector owner: the player's names and area, rival 1's name parts and the sector list's company-name labels.
public partial class pcSector
{
    public static string oyuncusirketAdi = "";
    public static string oyuncuceoIsim = "";
    public static string oyuncuProjeAlani = "";
    public static string sirketBirincilAd1 = "";
    public static string sirketIkincilAd1 = "";
    public Label[] KayitliVeriSirketAdlariTextleri = Enumerable.Range(0, 25).Select(_ => new Label()).ToArray();
}
