/*
 * Drives the advertising app through its on-screen controls and checks what a campaign costs and
 * how it starts, counts down, is cancelled and is saved. A test opens the computer with
 * ReklamUygulamasi.Ac, picks a form with FormuAc, moves sliders or types, taps a button, then
 * reads labels, static fields of pcAdvertising and pcUI, or the store. GeceYarisi plays a midnight
 * by calling the two daily advertising methods directly, so the clock need not reach one. Radio
 * and TV campaigns share one running flag and day count, while a mail campaign has its own. Static
 * fields outlive a test, so the Game collection keeps these classes from running in parallel.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>Campaigns: their prices, the start that pays at once, the cancellation and the countdown at midnight.</summary>
[Collection("Game")]
public class ComputerAdvertisingTests
{
    // Dropdown index, inflation, price with every slider at 1 (one mail recipient).
    public static readonly TheoryData<int, int, string, int> EnAzFiyatlar = new()
    {
        { 0, 0, "radyoReklamiOdenecekTutarText", 3500 },
        { 1, 0, "tvReklamiOdenecekTutarText", 7500 },
        { 2, 0, "mailReklamiOdenecekTutarText", 1203 },
        { 3, 0, "pankartReklamiOdenecekTutarText", 5000 },
        { 0, 10, "radyoReklamiOdenecekTutarText", 3850 },
        { 1, 10, "tvReklamiOdenecekTutarText", 8250 },
        { 2, 10, "mailReklamiOdenecekTutarText", 1323 },
        { 3, 10, "pankartReklamiOdenecekTutarText", 5500 },
    };

    /// <summary>
    /// The sliders stay untouched here, so each row is a base price plus its inflation share. At 10
    /// % radio goes from 3500 to 3850; mail goes from 1203 to 1323, since its share of 120.3 enters
    /// as whole dollars.
    /// </summary>
    [Theory]
    [MemberData(nameof(EnAzFiyatlar))]
    public void Each_form_prices_its_lowest_values_with_the_inflation(int tur, int enflasyon, string tutar, int fiyat)
    {
        using var run = ReklamUygulamasi.Ac(enflasyon: enflasyon);
        run.FormuAc(tur);
        Assert.Equal("Amount to be paid: $" + fiyat, run.Text(tutar));
    }

    [Fact]
    public void Moving_the_sliders_reprices_with_the_days_and_the_inflation_share_truncated()
    {
        // Inflation of 7 gives the mail prices a share with cents: 1506 + 105.42 must show 1611,
        // and 1203 + 84.21 must show 1287.
        using var run = ReklamUygulamasi.Ac(enflasyon: 7);
        run.FormuAc(1);
        // Quality 3 and 4 channels are multiplied together, while the frequency of 11 is added on
        // its own; the 3 days then multiply the sum with its inflation: 93625 × 3 = 280875.
        run.SetSlider("tvReklamiSecilenGunSlider", 3);
        run.SetSlider("tvReklamiReklamSikligiSlider", 11);
        run.SetSlider("tvReklamiKactvdaReklamVerilecekSlider", 4);
        run.SetSlider("tvReklamiReklamKalitesiSlider", 3);
        // base 3 × 4 × 5000 + 11 × 2500 = 87500; 7 % of it is 6125; times 3 days.
        Assert.Equal("Amount to be paid: $280875", run.Text("tvReklamiOdenecekTutarText"));
        Assert.Equal("Selected TV: 4", run.Text("tvReklamiSecilenKactvText"));
        Assert.Equal("Selected quality: 10/3", run.Text("tvReklamiSecilenKaliteText"));

        // Mail: recipients × 3 + quality × 1200, no days; 7 % of 1506 is 105.42.
        run.SetDropdown("reklamVermeTurSecDropdown", 2);
        // Quality is still at 1, so 102 recipients make 306 + 1200 = 1506 before inflation.
        run.Type("mailKacKisiyeGonderilecekFiyatiniGirinInput", "102");
        Assert.Equal("Amount to be paid: $1611", run.Text("mailReklamiOdenecekTutarText"));
        // A 0 left in the field turns back to "1", which is then the count priced.
        run.Type("mailKacKisiyeGonderilecekFiyatiniGirinInput", "0");
        Assert.Equal("1", run.Text("mailKacKisiyeGonderilecekFiyatiniGirinInput"));
        // The count is checked apart from the field's text, because a field showing "1" over a
        // count still at 0 would price the form wrongly.
        Assert.Equal(1, run.Reklam().tempMailIcinGirilenKisiSayisi);
        Assert.Equal("Amount to be paid: $1287", run.Text("mailReklamiOdenecekTutarText"));
    }

    [Fact]
    public void The_mail_price_follows_each_keystroke_and_a_recipients_field_left_empty_turns_back_to_one()
    {
        using var run = ReklamUygulamasi.Ac();
        run.FormuAc(2);
        var r = run.Reklam();
        // The field starts at "1"; emptied, it stays empty while the count is typed anew.
        run.Tusla("mailKacKisiyeGonderilecekFiyatiniGirinInput", "");
        Assert.Equal("", run.Text("mailKacKisiyeGonderilecekFiyatiniGirinInput"));
        // Tusla leaves the field in editing, so these keys go on into it one at a time. The price
        // is read before Enter, which shows that it follows the keystroke: 2 × 3 + 1200 = 1206.
        run.Pointer.Type("2");
        Assert.Equal("Amount to be paid: $1206", run.Text("mailReklamiOdenecekTutarText"));
        run.Pointer.Type("5");
        run.Pointer.Type("0");
        Assert.Equal("250", run.Text("mailKacKisiyeGonderilecekFiyatiniGirinInput"));
        Assert.Equal(250, r.tempMailIcinGirilenKisiSayisi);
        Assert.Equal("Amount to be paid: $1950", run.Text("mailReklamiOdenecekTutarText"));
        // Enter ends the edit. A valid count such as 250 has to survive that; only an empty field
        // or a 0 turns back to one.
        run.Pointer.Key(EditKey.Enter);
        Assert.Equal("250", run.Text("mailKacKisiyeGonderilecekFiyatiniGirinInput"));

        // Emptied and left while the start button is pressed: one recipient, shown, priced and paid.
        run.Tusla("mailKacKisiyeGonderilecekFiyatiniGirinInput", "");
        // A single tap has to end the edit first and start the campaign second. In the other order
        // the start would read the count of an empty field instead of the 1 that makes the price
        // 1203.
        run.Tap("mailReklamiBaslat");
        Assert.Equal(1, pcAdvertising.kayitliMailKacKisiyeGonderilecek);
        Assert.Equal(100000 - 1203, pcUI.pcOyunIciPara);
    }

    /// <summary>
    /// Both rows sit on the edge of the lowest radio price: 3500 buys the campaign and leaves 0,
    /// while 3499 is refused and nothing is taken.
    /// </summary>
    [Theory]
    [InlineData(3500, true)]
    [InlineData(3499, false)]
    public void A_radio_campaign_starts_with_money_equal_to_its_price_and_is_refused_a_dollar_short(int para, bool basladi)
    {
        using var run = ReklamUygulamasi.Ac(para: para);
        run.FormuAc(0);
        run.Tap("radyoReklamiBaslat");
        // One body covers both outcomes: the money, the running flag and the stored flag change
        // together or not at all, and the refusal panel shows in the refused case alone.
        Assert.Equal(basladi ? 0 : para, pcUI.pcOyunIciPara);
        Assert.Equal(basladi ? 1 : 0, pcAdvertising.devamEdenReklamVermeAnlasmasiVarmi);
        Assert.Equal(basladi ? 1 : 0, run.Store.GetInt("KayitliBasari25Tamamlandimi"));
        Assert.Equal(!basladi, run.IsShown("radyoReklamiInfoPanel"));
        if (basladi)
        {
            Assert.Equal(pcAdvertising.RadyoReklami, pcAdvertising.verilenReklaminTuru);
            Assert.True(run.IsShown("devamEdenRadyoReklamVermeAnlasmaDetaylariPanel"));
            Assert.Equal("1 radio station(s) (is)(are) advertising.", run.Text("devamEdenReklamVerRadyoUstText"));
            Assert.Equal("0", run.Text("oyunIciParaText"));
        }
        else Assert.StartsWith("You don't have the money", run.Text("radyoReklamiInfoPanelText"));
    }

    /// <summary>
    /// The days slider is left at its lowest value of 1, so one countdown takes the campaign to 0.
    /// Ending it must clear the type as well as the flag, and the app, still open, must go back to
    /// its no-campaign notice.
    /// </summary>
    [Fact]
    public void A_one_day_radio_campaign_ends_at_the_next_midnight_and_asks_for_the_ended_mail()
    {
        using var run = ReklamUygulamasi.Ac();
        run.FormuAc(0);
        run.Tap("radyoReklamiBaslat");
        run.GeceYarisi();
        Assert.Equal(0, pcAdvertising.devamEdenReklamVermeAnlasmasiVarmi);
        Assert.Equal(0, pcAdvertising.verilenReklaminTuru);
        Assert.True(ReklamUygulamasi.BitisMailiIstendi(GelirGider.ReklamAnlasmasiBittiMailKey, "The advertising deal is over."));
        Assert.True(run.IsShown("devamEdenReklamVermeAnlasmasiYokObj"));
    }

    /// <summary>
    /// Two days at the lowest TV price cost 7500 × 2 = 15000, which leaves 5000 of the 20000. The
    /// same 5000 after the cancellation shows that nothing is paid back.
    /// </summary>
    [Fact]
    public void Cancelling_a_running_tv_campaign_refunds_nothing_and_shows_the_notice_again()
    {
        using var run = ReklamUygulamasi.Ac(para: 20000);
        run.FormuAc(1);
        run.SetSlider("tvReklamiSecilenGunSlider", 2);
        run.Tap("tvReklamiBaslat");
        Assert.Equal(5000, pcUI.pcOyunIciPara);
        run.Tap("devamEdenTVReklamVermeAnlasmasiniIptalEtPanelAc");
        Assert.Equal("The ongoing TV ad deal will be canceled. Do you approve?", run.Text("devamEdenReklamVermeAnlasmasiTVIptalEtPanelAciklamaText"));
        Assert.Equal("Assent", run.Text("devamEdenReklamVermeAnlasmasiTVIptalEtPanelBaslikText"));
        // The first tap only opens the question; the campaign ends with this confirming one, which
        // also sets the remaining days to 0 so that no later midnight has anything to count.
        run.Tap("pcAdvertising.devamEdentvReklamVermeAnlasmasiniIptalEt");
        Assert.Equal(5000, pcUI.pcOyunIciPara);
        Assert.Equal(0, pcAdvertising.devamEdenReklamVermeAnlasmasiVarmi);
        Assert.Equal(0, pcAdvertising.kayitliReklamVerAnlasmasininGunu);
        Assert.False(run.IsShown("devamEdenReklamVermeAnlasmasiTVIptalEtPanel"));
        Assert.True(run.IsShown("devamEdenReklamVermeAnlasmasiYokObj"));
    }

    [Fact]
    public void A_mail_campaign_counts_three_midnights_down_sends_its_mail_at_the_start_and_none_at_the_end()
    {
        using var run = ReklamUygulamasi.Ac();
        run.FormuAc(2);
        run.Type("mailKacKisiyeGonderilecekFiyatiniGirinInput", "500");
        run.SetSlider("mailReklamiReklamKalitesiSlider", 4);
        run.Tap("mailReklamiBaslat");
        var r = run.Reklam();
        // Recipients and quality come from the form, but the 3 days do not: the mail form is
        // priced without days, and a start sets this fixed run.
        Assert.Equal((500, 4, 3, 1), (pcAdvertising.kayitliMailKacKisiyeGonderilecek, pcAdvertising.mailReklamininKalitesi, r.devamEdenMailReklaminGunu, pcAdvertising.devamEdenMailReklamiVarmi));
        Assert.Equal(100000 - (500 * 3 + 4 * 1200), pcUI.pcOyunIciPara);
        Assert.Equal("E-mail ads have been sent.", pcMailSystem.gelecekMailinBasligi);
        // The form is ready for the next one.
        Assert.Equal("1", run.Text("mailKacKisiyeGonderilecekFiyatiniGirinInput"));
        // The shared flag stays 0 because a running mail campaign is tracked by
        // devamEdenMailReklamiVarmi alone.
        Assert.Equal(0, pcAdvertising.devamEdenReklamVermeAnlasmasiVarmi);

        // The start has just set a title, so it is emptied here; a title found after the loop
        // could then only come from the countdown.
        pcMailSystem.gelecekMailinBasligi = "";
        // The expected days left run 2, 1, 0, and the running flag must hold through the first two
        // midnights and drop on the third.
        for (int gun = 2; gun >= 0; gun--)
        {
            run.GeceYarisi();
            Assert.Equal(gun, r.devamEdenMailReklaminGunu);
            Assert.Equal(gun > 0 ? 1 : 0, pcAdvertising.devamEdenMailReklamiVarmi);
        }
        Assert.Equal("", pcMailSystem.gelecekMailinBasligi);
        // The end clears the days and the flag but leaves the recipients count as it was.
        Assert.Equal(500, pcAdvertising.kayitliMailKacKisiyeGonderilecek);
    }

    // A paid mail campaign keeps what it was bought for whichever form is chosen.
    [Theory]
    [InlineData(0, 250)]
    [InlineData(1, 250)]
    [InlineData(2, 250)]
    [InlineData(3, 250)]
    public void Choosing_any_form_while_a_mail_campaign_runs_keeps_its_recipients(int secilen, int kalan)
    {
        using var run = ReklamUygulamasi.Ac(hazirla: s =>
        {
            s.SetInt("KayitliReklamVerAnlasmasiDevamEdenMailReklamiVarmi", 1);
            s.SetInt("KayitliReklamVerAnlasmasiDevamEdenMailReklamininGunu", 2);
        });
        run.FormuAc(2);
        // The count is set after the mail form has been opened, so the choice on the next line is
        // the step put to the test. Row 2 chooses the form that is already showing.
        pcAdvertising.kayitliMailKacKisiyeGonderilecek = 250;
        run.SetDropdown("reklamVermeTurSecDropdown", secilen);
        Assert.Equal(kalan, pcAdvertising.kayitliMailKacKisiyeGonderilecek);
        Assert.Equal(1, pcAdvertising.devamEdenMailReklamiVarmi);
    }

    [Fact]
    public void The_billboard_form_keeps_its_sliders_when_chosen_again()
    {
        // The default 100000 would not pay for this billboard, whose price comes to 160000.
        using var run = ReklamUygulamasi.Ac(para: 200000);
        run.FormuAc(3);
        run.SetSlider("pankartReklamiSecilenPankartlarinYuzdeKaciSlider", 20);
        run.SetSlider("pankartReklamiSecilenPankartBoyutuSlider", 50);
        // Going to radio and back hides and shows the billboard form again. Its label, its price
        // and the campaign started from it must all still use 20 and 50, not the lowest values.
        run.SetDropdown("reklamVermeTurSecDropdown", 0);
        run.SetDropdown("reklamVermeTurSecDropdown", 3);
        Assert.Equal("Selected banner:  %20", run.Text("pankartReklamiSecilenPankartlarinYuzdeKaciText"));
        // 20 × 1 × 3000 + 50 × 2000, one day.
        Assert.Equal("Amount to be paid: $160000", run.Text("pankartReklamiOdenecekTutarText"));
        run.Tap("pankartReklamiBaslat");
        Assert.Equal(("%50", "10 / 1"), (run.Text("devamEdenReklamVerPankartBoyutuText"), run.Text("devamEdenReklamVerPankartKalitesiText")));
        Assert.Equal("%20 of banners are advertised. ", run.Text("devamEdenReklamVerPankartUstText"));
        // A billboard has no frequency, so the saved frequency has to be 0.
        Assert.Equal(0, pcAdvertising.kayitliReklamVerAnlasmasininSiklikYuzdesi);
    }

    [Fact]
    public void A_computer_start_with_only_a_mail_campaign_running_keeps_its_recipients_days_and_quality()
    {
        // The advertising app is not opened here, so these values have to arrive with the
        // computer's own start. No other campaign is stored, which must not cause the mail values
        // to be dropped.
        using var run = PcBaslat.Mevcut(hazirla: s =>
        {
            s.SetInt("KayitliReklamVerAnlasmasiDevamEdenMailReklamiVarmi", 1);
            s.SetInt("KayitliReklamVerAnlasmasiDevamEdenMailReklamininGunu", 2);
            s.SetInt("KayitliReklamVerAnlasmasiKacKullaniciyaMailGonderilecek", 900);
            s.SetInt("KayitliMailReklamininKalitesi", 6);
        });
        run.AcilisiBekle();
        Assert.Equal(900, pcAdvertising.kayitliMailKacKisiyeGonderilecek);
        Assert.Equal((2, 6, 1), (run.Reklam().devamEdenMailReklaminGunu, pcAdvertising.mailReklamininKalitesi, pcAdvertising.devamEdenMailReklamiVarmi));
    }

    [Fact]
    public void A_campaign_the_office_counted_down_shows_as_it_was_left_and_the_office_values_stay()
    {
        // The stored type counts from 1 where the dropdown counts from 0: a stored 2 is the TV
        // campaign, which is index 1 on the form.
        using var run = ReklamUygulamasi.Ac(hazirla: s =>
        {
            s.SetInt("KayitliDevamEdenReklamVermeAnlasmasiVarmi", 1);
            s.SetInt("KayitliDevamEdenReklamVermeSecilenReklamTuru", 2);
            s.SetInt("KayitliReklamVerAnlasmasininGunu", 4);
            s.SetInt("KayitliReklamVerAnlasmasininSiklikYuzdesi", 30);
            s.SetInt("KayitliReklamVerAnlasmasininKacYerdeVerilecegi", 12);
            s.SetInt("KayitliReklamVerAnlasmasininReklamKalitesi", 7);
            s.SetInt("KayitliReklamVerAnlasmasiKacKullaniciyaMailGonderilecek", 40);
        });
        Assert.True(run.IsShown("devamEdenTVReklamVermeAnlasmaDetaylariPanel"));
        Assert.False(run.IsShown("devamEdenRadyoReklamVermeAnlasmaDetaylariPanel"));
        Assert.Equal(("12 TV channel(s) (is)(are) advertising.", "4", "%30", "10 / 7"),
            (run.Text("devamEdenReklamVerTVUstText"), run.Text("devamEdenReklamVerTVReklaminBitmesineKalanGunText"),
             run.Text("devamEdenReklamVerTVReklamSikligiYuzdesiText"), run.Text("devamEdenReklamVerTVReklamKalitesiText")));
        // The mail recipients are stored beside the TV campaign and must come through its loading
        // unchanged, even with no mail campaign marked as running.
        Assert.Equal(40, pcAdvertising.kayitliMailKacKisiyeGonderilecek);
    }

    [Fact]
    public void A_campaign_reaches_the_store_with_its_price_as_it_starts_closing_the_app_saves_and_minimising_saves_nothing()
    {
        using var run = ReklamUygulamasi.Ac();
        run.FormuAc(0);
        run.SetSlider("radyoReklamiSecilenGunSlider", 5);
        run.Tap("radyoReklamiBaslat");
        // These values are read before the test asks for any save, so the start itself must have
        // written them. The money belongs with them: 5 × 3500 leaves 82500, and a campaign stored
        // without its payment would be free after a reload.
        Assert.Equal((1, 1, 5, pcUI.pcOyunIciPara), (run.Store.GetInt("KayitliDevamEdenReklamVermeAnlasmasiVarmi"),
            run.Store.GetInt("KayitliDevamEdenReklamVermeSecilenReklamTuru"), run.Store.GetInt("KayitliReklamVerAnlasmasininGunu"), run.Store.GetInt("OyunIciPara")));

        // The computer's clock runs on: a minimised app leaves it unsaved, a closed one saves it. The campaign's
        // notice saves once more at its frame's end.
        run.Step();
        float kaydedilen = TarihSaat.DakikaKey.Get();
        run.Saniye(5);
        // This guards the next check: had the clock stood still, an unchanged stored minute would
        // prove nothing about minimising.
        Assert.NotEqual(kaydedilen, pcUI.pcDakika);
        run.Tap("ReklamPaneliniAltaAt");
        Assert.Equal(kaydedilen, TarihSaat.DakikaKey.Get());
        run.Tap("ReklamPaneliniAc");
        run.Tap("ReklamcilikPaneliniKapa");
        Assert.Equal(pcUI.pcDakika, TarihSaat.DakikaKey.Get());
    }

    [Fact]
    public void Opening_the_app_again_restores_its_window_and_hides_the_others()
    {
        using var run = ReklamUygulamasi.Ac();
        // The app is minimised, not closed, before the sector window opens, so opening it again
        // must both bring its window back and hide the other one.
        run.Tap("ReklamPaneliniAltaAt");
        run.Tap("SektorPaneliniAc");
        // Its icon now lies under the sector's window: the handler the icon runs, as its taskbar button would.
        run.Reklam().ReklamPaneliniAc();
        Assert.True(run.IsShown("ReklamcilikPanel"));
        Assert.False(run.IsShown("pcSektorPanel"));
    }

    // campaign type on the form (radio, TV), its cancel question's opener and panel
    [Theory]
    [InlineData(0, "devamEdenRadyoReklamVermeAnlasmasiniIptalEtPanelAc", "devamEdenReklamVermeAnlasmasiRadyoIptalEtPanel")]
    [InlineData(1, "devamEdenTVReklamVermeAnlasmasiniIptalEtPanelAc", "devamEdenReklamVermeAnlasmasiTVIptalEtPanel")]
    public void A_campaign_that_ends_while_its_cancel_question_is_open_closes_it_and_a_late_confirm_does_nothing(int tur, string ac, string panel)
    {
        // The default money covers both lowest prices, 3500 + 7500, so the second campaign below
        // can start as well.
        using var run = ReklamUygulamasi.Ac();
        run.FormuAc(tur);
        run.Tap(tur == 0 ? "radyoReklamiBaslat" : "tvReklamiBaslat");
        run.Tap(ac);
        Assert.True(run.IsShown(panel));
        run.GeceYarisi();
        Assert.Equal(0, pcAdvertising.devamEdenReklamVermeAnlasmasiVarmi);
        Assert.False(run.IsShown(panel));

        // A new campaign of the other kind runs when the late confirm arrives: it stays.
        run.FormuAc(1 - tur);
        // tur is 0 or 1, so 1 - tur picks the other kind, and this tap starts it.
        run.Tap(tur == 0 ? "tvReklamiBaslat" : "radyoReklamiBaslat");
        int gun = pcAdvertising.kayitliReklamVerAnlasmasininGunu;
        // Emptied after the second start, so a sound logged from here on could only come from the
        // late confirm.
        Audio.Log.Clear();
        // The panel is already hidden and cannot be tapped, so the confirm handler is called
        // directly. It must see that the running campaign is not its own kind and leave the flag,
        // the days and the sound alone.
        var r = run.Reklam();
        if (tur == 0) r.devamEdenRadyoReklamVermeAnlasmasiniIptalEt();
        else r.devamEdentvReklamVermeAnlasmasiniIptalEt();
        Assert.Equal((1, gun), (pcAdvertising.devamEdenReklamVermeAnlasmasiVarmi, pcAdvertising.kayitliReklamVerAnlasmasininGunu));
        Assert.Empty(Audio.Log);
    }
}
