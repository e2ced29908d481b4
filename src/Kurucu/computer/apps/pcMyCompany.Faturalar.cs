using Kurucu.Platform;

namespace Kurucu;

/// <summary>One bill item's row on the bills tab: its widgets' names and its description.</summary>
public sealed record FaturaSatiri(string AciklamaText, string TutarText, string Check, string OdendiImage, string OdenmediImage,
    string OdenemezImage, Func<int, string> Tr, Func<int, string> En);

/// <summary>
/// The month's bill set at the computer: created at the month roll-over unless one is open, paid from
/// the bills tab, counted down at each midnight and taken with interest when its seven days run out.
/// The items follow the economy's order (<see cref="GelirGider.FaturaKalemleri"/>), the loan last.
/// </summary>
public partial class pcMyCompany
{
    public const int KrediKalemi = GelirGider.KrediKalemi;

    public static readonly FaturaSatiri[] FaturaSatirlari =
    {
        new("faturaOdemeMaaslarText", "faturaOdemeMaaslarOdenecekTutarText", "maasOdemeCheck", "maasOdendiImage", "maasOdenmediImage", "maasOdenemezImage",
            _ => "Aylık tüm departmanların maaşları.", _ => "Salaries for all departments per month."),
        new("faturaOdemeOfisKirasiText", "faturaOdemeOfisKirasiOdenecekTutarText", "ofisKirasiOdemeCheck", "ofisKirasiOdendiImage", "ofisKirasiOdenmediImage", "ofisKirasiOdenemezImage",
            _ => "Aylık ofise ve eşyalara ödenen kira.", _ => "Rent paid to the office and items per month."),
        new("faturaOdemeSunucuKiralariText", "faturaOdemeSunucuKiralariTutarText", "sunucuKiralariOdemeCheck", "sunucuKiralariOdendiImage", "sunucuKiralariOdenmediImage", "sunucuKiralariOdenemezImage",
            _ => "Aylık ödenen sunucu kiraları.", _ => "Monthly paid server leases. "),
        new("faturaOdemeKisiselGelirVerigisiText", "faturaOdemeKisiselGelirVergisiTutarText", "kisiselGelirVergisiOdemeCheck", "kisiselGelirVergisiOdendiImage", "kisiselGelirVergisiOdenmediImage", "kisiselGelirVergisiOdenemezImage",
            oran => "%" + S(oran) + " kişisel gelir vergisi.", oran => "%" + S(oran) + " personal income tax"),
        new("faturaOdemeSirketVeMarkaVergisiText", "faturaOdemeSirketVeMarkaVergisiTutarText", "sirketVeMarkaVergisiOdemeCheck", "sirketVeMarkaVergisiOdendiImage", "sirketVeMarkaVergisiOdenmediImage", "sirketVeMarkaVergisiOdenemezImage",
            oran => "%" + S(oran) + " şirket ve marka vergisi.", oran => "%" + S(oran) + " company and brand tax."),
        new("faturaOdemeInternetKullanimText", "faturaOdemeInternetKullanimTutarText", "internetKullanimUcretiOdemeCheck", "internetKullanimUcretiOdendiImage", "internetKullanimUcretiOdenmediImage", "internetKullanimUcretiOdenemezImage",
            _ => "Aylık internet kullanım ücreti.", _ => "Monthly internet usage fee."),
        new("faturaOdemeElektrikKullanimText", "faturaOdemeElektrikKullanimTutariText", "elektrikKullanimUcretiOdemeCheck", "elektrikKullanimUcretiOdendiImage", "elektrikKullanimUcretiOdenmediImage", "elektrikKullanimUcretiOdenemezImage",
            _ => "Aylık elektrik kullanım ücreti.", _ => "Monthly electricity usage fee."),
        new("faturaOdemeSuKullanimText", "faturaOdemeSuKullanimTutariText", "suKullanimUcretiOdemeCheck", "suKullanimUcretiOdendiImage", "suKullanimUcretiOdenmediImage", "suKullanimUcretiOdenemezImage",
            _ => "Aylık su kullanım ücreti.", _ => "Monthly water usage fee."),
        new("faturaOdemeKrediAylikOdemesiText", "faturaOdemeKrediAylikOdemesiTutariText", "krediAylikOdemesiOdemeCheck", "krediAylikOdemesiOdendiImage", "krediAylikOdemesiOdenmediImage", "krediAylikOdemesiOdenemezImage",
            _ => "Bankadan alınan kredinin aylık ödemesi.", _ => "Monthly payment of the loan from the bank."),
    };

    // The period and its working copies of the economy's keys.
    public int aylikFaturaDonemiBasladimi, faturayiOdemekIcinKalanGun;
    public int kisiselGelirVerigisiOrani, sirketVeMarkaVergisiOrani;
    /// <summary>Item amounts and paid flags, in item order.</summary>
    public readonly int[] faturaTutari = new int[GelirGider.FaturaKalemSayisi], faturaOdendimi = new int[GelirGider.FaturaKalemSayisi];
    /// <summary>The deadline's deductions, in item order; the store keeps the record the mail reads.</summary>
    public readonly int[] otomatikKesildi = new int[GelirGider.FaturaKalemSayisi], kesilenTutar = new int[GelirGider.FaturaKalemSayisi];
    /// <summary>The six department salaries of item 1: software, marketing, optimization, server, administration, research.</summary>
    public readonly int[] departmanindanGelenMaas = new int[6];
    public int toplamCalisanBilgisi, aylikSunucularinKirasi;
    public int vergiMuafiyetiVarmi;
    /// <summary>This app's copy of the instalment-due flag.</summary>
    public int odenecekAylikBankaKredisiGeldimi;
    /// <summary>The selected items' sum in 64 bits, shown whole: eight items near the top of an int pass it.</summary>
    public long odenecekToplamFaturaTutari;
    public bool herhangiBirFaturaOdendimi;

    // The bills tab, handed over by the layout; rows in item order.
    public readonly Label[] faturaAciklamaText = new Label[GelirGider.FaturaKalemSayisi], faturaTutarText = new Label[GelirGider.FaturaKalemSayisi];
    public readonly Toggle[] faturaOdemeCheck = new Toggle[GelirGider.FaturaKalemSayisi];
    public readonly GameObject[] faturaOdendiImage = new GameObject[GelirGider.FaturaKalemSayisi],
        faturaOdenmediImage = new GameObject[GelirGider.FaturaKalemSayisi], faturaOdenemezImage = new GameObject[GelirGider.FaturaKalemSayisi];
    public GameObject faturaKrediAylikOdemesi;
    public Toggle tumFaturalariIsaretleToggle;
    public Label faturaOdemeFaturalariOdemekIcinKalanGunText, faturaOdemeOdenecekToplamTutarText;
    public GameObject faturaOdemeUyariPanel;
    public Label faturaOdemeUyariPanelText;

    static IntKey[] DepartmanMaasKeys => new[]
    {
        YazilimSayfasiText.Sayfa.ToplamMaasKey, PazarlamaSayfasiText.Sayfa.ToplamMaasKey, OptimizasyonSayfasiTextleri.Sayfa.ToplamMaasKey,
        SunucuSayfasiTextleri.Sayfa.ToplamMaasKey, IdariSayfasiTextleri.Sayfa.ToplamMaasKey, argeSayfasi.ArgeToplamMaasiKey,
    };

    void faturaVerileriniYukle()
    {
        vergiMuafiyetiVarmi = IdariSayfasiTextleri.KayitliVergiMuafiyetiVarmiKey.Get();
        kisiselGelirVerigisiOrani = GelirGider.FaturaKisiselGelirVerigisiOraniKey.Get();
        sirketVeMarkaVergisiOrani = GelirGider.FaturaSirketVeMarkaVergisiOraniKey.Get();
        aylikFaturaDonemiBasladimi = GelirGider.FaturaAylikFaturaDonemiBasladimiKey.Get();
        faturayiOdemekIcinKalanGun = GelirGider.FaturaOdemekIcinKalanGunKey.Get();
        for (int i = 0; i < faturaTutari.Length; i++)
        {
            faturaOdendimi[i] = GelirGider.FaturaKalemleri[i].Odendi.Get();
            faturaTutari[i] = GelirGider.FaturaKalemleri[i].Tutar.Get();
        }
        for (int d = 0; d < departmanindanGelenMaas.Length; d++) departmanindanGelenMaas[d] = GelirGider.FaturaDepartmanMaasiKeys[d].Get();
        odenecekAylikBankaKredisiGeldimi = Banka.KrediOdemesiGeldimiKey.Get();
    }

    void faturaVerileriniSakla()
    {
        IdariSayfasiTextleri.KayitliVergiMuafiyetiVarmiKey.Set(vergiMuafiyetiVarmi);
        GelirGider.FaturaKisiselGelirVerigisiOraniKey.Set(kisiselGelirVerigisiOrani);
        GelirGider.FaturaSirketVeMarkaVergisiOraniKey.Set(sirketVeMarkaVergisiOrani);
        GelirGider.FaturaAylikFaturaDonemiBasladimiKey.Set(aylikFaturaDonemiBasladimi);
        GelirGider.FaturaOdemekIcinKalanGunKey.Set(faturayiOdemekIcinKalanGun);
        for (int i = 0; i < faturaTutari.Length; i++)
        {
            GelirGider.FaturaKalemleri[i].Odendi.Set(faturaOdendimi[i]);
            GelirGider.FaturaKalemleri[i].Tutar.Set(faturaTutari[i]);
        }
        for (int d = 0; d < departmanindanGelenMaas.Length; d++) GelirGider.FaturaDepartmanMaasiKeys[d].Set(departmanindanGelenMaas[d]);
        // The shell wrote its loan mirror before this; an instalment that fell due at the computer after
        // this bill was made stays due for the next one.
        Banka.KrediOdemesiGeldimiKey.Set(odenecekAylikBankaKredisiGeldimi | UI.krediOdemesiGeldimi);
    }

    /// <summary>The month roll-over at the computer: the new set, unless a period is open in either scene.</summary>
    public void faturaOlustur()
    {
        aylikFaturaDonemiBasladimi = GelirGider.FaturaAylikFaturaDonemiBasladimiKey.Get();
        if (GelirGider.FaturaDonemiAcikmi()) return;
        toplamCalisanBilgisi = genel.ToplamCalisanKey.Get();
        kisiselGelirVerigisiOrani = IdariSayfasiTextleri.KayitliVergi(IdariSayfasiTextleri.KisiselGelirVergisiKey);
        sirketVeMarkaVergisiOrani = IdariSayfasiTextleri.KayitliVergi(IdariSayfasiTextleri.SirketVergisiKey);
        aylikSunucularinKirasi = ServerYonetimi.KayitliToplamKira();
        var maasKeys = DepartmanMaasKeys;
        for (int d = 0; d < departmanindanGelenMaas.Length; d++) departmanindanGelenMaas[d] = maasKeys[d].Get();
        long madenKirasi = 0, madenElektrigi = 0;
        for (int k = 1; k <= pcInvestment.Adet; k++) { madenKirasi += pcInvestment.sunucuAylikKirasi[k]; madenElektrigi += pcInvestment.miningSunucusuElektrikTuketimBedeli[k]; }
        odenecekAylikBankaKredisiGeldimi = Banka.KrediOdemesiGeldimiKey.Get();

        GelirGider.AylikFaturaSetiniAc(new GelirGider.FaturaGirdisi(departmanindanGelenMaas, toplamCalisanBilgisi, pcUI.enflasyonYuzdesi,
            aylikSunucularinKirasi, madenKirasi, madenElektrigi, odenecekAylikBankaKredisiGeldimi == 1, Banka.KrediAylikOdemeKey.Get(),
            pcUI.pcOyunIciPara, vergiMuafiyetiVarmi == 1, kisiselGelirVerigisiOrani, sirketVeMarkaVergisiOrani), faturaTutari);
        aylikFaturaDonemiBasladimi = 1;
        faturayiOdemekIcinKalanGun = GelirGider.FaturaOdemeGunu;
        Array.Clear(faturaOdendimi);

        BildirimGonder("VADOROVIRURA", "Aylık faturalarınız oluştu. Görüntülemek için sayfamızı ziyaret ediniz.",
            "You have monthly bills. Please visit our page to view it. ");
    }

    /// <summary>The loan instalment is payable only while due this month.</summary>
    bool Odenebilir(int i) => faturaTutari[i] > 0 && (i != KrediKalemi || odenecekAylikBankaKredisiGeldimi == 1);

    /// <summary>Draws the open set into the bills tab.</summary>
    public void olusanFaturayiTextlereYazdir()
    {
        if (aylikFaturaDonemiBasladimi != 1) return;
        tumFaturalariIsaretleToggle.SetIsOnWithoutNotify(false);
        for (int i = 0; i < FaturaSatirlari.Length; i++)
        {
            int oran = i == 3 ? kisiselGelirVerigisiOrani : sirketVeMarkaVergisiOrani;
            if (i != KrediKalemi) Yaz(faturaAciklamaText[i], FaturaSatirlari[i].Tr(oran), FaturaSatirlari[i].En(oran));
        }
        KalanGunuYaz();
        if (odenecekAylikBankaKredisiGeldimi == 0) faturaKrediAylikOdemesi.SetActive(false);
        else if (odenecekAylikBankaKredisiGeldimi == 1)
        {
            faturaKrediAylikOdemesi.SetActive(true);
            Yaz(faturaAciklamaText[KrediKalemi], FaturaSatirlari[KrediKalemi].Tr(0), FaturaSatirlari[KrediKalemi].En(0));
            faturaTutarText[KrediKalemi].text = "$" + S(faturaTutari[KrediKalemi]);
        }
        for (int i = 0; i < KrediKalemi; i++) faturaTutarText[i].text = "$" + S(faturaTutari[i]);
        faturaToggleVeGorsellerinKontrolunuYap();
        odenecekToplamTutariHesapla();
    }

    void KalanGunuYaz() => Yaz(faturaOdemeFaturalariOdemekIcinKalanGunText,
        "Faturaları ödemek için kalan gün: " + S(faturayiOdemekIcinKalanGun), "The remaining day to pay the bills: " + S(faturayiOdemekIcinKalanGun));

    /// <summary>Each item's toggle and images from whether it is payable and paid; unpayable items count as paid from here on.</summary>
    public void faturaToggleVeGorsellerinKontrolunuYap()
    {
        for (int i = 0; i < faturaTutari.Length; i++)
        {
            if (!Odenebilir(i))
            {
                Gorseller(i, odendi: false, odenmedi: false, odenemez: true);
                faturaOdemeCheck[i].SetIsOnWithoutNotify(false);
                faturaOdemeCheck[i].interactable = false;
                faturaOdendimi[i] = 1;
            }
            else if (faturaOdendimi[i] == 1)
            {
                faturaOdemeCheck[i].SetIsOnWithoutNotify(false);
                faturaOdemeCheck[i].interactable = false;
                Gorseller(i, odendi: true, odenmedi: false, odenemez: false);
            }
            else if (faturaOdendimi[i] == 0)
            {
                faturaOdemeCheck[i].SetIsOnWithoutNotify(true);
                faturaOdemeCheck[i].interactable = true;
                Gorseller(i, odendi: false, odenmedi: true, odenemez: false);
            }
        }
    }

    void Gorseller(int i, bool odendi, bool odenmedi, bool odenemez)
    {
        faturaOdendiImage[i].SetActive(odendi);
        faturaOdenmediImage[i].SetActive(odenmedi);
        faturaOdenemezImage[i].SetActive(odenemez);
    }

    /// <summary>An item the pay button takes: ticked, unpaid, and for the loan only while its instalment is due.</summary>
    bool Secili(int i) => faturaOdemeCheck[i].isOn && faturaOdendimi[i] == 0 && (i != KrediKalemi || odenecekAylikBankaKredisiGeldimi == 1);

    /// <summary>A tick changed: the total again, with the click.</summary>
    public void odenecekToplamTutariHesapla()
    {
        ToplamiYaz();
        UI.SesCal(mouseClickSesi);
    }

    /// <summary>The total of the items the pay button takes, the figure it checks the money against.</summary>
    void ToplamiYaz()
    {
        long toplam = 0;
        for (int i = 0; i < faturaTutari.Length; i++)
            if (Secili(i)) toplam += faturaTutari[i];
        odenecekToplamFaturaTutari = toplam;
        Yaz(faturaOdemeOdenecekToplamTutarText, "Toplam ödenecek tutar: $" + S(odenecekToplamFaturaTutari), "Total amount to be paid : $" + S(odenecekToplamFaturaTutari));
    }

    /// <summary>Select-all on locks every unpaid item selected; off unlocks them, still selected.</summary>
    public void tumFaturalariIsaretleToggleFonk()
    {
        UI.SesCal(mouseClickSesi);
        bool hepsi = tumFaturalariIsaretleToggle.isOn;
        for (int i = 0; i < faturaTutari.Length; i++)
        {
            if (faturaOdendimi[i] != 0) continue;
            if (hepsi) faturaOdemeCheck[i].SetIsOnWithoutNotify(true);
            faturaOdemeCheck[i].interactable = !hepsi;
        }
        if (hepsi) odenecekToplamTutariHesapla();
    }

    /// <summary>The pay button: the selected items, only when the money covers them all; the total shown is what it takes.</summary>
    public void oyuncuFaturaOde()
    {
        ToplamiYaz();
        if (!genel.Yeter(pcUI.pcOyunIciPara, odenecekToplamFaturaTutari))
        {
            UI.SesCal(hataSesi);
            OdemeUyarisi("Seçtiğiniz faturaları ödemek için yeterli paranız yok.", "You don't have enough money to pay the bills you choose.");
            return;
        }
        herhangiBirFaturaOdendimi = false;
        faturaOdemeUyariPanel.SetActive(false);
        for (int i = 0; i < KrediKalemi; i++)
            if (Secili(i)) Ode(i);
        if (Secili(KrediKalemi))
        {
            Ode(KrediKalemi);
            KrediTaksitiKapandi();
            if (Banka.TaksitKapandi(Banka.KrediKalanAyKey.Get())) KrediBitti();
        }
        if (OdenmemisKalemYok() && (odenecekAylikBankaKredisiGeldimi == 0 || faturaOdendimi[KrediKalemi] == 1))
        {
            aylikFaturaDonemiBasladimi = 0;
            faturaninOlupOlmadiginiKontrolEt();
            pcPlayerSuccess.Tamamla(18);
        }
        if (!herhangiBirFaturaOdendimi)
        {
            UI.SesCal(hataSesi);
            OdemeUyarisi("Ödemek için geçerli bir fatura seçin.", "Select a valid bill to pay. ");
        }
        else UI.SesCal(parasalOlaylarSesi);
        odenecekToplamTutariHesapla();
        UI.ParayiYaz();
        save.pcVerileriniKaydet();
    }

    void Ode(int i)
    {
        faturaOdendimi[i] = 1;
        UI.ParaEkle(-(long)faturaTutari[i]);
        herhangiBirFaturaOdendimi = true;
        faturaOdemeCheck[i].SetIsOnWithoutNotify(false);
        faturaOdemeCheck[i].interactable = false;
        faturaOdendiImage[i].SetActive(true);
        faturaOdenmediImage[i].SetActive(false);
    }

    /// <summary>The instalment of this bill is settled: neither copy of the due flag may bill it again.</summary>
    void KrediTaksitiKapandi()
    {
        odenecekAylikBankaKredisiGeldimi = 0;
        UI.krediOdemesiGeldimi = 0;
    }

    /// <summary>The shell writes its loan mirror first in every save: it must end the loan too.</summary>
    void KrediBitti()
    {
        UI.devamEdenBankaKredisiVarmi = 0;
        UI.krediAylikOdemesiGunu = 0;
    }

    bool OdenmemisKalemYok() => !GelirGider.OdenmemisKalemVar(faturaOdendimi);

    void OdemeUyarisi(string tr, string en)
    {
        Yaz(faturaOdemeUyariPanelText, tr, en);
        faturaOdemeUyariPanel.SetActive(true);
    }

    /// <summary>Each computer midnight: one day less, the last-day mails, and at the deadline the deduction with interest.</summary>
    public void faturaKesimdenItibarenOdemeyiKontrolEt()
    {
        if (aylikFaturaDonemiBasladimi != 1) return;
        var gece = GelirGider.FaturaGecesiniGecir(ref aylikFaturaDonemiBasladimi, ref faturayiOdemekIcinKalanGun, faturaTutari, faturaOdendimi,
            otomatikKesildi, kesilenTutar, odenecekAylikBankaKredisiGeldimi == 1, Banka.KrediKalanAyKey.Get(), ref pcUI.pcOyunIciPara);
        KalanGunuYaz();
        // The computer's mails go out at once.
        if (gece.FaturaMaili)
        {
            pcMailSystem.faturaOdemeDonemininSonGunuyseMailAt = 1;
            MailSayfasi.faturaOdemeninSonGunuyseMailAt();
        }
        if (gece.KrediMaili)
        {
            pcMailSystem.bankadanAylikKrediOdemesininSonGunuMailiniAt = 1;
            MailSayfasi.bankadanKrediOdemesininSonGunuOldugunuBildirenMailiAt();
        }
        if (gece.Adim != GelirGider.FaturaGunu.SonOdemeGecti) return;

        for (int i = 0; i < GelirGider.FaturaKalemSayisi; i++)
            if (gece.Alindi(i)) KesintiyiMaileBildir(i, kesilenTutar[i]);
        if (gece.Alindi(KrediKalemi)) KrediTaksitiKapandi();
        if (gece.KrediBitti) KrediBitti();
        UI.ParayiYaz();
        sirketimSayfasiVerileriniSakla();
        if (gece.Kesildi)
        {
            pcMailSystem.otomatikKesilenFaturalarlaIlgiliMailGonder = 1;
            MailSayfasi.otomatikKesilenFaturalarIleIlgiliMailAt();
        }
        faturaninOlupOlmadiginiKontrolEt();
    }

    /// <summary>The deducted-bills mail reads these statics; one pair per item.</summary>
    static void KesintiyiMaileBildir(int i, int kesilen)
    {
        switch (i)
        {
            case 0: pcMailSystem.toplamMaasOtomatikKesildi = 1; pcMailSystem.toplamMaasKesilenTutar = kesilen; break;
            case 1: pcMailSystem.ofisKirasiOtomatikKesildi = 1; pcMailSystem.ofisKirasiKesilenTutar = kesilen; break;
            case 2: pcMailSystem.sunucularinKirasiOtomatikKesildi = 1; pcMailSystem.sunucularinKirasiKesilenTutar = kesilen; break;
            case 3: pcMailSystem.kisiselGelirVergisiOtomatikKesildi = 1; pcMailSystem.kisiselGelirVergisiKesilenTutar = kesilen; break;
            case 4: pcMailSystem.sirketVeMarkaVergisiOtomatikKesildi = 1; pcMailSystem.sirketVeMarkaVergisiKesilenTutar = kesilen; break;
            case 5: pcMailSystem.aylikInternetKullanimUcretiOtomatikKesildi = 1; pcMailSystem.internetKullanimUcretiKesilenTutar = kesilen; break;
            case 6: pcMailSystem.aylikElektrikKullanimUcretiOtomatikKesildi = 1; pcMailSystem.elektrikKullanimUcretiKesilenTutar = kesilen; break;
            case 7: pcMailSystem.aylikSuKullanimUcretiOtomatikKesildi = 1; pcMailSystem.suKullanimUcretiKesilenTutar = kesilen; break;
            default: pcMailSystem.krediAylikOdemesiOtomatikKesildi = 1; pcMailSystem.krediAylikOdemesiKesilenTutar = kesilen; break;
        }
    }
}
