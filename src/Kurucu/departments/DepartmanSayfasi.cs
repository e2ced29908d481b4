using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The one model of the five department pages. Each page class derives from this with itself as
/// <typeparamref name="TSelf"/>, so every page gets its own class-level storage.
///
/// Naming of slot families: a numbered family (ten like fields, one per slot) is one array indexed
/// by the slot number 1..10 (index 0 unused). Its name is the family's name with the number taken out;
/// where the number stood inside the name an underscore keeps its place: `Panel{N}Acikmi` is
/// <c>Panel_Acikmi[n]</c>, `VeriYazilimPersonelIsım{N}` is <c>VeriYazilimPersonelIsım[n]</c>.
/// Families and counters whose name is the same on all five pages live here under that name; those
/// whose name differs by page live here under a neutral name, and each page class exposes them under
/// its own names (see the page classes), so the names other code uses are found on the page.
/// Families that are class-level on some pages and per component on others (star, first name,
/// surname, role or kind, the stored Employee Plus key) are declared by each page with its own
/// storage; the model reaches them through the accessors <see cref="Yildizlar"/> and its sisters.
/// </summary>
public abstract partial class DepartmanSayfasi<TSelf> : Component where TSelf : DepartmanSayfasi<TSelf>
{
    public const int SlotSayisi = DepartmanTanimi.SlotSayisi;
    protected const int IlkPlusSlotu = 6;
    const int TemelSlotSayisi = 5;

    protected static int[] Sayilar() => new int[SlotSayisi + 1];
    static float[] Kesirler() => new float[SlotSayisi + 1];
    protected static string[] Metinler()
    {
        var a = new string[SlotSayisi + 1];
        Array.Fill(a, "");
        return a;
    }

    // ---- Staff slots, class-level (outlive scene changes; a new game brings them back to a fresh start) ----
    public static int[] Panel_Acikmi = Sayilar();
    public static int[] Panel_Mutluluk = Sayilar();
    public static string[] TamSeviye = Metinler();
    public static string[] MutlulukKelimesi = Metinler();
    public static int[] Seviye = Sayilar();
    public static int[] IsGucu = Sayilar();
    public static int[] Maas = Sayilar();
    public static int[] CalisilanIsGunu = Sayilar();
    /// <summary>Dismissal compensation in whole dollars; computed when the dismissal confirmation opens, never saved.</summary>
    public static float[] Tazminat = Kesirler();
    /// <summary>1 when the slot holds the page's rare employee.</summary>
    public static int[] Nadir = Sayilar();

    // ---- Staff slots kept class-level on some pages and per component on others ----
    /// <summary>Star of each slot: class-level on optimization, software and server, per component on administrative and marketing.</summary>
    public abstract int[] Yildizlar { get; }
    /// <summary>First name of each slot: per component on the administrative page, class-level on the others.</summary>
    public abstract string[] Isimler { get; }
    public abstract string[] Soyisimler { get; }
    /// <summary>Kind (administrative, class-level) or role (optimization, per component) of each slot, 0..3; none elsewhere.</summary>
    public virtual int[] Turler => null;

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
    /// <summary>The page's Employee Plus key as read by the load: class-level on administrative and optimization, per component elsewhere.</summary>
    protected abstract int CalisanPlusKaydi { get; set; }
    public int yildizdanGelenVerimlilik;
    /// <summary>Employee Plus in force; set by the refresh pass, never set back.</summary>
    public bool CalisanPlusVarmi;
    public int IstifaEdenSayisi;
    /// <summary>The dismissal achievement's key as the last dismissal read it.</summary>
    public int BasariKontrol;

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
    public long mesaiMaaliyeti;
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
    public SaveSistemi save;

    // ---- Widgets shared by name on every page (objects named "<Onek>.<field>") ----
    public GameObject mesaiAtandiPanel;
    public Label GeceMesaiyeKalacakSayisi;
    public Slider GeceMesaiCalisaniSayisiSec;
    public Label MesaiSecText;
    public Label MesaiMaaliyetiText;
    public Button egitimeBaslaButton;
    public GameObject egitimInfoPanel;
    public GameObject egitimOnayPanel;
    public GameObject IsDurumuPanelGostergesi;
    /// <summary>The weekly resignation's warning and its text; hidden at start and by its close button.</summary>
    public GameObject DepartmaniIcinUyariPaneli;
    public Label DepartmaniIcinUyariText;
    public Image isMaaliyetiElmas, isMaaliyetiDolar, isMaaliyetiEnerji;
    /// <summary>The slot's dismiss button (the same widget as the slot's "...Cikar" button).</summary>
    public Button[] istenCikar = new Button[SlotSayisi + 1];
    /// <summary>The slot's training button (the same widget as the slot's "...Egitim" button).</summary>
    public Button[] EgitimButton = new Button[SlotSayisi + 1];

    // Widgets under page-specific names; the page classes expose them under those names.
    public Dropdown IsSecimi;
    public Button IsBaslatButton;
    public Button MesaiBaslatBut;
    public Button DepartmaniButton;
    public GameObject CalisanlarPaneli;
    public GameObject IsAtamaPaneli;
    [OptionalReference(SayfadaYok)] public GameObject IsInfoPaneli;
    /// <summary>The views the staff view hides (the definition's <see cref="DepartmanTanimi.IsPanelleri"/>).</summary>
    public GameObject[] IsPanelleri;
    /// <summary>The page's third view (server list, social media), whose contents other screens fill.</summary>
    [OptionalReference(SayfadaYok)] public GameObject EkGorunum;

    // Per-slot widgets.
    public GameObject[] CalisanKutusu = new GameObject[SlotSayisi + 1];
    public Label[] IsimText = new Label[SlotSayisi + 1];
    public Label[] SeviyeText = new Label[SlotSayisi + 1];
    public Label[] PersonelIsGucuText = new Label[SlotSayisi + 1];
    public Label[] MaasText = new Label[SlotSayisi + 1];
    public Label[] MutlulukText = new Label[SlotSayisi + 1];
    public Label[] TamSeviyeText = new Label[SlotSayisi + 1];
    /// <summary>Mood images by slot and happiness 1 (angry) .. 5 (very happy).</summary>
    public Image[][] MutlulukYuzu = new Image[SlotSayisi + 1][];
    public Image[] YildizImage = new Image[SlotSayisi + 1];
    public GameObject[] PozisyonPaneli = new GameObject[SlotSayisi + 1];
    public Label[] PozisyonText = new Label[SlotSayisi + 1];
    public GameObject[] EgitimdePanel = new GameObject[SlotSayisi + 1];
    public GameObject[] ArgeButton = new GameObject[SlotSayisi + 1];
    /// <summary>Role or kind images by slot and value 0..3.</summary>
    public Image[][] TurImage = new Image[SlotSayisi + 1][];
    public Image[] NadirImage = new Image[SlotSayisi + 1];
    public Image[] NadirYildiz = new Image[SlotSayisi + 1];
    public Image[] OlaganImage = new Image[SlotSayisi + 1];

    // Page texts.
    public Label YildizliCalisanText, ToplamMaasText, IsGucuText, VerimlilikText;
    public Label IsGucuYardimciText, YildizliCalisanYardimciText;
    [OptionalReference(SayfadaYok)] public Label PersonelSayisiText, NadirElemanText, CalisanSayisiYardimciText;
    public Label[] TurToplamText = new Label[4];
    public Label[] TurYardimciText = new Label[4];

    /// <summary>Why a widget field may stay null: the page's definition names none.</summary>
    protected const string SayfadaYok = "not every page has one";

    protected abstract DepartmanTanimi Tanim { get; }

    /// <summary>The market's Employee Plus value for this page (1 owned, 0 not; 0 without a market).</summary>
    protected abstract int CalisanPlusUrunu { get; }

    protected static string Sayi(long v) => v.ToString(CultureInfo.InvariantCulture);

    // Widget helpers: a page without a given text or control leaves it alone.

    protected static void Yaz(Label l, string s) { if (l != null && s != null) l.text = s; }
    protected static void Etkin(Button b, bool on) { if (b != null) b.interactable = on; }
    protected static void Etkin(Image i, bool on) { if (i != null) i.enabled = on; }
}
