using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The terms the office stores as text in the language of the save: weekday names, research seat
/// titles, mood words, the five pages' titles and the rented servers' status. The hire cards, the
/// training and the label set's rewriting all read them from here.
/// </summary>
public static class OfisTerimleri
{
    /// <summary>Weekday names by weekday index, Monday (0) first: the clock's own day-name tables.</summary>
    public static readonly TerimTablosu Gunler =
        TerimTablosu.Ciftlerden(Enumerable.Range(0, 7), TarihSaat.TurkceGunAdlari, TarihSaat.IngilizceGunAdlari);

    /// <summary>Mood words from "Çok Mutlu" (happiness 5) down to "Kızgın" (1).</summary>
    public static readonly TerimTablosu Mutluluk = new(
        ("Çok Mutlu", "Very Happy"),
        ("Mutlu", "Happy"),
        ("Mutsuz", "Sad"),
        ("Çok Mutsuz", "Very Sad"),
        ("Kızgın", "Angry"));

    /// <summary>The row of <see cref="Mutluluk"/> for happiness 1 to 5, or -1.</summary>
    public static int MutlulukSatiri(int mutluluk) => mutluluk is >= 1 and <= 5 ? 5 - mutluluk : -1;

    /// <summary>Software titles by work-force band (see <see cref="IsGucuSatiri"/>).</summary>
    public static readonly TerimTablosu YazilimUnvanlari = new(
        ("Başlangıç Düzeyinde Geliştirici", "Junior Developer"),
        ("Orta Düzey Geliştirici", "Middle Developer"),
        ("İleri Düzey Geliştirici", "Senior Developer"),
        ("Üst Düzey Geliştirici", "Advanced Developer"));

    /// <summary>Marketing titles by work-force band, then the rare employee's.</summary>
    public static readonly TerimTablosu PazarlamaUnvanlari = new(
        ("Temel Çalışan", "Beginner Employee"),
        ("Reklam Koordinatörü", "Advertising Coordinator"),
        ("Pazarlama Koordinatörü", "Marketing Coordinator"),
        ("Pazarlama Uzmanı", "Marketing Expert"),
        ("Reklam Direktörü", "Advertising Director"));

    /// <summary>
    /// The English security title as the hire writes it: "Cyber", a space, two zero-width spaces,
    /// "Security" (16 characters). "Cyber Security" without them is a different text.
    /// </summary>
    public const string SiberGuvenlik = "Cyber \u200B\u200BSecurity";

    /// <summary>Optimization titles by role: 0 design, 1 security, 2 firewall (one word in both languages), 3 project analysis.</summary>
    public static readonly TerimTablosu OptimizasyonUnvanlari = new(
        ("Tasarım", "Designer"),
        ("Güvenlik", SiberGuvenlik),
        ("Firewall", "Firewall"),
        ("Proje Analisti", "Project Analyst"));

    /// <summary>Administrative titles: human resources, accountant, director, staff, then the rare employee's (see <see cref="IdariTurSatiri"/>).</summary>
    public static readonly TerimTablosu IdariUnvanlari = new(
        ("İnsan Kaynakları", "Human Resources"),
        ("Muhasebe", "Accounting"),
        ("Direktör", "Project Director"),
        ("İdari Personel", "Administrative Staff"),
        ("Proje Koordinatörü", "Project Coordinator"));

    /// <summary>Server titles by work-force band, then the rare employee's.</summary>
    public static readonly TerimTablosu SunucuUnvanlari = new(
        ("Temel Veritabanı Geliştiricisi", "Beginner Database Developer"),
        ("Orta Düzey Veritabanı Geliştiricisi", "Middle Database Developer"),
        ("İleri Veritabanı Geliştiricisi", "Advanced Database Developer"),
        ("Big Data Geliştiricisi", "Big Data Developer"),
        ("Sunucu Geliştiricisi", "Server Developer"));

    /// <summary>The row of the rare employee's title in the marketing, administrative and server tables.</summary>
    public const int NadirSatiri = 4;

    /// <summary>Only a level-5, work-force-10 employee reaches a seat, so each seat can hold only the top titles.</summary>
    public static readonly TerimTablosu ArgeYazilimUnvani = Satirlardan(YazilimUnvanlari, 3);
    public static readonly TerimTablosu ArgeSunucuUnvanlari = Satirlardan(SunucuUnvanlari, 3, NadirSatiri);

    /// <summary>Rented server status by <c>VeriAnlikDurum</c>: 0 out of order, 1 working.</summary>
    public static readonly TerimTablosu SunucuDurumu = new(
        ("Bakım Gerekiyor", "Need Maintenance"),
        ("Çalışıyor", "Working"));

    /// <summary>The title row of a work-force band (1–3, 4–6, 7–9, 10), or -1 outside 1 to 10.</summary>
    public static int IsGucuSatiri(int isGucu) => isGucu switch
    {
        >= 1 and <= 3 => 0,
        >= 4 and <= 6 => 1,
        >= 7 and <= 9 => 2,
        10 => 3,
        _ => -1,
    };

    /// <summary>The administrative title row of a slot kind (0 staff, 1 human resources, 2 director, 3 accountant), or -1.</summary>
    public static int IdariTurSatiri(int tur) => tur switch { 0 => 3, 1 => 0, 2 => 2, 3 => 1, _ => -1 };

    /// <summary>The status text of a rented server in a language; null for another status or language.</summary>
    public static string SunucuDurumMetni(int durum, int dil) => durum is 0 or 1 ? SunucuDurumu.Terim(durum, dil) : null;

    /// <summary>The title table of a department page's rewriting step; null for the weekday and seat steps.</summary>
    public static TerimTablosu Unvanlar(TerimAdimi adim) => adim switch
    {
        TerimAdimi.Yazilim => YazilimUnvanlari,
        TerimAdimi.Pazarlama => PazarlamaUnvanlari,
        TerimAdimi.Optimizasyon => OptimizasyonUnvanlari,
        TerimAdimi.Idari => IdariUnvanlari,
        TerimAdimi.Sunucu => SunucuUnvanlari,
        _ => null,
    };

    static TerimTablosu Satirlardan(TerimTablosu t, params int[] satirlar) =>
        new(satirlar.Select(i => (t.Terim(i, 0), t.Terim(i, 1))).ToArray());
}

/// <summary>One department page's stored terms, slots 1 to 10 (index 0 unused), and the labels that show them.</summary>
public readonly record struct SayfaTerimleri(int[] Acikmi, string[] MutlulukKelimesi, string[] TamSeviye, Label[] MutlulukText, Label[] TamSeviyeText);

/// <summary>
/// The rewriting of stored terms into the office language. Each step compares whole texts with the
/// other language's column, writes the counterpart into the field and then the label, and changes
/// nothing without a match. A target language other than 0 or 1 changes nothing. Nothing is saved
/// here: the owners save the rewritten fields with their next save.
/// </summary>
public static class TerimCevirisi
{
    /// <summary>One stored term and its label; true when it was rewritten.</summary>
    public static bool Terim(TerimTablosu tablo, ref string alan, Label etiket, int hedefDil)
    {
        if (!tablo.Cevir(ref alan, hedefDil)) return false;
        etiket.text = alan;
        return true;
    }

    /// <summary>The weekday step: only the clock's label; the stored day name keeps the save's language.</summary>
    public static void GunAdi(Label gunAdiText, int hedefDil)
    {
        string metin = gunAdiText.text;
        if (OfisTerimleri.Gunler.Cevir(ref metin, hedefDil)) gunAdiText.text = metin;
    }

    /// <summary>The research seat step: a filled software seat, then a filled server seat (big-data or rare title).</summary>
    public static void ArgeUnvanlari(int yazilimVarmi, ref string yazilimUnvani, Label yazilimText,
        int sunucuVarmi, ref string sunucuUnvani, Label sunucuText, int hedefDil)
    {
        if (yazilimVarmi == 1) Terim(OfisTerimleri.ArgeYazilimUnvani, ref yazilimUnvani, yazilimText, hedefDil);
        if (sunucuVarmi != 1) return;
        Terim(OfisTerimleri.ArgeSunucuUnvanlari, ref sunucuUnvani, sunucuText, hedefDil);
    }

    /// <summary>A department page step: for each occupied slot the mood word, then the title, each on its own.</summary>
    public static void Sayfa(TerimTablosu unvanlar, SayfaTerimleri s, int hedefDil)
    {
        for (int n = 1; n <= DepartmanTanimi.SlotSayisi; n++)
        {
            if (s.Acikmi[n] != 1) continue;
            Terim(OfisTerimleri.Mutluluk, ref s.MutlulukKelimesi[n], s.MutlulukText[n], hedefDil);
            Terim(unvanlar, ref s.TamSeviye[n], s.TamSeviyeText[n], hedefDil);
        }
    }

    /// <summary>The end of the server page's step: each rented server's status label from its status number.</summary>
    public static void SunucuDurumlari(int[] panelAcikmi, int[] veriAnlikDurum, Label[] durumText, int hedefDil)
    {
        for (int n = 1; n <= DepartmanTanimi.SlotSayisi; n++)
        {
            if (panelAcikmi[n] != 1) continue;
            string metin = OfisTerimleri.SunucuDurumMetni(veriAnlikDurum[n], hedefDil);
            if (metin != null) durumText[n].text = metin;
        }
    }
}
