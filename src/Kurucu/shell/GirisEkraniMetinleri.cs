/*
 * Supplies the entry screen's wording as name-keyed rows, option lists and long passages, which
 * the layout code relies on for sizing. GirisEkraniLayout creates its labels with empty text under
 * names that match the rows of Etiketler, so renaming a label means changing both places.
 * NotYuksekligi scans the rows for a setting note's name, stops at the first match and throws
 * KeyNotFoundException when there is none. It takes the taller language, so one long translation
 * affects both. Setting rows start 180 high and leave 94 for the note; a taller note raises the
 * rows in both settings tabs, apart from the volume row.
 */
namespace Kurucu;

/// <summary>The entry screen's texts in both languages.</summary>
public partial class GirisEkrani
{
    /// <summary>Every fixed label of the scene: its name, the Turkish and the English text.</summary>
    public static readonly (string ad, string tr, string en)[] Etiketler =
    {
        ("DevamEtButtonText", "Devam Et", "Continue"),
        ("YeniOyunaBaslaText", "Yeni Oyuna Başla", "Start a New Game"),
        ("GrafikVeDilAyarlariText", "Oyun Ayarları", "Game Settings"),
        ("GuncellemeNotlariText", "Güncelleme Notları", "Update Notes"),
        ("HakkindaVeAtiflarText", "Hakkında ve Atıflar", "About and Attribution"),
        ("CikisText", "Oyundan Çık", "Exit the Game"),
        ("VersiyonText", "Versiyon: 1.6.7", "Version: 1.6.7"),
        ("DilText", "Oyun Dili:", "Language:"),
        ("ceoAdiSoyadiText", "CEO'nun Adı Soyadı:", "CEO's Name and Surname:"),
        ("SirketAdiniGirinText", "Şirket Adı:", "Company Name:"),
        ("UrunAdiniGirinText", "Ürün Adı:", "Product Name:"),
        ("UrununAlaniniSecinText", "Ürünün Alanını Seçin:", "Choose Product Area:"),
        ("YeniOyunaBaslamayiOnaylaText", "Yeni Bir Başlangıç Yap", "Start a New Game"),
        ("UyariText", "Yeni oyuna başlamak daha öncesinde kaydınız varsa verilerin silinmesine sebep olur.", "Starting a new game will cause data to be deleted if you have already registered."),
        ("BaslikText", "Şirketini Oluştur", "Create Your Startup"),
        ("GrafikVeDilAyarlariBaslik", "Oyun Ayarları", "Game Settings"),
        ("TemelGrafikDuzeyiText", "Temel Grafik Düzeyi:", "Graphics Level:"),
        ("TemelGrafikSecimiInfoText", "**Grafik Düzeyinde Önerilen seçeneği size cihazınızın verebileceği en iyi FPS'i verir. Önerilen dışındaki diğer seviyelerde bazı cihazlarda ciddi FPS kayıpları yaşanabilir.", "**Recommended option, gives you the best FPS your device can give you. At other levels some devices may experience severe FPS losses."),
        ("AnimasyonlaraIzinVerText", "Animasyonlara İzin Ver:", "Allow Animations:"),
        ("AnimasyonInfoText", "**Bu seçeneği kapatmak yoldan geçen araç animasyonlarını durdurarak FPS artışı sağlar.", "**Turning this option off allows FPS to increase by stopping passing vehicle animations."),
        ("OyunDiliText", "Oyun Dili:", "Game Language:"),
        ("TemelAydinlatmaIzinVerText", "Temel Aydınlatmalar:", "Basic Lights:"),
        ("TemelAydinlatmaInfoText", "**Bu seçenek sokak lambaları gibi dış çevredeki ışıkları açar. Bu seçeneği kapatmak FPS artışı sağlar.", "**This option turns on lights in the outer surroundings, such as street lights. Turning off this option allows you to increase the FPS."),
        ("grafikVeDilAyarlariButtonText", "Grafik ve Dil Ayarları", "Graphic and Language Settings"),
        ("sesAyarlariButtonText", "Ses Ayarları", "Sound Settings"),
        ("sesDuzeyiniAyarlayinYText", "Ses düzeyini ayarlayın:", "Adjust the volume:"),
        ("cevreSeslerineIzinVerBaslikText", "Çevre seslerine izin ver:", "Allow environmental sounds:"),
        ("cevreSeslerineIzinVerAciklamaText", "Oyundaki gece-gündüz döngüsüne göre oluşan çevre seslerini kapsar.", "It covers the surrounding sounds that occur according to the day-night cycle in the game."),
        ("ofisSeslerineIzinVerBaslikText", "Ofis seslerine izin ver:", "Allow office sounds:"),
        ("ofisSeslerineIzinVerAciklamaText", "Mesai başlangıcını bildiren ses ve çalışanlarınızın ofiste oluşturduğu( klavye sesi gibi ) sesleri kapsar.", "It covers the sound that informs you of the start of work and the sounds your employees create in the office, such as keyboard sound."),
        ("bilgisayarSeslerineIzinVerBaslikText", "Bilgisayar seslerine izin ver:", "Allow computer sounds:"),
        ("bilgisayarSeslerineIzinVerAciklamaText", "Size ait bilgisayar ekranındaki eklenmiş tüm sesleri kapsar.", "Covers all added sounds on your computer screen."),
        ("guncellemeNotlariBaslikText", "Güncelleme Notları", "Update Notes"),
        ("guncellemeNotlariText", "Yakın zamanda yayınlanmış herhangi bir güncelleme notu bulunamadı. Oyun her güncellendiğinde buradan güncelleme notlarını görüntüleyebilirsiniz.", "No recently released update notes were found. You can view update notes here every time the game is updated."),
        ("hakkindaButtonText", "Hakkında", "About"),
        ("atiflarButtonText", "Atıflar", "Attribution"),
        ("hakkindaVeAtiflarBaslikText", "Hakkında ve Atıflar", "About and Attribution"),
        ("dilInfoText", "* Dili değiştirdiğinizde oyun içi e-postalar, dava detayları, haberler gibi duruma göre oluşan unsurlar o anki tercih edilen dile göre oluştuğundan, daha önceden oluşmuş olanlar anlık olarak çevrilmez.", "*When you change the language, since the elements that occur according to the situation such as case details, in-game emails and news are formed according to the preferred language at the time, those that have already occurred are not translated instantly."),
        ("eskiVerilerSiliniyorBekleyinText", "Önceki oyun kaydına ait veriler siliniyor. Lütfen bekleyin...", "Deleting data from previous game saved. Please wait..."),
        ("hakkindaText", HakkindaTr, HakkindaEn),
        ("atiflarText", AtiflarTr, AtiflarEn),
    };

    /// <summary>
    /// These entries carry no name, unlike the rows of Etiketler, so position alone ties each one
    /// to its English text: index 2 is Sosyal Medya here and Social Media in ProjeAlanlariEn. Add,
    /// remove or move an entry in both arrays together.
    /// </summary>
    public static readonly string[] ProjeAlanlariTr = { "Oyunlar", "E-Ticaret", "Sosyal Medya", "Video Platformu", "Antivirüs Sistemleri", "Mobil Uygulamalar" };
    /// <summary>
    /// Must keep the length and order of ProjeAlanlariTr, which the compiler does not check. A new
    /// entry put at index 1 here alone would push E-Commerce to index 2, opposite Sosyal Medya, and
    /// leave the last English entry without a partner.
    /// </summary>
    public static readonly string[] ProjeAlanlariEn = { "Games", "E-Commerce", "Social Media", "Video Platform", "Antivirus Systems", "Mobile Apps" };
    /// <summary>
    /// Graphics levels, paired by index with GrafikSecenekleriEn. The note
    /// TemelGrafikSecimiInfoText in Etiketler mentions the entry at index 0 by its wording,
    /// Önerilen, so renaming that entry means editing the note's Turkish text as well, or the note
    /// would point to an option the player cannot find.
    /// </summary>
    public static readonly string[] GrafikSecenekleriTr = { "Önerilen", "İyi", "En Yüksek" };
    /// <summary>
    /// The pairing with GrafikSecenekleriTr is by position and not by literal meaning: index 2
    /// reads Best here and En Yüksek there. The English text of TemelGrafikSecimiInfoText likewise
    /// refers to Recommended, the entry at index 0, so the two wordings have to change together.
    /// </summary>
    public static readonly string[] GrafikSecenekleriEn = { "Recommended", "Good", "Best" };

    /// <summary>
    /// Has to stay a compile-time constant while it is declared below Etiketler. Static field
    /// initializers run in textual order, so a static readonly string at this point would still be
    /// null when the table above copies it into the hakkindaText row. The pieces are joined by a
    /// single space and hold no line break, so the passage is one paragraph whose lines come only
    /// from wrapping at the label's width of 1380.
    /// </summary>
    const string HakkindaTr =
        "Veltrano, Korvalen Studios tarafından geliştirilen teknoloji şirketi kurup yönetmeyi konu edinen bir stratejik similasyon oyunudur. Oyun boyunca bir teknoloji şirketi kurarken yaşanabilecek her durumu oyuncuya yaşatmayı amaçladık. Bir şirket yöneticisinin sorumluluğunda olan çalışanlarının mutluluğundan, eğitimlerinden, onlara sunulacak ek hizmetlerden şirketin gelirlerine ve giderlerine kadar pek çok konuyu oyunda işledik. Bir şirketi kurduğunuz an şirketin büyütülmesi yolunda atacağınız her adımı sizin stratejik zekanızın insiyatifine bıraktık. Şirketinizi büyütürken yasal ve yasadışı her yola başvurabilirsiniz. Ancak şirketiniz adına aldığınız her kararın iyi veya kötü bir sonucu olacağını unutmamalısınız. Oyunda bazı durumları oyuncuya bir amaç katmak ve oyunu daha sürükleyici hale getirmek için gerçekliğe aykırı olarak kurguladık. Bu duruma oyun içerisinde gelir ve giderlerinize ciddi derecede etki eden enflasyonun aylık olarak sürekli değişmesi örnek verilebilir. Oyunun içerdiği tüm özellikleri ve şirket yönetimindeki bir durumun nasıl işlediğini detaylı olarak oyun içi rehberden okuyarak öğrenebilirsiniz. Bu rehberi oyuna girdiğinizde Oyun Ayarları bölümünde bulabilirsiniz." + " " +
        "Veltrano, Korvalen Studios'un ilk mobil oyun tecrübesi niteliğini taşımakla birlikte tek bir kişi tarafından geliştirilmiştir. Oyunun daha da geliştirilmesi için her türlü önerilere açığız. Fikirlerinizi bize iletmekten çekinmeyin.";

    /// <summary>
    /// Shares the label hakkindaText with the Turkish passage, so both have to suit the same 720
    /// high scroll view. Sigdir adds 20 below the measured text, which starts at the top of the
    /// view: a passage 700 high gives a content height of 720 and needs no scrolling, while one of
    /// 730 gives 750 and scrolls. Check the measured height in both languages after lengthening
    /// either passage.
    /// </summary>
    const string HakkindaEn =
        "Veltrano is a strategic simulation game about setting up and managing a technology company developed by Korvalen Studios. We aimed to give the player every situation that could happen while setting up a technology company throughout the game. We discussed many issues in the game, from the happiness of the employees, who are under the responsibility of a company manager, to their education, from the additional services to be offered to them, to the income and expenses of the company.As soon as you start a company, we've left every step you take to grow the company to the initiative of your strategic intelligence. When growing your company, you can resort to any legal and illegal way. However, you should remember that every decision you make on behalf of your company will have a good or bad outcome. In the game, we constructed some situations as unrealistic to add a purpose to the player and make the game more immersive. For example, the constant monthly change of inflation, which has a significant impact on your income and expenses within the game. You can learn all the features of the game and how a company-managed situation works by reading in-game guidance in detail. You can find this guide in the Game Settings section when you enter the game." + " " +
        "Veltrano is Korvalen Studios' first mobile gaming experience and developed by one person. We are open to any suggestions for further development of the game. Feel free to give us your thoughts.";

    // Nothing here is taken from elsewhere: every picture is drawn by the game's code.
    const string AtiflarTr =
        "Oyun boyunca kullanılan tüm ikonlar aşağıdaki tasarımcıların oluşturduğu ikonlardır:\n" +
        "- Tüm görseller oyun içinde kodla çizilmiştir.\n" +
        "- Tüm sesler oyun içinde kodla üretilmiştir.\n" +
        "- DejaVu Sans yazı tipi";

    /// <summary>
    /// Unlike the about passage, this one sets its own lines: a heading and three items, each but
    /// the last ending in a line break, in the same order as AtiflarTr. The dashes are ordinary
    /// characters in the string, so a new item needs its own dash, a line break on the item before
    /// it, and a matching line in the Turkish text. It is a constant for the same reason as the
    /// passages above, since Etiketler reads it from higher up.
    /// </summary>
    const string AtiflarEn =
        "All icons used throughout the game are icons created by the following designers:\n" +
        "- All pictures are drawn in code within the game.\n" +
        "- All sounds are synthesised in code within the game.\n" +
        "- DejaVu Sans font";
}
