using System.Text.RegularExpressions;
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The office label set applied in the built office: its targets, when it runs, what it reads and keeps.</summary>
[Collection("Game")]
public class OfficeLanguageTests
{
    const int Tr = 0, En = 1;
    const string DilKey = "GirisEkranindanGelenDilSecimi";

    /// <summary>Groups whose screens are not in the office yet: every row of them waits for its screen.</summary>
    const string HenuzKurulmayanGruplar = "";

    /// <summary>
    /// Rows of the other groups whose widgets are not built yet, by group. The issue that builds a
    /// screen takes its rows out of here; a row listed here that resolves fails the test below.
    /// </summary>
    static readonly Dictionary<char, string> HenuzKurulmayanlar = new()
    {
    };

    static HashSet<string> Bekleyenler()
    {
        var adlar = new HashSet<string>(StringComparer.Ordinal);
        foreach (var s in OfisEtiketSeti.Satirlar.Where(s => s.HedefVar && HenuzKurulmayanGruplar.Contains(s.Grup))) adlar.Add(s.Ad);
        foreach (var (_, liste) in HenuzKurulmayanlar)
            foreach (var ad in liste.Split(' ', StringSplitOptions.RemoveEmptyEntries)) adlar.Add(ad);
        return adlar;
    }

    /// <summary>Walks to the computer, shuts it down and is back in a freshly loaded office.</summary>
    static void BilgisayaraGidipDon(HeadlessRun run)
    {
        run.Tap("bilgisayariBaslat");
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.Bilgisayar, 600));
        run.AcilisiBekle();
        run.BilgisayariKapat();
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.Ofis, 1200));
    }

    static HeadlessRun IlkKare(int dil, Action<KeyValueStore> hazirla = null)
    {
        var run = OfisBaslat.Mevcut(dil, hazirla: hazirla);
        run.Step();
        return run;
    }

    [Fact]
    public void Every_row_resolves_in_the_built_office_but_those_of_screens_not_built_yet()
    {
        using var run = IlkKare(Tr);
        var eksik = run.Component<DilSecenegi>().Eksikler.Select(s => s.Ad).ToHashSet(StringComparer.Ordinal);
        var bekleyen = Bekleyenler();
        Assert.All(bekleyen, ad => Assert.NotNull(OfisEtiketSeti.Satir(ad)));
        // Both ways: a row without its widget, and a listed row whose screen has come.
        Assert.Empty(eksik.Except(bekleyen).OrderBy(a => a, StringComparer.Ordinal));
        Assert.Empty(bekleyen.Except(eksik).OrderBy(a => a, StringComparer.Ordinal));
    }

    [Fact]
    public void Each_resolved_row_names_exactly_one_widget_and_case_counts()
    {
        using var run = OfisBaslat.Mevcut(En);
        var sayim = run.Scene.Root.Descendants().GroupBy(o => o.name, StringComparer.Ordinal).ToDictionary(g => g.Key, g => g.Count(), StringComparer.Ordinal);
        var cift = OfisEtiketSeti.Satirlar.Where(s => s.HedefVar && sayim.GetValueOrDefault(s.Ad) > 1).Select(s => s.Ad);
        Assert.Empty(cift);

        run.Step();
        // The settings title and the menu caption differ only in their first letter.
        var baslik = run.Find<Label>("OyunAyarlariText");
        var menu = run.Find<Label>("oyunAyarlariText");
        Assert.NotSame(baslik, menu);
        Assert.Equal(("oyunAyarlariKart", "oyunAyarlariPanelAc"), (baslik.parent.name, menu.parent.name));
        Assert.Equal(("Game Settings", "Game Settings"), (baslik.text, menu.text));
    }

    [Fact]
    public void Every_fixed_caption_of_the_office_is_a_row_of_the_set()
    {
        // Index 2 applies nothing, so every label shows what the office was built with.
        using var run = IlkKare(2);
        var satirsiz = run.Scene.Root.Descendants().OfType<Label>()
            .Where(l => l.text.Any(char.IsLetter) && OfisEtiketSeti.Satir(l.name) == null)
            .Select(l => l.name + ": " + l.text).ToList();
        // The clock writes its day name itself.
        Assert.Equal(new[] { "gunAdiText: " + run.Text("gunAdiText") }, satirsiz);
    }

    public static IEnumerable<object[]> Diller() => new[]
    {
        new object[] { (int?)0, "Çalışan Bul", "MESAİ:", 1 },
        new object[] { (int?)1, "Find Employees", "Shift:", 1 },
        new object[] { (int?)null, "Çalışan Bul", "MESAİ:", 1 },
        new object[] { (int?)2, "Çalışan Bul", "MESAİ:", 0 },
    };

    [Theory]
    [MemberData(nameof(Diller))]
    public void The_set_is_applied_once_in_the_first_frame_and_again_after_the_computer(int? dil, string menu, string mesai, int uygulama)
    {
        using var run = OfisBaslat.Mevcut(hazirla: s =>
        {
            if (dil is int d) s.SetInt(DilKey, d); else s.DeleteKey(DilKey);
        });
        Assert.Equal(0, run.Component<DilSecenegi>().Uygulama);
        // Past the intro, which covers the office for its first two seconds.
        run.Step(150);
        Assert.Equal(uygulama, run.Component<DilSecenegi>().Uygulama);
        Assert.Equal((menu, mesai), (run.Text("calisanBulText"), run.Text("MesaiYText")));
        // With English a Turkish option list is refilled; with index 2 it keeps what it was built with.
        Assert.Equal(dil == 1 ? "Basic Improvements" : "Temel İyileştirmeler", run.Find<Dropdown>("yazilimIsSecimi").options[0].text);

        BilgisayaraGidipDon(run);
        var yeni = run.Component<DilSecenegi>();
        run.Step(150);
        Assert.Equal(uygulama, yeni.Uygulama);
        Assert.Equal(menu, run.Text("calisanBulText"));
        Assert.Equal(dil ?? 0, run.Store.GetInt(DilKey));
    }

    [Fact]
    public void A_missing_widget_is_skipped_and_the_rest_of_the_set_still_applies()
    {
        using var run = OfisBaslat.Mevcut(En);
        // Take the first label of the set out of the office before the first frame.
        var ilk = run.Find<Label>("MesaiYText");
        ilk.parent.Remove(ilk);
        run.Step();
        var d = run.Component<DilSecenegi>();
        Assert.Contains(d.Eksikler, s => s.Ad == "MesaiYText");
        Assert.Equal(("Save", "Find Employees", "Level 0"), (run.Text("KaydetButtonText"), run.Text("calisanBulText"), run.Text("SunucudakiPersonel10SeviyeText")));
    }

    // Levels of occupied and empty slots, the two tax rates, and the Plus-dependent slots (flag 2 leaves them).
    [Theory]
    [InlineData(Tr, "yazilimdakiPersonel3SeviyeText", "Seviye 4")]
    [InlineData(En, "yazilimdakiPersonel3SeviyeText", "Level 4")]
    [InlineData(En, "IdaridekiPersonel9SeviyeText", "Level 0")]
    [InlineData(Tr, "yazilimPozisyonText7", "Bu pozisyona çalışan alabilmek için Çalışan Plus satın almalısınız.")]
    [InlineData(Tr, "yazilimPozisyonText3", "3.Pozisyon boş! Çalışan sayfasından bir çalışan edin.")]
    [InlineData(En, "PazarlamaPozisyonText6", "6.Job position is empty! Find a employee for this position.")]
    [InlineData(En, "OptimizasyonPozisyonText8", "In order to be able to hire employees in this position, you must purchase Employee Plus.")]
    [InlineData(En, "SunucuPozisyonText8", "In order to be able to hire employees in this position, you must purchase Employee Plus. ")]
    [InlineData(En, "IdariPozisyonText10", "as built")]
    public void Built_and_conditional_labels_read_what_the_office_loaded(int dil, string ad, string beklenen)
    {
        using var run = OfisBaslat.Mevcut(dil, hazirla: s =>
        {
            SayfaTesti.Yazilim.CalisanYaz(s, 3, new Calisan(Seviye: 4));
            s.SetInt("PazarlamaIcınCalisanPlus", 1);
            s.SetInt("IdariIcinCalisanPlus", 2);
            });
        // An odd Plus flag leaves the slot with what it held before the set.
        if (beklenen == "as built") run.Find<Label>(ad).text = beklenen;
        run.Step();
        Assert.Equal(beklenen, run.Text(ad));
    }

    // Each page restores its saved job at start; the refill in the other language keeps it without
    // telling the page, so the next save still stores the job that runs.
    [Theory]
    [InlineData("yazilimIsSecimi", "YazilimKayitliIs", 4, "Integration For Servers")]
    [InlineData("pazarlamaIsSecimi", "PazarlamaKayitliIs", 4, "Advertise on Social Media")]
    [InlineData("optimizasyonIsSecimi", "OptimizasyonKayitliIs", 6, "Version Optimizations")]
    [InlineData("idariIsSecimi", "KayitliIdariSecilenIs", 7, "Meet Project Needs")]
    [InlineData("sunucuIsSecimi", "SunucuKayitliIs", 7, "Increase Server Capacities")]
    public void A_refilled_job_list_keeps_the_saved_job_and_tells_nobody(string liste, string key, int is_, string metin)
    {
        using var run = OfisBaslat.Mevcut(En, hazirla: s => s.SetInt(key, is_));
        var d = run.Find<Dropdown>(liste);
        Assert.Equal(is_, d.value);
        int bildirim = 0;
        d.onValueChanged.AddListener(_ => bildirim++);
        run.Step();
        Assert.Equal((is_, metin, 0), (d.value, d.SelectedText, bildirim));
        Assert.Equal(OfisEtiketSeti.Satir(liste).SecenekEn, d.options.Select(o => o.text));
        run.Component<SaveSistemi>().TumVerileriKaydet();
        Assert.Equal(is_, run.Store.GetInt(key));
    }

    [Fact]
    public void Saved_in_Turkish_continued_in_English_then_the_computer_and_back()
    {
        string klasor = Path.Combine(Path.GetTempPath(), "kurucu-dil-" + Guid.NewGuid().ToString("N"));
        try
        {
            // A staffed company, played and saved in Turkish on a Saturday.
            using (var tr = GameRun.Start(saveFolder: klasor))
            {
                var s = tr.Store;
                DepartmanOfisi.Hazirla(s, Tr);
                s.SetInt("gunAdiINTDegeri", 5);
                s.SetString("kayitliGunAdi", "CMT");
                SayfaTesti.Yazilim.CalisanYaz(s, 2, new Calisan(Unvan: "Orta Düzey Geliştirici", MutlulukKelimesi: "Mutlu", Seviye: 2));
                s.SetInt("YazilimKayitliIs", 4);
                tr.Load(Oyun.Ofis);
                tr.Step(150);
                Assert.Equal(("Çalışan Bul", "Seviye 2", "CMT"), (tr.Text("calisanBulText"), tr.Text("yazilimdakiPersonel2SeviyeText"), tr.Text("gunAdiText")));
                tr.Tap("oyunAyarlariPanelAc");
                tr.Tap("OyunAyarlariVerileriKaydet");
                tr.Step(120);
                Assert.Equal(0, tr.Disktekiler().GetInt(DilKey, -1));
            }

            using var run = GameRun.Start(saveFolder: klasor);
            run.Load(Oyun.GirisEkrani);
            run.Step();
            run.Tap("grafikVeDilAyarlariPanelAc");
            run.SetDropdown("DilSecimiDropdown", En);
            run.Step();
            run.Tap("grafikVeDilAyarlariAnaMenuyeDon");
            run.Tap("DevamEtButton");
            Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.Ofis, 60 * 30));
            run.Step(150);

            string[] menu = { "calisanBulText", "yazilimText", "optimizasyonText", "argeText", "pazarlamaText", "sunucuText", "idariText", "pcText", "marketText", "bankaText", "oyunAyarlariText" };
            Assert.Equal(new[] { "Find Employees", "Software", "Optimization", "R&D", "Marketing", "Database", "Administrative", "Computer", "Market", "Bank", "Game Settings" },
                menu.Select(run.Text));
            Assert.Equal(("Level 2", "Level 0"), (run.Text("yazilimdakiPersonel2SeviyeText"), run.Text("yazilimdakiPersonel1SeviyeText")));
            Assert.Equal("2.Job position is empty! Find a employee for this position.", run.Text("yazilimPozisyonText2"));
            Assert.Equal(("Integration For Servers", 4), (run.Find<Dropdown>("yazilimIsSecimi").SelectedText, run.Find<Dropdown>("yazilimIsSecimi").value));
            // Slot 2's stored mood and title, in field and label.
            var yazilim = run.Component<YazilimSayfasiText>();
            Assert.Equal(("Happy", "Middle Developer"), (YazilimSayfasiText.MutlulukKelimesi[2], YazilimSayfasiText.TamSeviye[2]));
            Assert.Equal(("Happy", "Middle Developer"), (yazilim.MutlulukText[2].text, yazilim.TamSeviyeText[2].text));
            // The label follows the language; the stored day name keeps the save's until the clock writes a new day.
            Assert.Equal(("SAT", "CMT"), (run.Text("gunAdiText"), TarihSaat.KayitliGun));

            run.Tap("oyunAyarlariPanelAc");
            run.Tap("OyunAyarlariVerileriKaydet");
            run.Step(120);
            var disk = run.Disktekiler();
            Assert.Equal((En, 4, 2), (disk.GetInt(DilKey), disk.GetInt("YazilimKayitliIs"), disk.GetInt("YazilimPersonel2Seviye")));
            Assert.Equal("CMT", disk.GetString("kayitliGunAdi"));
            Assert.Equal(("Happy", "Middle Developer"), (disk.GetString("YazilimPersonelMutluluk2"), disk.GetString("YazilimPersonel2TamSeviyeText")));

            run.Tap("oyunAyarlariPanelKapa");
            BilgisayaraGidipDon(run);
            var dil = run.Component<DilSecenegi>();
            run.Step(60);
            // Applied once more in the new load, and an English text is not rewritten a second time.
            Assert.Equal(1, dil.Uygulama);
            Assert.Equal(("Find Employees", "Level 2", "SAT"), (run.Text("calisanBulText"), run.Text("yazilimdakiPersonel2SeviyeText"), run.Text("gunAdiText")));
            Assert.Equal(4, run.Find<Dropdown>("yazilimIsSecimi").value);
            var sonra = run.Component<YazilimSayfasiText>();
            Assert.Equal(("Happy", "Middle Developer"), (sonra.MutlulukText[2].text, sonra.TamSeviyeText[2].text));
        }
        finally
        {
            if (Directory.Exists(klasor)) Directory.Delete(klasor, true);
        }
    }
}
