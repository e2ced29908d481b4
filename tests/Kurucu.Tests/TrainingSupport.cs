using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>What a player taps for a training or a night shift on a page, and the page's own names for them.</summary>
public static class Egitim
{
    public const string EnflasyonKey = "kayitliEnflasyonYuzdesi";

    /// <summary>A widget named by its field, the same on every page: "Yazilim.egitimeBaslaButton".</summary>
    public static string O(SayfaTesti p, string alan) => p.Onek + "." + alan;

    /// <summary>Each page's training panel as the menu names it.</summary>
    public static readonly Dictionary<string, string> Panel = new()
    {
        ["Yazilim"] = "yazilimEgitimPaneli", ["Optimizasyon"] = "optimizasyonEgitimPaneli", ["Pazarlama"] = "PazarlamaEgitimPaneli",
        ["Sunucu"] = "sunucuEgitimPaneli", ["Idari"] = "IdariEgitimPaneli",
    };

    public static readonly Dictionary<string, string> Slider = new()
    {
        ["Yazilim"] = "yazilimEgitimSlider", ["Optimizasyon"] = "optimizasyonEgitimSlider", ["Pazarlama"] = "PazarlamaEgitimSlider",
        ["Sunucu"] = "sunucuEgitimSlider", ["Idari"] = "idariEgitimSlider",
    };

    /// <summary>The night warning panel, its text, and the trigger key of the complaint mail.</summary>
    public static readonly Dictionary<string, (string panel, string text, string mail)> Uyari = new()
    {
        ["Yazilim"] = ("yazilimMesaiUyariPaneli", "yazilimMesaiUyariText", "KayitliYazilimSayfasiGeceMesaisiIleIlgiliMailAt"),
        ["Optimizasyon"] = ("optimizasyonMesaiUyariPaneli", "optimizasyonMesaiUyariText", "KayitliOptimizasyonSayfasiGeceMesaisiIleIlgiliMailAt"),
        ["Pazarlama"] = ("pazarlamaMesaiUyariPaneli", "pazarlamaMesaiUyariText", "KayitliPazarlamaSayfasiGeceMesaisiIleIlgiliMailAt"),
        ["Sunucu"] = ("mesaiUyariPaneli", "mesaiUyariText", "KayitliSunucuSayfasiGeceMesaisiIleIlgiliMailAt"),
        ["Idari"] = ("idariMesaiUyariPaneli", "idariMesaiUyariText", "KayitliIdariSayfasiGeceMesaisiIleIlgiliMailAt"),
    };

    public static string MesaiButonu(SayfaTesti p) => char.ToLowerInvariant(p.Onek[0]) + p.Onek[1..] + "MesaiBaslatBut";

    static void SayfayiAc(HeadlessRun run, SayfaTesti p)
    {
        if (!run.IsShown(p.Onek + "SayfaKarti")) run.Tap(Kadro.SayfaAc[p.Ad]);
    }

    /// <summary>Opens the page and slot N's training panel.</summary>
    public static void EgitimAc(this HeadlessRun run, SayfaTesti p, int n)
    {
        SayfayiAc(run, p);
        run.Tap(SayfaTesti.K(p.Onek + "Personel{0}Egitim", n));
    }

    /// <summary>Slot N's panel, its price, and the confirmation's start.</summary>
    public static void EgitimAl(this HeadlessRun run, SayfaTesti p, int n)
    {
        run.EgitimAc(p, n);
        run.Tap(O(p, "EgitimOnayAc"));
        run.Tap(O(p, "egitimeBaslaButton"));
    }

    /// <summary>The menu's close handler of each training panel, after which its button is named.</summary>
    public static readonly Dictionary<string, string> Kapat = new()
    {
        ["Yazilim"] = "YazilimEgitimPanelKapa", ["Optimizasyon"] = "OptimizasyonEgitimPanelKapa", ["Pazarlama"] = "PazarlamaEgitimPanelKapa",
        ["Sunucu"] = "sunucuEgitimPanelKapa", ["Idari"] = "IdariEgitimPanelKapa",
    };

    /// <summary>Opens the page's job view, where the night shift is booked, and sets the head count.</summary>
    public static void GeceSec(this HeadlessRun run, SayfaTesti p, int kisi)
    {
        SayfayiAc(run, p);
        if (!run.IsShown(O(p, "GeceMesaiCalisaniSayisiSec"))) run.Tap(p.Onek + "DepartmaniButton");
        run.SetSlider(O(p, "GeceMesaiCalisaniSayisiSec"), kisi);
    }

    public static void GeceAl(this HeadlessRun run, SayfaTesti p, int kisi)
    {
        run.GeceSec(p, kisi);
        run.Tap(MesaiButonu(p));
    }

    public static SayfaErisimi Erisim(SayfaTesti p) => Erisimler[p.Ad];

    static readonly Dictionary<string, SayfaErisimi> Erisimler = new()
    {
        ["Yazilim"] = SayfaErisimi.Kur<YazilimSayfasiText>(s => s.YazilimMesaidenOturuMutlulukDususu()),
        ["Optimizasyon"] = SayfaErisimi.Kur<OptimizasyonSayfasiTextleri>(s => s.OptimizasyonMesaidenOturuMutlulukDususu()),
        ["Pazarlama"] = SayfaErisimi.Kur<PazarlamaSayfasiText>(s => s.PazarlamaMesaidenOturuMutlulukDususu()),
        ["Sunucu"] = SayfaErisimi.Kur<SunucuSayfasiTextleri>(s => s.SunucuMesaidenOturuMutlulukDususu()),
        ["Idari"] = SayfaErisimi.Kur<IdariSayfasiTextleri>(s => s.IdariMesaidenOturuMutlulukDususu()),
    };
}

/// <summary>The training and night-shift fields and steps of a page, reached the same way on all five.</summary>
public sealed class SayfaErisimi
{
    public Func<HeadlessRun, float[]> Ilerleme;
    public Func<HeadlessRun, int[]> EgitimDevami, Mesai;
    public Func<HeadlessRun, bool[]> Secili;
    public Func<HeadlessRun, int> BasariKontrol;
    public Func<HeadlessRun, long> MesaiMaaliyeti;
    public Func<int> EgitimDevamEdiyor, GeceMesaisiVar, MesaiKisi;
    public Func<bool> GunuBirlik;
    public Action<int> VerimlilikYaz;
    public Action<HeadlessRun> EgitimeBasla, EgitimSonu, Sayac, Yorgunluk;

    public static SayfaErisimi Kur<T>(Action<T> yorgunluk) where T : DepartmanSayfasi<T> => new()
    {
        Ilerleme = run => run.Component<T>().EgitimIlerlemesi,
        EgitimDevami = run => run.Component<T>().EgitimDevami,
        Mesai = run => run.Component<T>().ToplamMesaiSayisi,
        Secili = run => run.Component<T>().Panel_Secildi,
        BasariKontrol = run => run.Component<T>().BasariKontrol,
        MesaiMaaliyeti = run => run.Component<T>().mesaiMaaliyeti,
        EgitimDevamEdiyor = () => DepartmanSayfasi<T>.EgitimDevamEdiyor,
        GeceMesaisiVar = () => DepartmanSayfasi<T>.GeceMesaisiVar,
        MesaiKisi = () => DepartmanSayfasi<T>.MesaiIcinSecilenPersonelSayisi,
        GunuBirlik = () => DepartmanSayfasi<T>.GunuBirlikEgitim,
        VerimlilikYaz = v => DepartmanSayfasi<T>.Verimlilik = v,
        EgitimeBasla = run => run.Component<T>().EgitimeBasla(),
        EgitimSonu = run => run.Component<T>().EgitimSonuIstenCikarButtonAc(),
        Sayac = run => run.Component<T>().HerMesaiSonundaToplamMesaiyiArttır(),
        Yorgunluk = run => yorgunluk(run.Component<T>()),
    };
}
