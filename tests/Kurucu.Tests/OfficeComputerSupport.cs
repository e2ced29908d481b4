using System.Collections.ObjectModel;
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>Walking between the office and the computer as the player does, and reading what each side shows.</summary>
public static class OfisBilgisayar
{
    public const string Sirket = "Kurucu Soft", Ceo = "Ada Yılmaz", Urun = "Bulut";

    /// <summary>A saved company in the office with its names, past the opening picture.</summary>
    public static HeadlessRun Ofis(int dil = 1, int saat = 12, Action<KeyValueStore> hazirla = null)
    {
        var run = OfisBaslat.Mevcut(dil, saat, s =>
        {
            s.SetString("KayitliSirketAdi", Sirket);
            s.SetString("KayitliCEOAdSoyad", Ceo);
            s.SetString("KayitliUrunAdi", Urun);
            s.SetInt("KayitliPCWifiBagliDegeri", 1);
            s.SetInt("KayitliBilgisayarSesleriIzni", 1);
            hazirla?.Invoke(s);
        });
        run.GirisiBekle();
        return run;
    }

    /// <summary>A company with staff and rent, so a month's bills are not empty.</summary>
    public static void Giderler(KeyValueStore s)
    {
        s.SetInt("ToplamCalisan", 4);
        s.SetInt("YazilimToplamMaas", 3000);
        s.SetInt("AylikToplamKira", 400);
    }

    /// <summary>The office menu's walk to the computer, until the desktop has booted.</summary>
    public static void Bilgisayara(this HeadlessRun run)
    {
        Assert.Equal(Oyun.Ofis, run.Scene.Name);
        run.Tap("bilgisayariBaslat");
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.Bilgisayar, 60 * 10), "the walk to the computer never ended");
        run.AcilisiBekle();
        run.ReklamiKapat();
    }

    /// <summary>Waits out an advertisement shown between scenes and closes it, as the player must.</summary>
    public static void ReklamiKapat(this HeadlessRun run)
    {
        if (Ads.Showing == null) return;
        Assert.True(run.StepUntil(() => run.CanTap("_AdClose"), 60 * 60), "the advertisement never let go");
        run.Tap("_AdClose");
    }

    /// <summary>The power menu's shut-down, until the office has started again.</summary>
    public static void Ofise(this HeadlessRun run)
    {
        run.BilgisayariKapat();
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.Ofis, 60 * 10), "the computer never shut down");
        run.GirisiBekle();
        run.ReklamiKapat();
    }

    /// <summary>The office clock set just before a midnight; the next frames end the day.</summary>
    public static void OfisGeceYarisi(this HeadlessRun run, int gun = 3, int gunIndex = 2)
    {
        TarihSaat.saat = 23;
        TarihSaat.dakika = 59.9f;
        TarihSaat.gun = gun;
        TarihSaat.intgunAdlari = gunIndex;
        run.Step(2);
    }

    /// <summary>The computer clock set just before a midnight; the next frame runs it.</summary>
    public static void PcGeceYarisi(this HeadlessRun run, int? gun = null, int? gunIndex = null)
    {
        if (gun is int g) pcUI.pcGun = g;
        if (gunIndex is int i) pcUI.pcIntGunAdlari = i;
        pcUI.pcSaat = 23;
        pcUI.pcDakika = 59.9f;
        run.Step();
    }

    /// <summary>How many inbox entries carry this subject.</summary>
    public static int MailSayisi(this HeadlessRun run, string baslik)
    {
        var m = run.Component<pcMailSystem>();
        return Say(m.panelBosmu, m.mailinBasligiPanel, baslik);
    }

    /// <summary>How many news entries carry this title.</summary>
    public static int HaberSayisi(this HeadlessRun run, string baslik)
    {
        var h = run.Component<pcNews>();
        return Say(h.panelBosmu, h.haberBasligiPanel, baslik);
    }

    static int Say(int[] dolu, string[] basliklar, string baslik) => basliklar.Where((t, k) => dolu[k] == 1 && t == baslik).Count();
}

/// <summary>A call record that runs an action once, just before the first recording of the named call.</summary>
internal sealed class Kanca : Collection<string>
{
    readonly string cagri;
    Action eylem;

    public Kanca(string cagri, Action eylem)
    {
        this.cagri = cagri;
        this.eylem = eylem;
    }

    protected override void InsertItem(int index, string item)
    {
        if (item == cagri && eylem is { } e)
        {
            eylem = null;
            e();
        }
        base.InsertItem(index, item);
    }
}
