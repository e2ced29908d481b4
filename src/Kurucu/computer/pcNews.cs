using Kurucu.Platform;

namespace Kurucu;

/// <summary>The news queue and app.</summary>
public partial class pcNews : Component
{
    /// <summary>The keys this component loads and saves; a new game clears them.</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(pcNews));

    // The next item: its caller sets both, in the current language, right before the placer. Never cleared.
    public static string eklenecekHaberinBasligi = "";
    public static string eklenecekHaberinIcerigi = "";

    public override void Start()
    {
        KomsulariBul();
    }

    public void gelenHaberiYerlestir() { }
    public void oyuncuHackerSaldirisinaUgrarsaHaberYap() { }
    public void haberSayfasiVerileriniSakla() { }
}
