/*
 * Builds the office's label table once, when the class is first used, and serves it by screen
 * group or by target name. Olustur creates one Yazici and passes it through the page methods in
 * turn; each call on it appends rows stamped with the group letter last set. The finished list
 * becomes Satirlar, and AdlariIndeksle then turns it into the dictionary behind Satir.
 * Term-rewriting steps are rows in the same list as the labels, so their position among the labels
 * carries meaning, and moving a call moves the step with it.
 */
using System.Globalization;

namespace Kurucu;

/// <summary>
/// The office label set: every fixed text of the office in Turkish and English, the staff levels and
/// tax lines built from loaded numbers, the empty-slot texts that depend on Plus items, the option
/// lists of 14 dropdowns, and the places where the stored-term rewriting runs. Rows stand in the
/// order the Turkish set writes them; groups 'A' to 'O' are the screens.
/// </summary>
public static partial class OfisEtiketSeti
{
    /// <summary>
    /// Static fields initialise in the order they are written, so this one has to stay above
    /// AdaGore. AdlariIndeksle loops over Satirlar; with the two swapped it would find null there,
    /// and the exception would make the whole class unusable.
    /// </summary>
    public static readonly IReadOnlyList<OfisEtiketSatiri> Satirlar = Olustur();

    /// <summary>The rows of one screen group, in order.</summary>
    public static IEnumerable<OfisEtiketSatiri> Grubu(char grup) => Satirlar.Where(s => s.Grup == grup);

    /// <summary>The row that writes the target named <paramref name="ad"/> (case-sensitive), or null.</summary>
    public static OfisEtiketSatiri Satir(string ad) => ad != null && AdaGore.TryGetValue(ad, out var s) ? s : null;

    // Layouts ask by name for a thousand rows while the office is built.
    static readonly Dictionary<string, OfisEtiketSatiri> AdaGore = AdlariIndeksle();

    /// <summary>
    /// Rows without a name, such as the term steps added by Adim, are left out, so Satir cannot
    /// return them; they are reached through Satirlar or Grubu. The key is the name alone: neither
    /// the group nor the owner of a dropdown tells two rows of the same name apart.
    /// </summary>
    static Dictionary<string, OfisEtiketSatiri> AdlariIndeksle()
    {
        // Ordinal comparison keeps names that differ only in case apart. The shell group has both
        // "OyunAyarlariText" and "oyunAyarlariText"; with a case-insensitive comparer the second
        // would be dropped as a duplicate and a lookup for it would return the first row.
        var d = new Dictionary<string, OfisEtiketSatiri>(StringComparer.Ordinal);
        // The first row of a name wins, as a search in table order would find it.
        foreach (var s in Satirlar) if (s.Ad != null) d.TryAdd(s.Ad, s);
        return d;
    }

    /// <summary>
    /// The order of the calls is the order of the table. Moving a page changes where its term steps
    /// fall relative to other labels, and also which row Satir returns if two pages write the same
    /// name, since the earlier one is kept.
    /// </summary>
    static IReadOnlyList<OfisEtiketSatiri> Olustur()
    {
        // One writer serves all the pages, so the group letter set last stays in force from one
        // method into the next until Grup is called again.
        var y = new Yazici();
        // English sets the weekday before any label; Turkish after the five settings labels.
        y.Grup('A');
        // The group must already be set here, because this row is added before KabukVeMenu runs.
        // Without the call to Grup above, the row would carry the default character '\0' and
        // Grubu('A') would miss it.
        y.Adim(TerimAdimi.Gunler, Diller.Ingilizce);
        KabukVeMenu(y);
        CalisanArama(y);
        ArgeSayfasi(y);
        YazilimSayfasi(y);
        SosyalMedya(y);
        PazarlamaSayfasi(y);
        OptimizasyonSayfasi(y);
        IdariSayfasi(y);
        SunucuSayfasi(y);
        NadirCalisanlar(y);
        KiralikSunucular(y);
        PlusUrunleri(y);
        Banka(y);
        BasariMarketi(y);
        OyunRehberi(y);
        OyununKendiYazilari(y);
        CalisanAramaninKendiYazilari(y);
        // Hands out the writer's own list, typed as read-only, not a copy.
        return y.Satirlar;
    }

    static void KabukVeMenu(Yazici y)
    {
        y.Grup('A');
        y.Sabit("MesaiYText", "MESAİ:", "Shift:");
        y.Sabit("OyunAyarlariText", "Oyun Ayarları", "Game Settings");
        y.Sabit("KaydetButtonText", "Kaydet", "Save");
        y.Sabit("AnaMenuyeDonButtonText", "ANA MENÜYE DÖN", "Go Back Main Menu");
        y.Sabit("CikisYapButtonText", "Çıkış Yap", "Exit");
        // Counterpart of the English weekday step added in Olustur. The two languages need
        // separate rows because the step falls at a different point for each: before the first
        // label in English, after "CikisYapButtonText" in Turkish. A label inserted above this
        // line also comes before the Turkish step.
        y.Adim(TerimAdimi.Gunler, Diller.Turkce);
        y.Sabit("calisanBulText", "Çalışan Bul", "Find Employees");
        y.Sabit("yazilimText", "Yazılım", "Software");
        y.Sabit("optimizasyonText", "OPTİMİZASYON", "Optimization");
        y.Sabit("argeText", "AR-GE", "R&D");
        y.Sabit("pazarlamaText", "Pazarlama", "Marketing");
        y.Sabit("sunucuText", "Sunucu", "Database");
        y.Sabit("idariText", "İDARİ", "Administrative");
        y.Sabit("pcText", "BİLGİSAYAR", "Computer");
        y.Sabit("marketText", "Market", "Market");
        y.Sabit("bankaText", "Banka", "Bank");
        // A separate target from "OyunAyarlariText" above, although the texts are equal; only the
        // case of the first letter differs, so the spelling must be kept exactly.
        y.Sabit("oyunAyarlariText", "Oyun Ayarları", "Game Settings");
    }

    static void CalisanArama(Yazici y)
    {
        y.Grup('B');
        // The two arrays run in parallel: index 2 is "Veritabanı/Sunucu" in one and "Database" in
        // the other. Add, remove or reorder options in both together, or the same position will
        // mean different areas in the two languages.
        y.Liste("CalisanAra", "alansecimi",
            new[] { "Yazılım", "Optimizasyon", "Veritabanı/Sunucu", "Pazarlama", "İdari" },
            new[] { "Software", "Optimization", "Database", "Marketing", "Administrative" });
        y.Sabit("alanSecinText", "Alan seçin:", "Choose area:");
        y.Sabit("aramakicinDokunText", "Çalışan aramak için dokunun:", "Tap to for find employees:");
        y.Sabit("animasyonText", "İş başvuruları toplanıyor...", "Job applications are collecting...");
        y.Sabit("calisanArayamamaText", "Başvurular alınamıyor.", "Job applications aren't collected.");
        // Expands to four rows, "yasText1" to "yasText4", with identical texts.
        y.Aile("yasText{N}", 1, 4, "Yaş:", "Age:");
        y.Aile("teklifVerButtonText{N}", 1, 4, "TEKLİF VER", "make offer");
        y.Sabit("teklifUstText", "Teklif:", "Offer:");
        y.Sabit("maasTeklifiniziGirinText", "Maaş teklifinizi girin:", "Enter your salary offer:");
        y.Sabit("tekSeferlikImzaTeklifiYText", "Tek seferlik imza teklifinizi seçin:", "Choose your one-time signature offer:");
        y.Sabit("teklifPaneliTeklifButtonText", "TEKLİF ET", "Offer");
        y.Sabit("calisanAdayiBilgileriUstText", "Aday Bilgileri:", "Candidate Information:");
        y.Sabit("minimumMaasIstegiText", "Minimum Maaş İsteği:", "Minimum Salary Request:");
        y.Sabit("teklifKabulOlasiligiText", "Teklif Kabul Olasılığı:", "Probability of Accepting Offers:");
        y.Sabit("teklifDurumuText", "Teklif Durumu:", "Offer's Status:");
    }

    static void ArgeSayfasi(Yazici y)
    {
        y.Grup('C');
        y.Sabit("ArgeCalisanlariGosterButton", "ÇALIŞANLARI GÖSTER", "See Employees");
        y.Sabit("ArgeIsAtaButton", "AR-GE İŞİ OLUŞTUR", "Assign a R&D job");
        y.Sabit("ArgeYazilimArgeCalisaniUstBaslik", "Yazılım AR-GE Çalışanı", "Software R&D Employee");
        y.Sabit("ArgeOptimizasyonArgeCalisaniUstBaslik", "Optimizasyon AR-GE Çalışanı", "Optimization R&D Employee");
        y.Sabit("ArgeSunucuArgeCalisaniUstBaslik", "Veritabanı AR-GE Çalışanı", "Database R&D Employee");
        y.Sabit("ArgeYazilimGoreviBitirButton", "GÖREVİ BİTİR", "Turn Back");
        y.Sabit("ArgeOptimizasyonGoreviBitirButton", "GÖREVİ BİTİR", "Turn Back");
        y.Sabit("ArgeSunucuGoreviBitirButton", "GÖREVİ BİTİR", "Turn Back");
        y.Sabit("ArgeYazilimIstenCikarbutton", "İŞTEN ÇIKAR", "Fire This Employee");
        y.Sabit("ArgeOptimizasyonIstenCikarButton", "İŞTEN ÇIKAR", "Fire This Employee");
        y.Sabit("ArgeSunucuIstenCikarButton", "İŞTEN ÇIKAR", "Fire This Employee");
        y.Sabit("ArgeYazilimPozisyonText", "Bu pozisyon boş. 5.seviye ve 10 iş gücüne sahip çalışanlar AR-GE'de görev alabilir.", "This position is empty. Employees with 5th level and 10 workforces can take part in R&D.");
        y.Sabit("ArgeOptimizasyonPozisyonText", "Bu pozisyon boş. 5.seviye ve 10 iş gücüne sahip çalışanlar AR-GE'de görev alabilir.", "This position is empty. Employees with 5th level and 10 workforces can take part in R&D.");
        y.Sabit("ArgeSunucuPozisyonText", "Bu pozisyon boş. 5.seviye ve 10 iş gücüne sahip çalışanlar AR-GE'de görev alabilir.", "This position is empty. Employees with 5th level and 10 workforces can take part in R&D.");
        y.Sabit("ArgeIsAtamaAciklamaText", "AR-GE Faaliyetleri ve iş atamaları için ayrılacak bütçeyi ayarlayın:", "Set the budget for R&D Activities and job assignments:");
        // The blanks at the start or end of some English texts in this group are stored as
        // written, since Sabit does not trim. Removing them changes the label's text.
        y.Sabit("ArgeIsAtamaAyrilacakButceYText", "Ayrılacak Bütçe:", " Budget to Allocate:");
        y.Sabit("ArgeIsAtamaToplamButceYText", "Toplam Bütçe:", " Total Budget:");
        y.Sabit("ArgeIsAtamaButceAyirButtonText", "BÜTÇE AYIR", "Budget Allocate ");
        y.Sabit("ArgeIsAtamaButceyiGeriAlButtonText", "BÜTÇEYİ GERİ AL", " Get The Budget Back");
        y.Sabit("ArgeIsAtamaHaftalikIsSecinYText", "Haftalık atanacak işi seçin:", "Select the task to be assigned weekly:");
        y.Sabit("ArgeIsAtamaTahminiKullaniciKazanciYText", "Tahmini Kullanıcı Kazancınız:", "Your estimated user earnings:");
        y.Sabit("ArgeIsAtamaUrununPuaninaEtkisiYText", "Ürünün Puanına Etkisi:", "Impact of task on product score:");
        y.Sabit("ArgeIsAtamaMaaliyetYText", "Maliyet:", "Task Cost:");
        y.Sabit("ArgeIsAtamaButtonText", "SEÇİLEN İŞİ BAŞLAT", "Start Selected Task");
        y.Sabit("ArgeIsAtamaDepartmanaIsAtandiText", "Departmana haftalık iş atandı.", "Assigned a weekly job.");
        y.Sabit("ArgeIsAtamaIsSonuRaporYText", "İş Sonu Raporu:", "End of Task Report:");
        y.Sabit("ArgeIsAtamaIsSonuRaporKazancYText", "Geliştirme Kazancı:", "Task Gain:");
        // Parallel arrays again: an option's Turkish and English texts share an index, so edits
        // have to be made to both.
        y.Liste("argeSayfasi", "argeIsSecimi",
            new[] { "Yazılımsal Geliştirme", "Veritabanı Geliştirmesi", "Optimizasyon Geliştirmesi", "Güvenlik Geliştirmesi" },
            new[] { "Software Development", "Database Development", "Optimization Development", "Security Development" });
        // No language is given, so the default Diller.Ikisi applies and one row covers both, at
        // the same point after this page's labels.
        y.Adim(TerimAdimi.ArgeUnvanlari);
    }

    /// <summary>
    /// Ends with a term step for the marketing page, added while 'E' is still the current group.
    /// Grubu('E') therefore returns that step along with the social media labels, and it stands
    /// ahead of what PazarlamaSayfasi adds next.
    /// </summary>
    static void SosyalMedya(Yazici y)
    {
        y.Grup('E');
        y.Sabit("SosyalMedyaPlatformSecinText", "Platform Seçin:", "Select Platform:");
        y.Sabit("SosyalMedyaGonderiOlusturButtonText", "GÖNDERİ OLUŞTUR", "CREATE POST");
        y.Sabit("SosyalMedyaQvbTubeReklamGelirinizText", "QVBTube Reklam Geliriniz:", "QVBTube Advertising Revenue:");
        y.Sabit("SosyalMedyaQvbTubeTakipciSayisiText", "QVBTube Takipçi Sayısı:", "QVBTube Subscribers:");
        y.Sabit("SosyalMedyaQvbTubeToplamVideoText", "Paylaşılan Toplam Video:", "Shared Total Video:");
        y.Sabit("SosyalMedyaQvbGramTakipciSayisiText", "QVBGram Takipçi Sayısı:", "QVBGram Followers:");
        y.Sabit("SosyalMedyaQvbGramToplamGonderiText", "Paylaşılan Toplam Gönderi:", "Total Post Shared:");
        y.Sabit("SosyalMedyaQvbWeetTakipciSayisiText", "QVBWeet Takipçi Sayısı:", "QVBWeet Followers:");
        y.Sabit("SosyalMedyaQvbWeetPaylasilanToplamGonderiText", "Paylaşılan Toplam Gönderi:", "Total Post Shared:");
        y.Sabit("SosyalMedyaQvbBookToplamTakipciSayisiText", "QVBBook Takipçi Sayısı:", "QVBBook Followers:");
        y.Sabit("SosyalMedyaQvbBookToplamGonderiText", "Paylaşılan Toplam Gönderi:", "Total Post Shared:");
        y.Sabit("SosyalMedyaGonderiOlusturuluyorText", "Gönderi Oluşturuluyor", "Creating a Post");
        // English rewrites the marketing page's terms before its level labels, Turkish after them.
        y.Adim(TerimAdimi.Pazarlama, Diller.Ingilizce);
    }

    /// <summary>Builds the rows in order; families expand here, one number at a time.</summary>
    sealed class Yazici
    {
        /// <summary>
        /// Only ever appended to in this class, so list order equals call order.
        /// </summary>
        readonly List<OfisEtiketSatiri> satirlar = new();
        /// <summary>
        /// Copied into each row as it is added; a later call to Grup affects only the rows that
        /// follow.
        /// </summary>
        char grup;

        public IReadOnlyList<OfisEtiketSatiri> Satirlar => satirlar;

        public void Grup(char g) => grup = g;

        /// <summary>
        /// Repeated names are not rejected: both rows enter the table, but Satir finds only the
        /// first.
        /// </summary>
        public void Sabit(string ad, string tr, string en) =>
            satirlar.Add(new OfisEtiketSatiri { Grup = grup, Tur = EtiketTuru.Sabit, Ad = ad, Tr = tr, En = en });

        /// <summary>
        /// Takes a ready pair, so one Turkish and English text can be reused for several targets.
        /// </summary>
        public void Sabit(string ad, (string Tr, string En) m) => Sabit(ad, m.Tr, m.En);

        /// <summary>Members <paramref name="ilk"/> to <paramref name="son"/> of a family, all with the same texts.</summary>
        public void Aile(string desen, int ilk, int son, string tr, string en)
        {
            // Both ends are included, and nothing is added when son is below ilk. The pattern
            // needs "{N}"; without it, all members would get the same name and only the first
            // could be looked up.
            for (int n = ilk; n <= son; n++) Sabit(Ad(desen, n), tr, en);
        }

        /// <summary>
        /// Covers staff slots 1 to SlotSayisi, so the family grows or shrinks with that constant.
        /// </summary>
        public void Aile(string desen, (string Tr, string En) m) => Aile(desen, 1, DepartmanTanimi.SlotSayisi, m.Tr, m.En);

        /// <summary>A family whose texts carry each member's own number in place of "{N}".</summary>
        public void NumaraliAile(string desen, int ilk, int son, string tr, string en)
        {
            // The number goes into the texts as well as the name: for n = 3, a text "{N}. x"
            // becomes "3. x".
            for (int n = ilk; n <= son; n++) Sabit(Ad(desen, n), Ad(tr, n), Ad(en, n));
        }

        /// <summary>The ten staff-level labels of a page: "Seviye " or "Level " and the slot's level, occupied or not.</summary>
        public void Seviyeler(OfisDepartmani d, string sahip, string desen)
        {
            // The level itself is not read here. The row records which kind of number is wanted,
            // with its department and slot, and the captions end in a blank so that the number can
            // follow directly.
            for (int n = 1; n <= DepartmanTanimi.SlotSayisi; n++)
                satirlar.Add(new OfisEtiketSatiri
                {
                    Grup = grup, Tur = EtiketTuru.Kurulu, Ad = Ad(desen, n), Sahip = sahip,
                    Tr = "Seviye ", En = "Level ", Sayi = KuruluSayi.PersonelSeviyesi, Departman = d, Slot = n,
                });
        }

        /// <summary>A tax line: "%", the loaded rate, then the caption.</summary>
        public void Vergi(string ad, KuruluSayi sayi, string trSonek, string enSonek) =>
            satirlar.Add(new OfisEtiketSatiri
            {
                Grup = grup, Tur = EtiketTuru.Kurulu, Ad = ad, Tr = "%", En = "%", TrSonek = trSonek, EnSonek = enSonek, Sayi = sayi,
            });

        /// <summary>
        /// The empty-slot texts of a page's ten staff slots: slots 1 to 5 fixed, 6 to 10 by the page's
        /// Plus item, whose English refusal differs in trailing blanks from page to page.
        /// </summary>
        public void Pozisyonlar(string desen, PlusOgesi plus, Func<int, string> enPlussuz)
        {
            // Goes into the rows as it stands; unlike the empty-slot texts, the refusal texts do
            // not pass through Ad, so a "{N}" in them would remain visible.
            const string trPlussuz = "Bu pozisyona çalışan alabilmek için Çalışan Plus satın almalısınız.";
            Bolumler(desen, plus, "{N}.Pozisyon boş! Çalışan sayfasından bir çalışan edin.",
                _ => "{N}.Job position is empty! Find a employee for this position.", trPlussuz, enPlussuz);
        }

        /// <summary>The empty-server texts of the ten server slots; the tenth English one has no blank before its break.</summary>
        public void SunucuBolumleri(string desen) =>
            Bolumler(desen, PlusOgesi.ServerPlus, "{N}.Sunucu bölümü boş.\n Marketten bir sunucu kirala.",
                n => n == 10 ? "{N}.server slot is empty.\n You can rent a server \n  in market." : "{N}.server slot is empty. \n You can rent a server \n  in market.",
                "Bu bölüme sunucu kiralayabilmek için Sunucu Plus satın almalısınız.", _ => "You must purchase Server Plus to rent a server to this section.");

        /// <summary>
        /// Shared by the staff and server slots. The English texts come as functions of the slot
        /// number because their wording or blanks can vary by slot; the result of en may still
        /// contain "{N}", which is filled in afterwards.
        /// </summary>
        void Bolumler(string desen, PlusOgesi plus, string tr, Func<int, string> en, string trPlussuz, Func<int, string> enPlussuz)
        {
            for (int n = 1; n <= DepartmanTanimi.SlotSayisi; n++)
            {
                // Slot 5 is the last fixed one and slot 6 the first conditional one. enPlussuz is
                // called for conditional slots only, so it receives 6 and up.
                bool kosullu = n > 5;
                // Plus is filled in on the fixed rows too, so Tur, not Plus, tells whether a slot
                // depends on the item. Fixed rows have null refusal texts.
                satirlar.Add(new OfisEtiketSatiri
                {
                    Grup = grup, Tur = kosullu ? EtiketTuru.Kosullu : EtiketTuru.Sabit, Ad = Ad(desen, n),
                    Tr = Ad(tr, n), En = Ad(en(n), n),
                    Plus = plus, TrPlussuz = kosullu ? trPlussuz : null, EnPlussuz = kosullu ? enPlussuz(n) : null,
                });
            }
        }

        /// <summary>
        /// The lengths of the two arrays are not compared, so a missing translation goes unnoticed
        /// here.
        /// </summary>
        public void Liste(string sahip, string ad, string[] tr, string[] en) =>
            satirlar.Add(new OfisEtiketSatiri { Grup = grup, Tur = EtiketTuru.SecenekListesi, Ad = ad, Sahip = sahip, SecenekTr = tr, SecenekEn = en });

        /// <summary>The same option texts for several dropdowns (the four rare-employee slot lists).</summary>
        public void Listeler(string sahip, string[] adlar, string[] tr, string[] en)
        {
            // Each row is given the same two array instances, so they should be treated as
            // read-only.
            foreach (var ad in adlar) Liste(sahip, ad, tr, en);
        }

        /// <summary>
        /// Gives the row no name or text; it only marks a point in the sequence and the languages
        /// it applies to.
        /// </summary>
        public void Adim(TerimAdimi adim, Diller diller = Diller.Ikisi) =>
            satirlar.Add(new OfisEtiketSatiri { Grup = grup, Tur = EtiketTuru.TerimAdimi, Adim = adim, Diller = diller });

        /// <summary>
        /// Replaces each "{N}" in the pattern: "yasText{N}" with 3 gives "yasText3". A pattern
        /// without the mark comes back unchanged. Invariant formatting and ordinal matching keep
        /// target names independent of the player's regional settings.
        /// </summary>
        static string Ad(string desen, int n) => desen.Replace("{N}", n.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }
}
