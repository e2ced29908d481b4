using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The campaigns: four forms (radio, TV, mail, billboard) that price the chosen values with the days and
/// inflation, the start that pays at once, the cancellation that refunds nothing and the daily
/// countdown at the computer's midnights.
/// </summary>
public partial class pcAdvertising
{
    /// <summary>
    /// One campaign type's form and how it prices: base = quality × places × <see cref="YerCarpani"/> +
    /// second value × <see cref="IkinciCarpani"/>, the second value being the frequency (radio, TV), the
    /// billboard size or the mail recipients; every type but mail is then multiplied by its days.
    /// </summary>
    public sealed class KampanyaFormu
    {
        public int Tur;
        public int YerCarpani, IkinciCarpani;
        public (string Tr, string En) YerMetni;
        public GameObject Ayar;
        /// <summary>The form's sliders; a type without one has null (mail has only quality).</summary>
        public Slider GunSlider, SiklikSlider, YerSlider, KaliteSlider, BoyutSlider;
        public Label GunText, SiklikText, YerText, KaliteText, BoyutText, OdenecekTutarText;
        public InputField KisiInput;
        public GameObject InfoPanel;
        public Label InfoPanelText;
        public Button BaslatButton;
        public int GunMax, SiklikMax, YerMax;

        public bool Mailmi => KisiInput != null;

        public IEnumerable<(Slider, float, float)> Araliklar()
        {
            if (GunSlider != null) yield return (GunSlider, 1, GunMax);
            if (SiklikSlider != null) yield return (SiklikSlider, 1, SiklikMax);
            if (YerSlider != null) yield return (YerSlider, 1, YerMax);
            yield return (KaliteSlider, 1, 10);
            if (BoyutSlider != null) yield return (BoyutSlider, 1, 100);
        }
    }

    /// <summary>The running campaign's detail panel of one type: top line, days left, third value, quality.</summary>
    public sealed class KampanyaDetayi
    {
        public GameObject Panel;
        public Label UstText, KalanGunText, UcuncuText, KaliteText;
    }

    /// <summary>The forms in the dropdown's order: 0 radio, 1 TV, 2 mail, 3 billboard.</summary>
    public readonly KampanyaFormu[] Formlar =
    {
        new() { Tur = RadyoReklami, YerCarpani = 2500, IkinciCarpani = 1000, YerMetni = ("Seçilen radyo: ", "Selected radio: "), GunMax = 30, SiklikMax = 100, YerMax = 25 },
        new() { Tur = TvReklami, YerCarpani = 5000, IkinciCarpani = 2500, YerMetni = ("Seçilen TV: ", "Selected TV: "), GunMax = 30, SiklikMax = 100, YerMax = 50 },
        new() { Tur = 0, YerCarpani = 1200, IkinciCarpani = 3 },
        new() { Tur = PankartReklami, YerCarpani = 3000, IkinciCarpani = 2000, YerMetni = ("Seçilen pankart:  %", "Selected banner:  %"), GunMax = 30, YerMax = 100 },
    };
    public KampanyaFormu radyo => Formlar[0];
    public KampanyaFormu tv => Formlar[1];
    public KampanyaFormu mail => Formlar[2];
    public KampanyaFormu pankart => Formlar[3];

    public readonly KampanyaDetayi radyoDetay = new(), tvDetay = new(), pankartDetay = new();

    /// <summary>The price of the form on show, dollars; not stored.</summary>
    public int tempOdenecekReklamTutari;
    /// <summary>The recipient count typed last, 1 after a reset; not stored.</summary>
    public int tempMailIcinGirilenKisiSayisi;
    /// <summary>The campaign achievement's key as the last start read it.</summary>
    public int pcAdvertisingBasariKontrol;

    public const int MailReklamiGunu = 3;

    // Each type's named operations; one routine each does the work for all four.
    public void radyoReklamiTextleriniYerlestir() => FormuSifirla(radyo);
    public void tvReklamiTextleriniYerlestir() => FormuSifirla(tv);
    public void mailReklamiTextleriniYerlestir() => FormuSifirla(mail);
    public void pankartReklamiTextleriniYerlestir() => FormuSifirla(pankart);
    public void radyoReklamininUcretiniHesapla() => UcretiHesapla(radyo);
    public void tvReklamininUcretiniHesapla() => UcretiHesapla(tv);
    public void mailReklamininUcretiniHesapla() => UcretiHesapla(mail);
    public void pankartReklamininUcretiniHesapla() => UcretiHesapla(pankart);
    public void radyoReklamiTextleriniGelenDegerlerleYerlestir() => FormuYaz(radyo);
    public void tvReklamiTextleriniGelenDegerlerleYerlestir() => FormuYaz(tv);
    public void mailReklamiTextleriniGelenDegerlereGoreYerlestir() => FormuYaz(mail);
    public void pankartReklamiTextleriniGelenDegerlereGoreYerlestir() => FormuYaz(pankart);
    public void radyoReklamiSliderFonksiyonlari() => SliderDegisti(radyo);
    public void tvReklamiSliderFonksiyonlari() => SliderDegisti(tv);
    public void mailReklamiSliderFonksiyonlari() => SliderDegisti(mail);
    public void pankartReklamiSliderFonksiyonlari() => SliderDegisti(pankart);
    public void radyoReklamiBaslat() => KampanyayiBaslat(radyo);
    public void tvReklamiBaslat() => KampanyayiBaslat(tv);
    public void pankartReklamiBaslat() => KampanyayiBaslat(pankart);
    public void devamEdenRadyoReklamVermeAnlasmasiniIptalEt() => IptalEt(RadyoReklami, radyoReklaminiIptalEt, panelsForCheck.devamEdenReklamVermeAnlasmasiRadyoIptalEtPanel);
    public void devamEdentvReklamVermeAnlasmasiniIptalEt() => IptalEt(TvReklami, tvReklaminiIptalEt, panelsForCheck.devamEdenReklamVermeAnlasmasiTVIptalEtPanel);
    public void devamEdenpankartReklamVermeAnlasmasiniIptalEt() => IptalEt(PankartReklami, pankartReklaminiIptalEt, panelsForCheck.devamEdenReklamVermeAnlasmasipankartIptalEtPanel);

    /// <summary>The no-campaign panel's button: the form opens on radio.</summary>
    public void devamEdenReklamVerYokUyariPanelindenReklamVer()
    {
        UI.TiklamaSesi();
        devamEdenReklamVermeAnlasmasiYokObj.SetActive(false);
        reklamVermeObj.SetActive(true);
        KampanyaFormunuAc();
    }

    /// <summary>
    /// Hides the refusal, moves the type's sliders back to 1 (billboard keeps its own) and clears the
    /// campaign values; the running flags and a running mail campaign's recipients, days and quality
    /// stay: it was paid for.
    /// </summary>
    void FormuSifirla(KampanyaFormu f)
    {
        f.InfoPanel.SetActive(false);
        tempOdenecekReklamTutari = 0;
        if (f.Tur != PankartReklami)
            foreach (var (slider, min, _) in f.Araliklar()) slider.SetValueWithoutNotify(min);
        if (f.Mailmi)
        {
            f.KisiInput.text = "1";
            tempMailIcinGirilenKisiSayisi = 1;
        }
        kayitliReklamVerAnlasmasininGunu = 0;
        kayitliReklamVerAnlasmasininSiklikYuzdesi = 0;
        kayitliReklamVerAnlasmasininKacYerdeVerilecegi = 0;
        kayitliReklamVerAnlasmasininReklamKalitesi = 0;
        verilenReklaminTuru = 0;
        kayitliPankartBuyuklugu = 0;
        if ((f.Tur is RadyoReklami or TvReklami) && devamEdenMailReklamiVarmi != 1) kayitliMailKacKisiyeGonderilecek = 0;
        UcretiHesapla(f);
        FormuYaz(f);
    }

    void SliderDegisti(KampanyaFormu f)
    {
        UcretiHesapla(f);
        FormuYaz(f);
    }

    /// <summary>
    /// The form's price: the base from its values, plus the inflation share computed in single precision
    /// from the integer product, times the days, truncated.
    /// </summary>
    void UcretiHesapla(KampanyaFormu f)
    {
        int yer = f.Mailmi ? 1 : Deger(f.YerSlider);
        int ikinci = f.Mailmi ? tempMailIcinGirilenKisiSayisi : Deger(f.BoyutSlider ?? f.SiklikSlider);
        int taban = Deger(f.KaliteSlider) * yer * f.YerCarpani + ikinci * f.IkinciCarpani;
        int gun = f.Mailmi ? 1 : Deger(f.GunSlider);
        tempOdenecekReklamTutari = EnflasyonluFiyat(taban, gun);
    }

    public static int EnflasyonluFiyat(int taban, int gun) => genel.Doyur((long)(((float)((long)pcUI.enflasyonYuzdesi * taban) / 100f + taban) * gun));

    void FormuYaz(KampanyaFormu f)
    {
        if (f.GunSlider != null) Yaz(f.GunText, "Seçilen gün:" + S(Deger(f.GunSlider)), "Selected day: " + S(Deger(f.GunSlider)));
        if (f.SiklikSlider != null) Yaz(f.SiklikText, "Seçilen sıklık: %" + S(Deger(f.SiklikSlider)), "Selected frequency: %" + S(Deger(f.SiklikSlider)));
        if (f.YerSlider != null) Yaz(f.YerText, f.YerMetni.Tr + S(Deger(f.YerSlider)), f.YerMetni.En + S(Deger(f.YerSlider)));
        if (f.BoyutSlider != null) Yaz(f.BoyutText, "Seçilen büyüklük: %" + S(Deger(f.BoyutSlider)), "Selected size: %" + S(Deger(f.BoyutSlider)));
        Yaz(f.KaliteText, "Seçilen kalite: 10/" + S(Deger(f.KaliteSlider)), "Selected quality: 10/" + S(Deger(f.KaliteSlider)));
        Yaz(f.OdenecekTutarText, "Ödenecek tutar: $" + S(tempOdenecekReklamTutari), "Amount to be paid: $" + S(tempOdenecekReklamTutari));
    }

    /// <summary>The recipients field: a bad entry turns back to "1" and nothing else; a good one reprices.</summary>
    public void mailKisiSayisiniGirinInputFonk()
    {
        if (!GirisiDenetle(mail.KisiInput)) return;
        UI.SesCal(klavyeSesi);
        tempMailIcinGirilenKisiSayisi = Sayi(mail.KisiInput);
        UcretiHesapla(mail);
        FormuYaz(mail);
    }

    /// <summary>Money equal to the price is enough; short of it the type's info panel says so and nothing is charged.</summary>
    bool Ode(KampanyaFormu f)
    {
        if (!genel.Yeter(pcUI.pcOyunIciPara, tempOdenecekReklamTutari))
        {
            UI.SesCal(hataSesi);
            f.InfoPanel.SetActive(true);
            Yaz(f.InfoPanelText, "Reklamı vermek için ödenmesi gereken paraya sahip değilsiniz :(  Eğer isterseniz reklam izleyerek para kazanabilirsiniz.",
                "You don't have the money to pay to advertise :( You can make money by watching ads if you want.");
            return false;
        }
        f.InfoPanel.SetActive(false);
        UI.ParaOde(tempOdenecekReklamTutari);
        UI.SesCal(reklamVerildiSesi);
        return true;
    }

    void KampanyayiBaslat(KampanyaFormu f)
    {
        if (!Ode(f)) return;
        kayitliReklamVerAnlasmasininGunu = Deger(f.GunSlider);
        kayitliReklamVerAnlasmasininKacYerdeVerilecegi = Deger(f.YerSlider);
        kayitliReklamVerAnlasmasininReklamKalitesi = Deger(f.KaliteSlider);
        if (f.SiklikSlider != null) kayitliReklamVerAnlasmasininSiklikYuzdesi = Deger(f.SiklikSlider);
        if (f.BoyutSlider != null) kayitliPankartBuyuklugu = Deger(f.BoyutSlider);
        verilenReklaminTuru = f.Tur;
        DevamEdenKampanyayiYaz();
        devamEdenReklamVermeAnlasmasiVarmi = 1;
        verilenReklamAnlasmalariniKontrolEt();
        pcAdvertisingBasariKontrol = pcPlayerSuccess.Tamamla(KampanyaBasarisi);
        UI.OdemeyiKaydet();
    }

    /// <summary>Achievement 25: a campaign of any type; 26: a hosting deal of at least ten days.</summary>
    public const int KampanyaBasarisi = 25, ReklamAlmaBasarisi = 26;

    /// <summary>A new start while one runs replaces it and charges in full again.</summary>
    public void mailReklamiBaslat()
    {
        if (!Ode(mail)) return;
        kayitliMailKacKisiyeGonderilecek = tempMailIcinGirilenKisiSayisi;
        mailReklamininKalitesi = Deger(mail.KaliteSlider);
        mail.KaliteSlider.SetValueWithoutNotify(1);
        mail.KisiInput.text = "1";
        tempMailIcinGirilenKisiSayisi = 1;
        devamEdenMailReklaminGunu = MailReklamiGunu;
        devamEdenMailReklamiVarmi = 1;
        UcretiHesapla(mail);
        FormuYaz(mail);
        MailGonder("QVBAdvertising", "QVBAdvertising", "E-posta reklamları gönderildi.", "E-mail ads have been sent.",
            "Seçtiğiniz kalitede ürününüzün reklamını hazırlayıp istediğiniz sayıdaki kullanıcıya reklam e-postalarını gönderdik. Bizimle çalıştığınız için teşekkürler.",
            "We have prepared an advertisement for your product of your choice quality and sent advertising emails to any number of users. Thank you for working with us. ");
        pcAdvertisingBasariKontrol = pcPlayerSuccess.Tamamla(KampanyaBasarisi);
        UI.OdemeyiKaydet();
    }

    /// <summary>The running campaign's labels, by its type; any other type draws nothing.</summary>
    void DevamEdenKampanyayiYaz()
    {
        int yer = kayitliReklamVerAnlasmasininKacYerdeVerilecegi, kalite = kayitliReklamVerAnlasmasininReklamKalitesi;
        var d = verilenReklaminTuru switch { PankartReklami => pankartDetay, TvReklami => tvDetay, RadyoReklami => radyoDetay, _ => null };
        if (d == null) return;
        radyoDetay.Panel.SetActive(d == radyoDetay);
        tvDetay.Panel.SetActive(d == tvDetay);
        pankartDetay.Panel.SetActive(d == pankartDetay);
        switch (verilenReklaminTuru)
        {
            case PankartReklami:
                Yaz(d.UstText, "Pankartların %" + S(yer) + " oranında reklam veriliyor.", "%" + S(yer) + " of banners are advertised. ");
                d.UcuncuText.text = "%" + S(kayitliPankartBuyuklugu);
                break;
            case TvReklami:
                Yaz(d.UstText, S(yer) + " TV kanalında reklam veriliyor.", S(yer) + " TV channel(s) (is)(are) advertising.");
                d.UcuncuText.text = "%" + S(kayitliReklamVerAnlasmasininSiklikYuzdesi);
                break;
            default:
                Yaz(d.UstText, S(yer) + " radyo istasyonunda reklam veriliyor.", S(yer) + " radio station(s) (is)(are) advertising.");
                d.UcuncuText.text = "%" + S(kayitliReklamVerAnlasmasininSiklikYuzdesi);
                break;
        }
        d.KalanGunText.text = S(kayitliReklamVerAnlasmasininGunu);
        d.KaliteText.text = "10 / " + S(kalite);
    }

    /// <summary>The confirm of a cancellation panel: nothing is refunded. A campaign of that type must still run.</summary>
    void IptalEt(int tur, Action bitir, GameObject onayPaneli)
    {
        onayPaneli.SetActive(false);
        if (devamEdenReklamVermeAnlasmasiVarmi != 1 || verilenReklaminTuru != tur) return;
        UI.SesCal(reklamIptalEdildiSesi);
        bitir();
    }

    public void radyoReklaminiIptalEt() => KampanyayiBitir(pankart: false);

    public void tvReklaminiIptalEt() => KampanyayiBitir(pankart: false);

    public void pankartReklaminiIptalEt() => KampanyayiBitir(pankart: true);

    /// <summary>The office ends a campaign by the same rule; here the tab is drawn again and no cancel question stays.</summary>
    void KampanyayiBitir(bool pankart)
    {
        panelsForCheck.devamEdenReklamVermeAnlasmasiRadyoIptalEtPanel.SetActive(false);
        panelsForCheck.devamEdenReklamVermeAnlasmasiTVIptalEtPanel.SetActive(false);
        panelsForCheck.devamEdenReklamVermeAnlasmasipankartIptalEtPanel.SetActive(false);
        Anlasma.KampanyayiBitir(pankart, ref devamEdenReklamVermeAnlasmasiVarmi, ref verilenReklaminTuru, ref kayitliReklamVerAnlasmasininGunu,
            ref kayitliReklamVerAnlasmasininSiklikYuzdesi, ref kayitliReklamVerAnlasmasininKacYerdeVerilecegi, ref kayitliReklamVerAnlasmasininReklamKalitesi,
            ref kayitliPankartBuyuklugu);
        verilenReklamAnlasmalariniKontrolEt();
    }

    /// <summary>At each computer midnight: a day off the running campaign and the mail campaign.</summary>
    /// <remarks>The office's day end steps the same record by the same rule; here the ended mail comes at once.</remarks>
    public void gunlukVerilenReklamlariTakipEt()
    {
        if (Anlasma.KampanyaGunu(devamEdenReklamVermeAnlasmasiVarmi, ref kayitliReklamVerAnlasmasininGunu, verilenReklaminTuru))
        {
            if (verilenReklaminTuru == PankartReklami) pankartReklaminiIptalEt();
            else if (verilenReklaminTuru == TvReklami) tvReklaminiIptalEt();
            else radyoReklaminiIptalEt();
            pcMailSystem.devamEdenReklamAnlasmasininBittiginiMailAtilacakmi = 1;
            GelirGider.ReklamAnlasmasiBittiMailKey.Set(1);
            MailSayfasi.devamEdenReklamAnlasmasininBittiginiMailAt();
        }
        Anlasma.MailKampanyasiGunu(ref devamEdenMailReklamiVarmi, ref devamEdenMailReklaminGunu);
    }

    /// <summary>One mail through the queue, in the computer's language; the sender is set in either.</summary>
    void MailGonder(string gonderenTr, string gonderenEn, string baslikTr, string baslikEn, string icerikTr, string icerikEn)
    {
        int dil = pcDilSecenegi.pcDilSecenegiDegeri;
        if (dil == 0 || dil == 1)
        {
            pcMailSystem.gelecekMailiGonderen = dil == 0 ? gonderenTr : gonderenEn;
            pcMailSystem.gelecekMailinBasligi = dil == 0 ? baslikTr : baslikEn;
            pcMailSystem.gelecekMailinIcerigi = dil == 0 ? icerikTr : icerikEn;
        }
        MailSayfasi.gelenMailiYerlestir();
    }
}
