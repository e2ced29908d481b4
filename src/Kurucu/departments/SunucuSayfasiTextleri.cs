/*
 * Describes the server department to the generic page DepartmanSayfasi<T> and gives the inherited
 * members department-specific names. Sayfa holds the settings, widget names, store keys and the
 * order of the load and refresh steps, and reaches the base through the Tanim override. The
 * forwarding members keep no copy, so reading or writing one acts on the inherited member. The
 * class itself stores the star and name arrays, the CalisanPlus record and two links to
 * neighbouring components. SayfaKomsulariniBul has to fill those links before a capacity job or a
 * language switch uses the server widgets.
 */
using Kurucu.Platform;
using R = Kurucu.YenilemeAdimi;
using Y = Kurucu.YuklemeAdimi;

namespace Kurucu;

/// <summary>The server department page (the database department in English texts).</summary>
public partial class SunucuSayfasiTextleri : DepartmanSayfasi<SunucuSayfasiTextleri>
{
    /// <summary>The page's store keys; declared before the definition that fills it.</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(SunucuSayfasiTextleri));

    /// <summary>
    /// Static field initialisers run in textual order, so Anahtarlar has to stay above this one;
    /// otherwise the calls to Ints, Texts and Floats would run on null. IsPanelleri repeats the
    /// names given in IsAtamaPaneli and IsInfoPaneli, so a renamed panel changes in both places.
    /// Two keys come from elsewhere: the night shift mail key from a DepartmanTanimi group and
    /// CalisanPlusKey from MarketSatinAlimlari. In YuklemeSirasi, DevamEdenIs and DevamEdenMesai
    /// precede IsVeMesaiWidgetlari, and DevamEdenEgitim precedes EgitimiSurdur; preserve that when
    /// inserting a step.
    /// </summary>
    public static readonly DepartmanTanimi Sayfa = new()
    {
        DepartmanAdiTr = "Sunucu", DepartmanAdiEn = "database", IstenCikarSesi = Sesler.SunucuIstenCikar, UstUyariSesi = Sesler.SunucuUstUyari, ArgeOnayOnek = "sunucu",
        Anahtarlar = Anahtarlar, Unvanlar = OfisTerimleri.SunucuUnvanlari,
        EgitimTemelUcreti = 7000, EgitimPaneli = "sunucuEgitimPaneli", EgitimPaneliKapa = "sunucuEgitimPanelKapa", EgitimSlider = "sunucuEgitimSlider", EgitimdenSonraUnvanYenilenir = true,
        EgitimAtandiSesi = Sesler.SunucuEgitimAtandi, MesaiAtandiSesi = Sesler.SunucuMesaiAtandi,
        MesaiUyariPaneli = "mesaiUyariPaneli", MesaiUyariText = "mesaiUyariText", MesaiUyariKapat = "mesaiUyariPaneliniKapa",
        GeceMesaisiMailKey = DepartmanTanimi.GeceMesaisiMailIstekleri.Int("KayitliSunucuSayfasiGeceMesaisiIleIlgiliMailAt"),
        Onek = "Sunucu", SayfadakiOnek = "Sunucudaki", EgitimdeOnek = "sunucuEgitimdePanel", PozisyonTextOnek = "SunucuPozisyonText",
        ArgeButtonTextDeseni = "sunucuArgeButtonText{0}", UstOnek = "Sunucu", IsiOlusturText = "SunucuButtonIsiOlusturText", CalisanSayisiUstText = "SunucuToplamCalisanUstText",
        ArgeButtonDeseni = "sunucuArgeButton{0}",
        SayfaPaneli = "sunucuPaneli", CalisanlarPaneli = "SunucuCalisanlari", IsPanelleri = new[] { "SunucuIsOlustur", "sunucuIsAtamaInfoPanel" }, IsAtamaPaneli = "SunucuIsOlustur", IsInfoPaneli = "sunucuIsAtamaInfoPanel", IsInfoText = "sunucuIsAtamaInfoText",
        Isler = DepartmanIsleri.Sunucu, IlkIsBasarisi = 6, EkGorunum = "Sunucu", EkGorunumButton = "SunucuYonetimi", EkGorunumButtonText = "SunucuButtonServerYonetimiText",
        CalisanlariGosterButton = "SunucuCalisanlariGoster", KapatButton = "SunucuPanelKapa",
        DepartmanButton = "SunucuDepartmaniButton", IsSecimi = "sunucuIsSecimi", IsBaslatButton = "sunucuIsBaslatButton", MesaiBaslatBut = "sunucuMesaiBaslatBut",
        PersonelSayisiText = "SunucudakiPersonelSayisiText", YildizliCalisanText = "SunucuYildizliCalisanText", ToplamMaasText = "SunucudakiPersonelToplamMaasText",
        IsGucuText = "SunucuIsGucuText", VerimlilikText = "SunucuDepartmaniVerimliligiText", NadirElemanText = "SunucudakiNadirElemanText",
        IsGucuYardimciText = "SunucuIsGucuYardimciText", YildizliCalisanYardimciText = "SunucuYildizliCalisanYardimciText", CalisanSayisiYardimciText = "SunucuCalisanSayisiYardimciText",
        NadirResmi = DepartmanResimleri.SunucuGelistiricisi, OlaganResmi = DepartmanResimleri.Veritabani,
        Nadir = NadirGorunum.IlkNadirSlot, NadirResimDeseni = "SunucuGelistiricisiImage{0}", NadirYildizDeseni = "SunucudaNadirCalisan{0}", OlaganResimDeseni = "PanelDataImage{0}",
        NadirUnvaniYazilir = true,
        Acikmi = Anahtarlar.Ints("SunucuPanel{N}Acikmi", DepartmanTanimi.Slotlar), Yildizlimi = Anahtarlar.Ints("SunucuPanel{N}Yildizlimi", DepartmanTanimi.Slotlar), Mutluluk = Anahtarlar.Ints("SPanel{N}Mutluluk", DepartmanTanimi.Slotlar),
        Isim = Anahtarlar.Texts("SunucuPersonel{N}IsımText", DepartmanTanimi.Slotlar), Soyisim = Anahtarlar.Texts("SunucuPersonel{N}SoyisimText", DepartmanTanimi.Slotlar), TamSeviye = Anahtarlar.Texts("SunucuPersonel{N}TamSeviyeText", DepartmanTanimi.Slotlar),
        MutlulukKelimesi = Anahtarlar.Texts("SunucuPersonelMutluluk{N}", DepartmanTanimi.Slotlar), Seviye = Anahtarlar.Ints("SunucuPersonel{N}Seviye", DepartmanTanimi.Slotlar), IsGucu = Anahtarlar.Ints("SunucuPersonelIsGucu{N}", DepartmanTanimi.Slotlar),
        Maas = Anahtarlar.Ints("SunucuPersonelMaas{N}", DepartmanTanimi.Slotlar), CalisilanIsGunu = Anahtarlar.Ints("SunucuCalisilanIsGunuPanel{N}", DepartmanTanimi.Slotlar), Egitim = Anahtarlar.Floats("SunucuCalisanEgitim{N}", DepartmanTanimi.Slotlar),
        EgitimDevami = Anahtarlar.Ints("SunucuEgitimDevamiPanel{N}", DepartmanTanimi.Slotlar), ToplamMesai = Anahtarlar.Ints("SunucuToplamMesai{N}", DepartmanTanimi.Slotlar), NadirSlot = Anahtarlar.Ints("SPanel{N}Nadirmi", DepartmanTanimi.Slotlar),
        PersonelSayisiKey = Anahtarlar.Int("SunucuPersonelSayisi"), ToplamIsGucuKey = Anahtarlar.Int("SunucuToplamIsGucu"), YildizliCalisanKey = Anahtarlar.Int("SunucuToplamYildizliCalisan"),
        ToplamMaasKey = Anahtarlar.Int("SunucuToplamMaas"), VerimlilikKey = Anahtarlar.Int("SunucuDepartmaniVerimliligi"), NadirSayisiKey = Anahtarlar.Int("SunucuNadirEleman"),
        IsSecimiKey = Anahtarlar.Int("SunucuKayitliIs"), KayitliIsKey = Anahtarlar.Int("KayitliSunucuIsSecimiDegeri"), TahminiKullaniciKey = Anahtarlar.Int("SunucuKayitliIsSonuArtacakKullaniciSayisi"),
        PuanArtisiKey = Anahtarlar.Float("KayitliSunucuIsSonuArtacakPuan"), DevamEdenIsKey = Anahtarlar.Int("SunucuDevamEdenIs"), DevamEdenMesaiKey = Anahtarlar.Int("SunucuDevamEdenMesai"),
        GeceMesaisiCalisanSayisiKey = Anahtarlar.Int("SunucuKayitliGeceMesaisiCalisanSayisi"), DevamEdenEgitimKey = Anahtarlar.Int("SunucuDevamEdenEgitim"),
        ArgeCalisaniKey = Anahtarlar.Int("SunucuArgeCalisaniVarmiKontrol"), CalisanPlusKey = MarketSatinAlimlari.SunucuCalisanPlusKey,
        Alan = AramaAlani.Sunucu, NadirRozetiIseAlimda = true,
        YenilemeSirasi = new[] { R.Verimlilik, R.Paneller, R.EgitimdekiCikarButonu, R.EgitimIlerlemesi, R.MesaiUygunlugu, R.IsTahmini, R.ArgeButonlari, R.DepartmanButonu, R.CalisanPlus, R.BayragiIndir },
        YuklemeSirasi = new[]
        {
            Y.Slotlar1_5, Y.CalisanPlusKaydi, Y.Slotlar6_10, Y.KayitliIs, Y.PuanArtisi, Y.DevamEdenEgitim, Y.EgitimiSurdur, Y.IsSecimi,
            Y.ArgeCalisani, Y.DevamEdenIs, Y.DevamEdenMesai, Y.IsVeMesaiWidgetlari, Y.GeceMesaisiCalisanSayisi, Y.PersonelSayisi,
            Y.ToplamIsGucu, Y.YildizliCalisan, Y.ToplamMaas, Y.Verimlilik, Y.NadirSayisi, Y.TahminiKullanici,
        },
    };
    /// <summary>
    /// Hands the static definition to the base. Instances share this one object, so changing it at
    /// run time would change them all.
    /// </summary>
    protected override DepartmanTanimi Tanim => Sayfa;
    /// <summary>
    /// Read through MarketUrunleri at each call, so a change there is seen at the next read; the
    /// reference must be set by then.
    /// </summary>
    protected override int CalisanPlusUrunu => MarketUrunleri.BoolSunucuIcinCalisanPlusUrunu;

    // Slot families under this page's names.
    public static int[] Panel_Yildizlimi = Sayilar();
    /// <summary>
    /// Stored in this class, unlike the title, mood and level arrays below, which forward to
    /// inherited ones. The field can be reassigned: Isimler then returns the new array, while code
    /// that kept the old reference still writes to the old one.
    /// </summary>
    public static string[] VeriSunucuPersonelIsım = Metinler();
    /// <summary>
    /// Runs parallel to VeriSunucuPersonelIsım: one index means the same employee in both, so
    /// moving or clearing a slot has to touch both arrays.
    /// </summary>
    public static string[] VeriSunucuPersonelSoyisim = Metinler();
    /// <summary>
    /// These three overrides let base code, which knows no department names, reach the static
    /// arrays above. They return the array itself, so what the base writes shows up in the public
    /// fields.
    /// </summary>
    public override int[] Yildizlar => Panel_Yildizlimi;
    public override string[] Isimler => VeriSunucuPersonelIsım;
    public override string[] Soyisimler => VeriSunucuPersonelSoyisim;
    /// <summary>
    /// Returns the inherited array, not a copy. Statics that DepartmanSayfasi&lt;T&gt; declares
    /// exist once per type argument, so this page's are separate from the software page's.
    /// </summary>
    public static string[] VeriSunucuPersonelTamSeviye => TamSeviye;
    public static string[] VeriSunucuPersonelMutluluk => MutlulukKelimesi;
    public static int[] VeriSunucuPersonelSeviye => Seviye;
    public static int[] VeriSunucuPersonelIsGucu => IsGucu;
    public static int[] VeriSunucuPersonelMaas => Maas;
    public static int[] SunucuVeriCalisilanIsGunuPanel => CalisilanIsGunu;
    /// <summary>
    /// Sayfa names no store key for this family, in contrast to the worked days above, which have
    /// CalisilanIsGunu.
    /// </summary>
    public static float[] SunucuTazminatMiktariPanel => Tazminat;
    /// <summary>
    /// Nadir is the inherited int array here. The Nadir set inside Sayfa is another member, a
    /// NadirGorunum choice that belongs to DepartmanTanimi.
    /// </summary>
    public static int[] panel_Nadirmi => Nadir;
    /// <summary>
    /// This and the next two are instance members, so callers need a page object, not just the
    /// class name.
    /// </summary>
    public float[] SunucuEgitimSeviyesi => EgitimIlerlemesi;
    public int[] sunucuEgitimDevamiPanel => EgitimDevami;
    public int[] SunucuPersonelToplamMesaiSayisi => ToplamMesaiSayisi;

    // Page counters and flags under this page's names.
    public static int SunucudakiPersonelSayisi { get => PersonelSayisi; set => PersonelSayisi = value; }
    /// <summary>
    /// Get and set go to the same inherited member, so there is no second value to keep in step. A
    /// set changes only this number; nothing here recounts the slots.
    /// </summary>
    public static int SunucudaYildizliCalisanSayisi { get => YildizliCalisanSayisi; set => YildizliCalisanSayisi = value; }
    public static int SunucudakiToplamMaas { get => ToplamMaas; set => ToplamMaas = value; }
    public static int SunucuIsGucu { get => ToplamIsGucu; set => ToplamIsGucu = value; }
    public static int SunucuDepartmaniVerimliligi { get => Verimlilik; set => Verimlilik = value; }
    /// <summary>
    /// Backed by SeviyeToplami, not by the Verimlilik behind the property above, so setting one
    /// leaves the other as it was.
    /// </summary>
    public static int SunucuDepartmaniEgitimdenGelenVerimlilik { get => SeviyeToplami; set => SeviyeToplami = value; }
    public static int SunucuNadirEleman { get => NadirSayisi; set => NadirSayisi = value; }
    /// <summary>
    /// Being static, the flag can be raised by code that holds no page instance.
    /// </summary>
    public static bool SunucuSayfasiVerileriniHesapla { get => VerileriHesaplansin; set => VerileriHesaplansin = value; }
    /// <summary>
    /// Real storage rather than a forwarder: the base reaches it through CalisanPlusKaydi below. As
    /// an instance field it starts at 0 on a new page, until something writes it.
    /// </summary>
    public int SunucuCalisanPlusVarmiDegeriniAl;
    protected override int CalisanPlusKaydi { get => SunucuCalisanPlusVarmiDegeriniAl; set => SunucuCalisanPlusVarmiDegeriniAl = value; }
    /// <summary>
    /// A different member from the int record above. This property does not convert between the
    /// two, so writing one here does not write the other.
    /// </summary>
    public bool SunucuCalisanPlusVarmi { get => CalisanPlusVarmi; set => CalisanPlusVarmi = value; }
    public int SunucuToplamIstifaEdenSayisi { get => IstifaEdenSayisi; set => IstifaEdenSayisi = value; }
    public static int DevamEdenIsVarmi { get => IsDevamEdiyor; set => IsDevamEdiyor = value; }
    /// <summary>
    /// Forwards to KayitliIsDegeri, not to the IsSecimi dropdown that its name suggests. The keys
    /// in Sayfa cross over in the same way: KayitliIsKey is the one spelled with IsSecimiDegeri.
    /// </summary>
    public int SunucuIsSecimiDegeri { get => KayitliIsDegeri; set => KayitliIsDegeri = value; }
    public int SunucuIsindenKazanilacakTahminiKullaniciSayisi { get => TahminiKullaniciSayisi; set => TahminiKullaniciSayisi = value; }
    public float sunucuIsSonucuPuanArtisi { get => IsSonucuPuanArtisi; set => IsSonucuPuanArtisi = value; }
    public static int DevamEdenMesai { get => GeceMesaisiVar; set => GeceMesaisiVar = value; }
    public static int DevamEdenEgitim { get => EgitimDevamEdiyor; set => EgitimDevamEdiyor = value; }
    public static bool sunucuGunuBirlikEgitimKontrol { get => GunuBirlikEgitim; set => GunuBirlikEgitim = value; }
    public static int SunucuArgeCalisaniVarmi { get => ArgeCalisaniVar; set => ArgeCalisaniVar = value; }

    // Night shifts and achievements.
    /// <summary>Employees made unhappy by the last night shift.</summary>
    public int GeceMesaisindenMutluluguDusenSayisi { get => MesaiSikayetSayisi; set => MesaiSikayetSayisi = value; }

    // Trainings and night shifts under this page's names.
    public void sunucuEgitimPanel(int n) => EgitimPanel(n);
    public Slider sunucuEgitimSlider => EgitimSlider;
    public void SunucuMesaiBaslat() => GeceMesaisiBaslat();
    public void artanIsGucuneGoreTamSeviyeTextDegistir() => UnvanlariYenile();
    /// <summary>
    /// Spelled like the MesaiUyariKapat string in Sayfa, so look at both when renaming.
    /// </summary>
    public void mesaiUyariPaneliniKapa() => MesaiUyariPaneliniKapa();

    /// <summary>An achievement completion key just read by the page's own handlers.</summary>
    public int sunucuBasariKontrol { get => BasariKontrol; set => BasariKontrol = value; }
    /// <summary>
    /// Taken from Sayfa at each read, which leaves the definition as the one place to change the
    /// clip.
    /// </summary>
    public AudioClip sunucuIstenCikarmaSesi => Sayfa.IstenCikarSesi;
    public AudioClip sunucuUstUyariSesi => Sayfa.UstUyariSesi;
    public void SunucuUyariPaneliniKapat() => UyariPaneliniKapat();

    // References and widgets under this page's names.
    public KullaniciOnaylari SunucuPanelleri => Paneller;
    public MarketSatinAlimlari SunucuMarketUrunleri => MarketUrunleri;
    /// <summary>
    /// Null until SayfaKomsulariniBul has run.
    /// </summary>
    public argeSayfasi argeDepartmani;
    /// <summary>
    /// ServerYonetimi is used in two ways: its static arrays through the type name, and its text
    /// widgets through this instance. Only the second way needs this reference to be set.
    /// </summary>
    public ServerYonetimi serverler;
    public Dropdown sunucuIsSecimi => IsSecimi;
    public Button sunucuIsBaslatButton => IsBaslatButton;
    public Button sunucuMesaiBaslatBut => MesaiBaslatBut;

    /// <summary>
    /// Adds nothing to the inherited method. A change for this department alone belongs in Sayfa; a
    /// change in the base also reaches the other pages that derive from it.
    /// </summary>
    public void SunucuVerileriSaklama() => VerileriSakla();
    public void SunucuDepartmaniToplamCalisilanIsGunuHesapla() => ToplamCalisilanIsGunuHesapla();

    /// <summary>
    /// The department's own job effect is not here but in the IsSonucuEtkisi override, which acts
    /// only on rows whose Etki is SunucuKapasitesi.
    /// </summary>
    public void SunucuIsSonuKullaniciArtisi() => IsSonucu();
    public void SunucuIsiOlustur() => IsPaneliniAc();
    public void SunucuIsAta() => IsAta();
    /// <summary>
    /// Stores the value handed over by the base in BasariKontrol, through the property. Each call
    /// overwrites the last one, so only the latest value is kept.
    /// </summary>
    protected override void IlkIsBasarisiniYaz(int onceki) => sunucuBasariKontrol = onceki;
    public void SunucuMesaidenOturuMutlulukDususu() => MesaidenOturuMutlulukDususu();

    /// <summary>
    /// The order in which this page's values are read is set by Sayfa.YuklemeSirasi, not here.
    /// </summary>
    public void SunucuVerileriniStarttaTextlereBas() => VerileriYukle();
    public void SunucuCalisanlariGoster() => CalisanlariGoster();
    public void SunucuDepartmaniVerimliligiHesapla() => DepartmanVerimliligiHesapla();
    public void SunucuPanellerininUpdateKontrolu() => PanellerinUpdateKontrolu();
    public void SunucuDepartmaniMutlulukHesapla() => DepartmaniMutlulukHesapla();
    public void SunucuArgeButtonKontrol() => ArgeButtonKontrol();
    public void SunucuIcınCalisanPlusOzelligi() => CalisanPlusOzelligi();

    public void DropdowndaTahminiKullaniciKazanciniGoster() => IsTahmini();
    /// <summary>
    /// Sends the base's hook through the public name above and on to IsTahmini. IsTahmini must
    /// therefore not call this hook, or the three would call each other without end.
    /// </summary>
    protected override void IsTahmininiGoster() => DropdowndaTahminiKullaniciKazanciniGoster();
    // Leaving the server view stops its per-server user count.
    protected override void CalisanlariGosterEk() => ServerYonetimi.ServerlerinToplamAktifKullanicisiniHesapla = false;

    /// <summary>
    /// Needed on this page because its definition shows rare employees; the software page sets
    /// NadirGorunum.Yok and has no such override.
    /// </summary>
    protected override void YuklemeSonrasi() => NadirGorunumleriniKapat();

    /// <summary>
    /// Has to run before IsSonucuEtkisi, which writes to serverler.Sunucu_Kapasite, and before
    /// TerimleriVeSunuculariCevir, which reads serverler.sunucuAnlikDurumText; both use the
    /// reference directly.
    /// </summary>
    protected override void SayfaKomsulariniBul(string host)
    {
        argeDepartmani = Sibling<argeSayfasi>(host);
        serverler = Sibling<ServerYonetimi>(host);
    }

    // The server page's step also shows each rented server's status in the language.
    public void SunucuVeriKosullarinaGoreIngilizcedenTurkceye() => TerimleriVeSunuculariCevir(0);
    /// <summary>
    /// The argument is the target language, 0 for Turkish and 1 for English, so this direction
    /// passes 1.
    /// </summary>
    public void SunucuVeriKosullarinaGoreTurkcedenIngilizceye() => TerimleriVeSunuculariCevir(1);

    /// <summary>
    /// Gives both steps the same hedefDil, so the department terms and the server statuses end in
    /// one language. Calling TerimleriCevir alone would leave the statuses in the previous one.
    /// </summary>
    void TerimleriVeSunuculariCevir(int hedefDil)
    {
        TerimleriCevir(hedefDil);
        // Takes the rented flags, the status words and the widgets that show them as parallel
        // arrays. The first two are static; the last comes from the serverler instance.
        TerimCevirisi.SunucuDurumlari(ServerYonetimi.panel_Acikmi, ServerYonetimi.VeriAnlikDurum, serverler.sunucuAnlikDurumText, hedefDil);
    }

    // Hiring candidate k of the last search, one member per card.
    public void IseAl1IcınSunucuText() => IseAl(1);
    /// <summary>
    /// The digit in the name is the argument: card 2 calls IseAl(2). Keep them equal, or a card
    /// hires another card's candidate.
    /// </summary>
    public void IseAl2IcınSunucuText() => IseAl(2);
    public void IseAl3IcınSunucuText() => IseAl(3);
    public void IseAl4IcınSunucuText() => IseAl(4);
}
