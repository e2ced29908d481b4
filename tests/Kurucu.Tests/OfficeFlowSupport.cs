using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>Starting the office the way the entry scene leaves the store.</summary>
public static class OfisBaslat
{
    /// <summary>An existing company (first run already done) in the given language, at the given hour.</summary>
    public static HeadlessRun Mevcut(int dil = 1, int saat = 12, Action<KeyValueStore> hazirla = null)
    {
        var run = GameRun.Start();
        var s = run.Store;
        DepartmanOfisi.Hazirla(s, dil, saat); // the saved company every office test starts from
        s.SetInt("KayitliSesDuzeyi", 100);
        s.SetInt("KayitliCevreSesleriIzni", 1);
        s.SetInt("KayitliOfisSesleriIzni", 1);
        s.SetInt("TemelAydinlatmaIzni", 1);
        s.SetInt("KayitliUrunVersiyonu", 1);
        hazirla?.Invoke(s);
        run.Load(Oyun.Ofis);
        return run;
    }

    /// <summary>The office straight after New game: nothing stored but the entry screen's settings.</summary>
    public static HeadlessRun YeniOyun(int dil = 1)
    {
        var run = GameRun.Start();
        var s = run.Store;
        s.SetInt("GirisEkranindanGelenDilSecimi", dil);
        s.SetInt("DilSecimi", dil);
        s.SetInt("KayitliSesDuzeyi", 100);
        s.SetInt("KayitliCevreSesleriIzni", 1);
        s.SetInt("KayitliOfisSesleriIzni", 1);
        s.SetString("KayitliSirketAdi", "Kuzey");
        run.Load(Oyun.Ofis);
        return run;
    }

    /// <summary>On the entry screen: opens the new-game form and fills in the three names.</summary>
    public static void YeniOyunFormunuDoldur(this HeadlessRun run, string company = "Yeni AŞ", string ceo = "Deniz Kaya", string product = "Bulut")
    {
        run.Tap("YeniOyunaBaslaButton");
        run.Type("SirketAdiGiris", company);
        run.Type("CEOAdiSoyAdi", ceo);
        run.Type("UrunAdiGiris", product);
        run.Step();
    }

    /// <summary>Runs frames until the office's opening picture has gone: until then it takes every tap.</summary>
    public static void GirisiBekle(this HeadlessRun run) =>
        Assert.True(run.StepUntil(() => !run.IsShown("animasyonPanel"), 60 * 5), "the office intro never ended");

    /// <summary>Turns the first-run tutorial to its last page with its next button and closes it there.</summary>
    public static void TutorialiKapat(this HeadlessRun run)
    {
        for (int guard = 0; guard < 10 && !run.CanTap("tutorialiKapat"); guard++) run.Tap("oyunTutorialiSonrakiSayfa");
        run.Tap("tutorialiKapat");
    }

    /// <summary>Runs real seconds of frames.</summary>
    public static void Saniye(this HeadlessRun run, float saniye, float fps = 60)
    {
        int kare = (int)MathF.Round(saniye * fps);
        run.Step(kare, 1f / fps);
    }

    /// <summary>The store as it reached the disk, once the writes already handed over are done.</summary>
    public static KeyValueStore Disktekiler(this HeadlessRun run)
    {
        Prefs.AwaitWrites();
        return GameRun.Checked(new SaveFile(run.SaveFolder).Load());
    }
}
