/*
 * Decides which news items a computer start brings and writes their texts. The first Update after
 * Start calls HaberleriUret once, which runs the producers in turn. A producer tests either a
 * stored request, through IstekVarmi, or the player's money, then builds its texts in both
 * languages and hands them to Yayinla. Yayinla puts the pair for the current language into the
 * static next-item fields and calls gelenHaberiYerlestir, which moves the queue and stamps the
 * date. The producers read names and figures from other components, so those must have loaded
 * first.
 */
using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The computer's own news about the player's company and the city: once per computer start, mostly on
/// requests the office left in the store, two of them on the money.
/// </summary>
public partial class pcNews
{
    /// <summary>News requests that only this app reads, set by the office's hacker attacks.</summary>
    public static readonly KeyGroup MesajIstekleri = new(nameof(pcNews) + " requests");
    /// <summary>
    /// Holds 1 while a report is waiting; oyuncuHackerSaldirisinaUgrarsaHaberYap spends it. It is
    /// outside Anahtarlar, and haberSayfasiVerileriniSakla does not write it.
    /// </summary>
    public static readonly IntKey OyuncuyaDuzenlenenHackerSaldirisininHaberiniYapKey = MesajIstekleri.Int("KayitliOyuncuyaDuzenlenenHackerSaldirisininHaberiniYap");

    /// <summary>
    /// The limit itself counts: −25000 publishes, −24999 does not.
    /// </summary>
    public const int BorcHaberiSiniri = -25000;
    /// <summary>
    /// The limit itself counts: 1000000 publishes, 999999 does not.
    /// </summary>
    public const int MilyonerSiniri = 1000000;
    /// <summary>The stored productivity runs 0 to 0.8; from here on it counts as high enough for the news.</summary>
    public const float YuksekVerimlilikSiniri = 0.6f;

    /// <summary>
    /// True from Start to the first Update, which clears it before running the batch, so later
    /// frames produce nothing.
    /// </summary>
    public bool haberKontrolu;
    /// <summary>
    /// The request copies, this one and the others filled through IstekVarmi, hold 0 after a spent
    /// request and otherwise the stored value as it was read. haberSayfasiVerileriniSakla does not
    /// save them.
    /// </summary>
    public int vergiVeEnflasyonYuzdesiHaberiYapilsinmi;
    /// <summary>
    /// Whole percentages, refreshed only when the inflation and tax item is made; until then they
    /// keep their earlier values.
    /// </summary>
    public int enflasyonYuzdesi, sirketVergisi, kisiselGelirVergisi;
    public int haftalikSirketHaberiniYap;
    /// <summary>
    /// 0 is armed, 1 means the current debt has been reported. It is loaded at the start and saved
    /// with the slots, so one debt is not reported again at the next computer start.
    /// </summary>
    public int oyuncuBorcuHaberiYapildimi;
    public int oyuncununSirketVerimliligiHaberYapilsinmi;
    public float sirketVerimliligi;
    /// <summary>
    /// 0 until the millionaire item is published, then 1. Unlike the debt flag, no producer sets it
    /// back.
    /// </summary>
    public int oyuncuMilyonerOldugundaHaberYap;
    public int vergiMuafiyetiHaberiYapilacakmi;
    public int oyuncuyaDuzenlenenHackerSaldirisininHaberiniYap;
    public int oyuncununBorcuSifirlandiysaBununHaberiniYap;

    /// <summary>
    /// Runs parallel to the English array: one index, drawn from this array's length, is used on
    /// both. Keep the count and order equal. Both texts are built whatever the language, so a
    /// shorter English array would throw even in a Turkish game.
    /// </summary>
    public readonly string[] haftalikSirketIcinTurkceAciklamalar =
    {
        "Şirketimizin büyüme potansiyeli ve proje üretme gücünün şehrimizin diğer şirketlerine örnek olabilecek seviyede olması başta beni ve şirketimizin tüm yönetim kurulunu mutlu etti. Yöneticiliğini üstlendiğim şirketimizin daha iyi yerlere gelmesi için sürekli çalışmaya devam edeceğiz. Bizlerle birlikte olan ve bu gelişimde katkısı olan tüm çalışanlarımıza teşekkürlerimi sunuyorum.",
        "Şehrimizin haber medyası tarafından haftanın şirketi seçilmek gerçekten olağanüstü. Bugün elde ettiğimiz başarı için çok çalıştık ve çalışmaya devam edeceğiz. Bize destek veren herkese teşekkürler.",
        "Bu sektöre ve diğer teknoloji şirketlerine yön veren bir şirket olmak bizim için gurur verici.Bu başarılarımızla birlikte farklı ve etkili yeni şeylerde başaracağımızı umuyorum.",
        "Bu başarılarımız yeni başarılarımız için motivasyon kaynağı oluyor. Bizler sürekli çalışıyoruz ve hak ettiğimizi kazanıyoruz. Destekleyen herkese teşekkürler.",
        "Ürettiğimiz projelerin insanlar tarafından desteklenmesi yeni projeler üretmemiz için bize ilham kaynağı oluşturuyor. Daha büyük hedeflerimiz var ve bu hedefler için çalışmaya ara vermeden devam edeceğiz.",
    };
    /// <summary>
    /// Entry i is the English version of Turkish entry i.
    /// </summary>
    public readonly string[] haftalikSirketIcinIngilizceAciklamalar =
    {
        "The growth potential of our company and the fact that its project production power is at a level that will set an example for other companies made me and the entire board of directors of the company happy. We will continue to work continuously to make our company, which I manage, better. I would like to thank all our employees who have been with us and contributed to this improvement.",
        "It's truly extraordinary to be named company of the week by our city's news media.  We have worked hard for the success we have achieved today and we will continue to do so. Thank you to everyone who has supported us. ",
        "We are proud to be a company that guides this industry and other technology companies. With these achievements, I hope that we will achieve different and effective new things.",
        "These achievements are a motivator for our new achievements. We work all the time and get what we deserve. Thank you to everyone who supported us.",
        "Supporting the projects we produce by people inspires us to produce new projects. We have bigger goals and we will continue to work for them without interruption.",
    };

    /// <summary>The batch, in its order; each publishes at most one item, so a later one ends on top.</summary>
    void HaberleriUret()
    {
        // The order decides what survives a crowded start. Debt and millionaire items cannot both
        // come from one balance, so up to seven of the eight producers can publish together; with
        // five slots, the first two of those seven would already be pushed out again.
        enflasyonVeVergiDegistigindeHaberYap();
        haftalikSirketHaberiniOlustur();
        oyuncununParasiEksilereDustuyseHaberYap();
        oyuncununSirketVerimliliginiHaberYap();
        oyuncuMilyonerOlursaBununHaberiniYap();
        vergiMuafiyetiHaberiniYap();
        oyuncuHackerSaldirisinaUgrarsaHaberYap();
        oyuncununBorcuSifirlandiysaHaberOlustur();
    }

    /// <summary>Reads a request into its copy; a 1 is spent (key and copy 0) and says publish.</summary>
    bool IstekVarmi(IntKey istek, out int kopya)
    {
        // The copy is written before the test, so the caller's field shows the stored value even
        // when nothing is published.
        kopya = istek.Get();
        // Only exactly 1 is a request. A 0, or a stray value such as 2, returns false and leaves
        // the key untouched.
        if (kopya != 1) return false;
        // Spent before the caller builds its item, so each request gets one try, whatever the
        // caller then decides.
        save.Harca(istek);
        kopya = 0;
        return true;
    }

    /// <summary>Sets the next item in the current language (an unknown one keeps the last item's texts) and publishes it.</summary>
    void Yayinla(string baslikTr, string icerikTr, string baslikEn, string icerikEn)
    {
        // 0 takes the Turkish pair, 1 the English one. Only the chosen texts enter the queue and
        // the save, so an item keeps its language when the setting changes later.
        int dil = pcDilSecenegi.pcDilSecenegiDegeri;
        if (dil is 0 or 1)
        {
            eklenecekHaberinBasligi = dil == 0 ? baslikTr : baslikEn;
            eklenecekHaberinIcerigi = dil == 0 ? icerikTr : icerikEn;
        }
        // Comes last because the placer takes its texts from the two static fields rather than
        // from parameters.
        gelenHaberiYerlestir();
    }

    static string Sirket => pcSector.oyuncusirketAdi;
    static string Ceo => pcSector.oyuncuceoIsim;
    /// <summary>
    /// The texts present the company in row 0 as the city's biggest. Its name comes from the sector
    /// page's label, not from a stored value, so that page must have filled its list before the
    /// batch runs.
    /// </summary>
    string EnBuyukSirket => SectorSayfasi.KayitliVeriSirketAdlariTextleri[0].text;
    string EnBuyukSirketinCeosu => SectorSayfasi.KayitliVeriCEOAdiTextleri[0].text;

    /// <summary>
    /// The figures are read when the item is made and become part of its text, so a later change of
    /// the rates does not alter an item already in the queue.
    /// </summary>
    public void enflasyonVeVergiDegistigindeHaberYap()
    {
        if (!IstekVarmi(GelirGider.EnflasyonVeVergiHaberiKey, out vergiVeEnflasyonYuzdesiHaberiYapilsinmi)) return;
        enflasyonYuzdesi = GelirGider.KayitliEnflasyon();
        sirketVergisi = IdariSayfasiTextleri.KayitliVergi(IdariSayfasiTextleri.SirketVergisiKey);
        kisiselGelirVergisi = IdariSayfasiTextleri.KayitliVergi(IdariSayfasiTextleri.KisiselGelirVergisiKey);
        string s = EnBuyukSirket, c = EnBuyukSirketinCeosu;
        // Keeps number formatting independent of the machine's culture. The percent sign in the
        // texts is a plain character written before the number: an inflation of 12 appears as %12.
        var k = CultureInfo.InvariantCulture;
        Yayinla("Hükümet yeni enflasyonu ve şirketlerden alınacak vergileri açıkladı!",
            string.Create(k, $"Şehrimizde bu ayki enflasyon %{enflasyonYuzdesi} olmakla birlikte şirketlerden ve şirket sahiplerinden alınan vergilerde değişti. Bu ay şirketlerden %{sirketVergisi}, şirket sahiplerinden ise %{kisiselGelirVergisi} vergi alınacak. Değişen enflasyon ve vergiler bazı şirketleri ve onların sahiplerini zor duruma sokarken maddi olarak güçlü şirketler bu durumdan etkilenmeyebiliyor. DERUVEDODUVO ile haber medyamızın yürüttüğü ortak çalışma sonucu bu ayki vergi rekortmeni {s} şirketi olarak belirlendi.{s} şehrimizin en büyük teknoloji şirketlerinden biri olma özelliğini taşıyor. Tüm çalışanlarına tebriklerimizi iletiyoruz ve şirketin CEO'su {c}'nın başarılının devamını diliyoruz."),
            "The government has announced new inflation and taxes on corporations!",
            string.Create(k, $"Inflation in our city this month was %{enflasyonYuzdesi}, changed taxes on companies and owners. his month, companies will be taxed by %{sirketVergisi} and owners by &{kisiselGelirVergisi}. Changing inflation and taxes put some companies and their owners in a difficult position, while financially powerful companies may not be affected. As a result of the joint work between DERUVEDODUVO and our news media, this month's tax record holder is {s}. {s} is one of the largest technology companies in our city. We send our congratulations to all employees and wish the company's CEO {c} continued success."));
    }

    /// <summary>
    /// Combines the name and CEO from row 0 of the sector page with a randomly drawn statement,
    /// quoted as the CEO's words.
    /// </summary>
    public void haftalikSirketHaberiniOlustur()
    {
        if (!IstekVarmi(TarihSaat.HaftaninSirketiHaberKey, out haftalikSirketHaberiniYap)) return;
        // One draw serves both languages. The index has to stay within 0 to 4, so this relies on
        // Range leaving out its upper bound.
        int secilen = Rng.Range(0, haftalikSirketIcinTurkceAciklamalar.Length);
        string s = EnBuyukSirket, c = EnBuyukSirketinCeosu;
        Yayinla(s + " şehrimizin en büyük teknoloji şirketi!",
            "DERUVEDODUVO ile haber medyamızın yürüttüğü ortak çalışmayla " + s + " seçildi. Teknoloji şirketlerinin en önde gelen şirketi olan " + s + " büyüme potansiyeli ile yatırımcıların dikkatini çekiyor. Bu durumla ilgili şirketin CEO'su " + c + " şu açıklamayı yaptı: '" + haftalikSirketIcinTurkceAciklamalar[secilen] + "' CEO " + c + " başta olmak üzere tüm çalışanları tebrik ederiz.",
            s + " is the biggest technology company in our city! ",
            s + "  was named company of the week in collaboration with DERUVEDODUVO and our news media. " + s + ", the leading company of technology companies, attracts investors with its growth potential. " + c + " the company's CEO, said: '" + haftalikSirketIcinIngilizceAciklamalar[secilen] + "' Congratulations to all employees, especially CEO " + c);
    }

    /// <summary>Once at −25000 or below; armed again only by a start with the money at 0 or more.</summary>
    public void oyuncununParasiEksilereDustuyseHaberYap()
    {
        // For example, −30000 with flag 0 publishes and sets 1. A next start at −30000 or −10000
        // stays silent and keeps the 1; a start at 0 clears it, and a later fall to −25000
        // publishes again.
        if (pcUI.pcOyunIciPara <= BorcHaberiSiniri && oyuncuBorcuHaberiYapildimi == 0)
        {
            Yayinla(Sirket + " şirketi ciddi derecede borçlanıyor!",
                Sirket + " son dönemlerde gelir ve giderlerinin dengesizliğiyle gündeme geliyor. Öyle ki şuan şirketin ciddi derecede borcu bulunuyor. Şirketin CEO'su " + Ceo + "'(den)(dan) bu durumla ilgili atacağı adımları merakla bekliyoruz.",
                Sirket + " is seriously in debt! ",
                Sirket + " has recently come up with an imbalance in revenue and expenses. So much so that the company now owes a lot of money. We look forward to the steps that " + Ceo + " , the CEO of the company, will take in this situation.");
            // Set only in memory; haberSayfasiVerileriniSakla carries it to its key. The placing
            // asks for a save at the frame's end, so setting the flag after Yayinla is still in
            // time.
            oyuncuBorcuHaberiYapildimi = 1;
        }
        else if (pcUI.pcOyunIciPara >= 0) oyuncuBorcuHaberiYapildimi = 0;
    }

    /// <summary>
    /// Needs both the monthly request and a high enough value; the player's own company is the
    /// subject, not the one in row 0.
    /// </summary>
    public void oyuncununSirketVerimliliginiHaberYap()
    {
        if (!IstekVarmi(TarihSaat.AylikVerimlilikHaberKey, out oyuncununSirketVerimliligiHaberYapilsinmi)) return;
        sirketVerimliligi = IdariSayfasiTextleri.SirketVerimliligiKey.Get();
        // The request is already spent here, so a month below the limit uses it up without an
        // item. 0.6 itself publishes, 0.5 does not.
        if (sirketVerimliligi < YuksekVerimlilikSiniri) return;
        Yayinla(Sirket + " şirketi, yüksek şirket verimliliği ile gündemimizde!",
            Sirket + " şirketi sahip olduğu yüksek şirket verimliliği sayesinde hem çalışanlarını mutlu ediyor hem de yeni iş arayanların uğradığı ilk adreslerden biri oluyor. Öyle ki bu başarının şirketin ürününde de etkisini görebiliyoruz. CEO " + Ceo + " eminiz ki daha fazla şey başaracak.",
            Sirket + " is on our agenda with high company productivity! ",
            Sirket + " makes its employees happy thanks to its high company productivity and is one of the first addresses visited by new job seekers. So much so that we can see the effect of this success on the company's product. CEO " + Ceo + " is sure she'll achieve more.  ");
    }

    /// <summary>Once per game; its key reaches the store with the item, in the full save the placing asks for.</summary>
    public void oyuncuMilyonerOlursaBununHaberiniYap()
    {
        // Reads the key again rather than relying on the value loaded at the start. This class
        // writes the key only in haberSayfasiVerileriniSakla, so a second call before that save
        // would find the old 0 and publish twice; the single run per start prevents it.
        oyuncuMilyonerOldugundaHaberYap = OyuncuMilyonerOldugundaHaberYapKey.Get();
        // Any value other than 0 blocks the item, not just 1. With the money still below the limit
        // the flag stays 0, so the next start checks again.
        if (oyuncuMilyonerOldugundaHaberYap != 0 || pcUI.pcOyunIciPara < MilyonerSiniri) return;
        oyuncuMilyonerOldugundaHaberYap = 1;
        Yayinla(Sirket + " şirketi artık milyoner!",
            Sirket + " şirketi kuruluşundan itibaren çok uzun zaman geçmemesine rağmen " + Ceo + "'(nın)(nin) üstün başarısıyla artık milyoner. Umarız yakın zamanda da daha büyük başarılar elde edecek. Kendisini tebrik ediyoruz.",
            Sirket + " is now a millionaire!  ",
            Sirket + " is now a millionaire with the outstanding success of  " + Ceo + " , although it has not been long since its inception. We hope he will have greater success soon. Congratulations to (him)(her). ");
    }

    /// <summary>
    /// Depends on the request alone; neither the money nor the exemption itself is looked at here.
    /// </summary>
    public void vergiMuafiyetiHaberiniYap()
    {
        if (!IstekVarmi(MarketSatinAlimlari.VergiMuafiyetiHaberiKey, out vergiMuafiyetiHaberiYapilacakmi)) return;
        Yayinla(Sirket + " vergi muafiyeti hakkı kazandı.",
            Sirket + " şirketine başarıları ve şehre olan katkılarından ötürü ödül olarak hükümet tarafından vergi muafiyeti hakkı tanındı.",
            Sirket + " has been granted a tax exemption. ",
            Sirket + " was granted a tax exemption by the government as a reward for its achievements and contributions to the city. ");
    }

    /// <summary>An attack on the player whose attackers stayed unknown.</summary>
    public void oyuncuHackerSaldirisinaUgrarsaHaberYap()
    {
        if (!IstekVarmi(OyuncuyaDuzenlenenHackerSaldirisininHaberiniYapKey, out oyuncuyaDuzenlenenHackerSaldirisininHaberiniYap)) return;
        // The product's name is taken at publishing time, so the item shows the name in force at
        // this computer start, not the one at the moment of the attack.
        string urun = pcMyCompany.urunAdi;
        Yayinla(Sirket + " şirketi, siber saldırının kurbanı oldu.",
            Sirket + " şirketinin ürünü olan " + urun + " hacker gruplarının hedefi oldu. Şirket bu saldırıda bazı verileri ve bir miktar parasını kaybetti. Saldırının kim tarafından gerçekleştirildiği henüz bilinmiyor. Umarız " + Sirket + " şirketi bundan sonra ürün güvenliğine daha fazla önem verir.",
            Sirket + "  was the victim of a cyberattack.",
            urun + ", the product of " + Sirket + " has been targeted by hacker groups. The company lost some data and some money in this attack. It is not yet known who carried out the attack. We hope " + Sirket + " will pay more attention to product safety from now on.  ");
    }

    public void oyuncununBorcuSifirlandiysaHaberOlustur()
    {
        // The request alone decides; the balance is not checked. As the last producer, its item
        // ends as the newest of the batch.
        if (!IstekVarmi(GelirGider.BorcuSifirlandiHaberKey, out oyuncununBorcuSifirlandiysaBununHaberiniYap)) return;
        Yayinla("Devlet " + Sirket + " şirketinin borcunu sıfırladı!",
            Sirket + " şirketi son dönemlerde ciddi derecede borçlanmıştı. Devlet iflas etmekte olan şirketlere tek seferlik geri ödemesiz kurtarma politikasıyla birlikte " + Sirket + " şirketinin borcunu sıfırladı. Umarız " + Sirket + " şirketi tekrardan böyle bir durumla karşılaşmaz.",
            "The government paid off  " + Sirket + "'s debt! ",
            Sirket + " has been heavily indebted recently. The government paid off " + Sirket + "'s debt, along with a one-time non-refundable bailout policy for bankrupt companies. We hope " + Sirket + " doesn't have to go through that again. ");
    }
}
