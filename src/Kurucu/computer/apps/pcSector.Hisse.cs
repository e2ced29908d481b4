using Kurucu.Platform;

namespace Kurucu;

/// <summary>Share trading: the player buys percentages of a rival from its CEO and sells them back at the same rate.</summary>
public partial class pcSector
{
    public const int TamHisseBasarisi = 48, HisseAlimBasarisi = 20, HisseSatimBasarisi = 21;

    /// <summary>The rival the trade panel was last opened for (element k); all false before the first opening.</summary>
    public readonly bool[] secilenSirket = new bool[RakipSayisi + 1];
    /// <summary>Its value when the panel opened: price and proceeds follow this, not the current value.</summary>
    public int secilenSirketToplamDegeri;

    // Shared with the confirmation panels.
    public static int hisseSenediSatinAlinmakIcinSecilenYuzde;
    public static long hisseSenediSatinAlimdaOdenecekTutar;
    public static int hisseSenediSatmakIcinSecilenYuzde;
    public static long hisseSenediSatmadanGelecekTutar;

    public int pcSectorBasariKontrol;

    // The trade panel, handed over by its layout; the share list it replaces is the investment tab's.
    public GameObject hisseSenediIslemPanel;
    [OptionalReference("the investment app's share tab")]
    public GameObject hisseSenetleriScrollPanel;
    public Label secilenSirketUstBaslikText, secilenSirketToplamDegeriText, secilenSirketSahipOlunanHisse;
    public GameObject secilenSirketYukselisteImage, secilenSirketStabilImage, secilenSirketDususteImage;
    public Slider hisseSenediSatinAlYuzdeSecmeSlider, hisseSenediSatmaYuzdeSecmeSlider;
    public Label hisseSenediSatinAlmaSecilenYuzdeText, hisseSenediSatinAlmaOdenecekTutarText;
    public Label hisseSenediSatSecilenYuzdeText, hisseSenediSatimKazanciText;
    public Button hisseSenediSatinAlButton, hisseSenediSatButton;
    /// <summary>The confirm button of the purchase confirmation, built with the confirmation panels.</summary>
    public Button hisseSenediSatinAlOnayPanelButton;

    /// <summary>The trade button of share-list row k.</summary>
    public void hisseSenediPaneliniAcButton(int k)
    {
        UI.TiklamaSesi();
        hisseSenediIslemPanel.SetActive(true);
        hisseSenetleriScrollPanel?.SetActive(false);
        for (int j = 1; j <= RakipSayisi; j++) secilenSirket[j] = j == k;
        secilenSirketUstBaslikText.text = RakipAdi(k);
        secilenSirketToplamDegeriText.text = "$" + Sayi(sirketToplamDegeri[k]);
        secilenSirketToplamDegeri = sirketToplamDegeri[k];
        DurumResmiGoster(sirketDurumu[k], secilenSirketYukselisteImage, secilenSirketStabilImage, secilenSirketDususteImage);
        secilenSirketSahipOlunanHisse.text = "%" + Sayi(oyuncununHissesiSirket[k]);

        // Both sides start from 0 and are read from their sliders, so the percentages, sums, labels and buttons agree.
        TarafiSifirla(hisseSenediSatinAlYuzdeSecmeSlider, ceonunSahipOlduguHisse[k]);
        TarafiSifirla(hisseSenediSatmaYuzdeSecmeSlider, oyuncununHissesiSirket[k]);
        hisseSenediSatinAlSliderFonk();
        hisseSenediSatSliderFonk();
    }

    public void hisseSenediPaneliniKapa()
    {
        hisseSenediIslemPanel.SetActive(false);
        hisseSenetleriScrollPanel?.SetActive(true);
        UI.TiklamaSesi();
    }

    /// <summary>The price of a percentage: p / 100 × the value at opening, in single precision, truncated.</summary>
    public static long HisseTutari(int p, int deger) => (long)((float)p / 100f * (float)deger);

    public void hisseSenediSatinAlSliderFonk() => hisseSenediSatinAlinmakIcinSecilenYuzde = YuzdeyiOku(hisseSenediSatinAlYuzdeSecmeSlider, SecilenHisse(ceonunSahipOlduguHisse),
        hisseSenediSatinAlmaSecilenYuzdeText, hisseSenediSatinAlButton, hisseSenediSatinAlmaOdenecekTutarText, out hisseSenediSatinAlimdaOdenecekTutar);

    /// <summary>A share is sold back at the rate it would be bought.</summary>
    public void hisseSenediSatSliderFonk() => hisseSenediSatmakIcinSecilenYuzde = YuzdeyiOku(hisseSenediSatmaYuzdeSecmeSlider, SecilenHisse(oyuncununHissesiSirket),
        hisseSenediSatSecilenYuzdeText, hisseSenediSatButton, hisseSenediSatimKazanciText, out hisseSenediSatmadanGelecekTutar);

    /// <summary>A side's chosen percentage, its label, its button (usable for a percentage above 0) and its sum at the opening value.</summary>
    int YuzdeyiOku(Slider slider, int enFazla, Label yuzdeText, Button buton, Label tutarText, out long tutar)
    {
        int p = genel.SliderAdedi(slider, enFazla);
        yuzdeText.text = "%" + Sayi(p);
        buton.interactable = p != 0;
        tutar = p != 0 ? HisseTutari(p, secilenSirketToplamDegeri) : 0;
        tutarText.text = "$" + Sayi(tutar);
        return p;
    }

    static void TarafiSifirla(Slider slider, int enFazla)
    {
        slider.minValue = 0;
        slider.maxValue = enFazla;
        slider.SetValueWithoutNotify(0);
    }

    int SecilenSirket() => Array.IndexOf(secilenSirket, true);

    /// <summary>The selected rival's share in <paramref name="hisseler"/>; none before the panel first opens.</summary>
    int SecilenHisse(int[] hisseler) => SecilenSirket() is var k and >= 1 ? hisseler[k] : 0;

    public void hisseSenediSatinAl()
    {
        int k = SecilenSirket();
        if (k < 1) return;
        int p = hisseSenediSatinAlinmakIcinSecilenYuzde;
        long tutar = hisseSenediSatinAlimdaOdenecekTutar;
        // A share the week took from the CEO is not bought: the question states what there is instead.
        if (p > ceonunSahipOlduguHisse[k])
        {
            HisseIsleminiYenile();
            return;
        }
        if (!UI.ParaOde(tutar))
        {
            OnayPanelleri.hisseSenediSatinAlOnayHataPanel.SetActive(true);
            hisseSenediSatinAlOnayPanelButton.interactable = false;
            UI.SesCal(Sesler.Error);
            return;
        }
        // A share has no top but the int's, where it is held.
        genel.Ekle(ref oyuncununHissesiSirket[k], p);
        if (oyuncununHissesiSirket[k] == 100)
        {
            TamHisseHaberiniYap(k);
            pcSectorBasariKontrol = pcPlayerSuccess.Tamamla(TamHisseBasarisi);
        }
        ceonunSahipOlduguHisse[k] -= p;
        secilenSirketSahipOlunanHisse.text = "%" + Sayi(oyuncununHissesiSirket[k]);
        YatirimCeonunHissesiTextDizisi[k - 1].text = "%" + Sayi(ceonunSahipOlduguHisse[k]);
        YatirimOyuncununHissesiTextDizisi[k - 1].text = "%" + Sayi(oyuncununHissesiSirket[k]);
        OnayPanelleri.hisseSenediSatinAlOnayPanel.SetActive(false);
        hisseSenediSatmaYuzdeSecmeSlider.maxValue = oyuncununHissesiSirket[k];
        hisseSenediSatinAlYuzdeSecmeSlider.maxValue = ceonunSahipOlduguHisse[k];
        hisseSenediSatmaYuzdeSecmeSlider.value = 0;
        hisseSenediSatinAlYuzdeSecmeSlider.value = 0;
        hisseSenediSatinAlButton.interactable = false;
        HisseleriYaz(k);
        UI.SesCal(Sesler.Money);
        pcSectorBasariKontrol = pcPlayerSuccess.Tamamla(HisseAlimBasarisi);
    }

    public void hisseSenediniSat()
    {
        int k = SecilenSirket();
        if (k < 1) return;
        int p = hisseSenediSatmakIcinSecilenYuzde;
        // More than is held is not sold: the question states what is held instead.
        if (p > oyuncununHissesiSirket[k])
        {
            HisseIsleminiYenile();
            return;
        }
        // Refused before anything moves: proceeds the money cannot take.
        if (!genel.Sigar(pcUI.pcOyunIciPara, hisseSenediSatmadanGelecekTutar))
        {
            OnayPanelleri.SatisReddi(OnayPanelleri.hisseSenediSatOnayPanelText);
            return;
        }
        oyuncununHissesiSirket[k] -= p;
        secilenSirketSahipOlunanHisse.text = "%" + Sayi(oyuncununHissesiSirket[k]);
        genel.Ekle(ref ceonunSahipOlduguHisse[k], p);
        UI.ParaEkle(hisseSenediSatmadanGelecekTutar);
        hisseSenediSatmaYuzdeSecmeSlider.value = 0;
        hisseSenediSatButton.interactable = false;
        hisseSenediSatmaYuzdeSecmeSlider.maxValue = oyuncununHissesiSirket[k];
        // The list and the buy side follow a sale at once, as they follow a purchase.
        hisseSenediSatinAlYuzdeSecmeSlider.maxValue = ceonunSahipOlduguHisse[k];
        YatirimCeonunHissesiTextDizisi[k - 1].text = "%" + Sayi(ceonunSahipOlduguHisse[k]);
        YatirimOyuncununHissesiTextDizisi[k - 1].text = "%" + Sayi(oyuncununHissesiSirket[k]);
        OnayPanelleri.hisseSenediSatOnayPaneliniKapa();
        HisseleriYaz(k);
        UI.SesCal(Sesler.Money);
        pcSectorBasariKontrol = pcPlayerSuccess.Tamamla(HisseSatimBasarisi);
    }

    /// <summary>
    /// The trade panel after shares changed under it (the week's CEO shares): both sliders' tops follow the
    /// shares as they stand, and a question still open states what its confirm would now do, or closes when
    /// nothing is left to trade. The price stays the one of the value at opening.
    /// </summary>
    public void HisseIsleminiYenile()
    {
        int k = SecilenSirket();
        if (k < 1 || !hisseSenediIslemPanel.activeSelf) return;
        int alim = hisseSenediSatinAlinmakIcinSecilenYuzde, satim = hisseSenediSatmakIcinSecilenYuzde;
        hisseSenediSatinAlYuzdeSecmeSlider.maxValue = ceonunSahipOlduguHisse[k];
        hisseSenediSatmaYuzdeSecmeSlider.maxValue = oyuncununHissesiSirket[k];
        hisseSenediSatinAlSliderFonk();
        hisseSenediSatSliderFonk();
        pcPanelsForCheck.SoruyuYenile(OnayPanelleri.hisseSenediSatinAlOnayPanel, alim, hisseSenediSatinAlinmakIcinSecilenYuzde, OnayPanelleri.HisseAlimSorusunuYaz);
        pcPanelsForCheck.SoruyuYenile(OnayPanelleri.hisseSenediSatOnayPanel, satim, hisseSenediSatmakIcinSecilenYuzde, OnayPanelleri.HisseSatimSorusunuYaz);
    }

    /// <summary>A trade's two shares reach the store at once: the player's, then the CEO's, and the money with them.</summary>
    void HisseleriYaz(int k)
    {
        OyuncununHissesiSirketKeys[k].Set(oyuncununHissesiSirket[k]);
        CEOSahipOlunanHisseKeys[k].Set(ceonunSahipOlduguHisse[k]);
        UI.OdemeyiKaydet();
    }

    void TamHisseHaberiniYap(int k)
    {
        string n = RakipAdi(k), p = oyuncusirketAdi, c = oyuncuceoIsim;
        HaberYaz(
            (p + " şirketi " + n + " şirketine ait hisselerin %100'ünü satın aldı!",
             "Son dönemde oldukça iddialı büyüme oranı yakalayan " + p + " şirketi " + n + "  şirketine ait hisselerin tümünü satın aldı. Bu başarısıyla sektörde kendini kanıtlayan " + p + " şirketinin CEO'su " + c + " başta olmak üzere tüm çalışanları tebrik ederiz."),
            (p + " has acquired %100 of " + n + "'(s) shares!",
             p + ",  which has recently achieved a very ambitious growth rate, has acquired all of the shares of " + n + ". Congratulations to all employees, especially " + c + "  CEO of " + p + ", who has proven (her)(him)self in the industry with this success. "));
    }

    /// <summary>Sets the news item in the current language (another index leaves the last one) and places it.</summary>
    void HaberYaz((string baslik, string icerik) tr, (string baslik, string icerik) en)
    {
        if (pcDilSecenegi.Metin(tr.baslik, en.baslik) is { } baslik)
        {
            pcNews.eklenecekHaberinBasligi = baslik;
            pcNews.eklenecekHaberinIcerigi = pcDilSecenegi.Metin(tr.icerik, en.icerik);
        }
        HaberlerSayfasi.gelenHaberiYerlestir();
    }
}
