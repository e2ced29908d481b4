/*
 * Runs the mail batches and writes the mails that come from organisations rather than staff.
 * Update watches three flags and starts the batch of the computer start, the month or the week. A
 * producer copies its request key into a mirror field, mostly through IstekVarmi, which also
 * spends it, and hands both languages to Gonder; Gonder fills the next-mail fields and has the
 * mail placed. The deducted-bills mail also gathers nine stored records and files tax lawsuits
 * through the company app. KomsulariBul must have run first, as the save, company and dark web
 * links are used here.
 */
using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The mails of the bank, the apps, the agency and the research department. Most events happen in the
/// office, which leaves a request key for the next computer start; at the computer the caller sets the
/// same key and calls the producer at once.
/// </summary>
public partial class pcMailSystem
{
    /// <summary>
    /// The limit itself counts as low: 2500 can bring the bank's pair, while 2501 cannot unless the
    /// request key is 1.
    /// </summary>
    public const int BankaMailiParaSiniri = 2500;

    /// <summary>Batches due: the start batch once per computer start, the others at the computer clock's roll-overs.</summary>
    public bool mailGonderiminiKontrolEt;
    /// <summary>
    /// These two are static, so they can be set without a reference to this component. A flag holds
    /// one batch: setting it twice before the next frame still gives one.
    /// </summary>
    public static bool haftalikMailleriKontrolEt;
    public static bool aylikMailleriKontrolEt;

    // Request mirrors: a producer copies its key here first.
    public int bankadanMailOlusturulsunmu;
    /// <summary>
    /// Holds 0 after a request was spent, or else the stored value that was not 1.
    /// </summary>
    public int argeTamamlananIsIcinMailAl;
    /// <summary>
    /// The static mirrors belong to the class and not to one component, so their values outlive it
    /// until the next read.
    /// </summary>
    public static int krediAylikOdemesiGeldimiMailAt;
    public static int bankadanAylikKrediOdemesininSonGunuMailiniAt;
    public static int faturaOdemeDonemininSonGunuyseMailAt;
    public static int otomatikKesilenFaturalarlaIlgiliMailGonder;
    public static int devamEdenReklamAnlasmasininBittiginiMailAtilacakmi;
    public static int devamEdenReklamAlmaAnlasmasiBittigiMailiAtilacakmi;

    /// <summary>1 once the bank's pair went out, until a start with more than $2500 re-arms it.</summary>
    public int bankadanMailGonderildimi;
    /// <summary>Weekly blocks the computer ran since the new game; re-arming the bank's pair needs two.</summary>
    public static int bankadanGelecekMailinHaftalikKontrolu;

    /// <summary>
    /// The three tests are separate, so one frame can run all the batches, in the order start,
    /// month, week.
    /// </summary>
    public override void Update(float dt)
    {
        if (mailGonderiminiKontrolEt)
        {
            // Lowered before the batch runs, so a failing producer does not start the batch again
            // in the next frame, and a flag raised during the batch is kept.
            mailGonderiminiKontrolEt = false;
            BaslangicMailleri();
        }
        if (aylikMailleriKontrolEt)
        {
            // Two staff mails at most follow, each with its own level and its own name draw.
            aylikMailleriKontrolEt = false;
            aySonudaHizmetSeviyesiDusukseRastgeleBirCalisanaMailAttir();
            aySonundaEgitimSeviyesiDusukseRastgeleBirCalisanaMailAttir();
        }
        if (haftalikMailleriKontrolEt)
        {
            // The service check counts these weekly calls, so skipping or doubling one shifts its
            // two-week rhythm.
            haftalikMailleriKontrolEt = false;
            haftasonundaEksikHizmetVarsaMailAt();
            haftalikRandomMaasZamIstegiMailiGonder();
        }
    }

    /// <summary>Once per computer start; each mail lands on top, so the last one ends first in the inbox.</summary>
    void BaslangicMailleri()
    {
        // The bank's pair goes first and so ends below the other mails of this start. Changing the
        // order of these calls changes the order in the inbox.
        bankadanMailOlustur();
        idariDepartmaniGeceMesaisiIleIlgiliMailOlustur();
        optimizasyonDepartmaniGeceMesaisiIleIlgiliMailOlustur();
        pazarlamaDepartmaniGeceMesaisiIleIlgiliMailOlustur();
        sunucuDepartmaniGeceMesaisiIleIlgiliMailOlustur();
        yazilimDepartmaniGeceMesaisiIleIlgiliMailOlustur();
        argeTamamlananIsIcinMailGonder();
        krediAylikOdemesiGelinceMBankadanMailAt();
        bankadanKrediOdemesininSonGunuOldugunuBildirenMailiAt();
        faturaOdemeninSonGunuyseMailAt();
        otomatikKesilenFaturalarIleIlgiliMailAt();
        devamEdenReklamAnlasmasininBittiginiMailAt();
        degersizlesenMaaslardanOturuMailGonder();
        devamEdenReklamAlmaAnlasmasiBitinceMailAt();
        // The dark web app decides on this mail itself; as the last call, it comes after the other
        // producers have placed theirs.
        DarkWebSayfasi.oyuncununHackerSaldirisiOfisSahnesindeTamamlandiysaMailGonder();
    }

    /// <summary>Reads a request into its mirror; a 1 is spent (key and mirror 0) and says the mail is due.</summary>
    bool IstekVarmi(IntKey istek, ref int ayna)
    {
        // The ref parameter lets one helper serve instance and static mirrors alike. A value other
        // than 1 stays in the mirror and in the store.
        ayna = istek.Get();
        if (ayna != 1) return false;
        // Spent before the caller sends, so a true result obliges the caller to deliver; the
        // request does not come back at the next start unless it is set again.
        ayna = 0;
        save.Harca(istek);
        return true;
    }

    /// <summary>Sets the next mail in the current language (an unknown one keeps the last mail's texts) and delivers it.</summary>
    void Gonder(string gonderenTr, string baslikTr, string icerikTr, string gonderenEn, string baslikEn, string icerikEn)
    {
        // The language counts at delivery, so a request left while one language was active is
        // written in the one active now.
        int dil = pcDilSecenegi.pcDilSecenegiDegeri;
        if (dil is 0 or 1)
        {
            gelecekMailiGonderen = dil == 0 ? gonderenTr : gonderenEn;
            gelecekMailinBasligi = dil == 0 ? baslikTr : baslikEn;
            gelecekMailinIcerigi = dil == 0 ? icerikTr : icerikEn;
        }
        // Runs for an unknown language too. No argument is passed, so the mail travels through the
        // fields above, which must be filled before this call.
        gelenMailiYerlestir();
    }

    /// <summary>
    /// The bank's offer and the investment advice: at the first visit of a new game, and at any start with
    /// $2500 or less, once until a start with more money re-arms it.
    /// </summary>
    public void bankadanMailOlustur()
    {
        bankadanMailOlusturulsunmu = TarihSaat.BankaMailKey.Get();
        // Trace: at 2000 with the mark 0 the pair goes out and the mark becomes 1; the next start
        // at 1800 returns early; a start at 3000 after two weekly blocks sets the mark to 0; a
        // later start at 2000 sends again.
        if (bankadanMailOlusturulsunmu == 1 || pcUI.pcOyunIciPara <= BankaMailiParaSiniri)
        {
            // A pair already sent ends the call with the request key unchanged.
            if (bankadanMailGonderildimi != 0) return;
            bankadanMailOlusturulsunmu = 0;
            // The mark goes to the store with the pair, in the full save their placing asks for.
            bankadanMailGonderildimi = 1;
            // Spends the key even when low money, not the request, led here.
            save.Harca(TarihSaat.BankaMailKey);
            Gonder("Banka", "Şirketinize maddi destek için buradayız.",
                "Şirketinizi daha da büyütebilmeniz için ihtiyacınız olan tüm kredi desteklerini bankamızda bulabilirsiniz. Kendinize uygun vadeli ve faiz oranlı kredilerimizi alarak şirketinizi büyütmenizi kolaylaştırabilirsiniz.",
                "Bank", "We're here to fund your company. ",
                "You can find all the credit support you need in our bank so that you can grow your company even more. You can make it easier for you to grow your company by taking out our appropriate term and interest rate loans.");
            // Placed second, so the investment advice lands above the bank's offer.
            Gonder("QVBInvestment", "Daha fazla para kazanmak için yatırım yapmayı tercih edebilirsiniz.",
                "Şirketinizin maddi olarak az paraya sahip olduğunu DERUvedoduvo aracılığı ile gördük. Bankadan alacağınız bir kredi ile sağlıklı yatırım yaparak hem bu durumdan kurtulabilir hem de bankaya olan borcunuzu kısa sürede kapatabileceğinizi size hatırlatmak isteriz.",
                "QVBInvestment", "You can choose to invest to make more money.",
                "We have seen through DERUvedoduvo that your company has little money financially. You can get rid of this situation by investing healthy with a loan from the bank. We would like to remind you that you can both settle your debt to the bank in a short time and make more money.");
        }
        else if (bankadanGelecekMailinHaftalikKontrolu >= 2)
        {
            // Reached with no open request and more than 2500. The weekly count is read but not
            // reset here.
            bankadanMailGonderildimi = 0;
            // No mail goes out on this path, so the mark is written to its key directly instead of
            // relying on the save that follows a mail.
            BankadanMailGonderildimiKey.Set(0);
        }
    }

    public void argeTamamlananIsIcinMailGonder()
    {
        // The key belongs to the research page; IstekVarmi clears it before the mail goes out, so
        // one finished task is announced once.
        if (!IstekVarmi(argeSayfasi.ArgeTamamlananIsIcinMailAtKey, ref argeTamamlananIsIcinMailAl)) return;
        Gonder("AR-GE Departmanı", "Verdiğiniz görev hakkında.",
            "Şirketinizin AR-GE Departmanı çalışanları olarak verdiğiniz işin tamamlandığını bildirmek isteriz. İş sonu raporunu size teslim edebilmemiz için ofisimizde uygun bir vaktinizde departmanımıza uğrayınız.",
            "R&D Department", "About the task you gave us. ",
            "Please stop by our department at an appropriate time in our office so that we can deliver the end-of-work report to you.");
    }

    public void krediAylikOdemesiGelinceMBankadanMailAt()
    {
        // Announces the payment without an amount. The last-day reminder has a key of its own, so
        // both can arrive at one start.
        if (!IstekVarmi(TarihSaat.KrediMailKey, ref krediAylikOdemesiGeldimiMailAt)) return;
        Gonder("Banka", "Bankamızdan aldığınız kredinin aylık ödemesi hakkında.",
            "Tarafınızca imzalanan kredi tutarının aylık ödemesi ay sonunda kesilecek fatura ile tarafınıza gönderilecektir. Bilginize sunarız. \n -Banka müşteri hizmetleri.",
            "Bank", "About the monthly payment of the loan you took out of our bank. ",
            "The monthly payment of the loan amount signed by you will be sent to you with the invoice to be issued at the end of the month. For your information.\n -Bank customer service. ");
    }

    public void bankadanKrediOdemesininSonGunuOldugunuBildirenMailiAt()
    {
        if (!IstekVarmi(GelirGider.BankadanKrediAylikOdemesiSonGunuMailiKey, ref bankadanAylikKrediOdemesininSonGunuMailiniAt)) return;
        Gonder("Banka", "Kredinize ait aylık ödeme için bugün son gün.",
            "İmzaladığınız krediye ait aylık ödeme için bugün son gününüz. Aylık ödemenin gerçekleşmemesi durumunda kanunlarca faiziyle birlikte tarafınızdan alınacağını bilginize sunmak isteriz. \n -Banka müşteri hizmetleri.",
            "Bank", "Today is the last day for the monthly payment of your loan.",
            "Today is your last day for the monthly payment on the loan you signed. We would like to inform you that if the monthly payment does not occur, it will be taken by you with interest by law. \n -Bank customer service.");
    }

    public void faturaOdemeninSonGunuyseMailAt()
    {
        // No bill is read here: the request alone decides, so whoever sets the key must have
        // checked that something is unpaid.
        if (!IstekVarmi(GelirGider.FaturaOdemeninSonGunuyseMailAtKey, ref faturaOdemeDonemininSonGunuyseMailAt)) return;
        Gonder("VADOROVIRURA", "Faturalarınızı ödemek için bugün son gün.",
            "VADOROVIRURA uygulaması olarak şirketinize ait verilerden gördüğümüz kadarıyla ödenmemiş faturalarınız mevcut. Bugün faturalarınızı ödemek için son gününüz olduğunu size hatırlatmak isteriz. Faturalarınızı ödememe durumunda, fatura tutarının %25'i oranında faizle şirketinizin kasasından otomatik olarak kesilecektir. Bilginize sunarız.",
            "VADOROVIRURA", "Today's the last day to pay your bills.",
            "As the VADOROVIRURA application, you have unpaid bill(s) as we see from your company's data. Please note that today is your last day to pay your bills. If you do not pay your bill(s), %25 of the bill(s) amount will be automatically deducted from your company's coffers with interest. For your information.");
    }

    /// <summary>Its request is written 0 at every run, whether or not it was set.</summary>
    public void devamEdenReklamAnlasmasininBittiginiMailAt()
    {
        // Read without IstekVarmi, because the reset at the end does not depend on the value.
        devamEdenReklamAnlasmasininBittiginiMailAtilacakmi = GelirGider.ReklamAnlasmasiBittiMailKey.Get();
        if (devamEdenReklamAnlasmasininBittiginiMailAtilacakmi == 1)
        {
            Gonder("QVBAdvertising", "Reklam anlaşması sona erdi.",
                "Daha önceden imzaladığınız reklam anlaşması sona erdi ve tercih ettiğiniz platformdan reklamlarınız kaldırıldı. Bizi tercih ettiğiniz için teşekkür ederiz. Eğer tekrar ürününüzün reklamını yaptırmak isterseniz yine bekleriz.",
                "QVBAdvertising", "The advertising deal is over.",
                "The ad deal you previously signed has expired and your ads have been removed from your preferred platform. Thank you for choosing us. If you want to advertise your product again, we'll wait again. ");
        }
        // Outside the if, so a stored value other than 0 or 1 is cleared too; IstekVarmi would
        // have left it. The key is set directly, not through the save.
        devamEdenReklamAnlasmasininBittiginiMailAtilacakmi = 0;
        GelirGider.ReklamAnlasmasiBittiMailKey.Set(0);
    }

    public void devamEdenReklamAlmaAnlasmasiBitinceMailAt()
    {
        // The counterpart for adverts shown in the player's own product, with its own key; here a
        // value other than 1 is left alone.
        if (!IstekVarmi(GelirGider.ReklamAlmaAnlasmasiBittiMailKey, ref devamEdenReklamAlmaAnlasmasiBittigiMailiAtilacakmi)) return;
        Gonder("QVBAdvertising", "Ürününüzde verilen reklamlar sona erdi.",
            "Ürününüze para karşılığı aldığınız reklamların teklif süresi doldu. Yeniden reklam almak isterseniz sizi bekliyor olacağız.",
            "QVBAdvertising", "Ads for your product have ended.",
            "The offer period for the ads you receive for your product has expired. If you want to get an ad again, we'll be waiting for you. ");
    }

    /// <summary>One bill item the automatic deduction may have taken: its record keys and its line's label.</summary>
    public sealed record KesilenFatura(IntKey KesildiKey, IntKey TutarKey, string EtiketTr, string EtiketEn);

    // Indices into the table, in the order the deduction is read.
    const int Maas = 0, OfisKirasi = 1, Kredi = 2, KisiselVergi = 3, SirketVergisi = 4, Internet = 5, Elektrik = 6, Su = 7, Sunucular = 8;

    /// <summary>
    /// The position of an entry must equal its index constant, since flags, amounts and lines are
    /// all reached by that number. A label ends in a dollar sign, to which the amount is joined.
    /// </summary>
    public static readonly KesilenFatura[] KesilenFaturalar =
    {
        new(GelirGider.FaturaToplamMaasOtomatikKesildiKey, GelirGider.FaturaToplamMaasKesilenTutarKey, "Aylık tüm departmanların maaşları: $", "Salaries for all departments per month. $"),
        new(GelirGider.FaturaOfisKirasiOtomatikKesildiKey, GelirGider.FaturaOfisKirasiKesilenTutarKey, "Aylık ofise ve eşyalara ödenen kira: $", "Rent paid to the office and items per month: $"),
        new(GelirGider.FaturaKrediAylikOdemesiOtomatikKesildiKey, GelirGider.FaturaKrediAylikOdemesiKesilenTutarKey, "Bankadan alınan kredinin aylık ödemesi: $", "Monthly payment of the loan from the bank: $"),
        new(GelirGider.FaturaKisiselGelirVergisiOtomatikKesildiKey, GelirGider.FaturaKisiselGelirVergisiKesilenTutarKey, "Kişisel gelir vergisi: $", "Personal income tax: $"),
        new(GelirGider.FaturaSirketVeMarkaVergisiOtomatikKesildiKey, GelirGider.FaturaSirketVeMarkaVergisiKesilenTutarKey, "Şirket ve marka vergisi: $", "Company and brand tax: $"),
        new(GelirGider.FaturaAylikInternetKullanimUcretiOtomatikKesildiKey, GelirGider.FaturaInternetKullanimUcretiKesilenTutarKey, "Aylık internet kullanım ücreti: $", "Monthly internet usage fee: $"),
        new(GelirGider.FaturaAylikElektrikKullanimUcretiOtomatikKesildiKey, GelirGider.FaturaElektrikKullanimUcretiKesilenTutarKey, "Aylık elektrik kullanım ücreti: $", "Monthly electricity usage fee: $"),
        new(GelirGider.FaturaAylikSuKullanimUcretiOtomatikKesildiKey, GelirGider.FaturaSuKullanimUcretiKesilenTutarKey, "Aylık su kullanım ücreti: $", "Monthly water usage fee: $"),
        new(GelirGider.FaturaSunucularinKirasiOtomatikKesildiKey, GelirGider.FaturaSunucularinKirasiKesilenTutarKey, "Aylık ödenen sunucu kiraları: $", "Monthly paid server leases: $"),
    };

    /// <summary>The lines of the mail's body, in the body's order; the loan's comes last, after its own separator.</summary>
    static readonly int[] GovdeSirasi = { Maas, OfisKirasi, KisiselVergi, SirketVergisi, Internet, Elektrik, Su, Sunucular };

    // The deducted-bill record, by table index; the bill check fills it, the mail empties it.
    public static int[] OtomatikKesildi = new int[9];
    /// <summary>
    /// Nine places, one for each table entry; a longer table needs longer arrays here, for the
    /// flags and for otomatikKesilenBilgiler.
    /// </summary>
    public static int[] KesilenTutar = new int[9];
    /// <summary>
    /// These names are views of the two arrays. The mail reloads both arrays from the store before
    /// using them, so a value set here alone does not reach it.
    /// </summary>
    public static int toplamMaasOtomatikKesildi { get => OtomatikKesildi[Maas]; set => OtomatikKesildi[Maas] = value; }
    public static int toplamMaasKesilenTutar { get => KesilenTutar[Maas]; set => KesilenTutar[Maas] = value; }
    public static int ofisKirasiOtomatikKesildi { get => OtomatikKesildi[OfisKirasi]; set => OtomatikKesildi[OfisKirasi] = value; }
    public static int ofisKirasiKesilenTutar { get => KesilenTutar[OfisKirasi]; set => KesilenTutar[OfisKirasi] = value; }
    public static int krediAylikOdemesiOtomatikKesildi { get => OtomatikKesildi[Kredi]; set => OtomatikKesildi[Kredi] = value; }
    public static int krediAylikOdemesiKesilenTutar { get => KesilenTutar[Kredi]; set => KesilenTutar[Kredi] = value; }
    public static int kisiselGelirVergisiOtomatikKesildi { get => OtomatikKesildi[KisiselVergi]; set => OtomatikKesildi[KisiselVergi] = value; }
    public static int kisiselGelirVergisiKesilenTutar { get => KesilenTutar[KisiselVergi]; set => KesilenTutar[KisiselVergi] = value; }
    public static int sirketVeMarkaVergisiOtomatikKesildi { get => OtomatikKesildi[SirketVergisi]; set => OtomatikKesildi[SirketVergisi] = value; }
    public static int sirketVeMarkaVergisiKesilenTutar { get => KesilenTutar[SirketVergisi]; set => KesilenTutar[SirketVergisi] = value; }
    public static int aylikInternetKullanimUcretiOtomatikKesildi { get => OtomatikKesildi[Internet]; set => OtomatikKesildi[Internet] = value; }
    public static int internetKullanimUcretiKesilenTutar { get => KesilenTutar[Internet]; set => KesilenTutar[Internet] = value; }
    public static int aylikElektrikKullanimUcretiOtomatikKesildi { get => OtomatikKesildi[Elektrik]; set => OtomatikKesildi[Elektrik] = value; }
    public static int elektrikKullanimUcretiKesilenTutar { get => KesilenTutar[Elektrik]; set => KesilenTutar[Elektrik] = value; }
    public static int aylikSuKullanimUcretiOtomatikKesildi { get => OtomatikKesildi[Su]; set => OtomatikKesildi[Su] = value; }
    public static int suKullanimUcretiKesilenTutar { get => KesilenTutar[Su]; set => KesilenTutar[Su] = value; }
    public static int sunucularinKirasiOtomatikKesildi { get => OtomatikKesildi[Sunucular]; set => OtomatikKesildi[Sunucular] = value; }
    public static int sunucularinKirasiKesilenTutar { get => KesilenTutar[Sunucular]; set => KesilenTutar[Sunucular] = value; }

    /// <summary>Each item's line of the last deducted-bills mail, by table index.</summary>
    public readonly string[] otomatikKesilenBilgiler = new string[9];

    /// <summary>
    /// The bills the period's end took with interest: one tax-penalty lawsuit per deducted tax, filed while the
    /// record is read, then one mail listing every deducted item. Lines of items not deducted this time are empty.
    /// </summary>
    public void otomatikKesilenFaturalarIleIlgiliMailAt()
    {
        // From here the request is spent, so the mail below has to go out in this call.
        if (!IstekVarmi(GelirGider.OtomatikKesilenFaturalarMailKey, ref otomatikKesilenFaturalarlaIlgiliMailGonder)) return;
        // Read once, so that the item lines and the lawsuits share one language.
        int dil = pcDilSecenegi.pcDilSecenegiDegeri;
        for (int i = 0; i < KesilenFaturalar.Length; i++)
        {
            // All nine records are loaded before the first is handled, which replaces whatever the
            // arrays held.
            OtomatikKesildi[i] = KesilenFaturalar[i].KesildiKey.Get();
            KesilenTutar[i] = KesilenFaturalar[i].TutarKey.Get();
        }
        for (int i = 0; i < KesilenFaturalar.Length; i++)
        {
            // Emptied first, so an item listed in an earlier mail does not show up again.
            otomatikKesilenBilgiler[i] = "";
            // The flag alone decides: an amount left from an earlier deduction is ignored without
            // it.
            if (OtomatikKesildi[i] != 1) continue;
            var f = KesilenFaturalar[i];
            OtomatikKesildi[i] = 0;
            // The flag is cleared in memory and in the store, so the same deduction is not listed
            // or sued for twice. The amount key is left as it is.
            f.KesildiKey.Set(0);
            // For another language Metin gives null and the line stays empty, while the lawsuit
            // step below still runs. With index 5 and an amount of 120 the English line is
            // "Monthly internet usage fee: $120".
            if (DilSecenegi.Metin(dil, f.EtiketTr, f.EtiketEn) is { } etiket)
                otomatikKesilenBilgiler[i] = etiket + KesilenTutar[i].ToString(CultureInfo.InvariantCulture);
            // Reached for flagged items alone. The table puts personal tax before company tax, so
            // with both deducted the company's lawsuit is filed last.
            if (i == KisiselVergi) KisiselGelirVergisiDavasiAc(dil, KesilenTutar[i]);
            else if (i == SirketVergisi) SirketVergisiDavasiAc(dil, KesilenTutar[i]);
        }
        // Every line keeps its place and separators, deducted or not.
        string satirlar = string.Join(" \n - ", GovdeSirasi.Select(i => otomatikKesilenBilgiler[i])), kredi = otomatikKesilenBilgiler[Kredi];
        // Eight lines are joined by seven separators, then the loan follows. If rent alone was
        // deducted, the list still has nine dashes, eight of them with nothing after.
        Gonder("VADOROVIRURA", "Ödenmemiş faturalarınızın otomatik olarak ödenen faizli tutarları.",
            "Bu faturaları son ödeme tarihine kadar ödemediğiniz için faizli olarak ödendi: \n -" + satirlar + " \n - " + kredi,
            "Bank", "Interest amounts paid automatically on your unpaid bill(s).",
            "These bill(s) were paid in interest because you did not pay them until the due date:  \n -" + satirlar + " \n -" + kredi);
    }

    void KisiselGelirVergisiDavasiAc(int dil, int tutar)
    {
        // The amount is the deducted one, already with interest, so nothing is added here. The
        // parties are the player's company and its CEO.
        string s = pcSector.oyuncusirketAdi, c = pcSector.oyuncuceoIsim, t = tutar.ToString(CultureInfo.InvariantCulture);
        DavaAc(dil, "Kişisel gelir vergisi ödenmemesi ile ilgili ceza.", "Taraflar: \n " + s + " - " + c,
            s + " şirketinin yöneticisi " + c + " kendisine ait kişisel gelir vergisini son ödeme tarihine kadar ödemediğinden maliye bakanlığınca yürütülen davada faiziyle birlikte olmak üzere $" + t + " tutarında ceza kesilmiştir.",
            "Penalty for non-payment of personal income tax.", "Litigants: \n " + s + " - " + c,
            c + ", the manager of " + s + " company, has not paid (him)(her) personal income tax until the due date, and a penalty of $" + t + " , including interest, has been imposed in the lawsuit filed by the Ministry of Finance.");
    }

    void SirketVergisiDavasiAc(int dil, int tutar)
    {
        // The CEO's name is not needed here: the ministry is the second party, unlike in the
        // personal tax case.
        string s = pcSector.oyuncusirketAdi, t = tutar.ToString(CultureInfo.InvariantCulture);
        DavaAc(dil, "Şirket ve marka vergisi ödenmemesi ile ilgili ceza.", "Taraflar: \n " + s + " - Maliye Bakanlığı ",
            s + " şirketine ait şirket ve marka vergisi son ödeme tarihine kadar ödemediğinden maliye bakanlığınca yürütülen davada faiziyle birlikte olmak üzere $" + t + " tutarında ceza kesilmiştir.",
            "Penalty for non-payment of company and brand tax.", "Litigants: \n " + s + " - Ministry of Finance. ",
            "Since the company and brand tax of " + s + " company did not pay until the deadline, a penalty of $" + t + ", including interest, was imposed in the lawsuit filed by the Ministry of Finance. ");
    }

    /// <summary>Files a lawsuit through the company app's queue; no money moves, the bill check took it.</summary>
    void DavaAc(int dil, string baslikTr, string taraflarTr, string icerikTr, string baslikEn, string taraflarEn, string icerikEn)
    {
        // An unknown language leaves the previous lawsuit's texts in the fields, and the filing
        // goes ahead all the same.
        if (dil is 0 or 1)
        {
            // Static fields of the company app carry the lawsuit, and a second one overwrites
            // them, so each has to be placed before the next is prepared.
            pcMyCompany.gelenDavaninBasligi = dil == 0 ? baslikTr : baslikEn;
            pcMyCompany.gelenDavaninTaraflari = dil == 0 ? taraflarTr : taraflarEn;
            pcMyCompany.gelenDavaninIcerigi = dil == 0 ? icerikTr : icerikEn;
        }
        // Takes no argument, so it has to follow the three assignments; SirketimSayfasi must have
        // been found by KomsulariBul.
        SirketimSayfasi.gelenDavayiYerlestir();
    }
}
