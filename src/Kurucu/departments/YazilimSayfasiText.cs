/*
 * Describes the software department to the generic page DepartmanSayfasi<T> and publishes the
 * inherited members under this department's names. Sayfa carries the settings, widget names, store
 * keys and step orders, and Tanim passes it to the base, which holds the shared behaviour. Calls
 * to the public methods go straight on to inherited ones, and the forwarding properties read and
 * write inherited state without a copy. What the class stores itself is the star and name arrays,
 * the CalisanPlus record and the argeSayfasi link. Overridden hooks add the few
 * department-specific steps, such as the page reset.
 */
using Kurucu.Platform;
using R = Kurucu.YenilemeAdimi;
using Y = Kurucu.YuklemeAdimi;

namespace Kurucu;

/// <summary>The software department page.</summary>
public class YazilimSayfasiText : DepartmanSayfasi<YazilimSayfasiText>
{
    /// <summary>The page's store keys; declared before the definition that fills it.</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(YazilimSayfasiText));

    /// <summary>
    /// Needs Anahtarlar initialised first, since static initialisers run from top to bottom and the
    /// key calls below use it. Nadir is NadirGorunum.Yok, and to match, the definition has no
    /// NadirSlot or NadirSayisiKey and the load order has no Y.NadirSayisi; showing rare employees
    /// here would need all of them together. In YuklemeSirasi, IsVeMesaiWidgetlari and
    /// EgitimiSurdur come last, after the DevamEden steps for job, night shift and training.
    /// YenilemeSirasi runs CalisanPlus before DepartmanButonu, the reverse of the server page, so
    /// the two lists are not interchangeable.
    /// </summary>
    public static readonly DepartmanTanimi Sayfa = new()
    {
        DepartmanAdiTr = "Yazılım", DepartmanAdiEn = "software", IstenCikarSesi = Sesler.YazilimIstenCikar, UstUyariSesi = Sesler.YazilimUstUyari, SeviyeVeMaasBosaltilir = true, ArgeOnayOnek = "yazilim",
        Anahtarlar = Anahtarlar, Unvanlar = OfisTerimleri.YazilimUnvanlari,
        EgitimTemelUcreti = 7000, EgitimPaneli = "yazilimEgitimPaneli", EgitimPaneliKapa = "YazilimEgitimPanelKapa", EgitimSlider = "yazilimEgitimSlider", EgitimdenSonraUnvanYenilenir = true,
        EgitimAtandiSesi = Sesler.YazilimEgitimAtandi, MesaiAtandiSesi = Sesler.YazilimMesaiAtandi,
        MesaiUyariPaneli = "yazilimMesaiUyariPaneli", MesaiUyariText = "yazilimMesaiUyariText", MesaiUyariKapat = "yaziliMesaiUyariPaneliniKapa",
        GeceMesaisiMailKey = DepartmanTanimi.GeceMesaisiMailIstekleri.Int("KayitliYazilimSayfasiGeceMesaisiIleIlgiliMailAt"),
        Onek = "Yazilim", SayfadakiOnek = "yazilimdaki", EgitimdeOnek = "YazilimEgitimdePanel", PozisyonTextOnek = "yazilimPozisyonText",
        ArgeButtonTextDeseni = "yazilimArgeButtonText{0}", UstOnek = "yazilim", IsiOlusturText = "yazilimButtonYazilimIsiOlusturText", CalisanSayisiUstText = "yazilimIsCalisanSayisiUstText",
        ArgeButtonDeseni = "yazilimArGeButton{0}",
        SayfaPaneli = "yazilimPaneli", CalisanlarPaneli = "YazilimCalisanlari", IsPanelleri = new[] { "yazilimIsAtamaPaneli", "yazilimIsAtamaInfoPanel" }, IsAtamaPaneli = "yazilimIsAtamaPaneli", IsInfoPaneli = "yazilimIsAtamaInfoPanel", IsInfoText = "yazilimIsAtamaInfoText",
        Isler = DepartmanIsleri.Yazilim, IlkIsBasarisi = 3,
        CalisanlariGosterButton = "YazilimCalisanlariGoster", KapatButton = "YazilimPanelKapa",
        DepartmanButton = "YazilimDepartmaniButton", IsSecimi = "yazilimIsSecimi", IsBaslatButton = "yazilimIsBaslatButton", MesaiBaslatBut = "yazilimMesaiBaslatBut",
        PersonelSayisiText = "yazilimdakiPersonelSayisiText", YildizliCalisanText = "yazilimYildizliCalisanText", ToplamMaasText = "yazilimdakiPersonelToplamMaasText",
        IsGucuText = "yazilimIsGucuText", VerimlilikText = "YazilimDepartmanVerimliligiText",
        IsGucuYardimciText = "yazilimIsGucuYardimciText", YildizliCalisanYardimciText = "yazilimYildizliCalisanYardimciText", CalisanSayisiYardimciText = "yazilimCalisanSayisiYardimciText",
        Nadir = NadirGorunum.Yok,
        Acikmi = Anahtarlar.Ints("YazilimPanel{N}Acikmi", DepartmanTanimi.Slotlar), Yildizlimi = Anahtarlar.Ints("YazilimPanel{N}Yildizlimi", DepartmanTanimi.Slotlar), Mutluluk = Anahtarlar.Ints("YazilimPanel{N}Mutluluk", DepartmanTanimi.Slotlar),
        Isim = Anahtarlar.Texts("YazilimPersonel{N}IsımText", DepartmanTanimi.Slotlar), Soyisim = Anahtarlar.Texts("YazilimPersonel{N}SoyisimText", DepartmanTanimi.Slotlar), TamSeviye = Anahtarlar.Texts("YazilimPersonel{N}TamSeviyeText", DepartmanTanimi.Slotlar),
        MutlulukKelimesi = Anahtarlar.Texts("YazilimPersonelMutluluk{N}", DepartmanTanimi.Slotlar), Seviye = Anahtarlar.Ints("YazilimPersonel{N}Seviye", DepartmanTanimi.Slotlar), IsGucu = Anahtarlar.Ints("YazilimPersonelIsGucu{N}", DepartmanTanimi.Slotlar),
        Maas = Anahtarlar.Ints("YazilimPersonelMaas{N}", DepartmanTanimi.Slotlar), CalisilanIsGunu = Anahtarlar.Ints("YazilimCalisilanIsGunuPanel{N}", DepartmanTanimi.Slotlar), Egitim = Anahtarlar.Floats("YazilimCalisanEgitim{N}", DepartmanTanimi.Slotlar),
        EgitimDevami = Anahtarlar.Ints("YazilimEgitimDevamiPanel{N}", DepartmanTanimi.Slotlar), ToplamMesai = Anahtarlar.Ints("YazilimToplamMesai{N}", DepartmanTanimi.Slotlar),
        PersonelSayisiKey = Anahtarlar.Int("YazilimPersonelSayisi"), ToplamIsGucuKey = Anahtarlar.Int("YazilimToplamIsGucu"), YildizliCalisanKey = Anahtarlar.Int("YazilimToplamYildizliCalisan"),
        ToplamMaasKey = Anahtarlar.Int("YazilimToplamMaas"), VerimlilikKey = Anahtarlar.Int("YazilimDepartmaniVerimliligi"),
        IsSecimiKey = Anahtarlar.Int("YazilimKayitliIs"), KayitliIsKey = Anahtarlar.Int("KayitliYazilimIsDegeri"), TahminiKullaniciKey = Anahtarlar.Int("YazilimKayitliIsSonundaArtacakKullaniciSayisi"),
        PuanArtisiKey = Anahtarlar.Float("KayitliYazilimIsSonucundaPuanArtisi"), DevamEdenIsKey = Anahtarlar.Int("YazilimDevamEdenIs"), DevamEdenMesaiKey = Anahtarlar.Int("YazilimDevamEdenMesai"),
        GeceMesaisiCalisanSayisiKey = Anahtarlar.Int("YazilimKayitliGeceMesaisiCalisanSayisi"), DevamEdenEgitimKey = Anahtarlar.Int("YazilimDevamEdenEgitim"),
        ArgeCalisaniKey = Anahtarlar.Int("YazilimArgeCalisaniVarmi"), CalisanPlusKey = MarketSatinAlimlari.YazilimCalisanPlusKey,
        Alan = AramaAlani.Yazilim,
        YenilemeSirasi = new[] { R.Verimlilik, R.Paneller, R.EgitimdekiCikarButonu, R.EgitimIlerlemesi, R.MesaiUygunlugu, R.IsTahmini, R.ArgeButonlari, R.CalisanPlus, R.DepartmanButonu, R.BayragiIndir },
        YuklemeSirasi = new[]
        {
            Y.Slotlar1_5, Y.CalisanPlusKaydi, Y.Slotlar6_10, Y.TahminiKullanici, Y.ArgeCalisani, Y.IsSecimi, Y.KayitliIs, Y.PuanArtisi,
            Y.DevamEdenIs, Y.DevamEdenMesai, Y.GeceMesaisiCalisanSayisi, Y.PersonelSayisi, Y.ToplamIsGucu, Y.YildizliCalisan, Y.ToplamMaas,
            Y.Verimlilik, Y.DevamEdenEgitim, Y.IsVeMesaiWidgetlari, Y.EgitimiSurdur,
        },
    };
    /// <summary>
    /// The base's only link to Sayfa in this class; a setting changed there needs no change in the
    /// forwarders.
    /// </summary>
    protected override DepartmanTanimi Tanim => Sayfa;
    /// <summary>
    /// Picks this department's own product value out of MarketUrunleri, which must be set before
    /// the base asks for it.
    /// </summary>
    protected override int CalisanPlusUrunu => MarketUrunleri.BoolYazilimIcinCalisanPlusUrunu;

    // Slot families under this page's names.
    public static int[] Panel_Yildizlimi = Sayilar();
    /// <summary>
    /// Held here and not in the base, so Isimler has to return this exact array. The name contains
    /// a dotless ı, which a search with a plain i will miss.
    /// </summary>
    public static string[] VeriYazilimPersonelIsım = Metinler();
    /// <summary>
    /// Shares its index with VeriYazilimPersonelIsım; a slot that is emptied or moved must be
    /// handled in both arrays, or names and surnames get mixed.
    /// </summary>
    public static string[] VeriYazilimPersonelSoyisim = Metinler();
    /// <summary>
    /// Lets the base work on the static arrays declared above. Since references are returned, a
    /// write by the base is visible at once under the public names.
    /// </summary>
    public override int[] Yildizlar => Panel_Yildizlimi;
    public override string[] Isimler => VeriYazilimPersonelIsım;
    public override string[] Soyisimler => VeriYazilimPersonelSoyisim;
    /// <summary>
    /// The array comes from the base, so assigning to an element changes the base's data. There is
    /// no setter: the array itself cannot be replaced through this name.
    /// </summary>
    public static string[] VeriYazilimPersonelTamSeviye => TamSeviye;
    public static string[] VeriYazilimPersonelMutluluk => MutlulukKelimesi;
    public static int[] VeriYazilimPersonelSeviye => Seviye;
    public static int[] VeriYazilimPersonelIsGucu => IsGucu;
    public static int[] VeriYazilimPersonelMaas => Maas;
    /// <summary>
    /// This name and the next carry no department prefix, while the server page's counterparts do;
    /// qualify them with the class name to avoid confusion.
    /// </summary>
    public static int[] VeriCalisilanIsGunuPanel => CalisilanIsGunu;
    /// <summary>
    /// No key in Sayfa belongs to this family, so the definition gives no way to load it from the
    /// store.
    /// </summary>
    public static float[] TazminatMiktariPanel => Tazminat;
    /// <summary>
    /// An instance member, like the next two, while the arrays above are static. Values are floats,
    /// in line with the Floats key that Sayfa sets as Egitim.
    /// </summary>
    public float[] yazilimEgitimSeviyesi => EgitimIlerlemesi;
    public int[] EgitimDevamiPanel => EgitimDevami;
    public int[] YazilimPersonelToplamMesaiSayisi => ToplamMesaiSayisi;

    // Page counters and flags under this page's names.
    public static int yazilimdakiPersonelSayisi { get => PersonelSayisi; set => PersonelSayisi = value; }
    /// <summary>
    /// Writes straight to the inherited counter. The slots' star flags are not touched, so a caller
    /// that sets this has to keep it equal to what Panel_Yildizlimi holds.
    /// </summary>
    public static int yazilimdaYildizliCalisanSayisi { get => YildizliCalisanSayisi; set => YildizliCalisanSayisi = value; }
    public static int yazilimdakiToplamMaas { get => ToplamMaas; set => ToplamMaas = value; }
    public static int yazilimIsGucu { get => ToplamIsGucu; set => ToplamIsGucu = value; }
    public static int YazilimDepartmanVerimliligi { get => Verimlilik; set => Verimlilik = value; }
    /// <summary>
    /// Stands for SeviyeToplami, a different member from the Verimlilik exposed one line up; the
    /// two are set independently.
    /// </summary>
    public static int YazilimCalisanlariEgitimdenGelenVerimlilik { get => SeviyeToplami; set => SeviyeToplami = value; }
    /// <summary>
    /// Static, so any code can request a recalculation without a reference to the page.
    /// </summary>
    public static bool YazilimVerileriHesaplansin { get => VerileriHesaplansin; set => VerileriHesaplansin = value; }
    /// <summary>
    /// One of the few values kept in this class. The base has no field name for it and goes through
    /// the CalisanPlusKaydi override, so removing or renaming it means changing that override too.
    /// </summary>
    public int YazilimCalisanPlusVarmiDegeriniAl;
    protected override int CalisanPlusKaydi { get => YazilimCalisanPlusVarmiDegeriniAl; set => YazilimCalisanPlusVarmiDegeriniAl = value; }
    /// <summary>
    /// The bool in the base, separate from the int record above; neither accessor here translates
    /// one into the other.
    /// </summary>
    public bool YazilimCalisanPlusVarmi { get => CalisanPlusVarmi; set => CalisanPlusVarmi = value; }
    public int YazilimToplamIstifaEdenSayisi { get => IstifaEdenSayisi; set => IstifaEdenSayisi = value; }
    public static int DevamEdenIsVarmi { get => IsDevamEdiyor; set => IsDevamEdiyor = value; }
    /// <summary>
    /// The saved job's value, which is not the same as the current choice in the yazilimIsSecimi
    /// dropdown.
    /// </summary>
    public int YazilimKayitliIsDegeri { get => KayitliIsDegeri; set => KayitliIsDegeri = value; }
    public int YazilimIsindenKazanilacakTahminiKullaniciSayisi { get => TahminiKullaniciSayisi; set => TahminiKullaniciSayisi = value; }
    public float yazilimIsSonucuPuanArtisi { get => IsSonucuPuanArtisi; set => IsSonucuPuanArtisi = value; }
    public static int DevamEdenMesai { get => GeceMesaisiVar; set => GeceMesaisiVar = value; }
    public static int DevamEdenEgitim { get => EgitimDevamEdiyor; set => EgitimDevamEdiyor = value; }
    public static bool yazilimGunuBirlikEgitimKontrol { get => GunuBirlikEgitim; set => GunuBirlikEgitim = value; }
    /// <summary>
    /// An int like its store key ArgeCalisaniKey, so it can be saved and loaded without conversion.
    /// </summary>
    public static int yazilimArgeCalisaniVarmi { get => ArgeCalisaniVar; set => ArgeCalisaniVar = value; }

    // Night shifts and achievements.
    /// <summary>Employees made unhappy by the last night shift.</summary>
    public int geceMesaisindenMutluluguDusenSayisi { get => MesaiSikayetSayisi; set => MesaiSikayetSayisi = value; }

    // Trainings and night shifts under this page's names.
    public void YazilimEgitimPanel(int n) => EgitimPanel(n);
    public Slider yazilimEgitimSlider => EgitimSlider;
    public void YazilimMesaiBaslat() => GeceMesaisiBaslat();
    public void artanIsGucuneGoreTamSeviyeyiDegistir() => UnvanlariYenile();
    /// <summary>
    /// The spelling yazili, without the final m, also appears in Sayfa.MesaiUyariKapat; correcting
    /// only one of them would make the two differ.
    /// </summary>
    public void yaziliMesaiUyariPaneliniKapa() => MesaiUyariPaneliniKapa();

    /// <summary>An achievement completion key just read by the page's own handlers.</summary>
    public int yazilimBasariKontrol { get => BasariKontrol; set => BasariKontrol = value; }
    /// <summary>
    /// Has no setter; a different clip is chosen in Sayfa.
    /// </summary>
    public AudioClip yazilimIstenCikarSesi => Sayfa.IstenCikarSesi;
    public AudioClip yazilimUstUyarilarSesi => Sayfa.UstUyariSesi;
    public void YazilimUyariPaneliniKapat() => UyariPaneliniKapat();

    // References and widgets under this page's names.
    public KullaniciOnaylari yazilimPanelleri => Paneller;
    public MarketSatinAlimlari YazilimMarketUrunleri => MarketUrunleri;
    /// <summary>
    /// Empty until SayfaKomsulariniBul assigns it, so code that runs earlier finds null.
    /// </summary>
    public argeSayfasi argeDepartmani;
    /// <summary>
    /// Returns the widget the base holds. The IsSecimi inside Sayfa is only the widget's name, a
    /// string in DepartmanTanimi.
    /// </summary>
    public Dropdown yazilimIsSecimi => IsSecimi;
    public Button yazilimIsBaslatButton => IsBaslatButton;
    public Button yazilimMesaiBaslatBut => MesaiBaslatBut;

    /// <summary>
    /// Holds no logic of its own; which keys the page uses is decided in Sayfa.
    /// </summary>
    public void YazilimVerileriSaklama() => VerileriSakla();
    public void YazilimDepartmaniToplamCalisilanIsGunuHesapla() => ToplamCalisilanIsGunuHesapla();

    /// <summary>
    /// Unlike the server page, this class overrides no IsSonucuEtkisi, so a finished job has no
    /// extra department effect defined here.
    /// </summary>
    public void YazilimIsSonuKullaniciArtisi() => IsSonucu();
    public void YazilimIsOlustur() => IsPaneliniAc();
    public void YazilimIsAta() => IsAta();
    /// <summary>
    /// Keeps the value the base passes in, replacing the one from the call before. It lands in
    /// BasariKontrol, because yazilimBasariKontrol is only another name for it.
    /// </summary>
    protected override void IlkIsBasarisiniYaz(int onceki) => yazilimBasariKontrol = onceki;
    public void YazilimMesaidenOturuMutlulukDususu() => MesaidenOturuMutlulukDususu();

    /// <summary>
    /// Follows Sayfa.YuklemeSirasi, whose order differs from the server page's; a step added to one
    /// list does not appear in the other.
    /// </summary>
    public void YazilimVerileriniStarttaTextlereBas() => VerileriYukle();
    public void YazilimCalisanlariGoster() => CalisanlariGoster();
    public void YazilimDepartmanVerimliligiHesapla() => DepartmanVerimliligiHesapla();
    public void YazilimPanellerininUpdateKontrolu() => PanellerinUpdateKontrolu();
    public void YazilimDepartmaniMutlulukHesapla() => DepartmaniMutlulukHesapla();
    public void YazilimArgeButtonKontrol() => ArgeButtonKontrol();
    public void YazilimIcınCalisanPlusOzelligi() => CalisanPlusOzelligi();

    public void DropdowndaTahminiKullaniciKazanciniGoster() => IsTahmini();
    /// <summary>
    /// The hook and the public method share one path that ends in IsTahmini, so both give the same
    /// estimate. Calling this hook from IsTahmini would loop.
    /// </summary>
    protected override void IsTahmininiGoster() => DropdowndaTahminiKullaniciKazanciniGoster();
    /// <summary>
    /// Only one neighbour is looked up; host goes to Sibling unchanged.
    /// </summary>
    protected override void SayfaKomsulariniBul(string host) => argeDepartmani = Sibling<argeSayfasi>(host);

    /// <summary>
    /// Department-specific part of the page reset; the base calls it as a hook. It uses
    /// IsAtamaPaneli directly, so the panel must have been found before.
    /// </summary>
    protected override void SayfaSifirlamalari()
    {
        // Dropped on reset so that a true value from earlier use does not carry over.
        argeGorevlendiriliyor = false;
        // Here IsAtamaPaneli is the panel object, not the name of the same spelling in Sayfa. Only
        // this panel is hidden; the info panel, also listed in IsPanelleri, is not touched by this
        // method.
        IsAtamaPaneli.SetActive(false);
    }

    public void YazilimVeriKosullarinaGoreIngilizcedenTurkceye() => TerimleriCevir(0);
    /// <summary>
    /// Passes 1, the code for English, where the method above passes 0 for Turkish. No status texts
    /// follow as on the server page, so the inherited method is enough.
    /// </summary>
    public void YazilimVeriKosullarinaGoreTurkcedenIngilizceye() => TerimleriCevir(1);

    // Hiring candidate k of the last search, one member per card.
    public void IseAl1IcınYazilimText() => IseAl(1);
    /// <summary>
    /// Written with a plain i in Icin, while the other three use a dotless ı. Names built from a
    /// pattern with only the digit changed would not match this one.
    /// </summary>
    public void IseAl2IcinYazilimText() => IseAl(2);
    public void IseAl3IcınYazilimText() => IseAl(3);
    /// <summary>
    /// The last card: the numbers passed to IseAl run from 1 to 4, not from 0.
    /// </summary>
    public void IseAl4IcınYazilimText() => IseAl(4);
}
