/*
 * Registers the sector list's captions with the writer `y`: it opens the group "Sektor", then
 * passes Turkish text, English text and the name the pair belongs to, in that order.
 */
namespace Kurucu;

public static partial class PcEtiketSeti
{
    static partial void Sektor(Yazici y)
    {
        y.Grup("Sektor");
        y.Sabit("Sıralama", "Rank", "pcSectorSiralamaText");
        y.Sabit("Şirket Adı", "Company Name", "pcSectorSirketAdiText");
        y.Sabit("CEO", "CEO", "pcSectorCEOAdiText");
        y.Sabit("Toplam Değeri", "Aggregate Value ", "pcSectorSirketToplamDegeriText");
        y.Sabit("CEO'nun Hissesi", "CEO's Share", "pcSectorCEONunHissesiText");
        y.Sabit("Proje Alanı", "Project Area", "pcSectorProjeAlaniText");
        y.Sabit("Durum", "Status", "pcSectorDurumText");
        // Both texts mean midnight: "gece saat 12" is 12:00 a.m., not noon.
        y.Sabit("**DERUvedoduvo, verilerini her günün sonunda gece saat 12 itibariyle yayınlar.",
            "**DERUvedoduvo publishes its data at the end of each day at 12:00 a.m.", "pcSectorVeriUyariText");
    }
}
