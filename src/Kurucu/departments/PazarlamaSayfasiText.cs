/*
 * Supplies the marketing department's side of a page built on the generic base DepartmanSayfasi,
 * and holds the product's price and subscriber count. The static definition Sayfa gives the base
 * its widget names, store keys and step orders, and many members only rename base members. The
 * load hook fills price, subscribers and slider position in three separate steps, and the save
 * hook writes all three back. In between, the economy methods of this partial class change the
 * same static fields: the slider sets the price, and jobs, ticks and price bands move the
 * subscribers.
 */
using Kurucu.Platform;
using R = Kurucu.YenilemeAdimi;
using Y = Kurucu.YuklemeAdimi;

namespace Kurucu;

/// <summary>The marketing department page; it also holds the product's price and subscribers.</summary>
public partial class PazarlamaSayfasiText : DepartmanSayfasi<PazarlamaSayfasiText>
{
    /// <summary>The page's store keys; declared before the definition that fills it.</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(PazarlamaSayfasiText));

    /// <summary>
    /// Built after Anahtarlar because static initializers run in textual order. This page has no
    /// role arrays; it marks rare employees per slot through the NadirSlot keys and keeps their
    /// number under NadirSayisiKey. The steps AboneSayisi, UrunFiyati and FiyatSlider in
    /// YuklemeSirasi are the ones SayfaYuklemeAdimi answers, so dropping one would leave its value
    /// unloaded and the next save would overwrite the stored one. Renaming a key string, including
    /// the doubled P of PPanel, has the same effect of losing the saved value.
    /// </summary>
    public static readonly DepartmanTanimi Sayfa = new()
    {
        DepartmanAdiTr = "Pazarlama", DepartmanAdiEn = "marketing", IstenCikarSesi = Sesler.PazarlamaIstenCikar, UstUyariSesi = Sesler.PazarlamaUstUyari,
        Anahtarlar = Anahtarlar, Unvanlar = OfisTerimleri.PazarlamaUnvanlari,
        EgitimTemelUcreti = 7000, EgitimPaneli = "PazarlamaEgitimPaneli", EgitimPaneliKapa = "PazarlamaEgitimPanelKapa", EgitimSlider = "PazarlamaEgitimSlider", EgitimdenSonraUnvanYenilenir = true,
        EgitimAtandiSesi = Sesler.PazarlamaEgitimAtandi, MesaiAtandiSesi = Sesler.PazarlamaMesaiAtandi,
        MesaiUyariPaneli = "pazarlamaMesaiUyariPaneli", MesaiUyariText = "pazarlamaMesaiUyariText", MesaiUyariKapat = "pazarlamaMesaiUyariPaneliniKapa", SikayetMutlulukDusunce = true,
        GeceMesaisiMailKey = DepartmanTanimi.GeceMesaisiMailIstekleri.Int("KayitliPazarlamaSayfasiGeceMesaisiIleIlgiliMailAt"),
        Onek = "Pazarlama", SayfadakiOnek = "Pazarlamadaki", EgitimdeOnek = "PazarlamaEgitimdePanel", PozisyonTextOnek = "PazarlamaPozisyonText",
        UstOnek = "Pazarlama", IsiOlusturText = "PazarlamaButtonPazarlamaIsiOlusturText", CalisanSayisiUstText = "PazarlamaIsCalisanSayisiUstText",
        SayfaPaneli = "pazarlamaPaneli", CalisanlarPaneli = "PazarlamaCalisanlari", IsPanelleri = new[] { "pazarlamaIsAtamaPaneli", "pazarlamaIsAtamaInfoPanel" }, IsAtamaPaneli = "pazarlamaIsAtamaPaneli", IsInfoPaneli = "pazarlamaIsAtamaInfoPanel", IsInfoText = "pazarlamaIsAtamaInfoText",
        Isler = DepartmanIsleri.Pazarlama, IlkIsBasarisi = 5, EkGorunum = "SosyalMedya", EkGorunumButton = "SosyalMedyaYonetimi", EkGorunumButtonText = "PazarlamaSosyalMedyaText",
        CalisanlariGosterButton = "PazarlamaCalisanlariGoster", KapatButton = "PazarlamaPanelKapa",
        DepartmanButton = "PazarlamaDepartmaniButton", IsSecimi = "pazarlamaIsSecimi", IsBaslatButton = "pazarlamaIsBaslatButton", MesaiBaslatBut = "pazarlamaMesaiBaslatBut",
        PersonelSayisiText = "PazarlamadakiPersonelSayisiText", YildizliCalisanText = "PazarlamaYildizliCalisanText", ToplamMaasText = "PazarlamadakiPersonelToplamMaasText",
        IsGucuText = "pazarlamaIsGucuText", VerimlilikText = "PazarlamaDepartmaniVerimlilikText", NadirElemanText = "PazarlamadakiNadirElemanText",
        IsGucuYardimciText = "PazarlamaIsGucuYardimciText", YildizliCalisanYardimciText = "PazarlamaYildizliCalisanYardimciText", CalisanSayisiYardimciText = "PazarlamaCalisanSayisiYardimciText",
        NadirResmi = DepartmanResimleri.ReklamDirektoru, OlaganResmi = DepartmanResimleri.Pazarlama,
        Nadir = NadirGorunum.HerNadirSlot, NadirResimDeseni = "ReklamDirektoruImage{0}", NadirYildizDeseni = "PazarlamadaNadirCalisan{0}", OlaganResimDeseni = "PanelPazarlamaImage{0}",
        NadirUnvaniYazilir = true,
        Acikmi = Anahtarlar.Ints("PazarlamaPanel{N}Acikmi", DepartmanTanimi.Slotlar), Yildizlimi = Anahtarlar.Ints("PazarlamaPanel{N}Yildizlimi", DepartmanTanimi.Slotlar), Mutluluk = Anahtarlar.Ints("PazarlamaPanel{N}Mutluluk", DepartmanTanimi.Slotlar),
        Isim = Anahtarlar.Texts("PazarlamaPersonel{N}IsımText", DepartmanTanimi.Slotlar), Soyisim = Anahtarlar.Texts("PazarlamaPersonel{N}SoyisimText", DepartmanTanimi.Slotlar), TamSeviye = Anahtarlar.Texts("PazarlamaPersonel{N}TamSeviyeText", DepartmanTanimi.Slotlar),
        MutlulukKelimesi = Anahtarlar.Texts("PazarlamaPersonelMutluluk{N}", DepartmanTanimi.Slotlar), Seviye = Anahtarlar.Ints("PazarlamaPersonel{N}Seviye", DepartmanTanimi.Slotlar), IsGucu = Anahtarlar.Ints("PazarlamaPersonelIsGucu{N}", DepartmanTanimi.Slotlar),
        Maas = Anahtarlar.Ints("PazarlamaPersonelMaas{N}", DepartmanTanimi.Slotlar), CalisilanIsGunu = Anahtarlar.Ints("PazarlamaCalisilanIsGunuPanel{N}", DepartmanTanimi.Slotlar), Egitim = Anahtarlar.Floats("PazarlamaCalisanEgitim{N}", DepartmanTanimi.Slotlar),
        EgitimDevami = Anahtarlar.Ints("PazarlamaEgitimDevamiPanel{N}", DepartmanTanimi.Slotlar), ToplamMesai = Anahtarlar.Ints("PazarlamaToplamMesai{N}", DepartmanTanimi.Slotlar), NadirSlot = Anahtarlar.Ints("PPanel{N}Nadirmi", DepartmanTanimi.Slotlar),
        PersonelSayisiKey = Anahtarlar.Int("PazarlamaPersonelSayisi"), ToplamIsGucuKey = Anahtarlar.Int("PazarlamaToplamIsGucu"), YildizliCalisanKey = Anahtarlar.Int("PazarlamaToplamYildizliCalisan"),
        ToplamMaasKey = Anahtarlar.Int("PazarlamaToplamMaas"), VerimlilikKey = Anahtarlar.Int("PazarlamaDepartmaniVerimliligi"), NadirSayisiKey = Anahtarlar.Int("PazarlamaNadirElemanBulundu"),
        IsSecimiKey = Anahtarlar.Int("PazarlamaKayitliIs"), KayitliIsKey = Anahtarlar.Int("KayitliPazarlamaIsDegeri"), TahminiKullaniciKey = Anahtarlar.Int("PazarlamaKayitliIsSonucundaArtacakKullaniciSayisi"),
        PuanArtisiKey = Anahtarlar.Float("PazarlamaKayitliIsSonuArtacakPuan"), DevamEdenIsKey = Anahtarlar.Int("PazarlamaDevamEdenIs"), DevamEdenMesaiKey = Anahtarlar.Int("PazarlamaDevamEdenMesai"),
        GeceMesaisiCalisanSayisiKey = Anahtarlar.Int("PazarlamaKayitliGeceMesaisiCalisanSayisi"), DevamEdenEgitimKey = Anahtarlar.Int("PazarlamaDevamEdenEgitim"),
        CalisanPlusKey = MarketSatinAlimlari.PazarlamaCalisanPlusKey,
        Alan = AramaAlani.Pazarlama, NadirRozetiIseAlimda = true,
        YenilemeSirasi = new[] { R.Verimlilik, R.Paneller, R.EgitimdekiCikarButonu, R.EgitimIlerlemesi, R.MesaiUygunlugu, R.IsTahmini, R.BayragiIndir, R.DepartmanButonu, R.CalisanPlus },
        YuklemeSirasi = new[]
        {
            Y.TahminiKullanici, Y.AboneSayisi, Y.UrunFiyati, Y.FiyatSlider, Y.IsSecimi, Y.DevamEdenIs, Y.DevamEdenMesai,
            Y.GeceMesaisiCalisanSayisi, Y.PersonelSayisi, Y.ToplamIsGucu, Y.YildizliCalisan, Y.ToplamMaas, Y.Verimlilik, Y.NadirSayisi,
            Y.DevamEdenEgitim, Y.KayitliIs, Y.PuanArtisi, Y.Slotlar1_5, Y.CalisanPlusKaydi, Y.Slotlar6_10, Y.IsVeMesaiWidgetlari, Y.EgitimiSurdur,
        },
        SinirlarYuklemedenOnce = true,
    };

    // The page's own keys beyond the shared record.
    public static readonly IntKey UrunAboneSayisiKey = Anahtarlar.Int("UrunAboneSayisi");
    /// <summary>
    /// The price and the slider position are stored apart because UrunFiyatlandir cuts the fraction
    /// off. With the slider at 25.7 the price is 25, and saving both lets a load restore each
    /// exactly.
    /// </summary>
    static readonly IntKey UrunFiyatiKey = Anahtarlar.Int("UrunFiyati");
    static readonly FloatKey UrunFiyatiSliderDegeriKey = Anahtarlar.Float("UrunFiyatiSliderDegeri");
    /// <summary>
    /// Every instance returns the same static definition, so it is to be treated as fixed once
    /// built.
    /// </summary>
    protected override DepartmanTanimi Tanim => Sayfa;
    /// <summary>
    /// Read afresh on each access through MarketUrunleri, which must be set by then.
    /// </summary>
    protected override int CalisanPlusUrunu => MarketUrunleri.BoolPazarlamaIcinCalisanPlusUrunu;

    // The product's economy.
    public static int urunFiyati;
    /// <summary>
    /// Usually kept within the number of users, but not at every moment: a job result can push it
    /// above, and the next growth step at a low price trims it, while AboneAzalt sets it to half
    /// the users. With 40 users and 45 subscribers, AboneArttir ends at 40 and AboneAzalt at 20.
    /// </summary>
    public static int aboneSayisi;
    /// <summary>
    /// Buyers of the latest sale, whether from a job start or a tick. A tick without a sale leaves
    /// the old number, while a job start with no users sets it to 0. The save hook does not store
    /// it.
    /// </summary>
    public static int UygulamaIciSatinAlimYapanKullanicilar;
    /// <summary>
    /// Holds the raw roll of the tick sale, not a yes or no: 1 to 4 at a price up to 15, 1 to 6
    /// above, and only a 2 means a sale.
    /// </summary>
    public int satisYapilacakmi;
    /// <summary>
    /// The source of urunFiyati. UrunFiyatlandir sets its limits to 0 and 50 and takes the whole
    /// part of its value, so 19.9 gives a price of 19.
    /// </summary>
    public Slider urunFiyatiSlider;

    // Slot families under this page's names; the star is the component's own here.
    public int[] Panel_Yildizlimi = Sayilar();
    public static string[] VeriPazarlamaPersonelIsım = Metinler();
    public static string[] VeriPazarlamaPersonelSoyisim = Metinler();
    /// <summary>
    /// Hands out the component's own array, so a new component starts with fresh stars, while the
    /// names below are static and carry over.
    /// </summary>
    public override int[] Yildizlar => Panel_Yildizlimi;
    public override string[] Isimler => VeriPazarlamaPersonelIsım;
    public override string[] Soyisimler => VeriPazarlamaPersonelSoyisim;
    /// <summary>
    /// The names from here to panel_Nadirmi return the base's array references unchanged, so a
    /// write to an element shows under both names.
    /// </summary>
    public static string[] VeriPazarlamaPersonelTamSeviye => TamSeviye;
    public static string[] VeriPazarlamaPersonelMutluluk => MutlulukKelimesi;
    public static int[] VeriPazarlamaPersonelSeviye => Seviye;
    public static int[] VeriPazarlamaPersonelIsGucu => IsGucu;
    public static int[] VeriPazarlamaPersonelMaas => Maas;
    public static int[] PazarlamaVeriCalisilanIsGunuPanel => CalisilanIsGunu;
    public static float[] PazarlamaTazminatMiktariPanel => Tazminat;
    public static int[] panel_Nadirmi => Nadir;
    public float[] PazarlamaEgitimSeviyesi => EgitimIlerlemesi;
    public int[] PazarlamaEgitimDevamiPanel => EgitimDevami;
    public int[] PazarlamaPersonelToplamMesaiSayisi => ToplamMesaiSayisi;

    // Page counters and flags under this page's names.
    public static int pazarlamadakiPersonelSayisi { get => PersonelSayisi; set => PersonelSayisi = value; }
    /// <summary>
    /// Pure pass-through like its neighbours: no value is held here, so there is nothing to keep in
    /// step with the base.
    /// </summary>
    public static int pazarlamadaYildizliCalisanSayisi { get => YildizliCalisanSayisi; set => YildizliCalisanSayisi = value; }
    public static int pazarlamadakiToplamMaas { get => ToplamMaas; set => ToplamMaas = value; }
    public static int pazarlamaIsGucu { get => ToplamIsGucu; set => ToplamIsGucu = value; }
    /// <summary>
    /// Also decides what job 3 brings in: from IsSatiri.GucluVerimlilik upward IsSonucuEtkisi draws
    /// 5 to 15 subscribers, below it 1 to 10. Unlike optimization, this page's definition has a
    /// store key for it.
    /// </summary>
    public static int PazarlamaDepartmaniVerimliligi { get => Verimlilik; set => Verimlilik = value; }
    public static int PazarlamaEgitimdenGelenVerimlilik { get => SeviyeToplami; set => SeviyeToplami = value; }
    /// <summary>
    /// Has its own store key, NadirSayisiKey, apart from the per-slot marks in panel_Nadirmi, so
    /// code that changes a mark has to keep this count in agreement.
    /// </summary>
    public static int PazarlamaNadirEleman { get => NadirSayisi; set => NadirSayisi = value; }
    public static bool PazarlamaVerileriHesaplansin { get => VerileriHesaplansin; set => VerileriHesaplansin = value; }
    public int PazarlamaCalisanPlusVarmiDegeriniAl;
    /// <summary>
    /// The base reaches the record through this property. The int behind it belongs to the
    /// instance, so a new component holds 0 until the CalisanPlusKaydi load step or another write
    /// sets it.
    /// </summary>
    protected override int CalisanPlusKaydi { get => PazarlamaCalisanPlusVarmiDegeriniAl; set => PazarlamaCalisanPlusVarmiDegeriniAl = value; }
    public bool PazarlamaCalisanPlusVarmi { get => CalisanPlusVarmi; set => CalisanPlusVarmi = value; }
    public int PazarlamaToplamIstifaEdenSayisi { get => IstifaEdenSayisi; set => IstifaEdenSayisi = value; }
    public static int PazarlamaDevamEdenIsVarmi { get => IsDevamEdiyor; set => IsDevamEdiyor = value; }
    public int pazarlamaKayitliIsDegeri { get => KayitliIsDegeri; set => KayitliIsDegeri = value; }
    public int PazarlamaIsindenKazanilacakTahminiKullaniciSayisi { get => TahminiKullaniciSayisi; set => TahminiKullaniciSayisi = value; }
    public float pazarlamaIsSonucuPuanArtisi { get => IsSonucuPuanArtisi; set => IsSonucuPuanArtisi = value; }
    /// <summary>
    /// An int flag, stored under DevamEdenMesaiKey like the job and training flags under theirs;
    /// the bool GunuBirlikEgitim below has no key in the definition.
    /// </summary>
    public static int pazarlamaDevamEdenMesai { get => GeceMesaisiVar; set => GeceMesaisiVar = value; }
    public static int PazarlamaDevamEdenEgitim { get => EgitimDevamEdiyor; set => EgitimDevamEdiyor = value; }
    public static bool PazarlamaGunuBirlikEgitimKontrol { get => GunuBirlikEgitim; set => GunuBirlikEgitim = value; }

    // Night shifts and achievements.
    /// <summary>Employees made unhappy by the last night shift.</summary>
    public int pazarlamaGeceMesaisindenMutluluguDusenSayisi { get => MesaiSikayetSayisi; set => MesaiSikayetSayisi = value; }

    // Trainings and night shifts under this page's names.
    public void PazarlamaEgitimPanel(int n) => EgitimPanel(n);
    public Slider PazarlamaEgitimSlider => EgitimSlider;
    public void PazarlamaMesaiBaslat() => GeceMesaisiBaslat();
    public void artanIsGucuneGoreTamSeviyeDegistir() => UnvanlariYenile();
    public void pazarlamaMesaiUyariPaneliniKapa() => MesaiUyariPaneliniKapa();

    /// <summary>An achievement completion key just read by the page's own handlers.</summary>
    public int pazarlamaBasariKontrol { get => BasariKontrol; set => BasariKontrol = value; }
    /// <summary>
    /// The clips are read from the static definition, so they are the same for each component.
    /// </summary>
    public AudioClip pazarlamaIstenCikarmaSesi => Sayfa.IstenCikarSesi;
    public AudioClip pazarlamaUstUyariSesi => Sayfa.UstUyariSesi;
    public void PazarlamaUyariPaneliniKapat() => UyariPaneliniKapat();

    // References and widgets under this page's names.
    public KullaniciOnaylari PazarlamaPanelleri => Paneller;
    public MarketSatinAlimlari PazarlamaMarketUrunleri => MarketUrunleri;
    /// <summary>
    /// Filled by SayfaKomsulariniBul. SosyalMedyaPaneliniKapat reads its info panel without a null
    /// check, so the neighbour must have been found before that view is closed.
    /// </summary>
    public SosyalMedyaScript sosyalMedya;
    public Dropdown pazarlamaIsSecimi => IsSecimi;
    public Button pazarlamaIsBaslatButton => IsBaslatButton;
    public Button pazarlamaMesaiBaslatBut => MesaiBaslatBut;

    public void PazarlamaVerileriSaklama() => VerileriSakla();
    public void PazarlamaDepartmaniToplamCalisilanIsGunuHesapla() => ToplamCalisilanIsGunuHesapla();

    public void PazarlamaIsSonuKullaniciArtisi() => IsSonucu();
    public void PazarlamaIsiOlustur() => IsPaneliniAc();
    public void PazarlamaIsAta() => IsAta();
    public void IsAtamaPanelKapat() => IsAtamaPaneliniKapat();
    /// <summary>
    /// Keeps onceki in the base's BasariKontrol by way of the page's name for it, where the page's
    /// handlers can read it.
    /// </summary>
    protected override void IlkIsBasarisiniYaz(int onceki) => pazarlamaBasariKontrol = onceki;
    public void PazarlamaMesaidenOturuMutlulukDususu() => MesaidenOturuMutlulukDususu();

    public void PazarlamaVerileriniStarttaTextlereBas() => VerileriYukle();
    public void PazarlamaCalisanlariGoster() => CalisanlariGoster();
    public void PazarlamaDepartmaniVerimlilikHesapla() => DepartmanVerimliligiHesapla();
    public void PazarlamaPanellerininUpdateKontrolu() => PanellerinUpdateKontrolu();
    public void PazarlamaDepartmaniMutlulukHesapla() => DepartmaniMutlulukHesapla();
    public void PazarlamaIcınCalisanPlusOzelligi() => CalisanPlusOzelligi();

    public void DropdownTahimiKullaniciKazanciGoster() => IsTahmini();
    /// <summary>
    /// Calls the public method above, which calls the base's IsTahmini. If IsTahmini ever called
    /// this hook, the three would call each other without end.
    /// </summary>
    protected override void IsTahmininiGoster() => DropdownTahimiKullaniciKazanciGoster();
    /// <summary>
    /// Looks the neighbour up by host and replaces whatever sosyalMedya held before.
    /// </summary>
    protected override void SayfaKomsulariniBul(string host) => sosyalMedya = Sibling<SosyalMedyaScript>(host);

    // ---- The page's own widgets and keys ----
    public Label aboneSayisiText, urunFiyatiText;
    // The slider's stored position, kept for a scene without the slider.
    float fiyatSliderKaydi;

    /// <summary>
    /// Answers three steps and ignores any other. The cases do not depend on one another, so their
    /// order in YuklemeSirasi may change without altering the loaded values.
    /// </summary>
    protected override void SayfaYuklemeAdimi(YuklemeAdimi adim)
    {
        switch (adim)
        {
            case Y.AboneSayisi:
                // Taken as stored, without comparing it to the number of users; a surplus is
                // corrected later by AboneArttir or AboneAzalt.
                aboneSayisi = UrunAboneSayisiKey.Get();
                Yaz(aboneSayisiText, Sayi(aboneSayisi));
                break;
            case Y.UrunFiyati:
                urunFiyati = UrunFiyatiKey.Get();
                // Uses the same "$" format as UrunFiyatlandir, because loading does not run that
                // method; a stored price of 25 shows as $25.
                Yaz(urunFiyatiText, "$" + Sayi(urunFiyati));
                break;
            case Y.FiyatSlider:
                // The slider keeps its own stored position, which may differ from the price; set
                // quietly, or its handler would take the price from it.
                fiyatSliderKaydi = UrunFiyatiSliderDegeriKey.Get();
                urunFiyatiSlider.SetValueWithoutNotify(fiyatSliderKaydi);
                break;
        }
    }

    /// <summary>
    /// Writes the static price and subscriber count as they stand, so it must follow the load
    /// steps; before them, a new process would store zeros.
    /// </summary>
    protected override void SayfaVerileriniSakla()
    {
        UrunAboneSayisiKey.Set(aboneSayisi);
        UrunFiyatiKey.Set(urunFiyati);
        // Takes the live position with its fraction, not the rounded price or fiyatSliderKaydi, so
        // the slider has to exist when the page saves.
        UrunFiyatiSliderDegeriKey.Set(urunFiyatiSlider.value);
    }

    /// <summary>
    /// As on the optimization page, 0 translates the terms into Turkish and 1 into English.
    /// </summary>
    public void PazarlamaVeriKosullarinaGoreIngilizcedenTurkceye() => TerimleriCevir(0);
    public void PazarlamaVeriKosullarinaGoreTurkcedenIngilizceye() => TerimleriCevir(1);

    // Hiring candidate k of the last search, one member per card.
    public void IseAl1IcınPazarlamaText() => IseAl(1);
    /// <summary>
    /// The number passed to IseAl is the card's position counted from 1, and it must match the
    /// number in the method name.
    /// </summary>
    public void IseAl2IcınPazarlamaText() => IseAl(2);
    public void IseAl3IcınPazarlamaText() => IseAl(3);
    public void IseAl4IcınPazarlamaText() => IseAl(4);
}
