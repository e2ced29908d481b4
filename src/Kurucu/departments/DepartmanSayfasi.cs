using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The one model of the five department pages. Each page class derives from this with itself as
/// <typeparamref name="TSelf"/>, so every page gets its own class-level storage.
///
/// Naming of slot families: a numbered family (one field per slot in the design) is one array indexed
/// by the slot number 1..10 (index 0 unused). Its name is the family's name with the number taken out;
/// where the number stood inside the name an underscore keeps its place: `Panel{N}Acikmi` is
/// <c>Panel_Acikmi[n]</c>, `VeriYazilimPersonelIsım{N}` is <c>VeriYazilimPersonelIsım[n]</c>.
/// Families and counters whose name is the same on all five pages live here under that name; those
/// whose name differs by page live here under a neutral name, and each page class exposes them under
/// its own names (see the page classes), so the names other code uses are found on the page.
/// </summary>
public abstract class DepartmanSayfasi<TSelf> : Component where TSelf : DepartmanSayfasi<TSelf>
{
    public const int SlotSayisi = DepartmanTanimi.SlotSayisi;
    protected const int IlkPlusSlotu = 6;

    static int[] Sayilar() => new int[SlotSayisi + 1];
    static float[] Kesirler() => new float[SlotSayisi + 1];
    static string[] Metinler()
    {
        var a = new string[SlotSayisi + 1];
        Array.Fill(a, "");
        return a;
    }

    // ---- Staff slots, class-level (outlive scene changes and a new game in the same run) ----
    public static int[] Panel_Acikmi = Sayilar();
    public static int[] Panel_Yildizlimi = Sayilar();
    public static int[] Panel_Mutluluk = Sayilar();
    public static string[] Isim = Metinler();
    public static string[] Soyisim = Metinler();
    public static string[] TamSeviye = Metinler();
    public static string[] MutlulukKelimesi = Metinler();
    public static int[] Seviye = Sayilar();
    public static int[] IsGucu = Sayilar();
    public static int[] Maas = Sayilar();
    public static int[] CalisilanIsGunu = Sayilar();
    /// <summary>Dismissal compensation in whole dollars; computed when the dismissal confirmation opens, never saved.</summary>
    public static float[] Tazminat = Kesirler();
    /// <summary>Role (optimization) or kind (administrative) of the slot, 0..3.</summary>
    public static int[] Tur = Sayilar();
    /// <summary>1 when the slot holds the page's rare employee.</summary>
    public static int[] Nadir = Sayilar();

    // ---- Staff slots, per component ----
    public float[] EgitimIlerlemesi = new float[SlotSayisi + 1];
    public int[] EgitimDevami = new int[SlotSayisi + 1];
    public bool[] Panel_Secildi = new bool[SlotSayisi + 1];
    public int[] ToplamMesaiSayisi = new int[SlotSayisi + 1];

    // ---- Page counters and flags ----
    public static int PersonelSayisi;
    public static int YildizliCalisanSayisi;
    public static int ToplamMaas;
    public static int ToplamIsGucu;
    public static int Verimlilik;
    public static int SeviyeToplami;
    public static int NadirSayisi;
    /// <summary>Role or kind counts, indexed by the role or kind value 0..3.</summary>
    public static int[] TurSayilari = new int[4];
    /// <summary>While set, the page's next frame runs the refresh pass.</summary>
    public static bool VerileriHesaplansin;
    /// <summary>The page's Employee Plus key as read by the load.</summary>
    public static int CalisanPlusKaydi;
    public int yildizdanGelenVerimlilik;
    /// <summary>Employee Plus in force; set by the refresh pass, never set back.</summary>
    public bool CalisanPlusVarmi;
    public int IstifaEdenSayisi;

    // ---- Jobs ----
    public static int IsDevamEdiyor;
    public int KayitliIsDegeri;
    public int TahminiKullaniciSayisi;
    public float IsSonucuPuanArtisi;
    public int isMaaliyeti;

    // ---- Night shifts ----
    public static int GeceMesaisiVar;
    public static int MesaiIcinSecilenPersonelSayisi;
    public static int mesaiyekalacakKisiSayisi;
    public int mesaiMaaliyeti;
    public int geceMesaisiIleIlgiliMailAt;

    // ---- Trainings ----
    public static int EgitimDevamEdiyor;
    /// <summary>A one-day training runs; the clock's end pass takes its step.</summary>
    public static bool GunuBirlikEgitim;
    public int egitimUcreti;

    // ---- Research seat (optimization, software, server) ----
    public static int ArgeCalisaniVar;
    public bool argeGorevlendiriliyor;

    // ---- Sibling components ----
    public genel GenelVeriler;
    public MenuYonetimi paneller;
    public CalisanAra calisanArama;
    public DilSecenegi textler;
    public KullaniciOnaylari Paneller;
    public MarketSatinAlimlari MarketUrunleri;

    // ---- Widgets shared by name on every page ----
    public GameObject mesaiAtandiPanel;
    public Label GeceMesaiyeKalacakSayisi;
    public Slider GeceMesaiCalisaniSayisiSec;
    public Label MesaiSecText;
    public Label MesaiMaaliyetiText;
    public Button egitimeBaslaButton;
    public GameObject egitimInfoPanel;
    public GameObject egitimOnayPanel;
    public GameObject IsDurumuPanelGostergesi;
    public Image isMaaliyetiElmas, isMaaliyetiDolar, isMaaliyetiEnerji;
    /// <summary>The slot's dismiss button (the same widget as the slot's "...Cikar" button).</summary>
    public Button[] istenCikar = new Button[SlotSayisi + 1];
    /// <summary>The slot's training button (the same widget as the slot's "...Egitim" button).</summary>
    public Button[] EgitimButton = new Button[SlotSayisi + 1];

    // Widgets under page-specific names; the page classes expose them under those names.
    public Dropdown IsSecimi;
    public Button IsBaslatButton;
    public Button MesaiBaslatBut;

    protected abstract DepartmanTanimi Tanim { get; }

    // ---- Hooks called by the office clock ----

    /// <summary>Shift start: the job and night-shift widgets follow the running flags.</summary>
    public void MesaiSaatiIcinKontroller() { }

    /// <summary>End-of-day step of the one-day training; comes with the training system.</summary>
    public void EgitimeBasla() { }

    /// <summary>The trainee may be dismissed again once the training day is over; comes with the training system.</summary>
    public void EgitimSonuIstenCikarButtonAc() { }

    /// <summary>One more night shift for every employee of the page; comes with the night shifts.</summary>
    public void HerMesaiSonundaToplamMesaiyiArttır() { }

    /// <summary>Angry staff leave at the end of the week; comes with the weekly resignation.</summary>
    public void HaftaSonundaKizginCalisanVarsaIstenIstifaEttir() { }

    /// <summary>Happiness lost to repeated night shifts; comes with the night shifts.</summary>
    protected virtual void MesaidenOturuMutlulukDususu() { }

    /// <summary>Adds one worked day to every occupied slot at the end of a work day.</summary>
    protected void ToplamCalisilanIsGunuHesapla() { }

    /// <summary>Writes the page's whole state to the store.</summary>
    protected void VerileriSakla() { }
}
