using Kurucu.Platform;

namespace Kurucu;

/// <summary>The office clock and calendar.</summary>
public class TarihSaat : Component
{
    public static readonly string[] TurkceGunAdlari = { "PZT", "SALI", "ÇRŞ", "PRŞ", "CUMA", "CMT", "PZR" };
    public static readonly string[] IngilizceGunAdlari = { "MON", "TUE", "WED", "THU", "FRI", "SAT", "SUN" };

    public Label gunAdiText;
}
