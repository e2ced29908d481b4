using System.Globalization;

namespace Kurucu;

// Start: the page's widgets and siblings, the resets before the load, and the load's order around them.
public abstract partial class DepartmanSayfasi<TSelf>
{
    public override void Start()
    {
        WidgetleriBul();
        BaslangicSifirlamalari();
        KomsulariBul();
        bool once = Tanim.SinirlarYuklemedenOnce;
        if (once) { SinirTextleriniYaz(); CalisanlariGoster(); }
        VerileriYukle();
        YuklemeSonrasi();
        // Slots 6..10 appear once Employee Plus is owned; the refresh pass shows them after a purchase.
        for (int n = IlkPlusSlotu; n <= SlotSayisi; n++) CalisanKutusu[n].SetActive(CalisanPlusKaydi == 1);
        VerileriHesaplansin = true;
        SayfaBaslangicBayraklari();
        if (!once) { SinirTextleriniYaz(); CalisanlariGoster(); }
    }

    /// <summary>Widget states one page sets right after its load (the administrative raise controls).</summary>
    protected virtual void YuklemeSonrasi() { }

    /// <summary>The page's layout hands over its widgets before the start; what remains are the widgets of the page's own later screens.</summary>
    void WidgetleriBul() => SayfaWidgetlariniBul();

    protected static string Desen(string desen, int n) => desen == null ? null : string.Format(CultureInfo.InvariantCulture, desen, n);

    /// <summary>Widgets of one page's later screens (the pay raise, the extra services).</summary>
    protected virtual void SayfaWidgetlariniBul() { }

    /// <summary>Panels hidden and controls switched off before the load shows what is stored.</summary>
    void BaslangicSifirlamalari()
    {
        IsDurumuPanelGostergesi.SetActive(false);
        mesaiAtandiPanel.SetActive(false);
        DepartmaniIcinUyariPaneli.SetActive(false);
        egitimOnayPanel.SetActive(false);
        egitimInfoPanel.SetActive(false);
        IsInfoPaneli?.SetActive(false); // only some pages have one
        Etkin(isMaaliyetiElmas, false);
        Etkin(isMaaliyetiDolar, false);
        Etkin(isMaaliyetiEnerji, false);
        SayfaSifirlamalari();
    }

    /// <summary>Every rare picture and rare star off before the first refresh pass dresses the rare slot (I, S).</summary>
    protected void NadirGorunumleriniKapat()
    {
        for (int n = 1; n <= SlotSayisi; n++) { Etkin(NadirImage[n], false); Etkin(NadirYildiz[n], false); }
    }

    protected virtual void SayfaSifirlamalari() { }

    void KomsulariBul()
    {
        const string h = OfisSahnesi.Host;
        GenelVeriler = Sibling<genel>(h);
        paneller = Sibling<MenuYonetimi>(h);
        calisanArama = Sibling<CalisanAra>(h);
        textler = Sibling<DilSecenegi>(h);
        Paneller = Sibling<KullaniciOnaylari>(h);
        MarketUrunleri = Sibling<MarketSatinAlimlari>(h);
        save = Sibling<SaveSistemi>(h);
        SayfaKomsulariniBul(h);
    }

    protected virtual void SayfaKomsulariniBul(string host) { }

    /// <summary>Request flags of the page's own per-frame work, raised at page start.</summary>
    protected virtual void SayfaBaslangicBayraklari() { }

    /// <summary>The caps shown beside the totals before Employee Plus.</summary>
    void SinirTextleriniYaz()
    {
        Yaz(IsGucuYardimciText, "50/");
        Yaz(YildizliCalisanYardimciText, "5/");
        Yaz(CalisanSayisiYardimciText, "5/");
        for (int k = 0; k < 4 && Tanim.TurSinirlari != null; k++) Yaz(TurYardimciText[k], Sayi(Tanim.TurSinirlari[k]) + "/");
    }
}
