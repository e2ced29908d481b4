using System.Globalization;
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

    /// <summary>The company with a rented mining server: the office reads its rent from the store, the computer from its investment app.</summary>
    static void MadenciSirket(KeyValueStore s, int enflasyon, int kredi, int muaf)
    {
        Sirket(s, enflasyon, kredi, muaf);
        s.SetInt("KayitliSunucuAylikKirasi2", 900);
        s.SetInt("KayitliMiningSunucusuElektrikTuketimBedeli2", 120);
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
        using (var ofis = OfisBilgisayar.Ofis(hazirla: s => MadenciSirket(s, enflasyon, kredi, muaf)))
        {
            genel.para = para;
            ofis.OfisGeceYarisi(gun: 30);
            Assert.Equal(1, TarihSaat.gun);
            ofisTutarlari = ofis.Component<GelirGider>().faturaTutari.ToArray();
            ofisKayitlari = FaturaKayitlari(ofis);
        }

        using var pc = OfisBilgisayar.Ofis(hazirla: s => MadenciSirket(s, enflasyon, kredi, muaf));
        pc.Bilgisayara();
        pcUI.pcOyunIciPara = para;
        pc.PcGeceYarisi(gun: 30);
        Assert.Equal(1, pcUI.pcGun);
        var app = pc.Component<pcMyCompany>();

        Assert.Equal(ofisTutarlari, app.faturaTutari);
        Assert.Equal(ofisKayitlari, FaturaKayitlari(pc));
        // Sanity: a real bill, taxed only on money above zero and without the exemption.
        Assert.Equal(4 * (25_000 + 250 * enflasyon), app.faturaTutari[1]);
        Assert.Equal((700 + 900, 120 + 4 * (200 + enflasyon)), (app.faturaTutari[2], app.faturaTutari[6]));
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

    /// <summary>The cancel panel's opener and confirm of each campaign type at the computer.</summary>
    public static TheoryData<int, string, string> Iptaller => new()
    {
        { GelirGider.RadyoReklami, "devamEdenRadyoReklamVermeAnlasmasiniIptalEtPanelAc", "pcAdvertising.devamEdenRadyoReklamVermeAnlasmasiniIptalEt" },
        { GelirGider.TvReklami, "devamEdenTVReklamVermeAnlasmasiniIptalEtPanelAc", "pcAdvertising.devamEdentvReklamVermeAnlasmasiniIptalEt" },
        { GelirGider.PankartReklami, "devamEdenpankartReklamVermeAnlasmasiniIptalEtPanelAc", "pcAdvertising.devamEdenpankartReklamVermeAnlasmasiniIptalEt" },
    };

    [Theory]
    [MemberData(nameof(Iptaller))]
    public void A_cancelled_campaign_leaves_the_same_record_in_either_scene(int tur, string panelAc, string onay)
    {
        int[] ofisKaydi;
        using (var ofis = OfisBilgisayar.Ofis(hazirla: s => Anlasmalar(s, tur, 5)))
        {
            // The office has no control for it; its cancel is the same end its day step uses.
            var g = ofis.Component<GelirGider>();
            int para = genel.para;
            Action iptal = tur switch
            {
                GelirGider.RadyoReklami => g.radyoReklaminiIptalEt,
                GelirGider.TvReklami => g.tvReklaminiIptalEt,
                _ => g.pankartReklaminiIptalEt,
            };
            iptal();
            ofisKaydi = Kayit(g);
            Assert.Equal(para, genel.para);
            Assert.Equal(0, GelirGider.ReklamAnlasmasiBittiMailKey.Get());
        }

        using var pc = OfisBilgisayar.Ofis(hazirla: s => Anlasmalar(s, tur, 5));
        pc.Bilgisayara();
        pc.Tap("ReklamPaneliniAc");
        int pcParasi = pcUI.pcOyunIciPara;
        pc.Tap(panelAc);
        pc.Tap(onay);
        Assert.Equal(ofisKaydi, Kayit(pc.Component<pcAdvertising>()));
        Assert.Equal(pcParasi, pcUI.pcOyunIciPara);
        Assert.Equal(0, GelirGider.ReklamAnlasmasiBittiMailKey.Get());
        Assert.Equal(0, pc.MailSayisi(KampanyaBitti));
        // A billboard keeps the frequency field it never used.
        Assert.Equal((tur == GelirGider.PankartReklami ? 40 : 0, 0),
            (pcAdvertising.kayitliReklamVerAnlasmasininSiklikYuzdesi, pcAdvertising.kayitliPankartBuyuklugu));
        // What only the computer does: its tab shows the no-campaign notice again.
        Assert.True(pc.IsShown("devamEdenReklamVermeAnlasmasiYokObj"));
    }

    /// <summary>An open bill period with some items paid, a loan instalment due, and the given days left.</summary>
    static void AcikFatura(KeyValueStore s, int kalan)
    {
        Sirket(s, 12, 1, 0);
        s.SetInt("OyunIciPara", 50_000);
        s.SetInt("KayitliFaturaAylikFaturaDonemiBasladimi", 1);
        s.SetInt("KayitliFaturaOdemekIcinKalanGun", kalan);
        for (int i = 0; i < GelirGider.FaturaKalemSayisi; i++)
        {
            s.SetInt(GelirGider.FaturaKalemleri[i].Tutar.Name, 1_000 * (i + 1) + 7);
            s.SetInt(GelirGider.FaturaKalemleri[i].Odendi.Name, i is 1 or 3 ? 1 : 0);
        }
    }

    static readonly string[] KesintiAnahtarlari = GelirGider.FaturaKalemleri
        .SelectMany(k => new[] { k.Odendi.Name, k.Kesildi.Name, k.Kesilen.Name })
        .Concat(new[] { "KayitliFaturaAylikFaturaDonemiBasladimi", "KayitliFaturaOdemekIcinKalanGun", "kayitliKrediKalanAy" }).ToArray();

    const string SonGunMaili = "Today's the last day to pay your bills.", KrediSonGunMaili = "Today is the last day for the monthly payment of your loan.",
        KesintiMaili = "Interest amounts paid automatically on your unpaid bill(s).";

    [Theory]
    [InlineData(3)] // an ordinary day of the period
    [InlineData(2)] // the last day: the warnings
    [InlineData(1)] // the deadline: every unpaid item and the instalment taken at 125 %
    public void An_open_bill_period_steps_the_same_way_whichever_scene_passes_the_midnight(int kalan)
    {
        int ofisParaFarki;
        int[] ofisKayitlari;
        using (var ofis = OfisBilgisayar.Ofis(hazirla: s => AcikFatura(s, kalan)))
        {
            genel.para = 50_000;
            ofis.OfisGeceYarisi();
            ofisParaFarki = genel.para - 50_000;
            // The walk saves the office, its loan count with it; the mails it asked for come at the start.
            ofis.Bilgisayara();
            ofisKayitlari = KesintiAnahtarlari.Select(ofis.Store.GetInt).ToArray();
            Assert.Equal(kalan == 2 ? 1 : 0, ofis.MailSayisi(SonGunMaili));
            Assert.Equal(kalan == 2 ? 1 : 0, ofis.MailSayisi(KrediSonGunMaili));
            Assert.Equal(kalan == 1 ? 1 : 0, ofis.MailSayisi(KesintiMaili));
        }

        using var pc = OfisBilgisayar.Ofis(hazirla: s => AcikFatura(s, kalan));
        pc.Bilgisayara();
        pcUI.pcOyunIciPara = 50_000;
        pc.PcGeceYarisi();
        pc.Component<pcSave>().pcVerileriniKaydet();
        Assert.Equal(ofisParaFarki, pcUI.pcOyunIciPara - 50_000);
        Assert.Equal(ofisKayitlari, KesintiAnahtarlari.Select(pc.Store.GetInt).ToArray());
        Assert.Equal(kalan == 2 ? 1 : 0, pc.MailSayisi(SonGunMaili));
        Assert.Equal(kalan == 2 ? 1 : 0, pc.MailSayisi(KrediSonGunMaili));
        Assert.Equal(kalan == 1 ? 1 : 0, pc.MailSayisi(KesintiMaili));

        // Sanity: at the deadline the six unpaid items and the instalment went, each at 125 %, toward zero.
        long beklenen = 0;
        if (kalan == 1)
        {
            long m = 50_000;
            foreach (int i in new[] { 0, 2, 4, 5, 6, 7, 8 }) m = (m * 100 - (1_000L * (i + 1) + 7) * 125) / 100;
            beklenen = m - 50_000;
        }
        Assert.Equal(beklenen, ofisParaFarki);
    }

    static readonly string[] KrediAnahtarlari =
        { "kayitliDevamEdenKrediVarmi", "kayitliKrediAylikOdeme", "kayitliKrediKalanAy", "KayitliKrediOdemeGunu", "KayitliKrediOdemesiGeldimi" };

    /// <summary>The deducted-bills mail's body, or null when none came.</summary>
    static string KesintiMailiMetni(HeadlessRun run)
    {
        var m = run.Component<pcMailSystem>();
        int k = Array.FindIndex(m.mailinBasligiPanel, (t) => t == KesintiMaili);
        return k < 0 || m.panelBosmu[k] != 1 ? null : m.mailIcerigiPanel[k];
    }

    public static TheoryData<int, int, int, bool> SonOdemeGunleri => new()
    {
        // paid items (bit per item, the loan bit 8), instalment due, months left, a deduction from an earlier deadline still unmailed
        { 0b1_1111_1111, 1, 3, false }, // everything paid: nothing taken, no mail, the period still closes
        { 0b0_0000_1010, 1, 3, false }, // some paid, the rest and the instalment taken
        { 0b0_0000_1010, 1, 3, true },  // ... while the office rent's earlier deduction waits for its mail: one mail for both
        { 0b0_1111_1111, 1, 1, false }, // only the last instalment is taken, and the loan ends
        { 0b0_0000_0000, 0, 2, false }, // an instalment not due is not taken, even unpaid
    };

    [Theory]
    [MemberData(nameof(SonOdemeGunleri))]
    public void A_bill_deadline_takes_closes_and_ends_the_loan_alike_in_either_scene(int odenenler, int krediGeldi, int kalanAy, bool oncekiKesinti)
    {
        void SonGun(KeyValueStore s)
        {
            AcikFatura(s, 1);
            for (int i = 0; i < GelirGider.FaturaKalemSayisi; i++) s.SetInt(GelirGider.FaturaKalemleri[i].Odendi.Name, (odenenler >> i) & 1);
            s.SetInt("KayitliKrediOdemesiGeldimi", krediGeldi);
            s.SetInt("kayitliKrediKalanAy", kalanAy);
            s.SetInt("KayitliKrediOdemeGunu", 6);
            s.SetInt("IdaridekiMuhasebeCalisani", 1);
            if (!oncekiKesinti) return;
            s.SetInt(GelirGider.FaturaKalemleri[1].Kesildi.Name, 1);
            s.SetInt(GelirGider.FaturaKalemleri[1].Kesilen.Name, 999);
            s.SetInt("KayitliOtomatikKesilenFaturalarIleIlgiliMailGonder", 1);
        }
        int ofisParaFarki;
        int[] ofisKayitlari, ofisKredisi;
        string ofisMaili, ofisTablosu;
        using (var ofis = OfisBilgisayar.Ofis(hazirla: SonGun))
        {
            genel.para = 50_000;
            ofis.OfisGeceYarisi();
            ofisParaFarki = genel.para - 50_000;
            // The statement's loan row, as the player reads it after the deadline.
            ofis.EkonomiBildirimleriniKapat();
            ofis.Tap("idariPanelAc");
            ofis.Tap("idariEkHizmetlerPaneliniAc");
            ofis.Tap("idariGelirlerVeGiderlerPanelAc");
            ofis.Step();
            // The accountant shows the table, not its warning.
            Assert.True(ofis.IsShown("krediAylikOdemesiText"));
            ofisTablosu = ofis.Text("krediAylikOdemesiText");
            ofis.Tap("idariGelirlerVeGiderlerPanelKapa");
            ofis.Tap("idariPanelKapa");
            ofis.Bilgisayara();
            (ofisKayitlari, ofisKredisi) = (KesintiAnahtarlari.Select(ofis.Store.GetInt).ToArray(), KrediAnahtarlari.Select(ofis.Store.GetInt).ToArray());
            ofisMaili = KesintiMailiMetni(ofis);
        }

        using var pc = OfisBilgisayar.Ofis(hazirla: SonGun);
        pc.Bilgisayara();
        // The computer mails an earlier deduction at its start; the office's walk sends it with the new one.
        if (oncekiKesinti) Assert.NotNull(KesintiMailiMetni(pc));
        pcUI.pcOyunIciPara = 50_000;
        pc.PcGeceYarisi();
        pc.Component<pcSave>().pcVerileriniKaydet();
        Assert.Equal(ofisParaFarki, pcUI.pcOyunIciPara - 50_000);
        Assert.Equal(ofisKayitlari, KesintiAnahtarlari.Select(pc.Store.GetInt).ToArray());
        Assert.Equal(ofisKredisi, KrediAnahtarlari.Select(pc.Store.GetInt).ToArray());
        if (!oncekiKesinti) Assert.Equal(ofisMaili, KesintiMailiMetni(pc));

        // What each case means: nothing taken leaves the money and sends no mail; a taken instalment is a month fewer;
        // the last one ends the loan with its instalment and day count, so no statement or later loan sees them.
        bool hicbiri = (odenenler & 0xFF) == 0xFF && (krediGeldi == 0 || (odenenler & 0x100) != 0);
        Assert.Equal(hicbiri, ofisParaFarki == 0);
        Assert.Equal(hicbiri && !oncekiKesinti, ofisMaili == null);
        bool krediAlindi = krediGeldi == 1 && (odenenler & 0x100) == 0;
        int kalan = krediAlindi ? kalanAy - 1 : kalanAy;
        Assert.Equal(kalan > 0 ? new[] { 1, 1500, kalan, 7, krediGeldi & (krediAlindi ? 0 : 1) } : new[] { 0, 0, 0, 0, 0 }, ofisKredisi);
        Assert.Equal(kalan > 0 ? "$1500" : "$0", ofisTablosu);
        Assert.Equal(0, pc.Store.GetInt("KayitliFaturaAylikFaturaDonemiBasladimi"));
        if (oncekiKesinti) Assert.Contains("$999", ofisMaili);
    }

    const string KrediTaksitiMaili = "About the monthly payment of the loan you took out of our bank. ";

    [Theory]
    [InlineData(10, 1)] // a day counted
    [InlineData(29, 1)] // the thirtieth day: the instalment falls due and the count starts again
    [InlineData(29, 0)] // no loan runs: nothing counts
    public void The_loan_day_counts_alike_and_stores_the_count_it_starts_again_from(int gunSayaci, int krediVar)
    {
        void Kredi(KeyValueStore s)
        {
            s.SetInt("kayitliDevamEdenKrediVarmi", krediVar);
            s.SetInt("KayitliKrediOdemeGunu", gunSayaci);
        }
        bool dolar = gunSayaci == 29 && krediVar == 1;
        var beklenen = (dolar ? 0 : gunSayaci + krediVar, dolar ? 1 : 0);
        using (var ofis = OfisBilgisayar.Ofis(hazirla: Kredi))
        {
            ofis.OfisGeceYarisi();
            Assert.Equal(beklenen, (Banka.krediAylikOdemeGunu, Banka.krediOdemesiGeldimi));
            // A due instalment is written at once: a 30 kept here would make the very next day due again after a restart.
            if (dolar) Assert.Equal((0, 1), (ofis.Store.GetInt("KayitliKrediOdemeGunu"), ofis.Store.GetInt("KayitliKrediOdemesiGeldimi")));
            Assert.Equal(dolar ? 1 : 0, ofis.Store.GetInt("KayitliKrediAylikOdemesiniMailAt"));
            // The office leaves the bank's mail for the next computer start.
            ofis.Bilgisayara();
            Assert.Equal(dolar ? 1 : 0, ofis.MailSayisi(KrediTaksitiMaili));
        }
        using var pc = OfisBilgisayar.Ofis(hazirla: Kredi);
        pc.Bilgisayara();
        pc.PcGeceYarisi();
        var ui = pc.Component<pcUI>();
        Assert.Equal(beklenen, (ui.krediAylikOdemesiGunu, ui.krediOdemesiGeldimi));
        if (dolar) Assert.Equal((0, 1), (pc.Store.GetInt("KayitliKrediOdemeGunu"), pc.Store.GetInt("KayitliKrediOdemesiGeldimi")));
        // The computer's bank writes at once.
        Assert.Equal(dolar ? 1 : 0, pc.MailSayisi(KrediTaksitiMaili));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 0)] // the third week starts the count again (and casts the die)
    public void A_week_ends_the_donations_and_counts_towards_a_project_alike_in_either_scene(int hafta, int sonraki)
    {
        void Bagislar(KeyValueStore s)
        {
            s.SetInt("KayitliSosyalSorumlulukOlusmaHaftasi", hafta);
            s.SetInt("KayitliSosyalSorumlulugaBagisYapildimi1", 1);
            s.SetInt("KayitliSosyalSorumlulugaBagisYapildimi3", 1);
            s.SetInt("KayitliOyuncununSosyalSorumlulugaBulunduguBagis1", 5_000);
            s.SetInt("KayitliOyuncununSosyalSorumlulugaBulunduguBagis3", 25_000);
        }
        int[] Bayraklar(HeadlessRun r) => Enumerable.Range(1, 4).Select(k => r.Store.GetInt("KayitliSosyalSorumlulugaBagisYapildimi" + k)).ToArray();

        using (var ofis = OfisBilgisayar.Ofis(hazirla: Bagislar))
        {
            ofis.OfisGeceYarisi(gunIndex: 6);
            Assert.Equal(sonraki, ofis.Component<GelirGider>().sosyalSorumlulukHaftalikKontrol);
            Assert.Equal(new[] { 0, 0, 0, 0 }, Bayraklar(ofis));
            Assert.Equal(new[] { 0, 0, 0, 0 }, ofis.Component<GelirGider>().sosyalSorumlulukBagisYapildi);
        }
        using var pc = OfisBilgisayar.Ofis(hazirla: Bagislar);
        pc.Bilgisayara();
        pc.PcGeceYarisi(gunIndex: 6);
        Assert.Equal(sonraki, pc.Component<pcMyCompany>().sosyalSorumlulukHaftalikKontrol);
        Assert.Equal(new[] { 0, 0, 0, 0 }, Bayraklar(pc));
        Assert.Equal(new[] { 0, 0, 0, 0 }, pcMyCompany.sosyalSorumlulukBagisYapildi.Skip(1).ToArray());
        // The amounts stay, so no project takes a second donation.
        Assert.Equal(25_000, pc.Store.GetInt("KayitliOyuncununSosyalSorumlulugaBulunduguBagis3"));
    }

    /// <summary>Donations in effect, a version, a campaign, a mail campaign and a paying hosting deal.</summary>
    static void TikAnlasmalari(KeyValueStore s)
    {
        Anlasmalar(s, GelirGider.TvReklami, 12);
        s.SetInt("KayitliSosyalSorumlulugaBagisYapildimi1", 1);
        s.SetInt("KayitliSosyalSorumlulugaBagisYapildimi4", 1);
        s.SetInt("KayitliOyuncununSosyalSorumlulugaBulunduguBagis1", 15_000);
        s.SetInt("KayitliOyuncununSosyalSorumlulugaBulunduguBagis4", 60_000);
        s.SetInt("KayitliUrunVersiyonu", 3);
        s.SetInt("KayitliMailReklamininKalitesi", 7);
        s.SetInt("KayitliReklamAlmaAnlasmaSikligi", 45);
    }

    /// <summary>Users after each of the tick's deal steps, from 5,000 each time, on the same draws.</summary>
    static int[] TikKullanicilari(Action<int> kullanici, Func<int> oku, params Action[] adimlar)
    {
        var onceki = Rng.Source;
        try
        {
            return adimlar.Select(adim =>
            {
                kullanici(5_000);
                Rng.Source = new SeededRandom(9);
                adim();
                return oku();
            }).ToArray();
        }
        finally { Rng.Source = onceki; }
    }

    [Fact]
    public void The_ticks_deal_steps_give_the_same_users_on_the_same_draws_in_either_scene()
    {
        int[] ofisKullanicilari;
        using (var ofis = OfisBilgisayar.Ofis(hazirla: TikAnlasmalari))
        {
            var g = ofis.Component<GelirGider>();
            ofisKullanicilari = TikKullanicilari(v => genel.ToplamKullaniciSayisi = v, () => genel.ToplamKullaniciSayisi,
                g.sosyalSorumluluklarIleDahaFazlaKullaniciKazandir, g.urununSurumuyleKullaniciArtisi, g.verilenReklamaGoreKullaniciArtisi,
                g.devamEdenReklamAlmaAnlasmasinaGoreGelirlerVeGiderler);
        }
        using var pc = OfisBilgisayar.Ofis(hazirla: TikAnlasmalari);
        pc.Bilgisayara();
        var e = pc.Component<pcOfisIliskilendirme>();
        var pcKullanicilari = TikKullanicilari(v => pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi = v, () => pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi,
            e.sosyalSorumluluklarIleDahaFazlaKullaniciKazandir, e.urununSurumuyleKullaniciArtisi, e.verilenReklamaGoreKullaniciArtisi,
            e.devamEdenReklamAlmaAnlasmasinaGoreGelirlerVeGiderler);
        Assert.Equal(ofisKullanicilari, pcKullanicilari);
        Assert.Equal(5_000 + 750, ofisKullanicilari[1]);
        Assert.All(ofisKullanicilari.Take(3), n => Assert.True(n > 5_000));
        Assert.True(ofisKullanicilari[3] < 5_000);
    }

    [Fact]
    public void A_hosted_ad_is_clicked_by_every_viewer_at_the_computer_and_by_all_but_one_in_the_office()
    {
        void Tek(KeyValueStore s)
        {
            TikAnlasmalari(s);
            s.SetInt("KayitliReklamAlmaAnlasmasininGoruntulemeUcreti", 3);
            s.SetInt("KayitliReklamAlmaAnlasmasininTiklamaUcreti", 11);
        }
        using (var ofis = OfisBilgisayar.Ofis(hazirla: Tek))
        {
            var g = ofis.Component<GelirGider>();
            genel.ToplamKullaniciSayisi = 1;
            int para = genel.para;
            g.devamEdenReklamAlmaAnlasmasinaGoreGelirlerVeGiderler();
            Assert.Equal((1, 0), (g.reklamAlmaGoruntuleyenSayisi, g.reklamaTiklayanSayisi));
            Assert.Equal(3, genel.para - para);
            // The office keeps the figures its statement shows.
            Assert.Equal(3, GelirGider.reklamAlimdanGelenKazanc);
        }
        using var pc = OfisBilgisayar.Ofis(hazirla: Tek);
        pc.Bilgisayara();
        pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi = 1;
        int pcParasi = pcUI.pcOyunIciPara;
        pc.Component<pcOfisIliskilendirme>().devamEdenReklamAlmaAnlasmasinaGoreGelirlerVeGiderler();
        Assert.Equal((1, 1), (pcAdvertising.reklamAlmaGoruntuleyenSayisi, pcAdvertising.reklamaTiklayanSayisi));
        Assert.Equal(3 + 11, pcUI.pcOyunIciPara - pcParasi);
    }

    static void Takipciler(KeyValueStore s, int gonderi)
    {
        s.SetInt("PazarlamaIcınSosyalMedya", 1);
        s.SetInt("qvbTubeTakipciSayisi", 400);
        s.SetInt("qvbTubePaylasilanToplamVideo", gonderi);
        s.SetInt("qvbgramTakipciSayisi", 25);
        s.SetInt("qvbgramToplamGonderi", 3);
        s.SetInt("qvbweetTakipciSayisi", 90);
        s.SetInt("qvbbookTakipciSayisi", 31);
        s.SetInt("qvbbookToplamGonderi", 2);
    }

    [Theory]
    [InlineData(0)]  // no video: the channel earns nothing
    [InlineData(10)] // fewer than 50 posts in all
    [InlineData(60)] // 50 posts or more: larger gains
    public void Social_media_grows_and_declines_alike_on_the_same_draws_in_either_scene(int video)
    {
        var onceki = Rng.Source;
        try
        {
            int[] ofisTakipci, ofisAzalan;
            int ofisKullanici, ofisPara;
            using (var ofis = OfisBilgisayar.Ofis(hazirla: s => Takipciler(s, video)))
            {
                var m = ofis.Component<SosyalMedyaScript>();
                genel.ToplamKullaniciSayisi = 1_000;
                int para = genel.para;
                Rng.Source = new SeededRandom(4);
                m.TakipciArttir();
                m.ZamansalToplamTakipciyiToplamKullaniciyaEkle();
                m.ReklamGeliriniParayaEkle();
                (ofisTakipci, ofisKullanici, ofisPara) = (SosyalMedyaScript.TakipciSayisi.ToArray(), genel.ToplamKullaniciSayisi, genel.para - para);
                m.TakipciAzalt();
                ofisAzalan = SosyalMedyaScript.TakipciSayisi.ToArray();
            }
            using var pc = OfisBilgisayar.Ofis(hazirla: s => Takipciler(s, video));
            pc.Bilgisayara();
            var e = pc.Component<pcOfisIliskilendirme>();
            pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi = 1_000;
            int pcParasi = pcUI.pcOyunIciPara;
            Rng.Source = new SeededRandom(4);
            e.sosyalMedyaArtisOzellikleri();
            Assert.Equal(ofisTakipci, SosyalMedyaScript.TakipciSayisi);
            Assert.Equal(ofisKullanici, pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi);
            Assert.Equal(ofisPara, pcUI.pcOyunIciPara - pcParasi);
            Assert.Equal(video == 0 ? 0 : (int)(ofisTakipci[0] * 1.5f), ofisPara);
            e.sosyalMedyaTakipcileriniDuzenliAzalt();
            Assert.Equal(ofisAzalan, SosyalMedyaScript.TakipciSayisi);
        }
        finally { Rng.Source = onceki; }
    }

    static void Yuzdeler(KeyValueStore s)
    {
        s.SetFloat("UrunGuvenlikYuzdesi", 80);
        s.SetFloat("UrunTasarimYuzdesi", 41);
        s.SetFloat("UrunKullanimHizi", 30);
        s.SetFloat("UrunOptimizasyonYuzdesi", 70);
        s.SetFloat("EgitimSeviyesi", 60);
        s.SetFloat("HizmetSeviyesi", 31);
        s.SetFloat("DenetimSeviyesi", 30);
        s.SetFloat("IsGuvenligi", 55);
    }

    static float[] YuzdeVeSeviyeler() =>
    [
        OptimizasyonSayfasiTextleri.guvenlikYuzdesi, OptimizasyonSayfasiTextleri.tasarimYuzdesi, OptimizasyonSayfasiTextleri.kullanimHiziYuzdesi,
        OptimizasyonSayfasiTextleri.optimizasyonYuzdesi, IdariSayfasiTextleri.EgitimSeviyesi, IdariSayfasiTextleri.HizmetSeviyesi,
        IdariSayfasiTextleri.DenetimSeviyesi, IdariSayfasiTextleri.IsGuvenligi,
    ];

    [Theory]
    [InlineData(12, 0, 1)]
    [InlineData(12, 1, 2)] // the research security AI holds the security
    [InlineData(15, 0, 3)]
    [InlineData(16, 0, 4)]
    [InlineData(40, 1, 5)]
    public void The_in_product_sale_and_the_decays_draw_alike_in_either_scene(int fiyat, int yapayZeka, int tohum)
    {
        var onceki = Rng.Source;
        try
        {
            int ofisSatisi;
            float[] ofisDegerleri;
            using (var ofis = OfisBilgisayar.Ofis(hazirla: Yuzdeler))
            {
                (PazarlamaSayfasiText.urunFiyati, argeSayfasi.argeGuvenlikYapayZekasiGelistirildimi, genel.ToplamKullaniciSayisi) = (fiyat, yapayZeka, 5_000);
                int para = genel.para;
                Rng.Source = new SeededRandom(tohum);
                ofis.Component<PazarlamaSayfasiText>().KullanicilaraUygulamaIciSatinAlimYaptir();
                ofisSatisi = genel.para - para;
                ofis.Component<OptimizasyonSayfasiTextleri>().KullanilabilirlikYuzdeleriniOrantiliAzalt();
                ofis.Component<IdariSayfasiTextleri>().DegerliAzalt();
                ofisDegerleri = YuzdeVeSeviyeler();
            }
            using var pc = OfisBilgisayar.Ofis(hazirla: Yuzdeler);
            pc.Bilgisayara();
            (PazarlamaSayfasiText.urunFiyati, argeSayfasi.argeGuvenlikYapayZekasiGelistirildimi, pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi) = (fiyat, yapayZeka, 5_000);
            var e = pc.Component<pcOfisIliskilendirme>();
            int pcParasi = pcUI.pcOyunIciPara;
            Rng.Source = new SeededRandom(tohum);
            e.ofisSahnesindekiGibiParaArtisinaDevamEt();
            Assert.Equal(ofisSatisi, pcUI.pcOyunIciPara - pcParasi);
            e.urunKullanilabilirliginiDuzenliAzalt();
            // No step at the computer decays the levels, but its member keeps the office's rule.
            e.idariDegerleriAzalt();
            Assert.Equal(ofisDegerleri, YuzdeVeSeviyeler());

            // Only what stands above its floor moves, by 1 or 2 (levels 1 to 3); the AI holds the security.
            Assert.Equal(yapayZeka == 1, ofisDegerleri[0] == 80);
            Assert.InRange(80 - ofisDegerleri[0], 0, 2);
            Assert.InRange(41 - ofisDegerleri[1], 1, 2);
            Assert.Equal((30f, 30f), (ofisDegerleri[2], ofisDegerleri[6]));
            Assert.InRange(60 - ofisDegerleri[4], 1, 3);
        }
        finally { Rng.Source = onceki; }
    }

    static void HackSiparisli(KeyValueStore s, int gun, int sans = 100)
    {
        s.SetInt("OyunIciPara", 1_000);
        s.SetInt("KayitliDWHackersDevamEdenHackOlayiVarmi", 1);
        s.SetInt("KayitliHackSaldirisininBasariYuzdesi", sans);
        s.SetInt("KayitliSirketVerisininYuzdeKacininIstendigi", 10);
        s.SetInt("KayitliYuzdeKacPayVerildigi", 33);
        s.SetInt("KayitliHackSaldirisininBitmesineKalanGun", gun);
        s.SetString("KayitliHedefAlinanSirket", "R3 Tech");
    }

    [Theory]
    [InlineData(3, 2, false)]
    [InlineData(1, 0, true)]
    public void A_hack_order_counts_down_and_resolves_alike_in_either_scene(int gun, int sonraki, bool cozuldu)
    {
        var onceki = Rng.Source;
        try
        {
            int ofisFarki;
            using (var ofis = OfisBilgisayar.Ofis(hazirla: s => HackSiparisli(s, gun)))
            {
                var h = ofis.Component<Hackers>();
                int para = genel.para;
                Rng.Source = new SiraliCekilis(SiraliCekilis.Icin(1, 11, 10));
                h.devamEdenOyuncuHackSaldirisiniGunuBirlikKontrolEt();
                ofisFarki = genel.para - para;
                Assert.Equal((cozuldu ? 0 : 1, sonraki, cozuldu ? 1 : 0),
                    (h.devamEdenHackOlayiVarmi, h.kayitliHackSaldirisininBitmesineKalanGun, h.oyuncuSaldirisiOfisSahnesindeTamamlandi));
            }
            using var pc = OfisBilgisayar.Ofis(hazirla: s => HackSiparisli(s, gun));
            pc.Bilgisayara();
            var dw = pc.Component<pcDWHackers>();
            int pcParasi = pcUI.pcOyunIciPara;
            Rng.Source = new SiraliCekilis(SiraliCekilis.Icin(1, 11, 10));
            dw.devamEdenHackSaldirisiniGunlukKontrolEt();
            Assert.Equal((cozuldu ? 0 : 1, sonraki), (dw.devamEdenHackOlayiVarmi, dw.kayitliHackSaldirisininBitmesineKalanGun));
            Assert.Equal(ofisFarki, pcUI.pcOyunIciPara - pcParasi);
            Assert.Equal(cozuldu ? 502_500 : 0, ofisFarki);
        }
        finally { Rng.Source = onceki; }
    }

    static readonly string[] HackKayitlari =
    {
        "KayitliDWHackersDevamEdenHackOlayiVarmi", "KayitliHackSaldirisininBasariYuzdesi", "KayitliHackSaldirisininBitmesineKalanGun",
        "OyunIciPara", "ToplamKullaniciSayisi", "KayitliBasari43Tamamlandimi",
    };

    [Theory]
    // days left, success roll (the chance of 50 succeeds up to 5), exposure roll (2 exposes): outcome
    [InlineData(1, 5, 1, HackSiparisi.Sonuc.Basarili)]
    [InlineData(1, 6, 1, HackSiparisi.Sonuc.Gizli)]
    [InlineData(1, 6, 2, HackSiparisi.Sonuc.Ifsa)]
    [InlineData(0, 5, 1, HackSiparisi.Sonuc.Basarili)]  // a save whose running order has no day left resolves at the next day end
    [InlineData(-3, 6, 2, HackSiparisi.Sonuc.Ifsa)]
    public void A_hack_order_won_lost_or_exposed_leaves_the_same_money_users_and_record_in_either_scene(int gun, int basari, int ifsa, HackSiparisi.Sonuc sonuc)
    {
        double[] Cekilisler() => new[] { SiraliCekilis.Icin(1, 11, basari), SiraliCekilis.Icin(1, 4, ifsa), SiraliCekilis.Icin(0, 21, 2) };
        void Siparis(KeyValueStore s)
        {
            HackSiparisli(s, gun, sans: 50);
            s.SetInt("KayitliSirketGuvenlikSorunlariYasiyormu3", 1);
        }
        var onceki = Rng.Source;
        try
        {
            int[] ofisKaydi, ofisCozumu;
            using (var ofis = OfisBilgisayar.Ofis(hazirla: Siparis))
            {
                var h = ofis.Component<Hackers>();
                (genel.para, genel.ToplamKullaniciSayisi) = (1_000, 1_001);
                Rng.Source = new SiraliCekilis(Cekilisler());
                h.devamEdenOyuncuHackSaldirisiniGunuBirlikKontrolEt();
                ofisCozumu = [h.hackerinBasarmaSansi, h.hackerinOyuncuyuIfsaEtmeOlasiligi, h.oyuncununHackSaldirisindanKazanacagiPara,
                    h.saldiriyaUgrayanSirketinKaybedecegiPara, h.oyuncununOdeyecegiTazminatMiktari];
                ofis.Component<SaveSistemi>().TumVerileriKaydet();
                ofisKaydi = HackKayitlari.Select(k => ofis.Store.GetInt(k)).ToArray();

                // The office reports on its own panel and leaves the messages for the computer's next start.
                Assert.True(ofis.IsShown("oyuncuHackerSaldirisininSonucunuBildirPanel"));
                Assert.Equal((1, (int)sonuc), (ofis.Store.GetInt("KayitliOyuncununHackerSaldirisiOfisSahnesindeTamamlandi"),
                    ofis.Store.GetInt("KayitliOyuncununHackSaldirisinaGoreAtilacakMail")));
                // Only a success at the computer ends the rivals' security problems.
                Assert.Equal(1, ofis.Store.GetInt("KayitliSirketGuvenlikSorunlariYasiyormu3"));
            }

            using var pc = OfisBilgisayar.Ofis(hazirla: Siparis);
            pc.Bilgisayara();
            var dw = pc.Component<pcDWHackers>();
            (pcUI.pcOyunIciPara, pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi) = (1_000, 1_001);
            int mailler = pc.MailSayisi("Untitled"), davalar = pc.Component<pcMyCompany>().davaPaneliAcikmi.Count(f => f == 1);
            var sektor = pc.Component<pcSector>();
            sektor.sirketGuvenlikSorunuYasiyormu[3] = 1;
            Rng.Source = new SiraliCekilis(Cekilisler());
            dw.devamEdenHackSaldirisiniGunlukKontrolEt();
            Assert.Equal(ofisCozumu, new[] { dw.hackerinBasarmaSansi, dw.hackerinOyuncuyuIfsaEtmeOlasiligi, dw.oyuncununHackSaldirisindanKazanacagiPara,
                pcDWHackers.saldiriyaUgrayanSirketinKaybedecegiPara, dw.oyuncununOdeyecegiTazminatMiktari });
            pc.Component<pcSave>().pcVerileriniKaydet();
            Assert.Equal(ofisKaydi, HackKayitlari.Select(k => pc.Store.GetInt(k)).ToArray());
            // The computer reports at once: a mail (and a lawsuit when exposed).
            Assert.Equal(mailler + 1, pc.MailSayisi("Untitled"));
            Assert.Equal(davalar + (sonuc == HackSiparisi.Sonuc.Ifsa ? 1 : 0), pc.Component<pcMyCompany>().davaPaneliAcikmi.Count(f => f == 1));
            Assert.Equal(sonuc == HackSiparisi.Sonuc.Basarili ? 0 : 1, sektor.sirketGuvenlikSorunuYasiyormu[3]);

            // Sanity: the order is over with no day left; won pays, exposed costs $15000 and half the users.
            Assert.Equal(new[] { 0, 5, 0 }, ofisKaydi[..3]);
            int beklenenPara = sonuc switch { HackSiparisi.Sonuc.Basarili => 1_000 + 502_500, HackSiparisi.Sonuc.Ifsa => 1_000 - 15_000, _ => 1_000 };
            Assert.Equal((beklenenPara, sonuc == HackSiparisi.Sonuc.Ifsa ? 500 : 1_001), (ofisKaydi[3], ofisKaydi[4]));
            Assert.Equal(sonuc == HackSiparisi.Sonuc.Basarili ? 1 : 0, ofisKaydi[5]);
        }
        finally { Rng.Source = onceki; }
    }

    /// <summary>Three rented slots, each (mining, progress, power, coin), holding 10, 20 and 30 of the three coins.</summary>
    static void Madenciler(KeyValueStore s, (int devam, float durum, int guc, int coin)[] slotlar)
    {
        Yatirim.Fiyatlar(s, 10_000, 20_000, 30_000);
        s.SetInt("KayitliKriptoParaMadenciligiIcinKiralananSunucuSayisi", 3);
        for (int k = 1; k <= 3; k++)
        {
            var (devam, durum, guc, coin) = slotlar[k - 1];
            s.SetInt("KayitliMiningSunucuDolumu" + k, 1);
            s.SetInt("KayitliMiningUretimDevami" + k, devam);
            s.SetFloat("KayitliMiningDurum" + k, durum);
            s.SetInt("KayitliSunucuGucu" + k, guc);
            s.SetInt("KayitliHangiKriptoParaKaziliyor" + k, coin);
            s.SetInt("KayitliKriptoParaSahipOlunanMiktar" + k, 10 * k);
        }
    }

    /// <summary>The fifteen keys the office and the computer hand each other, by slot.</summary>
    static string MadencilikKaydi(KeyValueStore s) => string.Join(" ", Enumerable.Range(1, 3).Select(k => string.Create(CultureInfo.InvariantCulture,
        $"{s.GetInt("KayitliMiningUretimDevami" + k)}/{s.GetFloat("KayitliMiningDurum" + k):R}/{s.GetInt("KayitliSunucuGucu" + k)}/{s.GetInt("KayitliHangiKriptoParaKaziliyor" + k)}/{s.GetInt("KayitliKriptoParaSahipOlunanMiktar" + k)}")));

    public static TheoryData<(int devam, float durum, int guc, int coin)[], int, bool> MadencilikGunleri => new()
    {
        // slots, days, some slot completes on the last day
        { [(1, 0f, 10, 2), (1, 0.5f, 3, 1), (0, 0f, 4, 0)], 50, false }, // the day before a power-10 run ends
        { [(1, 0f, 10, 2), (1, 0.5f, 3, 1), (0, 0f, 4, 0)], 51, true },  // its last day: 1 to 10 of coin 2, the others go on
        { [(0, 0f, 4, 0), (0, 0f, 4, 0), (1, 0f, 1, 3)], 501, true },   // a power-1 run on its 501st day, in slot 3
        { [(1, 0.99f, 10, 1), (1, 0.995f, 5, 1), (1, 0.4f, 2, 3)], 1, true }, // two end together: one report
        { [(1, 0.99f, 10, 0), (0, 0f, 4, 0), (0, 0f, 4, 0)], 1, true },  // a run with no coin ends and yields nothing
        { [(0, 0.7f, 10, 2), (0, 0f, 4, 0), (0, 0f, 4, 0)], 3, false },  // nothing mining
    };

    [Theory]
    [MemberData(nameof(MadencilikGunleri))]
    public void Mining_days_advance_complete_and_pay_alike_in_either_scene(
        (int devam, float durum, int guc, int coin)[] slotlar, int gunler, bool biter)
    {
        var onceki = Rng.Source;
        try
        {
            string ofisKaydi;
            using (var ofis = OfisBilgisayar.Ofis(hazirla: s => Madenciler(s, slotlar)))
            {
                var saat = ofis.Component<TarihSaat>();
                Rng.Source = new SeededRandom(7);
                for (int g = 1; g < gunler; g++) saat.miningUretimineOfisSahnesindeDevamEt();
                Assert.False(ofis.IsShown("miningTamamlandiUyariPanel"));
                saat.miningUretimineOfisSahnesindeDevamEt();
                // The office reports on its own panel.
                Assert.Equal(biter, ofis.IsShown("miningTamamlandiUyariPanel"));
                Assert.Equal(biter, saat.miningTamamlandimi);
                ofis.Component<SaveSistemi>().TumVerileriKaydet();
                ofisKaydi = MadencilikKaydi(ofis.Store);
            }

            using var pc = OfisBilgisayar.Ofis(hazirla: s => Madenciler(s, slotlar));
            pc.Bilgisayara();
            var app = pc.Component<pcInvestment>();
            var bildirimler = pc.Component<pcNotificationSystem>();
            int Raporlar() => bildirimler.KayitliBildirimPaneliBaslik.Where((b, i) => pcNotificationSystem.bildirimPaneliBosmu[i] == 1 && b == "QVBINVESTMENT").Count();
            Rng.Source = new SeededRandom(7);
            for (int g = 1; g < gunler; g++) app.gunSonundaMiningDegerleriniHesapla();
            int once = Raporlar();
            app.gunSonundaMiningDegerleriniHesapla();
            // The computer reports with one notification, and its labels follow the slots at once.
            Assert.Equal((biter, once + (biter ? 1 : 0)), (app.miningSunuculariUretimiTamamladimi, Raporlar()));
            for (int k = 1; k <= 3; k++)
            {
                Assert.Equal(app.miningDurum[k], pc.Find<Slider>("oyunciMiningServerleriDurumSlider" + k).value);
                Assert.Equal(app.sahipOlunanMiktar[k].ToString(CultureInfo.InvariantCulture), pc.Text("sahipOlunanMiktarText" + k));
            }
            pc.Component<pcSave>().pcVerileriniKaydet();
            Assert.Equal(ofisKaydi, MadencilikKaydi(pc.Store));

            // Sanity: a slot that ran out stands idle at 0 with its coin kept; each coin gained 1 to power from each slot that ended on it.
            var bitenler = Enumerable.Range(1, 3).Where(k => slotlar[k - 1].devam == 1 && app.uretimDevami[k] == 0).ToList();
            Assert.Equal(biter, bitenler.Count > 0);
            foreach (int k in bitenler) Assert.Equal((0f, slotlar[k - 1].coin), (app.miningDurum[k], app.hangiKriptoParaKaziliyor[k]));
            for (int c = 1; c <= 3; c++)
            {
                var guc = bitenler.Where(k => slotlar[k - 1].coin == c).Select(k => slotlar[k - 1].guc).ToList();
                Assert.InRange(app.sahipOlunanMiktar[c] - 10 * c, guc.Count, guc.Sum());
            }
        }
        finally { Rng.Source = onceki; }
    }

    [Theory]
    [InlineData(600, 50)]   // a sale that leaves the contract running
    [InlineData(990, 500)]  // a sale that reaches the wanted count and ends it, insured, with nothing to pay
    public void A_data_sale_tick_sells_pays_and_ends_alike_in_either_scene(int satilan, int kullanici)
    {
        var onceki = Rng.Source;
        try
        {
            int ofisParaFarki, ofisSatilan, ofisDevam;
            using (var ofis = OfisBilgisayar.Ofis(hazirla: s => { Anlasmalar(s, GelirGider.RadyoReklami, 5); s.SetInt("KayitliSozlesmedeSatilanVeriAdedi", satilan); }))
            {
                var g = ofis.Component<GelirGider>();
                genel.ToplamKullaniciSayisi = kullanici;
                int para = genel.para;
                Rng.Source = new SeededRandom(3);
                g.veriSatisVarsaVeriSat();
                (ofisParaFarki, ofisSatilan, ofisDevam) = (genel.para - para, g.kayitliSozlesmedeSatilanVeriAdedi, GelirGider.devamEdenVeriSatisiVarmi);
            }
            using var pc = OfisBilgisayar.Ofis(hazirla: s => { Anlasmalar(s, GelirGider.RadyoReklami, 5); s.SetInt("KayitliSozlesmedeSatilanVeriAdedi", satilan); });
            pc.Bilgisayara();
            pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi = kullanici;
            int pcParasi = pcUI.pcOyunIciPara;
            Rng.Source = new SeededRandom(3);
            pc.Component<pcOfisIliskilendirme>().veriSatisVarsaVeriSat();
            Assert.Equal((ofisParaFarki, ofisSatilan, ofisDevam),
                (pcUI.pcOyunIciPara - pcParasi, pcMyCompany.kayitliSozlesmedeSatilanVeriAdedi, pcMyCompany.devamEdenVeriSatisiVarmi));
            // On these draws the second sale reaches the count: the contract ends in the same tick in both.
            Assert.Equal(satilan == 990 ? 0 : 1, ofisDevam);
            Assert.True(ofisParaFarki > 0);
        }
        finally { Rng.Source = onceki; }
    }

    [Fact]
    public void Subscribers_follow_rules_of_their_own_at_the_computer()
    {
        int ofisPahaliAbone, ofisEsitAbone;
        using (var ofis = OfisBilgisayar.Ofis(hazirla: s => s.SetInt("UrunAboneSayisi", 20)))
        {
            var p = ofis.Component<PazarlamaSayfasiText>();
            (PazarlamaSayfasiText.urunFiyati, genel.ToplamKullaniciSayisi, PazarlamaSayfasiText.aboneSayisi) = (30, 1_000, 20);
            p.AboneArttir();
            ofisPahaliAbone = PazarlamaSayfasiText.aboneSayisi;
            (genel.ToplamKullaniciSayisi, PazarlamaSayfasiText.aboneSayisi) = (200, 200);
            p.AboneAzalt();
            ofisEsitAbone = PazarlamaSayfasiText.aboneSayisi;
        }
        // The office: above $25 subscribers leave; as many users as subscribers still lose their band.
        Assert.InRange(ofisPahaliAbone, 10, 19);
        Assert.InRange(ofisEsitAbone, 180, 199);

        using var pc = OfisBilgisayar.Ofis(hazirla: s => s.SetInt("UrunAboneSayisi", 20));
        pc.Bilgisayara();
        var e = pc.Component<pcOfisIliskilendirme>();
        (PazarlamaSayfasiText.urunFiyati, pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi, e.pazarlamadanGelenAktifAboneSayisi) = (30, 1_000, 20);
        e.AboneArttir();
        // The computer: above $25 nobody comes and nobody leaves; as many users as subscribers, nothing moves.
        Assert.Equal(20, e.pazarlamadanGelenAktifAboneSayisi);
        (pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi, e.pazarlamadanGelenAktifAboneSayisi) = (200, 200);
        e.AboneAzalt();
        Assert.Equal(200, e.pazarlamadanGelenAktifAboneSayisi);
    }

    /// <summary>What either clock shows after some frames: hour, minute label, hour label, day of month, weekday.</summary>
    static (int, string, string, int, int) Saat(HeadlessRun run) => run.Scene.Name == Oyun.Ofis
        ? (TarihSaat.saat, run.Text("dakikaText"), run.Text("saatText"), TarihSaat.gun, TarihSaat.intgunAdlari)
        : (pcUI.pcSaat, run.Text("pcdakikaText"), run.Text("pcsaatText"), pcUI.pcGun, pcUI.pcIntGunAdlari);

    public static TheoryData<int, float, int, int, string, int> SaklananSaatler => new()
    {
        // stored hour and minute, half-second frames; then hour, minute label and day (stored: the 3rd, a Wednesday)
        { 23, 59.9f, 1, 0, "00", 4 },        // the last minute: the day ends
        { 24, 0, 1, 0, "05", 4 },            // midnight itself ends the day on the first frame
        { 31, 0, 1, 0, "05", 4 },            // a damaged hour past midnight ends it too, at once
        { 31, 0, 200, 16, "40", 4 },         // ... and only once
        { int.MaxValue, 0, 1, 0, "05", 4 },
        { -1, 0, 1, 0, "05", 3 },            // below midnight reads as midnight, without ending a day
        { int.MinValue, 30, 1, 0, "35", 3 },
        { 12, -30, 1, 12, "05", 3 },         // a negative minute reads as 0
        { 12, 75, 1, 13, "00", 3 },          // a minute past the hour turns the hour on the first frame
        { 12, float.NaN, 1, 12, "05", 3 },   // an unreadable minute would stop the clock for ever
        { 12, float.PositiveInfinity, 1, 13, "00", 3 },
    };

    [Theory]
    [MemberData(nameof(SaklananSaatler))]
    public void A_stored_hour_and_minute_run_the_same_clock_in_either_scene(int saat, float dakika, int kare, int sonrakiSaat, string dakikaMetni, int gun)
    {
        void Kayit(KeyValueStore s) => s.SetFloat("Dakika", dakika);
        (int, string, string, int, int) ofisSaati;
        using (var ofis = OfisBaslat.Mevcut(saat: saat, hazirla: Kayit))
        {
            ofis.Step(kare, 0.5f);
            ofisSaati = Saat(ofis);
        }
        using var pc = PcBaslat.Mevcut(saat: saat, hazirla: Kayit);
        pc.Step(kare, 0.5f);
        Assert.Equal(ofisSaati, Saat(pc));
        Assert.Equal((sonrakiSaat, dakikaMetni, sonrakiSaat.ToString("00", CultureInfo.InvariantCulture), gun, gun == 4 ? 3 : 2), ofisSaati);
    }

    [Theory]
    [InlineData(30, 12, 6, 1, 1, 2021)]   // the year's last day, a Sunday: a new week, month and year at once
    [InlineData(29, 5, 2, 30, 5, 2020)]
    [InlineData(45, 3, 3, 1, 4, 2020)]    // a day past the month's end turns the month; it once stopped the calendar
    [InlineData(12, 14, 13, 13, 1, 2021)] // a month past December turns the year; the weekday modulo 7
    public void A_stored_date_passes_its_midnight_the_same_way_in_either_scene(int gun, int ay, int gunIndex, int sonrakiGun, int sonrakiAy, int sonrakiYil)
    {
        void Kayit(KeyValueStore s)
        {
            s.SetFloat("Dakika", 59.9f);
            s.SetInt("Gun", gun);
            s.SetInt("Ay", ay);
            s.SetInt("gunAdiINTDegeri", gunIndex);
        }
        (int, int, int, string, int, string) ofisTarihi;
        using (var ofis = OfisBaslat.Mevcut(saat: 23, hazirla: Kayit))
        {
            ofis.Step(1, 0.5f);
            ofisTarihi = (TarihSaat.gun, TarihSaat.ay, TarihSaat.yil, ofis.Text("ayText"), TarihSaat.intgunAdlari, ofis.Text("gunAdiText"));
        }
        using var pc = PcBaslat.Mevcut(saat: 23, hazirla: Kayit);
        pc.Step(1, 0.5f);
        Assert.Equal(ofisTarihi, (pcUI.pcGun, pcUI.pcAy, pcUI.pcYil, pc.Text("pcayText"), pcUI.pcIntGunAdlari, pc.Text("pcgunAdiText")));
        int haftaninGunu = (((gunIndex % 7) + 7) % 7 + 1) % 7;
        Assert.Equal((sonrakiGun, sonrakiAy, sonrakiYil, sonrakiAy.ToString("00", CultureInfo.InvariantCulture), haftaninGunu, TarihSaat.IngilizceGunAdlari[haftaninGunu]),
            ofisTarihi);
    }

    [Fact]
    public void A_years_last_midnight_turns_the_same_date_but_each_scene_runs_its_blocks_at_its_own_step()
    {
        void Kayit(KeyValueStore s)
        {
            s.SetFloat("Dakika", 59.9f);
            s.SetInt("Gun", 30);
            s.SetInt("Ay", 12);
            s.SetInt("gunAdiINTDegeri", 6);
        }
        Gozlemci ofisKaydi;
        (int, int, int, int) ofisTarihi;
        using (var ofis = OfisBaslat.Mevcut(saat: 23, hazirla: Kayit))
        {
            TarihSaat.cagriKaydi = ofisKaydi = new Gozlemci(() => $"{TarihSaat.gun}/{TarihSaat.ay}/{TarihSaat.yil}");
            ofis.Step(1, 0.5f);
            ofisTarihi = (TarihSaat.gun, TarihSaat.ay, TarihSaat.yil, TarihSaat.intgunAdlari);
        }
        using var pc = PcBaslat.Mevcut(saat: 23, hazirla: Kayit);
        var pcKaydi = new Gozlemci(() => $"{pcUI.pcGun}/{pcUI.pcAy}/{pcUI.pcYil}");
        pcUI.cagriKaydi = pcKaydi;
        pc.Step(1, 0.5f);
        Assert.Equal((1, 1, 2021, 0), ofisTarihi);
        Assert.Equal(ofisTarihi, (pcUI.pcGun, pcUI.pcAy, pcUI.pcYil, pcUI.pcIntGunAdlari));

        // The office: the week's controls first, on the new day of the old month; the month's on month 13, before the year turns.
        string ofisHaftasi = ClockFixture.Cagri<Hackers>(nameof(Hackers.hackerSaldirisiHaftasi)), ofisAyi = ClockFixture.Cagri<GelirGider>(nameof(GelirGider.faturaOlustur));
        Assert.True(ofisKaydi.IndexOf(ofisHaftasi) < ofisKaydi.IndexOf(ofisAyi));
        Assert.Equal(("31/12/2020", "1/13/2020"), (ofisKaydi.Gordugu[ofisHaftasi], ofisKaydi.Gordugu[ofisAyi]));
        // The computer: the whole new date first, so what its blocks make is dated 1.1; the month's block before the week's.
        string pcHaftasi = nameof(pcSector) + "." + nameof(pcSector.haftalikCEONunSahipOlduguHisseYuzdesiniDegistir), pcAyi = nameof(pcMyCompany) + "." + nameof(pcMyCompany.faturaOlustur);
        Assert.True(pcKaydi.IndexOf(pcAyi) < pcKaydi.IndexOf(pcHaftasi));
        Assert.Equal(("1/1/2021", "1/1/2021"), (pcKaydi.Gordugu[pcHaftasi], pcKaydi.Gordugu[pcAyi]));
    }

    [Fact]
    public void A_won_project_roll_asks_the_computer_in_the_office_and_makes_the_project_at_the_computer()
    {
        var onceki = Rng.Source;
        try
        {
            using (var ofis = OfisBilgisayar.Ofis(hazirla: s => s.SetInt("KayitliSosyalSorumlulukOlusmaHaftasi", 2)))
            {
                Rng.Source = new SiraliCekilis(SiraliCekilis.Icin(1, 6, 3));
                ofis.Component<GelirGider>().ucHaftadaBirRandomSosyalSorumlulukOlustur();
                Assert.Equal(1, ofis.Store.GetInt("KayitliSosyalSorumlulukOlustur"));
                Assert.True(ofis.IsShown("sosyalSorumlulukOlustuInfoPanel"));
            }
            using var pc = OfisBilgisayar.Ofis(hazirla: s => s.SetInt("KayitliSosyalSorumlulukOlusmaHaftasi", 2));
            pc.Bilgisayara();
            Rng.Source = new SiraliCekilis(SiraliCekilis.Icin(1, 6, 3));
            var sirket = pc.Component<pcMyCompany>();
            sirket.ucHaftadaBirRandomSosyalSorumlulukOlustur();
            Assert.Equal(0, pc.Store.GetInt("KayitliSosyalSorumlulukOlustur"));
            Assert.Equal(1, sirket.sosyalSorumlulukProjesiVarmi);
            Assert.Equal(0, sirket.sosyalSorumlulukHaftalikKontrol);
        }
        finally { Rng.Source = onceki; }
    }
}
