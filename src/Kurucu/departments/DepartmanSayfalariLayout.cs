using Kurucu.Platform;

namespace Kurucu;

/// <summary>The five department pages and the research page on the office canvas.</summary>
public static class DepartmanSayfalariLayout
{
    public static void Build(GameObject canvas)
    {
        // Built before the components start, so the language comes from the store.
        int dil = DilSecenegi.DilKey.Get();
        string T(string tr, string en) => dil == 1 ? en : tr;

        DepartmanSayfasiLayout.Kur(canvas, YazilimSayfasiText.Sayfa, dil);

        var optimizasyon = DepartmanSayfasiLayout.Kur(canvas, OptimizasyonSayfasiTextleri.Sayfa, dil);
        DepartmanSayfasiLayout.DegerSirasiKur(optimizasyon, new[]
        {
            ("urunGuvenlikYuzdesiText", T("Ürün Güvenliği", "Product Security")),
            ("urunTasarimYuzdesiText", T("Ürün Tasarımı", "Product Design")),
            ("urunKullanimHiziText", T("Kullanım Hızı", "Usage Speed")),
            ("urunOptimizasyonText", T("Optimizasyon", "Optimization")),
        }, "projeKullanilabilirligiSlider");

        var pazarlama = DepartmanSayfasiLayout.Kur(canvas, PazarlamaSayfasiText.Sayfa, dil);
        DepartmanSayfasiLayout.DegerSirasiKur(pazarlama, new[]
        {
            ("urunFiyatiText", T("Ürün Fiyatı", "Product Price")),
            ("aboneSayisiText", T("Abone Sayısı", "Subscribers")),
        }, "urunFiyatiSlider");
        canvas.Find<Slider>("urunFiyatiSlider").maxValue = 50;

        DepartmanSayfasiLayout.Kur(canvas, SunucuSayfasiTextleri.Sayfa, dil);

        var idari = DepartmanSayfasiLayout.Kur(canvas, IdariSayfasiTextleri.Sayfa, dil);
        DepartmanSayfasiLayout.DegerSirasiKur(idari, new[]
        {
            ("EgitimSeviyesiText", T("Eğitim Seviyesi", "Education Level")),
            ("DenetimSeviyesiText", T("Denetim Seviyesi", "Audit Level")),
            ("HizmetSeviyesiText", T("Hizmet Seviyesi", "Service Level")),
            ("IsGuvenligiText", T("İş Güvenliği", "Occupational Safety")),
        }, "sirketVerimliligiSlider");

        argeSayfasiLayout.Kur(canvas, dil);
    }
}
