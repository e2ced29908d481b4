using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The computer's shell. For now only its shut-down: the way back to the office, which leaves the
/// office the request to run its work-shift pass once at any hour.
/// </summary>
public partial class pcUI : Component
{
    /// <summary>The shell's hand-over keys; its forced-start request is the clock's "KayitliPCOfisKontrol".</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(pcUI));
    /// <summary>A month ended at the computer: the office's monthly controls are due.</summary>
    public static readonly IntKey PcAylikIstekKey = Anahtarlar.Int("pcAylikKontrolYapilacak");
    public static readonly IntKey SektorVerileriKontrolKey = Anahtarlar.Int("KayitliSektorVerileriKontrol");
    public static readonly IntKey KriptoParaVerilerininHesaplanmasiKontrolKey = Anahtarlar.Int("KayitliKriptoParaVerilerininHesaplanmasiKontrol");

    public const float KayitSuresi = 1.5f;
    public const float KapanmaSuresi = 3.5f;

    /// <summary>1 once shut-down was chosen in this visit; saved for the office.</summary>
    public int pcKapatildigindaOfisSahnesiVerileriniKontrolEt;
    public bool pcKapatiliyor;
    public float saveSuresi;
    public float pcKapatiliyorAnimSuresi;

    public GameObject pcKapaniyorAnimPanel;
    public Animation pcKapaniyorAnim;

    public override void Start()
    {
        pcKapaniyorAnim = pcKapaniyorAnimPanel.RequireComponent<Animation>();
        pcSaveSistemi = Sibling<pcSave>(BilgisayarSahnesi.Host);
        uiTasarimlarIcinKayitliVerileriStarttaEsitle();
    }

    /// <summary>The shut-down button; the frame update saves and then leaves for the office.</summary>
    public void pcKapat()
    {
        pcKapatildigindaOfisSahnesiVerileriniKontrolEt = 1;
        pcKapatiliyor = true;
    }

    public override void Update(float dt)
    {
        // Counts while paused too: only the clock stops.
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

    /// <summary>The shell's keys; so far only the office's forced-start request.</summary>
    public void uiTasarimlarIcinKayitlar()
    {
        TarihSaat.PcOfisKontrolKey.Set(pcKapatildigindaOfisSahnesiVerileriniKontrolEt);
    }

    /// <summary>The computer clock back to the office clock's keys.</summary>
    public void tarihselVerileriKaydet() { }
}
