/*
 * Checks GelirGider's monthly billing from the making of a bill to its forced payment. Ornek
 * builds the usual office, faturaOlustur makes the bill, and Geceyarilari counts the days down by
 * direct calls, while two tests let the running clock reach midnight instead. Amounts, paid flags
 * and deductions sit in parallel arrays indexed by item, and many are read back from the store as
 * well. Money, tax exemption and loan are static fields that outlive a test, so the class belongs
 * to the Game collection, whose tests xUnit runs one after another.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The month's bill set: its amounts and taxes, the countdown, the deadline's interest, and what load and save keep.</summary>
[Collection("Game")]
public class EconomyBillTests
{
    /// <summary>
    /// The names are also the store keys, in item order, so one index serves both the arrays and
    /// this list: index 1 is KayitliFaturaOfisKirasi, the rent.
    /// </summary>
    static readonly string[] Alanlar = GelirGider.FaturaKalemleri.Select(k => k.Tutar.Name).ToArray();

    /// <summary>Four employees, inflation 25, $100,000, rates 5 and 10, salaries of 6,000 and servers' rent of 1,500.</summary>
    static GelirGider Ornek(out HeadlessRun run, Action<KeyValueStore> ek = null, int dil = 0)
    {
        // The rates go into the store before the office loads. The caller's ek runs after them, so
        // it can add keys or replace either rate.
        var g = Ekonomi.Baslat(out run, s =>
        {
            s.SetInt("KayitliRastgeleKisiselGelirVergisi", 5);
            s.SetInt("KayitliRastgeleSirketVergisi", 10);
            ek?.Invoke(s);
        }, dil);
        // These are statics, set once the office is up, so they hold when the test makes the bill.
        // The two salary totals, 4,000 and 2,000, make up the 6,000 of item 0.
        GelirGider.enflasyonYuzdesi = 25;
        genel.para = 100_000;
        YazilimSayfasiText.yazilimdakiToplamMaas = 4_000;
        argeSayfasi.argeDepartmaniToplamMaas = 2_000;
        ServerYonetimi.ayliktoplamkira = 1_500;
        return g;
    }

    /// <summary>
    /// Each call stands for one midnight. The clock itself does not move, so the days left change
    /// without a date change or a month end.
    /// </summary>
    static void Geceyarilari(GelirGider g, int n) { for (int i = 0; i < n; i++) g.faturaDoneminiKontrolEt(); }

    [Theory]
    [InlineData(0, "Aylık faturalarınız oluşturuldu.", "Bugün fatura ödemek için son gün.", "Ödenmemiş faturalarınız son ödeme tarihi geçtiğinden faiziyle otomatik olarak ödendi.")]
    [InlineData(1, "Your monthly bills have been created.", "Today's the last day to pay the bill.", "Your unpaid invoices were paid automatically with interest")]
    public void A_month_end_bills_the_month_and_the_seventh_midnight_takes_it_with_interest(int dil, string olustu, string sonGun, string kesildi)
    {
        var g = Ornek(out var run, dil: dil);
        using (run)
        {
            g.faturaOlustur();
            // With money at 100,000, items 3 and 4 are the taxes: 5% gives 5,000 and 10% gives
            // 10,000. Take(8) leaves out the loan, which is the ninth item.
            Assert.Equal(new[] { 6_000, 125_000, 1_500, 5_000, 10_000, 672, 900, 348 }, g.faturaTutari.Take(8));
            Assert.Equal(new[] { 6_000, 125_000, 1_500, 5_000, 10_000, 672, 900, 348 }, Alanlar.Take(8).Select(k => run.Store.GetInt(k)));
            Assert.Equal((1, 7), (run.Store.GetInt("KayitliFaturaAylikFaturaDonemiBasladimi"), run.Store.GetInt("KayitliFaturaOdemekIcinKalanGun")));
            Assert.Equal((5, 10, 4_000), (run.Store.GetInt("KayitliFaturaKisiselGelirVerigisiOrani"), run.Store.GetInt("KayitliFaturaSirketVeMarkaVergisiOrani"), run.Store.GetInt("KayitliFaturaYazilimDepartmaniMaasi")));
            Assert.True(run.IsShown("faturaOlustuUyariObj"));
            Assert.StartsWith(olustu, run.Text("faturaOlustuUyariText"));
            // The same panel serves the creation, last-day and deduction notices, so it is closed
            // here to let a later showing prove a new notice.
            run.Tap("faturaUyariPaneliniKapa");
            Assert.False(run.IsShown("faturaOlustuUyariObj"));

            // Seven days less five leaves two, which is still silent. The sixth midnight leaves
            // one and brings the last-day notice, with no money taken yet.
            Geceyarilari(g, 5);
            Assert.False(run.IsShown("faturaOlustuUyariObj"));
            Geceyarilari(g, 1);
            Assert.StartsWith(sonGun, run.Text("faturaOlustuUyariText"));
            Assert.Equal(1, run.Store.GetInt("KayitliFaturaOdemeninSonGunuyseMailAt"));
            Assert.Equal(100_000, genel.para);

            Geceyarilari(g, 1);
            // The eight amounts add up to 149,420, and a quarter on top makes 186,775. Taken from
            // 100,000, that leaves -86,775, so the deduction may push money below zero.
            Assert.Equal(-86_775, genel.para);
            Assert.Equal(186_775, g.kesilenTutar.Sum());
            // The last 0 is the loan item: no instalment was due, and the other eight account for
            // the whole deduction.
            Assert.Equal(new[] { 1, 1, 1, 1, 1, 1, 1, 1, 0 }, g.otomatikKesildi);
            Assert.StartsWith(kesildi, run.Text("faturaOlustuUyariText"));
            Assert.Equal((0, 1), (run.Store.GetInt("KayitliFaturaAylikFaturaDonemiBasladimi"), run.Store.GetInt("KayitliOtomatikKesilenFaturalarIleIlgiliMailGonder")));
            Assert.Equal(156_250, run.Store.GetInt("KayitliFaturaOfisKirasiKesilenTutar"));
            run.Step();
            Assert.Equal("-86775", run.Text("paraText"));
        }
    }

    [Fact]
    public void At_the_deadline_the_money_label_shows_what_is_left_in_the_same_frame()
    {
        // One day left at 23:59 puts the deadline at the coming midnight, reached here by the
        // running clock and not by a direct call.
        using var run = ClockFixture.Ofis(saat: 23, dakika: 59f, gun: 10, hazirla: s =>
        {
            s.SetInt("OyunIciPara", 100_000);
            s.SetInt("KayitliFaturaAylikFaturaDonemiBasladimi", 1);
            s.SetInt("KayitliFaturaOdemekIcinKalanGun", 1);
            s.SetInt("KayitliFaturaOfisKirasi", 50_000);
            // Only the rent is unpaid.
            foreach (var k in GelirGider.FaturaKalemleri) s.SetInt(k.Odendi.Name, k.Tutar.Name == "KayitliFaturaOfisKirasi" ? 0 : 1);
        });
        var g = run.Component<GelirGider>();
        Assert.True(run.StepUntil(() => g.aylikFaturaDonemiBasladimi == 0, 60 * 20), "the deadline never came");
        // The unpaid 50,000 costs 62,500 with interest, and 100,000 - 62,500 = 37,500.
        Assert.Equal(37_500, genel.para);
        // No frame is stepped between the period closing and this read, so the label has to be
        // written in the frame that takes the money.
        Assert.Equal("37500", run.Text("paraText"));
    }

    /// <summary>
    /// The stored rent of 77 is a marker no real bill here would give. A second bill over the open
    /// period would replace it with a fresh amount and show the notice.
    /// </summary>
    [Fact]
    public void An_open_period_blocks_the_next_bill()
    {
        var g = Ornek(out var run, s => { s.SetInt("KayitliFaturaAylikFaturaDonemiBasladimi", 1); s.SetInt("KayitliFaturaOfisKirasi", 77); });
        using (run)
        {
            g.faturaOlustur();
            Assert.Equal(77, run.Store.GetInt("KayitliFaturaOfisKirasi"));
            Assert.False(run.IsShown("faturaOlustuUyariObj"));
        }
    }

    /// <summary>
    /// Columns are money, exemption flag, personal tax and company tax. In the last row
    /// 1,000,000,000 × 5 is 5,000,000,000 before the division by 100, so the product needs more
    /// than 32 bits although the result of 50,000,000 fits.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(-5, 0, 0, 0)]
    [InlineData(100_000, 1, 0, 0)]
    [InlineData(1_000_000_000, 0, 50_000_000, 100_000_000)] // money × rate passes an int, the tax does not
    public void Taxes_come_from_positive_money_only_and_not_under_the_exemption(int para, int muafiyet, int kisisel, int sirket)
    {
        var g = Ornek(out var run);
        using (run)
        {
            genel.para = para;
            IdariSayfasiTextleri.vergiMuafiyetiVarmi = muafiyet;
            g.faturaOlustur();
            Assert.Equal((kisisel, sirket), (g.faturaTutari[3], g.faturaTutari[4]));
        }
    }

    [Theory]
    [InlineData(1, 1_000)]
    [InlineData(0, 777)] // not due: the amount of the last bill stays
    public void The_loan_item_follows_a_due_instalment(int geldi, int beklenen)
    {
        // The 777 is loaded from the store as the previous bill's amount. It differs from the
        // 1,000 instalment, so the result tells which of the two was used.
        var g = Ornek(out var run, s => s.SetInt("KayitliFaturaKrediAylikOdemesi", 777));
        using (run)
        {
            (Banka.krediOdemesiGeldimi, Banka.kayitliAylikOdemesi) = (geldi, 1_000);
            g.faturaOlustur();
            Assert.Equal(beklenen, g.faturaTutari[GelirGider.KrediKalemi]);
            Assert.Equal(beklenen, run.Store.GetInt("KayitliFaturaKrediAylikOdemesi"));
        }
    }

    /// <summary>
    /// With one month left, the forced payment must do what paying the instalment does: clear the
    /// running loan, the due flag and the months left, and mark the item as paid.
    /// </summary>
    [Fact]
    public void The_last_instalment_taken_at_the_deadline_ends_the_loan()
    {
        var g = Ornek(out var run);
        using (run)
        {
            (Banka.devamEdenKrediVarmi, Banka.krediOdemesiGeldimi, Banka.kayitliAylikOdemesi, Banka.kayitliKalanAy) = (1, 1, 1_000, 1);
            g.faturaOlustur();
            // Marks the items before the loan as paid, so the deadline takes the instalment alone:
            // 1,000 × 1.25 = 1,250, from money of 0.
            for (int i = 0; i < GelirGider.KrediKalemi; i++) g.faturaOdendimi[i] = 1;
            genel.para = 0;
            Geceyarilari(g, 7);
            Assert.Equal((-1_250, 1_250, 1), (genel.para, g.kesilenTutar[GelirGider.KrediKalemi], g.otomatikKesildi[GelirGider.KrediKalemi]));
            Assert.Equal((0, 0, 0), (Banka.devamEdenKrediVarmi, Banka.krediOdemesiGeldimi, Banka.kayitliKalanAy));
            Assert.Equal(1, run.Store.GetInt("KayitliFaturaBankaKredisiOdendimi"));
        }
    }

    /// <summary>
    /// The order matters because an open period blocks a new bill. If the month end ran first on
    /// day 30, it would bill nothing, and the deadline would then leave the period closed instead
    /// of open with 7 days.
    /// </summary>
    [Fact]
    public void One_midnight_closes_the_old_period_before_the_month_end_bills_the_new_one()
    {
        var run = DepartmanOfisi.Baslat(s =>
        {
            IsOfisi.Kadrola(s, SayfaTesti.Yazilim, 80, 40);
            s.SetFloat("UrunPuani", 4.5f);
            s.SetInt("Gun", 30);
            s.SetInt("Saat", 23);
            s.SetInt("KayitliFaturaAylikFaturaDonemiBasladimi", 1);
            s.SetInt("KayitliFaturaOdemekIcinKalanGun", 1);
            s.SetInt("KayitliFaturaOfisKirasi", 50_000);
            s.SetInt("OyunIciPara", 100_000);
        });
        using (run)
        {
            // Holds the component's own frame pass. The clock still reaches its midnight work, so
            // the deadline and the month end run without the economy's ticks in between.
            run.Component<GelirGider>().enabled = false;
            ClockFixture.SaateKadar(run, 0);
            var g = run.Component<GelirGider>();
            // The old rent of 50,000 with a quarter on top. The deduction record has to outlast
            // the new bill made in the same midnight.
            Assert.Equal(62_500, g.kesilenTutar[1]);
            Assert.Equal(62_500, run.Store.GetInt("KayitliFaturaOfisKirasiKesilenTutar"));
            // A new month's bill, from the money left after the deadline's deduction.
            Assert.Equal((1, 7), (g.aylikFaturaDonemiBasladimi, g.faturayiOdemekIcinKalanGun));
            Assert.Equal(0, g.faturaOdendimi.Sum());
            Assert.StartsWith("Aylık faturalarınız oluşturuldu.", run.Text("faturaOlustuUyariText"));
        }
    }

    /// <summary>
    /// Saving writes the arrays back over the keys, so a record that was not loaded at the start
    /// would be wiped by the next save. The first assertion checks the load, the second the save.
    /// </summary>
    [Fact]
    public void The_deduction_record_survives_a_start_and_the_next_save()
    {
        var g = Ornek(out var run, s => { s.SetInt("KayitliFaturaOfisKirasiOtomatikKesildi", 1); s.SetInt("KayitliFaturaOfisKirasiKesilenTutar", 62_500); });
        using (run)
        {
            Assert.Equal((1, 62_500), (g.otomatikKesildi[1], g.kesilenTutar[1]));
            g.VerileriSakla();
            Assert.Equal((1, 62_500), (run.Store.GetInt("KayitliFaturaOfisKirasiOtomatikKesildi"), run.Store.GetInt("KayitliFaturaOfisKirasiKesilenTutar")));
        }
    }

    [Fact]
    public void A_deadline_with_everything_paid_closes_the_period_quietly_and_the_next_month_is_billed()
    {
        var g = Ornek(out var run);
        using (run)
        {
            g.faturaOlustur();
            run.Tap("faturaUyariPaneliniKapa");
            // Flags are set in the arrays after the bill is made, as if the player had paid, but
            // without touching money. That is why 100,000 must still be there at the end.
            for (int i = 0; i < GelirGider.FaturaKalemSayisi; i++) g.faturaOdendimi[i] = 1;
            Geceyarilari(g, 6);
            // Clears the panel before the deadline, so that finding it hidden afterwards shows the
            // seventh midnight raised no notice.
            run.Tap("faturaUyariPaneliniKapa");
            Geceyarilari(g, 1);
            Assert.Equal(100_000, genel.para);
            Assert.Equal((0, 0), (run.Store.GetInt("KayitliFaturaAylikFaturaDonemiBasladimi"), run.Store.GetInt("KayitliOtomatikKesilenFaturalarIleIlgiliMailGonder")));
            Assert.False(run.IsShown("faturaOlustuUyariObj"));
            g.faturaOlustur();
            Assert.Equal(1, g.aylikFaturaDonemiBasladimi);
        }
    }

    [Fact]
    public void The_bill_reads_the_mining_servers_rent_and_electricity_when_it_is_made()
    {
        var g = Ornek(out var run, s =>
        {
            // Keys end in 1 to 3. The rents add 100 + 200 + 300 = 600 to item 2, and the
            // electricity adds 10 + 20 + 30 = 60 to item 6.
            for (int k = 1; k <= 3; k++) { s.SetInt("KayitliSunucuAylikKirasi" + k, 100 * k); s.SetInt("KayitliMiningSunucusuElektrikTuketimBedeli" + k, 10 * k); }
        });
        using (run)
        {
            g.faturaOlustur();
            Assert.Equal((1_500 + 600, 900 + 60), (g.faturaTutari[2], g.faturaTutari[6]));
        }
    }

    /// <summary>
    /// The recorded deduction and the money left are each cut toward zero from the exact figure.
    /// For 1,001 the charge is 1,251.25, recorded as 1,251, while 10,000 - 1,251.25 = 8,748.75
    /// leaves 8,748, not 8,749. From -5,000 the exact -6,251.25 becomes -6,251. In the fourth row
    /// -3,250,000,000 stops at int.MinValue.
    /// </summary>
    [Theory]
    [InlineData(10_000, 1_001, 8_748, 1_251)]
    [InlineData(-5_000, 1_001, -6_251, 1_251)]
    [InlineData(20_000_001, 1_000, 19_998_751, 1_250)]  // beyond single precision
    [InlineData(-2_000_000_000, 1_000_000_000, int.MinValue, 1_250_000_000)]
    [InlineData(int.MaxValue, 2_000_000_000, 0, int.MaxValue)]  // 125 % passes what the mail can quote: it takes what it quotes
    public void A_deduction_is_exact_in_64_bits_and_saturates(int para, int tutar, int sonra, int kesilen)
    {
        var g = Ornek(out var run);
        using (run)
        {
            g.faturaOlustur();
            // Leaves item 0 as the one unpaid item. Its amount and the money are replaced after
            // billing, so the row's numbers meet the deadline unchanged by taxes.
            for (int i = 0; i < GelirGider.FaturaKalemSayisi; i++) g.faturaOdendimi[i] = 1;
            (g.faturaOdendimi[0], g.faturaTutari[0]) = (0, tutar);
            genel.para = para;
            Geceyarilari(g, 7);
            Assert.Equal((sonra, kesilen), (genel.para, g.kesilenTutar[0]));
        }
    }

    /// <summary>
    /// ParaEkle takes a long and stops at the nearest end of an int instead of wrapping:
    /// int.MaxValue - 5 plus 10 stays int.MaxValue. The last row crosses zero normally. No office
    /// is needed, as money is static.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 5, 10, int.MaxValue)]
    [InlineData(int.MinValue + 5, -10, int.MinValue)]
    [InlineData(-3, 5, 2)]
    public void Money_holds_at_the_ends_of_an_int(int para, long miktar, int sonra)
    {
        genel.para = para;
        genel.ParaEkle(miktar);
        Assert.Equal(sonra, genel.para);
    }
}
