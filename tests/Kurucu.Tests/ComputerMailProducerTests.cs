/*
 * Checks which mails and lawsuits a computer start produces from requests left in the key-value
 * store. A test seeds the store in the delegate it gives to PcMesaj.Baslat, then reads the inbox,
 * the sender labels, the static lawsuit fields and the keys the start has changed. Some tests go
 * on to call a producer method on the running computer, or save and restart to see that a request
 * is not answered twice. Much of the state is static, so the class sits in the Game collection,
 * whose tests xUnit runs one after another.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The mails of the bank, the apps and the agency, from the office's requests at the next computer start.</summary>
[Collection("Game")]
public class ComputerMailProducerTests
{
    [Fact]
    public void A_new_games_first_visit_brings_the_banks_mail_and_then_the_investment_mail_even_with_35000()
    {
        // The request flag is the only key set here and the money stays as Baslat gives it. In
        // BankaDurumlari a start with 35000 and no request brings no mail.
        using var run = PcMesaj.Baslat(0, s => s.SetInt("KayitliBankadanMailOlustur", 1));
        // A new mail takes slot 1 and moves the others down, so the bank's mail in slot 2 is the
        // one filed first.
        Assert.Equal(new[] { "Daha fazla para kazanmak için yatırım yapmayı tercih edebilirsiniz.", "Şirketinize maddi destek için buradayız.", null, null, null }, run.MailBasliklari());
        Assert.Equal("Gönderen:QVBInvestment", run.Text("mailGonderenText1"));
        Assert.Equal("Gönderen:Banka", run.Text("mailGonderenText2"));
        // One start both spends the request and records the pair as sent.
        Assert.Equal(0, run.Store.GetInt("KayitliBankadanMailOlustur"));
        Assert.Equal(1, run.Store.GetInt("KayitliBankadanMailGonderildimi"));
    }

    /// <summary>
    /// Columns: money, sent flag, weekly counter, mails expected, sent flag afterwards. The limit
    /// is inclusive: 2500 sends the pair, 2501 does not. Re-arming needs more money and a counter
    /// that has reached 2, so 2000 with 5 stays sent, 2501 with 1 stays sent, and 2501 with 2 goes
    /// back to 0 without a mail in that same start.
    /// </summary>
    public static readonly TheoryData<int, int, int, int, int> BankaDurumlari = new()
    {
        // Armed, at the limit: the pair.
        { 2500, 0, 0, 2, 1 },
        // Sent and still poor: nothing, and it stays sent.
        { 2000, 1, 5, 0, 1 },
        // Sent, more money: re-armed once the computer has run two weekly blocks, not before.
        { 2501, 1, 2, 0, 0 },
        { 2501, 1, 1, 0, 1 },
        // Armed with money: nothing to send, nothing changes.
        { 35000, 0, 0, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(BankaDurumlari))]
    public void The_bank_pair_comes_at_2500_or_less_once_until_a_richer_start_re_arms_it(int para, int gonderildi, int haftalar, int mailSayisi, int sonra)
    {
        using var run = PcMesaj.Baslat(1, s =>
        {
            s.SetInt("OyunIciPara", para);
            s.SetInt("KayitliBankadanMailGonderildimi", gonderildi);
            s.SetInt("KayitliBankadanGelecekMailinHaftalikKontrolu", haftalar);
        });
        Assert.Equal(mailSayisi, run.MailBasliklari().Count(b => b != null));
        // The flag is held twice, in the store and in a field of the mail component, and a start
        // must leave both with the same value.
        Assert.Equal(sonra, run.Store.GetInt("KayitliBankadanMailGonderildimi"));
        Assert.Equal(sonra, run.Mailler().bankadanMailGonderildimi);
    }

    /// <summary>
    /// Columns: the request's key, the sender without its label, the title and the body, in English
    /// because the test starts with language 1. The comparison is exact, so trailing spaces and
    /// line breaks in these strings count.
    /// </summary>
    public static readonly TheoryData<string, string, string, string> TekMailler = new()
    {
        { "KayitliArgeTamamlananIsIcinMailAt", "R&D Department", "About the task you gave us. ", "Please stop by our department at an appropriate time in our office so that we can deliver the end-of-work report to you." },
        { "KayitliKrediAylikOdemesiniMailAt", "Bank", "About the monthly payment of the loan you took out of our bank. ", "The monthly payment of the loan amount signed by you will be sent to you with the invoice to be issued at the end of the month. For your information.\n -Bank customer service. " },
        { "KayitliBankadanKrediAylikOdemesiSonGunuMaili", "Bank", "Today is the last day for the monthly payment of your loan.", "Today is your last day for the monthly payment on the loan you signed. We would like to inform you that if the monthly payment does not occur, it will be taken by you with interest by law. \n -Bank customer service." },
        { "KayitliFaturaOdemeninSonGunuyseMailAt", "VADOROVIRURA", "Today's the last day to pay your bills.", "As the VADOROVIRURA application, you have unpaid bill(s) as we see from your company's data. Please note that today is your last day to pay your bills. If you do not pay your bill(s), %25 of the bill(s) amount will be automatically deducted from your company's coffers with interest. For your information." },
        { "KayitliDevamEdenReklamAnlasmasininBittigiMailAtilacakmi", "QVBAdvertising", "The advertising deal is over.", "The ad deal you previously signed has expired and your ads have been removed from your preferred platform. Thank you for choosing us. If you want to advertise your product again, we'll wait again. " },
        { "KayitliDevamEdenReklamAlmaAnlasmasiniMailAt", "QVBAdvertising", "Ads for your product have ended.", "The offer period for the ads you receive for your product has expired. If you want to get an ad again, we'll be waiting for you. " },
    };

    [Theory]
    [MemberData(nameof(TekMailler))]
    public void A_request_left_by_the_office_gives_its_mail_at_the_next_start_and_is_spent(string istek, string gonderen, string baslik, string icerik)
    {
        using var run = PcMesaj.Baslat(1, s => s.SetInt(istek, 1));
        Assert.Equal(new[] { baslik, null, null, null, null }, run.MailBasliklari());
        Assert.Equal("Sender:" + gonderen, run.Text("mailGonderenText1"));
        // mailIcerigiPanel counts from 0 while the widget names count from 1, so index 0 is the
        // body of the mail in slot 1.
        Assert.Equal(icerik, run.Mailler().mailIcerigiPanel[0]);
        Assert.Equal(0, run.Store.GetInt(istek));

        // The save puts the mail into the store, so the restart finds it in slot 1. The empty slot
        // 2 then shows that the spent request did not give the mail a second time.
        run.Component<pcSave>().pcVerileriniKaydet();
        run.YenidenBaslat();
        Assert.Equal(baslik, run.MailBasliklari()[0]);
        Assert.Null(run.MailBasliklari()[1]);
    }

    [Fact]
    public void A_turkish_mail_uses_the_turkish_texts_of_the_same_request()
    {
        // Same key as the first row of TekMailler, started with language 0, so only the language
        // decides between the two sets of texts.
        using var run = PcMesaj.Baslat(0, s => s.SetInt("KayitliArgeTamamlananIsIcinMailAt", 1));
        Assert.Equal("Verdiğiniz görev hakkında.", run.MailBasliklari()[0]);
        Assert.Equal("Gönderen:AR-GE Departmanı", run.Text("mailGonderenText1"));
    }

    [Fact]
    public void Both_agency_mails_come_in_the_batchs_order_and_the_campaign_request_is_cleared_whatever_it_held()
    {
        using var run = PcMesaj.Baslat(0, s =>
        {
            s.SetInt("KayitliDevamEdenReklamAnlasmasininBittigiMailAtilacakmi", 1);
            s.SetInt("KayitliDevamEdenReklamAlmaAnlasmasiniMailAt", 1);
        });
        // The order comes from the producers, not from the order of the keys above: the campaign's
        // mail is filed first and ends in slot 2, under the one for the ads on the player's
        // product.
        Assert.Equal(new[] { "Ürününüzde verilen reklamlar sona erdi.", "Reklam anlaşması sona erdi.", null, null, null }, run.MailBasliklari());

        // A value of 2 is not a request for a mail, yet the call must still reset both the key and
        // its static to 0. Two mails are already in the inbox, so an extra one would have filled
        // the third slot.
        run.Store.SetInt("KayitliDevamEdenReklamAnlasmasininBittigiMailAtilacakmi", 2);
        run.Mailler().devamEdenReklamAnlasmasininBittiginiMailAt();
        Assert.Equal(0, run.Store.GetInt("KayitliDevamEdenReklamAnlasmasininBittigiMailAtilacakmi"));
        Assert.Equal(0, pcMailSystem.devamEdenReklamAnlasmasininBittiginiMailAtilacakmi);
        Assert.Null(run.MailBasliklari()[2]);
    }

    /// <summary>The office's bill check deducted these items (flag and amount) and asked for the mail.</summary>
    static Action<KeyValueStore> Kesilenler(params (string kalem, int tutar)[] kalemler) => s =>
    {
        s.SetInt("KayitliOtomatikKesilenFaturalarIleIlgiliMailGonder", 1);
        foreach (var (kalem, tutar) in kalemler)
        {
            // The flag's key takes the item name whole, the amount's key may not. For
            // "AylikSuKullanimUcreti" the flag is
            // KayitliFaturaAylikSuKullanimUcretiOtomatikKesildi and the amount
            // KayitliFaturaSuKullanimUcretiKesilenTutar. "KrediAylikOdemesi" does not start with
            // "Aylik", so it keeps its full name in both.
            s.SetInt("KayitliFatura" + kalem + "OtomatikKesildi", 1);
            // The three monthly fees drop their "Aylik" in the amount's key.
            s.SetInt("KayitliFatura" + (kalem.StartsWith("Aylik", StringComparison.Ordinal) ? kalem[5..] : kalem) + "KesilenTutar", tutar);
        }
    };

    [Fact]
    public void Deducted_salaries_and_income_tax_give_one_lawsuit_and_one_mail_listing_both_with_the_other_lines_empty()
    {
        // Two items are deducted but only the income tax brings a lawsuit; the salaries appear in
        // the mail alone.
        using var run = PcMesaj.Baslat(0, Kesilenler(("ToplamMaas", 12500), ("KisiselGelirVergisi", 1250)));
        Assert.Equal("Kişisel gelir vergisi ödenmemesi ile ilgili ceza.", pcMyCompany.gelenDavaninBasligi);
        Assert.Equal("Taraflar: \n Nova - Deniz Ak", pcMyCompany.gelenDavaninTaraflari);
        Assert.Equal("Nova şirketinin yöneticisi Deniz Ak kendisine ait kişisel gelir vergisini son ödeme tarihine kadar ödemediğinden maliye bakanlığınca yürütülen davada faiziyle birlikte olmak üzere $1250 tutarında ceza kesilmiştir.", pcMyCompany.gelenDavaninIcerigi);

        Assert.Equal("Ödenmemiş faturalarınızın otomatik olarak ödenen faizli tutarları.", run.MailBasliklari()[0]);
        Assert.Equal("Gönderen:VADOROVIRURA", run.Text("mailGonderenText1"));
        // The body has nine fixed places, and an item that was not deducted leaves its dash with
        // nothing after it. Here salaries fill the first place and income tax the third.
        Assert.Equal("Bu faturaları son ödeme tarihine kadar ödemediğiniz için faizli olarak ödendi: \n -"
            + "Aylık tüm departmanların maaşları: $12500 \n -  \n - Kişisel gelir vergisi: $1250 \n -  \n -  \n -  \n -  \n -  \n - ",
            run.Mailler().mailIcerigiPanel[0]);
        // The item flags are cleared along with the request, so a later deduction mail does not
        // list these items again.
        Assert.Equal(0, run.Store.GetInt("KayitliFaturaToplamMaasOtomatikKesildi"));
        Assert.Equal(0, run.Store.GetInt("KayitliFaturaKisiselGelirVergisiOtomatikKesildi"));
        Assert.Equal(0, run.Store.GetInt("KayitliOtomatikKesilenFaturalarIleIlgiliMailGonder"));
    }

    [Fact]
    public void In_english_the_deducted_bills_mail_is_signed_bank_the_loan_line_comes_last_and_the_company_tax_lawsuit_is_filed_after_the_income_tax_one()
    {
        // The items are passed out of order on purpose of the check below: neither the mail's
        // lines nor the lawsuits follow the order in which the keys were written.
        using var run = PcMesaj.Baslat(1, Kesilenler(("KrediAylikOdemesi", 3000), ("SirketVeMarkaVergisi", 900), ("KisiselGelirVergisi", 500), ("SunucularinKirasi", 40)));
        // The lawsuit queue's statics hold the one filed last.
        Assert.Equal("Penalty for non-payment of company and brand tax.", pcMyCompany.gelenDavaninBasligi);
        Assert.Equal("Litigants: \n Nova - Ministry of Finance. ", pcMyCompany.gelenDavaninTaraflari);
        Assert.Equal("Since the company and brand tax of Nova company did not pay until the deadline, a penalty of $900, including interest, was imposed in the lawsuit filed by the Ministry of Finance. ", pcMyCompany.gelenDavaninIcerigi);

        Assert.Equal("Sender:Bank", run.Text("mailGonderenText1"));
        // Of the nine places, income tax is third, company tax fourth, server leases eighth and
        // the loan ninth. The loan's dash has no space after it, and the exact comparison depends
        // on that.
        Assert.Equal("These bill(s) were paid in interest because you did not pay them until the due date:  \n -"
            + " \n -  \n - Personal income tax: $500 \n - Company and brand tax: $900 \n -  \n -  \n -  \n - Monthly paid server leases: $40"
            + " \n -Monthly payment of the loan from the bank: $3000",
            run.Mailler().mailIcerigiPanel[0]);
    }

    [Fact]
    public void A_second_deduction_in_the_same_visit_lists_only_its_own_items()
    {
        using var run = PcMesaj.Baslat(1, Kesilenler(("OfisKirasi", 700)));
        // Kesilenler only builds a delegate that writes to a store, so it can be applied to the
        // running game's store as well as before a start.
        Kesilenler(("AylikSuKullanimUcreti", 55))(run.Store);
        // The store alone is changed above; the request's static is set by hand before the
        // producer is called directly.
        pcMailSystem.otomatikKesilenFaturalarlaIlgiliMailGonder = 1;
        run.Mailler().otomatikKesilenFaturalarIleIlgiliMailAt();
        // The second mail is now at index 0 and the first has moved to index 1. Rent in the new
        // body would mean that text or flags from the first deduction were carried over.
        string govde = run.Mailler().mailIcerigiPanel[0];
        Assert.Contains("Monthly water usage fee: $55", govde);
        Assert.DoesNotContain("Rent paid", govde);
        Assert.Contains("Rent paid to the office and items per month: $700", run.Mailler().mailIcerigiPanel[1]);
    }

    [Fact]
    public void Without_its_request_the_deduction_mail_reads_nothing_and_files_nothing()
    {
        // An item flag and its amount are present, but not
        // KayitliOtomatikKesilenFaturalarIleIlgiliMailGonder, which the producer needs before it
        // looks at the items.
        using var run = PcMesaj.Baslat(1, s =>
        {
            s.SetInt("KayitliFaturaKisiselGelirVergisiOtomatikKesildi", 1);
            s.SetInt("KayitliFaturaKisiselGelirVergisiKesilenTutar", 800);
        });
        Assert.All(run.MailBasliklari(), Assert.Null);
        Assert.Equal("", pcMyCompany.gelenDavaninBasligi);
        // The item's flag is still 1, so the deduction stays recorded until a request comes for
        // it.
        Assert.Equal(1, run.Store.GetInt("KayitliFaturaKisiselGelirVergisiOtomatikKesildi"));
    }
}
