/*
 * Registers the fixed Turkish and English texts of the company app with the writer it is given.
 * The method is one straight run of calls with no branches: it names its group, then passes a
 * Turkish text, an English text and one or more names that share the pair. Short captions come
 * first, screen by screen, and the long explanations stand together at the end, so a prompt and
 * its help text can be far apart. Several texts quote game rules as literal numbers, which do not
 * follow a change to the rule itself.
 */
namespace Kurucu;

public static partial class PcEtiketSeti
{
    /// <summary>The company app's fixed captions: tabs, bills, product, data-sale contract, lawsuits and projects.</summary>
    static partial void Sirketim(Yazici y)
    {
        // The group is named before the first caption, as in the class's other methods; keep it
        // first when adding entries.
        y.Grup("Sirketim");
        y.Sabit("Faturalar", "Bills", "pcSirketimFaturalarUstButtonText");
        y.Sabit("Ürün", "Product", "pcSirketimUrunUstButtonText");
        y.Sabit("Şirketim", "My Company", "pcSirketimSirketUstButtonText");
        // Singular heading for one bill; the plural "Faturalar" above is the top button, so the
        // two are separate entries.
        y.Sabit("Fatura:", "Bill:", "pcSirketimFaturaBaslikText");
        y.Sabit("Ödenecek tutar:", " Amount to be paid:", "pcSirketimOdenecekTutarBaslikText");
        y.Sabit("Ödenecek faturayı seçin:", "Select bill to pay :", "pcSirketimOdenecekFaturayiSecinBaslikText");
        y.Sabit("Faturaların hepsini işaretlemek için dokunun:", "Tap to select and mark all bills:", "pcSirketimFaturalarHepsiniIsaretleText");
        y.Sabit("Ödeme Yap", "Pay", "pcSirketimFaturalarOdemeYapButtonText");
        // Empty-state text for the bill list. It covers two cases in Turkish: no bill was created
        // yet, or none is waiting for payment.
        y.Sabit("Henüz bir fatura oluşturulmamış veya ödemeyi bekleyen bir faturanız bulunmamakta. Harika!",
            "You don't have a bill yet. Marvelous! ",
            "pcSirketimFaturalarFaturaYokText");
        y.Sabit("Ödeme Durumu:", "Payment Status:", "pcSirketimFaturalarOdemeDurumuText");
        y.Sabit("Şirketin adı:", "Company name:", "pcSirketimUrunSirketinAdiYText");
        y.Sabit("Şirketin CEO'su:", "CEO of the company:", "pcSirketimUrunSirketinCEOSuYText");
        y.Sabit("Düzenle", "Edit", "pcSirketimUrunDuzenleButtonText");
        y.Sabit("Şirketin adını girin:", "Enter the name of the company:", "pcSirketimSirketDuzenleSirketAdiniGirinYText");
        y.Sabit("Şirket CEO'sunun adını ve soyadını girin:", "Enter the CEO's name and surname:", "pcSirketimSirketDuzenleCEOAdiGirinYText");
        y.Sabit("Şirket ürününün adını girin:", " Enter the name of the product:", "pcSirketimSirketDuzenleUrunAdiGirinYText");
        // Names the three inputs prompted for just above: company name, CEO name and product name.
        // If another required input is added to that form, this sentence has to list it too.
        y.Sabit("Şirket adı, CEO'nun adı ve ürün adlarının hiçbiri boş girilmemelidir.",
            "Company name, CEO's name, and product names should not be empty.",
            "pcSirketimSirketDuzenleUyariAciklamaText");
        y.Sabit("Kaydet", "Save", "pcSirketimSirketDuzenleKaydetButtonText");
        // Capitals are typed out in the literal. Deriving them from mixed case depends on the
        // culture: an invariant upper-casing turns "Versiyon" into "VERSIYON" with a plain I,
        // while Turkish needs "VERSİYON".
        y.Sabit("ÜRÜN VERSİYONLAMA", "PRODUCT VERSION", "pcSirketimVersiyonlamaBaslikText");
        y.Sabit("Versiyon durumu:", "Version status:", "pcSirketimVersiyonlamaVersiyonDurumuYText");
        // One of two messages about the version: this one tells the player to go on assigning
        // tasks, the next one that the upgrade is ready. Change their wording together so they
        // still read as opposite states.
        y.Sabit("Yükseltebilmek için iş atamaya devam etmelisiniz.",
            "You must continue assigning task for upgrade.",
            "pcSirketimVersiyonlamaIsAtamayaDevamEdinText");
        y.Sabit("Versiyon yükseltmeye hazır!", "The version is ready to upgrade!", "pcSirketimVersiyonlamaVersiyonYukseltmeHazirText");
        y.Sabit("Versiyon Yükselt", "Upgrade Version", "pcSirketimVersiyonlamaVersiyonYukseltButtonText");
        // Belongs to the panel that says no data contract is signed yet; that panel's long text is
        // registered further down under the name ending in "UyariPanelAciklamaText".
        y.Sabit("Arama Yap", "Search", "pcSirketimVeriSatUyariPanelButtonText");
        // The price of one energy is part of the sentence, as the digit 1 in Turkish and as "an
        // energy" in English. A different search cost needs both texts edited.
        y.Sabit("1 Enerji karşılığında sözleşme aramak için dokunun:",
            "Tap to search for contracts for an energy:",
            "pcSirketimSozlesmeAraAciklamaText");
        y.Sabit("Sözleşme Ara", "Search Contract", "pcSirketimSozlesmeAraButtonText");
        y.Sabit("Sözleşme aranıyor...", "Searching a Contract...", "pcSirketimSozlesmeAraniyorAnimasyonText");
        y.Sabit("VERİ SATIŞ SÖZLEŞMESİ", "DATA SALES CONTRACT", "pcSirketimSozlesmeUstBaslikText");
        // Caption for the agreed total in the contract. The prompt for typing that number is a
        // separate entry below, "İstenen kullanıcı sayısını girin:", with its own help text.
        y.Sabit("Verisi istenen toplam kullanıcı sayısı:",
            "Number of users whose data was requested:",
            "pcSirketimSozlesmeVeriIstenenKullaniciSayisiYText");
        y.Sabit("Bir veriye ödenecek ücret:", "The fee to be paid for a data:", "pcSirketimSozlesmeBirVeriyeOdenecekUcretYText");
        y.Sabit("Tarafların bilmesi gerekenler:", "Here's what the parties need to know:", "pcSirketimSozlesmeTaraflarinBilmesiGerekenlerYText");
        y.Sabit("Sözleşme yapılandırması:", "Contract configuration:", "pcSirketimSozlesmeYapilandirmasiYText");
        y.Sabit("İstenen kullanıcı sayısını girin:", "Enter the number of users requested:", "pcSirketimSozlesmeIstenenKullaniciAdediniGirinYText");
        // The percentage applies to the data of one user, not to the number of users; the help
        // text ending in "VeriYuzdesiSecinInfoText" explains it with figures.
        y.Sabit("Bir kullanıcıdan alınacak veri yüzdesini seçin:",
            "Select the percentage of data to import from a user:",
            "pcSirketimSozlesmeVeriYuzdesiSecinYText");
        y.Sabit("Bir veriye ödenecek ücreti girin:", "Enter the fee to be paid for a data:", "pcSirketimSozlesmeVeriyeOdenecekUcretGirinYText");
        // Worded as a statement by the player because it labels a consent choice. What the player
        // agrees to pay is spelled out in the entry whose name ends in "OnayInfoText".
        y.Sabit("Veri satış sigortasına izin veriyorum.", "I'm allowing data sales insurance.", "pcSirketimSozlesmeVeriSatisSigortasiOnayText");
        y.Sabit("Sözleşmeyi İmzala", "Sign the Contract", "pcSirketimSozlesmeSozlesmeyiImzalaButtonText");
        y.Sabit("KULLANICI VERİLERİ SATIŞI", "SALES OF USER DATA", "pcSirketimSozlesmeBilgiUstBaslikText");
        // A sentence fragment ending in a colon, meant to be followed by the contract's details,
        // so it does not read as a complete heading on its own.
        y.Sabit("Sözleşmenin:", "the Contract:", "pcSirketimSozlesmeBilgiSozlesmeninYText");
        y.Sabit("Sözleşmeyi İptal Et", "Remove the Contract", "pcSirketimSozlesmeBilgiSozlesmeyiIptalEtButtonText");
        y.Sabit("Başarılar", "Achievements", "pcSirketimUstBasarilarButtonText");
        // The name is a plain string that the compiler does not check against anything. Keep its
        // spelling exactly as it stands, "Davalat" included, unless whatever uses the name changes
        // with it.
        y.Sabit("Davalar", "Lawsuits", "pcSirketimUstDavalatButtonText");
        y.Sabit("Sosyal Sorumluluklar", "Social Responsibilities", "pcSirketimUstSosyalSorumluluklarButtonText");
        y.Sabit("Henüz şirketinizi ilgilendiren bir dava yok.",
            "There's no lawsuit(s) involving your company yet.",
            "pcSirketimDevamEdenDavaYokText");
        // One pair serves seven names: three view buttons for lawsuits (1 to 3) and four for
        // social responsibility projects (1 to 4). A further row needs its numbered name added
        // here, and a new wording reaches both screens at once.
        y.Sabit("Görüntüle",
            "View",
            "pcSirketimDavaGoruntuleButtonText1", "pcSirketimDavaGoruntuleButtonText2", "pcSirketimDavaGoruntuleButtonText3", "pcSirketimSosyalSorumlulukGoruntuleButtonText1", "pcSirketimSosyalSorumlulukGoruntuleButtonText2", "pcSirketimSosyalSorumlulukGoruntuleButtonText3", "pcSirketimSosyalSorumlulukGoruntuleButtonText4");
        // Shared by the close buttons of the lawsuit view and the project view. The second name
        // has a small b in "Kapatbutton", so do not derive it from the first.
        y.Sabit("Kapat", "Close", "pcSirketimDavaGoruntuleKapatButtonText", "pcSirketimSosyalSorumlulukGoruntuleKapatbuttonText");
        y.Sabit("Henüz bir sosyal sorumluluk projesi bulunmamakta.",
            "There is no social responsibility project yet. ",
            "pcSirketimSosyalSorumlulukProjesiBulunmamaktaText");
        y.Sabit("Sosyal sorumluluğa bağışta bulun:", "Donate to social responsibility:", "pcSirketimSosyalSorumlulukGoruntuleBagistaBulunYText");
        y.Sabit("Bağışta Bulun", "Donate", "pcSirketimSosyalSorumlulukGoruntuleBagistaBulunButtonText");
        // Quotes two rules as literals: payment is due within one week, and the late share is 25%
        // of the bill. By this text an unpaid $100 bill takes $125 from the company's safe after
        // the last payment day. A change to either figure must be made in both languages.
        y.Sabit("Faturalarınızı oluştuğu günden itibaren bir hafta içinde ödemelisiniz. Son ödeme gününü yukarıdaki bilgiden takip edebilirsiniz. Son ödeme gününe kadar ödenmemiş faturanız varsa gecikme payı ile birlikte (bu pay fatura tutarının %25'ine  eşittir.) fatura tutarı şirketinizin kasasından otomatik olarak kesilir. Anlık olarak bir faturayı veya faturaları ödemek isterseniz ödemek istediğiniz faturaları işaretleyiniz. ",
            "You must pay your bills within a week of the day they occur. You can follow the last payment day in the information above. If you have an unpaid bill(s) by the last day of payment, your bill(s) will be paid automatically, along with the late share (this share equals %25 of the bill amount). If you want to pay an bill(s) instantly, mark the bill(s) you want to pay. ",
            "pcSirketimFaturalarOdemeBilgiText");
        // Shown while no contract has been signed; it ends by asking for a tap, which fits the
        // "Arama Yap" button registered above.
        y.Sabit("Ürününüzü kullanan kullanıcılarınıza ait verileri satmak için henüz bir sözleşme imzalamamışsınız. Bir şirket ile sözleşme imzalayıp kullanıcı verilerini satarak ekstra para kazanabilirsiniz. Sözleşme imzalamak amacıyla arama yapmak için dokunun:",
            "You have not yet signed a contract to sell data for your users using your product. You can earn extra money by signing a contract with a company and selling user data. Tap to search for a contract:",
            "pcSirketimVeriSatUyariPanelAciklamaText");
        // Three clauses held in one string: "\n" starts a new line and "- " marks the clause, so
        // the label needs room for several paragraphs. The contract ends at whichever comes first,
        // one week from signing or the agreed user count. Keep the number and order of clauses
        // equal in both languages.
        y.Sabit("- Bu sözleşme haftalık olup imzalandığı tarihten itibaren bir hafta sonunda kendiliğinden iptal olacaktır. Sözleşme imzalandığı an bunlar okunmuş ve kabul edilmiş sayılır. Eğer anlaşılan kullanıcı sayısına bir hafta geçmeden ulaşılırsa sözleşme tamamlanıp bir haftayı beklemeden iptal olacaktır.\n- Veri satışı, verileri satan tarafın ürünündeki kullanıcı sayısını ciddi derecede etkiliyebilir.  Böyle bir durumda veriyi satın alan taraf sorumlu değildir.\n- Eğer taraflar veri satışı sigortası yaparsa ve verileri satan tarafın bu işlem sonucunda sigorta bedelini ödemesi gerekirse bu tutar sözleşme iptal olduğunda satıcının kasasından otomatik olarak tahsis edilir.",
            "- This contract is weekly and will be cancelled on its own at the end of a week from the date of signing. As soon as the contract is signed, they are considered read and accepted. If the number of users is reached within a week, the contract will be completed and canceled without waiting a week.\n- Data sales can significantly affect the number of users in the product of the party selling the data. In such a case, the party purchasing the data is not responsible.\n- If data sales insurance is made and the selling party has to pay the insurance price as a result of this transaction, this amount is allocated automatically at the end of the contract.",
            "pcSirketimSozlesmeTaraflarinBilmesiGerekenlerText");
        // Help for the requested user count. It states the trade-off the player weighs: a higher
        // count raises income from the sale but lowers the number of active users.
        y.Sabit("Toplam istenen kullanıcı sayısı, sözleşme imzalandığı andan itibaren bir hafta içerisinde ürününüzü aktif olarak kullanacak kişilerden toplam kaç kişinin verisinin satılacağı sayısıdır.  Bu sayının çok olması veri satışının size maddi getirisini arttırırken, genellikle kullanıcıların onlara ait verilerin satışını hoş karşılamadıklarından aktif kullanıcı sayınızın düşmesine neden olur.",
            "A setting of how many people's data will be sold to users who will actively use your product within a week. The fact that there are many of these numbers increases the financial return of data sales to you. However, because users do not like the sale of their data, it causes your number of online users to decrease.",
            "pcSirketimSozlesmeIstenenKullaniciAdediInfoText");
        // Help for the percentage choice, with its own example: a user with 10 data at 20% gives
        // 10 x 0.20 = 2 data sold. A higher percentage makes the other party likelier to accept
        // but costs active users.
        y.Sabit("Ürününüzü kullanan ve verisi satılacak bir kullanıcının ona ait verilerin yüzde kaçını satılacağıdır. Örneğin bir kullanıcıya ait 10 veri olduğunu düşünelim %20 veri yüzdesiyle yalnızca bu 10 veriden 2 veri satılacaktır. Bu yüzdenin çok olması karşı tarafın kabul olasılığını arttırırken sizin aktif kullanıcı sayınızın düşmesine sebep olur.",
            "What percentage of the data of a user who uses your product and whose data will be sold. For example, let's say that there are 10 data belonging to a user, with a percentage of %20 data, only 2 data from these 10 data will be sold. A lot of this percentage increases the likelihood of acceptance from the other party and causes your number of online users to decrease.",
            "pcSirketimSozlesmeVeriYuzdesiSecinInfoText");
        // The example multiplies users by fee, 1000 x $4 = $4000, which counts one data per user,
        // and calls the result a maximum because fewer users may be reached. A higher fee lowers
        // the chance of acceptance, the opposite of a higher percentage.
        y.Sabit("Bu ücret satılan bir veri için kaç dolar kazanacağınızın miktarıdır. Örneğin, 1000 kullanıcının verisini $4 ücretle satarsanız sözleşme tamamlanıp iptall olana kadar alacağınız en yüksek ücret $4000 olacaktır. Bu ücretin artması verilerinizi satın almak isteyen şirketin sözleşmeyi kabul etme olasılığını düşürür.",
            "This fee is the amount of money you will earn for a sold data.For example, if you sell data for 1,000 users for $4, the maximum fee you'll receive until the contract is completed and canceled will be $4000. Increasing this fee reduces the likelihood that the company wishing to purchase your data will accept the contract.",
            "pcSirketimSozlesmeVeriyeOdenecekUcretInfoText");
        // Insurance makes the seller pay for the shortfall: 1000 users agreed less 200 sold leaves
        // 800, and 800 x $4 is $3200. It reuses the $4 and 1000 users of the fee example above, so
        // change the figures in both texts together. Ticking the option raises the chance of
        // acceptance.
        y.Sabit("Veri satış sigortası, sözleşmede veriyi satın alacak tarafla anlaştığınız verisi istenen toplam kullanıcı sayısına bir hafta içerisinde ulaşamamanız durumununda taahhüt edilen kullanıcıdan eksik olanın maddi olarak sizin tarafınızdan karşılanmasıdır. Örneğin 1000 kullanıcı için bir veriyi $4 ücretle satmak için anlaştınız ancak sadece 200 kullanıcının verisini satabildiyseniz kalan  800 kullanıcı için 800x$4 kadar sigorta ücreti ödersiniz. Bu seçeneği işaretlemek karşı tarafın teklifi kabul etme olasılığını arttırır.",
            "If you do not reach the total number of users requested, the data you have agreed to is to be financially covered by what is missing from the promised one. For example, If you agreed to sell a data for $4 for 1,000 users, but you were only able to sell 200 users' data, $800x$4 will be paid for the remaining 800 users. Selecting this option increases the likelihood that the other party will accept the offer.",
            "pcSirketimSozlesmeVeriSatisSigortasiOnayInfoText");
    }
}
