using Kurucu.Platform;

namespace Kurucu;

/// <summary>The first-run tutorial sheet and the game guide of the settings panel.</summary>
public partial class OyunAyarlari
{
    public const int RehberSayfaSayisi = 13;
    public const int AciklamaSayisi = 14;

    public GameObject oyunTutorialObj;
    /// <summary>The sheet's pages: the welcome and the seven sections.</summary>
    public PageView oyunTutorialSayfalari;
    public Button oyunTutorialiOncekiSayfaButton;
    public Button oyunTutorialiSonrakiSayfaButton;
    public Image[] oyunTutorialSayfaNoktalari;

    public Label hosGeldinText;
    public Label tarihSaatBaslikText;
    public Label calisanAlmaBaslikText;
    public Label isAtamaBaslik;
    public Label paraKazanmaBaslikText;
    public Label sunucularBaslikText;
    public Label bilgisayarBaslikText;
    public Label sonOlarakBaslikText;
    /// <summary>Body texts 1..14 (index 0 unused).</summary>
    public Label[] aciklamaText = new Label[AciklamaSayisi + 1];
    public Label rehberiKapatButtonText;

    public Image tarihSaatImageTR, tarihSaatImageEN;
    public Image calisanBulImageTR, calisanBulImageEN;
    public Image fiyatlandirImageTR, fiyatlandirImageEN;
    public Image atanacakIsTR, atanacakIsEN;
    public Image sunucuGoruntuleImageTR, sunucuGoruntuleImageEN;

    /// <summary>The texts of each tutorial page, laid out again each time the sheet is filled.</summary>
    public MetinDuzeni[] tutorialDuzenleri;

    public GameObject oyunRehberiGenelPanel;
    /// <summary>Guide pages 1..13 (index 0 unused), each a scrolling column of its texts.</summary>
    public GameObject[] oyunRehberiGoruntulePanel = new GameObject[RehberSayfaSayisi + 1];
    public MetinDuzeni[] rehberSayfaDuzenleri = new MetinDuzeni[RehberSayfaSayisi + 1];

    /// <summary>Shows the first-run tutorial in the chosen language; called by the clock's first-run block.</summary>
    public void oyunTutorialiniGoster()
    {
        // Read again: the sheet follows the chosen language whatever order the components loaded in.
        DilSecenegi.hangiDil = DilSecenegi.DilKey.Get();
        int dil = DilSecenegi.hangiDil;
        if (dil is 0 or 1)
        {
            foreach (var (etiket, tr, en) in TutorialMetinleri.Of(this)) etiket.text = dil == 0 ? tr : en;
            foreach (var (tr, en) in EkranGoruntuleri())
            {
                tr.enabled = dil == 0;
                en.enabled = dil == 1;
            }
        }
        foreach (var d in tutorialDuzenleri) d.Diz();
        oyunTutorialSayfalari.Show(0);
        TutorialSayfasiDegisti(0);
        oyunTutorialObj.SetActive(true);
    }

    (Image Tr, Image En)[] EkranGoruntuleri() => new[]
    {
        (tarihSaatImageTR, tarihSaatImageEN), (calisanBulImageTR, calisanBulImageEN), (atanacakIsTR, atanacakIsEN),
        (fiyatlandirImageTR, fiyatlandirImageEN), (sunucuGoruntuleImageTR, sunucuGoruntuleImageEN),
    };

    public void oyunTutorialiSonrakiSayfa() => oyunTutorialSayfalari.Next();
    public void oyunTutorialiOncekiSayfa() => oyunTutorialSayfalari.Previous();

    /// <summary>The sheet's arrows and dots follow the page, however it was turned.</summary>
    public void TutorialSayfasiDegisti(int sayfa)
    {
        oyunTutorialiOncekiSayfaButton.interactable = sayfa > 0;
        oyunTutorialiSonrakiSayfaButton.interactable = !oyunTutorialSayfalari.IsLast;
        for (int i = 0; i < oyunTutorialSayfaNoktalari.Length; i++)
            oyunTutorialSayfaNoktalari[i].color = i == sayfa ? Ui.Accent : Ui.Neutral;
    }

    /// <summary>The tutorial's close: the company counts as set up and the clock starts.</summary>
    public void tutorialiKapat()
    {
        oyunTutorialObj.SetActive(false);
        TarihSaat.IlkKayitKey.Set(1);
        oyunDurduruldumu = false;
        DurdurButonunuBoya();
    }

    /// <summary>The settings panel's guide button: the game and its ambience stop while the guide is read.</summary>
    public void oyunRehberiPaneliniAc()
    {
        oyunDurduruldumu = true;
        oyunRehberiGenelPanel.SetActive(true);
        sesKaynagi.Pause();
    }

    /// <summary>
    /// The guide's close. It clears the pause whoever set it: the pause button, or anything that
    /// paused while the guide was open.
    /// </summary>
    public void oyunRehberiPaneliniKapa()
    {
        oyunDurduruldumu = false;
        oyunRehberiGenelPanel.SetActive(false);
        sesKaynagi.UnPause();
        DurdurButonunuBoya();
    }

    /// <summary>View button N of the guide: page N in place of the list, its texts laid out for the language shown.</summary>
    public void oyunRehberiGoruntuleButtonFonk(int n)
    {
        oyunRehberiGenelPanel.SetActive(false);
        oyunRehberiGoruntulePanel[n].SetActive(true);
        rehberSayfaDuzenleri[n].Diz();
    }

    /// <summary>Close of guide page N: back to the list; the game stays paused.</summary>
    public void oyunRehberiGoruntuleKapat(int n)
    {
        oyunRehberiGoruntulePanel[n].SetActive(false);
        oyunRehberiGenelPanel.SetActive(true);
    }
}
