using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// Ad hosting: other firms' ads shown inside the product for a fee per view and per click. How many
/// firms sign depends on the days and the fees; the deal ends at its last midnight with a mail, or
/// earlier for a fee.
/// </summary>
public partial class pcAdvertising
{
    public Slider reklamAlmaGunSecSlider, reklamAlmaReklamSikligiSlider;
    public Label reklamAlmaSecilenGunText, reklamAlmaSecilenSiklikText;
    public InputField reklamAlmaGoruntulemeUcretiInput, reklamAlmaTiklamaUcretiInput;
    public Label devamEdenReklamAlmaAnlasmasiUstText, devamEdenReklamAlmaAnlasmasiKalanGunText,
        devamEdenReklamAlmaAnlasmasiReklamSikligiText, devamEdenReklamAlmaAnlasmasiGoruntulemeTiklamaUcretleriText;
    /// <summary>The last complaint draw; not stored.</summary>
    public int randomReklamOlasiligi;

    /// <summary>The early end costs this plus its inflation share.</summary>
    public const int ReklamAlmaIptalUcreti = 12000;

    /// <summary>
    /// Advertisers by the deal's days: up to which day a band reaches, the highest fee its firms accept,
    /// and the advertisers drawn (both ends included). Longer deals find nobody.
    /// </summary>
    static readonly (int SonGun, int EnYuksekUcret, int EnAz, int EnCok)[] ReklamVerenBantlari =
    {
        (10, 10, 2, 10),
        (15, 5, 1, 5),
        (25, 2, 1, 5),
    };

    /// <summary>Deals of these days may draw a user's complaint mail, one chance in six.</summary>
    const int SikayetIlkGun = 11, SikayetSonGun = 15, SikayetZari = 6, SikayetGelen = 3;

    public void reklamAlmaAnlasmaPanelininTextleriniYerlestir()
    {
        kayitliReklamAlmaGunu = 0;
        kayitliReklamAlmaReklamSikligi = 0;
        kayitliReklamAlmaGoruntulemeUcreti = 0;
        kayitliReklamAlmaTiklamaUcreti = 0;
        kayitliReklamAlmaVerilenReklamAdedi = 0;
        reklamAlmaGunSecSlider.SetValueWithoutNotify(1);
        reklamAlmaReklamSikligiSlider.SetValueWithoutNotify(1);
        reklamAlmaGoruntulemeUcretiInput.text = "1";
        reklamAlmaTiklamaUcretiInput.text = "1";
        degerlereGoreReklamTextleriniYerlestir();
    }

    public void degerlereGoreReklamTextleriniYerlestir()
    {
        Yaz(reklamAlmaSecilenGunText, "Seçilen gün: " + S(Deger(reklamAlmaGunSecSlider)), "Selected day: " + S(Deger(reklamAlmaGunSecSlider)));
        Yaz(reklamAlmaSecilenSiklikText, "Seçilen sıklık: %" + S(Deger(reklamAlmaReklamSikligiSlider)), "Selected frequency: %" + S(Deger(reklamAlmaReklamSikligiSlider)));
    }

    public void reklamAlUyariPanelindenReklamAlButtonFonk()
    {
        UI.TiklamaSesi();
        devamEdenReklamAlmaAnlasmasiYokObj.SetActive(false);
        devamEdenReklamAlmaAnlasmasininDetaylariObj.SetActive(false);
        reklamAlmaObj.SetActive(true);
    }

    public void reklamAlmaGoruntulemeUcretiInputFonk()
    {
        if (GirisiDenetle(reklamAlmaGoruntulemeUcretiInput)) UI.SesCal(klavyeSesi);
    }

    // Held to the same rule as the fee per view, so an empty field never reaches the deal.
    public void reklamAlmaTiklamaUcretiInputFonk()
    {
        if (GirisiDenetle(reklamAlmaTiklamaUcretiInput)) UI.SesCal(klavyeSesi);
    }

    /// <summary>The form's take-ads button: nothing is charged and nothing refuses; unsuitable values find no advertiser.</summary>
    public void reklamAl()
    {
        UI.SesCal(reklamVerildiSesi);
        kayitliReklamAlmaGunu = Deger(reklamAlmaGunSecSlider);
        kayitliReklamAlmaReklamSikligi = Deger(reklamAlmaReklamSikligiSlider);
        kayitliReklamAlmaGoruntulemeUcreti = Sayi(reklamAlmaGoruntulemeUcretiInput);
        kayitliReklamAlmaTiklamaUcreti = Sayi(reklamAlmaTiklamaUcretiInput);
        devamEdenReklamAlmaAnlasmasiVarmi = 1;
        ReklamVerenleriCek();
        if (kayitliReklamAlmaGunu >= SikayetIlkGun && kayitliReklamAlmaGunu <= SikayetSonGun)
        {
            randomReklamOlasiligi = Rng.Range(1, SikayetZari + 1);
            if (randomReklamOlasiligi == SikayetGelen)
                MailGonder("Anonim", "Anonymous", "Sizce ürün çok fazla reklam içermiyor mu?", "Don't you think the product contains a lot of advertising?",
                    "Merhaba. Ben ürününüzü uzun süredir kullanıyorum ancak son zamanlarda cidden çok fazla reklam eklendi ve günlerce bu reklamı görmek zorunda kalıyoruz. Biliyorum sonuçta sizde bundan para kazanıyorsunuz ama bence bu kadarı fazla. Bir daha ürününüzü kullanma konusunda çekimserim.",
                    "Hello. I've been using your product for a long time, but a lot of ads have been added recently, and we have to see it for days. I know you make money from it, but I think it's too much. I'll be reluctant to use your product again.   ");
        }
        alinanReklamAnlasmasiniKontrolEt();
        if (kayitliReklamAlmaGunu >= 10) pcPlayerSuccess.Tamamla(ReklamAlmaBasarisi);
        UI.OdemeyiKaydet();
    }

    void ReklamVerenleriCek()
    {
        foreach (var (sonGun, enYuksek, enAz, enCok) in ReklamVerenBantlari)
        {
            if (kayitliReklamAlmaGunu > sonGun) continue;
            bool uygun = UcretUygun(kayitliReklamAlmaGoruntulemeUcreti, enYuksek) && UcretUygun(kayitliReklamAlmaTiklamaUcreti, enYuksek);
            kayitliReklamAlmaVerilenReklamAdedi = uygun ? Rng.Range(enAz, enCok + 1) : 0;
            return;
        }
    }

    static bool UcretUygun(int ucret, int enYuksek) => ucret >= 1 && ucret <= enYuksek;

    public void alinanReklamAnlasmasininDetaylariniYerlestir()
    {
        devamEdenReklamAlmaAnlasmasininDetaylariObj.SetActive(true);
        Yaz(devamEdenReklamAlmaAnlasmasiUstText, "Üründe " + S(kayitliReklamAlmaVerilenReklamAdedi) + " reklam gösteriliyor. ",
            "There are " + S(kayitliReklamAlmaVerilenReklamAdedi) + " ad(s) in the product.");
        devamEdenReklamAlmaAnlasmasiKalanGunText.text = S(kayitliReklamAlmaGunu);
        devamEdenReklamAlmaAnlasmasiReklamSikligiText.text = "%" + S(kayitliReklamAlmaReklamSikligi);
        devamEdenReklamAlmaAnlasmasiGoruntulemeTiklamaUcretleriText.text = "$" + S(kayitliReklamAlmaGoruntulemeUcreti) + " - $" + S(kayitliReklamAlmaTiklamaUcreti);
    }

    /// <summary>The fee for ending the hosting deal early: the product in integers, the rest in single precision, truncated.</summary>
    public static int ReklamAlmaIptalBedeli() => genel.Doyur(ReklamAlmaIptalUcreti + (float)((long)pcUI.enflasyonYuzdesi * ReklamAlmaIptalUcreti) / 100f);

    /// <summary>
    /// The hosting cancellation's confirm: the fee is charged even into debt, but only for a deal that
    /// still runs; one that ended while the panel was open only has its tab drawn again.
    /// </summary>
    public void alinanReklamAnlasmasiniIptalEt()
    {
        if (devamEdenReklamAlmaAnlasmasiVarmi != 1)
        {
            alinanReklamAnlasmasiniKontrolEt();
            return;
        }
        UI.SesCal(reklamIptalEdildiSesi);
        devamEdenReklamAnlasmasiniBitirmeUcreti = ReklamAlmaIptalBedeli();
        UI.ParaEkle(-(long)devamEdenReklamAnlasmasiniBitirmeUcreti);
        alinanReklamUcretKesilmedenIptal();
        alinanReklamAnlasmasiniKontrolEt();
        UI.OdemeyiKaydet();
    }

    /// <summary>The hosting deal ends, by its days or the player: its cancel question has nothing left to ask about.</summary>
    public void alinanReklamUcretKesilmedenIptal()
    {
        panelsForCheck.devamEdenReklamAnlasmasiIptalPanel.SetActive(false);
        Anlasma.ReklamAlmayiBitir(ref devamEdenReklamAlmaAnlasmasiVarmi, ref kayitliReklamAlmaGunu, ref kayitliReklamAlmaReklamSikligi,
            ref kayitliReklamAlmaGoruntulemeUcreti, ref kayitliReklamAlmaTiklamaUcreti, ref kayitliReklamAlmaVerilenReklamAdedi);
    }

    /// <summary>At each computer midnight; an open tab keeps the ended deal's details until it is drawn again.</summary>
    public void gunlukReklamAlmaAnlasmasiniTakipEt()
    {
        if (!Anlasma.ReklamAlmaGunu(devamEdenReklamAlmaAnlasmasiVarmi, ref kayitliReklamAlmaGunu)) return;
        alinanReklamUcretKesilmedenIptal();
        pcMailSystem.devamEdenReklamAlmaAnlasmasiBittigiMailiAtilacakmi = 1;
        GelirGider.ReklamAlmaAnlasmasiBittiMailKey.Set(1);
        MailSayfasi.devamEdenReklamAlmaAnlasmasiBitinceMailAt();
    }
}
