/*
 * Writes the Turkish and English caption rows of the five department pages, one method per page,
 * through the Yazici passed in. A page method opens its group letter and then issues its rows in
 * that page's order, so the sequence of calls is itself data. Recurring rows go through Ustler,
 * SlotButonlari, Egitim, Mesai and MesaiVeIs, which join a page prefix to a fixed suffix to form
 * the row name and take most texts from SayfaMetni, called M here. Nothing is returned; the writer
 * is the only object the calls share.
 */
using M = Kurucu.OfisEtiketSeti.SayfaMetni;

namespace Kurucu;

/// <summary>
/// The five department pages. They share the software page's texts; what differs is data: which
/// captions a page has, its training title, the leading blank of the English training question,
/// the page's own rows, and the order in which each page lists them.
/// </summary>
public static partial class OfisEtiketSeti
{
    /// <summary>The texts every department page shares, as the software page has them.</summary>
    internal static class SayfaMetni
    {
        /// <summary>
        /// The pairs are unnamed tuples, Turkish first and English second. Both halves are strings,
        /// so a swapped pair still compiles and puts each text under the wrong language. An edit
        /// here reaches all pages that use the pair; this one serves the software, optimisation and
        /// server pages, as marketing and administration write no such button.
        /// </summary>
        public static readonly (string, string) ArgeButonu = ("AR-GE", "R&D");
        public static readonly (string, string) Verimlilik = ("VERİMLİLİK:", "Productivity:");
        public static readonly (string, string) IsGucu = ("İŞ GÜCÜ:", "Workforce:");
        public static readonly (string, string) CalisanSayisi = ("Çalışanlar:", "Employees:");
        public static readonly (string, string) YildizliCalisan = ("YILDIZLI ÇALIŞAN:", "Star Employees:");
        public static readonly (string, string) ToplamMaas = ("TOPLAM MAAŞ:", "Total Salary:");
        public static readonly (string, string) CalisanlariGoster = ("ÇALIŞANLARI GÖSTER", "See Employees");
        public static readonly (string, string) CalisaniEgit = ("ÇALIŞANI EĞİT", "Educate");
        public static readonly (string, string) IstenCikar = ("İŞTEN ÇIKAR", "Fire This Employee");
        public static readonly (string, string) EgitimDurumu = ("Eğitim Durumu", "Education Status");
        public static readonly (string, string) CalisanKimligi = ("Çalışan Kimliği", "Employee ID");
        public static readonly (string, string) EgitimeBasla = ("EĞİTİME BAŞLA", "Start the Education");
        public static readonly (string, string) EgitimMaaliyeti = ("Eğitim Maaliyeti:", "Cost of education:");
        /// <summary>
        /// The training question is two constants and not a pair, as its English half varies by
        /// page: the software page passes it unchanged and the other four put a blank in front. The
        /// Turkish half is the same on all five and is read directly in Egitim.
        /// </summary>
        public const string EgitimOnayiTr = "Karşılığında eğitime başlamayı onaylıyor musunuz?";
        public const string EgitimOnayiEn = "Do you want to start education by paying this amount?";
        public static readonly (string, string) Egitimde = ("Eğitimde", "In Education");
        public static readonly (string, string) MesaiAtandi = ("Departmana gece mesaisi verildi.", "The department's been given night shifts.");
        public static readonly (string, string) MesaiyeKalacak = ("Mesaiye Kalacak Çalışan Sayısı:", "Number of employees for night shifts:");
        public static readonly (string, string) MesaiMaaliyeti = ("Mesai Maliyeti:", "Night Shift Cost:");
        public static readonly (string, string) MesaiBaslat = ("GECE MESAİSİ BAŞLAT", "Start a Night Shift");
        public static readonly (string, string) IsAtandi = ("Departmana iş atandı.", "The department has been assigned.");
        public static readonly (string, string) IsSecin = ("Atanacak işi seçin:", "Select the task to assign:");
        public static readonly (string, string) TahminiKullanici = ("Tahmini kullanıcı kazancınız:", "Your estimated user earnings:");
        public static readonly (string, string) UrunPuani = ("İşin ürün puanına etkisi:", "Impact of task on product score:");
        public static readonly (string, string) IsMaaliyeti = ("İş Maliyeti:", "Task Cost:");
        /// <summary>
        /// The English text begins with a blank and the Turkish does not. The blank is part of the
        /// stored caption, so trimming it would alter the row of all five pages at once.
        /// </summary>
        public static readonly (string, string) IsiBaslat = ("SEÇİLEN İŞİ BAŞLAT", " Start Selected Task");
    }

    /// <summary>
    /// Group D. The summary captions come before the slot buttons here, while on the other four
    /// pages the slot buttons come first, so bringing the pages into one common order would change
    /// the row sequence.
    /// </summary>
    static void YazilimSayfasi(Yazici y)
    {
        y.Grup('D');
        y.Aile("yazilimArgeButtonText{N}", M.ArgeButonu);
        y.Seviyeler(OfisDepartmani.Yazilim, "YazilimSayfasiText", "yazilimdakiPersonel{N}SeviyeText");
        // The term step stands between the level rows and the summary captions. Marketing also
        // runs it straight after its levels, but optimisation, administration and server run it
        // last, so its place has to be checked page by page.
        y.Adim(TerimAdimi.Yazilim);
        // The prefix is lower case here but Yazilim in the helper calls below. The names come out
        // as yazilimVerimlilikUstText on one side and YazilimEgitimDurumuText on the other, so
        // making the prefixes uniform would rename rows.
        Ustler(y, "yazilim", calisanSayisi: true);
        y.Sabit("yazilimButtonYazilimIsiOlusturText", "YAZILIM İŞİ OLUŞTUR", "Assign a software job");
        // The refusal text is supplied as a function of the slot number. This page ignores the
        // number and returns Plussuz with a blank added, so slot 6 and slot 10 get the same
        // string.
        y.Pozisyonlar("yazilimPozisyonText{N}", PlusOgesi.YazilimCalisanPlus, _ => Plussuz + " ");
        SlotButonlari(y, "Yazilim");
        Egitim(y, "Yazilim", "Yazılım Departmanı Çalışan Eğitimi", "Software Department Employee Education", M.EgitimOnayiEn);
        MesaiVeIs(y, "Yazilim");
        // The two arrays are matched by position, so an option has to be added, moved or removed
        // in both. Index 1, for example, is Yazılımsal Testler in one and Software Tests in the
        // other. The first argument repeats the name given to Seviyeler above.
        y.Liste("YazilimSayfasiText", "yazilimIsSecimi",
            new[] { "Temel İyileştirmeler", "Yazılımsal Testler", "Sistem İhtiyaçlarını Gider", "Basit Güncellemeler Geliştir", "Sunucular İçin Entegrasyon", "Veritabanı İçin Entegrasyon", "Versiyon Geliştirmeleri Yap" },
            new[] { "Basic Improvements", "Software Tests", "Expense of System Needs", "Develop Simple Updates", "Integration For Servers", "Integration For Database", "Version Improvements" });
    }

    /// <summary>
    /// Group F. Rows of its own stand in three places: social media and special-employee captions
    /// after the job button, a long notice before the training panel, and product pricing after the
    /// job panel.
    /// </summary>
    static void PazarlamaSayfasi(Yazici y)
    {
        y.Grup('F');
        y.Seviyeler(OfisDepartmani.Pazarlama, "PazarlamaSayfasiText", "PazarlamadakiPersonel{N}SeviyeText");
        // Marketing is the one page that passes a language, Turkish, along with its term step; the
        // other four pass the step alone.
        y.Adim(TerimAdimi.Pazarlama, Diller.Turkce);
        SlotButonlari(y, "Pazarlama");
        Ustler(y, "Pazarlama", calisanSayisi: true);
        y.Sabit("PazarlamaButtonPazarlamaIsiOlusturText", "PAZARLAMA İŞİ OLUŞTUR", "Assign a marketing task");
        y.Sabit("PazarlamaSosyalMedyaText", "Sosyal Medya", "Social Media");
        // The English has no colon here but ends in one on the administrative and server pages,
        // though the Turkish is the same on all three. One shared pair could not give both forms,
        // so the row is spelled out per page.
        y.Sabit("PazarlamaNadirCalisanUstText", "NADİR ÇALIŞAN:", "Special Employee");
        y.Pozisyonlar("PazarlamaPozisyonText{N}", PlusOgesi.PazarlamaCalisanPlus, _ => Plussuz);
        y.Sabit("SosyalMedyaUyarisiText", "Sosyal medya ürününün tanınmasında büyük ölçüde yardımcı olur ve ürününe olan talebin artmasını sağlar. Bu özelliği gerekli koşulları sağlaman halinde başarı marketinden Dolar ile alabilirsin. Ayrıca dilersen elmas marketinden satın alabilirsin.", "Social media helps your product recognition and increase in demand for your product.When you meet This conditions you can buy this by dollar in success market. If you wish you can buy in market by diamond.");
        Egitim(y, "Pazarlama", "Pazarlama Departmanı Çalışan Eğitimi", "Marketing Department Employee Education", " " + M.EgitimOnayiEn);
        MesaiVeIs(y, "Pazarlama");
        y.Sabit("PazarlamaUrunIciSatinAlimAyarlayinText", "Ürün içi satın alım ve haftalık abonelik fiyatlandırmasını ayalarlayın:", "Set down in-product purchase and weekly subscription pricing:");
        y.Sabit("PazarlamaBelirlenenSatinAlimFiyatiYText", "Belirlenen satın alım ve abonelik fiyatı:", "Purchase and subscription price you set:");
        y.Sabit("PazarlamaAboneSayisiYText", "Aboneler:", "Subscribers:");
        y.Liste("PazarlamaSayfasiText", "pazarlamaIsSecimi",
            new[] { "Basit Reklam Oluştur", "Sektörel Reklam Oluştur", "Ürün İçi Satışları Arttır", "Abone Artışı İçin Çalış", "Sosyal Medyada Reklam Ver", "Marka Tanıtımı Yap" },
            new[] { "Create Simple Ads", "Create Sectoral Advertising", "Increase In-Product Sales", "Work for Subs Increase", "Advertise on Social Media", "Promote Your Brand" });
    }

    static void OptimizasyonSayfasi(Yazici y)
    {
        y.Grup('G');
        y.Aile("optimizasyonArgeButtonText{N}", M.ArgeButonu);
        // The second argument ends in Textleri on this page and on the administrative and server
        // pages, but in Text on software and marketing. The Liste call below carries the same
        // string, so the two have to stay alike.
        y.Seviyeler(OfisDepartmani.Optimizasyon, "OptimizasyonSayfasiTextleri", "OptimizasyondakiPersonel{N}SeviyeText");
        SlotButonlari(y, "Optimizasyon");
        y.Pozisyonlar("OptimizasyonPozisyonText{N}", PlusOgesi.OptimizasyonCalisanPlus, _ => Plussuz);
        Ustler(y, "Optimizasyon", calisanSayisi: false);
        y.Sabit("OptimizasyonButtonIsiOlusturText", "OPTİMİZASYON İŞİ OLUŞTUR", "Assign a optimization task");
        Egitim(y, "Optimizasyon", "Optimizasyon Departmanı Çalışan Eğitimi", "Optimization Department Employee Education", " " + M.EgitimOnayiEn);
        MesaiVeIs(y, "Optimizasyon");
        y.Sabit("OptimizasyonUrunKullanilabilirligiText", "Ürünün Kullanılabilirliği:", "Product Usability:");
        y.Sabit("OptimizasyonUrunGuvenligiYuzdesiYText", "Güvenlik:", "Security:");
        y.Sabit("OptimizasyonUrunTasarimYuzdesiYText", "Tasarım:", "Design:");
        y.Sabit("OptimizasyonUrunKullanimHiziYuzdesiYText", "Kullanım Hızı:", "Usage Speed:");
        y.Sabit("OptimizasyonUrunOptimizasyonYuzdesiYText", "Optimizasyon:", "Optimization:");
        y.Liste("OptimizasyonSayfasiTextleri", "optimizasyonIsSecimi",
            new[] { "Temel İyileştirmeler", "Platform Optimizasyonları", "Arayüz İyileştirmeleri", "Grafiksel Tasarımlar", "Güvenlik Optimizasyonları", "Firewall Optimizasyonları", "Versiyon Optimizasyonları" },
            new[] { "Basic Improvements", "Platform Optimizations", "Interface Improvements", "Graphic Designs", "Cybersecurity Optimizations", "Firewall Optimizations", "Version Optimizations" });
        y.Adim(TerimAdimi.Optimizasyon);
    }

    /// <summary>
    /// Group H. After the shared rows come the page's own blocks, in this order: company levels in
    /// the job panel, additional services with the salary raise, revenues, then expenses with rent,
    /// tax and invoice details. Two drop-down lists and the term step close the page.
    /// </summary>
    static void IdariSayfasi(Yazici y)
    {
        y.Grup('H');
        y.Sabit("IdariGelirlerVeGiderlerButtonText", "GELİRLER VE GİDERLER", "Revenues and Expenses");
        y.Seviyeler(OfisDepartmani.Idari, "IdariSayfasiTextleri", "IdaridekiPersonel{N}SeviyeText");
        SlotButonlari(y, "Idari");
        y.Pozisyonlar("IdariPozisyonText{N}", PlusOgesi.IdariCalisanPlus, _ => Plussuz);
        Ustler(y, "Idari", calisanSayisi: false);
        y.Sabit("IdariButtonIsiOlusturText", "İDARİ İŞİ OLUŞTUR", "Assign a administrative task");
        y.Sabit("IdariNadirCalisanUstText", "NADİR ÇALIŞAN:", "Special Employee:");
        Egitim(y, "Idari", "İdari Departmanı Çalışan Eğitimi", "Administrative Department Employee Education", " " + M.EgitimOnayiEn);
        // Calls Mesai alone, since MesaiVeIs would also write IdariTahminiKullaniciKazanciText and
        // IdariUrununPuaninaEtkisiText. The other four job rows of that helper are therefore
        // written by hand below under the same suffixes, and a suffix changed in the helper has to
        // be changed here too.
        Mesai(y, "Idari");
        // No estimate captions on this page: its job panel shows the company levels instead.
        y.Sabit("IdariIsAtandiText", M.IsAtandi);
        y.Sabit("IdariIsSecinText", M.IsSecin);
        y.Sabit("IdariSirketVerimliligiEgitim", "Eğitim:", "Education:");
        y.Sabit("IdariSirketVerimliligiHizmet", "Hizmet:", "Services:");
        y.Sabit("IdariSirketVerimliligiDenetim", "Denetim:", "Audit:");
        y.Sabit("IdariSirketVerimliligiIsGuvenligi", "İş Güvenliği:", "Work Safety:");
        y.Sabit("IdariSirketVerimliligi", "Şirket Verimliliği:", "Company Productivity:");
        y.Sabit("IdariIsAtamaMaaliyetText", M.IsMaaliyeti);
        y.Sabit("IdariIsAtamaButtonText", M.IsiBaslat);
        y.Sabit("IdariEkHizmetlerPanelButtonText", "EK HİZMETLER", "Additional Services");
        y.Sabit("IdariEkHizmetlerUstUyariText", "Ücretler tatil günü dışındaki her gün mesai sonunda şirketinizin kasasından otomatik ödenir. Bu hizmetlerin günlük ücreti, para birimindeki mevcut enflasyon ile artabilir veya azalabilir.", "Fees are automatically paid from your company's coffers at the end of the day, every day except the holiday. The daily fee for these services may increase or decrease with current inflation in the currency.");
        y.Sabit("IdariEkHizmetlerHizmetAciklamasiText", "HİZMET AÇIKLAMASI", "Description");
        y.Sabit("IdariEkHizmetlerGunlukUcretText", "ÜCRET(GÜNLÜK)", "Daily Fee");
        y.Sabit("IdariEkHizmetlerOnayText", "ONAY", "Confirmation");
        y.Sabit("IdariEkHizmetlerGunlukServisAciklamaText", "Çalışanların şirkete ulaşımı için günlük servis ücretlerini karşıla.", "Cover daily service charges for employees to reach the company.");
        y.Sabit("IdariEkHizmetlerSigortaAciklamaText", "Çalışanlarına sağlık sigortası hizmeti sun.", "Provide health insurance services to your employees.");
        y.Sabit("IdariEkHizmetlerUcretsizYiyecekIcecekAciklamaText", "Çalışanlarına günlük ücretsiz yemek ve içecek sağla.", "Provide free daily meals and drinks to your employees.");
        y.Sabit("IdariEkHizmetlerEmeklilikFonuText", "Çalışanların emeklilik fonlarına ekstra yardımda bulun.", "Give extra help to employees' pension funds.");
        y.Sabit("IdariEkHizmetlerSportifFaaliyetlerAciklamaText", "Çalışanlarına sportif faaliyetler için ücretsiz antrenör hizmeti sun.", "Offer free trainer service to your employees for sporting activities.");
        y.Sabit("IdariEkHizmetlerGunlukMasraflarAciklamaText", "Çalışanların günlük masraflarına destek ol.", "Support employees' daily expenses.");
        y.Sabit("IdariEkHizmetlerMaasZammiUst", "MAAŞ ZAMMI", "SALARY INCREASE");
        y.Sabit("IdariEkHizmetlerMaasZammiZamYuzdesiniAyarlayinYText", "Zam yüzdesini ayarlayın:", "Set the raise percent:");
        // This caption, the word for "or" and the caption for all departments are three separate
        // rows that read together as a choice: pick one department from
        // maasYapilacakDepartmanDropdown, filled further down, or apply the raise to all.
        y.Sabit("IdariEkHizmetlerMaasZammiDepartmanSecinText", "Zam yapılacak departmanı seçin:", "Select the department to increase:");
        y.Sabit("IdariEkHizmetlerMaasZammiveyaText", "veya", "or");
        y.Sabit("IdariEkHizmetlerMaasZammiTumDepartmanlaraUygulaText", "Tüm departmanlara uygula:", "Apply to all department:");
        y.Sabit("IdariEkHizmetlerMaasZammiOnaylaButtonText", "ZAM YAP", "Increase");
        y.Sabit("IdariGelirGiderGelirUstYText", "GELİRLER", "Revenues");
        y.Sabit("IdariGelirGiderKasadakiToplamParaYText", "Şirket kasasındaki toplam para:", "Company's coffers:");
        y.Sabit("IdariGelirGiderUrunIciSatinAlimKazanci", "Ürün içi satın alım kazancı:", "In-product purchase gain:");
        y.Sabit("IdariGelirGiderAbonelerinHaftalikOdedigiTutarYText", "Abonelerin haftalık ödediği tutar:", "Subscribers' pay weekly:");
        y.Sabit("IdariGelirGiderQVBTubeReklamGeliriYText", "QVBTube Reklam Geliri:", "QVBTube Ad Revenue:");
        y.Sabit("IdariGelirGiderUrunIciAlinanReklamGeliriYText", "Ürün içi alınan reklam geliri:", "In-product ad revenue:");
        y.Sabit("IdariGelirGiderHaftalikVeriPazarlamaGeliriYText", "Haftalık veri pazarlama kazancı:", "Weekly data marketing gain:");
        y.Sabit("IdariGelirGiderToplamGelirYText", "Toplam Gelir:", "Total Revenue:");
        y.Sabit("IdariGelirGiderGiderUstYText", "GİDERLER", "Expenses");
        y.Sabit("IdariGelirGiderOdenenAylikToplamMaasYText", "Ödenen aylık toplam maaş:", "Total monthly salary paid:");
        y.Sabit("IdariGelirGiderToplamKiraVeFaturaUcretleriYText", "Toplam kira ve fatura ücretleri:", "Total rent and invoice fees:");
        y.Sabit("IdariGelirGiderAylikSunucuKirasiYText", "Sunucuların aylık kirası:", "Monthly fee for servers:");
        y.Sabit("IdariGelirGiderEkHizmetUcretiYText", "Ek hizmet ücretleri:", "Additional Services cost:");
        y.Sabit("IdariGelirGiderSirketKirasiVeFaturalariYText", "Ofis kirası ve faturaları:", "Office rental fee and bills:");
        y.Sabit("IdariGelirGiderKrediAylikOdemesiYText", "Kredi aylık ödemesi:", "Loan monthly payment:");
        y.Sabit("IdariGelirGiderAylikToplamVergilerYText", "Aylık toplam vergiler:", "Total taxes per month:");
        y.Sabit("IdariGelirGiderToplamGiderYText", "Toplam Gider:", "Total Expense:");
        y.Sabit("IdariGelirGiderOfisKirasiVergiVeFaturaDetaylariUstText", "OFİS KİRASI, VERGİ VE FATURA DETAYLARI", "OFFICE RENT FEE, TAX AND INVOICE DETAILS");
        y.Sabit("IdariGelirGiderAylikKullanimUcretiFaturasiYText", "Aylık kullanım ücreti tutarı:", "Monthly usage fee amount:");
        y.Sabit("IdariGelirGiderInternetKullanimUcretiYText", "İnternet kullanım ücreti:", "Internet usage fee:");
        y.Sabit("IdariGelirGiderElektrikKullanimUcretiYText", "Elektrik kullanım ücreti:", "Electric usage fee:");
        y.Sabit("IdariGelirGiderSuKullanimUcretiYText", "Su kullanım ücreti:", "Water usage fee:");
        y.Sabit("IdariGelirGiderVergilendirmeUcretleriYText", "Vergilendirme ücretleri:", "Taxation fees:");
        // Vergi ties the row to a figure named by the KuruluSayi argument, so neither text
        // contains a number. Both languages begin with a blank, and the company tax row below has
        // the same shape.
        y.Vergi("IdariGelirGiderKisiselGelirVergisiUcretiYText", KuruluSayi.KisiselGelirVergisi, " Kişisel gelir vergisi:", " Personal income tax:");
        y.Vergi("IdariGelirGiderSirketVeMarkaVergisiYText", KuruluSayi.SirketVergisi, " Şirket ve marka vergisi:", " Company and brand tax:");
        y.Sabit("IdariGelirGiderOfisKirasiYText", "Ofis kirası:", "Monthly office rental fee:");
        y.Sabit("IdariGelirGiderNetVarlikYText", "NET VARLIK:", "EQUITY:");
        // The option order is not that of the page methods, and it differs from the Employee Plus
        // list of the achievement market, which has no R&D entry. Index 2 is R&D here and
        // marketing there, so an index from one list cannot be read with the other.
        y.Liste("IdariSayfasiTextleri", "maasYapilacakDepartmanDropdown",
            new[] { "Yazılım Departmanı", "Optimizasyon Departmanı", "AR-GE Departmani", "Pazarlama Departmanı", "Sunucu Departmanı", "İdari Departmanı" },
            new[] { "Software Department", "Optimization Department", "R&D Department", "Marketing Department", "Database Department", "Administrative Department" });
        y.Liste("IdariSayfasiTextleri", "idariIsSecimi",
            new[] { "Ürün Kalite Kontrolü", "Şirket Denetimi Yap", "İş Güvenliği Çalışmaları", "Raporlama ve Bütçeleme", "Şirket İhtiyaçlarını Gider", "İdari Toplantı Yap", "Eğitim Konferansları", "Proje İhtiyaçlarını Gider" },
            new[] { "Product Quality Control", "Conduct Company Audit", "Occupational Safety Activities", "Reporting and Budgeting", "Receive Company Needs", "Administrative Meeting", "Educational Conferences", "Meet Project Needs" });
        y.Adim(TerimAdimi.Idari);
    }

    /// <summary>
    /// Group I. Nine families run from 1 to 10, one member per server, with the training panel in
    /// the middle of them: six families before it and three after. A different number of servers
    /// means changing all nine ranges.
    /// </summary>
    static void SunucuSayfasi(Yazici y)
    {
        y.Grup('I');
        y.Aile("sunucuArgeButtonText{N}", M.ArgeButonu);
        y.Seviyeler(OfisDepartmani.Sunucu, "SunucuSayfasiTextleri", "SunucudakiPersonel{N}SeviyeText");
        SlotButonlari(y, "Sunucu");
        // The blank after the refusal depends on the slot: the function returns Plussuz alone up
        // to 7 and adds a blank from 8. Of the slots that need Employee Plus, 6 and 7 thus get the
        // plain text and 8, 9 and 10 the longer one.
        y.Pozisyonlar("SunucuPozisyonText{N}", PlusOgesi.SunucuCalisanPlus, n => n <= 7 ? Plussuz : Plussuz + " ");
        Ustler(y, "Sunucu", calisanSayisi: false);
        y.Sabit("SunucuButtonIsiOlusturText", "SUNUCU İŞİ OLUŞTUR", "Assign a database task");
        y.Sabit("SunucuNadirCalisanUstText", "NADİR ÇALIŞAN:", "Special Employee:");
        // Ustler was told to leave out its employee count, and this row gives the same two texts
        // under a different name. Passing true above would add SunucuIsCalisanSayisiUstText beside
        // it, not replace it.
        y.Sabit("SunucuToplamCalisanUstText", "Çalışanlar:", "Employees:");
        y.Sabit("SunucuButtonServerYonetimiText", "SUCUNU YÖNETİMİ", "SERVERS");
        y.Sabit("AylikToplamKiraText", "AYLIK TOPLAM KİRA:", "Total monthly rent:");
        y.Sabit("ToplamKullaniciKapasitesiText", "TOPLAM KULLANICI KAPASİTESİ:", "Total User Capacity:");
        y.Sabit("ToplamSunucuAdediText", "TOPLAM SUNUCU ADEDİ:", "Total number of servers:");
        y.SunucuBolumleri("SunucuBolumuBosText{N}");
        // The placeholder {N} marks where the number goes, and the two numbers bound the family.
        // It may stand inside the name or at its end: number 3 gives SunucuPanel3KapasiteText here
        // and ServerIptalOnayPanelText3 further down.
        y.Aile("SunucuPanel{N}KapasiteText", 1, 10, "Kullanıcı Kapasitesi:", "User Capacity:");
        y.Aile("SunucuPanel{N}KiraText", 1, 10, "Sunucu Aylık Kirası:", "Server Monthly Fee:");
        y.Aile("SunucuDurum{N}Text", 1, 10, "Durum:", "Status:");
        // The text carries the placeholder as well as the name, so server 3 is titled Sunucu 3 or
        // Server 3. The Aile calls around it give one fixed text for the whole family.
        y.NumaraliAile("SunucuBaslik{N}Text", 1, 10, "Sunucu {N}", "Server {N}");
        y.Aile("SunucuIptalEtButton{N}Text", 1, 10, "Sunucuyu İptal Et", "Override This Server");
        y.Aile("SunucuBakimYapButton{N}Text", 1, 10, "Bakım Yap", "Server Maintenance");
        Egitim(y, "Sunucu", "Sunucu Departmanı Çalışan Eğitimi", "Database Department Employee Education", " " + M.EgitimOnayiEn);
        y.Aile("ServerIptalOnayPanelText{N}", 1, 10, "Bu sunucuyu iptal etmek istediğinize emin misiniz?", "Are you sure you want to override this server?");
        y.Aile("SunucuBakimdaText{N}", 1, 10, "Bakım Yapılıyor", "In Maintenance");
        y.Aile("sunucuAktifKullaniciYText{N}", 1, 10, "Aktif kullanıcı:", "Online users:");
        MesaiVeIs(y, "Sunucu");
        y.Liste("SunucuSayfasiTextleri", "sunucuIsSecimi",
            new[] { "Temel İyileştirmeler", "Sorgu İyileştirmeleri Yap", "Veritabanı Güvenliğini Arttır", "Veritabanı Optimizasyonları", "Sunucu Optimizasyonları", "Fiziksel Veritabanı Dizaynı", "Versiyon Geliştirmeleri Yap", "Sunucu Kapasitelerini Arttır" },
            new[] { "Basic Improvements", "Make Query Improvements", "Increase Database Security", "Database Optimizations", "Server Optimizations", "Physical Database Design", "Version Improvements", "Increase Server Capacities" });
        y.Adim(TerimAdimi.Sunucu);
    }

    /// <summary>The English refusal on slots 6 to 10 without Employee Plus; some pages add a trailing blank.</summary>
    const string Plussuz = "In order to be able to hire employees in this position, you must purchase Employee Plus.";

    /// <summary>The page's summary captions; only the software and marketing pages count their employees.</summary>
    static void Ustler(Yazici y, string onek, bool calisanSayisi)
    {
        // Joins onek to fixed suffixes, so Idari gives IdariVerimlilikUstText; renaming a suffix
        // renames that row on all pages that write it. With the flag true six rows are written,
        // with false five, and the remaining rows keep their names and order.
        y.Sabit(onek + "VerimlilikUstText", M.Verimlilik);
        y.Sabit(onek + "IsGucuUstText", M.IsGucu);
        if (calisanSayisi) y.Sabit(onek + "IsCalisanSayisiUstText", M.CalisanSayisi);
        y.Sabit(onek + "IsYildizliCalisanUstText", M.YildizliCalisan);
        y.Sabit(onek + "ToplamMaasUstText", M.ToplamMaas);
        y.Sabit(onek + "ButtonCalisanlariGosterText", M.CalisanlariGoster);
    }

    /// <summary>
    /// Writes the two button families of the staff slots, education before dismissal. The suffix is
    /// an ordinary string, not an interpolated one, so {N} survives the join for the writer to
    /// fill: onek Idari and slot 4 give IdariPanel4EgitimButtonText.
    /// </summary>
    static void SlotButonlari(Yazici y, string onek)
    {
        y.Aile(onek + "Panel{N}EgitimButtonText", M.CalisaniEgit);
        y.Aile(onek + "Panel{N}IstenCikarButtonText", M.IstenCikar);
    }

    /// <summary>The training panel, its confirmation and the in-training covers.</summary>
    static void Egitim(Yazici y, string onek, string baslikTr, string baslikEn, string onayEn)
    {
        // The title and the English question come in as arguments because their wording varies by
        // page; the other texts differ only in the prefix of their names. All five arguments after
        // the writer are plain strings, so the compiler does not catch two passed in the wrong
        // order.
        y.Sabit(onek + "EgitimDurumuText", M.EgitimDurumu);
        y.Sabit(onek + "CalisanKimligiText", M.CalisanKimligi);
        y.Sabit(onek + "EgitimBaslikText", baslikTr, baslikEn);
        y.Sabit(onek + "EgitimButtonText", M.EgitimeBasla);
        y.Sabit(onek + "EgitimOnayPaneliBaslikText", M.EgitimMaaliyeti);
        y.Sabit(onek + "EgitimOnayPaneliAciklamaText", M.EgitimOnayiTr, onayEn);
        y.Aile(onek + "EgitimdePanel{N}Text", M.Egitimde);
    }

    /// <summary>
    /// The four night-shift rows stand apart from MesaiVeIs so that the administrative page can
    /// take them without the job panel; the other four pages get them through that helper.
    /// </summary>
    static void Mesai(Yazici y, string onek)
    {
        y.Sabit(onek + "MesaiAtandiText", M.MesaiAtandi);
        y.Sabit(onek + "MesaiyeKalacakCalisanSayisiText", M.MesaiyeKalacak);
        y.Sabit(onek + "MesaiMaaliyetiText", M.MesaiMaaliyeti);
        y.Sabit(onek + "MesaiBaslatButtonText", M.MesaiBaslat);
    }

    /// <summary>The night-shift rows, then the job panel with both estimate captions.</summary>
    static void MesaiVeIs(Yazici y, string onek)
    {
        // The night-shift rows go first and six job rows follow, ten in all. The two estimates sit
        // between the job choice and the cost, where the administrative page has its level
        // captions.
        Mesai(y, onek);
        y.Sabit(onek + "IsAtandiText", M.IsAtandi);
        y.Sabit(onek + "IsSecinText", M.IsSecin);
        y.Sabit(onek + "TahminiKullaniciKazanciText", M.TahminiKullanici);
        y.Sabit(onek + "UrununPuaninaEtkisiText", M.UrunPuani);
        y.Sabit(onek + "IsAtamaMaaliyetText", M.IsMaaliyeti);
        y.Sabit(onek + "IsAtamaButtonText", M.IsiBaslat);
    }
}
