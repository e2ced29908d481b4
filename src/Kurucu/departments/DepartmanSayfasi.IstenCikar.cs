using Kurucu.Platform;

namespace Kurucu;

// Dismissal: emptying one staff slot, whether the player confirmed it, the employee resigned or moved to research.
public abstract partial class DepartmanSayfasi<TSelf>
{
    AudioSource ses;

    /// <summary>
    /// The confirm of slot N's dismissal panel: pays the compensation the panel computed and empties
    /// the slot. A transfer to research sets <see cref="argeGorevlendiriliyor"/> first: the employee
    /// stays in the company, so nothing is paid and the transfer plays its own sound. A slot that
    /// emptied while the panel was open has nobody to dismiss: nothing is paid or saved.
    /// </summary>
    public void IstenCikarPanel(int n)
    {
        bool transfer = argeGorevlendiriliyor;
        argeGorevlendiriliyor = false;
        if (!Dolu(n))
        {
            SlotSorulariniKapat(n);
            return;
        }
        SlotuBosalt(n, tazminatOde: !transfer, sesli: !transfer);
        // The achievement is stored at once; the emptied slot, the compensation or the filled seat go with it.
        save.TumVerileriKaydet();
    }

    /// <summary>Slot N (1..10) holds an employee.</summary>
    protected static bool Dolu(int n) => n >= 1 && n <= SlotSayisi && Panel_Acikmi[n] == 1;

    /// <summary>
    /// Takes the employee of slot N out of the page: the sums and counts, the slot's fields and texts,
    /// its star, rare and kind marks, every question open about it and any training it was in. An
    /// empty slot has nobody to take out and stays as it is.
    /// </summary>
    void SlotuBosalt(int n, bool tazminatOde, bool sesli)
    {
        if (!Dolu(n)) return;
        var t = Tanim;
        if (tazminatOde) genel.ParaEkle(-genel.Doyur(Tazminat[n]));
        Yaz(GenelVeriler.paraText, Sayi(genel.para));

        ToplamIsGucu -= IsGucu[n];
        Yaz(IsGucuText, Sayi(ToplamIsGucu));
        PersonelSayisi = Azalt(PersonelSayisi);
        Yaz(PersonelSayisiText, Sayi(PersonelSayisi));

        PozisyonPaneli[n].SetActive(true);
        Seviye[n] = IsGucu[n] = Panel_Mutluluk[n] = Panel_Acikmi[n] = CalisilanIsGunu[n] = 0;
        MaasToplaminiYenile();
        ToplamMesaiSayisi[n] = 0;
        EgitimIlerlemesi[n] = 0f;
        Isimler[n] = Soyisimler[n] = TamSeviye[n] = MutlulukKelimesi[n] = "";
        Yaz(IsimText[n], " ");
        Yaz(TamSeviyeText[n], "");
        Yaz(MutlulukText[n], "");
        Yaz(PersonelIsGucuText[n], "");
        if (t.SeviyeVeMaasBosaltilir)
        {
            Yaz(SeviyeText[n], "");
            Yaz(MaasText[n], "");
        }

        if (Yildizlar[n] == 1)
        {
            Yildizlar[n] = 0;
            YildizliCalisanSayisi = Azalt(YildizliCalisanSayisi);
            Yaz(YildizliCalisanText, Sayi(YildizliCalisanSayisi));
        }
        if (t.NadirSlot != null && Nadir[n] == 1)
        {
            Nadir[n] = 0;
            // The page's rare value says whether a rare employee is left, however many there were.
            NadirSayisi = NadirKaldimi() ? 1 : 0;
            Yaz(NadirElemanText, Sayi(NadirSayisi));
        }
        if (Turler != null && Turler[n] >= 0 && Turler[n] <= 3)
        {
            int k = Turler[n];
            TurSayilari[k] = Azalt(TurSayilari[k]);
            Yaz(TurToplamText[k], Sayi(TurSayilari[k]));
        }

        EgitimiBitir(n);
        SlotSorulariniKapat(n);
        // The recount covers every page and the research seats, and redraws the desks and figures.
        genel.toplamCalisaniKontrolEt = true;
        VerileriHesaplansin = true;
        if (sesli) SesCal(t.IstenCikarSesi);
        BasariKontrol = OfisBasarilari.Tamamla(OfisBasarilari.IstenCikarmaKey);
    }

    static int Azalt(int sayi) => sayi > 0 ? sayi - 1 : 0;

    /// <summary>
    /// The page's salary sum counted again from the occupied slots: a sum held at the top of an int has
    /// lost what lies above it, so taking a salary off it would leave the others uncounted.
    /// </summary>
    void MaasToplaminiYenile()
    {
        long toplam = 0;
        for (int n = 1; n <= SlotSayisi; n++) if (Panel_Acikmi[n] == 1) toplam += Maas[n];
        ToplamMaas = genel.Doyur(toplam);
        Yaz(ToplamMaasText, Sayi(ToplamMaas));
    }

    bool NadirKaldimi()
    {
        for (int n = 1; n <= SlotSayisi; n++)
            if (Panel_Acikmi[n] == 1 && Nadir[n] == 1) return true;
        return false;
    }

    /// <summary>
    /// Every question about slot N closes: its dismissal and research transfer, the market's rare
    /// question naming its position, and the training panel while it shows the slot's employee.
    /// </summary>
    void SlotSorulariniKapat(int n)
    {
        Paneller.SlotSorulariniKapat(Tanim, n);
        if (egitimPaneliSlotu != n) return;
        egitimPaneliSlotu = 0;
        EgitimPaneli.SetActive(false);
        egitimOnayPanel.SetActive(false);
        egitimInfoPanel.SetActive(false);
        // Outside a training the selection only said whom the panel showed.
        if (EgitimDevamEdiyor != 1) Panel_Secildi[n] = false;
    }

    /// <summary>A training running for the emptied slot ends with it; the page may start another.</summary>
    void EgitimiBitir(int n)
    {
        if (EgitimDevamEdiyor != 1 || !(Panel_Secildi[n] || EgitimDevami[n] == 1)) return;
        EgitimiKapat();
        Etkin(egitimeBaslaButton, true);
    }

    protected void SesCal(AudioClip klip)
        => this.TekSeferCal(ref ses, klip);
}
