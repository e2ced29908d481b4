namespace Kurucu;

public static partial class PcEtiketSeti
{
    static partial void Haberler(Yazici y)
    {
        y.Grup("Haberler");
        y.Sabit("Görüntüle", "View", GirdiAdlari("pcHaberlerGoruntuleButtonText", pcNews.SlotSayisi));
        y.Sabit("Kapat", "Close", "pcHaberlerKapatButtonText");
    }

    /// <summary>Labels numbered 1 to <paramref name="adet"/>, as the lists' entries name them.</summary>
    static string[] GirdiAdlari(string ad, int adet) =>
        Enumerable.Range(1, adet).Select(i => ad + i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();
}
