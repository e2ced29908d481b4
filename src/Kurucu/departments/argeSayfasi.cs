/*
 * Keeps the state of the research page and ties it to the save and the screen. Three static seats,
 * reached by number through Koltuk, and static counters hold the values other pages share, while
 * the running job's estimate and the last report live on the component. Start finds the sibling
 * components, loads the saved keys into the seats and labels, and raises ArgeVerileriniHesapla.
 * Update does nothing until that flag is set, then recomputes totals, redraws the seats and the
 * job estimate and lowers it again. Code that changes a seat therefore raises the flag to have the
 * change shown, and VerileriSakla writes the state back to the keys that loading reads.
 */
using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The research page: three seats for fully trained staff, a budget and weekly research jobs.</summary>
public partial class argeSayfasi : Component
{
    // ---- The three seats (software, optimization, server), class-level ----
    public static ArgeKoltugu YazilimKoltugu = ArgeKoltugu.Bos, OptimizasyonKoltugu = ArgeKoltugu.Bos, SunucuKoltugu = ArgeKoltugu.Bos;
    /// <summary>
    /// These numbers also index Koltuklar, argePaneller.ArgeKoltuklari and the seat array of each
    /// ArgeIsi, so they must change together: { false, false, true } demands the server seat
    /// because SunucuNo is 2.
    /// </summary>
    public const int KoltukSayisi = 3, YazilimNo = 0, OptimizasyonNo = 1, SunucuNo = 2;

    /// <summary>Seat 0 software, 1 optimization, 2 server.</summary>
    public static ref ArgeKoltugu Koltuk(int no)
    {
        // Hands out a reference to the static field, so a write such as k.Mutluluk-- changes the
        // seat itself. A number other than 0 or 1 lands on the server seat without an exception;
        // callers loop from 0 to KoltukSayisi - 1.
        switch (no)
        {
            case YazilimNo: return ref YazilimKoltugu;
            case OptimizasyonNo: return ref OptimizasyonKoltugu;
            default: return ref SunucuKoltugu;
        }
    }

    // The seats' fields under the names the other pages use.
    public static int VeriYazilimArgeCalisaniVarmi { get => YazilimKoltugu.Varmi; set => YazilimKoltugu.Varmi = value; }
    /// <summary>
    /// Like its neighbours, this stores nothing of its own and does not raise
    /// ArgeVerileriniHesapla; a page that sets it must raise the flag too, or the cards and totals
    /// stay as they were.
    /// </summary>
    public static int VeriOptimizasyonArgeCalisaniVarmi { get => OptimizasyonKoltugu.Varmi; set => OptimizasyonKoltugu.Varmi = value; }
    public static int VeriSunucuArgeCalisaniVarmi { get => SunucuKoltugu.Varmi; set => SunucuKoltugu.Varmi = value; }
    public static string YazilimCalisaniAdi { get => YazilimKoltugu.Adi; set => YazilimKoltugu.Adi = value; }
    public static string OptimizasyonCalisaniAdi { get => OptimizasyonKoltugu.Adi; set => OptimizasyonKoltugu.Adi = value; }
    public static string SunucuCalisaniAdi { get => SunucuKoltugu.Adi; set => SunucuKoltugu.Adi = value; }
    public static string YazilimCalisaniSoyadi { get => YazilimKoltugu.Soyadi; set => YazilimKoltugu.Soyadi = value; }
    public static string OptimizasyonCalisaniSoyadi { get => OptimizasyonKoltugu.Soyadi; set => OptimizasyonKoltugu.Soyadi = value; }
    public static string SunucuCalisaniSoyadi { get => SunucuKoltugu.Soyadi; set => SunucuKoltugu.Soyadi = value; }
    /// <summary>The seated employees' monthly salaries in dollars.</summary>
    public static int YazilimCalisaniMaas { get => YazilimKoltugu.Maas; set => YazilimKoltugu.Maas = value; }
    /// <summary>
    /// A new salary reaches argeDepartmaniToplamMaas at the next refresh pass, but that pass does
    /// not rewrite the salary label; whoever changes the salary updates the label as well.
    /// </summary>
    public static int OptimizasyonCalisaniMaas { get => OptimizasyonKoltugu.Maas; set => OptimizasyonKoltugu.Maas = value; }
    public static int SunucuCalisaniMaas { get => SunucuKoltugu.Maas; set => SunucuKoltugu.Maas = value; }
    /// <summary>The seated employees' titles, as their department gave them; stored terms of the save's language.</summary>
    public static string YazilimPersonelTamSeviye { get => YazilimKoltugu.TamSeviye; set => YazilimKoltugu.TamSeviye = value; }
    /// <summary>
    /// Loaded and saved with the seat but not drawn by this page: the title label shows the role
    /// name chosen by optimizasyonkayitliIs.
    /// </summary>
    public static string OptimizasyonPersonelTamSeviye { get => OptimizasyonKoltugu.TamSeviye; set => OptimizasyonKoltugu.TamSeviye = value; }
    public static string SunucuPersonelTamSeviye { get => SunucuKoltugu.TamSeviye; set => SunucuKoltugu.TamSeviye = value; }
    public static int YazilimPersoneliYildizlimi { get => YazilimKoltugu.Yildizlimi; set => YazilimKoltugu.Yildizlimi = value; }
    /// <summary>
    /// 0 or 1; any other value leaves the star image as it was.
    /// </summary>
    public static int OptimizasyonPersoneliYildizlimi { get => OptimizasyonKoltugu.Yildizlimi; set => OptimizasyonKoltugu.Yildizlimi = value; }
    public static int SunucuPersoneliYildizlimi { get => SunucuKoltugu.Yildizlimi; set => SunucuKoltugu.Yildizlimi = value; }
    /// <summary>
    /// Shown for 1 to 5. All three seats feed the job estimate, whichever seats the job needs:
    /// happiness 5, 4 and 3 give 12 points, so job 0 promises 12 * 50 + 45 * 50 = 2850 users.
    /// </summary>
    public static int YazilimCalisaniMutluluk { get => YazilimKoltugu.Mutluluk; set => YazilimKoltugu.Mutluluk = value; }
    public static int OptimizasyonCalisaniMutluluk { get => OptimizasyonKoltugu.Mutluluk; set => OptimizasyonKoltugu.Mutluluk = value; }
    public static int SunucuCalisaniMutluluk { get => SunucuKoltugu.Mutluluk; set => SunucuKoltugu.Mutluluk = value; }
    public static int YazilimArgeCalisaniCalisilanGun { get => YazilimKoltugu.CalisilanGun; set => YazilimKoltugu.CalisilanGun = value; }
    public static int OptimizasyonArgeCalisaniCalisilanGun { get => OptimizasyonKoltugu.CalisilanGun; set => OptimizasyonKoltugu.CalisilanGun = value; }
    public static int SunucuArgeCalisaniCalisilanGun { get => SunucuKoltugu.CalisilanGun; set => SunucuKoltugu.CalisilanGun = value; }
    /// <summary>Each seat's dismissal compensation as its confirmation last computed it; never saved.</summary>
    public static float YazilimArgeCalisaniTazminatMiktari { get => YazilimKoltugu.Tazminat; set => YazilimKoltugu.Tazminat = value; }
    /// <summary>
    /// IstenCikar pays this amount without computing it, so the confirmation has to have run for
    /// the employee now in the seat.
    /// </summary>
    public static float OptimizasyonArgeCalisaniTazminatMiktari { get => OptimizasyonKoltugu.Tazminat; set => OptimizasyonKoltugu.Tazminat = value; }
    public static float SunucuArgeCalisaniTazminatMiktari { get => SunucuKoltugu.Tazminat; set => SunucuKoltugu.Tazminat = value; }
    /// <summary>
    /// Role 0 to 3, an index into both RolAdlari and OptimizasyonRolResimleri.
    /// </summary>
    public static int optimizasyonkayitliIs { get => OptimizasyonKoltugu.Is; set => OptimizasyonKoltugu.Is = value; }
    public static int SunucuCalisaniNadirmi { get => SunucuKoltugu.Nadir; set => SunucuKoltugu.Nadir = value; }

    // ---- Page state, class-level ----
    /// <summary>While set, the next frame runs the refresh pass.</summary>
    public static bool ArgeVerileriniHesapla;
    /// <summary>
    /// Counted by ArgeKullanilabilirligi, so it lags behind a seat change until the next refresh
    /// pass. It is not saved.
    /// </summary>
    public static int ArgeSayfasininToplamCalisanSayisi;
    public static int argeDepartmaniToplamMaas;
    /// <summary>
    /// Money already taken out of genel.para. Jobs are paid from here, and ArgeButcesiniGeriAl
    /// returns the whole amount or nothing.
    /// </summary>
    public static int argeAyrilanButce;
    /// <summary>The budget chosen on the budget slider; never saved.</summary>
    public static int argeSecilmisButce;
    /// <summary>
    /// 1 while a job runs, 0 when idle. IsiBaslat sets it and ArgeIsSonucundaKullaniciArtisi clears
    /// it before saving. IsiBaslat does not test it: the disabled start button is what holds off a
    /// second job.
    /// </summary>
    public static int DevamEdenIsVarmi;
    /// <summary>
    /// Becomes 1 with report code 8, the fixed result of the job that needs all three seats; the
    /// drawn reports end at code 3 + 3 = 6.
    /// </summary>
    public static int argeGuvenlikYapayZekasiGelistirildimi;
    public static int YapayZekaninKoruduguAySayisi;
    /// <summary>Research results since the last month end.</summary>
    public static int ArgeToplamAtananIsSayisi;

    // ---- Page state of the component ----
    public int argeIsindenKazanilacakTahminiKullaniciSayisi;
    /// <summary>
    /// Added to genel.UrunPuani when the job ends, with the sum capped at 10: 9 + 1.5 gives 10.
    /// </summary>
    public float argeIsSonucuPuanArtisi;
    /// <summary>
    /// Not saved, because the refresh pass and IsiBaslat both compute it from the current
    /// inflation: a base of 20000 at 10 % costs 20000 + 2000 = 22000.
    /// </summary>
    public int isMaaliyeti;
    /// <summary>The job the estimate belongs to; the result applies it.</summary>
    public int argeKayitliIsDegeri;
    /// <summary>Code 0..8 of the last research report and its percentage.</summary>
    public int KayitliKazancDegeri;
    /// <summary>
    /// Survives the start of a new job, which resets only the code; RaporuGoster blanks the gain
    /// text for code 0, so the old percentage does not show.
    /// </summary>
    public float kazancYuzdesi;

    // The research page's keys, in the order the page writes them.
    public static readonly KeyGroup Anahtarlar = new(nameof(argeSayfasi));
    /// <summary>
    /// Static initializers run in textual order, so Anahtarlar has to stay above the keys built
    /// from it.
    /// </summary>
    public static readonly IntKey ArgeToplamMaasiKey = Anahtarlar.Int("KayitliArgeToplamMaasi");
    public static readonly ArgeKoltukAnahtarlari YazilimAnahtarlari = new(
        Anahtarlar.Int("VeriYazilimArgeCalisaniVarmi"), Anahtarlar.Text("yazilimArgeCalisaniIsim"), Anahtarlar.Text("yazilimArgeCalisaniSoyIsim"),
        Anahtarlar.Int("yazilimArgeCalisaniMaas"), Anahtarlar.Text("yazilimArgeCalisaniSaklananUstSeviye"), Anahtarlar.Int("yazilimArgeCalisaniMutluluk"),
        Anahtarlar.Int("boolYazilimArgeCalisaniYildizlimi"), Anahtarlar.Int("yazilimArgeCalisaniCalisilanGunSayisi"));
    public static readonly ArgeKoltukAnahtarlari OptimizasyonAnahtarlari = OptimizasyonKoltukAnahtarlari();
    public static readonly ArgeKoltukAnahtarlari SunucuAnahtarlari = SunucuKoltukAnahtarlari();
    public static readonly IntKey ArgeAyrilanToplamButceKey = Anahtarlar.Int("ArgeAyrilanToplamButce");
    /// <summary>
    /// The dropdown's position, saved apart from ArgeKayitliIsDegeriKey, the job the estimate
    /// belongs to. While a job runs, the refresh pass moves the dropdown back to that job.
    /// </summary>
    public static readonly IntKey ArgeSecilmisIsDegeriKey = Anahtarlar.Int("ArgeSecilmisIsDegeri");
    public static readonly IntKey ArgeDevamEdenIsVarmiKey = Anahtarlar.Int("ArgeDevamEdenIsVarmi");
    public static readonly IntKey ArgeKayitliIsDegeriKey = Anahtarlar.Int("ArgeKayitliIsDegeri");
    public static readonly IntKey ArgeGuvenlikYapayZekasiVarmiKey = Anahtarlar.Int("ArgeGuvenlikYapayZekasiVarmi");
    public static readonly IntKey ArgeGuvenlikYapayZekasininKoruduguAySayisiKey = Anahtarlar.Int("ArgeGuvenlikYapayZekasininKoruduguAySayisi");
    public static readonly IntKey ArgeKayitliKazancDegeriKey = Anahtarlar.Int("ArgeKayitliKazancDegeri");
    public static readonly FloatKey ArgeKayitliIsKazancYuzdesiKey = Anahtarlar.Float("ArgeKayitliIsKazancYuzdesi");
    public static readonly IntKey ArgeToplamAtananIsSayisiMutlulukIcinKey = Anahtarlar.Int("ArgeToplamAtananIsSayisiMutlulukIcin");
    public static readonly IntKey ArgeKayitliArtacakKullaniciSayisiKey = Anahtarlar.Int("ArgeKayitliArtacakKullaniciSayisi");
    public static readonly FloatKey ArgeIsindenArtacakUrunPuaniKey = Anahtarlar.Float("KayitliArgeIsindenArtacakUrunPuani");
    /// <summary>Asks the computer scene for the research mail; its producer clears it.</summary>
    public static readonly KeyGroup TetikleyiciAnahtarlari = new(nameof(argeSayfasi) + " mail");
    /// <summary>
    /// argeIsSonuRaporuOlustur sets this to 1 at the end of a job, even when the job number is
    /// outside Isler. VerileriSakla does not write it.
    /// </summary>
    public static readonly IntKey ArgeTamamlananIsIcinMailAtKey = TetikleyiciAnahtarlari.Int("KayitliArgeTamamlananIsIcinMailAt");

    // The optimization seat keeps its role before its days, the server seat its star before its happiness.
    static ArgeKoltukAnahtarlari OptimizasyonKoltukAnahtarlari()
    {
        // The tuple's calls run from left to right, which fixes the order in which the keys are
        // created.
        var (v, i, s, m, u, h, y) = (Anahtarlar.Int("VeriOptimizasyonArgeCalisaniVarmi"), Anahtarlar.Text("OptimizasyonArgeCalisaniIsim"),
            Anahtarlar.Text("OptimizasyonArgeCalisaniSoyIsim"), Anahtarlar.Int("OptimizasyonArgeCalisaniMaas"),
            Anahtarlar.Text("OptimizasyonArgeCalisaniSaklananUstSeviye"), Anahtarlar.Int("OptimizasyonArgeCalisaniMutluluk"),
            Anahtarlar.Int("boolOptimizasyonArgeCalisaniYildizlimi"));
        // Created in a local first, since the days key is created inside the return expression and
        // must come after it.
        var rol = Anahtarlar.Int("OptimizasyonArgeCalisaniKayitliIs");
        return new(v, i, s, m, u, h, y, Anahtarlar.Int("OptimizasyonArgeCalisaniCalisilanGunSayisi"), Is: rol);
    }

    static ArgeKoltukAnahtarlari SunucuKoltukAnahtarlari()
    {
        // The strings are the names the values are saved under, irregular capitals included; with
        // a corrected spelling, the name in an existing save would no longer be found.
        var (v, i, s, m, u) = (Anahtarlar.Int("VeriSunucuArgeCalisaniVarmi"), Anahtarlar.Text("SunucuArgecAlisaniIsim"),
            Anahtarlar.Text("SunucuArgecAlisaniSoyIsim"), Anahtarlar.Int("SunucuArgeCalisaniMaas"), Anahtarlar.Text("SunucuArgeCalisaniTamSeviye"));
        // Star before happiness here, yet the constructor takes happiness first. The locals keep
        // the creation order and the argument order apart.
        var y = Anahtarlar.Int("SunucuArgeCalisaniYildizlimi");
        var h = Anahtarlar.Int("SunucuArgeCalisaniMutluluk");
        var nadir = Anahtarlar.Int("SunucuArgeCalisaniNadirmi");
        return new(v, i, s, m, u, h, y, Anahtarlar.Int("SunucuArgeCalisaniCalisilanGunSayisi"), Nadir: nadir);
    }

    /// <summary>
    /// Falls back to the server seat for other numbers just as Koltuk does, so a number always
    /// pairs a seat with its own keys.
    /// </summary>
    public static ArgeKoltukAnahtarlari KoltukAnahtarlari(int no) => no switch
    {
        YazilimNo => YazilimAnahtarlari, OptimizasyonNo => OptimizasyonAnahtarlari, _ => SunucuAnahtarlari,
    };
    // ---- Widgets, handed over by the page's layout ----
    public GameObject argeAktiflikUyariPanel, argeDepartmanSayfasi;
    /// <summary>
    /// The layout must assign the widgets before Start, which already writes to panels, labels and
    /// the slider while loading.
    /// </summary>
    public Label uyariText;
    public GameObject argeCalisanlariPanel, argeIsOlusturPanel;
    /// <summary>The seat cards: software, optimization, server.</summary>
    public readonly ArgeKoltukGorunumu[] Koltuklar = { new(), new(), new() };
    /// <summary>The optimization seat's role images by role 0..3.</summary>
    public readonly Image[] OptimizasyonRolResimleri = new Image[4];
    public Image SunucuNadirImage;
    public GameObject argeCalisanInfoPanel;
    public Label argeCalisanInfoPanelText;
    /// <summary>
    /// Its maximum follows the money. Moving it changes only argeSecilmisButce; dollars move when
    /// ArgeButceAyirFonksiyonu confirms.
    /// </summary>
    public Slider argeButceSecSlider;
    public Label argeAyrilanButceText, argeToplamButceText;
    public Dropdown argeIsSecimi;
    public Label TahminiKullaniciSayisiText, PuandaArtisMiktariText, MaaliyetText;
    public Button argeIsBaslatButton;
    public GameObject IsDurumuPanelGostergesi;
    public GameObject argeIsInfoPanel;
    public Label argeIsInfoText;
    public Label IsSonuRaporText, IsSonuRaporKazancText;
    public Image IsSonuKazancOptimizasyon, IsSonuKazancGuvenlik, IsSonuKazancHiz;
    public GameObject argeUyariPaneli;
    public Label argeUyariTexti;

    /// <summary>The software and server seats' title labels.</summary>
    public Label YazilimTamSeviyeText => Koltuklar[YazilimNo].TamSeviyeText;
    public Label SunucuTamSeviyeText => Koltuklar[SunucuNo].TamSeviyeText;
    /// <summary>The seats' salary labels, which a pay raise rewrites.</summary>
    public Label YazilimCalisaniMaasText => Koltuklar[YazilimNo].CalisaniMaasText;
    public Label OptimizasyonCalisaniMaasText => Koltuklar[OptimizasyonNo].CalisaniMaasText;
    public Label SunucuCalisaniMaasText => Koltuklar[SunucuNo].CalisaniMaasText;

    // ---- Sibling components ----
    public KullaniciOnaylari argePaneller;
    public YazilimSayfasiText yazilimSayfasi;
    public OptimizasyonSayfasiTextleri optimizasyonSayfasi;
    public SunucuSayfasiTextleri sunucuSayfasi;
    public MarketSatinAlimlari marketUrunleri;
    public genel GenelVeriler;
    public SaveSistemi save;
    AudioSource ses;

    /// <summary>
    /// The order matters: siblings first, then the saved state, then the slider's choice. Raising
    /// the flag last makes the first Update draw what was loaded.
    /// </summary>
    public override void Start()
    {
        string h = OfisSahnesi.Host;
        argePaneller = Sibling<KullaniciOnaylari>(h);
        yazilimSayfasi = Sibling<YazilimSayfasiText>(h);
        optimizasyonSayfasi = Sibling<OptimizasyonSayfasiTextleri>(h);
        sunucuSayfasi = Sibling<SunucuSayfasiTextleri>(h);
        marketUrunleri = Sibling<MarketSatinAlimlari>(h);
        GenelVeriler = Sibling<genel>(h);
        save = Sibling<SaveSistemi>(h);
        argeIsOlusturPanel.SetActive(false);
        VerileriStarttaEsitle();
        // The chosen budget is the slider's: a new office's slider at 0 chooses none, whatever the last one chose.
        argeSliderButceSecimi();
        ArgeVerileriniHesapla = true;
    }

    public override void Update(float dt)
    {
        if (!ArgeVerileriniHesapla) return;
        // Widened to long before adding, because two salaries of 2000000000 would already wrap to
        // -294967296 in int arithmetic; Doyur then turns the sum into the int total.
        argeDepartmaniToplamMaas = genel.Doyur((long)YazilimKoltugu.Maas + OptimizasyonKoltugu.Maas + SunucuKoltugu.Maas);
        ArgeKullanilabilirligi();
        YazilimArgeUpdateKontrolleri();
        OptimizasyonArgeUpdateKontrolleri();
        UpdatedeOptimizasyonCalisanininGorselKontrolu();
        SunucuArgeUpdateKontrolleri();
        // Part of every pass because the estimate depends on the seats' happiness and the cost on
        // inflation, both of which can change while the dropdown stays put.
        DropdowndaTahminiKazancGoster();
        // Lowered last, so a request raised by one of the steps above is dropped. If a step
        // throws, the flag stays up and the next frame repeats the pass.
        ArgeVerileriniHesapla = false;
    }

    // ---- Load and save ----

    public void VerileriStarttaEsitle()
    {
        // The loaded total and estimate are provisional: the first refresh pass computes them
        // again from the seats and the selected or running job.
        argeDepartmaniToplamMaas = ArgeToplamMaasiKey.Get();
        argeIsSonucuPuanArtisi = ArgeIsindenArtacakUrunPuaniKey.Get();
        argeIsindenKazanilacakTahminiKullaniciSayisi = genel.Adet(ArgeKayitliArtacakKullaniciSayisiKey.Get());
        argeKayitliIsDegeri = ArgeKayitliIsDegeriKey.Get();
        ArgeToplamAtananIsSayisi = ArgeToplamAtananIsSayisiMutlulukIcinKey.Get();
        for (int no = 0; no < KoltukSayisi; no++)
        {
            // Oku fills the static seat through the reference. The labels are written for empty
            // seats too; KoltukGorunumu then brings up the open-position panel for those.
            ref var k = ref Koltuk(no);
            KoltukAnahtarlari(no).Oku(ref k);
            var g = Koltuklar[no];
            Yaz(g.CalisanAdiText, k.Adi + " " + k.Soyadi);
            Yaz(g.CalisaniMaasText, "$" + Sayi(k.Maas));
            // The optimization seat's title label shows the role instead.
            if (no != OptimizasyonNo) Yaz(g.TamSeviyeText, k.TamSeviye);
        }
        argeGuvenlikYapayZekasiGelistirildimi = ArgeGuvenlikYapayZekasiVarmiKey.Get();
        YapayZekaninKoruduguAySayisi = ArgeGuvenlikYapayZekasininKoruduguAySayisiKey.Get();
        // A negative saved budget loads as 0, so -500 neither shows as debt nor reduces later
        // allocations.
        argeAyrilanButce = Math.Max(0, ArgeAyrilanToplamButceKey.Get());
        Yaz(argeToplamButceText, "$" + Sayi(argeAyrilanButce));
        // Set without notification, so no change handler runs while DevamEdenIsVarmi still holds
        // its value from before this load.
        argeIsSecimi.SetValueWithoutNotify(ArgeSecilmisIsDegeriKey.Get());
        DevamEdenIsVarmi = ArgeDevamEdenIsVarmiKey.Get();
        // Needs the running flag read just above, otherwise the start button could be open during
        // a saved job.
        argeMesaiSaatiIcinKontrol();
        StarttaArgeRaporunuEsitle();
    }

    public void StarttaArgeRaporunuEsitle()
    {
        // Rebuilds the report from code and percentage, so its text follows the current language.
        // Code 4 with 60 shows the speed icon and "Increased usage speed by % 60"; a code outside
        // 0 to 8 leaves the view untouched.
        kazancYuzdesi = ArgeKayitliIsKazancYuzdesiKey.Get();
        KayitliKazancDegeri = ArgeKayitliKazancDegeriKey.Get();
        RaporuGoster(KayitliKazancDegeri, kazancYuzdesi);
    }

    /// <summary>Writes the research page's keys.</summary>
    public void VerileriSakla()
    {
        // The sum from the last refresh pass, so a seat emptied since then may still be in it; the
        // first pass after loading corrects it.
        ArgeToplamMaasiKey.Set(argeDepartmaniToplamMaas);
        for (int no = 0; no < KoltukSayisi; no++) KoltukAnahtarlari(no).Yaz(Koltuk(no));
        ArgeAyrilanToplamButceKey.Set(argeAyrilanButce);
        ArgeSecilmisIsDegeriKey.Set(argeIsSecimi.value);
        ArgeDevamEdenIsVarmiKey.Set(DevamEdenIsVarmi);
        ArgeKayitliIsDegeriKey.Set(argeKayitliIsDegeri);
        ArgeGuvenlikYapayZekasiVarmiKey.Set(argeGuvenlikYapayZekasiGelistirildimi);
        ArgeGuvenlikYapayZekasininKoruduguAySayisiKey.Set(YapayZekaninKoruduguAySayisi);
        ArgeKayitliKazancDegeriKey.Set(KayitliKazancDegeri);
        ArgeKayitliIsKazancYuzdesiKey.Set(kazancYuzdesi);
        ArgeToplamAtananIsSayisiMutlulukIcinKey.Set(ArgeToplamAtananIsSayisi);
        ArgeKayitliArtacakKullaniciSayisiKey.Set(argeIsindenKazanilacakTahminiKullaniciSayisi);
        ArgeIsindenArtacakUrunPuaniKey.Set(argeIsSonucuPuanArtisi);
    }

    // ---- Refresh steps ----

    public void ArgeKullanilabilirligi()
    {
        // Adds the flags themselves, which works as a head count because a filled seat holds 1 and
        // an empty one 0.
        ArgeSayfasininToplamCalisanSayisi = YazilimKoltugu.Varmi + OptimizasyonKoltugu.Varmi + SunucuKoltugu.Varmi;
        bool dolu = ArgeSayfasininToplamCalisanSayisi > 0;
        argeAktiflikUyariPanel.SetActive(!dolu);
        argeDepartmanSayfasi.SetActive(dolu);
        // Runs on each refresh while a seat is filled, not just the first time.
        if (dolu) OfisBasarilari.Tamamla(OfisBasarilari.ArgeKullanilabilirKey);
        else Yaz(uyariText, DilSecenegi.Metin(
            "AR-GE Bölümünü kullanabilmek için Yazılım, Sunucu ve Optimizasyon departmanlarından 10 iş gücüne ve eğitim ile 5. seviyeye gelmiş çalışanlara ihtiyacın var. Departmanlarında bu koşulu sağlayan birer çalışanını AR-GE için görevlendirebilirsin. AR-GE Departmanı ürününün gelirinde ve kullanıcı sayısında büyük artışlar yapacak yeniliklerin keşfedilmesini sağlar.",
            "In order to use the R&D Department, you need 10 workforces from the Software, Server and Optimization departments and employees who have reached level 5 with employee education.The R&D Department ensures the discovering of innovations that will make great increases in the revenue and number of users of its product."));
    }

    public void YazilimArgeUpdateKontrolleri() => KoltukGorunumu(YazilimNo);
    public void OptimizasyonArgeUpdateKontrolleri() => KoltukGorunumu(OptimizasyonNo);
    public void SunucuArgeUpdateKontrolleri() => KoltukGorunumu(SunucuNo);

    /// <summary>
    /// Redraws mood, star and buttons, but not name or salary. An empty seat gets its panel back
    /// and loses its buttons; clearing the old employee's texts and images is left to
    /// KoltuguBosalt. A flag other than 0 or 1 changes nothing.
    /// </summary>
    void KoltukGorunumu(int no)
    {
        ref var k = ref Koltuk(no);
        var g = Koltuklar[no];
        if (k.Varmi == 1)
        {
            g.PozisyonPaneli.SetActive(false);
            g.GorevBitirButton.interactable = g.IstenCikarButton.interactable = true;
            MutlulukGoster(g, k.Mutluluk);
            if (k.Yildizlimi is 0 or 1) g.PersonelYildiz.enabled = k.Yildizlimi == 1;
            // The "or" belongs to the pattern: server seat, and Nadir either 0 or 1.
            if (no == SunucuNo && k.Nadir is 0 or 1) SunucuNadirImage.enabled = k.Nadir == 1;
        }
        else if (k.Varmi == 0)
        {
            g.PozisyonPaneli.SetActive(true);
            g.GorevBitirButton.interactable = g.IstenCikarButton.interactable = false;
        }
    }

    static void MutlulukGoster(ArgeKoltukGorunumu g, int mutluluk)
    {
        // Outside 1 to 5 the previous face and word stay. Faces are indexed by happiness itself,
        // so PersonelEmoji needs slots up to 5 and slot 0 is not touched.
        if (mutluluk < 1 || mutluluk > 5) return;
        for (int h = 1; h <= 5; h++) g.PersonelEmoji[h].enabled = h == mutluluk;
        Yaz(g.CalisaniMutlulukText, OfisTerimleri.Mutluluk.Terim(OfisTerimleri.MutlulukSatiri(mutluluk), DilSecenegi.hangiDil));
    }

    /// <summary>The optimization seat's role: its image, and its name in the title label.</summary>
    public void UpdatedeOptimizasyonCalisanininGorselKontrolu()
    {
        ref var k = ref OptimizasyonKoltugu;
        // Guards both four-entry arrays below. Role 1 lights image 1 alone and titles the card
        // "Siber Güvenlik" or "Cyber Security".
        if (k.Varmi != 1 || k.Is < 0 || k.Is > 3) return;
        for (int r = 0; r < 4; r++) OptimizasyonRolResimleri[r].enabled = r == k.Is;
        Yaz(Koltuklar[OptimizasyonNo].TamSeviyeText, DilSecenegi.Metin(RolAdlari[k.Is].tr, RolAdlari[k.Is].en));
    }

    // Not the department's title table: its security title hides two zero-width spaces, the seat's role name has none.
    static readonly (string tr, string en)[] RolAdlari =
        { ("Tasarım", "Designer"), ("Siber Güvenlik", "Cyber Security"), ("Firewall", "Firewall"), ("Proje Analisti", "Project Analyst") };

    /// <summary>Shift start: the job controls follow the running flag.</summary>
    public void argeMesaiSaatiIcinKontrol()
    {
        // Also run while loading. The idle branch just reopens the controls; the running indicator
        // is hidden by ArgeIsSonucundaKullaniciArtisi when the job ends.
        if (DevamEdenIsVarmi == 1)
        {
            argeIsSecimi.interactable = argeIsBaslatButton.interactable = false;
            IsDurumuPanelGostergesi.SetActive(true);
        }
        else if (DevamEdenIsVarmi == 0) argeIsSecimi.interactable = argeIsBaslatButton.interactable = true;
    }

    /// <summary>One more worked day for every filled seat, at every end of a work day, Sundays too.</summary>
    public void ArgeToplamCalisilanIsGunuHesapla()
    {
        // Each call adds a day, so it must run once per work day. No refresh is requested because
        // the pass does not display worked days.
        if (YazilimKoltugu.Varmi == 1) YazilimKoltugu.CalisilanGun++;
        if (SunucuKoltugu.Varmi == 1) SunucuKoltugu.CalisilanGun++;
        if (OptimizasyonKoltugu.Varmi == 1) OptimizasyonKoltugu.CalisilanGun++;
    }

    // ---- Small buttons ----

    /// <summary>The job view; its budget slider reaches up to the money as it stands now.</summary>
    public void ArgeIsOlusturButtonFonk()
    {
        // In debt the maximum is 0 rather than negative: with money at -300 nothing can be chosen.
        argeButceSecSlider.maxValue = Math.Max(genel.para, 0);
        argeIsOlusturPanel.SetActive(true);
        argeCalisanlariPanel.SetActive(false);
    }

    public void ArgeCalisanlariGosterButtonFonk()
    {
        argeCalisanlariPanel.SetActive(true);
        argeIsOlusturPanel.SetActive(false);
        // The message belongs to the job view, so it closes with it and does not reappear when
        // that view is opened again.
        argeIsInfoPanel.SetActive(false);
    }

    public void ArgeUyariPaneliniKapat() => argeUyariPaneli.SetActive(false);

    /// <summary>The software and server seats' titles into Turkish; the optimization seat draws its title itself.</summary>
    public void argeCalisanlariCevirisiIngilizcedenTurkceye() => UnvanlariCevir(0);
    public void argeCalisanlariCevirisiTurkcedenIngilizceye() => UnvanlariCevir(1);

    /// <summary>
    /// The titles go by reference, so the stored text can change along with the label, and the next
    /// save keeps the new language. Target 0 is Turkish, 1 English.
    /// </summary>
    void UnvanlariCevir(int hedefDil) =>
        TerimCevirisi.ArgeUnvanlari(YazilimKoltugu.Varmi, ref YazilimKoltugu.TamSeviye, YazilimTamSeviyeText,
            SunucuKoltugu.Varmi, ref SunucuKoltugu.TamSeviye, SunucuTamSeviyeText, hedefDil);

    // ---- Helpers ----

    static string Sayi(int v) => v.ToString(CultureInfo.InvariantCulture);
    /// <summary>
    /// The invariant culture keeps the decimal point on every device: 1.5 shows as "1.5", where
    /// Turkish settings would give "1,5".
    /// </summary>
    static string Sayi(float v) => v.ToString(CultureInfo.InvariantCulture);
    /// <summary>
    /// A null text leaves the label as it is.
    /// </summary>
    static void Yaz(Label l, string s) { if (s != null) l.text = s; }

    void SesCal(AudioClip klip)
    {
        // Looked up or added at the first sound, then kept for later ones.
        ses ??= gameObject.GetComponent<AudioSource>() ?? gameObject.AddComponent(new AudioSource());
        // The stored level is a percentage and PlayOneShot takes a fraction: 80 plays at 0.8.
        ses.PlayOneShot(klip, OyunAyarlari.kayitliSesDuzeyi / 100f);
    }
}
