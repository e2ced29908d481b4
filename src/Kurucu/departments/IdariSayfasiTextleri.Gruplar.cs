using Kurucu.Platform;

namespace Kurucu;

/// <summary>The six staff groups, in the raise dropdown's order.</summary>
public enum Bolum { Yazilim, Optimizasyon, Arge, Pazarlama, Sunucu, Idari }

// The staff groups' happiness: the +1 and -1 of each group, the weekly bonus, the monthly penalty
// and the educational conferences' level-up.
public partial class IdariSayfasiTextleri
{
    /// <summary>The groups, indexed by <see cref="Bolum"/>; built once the siblings are found.</summary>
    IKadro[] gruplar;
    SayfaKadrosu<YazilimSayfasiText> yazilimKadrosu;
    SayfaKadrosu<OptimizasyonSayfasiTextleri> optimizasyonKadrosu;
    SayfaKadrosu<PazarlamaSayfasiText> pazarlamaKadrosu;
    SayfaKadrosu<SunucuSayfasiTextleri> sunucuKadrosu;

    /// <summary>Everybody's happiness changes group by group in this order.</summary>
    static readonly Bolum[] MutlulukSirasi = { Bolum.Yazilim, Bolum.Optimizasyon, Bolum.Pazarlama, Bolum.Sunucu, Bolum.Arge, Bolum.Idari };

    void GruplariKur()
    {
        var m = MarketUrunleri;
        yazilimKadrosu = new(yazilimDepartmani, () => m.BoolYazilimIcinCalisanPlusUrunu);
        optimizasyonKadrosu = new(optimizasyonDepartmani, () => m.BoolOptimizasyonIcinCalisanPlusUrunu);
        pazarlamaKadrosu = new(pazarlamaDepartmani, () => m.BoolPazarlamaIcinCalisanPlusUrunu);
        sunucuKadrosu = new(sunucuDepartmani, () => m.BoolSunucuIcinCalisanPlusUrunu);
        gruplar = new IKadro[]
        {
            yazilimKadrosu, optimizasyonKadrosu, new ArgeKadrosu(argeDepartmani), pazarlamaKadrosu, sunucuKadrosu,
            new SayfaKadrosu<IdariSayfasiTextleri>(this, () => m.BoolIdariIcinCalisanPlusUrunu),
        };
    }

    public IKadro Grup(Bolum b) => gruplar[(int)b];

    /// <summary>+1 or -1 for every employee of the group (within 1..5), then its refresh.</summary>
    public void GrupMutlulugu(Bolum b, int fark) => gruplar[(int)b].MutlulugunuDegistir(fark);

    public void idariDurumlarIcinYazilimMutlulukYukselt() => GrupMutlulugu(Bolum.Yazilim, +1);
    public void idariDurumlarIcinOptimizasyonMutlulukYukselt() => GrupMutlulugu(Bolum.Optimizasyon, +1);
    public void idariDurumlarIcinPazarlamaMutlulukYukselt() => GrupMutlulugu(Bolum.Pazarlama, +1);
    public void idariDurumlarIcinSunucuMutlulukYukselt() => GrupMutlulugu(Bolum.Sunucu, +1);
    public void idariDurumlarIcinArgeMutlulukYukselt() => GrupMutlulugu(Bolum.Arge, +1);
    public void idariDurumIcinIdariMutlulukYukselt() => GrupMutlulugu(Bolum.Idari, +1);
    public void idariDurumlarIcinYazilimMutlulukDusur() => GrupMutlulugu(Bolum.Yazilim, -1);
    public void idariDurumlarIcinOptimizasyonMutlulukDusur() => GrupMutlulugu(Bolum.Optimizasyon, -1);
    public void idariDurumlarIcinPazarlamaMutlulukDusur() => GrupMutlulugu(Bolum.Pazarlama, -1);
    public void idariDurumlarIcinSunucuMutlulukDusur() => GrupMutlulugu(Bolum.Sunucu, -1);
    public void idariDurumlarIcinArgeMutlulukDusur() => GrupMutlulugu(Bolum.Arge, -1);
    public void idariDurumlarIcinIdariMutlulukDusur() => GrupMutlulugu(Bolum.Idari, -1);

    /// <summary>The weekly bonus from a slider value of 0.75: the notice shows even when nobody was there to gain.</summary>
    public const float YuksekVerimlilik = 0.75f;
    /// <summary>
    /// The monthly penalty's bound on the 0..1 slider, inclusive: the bound of 20 read as a percentage,
    /// so that only a low productivity is punished and not every month.
    /// </summary>
    public const float DusukVerimlilik = 0.20f;

    public void SirketVerimliligiyleCalisanlarinMutlulugunuArttir()
    {
        if (sirketVerimliligiSlider.value < YuksekVerimlilik) return;
        foreach (var b in MutlulukSirasi) GrupMutlulugu(b, +1);
        MutlulukUyarisi("Tüm çalışanlarının mutluluğu şirketinin sahip olduğu yüksek verimlilik sayesinde arttı.",
            "The happiness of all its employees has been increased by the high productivity of its company.");
    }

    public void SirketHizmetiDusukOlduguIcinMutlulukAzalt()
    {
        float v = sirketVerimliligiSlider.value;
        if (v < 0f || v > DusukVerimlilik || genel.toplamCalisanSayisi < 1) return;
        foreach (var b in MutlulukSirasi) GrupMutlulugu(b, -1);
        MutlulukUyarisi("Çalışanlarının mutluluğu şirketinin hizmetlerinin veya verimliliğinin az olması sebebiyle azaldı.",
            "The happiness of its employees decreased due to the low service or productivity of its company.");
    }

    /// <summary>The page's mood notice with its warning sound.</summary>
    void MutlulukUyarisi(string tr, string en)
    {
        IdariMutlulukUyariPanel.SetActive(true);
        Yaz(IdariMutlulukUyariText, DilSecenegi.Metin(tr, en));
        SesCal(idariUstUyariSesi);
    }

    public void IdariMutlulukUyariPaneliniKapat() => IdariMutlulukUyariPanel.SetActive(false);

    /// <summary>Conferences held before the next weekly draw lets an employee rise.</summary>
    public const int KonferansEsigi = 11;

    /// <summary>The departments a conference draw picks from, 1..4, with the notice's opening words.</summary>
    static readonly (string tr, string en)[] KonferansDepartmanlari =
    {
        ("Yazılım departmanındaki ", "Software department employee "),
        ("Optimizasyon departmanındaki ", "Optimization department employee "),
        ("Pazarlama departmanındaki ", "Marketing department employee "),
        ("Sunucu departmanındaki ", "Database department employee "),
    };

    /// <summary>
    /// The weekly draw once 11 conferences were held: a department of 1..4 and a slot of 1..5; an
    /// occupied slot below level 5 rises one level and the player is told who. The count starts again
    /// whether or not anybody rose.
    /// </summary>
    public void EgiticiKonferanslarlaCalisanlarinSeviyesiniYukselt()
    {
        if (AtananToplamEgiticiKonferans < KonferansEsigi) return;
        randomDepartman = Rng.Range(1, 5);
        bool yukseldi = randomDepartman switch
        {
            1 => KonferanslaYukselt(yazilimKadrosu),
            2 => KonferanslaYukselt(optimizasyonKadrosu),
            3 => KonferanslaYukselt(pazarlamaKadrosu),
            _ => KonferanslaYukselt(sunucuKadrosu),
        };
        if (yukseldi)
        {
            SesCal(idariUstUyariSesi);
            OfisBasarilari.Tamamla(OfisBasarilari.KonferansKey);
        }
        AtananToplamEgiticiKonferans = 0;
    }

    bool KonferanslaYukselt<T>(SayfaKadrosu<T> k) where T : DepartmanSayfasi<T>
    {
        if (!k.CalisaniVar) return false;
        randomPozisyon = Rng.Range(1, 6);
        int n = randomPozisyon, dil = DilSecenegi.hangiDil;
        var seviye = DepartmanSayfasi<T>.Seviye;
        if (DepartmanSayfasi<T>.Panel_Acikmi[n] != 1 || seviye[n] > 4 || (dil != 0 && dil != 1)) return false;
        var s = k.Sayfa;
        seviye[n]++;
        Yaz(s.SeviyeText[n], DilSecenegi.Metin("Seviye ", "Level ") + Sayi(seviye[n]));
        var (tr, en) = KonferansDepartmanlari[randomDepartman - 1];
        string ad = s.Isimler[n] + " " + s.Soyisimler[n];
        AtananEgiticiKonferansUyariPanel.SetActive(true);
        Yaz(AtananEgiticiKonferansUyariText, DilSecenegi.Metin(tr + ad + " isimli çalışan Eğtici Konferans ile seviye atladı.",
            en + ad + " leveled up with the Educational Conference."));
        return true;
    }

    public void AtananToplamEgiticiUyariPanelKapat() => AtananEgiticiKonferansUyariPanel.SetActive(false);
}
