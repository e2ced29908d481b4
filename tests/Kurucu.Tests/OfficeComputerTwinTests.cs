using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// Rules both scenes apply to one record: the same saved company gives the same month's bills and the same
/// deal day whether the day ends in the office or at the computer. Where the two differ on purpose, the test says so.
/// </summary>
[Collection("Game")]
public class OfficeComputerTwinTests
{
    /// <summary>Four software employees, the month's tax rates, rented servers and, when asked, a loan instalment due.</summary>
    static void Sirket(KeyValueStore s, int enflasyon, int kredi, int muaf)
    {
        IsOfisi.Kadrola(s, SayfaTesti.Yazilim, 80, 40);
        s.SetInt("kayitliEnflasyonYuzdesi", enflasyon);
        s.SetInt("KayitliRastgeleKisiselGelirVergisi", 9);
        s.SetInt("KayitliRastgeleSirketVergisi", 4);
        s.SetInt("AylikToplamKira", 700);
        s.SetInt("KayitliVergiMuafiyetiVarmi", muaf);
        s.SetInt("KayitliFaturaKrediAylikOdemesi", 333); // last month's instalment, kept when none is due
        if (kredi == 1)
        {
            s.SetInt("kayitliDevamEdenKrediVarmi", 1);
            s.SetInt("KayitliKrediOdemesiGeldimi", 1);
            s.SetInt("kayitliKrediAylikOdeme", 1500);
            s.SetInt("kayitliKrediKalanAy", 5);
        }
    }

    static readonly string[] FaturaAnahtarlari = GelirGider.FaturaKalemleri.SelectMany(k => new[] { k.Tutar.Name, k.Odendi.Name })
        .Concat(GelirGider.FaturaDepartmanMaasiKeys.Select(k => k.Name))
        .Concat(new[]
        {
            "KayitliFaturaAylikFaturaDonemiBasladimi", "KayitliFaturaOdemekIcinKalanGun",
            "KayitliFaturaKisiselGelirVerigisiOrani", "KayitliFaturaSirketVeMarkaVergisiOrani",
        }).ToArray();

    static int[] FaturaKayitlari(HeadlessRun run) => FaturaAnahtarlari.Select(k => run.Store.GetInt(k)).ToArray();

    public static TheoryData<int, int, int, int> Aylar => new()
    {
        // inflation, money at the month end, instalment due, tax exemption
        { 0, 40_000, 0, 0 },
        { 12, 120_000, 1, 0 },
        { 25, -5_000, 1, 0 },
        { 12, 90_000, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Aylar))]
    public void The_same_company_gets_the_same_months_bills_whichever_scene_ends_the_month(int enflasyon, int para, int kredi, int muaf)
    {
        int[] ofisTutarlari, ofisKayitlari;
        using (var ofis = OfisBilgisayar.Ofis(hazirla: s => Sirket(s, enflasyon, kredi, muaf)))
        {
            genel.para = para;
            ofis.OfisGeceYarisi(gun: 30);
            Assert.Equal(1, TarihSaat.gun);
            ofisTutarlari = ofis.Component<GelirGider>().faturaTutari.ToArray();
            ofisKayitlari = FaturaKayitlari(ofis);
        }

        using var pc = OfisBilgisayar.Ofis(hazirla: s => Sirket(s, enflasyon, kredi, muaf));
        pc.Bilgisayara();
        pcUI.pcOyunIciPara = para;
        pc.PcGeceYarisi(gun: 30);
        Assert.Equal(1, pcUI.pcGun);
        var app = pc.Component<pcMyCompany>();

        Assert.Equal(ofisTutarlari, app.faturaTutari);
        Assert.Equal(ofisKayitlari, FaturaKayitlari(pc));
        // Sanity: a real bill, taxed only on money above zero and without the exemption.
        Assert.Equal(4 * (25_000 + 250 * enflasyon), app.faturaTutari[1]);
        Assert.Equal(para > 0 && muaf == 0 ? para * 9 / 100 : 0, app.faturaTutari[3]);
        Assert.Equal(kredi == 1 ? 1500 : 333, app.faturaTutari[GelirGider.KrediKalemi]);
        Assert.Equal((1, 7), (app.aylikFaturaDonemiBasladimi, app.faturayiOdemekIcinKalanGun));
    }

    [Theory]
    [InlineData(1, false)] // a period still open: no bill this month
    [InlineData(2, true)]  // a damaged flag holds no open period: the month is billed and a proper period opens
    public void A_month_end_bills_unless_a_period_is_open_in_either_scene(int donem, bool faturaKesilir)
    {
        void Acik(KeyValueStore s)
        {
            Sirket(s, 12, 0, 0);
            s.SetInt("KayitliFaturaAylikFaturaDonemiBasladimi", donem);
            s.SetInt("KayitliFaturaOdemekIcinKalanGun", 5);
            s.SetInt("KayitliFaturaOfisKirasi", 77);
        }
        int beklenen = faturaKesilir ? 4 * 28_000 : 77;
        using (var ofis = OfisBilgisayar.Ofis(hazirla: Acik))
        {
            ofis.OfisGeceYarisi(gun: 30);
            Assert.Equal(beklenen, ofis.Store.GetInt("KayitliFaturaOfisKirasi"));
        }
        using var pc = OfisBilgisayar.Ofis(hazirla: Acik);
        pc.Bilgisayara();
        pc.PcGeceYarisi(gun: 30);
        Assert.Equal(beklenen, pc.Store.GetInt("KayitliFaturaOfisKirasi"));
        Assert.Equal(faturaKesilir ? 1 : donem, pc.Store.GetInt("KayitliFaturaAylikFaturaDonemiBasladimi"));
    }

    [Fact]
    public void The_statement_previews_utilities_with_larger_inflation_terms_than_the_bill_charges()
    {
        using var run = OfisBilgisayar.Ofis(hazirla: s => { Sirket(s, 20, 0, 0); s.SetInt("IdaridekiMuhasebeCalisani", 1); });
        run.EkonomiBildirimleriniKapat();
        run.Tap("idariPanelAc");
        run.Tap("idariEkHizmetlerPaneliniAc");
        run.Tap("idariGelirlerVeGiderlerPanelAc");
        run.Step();
        int personel = genel.toplamCalisanSayisi;
        Assert.True(personel > 0);
        // The statement: 150, 200 and 75 per hundred of inflation on top of the fees per employee.
        Assert.Equal("$" + personel * (150 + 30), run.Text("internetKullanimUcretiText"));
        Assert.Equal("$" + personel * (200 + 40), run.Text("elektrikKullanimUcretiText"));
        Assert.Equal("$" + personel * (75 + 15), run.Text("suKullanimUcretiText"));
        Assert.Equal("$" + personel * (25_000 + 5_000), run.Text("ofisKirasiText"));

        // The bill of the same month: 75, 100 and 50 per hundred; the office rent is the same.
        run.OfisGeceYarisi(gun: 30);
        var t = run.Component<GelirGider>().faturaTutari;
        Assert.Equal(personel * (150 + 15), t[5]);
        Assert.Equal(personel * (200 + 20), t[6]);
        Assert.Equal(personel * (75 + 10), t[7]);
        Assert.Equal(personel * (25_000 + 5_000), t[1]);
    }

    const string KampanyaBitti = "The advertising deal is over.", ReklamAlmaBitti = "Ads for your product have ended.",
        SozlesmeBitti = "About the end of the data sales contract.";

    /// <summary>A campaign of the given type, a mail campaign, a hosting deal and an insured data sale, each with its days left.</summary>
    static void Anlasmalar(KeyValueStore s, int tur, int gun)
    {
        s.SetInt("KayitliDevamEdenReklamVermeAnlasmasiVarmi", 1);
        s.SetInt("KayitliDevamEdenReklamVermeSecilenReklamTuru", tur);
        s.SetInt("KayitliReklamVerAnlasmasininGunu", gun);
        s.SetInt("KayitliReklamVerAnlasmasininSiklikYuzdesi", 40);
        s.SetInt("KayitliReklamVerAnlasmasininKacYerdeVerilecegi", 3);
        s.SetInt("KayitliReklamVerAnlasmasininReklamKalitesi", 6);
        s.SetInt("KayitliPankartReklamininBuyuklugu", tur == GelirGider.PankartReklami ? 50 : 0);
        s.SetInt("KayitliReklamVerAnlasmasiDevamEdenMailReklamiVarmi", 1);
        s.SetInt("KayitliReklamVerAnlasmasiDevamEdenMailReklamininGunu", gun);
        s.SetInt("KayitliReklamVerAnlasmasiKacKullaniciyaMailGonderilecek", 200);
        s.SetInt("KayitliDevamEdenReklamAlmaAnlasmasiVarmi", 1);
        s.SetInt("KayitliReklamAlmaAnlasmasininGunu", gun);
        s.SetInt("KayitliReklamAlmaAnlasmaSikligi", 30);
        s.SetInt("KayitliReklamAlmaAnlasmasininGoruntulemeUcreti", 2);
        s.SetInt("KayitliReklamAlmaAnlasmasininTiklamaUcreti", 5);
        s.SetInt("KayitliReklamAlmaAnlasmasininVerilenReklamAdedi", 4);
        s.SetInt("KayitliDevamEdenVeriSatisiVarmi", 1);
        s.SetString("KayitliSozlesmeninTaraflari", "Zirve");
        s.SetInt("KayitliSozlesmeninIstenenKullaniciSayisi", 1000);
        s.SetInt("KayitliSozlesmedeSatilanVeriAdedi", 600);
        s.SetInt("KayitliSozlesmeninVeriyeOdenecekUcreti", 5);
        s.SetInt("KayitliSozlesmeninSigortasiVarmi", 1);
        s.SetInt("KayitliSozlesmeninKalanGunu", gun);
    }

    static int[] Kayit(GelirGider g) =>
    [
        g.devamEdenReklamVermeAnlasmasiVarmi, g.verilenReklaminTuru, g.kayitliReklamVerAnlasmasininGunu, g.kayitliReklamVerAnlasmasininSiklikYuzdesi,
        g.kayitliReklamVerAnlasmasininKacYerdeVerilecegi, g.kayitliReklamVerAnlasmasininReklamKalitesi, g.kayitliPankartBuyuklugu,
        g.devamEdenMailReklamiVarmi, g.devamEdenMailReklaminGunu, g.kayitliMailKacKisiyeGonderilecek,
        g.devamEdenReklamAlmaAnlasmasiVarmi, g.kayitliReklamAlmaGunu, g.kayitliReklamAlmaReklamSikligi, g.kayitliReklamAlmaGoruntulemeUcreti,
        g.kayitliReklamAlmaTiklamaUcreti, g.kayitliReklamAlmaVerilenReklamAdedi,
        GelirGider.devamEdenVeriSatisiVarmi, GelirGider.sozlesmeninBitmesineKalanGun, g.kayitliSozlesmedeSatilanVeriAdedi,
        g.kayitliSozlesmeninBirVeriyeOdenecekUcreti, g.kayitliSozlesmeninSigortasiVarmi, g.kayitliSozlesmeninIstenenKullaniciSayisi,
    ];

    static int[] Kayit(pcAdvertising a) =>
    [
        pcAdvertising.devamEdenReklamVermeAnlasmasiVarmi, pcAdvertising.verilenReklaminTuru, pcAdvertising.kayitliReklamVerAnlasmasininGunu,
        pcAdvertising.kayitliReklamVerAnlasmasininSiklikYuzdesi, pcAdvertising.kayitliReklamVerAnlasmasininKacYerdeVerilecegi,
        pcAdvertising.kayitliReklamVerAnlasmasininReklamKalitesi, pcAdvertising.kayitliPankartBuyuklugu,
        pcAdvertising.devamEdenMailReklamiVarmi, a.devamEdenMailReklaminGunu, pcAdvertising.kayitliMailKacKisiyeGonderilecek,
        pcAdvertising.devamEdenReklamAlmaAnlasmasiVarmi, pcAdvertising.kayitliReklamAlmaGunu, pcAdvertising.kayitliReklamAlmaReklamSikligi,
        pcAdvertising.kayitliReklamAlmaGoruntulemeUcreti, pcAdvertising.kayitliReklamAlmaTiklamaUcreti, pcAdvertising.kayitliReklamAlmaVerilenReklamAdedi,
        pcMyCompany.devamEdenVeriSatisiVarmi, pcMyCompany.sozlesmeninBitmesineKalanGun, pcMyCompany.kayitliSozlesmedeSatilanVeriAdedi,
        pcMyCompany.kayitliSozlesmeninBirVeriyeOdenecekUcreti, pcMyCompany.kayitliSozlesmeninSigortasiVarmi, pcMyCompany.kayitliSozlesmeninIstenenKullaniciSayisi,
    ];

    [Theory]
    [InlineData(GelirGider.RadyoReklami, 1)]
    [InlineData(GelirGider.TvReklami, 1)]
    [InlineData(GelirGider.PankartReklami, 1)]
    [InlineData(GelirGider.PankartReklami, 2)]
    [InlineData(3, 1)] // a type no campaign has only counts down, in either scene
    public void The_same_deals_end_on_the_same_day_whichever_scene_ends_it(int tur, int gun)
    {
        int[] ofisKaydi;
        int ofisParasi, ofisParaFarki;
        bool ofisBildirdi;
        using (var ofis = OfisBilgisayar.Ofis(hazirla: s => Anlasmalar(s, tur, gun)))
        {
            var g = ofis.Component<GelirGider>();
            ofisParasi = genel.para;
            ofis.OfisGeceYarisi();
            ofisKaydi = Kayit(g);
            ofisParaFarki = genel.para - ofisParasi;
            ofisBildirdi = ofis.IsShown("veriSatisSozlesmesiUyariObj");
            // The office leaves the ended deals' mails for the next visit.
            ofis.Bilgisayara();
            Assert.Equal(gun == 1 && tur != 3 ? 1 : 0, ofis.MailSayisi(KampanyaBitti));
            Assert.Equal(gun == 1 ? 1 : 0, ofis.MailSayisi(ReklamAlmaBitti));
            Assert.Equal(0, ofis.MailSayisi(SozlesmeBitti));
        }

        using var pc = OfisBilgisayar.Ofis(hazirla: s => Anlasmalar(s, tur, gun));
        pc.Bilgisayara();
        int pcParasi = pcUI.pcOyunIciPara;
        pc.PcGeceYarisi();
        Assert.Equal(ofisKaydi, Kayit(pc.Component<pcAdvertising>()));
        Assert.Equal(ofisParaFarki, pcUI.pcOyunIciPara - pcParasi);
        // The computer mails each end at once.
        Assert.Equal(gun == 1 && tur != 3 ? 1 : 0, pc.MailSayisi(KampanyaBitti));
        Assert.Equal(gun == 1 ? 1 : 0, pc.MailSayisi(ReklamAlmaBitti));

        // The data sale's end differs on purpose: the office shows its notice, the computer writes a mail.
        Assert.Equal(gun == 1, ofisBildirdi);
        Assert.Equal(gun == 1 ? 1 : 0, pc.MailSayisi(SozlesmeBitti));
        Assert.Equal(gun == 1 ? -2000 : 0, ofisParaFarki);
    }
}
