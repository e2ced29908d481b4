namespace Kurucu;

public static partial class OfisEtiketSeti
{
    /// <summary>The search page's own captions: each candidate card's work-force caption.</summary>
    static void CalisanAramaninKendiYazilari(Yazici y)
    {
        y.Grup(KendiGrubu);
        y.Aile("isGucuUstText{N}", 1, CalisanAra.KartSayisi, "İş Gücü:", "Work Force:");
    }
}
