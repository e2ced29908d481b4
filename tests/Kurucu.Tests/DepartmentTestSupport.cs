/*
 * Gives the department tests one uniform view of five pages whose store keys, save methods and
 * components differ. Each SayfaTesti holds a page's key patterns as literal text plus delegates
 * into the running game; Ortak fills in the delegates that the shared generic base makes possible,
 * and the static instances add what is particular to a page. DepartmanOfisi starts a headless
 * game: it fills the store first and loads the office scene after, since the load reads the store.
 * Tests then run frames themselves, and use Yenile when they have changed live data.
 */
using System.Globalization;
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>One employee as the save holds it.</summary>
public sealed record Calisan(
    string Isim = "Ayşe", string Soyisim = "K.", string Unvan = "Uzman", string MutlulukKelimesi = "Mutlu",
    int Seviye = 1, int IsGucu = 6, int Maas = 4200, int Mutluluk = 4, int Yildiz = 0, int Gun = 12,
    float Egitim = 0.4f, int EgitimDevami = 0, int Mesai = 1, int Tur = 0, int Nadir = 0);

/// <summary>
/// A department page as the tests see it: its store keys spelled out exactly as the save format has
/// them (not taken from the game's own tables), its widget-name prefixes and its class-level fields.
/// </summary>
public sealed class SayfaTesti
{
    /// <summary>
    /// Identifies the page in theory data; Bul turns it back into the instance.
    /// </summary>
    public string Ad { get; init; }
    public string Onek { get; init; }
    /// <summary>
    /// Prefix of the widgets inside the page, as in "SunucudakiPersonel4IsimText". It is kept apart
    /// from Onek because the case can differ: the software page uses "yazilimdaki" here but
    /// "Yazilim" there.
    /// </summary>
    public string SayfadakiOnek { get; init; }
    public string PlusKey { get; init; }

    // Slot key patterns, "{0}" the slot number.
    public string Acikmi, Yildizlimi, Mutluluk, Isim, Soyisim, TamSeviye, MutlulukKelimesi, Seviye, IsGucu, Maas, Gun, Egitim, EgitimDevami, Mesai;
    /// <summary>
    /// Null on a page that does not store the family: Yazilim has neither, Optimizasyon only Tur,
    /// Sunucu and Pazarlama only Nadir, Idari both. Code that uses these patterns has to check for
    /// null first.
    /// </summary>
    public string Tur, Nadir;
    /// <summary>Page keys with a stored int value, excluding the productivity.</summary>
    public string[] SayfaIntKeys = Array.Empty<string>();
    /// <summary>
    /// Order matters in both key arrays, because the save test seeds by position: the first int key
    /// gets 20 and the first float key 1.25. Inserting a key shifts the seeds of those after it.
    /// </summary>
    public string[] SayfaFloatKeys = Array.Empty<string>();
    /// <summary>
    /// Null on the Optimizasyon page, which has no stored productivity. Kept out of SayfaIntKeys
    /// because the page works the value out, so a test compares it with the live number and not
    /// with a seed.
    /// </summary>
    public string VerimlilikKey;
    public string VerimlilikText;
    /// <summary>
    /// Kept out of SayfaIntKeys because its value must be a valid job index, below IsSayisi, while
    /// the keys there are seeded with 20 and up.
    /// </summary>
    public string IsSecimiKey;
    /// <summary>The stored score gain of the job; the administrative page has none.</summary>
    public string PuanKey;
    public int IsSayisi;

    /// <summary>
    /// Functions, not array references, so a test gets the array the page holds at the moment of
    /// the call, even if a load has replaced it. Index 1 is slot 1.
    /// </summary>
    public Func<int[]> AcikmiDizisi, MutlulukDizisi, SeviyeDizisi, IsGucuDizisi, MaasDizisi, GunDizisi, NadirDizisi;
    public Func<float[]> TazminatDizisi;
    public Func<string[]> TamSeviyeDizisi;
    // Families that are per component on some pages are reached through the running page.
    public Func<HeadlessRun, int[]> YildizDizisi, TurDizisi;
    public Func<HeadlessRun, string[]> IsimDizisi, SoyisimDizisi;
    public Func<int> Verimlilik, PersonelSayisi;
    public Action<int> PersonelSayisiYaz;
    /// <summary>
    /// Sets the page's recalculation flag and nothing else; a frame has to run before the page
    /// reacts, which is what Yenile adds.
    /// </summary>
    public Action<bool> Kirlet;
    public Func<HeadlessRun, object> Bilesen;
    /// <summary>
    /// PlusOku and PlusYaz reach the purchase in the market. PlusVarmi reads the page's own copy,
    /// which follows only after a refresh pass, so the two can disagree for a while.
    /// </summary>
    public Func<MarketSatinAlimlari, int> PlusOku;
    public Action<MarketSatinAlimlari, int> PlusYaz;
    /// <summary>
    /// Sakla and CalisilanGunleriSay are set by each page's initializer, not by Ortak, because the
    /// method behind them has a different name on each page. A new page that leaves them out has
    /// null here.
    /// </summary>
    public Action<HeadlessRun> Sakla;
    public Action<HeadlessRun> CalisilanGunleriSay;
    public Func<HeadlessRun, bool> PlusVarmi;
    public Func<HeadlessRun, bool[]> Secili;
    // Dismissal, resignation and training, for the dismissal tests.
    public Action<HeadlessRun, int> IstenCikar;
    /// <summary>The confirms of slot N's research transfer and of the training panel's booking.</summary>
    public Action<HeadlessRun, int> ArgeyeGonder;
    public Action<HeadlessRun> EgitimOnayla;
    public Action<HeadlessRun> Istifa;
    public Action<HeadlessRun, bool> ArgeyeGonderiliyor;
    public Func<HeadlessRun, bool> ArgeBayragi;
    public Func<HeadlessRun, int> IstifaEden;
    public Func<int> NadirSayisi, YildizliSayisi, ToplamIsGucu, ToplamMaas;
    public Func<int[]> TurSayilari;
    public Action<HeadlessRun, int> EgitimBaslat;
    public Func<HeadlessRun, int, bool> EgitimSuruyor;
    public Func<HeadlessRun, float> PuanArtisi;

    /// <summary>
    /// Puts the slot number into a pattern: K("SPanel{0}Nadirmi", 4) gives "SPanel4Nadirmi". The
    /// invariant culture keeps the key the same on any machine.
    /// </summary>
    public static string K(string desen, int n) => string.Format(CultureInfo.InvariantCulture, desen, n);

    /// <summary>
    /// Yields the keys one slot can have, skipping families the page lacks: 14 for Yazilim, 15 for
    /// Optimizasyon, 16 for Idari. These are possible keys, not present ones, so callers filter
    /// with HasKey where that matters.
    /// </summary>
    public IEnumerable<string> SlotKeys(int n)
    {
        foreach (var d in new[] { Acikmi, Yildizlimi, Mutluluk, Isim, Soyisim, TamSeviye, MutlulukKelimesi, Seviye, IsGucu, Maas, Gun, Egitim, EgitimDevami, Mesai, Tur, Nadir })
            if (d != null) yield return K(d, n);
    }

    public override string ToString() => Ad;

    /// <summary>Writes an occupied slot into the store under this page's keys.</summary>
    public void CalisanYaz(KeyValueStore s, int n, Calisan c)
    {
        // The slot is always marked occupied; a test that wants an emptied slot with stale data
        // sets this key to 0 afterwards.
        s.SetInt(K(Acikmi, n), 1);
        s.SetInt(K(Yildizlimi, n), c.Yildiz);
        s.SetInt(K(Mutluluk, n), c.Mutluluk);
        s.SetString(K(Isim, n), c.Isim);
        s.SetString(K(Soyisim, n), c.Soyisim);
        s.SetString(K(TamSeviye, n), c.Unvan);
        s.SetString(K(MutlulukKelimesi, n), c.MutlulukKelimesi);
        s.SetInt(K(Seviye, n), c.Seviye);
        s.SetInt(K(IsGucu, n), c.IsGucu);
        s.SetInt(K(Maas, n), c.Maas);
        s.SetInt(K(Gun, n), c.Gun);
        // Training is the one slot value stored as a float. The kind matters, since the save test
        // compares it too.
        s.SetFloat(K(Egitim, n), c.Egitim);
        s.SetInt(K(EgitimDevami, n), c.EgitimDevami);
        s.SetInt(K(Mesai, n), c.Mesai);
        // Without the null check, K would throw on pages that have no such pattern.
        if (Tur != null) s.SetInt(K(Tur, n), c.Tur);
        if (Nadir != null) s.SetInt(K(Nadir, n), c.Nadir);
    }

    /// <summary>
    /// Works for all pages because each closed DepartmanSayfasi&lt;T&gt; has its own set of static
    /// fields, so T alone selects the department. It fills in the instance passed to it and returns
    /// that same instance, which lets the static fields below be written as one expression.
    /// </summary>
    static SayfaTesti Ortak<T>(SayfaTesti t) where T : DepartmanSayfasi<T>
    {
        t.AcikmiDizisi = () => DepartmanSayfasi<T>.Panel_Acikmi;
        // Stars, types and names are read from the component in the current scene, so the page
        // must be loaded before these are called, unlike the static arrays above.
        t.YildizDizisi = run => run.Component<T>().Yildizlar;
        t.MutlulukDizisi = () => DepartmanSayfasi<T>.Panel_Mutluluk;
        t.SeviyeDizisi = () => DepartmanSayfasi<T>.Seviye;
        t.IsGucuDizisi = () => DepartmanSayfasi<T>.IsGucu;
        t.MaasDizisi = () => DepartmanSayfasi<T>.Maas;
        t.GunDizisi = () => DepartmanSayfasi<T>.CalisilanIsGunu;
        t.NadirDizisi = () => DepartmanSayfasi<T>.Nadir;
        t.TazminatDizisi = () => DepartmanSayfasi<T>.Tazminat;
        t.TurDizisi = run => run.Component<T>().Turler;
        t.IsimDizisi = run => run.Component<T>().Isimler;
        t.SoyisimDizisi = run => run.Component<T>().Soyisimler;
        t.TamSeviyeDizisi = () => DepartmanSayfasi<T>.TamSeviye;
        t.Verimlilik = () => DepartmanSayfasi<T>.Verimlilik;
        t.PersonelSayisi = () => DepartmanSayfasi<T>.PersonelSayisi;
        t.PersonelSayisiYaz = v => DepartmanSayfasi<T>.PersonelSayisi = v;
        t.Kirlet = v => DepartmanSayfasi<T>.VerileriHesaplansin = v;
        t.Bilesen = run => run.Component<T>();
        t.PlusVarmi = run => run.Component<T>().CalisanPlusVarmi;
        t.Secili = run => run.Component<T>().Panel_Secildi;
        t.IstenCikar = (run, n) => run.Component<T>().IstenCikarPanel(n);
        t.ArgeyeGonder = (run, n) => run.Component<T>().PanelArgeGorevlendir(n);
        t.EgitimOnayla = run => run.Component<T>().gunuBirlikEgitimBaslat();
        t.Istifa = run => run.Component<T>().HaftaSonundaKizginCalisanVarsaIstenIstifaEttir();
        // Writes the research-transfer flag directly, so a test can set up or cancel that state
        // without going through the panel; ArgeBayragi reads it back.
        t.ArgeyeGonderiliyor = (run, v) => run.Component<T>().argeGorevlendiriliyor = v;
        t.ArgeBayragi = run => run.Component<T>().argeGorevlendiriliyor;
        t.IstifaEden = run => run.Component<T>().IstifaEdenSayisi;
        t.NadirSayisi = () => DepartmanSayfasi<T>.NadirSayisi;
        t.YildizliSayisi = () => DepartmanSayfasi<T>.YildizliCalisanSayisi;
        t.ToplamIsGucu = () => DepartmanSayfasi<T>.ToplamIsGucu;
        t.ToplamMaas = () => DepartmanSayfasi<T>.ToplamMaas;
        t.TurSayilari = () => DepartmanSayfasi<T>.TurSayilari;
        // A one-day training of slot N, as the training start leaves it.
        t.EgitimBaslat = (run, n) =>
        {
            // Sets the page-wide markers as well as the slot's own selection, progress value and
            // panel, because the end of a training has to clear all of them.
            var s = run.Component<T>();
            DepartmanSayfasi<T>.EgitimDevamEdiyor = 1;
            DepartmanSayfasi<T>.GunuBirlikEgitim = true;
            s.Panel_Secildi[n] = true;
            s.EgitimDevami[n] = 1;
            s.EgitimdePanel[n].SetActive(true);
        };
        // True if even one of the five traces left by EgitimBaslat remains, so a false result
        // proves that the training was cleared completely. A slot whose panel alone stayed visible
        // still counts as in training.
        t.EgitimSuruyor = (run, n) => DepartmanSayfasi<T>.EgitimDevamEdiyor == 1 || DepartmanSayfasi<T>.GunuBirlikEgitim
            || run.Component<T>().Panel_Secildi[n] || run.Component<T>().EgitimDevami[n] == 1 || run.Component<T>().EgitimdePanel[n].activeSelf;
        t.PuanArtisi = run => run.Component<T>().IsSonucuPuanArtisi;
        return t;
    }

    /// <summary>
    /// Keys are matched character by character, and the dotless ı in "YazilimIcınCalisanPlus" and
    /// "IsımText" is part of the saved name. Replacing it with a plain i would point the tests at a
    /// key the game does not use. The score key appears twice on purpose: as a float key to be
    /// seeded, and as PuanKey so the save test can replace the seed with the recomputed gain.
    /// </summary>
    public static readonly SayfaTesti Yazilim = Ortak<YazilimSayfasiText>(new SayfaTesti
    {
        Ad = "Yazilim", Onek = "Yazilim", VerimlilikText = "YazilimDepartmanVerimliligiText", SayfadakiOnek = "yazilimdaki", PlusKey = "YazilimIcınCalisanPlus",
        Acikmi = "YazilimPanel{0}Acikmi", Yildizlimi = "YazilimPanel{0}Yildizlimi", Mutluluk = "YazilimPanel{0}Mutluluk",
        Isim = "YazilimPersonel{0}IsımText", Soyisim = "YazilimPersonel{0}SoyisimText", TamSeviye = "YazilimPersonel{0}TamSeviyeText",
        MutlulukKelimesi = "YazilimPersonelMutluluk{0}", Seviye = "YazilimPersonel{0}Seviye", IsGucu = "YazilimPersonelIsGucu{0}",
        Maas = "YazilimPersonelMaas{0}", Gun = "YazilimCalisilanIsGunuPanel{0}", Egitim = "YazilimCalisanEgitim{0}",
        EgitimDevami = "YazilimEgitimDevamiPanel{0}", Mesai = "YazilimToplamMesai{0}",
        SayfaIntKeys = new[] { "YazilimPersonelSayisi", "YazilimToplamIsGucu", "YazilimToplamYildizliCalisan", "YazilimToplamMaas",
            "KayitliYazilimIsDegeri", "YazilimKayitliIsSonundaArtacakKullaniciSayisi", "YazilimDevamEdenIs", "YazilimDevamEdenMesai",
            "YazilimKayitliGeceMesaisiCalisanSayisi", "YazilimDevamEdenEgitim", "YazilimArgeCalisaniVarmi" },
        SayfaFloatKeys = new[] { "KayitliYazilimIsSonucundaPuanArtisi" },
        VerimlilikKey = "YazilimDepartmaniVerimliligi", IsSecimiKey = "YazilimKayitliIs", IsSayisi = 7, PuanKey = "KayitliYazilimIsSonucundaPuanArtisi",
        PlusOku = m => m.BoolYazilimIcinCalisanPlusUrunu, PlusYaz = (m, v) => m.BoolYazilimIcinCalisanPlusUrunu = v,
        Sakla = run => run.Component<YazilimSayfasiText>().YazilimVerileriSaklama(),
        CalisilanGunleriSay = run => run.Component<YazilimSayfasiText>().YazilimDepartmaniToplamCalisilanIsGunuHesapla(),
    });

    /// <summary>
    /// The staff type is stored under "Oopanelis{0}", which does not share the page's usual prefix.
    /// With no VerimlilikKey given, the save test expects no productivity key to be written for
    /// this page.
    /// </summary>
    public static readonly SayfaTesti Optimizasyon = Ortak<OptimizasyonSayfasiTextleri>(new SayfaTesti
    {
        Ad = "Optimizasyon", Onek = "Optimizasyon", VerimlilikText = "OptimizasyonVerimlilikText", SayfadakiOnek = "Optimizasyondaki", PlusKey = "OptimizasyonIcınCalisanPlus",
        Acikmi = "OptimizasyonPanel{0}Acikmi", Yildizlimi = "OptimizasyonPanel{0}Yildizlimi", Mutluluk = "OptimizasyonPanel{0}Mutluluk",
        Isim = "OptimizasyonPersonel{0}IsımText", Soyisim = "OptimizasyonPersonel{0}SoyisimText", TamSeviye = "OptimizasyonPersonel{0}TamSeviyeText",
        MutlulukKelimesi = "OptimizasyonPersonelMutluluk{0}", Seviye = "OptimizasyonPersonel{0}Seviye", IsGucu = "OptimizasyonPersonelIsGucu{0}",
        Maas = "OptimizasyonPersonelMaas{0}", Gun = "OptimizasyonCalisilanIsGunuPanel{0}", Egitim = "OptimizasyonCalisanEgitim{0}",
        EgitimDevami = "OptimizasyonEgitimDevamiPanel{0}", Mesai = "OptimizasyonToplamMesai{0}", Tur = "Oopanelis{0}",
        SayfaIntKeys = new[] { "OptimizasyonPersonelSayisi", "OptimizasyonToplamIsGucu", "OptimizasyonToplamYildizliCalisan", "OptimizasyonToplamMaas",
            "OptimizasyonToplamTasarimCalisani", "OptimizasyonToplamGuvenlikCalisani", "OptimizasyonToplamFirewallCalisani", "OptimizasyonToplamAnalistCalisani",
            "KayitliOptimizasyonIsDegeri", "OptimizasyonKayitliIsSonundaArtacakKullaniciSayisi", "OptimizasyonDevamEdenIs", "OptimizasyonDevamEdenMesai",
            "OptimizasyonKayitliGeceMesaisiCalisanSayisi", "OptimizasyonDevamEdenEgitim", "OptimizasyonArgeCalisaniVarmi" },
        SayfaFloatKeys = new[] { "OptimizasyonKayitliIsSonundaArtacakPuan", "UrunGuvenlikYuzdesi", "UrunTasarimYuzdesi", "UrunKullanimHizi", "UrunOptimizasyonYuzdesi" },
        IsSecimiKey = "OptimizasyonKayitliIs", IsSayisi = 7, PuanKey = "OptimizasyonKayitliIsSonundaArtacakPuan",
        PlusOku = m => m.BoolOptimizasyonIcinCalisanPlusUrunu, PlusYaz = (m, v) => m.BoolOptimizasyonIcinCalisanPlusUrunu = v,
        Sakla = run => run.Component<OptimizasyonSayfasiTextleri>().OptimizasyonVerileriSaklama(),
        CalisilanGunleriSay = run => run.Component<OptimizasyonSayfasiTextleri>().OptimizasyonToplamCalisilanIsGunuHesapla(),
    });

    /// <summary>
    /// Mutluluk and Nadir use the short "SPanel{0}" prefix while the occupied and star flags use
    /// "SunucuPanel{0}", so these patterns cannot be built from Onek. The Plus key is spelled with
    /// a plain i here, unlike on the Yazilim page.
    /// </summary>
    public static readonly SayfaTesti Sunucu = Ortak<SunucuSayfasiTextleri>(new SayfaTesti
    {
        Ad = "Sunucu", Onek = "Sunucu", VerimlilikText = "SunucuDepartmaniVerimliligiText", SayfadakiOnek = "Sunucudaki", PlusKey = "SunucuIcinCalisanPlus",
        Acikmi = "SunucuPanel{0}Acikmi", Yildizlimi = "SunucuPanel{0}Yildizlimi", Mutluluk = "SPanel{0}Mutluluk",
        Isim = "SunucuPersonel{0}IsımText", Soyisim = "SunucuPersonel{0}SoyisimText", TamSeviye = "SunucuPersonel{0}TamSeviyeText",
        MutlulukKelimesi = "SunucuPersonelMutluluk{0}", Seviye = "SunucuPersonel{0}Seviye", IsGucu = "SunucuPersonelIsGucu{0}",
        Maas = "SunucuPersonelMaas{0}", Gun = "SunucuCalisilanIsGunuPanel{0}", Egitim = "SunucuCalisanEgitim{0}",
        EgitimDevami = "SunucuEgitimDevamiPanel{0}", Mesai = "SunucuToplamMesai{0}", Nadir = "SPanel{0}Nadirmi",
        SayfaIntKeys = new[] { "SunucuPersonelSayisi", "SunucuToplamIsGucu", "SunucuToplamYildizliCalisan", "SunucuToplamMaas", "SunucuNadirEleman",
            "KayitliSunucuIsSecimiDegeri", "SunucuKayitliIsSonuArtacakKullaniciSayisi", "SunucuDevamEdenIs", "SunucuDevamEdenMesai",
            "SunucuKayitliGeceMesaisiCalisanSayisi", "SunucuDevamEdenEgitim", "SunucuArgeCalisaniVarmiKontrol" },
        SayfaFloatKeys = new[] { "KayitliSunucuIsSonuArtacakPuan" },
        VerimlilikKey = "SunucuDepartmaniVerimliligi", IsSecimiKey = "SunucuKayitliIs", IsSayisi = 8, PuanKey = "KayitliSunucuIsSonuArtacakPuan",
        PlusOku = m => m.BoolSunucuIcinCalisanPlusUrunu, PlusYaz = (m, v) => m.BoolSunucuIcinCalisanPlusUrunu = v,
        Sakla = run => run.Component<SunucuSayfasiTextleri>().SunucuVerileriSaklama(),
        CalisilanGunleriSay = run => run.Component<SunucuSayfasiTextleri>().SunucuDepartmaniToplamCalisilanIsGunuHesapla(),
    });

    /// <summary>
    /// Only the rare flag has the short "PPanel{0}" prefix. The price key and the slider key are
    /// both listed, but the load derives the price from the slider, so the seeded price does not
    /// survive and the save test corrects its expectation.
    /// </summary>
    public static readonly SayfaTesti Pazarlama = Ortak<PazarlamaSayfasiText>(new SayfaTesti
    {
        Ad = "Pazarlama", Onek = "Pazarlama", VerimlilikText = "PazarlamaDepartmaniVerimlilikText", SayfadakiOnek = "Pazarlamadaki", PlusKey = "PazarlamaIcınCalisanPlus",
        Acikmi = "PazarlamaPanel{0}Acikmi", Yildizlimi = "PazarlamaPanel{0}Yildizlimi", Mutluluk = "PazarlamaPanel{0}Mutluluk",
        Isim = "PazarlamaPersonel{0}IsımText", Soyisim = "PazarlamaPersonel{0}SoyisimText", TamSeviye = "PazarlamaPersonel{0}TamSeviyeText",
        MutlulukKelimesi = "PazarlamaPersonelMutluluk{0}", Seviye = "PazarlamaPersonel{0}Seviye", IsGucu = "PazarlamaPersonelIsGucu{0}",
        Maas = "PazarlamaPersonelMaas{0}", Gun = "PazarlamaCalisilanIsGunuPanel{0}", Egitim = "PazarlamaCalisanEgitim{0}",
        EgitimDevami = "PazarlamaEgitimDevamiPanel{0}", Mesai = "PazarlamaToplamMesai{0}", Nadir = "PPanel{0}Nadirmi",
        SayfaIntKeys = new[] { "PazarlamaPersonelSayisi", "PazarlamaToplamIsGucu", "PazarlamaToplamYildizliCalisan", "PazarlamaToplamMaas",
            "PazarlamaNadirElemanBulundu", "KayitliPazarlamaIsDegeri", "PazarlamaKayitliIsSonucundaArtacakKullaniciSayisi", "PazarlamaDevamEdenIs",
            "PazarlamaDevamEdenMesai", "PazarlamaKayitliGeceMesaisiCalisanSayisi", "PazarlamaDevamEdenEgitim", "UrunAboneSayisi", "UrunFiyati" },
        SayfaFloatKeys = new[] { "PazarlamaKayitliIsSonuArtacakPuan", "UrunFiyatiSliderDegeri" },
        VerimlilikKey = "PazarlamaDepartmaniVerimliligi", IsSecimiKey = "PazarlamaKayitliIs", IsSayisi = 6, PuanKey = "PazarlamaKayitliIsSonuArtacakPuan",
        PlusOku = m => m.BoolPazarlamaIcinCalisanPlusUrunu, PlusYaz = (m, v) => m.BoolPazarlamaIcinCalisanPlusUrunu = v,
        Sakla = run => run.Component<PazarlamaSayfasiText>().PazarlamaVerileriSaklama(),
        CalisilanGunleriSay = run => run.Component<PazarlamaSayfasiText>().PazarlamaDepartmaniToplamCalisilanIsGunuHesapla(),
    });

    /// <summary>
    /// Both optional families are present, so a slot has 16 keys. PuanKey stays null, and tests
    /// must check that before using it. The save also writes "IdariNadirCalisan", which is left out
    /// of the int keys and added by the save test itself. Some keys start with "Kayitli" and others
    /// with "kayitli"; the case is part of the key.
    /// </summary>
    public static readonly SayfaTesti Idari = Ortak<IdariSayfasiTextleri>(new SayfaTesti
    {
        Ad = "Idari", Onek = "Idari", VerimlilikText = "IdariDepartmanVerimliligiText", SayfadakiOnek = "Idarideki", PlusKey = "IdariIcinCalisanPlus",
        Acikmi = "IdariPanel{0}Acikmi", Yildizlimi = "IdariPanel{0}Yildizlimi", Mutluluk = "IdariPanel{0}Mutluluk",
        Isim = "IdariPersonel{0}IsımText", Soyisim = "IdariPersonel{0}SoyisimText", TamSeviye = "IdariPersonel{0}TamSeviyeText",
        MutlulukKelimesi = "IdariPersonelMutluluk{0}", Seviye = "IdariPersonel{0}Seviye", IsGucu = "IdariPersonelIsGucu{0}",
        Maas = "IdariPersonelMaas{0}", Gun = "IdariCalisilanIsGunuPanel{0}", Egitim = "IdariCalisanEgitim{0}",
        EgitimDevami = "IdariEgitimDevamiPanel{0}", Mesai = "IdariToplamMesai{0}", Tur = "IPanelis{0}", Nadir = "IdariPanel{0}Nadirlik",
        SayfaIntKeys = new[] { "IdariPersonelSayisi", "IdariToplamIsGucu", "IdariToplamYildizliCalisan", "IdariToplamMaas",
            "IdaridePersonelCalisani", "IdarideInsanKaynaklariCalisani", "IdaridekiDirektorCalisani", "IdaridekiMuhasebeCalisani",
            "KayitliIdariIsSecimiDropdownDegeri", "IdariDevamEdenIs", "IdariDevamEdenMesai", "IdariKayitliGeceMesaisiCalisanSayisi", "IdariDevamEdenEgitim",
            "KayitliVergiMuafiyetiVarmi", "KayitliRastgeleKisiselGelirVergisi", "KayitliRastgeleSirketVergisi",
            "KayitliUcAylikEnflasyonKontrolu", "KayitliUcAylikEnflasyonSureci", "KayitliYazilimEnflasyonYuzdesiKadarZamYapildimi",
            "KayitliSunucuEnflasyonYuzdesiKadarZamYapildimi", "KayitliArgeEnflasyonYuzdesiKadarZamYapildimi", "KayitliPazarlamaEnflasyonYuzdesiKadarZamYapildimi",
            "KayitliIdariEnflasyonYuzdesiKadarZamYapildimi", "KayitliOptimizasyonEnflasyonYuzdesiKadarZamYapildimi",
            "kayitliServisUcreti", "servisHizmetiVarmi", "kayitliSigortaUcreti", "sigortaHizmetiVarmi", "kayitliYiyecekIcecekHizmetiUcreti",
            "yiyecekIcecekHizmetiVarmi", "kayitliEmeklilikFonuUcreti", "emeklilikHizmetiVarmi", "kayitliUcretsizAntrenorUcreti", "antrenorHizmetiVarmi",
            "kayitliGunlukMasraflaraDestekOlmaUcreti", "gunlukMasraflaraDestekOlmaVarmi", "AtananToplamEgiticiKonferans" },
        SayfaFloatKeys = new[] { "SirketVerimliligi", "EgitimSeviyesi", "HizmetSeviyesi", "DenetimSeviyesi", "IsGuvenligi" },
        VerimlilikKey = "IdariDepartmaniVerimliligi", IsSecimiKey = "KayitliIdariSecilenIs", IsSayisi = 8,
        PlusOku = m => m.BoolIdariIcinCalisanPlusUrunu, PlusYaz = (m, v) => m.BoolIdariIcinCalisanPlusUrunu = v,
        Sakla = run => run.Component<IdariSayfasiTextleri>().IdariVerileriSaklama(),
        CalisilanGunleriSay = run => run.Component<IdariSayfasiTextleri>().IdariToplamCalisilanIsGunuHesapla(),
    });

    /// <summary>
    /// Must stay below the five page fields: static initializers run in textual order, so placed
    /// above them the array would hold nulls. A page added here is picked up by the theories that
    /// run on all pages.
    /// </summary>
    public static readonly SayfaTesti[] Hepsi = { Yazilim, Optimizasyon, Sunucu, Pazarlama, Idari };
    /// <summary>
    /// Single throws on an unknown name as well as on a duplicate, so a typing error in test data
    /// fails at once.
    /// </summary>
    public static SayfaTesti Bul(string ad) => Hepsi.Single(p => p.Ad == ad);
    /// <summary>
    /// Hands out names instead of instances, so a theory case is a plain string that the test looks
    /// up with Bul.
    /// </summary>
    public static IEnumerable<object[]> Sayfalar() => Hepsi.Select(p => new object[] { p.Ad });
}

public static class DepartmanOfisi
{
    /// <summary>An existing company in the office at the given hour, the store prepared first.</summary>
    public static HeadlessRun Baslat(Action<KeyValueStore> hazirla, int dil = 0, int saat = 12)
    {
        // The caller owns the returned run and disposes it, as the tests do with using.
        var run = GameRun.Start();
        Hazirla(run.Store, dil, saat);
        // Runs after the common values, so a test can override them, as when it sets "Dakika";
        // null means the plain company is enough. Both must come before the load, and no frame has
        // run when this method returns.
        hazirla?.Invoke(run.Store);
        run.Load(Oyun.Ofis);
        return run;
    }

    /// <summary>
    /// Writes the least a saved company needs here: the first-save flag, language, date, money and
    /// energy. It can be called on its own for a store that is prepared without starting the
    /// office.
    /// </summary>
    public static void Hazirla(KeyValueStore s, int dil, int saat = 12)
    {
        s.SetInt("ilkKayit", 1);
        s.SetInt("GirisEkranindanGelenDilSecimi", dil);
        // The language goes under two keys, and both get the same value so they cannot contradict
        // each other.
        s.SetInt("DilSecimi", dil);
        s.SetInt("Saat", saat);
        s.SetInt("Gun", 3);
        s.SetInt("Ay", 1);
        s.SetInt("Yil", 2020);
        s.SetInt("gunAdiINTDegeri", 2);
        // The day name is stored as text and has to fit the language: "ÇRŞ" for 0, "WED" for any
        // other value.
        s.SetString("kayitliGunAdi", dil == 0 ? "ÇRŞ" : "WED");
        s.SetInt("OyunIciPara", 35000);
        s.SetInt("enerji", 10);
    }

    public static MarketSatinAlimlari Market(this HeadlessRun run) => run.Component<MarketSatinAlimlari>();

    /// <summary>Marks the page dirty and runs one frame, as every staff change does.</summary>
    public static void Yenile(this HeadlessRun run, SayfaTesti p)
    {
        // The flag has to be set before the frame, because the refresh pass within that frame is
        // what acts on it. Only page p is marked, though the frame advances the whole game, clock
        // included.
        p.Kirlet(true);
        run.Step();
    }
}
