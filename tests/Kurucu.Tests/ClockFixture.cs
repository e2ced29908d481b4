using System.Collections.ObjectModel;
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>An office on a chosen game date, with the clock's hook calls recorded.</summary>
internal static class ClockFixture
{
    public const int Ingilizce = 1, Turkce = 0;

    /// <summary>
    /// A continued company at the given date and time (not a first run, not paused). Store keys
    /// can be adjusted before the office loads.
    /// </summary>
    public static HeadlessRun Ofis(int saat = 12, float dakika = 0, int gun = 1, int ay = 1, int yil = 2020, int gunIndex = 0,
        int dil = Ingilizce, Action<KeyValueStore> hazirla = null)
    {
        var run = GameRun.Start();
        var s = run.Store;
        s.SetInt("ilkKayit", 1);
        s.SetInt("GirisEkranindanGelenDilSecimi", dil);
        s.SetInt("Saat", saat);
        s.SetFloat("Dakika", dakika);
        s.SetInt("Gun", gun);
        s.SetInt("Ay", ay);
        s.SetInt("Yil", yil);
        s.SetInt("gunAdiINTDegeri", gunIndex);
        s.SetString("kayitliGunAdi", GunAdi(gunIndex, dil));
        hazirla?.Invoke(s);
        TarihSaat.cagriKaydi = new List<string>();
        run.Load(Oyun.Ofis);
        return run;
    }

    public static string GunAdi(int index, int dil) =>
        (dil == Turkce ? TarihSaat.TurkceGunAdlari : TarihSaat.IngilizceGunAdlari)[((index % 7) + 7) % 7];

    public static IList<string> Kayit => TarihSaat.cagriKaydi;

    /// <summary>A recorded call as the clock names it; built with nameof so a renamed hook cannot pass unseen.</summary>
    public static string Cagri<T>(string uye) => typeof(T).Name + "." + uye;

    /// <summary>Forgets the calls recorded so far.</summary>
    public static void Temizle() => TarihSaat.cagriKaydi.Clear();

    /// <summary>Runs half-second frames (5 game minutes each) until the clock shows the given hour.</summary>
    public static void SaateKadar(HeadlessRun run, int saat, int enFazlaKare = 1000)
    {
        Assert.True(run.StepUntil(() => TarihSaat.saat == saat, enFazlaKare, 0.5f), $"the clock never reached {saat}:00");
    }

    /// <summary>From now on also notes, for each hook, what <paramref name="durum"/> read when it was first called.</summary>
    public static Gozlemci Gozle(Func<string> durum)
    {
        var g = new Gozlemci(durum);
        TarihSaat.cagriKaydi = g;
        return g;
    }

    public static int Sayi(string cagri) => Kayit.Count(c => c == cagri);

    /// <summary>The recorded calls, in order, that are among the given ones.</summary>
    public static List<string> Sirasi(params string[] cagrilar) => Kayit.Where(cagrilar.Contains).ToList();
}

/// <summary>A call record that also notes the game state each hook saw.</summary>
internal sealed class Gozlemci : Collection<string>
{
    readonly Func<string> durum;
    public readonly Dictionary<string, string> Gordugu = new();
    public Gozlemci(Func<string> durum) { this.durum = durum; }

    protected override void InsertItem(int index, string item)
    {
        Gordugu.TryAdd(item, durum());
        base.InsertItem(index, item);
    }
}
