using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The salary negotiation: a card's offer panel with the candidate's demand, the salary and signing
/// fee the player offers, the acceptance chance, and the candidate's answer or counter-offer. The
/// state is the office scene's own and never saved.
/// </summary>
public partial class CalisanAra
{
    const int EnYuksekOlasilik = 100;
    /// <summary>Below this offer the candidate takes no interest: no chance, and the fee adds none.</summary>
    const int EnDusukIlgiliTeklif = 750;
    const int TabanMaas = 1000, TabanTaban = 1200, EnDusukIstek = 2000, YildizFarki = 10000;
    const int InsanKaynaklariIndirimi = 250, InsanKaynaklariTuru = 1;
    const int ImzaAdimTabani = 2000, KarsiTeklifImzaFarki = 15000;
    public const int MaasKarakterSiniri = 10;

    // ---- Negotiation values, 0 with each office scene ----
    /// <summary>`calisanPanelSecilen{k}`: the card the open panel serves.</summary>
    public readonly bool[] calisanPanelSecilen = new bool[KartSayisi + 1];
    public int maasTeklifi, minimumMaasIstegi, insanKaynaklariSeviyesi, kayitliOlasilikSliderDegeri;
    public int ImzaTeklifiSecilenMiktar, imzaTeklifiOdenecekTutar;
    public int teklifKabulOlasiligi, kabulYuzdesiniRandomDegerIcinBol, adayinKendiTeklifiniSunduguRandomDeger;
    public int odenecekToplamPara;
    /// <summary>The offer is made: salary and fee stay as offered or asked until the panel closes.</summary>
    public bool teklifYapildi;

    // ---- The panel, handed over by the page's layout ----
    public GameObject MaasTeklifPaneli, CalisanAramaPaneli;
    /// <summary>The candidate's name and title on the panel.</summary>
    public Label adSoyadText, tamSeviyeText;
    /// <summary>The panel's `isGucuText` (the cards' labels hold that name in <see cref="isGucuText"/>).</summary>
    public Label teklifIsGucuText;
    /// <summary>The demand, "$" and the amount.</summary>
    public Label minimumMaasIstegiText;
    public InputField maasTeklifiInput;
    public Slider imzaTeklifSecSlider;
    public Label imzaTeklifiSecilenMiktarText;
    /// <summary>The acceptance gauge, 0..100, not interactable.</summary>
    public Slider teklifKabulOlasiligiSlider;
    public Label minimumMaasIstegiGostergeText;
    public Button TeklifEtButton, teklifiKabulButton, teklifiRedEdButton, teklifPaneliniKapaButton;
    public GameObject teklifEdildiObj, adayinGeriDonusuObj, adayinTeklifiObj, teklifKabulRedObj, maasTeklifUyariPaneli;
    public Label teklifEdildiText, adayinGeriDonusuText, adayinTeklifiText, teklifKabulRedText, maasTeklifUyariText;
    public AudioClip hataSesi = Sesler.TeklifUyarisi, calisanReddedildiSesi = Sesler.AdayReddetti;

    AudioSource ses;

    /// <summary>Some card's offer panel is open.</summary>
    public bool TeklifPaneliAcik
    {
        get
        {
            for (int k = 1; k <= KartSayisi; k++) if (calisanPanelSecilen[k]) return true;
            return false;
        }
    }

    int SecilenKart
    {
        get
        {
            for (int k = 1; k <= KartSayisi; k++) if (calisanPanelSecilen[k]) return k;
            return 0;
        }
    }

    void TeklifPaneliniBaslat()
    {
        MaasTeklifPaneli.SetActive(false);
        maasTeklifUyariPaneli.SetActive(false);
    }

    /// <summary>`teklifButton{k}PanelAc`: card k's hire button opens the panel for its candidate.</summary>
    public void teklifButtonPanelAc(int k)
    {
        teklifPaneliniKapaButton.interactable = true;
        teklifiKabulButton.interactable = true;
        teklifiRedEdButton.interactable = true;
        TeklifEtButton.interactable = true;
        genel.buttonKontroluYap = false;
        TeklifKilidi(false);
        teklifKabulRedObj.SetActive(false);
        teklifEdildiObj.SetActive(false);
        adayinGeriDonusuObj.SetActive(false);
        adayinTeklifiObj.SetActive(false);
        maasTeklifUyariPaneli.SetActive(false);

        maasTeklifi = 0;
        maasTeklifiInput.text = "0";
        imzaTeklifSecSlider.value = 0;
        ImzaTeklifiSecilenMiktar = imzaTeklifiOdenecekTutar = 0;
        imzaTeklifiSecilenMiktarText.text = "$0";
        teklifKabulOlasiligiSlider.value = 0;
        kayitliOlasilikSliderDegeri = 0;
        minimumMaasIstegiGostergeText.text = "%0";

        for (int j = 1; j <= KartSayisi; j++) calisanPanelSecilen[j] = j == k;
        MaasTeklifPaneli.SetActive(true);
        CalisanAramaPaneli.SetActive(false);

        adSoyadText.text = ad[k] + " " + soyisim[k];
        tamSeviyeText.text = seviyeText[k].text;
        minimumMaasIstegi = MaasIstegi(k);
        minimumMaasIstegiText.text = "$" + Sayi(minimumMaasIstegi);
        if (DilSecenegi.Metin("İş gücü:", "Workforce:") is string gucu) teklifIsGucuText.text = gucu + Sayi(isgucu[k]);
    }

    /// <summary>
    /// What candidate k asks a month: 1000 per work force point plus the inflation's share (single
    /// precision), less 250 per point of the human-resources staff's work force and level, at least
    /// 2000 once it falls to 1200, and 10000 more for a star.
    /// </summary>
    public int MaasIstegi(int k)
    {
        int taban = isgucu[k] * TabanMaas;
        int istek = genel.Doyur((long)taban + genel.Doyur((float)GelirGider.enflasyonYuzdesi / 100f * (float)taban));
        insanKaynaklariSeviyesi = 0;
        // The slots are read as they are, occupied or not.
        int son = IdariSayfasiTextleri.IdariCalisanPlusVarmiDegeriniAl == 1 ? DepartmanTanimi.SlotSayisi : 5;
        for (int n = 1; n <= son; n++)
            if (IdariSayfasiTextleri.panelis[n] == InsanKaynaklariTuru)
                insanKaynaklariSeviyesi += IdariSayfasiTextleri.VeriIdariPersonelIsGucu[n] + IdariSayfasiTextleri.VeriIdariPersonelSeviye[n];
        istek -= InsanKaynaklariIndirimi * insanKaynaklariSeviyesi;
        if (istek <= TabanTaban) istek = EnDusukIstek;
        if (calisan_star[k]) istek += YildizFarki;
        return istek;
    }

    /// <summary>Every edit of the salary: the chance of the salary alone, 50 at the demand, a point per 100 dollars.</summary>
    public void MaasTeklifKabulOlasiligiHesapla()
    {
        if (teklifYapildi) return;
        TeklifDegisti();
        // Text that is no 32-bit number (an emptied field too) is no salary: no chance, and the offer button refuses it.
        if (!MaasOkunur(out int o)) o = 0;
        maasTeklifi = o;
        int d = minimumMaasIstegi;
        if (o <= 0) teklifKabulOlasiligiSlider.value = 0;
        else if (o == d) teklifKabulOlasiligiSlider.value = 50;
        else if (o < d) teklifKabulOlasiligiSlider.value = o < EnDusukIlgiliTeklif ? 0 : 50 - (int)((float)(d - o) / 100f);
        else teklifKabulOlasiligiSlider.value = 50 + (int)((float)(o - d) / 100f);
        kayitliOlasilikSliderDegeri = (int)teklifKabulOlasiligiSlider.value;
        minimumMaasIstegiGostergeText.text = "%" + Sayi(kayitliOlasilikSliderDegeri);
    }

    /// <summary>A refusal answered the offer as it was tapped: an edit of its salary or fee makes it another, not yet refused.</summary>
    void TeklifDegisti() => maasTeklifUyariPaneli.SetActive(false);

    bool MaasOkunur(out int o) => int.TryParse(maasTeklifiInput.text, NumberStyles.None, CultureInfo.InvariantCulture, out o);

    /// <summary>Every move of the fee slider: the fee, and one point of chance per step for an offer of 750 or more.</summary>
    public void imzaTeklifiSecSliderFonk()
    {
        if (teklifYapildi) return;
        TeklifDegisti();
        imzaTeklifSecSlider.minValue = 0;
        imzaTeklifSecSlider.maxValue = EnYuksekOlasilik;
        ImzaTeklifiSecilenMiktar = (int)imzaTeklifSecSlider.value;
        imzaTeklifiOdenecekTutar = genel.Doyur((long)ImzaTeklifiSecilenMiktar * ImzaAdimFiyati(GelirGider.enflasyonYuzdesi));
        imzaTeklifiSecilenMiktarText.text = "$" + Sayi(imzaTeklifiOdenecekTutar);
        teklifKabulOlasiligiSlider.value = kayitliOlasilikSliderDegeri;
        if (maasTeklifi >= EnDusukIlgiliTeklif && maasTeklifiInput.text.Length > 0)
            teklifKabulOlasiligiSlider.value += ImzaTeklifiSecilenMiktar;
        minimumMaasIstegiGostergeText.text = "%" + Sayi((int)teklifKabulOlasiligiSlider.value);
    }

    /// <summary>A fee step costs 2000 and the inflation's share of it, in single precision.</summary>
    public static int ImzaAdimFiyati(int enflasyon) => genel.Doyur((float)enflasyon / 100f * ImzaAdimTabani + ImzaAdimTabani);

    /// <summary>
    /// The offer button: the three refusals, the offer line, then the candidate's decision. A candidate
    /// who can no longer join (the department filled while the panel waited) closes the panel unpaid.
    /// </summary>
    public void teklifYapButtonFonk()
    {
        if (AdayGitti()) return;
        maasTeklifUyariPaneli.SetActive(false);
        bool okunur = MaasOkunur(out _);
        if (maasTeklifiInput.text.Length == 0 || !okunur)
        {
            Uyar("Maaş teklifi yapabilmek için geçerli bir tutar giriniz.", "Enter a valid amount to make a salary offer.");
            return;
        }
        if (maasTeklifi <= 0)
        {
            Uyar("Maaş teklifi yapabilmek için sıfırdan büyük bir tutar girmeniz gerekir.", "To make a salary offer, you must enter an amount greater than zero.");
            return;
        }
        if (!genel.Yeter(genel.para, (long)maasTeklifi + imzaTeklifiOdenecekTutar))
        {
            Uyar("Seçilen imza teklifi bedeli için yeterli para yok.", "There is not enough money for the selected signature proposal fee.");
            return;
        }

        TeklifKilidi(true);
        teklifKabulRedObj.SetActive(false);
        adayinGeriDonusuObj.SetActive(false);
        adayinTeklifiObj.SetActive(false);
        teklifEdildiObj.SetActive(true);
        string maas = Sayi(maasTeklifi), ucret = Sayi(imzaTeklifiOdenecekTutar);
        Yaz(teklifEdildiText, imzaTeklifiOdenecekTutar > 0
            ? DilSecenegi.Metin("Şirket tarafından çalışan adayına aylık $" + maas + " maaş ve bu teklifi kabul ederse $" + ucret + " tek seferlik imza ücreti teklif edildi.",
                "The company offered the employee candidate a monthly salary of $" + maas + " and a one-time signing fee of $" + ucret + " if he/she accepted this offer.")
            : DilSecenegi.Metin("Şirket tarafından çalışan adayına aylık $" + maas + " maaş teklif edildi.",
                "The candidate was offered a monthly salary of $" + maas + " by the company."));

        int g = (int)teklifKabulOlasiligiSlider.value;
        bool kabul = g >= EnYuksekOlasilik;
        if (g > 0 && g < EnYuksekOlasilik)
        {
            teklifKabulOlasiligi = Rng.Range(1, 11);
            kabulYuzdesiniRandomDegerIcinBol = g / 10;
            kabul = kabulYuzdesiniRandomDegerIcinBol >= teklifKabulOlasiligi;
        }
        if (kabul)
        {
            adayinGeriDonusuObj.SetActive(true);
            Yaz(adayinGeriDonusuText, DilSecenegi.Metin("Çalışan adayı bu teklifi kabul etti ve şirketin sunduğu teklifteki miktarla işe başladı.",
                "The candidate accepted this offer and started with the amount in the company's offer."));
            KartiIseAl(SecilenKart);
            return;
        }
        teklifPaneliniKapaButton.interactable = false;
        IsAdayinaKendiTeklifiniSundur();
    }

    void Uyar(string tr, string en)
    {
        maasTeklifUyariPaneli.SetActive(true);
        Yaz(maasTeklifUyariText, DilSecenegi.Metin(tr, en));
        SesCal(hataSesi);
    }

    /// <summary>Pays the salary and the fee, hands the candidate to the searched department and uses the card up.</summary>
    void KartiIseAl(int k)
    {
        long toplam = (long)maasTeklifi + imzaTeklifiOdenecekTutar;
        odenecekToplamPara = genel.Doyur(toplam);
        genel.ParaEkle(-toplam);
        GenelVeriler.paraText.text = Sayi(genel.para);
        maas[k] = maasTeklifi;
        GenelVeriler.iseAl(k);
        GenelVeriler.iseAl_but[k].interactable = false;
        TeklifEtButton.interactable = false;
    }

    /// <summary>The candidate's own terms: the demand at least, times 2 or 3 with a fee (and the fee plus 15000), times 2 to 4 without.</summary>
    public void IsAdayinaKendiTeklifiniSundur()
    {
        DilSecenegi.hangiDil = DilSecenegi.DilKey.Get();
        TeklifEtButton.interactable = false;
        bool yukseltildi = maasTeklifi < minimumMaasIstegi;
        if (yukseltildi) maasTeklifi = minimumMaasIstegi;
        int m;
        string tr, en;
        if (imzaTeklifiOdenecekTutar > 0)
        {
            m = Rng.Range(2, 4);
            maasTeklifi = genel.Doyur((long)maasTeklifi * m);
            genel.Ekle(ref imzaTeklifiOdenecekTutar, KarsiTeklifImzaFarki);
            string maas = Sayi(maasTeklifi), ucret = Sayi(imzaTeklifiOdenecekTutar);
            tr = "Çalışan adayı bu teklifi kabul etmedi. Aylık $" + maas + (yukseltildi ? "  maaş istediğini ve $" : " maaş istediğini ve $") + ucret + " tek seferlik imza ücreti belirtti.";
            en = "The candidate refused to accept this offer. The candidate wanted a monthly salary of $" + maas + " and a one-time signing fee of $" + ucret;
        }
        else
        {
            m = Rng.Range(2, 5);
            maasTeklifi = genel.Doyur((long)maasTeklifi * m);
            tr = "Çalışan adayı bu teklifi kabul etmedi. Aylık $" + Sayi(maasTeklifi) + " maaş istediğini belirtti.";
            en = "The candidate refused to accept this offer. The candidate wanted a monthly salary of $" + Sayi(maasTeklifi);
        }
        adayinKendiTeklifiniSunduguRandomDeger = m;
        Yaz(adayinGeriDonusuText, DilSecenegi.Metin(tr, en));
        Yaz(adayinTeklifiText, DilSecenegi.Metin("Çalışan adayının bu teklifini kabul edecek misin? ", "Will you accept this offer from the candidate?"));
        adayinGeriDonusuObj.SetActive(true);
        adayinTeklifiObj.SetActive(true);
    }

    /// <summary>The company takes the candidate's terms, whatever the money says, while the candidate can still join.</summary>
    public void isAdayininTeklifiniKabulEt()
    {
        if (AdayGitti()) return;
        KartiIseAl(SecilenKart);
        teklifKabulRedObj.SetActive(true);
        teklifiKabulButton.interactable = false;
        teklifiRedEdButton.interactable = false;
        Yaz(teklifKabulRedText, DilSecenegi.Metin("İş adayının sunduğu teklifi şirket kabul etti. İş adayı teklifte belirtilen tutarda işe başladı.",
            "The company accepted the candidate's offer. The candidate started the job in the amount specified in the proposal."));
        teklifPaneliniKapaButton.interactable = true;
    }

    /// <summary>The company turns the terms down: the card is used up until the next search, no money moves.</summary>
    public void isAdayininTeklifiniRedEt()
    {
        teklifKabulRedObj.SetActive(true);
        TeklifEtButton.interactable = false;
        teklifiKabulButton.interactable = false;
        teklifiRedEdButton.interactable = false;
        int k = SecilenKart;
        genel.iseAl_kullanildi[k] = true;
        GenelVeriler.iseAl_but[k].interactable = false;
        Yaz(teklifKabulRedText, DilSecenegi.Metin("İş adayının sunduğu teklifi red ettiniz. Başka iş adayı aramalısınız.",
            "The company rejected the candidate's offer. You should look for another candidate."));
        SesCal(calisanReddedildiSesi);
        teklifPaneliniKapaButton.interactable = true;
    }

    /// <summary>The selected candidate can no longer join: the panel closes and nothing is paid.</summary>
    bool AdayGitti()
    {
        if (GenelVeriler.AdayAlinabilir(SecilenKart)) return false;
        teklifPaneliniKapat();
        return true;
    }

    public void teklifPaneliniKapat()
    {
        Array.Clear(calisanPanelSecilen);
        MaasTeklifPaneli.SetActive(false);
        CalisanAramaPaneli.SetActive(true);
        TeklifKilidi(false);
        genel.buttonKontroluYap = true;
    }

    /// <summary>Once offered, the salary and the fee cannot be changed: a counter-offer is paid as asked.</summary>
    void TeklifKilidi(bool kilitli)
    {
        teklifYapildi = kilitli;
        maasTeklifiInput.interactable = !kilitli;
        imzaTeklifSecSlider.interactable = !kilitli;
    }

    static string Sayi(int v) => v.ToString(CultureInfo.InvariantCulture);

    void SesCal(AudioClip klip)
        => this.TekSeferCal(ref ses, klip);
}
