/*
 * Registers the game guide's body text on the Yazici it is handed, as one long run of Sabit calls
 * that each pair a key with a Turkish and an English version of the same paragraph. The paragraphs
 * go in topic by topic, from basic definitions through training, tasks, night shifts and R&D to
 * money, lawsuits, bills, salaries, services, servers and departments. Nothing is computed or read
 * from the game's rules: each cap, price and chance is typed into the literals. A changed rule
 * therefore has to be carried by hand into both languages, and often into several paragraphs that
 * repeat the same number.
 */
namespace Kurucu;

/// <summary>
/// The game guide's paragraphs: what each topic means for a player, with the game's own numbers
/// (caps, prices, chances and days), so the guide never promises what the game does not do.
/// </summary>
public static partial class OfisEtiketSeti
{
    /// <summary>
    /// Uses two key families: rehberGoruntuleTanimText1 to 8 for definitions, and
    /// rehberGoruntuleAciklamaText1 to 21 and 24 to 44 for explanations. The number is part of the
    /// key, so a new paragraph placed in the middle should take an unused number rather than shift
    /// the ones after it. The argument order is key, Turkish, English; all three are plain strings,
    /// so swapping the two languages would still compile.
    /// </summary>
    static void RehberParagraflari(Yazici y)
    {
        // Basic concepts and definitions.
        y.Sabit("rehberGoruntuleTanimText1",
            "İş gücü: Bir çalışanın işe kattığı güçtür ve 1 ile 10 arasındadır. Adaylar iş güçleriyle gelir; eğitimle kazanılan her seviye iş gücünü 1 artırır ve 5. seviyedeki bir çalışanın iş gücü 10'dur.",
            "Work force: the strength an employee brings to the work, from 1 to 10. Candidates come with their work force; every level won in training adds 1, and an employee at level 5 has a work force of 10.");
        // Five training days per level and a top level of 5 mean 25 training days from level 0 to
        // the cap. AciklamaText1 states the same pace as 0.2 progress a day (5 x 0.2 = 1), and the
        // level 1 minimum for night shifts returns in AciklamaText9, so these have to change
        // together.
        y.Sabit("rehberGoruntuleTanimText2",
            "Seviye: Çalışanın eğitim seviyesidir ve 0 ile 5 arasındadır. Beş eğitim günü bir seviye kazandırır. Gece mesaisine yalnızca seviyesi 1 veya daha yüksek olan çalışanlar kalabilir.",
            "Level: an employee's level of education, from 0 to 5. Five days of training make one level. Only employees of level 1 or more can stay for a night shift.");
        // Gathers the happiness changes that later paragraphs explain one by one: training in
        // AciklamaText1, night shifts in AciklamaText9, idle R&D months in AciklamaText13 and
        // missed raises in AciklamaText35. AciklamaText36 adds one more gain, for a raise of 10%
        // or more. With a range of 1 to 5, an employee at 5 who completes a level stays at 5.
        y.Sabit("rehberGoruntuleTanimText3",
            "Mutluluk: 1 ile 5 arasındadır ve çalışanın yüzündeki ifadeyle gösterilir. Her yeni eğitim seviyesi mutluluğu 1 artırır; her üç gece mesaisi, zam yapılmayan enflasyon haftaları ve hiçbir AR-GE işinin bitmediği aylar 1 düşürür. Mutsuz çalışanlar hafta başında istifa edebilir.",
            "Happiness: from 1 to 5, shown by the face beside the employee. Every new level of training adds 1; every third night shift, each week of inflation without a raise and each month without a finished R&D task take 1 away. Unhappy employees may resign at the start of a week.");
        // A work force of 8 makes a candidate eligible and chance decides the rest, so the text
        // must not promise a star at 8 or above. The 10 points count per star, so two stars in a
        // department add 20; TanimText5 repeats the figure in its sum.
        y.Sabit("rehberGoruntuleTanimText4",
            "Yıldız: İş gücü 8 veya daha yüksek olan adaylar arasından şansla çıkan yıldızlı çalışanlardır. Her yıldızlı çalışan departmanının verimliliğine 10 puan ekler.",
            "Star: a candidate with a work force of 8 or more may by chance be a star employee. Every star employee adds 10 points to the productivity of their department.");
        // The sum runs over the whole department. Five employees with work force 8, happiness 4
        // and level 2 give 5 x 14 = 70, just under the threshold; one star among them makes it 80.
        // At the personal caps an employee gives 10 + 5 + 5 = 20, so five of them reach 100
        // without any bonus. The 75 limit includes 75 itself and is used again in AciklamaText6
        // and AciklamaText9.
        y.Sabit("rehberGoruntuleTanimText5",
            "Verimlilik: Bir departmandaki çalışanların iş gücü, mutluluk ve seviyelerinin toplamıdır; her yıldızlı çalışan 10, Çalışan Plus 25, idari departmanın nadir çalışanı ise her departmana 15 ekler. Verimlilik 75 ve üstündeyse işler daha çok kullanıcı getirir, gece mesaisinin kişi başı ücreti de artar.",
            "Productivity: the sum of the work force, happiness and level of a department's employees; every star employee adds 10, Employee Plus 25 and the administrative department's special employee 15 to every department. At 75 and above tasks bring more users, and a night shift costs more per head.");
        // Capacity cuts off arrivals and the excess isn't kept for later. With capacity for 1000
        // users and 900 present, 300 arriving users leave 100 added and 200 lost. AciklamaText40
        // repeats this rule with the same 10 second rhythm.
        y.Sabit("rehberGoruntuleTanimText6",
            "Aktif kullanıcılar: Ürününü kullanan kişilerdir. İş sonuçlarıyla kazanılan kullanıcılar her 10 saniyede bir, kiraladığın sunucuların kapasitesi içinde gelir. Kapasiteyi aşan kullanıcılar kaybedilir; hiç sunucun yoksa kullanıcın da olmaz.",
            "Online users: the people who use your product. Users won by task results arrive every 10 seconds, within the capacity of the servers you rent. Users above the capacity are lost, and without a server you have no users.");
        // The score works against time: tasks push it up to the cap of 10 (AciklamaText5), while
        // the decay that AciklamaText40 places every 15 seconds pulls it down. It matters to the
        // player because it scales the bonus on each 10 second arrival, not only as a rating.
        y.Sabit("rehberGoruntuleTanimText7",
            "Ürün puanı: Kullanıcıların ürününe verdiği puandır ve 0 ile 10 arasındadır. İşler puanı yükseltir, zaman geçtikçe puan biraz düşer. Puan ne kadar yüksekse her 10 saniyede gelen yeni kullanıcılara eklenen pay da o kadar büyük olur.",
            "Product score: the score users give your product, from 0 to 10. Tasks raise it and it slowly falls as time passes. The higher the score, the larger the bonus added to the new users that arrive every 10 seconds.");
        // Explains why a limited resource shows as endless: a task costing 6 takes 10 down to 4,
        // which is below 10, so it is back at 10 at once. The prices in energy elsewhere in the
        // guide still count as costs. The ∞ sign sits in both literals, so the source must be
        // saved in an encoding that keeps it, as with the Turkish letters.
        y.Sabit("rehberGoruntuleTanimText8",
            "Enerji ve elmas: Enerji aramalara, paylaşımlara ve işlere harcanır; 10'un altına düştüğünde hemen yeniden 10 olur, bu yüzden üst menüde ∞ olarak görünür. Elmaslar ödüllü reklamlardan ve başarımlardan kazanılır ve oyun içi markette harcanır.",
            "Energy and diamonds: energy is spent on searches, posts and tasks; whenever it falls below 10 it is back at 10 at once, so the top menu shows it as ∞. Diamonds are earned from rewarded ads and achievements and spent in the in-game market.");

        // Employee education.
        y.Sabit("rehberGoruntuleAciklamaText1",
            "Çalışanlarını ücretli, bir günlük eğitimlere gönderebilirsin. Eğitimdeki çalışan iş gününün sonuna kadar yoktur; gün sonunda eğitim ilerlemesi 0,2 artar ve beş eğitim günü bir seviye kazandırır. Her seviye iş gücünü ve mutluluğu 1 artırır (mutluluk en fazla 5). Bir departmanda aynı anda tek bir eğitim yapılır ve eğitim enerji değil yalnızca para harcar.",
            "You can send your employees to paid one-day trainings. An employee in training is away until the end of the work day; then the training progress rises by 0.2, and five days of training make one level. Each level adds 1 to work force and happiness (happiness at most 5). A department runs one training at a time, and a training costs money only, no energy.");
        // The price is (base + inflation share) x (level + 1). At 13% inflation and level 2 that
        // is (7000 + 910) x 3 = 23730 dollars; without inflation it is 21000. The price is per
        // training day and a level takes five days, so going from level 0 to 5 at zero inflation
        // costs 5 x 7000 x (1 + 2 + 3 + 4 + 5) = 525000 dollars.
        y.Sabit("rehberGoruntuleAciklamaText2",
            "Optimizasyon departmanında (yazılım, sunucu ve pazarlamada da) eğitimin temel ücreti 7000 dolardır. Bu ücrete ayın enflasyon payı eklenir ve sonuç çalışanın bir sonraki seviyesiyle çarpılır: 0. seviyedeki bir çalışanın eğitimi temel ücret kadar, 2. seviyedekinin eğitimi ise üç katıdır.",
            "In the Optimization department (and in software, database and marketing too) a training's base price is $7000. The month's inflation share is added to it, and the result is multiplied by the employee's next level: a training at level 0 costs the base price, one at level 2 three times as much.");
        // The example follows the formula of AciklamaText2 with the higher base: 8000 + 13% =
        // 9040, times 3 for the step from level 2 to 3, gives 27120. That result is typed in, so a
        // new base price or a new rule means working it out again in both languages.
        y.Sabit("rehberGoruntuleAciklamaText3",
            "İdari departmanda temel ücret 8000 dolardır ve aynı şekilde enflasyonla ve seviyeyle artar: %13 enflasyonda 2. seviyedeki bir idari çalışanın eğitimi 27120 dolardır. Nadir çalışanın yıldızı eğitim gününün sonuna kadar görünmez.",
            "In the Administrative department the base price is $8000 and grows the same way with inflation and level: at 13% inflation the training of an administrative employee at level 2 costs $27120. A special employee's star is hidden until the end of the training day.");
        // Level 5 is the end because the multiplier is the next level and there is no level 6; the
        // dearest training is therefore the one at level 4, at five times the inflated base. Only
        // money is checked before the start, in line with AciklamaText1, which says that training
        // takes no energy.
        y.Sabit("rehberGoruntuleAciklamaText4",
            "Departman sayfasında çalışanın eğitim butonuna dokun. Açılan panel çalışanın iş gücünü, çalıştığı gün sayısını, seviyesini ve eğitim ilerlemesini gösterir. Eğitim butonuyla ücreti gör ve onayla; paran yetiyorsa eğitim hemen başlar. 5. seviyeye ulaşmış bir çalışan daha fazla eğitilemez.",
            "Tap the employee's training button on the department page. The panel that opens shows the employee's work force, days worked, level and training progress. Use its training button to see the price and confirm; if you have the money, the training starts at once. An employee at level 5 cannot be trained any further.");

        // Daily task assignments.
        y.Sabit("rehberGoruntuleAciklamaText5",
            "Her departmanın kendi iş listesi vardır ve bir departman aynı anda tek bir iş yapar. Gündüz başlatılan bir iş saat 19:00'da sonuçlanır: ürün puanı artar (en fazla 10) ve tahmini kullanıcılar sunucu kapasiten içinde gelmeye başlar. Pazar tatildir, iş başlatılamaz.",
            "Every department has its own list of tasks and works on one task at a time. A task started during the day ends at 19:00: the product score rises (up to 10) and the estimated users start to arrive within your server capacity. Sunday is a holiday; no task can be started.");
        // The figure seen at the start is an estimate and not a promise, since a hire, dismissal
        // or other staff change during the task leads to a new calculation. Total work force
        // enters twice, on its own and as part of the productivity sum in TanimText5. The 1 to 6
        // energy range stays under the floor of 10 described in TanimText8.
        y.Sabit("rehberGoruntuleAciklamaText6",
            "Tahmini kullanıcı sayısı departmanın verimliliği ile çalışanların toplam iş gücünden hesaplanır; verimlilik 75 ve üstündeyse aynı iş daha çok kullanıcı getirir. İşlerin çoğu 1 ile 6 arasında enerji harcar; yazılımın versiyon işi gibi bazıları para ister. İş sürerken departmanın kadrosu değişirse sonuç yeniden hesaplanan tahmine göre gelir.",
            "The estimated users come from the department's productivity and its employees' total work force; at a productivity of 75 and above the same task brings more users. Most tasks cost 1 to 6 energy; some, such as the software version task, cost money. If the department's staff changes while a task runs, the result follows the estimate computed again.");
        // The steps follow the order of the screens: panel, list, check, start. The check comes
        // before the start because it is where cost and gain can still be compared. A refused
        // start is described as a warning, so the player knows the task isn't running and the
        // department is still free.
        y.Sabit("rehberGoruntuleAciklamaText7",
            "Departman sayfasının üst menüsünden iş atama panelini aç, listeden atanacak işi seç ve tahmini kullanıcı sayısını, puan artışını ve maliyeti kontrol et. Sonra işi başlat butonuna dokun. Enerjin ya da paran yetmezse iş başlamaz ve bir uyarı görürsün.",
            "Open the task panel from the top menu of the department page, pick the task to assign from the list and check the estimated users, the score gain and the cost. Then tap the start button. Without enough energy or money the task does not start and you see a warning.");

        // Night shifts.
        y.Sabit("rehberGoruntuleAciklamaText8",
            "Mesai saatlerinde bir departman için o gecenin gece mesaisini ayarlayabilirsin. Gece mesaisi olan departman saat 19:00'dan sonra ikinci bir iş başlatabilir; bu iş ertesi iş gününün başında, saat 9:00'da sonuçlanır. Cumartesi ve pazar gece mesaisi ayarlanamaz.",
            "During work hours you can book tonight's night shift for a department. A department on night shift can start a second task after 19:00, and that task ends at the start of the next work day, at 9:00. No night shift can be booked on Saturday or Sunday.");
        // Productivity 75 falls on the expensive side. For three people at 10% inflation, 74 costs
        // 3 x 2200 = 6600 dollars and 75 costs 3 x 4400 = 13200, so one point doubles the bill
        // while also bringing more users per task (AciklamaText6). The happiness loss comes on
        // each third shift, which makes 2 points after six shifts.
        y.Sabit("rehberGoruntuleAciklamaText9",
            "Gece mesaisine yalnızca seviyesi 1 veya üstü çalışanlar kalabilir. Kişi başı ücret verimlilik 75'in altındayken 2000 dolar, 75 ve üstündeyken 4000 dolardır; ikisine de ayın enflasyon payı eklenir. Gece mesaisi yorar: her üç mesaide bir çalışanın mutluluğu 1 düşer ve departman şikâyet eder.",
            "Only employees of level 1 or more can stay. A head costs $2000 while the productivity is below 75 and $4000 at 75 and above, each plus the month's inflation share. Night shifts are tiring: every third one costs the employee 1 happiness, and the department complains.");
        // The second sentence is a rule and not a hint: the charge is fixed by the last slider
        // move. If productivity climbs from 74 to 75 after that move, the price per head stays at
        // the lower rate until the slider is moved again.
        y.Sabit("rehberGoruntuleAciklamaText10",
            "Departman sayfasındaki gece mesaisi bölümünde kaydırıcıyla mesaiye kalacak çalışan sayısını seç, ücreti kontrol et ve gece mesaisi butonuna dokun. Ücret, kaydırıcıyı son oynattığında hesaplanan tutardır.",
            "In the night-shift section of the department page choose on the slider how many employees stay, check the price and tap the night-shift button. The price charged is the one computed when you last moved the slider.");

        // R&D.
        y.Sabit("rehberGoruntuleAciklamaText11",
            "AR-GE odasında yazılım, optimizasyon ve sunucu departmanları için birer koltuk vardır. 5. seviyeye ulaşmış ve iş gücü 10 olan bir çalışanı, departmanının koltuğu boşsa AR-GE'ye görevlendirebilirsin. Çalışan departmandaki yerini boşaltır ve AR-GE'de maaşını almaya devam eder.",
            "The R&D room has one seat each for the software, optimization and database departments. An employee at level 5 with a work force of 10 can be assigned to R&D while their department's seat is empty. The employee leaves their place in the department and keeps being paid in R&D.");
        // Each cost grows with inflation, so Security Development at 10% takes 110000 dollars from
        // the budget. Its need for three seats ties it to AciklamaText11, where the room has one
        // seat each for software, optimization and database; a change in the seats touches both
        // paragraphs. The count of four tasks must match the list that follows it.
        y.Sabit("rehberGoruntuleAciklamaText12",
            "AR-GE işleri ayırdığın bütçeden ödenir ve bütçeyi istediğin zaman geri alabilirsin. Dört iş vardır: Yazılımsal Geliştirme (20000 dolar), Veritabanı Geliştirmesi (50000 dolar), Optimizasyon Geliştirmesi (75000 dolar) ve üç koltuğun da dolu olmasını isteyen Güvenlik Geliştirmesi (100000 dolar); ücretlere enflasyon payı eklenir. Sonuç bir sonraki haftanın başında gelir: ürün puanı ve kullanıcılar artar, ürün yüzdelerinden biri yükselir ya da güvenlik yapay zekası geliştirilir.",
            "R&D tasks are paid from a budget you set aside, and you can take the budget back at any time. There are four tasks: Software Development ($20000), Database Development ($50000), Optimization Development ($75000) and Security Development ($100000), which needs all three seats; the inflation share is added to each. The result comes at the start of the next week: score and users rise, one of the product percentages goes up, or the security AI is built.");
        // One finished task in the month is enough to avoid the loss, whichever of the four it is.
        // The level 5 and work force 10 on return equal the entry conditions of AciklamaText11, so
        // a stay in R&D doesn't change those two values. A full department blocks the way back,
        // which leaves the seat or the dismissal.
        y.Sabit("rehberGoruntuleAciklamaText13",
            "Bir ay boyunca hiçbir AR-GE işi sonuçlanmazsa AR-GE çalışanlarının mutluluğu ay sonunda 1 düşer. Departmanında boş yer varsa bir AR-GE çalışanını 5. seviye ve iş gücü 10 ile geri gönderebilir ya da tazminatını ödeyerek işten çıkarabilirsin.",
            "If no R&D task finishes in a month, the happiness of the R&D employees falls by 1 at the month's end. An R&D employee can go back to their department at level 5 and work force 10 when it has a free place, or be dismissed for a compensation.");

        // Make money: one paragraph under each of the eight headings.
        y.Sabit("rehberGoruntuleAciklamaText14",
            "Pazarlama sayfasında ürününün fiyatını 0 ile 50 dolar arasında belirlersin. Bu fiyat hem ürün içi bir satın alımın hem de bir haftalık aboneliğin ücretidir: kullanıcılar her 10 saniyede bir satın alım yapar, aboneler her hafta başında fiyatı öder. Fiyat çok yüksekse kullanıcı ve abone kaybedersin.",
            "On the marketing page you set your product's price between $0 and $50. It is both the price of an in-product purchase and of one week's subscription: users buy every 10 seconds, and subscribers pay the price at the start of every week. A price set too high loses you users and subscribers.");
        // Income comes in two steps, which is why the text separates them: a post brings followers
        // at the end of the shift, and followers become product users later. Advertising income is
        // tied to QVBTube alone. The four account names are the same in both languages and should
        // stay identical.
        y.Sabit("rehberGoruntuleAciklamaText15",
            "Sosyal Medya özelliğini oyun içi marketten aldığında şirketinin dört hesabı olur: QVBTube, QVBGram, QVBWeet ve QVBBook. 1 enerjiyle bir gönderi oluşturursun; gönderi mesai sonunda yayınlanır ve takipçi getirir. Takipçiler zamanla ürün kullanıcısına dönüşür, QVBTube takipçileri de her 10 saniyede bir reklam geliri kazandırır.",
            "Once you buy the Social Media feature in the in-game market, your company has four accounts: QVBTube, QVBGram, QVBWeet and QVBBook. A post costs 1 energy; it is published at the end of the shift and brings followers. Followers turn into product users over time, and QVBTube's followers earn advertising income every 10 seconds.");
        // Sets out a trade the player has to weigh: higher fees and more days earn more but make
        // it harder to find an advertiser, and a running deal costs users with its income. The
        // cancellation fee means that a deal draining users can't be dropped for free.
        y.Sabit("rehberGoruntuleAciklamaText16",
            "Bilgisayardaki reklam uygulamasında diğer firmaların reklamlarını 1 ile 30 oyun günü boyunca ürününde gösterebilirsin. Gün sayısını, reklam sıklığını, gösterim ve tıklama başına ücreti sen belirlersin; uzun anlaşmalar ve yüksek ücretler reklamveren bulamaz. Anlaşma sürerken ücretler her 10 saniyede ödenir ama bazı kullanıcılar ayrılır; erken bitirmek iptal ücreti ister.",
            "In the advertising app on the computer you can show other firms' ads in your product for 1 to 30 game days. You choose the days, how often the ads appear and the fees per view and per click; long deals and high fees find no advertiser. While the deal runs the fees are paid every 10 seconds but some users leave; ending it early costs a cancellation fee.");
        // The insurance bonus is in percentage points: a 40% chance becomes 65%, not 50%. The
        // price for it comes at the end, when data not delivered within the 7 days must be paid
        // for. Selling data also removes users in proportion, so the contract eats into the base
        // that earns the other income.
        y.Sabit("rehberGoruntuleAciklamaText17",
            "Bilgisayardaki şirket uygulamasında 1 enerjiyle veri alıcısı arayabilirsin. Kullanıcı sayısını, veri yüzdesini ve veri başına fiyatı değiştirdikçe kabul olasılığı değişir; sigorta olasılığı 25 puan artırır ama süre bitince eksik kalan veriyi ödemeni gerektirir. İmzalanan sözleşme 7 oyun günü sürer; veri satıldıkça para gelir, kullanıcılar da orantılı olarak ayrılır. Aynı anda tek sözleşme olabilir.",
            "In the company app on the computer a search for a data buyer costs 1 energy. Changing the number of users, the data percentage and the price per datum changes the chance of acceptance; insurance adds 25 points to it but makes you pay for the data still owed when the contract ends. A signed contract runs for 7 game days: data sold brings money and users leave in proportion. Only one contract can run at a time.");
        // The three coins named here are the market coins that AciklamaText19 compares the
        // player's coin with and that AciklamaText20 lets servers mine. Adding or renaming one
        // means checking all three paragraphs, including the places that only say "three".
        y.Sabit("rehberGoruntuleAciklamaText18",
            "Bilgisayardaki yatırım uygulamasında üç kripto parayı (RJSCoin, LCCoin ve COINEVA) ve 24 rakip şirketin hisselerini alıp satabilirsin. Fiyatlar her oyun günü değişir; ayda bir, paralardan birinin fiyatı yaklaşık bir hafta boyunca katlanarak yükselebilir.",
            "In the investment app on the computer you can buy and sell three cryptocurrencies (RJSCoin, LCCoin and COINEVA) and the shares of 24 rival companies. Prices change every game day, and once a month one coin's price may multiply for about a week.");
        // Money goes out before any comes in: the order is paid at once, and sales follow when it
        // completes at the end of the next game day. Buyers take a part of it, so a full sale
        // isn't promised. The price pulls both ways, since a higher one earns more per coin but
        // compares worse with the market coins.
        y.Sabit("rehberGoruntuleAciklamaText19",
            "Yatırım uygulamasının üçüncü sekmesinde bir ad ve birim fiyatla kendi kripto paranı oluşturabilirsin. Bir üretim siparişi hemen para ister ve ertesi gün sonunda tamamlanır; alıcılar siparişin bir kısmını senin fiyatından alır. Fiyatın piyasadaki üç paraya göre ne kadar uygunsa paran o kadar iyi satılır. Dilersen başka oyuncuların paranı kazmasına izin verip satışlarından pay alırsın.",
            "On the investment app's third tab you can create your own cryptocurrency with a name and a price per coin. A production order is paid at once and completed at the end of the next game day, when buyers take part of it at your price. The better your price compares with the three market coins, the better it sells. You may also let other players mine your coin for a share of their sales.");
        // Power sets both speed and payout. A server of power 50 gains 50 / 500 = 0.1 progress a
        // day and yields 1 to 50 coins when full; one of power 100 gains 0.2 a day and yields 1 to
        // 100. Rent is due at renting and again in the next bill, the same pattern as the user
        // servers in AciklamaText41.
        y.Sabit("rehberGoruntuleAciklamaText20",
            "En fazla üç madencilik sunucusu kiralayıp her birini piyasa paralarından birini kazmaya ayarlayabilirsin. Sunucu aramak 1 enerji ister; kira kiralarken bir kez, sonra her aylık faturada elektrik gideriyle birlikte ödenir. Sunucunun ilerlemesi her gün sonunda gücünün 500'de biri kadar artar ve dolduğunda 1 ile sunucunun gücü arasında para kazandırır.",
            "You can rent up to three mining servers and set each to mine one of the market coins. A server search costs 1 energy; the rent is paid once when you rent and again in every monthly bill, with the electricity. A server's progress grows by its power / 500 at every day's end, and when it is full it gives you between 1 and its power in coins.");
        // Stealing 4 percent is worth 4 x 75000 = 300000 dollars; with a hacker's share of 20% the
        // player keeps 240000. Exposure is drawn only after a failure, so an attack with a 70%
        // chance of success exposes the player in 30% x 1/3 = 10% of cases. The other two thirds
        // of failures bring no compensation and no loss of users.
        y.Sabit("rehberGoruntuleAciklamaText21",
            "Bilgisayardaki karanlık ağ uygulamasında bir hacker tutup rakip bir şirkete saldırtabilirsin. Başarılı bir saldırı, çalınan verinin değerini (veri yüzdesi başına 75000 dolar) hackerın payı düşülerek kazandırır. Başarısız bir saldırıda üçte bir ihtimalle ifşa olursun: hedef şirkete 750000 dolara varan bir tazminat ödersin ve kullanıcılarının yarısını kaybedersin.",
            "In the dark-web app on the computer you can hire a hacker to attack a rival company. A successful attack earns the stolen data's value ($75000 per percent of data), less the hacker's share. A failed attack exposes you with odds of 1 in 3: you pay the target a compensation of up to $750000 and lose half of your users.");

        // Hacker groups and cyberattacks.
        y.Sabit("rehberGoruntuleAciklamaText24",
            "Hacker grupları senin ürününe de saldırabilir. Ofiste her üçüncü haftanın başında 10'da 1 ihtimalle bir siber saldırı olur; oyun durur ve kaybedilen parayı gösteren bir rapor açılır. Kayıp ürününün güvenlik yüzdesine ve optimizasyondaki güvenlik çalışanlarının seviye ve iş gücüne bağlıdır: güvenlik çalışanın yokken güvenlik %50'nin altındaysa paranın yarısını kaybedersin, güvenlik %100 ise hiçbir şey kaybetmezsin.",
            "Hacker groups can attack your product too. In the office, at the start of every third week, there is a 1 in 10 chance of a cyberattack: the game stops and a report shows the money lost. The loss depends on your product's security percentage and on the level and work force of the optimization department's security staff: with no security staff and security below 50% you lose half of your money, at 100% security nothing.");
        // Security pays twice: it shrinks the loss described in AciklamaText24 and raises the odds
        // of getting money back through a lawsuit. The compensation depends on the group being
        // identified, so it can't be counted on. The three ways to raise security point back to
        // the task, training and R&D paragraphs.
        y.Sabit("rehberGoruntuleAciklamaText25",
            "Güvenlik arttıkça saldıran grubun tespit edilme şansı da artar. Grup tespit edilirse bilgisayarındaki Şirketim uygulamasının davalar bölümünde bir tazminat davası açılır ve para kazanırsın. Güvenliği optimizasyon işleriyle, güvenlik çalışanlarını eğiterek ve AR-GE'nin Güvenlik Geliştirmesi ile artırabilirsin.",
            "The higher the security, the better the chance that the attacking group is identified. An identified group leaves a compensation lawsuit in the lawsuits section of the My Company app on your computer, and it wins you money. Optimization tasks, training the security staff and R&D's Security Development all raise the security.");
        // The settings pull against each other. More data raises the value by 75000 dollars per
        // percent (AciklamaText21) but lowers the chance of success; a larger share or one-time
        // payment helps acceptance but cuts the profit. Success and acceptance are separate
        // chances, and diamonds affect the first. The money leaves on acceptance, before the
        // result is known, so a cancel or a failure doesn't bring it back.
        y.Sabit("rehberGoruntuleAciklamaText26",
            "Bilgisayarda karanlık ağ uygulamasını aç ve 1 enerjiyle hacker ara; bulunan hackerın seviyesi, gizliliği ve siber bilgisi rastgeledir. Sohbette hedef rakip şirketi seç; elmaslarla başarı şansını artır, çalınacak veri yüzdesini (şansı düşürür), hackerın payını ve tek seferlik ödemeyi (kabul şansını artırır) ayarla ve teklif ver. Kabul edilen teklif hemen ödenir ve süresi dolunca sonuçlanır; iptal edersen para geri gelmez.",
            "Open the dark-web app on the computer and search for a hacker for 1 energy; the hacker's level, secrecy and cyber knowledge are random. In the chat pick the rival company to target; add diamonds to raise the chance of success, set the percentage of data to steal (which lowers it), the hacker's share and a one-time payment (which raise the chance of acceptance), and make the offer. An accepted offer is paid at once and resolved when its days run out; a cancel gives no refund.");

        // Lawsuits and social responsibility projects.
        y.Sabit("rehberGoruntuleAciklamaText27",
            "Şirketini ilgilendiren davalar şunlardır: e-postayla gelen vergi cezaları, ifşa olan hacker saldırıların ve ürününe saldıran, tespit edilmiş hacker gruplarına karşı kazandığın tazminatlar. Davalar okumak içindir; paralar kendiliğinden ödenir ya da alınır ve listede en yeni üç dava durur.",
            "The lawsuits that concern your company are tax penalties that come by mail, your exposed hack orders, and the compensations you win from identified hacker groups that attacked your product. Lawsuits are there to read: the money moves by itself, and the list keeps the newest three.");
        // The English text opens with the place and has no main verb, so it reads as the answer to
        // a "where" question and needs a fitting heading above it. The app, tab and section are
        // named from the outside in, the order in which the player opens them.
        y.Sabit("rehberGoruntuleAciklamaText28",
            "Bilgisayardaki Şirketim uygulamasının şirket sekmesinde, davalar bölümünden takip edebilirsin. Her yeni dava bir bildirimle de duyurulur.",
            "In the company tab of the My Company app on your computer, in its lawsuits section. Every new lawsuit is also announced by a notification.");
        // The reward has a fixed end, the end of the week, and not a fixed length, so a donation
        // on Monday brings extra users for longer than one on Friday. One donation per project
        // means the amount can't be topped up later. The list length here is four, while the
        // lawsuit list in AciklamaText27 keeps three.
        y.Sabit("rehberGoruntuleAciklamaText29",
            "Şehir zaman zaman bir sosyal sorumluluk projesi başlatır; bunu bildirimlerden ve haberlerden öğrenirsin. Şirketim uygulamasının sosyal sorumluluk bölümünde seçtiğin miktarla bir projeye bir kez bağış yapabilirsin. Bağış haberlerde duyurulur, bir başarımı tamamlar ve hafta sonuna kadar her 10 saniyede ek kullanıcı getirir. Listede en yeni dört proje görünür.",
            "Now and then the city starts a social responsibility project; notifications and the news tell you. In the social responsibility section of the My Company app you can donate the amount you choose to a project once. The donation is in the news, completes an achievement and brings extra users every 10 seconds until the end of the week. The list shows the newest four projects.");

        // Invoices and taxation.
        y.Sabit("rehberGoruntuleAciklamaText30",
            "Her ay sonunda dokuz kalemlik bir fatura gelir: maaşlar, ofis kirası, sunucu kirası, kişisel gelir vergisi, şirket ve marka vergisi, internet, elektrik, su ve varsa banka kredisinin taksiti. Faturaları ödemek için 7 günün vardır.",
            "At every month's end a bill of nine items arrives: salaries, office rent, server rent, personal income tax, company and brand tax, internet, electricity, water and, when one is due, the bank loan's instalment. You have 7 days to pay it.");
        // The two 25% figures are separate rules: one is the top of the inflation range, the other
        // the surcharge for late payment. An unpaid item of 10000 dollars is collected as 12500.
        // The inflation drawn here is the one that the "inflation share" in the training, night
        // shift, R&D, service and maintenance prices refers to, until the next month's end.
        y.Sabit("rehberGoruntuleAciklamaText31",
            "Her ay sonunda enflasyon %0 ile %25 arasında, iki vergi oranı da %1 ile %10 arasında yeniden belirlenir; enflasyon fiyatların ve ücretlerin çoğunu artırır. Süresinde ödenmeyen her kalem süre dolunca %25 fazlasıyla paradan kendiliğinden alınır.",
            "At every month's end the inflation is drawn again between 0% and 25% and the two tax rates between 1% and 10%; inflation raises most prices and fees. Every item not paid in time is taken from your money automatically, with 25% on top, when the time is up.");
        // Items can be paid separately, which matters because the surcharge in AciklamaText31 is
        // applied per item: paying salaries in time and leaving the rent adds 25% to the rent
        // alone. The reminder comes on the last of the 7 days given in AciklamaText30, so it is
        // the final chance to avoid that.
        y.Sabit("rehberGoruntuleAciklamaText32",
            "Faturalar yalnızca bilgisayardan ödenir: Şirketim uygulamasının faturalar sekmesini aç, ödemek istediğin kalemleri ya da hepsini seç ve öde. Son gün ödenmemiş faturalar için hatırlatma e-postası gelir.",
            "Bills are paid on the computer only: open the bills tab of the My Company app, select the items you want to pay, or all of them, and pay. On the last day reminder mails arrive for the unpaid bills.");

        // Salary offers and salary hikes.
        y.Sabit("rehberGoruntuleAciklamaText33",
            "Bir adayın işe al butonu teklif panelini açar; panelde adayın adı, unvanı, iş gücü ve maaş isteği görünür. Aylık maaşı yazar, istersen kaydırıcıyla tek seferlik bir imza ücreti ekler ve kabul olasılığının nasıl değiştiğini görürsün.",
            "A candidate's hire button opens the offer panel with the candidate's name, title, work force and salary demand. You type the monthly salary, may add a one-time signing fee on the slider, and see how the chance of acceptance moves.");
        // An accepted offer needs the first salary and the signing fee together: 5000 a month with
        // a fee of 2000 takes 7000 dollars at once. A refusal by the candidate isn't the end, as
        // it turns into a counter-offer; the player's own rejection is, but just for the current
        // search.
        y.Sabit("rehberGoruntuleAciklamaText34",
            "Aday teklifi kabul ederse maaş ve imza ücreti hemen ödenir ve aday aradığın departmana katılır; kabul etmezse bir karşı teklif verir. Karşı teklifi kabul edebilir ya da reddedebilirsin; reddedersen o adaya bu aramada bir daha teklif veremezsin. İdari departmandaki insan kaynakları çalışanları adayların maaş isteğini düşürür.",
            "If the candidate accepts, the salary and the fee are paid at once and the candidate joins the department you searched for; otherwise the candidate makes a counter-offer. You may accept or reject it; after a rejection that candidate takes no more offers in this search. Human resources staff in the administrative department lower the candidates' salary demands.");
        // The raise has to reach the inflation of that month to end the process: at 12%, a raise
        // of 10% is too small. The process is tracked per department, so raising one leaves the
        // others losing happiness. An employee at happiness 4 would be at the minimum of 1 after
        // three weeks without a raise, and unhappy employees may resign (TanimText3).
        y.Sabit("rehberGoruntuleAciklamaText35",
            "Birkaç ayda bir enflasyon maaşları eritir ve bir enflasyon süreci başlar: çalışanı olan her departman en az o ayın enflasyon yüzdesi kadar zam almalıdır. Zam alana kadar o departmanın çalışanları her hafta şikâyet eder ve mutlulukları 1 düşer. Bir sonraki süreç en erken üç ay başı sonra başlayabilir.",
            "Every few months inflation eats into the salaries and an inflation process starts: every department with staff must get a raise at least as large as the month's inflation percentage. Until it does, its employees complain every week and lose 1 happiness. The next process can start three month starts later at the earliest.");
        // Two limits apply to the same slider. At 15% inflation a raise of 10% adds happiness but
        // doesn't settle the inflation process of AciklamaText35; at 5% inflation a raise of 6%
        // settles it but adds no happiness. The slider starts at 0%, a value that meets neither
        // while inflation is above zero.
        y.Sabit("rehberGoruntuleAciklamaText36",
            "İdari sayfadaki ek hizmetler panelinin maaş zammı bölümünde %0 ile %100 arasında bir zam yüzdesi ayarla, bir departman seç ya da zammı tüm departmanlara uygula ve onayla. %10 veya daha yüksek bir zam, zam alan çalışanların mutluluğunu 1 artırır.",
            "In the pay raise section of the additional services panel on the administrative page set a raise between 0% and 100%, choose a department or apply it to all departments, and confirm. A raise of 10% or more also adds 1 to the happiness of the employees who get it.");

        // Administrative additional services.
        y.Sabit("rehberGoruntuleAciklamaText37",
            "İdari sayfada tüm çalışanların için altı ek hizmet açabilirsin: günlük servis, sağlık sigortası, ücretsiz yiyecek ve içecek, emeklilik fonu desteği, ücretsiz spor antrenörü ve günlük masraflara destek.",
            "On the administrative page you can switch on six additional services for all your employees: a daily shuttle, health insurance, free food and drinks, pension fund support, a free sports trainer and support for daily expenses.");
        // The fees are listed in the order in which AciklamaText37 names the services. All six
        // together come to 50 + 1000 + 150 + 1000 + 100 + 250 = 2550 dollars per employee per work
        // day; for 20 employees at 10% inflation that is 56100 a day before the reduction by the
        // staff employees. Insurance and the pension fund make up 2000 of the 2550.
        y.Sabit("rehberGoruntuleAciklamaText38",
            "Açık her hizmet her iş günü çalışan başına bir ücret ister: servis 50, sigorta 1000, yiyecek ve içecek 150, emeklilik fonu 1000, antrenör 100 ve günlük masraflar 250 dolar; ücretlere ayın enflasyon payı eklenir. İdari departmanın personel çalışanları seviyeleri ve iş güçleriyle bu ücreti düşürür.",
            "Each service that is on costs a fee per employee every work day: shuttle $50, insurance $1000, food and drinks $150, pension fund $1000, trainer $100 and daily expenses $250, each plus the month's inflation share. The administrative department's staff employees lower the fee with their level and work force.");
        // The gain counts per service and per work day, so all six add 0.6 a day, and three of
        // them add 1.5 in five work days. The request mails give the player a sign of which
        // services are still off.
        y.Sabit("rehberGoruntuleAciklamaText39",
            "Açık her hizmet şirketin hizmet seviyesini her iş günü 0,1 artırır. Kapalı hizmetler için çalışanların bilgisayarına istek e-postaları gönderir.",
            "Every service that is on raises the company's service level by 0.1 each work day. For the services that are off, your employees send request mails to your computer.");

        // Online users and servers.
        y.Sabit("rehberGoruntuleAciklamaText40",
            "Kullanıcıların kiraladığın sunucuların toplam kapasitesiyle sınırlıdır. İş sonuçlarıyla kazanılan kullanıcılar her 10 saniyede bir, kapasite içinde kalarak gelir; kapasiteyi aşanlar kaybedilir ve hiç sunucun yoksa kullanıcın da olmaz. Her 15 saniyede bir kullanıcılar, aboneler ve ürün puanı biraz azalır.",
            "Your users are limited to the total capacity of the servers you rent. Users won by task results arrive every 10 seconds while they fit in the capacity; users above it are lost, and without a server you have no users. Every 15 seconds users, subscribers and the product score fall a little.");
        // The first payment and the monthly rent are the same amount but separate charges, so a
        // server costs twice its price by the first bill. With odds of 2 in 5 every second week, a
        // failure comes about once in five weeks on average. A failure takes users as well as
        // capacity, which AciklamaText42 picks up.
        y.Sabit("rehberGoruntuleAciklamaText41",
            "Sunucular oyun içi marketin dolar sekmesinden kiralanır: 1 enerjiyle altı sunucu teklifi aranır ve her teklifin bir kullanıcı kapasitesi ve fiyatı vardır. Fiyat kiralarken bir kez ödenir, aynı tutar aylık kira olarak faturaya eklenir. 5 sunucu yerin vardır, Sunucu Plus ile 10 olur. İki haftada bir 5'te 2 ihtimalle bir sunucu arızalanır: kapasitesini ve taşıdığı kullanıcıları kaybedersin.",
            "Servers are rented on the dollar tab of the in-game market: a search for 1 energy finds six offers, each with a user capacity and a price. The price is paid once when you rent, and the same amount joins the bill as monthly rent. You have 5 server places, 10 with Server Plus. Every second week a server fails with odds of 2 in 5: you lose its capacity and the users it carried.");
        // A server rented for 8000 dollars costs 2000 to maintain, or 2200 at 10% inflation.
        // Maintenance restores capacity but not users, so a failure hurts beyond the fee and the
        // lost shift. The quoted status differs by language and should match the label the player
        // sees on screen.
        y.Sabit("rehberGoruntuleAciklamaText42",
            "Sunucu departmanının sunucu yönetiminde arızalı sunucu 'Bakım Gerekiyor' olarak görünür. Bakım Yap butonuna dokun ve kiranın dörtte biri artı enflasyon payı kadar olan bakım ücretini onayla. Bakım mesai sonunda biter ve kapasite geri gelir; kaybedilen kullanıcılar ise normal büyümeyle geri döner.",
            "A failed server shows 'Need Maintenance' in the database department's server management. Tap its maintenance button and confirm the fee, a quarter of its rent plus the inflation share. The maintenance is done at the end of the shift and the capacity returns; the lost users come back only with the usual growth.");

        // Structure of departments in basic terms.
        y.Sabit("rehberGoruntuleAciklamaText43",
            "Şirketinde beş departman vardır: yazılım, optimizasyon, sunucu, pazarlama ve idari. Her departman Çalışan Plus olmadan 5, Çalışan Plus ile 10 çalışan alır. Yazılım ürünü geliştirir ve versiyonunu yükseltir, optimizasyon ürünün kullanılabilirlik ve güvenlik yüzdelerini, sunucu kiralık sunucuları, pazarlama fiyatı, aboneleri ve sosyal medyayı, idari ise şirketin genelini yönetir.",
            "Your company has five departments: software, optimization, database, marketing and administrative. Each takes 5 employees without Employee Plus and 10 with it. Software develops the product and its versions, optimization its usability and security percentages, database the rented servers, marketing the price, subscribers and social media, and administrative the company as a whole.");
        // Each set of quotas adds up to the department size in AciklamaText43: 1 + 2 + 1 + 1 and 2
        // + 1 + 1 + 1 both make 5, and with Employee Plus 2 + 4 + 2 + 2 and 4 + 2 + 1 + 3 both
        // make 10. Not every role doubles, since the director stays at 1 and accountants go from 1
        // to 3, so keep the totals when changing a quota. The project coordinator has no quota
        // here and is the special employee whose 15 points appear in TanimText5.
        y.Sabit("rehberGoruntuleAciklamaText44",
            "Optimizasyon ve idari departmanlarında rollerin kotaları vardır. Optimizasyon: tasarım 1, güvenlik 2, firewall 1, analist 1 (Çalışan Plus ile 2, 4, 2 ve 2). İdari: personel 2, insan kaynakları 1, direktör 1, muhasebe 1 (Çalışan Plus ile 4, 2, 1 ve 3). Proje koordinatörü idari departmanın nadir çalışanıdır.",
            "The optimization and administrative departments have quotas for their roles. Optimization: design 1, security 2, firewall 1, analyst 1 (with Employee Plus 2, 4, 2 and 2). Administrative: staff 2, human resources 1, director 1, accountant 1 (with Employee Plus 4, 2, 1 and 3). The project coordinator is the administrative department's special employee.");
    }
}
