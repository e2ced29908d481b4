/*
 * Pairs the tutorial's labels with their wording in both languages, as one static table and one
 * method that reads it. The table holds no labels, only functions that find them on a settings
 * component, so the same rows serve whichever instance is passed in. Of walks the table in order,
 * runs each function on that component and hands out the label with both texts. Choosing the
 * language and assigning the text are left to the code that enumerates the result, as nothing here
 * changes a label.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The first-run tutorial's texts, written into its labels when the sheet is shown: the welcome,
/// the seven sections and the close button, in Turkish and English.
/// </summary>
public static class TutorialMetinleri
{
    /// <summary>
    /// Rows follow the reading order of the guide, not the index order of aciklamaText: the task
    /// section uses index 8 and comes before the money section's 6 and 7. Indices 1 to 14 each
    /// appear once and 0 has no row, so the component's collection must reach index 14. The labels
    /// are reached through functions because this table is built once for the class, before any
    /// particular component is known. Figures in the wording, such as 30 days, 9:00 to 19:00 or 5
    /// employees, are plain text, so a changed game rule must be carried into both languages by
    /// hand.
    /// </summary>
    public static readonly (Func<OyunAyarlari, Label> Etiket, string Tr, string En)[] Satirlar =
    {
        (o => o.hosGeldinText, "Veltrano'a HOŞ GELDİN!", "Welcome to Veltrano"),
        (o => o.aciklamaText[1],
            "Sonunda modern çağın teknoloji dünyasına adım atmaya karar verdin ve bütün birikimini bir ofis kiralamaya harcadın. Artık yatırım yapmakta, çalışan almakta, hatta illegal işlere girişmekte tamamen özgürsün. Bu rehber sana oyunun temellerini öğretecek; her şeyin ayrıntısını ayarlardaki Oyun Rehberi'nde bulabilirsin. Rehberde ilerlemek için sayfayı sağdan sola kaydır.",
            "Finally, you decided to step into the technology world of the modern era and spent all your savings on renting an office. From now on you are free to invest, to hire and even to do illegal work. This guide teaches you the basics; you can find every detail in the Game Guide in the settings. Swipe the page from right to left to move on."),
        (o => o.tarihSaatBaslikText, "1) TARİH VE SAAT", "1) DATE AND TIME"),
        (o => o.aciklamaText[2],
            "Veltrano'ta her ay 30 günden oluşmaktadır. Çalışanların pazar hariç her gün 9:00 ile 19:00 arasında çalışır. Bazı olaylar haftanın ve ayın sonunda gerçekleşir; örneğin her ayın sonunda o ayın gider faturası gelir.",
            "Veltrano consists of 30 days every month. Your employees work every day except Sunday from 9:00 to 19:00. Some events happen at the end of a week or of a month; at the end of each month, for example, the bill of the month's expenses arrives."),
        (o => o.aciklamaText[3],
            "Oyunun sol üstünde bu şekilde tarihi, saati ve mesai durumunu takip edeblirsin. Durdurma butonuyla zamanı durdurabilirsin; zaman dururken zamana bağlı gelirler ve yeni kullanıcıların gelişi de durur.",
            "As in the visual, you can follow the date, time and shift at the top left of the game. The pause button stops the time; while it stands still, the income bound to the clock and the arrival of new users stop too."),
        (o => o.calisanAlmaBaslikText, "2) ÇALIŞAN ALMA", "2) FIND EMPLOYEES"),
        (o => o.aciklamaText[4],
            "Yazılım, optimizasyon, idari, sunucu ve pazarlama alanlarında adayın kabul edeceği bir maaşla çalışan alabilirsin. Bazı departmanlarda roller vardır, örneğin optimizasyonda siber güvenlik. İş gücü yüksek bir çalışan daha iyi iş sonuçları getirir ve eğitim iş gücünü artırır. Çalışan Plus olmadan bir departman en fazla 5 çalışan alır.",
            "In the fields of software, optimization, administrative, database and marketing you can hire employees at a salary the candidate accepts. Some departments have roles, such as cyber security in optimization. A higher work force brings better task results, and training raises it. Without Employee Plus a department takes at most 5 employees."),
        (o => o.aciklamaText[5],
            "Oyunun alt menüsünde 'Çalışan Bul' butonuna dokunarak çalışan arama panelini açabilirsin. Rollerin kotaları sınırlıdır: Çalışan Plus olmadan optimizasyon departmanında yalnızca bir tasarımcı çalışabilir.",
            "Open the panel to search for employees by tapping the 'Find employee' button in the bottom menu of the game. The roles have limited quotas: without Employee Plus only one designer can work in the optimization department."),
        (o => o.isAtamaBaslik, "3) İŞ ATAMA", "3) Assign a task"),
        (o => o.aciklamaText[8],
            "Veltrano'ta her departman için farklı işler mevcuttur. İşleri gün gün atayarak ürününün puanını yükseltirsin; bir işin sonucu departmanın verimliliğine bağlıdır. İş, departman panelinin üst menüsünden atanır; görseldeki örnek yazılım departmanıdır.",
            "Veltrano has different tasks for each department. Assigning tasks day by day raises your product's score, and a task's result depends on the department's productivity. A task is assigned from the top menu of the department's panel; the visual shows the software department."),
        (o => o.paraKazanmaBaslikText, "4) para kazanma", "4) make money"),
        (o => o.aciklamaText[6],
            "Veltrano'ta para kazanmak için legal ve illegal olarak pek çok yol mevcuttur. Başlamanın en basit yolu pazarlamadır.",
            "There are many ways to make money at Veltrano, both legally and illegally. Marketing is the simplest way to start."),
        (o => o.aciklamaText[7],
            "Pazarlama departmanın için bir çalışan edin ve ürünün için bir fiyat belirle. Başlangıçta fiyatı çok yüksek tutma. Aktif kullanıcılarının bir kısmı abone olur ve bu fiyatı her hafta öder.",
            "Get an employee for your Marketing department and set a price for your product. Do not set it too high at the start. Some of your online users become subscribers and pay that price every week."),
        (o => o.sunucularBaslikText, "5) sunucular", "5) servers"),
        (o => o.aciklamaText[9],
            "Ürününün ne kadar puanı yüksek olursa olsun kullanıcıların kiraladığın sunucuların kapasitesiyle sınırlıdır; sunucun yoksa kullanıcın da olmaz. Sunucu Plus olmadan en fazla 5 sunucu kiralayabilirsin. Kullanıcılar sunucuların kapasitesine eşit dağılır. Sunucular marketin dolar ürünlerinden kiralanır.",
            "No matter how high the score of the product is, your users are limited to the capacity of the servers you rent; without a server you have no users. Without Server Plus you can rent at most 5 servers. Users are spread evenly over the servers' capacity. Servers are rented among the market's dollar products."),
        (o => o.aciklamaText[10],
            "Sunucu için bir çalışan aldığınızda sunucu panelinde kiraladığınız sunucuları görebilirsiniz. Bir sunucuyu istediğiniz zaman iptal edebilirsiniz.",
            "When you hire an employee for the server department, the server panel shows the servers you rent. You can cancel a server at any time."),
        (o => o.bilgisayarBaslikText, "6) BİLGİSAYARIN", "6) Your Computer"),
        (o => o.aciklamaText[11],
            "Ofis dışında başka şirketlerin hisselerine, kripto paralara yatırım yapabileceğin güzel bir bilgisayarın var. Bilgisayarında faturalarını öder, şirketini rakipleriyle karşılaştırır, e-postalarını ve haberleri okur, reklam verirsin.",
            "You have a nice computer. Away from the office you can invest in other companies' shares and in cryptocurrencies on it, pay your bills, compare your company with its rivals, read your mail and the news, and advertise."),
        (o => o.sonOlarakBaslikText, "7) Son olarak", "7) Finally"),
        (o => o.aciklamaText[12],
            "- Üst menünün en sağında ürününde o anki aktif kullanıcıların ve ürününün kullanıcılar tarafından verilmiş puanı gösterilir.",
            "- At the far right of the top menu, the product shows the score of the current online users and their product issued by the users."),
        (o => o.aciklamaText[13],
            "- Eğer ihtiyacın olursa ve istersen üst menüde yer alan para, elmas ve enerji ikonlarından istediğine dokunup reklam izleyerek ödül kazanabilirsin.",
            "- If you need it and want, you can win prizes by tapping on any of the money, diamonds and energy icons on the top menu and watching ads."),
        (o => o.aciklamaText[14],
            "- Oyun her 2 dakikada bir kendini otomatik kaydediyor. Daha önce kaydetmek istersen ayarlardan kaydedebilirsin; bilgisayardayken ise bilgisayarı kapatarak kaydedersin.",
            "- The game automatically records itself every 2 minutes. To save earlier, use the settings; at the computer, you save by shutting the computer down."),
        (o => o.rehberiKapatButtonText, "Rehberi Kapat", "Close the Guide"),
    };

    /// <summary>The rows with their labels on this component.</summary>
    public static IEnumerable<(Label Etiket, string Tr, string En)> Of(OyunAyarlari o)
    {
        // Being an iterator, this runs nothing until the result is enumerated, and looks the
        // labels up again on each enumeration. A null component therefore fails at the first step
        // of the loop, not at the call. A missing index fails only when its row is reached: with
        // eight entries in an aciklamaText array, the rows up to the third section's heading come
        // out, then index 8 throws, so a caller that writes as it goes has already filled the
        // earlier labels. A null label is not checked for and is passed on as it is.
        foreach (var (etiket, tr, en) in Satirlar) yield return (etiket(o), tr, en);
    }
}
