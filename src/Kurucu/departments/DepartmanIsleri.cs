namespace Kurucu;

/// <summary>What a job does at its result beyond score and users.</summary>
public enum IsEtkisi { Yok, Versiyon, UrunYuzdeleri, SunucuKapasitesi, AboneArtisi, SirketSeviyeleri, TumMutluluk }

/// <summary>Who must be on the page before a job can start.</summary>
public enum IsGereksinimi { Yok, Rol, Nadir }

/// <summary>The four product percentages of the optimization page.</summary>
public enum UrunYuzdesi { Guvenlik, Tasarim, KullanimHizi, Optimizasyon }

/// <summary>One raise of a product percentage: its step below productivity 75 and from 75 on.</summary>
public readonly record struct YuzdeArtisi(UrunYuzdesi Yuzde, int Dusuk, int Yuksek);

/// <summary>The four company levels of the administrative page.</summary>
public enum SirketSeviyesi { Hizmet, Denetim, IsGuvenligi, Egitim }

/// <summary>
/// One raise of a company level: a draw R(a, b), a up to but not including b, below productivity 75
/// and another from 75 on.
/// </summary>
public readonly record struct SeviyeArtisi(SirketSeviyesi Seviye, int DusukEnAz, int DusukUst, int YuksekEnAz, int YuksekUst);

/// <summary>
/// One row of a page's job table; the row's index is the dropdown index, its name is the label set's
/// option. The estimate divides by <see cref="BolenDusuk"/> below productivity 75 and by
/// <see cref="BolenYuksek"/> from 75 on; a money job (<see cref="ParaK"/> above 0) costs
/// K × version + K × inflation / 100 dollars, any other its energy units.
/// </summary>
public sealed record IsSatiri(int BolenDusuk, int BolenYuksek, int CarpanBinde, int Enerji)
{
    public const int GucluVerimlilik = 75;

    public int ParaK { get; init; }
    public IsGereksinimi Gereksinim { get; init; }
    /// <summary>The role the job needs (the optimization roles 0..3).</summary>
    public int Rol { get; init; }
    public IsEtkisi Etki { get; init; }
    public YuzdeArtisi[] Yuzdeler { get; init; } = Array.Empty<YuzdeArtisi>();
    /// <summary>Job 2 of marketing sells to the users as soon as it starts.</summary>
    public bool AnindaSatis { get; init; }
    /// <summary>The company levels an administrative job raises, in the order they are drawn.</summary>
    public SeviyeArtisi[] Seviyeler { get; init; } = Array.Empty<SeviyeArtisi>();
    /// <summary>The job counts as one more educational conference.</summary>
    public bool Konferans { get; init; }
    /// <summary>The meeting sits in the office while the job runs.</summary>
    public bool Toplanti { get; init; }
    /// <summary>A money job priced per employee of the company rather than per product version.</summary>
    public bool CalisanBasina { get; init; }

    public bool ParaIsi => ParaK > 0;
    /// <summary>The job's start has an effect of its own (the instant sale, the meeting).</summary>
    public bool BaslangicEtkisi => AnindaSatis || Toplanti;
    /// <summary>
    /// The score gain (V / 2) × factor, the factor being thousandths (0.001 for job 0 up to 0.008):
    /// divided last so the gain is the float nearest its decimal (0.24, not 0.24000001).
    /// </summary>
    public float PuanArtisi(int verimlilik) => verimlilik / 2 * CarpanBinde / 1000f;
    public int Bolen(int verimlilik) => verimlilik >= GucluVerimlilik ? BolenYuksek : BolenDusuk;
    /// <summary>K × version (or × head count) + K × inflation / 100 dollars for a money job, else the energy.</summary>
    public int Maliyet(int versiyon, int enflasyon, int calisanSayisi) =>
        ParaIsi ? genel.Doyur((long)ParaK * (CalisanBasina ? calisanSayisi : versiyon) + (long)ParaK * enflasyon / 100) : Enerji;
}

/// <summary>The job tables of the five pages, in dropdown order.</summary>
public static class DepartmanIsleri
{
    static readonly IsSatiri Versiyon7000 = new(30, 20, 7, 0) { ParaK = 7000, Etki = IsEtkisi.Versiyon };

    // The software and server pages share their first six jobs and their version job.
    static readonly IsSatiri[] TemelIsler =
    {
        new(100, 95, 1, 1),
        new(90, 85, 2, 2),
        new(80, 75, 3, 3),
        new(70, 65, 4, 4),
        new(60, 55, 5, 5),
        new(50, 40, 6, 6),
    };

    public static readonly IsSatiri[] Yazilim = [.. TemelIsler, Versiyon7000];

    // Roles: 0 design, 1 security, 2 firewall, 3 analyst.
    const int Tasarim = 0, Guvenlik = 1, Firewall = 2, Analist = 3;
    static YuzdeArtisi Y(UrunYuzdesi y, int dusuk, int yuksek) => new(y, dusuk, yuksek);

    public static readonly IsSatiri[] Optimizasyon =
    {
        new(100, 95, 1, 1),
        new(90, 85, 2, 2) { Gereksinim = IsGereksinimi.Rol, Rol = Analist, Etki = IsEtkisi.UrunYuzdeleri,
            Yuzdeler = new[] { Y(UrunYuzdesi.Optimizasyon, 1, 2), Y(UrunYuzdesi.KullanimHizi, 1, 1) } },
        new(75, 70, 3, 4) { Gereksinim = IsGereksinimi.Rol, Rol = Tasarim, Etki = IsEtkisi.UrunYuzdeleri,
            Yuzdeler = new[] { Y(UrunYuzdesi.Tasarim, 1, 2), Y(UrunYuzdesi.KullanimHizi, 1, 1) } },
        new(60, 50, 4, 5) { Gereksinim = IsGereksinimi.Rol, Rol = Tasarim, Etki = IsEtkisi.UrunYuzdeleri,
            Yuzdeler = new[] { Y(UrunYuzdesi.Tasarim, 3, 4), Y(UrunYuzdesi.KullanimHizi, 2, 2) } },
        new(40, 30, 5, 6) { Gereksinim = IsGereksinimi.Rol, Rol = Guvenlik, Etki = IsEtkisi.UrunYuzdeleri,
            Yuzdeler = new[] { Y(UrunYuzdesi.Guvenlik, 1, 2), Y(UrunYuzdesi.Optimizasyon, 1, 2) } },
        new(25, 20, 6, 7) { Gereksinim = IsGereksinimi.Rol, Rol = Firewall, Etki = IsEtkisi.UrunYuzdeleri,
            Yuzdeler = new[] { Y(UrunYuzdesi.Guvenlik, 3, 4), Y(UrunYuzdesi.Optimizasyon, 2, 3) } },
        new(15, 10, 7, 0) { ParaK = 10000, Etki = IsEtkisi.Versiyon },
    };

    public static readonly IsSatiri[] Sunucu =
        [.. TemelIsler, Versiyon7000, new(5, 2, 8, 7) { Gereksinim = IsGereksinimi.Nadir, Etki = IsEtkisi.SunucuKapasitesi }];

    static SeviyeArtisi S(SirketSeviyesi s, int dusukEnAz, int dusukUst, int yuksekEnAz, int yuksekUst) => new(s, dusukEnAz, dusukUst, yuksekEnAz, yuksekUst);
    // Administrative jobs bring no users and no score, so their divisors are never read.
    static IsSatiri Idari(int enerji, params SeviyeArtisi[] seviyeler) => new(0, 0, 0, enerji) { Etki = IsEtkisi.SirketSeviyeleri, Seviyeler = seviyeler };
    const SirketSeviyesi Hizmet = SirketSeviyesi.Hizmet, Denetim = SirketSeviyesi.Denetim, IsGuvenligi = SirketSeviyesi.IsGuvenligi, Egitim = SirketSeviyesi.Egitim;

    /// <summary>
    /// The administrative jobs: company levels, conferences, everybody's happiness. Job 6 costs 2000
    /// per employee plus 20 per inflation point; job 7 needs full energy and the project coordinator.
    /// </summary>
    public static readonly IsSatiri[] IdariIsler =
    {
        Idari(1, S(Hizmet, 1, 6, 3, 6)),
        Idari(2, S(Denetim, 1, 3, 3, 6)),
        Idari(3, S(IsGuvenligi, 1, 3, 3, 6)),
        Idari(4, S(Denetim, 2, 5, 4, 7)),
        Idari(4, S(Hizmet, 4, 7, 6, 11)),
        Idari(5, S(Denetim, 1, 6, 1, 6), S(IsGuvenligi, 1, 6, 1, 6), S(Hizmet, 1, 6, 1, 6)) with { Toplanti = true },
        Idari(0, S(Hizmet, 1, 11, 5, 16), S(Egitim, 1, 11, 5, 16)) with { ParaK = 2000, CalisanBasina = true, Konferans = true, Toplanti = true },
        new(0, 0, 0, 10) { Gereksinim = IsGereksinimi.Nadir, Etki = IsEtkisi.TumMutluluk },
    };

    public static readonly IsSatiri[] Pazarlama =
    {
        new(80, 75, 1, 1),
        new(70, 65, 2, 2),
        new(60, 55, 3, 3) { AnindaSatis = true },
        new(50, 45, 4, 4) { Etki = IsEtkisi.AboneArtisi },
        new(40, 30, 5, 0) { ParaK = 8000 },
        new(5, 2, 6, 6) { Gereksinim = IsGereksinimi.Nadir },
    };

    // Refusals of the start beside the energy one, which the employee search has too.
    public const string ParaYetersizTr = "Bunun için paranız yetersiz. Üst menüdeki Dolar ikonuna dokunup reklam izleyerek şansınıza göre $1000-5000 arasında para kazanabilirsiniz.";
    public const string ParaYetersizEn = "You don't have enough money for this. You can earn between $1000 and $5000 by tapping the dollar icon in the top menu and watching ads.";
    public const string NadirYokTr = "Bu iş nadir çalışan gerektirir. Nadir çalışanı, çalışan ararken şans eseri bulabilirsin. Dilersen elmas marketinden de nadir çalışan satın alabilirsin.";
    public const string NadirYokEn = "This task is required a special employee. You can find them by chance when you're looking for employees, or you can buy them at the diamond store.";

    /// <summary>The optimization role refusals by role 0..3 (design, security, firewall, analyst).</summary>
    public static readonly (string tr, string en)[] RolYokMesajlari =
    {
        ("Tasarım pozisyonunda çalışanın olmadan bu işi departmana atayamazsın.", "You can't assign this task to the department without an employee in the design position."),
        ("Güvenlik pozisyonunda çalışanın olmadan bu işi departmana atayamazsın.", "You can't assign this task to the department without an employee in a cybersecurity position."),
        ("Firewall pozisyonunda çalışanın olmadan bu işi departmana atayamazsın.", "You can't assign this task to the department without an employee in a Firewall position."),
        ("Proje Analisti pozisyonunda çalışanın olmadan bu işi departmana atayamazsın.", "You can't assign this task to the department without an employee in the Project Analyst position."),
    };
}
