using Kurucu.Platform;

namespace Kurucu;

/// <summary>The computer's save: every component writes its own keys, in one fixed order.</summary>
public class pcSave : Component
{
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

    public override void Start()
    {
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
        Prefs.Save();
    }
}
