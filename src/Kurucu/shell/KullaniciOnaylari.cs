using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The office confirmation panels: an opening handler shows the price or consequence of an action,
/// the cancel closes it, and the owning component's confirm carries it out and hides the panel.
/// Numbered families are indexed by their number (index 0 unused). The panels' layout hands every
/// panel and label over and binds the cancel buttons; the buttons that open a panel belong to the
/// screens of the market, the bank, the servers, the pages and research; those still to come are
/// bound here by the opener's name. The component keeps no state but the
/// maintenance costs and has no per-frame work.
/// </summary>
public partial class KullaniciOnaylari : Component
{
    public const int SunucuKiralamaSayisi = 6, ElmasUrunuSayisi = 10, KrediPaneliSayisi = 5, SunucuSlotSayisi = 10;
    /// <summary>Diamond items 8 to 10 sell a rare employee for a chosen staff position.</summary>
    public const int IlkNadirUrun = 8, NadirUrunSayisi = 3;
    /// <summary>Achievement-market items with a confirmation (the tax exemption, item 2, has none).</summary>
    public static readonly int[] BasariMarketiUrunleri = { 1, 3, 4 };

    public MarketSatinAlimlari MarketSatinAlimObjeleri;
    public Banka BankaPanelleri;
    public argeSayfasi argeDepartmani;
    public IdariSayfasiTextleri idariSayfasi;

    /// <summary>Maintenance cost of server slots 1..10, set when a slot's panel opens and charged by its confirm.</summary>
    public static int[] serverBakimMaaliyeti = new int[SunucuSlotSayisi + 1];

    public readonly GameObject[] basariMarketiUrunOnayPanel = new GameObject[5];
    public readonly Label[] basariMarketiUrunAciklamaText = new Label[5];
    public readonly GameObject[] SunucuKiralamaOnayPanel = new GameObject[SunucuKiralamaSayisi + 1];
    public readonly Label[] SunucuKiralamaFiyatiText = new Label[SunucuKiralamaSayisi + 1];
    public readonly GameObject[] ElmasUrunuOnayPaneli = new GameObject[ElmasUrunuSayisi + 1];
    public readonly Label[] ElmasUrunuFiyatiText = new Label[ElmasUrunuSayisi + 1];
    public readonly GameObject[] KrediPaneliOnayPaneli = new GameObject[KrediPaneliSayisi + 1];
    public GameObject donusturOnayPaneli;
    public Label DonusturulecekElmasText;
    public readonly GameObject[] ServerIptaliOnayPanel = new GameObject[SunucuSlotSayisi + 1];
    public readonly GameObject[] ServerBakimOnayPanel = new GameObject[SunucuSlotSayisi + 1];
    public readonly Label[] ServerBakimOnayMaaliyet = new Label[SunucuSlotSayisi + 1];
    public readonly Label[] ServerBakimOnayAciklamaText = new Label[SunucuSlotSayisi + 1];

    /// <summary>
    /// Rare-employee items 8, 9 and 10 as positions 1..3 of their family: the position label and the
    /// English ordinal suffix it last showed.
    /// </summary>
    public readonly Label[] SecilenPozisyonText = new Label[NadirUrunSayisi + 1];
    public readonly string[] ingilizceSiralamaKurali = new string[NadirUrunSayisi + 1];

    public override void Start()
    {
        MarketSatinAlimObjeleri = Sibling<MarketSatinAlimlari>(OfisSahnesi.Host);
        BankaPanelleri = Sibling<Banka>(OfisSahnesi.Host);
        argeDepartmani = Sibling<argeSayfasi>(OfisSahnesi.Host);
        idariSayfasi = Sibling<IdariSayfasiTextleri>(OfisSahnesi.Host);
        ArgeAcicilariniBagla();
    }

    /// <summary>A text pair of an unknown language leaves the label as it was.</summary>
    static void Yaz(Label etiket, string metin)
    {
        if (metin != null) etiket.text = metin;
    }

    static string Sayi(long v) => v.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void basariMarketiUrunOnayPanelAc(int n)
    {
        basariMarketiUrunOnayPanel[n].SetActive(true);
        Yaz(basariMarketiUrunAciklamaText[n], DilSecenegi.Metin("Karşılığında bu ürünü satın almak istiyor musunuz?", "Do you want to buy this feature by paying dollars?"));
    }

    /// <summary>A cancel also hides the refusal its confirm showed over the panel, as every purchase's and the bank's do.</summary>
    public void basariMarketiUrunOnayPanelKapa(int n)
    {
        basariMarketiUrunOnayPanel[n].SetActive(false);
        MarketSatinAlimObjeleri.basariMarketiInfoPanel.SetActive(false);
    }

    /// <summary>Shows rental offer N with its price and locks its rent button.</summary>
    public void SunucuKiralamaOnayPanelAc(int n)
    {
        SunucuKiralamaOnayPanel[n].SetActive(true);
        MarketSatinAlimObjeleri.sunucukiralaButton[n].interactable = false;
        SunucuKiralamaFiyatiText[n].text = "$" + Sayi(MarketSayfasiTextleri.sunucu_fiyat[n]);
    }

    public void SunucuKiralamaOnayPanelKapa(int n)
    {
        SunucuKiralamaOnayPanel[n].SetActive(false);
        MarketSatinAlimObjeleri.DolarYetersizInfo.SetActive(false);
        MarketSatinAlimObjeleri.sunucukiralaButton[n].interactable = true;
    }

    /// <summary>
    /// Shows diamond item N with its price (a bare number) and locks its buy button. A rare-employee
    /// item also names the position chosen in its dropdown.
    /// </summary>
    public void ElmasUrunuOnayPaneliAc(int n)
    {
        ElmasUrunuOnayPaneli[n].SetActive(true);
        MarketSatinAlimObjeleri.ElmasUrunuSatinAlButton[n].interactable = false;
        ElmasUrunuFiyatiText[n].text = Sayi(MarketSatinAlimlari.elmasurun_fiyat[n]);
        if (n >= IlkNadirUrun && n < IlkNadirUrun + NadirUrunSayisi) PozisyonuYaz(n - IlkNadirUrun + 1);
    }

    void PozisyonuYaz(int k)
    {
        int pozisyon = MarketSatinAlimObjeleri.PozisyonSecimi(k + MarketSatinAlimlari.IlkNadirUrun - 1).value + 1;
        if (DilSecenegi.hangiDil == 0)
        {
            SecilenPozisyonText[k].text = "Karşılığında seçtiğiniz " + Sayi(pozisyon) + " .pozisyonu nadir çalışan haline getirmek istiyor musunuz?";
        }
        else if (DilSecenegi.hangiDil == 1)
        {
            ingilizceSiralamaKurali[k] = SiralamaEki(pozisyon);
            SecilenPozisyonText[k].text = "Do you want to make the  " + Sayi(pozisyon) + ingilizceSiralamaKurali[k]
                + " position of your choice a rare employee in exchange for the number of diamonds? ";
        }
    }

    /// <summary>The English ordinal suffix of a staff position (1 to 10).</summary>
    public static string SiralamaEki(int pozisyon) => pozisyon switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" };

    public void ElmasUrunuOnayPaneliKapa(int n)
    {
        ElmasUrunuOnayPaneli[n].SetActive(false);
        MarketSatinAlimObjeleri.ElmasYetersizInfo.SetActive(false);
        MarketSatinAlimObjeleri.ElmasUrunuSatinAlButton[n].interactable = true;
    }

    public void KrediPanelPanelAc(int n)
    {
        KrediPaneliOnayPaneli[n].SetActive(true);
        BankaPanelleri.KrediPanelImzaAtButton[n].interactable = false;
    }

    public void KrediPanelPanelKapa(int n)
    {
        KrediPaneliOnayPaneli[n].SetActive(false);
        BankaPanelleri.dolarYetersizInfo.SetActive(false);
        BankaPanelleri.KrediPanelImzaAtButton[n].interactable = true;
    }

    /// <summary>Shows the diamonds the bank last parsed from its field, and locks the exchange button.</summary>
    public void DonusturmeOnayPaneliniAc()
    {
        DonusturulecekElmasText.text = Sayi(Banka.GirilenElmas);
        donusturOnayPaneli.SetActive(true);
        BankaPanelleri.DonusturButton.interactable = false;
    }

    /// <summary>Also hides the bank's refusal, which its confirm shows over the panel.</summary>
    public void DonusturmeOnayPaneliniKapa()
    {
        donusturOnayPaneli.SetActive(false);
        BankaPanelleri.ElmasYetersizInfo.SetActive(false);
        BankaPanelleri.DonusturButton.interactable = true;
    }

    public void serverIptaliOnayPanelAc(int n) => ServerIptaliOnayPanel[n].SetActive(true);
    public void serverIptaliOnayPanelKapa(int n) => ServerIptaliOnayPanel[n].SetActive(false);

    /// <summary>
    /// Computes and shows slot N's maintenance cost from its monthly rent and the inflation; the
    /// confirm charges the cost computed here. The panel shows last, whatever the language.
    /// </summary>
    public void ServerBakimOnayPanelAc(int n)
    {
        serverBakimMaaliyeti[n] = BakimMaaliyeti(ServerYonetimi.server_aylikkira[n], GelirGider.enflasyonYuzdesi);
        ServerBakimOnayMaaliyet[n].text = "$" + Sayi(serverBakimMaaliyeti[n]);
        Yaz(ServerBakimOnayAciklamaText[n], DilSecenegi.Metin("Bakım maaliyetini ödeyerek bu sunucuya bakım yapmak istiyor musunuz?",
            "Do you want to maintenance this server by paying maintenance fee?"));
        ServerBakimOnayPanel[n].SetActive(true);
    }

    public void ServerBakimOnayPanelKapa(int n) => ServerBakimOnayPanel[n].SetActive(false);

    /// <summary>
    /// A quarter of the monthly rent plus its inflation share, the share's fraction dropped; in single
    /// precision as the game always counted it.
    /// </summary>
    public static int BakimMaaliyeti(int aylikKira, int enflasyonYuzdesi)
    {
        int ceyrek = aylikKira / 4;
        long pay = (long)enflasyonYuzdesi * ceyrek;
        return genel.Doyur((float)pay / 100.0f + (float)ceyrek);
    }
}
