/*
 * Checks the Turkish and English texts of the department and research pages from two sides. One
 * group of tests compares the built widgets with the rows of OfisEtiketSeti: names, kinds, Turkish
 * captions and job lists. The other stores titles and mood words, lets a page's own translation
 * method rewrite them through Adim or a direct call, and compares static fields, labels and, in
 * places, the store. The office is started with Yok, so no label set changes the texts before a
 * test looks at them.
 */
using System.Text.RegularExpressions;
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// The department and research pages against the office label set: every caption is a row built in
/// Turkish, the job lists come from the set, and each page rewrites its stored terms itself.
/// </summary>
[Collection("Game")]
public class DepartmentLanguageTests
{
    /// <summary>
    /// The same numbers serve as the target language in Adim and in the theory rows, and they are
    /// constants because attributes and case patterns need constant values.
    /// </summary>
    const int Tr = 0, En = 1;
    /// <summary>An index that applies no label set: the office shows what the layouts built.</summary>
    const int Yok = 2;
    /// <summary>
    /// Holds two zero-width spaces before "Security". Titles are matched as whole strings, so the
    /// plain "Cyber Security" looks the same on screen but is a different text.
    /// </summary>
    const string Cyber = "Cyber \u200B\u200BSecurity";

    /// <summary>Rows of screens a later issue builds; each takes its pattern away when it lands. None is left: it matches nothing.</summary>
    static readonly Regex Sonraki = new("(?!)");

    /// <summary>
    /// Each letter names one group of label rows. Rows without a target are dropped, because they
    /// have no widget to look up. The query runs anew each time the property is read.
    /// </summary>
    static IEnumerable<OfisEtiketSatiri> SayfaSatirlari =>
        "CDFGHI".SelectMany(OfisEtiketSeti.Grubu).Where(s => s.HedefVar);

    [Fact]
    public void Every_row_of_the_pages_has_exactly_one_widget_of_its_kind_and_later_screens_none()
    {
        using var run = DepartmanOfisi.Baslat(null, Yok);
        // A lookup returns an empty group for an unknown name where a dictionary would throw, so a
        // missing widget is reported as a count of 0. Ordinal comparison keeps names apart that
        // differ in case.
        var adlar = run.Scene.Root.Descendants().ToLookup(g => g.name, StringComparer.Ordinal);
        // Problems are collected and asserted together at the end, so one run lists every faulty
        // row.
        var sorunlar = new List<string>();
        foreach (var s in SayfaSatirlari)
        {
            var bulunan = adlar[s.Ad].ToList();
            if (Sonraki.IsMatch(s.Ad))
            {
                if (bulunan.Count > 0) sorunlar.Add(s.Ad + " is built now: take it off the later screens");
                continue;
            }
            // All is true for an empty group, so a missing widget passes this test of its kind;
            // the count check on the next line catches it.
            bool dogruTur = s.Tur == EtiketTuru.SecenekListesi ? bulunan.All(g => g is Dropdown) : bulunan.All(g => g is Label);
            if (bulunan.Count != 1 || !dogruTur) sorunlar.Add($"{s.Ad}: {bulunan.Count} widget(s) {string.Join(",", bulunan.Select(g => g.GetType().Name))}");
        }
        Assert.True(sorunlar.Count == 0, string.Join("\n", sorunlar));
        // The pages build well over half of their groups today.
        Assert.True(SayfaSatirlari.Count(s => !Sonraki.IsMatch(s.Ad)) > 300);
    }

    [Fact]
    public void Without_a_language_the_pages_show_their_rows_Turkish_texts_as_built()
    {
        using var run = DepartmanOfisi.Baslat(null, Yok);
        run.Step();
        foreach (var s in SayfaSatirlari.Where(s => s.Tur == EtiketTuru.Sabit && !Sonraki.IsMatch(s.Ad)))
            Assert.Equal(s.Tr, run.Text(s.Ad));
        // Plus-dependent slots start with their open-slot text; a level label with no number yet.
        Assert.Equal("7.Pozisyon boş! Çalışan sayfasından bir çalışan edin.", run.Text("yazilimPozisyonText7"));
        // The level label has no stored number here, so it shows 0 after the word.
        Assert.Equal("Seviye 0", run.Text("IdaridekiPersonel4SeviyeText"));
    }

    /// <summary>
    /// Each row pairs the class that owns the list with the name of its dropdown; the owner is
    /// checked against the label set's own record.
    /// </summary>
    public static TheoryData<string, string> IsListeleri => new()
    {
        { "YazilimSayfasiText", "yazilimIsSecimi" },
        { "PazarlamaSayfasiText", "pazarlamaIsSecimi" },
        { "OptimizasyonSayfasiTextleri", "optimizasyonIsSecimi" },
        { "IdariSayfasiTextleri", "idariIsSecimi" },
        { "SunucuSayfasiTextleri", "sunucuIsSecimi" },
        { "argeSayfasi", "argeIsSecimi" },
    };

    [Theory]
    [MemberData(nameof(IsListeleri))]
    public void Each_job_list_holds_exactly_its_listed_options_and_is_the_pages_own(string sahip, string ad)
    {
        using var run = DepartmanOfisi.Baslat(null, Yok);
        var liste = run.Find<Dropdown>(ad);
        var satir = OfisEtiketSeti.Satir(ad);
        Assert.Equal(sahip, satir.Sahip);
        // Order counts as well as content, because the selected index is what the page saves as
        // its job number.
        Assert.Equal(satir.SecenekTr, liste.options.Select(o => o.text));
        // The page reads the very widget the set fills.
        Dropdown sayfanin = sahip switch
        {
            "YazilimSayfasiText" => run.Component<YazilimSayfasiText>().yazilimIsSecimi,
            "PazarlamaSayfasiText" => run.Component<PazarlamaSayfasiText>().pazarlamaIsSecimi,
            "OptimizasyonSayfasiTextleri" => run.Component<OptimizasyonSayfasiTextleri>().optimizasyonIsSecimi,
            "IdariSayfasiTextleri" => run.Component<IdariSayfasiTextleri>().idariIsSecimi,
            "SunucuSayfasiTextleri" => run.Component<SunucuSayfasiTextleri>().sunucuIsSecimi,
            _ => run.Component<argeSayfasi>().argeIsSecimi,
        };
        // Compares identity, not content: a second dropdown with equal options would look right
        // while the page read a different one.
        Assert.Same(liste, sayfanin);
    }

    [Fact]
    public void A_saved_job_selection_is_restored_on_the_list_the_layout_filled()
    {
        // The save holds an index, not a name, so it has meaning only if the list is already
        // filled and in the expected order. Index 5 must show the sixth option.
        using var run = DepartmanOfisi.Baslat(s => s.SetInt("YazilimKayitliIs", 5), Yok);
        run.Step();
        var liste = run.Find<Dropdown>("yazilimIsSecimi");
        Assert.Equal(5, liste.value);
        Assert.Equal("Veritabanı İçin Entegrasyon", liste.options[liste.value].text);
    }

    // ---- Stored terms, each page through its own named step ----

    static void Adim(HeadlessRun run, string sayfa, int hedef)
    {
        // The method is chosen by the language to end in: Tr calls the English-to-Turkish step, En
        // the opposite. The research page has no case here, since its methods are called directly
        // in its own test, and an unknown page or target throws.
        switch (sayfa, hedef)
        {
            case ("Yazilim", Tr): run.Component<YazilimSayfasiText>().YazilimVeriKosullarinaGoreIngilizcedenTurkceye(); break;
            case ("Yazilim", En): run.Component<YazilimSayfasiText>().YazilimVeriKosullarinaGoreTurkcedenIngilizceye(); break;
            case ("Pazarlama", Tr): run.Component<PazarlamaSayfasiText>().PazarlamaVeriKosullarinaGoreIngilizcedenTurkceye(); break;
            case ("Pazarlama", En): run.Component<PazarlamaSayfasiText>().PazarlamaVeriKosullarinaGoreTurkcedenIngilizceye(); break;
            case ("Optimizasyon", Tr): run.Component<OptimizasyonSayfasiTextleri>().OptimizasyonVeriKosullarinaGoreIngilizcedenTurkceye(); break;
            case ("Optimizasyon", En): run.Component<OptimizasyonSayfasiTextleri>().OptimizasyonVeriKosullarinaGoreTurkcedenIngilizceye(); break;
            case ("Idari", Tr): run.Component<IdariSayfasiTextleri>().IdariVeriKosullarinaGoreIngilizcedenTurkceye(); break;
            case ("Idari", En): run.Component<IdariSayfasiTextleri>().IdariVeriKosullarinaGoreTurkcedenIngilizceye(); break;
            case ("Sunucu", Tr): run.Component<SunucuSayfasiTextleri>().SunucuVeriKosullarinaGoreIngilizcedenTurkceye(); break;
            case ("Sunucu", En): run.Component<SunucuSayfasiTextleri>().SunucuVeriKosullarinaGoreTurkcedenIngilizceye(); break;
            default: throw new ArgumentException(sayfa);
        }
    }

    /// <summary>
    /// Builds a slot's label name, in the pattern of "IdaridekiPersonel4SeviyeText": page prefix,
    /// "Personel", slot number, field.
    /// </summary>
    static string Etiket(SayfaTesti p, int n, string alan) => p.SayfadakiOnek + "Personel" + n + alan;

    /// <summary>
    /// Mood word and title are translated independently, and each page has its own titles. A text
    /// that no table of the page holds stays as it is, as does one already in the target language,
    /// such as "Çok Mutlu" in the administration row.
    /// </summary>
    public static TheoryData<string, int, string, string, int, string, string> Terimler => new()
    {
        // page, slot, stored mood word, stored title, target language, expected mood word, expected title
        { "Yazilim", 2, "Mutlu", "Orta Düzey Geliştirici", En, "Happy", "Middle Developer" },
        { "Yazilim", 4, "Angry", "Advanced Developer", Tr, "Kızgın", "Üst Düzey Geliştirici" },
        { "Pazarlama", 1, "Very Sad", "Advertising Director", Tr, "Çok Mutsuz", "Reklam Direktörü" },
        { "Optimizasyon", 3, "Happy", Cyber, Tr, "Mutlu", "Güvenlik" },
        { "Optimizasyon", 3, "Mutsuz", "Güvenlik", En, "Sad", Cyber },
        // Without the two zero-width spaces the title is no table's text.
        { "Optimizasyon", 5, "Happy", "Cyber Security", Tr, "Mutlu", "Cyber Security" },
        { "Idari", 2, "Çok Mutlu", "Project Coordinator", Tr, "Çok Mutlu", "Proje Koordinatörü" },
        { "Idari", 1, "Mutlu", "Direktör", En, "Happy", "Project Director" },
        { "Sunucu", 5, "Happy", "Server Developer", Tr, "Mutlu", "Sunucu Geliştiricisi" },
        // Another page's title matches nothing here, while the mood word still does.
        { "Sunucu", 1, "Happy", "Senior Developer", Tr, "Mutlu", "Senior Developer" },
        // Slots 6 to 10, with Employee Plus, like the first five.
        { "Pazarlama", 8, "Mutlu", "Pazarlama Uzmanı", En, "Happy", "Marketing Expert" },
    };

    [Theory]
    [MemberData(nameof(Terimler))]
    public void A_pages_step_rewrites_an_occupied_slots_mood_word_and_title_in_field_and_label(
        string sayfa, int n, string mutluluk, string unvan, int hedef, string beklenenMutluluk, string beklenenUnvan)
    {
        var p = SayfaTesti.Bul(sayfa);
        using var run = DepartmanOfisi.Baslat(s =>
        {
            p.CalisanYaz(s, n, new Calisan(Unvan: unvan, MutlulukKelimesi: mutluluk));
            // Slots 6 to 10 are open only with Employee Plus, so slot 8 needs the flag to count as
            // occupied.
            if (n > 5) s.SetInt(p.PlusKey, 1);
        }, Yok);
        run.Step();
        // The stored words must first appear untouched, which shows that loading does not
        // translate them and that the later change comes from the step.
        Assert.Equal((mutluluk, unvan), (run.Text(Etiket(p, n, "MutlulukText")), run.Text(Etiket(p, n, "TamSeviyeText"))));

        // Field and label are both checked afterwards: the label is what the player sees, while
        // the field is what the next save writes.
        Adim(run, sayfa, hedef);

        Assert.Equal(beklenenUnvan, p.TamSeviyeDizisi()[n]);
        Assert.Equal((beklenenMutluluk, beklenenUnvan), (run.Text(Etiket(p, n, "MutlulukText")), run.Text(Etiket(p, n, "TamSeviyeText"))));
        // Nothing is written until the page's next save.
        Assert.Equal(unvan, run.Store.GetString(SayfaTesti.K(p.TamSeviye, n)));
    }

    [Theory]
    [InlineData(Tr)]
    [InlineData(En)]
    public void The_firewall_title_is_written_back_unchanged_and_shown_again(int hedef)
    {
        var p = SayfaTesti.Optimizasyon;
        using var run = DepartmanOfisi.Baslat(s => p.CalisanYaz(s, 2, new Calisan(Unvan: "Firewall", Tur: 2)), Yok);
        run.Step();
        var etiket = run.Find<Label>(Etiket(p, 2, "TamSeviyeText"));
        // The title is the same in both languages, so comparing texts alone could not show that
        // the step wrote the label. Blanking it first makes the write visible.
        etiket.text = "";
        Adim(run, "Optimizasyon", hedef);
        Assert.Equal(("Firewall", "Firewall"), (p.TamSeviyeDizisi()[2], etiket.text));
    }

    [Fact]
    public void A_mixed_save_rewrites_each_term_by_itself_skips_empty_slots_and_the_next_save_keeps_it()
    {
        var p = SayfaTesti.Yazilim;
        using var run = DepartmanOfisi.Baslat(s =>
        {
            p.CalisanYaz(s, 1, new Calisan(Unvan: "İleri Düzey Geliştirici", MutlulukKelimesi: "Mutlu"));
            p.CalisanYaz(s, 2, new Calisan(Unvan: "Junior Developer", MutlulukKelimesi: "Sad"));
            // Mood already Turkish, title still English.
            p.CalisanYaz(s, 3, new Calisan(Unvan: "Senior Developer", MutlulukKelimesi: "Mutsuz"));
            // The head count is saved with the three employees so that the page loads as a
            // consistent staff.
            s.SetInt("YazilimPersonelSayisi", 3);
        }, Yok);
        run.Step();
        // An empty slot whose fields still hold English terms.
        DepartmanSayfasi<YazilimSayfasiText>.TamSeviye[4] = "Junior Developer";
        // Static fields of a generic class exist once per type argument, so this reaches the
        // software page's array and no other page's.
        DepartmanSayfasi<YazilimSayfasiText>.MutlulukKelimesi[4] = "Happy";
        var bosEtiket = run.Find<Label>(Etiket(p, 4, "TamSeviyeText"));
        // A marker no table contains; if the step touched the empty slot's label, the dash would
        // be gone.
        bosEtiket.text = "-";

        Adim(run, "Yazilim", Tr);

        var unvanlar = p.TamSeviyeDizisi();
        var sozcukler = YazilimSayfasiText.VeriYazilimPersonelMutluluk;
        // Index 0 is not a slot, so 1..5 takes slots 1 to 4. Slot 3 had only its title in English
        // and slot 4 is empty, so its "Junior Developer" and "Happy" must survive.
        Assert.Equal(new[] { "İleri Düzey Geliştirici", "Başlangıç Düzeyinde Geliştirici", "İleri Düzey Geliştirici", "Junior Developer" }, unvanlar[1..5]);
        Assert.Equal(new[] { "Mutlu", "Mutsuz", "Mutsuz", "Happy" }, sozcukler[1..5]);
        Assert.Equal("-", bosEtiket.text);

        // The step changes memory and labels; this save is what carries the new words into the
        // store, checked on slot 2, where both terms changed.
        run.Component<YazilimSayfasiText>().YazilimVerileriSaklama();
        Assert.Equal("Başlangıç Düzeyinde Geliştirici", run.Store.GetString("YazilimPersonel2TamSeviyeText"));
        Assert.Equal("Mutsuz", run.Store.GetString("YazilimPersonelMutluluk2"));
    }

    [Theory]
    // target; expected status labels of servers 4 (out of order), 5 (working), 6 (unknown status), 7 (not rented)
    [InlineData(En, "Need Maintenance", "Working")]
    [InlineData(Tr, "Bakım Gerekiyor", "Çalışıyor")]
    public void The_server_step_ends_with_each_rented_servers_status(int hedef, string arizali, string calisan)
    {
        using var run = DepartmanOfisi.Baslat(null, Yok);
        run.Step();
        // The server list comes with the rentals; its status labels stand in here.
        var etiketler = run.Component<ServerYonetimi>().sunucuAnlikDurumText;
        // Each label begins with a dash, so a status the step does not write stays recognizable.
        for (int n = 1; n <= 10; n++) etiketler[n] = new Label("sunucuAnlikDurumText" + n, "-");
        (ServerYonetimi.panel_Acikmi[4], ServerYonetimi.VeriAnlikDurum[4]) = (1, 0);
        (ServerYonetimi.panel_Acikmi[5], ServerYonetimi.VeriAnlikDurum[5]) = (1, 1);
        (ServerYonetimi.panel_Acikmi[6], ServerYonetimi.VeriAnlikDurum[6]) = (1, 2);
        (ServerYonetimi.panel_Acikmi[7], ServerYonetimi.VeriAnlikDurum[7]) = (0, 0);

        Adim(run, "Sunucu", hedef);

        // The slice covers servers 4 to 7. Status 0 and 1 give the two words, while the unknown
        // status 2 and the server that is not rented keep their dash, even though the latter's
        // status is 0.
        Assert.Equal(new[] { arizali, calisan, "-", "-" }, etiketler[4..8].Select(l => l.text));
    }

    /// <summary>
    /// The last row leaves both seats empty with English titles in the fields; a step to Turkish
    /// must then change neither field nor label.
    /// </summary>
    [Theory]
    // software seat filled, title; server seat filled, title; target; expected titles
    [InlineData(1, "Advanced Developer", 1, "Big Data Developer", Tr, "Üst Düzey Geliştirici", "Big Data Geliştiricisi")]
    [InlineData(1, "Üst Düzey Geliştirici", 1, "Sunucu Geliştiricisi", En, "Advanced Developer", "Server Developer")]
    [InlineData(0, "Advanced Developer", 0, "Server Developer", Tr, "Advanced Developer", "Server Developer")]
    public void The_research_page_rewrites_its_filled_seats_titles_in_field_and_label(int yVar, string yUnvan, int sVar, string sUnvan, int hedef, string yBeklenen, string sBeklenen)
    {
        using var run = DepartmanOfisi.Baslat(null, Yok);
        run.Step();
        var arge = run.Component<argeSayfasi>();
        (argeSayfasi.VeriYazilimArgeCalisaniVarmi, argeSayfasi.YazilimPersonelTamSeviye) = (yVar, yUnvan);
        (argeSayfasi.VeriSunucuArgeCalisaniVarmi, argeSayfasi.SunucuPersonelTamSeviye) = (sVar, sUnvan);
        // Both labels get the same marker, so a title written to an empty seat's label would show.
        arge.YazilimTamSeviyeText.text = arge.SunucuTamSeviyeText.text = "-";

        // The research page handles its two seats in one call, so software and server titles are
        // translated together, each with its own terms.
        if (hedef == Tr) arge.argeCalisanlariCevirisiIngilizcedenTurkceye();
        else arge.argeCalisanlariCevirisiTurkcedenIngilizceye();

        Assert.Equal((yBeklenen, sBeklenen), (argeSayfasi.YazilimPersonelTamSeviye, argeSayfasi.SunucuPersonelTamSeviye));
        // A filled seat's label must follow its field, while an empty seat keeps the dash.
        Assert.Equal((yVar == 1 ? yBeklenen : "-", sVar == 1 ? sBeklenen : "-"), (arge.YazilimTamSeviyeText.text, arge.SunucuTamSeviyeText.text));
        // The labels are the research page's own, in its seats.
        Assert.Same(arge.YazilimTamSeviyeText, run.Find<Label>("YazilimTamSeviyeText"));
    }
}
