using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The rented mining servers: a server market (a search for 1 energy offers three servers), three
/// slots that each mine one market coin, and the day step that advances them. Rent is paid once at
/// renting and then with every monthly bill, with the electricity. The office continues the same day
/// step while the player is there (<see cref="MadencilikGunu"/> is the one rule of both).
/// </summary>
public partial class pcInvestment
{
    /// <summary>Progress per game day is power over this, in single precision.</summary>
    public const float GunlukIlerlemeBoleni = 500f;
    public const int AylikKiraBirimi = 3500, ElektrikBirimi = 500;

    public static readonly string[] ekranKartlariAdi =
    {
        "YISGC-700Power", "TESA600C-GC", "LFG850S TI 330", "YISGC 3080 TX", "LFG850S TI 950", "YEKTS-TR3000", "TIPGCC 1650 Ex",
        "ETBYEVA 1000", "YISGC 3050 TX", "YISGC 3000 TX", "YEKTS-TR3050", "SFCL TERA 5000", "RRIEN U50", "RRIENI100", "ERU X 750E",
        "ERU X 950I", "ERU X 1075V", "KLTX 50", "KLTX750", "KLTX 1050E",
    };
    public static readonly string[] cpuAdlari =
    {
        "AVA-I5000 3.2 Ghz", "AVA-I7000 3.0 Ghz", "AVA-I9000 3.3 Ghz", "BM X-T900 3.7 Ghz", "BM X-T950 4.0 Ghz", "BM X-ZEN500 3.2 Ghz",
        "NETL-A300 3.0 Ghz", "NETL-A400 2.0 Ghz", "NETL-A500 2.5 Ghz", "ERA-I1 2.7 Ghz", "ERA-I2 3.7 Ghz", "ERA-I3 3.4 Ghz", "ERA-I4 2.7 Ghz",
        "ERA-I5 3.2 Ghz", "HG X500 3.4 Ghz", "HG X600 2.7 Ghz", "HG X700 3.4 Ghz", "VLS 5 Pro 3.2 Ghz", "VLS 5 Standart 2.7 Ghz",
        "UKUS F10 3.2 Ghz", "UKUS XERA 500 3.5 Ghz",
    };

    // The slot record, by slot number. Rent and electricity are static: the computer's bill reads them.
    public string[] ekranKartiAdi = { "", "", "", "" };
    public string[] ekranKartiCPUAdi = { "", "", "", "" };
    public int[] sunucuGucu = new int[Adet + 1];
    public static int[] sunucuAylikKirasi = new int[Adet + 1];
    public static int[] miningSunucusuElektrikTuketimBedeli = new int[Adet + 1];
    public int[] miningPanelDolumu = new int[Adet + 1];
    public int[] uretimDevami = new int[Adet + 1];
    public int[] hangiKriptoParaKaziliyor = new int[Adet + 1];
    public float[] miningDurum = new float[Adet + 1];
    public int kriptoParaMadenciligiIcinKiralananSunucuSayisi;

    /// <summary>The slot the production panel shows.</summary>
    public bool[] sunucuSecildi = new bool[Adet + 1];
    public bool miningSunuculariUretimiTamamladimi;
    public bool animasyonBaslat;

    // The search's three offers, held only while the market shows them.
    public string[] teklifEkranKarti = { "", "", "", "" };
    public string[] teklifCPU = { "", "", "", "" };
    public int[] teklifGuc = new int[Adet + 1];
    public int[] teklifKira = new int[Adet + 1];

    // The server market.
    public GameObject miningSunucuMarketiPanel, miningSunucuMarketiAramakIcinDokununObj, miningSunucuMarketiAnimasyonObj, marketUrunleri;
    public Slider miningSunucuMarketiAnimasyonSlider;
    public Button tekrarAraButton;
    public GameObject miningSunucuAramaEnerjiUyariObj;
    public Label miningSunucuAramaEnerjiUyariText;
    public readonly Label[] teklifEkranKartiText = new Label[Adet + 1], teklifCPUText = new Label[Adet + 1],
        teklifGucText = new Label[Adet + 1], teklifKiraText = new Label[Adet + 1];
    public readonly Button[] sunucuyuKiralaButton = new Button[Adet + 1];
    public readonly OnayKarti[] miningSunucuKiralaOnayPanel = new OnayKarti[Adet + 1];
    public readonly Label[] miningSunucuDurumuText = new Label[Adet + 1];
    public readonly Slider[] miningSunucuDurumuSlider = new Slider[Adet + 1];

    // The server list.
    public GameObject miningServerlerPanel;
    public readonly Label[] oyuncuMiningServerleriDurumText = new Label[Adet + 1];
    public readonly Slider[] oyunciMiningServerleriDurumSlider = new Slider[Adet + 1];
    public readonly Label[] sunucuEkranKartiText = new Label[Adet + 1], sunucuCPUText = new Label[Adet + 1],
        sunucuGucText = new Label[Adet + 1], sunucuKiraText = new Label[Adet + 1];
    public readonly GameObject[] miningSunucuPozisyonObj = new GameObject[Adet + 1];
    public readonly OnayKarti[] miningSunucuIptalPanel = new OnayKarti[Adet + 1];

    // The production panel, shared by the slots.
    public GameObject miningUretimPanel;
    public Label miningUretimEkranKartiText, miningUretimCPUText, miningUretimGucText, miningUretimKiraText, miningUretimElektrikText, miningUretimBilgiText;
    public Slider miningUretimUretimDurumuSlider;
    /// <summary>The coin toggles by coin number ("RJSCoin", "LCCoin", "COINEVA").</summary>
    public readonly Toggle[] uretimKriptoParaCheck = new Toggle[Adet + 1];
    public Button uretimiBaslatButton, uretimiIptalButton;
    public OnayKarti miningUretimIptaliOnayPanel;

    /// <summary>A confirmation card of the third tab: the panel, its title and text, and an error overlay where it refuses.</summary>
    public sealed class OnayKarti
    {
        public GameObject Panel, HataPanel;
        public Label Baslik, Metin, HataMetni;
    }

    /// <summary>The rent and the electricity of a server: price units × power, plus inflation, truncated; held at the top of an int.</summary>
    static int EnflasyonluBedel(int birim, int guc) => genel.Doyur((double)pcUI.enflasyonYuzdesi * guc * birim / 100.0 + (double)guc * birim);

    /// <summary>
    /// One game day of the three slots, the same in both scenes, on that scene's arrays by slot and coin
    /// number: each mining slot advances on its own, and one that completes adds 1 to its power of its coin
    /// (nothing without a valid coin). <paramref name="slotGunu"/>(k, completed) follows each slot that
    /// mined, for the scene's display. True when some slot completed.
    /// </summary>
    public static bool MadencilikGunu(int[] uretimDevami, float[] miningDurum, int[] sunucuGucu, int[] hangiKriptoParaKaziliyor,
        int[] sahipOlunanMiktar, Action<int, bool> slotGunu = null)
    {
        bool tamamlandi = false;
        foreach (int k in Numaralar)
        {
            if (uretimDevami[k] != 1) continue;
            bool bitti = MadencilikGunuIlerlet(ref uretimDevami[k], ref miningDurum[k], sunucuGucu[k]);
            if (bitti)
            {
                int c = hangiKriptoParaKaziliyor[k];
                if (GecerliKriptoPara(c)) genel.Ekle(ref sahipOlunanMiktar[c], Cek(1, sunucuGucu[k]));
                tamamlandi = true;
            }
            slotGunu?.Invoke(k, bitti);
        }
        return tamamlandi;
    }

    /// <summary>One game day of a mining slot: power over 500 more, in single precision; true when it reaches 1, progress and flag back to 0.</summary>
    public static bool MadencilikGunuIlerlet(ref int uretimDevami, ref float miningDurum, int sunucuGucu)
    {
        if (uretimDevami != 1) return false;
        miningDurum += sunucuGucu / GunlukIlerlemeBoleni;
        if (miningDurum < 1.0f) return false;
        miningDurum = 0;
        uretimDevami = 0;
        return true;
    }

    public static bool GecerliKriptoPara(int c) => c is >= 1 and <= Adet;

    public void miningSunucuKiralamaMarketiniAc()
    {
        UI.SesCal(mouseClickSesi);
        miningSunucuMarketiPanel.SetActive(true);
        madencilikAnaGorunumObj.SetActive(false);
        miningSunucuAramaEnerjiUyariObj.SetActive(false);
        miningServerlerPanel.SetActive(false);
    }

    public void miningSunucuKiralamaPanelMarketiniKapa()
    {
        UI.SesCal(mouseClickSesi);
        miningSunucuMarketiPanel.SetActive(false);
        marketUrunleri.SetActive(false);
        miningSunucuMarketiAramakIcinDokununObj.SetActive(true);
        madencilikAnaGorunumObj.SetActive(true);
    }

    /// <summary>A search for 1 energy while a slot is free; the frame update runs its bar.</summary>
    public void miningSunucuAramaAnimasyonBaslat()
    {
        if (kriptoParaMadenciligiIcinKiralananSunucuSayisi >= Adet)
        {
            AramaReddi("En fazla 3 sunucu kiralayabilirsin. Bir sunucunu iptal ederek yeni sunucular arayabilirsin.",
                "You can rent up to 3 servers. You can search for new servers by canceling a server.");
            return;
        }
        if (pcUI.pcOyunIciEnerji <= 0)
        {
            AramaReddi("Sunucu arayabilmek için enerjin yetersiz. ", "You haven't enough energy for this.  ");
            return;
        }
        UI.SesCal(mouseClickSesi);
        pcUI.pcOyunIciEnerji--;
        UI.EnerjiyiYaz();
        miningSunucuAramaEnerjiUyariObj.SetActive(false);
        miningSunucuMarketiAramakIcinDokununObj.SetActive(false);
        miningSunucuMarketiAnimasyonObj.SetActive(true);
        marketUrunleri.SetActive(false);
        tekrarAraButton.SetActive(true);
        animasyonBaslat = true;
    }

    void AramaReddi(string tr, string en)
    {
        miningSunucuAramaEnerjiUyariObj.SetActive(true);
        Yaz(miningSunucuAramaEnerjiUyariText, Metin(tr, en));
        tekrarAraButton.SetActive(false);
        UI.SesCal(hataSesi);
    }

    /// <summary>Three new offers: a card, a processor, a power of 1 to 10 and its rent.</summary>
    public void kiralikSunucuBilgileriniOlustur()
    {
        foreach (int i in Numaralar) sunucuyuKiralaButton[i].interactable = true;
        foreach (int i in Numaralar)
        {
            teklifEkranKarti[i] = ekranKartlariAdi[Cek(0, ekranKartlariAdi.Length - 1)];
            teklifCPU[i] = cpuAdlari[Cek(0, cpuAdlari.Length - 1)];
            teklifGuc[i] = Cek(1, 10);
            teklifKira[i] = EnflasyonluBedel(AylikKiraBirimi, teklifGuc[i]);
            teklifEkranKartiText[i].text = teklifEkranKarti[i];
            teklifCPUText[i].text = teklifCPU[i];
            Yaz(teklifGucText[i], Metin("Güç: 10/", "Power: 10/") + Sayi(teklifGuc[i]));
            Yaz(teklifKiraText[i], Metin("Aylık: $", "Monthly: $") + Sayi(teklifKira[i]));
        }
    }

    /// <summary>The rent button of offer i: its confirmation with the price.</summary>
    public void sunucuyuKiralaButtonFonk(int i)
    {
        UI.SesCal(mouseClickSesi);
        var p = miningSunucuKiralaOnayPanel[i];
        p.Panel.SetActive(true);
        OnayBasliginiYaz(p);
        Yaz(p.Metin, Metin("$" + Sayi(teklifKira[i]) + " karşılığında sunucu kiralanacak. Bu sunucu doğrudan şirketinize getirilecek dolayısıyla çalıştığı süre boyunca elektrik tüketeceğinden elektrik faturanızı biraz yükseltecek. Onaylıyor musunuz?",
            "The server will be rented for $" + Sayi(teklifKira[i]) + " This server will be brought directly to your company, so it will consume electricity during its running time, which will increase your electricity bill a little. Do you approve?"));
    }

    static void OnayBasliginiYaz(OnayKarti p) => Yaz(p.Baslik, Metin(pcPanelsForCheck.Baslik.Tr, pcPanelsForCheck.Baslik.En));

    public void sunucuyuKiralaOnayPanelRed(int i)
    {
        UI.SesCal(mouseClickSesi);
        miningSunucuKiralaOnayPanel[i].Panel.SetActive(false);
        miningSunucuKiralaOnayPanel[i].HataPanel.SetActive(false);
    }

    /// <summary>
    /// The confirm of offer i: paid at once, into the first free slot. With every slot taken (two offers
    /// of one search rented with two servers already) it refuses as the search does.
    /// </summary>
    public void sunucuKiralamaOnayFonk(int i)
    {
        UI.SesCal(mouseClickSesi);
        var p = miningSunucuKiralaOnayPanel[i];
        int j = BosSlot();
        if (j == 0)
        {
            KiralamaReddi(p, "En fazla 3 sunucu kiralayabilirsin. Bir sunucunu iptal ederek yeni sunucular arayabilirsin.",
                "You can rent up to 3 servers. You can search for new servers by canceling a server.");
            return;
        }
        if (!genel.Yeter(pcUI.pcOyunIciPara, teklifKira[i]))
        {
            // The second offer's text carries a trailing blank.
            string son = i == 2 ? " " : "";
            KiralamaReddi(p, "Bu sunucuyu kiralayabilmek için paranız yetersiz." + son, "You don't have enough money to rent this server." + son);
            return;
        }
        UI.ParaOde(teklifKira[i]);
        UI.SesCal(paraOlaylariSesi);
        kriptoParaMadenciligiIcinKiralananSunucuSayisi++;
        kriptoParaVeVeriMadenciliPanelKontroluYap();
        ekranKartiAdi[j] = teklifEkranKarti[i];
        ekranKartiCPUAdi[j] = teklifCPU[i];
        sunucuGucu[j] = teklifGuc[i];
        sunucuAylikKirasi[j] = teklifKira[i];
        miningPanelDolumu[j] = 1;
        uretimDevami[j] = 0;
        miningDurum[j] = 0;
        hangiKriptoParaKaziliyor[j] = 0;
        miningSunucusuElektrikTuketimBedeli[j] = EnflasyonluBedel(ElektrikBirimi, sunucuGucu[j]);
        SlotDurumunuYaz(j, Metin("Sunucu " + Sayi(j) + ": Boşta.", "Server " + Sayi(j) + ": Idle."), ikisi: true);
        IlerlemeyiGoster(j);
        SlotBilgileriniYaz(j);
        miningSunucuPozisyonObj[j].SetActive(false);
        sunucuyuKiralaButton[i].interactable = false;
        p.Panel.SetActive(false);
        p.HataPanel.SetActive(false);
        UI.OdemeyiKaydet();
    }

    void KiralamaReddi(OnayKarti p, string tr, string en)
    {
        UI.SesCal(hataSesi);
        p.HataPanel.SetActive(true);
        Yaz(p.HataMetni, Metin(tr, en));
    }

    int BosSlot()
    {
        foreach (int k in Numaralar) if (miningPanelDolumu[k] == 0) return k;
        return 0;
    }

    public void miningServerPaneliniAc()
    {
        UI.SesCal(mouseClickSesi);
        miningServerlerPanel.SetActive(true);
        madencilikAnaGorunumObj.SetActive(false);
    }

    public void miningServerlerPanelKapa()
    {
        UI.SesCal(mouseClickSesi);
        miningServerlerPanel.SetActive(false);
        madencilikAnaGorunumObj.SetActive(true);
    }

    public void miningSunucuIptalPanelAc(int k)
    {
        UI.SesCal(mouseClickSesi);
        var p = miningSunucuIptalPanel[k];
        p.Panel.SetActive(true);
        OnayBasliginiYaz(p);
        Yaz(p.Metin, Metin("Sunucu tüm verileriyle birlikte sıfırlanarak iptal edilecek. Eğer şuanda kripto para madenciliği yapıyorsanız bu da iptal olacak. Onaylıyor musunuz?",
            "The server will be reset and canceled with all its data. If you're mining cryptocurrency right now, that's going to be canceled. Do you approve?"));
    }

    public void miningSunucuIptalPanelKapa(int k)
    {
        UI.SesCal(mouseClickSesi);
        miningSunucuIptalPanel[k].Panel.SetActive(false);
    }

    /// <summary>Gives up slot k's server: its progress is lost, nothing is refunded, later bills leave it out. An empty slot stays as it is.</summary>
    public void miningSunucuIptalEt(int k)
    {
        if (miningPanelDolumu[k] != 1)
        {
            miningSunucuIptalPanel[k].Panel.SetActive(false);
            return;
        }
        kriptoParaMadenciligiIcinKiralananSunucuSayisi--;
        kriptoParaVeVeriMadenciliPanelKontroluYap();
        miningSunucuPozisyonObj[k].SetActive(true);
        miningSunucuIptalPanel[k].Panel.SetActive(false);
        miningPanelDolumu[k] = 0;
        uretimDevami[k] = 0;
        miningDurum[k] = 0;
        hangiKriptoParaKaziliyor[k] = 0;
        sunucuAylikKirasi[k] = 0;
        miningSunucusuElektrikTuketimBedeli[k] = 0;
        Yaz(miningSunucuDurumuText[k], Metin("Madencilik için sunucu kiralayın.", "Rent a server for mining."));
        UI.SesCal(sunucuIptalEdildiSesi);
    }

    /// <summary>The production button of slot k: its server, its electricity at today's inflation, its state.</summary>
    public void miningUretimPaneliniAc(int k)
    {
        UI.SesCal(mouseClickSesi);
        miningUretimPanel.SetActive(true);
        foreach (int j in Numaralar) sunucuSecildi[j] = j == k;
        miningServerlerPanel.SetActive(false);
        madencilikAnaGorunumObj.SetActive(false);
        uretimiBaslatButton.interactable = true;
        uretimiIptalButton.interactable = true;
        miningUretimEkranKartiText.text = ekranKartiAdi[k];
        miningUretimCPUText.text = ekranKartiCPUAdi[k];
        miningUretimGucText.text = "10 / " + Sayi(sunucuGucu[k]);
        miningUretimKiraText.text = Dolar(sunucuAylikKirasi[k]);
        miningSunucusuElektrikTuketimBedeli[k] = EnflasyonluBedel(ElektrikBirimi, sunucuGucu[k]);
        miningUretimElektrikText.text = Dolar(miningSunucusuElektrikTuketimBedeli[k]);
        UretimDurumunuGoster(k);
    }

    /// <summary>The production panel's progress, buttons, coin ticks and line for slot k, mining or idle.</summary>
    void UretimDurumunuGoster(int k)
    {
        miningUretimUretimDurumuSlider.value = miningDurum[k];
        bool kaziyor = uretimDevami[k] == 1;
        uretimiBaslatButton.interactable = !kaziyor;
        uretimiIptalButton.interactable = kaziyor;
        foreach (int c in Numaralar)
        {
            uretimKriptoParaCheck[c].SetIsOnWithoutNotify(kaziyor && hangiKriptoParaKaziliyor[k] == c);
            uretimKriptoParaCheck[c].interactable = !kaziyor;
        }
        if (kaziyor) UretimBilgisiniYaz(hangiKriptoParaKaziliyor[k]);
        else BostaBilgisiniYaz();
    }

    void UretimBilgisiniYaz(int c)
    {
        if (!GecerliKriptoPara(c)) return;
        Yaz(miningUretimBilgiText, Metin("Üretim Bilgisi: Sunucu " + KriptoParaAdlari[c] + " üretmek için çalışıyor.",
            "Production Information: The server is working to produce " + KriptoParaAdlari[c] + "."));
    }

    void BostaBilgisiniYaz() => Yaz(miningUretimBilgiText, Metin("Üretim Bilgisi: Sunucu herhangi bir kripto para üretmiyor.",
        "Production Information: The server does not produce any cryptocurrencies. "));

    public void miningUretimPaneliniKapa()
    {
        UI.SesCal(mouseClickSesi);
        miningUretimPanel.SetActive(false);
        miningServerlerPanel.SetActive(true);
    }

    /// <summary>A coin toggle: while one is on the other two are locked.</summary>
    public void miningToggleFonk(int c)
    {
        bool acik = uretimKriptoParaCheck[c].isOn;
        foreach (int j in Numaralar) if (j != c) uretimKriptoParaCheck[j].interactable = !acik;
    }

    int SecilenSunucu()
    {
        foreach (int k in Numaralar) if (sunucuSecildi[k]) return k;
        return 0;
    }

    /// <summary>The start button: the selected slot mines the ticked coin. Without a ticked coin it refuses.</summary>
    public void miningBaslat()
    {
        int k = SecilenSunucu(), c = 0;
        foreach (int j in Numaralar) if (c == 0 && uretimKriptoParaCheck[j].isOn) c = j;
        if (k == 0 || c == 0)
        {
            UI.SesCal(hataSesi);
            return;
        }
        uretimiBaslatButton.interactable = false;
        uretimiIptalButton.interactable = true;
        UI.SesCal(kriptoParaKaydedildiSesi);
        uretimDevami[k] = 1;
        hangiKriptoParaKaziliyor[k] = c;
        UretimBilgisiniYaz(c);
        UretiyorDurumunuYaz(k);
    }

    public void miningUretimIptaliOnayPanelAc()
    {
        UI.SesCal(mouseClickSesi);
        miningUretimIptaliOnayPanel.Panel.SetActive(true);
        OnayBasliginiYaz(miningUretimIptaliOnayPanel);
        Yaz(miningUretimIptaliOnayPanel.Metin, Metin("Devam eden üretim işlemi bütünüyle iptal edilecek. Eğer üretimde ilerleme varsa bu da sıfırlanacak. Onaylıyor musunuz?",
            "The ongoing production process will be canceled in its entirety. If there's progress in production, it's going to be reset. Do you approve? "));
    }

    public void miningUretimIptaliOnayPanelKapa()
    {
        UI.SesCal(mouseClickSesi);
        miningUretimIptaliOnayPanel.Panel.SetActive(false);
    }

    /// <summary>Stops the selected slot's mining; its progress is lost. A production that ended meanwhile has nothing to stop.</summary>
    public void miningUretimIptali()
    {
        miningUretimIptaliOnayPanel.Panel.SetActive(false);
        int k = SecilenSunucu();
        if (k == 0 || uretimDevami[k] != 1) return;
        UI.SesCal(sunucuIptalEdildiSesi);
        uretimDevami[k] = 0;
        hangiKriptoParaKaziliyor[k] = 0;
        miningDurum[k] = 0;
        BostaBilgisiniYaz();
        BostaDurumunuYaz(k);
        uretimiBaslatButton.interactable = true;
        uretimiIptalButton.interactable = false;
        foreach (int c in Numaralar)
        {
            uretimKriptoParaCheck[c].interactable = true;
            uretimKriptoParaCheck[c].SetIsOnWithoutNotify(false);
        }
        miningUretimUretimDurumuSlider.value = 0;
        oyunciMiningServerleriDurumSlider[k].value = 0;
    }

    /// <summary>One game day of the three slots at the computer; one notification however many complete.</summary>
    public void gunSonundaMiningDegerleriniHesapla()
    {
        miningSunuculariUretimiTamamladimi = MadencilikGunu(uretimDevami, miningDurum, sunucuGucu, hangiKriptoParaKaziliyor, sahipOlunanMiktar,
            slotGunuGoster ??= SlotGununuGoster);
        if (miningSunuculariUretimiTamamladimi)
            BildirimGonder("Kripto para madenciliği için kiraladığınız sunucular kripto para üretimini tamamladı.",
                "The servers you rented for cryptocurrency mining have completed the production of cryptocurrencies.");
    }

    Action<int, bool> slotGunuGoster;

    /// <summary>A slot's day on its sliders; a completed one shows idle and its coin's new amount.</summary>
    void SlotGununuGoster(int k, bool bitti)
    {
        IlerlemeyiGoster(k);
        if (!bitti) return;
        int c = hangiKriptoParaKaziliyor[k];
        if (GecerliKriptoPara(c))
        {
            sahipOlunanMiktarText[c].text = Sayi(sahipOlunanMiktar[c]);
            if (c == SecilenKriptoPara()) KriptoIsleminiYenile();
        }
        BostaDurumunuYaz(k);
        // The production panel showing this server says it is idle again, and its stop question goes.
        if (sunucuSecildi[k] && miningUretimPanel.activeSelf)
        {
            miningUretimIptaliOnayPanel.Panel.SetActive(false);
            UretimDurumunuGoster(k);
        }
    }

    /// <summary>Slot k as loaded: its placeholder, status texts, progress and list labels.</summary>
    void SlotuYukledigindeYaz(int k)
    {
        miningSunucuPozisyonObj[k].SetActive(miningPanelDolumu[k] != 1);
        if (uretimDevami[k] == 1) UretiyorDurumunuYaz(k);
        else if (miningPanelDolumu[k] == 1) BostaDurumunuYaz(k);
        else if (miningPanelDolumu[k] == 0) SlotDurumunuYaz(k, Metin("Madencilik için sunucu kiralayın.", "Rent a server for mining."), ikisi: false);
        IlerlemeyiGoster(k);
        SlotBilgileriniYaz(k);
    }

    void BostaDurumunuYaz(int k) => SlotDurumunuYaz(k, Metin("Sunucu " + Sayi(k) + ":Boşta.", "Server " + Sayi(k) + ": Idle."), ikisi: true);

    void UretiyorDurumunuYaz(int k)
    {
        int c = hangiKriptoParaKaziliyor[k];
        if (!GecerliKriptoPara(c)) return;
        SlotDurumunuYaz(k, Metin("Sunucu " + Sayi(k) + ": " + KriptoParaAdlari[c] + " üretiyor.",
            "Server " + Sayi(k) + ": " + KriptoParaAdlari[c] + " is producing."), ikisi: true);
    }

    /// <summary>The market's status label of slot k, and the list's too unless the slot is free.</summary>
    void SlotDurumunuYaz(int k, string metin, bool ikisi)
    {
        Yaz(miningSunucuDurumuText[k], metin);
        if (ikisi) Yaz(oyuncuMiningServerleriDurumText[k], metin);
    }

    void IlerlemeyiGoster(int k)
    {
        miningSunucuDurumuSlider[k].value = miningDurum[k];
        oyunciMiningServerleriDurumSlider[k].value = miningDurum[k];
    }

    void SlotBilgileriniYaz(int k)
    {
        sunucuEkranKartiText[k].text = ekranKartiAdi[k];
        sunucuCPUText[k].text = ekranKartiCPUAdi[k];
        sunucuGucText[k].text = "10 / " + Sayi(sunucuGucu[k]);
        sunucuKiraText[k].text = Dolar(sunucuAylikKirasi[k]);
    }
}
