using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Running;
using Kurucu;
using Kurucu.Platform;

namespace Kurucu.Bench;

public static class Program
{
    /// <summary>`--year [YEARS]` plays the scripted company's years without the harness and prints the time per game day.</summary>
    public static void Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "--year")
        {
            int yillar = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 1;
            using var yil = new GameYear();
            var sure = System.Diagnostics.Stopwatch.StartNew();
            yil.Oyna(364 * yillar);
            sure.Stop();
            Console.WriteLine(System.FormattableString.Invariant(
                $"{yil.Gunler} game days, {yil.Ziyaretler} visits: {sure.Elapsed.TotalMilliseconds / yil.Gunler:F2} ms a day, {sure.Elapsed.TotalSeconds:F2} s, save {yil.Run.Store.Count} keys, {Prefs.WritesDone} writes"));
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}

/// <summary>The store's everyday calls: a read of a present key, a write of an unchanged and of a changed value.</summary>
[MemoryDiagnoser]
public class StoreBench
{
    KeyValueStore store;
    int i;

    [GlobalSetup]
    public void Setup()
    {
        store = new KeyValueStore();
        for (int n = 0; n < 1700; n++) store.SetInt("YazilimPanel" + n + "Acikmi", n);
    }

    [Benchmark] public int GetInt() => store.GetInt("YazilimPanel850Acikmi");
    [Benchmark] public void SetIntUnchanged() => store.SetInt("YazilimPanel850Acikmi", 850);
    [Benchmark] public void SetIntChanged() => store.SetInt("YazilimPanel850Acikmi", i++);
}

/// <summary>A whole save of about the game's size: serialising it, and writing it to disk atomically.</summary>
[MemoryDiagnoser]
public class SaveBench
{
    KeyValueStore store;
    SaveFile file;
    string dir;

    [GlobalSetup]
    public void Setup()
    {
        store = new KeyValueStore();
        for (int n = 0; n < 1000; n++) store.SetInt("KayitliInt" + n, n);
        for (int n = 0; n < 400; n++) store.SetFloat("KayitliFloat" + n, n * 0.37f);
        for (int n = 0; n < 300; n++) store.SetString("KayitliText" + n, "Çalışan İsmi " + n);
        dir = Path.Combine(Path.GetTempPath(), "kurucu-bench-" + Guid.NewGuid().ToString("N"));
        file = new SaveFile(dir);
    }

    [GlobalCleanup]
    public void Cleanup() { try { Directory.Delete(dir, true); } catch (IOException) { } }

    [Benchmark] public string Serialize1700() => store.Serialize();
    [Benchmark] public bool FlushToDisk1700() => file.Write(store);
}

/// <summary>
/// A 2,000-key save, about the size the game grows to: serialising it into the reused buffer a save
/// snapshots into, and writing it to disk atomically (the background writer's part).
/// </summary>
[MemoryDiagnoser]
public class SaveWriteBench
{
    KeyValueStore store;
    SaveBuffer buffer;
    SaveFile file;
    string dir;

    [GlobalSetup]
    public void Setup()
    {
        store = Keys2000(new KeyValueStore());
        buffer = new SaveBuffer();
        dir = Path.Combine(Path.GetTempPath(), "kurucu-bench-" + Guid.NewGuid().ToString("N"));
        file = new SaveFile(dir);
    }

    /// <summary>Fills a store up to 2,000 keys of the three kinds.</summary>
    internal static KeyValueStore Keys2000(KeyValueStore s)
    {
        for (int n = 0; s.Count < 2000; n++)
        {
            if (n % 6 < 4) s.SetInt("KayitliInt" + n, n);
            else if (n % 6 == 4) s.SetFloat("KayitliFloat" + n, n * 0.37f);
            else s.SetString("KayitliText" + n, "Çalışan İsmi " + n);
        }
        return s;
    }

    [GlobalCleanup]
    public void Cleanup() { try { Directory.Delete(dir, true); } catch (IOException) { } }

    [Benchmark] public int Serialize2000() { store.SerializeTo(buffer); return buffer.Length; }
    [Benchmark] public bool Write2000() => file.Write(store);
}

/// <summary>
/// The costliest frame of a save burst as the main thread sees it: the full office save into a store
/// of 2,000 keys and the save it hands on, with a real save file behind it.
/// </summary>
[MemoryDiagnoser]
public class SaveBurstBench
{
    HeadlessRun run;
    SaveSistemi save;
    int n;

    [GlobalSetup]
    public void Setup()
    {
        run = new HeadlessRun(typeof(Oyun).Assembly, Oyun.RegisterScenes, checkKeys: false);
        // The desktop's own save: durable steps, on the background writer.
        Prefs.Install(run.Store, new SaveFile(run.SaveFolder));
        FrameBench.RunningCompany(run.Store);
        SaveWriteBench.Keys2000(run.Store);
        run.Load(Oyun.Ofis);
        run.Step(120);
        save = run.Component<SaveSistemi>();
    }

    [GlobalCleanup]
    public void Cleanup() { Prefs.Flush(); run.Dispose(); }

    [Benchmark]
    public bool BurstFrameSave2000()
    {
        save.TumVerileriKaydet();
        Prefs.SetInt("KayitliInt0", n++);
        return Prefs.Save();
    }
}

/// <summary>One frame of a scene as the player runs it (updates only; drawing is the desktop's).</summary>
[MemoryDiagnoser]
public class FrameBench
{
    HeadlessRun run;
    SaveSistemi save;

    /// <summary>The office is also measured with the Software page open, the busiest screen it has.</summary>
    [Params(Oyun.GirisEkrani, Oyun.Ofis, OfficeWithPage, OfficeWithDismissal, OfficeWithAdLocks)]
    public string SceneName;
    /// <summary>The office with all three advertisement locks counting down.</summary>
    public const string OfficeWithAdLocks = "Ofis+ReklamKilitleri";
    public const string OfficeWithPage = "Ofis+Yazilim";
    /// <summary>The Software page with a slot's dismissal confirmation open over it.</summary>
    public const string OfficeWithDismissal = "Ofis+Yazilim+IstenCikar";

    [GlobalSetup]
    public void Setup()
    {
        run = new HeadlessRun(typeof(Oyun).Assembly, Oyun.RegisterScenes, persist: false, checkKeys: false);
        bool office = SceneName != Oyun.GirisEkrani;
        if (office) RunningCompany(run.Store);
        if (SceneName == OfficeWithAdLocks)
            foreach (var uye in OdulluReklam.OfisUyeleri)
            {
                // Long enough to stay locked through the whole measurement.
                uye.IzlenilenSayisiKey.Set(run.Store, 2);
                uye.IzlemeSuresiKey.Set(run.Store, 1e9f);
            }
        run.Load(office ? Oyun.Ofis : SceneName);
        run.Step(120);
        if (SceneName is OfficeWithPage or OfficeWithDismissal)
        {
            run.Component<MenuYonetimi>().YazilimPanelAc();
            run.Step(60);
        }
        if (SceneName == OfficeWithDismissal)
        {
            var onay = run.Component<KullaniciOnaylari>();
            onay.IstenCikarPanelAc(onay.Yazilim, 1);
            run.Step(60);
        }
        save = run.Component<SaveSistemi>();
    }

    /// <summary>A saved company in work hours with a few staff, so the clock and pages really run.</summary>
    /// <summary>A fresh headless run holding the running company, its office not loaded yet.</summary>
    internal static HeadlessRun CompanyRun()
    {
        var run = new HeadlessRun(typeof(Oyun).Assembly, Oyun.RegisterScenes, persist: false, checkKeys: false);
        RunningCompany(run.Store);
        return run;
    }

    /// <summary>The running company's office, loaded and not yet stepped.</summary>
    internal static HeadlessRun RunningOffice()
    {
        var run = CompanyRun();
        run.Load(Oyun.Ofis);
        return run;
    }

    internal static void RunningCompany(KeyValueStore s)
    {
        s.SetInt("ilkKayit", 1);
        s.SetInt("Saat", 10); s.SetInt("Gun", 3); s.SetInt("Ay", 1); s.SetInt("Yil", 2020); s.SetInt("gunAdiINTDegeri", 2);
        s.SetInt("OyunIciPara", 5000); s.SetInt("enerji", 10); s.SetInt("KayitliUrunVersiyonu", 1);
        foreach (var page in new[] { "Yazilim", "Pazarlama" })
            for (int n = 1; n <= 3; n++)
            {
                s.SetInt($"{page}Panel{n}Acikmi", 1);
                s.SetInt($"{page}Panel{n}Mutluluk", 4);
                s.SetInt($"{page}PersonelIsGucu{n}", 5);
                s.SetString($"{page}Personel{n}IsımText", "Deniz");
            }
    }

    [GlobalCleanup]
    public void Cleanup() => run.Dispose();

    [Benchmark] public void Frame() => run.Step(1);

    /// <summary>The office's full save, which a save burst repeats every frame for 1.5 s.</summary>
    [Benchmark]
    public void FullOfficeSave()
    {
        if (save != null) save.TumVerileriKaydet();
    }
}

/// <summary>Building the office scene from its builder, warm (every call after the first).</summary>
[MemoryDiagnoser]
public class SceneBuildBench
{
    HeadlessRun run;

    [GlobalSetup]
    public void Setup()
    {
        run = FrameBench.RunningOffice();
    }

    [GlobalCleanup]
    public void Cleanup() => run.Dispose();

    [Benchmark] public Scene OfficeBuild() => run.Load(Oyun.Ofis);
}

/// <summary>
/// One application of the office label set on the built office, as the first frame of a load does
/// it: the scene's names indexed once, every row resolved and written, the option lists refilled.
/// </summary>
[MemoryDiagnoser]
public class LabelSetBench
{
    HeadlessRun run;
    DilSecenegi dil;
    bool ingilizce;

    [GlobalSetup]
    public void Setup()
    {
        run = FrameBench.RunningOffice();
        run.Step(2);
        dil = run.Component<DilSecenegi>();
    }

    [GlobalCleanup]
    public void Cleanup() => run.Dispose();

    /// <summary>Turkish and English in turn, so every label really changes its text.</summary>
    [Benchmark]
    public int Apply()
    {
        ingilizce = !ingilizce;
        if (ingilizce) dil.IngilizceyeCevir(); else dil.TurkceyeCevir();
        return dil.Eksikler.Count;
    }
}

/// <summary>The employee-search page: an office frame with the page open and idle, and a whole search of twenty frames.</summary>
[MemoryDiagnoser]
public class RecruitmentBench
{
    HeadlessRun run;
    genel company;

    /// <summary>A running office with the search page open.</summary>
    public static HeadlessRun SearchPage()
    {
        var run = FrameBench.RunningOffice();
        run.Step(400);
        run.Component<MenuYonetimi>().CalisanPanelAc();
        return run;
    }

    [GlobalSetup]
    public void Setup()
    {
        run = SearchPage();
        company = run.Component<genel>();
        // One search first, so the cards are on show as a player sees the idle page.
        SearchOnce();
    }

    [GlobalCleanup]
    public void Cleanup() => run.Dispose();

    [Benchmark] public void IdleSearchPageFrame() => run.Step(1);

    /// <summary>The tap, nineteen animated frames, and the frame that draws and dresses the cards.</summary>
    [Benchmark] public void WholeSearch() => SearchOnce();

    void SearchOnce()
    {
        company.CalisanBul();
        run.Step(20);
    }
}

/// <summary>
/// An office frame with all four cars on the street and the sky dial turning: the scenery's per-frame
/// work, engines and dial included, with the car timers held inside their drives.
/// </summary>
[MemoryDiagnoser]
public class SceneryFrameBench
{
    HeadlessRun run;
    static readonly float[] Surus = { 0, 22f, 32f, 84f, 48f };

    [GlobalSetup]
    public void Setup()
    {
        run = FrameBench.RunningOffice();
        Surusler();
        run.Step(120);
        if (OyunAyarlari.oyunDurduruldumu || !run.IsShown("Arac4") || !run.Component<Grafiksel>().aracSesleri[4].isPlaying)
            throw new InvalidOperationException("the cars are not driving");
    }

    static void Surusler()
    {
        for (int n = 1; n < Surus.Length; n++) Grafiksel.aracicinanimasyonzamani[n] = Surus[n];
    }

    [GlobalCleanup]
    public void Cleanup() => run.Dispose();

    [Benchmark]
    public void DrivingCarsFrame()
    {
        Surusler();
        run.Step(1);
    }
}

/// <summary>
/// The results of the 19:00 pass with a job running on each of the four pages that credit users and
/// score, and the worked day of the three filled research seats.
/// </summary>
[MemoryDiagnoser]
public class JobResultsBench
{
    HeadlessRun run;
    YazilimSayfasiText yazilim;
    OptimizasyonSayfasiTextleri optimizasyon;
    PazarlamaSayfasiText pazarlama;
    SunucuSayfasiTextleri sunucu;
    argeSayfasi arge;

    [GlobalSetup]
    public void Setup()
    {
        run = FrameBench.RunningOffice();
        run.Step(60);
        yazilim = run.Component<YazilimSayfasiText>();
        optimizasyon = run.Component<OptimizasyonSayfasiTextleri>();
        pazarlama = run.Component<PazarlamaSayfasiText>();
        sunucu = run.Component<SunucuSayfasiTextleri>();
        // The jobs with the most to do: the version job, a percentage job, the subscriber job and the version job.
        yazilim.YazilimKayitliIsDegeri = 6;
        optimizasyon.optimizasyonKayitliIsDegeri = 3;
        pazarlama.pazarlamaKayitliIsDegeri = 3;
        sunucu.SunucuIsSecimiDegeri = 6;
        arge = run.Component<argeSayfasi>();
        argeSayfasi.VeriYazilimArgeCalisaniVarmi = argeSayfasi.VeriOptimizasyonArgeCalisaniVarmi = argeSayfasi.VeriSunucuArgeCalisaniVarmi = 1;
    }

    [GlobalCleanup]
    public void Cleanup() => run.Dispose();

    [Benchmark]
    public void ShiftEndResults()
    {
        YazilimSayfasiText.DevamEdenIsVarmi = OptimizasyonSayfasiTextleri.OptimizasyonDevamEdenIsVarmi = 1;
        PazarlamaSayfasiText.PazarlamaDevamEdenIsVarmi = SunucuSayfasiTextleri.DevamEdenIsVarmi = 1;
        genel.versiyonlamaDurumu = 0f;
        yazilim.YazilimIsSonuKullaniciArtisi();
        optimizasyon.optimizasyonIsSonuKullaniciArtisi();
        pazarlama.PazarlamaIsSonuKullaniciArtisi();
        sunucu.SunucuIsSonuKullaniciArtisi();
        arge.ArgeToplamCalisilanIsGunuHesapla();
    }
}

/// <summary>
/// The steps a shift-end pass takes with a training day and a booked night on every page: the five
/// training day steps with their dismiss-button release, then the five night counters and fatigues
/// (the administrative one ends with the full save). Each call books the same again first.
/// </summary>
[MemoryDiagnoser]
public class ShiftEndTrainingBench
{
    HeadlessRun run;
    YazilimSayfasiText yazilim;
    OptimizasyonSayfasiTextleri optimizasyon;
    PazarlamaSayfasiText pazarlama;
    SunucuSayfasiTextleri sunucu;
    IdariSayfasiTextleri idari;

    [GlobalSetup]
    public void Setup()
    {
        run = FrameBench.CompanyRun();
        foreach (var page in new[] { "Optimizasyon", "Sunucu", "Idari" })
            for (int n = 1; n <= 3; n++)
            {
                run.Store.SetInt($"{page}Panel{n}Acikmi", 1);
                run.Store.SetInt($"{page}Panel{n}Mutluluk", 4);
                run.Store.SetInt($"{page}PersonelIsGucu{n}", 5);
            }
        run.Load(Oyun.Ofis);
        run.Step(120);
        yazilim = run.Component<YazilimSayfasiText>();
        optimizasyon = run.Component<OptimizasyonSayfasiTextleri>();
        pazarlama = run.Component<PazarlamaSayfasiText>();
        sunucu = run.Component<SunucuSayfasiTextleri>();
        idari = run.Component<IdariSayfasiTextleri>();
    }

    [GlobalCleanup]
    public void Cleanup() => run.Dispose();

    [Benchmark]
    public void ShiftEndPass()
    {
        Gun(yazilim); Gun(optimizasyon); Gun(pazarlama); Gun(sunucu); Gun(idari);
        Gece(yazilim); yazilim.YazilimMesaidenOturuMutlulukDususu();
        Gece(optimizasyon); optimizasyon.OptimizasyonMesaidenOturuMutlulukDususu();
        Gece(sunucu); sunucu.SunucuMesaidenOturuMutlulukDususu();
        Gece(pazarlama); pazarlama.PazarlamaMesaidenOturuMutlulukDususu();
        Gece(idari); idari.IdariMesaidenOturuMutlulukDususu();
    }

    /// <summary>Slot 2 in training at level 1 with 0.4 progress, stepped as the clock steps it.</summary>
    static void Gun<T>(DepartmanSayfasi<T> s) where T : DepartmanSayfasi<T>
    {
        DepartmanSayfasi<T>.Seviye[2] = 1;
        DepartmanSayfasi<T>.IsGucu[2] = 5;
        s.EgitimIlerlemesi[2] = 0.4f;
        DepartmanSayfasi<T>.EgitimDevamEdiyor = 1;
        DepartmanSayfasi<T>.GunuBirlikEgitim = true;
        s.EgitimDevami[2] = 1;
        s.Panel_Secildi[2] = true;
        s.EgitimeBasla();
        s.egitimeBaslaButton.interactable = true;
        s.EgitimSonuIstenCikarButtonAc();
    }

    /// <summary>A trained slot on its third night, so every page complains.</summary>
    static void Gece<T>(DepartmanSayfasi<T> s) where T : DepartmanSayfasi<T>
    {
        DepartmanSayfasi<T>.Panel_Mutluluk[2] = 4;
        s.ToplamMesaiSayisi[2] = 2;
        s.HerMesaiSonundaToplamMesaiyiArttır();
    }
}

/// <summary>
/// An office frame with an administrative search's cards on show and the hire-button pass running
/// its quotas and the coordinator's rule, as the search page is while a player reads the cards.
/// </summary>
[MemoryDiagnoser]
public class HireButtonBench
{
    HeadlessRun run;

    [GlobalSetup]
    public void Setup()
    {
        run = RecruitmentBench.SearchPage();
        run.Component<CalisanAra>().alansecimi.value = (int)AramaAlani.Idari;
        run.Component<genel>().CalisanBul();
        run.Step(21);
        if (!genel.buttonKontroluYap) throw new InvalidOperationException("the hire-button pass is not running");
    }

    [GlobalCleanup]
    public void Cleanup() => run.Dispose();

    [Benchmark] public void CardsShownFrame() => run.Step(1);
}

/// <summary>
/// An office frame with the server view open over ten rented servers (Server Plus owned): the user
/// spread runs every frame. Steady users, and users that change every frame, which rewrites labels.
/// </summary>
[MemoryDiagnoser]
public class ServerViewBench
{
    HeadlessRun run;
    int kullanici;
    bool tek;

    [GlobalSetup]
    public void Setup()
    {
        run = FrameBench.CompanyRun();
        var s = run.Store;
        s.SetInt("SunucuIcinServerPlus", 1);
        for (int n = 1; n <= 10; n++)
        {
            s.SetInt($"Panel{n}Acikmi", 1);
            s.SetInt($"Sunucu{n}Kapasitesi", 1000 * n);
            s.SetInt($"Sunucu{n}AylikKira", 2000 * n);
            s.SetInt($"SVeriAnlikDurum{n}", n == 7 ? 0 : 1);
        }
        s.SetInt("ToplamSunucuAdedi", 10);
        s.SetInt("ToplamKapasite", 48000);
        s.SetInt("ToplamKullaniciSayisi", 30000);
        run.Load(Oyun.Ofis);
        run.Step(120);
        run.Component<MenuYonetimi>().SunucuPanelAc();
        run.Component<SunucuSayfasiTextleri>().SunucuYonetimi();
        run.Find("sunucuDustuUyariPanel").SetActive(false);
        run.Step(60);
        if (!ServerYonetimi.ServerlerinToplamAktifKullanicisiniHesapla) throw new InvalidOperationException("the server view is not open");
        kullanici = genel.ToplamKullaniciSayisi;
    }

    [GlobalCleanup]
    public void Cleanup() => run.Dispose();

    [Benchmark] public void Frame() => run.Step(1);

    [Benchmark]
    public void FrameUsersChanging()
    {
        tek = !tek;
        genel.ToplamKullaniciSayisi = kullanici + (tek ? 1 : 0);
        run.Step(1);
    }
}

/// <summary>
/// The administrative page's share of the clock's steps with every page staffed, every service on
/// and an inflation process running: a work day's payment, a week start, a month start and a frame of the open accounts statement.
/// </summary>
[MemoryDiagnoser]
public class AdministrationStepsBench
{
    HeadlessRun run;
    IdariSayfasiTextleri idari;

    [GlobalSetup]
    public void Setup()
    {
        run = FrameBench.CompanyRun();
        var s = run.Store;
        foreach (var page in new[] { "Optimizasyon", "Sunucu", "Idari" })
        {
            for (int n = 1; n <= 5; n++)
            {
                s.SetInt($"{page}Panel{n}Acikmi", 1);
                s.SetInt($"{page}Panel{n}Mutluluk", 3);
                s.SetInt($"{page}PersonelIsGucu{n}", 5);
                s.SetInt($"{page}PersonelMaas{n}", 3000);
            }
            s.SetInt($"{page}PersonelSayisi", 5);
        }
        foreach (var h in IdariSayfasiTextleri.EkHizmetler) s.SetInt(h.VarmiKey.Name, 1);
        s.SetInt("IdaridePersonelCalisani", 5);
        s.SetInt("kayitliEnflasyonYuzdesi", 12);
        run.Load(Oyun.Ofis);
        run.Step(60);
        idari = run.Component<IdariSayfasiTextleri>();
    }

    [GlobalCleanup]
    public void Cleanup() => run.Dispose();

    [Benchmark]
    public void DayEndPayment()
    {
        genel.para = 1_000_000;
        idari.mesaiSonundaEkHizmetleriOde();
    }

    /// <summary>The conference check, the productivity bonus and the process's weekly complaints of six departments.</summary>
    [Benchmark]
    public void WeekStart()
    {
        idari.sirketVerimliligiSlider.value = 0.8f;
        idari.UcAylikEnflasyonSurecinde = 1;
        for (int b = 0; b < idari.EnflasyonBayraklari.Length; b++) idari.EnflasyonBayraklari[b] = 1;
        idari.EgiticiKonferanslarlaCalisanlarinSeviyesiniYukselt();
        idari.SirketVerimliligiyleCalisanlarinMutlulugunuArttir();
        idari.haftalikEnflasyonKontroluSureci();
    }

    /// <summary>The low-productivity penalty, a process starting, and the new month's fees and inflation text.</summary>
    [Benchmark]
    public void MonthStart()
    {
        idari.sirketVerimliligiSlider.value = 0.1f;
        idari.UcAylikEnflasyonSurecinde = 0;
        idari.UcAylikEnflasyonKontrolu = 2;
        idari.SirketHizmetiDusukOlduguIcinMutlulukAzalt();
        idari.ucAylikEnflasyonKontrolu();
        idari.ekHizmetlerUcretleriniHesaplaVeTextlereYerlestir();
        idari.enflasyonuIdariEkHizmetlereYazdir();
    }

    /// <summary>A frame of the open accounts statement with nothing changed: every figure computed, no text rebuilt.</summary>
    [Benchmark]
    public void OpenStatementFrame()
    {
        if (!idari.gelirGiderVerileriniYaz) idari.idariGelirlerVeGiderlerPanelAc();
        idari.gelirGiderMiktarlariniTextlereYerlestir();
    }

    /// <summary>A frame of the open statement after money moved: the money, taxes, expenses and net rows are rewritten.</summary>
    [Benchmark]
    public void OpenStatementFrameMoneyMoved()
    {
        if (!idari.gelirGiderVerileriniYaz) idari.idariGelirlerVeGiderlerPanelAc();
        genel.para = genel.para == 1_000_000 ? 1_000_001 : 1_000_000;
        idari.gelirGiderMiktarlariniTextlereYerlestir();
    }
}

/// <summary>
/// The economy's per-frame pass in a staffed office with servers: an ordinary frame of the gate and the
/// timers, and the 10-second tick with every deal running (data sale, donations, a TV and a mail
/// campaign, ad hosting), and the month's bill with its seven-day deadline.
/// </summary>
[MemoryDiagnoser]
public class EconomyBench
{
    HeadlessRun run;
    GelirGider gelirGider;

    [GlobalSetup]
    public void Setup()
    {
        run = FrameBench.CompanyRun();
        run.Store.SetFloat("UrunPuani", 6.5f);
        run.Load(Oyun.Ofis);
        run.Step(60);
        gelirGider = run.Component<GelirGider>();
        ServerYonetimi.toplamsunucuadedi = 2;
        ServerYonetimi.toplamkapasite = int.MaxValue;
        GelirGider.devamEdenVeriSatisiVarmi = 1;
        gelirGider.kayitliSozlesmeninIstenenKullaniciSayisi = int.MaxValue;
        gelirGider.kayitliSozlesmeninBirVeriyeOdenecekUcreti = 1;
        for (int k = 0; k < 4; k++) (gelirGider.sosyalSorumlulukBagisYapildi[k], gelirGider.oyuncununSosyalSorumlulugaBagistaBulunduguTutar[k]) = (1, 30_000);
        (gelirGider.devamEdenReklamVermeAnlasmasiVarmi, gelirGider.verilenReklaminTuru, gelirGider.kayitliReklamVerAnlasmasininSiklikYuzdesi,
            gelirGider.kayitliReklamVerAnlasmasininKacYerdeVerilecegi, gelirGider.kayitliReklamVerAnlasmasininReklamKalitesi) = (1, GelirGider.TvReklami, 55, 30, 6);
        (gelirGider.devamEdenMailReklamiVarmi, gelirGider.kayitliMailKacKisiyeGonderilecek, gelirGider.mailReklamininKalitesi) = (1, 25_000, 7);
        (gelirGider.devamEdenReklamAlmaAnlasmasiVarmi, gelirGider.kayitliReklamAlmaVerilenReklamAdedi, gelirGider.kayitliReklamAlmaReklamSikligi,
            gelirGider.kayitliReklamAlmaGunu, gelirGider.kayitliReklamAlmaGoruntulemeUcreti, gelirGider.kayitliReklamAlmaTiklamaUcreti) = (1, 3, 45, 12, 1, 2);
    }

    [GlobalCleanup]
    public void Cleanup() => run.Dispose();

    /// <summary>A frame with the gate open and no timer due.</summary>
    [Benchmark]
    public void TickingFrame()
    {
        gelirGider.KullaniciVePuanKontrolSuresi = gelirGider.KullaniciAzaltmaSuresi = gelirGider.urunKullanilabilirligiAzaltmaSuresi = 0;
        gelirGider.Update(1f / 60f);
    }

    [Benchmark]
    public void TenSecondTickWithAllDeals()
    {
        genel.ToplamKullaniciSayisi = 100_000;
        genel.para = 0;
        GelirGider.KullaniciVePuanKontrolEt = true;
        gelirGider.KullaniciSayisiVeUrunPuani(0);
    }

    [Benchmark]
    public void MonthlyBillAndDeadline()
    {
        gelirGider.faturaOlustur();
        for (int i = 0; i < GelirGider.FaturaOdemeGunu; i++) gelirGider.faturaDoneminiKontrolEt();
    }
}

/// <summary>
/// An office frame with the market open on its achievement tab (all four items shown, the refresh
/// pass over the rent buttons, the ten diamond items and the four achievement items), and a frame of
/// the bank's loan search, whose bar rises every frame until the offers appear.
/// </summary>
[MemoryDiagnoser]
public class MarketBankBench
{
    HeadlessRun run;
    Banka banka;

    [GlobalSetup]
    public void Setup()
    {
        run = FrameBench.CompanyRun();
        var s = run.Store;
        s.SetInt("KazanilanToplamBasariSayisi", 45);
        s.SetInt("PazarlamaIcınSosyalMedya", 1);
        run.Load(Oyun.Ofis);
        run.Step(120);
        run.Component<MenuYonetimi>().MarketPanelAc();
        run.Component<MarketSayfasiTextleri>().BasariMarketiIcınTextler();
        run.Step(60);
        if (!run.IsShown("basariMarketiUrunleri")) throw new InvalidOperationException("the achievement items are not shown");
        banka = run.Component<Banka>();
    }

    [GlobalCleanup]
    public void Cleanup() => run.Dispose();

    [Benchmark] public void MarketOpenFrame() => run.Step(1);

    /// <summary>One frame of a running search; the bar is held below full so the search never ends.</summary>
    [Benchmark]
    public void BankSearchFrame()
    {
        banka.animasyoncalistir = true;
        banka.KrediArastirmaSlider.value = 0.5f;
        run.Step(1);
    }
}

/// <summary>
/// The computer's message queues when they are full: a news item and a mail pushed in (each with its
/// notification), and a visit's start batch with the bank's pair, the bill deductions and the agency's mails due.
/// </summary>
[MemoryDiagnoser]
public class MessageQueueBench
{
    HeadlessRun run;
    pcNews news;
    pcMailSystem mail;

    [GlobalSetup]
    public void Setup()
    {
        run = FrameBench.CompanyRun();
        run.Store.SetString("KayitliSirketAdi", "Nova");
        run.Load(Oyun.Bilgisayar);
        run.Step(60);
        news = run.Component<pcNews>();
        mail = run.Component<pcMailSystem>();
        pcNews.eklenecekHaberinBasligi = "Nova is now a millionaire!";
        pcMailSystem.gelecekMailinBasligi = "About the task you gave us.";
        for (int i = 0; i < pcMailSystem.SlotSayisi; i++)
        {
            news.gelenHaberiYerlestir();
            mail.gelenMailiYerlestir();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => run.Dispose();

    [Benchmark] public void NewsIntoFullQueue() => news.gelenHaberiYerlestir();
    [Benchmark] public void MailIntoFullQueue() => mail.gelenMailiYerlestir();

    [Benchmark]
    public void StartMailBatch()
    {
        var s = run.Store;
        mail.bankadanMailGonderildimi = 0;
        foreach (var k in new[] { "KayitliBankadanMailOlustur", "KayitliOtomatikKesilenFaturalarIleIlgiliMailGonder", "KayitliFaturaToplamMaasOtomatikKesildi",
                     "KayitliFaturaKisiselGelirVergisiOtomatikKesildi", "KayitliDevamEdenReklamAnlasmasininBittigiMailAtilacakmi", "KayitliDevamEdenReklamAlmaAnlasmasiniMailAt" })
            s.SetInt(k, 1);
        mail.mailGonderiminiKontrolEt = true;
        mail.Update(0);
    }
}

/// <summary>The computer: a desktop frame with an app open, and one computer midnight with every app's daily work.</summary>
[MemoryDiagnoser]
public class ComputerBench
{
    HeadlessRun run;
    pcUI ui;

    [GlobalSetup]
    public void Setup()
    {
        run = FrameBench.CompanyRun();
        run.Store.SetInt("KayitliPCWifiBagliDegeri", 1);
        run.Store.SetInt("KayitliBilgisayarSesleriIzni", 1);
        run.Store.SetInt("KayitliSesDuzeyi", 50);
        run.Store.SetString("KayitliSirketAdi", "Nova");
        run.Load(Oyun.Bilgisayar);
        // Past the boot screen, with the sector app's window in front.
        run.Step(240);
        run.Component<pcSector>().SektorPaneliniAc();
        run.Step(60);
        ui = run.Component<pcUI>();
        if (!pcUI.SektorSayfasiAcildi || run.IsShown("pcLoadPanel")) throw new InvalidOperationException("the desktop is not up with an app open");
    }

    [GlobalCleanup]
    public void Cleanup() => run.Dispose();

    [Benchmark] public void Frame() => run.Step(1);

    /// <summary>The last minute of an ordinary weekday, so the day's work runs without a week or month block.</summary>
    [Benchmark]
    public int Midnight()
    {
        pcUI.pcSaat = 23;
        pcUI.pcDakika = 59.99f;
        pcUI.pcGun = 5;
        pcUI.pcIntGunAdlari = 2;
        ui.pcTarihSaati(0.01f);
        return pcUI.pcGun;
    }
}

/// <summary>
/// The sector's work at a computer midnight: the reload of the 24 rivals from the store, the value walk
/// with its save, sort and share-list fill; and the week block's three sector events.
/// </summary>
[MemoryDiagnoser]
public class SectorDayBench
{
    HeadlessRun run;
    pcSector sektor;

    [GlobalSetup]
    public void Setup()
    {
        run = FrameBench.CompanyRun();
        run.Load(Oyun.Bilgisayar);
        run.Step(60);
        sektor = run.Component<pcSector>();
    }

    [GlobalCleanup]
    public void Cleanup() => run.Dispose();

    [Benchmark]
    public void MidnightReloadAndWalk()
    {
        sektor.SektorVerileriniGetter();
        sektor.MesaiSonundaSirketVerileriniYenidenHesapla();
    }

    [Benchmark]
    public void WeekBlockEvents()
    {
        sektor.haftalikCEONunSahipOlduguHisseYuzdesiniDegistir();
        sektor.ucHaftadaBirRandomBirSirketinGuvenlikDurumunuDusur();
        sektor.ucHaftadaBirRandomBirSirketeSiberSaldiriGerceklestir();
    }
}
