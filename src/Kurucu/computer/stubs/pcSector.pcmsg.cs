using Kurucu.Platform;

namespace Kurucu;

// filled in by the pcSector owner: the player's names and the first row of the sorted company table.
public partial class pcSector
{
    public static string oyuncusirketAdi = "";
    public static string oyuncuceoIsim = "";
    public Label[] KayitliVeriSirketAdlariTextleri = { new Label() };
    public Label[] KayitliVeriCEOAdiTextleri = { new Label() };
}
