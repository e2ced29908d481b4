using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The lawsuits: a queue of three slots, the newest on top, that other parts of the game file into (tax
/// penalties, an exposed hack order) and one lawsuit of its own, the compensation won from a hacker
/// group identified in an attack on the player. A lawsuit is only read: its filer moves the money.
/// </summary>
public partial class pcMyCompany
{
    // The next lawsuit: its filer sets all three, in the current language, right before the placer. Never cleared.
    public static string gelenDavaninBasligi = "";
    public static string gelenDavaninTaraflari = "";
    public static string gelenDavaninIcerigi = "";

    /// <summary>The lawsuit queue's name in the debug log.</summary>
    const string DavaKuyrugu = "lawsuit";

    public int devamEdenDavaVarmi;
    /// <summary>Slot k at index k (1 to 3).</summary>
    public readonly int[] davaPaneliAcikmi = new int[DavaSlotSayisi + 1];
    public readonly string[] davaBasligi = Bos(DavaSlotSayisi), davaTaraflari = Bos(DavaSlotSayisi), davaTarihi = Bos(DavaSlotSayisi),
        davaGunu = Bos(DavaSlotSayisi), davaIcerigi = Bos(DavaSlotSayisi);

    public int hackerSaldirisDuzenleyenGrupTespitEdildimi;
    public string hackerSaldirisiniDuzenleyenGrupAdi = "";
    public int randomTazminatTutari;

    // The lawsuits section, handed over by the layout; slot widgets at index k.
    public GameObject davaPanelleri, herhangiBirDavaYokPanel, davayiGoruntulePanel;
    public readonly GameObject[] davaPanel = new GameObject[DavaSlotSayisi + 1];
    public readonly Label[] davaBasligiText = new Label[DavaSlotSayisi + 1], davaTarihiText = new Label[DavaSlotSayisi + 1],
        davaTaraflarText = new Label[DavaSlotSayisi + 1];
    public Label davaGoruntuleBaslikText, davaGoruntuleTaraflarText, davaGoruntuleTarihText, davaGoruntuleGunText, davaGoruntuleIcerikText;

    static string[] Bos(int slot) => Enumerable.Repeat("", slot + 1).ToArray();

    void davaVerileriniYukle()
    {
        devamEdenDavaVarmi = DevamEdenDavaVarmiKey.Get();
        devamEdenSirketDavasiVarmiKontrolEt();
        for (int k = 1; k <= DavaSlotSayisi; k++)
        {
            davaPaneliAcikmi[k] = DavaPaneliAcikmiKeys[k].Get();
            davaBasligi[k] = DavaBasligiKeys[k].Get();
            davaTaraflari[k] = DavaTaraflariKeys[k].Get();
            davaTarihi[k] = DavaTarihiKeys[k].Get();
            davaGunu[k] = DavaGunuKeys[k].Get();
            davaIcerigi[k] = DavaIcerigiKeys[k].Get();
            // Only filled slots show; a free slot stays hidden until a lawsuit reaches it.
            MesajKuyrugu.BozukBayrakYaz(DavaKuyrugu, k, davaPaneliAcikmi[k], davaBasligi[k]);
            davaPanel[k].SetActive(davaPaneliAcikmi[k] == 1);
            if (davaPaneliAcikmi[k] == 1) DavaEtiketleriniYaz(k);
        }
    }

    void davaVerileriniSakla()
    {
        DevamEdenDavaVarmiKey.Set(devamEdenDavaVarmi);
        for (int k = 1; k <= DavaSlotSayisi; k++)
        {
            DavaPaneliAcikmiKeys[k].Set(davaPaneliAcikmi[k]);
            DavaBasligiKeys[k].Set(davaBasligi[k]);
            DavaTaraflariKeys[k].Set(davaTaraflari[k]);
            DavaTarihiKeys[k].Set(davaTarihi[k]);
            DavaGunuKeys[k].Set(davaGunu[k]);
            DavaIcerigiKeys[k].Set(davaIcerigi[k]);
        }
    }

    void DavaEtiketleriniYaz(int k)
    {
        davaBasligiText[k].text = davaBasligi[k];
        davaTarihiText[k].text = davaTarihi[k];
        davaTaraflarText[k].text = davaTaraflari[k];
    }

    /// <summary>
    /// Files the next lawsuit into slot 1; the older ones move down, the third is lost. A slot whose
    /// flag is neither 0 nor 1 counts as free, so the lawsuit its notice announces is always filed.
    /// </summary>
    public void gelenDavayiYerlestir()
    {
        herhangiBirDavaYokPanel.SetActive(false);
        BildirimGonder("VADOROVIRURA", "Şirketinizi ilgilendiren yeni bir dava var. Göz atmak için sayfamızı ziyaret ediniz.",
            "There's a new lawsuit involving your company. Visit our page to browse. ");
        MesajKuyrugu.DilYoksaYaz(DavaKuyrugu);
        if (davaPaneliAcikmi[1] == 1)
        {
            if (davaPaneliAcikmi[2] == 1)
            {
                if (davaPaneliAcikmi[3] == 1) MesajKuyrugu.ItildiYaz(DavaKuyrugu, davaBasligi[3]);
                DavayiTasi(2, 3);
            }
            DavayiTasi(1, 2);
        }

        devamEdenDavaVarmi = 1;
        davaPaneliAcikmi[1] = 1;
        davaBasligi[1] = gelenDavaninBasligi;
        davaTaraflari[1] = gelenDavaninTaraflari;
        davaTarihi[1] = BugununTarihi();
        davaGunu[1] = pcUI.pcGunAdi;
        davaIcerigi[1] = gelenDavaninIcerigi;
        davaPanel[1].SetActive(true);
        DavaEtiketleriniYaz(1);
        devamEdenSirketDavasiVarmiKontrolEt();
    }

    void DavayiTasi(int kaynak, int hedef)
    {
        davaBasligi[hedef] = davaBasligi[kaynak];
        davaTaraflari[hedef] = davaTaraflari[kaynak];
        davaTarihi[hedef] = davaTarihi[kaynak];
        davaGunu[hedef] = davaGunu[kaynak];
        davaIcerigi[hedef] = davaIcerigi[kaynak];
        davaPaneliAcikmi[hedef] = 1;
        davaPanel[hedef].SetActive(true);
        DavaEtiketleriniYaz(hedef);
    }

    /// <summary>The list once any lawsuit was filed, the no-lawsuit panel before.</summary>
    public void devamEdenSirketDavasiVarmiKontrolEt()
    {
        if (devamEdenDavaVarmi == 1) { herhangiBirDavaYokPanel.SetActive(false); davaPanelleri.SetActive(true); }
        else if (devamEdenDavaVarmi == 0) { herhangiBirDavaYokPanel.SetActive(true); davaPanelleri.SetActive(false); }
    }

    /// <summary>The view button of slot k.</summary>
    public void davayiGoruntule(int k)
    {
        UI.SesCal(mouseClickSesi);
        davayiGoruntulePanel.SetActive(true);
        davaPanelleri.SetActive(false);
        davaGoruntuleBaslikText.text = davaBasligi[k];
        davaGoruntuleTaraflarText.text = davaTaraflari[k];
        davaGoruntuleTarihText.text = davaTarihi[k];
        davaGoruntuleGunText.text = davaGunu[k];
        davaGoruntuleIcerikText.text = davaIcerigi[k];
    }

    public void davaGoruntulePaneliniKapa()
    {
        UI.SesCal(mouseClickSesi);
        davayiGoruntulePanel.SetActive(false);
        davaPanelleri.SetActive(true);
    }

    /// <summary>
    /// Once per computer start: a group identified in an attack on the player pays compensation, which
    /// is credited first and then filed as a lawsuit and reported in the news.
    /// </summary>
    public void hackerSaldirisiTespitEdilenGrupDavasi()
    {
        hackerSaldirisDuzenleyenGrupTespitEdildimi = Hackers.HackerSaldirisiniGerceklestirenGrupTespitEdildimiKey.Get();
        if (hackerSaldirisDuzenleyenGrupTespitEdildimi != 1) return;
        hackerSaldirisDuzenleyenGrupTespitEdildimi = 0;
        save.Harca(Hackers.HackerSaldirisiniGerceklestirenGrupTespitEdildimiKey);
        hackerSaldirisiniDuzenleyenGrupAdi = Hackers.HackerSaldirisiniDuzenleyenGrupKey.Get();
        randomTazminatTutari = tazminatDavasiAlinacakParalar[Rng.Range(0, tazminatDavasiAlinacakParalar.Length)];
        UI.ParaEkle(randomTazminatTutari);

        string urun = urunAdi, oyuncu = pcSector.oyuncusirketAdi, ceo = pcSector.oyuncuceoIsim, grup = hackerSaldirisiniDuzenleyenGrupAdi;
        string tutar = S(randomTazminatTutari), tarih = BugununTarihi();
        if (Metin(
            urun + " ürününe gerçekleştirilen siber saldırı sonucu tazminat davası.",
            "Lawsuit over damages resulting from cyberattack on " + urun + " product. ") is { } baslik)
        {
            gelenDavaninBasligi = baslik;
            gelenDavaninTaraflari = Metin("Taraflar: \n ", "Litigants: \n ") + oyuncu + " - " + grup;
            gelenDavaninIcerigi = Metin(
                tarih + " tarihinde " + oyuncu + " şirketine ait " + urun + " ürününe gerçekleştirilen siber saldırı sonucu " + oyuncu + " şirketinin avukatlarının sunduğu dava talebi raporu kabul edilmiştir. Şehrin anayasasında yer alan siber suçlar kategorisinde suçlanan taraf " + grup + " haksız bulunmuş, mahkemenin kararıyla tazminat olarak $" + tutar + " ödenmesine karar verilmiştir. Tazminat tutarı " + oyuncu + " şirketine gönderilmiştir.",
                "As a result of the cyberattack on " + oyuncu + "'s" + urun + " product, the case request report submitted by " + oyuncu + "'s lawyers has been accepted on " + tarih + ". " + grup + " the party accused in the cybercrime category in the city's constitution, was found wrong. The court's decision ordered that $" + tutar + " be paid in compensation as a result of this crime. The compensation amount has been sent to " + oyuncu + ".");
        }
        gelenDavayiYerlestir();
        HaberYayinla(oyuncu + " şirketi siber saldırıya uğradı.",
            "Şehrimizin teknoloji şirketlerinden biri olan " + oyuncu + " şirketi siber saldırının hedefi oldu. Siber saldırıyı gerçekleştiren grup şirket tarafından tespit edildi. Şirketin CEO'su " + ceo + " açıklamasına göre saldırıyı düzenleyen grup " + grup + " olarak belirlenmiş. Mahkeme süreci sürüyor. Geçmiş olsun dileklerimizle. ",
            oyuncu + " was cyber-attacked.",
            oyuncu + " one of our city's tech companies, was the target of a cyberattack. The group that carried out the cyberattack was identified by the company. The company's CEO, " + ceo + " , said the group that carried out the attack was identified as " + grup + ". The court process is ongoing. Our best wishes. ");
    }
}
