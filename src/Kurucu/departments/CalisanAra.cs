using Kurucu.Platform;
using V = Kurucu.CalisanAramaVerileri;

namespace Kurucu;

/// <summary>
/// The employee search: the progress animation after a paid search, and the one to four candidates
/// it ends with. The candidates live in class-level fields (card k is index k, 1 to 4) until the next
/// search, across scene loads, and are never saved; the hiring reads them from here.
/// </summary>
public partial class CalisanAra : Component
{
    public const int KartSayisi = 4;
    const float AnimasyonAdimi = 0.05f;

    static string[] Metinler()
    {
        var a = new string[KartSayisi + 1];
        Array.Fill(a, "");
        return a;
    }

    // ---- The candidate record: `ad{k}` is ad[k] ----
    public static string[] ad = Metinler();
    /// <summary>Surname initial, a letter and a full stop.</summary>
    public static string[] soyisim = Metinler();
    public static int[] yas = new int[KartSayisi + 1];
    /// <summary>The gender word in the language of the search that wrote it; it picks the first-name list.</summary>
    public static string[] cinsiyet = Metinler();
    public static int[] isgucu = new int[KartSayisi + 1];
    /// <summary>`calisan{k}star`.</summary>
    public static bool[] calisan_star = new bool[KartSayisi + 1];
    /// <summary>The agreed monthly salary, written by the offer just before the hire.</summary>
    public static int[] maas = new int[KartSayisi + 1];
    /// <summary>Role codes 0..3 and words of the last optimization search; other searches leave them.</summary>
    public static int[] OptimizasyonEnumIs = new int[KartSayisi + 1];
    public static string[] optimizasyonis = Metinler();
    /// <summary>Kinds 0..4 (4 the rare coordinator) and words of the last administrative search.</summary>
    public static int[] IdariEnumIs = new int[KartSayisi + 1];
    public static string[] idariis = Metinler();

    /// <summary>The animation runs; it goes on through a pause and while the page is closed.</summary>
    public static bool animasyonubaslat;

    // ---- One for the whole search, not per card ----
    public bool sunucugelistiricisi, reklamdirektoru, projekoordinatoru;

    // ---- The last search's draws ----
    public int randomKacTaneCalisan;
    /// <summary>The picture variant 1..4.</summary>
    public int random;
    /// <summary>`calisan{k}IcinYildizOlasiligi`, 1..15.</summary>
    public int[] calisan_IcinYildizOlasiligi = new int[KartSayisi + 1];

    // ---- Widgets, handed over by the page's layout ----
    public Dropdown alansecimi;
    public Button CalisanAramaButtonu;
    public GameObject CalisanAraniyorAnimasyonPaneli;
    public Slider AraniyorSlider;
    public genel GenelVeriler;

    /// <summary>The cards `ImageOnPanel`, `ImageOnPanel2`..4 by card number.</summary>
    public readonly GameObject[] ImageOnPanel = new GameObject[KartSayisi + 1];
    /// <summary>Each card's portrait.</summary>
    public readonly RawImage[] calisanResmi = new RawImage[KartSayisi + 1];
    public readonly Label[] isimText = new Label[KartSayisi + 1];
    public readonly Label[] soyadText = new Label[KartSayisi + 1];
    public readonly Label[] yasText = new Label[KartSayisi + 1];
    public readonly Label[] cinsiyetText = new Label[KartSayisi + 1];
    public readonly Label[] isGucuText = new Label[KartSayisi + 1];
    public readonly Label[] seviyeText = new Label[KartSayisi + 1];
    public readonly Image[] star = new Image[KartSayisi + 1];
    public readonly Image[] ozelCalisanStar = new Image[KartSayisi + 1];
    /// <summary>Every card's icons by kind, then card number.</summary>
    public readonly Image[][] Ikonlar = Enum.GetValues<KartIkonu>().Select(_ => new Image[KartSayisi + 1]).ToArray();

    /// <summary>The portraits `NewTexture`, `NewTexture2`..`NewTexture10` by number (index 0 unused).</summary>
    public readonly Picture[] NewTexture = new Picture[11];

    public Image Ikon(KartIkonu ikon, int k) => Ikonlar[(int)ikon][k];

    public override void Start()
    {
        teklifKabulOlasiligiSlider.minValue = 0;
        teklifKabulOlasiligiSlider.maxValue = EnYuksekOlasilik;
        teklifKabulOlasiligiSlider.interactable = false;
        TeklifPaneliniBaslat();
        for (int k = 1; k <= KartSayisi; k++)
        {
            star[k].enabled = false;
            ozelCalisanStar[k].enabled = false;
        }
        CalisanAraniyorAnimasyonPaneli.SetActive(false);
        GenelVeriler = Sibling<genel>(OfisSahnesi.Host);
    }

    /// <summary>Starts the animation once the last capacity test found a free position.</summary>
    public void calisanBul()
    {
        if (genel.CalisanAranabiliyormu) animasyonubaslat = true;
    }

    public override void Update(float dt)
    {
        if (animasyonubaslat)
        {
            CalisanAraniyorAnimasyonPaneli.SetActive(true);
            // The slider clamps: the twentieth step's 1.0000001 becomes exactly 1, which ends the search.
            AraniyorSlider.value += AnimasyonAdimi;
            KartlariGizle();
            AramaKontrolleri(false);
        }
        if (AraniyorSlider.value == 1f)
        {
            CalisanAraniyorAnimasyonPaneli.SetActive(false);
            animasyonubaslat = false;
            AraniyorSlider.value = 0f;
            AramaKontrolleri(true);
            avatarDegis();
            CalisanIsGucuVeYildizOlustur();
            alanSec();
        }
    }

    void AramaKontrolleri(bool acik)
    {
        CalisanAramaButtonu.interactable = acik;
        alansecimi.interactable = acik;
    }

    public void KartlariGizle()
    {
        for (int k = 1; k <= KartSayisi; k++) ImageOnPanel[k].SetActive(false);
    }

    /// <summary>How many cards show, and each shown card's picture, surname initial, age, gender and first name.</summary>
    public void avatarDegis()
    {
        int n = randomKacTaneCalisan = Rng.Range(1, KartSayisi + 1);
        int v = random = Rng.Range(1, 5);
        for (int k = 1; k <= KartSayisi; k++) ImageOnPanel[k].SetActive(k <= n);

        int[] resimler = V.Kartlar[n - 1][v - 1];
        for (int k = 1; k <= n; k++)
        {
            calisanResmi[k].picture = NewTexture[resimler[k - 1]];
            soyisim[k] = V.SoyadBasHarfleri[Rng.Range(0, V.SoyadBasHarfleri.Length)];
            soyadText[k].text = soyisim[k];
            yas[k] = V.Yaslar[Rng.Range(0, V.Yaslar.Length)];
            yasText[k].text = V.Sayi(yas[k]);
            var (tr, en) = V.ErkekResmi(resimler[k - 1]) ? V.Erkek : V.Kadin;
            // With no language the word of an earlier search stays, and so does its name list.
            if (DilSecenegi.Metin(tr, en) is string kelime) cinsiyet[k] = kelime;
            cinsiyetText[k].text = cinsiyet[k];
        }
        for (int k = 1; k <= n; k++)
        {
            string[] isimler = cinsiyet[k] == V.Erkek.Tr || cinsiyet[k] == V.Erkek.En ? V.ErkekIsimleri
                : cinsiyet[k] == V.Kadin.Tr || cinsiyet[k] == V.Kadin.En ? V.KadinIsimleri : null;
            if (isimler == null) continue;
            ad[k] = isimler[Rng.Range(0, isimler.Length)];
            isimText[k].text = ad[k];
        }
    }

    /// <summary>All four candidates' work forces and stars, the hidden cards' too.</summary>
    public void CalisanIsGucuVeYildizOlustur()
    {
        for (int k = 1; k <= KartSayisi; k++)
        {
            star[k].enabled = false;
            calisan_star[k] = false;
        }
        for (int k = 1; k <= KartSayisi; k++) isgucu[k] = Rng.Range(1, 11);
        for (int k = 1; k <= KartSayisi; k++) isGucuText[k].text = V.Sayi(isgucu[k]);
        for (int k = 1; k <= KartSayisi; k++) calisan_IcinYildizOlasiligi[k] = Rng.Range(1, 16);
        for (int k = 1; k <= KartSayisi; k++)
        {
            if (calisan_IcinYildizOlasiligi[k] != 1 || isgucu[k] <= V.GucluIsGucu) continue;
            star[k].enabled = true;
            calisan_star[k] = true;
        }
    }

    /// <summary>Each card's title, role and icons for the chosen field, and the search's rare candidates.</summary>
    public void alanSec()
    {
        for (int k = 1; k <= KartSayisi; k++) seviyeText[k].text = "";
        int secim = alansecimi.value;
        if (secim < 0 || secim > 4) return;
        var alan = (AramaAlani)secim;
        var nadir = V.Nadir(alan);

        // Server and marketing roll before the icons are reset, administrative after: the order of the draws.
        int zar = 0;
        if (alan is AramaAlani.Sunucu or AramaAlani.Pazarlama) zar = Rng.Range(1, 50);
        IkonlariSifirla(alan);
        if (alan == AramaAlani.Idari) zar = Rng.Range(1, 50);
        bool nadirOlabilir = nadir != null && zar == V.NadirIsabet && SayfaninNadirElemani(alan) == 0;

        int dil = DilSecenegi.hangiDil;
        var unvanlar = V.Unvanlar(alan);
        for (int k = 1; k <= KartSayisi; k++)
        {
            if (unvanlar != null) Yaz(seviyeText[k], unvanlar.Terim(OfisTerimleri.IsGucuSatiri(isgucu[k]), dil));
            else if (alan == AramaAlani.Optimizasyon) OptimizasyonRolu(k, dil);
            else IdariRolu(k, dil);

            if (!nadirOlabilir || isgucu[k] <= V.GucluIsGucu) continue;
            var (nadirIkon, gizlenen) = nadir.Value;
            Yaz(seviyeText[k], V.NadirUnvanlari(alan).Terim(OfisTerimleri.NadirSatiri, dil));
            ozelCalisanStar[k].enabled = true;
            Ikon(nadirIkon, k).enabled = true;
            if (gizlenen is KartIkonu g) Ikon(g, k).enabled = false;
            switch (alan)
            {
                case AramaAlani.Sunucu: sunucugelistiricisi = true; break;
                case AramaAlani.Pazarlama: reklamdirektoru = true; break;
                default:
                    IdariEnumIs[k] = V.ProjeKoordinatoruTuru;
                    projekoordinatoru = true;
                    break;
            }
        }
    }

    void IkonlariSifirla(AramaAlani alan)
    {
        var alanIkonu = V.AlanIkonu(alan);
        for (int i = 0; i < Ikonlar.Length; i++)
            for (int k = 1; k <= KartSayisi; k++)
                Ikonlar[i][k].enabled = alanIkonu == (KartIkonu)i;
        for (int k = 1; k <= KartSayisi; k++) ozelCalisanStar[k].enabled = false;
        sunucugelistiricisi = reklamdirektoru = projekoordinatoru = false;
    }

    void OptimizasyonRolu(int k, int dil)
    {
        var roller = OfisTerimleri.OptimizasyonUnvanlari;
        string kelime = roller.Terim(Rng.Range(0, roller.Count), dil);
        if (kelime == null) return;
        // The code comes from the word, not from the draw: the table's rows stand in code order.
        int kod = SatirNo(roller, kelime, dil);
        optimizasyonis[k] = kelime;
        seviyeText[k].text = kelime;
        Ikon(V.OptimizasyonRolIkonlari[kod], k).enabled = true;
        OptimizasyonEnumIs[k] = kod;
    }

    void IdariRolu(int k, int dil)
    {
        var roller = OfisTerimleri.IdariUnvanlari;
        // Four words to draw from; the table's fifth row is the rare coordinator's title.
        string kelime = roller.Terim(Rng.Range(0, 4), dil);
        if (kelime == null) return;
        int satir = SatirNo(roller, kelime, dil);
        int tur = 0;
        while (OfisTerimleri.IdariTurSatiri(tur) != satir) tur++;
        idariis[k] = kelime;
        seviyeText[k].text = kelime;
        Ikon(V.IdariRolIkonlari[tur], k).enabled = true;
        IdariEnumIs[k] = tur;
    }

    /// <summary>The row of a word in its own language's column (the table looks a word up in the column other than the target's).</summary>
    static int SatirNo(TerimTablosu tablo, string kelime, int dil) => tablo.Bul(kelime, 1 - dil);

    /// <summary>The page's rare-employee field; a rare candidate needs it at 0.</summary>
    static int SayfaninNadirElemani(AramaAlani alan) => alan switch
    {
        AramaAlani.Sunucu => SunucuSayfasiTextleri.SunucuNadirEleman,
        AramaAlani.Pazarlama => PazarlamaSayfasiText.PazarlamaNadirEleman,
        _ => IdariSayfasiTextleri.IdariNadirEleman,
    };

    /// <summary>Candidate k's role (optimization) or kind (administrative) code; -1 in the other fields.</summary>
    public static int Tur(AramaAlani alan, int k) => alan switch
    {
        AramaAlani.Optimizasyon => OptimizasyonEnumIs[k],
        AramaAlani.Idari => IdariEnumIs[k],
        _ => -1,
    };

    /// <summary>Whether candidate k of the last search is the field's rare employee, as the search dressed them.</summary>
    public bool NadirAdaymi(AramaAlani alan, int k) => alan switch
    {
        AramaAlani.Sunucu => sunucugelistiricisi && isgucu[k] > V.GucluIsGucu,
        AramaAlani.Pazarlama => reklamdirektoru && isgucu[k] > V.GucluIsGucu,
        AramaAlani.Idari => projekoordinatoru && IdariEnumIs[k] == V.ProjeKoordinatoruTuru,
        _ => false,
    };

    static void Yaz(Label l, string metin)
    {
        if (metin != null) l.text = metin;
    }
}
