/*
 * Creates the 24 rivals of a new game by random draws from fixed pools.
 * yeniOyunaBaslandigindaRakipSirketleriOlustur runs the steps in order: each group of values is
 * drawn into working arrays, copied into the numbered rival fields, and at the end turned into
 * records, sorted and saved. The working arrays put rival k at k − 1 and the fields put it at k,
 * so the copying steps shift by one. The new-game flag decides whether any of this runs.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The rivals of a new game, made once at its first computer visit and only loaded afterwards.</summary>
public partial class pcSector
{
    // Pools in the order the draws expect.
    static readonly string[] CEOIsimHavuzu =
    {
        "James", "John", "Robert", "Michael", "William", "Richard", "Charles", "Joseph", "Thomas", "Daniel", "Paul", "Mark",
        "Donald", "George", "Kenneth", "Steven", "Edward", "Brian", "Ronald", "Anthony", "Kevin", "Jason", "Jeff", "Mary",
        "Patricia", "Linda", "Barbara", "Elizabeth", "Jennifer", "Maria", "Susan", "Margaret", "Dorothy", "Lisa", "Nancy",
        "Karen", "Betty", "Helen", "Sandra", "Donna", "Carol", "Ruth", "Sharon", "Michelle", "Laura", "Kimberly", "Deborah",
    };
    static readonly string[] CEOSoyisimHavuzu =
    {
        "A.", "B.", "C.", "D.", "E.", "F.", "G.", "H.", "I.", "J.", "K.", "L.", "M.", "N.", "O.", "P.", "R.", "S.", "U.", "V.", "Y.", "Z.",
    };
    /// <summary>
    /// Needs at least 24 entries, since each rival uses one up; there are 40.
    /// </summary>
    static readonly string[] SirketBirincilIsimHavuzu =
    {
        "EQ", "STF", "CR", "RE", "Avo", "Reat", "Rien", "ZXC", "HW", "Hael", "LES", "Niel", "ALD", "Eth", "GE", "OHN", "EVAN",
        "WWW", "Ward", "Hony", "JS", "Ricia", "BaRa", "Beth", "Nifer", "Ria", "ARGET", "OTHY", "CY", "Etty", "HL", "DRA", "NN",
        "ARO", "UTH", "Aron", "HeLLe", "URA", "Berly", "ORA",
    };
    static readonly string[] SirketIkincilIsimHavuzu = { "Technologies", "Software", "Soft", "Studios", "Projects", "Tech", "Group", "Games", "Apps" };
    /// <summary>
    /// 24 of these 27 amounts are used up in one generation, so the pool can't shrink by more than
    /// three.
    /// </summary>
    static readonly int[] BaslangicDegerHavuzu =
    {
        750000, 1000000, 1500000, 2000000, 2750000, 3400000, 5800000, 6900000, 7800000, 8450000, 9700000, 12650000, 13987000,
        15000000, 17460000, 20325000, 25422000, 30900000, 34750000, 37412000, 40250000, 45960000, 48400000, 50800000,
        54960000, 57890000, 60250000,
    };
    /// <summary>
    /// Compared with the drawn second part of a name to fix the company's area, so it must stay
    /// equal to the entry in SirketIkincilIsimHavuzu.
    /// </summary>
    public const string OyunlarIkincilAdi = "Games";
    /// <summary>
    /// Serves twice: as the number of areas open to the draw, and as the index of the games area
    /// that comes right after them.
    /// </summary>
    const int AlanHavuzuBoyu = 5;

    // Pools, rebuilt at each generation; draws remove from the first parts of names and from the values.
    public List<string> CEOIsimleri, CEOSoyisimleri, SirketBirincilIsimler, SirketIkincilIsimler, turkceSirketAlaniAdlari, ingilizceSirketAlaniAdlari;
    public List<int> baslangicsirketDegerleriListesi;

    // Working arrays, rival k at element k − 1; the trend states have the player at element 24.
    public readonly string[] ceoIsimleriDizisi = new string[RakipSayisi], ceoSoyadlariDizisi = new string[RakipSayisi];
    public readonly string[] sirketBirincilIsimlerDizisi = new string[RakipSayisi], sirketIkincilIsimlerDizisi = new string[RakipSayisi];
    public readonly int[] baslangicSirketToplamDegerleri = new int[RakipSayisi], baslangicSirketSahipOlunanHisseYuzdesiDizisi = new int[RakipSayisi];
    public readonly string[] sirketAlanlari = new string[RakipSayisi];
    public readonly int[] sirketDurumuVerileriDizisi = new int[SatirSayisi];

    public void yeniOyunaBaslandigindaRakipSirketleriOlustur()
    {
        // Any flag but 0 means the rivals exist already; drawing again would replace them.
        if (yeniOyunaBaslandi != 0) return;
        YeniOyunceoAdlariniSoyadlariniOlusturVeTextlereEkle();
        YeniOyunceoIsimDegiskenleriniDiziyeEkle();
        YeniOyunsirketAdlariniOlusturVeTextlereEkle();
        YeniOyunsirketIsimDegiskenleriniDizilereAktar();
        YeniOyunsirketToplamDegerleriniOlustur();
        YeniOyunsirketToplamDegerleriniDiziyeEkle();
        YeniOyunceonunSahipOlduguHisseleriOlustur();
        YeniOyunsahipOlunanHisseDegerleriDegiskenleriniDiziyeEkle();
        YeniOyunSirketDurumlariniOlustur();
        YeniOyunSirketDurumlarinaGoreResimGoster();
        YeniOyunsirketDurumlariDegiskenleriniDiziyeAktar();
        // Has to come after the company names, because the second part of a name can decide the
        // area.
        YeniOyunSirketAlanlariniOlusturVeTextlereEkle();
        YeniOyunSirketAlaniDegiskenleriniDiziyeAktar();
        // The translation this may start does nothing yet, as it requires a stored flag of 1; the
        // areas were drawn in the current language anyway.
        ListeyeSirketlerinVerileriniAktar();
        DegerleriSirala();
        // Saved while the flag is still 0; the flag follows on its own.
        sektorVerileriniSakla();
        // Until this point a new start would find 0 and draw the rivals afresh, so the flag is
        // raised only once the rivals have been written.
        yeniOyunaBaslandi = 1;
        YeniOyunaBaslandimiKey.Set(1);
    }

    /// <summary>A uniform pick from a pool; <paramref name="cikar"/> takes it out so it is not drawn again.</summary>
    static T Cek<T>(List<T> havuz, bool cikar)
    {
        // The upper bound is exclusive, so each index of the pool can come up. The pool must not
        // be empty, or the read below fails.
        int i = Rng.Range(0, havuz.Count);
        var v = havuz[i];
        if (cikar) havuz.RemoveAt(i);
        return v;
    }

    // The generation labels are the display rows: the sorted fill at the end writes them over.
    public void YeniOyunceoAdlariniSoyadlariniOlusturVeTextlereEkle()
    {
        oyuncuceoIsim = GirisEkrani.CEOAdSoyadKey.Get();
        CEOIsimleri = new List<string>(CEOIsimHavuzu);
        CEOSoyisimleri = new List<string>(CEOSoyisimHavuzu);
        for (int i = 0; i < RakipSayisi; i++)
        {
            int a = Rng.Range(0, CEOIsimleri.Count);
            ceoIsimleriDizisi[i] = CEOIsimleri[a];
            // Surnames stay in the pool, so two CEOs may share one, while the removal below keeps
            // their first names different.
            ceoSoyadlariDizisi[i] = Cek(CEOSoyisimleri, false);
            CEOIsimleri.RemoveAt(a);
        }
    }

    public void YeniOyunceoIsimDegiskenleriniDiziyeEkle()
    {
        // Working element 0 goes to rival 1 and element 23 to rival 24; element 0 of the fields is
        // not written.
        for (int i = 0; i < RakipSayisi; i++) { ceoIsim[i + 1] = ceoIsimleriDizisi[i]; ceoSoyisim[i + 1] = ceoSoyadlariDizisi[i]; }
    }

    public void YeniOyunsirketAdlariniOlusturVeTextlereEkle()
    {
        oyuncusirketAdi = GirisEkrani.SirketAdiKey.Get();
        SirketBirincilIsimler = new List<string>(SirketBirincilIsimHavuzu);
        SirketIkincilIsimler = new List<string>(SirketIkincilIsimHavuzu);
        for (int i = 0; i < RakipSayisi; i++)
        {
            int a = Rng.Range(0, SirketBirincilIsimler.Count);
            sirketBirincilIsimlerDizisi[i] = SirketBirincilIsimler[a];
            sirketIkincilIsimlerDizisi[i] = Cek(SirketIkincilIsimler, false);
            // Taking out the first part keeps the rivals' full names distinct even when second
            // parts repeat. The cyber attack and the dark-web target are matched by name and rely
            // on this.
            SirketBirincilIsimler.RemoveAt(a);
        }
    }

    public void YeniOyunsirketIsimDegiskenleriniDizilereAktar()
    {
        for (int i = 0; i < RakipSayisi; i++) { sirketBirincilAd[i + 1] = sirketBirincilIsimlerDizisi[i]; sirketIkincilAd[i + 1] = sirketIkincilIsimlerDizisi[i]; }
    }

    public void YeniOyunsirketToplamDegerleriniOlustur()
    {
        // The player's value is the stored money, not a draw from the pool.
        sirketToplamDegeri[Oyuncu] = genel.ParaKey.Get();
        baslangicsirketDegerleriListesi = new List<int>(BaslangicDegerHavuzu);
        // Amounts are taken out as they are drawn, so no two rivals start with the same value.
        for (int i = 0; i < RakipSayisi; i++) baslangicSirketToplamDegerleri[i] = Cek(baslangicsirketDegerleriListesi, true);
    }

    public void YeniOyunsirketToplamDegerleriniDiziyeEkle()
    {
        for (int i = 0; i < RakipSayisi; i++) sirketToplamDegeri[i + 1] = baslangicSirketToplamDegerleri[i];
    }

    /// <summary>One rival in five starts with a CEO share of 95 to 100, the rest with all of it.</summary>
    public void YeniOyunceonunSahipOlduguHisseleriOlustur()
    {
        // The player's company begins wholly in the player's hands.
        ceonunSahipOlduguHisse[Oyuncu] = 100;
        for (int i = 0; i < RakipSayisi; i++)
            baslangicSirketSahipOlunanHisseYuzdesiDizisi[i] = Rng.Range(1, 6) == 3 ? Rng.Range(95, 101) : 100;
    }

    public void YeniOyunsahipOlunanHisseDegerleriDegiskenleriniDiziyeEkle()
    {
        for (int i = 0; i < RakipSayisi; i++) ceonunSahipOlduguHisse[i + 1] = baslangicSirketSahipOlunanHisseYuzdesiDizisi[i];
    }

    /// <summary>Rising with odds 1/2, falling and stable 1/4 each; the player's company starts stable.</summary>
    public void YeniOyunSirketDurumlariniOlustur()
    {
        // A first draw of 2 leads to a second that gives 1 (falling) or 2 (stable); a first draw
        // of 1 gives 3 (rising).
        for (int i = 0; i < SatirSayisi; i++) sirketDurumuVerileriDizisi[i] = Rng.Range(1, 3) == 2 ? Rng.Range(1, 3) : 3;
        // Position 24 is the player's and was drawn with the rest; this overwrites it with stable.
        sirketDurumuVerileriDizisi[RakipSayisi] = 2;
    }

    public void YeniOyunSirketDurumlarinaGoreResimGoster()
    {
        // Pictures follow generation order here; DegerleriSirala later sets them again by value.
        for (int i = 0; i < SatirSayisi; i++)
            DurumResmiGoster(sirketDurumuVerileriDizisi[i], sirketYukselisteImages[i], sirketStabilImages[i], sirketDususteImages[i]);
    }

    public void YeniOyunsirketDurumlariDegiskenleriniDiziyeAktar()
    {
        for (int i = 0; i < RakipSayisi; i++) sirketDurumu[i + 1] = sirketDurumuVerileriDizisi[i];
        // The player moves from the last working position to element 0 of the field.
        sirketDurumu[Oyuncu] = sirketDurumuVerileriDizisi[RakipSayisi];
    }

    /// <summary>Areas in the language of the moment; a "Games" company makes games without a draw.</summary>
    public void YeniOyunSirketAlanlariniOlusturVeTextlereEkle()
    {
        oyuncuProjeAlani = GirisEkrani.ProjeSecilmisAlanAdiKey.Get();
        // The first five areas only, which leaves games out of the draw.
        turkceSirketAlaniAdlari = new List<string>(TurkceAlanlar.Take(AlanHavuzuBoyu));
        ingilizceSirketAlaniAdlari = new List<string>(IngilizceAlanlar.Take(AlanHavuzuBoyu));
        int dil = pcDilSecenegi.pcDilSecenegiDegeri;
        for (int i = 0; i < RakipSayisi; i++)
        {
            // A language setting other than 0 or 1 has no area list, so the area stays blank.
            if (dil is not (0 or 1)) { sirketAlanlari[i] = ""; continue; }
            // A second part "Games" takes index 5, "Oyunlar" or "Games" by language. Other
            // companies draw from the first five without removal, so several can share an area.
            sirketAlanlari[i] = sirketIkincilIsimlerDizisi[i] == OyunlarIkincilAdi
                ? (dil == 0 ? TurkceAlanlar : IngilizceAlanlar)[AlanHavuzuBoyu]
                : Cek(dil == 0 ? turkceSirketAlaniAdlari : ingilizceSirketAlaniAdlari, false);
        }
    }

    public void YeniOyunSirketAlaniDegiskenleriniDiziyeAktar()
    {
        // From here the records, the save and later translations read projeAlani, not the working
        // array.
        for (int i = 0; i < RakipSayisi; i++) projeAlani[i + 1] = sirketAlanlari[i];
    }
}
