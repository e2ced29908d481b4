using System.Collections;
using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The company state: money, diamonds, energy, the product's users, score and version. Any office
/// component reads and writes the statics directly; this component loads and saves them, keeps the
/// top bar's labels, recounts the staff on request and keeps energy full. Recruitment adds its own
/// members to this class in a file of its own.
/// </summary>
public partial class genel : Component
{
    /// <summary>Money in dollars; may be negative.</summary>
    public static int para;
    public static int elmas;
    /// <summary>0..10; anything below 10 is back to 10 on the next frame.</summary>
    public static int enerji;
    public static int ToplamKullaniciSayisi;
    /// <summary>Users from job and research results, waiting for the economy's next user update.</summary>
    public static int IslerSonucuOlusmusKullaniciSayisi;
    /// <summary>Product score 0..10.</summary>
    public static float UrunPuani;
    public static int UrunVersiyonu;
    /// <summary>Progress 0..1 towards the next version.</summary>
    public static float versiyonlamaDurumu;
    /// <summary>Staff of the five departments and research, at most 20.</summary>
    public static int toplamCalisanSayisi;
    /// <summary>Request: recount the staff on the next frame.</summary>
    public static bool toplamCalisaniKontrolEt;
    /// <summary>Request: run the recruitment hire-button check every frame.</summary>
    public static bool buttonKontroluYap;

    public const int EnFazlaCalisan = 20;
    public const string SonsuzEnerji = "∞";

    public static readonly KeyGroup Anahtarlar = new(nameof(genel));
    public static readonly IntKey ParaKey = Anahtarlar.Int("OyunIciPara");
    public static readonly IntKey ElmasKey = Anahtarlar.Int("elmas");
    public static readonly IntKey EnerjiKey = Anahtarlar.Int("enerji");
    public static readonly IntKey ToplamCalisanKey = Anahtarlar.Int("ToplamCalisan");
    public static readonly IntKey ToplamKullaniciSayisiKey = Anahtarlar.Int("ToplamKullaniciSayisi");
    public static readonly IntKey IslerSonucuOlusmusKullaniciSayisiKey = Anahtarlar.Int("IslerSonucuOlusmusKullaniciSayisi");
    public static readonly IntKey UrunVersiyonuKey = Anahtarlar.Int("KayitliUrunVersiyonu");
    public static readonly FloatKey UrunPuaniKey = Anahtarlar.Float("UrunPuani");
    public static readonly FloatKey VersiyonDurumuKey = Anahtarlar.Float("KayitliVersiyonDurumu");

    /// <summary>Keys a new game keeps: the quit time and its refill flag, written by the settings' quit.</summary>
    public static readonly KeyGroup KalanAnahtarlar = new(nameof(genel) + " kept");
    public static readonly TextKey CikisZamaniKey = KalanAnahtarlar.Text("last_dateTime");
    public static readonly IntKey CevrimdisiEnerjiKey = KalanAnahtarlar.Int("KayitliOyundanCikipGirdigindekiEnerjiKontrol");

    public Label paraText, elmasText, enerjiText, ToplamKullaniciSayisiText, UrunPuaniText;
    public GameObject enerjiBarObjesi;
    /// <summary>The office's night-shift panel, shown only when there is staff.</summary>
    public GameObject MesaiPaneli;
    public GameObject CalisanAlamamaInfo, CalisanArayamamaBildiri, ServerArayamamaBildiri;
    public Label ServerInfoText;
    public GameObject urunVersiyonuYukseltmeyeHazirUyariObj;
    public Label urunVersiyonuYukseltmeyeHazirUyariText;
    public bool sunucuKiralanabiliyormu;
    /// <summary>Copy of the offline-refill flag as found at load.</summary>
    public int oyundanCikisYapipTekrarGirinceEnerjiKontrolu;

    public YazilimSayfasiText yazilimSayfasiTextleri;
    public OptimizasyonSayfasiTextleri optimizasyonSayfasiTextleri;
    public SunucuSayfasiTextleri sunucuSayfasiTextleri;
    public PazarlamaSayfasiText pazarlamaSayfasiTextleri;
    public IdariSayfasiTextleri idariSayfasiTextleri;
    public CalisanAra calisanArama;
    public MarketSatinAlimlari MarketAlimlari;
    public KullaniciOnaylari kullaniciOnaylari;
    public Grafiksel grafiksel;
    public OyunAyarlari oyunAyarlari;

    AudioSource ses;

    // What the top bar shows now, so labels are only rewritten when a value changed.
    int gosterilenPara, gosterilenElmas, gosterilenKullanici;
    float gosterilenPuan;
    bool ustBarYazildi;

    public override void Start()
    {
        // The top bar, the notices and the night-shift corner come from their layouts.
        CalisanAlamamaInfo.SetActive(false);
        CalisanArayamamaBildiri.SetActive(false);
        ServerArayamamaBildiri.SetActive(false);
        toplamCalisaniKontrolEt = true;

        this.Bagla("ServerAraButton", SunucuYenidenArama);

        yazilimSayfasiTextleri = Sibling<YazilimSayfasiText>(OfisSahnesi.Host);
        optimizasyonSayfasiTextleri = Sibling<OptimizasyonSayfasiTextleri>(OfisSahnesi.Host);
        sunucuSayfasiTextleri = Sibling<SunucuSayfasiTextleri>(OfisSahnesi.Host);
        pazarlamaSayfasiTextleri = Sibling<PazarlamaSayfasiText>(OfisSahnesi.Host);
        idariSayfasiTextleri = Sibling<IdariSayfasiTextleri>(OfisSahnesi.Host);
        calisanArama = Sibling<CalisanAra>(OfisSahnesi.Host);
        MarketAlimlari = Sibling<MarketSatinAlimlari>(OfisSahnesi.Host);
        kullaniciOnaylari = Sibling<KullaniciOnaylari>(OfisSahnesi.Host);
        grafiksel = Sibling<Grafiksel>(OfisSahnesi.Host);
        oyunAyarlari = Sibling<OyunAyarlari>(OfisSahnesi.Host);

        GenelVerileriStarttaEsitle();
        StartCoroutine(KareSonundaUstBariYaz());
    }

    /// <summary>
    /// Components after this one (the clock's midnight with the bills, the economy ticks) change the
    /// money in the same frame; the top bar is written again once every component has run, so the
    /// frame never ends showing the amount from before.
    /// </summary>
    IEnumerator KareSonundaUstBariYaz()
    {
        while (true)
        {
            yield return null;
            DegisenTextleriYaz();
        }
    }

    /// <summary>The load. It runs before the clock's, whose first-run block overwrites these statics.</summary>
    public void GenelVerileriStarttaEsitle()
    {
        para = ParaKey.Get();
        elmas = Math.Max(0, ElmasKey.Get());
        enerji = EnerjiKey.Get();
        UrunVersiyonu = UrunVersiyonuKey.Get();
        toplamCalisanSayisi = ToplamCalisanKey.Get();
        // A damaged save's negative users count as none.
        ToplamKullaniciSayisi = Adet(ToplamKullaniciSayisiKey.Get());
        UrunPuani = UrunPuaniKey.Get();
        IslerSonucuOlusmusKullaniciSayisi = Adet(IslerSonucuOlusmusKullaniciSayisiKey.Get());
        CevrimdisiEnerjiyiDoldur();
        UstBarTextleriniYaz();
        versiyonlamaDurumu = VersiyonDurumuKey.Get();
    }

    /// <summary>The quit time: the next office start refills energy for the time away.</summary>
    public static void CikisZamaniniYaz()
    {
        CikisZamaniKey.Set(WallClock.ToText(WallClock.Now));
        CevrimdisiEnerjiKey.Set(1);
    }

    /// <summary>
    /// One energy point per 2 minutes away after quitting from the settings, as the quit
    /// notification promises. A quit time that cannot be read gives nothing.
    /// </summary>
    void CevrimdisiEnerjiyiDoldur()
    {
        oyundanCikisYapipTekrarGirinceEnerjiKontrolu = CevrimdisiEnerjiKey.Get();
        if (oyundanCikisYapipTekrarGirinceEnerjiKontrolu != 1) return;
        if (WallClock.TryParse(CikisZamaniKey.Get(), out var cikis))
        {
            double dakika = Math.Floor((WallClock.Now - cikis).TotalMinutes);
            if (dakika >= 2)
            {
                // Summed in 64 bits: a very old quit time must not overflow.
                long toplam = enerji + (long)Math.Min(Math.Floor(dakika / 2), int.MaxValue);
                enerji = toplam > 9 ? 10 : (int)toplam;
            }
        }
        CevrimdisiEnerjiKey.Set(0);
    }

    public override void Update(float dt)
    {
        if (toplamCalisaniKontrolEt) ToplamCalisaniHesapla();
        if (buttonKontroluYap) Kontrol();
        enerjiBarObjesi.SetActive(false);
        if (enerji < 10)
        {
            enerji = 10;
            enerjiText.text = SonsuzEnerji;
        }
        DegisenTextleriYaz();
    }

    void ToplamCalisaniHesapla()
    {
        int toplam = PersonelToplami();
        toplamCalisanSayisi = toplam >= EnFazlaCalisan ? EnFazlaCalisan : toplam;
        grafiksel.MasaSayisininCalisanSayisinaGoreArtisi();
        if (TarihSaat.GecemesaiVarmi == 0) grafiksel.CalisanSayisinaGoreArtis();
        if (toplamCalisanSayisi == 0) MesaiPaneli.SetActive(false);
        else if (toplamCalisanSayisi >= 1) MesaiPaneli.SetActive(true);
        toplamCalisaniKontrolEt = false;
    }

    /// <summary>The five departments' staff and the research seats.</summary>
    static int PersonelToplami() => YazilimSayfasiText.yazilimdakiPersonelSayisi + PazarlamaSayfasiText.pazarlamadakiPersonelSayisi
        + SunucuSayfasiTextleri.SunucudakiPersonelSayisi + OptimizasyonSayfasiTextleri.OptimizasyondakiPersonelSayisi
        + IdariSayfasiTextleri.IdaridekiPersonelSayisi + argeSayfasi.ArgeSayfasininToplamCalisanSayisi;

    /// <summary>The recruitment hire-button check; recruitment supplies it.</summary>
    partial void Kontrol();

    /// <summary>Writes every top-bar label from the statics; energy always reads "∞".</summary>
    public void UstBarTextleriniYaz()
    {
        ustBarYazildi = false;
        DegisenTextleriYaz();
        enerjiText.text = SonsuzEnerji;
    }

    void DegisenTextleriYaz()
    {
        if (!ustBarYazildi || gosterilenPara != para)
        {
            gosterilenPara = para;
            paraText.text = para.ToString(CultureInfo.InvariantCulture);
        }
        if (!ustBarYazildi || gosterilenElmas != elmas)
        {
            gosterilenElmas = elmas;
            elmasText.text = elmas.ToString(CultureInfo.InvariantCulture);
        }
        if (!ustBarYazildi || gosterilenKullanici != ToplamKullaniciSayisi)
        {
            gosterilenKullanici = ToplamKullaniciSayisi;
            ToplamKullaniciSayisiText.text = ToplamKullaniciSayisi.ToString(CultureInfo.InvariantCulture);
        }
        if (!ustBarYazildi || !gosterilenPuan.Equals(UrunPuani))
        {
            gosterilenPuan = UrunPuani;
            UrunPuaniText.text = UrunPuani.ToString("0.0", CultureInfo.InvariantCulture);
        }
        ustBarYazildi = true;
    }

    /// <summary>The company state's part of the office save.</summary>
    public void GenelVerileriKaydet()
    {
        ParaKey.Set(para);
        ElmasKey.Set(elmas);
        EnerjiKey.Set(enerji);
        ToplamCalisanKey.Set(toplamCalisanSayisi);
        ToplamKullaniciSayisiKey.Set(ToplamKullaniciSayisi);
        UrunPuaniKey.Set(UrunPuani);
        IslerSonucuOlusmusKullaniciSayisiKey.Set(IslerSonucuOlusmusKullaniciSayisi);
        UrunVersiyonuKey.Set(UrunVersiyonu);
        VersiyonDurumuKey.Set(versiyonlamaDurumu);
    }

    /// <summary>Adds to the office money (a charge is negative), held at the ends of an int.</summary>
    public static void ParaEkle(long miktar) => Ekle(ref para, miktar);

    /// <summary>The "search again" button of the market's server rental.</summary>
    public void SunucuYenidenArama()
    {
        sunucuKiralanabiliyormu = true;
        if (SunucuSiniriniBildir()) return;
        if (enerji >= 1 && enerji <= 10)
        {
            enerji--;
            enerjiText.text = enerji.ToString(CultureInfo.InvariantCulture);
            ServerArayamamaBildiri.SetActive(false);
            MarketSayfasiTextleri.ServerAramaAnimasyonuBaslat = true;
        }
        else if (enerji == 0)
        {
            KiralikServerPanelleriniGizle();
            SunucuBildirimiGoster(
                "Bunun için enerjiniz yetersiz. Üst menüdeki enerji ikonuna dokunup reklam izleyerek şansınıza göre 1-3 arasında enerji kazanabilirsiniz.",
                "You don't have enough energy for this. You can earn between 1 and 3 by tapping the energy icon in the top menu and watching ads.");
        }
    }

    /// <summary>
    /// At the slot limit (5 servers, 10 with Server Plus) hides the offers, says so with its error
    /// sound and returns true; the search and a rental with no free slot both refuse this way.
    /// </summary>
    public bool SunucuSiniriniBildir()
    {
        int serverPlus = MarketAlimlari.BoolSunucuIcinServerPlusUrunu;
        if (!ServerYonetimi.SinirdaMi(serverPlus)) return false;
        string tr, en;
        if (serverPlus == 0)
        {
            tr = "Yeteri kadar sunucu kiraladın. Tekrardan aramak için herhangi bir sunucunu iptal et veya marketten Sunucu Plus özelliğini satın al.";
            en = "You've rented enough servers. Override any server or purchase Server Plus from the Diamond Market for research rentable servers.";
        }
        else
        {
            tr = "Yeteri kadar sunucu kiraladın. Tekrardan aramak için herhangi bir sunucunu iptal et.";
            en = "You've rented enough servers. Override any server for research rentable servers.";
        }
        KiralikServerPanelleriniGizle();
        sunucuKiralanabiliyormu = false;
        SunucuBildirimiGoster(tr, en);
        return true;
    }

    void KiralikServerPanelleriniGizle()
    {
        foreach (var ad in MarketSayfasiTextleri.KiralikServerPanelAdlari) Require(ad).SetActive(false);
    }

    void SunucuBildirimiGoster(string tr, string en)
    {
        string mesaj = DilSecenegi.Metin(tr, en);
        if (mesaj != null)
        {
            ServerArayamamaBildiri.SetActive(true);
            ServerInfoText.text = mesaj;
        }
        SesCal(Sesler.Error);
    }

    /// <summary>Called by the version jobs while the version progress is already full.</summary>
    public void urunVersiyonunuYukseltmeyeHazirUyarisiniYap()
    {
        SesCal(Sesler.Success);
        urunVersiyonuYukseltmeyeHazirUyariObj.SetActive(true);
        if (DilSecenegi.Metin(
                "Ürününüzün versiyonu yükseltilmeye hazır. Yükseltmek için bilgisayarınızdan 'Şirketim' sayfasını ziyaret edin.",
                "The version of your product is ready to be upgraded. To upgrade, visit the 'My Company' page on your computer.") is string uyari)
            urunVersiyonuYukseltmeyeHazirUyariText.text = uyari;
    }

    public void urunVersiyonuUyariPaneliniKapat()
    {
        urunVersiyonuYukseltmeyeHazirUyariObj.SetActive(false);
    }

    void SesCal(AudioClip klip)
        => this.TekSeferCal(ref ses, klip);
}
