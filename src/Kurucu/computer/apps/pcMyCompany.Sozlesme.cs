using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The data-sale contract: a search for an offer, its three terms and the buyer's acceptance chance,
/// insurance, the signing, and the running contract's end by cancel, by its days or by its sales. The
/// running record is static: the economy, the clock and the confirmation panels read it.
/// </summary>
public partial class pcMyCompany
{
    public const int SozlesmeGunu = 7, SigortaPuani = 25;

    // The running contract, VeriSatisSozlesmesi.
    public static int devamEdenVeriSatisiVarmi;
    public static int sozlesmeninBitmesineKalanGun;
    public static int kayitliSozlesmeninIstenenKullaniciSayisi;
    public static int kayitliSozlesmeninKullanicidanAlinacakVeriYuzdesi;
    public static int kayitliSozlesmeninBirVeriyeOdenecekUcreti;
    public static int kayitliSozlesmeninSigortasiVarmi;
    public static int kayitliSozlesmedeSatilanVeriAdedi;
    /// <summary>The insured fee of the last cancel dialog or automatic end.</summary>
    public static int sigortaBedeli;
    public string kayitliSozlesmeninTarihi = "";
    public string kayitliSozlesmeninTaraflari = "";
    public int kalanVeriSatisAdedi;

    // The offer being negotiated: the player's terms (R, D, F) against the buyer's own (T, Dt, Ft).
    public string randomSatinAlacakSirket = "";
    public int randomVerisiIstenenKullaniciSayisi, randomKullanicidanAlinacakVeriYuzdesi, randomBirVeriyeOdenecekUcret;
    public int tempSozlesmeninIstenenKullaniciSayisi, tempSozlesmeninIstenenKullanicidanAlinacakVeriYuzdesi, tempSozlesmeninIstenenBirVeriyeOdenecekUcreti;
    public int sozlesmeTeklifKabulOlasiligi;
    public bool sigortaAktifEdildimi;

    // The product tab's contract widgets, handed over by the layout.
    public GameObject veriSatisiIcinAramaYapPanel, sozlesmeAramakIcinDokununGirisPanel, sozlesmeAraniyorAnimasyonObj, ilkGirisAramaInfoPanel, sozlesmePaneli;
    public Label ilkGirisAramaInfoPanelUyariText;
    public Label sozlesmeSozlesmeTarihiText, sozlesmeTaraflarText, sozlesmeVerisiIstenenToplamKullaniciSayisiText,
        sozlesmeBirKullanicidanAlinacakVeriYuzdesiText, birVeriyeOdenecekUcretText, sozlesmeTeklifKabulOlasiligiText;
    public Slider sozlesmeTeklifKabulOlasiligiSlider, kullanicidanAlinacakVeriYuzdesiSlider;
    public InputField sozlesmeninIstenenKullaniciSayisiInput, birVerininUcretiInput;
    public Label kullanicidanAlinacakVeriYuzdesiSliderYuzdeText;
    public Toggle veriSatisSigortasiCheck;
    public Button sozlesmeImzalaButton;
    public GameObject sozlesmeImzalaInfoPanel;
    public Label sozlesmeImzalaInfoPanelText;
    public Label sozlesmeBilgiTarihText, sozlesmeBilgiImzalayanText, sozlesmeBilgiBirVeriFiyatiText, sozlesmeBilgiSatilanVeriSayisiText;

    void sozlesmeVerileriniYukle()
    {
        devamEdenVeriSatisiVarmi = GelirGider.DevamEdenVeriSatisiVarmiKey.Get();
        kayitliSozlesmeninTarihi = SozlesmeTarihiKey.Get();
        kayitliSozlesmeninTaraflari = GelirGider.SozlesmeninTaraflariKey.Get();
        kayitliSozlesmeninIstenenKullaniciSayisi = GelirGider.SozlesmeninIstenenKullaniciSayisiKey.Get();
        kayitliSozlesmeninKullanicidanAlinacakVeriYuzdesi = GelirGider.KayitlSozlesmeninKullanicidanAlinacakVeriYuzdesiKey.Get();
        kayitliSozlesmeninBirVeriyeOdenecekUcreti = GelirGider.SozlesmeninVeriyeOdenecekUcretiKey.Get();
        kayitliSozlesmeninSigortasiVarmi = GelirGider.SozlesmeninSigortasiVarmiKey.Get();
        sozlesmeninBitmesineKalanGun = GelirGider.SozlesmeninKalanGunuKey.Get();
        kayitliSozlesmedeSatilanVeriAdedi = GelirGider.SozlesmedeSatilanVeriAdediKey.Get();
    }

    void sozlesmeVerileriniSakla()
    {
        GelirGider.DevamEdenVeriSatisiVarmiKey.Set(devamEdenVeriSatisiVarmi);
        SozlesmeTarihiKey.Set(kayitliSozlesmeninTarihi);
        GelirGider.SozlesmeninTaraflariKey.Set(kayitliSozlesmeninTaraflari);
        GelirGider.SozlesmeninIstenenKullaniciSayisiKey.Set(kayitliSozlesmeninIstenenKullaniciSayisi);
        GelirGider.KayitlSozlesmeninKullanicidanAlinacakVeriYuzdesiKey.Set(kayitliSozlesmeninKullanicidanAlinacakVeriYuzdesi);
        GelirGider.SozlesmeninVeriyeOdenecekUcretiKey.Set(kayitliSozlesmeninBirVeriyeOdenecekUcreti);
        GelirGider.SozlesmeninSigortasiVarmiKey.Set(kayitliSozlesmeninSigortasiVarmi);
        GelirGider.SozlesmeninKalanGunuKey.Set(sozlesmeninBitmesineKalanGun);
        GelirGider.SozlesmedeSatilanVeriAdediKey.Set(kayitliSozlesmedeSatilanVeriAdedi);
    }

    public void sozlesmeAramakIcinDokununButtonFonk()
    {
        UI.SesCal(mouseClickSesi);
        urunGenelObj.SetActive(false);
        veriSatisiSozlesmePaneli.SetActive(true);
        sozlesmeAramakIcinDokununGirisPanel.SetActive(true);
        sozlesmePaneli.SetActive(false);
    }

    public void sozlesmeAramaPaneliniKapaButtonFonk()
    {
        UI.SesCal(mouseClickSesi);
        urunGenelObj.SetActive(true);
        veriSatisiSozlesmePaneli.SetActive(false);
        ilkGirisAramaInfoPanel.SetActive(false);
        devamEdenVeriSatisiVarmiKontrolEt();
    }

    /// <summary>A search costs one energy; the frame's animation then brings the offer.</summary>
    public void sozlesmeAra()
    {
        if (pcUI.pcOyunIciEnerji > 0)
        {
            pcUI.pcOyunIciEnerji--;
            UI.EnerjiyiYaz();
            HepsiniGizle(ilkGirisAramaInfoPanel, sozlesmePaneli, urunGenelObj, sozlesmeAramakIcinDokununGirisPanel);
            sozlesmeAraniyorAnimasyonObj.SetActive(true);
            animasyonBaslat = true;
            UI.SesCal(mouseClickSesi);
        }
        else if (pcUI.pcOyunIciEnerji == 0)
        {
            Yaz(ilkGirisAramaInfoPanelUyariText, "Sözleşme arayabilmek için enerjin yetersiz.", "You haven't enough energy for this.");
            ilkGirisAramaInfoPanel.SetActive(true);
            UI.SesCal(hataSesi);
        }
    }

    /// <summary>A fresh offer: a buyer from the sector list and random terms, which stand at 100 % until changed.</summary>
    public void sozlesmeOlustur()
    {
        sozlesmeImzalaInfoPanel.SetActive(false);
        sigortaAktifEdildimi = false;
        kayitliSozlesmeninSigortasiVarmi = 0;
        sozlesmeImzalaButton.interactable = true;

        randomKullanicidanAlinacakVeriYuzdesi = kullanicidanAlinacakVeriYuzdesi[Rng.Range(0, kullanicidanAlinacakVeriYuzdesi.Length)];
        sozlesmeTeklifKabulOlasiligi = 100;
        randomSatinAlacakSirket = SektorSayfasi.SatirdakiRakipAdi(Rng.Range(0, pcSector.SatirSayisi));

        string tarih = IkiHaneliTarih(), D = S(randomKullanicidanAlinacakVeriYuzdesi), taraflar = pcSector.oyuncusirketAdi + " - " + randomSatinAlacakSirket;
        Yaz(sozlesmeSozlesmeTarihiText, "Sözleşme tarihi: " + tarih, "Contract date: " + tarih);
        Yaz(sozlesmeBirKullanicidanAlinacakVeriYuzdesiText, "Bir kullanıcıdan alınacak veri: %" + D, " Data to sell from a user: %" + D);
        OlasiligiYaz();
        Yaz(sozlesmeTaraflarText, "Taraflar: " + taraflar, "Parties: " + taraflar);

        randomVerisiIstenenKullaniciSayisi = verisiIstenenToplamKullaniciSayilari[Rng.Range(0, verisiIstenenToplamKullaniciSayilari.Length)];
        sozlesmeVerisiIstenenToplamKullaniciSayisiText.text = S(randomVerisiIstenenKullaniciSayisi);
        randomBirVeriyeOdenecekUcret = Rng.Range(1, 11);
        birVeriyeOdenecekUcretText.text = "$" + S(randomBirVeriyeOdenecekUcret);

        tempSozlesmeninIstenenKullaniciSayisi = randomVerisiIstenenKullaniciSayisi;
        tempSozlesmeninIstenenKullanicidanAlinacakVeriYuzdesi = randomKullanicidanAlinacakVeriYuzdesi;
        tempSozlesmeninIstenenBirVeriyeOdenecekUcreti = randomBirVeriyeOdenecekUcret;
        // Set quietly: the terms equal the buyer's, so every handler would only repeat 100 %.
        sozlesmeninIstenenKullaniciSayisiInput.text = S(randomVerisiIstenenKullaniciSayisi);
        kullanicidanAlinacakVeriYuzdesiSlider.SetValueWithoutNotify(randomKullanicidanAlinacakVeriYuzdesi / 10);
        kullanicidanAlinacakVeriYuzdesiSliderYuzdeText.text = "%" + D;
        birVerininUcretiInput.text = S(randomBirVeriyeOdenecekUcret);
        veriSatisSigortasiCheck.SetIsOnWithoutNotify(false);
    }

    public void istenenKullaniciSayisiniAyarla()
    {
        randomVerisiIstenenKullaniciSayisi = GirilenSayi(sozlesmeninIstenenKullaniciSayisiInput, randomVerisiIstenenKullaniciSayisi);
        sozlesmeKabulOlasiliginiHesapla();
    }

    public void birVeriyeOdenecekUcretiAyarla()
    {
        randomBirVeriyeOdenecekUcret = GirilenSayi(birVerininUcretiInput, randomBirVeriyeOdenecekUcret);
        sozlesmeKabulOlasiliginiHesapla();
    }

    /// <summary>
    /// A typed term: a positive whole number is taken; anything else (empty, 0, a negative or a number
    /// too long for the game) puts the current value back.
    /// </summary>
    int GirilenSayi(InputField alan, int simdiki)
    {
        UI.SesCal(klavyeSesi);
        if (int.TryParse(alan.text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int yeni) && yeni > 0) return yeni;
        alan.text = S(simdiki);
        return simdiki;
    }

    public void kullanicidanAlinacakVeriYuzdesiniAyarla()
    {
        randomKullanicidanAlinacakVeriYuzdesi = (int)(kullanicidanAlinacakVeriYuzdesiSlider.value * 10);
        kullanicidanAlinacakVeriYuzdesiSlider.SetValueWithoutNotify(randomKullanicidanAlinacakVeriYuzdesi / 10);
        kullanicidanAlinacakVeriYuzdesiSliderYuzdeText.text = "%" + S(randomKullanicidanAlinacakVeriYuzdesi);
        sozlesmeKabulOlasiliginiHesapla();
    }

    /// <summary>The buyer's chance of accepting the asked terms, with the insurance bonus while it is chosen.</summary>
    public void sozlesmeKabulOlasiliginiHesapla()
    {
        sozlesmeTeklifKabulOlasiligi = KabulOlasiligi(randomVerisiIstenenKullaniciSayisi, randomKullanicidanAlinacakVeriYuzdesi, randomBirVeriyeOdenecekUcret,
            tempSozlesmeninIstenenKullaniciSayisi, tempSozlesmeninIstenenKullanicidanAlinacakVeriYuzdesi, tempSozlesmeninIstenenBirVeriyeOdenecekUcreti, sigortaAktifEdildimi);
        OlasiligiYaz();
    }

    /// <summary>
    /// The acceptance chance in percent for asked terms (r, d, f) against offered ones (t, dt, ft). Asking
    /// fewer users at a higher price costs both the user-count term of the offered price and 10 points per
    /// dollar, like its neighbours in the table.
    /// </summary>
    public static int KabulOlasiligi(int r, int d, int f, int t, int dt, int ft, bool sigortali)
    {
        long p;
        if (r == t && d == dt && f == ft) p = 100;
        else
        {
            long fazla = (long)r - t;
            int Bol(long x, float n) => (int)(x / n);
            long b = (f.CompareTo(ft), fazla.CompareTo(0)) switch
            {
                (0, > 0) => 100 - Bol(fazla, 250),
                (0, < 0) => 100 - Bol(-fazla, 100),
                (< 0, > 0) => 100 + 2L * (d - dt),
                (< 0, < 0) => 100 - Bol(-fazla, 250),
                (> 0, > 0) => 100 - Bol(fazla, 250) - 10L * ((long)f - ft),
                (> 0, < 0) => 100 - Bol(-fazla, 100) - 10L * ((long)f - ft),
                (> 0, _) => 100 - 10L * ((long)f - ft),
                _ => 100,
            };
            p = r < 1000 || b == 0 || d == 0 ? 0 : b + (d - dt);
            if (p < 1) p = 0;
            else if (p >= 100) p = 100;
        }
        if (sigortali) p = Math.Min(100, p + SigortaPuani);
        return (int)p;
    }

    void OlasiligiYaz()
    {
        string p = S(sozlesmeTeklifKabulOlasiligi);
        Yaz(sozlesmeTeklifKabulOlasiligiText, "Sözleşme kabul olasılığı: %" + p, "Possibility of accepting the contract: %" + p);
        sozlesmeTeklifKabulOlasiligiSlider.value = sozlesmeTeklifKabulOlasiligi;
    }

    public void veriSatisSigortasiOnay()
    {
        sigortaAktifEdildimi = veriSatisSigortasiCheck.isOn;
        kayitliSozlesmeninSigortasiVarmi = sigortaAktifEdildimi ? 1 : 0;
        sozlesmeKabulOlasiliginiHesapla();
        UI.SesCal(mouseClickSesi);
    }

    public void sozlesmeyiImzala()
    {
        if (randomKullanicidanAlinacakVeriYuzdesi < 10)
        {
            ImzaUyarisi("Bir kullanıcıdan alınacak veri yüzdesi en az %10 olmalıdır.", "The percentage of data to be received from a user must be at least %10.");
            devamEdenVeriSatisiVarmiKontrolEt();
            return;
        }
        int p = sozlesmeTeklifKabulOlasiligi;
        bool kabul = p == 100 || (p > 0 && Rng.Range(1, 11) <= p / 10);
        if (!kabul)
        {
            ImzaUyarisi("Karşı taraf sözleşmeyi kabul etmedi. Başka bir sözleşme aramalısınız.",
                "The other side refused to accept the contract. You should look for another contract.");
            sozlesmeImzalaButton.interactable = false;
            devamEdenVeriSatisiVarmiKontrolEt();
            return;
        }
        sozlesmeImzalaInfoPanel.SetActive(false);
        UI.SesCal(sozlesmeImzalandiSesi);
        devamEdenVeriSatisiVarmi = 1;
        sozlesmeninBitmesineKalanGun = SozlesmeGunu;
        kayitliSozlesmedeSatilanVeriAdedi = 0;
        kayitliSozlesmeninTarihi = IkiHaneliTarih();
        kayitliSozlesmeninTaraflari = randomSatinAlacakSirket;
        kayitliSozlesmeninIstenenKullaniciSayisi = randomVerisiIstenenKullaniciSayisi;
        kayitliSozlesmeninKullanicidanAlinacakVeriYuzdesi = randomKullanicidanAlinacakVeriYuzdesi;
        kayitliSozlesmeninBirVeriyeOdenecekUcreti = randomBirVeriyeOdenecekUcret;
        sozlesmePaneli.SetActive(false);
        veriSatisiSozlesmePaneli.SetActive(false);
        urunGenelObj.SetActive(true);
        MailSayfasi.rastgeleVeriSatisSozlesmesiHakkindaMailAt();
        if (kayitliSozlesmeninIstenenKullaniciSayisi >= 30000 && kayitliSozlesmeninSigortasiVarmi == 1) pcPlayerSuccess.Tamamla(24);
        devamEdenVeriSatisiVarmiKontrolEt();
        UI.OdemeyiKaydet();
    }

    void ImzaUyarisi(string tr, string en)
    {
        Yaz(sozlesmeImzalaInfoPanelText, tr, en);
        sozlesmeImzalaInfoPanel.SetActive(true);
        UI.SesCal(hataSesi);
    }

    /// <summary>The search entry while no contract runs; the running contract's details otherwise.</summary>
    public void devamEdenVeriSatisiVarmiKontrolEt()
    {
        bool suruyor = devamEdenVeriSatisiVarmi == 1;
        veriSatisiIcinAramaYapPanel.SetActive(!suruyor);
        if (suruyor) olusturulanSozlesmeyiBilgiTextlerineYerlestir();
    }

    public void olusturulanSozlesmeyiBilgiTextlerineYerlestir()
    {
        string gun = S(sozlesmeninBitmesineKalanGun), ucret = S(kayitliSozlesmeninBirVeriyeOdenecekUcreti);
        string satis = S(kayitliSozlesmeninIstenenKullaniciSayisi) + " / " + S(kayitliSozlesmedeSatilanVeriAdedi);
        Yaz(sozlesmeBilgiTarihText, "Tarihi: " + kayitliSozlesmeninTarihi + " (" + gun + " gün kaldı.)", "Date: " + kayitliSozlesmeninTarihi + " (" + gun + " day(s) left)");
        Yaz(sozlesmeBilgiImzalayanText, "İmzalayan: " + kayitliSozlesmeninTaraflari, "Signed by: " + kayitliSozlesmeninTaraflari);
        Yaz(sozlesmeBilgiBirVeriFiyatiText, "Bir verinin ücreti: $" + ucret, "One data sells for: $" + ucret);
        Yaz(sozlesmeBilgiSatilanVeriSayisiText, satis + " satıldı.", satis + " sold.");
    }

    /// <summary>The running contract's cancel button asks first.</summary>
    public void sozlesmeyiIptalEtButtonFonk() => paneller.veriSatisSozlesmesiniIptalEtOnayPaneliniAc();

    /// <summary>
    /// The cancel dialog's confirm. Sales may go on while the dialog is open: an insured contract whose fee
    /// changed meanwhile is stated again before anything is paid, so the player pays only the fee read.
    /// A contract that ended meanwhile is not cancelled again.
    /// </summary>
    public void sozlesmeyiIptalEt()
    {
        if (devamEdenVeriSatisiVarmi == 1 && kayitliSozlesmeninSigortasiVarmi == 1 && pcPanelsForCheck.SigortaTeklifi().bedel != sigortaBedeli)
        {
            paneller.SozlesmeIptalSorusunuYaz();
            return;
        }
        paneller.veriSatisSozlesmesiniIptalEtPanel.SetActive(false);
        if (devamEdenVeriSatisiVarmi != 1) return;
        if (kayitliSozlesmeninSigortasiVarmi == 1)
        {
            KalanSigortaBedeliniHesapla();
            UI.ParaEkle(-(long)sigortaBedeli);
            UI.SesCal(parasalOlaylarSesi);
        }
        else UI.SesCal(sozlesmeImzalandiSesi);
        SozlesmeyiKapat();
        UI.OdemeyiKaydet();
    }

    /// <summary>The contract's end by its sales or its days: insured and short, the rest is paid for.</summary>
    public void sozlesmeyiOtomatikBitir()
    {
        string taraf = kayitliSozlesmeninTaraflari;
        const string konuTr = "Veri satış sözleşmesinin bitimi hakkında.", konuEn = "About the end of the data sales contract.";
        var son = Anlasma.VeriSatisiniBitir(kayitliSozlesmeninSigortasiVarmi, kayitliSozlesmedeSatilanVeriAdedi, kayitliSozlesmeninIstenenKullaniciSayisi,
            kayitliSozlesmeninBirVeriyeOdenecekUcreti, out _, out _);
        if (son == Anlasma.VeriSatisiSonu.Sigortasiz)
            MailGonder("VADOROVIRURA", konuTr, "Şirketinizin " + taraf + " ile anlaştığı veri satış sözleşmesi sona ermiştir. Bilginize sunarız.",
                konuEn, "Your company's data sales contract with " + taraf + " has expired. For your information.");
        else if (son == Anlasma.VeriSatisiSonu.SigortaOdendi)
        {
            KalanSigortaBedeliniHesapla();
            UI.ParaEkle(-(long)sigortaBedeli);
            string kalan = S(kalanVeriSatisAdedi), bedel = S(sigortaBedeli);
            MailGonder("VADOROVIRURA", konuTr,
                "Şirketinizin " + taraf + " ile anlaştığı veri satış sözleşmesinin günü doldu. Sözleşmeniz sigorta anlaşması içerdiğinden sözleşmede taahhüt edilen toplam satılacak veri sayısından kalan " + kalan + " için sigorta bedeli olarak $" + bedel + " şirketinizin kasasından otomatik tahsis edilmiştir. Bilginize sunarız.",
                konuEn,
                "The day of the data sales agreement your company has signed with " + taraf + " has expired. $" + bedel + "is automatically allocated from your company's coffers as the insurance price for the remaining " + kalan + " of the total pledged sales data.");
        }
        SozlesmeyiKapat();
    }

    /// <summary>The insurance fee for the data still owed: (wanted − sold) × price.</summary>
    void KalanSigortaBedeliniHesapla() =>
        Anlasma.VeriSatisiniBitir(kayitliSozlesmeninSigortasiVarmi, kayitliSozlesmedeSatilanVeriAdedi, kayitliSozlesmeninIstenenKullaniciSayisi,
            kayitliSozlesmeninBirVeriyeOdenecekUcreti, out kalanVeriSatisAdedi, out sigortaBedeli);

    /// <summary>
    /// The contract ends, by its days or the player: the record's running part goes to 0 (the wanted count,
    /// percentage, parties and date stay as they were), and its cancel dialog has nothing left to ask about.
    /// </summary>
    void SozlesmeyiKapat()
    {
        paneller.veriSatisSozlesmesiniIptalEtPanel.SetActive(false);
        Anlasma.VeriSatisiniKapat(ref devamEdenVeriSatisiVarmi, ref kayitliSozlesmeninBirVeriyeOdenecekUcreti, ref kayitliSozlesmeninSigortasiVarmi,
            ref sozlesmeninBitmesineKalanGun, ref kayitliSozlesmedeSatilanVeriAdedi);
        devamEdenVeriSatisiVarmiKontrolEt();
    }

    /// <summary>The computer clock's date with two-digit day and month, as its labels show it.</summary>
    static string IkiHaneliTarih() =>
        pcUI.pcGun.ToString("00", CultureInfo.InvariantCulture) + "." + pcUI.pcAy.ToString("00", CultureInfo.InvariantCulture) + "." + S(pcUI.pcYil);
}
