using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The three market coins: a daily price walk, the trade panel with its buy and sell side, and the
/// rare monthly boom that multiplies one coin's price until a week roll-over after seven counted days.
/// </summary>
public partial class pcInvestment
{
    public static readonly string[] KriptoParaAdlari = { "", "RJSCoin", "LCCoin", "COINEVA" };
    /// <summary>A new game's prices: 15000 to 40000 in steps of 2500.</summary>
    public static readonly int[] BaslangicFiyatlari = { 15000, 17500, 20000, 22500, 25000, 27500, 30000, 32500, 35000, 37500, 40000 };
    /// <summary>At or below this price a falling day holds the price instead.</summary>
    public const int DususTabani = 5000;
    /// <summary>A month's boom starts on this one draw of 1 to 100.</summary>
    public const int BuffCekilisi = 50;
    /// <summary>The achievement the first coin bought completes.</summary>
    public const int KriptoParaSatinAlmaBasarisi = 19;
    /// <summary>Counted computer days after which a week roll-over ends the boom.</summary>
    public const int BuffGunu = 7;

    /// <summary>1 while a coin boom runs.</summary>
    public static int kriptoParaDevamEdenBuff;
    /// <summary>Computer days the running boom has lasted; the computer clock counts it.</summary>
    public static int kriptoParaBuffGunKontrol;

    // The trade panel's values, which the buy and sell confirmations quote.
    public static string secilenKriptoParaAdi = "";
    public static int satinAlinmakIstenenTutar;
    // A price times a count passes an int long before either does; what is shown is what is charged.
    public static long satinAlmadaOdenecekTutar;
    public static int satmakIcinSecilenTutar;
    public static long kriptoParaSatisindanEldeEdilecekTutar;

    public int[] kriptoParaToplamDegeri = new int[Adet + 1];
    public int[] kriptoParaDurum = new int[Adet + 1];
    public int[] sahipOlunanMiktar = new int[Adet + 1];
    public int[] kriptoParaGrafikselDurum = new int[Adet + 1];
    public int[] kriptoParaBuff = new int[Adet + 1];
    public int kriptoParaBuffYuzdesi;

    /// <summary>The price taken when the trade panel opened; every cost and proceeds use it.</summary>
    public int secilenKriptoParaDegeri;
    /// <summary>The coin the trade panel shows, by number; exactly one is set once it has opened.</summary>
    public bool[] kriptoParaSecildi = new bool[Adet + 1];

    public readonly Label[] kriptoParaToplamDegeriText = new Label[Adet + 1];
    public readonly Label[] kriptoParaDurumText = new Label[Adet + 1];
    public readonly Label[] sahipOlunanMiktarText = new Label[Adet + 1];
    public readonly TrendGorseli[] KriptoParaTrendi = new TrendGorseli[Adet + 1];

    public GameObject KriptoParaDegerleriPanel, KriptoParaIslemPanel;
    public Label SecilenKriptoParaUstBaslikText, SecilenKriptoParaToplamDegeriText, SecilenKriptoParaDurumText, SecilenKriptoParaSahipOlunanMiktarText;
    public TrendGorseli SecilenKriptoParaTrendi;
    public InputField SatinAlinmakIstenenMiktarInput;
    public Label SecilenKriptoParaSatinAlmaOdenecekTutarText;
    public Button kriptoParaSatinAlButton;
    public Slider SatilacakMiktarAyarlamaSlider;
    public Label SecilenKriptoParaSatilmakIcinSecilenTutarText, SecilenKriptoParaSatmadanGelecekKazancText;
    public Button kriptoParaSatButton;
    /// <summary>The confirm button of the purchase confirmation.</summary>
    public Button kriptoParaSatinAlOnayPanelButton;

    /// <summary>A new game's three coins: a table price, a change of 1 to 10, nothing owned, rising; then everything saved.</summary>
    public void YeniOyunaBaslandigindaKriptoParaDegerleriniOlustur()
    {
        foreach (int k in Numaralar)
        {
            kriptoParaToplamDegeri[k] = BaslangicFiyatlari[Cek(0, BaslangicFiyatlari.Length - 1)];
            kriptoParaDurum[k] = Cek(1, 10);
            sahipOlunanMiktar[k] = 0;
            kriptoParaGrafikselDurum[k] = 3;
            KriptoParaSatiriniYaz(k);
            sahipOlunanMiktarText[k].text = "0";
            KriptoParaTrendi[k].Goster(3);
        }
        yeniOyunaBaslandi = 1;
        verileriSakla();
    }

    public void KriptoParalarinDurumunaGoreGrafikGoster()
    {
        foreach (int k in Numaralar) KriptoParaTrendi[k].Goster(kriptoParaGrafikselDurum[k]);
    }

    /// <summary>The day's walk of every coin not in a boom; the draws are made for every coin all the same.</summary>
    public void GunSonundaKriptoParaVerileriniYenidenHesapla()
    {
        foreach (int k in Numaralar)
        {
            int hareket = Cek(1, 3), p = Cek(1, 10);
            if (kriptoParaBuff[k] == 1) continue;
            int fiyat = kriptoParaToplamDegeri[k];
            if (hareket == 1 && fiyat > DususTabani)
            {
                kriptoParaGrafikselDurum[k] = 1;
                kriptoParaToplamDegeri[k] = genel.Doyur((long)fiyat - Degisim(fiyat, p));
                kriptoParaDurum[k] = p;
            }
            else if (hareket == 3)
            {
                kriptoParaGrafikselDurum[k] = 3;
                kriptoParaToplamDegeri[k] = genel.Doyur((long)fiyat + Degisim(fiyat, p));
                kriptoParaDurum[k] = p;
            }
            else
            {
                kriptoParaGrafikselDurum[k] = 2;
                kriptoParaDurum[k] = 0;
            }
            KriptoParaSatiriniYaz(k);
        }
        KriptoParalarinDurumunaGoreGrafikGoster();
        verileriSakla();
    }

    /// <summary>p percent of the price: the integer product in single precision over 100, truncated.</summary>
    static int Degisim(int fiyat, int p) => genel.Doyur((float)((long)p * fiyat) / 100.0f);

    void KriptoParaSatiriniYaz(int k)
    {
        kriptoParaToplamDegeriText[k].text = Dolar(kriptoParaToplamDegeri[k]);
        kriptoParaDurumText[k].text = Yuzde(kriptoParaDurum[k]);
    }

    /// <summary>The trade button of coin k: the panel at today's price, nothing chosen yet.</summary>
    public void KriptoParaIslemPaneliniAc(int k)
    {
        UI.SesCal(mouseClickSesi);
        KriptoParaDegerleriPanel.SetActive(false);
        KriptoParaIslemPanel.SetActive(true);
        foreach (int j in Numaralar) kriptoParaSecildi[j] = j == k;
        SatilacakMiktarAyarlamaSlider.value = 0;
        SatilacakMiktarAyarlamaSlider.minValue = 0;
        SatilacakMiktarAyarlamaSlider.maxValue = sahipOlunanMiktar[k];
        secilenKriptoParaAdi = KriptoParaAdlari[k];
        SecilenKriptoParaUstBaslikText.text = secilenKriptoParaAdi;
        secilenKriptoParaDegeri = kriptoParaToplamDegeri[k];
        SecilenKriptoParaToplamDegeriText.text = Dolar(secilenKriptoParaDegeri);
        SecilenKriptoParaDurumText.text = Yuzde(kriptoParaDurum[k]);
        SecilenKriptoParaTrendi.Goster(kriptoParaGrafikselDurum[k]);
        SecilenKriptoParaSahipOlunanMiktarText.text = Sayi(sahipOlunanMiktar[k]);
        // Both sides from their controls at this coin's price: nothing chosen, nothing quoted, nothing to confirm.
        SatinAlinmakIstenenMiktarInput.text = "0";
        kriptoParaSatinAlInputFonk();
        kriptoParaSatSliderFonk();
    }

    public void KriptoParaIslemPaneliniKapa()
    {
        UI.SesCal(mouseClickSesi);
        KriptoParaDegerleriPanel.SetActive(true);
        KriptoParaIslemPanel.SetActive(false);
    }

    /// <summary>
    /// Each change of the buy field: a count above 0 can be bought. 0 or below reads "0"; an emptied field
    /// (or a lone sign) stays as typed and buys none, so the next number can be typed into it.
    /// </summary>
    public void kriptoParaSatinAlInputFonk()
    {
        bool sayi = int.TryParse(SatinAlinmakIstenenMiktarInput.text, System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture, out int adet);
        satinAlinmakIstenenTutar = Math.Max(0, adet);
        kriptoParaSatinAlButton.interactable = satinAlinmakIstenenTutar > 0;
        if (sayi && adet <= 0) SatinAlinmakIstenenMiktarInput.text = "0";
        satinAlmadaOdenecekTutar = (long)secilenKriptoParaDegeri * satinAlinmakIstenenTutar;
        SecilenKriptoParaSatinAlmaOdenecekTutarText.text = Dolar(satinAlmadaOdenecekTutar);
    }

    /// <summary>The end of editing any of the app's fields.</summary>
    public void inputBitisindeKlavyeSesiOynat() => UI.SesCal(klavyeSesi);

    /// <summary>The coin the trade panel shows (the lowest number set), or 0 before it has opened.</summary>
    int SecilenKriptoPara()
    {
        foreach (int k in Numaralar) if (kriptoParaSecildi[k]) return k;
        return 0;
    }

    /// <summary>The purchase confirmation's confirm: pays and adds the coins, or shows the not-enough-money overlay.</summary>
    public void kriptoParaSatinAl()
    {
        int k = SecilenKriptoPara();
        if (k == 0) return;
        // Coins past the top of the range could be paid for but never held: refused with nothing taken.
        if (!genel.Sigar(sahipOlunanMiktar[k], satinAlinmakIstenenTutar))
        {
            SatinAlmaReddi(genel.UstSinir);
            return;
        }
        if (!UI.ParaOde(satinAlmadaOdenecekTutar))
        {
            SatinAlmaReddi(pcPanelsForCheck.SatinAlmaParaYetersiz);
            return;
        }
        sahipOlunanMiktar[k] += satinAlinmakIstenenTutar;
        SahipOlunaniYaz(k);
        // The coins and their money reach the store together, so a restart cannot split them.
        UI.OdemeyiKaydet();
        OnayPaneli.kriptoParaSatinAlOnayPanel.SetActive(false);
        SatilacakMiktarAyarlamaSlider.maxValue = sahipOlunanMiktar[k];
        UI.SesCal(paraOlaylariSesi);
        pcPlayerSuccess.Tamamla(KriptoParaSatinAlmaBasarisi);
    }

    void SatinAlmaReddi((string Tr, string En) neden)
    {
        if (Metin(neden.Tr, neden.En) is { } m) OnayPaneli.kriptoParaSatinAlOnayPanelHataText.text = m;
        OnayPaneli.kriptoParaSatinAlOnayHataPanel.SetActive(true);
        kriptoParaSatinAlOnayPanelButton.interactable = false;
        UI.SesCal(hataSesi);
    }

    void SahipOlunaniYaz(int k)
    {
        sahipOlunanMiktarText[k].text = Sayi(sahipOlunanMiktar[k]);
        SecilenKriptoParaSahipOlunanMiktarText.text = Sayi(sahipOlunanMiktar[k]);
    }

    /// <summary>Each change of the sell slider: the count, its proceeds, and whether there is anything to sell.</summary>
    public void kriptoParaSatSliderFonk()
    {
        int k = SecilenKriptoPara();
        satmakIcinSecilenTutar = genel.SliderAdedi(SatilacakMiktarAyarlamaSlider, k == 0 ? 0 : sahipOlunanMiktar[k]);
        SecilenKriptoParaSatilmakIcinSecilenTutarText.text = Sayi(satmakIcinSecilenTutar);
        kriptoParaSatisindanEldeEdilecekTutar = (long)secilenKriptoParaDegeri * satmakIcinSecilenTutar;
        SecilenKriptoParaSatmadanGelecekKazancText.text = Dolar(kriptoParaSatisindanEldeEdilecekTutar);
        kriptoParaSatButton.interactable = satmakIcinSecilenTutar != 0;
    }

    /// <summary>The sale confirmation's confirm; nothing moves when it cannot go through whole.</summary>
    public void kriptoParaSat()
    {
        int k = SecilenKriptoPara();
        if (k == 0) return;
        // More than is held is not sold: the question states what is held instead.
        if (satmakIcinSecilenTutar > sahipOlunanMiktar[k])
        {
            KriptoIsleminiYenile();
            return;
        }
        // Refused before anything moves: proceeds the money cannot take.
        if (!genel.Sigar(pcUI.pcOyunIciPara, kriptoParaSatisindanEldeEdilecekTutar))
        {
            OnayPaneli.SatisReddi(OnayPaneli.kriptoParaSatOnayText);
            return;
        }
        sahipOlunanMiktar[k] -= satmakIcinSecilenTutar;
        SahipOlunaniYaz(k);
        UI.ParaEkle(kriptoParaSatisindanEldeEdilecekTutar);
        UI.OdemeyiKaydet();
        SatilacakMiktarAyarlamaSlider.value = 0;
        kriptoParaSatButton.interactable = false;
        SatilacakMiktarAyarlamaSlider.maxValue = sahipOlunanMiktar[k];
        OnayPaneli.kriptoParaSatOnayPaneliniKapa();
        UI.SesCal(paraOlaylariSesi);
    }

    /// <summary>
    /// The trade panel after the holding changed under it (the night's mining): the count held and the sell
    /// slider's top follow it, and an open sale question states what its confirm would now do, or closes
    /// when nothing is left to sell. The price stays the one taken at opening.
    /// </summary>
    void KriptoIsleminiYenile()
    {
        int k = SecilenKriptoPara();
        if (k == 0) return;
        int once = satmakIcinSecilenTutar;
        SecilenKriptoParaSahipOlunanMiktarText.text = Sayi(sahipOlunanMiktar[k]);
        SatilacakMiktarAyarlamaSlider.maxValue = sahipOlunanMiktar[k];
        kriptoParaSatSliderFonk();
        pcPanelsForCheck.SoruyuYenile(OnayPaneli.kriptoParaSatOnayPanel, once, satmakIcinSecilenTutar, OnayPaneli.KriptoSatimSorusunuYaz);
    }

    /// <summary>
    /// The month's check: one draw in a hundred starts a boom on a random coin. A boom still running is
    /// left alone, so its days keep counting and its week roll-over still gives the price back.
    /// </summary>
    public void kriptoParaDegerYukselmesiKosulu()
    {
        if (kriptoParaDevamEdenBuff == 1) return;
        if (Cek(1, 100) != BuffCekilisi) return;
        kriptoParaBuffGunKontrol = 0;
        kriptoParaDevamEdenBuff = 1;
        int secilen = Cek(1, 3);
        foreach (int k in Numaralar) kriptoParaBuff[k] = k == secilen ? 1 : 0;
        kriptoParaninDegeriniYukselt();
    }

    /// <summary>The boomed coin's price times 2 to 5, shown as a rise of that many hundreds of percent.</summary>
    public void kriptoParaninDegeriniYukselt()
    {
        kriptoParaBuffYuzdesi = Cek(2, 5);
        int k = BoomdakiKriptoPara();
        if (k != 0)
        {
            // A price near the top stays there rather than wrapping to a price below nothing.
            kriptoParaToplamDegeri[k] = genel.Doyur((long)kriptoParaToplamDegeri[k] * kriptoParaBuffYuzdesi);
            kriptoParaDurum[k] = kriptoParaBuffYuzdesi * 100;
            kriptoParaGrafikselDurum[k] = 3;
            KriptoParaSatiriniYaz(k);
        }
        KriptoParalarinDurumunaGoreGrafikGoster();
        // The own coin's estimate is read against these prices.
        UretimSorusunuYenile();
    }

    /// <summary>The week roll-over: after seven counted days the boomed coin falls back to its old price.</summary>
    public void kriptoParaDevamEdenBuffBitir()
    {
        if (kriptoParaBuffGunKontrol < BuffGunu) return;
        kriptoParaBuffGunKontrol = 0;
        kriptoParaDevamEdenBuff = 0;
        int k = BoomdakiKriptoPara();
        if (k != 0 && kriptoParaBuffYuzdesi != 0)
        {
            kriptoParaToplamDegeri[k] /= kriptoParaBuffYuzdesi;
            kriptoParaDurum[k] = kriptoParaBuffYuzdesi * 100;
            kriptoParaGrafikselDurum[k] = 1;
            kriptoParaBuff[k] = 0;
            KriptoParaSatiriniYaz(k);
        }
        KriptoParalarinDurumunaGoreGrafikGoster();
        // The own coin's estimate is read against these prices.
        UretimSorusunuYenile();
    }

    int BoomdakiKriptoPara()
    {
        foreach (int k in Numaralar) if (kriptoParaBuff[k] == 1) return k;
        return 0;
    }
}
