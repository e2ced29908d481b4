using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The computer's save: every component writes its own keys, in one fixed order, every 120 seconds (with a
/// notification) and whenever a caller asks.
/// </summary>
public class pcSave : Component
{
    public const float OtomatikKayitAraligi = 120f;
    public const string KayitBasligiTr = "SİSTEM MESAJI", KayitBasligiEn = "SYSTEM MESSAGE";
    public const string KayitMesajiTr = "Verileriniz otomatik kaydedildi. Manuel kayıt için bilgisayarınızı kapatmanız yeterlidir.";
    public const string KayitMesajiEn = "Your data was automatically saved. Just turn off your computer for manual saving.";

    public pcUI pcUIGenel;
    public pcOfisIliskilendirme pcOfis;
    public pcNotificationSystem notification;
    public pcSector Sector;
    public pcInvestment Yatirim;
    public pcNews haberler;
    public pcMailSystem mailSystem;
    public pcMyCompany myCompany;
    public pcAdvertising advertising;
    public pcDWHackers hackers;
    public pcPlayerSuccess playerSuccess;
    public pcReklamDolar reklamDolar;
    public pcReklamElmas reklamElmas;
    public pcReklamEnerji reklamEnerji;

    /// <summary>Seconds since the last automatic save; the other callers do not reset it.</summary>
    public float pcSaveSuresi;
    // The autosave's notification waits for the write of this snapshot.
    bool bildirimBekliyor;
    long bildirimBekleyenKayit;

    public override void Start()
    {
        pcSaveSuresi = 0;
        string h = BilgisayarSahnesi.Host;
        pcUIGenel = Sibling<pcUI>(h);
        pcOfis = Sibling<pcOfisIliskilendirme>(h);
        notification = Sibling<pcNotificationSystem>(h);
        Sector = Sibling<pcSector>(h);
        Yatirim = Sibling<pcInvestment>(h);
        haberler = Sibling<pcNews>(h);
        mailSystem = Sibling<pcMailSystem>(h);
        myCompany = Sibling<pcMyCompany>(h);
        advertising = Sibling<pcAdvertising>(h);
        hackers = Sibling<pcDWHackers>(h);
        playerSuccess = Sibling<pcPlayerSuccess>(h);
        reklamDolar = Sibling<pcReklamDolar>(h);
        reklamElmas = Sibling<pcReklamElmas>(h);
        reklamEnerji = Sibling<pcReklamEnerji>(h);
    }

    /// <summary>The automatic save; its timer runs while paused too.</summary>
    public override void Update(float dt)
    {
        KayitBildiriminiYerlestir();
        pcSaveSuresi += dt;
        if (pcSaveSuresi <= OtomatikKayitAraligi) return;
        pcSaveSuresi = 0;
        pcVerileriniKaydet();
        // The writer works behind the frame: the notification says what the disk did, once it is known.
        bildirimBekliyor = true;
        bildirimBekleyenKayit = Prefs.LastSnapshot;
        KayitBildiriminiYerlestir();
    }

    void KayitBildiriminiYerlestir()
    {
        if (!bildirimBekliyor || Prefs.Outcome(bildirimBekleyenKayit) is not bool kaydedildi) return;
        bildirimBekliyor = false;
        if (pcDilSecenegi.Metin(KayitBasligiTr, KayitBasligiEn) is string baslik)
        {
            pcNotificationSystem.YerlesicekBaslik = baslik;
            pcNotificationSystem.YerlesicekAciklama = kaydedildi
                ? pcDilSecenegi.Metin(KayitMesajiTr, KayitMesajiEn)
                : pcDilSecenegi.Metin(SaveSistemi.KaydedilemediTr, SaveSistemi.KaydedilemediEn);
        }
        notification.gelenBildirimiPaneleYerlestir();
    }

    /// <summary>The full save. A later step overwrites a key an earlier one wrote.</summary>
    public void pcVerileriniKaydet()
    {
        pcUIGenel.tarihselVerileriKaydet();
        pcUIGenel.uiTasarimlarIcinKayitlar();
        pcOfis.pcdeGerceklesenIlerlemeyiSakla();
        notification.bildirimVerileriniSakla();
        Sector.sektorVerileriniSakla();
        Yatirim.verileriSakla();
        haberler.haberSayfasiVerileriniSakla();
        mailSystem.mailVerileriniSakla();
        myCompany.sirketimSayfasiVerileriniSakla();
        advertising.reklamVerileriniSakla();
        hackers.pcHackersVerileriniSakla();
        playerSuccess.basariVerileriniSakla();
        reklamDolar.ofisDolarSuresiniSakla();
        reklamElmas.ofisElmasSuresiniSakla();
        reklamEnerji.ofisEnerjiSuresiniSakla();
        Prefs.Save();
    }
}
