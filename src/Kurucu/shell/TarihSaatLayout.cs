using Kurucu.Platform;

namespace Kurucu;

/// <summary>The office clock's own notices: the mining servers' completion and the own coin's reminder.</summary>
public static class TarihSaatLayout
{
    public static void MadencilikBildirimleriniKur(GameObject canvas, TarihSaat t)
    {
        (t.pcYatirimUyariObj, t.pcYatirimUyariText) = GelirGiderLayout.Bildiri(canvas, "pcYatirimUyariObj", "pcYatirimUyariText", 290, t.yatirimKriptoParaUretimiUyariPanelKapa);
        (t.miningTamamlandiUyariPanel, t.miningTamamlandiUyariText) = GelirGiderLayout.Bildiri(canvas, "miningTamamlandiUyariPanel", "miningTamamlandiUyariText", 470, t.miningUretimUyariPaneliniKapa);
    }
}
