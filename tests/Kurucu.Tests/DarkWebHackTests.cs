/*
 * Plays the dark-web app from search to outcome in a headless run and checks panels, texts, money
 * and saved keys. HackerBul finds a hacker with chosen qualities and HedefSec then picks the
 * target, after which the sliders and the payment field shape the offer. Siparisli skips that path
 * and starts from a store that already holds a running order, which
 * devamEdenHackSaldirisiniGunlukKontrolEt counts down and resolves. Rng.Source fixes the draws, so
 * each outcome can be foretold. Money, energy and the queued news and mail are static, shared by
 * the components.
 */
using Kurucu.Platform;
using static Kurucu.Tests.SektorTesti;

namespace Kurucu.Tests;

/// <summary>The dark-web app: a search for one energy, the chat and its offer, the running order and its resolution.</summary>
[Collection("Game")]
public class DarkWebHackTests
{
    static pcDWHackers DW(HeadlessRun run) => run.Component<pcDWHackers>();

    /// <summary>Opens the app, searches and waits for the hacker the draws make: level, secrecy, knowledge, fee index.</summary>
    internal static pcDWHackers HackerBul(HeadlessRun run, int seviye, int gizlilik, int bilgi, int ucret)
    {
        run.Tap(nameof(pcDWHackers.DarkWebPaneliniAc));
        run.Tap(nameof(pcDWHackers.ilkGirisAramadanHackerAra));
        // The draws are set after the tap because the hacker is rolled while the search runs, not
        // when the button is pressed. They must stand in the order in which the game asks for
        // them.
        Rng.Source = new SiraliCekilis(R(1, 11, seviye), R(10, 101, gizlilik), R(1, 11, bilgi), R(0, 11, ucret));
        Assert.True(run.StepUntil(() => run.IsShown("bulunanHackerBilgileri"), 60));
        return DW(run);
    }

    internal static void HedefSec(HeadlessRun run, string ad)
    {
        // Needs a hacker on screen, so HackerBul comes first. Confirming the target also works out
        // the chance of success, before any slider is moved.
        run.Tap("konusmaBaslatButton");
        var d = run.Find<Dropdown>("sirketSecDropdown");
        // The entry is looked up by its text, so the tests do not depend on the order of the
        // companies in the list.
        run.SetDropdown("sirketSecDropdown", d.options.FindIndex(o => o.text == ad));
        run.Tap("sirketSecSecimiOnaylaButton");
    }

    [Fact]
    public void A_search_costs_one_energy_runs_51_frames_and_shows_the_hacker_with_zero_energy_refusing()
    {
        using var run = Baslat();
        run.Tap(nameof(pcDWHackers.DarkWebPaneliniAc));
        Assert.True(run.IsShown("ilkGirisAramaYapObj"));
        var dw = DW(run);
        // Energy never runs out: the shell fills it up again in the next frame, so the cost shows within this one.
        dw.ilkGirisAramadanHackerAra();
        Assert.Equal(9, pcUI.pcOyunIciEnerji);
        Assert.True(run.IsShown("hackerAraniyorAnimasyonObj"));
        int kare = 0;
        // The limit of 100 frames lets a search that never ends fail at the range check instead of
        // hanging the test.
        while (!run.IsShown("bulunanHackerBilgileri") && kare < 100) { run.Step(); kare++; }
        // One frame of play is allowed on either side of 51.
        Assert.InRange(kare, 50, 52);
        Assert.False(run.IsShown("hackerAraniyorAnimasyonObj"));
        Assert.StartsWith("10 / ", run.Text("hackerSeviyesiText"));

        pcUI.pcOyunIciEnerji = 0;
        dw.ilkGirisAramadanHackerAra();
        Assert.True(run.IsShown("ilkGirisAramaInfoPanel"));
        Assert.Equal("You haven't enough energy for this.  :( If you don't want to wait to gain energy, you can watch ads.", run.Text("ilkGirisAramaInfoPanelText"));
        // The refusal opens its panel but leaves the hacker found before on screen.
        Assert.True(run.IsShown("bulunanHackerBilgileri"));
        // Below zero the search neither opens the refusal panel nor takes energy: the value stays
        // at -1.
        pcUI.pcOyunIciEnerji = -1;
        // Closed by hand, so that the next check shows whether this call opened it.
        dw.ilkGirisAramaInfoPanel.SetActive(false);
        dw.ilkGirisAramadanHackerAra();
        Assert.False(run.IsShown("ilkGirisAramaInfoPanel"));
        Assert.Equal(-1, pcUI.pcOyunIciEnerji);
    }

    /// <summary>
    /// Every row fits level × secrecy × knowledge / 100, plus the diamonds, minus a quarter of the
    /// data percentage, in whole numbers and at most 100. For the last row that is 5 × 50 × 4 / 100
    /// = 10, then 10 + 10 - 20 / 4 = 15. In the second row 100 + 25 is cut back to 100.
    /// </summary>
    [Theory]
    // level, secrecy, knowledge, diamonds, data %: chance
    [InlineData(10, 100, 10, 0, 1, 100)]
    [InlineData(10, 100, 10, 25, 1, 100)]
    [InlineData(10, 100, 10, 0, 100, 75)]
    [InlineData(1, 10, 1, 0, 1, 0)]
    [InlineData(1, 10, 1, 3, 8, 1)]
    [InlineData(5, 50, 4, 10, 20, 15)]
    public void The_success_chance_is_the_hackers_skill_plus_diamonds_minus_data(int seviye, int gizlilik, int bilgi, int elmas, int veri, int sans)
    {
        using var run = Baslat();
        var dw = HackerBul(run, seviye, gizlilik, bilgi, 0);
        HedefSec(run, "R3 Tech");
        run.SetSlider("basariIcinElmasSecSlider", elmas);
        run.SetSlider("veriYuzdesiSlider", veri);
        // The static value and the label are both checked, since the label could lag behind after
        // the second slider.
        Assert.Equal(sans, pcDWHackers.tempBasariSansi);
        Assert.Equal("Chance of success: %" + sans, run.Text("basariSansiSliderText"));
    }

    [Fact]
    public void A_troubled_target_keeps_its_bonus_through_later_changes_of_the_offer()
    {
        // The key ending in 3 belongs to R3 Tech, the company chosen below.
        using var run = Baslat(hazirla: s => s.SetInt("KayitliSirketGuvenlikSorunlariYasiyormu3", 1));
        HackerBul(run, 5, 50, 4, 0);
        HedefSec(run, "R3 Tech");
        // 5 × 50 × 4 / 100 gives 10, and the target's security problem adds 35.
        Assert.Equal(10 + 35, pcDWHackers.tempBasariSansi);
        run.SetSlider("basariIcinElmasSecSlider", 5);
        // Five diamonds add 5, giving 50. A recalculation that lost the bonus would give 15, and
        // one that added it twice 85.
        Assert.Equal(15 + 35, pcDWHackers.tempBasariSansi);
    }

    /// <summary>
    /// Only whole fees count. With index 2 the fee is 100000, so 150000 holds one and gives 10 + 25
    /// = 35, while 49999 falls one short of the 50000 fee and adds nothing.
    /// </summary>
    [Theory]
    // share %, payment typed, fee index (fee 50000 + 25000 × index): the field's text, acceptance.
    // A negative payment is refused: the field shows "0" once it is left.
    [InlineData(100, "0", 0, "0", 100)]
    [InlineData(0, "200000", 0, "200000", 100)]
    [InlineData(0, "49999", 0, "49999", 0)]
    [InlineData(10, "150000", 2, "150000", 35)]
    [InlineData(30, "-5", 0, "0", 30)]
    public void The_acceptance_is_the_share_plus_25_per_whole_fee(int pay, string odeme, int ucret, string alan, int kabul)
    {
        // More money than any row pays, so the acceptance is tested apart from what the company
        // can afford.
        using var run = Baslat(hazirla: s => s.SetInt("OyunIciPara", 1000000));
        var dw = HackerBul(run, 5, 50, 4, ucret);
        HedefSec(run, "R3 Tech");
        run.Type("tekSeferlikOdenecekParaInput", odeme);
        // The share is set after the payment here; the next test takes the opposite order.
        run.SetSlider("verilecekPaySlider", pay);
        Assert.Equal(alan, run.Text("tekSeferlikOdenecekParaInput"));
        Assert.Equal(kabul, dw.teklifKabulOlasiligi);
        Assert.Equal(kabul, (int)run.Find<Slider>("teklifKabulOlasiligiSlider").value);
    }

    [Fact]
    public void A_refused_payment_after_the_share_leaves_the_chance_of_the_share_it_shows()
    {
        using var run = Baslat(hazirla: s => s.SetInt("OyunIciPara", 1000000));
        var dw = HackerBul(run, 5, 50, 4, 0);
        HedefSec(run, "R3 Tech");
        run.SetSlider("verilecekPaySlider", 100);
        // The refused payment comes last, so its own recalculation must end with a payment of 0
        // and not with -5.
        run.Type("tekSeferlikOdenecekParaInput", "-5");
        Assert.Equal("0", run.Text("tekSeferlikOdenecekParaInput"));
        Assert.Equal((100, 100), (dw.teklifKabulOlasiligi, (int)run.Find<Slider>("teklifKabulOlasiligiSlider").value));
        Assert.Equal("Probability of accepting the offer: %100", run.Text("teklifKabulOlasiligiSliderText"));
        // At 100 the offer is accepted, so the running flag shows that the offer sent is the one
        // the screen promised.
        run.Tap("teklifSunButton");
        Assert.Equal(1, dw.devamEdenHackOlayiVarmi);
    }

    [Fact]
    public void The_acceptance_follows_each_keystroke_of_the_payment_before_the_field_is_left()
    {
        using var run = Baslat(hazirla: s => s.SetInt("OyunIciPara", 1000000));
        var dw = HackerBul(run, 5, 50, 4, 0);
        HedefSec(run, "R3 Tech");
        run.Tap("tekSeferlikOdenecekParaInput");
        // Four times the fee of 50000, typed but not yet confirmed.
        run.Pointer.Type("200000");
        // 200000 / 50000 is four whole fees, so 4 × 25 = 100.
        Assert.Equal(100, dw.teklifKabulOlasiligi);
        Assert.Equal("Probability of accepting the offer: %100", run.Text("teklifKabulOlasiligiSliderText"));
        // Removing one digit leaves 20000, less than one fee, so the chance drops straight to 0.
        run.Pointer.Key(EditKey.Backspace);
        Assert.Equal(0, dw.teklifKabulOlasiligi);
        Assert.Equal("Probability of accepting the offer: %0", run.Text("teklifKabulOlasiligiSliderText"));

        // Emptied, the field waits for the next number; left empty, it shows "0" and pays nothing.
        run.Tusla("tekSeferlikOdenecekParaInput", "");
        Assert.Equal("", run.Text("tekSeferlikOdenecekParaInput"));
        run.Pointer.Type("0");
        run.Pointer.Type("7");
        // A leading 0 gives way to the next digit, so the field reads "7" and not "07".
        Assert.Equal("7", run.Text("tekSeferlikOdenecekParaInput"));
        run.Tusla("tekSeferlikOdenecekParaInput", "");
        // Enter leaves the field, and only then does the empty text turn into "0".
        run.Pointer.Key(EditKey.Enter);
        Assert.Equal("0", run.Text("tekSeferlikOdenecekParaInput"));
        Assert.Equal(0, dw.teklifKabulOlasiligi);
    }

    [Fact]
    public void An_accepted_offer_is_paid_at_once_shows_its_details_and_a_cancel_returns_nothing()
    {
        using var run = Baslat(hazirla: s => { s.SetInt("OyunIciPara", 100000); s.SetInt("elmas", 10); });
        var dw = HackerBul(run, 10, 100, 10, 0);
        HedefSec(run, "R3 Tech");
        run.Type("tekSeferlikOdenecekParaInput", "60000");
        run.SetSlider("basariIcinElmasSecSlider", 4);
        // A full share makes acceptance certain, so the test does not hang on the payment, which
        // covers only one fee.
        run.SetSlider("verilecekPaySlider", 100);
        // This draw sets the number of days, and the 4 returns in the hacker's answer and in the
        // detail panel.
        Rng.Source = new SiraliCekilis(R(2, 6, 4));
        run.Tap("teklifSunButton");

        // 100000 - 60000: the payment leaves when the offer is accepted, not when the order is
        // resolved.
        Assert.Equal(40000, pcUI.pcOyunIciPara);
        // The four diamonds staked on the chance are spent at the same moment, 10 - 4 = 6.
        Assert.Equal(6, pcUI.pcOyunIciElmas);
        Assert.Equal(1, dw.devamEdenHackOlayiVarmi);
        Assert.Equal("Hacker: This offer is right for me. Give me 4 days. I'll e-mail you about the result. ", run.Text("hackerKonusmaText3"));
        Assert.Equal("Ada Kaya: I'm waiting... ", run.Text("ceoKonusmaText3"));
        Assert.False(run.Find<Button>("teklifSunButton").interactable);

        // With an order running, closing the chat leads to the order's details and not back to the
        // search.
        run.Tap(nameof(pcDWHackers.konusmaPaneliniKapa));
        Assert.True(run.IsShown("hackerSaldirisiDetayPaneli"));
        Assert.Equal("R3 Tech", run.Text("hackSaldirisiDetayPanelHedefAlinanSirketText"));
        Assert.Equal("4", run.Text("hackSaldirisiDetayPanelKalanGunText"));
        // The hacker alone reaches 10 × 100 × 10 / 100 = 100, so the four diamonds change nothing
        // here.
        Assert.Equal("%100", run.Text("hackSaldirisiDetayPanelBasariSansiText"));

        // Saved with the computer, loaded at the next start.
        run.Component<pcSave>().pcVerileriniKaydet();
        Assert.Equal(1, run.Store.GetInt("KayitliDWHackersDevamEdenHackOlayiVarmi"));
        Assert.Equal("R3 Tech", run.Store.GetString("KayitliHedefAlinanSirket"));
        Assert.Equal(10, run.Store.GetInt("KayitliHackerSeviyesi"));

        run.Tap(nameof(pcPanelsForCheck.devamEdenHackIsleminiBitirOnayPanelAc));
        Assert.Equal("The ongoing hack will be terminated. Do you approve?", run.Text("devamEdenHackIsleminiBitirOnayPanelAciklamaText"));
        run.Tap(nameof(pcDWHackers.devamEdenHackIsleminiIptalEt));
        Assert.Equal(0, dw.devamEdenHackOlayiVarmi);
        Assert.Equal("", pcDWHackers.kayitliHedefAlinanSirket);
        // Still 40000: stopping the order clears its target but gives no money back.
        Assert.Equal(40000, pcUI.pcOyunIciPara);
        Assert.True(run.IsShown("ilkGirisAramaYapObj"));
        Assert.False(run.IsShown("devamEdenHackIsleminiBitirOnayPanel"));
    }

    /// <summary>
    /// Offering nothing at all ends the talk and disables the button. Offering 2000000 with 100000
    /// in hand leaves the button active, so the offer can be changed and sent again.
    /// </summary>
    [Theory]
    [InlineData(0, "0", 0, "Hacker: You think you can hire hackers", true)]
    [InlineData(0, "2000000", 0, "Hacker: Are you sure you can pay", false)]
    public void A_worthless_offer_is_scorned_and_an_unaffordable_one_doubted(int pay, string odeme, int ucret, string cevap, bool kapali)
    {
        using var run = Baslat(hazirla: s => s.SetInt("OyunIciPara", 100000));
        HackerBul(run, 5, 50, 4, ucret);
        HedefSec(run, "R3 Tech");
        run.Type("tekSeferlikOdenecekParaInput", odeme);
        run.SetSlider("verilecekPaySlider", pay);
        run.Tap("teklifSunButton");
        Assert.StartsWith(cevap, run.Text("hackerKonusmaText3"));
        Assert.Equal(kapali, !run.Find<Button>("teklifSunButton").interactable);
        // Neither answer is an acceptance, so nothing may be paid.
        Assert.Equal(100000, pcUI.pcOyunIciPara);
    }

    /// <summary>A running order due at the next midnight: chance, data %, share %.</summary>
    static HeadlessRun Siparisli(int sans, int veri, int pay, int gun = 1) => Baslat(0, hazirla: s =>
    {
        s.SetInt("OyunIciPara", 1000);
        // Written before the scene loads, so the app takes the order up as if it had been saved
        // earlier.
        s.SetInt("KayitliDWHackersDevamEdenHackOlayiVarmi", 1);
        s.SetInt("KayitliHackSaldirisininBasariYuzdesi", sans);
        s.SetInt("KayitliSirketVerisininYuzdeKacininIstendigi", veri);
        s.SetInt("KayitliYuzdeKacPayVerildigi", pay);
        // With 1 day left the next daily check resolves the order; a larger number has to be
        // counted down first.
        s.SetInt("KayitliHackSaldirisininBitmesineKalanGun", gun);
        s.SetString("KayitliHedefAlinanSirket", "R3 Tech");
        // Gives company 3 a problem that a success must end and a failure must leave in place.
        s.SetInt("KayitliSirketGuvenlikSorunlariYasiyormu3", 1);
    });

    /// <summary>
    /// Each percent of data brings 75000, and the hacker's share comes off that. For the last row
    /// 10 × 75000 = 750000, less 33 percent, is 502500; a share of 100 leaves nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 0, 75000)]
    [InlineData(100, 100, 0, 7500000)]
    [InlineData(100, 10, 100, 0)]
    [InlineData(100, 10, 33, 502500)]
    public void A_success_at_the_computer_pays_the_data_less_the_share_and_ends_every_security_problem(int sans, int veri, int pay, int kazanc)
    {
        using var run = Siparisli(sans, veri, pay);
        var dw = DW(run);
        // 10 is the highest roll and still succeeds at a chance of 100.
        Rng.Source = new SiraliCekilis(R(1, 11, 10));
        dw.devamEdenHackSaldirisiniGunlukKontrolEt();
        Assert.Equal(1000 + kazanc, pcUI.pcOyunIciPara);
        Assert.Equal(0, dw.devamEdenHackOlayiVarmi);
        Assert.Equal(10, dw.kayitliBasariYuzdesi);
        Assert.Equal("R3 Tech şirketi siber saldırıya uğradı!", pcNews.eklenecekHaberinBasligi);
        Assert.Equal("Anonim", pcMailSystem.gelecekMailiGonderen);
        Assert.Equal("Başlıksız", pcMailSystem.gelecekMailinBasligi);
        Assert.Equal(1, run.Store.GetInt("KayitliBasari43Tamamlandimi"));
        // Every company is checked, not only the one attacked.
        Assert.All(run.Sektor().SirketListesi, s => Assert.Equal(0, s.SirketGuvenlikDurumu));
    }

    /// <summary>
    /// The roll of 1 to 10 succeeds up to a tenth of the chance, rounded down. So 9 gives 0 and
    /// even a 1 fails, and 55 gives 5 and a 6 fails. Of the exposure rolls 1 to 3, only 2 exposes
    /// the company.
    /// </summary>
    [Theory]
    // chance, success roll, exposure roll: exposed?
    [InlineData(9, 1, 2, true)]
    [InlineData(55, 6, 1, false)]
    [InlineData(0, 1, 3, false)]
    public void A_failure_is_exposed_one_time_in_three_and_then_costs_compensation_and_half_the_users(int sans, int basari, int ifsa, bool ifsaOldu)
    {
        using var run = Siparisli(sans, 10, 0);
        // An odd number of users shows how the half is rounded: 1001 becomes 500.
        pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi = 1001;
        Rng.Source = new SiraliCekilis(R(1, 11, basari), R(1, 4, ifsa), R(0, 21, 2));
        DW(run).devamEdenHackSaldirisiniGunlukKontrolEt();
        // The compensation is taken in full even when the money does not cover it, so the balance
        // goes to -14000.
        Assert.Equal(ifsaOldu ? 1000 - 15000 : 1000, pcUI.pcOyunIciPara);
        Assert.Equal(ifsaOldu ? 500 : 1001, pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi);
        Assert.Equal(ifsaOldu, pcMyCompany.gelenDavaninBasligi.StartsWith("Kurucu Soft şirketinin R3 Tech tarafına", StringComparison.Ordinal));
        Assert.Equal(ifsaOldu ? "Taraflar: \n Kurucu Soft - R3 Tech" : "", pcMyCompany.gelenDavaninTaraflari);
        // An exposed attack is reported under the company's own name, an unnoticed one as the work
        // of persons unknown.
        Assert.StartsWith(ifsaOldu ? "R3 Tech şirketi Kurucu Soft şirketinin organize" : "R3 Tech şirketi geçtiğimiz saatlerde kimliği belirsiz", pcNews.eklenecekHaberinBasligi);
        // A failure leaves the rival's security problem alone.
        Assert.Equal(1, run.Sektor().sirketGuvenlikSorunuYasiyormu[3]);
    }

    /// <summary>
    /// At a chance of 50 a roll of 1 succeeds and a roll of 10 fails, and the exposure roll of 1
    /// keeps that failure unnoticed.
    /// </summary>
    [Theory]
    // success roll, exposure roll: the queue that posts last
    [InlineData(1, 1, "ZERUDUV")]
    [InlineData(10, 1, "RIZEZOZ")]
    public void A_success_places_news_then_mail_and_an_unnoticed_failure_mail_then_news(int basari, int ifsa, string son)
    {
        using var run = Siparisli(50, 10, 0);
        Rng.Source = new SiraliCekilis(R(1, 11, basari), R(1, 4, ifsa), R(0, 21, 0));
        DW(run).devamEdenHackSaldirisiniGunlukKontrolEt();
        // The notification title holds only the latest entry, so reading it after the call tells
        // which of the two was placed last.
        Assert.Equal(son, pcNotificationSystem.YerlesicekBaslik);
    }

    [Fact]
    public void An_order_of_several_days_counts_down_one_day_per_midnight()
    {
        // At a chance of 100 any roll from 1 to 10 succeeds, so no draw has to be fixed.
        using var run = Siparisli(100, 1, 0, 3);
        var dw = DW(run);
        dw.devamEdenHackSaldirisiniGunlukKontrolEt();
        dw.devamEdenHackSaldirisiniGunlukKontrolEt();
        // Two checks take the 3 days down to 1, and the order is still running.
        Assert.Equal((1, 1), (dw.devamEdenHackOlayiVarmi, dw.kayitliHackSaldirisininBitmesineKalanGun));
        dw.devamEdenHackSaldirisiniGunlukKontrolEt();
        Assert.Equal(0, dw.devamEdenHackOlayiVarmi);
        // The third check resolves it: 1000 + 1 × 75000 = 76000, paid once and not once per day.
        Assert.Equal(76000, pcUI.pcOyunIciPara);
    }

    /// <summary>
    /// Codes 1, 2 and 3 each bring a news item; 7 stands for a code that matches none of them.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(1, true)]
    [InlineData(7, false)]
    public void An_office_resolution_is_reported_once_at_the_next_computer_start_without_money_changes(int kod, bool haber)
    {
        using var run = Baslat(0, hazirla: s =>
        {
            // Marks an order already resolved in the office whose report is still to come.
            s.SetInt("KayitliOyuncununHackerSaldirisiOfisSahnesindeTamamlandi", 1);
            s.SetInt("KayitliOyuncununHackSaldirisinaGoreAtilacakMail", kod);
            s.SetString("KayitliHedefAlinanSirket", "R8 Tech");
            s.SetInt("KayitliOyuncununOdeyecegiTazminatMiktari", 175000);
            s.SetInt("KayitliSaldiriyaUgrayanSirketinKaybedecegiPara", 150000);
        });
        var dw = DW(run);
        dw.oyuncununHackerSaldirisiOfisSahnesindeTamamlandiysaMailGonder();
        // The mark is cleared for every code, even for 7, which reports nothing.
        Assert.Equal(0, run.Store.GetInt("KayitliOyuncununHackerSaldirisiOfisSahnesindeTamamlandi"));
        // The sums stored above appear only in the texts below; the money stays at its starting
        // value.
        Assert.Equal(35000, pcUI.pcOyunIciPara);
        Assert.Equal(haber, pcNews.eklenecekHaberinBasligi.StartsWith("R8 Tech", StringComparison.Ordinal));
        if (kod == 2) Assert.Contains("$175000 tazminat", pcMyCompany.gelenDavaninIcerigi);
        if (kod == 1) Assert.Contains("$150000 değerinde", pcNews.eklenecekHaberinIcerigi);

        // Emptied so that a second report would show; with the mark cleared, the repeated call
        // must leave it empty.
        pcNews.eklenecekHaberinBasligi = "";
        dw.oyuncununHackerSaldirisiOfisSahnesindeTamamlandiysaMailGonder();
        Assert.Equal("", pcNews.eklenecekHaberinBasligi);
    }

    [Fact]
    public void A_store_without_the_order_keys_loads_as_no_order_in_both_scenes()
    {
        using var run = Baslat();
        // A missing key reads as 0, so the app opens on the search and not on the details of an
        // order.
        Assert.Equal(0, DW(run).devamEdenHackOlayiVarmi);
        run.Tap(nameof(pcDWHackers.DarkWebPaneliniAc));
        Assert.True(run.IsShown("ilkGirisAramaYapObj"));
        Assert.False(run.IsShown("hackerSaldirisiDetayPaneli"));
    }

    [Fact]
    public void An_order_resolved_while_its_stop_question_is_open_closes_the_question_and_is_not_stopped()
    {
        using var run = Siparisli(100, 1, 0);
        var dw = DW(run);
        run.Tap(nameof(pcDWHackers.DarkWebPaneliniAc));
        // Opens the question first, so that the order is resolved behind it.
        run.Tap(nameof(pcPanelsForCheck.devamEdenHackIsleminiBitirOnayPanelAc));
        Rng.Source = new SiraliCekilis(R(1, 11, 10));
        dw.devamEdenHackSaldirisiniGunlukKontrolEt();
        Assert.False(run.IsShown("devamEdenHackIsleminiBitirOnayPanel"));

        // The resolved order keeps its record; a late stop plays nothing and clears nothing.
        Audio.Log.Clear();
        dw.devamEdenHackIsleminiIptalEt();
        // An ordinary stop empties the target's name, so finding it still here proves that the
        // late call did nothing.
        Assert.Equal((10, "R3 Tech"), (dw.kayitliBasariYuzdesi, pcDWHackers.kayitliHedefAlinanSirket));
        Assert.Empty(Audio.Log);
    }
}
