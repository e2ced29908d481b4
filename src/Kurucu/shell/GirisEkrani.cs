/*
 * Runs the menu from three sides: Start, a per-frame Update and the handlers bound to the widgets.
 * Start loads the stored settings into fields and widgets, then replaces them with first-run
 * defaults when the save marker is 0. From then on the settings handlers change only fields and
 * widgets, and Update copies the result to the store at the top of its frame. Both ways into the
 * game raise gecisAnimasyonunuBaslat; confirming a new company first stores its names and resets
 * the class state. Update then steps the transition, which fades the music, clears the old save if
 * one exists, and loads the loading scene.
 */
using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The main menu: music, settings of the whole game, the new-company form and the way out to the
/// loading scene. Everything it shares with the rest of the game goes through the store, except the
/// language index that the loading scene reads directly.
/// </summary>
public partial class GirisEkrani : Component
{
    // Outlive the scene, and a new game: the loading scene reads the language index.
    [YeniOyundaKalir] public static int GirisEkraniDilSecimi;
    /// <summary>
    /// Permissions are held as 1 (allowed) or 0 (refused), the form in which the store keeps them.
    /// </summary>
    [YeniOyundaKalir] public static int AnimasyonIzinVerildi = 1;
    [YeniOyundaKalir] public static int TemelAydinlatmalaraIzinVerildi = 1;
    /// <summary>
    /// The three names follow the form's fields even before the confirmation, so they can hold text
    /// from a form the player backed out of; the stored names change only on confirmation.
    /// </summary>
    [YeniOyundaKalir] public static string sirketAdi = "";
    [YeniOyundaKalir] public static string urunAdi = "";
    [YeniOyundaKalir] public static string ceoAdSoyad = "";

    /// <summary>The entry screen's settings and the new company's names; a new game keeps them (it writes the names anew).</summary>
    public static readonly KeyGroup KalanAnahtarlar = new(nameof(GirisEkrani) + " kept");
    public static readonly IntKey TemelGrafikDuzeyiKey = KalanAnahtarlar.Int("TemelGrafikDuzeyi");
    /// <summary>
    /// Holds the dropdown's index, while DilSecenegi.DilKey holds the language applied. Start reads
    /// both, and an index of 0 or 1 here decides the language.
    /// </summary>
    public static readonly IntKey DilSecimiKey = KalanAnahtarlar.Int("DilSecimi");
    public static readonly IntKey AnimasyonIzniKey = KalanAnahtarlar.Int("AnimasyonIzni");
    public static readonly IntKey TemelAydinlatmaIzniKey = KalanAnahtarlar.Int("TemelAydinlatmaIzni");
    public static readonly IntKey BilgisayarSesleriIzniKey = KalanAnahtarlar.Int("KayitliBilgisayarSesleriIzni");
    public static readonly TextKey SirketAdiKey = KalanAnahtarlar.Text("KayitliSirketAdi");
    public static readonly TextKey CEOAdSoyadKey = KalanAnahtarlar.Text("KayitliCEOAdSoyad");
    public static readonly TextKey UrunAdiKey = KalanAnahtarlar.Text("KayitliUrunAdi");
    /// <summary>
    /// Holds the chosen option's text, not its index, so it is in the language the menu had at the
    /// confirmation.
    /// </summary>
    public static readonly TextKey ProjeSecilmisAlanAdiKey = KalanAnahtarlar.Text("KayitliProjeSecilmisAlanAdi");

    /// <summary>
    /// The save marker, read once in Start: 1 enables the continue button and makes a new game
    /// clear the store, 0 brings the first-run defaults.
    /// </summary>
    public int kayitKontrol;
    /// <summary>
    /// Volume in percent, 0 to 100; the audio source gets it divided by 100.
    /// </summary>
    public int kayitliSesDuzeyi;
    public int cevreSeslerineIzinVerildimi;
    public int ofisSeslerineIzinVerildimi;
    public int bilgisayarSeslerineIzinVerildimi;
    /// <summary>
    /// True while the new-company form is open; Update then keeps the confirm button in step with
    /// the fields.
    /// </summary>
    public bool buttonKontroluYap;
    public float animasyonSuresi;
    public bool animasyonTamamlandi;
    public bool gecisAnimasyonunuBaslat;
    /// <summary>
    /// Seconds since the transition began. It stays 0 until the first step, which is how that step
    /// recognises itself.
    /// </summary>
    public float GirisEkraniGecisAnimSuresi;
    /// <summary>
    /// Set only when a new company is confirmed over an existing save; it adds the store reset to
    /// the transition and moves the load from 3 to 8 seconds.
    /// </summary>
    public bool eskiVerilerSilinsinmi;
    public string seciliProjeAlani = "";

    /// <summary>Set by the confirmation: only then do the name handlers write the store.</summary>
    bool isimlerOnaylandi;

    // Widgets, placed by the layout.
    public GameObject onArayuz;
    public Button DevamEtButton;
    public Image TurkceImage, IngilizceImage;
    public GameObject yeniOyunaBaslaArayuz;
    public InputField SirketAdiGiris, CEOAdiSoyAdi, UrunAdiGiris;
    public Dropdown ProjeAlaniSecim;
    public Button YeniOyunaBaslaOnayButtonu;
    public GameObject grafikVeDilAyarlariPanel, grafikVeDilAyarlari, sesAyarlari;
    public Label grafikVeDilAyarlariButtonText, sesAyarlariButtonText;
    public Dropdown TemelGrafikDuzeySecimi, DilSecimiDropdown;
    public Toggle TemelAydinlatmalaraIzinVer, AnimasyonlaraIzinVer;
    public Image DropDownTurkceImage, DropDownIngilizceImage;
    public Slider sesDuzeyiniAyarlamaSlider;
    public Label sesDuzeyiSliderText;
    public Toggle CevreSesleriIzinToggle, OfisSesleriIzinToggle, BilgisayarSesleriIzinToggle;
    public GameObject guncellemeNotlariObj, hakkindaVeAtiflarPanelObj;
    public Label hakkindaButtonText, atiflarButtonText;
    public ScrollView hakkindaObj, atiflarObj, guncellemeNotlariKaydirma;
    public RawImage AnimasyonRawImage;
    public Animation GirisEkraniAnim;
    public Panel GirisEkraniGecisAnimPanel;
    public Animation GirisEkraniGecisAnim;
    public GameObject eskiVerilerSiliniyorObj;
    public AudioClip backgroundMainMusic = Sesler.MenuMusic;

    AudioSource muzik;
    /// <summary>
    /// Parallel to Etiketler: element i is the widget that receives the texts of entry i.
    /// </summary>
    Label[] etiketler;

    public override void Start()
    {
        // The audio source and the label array must be ready before the settings are loaded below:
        // loading sets the source's volume and applies a language, which writes to these labels.
        muzik = gameObject.GetComponent<AudioSource>();
        etiketler = new Label[Etiketler.Length];
        for (int i = 0; i < Etiketler.Length; i++) etiketler[i] = Require<Label>(Etiketler[i].ad);

        // The scene's source loops the menu music; it is started once here.
        muzik.clip = backgroundMainMusic;
        muzik.loop = true;
        muzik.volume = 1f;
        muzik.Play();

        eskiVerilerSilinsinmi = false;
        gecisAnimasyonunuBaslat = false;
        // The range is set before the stored volume is put on the slider, so that the value meets
        // a 0 to 100 scale.
        sesDuzeyiniAyarlamaSlider.minValue = 0;
        sesDuzeyiniAyarlamaSlider.maxValue = 100;

        // The transition's panel and animation stay off until GecisAdimi switches them on.
        GirisEkraniGecisAnimPanel.SetActive(false);
        GirisEkraniGecisAnim.enabled = false;
        AnimasyonRawImage.enabled = true;
        GirisEkraniAnim.enabled = true;

        yeniOyunaBaslaArayuz.SetActive(false);
        grafikVeDilAyarlariPanel.SetActive(false);
        onArayuz.SetActive(true);

        // Comes before the marker is tested because it also reads kayitKontrol from the store.
        GirisAyarlariKayitlariStarttaEsitle();

        if (kayitKontrol == 1)
        {
            DevamEtButton.interactable = true;
            return;
        }
        // With a marker other than 0 or 1, the loaded settings stand and the continue button keeps
        // the state the layout gave it.
        if (kayitKontrol != 0) return;

        // First-run defaults replace what was just loaded. Field and widget are set together, so
        // the value Update stores and the value on screen agree from the first frame.
        AnimasyonIzinVerildi = 1;
        AnimasyonlaraIzinVer.isOn = true;
        TemelAydinlatmalaraIzinVerildi = 1;
        TemelAydinlatmalaraIzinVer.isOn = true;
        kayitliSesDuzeyi = 100;
        cevreSeslerineIzinVerildimi = 1;
        ofisSeslerineIzinVerildimi = 1;
        bilgisayarSeslerineIzinVerildimi = 1;
        CevreSesleriIzinToggle.isOn = true;
        OfisSesleriIzinToggle.isOn = true;
        BilgisayarSesleriIzinToggle.isOn = true;
        sesDuzeyiSliderText.text = "100";
        sesDuzeyiniAyarlamaSlider.value = 100;
        DevamEtButton.interactable = false;
        // The first language comes from the device. The dropdown is set along with it because
        // Update stores its index separately, and the next start picks the language by that index.
        if (App.DeviceIsTurkish)
        {
            TurkceBaslangic();
            DilSecimiDropdown.value = 0;
        }
        else
        {
            IngilizceBaslangic();
            DilSecimiDropdown.value = 1;
        }
    }

    public override void Update(float dt)
    {
        // Runs before the transition step, so in a frame that resets the store or loads the next
        // scene the current settings have already been written.
        GirisAyarlariKayit();

        if (!animasyonTamamlandi)
        {
            // The opening animation's image is hidden once more than 2 seconds have passed; the
            // flag then stops the count.
            animasyonSuresi += dt;
            if (animasyonSuresi > 2f)
            {
                AnimasyonRawImage.enabled = false;
                animasyonTamamlandi = true;
            }
        }

        if (buttonKontroluYap)
            YeniOyunaBaslaOnayButtonu.interactable = IsimlerDolu();

        if (gecisAnimasyonunuBaslat) GecisAdimi(dt);
    }

    /// <summary>
    /// One frame of the way out. Up to 3 seconds it only shows the animation and lowers the music.
    /// After that it loads the scene at once, or, for a new game over an old save, covers the
    /// screen in black, shows the deletion notice, and loads after 8 seconds.
    /// </summary>
    void GecisAdimi(float dt)
    {
        GirisEkraniGecisAnimPanel.SetActive(true);
        // Must stay ahead of the addition below: the timer is 0 only before the first step has
        // counted, which keeps the announcement to the start of the transition.
        if (GirisEkraniGecisAnimSuresi == 0f) SceneManager.Announce(Oyun.LoadEkrani);
        GirisEkraniGecisAnimSuresi += dt;
        GirisEkraniGecisAnim.enabled = true;
        // The fade goes by frames, not by time: from full volume, 0.005 a frame takes about 200
        // frames, some 3.3 seconds at 60 frames a second. Math.Max stops it at silence.
        muzik.volume = Math.Max(0f, muzik.volume - 0.005f);

        if (GirisEkraniGecisAnimSuresi <= 3f) return;
        GirisEkraniGecisAnim.enabled = false;
        if (eskiVerilerSilinsinmi)
        {
            GirisEkraniGecisAnimPanel.color = Color.black;
            GirisEkraniGecisAnimPanel.Alpha = 1f;
            eskiVerilerSiliniyorObj.SetActive(true);
            // Repeated on every step between 3 seconds and the load; since it sets keys to neutral
            // values, running it again gives the same result.
            oncekiVerileriSil();
            if (GirisEkraniGecisAnimSuresi > 8f) SceneManager.LoadScene(Oyun.LoadEkrani);
        }
        else
        {
            SceneManager.LoadScene(Oyun.LoadEkrani);
        }
    }

    /// <summary>
    /// Counts characters only, so a single space fills a field.
    /// </summary>
    bool IsimlerDolu() => SirketAdiGiris.text.Length > 0 && UrunAdiGiris.text.Length > 0 && CEOAdiSoyAdi.text.Length > 0;

    /// <summary>The new-game reset: every state key of the old game back to its neutral value.</summary>
    public void oncekiVerileriSil() => YeniOyunSifirlama.Sifirla(Prefs.Store);

    /// <summary>
    /// Copies the store into fields and widgets. It has to run before the first Update, which
    /// writes those same fields and widgets back and would otherwise overwrite the saved settings.
    /// </summary>
    void GirisAyarlariKayitlariStarttaEsitle()
    {
        kayitKontrol = TarihSaat.IlkKayitKey.Get();
        GirisEkraniDilSecimi = DilSecenegi.DilKey.Get();
        kayitliSesDuzeyi = OyunAyarlari.SesDuzeyiKey.Get();
        muzik.volume = kayitliSesDuzeyi / 100f;
        sesDuzeyiSliderText.text = kayitliSesDuzeyi.ToString(CultureInfo.InvariantCulture);
        sesDuzeyiniAyarlamaSlider.value = kayitliSesDuzeyi;
        DilSecimiDropdown.value = DilSecimiKey.Get();
        cevreSeslerineIzinVerildimi = OyunAyarlari.CevreSesleriKey.Get();
        ofisSeslerineIzinVerildimi = OyunAyarlari.OfisSesleriKey.Get();
        bilgisayarSeslerineIzinVerildimi = BilgisayarSesleriIzniKey.Get();
        // Applies the dropdown's language, and so replaces the index read from DilKey above when
        // the dropdown stands at 0 or 1; at another value the DilKey index remains.
        DropDownDilSecimi();
        AnimasyonIzinVerildi = AnimasyonIzniKey.Get();
        TemelAydinlatmalaraIzinVerildi = TemelAydinlatmaIzniKey.Get();

        IzneGoreAc(TemelAydinlatmalaraIzinVer, TemelAydinlatmalaraIzinVerildi);
        IzneGoreAc(AnimasyonlaraIzinVer, AnimasyonIzinVerildi);
        IzneGoreAc(CevreSesleriIzinToggle, cevreSeslerineIzinVerildimi);
        IzneGoreAc(OfisSesleriIzinToggle, ofisSeslerineIzinVerildimi);
        IzneGoreAc(BilgisayarSesleriIzinToggle, bilgisayarSeslerineIzinVerildimi);
    }

    // Another stored value leaves the toggle as the layout placed it.
    static void IzneGoreAc(Toggle t, int izin)
    {
        if (izin == 1) t.isOn = true;
        else if (izin == 0) t.isOn = false;
    }

    /// <summary>
    /// Writes the settings whether or not they changed, which is why the settings handlers need no
    /// store access. The company's names and project field are left out; SirketiOlustur stores
    /// those.
    /// </summary>
    void GirisAyarlariKayit()
    {
        TemelGrafikDuzeyiKey.Set(TemelGrafikDuzeySecimi.value);
        DilSecimiKey.Set(DilSecimiDropdown.value);
        DilSecenegi.DilKey.Set(GirisEkraniDilSecimi);
        AnimasyonIzniKey.Set(AnimasyonIzinVerildi);
        OyunAyarlari.SesDuzeyiKey.Set(kayitliSesDuzeyi);
        TemelAydinlatmaIzniKey.Set(TemelAydinlatmalaraIzinVerildi);
        OyunAyarlari.CevreSesleriKey.Set(cevreSeslerineIzinVerildimi);
        OyunAyarlari.OfisSesleriKey.Set(ofisSeslerineIzinVerildimi);
        BilgisayarSesleriIzniKey.Set(bilgisayarSeslerineIzinVerildimi);
    }

    public void TurkceBaslangic() => DiliUygula(0);
    public void IngilizceBaslangic() => DiliUygula(1);

    /// <summary>
    /// Switches the whole menu to one language: labels, both option lists and the language
    /// pictures. It relies on etiketler being filled, so it can't run before Start has built that
    /// array.
    /// </summary>
    void DiliUygula(int dil)
    {
        GirisEkraniDilSecimi = dil;
        bool tr = dil == 0;
        for (int i = 0; i < etiketler.Length; i++)
            if (etiketler[i] != null) etiketler[i].text = tr ? Etiketler[i].tr : Etiketler[i].en;
        GirisEkraniLayout.Sigdir(hakkindaObj);
        GirisEkraniLayout.Sigdir(atiflarObj);
        GirisEkraniLayout.Sigdir(guncellemeNotlariKaydirma);

        ProjeAlaniSecim.ClearOptions();
        ProjeAlaniSecim.AddOptions(tr ? ProjeAlanlariTr : ProjeAlanlariEn);
        ProjeAlaniSecim.RefreshShownValue();

        TemelGrafikDuzeySecimi.ClearOptions();
        TemelGrafikDuzeySecimi.AddOptions(tr ? GrafikSecenekleriTr : GrafikSecenekleriEn);
        // The options were just rebuilt, so the selection is taken from the store, which holds the
        // level as of the last Update; the call below then applies it to the game.
        TemelGrafikDuzeySecimi.value = TemelGrafikDuzeyiKey.Get();
        TemelGrafikDuzeySecimi.RefreshShownValue();
        DropdownGrafikAyariDegerSecimi();

        TurkceImage.SetActive(tr);
        IngilizceImage.SetActive(!tr);
    }

    // Handlers bound by the layout.

    public void KayittanDevamEt() => gecisAnimasyonunuBaslat = true;

    /// <summary>
    /// Pairs with YeniOyunaBasladanAnaMenuyeDon, which undoes these three changes.
    /// </summary>
    public void YeniOyunaBaslaButton()
    {
        buttonKontroluYap = true;
        onArayuz.SetActive(false);
        yeniOyunaBaslaArayuz.SetActive(true);
    }

    public void YeniOyunaBasladanAnaMenuyeDon()
    {
        buttonKontroluYap = false;
        yeniOyunaBaslaArayuz.SetActive(false);
        onArayuz.SetActive(true);
    }

    // Bound to the fields' end of edit and run again by the confirmation. Before the confirmation they
    // only take the text: a form left with the back button must not rename the saved company.
    public void yeniOyunSirketAdiniKaydet()
    {
        sirketAdi = SirketAdiGiris.text;
        if (isimlerOnaylandi) SirketAdiKey.Set(sirketAdi);
    }

    public void yeniOyunCEOAdiSoyadiKaydet()
    {
        ceoAdSoyad = CEOAdiSoyAdi.text;
        if (isimlerOnaylandi) CEOAdSoyadKey.Set(ceoAdSoyad);
    }

    public void yeniOyunUrunAdiniKaydet()
    {
        urunAdi = UrunAdiGiris.text;
        if (isimlerOnaylandi) UrunAdiKey.Set(urunAdi);
    }

    /// <summary>
    /// Confirms the form. The order matters: check the fields, store names and project field, reset
    /// the class state, and only then start the transition.
    /// </summary>
    public void SirketiOlustur()
    {
        // The button's guard runs once a frame; a field emptied in the same frame must not slip through.
        if (gecisAnimasyonunuBaslat || !IsimlerDolu()) return;
        // Has to precede the three calls below, which write to the store only while it is true.
        isimlerOnaylandi = true;
        yeniOyunSirketAdiniKaydet();
        yeniOyunCEOAdiSoyadiKaydet();
        yeniOyunUrunAdiniKaydet();

        seciliProjeAlani = ProjeAlaniSecim.SelectedText;
        ProjeSecilmisAlanAdiKey.Set(seciliProjeAlani);
        // Whatever company ran before in this process, first run or not, none of its fields goes on.
        YeniOyunSifirlama.SiniflariSifirla();
        // Also closes this method to a second press, through the check at its top.
        gecisAnimasyonunuBaslat = true;
        // On a first run nothing of a game is stored yet.
        if (kayitKontrol == 1) eskiVerilerSilinsinmi = true;
    }

    public void grafikVeDilAyarlariPanelAc()
    {
        onArayuz.SetActive(false);
        grafikVeDilAyarlariPanel.SetActive(true);
        // Opens on the graphics and language tab, whichever tab was showing when the panel was
        // last closed.
        grafikVeDilAyarlariPaneliButtonFonk();
    }

    public void grafikVeDilAyarlariPaneliButtonFonk() =>
        SekmeyiAc(grafikVeDilAyarlari, grafikVeDilAyarlariButtonText, sesAyarlari, sesAyarlariButtonText);

    public void sesAyarlariPaneliButtonFonk() =>
        SekmeyiAc(sesAyarlari, sesAyarlariButtonText, grafikVeDilAyarlari, grafikVeDilAyarlariButtonText);

    /// <summary>One of a panel's two tabs: its page shown and its caption highlighted, the other's off.</summary>
    static void SekmeyiAc(GameObject acilan, Label acilanBaslik, GameObject kapanan, Label kapananBaslik)
    {
        acilan.SetActive(true);
        kapanan.SetActive(false);
        acilanBaslik.color = Ui.TabHighlight;
        kapananBaslik.color = Color.white;
    }

    public void grafikVeDilAyarlariAnaMenuyeDon()
    {
        onArayuz.SetActive(true);
        grafikVeDilAyarlariPanel.SetActive(false);
    }

    /// <summary>
    /// Applies the selected quality level if it lies in 0 to 2; an index outside that range leaves
    /// the current level alone.
    /// </summary>
    public void DropdownGrafikAyariDegerSecimi()
    {
        int duzey = TemelGrafikDuzeySecimi.value;
        if (duzey < 0 || duzey > 2) return;
        App.QualityLevel = duzey;
        TemelGrafikDuzeySecimi.value = duzey;
    }

    /// <summary>
    /// Applies the language at the dropdown's index, 0 Turkish and 1 English, with its picture.
    /// Another index changes nothing.
    /// </summary>
    public void DropDownDilSecimi()
    {
        switch (DilSecimiDropdown.value)
        {
            case 1:
                DropDownTurkceImage.SetActive(false);
                DropDownIngilizceImage.SetActive(true);
                IngilizceBaslangic();
                break;
            case 0:
                DropDownTurkceImage.SetActive(true);
                DropDownIngilizceImage.SetActive(false);
                TurkceBaslangic();
                break;
        }
    }

    /// <summary>
    /// These five handlers turn a toggle into the 1 or 0 that the next Update stores.
    /// </summary>
    public void TemelAydinlatmaIzniKontrol() => TemelAydinlatmalaraIzinVerildi = TemelAydinlatmalaraIzinVer.isOn ? 1 : 0;
    public void AnimasyonIzniKontrol() => AnimasyonIzinVerildi = AnimasyonlaraIzinVer.isOn ? 1 : 0;
    public void CevreSeslerineIzinVerKontrol() => cevreSeslerineIzinVerildimi = CevreSesleriIzinToggle.isOn ? 1 : 0;
    public void OfisSeslerineIzinVerKontrol() => ofisSeslerineIzinVerildimi = OfisSesleriIzinToggle.isOn ? 1 : 0;
    public void BilgisayarSeslerineIzinVerKontrol() => bilgisayarSeslerineIzinVerildimi = BilgisayarSesleriIzinToggle.isOn ? 1 : 0;

    public void sesDuzeyiniAyarlamaSliderFonk()
    {
        // The cast drops the fraction: a slider at 55.9 gives 55, shown as "55" and played at
        // volume 0.55.
        kayitliSesDuzeyi = (int)sesDuzeyiniAyarlamaSlider.value;
        sesDuzeyiSliderText.text = kayitliSesDuzeyi.ToString(CultureInfo.InvariantCulture);
        // The check lets the handler run before Start has fetched the audio source.
        if (muzik != null) muzik.volume = kayitliSesDuzeyi / 100f;
    }

    public void guncellemeNotlariPaneliniAc()
    {
        guncellemeNotlariObj.SetActive(true);
        onArayuz.SetActive(false);
    }

    public void guncellemeNotlariAnaMenuyeDon()
    {
        guncellemeNotlariObj.SetActive(false);
        onArayuz.SetActive(true);
    }

    public void hakkindaVeAtiflarPaneliniAc()
    {
        onArayuz.SetActive(false);
        hakkindaVeAtiflarPanelObj.SetActive(true);
        // Opens on the hakkinda page, whichever of the two pages was showing before.
        hakkindaBolumunuAc();
    }

    public void hakkindaBolumunuAc() => SekmeyiAc(hakkindaObj, hakkindaButtonText, atiflarObj, atiflarButtonText);

    public void atiflarBolumunuAc() => SekmeyiAc(atiflarObj, atiflarButtonText, hakkindaObj, hakkindaButtonText);

    public void hakkindaVeAtiflarAnaMenuyeDon()
    {
        onArayuz.SetActive(true);
        hakkindaVeAtiflarPanelObj.SetActive(false);
    }

    /// <summary>Quits; the settings are already in the store, written every frame.</summary>
    public void OyunuKapat() => App.Quit();
}
