using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// Captions that the game builds while it runs, with a value in them, fit their boxes at their longest
/// values in both languages: loan titles and amounts, costs, counts, money, dates and the longest names.
/// </summary>
[Collection("Game")]
public class RunTimeCaptionFitTests
{
    /// <summary>What overflows among the labels shown now under <paramref name="kok"/>.</summary>
    static IEnumerable<string> Tasanlar(HeadlessRun run, string kok, string nerede) => Tasanlar(run.Find(kok), nerede);

    internal static IEnumerable<string> Tasanlar(GameObject kok, string nerede) => kok.Descendants().OfType<Label>()
        .Where(l => l.activeInHierarchy).Select(OfficeLabelFitTests.Tasma).Where(t => t != null).Select(t => nerede + ": " + t);

    /// <summary>The biggest loan of the table at the lowest and the highest rate over the shortest and the longest term.</summary>
    static readonly Bankacilik.Teklif[] EnUzunTeklifler =
    {
        new(7, 0, 22), new(7, 2, 0), new(14, 1, 1), new(3, 0, 22), new(7, 2, 22),
    };

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_bank_offers_and_the_running_loan_fit_at_the_biggest_amounts(int dil)
    {
        using var run = Bankacilik.Ofis(dil);
        genel.enerji = 10;
        run.Tap("bankaPanelAc");
        run.KrediAra(EnUzunTeklifler);
        var tasan = Tasanlar(run, "bankaPaneli", "offers").ToList();
        run.Imzala(1);
        tasan.AddRange(Tasanlar(run, "bankaPaneli", "signed"));
        run.Tap("alinanKrediButton");
        tasan.AddRange(Tasanlar(run, "bankaPaneli", "running loan"));
        Assert.True(tasan.Count == 0, string.Join("\n", tasan));
    }

    /// <summary>A bottom-menu button and the views it leads to.</summary>
    public static TheoryData<int, string, string[]> Sayfalar()
    {
        var d = new TheoryData<int, string, string[]>();
        foreach (int dil in new[] { 0, 1 })
            foreach (var (menu, gorunumler) in new (string, string[])[]
            {
                ("CalisanPanelAc", new string[0]),
                ("YazilimPanelAc", new[] { "YazilimDepartmaniButton" }),
                ("optimizasyonPanelAc", new[] { "OptimizasyonDepartmaniButton" }),
                ("PazarlamaPanelAc", new[] { "PazarlamaDepartmaniButton", "SosyalMedyaYonetimi" }),
                ("SunucuPanelAc", new[] { "SunucuDepartmaniButton", "SunucuYonetimi" }),
                ("idariPanelAc", new[] { "IdariDepartmaniButton", "idariEkHizmetlerPaneliniAc", "idariGelirlerVeGiderlerPanelAc" }),
                ("argePaneliPanelAc", new string[0]),
                ("MarketPanelAc", new string[0]),
                ("oyunAyarlariPanelAc", new string[0]),
            })
                d.Add(dil, menu, gorunumler);
        return d;
    }

    /// <summary>The longest job title the staff search hands out, in the language.</summary>
    static string EnUzunUnvan(int dil) => new[] { OfisTerimleri.YazilimUnvanlari, OfisTerimleri.SunucuUnvanlari, OfisTerimleri.PazarlamaUnvanlari }
        .SelectMany(t => Enumerable.Range(0, t.Count).Select(i => t.Terim(i, dil))).MaxBy(u => TextMeasure.Current.Width(u, Ui.Body, false));

    /// <summary>
    /// The office of a company at the top of every counter: the biggest sums, counts and rates the game holds,
    /// every desk taken by someone with the longest name and title the staff search gives, at the biggest salary an offer can name.
    /// </summary>
    internal static HeadlessRun EnBuyukSirket(int dil)
    {
        var run = OfisBaslat.Mevcut(dil, hazirla: s =>
        {
            s.SetInt("IdaridekiMuhasebeCalisani", 1);
            var c = new Calisan(Isim: "Elizabeth", Soyisim: "M.", Unvan: EnUzunUnvan(dil), Maas: int.MaxValue, Seviye: 10, IsGucu: 99, Gun: 9999);
            foreach (var sayfa in SayfaTesti.Hepsi)
            {
                for (int n = 1; n <= DepartmanTanimi.SlotSayisi; n++) sayfa.CalisanYaz(s, n, c);
                s.SetInt(sayfa.Onek + "PersonelSayisi", DepartmanTanimi.SlotSayisi);
                // The sum the hires leave, held at the top.
                s.SetInt(sayfa.Onek + "ToplamMaas", int.MaxValue);
            }
        });
        run.GirisiBekle();
        run.EkonomiBildirimleriniKapat();
        genel.para = int.MaxValue;
        genel.elmas = 99_999;
        GelirGider.enflasyonYuzdesi = 99;
        genel.toplamCalisanSayisi = 60;
        run.Step();
        return run;
    }

    [Theory]
    [MemberData(nameof(Sayfalar))]
    public void The_office_pages_fit_their_figures_at_the_biggest_company(int dil, string menu, string[] gorunumler)
    {
        using var run = EnBuyukSirket(dil);
        var tasan = Tasanlar(run.Scene.Root, "office").ToList();
        run.Tap(menu);
        run.Step();
        tasan.AddRange(Tasanlar(run.Scene.Root, menu));
        foreach (var g in gorunumler.Where(run.CanTap))
        {
            run.Tap(g);
            run.Step();
            tasan.AddRange(Tasanlar(run.Scene.Root, g));
        }
        Assert.True(tasan.Count == 0, string.Join("\n", tasan.Distinct()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_office_fits_the_weekday_on_every_day(int dil)
    {
        var tasan = new List<string>();
        for (int gun = 0; gun < 7; gun++)
        {
            using var run = OfisBaslat.Mevcut(dil, hazirla: s => TarihSaat.GunAdiIntKey.Set(s, gun));
            run.GirisiBekle();
            tasan.AddRange(Tasanlar(run.Scene.Root, "day " + gun));
        }
        Assert.True(tasan.Count == 0, string.Join("\n", tasan));
    }
}
