using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

// The diamond tab: seven upgrades and three rare employees, each saved at once when bought.
public partial class MarketSatinAlimlari
{
    /// <summary>A diamond item's captions: title, description, buy button, bought panel.</summary>
    public readonly record struct ElmasUrunu(string Baslik, string Aciklama, string SatinAl, string SatinAlindi);

    /// <summary>Diamond items 1..10 (index 0 unused); 8 to 10 are the rare employees of marketing, server and administrative.</summary>
    public static readonly ElmasUrunu[] ElmasUrunleri =
    {
        default,
        new("YazilimCalisanPlusBaslik", "YazilimCalisanPlusAciklama", "YazilimCalisanPlusSatinAlButton", "YazilimCalisanPlusSatinAlindi"),
        new("OptimizasyonCalisanPlusBaslik", "OptimizasyonCalisanPlusAciklama", "OptimizasyonCalisanPlusSatinAlButton", "OptimizasyonCalisanPlusSatinAlindi"),
        new("PazarlamaCalisanPlusBaslik", "PazarlamaCalisanPlusAciklama", "PazarlamaCalisanPlusSatinAlButton", "PazarlamaCalisanPlusSatinAlindi"),
        new("SosyalMedyaBaslik", "SosyalMedyaAciklama", "SosyalMedyaSatinAlButton", "SosyalMedyaSatinAlindi"),
        new("SunucuCalisanPlusBaslik", "SunucuCalisanPlusAciklama", "SunucuCalisanPlusSatinAlButton", "SunucuCalisanPlusSatinAlindi"),
        new("ServerBaslik", "ServerAciklama", "ServerSatinAlButton", "ServerPlusSatinAlindi"),
        new("IdariCalisanPlusBaslik", "IdariCalisanPlusAciklama", "IdariCalisanPlusSatinAlButton", "IdariCalisanPlusSatinAlindi"),
        new("PazarlamaNadirCalisanBaslik", "PazarlamaNadirCalisanAciklama", "PazarlamaNadirCalisanSatinAlButtonText", "PazarlamaNadirCalisanSatinAlindiText"),
        new("SunucuNadirCalisanBaslik", "SunucuNadirCalisanAciklama", "SunucuNadirCalisanSatinAlButtonText", "SunucuNadirCalisanSatinAlindiText"),
        new("IdariNadirCalisanBaslik", "IdariNadirCalisanAciklama", "IdariNadirCalisanSatinAlButtonText", "IdariNadirCalisanSatinAlindiText"),
    };

    public const int ElmasUrunuSayisi = KullaniciOnaylari.ElmasUrunuSayisi, IlkNadirUrun = KullaniciOnaylari.IlkNadirUrun, SosyalMedyaUrunu = 4;

    public const string ElmasYetersizTr = Banka.ElmasYetersizTr, ElmasYetersizEn = Banka.ElmasYetersizEn;
    public const string PozisyonBosTr = "Seçili pozisyon boş. Bu özellik için çalışanın olduğu bir iş pozisyonunu seçin.";
    public const string PozisyonBosEn = "The selected position is empty. For this feature, select a job position with an employee.";

    /// <summary>The locked-position refusal of rare items 8..10 (index by item − 8).</summary>
    public static readonly (string tr, string en)[] PozisyonKilitli =
    {
        ("Bu pozisyon kilitli. Öncelikle bu pozisyona çalışan atayabilmek için Pazarlama Çalışan Plus özelliğini almalısınız.",
         "This position is locked. First of all, you need Employee Plus for Marketing to assign employees to this position. "),
        ("Bu pozisyon kilitli. Öncelikle bu pozisyona çalışan atayabilmek için Sunucu Çalışan Plus özelliğini almalısınız.",
         "This position is locked. First of all, you need Employee Plus for Database to assign employees to this position. "),
        ("Bu pozisyon kilitli. Öncelikle bu pozisyona çalışan atayabilmek için İdari Çalışan Plus özelliğini almalısınız.",
         "This position is locked. First of all, you need Employee Plus for Administrative to assign employees to this position. "),
    };

    public readonly GameObject[] ElmasUrunSatinAlindi = new GameObject[ElmasUrunuSayisi + 1];
    public readonly Button[] ElmasUrunuSatinAlButton = new Button[ElmasUrunuSayisi + 1];
    public readonly Label[] elmasUrunuUcretText = new Label[ElmasUrunuSayisi + 1];
    public Dropdown pazarlamaNadirCalisanPozisyonSec, sunucuNadirCalisanPozisyonSec, idariNadirCalisanPozisyonSec;
    public GameObject ElmasYetersizInfo;
    public Label ElmasYetersizInfoText;

    public SaveSistemi save;
    public PazarlamaSayfasiText pazarlamaSayfasi;
    public SunucuSayfasiTextleri sunucuSayfasi;
    public IdariSayfasiTextleri idariSayfasi;

    void ElmasUrunleriniHazirla()
    {
        ElmasYetersizInfo.SetActive(false);
        save = Sibling<SaveSistemi>(OfisSahnesi.Host);
        pazarlamaSayfasi = Sibling<PazarlamaSayfasiText>(OfisSahnesi.Host);
        sunucuSayfasi = Sibling<SunucuSayfasiTextleri>(OfisSahnesi.Host);
        idariSayfasi = Sibling<IdariSayfasiTextleri>(OfisSahnesi.Host);
        for (int k = 1; k <= ElmasUrunuSayisi; k++)
        {
            int i = k;
            ElmasUrunuSatinAlButton[k].onClick.AddListener(() => KullaniciOnayPanelleri.ElmasUrunuOnayPaneliAc(i));
            elmasUrunuUcretText[k].text = elmasurun_fiyat[k].ToString(CultureInfo.InvariantCulture);
        }
        Action[] onaylar =
        {
            ElmasYazilimCalisanPlusSatinAl, ElmasOptimizasyonCalisanPlusSatinAl, ElmasPazarlamaCalisanPlusSatinAl, ElmasPazarlamSosyalMedyaSatinAl,
            ElmaSunucuCalisanPlusSatinAl, ElmaSunucuServerPlusSatinAl, ElmasIdariCalisanPlusSatinAl,
            PazarlamaNadirCalisanSatinAl, SunucuNadirCalisanOzelligiSatinAl, IdariNadirCalisanSatinAl,
        };
        foreach (var onay in onaylar) this.Bagla("MarketSatinAlimlari." + onay.Method.Name, onay);
    }

    /// <summary>The purchase flag of diamond item K.</summary>
    ref int ElmasBayragi(int k)
    {
        switch (k)
        {
            case 1: return ref BoolYazilimIcinCalisanPlusUrunu;
            case 2: return ref BoolOptimizasyonIcinCalisanPlusUrunu;
            case 3: return ref BoolPazarlamaIcinCalisanPlusUrunu;
            case 4: return ref BoolPazarlamaIcinSosyalMedyaUrunu;
            case 5: return ref BoolSunucuIcinCalisanPlusUrunu;
            case 6: return ref BoolSunucuIcinServerPlusUrunu;
            case 7: return ref BoolIdariIcinCalisanPlusUrunu;
            case 8: return ref BoolPazarlamaNadirCalisanUrunu;
            case 9: return ref BoolSunucuNadirCalisanUrunu;
            case 10: return ref BoolIdariNadirCalisanUrunu;
            default: throw new ArgumentOutOfRangeException(nameof(k), k, "no such diamond item");
        }
    }

    /// <summary>What a bought upgrade tells its page: recount on the next frame.</summary>
    static void TakipBayraginiKur(int k)
    {
        switch (k)
        {
            case 1: YazilimSayfasiText.YazilimVerileriHesaplansin = true; break;
            case 2: OptimizasyonSayfasiTextleri.OptimizasyonVerileriHesaplansin = true; break;
            case 3: PazarlamaSayfasiText.PazarlamaVerileriHesaplansin = true; break;
            case 4: SosyalMedyaScript.SosyalMedyaVerileriniKontrolEt = true; break;
            case 5: SunucuSayfasiTextleri.SunucuSayfasiVerileriniHesapla = true; break;
            case 6: ServerYonetimi.serverYonetimiVerileriniHesapla = true; break;
            case 7: IdariSayfasiTextleri.IdariVerileriHesaplansin = true; break;
        }
    }

    public void ElmasYazilimCalisanPlusSatinAl() => ElmasUrunuSatinAl(1);
    public void ElmasOptimizasyonCalisanPlusSatinAl() => ElmasUrunuSatinAl(2);
    public void ElmasPazarlamaCalisanPlusSatinAl() => ElmasUrunuSatinAl(3);
    public void ElmasPazarlamSosyalMedyaSatinAl() => ElmasUrunuSatinAl(4);
    public void ElmaSunucuCalisanPlusSatinAl() => ElmasUrunuSatinAl(5);
    public void ElmaSunucuServerPlusSatinAl() => ElmasUrunuSatinAl(6);
    public void ElmasIdariCalisanPlusSatinAl() => ElmasUrunuSatinAl(7);

    /// <summary>Items 1..7: no check of an earlier purchase, the refresh pass keeps a bought item's button off.</summary>
    void ElmasUrunuSatinAl(int k)
    {
        if (!ElmasYeterli(k)) return;
        ElmasOde(k);
        TakipBayraginiKur(k);
        save.TumVerileriKaydet();
        SesCal(Sesler.Money);
    }

    public void PazarlamaNadirCalisanSatinAl() => NadirCalisanSatinAl(8, pazarlamaNadirCalisanPozisyonSec, BoolPazarlamaIcinCalisanPlusUrunu, pazarlamaSayfasi);
    public void SunucuNadirCalisanOzelligiSatinAl() => NadirCalisanSatinAl(9, sunucuNadirCalisanPozisyonSec, BoolSunucuIcinCalisanPlusUrunu, sunucuSayfasi);

    public void IdariNadirCalisanSatinAl()
    {
        if (NadirCalisanSatinAl(10, idariNadirCalisanPozisyonSec, BoolIdariIcinCalisanPlusUrunu, idariSayfasi))
            idariSayfasi.paneliNadirCalisanHalineGetir(idariNadirCalisanPozisyonSec.value + 1);
    }

    /// <summary>
    /// Items 8..10: the employee in the chosen position becomes the page's rare one. A position past
    /// the fifth needs the page's Employee Plus and an empty one has nobody to promote; both refuse
    /// with a message before anything is taken. Returns whether it bought.
    /// </summary>
    bool NadirCalisanSatinAl<T>(int k, Dropdown pozisyon, int calisanPlus, DepartmanSayfasi<T> sayfa) where T : DepartmanSayfasi<T>
    {
        if (!ElmasYeterli(k)) return false;
        int n = pozisyon.value + 1;
        var (tr, en) = PozisyonKilitli[k - IlkNadirUrun];
        if (!PozisyonUygun<T>(n, calisanPlus, tr, en, ElmasReddi)) return false;
        ElmasOde(k);
        NadirYap(n, sayfa);
        save.TumVerileriKaydet();
        SesCal(Sesler.Money);
        return true;
    }

    /// <summary>
    /// Whether slot N can take the rare employee: a position past the fifth needs the page's Employee
    /// Plus and an empty one has nobody to promote, each refused with its text; a value past 0 and 1 silently.
    /// </summary>
    static bool PozisyonUygun<T>(int n, int calisanPlus, string kilitliTr, string kilitliEn, Action<string, string> reddet) where T : DepartmanSayfasi<T>
    {
        if (n < 1 || n > DepartmanTanimi.SlotSayisi) return false;
        if (n > 5)
        {
            if (calisanPlus == 0)
            {
                reddet(kilitliTr, kilitliEn);
                return false;
            }
            if (calisanPlus != 1) return false;
        }
        int dolu = DepartmanSayfasi<T>.Panel_Acikmi[n];
        if (dolu == 0) reddet(PozisyonBosTr, PozisyonBosEn);
        return dolu == 1;
    }

    /// <summary>The page's one rare employee is in slot N now; the count is set, never added.</summary>
    static void NadirYap<T>(int n, DepartmanSayfasi<T> sayfa) where T : DepartmanSayfasi<T>
    {
        DepartmanSayfasi<T>.NadirSayisi = 1;
        if (sayfa.NadirElemanText is Label sayac) sayac.text = "1";
        DepartmanSayfasi<T>.Nadir[n] = 1;
        DepartmanSayfasi<T>.VerileriHesaplansin = true;
    }

    bool ElmasYeterli(int k)
    {
        if (genel.Yeter(genel.elmas, elmasurun_fiyat[k])) return true;
        ElmasReddi(ElmasYetersizTr, ElmasYetersizEn);
        return false;
    }

    void ElmasReddi(string tr, string en) => Reddet(ElmasYetersizInfo, ElmasYetersizInfoText, tr, en);

    /// <summary>A refusal: its info panel with the text pair (an unknown language leaves the text) and the error sound.</summary>
    void Reddet(GameObject panel, Label etiket, string tr, string en)
    {
        panel.SetActive(true);
        if (DilSecenegi.Metin(tr, en) is string metin) etiket.text = metin;
        SesCal(Sesler.Error);
    }

    /// <summary>Takes the price, marks the item bought and closes its confirmation.</summary>
    void ElmasOde(int k)
    {
        genel.Ekle(ref genel.elmas, -elmasurun_fiyat[k]);
        ElmasBayragi(k) = 1;
        KullaniciOnayPanelleri.ElmasUrunuOnayPaneli[k].SetActive(false);
        satinAlimKontrolleriniYap = true;
        ElmasYetersizInfo.SetActive(false);
    }

    /// <summary>Bought items show their bought panel with the buy button (and a rare item's position) off; a flag past 0 and 1 leaves them.</summary>
    void ElmasUrunleriniKontrolEt()
    {
        for (int k = 1; k <= ElmasUrunuSayisi; k++)
        {
            int bayrak = ElmasBayragi(k);
            if (bayrak != 0 && bayrak != 1) continue;
            bool alindi = bayrak == 1;
            ElmasUrunSatinAlindi[k].SetActive(alindi);
            ElmasUrunuSatinAlButton[k].interactable = !alindi;
            if (k >= IlkNadirUrun) PozisyonSecimi(k).interactable = !alindi;
            if (k == SosyalMedyaUrunu)
            {
                // The achievement tab sells the same accounts under the same flag.
                basariMarketiSatinAlindiPanel[1].SetActive(alindi);
                basariMarketiSatinAlButton[1].interactable = !alindi;
            }
        }
    }

    /// <summary>The position dropdown of rare item K (8..10).</summary>
    public Dropdown PozisyonSecimi(int k) => k switch
    {
        8 => pazarlamaNadirCalisanPozisyonSec,
        9 => sunucuNadirCalisanPozisyonSec,
        _ => idariNadirCalisanPozisyonSec,
    };
}
