using Kurucu.Platform;

namespace Kurucu;

// Filled in by the pcPlayerSuccess owner: achievement 19, the first market coin bought.
public partial class pcPlayerSuccess
{
    public static readonly IntKey KriptoParaSatinAlmaBasarisiKey = new("KayitliBasari19Tamamlandimi");
}
