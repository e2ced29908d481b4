using Kurucu.Platform;

namespace Kurucu;

/// <summary>The mail queue, its producers and the mail app.</summary>
public partial class pcMailSystem : Component
{
    /// <summary>The keys this component loads and saves; a new game clears them.</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(pcMailSystem));

    // The next mail: its caller sets all three, in the current language, right before the placer. Never cleared.
    public static string gelecekMailiGonderen = "";
    public static string gelecekMailinBasligi = "";
    public static string gelecekMailinIcerigi = "";
    /// <summary>Weekly and monthly mail batches due; cleared at computer start, set again by the hand-over.</summary>
    public static bool haftalikMailleriKontrolEt;
    public static bool aylikMailleriKontrolEt;

    public override void Start()
    {
        KomsulariBul();
    }

    public void gelenMailiYerlestir() { }
    public void faturaOdemeninSonGunuyseMailAt() { }
    public void bankadanKrediOdemesininSonGunuOldugunuBildirenMailiAt() { }
    public void otomatikKesilenFaturalarIleIlgiliMailAt() { }
    public void devamEdenReklamAnlasmasininBittiginiMailAt() { }
    public void devamEdenReklamAlmaAnlasmasiBitinceMailAt() { }
    public void rastgeleVeriSatisSozlesmesiHakkindaMailAt() { }
    public void mailVerileriniSakla() { }
}
