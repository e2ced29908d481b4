using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// Settings, pause, game over and quit: owns the pause flag and the volume, plays the office's
/// ambience, shows the game-over panel, and carries the settings panel's return to the menu and
/// quit; the first-run tutorial and the game guide are its other file.
/// </summary>
public partial class OyunAyarlari : Component
{
    /// <summary>The pause flag of both scenes' clocks, timers and animations; survives scene changes.</summary>
    public static bool oyunDurduruldumu;
    /// <summary>Sound volume 0..100; sounds play at / 100, the office ambience at / 500.</summary>
    [YeniOyundaKalir] public static int kayitliSesDuzeyi;

    /// <summary>Sound settings, shared with the entry screen; a new game keeps them.</summary>
    public static readonly KeyGroup KalanAnahtarlar = new(nameof(OyunAyarlari) + " kept");
    public static readonly IntKey SesDuzeyiKey = KalanAnahtarlar.Int("KayitliSesDuzeyi");
    public static readonly IntKey CevreSesleriKey = KalanAnahtarlar.Int("KayitliCevreSesleriIzni");
    public static readonly IntKey OfisSesleriKey = KalanAnahtarlar.Int("KayitliOfisSesleriIzni");
    const string SesKaynagiAdi = "oyunAyarlariSesKaynagi";

    public static readonly Color DurduruldiRengi = Color.From255(255, 239, 17);

    public int cevreSeslerineIzinVerildimi;
    public int ofisSeslerineIzinVerildimi;
    public int oyunBittimi;

    public GameObject oyunBittiPanel;
    public Button oyunDurdurBut;

    public AudioClip sehirGunduzSesi = Sesler.CityAmbience;
    public AudioClip sehirGeceSesi = GeceSehirSesi;
    public AudioClip ofisSesi = Sesler.OfficeAmbience;
    public AudioClip klavyeVeFareSesi = Sesler.Keyboard;
    public AudioClip mesaiBaslangiciSesi = Sesler.ShiftBell;
    public AudioClip oyunBittiMuzigi = OyunBittiMuzik;

    /// <summary>A quieter, darker city at night.</summary>
    static readonly AudioClip GeceSehirSesi = new("city-night", () => Synth.Noise(6f, 0.06f, 9, 0.5f, 0.5f, 0.01f));
    /// <summary>A slow falling line for the bankruptcy.</summary>
    static readonly AudioClip OyunBittiMuzik = new("game-over", () => Synth.Sequence(
        Synth.Tone(392, 0.45f, 0.3f, 0.02f, 0.2f), Synth.Tone(349, 0.45f, 0.3f, 0.02f, 0.2f),
        Synth.Tone(311, 0.45f, 0.3f, 0.02f, 0.2f), Synth.Tone(262, 1.2f, 0.3f, 0.02f, 0.8f)));

    public AudioSource sesKaynagi;
    public SaveSistemi saveSistemi;
    public MenuYonetimi menuYonetimi;
    public genel genelVeriler;
    public Bildirim bildirim;

    bool cikisKaydiYapildi;

    public override void Start()
    {
        // A player of its own: the ambience restart at every shift pass and the pause must not cut or
        // hold the warnings other components play on the host's player.
        var sesNesnesi = gameObject.Find(SesKaynagiAdi) ?? gameObject.Add(new GameObject(SesKaynagiAdi));
        sesKaynagi = sesNesnesi.GetComponent<AudioSource>() ?? sesNesnesi.AddComponent(new AudioSource());
        sesKaynagi.Stop();

        saveSistemi = Sibling<SaveSistemi>(OfisSahnesi.Host);
        menuYonetimi = Sibling<MenuYonetimi>(OfisSahnesi.Host);
        genelVeriler = Sibling<genel>(OfisSahnesi.Host);
        bildirim = Sibling<Bildirim>(OfisSahnesi.Host);
        // The panels, the pause button and the sheet's labels come from the layout, their buttons bound.

        starttaSesIzinleriniAl();
        oyunBittimi = GelirGider.OyunBittimiKey.Get();
        if (oyunBittimi == 1) oyunuBitir();
        DurdurButonunuBoya();

        // Closing the window is a quit too: it must save like the quit button does.
        _ = new PencereKapanisi(scene, CikisKayitlariniYaz);
    }

    public void starttaSesIzinleriniAl()
    {
        cevreSeslerineIzinVerildimi = CevreSesleriKey.Get();
        ofisSeslerineIzinVerildimi = OfisSesleriKey.Get();
        kayitliSesDuzeyi = SesDuzeyiKey.Get();
    }

    void DurdurButonunuBoya()
    {
        oyunDurdurBut.color = oyunDurduruldumu ? DurduruldiRengi : Color.white;
    }

    /// <summary>The pause button.</summary>
    public void oyunuDurdurDevamEttir()
    {
        if (oyunDurduruldumu)
        {
            oyunDurduruldumu = false;
            sesKaynagi.UnPause();
        }
        else
        {
            oyunDurduruldumu = true;
            sesKaynagi.Pause();
        }
        DurdurButonunuBoya();
    }

    /// <summary>The game-over check: at scene start and from the economy's debt check.</summary>
    public void oyunuBitir()
    {
        oyunBittimi = GelirGider.OyunBittimiKey.Get();
        if (oyunBittimi != 1) return;
        oyunDurduruldumu = true;
        sesKaynagi.Stop();
        oyunBittiPanel.SetActive(true);
        sesKaynagi.PlayOneShot(oyunBittiMuzigi, kayitliSesDuzeyi / 100f);
        DurdurButonunuBoya();
    }

    /// <summary>The game-over panel's button: back to the entry menu, nothing saved.</summary>
    public void oyunBittiAnaMenuyeDonButton()
    {
        SceneManager.LoadScene(Oyun.GirisEkrani);
    }

    /// <summary>The settings panel's return to the entry menu, after a full save.</summary>
    public void AnaMenuyeDon()
    {
        saveSistemi.TumVerileriKaydet();
        SceneManager.LoadScene(Oyun.GirisEkrani);
    }

    /// <summary>The settings panel's quit.</summary>
    public void CikisYap()
    {
        CikisKayitlariniYaz();
        App.Quit();
    }

    /// <summary>
    /// Saves the whole office before the quit keys, so nothing played since the last autosave is
    /// lost; the quit time then lets the next start refill energy for the time away.
    /// </summary>
    void CikisKayitlariniYaz()
    {
        if (cikisKaydiYapildi) return;
        cikisKaydiYapildi = true;
        saveSistemi.TumVerileriKaydet();
        genel.CikisZamaniniYaz();
        bildirim.oyunBitimindeBildirimOlustur();
    }

    /// <summary>Restarts the ambient sounds; the clock calls it after every work-shift pass.</summary>
    public void sesleriOynat()
    {
        if (oyunBittimi != 0) return;
        sesKaynagi.Stop();
        if (cevreSeslerineIzinVerildimi == 1)
        {
            var sehir = TarihSaat.saat < 9 || TarihSaat.saat > 18 ? sehirGeceSesi : sehirGunduzSesi;
            sesKaynagi.PlayOneShot(sehir, kayitliSesDuzeyi / 100f);
        }
        ofisSesleriniCal();
    }

    /// <summary>The office sounds; also called by the hire methods.</summary>
    public void ofisSesleriniCal()
    {
        if (ofisSeslerineIzinVerildimi != 1) return;
        bool calisanVar = genel.toplamCalisanSayisi >= 1;
        if (TarihSaat.mesaisaatimi && !TarihSaat.tatilmi && calisanVar)
        {
            sesKaynagi.PlayOneShot(ofisSesi, kayitliSesDuzeyi / 500f);
            sesKaynagi.PlayOneShot(klavyeVeFareSesi, kayitliSesDuzeyi / 100f);
        }
        if (TarihSaat.GecemesaiVarmi == 1) sesKaynagi.PlayOneShot(klavyeVeFareSesi, kayitliSesDuzeyi / 100f);
        if (!TarihSaat.tatilmi && (TarihSaat.saat == 9 || TarihSaat.saat == 10) && calisanVar)
            sesKaynagi.PlayOneShot(mesaiBaslangiciSesi, kayitliSesDuzeyi / 100f);
    }
}
