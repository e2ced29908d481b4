using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The desktop's volume, connection and notification popups, and the save of the shell's values.</summary>
public partial class pcUI
{
    public GameObject pcSesDuzeyiAyarPanel;
    public Button pcSesDuzeyiButton;
    public bool pcSesDuzeyiKontrol;
    public Slider pcSesDuzeySlider;
    public Label pcSesDuzeyiYuzdeText;

    public GameObject pcWifiPanel;
    public Button pcWifiButton;
    public bool pcWifiPanelKontrol;
    public Label pcWifiAdiText;
    public Label pcWifiDurumText;
    public Label wifiBaglantiButtonText;
    public Image wifiBagliImage;
    public Image wifiBagliDegilImage;

    public GameObject pcNotificationPanel;
    public Button pcNotificationButton;
    public bool pcNotificationPanelKontrol;
    public GameObject bildirimYokObj;
    public Label bildirimYokText;

    public const string BaglidurumTr = "İnternete bağlı.", BagliDurumEn = "Connected to net.";
    public const string BagliDegilDurumTr = "İnternete bağlı değil.", BagliDegilDurumEn = "Not connected to net.";
    public const string BaglantiyiKesTr = "Bağlantıyı Kes", BaglantiyiKesEn = "Disconnect";
    public const string BaglanTr = "Bağlan", BaglanEn = "Connect";
    public const string BildirimYokTr = "Henüz bildiriminiz yok.", BildirimYokEn = "You don't have a notification yet.";

    public void pcSesDuzeyiButtonFonk() => PopupDugmesi(pcSesDuzeyiAyarPanel, ref pcSesDuzeyiKontrol, pcSesDuzeyiButton);

    /// <summary>The slider moved: the volume is its value truncated; the store gets it with the next save.</summary>
    public void pcSesDuzeyiAyarlaSliderFonk()
    {
        kayitliSesDuzeyi = (int)pcSesDuzeySlider.value;
        pcSesDuzeyiYuzdeText.text = "%" + kayitliSesDuzeyi.ToString(CultureInfo.InvariantCulture);
    }

    public void pcWifiButtonFonk()
    {
        if (!PopupDugmesi(pcWifiPanel, ref pcWifiPanelKontrol, pcWifiButton)) return;
        pcWifiAdiText.text = pcKayitliSirketAdi + "NET";
        BaglantiDurumunuGoster(pcWifiyeBaglimi);
    }

    /// <summary>The popup's status, button caption and icon for a state; another state or language leaves them.</summary>
    void BaglantiDurumunuGoster(int durum)
    {
        if (durum != 0 && durum != 1) return;
        if (BaglantiMetinleriniYaz(durum == 1)) BaglantiIkonunuGoster(durum == 1);
    }

    /// <summary>Connects or disconnects; every app window switches at once, open or not.</summary>
    public void wifiKontrolButtonFonk()
    {
        TiklamaSesi();
        if (pcWifiyeBaglimi == 1)
        {
            pcWifiyeBaglimi = 0;
            InternetBaglantisiniKesVePanelleriAc();
            BaglantiIkonunuGoster(false);
            BaglantiMetinleriniYaz(false);
        }
        else if (pcWifiyeBaglimi == 0)
        {
            pcWifiyeBaglimi = 1;
            InternetiVePanelleriGeriAc();
            BaglantiIkonunuGoster(true);
            BaglantiMetinleriniYaz(true);
        }
        WifiBagliKey.Set(pcWifiyeBaglimi);
    }

    void BaglantiIkonunuGoster(bool bagli)
    {
        wifiBagliImage.SetActive(bagli);
        wifiBagliDegilImage.SetActive(!bagli);
    }

    /// <summary>Writes the status and button captions; false (nothing written) for another language index.</summary>
    bool BaglantiMetinleriniYaz(bool bagli)
    {
        string durum = bagli ? pcDilSecenegi.Metin(BaglidurumTr, BagliDurumEn) : pcDilSecenegi.Metin(BagliDegilDurumTr, BagliDegilDurumEn);
        if (durum == null) return false;
        pcWifiDurumText.text = durum;
        wifiBaglantiButtonText.text = bagli ? pcDilSecenegi.Metin(BaglantiyiKesTr, BaglantiyiKesEn) : pcDilSecenegi.Metin(BaglanTr, BaglanEn);
        return true;
    }

    /// <summary>Every app window shows its content again; the apps' open refresh does not run.</summary>
    public void InternetiVePanelleriGeriAc() => PanelleriBaglantiyaGoreAc(true);

    /// <summary>Every app window shows its no-connection notice instead of its content.</summary>
    public void InternetBaglantisiniKesVePanelleriAc() => PanelleriBaglantiyaGoreAc(false);

    void PanelleriBaglantiyaGoreAc(bool bagli)
    {
        for (int i = 0; i < Pencereler.Length; i++)
        {
            var p = Pencere((PcUygulama)i);
            p.Icerik.SetActive(bagli);
            p.InternetUyari.SetActive(!bagli);
        }
    }

    public void pcNotificationButtonFonk()
    {
        if (!PopupDugmesi(pcNotificationPanel, ref pcNotificationPanelKontrol, pcNotificationButton)) return;
        if (pcNotificationSystem.bildirimPaneli1Bosmu != 0 || pcNotificationSystem.bildirimPaneli2Bosmu != 0 || pcNotificationSystem.bildirimPaneli3Bosmu != 0)
        {
            bildirimYokObj.SetActive(false);
            return;
        }
        bildirimYokObj.SetActive(true);
        if (pcDilSecenegi.Metin(BildirimYokTr, BildirimYokEn) is string yok) bildirimYokText.text = yok;
    }

    /// <summary>The shell's keys, second in the full save: later steps may overwrite the names and the money.</summary>
    public void uiTasarimlarIcinKayitlar()
    {
        TarihSaat.PcOfisKontrolKey.Set(pcKapatildigindaOfisSahnesiVerileriniKontrolEt);
        OyunAyarlari.SesDuzeyiKey.Set(kayitliSesDuzeyi);
        GirisEkrani.SirketAdiKey.Set(pcKayitliSirketAdi);
        GirisEkrani.CEOAdSoyadKey.Set(pcKayitliCEOAdSoyad);
        GirisEkrani.UrunAdiKey.Set(pcKayitliUrunAdi);
        WifiBagliKey.Set(pcWifiyeBaglimi);
        genel.ParaKey.Set(pcOyunIciPara);
        genel.ElmasKey.Set(pcOyunIciElmas);
        genel.EnerjiKey.Set(pcOyunIciEnerji);
        PcAylikIstekKey.Set(pcAylikKontrolleriYap);
        TarihSaat.PcHaftalikIstekKey.Set(pcHaftalikKontrolleriYap);
        SektorVerileriKontrolKey.Set(SektorVerilerininHesaplanmaKontrolu);
        KriptoParaVerilerininHesaplanmasiKontrolKey.Set(kriptoParalarinHesaplanmasi);
        TarihSaat.AylikPcKey.Set(pcdeGerceklesicekAylikOlaylarKontrolu);
        TarihSaat.HaftalikPcKey.Set(pcdeGerceklesicekHaftalikOlaylarKontrolu);
        Banka.KrediOdemeGunuKey.Set(krediAylikOdemesiGunu);
        Banka.KrediOdemesiGeldimiKey.Set(krediOdemesiGeldimi);
        Banka.DevamEdenKrediVarmiKey.Set(devamEdenBankaKredisiVarmi);
    }
}
