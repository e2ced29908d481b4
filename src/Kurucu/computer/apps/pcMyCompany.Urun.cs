/*
 * Shows the product, company, CEO and field names, saves renames from a form, and turns a full
 * version progress into the next version number. The load fills the name, version and progress
 * from saved keys and then sets up the version panel; opening the product tab fills the labels and
 * the form. A rename or an upgrade updates the fields in memory, then their keys, asks for a save
 * and publishes news through the class's shared helper. The names live in static fields that this
 * code shares with other pages, so field and key must change together.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The product tab: the four names, the form that renames the company, its CEO and the product, and the
/// version upgrade once the office's version jobs have filled the progress.
/// </summary>
public partial class pcMyCompany
{
    /// <summary>The product's name and version; others read them.</summary>
    public static string urunAdi = "";
    /// <summary>
    /// Starts from its saved key at load, grows by one per upgrade and is written back by the full
    /// save.
    /// </summary>
    public static int urunVersiyonu;
    /// <summary>The version progress the office earned, 0 to 1.</summary>
    public float versiyonDurumu;
    /// <summary>
    /// Names as they stood before the latest successful save of the form, kept so the news can
    /// compare and quote them.
    /// </summary>
    public string tempSirketAdi = "", tempCEOAdi = "", tempProjeAdi = "";

    // The product tab, handed over by the layout.
    public Label urunBilgisiUrunAdiText, urunBilgisiSirketinAdiText, urunBilgisiSirketinCEOsuText, urunBilgisiUrunAlaniText;
    public InputField sirketAdiInput, ceoAdiInput, urunAdiInput;
    public GameObject sirketAdiHataImage, ceoAdiHataImage, urunAdiHataImage, sirketBilgileriniDuzenleHataObj;
    public Label pcSirketimVersiyonlamaVersiyonBilgisiText;
    /// <summary>
    /// Display only: Start turns off its interaction, so code alone moves it.
    /// </summary>
    public Slider versiyonDurumuSlider;
    public Button versiyonYukseltButton;
    /// <summary>
    /// Shown in turn: one while progress is below 1, the other once it is full.
    /// </summary>
    public GameObject isAtamayaDevamEdinObj, versiyonYukseltmeyeHazirObj;

    /// <summary>The version panel as the load finds the progress; only an upgrade changes it afterwards.</summary>
    void versiyonPaneliniKur()
    {
        bool hazir = versiyonDurumu >= 1f;
        versiyonYukseltButton.interactable = hazir;
        versiyonYukseltmeyeHazirObj.SetActive(hazir);
        isAtamayaDevamEdinObj.SetActive(!hazir);
        // Progress may exceed 1, so the bar is capped: 0.4 shows as 0.4 with the button off, 1.3
        // shows as 1 with it on.
        versiyonDurumuSlider.value = hazir ? 1f : versiyonDurumu;
        VersiyonBilgisiniYaz();
    }

    /// <summary>
    /// Yaz leaves the label unchanged when the language index matches neither text.
    /// </summary>
    void VersiyonBilgisiniYaz() =>
        Yaz(pcSirketimVersiyonlamaVersiyonBilgisiText, "Versiyon bilgisi: V" + S(urunVersiyonu), "Version information: V" + S(urunVersiyonu));

    /// <summary>
    /// Runs when the product tab opens with a connection. It resets the inputs to the current
    /// names, so text typed but not saved is dropped, and it clears error marks left by an earlier
    /// attempt.
    /// </summary>
    public void urunSayfasiTextlerineBilgileriYerlestir()
    {
        UrunEtiketleriniYaz();
        pcSector.oyuncuceoIsim = GirisEkrani.CEOAdSoyadKey.Get();
        pcSector.oyuncusirketAdi = GirisEkrani.SirketAdiKey.Get();
        sirketAdiInput.text = pcSector.oyuncusirketAdi;
        ceoAdiInput.text = pcSector.oyuncuceoIsim;
        urunAdiInput.text = urunAdi;
        HepsiniGizle(sirketAdiHataImage, ceoAdiHataImage, urunAdiHataImage, sirketBilgileriniDuzenleHataObj);
    }

    /// <summary>
    /// Reads the shared fields, not the inputs, so a save must assign the fields before calling
    /// this. The form has no input for the product's field.
    /// </summary>
    void UrunEtiketleriniYaz()
    {
        urunBilgisiUrunAdiText.text = urunAdi;
        urunBilgisiSirketinAdiText.text = pcSector.oyuncusirketAdi;
        urunBilgisiSirketinCEOsuText.text = pcSector.oyuncuceoIsim;
        urunBilgisiUrunAlaniText.text = pcSector.oyuncuProjeAlani;
    }

    /// <summary>
    /// Swaps the views without refilling the inputs; they keep what the tab's opening or later
    /// typing left in them.
    /// </summary>
    public void sirketBilgileriniDuzenlePanelAc()
    {
        UI.SesCal(mouseClickSesi);
        urunGenelObj.SetActive(false);
        sirketBilgileriniDuzenleObj.SetActive(true);
    }

    public void sirketBilgileriniDuzenlePaneliniKapa()
    {
        UI.SesCal(mouseClickSesi);
        urunGenelObj.SetActive(true);
        sirketBilgileriniDuzenleObj.SetActive(false);
    }

    /// <summary>The form's save: none of the three may be empty; each changed name makes the news.</summary>
    public void sirketBilgileriniDuzenleKaydet()
    {
        // One empty input rejects the whole form before anything is assigned, so a save never
        // applies just some of the names.
        if (sirketAdiInput.text.Length == 0 || ceoAdiInput.text.Length == 0 || urunAdiInput.text.Length == 0)
        {
            UI.SesCal(hataSesi);
            sirketBilgileriniDuzenleHataObj.SetActive(true);
            return;
        }
        sirketBilgileriniDuzenleHataObj.SetActive(false);
        // The old names must be copied before the assignments below; otherwise each comparison
        // would find equal names and no news would appear.
        tempSirketAdi = pcSector.oyuncusirketAdi;
        tempCEOAdi = pcSector.oyuncuceoIsim;
        tempProjeAdi = urunAdi;
        UI.SesCal(kayitBasariliSesi);
        // Both copies are needed: pages read the field, while opening the tab reloads it from the
        // key and would bring back the old name if the key were skipped.
        pcSector.oyuncusirketAdi = sirketAdiInput.text;
        GirisEkrani.SirketAdiKey.Set(pcSector.oyuncusirketAdi);
        pcSector.oyuncuceoIsim = ceoAdiInput.text;
        GirisEkrani.CEOAdSoyadKey.Set(pcSector.oyuncuceoIsim);
        urunAdi = urunAdiInput.text;
        GirisEkrani.UrunAdiKey.Set(urunAdi);
        // The names are written at once: their news must reach the store with them.
        save.KareSonundaKaydet();
        SektorSayfasi.OyuncununAdlariniYenile();
        sirketBilgileriniDuzenlePaneliniKapa();
        UrunEtiketleriniYaz();

        string sirket = pcSector.oyuncusirketAdi, eski = tempSirketAdi;
        // Each name is compared on its own: changing A to B with the same CEO and product
        // publishes one item, changing all three publishes three, and saving unchanged names
        // publishes none.
        if (sirket != eski)
            HaberYayinla(eski + " şirketinin yeni adı: " + sirket,
                "Şehrimizin teknoloji şirketlerinden " + eski + " şirketi yönetim kurulu kararıyla adını değiştirdi. Şirketin yeni adı " + sirket + " olarak belirlendi. Bizce gerçekten havalı bir isim. Yeni ismiyle birlikte " + sirket + " şirketine teknoloji çağında markalaşma yolunda başarılar dileriz.",
                eski + "'s new name: " + sirket,
                eski + ", one of our city's technology companies, changed its name by board decision. The company's new name has been identified as  " + sirket + ". We think it's a really cool name. With its new name, we wish " + sirket + " success in branding in the age of technology.");
        string ceo = pcSector.oyuncuceoIsim, eskiCeo = tempCEOAdi;
        // This item and the next quote the company's new name, even when it changed in the same
        // save.
        if (ceo != eskiCeo)
            HaberYayinla(sirket + " şirketinin yeni CEO'su belli oldu!",
                "Şehrimizin teknoloji şirketlerinden " + sirket + " şirketi yönetim kurulunda değişikliğe gitti. Eski CEO " + eskiCeo + " yerine yeni CEO " + ceo + " göreve başladı." + ceo + "'(e)(a) yeni görevinde başarılar dileriz." + sirket + " şirketini bulunduğu konumdan çok daha ileriye taşıyacağını umuyoruz.",
                sirket + "'s new CEO has been announced! ",
                sirket + ", one of our city's technology companies, has changed its board of directors. New CEO " + ceo + " replaces former CEO " + eskiCeo + ". We wish " + ceo + " all the best in his new mission. We hope that " + sirket + " will take the company much further than its position. ");
        string urun = urunAdi, eskiUrun = tempProjeAdi;
        if (urun != eskiUrun)
            HaberYayinla(sirket + " şirketi projesinin isminde değişikliğe gitti!",
                "Şehrimizin teknoloji şirketlerinden " + sirket + " şirketi " + eskiUrun + " projesinin isminde değişikliğe gitti ve projenin yeni ismi " + urun + " olarak belirlendi. Oldukça dikkat çekici bir isim olarak görülüyor. ",
                sirket + " has changed the name of its project! ",
                sirket + ", one of our city's technology companies, changed the name of the " + eskiUrun + " project and the new name of the project was determined as " + urun + ". It's considered a very remarkable name. ");
    }

    /// <summary>The upgrade button: the filled progress becomes the next version; the office starts from it.</summary>
    public void versiyonYukselt()
    {
        // Progress is not checked here; the button's interactable state is the gate. Anything
        // above 1 is dropped, so 1.3 becomes 0, not 0.3.
        versiyonDurumu = 0;
        versiyonDurumuSlider.value = 0;
        versiyonYukseltButton.interactable = false;
        isAtamayaDevamEdinObj.SetActive(true);
        versiyonYukseltmeyeHazirObj.SetActive(false);
        // Must come before the label and the key are written, since both take the new number: V3
        // becomes V4.
        urunVersiyonu++;
        VersiyonBilgisiniYaz();
        // Progress and version are stored as a pair. With the old progress left in its key, the
        // next load would offer the upgrade again.
        genel.VersiyonDurumuKey.Set(0f);
        genel.UrunVersiyonuKey.Set(urunVersiyonu);
        save.KareSonundaKaydet();
        UI.SesCal(kayitBasariliSesi);
        string sirket = pcSector.oyuncusirketAdi, urun = urunAdi;
        HaberYayinla(sirket + " şirketi " + urun + " ürününün yeni versiyonunu yayınladı!",
            sirket + " şirketinin geliştirdiği " + urun + " ürününün yeni versiyonu uzun bir çalışma sürecinin sonucunda başarıyla yayınlandı. Yeni versiyonda kullanıcıları tarafından oldukça beğenilen yenilikler mevcut. Bu versiyon sayesinde " + urun + " kullanıcılarında ciddi bir artış görüleceğini tahmin edebiliyoruz.",
            sirket + " has released a new version of its " + urun + " product! ",
            "The new version of the " + urun + " product developed by " + sirket + " was successfully published as a result of a long working process. The new version has innovations that are highly appreciated by its users. Thanks to this version, we can predict a significant increase in " + urun + " users. ");
        pcPlayerSuccess.Tamamla(38);
    }
}
