using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The advertising app as a player reaches it: the computer started, the app open.</summary>
public static class ReklamUygulamasi
{
    /// <summary>The computer with the app open on its place-an-ad tab, at the given money and inflation.</summary>
    public static HeadlessRun Ac(int dil = 1, int para = 100000, int enflasyon = 0, Action<KeyValueStore> hazirla = null)
    {
        var run = PcBaslat.Mevcut(dil, hazirla: hazirla);
        run.AcilisiBekle();
        pcUI.pcOyunIciPara = para;
        pcUI.enflasyonYuzdesi = enflasyon;
        run.Tap("ReklamPaneliniAc");
        return run;
    }

    public static pcAdvertising Reklam(this HeadlessRun run) => run.Component<pcAdvertising>();

    /// <summary>From the no-campaign notice to the form, on the campaign type of that dropdown index.</summary>
    public static void FormuAc(this HeadlessRun run, int tur)
    {
        run.Tap("devamEdenReklamVerYokUyariPanelindenReklamVer");
        if (tur != 0) run.SetDropdown("reklamVermeTurSecDropdown", tur);
    }

    /// <summary>A computer midnight's two advertising countdowns, in the clock's order.</summary>
    public static void GeceYarisi(this HeadlessRun run)
    {
        run.Reklam().gunlukVerilenReklamlariTakipEt();
        run.Reklam().gunlukReklamAlmaAnlasmasiniTakipEt();
    }

    /// <summary>
    /// The mail app was asked for an ended-deal mail: either it sent it (its title is the last one set)
    /// or, while it sends none yet, the request still waits in the store.
    /// </summary>
    public static bool BitisMailiIstendi(IntKey istek, string baslik) => istek.Get() == 1 || pcMailSystem.gelecekMailinBasligi == baslik;
}
