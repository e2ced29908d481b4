using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The office save: every component writes its own keys and this one calls them in a fixed order,
/// automatically every 121 real seconds (paused or not) and on demand, as a short burst followed by
/// a system message.
/// </summary>
public class SaveSistemi : Component
{
    public const float OtomatikKayitAraligi = 120f;
    public const float KayitSuresi = 1.5f;
    public const float MesajSuresi = 4f;
    /// <summary>What both scenes tell the player when a save did not reach the disk.</summary>
    public const string KaydedilemediTr = "Verileriniz kaydedilemedi. Disk alanını kontrol edin.";
    public const string KaydedilemediEn = "Your data could not be saved. Check your disk space.";

    /// <summary>Real seconds since the last automatic or manual trigger.</summary>
    public float kayitzamani;
    /// <summary>A manual save is requested; every full save clears it.</summary>
    public bool kayitGerceklestir;
    /// <summary>A save burst is running.</summary>
    public bool kaydaBasla;
    public float kayitSuresi;
    /// <summary>The save message is to be shown.</summary>
    public static bool panelGoster;
    public float panelGosterimZamani;
    /// <summary>The message belongs to a manual save.</summary>
    public bool buttonaTiklandimi;
    /// <summary>The last write of the burst did not reach the disk.</summary>
    public bool kayitBasarisiz;

    public GameObject VerilerKaydedildiPanel;
    public Label SistemMesajiText;

    DilSecenegi dilSecenegi;
    genel genelVeriler;
    IdariSayfasiTextleri idari;
    MarketSatinAlimlari market;
    OptimizasyonSayfasiTextleri optimizasyon;
    PazarlamaSayfasiText pazarlama;
    ServerYonetimi serverYonetimi;
    SunucuSayfasiTextleri sunucu;
    TarihSaat tarihSaat;
    YazilimSayfasiText yazilim;
    SosyalMedyaScript sosyalMedya;
    argeSayfasi arge;
    Banka banka;
    GelirGider gelirGider;
    Hackers hackers;
    OfisReklamDolar reklamDolar;
    OfisReklamElmas reklamElmas;
    OfisReklamEnerji reklamEnerji;
    OfisReklamManager reklamManager;

    bool ilkKareGecti;

    public override void Start()
    {
        const string h = OfisSahnesi.Host;
        dilSecenegi = Sibling<DilSecenegi>(h);
        genelVeriler = Sibling<genel>(h);
        idari = Sibling<IdariSayfasiTextleri>(h);
        market = Sibling<MarketSatinAlimlari>(h);
        optimizasyon = Sibling<OptimizasyonSayfasiTextleri>(h);
        pazarlama = Sibling<PazarlamaSayfasiText>(h);
        serverYonetimi = Sibling<ServerYonetimi>(h);
        sunucu = Sibling<SunucuSayfasiTextleri>(h);
        tarihSaat = Sibling<TarihSaat>(h);
        yazilim = Sibling<YazilimSayfasiText>(h);
        sosyalMedya = Sibling<SosyalMedyaScript>(h);
        arge = Sibling<argeSayfasi>(h);
        banka = Sibling<Banka>(h);
        gelirGider = Sibling<GelirGider>(h);
        hackers = Sibling<Hackers>(h);
        reklamDolar = Sibling<OfisReklamDolar>(h);
        reklamElmas = Sibling<OfisReklamElmas>(h);
        reklamEnerji = Sibling<OfisReklamEnerji>(h);
        reklamManager = Sibling<OfisReklamManager>(h);

        kaydaBasla = false;
        // The message strip comes from the layout; the settings panel binds the save button.
        VerilerKaydedildiPanel.SetActive(false);
    }

    /// <summary>The full office save: every component writes its own keys, in a fixed order.</summary>
    public void TumVerileriKaydet()
    {
        dilSecenegi.dilSeceneginiKaydet();
        genelVeriler.GenelVerileriKaydet();
        idari.IdariVerileriSaklama();
        // After the administrative page, so "IdariNadirCalisan" keeps the market's flag.
        market.SatinAlipAlmadiginiDatayaKaydet();
        optimizasyon.OptimizasyonVerileriSaklama();
        pazarlama.PazarlamaVerileriSaklama();
        serverYonetimi.VerileriSakla();
        sunucu.SunucuVerileriSaklama();
        tarihSaat.TarihVeSaatSave();
        yazilim.YazilimVerileriSaklama();
        sosyalMedya.SosyalMedyaVerileriniSakla();
        arge.VerileriSakla();
        banka.VerileriSakla();
        gelirGider.VerileriSakla();
        hackers.verileriSakla();
        tarihSaat.miningUretimVerileriniKaydet();
        reklamDolar.ofisDolarSuresiniSakla();
        reklamElmas.ofisElmasSuresiniSakla();
        reklamEnerji.ofisEnerjiSuresiniSakla();
        kayitGerceklestir = false;
    }

    /// <summary>The settings panel's save button.</summary>
    public void OyunAyarlariVerileriKaydet()
    {
        kayitGerceklestir = true;
        panelGoster = true;
        buttonaTiklandimi = true;
    }

    public override void Update(float dt)
    {
        if (!ilkKareGecti)
        {
            ilkKareGecti = true;
            YeniSirketiKaydet();
        }

        kayitzamani += dt;
        bool yeniKayit = false;
        if ((int)kayitzamani > OtomatikKayitAraligi || kayitGerceklestir)
        {
            panelGoster = true;
            // A trigger during a running burst does not restart it.
            yeniKayit = !kaydaBasla;
            kaydaBasla = true;
            kayitzamani = 0;
        }

        if (kaydaBasla)
        {
            kayitSuresi += dt;
            if (kayitSuresi <= KayitSuresi)
            {
                TumVerileriKaydet();
                // The first write goes to the disk behind the frame; the message follows the newest
                // finished write as soon as it is known, and the last one confirms it.
                if (yeniKayit) kayitBasarisiz = !Prefs.Save();
                else kayitBasarisiz = Prefs.SaveFailed;
            }
            else
            {
                kayitSuresi = 0;
                kaydaBasla = false;
                kayitBasarisiz = !Prefs.Save();
            }
        }
        MesajiGoster(dt);
    }

    /// <summary>
    /// A company set up by the first-run block lives only in memory until a save; store it at once
    /// so a quit before the first autosave does not lose it.
    /// </summary>
    void YeniSirketiKaydet()
    {
        if (TarihSaat.ilkKayit != 1 || TarihSaat.IlkKayitKey.Get() != 0) return;
        TumVerileriKaydet();
        Prefs.Save();
    }

    void MesajiGoster(float dt)
    {
        if (!panelGoster) return;
        panelGosterimZamani += dt;
        if (panelGosterimZamani <= MesajSuresi)
        {
            VerilerKaydedildiPanel.SetActive(true);
            reklamManager.ReklamUyariPanel.SetActive(false);
            MesajMetniniYaz();
        }
        else
        {
            panelGoster = false;
            panelGosterimZamani = 0;
            buttonaTiklandimi = false;
            VerilerKaydedildiPanel.SetActive(false);
        }
    }

    void MesajMetniniYaz()
    {
        if (SistemMesajiText == null) return;
        int dil = DilSecenegi.hangiDil;
        if (dil != 0 && dil != 1) return;
        bool tr = dil == 0;
        SistemMesajiText.text = kayitBasarisiz
            ? tr ? "Sistem Mesajı: " + KaydedilemediTr : "System Message: " + KaydedilemediEn
            : buttonaTiklandimi
                ? tr ? "Sistem Mesajı: Tüm verilerinizi başarıyla kaydedildi." : "System Message: All your data was saved."
                : tr ? "Sistem Mesajı: Tüm verileriniz otomatik kaydedildi. Manuel kayıt için oyun ayarlarına göz atın."
                     : "System Message: All your data was automatically saved. Go game settings for manual save.";
    }
}
