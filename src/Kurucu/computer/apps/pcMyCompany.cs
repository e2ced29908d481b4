using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The company app: bills, data-sale contracts, lawsuits, social projects, renaming and versions. This
/// file holds the frame the other concerns hang on: the keys, the start, the load and save, the
/// per-frame work and the tabs.
/// </summary>
public partial class pcMyCompany : Component
{
    public const int DavaSlotSayisi = 3, ProjeSlotSayisi = 4;

    /// <summary>The keys a new game clears: whether lawsuits and projects exist, and which slots hold one.</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(pcMyCompany));
    public static readonly IntKey DevamEdenDavaVarmiKey = Anahtarlar.Int("KayitliDevamEdenDavaVarmi");
    public static readonly KeyFamily<IntKey> DavaPaneliAcikmiKeys = Anahtarlar.Ints("KayitliDavaPaneliAcikmi{N}", KeyGroup.Range(1, DavaSlotSayisi));
    public static readonly IntKey SosyalSorumlulukProjesiVarmiKey = Anahtarlar.Int("KayitliSosyalSorumlulukProjesiVarmi");
    public static readonly KeyFamily<IntKey> SosyalSorumlulukPaneliBosmuKeys = Anahtarlar.Ints("KayitliSosyalSorumlulukPaneliBosmu{N}", KeyGroup.Range(1, ProjeSlotSayisi));

    /// <summary>
    /// The contract date and the texts of lawsuit and project slots, shown while their flags say so.
    /// </summary>
    public static readonly KeyGroup IcerikAnahtarlari = new(nameof(pcMyCompany) + " contents");
    public static readonly TextKey SozlesmeTarihiKey = IcerikAnahtarlari.Text("KayitliSozlesmeTarihi");
    public static readonly KeyFamily<TextKey> DavaBasligiKeys = IcerikAnahtarlari.Texts("KayitliDavaBasligi{N}", KeyGroup.Range(1, DavaSlotSayisi));
    public static readonly KeyFamily<TextKey> DavaTaraflariKeys = IcerikAnahtarlari.Texts("KayitliDavaTaraflari{N}", KeyGroup.Range(1, DavaSlotSayisi));
    public static readonly KeyFamily<TextKey> DavaTarihiKeys = IcerikAnahtarlari.Texts("KayitliDavaTarihi{N}", KeyGroup.Range(1, DavaSlotSayisi));
    public static readonly KeyFamily<TextKey> DavaGunuKeys = IcerikAnahtarlari.Texts("KayitliDavaGunu{N}", KeyGroup.Range(1, DavaSlotSayisi));
    public static readonly KeyFamily<TextKey> DavaIcerigiKeys = IcerikAnahtarlari.Texts("KayitliDavaIcerigi{N}", KeyGroup.Range(1, DavaSlotSayisi));
    public static readonly KeyFamily<TextKey> SosyalSorumlulukBasligiKeys = IcerikAnahtarlari.Texts("KayitliSosyalSorumlulukBasligi{N}", KeyGroup.Range(1, ProjeSlotSayisi));
    public static readonly KeyFamily<TextKey> SosyalSorumlulukTarihiKeys = IcerikAnahtarlari.Texts("KayitliSosyalSorumlulukTarihi{N}", KeyGroup.Range(1, ProjeSlotSayisi));
    public static readonly KeyFamily<TextKey> SosyalSorumlulukGunuKeys = IcerikAnahtarlari.Texts("KayitliSosyalSorumlulukGunu{N}", KeyGroup.Range(1, ProjeSlotSayisi));
    public static readonly KeyFamily<TextKey> SosyalSorumlulukDestekVerenleriKeys = IcerikAnahtarlari.Texts("KayitliSosyalSorumlulukDestekVerenleri{N}", KeyGroup.Range(1, ProjeSlotSayisi));

    // Sounds of the app; the common ones are the game's, the contract's chord its own.
    public static readonly AudioClip mouseClickSesi = Sesler.Click;
    public static readonly AudioClip hataSesi = Sesler.Error;
    public static readonly AudioClip parasalOlaylarSesi = Sesler.Money;
    public static readonly AudioClip kayitBasariliSesi = Sesler.Success;
    public static readonly AudioClip klavyeSesi = Sesler.Keyboard;
    public static readonly AudioClip sozlesmeImzalandiSesi = new("contract-signed", () => Synth.Layer(0.8f,
        (0f, Synth.Tone(392, 0.3f, 0.25f, 0.01f, 0.2f)), (0.12f, Synth.Tone(494, 0.3f, 0.25f, 0.01f, 0.2f)), (0.24f, Synth.Tone(587, 0.5f, 0.25f, 0.01f, 0.35f))));


    // Constant tables.
    public static readonly int[] verisiIstenenToplamKullaniciSayilari =
    {
        1000, 1500, 2000, 2500, 5000, 7500, 10000, 12500, 15000, 17500, 20000, 22500, 25000, 27500, 30000, 32500, 35000,
        37500, 40000, 42500, 45000, 47500, 50000,
    };
    public static readonly int[] kullanicidanAlinacakVeriYuzdesi = { 10, 20, 30, 40, 50, 60, 70, 80, 90, 100 };
    public static readonly int[] tazminatDavasiAlinacakParalar = { 100000, 150000, 200000, 250000, 300000, 350000, 400000, 450000, 500000 };
    public static readonly int[] sirketlerinVerdigiDestekler = tazminatDavasiAlinacakParalar;

    // Window and tabs, handed over by the layout.
    public Label faturalarButtonText, urunButtonText, sirketimButtonText;
    public GameObject faturalarGenelObj, faturaBulunmuyorObj, urunGenelObj, sirketBilgileriniDuzenleObj, veriSatisiSozlesmePaneli;
    public GameObject sirketimGenelObj, sirketBasarilariGenelObj, davalarGenelObj, sosyalSorumluluklarGenelObj;
    public Label basarilarButtonText, davalarButtonText, sosyalSorumlulukarButtonText;

    /// <summary>The contract search's animation runs; the frame moves its slider.</summary>
    public bool animasyonBaslat;
    public Slider sozlesmeAraniyorAnimasyonSlider;
    /// <summary>The identified-group lawsuit check is due: set at every scene start, run in the first frame.</summary>
    public static bool davalariKontrolEt;
    /// <summary>The office asked for a social-responsibility project; consumed at load.</summary>
    public int ofisSahnesindenGelenSosyalSorumlulukOlustur;

    public override void Start()
    {
        davalariKontrolEt = true;
        sigortaAktifEdildimi = false;
        animasyonBaslat = false;
        versiyonDurumuSlider.interactable = false;
        sozlesmeAraniyorAnimasyonSlider.interactable = false;
        sozlesmeTeklifKabulOlasiligiSlider.interactable = false;
        sozlesmeTeklifKabulOlasiligiSlider.minValue = 0;
        sozlesmeTeklifKabulOlasiligiSlider.maxValue = 100;
        KomsulariBul();
        sirketinSayfasiVerileriniStarttaEsitle();
        kullanicidanAlinacakVeriYuzdesiSlider.minValue = 0;
        kullanicidanAlinacakVeriYuzdesiSlider.maxValue = 10;
    }

    /// <summary>The load, in the order of the key table; each concern shows what it loaded.</summary>
    public void sirketinSayfasiVerileriniStarttaEsitle()
    {
        faturaVerileriniYukle();
        urunAdi = GirisEkrani.UrunAdiKey.Get();
        versiyonDurumu = genel.VersiyonDurumuKey.Get();
        urunVersiyonu = genel.UrunVersiyonuKey.Get();
        pcDilSecenegi.pcDilSecenegiDegeri = DilSecenegi.DilKey.Get();
        versiyonPaneliniKur();
        sozlesmeVerileriniYukle();
        devamEdenVeriSatisiVarmiKontrolEt();
        davaVerileriniYukle();
        sosyalSorumlulukVerileriniYukle();
        ofisSahnesindenGelenSosyalSorumlulukOlustur = GelirGider.SosyalSorumlulukOlusturKey.Get();
        if (ofisSahnesindenGelenSosyalSorumlulukOlustur == 1)
        {
            sosyalSorumlulukOlustur();
            ofisSahnesindenGelenSosyalSorumlulukOlustur = 0;
            save.Harca(GelirGider.SosyalSorumlulukOlusturKey);
        }
    }

    /// <summary>Step 9 of the computer's full save: every key of the load, in the same order.</summary>
    public void sirketimSayfasiVerileriniSakla()
    {
        faturaVerileriniSakla();
        GirisEkrani.UrunAdiKey.Set(urunAdi);
        genel.VersiyonDurumuKey.Set(versiyonDurumu);
        genel.UrunVersiyonuKey.Set(urunVersiyonu);
        sozlesmeVerileriniSakla();
        davaVerileriniSakla();
        sosyalSorumlulukVerileriniSakla();
    }

    // Every frame, also while paused: the search animation, then the once-per-visit lawsuit check.
    public override void Update(float dt)
    {
        if (animasyonBaslat)
        {
            sozlesmeAraniyorAnimasyonSlider.value += 0.02f;
            if (sozlesmeAraniyorAnimasyonSlider.value >= 1f)
            {
                sozlesmeAraniyorAnimasyonSlider.value = 0;
                animasyonBaslat = false;
                sozlesmeOlustur();
                sozlesmePaneli.SetActive(true);
                sozlesmeAraniyorAnimasyonObj.SetActive(false);
            }
        }
        if (davalariKontrolEt)
        {
            davalariKontrolEt = false;
            hackerSaldirisiTespitEdilenGrupDavasi();
        }
    }

    // ---- Tabs ----

    public void faturalarPaneliniAc()
    {
        UI.SesCal(mouseClickSesi);
        if (UstSekmeBagliysa())
        {
            HepsiniGizle(urunGenelObj, sirketimGenelObj, sirketBilgileriniDuzenleObj, veriSatisiSozlesmePaneli, sirketBasarilariGenelObj);
            faturaninOlupOlmadiginiKontrolEt();
        }
        Vurgula(faturalarButtonText, urunButtonText, sirketimButtonText);
    }

    public void urunPaneliniAc()
    {
        UI.SesCal(mouseClickSesi);
        if (UstSekmeBagliysa())
        {
            faturalarGenelObj.SetActive(false);
            urunGenelObj.SetActive(true);
            HepsiniGizle(sirketimGenelObj, sirketBilgileriniDuzenleObj, faturaBulunmuyorObj, veriSatisiSozlesmePaneli, sirketBasarilariGenelObj);
            urunSayfasiTextlerineBilgileriYerlestir();
        }
        Vurgula(urunButtonText, faturalarButtonText, sirketimButtonText);
    }

    public void sirketimUstMenuPaneliniAc()
    {
        UI.SesCal(mouseClickSesi);
        if (UstSekmeBagliysa())
        {
            HepsiniGizle(faturalarGenelObj, urunGenelObj, sirketBilgileriniDuzenleObj);
            sirketimGenelObj.SetActive(true);
            HepsiniGizle(faturaBulunmuyorObj, veriSatisiSozlesmePaneli);
            basarilarPaneliniAc();
        }
        Vurgula(sirketimButtonText, faturalarButtonText, urunButtonText);
    }

    /// <summary>
    /// Connected: true, the tab handler goes on. Offline: the three contents hide behind the no-connection
    /// notice and only the captions change.
    /// </summary>
    bool UstSekmeBagliysa()
    {
        if (pcUI.pcWifiyeBaglimi == 1) return true;
        if (pcUI.pcWifiyeBaglimi == 0)
        {
            HepsiniGizle(faturalarGenelObj, urunGenelObj, sirketimGenelObj);
            Pencere.InternetUyari.SetActive(true);
        }
        return false;
    }

    public void basarilarPaneliniAc() => AltSekmeyiAc(sirketBasarilariGenelObj, basarilarButtonText);
    public void davalarPaneliniAc() => AltSekmeyiAc(davalarGenelObj, davalarButtonText);
    public void sosyalSorumluluklarPaneliniAc() => AltSekmeyiAc(sosyalSorumluluklarGenelObj, sosyalSorumlulukarButtonText);

    /// <summary>One of the company tab's three sections in front, its caption highlighted.</summary>
    void AltSekmeyiAc(GameObject panel, Label baslik)
    {
        UI.SesCal(mouseClickSesi);
        sirketBasarilariGenelObj.SetActive(panel == sirketBasarilariGenelObj);
        davalarGenelObj.SetActive(panel == davalarGenelObj);
        sosyalSorumluluklarGenelObj.SetActive(panel == sosyalSorumluluklarGenelObj);
        foreach (var l in new[] { basarilarButtonText, davalarButtonText, sosyalSorumlulukarButtonText })
            l.color = l == baslik ? pcUI.SekmeVurgusu : Color.white;
    }

    static void Vurgula(Label secilen, Label diger1, Label diger2)
    {
        secilen.color = pcUI.SekmeVurgusu;
        diger1.color = Color.white;
        diger2.color = Color.white;
    }

    static void HepsiniGizle(params GameObject[] paneller)
    {
        foreach (var p in paneller) p.SetActive(false);
    }

    /// <summary>The bills tab shows the open period's set, or the no-bills panel.</summary>
    public void faturaninOlupOlmadiginiKontrolEt()
    {
        if (aylikFaturaDonemiBasladimi == 1)
        {
            faturaBulunmuyorObj.SetActive(false);
            faturalarGenelObj.SetActive(true);
            olusanFaturayiTextlereYazdir();
            faturaOdemeUyariPanel.SetActive(false);
        }
        else if (aylikFaturaDonemiBasladimi == 0)
        {
            faturaBulunmuyorObj.SetActive(true);
            faturalarGenelObj.SetActive(false);
        }
    }

    // ---- Shared helpers ----

    /// <summary>The text of the current language; null for an index that is neither, so nothing is written.</summary>
    static string Metin(string tr, string en) => pcDilSecenegi.Metin(tr, en);

    /// <summary>Writes the current language's text; any other index leaves the label as it was.</summary>
    static void Yaz(Label l, string tr, string en)
    {
        if (Metin(tr, en) is { } m) l.text = m;
    }

    static string S(long v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>The computer clock's date as plain numbers, d.m.y.</summary>
    static string BugununTarihi() => S(pcUI.pcGun) + "." + S(pcUI.pcAy) + "." + S(pcUI.pcYil);

    /// <summary>Posts a notification in the current language; another index posts the previous texts again.</summary>
    void BildirimGonder(string baslik, string tr, string en)
    {
        if (Metin(tr, en) is { } m)
        {
            pcNotificationSystem.YerlesicekBaslik = baslik;
            pcNotificationSystem.YerlesicekAciklama = m;
        }
        notification.gelenBildirimiPaneleYerlestir();
    }

    /// <summary>Publishes a news item in the current language; another index publishes the previous texts again.</summary>
    void HaberYayinla(string trBaslik, string trIcerik, string enBaslik, string enIcerik)
    {
        if (Metin(trBaslik, enBaslik) is { } baslik)
        {
            pcNews.eklenecekHaberinBasligi = baslik;
            pcNews.eklenecekHaberinIcerigi = Metin(trIcerik, enIcerik);
        }
        HaberSayfasi.gelenHaberiYerlestir();
    }

    /// <summary>Sends a mail in the current language; another index sends the previous texts again.</summary>
    void MailGonder(string gonderen, string trBaslik, string trIcerik, string enBaslik, string enIcerik)
    {
        if (Metin(trBaslik, enBaslik) is { } baslik)
        {
            pcMailSystem.gelecekMailiGonderen = gonderen;
            pcMailSystem.gelecekMailinBasligi = baslik;
            pcMailSystem.gelecekMailinIcerigi = Metin(trIcerik, enIcerik);
        }
        MailSayfasi.gelenMailiYerlestir();
    }
}
