/*
 * Supplies the optimization department's side of a page whose staff, job, training and night-shift
 * logic sits in the generic base DepartmanSayfasi. The static definition Sayfa hands the base its
 * widget names, store keys, role limits and the order of the refresh and load steps, and many
 * members below only give a base member a page-specific name. The page itself adds four product
 * percentages, read in the UrunYuzdeleri load step and written back by the save hook. It also
 * keeps a product usability that is computed on request: a static flag is raised, and the next
 * frame hook computes the value and lowers the flag.
 */
using Kurucu.Platform;
using R = Kurucu.YenilemeAdimi;
using Y = Kurucu.YuklemeAdimi;

namespace Kurucu;

/// <summary>The optimization department page; its staff have roles (design, security, firewall, analyst).</summary>
public partial class OptimizasyonSayfasiTextleri : DepartmanSayfasi<OptimizasyonSayfasiTextleri>
{
    /// <summary>The page's store keys; declared before the definition that fills it.</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(OptimizasyonSayfasiTextleri));

    /// <summary>
    /// Static initializers run in textual order, so Anahtarlar already exists when the key families
    /// here are built from it. The Tur arrays written out here share one index, the role number
    /// kept in opanelis: entry 1 is security in each, with a limit of 2 and, in TurSinirlariPlus,
    /// of 4. The limits add up to 5 and 10, in line with the load order's split into Slotlar1_5 and
    /// Slotlar6_10. Key strings identify saved values, so respelling one, even the dotless ı in
    /// IsımText, would leave the old value unread.
    /// </summary>
    public static readonly DepartmanTanimi Sayfa = new()
    {
        DepartmanAdiTr = "Optimizasyon", DepartmanAdiEn = "optimization", IstenCikarSesi = Sesler.OptimizasyonIstenCikar, UstUyariSesi = Sesler.OptimizasyonUstUyari, ArgeOnayOnek = "optimizasyon",
        Anahtarlar = Anahtarlar, Unvanlar = OfisTerimleri.OptimizasyonUnvanlari,
        EgitimTemelUcreti = 7000, EgitimPaneli = "optimizasyonEgitimPaneli", EgitimPaneliKapa = "OptimizasyonEgitimPanelKapa", EgitimSlider = "optimizasyonEgitimSlider", EdcationSlotu = 6,
        EgitimAtandiSesi = Sesler.OptimizasyonEgitimAtandi, MesaiAtandiSesi = Sesler.OptimizasyonMesaiAtandi,
        MesaiUyariPaneli = "optimizasyonMesaiUyariPaneli", MesaiUyariText = "optimizasyonMesaiUyariText", MesaiUyariKapat = "optimizasyonMesaiUyariPaneliniKapa",
        GeceMesaisiMailKey = DepartmanTanimi.GeceMesaisiMailIstekleri.Int("KayitliOptimizasyonSayfasiGeceMesaisiIleIlgiliMailAt"),
        Onek = "Optimizasyon", SayfadakiOnek = "Optimizasyondaki", EgitimdeOnek = "OptimizasyonEgitimdePanel", PozisyonTextOnek = "OptimizasyonPozisyonText",
        ArgeButtonTextDeseni = "optimizasyonArgeButtonText{0}", UstOnek = "Optimizasyon", IsiOlusturText = "OptimizasyonButtonIsiOlusturText",
        ArgeButtonDeseni = "optimizasyonArgeButton{0}",
        SayfaPaneli = "optimizasyonPaneli", CalisanlarPaneli = "OptimizasyonCalisanlariGoster", IsPanelleri = new[] { "OptimizasyonIsOlustur", "optimizasyonIsAtamaInfoPanel" }, IsAtamaPaneli = "OptimizasyonIsOlustur", IsInfoPaneli = "optimizasyonIsAtamaInfoPanel", IsInfoText = "optimizasyonmIsAtamaInfoText",
        Isler = DepartmanIsleri.Optimizasyon, IlkIsBasarisi = 4,
        CalisanlariGosterButton = "OptimizasyonCalisanlariniGoster", KapatButton = "optimizasyonPanelKapa",
        DepartmanButton = "OptimizasyonDepartmaniButton", IsSecimi = "optimizasyonIsSecimi", IsBaslatButton = "optimizasyonIsBaslatButton", MesaiBaslatBut = "optimizasyonMesaiBaslatBut",
        YildizliCalisanText = "OptimizasyonYildizliCalisanText", ToplamMaasText = "OptimizasyonPersonelToplamMaasText",
        IsGucuText = "OptimizasyonIsGucuText", VerimlilikText = "OptimizasyonVerimlilikText",
        IsGucuYardimciText = "OptimizasyonIsGucuYardimciText", YildizliCalisanYardimciText = "optimizasyonYildizliCalisanYardimciText",
        TurToplamTextleri = new[] { "OptimizasyonTasarimToplamCalisanText", "OptimizasyonGuvenlikToplamCalisanText", "OptimizasyonFirewallToplamCalisanText", "OptimizasyonAnalistToplamCalisanText" },
        TurYardimciTextleri = new[] { "optimizasyonTasarimToplamCalisanYardimciText", "optimizasyonGuvenlikToplamCalisanYardimciText", "optimizasyonFirewallToplamCalisanYardimciText", "optimizasyonAnalistToplamCalisanYardimciText" },
        TurSlotResimDesenleri = new[] { "OptimizasyonPersonel{0}ProjeTasarim", "OptimizasyonPersonel{0}ProjeGuvenlik", "OptimizasyonPersonel{0}ProjeFirewall", "OptimizasyonPersonel{0}ProjeAnalist" },
        TurSinirlari = new[] { 1, 2, 1, 1 },
        TurSinirlariPlus = new[] { 2, 4, 2, 2 },
        TurSayisiAnahtarlari = new[] { Anahtarlar.Int("OptimizasyonToplamTasarimCalisani"), Anahtarlar.Int("OptimizasyonToplamGuvenlikCalisani"), Anahtarlar.Int("OptimizasyonToplamFirewallCalisani"), Anahtarlar.Int("OptimizasyonToplamAnalistCalisani") },
        TurResimleri = DepartmanResimleri.OptimizasyonRolleri,
        Nadir = NadirGorunum.Yok,
        Acikmi = Anahtarlar.Ints("OptimizasyonPanel{N}Acikmi", DepartmanTanimi.Slotlar), Yildizlimi = Anahtarlar.Ints("OptimizasyonPanel{N}Yildizlimi", DepartmanTanimi.Slotlar), Mutluluk = Anahtarlar.Ints("OptimizasyonPanel{N}Mutluluk", DepartmanTanimi.Slotlar),
        Isim = Anahtarlar.Texts("OptimizasyonPersonel{N}IsımText", DepartmanTanimi.Slotlar), Soyisim = Anahtarlar.Texts("OptimizasyonPersonel{N}SoyisimText", DepartmanTanimi.Slotlar), TamSeviye = Anahtarlar.Texts("OptimizasyonPersonel{N}TamSeviyeText", DepartmanTanimi.Slotlar),
        MutlulukKelimesi = Anahtarlar.Texts("OptimizasyonPersonelMutluluk{N}", DepartmanTanimi.Slotlar), Seviye = Anahtarlar.Ints("OptimizasyonPersonel{N}Seviye", DepartmanTanimi.Slotlar), IsGucu = Anahtarlar.Ints("OptimizasyonPersonelIsGucu{N}", DepartmanTanimi.Slotlar),
        Maas = Anahtarlar.Ints("OptimizasyonPersonelMaas{N}", DepartmanTanimi.Slotlar), CalisilanIsGunu = Anahtarlar.Ints("OptimizasyonCalisilanIsGunuPanel{N}", DepartmanTanimi.Slotlar), Egitim = Anahtarlar.Floats("OptimizasyonCalisanEgitim{N}", DepartmanTanimi.Slotlar),
        EgitimDevami = Anahtarlar.Ints("OptimizasyonEgitimDevamiPanel{N}", DepartmanTanimi.Slotlar), ToplamMesai = Anahtarlar.Ints("OptimizasyonToplamMesai{N}", DepartmanTanimi.Slotlar), Tur = Anahtarlar.Ints("Oopanelis{N}", DepartmanTanimi.Slotlar),
        PersonelSayisiKey = Anahtarlar.Int("OptimizasyonPersonelSayisi"), ToplamIsGucuKey = Anahtarlar.Int("OptimizasyonToplamIsGucu"), YildizliCalisanKey = Anahtarlar.Int("OptimizasyonToplamYildizliCalisan"),
        ToplamMaasKey = Anahtarlar.Int("OptimizasyonToplamMaas"),
        IsSecimiKey = Anahtarlar.Int("OptimizasyonKayitliIs"), KayitliIsKey = Anahtarlar.Int("KayitliOptimizasyonIsDegeri"), TahminiKullaniciKey = Anahtarlar.Int("OptimizasyonKayitliIsSonundaArtacakKullaniciSayisi"),
        PuanArtisiKey = Anahtarlar.Float("OptimizasyonKayitliIsSonundaArtacakPuan"), DevamEdenIsKey = Anahtarlar.Int("OptimizasyonDevamEdenIs"), DevamEdenMesaiKey = Anahtarlar.Int("OptimizasyonDevamEdenMesai"),
        GeceMesaisiCalisanSayisiKey = Anahtarlar.Int("OptimizasyonKayitliGeceMesaisiCalisanSayisi"), DevamEdenEgitimKey = Anahtarlar.Int("OptimizasyonDevamEdenEgitim"),
        ArgeCalisaniKey = Anahtarlar.Int("OptimizasyonArgeCalisaniVarmi"), CalisanPlusKey = MarketSatinAlimlari.OptimizasyonCalisanPlusKey,
        Alan = AramaAlani.Optimizasyon,
        YenilemeSirasi = new[] { R.Verimlilik, R.Paneller, R.TurGorselleri, R.EgitimdekiCikarButonu, R.EgitimIlerlemesi, R.IsTahmini, R.MesaiUygunlugu, R.ArgeButonlari, R.DepartmanButonu, R.CalisanPlus, R.BayragiIndir },
        YuklemeSirasi = new[]
        {
            Y.Slotlar1_5, Y.CalisanPlusKaydi, Y.Slotlar6_10, Y.PuanArtisi, Y.TahminiKullanici, Y.KayitliIs, Y.ArgeCalisani, Y.UrunYuzdeleri,
            Y.IsSecimi, Y.DevamEdenIs, Y.DevamEdenMesai, Y.GeceMesaisiCalisanSayisi, Y.PersonelSayisi, Y.ToplamIsGucu,
            Y.YildizliCalisan, Y.ToplamMaas, Y.TurSayilari, Y.ToplamIsGucu, Y.DevamEdenEgitim, Y.IsVeMesaiWidgetlari, Y.EgitimiSurdur,
        },
    };

    // The page's own keys beyond the shared record.
    public static readonly FloatKey UrunGuvenlikYuzdesiKey = Anahtarlar.Float("UrunGuvenlikYuzdesi");
    /// <summary>
    /// Each of the four percentage keys has to appear both in SayfaYuklemeAdimi and in
    /// SayfaVerileriniSakla; with only one side, the percentage would be saved but not restored, or
    /// restored but never updated.
    /// </summary>
    public static readonly FloatKey UrunTasarimYuzdesiKey = Anahtarlar.Float("UrunTasarimYuzdesi");
    public static readonly FloatKey UrunKullanimHiziKey = Anahtarlar.Float("UrunKullanimHizi");
    public static readonly FloatKey UrunOptimizasyonYuzdesiKey = Anahtarlar.Float("UrunOptimizasyonYuzdesi");
    /// <summary>
    /// Links the instance to the static definition. Every instance gets the same object, so
    /// changing it at run time would change it for all of them.
    /// </summary>
    protected override DepartmanTanimi Tanim => Sayfa;
    /// <summary>
    /// Evaluated on each read, so it follows the current value in MarketUrunleri, which must be set
    /// before the base asks.
    /// </summary>
    protected override int CalisanPlusUrunu => MarketUrunleri.BoolOptimizasyonIcinCalisanPlusUrunu;

    // Product values of the optimization page.
    public static float guvenlikYuzdesi, tasarimYuzdesi, kullanimHiziYuzdesi, optimizasyonYuzdesi;
    /// <summary>
    /// Neither value is read by SayfaYuklemeAdimi or written by SayfaVerileriniSakla; a fresh start
    /// gets them by computation, which SayfaBaslangicBayraklari requests through
    /// KullanilabilirlikHesapla.
    /// </summary>
    public static float projeKullanilabilirligi, projeninKullanilabilirligiYuzdesi;
    /// <summary>While set, the product usability is recomputed on the next frame.</summary>
    public static bool KullanilabilirlikHesapla;

    // Slot families under this page's names.
    public static int[] Panel_Yildizlimi = Sayilar();
    public static string[] VeriOptimizasyonPersonelIsım = Metinler();
    public static string[] VeriOptimizasyonPersonelSoyisim = Metinler();
    /// <summary>
    /// Returns the array itself, so an element written through Yildizlar changes Panel_Yildizlimi.
    /// That array is static and outlives the component, unlike opanelis below.
    /// </summary>
    public override int[] Yildizlar => Panel_Yildizlimi;
    public override string[] Isimler => VeriOptimizasyonPersonelIsım;
    public override string[] Soyisimler => VeriOptimizasyonPersonelSoyisim;
    /// <summary>
    /// From here to TazminatMiktariPanel the names pass on the array reference the base returns,
    /// without copying, so an element written through one name is seen through the other.
    /// </summary>
    public static string[] VeriOptimizasyonPersonelTamSeviye => TamSeviye;
    public static string[] VeriOptimizasyonPersonelMutluluk => MutlulukKelimesi;
    public static int[] VeriOptimizasyonPersonelSeviye => Seviye;
    public static int[] VeriOptimizasyonPersonelIsGucu => IsGucu;
    public static int[] VeriOptimizasyonPersonelMaas => Maas;
    public static int[] OptimizasyonVeriCalisilanIsGunuPanel => CalisilanIsGunu;
    public static float[] TazminatMiktariPanel => Tazminat;
    /// <summary>Roles of the slots (0 design, 1 security, 2 firewall, 3 analyst); the component's own, reached through the page.</summary>
    public int[] opanelis = Sayilar();
    /// <summary>
    /// The roles sit in a per-instance array: a new component begins with a fresh one, filled again
    /// from the Tur keys of the definition, and outside code needs a page reference to reach it.
    /// </summary>
    public override int[] Turler => opanelis;
    public float[] optimizasyonEgitimSeviyesi => EgitimIlerlemesi;
    public int[] EgitimDevamiPanel => EgitimDevami;
    public int[] OptimizasyonPersonelToplamMesaiSayisi => ToplamMesaiSayisi;

    // Page counters and flags under this page's names.
    public static int OptimizasyondakiPersonelSayisi { get => PersonelSayisi; set => PersonelSayisi = value; }
    /// <summary>
    /// These counters hold nothing of their own; get and set go straight to the base. A static
    /// declared in a generic class exists once per type argument, so counts held there stay apart
    /// from those of the marketing page.
    /// </summary>
    public static int OptimizasyondaYildizliCalisanSayisi { get => YildizliCalisanSayisi; set => YildizliCalisanSayisi = value; }
    public static int OptimizasyonToplamMaas { get => ToplamMaas; set => ToplamMaas = value; }
    public static int OptimizasyonToplamIsGucu { get => ToplamIsGucu; set => ToplamIsGucu = value; }
    public static int OptimizasyonDepartmaniVerimliligi { get => Verimlilik; set => Verimlilik = value; }
    /// <summary>
    /// Callers read this as efficiency gained from training, but it is the base's SeviyeToplami
    /// under another name, so writing it changes that sum itself.
    /// </summary>
    public static int OptimizasyonEgitimdenGelenVerimlilik { get => SeviyeToplami; set => SeviyeToplami = value; }
    /// <summary>
    /// The indexes 0 to 3 in this and the next three properties are the role numbers of opanelis. A
    /// slot with role 2, for example, belongs to TurSayilari[2], the firewall count, and reordering
    /// the roles means changing these properties and the Tur arrays of Sayfa together.
    /// </summary>
    public static int OptimizasyondakiTasarimCalisani { get => TurSayilari[0]; set => TurSayilari[0] = value; }
    public static int OptimizasyondakiGuvenlikCalisani { get => TurSayilari[1]; set => TurSayilari[1] = value; }
    public static int OptimizasyondakiFirewallCalisani { get => TurSayilari[2]; set => TurSayilari[2] = value; }
    public static int OptimizasyondakiAnalistCalisani { get => TurSayilari[3]; set => TurSayilari[3] = value; }
    public static bool OptimizasyonVerileriHesaplansin { get => VerileriHesaplansin; set => VerileriHesaplansin = value; }
    public static int OptimizasyonCalisanPlusVarmiDegeriniAl;
    /// <summary>
    /// Gives the base a place to keep the record. The storage is a static int, so it survives the
    /// component, while the bool CalisanPlusVarmi is a separate member and does not change with it
    /// here.
    /// </summary>
    protected override int CalisanPlusKaydi { get => OptimizasyonCalisanPlusVarmiDegeriniAl; set => OptimizasyonCalisanPlusVarmiDegeriniAl = value; }
    public bool OptimizasyonCalisanPlusVarmi { get => CalisanPlusVarmi; set => CalisanPlusVarmi = value; }
    public int OptimizasyonToplamIstifaEdenSayisi { get => IstifaEdenSayisi; set => IstifaEdenSayisi = value; }
    /// <summary>
    /// The running-job, night-shift and training flags are ints, matching the Int keys the
    /// definition gives them, such as DevamEdenIsKey. The one-day training flag below is a bool and
    /// has no key in the definition.
    /// </summary>
    public static int OptimizasyonDevamEdenIsVarmi { get => IsDevamEdiyor; set => IsDevamEdiyor = value; }
    public int optimizasyonKayitliIsDegeri { get => KayitliIsDegeri; set => KayitliIsDegeri = value; }
    public int OptimizasyonIsindenKazanilacakTahminiKullaniciSayisi { get => TahminiKullaniciSayisi; set => TahminiKullaniciSayisi = value; }
    public float optimizasyonIsSonucuPuanArtisi { get => IsSonucuPuanArtisi; set => IsSonucuPuanArtisi = value; }
    public static int DevamEdenMesai { get => GeceMesaisiVar; set => GeceMesaisiVar = value; }
    public static int DevamEdenEgitim { get => EgitimDevamEdiyor; set => EgitimDevamEdiyor = value; }
    public static bool OptimizasyonGunuBirlikEgitimKontrol { get => GunuBirlikEgitim; set => GunuBirlikEgitim = value; }
    public static int OptimizasyonArgeCalisaniVarmi { get => ArgeCalisaniVar; set => ArgeCalisaniVar = value; }

    // Night shifts and achievements.
    /// <summary>Employees made unhappy by the last night shift.</summary>
    public int optimizasyonGeceMesaisindenMutluluguDusenSayisi { get => MesaiSikayetSayisi; set => MesaiSikayetSayisi = value; }

    // Trainings and night shifts under this page's names.
    public void OptimizasyonEgitimPanel(int n) => EgitimPanel(n);
    public Slider optimizasyonEgitimSlider => EgitimSlider;
    public void optimizasyonMesaiBaslat() => GeceMesaisiBaslat();
    public void optimizasyonMesaiUyariPaneliniKapa() => MesaiUyariPaneliniKapa();

    /// <summary>An achievement completion key just read by the page's own handlers.</summary>
    public int optimizasyonBasariKontrol { get => BasariKontrol; set => BasariKontrol = value; }
    /// <summary>
    /// Both clips come from the static definition, so changing a sound means changing Sayfa and not
    /// a component's field.
    /// </summary>
    public AudioClip optimizasyonIstenCikartmaSesi => Sayfa.IstenCikarSesi;
    public AudioClip optimizasyonUstUyarilarSesi => Sayfa.UstUyariSesi;
    public void OptimizasyonUyariPaneliniKapat() => UyariPaneliniKapat();

    // References and widgets under this page's names.
    public KullaniciOnaylari optimizasyonPaneller => Paneller;
    public MarketSatinAlimlari OptimizasyonMarketUrunleri => MarketUrunleri;
    public argeSayfasi argeDepartmani;
    public Dropdown optimizasyonIsSecimi => IsSecimi;
    public Button optimizasyonIsBaslatButton => IsBaslatButton;
    public Button optimizasyonMesaiBaslatBut => MesaiBaslatBut;

    public void OptimizasyonVerileriSaklama() => VerileriSakla();
    public void OptimizasyonToplamCalisilanIsGunuHesapla() => ToplamCalisilanIsGunuHesapla();

    public void optimizasyonIsSonuKullaniciArtisi() => IsSonucu();
    public void OptimizasyonIsiOlustur() => IsPaneliniAc();
    public void OptimizasyonIsAta() => IsAta();
    /// <summary>
    /// Stores the value passed in as onceki. The property writes through to the base's
    /// BasariKontrol, so the base and this page's own handlers see the same number.
    /// </summary>
    protected override void IlkIsBasarisiniYaz(int onceki) => optimizasyonBasariKontrol = onceki;
    public void OptimizasyonMesaidenOturuMutlulukDususu() => MesaidenOturuMutlulukDususu();

    /// <summary>
    /// Loading covers the product percentages too, because the definition's YuklemeSirasi contains
    /// UrunYuzdeleri, the step that SayfaYuklemeAdimi answers.
    /// </summary>
    public void OptimizasyonVerileriniStarttaTextlereBas() => VerileriYukle();
    public void OptimizasyonCalisanlariniGoster() => CalisanlariGoster();
    public void OptimizasyonDepartmaniVerimlilikHesapla() => DepartmanVerimliligiHesapla();
    public void OptimizasyonPanellerininUpdateKontrolu() => PanellerinUpdateKontrolu();
    public void PanelGorsellerininUpdateIcınKontrolu() => TurGorselleriniGuncelle();
    public void OptimizasyonDepartmaniMutlulukHesapla() => DepartmaniMutlulukHesapla();
    public void OptimizasyonArgeButtonKontrol() => ArgeButtonKontrol();
    public void OptimizasyonIcınCalisanPlusOzelligi() => CalisanPlusOzelligi();

    public void OptimizasyonIsAtamalarindaTahminiKullaniciGoster() => IsTahmini();
    /// <summary>
    /// The hook goes through the page's public name, which in turn calls the base's IsTahmini.
    /// IsTahmini must therefore not call this hook, or the calls would recurse without end.
    /// </summary>
    protected override void IsTahmininiGoster() => OptimizasyonIsAtamalarindaTahminiKullaniciGoster();
    /// <summary>
    /// Sets argeDepartmani from the neighbour that Sibling finds for the given host; until this has
    /// run, the field holds only what was assigned from outside.
    /// </summary>
    protected override void SayfaKomsulariniBul(string host) => argeDepartmani = Sibling<argeSayfasi>(host);

    // ---- The page's own widgets, requests and keys ----
    public Slider projeKullanilabilirligiSlider;
    public Label urunGuvenlikYuzdesiText, urunTasarimYuzdesiText, urunKullanimHiziText, urunOptimizasyonText;

    /// <summary>
    /// Needs projeKullanilabilirligiSlider to be assigned already, since a null slider would throw
    /// here.
    /// </summary>
    protected override void SayfaSifirlamalari()
    {
        argeGorevlendiriliyor = false;
        // The slider only displays a value; with interaction off, the user cannot drag it away
        // from the computed usability.
        projeKullanilabilirligiSlider.interactable = false;
    }

    /// <summary>
    /// The flag is static and may carry any value over from an earlier component, so it is set
    /// explicitly, which makes the first SayfaKaresi compute the usability.
    /// </summary>
    protected override void SayfaBaslangicBayraklari() => KullanilabilirlikHesapla = true;

    /// <summary>
    /// Gathers requests: if three places raise the flag within one frame, the next call still
    /// computes only once, and frames without a request cost one comparison.
    /// </summary>
    protected override void SayfaKaresi()
    {
        if (!KullanilabilirlikHesapla) return;
        UrunKullanilabilirlikYuzdesiniHesapla();
        // Lowered only after the computation, so a request raised while it runs is dropped with
        // the one being served, and if it throws, the flag stays up and the next frame tries
        // again.
        KullanilabilirlikHesapla = false;
    }

    protected override void SayfaYuklemeAdimi(YuklemeAdimi adim)
    {
        // Other steps of the load order have nothing to do here. UrunYuzdeleri works only while it
        // is listed in YuklemeSirasi; without it the percentages would keep their previous values,
        // zero in a new process.
        if (adim != Y.UrunYuzdeleri) return;
        guvenlikYuzdesi = UrunGuvenlikYuzdesiKey.Get();
        tasarimYuzdesi = UrunTasarimYuzdesiKey.Get();
        kullanimHiziYuzdesi = UrunKullanimHiziKey.Get();
        optimizasyonYuzdesi = UrunOptimizasyonYuzdesiKey.Get();
        // Runs after all four reads, so the writes start from the loaded values. The cast turns 0
        // to YuzdeSayisi - 1 into UrunYuzdesi values, so that enum must count from 0 without gaps.
        for (int k = 0; k < YuzdeSayisi; k++) YuzdeyiYaz((UrunYuzdesi)k);
    }

    /// <summary>
    /// Writes the static fields as they stand, with no check that they were loaded. A save before
    /// the UrunYuzdeleri step in a new process would therefore put zeros over the stored
    /// percentages.
    /// </summary>
    protected override void SayfaVerileriniSakla()
    {
        UrunGuvenlikYuzdesiKey.Set(guvenlikYuzdesi);
        UrunTasarimYuzdesiKey.Set(tasarimYuzdesi);
        UrunKullanimHiziKey.Set(kullanimHiziYuzdesi);
        UrunOptimizasyonYuzdesiKey.Set(optimizasyonYuzdesi);
    }

    /// <summary>
    /// The argument selects the target language: 0 turns the terms into Turkish, 1 into English.
    /// </summary>
    public void OptimizasyonVeriKosullarinaGoreIngilizcedenTurkceye() => TerimleriCevir(0);
    public void OptimizasyonVeriKosullarinaGoreTurkcedenIngilizceye() => TerimleriCevir(1);

    // Hiring candidate k of the last search, one member per card.
    public void IseAl1IcınOptimizasyonText() => IseAl(1);
    /// <summary>
    /// Card numbers start at 1, so the number in the method name is the one handed to IseAl.
    /// </summary>
    public void IseAl2IcınOptimizasyonText() => IseAl(2);
    public void IseAl3IcınOptimizasyonText() => IseAl(3);
    public void IseAl4IcınOptimizasyonText() => IseAl(4);
}
