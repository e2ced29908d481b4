/*
 * Pins the contents of OfisEtiketSeti by reading its rows directly, with no game run started.
 * Hedefler narrows the rows to those that write a label or option list, and Satir looks one up by
 * name or fails the test. The tests go from totals and group order to exact texts, then to the
 * rows whose text depends on a number or a Plus item, and to the option lists. Adimlar replays the
 * whole row sequence for one language, because the place of a step among the labels matters as
 * well as its presence. Adding, removing or moving a row can therefore require changes to several
 * counts here.
 */
namespace Kurucu.Tests;

/// <summary>The office label set as data: its size, names, texts, option lists and where the rewriting steps sit.</summary>
public class OfficeLabelSetTests
{
    /// <summary>
    /// Rows without a target, such as pure step rows, are left out. The query runs again at each
    /// use.
    /// </summary>
    static IEnumerable<OfisEtiketSatiri> Hedefler => OfisEtiketSeti.Satirlar.Where(s => s.HedefVar);
    /// <summary>The shared groups A to O, without the game's own captions after them.</summary>
    static IEnumerable<OfisEtiketSatiri> OrtakHedefler => Hedefler.Where(s => s.Grup != OfisEtiketSeti.KendiGrubu);

    /// <summary>
    /// Turns a missing row into a failure that names it, where the caller would otherwise stop on a
    /// null reference.
    /// </summary>
    static OfisEtiketSatiri Satir(string ad) => OfisEtiketSeti.Satir(ad) ?? throw new Xunit.Sdk.XunitException("no row " + ad);

    /// <summary>
    /// The three parts add up to the total: 851 own labels + 50 staff levels + 14 option lists =
    /// 915. A new shared row changes the total and one of the parts, and also its group's count in
    /// Each_screen_group_has_its_labels_and_option_lists.
    /// </summary>
    [Fact]
    public void The_set_writes_851_own_labels_50_staff_levels_and_14_option_lists_in_each_language()
    {
        var hedefler = OrtakHedefler.ToList();
        Assert.Equal(915, hedefler.Count);
        Assert.Equal(14, hedefler.Count(s => s.Tur == EtiketTuru.SecenekListesi));
        var etiketler = hedefler.Where(s => s.Tur != EtiketTuru.SecenekListesi).ToList();
        // The owner tells the two kinds of label apart: rows owned by DilSecenegiSahibi are the
        // own labels, and what is left must be the staff levels.
        Assert.Equal(851, etiketler.Count(s => s.Sahip == OfisEtiketSatiri.DilSecenegiSahibi));
        var seviyeler = etiketler.Where(s => s.Sahip != OfisEtiketSatiri.DilSecenegiSahibi).ToList();
        // With the slot check below, 50 rows can only be five departments of ten slots. That check
        // compares sequences, so the slots must also stand in rising order within each department.
        Assert.Equal(50, seviyeler.Count);
        Assert.All(seviyeler, s => Assert.Equal(KuruluSayi.PersonelSeviyesi, s.Sayi));
        // Ten per page, slots 1 to 10.
        Assert.All(seviyeler.GroupBy(s => s.Departman), g => Assert.Equal(Enumerable.Range(1, 10), g.Select(s => s.Slot)));
    }

    /// <summary>
    /// The label counts add up to 901, which is the 851 own labels plus the 50 staff levels, and
    /// the list counts add up to 14. A row moved from one group to another keeps those totals but
    /// fails two cases here.
    /// </summary>
    [Theory]
    [InlineData('A', 16, 0)]
    [InlineData('B', 20, 1)]
    [InlineData('C', 27, 1)]
    [InlineData('D', 83, 1)]
    [InlineData('E', 12, 0)]
    [InlineData('F', 79, 1)]
    [InlineData('G', 87, 1)]
    [InlineData('H', 121, 2)]
    [InlineData('I', 188, 1)]
    [InlineData('J', 12, 3)]
    [InlineData('K', 33, 0)]
    [InlineData('L', 37, 0)]
    [InlineData('M', 59, 0)]
    [InlineData('N', 16, 3)]
    [InlineData('O', 111, 0)]
    public void Each_screen_group_has_its_labels_and_option_lists(char grup, int etiket, int liste)
    {
        // Step rows without a target belong to a group too, so they are filtered out before
        // counting.
        var satirlar = OfisEtiketSeti.Grubu(grup).Where(s => s.HedefVar).ToList();
        Assert.Equal(etiket, satirlar.Count(s => s.Tur != EtiketTuru.SecenekListesi));
        Assert.Equal(liste, satirlar.Count(s => s.Tur == EtiketTuru.SecenekListesi));
    }

    [Fact]
    public void Groups_follow_each_other_A_to_O_without_interleaving_then_the_games_own()
    {
        // Takes all rows, steps included, so a step placed among another group's rows also breaks
        // the order.
        var gruplar = OfisEtiketSeti.Satirlar.Select(s => s.Grup).ToList();
        // The sequence equals its sorted form only if the groups rise without going back: A, B, A
        // would sort to A, A, B and fail. The own group's key must therefore sort after O.
        Assert.Equal(gruplar.OrderBy(g => g), gruplar);
        // Distinct keeps the order of first appearance, so this also proves that each letter from
        // A to O has at least one row and that no other group exists.
        Assert.Equal("ABCDEFGHIJKLMNO" + OfisEtiketSeti.KendiGrubu, string.Concat(gruplar.Distinct()));
        // The game's own captions are plain fixed texts in both languages.
        Assert.All(OfisEtiketSeti.Grubu(OfisEtiketSeti.KendiGrubu), s =>
        {
            // Applies to each row of the own group, so a step, option list or conditional row
            // cannot be put there without changing this test.
            Assert.Equal(EtiketTuru.Sabit, s.Tur);
            Assert.False(string.IsNullOrEmpty(s.Tr) || string.IsNullOrEmpty(s.En), s.Ad);
        });
    }

    [Fact]
    public void Target_names_are_unique_with_case_counting()
    {
        var adlar = Hedefler.Select(s => s.Ad).ToList();
        // Checked before uniqueness, so that an empty name is reported as such and not as a
        // duplicate.
        Assert.All(adlar, a => Assert.False(string.IsNullOrEmpty(a)));
        // Ordinal comparison treats names that differ in case as two names; a comparer that
        // ignores case would report the pair below as a duplicate.
        Assert.Equal(adlar.Count, adlar.Distinct(StringComparer.Ordinal).Count());
        // Two different labels that differ only in their first letter.
        Assert.Equal("Oyun Ayarları", Satir("OyunAyarlariText").Tr);
        // The lower-case name leads to a different row, found here by its group.
        Assert.Equal('A', Satir("oyunAyarlariText").Grup);
        // The lookup itself must respect case: an all-capitals spelling matches neither of the two
        // rows.
        Assert.Null(OfisEtiketSeti.Satir("OYUNAYARLARITEXT"));
    }

    /// <summary>
    /// Which texts a row needs depends on its kind. Fixed and built rows share the default branch,
    /// where just Tr and En are checked; a built row's suffixes may be empty, as they are for the
    /// staff levels.
    /// </summary>
    [Fact]
    public void Every_row_has_both_texts()
    {
        // Gathers the rows that have neither text, so that they are reported together at the end.
        // A row with one text missing fails at once.
        var acik = new List<string>();
        foreach (var s in Hedefler)
        {
            switch (s.Tur)
            {
                case EtiketTuru.SecenekListesi:
                    // Both languages need the same number of options. Comparing the counts first
                    // also shows a missing option as a count and not as a wrong text.
                    Assert.Equal(s.SecenekTr.Count, s.SecenekEn.Count);
                    Assert.All(s.SecenekTr.Concat(s.SecenekEn), t => Assert.False(string.IsNullOrEmpty(t)));
                    break;
                case EtiketTuru.Kosullu:
                    // A conditional row carries two pairs of texts, one for each state of its Plus
                    // item, and needs all four.
                    Assert.All(new[] { s.Tr, s.En, s.TrPlussuz, s.EnPlussuz }, t => Assert.False(string.IsNullOrEmpty(t)));
                    break;
                default:
                    if (s.Tr == null && s.En == null) acik.Add(s.Ad);
                    else Assert.False(string.IsNullOrEmpty(s.Tr) || string.IsNullOrEmpty(s.En), s.Ad);
                    break;
            }
        }
        Assert.Empty(acik);
    }

    /// <summary>
    /// Each entry is one test case: name, Turkish text, English text. The texts are compared
    /// character by character, so double blanks, line breaks and blanks at the ends must be kept
    /// when editing; an editor that trims or reflows strings would break them.
    /// </summary>
    public static TheoryData<string, string, string> Metinler => new()
    {
        // Blanks at either end and inside are part of the texts.
        { "MesaiYText", "MESAİ:", "Shift:" },
        { "ArgeIsAtamaButceAyirButtonText", "BÜTÇE AYIR", "Budget Allocate " },
        { "ArgeIsAtamaButceyiGeriAlButtonText", "BÜTÇEYİ GERİ AL", " Get The Budget Back" },
        { "borcuKapatPanelBaslikText", "Geri Ödemesiz Borç Kredisi", " Non-Refundable Loan" },
        { "oyunBittiPanelAciklamaText",
            "Şirketiniz son dönemde ödeyemediği borçlardan ötürü iflas etti ve artık kurtarılabilir değil. Ancak bu durum sizin gibi biri için sorun olmamalı. Çünkü sizin çok iyi bildiğiniz  bir şey var: ''Her son bir başlangıçtır.'' ",
            "Your company recently went bankrupt due to debts it couldn't pay, and it's no longer recoverable. But that shouldn't be a problem for someone like you.  Because there's one thing you know very well: 'Every ending is a beginning.'  " },
        // The system's own typos stay.
        { "SunucuButtonServerYonetimiText", "SUCUNU YÖNETİMİ", "SERVERS" },
        { "BasariMarketiUyariTexti",
            "Bu marketi görüntüleyebilmek için 45 başarı koşulunu sağlamalısız gerekiyor. Başarı koşullarını görüntülemek ve ödülleri toplamak için bilgisayarınızdan 'Şirketim' sayfasını ziyaret edin.",
            "You must provide 45 success conditions to view this market. Visit the 'My Company' page on your computer to view success conditions and collect rewards. " },
        // Families get their line's texts; numbered ones their own number.
        { "yasText4", "Yaş:", "Age:" },
        { "ElmasUrunuOnayPaneliText7", "Elmas karşılığında bu ürünü satın almak istiyor musunuz?", "Do you want to buy this feature by paying diamonds?" },
        { "SunucuBaslik1Text", "Sunucu 1", "Server 1" },
        { "SunucuBaslik10Text", "Sunucu 10", "Server 10" },
        { "AdetElmasinizText", "1 Adet Elmasınız", "Your 1 diamond is" },
        { "DolaraEsittirText", "$2500'a eşittir.", "equal to $2500" },
        { "oyunRehberiGoruntuleText2", "Görüntüle", "view" },
        { "oyunRehberiGoruntuleText13", "Görüntüle", "View" },
        // The department pages share the software page's texts.
        { "PazarlamaSosyalMedyaText", "Sosyal Medya", "Social Media" },
        { "IdariPanel10EgitimButtonText", "ÇALIŞANI EĞİT", "Educate" },
        { "SunucuPanel3IstenCikarButtonText", "İŞTEN ÇIKAR", "Fire This Employee" },
        { "OptimizasyonMesaiBaslatButtonText", "GECE MESAİSİ BAŞLAT", "Start a Night Shift" },
        { "SunucuEgitimBaslikText", "Sunucu Departmanı Çalışan Eğitimi", "Database Department Employee Education" },
        { "YazilimIsAtamaButtonText", "SEÇİLEN İŞİ BAŞLAT", " Start Selected Task" },
        { "PazarlamaNadirCalisanUstText", "NADİR ÇALIŞAN:", "Special Employee" },
        { "IdariNadirCalisanUstText", "NADİR ÇALIŞAN:", "Special Employee:" },
        // Slots 1 to 5 of every page are fixed texts with their own number.
        { "yazilimPozisyonText3", "3.Pozisyon boş! Çalışan sayfasından bir çalışan edin.", "3.Job position is empty! Find a employee for this position." },
        { "SunucuBolumuBosText5", "5.Sunucu bölümü boş.\n Marketten bir sunucu kirala.", "5.server slot is empty. \n You can rent a server \n  in market." },
    };

    [Theory]
    [MemberData(nameof(Metinler))]
    public void Fixed_rows_hold_their_texts_exactly(string ad, string tr, string en)
    {
        var s = Satir(ad);
        // The kind is checked first: a built or conditional row also has Tr and En, but these
        // would be just a part of what it can show.
        Assert.Equal(EtiketTuru.Sabit, s.Tur);
        Assert.Equal((tr, en), (s.Tr, s.En));
    }

    /// <summary>
    /// Five rows share one question, and four of them have a blank in front in English. Making the
    /// rows share a single text would lose that difference.
    /// </summary>
    [Fact]
    public void The_training_question_has_a_leading_English_blank_on_all_pages_but_software()
    {
        const string en = "Do you want to start education by paying this amount?";
        Assert.Equal(en, Satir("YazilimEgitimOnayPaneliAciklamaText").En);
        foreach (var p in new[] { "Pazarlama", "Optimizasyon", "Idari", "Sunucu" })
            Assert.Equal(" " + en, Satir(p + "EgitimOnayPaneliAciklamaText").En);
    }

    /// <summary>
    /// Most pages follow the same pattern of names, but not each page has each label. The counts
    /// and absences here stop a page from being filled up to match the others.
    /// </summary>
    [Fact]
    public void Research_buttons_count_and_estimates_appear_only_on_the_pages_that_have_them()
    {
        var adlar = Hedefler.Select(s => s.Ad).ToHashSet(StringComparer.Ordinal);
        // The total of 30 and the check that number 10 exists on three pages fit three pages of
        // ten buttons each.
        Assert.Equal(30, adlar.Count(a => a.Contains("ArgeButtonText", StringComparison.Ordinal)));
        foreach (var p in new[] { "yazilim", "optimizasyon", "sunucu" }) Assert.Contains(p + "ArgeButtonText10", adlar);
        // Ordinal order puts capitals before small letters, so "Pazarlama..." comes before
        // "yazilim...". The expected array must be kept in that order.
        Assert.Equal(new[] { "PazarlamaIsCalisanSayisiUstText", "yazilimIsCalisanSayisiUstText" },
            adlar.Where(a => a.EndsWith("IsCalisanSayisiUstText", StringComparison.Ordinal)).Order(StringComparer.Ordinal));
        Assert.DoesNotContain("IdariTahminiKullaniciKazanciText", adlar);
        Assert.DoesNotContain("IdariUrununPuaninaEtkisiText", adlar);
        // Four pages have the estimate; the administrative page is the one checked above to have
        // none.
        Assert.Equal(4, adlar.Count(a => a.EndsWith("TahminiKullaniciKazanciText", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Built rows combine fixed parts with a number named by Sayi. The 50 staff levels and 2 tax
    /// lines make 52.
    /// </summary>
    [Fact]
    public void Built_rows_are_the_staff_levels_and_the_two_tax_lines()
    {
        var kurulu = Hedefler.Where(s => s.Tur == EtiketTuru.Kurulu).ToList();
        Assert.Equal(52, kurulu.Count);
        // One staff row stands for its family: the text sits in Tr and En with a blank at the end,
        // and both suffixes are empty strings, not null.
        var seviye = Satir("SunucudakiPersonel7SeviyeText");
        Assert.Equal(("Seviye ", "Level ", "", ""), (seviye.Tr, seviye.En, seviye.TrSonek, seviye.EnSonek));
        // Department, slot and owner are stored on the row, and each must agree with the name:
        // here the server page and number 7.
        Assert.Equal((OfisDepartmani.Sunucu, 7, "SunucuSayfasiTextleri"), (seviye.Departman, seviye.Slot, seviye.Sahip));
        var vergi = Satir("IdariGelirGiderKisiselGelirVergisiUcretiYText");
        // The tax line is laid out the other way round from the staff level: a short sign in Tr
        // and the wording in the suffix, which starts with a blank.
        Assert.Equal((KuruluSayi.KisiselGelirVergisi, "%", " Kişisel gelir vergisi:", " Personal income tax:"), (vergi.Sayi, vergi.Tr, vergi.TrSonek, vergi.EnSonek));
        Assert.Equal(KuruluSayi.SirketVergisi, Satir("IdariGelirGiderSirketVeMarkaVergisiYText").Sayi);
    }

    /// <summary>
    /// Shared by the employee position cases below; the server slots have a text of their own for a
    /// missing Plus item.
    /// </summary>
    const string PlussuzTr = "Bu pozisyona çalışan alabilmek için Çalışan Plus satın almalısınız.";
    /// <summary>
    /// Has no blank at the end. Two cases below add one, because their rows differ from the others
    /// in just that.
    /// </summary>
    const string PlussuzEn = "In order to be able to hire employees in this position, you must purchase Employee Plus.";

    /// <summary>
    /// The columns are name, Plus item, Turkish and English text with the item, then Turkish and
    /// English text without it. Server slots 9 and 10 look alike but differ in English: slot 9 has
    /// a blank before the first line break and slot 10 has none.
    /// </summary>
    public static TheoryData<string, PlusOgesi, string, string, string, string> Kosullular => new()
    {
        { "yazilimPozisyonText7", PlusOgesi.YazilimCalisanPlus, "7.Pozisyon boş! Çalışan sayfasından bir çalışan edin.", "7.Job position is empty! Find a employee for this position.", PlussuzTr, PlussuzEn + " " },
        { "PazarlamaPozisyonText6", PlusOgesi.PazarlamaCalisanPlus, "6.Pozisyon boş! Çalışan sayfasından bir çalışan edin.", "6.Job position is empty! Find a employee for this position.", PlussuzTr, PlussuzEn },
        { "OptimizasyonPozisyonText10", PlusOgesi.OptimizasyonCalisanPlus, "10.Pozisyon boş! Çalışan sayfasından bir çalışan edin.", "10.Job position is empty! Find a employee for this position.", PlussuzTr, PlussuzEn },
        { "IdariPozisyonText8", PlusOgesi.IdariCalisanPlus, "8.Pozisyon boş! Çalışan sayfasından bir çalışan edin.", "8.Job position is empty! Find a employee for this position.", PlussuzTr, PlussuzEn },
        { "SunucuPozisyonText7", PlusOgesi.SunucuCalisanPlus, "7.Pozisyon boş! Çalışan sayfasından bir çalışan edin.", "7.Job position is empty! Find a employee for this position.", PlussuzTr, PlussuzEn },
        { "SunucuPozisyonText8", PlusOgesi.SunucuCalisanPlus, "8.Pozisyon boş! Çalışan sayfasından bir çalışan edin.", "8.Job position is empty! Find a employee for this position.", PlussuzTr, PlussuzEn + " " },
        { "SunucuBolumuBosText9", PlusOgesi.ServerPlus, "9.Sunucu bölümü boş.\n Marketten bir sunucu kirala.", "9.server slot is empty. \n You can rent a server \n  in market.",
            "Bu bölüme sunucu kiralayabilmek için Sunucu Plus satın almalısınız.", "You must purchase Server Plus to rent a server to this section." },
        { "SunucuBolumuBosText10", PlusOgesi.ServerPlus, "10.Sunucu bölümü boş.\n Marketten bir sunucu kirala.", "10.server slot is empty.\n You can rent a server \n  in market.",
            "Bu bölüme sunucu kiralayabilmek için Sunucu Plus satın almalısınız.", "You must purchase Server Plus to rent a server to this section." },
    };

    [Theory]
    [MemberData(nameof(Kosullular))]
    public void Slots_6_to_10_depend_on_their_Plus_item(string ad, PlusOgesi plus, string tr, string en, string trPlussuz, string enPlussuz)
    {
        var s = Satir(ad);
        Assert.Equal(EtiketTuru.Kosullu, s.Tur);
        // The tuple puts the Plus item and the four texts into one comparison, so a failure shows
        // them side by side.
        Assert.Equal((plus, tr, en, trPlussuz, enPlussuz), (s.Plus, s.Tr, s.En, s.TrPlussuz, s.EnPlussuz));
    }

    /// <summary>
    /// Five staff pages and the server slots, with five conditional rows each, make 30.
    /// </summary>
    [Fact]
    public void Only_slots_6_to_10_of_the_five_pages_and_the_servers_are_conditional()
    {
        var kosullu = Hedefler.Where(s => s.Tur == EtiketTuru.Kosullu).ToList();
        Assert.Equal(30, kosullu.Count);
        // The pattern looks at the end of the name, where the slot number stands; "10" is listed
        // whole because neither 1 nor 0 alone is allowed.
        Assert.All(kosullu, s => Assert.Matches("(6|7|8|9|10)$", s.Ad));
        // Slot 5 is the last fixed one, so this row marks the boundary.
        Assert.Equal(EtiketTuru.Sabit, Satir("SunucuPozisyonText5").Tur);
    }

    /// <summary>
    /// The columns are owner, list name, Turkish options and English options. These ten lists and
    /// the four slot lists checked in The_four_rare_employee_slot_lists_are_identical make up the
    /// 14 of the set. Similar lists are not interchangeable: the department lists differ in length,
    /// order and capital letters.
    /// </summary>
    public static TheoryData<string, string, string[], string[]> Listeler => new()
    {
        { "CalisanAra", "alansecimi", new[] { "Yazılım", "Optimizasyon", "Veritabanı/Sunucu", "Pazarlama", "İdari" }, new[] { "Software", "Optimization", "Database", "Marketing", "Administrative" } },
        { "argeSayfasi", "argeIsSecimi", new[] { "Yazılımsal Geliştirme", "Veritabanı Geliştirmesi", "Optimizasyon Geliştirmesi", "Güvenlik Geliştirmesi" }, new[] { "Software Development", "Database Development", "Optimization Development", "Security Development" } },
        { "YazilimSayfasiText", "yazilimIsSecimi", new[] { "Temel İyileştirmeler", "Yazılımsal Testler", "Sistem İhtiyaçlarını Gider", "Basit Güncellemeler Geliştir", "Sunucular İçin Entegrasyon", "Veritabanı İçin Entegrasyon", "Versiyon Geliştirmeleri Yap" },
            new[] { "Basic Improvements", "Software Tests", "Expense of System Needs", "Develop Simple Updates", "Integration For Servers", "Integration For Database", "Version Improvements" } },
        { "PazarlamaSayfasiText", "pazarlamaIsSecimi", new[] { "Basit Reklam Oluştur", "Sektörel Reklam Oluştur", "Ürün İçi Satışları Arttır", "Abone Artışı İçin Çalış", "Sosyal Medyada Reklam Ver", "Marka Tanıtımı Yap" },
            new[] { "Create Simple Ads", "Create Sectoral Advertising", "Increase In-Product Sales", "Work for Subs Increase", "Advertise on Social Media", "Promote Your Brand" } },
        { "OptimizasyonSayfasiTextleri", "optimizasyonIsSecimi", new[] { "Temel İyileştirmeler", "Platform Optimizasyonları", "Arayüz İyileştirmeleri", "Grafiksel Tasarımlar", "Güvenlik Optimizasyonları", "Firewall Optimizasyonları", "Versiyon Optimizasyonları" },
            new[] { "Basic Improvements", "Platform Optimizations", "Interface Improvements", "Graphic Designs", "Cybersecurity Optimizations", "Firewall Optimizations", "Version Optimizations" } },
        { "IdariSayfasiTextleri", "maasYapilacakDepartmanDropdown", new[] { "Yazılım Departmanı", "Optimizasyon Departmanı", "AR-GE Departmani", "Pazarlama Departmanı", "Sunucu Departmanı", "İdari Departmanı" },
            new[] { "Software Department", "Optimization Department", "R&D Department", "Marketing Department", "Database Department", "Administrative Department" } },
        { "IdariSayfasiTextleri", "idariIsSecimi", new[] { "Ürün Kalite Kontrolü", "Şirket Denetimi Yap", "İş Güvenliği Çalışmaları", "Raporlama ve Bütçeleme", "Şirket İhtiyaçlarını Gider", "İdari Toplantı Yap", "Eğitim Konferansları", "Proje İhtiyaçlarını Gider" },
            new[] { "Product Quality Control", "Conduct Company Audit", "Occupational Safety Activities", "Reporting and Budgeting", "Receive Company Needs", "Administrative Meeting", "Educational Conferences", "Meet Project Needs" } },
        { "SunucuSayfasiTextleri", "sunucuIsSecimi", new[] { "Temel İyileştirmeler", "Sorgu İyileştirmeleri Yap", "Veritabanı Güvenliğini Arttır", "Veritabanı Optimizasyonları", "Sunucu Optimizasyonları", "Fiziksel Veritabanı Dizaynı", "Versiyon Geliştirmeleri Yap", "Sunucu Kapasitelerini Arttır" },
            new[] { "Basic Improvements", "Make Query Improvements", "Increase Database Security", "Database Optimizations", "Server Optimizations", "Physical Database Design", "Version Improvements", "Increase Server Capacities" } },
        { "MarketSatinAlimlari", "basariMarketiNadirCalisanDepartmanSecDropdown", new[] { "Pazarlama departmanı", "Sunucu departmanı", "İdari departmanı" }, new[] { "Marketing department", "Database department", "Administrative department" } },
        { "MarketSatinAlimlari", "basariMarketiCalisanPlusDepartmanSecDropdown", new[] { "Yazılım Departmanı", "Optimizasyon Departmanı", "Pazarlama Departmanı", "Sunucu Departmanı", "İdari Departmanı" },
            new[] { "Software Department", "Optimization Department", "Marketing Department", "Database Department", "Administrative Department" } },
    };

    [Theory]
    [MemberData(nameof(Listeler))]
    public void Option_lists_hold_exactly_their_options_in_order(string sahip, string ad, string[] tr, string[] en)
    {
        var s = Satir(ad);
        // Checks the owner along with the kind, since a list belongs to a particular object and
        // two lists may share one, as the two on the administrative page do.
        Assert.Equal((EtiketTuru.SecenekListesi, sahip), (s.Tur, s.Sahip));
        // Sequences are compared place by place, so swapping two options fails even though the
        // same texts are present.
        Assert.Equal(tr, s.SecenekTr);
        Assert.Equal(en, s.SecenekEn);
    }

    [Fact]
    public void The_four_rare_employee_slot_lists_are_identical()
    {
        var adlar = new[] { "pazarlamaNadirCalisanPozisyonSec", "sunucuNadirCalisanPozisyonSec", "idariNadirCalisanPozisyonSec", "basariMarketiNadirCalisanPozisyonSecDropdown" };
        // Turkish can be generated, "1.Pozisyon" to "10.Pozisyon". English is written out because
        // its endings change: 1st, 2nd, 3rd, 4th.
        var tr = Enumerable.Range(1, 10).Select(n => n + ".Pozisyon");
        string[] en = { "1st Position", "2nd Position", "3rd Position", "4th Position", "5th Position", "6th Position", "7th Position", "8th Position", "9th Position", "10th Position" };
        foreach (var ad in adlar)
        {
            Assert.Equal(tr, Satir(ad).SecenekTr);
            Assert.Equal(en, Satir(ad).SecenekEn);
        }
    }

    /// <summary>The steps in the order one language runs them, each with the name of the label written just before it.</summary>
    static List<(TerimAdimi Adim, string Onceki)> Adimlar(int dil)
    {
        var sonuc = new List<(TerimAdimi, string)>();
        // Stays null until the first label, so a step that runs before any label is recorded with
        // null.
        string onceki = null;
        foreach (var s in OfisEtiketSeti.Satirlar)
        {
            // A row whose step runs is recorded and does not become the previous label, so two
            // steps in a row would both name the same label. A step row that is idle in this
            // language and has no target leaves no trace.
            if (s.AdimCalisir(dil)) sonuc.Add((s.Adim, onceki));
            else if (s.HedefVar) onceki = s.Ad;
        }
        return sonuc;
    }

    /// <summary>
    /// Comparing the whole sequence covers count, order and place at once: an eighth step, a
    /// repeated one or a label inserted just before a step fails. Language 0 is Turkish.
    /// </summary>
    [Fact]
    public void Turkish_runs_the_seven_steps_once_each_at_their_places()
    {
        Assert.Equal(new (TerimAdimi, string)[]
        {
            (TerimAdimi.Gunler, "CikisYapButtonText"),
            (TerimAdimi.ArgeUnvanlari, "argeIsSecimi"),
            (TerimAdimi.Yazilim, "yazilimdakiPersonel10SeviyeText"),
            (TerimAdimi.Pazarlama, "PazarlamadakiPersonel10SeviyeText"),
            (TerimAdimi.Optimizasyon, "optimizasyonIsSecimi"),
            (TerimAdimi.Idari, "idariIsSecimi"),
            (TerimAdimi.Sunucu, "sunucuIsSecimi"),
        }, Adimlar(0));
    }

    /// <summary>
    /// Language 1 is English. It runs the same steps as Turkish, but two of them stand elsewhere,
    /// so the weekday and marketing steps are checked by themselves and the others against the
    /// Turkish result.
    /// </summary>
    [Fact]
    public void English_runs_the_weekday_before_any_label_and_marketing_after_the_social_media_panel()
    {
        var adimlar = Adimlar(1);
        // GetValues returns the members by value, so the English steps must run in the numeric
        // order of TerimAdimi, each exactly once. A new member without a row, or renumbered
        // members, fail here.
        Assert.Equal(Enum.GetValues<TerimAdimi>(), adimlar.Select(a => a.Adim));
        // Null as the previous name means that no label has been written yet.
        Assert.Equal((TerimAdimi.Gunler, (string)null), adimlar[0]);
        // Index 3 is the fourth step. In Turkish the same step follows the last marketing staff
        // level instead.
        Assert.Equal((TerimAdimi.Pazarlama, "SosyalMedyaGonderiOlusturuluyorText"), adimlar[3]);
        // The remaining five steps must match in both order and preceding label, since the tuples
        // hold both.
        Assert.Equal(Adimlar(0).Where(a => a.Adim is not (TerimAdimi.Gunler or TerimAdimi.Pazarlama)),
            adimlar.Where(a => a.Adim is not (TerimAdimi.Gunler or TerimAdimi.Pazarlama)));
        // An unknown language runs none.
        Assert.Empty(Adimlar(2));
    }

    [Fact]
    public void Group_B_starts_with_its_option_list_and_the_job_lists_end_their_pages()
    {
        // First and Last look at all rows of the group, steps included, so a step placed before
        // this list or after the two lists below would also fail.
        Assert.Equal("alansecimi", OfisEtiketSeti.Grubu('B').First().Ad);
        Assert.Equal("yazilimIsSecimi", OfisEtiketSeti.Grubu('D').Last().Ad);
        Assert.Equal("pazarlamaIsSecimi", OfisEtiketSeti.Grubu('F').Last().Ad);
        // Group H has two lists, so their order is checked among the option lists alone; other
        // rows around them do not matter here.
        Assert.Equal(new[] { "maasYapilacakDepartmanDropdown", "idariIsSecimi" },
            OfisEtiketSeti.Grubu('H').Where(s => s.Tur == EtiketTuru.SecenekListesi).Select(s => s.Ad));
    }
}
