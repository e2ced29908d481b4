using Kurucu.Platform;

namespace Kurucu;

/// <summary>One row of the computer label set: a widget (or a numbered family of them) and its two texts.</summary>
public sealed class PcEtiketSatiri
{
    public string Grup { get; init; }
    /// <summary>The label's name; for a family, the name its members carry before their index.</summary>
    public string Ad { get; init; }
    public string Tr { get; init; }
    public string En { get; init; }
    /// <summary>A family's members are named <see cref="Ad"/> plus 0 .. Adet − 1; 0 for a single label.</summary>
    public int Adet { get; init; }
    /// <summary>Per-member texts of a family (member i gets element i); null when all share Tr/En.</summary>
    public IReadOnlyList<string> TrDizi { get; init; }
    public IReadOnlyList<string> EnDizi { get; init; }
    /// <summary>A dropdown whose options are <see cref="TrDizi"/>/<see cref="EnDizi"/>.</summary>
    public bool SecenekListesi { get; init; }

    public string Metni(int dil) => dil == 1 ? En : Tr;
    public IReadOnlyList<string> Dizisi(int dil) => dil == 1 ? EnDizi : TrDizi;
    /// <summary>The text member <paramref name="i"/> of a family gets.</summary>
    public string UyeMetni(int dil, int i) => Dizisi(dil) is { } d ? d[i] : Metni(dil);
    public string UyeAdi(int i) => Ad + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>
/// The computer label set: every fixed text of the desktop and the seven apps, in Turkish and English.
/// Each app's rows live in a partial file of their own; this file keeps the order of the groups.
/// </summary>
public static partial class PcEtiketSeti
{
    public static readonly IReadOnlyList<PcEtiketSatiri> Satirlar = Olustur();

    public static IEnumerable<PcEtiketSatiri> Grubu(string grup) => Satirlar.Where(s => s.Grup == grup);

    /// <summary>The Turkish text of a row (a family's shared text), which a layout builds its widget with.</summary>
    public static string TurkceMetni(string ad) => Satir(ad).Tr;

    /// <summary>The first row of that name.</summary>
    public static PcEtiketSatiri Satir(string ad) =>
        AdaGore.TryGetValue(ad, out var s) ? s : throw new KeyNotFoundException("No computer label-set row " + ad);

    // Layouts ask by name for hundreds of rows while the scene is built.
    static readonly Dictionary<string, PcEtiketSatiri> AdaGore = AdlariIndeksle();

    static Dictionary<string, PcEtiketSatiri> AdlariIndeksle()
    {
        var d = new Dictionary<string, PcEtiketSatiri>(StringComparer.Ordinal);
        // The first row of a name wins, as a search in table order would find it.
        foreach (var s in Satirlar) d.TryAdd(s.Ad, s);
        return d;
    }

    static IReadOnlyList<PcEtiketSatiri> Olustur()
    {
        var y = new Yazici();
        Masaustu(y);
        Sektor(y);
        YatirimKripto(y);
        YatirimHisse(y);
        YatirimUcuncuSekme(y);
        Haberler(y);
        Mail(y);
        Sirketim(y);
        Reklamcilik(y);
        DarkWeb(y);
        Basarilar(y);
        return y.Satirlar;
    }

    // Each group is written by the file of its app; a group not written yet adds no rows.
    static partial void Masaustu(Yazici y);
    static partial void Sektor(Yazici y);
    static partial void YatirimKripto(Yazici y);
    static partial void YatirimHisse(Yazici y);
    static partial void YatirimUcuncuSekme(Yazici y);
    static partial void Haberler(Yazici y);
    static partial void Mail(Yazici y);
    static partial void Sirketim(Yazici y);
    static partial void Reklamcilik(Yazici y);
    static partial void DarkWeb(Yazici y);
    static partial void Basarilar(Yazici y);

    /// <summary>Writes rows in order, under the group last named.</summary>
    public sealed class Yazici
    {
        public readonly List<PcEtiketSatiri> Satirlar = new();
        string grup = "";

        public void Grup(string ad) => grup = ad;

        /// <summary>One label, or several labels sharing the texts.</summary>
        public void Sabit(string tr, string en, params string[] adlar)
        {
            foreach (var ad in adlar) Satirlar.Add(new PcEtiketSatiri { Grup = grup, Ad = ad, Tr = tr, En = en });
        }

        /// <summary>A family <paramref name="ad"/>0 .. <paramref name="ad"/>(adet − 1), every member the same texts.</summary>
        public void Dizi(string ad, int adet, string tr, string en)
            => Satirlar.Add(new PcEtiketSatiri { Grup = grup, Ad = ad, Adet = adet, Tr = tr, En = en });

        /// <summary>A family whose member i gets text i.</summary>
        public void Dizi(string ad, string[] tr, string[] en)
        {
            if (tr.Length != en.Length) throw new ArgumentException($"{ad}: {tr.Length} Turkish and {en.Length} English texts");
            Satirlar.Add(new PcEtiketSatiri { Grup = grup, Ad = ad, Adet = tr.Length, TrDizi = tr, EnDizi = en });
        }

        /// <summary>A dropdown's options, in index order.</summary>
        public void Liste(string ad, string[] tr, string[] en)
        {
            if (tr.Length != en.Length) throw new ArgumentException($"{ad}: {tr.Length} Turkish and {en.Length} English options");
            Satirlar.Add(new PcEtiketSatiri { Grup = grup, Ad = ad, SecenekListesi = true, TrDizi = tr, EnDizi = en });
        }
    }

    /// <summary>
    /// Writes every row in one language onto the scene's widgets. Returns the names it found no widget
    /// for; the rest are written regardless.
    /// </summary>
    public static List<string> Uygula(Scene scene, int dil)
    {
        var eksikler = new List<string>();
        foreach (var s in Satirlar)
        {
            if (s.SecenekListesi)
            {
                if (scene.FindObject(s.Ad) is Dropdown d)
                {
                    d.ClearOptions();
                    d.AddOptions(s.Dizisi(dil));
                }
                else eksikler.Add(s.Ad);
            }
            else if (s.Adet == 0) Yaz(scene, s.Ad, s.Metni(dil), eksikler);
            else for (int i = 0; i < s.Adet; i++) Yaz(scene, s.UyeAdi(i), s.UyeMetni(dil, i), eksikler);
        }
        return eksikler;
    }

    static void Yaz(Scene scene, string ad, string metin, List<string> eksikler)
    {
        if (scene.FindObject(ad) is Label l) l.text = metin;
        else eksikler.Add(ad);
    }
}
