using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The news queue and app: the five newest items, newest on top, and a panel that reads one in full.
/// Items are never removed; once five are in, each new one pushes the oldest out.
/// </summary>
public partial class pcNews : Component
{
    public const int SlotSayisi = 5;
    /// <summary>The queue's name in the debug log.</summary>
    const string Kuyruk = "news";
    static readonly int[] Slotlar = KeyGroup.Range(1, SlotSayisi);

    /// <summary>The keys this component loads and saves; a new game clears them.</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(pcNews));
    public static readonly KeyFamily<IntKey> HaberPaneliBosmuKeys = Anahtarlar.Ints("KayitliHaberPaneliBosmu{N}", Slotlar);
    public static readonly IntKey OyuncuBorcluHaberiYapildimiKey = Anahtarlar.Int("KayitliOyuncuBorcluHaberiYapildimi");
    public static readonly IntKey OyuncuMilyonerOldugundaHaberYapKey = Anahtarlar.Int("KayitliOyuncuMilyonerOldugundaHaberYap");
    /// <summary>An item's texts and date, shown while its slot's flag says full.</summary>
    public static readonly KeyGroup IcerikAnahtarlari = new(nameof(pcNews) + " contents");
    public static readonly KeyFamily<TextKey> HaberBasligiPanelKeys = IcerikAnahtarlari.Texts("KayitliHaberBasligiPanel{N}", Slotlar);
    public static readonly KeyFamily<IntKey> HaberGunuPanelKeys = IcerikAnahtarlari.Ints("KayitliHaberGunuPanel{N}", Slotlar);
    public static readonly KeyFamily<IntKey> HaberAyiPanelKeys = IcerikAnahtarlari.Ints("KayitliHaberAyiPanel{N}", Slotlar);
    public static readonly KeyFamily<IntKey> HaberYiliPanelKeys = IcerikAnahtarlari.Ints("KayitliHaberYiliPanel{N}", Slotlar);
    public static readonly KeyFamily<TextKey> HaberGunAdiPanelKeys = IcerikAnahtarlari.Texts("KayitliHaberGunAdiPanel{N}", Slotlar);
    public static readonly KeyFamily<TextKey> HaberIcerigiPanelKeys = IcerikAnahtarlari.Texts("KayitliHaberIcerigiPanel{N}", Slotlar);

    // The next item: its caller sets both, in the current language, right before the placer. Never cleared.
    public static string eklenecekHaberinBasligi = "";
    public static string eklenecekHaberinIcerigi = "";

    // Per slot, by slot − 1.
    public readonly string[] haberBasligiPanel = { "", "", "", "", "" };
    public readonly string[] haberinIcerigiPanel = { "", "", "", "", "" };
    public readonly int[] haberGunuPanel = new int[SlotSayisi];
    public readonly int[] haberAyiPanel = new int[SlotSayisi];
    public readonly int[] haberYiliPanel = new int[SlotSayisi];
    public readonly string[] haberGunAdiPanel = { "", "", "", "", "" };
    /// <summary>Slot flags: 1 occupied, 0 free.</summary>
    public readonly int[] panelBosmu = new int[SlotSayisi];

    // The list entries and the reading panel, handed over by the layout.
    public readonly GameObject[] haberPanel = new GameObject[SlotSayisi];
    public readonly Label[] haberPanelleriHaberBasligiText = new Label[SlotSayisi];
    public readonly Button[] goruntuleButton = new Button[SlotSayisi];
    public GameObject haberlerPanel;
    public GameObject haberiGoruntulePanel;
    public Label haberleriGoruntuleBaslikText;
    public Label haberleriGoruntuleTarihText;
    public Label haberleriGoruntuleGunText;
    public Label haberleriGoruntuleIcerikText;

    public override void Start()
    {
        haberKontrolu = true;
        KomsulariBul();
        haberSayfasiVerileriniStarttaEsitle();
    }

    // The producers run once, in the first frame, when every component has loaded.
    public override void Update(float dt)
    {
        if (!haberKontrolu) return;
        haberKontrolu = false;
        HaberleriUret();
    }

    /// <summary>Publishes the next item as the newest, stamped with the computer's date; posts its notification first.</summary>
    public void gelenHaberiYerlestir()
    {
        if (!MesajKuyrugu.BildirVeYerAc(notification, Kuyruk, "RIZEZOZ", "Yeni haberlerimiz yayında. Göz atmak isterseniz sayfamızı ziyaret ediniz.",
                "We've got some new news. If you would like to take a look, please visit our page.", panelBosmu, haberBasligiPanel, eklenecekHaberinBasligi,
                SlotaYaz)) return;
        haberBasligiPanel[0] = eklenecekHaberinBasligi;
        haberinIcerigiPanel[0] = eklenecekHaberinIcerigi;
        haberGunuPanel[0] = pcUI.pcGun;
        haberAyiPanel[0] = pcUI.pcAy;
        haberYiliPanel[0] = pcUI.pcYil;
        haberGunAdiPanel[0] = pcUI.pcGunAdi;
        panelBosmu[0] = 1;
        GirdiyiGoster(0);
    }

    // Index i takes the item at index kaynak.
    void SlotaYaz(int i, int kaynak)
    {
        haberBasligiPanel[i] = haberBasligiPanel[kaynak];
        haberGunuPanel[i] = haberGunuPanel[kaynak];
        haberAyiPanel[i] = haberAyiPanel[kaynak];
        haberYiliPanel[i] = haberYiliPanel[kaynak];
        haberGunAdiPanel[i] = haberGunAdiPanel[kaynak];
        haberinIcerigiPanel[i] = haberinIcerigiPanel[kaynak];
        panelBosmu[i] = 1;
        GirdiyiGoster(i);
    }

    void GirdiyiGoster(int i)
    {
        haberPanelleriHaberBasligiText[i].text = haberBasligiPanel[i];
        haberPanel[i].SetActive(true);
        goruntuleButton[i].interactable = true;
    }

    /// <summary>Loads the two producer flags and the five slots; a damaged flag leaves its entry as it is.</summary>
    public void haberSayfasiVerileriniStarttaEsitle()
    {
        oyuncuBorcuHaberiYapildimi = OyuncuBorcluHaberiYapildimiKey.Get();
        oyuncuMilyonerOldugundaHaberYap = OyuncuMilyonerOldugundaHaberYapKey.Get();
        for (int k = 1; k <= SlotSayisi; k++)
        {
            int i = k - 1;
            haberBasligiPanel[i] = HaberBasligiPanelKeys[k].Get();
            haberGunuPanel[i] = HaberGunuPanelKeys[k].Get();
            haberAyiPanel[i] = HaberAyiPanelKeys[k].Get();
            haberYiliPanel[i] = HaberYiliPanelKeys[k].Get();
            haberGunAdiPanel[i] = HaberGunAdiPanelKeys[k].Get();
            haberinIcerigiPanel[i] = HaberIcerigiPanelKeys[k].Get();
            panelBosmu[i] = HaberPaneliBosmuKeys[k].Get();
            MesajKuyrugu.BozukBayrakYaz(Kuyruk, k, panelBosmu[i], haberBasligiPanel[i]);
            if (panelBosmu[i] == 1) GirdiyiGoster(i);
            else if (panelBosmu[i] == 0)
            {
                goruntuleButton[i].interactable = false;
                haberPanel[i].SetActive(false);
                haberPanelleriHaberBasligiText[i].text = "";
            }
        }
    }

    public void haberSayfasiVerileriniSakla()
    {
        for (int k = 1; k <= SlotSayisi; k++)
        {
            int i = k - 1;
            HaberBasligiPanelKeys[k].Set(haberBasligiPanel[i]);
            HaberGunuPanelKeys[k].Set(haberGunuPanel[i]);
            HaberAyiPanelKeys[k].Set(haberAyiPanel[i]);
            HaberYiliPanelKeys[k].Set(haberYiliPanel[i]);
            HaberGunAdiPanelKeys[k].Set(haberGunAdiPanel[i]);
            HaberIcerigiPanelKeys[k].Set(haberinIcerigiPanel[i]);
            HaberPaneliBosmuKeys[k].Set(panelBosmu[i]);
        }
        OyuncuBorcluHaberiYapildimiKey.Set(oyuncuBorcuHaberiYapildimi);
        OyuncuMilyonerOldugundaHaberYapKey.Set(oyuncuMilyonerOldugundaHaberYap);
    }

    public void haberiGoruntuleButton1() => HaberiGoruntule(1);
    public void haberiGoruntuleButton2() => HaberiGoruntule(2);
    public void haberiGoruntuleButton3() => HaberiGoruntule(3);
    public void haberiGoruntuleButton4() => HaberiGoruntule(4);
    public void haberiGoruntuleButton5() => HaberiGoruntule(5);

    /// <summary>Item k in full, in place of the list.</summary>
    public void HaberiGoruntule(int k)
    {
        int i = k - 1;
        UI.TiklamaSesi();
        haberleriGoruntuleBaslikText.text = haberBasligiPanel[i];
        haberleriGoruntuleTarihText.text = MesajKuyrugu.Tarih(haberGunuPanel[i], haberAyiPanel[i], haberYiliPanel[i]);
        haberleriGoruntuleGunText.text = haberGunAdiPanel[i];
        haberleriGoruntuleIcerikText.text = haberinIcerigiPanel[i];
        haberlerPanel.SetActive(false);
        haberiGoruntulePanel.SetActive(true);
    }

    public void haberiGoruntulePanelKapat()
    {
        UI.TiklamaSesi();
        haberlerPanel.SetActive(true);
        haberiGoruntulePanel.SetActive(false);
    }
}
