using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The office's language: the index chosen on the entry screen, and the label set applied once in
/// the first frame after every office component has loaded, with the stored-term rewriting inside it.
/// </summary>
public class DilSecenegi : Component, IOfisEtiketHedefleri, IOfisEtiketVerileri
{
    /// <summary>0 Turkish, 1 English; any other value selects no language.</summary>
    [YeniOyundaKalir] public static int hangiDil;
    /// <summary>The label set is still to be applied in this scene load.</summary>
    public static bool diliDegistir;

    /// <summary>The language chosen on the entry screen; a new game keeps it.</summary>
    public static readonly KeyGroup KalanAnahtarlar = new(nameof(DilSecenegi) + " kept");
    public static readonly IntKey DilKey = KalanAnahtarlar.Int("GirisEkranindanGelenDilSecimi");

    /// <summary>The text of language index <paramref name="dil"/>; null (leave the label as it is) for any other index.</summary>
    public static string Metin(int dil, string tr, string en) => dil switch { 0 => tr, 1 => en, _ => null };

    /// <summary>The text of the office language; null for an unknown language.</summary>
    public static string Metin(string tr, string en) => Metin(hangiDil, tr, en);

    public CalisanAra calisanAramaPaneli;
    public YazilimSayfasiText yazilimSayfasi;
    public PazarlamaSayfasiText PazarlamaSayfasi;
    public OptimizasyonSayfasiTextleri OptimizasyonSayfasi;
    public IdariSayfasiTextleri IdariSayfasi;
    public SunucuSayfasiTextleri SunucuSayfasi;
    public ServerYonetimi Serverler;
    public TarihSaat Gunler;
    public MarketSatinAlimlari marketSayfasi;
    public argeSayfasi argeSayfasiTextleri;

    // Employee Plus and Server Plus as stored; they decide the texts of slots 6 to 10.
    public int yazilimCalisanPlusVarmi;
    public int sunucuCalisanPlusVarmi;
    public int serverPlusVarmi;
    public int pazarlamaCalisanPlusVarmi;
    public int idariCalisanPlusVarmi;
    public int optimizasyonCalisanPlusVarmi;

    /// <summary>The accounts statement's two tax captions.</summary>
    public Label IdariGelirGiderKisiselGelirVergisiUcretiYText;
    public Label IdariGelirGiderSirketVeMarkaVergisiYText;

    /// <summary>How many times the label set was applied in this scene load (once, or never for an unknown language).</summary>
    public int Uygulama { get; private set; }

    /// <summary>The rows whose target the office did not have when the set was last applied; they were skipped.</summary>
    public IReadOnlyList<OfisEtiketSatiri> Eksikler { get; private set; } = Array.Empty<OfisEtiketSatiri>();

    /// <summary>The scene's objects by name, first found depth first, only while the set is applied.</summary>
    Dictionary<string, GameObject> adlar;

    public override void Start()
    {
        // Loaded first of all office components: the clock's first-run day name depends on it.
        hangiDil = DilKey.Get();
        diliDegistir = true;

        calisanAramaPaneli = Sibling<CalisanAra>(OfisSahnesi.Host);
        yazilimSayfasi = Sibling<YazilimSayfasiText>(OfisSahnesi.Host);
        PazarlamaSayfasi = Sibling<PazarlamaSayfasiText>(OfisSahnesi.Host);
        OptimizasyonSayfasi = Sibling<OptimizasyonSayfasiTextleri>(OfisSahnesi.Host);
        IdariSayfasi = Sibling<IdariSayfasiTextleri>(OfisSahnesi.Host);
        SunucuSayfasi = Sibling<SunucuSayfasiTextleri>(OfisSahnesi.Host);
        Serverler = Sibling<ServerYonetimi>(OfisSahnesi.Host);
        Gunler = Sibling<TarihSaat>(OfisSahnesi.Host);
        marketSayfasi = Sibling<MarketSatinAlimlari>(OfisSahnesi.Host);
        argeSayfasiTextleri = Sibling<argeSayfasi>(OfisSahnesi.Host);
        IdariGelirGiderKisiselGelirVergisiUcretiYText = Require<Label>(nameof(IdariGelirGiderKisiselGelirVergisiUcretiYText));
        IdariGelirGiderSirketVeMarkaVergisiYText = Require<Label>(nameof(IdariGelirGiderSirketVeMarkaVergisiYText));

        // The inflation first, then the fees computed from it, both in the language just loaded.
        IdariSayfasi.enflasyonuIdariEkHizmetlereYazdir();
        IdariSayfasi.ekHizmetlerUcretleriniHesaplaVeTextlereYerlestir();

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
    public void TurkceyeCevir() => Uygula(0);

    /// <summary>The English office label set.</summary>
    public void IngilizceyeCevir() => Uygula(1);

    void Uygula(int dil)
    {
        // One walk over the scene, then every row resolves against it: most rows name no widget yet,
        // and a search of the whole scene for each of them would be hundreds of walks.
        adlar = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        foreach (var o in scene.Root.Descendants()) adlar.TryAdd(o.name, o);
        try
        {
            Eksikler = OfisEtiketUygulamasi.Uygula(dil, this, this);
        }
        finally
        {
            adlar = null;
        }
        Uygulama++;
    }

    /// <summary>Rewrites the two tax captions with this month's rates, as their label-set rows build them.</summary>
    public void VergiEtiketleriniYaz()
    {
        VergiEtiketiniYaz(IdariGelirGiderKisiselGelirVergisiUcretiYText, IdariSayfasiTextleri.rastgeleKisiselGelirVergisiOrani);
        VergiEtiketiniYaz(IdariGelirGiderSirketVeMarkaVergisiYText, IdariSayfasiTextleri.rastgeleSirketVergisiOrani);
    }

    static void VergiEtiketiniYaz(Label etiket, int oran)
    {
        if (etiket == null) return;
        var satir = OfisEtiketSeti.Satir(etiket.name);
        if (satir.Metni(hangiDil) is string metin) etiket.text = metin + oran.ToString(System.Globalization.CultureInfo.InvariantCulture) + satir.Sonek(hangiDil);
    }

    Label IOfisEtiketHedefleri.Etiket(string ad) => adlar.GetValueOrDefault(ad) as Label;
    Dropdown IOfisEtiketHedefleri.SecenekListesi(string ad) => adlar.GetValueOrDefault(ad) as Dropdown;

    int IOfisEtiketVerileri.Seviye(OfisDepartmani departman, int slot) => departman switch
    {
        OfisDepartmani.Yazilim => YazilimSayfasiText.Seviye[slot],
        OfisDepartmani.Pazarlama => PazarlamaSayfasiText.Seviye[slot],
        OfisDepartmani.Optimizasyon => OptimizasyonSayfasiTextleri.Seviye[slot],
        OfisDepartmani.Idari => IdariSayfasiTextleri.Seviye[slot],
        _ => SunucuSayfasiTextleri.Seviye[slot],
    };

    int IOfisEtiketVerileri.KisiselGelirVergisiOrani => IdariSayfasiTextleri.rastgeleKisiselGelirVergisiOrani;
    int IOfisEtiketVerileri.SirketVergisiOrani => IdariSayfasiTextleri.rastgeleSirketVergisiOrani;

    int IOfisEtiketVerileri.Plus(PlusOgesi oge) => oge switch
    {
        PlusOgesi.YazilimCalisanPlus => yazilimCalisanPlusVarmi,
        PlusOgesi.SunucuCalisanPlus => sunucuCalisanPlusVarmi,
        PlusOgesi.ServerPlus => serverPlusVarmi,
        PlusOgesi.PazarlamaCalisanPlus => pazarlamaCalisanPlusVarmi,
        PlusOgesi.IdariCalisanPlus => idariCalisanPlusVarmi,
        _ => optimizasyonCalisanPlusVarmi,
    };

    void IOfisEtiketVerileri.TerimAdimi(TerimAdimi adim, int dil)
    {
        var (turkceye, ingilizceye) = Adim(adim);
        if (dil == 0) turkceye(); else ingilizceye();
    }

    /// <summary>A rewriting step's two directions: towards Turkish, towards English.</summary>
    (Action, Action) Adim(TerimAdimi adim) => adim switch
    {
        TerimAdimi.Gunler => (GunleriIngilizcedenTurkceyeCevir, GunleriTurkcedenIngilizceyeCevir),
        TerimAdimi.ArgeUnvanlari => (argeSayfasiTextleri.argeCalisanlariCevirisiIngilizcedenTurkceye, argeSayfasiTextleri.argeCalisanlariCevirisiTurkcedenIngilizceye),
        TerimAdimi.Yazilim => (yazilimSayfasi.YazilimVeriKosullarinaGoreIngilizcedenTurkceye, yazilimSayfasi.YazilimVeriKosullarinaGoreTurkcedenIngilizceye),
        TerimAdimi.Pazarlama => (PazarlamaSayfasi.PazarlamaVeriKosullarinaGoreIngilizcedenTurkceye, PazarlamaSayfasi.PazarlamaVeriKosullarinaGoreTurkcedenIngilizceye),
        TerimAdimi.Optimizasyon => (OptimizasyonSayfasi.OptimizasyonVeriKosullarinaGoreIngilizcedenTurkceye, OptimizasyonSayfasi.OptimizasyonVeriKosullarinaGoreTurkcedenIngilizceye),
        TerimAdimi.Idari => (IdariSayfasi.IdariVeriKosullarinaGoreIngilizcedenTurkceye, IdariSayfasi.IdariVeriKosullarinaGoreTurkcedenIngilizceye),
        _ => (SunucuSayfasi.SunucuVeriKosullarinaGoreIngilizcedenTurkceye, SunucuSayfasi.SunucuVeriKosullarinaGoreTurkcedenIngilizceye),
    };

    /// <summary>Rewrites the clock's day-name label from English to Turkish; the stored day name stays.</summary>
    public void GunleriIngilizcedenTurkceyeCevir() => TerimCevirisi.GunAdi(Gunler.gunAdiText, 0);

    /// <summary>Rewrites the clock's day-name label from Turkish to English; the stored day name stays.</summary>
    public void GunleriTurkcedenIngilizceyeCevir() => TerimCevirisi.GunAdi(Gunler.gunAdiText, 1);

    /// <summary>Stores the language index; the first step of the office save.</summary>
    public void dilSeceneginiKaydet()
    {
        DilKey.Set(hangiDil);
    }
}
