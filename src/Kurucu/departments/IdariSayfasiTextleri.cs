/*
 * Runs the administrative department's page of an office game and holds company state that other
 * pages share: taxes, inflation, extra services and the four company levels. The static Sayfa
 * definition gives the base page its widget names, store keys and the order of load and refresh
 * steps; the overrides add what is particular to this page. SayfaKomsulariniBul has to find the
 * sibling pages before the staff groups are built from them. A load passes each step to
 * SayfaYuklemeAdimi, and YuklemeSonrasi then sets the raise panel and the fees. SayfaKaresi does
 * the work that flags have put off to a frame, and SayfaVerileriniSakla writes the same state
 * back.
 */
using Kurucu.Platform;
using R = Kurucu.YenilemeAdimi;
using Y = Kurucu.YuklemeAdimi;

namespace Kurucu;

/// <summary>
/// The administrative department page; its staff have kinds (staff, human resources, director,
/// accountant), and it holds the company-wide levels, extra services, inflation and tax state.
/// </summary>
public partial class IdariSayfasiTextleri : DepartmanSayfasi<IdariSayfasiTextleri>
{
    /// <summary>The page's store keys; declared before the definition that fills it.</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(IdariSayfasiTextleri));

    /// <summary>
    /// The Tur arrays run in parallel: index 0 is staff, 1 human resources, 2 director, 3
    /// accountant, and panelis and TurSayilari use the same numbers. The limits add up to the
    /// slots, 2+1+1+1 = 5 without the plus product and 4+2+1+3 = 10 with it, so changing one limit
    /// breaks that match. Key strings name values in the store, so a renamed key no longer finds
    /// what was saved under the old one. In YuklemeSirasi, Y.Toplanti reads the stored job and has
    /// to stay after Y.KayitliIs.
    /// </summary>
    public static readonly DepartmanTanimi Sayfa = new()
    {
        DepartmanAdiTr = "İdari", DepartmanAdiEn = "administrative", IstenCikarSesi = Sesler.IdariIstenCikar, UstUyariSesi = Sesler.IdariUstUyari,
        Anahtarlar = Anahtarlar, Unvanlar = OfisTerimleri.IdariUnvanlari,
        EgitimTemelUcreti = 8000, EgitimPaneli = "IdariEgitimPaneli", EgitimPaneliKapa = "IdariEgitimPanelKapa", EgitimSlider = "idariEgitimSlider",
        EgitimAtandiSesi = Sesler.IdariEgitimAtandi, MesaiAtandiSesi = Sesler.IdariMesaiAtandi,
        MesaiUyariPaneli = "idariMesaiUyariPaneli", MesaiUyariText = "idariMesaiUyariText", MesaiUyariKapat = "idariMesaiPaneliniKapa", YorgunluktanSonraKaydedilir = true,
        GeceMesaisiMailKey = DepartmanTanimi.GeceMesaisiMailIstekleri.Int("KayitliIdariSayfasiGeceMesaisiIleIlgiliMailAt"),
        Onek = "Idari", SayfadakiOnek = "Idarideki", EgitimdeOnek = "IdariEgitimdePanel", PozisyonTextOnek = "IdariPozisyonText",
        UstOnek = "Idari", IsiOlusturText = "IdariButtonIsiOlusturText",
        SayfaPaneli = "idariPaneli", CalisanlarPaneli = "IdariCalisanlariGoster", IsPanelleri = new[] { "idariIsAtamaPaneli" }, IsAtamaPaneli = "idariIsAtamaPaneli", IlkIsBasarisi = 7,
        IsInfoPaneli = "idariIsAtamaInfoPanel", IsInfoText = "idariIsAtamaInfoText", Isler = DepartmanIsleri.IdariIsler,
        EkGorunum = "idariEkHizmetler", EkGorunumButton = "idariEkHizmetlerPaneliniAc", EkGorunumButtonText = "IdariEkHizmetlerPanelButtonText",
        CalisanlariGosterButton = "IdariCalisanlariniGoster", KapatButton = "idariPanelKapa",
        DepartmanButton = "IdariDepartmaniButton", IsSecimi = "idariIsSecimi", IsBaslatButton = "idariIsBaslatButton", MesaiBaslatBut = "idariMesaiBaslatBut",
        YildizliCalisanText = "IdariYildizliCalisanText", ToplamMaasText = "IdariToplamMaasText",
        IsGucuText = "IdariToplamIsGucuText", VerimlilikText = "IdariDepartmanVerimliligiText", NadirElemanText = "NadirElemanSayisiText",
        IsGucuYardimciText = "IdariToplamIsGucuYardimciText", YildizliCalisanYardimciText = "IdariYildizliCalisanYardimciText",
        TurToplamTextleri = new[] { "IdariPersonelToplamCalisanText", "IdariInsanKaynaklariToplamCalisanText", "IdariDirektorToplamCalisanText", "IdariMuhasebeToplamCalisanText" },
        TurYardimciTextleri = new[] { "IdariPersonelSayisiYardimciText", "IdariInsanKaynaklariYardimciText", "IdariDirektorYardimciText", "IdariMuhasebeCalisaniYardimciText" },
        TurSlotResimDesenleri = new[] { "IdariPersonel{0}Image", "IdariInsanKaynaklariImage{0}", "IdariDirektorImage{0}", "IdariMuhasebeImage{0}" },
        TurSinirlari = new[] { 2, 1, 1, 1 },
        TurSinirlariPlus = new[] { 4, 2, 1, 3 },
        TurSayisiAnahtarlari = new[] { Anahtarlar.Int("IdaridePersonelCalisani"), Anahtarlar.Int("IdarideInsanKaynaklariCalisani"), Anahtarlar.Int("IdaridekiDirektorCalisani"), Anahtarlar.Int("IdaridekiMuhasebeCalisani") },
        TurResimleri = DepartmanResimleri.IdariTurleri, NadirResmi = DepartmanResimleri.ProjeKoordinatoru,
        Nadir = NadirGorunum.IlkNadirSlot, NadirResimDeseni = "IdariProjeKoordinatorImage{0}", NadirYildizDeseni = "NadirCalisanYildizi{0}",
        NadirSayisiSlotlardan = true,
        Acikmi = Anahtarlar.Ints("IdariPanel{N}Acikmi", DepartmanTanimi.Slotlar), Yildizlimi = Anahtarlar.Ints("IdariPanel{N}Yildizlimi", DepartmanTanimi.Slotlar), Mutluluk = Anahtarlar.Ints("IdariPanel{N}Mutluluk", DepartmanTanimi.Slotlar),
        Isim = Anahtarlar.Texts("IdariPersonel{N}IsımText", DepartmanTanimi.Slotlar), Soyisim = Anahtarlar.Texts("IdariPersonel{N}SoyisimText", DepartmanTanimi.Slotlar), TamSeviye = Anahtarlar.Texts("IdariPersonel{N}TamSeviyeText", DepartmanTanimi.Slotlar),
        MutlulukKelimesi = Anahtarlar.Texts("IdariPersonelMutluluk{N}", DepartmanTanimi.Slotlar), Seviye = Anahtarlar.Ints("IdariPersonel{N}Seviye", DepartmanTanimi.Slotlar), IsGucu = Anahtarlar.Ints("IdariPersonelIsGucu{N}", DepartmanTanimi.Slotlar),
        Maas = Anahtarlar.Ints("IdariPersonelMaas{N}", DepartmanTanimi.Slotlar), CalisilanIsGunu = Anahtarlar.Ints("IdariCalisilanIsGunuPanel{N}", DepartmanTanimi.Slotlar), Egitim = Anahtarlar.Floats("IdariCalisanEgitim{N}", DepartmanTanimi.Slotlar),
        EgitimDevami = Anahtarlar.Ints("IdariEgitimDevamiPanel{N}", DepartmanTanimi.Slotlar), ToplamMesai = Anahtarlar.Ints("IdariToplamMesai{N}", DepartmanTanimi.Slotlar), Tur = Anahtarlar.Ints("IPanelis{N}", DepartmanTanimi.Slotlar), NadirSlot = Anahtarlar.Ints("IdariPanel{N}Nadirlik", DepartmanTanimi.Slotlar),
        PersonelSayisiKey = Anahtarlar.Int("IdariPersonelSayisi"), ToplamIsGucuKey = Anahtarlar.Int("IdariToplamIsGucu"), YildizliCalisanKey = Anahtarlar.Int("IdariToplamYildizliCalisan"),
        ToplamMaasKey = Anahtarlar.Int("IdariToplamMaas"), VerimlilikKey = Anahtarlar.Int("IdariDepartmaniVerimliligi"), NadirSayisiKey = Anahtarlar.Int("IdariNadirCalisan"),
        IsSecimiKey = Anahtarlar.Int("KayitliIdariSecilenIs"), KayitliIsKey = Anahtarlar.Int("KayitliIdariIsSecimiDropdownDegeri"),
        DevamEdenIsKey = Anahtarlar.Int("IdariDevamEdenIs"), DevamEdenMesaiKey = Anahtarlar.Int("IdariDevamEdenMesai"),
        GeceMesaisiCalisanSayisiKey = Anahtarlar.Int("IdariKayitliGeceMesaisiCalisanSayisi"), DevamEdenEgitimKey = Anahtarlar.Int("IdariDevamEdenEgitim"),
        CalisanPlusKey = MarketSatinAlimlari.IdariCalisanPlusKey,
        Alan = AramaAlani.Idari,
        YenilemeSirasi = new[] { R.Verimlilik, R.TurGorselleri, R.Paneller, R.EgitimdekiCikarButonu, R.EgitimIlerlemesi, R.MesaiUygunlugu, R.GelirGiderKontrolu, R.IsTahmini, R.DepartmanButonu, R.CalisanPlus, R.BayragiIndir },
        YuklemeSirasi = new[]
        {
            Y.Vergiler, Y.IsSecimi, Y.Slotlar1_5, Y.CalisanPlusKaydi, Y.Slotlar6_10, Y.Enflasyon, Y.EkHizmetler, Y.Konferanslar,
            Y.SirketSeviyeleri, Y.KayitliIs, Y.Toplanti, Y.DevamEdenIs, Y.DevamEdenMesai, Y.GeceMesaisiCalisanSayisi, Y.IsVeMesaiWidgetlari,
            Y.PersonelSayisi, Y.ToplamIsGucu, Y.YildizliCalisan, Y.ToplamMaas, Y.TurSayilari, Y.NadirSayisi, Y.DevamEdenEgitim, Y.EgitimiSurdur,
        },
    };

    // The page's own keys beyond the shared record.
    public static readonly IntKey KayitliVergiMuafiyetiVarmiKey = Anahtarlar.Int("KayitliVergiMuafiyetiVarmi");
    /// <summary>This month's random tax rates; the clock writes them too, on a new company's first save.</summary>
    public static readonly IntKey KisiselGelirVergisiKey = Anahtarlar.Int("KayitliRastgeleKisiselGelirVergisi");
    /// <summary>
    /// The range is enforced on reading only: the load goes through KayitliVergi, where a stored -5
    /// becomes 0, while SayfaVerileriniSakla writes the rate as it stands.
    /// </summary>
    public static readonly IntKey SirketVergisiKey = Anahtarlar.Int("KayitliRastgeleSirketVergisi");
    /// <summary>A tax rate as the store holds it, held in its range: a damaged save never makes a tax pay the player.</summary>
    public static int KayitliVergi(IntKey oran) => Math.Clamp(oran.Get(), 0, GelirGider.EnFazlaVergi);
    static readonly IntKey KayitliUcAylikEnflasyonKontroluKey = Anahtarlar.Int("KayitliUcAylikEnflasyonKontrolu");
    /// <summary>
    /// Holds UcAylikEnflasyonSurecinde. Only while that is 1 does a large enough raise clear a
    /// department's waiting flag.
    /// </summary>
    static readonly IntKey KayitliUcAylikEnflasyonSureciKey = Anahtarlar.Int("KayitliUcAylikEnflasyonSureci");
    /// <summary>
    /// The six keys from here on are not declared in Bolum order, so they are matched to
    /// EnflasyonBayraklari through the named properties. Looping over them by position would load
    /// one department's flag into another.
    /// </summary>
    static readonly IntKey KayitliYazilimEnflasyonYuzdesiKadarZamYapildimiKey = Anahtarlar.Int("KayitliYazilimEnflasyonYuzdesiKadarZamYapildimi");
    static readonly IntKey KayitliSunucuEnflasyonYuzdesiKadarZamYapildimiKey = Anahtarlar.Int("KayitliSunucuEnflasyonYuzdesiKadarZamYapildimi");
    static readonly IntKey KayitliArgeEnflasyonYuzdesiKadarZamYapildimiKey = Anahtarlar.Int("KayitliArgeEnflasyonYuzdesiKadarZamYapildimi");
    static readonly IntKey KayitliPazarlamaEnflasyonYuzdesiKadarZamYapildimiKey = Anahtarlar.Int("KayitliPazarlamaEnflasyonYuzdesiKadarZamYapildimi");
    static readonly IntKey KayitliIdariEnflasyonYuzdesiKadarZamYapildimiKey = Anahtarlar.Int("KayitliIdariEnflasyonYuzdesiKadarZamYapildimi");
    static readonly IntKey KayitliOptimizasyonEnflasyonYuzdesiKadarZamYapildimiKey = Anahtarlar.Int("KayitliOptimizasyonEnflasyonYuzdesiKadarZamYapildimi");
    /// <summary>
    /// The six extra services in their fixed order: toggle, fee text and description row, the flag's
    /// and the fee's keys, and the fee base per employee and work day.
    /// </summary>
    public static readonly EkHizmet[] EkHizmetler =
    {
        new("servisHizmetiCheck", "ServisUcretiText", "IdariEkHizmetlerGunlukServisAciklamaText", Anahtarlar.Int("servisHizmetiVarmi"), Anahtarlar.Int("kayitliServisUcreti"), 50),
        new("sigortaHizmetiCheck", "SigortaUcretiText", "IdariEkHizmetlerSigortaAciklamaText", Anahtarlar.Int("sigortaHizmetiVarmi"), Anahtarlar.Int("kayitliSigortaUcreti"), 1000),
        new("ucretsizYiyecekIcecekCheck", "YemekIcecekUcretiText", "IdariEkHizmetlerUcretsizYiyecekIcecekAciklamaText", Anahtarlar.Int("yiyecekIcecekHizmetiVarmi"), Anahtarlar.Int("kayitliYiyecekIcecekHizmetiUcreti"), 150),
        new("emeklilikFonuHizmetiCheck", "EmeklilikFonuUcretiText", "IdariEkHizmetlerEmeklilikFonuText", Anahtarlar.Int("emeklilikHizmetiVarmi"), Anahtarlar.Int("kayitliEmeklilikFonuUcreti"), 1000),
        new("ucretsizAntrenorCheck", "AntrenorUcretText", "IdariEkHizmetlerSportifFaaliyetlerAciklamaText", Anahtarlar.Int("antrenorHizmetiVarmi"), Anahtarlar.Int("kayitliUcretsizAntrenorUcreti"), 100),
        new("gunlukMasraflaraDestekOlCheck", "GunlukMasrafUcretText", "IdariEkHizmetlerGunlukMasraflarAciklamaText", Anahtarlar.Int("gunlukMasraflaraDestekOlmaVarmi"), Anahtarlar.Int("kayitliGunlukMasraflaraDestekOlmaUcreti"), 250),
    };
    /// <summary>
    /// Stored so that the count towards the draw survives a restart; the draw itself puts it back
    /// to 0.
    /// </summary>
    static readonly IntKey AtananToplamEgiticiKonferansKey = Anahtarlar.Int("AtananToplamEgiticiKonferans");
    /// <summary>
    /// The stored value is only a starting point: productivity is derived from the four levels, and
    /// a raised SirketVerimliligiHesapla has SayfaKaresi work it out again.
    /// </summary>
    public static readonly FloatKey SirketVerimliligiKey = Anahtarlar.Float("SirketVerimliligi");
    /// <summary>
    /// The levels are stored as floats with any fraction, although the load shows their whole part.
    /// A job's raise stops at 100. The decay tests the floor before it subtracts, so one step can
    /// land below it: education at 41 with a draw of 3 becomes 38, and later steps then leave it
    /// alone.
    /// </summary>
    public static readonly FloatKey EgitimSeviyesiKey = Anahtarlar.Float("EgitimSeviyesi");
    public static readonly FloatKey HizmetSeviyesiKey = Anahtarlar.Float("HizmetSeviyesi");
    public static readonly FloatKey DenetimSeviyesiKey = Anahtarlar.Float("DenetimSeviyesi");
    public static readonly FloatKey IsGuvenligiKey = Anahtarlar.Float("IsGuvenligi");
    /// <summary>
    /// The base page reads its layout, keys and step orders through this member. It returns the one
    /// static definition, so a change to Sayfa reaches all users of it.
    /// </summary>
    protected override DepartmanTanimi Tanim => Sayfa;
    /// <summary>
    /// The same market flag is read by the administrative group's delegate in GruplariKur, so the
    /// page and its group follow one purchase.
    /// </summary>
    protected override int CalisanPlusUrunu => MarketUrunleri.BoolIdariIcinCalisanPlusUrunu;

    // Company productivity and the four company levels, in percent.
    public static float SirketVerimliligi, EgitimSeviyesi, HizmetSeviyesi, DenetimSeviyesi, IsGuvenligi;
    /// <summary>While set, the company productivity is recomputed on the next frame.</summary>
    public static bool SirketVerimliligiHesapla;
    /// <summary>
    /// Goes up by one for each finished job marked as a conference, except jobs whose effect is
    /// everybody's happiness, which return earlier. At 10 the weekly draw does nothing; at 11 it
    /// draws and sets this to 0, even if nobody rose.
    /// </summary>
    public int AtananToplamEgiticiKonferans;

    // Extra services, in the table's order: fee per employee and work day (the bases until the
    // first recompute), and whether each is given.
    public static int[] EkHizmetUcretleri = Array.ConvertAll(EkHizmetler, h => h.Taban);
    /// <summary>
    /// These flags belong to the page component while the fees above are static, so a new component
    /// starts with zeros until the load fills them. The values are 0 or 1, and index k is the
    /// service at EkHizmetler[k].
    /// </summary>
    public int[] EkHizmetVeriliyormu = new int[EkHizmetler.Length];
    /// <summary>
    /// The named fees are views of fixed places in the array and store nothing themselves.
    /// Reordering EkHizmetler without changing these indexes would make servisUcreti return another
    /// service's fee.
    /// </summary>
    public static int servisUcreti { get => EkHizmetUcretleri[0]; set => EkHizmetUcretleri[0] = value; }
    public static int sigortaUcreti { get => EkHizmetUcretleri[1]; set => EkHizmetUcretleri[1] = value; }
    public static int ucretsizYiyecekIcecekUcreti { get => EkHizmetUcretleri[2]; set => EkHizmetUcretleri[2] = value; }
    public static int emeklilikFonuUcreti { get => EkHizmetUcretleri[3]; set => EkHizmetUcretleri[3] = value; }
    public static int ucretsizAntrenorUcreti { get => EkHizmetUcretleri[4]; set => EkHizmetUcretleri[4] = value; }
    public static int gunlukMasraflaraDestekOlUcreti { get => EkHizmetUcretleri[5]; set => EkHizmetUcretleri[5] = value; }
    /// <summary>
    /// Views of the flags by the same fixed indexes as the fees, so both groups have to change
    /// together with the table.
    /// </summary>
    public int servisHizmetiVeriliyormu { get => EkHizmetVeriliyormu[0]; set => EkHizmetVeriliyormu[0] = value; }
    public int sigortaHizmetiVeriliyormu { get => EkHizmetVeriliyormu[1]; set => EkHizmetVeriliyormu[1] = value; }
    public int ucretsizYiyecekIcecekHizmetiVeriliyormu { get => EkHizmetVeriliyormu[2]; set => EkHizmetVeriliyormu[2] = value; }
    public int emeklilikFonuHizmetiVeriliyormu { get => EkHizmetVeriliyormu[3]; set => EkHizmetVeriliyormu[3] = value; }
    public int ucretsizAntrenorHizmetiVeriliyormu { get => EkHizmetVeriliyormu[4]; set => EkHizmetVeriliyormu[4] = value; }
    public int gunlukMasraflaraDestekOlunuyormu { get => EkHizmetVeriliyormu[5]; set => EkHizmetVeriliyormu[5] = value; }
    // Working values of the extra services' daily payment.
    public int idariPersonellerinEkHizmeteKatkisi, ekHizmetUcret, ekHizmetNetUcret, verilenEkHizmetler;
    public float ekHizmetlerinHizmeteKatkisi;
    public int randomDepartman, randomPozisyon;

    // Inflation process and pay raises.
    public int UcAylikEnflasyonKontrolu, UcAylikEnflasyonSurecinde;
    /// <summary>1 while a department still waits for its raise, by department (the raise dropdown's order).</summary>
    public int[] EnflasyonBayraklari = new int[6];
    /// <summary>
    /// The name reads the other way round from the value: 1 means the department still waits, 0
    /// that it does not. DepartmanaZamYap clears it when the slider's whole percent reaches the
    /// inflation: at an inflation of 12, a slider at 12.7 counts as 12 and clears it, while 11.9
    /// counts as 11 and does not.
    /// </summary>
    public int YazilimEnflasyonYuzdesiKadarZamYapildimi { get => EnflasyonBayraklari[(int)Bolum.Yazilim]; set => EnflasyonBayraklari[(int)Bolum.Yazilim] = value; }
    public int OptimizasyonEnflasyonYuzdesiKadarZamYapildimi { get => EnflasyonBayraklari[(int)Bolum.Optimizasyon]; set => EnflasyonBayraklari[(int)Bolum.Optimizasyon] = value; }
    public int ArgeEnflasyonYuzdesiKadarZamYapildimi { get => EnflasyonBayraklari[(int)Bolum.Arge]; set => EnflasyonBayraklari[(int)Bolum.Arge] = value; }
    public int PazarlamaEnflasyonYuzdesiKadarZamYapildimi { get => EnflasyonBayraklari[(int)Bolum.Pazarlama]; set => EnflasyonBayraklari[(int)Bolum.Pazarlama] = value; }
    public int SunucuEnflasyonYuzdesiKadarZamYapildimi { get => EnflasyonBayraklari[(int)Bolum.Sunucu]; set => EnflasyonBayraklari[(int)Bolum.Sunucu] = value; }
    public int IdariEnflasyonYuzdesiKadarZamYapildimi { get => EnflasyonBayraklari[(int)Bolum.Idari]; set => EnflasyonBayraklari[(int)Bolum.Idari] = value; }
    public int enflasyondanDegersizlesenMaaslardanOturuMailAt;

    // Taxes.
    public static int vergiMuafiyetiVarmi, rastgeleKisiselGelirVergisiOrani, rastgeleSirketVergisiOrani;
    public static int urunIciSatinAlimKazanci, abonelerinHaftalikOdedigiTutar;
    // The accounts statement's amounts, filled while it is open.
    public int toplamGelir, toplamOdenenMaas, toplamKiraFatura, aylikSirketVergisi, sirketKiraVeFaturaToplam, toplamGider, netVarlik,
        sirketKirasi, sirketFaturalari, internetKullanimUcreti, elektrikKullanimUcreti, suKullanimUcreti, kisiselGelirVergisi,
        sirketVeMarkaVergisi, ofisKirasi;

    // Night shifts and achievements.
    /// <summary>Employees made unhappy by the last night shift.</summary>
    public int idariMesaidenMutluluguDusenSayisi { get => MesaiSikayetSayisi; set => MesaiSikayetSayisi = value; }

    // Trainings and night shifts under this page's names.
    public void IdariEgitimPanel(int n) => EgitimPanel(n);
    public Slider idariEgitimSlider => EgitimSlider;
    public void IdariMesaiBaslat() => GeceMesaisiBaslat();
    public void idariMesaiPaneliniKapa() => MesaiUyariPaneliniKapa();

    /// <summary>An achievement completion key just read by the page's own handlers.</summary>
    public int idariBasariKontrol { get => BasariKontrol; set => BasariKontrol = value; }
    public AudioClip idariIstenCikarmaSesi => Sayfa.IstenCikarSesi;
    public AudioClip idariUstUyariSesi => Sayfa.UstUyariSesi;
    public void IdariUyariPaneliniKapat() => UyariPaneliniKapat();

    // Slot families under this page's names; the star and the names are the component's own here.
    public int[] Panel_Yildizlimi = Sayilar();
    public string[] VeriIdariPersonelIsım = Metinler();
    public string[] VeriIdariPersonelSoyisim = Metinler();
    /// <summary>
    /// The base page reaches stars and names through these overrides, because on this page they are
    /// instance arrays and not the base's own. Code that replaces one of the arrays has to assign
    /// the field, since the overrides have no setter.
    /// </summary>
    public override int[] Yildizlar => Panel_Yildizlimi;
    public override string[] Isimler => VeriIdariPersonelIsım;
    public override string[] Soyisimler => VeriIdariPersonelSoyisim;
    /// <summary>
    /// From here on the aliases return the base's own arrays, so writing an element through either
    /// name changes the same slot.
    /// </summary>
    public static string[] VeriIdariPersonelTamSeviye => TamSeviye;
    public static string[] VeriIdariPersonelMutluluk => MutlulukKelimesi;
    /// <summary>
    /// Static members of a generic base exist once per closed type, so this is the level array of
    /// DepartmanSayfasi&lt;IdariSayfasiTextleri&gt; alone; the other department pages have theirs.
    /// KonferanslaYukselt relies on the same rule when it picks a department by its type argument.
    /// </summary>
    public static int[] VeriIdariPersonelSeviye => Seviye;
    public static int[] VeriIdariPersonelIsGucu => IsGucu;
    public static int[] VeriIdariPersonelMaas => Maas;
    public static int[] IdariVeriCalisilanIsGunuPanel => CalisilanIsGunu;
    public static float[] IdariTazminatMiktariPanel => Tazminat;
    /// <summary>
    /// The employee's kind by slot: 0 to 3 index TurSayilari and the Tur arrays of the definition,
    /// and KoordinatorTuru (4) lies outside them. Check the range before using a value as an index,
    /// as paneliNadirCalisanHalineGetir does.
    /// </summary>
    public static int[] panelis = Sayilar();
    public override int[] Turler => panelis;
    public static int[] Panel_Nadirmi => Nadir;
    public float[] IdariEgitimSeviyesi => EgitimIlerlemesi;
    public int[] IdariEgitimDevamiPanel => EgitimDevami;
    public int[] IdariPersonelToplamMesaiSayisi => ToplamMesaiSayisi;

    // Page counters and flags under this page's names.
    public static int IdaridekiPersonelSayisi { get => PersonelSayisi; set => PersonelSayisi = value; }
    public static int IdarideYildizliCalisanSayisi { get => YildizliCalisanSayisi; set => YildizliCalisanSayisi = value; }
    public static int IdariToplamMaas { get => ToplamMaas; set => ToplamMaas = value; }
    public static int IdariToplamIsGucu { get => ToplamIsGucu; set => ToplamIsGucu = value; }
    public static int IdariDepartmaniVerimliligi { get => Verimlilik; set => Verimlilik = value; }
    public static int IdariEgitimeGoreVerimlilik { get => SeviyeToplami; set => SeviyeToplami = value; }
    /// <summary>1 while the page has its rare employee; adds 15 to the productivity of every page.</summary>
    public static int IdariNadirEleman { get => NadirSayisi; set => NadirSayisi = value; }
    /// <summary>
    /// The four kind counts by name, over the indexes panelis uses. The project coordinator is in
    /// none of them, so their sum can be lower than the number of staff.
    /// </summary>
    public static int IdaridePersonelCalisani { get => TurSayilari[0]; set => TurSayilari[0] = value; }
    public static int IdarideInsanKaynaklariCalisani { get => TurSayilari[1]; set => TurSayilari[1] = value; }
    public static int IdaridekiDirektorCalisani { get => TurSayilari[2]; set => TurSayilari[2] = value; }
    public static int IdaridekiMuhasebeCalisani { get => TurSayilari[3]; set => TurSayilari[3] = value; }
    public static bool IdariVerileriHesaplansin { get => VerileriHesaplansin; set => VerileriHesaplansin = value; }
    public static int IdariCalisanPlusVarmiDegeriniAl;
    /// <summary>
    /// Gives the base page a place for the plus product's stored record that is static and separate
    /// from the CalisanPlusVarmi flag, which is what decides whether the plus slots count as usable
    /// here.
    /// </summary>
    protected override int CalisanPlusKaydi { get => IdariCalisanPlusVarmiDegeriniAl; set => IdariCalisanPlusVarmiDegeriniAl = value; }
    public bool IdariCalisanPlusVarmi { get => CalisanPlusVarmi; set => CalisanPlusVarmi = value; }
    public int IdariToplamIstifaEdenSayisi { get => IstifaEdenSayisi; set => IstifaEdenSayisi = value; }
    public static int DevamEdenIsVarmi { get => IsDevamEdiyor; set => IsDevamEdiyor = value; }
    public int kayitliIdariIsSecimi { get => KayitliIsDegeri; set => KayitliIsDegeri = value; }
    public static int DevamEdenMesai { get => GeceMesaisiVar; set => GeceMesaisiVar = value; }
    public static int IdariDevamEdenEgitim { get => EgitimDevamEdiyor; set => EgitimDevamEdiyor = value; }
    public static bool IdariGunuBirlikEgitimKontrol { get => GunuBirlikEgitim; set => GunuBirlikEgitim = value; }

    // References and widgets under this page's names.
    public KullaniciOnaylari idariPaneller => Paneller;
    public MarketSatinAlimlari IdariMarketUrunleri => MarketUrunleri;
    public MarketSatinAlimlari urunler => MarketUrunleri;
    public Grafiksel grafikselFonksiyonlar;
    /// <summary>
    /// This and the four pages below are null until SayfaKomsulariniBul runs. GruplariKur hands the
    /// references on as they are at that moment, so assigning a field later does not change the
    /// page its group works on.
    /// </summary>
    public argeSayfasi argeDepartmani;
    public YazilimSayfasiText yazilimDepartmani;
    public OptimizasyonSayfasiTextleri optimizasyonDepartmani;
    public PazarlamaSayfasiText pazarlamaDepartmani;
    public SunucuSayfasiTextleri sunucuDepartmani;
    public Dropdown idariIsSecimi => IsSecimi;
    public Button idariIsBaslatButton => IsBaslatButton;
    public Button idariMesaiBaslatBut => MesaiBaslatBut;

    public void IdariVerileriSaklama() => VerileriSakla();
    public void IdariToplamCalisilanIsGunuHesapla() => ToplamCalisilanIsGunuHesapla();

    public void IdariMesaidenOturuMutlulukDususu() => MesaidenOturuMutlulukDususu();

    public void IdariVerileriniStarttaTextlereBas() => VerileriYukle();
    public void IdariCalisanlariniGoster() => CalisanlariGoster();
    public void IdariDepartmaniVerimlilikHesapla() => DepartmanVerimliligiHesapla();
    public void IdariPanellerininUpdateKontrolu() => PanellerinUpdateKontrolu();
    public void PanelGorsellerininUpdateIcınKontrolu() => TurGorselleriniGuncelle();
    public void IdariDepartmaniMutlulukHesapla() => DepartmaniMutlulukHesapla();
    public void IdariIcınCalisanPlusOzelligi() => CalisanPlusOzelligi();

    /// <summary>
    /// The base page's estimate step shows the cost of the chosen job and, for job 7, the note
    /// about everybody's happiness. No productivity gain is predicted, because the level raises are
    /// drawn at random when the job ends.
    /// </summary>
    protected override void IsTahmininiGoster() => DropdowndaTahminiSirketVerimliligiKazanciniGoster();
    protected override void YenilemeEkAdimlari() => idariGelirGiderGoruntulemeKontrolu();

    // ---- The page's own widgets, requests and keys ----
    public Slider sirketVerimliligiSlider;
    public Label EgitimSeviyesiText, DenetimSeviyesiText, HizmetSeviyesiText, IsGuvenligiText;
    /// <summary>While set (the accounts statement is open) its amounts are rewritten every frame.</summary>
    public bool gelirGiderVerileriniYaz;
    // The meeting figures follow the loaded job (the administrative meeting seats them), as the load
    // read it: the first frame's estimate takes the dropdown's job.
    bool toplantiGosterilecek, toplantiVar;

    // The raise, the company-wide notices and the extra services; the page's layout hands them over.
    public Label zamYuzdesiText;
    /// <summary>
    /// Follows the slider: maasZammiSecSliderFonk enables it only above 0, and the load starts it
    /// disabled because the percent then reads 0.
    /// </summary>
    public Button zamYapButton;
    /// <summary>
    /// When on, the confirm goes through all six departments and plays the raise sound once itself;
    /// DepartmanaZamYap stays silent in that case so that the sound is not repeated for each
    /// department.
    /// </summary>
    public Toggle zammiTumDepartmanlaraUygulaCheck;
    /// <summary>The raise's department (0 software, 1 optimization, 2 research, 3 marketing, 4 server, 5 administrative) and percent, 0..100.</summary>
    public Dropdown maasYapilacakDepartmanDropdown;
    /// <summary>
    /// The label and the inflation check use the whole part, but the raise gets the full value: at
    /// 7.9 the player sees %7 and MaaslariArtir receives 7.9. The confirm sets it back to 0 after
    /// the raises, since DepartmanaZamYap reads it on each call.
    /// </summary>
    public Slider maasZammiYuzdesi;
    public GameObject tumCalisanlarinMutlulugunuArttirirObj;
    public Label tumCalisanlarinMutlulugunuArttirirYText;
    public GameObject AtananEgiticiKonferansUyariPanel;
    public Label AtananEgiticiKonferansUyariText;
    /// <summary>
    /// One panel serves both the weekly bonus and the monthly penalty, so a later notice replaces
    /// the text of an earlier one that is still open.
    /// </summary>
    public GameObject IdariMutlulukUyariPanel;
    public Label IdariMutlulukUyariText;
    public GameObject idariEkHizmetler => EkGorunum;
    /// <summary>
    /// Most departments' raises hide this panel, so the confirm shows its warning only after the
    /// raises are done; shown earlier, the next department's raise could close it again.
    /// </summary>
    public GameObject idariEkHizmetlerUyariPaneli;
    public Label idariEkHizmetlerUyariText, ekHizmetlerEnflasyonText;
    /// <summary>The services' toggles and fee texts, in the services' order.</summary>
    public Toggle[] EkHizmetCheck = new Toggle[EkHizmetler.Length];
    /// <summary>
    /// The array starts with empty entries, one for each row of EkHizmetler. The layout has to fill
    /// it and EkHizmetCheck before they are used; the Y.EkHizmetler step calls the toggles without
    /// a null check.
    /// </summary>
    public Label[] EkHizmetUcretText = new Label[EkHizmetler.Length];
    /// <summary>The six complaint panels and their texts, in the complaints' order.</summary>
    public GameObject[] SikayetPaneli = new GameObject[Sikayetler.Length];
    public Label[] SikayetText = new Label[Sikayetler.Length];
    public GameObject idariIsAtamaInfoPanel => IsInfoPaneli;
    public Label idariIsAtamaInfoText => IsInfoText;

    /// <summary>
    /// Puts the page's own widgets into their resting state, with the notices closed and the raise
    /// set to a single department.
    /// </summary>
    protected override void SayfaSifirlamalari()
    {
        // The slider only displays company productivity, yet the weekly bonus and the monthly
        // penalty read their figure from its value. If the player could drag it, they could bring
        // on the one and avoid the other.
        sirketVerimliligiSlider.interactable = false;
        tumCalisanlarinMutlulugunuArttirirObj.SetActive(false);
        AtananEgiticiKonferansUyariPanel.SetActive(false);
        IdariMutlulukUyariPanel.SetActive(false);
        zammiTumDepartmanlaraUygulaCheck.isOn = false;
        NadirGorunumleriniKapat();
    }

    /// <summary>
    /// Runs after the stored values are in place, because the fee calculation below depends on the
    /// inflation and the service state the load has read.
    /// </summary>
    protected override void YuklemeSonrasi()
    {
        Yaz(zamYuzdesiText, "%0");
        // Set again after the load so that the raise panel opens for one department, whatever
        // happened to the toggle in between.
        zammiTumDepartmanlaraUygulaCheck.isOn = false;
        // Matches the "%0" written above: a raise of zero cannot be confirmed, and the button
        // comes back once the slider moves above 0.
        Etkin(zamYapButton, false);
        // The language component starts before the page, whose load brings the stored fees (0 in a
        // new game): the fees follow the stored inflation once the load is done.
        enflasyonuIdariEkHizmetlereYazdir();
        ekHizmetlerUcretleriniHesaplaVeTextlereYerlestir();
    }

    /// <summary>
    /// Looks up the sibling pages on the same host and then builds what depends on them.
    /// MarketUrunleri also has to be set by this time, because GruplariKur takes the reference
    /// once, while the purchase flags behind it are read anew on each query.
    /// </summary>
    protected override void SayfaKomsulariniBul(string host)
    {
        grafikselFonksiyonlar = Sibling<Grafiksel>(host);
        argeDepartmani = Sibling<argeSayfasi>(host);
        yazilimDepartmani = Sibling<YazilimSayfasiText>(host);
        optimizasyonDepartmani = Sibling<OptimizasyonSayfasiTextleri>(host);
        pazarlamaDepartmani = Sibling<PazarlamaSayfasiText>(host);
        sunucuDepartmani = Sibling<SunucuSayfasiTextleri>(host);
        // Has to follow the lookups above. Built earlier, the groups would hold null pages, and
        // happiness changes and raises would fail later, far from the cause.
        GruplariKur();
        // Ties the confirm handler to a string name. The compiler does not check that string, so
        // renaming the method does not update it.
        this.Bagla("IdariSayfasiTextleri.zamUygulaButtonFonk", zamUygulaButtonFonk);
    }

    /// <summary>
    /// Has the productivity and its slider worked out from the levels on the next frame, not left
    /// at what the store or an earlier session held.
    /// </summary>
    protected override void SayfaBaslangicBayraklari() => SirketVerimliligiHesapla = true;

    // The last page of the week's resignations saves the whole office, whatever the week brought.
    protected override void HaftalikIstifaSonrasi() => save.TumVerileriKaydet();

    /// <summary>Kind value of the project coordinator: counted in none of the four kinds.</summary>
    public const int KoordinatorTuru = 4;

    /// <summary>
    /// The market's rare administrative employee, for slot <paramref name="n"/> the market made rare:
    /// off the count of their former kind for good (their kind becomes the coordinator's), titled
    /// project coordinator at once in the store. The kind counts are stored whatever happened.
    /// </summary>
    public void paneliNadirCalisanHalineGetir(int n)
    {
        // Accepts n from 1 to SlotSayisi, and a plus slot only while the plus product is active.
        // The range is tested first, so a bad n never reaches the arrays.
        bool slotta = n >= 1 && n <= SlotSayisi && (n < IlkPlusSlotu || IdariCalisanPlusVarmi);
        // Only a slot already marked rare is converted, so the market has to set Panel_Nadirmi
        // before it calls this.
        if (slotta && Panel_Nadirmi[n] == 1)
        {
            // Read before the kind is overwritten below; otherwise the old kind would be lost and
            // its count could not be lowered.
            int tur = panelis[n];
            // A second call for the same slot finds kind 4 here and skips the subtraction, so the
            // employee is taken off the count once. It also keeps an out-of-range kind from being
            // used as an index.
            if (tur >= 0 && tur <= 3)
            {
                // The lower limit of 0 keeps a count that is already out of step from going
                // negative. With one human resources employee in the slot, TurSayilari[1] goes
                // from 1 to 0.
                TurSayilari[tur] = Math.Max(0, TurSayilari[tur] - 1);
                Yaz(TurToplamText[tur], Sayi(TurSayilari[tur]));
            }
            // From now on the slot belongs to none of the four kinds, so its former place under
            // the kind limit is free.
            panelis[n] = KoordinatorTuru;
            Yaz(TamSeviyeText[n], Sayfa.Unvanlar.Terim(OfisTerimleri.NadirSatiri, DilSecenegi.hangiDil));
            // The title is taken back from the label, so memory and store hold exactly the text on
            // the screen, in the language chosen now.
            TamSeviye[n] = TamSeviyeText[n].text;
            Sayfa.TamSeviye[n].Set(TamSeviye[n]);
        }
        // Outside the condition, so the counts are written even for a refused slot. Storing them
        // with the title keeps the two from disagreeing after a restart.
        for (int k = 0; k < 4; k++) Sayfa.TurSayisiAnahtarlari[k].Set(TurSayilari[k]);
    }

    /// <summary>
    /// Each part waits on its own flag, so a frame without pending work costs three tests. The
    /// meeting and productivity flags clear themselves, while gelirGiderVerileriniYaz stays set
    /// until other code lowers it.
    /// </summary>
    protected override void SayfaKaresi()
    {
        if (toplantiGosterilecek)
        {
            // The scenery sets up its figures at its own start, after the pages; so the first frame seats them.
            toplantiGosterilecek = false;
            if (toplantiVar) grafikselFonksiyonlar.ToplantiOturanlariKoy();
            else grafikselFonksiyonlar.ToplantiOturanlariniKapat();
        }
        // Callers raise the flag and leave the calculation to this place, so several level changes
        // between two frames cost one recompute. The value is therefore old until the frame has
        // run; code that needs it at once has to call SirketVerimliligiHesaplaFonk itself.
        if (SirketVerimliligiHesapla)
        {
            // Levels of 60, 50, 40 and 50 add up to 200 and give 200 × 2 / 1000 = 0.4, which
            // brings neither bonus nor penalty. The bonus needs a sum of 375 (0.75), and the
            // penalty comes at 100 (0.2) or less.
            SirketVerimliligiHesaplaFonk();
            SirketVerimliligiHesapla = false;
        }
        if (gelirGiderVerileriniYaz) gelirGiderMiktarlariniTextlereYerlestir();
    }

    /// <summary>
    /// Handles the load steps that concern this page's own state; a step without a case here passes
    /// with no effect. A new case also needs its place in Sayfa.YuklemeSirasi, or it is not reached
    /// through that list.
    /// </summary>
    protected override void SayfaYuklemeAdimi(YuklemeAdimi adim)
    {
        switch (adim)
        {
            case Y.Vergiler:
                vergiMuafiyetiVarmi = KayitliVergiMuafiyetiVarmiKey.Get();
                rastgeleKisiselGelirVergisiOrani = KayitliVergi(KisiselGelirVergisiKey);
                rastgeleSirketVergisiOrani = KayitliVergi(SirketVergisiKey);
                break;
            case Y.Enflasyon:
                UcAylikEnflasyonKontrolu = KayitliUcAylikEnflasyonKontroluKey.Get();
                UcAylikEnflasyonSurecinde = KayitliUcAylikEnflasyonSureciKey.Get();
                // Assigned by name and not in a loop, because the keys' declaration order differs
                // from the order of EnflasyonBayraklari.
                YazilimEnflasyonYuzdesiKadarZamYapildimi = KayitliYazilimEnflasyonYuzdesiKadarZamYapildimiKey.Get();
                SunucuEnflasyonYuzdesiKadarZamYapildimi = KayitliSunucuEnflasyonYuzdesiKadarZamYapildimiKey.Get();
                ArgeEnflasyonYuzdesiKadarZamYapildimi = KayitliArgeEnflasyonYuzdesiKadarZamYapildimiKey.Get();
                PazarlamaEnflasyonYuzdesiKadarZamYapildimi = KayitliPazarlamaEnflasyonYuzdesiKadarZamYapildimiKey.Get();
                IdariEnflasyonYuzdesiKadarZamYapildimi = KayitliIdariEnflasyonYuzdesiKadarZamYapildimiKey.Get();
                OptimizasyonEnflasyonYuzdesiKadarZamYapildimi = KayitliOptimizasyonEnflasyonYuzdesiKadarZamYapildimiKey.Get();
                break;
            case Y.EkHizmetler:
                for (int k = 0; k < EkHizmetler.Length; k++)
                {
                    // Replaces the table's base fee with the stored one, which can be 0;
                    // YuklemeSonrasi then has the fees worked out again.
                    EkHizmetUcretleri[k] = EkHizmetler[k].UcretKey.Get();
                    EkHizmetVeriliyormu[k] = EkHizmetler[k].VarmiKey.Get();
                    // The flag goes into the array first, and the toggle is then set without
                    // notifying its listeners, so loading a service does not count as the player
                    // switching it.
                    ToggleKur(EkHizmetCheck[k], EkHizmetVeriliyormu[k]);
                }
                break;
            case Y.Konferanslar:
                AtananToplamEgiticiKonferans = AtananToplamEgiticiKonferansKey.Get();
                break;
            case Y.SirketSeviyeleri:
                SirketVerimliligi = SirketVerimliligiKey.Get();
                EgitimSeviyesi = EgitimSeviyesiKey.Get();
                HizmetSeviyesi = HizmetSeviyesiKey.Get();
                DenetimSeviyesi = DenetimSeviyesiKey.Get();
                IsGuvenligi = IsGuvenligiKey.Get();
                // The texts are written here because the levels were assigned directly, past
                // SeviyeyiArtir, which otherwise updates them. A level of 47.9 shows as "% 47".
                Yaz(EgitimSeviyesiText, SeviyeYuzdesi(EgitimSeviyesi));
                Yaz(DenetimSeviyesiText, SeviyeYuzdesi(DenetimSeviyesi));
                Yaz(HizmetSeviyesiText, SeviyeYuzdesi(HizmetSeviyesi));
                Yaz(IsGuvenligiText, SeviyeYuzdesi(IsGuvenligi));
                break;
            case Y.Toplanti:
                // Only noted here; SayfaKaresi moves the figures on the first frame, once the
                // scenery is ready for them.
                toplantiGosterilecek = true;
                toplantiVar = kayitliIdariIsSecimi == 5;
                break;
        }
    }

    /// <summary>A service toggle follows its loaded flag; another value leaves it as it is.</summary>
    static void ToggleKur(Toggle t, int bayrak)
    {
        // SetIsOnWithoutNotify changes the mark without raising the change event. With a flag of 1
        // the toggle goes on, with 0 off, and with 2 it keeps its state while the flag array still
        // holds the 2.
        if (bayrak == 0 || bayrak == 1) t.SetIsOnWithoutNotify(bayrak == 1);
    }

    /// <summary>A company level as shown: "% " and the level truncated toward zero.</summary>
    internal static string SeviyeYuzdesi(float v) => "% " + Sayi((int)v);

    /// <summary>
    /// The counterpart of SayfaYuklemeAdimi: each key read there is set here. A new stored field
    /// needs both sides; with only the load, it would come back at its old value after each
    /// restart.
    /// </summary>
    protected override void SayfaVerileriniSakla()
    {
        KayitliVergiMuafiyetiVarmiKey.Set(vergiMuafiyetiVarmi);
        KisiselGelirVergisiKey.Set(rastgeleKisiselGelirVergisiOrani);
        SirketVergisiKey.Set(rastgeleSirketVergisiOrani);
        KayitliUcAylikEnflasyonKontroluKey.Set(UcAylikEnflasyonKontrolu);
        KayitliUcAylikEnflasyonSureciKey.Set(UcAylikEnflasyonSurecinde);
        // Written by name like the load, so each department's flag returns to its own key whatever
        // the array order is.
        KayitliYazilimEnflasyonYuzdesiKadarZamYapildimiKey.Set(YazilimEnflasyonYuzdesiKadarZamYapildimi);
        KayitliSunucuEnflasyonYuzdesiKadarZamYapildimiKey.Set(SunucuEnflasyonYuzdesiKadarZamYapildimi);
        KayitliArgeEnflasyonYuzdesiKadarZamYapildimiKey.Set(ArgeEnflasyonYuzdesiKadarZamYapildimi);
        KayitliPazarlamaEnflasyonYuzdesiKadarZamYapildimiKey.Set(PazarlamaEnflasyonYuzdesiKadarZamYapildimi);
        KayitliIdariEnflasyonYuzdesiKadarZamYapildimiKey.Set(IdariEnflasyonYuzdesiKadarZamYapildimi);
        KayitliOptimizasyonEnflasyonYuzdesiKadarZamYapildimiKey.Set(OptimizasyonEnflasyonYuzdesiKadarZamYapildimi);
        for (int k = 0; k < EkHizmetler.Length; k++)
        {
            // Fee and flag share the index of their EkHizmetler row, the same pairing the load
            // uses.
            EkHizmetler[k].UcretKey.Set(EkHizmetUcretleri[k]);
            EkHizmetler[k].VarmiKey.Set(EkHizmetVeriliyormu[k]);
        }
        AtananToplamEgiticiKonferansKey.Set(AtananToplamEgiticiKonferans);
        // Stored as last computed. If a level has changed since the last frame, this can lag
        // behind the levels below, and the next recompute evens it out.
        SirketVerimliligiKey.Set(SirketVerimliligi);
        EgitimSeviyesiKey.Set(EgitimSeviyesi);
        HizmetSeviyesiKey.Set(HizmetSeviyesi);
        DenetimSeviyesiKey.Set(DenetimSeviyesi);
        IsGuvenligiKey.Set(IsGuvenligi);
    }

    /// <summary>
    /// The argument is the target language, 0 for Turkish and 1 for English, the two values
    /// KonferanslaYukselt accepts from DilSecenegi.hangiDil.
    /// </summary>
    public void IdariVeriKosullarinaGoreIngilizcedenTurkceye() => TerimleriCevir(0);
    public void IdariVeriKosullarinaGoreTurkcedenIngilizceye() => TerimleriCevir(1);

    // Hiring candidate k of the last search, one member per card.
    public void IseAl1IcınIdariText() => IseAl(1);
    public void IseAl2IcınIdariText() => IseAl(2);
    public void IseAl3IcınIdariText() => IseAl(3);
    public void IseAl4IcınIdariText() => IseAl(4);
}
