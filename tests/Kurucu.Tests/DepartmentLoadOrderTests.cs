using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// The load sets the job dropdown (and the administrative service toggles) at fixed points of each
/// page's own order; a handler the scene binds to them sees what is loaded by then. The office is
/// built with the extra widgets and listeners that later screens will bring.
/// </summary>
[Collection("Game")]
public class DepartmentLoadOrderTests
{
    static HeadlessRun Ofis(Action<Scene> ekle, Action<KeyValueStore> hazirla)
    {
        var run = new HeadlessRun(typeof(Oyun).Assembly, e =>
        {
            Oyun.RegisterScenes(e);
            e.Register(Oyun.Ofis, () => { var s = OfisSahnesi.Build(); ekle(s); return s; });
        });
        DepartmanOfisi.Hazirla(run.Store, 0);
        hazirla(run.Store);
        run.Load(Oyun.Ofis);
        return run;
    }

    /// <summary>What a page had loaded when its job dropdown changed.</summary>
    sealed record Anlik(int KayitliIs, int TahminiKullanici, float Puan, int Slot1);

    static Anlik Oku<T>(Scene s) where T : DepartmanSayfasi<T>
    {
        var c = s.FindComponent<T>();
        return new Anlik(c.KayitliIsDegeri, c.TahminiKullaniciSayisi, c.IsSonucuPuanArtisi, DepartmanSayfasi<T>.Panel_Acikmi[1]);
    }

    static (DepartmanTanimi, Func<Scene, Anlik>) Sayfa(string ad) => ad switch
    {
        "Idari" => (IdariSayfasiTextleri.Sayfa, Oku<IdariSayfasiTextleri>),
        "Optimizasyon" => (OptimizasyonSayfasiTextleri.Sayfa, Oku<OptimizasyonSayfasiTextleri>),
        "Yazilim" => (YazilimSayfasiText.Sayfa, Oku<YazilimSayfasiText>),
        "Sunucu" => (SunucuSayfasiTextleri.Sayfa, Oku<SunucuSayfasiTextleri>),
        _ => (PazarlamaSayfasiText.Sayfa, Oku<PazarlamaSayfasiText>),
    };

    [Theory]
    //          page,           remembered job, estimated users, score gain, slots
    [InlineData("Idari",        false, false, false, false)]
    [InlineData("Optimizasyon", true,  true,  true,  true)]
    [InlineData("Yazilim",      false, true,  false, true)]
    [InlineData("Sunucu",       true,  false, true,  true)]
    [InlineData("Pazarlama",    false, true,  false, false)]
    public void The_job_dropdown_is_set_at_the_pages_own_point_of_the_load(string sayfa, bool kayitliIs, bool tahmini, bool puan, bool slotlar)
    {
        var p = SayfaTesti.Bul(sayfa);
        var (t, oku) = Sayfa(sayfa);
        Anlik goruldu = null;
        using var run = Ofis(s =>
        {
            var secim = (Dropdown)s.FindObject(t.IsSecimi);
            secim.onValueChanged.AddListener(_ => goruldu = oku(s));
        }, s =>
        {
            p.CalisanYaz(s, 1, new Calisan());
            s.SetInt(p.IsSecimiKey, 2);
            s.SetInt(t.KayitliIsKey.Name, 4);
            if (t.TahminiKullaniciKey != null) s.SetInt(t.TahminiKullaniciKey.Name, 120);
            if (t.PuanArtisiKey != null) s.SetFloat(t.PuanArtisiKey.Name, 0.5f);
        });

        Assert.NotNull(goruldu);
        Assert.Equal(kayitliIs ? 4 : 0, goruldu.KayitliIs);
        Assert.Equal(tahmini ? 120 : 0, goruldu.TahminiKullanici);
        Assert.Equal(puan ? 0.5f : 0f, goruldu.Puan);
        Assert.Equal(slotlar ? 1 : 0, goruldu.Slot1);
        // All of it is loaded by the end of the start.
        var sonunda = oku(run.Scene);
        Assert.Equal((4, 1), (sonunda.KayitliIs, sonunda.Slot1));
    }

    [Fact]
    public void The_service_toggles_follow_their_loaded_flags_and_the_raise_controls_start_reset()
    {
        using var run = Ofis(s =>
        {
            // As a scene might have left them before the page starts.
            foreach (var ad in new[] { "ucretsizYiyecekIcecekCheck", "ucretsizAntrenorCheck", "zammiTumDepartmanlaraUygulaCheck" })
                s.Root.Find<Toggle>(ad)!.isOn = true;
            s.Root.Find<Label>("zamYuzdesiText")!.text = "%35";
            s.Root.Find<Button>("zamYapButton")!.interactable = true;
            foreach (var ad in new[] { "tumCalisanlarinMutlulugunuArttirirObj", "AtananEgiticiKonferansUyariPanel", "IdariMutlulukUyariPanel" })
                s.Root.Find(ad)!.SetActive(true);
        }, s =>
        {
            s.SetInt("servisHizmetiVarmi", 1);
            s.SetInt("sigortaHizmetiVarmi", 0);
            // A damaged flag leaves its toggle as the scene placed it.
            s.SetInt("yiyecekIcecekHizmetiVarmi", 7);
            s.SetInt("emeklilikHizmetiVarmi", 1);
            s.SetInt("antrenorHizmetiVarmi", 0);
        });

        Assert.True(run.Find<Toggle>("servisHizmetiCheck").isOn);
        Assert.False(run.Find<Toggle>("sigortaHizmetiCheck").isOn);
        Assert.True(run.Find<Toggle>("ucretsizYiyecekIcecekCheck").isOn);
        Assert.True(run.Find<Toggle>("emeklilikFonuHizmetiCheck").isOn);
        Assert.False(run.Find<Toggle>("ucretsizAntrenorCheck").isOn);
        Assert.Equal(7, run.Component<IdariSayfasiTextleri>().ucretsizYiyecekIcecekHizmetiVeriliyormu);

        Assert.Equal("%0", run.Text("zamYuzdesiText"));
        Assert.False(run.Find<Button>("zamYapButton").interactable);
        Assert.False(run.Find<Toggle>("zammiTumDepartmanlaraUygulaCheck").isOn);
        Assert.False(run.IsShown("tumCalisanlarinMutlulugunuArttirirObj"));
        Assert.False(run.IsShown("AtananEgiticiKonferansUyariPanel"));
        Assert.False(run.IsShown("IdariMutlulukUyariPanel"));
    }
}
