using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The player's own coin: created and edited on a form, produced to order (money, and diamonds for a
/// sales boost) and settled at the next computer midnight, when buyers take part of the order and other
/// players' mining pays the chosen share. How well it sells follows its price against the market coins.
/// </summary>
public partial class pcInvestment
{
    /// <summary>The three sales boosts: percent added to the estimate and their diamond prices.</summary>
    public static readonly int[] BuffYuzdeleri = { 0, 5, 25, 50 };
    public static readonly int[] BuffElmaslari = { 0, 2, 5, 10 };
    /// <summary>From this stock on, an order first warns that demand will fall.</summary>
    public const int TalepUyariStogu = 75;

    const string BildirimBasligi = "QVBINVESTMENT";

    public int kriptoParaOlusturuldumu;
    public string kriptoParaAdi = "";
    public int kriptoParaAlisFiyati;
    public int oyuncuKriptoParaDurum;
    public int oyuncuKriptoParaDurumYuzdesi;
    public int kriptoParaMadenciligineIzinVerildimi;
    public int secilenMadencilikSatisYuzdesi;
    public int madencilikGunlukLimit;
    public int kriptoParaUretilenMiktar;

    public int uretilecekParaAdedi;
    public long uretimMaliyeti;
    public int kriptoParaTahminiGunlukSatis;
    public int uretimdeHarcanacakElmas;
    /// <summary>The estimate before boost i was ticked, by boost number.</summary>
    public int[] tempGunlukSatis = new int[Adet + 1];
    public int gunlukUretimYapiliyor;

    public int madencilikYapanKisiSayisi;
    public int madencilikYapanlarinUrettigiKriptoParaAdedi;
    public int madenciligeTalepYuzdesi;
    public int madencilikYapanlardanGelenKazanc;
    public int kriptoParayaTalepYuzdesi;
    public int satinAlanKisiSayisi;
    public int satilacakMiktar;
    public int kriptoParaAlanlardanGelenKazanc;
    public int kriptoParadanEldeEdilenKazanc;

    public bool hataOlustumu;
    public bool uretimdeHataVarmi;

    // The third tab's summary.
    public Label oyuncuKriptoParaAdiBaslikText, oyuncuKriptoParaDegeriText, oyuncuKriptoParaDurumYuzdesiText, oyuncuKriptoParaUretilenMiktarText,
        oyuncuKriptoParaEldeEdilenGunlukToplamKazancText, oyuncuKriptoParaMadencilikYapanKisiSayisiText, oyuncuKriptoParaAlanKisiSayisiText;
    public TrendGorseli oyuncuKriptoParaTrendi;
    public Button uretimButton, gunlukUretimBaslatButton;
    public GameObject uretiliyorPanel;
    public Label uretiliyorPanelText;

    // The day's results.
    public Label kriptoParaUretimEldeEdilenGunlukToplamKazancText, kriptoParaUretimAlanlardanGelenKazancText, kriptoParaUretimMadencilikYapanlardanGelenKazancText,
        kriptoParaUretimMadencilikYapanKisiSayisiText, kriptoParaUretimMadencilikYapanlarinUrettigiKriptoParaAdediText, kriptoParaUretimMadenciligeTalepYuzdesiText,
        kriptoParaUretimUreilenKriptoParaSayisiText, kriptoParaUretimKriptoParayaTalepYuzdesiText, kriptoParaUretimAlanKisiSayisiText, kriptoParaUretimKacTaneAlindiText;

    // The coin form.
    public GameObject kriptoParaOlusturVeDuzenlePanel;
    public InputField kriptoParaAdiInput, kriptoParaAlisFiyatiInput, kriptoParaMadenciligiGunlukSinirInput;
    public Toggle kriptoParaMadenciligineIzinCheck;
    public Slider kriptoParaMadenciligiSatisPayiYuzdesiSlider;
    public Label kriptoParaSatistanAlinacakYuzdeSecilenYuzdeText;
    public GameObject adGirinUyariImage, fiyatGirinUyariImage, gunlukLimitGirinUyariImage, KaydetmeUyariObj;

    // The production panel.
    public GameObject oyuncuKriptoParaUretimPanel, talepUyariPanel;
    public InputField paraAdediInput;
    public Label uretimMaliyetiText, tahminiGunlukSatisText;
    /// <summary>The boost toggles by number (buff1Check .. buff3Check).</summary>
    public readonly Toggle[] buffCheck = new Toggle[Adet + 1];
    public GameObject paraAdediniUyariImage, uretimMaliyetiUyariImage, satisBuffUyariImage, UretimUyariObj;

    /// <summary>The create button: an empty form without mining permission.</summary>
    public void kriptoParaOlusturVeDuzenlePanelAc()
    {
        UI.SesCal(mouseClickSesi);
        kriptoParaSatistanAlinacakYuzdeSecilenYuzdeText.text = "%0";
        kriptoParaMadenciligiSatisPayiYuzdesiSlider.value = 0;
        FormuAc();
        kriptoParaMadenciligineIzinCheck.isOn = false;
        IzneGoreAc(false);
    }

    /// <summary>The edit button: the form holding the coin as it stands.</summary>
    public void kriptoParayiDuzenlePanelAc()
    {
        UI.SesCal(mouseClickSesi);
        kriptoParaAdiInput.text = kriptoParaAdi;
        kriptoParaAlisFiyatiInput.text = Sayi(kriptoParaAlisFiyati);
        kriptoParaSatistanAlinacakYuzdeSecilenYuzdeText.text = Yuzde(secilenMadencilikSatisYuzdesi);
        bool izin = kriptoParaMadenciligineIzinVerildimi == 1;
        // Set quietly: the toggle's own handler would play a second click.
        kriptoParaMadenciligineIzinCheck.SetIsOnWithoutNotify(izin);
        IzneGoreAc(izin);
        if (izin)
        {
            kriptoParaMadenciligiGunlukSinirInput.text = Sayi(madencilikGunlukLimit);
            kriptoParaMadenciligiSatisPayiYuzdesiSlider.value = secilenMadencilikSatisYuzdesi;
        }
        FormuAc();
    }

    void FormuAc()
    {
        kriptoParaOlusturVeDuzenlePanel.SetActive(true);
        madencilikAnaGorunumObj.SetActive(false);
    }

    void IzneGoreAc(bool izin)
    {
        kriptoParaMadenciligiSatisPayiYuzdesiSlider.interactable = izin;
        kriptoParaMadenciligiGunlukSinirInput.interactable = izin;
    }

    public void kriptoParaOlusturVeDuzenlePanelKapa()
    {
        UI.SesCal(mouseClickSesi);
        kriptoParaOlusturVeDuzenlePanel.SetActive(false);
        madencilikAnaGorunumObj.SetActive(true);
    }

    public void kriptoParaMadenciligiIzinCheckFonk()
    {
        UI.SesCal(mouseClickSesi);
        FormUyarilariniGizle();
        IzneGoreAc(kriptoParaMadenciligineIzinCheck.isOn);
    }

    /// <summary>The share takes effect at once, also when the form is then closed unsaved.</summary>
    public void kriptoParaSatistanAlinacakPayYuzdesiSliderFonk()
    {
        secilenMadencilikSatisYuzdesi = (int)kriptoParaMadenciligiSatisPayiYuzdesiSlider.value;
        kriptoParaSatistanAlinacakYuzdeSecilenYuzdeText.text = Yuzde(secilenMadencilikSatisYuzdesi);
    }

    /// <summary>The form's save: all three checks are made; any failure saves nothing.</summary>
    public void kriptoParayiKaydet()
    {
        hataOlustumu = false;
        UI.SesCal(mouseClickSesi);
        if (kriptoParaAdiInput.text.Length == 0) FormHatasi(adGirinUyariImage);
        if (!SayiOku(kriptoParaAlisFiyatiInput, out int fiyat) || fiyat <= 0) FormHatasi(fiyatGirinUyariImage);
        if (kriptoParaMadenciligineIzinCheck.isOn && (!SayiOku(kriptoParaMadenciligiGunlukSinirInput, out int limit) || limit < 0))
            FormHatasi(gunlukLimitGirinUyariImage);
        if (hataOlustumu)
        {
            UI.SesCal(hataSesi);
            return;
        }
        if (kriptoParaOlusturuldumu == 0) yeniOlusturulanKriptoParayiKaydet();
        else if (kriptoParaOlusturuldumu == 1) olusturulmusKriptoParayiDuzenle();
    }

    void FormHatasi(GameObject uyari)
    {
        uyari.SetActive(true);
        KaydetmeUyariObj.SetActive(true);
        hataOlustumu = true;
    }

    static bool SayiOku(InputField f, out int v) =>
        int.TryParse(f.text, NumberStyles.Integer, CultureInfo.InvariantCulture, out v);

    public void yeniOlusturulanKriptoParayiKaydet()
    {
        UI.SesCal(kriptoParaKaydedildiSesi);
        kriptoParadanEldeEdilenKazanc = 0;
        madencilikYapanKisiSayisi = 0;
        satinAlanKisiSayisi = 0;
        kriptoParaUretilenMiktar = 0;
        oyuncuKriptoParaDurum = 2;
        oyuncuKriptoParaDurumYuzdesi = 0;
        FormUyarilariniGizle();
        kriptoParaOlusturuldumu = 1;
        kriptoParaAdi = kriptoParaAdiInput.text;
        SayiOku(kriptoParaAlisFiyatiInput, out kriptoParaAlisFiyati);
        FormdanKaydet();
        kriptoParaVeVeriMadenciliPanelKontroluYap();
    }

    /// <summary>An edit: the name, the new price with its change in whole percent of the old, the permission.</summary>
    public void olusturulmusKriptoParayiDuzenle()
    {
        UI.SesCal(kriptoParaKaydedildiSesi);
        FormUyarilariniGizle();
        kriptoParaAdi = kriptoParaAdiInput.text;
        int eski = kriptoParaAlisFiyati;
        SayiOku(kriptoParaAlisFiyatiInput, out int yeni);
        // A damaged save's price of nothing or below has no percentage to change by.
        if (yeni > eski)
        {
            oyuncuKriptoParaDurum = 3;
            oyuncuKriptoParaDurumYuzdesi = eski > 0 ? genel.Doyur(((long)yeni - eski) * 100 / eski) : 0;
        }
        else if (yeni < eski)
        {
            oyuncuKriptoParaDurum = 1;
            oyuncuKriptoParaDurumYuzdesi = eski > 0 ? genel.Doyur(((long)eski - yeni) * 100 / eski) : 0;
        }
        else
        {
            oyuncuKriptoParaDurum = 2;
            oyuncuKriptoParaDurumYuzdesi = 0;
        }
        kriptoParaAlisFiyati = yeni;
        FormdanKaydet();
    }

    /// <summary>
    /// The form's marks and warning answer the entries as they were saved: an edit of any entry takes them away, and the
    /// next save checks again.
    /// </summary>
    public void FormUyarilariniGizle()
    {
        adGirinUyariImage.SetActive(false);
        fiyatGirinUyariImage.SetActive(false);
        gunlukLimitGirinUyariImage.SetActive(false);
        KaydetmeUyariObj.SetActive(false);
    }

    /// <summary>What a new coin and an edit share: the permission from the form, the summary, the keys at once, back to the main view.</summary>
    void FormdanKaydet()
    {
        if (kriptoParaMadenciligineIzinCheck.isOn)
        {
            kriptoParaMadenciligineIzinVerildimi = 1;
            secilenMadencilikSatisYuzdesi = (int)kriptoParaMadenciligiSatisPayiYuzdesiSlider.value;
            SayiOku(kriptoParaMadenciligiGunlukSinirInput, out madencilikGunlukLimit);
            MadenciligeIzniSakla();
        }
        else kriptoParaMadenciligineIzinVerildimi = 0;
        kriptoParaDurumunaGoreGorsel();
        OzetiYaz();
        OyuncuKriptoParasiniSakla();
        kriptoParaOlusturVeDuzenlePanel.SetActive(false);
        madencilikAnaGorunumObj.SetActive(true);
    }

    /// <summary>The coin's ten keys that its save writes at once.</summary>
    void OyuncuKriptoParasiniSakla()
    {
        KriptoParaOlusturulduKey.Set(kriptoParaOlusturuldumu);
        KriptoParaAdiKey.Set(kriptoParaAdi);
        AlisFiyatiKey.Set(kriptoParaAlisFiyati);
        EldeEdilenKazancKey.Set(kriptoParadanEldeEdilenKazanc);
        MadencilikYapanKisiSayisiKey.Set(madencilikYapanKisiSayisi);
        SatinAlanKisiSayisiKey.Set(satinAlanKisiSayisi);
        UretilenMiktarKey.Set(kriptoParaUretilenMiktar);
        OyuncuKriptoParaDurumKey.Set(oyuncuKriptoParaDurum);
        OyuncuKriptoParaDurumYuzdesiKey.Set(oyuncuKriptoParaDurumYuzdesi);
        MadenciligeIzinKey.Set(kriptoParaMadenciligineIzinVerildimi);
    }

    void MadenciligeIzniSakla()
    {
        SatisYuzdesiKey.Set(secilenMadencilikSatisYuzdesi);
        GunlukLimitKey.Set(madencilikGunlukLimit);
    }

    public void kriptoParaDurumunaGoreGorsel() => oyuncuKriptoParaTrendi.Goster(oyuncuKriptoParaDurum);

    /// <summary>The main view's summary of the coin.</summary>
    void OzetiYaz()
    {
        oyuncuKriptoParaAdiBaslikText.text = kriptoParaAdi;
        oyuncuKriptoParaDegeriText.text = Dolar(kriptoParaAlisFiyati);
        oyuncuKriptoParaDurumYuzdesiText.text = Yuzde(oyuncuKriptoParaDurumYuzdesi);
        oyuncuKriptoParaUretilenMiktarText.text = Sayi(kriptoParaUretilenMiktar);
        oyuncuKriptoParaEldeEdilenGunlukToplamKazancText.text = Dolar(kriptoParadanEldeEdilenKazanc);
        oyuncuKriptoParaMadencilikYapanKisiSayisiText.text = Sayi(madencilikYapanKisiSayisi);
        oyuncuKriptoParaAlanKisiSayisiText.text = Sayi(satinAlanKisiSayisi);
    }

    /// <summary>Every label of the day's results, with the summary's share of them.</summary>
    void SonuclariYaz()
    {
        kriptoParaUretimAlanlardanGelenKazancText.text = Dolar(kriptoParaAlanlardanGelenKazanc);
        kriptoParaUretimMadencilikYapanlardanGelenKazancText.text = Dolar(madencilikYapanlardanGelenKazanc);
        kriptoParaUretimMadencilikYapanlarinUrettigiKriptoParaAdediText.text = Sayi(madencilikYapanlarinUrettigiKriptoParaAdedi);
        kriptoParaUretimMadenciligeTalepYuzdesiText.text = Yuzde(madenciligeTalepYuzdesi);
        kriptoParaUretimKriptoParayaTalepYuzdesiText.text = Yuzde(kriptoParayaTalepYuzdesi);
        kriptoParaUretimKacTaneAlindiText.text = Sayi(satilacakMiktar);
        kriptoParaUretimEldeEdilenGunlukToplamKazancText.text = Dolar(kriptoParadanEldeEdilenKazanc);
        kriptoParaUretimMadencilikYapanKisiSayisiText.text = Sayi(madencilikYapanKisiSayisi);
        kriptoParaUretimUreilenKriptoParaSayisiText.text = Sayi(kriptoParaUretilenMiktar);
        kriptoParaUretimAlanKisiSayisiText.text = Sayi(satinAlanKisiSayisi);
        OzetiYaz();
    }

    void UretiliyorPaneliniGoster()
    {
        uretiliyorPanel.SetActive(true);
        Yaz(uretiliyorPanelText, Metin("Günlük " + Sayi(uretilecekParaAdedi) + " adet kripto para üretiliyor.",
            Sayi(uretilecekParaAdedi) + " cryptocurrencies are produced daily."));
    }

    /// <summary>The production button: an empty order, no boost.</summary>
    public void kriptoParaUretimPaneliniAc()
    {
        oyuncuKriptoParaUretimPanel.SetActive(true);
        UI.SesCal(mouseClickSesi);
        madencilikAnaGorunumObj.SetActive(false);
        // A fresh order: no boost ticked, none locked, no diamonds to pay.
        foreach (int i in Numaralar)
        {
            buffCheck[i].SetIsOnWithoutNotify(false);
            buffCheck[i].interactable = true;
        }
        uretimdeHarcanacakElmas = 0;
        UretimUyarilariniGizle();
        // The count, cost and estimate are the empty field's, whatever an earlier order left in them.
        paraAdediInput.text = "";
        UretimAdediniOku();
    }

    public void kriptoParaUretimPaneliniKapa()
    {
        oyuncuKriptoParaUretimPanel.SetActive(false);
        madencilikAnaGorunumObj.SetActive(true);
        UI.SesCal(mouseClickSesi);
    }

    /// <summary>Each change of the amount: a quarter of the price per coin plus inflation, and the plain estimate.</summary>
    public void uretimAdediInputFonk()
    {
        UretimUyarilariniGizle();
        UretimAdediniOku();
        UI.SesCal(klavyeSesi);
    }

    /// <summary>The order's marks and warning answer the order as it was tapped: an edit of its count or boosts takes them away.</summary>
    void UretimUyarilariniGizle()
    {
        paraAdediniUyariImage.SetActive(false);
        uretimMaliyetiUyariImage.SetActive(false);
        satisBuffUyariImage.SetActive(false);
        UretimUyariObj.SetActive(false);
    }

    void UretimAdediniOku()
    {
        // A count is a positive whole number; an emptied field or a sign counts as none, so the cost shown
        // is never a count's that is no longer there, nor below nothing.
        if (!SayiOku(paraAdediInput, out int adet)) adet = 0;
        uretilecekParaAdedi = adet = Math.Max(0, adet);
        long maliyet = (long)(kriptoParaAlisFiyati / 4) * adet;
        // The inflation's share in 128 bits: a damaged save's inflation holds the cost at the top, never wraps it.
        uretimMaliyeti = (long)Int128.Clamp(maliyet + (Int128)maliyet * pcUI.enflasyonYuzdesi / 100, long.MinValue, long.MaxValue);
        tahminiGunlukSatisHesapla();
        Yaz(uretimMaliyetiText, Metin("Üretim maliyeti: $" + Sayi(uretimMaliyeti), " Production cost: $" + Sayi(uretimMaliyeti)));
        TahminiYaz();
    }

    void TahminiYaz() => Yaz(tahminiGunlukSatisText, Metin("Tahmini günlük satış: " + Sayi(kriptoParaTahminiGunlukSatis),
        "Estimated daily sales: " + Sayi(kriptoParaTahminiGunlukSatis)));

    /// <summary>
    /// Where the coin's price stands against the three market prices. The two middle positions are read
    /// differently by the estimate and by the demand (see <see cref="SatisKonumu"/>, <see cref="TalepKonumu"/>).
    /// </summary>
    public enum FiyatKonumu { HepsindenUcuz, HepsindenPahali, Karisik, KismenEsit, HepsineEsit }

    /// <summary>How many market prices are above, below and equal to the coin's price.</summary>
    (int ucuz, int pahali, int esit) Karsilastir()
    {
        int ucuz = 0, pahali = 0, esit = 0;
        foreach (int k in Numaralar)
        {
            if (kriptoParaAlisFiyati < kriptoParaToplamDegeri[k]) ucuz++;
            else if (kriptoParaAlisFiyati > kriptoParaToplamDegeri[k]) pahali++;
            else esit++;
        }
        return (ucuz, pahali, esit);
    }

    /// <summary>The estimate's view: mixed is above one or two (not all); partly equal is above none, equal to one or two.</summary>
    FiyatKonumu SatisKonumu()
    {
        var (ucuz, pahali, esit) = Karsilastir();
        if (esit == 3) return FiyatKonumu.HepsineEsit;
        if (ucuz == 3) return FiyatKonumu.HepsindenUcuz;
        if (pahali == 3) return FiyatKonumu.HepsindenPahali;
        return pahali > 0 ? FiyatKonumu.Karisik : FiyatKonumu.KismenEsit;
    }

    /// <summary>The demand's view: mixed is below one or two (not all); partly equal is below none, above one or two.</summary>
    FiyatKonumu TalepKonumu()
    {
        var (ucuz, pahali, esit) = Karsilastir();
        if (esit == 3) return FiyatKonumu.HepsineEsit;
        if (ucuz == 3) return FiyatKonumu.HepsindenUcuz;
        if (pahali == 3) return FiyatKonumu.HepsindenPahali;
        return ucuz > 0 ? FiyatKonumu.Karisik : FiyatKonumu.KismenEsit;
    }

    /// <summary>The estimated daily sales of an order of N with the current stock M; at a price equal to all three it stays.</summary>
    public void tahminiGunlukSatisHesapla()
    {
        int n = uretilecekParaAdedi, m = kriptoParaUretilenMiktar;
        switch (SatisKonumu())
        {
            case FiyatKonumu.HepsineEsit:
                if (n == 0) kriptoParaTahminiGunlukSatis = 0;
                return;
            case FiyatKonumu.HepsindenUcuz when m <= 25:
                kriptoParaTahminiGunlukSatis = n switch { >= 1 and <= 25 => n, >= 26 and <= 30 => n / 2, >= 31 and <= 40 => n / 4, >= 41 and <= 50 => n / 10, _ => 0 };
                return;
            case FiyatKonumu.HepsindenUcuz when m <= 50:
                kriptoParaTahminiGunlukSatis = n switch { >= 1 and <= 5 => n, >= 6 and <= 10 => n / 2, _ => 0 };
                return;
            case FiyatKonumu.HepsindenPahali when m <= 25:
                kriptoParaTahminiGunlukSatis = n is >= 1 and <= 5 ? 1 : 0;
                return;
            case FiyatKonumu.Karisik when m <= 25:
                kriptoParaTahminiGunlukSatis = n switch { >= 1 and <= 3 => n, 4 or 5 => 1, _ => 0 };
                return;
            case FiyatKonumu.KismenEsit when m <= 25:
                kriptoParaTahminiGunlukSatis = n switch { >= 1 and <= 10 => 5, >= 11 and <= 25 => 3, _ => 0 };
                return;
            default:
                kriptoParaTahminiGunlukSatis = 0;
                return;
        }
    }

    /// <summary>
    /// Boost toggle i: on, the estimate is recomputed and raised by its percentage and the other two are
    /// locked; off, the estimate before it comes back. Nothing happens while there is no estimate.
    /// </summary>
    public void gunlukSatisBuffla(int i)
    {
        UI.SesCal(mouseClickSesi);
        UretimUyarilariniGizle();
        if (kriptoParaTahminiGunlukSatis <= 0) return;
        bool acik = buffCheck[i].isOn;
        if (acik) BuffuUygula(i);
        else
        {
            kriptoParaTahminiGunlukSatis = tempGunlukSatis[i];
            uretimdeHarcanacakElmas = 0;
        }
        foreach (int j in Numaralar) if (j != i) buffCheck[j].interactable = !acik;
        TahminiYaz();
    }

    /// <summary>Boost i on the estimate as it stands now, remembered without it; its diamonds are to pay.</summary>
    void BuffuUygula(int i)
    {
        tahminiGunlukSatisHesapla();
        tempGunlukSatis[i] = kriptoParaTahminiGunlukSatis;
        int s = kriptoParaTahminiGunlukSatis;
        kriptoParaTahminiGunlukSatis = genel.Doyur(s + (long)((float)((long)s * BuffYuzdeleri[i]) / 100.0f));
        uretimdeHarcanacakElmas = BuffElmaslari[i];
    }

    /// <summary>
    /// An order being made when the night settles the coin's day: its cost and estimate are taken again on
    /// the new stock and market prices, a boost taken on it included. The falling-demand question goes once
    /// the stock it warns of is gone, and the order stands on its panel as it now is.
    /// </summary>
    void UretimSorusunuYenile()
    {
        bool uyari = talepUyariPanel.activeSelf;
        if (!uyari && !oyuncuKriptoParaUretimPanel.activeSelf) return;
        int elmas = uretimdeHarcanacakElmas;
        UretimAdediniOku();
        if (elmas > 0)
            foreach (int i in Numaralar)
                if (buffCheck[i].isOn) BuffuUygula(i);
        TahminiYaz();
        if (!uyari || kriptoParaUretilenMiktar >= TalepUyariStogu) return;
        talepUyariPanel.SetActive(false);
        oyuncuKriptoParaUretimPanel.SetActive(true);
    }

    /// <summary>The order button: all three checks are made; a large stock first asks again.</summary>
    public void oyuncuKriptoParaUretimi()
    {
        if (UretimReddedildi()) return;
        if (kriptoParaUretilenMiktar < TalepUyariStogu) uretimGerceklestir();
        else
        {
            oyuncuKriptoParaUretimPanel.SetActive(false);
            talepUyariPanel.SetActive(true);
        }
    }

    /// <summary>The order's three checks; a failed one shows its warning, with the error sound.</summary>
    bool UretimReddedildi()
    {
        uretimdeHataVarmi = false;
        if (uretilecekParaAdedi <= 0 || paraAdediInput.text.Length == 0) UretimHatasi(paraAdediniUyariImage);
        if (!genel.Yeter(pcUI.pcOyunIciPara, uretimMaliyeti)) UretimHatasi(uretimMaliyetiUyariImage);
        if (!genel.Yeter(pcUI.pcOyunIciElmas, uretimdeHarcanacakElmas)) UretimHatasi(satisBuffUyariImage);
        if (!uretimdeHataVarmi) return false;
        UretimUyariObj.SetActive(true);
        UI.SesCal(hataSesi);
        return true;
    }

    void UretimHatasi(GameObject uyari)
    {
        uyari.SetActive(true);
        uretimdeHataVarmi = true;
    }

    /// <summary>
    /// Places the order: paid at once, settled at the next midnight at the computer. The falling-demand
    /// question's confirm checks again: an order placed already stands alone, and money or diamonds
    /// gone meanwhile send the player back to the order with its warning.
    /// </summary>
    public void uretimGerceklestir()
    {
        if (talepUyariPanel.activeSelf)
        {
            talepUyariPanel.SetActive(false);
            if (gunlukUretimYapiliyor == 1) return;
            oyuncuKriptoParaUretimPanel.SetActive(true);
            if (UretimReddedildi()) return;
        }
        UI.SesCal(paraOlaylariSesi);
        UI.ParaEkle(-uretimMaliyeti);
        UI.ElmasEkle(-uretimdeHarcanacakElmas);
        gunlukUretimYapiliyor = 1;
        UretilenMiktarKey.Set(kriptoParaUretilenMiktar);
        GunlukUretimYapiliyorKey.Set(gunlukUretimYapiliyor);
        UretilecekParaAdediKey.Set(uretilecekParaAdedi);
        GunlukSatisAdediKey.Set(kriptoParaTahminiGunlukSatis);
        UI.OdemeyiKaydet();
        UretiliyorPaneliniGoster();
        talepUyariPanel.SetActive(false);
        oyuncuKriptoParaUretimPanel.SetActive(false);
        madencilikAnaGorunumObj.SetActive(true);
        uretimButton.interactable = false;
        gunlukUretimBaslatButton.interactable = false;
    }

    public void yinedeUretIptal()
    {
        talepUyariPanel.SetActive(false);
        oyuncuKriptoParaUretimPanel.SetActive(true);
        UI.SesCal(mouseClickSesi);
    }

    /// <summary>The coin's day: yesterday's figures cleared, other players' mining, the order's sale, the earnings paid.</summary>
    public void gunSonuUretimSonuclari()
    {
        if (kriptoParaOlusturuldumu != 1) return;
        satilacakMiktar = kriptoParadanEldeEdilenKazanc = madencilikYapanKisiSayisi = satinAlanKisiSayisi = kriptoParaUretilenMiktar = 0;
        kriptoParaAlanlardanGelenKazanc = madencilikYapanlardanGelenKazanc = madencilikYapanlarinUrettigiKriptoParaAdedi = 0;
        madenciligeTalepYuzdesi = kriptoParayaTalepYuzdesi = 0;
        SonuclariYaz();
        gunlukMadencilik();
        if (gunlukUretimYapiliyor == 1) uretimiTamamla();
        else varolanKriptoParayiTalepYuzdesineGoreSat();
        gunlukUretimYapiliyor = 0;
        kriptoParadanEldeEdilenKazanc = genel.Doyur((long)kriptoParaAlanlardanGelenKazanc + madencilikYapanlardanGelenKazanc);
        oyuncuKriptoParaEldeEdilenGunlukToplamKazancText.text = Dolar(kriptoParadanEldeEdilenKazanc);
        kriptoParaUretimEldeEdilenGunlukToplamKazancText.text = Dolar(kriptoParadanEldeEdilenKazanc);
        UI.ParaEkle(kriptoParadanEldeEdilenKazanc);
        BildirimGonder("Kripto paranızın günlük verileri hazır. Göz atmak için sayfamızı ziyaret ediniz.",
            "Your cryptocurrency's daily data is ready. Visit our page to browse.");
        UretimSorusunuYenile();
    }

    void BildirimGonder(string tr, string en)
    {
        pcNotificationSystem.YerlesicekBaslik = BildirimBasligi;
        if (Metin(tr, en) is { } metin) pcNotificationSystem.YerlesicekAciklama = metin;
        notification.gelenBildirimiPaneleYerlestir();
    }

    /// <summary>Other players mining the coin, for the player's share of their sales; only small shares draw miners.</summary>
    public void gunlukMadencilik()
    {
        int y = secilenMadencilikSatisYuzdesi, l = madencilikGunlukLimit;
        madencilikYapanlardanGelenKazanc = madencilikYapanlarinUrettigiKriptoParaAdedi = madenciligeTalepYuzdesi = madencilikYapanKisiSayisi = 0;
        if (kriptoParaMadenciligineIzinVerildimi == 1 && y is (>= 1 and <= 5) or (>= 11 and <= 15))
        {
            int q;
            if (y <= 5)
            {
                madenciligeTalepYuzdesi = 100;
                q = l >= 1 ? Cek(1, l) : Cek(1, 99);
            }
            else
            {
                madenciligeTalepYuzdesi = Cek(50, 75);
                q = l >= 1 ? Cek(1, (l + 1) / 3 - 1) : Cek(1, 24);
            }
            madencilikYapanlarinUrettigiKriptoParaAdedi = q;
            madencilikYapanKisiSayisi = l >= 1 ? q : Cek(1, q);
            int sayilan = madenciligeTalepYuzdesi switch
            {
                100 => q,
                >= 75 => (int)(q / 1.5f),
                >= 50 => (int)(q * 0.5f),
                >= 25 => (int)(q / 3f),
                >= 1 => (int)(q * 0.25f),
                _ => 0,
            };
            long brut = (long)sayilan * (kriptoParaAlisFiyati / 2);
            madencilikYapanlardanGelenKazanc = genel.Doyur((long)(y / 100.0f * brut));
        }
        kriptoParaUretimMadencilikYapanlarinUrettigiKriptoParaAdediText.text = Sayi(madencilikYapanlarinUrettigiKriptoParaAdedi);
        kriptoParaUretimMadenciligeTalepYuzdesiText.text = Yuzde(madenciligeTalepYuzdesi);
        kriptoParaUretimMadencilikYapanKisiSayisiText.text = Sayi(madencilikYapanKisiSayisi);
        oyuncuKriptoParaMadencilikYapanKisiSayisiText.text = Sayi(madencilikYapanKisiSayisi);
        kriptoParaUretimMadencilikYapanlardanGelenKazancText.text = Dolar(madencilikYapanlardanGelenKazanc);
    }

    /// <summary>The order arrives in stock, then meets the day's demand.</summary>
    public void uretimiTamamla()
    {
        uretiliyorPanel.SetActive(false);
        uretimButton.interactable = true;
        gunlukUretimBaslatButton.interactable = true;
        genel.Ekle(ref kriptoParaUretilenMiktar, uretilecekParaAdedi);
        oyuncuKriptoParaUretilenMiktarText.text = Sayi(kriptoParaUretilenMiktar);
        kriptoParaUretimUreilenKriptoParaSayisiText.text = Sayi(kriptoParaUretilenMiktar);
        uretimVerileriHesaplaVeTextlereYazdir();
        uretimKazanciniParayaEkle();
    }

    // The coin's demand by price position (rows) and stock (columns: up to 5, 10, 15, 25, 50, 75, above).
    static readonly int[] TalepStokSinirlari = { 5, 10, 15, 25, 50, 75 };
    static readonly (int alt, int ust)[][] TalepAraliklari =
    {
        new[] { (100, 100), (100, 100), (100, 100), (100, 100), (50, 75), (25, 50), (0, 10) },
        new[] { (10, 30), (10, 30), (10, 30), (10, 30), (1, 10), (0, 0), (0, 0) },
        new[] { (50, 75), (25, 49), (5, 24), (0, 0), (0, 0), (0, 0), (0, 0) },
        new[] { (25, 50), (10, 24), (1, 9), (0, 0), (0, 0), (0, 0), (0, 0) },
    };

    /// <summary>The day's demand for the coin, drawn from its price position and stock; equal to all three leaves it at 0.</summary>
    public void uretimVerileriHesaplaVeTextlereYazdir()
    {
        var konum = TalepKonumu();
        if (konum != FiyatKonumu.HepsineEsit)
        {
            int sutun = 0;
            while (sutun < TalepStokSinirlari.Length && kriptoParaUretilenMiktar > TalepStokSinirlari[sutun]) sutun++;
            var (alt, ust) = TalepAraliklari[(int)konum][sutun];
            kriptoParayaTalepYuzdesi = Cek(alt, ust);
        }
        kriptoParaUretimKriptoParayaTalepYuzdesiText.text = Yuzde(kriptoParayaTalepYuzdesi);
    }

    /// <summary>Buyers of the order, one coin each, by the estimate and the demand.</summary>
    public void uretimKazanciniParayaEkle()
    {
        int s = kriptoParaTahminiGunlukSatis, d = kriptoParayaTalepYuzdesi;
        satinAlanKisiSayisi = d switch
        {
            100 => s,
            >= 75 => Cek(1, s),
            >= 50 => Cek(1, (int)((s + 1) / 1.5f) - 1),
            >= 25 => Cek(1, (s + 1) / 2 - 1),
            >= 1 => Cek(1, (s + 1) / 4 - 1),
            _ => 0,
        };
        kriptoParaAlanlardanGelenKazanc = genel.Doyur((long)satinAlanKisiSayisi * kriptoParaAlisFiyati);
        // The stock may go below 0 (buyers of the estimate, not of the stock), but never wraps.
        genel.Ekle(ref kriptoParaUretilenMiktar, -(long)satinAlanKisiSayisi);
        satilacakMiktar = satinAlanKisiSayisi;
        oyuncuKriptoParaUretilenMiktarText.text = Sayi(kriptoParaUretilenMiktar);
        kriptoParaUretimAlanlardanGelenKazancText.text = Dolar(kriptoParaAlanlardanGelenKazanc);
        oyuncuKriptoParaAlanKisiSayisiText.text = Sayi(satinAlanKisiSayisi);
        kriptoParaUretimAlanKisiSayisiText.text = Sayi(satinAlanKisiSayisi);
        kriptoParaUretimKacTaneAlindiText.text = Sayi(satilacakMiktar);
    }

    /// <summary>
    /// A day without an order sells part of the stock by the demand, without earnings. The day's reset
    /// clears stock and demand before this runs, so as the day stands it sells nothing.
    /// </summary>
    public void varolanKriptoParayiTalepYuzdesineGoreSat()
    {
        int m = kriptoParaUretilenMiktar;
        int satilan = kriptoParayaTalepYuzdesi switch
        {
            100 => m / 2,
            >= 75 => (int)(m / 2.5f),
            >= 50 => m / 3,
            >= 25 => m / 4,
            >= 1 => m / 5,
            _ => 0,
        };
        if (satilan <= 0) return;
        genel.Ekle(ref kriptoParaUretilenMiktar, -(long)satilan);
        satilacakMiktar = satilan;
        satinAlanKisiSayisi = Cek(1, satilan);
    }
}
