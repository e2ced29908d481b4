using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The sector app: the 24 rival companies and the player's beside them. The numbered rival fields are the
/// truth; the list of records and the display rows are rebuilt from them.
/// </summary>
public partial class pcSector : Component
{
    public const int RakipSayisi = 24;
    /// <summary>Index 0 of a rival family is the player's row: the field the player has under the name without a number.</summary>
    public const int Oyuncu = 0;

    /// <summary>The keys a new game clears: the new-game flag and the two event week counters.</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(pcSector));
    public static readonly IntKey RandomSiberSaldiriHaftaKontrolKey = Anahtarlar.Int("KayitliRandomSiberSaldiriyaUgrayacakSirketIcinHaftaKontrol");
    public static readonly IntKey GuvenlikDurumlariHaftaKontroluKey = Anahtarlar.Int("KayitliRakipSirketlerinGuvenlikDurumlariHaftaKontrolu");
    public static readonly IntKey YeniOyunaBaslandimiKey = Anahtarlar.Int("PCYeniOyunaBaslandimi");

    /// <summary>The rivals and the player's shares in them: a new game clears them, its first computer visit draws new rivals.</summary>
    public static readonly KeyGroup RakipAnahtarlari = new(nameof(pcSector) + " rivals");
    static readonly int[] Rakipler = KeyGroup.Range(1, RakipSayisi);
    public static readonly KeyFamily<TextKey> CEOIsimKeys = RakipAnahtarlari.Texts("KayitliCEOIsim{N}", Rakipler);
    public static readonly KeyFamily<TextKey> CEOSoyisimKeys = RakipAnahtarlari.Texts("KayitliCEOSoyisim{N}", Rakipler);
    public static readonly KeyFamily<TextKey> SirketBirincilAdKeys = RakipAnahtarlari.Texts("KayitliSirketBirincilAd{N}", Rakipler);
    public static readonly KeyFamily<TextKey> SirketIkincilAdKeys = RakipAnahtarlari.Texts("KayitliSirketIkincilAd{N}", Rakipler);
    public static readonly KeyFamily<IntKey> SirketToplamDegeriKeys = RakipAnahtarlari.Ints("KayitliSirketToplamDegeri{N}", Rakipler);
    public static readonly KeyFamily<IntKey> CEOSahipOlunanHisseKeys = RakipAnahtarlari.Ints("KayitliCEOSahipOlunanHisse{N}", Rakipler);
    public static readonly KeyFamily<IntKey> SirketDurumuKeys = RakipAnahtarlari.Ints("KayitliSirketDurumu{N}", Rakipler);
    public static readonly KeyFamily<TextKey> SirketAlaniKeys = RakipAnahtarlari.Texts("KayitliSirketAlani{N}", Rakipler);
    public static readonly KeyFamily<IntKey> OyuncununHissesiSirketKeys = RakipAnahtarlari.Ints("KayitliOyuncununHissesiSirket{N}", Rakipler);
    public static readonly KeyFamily<IntKey> GuvenlikSorunuKeys = RakipAnahtarlari.Ints("KayitliSirketGuvenlikSorunlariYasiyormu{N}", Rakipler);
    public static readonly IntKey OyuncuSahipOlunanHisseKey = RakipAnahtarlari.Int("KayitliOyuncuSahipOlunanHisse");
    public static readonly IntKey OyuncuSirketDurumuKey = RakipAnahtarlari.Int("KayitliSirketDurumu");

    // Rival k in element k (1 to 24).
    public readonly string[] ceoIsim = Metinler();
    public readonly string[] ceoSoyisim = Metinler();
    public static string[] sirketBirincilAd = Metinler();
    public static string[] sirketIkincilAd = Metinler();
    public readonly string[] projeAlani = Metinler();
    public readonly int[] oyuncununHissesiSirket = new int[RakipSayisi + 1];
    public readonly int[] sirketGuvenlikSorunuYasiyormu = new int[RakipSayisi + 1];
    // Rival k in element k, the player's row in element 0.
    public readonly int[] sirketToplamDegeri = new int[RakipSayisi + 1];
    public readonly int[] ceonunSahipOlduguHisse = new int[RakipSayisi + 1];
    public readonly int[] sirketDurumu = new int[RakipSayisi + 1];

    public static string oyuncuceoIsim = "";
    public static string oyuncusirketAdi = "";
    public static string oyuncuProjeAlani = "";

    public int yeniOyunaBaslandi;
    public int rakipSirketlerinGuvenlikDurumuHaftaKontrolu;
    public int randomSiberSaldiriyaUgrayacakSirketIcinHaftaKontrol;

    public bool dilAyalarlariniYap;
    public string[] ProjeAlanlariCeviriDizisi = new string[RakipSayisi + 1];
    public List<Sirketler> SirketListesi = new();

    // The 25 display rows of the app, row 0 the most valuable company; handed over by the layout.
    public const int SatirSayisi = RakipSayisi + 1;
    public readonly Label[] KayitliVeriToplamDegerlerTextleri = new Label[SatirSayisi];
    public readonly Label[] KayitliVeriSirketAdlariTextleri = new Label[SatirSayisi];
    public readonly Label[] KayitliVeriCEOAdiTextleri = new Label[SatirSayisi];
    public readonly Label[] KayitliVeriCEOnunSahipOlduguHisseTextleri = new Label[SatirSayisi];
    public readonly Label[] KayitliVeriProjeAlaniTextleri = new Label[SatirSayisi];
    public readonly GameObject[] sirketYukselisteImages = new GameObject[SatirSayisi];
    public readonly GameObject[] sirketStabilImages = new GameObject[SatirSayisi];
    public readonly GameObject[] sirketDususteImages = new GameObject[SatirSayisi];
    /// <summary>The display row the player's company stands in since the last sort; -1 while no list has been shown.</summary>
    public int oyuncununSatiri = -1;

    /// <summary>The six business areas in both languages; "Oyunlar" / "Games" goes only with the second part "Games".</summary>
    public static readonly string[] TurkceAlanlar = { "E-Ticaret", "Sosyal Medya", "Video Platformu", "Antivirüs Sistemleri", "Mobil Uygulamalar", "Oyunlar" };
    public static readonly string[] IngilizceAlanlar = { "E-Commerce", "Social Media", "Video Platform", "Antivirus Systems", "Mobile Apps", "Games" };

    static string[] Metinler() => Enumerable.Repeat("", RakipSayisi + 1).ToArray();
    static string Sayi(long v) => v.ToString(CultureInfo.InvariantCulture);
    public static string RakipAdi(int k) => sirketBirincilAd[k] + " " + sirketIkincilAd[k];

    public override void Start()
    {
        KomsulariBul();
        dilAyalarlariniYap = true;
        sektorVerileriniStarttaEsitle();
    }

    public void sektorVerileriniStarttaEsitle()
    {
        yeniOyunaBaslandi = YeniOyunaBaslandimiKey.Get();
        if (yeniOyunaBaslandi == 0)
        {
            yeniOyunaBaslandigindaRakipSirketleriOlustur();
            pcUI.pcWifiyeBaglimi = 1;
        }
        else if (yeniOyunaBaslandi == 1)
        {
            SektorVerileriniGetter();
            ListeyeSirketlerinVerileriniAktar();
            DegerleriSirala();
        }
    }

    public void SektorVerileriniGetter()
    {
        randomSiberSaldiriyaUgrayacakSirketIcinHaftaKontrol = RandomSiberSaldiriHaftaKontrolKey.Get();
        rakipSirketlerinGuvenlikDurumuHaftaKontrolu = GuvenlikDurumlariHaftaKontroluKey.Get();
        for (int k = 1; k <= RakipSayisi; k++)
        {
            ceoIsim[k] = CEOIsimKeys[k].Get();
            ceoSoyisim[k] = CEOSoyisimKeys[k].Get();
            sirketBirincilAd[k] = SirketBirincilAdKeys[k].Get();
            sirketIkincilAd[k] = SirketIkincilAdKeys[k].Get();
            sirketToplamDegeri[k] = SirketToplamDegeriKeys[k].Get();
            // No trade takes more than is held, so only a damaged save has a share below nothing. There is no top:
            // the weekly change lifts a CEO's share while the player holds the rest, and the player may buy it.
            ceonunSahipOlduguHisse[k] = Math.Max(0, CEOSahipOlunanHisseKeys[k].Get());
            sirketDurumu[k] = SirketDurumuKeys[k].Get();
            projeAlani[k] = SirketAlaniKeys[k].Get();
            oyuncununHissesiSirket[k] = Math.Max(0, OyuncununHissesiSirketKeys[k].Get());
            sirketGuvenlikSorunuYasiyormu[k] = GuvenlikSorunuKeys[k].Get();
        }
        oyuncuceoIsim = GirisEkrani.CEOAdSoyadKey.Get();
        oyuncusirketAdi = GirisEkrani.SirketAdiKey.Get();
        sirketToplamDegeri[Oyuncu] = genel.ParaKey.Get();
        ceonunSahipOlduguHisse[Oyuncu] = OyuncuSahipOlunanHisseKey.Get();
        sirketDurumu[Oyuncu] = OyuncuSirketDurumuKey.Get();
        oyuncuProjeAlani = GirisEkrani.ProjeSecilmisAlanAdiKey.Get();
    }

    public void sektorVerileriniSakla()
    {
        RandomSiberSaldiriHaftaKontrolKey.Set(randomSiberSaldiriyaUgrayacakSirketIcinHaftaKontrol);
        GuvenlikDurumlariHaftaKontroluKey.Set(rakipSirketlerinGuvenlikDurumuHaftaKontrolu);
        for (int k = 1; k <= RakipSayisi; k++)
        {
            CEOIsimKeys[k].Set(ceoIsim[k]);
            CEOSoyisimKeys[k].Set(ceoSoyisim[k]);
            SirketBirincilAdKeys[k].Set(sirketBirincilAd[k]);
            SirketIkincilAdKeys[k].Set(sirketIkincilAd[k]);
            SirketToplamDegeriKeys[k].Set(sirketToplamDegeri[k]);
            CEOSahipOlunanHisseKeys[k].Set(ceonunSahipOlduguHisse[k]);
            SirketDurumuKeys[k].Set(sirketDurumu[k]);
            SirketAlaniKeys[k].Set(projeAlani[k]);
            OyuncununHissesiSirketKeys[k].Set(oyuncununHissesiSirket[k]);
            GuvenlikSorunuKeys[k].Set(sirketGuvenlikSorunuYasiyormu[k]);
        }
        GirisEkrani.CEOAdSoyadKey.Set(oyuncuceoIsim);
        GirisEkrani.SirketAdiKey.Set(oyuncusirketAdi);
        // The money the computer holds now, not the value last taken.
        genel.ParaKey.Set(pcUI.pcOyunIciPara);
        OyuncuSahipOlunanHisseKey.Set(ceonunSahipOlduguHisse[Oyuncu]);
        OyuncuSirketDurumuKey.Set(sirketDurumu[Oyuncu]);
        GirisEkrani.ProjeSecilmisAlanAdiKey.Set(oyuncuProjeAlani);
        YeniOyunaBaslandimiKey.Set(yeniOyunaBaslandi);
    }

    /// <summary>The list afresh from the fields, in generation order: rivals 1 to 24, then the player.</summary>
    public void ListeyeSirketlerinVerileriniAktar()
    {
        SirketListesi = new List<Sirketler>(SatirSayisi);
        if (dilAyalarlariniYap)
        {
            if (pcDilSecenegi.pcDilSecenegiDegeri == 0) ProjeAlanlariniTurkceyeCevir();
            else if (pcDilSecenegi.pcDilSecenegiDegeri == 1) ProjeAlanlariniIngilizceyeCevir();
            dilAyalarlariniYap = false;
        }
        for (int k = 1; k <= RakipSayisi; k++)
            SirketListesi.Add(new Sirketler
            {
                Deger = sirketToplamDegeri[k], SirketAdi = RakipAdi(k), CEOAdi = ceoIsim[k] + " " + ceoSoyisim[k],
                CEOSahipOlunanHisse = ceonunSahipOlduguHisse[k], SirketDurum = sirketDurumu[k], SirketAlani = projeAlani[k],
                SirketGuvenlikDurumu = sirketGuvenlikSorunuYasiyormu[k], Rakip = k,
            });
        SirketListesi.Add(new Sirketler
        {
            Deger = sirketToplamDegeri[Oyuncu], SirketAdi = oyuncusirketAdi, CEOAdi = oyuncuceoIsim,
            CEOSahipOlunanHisse = ceonunSahipOlduguHisse[Oyuncu], SirketDurum = sirketDurumu[Oyuncu], SirketAlani = oyuncuProjeAlani,
            Rakip = Oyuncu,
        });
    }

    /// <summary>Sorts the list by value, highest first, keeping the order of equals, and writes the display rows.</summary>
    public void DegerleriSirala()
    {
        var l = SirketListesi;
        for (int i = 1; i < l.Count; i++)
        {
            var s = l[i];
            int j = i - 1;
            for (; j >= 0 && l[j].Deger < s.Deger; j--) l[j + 1] = l[j];
            l[j + 1] = s;
        }
        for (int r = 0; r < SatirSayisi && r < l.Count; r++)
        {
            var s = l[r];
            KayitliVeriToplamDegerlerTextleri[r].text = "$" + Sayi(s.Deger);
            KayitliVeriSirketAdlariTextleri[r].text = s.SirketAdi;
            KayitliVeriCEOAdiTextleri[r].text = s.CEOAdi;
            KayitliVeriCEOnunSahipOlduguHisseTextleri[r].text = "%" + Sayi(s.CEOSahipOlunanHisse);
            KayitliVeriProjeAlaniTextleri[r].text = s.SirketAlani;
            DurumResmiGoster(s.SirketDurum, sirketYukselisteImages[r], sirketStabilImages[r], sirketDususteImages[r]);
            if (s.Rakip == Oyuncu) oyuncununSatiri = r;
        }
    }

    public bool OyuncununSatirimi(int satir) => satir == oyuncununSatiri;

    /// <summary>The company in display row <paramref name="satir"/> as a rival: the player's row stands for rival 1.</summary>
    public string SatirdakiRakipAdi(int satir) => OyuncununSatirimi(satir) ? RakipAdi(1) : KayitliVeriSirketAdlariTextleri[satir].text;

    /// <summary>A rename shows at once in the player's record and row; the order waits for the next sort.</summary>
    public void OyuncununAdlariniYenile()
    {
        foreach (var s in SirketListesi)
            if (s.Rakip == Oyuncu) { s.SirketAdi = oyuncusirketAdi; s.CEOAdi = oyuncuceoIsim; }
        if (oyuncununSatiri < 0) return;
        KayitliVeriSirketAdlariTextleri[oyuncununSatiri].text = oyuncusirketAdi;
        KayitliVeriCEOAdiTextleri[oyuncununSatiri].text = oyuncuceoIsim;
    }

    /// <summary>1 shows only the falling picture, 2 the stable, 3 the rising; another state leaves them as they were.</summary>
    public static void DurumResmiGoster(int durum, GameObject yukselis, GameObject stabil, GameObject dusus)
    {
        if (durum is < 1 or > 3) return;
        dusus.SetActive(durum == 1);
        stabil.SetActive(durum == 2);
        yukselis.SetActive(durum == 3);
    }

    public void ProjeAlanlariniTurkceyeCevir() => ProjeAlanlariniCevir(IngilizceAlanlar, TurkceAlanlar);
    public void ProjeAlanlariniIngilizceyeCevir() => ProjeAlanlariniCevir(TurkceAlanlar, IngilizceAlanlar);

    void ProjeAlanlariniCevir(string[] kaynak, string[] hedef)
    {
        if (YeniOyunaBaslandimiKey.Get() != 1) return;
        ProjeAlanlariniDiziyeAktar();
        for (int i = 0; i < ProjeAlanlariCeviriDizisi.Length; i++)
        {
            int a = Array.IndexOf(kaynak, ProjeAlanlariCeviriDizisi[i]);
            if (a >= 0) ProjeAlanlariCeviriDizisi[i] = hedef[a];
        }
        olusanIsimleriAl();
    }

    /// <summary>Rival k's area at position k − 1, the player's at position 24.</summary>
    public void ProjeAlanlariniDiziyeAktar()
    {
        ProjeAlanlariCeviriDizisi = new string[SatirSayisi];
        for (int k = 1; k <= RakipSayisi; k++) ProjeAlanlariCeviriDizisi[k - 1] = projeAlani[k];
        ProjeAlanlariCeviriDizisi[RakipSayisi] = oyuncuProjeAlani;
    }

    public void olusanIsimleriAl()
    {
        for (int k = 1; k <= RakipSayisi; k++) projeAlani[k] = ProjeAlanlariCeviriDizisi[k - 1];
        oyuncuProjeAlani = ProjeAlanlariCeviriDizisi[RakipSayisi];
    }

    public void sektorVerileriniHesapla() { ListeyeSirketlerinVerileriniAktar(); DegerleriSirala(); }
    public void SirketVerileriniHesaplaVeYazdir() => sektorVerileriniHesapla();
}
