using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The bank as a player uses it: searching offers, signing one, exchanging diamonds.</summary>
public static class Bankacilik
{
    /// <summary>One offer's draws, by table index: amount (0..14), term (0..2), rate (0..22).</summary>
    public readonly record struct Teklif(int Tutar, int Vade, int Faiz);

    /// <summary>The office with the intro gone, the store prepared first.</summary>
    public static HeadlessRun Ofis(int dil = 0, Action<KeyValueStore> hazirla = null)
    {
        var run = OfisBaslat.Mevcut(dil, hazirla: hazirla);
        run.GirisiBekle();
        return run;
    }

    /// <summary>A stored running loan: instalment, months left and term, amount borrowed.</summary>
    public static void KrediYaz(KeyValueStore s, int aylik, int kalan, int vade, int tutar)
    {
        s.SetInt("kayitliDevamEdenKrediVarmi", 1);
        s.SetInt("kayitliKrediAylikOdeme", aylik);
        s.SetInt("kayitliKrediKalanAy", kalan);
        s.SetInt("KayitliAlinanKredininAyi", vade);
        s.SetInt("KayitliAlinanKrediToplamTutar", tutar);
    }

    /// <summary>Taps the search with the given draws for offers 1, 2, ... (the rest draw index 0) and waits out its bar.</summary>
    public static void KrediAra(this HeadlessRun run, params Teklif[] teklifler)
    {
        var zar = new Zarlar();
        for (int n = 0; n < Banka.TeklifSayisi; n++)
        {
            var t = n < teklifler.Length ? teklifler[n] : default;
            zar.Int(t.Tutar, 0, 15).Int(t.Vade, 0, 3).Int(t.Faiz, 0, 23);
        }
        var onceki = Rng.Source;
        Rng.Source = zar;
        run.Tap("KrediArastirmaButton");
        Rng.Source = onceki;
        Assert.Equal(0, zar.Kalan);
        run.Step(20);
        Assert.True(run.IsShown("KrediPaneli1"), "the search never ended");
    }

    /// <summary>Taps offer N's sign button and confirms the loan.</summary>
    public static void Imzala(this HeadlessRun run, int n)
    {
        run.Tap("KrediPanelImzaAtButton" + n);
        run.Tap($"Banka.KrediPaneli{n}ImzaAt");
    }

    /// <summary>Opens the exchange tab, types the count and confirms the exchange.</summary>
    public static void ElmasBozdur(this HeadlessRun run, string yazilan)
    {
        run.Tap("ElmasBozdurButton");
        run.Type("GirilenElmasMiktari", yazilan);
        run.Tap("DonusturButton");
        run.Tap("Banka.ElmasiDolaraCevir");
    }
}
