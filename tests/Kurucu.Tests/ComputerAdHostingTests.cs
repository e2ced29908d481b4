/*
 * Plays through the deals in which the company shows other firms' ads: signing, correcting the
 * fees, ending early and running out at midnight. AnlasmaYap goes through the form as a player
 * would and returns a run with a deal in force; the tests then tap on, or pass midnights with
 * GeceYarisi. The deal lives in static fields of pcAdvertising and the money in pcUI, and both are
 * checked next to what the screen shows.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>Ad hosting: the advertisers drawn by days and fees, the early end's fee, the countdown at midnight.</summary>
[Collection("Game")]
public class ComputerAdHostingTests
{
    /// <summary>
    /// The tab and its warning panel have to be passed before the form's sliders and fields can be
    /// used. The caller disposes of the returned run.
    /// </summary>
    static HeadlessRun AnlasmaYap(int gun, string gosterim, string tiklama, int para = 100000, int enflasyon = 0)
    {
        var run = ReklamUygulamasi.Ac(para: para, enflasyon: enflasyon);
        run.Tap("reklamAlButtonFonk");
        run.Tap("reklamAlUyariPanelindenReklamAlButtonFonk");
        run.SetSlider("reklamAlmaGunSecSlider", gun);
        run.SetSlider("reklamAlmaReklamSikligiSlider", 40);
        run.Type("reklamAlmaGoruntulemeUcretiInput", gosterim);
        run.Type("reklamAlmaTiklamaUcretiInput", tiklama);
        run.Tap("reklamAl");
        return run;
    }

    // Days, fee per view, fee per click, advertisers from .. to, achievement 26.
    [Theory]
    [InlineData(10, "10", "10", 2, 10, 1)]
    [InlineData(9, "1", "1", 2, 10, 0)]
    [InlineData(12, "6", "1", 0, 0, 1)]
    [InlineData(15, "5", "5", 1, 5, 1)]
    [InlineData(20, "2", "3", 0, 0, 1)]
    [InlineData(25, "2", "2", 1, 5, 1)]
    [InlineData(30, "1", "1", 0, 0, 1)]
    public void The_advertisers_who_sign_depend_on_the_days_and_both_fees(int gun, string gosterim, string tiklama, int enAz, int enCok, int basari)
    {
        // The number is drawn at random, so a range is checked. The fee advertisers accept falls
        // as the days grow: 10 at 10 days, 5 at 15, 2 at 25, while at 30 days even 1 draws nobody.
        // One fee too high is enough to lose them all, as 6 and 1 at 12 days. Achievement 26 is
        // missed at 9 days and reached at 10.
        using var run = AnlasmaYap(gun, gosterim, tiklama);
        // The deal is in force even when no advertiser signed, and signing leaves the money as it
        // was.
        Assert.Equal(1, pcAdvertising.devamEdenReklamAlmaAnlasmasiVarmi);
        Assert.InRange(pcAdvertising.kayitliReklamAlmaVerilenReklamAdedi, enAz, enCok);
        Assert.Equal(basari, run.Store.GetInt("KayitliBasari26Tamamlandimi"));
        Assert.Equal(100000, pcUI.pcOyunIciPara);
        Assert.True(run.IsShown("devamEdenReklamAlmaAnlasmasininDetaylariObj"));
        Assert.Equal(gun.ToString(), run.Text("devamEdenReklamAlmaAnlasmasiKalanGunText"));
        Assert.Equal("$" + gosterim + " - $" + tiklama, run.Text("devamEdenReklamAlmaAnlasmasiGoruntulemeTiklamaUcretleriText"));
        Assert.Equal("There are " + pcAdvertising.kayitliReklamAlmaVerilenReklamAdedi + " ad(s) in the product.", run.Text("devamEdenReklamAlmaAnlasmasiUstText"));
    }

    [Theory]
    [InlineData("reklamAlmaGoruntulemeUcretiInput", "0")]
    [InlineData("reklamAlmaGoruntulemeUcretiInput", "")]
    [InlineData("reklamAlmaTiklamaUcretiInput", "0")]
    public void An_empty_or_zero_fee_turns_back_to_one(string alan, string giris)
    {
        using var run = ReklamUygulamasi.Ac();
        run.Tap("reklamAlButtonFonk");
        run.Tap("reklamAlUyariPanelindenReklamAlButtonFonk");
        run.Type(alan, giris);
        Assert.Equal("1", run.Text(alan));
    }

    // The field typed, and the other fee's field, which keeps its "1".
    [Theory]
    [InlineData("reklamAlmaGoruntulemeUcretiInput", "reklamAlmaTiklamaUcretiInput")]
    [InlineData("reklamAlmaTiklamaUcretiInput", "reklamAlmaGoruntulemeUcretiInput")]
    public void A_fee_is_taken_key_by_key_and_a_field_left_empty_reaches_the_deal_as_one(string alan, string diger)
    {
        using var run = ReklamUygulamasi.Ac();
        run.Tap("reklamAlButtonFonk");
        run.Tap("reklamAlUyariPanelindenReklamAlButtonFonk");
        // Opening the form makes sounds of its own; cleared here, the log holds one key sound for
        // each of the two digits.
        Audio.Log.Clear();
        run.Tusla(alan, "75");
        Assert.Equal("75", run.Text(alan));
        // Each key is heard as it is typed, not when the field is left.
        Assert.Equal(2, Audio.Log.Count(ad => ad == pcAdvertising.klavyeSesi.name));
        run.Pointer.Key(EditKey.Enter);

        // Emptied, the field stays empty while the player types...
        run.Tusla(alan, "");
        Assert.Equal("", run.Text(alan));
        // ...and taking the ads from there leaves it at "1" first.
        run.Tap("reklamAl");
        Assert.Equal("1", run.Text(alan));
        Assert.Equal(1, pcAdvertising.devamEdenReklamAlmaAnlasmasiVarmi);
        Assert.Equal((1, 1), (pcAdvertising.kayitliReklamAlmaGoruntulemeUcreti, pcAdvertising.kayitliReklamAlmaTiklamaUcreti));
        Assert.Equal("1", run.Text(diger));
    }

    /// <summary>
    /// The fee is 12000 raised by the inflation percentage: 7 gives 12840 and 25 gives 15000. With
    /// 1000 in hand and no inflation the company ends at -11000, so a lack of money does not stop
    /// the cancelling.
    /// </summary>
    [Theory]
    [InlineData(0, 12000)]
    [InlineData(7, 12840)]
    [InlineData(10, 13200)]
    [InlineData(25, 15000)]
    public void Ending_the_deal_early_charges_the_quoted_fee_even_into_debt(int enflasyon, int ucret)
    {
        using var run = AnlasmaYap(5, "3", "3", para: 1000, enflasyon: enflasyon);
        run.Tap("devamEdenReklamAlmaAnlasmasiniIptalEtPanelAc");
        Assert.Equal(ucret, pcAdvertising.devamEdenReklamAnlasmasiniBitirmeUcreti);
        Assert.Equal("Your ongoing ad buy deal will be canceled for $" + ucret + " because your day isn't over yet. Do you approve?",
            run.Text("devamEdenReklamAnlasmasiIptalPanelAciklamaText"));
        run.Tap("pcAdvertising.alinanReklamAnlasmasiniIptalEt");
        Assert.Equal(1000 - ucret, pcUI.pcOyunIciPara);
        Assert.Equal((0, 0, 0), (pcAdvertising.devamEdenReklamAlmaAnlasmasiVarmi, pcAdvertising.kayitliReklamAlmaGunu, pcAdvertising.kayitliReklamAlmaVerilenReklamAdedi));
        Assert.False(run.IsShown("devamEdenReklamAnlasmasiIptalPanel"));
        Assert.True(run.IsShown("devamEdenReklamAlmaAnlasmasiYokObj"));
        // No mail for a deal the player ended.
        Assert.Equal(0, GelirGider.ReklamAlmaAnlasmasiBittiMailKey.Get());
    }

    [Fact]
    public void A_deal_that_ends_while_its_cancel_panel_is_open_is_closed_without_a_fee()
    {
        // A one-day deal runs out at the first midnight, while the question about cancelling it is
        // still on screen.
        using var run = AnlasmaYap(1, "1", "1", para: 50000);
        run.Tap("devamEdenReklamAlmaAnlasmasiniIptalEtPanelAc");
        run.GeceYarisi();
        Assert.Equal(0, pcAdvertising.devamEdenReklamAlmaAnlasmasiVarmi);
        // The ended deal's question closes with it; a confirm that still arrives charges nothing.
        Assert.False(run.IsShown("devamEdenReklamAnlasmasiIptalPanel"));
        // Called directly because the closed panel leaves no button to tap.
        run.Reklam().alinanReklamAnlasmasiniIptalEt();
        Assert.Equal(50000, pcUI.pcOyunIciPara);
        Assert.False(run.IsShown("devamEdenReklamAnlasmasiIptalPanel"));
        Assert.True(run.IsShown("devamEdenReklamAlmaAnlasmasiYokObj"));
    }

    [Fact]
    public void A_deal_ends_at_its_last_midnight_with_a_mail_and_the_open_tab_keeps_its_details_until_drawn_again()
    {
        using var run = AnlasmaYap(2, "1", "1");
        run.GeceYarisi();
        // Each midnight takes one day off; the deal of 2 days has 1 left here and ends at the
        // next.
        Assert.Equal(1, pcAdvertising.kayitliReklamAlmaGunu);
        Assert.Equal(1, pcAdvertising.devamEdenReklamAlmaAnlasmasiVarmi);
        run.GeceYarisi();
        Assert.Equal(0, pcAdvertising.devamEdenReklamAlmaAnlasmasiVarmi);
        Assert.True(ReklamUygulamasi.BitisMailiIstendi(GelirGider.ReklamAlmaAnlasmasiBittiMailKey, "Ads for your product have ended."));
        Assert.True(run.IsShown("devamEdenReklamAlmaAnlasmasininDetaylariObj"));
        // Midnight changes the deal's state but not the tab already drawn; opening the tab again
        // draws it from that state.
        run.Tap("reklamAlButtonFonk");
        Assert.True(run.IsShown("devamEdenReklamAlmaAnlasmasiYokObj"));
        Assert.Equal(100000, pcUI.pcOyunIciPara);
    }
}
