using Kurucu.Platform;

namespace Kurucu;

/// <summary>Social-media accounts. So far only what the clock and the save call.</summary>
public class SosyalMedyaScript : Component
{
    /// <summary>1 while a post waits for the end of the work day.</summary>
    public static int DevamEdenIs;
    /// <summary>The video platform's ad income, shown by the accounts statement; the accounts bring it.</summary>
    public static int qvbTubeReklamGeliri;
    /// <summary>Set when the accounts are bought: the next frame shows them.</summary>
    public static bool SosyalMedyaVerileriniKontrolEt;

    // The accounts' keys; their load and save come with the accounts, a new game clears them already.
    public static readonly KeyGroup Anahtarlar = new(nameof(SosyalMedyaScript));
    public static readonly IntKey SosyalMedyaDevamEdenIsKey = Anahtarlar.Int("sosyalMedyaDevamEdenIs");
    public static readonly IntKey QvbTubeReklamGeliriKey = Anahtarlar.Int("qvbTubeReklamGeliri");
    public static readonly IntKey QvbTubeTakipciSayisiKey = Anahtarlar.Int("qvbTubeTakipciSayisi");
    public static readonly IntKey QvbTubePaylasilanToplamVideoKey = Anahtarlar.Int("qvbTubePaylasilanToplamVideo");
    public static readonly IntKey QvbgramTakipciSayisiKey = Anahtarlar.Int("qvbgramTakipciSayisi");
    public static readonly IntKey QvbgramToplamGonderiKey = Anahtarlar.Int("qvbgramToplamGonderi");
    public static readonly IntKey QvbweetTakipciSayisiKey = Anahtarlar.Int("qvbweetTakipciSayisi");
    public static readonly IntKey QvbweetToplamGonderiSayisiKey = Anahtarlar.Int("qvbweetToplamGonderiSayisi");
    public static readonly IntKey QvbbookTakipciSayisiKey = Anahtarlar.Int("qvbbookTakipciSayisi");
    public static readonly IntKey QvbbookToplamGonderiKey = Anahtarlar.Int("qvbbookToplamGonderi");
    public static readonly IntKey SecilenPlatformKey = Anahtarlar.Int("secilenPlatform");
    public static readonly IntKey SeciliPlatformKey = Anahtarlar.Int("SeciliPlatform");

    /// <summary>Publishes the pending post at the end of the work day.</summary>
    public void GonderiAtilincaTakipciVeGonderiArttir() { }

    public void SosyalMedyaVerileriniSakla() { }

    // The 10- and 15-second ticks' social-media steps, filled in with the accounts.
    public void TakipciArttir() { }
    public void ZamansalToplamTakipciyiToplamKullaniciyaEkle() { }
    public void ReklamGeliriniParayaEkle() { }
    public void TakipciAzalt() { }
}
