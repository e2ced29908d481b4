/*
 * Decides when an employee writes and who signs. A producer checks its condition (a stored
 * request, a low level, a missing service or a roll), then a name draw reads the saved staff into
 * the temp fields and sets isimOlustumu. CalisanMailiGonder draws from a random department, while
 * the night-shift mails draw from the page that asked. Gonder then picks the language and
 * delivers. The temp fields are shared by all these mails, so a signature must be read right after
 * its own draw and only when the flag is true.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// Mails the staff write, each signed by a real employee drawn from the staff the department pages last
/// saved: the pages live in the office, so the store is the only source here.
/// </summary>
public partial class pcMailSystem
{
    // The last name draw.
    public bool isimOlustumu;
    /// <summary>
    /// An unsuccessful draw leaves the earlier name here, so check isimOlustumu before using it.
    /// </summary>
    public string tempCalisanAdi = "";
    public string tempCalisanSoyadi = "";
    /// <summary>
    /// The signature line under the name; it keeps its last value when the language index is
    /// neither 0 nor 1.
    /// </summary>
    public string gelecekMailiGondereninDepartmani = "";

    /// <summary>
    /// Mirrors the request of the department looked at last, since the five night-shift producers
    /// share it.
    /// </summary>
    public int geceMesaisiIleIlgiliMailGonderilecekmi;
    public int degersizlesenEnflasyonlardanOturuMailAt;
    public float hizmetSeviyesi;
    public float egitimSeviyesi;
    /// <summary>
    /// Calls since the last service check: 0 or 1 between calls when it starts at 0.
    /// </summary>
    public int eksikHizmetMailKosulu;
    public int randomVeriSatisSozlesmesiHaberOlasiligi;

    /// <summary>The six extra services as last read, in the administrative page's order; 1 provided.</summary>
    public readonly int[] hizmetVeriliyormu = new int[6];
    /// <summary>
    /// These six names are views of the array, so a write through either shows in the other. Their
    /// indices must follow the order of EkHizmetler and EksikHizmetMailleri.
    /// </summary>
    public int servisHizmetiVeriliyormu { get => hizmetVeriliyormu[0]; set => hizmetVeriliyormu[0] = value; }
    public int sigortaHizmetiVeriliyormu { get => hizmetVeriliyormu[1]; set => hizmetVeriliyormu[1] = value; }
    public int ucretsizYiyecekIcecekHizmetiVeriliyormu { get => hizmetVeriliyormu[2]; set => hizmetVeriliyormu[2] = value; }
    public int emeklilikFonuHizmetiVeriliyormu { get => hizmetVeriliyormu[3]; set => hizmetVeriliyormu[3] = value; }
    public int ucretsizAntrenorHizmetiVeriliyormu { get => hizmetVeriliyormu[4]; set => hizmetVeriliyormu[4] = value; }
    public int gunlukMasraflaraDestekOlunuyormu { get => hizmetVeriliyormu[5]; set => hizmetVeriliyormu[5] = value; }

    /// <summary>
    /// Both limits are exclusive: a level of exactly 50 or 25 sends no mail.
    /// </summary>
    public const float DusukHizmetSeviyesi = 50f, DusukEgitimSeviyesi = 25f;

    /// <summary>A department as the random draw picks it (1 to 5) and as a signature names it.</summary>
    public sealed record RastgeleDepartman(DepartmanTanimi Sayfa, string EtiketTr, string EtiketEn);

    /// <summary>
    /// The draw uses the table's length, so a new entry joins it at once and lowers the chance of
    /// the others, now one in five.
    /// </summary>
    public static readonly RastgeleDepartman[] RastgeleDepartmanlar =
    {
        new(YazilimSayfasiText.Sayfa, "Yazılım Departmanı çalışanı.", "Software Department employee."),
        new(SunucuSayfasiTextleri.Sayfa, "Sunucu Departmanı çalışanı.", "Database Department employee."),
        new(PazarlamaSayfasiText.Sayfa, "Pazarlama Departmanı çalışanı.", "Marketing Department employee."),
        new(OptimizasyonSayfasiTextleri.Sayfa, "Optimizasyon Departmanı çalışanı.", "Optimization Department employee."),
        new(IdariSayfasiTextleri.Sayfa, "İdari Departmanı çalışanı.", "Administrative Department employee."),
    };

    /// <summary>
    /// Named entry points for one page each; the result is left in the temp fields and
    /// isimOlustumu.
    /// </summary>
    public void idariSayfasindanRastgeleIsimOlustur() => SayfadanRastgeleIsimOlustur(IdariSayfasiTextleri.Sayfa);
    public void optimizasyonSayfasindanRastgeleIsimOlustur() => SayfadanRastgeleIsimOlustur(OptimizasyonSayfasiTextleri.Sayfa);
    public void pazarlamaSayfasindanRastgeleIsimOlustur() => SayfadanRastgeleIsimOlustur(PazarlamaSayfasiText.Sayfa);
    public void sunucuSayfasindanRastgeleIsimOlustur() => SayfadanRastgeleIsimOlustur(SunucuSayfasiTextleri.Sayfa);
    public void yazilimSayfasindanRastgeleIsimOlustur() => SayfadanRastgeleIsimOlustur(YazilimSayfasiText.Sayfa);

    /// <summary>
    /// One draw over slots 1 to the saved head count: an empty slot gives no one, with no second draw. A count
    /// above the ten slots can land past them; then the first occupied slot signs.
    /// </summary>
    public void SayfadanRastgeleIsimOlustur(DepartmanTanimi sayfa)
    {
        // Cleared first, so that a draw that ends without a name cannot pass for the success of an
        // earlier one.
        isimOlustumu = false;
        int sayi = sayfa.PersonelSayisiKey.Get();
        // Without saved staff there is no slot to draw, and the flag stays false.
        if (sayi <= 0) return;
        // The upper bound is exclusive. With a count of 4, s is 1 to 4; if slot 3 is drawn and
        // empty, no one signs even when slot 1 is occupied.
        int s = Rng.Range(1, sayi + 1);
        if (s <= DepartmanTanimi.SlotSayisi)
        {
            if (sayfa.Acikmi[s].Get() == 1) IsmiOku(sayfa, s);
            return;
        }
        // Reached when the draw exceeds the slots: a count of 12 gives 11 or 12 in two of twelve
        // outcomes. The scan runs upward and takes the lowest occupied slot; if all are empty the
        // flag stays false.
        for (int n = 1; n <= DepartmanTanimi.SlotSayisi; n++)
            if (sayfa.Acikmi[n].Get() == 1) { IsmiOku(sayfa, n); return; }
    }

    void IsmiOku(DepartmanTanimi sayfa, int slot)
    {
        // Slots count from 1, so the page's arrays need an element at index SlotSayisi. The flag
        // is raised after both names are in place.
        tempCalisanAdi = sayfa.Isim[slot].Get();
        tempCalisanSoyadi = sayfa.Soyisim[slot].Get();
        isimOlustumu = true;
    }

    /// <summary>Picks a department, draws from its page, and names the department whether or not someone was found.</summary>
    void RastgeleDepartmandanIsimOlustur()
    {
        // Range gives 1 to 5, and the subtraction turns that into index 0 to 4.
        var d = RastgeleDepartmanlar[Rng.Range(1, RastgeleDepartmanlar.Length + 1) - 1];
        SayfadanRastgeleIsimOlustur(d.Sayfa);
        // Metin returns null for a language other than 0 or 1, and the previous label then stays.
        gelecekMailiGondereninDepartmani = pcDilSecenegi.Metin(d.EtiketTr, d.EtiketEn) ?? gelecekMailiGondereninDepartmani;
    }

    /// <summary>
    /// Built from the temp fields at each read, so it changes with the next draw.
    /// </summary>
    string Imza => tempCalisanAdi + " " + tempCalisanSoyadi;

    /// <summary>A staff mail signed through the random-department draw; without anyone found nothing is sent.</summary>
    void CalisanMailiGonder(string baslikTr, string metinTr, string baslikEn, string metinEn)
    {
        // The draw has to come first, as it fills the name and the department used below.
        RastgeleDepartmandanIsimOlustur();
        if (!isimOlustumu) return;
        // The mail texts end in a line break and a dash, so the name follows that dash and the
        // department gets a dashed line of its own.
        string imza = Imza, son = imza + "\n -" + gelecekMailiGondereninDepartmani;
        Gonder(imza, baslikTr, metinTr + son, imza, baslikEn, metinEn + son);
    }

    /// <summary>One page's night-shift complaint: its page, and its department's name in each language.</summary>
    public sealed record GeceMesaisiMaili(DepartmanTanimi Sayfa, string AdTr, string AdEn);

    /// <summary>
    /// These hold the bare department name, because the mail text adds its own word for department;
    /// the labels of RastgeleDepartmanlar are whole signature lines.
    /// </summary>
    public static readonly GeceMesaisiMaili IdariGeceMesaisi = new(IdariSayfasiTextleri.Sayfa, "İdari", "Administrative");
    public static readonly GeceMesaisiMaili OptimizasyonGeceMesaisi = new(OptimizasyonSayfasiTextleri.Sayfa, "Optimizasyon", "Optimization");
    public static readonly GeceMesaisiMaili PazarlamaGeceMesaisi = new(PazarlamaSayfasiText.Sayfa, "Pazarlama", "Marketing");
    public static readonly GeceMesaisiMaili SunucuGeceMesaisi = new(SunucuSayfasiTextleri.Sayfa, "Sunucu", "Database");
    public static readonly GeceMesaisiMaili YazilimGeceMesaisi = new(YazilimSayfasiText.Sayfa, "Yazılım", "Software");

    /// <summary>
    /// The start batch calls these five in turn. The request key comes from the page, so several
    /// departments can send at the same start.
    /// </summary>
    public void idariDepartmaniGeceMesaisiIleIlgiliMailOlustur() => GeceMesaisiMailiOlustur(IdariGeceMesaisi);
    public void optimizasyonDepartmaniGeceMesaisiIleIlgiliMailOlustur() => GeceMesaisiMailiOlustur(OptimizasyonGeceMesaisi);
    public void pazarlamaDepartmaniGeceMesaisiIleIlgiliMailOlustur() => GeceMesaisiMailiOlustur(PazarlamaGeceMesaisi);
    public void sunucuDepartmaniGeceMesaisiIleIlgiliMailOlustur() => GeceMesaisiMailiOlustur(SunucuGeceMesaisi);
    public void yazilimDepartmaniGeceMesaisiIleIlgiliMailOlustur() => GeceMesaisiMailiOlustur(YazilimGeceMesaisi);

    /// <summary>Signed from the page's own staff; the request stays set until someone there can sign it.</summary>
    public void GeceMesaisiMailiOlustur(GeceMesaisiMaili m)
    {
        var istek = m.Sayfa.GeceMesaisiMailKey;
        geceMesaisiIleIlgiliMailGonderilecekmi = istek.Get();
        // A value other than 1 means no request, and the stored key is left as it is.
        if (geceMesaisiIleIlgiliMailGonderilecekmi != 1) return;
        // Draws from the complaining page itself, not from a random department, so the name fits
        // the department in the text.
        SayfadanRastgeleIsimOlustur(m.Sayfa);
        // Leaving here keeps the key at 1, so the next start tries again. IstekVarmi would spend
        // the key before the draw and lose the request.
        if (!isimOlustumu) return;
        string imza = Imza, sirket = pcSector.oyuncusirketAdi;
        Gonder(imza, m.AdTr + " Departmanı'na verilen fazla gece mesaisi hakkında.",
            "Sayın şirket yöneticisi, ben " + m.AdTr + " Departmanı çalışanlarınızdanım. Son günlerde ben ve ekip arkadaşlarım gece mesaisi yapmamız yönündeki talebinizi çok fazla buluyoruz. Bu durumu size iletmek istedik. Çok fazla mesai yapmak uyku problemlerine yol açıyor ve mesai saatinde işe odaklanmamız etkileniyor. Biraz daha esnek çalışma saatleri uygulayabilirseniz bizler için daha iyi olacaktır. Teşekkürler. \n -"
                + imza + " \n " + sirket + " Şirketi " + m.AdTr + " Departmanı adına.",
            imza, "About the overtime shift assigned to the " + m.AdEn + " Department. ",
            "(Mr.)(Mrs.) Company's CEO, I'm an employee of the " + m.AdEn + " Department. Lately, me and my teammates have been finding a lot of requests for us to work night shifts. We wanted to bring this to you. Working too much overtime causes sleep problems and affects our focus on work during working hours. It will be better for us if you can apply a little more flexible working hours. Thanks.\n -"
                + imza + " \n  the " + m.AdEn + " Department of " + sirket);
        // Spent after the mail has gone to Gonder: the mirror here, the stored key through the
        // save.
        geceMesaisiIleIlgiliMailGonderilecekmi = 0;
        save.Harca(istek);
    }

    /// <summary>Spent at the first start that sees it, with or without someone to sign.</summary>
    public void degersizlesenMaaslardanOturuMailGonder()
    {
        // The key is already spent when the random draw runs, so a draw that finds no one drops
        // this request.
        if (!IstekVarmi(IdariSayfasiTextleri.DegersizlesenMaaslarMailKey, ref degersizlesenEnflasyonlardanOturuMailAt)) return;
        CalisanMailiGonder("Değişen enflasyondan ötürü değersizleşen maaşlar hakkında.",
            "Belki sizinde haberiniz olmuştur. Sürekli değişen enflasyondan ötürü maaşlarımız ciddi derecede değersizleşti. Hayat pahalılıyla baş edebilmemiz için en az enflasyon yüzdesi kadar maaşlarımıza zam yapılması gerekiyor. Bu konuyla ilgili yakın zamanda bir adım atılacak mı?  \n -",
            "About wages that are devalued by changing inflation.",
            "Maybe you knew about it. Our wages have been severely devalued due to ever-changing inflation. In order to cope with the cost of living, our salaries need to be raised as much as the percentage of inflation. Will there be any action on this issue anytime soon?   \n -");
    }

    public void aySonudaHizmetSeviyesiDusukseRastgeleBirCalisanaMailAttir()
    {
        // Read afresh from the store at each call. A level of 49.9 leads to a mail if a signer is
        // found, 50 does not.
        hizmetSeviyesi = IdariSayfasiTextleri.HizmetSeviyesiKey.Get();
        if (hizmetSeviyesi >= DusukHizmetSeviyesi) return;
        CalisanMailiGonder("Şirketin bize sunduğu hizmetler hakkında.",
            "Şirketimizin genel olarak bizlere sunduğu hizmetlerin yetersiz olduğu düşüncesindeyim. Bu durumu sizinle paylaşmak istedim. Ekip arkadaşlarımdan bazıları da bu konu ile ilgili benimle aynı görüşte. Ek hizmetlerle biraz daha fazla hizmet sunulabilirse sizin verdiğiniz işleri daha verimli bir şekilde yerine getirebileceğimizi düşünüyorum. Teşekkürler. \n -",
            "About the services the company provides us.",
            "I think that the services offered by our company to us in general are inadequate. I wanted to share this with you. Some of my teammates agree with me on this. I think we can do your task more productive if additional services can be offered a little more. Thanks.  \n -");
    }

    public void aySonundaEgitimSeviyesiDusukseRastgeleBirCalisanaMailAttir()
    {
        // Follows the same steps as the service check with the limit of 25; both can send in one
        // monthly batch.
        egitimSeviyesi = IdariSayfasiTextleri.EgitimSeviyesiKey.Get();
        if (egitimSeviyesi >= DusukEgitimSeviyesi) return;
        CalisanMailiGonder("Şirketin sağladığı eğitimler ve seminerler hakkında.",
            "Şirketin ürünü için elimizden geldiğince yenilikler geliştirmeye çalışıyoruz. Ancak bazen bilgimizin yetersiz olduğu durumlarda oluyor. Bu konuda şirketimiz bize biraz daha kendimizi geliştirebileceğimiz seminerler veya eğitimler sağlarsa tüm çalışanlar için daha iyi olacaktır. Bu eğitimler ve seminerler sayesinde öğrendiğimiz yeni bilgileri şirketin ürünü için yeniliklerin geliştirilmesinde kullanabiliriz. Teşekkürler. \n -",
            "About the educations and seminars provided by the company. ",
            "We try to develop as much innovation as we can for the company's product. But sometimes it happens when our knowledge is inadequate. It will be better for all employees if our company provides us with seminars or educate where we can improve ourselves a little more. Through these educations and seminars, we can use the new knowledge we have learned to develop innovations for the company's product. Thanks.   \n -");
    }

    /// <summary>A missing extra service's request: title and text in each language, in the administrative page's order.</summary>
    public sealed record EksikHizmetMaili(string BaslikTr, string MetinTr, string BaslikEn, string MetinEn);

    /// <summary>
    /// The position is the service's index: entry i asks for EkHizmetler[i]. Keep both in step with
    /// hizmetVeriliyormu, since an index found in one is used in the others.
    /// </summary>
    public static readonly EksikHizmetMaili[] EksikHizmetMailleri =
    {
        new("Servis hizmeti hakkında.",
            "Kişisel aracımız bulunmadığından ben ve bazı ekip arkadaşlarım şirkete mesai saatinden önce ulaşmakta sorun yaşıyoruz. Bizlere günlük araç servisi sağlar mısınız? \n -",
            "About the service. ",
            "Since we do not have a personal vehicle, me and some of my teammates have trouble reaching the company before working hours. Can you provide us with a daily car service? Thanks.  \n -"),
        new("Sağlık sigortası hizmeti hakkında.",
            "Şehrimizdeki bazı durumlardan bazen hastane masrafları bizim için fazla gelebiliyor. Bizim için sağlık sigortası hizmeti oluşturur musunuz? Teşekkürler. \n -",
            "About health insurance.",
            "In some cases in our city, sometimes hospital costs are too much for us. Can you create health insurance for us? Thanks.  \n -"),
        new("Ücretsiz yiyecek ve içecek servisi hakkında.",
            "Mesai saatleri içerisinde ofisimizde ücretsiz yiyecek ve içecek sağlanırsa daha iyi olabileceğini düşünüyorum. Bu fikrime katılan bir kaç ekip arkadaşım daha var. Rica etsek bununla ilgili bir şeyler yapabilir misiniz? Teşekkürler. \n -",
            "About free food and drink service. ",
            "I think it would be better if free food and drink was provided in our office during working hours. I have a few other teammates who are in on my mind. Could you please do something about it? Thanks.   \n -"),
        new("Emeklilik fonu hizmeti hakkında.",
            "Bizlerin geleceğe yönelik yatırımlarına şirketimiz destek verirse tüm çalışanlar için iyi bir sonuç oluşturacağından eminim. Bununla ilgili olarak emeklilik fonu hizmetini bizlere sağlayabilir misiniz? Teşekkürler. \n -",
            "It's about the pension fund service. ",
            "I am confident that if our company supports our future investments, it will produce a good result for all employees. Can you provide us with the pension fund service in relation to this? Thanks.    \n -"),
        new("Antrenör hizmeti hakkında.",
            "Günümüzün büyük çoğunluğu ofisimizde bilgisayar başında geçtiğinden sağlığımız için spor yapmaya ihtiyaç duyuyoruz. Bununla ilgili olarak bir antrenörlük hizmeti sağlar mısınız? Teşekkürler. \n -",
            "About coaching. ",
            "Since the vast majority of our days are spent at the computer in our office, we need to play sports for our health.Can you provide a coaching service for that? Thanks. \n -"),
        new("Günlük masraflara destek hizmeti hakkında.",
            "Şehrimizin değişen ekonomik durumlarda bizlerin günlük masraflarına ekstra sağlayacağınız destek bizleri çok mutlu edecektir. Bu hizmet ile günlük iş verimliliğimizde artacaktır. Bu konuyla ilgili bir şeyler yapabilir misiniz? Teşekkürler. \n -",
            "About the service of supporting daily expenses. ",
            "We will be very happy with the extra support you will provide to our city's daily costs in changing economic situations. With this service, our daily task productivity will increase. Can you do something about it? Thanks. \n -"),
    };

    /// <summary>Every second weekly batch: a request for the first service the company does not provide.</summary>
    public void haftasonundaEksikHizmetVarsaMailAt()
    {
        // From 0, the first call raises this to 1 and returns; the second reaches 2, resets it and
        // goes on.
        eksikHizmetMailKosulu++;
        if (eksikHizmetMailKosulu < 2) return;
        eksikHizmetMailKosulu = 0;
        // -1 means that no missing service has been found yet.
        int eksik = -1;
        for (int i = 0; i < hizmetVeriliyormu.Length; i++)
        {
            // The loop runs to the end even after a hit, so all six mirrors are refreshed. The
            // eksik < 0 test keeps the first gap: for 1, 0, 1, 0, 1, 1 the index is 1 and the
            // health insurance request goes out.
            hizmetVeriliyormu[i] = IdariSayfasiTextleri.EkHizmetler[i].VarmiKey.Get();
            if (eksik < 0 && hizmetVeriliyormu[i] != 1) eksik = i;
        }
        // With all six provided nothing is sent, yet the counter is already back at 0, so the next
        // check is two calls away.
        if (eksik < 0) return;
        var m = EksikHizmetMailleri[eksik];
        CalisanMailiGonder(m.BaslikTr, m.MetinTr, m.BaslikEn, m.MetinEn);
    }

    /// <summary>One chance in 25 each week.</summary>
    public void haftalikRandomMaasZamIstegiMailiGonder()
    {
        // Range gives 1 to 25 and one value matches, a 4% chance. No mail goes out if the name
        // draw then finds no one.
        if (Rng.Range(1, 26) != 20) return;
        CalisanMailiGonder("Maaş zammı isteği hakkında.",
            "Son dönemlerde verilen maaşın yetersiz olduğunu düşünüyorum. Bu konuyu size iletmek istedim. Maaş zammı ile ilgili yakın zamanda bir adım atılacak mı?  \n -",
            "About the request for a pay raise.  ",
            "I think the salary given recently is inadequate. I wanted to bring this up to you. Will there be any action on the pay rise anytime soon?  \n -");
    }

    /// <summary>Called as a data-sale contract is signed; one chance in 20 that an employee objects.</summary>
    public void rastgeleVeriSatisSozlesmesiHakkindaMailAt()
    {
        // Range gives 1 to 20 and one value passes, a 5% chance before the name draw. No request
        // key is involved, so a missed roll or an empty draw leaves nothing to retry.
        randomVeriSatisSozlesmesiHaberOlasiligi = Rng.Range(1, 21);
        if (randomVeriSatisSozlesmesiHaberOlasiligi != 15) return;
        CalisanMailiGonder("Veri satış sözleşmesi hakkında.",
            "Şirketimizin ürününün kullanıcılarına ait verilerin satılacağının haberini aldım. Ben ve bir kaç ekip arkadaşım bu durumun şirketin kullanıcılar gözünde değerinin düşmesine yol açacağından endişeleniyoruz. Bizce sözleşme iptal edilmeli. \n -",
            "About the data sales contract.",
            "I have been informed that the data of the users of our company's product will be sold. Me and a few of my teammates are worried that this will cause the company to devalue in the eyes of users. We think the contract should be canceled.  \n -");
    }
}
