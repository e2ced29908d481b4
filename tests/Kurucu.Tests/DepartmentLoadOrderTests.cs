using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// The load sets the job dropdown (and the administrative service toggles) without running the
/// handlers the scene binds to them; only a later change reaches those. The office is built with
/// the extra widgets and listeners that later screens will bring.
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

    [Theory]
    [MemberData(nameof(SayfaTesti.Sayfalar), MemberType = typeof(SayfaTesti))]
    public void The_load_sets_the_job_dropdown_quietly_and_a_players_choice_is_heard(string sayfa)
    {
        var p = SayfaTesti.Bul(sayfa);
        int duyulan = 0;
        using var run = Ofis(s =>
        {
            var secim = (Dropdown)s.FindObject(IsOfisi.Secim(p));
            secim.onValueChanged.AddListener(_ => duyulan++);
        }, s =>
        {
            IsOfisi.Kadrola(s, p, 40, 20);
            s.SetInt(p.IsSecimiKey, 2);
        });

        var secim = run.Find<Dropdown>(IsOfisi.Secim(p));
        Assert.Equal(2, secim.value);
        Assert.Equal(0, duyulan);
        run.Step();
        secim.value = 3;
        Assert.Equal(1, duyulan);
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
