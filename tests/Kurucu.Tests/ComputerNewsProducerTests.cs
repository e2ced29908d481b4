/*
 * Checks which news items a start of the computer publishes, from flags and amounts placed in the
 * store beforehand. PcMesaj sets up the store and the names, the local Baslat adds the top
 * company, and the first frames then write the items, newest in slot 1. Request flags are spent by
 * publishing, while the debt and millionaire flags record that an item has already appeared.
 * Several tests save and start again from the same store to show that nothing is published twice.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The news the computer writes once per start: on the office's requests, on debt and on the first million.</summary>
[Collection("Game")]
public class ComputerNewsProducerTests
{
    /// <summary>
    /// The top company is filled in between the components' start and the first frame, because the
    /// items written in that frame quote it from the sector table.
    /// </summary>
    static HeadlessRun Baslat(int dil, Action<KeyValueStore> hazirla) =>
        PcMesaj.Baslat(dil, hazirla, run => run.EnBuyukSirket("Zirve", "Ece Tan"));

    /// <summary>
    /// The quote is drawn at random, so the test accepts any entry of the app's list, placed in its
    /// full sentence. The request reads 0 in the store without a save. Bodies are indexed from 0,
    /// titles by slot from 1, so body 0 belongs to slot 1.
    /// </summary>
    [Fact]
    public void A_new_games_first_visit_brings_the_company_of_the_week_with_one_of_its_five_quotes()
    {
        using var run = Baslat(0, s => s.SetInt("KayitliHaftalikSirketiHaberYap", 1));
        Assert.Equal(new[] { "Zirve şehrimizin en büyük teknoloji şirketi!", null, null, null, null }, run.HaberBasliklari());
        Assert.Equal(0, run.Store.GetInt("KayitliHaftalikSirketiHaberYap"));
        var h = run.Haberler();
        string govde = h.haberinIcerigiPanel[0];
        Assert.StartsWith("DERUVEDODUVO ile haber medyamızın yürüttüğü ortak çalışmayla Zirve seçildi.", govde);
        Assert.Contains(h.haftalikSirketIcinTurkceAciklamalar, a => govde.Contains("şu açıklamayı yaptı: '" + a + "' CEO Ece Tan başta", StringComparison.Ordinal));
        Assert.Equal(new[] { "RIZEZOZ", null, null }, run.BildirimBasliklari());
    }

    [Fact]
    public void The_inflation_item_quotes_the_months_rates_and_the_top_company()
    {
        using var run = Baslat(1, s =>
        {
            s.SetInt("KayitliEnflasyonYuzdesiVeVergiHaberiniYap", 1);
            s.SetInt("kayitliEnflasyonYuzdesi", 12);
            s.SetInt("KayitliRastgeleSirketVergisi", 4);
            s.SetInt("KayitliRastgeleKisiselGelirVergisi", 9);
        });
        Assert.Equal("The government has announced new inflation and taxes on corporations!", run.HaberBasliklari()[0]);
        string govde = run.Haberler().haberinIcerigiPanel[0];
        Assert.StartsWith("Inflation in our city this month was %12, changed taxes on companies and owners. his month, companies will be taxed by %4 and owners by &9. ", govde);
        Assert.EndsWith("this month's tax record holder is Zirve. Zirve is one of the largest technology companies in our city. We send our congratulations to all employees and wish the company's CEO Ece Tan continued success.", govde);
        Assert.Equal(0, run.Store.GetInt("KayitliEnflasyonYuzdesiVeVergiHaberiniYap"));
    }

    /// <summary>
    /// The columns are the money, the stored "already published" flag, whether the item appears,
    /// and the flag afterwards. At −25000 with flag 0 the item appears and the flag becomes 1; at 0
    /// with flag 1 nothing appears and the flag returns to 0.
    /// </summary>
    public static readonly TheoryData<int, int, bool, int> Borclar = new()
    {
        { -25000, 0, true, 1 },
        // Once published, not again until a start with the money at 0 or more.
        { -25000, 1, false, 1 },
        { -40000, 1, false, 1 },
        // Between −24999 and −1 nothing changes either way.
        { -24999, 0, false, 0 },
        { -24999, 1, false, 1 },
        { -1, 1, false, 1 },
        { 0, 1, false, 0 },
    };

    [Theory]
    [MemberData(nameof(Borclar))]
    public void The_debt_item_comes_once_at_minus_25000_and_is_armed_again_only_from_zero_up(int para, int yapildimi, bool yayinlandi, int sonra)
    {
        using var run = Baslat(0, s =>
        {
            s.SetInt("OyunIciPara", para);
            s.SetInt("KayitliOyuncuBorcluHaberiYapildimi", yapildimi);
        });
        Assert.Equal(yayinlandi ? "Nova şirketi ciddi derecede borçlanıyor!" : null, run.HaberBasliklari()[0]);
        Assert.Equal(sonra, run.Haberler().oyuncuBorcuHaberiYapildimi);
        // This flag is checked in memory first and in the store only after a save, unlike the
        // request flags, which are checked without one.
        run.Component<pcSave>().pcVerileriniKaydet();
        Assert.Equal(sonra, run.Store.GetInt("KayitliOyuncuBorcluHaberiYapildimi"));
    }

    [Fact]
    public void The_millionaire_item_comes_at_exactly_a_million_and_only_once_per_game()
    {
        using var run = Baslat(1, s => s.SetInt("OyunIciPara", 1000000));
        Assert.Equal("Nova is now a millionaire!  ", run.HaberBasliklari()[0]);
        Assert.Equal("Nova is now a millionaire with the outstanding success of  Deniz Ak , although it has not been long since its inception. We hope he will have greater success soon. Congratulations to (him)(her). ",
            run.Haberler().haberinIcerigiPanel[0]);
        // Written at once, not only with the next save.
        Assert.Equal(1, run.Store.GetInt("KayitliOyuncuMilyonerOldugundaHaberYap"));

        // The save keeps the published list for the next start. The money is still a million
        // there, so only the stored flag holds back a second item.
        run.Component<pcSave>().pcVerileriniKaydet();
        run.YenidenBaslat();
        Assert.Equal(new[] { "Nova is now a millionaire!  ", null, null, null, null }, run.HaberBasliklari());
    }

    [Fact]
    public void Just_under_a_million_brings_no_millionaire_item()
    {
        using var run = Baslat(1, s => s.SetInt("OyunIciPara", 999999));
        Assert.All(run.HaberBasliklari(), Assert.Null);
        Assert.Equal(0, run.Store.GetInt("KayitliOyuncuMilyonerOldugundaHaberYap"));
    }

    /// <summary>
    /// The limit is 0.6 and includes it: 0.6 publishes, 0.59 does not. The request is cleared in
    /// both cases, so a month of low productivity does not leave it waiting for a later start.
    /// </summary>
    [Theory]
    [InlineData(0.8f, true)]
    [InlineData(0.6f, true)]
    [InlineData(0.59f, false)]
    [InlineData(0f, false)]
    public void The_monthly_productivity_item_needs_a_high_productivity_and_spends_its_request_either_way(float verimlilik, bool yayinlandi)
    {
        using var run = Baslat(0, s =>
        {
            s.SetInt("KayitliOyuncununVerimliligiAylikHaberYapilsinmi", 1);
            s.SetFloat("SirketVerimliligi", verimlilik);
        });
        Assert.Equal(yayinlandi ? "Nova şirketi, yüksek şirket verimliliği ile gündemimizde!" : null, run.HaberBasliklari()[0]);
        Assert.Equal(0, run.Store.GetInt("KayitliOyuncununVerimliligiAylikHaberYapilsinmi"));
    }

    /// <summary>
    /// Six request flags and a debt of 30000 give seven items for five slots. Each new item pushes
    /// the others down, so the list reads in reverse order of writing, and the inflation and
    /// company of the week items, written first, have dropped out. The notifications have three
    /// slots, all filled.
    /// </summary>
    [Fact]
    public void Every_request_at_once_gives_one_item_each_in_order_and_the_list_keeps_the_last_five()
    {
        using var run = Baslat(1, s =>
        {
            s.SetInt("OyunIciPara", -30000);
            // The bank's offer would follow with its own notifications.
            s.SetInt("KayitliBankadanMailGonderildimi", 1);
            foreach (var k in new[] { "KayitliEnflasyonYuzdesiVeVergiHaberiniYap", "KayitliHaftalikSirketiHaberYap", "KayitliOyuncununVerimliligiAylikHaberYapilsinmi",
                         "KayitliVergiMuafiyetiHaberiYapilacakmi", "KayitliOyuncuyaDuzenlenenHackerSaldirisininHaberiniYap", "KayitliOyuncununBorcuSifirlandiysaHaberYap" })
                s.SetInt(k, 1);
            s.SetFloat("SirketVerimliligi", 0.7f);
        });
        Assert.Equal(new[]
        {
            "The government paid off  Nova's debt! ",
            "Nova  was the victim of a cyberattack.",
            "Nova has been granted a tax exemption. ",
            "Nova is on our agenda with high company productivity! ",
            "Nova is seriously in debt! ",
        }, run.HaberBasliklari());
        Assert.Equal("Bulut, the product of Nova has been targeted by hacker groups. The company lost some data and some money in this attack. It is not yet known who carried out the attack. We hope Nova will pay more attention to product safety from now on.  ",
            run.Haberler().haberinIcerigiPanel[1]);
        Assert.Equal(new[] { "RIZEZOZ", "RIZEZOZ", "RIZEZOZ" }, run.BildirimBasliklari());

        // Every request is spent; a second visit publishes nothing new.
        run.Component<pcSave>().pcVerileriniKaydet();
        run.YenidenBaslat();
        Assert.Equal("The government paid off  Nova's debt! ", run.HaberBasliklari()[0]);
        Assert.Equal(0, run.Store.GetInt("KayitliOyuncununBorcuSifirlandiysaHaberYap"));
    }

    /// <summary>
    /// With the player's company in the first row of the sector table, the weekly item must name
    /// Nova like any other company.
    /// </summary>
    [Fact]
    public void The_top_company_may_be_the_players_own_and_a_spent_request_does_not_publish_again()
    {
        using var run = PcMesaj.Baslat(0, s => s.SetInt("KayitliVergiMuafiyetiHaberiYapilacakmi", 1), r => r.EnBuyukSirket(PcMesaj.Sirket, PcMesaj.Ceo));
        Assert.Equal(new[] { "Nova vergi muafiyeti hakkı kazandı.", null, null, null, null }, run.HaberBasliklari());
        Assert.Equal("Nova şirketine başarıları ve şehre olan katkılarından ötürü ödül olarak hükümet tarafından vergi muafiyeti hakkı tanındı.", run.Haberler().haberinIcerigiPanel[0]);

        run.Component<pcSave>().pcVerileriniKaydet();
        // The weekly request is written after the save, straight into the store, for the next
        // start to find. Its item takes slot 1 and moves the tax item to slot 2; a tax request
        // still set would have added a second copy.
        run.Store.SetInt("KayitliHaftalikSirketiHaberYap", 1);
        // Loading the computer starts its components again, so the top company has to be filled in
        // once more before the first frame.
        run.YenidenBaslat(r => r.EnBuyukSirket(PcMesaj.Sirket, PcMesaj.Ceo));
        Assert.Equal(new[] { "Nova şehrimizin en büyük teknoloji şirketi!", "Nova vergi muafiyeti hakkı kazandı.", null, null, null }, run.HaberBasliklari());
    }
}
