using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The company app opened at the computer of a saved company.</summary>
public static class SirketimBaslat
{
    public const string Sirket = "Kurucu Soft", Ceo = "Ada Yılmaz", Urun = "Bulut";

    /// <summary>The computer started from the office's store, booted, with the company app open on its bills tab unless told not.</summary>
    public static HeadlessRun Ac(int dil = 1, Action<KeyValueStore> hazirla = null, bool ac = true)
    {
        var run = PcBaslat.Mevcut(dil, hazirla: s =>
        {
            s.SetString("KayitliSirketAdi", Sirket);
            s.SetString("KayitliCEOAdSoyad", Ceo);
            s.SetString("KayitliUrunAdi", Urun);
            // The sector app's names of the player, as its load leaves them.
            pcSector.oyuncusirketAdi = Sirket;
            pcSector.oyuncuceoIsim = Ceo;
            hazirla?.Invoke(s);
        });
        run.AcilisiBekle();
        if (ac) run.Tap("SirketimPaneliniAc");
        return run;
    }

    public static pcMyCompany Sirketim(this HeadlessRun run) => run.Component<pcMyCompany>();

    /// <summary>Names the rivals' rows of the sector list, as the sector app shows them; the player's row keeps its name.</summary>
    public static void SektoruDoldur(this HeadlessRun run, Func<int, string> ad)
    {
        var sektor = run.Sirketim().SektorSayfasi;
        var satirlar = sektor.KayitliVeriSirketAdlariTextleri;
        for (int i = 0; i < satirlar.Length; i++)
            if (!sektor.OyuncununSatirimi(i)) satirlar[i].text = ad(i);
    }

    /// <summary>A data-sale offer searched for from the product tab and signed as it stands, insured if told.</summary>
    public static void VeriSatisiImzala(this HeadlessRun run, bool sigortali = false)
    {
        run.SektoruDoldur(i => "Rakip " + i);
        if (!run.IsShown("MyCompanyPanel")) run.UygulamaAc("SirketimPaneliniAc");
        run.Tap("urunPaneliniAc");
        run.Tap("sozlesmeAramakIcinDokununButtonFonk");
        run.Tap("sozlesmeAra");
        Assert.True(run.StepUntil(() => run.IsShown("sozlesmePaneli"), 80));
        if (sigortali) run.SetToggle("veriSatisSigortasiCheck", true);
        run.Tap("sozlesmeImzalaButton");
    }

    /// <summary>A bill period as the office leaves it: open, days left, every item's amount and paid flag.</summary>
    public static void AcikFatura(KeyValueStore s, int kalanGun, int[] tutar, int[] odendi)
    {
        s.SetInt("KayitliFaturaAylikFaturaDonemiBasladimi", 1);
        s.SetInt("KayitliFaturaOdemekIcinKalanGun", kalanGun);
        for (int i = 0; i < tutar.Length; i++)
        {
            GelirGider.FaturaKalemleri[i].Tutar.Set(s, tutar[i]);
            GelirGider.FaturaKalemleri[i].Odendi.Set(s, odendi[i]);
        }
    }
}
