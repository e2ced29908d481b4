using System.Globalization;
using Kurucu.Platform;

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

    /// <summary>
    /// Finds the page's widgets inside its page panel under the names its definition gives; every named
    /// widget is required. A name the page's definition leaves null is a widget the page does not have.
    /// </summary>
    void WidgetleriBul()
    {
        var t = Tanim;
        GameObject kok = Require(t.SayfaPaneli);
        T Bul<T>(string ad) where T : GameObject => ad == null ? null : Wiring.RequireUnder<T>(kok, ad, this);
        string Ortak(string alan) => t.Ortak(alan);

        mesaiAtandiPanel = Bul<GameObject>(Ortak(nameof(mesaiAtandiPanel)));
        GeceMesaiyeKalacakSayisi = Bul<Label>(Ortak(nameof(GeceMesaiyeKalacakSayisi)));
        GeceMesaiCalisaniSayisiSec = Bul<Slider>(Ortak(nameof(GeceMesaiCalisaniSayisiSec)));
        MesaiSecText = Bul<Label>(Ortak(nameof(MesaiSecText)));
        MesaiMaaliyetiText = Bul<Label>(Ortak(nameof(MesaiMaaliyetiText)));
        egitimeBaslaButton = Bul<Button>(Ortak(nameof(egitimeBaslaButton)));
        egitimInfoPanel = Bul<GameObject>(Ortak(nameof(egitimInfoPanel)));
        egitimOnayPanel = Bul<GameObject>(Ortak(nameof(egitimOnayPanel)));
        IsDurumuPanelGostergesi = Bul<GameObject>(Ortak(nameof(IsDurumuPanelGostergesi)));
        DepartmanUyariPanel = Bul<GameObject>(Ortak(nameof(DepartmanUyariPanel)));
        isMaaliyetiElmas = Bul<Image>(Ortak(nameof(isMaaliyetiElmas)));
        isMaaliyetiDolar = Bul<Image>(Ortak(nameof(isMaaliyetiDolar)));
        isMaaliyetiEnerji = Bul<Image>(Ortak(nameof(isMaaliyetiEnerji)));

        IsSecimi = Bul<Dropdown>(t.IsSecimi);
        IsBaslatButton = Bul<Button>(t.IsBaslatButton);
        MesaiBaslatBut = Bul<Button>(t.MesaiBaslatBut);
        DepartmaniButton = Bul<Button>(t.DepartmanButton);
        CalisanlarPaneli = Bul<GameObject>(t.CalisanlarPaneli);
        IsAtamaPaneli = Bul<GameObject>(t.IsAtamaPaneli);
        IsInfoPaneli = Bul<GameObject>(t.IsInfoPaneli);
        IsPanelleri = Array.ConvertAll(t.IsPanelleri, ad => Require(ad));
        SonrakiIsPanelleri = Array.ConvertAll(t.SonrakiIsPanelleri, ad => Optional(ad));
        Bul<Button>(t.CalisanlariGosterButton).onClick.AddListener(CalisanlariGoster);
        DepartmaniButton.onClick.AddListener(IsAtamaPaneliniAc);

        PersonelSayisiText = Bul<Label>(t.PersonelSayisiText);
        YildizliCalisanText = Bul<Label>(t.YildizliCalisanText);
        ToplamMaasText = Bul<Label>(t.ToplamMaasText);
        IsGucuText = Bul<Label>(t.IsGucuText);
        VerimlilikText = Bul<Label>(t.VerimlilikText);
        NadirElemanText = Bul<Label>(t.NadirElemanText);
        IsGucuYardimciText = Bul<Label>(t.IsGucuYardimciText);
        YildizliCalisanYardimciText = Bul<Label>(t.YildizliCalisanYardimciText);
        CalisanSayisiYardimciText = Bul<Label>(t.CalisanSayisiYardimciText);
        for (int k = 0; k < 4 && t.TurToplamTextleri != null; k++)
        {
            TurToplamText[k] = Bul<Label>(t.TurToplamTextleri[k]);
            TurYardimciText[k] = Bul<Label>(t.TurYardimciTextleri[k]);
        }

        for (int n = 1; n <= SlotSayisi; n++)
        {
            var a = t.Slot(n);
            CalisanKutusu[n] = Bul<GameObject>(a.Kutu);
            IsimText[n] = Bul<Label>(a.IsimText);
            SeviyeText[n] = Bul<Label>(a.SeviyeText);
            PersonelIsGucuText[n] = Bul<Label>(a.IsGucuText);
            MaasText[n] = Bul<Label>(a.MaasText);
            MutlulukText[n] = Bul<Label>(a.MutlulukText);
            TamSeviyeText[n] = Bul<Label>(a.TamSeviyeText);
            MutlulukYuzu[n] = new Image[6];
            for (int h = 1; h <= 5; h++) MutlulukYuzu[n][h] = Bul<Image>(a.Yuz(h));
            YildizImage[n] = Bul<Image>(a.Yildiz);
            istenCikar[n] = Bul<Button>(a.Cikar);
            EgitimButton[n] = Bul<Button>(a.Egitim);
            PozisyonPaneli[n] = Bul<GameObject>(a.PozisyonPaneli);
            PozisyonText[n] = Bul<Label>(a.PozisyonText);
            EgitimdePanel[n] = Bul<GameObject>(a.Egitimde);
            ArgeButton[n] = Bul<GameObject>(a.Arge);
            TurImage[n] = new Image[4];
            for (int k = 0; k < 4; k++) TurImage[n][k] = Bul<Image>(a.Tur(k));
            NadirImage[n] = Bul<Image>(a.Nadir);
            NadirYildiz[n] = Bul<Image>(a.NadirYildiz);
            OlaganImage[n] = Bul<Image>(a.Olagan);
        }
        SayfaWidgetlariniBul(kok);
    }

    protected static string Desen(string desen, int n) => desen == null ? null : string.Format(CultureInfo.InvariantCulture, desen, n);

    /// <summary>Widgets of one page only (product values, company levels).</summary>
    protected virtual void SayfaWidgetlariniBul(GameObject kok) { }

    /// <summary>Panels hidden and controls switched off before the load shows what is stored.</summary>
    void BaslangicSifirlamalari()
    {
        IsDurumuPanelGostergesi.SetActive(false);
        mesaiAtandiPanel.SetActive(false);
        DepartmanUyariPanel.SetActive(false);
        egitimOnayPanel.SetActive(false);
        egitimInfoPanel.SetActive(false);
        IsInfoPaneli?.SetActive(false); // only some pages have one
        Etkin(isMaaliyetiElmas, false);
        Etkin(isMaaliyetiDolar, false);
        Etkin(isMaaliyetiEnerji, false);
        SayfaSifirlamalari();
    }

    /// <summary>Every rare picture and rare star off; the refresh pass only ever switches them on (I, S).</summary>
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
        for (int k = 0; k < 4 && Tanim.TurSinirlari != null; k++) Yaz(TurYardimciText[k], Tanim.TurSinirlari[k]);
    }
}
