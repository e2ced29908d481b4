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

    /// <summary>A radio campaign of so many days started from the app's notice, the app opened first if need be.</summary>
    public static void RadyoKampanyasi(this HeadlessRun run, int gun)
    {
        if (!run.IsShown("ReklamcilikPanel")) run.UygulamaAc("ReklamPaneliniAc");
        run.FormuAc(0);
        run.SetSlider("radyoReklamiSecilenGunSlider", gun);
        run.Tap("radyoReklamiBaslat");
    }

    /// <summary>A ten-day hosting deal at 40 % and $10 a view and a click, from the take-ads tab's notice.</summary>
    public static void ReklamAlmaAnlasmasi(this HeadlessRun run)
    {
        if (!run.IsShown("ReklamcilikPanel")) run.UygulamaAc("ReklamPaneliniAc");
        run.Tap("reklamAlButtonFonk");
        run.Tap("reklamAlUyariPanelindenReklamAlButtonFonk");
        run.SetSlider("reklamAlmaGunSecSlider", 10);
        run.SetSlider("reklamAlmaReklamSikligiSlider", 40);
        run.Type("reklamAlmaGoruntulemeUcretiInput", "10");
        run.Type("reklamAlmaTiklamaUcretiInput", "10");
        run.Tap("reklamAl");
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
