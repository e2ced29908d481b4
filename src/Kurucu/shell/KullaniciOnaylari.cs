using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The office confirmation panels: an opening handler shows the price or consequence of an action,
/// the cancel closes it, and the owning component's confirm carries it out and hides the panel.
/// Numbered families are indexed by their number (index 0 unused). The panels come with the market, bank
/// and server screens; until those are built every one of them is an optional lookup.
/// </summary>
public class KullaniciOnaylari : Component
{
    public const int SunucuKiralamaSayisi = 6, ElmasUrunuSayisi = 10, KrediPaneliSayisi = 5, SunucuSlotSayisi = 10;
    /// <summary>Diamond items 8 to 10 sell a rare employee for a chosen staff position.</summary>
    public const int IlkNadirUrun = 8, NadirUrunSayisi = 3;

    public MarketSatinAlimlari MarketSatinAlimObjeleri;
    public Banka BankaPanelleri;
    public argeSayfasi argeDepartmani;
    public IdariSayfasiTextleri idariSayfasi;

    /// <summary>Maintenance cost of server slots 1..10, set when a slot's panel opens and charged by its confirm.</summary>
    public static int[] serverBakimMaaliyeti = new int[SunucuSlotSayisi + 1];

    // Achievement market items 1, 3 and 4 (the tax exemption, item 2, needs no confirmation).
    public GameObject[] basariMarketiUrunOnayPanel = new GameObject[5];
    public Label[] basariMarketiUrunAciklamaText = new Label[5];
    public GameObject[] SunucuKiralamaOnayPanel = new GameObject[SunucuKiralamaSayisi + 1];
    public Label[] SunucuKiralamaFiyatiText = new Label[SunucuKiralamaSayisi + 1];
    public GameObject[] ElmasUrunuOnayPaneli = new GameObject[ElmasUrunuSayisi + 1];
    public Label[] ElmasUrunuFiyatiText = new Label[ElmasUrunuSayisi + 1];
    public GameObject[] KrediPaneliOnayPaneli = new GameObject[KrediPaneliSayisi + 1];
    [OptionalReference("comes with the diamond conversion")] public GameObject donusturOnayPaneli;
    [OptionalReference("comes with the diamond conversion")] public Label DonusturulecekElmasText;
    public GameObject[] ServerIptaliOnayPanel = new GameObject[SunucuSlotSayisi + 1];
    public GameObject[] ServerBakimOnayPanel = new GameObject[SunucuSlotSayisi + 1];
    public Label[] ServerBakimOnayMaaliyet = new Label[SunucuSlotSayisi + 1];
    public Label[] ServerBakimOnayAciklamaText = new Label[SunucuSlotSayisi + 1];

    /// <summary>
    /// Rare-employee items 8, 9 and 10 as positions 1..3 of their family: the position label and the
    /// English ordinal suffix it last showed.
    /// </summary>
    public Label[] SecilenPozisyonText = new Label[NadirUrunSayisi + 1];
    public string[] ingilizceSiralamaKurali = new string[NadirUrunSayisi + 1];

    static readonly int[] BasariMarketiUrunleri = { 1, 3, 4 };
    /// <summary>The market's position dropdowns of the marketing, server and administrative rare employee.</summary>
    static readonly string[] PozisyonSecimleri = { "", "pazarlamaNadirCalisanPozisyonSec", "sunucuNadirCalisanPozisyonSec", "idariNadirCalisanPozisyonSec" };

    public override void Start()
    {
        MarketSatinAlimObjeleri = Sibling<MarketSatinAlimlari>(OfisSahnesi.Host);
        BankaPanelleri = Sibling<Banka>(OfisSahnesi.Host);
        argeDepartmani = Sibling<argeSayfasi>(OfisSahnesi.Host);
        idariSayfasi = Sibling<IdariSayfasiTextleri>(OfisSahnesi.Host);
        PanelleriBul();
        ButonlariBagla();
    }

    void PanelleriBul()
    {
        foreach (int n in BasariMarketiUrunleri)
        {
            basariMarketiUrunOnayPanel[n] = Optional($"basariMarketiUrun{n}OnayPanel");
            basariMarketiUrunAciklamaText[n] = Optional<Label>($"basariMarketiUrun{n}AciklamaText");
        }
        for (int n = 1; n <= SunucuKiralamaSayisi; n++)
        {
            SunucuKiralamaOnayPanel[n] = Optional($"Sunucu{n}KiralamaOnayPanel");
            SunucuKiralamaFiyatiText[n] = Optional<Label>($"Sunucu{n}KiralamaFiyatiText");
        }
        for (int n = 1; n <= ElmasUrunuSayisi; n++)
        {
            ElmasUrunuOnayPaneli[n] = Optional($"ElmasUrunu{n}OnayPaneli");
            ElmasUrunuFiyatiText[n] = Optional<Label>($"ElmasUrunu{n}FiyatiText");
        }
        for (int k = 1; k <= NadirUrunSayisi; k++)
            SecilenPozisyonText[k] = Optional<Label>(k == 1 ? "SecilenPozisyonText" : "SecilenPozisyonText" + k);
        for (int n = 1; n <= KrediPaneliSayisi; n++) KrediPaneliOnayPaneli[n] = Optional($"KrediPaneli{n}OnayPaneli");
        donusturOnayPaneli = Optional(nameof(donusturOnayPaneli));
        DonusturulecekElmasText = Optional<Label>(nameof(DonusturulecekElmasText));
        for (int n = 1; n <= SunucuSlotSayisi; n++)
        {
            ServerIptaliOnayPanel[n] = Optional($"ServerIptaliOnayPanel{n}");
            ServerBakimOnayPanel[n] = Optional($"ServerBakimOnayPanel{n}");
            ServerBakimOnayMaaliyet[n] = Optional<Label>($"ServerBakimOnayMaaliyet{n}");
            ServerBakimOnayAciklamaText[n] = Optional<Label>(n == 1 ? "ServerBakimOnayAciklamaText" : $"ServerBakimOnayAciklamaText{n}");
        }
    }

    /// <summary>Each button named after an opening or closing handler calls it with its number.</summary>
    void ButonlariBagla()
    {
        foreach (int n in BasariMarketiUrunleri)
        {
            int i = n;
            this.OptionalBagla($"basariMarketiUrun{n}OnayPanelAc", () => basariMarketiUrunOnayPanelAc(i));
            this.OptionalBagla($"basariMarketiUrun{n}OnayPanelKapa", () => basariMarketiUrunOnayPanelKapa(i));
        }
        for (int n = 1; n <= SunucuKiralamaSayisi; n++)
        {
            int i = n;
            this.OptionalBagla($"Sunucu{n}KiralamaOnayPanelAc", () => SunucuKiralamaOnayPanelAc(i));
            this.OptionalBagla($"Sunucu{n}KiralamaOnayPanelKapa", () => SunucuKiralamaOnayPanelKapa(i));
        }
        for (int n = 1; n <= ElmasUrunuSayisi; n++)
        {
            int i = n;
            this.OptionalBagla($"ElmasUrunu{n}OnayPaneliAc", () => ElmasUrunuOnayPaneliAc(i));
            this.OptionalBagla($"ElmasUrunu{n}OnayPaneliKapa", () => ElmasUrunuOnayPaneliKapa(i));
        }
        for (int n = 1; n <= KrediPaneliSayisi; n++)
        {
            int i = n;
            this.OptionalBagla($"KrediPanel{n}PanelAc", () => KrediPanelPanelAc(i));
            this.OptionalBagla($"KrediPanel{n}PanelKapa", () => KrediPanelPanelKapa(i));
        }
        this.OptionalBagla(nameof(DonusturmeOnayPaneliniKapa), DonusturmeOnayPaneliniKapa);
        for (int n = 1; n <= SunucuSlotSayisi; n++)
        {
            int i = n;
            this.OptionalBagla($"serverIptaliOnayPanelAc{n}", () => serverIptaliOnayPanelAc(i));
            this.OptionalBagla($"serverIptaliOnayPanelKapa{n}", () => serverIptaliOnayPanelKapa(i));
            this.OptionalBagla($"ServerBakimOnayPanel{n}Kapa", () => ServerBakimOnayPanelKapa(i));
        }
    }

    static void Etkilesim(GameObject buton, bool acik)
    {
        if (buton is Button b) b.interactable = acik;
    }

    static void Yaz(Label etiket, string metin)
    {
        if (etiket != null) etiket.text = metin;
    }

    public void basariMarketiUrunOnayPanelAc(int n)
    {
        basariMarketiUrunOnayPanel[n]?.SetActive(true);
        var metin = DilSecenegi.Metin("Karşılığında bu ürünü satın almak istiyor musunuz?", "Do you want to buy this feature by paying dollars?");
        if (metin != null) Yaz(basariMarketiUrunAciklamaText[n], metin);
    }

    public void basariMarketiUrunOnayPanelKapa(int n) => basariMarketiUrunOnayPanel[n]?.SetActive(false);

    /// <summary>Shows rental offer N and locks its rent button; the price comes from the market page.</summary>
    public void SunucuKiralamaOnayPanelAc(int n)
    {
        SunucuKiralamaOnayPanel[n]?.SetActive(true);
        Etkilesim(Optional($"sunucukiralaButton{n}"), false);
    }

    public void SunucuKiralamaOnayPanelKapa(int n)
    {
        SunucuKiralamaOnayPanel[n]?.SetActive(false);
        Etkilesim(Optional($"sunucukiralaButton{n}"), true);
    }

    /// <summary>
    /// Shows diamond item N and locks its buy button; the price comes from the market. A rare-employee
    /// item also names the position chosen in its dropdown.
    /// </summary>
    public void ElmasUrunuOnayPaneliAc(int n)
    {
        ElmasUrunuOnayPaneli[n]?.SetActive(true);
        Etkilesim(Optional($"ElmasUrunu{n}SatinAlButton"), false);
        if (n >= IlkNadirUrun && n < IlkNadirUrun + NadirUrunSayisi) PozisyonuYaz(n - IlkNadirUrun + 1);
    }

    void PozisyonuYaz(int k)
    {
        int pozisyon = (Optional<Dropdown>(PozisyonSecimleri[k])?.value ?? 0) + 1;
        if (DilSecenegi.hangiDil == 0)
        {
            Yaz(SecilenPozisyonText[k], "Karşılığında seçtiğiniz " + pozisyon + " .pozisyonu nadir çalışan haline getirmek istiyor musunuz?");
        }
        else if (DilSecenegi.hangiDil == 1)
        {
            ingilizceSiralamaKurali[k] = SiralamaEki(pozisyon);
            Yaz(SecilenPozisyonText[k], "Do you want to make the  " + pozisyon + ingilizceSiralamaKurali[k]
                + " position of your choice a rare employee in exchange for the number of diamonds? ");
        }
    }

    /// <summary>The English ordinal suffix of a staff position (1 to 10).</summary>
    public static string SiralamaEki(int pozisyon) => pozisyon switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" };

    public void ElmasUrunuOnayPaneliKapa(int n)
    {
        ElmasUrunuOnayPaneli[n]?.SetActive(false);
        Etkilesim(Optional($"ElmasUrunu{n}SatinAlButton"), true);
    }

    public void KrediPanelPanelAc(int n)
    {
        KrediPaneliOnayPaneli[n]?.SetActive(true);
        Etkilesim(Optional($"KrediPanelImzaAtButton{n}"), false);
    }

    public void KrediPanelPanelKapa(int n)
    {
        KrediPaneliOnayPaneli[n]?.SetActive(false);
        Etkilesim(Optional($"KrediPanelImzaAtButton{n}"), true);
    }

    public void DonusturmeOnayPaneliniKapa()
    {
        donusturOnayPaneli?.SetActive(false);
        Optional("ElmasYetersizInfo")?.SetActive(false);
        Etkilesim(Optional("DonusturButton"), true);
    }

    public void serverIptaliOnayPanelAc(int n) => ServerIptaliOnayPanel[n]?.SetActive(true);
    public void serverIptaliOnayPanelKapa(int n) => ServerIptaliOnayPanel[n]?.SetActive(false);

    /// <summary>
    /// Computes and shows slot N's maintenance cost for the given monthly rent; the server view opens
    /// it with the slot's rent. The panel shows last, whatever the language.
    /// </summary>
    public void ServerBakimOnayPanelAc(int n, int aylikKira)
    {
        serverBakimMaaliyeti[n] = BakimMaaliyeti(aylikKira, GelirGider.enflasyonYuzdesi);
        Yaz(ServerBakimOnayMaaliyet[n], "$" + serverBakimMaaliyeti[n]);
        var metin = DilSecenegi.Metin("Bakım maaliyetini ödeyerek bu sunucuya bakım yapmak istiyor musunuz?",
            "Do you want to maintenance this server by paying maintenance fee?");
        if (metin != null) Yaz(ServerBakimOnayAciklamaText[n], metin);
        ServerBakimOnayPanel[n]?.SetActive(true);
    }

    public void ServerBakimOnayPanelKapa(int n) => ServerBakimOnayPanel[n]?.SetActive(false);

    /// <summary>
    /// A quarter of the monthly rent plus its inflation share, the share's fraction dropped; in single
    /// precision as the game always counted it.
    /// </summary>
    public static int BakimMaaliyeti(int aylikKira, int enflasyonYuzdesi)
    {
        int ceyrek = aylikKira / 4;
        int pay = enflasyonYuzdesi * ceyrek;
        return (int)((float)pay / 100.0f + (float)ceyrek);
    }
}
