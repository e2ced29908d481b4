/*
 * Exercises the social-responsibility page of the company app: creating projects, keeping four of
 * them in slots 1 to 4, and taking the player's donation. Each test opens the app on a prepared
 * store through SirketimBaslat.Ac, makes projects by calling sosyalSorumlulukOlustur or by seeding
 * their keys, then taps through the page and checks widgets, money, arrays and store. A new
 * project enters slot 1 and pushes the others up by one, so most expected values follow from that
 * shift. Donation amounts, donation flags and money are static, and the shared "Game" collection
 * keeps these tests from running in parallel with others of it.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>Social-responsibility projects: creation, the four slots, the donation and its week.</summary>
[Collection("Game")]
public class ComputerCompanyProjectTests
{
    /// <summary>
    /// Needs the company app already open, as Ac leaves it by default: the first tap opens the
    /// upper menu, which leads to the projects page.
    /// </summary>
    static void ProjelereGit(HeadlessRun run)
    {
        run.Tap("sirketimUstMenuPaneliniAc");
        run.Tap("sosyalSorumluluklarPaneliniAc");
    }

    [Fact]
    public void The_office_request_creates_exactly_one_project_at_the_start_and_is_consumed()
    {
        // The request is in the store before the computer starts, so creation happens during the
        // start and no test code calls it.
        using var run = SirketimBaslat.Ac(0, s => s.SetInt("KayitliSosyalSorumlulukOlustur", 1));
        var app = run.Sirketim();
        Assert.Equal(0, run.Store.GetInt("KayitliSosyalSorumlulukOlustur"));
        // 1 marks a taken slot and 0 a free one, so the zero in slot 2 is what proves that only
        // one project was made.
        Assert.Equal(1, app.sosyalSorumlulukPanelBosmu[1]);
        Assert.Equal(0, app.sosyalSorumlulukPanelBosmu[2]);
        // The title is drawn at random, so the test can only ask that it comes from the title
        // table.
        Assert.Contains(app.kayitliSosyalSorumlulukBasligi[1], pcMyCompany.turkceSosyalSorumluluklar);
        Assert.Equal("3.1.2020", app.kayitliSosyalSorumlulukTarihi[1]);
        Assert.Equal("Şehrimiz için yeni sosyal sorumluluk projesine teknoloji şirketlerinden maddi destek geldi!", pcNews.eklenecekHaberinBasligi);
        // The project's notification comes first, the news item's own after it.
        Assert.Equal("Şehrimizde yeni bir sosyal sorumluluk projesi başlatıldı. Desteklerinizi bekliyoruz. Detaylar sayfamızda.",
            run.Component<pcNotificationSystem>().KayitliBildirimPaneliAciklama[1]);

        ProjelereGit(run);
        Assert.False(run.IsShown("sosyalSorumlulukYokPanel"));
        Assert.True(run.IsShown("sosyalSorumlulukPanel1"));
        Assert.False(run.IsShown("sosyalSorumlulukPanel2"));
    }

    [Fact]
    public void Projects_stored_at_an_earlier_visit_show_again_and_take_a_donation()
    {
        using var run = SirketimBaslat.Ac(1, s =>
        {
            // Two kinds of flag are seeded: one for having projects at all, and one for each taken
            // slot. Slot 3 gets no keys and must therefore stay hidden.
            s.SetInt("KayitliSosyalSorumlulukProjesiVarmi", 1);
            for (int k = 1; k <= 2; k++)
            {
                s.SetInt("KayitliSosyalSorumlulukPaneliBosmu" + k, 1);
                s.SetString("KayitliSosyalSorumlulukBasligi" + k, "P" + k);
                s.SetString("KayitliSosyalSorumlulukTarihi" + k, k + ".1.2020");
            }
        });
        ProjelereGit(run);
        Assert.Equal((true, true, false), (run.IsShown("sosyalSorumlulukPanel1"), run.IsShown("sosyalSorumlulukPanel2"), run.IsShown("sosyalSorumlulukPanel3")));
        Assert.Equal(("P2", "2.1.2020"), (run.Text("sosyalSorumlulukBaslikText2"), run.Text("sosyalSorumlulukTarihText2")));
        run.Tap("sosyalSorumluluguGoruntule2");
        Assert.Equal("P2", run.Text("sosyalSorumluluguGoruntuleBaslikText"));
        // Both controls are on because the player has money and slot 2 has no donation recorded.
        Assert.True(run.Find<Button>("bagistaBulunButton").interactable);
        Assert.True(run.Find<Slider>("destekTutariniSecSlider").interactable);
    }

    /// <summary>The company app with four projects made one after another, P1 the oldest (slot 4), P4 the newest (slot 1).</summary>
    static HeadlessRun DortProjeli(out pcMyCompany app)
    {
        // The caller owns the returned run and disposes it. The rivals are named first because
        // creation writes its backers by the names in the sector rows, and "Rakip " makes them
        // recognisable later.
        var run = SirketimBaslat.Ac();
        run.SektoruDoldur(i => "Rakip " + i);
        app = run.Sirketim();
        for (int n = 1; n <= 4; n++)
        {
            app.sosyalSorumlulukOlustur();
            // The drawn title is replaced while the project is still in slot 1; the next creation
            // carries the new name upwards. After four rounds slots 1 to 4 read P4, P3, P2, P1.
            app.kayitliSosyalSorumlulukBasligi[1] = "P" + n;
        }
        return run;
    }

    [Fact]
    public void A_fifth_project_drops_the_oldest_and_donations_move_with_their_projects_but_effects_stay()
    {
        using var run = DortProjeli(out var app);
        // Slot 2 holds P3 here. Amount and flag are set on the same slot so that the shift can
        // show them parting.
        pcMyCompany.oyuncununSosyalSorumlulugaBagistaBulunduguTutar[2] = 500;
        pcMyCompany.sosyalSorumlulukBagisYapildi[2] = 1;

        app.sosyalSorumlulukOlustur();
        Assert.Equal(new[] { "P4", "P3", "P2" }, new[] { 2, 3, 4 }.Select(k => app.kayitliSosyalSorumlulukBasligi[k]));
        // The 500 followed P3 from slot 2 to slot 3, and the newcomer in slot 1 starts with no
        // donation.
        Assert.Equal(500, pcMyCompany.oyuncununSosyalSorumlulugaBagistaBulunduguTutar[3]);
        Assert.Equal(0, pcMyCompany.oyuncununSosyalSorumlulugaBagistaBulunduguTutar[1]);
        // The flag did not move: it belongs to the slot number and marks a donation effect still
        // running, not the project that received the gift.
        Assert.Equal(1, pcMyCompany.sosyalSorumlulukBagisYapildi[2]);
        Assert.Equal(0, pcMyCompany.sosyalSorumlulukBagisYapildi[3]);
        Assert.Contains("\n -Rakip ", app.kayitliSosyalSorumlulugunDestekVerenleri[1]);
    }

    [Fact]
    public void A_row_showing_the_players_own_company_backs_nothing()
    {
        // Richer than any rival can start: the player's company is the first row.
        using var run = SirketimBaslat.Ac(hazirla: s => s.SetInt("OyunIciPara", 100_000_000));
        var app = run.Sirketim();
        // Confirms that the player really stands in row 0, since the scripted draws below rely on
        // it.
        Assert.Equal(SirketimBaslat.Sirket, run.Text("KayitliVeriSirketAdlariTextleri0"));
        // The title, then four backers, each drawn from row 0.
        Rng.Source = new SiraliCekilis(new[] { SiraliCekilis.Icin(0, pcMyCompany.turkceSosyalSorumluluklar.Length, 0), SiraliCekilis.Icin(1, 5, 4) }
            .Concat(Enumerable.Repeat(SiraliCekilis.Icin(0, pcSector.RakipSayisi, 0), 4)).ToArray());
        // Uses up the six scripted draws in order: title index 0, a count of 4 backers, then row 0
        // four times. A change in the order or number of draws inside creation breaks this script.
        app.sosyalSorumlulukOlustur();
        // Four draws landed on the player's row, yet no entry was written, not even a line break.
        Assert.Equal("", app.kayitliSosyalSorumlulugunDestekVerenleri[1]);
    }

    [Fact]
    public void A_donation_costs_its_amount_joins_the_backers_makes_the_news_and_lasts_until_the_week_ends()
    {
        using var run = SirketimBaslat.Ac();
        var app = run.Sirketim();
        app.sosyalSorumlulukOlustur();
        ProjelereGit(run);
        run.Tap("sosyalSorumluluguGoruntule1");
        Assert.True(run.IsShown("sosyalSorumluluguGoruntulePaneli"));
        Assert.Equal("$ 0", run.Text("sosyalSorumluluguGoruntuleOyuncununVerdigiDestekTutariText"));

        // The slider has not been moved, so the chosen amount is still 0: the tap is refused with
        // a message and the 35000 stays whole.
        run.Tap("bagistaBulunButton");
        Assert.Equal("Select a valid amount to donate to social responsibility.", run.Text("bagistaBulunInfoPanelText"));
        Assert.Equal(35000, pcUI.pcOyunIciPara);

        run.SetSlider("destekTutariniSecSlider", 10000);
        // The slider does not promise exactly 10000, so the amount is read back from the app, and
        // the checks below are worked out from it.
        int tutar = app.tempSecilenBagisTutari;
        Assert.InRange(tutar, 9000, 11000);
        // While the slider moves the amount is written without a space after the dollar sign; a
        // panel opened afresh writes it with one, as the checks before and after show.
        Assert.Equal("$" + tutar, run.Text("sosyalSorumluluguGoruntuleOyuncununVerdigiDestekTutariText"));
        run.Tap("bagistaBulunButton");
        Assert.Equal(35000 - tutar, pcUI.pcOyunIciPara);
        Assert.False(run.IsShown("bagistaBulunInfoPanel"));
        // The player's entry is appended after the backers already drawn, hence a check on the end
        // of the text only.
        Assert.EndsWith(" \n -Kurucu Soft $" + tutar, run.Text("sosyalSorumluluguGoruntuleDestekVerenlerText"));
        Assert.Equal("Support for the social responsibility project from  Kurucu Soft!", pcNews.eklenecekHaberinBasligi);
        Assert.Equal(1, pcMyCompany.sosyalSorumlulukBagisYapildi[1]);
        Assert.False(run.CanTap("bagistaBulunButton"));
        Assert.Equal(1, run.Store.GetInt("KayitliBasari37Tamamlandimi"));

        // Viewed again, the project shows the donation and takes no second one.
        run.Tap("sosyalSorumlulukGoruntulePaneliniKapa");
        run.Tap("sosyalSorumluluguGoruntule1");
        Assert.Equal("$ " + tutar, run.Text("sosyalSorumluluguGoruntuleOyuncununVerdigiDestekTutariText"));
        Assert.False(run.CanTap("bagistaBulunButton"));

        // Saving first puts a 1 in the store; without it the later zero there would prove nothing,
        // as a missing key also reads 0.
        run.Component<pcSave>().pcVerileriniKaydet();
        Assert.Equal(1, run.Store.GetInt("KayitliSosyalSorumlulugaBagisYapildimi1"));
        // The week's end clears the flag both in memory and in the store, with no further save,
        // while the donated amount stays on record.
        app.haftaninSonundaBagistanGelenKullaniciArtisiniBitir();
        Assert.Equal(0, pcMyCompany.sosyalSorumlulukBagisYapildi[1]);
        Assert.Equal(0, run.Store.GetInt("KayitliSosyalSorumlulugaBagisYapildimi1"));
        Assert.Equal(tutar, pcMyCompany.oyuncununSosyalSorumlulugaBagistaBulunduguTutar[1]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-200)]
    public void Without_money_the_donation_controls_are_off(int para)
    {
        // The negative case guards against a test for exactly zero: a player in debt must find the
        // controls off too.
        using var run = SirketimBaslat.Ac(1, s => s.SetInt("OyunIciPara", para));
        run.Sirketim().sosyalSorumlulukOlustur();
        ProjelereGit(run);
        run.Tap("sosyalSorumluluguGoruntule1");
        Assert.False(run.CanTap("bagistaBulunButton"));
        Assert.False(run.Find<Slider>("destekTutariniSecSlider").interactable);
        Assert.Equal("$ 0", run.Text("sosyalSorumluluguGoruntuleOyuncununVerdigiDestekTutariText"));
    }

    [Fact]
    public void The_roll_comes_every_third_week_and_its_counter_is_the_offices()
    {
        // Starting from 1, the first call only counts to 2 and rolls nothing. The second reaches
        // the third week, sets the counter back to 0 and rolls 1 to 5.
        using var run = SirketimBaslat.Ac(1, s => s.SetInt("KayitliSosyalSorumlulukOlusmaHaftasi", 1));
        var app = run.Sirketim();
        app.ucHaftadaBirRandomSosyalSorumlulukOlustur();
        Assert.Equal(2, app.sosyalSorumlulukHaftalikKontrol);
        Assert.Equal(0, app.sosyalSorumlulukOlusmasininRandomKosulu);
        app.ucHaftadaBirRandomSosyalSorumlulukOlustur();
        Assert.Equal(0, app.sosyalSorumlulukHaftalikKontrol);
        Assert.InRange(app.sosyalSorumlulukOlusmasininRandomKosulu, 1, 5);
        // The roll is left random, so the expectation is computed from it: a 3 makes a project,
        // while 1, 2, 4 or 5 makes none.
        Assert.Equal(app.sosyalSorumlulukOlusmasininRandomKosulu == 3 ? 1 : 0, app.sosyalSorumlulukProjesiVarmi);
        // The save must replace the 1 seeded under the office's key with the wrapped counter.
        run.Component<pcSave>().pcVerileriniKaydet();
        Assert.Equal(0, run.Store.GetInt("KayitliSosyalSorumlulukOlusmaHaftasi"));
    }

    // the project viewed (1..4), where it is after a new one arrives (0: lost)
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 4)]
    [InlineData(4, 0)]
    public void A_new_project_arriving_while_one_is_viewed_leaves_the_donation_with_the_viewed_project(int gorulen, int sonra)
    {
        using var run = DortProjeli(out var app);
        // P3 (slot 2) was given to already.
        pcMyCompany.oyuncununSosyalSorumlulugaBagistaBulunduguTutar[2] = 700;
        ProjelereGit(run);
        run.Tap("sosyalSorumluluguGoruntule" + gorulen);
        // The title identifies the viewed project after its slot number has changed.
        string baslik = app.kayitliSosyalSorumlulukBasligi[gorulen];
        run.SetSlider("destekTutariniSecSlider", 5000);
        int tutar = app.tempSecilenBagisTutari;

        // Arrives with the panel open and an amount chosen. Viewing slot 3, for example, the
        // donation must now go to slot 4, or it would land on the project that moved into slot 3.
        app.sosyalSorumlulukOlustur();
        app.kayitliSosyalSorumlulukBasligi[1] = "P5";
        Assert.Equal(sonra != 0, run.IsShown("sosyalSorumluluguGoruntulePaneli"));
        if (sonra == 0)
        {
            Assert.True(run.IsShown("sosyalSorumlulukPanelleri"));
            // The button is out of reach once the viewed project is lost, so the donation is
            // called directly: with nothing selected it must take no money.
            app.secilenSosyalSorumlulugaBagistaBulun();
            Assert.Equal(35000, pcUI.pcOyunIciPara);
            return;
        }
        run.Tap("bagistaBulunButton");
        Assert.Equal(35000 - tutar, pcUI.pcOyunIciPara);
        Assert.Equal(baslik, app.kayitliSosyalSorumlulukBasligi[sonra]);
        Assert.Equal(tutar, pcMyCompany.oyuncununSosyalSorumlulugaBagistaBulunduguTutar[sonra]);
        Assert.Equal(0, pcMyCompany.oyuncununSosyalSorumlulugaBagistaBulunduguTutar[1]);
        // The earlier 700 moved from slot 2 to 3 and was not overwritten; the viewed project ends
        // in slot 2 or 4, so the two never meet.
        Assert.Equal(700, pcMyCompany.oyuncununSosyalSorumlulugaBagistaBulunduguTutar[3]);
    }
}
