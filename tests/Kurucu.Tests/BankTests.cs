/*
 * Plays the bank's three tabs: searching and signing loan offers, repaying a running loan early,
 * and exchanging diamonds for dollars. Bankacilik supplies the office and the longer tap
 * sequences, and scripted draws fix the offers so that amounts can be stated exactly. Most tests
 * tap as a player would, then compare the static loan and money fields with the panels, texts and
 * sounds. Those fields and Rng.Source are shared by the whole process, so the collection, which
 * keeps its classes from running in parallel, is needed.
 */
using Kurucu.Platform;
using static Kurucu.Tests.Bankacilik;

namespace Kurucu.Tests;

[Collection("Game")]
public class BankTests
{
    const int Tr = 0, En = 1;

    [Fact]
    public void Every_amount_and_rate_gives_the_amount_plus_its_whole_percent_of_interest()
    {
        // Mismatches are collected instead of asserted one by one, so a single failing run lists
        // every wrong pair.
        var yanlis = new List<string>();
        foreach (int tutar in Banka.KrediTutarlari)
            for (int i = 0; i < Banka.FaizYuzdeleri.Length; i++)
            {
                // The rates run from 0.48 to 0.70 in steps of 0.01, so entry i repays 148 + i
                // percent. Whole-number arithmetic keeps float rounding out of the expected side:
                // 950000 × 170 / 100 = 1615000.
                long beklenen = (long)tutar * (148 + i) / 100;
                int toplam = Banka.GeriOdeme(tutar, Banka.FaizYuzdeleri[i]);
                if (toplam != beklenen) yanlis.Add($"{tutar} at {Banka.FaizYuzdeleri[i]}: {toplam}, not {beklenen}");
            }
        Assert.Empty(yanlis);
        // The search helper draws amounts from 0 to 14, so a change in the table's length must be
        // matched there.
        Assert.Equal(15, Banka.KrediTutarlari.Length);
        Assert.Equal((450000, 950000), (Banka.KrediTutarlari[3], Banka.KrediTutarlari[7]));
        Assert.Equal(1615000, Banka.GeriOdeme(950000, 0.70f));
    }

    // language, amount index, term index, rate index, title, rate, total, term, instalment
    [Theory]
    [InlineData(Tr, 0, 1, 0, "$10000 Tutarında Kredi", "0.48", "$14800", "3", "$4933")]
    [InlineData(En, 0, 1, 0, "$10000 Credit", "0.48", "$14800", "3", "$4933")]
    [InlineData(En, 7, 0, 22, "$950000 Credit", "0.7", "$1615000", "2", "$807500")]
    [InlineData(Tr, 3, 2, 7, "$450000 Tutarında Kredi", "0.55", "$697500", "4", "$174375")]
    public void A_search_takes_one_energy_and_shows_five_offers_in_its_20th_frame_also_paused(
        int dil, int tutar, int vade, int faiz, string baslik, string oran, string toplam, string ay, string aylik)
    {
        using var run = Ofis(dil);
        run.Tap("bankaPanelAc");
        // Only the first offer's three draws are given here, in the order amount, term, rate, and
        // only that offer's texts are compared. Term indexes 0, 1 and 2 mean 2, 3 and 4 months.
        // The instalment drops its fraction: 14800 / 3 = 4933.
        Rng.Source = new Zarlar().Int(tutar, 0, 15).Int(vade, 0, 3).Int(faiz, 0, 23);
        run.Tap("KrediArastirmaButton");
        Assert.Equal(9, genel.enerji);
        // The pause begins after the tap, so the whole bar has to advance while the game is
        // paused. After 19 frames it is still up with the button off, and the 20th ends it.
        OyunAyarlari.oyunDurduruldumu = true;
        run.Step(19);
        Assert.True(run.IsShown("ArastirmaAnimasyonPaneli"));
        Assert.False(run.Find<Button>("KrediArastirmaButton").interactable);
        Assert.False(run.IsShown("KrediPaneli1"));
        run.Step();
        Assert.False(run.IsShown("ArastirmaAnimasyonPaneli"));
        Assert.All(Enumerable.Range(1, 5), n => Assert.True(run.IsShown("KrediPaneli" + n)));
        Assert.Equal((baslik, oran, toplam, ay, aylik),
            (run.Text("BankaninVerdigiToplamTutarText1"), run.Text("FaizYuzdesiDegeri1"), run.Text("ToplamGeriOdemeText1"),
             run.Text("AylikVadeDegeri1"), run.Text("AylikOdemeDegeri1")));
        Assert.True(run.Find<Button>("KrediArastirmaButton").interactable);
        Assert.All(Enumerable.Range(1, 5), n => Assert.True(run.Find<Button>("KrediPanelImzaAtButton" + n).interactable));
    }

    [Fact]
    public void Signing_an_offer_pays_it_out_closes_every_sign_button_and_marks_only_its_card()
    {
        using var run = Ofis(Tr, s => s.SetInt("OyunIciPara", 1000));
        run.Tap("bankaPanelAc");
        // Offers 1 and 3 share the amount and rate and differ only in the term: 2 months would
        // mean 7400 a month, 3 months mean 4933. The stored instalment therefore shows that the
        // signed card was used and not the first one.
        run.KrediAra(new(0, 0, 0), new(1, 0, 0), new(0, 1, 0));
        run.Imzala(3);
        Assert.Equal(11000, genel.para);
        Assert.All(Enumerable.Range(1, 5), n => Assert.False(run.Find<Button>("KrediPanelImzaAtButton" + n).interactable));
        // The filter returns the number of each card marked as approved, so comparing it with a
        // list of one proves that 3 is marked and the other four are not.
        Assert.Equal(new[] { 3 }, Enumerable.Range(1, 5).Where(n => run.IsShown("KrediOnaylandiPanel" + n)).ToArray());
        Assert.False(run.IsShown("KrediPaneli3OnayPaneli"));
        Assert.Contains("money", Audio.Log);
        // The first loan's achievement is stored at once, and the loan with it.
        Assert.Equal(1, run.Store.GetInt("KayitliBasari10Tamamlandimi"));
        // The loan is read back from the store only after this full save, and its term and months
        // left are both still 3.
        run.Component<SaveSistemi>().TumVerileriKaydet();
        var disk = run.Store;
        Assert.Equal((1, 4933, 3, 3, 10000),
            (disk.GetInt("kayitliDevamEdenKrediVarmi"), disk.GetInt("kayitliKrediAylikOdeme"), disk.GetInt("kayitliKrediKalanAy"),
             disk.GetInt("KayitliAlinanKredininAyi"), disk.GetInt("KayitliAlinanKrediToplamTutar")));

        // The running-loan tab: amount, term / months left, instalment.
        run.Tap("alinanKrediButton");
        Assert.Equal(("$10000", "3 / 3", "$4933"), (run.Text("ToplamKrediText"), run.Text("KalanAyText"), run.Text("AylikOdenenTutarText")));
        Assert.False(run.IsShown("devamEdenKrediYokPanel"));

        // Closing the bank puts the offers away; it opens again on the loan tab.
        run.Tap("bankaPanelKapa");
        run.Tap("bankaPanelAc");
        Assert.True(run.IsShown("DolarKrediPaneli"));
        Assert.False(run.IsShown("devamEdenKrediGostergePaneli"));
        Assert.All(Enumerable.Range(1, 5), n => Assert.False(run.IsShown("KrediPaneli" + n)));
    }

    [Fact]
    public void Cancelling_a_signature_turns_its_button_on_again()
    {
        using var run = Ofis();
        run.Tap("bankaPanelAc");
        run.KrediAra();
        run.Tap("KrediPanelImzaAtButton2");
        // The sign button goes off as soon as the confirmation opens, before any loan exists.
        // Closing the confirmation must therefore restore it, or the offer could no longer be
        // signed.
        Assert.False(run.Find<Button>("KrediPanelImzaAtButton2").interactable);
        run.Tap("KrediPanel2PanelKapa");
        Assert.True(run.Find<Button>("KrediPanelImzaAtButton2").interactable);
        Assert.Equal(0, Banka.devamEdenKrediVarmi);
    }

    [Fact]
    public void While_a_loan_runs_a_search_is_refused_spends_no_energy_and_hides_the_offers_on_screen()
    {
        using var run = Ofis(En);
        run.Tap("bankaPanelAc");
        run.KrediAra();
        run.Imzala(1);
        // The log is emptied after the signing, so the error sound found below must come from the
        // refused search.
        Audio.Log.Clear();
        run.Tap("KrediArastirmaButton");
        Assert.Equal(10, genel.enerji);
        // A refusal must not start the search bar, since it is the bar's end that brings offers on
        // screen.
        Assert.False(run.Component<Banka>().animasyoncalistir);
        Assert.All(Enumerable.Range(1, 5), n => Assert.False(run.IsShown("KrediPaneli" + n)));
        Assert.True(run.IsShown("devamEdenKrediUyariPanel"));
        Assert.Equal(Banka.DevamEdenKrediEn, run.Text("devamEdenKrediUyariText"));
        Assert.Contains("error", Audio.Log);
    }

    [Fact]
    public void Without_energy_a_search_is_refused_with_the_energy_text()
    {
        using var run = Ofis(Tr);
        run.Tap("bankaPanelAc");
        genel.enerji = 0;
        // The method is called directly, so its own energy check is tested, whatever state the
        // button is in.
        run.Component<Banka>().KrediIcinTeklifAl();
        Assert.False(run.Component<Banka>().animasyoncalistir);
        Assert.True(run.IsShown("DolarBankaEnerjiYetersizInfo"));
        Assert.Equal(Banka.EnerjiYetersizTr, run.Text("EnerjiYetersizInfoText"));
        // Another tab puts the refusal away.
        run.Tap("ElmasBozdurButton");
        Assert.False(run.IsShown("DolarBankaEnerjiYetersizInfo"));
    }

    /// <summary>The taps after the bank opens (a bottom-menu tap reopens it) and the tab marked and shown after them.</summary>
    [Theory]
    [InlineData(Tr, "", "KrediAlButtonText", "DolarKrediPaneli")]
    [InlineData(En, "", "KrediAlButtonText", "DolarKrediPaneli")]
    [InlineData(En, "ElmasBozdurButton", "ElmasBozdurButtonText", "ElmasBozdurmaPaneli")]
    [InlineData(En, "alinanKrediButton", "alinanKrediButtonText", "devamEdenKrediGostergePaneli")]
    [InlineData(En, "alinanKrediButton KrediAlButton", "KrediAlButtonText", "DolarKrediPaneli")]
    [InlineData(Tr, "ElmasBozdurButton bankaPanelKapa bankaPanelAc", "KrediAlButtonText", "DolarKrediPaneli")]
    public void The_tab_shown_is_the_one_marked_from_the_bank_s_opening(int dil, string dokunuslar, string isaretli, string sekme)
    {
        using var run = Ofis(dil);
        run.Tap("bankaPanelAc");
        // An empty string yields no taps, which tests the tab shown on first opening. The names
        // are tapped in order, so the last case leaves the bank from the exchange tab and must
        // come back to the loan tab.
        foreach (var d in dokunuslar.Split(' ', StringSplitOptions.RemoveEmptyEntries)) run.Tap(d);
        run.Step();
        Assert.True(run.IsShown(sekme));
        // Each of the three titles is checked, so a highlight left behind on the previous tab
        // fails as surely as a missing one.
        foreach (var baslik in new[] { "KrediAlButtonText", "ElmasBozdurButtonText", "alinanKrediButtonText" })
            Assert.True((baslik == isaretli ? Ui.TabHighlight : Ui.Text) == run.Find<Label>(baslik).color, baslik + " " + run.Find<Label>(baslik).color);
    }

    [Fact]
    public void Without_a_loan_the_running_loan_tab_says_so()
    {
        using var run = Ofis(En);
        run.Tap("bankaPanelAc");
        run.Tap("alinanKrediButton");
        Assert.True(run.IsShown("devamEdenKrediYokPanel"));
        Assert.Equal(Banka.KrediYokEn, run.Text("devamEdenKrediYokText"));
        Assert.False(run.IsShown("DolarKrediPaneli"));
    }

    // money, paid
    [Theory]
    [InlineData(9866, true)]
    [InlineData(9865, false)]
    public void Early_repayment_takes_the_instalments_left_and_needs_all_of_that_money(int para, bool odenir)
    {
        using var run = Ofis(Tr, s =>
        {
            // Two instalments of 4933 are left, so the debt is 9866. The two cases sit on either
            // side of that limit: exactly enough pays, and one dollar less does not.
            KrediYaz(s, 4933, 2, 3, 10000);
            s.SetInt("OyunIciPara", para);
            // The due flag and the payment day are seeded with values other than 0, so the check
            // after repayment can show that they were cleared along with the loan.
            s.SetInt("KayitliKrediOdemesiGeldimi", 1);
            s.SetInt("KayitliKrediOdemeGunu", 12);
        });
        run.Tap("bankaPanelAc");
        run.Tap("alinanKrediButton");
        Assert.Equal("3 / 2", run.Text("KalanAyText"));
        run.Tap("bankaKrediOdeOnayPanelAc");
        Assert.StartsWith("Kalan $9866 borcunuzun hepsi", run.Text("bankaKrediOdeText"));
        Audio.Log.Clear();
        run.Tap("Banka.krediyiTekSeferdeOde");
        if (odenir)
        {
            Assert.Equal(0, genel.para);
            Assert.Equal((0, 0, 0, 0, 0, 0, 0), (Banka.devamEdenKrediVarmi, Banka.kayitliAylikOdemesi, Banka.kayitliKalanAy,
                Banka.kayitliKrediAy, Banka.kayitliAlinanToplamKredi, Banka.krediAylikOdemeGunu, Banka.krediOdemesiGeldimi));
            Assert.False(run.IsShown("bankaKrediOdePanel"));
            Assert.True(run.IsShown("devamEdenKrediYokPanel"));
            Assert.Contains("money", Audio.Log);
        }
        else
        {
            Assert.Equal(9865, genel.para);
            // A refusal is all or nothing: the money, the loan and the months left stay as they
            // were, and the dialog stays open with the warning.
            Assert.Equal((1, 2), (Banka.devamEdenKrediVarmi, Banka.kayitliKalanAy));
            Assert.True(run.IsShown("bankaKrediOdePanel"));
            Assert.True(run.IsShown("dolarYetersizInfo"));
            Assert.StartsWith("Bunun için paranız yetersiz.", run.Text("dolarYetersizInfoText"));
            Assert.Contains("error", Audio.Log);
        }
    }

    [Fact]
    public void A_debt_past_the_money_range_is_stated_whole_and_its_early_repayment_refused()
    {
        using var run = Ofis(En, s =>
        {
            // Two instalments of 2000000000 make 4000000000, beyond the int limit of 2147483647.
            // In 32 bits the debt would wrap to −294967296, and any amount of money would seem
            // enough to repay it. The sum must be wider than int both in the text and in the
            // check.
            KrediYaz(s, 2_000_000_000, 2, 3, 950000);
            s.SetInt("OyunIciPara", int.MaxValue);
        });
        run.Tap("bankaPanelAc");
        run.Tap("alinanKrediButton");
        run.Tap("bankaKrediOdeOnayPanelAc");
        Assert.StartsWith("All your remaining $4000000000 ", run.Text("bankaKrediOdeText"));
        run.Tap("Banka.krediyiTekSeferdeOde");
        Assert.Equal((int.MaxValue, 1, 2), (genel.para, Banka.devamEdenKrediVarmi, Banka.kayitliKalanAy));
        Assert.True(run.IsShown("dolarYetersizInfo"));
    }

    // typed, dollar field, diamonds after, money after (3 diamonds and $1000 before)
    [Theory]
    [InlineData("2", "5000", 1, 6000)]
    [InlineData("3", "7500", 0, 8500)]
    [InlineData("0", "0", 3, 1000)]
    [InlineData("4", "10000", 3, 1000)]
    [InlineData("", "", 3, 1000)]
    [InlineData("abc", "", 3, 1000)]
    [InlineData("999999999", "2499999997500", 3, 1000)]
    public void The_exchange_pays_2500_a_diamond_and_refuses_no_count_or_more_than_owned(string yazilan, string dolar, int elmas, int para)
    {
        // With 3 diamonds and $1000, exchanging 2 leaves 1 diamond and 1000 + 2 × 2500 = 6000
        // dollars. Exchanging all 3 is still allowed, and 4 is the first count refused.
        using var run = Ofis(En, s => { s.SetInt("elmas", 3); s.SetInt("OyunIciPara", 1000); });
        run.Tap("bankaPanelAc");
        run.Tap("ElmasBozdurButton");
        // An earlier count must not stay behind a field that no longer shows it.
        run.Type("GirilenElmasMiktari", "1");
        // Empty text or letters must reset the count to none. If the 1 typed before survived, the
        // confirmation would exchange one diamond the field no longer shows.
        run.Type("GirilenElmasMiktari", yazilan);
        Assert.Equal(dolar, run.Text("OdenecekDolarMiktari"));
        run.Tap("DonusturButton");
        Assert.False(run.Find<Button>("DonusturButton").interactable);
        Audio.Log.Clear();
        run.Tap("Banka.ElmasiDolaraCevir");
        Assert.Equal((elmas, para), (genel.elmas, genel.para));
        // Success is read from the expected diamonds, since each refused case keeps all 3. On a
        // refusal the confirmation stays open with the warning, and only closing it turns the
        // exchange button on again.
        bool bozduruldu = elmas != 3;
        Assert.Equal(!bozduruldu, run.IsShown("donusturOnayPaneli"));
        Assert.Equal(!bozduruldu, run.IsShown("BankaElmasYetersizInfo"));
        Assert.Contains(bozduruldu ? "money" : "error", Audio.Log);
        if (!bozduruldu)
        {
            Assert.Equal(Banka.ElmasYetersizEn, run.Text("BankaElmasYetersizInfoText"));
            run.Tap("DonusturmeOnayPaneliniKapa");
            Assert.False(run.IsShown("BankaElmasYetersizInfo"));
        }
        Assert.True(run.Find<Button>("DonusturButton").interactable);
    }

    [Fact]
    public void The_diamond_field_takes_digits_only_and_at_most_nine()
    {
        using var run = Ofis();
        run.Tap("bankaPanelAc");
        run.Tap("ElmasBozdurButton");
        // The minus sign is dropped and the first nine digits are kept. Nine digits at most give
        // 999999999, which fits an int, but the dollar value does not: 123456789 × 2500 =
        // 308641972500.
        run.Type("GirilenElmasMiktari", "-12345678901");
        Assert.Equal("123456789", run.Text("GirilenElmasMiktari"));
        Assert.Equal(123456789, Banka.GirilenElmas);
        Assert.Equal("308641972500", run.Text("OdenecekDolarMiktari"));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(int.MaxValue)]
    public void A_huge_exchange_the_money_cannot_take_is_refused_with_no_diamond_taken(int para)
    {
        // The company owns more diamonds than it types, so ownership cannot be the reason for the
        // refusal. The price, 2499999997500 dollars, exceeds the int range even when the money
        // starts at 5.
        using var run = Ofis(Tr, s => { s.SetInt("elmas", int.MaxValue); s.SetInt("OyunIciPara", para); });
        run.Tap("bankaPanelAc");
        run.ElmasBozdur("999999999");
        Assert.Equal((para, int.MaxValue), (genel.para, genel.elmas));
        Assert.True(run.IsShown("BankaElmasYetersizInfo"));
        // The refusal uses the same info panel as a lack of diamonds but shows the upper-limit
        // text, so the text is what tells the two apart.
        Assert.Equal(genel.UstSinir.Tr, run.Text("BankaElmasYetersizInfoText"));
    }
}
