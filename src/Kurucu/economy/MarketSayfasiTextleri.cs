using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The market page: its title and three tabs, and on the dollar tab the server offer search, whose
/// bar fills in 20 frames (paused too) and ends with six drawn offers. The offers are statics, not
/// stored: they outlive a walk to the computer, but the page hides them until the next search.
/// </summary>
public class MarketSayfasiTextleri : Component
{
    public const int TeklifSayisi = 6;
    /// <summary>The search bar's rise per frame; it ends the search when it reaches exactly 1.</summary>
    public const float AramaAdimi = 0.05f;

    /// <summary>While true the market page runs its server search and then shows new offers.</summary>
    public static bool ServerAramaAnimasyonuBaslat;

    /// <summary>User capacity of rental offers 1..6 (index 0 unused).</summary>
    public static int[] sunucu_kapasite = new int[TeklifSayisi + 1];
    /// <summary>Dollar price of rental offers 1..6; charged once and kept as the server's monthly rent.</summary>
    public static int[] sunucu_fiyat = new int[TeklifSayisi + 1];

    /// <summary>The capacities an offer is drawn from, by index 0 to 53. Entry 49 is out of order and stays so.</summary>
    public static readonly int[] Kapasiteler =
    {
        25, 50, 100, 200, 250, 500, 1000, 2000, 2500, 3000, 3500, 4000, 4250, 4500, 5000, 5500, 6000, 6500, 7000, 7500,
        8000, 8250, 8500, 9000, 9250, 9500, 10000, 12500, 15000, 18500, 20000, 25000, 30000, 35000, 40000, 45000,
        50000, 55000, 60000, 65000, 70000, 75000, 80000, 85000, 90000, 95000, 100000, 110000, 120000, 1450000,
        150000, 200000, 250000, 300000,
    };

    /// <summary>Object names of the six rental offers (1 to 6).</summary>
    public static readonly string[] KiralikServerPanelAdlari =
    {
        "KiralikServerPanel1", "KiralikServerPanel2", "KiralikServerPanel3",
        "KiralikServerPanel4", "KiralikServerPanel5", "KiralikServerPanel6",
    };

    public readonly GameObject[] KiralikServerPanel = new GameObject[TeklifSayisi + 1];
    public readonly Label[] kullaniciKapasitesi = new Label[TeklifSayisi + 1];
    public readonly Label[] sunucuFiyati = new Label[TeklifSayisi + 1];
    public GameObject AnimasyonPaneli, ServerAramaButtonu;
    public Slider AnimasyonSlider;
    public Button ServerAraButton;
    public Label hangiMarketText;
    public GameObject DolarUrunleri, ElmasUrunleri, BasariUrunleri, BasariMarketiUyarisi;
    public MarketSatinAlimlari MarketAlimlar;
    /// <summary>The achievement tab opens once its conditions are met; nothing in the office sets it yet.</summary>
    public bool basariMarketiKosullariTamamlandimi;

    public GameObject ElmasYetersizInfo;
    public GameObject basariMarketiInfoPanel;
    /// <summary>The marks under the three tab buttons; the one of the tab shown is on.</summary>
    public GameObject DolarSekmesiIsareti, ElmasSekmesiIsareti, BasariSekmesiIsareti;

    public override void Start()
    {
        MarketAlimlar = Sibling<MarketSatinAlimlari>(OfisSahnesi.Host);
        hangiMarketText.text = "";
        AnimasyonPaneli.SetActive(false);
        ServerAramaButtonu.SetActive(false);
        TeklifleriGoster(false);
    }

    void TeklifleriGoster(bool acik)
    {
        for (int k = 1; k <= TeklifSayisi; k++) KiralikServerPanel[k].SetActive(acik);
    }

    /// <summary>Every frame while a search runs, paused too: the bar rises and, once full, the offers appear.</summary>
    public override void Update(float dt)
    {
        if (!ServerAramaAnimasyonuBaslat) return;
        TeklifleriGoster(false);
        AnimasyonPaneli.SetActive(true);
        AnimasyonSlider.value += AramaAdimi;
        ServerAraButton.interactable = false;
        AnimasyonSlider.interactable = false;
        if (AnimasyonSlider.value != 1f) return;
        SunucuIcinFiyatYenile();
        AnimasyonPaneli.SetActive(false);
        TeklifleriGoster(true);
        AnimasyonSlider.value = 0;
        ServerAraButton.interactable = true;
        ServerAramaAnimasyonuBaslat = false;
    }

    /// <summary>Draws six independent offers and prices them at today's inflation; every rent button is on again.</summary>
    public void SunucuIcinFiyatYenile()
    {
        for (int k = 1; k <= TeklifSayisi; k++) MarketAlimlar.sunucukiralaButton[k].interactable = true;
        for (int k = 1; k <= TeklifSayisi; k++) sunucu_kapasite[k] = Kapasiteler[Rng.Range(0, Kapasiteler.Length)];
        for (int k = 1; k <= TeklifSayisi; k++) kullaniciKapasitesi[k].text = sunucu_kapasite[k].ToString(CultureInfo.InvariantCulture);
        for (int k = 1; k <= TeklifSayisi; k++)
        {
            sunucu_fiyat[k] = Fiyat(sunucu_kapasite[k], GelirGider.enflasyonYuzdesi);
            sunucuFiyati[k].text = sunucu_fiyat[k].ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Twice the capacity plus its inflation share, in single precision and truncated, as the game always priced it.</summary>
    public static int Fiyat(int kapasite, int enflasyonYuzdesi) => genel.Doyur(2L * kapasite + (long)kapasite * enflasyonYuzdesi / 100f);

    // The three tabs. Each first hides the three info panels and marks its button.
    public void DolarIcınTextler()
    {
        BilgiPanelleriniGizle();
        SekmeyiIsaretle(DolarSekmesiIsareti);
        Baslik("DOLAR MARKETİNİN ÜRÜNLERİ:", "products of the dollar market:");
        DolarUrunleri.SetActive(true);
        ServerAramaButtonu.SetActive(true);
        ElmasUrunleri.SetActive(false);
        BasariUrunleri.SetActive(false);
    }

    public void ElmasIcınTextler()
    {
        BilgiPanelleriniGizle();
        SekmeyiIsaretle(ElmasSekmesiIsareti);
        Baslik("ELMAS MARKETİNİN ÜRÜNLERİ:", "products of the diamond market:");
        ElmasUrunleri.SetActive(true);
        DolarUrunleri.SetActive(false);
        BasariUrunleri.SetActive(false);
        ServerAramaButtonu.SetActive(false);
        BasariMarketiUyarisi.SetActive(false);
    }

    public void BasariMarketiIcınTextler()
    {
        BilgiPanelleriniGizle();
        SekmeyiIsaretle(BasariSekmesiIsareti);
        Baslik("BAŞARI MARKETİNİN ÜRÜNLERİ:", "products of the success market:");
        BasariUrunleri.SetActive(true);
        if (!basariMarketiKosullariTamamlandimi) BasariMarketiUyarisi.SetActive(true);
        DolarUrunleri.SetActive(false);
        ElmasUrunleri.SetActive(false);
        ServerAramaButtonu.SetActive(false);
    }

    void SekmeyiIsaretle(GameObject isaret)
    {
        DolarSekmesiIsareti.SetActive(isaret == DolarSekmesiIsareti);
        ElmasSekmesiIsareti.SetActive(isaret == ElmasSekmesiIsareti);
        BasariSekmesiIsareti.SetActive(isaret == BasariSekmesiIsareti);
    }

    void BilgiPanelleriniGizle()
    {
        ElmasYetersizInfo.SetActive(false);
        MarketAlimlar.DolarYetersizInfo.SetActive(false);
        basariMarketiInfoPanel.SetActive(false);
    }

    void Baslik(string tr, string en)
    {
        if (DilSecenegi.Metin(tr, en) is string metin) hangiMarketText.text = metin;
    }
}
