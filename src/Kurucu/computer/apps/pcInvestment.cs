using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The investment app: three market coins, the player's own coin and three rented mining servers, on
/// three tabs (coins, the rivals' shares, own coin and mining). This file is the app's frame: its keys,
/// the load at scene start (or a new game's coin prices), the save, the search animation and the tabs.
/// Coins, slots and the tabs' panels are numbered 1 to 3; index 0 of their arrays is unused.
/// </summary>
public partial class pcInvestment : Component
{
    public const int Adet = 3;
    static readonly int[] Numaralar = KeyGroup.Range(1, Adet);

    /// <summary>The keys this component loads and saves; a new game clears them.</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(pcInvestment));
    public static readonly IntKey YeniOyunaBaslandiKey = Anahtarlar.Int("KayitliPCYatirimYeniOyunaBaslandi");
    public static readonly IntKey KriptoParaOlusturulduKey = Anahtarlar.Int("KayitliKriptoParaOlusturulduBilgisi");
    public static readonly IntKey KiralananSunucuSayisiKey = Anahtarlar.Int("KayitliKriptoParaMadenciligiIcinKiralananSunucuSayisi");
    public static readonly IntKey AlisFiyatiKey = Anahtarlar.Int("KayitliKriptoParaAlisFiyati");
    public static readonly IntKey MadenciligeIzinKey = Anahtarlar.Int("KayitliKriptoParaMadenciligineIzinVerildimi");
    public static readonly IntKey SatisYuzdesiKey = Anahtarlar.Int("KayitliSecilenMadencilikSatisYuzdesi");
    public static readonly IntKey GunlukLimitKey = Anahtarlar.Int("KayitliMadencilikGunlukLimit");
    public static readonly IntKey EldeEdilenKazancKey = Anahtarlar.Int("KayitliKriptoParadanEldeEdilenKazanc");
    public static readonly IntKey MadencilikYapanKisiSayisiKey = Anahtarlar.Int("KayitliMadencilikYapanKisiSayisi");
    public static readonly IntKey SatinAlanKisiSayisiKey = Anahtarlar.Int("KayitliSatinAlanKisiSayisi");
    public static readonly IntKey UretilenMiktarKey = Anahtarlar.Int("KayitliKriptoParaUretilenMiktar");
    public static readonly IntKey OyuncuKriptoParaDurumKey = Anahtarlar.Int("KayitliOyuncuKriptoParaDurum");
    public static readonly IntKey OyuncuKriptoParaDurumYuzdesiKey = Anahtarlar.Int("KayitliOyuncuKriptoParaDurumYuzdesi");
    /// <summary>1 while an own-coin order waits for the day's end; the office reads it for its reminder.</summary>
    public static readonly IntKey GunlukUretimYapiliyorKey = Anahtarlar.Int("KayitliGunlukUretimYapiliyor");
    public static readonly IntKey UretilecekParaAdediKey = Anahtarlar.Int("KayitliUretilecekParaAdedi");
    public static readonly IntKey GunlukSatisAdediKey = Anahtarlar.Int("KayitliGunlukSatisAdedi");
    public static readonly IntKey AlanlardanGelenKazancKey = Anahtarlar.Int("KayitliKriptoParaAlanlardanGelenKazanc");
    public static readonly IntKey MadencilerdenGelenKazancKey = Anahtarlar.Int("KayitliMadencilikYapanlardanGelenKazanc");
    public static readonly IntKey MadencilerinUrettigiKey = Anahtarlar.Int("KayitliMadencilikYapanlarinUrettigiKriptoParaAdedi");
    public static readonly IntKey MadenciligeTalepYuzdesiKey = Anahtarlar.Int("KayitliMadenciligeTalepYuzdesi");
    public static readonly IntKey KriptoParayaTalepYuzdesiKey = Anahtarlar.Int("KayitliKriptoParayaTalepYuzdesi");
    public static readonly IntKey SatilanKriptoParaAdediKey = Anahtarlar.Int("KayitliSatilanKriptoParaadedi");
    public static readonly TextKey KriptoParaAdiKey = Anahtarlar.Text("KayitliKriptoParaAdi");
    public static readonly KeyFamily<IntKey> MiningSunucuDolumuKeys = Anahtarlar.Ints("KayitliMiningSunucuDolumu{N}", Numaralar);
    public static readonly KeyFamily<TextKey> EkranKartiAdiKeys = Anahtarlar.Texts("KayitliEkranKartiAdi{N}", Numaralar);
    public static readonly KeyFamily<TextKey> CPUAdiKeys = Anahtarlar.Texts("KayitliCPUAdi{N}", Numaralar);
    // The slots' power, progress, flag and coin are the office clock's declarations (it continues mining);
    // the rent and electricity the office bill's; the coin amounts the clock's kept group.

    /// <summary>
    /// The market coins' prices, changes, trends and booms: a new game clears them, and the next
    /// computer start draws the new game's prices.
    /// </summary>
    public static readonly KeyGroup PiyasaAnahtarlari = new(nameof(pcInvestment) + " market");
    public static readonly KeyFamily<IntKey> ToplamDegeriKeys = PiyasaAnahtarlari.Ints("KayitliKriptoParaToplamDegeri{N}", Numaralar);
    public static readonly KeyFamily<IntKey> DurumKeys = PiyasaAnahtarlari.Ints("KayitliKriptoParaDurumu{N}", Numaralar);
    public static readonly KeyFamily<IntKey> GrafikselDurumKeys = PiyasaAnahtarlari.Ints("KayitliPCKriptoParaGrafikselDurumu{N}", Numaralar);
    public static readonly KeyFamily<IntKey> BuffKeys = PiyasaAnahtarlari.Ints("KayitliKriptoParaBuff{N}", Numaralar);
    public static readonly IntKey BuffGunKontrolKey = PiyasaAnahtarlari.Int("KayitliKriptoParaBuffGunKontrol");
    public static readonly IntKey BuffYuzdesiKey = PiyasaAnahtarlari.Int("KayitliKriptoParaBuffYuzdesi");
    public static readonly IntKey DevamEdenBuffKey = PiyasaAnahtarlari.Int("KayitliKriptoParaDevamEdenBuff");

    /// <summary>The search bar's rise per frame; the offers appear when it reads exactly 1.</summary>
    public const float AramaAdimi = 0.02f;

    public int yeniOyunaBaslandi;

    // Sounds. The coin-saved and server-cancelled clips are the game's success and cancel sounds.
    public AudioClip mouseClickSesi = Sesler.Click, paraOlaylariSesi = Sesler.Money, hataSesi = Sesler.Error,
        klavyeSesi = Sesler.Keyboard, kriptoParaKaydedildiSesi = Sesler.Success, sunucuIptalEdildiSesi = Sesler.SunucuIptal;

    // Tabs: the labels, the contents and the third tab's main view.
    public Label KriptoParaButtonText, HisseSenediButtonText, MadencilikButtonText;
    public GameObject KriptoParaIcerikObj, HisseSenediIcerikObj, MadencilikIcerikObj, madencilikAnaGorunumObj;
    public GameObject kriptoParaOlusturunBilgiPanel, kriptoParaOlusturunPanel, sunucuKiralayinPanel;

    public override void Start()
    {
        foreach (int k in Numaralar)
        {
            miningSunucuDurumuSlider[k].interactable = false;
            oyunciMiningServerleriDurumSlider[k].interactable = false;
        }
        miningSunucuMarketiAnimasyonSlider.interactable = false;
        miningUretimUretimDurumuSlider.interactable = false;
        animasyonBaslat = false;
        miningSunucuMarketiAnimasyonSlider.value = 0;
        kriptoParaMadenciligiSatisPayiYuzdesiSlider.minValue = 0;
        kriptoParaMadenciligiSatisPayiYuzdesiSlider.maxValue = 100;
        KomsulariBul();
        verileriStarttaEsitle();
        adGirinUyariImage.SetActive(false);
        fiyatGirinUyariImage.SetActive(false);
        gunlukLimitGirinUyariImage.SetActive(false);
    }

    /// <summary>Every investment key from the store, or a new game's coin prices; then every display.</summary>
    public void verileriStarttaEsitle()
    {
        pcDilSecenegi.pcDilSecenegiDegeri = DilSecenegi.DilKey.Get();
        yeniOyunaBaslandi = YeniOyunaBaslandiKey.Get();
        // The slot costs are statics that a new game's coin save writes too: they come from the store first.
        MadencilikGiderleriniYukle();
        if (yeniOyunaBaslandi == 1)
        {
            foreach (int k in Numaralar)
            {
                kriptoParaToplamDegeri[k] = ToplamDegeriKeys[k].Get();
                kriptoParaDurum[k] = DurumKeys[k].Get();
                sahipOlunanMiktar[k] = Math.Max(0, TarihSaat.SahipOlunanMiktarKeys[k].Get());
                kriptoParaGrafikselDurum[k] = GrafikselDurumKeys[k].Get();
                kriptoParaBuff[k] = BuffKeys[k].Get();
                KriptoParaSatiriniYaz(k);
                sahipOlunanMiktarText[k].text = Sayi(sahipOlunanMiktar[k]);
            }
            kriptoParaBuffGunKontrol = BuffGunKontrolKey.Get();
            kriptoParaBuffYuzdesi = BuffYuzdesiKey.Get();
            kriptoParaDevamEdenBuff = DevamEdenBuffKey.Get();
            KriptoParalarinDurumunaGoreGrafikGoster();
        }
        else YeniOyunaBaslandigindaKriptoParaDegerleriniOlustur();

        kriptoParaOlusturuldumu = KriptoParaOlusturulduKey.Get();
        kriptoParaMadenciligiIcinKiralananSunucuSayisi = KiralananSunucuSayisiKey.Get();
        kriptoParaVeVeriMadenciliPanelKontroluYap();

        kriptoParaAdi = KriptoParaAdiKey.Get();
        kriptoParaAlisFiyati = AlisFiyatiKey.Get();
        kriptoParaMadenciligineIzinVerildimi = MadenciligeIzinKey.Get();
        secilenMadencilikSatisYuzdesi = SatisYuzdesiKey.Get();
        madencilikGunlukLimit = GunlukLimitKey.Get();
        kriptoParadanEldeEdilenKazanc = EldeEdilenKazancKey.Get();
        madencilikYapanKisiSayisi = MadencilikYapanKisiSayisiKey.Get();
        satinAlanKisiSayisi = SatinAlanKisiSayisiKey.Get();
        kriptoParaUretilenMiktar = UretilenMiktarKey.Get();
        oyuncuKriptoParaDurum = OyuncuKriptoParaDurumKey.Get();
        oyuncuKriptoParaDurumYuzdesi = OyuncuKriptoParaDurumYuzdesiKey.Get();
        kriptoParaDurumunaGoreGorsel();
        OzetiYaz();

        gunlukUretimYapiliyor = GunlukUretimYapiliyorKey.Get();
        uretilecekParaAdedi = UretilecekParaAdediKey.Get();
        kriptoParaTahminiGunlukSatis = GunlukSatisAdediKey.Get();
        if (gunlukUretimYapiliyor == 1)
        {
            gunlukUretimBaslatButton.interactable = false;
            uretimButton.interactable = false;
            UretiliyorPaneliniGoster();
        }

        kriptoParaAlanlardanGelenKazanc = AlanlardanGelenKazancKey.Get();
        madencilikYapanlardanGelenKazanc = MadencilerdenGelenKazancKey.Get();
        madencilikYapanlarinUrettigiKriptoParaAdedi = MadencilerinUrettigiKey.Get();
        madenciligeTalepYuzdesi = MadenciligeTalepYuzdesiKey.Get();
        kriptoParayaTalepYuzdesi = KriptoParayaTalepYuzdesiKey.Get();
        satilacakMiktar = SatilanKriptoParaAdediKey.Get();
        SonuclariYaz();

        foreach (int k in Numaralar)
        {
            ekranKartiAdi[k] = EkranKartiAdiKeys[k].Get();
            ekranKartiCPUAdi[k] = CPUAdiKeys[k].Get();
            sunucuGucu[k] = TarihSaat.SunucuGucuKeys[k].Get();
            miningPanelDolumu[k] = MiningSunucuDolumuKeys[k].Get();
            miningDurum[k] = TarihSaat.MiningDurumKeys[k].Get();
            uretimDevami[k] = TarihSaat.MiningUretimDevamiKeys[k].Get();
            hangiKriptoParaKaziliyor[k] = TarihSaat.HangiKriptoParaKaziliyorKeys[k].Get();
            SlotuYukledigindeYaz(k);
        }
    }

    void MadencilikGiderleriniYukle()
    {
        foreach (int k in Numaralar)
        {
            sunucuAylikKirasi[k] = GelirGider.MiningSunucuAylikKirasiKeys[k].Get();
            miningSunucusuElektrikTuketimBedeli[k] = GelirGider.MiningSunucusuElektrikBedeliKeys[k].Get();
        }
    }

    /// <summary>Every investment key from its field, whatever the state.</summary>
    public void verileriSakla()
    {
        foreach (int k in Numaralar)
        {
            ToplamDegeriKeys[k].Set(kriptoParaToplamDegeri[k]);
            DurumKeys[k].Set(kriptoParaDurum[k]);
            TarihSaat.SahipOlunanMiktarKeys[k].Set(sahipOlunanMiktar[k]);
            GrafikselDurumKeys[k].Set(kriptoParaGrafikselDurum[k]);
            BuffKeys[k].Set(kriptoParaBuff[k]);
        }
        foreach (int k in Numaralar)
        {
            EkranKartiAdiKeys[k].Set(ekranKartiAdi[k]);
            CPUAdiKeys[k].Set(ekranKartiCPUAdi[k]);
            TarihSaat.SunucuGucuKeys[k].Set(sunucuGucu[k]);
            GelirGider.MiningSunucuAylikKirasiKeys[k].Set(sunucuAylikKirasi[k]);
            MiningSunucuDolumuKeys[k].Set(miningPanelDolumu[k]);
            TarihSaat.MiningDurumKeys[k].Set(miningDurum[k]);
            TarihSaat.MiningUretimDevamiKeys[k].Set(uretimDevami[k]);
            TarihSaat.HangiKriptoParaKaziliyorKeys[k].Set(hangiKriptoParaKaziliyor[k]);
            GelirGider.MiningSunucusuElektrikBedeliKeys[k].Set(miningSunucusuElektrikTuketimBedeli[k]);
        }
        YeniOyunaBaslandiKey.Set(yeniOyunaBaslandi);
        BuffGunKontrolKey.Set(kriptoParaBuffGunKontrol);
        BuffYuzdesiKey.Set(kriptoParaBuffYuzdesi);
        DevamEdenBuffKey.Set(kriptoParaDevamEdenBuff);
        OyuncuKriptoParasiniSakla();
        MadenciligeIzniSakla();
        GunlukUretimYapiliyorKey.Set(gunlukUretimYapiliyor);
        UretilecekParaAdediKey.Set(uretilecekParaAdedi);
        GunlukSatisAdediKey.Set(kriptoParaTahminiGunlukSatis);
        AlanlardanGelenKazancKey.Set(kriptoParaAlanlardanGelenKazanc);
        MadencilerdenGelenKazancKey.Set(madencilikYapanlardanGelenKazanc);
        MadencilerinUrettigiKey.Set(madencilikYapanlarinUrettigiKriptoParaAdedi);
        MadenciligeTalepYuzdesiKey.Set(madenciligeTalepYuzdesi);
        KriptoParayaTalepYuzdesiKey.Set(kriptoParayaTalepYuzdesi);
        SatilanKriptoParaAdediKey.Set(satilacakMiktar);
        KiralananSunucuSayisiKey.Set(kriptoParaMadenciligiIcinKiralananSunucuSayisi);
    }

    // Counted in frames, as the bar always was: neither a long frame nor the pause changes its pace.
    public override void Update(float dt)
    {
        if (!animasyonBaslat) return;
        miningSunucuMarketiAnimasyonSlider.value += AramaAdimi;
        if (miningSunucuMarketiAnimasyonSlider.value != 1f) return;
        miningSunucuMarketiAnimasyonSlider.value = 0;
        animasyonBaslat = false;
        kiralikSunucuBilgileriniOlustur();
        miningSunucuMarketiAnimasyonObj.SetActive(false);
        marketUrunleri.SetActive(true);
    }

    /// <summary>The coin tab; also what the window shows when it opens online.</summary>
    public void KriptoParaPanelButtonFonk()
    {
        if (!SekmeyiSec(KriptoParaButtonText, KriptoParaIcerikObj)) return;
        KriptoParaDegerleriPanel.SetActive(true);
        KriptoParaIslemPanel.SetActive(false);
    }

    /// <summary>The share tab: the rivals' rows, filled by the sector.</summary>
    public void HisseSenediPanelButtonFonk()
    {
        if (!SekmeyiSec(HisseSenediButtonText, HisseSenediIcerikObj)) return;
        SektorSayfasi.yatirimSayfasiHisseSenediVerileriniYerlestir();
    }

    /// <summary>The third tab: the own coin and the mining servers, on its main view.</summary>
    public void MadencilikPanelButtonFonk()
    {
        if (!SekmeyiSec(MadencilikButtonText, MadencilikIcerikObj)) return;
        madencilikAnaGorunumObj.SetActive(true);
    }

    /// <summary>
    /// What the three tab buttons share: the highlight, and offline the no-connection notice instead of
    /// every content. True when online, with this tab's content shown and the third tab's panels closed.
    /// </summary>
    bool SekmeyiSec(Label baslik, GameObject icerik)
    {
        UI.TiklamaSesi();
        foreach (var l in new[] { KriptoParaButtonText, HisseSenediButtonText, MadencilikButtonText })
            l.color = l == baslik ? pcUI.SekmeVurgusu : Color.white;
        if (pcUI.pcWifiyeBaglimi == 0)
        {
            KriptoParaIcerikObj.SetActive(false);
            HisseSenediIcerikObj.SetActive(false);
            MadencilikIcerikObj.SetActive(false);
            Pencere.InternetUyari.SetActive(true);
            return false;
        }
        if (pcUI.pcWifiyeBaglimi != 1) return false;
        KriptoParaIcerikObj.SetActive(icerik == KriptoParaIcerikObj);
        HisseSenediIcerikObj.SetActive(icerik == HisseSenediIcerikObj);
        MadencilikIcerikObj.SetActive(icerik == MadencilikIcerikObj);
        kriptoParaOlusturVeDuzenlePanel.SetActive(false);
        oyuncuKriptoParaUretimPanel.SetActive(false);
        miningServerlerPanel.SetActive(false);
        miningSunucuMarketiPanel.SetActive(false);
        miningUretimPanel.SetActive(false);
        return true;
    }

    /// <summary>The third tab's invitations: create a coin while there is none, rent a server while none is rented.</summary>
    public void kriptoParaVeVeriMadenciliPanelKontroluYap()
    {
        if (kriptoParaOlusturuldumu is 0 or 1)
        {
            kriptoParaOlusturunBilgiPanel.SetActive(kriptoParaOlusturuldumu == 0);
            kriptoParaOlusturunPanel.SetActive(kriptoParaOlusturuldumu == 0);
        }
        if (kriptoParaMadenciligiIcinKiralananSunucuSayisi == 0) sunucuKiralayinPanel.SetActive(true);
        else if (kriptoParaMadenciligiIcinKiralananSunucuSayisi > 0) sunucuKiralayinPanel.SetActive(false);
    }

    /// <summary>The text of the computer's language; another index gives null, which leaves a label as it was.</summary>
    public static string Metin(string tr, string en) => pcDilSecenegi.Metin(tr, en);

    static void Yaz(Label l, string metin)
    {
        if (metin != null) l.text = metin;
    }

    public static string Sayi(long v) => v.ToString(CultureInfo.InvariantCulture);
    static string Dolar(long v) => "$" + Sayi(v);
    static string Yuzde(int v) => "%" + Sayi(v);

    /// <summary>An integer from <paramref name="alt"/> to <paramref name="ust"/>, both included.</summary>
    static int Cek(int alt, int ust) => Rng.Range(alt, ust + 1);

    /// <summary>The three trend images of a coin: only the one its state names shows.</summary>
    public sealed class TrendGorseli
    {
        public Image Yukseliste, Stabil, Dususte;

        /// <summary>1 falling, 2 stable, 3 rising; any other state leaves the images as they are.</summary>
        public void Goster(int durum)
        {
            if (durum is < 1 or > 3) return;
            Dususte.SetActive(durum == 1);
            Stabil.SetActive(durum == 2);
            Yukseliste.SetActive(durum == 3);
        }
    }
}
