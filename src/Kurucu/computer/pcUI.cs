using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The computer's shell: it boots the desktop, holds the scene's shared state, runs the energy refill,
/// the clock, the boot and the shut-down every frame, and serves the power menu, pause and units popup.
/// </summary>
public partial class pcUI : Component
{
    /// <summary>The shell's own keys that a new game clears.</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(pcUI));
    /// <summary>A month ended at the computer: the office's monthly controls are due.</summary>
    public static readonly IntKey PcAylikIstekKey = Anahtarlar.Int("pcAylikKontrolYapilacak");
    public static readonly IntKey SektorVerileriKontrolKey = Anahtarlar.Int("KayitliSektorVerileriKontrol");
    public static readonly IntKey KriptoParaVerilerininHesaplanmasiKontrolKey = Anahtarlar.Int("KayitliKriptoParaVerilerininHesaplanmasiKontrol");

    /// <summary>Keys a new game keeps: the connection stays as the player left it.</summary>
    public static readonly KeyGroup KalanAnahtarlar = new(nameof(pcUI) + " kept");
    public static readonly IntKey WifiBagliKey = KalanAnahtarlar.Int("KayitliPCWifiBagliDegeri");

    public const float AcilisSuresi = 3.5f;
    public const float KayitSuresi = 1.5f;
    public const float KapanmaSuresi = 3.5f;
    /// <summary>A desktop button whose popup is open, and the pause button while paused.</summary>
    public static readonly Color VurguRengi = Color.From255(255, 239, 17);
    /// <summary>
    /// Every app's selected tab caption. Its components 255, 185, 0 are set on the 0-to-1 scale, where
    /// they saturate to opaque yellow.
    /// </summary>
    public static readonly Color SekmeVurgusu = new(1f, 1f, 0f, 1f);

    // A soft rising chime on start-up, a falling one on shut-down.
    public static readonly AudioClip AcilisSesiKlibi = new("pc-start-up", () => Synth.Layer(1.2f,
        (0f, Synth.Tone(392, 0.5f, 0.22f, 0.02f, 0.3f)), (0.18f, Synth.Tone(523, 0.5f, 0.22f, 0.02f, 0.3f)),
        (0.36f, Synth.Tone(659, 0.8f, 0.22f, 0.02f, 0.5f))));
    public static readonly AudioClip KapanmaSesiKlibi = new("pc-shut-down", () => Synth.Layer(1.1f,
        (0f, Synth.Tone(659, 0.4f, 0.22f, 0.01f, 0.25f)), (0.18f, Synth.Tone(523, 0.4f, 0.22f, 0.01f, 0.25f)),
        (0.36f, Synth.Tone(330, 0.7f, 0.22f, 0.01f, 0.5f))));

    public pcSave pcSaveSistemi;
    public pcSector Sector;
    public pcInvestment Yatirim;
    public pcMyCompany myCompany;
    public pcMailSystem mailSystem;
    public pcAdvertising advertising;
    public pcDWHackers hackers;

    public AudioClip mouseClickSesi = Sesler.Click;
    public AudioClip pcAcilisSesi = AcilisSesiKlibi;
    public AudioClip pcKapanmaSesi = KapanmaSesiKlibi;

    // Boot.
    public GameObject pcLoadPanel;
    public Animation pcLoadArrowAnim;
    public bool pcLoadAnimTamamlandimi;
    public float pcLoadAnimSuresi;

    // Power menu and shut-down.
    public GameObject pcKapaPanel;
    public Button pcKapatButton;
    public bool pcKapaKontrol;
    /// <summary>1 once shut-down was chosen in this visit; saved for the office.</summary>
    public int pcKapatildigindaOfisSahnesiVerileriniKontrolEt;
    public GameObject pcKapaniyorAnimPanel;
    public Animation pcKapaniyorAnim;
    public bool pcKapatiliyor;
    public float saveSuresi;
    public float pcKapatiliyorAnimSuresi;

    public Button pcOyunDurdurButton;

    public GameObject pcBirimPaneli;
    public Button pcBirimButton;
    public bool pcBirimPanelKontrol;

    /// <summary>The take-over of the office's clock and pending work is still to run (first frame).</summary>
    bool devirBekliyor;

    public override void Start()
    {
        pcMailSystem.haftalikMailleriKontrolEt = false;
        pcMailSystem.aylikMailleriKontrolEt = false;

        string h = BilgisayarSahnesi.Host;
        pcSaveSistemi = Sibling<pcSave>(h);
        Sector = Sibling<pcSector>(h);
        Yatirim = Sibling<pcInvestment>(h);
        myCompany = Sibling<pcMyCompany>(h);
        mailSystem = Sibling<pcMailSystem>(h);
        advertising = Sibling<pcAdvertising>(h);
        hackers = Sibling<pcDWHackers>(h);

        pcLoadPanel.SetActive(true);
        pcKapaniyorAnimPanel.SetActive(false);
        pcLoadArrowAnim.enabled = true;
        pcLoadAnimTamamlandimi = false;

        pcSesDuzeySlider.minValue = 0;
        pcSesDuzeySlider.maxValue = 100;

        uiTasarimlarIcinKayitliVerileriStarttaEsitle();
        // The clock is known from the start so the apps' own starts stamp the right date; the pending
        // work waits for the first frame, when every app has loaded what it works on.
        SaatiAnahtarlardanAl();
        devirBekliyor = true;

        SesCal(pcAcilisSesi);

        PopupKapat(pcKapaPanel, ref pcKapaKontrol, pcKapatButton);
        PopupKapat(pcSesDuzeyiAyarPanel, ref pcSesDuzeyiKontrol, pcSesDuzeyiButton);
        PopupKapat(pcWifiPanel, ref pcWifiPanelKontrol, pcWifiButton);
        PopupKapat(pcBirimPaneli, ref pcBirimPanelKontrol, pcBirimButton);
        PopupKapat(pcNotificationPanel, ref pcNotificationPanelKontrol, pcNotificationButton);

        GorevCubugunuBosalt();

        pcOyunDurdurButton.color = OyunAyarlari.oyunDurduruldumu ? VurguRengi : Color.white;
    }

    public override void Update(float dt)
    {
        if (devirBekliyor)
        {
            devirBekliyor = false;
            ofisSahnesindenTarihVeSaatiAl();
        }

        EnerjiyiDoldur();
        if (!OyunAyarlari.oyunDurduruldumu) pcTarihSaati(dt);

        // The timers below count frame time while paused too: only the clock stops.
        if (!pcLoadAnimTamamlandimi)
        {
            pcLoadAnimSuresi += dt;
            if (pcLoadAnimSuresi > AcilisSuresi)
            {
                pcLoadAnimTamamlandimi = true;
                pcLoadArrowAnim.enabled = false;
                pcLoadPanel.SetActive(false);
            }
        }

        if (!pcKapatiliyor) return;
        saveSuresi += dt;
        if (saveSuresi < KayitSuresi) pcSaveSistemi.pcVerileriniKaydet();
        pcKapaniyorAnimPanel.SetActive(true);
        pcKapaniyorAnim.enabled = true;
        pcKapatiliyorAnimSuresi += dt;
        if (pcKapatiliyorAnimSuresi > KapanmaSuresi)
        {
            pcKapaniyorAnim.enabled = false;
            pcKapatiliyor = false;
            SceneManager.LoadScene(Oyun.Ofis);
        }
    }

    /// <summary>Hides a popup, lowers its flag and paints its button white.</summary>
    static void PopupKapat(GameObject panel, ref bool acik, Button buton)
    {
        panel.SetActive(false);
        acik = false;
        buton.color = Color.white;
    }

    static void PopupAc(GameObject panel, ref bool acik, Button buton)
    {
        panel.SetActive(true);
        acik = true;
        buton.color = VurguRengi;
    }

    /// <summary>The power menu's button; it leaves the other popups alone.</summary>
    public void pcKapaButtonFonk()
    {
        TiklamaSesi();
        if (pcKapaKontrol) PopupKapat(pcKapaPanel, ref pcKapaKontrol, pcKapatButton);
        else PopupAc(pcKapaPanel, ref pcKapaKontrol, pcKapatButton);
    }

    /// <summary>Shut-down: the frame update saves for 1.5 s and leaves for the office after 3.5 s.</summary>
    public void pcKapat()
    {
        pcKapatildigindaOfisSahnesiVerileriniKontrolEt = 1;
        if (pcSeslerineIzinVerildimi == 1)
        {
            TiklamaSesi();
            SesCal(pcKapanmaSesi);
        }
        // A second press only repeats the sounds; the timers run on.
        if (!pcKapatiliyor) SceneManager.Announce(Oyun.Ofis);
        pcKapatiliyor = true;
    }

    /// <summary>Restart: a fresh computer from the store; whatever no save wrote is dropped.</summary>
    public void pcYenidenBaslat()
    {
        if (pcSeslerineIzinVerildimi == 1)
        {
            TiklamaSesi();
            SesCal(pcKapanmaSesi);
        }
        pcSaveSistemi.BekleyenKaydiYap();
        SceneManager.LoadScene(Oyun.Bilgisayar);
    }

    /// <summary>The pause button; the flag is the office's too and survives the walk back.</summary>
    public void pcOyunDurdurButtonFonk()
    {
        TiklamaSesi();
        if (OyunAyarlari.oyunDurduruldumu)
        {
            OyunAyarlari.oyunDurduruldumu = false;
            pcOyunDurdurButton.color = Color.white;
        }
        else
        {
            pcOyunDurdurButton.color = VurguRengi;
            OyunAyarlari.oyunDurduruldumu = true;
        }
    }

    /// <summary>The in-game units popup; opening it closes the other three desktop popups.</summary>
    public void oyunIciBirimleriAcButtonFonk() => PopupDugmesi(pcBirimPaneli, ref pcBirimPanelKontrol, pcBirimButton);

    /// <summary>
    /// A desktop popup's button under the popup rule: click, then close it when open, or open it and close
    /// the three others. True when it opened.
    /// </summary>
    bool PopupDugmesi(GameObject panel, ref bool acik, Button buton)
    {
        TiklamaSesi();
        if (acik)
        {
            PopupKapat(panel, ref acik, buton);
            return false;
        }
        PopupAc(panel, ref acik, buton);
        DigerPopuplariKapat(panel);
        return true;
    }

    /// <summary>The popup rule: of the volume, connection, notification and units popups only one is open.</summary>
    void DigerPopuplariKapat(GameObject acilan)
    {
        if (acilan != pcSesDuzeyiAyarPanel) PopupKapat(pcSesDuzeyiAyarPanel, ref pcSesDuzeyiKontrol, pcSesDuzeyiButton);
        if (acilan != pcWifiPanel) PopupKapat(pcWifiPanel, ref pcWifiPanelKontrol, pcWifiButton);
        if (acilan != pcNotificationPanel) PopupKapat(pcNotificationPanel, ref pcNotificationPanelKontrol, pcNotificationButton);
        if (acilan != pcBirimPaneli) PopupKapat(pcBirimPaneli, ref pcBirimPanelKontrol, pcBirimButton);
    }
}
