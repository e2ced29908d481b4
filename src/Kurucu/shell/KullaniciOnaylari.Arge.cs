/*
 * Opens and closes the confirmation panels for research transfers, returns and dismissals, the
 * research budget, the pay raise and the early loan repayment. ArgeAcicilariniBagla ties buttons
 * to the opening methods, which show a panel and then write its text from the current game values
 * and language. The three departments share one set of methods, because ArgeOnayPanelleri and
 * ArgeKoltukPanelleri carry what differs between them. Opening a dismissal or the loan repayment
 * also stores the computed amount in argeSayfasi or Banka. The panel and label fields must be
 * filled before an opening method runs.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The research transfer panels of one page with a research seat, by slot (index 0 unused).</summary>
public sealed class ArgeOnayPanelleri
{
    public DepartmanTanimi Sayfa { get; }
    /// <summary>
    /// Sized one above SlotSayisi so that slot N is index N. The entries start out null and must be
    /// set before the slot's panel is opened.
    /// </summary>
    public readonly GameObject[] ArgeOnayPaneli = new GameObject[DepartmanTanimi.SlotSayisi + 1];
    public readonly Label[] ArgeOnayText = new Label[DepartmanTanimi.SlotSayisi + 1];
    public ArgeOnayPanelleri(DepartmanTanimi sayfa) { Sayfa = sayfa; }
}

/// <summary>
/// The panels of one research seat ({X} = Yazilim, Optimizasyon, Sunucu): sending the employee back
/// to their department, and dismissing them for a compensation.
/// </summary>
public sealed class ArgeKoltukPanelleri
{
    public string X { get; }
    public GameObject ArgeCalisaniniGeriGonderOnayPanel;
    public Label ArgeCalisaniniGeriGonderOnayText;
    public GameObject ArgeIstenCikarPanel;
    public Label ArgeTazminatMiktariYText, ArgeTazminatMiktari, ArgeTazminatAciklamaText;
    /// <summary>
    /// Both languages are composed once in the constructor and the choice is made at each opening,
    /// so a changed language shows the next time the panel opens.
    /// </summary>
    internal readonly string GeriDonusTr, GeriDonusEn;
    /// <summary>
    /// Delegates rather than values, because the days and the salary change during play and must be
    /// read when the dismissal panel opens.
    /// </summary>
    internal readonly Func<int> CalisilanGun, Maas;
    /// <summary>
    /// Stores the compensation in the seat's own field of argeSayfasi, so that amounts of different
    /// seats do not overwrite each other.
    /// </summary>
    internal readonly Action<float> TazminatYaz;

    /// <summary>
    /// The department names are set into the middle of fixed sentences, so they must be passed
    /// without the word for department, which the sentences add themselves.
    /// </summary>
    public ArgeKoltukPanelleri(string x, string departmanTr, string departmanEn, Func<int> gun, Func<int> maas, Action<float> tazminat)
    {
        X = x;
        GeriDonusTr = "Bu çalışanın AR-GE Görevini bitirip " + departmanTr + " departmanındaki görevine geri dönmesini istiyorsanız onaylayın. (Herhangi bir pozisyonun boş olması gerekir. Bu durum mutluluğu düşürür.)";
        GeriDonusEn = "If you want this employee to complete the R&D Task and return to their position in the " + departmanEn + " Department, you can tap to confirm button. (Any position must be empyt. This reduces happiness.)";
        CalisilanGun = gun;
        Maas = maas;
        TazminatYaz = tazminat;
    }
}

// The research transfers, returns and dismissals, the research budget, the pay raise and the early loan repayment.
public partial class KullaniciOnaylari
{
    /// <summary>
    /// Each set keeps the static descriptor of its page, and ArgeOnaySayfasi finds the set by
    /// comparing against it. A descriptor that matches none of the three raises an
    /// ArgumentException there.
    /// </summary>
    public readonly ArgeOnayPanelleri yazilim = new(YazilimSayfasiText.Sayfa);
    public readonly ArgeOnayPanelleri optimizasyon = new(OptimizasyonSayfasiTextleri.Sayfa);
    public readonly ArgeOnayPanelleri sunucu = new(SunucuSayfasiTextleri.Sayfa);

    /// <summary>
    /// The two readers and the writer must name fields of the same seat; a mix-up would compile and
    /// charge one employee by another's days or salary.
    /// </summary>
    public readonly ArgeKoltukPanelleri YazilimKoltugu = new("Yazilim", "Yazılım", "Software",
        () => argeSayfasi.YazilimArgeCalisaniCalisilanGun, () => argeSayfasi.YazilimCalisaniMaas, t => argeSayfasi.YazilimArgeCalisaniTazminatMiktari = t);
    public readonly ArgeKoltukPanelleri OptimizasyonKoltugu = new("Optimizasyon", "Optimizasyon", "Optimization",
        () => argeSayfasi.OptimizasyonArgeCalisaniCalisilanGun, () => argeSayfasi.OptimizasyonCalisaniMaas, t => argeSayfasi.OptimizasyonArgeCalisaniTazminatMiktari = t);
    /// <summary>
    /// The key is Sunucu, but the player reads Veritabanı or Database as the department's name.
    /// </summary>
    public readonly ArgeKoltukPanelleri SunucuKoltugu = new("Sunucu", "Veritabanı", "Database",
        () => argeSayfasi.SunucuArgeCalisaniCalisilanGun, () => argeSayfasi.SunucuCalisaniMaas, t => argeSayfasi.SunucuArgeCalisaniTazminatMiktari = t);

    public GameObject ArgeButceAyirOnayPanel;
    public Label ArgeButceAyirAciklamaText;
    public GameObject idariMaasZammiOnayPanel;
    public Label idariMaasZammiSecilenDepartmanText, idariMaasZammiYuzdeText, idariMaasZammiAciklamaText;
    public GameObject bankaKrediOdePanel;
    public Label bankaKrediOdeText;

    /// <summary>The three pages with a research seat, in the order software, optimization, server.</summary>
    public ArgeOnayPanelleri[] ArgeOnaySayfalari => new[] { yazilim, optimizasyon, sunucu };
    /// <summary>
    /// Must keep the order of argeDepartmani.Koltuklar, since ArgeAcicilariniBagla pairs the two by
    /// index. Each read builds a new array around the same three seat objects.
    /// </summary>
    public ArgeKoltukPanelleri[] ArgeKoltuklari => new[] { YazilimKoltugu, OptimizasyonKoltugu, SunucuKoltugu };

    /// <summary>The transfer panels of the page <paramref name="sayfa"/> describes.</summary>
    public ArgeOnayPanelleri ArgeOnaySayfasi(DepartmanTanimi sayfa) =>
        sayfa == yazilim.Sayfa ? yazilim : sayfa == optimizasyon.Sayfa ? optimizasyon : sayfa == sunucu.Sayfa ? sunucu
        : throw new ArgumentException($"No research transfer panels for the page '{sayfa.Onek}'", nameof(sayfa));

    /// <summary>Each seat's return and dismissal buttons, and the budget's; the bank's come with its screen, the raise button with the raise.</summary>
    void ArgeAcicilariniBagla()
    {
        var koltuklar = ArgeKoltuklari;
        for (int i = 0; i < koltuklar.Length; i++)
        {
            // Declared inside the loop so that each listener captures its own seat. A lambda
            // reading koltuklar[i] would see i as 3 once the loop has ended and fail on the click.
            var koltuk = koltuklar[i];
            var g = argeDepartmani.Koltuklar[i];
            g.GorevBitirButton.onClick.AddListener(() => ArgeGeriGonderOnayPaneliniAc(koltuk));
            g.IstenCikarButton.onClick.AddListener(() => ArgeIstenCikarPaneliniAc(koltuk));
        }
        this.Bagla(nameof(ArgeButceAyirOnayPanelAc), ArgeButceAyirOnayPanelAc);
        this.OptionalBagla(nameof(bankaKrediOdeOnayPanelAc), bankaKrediOdeOnayPanelAc);
        idariSayfasi.zamYapButton.onClick.AddListener(idariMaasZammiOnayPanelAc);
    }

    /// <summary>The research button of slot N.</summary>
    public void ArgeOnayPanelAc(ArgeOnayPanelleri p, int n)
    {
        // Slots run from 1 to SlotSayisi; index 0 holds no panel and would fail here. Opening only
        // asks the question and assigns nobody.
        p.ArgeOnayPaneli[n].SetActive(true);
        Yaz(p.ArgeOnayText[n], DilSecenegi.Metin("Bu çalışanı AR-GE için görevlendirmek istiyor musunuz?", "Do you want to assign this employee for R&D?"));
    }

    /// <summary>
    /// Hides the panel and leaves its text, which the next opening writes again.
    /// </summary>
    public void ArgeOnayPanelKapa(ArgeOnayPanelleri p, int n) => p.ArgeOnayPaneli[n].SetActive(false);

    public void ArgeGeriGonderOnayPaneliniAc(ArgeKoltukPanelleri k)
    {
        k.ArgeCalisaniniGeriGonderOnayPanel.SetActive(true);
        // The sentence already names the seat's department, so nothing about the employee is
        // looked up here.
        Yaz(k.ArgeCalisaniniGeriGonderOnayText, DilSecenegi.Metin(k.GeriDonusTr, k.GeriDonusEn));
    }

    public void ArgeGeriGonderOnayPaneliniKapa(ArgeKoltukPanelleri k) => k.ArgeCalisaniniGeriGonderOnayPanel.SetActive(false);

    /// <summary>As a slot's dismissal, for the seat's days and salary; its English opening has a second blank.</summary>
    public void ArgeIstenCikarPaneliniAc(ArgeKoltukPanelleri k)
    {
        // The days are read once and serve both the calculation and the text. The result is stored
        // through TazminatYaz before it is displayed, so the stored and the stated compensation
        // come from the same number. Each opening computes it afresh from the current days and
        // salary.
        k.ArgeIstenCikarPanel.SetActive(true);
        int gun = k.CalisilanGun();
        float tazminat = Tazminat(gun, k.Maas());
        k.TazminatYaz(tazminat);
        TazminatiYaz(k.ArgeTazminatMiktariYText, k.ArgeTazminatMiktari, k.ArgeTazminatAciklamaText, gun, tazminat, "This employee has been working for  ");
    }

    /// <summary>
    /// The compensation stored at opening stays in the seat's field after closing, until the next
    /// opening overwrites it.
    /// </summary>
    public void ArgeIstenCikarPaneliniKapa(ArgeKoltukPanelleri k) => k.ArgeIstenCikarPanel.SetActive(false);

    public void ArgeButceAyirOnayPanelAc()
    {
        ArgeButceAyirOnayPanel.SetActive(true);
        // The chosen budget is read at this moment; the text does not follow a later change of the
        // selection until the panel is opened again.
        string butce = Sayi(argeSayfasi.argeSecilmisButce);
        Yaz(ArgeButceAyirAciklamaText, DilSecenegi.Metin(
            "$" + butce + " AR-GE iş atamalarında kullanılmak üzere ayrılacak onaylıyor musunuz? (Ayırdığınız bütçeyi istediğiniz zaman geri alabilirsiniz.)",
            "Do you approve that $" + butce + " will be allocated for use in R&D job assignments? (You can get your budget back at any time.)"));
    }

    /// <summary>Also hides the research page's message, where the budget's refusal shows.</summary>
    public void ArgeButceAyirOnayPanelKapa()
    {
        ArgeButceAyirOnayPanel.SetActive(false);
        // Without this, a message shown while the panel was open would remain on the research page
        // after it closes.
        argeDepartmani.argeIsInfoPanel.SetActive(false);
    }

    /// <summary>The raise's department by the dropdown's option index; index 2 is research.</summary>
    static readonly (string tr, string en)[] ZamDepartmanlari =
    {
        ("Seçilen Departman: Yazılım Departmanı", "Selected Department: Software Department"),
        ("Seçilen Departman: Optimizasyon Departmanı", "Selected Department: Optimization Department"),
        ("Seçilen Departman: AR-GE Departmanı", "Selected Department: R&D Department"),
        ("Seçilen Departman: Pazarlama Departmanı", "Selected Department: Marketing Department"),
        ("Seçilen Departman: Sunucu Departmanı", "Selected Department: Database Department"),
        ("Seçilen Departman: İdari Departmanı", "Selected Department: Administrative Department"),
    };

    /// <summary>Names the department (or all of them) and the percent the raise controls show.</summary>
    public void idariMaasZammiOnayPanelAc()
    {
        idariMaasZammiOnayPanel.SetActive(true);
        var i = idariSayfasi;
        // The check box outranks the dropdown: when it is on, the selected option is ignored.
        bool tum = i.zammiTumDepartmanlaraUygulaCheck.isOn;
        int secim = i.maasYapilacakDepartmanDropdown.value;
        int dil = DilSecenegi.hangiDil;
        // The two labels are written only for language 0 or 1 and an option the table covers, 0 to
        // 5; otherwise they keep their earlier text. With the check box on, the option's range
        // does not matter, because the table is not read.
        if ((dil == 0 || dil == 1) && (tum || (secim >= 0 && secim < ZamDepartmanlari.Length)))
        {
            // The table is indexed only in the second branch, so an option of -1 does no harm
            // while all departments are chosen. Option 2 with the box off gives the AR-GE or R&D
            // line.
            var (tr, en) = tum ? ("Seçilen Departman: Tüm Departmanlar", "Selected Department: All Departments") : ZamDepartmanlari[secim];
            idariMaasZammiSecilenDepartmanText.text = DilSecenegi.Metin(tr, en);
            // The cast drops the fraction, so a value of 12.7 is stated as 12. The number is
            // appended after the percent sign in both languages.
            string yuzde = Sayi((int)i.maasZammiYuzdesi.value);
            idariMaasZammiYuzdeText.text = DilSecenegi.Metin("Zam Yüzdesi: %", "Raise percentage: %") + yuzde;
        }
        // Outside the condition above, so the question is written even when the department and
        // percent labels were left alone.
        Yaz(idariMaasZammiAciklamaText, DilSecenegi.Metin(
            "Eğer departman boş değilse seçilen departmandaki çalışanların tümüne maaş zammı yapılacak. Onaylıyor musunuz?",
            "If the department is not vacant, all employees in the selected department will receive a pay rise. Do you approve?"));
    }

    /// <summary>
    /// Leaves the check box, the dropdown and the percentage as they are, so reopening shows the
    /// same choice.
    /// </summary>
    public void idariMaasZammiOnayPanelKapa() => idariMaasZammiOnayPanel.SetActive(false);

    /// <summary>Stores the remaining debt (its confirm computes it again) and states it.</summary>
    public void bankaKrediOdeOnayPanelAc()
    {
        // The debt is worked out once per opening and the text below reads the stored field, so
        // the sum the player sees is the sum that was stored.
        Banka.krediTekSeferdeOdenecekTutar = Banka.KalanBorc();
        bankaKrediOdePanel.SetActive(true);
        string tutar = Sayi(Banka.krediTekSeferdeOdenecekTutar);
        Yaz(bankaKrediOdeText, DilSecenegi.Metin(
            "Kalan $" + tutar + " borcunuzun hepsi tek seferde bankaya ödenecek. Onaylıyor musunuz?",
            "All your remaining $" + tutar + "  in debt will be paid to the bank at once. Do you approve?"));
    }

    public void bankaKrediOdeOnayPanelKapa()
    {
        bankaKrediOdePanel.SetActive(false);
        // The message belongs to the bank's panels, not to this one, so hiding the confirmation
        // alone would leave it on screen.
        BankaPanelleri.dolarYetersizInfo.SetActive(false);
    }
}
