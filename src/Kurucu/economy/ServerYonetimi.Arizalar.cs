using Kurucu.Platform;

namespace Kurucu;

// Outages, their warning, the paid maintenance and its completion at the end of the work day.
public partial class ServerYonetimi
{
    /// <summary>Weekly-check counter, 0 or 1: every second check draws.</summary>
    public int haftaKontrolu;
    /// <summary>The last roll, 1 to 5; 1 and 2 fail a server.</summary>
    public int dusmeOlasiligi;
    /// <summary>The slot number the last outage drew.</summary>
    public int randomDusecekSunucuPaneli;
    /// <summary>The drawn slot held a server, so no fallback was needed.</summary>
    public bool DusmeyenSunucuVarmi;
    /// <summary>Rented failed servers found by the last warning check.</summary>
    public int dusenSunucuKontrol;
    /// <summary>The slot that went from working to failed in the outage being handled; 0 none.</summary>
    int yeniDusenSlot;

    public GameObject sunucuDustuUyariPanel;
    public Label sunucuDustuUyariText;

    public const string UyariTr = "Sunucularının bazılarında bağlantı sorunları mevcut. Kullanıcılar bağlanamıyor. Sunucu Departmanı sayfasından bu durumu kontrol etmelisin.";
    public const string UyariEn = "Some of its servers have connectivity issues. Users cannot connect. You should check this status on the Database Department page.";

    /// <summary>Weekly: at every second call, a 2-in-5 chance that one rented server fails.</summary>
    public void SunuculariRandomDusur()
    {
        haftaKontrolu += 1;
        if (haftaKontrolu < 2) return;
        haftaKontrolu = 0;
        dusmeOlasiligi = Rng.Range(1, 6);
        if (dusmeOlasiligi != 1 && dusmeOlasiligi != 2) return;
        randomDusecekSunucuPaneli = Rng.Range(1, toplamsunucuadedi + 1);
        int n = randomDusecekSunucuPaneli;
        DusmeyenSunucuVarmi = n >= 1 && n <= SlotSayisi && panel_Acikmi[n] == 1;
        if (!DusmeyenSunucuVarmi) n = IlkKiralikSlot(serverplusozelligivarmi ? SlotSayisi : PlussuzSinir);
        yeniDusenSlot = 0;
        if (n != 0)
        {
            if (VeriAnlikDurum[n] == 1) yeniDusenSlot = n;
            VeriAnlikDurum[n] = 0;
            // A failed server offers no cancel: a question already open about it goes.
            serverOnayPanelleri.serverIptaliOnayPanelKapa(n);
        }
        SunucuDustugundeKapasiteyiDusur();
        yeniDusenSlot = 0;
        serverYonetimiVerileriniHesapla = true;
    }

    static int IlkKiralikSlot(int son)
    {
        for (int n = 1; n <= son; n++)
            if (panel_Acikmi[n] == 1) return n;
        return 0;
    }

    /// <summary>
    /// A server that just failed takes the users it carried at the last spread (never below 0) and
    /// its capacity with it; one that had failed already takes nothing more.
    /// </summary>
    public void SunucuDustugundeKapasiteyiDusur()
    {
        toplamKullaniciAktifSunucularaPaylastir();
        int n = yeniDusenSlot;
        if (n == 0) return;
        genel.AdetEkle(ref genel.ToplamKullaniciSayisi, -(long)aktifKullaniciSayisi[n]);
        ToplamlariSay();
        ToplamSunucuKapasitesiText.text = Sayi(toplamkapasite);
    }

    /// <summary>Runs with every slot-view refresh: while any rented server is failed, the warning shows again.</summary>
    public void sunucuDustugundeUyariVer()
    {
        int arizali = 0;
        for (int n = 1; n <= SlotSayisi; n++)
            if (panel_Acikmi[n] == 1 && VeriAnlikDurum[n] == 0) arizali++;
        dusenSunucuKontrol = arizali;
        if (arizali == 0) return;
        sunucuDustuUyariPanel.SetActive(true);
        if (DilSecenegi.Metin(UyariTr, UyariEn) is string metin) sunucuDustuUyariText.text = metin;
        SesCal(Sesler.SunucuUstUyari);
    }

    public void sunucuUyariPaneliniKapat() => sunucuDustuUyariPanel.SetActive(false);

    /// <summary>
    /// Pays slot N's maintenance at the price its confirmation computed; the money may go negative.
    /// The server stays failed until the end of the work day.
    /// </summary>
    public void ServerPanelBakimYap(int n)
    {
        // Only a rented failed server not yet in maintenance is maintained; anything else closes the question.
        if (n < 1 || n > SlotSayisi || panel_Acikmi[n] != 1 || VeriAnlikDurum[n] != 0 || Server_Bakimda[n] != 0)
        {
            serverOnayPanelleri.ServerBakimOnayPanelKapa(n);
            return;
        }
        genel.ParaEkle(-KullaniciOnaylari.serverBakimMaaliyeti[n]);
        serverOnayPanelleri.ServerBakimOnayPanel[n].SetActive(false);
        Server_Bakimda[n] = 1;
        SlotBakimButton[n].SetActive(false);
        Server_BakimdaPanel[n].SetActive(true);
        SesCal(Sesler.SunucuBakim);
        OfisBasarilari.Tamamla(OfisBasarilari.SunucuBakimiKey);
        // The achievement is stored at once; the maintenance and its fee go with it.
        save.TumVerileriKaydet();
    }

    /// <summary>End of the work day: every server in maintenance works again and its capacity returns. No users come back.</summary>
    public void MesaiSonuBakimiTamamla()
    {
        for (int n = 1; n <= SlotSayisi; n++)
        {
            if (Server_Bakimda[n] != 1) continue;
            Server_Bakimda[n] = 0;
            VeriAnlikDurum[n] = 1;
            Server_BakimdaPanel[n].SetActive(false);
            ToplamlariSay();
            ToplamSunucuKapasitesiText.text = Sayi(toplamkapasite);
        }
        serverYonetimiVerileriniHesapla = true;
    }
}
