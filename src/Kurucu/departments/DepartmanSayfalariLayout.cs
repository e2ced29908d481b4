/*
 * Creates the page components and builds their widgets on the given canvas, then returns them
 * together in one holder. Build runs page by page: the shared layout makes the page, and where a
 * page has a row of figures, a second call makes its labels and slider, which are then stored in
 * the component's fields. This has to happen before the components start, because their Start
 * already hides panels and writes labels through those fields.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The five department pages and the research page, each built together with its component.</summary>
public sealed class DepartmanSayfalari
{
    /// <summary>
    /// The instances come into being with the holder and have no setters, so Build fills these very
    /// components and the caller receives the same ones.
    /// </summary>
    public YazilimSayfasiText Yazilim { get; } = new();
    public OptimizasyonSayfasiTextleri Optimizasyon { get; } = new();
    public PazarlamaSayfasiText Pazarlama { get; } = new();
    public SunucuSayfasiTextleri Sunucu { get; } = new();
    public IdariSayfasiTextleri Idari { get; } = new();
    public argeSayfasi Arge { get; } = new();
}

/// <summary>
/// The department pages on the office canvas. The components come back wired to their widgets; the
/// office scene adds them to its host in its own start order.
/// </summary>
public static class DepartmanSayfalariLayout
{
    public static DepartmanSayfalari Build(GameObject canvas)
    {
        var d = new DepartmanSayfalari();
        DepartmanSayfasiLayout.Kur(canvas, YazilimSayfasiText.Sayfa, d.Yazilim);

        var o = d.Optimizasyon;
        // The labels come back in the order of the entries, so entry 0 belongs to urun[0]. They
        // share one type, so a swapped pair would still compile and show figures under the wrong
        // caption; change the list and the assignment below together.
        var (urun, kullanilabilirlik) = DepartmanSayfasiLayout.DegerSirasiKur(DepartmanSayfasiLayout.Kur(canvas, OptimizasyonSayfasiTextleri.Sayfa, o), new[]
        {
            (nameof(o.urunGuvenlikYuzdesiText), "OptimizasyonUrunGuvenligiYuzdesiYText"),
            (nameof(o.urunTasarimYuzdesiText), "OptimizasyonUrunTasarimYuzdesiYText"),
            (nameof(o.urunKullanimHiziText), "OptimizasyonUrunKullanimHiziYuzdesiYText"),
            (nameof(o.urunOptimizasyonText), "OptimizasyonUrunOptimizasyonYuzdesiYText"),
        }, nameof(o.projeKullanilabilirligiSlider), "OptimizasyonUrunKullanilabilirligiText");
        (o.urunGuvenlikYuzdesiText, o.urunTasarimYuzdesiText, o.urunKullanimHiziText, o.urunOptimizasyonText) = (urun[0], urun[1], urun[2], urun[3]);
        o.projeKullanilabilirligiSlider = kullanilabilirlik;
        kullanilabilirlik.maxValue = 1; // usability runs 0 to 0.8, and 1 when every percentage is full

        var p = d.Pazarlama;
        var (fiyat, fiyatSlider) = DepartmanSayfasiLayout.DegerSirasiKur(DepartmanSayfasiLayout.Kur(canvas, PazarlamaSayfasiText.Sayfa, p), new[]
        {
            (nameof(p.urunFiyatiText), "PazarlamaBelirlenenSatinAlimFiyatiYText"),
            (nameof(p.aboneSayisiText), "PazarlamaAboneSayisiYText"),
        }, nameof(p.urunFiyatiSlider), "PazarlamaUrunIciSatinAlimAyarlayinText");
        (p.urunFiyatiText, p.aboneSayisiText) = (fiyat[0], fiyat[1]);
        p.urunFiyatiSlider = fiyatSlider;
        fiyatSlider.maxValue = PazarlamaSayfasiText.EnYuksekFiyat;
        // The slider's new value is discarded, so UrunFiyatlandir has to find the price by itself.
        // The listener is added only after the labels, the slider and its maximum are set, so no
        // change made above triggers it.
        fiyatSlider.onValueChanged.AddListener(_ => p.UrunFiyatlandir());

        DepartmanSayfasiLayout.Kur(canvas, SunucuSayfasiTextleri.Sayfa, d.Sunucu);

        var i = d.Idari;
        // Kept in a local because two builders need it: the figures row here and the page's own
        // layout further down.
        var idariIs = DepartmanSayfasiLayout.Kur(canvas, IdariSayfasiTextleri.Sayfa, i);
        var (seviyeler, verimlilik) = DepartmanSayfasiLayout.DegerSirasiKur(idariIs, new[]
        {
            (nameof(i.EgitimSeviyesiText), "IdariSirketVerimliligiEgitim"),
            (nameof(i.DenetimSeviyesiText), "IdariSirketVerimliligiDenetim"),
            (nameof(i.HizmetSeviyesiText), "IdariSirketVerimliligiHizmet"),
            (nameof(i.IsGuvenligiText), "IdariSirketVerimliligiIsGuvenligi"),
        }, nameof(i.sirketVerimliligiSlider), "IdariSirketVerimliligi");
        (i.EgitimSeviyesiText, i.DenetimSeviyesiText, i.HizmetSeviyesiText, i.IsGuvenligiText) = (seviyeler[0], seviyeler[1], seviyeler[2], seviyeler[3]);
        i.sirketVerimliligiSlider = verimlilik;
        verimlilik.maxValue = 1; // the company productivity runs 0 to 0.8, and 1 when every level is full
        IdariSayfasiLayout.Kur(idariIs, i);

        // The research page has a layout of its own and does not go through
        // DepartmanSayfasiLayout.
        argeSayfasiLayout.Kur(canvas, d.Arge);
        return d;
    }
}
