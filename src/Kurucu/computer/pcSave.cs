using System.Collections;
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

        // Closing the window at the computer must keep the visit, as a quit in the office keeps the office.
        _ = new PencereKapanisi(scene, CikisKayitlariniYaz);
    }

    void CikisKayitlariniYaz()
    {
        pcVerileriniKaydet();
        genel.CikisZamaniniYaz();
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

    bool kareSonuKaydiBekliyor;

    /// <summary>Spends a request the store holds; what it made reaches the store with it, at the frame's end.</summary>
    public void Harca(IntKey istek)
    {
        if (istek.Get() == 0) return;
        istek.Set(0);
        KareSonundaKaydet();
    }

    /// <summary>
    /// A full save once every component has run this frame: whoever spends a request the store holds calls
    /// it, and so does every notification placed (each message is announced by one), so neither a spent
    /// request nor a "sent" mark reaches the disk without what it made. Asked for any number of times, it
    /// saves once; it places no notification itself, so the autosave's own notice costs one save, not a chain.
    /// </summary>
    public void KareSonundaKaydet()
    {
        if (kareSonuKaydiBekliyor) return;
        kareSonuKaydiBekliyor = true;
        StartCoroutine(KareSonundaKaydetRutini());
    }

    // Routines run after the frame's updates, before the store's end-of-frame write.
    IEnumerator KareSonundaKaydetRutini()
    {
        yield return null;
        BekleyenKaydiYap();
    }

    /// <summary>A save asked for this frame, done now: the scene is left before the frame's end would come.</summary>
    public void BekleyenKaydiYap()
    {
        if (!kareSonuKaydiBekliyor) return;
        kareSonuKaydiBekliyor = false;
        pcVerileriniKaydet();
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
