using Kurucu.Platform;

namespace Kurucu;

/// <summary>Social-media accounts. So far only what the clock and the save call.</summary>
public class SosyalMedyaScript : Component
{
    /// <summary>1 while a post waits for the end of the work day.</summary>
    public static int DevamEdenIs;

    /// <summary>Publishes the pending post at the end of the work day.</summary>
    public void GonderiAtilincaTakipciVeGonderiArttir() { }

    public void SosyalMedyaVerileriniSakla() { }
}
