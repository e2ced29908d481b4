using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>Where the label set finds its targets by their names; null when the office has no such widget.</summary>
public interface IOfisEtiketHedefleri
{
    Label Etiket(string ad);
    Dropdown SecenekListesi(string ad);

    /// <summary>Told of each row whose target is missing; the rest of the set is still applied.</summary>
    void Eksik(OfisEtiketSatiri satir) { }
}

/// <summary>What the label set reads while it is applied, and the rewriting steps it runs.</summary>
public interface IOfisEtiketVerileri
{
    /// <summary>The stored level (0 to 5) of a page's staff slot 1 to 10, occupied or not.</summary>
    int Seviye(OfisDepartmani departman, int slot);
    int KisiselGelirVergisiOrani { get; }
    int SirketVergisiOrani { get; }
    /// <summary>A Plus item's flag as loaded: 1 bought, 0 not; anything else leaves its texts alone.</summary>
    int Plus(PlusOgesi oge);
    /// <summary>Runs a stored-term rewriting step towards language <paramref name="dil"/>.</summary>
    void TerimAdimi(TerimAdimi adim, int dil);
}

/// <summary>
/// Applies the office label set in one language: one walk over the rows, each target resolved once.
/// A missing target is skipped and reported so that one absent widget does not cost the others
/// their texts.
/// </summary>
public static class OfisEtiketUygulamasi
{
    /// <summary>Applies <see cref="OfisEtiketSeti.Satirlar"/>; returns the rows whose target was missing.</summary>
    public static List<OfisEtiketSatiri> Uygula(int dil, IOfisEtiketHedefleri hedefler, IOfisEtiketVerileri veriler) =>
        Uygula(OfisEtiketSeti.Satirlar, dil, hedefler, veriler);

    /// <summary>
    /// Applies <paramref name="satirlar"/> in language 0 (Turkish) or 1 (English); any other
    /// language applies nothing and runs no step.
    /// </summary>
    public static List<OfisEtiketSatiri> Uygula(IReadOnlyList<OfisEtiketSatiri> satirlar, int dil, IOfisEtiketHedefleri hedefler, IOfisEtiketVerileri veriler)
    {
        var eksikler = new List<OfisEtiketSatiri>();
        if (dil is not (0 or 1)) return eksikler;
        foreach (var satir in satirlar)
        {
            if (satir.Tur == EtiketTuru.TerimAdimi)
            {
                if (satir.AdimCalisir(dil)) veriler.TerimAdimi(satir.Adim, dil);
                continue;
            }
            if (satir.Tur == EtiketTuru.SecenekListesi)
            {
                var liste = hedefler.SecenekListesi(satir.Ad);
                if (liste == null) Eksik(satir, hedefler, eksikler);
                else SecenekleriYaz(liste, satir.Secenekler(dil));
                continue;
            }
            var etiket = hedefler.Etiket(satir.Ad);
            if (etiket == null) { Eksik(satir, hedefler, eksikler); continue; }
            string metin = Metin(satir, dil, veriler);
            if (metin != null) etiket.text = metin;
        }
        return eksikler;
    }

    /// <summary>The text a label row writes in a language; null leaves the label as it is.</summary>
    public static string Metin(OfisEtiketSatiri satir, int dil, IOfisEtiketVerileri veriler) => satir.Tur switch
    {
        EtiketTuru.Sabit => satir.Metni(dil),
        EtiketTuru.Kurulu => satir.Metni(dil) + Sayi(satir, veriler).ToString(CultureInfo.InvariantCulture) + satir.Sonek(dil),
        EtiketTuru.Kosullu => veriler.Plus(satir.Plus) switch { 1 => satir.Metni(dil), 0 => satir.Plussuz(dil), _ => null },
        _ => null,
    };

    /// <summary>
    /// Replaces the options and keeps the selected position: a refilled list must not fall back to
    /// its first option, nor tell its owner that the selection changed.
    /// </summary>
    public static void SecenekleriYaz(Dropdown liste, IReadOnlyList<string> secenekler)
    {
        int secili = liste.value;
        liste.ClearOptions();
        liste.AddOptions(secenekler);
        liste.SetValueWithoutNotify(secili);
    }

    static int Sayi(OfisEtiketSatiri satir, IOfisEtiketVerileri veriler) => satir.Sayi switch
    {
        KuruluSayi.PersonelSeviyesi => veriler.Seviye(satir.Departman, satir.Slot),
        KuruluSayi.KisiselGelirVergisi => veriler.KisiselGelirVergisiOrani,
        KuruluSayi.SirketVergisi => veriler.SirketVergisiOrani,
        _ => 0,
    };

    static void Eksik(OfisEtiketSatiri satir, IOfisEtiketHedefleri hedefler, List<OfisEtiketSatiri> eksikler)
    {
        eksikler.Add(satir);
        hedefler.Eksik(satir);
    }
}
