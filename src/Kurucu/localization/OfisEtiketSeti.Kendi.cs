namespace Kurucu;

public static partial class OfisEtiketSeti
{
    /// <summary>
    /// The game's own captions, after the shared groups: screens and buttons of this office that the
    /// shared set does not name. A later screen that replaces one takes its row away with it.
    /// </summary>
    public const char KendiGrubu = 'P';

    /// <summary>The menu's panels that still show a plain card until their own screens are built.</summary>
    // A property, not a field: the rows are built in the class's initialiser, before this file's fields.
    public static (string panel, string tr, string en)[] YerTutucuKartlar => new[]
    {
        ("bankaPaneli", "Banka", "Bank"),
    };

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
        foreach (var (panel, tr, en) in YerTutucuKartlar)
        {
            y.Sabit(panel + "BaslikText", tr, en);
            y.Sabit(panel + "AciklamaText", "Bu bölüm yakında açılacak.", "This section opens soon.");
        }
    }
}
