using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>Rented servers as a stored company has them, and the market's rental as a player does it.</summary>
public static class Sunucular
{
    /// <summary>One rented server as stored: slot, capacity, rent, state (1 working, 0 failed), maintenance flag.</summary>
    public readonly record struct Slot(int N, int Kapasite, int Kira, int Durum = 1, int Bakim = 0);

    /// <summary>Writes the slots and totals that agree with them (failed servers carry no capacity).</summary>
    public static void Yaz(KeyValueStore s, params Slot[] slotlar)
    {
        foreach (var x in slotlar)
        {
            s.SetInt($"Panel{x.N}Acikmi", 1);
            s.SetInt($"Sunucu{x.N}Kapasitesi", x.Kapasite);
            s.SetInt($"Sunucu{x.N}AylikKira", x.Kira);
            s.SetInt($"SVeriAnlikDurum{x.N}", x.Durum);
            s.SetInt($"Panel{x.N}BakimDurumu", x.Bakim);
        }
        s.SetInt("ToplamSunucuAdedi", slotlar.Length);
        s.SetInt("AylikToplamKira", slotlar.Sum(x => x.Kira));
        s.SetInt("ToplamKapasite", slotlar.Where(x => x.Durum == 1).Sum(x => x.Kapasite));
    }

    /// <summary>Servers of the given capacities in slots 1, 2, ... with rent twice the capacity.</summary>
    public static void Kapasiteler(KeyValueStore s, params int[] kapasiteler) =>
        Yaz(s, kapasiteler.Select((k, i) => new Slot(i + 1, k, 2 * k)).ToArray());

    /// <summary>The office in the given language with the intro gone, the store prepared first.</summary>
    public static HeadlessRun Ofis(int dil = 0, Action<KeyValueStore> hazirla = null, int saat = 12)
    {
        var run = OfisBaslat.Mevcut(dil, saat, hazirla);
        run.GirisiBekle();
        return run;
    }

    /// <summary>Opens the market on its dollar tab.</summary>
    public static void DolarMarketiniAc(this HeadlessRun run)
    {
        run.Tap("MarketPanelAc");
        run.Tap("DolarIcınTextler");
    }

    /// <summary>Draws the offers by catalogue index (1 to 6 of them; the rest index 0) and runs the search to its end.</summary>
    public static void Ara(this HeadlessRun run, params int[] indeksler)
    {
        var zar = new Zarlar();
        for (int k = 0; k < MarketSayfasiTextleri.TeklifSayisi; k++) zar.Int(k < indeksler.Length ? indeksler[k] : 0, 0, 54);
        run.Tap("ServerAraButton");
        run.Step(19);
        // Scripted only for the search's last frame, so that nothing else in the office takes the draws.
        Rng.Source = zar;
        run.Step();
        Assert.True(run.IsShown("KiralikServerPanel1"), "the search never ended");
    }

    /// <summary>Taps offer K's rent button and confirms the rental.</summary>
    public static void Kirala(this HeadlessRun run, int k)
    {
        run.Tap("sunucukiralaButton" + k);
        run.Tap($"MarketSatinAlimlari.DolarUrunuSunucu{k}Kirala");
    }

    /// <summary>Opens the server page on its server view and runs a frame.</summary>
    public static void SunucuGorunumunuAc(this HeadlessRun run)
    {
        run.Tap("SunucuPanelAc");
        run.Tap("SunucuYonetimi");
        run.Step();
    }

    public static ServerYonetimi Serverler(this HeadlessRun run) => run.Component<ServerYonetimi>();

    /// <summary>Slots 1..10 that hold a server.</summary>
    public static int[] Dolu() => Enumerable.Range(1, 10).Where(n => ServerYonetimi.panel_Acikmi[n] == 1).ToArray();

    /// <summary>The three totals: rent, capacity, count.</summary>
    public static (int kira, int kapasite, int adet) Toplamlar() =>
        (ServerYonetimi.ayliktoplamkira, ServerYonetimi.toplamkapasite, ServerYonetimi.toplamsunucuadedi);
}
