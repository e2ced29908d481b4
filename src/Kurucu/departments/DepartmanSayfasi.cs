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
public abstract class DepartmanSayfasi<TSelf> : Component where TSelf : DepartmanSayfasi<TSelf>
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

    // ---- Staff slots, class-level (outlive scene changes and a new game in the same run) ----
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

    // ---- Jobs ----
    public static int IsDevamEdiyor;
    public int KayitliIsDegeri;
    public int TahminiKullaniciSayisi;
    public float IsSonucuPuanArtisi;
    public int isMaaliyeti;
    // The stored job selection, kept for a scene without the job dropdown.
    int isSecimiKaydi;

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
    public GameObject DepartmanUyariPanel;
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
    public Label PersonelSayisiText, YildizliCalisanText, ToplamMaasText, IsGucuText, VerimlilikText, NadirElemanText;
    public Label IsGucuYardimciText, YildizliCalisanYardimciText, CalisanSayisiYardimciText;
    public Label[] TurToplamText = new Label[4];
    public Label[] TurYardimciText = new Label[4];

    protected abstract DepartmanTanimi Tanim { get; }

    /// <summary>The market's Employee Plus value for this page (1 owned, 0 not; 0 without a market).</summary>
    protected abstract int CalisanPlusUrunu { get; }

    protected static string Sayi(int v) => v.ToString(CultureInfo.InvariantCulture);

    // ---------------------------------------------------------------- start

    public override void Start()
    {
        WidgetleriBul();
        BaslangicSifirlamalari();
        KomsulariBul();
        bool once = Tanim.SinirlarYuklemedenOnce;
        if (once) { SinirTextleriniYaz(); CalisanlariGoster(); }
        VerileriYukle();
        YuklemeSonrasi();
        // Slots 6..10 appear once Employee Plus is owned; the refresh pass shows them after a purchase.
        for (int n = IlkPlusSlotu; n <= SlotSayisi; n++) CalisanKutusu[n]?.SetActive(CalisanPlusKaydi == 1);
        VerileriHesaplansin = true;
        SayfaBaslangicBayraklari();
        if (!once) { SinirTextleriniYaz(); CalisanlariGoster(); }
    }

    /// <summary>Widget states one page sets right after its load (the administrative raise controls).</summary>
    protected virtual void YuklemeSonrasi() { }

    /// <summary>Finds the page's widgets by name inside its page panel (or the whole scene without one).</summary>
    void WidgetleriBul()
    {
        var t = Tanim;
        GameObject kok = FindObject(t.SayfaPaneli) ?? scene?.Root;
        T Bul<T>(string ad) where T : GameObject => ad == null ? null : kok?.Find(ad) as T;
        string Ortak(string alan) => t.Onek + "." + alan;

        mesaiAtandiPanel = Bul<GameObject>(Ortak(nameof(mesaiAtandiPanel)));
        GeceMesaiyeKalacakSayisi = Bul<Label>(Ortak(nameof(GeceMesaiyeKalacakSayisi)));
        GeceMesaiCalisaniSayisiSec = Bul<Slider>(Ortak(nameof(GeceMesaiCalisaniSayisiSec)));
        MesaiSecText = Bul<Label>(Ortak(nameof(MesaiSecText)));
        MesaiMaaliyetiText = Bul<Label>(Ortak(nameof(MesaiMaaliyetiText)));
        egitimeBaslaButton = Bul<Button>(Ortak(nameof(egitimeBaslaButton)));
        egitimInfoPanel = Bul<GameObject>(Ortak(nameof(egitimInfoPanel)));
        egitimOnayPanel = Bul<GameObject>(Ortak(nameof(egitimOnayPanel)));
        IsDurumuPanelGostergesi = Bul<GameObject>(Ortak(nameof(IsDurumuPanelGostergesi)));
        DepartmanUyariPanel = Bul<GameObject>(Ortak(nameof(DepartmanUyariPanel)));
        isMaaliyetiElmas = Bul<Image>(Ortak(nameof(isMaaliyetiElmas)));
        isMaaliyetiDolar = Bul<Image>(Ortak(nameof(isMaaliyetiDolar)));
        isMaaliyetiEnerji = Bul<Image>(Ortak(nameof(isMaaliyetiEnerji)));

        IsSecimi = Bul<Dropdown>(t.IsSecimi);
        IsBaslatButton = Bul<Button>(t.IsBaslatButton);
        MesaiBaslatBut = Bul<Button>(t.MesaiBaslatBut);
        DepartmaniButton = Bul<Button>(t.DepartmanButton);
        CalisanlarPaneli = Bul<GameObject>(t.CalisanlarPaneli);
        Bul<Button>(t.CalisanlariGosterButton)?.onClick.AddListener(CalisanlariGoster);
        DepartmaniButton?.onClick.AddListener(IsAtamaPaneliniAc);

        PersonelSayisiText = Bul<Label>(t.PersonelSayisiText);
        YildizliCalisanText = Bul<Label>(t.YildizliCalisanText);
        ToplamMaasText = Bul<Label>(t.ToplamMaasText);
        IsGucuText = Bul<Label>(t.IsGucuText);
        VerimlilikText = Bul<Label>(t.VerimlilikText);
        NadirElemanText = Bul<Label>(t.NadirElemanText);
        IsGucuYardimciText = Bul<Label>(t.IsGucuYardimciText);
        YildizliCalisanYardimciText = Bul<Label>(t.YildizliCalisanYardimciText);
        CalisanSayisiYardimciText = Bul<Label>(t.CalisanSayisiYardimciText);
        for (int k = 0; k < 4 && t.TurToplamTextleri != null; k++)
        {
            TurToplamText[k] = Bul<Label>(t.TurToplamTextleri[k]);
            TurYardimciText[k] = Bul<Label>(t.TurYardimciTextleri[k]);
        }

        for (int n = 1; n <= SlotSayisi; n++)
        {
            string p = t.Onek + "Personel" + Sayi(n), s = t.SayfadakiOnek + "Personel" + Sayi(n);
            CalisanKutusu[n] = Bul<GameObject>(t.Onek + "Calisan" + Sayi(n));
            IsimText[n] = Bul<Label>(s + "IsimText");
            SeviyeText[n] = Bul<Label>(s + "SeviyeText");
            PersonelIsGucuText[n] = Bul<Label>(s + "IsGucuText");
            MaasText[n] = Bul<Label>(s + "MaasText");
            MutlulukText[n] = Bul<Label>(s + "MutlulukText");
            TamSeviyeText[n] = Bul<Label>(s + "TamSeviyeText");
            MutlulukYuzu[n] = new Image[6];
            for (int h = 1; h <= 5; h++) MutlulukYuzu[n][h] = Bul<Image>(p + DepartmanTanimi.EmojiAdlari[h]);
            YildizImage[n] = Bul<Image>(p + "Yildiz" + Sayi(n));
            istenCikar[n] = Bul<Button>(p + "Cikar");
            EgitimButton[n] = Bul<Button>(p + "Egitim");
            PozisyonPaneli[n] = Bul<GameObject>(t.Onek + Sayi(n) + "PozisyonPaneli");
            PozisyonText[n] = Bul<Label>(t.PozisyonTextOnek + Sayi(n));
            EgitimdePanel[n] = Bul<GameObject>(t.EgitimdeOnek + Sayi(n));
            ArgeButton[n] = Bul<GameObject>(Desen(t.ArgeButtonDeseni, n));
            TurImage[n] = new Image[4];
            for (int k = 0; k < 4 && t.TurSlotResimDesenleri != null; k++) TurImage[n][k] = Bul<Image>(Desen(t.TurSlotResimDesenleri[k], n));
            NadirImage[n] = Bul<Image>(Desen(t.NadirResimDeseni, n));
            NadirYildiz[n] = Bul<Image>(Desen(t.NadirYildizDeseni, n));
            OlaganImage[n] = Bul<Image>(Desen(t.OlaganResimDeseni, n));
        }
        SayfaWidgetlariniBul(kok);
    }

    protected static string Desen(string desen, int n) => desen == null ? null : string.Format(CultureInfo.InvariantCulture, desen, n);

    /// <summary>Widgets of one page only (product values, company levels).</summary>
    protected virtual void SayfaWidgetlariniBul(GameObject kok) { }

    /// <summary>Panels hidden and controls switched off before the load shows what is stored.</summary>
    void BaslangicSifirlamalari()
    {
        IsDurumuPanelGostergesi?.SetActive(false);
        mesaiAtandiPanel?.SetActive(false);
        DepartmanUyariPanel?.SetActive(false);
        egitimOnayPanel?.SetActive(false);
        egitimInfoPanel?.SetActive(false);
        if (Tanim.IsInfoPaneli != null) FindObject(Tanim.IsInfoPaneli)?.SetActive(false);
        Etkin(isMaaliyetiElmas, false);
        Etkin(isMaaliyetiDolar, false);
        Etkin(isMaaliyetiEnerji, false);
        SayfaSifirlamalari();
    }

    /// <summary>Every rare picture and rare star off; the refresh pass only ever switches them on (I, S).</summary>
    protected void NadirGorunumleriniKapat()
    {
        for (int n = 1; n <= SlotSayisi; n++) { Etkin(NadirImage[n], false); Etkin(NadirYildiz[n], false); }
    }

    protected virtual void SayfaSifirlamalari() { }

    void KomsulariBul()
    {
        const string h = OfisSahnesi.Host;
        GenelVeriler = Sibling<genel>(h);
        paneller = Sibling<MenuYonetimi>(h);
        calisanArama = Sibling<CalisanAra>(h);
        textler = Sibling<DilSecenegi>(h);
        Paneller = Sibling<KullaniciOnaylari>(h);
        MarketUrunleri = Sibling<MarketSatinAlimlari>(h);
        SayfaKomsulariniBul(h);
    }

    protected virtual void SayfaKomsulariniBul(string host) { }

    /// <summary>Request flags of the page's own per-frame work, raised at page start.</summary>
    protected virtual void SayfaBaslangicBayraklari() { }

    /// <summary>The caps shown beside the totals before Employee Plus.</summary>
    void SinirTextleriniYaz()
    {
        Yaz(IsGucuYardimciText, "50/");
        Yaz(YildizliCalisanYardimciText, "5/");
        Yaz(CalisanSayisiYardimciText, "5/");
        for (int k = 0; k < 4 && Tanim.TurSinirlari != null; k++) Yaz(TurYardimciText[k], Tanim.TurSinirlari[k]);
    }

    // ---------------------------------------------------------------- load

    /// <summary>
    /// Loads the page's record, step by step in the page's own order (the job dropdown and the
    /// marketing price slider may run their handlers as they are set, so what is loaded before them
    /// matters). A slot whose stored occupied flag is not 1, and every slot from 6 on without the
    /// stored Employee Plus, is cleared rather than left with what the class held: the class-level
    /// slots outlive a new game, and the old company's staff must not reappear.
    /// </summary>
    protected void VerileriYukle()
    {
        foreach (var adim in Tanim.YuklemeSirasi) YuklemeAdiminiYap(adim);
    }

    void YuklemeAdiminiYap(YuklemeAdimi adim)
    {
        var t = Tanim;
        switch (adim)
        {
            case YuklemeAdimi.Slotlar1_5:
                for (int n = 1; n <= TemelSlotSayisi; n++) SlotuYukle(n);
                break;
            case YuklemeAdimi.CalisanPlusKaydi:
                CalisanPlusKaydi = Prefs.GetInt(t.CalisanPlusKey);
                break;
            case YuklemeAdimi.Slotlar6_10:
                for (int n = IlkPlusSlotu; n <= SlotSayisi; n++)
                {
                    if (CalisanPlusKaydi == 1) SlotuYukle(n);
                    else { Panel_Acikmi[n] = 0; SlotuTemizle(n); }
                }
                break;
            case YuklemeAdimi.PersonelSayisi:
                PersonelSayisi = Prefs.GetInt(t.PersonelSayisiKey);
                Yaz(PersonelSayisiText, Sayi(PersonelSayisi));
                break;
            case YuklemeAdimi.ToplamIsGucu:
                ToplamIsGucu = Prefs.GetInt(t.ToplamIsGucuKey);
                Yaz(IsGucuText, Sayi(ToplamIsGucu));
                break;
            case YuklemeAdimi.YildizliCalisan:
                YildizliCalisanSayisi = Prefs.GetInt(t.YildizliCalisanKey);
                Yaz(YildizliCalisanText, Sayi(YildizliCalisanSayisi));
                break;
            case YuklemeAdimi.ToplamMaas:
                ToplamMaas = Prefs.GetInt(t.ToplamMaasKey);
                Yaz(ToplamMaasText, Sayi(ToplamMaas));
                break;
            case YuklemeAdimi.Verimlilik:
                Verimlilik = Prefs.GetInt(t.VerimlilikKey);
                Yaz(VerimlilikText, Sayi(Verimlilik));
                break;
            case YuklemeAdimi.TurSayilari:
                for (int k = 0; k < 4; k++)
                {
                    TurSayilari[k] = Prefs.GetInt(t.TurSayisiAnahtarlari[k]);
                    Yaz(TurToplamText[k], Sayi(TurSayilari[k]));
                }
                break;
            case YuklemeAdimi.NadirSayisi:
                NadirSayisi = t.NadirSayisiSlotlardan ? (NadirSlotuVarmi() ? 1 : 0) : Prefs.GetInt(t.NadirSayisiKey);
                Yaz(NadirElemanText, Sayi(NadirSayisi));
                break;
            case YuklemeAdimi.IsSecimi:
                isSecimiKaydi = Prefs.GetInt(t.IsSecimiKey);
                if (IsSecimi != null) IsSecimi.value = isSecimiKaydi;
                break;
            case YuklemeAdimi.KayitliIs:
                KayitliIsDegeri = Prefs.GetInt(t.KayitliIsKey);
                break;
            case YuklemeAdimi.TahminiKullanici:
                TahminiKullaniciSayisi = Prefs.GetInt(t.TahminiKullaniciKey);
                break;
            case YuklemeAdimi.PuanArtisi:
                IsSonucuPuanArtisi = Prefs.GetFloat(t.PuanArtisiKey);
                break;
            case YuklemeAdimi.DevamEdenIs:
                IsDevamEdiyor = Prefs.GetInt(t.DevamEdenIsKey);
                break;
            case YuklemeAdimi.DevamEdenMesai:
                GeceMesaisiVar = Prefs.GetInt(t.DevamEdenMesaiKey);
                break;
            case YuklemeAdimi.GeceMesaisiCalisanSayisi:
                MesaiIcinSecilenPersonelSayisi = Prefs.GetInt(t.GeceMesaisiCalisanSayisiKey);
                Yaz(GeceMesaiyeKalacakSayisi, Sayi(MesaiIcinSecilenPersonelSayisi));
                break;
            case YuklemeAdimi.IsVeMesaiWidgetlari:
                MesaiSaatiIcinKontroller();
                break;
            case YuklemeAdimi.DevamEdenEgitim:
                EgitimDevamEdiyor = Prefs.GetInt(t.DevamEdenEgitimKey);
                break;
            case YuklemeAdimi.EgitimiSurdur:
                EgitimiSurdur();
                break;
            case YuklemeAdimi.ArgeCalisani:
                ArgeCalisaniVar = Prefs.GetInt(t.ArgeCalisaniKey);
                break;
            default:
                SayfaYuklemeAdimi(adim);
                break;
        }
    }

    void SlotuYukle(int n)
    {
        var t = Tanim;
        Panel_Acikmi[n] = Prefs.GetInt(t.Acikmi[n]);
        if (Panel_Acikmi[n] != 1) { SlotuTemizle(n); return; }
        Yildizlar[n] = Prefs.GetInt(t.Yildizlimi[n]);
        Isimler[n] = Prefs.GetString(t.Isim[n]);
        Soyisimler[n] = Prefs.GetString(t.Soyisim[n]);
        TamSeviye[n] = Prefs.GetString(t.TamSeviye[n]);
        Seviye[n] = Prefs.GetInt(t.Seviye[n]);
        IsGucu[n] = Prefs.GetInt(t.IsGucu[n]);
        Maas[n] = Prefs.GetInt(t.Maas[n]);
        MutlulukKelimesi[n] = Prefs.GetString(t.MutlulukKelimesi[n]);
        Panel_Mutluluk[n] = Prefs.GetInt(t.Mutluluk[n]);
        CalisilanIsGunu[n] = Prefs.GetInt(t.CalisilanIsGunu[n]);
        EgitimIlerlemesi[n] = Prefs.GetFloat(t.Egitim[n]);
        EgitimDevami[n] = Prefs.GetInt(t.EgitimDevami[n]);
        ToplamMesaiSayisi[n] = Prefs.GetInt(t.ToplamMesai[n]);
        if (Turler != null) Turler[n] = Prefs.GetInt(t.Tur[n]);
        Nadir[n] = t.NadirSlot != null ? Prefs.GetInt(t.NadirSlot[n]) : 0;

        Yaz(IsimText[n], Isimler[n] + " " + Soyisimler[n]);
        Yaz(TamSeviyeText[n], TamSeviye[n]);
        Yaz(PersonelIsGucuText[n], Sayi(IsGucu[n]));
        Yaz(MaasText[n], Sayi(Maas[n]));
        Yaz(MutlulukText[n], MutlulukKelimesi[n]);
        Yaz(SeviyeText[n], DilSecenegi.Metin("Seviye ", "Level ") is string s ? s + Sayi(Seviye[n]) : null);
    }

    /// <summary>Empties every field of a slot except its occupied flag.</summary>
    protected void SlotuTemizle(int n)
    {
        Yildizlar[n] = 0;
        Panel_Mutluluk[n] = 0;
        Isimler[n] = "";
        Soyisimler[n] = "";
        TamSeviye[n] = "";
        MutlulukKelimesi[n] = "";
        Seviye[n] = 0;
        IsGucu[n] = 0;
        Maas[n] = 0;
        CalisilanIsGunu[n] = 0;
        Tazminat[n] = 0f;
        if (Turler != null) Turler[n] = 0;
        Nadir[n] = 0;
        EgitimIlerlemesi[n] = 0f;
        EgitimDevami[n] = 0;
        Panel_Secildi[n] = false;
        ToplamMesaiSayisi[n] = 0;
    }

    bool NadirSlotuVarmi()
    {
        int son = CalisanPlusKaydi == 1 ? SlotSayisi : TemelSlotSayisi;
        for (int n = 1; n <= son; n++) if (Panel_Acikmi[n] == 1 && Nadir[n] == 1) return true;
        return false;
    }

    /// <summary>A load step of one page only (product values, company state).</summary>
    protected virtual void SayfaYuklemeAdimi(YuklemeAdimi adim) { }

    /// <summary>A training that was running when the game was saved goes on in its slot.</summary>
    void EgitimiSurdur()
    {
        if (EgitimDevamEdiyor != 1) return;
        Etkin(egitimeBaslaButton, false);
        int slot = IlkEgitimdekiSlot(1, TemelSlotSayisi);
        // The market starts after the pages; at scene start its value is the stored key read above.
        if (slot == 0 && CalisanPlusKaydi == 1) slot = IlkEgitimdekiSlot(IlkPlusSlotu, SlotSayisi);
        if (slot != 0)
        {
            EgitimdePanel[slot]?.SetActive(true);
            Panel_Secildi[slot] = true;
            if (Tanim.Nadir != NadirGorunum.Yok && Nadir[slot] == 1) Etkin(NadirYildiz[slot], false);
        }
        GunuBirlikEgitim = true;
    }

    int IlkEgitimdekiSlot(int ilk, int son)
    {
        for (int n = ilk; n <= son; n++) if (EgitimDevami[n] == 1) return n;
        return 0;
    }

    // ---------------------------------------------------------------- save

    /// <summary>
    /// Writes the page's whole state to the store. An empty slot gets only its occupied key; its
    /// other keys keep their last values, which the load never reads back.
    /// </summary>
    protected void VerileriSakla()
    {
        var t = Tanim;
        Prefs.SetInt(t.PersonelSayisiKey, PersonelSayisi);
        Prefs.SetInt(t.ToplamIsGucuKey, ToplamIsGucu);
        Prefs.SetInt(t.YildizliCalisanKey, YildizliCalisanSayisi);
        Prefs.SetInt(t.ToplamMaasKey, ToplamMaas);
        if (t.VerimlilikKey != null) Prefs.SetInt(t.VerimlilikKey, Verimlilik);
        if (t.NadirSayisiKey != null) Prefs.SetInt(t.NadirSayisiKey, NadirSayisi);
        for (int k = 0; k < 4 && t.TurSayisiAnahtarlari != null; k++) Prefs.SetInt(t.TurSayisiAnahtarlari[k], TurSayilari[k]);
        Prefs.SetInt(t.IsSecimiKey, IsSecimi != null ? IsSecimi.value : isSecimiKaydi);
        Prefs.SetInt(t.KayitliIsKey, KayitliIsDegeri);
        if (t.TahminiKullaniciKey != null) Prefs.SetInt(t.TahminiKullaniciKey, TahminiKullaniciSayisi);
        if (t.PuanArtisiKey != null) Prefs.SetFloat(t.PuanArtisiKey, IsSonucuPuanArtisi);
        Prefs.SetInt(t.DevamEdenIsKey, IsDevamEdiyor);
        Prefs.SetInt(t.DevamEdenMesaiKey, GeceMesaisiVar);
        Prefs.SetInt(t.GeceMesaisiCalisanSayisiKey, MesaiIcinSecilenPersonelSayisi);
        Prefs.SetInt(t.DevamEdenEgitimKey, EgitimDevamEdiyor);
        if (t.ArgeCalisaniKey != null) Prefs.SetInt(t.ArgeCalisaniKey, ArgeCalisaniVar);
        SayfaVerileriniSakla();

        for (int n = 1; n <= TemelSlotSayisi; n++) SlotuSakla(n);
        // Slots 6..10 are written once the refresh pass has put Employee Plus in force.
        if (!CalisanPlusVarmi) return;
        for (int n = IlkPlusSlotu; n <= SlotSayisi; n++) SlotuSakla(n);
    }

    void SlotuSakla(int n)
    {
        var t = Tanim;
        Prefs.SetInt(t.Acikmi[n], Panel_Acikmi[n]);
        if (Panel_Acikmi[n] != 1) return;
        Prefs.SetInt(t.Yildizlimi[n], Yildizlar[n]);
        Prefs.SetString(t.Isim[n], Isimler[n]);
        Prefs.SetString(t.Soyisim[n], Soyisimler[n]);
        Prefs.SetString(t.TamSeviye[n], TamSeviye[n]);
        Prefs.SetInt(t.Seviye[n], Seviye[n]);
        Prefs.SetInt(t.IsGucu[n], IsGucu[n]);
        Prefs.SetInt(t.Maas[n], Maas[n]);
        Prefs.SetString(t.MutlulukKelimesi[n], MutlulukKelimesi[n]);
        Prefs.SetInt(t.Mutluluk[n], Panel_Mutluluk[n]);
        Prefs.SetInt(t.CalisilanIsGunu[n], CalisilanIsGunu[n]);
        if (t.NadirSlot != null) Prefs.SetInt(t.NadirSlot[n], Nadir[n]);
        if (Turler != null) Prefs.SetInt(t.Tur[n], Turler[n]);
        Prefs.SetFloat(t.Egitim[n], EgitimIlerlemesi[n]);
        Prefs.SetInt(t.EgitimDevami[n], EgitimDevami[n]);
        Prefs.SetInt(t.ToplamMesai[n], ToplamMesaiSayisi[n]);
    }

    protected virtual void SayfaVerileriniSakla() { }

    // ---------------------------------------------------------------- frame and refresh pass

    public override void Update(float dt)
    {
        if (VerileriHesaplansin) Yenile();
        SayfaKaresi();
    }

    /// <summary>The page's own per-frame requests (company productivity, product usability).</summary>
    protected virtual void SayfaKaresi() { }

    /// <summary>
    /// The refresh pass: everything derived from the slots, redrawn once after a change, in the
    /// page's order. The productivity comes before the job estimate that reads it; on the
    /// administrative page the kind images come before the slot panels so the rare look has the last
    /// word; the trainee's dismiss button and the research buttons come after the slot panels for
    /// the same reason.
    /// </summary>
    public void Yenile()
    {
        foreach (var adim in Tanim.YenilemeSirasi)
        {
            switch (adim)
            {
                case YenilemeAdimi.Verimlilik: DepartmanVerimliligiHesapla(); break;
                case YenilemeAdimi.TurGorselleri: TurGorselleriniGuncelle(); break;
                case YenilemeAdimi.Paneller: PanellerinUpdateKontrolu(); break;
                case YenilemeAdimi.EgitimdekiCikarButonu: EgitimSonuIstenCikarButtonKapa(); break;
                case YenilemeAdimi.EgitimIlerlemesi: EgitimButtonKontrolleriniYap(); break;
                case YenilemeAdimi.MesaiUygunlugu: MesaiyeKalabilecekCalisanlar(); break;
                case YenilemeAdimi.GelirGiderKontrolu: YenilemeEkAdimlari(); break;
                case YenilemeAdimi.IsTahmini: IsTahmininiGoster(); break;
                case YenilemeAdimi.ArgeButonlari: ArgeButtonKontrol(); break;
                case YenilemeAdimi.DepartmanButonu: DepartmanButtonKontrol(); break;
                case YenilemeAdimi.CalisanPlus: CalisanPlusOzelligi(); break;
                case YenilemeAdimi.BayragiIndir: VerileriHesaplansin = false; break;
            }
        }
    }

    /// <summary>Slots 1..5, or 1..10 with Employee Plus.</summary>
    static int SonSlot(int plus) => plus == 1 ? SlotSayisi : TemelSlotSayisi;

    /// <summary>
    /// Productivity: over the slots of the range, occupied or not, work force + happiness + level,
    /// 10 per star, 15 while the administrative page has its rare employee, 25 with Employee Plus.
    /// </summary>
    public void DepartmanVerimliligiHesapla()
    {
        int m = CalisanPlusUrunu;
        if (m != 0 && m != 1) return;
        int son = SonSlot(m), isGucu = 0, mutluluk = 0, seviye = 0, yildiz = 0;
        for (int n = 1; n <= son; n++)
        {
            isGucu += IsGucu[n];
            mutluluk += Panel_Mutluluk[n];
            seviye += Seviye[n];
            yildiz += Yildizlar[n];
        }
        yildizdanGelenVerimlilik = 10 * yildiz;
        SeviyeToplami = seviye;
        Verimlilik = isGucu + mutluluk + seviye + yildizdanGelenVerimlilik;
        if (IdariSayfasiTextleri.IdariNadirEleman == 1) Verimlilik += 15;
        if (m == 1) Verimlilik += 25;
        Yaz(VerimlilikText, Sayi(Verimlilik));
    }

    public void PanellerinUpdateKontrolu()
    {
        int m = CalisanPlusUrunu;
        int son = SonSlot(m);
        if (Tanim.Nadir == NadirGorunum.HerNadirSlot)
            for (int n = IlkPlusSlotu; n <= SlotSayisi; n++) Etkin(NadirYildiz[n], false);
        for (int n = 1; n <= son; n++)
        {
            int acik = Panel_Acikmi[n];
            if (acik != 0 && acik != 1) continue;
            PozisyonPaneli[n]?.SetActive(acik == 0);
            Etkin(istenCikar[n], acik == 1);
            Etkin(EgitimButton[n], acik == 1);
        }
        DepartmaniMutlulukHesapla();
        for (int n = 1; n <= son; n++)
        {
            if (Yildizlar[n] == 1) Etkin(YildizImage[n], true);
            else if (Yildizlar[n] == 0) Etkin(YildizImage[n], false);
        }
        NadirGorunumu(son);
    }

    public void TurGorselleriniGuncelle()
    {
        int m = CalisanPlusUrunu;
        if (Tanim.TurSlotResimDesenleri == null || Turler == null) return;
        int son = SonSlot(m);
        for (int n = 1; n <= son; n++)
        {
            int tur = Turler[n];
            if (Panel_Acikmi[n] != 1 || tur < 0 || tur > 3) continue;
            for (int k = 0; k < 4; k++) Etkin(TurImage[n][k], k == tur);
        }
    }

    void NadirGorunumu(int son)
    {
        var t = Tanim;
        switch (t.Nadir)
        {
            case NadirGorunum.IlkNadirSlot:
            {
                if (NadirSayisi != 1) return;
                int slot = 0;
                for (int n = 1; n <= son && slot == 0; n++) if (Nadir[n] == 1) slot = n;
                if (slot == 0) return;
                NadirYap(slot);
                for (int k = 0; k < 4; k++) Etkin(TurImage[slot][k], false);
                break;
            }
            case NadirGorunum.HerNadirSlot:
                for (int n = 1; n <= son; n++)
                {
                    if (Nadir[n] == 1) NadirYap(n);
                    else if (Nadir[n] == 0)
                    {
                        Etkin(NadirYildiz[n], false);
                        Etkin(NadirImage[n], false);
                        Etkin(OlaganImage[n], true);
                    }
                }
                if (son == SlotSayisi && NadirSayisi == 1) Yaz(NadirElemanText, Sayi(NadirSayisi));
                break;
        }
    }

    void NadirYap(int n)
    {
        // An employee away in a one-day training has the rare star hidden by the training.
        if (EgitimDevami[n] == 0) Etkin(NadirYildiz[n], true);
        Etkin(NadirImage[n], true);
        Etkin(OlaganImage[n], false);
        if (Tanim.NadirUnvanTr != null) Yaz(TamSeviyeText[n], DilSecenegi.Metin(Tanim.NadirUnvanTr, Tanim.NadirUnvanEn));
    }

    /// <summary>The trainee of a running one-day training cannot be dismissed.</summary>
    public void EgitimSonuIstenCikarButtonKapa()
    {
        if (EgitimDevamEdiyor != 1) return;
        int son = SonSlot(CalisanPlusUrunu);
        for (int n = 1; n <= son; n++)
            if (Panel_Secildi[n]) { Etkin(istenCikar[n], false); return; }
    }

    /// <summary>Fully trained staff show a full training bar.</summary>
    public void EgitimButtonKontrolleriniYap()
    {
        int son = SonSlot(CalisanPlusUrunu);
        for (int n = 1; n <= son; n++) if (Seviye[n] == 5) EgitimIlerlemesi[n] = 1f;
    }

    /// <summary>Counts the staff who may stay for a night shift (level 1 or more) and says so.</summary>
    public void MesaiyeKalabilecekCalisanlar()
    {
        int m = CalisanPlusUrunu;
        if (m == 0 || m == 1)
        {
            int son = SonSlot(m);
            mesaiyekalacakKisiSayisi = 0;
            for (int n = 1; n <= son; n++) if (Seviye[n] > 0) mesaiyekalacakKisiSayisi++;
            if (mesaiyekalacakKisiSayisi == 0 && GeceMesaiCalisaniSayisiSec != null) GeceMesaiCalisaniSayisiSec.interactable = false;
        }
        string sayi = Sayi(mesaiyekalacakKisiSayisi);
        Yaz(MesaiSecText, DilSecenegi.Metin(
            "Gece mesaiye kalacak personel sayısını seçin: (Seviyesi en az bir olan çalışanlarınız gece mesaisi yapabilir. " + sayi + " adet çalışanınız bu koşula uygun.)",
            "Select the number of overnight staff:(Employees with at least one level can work night shifts. " + sayi + " of your employees are eligible for this condition.)"));
    }

    /// <summary>A fully trained employee (level 5, work force 10) may move to the free research seat.</summary>
    public void ArgeButtonKontrol()
    {
        if (Tanim.ArgeButtonDeseni == null) return;
        if (ArgeCalisaniVar == 1)
        {
            for (int n = 1; n <= SlotSayisi; n++) ArgeButton[n]?.SetActive(false);
            return;
        }
        if (ArgeCalisaniVar != 0) return;
        int son = SonSlot(CalisanPlusUrunu);
        for (int n = 1; n <= son; n++)
        {
            bool tamGuc = IsGucu[n] == 10, tamSeviye = Seviye[n] == 5;
            if (tamGuc && tamSeviye) { ArgeButton[n]?.SetActive(true); Etkin(EgitimButton[n], false); }
            else if (!tamGuc && !tamSeviye) { ArgeButton[n]?.SetActive(false); Etkin(EgitimButton[n], true); }
        }
    }

    void DepartmanButtonKontrol()
    {
        if (PersonelSayisi == 0) Etkin(DepartmaniButton, false);
        else if (PersonelSayisi > 0) Etkin(DepartmaniButton, true);
    }

    /// <summary>With Employee Plus: the higher caps, the texts of slots 6..10, and the Plus flag in force.</summary>
    public void CalisanPlusOzelligi()
    {
        if (CalisanPlusUrunu != 1) return;
        Yaz(IsGucuYardimciText, "100/");
        Yaz(YildizliCalisanYardimciText, "10/");
        Yaz(CalisanSayisiYardimciText, "10/");
        for (int k = 0; k < 4 && Tanim.TurSinirlariPlus != null; k++) Yaz(TurYardimciText[k], Tanim.TurSinirlariPlus[k]);
        for (int n = IlkPlusSlotu; n <= SlotSayisi; n++)
        {
            string no = Sayi(n);
            Yaz(PozisyonText[n], DilSecenegi.Metin(no + ".Pozisyon boş! Çalışan sayfasından bir çalışan edin.",
                no + ".Job position is empty! Find a employee for this position."));
            CalisanKutusu[n]?.SetActive(true);
        }
        CalisanPlusVarmi = true;
    }

    /// <summary>Extra steps of one page inside the refresh pass (the accounts statement check).</summary>
    protected virtual void YenilemeEkAdimlari() { }

    /// <summary>The estimate of the selected job; comes with the department jobs.</summary>
    protected virtual void IsTahmininiGoster() { }

    /// <summary>Shows the staff list and hides the page's job views.</summary>
    public void CalisanlariGoster()
    {
        CalisanlarPaneli?.SetActive(true);
        foreach (var ad in Tanim.IsPanelleri) FindObject(ad)?.SetActive(false);
        CalisanlariGosterEk();
    }

    protected virtual void CalisanlariGosterEk() { }

    /// <summary>The department button: the job views in place of the staff list.</summary>
    public void IsAtamaPaneliniAc()
    {
        CalisanlarPaneli?.SetActive(false);
        FindObject(Tanim.IsAtamaPaneli)?.SetActive(true);
    }

    // ---------------------------------------------------------------- happiness and worked days

    /// <summary>Each occupied slot shows the mood face and word of its happiness 1..5.</summary>
    public void DepartmaniMutlulukHesapla()
    {
        int son = SonSlot(CalisanPlusUrunu);
        for (int n = 1; n <= son; n++)
        {
            if (Panel_Acikmi[n] != 1) continue;
            int h = Panel_Mutluluk[n];
            // A stored value outside 1..5 picks no face.
            if (h < 1 || h > 5) continue;
            var yuzler = MutlulukYuzu[n];
            for (int k = 1; k <= 5; k++) yuzler[k]?.SetActive(k == h);
            Yaz(MutlulukText[n], DilSecenegi.Metin(DepartmanTanimi.MutlulukTr[h], DepartmanTanimi.MutlulukEn[h]));
        }
    }

    /// <summary>Adds one worked day to every occupied slot at the end of a work day.</summary>
    protected void ToplamCalisilanIsGunuHesapla()
    {
        if (!TarihSaat.mesaisaatimi) return;
        for (int n = 1; n <= TemelSlotSayisi; n++) if (Panel_Acikmi[n] == 1) CalisilanIsGunu[n]++;
        if (!CalisanPlusVarmi) return;
        for (int n = IlkPlusSlotu; n <= SlotSayisi; n++) if (Panel_Acikmi[n] == 1) CalisilanIsGunu[n]++;
    }

    // ---------------------------------------------------------------- hooks called by the office clock

    /// <summary>Shift start: the job and night-shift widgets follow the running flags.</summary>
    public void MesaiSaatiIcinKontroller()
    {
        if (IsDevamEdiyor == 1 || IsDevamEdiyor == 0)
        {
            bool bos = IsDevamEdiyor == 0;
            IsDurumuPanelGostergesi?.SetActive(!bos);
            if (IsSecimi != null) IsSecimi.interactable = bos;
            Etkin(IsBaslatButton, bos);
        }
        if (GeceMesaisiVar == 1 || GeceMesaisiVar == 0)
        {
            mesaiAtandiPanel?.SetActive(GeceMesaisiVar == 1);
            Etkin(MesaiBaslatBut, GeceMesaisiVar == 0);
        }
    }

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

    // ---------------------------------------------------------------- widget helpers

    protected static void Yaz(Label l, string s) { if (l != null && s != null) l.text = s; }
    protected static void Etkin(Button b, bool on) { if (b != null) b.interactable = on; }
    protected static void Etkin(Image i, bool on) { if (i != null) i.enabled = on; }
}
