using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// Captions that the game builds while it runs, with a value in them, fit their boxes at their longest
/// values in both languages: loan titles and amounts, costs, counts, money, dates and the longest names.
/// </summary>
[Collection("Game")]
public class RunTimeCaptionFitTests
{
    /// <summary>What overflows among the labels shown now under <paramref name="kok"/>.</summary>
    static IEnumerable<string> Tasanlar(HeadlessRun run, string kok, string nerede) => run.Find(kok).Descendants().OfType<Label>()
        .Where(l => l.activeInHierarchy).Select(OfficeLabelFitTests.Tasma).Where(t => t != null).Select(t => nerede + ": " + t);

    /// <summary>The biggest loan of the table at the lowest and the highest rate over the shortest and the longest term.</summary>
    static readonly Bankacilik.Teklif[] EnUzunTeklifler =
    {
        new(7, 0, 22), new(7, 2, 0), new(14, 1, 1), new(3, 0, 22), new(7, 2, 22),
    };

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_bank_offers_and_the_running_loan_fit_at_the_biggest_amounts(int dil)
    {
        using var run = Bankacilik.Ofis(dil);
        genel.enerji = 10;
        run.Tap("bankaPanelAc");
        run.KrediAra(EnUzunTeklifler);
        var tasan = Tasanlar(run, "bankaPaneli", "offers").ToList();
        run.Imzala(1);
        tasan.AddRange(Tasanlar(run, "bankaPaneli", "signed"));
        run.Tap("alinanKrediButton");
        tasan.AddRange(Tasanlar(run, "bankaPaneli", "running loan"));
        Assert.True(tasan.Count == 0, string.Join("\n", tasan));
    }
}
