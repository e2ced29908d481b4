/*
 * Drives the rented mining servers by taps and day ends, and checks the screen, the arrays in
 * memory and the saved keys. A test first writes its slots to the store with Slot or Sunucular,
 * because the scene takes its state from there as it loads; inflation and random draws are set on
 * the running game afterwards. Ara leads through the market to three offers, which the renting
 * tests build on. The last tests cross midnight in the office, and one of them then loads the
 * computer from the same store. The game keeps state in static fields, so the class belongs to the
 * "Game" collection, whose tests do not run in parallel.
 */
using Kurucu.Platform;
using static Kurucu.Tests.ClockFixture;

namespace Kurucu.Tests;

/// <summary>The mining servers: the search, renting, mining to completion, cancelling, and the office going on mining.</summary>
[Collection("Game")]
public class ComputerMiningTests
{
    /// <summary>A rented slot k of this power, mining coin c (0 idle) at this progress.</summary>
    internal static void Slot(KeyValueStore s, int k, int guc, int coin = 0, float durum = 0, int kira = 14000)
    {
        // Only the store is written, so this must run before the scene loads. A second call for
        // the same k overwrites the first, which is how tests give a slot from Sunucular another
        // power. The count of rented servers is not touched.
        s.SetInt("KayitliMiningSunucuDolumu" + k, 1);
        s.SetString("KayitliEkranKartiAdi" + k, "KLTX 50");
        s.SetString("KayitliCPUAdi" + k, "HG X500 3.4 Ghz");
        s.SetInt("KayitliSunucuGucu" + k, guc);
        s.SetInt("KayitliSunucuAylikKirasi" + k, kira);
        // Electricity is 500 per unit of power before inflation, so power 4 gives 2000. The rent
        // does not follow the power here: it is 14000 unless the test passes another.
        s.SetInt("KayitliMiningSunucusuElektrikTuketimBedeli" + k, guc * 500);
        // Whether a slot mines and which coin it mines are separate keys. This one is derived from
        // the coin, so an idle slot with a coin number needs the coin key set again afterwards.
        s.SetInt("KayitliMiningUretimDevami" + k, coin == 0 ? 0 : 1);
        s.SetInt("KayitliHangiKriptoParaKaziliyor" + k, coin);
        s.SetFloat("KayitliMiningDurum" + k, durum);
    }

    /// <summary>
    /// Writes the count and the slots together so that they agree. Slots are filled from 1 without
    /// gaps, idle and with power 4; with adet 0 no slot is written.
    /// </summary>
    static void Sunucular(KeyValueStore s, int adet)
    {
        Yatirim.Fiyatlar(s, 10000, 20000, 30000);
        s.SetInt("KayitliKriptoParaMadenciligiIcinKiralananSunucuSayisi", adet);
        for (int k = 1; k <= adet; k++) Slot(s, k, 4);
    }

    /// <summary>The market opened and searched, with the offers' draws scripted: per offer card, processor and power.</summary>
    static void Ara(HeadlessRun run, params (int kart, int cpu, int guc)[] teklifler)
    {
        run.UcuncuSekme();
        run.Tap(nameof(pcInvestment.miningSunucuKiralamaMarketiniAc));
        // The draws must be scripted before the search is tapped, and in the order it consumes
        // them: card, processor and power of one offer, then the next offer. Each carries the
        // range it expects, such as 1 to 10 for power.
        var z = run.Zar();
        foreach (var (kart, cpu, guc) in teklifler) z.Cek(kart, 0, 19).Cek(cpu, 0, 20).Cek(guc, 1, 10);
        run.Tap(nameof(pcInvestment.miningSunucuAramaAnimasyonBaslat));
        Assert.True(run.StepUntil(() => run.IsShown("marketUrunleri"), 60));
    }

    /// <summary>
    /// Rent is 3500 per unit of power, raised by inflation: at 12 percent, power 4 gives 14000 ×
    /// 1.12 = 15680, power 1 gives 3920 and power 10 gives 39200. The scripted draws also reach
    /// both ends of each range.
    /// </summary>
    [Fact]
    public void A_search_costs_one_energy_runs_its_bar_for_50_frames_and_offers_three_servers_at_their_rent()
    {
        using var run = Yatirim.Ac(hazirla: s => Yatirim.Fiyatlar(s, 10000, 20000, 30000));
        pcUI.enflasyonYuzdesi = 12;
        run.UcuncuSekme();
        run.Tap(nameof(pcInvestment.miningSunucuKiralamaMarketiniAc));
        run.Zar().Cek(17, 0, 19).Cek(14, 0, 20).Cek(4, 1, 10).Cek(0, 0, 19).Cek(20, 0, 20).Cek(1, 1, 10).Cek(19, 0, 19).Cek(0, 0, 20).Cek(10, 1, 10);
        run.Tap(nameof(pcInvestment.miningSunucuAramaAnimasyonBaslat));
        Assert.Equal((9, "9"), (pcUI.pcOyunIciEnerji, run.Text("oyunIciEnerjiText")));
        Assert.True(run.IsShown("miningSunucuMarketiAnimasyonObj"));

        // Frames, not seconds: long frames and the pause change nothing.
        OyunAyarlari.oyunDurduruldumu = true;
        // After 49 steps the bar is still running; two more carry it past the 50th frame, when it
        // is hidden and set back to 0.
        run.Step(49, 1f);
        Assert.False(run.IsShown("marketUrunleri"));
        run.Step(2, 1f);
        Assert.True(run.IsShown("marketUrunleri"));
        Assert.False(run.IsShown("miningSunucuMarketiAnimasyonObj"));
        Assert.Equal(0f, run.Find<Slider>("miningSunucuMarketiAnimasyonSlider").value);

        Assert.Equal(("KLTX 50", "HG X500 3.4 Ghz", "Power: 10/4", "Monthly: $15680"),
            (run.Text("miningMarketEkranKartiText1"), run.Text("miningMarketCPUText1"), run.Text("miningMarketGucText1"), run.Text("miningMarketKiraText1")));
        Assert.Equal(("YISGC-700Power", "UKUS XERA 500 3.5 Ghz", "Monthly: $3920"), (run.Text("miningMarketEkranKartiText2"), run.Text("miningMarketCPUText2"), run.Text("miningMarketKiraText2")));
        Assert.Equal("Monthly: $39200", run.Text("miningMarketKiraText3"));
    }

    /// <summary>
    /// Each row breaks one condition and meets the other: no energy with no servers, then 10 energy
    /// with three rented. The first text ends in two blanks, which the exact comparison needs.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "You haven't enough energy for this.  ")]
    [InlineData(10, 3, "You can rent up to 3 servers. You can search for new servers by canceling a server.")]
    public void A_search_is_refused_without_energy_or_with_three_servers_rented(int enerji, int sunucu, string uyari)
    {
        using var run = Yatirim.Ac(hazirla: s => { Sunucular(s, sunucu); s.SetInt("enerji", enerji); });
        run.UcuncuSekme();
        run.Tap(nameof(pcInvestment.miningSunucuKiralamaMarketiniAc));
        // The shell refills energy every frame, so an empty store reads as full: spend it within the frame.
        pcUI.pcOyunIciEnerji = enerji;
        run.Tap(nameof(pcInvestment.miningSunucuAramaAnimasyonBaslat));
        Assert.True(run.IsShown("miningSunucuAramaEnerjiUyariObj"));
        Assert.Equal(uyari, run.Text("miningSunucuAramaEnerjiUyariText"));
        Assert.Equal(enerji, pcUI.pcOyunIciEnerji);
        Assert.False(run.App().animasyonBaslat);
    }

    /// <summary>
    /// Offer 2 has power 10, so its rent is 10 × 3500 = 35000, all the money there is: the check
    /// must accept equality. Offer and slot numbers are independent, so offer 2 lands in slot 1.
    /// </summary>
    [Fact]
    public void Renting_with_exactly_the_rent_fills_the_first_slot_and_leaves_0()
    {
        using var run = Yatirim.Ac(hazirla: s => { Yatirim.Fiyatlar(s, 10000, 20000, 30000); s.SetInt("OyunIciPara", 35000); });
        var app = run.App();
        run.UcuncuSekme();
        Assert.True(run.IsShown("sunucuKiralayinPanel"));
        Ara(run, (1, 1, 1), (2, 2, 10), (3, 3, 5));
        run.Tap(nameof(pcInvestment.sunucuyuKiralaButtonFonk) + 2);
        Assert.StartsWith("The server will be rented for $35000 This server", run.Text("miningSunucuKiralaOnayPanel2Text"));

        run.Tap(nameof(pcInvestment.sunucuKiralamaOnayFonk) + 2);

        Assert.Equal(0, pcUI.pcOyunIciPara);
        Assert.Equal((1, 10, 35000, 5000, "LFG850S TI 330"), (app.miningPanelDolumu[1], app.sunucuGucu[1], pcInvestment.sunucuAylikKirasi[1],
            pcInvestment.miningSunucusuElektrikTuketimBedeli[1], app.ekranKartiAdi[1]));
        Assert.Equal(1, app.kriptoParaMadenciligiIcinKiralananSunucuSayisi);
        Assert.Equal(("Server 1: Idle.", "Server 1: Idle."), (run.Text("miningSunucuDurumuText1"), run.Text("oyuncuMiningServerleriDurumText1")));
        Assert.False(run.Find("miningSunucuPozisyonObj1").activeSelf);
        Assert.False(run.Find("sunucuKiralayinPanel").activeSelf);
        Assert.False(run.Find<Button>(nameof(pcInvestment.sunucuyuKiralaButtonFonk) + 2).interactable);
        Assert.False(run.IsShown("miningSunucuKiralaOnayPanel2"));
    }

    /// <summary>
    /// Power 1 costs 3500 and the money is 3499, one short. The refusal must leave both the money
    /// and slot 1 as they were.
    /// </summary>
    [Fact]
    public void Short_of_money_a_rent_is_refused_and_the_second_offer_says_so_with_a_trailing_blank()
    {
        using var run = Yatirim.Ac(hazirla: s => { Yatirim.Fiyatlar(s, 10000, 20000, 30000); s.SetInt("OyunIciPara", 3499); });
        Ara(run, (1, 1, 1), (2, 2, 1), (3, 3, 1));
        run.Tap(nameof(pcInvestment.sunucuyuKiralaButtonFonk) + 2);
        run.Tap(nameof(pcInvestment.sunucuKiralamaOnayFonk) + 2);
        Assert.True(run.IsShown("miningSunucuKiralaOnayHataPanel2"));
        Assert.Equal("You don't have enough money to rent this server. ", run.Text("miningSunucuKiralaOnayHataPanel2Text"));
        Assert.Equal((3499, 0), (pcUI.pcOyunIciPara, run.App().miningPanelDolumu[1]));
        run.Tap(nameof(pcInvestment.sunucuyuKiralaOnayPanelRed) + 2);
        Assert.False(run.IsShown("miningSunucuKiralaOnayPanel2"));
    }

    /// <summary>
    /// Slots 1 and 3 are taken, so offer 1 must land in the gap at 2, with a rent of 2 × 3500 =
    /// 7000. Using the count plus one as the slot would hit the rented slot 3.
    /// </summary>
    [Fact]
    public void A_new_server_takes_the_first_free_slot_and_a_search_leaves_rented_slots_alone()
    {
        using var run = Yatirim.Ac(hazirla: s =>
        {
            Yatirim.Fiyatlar(s, 10000, 20000, 30000);
            s.SetInt("KayitliKriptoParaMadenciligiIcinKiralananSunucuSayisi", 2);
            Slot(s, 1, 4);
            Slot(s, 3, 7);
        });
        var app = run.App();
        Ara(run, (5, 5, 2), (6, 6, 3), (7, 7, 4));
        Assert.Equal((4, 7), (app.sunucuGucu[1], app.sunucuGucu[3]));
        run.Tap(nameof(pcInvestment.sunucuyuKiralaButtonFonk) + 1);
        run.Tap(nameof(pcInvestment.sunucuKiralamaOnayFonk) + 1);
        Assert.Equal((1, 2, 7000), (app.miningPanelDolumu[2], app.sunucuGucu[2], pcInvestment.sunucuAylikKirasi[2]));
        Assert.Equal(3, app.kriptoParaMadenciligiIcinKiralananSunucuSayisi);
    }

    /// <summary>
    /// Maps power to the day of completion. A day adds 0.002 per unit of power, so power 3 needs 1
    /// / 0.006, rounded up to 167. Where the division is even, float rounding decides: power 4
    /// reaches 1 on day 125, but power 10 is still just below it after 50 days of 0.02 and needs a
    /// 51st. Multiplying instead of adding day by day could shift these days.
    /// </summary>
    public static readonly TheoryData<int, int> TamamlanmaGunleri = new()
    {
        { 1, 501 }, { 2, 250 }, { 3, 167 }, { 4, 125 }, { 5, 101 }, { 6, 84 }, { 7, 72 }, { 8, 63 }, { 9, 56 }, { 10, 51 },
    };

    /// <summary>
    /// Calls the day step directly, without a scene. Each earlier day must return false, so
    /// completing too early fails as well as too late; the completing call also resets both ref
    /// values to 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(TamamlanmaGunleri))]
    public void A_slot_completes_on_the_day_its_single_precision_sum_first_reaches_1(int guc, int gun)
    {
        int devam = 1;
        float durum = 0;
        for (int d = 1; d < gun; d++) Assert.False(pcInvestment.MadencilikGunuIlerlet(ref devam, ref durum, guc), $"power {guc} completed on day {d}");
        Assert.True(pcInvestment.MadencilikGunuIlerlet(ref devam, ref durum, guc));
        Assert.Equal((0, 0f), (devam, durum));
    }

    /// <summary>
    /// Completion pays a random number of coins from 1 up to the slot's power. With power 10 and a
    /// scripted draw of 10, the 3 owned coins of number 2 become 13.
    /// </summary>
    [Fact]
    public void Starting_production_mines_the_ticked_coin_and_completion_adds_1_to_the_power_of_it()
    {
        using var run = Yatirim.Ac(hazirla: s => { Sunucular(s, 1); Slot(s, 1, 10); s.SetInt("KayitliKriptoParaSahipOlunanMiktar2", 3); });
        var app = run.App();
        run.UcuncuSekme();
        run.Tap(nameof(pcInvestment.miningServerPaneliniAc));
        run.Tap(nameof(pcInvestment.miningUretimPaneliniAc) + 1);
        Assert.Equal("Production Information: The server does not produce any cryptocurrencies. ", run.Text("miningUretimBilgiText"));
        run.SetToggle("uretimLCCoinCheck", true);
        Assert.False(run.Find<Toggle>("uretimRJSCoinCheck").interactable);
        run.Tap("uretimiBaslatButton");
        Assert.Equal((1, 2), (app.uretimDevami[1], app.hangiKriptoParaKaziliyor[1]));
        Assert.Equal("Server 1: LCCoin is producing.", run.Text("oyuncuMiningServerleriDurumText1"));
        Assert.Equal("Production Information: The server is working to produce LCCoin.", run.Text("miningUretimBilgiText"));

        // Runs 50 day ends, after which the float sum is still below 1. The draw is scripted only
        // after them, because it belongs to the day that completes.
        for (int d = 1; d < 51; d++) app.gunSonundaMiningDegerleriniHesapla();
        Assert.Equal(1, app.uretimDevami[1]);
        Assert.Equal(app.miningDurum[1], run.Find<Slider>("oyunciMiningServerleriDurumSlider1").value);
        run.Zar().Cek(10, 1, 10);
        pcNotificationSystem.YerlesicekAciklama = "";
        app.gunSonundaMiningDegerleriniHesapla();

        // Completion clears the mining flag and the progress but leaves coin number 2 in the slot,
        // so idleness must be judged by the flag, not by the coin.
        Assert.Equal((0, 0f, 2, 13), (app.uretimDevami[1], app.miningDurum[1], app.hangiKriptoParaKaziliyor[1], app.sahipOlunanMiktar[2]));
        Assert.Equal("13", run.Text("sahipOlunanMiktarText2"));
        Assert.Equal("Server 1: Idle.", run.Text("oyuncuMiningServerleriDurumText1"));
        Assert.Equal("The servers you rented for cryptocurrency mining have completed the production of cryptocurrencies.", pcNotificationSystem.YerlesicekAciklama);
    }

    /// <summary>
    /// The slots cover three cases: slot 1 is idle and stays at 0, slot 2 with power 5 goes from
    /// 0.5 to 0.51, and slot 3 with power 10 passes 1 (0.99 + 0.02) and completes.
    /// </summary>
    [Fact]
    public void Slots_advance_on_their_own_and_a_day_without_a_completion_posts_nothing()
    {
        using var run = Yatirim.Ac(hazirla: s => { Sunucular(s, 3); Slot(s, 1, 4); Slot(s, 2, 5, coin: 1, durum: 0.5f); Slot(s, 3, 10, coin: 3, durum: 0.99f); });
        var app = run.App();
        pcNotificationSystem.YerlesicekAciklama = "";
        app.gunSonundaMiningDegerleriniHesapla();
        Assert.Equal(0.51f, app.miningDurum[2], 5);
        Assert.True(app.miningSunuculariUretimiTamamladimi);
        Assert.Equal(0f, app.miningDurum[1]);

        // Notice and flag are reset by hand so that the second day shows its own result. Slot 3 is
        // idle by now and slot 2 only reaches about 0.52.
        pcNotificationSystem.YerlesicekAciklama = "";
        app.miningSunuculariUretimiTamamladimi = false;
        app.gunSonundaMiningDegerleriniHesapla();
        Assert.False(app.miningSunuculariUretimiTamamladimi);
        Assert.Equal("", pcNotificationSystem.YerlesicekAciklama);
    }

    /// <summary>
    /// The slot starts with rent 14000, electricity 6 × 500 = 3000 and progress 0.6. Cancelling
    /// must zero the two costs as well, in memory and, after a save, in the store, so that nothing
    /// is left to bill.
    /// </summary>
    [Fact]
    public void Cancelling_a_mining_server_loses_its_progress_refunds_nothing_and_leaves_the_bills()
    {
        using var run = Yatirim.Ac(hazirla: s => { Sunucular(s, 1); Slot(s, 1, 6, coin: 1, durum: 0.6f); });
        var app = run.App();
        run.UcuncuSekme();
        run.Tap(nameof(pcInvestment.miningServerPaneliniAc));
        run.Tap(nameof(pcInvestment.miningSunucuIptalPanelAc) + 1);
        Assert.StartsWith("The server will be reset and canceled", run.Text("miningSunucuIptalPanel1Text"));
        run.Tap(nameof(pcInvestment.miningSunucuIptalEt) + 1);

        Assert.Equal((0, 0, 0f, 0, 0, 0), (app.miningPanelDolumu[1], app.uretimDevami[1], app.miningDurum[1], app.hangiKriptoParaKaziliyor[1],
            pcInvestment.sunucuAylikKirasi[1], pcInvestment.miningSunucusuElektrikTuketimBedeli[1]));
        Assert.Equal(35000, pcUI.pcOyunIciPara);
        Assert.Equal("Rent a server for mining.", run.Text("miningSunucuDurumuText1"));
        Assert.True(run.IsShown("miningSunucuPozisyonObj1"));
        app.verileriSakla();
        Assert.Equal((0, 0), (run.Store.GetInt("KayitliSunucuAylikKirasi1"), run.Store.GetInt("KayitliMiningSunucusuElektrikTuketimBedeli1")));
    }

    /// <summary>
    /// Stopping takes two taps, the button and its confirmation. Unlike a completion it also sets
    /// the coin number back to 0, while the server stays rented.
    /// </summary>
    [Fact]
    public void Cancelling_production_resets_the_slot_to_idle_with_no_progress()
    {
        using var run = Yatirim.Ac(hazirla: s => { Sunucular(s, 1); Slot(s, 1, 6, coin: 3, durum: 0.4f); });
        var app = run.App();
        run.UcuncuSekme();
        run.Tap(nameof(pcInvestment.miningServerPaneliniAc));
        run.Tap(nameof(pcInvestment.miningUretimPaneliniAc) + 1);
        Assert.True(run.Find<Toggle>("uretimCOINEVACheck").isOn);
        Assert.False(run.CanTap("uretimiBaslatButton"));
        run.Tap("uretimiIptalButton");
        run.Tap(nameof(pcInvestment.miningUretimIptali));
        Assert.Equal((0, 0, 0f), (app.uretimDevami[1], app.hangiKriptoParaKaziliyor[1], app.miningDurum[1]));
        Assert.Equal("Server 1: Idle.", run.Text("miningSunucuDurumuText1"));
        Assert.True(run.CanTap("uretimiBaslatButton"));
        Assert.False(run.Find<Toggle>("uretimCOINEVACheck").isOn);
    }

    /// <summary>
    /// Electricity becomes 4 × 500 × 1.10 = 2200 when the panel opens, so inflation is set before
    /// the taps. The new amount goes into the array as well as the text; the rent keeps its stored
    /// value.
    /// </summary>
    [Fact]
    public void The_production_panel_prices_the_electricity_at_todays_inflation_but_keeps_the_rent()
    {
        using var run = Yatirim.Ac(hazirla: s => { Sunucular(s, 1); Slot(s, 1, 4, kira: 14000); });
        pcUI.enflasyonYuzdesi = 10;
        run.UcuncuSekme();
        run.Tap(nameof(pcInvestment.miningServerPaneliniAc));
        run.Tap(nameof(pcInvestment.miningUretimPaneliniAc) + 1);
        Assert.Equal(("$2200", "$14000", "10 / 4"), (run.Text("miningUretimElektrikText"), run.Text("miningUretimKiraText"), run.Text("miningUretimGucText")));
        Assert.Equal(2200, pcInvestment.miningSunucusuElektrikTuketimBedeli[1]);
    }

    [Fact]
    public void At_start_each_slot_shows_its_state_and_an_idle_slot_ignores_a_leftover_coin()
    {
        using var run = Yatirim.Ac(dil: 0, hazirla: s =>
        {
            Sunucular(s, 2);
            Slot(s, 1, 4);
            // Puts coin 2 back after Slot wrote 0, which is the state a completed production
            // leaves behind: a coin number with the mining flag off.
            s.SetInt("KayitliHangiKriptoParaKaziliyor1", 2);
            Slot(s, 2, 5, coin: 3, durum: 0.25f);
        });
        Assert.Equal(("Sunucu 1:Boşta.", "Sunucu 2: COINEVA üretiyor.", "Madencilik için sunucu kiralayın."),
            (run.Text("oyuncuMiningServerleriDurumText1"), run.Text("miningSunucuDurumuText2"), run.Text("miningSunucuDurumuText3")));
        Assert.Equal(0.25f, run.Find<Slider>("miningSunucuDurumuSlider2").value);
        Assert.False(run.Find("miningSunucuPozisyonObj1").activeSelf);
        Assert.True(run.Find("miningSunucuPozisyonObj3").activeSelf);
        Assert.Equal((14000, 2500), (pcInvestment.sunucuAylikKirasi[1], pcInvestment.miningSunucusuElektrikTuketimBedeli[2]));
    }

    /// <summary>
    /// The arrays have four entries for three slots, because slot numbers from 1 to 3 serve
    /// directly as indexes.
    /// </summary>
    [Fact]
    public void With_no_server_rented_the_rents_and_electricity_are_0()
    {
        using var run = Yatirim.Ac();
        Assert.Equal(new[] { 0, 0, 0, 0 }, pcInvestment.sunucuAylikKirasi);
        Assert.Equal(new[] { 0, 0, 0, 0 }, pcInvestment.miningSunucusuElektrikTuketimBedeli);
    }

    // ---- The office ----

    static HeadlessRun GeceYarisindanOnce(Action<KeyValueStore> hazirla, int dil = Ingilizce) =>
        Ofis(saat: 23, dakika: 50, dil: dil, hazirla: hazirla);

    /// <summary>
    /// The office advances its own copy of the slots in TarihSaat. Slot 1 passes 1 (0.99 + 0.02)
    /// and the scripted 7 coins join the 4 owned; slot 2 gains 2 × 0.002 and stands at 0.104.
    /// </summary>
    [Fact]
    public void A_slot_that_passes_1_at_an_office_day_end_completes_there_and_the_computer_shows_it_idle_with_the_coins()
    {
        using var run = GeceYarisindanOnce(s => { Slot(s, 1, 10, coin: 1, durum: 0.99f); Slot(s, 2, 2, coin: 2, durum: 0.1f); s.SetInt("KayitliKriptoParaSahipOlunanMiktar1", 4); });
        var saat = run.Component<TarihSaat>();
        // The draw must be in place before the clock reaches midnight, because the day end
        // consumes it.
        Rng.Source = new Zarlar().Cek(7, 1, 10);
        SaateKadar(run, 0);

        Assert.Equal((0, 0f, 11), (saat.uretimDevami[1], saat.miningDurum[1], saat.sahipOlunanMiktar[1]));
        Assert.Equal(0.104f, saat.miningDurum[2], 5);
        Assert.True(run.IsShown("miningTamamlandiUyariPanel"));
        Assert.Equal("The servers you rented for cryptocurrency mining have completed production. Turn on your computer to browse.", run.Text("miningTamamlandiUyariText"));
        run.Tap(nameof(TarihSaat.miningUretimUyariPaneliniKapa));
        Assert.False(run.IsShown("miningTamamlandiUyariPanel"));

        // The office passes its result on through the store, so it is saved before the computer
        // loads. Coin number 1 stays stored beside a mining flag of 0, and the slot must still
        // show as idle.
        saat.miningUretimVerileriniKaydet();
        Assert.Equal((0, 11, 1), (run.Store.GetInt("KayitliMiningUretimDevami1"), run.Store.GetInt("KayitliKriptoParaSahipOlunanMiktar1"), run.Store.GetInt("KayitliHangiKriptoParaKaziliyor1")));
        run.Store.SetInt("KayitliMiningSunucuDolumu1", 1);
        run.Store.SetInt("KayitliPCYatirimYeniOyunaBaslandi", 1);
        run.Load(Oyun.Bilgisayar);
        Assert.Equal("Server 1: Idle.", run.Text("miningSunucuDurumuText1"));
        Assert.Equal("11", run.Text("sahipOlunanMiktarText1"));
    }

    /// <summary>
    /// A single day end would complete this slot, so progress still at 0.99 after 200 steps shows
    /// that no day ended. The second office does cross midnight, but with nothing mining and no
    /// coin order.
    /// </summary>
    [Fact]
    public void A_paused_office_has_no_day_end_and_with_nothing_mining_no_panel_shows()
    {
        using var run = GeceYarisindanOnce(s => Slot(s, 1, 10, coin: 1, durum: 0.99f));
        OyunAyarlari.oyunDurduruldumu = true;
        run.Step(200, 0.5f);
        Assert.Equal(0.99f, run.Component<TarihSaat>().miningDurum[1]);
        Assert.False(run.IsShown("miningTamamlandiUyariPanel"));

        using var bos = GeceYarisindanOnce(null);
        SaateKadar(bos, 0);
        Assert.False(bos.IsShown("miningTamamlandiUyariPanel"));
        Assert.False(bos.IsShown("pcYatirimUyariObj"));
    }

    [Fact]
    public void While_an_own_coin_order_waits_each_office_day_end_reminds_that_it_is_settled_at_the_computer()
    {
        using var run = GeceYarisindanOnce(s => s.SetInt("KayitliGunlukUretimYapiliyor", 1), dil: Turkce);
        SaateKadar(run, 0);
        Assert.True(run.IsShown("pcYatirimUyariObj"));
        Assert.Equal("Kripto paranızın üretimi ve satışı tamamlandı. Verileri görmek için ve satış gelirinizi alabilmek için bilgisayarınızı açmalısınız.",
            run.Text("pcYatirimUyariText"));
        Assert.Equal(1, run.Component<TarihSaat>().pcYatirimKriptoParaUretimiTamamlandimi);
    }

    /// <summary>
    /// Covers a confirmation that comes too late: the day end completes the slot while the question
    /// is open, so nothing is left to stop. The panel must close, and the start button becomes
    /// usable in place of the stop button.
    /// </summary>
    [Fact]
    public void A_production_that_completes_while_its_stop_question_is_open_closes_it_and_shows_the_server_idle()
    {
        using var run = Yatirim.Ac(hazirla: s => { Sunucular(s, 1); Slot(s, 1, 10, coin: 3, durum: 0.99f); });
        var app = run.App();
        run.UcuncuSekme();
        run.Tap(nameof(pcInvestment.miningServerPaneliniAc));
        run.Tap(nameof(pcInvestment.miningUretimPaneliniAc) + 1);
        run.Tap("uretimiIptalButton");
        Assert.True(run.IsShown("miningUretimIptaliOnayPanel"));

        app.gunSonundaMiningDegerleriniHesapla();
        // The completion's draw is not scripted here, so the new total is read now and compared
        // after the late call.
        int coin = app.sahipOlunanMiktar[3];
        Assert.Equal(0, app.uretimDevami[1]);
        Assert.False(run.IsShown("miningUretimIptaliOnayPanel"));
        Assert.True(run.CanTap("uretimiBaslatButton"));
        Assert.False(run.CanTap("uretimiIptalButton"));
        // The confirmation is called directly because its panel is closed. With no production
        // running it must neither play a sound nor change the coins; the log is emptied first so
        // that earlier sounds do not count.
        Audio.Log.Clear();
        app.miningUretimIptali();
        Assert.Empty(Audio.Log);
        Assert.Equal(coin, app.sahipOlunanMiktar[3]);

        // A cancel of a slot that holds no server leaves the count of rented servers alone.
        int kiralanan = app.kriptoParaMadenciligiIcinKiralananSunucuSayisi;
        app.miningSunucuIptalEt(2);
        Assert.Equal(kiralanan, app.kriptoParaMadenciligiIcinKiralananSunucuSayisi);
    }
}
