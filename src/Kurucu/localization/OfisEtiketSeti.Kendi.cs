namespace Kurucu;

public static partial class OfisEtiketSeti
{
    /// <summary>
    /// The game's own captions, after the shared groups: screens and buttons of this office that the
    /// shared set does not name. A later screen that replaces one takes its row away with it.
    /// </summary>
    public const char KendiGrubu = 'P';

    static void OyununKendiYazilari(Yazici y)
    {
        y.Grup(KendiGrubu);
        y.Sabit("reklamText", "Reklamlar", "Ads");
        y.Sabit("MesaiPaneliText", "Gece Mesaisi", "Night Shift");
        y.Sabit("CalisanPaneliBaslikText", "Çalışan Bul", "Find Employees");
        y.Sabit("reklamPaneliBaslikText", "Reklamlar", "Ads");
        y.Sabit("reklamDolarOdulText", "$1000", "$1000");
        y.Sabit("reklamElmasOdulText", "1 Elmas", "1 Diamond");
        y.Sabit("reklamEnerjiOdulText", "1 Enerji", "1 Energy");
        foreach (var birim in new[] { "Dolar", "Elmas", "Enerji" }) y.Sabit("reklam" + birim + "IzleText", "Reklam İzle", "Watch Ad");
    }
}
