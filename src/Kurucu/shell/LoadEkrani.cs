using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The loading scene: a welcome line and a notice in the entry screen's language, a bar that fills in
/// three stages with two pauses, a tip every 10 s, and the office at the end. The bar steps per frame,
/// the pauses, the opening, the closing and the tips are timed in seconds.
/// </summary>
public partial class LoadEkrani : Component
{
    const float Adim = 0.005f;

    public Slider loadBar;
    public Label HosGeldinizText;
    public Label onemliUyariBaslikText, onemliUyariText;
    public Label InfoText;
    public string InfoBilgi = "";
    public float infoGosterim;
    public bool gosterimYap;
    public bool barBekleme;
    public float barBeklemeSuresi;
    public GameObject LoadGirisAnimPanel;
    public Animation LoadGirisAnim;
    public bool GirisAnimTamamlandimi;
    public float girisEkraniAnimSuresi;
    public GameObject animasyonKaplamaPanel;
    public Animation LoadGecisAnim;
    public float animasyonSuresi;

    public override void Start()
    {
        GirisAnimTamamlandimi = false;
        LoadGirisAnim.enabled = true;
        gosterimYap = true;
        loadBar.interactable = false;
        LoadGecisAnim.enabled = false;
        animasyonKaplamaPanel.SetActive(false);
        animasyonSuresi = 0;
        // What the loading screen is for: the host readies the office's code while it plays.
        SceneManager.Announce(Oyun.Ofis);

        switch (GirisEkrani.GirisEkraniDilSecimi)
        {
            case 0:
                HosGeldinizText.text = "Şirketinize hoş geldiniz. Yükleniyor...";
                onemliUyariBaslikText.text = "ÖNEMLİ BİLGİ";
                onemliUyariText.text = "Oyunu kapattığınızda arkaplanda enerji yenilemek için oyun ayarlarındaki kapat butonuyla oyunu kapatınız.";
                break;
            case 1:
                HosGeldinizText.text = "Welcome to your company. Loading...";
                onemliUyariBaslikText.text = "IMPORTANT INFORMATION";
                onemliUyariText.text = "When you close the game, close the game with the 'Exit' button in the game settings to replenish energy in the background.";
                break;
        }
    }

    public override void Update(float dt)
    {
        if (!GirisAnimTamamlandimi)
        {
            girisEkraniAnimSuresi += dt;
            if (girisEkraniAnimSuresi > 3f)
            {
                GirisAnimTamamlandimi = true;
                LoadGirisAnimPanel.SetActive(false);
                LoadGirisAnim.enabled = false;
            }
        }

        BarAdimi(dt);
        IpucuAdimi(dt);
    }

    void BarAdimi(float dt)
    {
        if (loadBar.value <= 0.25f && !barBekleme)
        {
            loadBar.value += Adim;
            if (loadBar.value > 0.25f) barBekleme = true;
        }
        if (loadBar.value > 0.25f && loadBar.value <= 0.65f && !barBekleme)
        {
            loadBar.value += Adim;
            if (loadBar.value > 0.65f) barBekleme = true;
        }
        if (loadBar.value > 0.65f && loadBar.value <= 1f && !barBekleme)
        {
            // The slider caps the value at 1, which the closing waits for.
            loadBar.value += Adim;
            if (loadBar.value == 1f)
            {
                animasyonKaplamaPanel.SetActive(true);
                LoadGecisAnim.enabled = true;
                animasyonSuresi += dt;
                if (animasyonSuresi > 4f) SceneManager.LoadScene(Oyun.Ofis);
            }
        }
        if (barBekleme)
        {
            barBeklemeSuresi += dt;
            if (barBeklemeSuresi > 3f)
            {
                barBekleme = false;
                barBeklemeSuresi = 0;
            }
        }
    }

    void IpucuAdimi(float dt)
    {
        infoGosterim += dt;
        if (infoGosterim > 10f)
        {
            gosterimYap = true;
            infoGosterim = 0;
        }
        if (!gosterimYap) return;
        var tablo = GirisEkrani.GirisEkraniDilSecimi switch
        {
            0 => TurkceIpuclari,
            1 => IngilizceIpuclari,
            _ => null,
        };
        if (tablo == null) return;
        InfoBilgi = tablo[Rng.Range(0, tablo.Length)];
        InfoText.text = InfoBilgi;
        gosterimYap = false;
    }
}
