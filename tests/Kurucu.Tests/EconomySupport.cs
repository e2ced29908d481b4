using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// An office whose economy the test drives itself: staff counted, one server of capacity 1,000, a score
/// of 4.5 and a price of 5 (no price churn); the component's own frame pass is held so only the calls
/// the test makes run.
/// </summary>
public static class Ekonomi
{
    /// <summary>Draws at their top: n from 1..n.</summary>
    public static readonly SabitRastgele EnUst = new(0.9999999);

    public static GelirGider Baslat(out HeadlessRun run, Action<KeyValueStore> hazirla = null, int dil = 0)
    {
        run = DepartmanOfisi.Baslat(s =>
        {
            s.SetFloat("UrunPuani", 4.5f);
            s.SetInt("KayitliUrunVersiyonu", 1);
            IsOfisi.Kadrola(s, SayfaTesti.Yazilim, 80, 40); // four employees
            hazirla?.Invoke(s);
        }, dil);
        run.Step();
        var g = run.Component<GelirGider>();
        g.enabled = false;
        g.KullaniciVePuanKontrolSuresi = g.KullaniciAzaltmaSuresi = g.urunKullanilabilirligiAzaltmaSuresi = 0;
        Assert.Equal(4, genel.toplamCalisanSayisi);
        ServerYonetimi.toplamsunucuadedi = 1;
        ServerYonetimi.toplamkapasite = 1000;
        PazarlamaSayfasiText.urunFiyati = 5;
        OptimizasyonSayfasiTextleri.projeKullanilabilirligi = 0;
        return g;
    }

    /// <summary>One 10-second tick, as the timer or a job result asks for it.</summary>
    public static void OnSaniye(this GelirGider g)
    {
        GelirGider.KullaniciVePuanKontrolEt = true;
        g.KullaniciSayisiVeUrunPuani(0);
    }

    /// <summary>The 15-second decline, asked for.</summary>
    public static void OnBesSaniye(this GelirGider g)
    {
        GelirGider.KullaniciAzalt = true;
        g.KullaniciyiOrantiliAzalt(0);
    }

    /// <summary>Closes whichever of the economy's notices a long run has left open, as a player would.</summary>
    public static void EkonomiBildirimleriniKapat(this HeadlessRun run)
    {
        foreach (var (panel, kapat) in new[]
        {
            ("faturaOlustuUyariObj", "faturaUyariPaneliniKapa"), ("sosyalSorumlulukOlustuInfoPanel", "sosyalSorumlulukInfoPaneliniKapa"),
            ("veriSatisSozlesmesiUyariObj", "veriSatisSozlesmesiUyariObjKapat"), ("sirketIflasEdecekUyariPanel", "sirketIflasEdecekUyariPaneliniKapa"),
        })
            if (run.IsShown(panel)) run.Tap(kapat);
    }
}
