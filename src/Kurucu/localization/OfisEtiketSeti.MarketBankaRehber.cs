/*
 * Writes the Turkish and English caption rows for buying, borrowing and help: special employees,
 * rental servers, diamond products, the bank, the achievement market and the game guide. Each of
 * the six methods opens one group, J to O in order, and then issues its rows on the writer it is
 * given; none returns a value or calls another of the six. The data they share is the pair of
 * position lists in Pozisyonlar, used by drop-downs in two groups. The guide ends by handing the
 * writer to RehberParagraflari.
 */
namespace Kurucu;

/// <summary>The market, the bank with debt relief and game over, the achievement market and the game guide.</summary>
public static partial class OfisEtiketSeti
{
    /// <summary>The rare-employee slot options (a nested class, so that they exist before the rows are built).</summary>
    static class Pozisyonlar
    {
        /// <summary>
        /// Index 0 is the first position in both arrays, and the two must keep equal length and
        /// order. The English ordinals are irregular (1st, 2nd, 3rd, then 4th), so one pattern with
        /// a number could not produce them.
        /// </summary>
        public static readonly string[] Tr = { "1.Pozisyon", "2.Pozisyon", "3.Pozisyon", "4.Pozisyon", "5.Pozisyon", "6.Pozisyon", "7.Pozisyon", "8.Pozisyon", "9.Pozisyon", "10.Pozisyon" };
        /// <summary>
        /// The readonly keyword protects the reference and not the elements. The same two arrays
        /// are handed over for four drop-downs, three in NadirCalisanlar and one in BasariMarketi,
        /// so their contents must not be changed for the sake of one.
        /// </summary>
        public static readonly string[] En = { "1st Position", "2nd Position", "3rd Position", "4th Position", "5th Position", "6th Position", "7th Position", "8th Position", "9th Position", "10th Position" };
    }

    /// <summary>
    /// Group J. Three products, for marketing, server and administration, have four rows apiece:
    /// title, description, buy button and the message after purchase. The description ends by
    /// asking for a position, which is the choice its drop-down offers; all three drop-downs get
    /// the same ten options in one Listeler call at the end.
    /// </summary>
    static void NadirCalisanlar(Yazici y)
    {
        y.Grup('J');
        y.Sabit("PazarlamaNadirCalisanBaslik", "Pazarlama İçin Nadir Çalışan", "Marketing Special Employee");
        y.Sabit("PazarlamaNadirCalisanAciklama", "Bu özelliği satın almak, seçeceğiniz pozisyondaki çalışanı nadir çalışan haline getirir. Pozisyon seçin:", "Buying this feature makes the employee in your chosen position a special employee. Choose a position:");
        y.Sabit("PazarlamaNadirCalisanSatinAlButtonText", "Satın Al", "Buy");
        y.Sabit("PazarlamaNadirCalisanSatinAlindiText", "Pazarlama Nadir Çalışan özelliğini satın aldınız.", "You have purchased the Marketing Special Employee feature.");
        y.Sabit("SunucuNadirCalisanBaslik", "Sunucu İçin Nadir Çalışan", "Database Special Employee");
        y.Sabit("SunucuNadirCalisanAciklama", "Bu özelliği satın almak, seçeceğiniz pozisyondaki çalışanı nadir çalışan haline getirir. Pozisyon seçin:", "Buying this feature makes the employee in your chosen position a special employee. Choose a position:");
        y.Sabit("SunucuNadirCalisanSatinAlButtonText", "Satın Al", "Buy");
        y.Sabit("SunucuNadirCalisanSatinAlindiText", "Sunucu Nadir Çalışan özelliğini satın aldınız.", "You have purchased the Database Special Employee feature.");
        y.Sabit("IdariNadirCalisanBaslik", "İdari İçin Nadir Çalışan", "Administrative Special Employee");
        // The 15% is typed into both texts and not filled in from a rule, so a different bonus
        // means editing both languages here. Of the three descriptions, this one alone promises
        // something beyond the chosen position.
        y.Sabit("IdariNadirCalisanAciklama", "Bu özellik seçeceğiniz pozisyonu nadir hale getirirken ekstra tüm departmanlara %15 verimlilik sağlar. Pozisyon seçin:", "This feature makes your chosen position special and provides 15% productivity to all extra departments. Select position:");
        y.Sabit("IdariNadirCalisanSatinAlButtonText", "Satın Al", "Buy");
        y.Sabit("IdariNadirCalisanSatinAlindiText", "İdari Nadir Çalışan özelliğini satın aldınız.", "You have purchased the Administrative Special Employee feature.");
        // Option i is staff slot i + 1.
        y.Listeler("MarketSatinAlimlari", new[] { "pazarlamaNadirCalisanPozisyonSec", "sunucuNadirCalisanPozisyonSec", "idariNadirCalisanPozisyonSec" }, Pozisyonlar.Tr, Pozisyonlar.En);
    }

    /// <summary>
    /// Group K. Five families run over offers 1 to 6 and have to share that range, since an offer
    /// needs its heading, capacity, rent, button and confirmation. A seventh offer therefore means
    /// five edits.
    /// </summary>
    static void KiralikSunucular(Yazici y)
    {
        y.Grup('K');
        y.Sabit("serverArastirmakIcınDokununText", "KİRALIK SUNUCULARI ARAŞTIRMAK İÇİN DOKUNUN:", "tap to search rental servers:");
        y.Sabit("urunlerBirimSecText", "Ürünler için birim seçin:", "Select currency for products:");
        y.Sabit("serverAramaAnimasyonText", "Kiralık sunucular araştırılıyor...", "Searching for rental servers...");
        // The heading is the same for all six offers, and the number appears only in the row name.
        // The servers on the server page differ: their titles go through NumaraliAile and show the
        // number.
        y.Aile("KiralanabilirSunucuBaslik{N}", 1, 6, "Kiralanabilir Sunucu", "Rentable Server");
        y.Aile("KullaniciKapasitesiText{N}", 1, 6, "Kullanıcı Kapasitesi:", "User Capacity:");
        y.Aile("AylikKirasiText{N}", 1, 6, "Sunucu Aylık Kirası:", "Server Monthly Fee:");
        y.Aile("KiralaButtonText{N}", 1, 6, "KİRALA", "Rent This Server");
        y.Aile("ServerOnayPanelText{N}", 1, 6, "Dolar karşılığında bu sunucuyu kiralamak istiyor musunuz?", "Do you want to rent this server by paying dollars?");
    }

    /// <summary>
    /// Group L. Seven products have a title, a description, a buy button and a purchased message,
    /// followed by the diamond confirmations. The suffixes are not those of group J: buttons end in
    /// SatinAlButton and messages in SatinAlindi, without the closing Text, so a name cannot be
    /// carried over by swapping the product alone.
    /// </summary>
    static void PlusUrunleri(Yazici y)
    {
        y.Grup('L');
        y.Sabit("YazilimCalisanPlusBaslik", "Yazılım İçin Çalışan Plus", "Employee Plus for Software");
        // The figures restate the Employee Plus rule: 5 positions exist, 5 more open, 10 in all.
        // Plussuz on the department pages is the refusal for those same positions 6 to 10, so the
        // texts and the slots have to agree if the count changes.
        y.Sabit("YazilimCalisanPlusAciklama", "Bu özelliği satın alarak geliştiricileriniz için varolan 5 pozisyonu 10'a çıkartarak 5 adet daha çalışan alabilirsiniz. Verimliliği arttırır.", "By purchasing this feature, you can get 5 more employees by increasing the existing 5 positions to 10 for your developers. Increases productivity.");
        y.Sabit("YazilimCalisanPlusSatinAlButton", "Satın Al", "Buy");
        y.Sabit("YazilimCalisanPlusSatinAlindi", "Geliştiricileriniz için plus özelliğini satın aldınız.", "You have purchased Employee Plus for your developers.");
        y.Sabit("OptimizasyonCalisanPlusBaslik", "Optimizasyon İçin Çalışan Plus", "Employee Plus for Optimization");
        y.Sabit("OptimizasyonCalisanPlusAciklama", "Bu özelliği satın alarak optimizasyona 5 çalışan daha alabilirsiniz.Tüm pozisyonlarda artış sağlar. Verimliliği arttırır.", " By purchasing this feature, you can get 5 more employees for optimization. Provides an increase in all positions.Increases productivity.");
        y.Sabit("OptimizasyonCalisanPlusSatinAlButton", "Satın Al", "Buy");
        y.Sabit("OptimizasyonCalisanPlusSatinAlindi", "Optimizasyon için plus özelliğini satın aldınız.", "You have purchased Employee Plus for your optimization employees.");
        y.Sabit("PazarlamaCalisanPlusBaslik", "Pazarlama İçin Çalışan Plus", "Employee Plus for Marketing");
        y.Sabit("PazarlamaCalisanPlusAciklama", "Bu özelliği satın alarak pazarlama çalışanlarınız için varolan 5 pozisyonu 10'a çıkartarak 5 adet daha çalışan alabilirsiniz. Verimliliği arttırır.", "By purchasing this feature, you can get 5 more employees by increasing the existing 5 positions to 10 for your marketing employees. Increases productivity.");
        y.Sabit("PazarlamaCalisanPlusSatinAlButton", "Satın Al", "Buy");
        y.Sabit("PazarlamaCalisanPlusSatinAlindi", "Pazarlama için plus özelliğini satın aldınız.", "You have purchased Employee Plus for your marketing employees.");
        // The achievement market sells this product too, under basariMarketiSosyalMedya names. The
        // texts are separate literals with small differences: the English description here starts
        // with a blank and the purchased message has no full stop, while there it is the other way
        // round. An edit in one group does not reach the other.
        y.Sabit("SosyalMedyaBaslik", "Sosyal Medya", "Social Media");
        y.Sabit("SosyalMedyaAciklama", "Bu özelliği satın alarak Sosyal Medya Yönetimi'ne sahip olursunuz.Daha fazla kullanıcı kazanmanızı sağlar.", " By purchasing this feature, you get Social Media Management. Allows you to win more users.");
        y.Sabit("SosyalMedyaSatinAlButton", "Satın Al", "Buy");
        y.Sabit("SosyalMedyaSatinAlindi", "Sosyal Medya özelliğini satın aldınız.", "You have purchased Social Media Management");
        y.Sabit("SunucuCalisanPlusBaslik", "Sunucu İçin Çalışan Plus", "Employee Plus for Database");
        y.Sabit("SunucuCalisanPlusAciklama", "Bu özelliği satın alarak sunucu çalışanlarınız için varolan 5 pozisyonu 10'a çıkartarak 5 adet daha çalışan alabilirsiniz. Verimliliği arttırır.", "By purchasing this feature, you can get 5 more employees by increasing the existing 5 positions for your database employees to 10. Increases productivity.");
        y.Sabit("SunucuCalisanPlusSatinAlButton", "Satın Al", "Buy");
        y.Sabit("SunucuCalisanPlusSatinAlindi", "Sunucu için çalışan plus özelliğini satın aldınız.", "You have purchased Employee Plus for your database employees.");
        // This product raises the server sections from 5 to 10, whereas SunucuCalisanPlus above
        // raises the staff positions of the server department. Three of its names begin with
        // Server and the last with ServerPlus, so one prefix joined to the usual suffixes would
        // not produce them.
        y.Sabit("ServerBaslik", "Sunucu Plus", "Server Plus");
        y.Sabit("ServerAciklama", "Bu özelliği satın alarak projenizin sunucuları için var olan 5 bölümü 10'a çıkartırsınız. Daha fazla kullanıcı kazandırır.", "By purchasing this feature, you can subtract the existing 5 sections for your project's servers to 10. This is gain more users.");
        y.Sabit("ServerSatinAlButton", "Satın Al", "Buy");
        y.Sabit("ServerPlusSatinAlindi", "Sunucu Plus özelliğini satın aldınız.", "You have purchased Server Plus.");
        y.Sabit("IdariCalisanPlusBaslik", "İdari İçin Çalışan Plus", "Employee Plus for Administrative");
        y.Sabit("IdariCalisanPlusAciklama", "İdari departmanı için varolan 5 pozisyonu 10'a çıkartır. Güçlü idari yapılanma şirketin gelir-giderine büyük ölçüde etki eder. Verimliliği arttırır.", " Maximizes the existing 5 positions for the administrative department to 10. Strong administrative structuring greatly affects the company's revenue-expense. Increases productivity.");
        y.Sabit("IdariCalisanPlusSatinAlButton", "Satın Al", "Buy");
        y.Sabit("IdariCalisanPlusSatinAlindi", "İdari departmanı için çalışan plus satın aldınız.", "You have purchased Employee Plus for your administrative employees.");
        // The range 1 to 7 matches the number of products above, so a new product needs a higher
        // upper bound. The wording does not name the product, which lets one text serve them all.
        y.Aile("ElmasUrunuOnayPaneliText{N}", 1, 7, "Elmas karşılığında bu ürünü satın almak istiyor musunuz?", "Do you want to buy this feature by paying diamonds?");
        // The 45 is typed into the sentence in both languages, so it has to be edited here by hand
        // if the number of required achievements changes.
        y.Sabit("BasariMarketiUyariTexti", "Bu marketi görüntüleyebilmek için 45 başarı koşulunu sağlamalısız gerekiyor. Başarı koşullarını görüntülemek ve ödülleri toplamak için bilgisayarınızdan 'Şirketim' sayfasını ziyaret edin.", "You must provide 45 success conditions to view this market. Visit the 'My Company' page on your computer to view success conditions and collect rewards. ");
        y.Sabit("ToplamBasariYardimciText", "Tamamlanan toplam başarınız:", "Total completed success:");
    }

    /// <summary>
    /// Group M. The rows cover loan offers, the diamond exchange, the loan already taken, the debt
    /// relief offer and the game-over panel. The loan confirmations come after the exchange rows,
    /// so the loan part is not one unbroken block.
    /// </summary>
    static void Banka(Yazici y)
    {
        y.Grup('M');
        y.Sabit("KrediAlButtonText", "Kredi Al", "get credit");
        y.Sabit("ElmasBozdurButtonText", "Elmas Bozdur", "Diamond Exchange");
        y.Sabit("KrediTeklifleriniArastirText", "Teklifleri Araştırmak İçin Dokunun:", "Tap to Explore Credit Bids:");
        // Seven families run from 1 to 5, one member per loan offer: the five from here down to
        // ImzaAtButtonText{N}, and later KrediOnayPaneliText{N} and KrediOnaylandiText{N}. That
        // makes 35 rows, and a sixth offer needs all seven ranges widened.
        y.Aile("FaizYuzdesiText{N}", 1, 5, "Faiz Yüzdesi:", "Interest Rate:");
        y.Aile("AylikOdemeText{N}", 1, 5, "Aylık Ödeme:", "Monthly Payment:");
        y.Aile("AylikVadeText{N}", 1, 5, "Aylık Vadesi:", "Monthly Term:");
        y.Aile("GeriOdemeText{N}", 1, 5, "Toplam Geri Ödeme:", "Amount To Be Paid:");
        y.Aile("ImzaAtButtonText{N}", 1, 5, "İmza At", "Signature");
        y.Sabit("KrediArastiriliyorAnimasyonText", "Bankalardaki Teklifler Araştırılıyor...", "Looking for loan offers...");
        y.Sabit("ElmasBozdurGirisText", "Cüzdanınızın daha da genişlemesi için doğru yerdesiniz.", "Here you can evaluate all your diamonds. ");
        y.Sabit("AdetElmasinizText", "1 Adet Elmasınız", "Your 1 diamond is");
        // Reads as the second half of the row before it: "Your 1 diamond is" and then "equal to
        // $2500". A rewording has to work across both pieces. The rate is typed into both
        // languages and does not follow a change in the exchange by itself.
        y.Sabit("DolaraEsittirText", "$2500'a eşittir.", "equal to $2500");
        y.Sabit("ElmasAdediniGirinText", "ELMAS ADEDİNİ GİRİN:", "Enter the amount:");
        y.Sabit("DolarKazancinizText", "Dolar Kazancınız:", "Dollar earnings:");
        y.Sabit("DonusturButtonText", "Dönüştür", "Exchange");
        y.Aile("KrediOnayPaneliText{N}", 1, 5, "Krediyi onaylıyor musunuz?", "Do you approve of the loan?");
        y.Aile("KrediOnaylandiText{N}", 1, 5, "Krediniz onaylandı.", "Your loan has been approved.");
        // The text starts with the unit and holds no amount, so it reads whole only with a number
        // in front, as in "3 Adet elmas dönüştürülecek". Keep that opening when rewording.
        y.Sabit("ElmasDonusturmOnayText", "Adet elmas dönüştürülecek. Onaylıyor musunuz?", "Diamonds to be exchanging. Do you approve?");
        y.Sabit("alinanKrediButtonText", "ALINAN KREDİ", "CREDIT RECEIVED");
        y.Sabit("alinanKrediUstPanelText", "Alınan Kredi Bilgileri:", "Credit Information Received:");
        y.Sabit("toplamAlinanKrediYText", "Toplam alınan kredi miktarı:", "Total amount of credit received:");
        y.Sabit("kalanAyYText", "Kalan ay:", "Remaining month:");
        y.Sabit("aylikOdenenTutarYText", "Aylık ödenen tutar:", "Amount paid monthly:");
        y.Sabit("odeButtonText", "ÖDE", "Pay");
        y.Sabit("borcuKapatPanelBaslikText", "Geri Ödemesiz Borç Kredisi", " Non-Refundable Loan");
        // States the terms of the relief: the whole debt is cleared, once, and a second collapse
        // closes the company. A change to those terms in the game has to be followed here in both
        // languages.
        y.Sabit("borcuKapatPanelAciklamaText", "Devlet şehirde bulunan ve iflas etme noktasına gelmiş şirketlerin iflas etmemesi için tek seferlik geri ödemesiz borç kredisi veriyor. Sizde şuan ciddi derecede borçlandığınızdan bu teklifi değerlendirebilirsiniz. Teklifi kabul etmeniz halinde bütün borcunuz sıfırlanacaktır. Ancak bu son şansınız. Şirket tekrar iflas etme noktasına gelirse ve borçlarınızı ödeyemezseniz haciz kararıyla şirketiniz kapatılacak.", "The government issuring one-time non-refundable loans to keep companies in the city from going bankrupt. You can consider this offer as you are now heavily indebted. If you accept the offer, all your debt will be reset. But this is your last chance. If the company reaches the point of bankruptcy again and you cannot pay your debts, your company will be closed by foreclosure order.");
        y.Sabit("borcuKapatPanelTeklifiKabulEtButton", "Teklifi Kabul Et", "Accept Offer");
        y.Sabit("borcuKapatPanelTeklifiReddetButton", "Teklifi Reddet", "Reject Offer");
        y.Sabit("oyunBittiPanelBaslikText", "ŞİRKET İFLAS ETTİ.", "THE COMPANY IS BANKRUPT.");
        y.Sabit("oyunBittiPanelAciklamaText", "Şirketiniz son dönemde ödeyemediği borçlardan ötürü iflas etti ve artık kurtarılabilir değil. Ancak bu durum sizin gibi biri için sorun olmamalı. Çünkü sizin çok iyi bildiğiniz  bir şey var: ''Her son bir başlangıçtır.'' ", "Your company recently went bankrupt due to debts it couldn't pay, and it's no longer recoverable. But that shouldn't be a problem for someone like you.  Because there's one thing you know very well: 'Every ending is a beginning.'  ");
        y.Sabit("oyunBittiPanelYeniBaslangicButtonText", "Yeni Bir Başlangıç", "A New Beginning");
    }

    /// <summary>
    /// Group N. Four products have four rows apiece, then come the three drop-downs that two of
    /// them need. Special employee and Employee Plus are one product each here, with the department
    /// chosen from a list, whereas groups J and L hold a separate product per department.
    /// </summary>
    static void BasariMarketi(Yazici y)
    {
        y.Grup('N');
        y.Sabit("basariMarketiSosyalMedyaBaslikText", "Sosyal Medya", "Social Media");
        y.Sabit("basariMarketiSosyalMedyaAciklamaText", "Bu özelliği satın alarak Sosyal Medya Yönetimi'ne sahip olursunuz.Daha fazla kullanıcı kazanmanızı sağlar.", "By purchasing this feature, you get Social Media Management. Allows you to win more users.");
        y.Sabit("basariMarketiSosyalMedyaSatinAlButtonText", "Satın Al", "Buy");
        y.Sabit("basariMarketiSosyalMedyaSatinAlindiText", "Sosyal Medya özelliğini satın aldınız.", "You have purchased Social Media Management.");
        // Tax exemption has no counterpart in groups J and L. Its description calls the purchase
        // free, so giving it a price would mean rewording both languages.
        y.Sabit("basariMarketiVergiMuafiyetiBaslikText", "Vergi Muafiyeti", "Tax Exemption");
        y.Sabit("basariMarketiVergiMuafiyetiAciklamaText", "Bu özelliği satın alarak her ay ödediğiniz vergilerden muaf olabilirsiniz. Bu özelliği satın almak ücretsizdir.", "By purchasing this feature, you can be exempt from the taxes you pay each month. This feature is free to purchase. ");
        y.Sabit("basariMarketiVergiMuafiyetiSatinAlButtonText", "Satın Al", "Buy");
        y.Sabit("basariMarketiVergiMuafiyetiSatinAlindiText", "Vergi Muafiyeti özelliğini satın aldınız.", "You have purchased Tax Exemption.");
        y.Sabit("basariMarketiNadirCalisanBaslikText", "Nadir Çalışan", "Special Employee");
        y.Sabit("basariMarketiNadirCalisanAciklamaText", "İstediğiniz departman ve pozisyon için nadir çalışan alın:", "Get a special employee for the department and position you want: ");
        y.Sabit("basariMarketiNadirCalisanSatinAlButtonText", "Satın Al", "Buy");
        y.Sabit("basariMarketiNadirCalisanSatinAlindiText", "Nadir Çalışan özelliğini satın aldınız.", "You have purchased Special Employee.");
        y.Sabit("basariMarketiCalisanPlusBaslikText", "Çalışan Plus", "Employee Plus");
        y.Sabit("basariMarketiCalisanPlusAciklamaText", "İstediğiniz bir depatman için çalışan plus alın:", "Get Employee Plus for a department you want:");
        y.Sabit("basariMarketiCalisanPlusSatinAlButtonText", "Satın Al", "Buy");
        y.Sabit("basariMarketiCalisanPlusSatinAlindiText", "Çalışan Plus özelliğini satın aldınız.", "You have purchased Employee Plus.");
        // Three departments, in the order their products have in group J: marketing, server,
        // administration. The position has its own drop-down, so the two choices are independent.
        y.Liste("MarketSatinAlimlari", "basariMarketiNadirCalisanDepartmanSecDropdown",
            new[] { "Pazarlama departmanı", "Sunucu departmanı", "İdari departmanı" },
            new[] { "Marketing department", "Database department", "Administrative department" });
        // Uses the same arrays as the drop-downs of group J, so index 4 is the fifth position here
        // as well.
        y.Liste("MarketSatinAlimlari", "basariMarketiNadirCalisanPozisyonSecDropdown", Pozisyonlar.Tr, Pozisyonlar.En);
        // These are the five departments whose pages have positions that need Employee Plus. The
        // order is not shared with the raise list of the administrative page: index 4 is
        // administration here and the server department there.
        y.Liste("MarketSatinAlimlari", "basariMarketiCalisanPlusDepartmanSecDropdown",
            new[] { "Yazılım Departmanı", "Optimizasyon Departmanı", "Pazarlama Departmanı", "Sunucu Departmanı", "İdari Departmanı" },
            new[] { "Software Department", "Optimization Department", "Marketing Department", "Database Department", "Administrative Department" });
    }

    /// <summary>
    /// Group O. The number ties three sets of rows to one of 13 chapters: oyunRehberiBaslikText is
    /// its title in the list, oyunRehberiGoruntuleText its view button and rehberGoruntuleBaslik
    /// the heading of the chapter itself. Number 4, for instance, is night shifts in both titles.
    /// Reordering chapters means renumbering all three sets.
    /// </summary>
    static void OyunRehberi(Yazici y)
    {
        y.Grup('O');
        y.Sabit("oyunRehberiButtonText", "OYUN REHBERİ", "Game Guide");
        y.Sabit("oyunRehberiGenelBaslikText", "VELTRANO OYUN REHBERİ", "VELTRANO GAME GUIDE");
        y.Sabit("oyunRehberiAciklamaText", "Oyun rehberini görüntülerken oyun otomatik olarak durdurulur.", "The game is automatically stopped when viewing the game guide.");
        y.Sabit("oyunRehberiBaslikText1", "Temel kavramlar ve tanımlar", "Basic concepts and definitions ");
        y.Sabit("oyunRehberiGoruntuleText1", "Görüntüle", "View");
        // The view buttons take three calls because the English of number 2 is in lower case and
        // the others have a capital. Number 1, this family and number 2 cover the 13 chapters once
        // each; starting the family at 1 would write the first two names twice.
        y.Aile("oyunRehberiGoruntuleText{N}", 3, 13, "Görüntüle", "View");
        y.Sabit("oyunRehberiBaslikText2", "Çalışan eğitimi", "Employee education");
        y.Sabit("oyunRehberiGoruntuleText2", "Görüntüle", "view");
        y.Sabit("oyunRehberiBaslikText3", "Günlük iş atamaları", "Daily task assignments ");
        y.Sabit("oyunRehberiBaslikText4", "Gece mesaileri", "Night shifts");
        y.Sabit("oyunRehberiBaslikText5", "AR-GE", "R&D");
        y.Sabit("oyunRehberiBaslikText6", "Para kazanma", "Make money");
        y.Sabit("oyunRehberiBaslikText7", "Hacker grupları ve siber saldırılar", "Hacker groups and cyberattacks");
        y.Sabit("oyunRehberiBaslikText8", "Davalar ve sosyal sorumluluk projeleri", "Lawsuits and social responsibility projects");
        y.Sabit("oyunRehberiBaslikText9", "Faturalar ve vergilendirme", "Invoices and taxation");
        y.Sabit("oyunRehberiBaslikText10", "Maaş teklifleri ve maaş zamları", "Salary offers and salary hikes");
        y.Sabit("oyunRehberiBaslikText11", "İdari ek hizmetler", "Administrative additional services");
        y.Sabit("oyunRehberiBaslikText12", "Aktif kullanıcılar ve sunucular", "Online users and servers");
        y.Sabit("rehberGoruntuleBaslik1", "TEMEL KAVRAMLAR VE TANIMLAR", "Basic concepts and definitions");
        y.Sabit("rehberGoruntuleBaslik2", "ÇALIŞAN EĞİTİMİ", "Employee education");
        // The numbers of rehberGoruntuleAciklamaYText are a running count through the guide, not
        // chapter numbers. Chapter 2 has 1 to 3, chapter 3 has 4, chapter 6 has 6 to 13, and
        // chapters such as 5 and 11 have none. Keeping the count in order after inserting one
        // means shifting the later numbers.
        y.Sabit("rehberGoruntuleAciklamaYText1", "Optimizasyon departmanı için eğitim:", "Education for Optimization department:");
        y.Sabit("rehberGoruntuleAciklamaYText2", "İdari departmanı için eğitim:", "Education for Administrative department:");
        y.Sabit("rehberGoruntuleAciklamaYText3", "Çalışanlarımı nasıl eğitirim?", "How do I educate my employees?");
        y.Sabit("rehberGoruntuleBaslik3", "GÜNLÜK İŞ ATAMALARI", "Daily task assignments");
        y.Sabit("rehberGoruntuleAciklamaYText4", "Günlük işleri nasıl başlatırım?", "How do I assign daily tasks?");
        y.Sabit("rehberGoruntuleBaslik4", "GECE MESAİLERİ", "Night shifts");
        y.Sabit("rehberGoruntuleAciklamaYText5", "Nasıl gece mesaisi başlatırım?", "How do I start a night shift?");
        y.Sabit("rehberGoruntuleBaslik5", "AR-GE", "R&D");
        y.Sabit("rehberGoruntuleBaslik6", "PARA KAZANMA", "MAKE MONEY");
        y.Sabit("rehberGoruntuleAciklamaYText6", "Pazarlama departmanından düzenlenen ürününüz içerisinde yapılacak satın alımlar ve abonelik fiyatlandırması:", "Purchases and subscription pricing within your product organized by the Marketing department:");
        y.Sabit("rehberGoruntuleAciklamaYText7", "Sosyal medya özelliği ile reklam gelirleri:", "Advertising revenue with social media feature:");
        y.Sabit("rehberGoruntuleAciklamaYText8", "Ürün içi alınan reklam gelirleri:", "In-product advertising revenue:");
        y.Sabit("rehberGoruntuleAciklamaYText9", "Aktif kullanıcılarınızın verilerini pazarlama:", "Sell your online users' data:");
        y.Sabit("rehberGoruntuleAciklamaYText10", "Yatırımlar:", "Investments:");
        y.Sabit("rehberGoruntuleAciklamaYText11", "Kendi kripto paranızı oluşturun:", "Create your own cryptocurrency:");
        y.Sabit("rehberGoruntuleAciklamaYText12", "Kripto para madenciliği yapın:", "Mining cryptocurrencies:");
        y.Sabit("rehberGoruntuleAciklamaYText13", "Hacker saldırıları:", "Hacker attacks:");
        y.Sabit("rehberGoruntuleBaslik7", "HACKER GRUPLARI VE SİBER SALDIRILAR", "Hacker groups and cyberattacks");
        y.Sabit("rehberGoruntuleAciklamaYText14", "Nasıl bir siber saldırı başlatırım?", "How do I launch a cyber attack?");
        y.Sabit("rehberGoruntuleBaslik8", "DAVALAR VE SOSYAL SORUMLULUK PROJELERİ", "Lawsuits and social responsibility projects");
        y.Sabit("rehberGoruntuleAciklamaYText15", "Davaları nereden takip edebilirim?", "Where can I track lawsuits involving my company?");
        y.Sabit("rehberGoruntuleAciklamaYText16", "Sosyal sorumluluklara nasıl bağışta bulunabilirim?", "How can I donate to social responsibilities?");
        y.Sabit("rehberGoruntuleBaslik9", "FATURALAR VE VERGİLENDİRME", "Invoices and taxation");
        y.Sabit("rehberGoruntuleAciklamaYText17", "Faturalarımı nasıl öderim?", "How do I pay my bills?");
        y.Sabit("rehberGoruntuleBaslik10", "MAAŞ TEKLİFLERİ VE MAAŞ ZAMLARI", "Salary offers and salary hikes");
        y.Sabit("rehberGoruntuleAciklamaYText18", "Nasıl maaş zammı yaparım?", "How do I pay raise?");
        y.Sabit("rehberGoruntuleBaslik11", "İDARİ EK HİZMETLER", "Administrative additional services");
        y.Sabit("rehberGoruntuleBaslik12", "AKTİF KULLANICILAR VE SUNUCULAR", "Online users and servers");
        y.Sabit("rehberGoruntuleAciklamaYText19", "Bakım gereken bir sunucuya nasıl bakım yapabilirim?", "How can I maintain a server that needs maintenance?");
        // The list title of chapter 13 stands beside its heading and not after title 12 further
        // up, so a search for the list titles has to look in both places. Its view button is
        // already covered by the family that runs to 13.
        y.Sabit("oyunRehberiBaslikText13", "Temel anlamda departmanların yapısı", "Structure of departments in basic terms");
        y.Sabit("rehberGoruntuleBaslik13", "TEMEL ANLAMDA DEPARTMANLARIN YAPISI", "STRUCTURE OF DEPARTMENTS IN BASIC TERMS");
        // Adds the guide's paragraphs after the titles and subheadings, with O as the group this
        // method opened. Moving the call up would put the paragraphs ahead of those rows.
        RehberParagraflari(y);
    }
}
