using Kurucu.Platform;

namespace Kurucu;

// The dollar tab: renting the drawn server offers.
public partial class MarketSatinAlimlari
{
    public const string DolarYetersizTr = "Bunun için paranız yetersiz. Üst menüdeki Dolar ikonuna dokunup reklam izleyerek şansınıza göre $1000-5000 arasında para kazanabilirsiniz.";
    public const string DolarYetersizEn = "You don't have enough money for this. You can earn between $1000 and $5000 by tapping the dollar icon in the top menu and watching ads.";

    /// <summary>Rent buttons of offers 1..6 (index 0 unused).</summary>
    public readonly Button[] sunucukiralaButton = new Button[MarketSayfasiTextleri.TeklifSayisi + 1];
    public GameObject DolarYetersizInfo;
    public Label DolarYetersizText;

    public genel ParaKontrolleri;
    public MarketSayfasiTextleri MarketTextteOlusanDegiskenler;
    public ServerYonetimi Serverler;
    public KullaniciOnaylari KullaniciOnayPanelleri;

    AudioSource ses;

    void DolarUrunleriniHazirla()
    {
        DolarYetersizInfo.SetActive(false);
        ParaKontrolleri = Sibling<genel>(OfisSahnesi.Host);
        MarketTextteOlusanDegiskenler = Sibling<MarketSayfasiTextleri>(OfisSahnesi.Host);
        Serverler = Sibling<ServerYonetimi>(OfisSahnesi.Host);
        KullaniciOnayPanelleri = Sibling<KullaniciOnaylari>(OfisSahnesi.Host);
        for (int k = 1; k <= MarketSayfasiTextleri.TeklifSayisi; k++)
        {
            int i = k;
            sunucukiralaButton[k].onClick.AddListener(() => KullaniciOnayPanelleri.SunucuKiralamaOnayPanelAc(i));
            this.Bagla("MarketSatinAlimlari.DolarUrunuSunucu" + k + "Kirala", () => DolarUrunuSunucuKirala(i));
        }
    }

    /// <summary>Each frame while the market is open, paused too.</summary>
    public override void Update(float dt)
    {
        if (!satinAlimKontrolleriniYap) return;
        KiralamaButonlariniKontrolEt();
        ElmasUrunleriniKontrolEt();
        BasariMarketiniKontrolEt();
    }

    /// <summary>At the slot limit every rent button goes off; only a new draw or a cancelled confirmation turns one on.</summary>
    void KiralamaButonlariniKontrolEt()
    {
        if (!ServerYonetimi.SinirdaMi(BoolSunucuIcinServerPlusUrunu)) return;
        for (int k = 1; k <= MarketSayfasiTextleri.TeklifSayisi; k++) sunucukiralaButton[k].interactable = false;
    }

    /// <summary>
    /// Rents offer K: charges its price once and puts it into the lowest free slot. With no free slot
    /// (a second confirmation left open while the limit was reached) it refuses before charging.
    /// </summary>
    public void DolarUrunuSunucuKirala(int k)
    {
        if (Serverler.BosSlot() == 0)
        {
            KullaniciOnayPanelleri.SunucuKiralamaOnayPanel[k].SetActive(false);
            if (!ParaKontrolleri.SunucuSiniriniBildir()) SesCal(Sesler.Error);
            return;
        }
        int fiyat = MarketSayfasiTextleri.sunucu_fiyat[k];
        if (!genel.Yeter(genel.para, fiyat))
        {
            Reddet(DolarYetersizInfo, DolarYetersizText, DolarYetersizTr, DolarYetersizEn);
            return;
        }
        sunucukiralaButton[k].interactable = false;
        genel.ParaEkle(-fiyat);
        Serverler.ServerPanelText(k);
        KullaniciOnayPanelleri.SunucuKiralamaOnayPanel[k].SetActive(false);
        DolarYetersizInfo.SetActive(false);
        SesCal(Sesler.Money);
    }

    void SesCal(AudioClip klip) => this.TekSeferCal(ref ses, klip);
}
