using Kurucu.Platform;

namespace Kurucu;

/// <summary>Rented servers. So far only what the clock, the company state and the save call.</summary>
public class ServerYonetimi : Component
{
    /// <summary>Number of rented servers.</summary>
    public static int toplamsunucuadedi;
    /// <summary>While set the server view recomputes its per-server users every frame.</summary>
    public static bool ServerlerinToplamAktifKullanicisiniHesapla;

    /// <summary>End of the work day: servers under maintenance work again.</summary>
    public void MesaiSonuBakimiTamamla() { }

    /// <summary>Weekly: every second call a rented server may fail.</summary>
    public void SunuculariRandomDusur() { }

    public void VerileriSakla() { }
}
