using Kurucu.Platform;

namespace Kurucu;

/// <summary>Rented servers. So far only what the clock, the company state and the save call.</summary>
public class ServerYonetimi : Component
{
    /// <summary>Number of rented servers.</summary>
    public static int toplamsunucuadedi;
    /// <summary>While set the server view recomputes its per-server users every frame.</summary>
    public static bool ServerlerinToplamAktifKullanicisiniHesapla;

    // The rented servers' keys; their load and save come with the server list, a new game clears them already.
    public static readonly KeyGroup Anahtarlar = new(nameof(ServerYonetimi));
    public static readonly IntKey ServerDusmeHaftalıkKontrolKey = Anahtarlar.Int("KayitliServerDusmeHaftalıkKontrol");
    public static readonly IntKey AylikToplamKiraKey = Anahtarlar.Int("AylikToplamKira");
    public static readonly IntKey ToplamKapasiteKey = Anahtarlar.Int("ToplamKapasite");
    public static readonly IntKey ToplamSunucuAdediKey = Anahtarlar.Int("ToplamSunucuAdedi");
    public static readonly KeyFamily<IntKey> PanelAcikmiKeys = Anahtarlar.Ints("Panel{N}Acikmi", KeyGroup.Range(1, 10));

    /// <summary>End of the work day: servers under maintenance work again.</summary>
    public void MesaiSonuBakimiTamamla() { }

    /// <summary>Weekly: every second call a rented server may fail.</summary>
    public void SunuculariRandomDusur() { }

    public void VerileriSakla() { }
}
