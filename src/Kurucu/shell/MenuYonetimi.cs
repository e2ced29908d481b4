using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The office's bottom menu: opens one full-screen panel at a time and brings the menu back when it
/// closes, and walks to the computer through a short transition that saves in every frame.
/// </summary>
public class MenuYonetimi : Component
{
    public GameObject CalisanPaneli;
    public GameObject yazilimPaneli;
    public GameObject argePaneli;
    public GameObject pazarlamaPaneli;
    public GameObject sunucuPaneli;
    public GameObject marketPaneli;
    public GameObject idariPaneli;
    public GameObject bankaPaneli;
    public GameObject optimizasyonPaneli;
    public GameObject AltMenu;
    public GameObject oyunAyarlariPaneli;
    public GameObject yazilimEgitimPaneli;
    public GameObject optimizasyonEgitimPaneli;
    public GameObject PazarlamaEgitimPaneli;
    public GameObject sunucuEgitimPaneli;
    public GameObject IdariEgitimPaneli;
    public GameObject reklamPaneli;

    public GameObject pcGecisAnimPanel;
    public Animation pcGecisAnim;
    public float pcGecisAnimSuresi;
    public bool pcGecisAnimasyonuBaslat;

    public const float PcGecisSuresi = 1.5f;

    SaveSistemi saveSistemi;
    GameObject[] paneller;

    public override void Start()
    {
        // The layouts handed over the bottom menu, the placeholder cards, the settings panel and the
        // curtain, with their buttons bound; the department pages are found by their names.
        pcGecisAnimasyonuBaslat = false;
        pcGecisAnim.enabled = false;
        pcGecisAnimPanel.SetActive(false);

        saveSistemi = Sibling<SaveSistemi>(OfisSahnesi.Host);
        PanelleriBul();
        AltMenu.SetActive(true);
        ButonlariBagla();
    }

    void PanelleriBul()
    {
        yazilimPaneli = Require(nameof(yazilimPaneli));
        argePaneli = Require(nameof(argePaneli));
        pazarlamaPaneli = Require(nameof(pazarlamaPaneli));
        sunucuPaneli = Require(nameof(sunucuPaneli));
        idariPaneli = Require(nameof(idariPaneli));
        optimizasyonPaneli = Require(nameof(optimizasyonPaneli));
        yazilimEgitimPaneli = Require(nameof(yazilimEgitimPaneli));
        optimizasyonEgitimPaneli = Require(nameof(optimizasyonEgitimPaneli));
        PazarlamaEgitimPaneli = Require(nameof(PazarlamaEgitimPaneli));
        sunucuEgitimPaneli = Require(nameof(sunucuEgitimPaneli));
        IdariEgitimPaneli = Require(nameof(IdariEgitimPaneli));
        paneller = new[]
        {
            CalisanPaneli, yazilimPaneli, argePaneli, pazarlamaPaneli, sunucuPaneli, marketPaneli, idariPaneli,
            bankaPaneli, optimizasyonPaneli, AltMenu, oyunAyarlariPaneli, yazilimEgitimPaneli, optimizasyonEgitimPaneli,
            PazarlamaEgitimPaneli, sunucuEgitimPaneli, IdariEgitimPaneli, reklamPaneli,
        };
    }

    /// <summary>The department pages' close buttons are named after the handlers they call.</summary>
    void ButonlariBagla()
    {
        var islemler = new (string ad, Action islem)[]
        {
            (nameof(YazilimPanelKapa), YazilimPanelKapa), (nameof(argePanelKapa), argePanelKapa),
            (nameof(PazarlamaPanelKapa), PazarlamaPanelKapa), (nameof(SunucuPanelKapa), SunucuPanelKapa),
            (nameof(idariPanelKapa), idariPanelKapa), (nameof(optimizasyonPanelKapa), optimizasyonPanelKapa),
        };
        foreach (var (ad, islem) in islemler) this.Bagla(ad, islem);
        // The training panels' close buttons, over their pages.
        var egitimler = new (string ad, Action islem)[]
        {
            (nameof(YazilimEgitimPanelKapa), YazilimEgitimPanelKapa), (nameof(OptimizasyonEgitimPanelKapa), OptimizasyonEgitimPanelKapa),
            (nameof(PazarlamaEgitimPanelKapa), PazarlamaEgitimPanelKapa), (nameof(sunucuEgitimPanelKapa), sunucuEgitimPanelKapa),
            (nameof(IdariEgitimPanelKapa), IdariEgitimPanelKapa),
        };
        foreach (var (ad, islem) in egitimler) this.Bagla(ad, islem);
    }

    public override void Update(float dt)
    {
        if (!pcGecisAnimasyonuBaslat) return;
        // Runs while paused too: the walk cannot be cancelled once started.
        pcGecisAnimPanel.SetActive(true);
        pcGecisAnim.enabled = true;
        pcGecisAnimSuresi += dt;
        saveSistemi.TumVerileriKaydet();
        if (pcGecisAnimSuresi > PcGecisSuresi)
        {
            pcGecisAnim.enabled = false;
            pcGecisAnimasyonuBaslat = false;
            SceneManager.LoadScene(Oyun.Bilgisayar);
        }
    }

    /// <summary>Shows one panel and hides the other sixteen objects, the bottom menu included.</summary>
    void PaneliAc(GameObject panel)
    {
        foreach (var p in paneller)
            if (p != null && p != panel) p.SetActive(false);
        panel.SetActive(true);
    }

    void PaneliKapa(GameObject panel)
    {
        panel.SetActive(false);
        AltMenu.SetActive(true);
    }

    /// <summary>
    /// Also re-arms the hire-button check, which closing the page stopped: a search that ended while
    /// the page was closed left its cards' buttons on. An open offer keeps it paused.
    /// </summary>
    public void CalisanPanelAc()
    {
        PaneliAc(CalisanPaneli);
        genel.buttonKontroluYap = !Sibling<CalisanAra>(OfisSahnesi.Host).TeklifPaneliAcik;
    }

    public void YazilimPanelAc() => PaneliAc(yazilimPaneli);
    public void argePaneliPanelAc() => PaneliAc(argePaneli);
    public void PazarlamaPanelAc() => PaneliAc(pazarlamaPaneli);
    public void SunucuPanelAc() => PaneliAc(sunucuPaneli);

    public void MarketPanelAc()
    {
        MarketSatinAlimlari.satinAlimKontrolleriniYap = true;
        PaneliAc(marketPaneli);
    }

    public void idariPanelAc() => PaneliAc(idariPaneli);
    public void bankaPanelAc() => PaneliAc(bankaPaneli);
    public void optimizasyonPanelAc() => PaneliAc(optimizasyonPaneli);
    public void oyunAyarlariPanelAc() => PaneliAc(oyunAyarlariPaneli);
    public void reklamPanelAc() => PaneliAc(reklamPaneli);

    public void CalisanPanelKapa()
    {
        CalisanPaneli.SetActive(false);
        genel.buttonKontroluYap = false;
        CalisanAraKartlariniKapat();
        saveSistemi.TumVerileriKaydet();
        AltMenu.SetActive(true);
        var g = Sibling<genel>(OfisSahnesi.Host);
        g.CalisanAlamamaInfo.SetActive(false);
        g.CalisanArayamamaBildiri.SetActive(false);
    }

    /// <summary>Hides the four candidate cards of the last search.</summary>
    void CalisanAraKartlariniKapat()
    {
        Sibling<CalisanAra>(OfisSahnesi.Host).KartlariGizle();
    }

    public void YazilimPanelKapa() => PaneliKapa(yazilimPaneli);
    public void argePanelKapa() => PaneliKapa(argePaneli);
    public void PazarlamaPanelKapa() => PaneliKapa(pazarlamaPaneli);

    public void SunucuPanelKapa()
    {
        PaneliKapa(sunucuPaneli);
        ServerYonetimi.ServerlerinToplamAktifKullanicisiniHesapla = false;
    }

    public void marketPaneliKapa()
    {
        marketPaneli.SetActive(false);
        MarketSatinAlimlari.satinAlimKontrolleriniYap = false;
        AltMenu.SetActive(true);
    }

    public void idariPanelKapa() => PaneliKapa(idariPaneli);

    public void bankaPanelKapa()
    {
        PaneliKapa(bankaPaneli);
        Sibling<Banka>(OfisSahnesi.Host).TeklifleriGoster(false);
        BankaDolarKrediPaneliniAc();
    }

    /// <summary>The bank opens on its dollar-loan tab next time.</summary>
    void BankaDolarKrediPaneliniAc() => Sibling<Banka>(OfisSahnesi.Host).DolarKrediPaneliniAc();

    public void optimizasyonPanelKapa() => PaneliKapa(optimizasyonPaneli);
    public void oyunAyarlariPanelKapa() => PaneliKapa(oyunAyarlariPaneli);
    public void reklamPanelKapa() => PaneliKapa(reklamPaneli);

    // Training panels are opened by the department pages over their own page; the menu stays as it is.
    public void YazilimEgitimPanelKapa() => EgitimPaneliKapa(yazilimEgitimPaneli, Sibling<YazilimSayfasiText>(OfisSahnesi.Host).egitimInfoPanel);
    public void OptimizasyonEgitimPanelKapa() => EgitimPaneliKapa(optimizasyonEgitimPaneli, Sibling<OptimizasyonSayfasiTextleri>(OfisSahnesi.Host).egitimInfoPanel);
    public void PazarlamaEgitimPanelKapa() => EgitimPaneliKapa(PazarlamaEgitimPaneli, Sibling<PazarlamaSayfasiText>(OfisSahnesi.Host).egitimInfoPanel);
    public void sunucuEgitimPanelKapa() => EgitimPaneliKapa(sunucuEgitimPaneli, Sibling<SunucuSayfasiTextleri>(OfisSahnesi.Host).egitimInfoPanel);
    public void IdariEgitimPanelKapa() => EgitimPaneliKapa(IdariEgitimPaneli, Sibling<IdariSayfasiTextleri>(OfisSahnesi.Host).egitimInfoPanel);

    static void EgitimPaneliKapa(GameObject panel, GameObject bilgiPaneli)
    {
        panel.SetActive(false);
        bilgiPaneli.SetActive(false);
    }

    /// <summary>The computer button: starts the walk to the computer.</summary>
    public void bilgisayariBaslat()
    {
        if (!pcGecisAnimasyonuBaslat) SceneManager.Announce(Oyun.Bilgisayar);
        pcGecisAnimasyonuBaslat = true;
    }
}
