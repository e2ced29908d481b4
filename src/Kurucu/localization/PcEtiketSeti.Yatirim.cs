/*
 * Registers the Turkish and English captions of the investment app with the writer passed in, one
 * partial method per tab: coins, shares, and the player's own coin with mining. The three methods
 * do not call one another and share no state here beyond the writer they receive. In each, the
 * group is named first and the texts follow. Sabit gives one pair to one or more names; Dizi gives
 * one pair to a whole array of a stated size. Long help and warning texts stand at the end of the
 * third method, away from the prompts they explain.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The investment app's captions: the coin tab, the share tab with its 24 row buttons, and the third tab (own coin and mining).</summary>
public static partial class PcEtiketSeti
{
    /// <summary>
    /// Covers the list of three coins and the panel for trading one of them. Names ending in 1 to 3
    /// belong to the list rows, while "Islem" names without a number belong to the trading panel.
    /// </summary>
    static partial void YatirimKripto(Yazici y)
    {
        y.Grup("YatirimKripto");
        y.Sabit("Kripto Para", "Cryptocurrency", "pcYatirimKriptoParaIcerikButtonText");
        // Four names share this pair: rows 1 to 3 and the trading panel. The status and
        // owned-quantity captions below follow the same pattern, so a fourth coin row would need a
        // name added to all three calls and to the buy/sell button.
        y.Sabit("Kripto paranın değeri:", "Monetary value:", "pcYatirimKriptoParaIcerikKriptoParaninDegeriYText1", "pcYatirimKriptoParaIcerikKriptoParaninDegeriYText2", "pcYatirimKriptoParaIcerikKriptoParaninDegeriYText3", "pcYatirimKriptoParaIslemKriptoParaninDegeriYText");
        y.Sabit("Durum:", "Status:", "pcYatirimKriptoParaIcerikDurumYText1", "pcYatirimKriptoParaIcerikDurumYText2", "pcYatirimKriptoParaIcerikDurumYText3", "pcYatirimKriptoParaIslemDurumYText");
        y.Sabit("Sahip olunan miktar:", "Quantity owned:", "pcYatirimKriptoParaIcerikSahipOlunanYText1", "pcYatirimKriptoParaIcerikSahipOlunanYText2", "pcYatirimKriptoParaIcerikSahipOlunanYText3", "pcYatirimKriptoParaIslemSahipOlunanYText");
        // Only the three rows are named here, since this button stands in the list and the trading
        // panel has its own separate buy and sell buttons.
        y.Sabit("Alım / Satım", "Buy / Sell", "pcYatirimKriptoParaIcerikAlimSatimButtonText1", "pcYatirimKriptoParaIcerikAlimSatimButtonText2", "pcYatirimKriptoParaIcerikAlimSatimButtonText3");
        // The heading and the button further down say the same in different case, so they are
        // separate entries; neither is derived from the other.
        y.Sabit("SATIN AL", "BUY", "pcYatirimKriptoParaSatinAlUstText");
        // Buying asks the player to type a quantity ("girin"), while selling below asks to set one
        // ("ayarlayın"). The verbs differ because they tell the player how to give the amount, so
        // do not unify them.
        y.Sabit("Satın almak istediğiniz miktarı girin:", "Enter the quantity you want to buy:", "pcYatirimKriptoParaSatinAlMiktarGirinYText");
        y.Sabit("Ödeyeceğiniz tutar:", "Amount you will pay:", "pcYatirimKriptoParaSatinAlOdenecekTutarYText");
        y.Sabit("Satın Al", "Buy", "pcYatirimKriptoParaSatinAlButtonText");
        y.Sabit("SAT", "SELL", "pcYatirimKriptoParaSatUstText");
        y.Sabit("Satacağınız miktarı ayarlayın:", "Set up the amount you will sell:", "pcYatirimKriptoParaSatMiktariAyarlayinYText");
        y.Sabit("Seçilen tutar:", "Selected amount:", "pcYatirimKriptoParaSatSecilenTutarYText");
        y.Sabit("Kazancınız:", "Your earnings:", "pcYatirimKriptoParaSatKazancinizYText");
        y.Sabit("Sat", "Sell", "pcYatirimKriptoParaSatButtonText");
    }

    /// <summary>
    /// Column headings of the share table come first, then the row buttons as an array, then the
    /// panel for trading one share. Headings have no colon, while panel captions do, which is why
    /// "Durum" and "Durum:" are two entries.
    /// </summary>
    static partial void YatirimHisse(Yazici y)
    {
        y.Grup("YatirimHisse");
        y.Sabit("Hisse Senedi", "Stock Certificate", "pcYatirimHisseSenediButtonText");
        y.Sabit("Şirket Adı", "Company Name", "pcYatirimHisseSenediSirketAdiYText");
        y.Sabit("CEO", "CEO", "pcYatirimHisseSenediCEOAdiYText");
        y.Sabit("Toplam Değeri", "Aggregate Value", "pcYatirimHisseSenediToplamDegerYText");
        // One column heading for two values, the CEO's share and then the player's own; the order
        // of the words must match the order in which the values are shown.
        y.Sabit("CEO'nun-Sizin Hisseleriniz", "CEO's-Your Share", "pcYatirimHisseSenediCEOHissesiYText");
        y.Sabit("Proje Alanı", "Project Area", "pcYatirimHisseSenediProjeAlaniYText");
        y.Sabit("Durum", "Status", "pcYatirimHisseSenediDurumYText");
        y.Sabit("İşlem", "Transaction", "pcYatirimHisseSenediIslemYText");
        // Dizi takes its arguments in another order than Sabit: name, count, then the Turkish and
        // English texts. The count is read from pcSector.RakipSayisi instead of being typed here,
        // so it follows the number of rivals when that changes, and all the buttons carry the same
        // pair.
        y.Dizi("pcYatirimHisseSenediAlimSatimButtonTextDizisi", pcSector.RakipSayisi, "Alım / Satım", "Buy / Sell");
        y.Sabit("Şirket toplam değeri:", "Aggregate Value:", "pcYatirimHisseSenediIslemPanelSirketToplamDegeriYText");
        y.Sabit("Durum:", "Status:", "pcYatirimHisseSenediIslemPanelDurumYText");
        y.Sabit("Sahip olunan hisse:", "Owned share:", "pcYatirimHisseSenediIslemPanelSahipOlunanHisseYText");
        y.Sabit("SATIN AL", "BUY", "pcYatirimHisseSenediIslemPanelSatinAlUstYText");
        // Both halves of the share panel ask the player to set an amount, unlike the coin tab,
        // where buying asks for a typed quantity.
        y.Sabit("Satın alacağınız miktarı ayarlayın:", "Set the amount you'll buy:", "pcYatirimHisseSenediIslemPanelSatinAlMiktarAyarlayinYText");
        // Shared by the buying and the selling half of the panel. To word them differently, split
        // this into two calls with one name each.
        y.Sabit("Seçilen tutar:", "Selected amount:", "pcYatirimHisseSenediIslemPanelSatinAlSecilenTutarYText", "pcYatirimHisseSenediIslemPanelSatSecilenTutarYText");
        y.Sabit("Ödeyeceğiniz tutar:", "Amount you will pay:", "pcYatirimHisseSenediIslemPanelSatinAlOdenecekTutarYText");
        y.Sabit("Satın Al", "Buy", "pcYatirimHisseSenediIslemPanelSatinAlButtonText");
        y.Sabit("SAT", "SELL", "pcYatirimHisseSenediIslemPanelSatUstYText");
        y.Sabit("Satacağınız miktarı ayarlayın:", "Set up the amount you will sell:", "pcYatirimHisseSenediIslemPanelSatMiktarAyarlayinYText");
        y.Sabit("Kazancınız:", "Your earnings:", "pcYatirimHisseSenediIslemPanelSatmaKazanciYText");
        y.Sabit("Sat", "Sell", "pcYatirimHisseSenediIslemPanelSatButtonText");
    }

    /// <summary>
    /// Names here start with several prefixes, such as dlc, kriptoParaOlustur, oyuncuKriptoPara,
    /// kriptoParaUretimi, talepUyari and mining, and just the tab button starts with pcYatirim. A
    /// search for that prefix alone therefore misses nearly everything on this tab.
    /// </summary>
    static partial void YatirimUcuncuSekme(Yazici y)
    {
        y.Grup("YatirimUcuncuSekme");
        y.Sabit("Kripto Param ve Madencilik", "My Coin & Mining", "pcYatirimMadencilikButtonText");
        // First of two notices for a player without a coin: this one invites a tap to create it,
        // while the one ending in "BilgiPanelText" near the end only says where the coin's details
        // will appear.
        y.Sabit("Henüz bir kripto para oluşturmamışsınız. Kripto para oluşturmak için dokunun:", "You haven't created a cryptocurrency yet. Tap to create cryptocurrency: ", "dlcKriptoParaOlusturulmadiPanelText");
        y.Sabit("Kripto para madenciliği için henüz sunucu kiralamamamışsınız. Kiralamak için dokunun:", "You have not yet leased a server for cryptocurrency mining. Tap to rent:", "dlcKriptoParaMadenciligiSunucuKiralanmadiText");
        y.Sabit("Kripto Para Oluştur", "Create Cryptocurrency", "dlcKriptoParaOlusturButtonText");
        y.Sabit("Sunucu Kirala", "Rent Server", "dlcKriptoParaMadenciligiSunucuKiralaButtonText");
        y.Sabit("Kripto paranızın adını girin:", "Enter the name of your cryptocurrency:", "kriptoParaOlusturParaAdiniGirinText");
        // The four settings of the coin form have help or checks near the end: this price, the
        // mining permit with its percentage, and the daily limit. Look there before rewording a
        // prompt.
        y.Sabit("Kripto paranızın alış fiyatını girin:", "Enter the purchase price:", "kriptoParaOlusturParaninAlisFiyatiniGirinText");
        y.Sabit("Kripto para madenciliği izni:", "Cryptocurrency mining permit:", "kriptoParaOlusturMadencilikIzniText");
        y.Sabit("Satışlardan alacağınız yüzdeyi seçin:", "Select the percentage you'll get from sales:", "kriptoParaOlusturYuzdeyiSecinText");
        y.Sabit("Günlük madencilik sınırını girin:", "Enter the daily mining limit:", "kriptoParaOlusturGunlukSinirGirinText");
        y.Sabit("Kaydet", "Save", "kriptoParaOlusturKaydetButtonText");
        // The Turkish matches a caption of the coin tab, but the English here is "Purchase price:"
        // and there "Monetary value:". Turkish text alone therefore does not identify a
        // translation, and the two calls cannot be merged without changing one screen's English.
        y.Sabit("Kripto paranın değeri:", "Purchase price:", "oyuncuKriptoParaParaninDegeriYText");
        y.Sabit("Durum:", "Status:", "oyuncuKriptoParaDurumYText");
        // The name speaks of the amount produced, but the text shown is the quantity owned. Go by
        // the text when choosing which value to put beside it.
        y.Sabit("Sahip olunan miktar:", "Quantity owned:", "oyuncuKriptoParaUretilenMiktarYText");
        y.Sabit("GÜNLÜK İSTATİSTİKLER", "DAILY STATISTICS", "oyuncuKriptoParaGunlukIstatistiklerBaslikText");
        // Shared by the coin's summary page and its production page, so a new wording changes
        // both.
        y.Sabit("Elde edilen günlük kazanç:", "Daily earnings:", "oyuncuKriptoParaEldeEdilenGunlukKazancYText", "kriptoParaUretimiEldeEdilenGunlukKazancYText");
        y.Sabit("Madencilik yapan kişi sayısı:", "Number of people mining:", "oyuncuKriptoParaMadencilikYapanKisiSayisiYText");
        y.Sabit("Kripto parayı alan kişi sayısı:", "Number of people receiving:", "oyuncuKriptoParaKriptoParayiAlanKisiSayisiYText");
        // Four names share this pair: the production button of the player's coin and those of the
        // three servers. The first leads to making one's own coin and the others to mining, so
        // check both meanings before rewording.
        y.Sabit("Üretim", "Production", "oyuncuKriptoParaUretimButtonText", "miningServerlerUretimButtonText1", "miningServerlerUretimButtonText2", "miningServerlerUretimButtonText3");
        y.Sabit("Düzenle", "Edit", "oyuncuKriptoParaDuzenleButtonText");
        y.Sabit("Veriler her gün bitiminde güncellenir. Satışlarınızı gün sonunda görüntüleyebilirsiniz.", "The data is updated at the end of each day. You can view your sales at the end of the day.", "kriptoParaUretimiVerilerGunlukGuncellenirUyariText");
        y.Sabit("Detaylı günlük veriler:", "Detailed daily data:", "kriptoParaUretimiDetayliGunlukVerilerYText");
        // A leading "- " marks a detail line under a heading; the lines for people mining and
        // coins produced below use it too. The hyphen is part of the text, so it has to be kept in
        // both languages.
        y.Sabit("- Kripto para alanlardan gelen kazanç:", "- Earnings from cryptocurrency earner:", "kriptoParaUretimiKriptoParaAlanlarlardanGelenKazancYText");
        y.Sabit("- Madencilik yapanlardan gelen kazanç:", "- Earnings from miners:", "kriptoParaUretimiMadencilikYapanlardanGelenKazancYText");
        y.Sabit("Madencilik Yapan Kişi Sayısı:", "Number of People Mining:", "kriptoParaUretimiMadencilikYapanKisiSayisiYText");
        y.Sabit("- Ürettikleri toplam kripto para adedi:", "- The total of cryptocurrencies they produce:", "kriptoParaUretimiUrettigiKriptoParaAdediYText");
        y.Sabit("- Madenciliğe Talep Yüzdesi:", "- Percentage of Demand for Mining:", "kriptoParaUretimiMadenciligeTalepYuzdesiYText");
        y.Sabit("Üretilen Kripto Para Sayısı:", "Cryptocurrencies Produced:", "kriptoParaUretimiUretilenKriptoParaSayisiYText");
        y.Sabit("- Kripto Paranın Talep Yüzdesi:", "- Cryptocurrency Demand Percentage:", "kriptoParaUretimiKriptoParaninTalepYuzdesiYText");
        y.Sabit("- Kripto Parayı Alan Kişi Sayısı:", "- Number of People Receiving Cryptocurrency:", "kriptoParaUretimiKriptoParayiAlanKisiSayisiYText");
        // The limit of one production a day is stated only as words here; this call enforces
        // nothing.
        y.Sabit("Üretim günde bir kez yapılabilir.", "Production can be carried out once a day.", "kriptoParaUretimiUretimGundeBirKezYapilabilirUyariText");
        y.Sabit("Üretilecek kripto para adedini girin:", "Number of cryptocurrencies to be produced:", "kriptoParaUretimiUretilecekAdediGirinYText");
        y.Sabit("Günlük Üretim", "Daily Production", "kriptoParaUretimiGunlukUretimButtonText");
        y.Sabit("SATIŞLARI ARTTIRIN:", "INCREASE SALES:", "kriptoParaUretimiSatislariArttirinYText");
        // Start of three cost and gain pairs, Buff1 to Buff3: 2 diamonds for 5%, 5 for 25% and 10
        // for 50%. Per diamond that is 2.5%, 5% and 5%. The figures are literals in both
        // languages, so changing a boost means editing its cost line and its gain line.
        y.Sabit("2 Elmas karşılığında:", "For 2 diamonds:", "kriptoParaUretimiBuff1ElmasKarsiligindaYText");
        y.Sabit("%5 satışları arttırın.", "Increase sales by %5", "kriptoParaUretimiBuff1SatislariArttirinText");
        // This name ends in "KarsilindaYText", where Buff1 and Buff3 have "KarsiligindaYText".
        // Copy the names one by one instead of building them from the number.
        y.Sabit("5 Elmas karşılığında:", "For 5 diamonds:", "kriptoParaUretimiBuff2ElmasKarsilindaYText");
        y.Sabit("%25 satışları arttırın.", "Increase sales by %25", "kriptoParaUretimiBuff2SatislariArttirinText");
        y.Sabit("10 Elmas karşılığında:", "For 10 diamonds:", "kriptoParaUretimiBuff3ElmasKarsiligindaYText");
        y.Sabit("%50 satışları arttırın.", "Increase sales by %50", "kriptoParaUretimiBuff3SatislariArttirinText");
        // Answer to the demand warning registered last in this method: the player may go on
        // producing in spite of it, or cancel with the entry below.
        y.Sabit("Yine de Üret", "Produce Anyway", "talepUyariYinedeUretButtonText");
        // Shared by the demand warning and the cancel buttons of the three servers. Making the
        // text more specific for one of them requires a separate call.
        y.Sabit("İptal", "Cancel", "talepUyariIptalText", "miningServerlerIptalButtonText1", "miningServerlerIptalButtonText2", "miningServerlerIptalButtonText3");
        y.Sabit("- Kaç tane alındı:", "- How many bought:", "kriptoParaUretimiKacTaneAlindiYText");
        // The market shows three server offers, numbered 1 to 3, and the graphics card, CPU and
        // rent captions each list all three. A fourth offer needs a name in each of these calls.
        y.Sabit("Ekran kartı:", "Graphic card:", "miningMarketEkranKartiYText1", "miningMarketEkranKartiYText2", "miningMarketEkranKartiYText3");
        y.Sabit("CPU:", "CPU:", "miningMarketCPUYText1", "miningMarketCPUYText2", "miningMarketCPUYText3");
        y.Sabit("Sunucuyu Kirala", "Rent This Server", "miningMarketSunucuKiralaButtonText1", "miningMarketSunucuKiralaButtonText2", "miningMarketSunucuKiralaButtonText3");
        // Offered after a search, to look again. Together with the next three entries it covers
        // the market search: the prompt that names the price of one energy, the button, the
        // waiting text and this retry.
        y.Sabit("Tekrardan aramak için dokun", "Tap To Research Again", "miningMarketTekrardanAramakIcinDokununButtonText");
        y.Sabit("Sunucular aranıyor...", "Searching...", "miningMarketiAraniyorAnimasyonText");
        y.Sabit("1 Enerji Karşılığında sunucuları aramak için dokunun:", "Tap to search servers for an energy:", "miningMarketiAramakIcinDokununText");
        y.Sabit("Sunucu Ara", "Search Servers", "miningMarketiSunucuAramaButtonText");
        // Names are kept letter for letter, including unusual capitals such as "TExt" here and
        // "Ytext" further down. String comparison in C# is case-sensitive by default, so tidying
        // the case yields a different name.
        y.Sabit("KRİPTO PARA MADENCİLİĞİ", "Cryptocurrency Mining", "miningUstBaslikTExt");
        y.Sabit("Sunucularım", "My Servers", "miningSunucularimButtonText");
        y.Sabit("Sunucu Marketi", "Server Market", "miningSunucuMarketiButtonText");
        // Three calls are needed for the three empty server slots because the Turkish text begins
        // with the slot's number: "1.", "2." and "3.". The English text is the same for all of
        // them. The rent button below has no number in its text, so one call covers its three
        // names.
        y.Sabit("1. Sunucu bölümü boş. Kripto para madenciliği yapmak için sunucu kiralayın.", "The server partition is empty. Rent a server to mine cryptocurrency.", "miningServerlerPozisyonAciklamaText1");
        y.Sabit("2. Sunucu bölümü boş. Kripto para madenciliği yapmak için sunucu kiralayın.", "The server partition is empty. Rent a server to mine cryptocurrency.", "miningServerlerPozisyonAciklamaText2");
        y.Sabit("3. Sunucu bölümü boş. Kripto para madenciliği yapmak için sunucu kiralayın.", "The server partition is empty. Rent a server to mine cryptocurrency.", "miningServerlerPozisyonAciklamaText3");
        y.Sabit("Sunucu Kirala", "Rent a Server", "miningServerlerPozisyonSunucuKiralaButtonText1", "miningServerlerPozisyonSunucuKiralaButtonText2", "miningServerlerPozisyonSunucuKiralaButtonText3");
        y.Sabit("SUNUCU BİLGİLERİ", "SERVER INFORMATION", "miningUretimSunucuBilgileriUstBaslikText");
        y.Sabit("Elektrik tüketim bedeli:", "Electricity consumption price:", "miningUretimElektrikTuketimBedeliYText");
        y.Sabit("MADENCİLİK DETAYLARI", "MINING DETAILS", "miningUretimMadencilikDetaylariUstBaslik");
        y.Sabit("Üretim durumu:", "Production status:", "miningUretimUretimDurumuYText");
        y.Sabit("Üretilecek kripto para:", "Cryptocurrency to be produced:", "miningUretimUretilecekKriptoParaYtext");
        // Start and cancel are two entries with two names, not one button text that changes, so
        // both need to stay registered.
        y.Sabit("Üretimi Başlat", "Start Production", "miningUretimUretimiBaslatButtonText");
        y.Sabit("Üretimi İptal Et", "Cancel Production", "miningUretimUretimiIptalButtonText");
        y.Sabit("Henüz bir kripto para oluşturmamışsınız. Kripto para oluşturduğunuzda ona ait bilgileri burada görüntüleyebilirsiniz.",
            "You haven't created a cryptocurrency yet. When you create a cryptocurrency, you can view its information here.",
            "dlcKriptoParaOlusturulmadiBilgiPanelText");
        // Help for the price prompt. It tells the player that a price above the other coins may
        // slow sales, that a lower one can raise them, and that the choice can be changed later.
        y.Sabit("Bu kripto paranızı yatırım yapmak amacıyla alacak kişilere kripto paranız satılırken size ödenecek fiyattır. Fiyat belirlerken piyasadaki diğer kripto paraların alış ücretlerine dikkat etmelisiniz. Diğer kripto paralardan daha pahalı bir kripto para oluşturmanız durumunda satışlarınız beklediğiniz gibi gitmeyebilir. Benzer şekilde daha ucuz bir kripto para oluşturarak satışlarınızı arttırabilirsiniz. Satış fiyatını istediğiniz zaman değiştirebilirsiniz.",
            "This is the price to be paid to you when selling your cryptocurrency to people who will buy it for the purpose of investing. When setting prices, you should pay attention to the purchase fees of other cryptocurrencies on the market. If you create a cryptocurrency that is more expensive than other cryptocurrencies, your sales may not go as you expect.Similarly, you can increase your sales by creating a cheaper cryptocurrency. You can change the sales price at any time.",
            "kriptoParaOlusturParaAlisFiyatiInfoText");
        // Help for the mining permit and the percentage together. Miners get the coin free, sell
        // it below the player's price and hand back the chosen share: if a miner sells for $8 and
        // the percentage is 25, the player receives $2. A higher percentage brings more per sale
        // but fewer miners.
        y.Sabit("Bu izin ile birlikte ürettiğiniz kripto parayı bazı kişiler kripto para madenciliği ile ücretsiz bir şekilde edinebilirler. Bu kişiler ücretsiz olarak çıkardıkları kripto paranızı sizin belirlediğiniz satış ücretinden daha az bir ücrete satarak gelir elde ederler. Elde ettikleri gelirlerin sizin belirleyeceğiniz yüzdesini satış ücreti olarak size geri öderler. Satıştan alacağınız yüzdeyi seçerken dikkatli olmalısınız. Yüksek yüzde seçmek kripto para madenciliği yapacak kişi sayısını ciddi derecede azaltır. Bu yüzdeyi ve izni dilediğiniz zaman değiştirebilirsiniz.",
            "With this permission, some people can obtain the cryptocurrency you produce for free with cryptocurrency mining. They earn revenue by selling your free cryptocurrency for less than the sales fee you set. They pay you back the percentage of their revenues that you set as a sales fee. You should be careful when choosing the percentage you will receive from the sale. Choosing a high percentage significantly reduces the number of people who will mine cryptocurrencies. You can change this percentage and permission at any time.",
            "kriptoParaOlusturMadencilikIzniInfoText");
        // Help for the daily limit, where zero has a special meaning: 0 stands for no limit, not
        // for no mining. More coins in circulation lower the coin's value, so leaving the limit
        // off has a price.
        y.Sabit("Günlük madencilik sınırı kripto paranızla kripto para madenciliği yapan kişilere günlük olarak ne kadar kripto paranızı elde edebileceklerine koyduğunuz sınırdır. Bu sınırın olmaması kripto para madenciliği yapan kişilerin günlük olarak kripto paranızı  daha fazla elde edebilmesi anlamına gelir ki bu durum piyasada kripto paranızın adedinin çok fazla olması sonucunu ortaya çıkarır. Kripto paranızın adedi ne kadar fazla olursa değeri o kadar düşer. Bu sebeple bu sınırı belirlerken dikkatli olmalısınız. Sıfır girmek sınırın olmaması anlamına gelir. Bu sınırı dilediğiniz zaman değiştirebilirsiniz.",
            "This is the limit you set for people who mine cryptocurrencies with your cryptocurrency how much cryptocurrency they can get on a daily basis. The lack of this limit means that cryptocurrency miners can get more of your cryptocurrency on a daily basis. As a result, there is a lot of cryptocurrency in the market. The greater the amount of your cryptocurrency, the lower its value. Therefore, you should be careful when setting this limit.Entering zero means no limit. You can change this limit at any time.",
            "kriptoParaOlusturGunlukSinirInfoText");
        // Lists the conditions for saving a coin: a name, a price above zero and, only if mining
        // is allowed, a filled-in daily limit. Zero is treated differently in the two number
        // inputs: a price of 0 is refused, while a limit of 0 is valid and means unlimited. Keep
        // this text in step with the form's check.
        y.Sabit("Uyarı: Kripto para adı boş bırakılmamalı, kripto para alış fiyatı sıfırdan büyük olmalı, boş olmamalı ve eğer kripto para madenciliğine izin verdiyseniz günlük madencilik limiti boş olmamalıdır.",
            "Warning: Cryptocurrency name should not be empty, cryptocurrency purchase price should be larger than zero, not empty, and the daily mining limit should not be empty if you have allowed cryptocurrency mining.",
            "kriptoParaOlusturKaydetHataText");
        // Combines three conditions for production: a quantity of at least one, enough money for
        // the cost, and enough diamonds if a sales boost was chosen. With the third boost, for
        // example, the player needs 10 diamonds as well as the money; without a boost, diamonds
        // play no part.
        y.Sabit("Üretim için girilen adet en az bir olmalıdır. Üretim maliyeti için paranız ve seçtiyseniz satış arttırmak için elmasınız yeterli olmalıdır.",
            "The quantity entered for production must be at least one. Your money must cover the production cost and, if you chose to increase sales, your diamonds must cover it too.",
            "kriptoParaUretimiUyariText");
        // A warning, not a refusal: it says that overproduction lowers demand, and its last
        // sentence allows the player to continue, which matches the "Yine de Üret" and "İptal"
        // entries above. It also states that stock is sold at the end of each day in proportion to
        // demand, so it depends on the daily sales rule.
        y.Sabit("Kripto paranızı çok fazla üretiyorsunuz. Bu durum piyasada kripto paranıza olan talebin azalmasına yol açar. Mevcut kripto paralarınız her günün sonunda kripto paranıza olan talep yüzdesiyle orantılı olacak şekilde kripto paranız satılacaktır. Bu satışlar sonunda kripto paranız azaldığında tekrardan üretirseniz sizin için daha iyi olabilir. Yine de üretime devam edebilirsiniz.",
            "You produce a lot of your cryptocurrency. This leads to a decrease in demand for your cryptocurrency in the market. At the end of each day, your existing cryptocurrencies will be sold in proportion to the percentage of demand for your cryptocurrency. When your cryptocurrency runs low at the end of these sales, it might be better for you if you reproduce it. You can still continue production.",
            "talepUyariText");
    }
}
