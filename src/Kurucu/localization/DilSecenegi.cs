using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The office's language: the index chosen on the entry screen, and the label set applied once in
/// the first frame after every office component has loaded.
/// </summary>
public class DilSecenegi : Component
{
    /// <summary>0 Turkish, 1 English; any other value selects no language.</summary>
    public static int hangiDil;
    /// <summary>The label set is still to be applied in this scene load.</summary>
    public static bool diliDegistir;

    /// <summary>The language chosen on the entry screen; a new game keeps it.</summary>
    public static readonly KeyGroup KalanAnahtarlar = new(nameof(DilSecenegi) + " kept");
    public static readonly IntKey DilKey = KalanAnahtarlar.Int("GirisEkranindanGelenDilSecimi");

    /// <summary>The text of language index <paramref name="dil"/>; null (leave the label as it is) for any other index.</summary>
    public static string Metin(int dil, string tr, string en) => dil switch { 0 => tr, 1 => en, _ => null };

    /// <summary>The text of the office language; null for an unknown language.</summary>
    public static string Metin(string tr, string en) => Metin(hangiDil, tr, en);

    public TarihSaat Gunler;

    // Employee Plus and Server Plus as stored; they decide the texts of slots 6 to 10.
    public int yazilimCalisanPlusVarmi;
    public int sunucuCalisanPlusVarmi;
    public int serverPlusVarmi;
    public int pazarlamaCalisanPlusVarmi;
    public int idariCalisanPlusVarmi;
    public int optimizasyonCalisanPlusVarmi;

    public override void Start()
    {
        // Loaded first of all office components: the clock's first-run day name depends on it.
        hangiDil = DilKey.Get();
        diliDegistir = true;
        Gunler = Sibling<TarihSaat>(OfisSahnesi.Host);
        yazilimCalisanPlusVarmi = MarketSatinAlimlari.YazilimCalisanPlusKey.Get();
        sunucuCalisanPlusVarmi = MarketSatinAlimlari.SunucuCalisanPlusKey.Get();
        serverPlusVarmi = MarketSatinAlimlari.SunucuServerPlusKey.Get();
        pazarlamaCalisanPlusVarmi = MarketSatinAlimlari.PazarlamaCalisanPlusKey.Get();
        idariCalisanPlusVarmi = MarketSatinAlimlari.IdariCalisanPlusKey.Get();
        optimizasyonCalisanPlusVarmi = MarketSatinAlimlari.OptimizasyonCalisanPlusKey.Get();
    }

    public override void Update(float dt)
    {
        if (!diliDegistir) return;
        if (hangiDil == 0) TurkceyeCevir();
        else if (hangiDil == 1) IngilizceyeCevir();
        else return;
        diliDegistir = false;
    }

    /// <summary>The Turkish office label set.</summary>
    public void TurkceyeCevir()
    {
        GunleriIngilizcedenTurkceyeCevir();
    }

    /// <summary>The English office label set.</summary>
    public void IngilizceyeCevir()
    {
        GunleriTurkcedenIngilizceyeCevir();
    }

    /// <summary>Rewrites the clock's day-name label from English to Turkish; the stored day name stays.</summary>
    public void GunleriIngilizcedenTurkceyeCevir() => GunAdiniCevir(TarihSaat.IngilizceGunAdlari, TarihSaat.TurkceGunAdlari);

    public void GunleriTurkcedenIngilizceyeCevir() => GunAdiniCevir(TarihSaat.TurkceGunAdlari, TarihSaat.IngilizceGunAdlari);

    void GunAdiniCevir(string[] kaynak, string[] hedef)
    {
        // The clock starts after the language, so its label may not be there yet.
        var etiket = Gunler.gunAdiText;
        if (etiket == null) return;
        for (int i = 0; i < kaynak.Length; i++)
        {
            if (etiket.text != kaynak[i]) continue;
            etiket.text = hedef[i];
            return;
        }
    }

    /// <summary>Stores the language index; the first step of the office save.</summary>
    public void dilSeceneginiKaydet()
    {
        DilKey.Set(hangiDil);
    }
}
