namespace Kurucu;

/// <summary>How a row of the office label set writes its target.</summary>
public enum EtiketTuru
{
    /// <summary>The label gets the literal of the language.</summary>
    Sabit,
    /// <summary>The label gets a literal joined with a number read when the set is applied.</summary>
    Kurulu,
    /// <summary>The label's text depends on a Plus item: one text with it, another without, none otherwise.</summary>
    Kosullu,
    /// <summary>A dropdown's options are replaced; an option's position is the value its owner reads.</summary>
    SecenekListesi,
    /// <summary>No target: the stored-term rewriting step that runs at this place.</summary>
    TerimAdimi,
}

/// <summary>The number a built label prints.</summary>
public enum KuruluSayi { Yok, PersonelSeviyesi, KisiselGelirVergisi, SirketVergisi }

/// <summary>The five department pages, in the order the office lists them.</summary>
public enum OfisDepartmani { Yazilim, Pazarlama, Optimizasyon, Idari, Sunucu }

/// <summary>The six market items that decide the texts of slots 6 to 10, in the order the office loads them.</summary>
public enum PlusOgesi { YazilimCalisanPlus, SunucuCalisanPlus, ServerPlus, PazarlamaCalisanPlus, IdariCalisanPlus, OptimizasyonCalisanPlus }

/// <summary>The seven stored-term rewriting steps, in the order they run.</summary>
public enum TerimAdimi { Gunler, ArgeUnvanlari, Yazilim, Pazarlama, Optimizasyon, Idari, Sunucu }

/// <summary>The languages a step row runs in (the weekday and marketing steps sit elsewhere in English).</summary>
[Flags]
public enum Diller { Turkce = 1, Ingilizce = 2, Ikisi = Turkce | Ingilizce }

/// <summary>
/// One row of the office label set. Texts are kept exactly, blanks included; a text of null leaves its
/// label as built.
/// </summary>
public sealed class OfisEtiketSatiri
{
    public const string DilSecenegiSahibi = "DilSecenegi";

    /// <summary>The screen group, 'A' (shell) to 'O' (game guide).</summary>
    public char Grup { get; init; }
    public EtiketTuru Tur { get; init; }
    /// <summary>The target's name, case-sensitive and unique in the set; null on a step row.</summary>
    public string Ad { get; init; }
    /// <summary>The component that holds the target (the label set itself for most labels).</summary>
    public string Sahip { get; init; } = DilSecenegiSahibi;

    /// <summary>Fixed: the text. Built: the text before the number. Conditional: the text with the Plus item.</summary>
    public string Tr { get; init; }
    public string En { get; init; }

    /// <summary>Built: the text after the number.</summary>
    public string TrSonek { get; init; } = "";
    public string EnSonek { get; init; } = "";
    public KuruluSayi Sayi { get; init; }
    /// <summary>Built staff levels: the page and the slot (1 to 10).</summary>
    public OfisDepartmani Departman { get; init; }
    public int Slot { get; init; }

    /// <summary>Conditional: the item whose flag decides, and the text without it.</summary>
    public PlusOgesi Plus { get; init; }
    public string TrPlussuz { get; init; }
    public string EnPlussuz { get; init; }

    /// <summary>Option list: the options in position order.</summary>
    public IReadOnlyList<string> SecenekTr { get; init; }
    public IReadOnlyList<string> SecenekEn { get; init; }

    /// <summary>Step row: the step and the languages whose set runs it here.</summary>
    public TerimAdimi Adim { get; init; }
    public Diller Diller { get; init; } = Diller.Ikisi;

    /// <summary>The fixed text (or the text before the number) of language 0 or 1; null for any other.</summary>
    public string Metni(int dil) => dil switch { 0 => Tr, 1 => En, _ => null };
    public string Sonek(int dil) => dil switch { 0 => TrSonek, 1 => EnSonek, _ => null };
    public string Plussuz(int dil) => dil switch { 0 => TrPlussuz, 1 => EnPlussuz, _ => null };
    public IReadOnlyList<string> Secenekler(int dil) => dil switch { 0 => SecenekTr, 1 => SecenekEn, _ => null };

    /// <summary>Every kind but a step row writes a target.</summary>
    public bool HedefVar => Tur != EtiketTuru.TerimAdimi;

    /// <summary>A step row that runs at this place in language <paramref name="dil"/>.</summary>
    public bool AdimCalisir(int dil) =>
        Tur == EtiketTuru.TerimAdimi && dil is 0 or 1 && (Diller & (dil == 0 ? Diller.Turkce : Diller.Ingilizce)) != 0;

    public override string ToString() => Tur == EtiketTuru.TerimAdimi ? $"{Grup}: step {Adim} ({Diller})" : $"{Grup}: {Ad}";
}
