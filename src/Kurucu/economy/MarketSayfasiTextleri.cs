using Kurucu.Platform;

namespace Kurucu;

/// <summary>The market page: server offers and their search.</summary>
public class MarketSayfasiTextleri : Component
{
    /// <summary>While true the market page runs its server search and then shows new offers.</summary>
    public static bool ServerAramaAnimasyonuBaslat;

    /// <summary>Dollar price of rental offers 1..6 (index 0 unused); the server search draws them.</summary>
    public static int[] sunucu_fiyat = new int[7];

    /// <summary>Object names of the six rental offers (1 to 6).</summary>
    public static readonly string[] KiralikServerPanelAdlari =
    {
        "KiralikServerPanel1", "KiralikServerPanel2", "KiralikServerPanel3",
        "KiralikServerPanel4", "KiralikServerPanel5", "KiralikServerPanel6",
    };
}
