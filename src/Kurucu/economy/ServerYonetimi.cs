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

    // The ten server slots (index 0 unused); the server list that fills them comes with the market's rentals.
    /// <summary>1 when server slot N is rented.</summary>
    public static int[] panel_Acikmi = new int[DepartmanTanimi.SlotSayisi + 1];
    /// <summary>User capacity of server slot N.</summary>
    public static int[] server_kapasite = new int[DepartmanTanimi.SlotSayisi + 1];
    /// <summary>Monthly rent in dollars of server slot N, 0 while it is empty.</summary>
    public static int[] server_aylikkira = new int[DepartmanTanimi.SlotSayisi + 1];
    /// <summary>1 working, 0 out of order and waiting for maintenance.</summary>
    public static int[] VeriAnlikDurum = new int[DepartmanTanimi.SlotSayisi + 1];
    /// <summary>Capacity of the working rented servers: the cap on users.</summary>
    public static int toplamkapasite;
    /// <summary>Each server's capacity label; none until the server list is built.</summary>
    [OptionalReference("the server list comes with the market's rentals")]
    public Label[] Sunucu_Kapasite = new Label[DepartmanTanimi.SlotSayisi + 1];
    /// <summary>Each server's status label; none until the server list is built.</summary>
    [OptionalReference("the server list comes with the market's rentals")]
    public Label[] sunucuAnlikDurumText = new Label[DepartmanTanimi.SlotSayisi + 1];

    /// <summary>End of the work day: servers under maintenance work again.</summary>
    public void MesaiSonuBakimiTamamla() { }

    /// <summary>Weekly: every second call a rented server may fail.</summary>
    public void SunuculariRandomDusur() { }

    public void VerileriSakla() { }

    // The confirms of the server panels; they come with the server list.
    /// <summary>Cancels the server of slot N.</summary>
    public void SunucuyuIptalEtButton(int n) { }
    /// <summary>Maintains the server of slot N for the cost its panel computed.</summary>
    public void ServerPanelBakimYap(int n) { }
}
