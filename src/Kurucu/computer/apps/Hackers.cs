using Kurucu.Platform;

namespace Kurucu;

/// <summary>Hacker attacks on the player. So far only the hooks the office clock and save call.</summary>
public class Hackers : Component
{
    /// <summary>Daily count-down of the player's running dark-web hack order.</summary>
    public void devamEdenOyuncuHackSaldirisiniGunuBirlikKontrolEt() { }

    /// <summary>Weekly: every third week a hacker attack may strike the player.</summary>
    public void hackerSaldirisiHaftasi() { }

    public void verileriSakla() { }
}
