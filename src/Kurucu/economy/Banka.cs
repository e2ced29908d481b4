using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The bank: one search (1 energy) draws five loan offers of which one may be signed, the running
/// loan with its early repayment, and the diamond exchange at 2500 dollars a diamond. Only one loan
/// runs at a time; the clocks count its days and the monthly bill charges its instalments.
/// </summary>
public class Banka : Component
{
    public const int TeklifSayisi = 5;
    /// <summary>Game days from one instalment to the next.</summary>
    public const int KrediAyi = 30;
    public const int ElmasDegeri = 2500;
    /// <summary>The search bar's rise per frame; the offers appear when it reaches exactly 1.</summary>
    public const float AramaAdimi = 0.05f;

    /// <summary>Loan amounts; the fourth and eighth are 450000 and 950000 and stay so.</summary>
    public static readonly int[] KrediTutarlari =
        { 10000, 25000, 30000, 450000, 50000, 65000, 80000, 950000, 110000, 125000, 140000, 165000, 180000, 195000, 200000 };
    /// <summary>Interest as a fraction of the amount: 0.48 to 0.70 in hundredths.</summary>
    public static readonly float[] FaizYuzdeleri =
    {
        0.48f, 0.49f, 0.50f, 0.51f, 0.52f, 0.53f, 0.54f, 0.55f, 0.56f, 0.57f, 0.58f, 0.59f,
        0.60f, 0.61f, 0.62f, 0.63f, 0.64f, 0.65f, 0.66f, 0.67f, 0.68f, 0.69f, 0.70f,
    };
    public static readonly int[] AyVadeleri = { 2, 3, 4 };

    // The five offers (index 0 unused); kept only in memory.
    public static readonly int[] BankaninVerdigiToplamTutar = new int[TeklifSayisi + 1];
    public static readonly float[] AylikOdeme = new float[TeklifSayisi + 1];
    public static readonly int[] AylikVade = new int[TeklifSayisi + 1];
    public static readonly int[] ToplamGeriOdeme = new int[TeklifSayisi + 1];
    public static readonly float[] FaizYuzdesi = new float[TeklifSayisi + 1];

    /// <summary>The diamonds typed into the exchange field, as last parsed; 0 when the field holds no count.</summary>
    public static int GirilenElmas;
    /// <summary>What the typed diamonds buy; 64 bits, as nine typed digits buy more than an int holds.</summary>
    public static long OdenecekDolar;
    /// <summary>1 while a loan runs.</summary>
    public static int devamEdenKrediVarmi;
    public static int kayitliAylikOdemesi;
    public static int kayitliKalanAy;
    public static int kayitliKrediAy;
    public static int kayitliAlinanToplamKredi;
    /// <summary>The remaining debt to repay at once: instalment × months left, in 64 bits, stated and charged whole.</summary>
    public static long krediTekSeferdeOdenecekTutar;
    /// <summary>Game days since signing or since the last instalment fell due.</summary>
    public static int krediAylikOdemeGunu;
    /// <summary>1 while an instalment is due and unpaid.</summary>
    public static int krediOdemesiGeldimi;

    /// <summary>
    /// The loan's day, one rule for both clocks: a day more while a loan runs; when the month is full the count
    /// goes back to 0 and the instalment falls due in the clock's copy of the flag, both stored at once, and the
    /// bank's instalment mail is asked for. True when it fell due.
    /// </summary>
    public static bool KrediGunu(int devamEden, ref int gun, ref int odemeGeldimi)
    {
        if (devamEden != 1) return false;
        gun++;
        if (gun < KrediAyi) return false;
        gun = 0;
        odemeGeldimi = 1;
        KrediOdemesiGeldimiKey.Set(1);
        KrediOdemeGunuKey.Set(gun);
        TarihSaat.KrediMailKey.Set(1);
        return true;
    }

    /// <summary>
    /// A month's instalment settled, one rule for both scenes: no longer due and a month fewer of
    /// <paramref name="kalanAy"/> (the months left as the scene holds them); after the last the loan ends, its
    /// instalment and day count with it, so no statement and no later loan sees them. The bank's fields and keys
    /// alike, so either scene reads it. True when the loan ended.
    /// </summary>
    public static bool TaksitKapandi(int kalanAy)
    {
        krediOdemesiGeldimi = 0;
        kayitliKalanAy = kalanAy - 1;
        KrediOdemesiGeldimiKey.Set(0);
        KrediKalanAyKey.Set(kayitliKalanAy);
        if (kayitliKalanAy > 0) return false;
        devamEdenKrediVarmi = kayitliAylikOdemesi = krediAylikOdemeGunu = 0;
        DevamEdenKrediVarmiKey.Set(0);
        KrediAylikOdemeKey.Set(0);
        KrediOdemeGunuKey.Set(0);
        return true;
    }

    public static readonly KeyGroup Anahtarlar = new(nameof(Banka));
    public static readonly IntKey AlinanKrediToplamTutarKey = Anahtarlar.Int("KayitliAlinanKrediToplamTutar");
    public static readonly IntKey AlinanKredininAyiKey = Anahtarlar.Int("KayitliAlinanKredininAyi");
    public static readonly IntKey DevamEdenKrediVarmiKey = Anahtarlar.Int("kayitliDevamEdenKrediVarmi");
    public static readonly IntKey KrediAylikOdemeKey = Anahtarlar.Int("kayitliKrediAylikOdeme");
    public static readonly IntKey KrediKalanAyKey = Anahtarlar.Int("kayitliKrediKalanAy");
    public static readonly IntKey KrediOdemeGunuKey = Anahtarlar.Int("KayitliKrediOdemeGunu");
    public static readonly IntKey KrediOdemesiGeldimiKey = Anahtarlar.Int("KayitliKrediOdemesiGeldimi");

    public const string EnerjiYetersizTr = "Bunun için enerjiniz yetersiz. Üst menüdeki enerji ikonuna dokunup reklam izleyerek şansınıza göre 1-3 arasında enerji kazanabilirsiniz.";
    public const string EnerjiYetersizEn = "You don't have enough energy for this. You can earn between 1 and 3 by tapping the energy icon in the top menu and watching ads.";
    public const string DevamEdenKrediTr = "Devam eden krediniz olduğundan banka kredi teklifi veremiyor.";
    public const string DevamEdenKrediEn = "The bank cannot offer a loan because you have an ongoing loan. ";
    public const string KrediYokTr = "Devam eden herhangi bir krediniz yok. Bankadan kredi aldığınızda detayları burada görüntüleyebilirsiniz.";
    public const string KrediYokEn = "You don't have any ongoing credit. You can view the details here when you get a loan from the bank.";
    public const string ElmasYetersizTr = "Bunun için elmasınız yetersiz. Üst menüdeki elmas ikonuna dokunup reklam izleyerek şansınıza göre 1-3 arasında elmas kazanabilirsiniz.";
    public const string ElmasYetersizEn = "You don't have enough diamond for this. You can earn between 1 and 3 by tapping the diamond icon in the top menu and watching ads.";

    public KullaniciOnaylari KullaniciOnayPaneli;
    public genel ParaKontrolleri;
    public GameObject DolarBankaEnerjiYetersizInfo, DolarKrediPaneli, ElmasBozdurmaPaneli, ArastirmaAnimasyonPaneli;
    public Label EnerjiYetersizInfoText;
    public readonly GameObject[] KrediPaneli = new GameObject[TeklifSayisi + 1];
    public Slider KrediArastirmaSlider;
    public bool animasyoncalistir;
    public readonly Button[] KrediPanelImzaAtButton = new Button[TeklifSayisi + 1];
    public readonly Label[] BankaninVerdigiToplamTutarText = new Label[TeklifSayisi + 1];
    public readonly Label[] AylikOdemeText = new Label[TeklifSayisi + 1];
    public readonly Label[] AylikVadeText = new Label[TeklifSayisi + 1];
    public readonly Label[] ToplamGeriOdemeText = new Label[TeklifSayisi + 1];
    public readonly Label[] FaizYuzdesiText = new Label[TeklifSayisi + 1];
    public readonly GameObject[] KrediOnaylandiPanel = new GameObject[TeklifSayisi + 1];
    public Button KrediArastirmaButton;
    public InputField GirilenElmasMiktari, OdenecekDolarMiktari;
    public Button DonusturButton;
    public GameObject ElmasYetersizInfo;
    public Label InfoText;
    public GameObject devamEdenKrediUyariPanel, devamEdenKrediGostergePaneli, dolarYetersizInfo, devamEdenKrediYokPanel;
    public Label devamEdenKrediUyariText, dolarYetersizInfoText, devamEdenKrediYokText;
    public Label ToplamKrediText, KalanAyText, AylikOdenenTutarText;
    /// <summary>The captions of the three tab buttons: the one of the tab shown is highlighted.</summary>
    public Label KrediAlButtonText, ElmasBozdurButtonText, alinanKrediButtonText;
    public int bankaBasariKontrol;

    AudioSource ses;
    SaveSistemi save;

    public override void Start()
    {
        ParaKontrolleri = Sibling<genel>(OfisSahnesi.Host);
        KullaniciOnayPaneli = Sibling<KullaniciOnaylari>(OfisSahnesi.Host);
        save = Sibling<SaveSistemi>(OfisSahnesi.Host);
        for (int n = 1; n <= TeklifSayisi; n++)
        {
            int i = n;
            KrediPanelImzaAtButton[n].onClick.AddListener(() => KullaniciOnayPaneli.KrediPanelPanelAc(i));
            this.Bagla($"Banka.KrediPaneli{n}ImzaAt", () => KrediPaneliImzaAt(i));
        }
        KrediArastirmaButton.onClick.AddListener(KrediIcinTeklifAl);
        DonusturButton.onClick.AddListener(KullaniciOnayPaneli.DonusturmeOnayPaneliniAc);
        GirilenElmasMiktari.onValueChanged.AddListener(_ => ElmasiDolaraCevirHesapla());
        // The count and its dollars are the field's: a new office's empty field holds none, whatever the last one held.
        ElmasiDolaraCevirHesapla();
        this.Bagla("Banka.ElmasiDolaraCevir", ElmasiDolaraCevir);
        this.Bagla("Banka.krediyiTekSeferdeOde", krediyiTekSeferdeOde);

        DolarKrediPaneliniAc();
        TeklifleriGoster(false);
        ArastirmaAnimasyonPaneli.SetActive(false);
        VerileriStarttaEsitle();
    }

    public void VerileriStarttaEsitle()
    {
        devamEdenKrediVarmi = DevamEdenKrediVarmiKey.Get();
        kayitliAylikOdemesi = KrediAylikOdemeKey.Get();
        kayitliKalanAy = KrediKalanAyKey.Get();
        kayitliKrediAy = AlinanKredininAyiKey.Get();
        kayitliAlinanToplamKredi = AlinanKrediToplamTutarKey.Get();
        krediAylikOdemeGunu = KrediOdemeGunuKey.Get();
        krediOdemesiGeldimi = KrediOdemesiGeldimiKey.Get();
    }

    public void VerileriSakla()
    {
        AlinanKrediToplamTutarKey.Set(kayitliAlinanToplamKredi);
        AlinanKredininAyiKey.Set(kayitliKrediAy);
        DevamEdenKrediVarmiKey.Set(devamEdenKrediVarmi);
        KrediAylikOdemeKey.Set(kayitliAylikOdemesi);
        KrediKalanAyKey.Set(kayitliKalanAy);
        KrediOdemeGunuKey.Set(krediAylikOdemeGunu);
        KrediOdemesiGeldimiKey.Set(krediOdemesiGeldimi);
    }

    // The three tabs; each marks its own caption and hides the three refusals.
    public void DolarKrediPaneliniAc() => SekmeAc(DolarKrediPaneli);
    public void ElmasBozdurmaPaneliniAc() => SekmeAc(ElmasBozdurmaPaneli);

    public void devamEdenKrediGostergePaneliniAc()
    {
        SekmeAc(devamEdenKrediGostergePaneli);
        alinanKredininBilgileriniYerlestir();
    }

    void SekmeAc(GameObject sekme)
    {
        DolarKrediPaneli.SetActive(sekme == DolarKrediPaneli);
        ElmasBozdurmaPaneli.SetActive(sekme == ElmasBozdurmaPaneli);
        devamEdenKrediGostergePaneli.SetActive(sekme == devamEdenKrediGostergePaneli);
        KrediAlButtonText.color = sekme == DolarKrediPaneli ? Ui.TabHighlight : Ui.Text;
        ElmasBozdurButtonText.color = sekme == ElmasBozdurmaPaneli ? Ui.TabHighlight : Ui.Text;
        alinanKrediButtonText.color = sekme == devamEdenKrediGostergePaneli ? Ui.TabHighlight : Ui.Text;
        DolarBankaEnerjiYetersizInfo.SetActive(false);
        ElmasYetersizInfo.SetActive(false);
        dolarYetersizInfo.SetActive(false);
    }

    /// <summary>Fills the running-loan tab, or says there is none.</summary>
    public void alinanKredininBilgileriniYerlestir()
    {
        if (devamEdenKrediVarmi == 1)
        {
            devamEdenKrediYokPanel.SetActive(false);
            ToplamKrediText.text = "$" + Sayi(kayitliAlinanToplamKredi);
            KalanAyText.text = Sayi(kayitliKrediAy) + " / " + Sayi(kayitliKalanAy);
            AylikOdenenTutarText.text = "$" + Sayi(kayitliAylikOdemesi);
        }
        else KrediYokGoster();
    }

    /// <summary>The loan is paid off: the running-loan tab says so and the early repayment's question closes.</summary>
    public void KrediBitti()
    {
        KullaniciOnayPaneli.bankaKrediOdeOnayPanelKapa();
        alinanKredininBilgileriniYerlestir();
    }

    void KrediYokGoster()
    {
        devamEdenKrediYokPanel.SetActive(true);
        Yaz(devamEdenKrediYokText, KrediYokTr, KrediYokEn);
    }

    /// <summary>The search: refused without energy or while a loan runs; otherwise 1 energy and five fresh offers.</summary>
    public void KrediIcinTeklifAl()
    {
        if (genel.enerji == 0)
        {
            DolarBankaEnerjiYetersizInfo.SetActive(true);
            Yaz(EnerjiYetersizInfoText, EnerjiYetersizTr, EnerjiYetersizEn);
            SesCal(Sesler.Error);
            return;
        }
        if (genel.enerji >= 1 && genel.enerji <= 10 && devamEdenKrediVarmi == 1)
        {
            TeklifleriGoster(false);
            devamEdenKrediUyariPanel.SetActive(true);
            Yaz(devamEdenKrediUyariText, DevamEdenKrediTr, DevamEdenKrediEn);
            SesCal(Sesler.Error);
            return;
        }
        animasyoncalistir = true;
        devamEdenKrediUyariPanel.SetActive(false);
        DolarBankaEnerjiYetersizInfo.SetActive(false);
        genel.enerji--;
        ParaKontrolleri.enerjiText.text = Sayi(genel.enerji);
        for (int n = 1; n <= TeklifSayisi; n++) TeklifYap(n);
    }

    /// <summary>Offer N from its own draws: amount, term, rate, in that order.</summary>
    void TeklifYap(int n)
    {
        int tutar = KrediTutarlari[Rng.Range(0, KrediTutarlari.Length)];
        int ay = AyVadeleri[Rng.Range(0, AyVadeleri.Length)];
        float faiz = FaizYuzdeleri[Rng.Range(0, FaizYuzdeleri.Length)];
        int toplam = GeriOdeme(tutar, faiz);
        BankaninVerdigiToplamTutar[n] = tutar;
        AylikVade[n] = ay;
        FaizYuzdesi[n] = faiz;
        ToplamGeriOdeme[n] = toplam;
        AylikOdeme[n] = toplam / ay;
        Yaz(BankaninVerdigiToplamTutarText[n], "$" + Sayi(tutar) + " Tutarında Kredi", "$" + Sayi(tutar) + " Credit");
        AylikVadeText[n].text = Sayi(ay);
        FaizYuzdesiText[n].text = faiz.ToString(CultureInfo.InvariantCulture);
        ToplamGeriOdemeText[n].text = "$" + Sayi(toplam);
        AylikOdemeText[n].text = "$" + Sayi(genel.Doyur(AylikOdeme[n]));
        KrediPanelImzaAtButton[n].interactable = true;
        KrediOnaylandiPanel[n].SetActive(false);
    }

    /// <summary>Amount plus its interest, in single precision (product first) and truncated, as the bank always counted.</summary>
    public static int GeriOdeme(int tutar, float faiz)
    {
        float faizi = tutar * faiz;
        float toplam = faizi + tutar;
        return genel.Doyur(toplam);
    }

    /// <summary>Each frame while a search runs, paused too: the bar rises and, once full, the offers appear.</summary>
    public override void Update(float dt)
    {
        if (!animasyoncalistir) return;
        ArastirmaAnimasyonPaneli.SetActive(true);
        TeklifleriGoster(false);
        KrediArastirmaSlider.value += AramaAdimi;
        KrediArastirmaButton.interactable = false;
        KrediArastirmaSlider.interactable = false;
        if (KrediArastirmaSlider.value != 1f) return;
        ArastirmaAnimasyonPaneli.SetActive(false);
        TeklifleriGoster(true);
        KrediArastirmaSlider.value = 0;
        animasyoncalistir = false;
        KrediArastirmaButton.interactable = true;
    }

    public void TeklifleriGoster(bool acik)
    {
        for (int n = 1; n <= TeklifSayisi; n++) KrediPaneli[n].SetActive(acik);
    }

    /// <summary>Signs loan offer N (1..5): pays it out and makes it the running loan; never a second loan over a running one.</summary>
    public void KrediPaneliImzaAt(int n)
    {
        if (devamEdenKrediVarmi == 1)
        {
            KullaniciOnayPaneli.KrediPaneliOnayPaneli[n].SetActive(false);
            return;
        }
        // A loan the money cannot take whole is refused before it is signed: no debt without its pay-out. The
        // panel stays open under its refusal, as every refused confirm's does.
        if (!genel.Sigar(genel.para, BankaninVerdigiToplamTutar[n]))
        {
            dolarYetersizInfo.SetActive(true);
            Yaz(dolarYetersizInfoText, genel.UstSinir.Tr, genel.UstSinir.En);
            SesCal(Sesler.Error);
            return;
        }
        genel.ParaEkle(BankaninVerdigiToplamTutar[n]);
        for (int k = 1; k <= TeklifSayisi; k++) KrediPanelImzaAtButton[k].interactable = false;
        KullaniciOnayPaneli.KrediPaneliOnayPaneli[n].SetActive(false);
        dolarYetersizInfo.SetActive(false);
        KrediOnaylandiPanel[n].SetActive(true);
        devamEdenKrediVarmi = 1;
        kayitliAylikOdemesi = genel.Doyur(AylikOdeme[n]);
        kayitliKalanAy = kayitliKrediAy = AylikVade[n];
        kayitliAlinanToplamKredi = BankaninVerdigiToplamTutar[n];
        SesCal(Sesler.Money);
        bankaBasariKontrol = OfisBasarilari.Tamamla(OfisBasarilari.IlkKrediKey);
        // The achievement is stored at once; the loan and its money go with it.
        save.TumVerileriKaydet();
    }

    /// <summary>What the running loan still owes: the instalment for each month left.</summary>
    public static long KalanBorc() => (long)kayitliAylikOdemesi * kayitliKalanAy;

    /// <summary>
    /// Repays the whole remaining loan at once, a due instalment included; refused without the money.
    /// A loan that ended while the question was open has nothing left to repay, and a debt that changed
    /// meanwhile is stated again before anything is paid: the player pays only the figure read.
    /// </summary>
    public void krediyiTekSeferdeOde()
    {
        if (devamEdenKrediVarmi != 1)
        {
            KrediBitti();
            return;
        }
        if (KalanBorc() != krediTekSeferdeOdenecekTutar)
        {
            // The refusal of the figure before goes with it.
            KullaniciOnayPaneli.bankaKrediOdeOnayPanelKapa();
            KullaniciOnayPaneli.bankaKrediOdeOnayPanelAc();
            return;
        }
        if (!genel.Yeter(genel.para, krediTekSeferdeOdenecekTutar))
        {
            dolarYetersizInfo.SetActive(true);
            Yaz(dolarYetersizInfoText, MarketSatinAlimlari.DolarYetersizTr, MarketSatinAlimlari.DolarYetersizEn);
            SesCal(Sesler.Error);
            return;
        }
        devamEdenKrediVarmi = kayitliAylikOdemesi = kayitliAlinanToplamKredi = kayitliKalanAy = kayitliKrediAy = 0;
        krediAylikOdemeGunu = krediOdemesiGeldimi = 0;
        KrediYokGoster();
        KullaniciOnayPaneli.bankaKrediOdeOnayPanelKapa();
        SesCal(Sesler.Money);
        genel.ParaEkle(-krediTekSeferdeOdenecekTutar);
    }

    /// <summary>
    /// After each edit of the diamond field: a whole count shows what it buys; an empty field or one
    /// with no count holds none, so the dollar field empties and an exchange is refused.
    /// </summary>
    public void ElmasiDolaraCevirHesapla()
    {
        if (int.TryParse(GirilenElmasMiktari.text, NumberStyles.None, CultureInfo.InvariantCulture, out int adet))
        {
            GirilenElmas = adet;
            OdenecekDolar = (long)adet * ElmasDegeri;
            OdenecekDolarMiktari.text = OdenecekDolar.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            GirilenElmas = 0;
            OdenecekDolar = 0;
            OdenecekDolarMiktari.text = "";
        }
    }

    /// <summary>Exchanges the typed diamonds for dollars; refused for none or more than owned.</summary>
    public void ElmasiDolaraCevir()
    {
        if (GirilenElmas < 1 || GirilenElmas > genel.elmas)
        {
            ElmasYetersizInfo.SetActive(true);
            Yaz(InfoText, ElmasYetersizTr, ElmasYetersizEn);
            SesCal(Sesler.Error);
            return;
        }
        // Dollars the money cannot take whole are refused before a diamond is taken.
        if (!genel.Sigar(genel.para, OdenecekDolar))
        {
            ElmasYetersizInfo.SetActive(true);
            Yaz(InfoText, genel.UstSinir.Tr, genel.UstSinir.En);
            SesCal(Sesler.Error);
            return;
        }
        genel.Ekle(ref genel.elmas, -GirilenElmas);
        genel.ParaEkle(OdenecekDolar);
        ElmasYetersizInfo.SetActive(false);
        KullaniciOnayPaneli.donusturOnayPaneli.SetActive(false);
        DonusturButton.interactable = true;
        SesCal(Sesler.Money);
    }

    static string Sayi(int v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>A text pair of an unknown language leaves the label as it was.</summary>
    static void Yaz(Label etiket, string tr, string en)
    {
        if (DilSecenegi.Metin(tr, en) is string metin) etiket.text = metin;
    }

    void SesCal(AudioClip klip) => this.TekSeferCal(ref ses, klip);
}
