using Kurucu.Platform;

namespace Kurucu;

// One-day trainings: the slot's training panel, the price, the booking and the end-of-day step.
public abstract partial class DepartmanSayfasi<TSelf>
{
    public const string SonSeviyeTr = "Bu çalışan eğitimde son seviyeye ulaşmış. Seviyesi daha fazla yükseltilemez.";
    public const string SonSeviyeEn = "This employee has reached the final level of education. The level cannot be raised any more.";
    /// <summary>The English final-level refusal of the one slot that has always said it this way.</summary>
    public const string SonSeviyeEdcationEn = "This employee has reached the final level of edcation. The level cannot be raised any more.";
    public const int SonSeviye = 5;
    /// <summary>One trained day's progress; five make a level.</summary>
    public const float GunlukIlerleme = 0.2f;

    // The training panel (the menu's object of the same name), its confirmation and its message.
    public GameObject EgitimPaneli;
    public Label adSoyadText, isGucuText, calistigiGunSayisiText, LevelText;
    /// <summary>The training panel's progress bar, 0 to 1, for display only.</summary>
    public Slider EgitimSlider;
    public Label egitimMaaliyeti;
    public Label egitimPanelInfoText;

    /// <summary>The slot whose training the last day step ended, 0 when it ended none.</summary>
    int egitimdenCikanSlot;
    /// <summary>The slot whose employee the training panel last showed.</summary>
    int egitimPaneliSlotu;

    /// <summary>The first selected slot, in slot order; 0 when none is.</summary>
    int SeciliSlot()
    {
        for (int n = 1; n <= SlotSayisi; n++) if (Panel_Secildi[n]) return n;
        return 0;
    }

    /// <summary>
    /// Slot N's training button: the panel shows that employee. While a training runs the selection
    /// stays on the trainee, so price and booking still mean the employee in training.
    /// </summary>
    public void EgitimPanel(int n)
    {
        Yaz(adSoyadText, Isimler[n] + " " + Soyisimler[n]);
        EgitimSlider.value = 0f;
        int dil = DilSecenegi.hangiDil;
        if (dil == 0 || dil == 1)
        {
            Yaz(isGucuText, DilSecenegi.Metin(dil, "İş Gücü: ", "Work Force: ") + Sayi(IsGucu[n]));
            Yaz(calistigiGunSayisiText, DilSecenegi.Metin(dil, "Çalıştığı Gün Sayısı: ", "Total number of days worked: ") + Sayi(CalisilanIsGunu[n]));
            Yaz(LevelText, SeviyeSatiri(dil, ": ", Seviye[n]));
        }
        if (EgitimDevamEdiyor == 0)
            for (int k = 1; k <= SlotSayisi; k++) Panel_Secildi[k] = k == n;
        EgitimSlider.value = EgitimIlerlemesi[n];
        egitimPaneliSlotu = n;
        EgitimPaneli.SetActive(true);
    }

    static string SeviyeSatiri(int dil, string ayrac, int seviye) => DilSecenegi.Metin(dil, "Seviye", "Level") + ayrac + Sayi(seviye);

    /// <summary>(base + i × base / 100) × (L + 1): the product i × base whole, the rest in single precision.</summary>
    public static int EgitimUcreti(int temel, int enflasyon, int seviye) => genel.Doyur(((float)((long)enflasyon * temel) / 100f + temel) * (seviye + 1));

    /// <summary>The training panel's start: the confirmation with the selected slot's price.</summary>
    public void EgitimOnayAc()
    {
        egitimOnayPanel.SetActive(true);
        int n = SeciliSlot();
        if (n == 0 || Seviye[n] < 0) return;
        egitimUcreti = EgitimUcreti(Tanim.EgitimTemelUcreti, GelirGider.enflasyonYuzdesi, Seviye[n]);
        egitimMaaliyeti.text = "$" + Sayi(egitimUcreti);
    }

    public void EgitimOnayPanelKapa() => egitimOnayPanel.SetActive(false);

    /// <summary>
    /// The confirmation's start: pays the price shown and sends the selected employee away for the rest
    /// of the work day. A level-5 employee or too little money is refused and nothing is charged; a
    /// slot that emptied meanwhile has nobody to send.
    /// </summary>
    public void gunuBirlikEgitimBaslat()
    {
        var t = Tanim;
        int n = SeciliSlot();
        if (!Dolu(n) || Seviye[n] > SonSeviye) return;
        if (Seviye[n] == SonSeviye)
        {
            EgitimReddi(SonSeviyeTr, n == t.EdcationSlotu ? SonSeviyeEdcationEn : SonSeviyeEn);
            return;
        }
        if (!genel.Yeter(genel.para, egitimUcreti))
        {
            EgitimReddi(DepartmanIsleri.ParaYetersizTr, DepartmanIsleri.ParaYetersizEn);
            return;
        }
        GunuBirlikEgitim = true;
        egitimeBaslaButton.interactable = false;
        egitimOnayPanel.SetActive(false);
        genel.ParaEkle(-egitimUcreti);
        GenelVeriler.paraText.text = Sayi(genel.para);
        EgitimDevamEdiyor = 1;
        EgitimDevami[n] = 1;
        EgitimdePanel[n].SetActive(true);
        istenCikar[n].interactable = false;
        if (t.Nadir != NadirGorunum.Yok && Nadir[n] == 1) Etkin(NadirYildiz[n], false);
        SesCal(t.EgitimAtandiSesi);
        BasariKontrol = OfisBasarilari.Tamamla(OfisBasarilari.EgitimKey);
        save.TumVerileriKaydet();
    }

    void EgitimReddi(string tr, string en)
    {
        egitimInfoPanel.SetActive(true);
        Yaz(egitimPanelInfoText, DilSecenegi.Metin(tr, en));
        SesCal(Tanim.HataSesi);
    }

    /// <summary>
    /// The end of a training day, from the clock's end pass: 0.2 more progress, and at a full bar a
    /// level with one more work force (10 at level 5, the page's sum rising with it) and one more
    /// happiness. Whatever happened, no training is left running: a trainee a conference took to
    /// level 5, or a reload that found no trainee, ends without progress.
    /// </summary>
    public void EgitimeBasla()
    {
        egitimdenCikanSlot = 0;
        int n = SeciliSlot();
        if (n != 0)
        {
            egitimInfoPanel.SetActive(false);
            if (Seviye[n] < SonSeviye) IlerlemeVer(n);
            if (Tanim.Nadir != NadirGorunum.Yok && Nadir[n] == 1) Etkin(NadirYildiz[n], true);
            egitimOnayPanel.SetActive(false);
            egitimdenCikanSlot = n;
        }
        EgitimiKapat();
        UnvanlariYenile();
        VerileriHesaplansin = true;
    }

    void IlerlemeVer(int n)
    {
        // The bar holds the progress within 0..1 as it adds, exactly as the stored value comes out.
        EgitimSlider.value = EgitimIlerlemesi[n];
        EgitimSlider.value += GunlukIlerleme;
        if (EgitimSlider.value == 1f) SeviyeAtlat(n);
        EgitimIlerlemesi[n] = EgitimSlider.value;
    }

    void SeviyeAtlat(int n)
    {
        EgitimSlider.value = 0f;
        Seviye[n]++;
        if (IsGucu[n] < 10)
        {
            int once = IsGucu[n];
            IsGucu[n] = Seviye[n] == SonSeviye ? 10 : once + 1;
            Yaz(PersonelIsGucuText[n], Sayi(IsGucu[n]));
            // The page's sum follows, or a later dismissal takes more than the level-up gave.
            ToplamIsGucu += IsGucu[n] - once;
            Yaz(IsGucuText, Sayi(ToplamIsGucu));
        }
        int dil = DilSecenegi.hangiDil;
        if (dil == 0 || dil == 1)
        {
            Yaz(SeviyeText[n], SeviyeSatiri(dil, " ", Seviye[n]));
            Yaz(LevelText, SeviyeSatiri(dil, ": ", Seviye[n]));
        }
        if (Panel_Mutluluk[n] <= 4) Panel_Mutluluk[n]++;
    }

    /// <summary>No training runs any more: flags, covers and selection cleared on every slot.</summary>
    void EgitimiKapat()
    {
        EgitimDevamEdiyor = 0;
        GunuBirlikEgitim = false;
        for (int k = 1; k <= SlotSayisi; k++)
        {
            Panel_Secildi[k] = false;
            if (EgitimDevami[k] == 0) continue;
            EgitimDevami[k] = 0;
            EgitimdePanel[k].SetActive(false);
        }
    }

    /// <summary>The trainee the day step released may be dismissed again; slots 6..10 only with Employee Plus.</summary>
    public void EgitimSonuIstenCikarButtonAc()
    {
        int n = egitimdenCikanSlot;
        if (n == 0 || (n >= IlkPlusSlotu && CalisanPlusUrunu != 1)) return;
        istenCikar[n].interactable = true;
    }
}
