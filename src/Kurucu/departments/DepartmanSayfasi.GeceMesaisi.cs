using Kurucu.Platform;

namespace Kurucu;

// Night shifts: the head count and its price, the booking, and the night counters and fatigue at 19:00.
public abstract partial class DepartmanSayfasi<TSelf>
{
    public const string CumartesiMesaiTr = "Haftanın son iş gününde gece mesaisi atanamaz.";
    public const string CumartesiMesaiEn = "No night shifts can be assigned on the last work day of the week.";
    /// <summary>From this productivity a night head costs the higher rate.</summary>
    public const int GucluMesaiVerimliligi = 75;
    /// <summary>Nights an employee works before the next one makes a complaint.</summary>
    public const int SikayetsizGeceSayisi = 2;
    /// <summary>The weekday index of Saturday, the week's last work day.</summary>
    const int Cumartesi = 5;

    public GameObject MesaiUyariPaneli;
    public Label MesaiUyariText;
    /// <summary>Complaints the last fatigue step found; each page names it its own way.</summary>
    public int MesaiSikayetSayisi;

    /// <summary>A night head costs 2000 + 20 × i, or 4000 + 40 × i from productivity 75; the share of i in single precision.</summary>
    public static long GeceMesaisiKisiBasi(int verimlilik, int enflasyon)
    {
        int temel = verimlilik >= GucluMesaiVerimliligi ? 4000 : 2000;
        // In 64 bits: a damaged save's inflation gives a price past an int, shown whole and refused.
        return temel + (long)((float)((long)enflasyon * temel) / 100f);
    }

    /// <summary>
    /// The head-count slider's change: its top follows the eligible staff, and the price is computed
    /// here only, so the booking charges what the player last saw.
    /// </summary>
    public void SliderMesaiPersonelSecimi()
    {
        GeceMesaiCalisaniSayisiSec.maxValue = mesaiyekalacakKisiSayisi;
        int kisi = (int)GeceMesaiCalisaniSayisiSec.value;
        GeceMesaiyeKalacakSayisi.text = Sayi(kisi);
        mesaiMaaliyeti = GeceMesaisiKisiBasi(Verimlilik, GelirGider.enflasyonYuzdesi) * kisi;
        MesaiMaaliyetiText.text = Sayi(mesaiMaaliyeti);
    }

    /// <summary>
    /// The night-shift button: pays and books the night for the chosen head count. Refused on
    /// Saturday and without the money; a head count of 0 does nothing.
    /// </summary>
    public void GeceMesaisiBaslat()
    {
        var t = Tanim;
        int kisi = (int)GeceMesaiCalisaniSayisiSec.value;
        if (genel.Yeter(genel.para, mesaiMaaliyeti) && kisi >= 1)
        {
            if (TarihSaat.intgunAdlari == Cumartesi)
            {
                MesaiReddi(CumartesiMesaiTr, CumartesiMesaiEn);
                return;
            }
            genel.ParaEkle(-mesaiMaaliyeti);
            GenelVeriler.paraText.text = Sayi(genel.para);
            GeceMesaisiVar = 1;
            mesaiAtandiPanel.SetActive(true);
            IsInfoPaneli?.SetActive(false); // only some pages have one
            MesaiBaslatBut.interactable = false;
            MesaiIcinSecilenPersonelSayisi = kisi;
            SesCal(t.MesaiAtandiSesi);
            BasariKontrol = OfisBasarilari.Tamamla(OfisBasarilari.GeceMesaisiKey);
            save.TumVerileriKaydet();
        }
        else if (!genel.Yeter(genel.para, mesaiMaaliyeti)) MesaiReddi(DepartmanIsleri.ParaYetersizTr, DepartmanIsleri.ParaYetersizEn);
    }

    void MesaiReddi(string tr, string en)
    {
        IsInfoPaneli?.SetActive(true); // only some pages have one
        Yaz(IsInfoText, DilSecenegi.Metin(tr, en));
        SesCal(Tanim.HataSesi);
    }

    /// <summary>Slots 1..5, and 6..10 while the market's Employee Plus is owned.</summary>
    int MesaiSonSlotu() => CalisanPlusUrunu == 1 ? SlotSayisi : TemelSlotSayisi;

    /// <summary>At a booked night's 19:00 every trained employee (level 1 or more) counts a night, whatever head count was booked.</summary>
    public void HerMesaiSonundaToplamMesaiyiArttır()
    {
        int son = MesaiSonSlotu();
        for (int n = 1; n <= son; n++) if (Seviye[n] > 0) ToplamMesaiSayisi[n]++;
    }

    /// <summary>
    /// The third counted night starts the count again and costs a point of happiness (never below 1);
    /// one warning for the page and a complaint mail for the computer when anyone complained.
    /// </summary>
    protected void MesaidenOturuMutlulukDususu()
    {
        var t = Tanim;
        int sikayet = 0;
        int son = MesaiSonSlotu();
        for (int n = 1; n <= son; n++)
        {
            if (ToplamMesaiSayisi[n] <= SikayetsizGeceSayisi) continue;
            ToplamMesaiSayisi[n] = 0;
            bool dustu = Panel_Mutluluk[n] > 1;
            if (dustu) Panel_Mutluluk[n]--;
            if (dustu || !t.SikayetMutlulukDusunce) sikayet++;
        }
        MesaiSikayetSayisi = sikayet;
        if (sikayet > 0)
        {
            MesaiUyariPaneli.SetActive(true);
            Yaz(MesaiUyariText, DilSecenegi.Metin(
                t.DepartmanAdiTr + " departmanında bazı çalışanlar çok fazla gece mesaisi yapmaktan şikayet ediyorlar. Mutlulukları ve verimlilikleri azaldı.",
                "Some employees in the " + char.ToUpperInvariant(t.DepartmanAdiEn[0]) + t.DepartmanAdiEn[1..]
                    + " department complain about working a lot of night shifts. Their happiness and productivity have diminished."));
            geceMesaisiIleIlgiliMailAt = 1;
            t.GeceMesaisiMailKey.Set(1);
            SesCal(t.UstUyariSesi);
        }
        VerileriHesaplansin = true;
        if (t.YorgunluktanSonraKaydedilir) save.TumVerileriKaydet();
    }
}
