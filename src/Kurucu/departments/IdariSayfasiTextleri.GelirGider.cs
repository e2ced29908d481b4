using Kurucu.Platform;

namespace Kurucu;

/// <summary>The accounts statement of the administrative page: income against expenses, shown to an accountant's company.</summary>
public partial class IdariSayfasiTextleri
{
    /// <summary>The mining servers' monthly rent and electricity, summed at the statement's opening and at the bill.</summary>
    public static int dlcMiningSunucularininAylikKirasi, dlcMiningIcinKiralananSunucularinToplamElektrikBedeli;

    /// <summary>The statement's hosting-income figure; the statement view hands it over.</summary>
    [OptionalReference("the accounts statement view builds it")]
    public Label urunIciAlinanReklamGeliriText;

    /// <summary>An ended hosting deal brings nothing more.</summary>
    public void ReklamAlimGeliriniSifirla()
    {
        if (urunIciAlinanReklamGeliriText != null) urunIciAlinanReklamGeliriText.text = "$0";
    }
}
