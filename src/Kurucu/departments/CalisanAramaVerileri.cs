using System.Globalization;

namespace Kurucu;

/// <summary>The search fields, in the order of the field dropdown's options.</summary>
public enum AramaAlani { Yazilim, Optimizasyon, Sunucu, Pazarlama, Idari }

/// <summary>
/// The icons of a candidate card. Each card carries one image of every kind, named after the kind
/// and the card number ("yazilimImage1"); a search shows the few that fit its field and candidate.
/// </summary>
public enum KartIkonu
{
    yazilimImage, veritabaniImage, pazarlamaImage,
    tasarimImage, projeguvenligiImage, firewallImage, projeAnalisti,
    idaripersonel, insankaynaklari, direktor, muhasebe,
    sunucuGelistiricisiImage, ReklamDirektoru, projeKoordinatoru,
    idariImage, argeImage,
}

/// <summary>What a search draws candidates from: names, ages, the card table, the titles and the refusals.</summary>
public static class CalisanAramaVerileri
{
    public static readonly string[] ErkekIsimleri =
    {
        "James", "John", "Robert", "Michael", "William", "Richard", "Charles", "Joseph", "Thomas", "Daniel", "Paul", "Mark",
        "Donald", "George", "Kenneth", "Steven", "Edward", "Brian", "Ronald", "Anthony", "Kevin", "Jason", "Jeff",
    };

    public static readonly string[] KadinIsimleri =
    {
        "Mary", "Patricia", "Linda", "Barbara", "Elizabeth", "Jennifer", "Maria", "Susan", "Margaret", "Dorothy", "Lisa", "Nancy",
        "Karen", "Betty", "Helen", "Sandra", "Donna", "Carol", "Ruth", "Sharon", "Michelle", "Laura", "Kimberly", "Deborah",
    };

    /// <summary>Surname initials; there is no "Q.".</summary>
    public static readonly string[] SoyadBasHarfleri =
        { "A.", "B.", "C.", "D.", "E.", "F.", "G.", "H.", "I.", "J.", "K.", "L.", "M.", "N.", "O.", "P.", "R.", "S." };

    public const int EnKucukYas = 23, EnBuyukYas = 45;
    public static readonly int[] Yaslar = Enumerable.Range(EnKucukYas, EnBuyukYas - EnKucukYas + 1).ToArray();

    /// <summary>Ages and work forces as the cards print them, made once so a search writes no new text.</summary>
    static readonly string[] Sayilar = Enumerable.Range(0, EnBuyukYas + 1).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray();
    public static string Sayi(int v) => v >= 0 && v < Sayilar.Length ? Sayilar[v] : v.ToString(CultureInfo.InvariantCulture);

    public static readonly (string Tr, string En) Erkek = ("Erkek", "Male");
    public static readonly (string Tr, string En) Kadin = ("Kadın", "Female");

    /// <summary>
    /// The pictures of the shown cards by card count (row) and variant (column), card 1 first; a
    /// number is the portrait NewTexture{n} ("NewTexture" itself is 1). No row repeats a picture.
    /// </summary>
    public static readonly int[][][] Kartlar =
    {
        new[] { new[] { 1 }, new[] { 5 }, new[] { 3 }, new[] { 7 } },
        new[] { new[] { 10, 2 }, new[] { 6, 3 }, new[] { 7, 4 }, new[] { 8, 1 } },
        new[] { new[] { 1, 7, 10 }, new[] { 2, 3, 4 }, new[] { 10, 3, 6 }, new[] { 6, 7, 8 } },
        new[] { new[] { 1, 6, 3, 8 }, new[] { 4, 8, 6, 7 }, new[] { 7, 3, 10, 6 }, new[] { 4, 3, 5, 7 } },
    };

    /// <summary>Portraits 1 to 4 show men; 5 to 8 and 10 women; 9 is never shown.</summary>
    public static bool ErkekResmi(int resim) => resim is >= 1 and <= 4;

    /// <summary>The one roll of a rare search that makes its strong candidates rare, out of 1 to 49.</summary>
    public const int NadirIsabet = 46;
    /// <summary>Work force above this may become a star or a rare candidate.</summary>
    public const int GucluIsGucu = 7;

    /// <summary>The title ladder of a field that takes its title by work force; null for the role fields.</summary>
    public static TerimTablosu Unvanlar(AramaAlani alan) => alan switch
    {
        AramaAlani.Yazilim => OfisTerimleri.YazilimUnvanlari,
        AramaAlani.Sunucu => OfisTerimleri.SunucuUnvanlari,
        AramaAlani.Pazarlama => OfisTerimleri.PazarlamaUnvanlari,
        _ => null,
    };

    /// <summary>The icon every card of a ladder field shows; none for the role fields.</summary>
    public static KartIkonu? AlanIkonu(AramaAlani alan) => alan switch
    {
        AramaAlani.Yazilim => KartIkonu.yazilimImage,
        AramaAlani.Sunucu => KartIkonu.veritabaniImage,
        AramaAlani.Pazarlama => KartIkonu.pazarlamaImage,
        _ => null,
    };

    /// <summary>Optimization role icons by role code: design, security, firewall, analyst.</summary>
    public static readonly KartIkonu[] OptimizasyonRolIkonlari =
        { KartIkonu.tasarimImage, KartIkonu.projeguvenligiImage, KartIkonu.firewallImage, KartIkonu.projeAnalisti };

    /// <summary>Administrative role icons by kind: staff, human resources, director, accountant.</summary>
    public static readonly KartIkonu[] IdariRolIkonlari =
        { KartIkonu.idaripersonel, KartIkonu.insankaynaklari, KartIkonu.direktor, KartIkonu.muhasebe };

    /// <summary>The administrative kind of the rare project coordinator, outside the four quotas.</summary>
    public const int ProjeKoordinatoruTuru = IdariSayfasiTextleri.KoordinatorTuru;

    /// <summary>The fields with a rare employee, with its icon and the field icon a rare card gives up.</summary>
    public static (KartIkonu Ikon, KartIkonu? Gizlenen)? Nadir(AramaAlani alan) => alan switch
    {
        AramaAlani.Sunucu => (KartIkonu.sunucuGelistiricisiImage, KartIkonu.veritabaniImage),
        AramaAlani.Pazarlama => (KartIkonu.ReklamDirektoru, KartIkonu.pazarlamaImage),
        AramaAlani.Idari => (KartIkonu.projeKoordinatoru, null),
        _ => null,
    };

    /// <summary>The rare title of a rare field, in the administrative table for the coordinator.</summary>
    public static TerimTablosu NadirUnvanlari(AramaAlani alan) =>
        alan == AramaAlani.Idari ? OfisTerimleri.IdariUnvanlari : Unvanlar(alan);

    /// <summary>A full department at 5 staff, in English for every field.</summary>
    public const string DoluEn =
        "All the job positions are full. If you want to have more employees you have to visit the diamond market.";

    const string DoluTr = "Bu alandaki tüm pozisyonlar dolmuş. Daha fazla çalışan almak için market bölümünden elmas marketini ziyaret et.";

    /// <summary>By field: the Turkish text at 5 staff, then the Turkish and English texts at 10 with Employee Plus.</summary>
    public static readonly (string Tr, string PlusTr, string PlusEn)[] DoluMesajlari =
    {
        (DoluTr,
            "Yazılım Çalışan Plus ile tüm iş pozisyonlarında çalışan var. Daha fazla çalışan alamazsınız.",
            "All the job positions are full with Software Employees Plus. You can't have more employees for software."),
        ("Bu alandaki tüm iş pozisyonları dolmuş. Daha fazla çalışan almak için market bölümünden elmas marketini ziyaret et.",
            "Optimizasyon Çalışan Plus ile tüm iş pozisyonlarında çalışan var. Daha fazla çalışan alamazsınız.",
            "All the job positions are full with Optimization Employees Plus. You can't have more employees for optimization."),
        (DoluTr,
            "Sunucu Çalışan Plus ile tüm iş pozisyonlarında çalışan var. Daha fazla çalışan alamazsınız.",
            "All the job positions are full with Database Employees Plus. You can't have more employees for database."),
        (DoluTr,
            "Pazarlama Çalışan Plus ile tüm iş pozisyonlarında çalışan var. Daha fazla çalışan alamazsınız.",
            "All the job positions are full with Marketing Employees Plus. You can't have more employees for marketing."),
        (DoluTr,
            "İdari Çalışan Plus ile tüm iş pozisyonlarında çalışan var. Daha fazla çalışan alamazsınız.",
            "All the job positions are full with Administrative Employees Plus. You can't have more employees for administrative."),
    };

    public const string EnerjiYetersizTr =
        "Bunun için enerjiniz yetersiz. Üst menüdeki enerji ikonuna dokunup reklam izleyerek şansınıza göre 1-3 arasında enerji kazanabilirsiniz.";
    public const string EnerjiYetersizEn =
        "You don't have enough energy for this. You can earn between 1 and 3 by tapping the energy icon in the top menu and watching ads.";
}
