/*
 * Tests OfisEtiketUygulamasi.Uygula without loading the office. SahteOfis plays both of its
 * partners: it hands out the widgets to write and supplies the levels, tax rates and Plus flags to
 * print. A test sets those numbers first, calls Uygula with a language, then compares the
 * captions, the returned list of missing rows, or Kayit, the log whose order shows when each step
 * ran between the labels.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>Applying the office label set through a stand-in for the office's widgets.</summary>
public class OfficeLabelApplicationTests
{
    /// <summary>
    /// The language numbers Uygula takes. They are constants because InlineData accepts nothing
    /// else.
    /// </summary>
    const int Tr = 0, En = 1;

    /// <summary>A widget for every row (less the left-out names), the loaded numbers, and one log of resolves and steps.</summary>
    sealed class SahteOfis : IOfisEtiketHedefleri, IOfisEtiketVerileri
    {
        public readonly Dictionary<string, Label> Etiketler = new(StringComparer.Ordinal);
        public readonly Dictionary<string, Dropdown> Listeler = new(StringComparer.Ordinal);
        public readonly List<string> Kayit = new();
        public readonly List<string> Bildirilen = new();
        public readonly Dictionary<PlusOgesi, int> PlusBayraklari = new();
        public readonly Dictionary<(OfisDepartmani, int), int> Seviyeler = new();

        /// <summary>
        /// Builds a widget for each row that has a target, a Dropdown for option lists and a Label
        /// for the rest. Labels start as "built", so a caption that was never written can be told
        /// from one that was. Names in eksik get no widget, which makes their lookup return null.
        /// </summary>
        public SahteOfis(params string[] eksik)
        {
            foreach (var s in OfisEtiketSeti.Satirlar.Where(s => s.HedefVar && !eksik.Contains(s.Ad)))
            {
                if (s.Tur == EtiketTuru.SecenekListesi) Listeler[s.Ad] = new Dropdown(s.Ad);
                else Etiketler[s.Ad] = new Label(s.Ad, "built");
            }
        }

        /// <summary>
        /// Reads labels only: a dropdown's name or a left-out name throws, so a mistyped name fails
        /// the test instead of comparing null.
        /// </summary>
        public string this[string ad] => Etiketler[ad].text;

        /// <summary>
        /// Logs the name before looking it up, so Kayit also holds requests for widgets that don't
        /// exist.
        /// </summary>
        public Label Etiket(string ad) { Kayit.Add(ad); return Etiketler.GetValueOrDefault(ad); }
        public Dropdown SecenekListesi(string ad) { Kayit.Add(ad); return Listeler.GetValueOrDefault(ad); }
        public void Eksik(OfisEtiketSatiri satir) => Bildirilen.Add(satir.Ad);

        /// <summary>
        /// A slot nobody filled in answers level 0, and Plus likewise answers 0 for a flag that was
        /// not set.
        /// </summary>
        public int Seviye(OfisDepartmani d, int slot) => Seviyeler.GetValueOrDefault((d, slot));
        public int KisiselGelirVergisiOrani { get; set; }
        public int SirketVergisiOrani { get; set; }
        public int Plus(PlusOgesi oge) => PlusBayraklari.GetValueOrDefault(oge);
        public void TerimAdimi(TerimAdimi adim, int dil) => Kayit.Add($"step {adim} {dil}");

        public List<OfisEtiketSatiri> Uygula(int dil) => OfisEtiketUygulamasi.Uygula(dil, this, this);
    }

    [Fact]
    public void Turkish_writes_every_target_once_and_runs_the_steps_in_order_between_them()
    {
        var ofis = new SahteOfis();
        Assert.Empty(ofis.Uygula(Tr));

        var adlar = ofis.Kayit.Where(k => !k.StartsWith("step", StringComparison.Ordinal)).ToList();
        // The number of lookups is fixed here, so adding or removing a row with a target outside
        // KendiGrubu means changing 915. The Distinct check below catches a target that is looked
        // up twice.
        Assert.Equal(915 + OfisEtiketSeti.Grubu(OfisEtiketSeti.KendiGrubu).Count(), adlar.Count);
        Assert.Equal(adlar.Count, adlar.Distinct().Count());
        var adimlar = ofis.Kayit.Where(k => k.StartsWith("step", StringComparison.Ordinal)).ToList();
        Assert.Equal(Enum.GetValues<TerimAdimi>().Select(a => $"step {a} 0"), adimlar);
        // Steps and lookups share one log, so neighbouring indexes prove that nothing was looked
        // up between the label and the step that follows it.
        Assert.Equal(ofis.Kayit.IndexOf("CikisYapButtonText") + 1, ofis.Kayit.IndexOf("step Gunler 0"));
        Assert.Equal(ofis.Kayit.IndexOf("PazarlamadakiPersonel10SeviyeText") + 1, ofis.Kayit.IndexOf("step Pazarlama 0"));

        Assert.Equal(("MESAİ:", "Çalışan Bul", "Sunucu 10"), (ofis["MesaiYText"], ofis["calisanBulText"], ofis["SunucuBaslik10Text"]));
        Assert.Equal(new[] { "Temel İyileştirmeler", "Yazılımsal Testler" }, ofis.Listeler["yazilimIsSecimi"].options.Take(2).Select(o => o.text));
    }

    [Fact]
    public void English_runs_the_weekday_before_any_label_and_marketing_after_the_social_media_panel()
    {
        var ofis = new SahteOfis();
        ofis.Uygula(En);
        // Where the steps fall among the labels depends on the language: Turkish runs Gunler after
        // CikisYapButtonText, English before the first label. Their order among themselves is that
        // of the TerimAdimi values in both.
        Assert.Equal("step Gunler 1", ofis.Kayit[0]);
        Assert.Equal(ofis.Kayit.IndexOf("SosyalMedyaGonderiOlusturuluyorText") + 1, ofis.Kayit.IndexOf("step Pazarlama 1"));
        Assert.Equal(Enum.GetValues<TerimAdimi>().Select(a => $"step {a} 1"), ofis.Kayit.Where(k => k.StartsWith("step", StringComparison.Ordinal)));

        string[] menu = { "calisanBulText", "yazilimText", "optimizasyonText", "argeText", "pazarlamaText", "sunucuText", "idariText", "pcText", "marketText", "bankaText", "oyunAyarlariText" };
        Assert.Equal(new[] { "Find Employees", "Software", "Optimization", "R&D", "Marketing", "Database", "Administrative", "Computer", "Market", "Bank", "Game Settings" },
            menu.Select(a => ofis[a]));
        Assert.Equal(("Save", "Go Back Main Menu", "Exit", "Shift:"), (ofis["KaydetButtonText"], ofis["AnaMenuyeDonButtonText"], ofis["CikisYapButtonText"], ofis["MesaiYText"]));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void An_unknown_language_touches_nothing_and_runs_no_step(int dil)
    {
        var ofis = new SahteOfis();
        // The fake's dropdowns start empty, so this one gets an option whose loss or replacement
        // would show.
        ofis.Listeler["alansecimi"].AddOptions(new[] { "as built" });
        Assert.Empty(ofis.Uygula(dil));
        Assert.Empty(ofis.Kayit);
        Assert.All(ofis.Etiketler.Values, l => Assert.Equal("built", l.text));
        Assert.Equal("as built", ofis.Listeler["alansecimi"].SelectedText);
    }

    [Theory]
    [InlineData(Tr, "yazilimdakiPersonel1SeviyeText", 0, "Seviye 0")]
    [InlineData(En, "SunucudakiPersonel10SeviyeText", 5, "Level 5")]
    [InlineData(Tr, "IdaridekiPersonel6SeviyeText", 3, "Seviye 3")]
    [InlineData(Tr, "IdariGelirGiderKisiselGelirVergisiUcretiYText", 3, "%3 Kişisel gelir vergisi:")]
    [InlineData(En, "IdariGelirGiderKisiselGelirVergisiUcretiYText", 10, "%10 Personal income tax:")]
    [InlineData(Tr, "IdariGelirGiderSirketVeMarkaVergisiYText", 7, "%7 Şirket ve marka vergisi:")]
    [InlineData(En, "IdariGelirGiderSirketVeMarkaVergisiYText", 1, "%1 Company and brand tax:")]
    public void Built_labels_print_the_number_loaded_at_that_moment(int dil, string ad, int sayi, string beklenen)
    {
        var ofis = new SahteOfis();
        var satir = OfisEtiketSeti.Satir(ad);
        // The row itself says which number it prints, and only that source receives sayi. The
        // others hold 9 or 99, values no case expects, so reading the wrong slot or the wrong tax
        // changes the caption.
        if (satir.Sayi == KuruluSayi.PersonelSeviyesi)
        {
            // Every other slot holds another level, so a wrong slot shows.
            foreach (var d in Enum.GetValues<OfisDepartmani>())
                for (int n = 1; n <= 10; n++) ofis.Seviyeler[(d, n)] = 9;
            ofis.Seviyeler[(satir.Departman, satir.Slot)] = sayi;
        }
        else
        {
            ofis.KisiselGelirVergisiOrani = satir.Sayi == KuruluSayi.KisiselGelirVergisi ? sayi : 99;
            ofis.SirketVergisiOrani = satir.Sayi == KuruluSayi.SirketVergisi ? sayi : 99;
        }
        ofis.Uygula(dil);
        Assert.Equal(beklenen, ofis[ad]);
    }

    [Fact]
    public void A_slot_without_an_employee_still_gets_its_level_label()
    {
        // No levels are set, so Seviye answers 0 for each slot and all 50 level labels must still
        // be written, not skipped.
        var ofis = new SahteOfis();
        ofis.Uygula(En);
        Assert.Equal(50, ofis.Etiketler.Count(e => e.Key.EndsWith("SeviyeText", StringComparison.Ordinal) && e.Value.text == "Level 0"));
    }

    [Theory]
    [InlineData(Tr, 0, "Bu pozisyona çalışan alabilmek için Çalışan Plus satın almalısınız.", "3.Pozisyon boş! Çalışan sayfasından bir çalışan edin.")]
    [InlineData(Tr, 1, "7.Pozisyon boş! Çalışan sayfasından bir çalışan edin.", "3.Pozisyon boş! Çalışan sayfasından bir çalışan edin.")]
    [InlineData(En, 0, "In order to be able to hire employees in this position, you must purchase Employee Plus. ", "3.Job position is empty! Find a employee for this position.")]
    [InlineData(En, 2, "built", "3.Job position is empty! Find a employee for this position.")]
    public void Software_slots_6_to_10_follow_Employee_Plus_and_an_odd_flag_leaves_them(int dil, int bayrak, string slot7, string slot3)
    {
        var ofis = new SahteOfis();
        ofis.PlusBayraklari[PlusOgesi.YazilimCalisanPlus] = bayrak;
        ofis.Uygula(dil);
        Assert.Equal((slot7, slot3), (ofis["yazilimPozisyonText7"], ofis["yazilimPozisyonText3"]));
        // Range(6, 5) covers slots 6 to 10. A flag of 0 writes the purchase notice and 1 the
        // empty-position text; 2 matches neither, so these five keep "built". Slot 3 reads the
        // same whatever the flag.
        Assert.All(Enumerable.Range(6, 5), n => Assert.Equal(bayrak == 2, ofis["yazilimPozisyonText" + n] == "built"));
    }

    [Theory]
    [InlineData(1, "10.server slot is empty.\n You can rent a server \n  in market.", "6.server slot is empty. \n You can rent a server \n  in market.")]
    [InlineData(0, "You must purchase Server Plus to rent a server to this section.", "You must purchase Server Plus to rent a server to this section.")]
    public void Server_slots_6_to_10_follow_Server_Plus(int bayrak, string slot10, string slot6)
    {
        var ofis = new SahteOfis();
        ofis.PlusBayraklari[PlusOgesi.ServerPlus] = bayrak;
        // Each page reads its own flag: the server staff slots stay without Employee Plus.
        ofis.PlusBayraklari[PlusOgesi.SunucuCalisanPlus] = 0;
        ofis.Uygula(En);
        // The expected texts are exact, down to the space before the line break that slot 6 has
        // and slot 10 lacks, so tidying one caption breaks its row.
        Assert.Equal((slot10, slot6), (ofis["SunucuBolumuBosText10"], ofis["SunucuBolumuBosText6"]));
        Assert.Equal("In order to be able to hire employees in this position, you must purchase Employee Plus.", ofis["SunucuPozisyonText6"]);
    }

    [Fact]
    public void A_refilled_option_list_keeps_its_selection_without_telling_its_owner()
    {
        var ofis = new SahteOfis();
        var isSecimi = ofis.Listeler["pazarlamaIsSecimi"];
        isSecimi.AddOptions(new[] { "a", "b", "c", "d", "e", "f" });
        // The value is set before the listener is added, so degisim counts only what Uygula
        // causes. Index 4 must survive the refill and now select the fifth English option, without
        // the owner hearing of a change.
        isSecimi.value = 4;
        int degisim = 0;
        isSecimi.onValueChanged.AddListener(_ => degisim++);

        ofis.Uygula(En);

        Assert.Equal(4, isSecimi.value);
        Assert.Equal("Advertise on Social Media", isSecimi.SelectedText);
        Assert.Equal(0, degisim);
        // The whole list is compared, so the six old options must be gone and not merely followed
        // by the new ones.
        Assert.Equal(OfisEtiketSeti.Satir("pazarlamaIsSecimi").SecenekEn, isSecimi.options.Select(o => o.text));
        // An empty list starts on its first option.
        Assert.Equal((0, "Software"), (ofis.Listeler["alansecimi"].value, ofis.Listeler["alansecimi"].SelectedText));
    }

    [Fact]
    public void A_missing_target_is_skipped_and_reported_and_the_rest_is_applied()
    {
        var ofis = new SahteOfis("MesaiYText", "sunucuIsSecimi", "SunucudakiPersonel3SeviyeText");
        var eksik = ofis.Uygula(Tr);

        // The names stand in row order, not in the order given to the constructor, where
        // sunucuIsSecimi came second. The returned list and the Eksik calls must both follow it,
        // for labels and dropdowns alike.
        var adlar = new[] { "MesaiYText", "SunucudakiPersonel3SeviyeText", "sunucuIsSecimi" };
        Assert.Equal(adlar, eksik.Select(s => s.Ad));
        Assert.Equal(adlar, ofis.Bildirilen);
        Assert.Equal("Oyun Ayarları", ofis["OyunAyarlariText"]);
        Assert.Equal("Proje İhtiyaçlarını Gider", ofis.Listeler["idariIsSecimi"].options[7].text);
        // The neighbour of the missing slot 3 still gets its own caption, so a gap doesn't shift
        // the slots after it.
        Assert.Equal("Seviye 0", ofis["SunucudakiPersonel4SeviyeText"]);
        // Rows after the last missing one, and every step, still run.
        Assert.Equal("Çalışan Plus özelliğini satın aldınız.", ofis["basariMarketiCalisanPlusSatinAlindiText"]);
        Assert.Equal(7, ofis.Kayit.Count(k => k.StartsWith("step", StringComparison.Ordinal)));
    }

    [Fact]
    public void Guide_paragraphs_are_written_like_any_fixed_caption()
    {
        var ofis = new SahteOfis();
        ofis.Uygula(Tr);
        // Only the opening sentence is compared, so the rest of this long paragraph can change
        // without touching the test.
        Assert.StartsWith("Hacker grupları senin ürününe de saldırabilir.", ofis["rehberGoruntuleAciklamaText24"]);
        Assert.Equal("VELTRANO OYUN REHBERİ", ofis["oyunRehberiGenelBaslikText"]);
    }
}
