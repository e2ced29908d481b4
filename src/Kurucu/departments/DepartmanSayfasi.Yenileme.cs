using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

// The per-frame update and the refresh pass of everything derived from the slots.
public abstract partial class DepartmanSayfasi<TSelf>
{
    public override void Update(float dt)
    {
        if (VerileriHesaplansin) Yenile();
        SayfaKaresi();
    }

    /// <summary>The page's own per-frame requests (company productivity, product usability).</summary>
    protected virtual void SayfaKaresi() { }

    /// <summary>
    /// The refresh pass: everything derived from the slots, redrawn once after a change, in the
    /// page's order. The productivity comes before the job estimate that reads it; on the
    /// administrative page the kind images come before the slot panels so the rare look has the last
    /// word; the trainee's dismiss button and the research buttons come after the slot panels for
    /// the same reason.
    /// </summary>
    public void Yenile()
    {
        foreach (var adim in Tanim.YenilemeSirasi)
        {
            switch (adim)
            {
                case YenilemeAdimi.Verimlilik: DepartmanVerimliligiHesapla(); break;
                case YenilemeAdimi.TurGorselleri: TurGorselleriniGuncelle(); break;
                case YenilemeAdimi.Paneller: PanellerinUpdateKontrolu(); break;
                case YenilemeAdimi.EgitimdekiCikarButonu: EgitimSonuIstenCikarButtonKapa(); break;
                case YenilemeAdimi.EgitimIlerlemesi: EgitimButtonKontrolleriniYap(); break;
                case YenilemeAdimi.MesaiUygunlugu: MesaiyeKalabilecekCalisanlar(); break;
                case YenilemeAdimi.GelirGiderKontrolu: YenilemeEkAdimlari(); break;
                case YenilemeAdimi.IsTahmini: IsTahmininiGoster(); break;
                case YenilemeAdimi.ArgeButonlari: ArgeButtonKontrol(); break;
                case YenilemeAdimi.DepartmanButonu: DepartmanButtonKontrol(); break;
                case YenilemeAdimi.CalisanPlus: CalisanPlusOzelligi(); break;
                case YenilemeAdimi.BayragiIndir: VerileriHesaplansin = false; break;
            }
        }
    }

    /// <summary>Slots 1..5, or 1..10 with Employee Plus.</summary>
    static int SonSlot(int plus) => plus == 1 ? SlotSayisi : TemelSlotSayisi;

    /// <summary>
    /// Productivity: over the slots of the range, occupied or not, work force + happiness + level,
    /// 10 per star, 15 while the administrative page has its rare employee, 25 with Employee Plus.
    /// </summary>
    public void DepartmanVerimliligiHesapla()
    {
        int m = CalisanPlusUrunu;
        if (m != 0 && m != 1) return;
        int son = SonSlot(m), isGucu = 0, mutluluk = 0, seviye = 0, yildiz = 0;
        for (int n = 1; n <= son; n++)
        {
            isGucu += IsGucu[n];
            mutluluk += Panel_Mutluluk[n];
            seviye += Seviye[n];
            yildiz += Yildizlar[n];
        }
        yildizdanGelenVerimlilik = 10 * yildiz;
        SeviyeToplami = seviye;
        Verimlilik = isGucu + mutluluk + seviye + yildizdanGelenVerimlilik;
        if (IdariSayfasiTextleri.IdariNadirEleman == 1) Verimlilik += 15;
        if (m == 1) Verimlilik += 25;
        Yaz(VerimlilikText, Sayi(Verimlilik));
    }

    public void PanellerinUpdateKontrolu()
    {
        int m = CalisanPlusUrunu;
        int son = SonSlot(m);
        if (Tanim.Nadir == NadirGorunum.HerNadirSlot)
            for (int n = IlkPlusSlotu; n <= SlotSayisi; n++) Etkin(NadirYildiz[n], false);
        for (int n = 1; n <= son; n++)
        {
            int acik = Panel_Acikmi[n];
            if (acik != 0 && acik != 1) continue;
            PozisyonPaneli[n].SetActive(acik == 0);
            Etkin(istenCikar[n], acik == 1);
            Etkin(EgitimButton[n], acik == 1);
        }
        DepartmaniMutlulukHesapla();
        for (int n = 1; n <= son; n++)
        {
            if (Yildizlar[n] == 1) Etkin(YildizImage[n], true);
            else if (Yildizlar[n] == 0) Etkin(YildizImage[n], false);
        }
        NadirGorunumu(son);
    }

    public void TurGorselleriniGuncelle()
    {
        int m = CalisanPlusUrunu;
        if (Tanim.TurSlotResimDesenleri == null || Turler == null) return;
        int son = SonSlot(m);
        for (int n = 1; n <= son; n++)
        {
            int tur = Turler[n];
            if (Panel_Acikmi[n] != 1 || tur < 0 || tur > 3) continue;
            for (int k = 0; k < 4; k++) Etkin(TurImage[n][k], k == tur);
        }
    }

    void NadirGorunumu(int son)
    {
        var t = Tanim;
        switch (t.Nadir)
        {
            case NadirGorunum.IlkNadirSlot:
            {
                // A slot whose rare employee left shows its newcomer plainly, whatever the page has.
                for (int n = 1; n <= son; n++) if (Nadir[n] == 0) OlaganYap(n);
                if (NadirSayisi != 1) return;
                int slot = 0;
                for (int n = 1; n <= son && slot == 0; n++) if (Nadir[n] == 1) slot = n;
                if (slot == 0) return;
                NadirYap(slot);
                for (int k = 0; k < 4; k++) Etkin(TurImage[slot][k], false);
                break;
            }
            case NadirGorunum.HerNadirSlot:
                for (int n = 1; n <= son; n++)
                {
                    if (Nadir[n] == 1) NadirYap(n);
                    else if (Nadir[n] == 0) OlaganYap(n);
                }
                if (son == SlotSayisi && NadirSayisi == 1) Yaz(NadirElemanText, Sayi(NadirSayisi));
                break;
        }
    }

    void NadirYap(int n)
    {
        // An employee away in a one-day training has the rare star hidden by the training.
        if (EgitimDevami[n] == 0) Etkin(NadirYildiz[n], true);
        Etkin(NadirImage[n], true);
        Etkin(OlaganImage[n], false);
        if (Tanim.NadirUnvaniYazilir) Yaz(TamSeviyeText[n], Tanim.Unvanlar.Terim(OfisTerimleri.NadirSatiri, DilSecenegi.hangiDil));
    }

    void OlaganYap(int n)
    {
        Etkin(NadirYildiz[n], false);
        Etkin(NadirImage[n], false);
        Etkin(OlaganImage[n], true);
    }

    /// <summary>The trainee of a running one-day training cannot be dismissed.</summary>
    public void EgitimSonuIstenCikarButtonKapa()
    {
        if (EgitimDevamEdiyor != 1) return;
        int son = SonSlot(CalisanPlusUrunu);
        for (int n = 1; n <= son; n++)
            if (Panel_Secildi[n]) { Etkin(istenCikar[n], false); return; }
    }

    /// <summary>Fully trained staff show a full training bar.</summary>
    public void EgitimButtonKontrolleriniYap()
    {
        int son = SonSlot(CalisanPlusUrunu);
        for (int n = 1; n <= son; n++) if (Seviye[n] == 5) EgitimIlerlemesi[n] = 1f;
    }

    /// <summary>Counts the staff who may stay for a night shift (level 1 or more) and says so.</summary>
    public void MesaiyeKalabilecekCalisanlar()
    {
        int m = CalisanPlusUrunu;
        if (m == 0 || m == 1)
        {
            int son = SonSlot(m);
            mesaiyekalacakKisiSayisi = 0;
            for (int n = 1; n <= son; n++) if (Seviye[n] > 0) mesaiyekalacakKisiSayisi++;
            GeceMesaiCalisaniSayisiSec.interactable = mesaiyekalacakKisiSayisi > 0;
            // The slider reaches the eligible staff; a lower top pulls the head count and its price down with it.
            GeceMesaiCalisaniSayisiSec.maxValue = mesaiyekalacakKisiSayisi;
        }
        string sayi = Sayi(mesaiyekalacakKisiSayisi);
        Yaz(MesaiSecText, DilSecenegi.Metin(
            "Gece mesaiye kalacak personel sayısını seçin: (Seviyesi en az bir olan çalışanlarınız gece mesaisi yapabilir. " + sayi + " adet çalışanınız bu koşula uygun.)",
            "Select the number of overnight staff:(Employees with at least one level can work night shifts. " + sayi + " of your employees are eligible for this condition.)"));
    }

    /// <summary>A fully trained employee (level 5, work force 10) may move to the free research seat.</summary>
    public void ArgeButtonKontrol()
    {
        if (Tanim.ArgeButtonDeseni == null) return;
        if (ArgeCalisaniVar == 1)
        {
            for (int n = 1; n <= SlotSayisi; n++) ArgeButton[n].SetActive(false);
            return;
        }
        if (ArgeCalisaniVar != 0) return;
        int son = SonSlot(CalisanPlusUrunu);
        for (int n = 1; n <= son; n++)
        {
            bool tamGuc = IsGucu[n] == 10, tamSeviye = Seviye[n] == 5;
            if (tamGuc && tamSeviye) { ArgeButton[n].SetActive(true); Etkin(EgitimButton[n], false); }
            // An empty slot has no one to train, whatever its cleared figures say.
            else if (!tamGuc && !tamSeviye) { ArgeButton[n].SetActive(false); Etkin(EgitimButton[n], Panel_Acikmi[n] == 1); }
        }
    }

    void DepartmanButtonKontrol()
    {
        if (PersonelSayisi == 0) Etkin(DepartmaniButton, false);
        else if (PersonelSayisi > 0) Etkin(DepartmaniButton, true);
    }

    /// <summary>With Employee Plus: the higher caps, the texts of slots 6..10, and the Plus flag in force.</summary>
    public void CalisanPlusOzelligi()
    {
        if (CalisanPlusUrunu != 1) return;
        Yaz(IsGucuYardimciText, "100/");
        Yaz(YildizliCalisanYardimciText, "10/");
        Yaz(CalisanSayisiYardimciText, "10/");
        for (int k = 0; k < 4 && Tanim.TurSinirlariPlus != null; k++) Yaz(TurYardimciText[k], Sayi(Tanim.TurSinirlariPlus[k]) + "/");
        for (int n = IlkPlusSlotu; n <= SlotSayisi; n++)
        {
            string no = Sayi(n);
            Yaz(PozisyonText[n], DilSecenegi.Metin(no + ".Pozisyon boş! Çalışan sayfasından bir çalışan edin.",
                no + ".Job position is empty! Find a employee for this position."));
            CalisanKutusu[n].SetActive(true);
        }
        CalisanPlusVarmi = true;
    }

    /// <summary>Extra steps of one page inside the refresh pass (the accounts statement check).</summary>
    protected virtual void YenilemeEkAdimlari() { }

    /// <summary>The estimate of the selected job; comes with the department jobs.</summary>
    protected virtual void IsTahmininiGoster() { }

    /// <summary>Shows the staff list and hides the page's job views.</summary>
    public void CalisanlariGoster()
    {
        CalisanlarPaneli.SetActive(true);
        foreach (var p in IsPanelleri) p.SetActive(false);
        EkGorunum?.SetActive(false); // only some pages have one
        CalisanlariGosterEk();
    }

    protected virtual void CalisanlariGosterEk() { }

    /// <summary>The department button: the job views in place of the staff list.</summary>
    public void IsAtamaPaneliniAc()
    {
        CalisanlarPaneli.SetActive(false);
        IsAtamaPaneli.SetActive(true);
    }
}
