/*
 * Plays salary offers through the game's offer panel and checks the demand, the chance gauge, the
 * hire, the counter-offer and the warnings. A scripted search puts one known candidate on card 1,
 * the panel is opened on that card, salary and fee are entered, and the offer is tapped with the
 * acceptance and multiplier draws fixed in advance. Inflation has to be set before the panel
 * opens, because the demand is worked out then; money only has to be set before the offer is
 * tapped. Money, inflation and the staff slots are static game state, so the class belongs to the
 * "Game" collection, whose tests do not run in parallel with each other.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The offer panel: the demand, the chance, the fee, the candidate's decision and the counter-offer.</summary>
[Collection("Game")]
public class SalaryNegotiationTests
{
    /// <summary>
    /// Shown when the salary field gives no usable number: it is empty, or its digits pass
    /// int.MaxValue. A field that reads as zero, "000" included, gets the next text instead.
    /// </summary>
    const string GecerliTutarTr = "Maaş teklifi yapabilmek için geçerli bir tutar giriniz.";
    const string SifirdanBuyukTr = "Maaş teklifi yapabilmek için sıfırdan büyük bir tutar girmeniz gerekir.";
    /// <summary>
    /// The money is compared with the salary and the signing fee together, so a salary that could
    /// be paid alone still ends here when the fee goes past the rest.
    /// </summary>
    const string ParaYokTr = "Seçilen imza teklifi bedeli için yeterli para yok.";
    const string RedTr = "İş adayının sunduğu teklifi red ettiniz. Başka iş adayı aramalısınız.";

    /// <summary>One software card (Mary B.) with the given work force and star draw.</summary>
    static Zarlar TekKart(int isGucu, int yildiz = 2) =>
        new Zarlar().Kartlar(1, 2).Kimlikler((1, 0, 0)).IsGucleri(isGucu, 1, 1, 1).Yildizlar(yildiz, 2, 2, 2);

    /// <summary>
    /// Inflation is set between the search and the opening, since the opening fixes the demand; set
    /// later, it would leave the old demand standing. The caller owns the returned run and disposes
    /// it.
    /// </summary>
    static HeadlessRun Acik(int isGucu = 1, int enflasyon = 0, int yildiz = 2, int dil = 0)
    {
        var run = TeklifPaneli.AramaSonrasi(TekKart(isGucu, yildiz), dil: dil);
        GelirGider.enflasyonYuzdesi = enflasyon;
        run.TeklifAc(1);
        return run;
    }

    /// <summary>
    /// The rows follow one calculation: 1000 per point of work force, raised by inflation, less 250
    /// per point of work force and level in the counted slots. A result of 1200 or less in these
    /// rows becomes 2000, while 1210 stays. The star adds 10000 last: 8000 - 27 x 250 = 1250 gives
    /// 11250, but 8000 - 28 x 250 = 1000 is first lifted to 2000 and gives 12000. The 7909 row is
    /// one below the exact 7910, so it reacts to a change in how the arithmetic rounds.
    /// </summary>
    public static TheoryData<int, int, string, int, bool, int> Istekler => new()
    {
        // work force, inflation, human-resources slots (slot:work force:level), admin Plus, star -> demand
        { 1, 0, "", 0, false, 2000 },
        { 1, 20, "", 0, false, 2000 },
        { 1, 21, "", 0, false, 1210 },
        { 5, 10, "", 0, false, 5500 },
        { 7, 13, "", 0, false, 7909 },
        { 10, 10, "2:5:2", 0, false, 9250 },
        { 8, 0, "1:10:5 4:10:2", 0, true, 11250 },
        { 8, 0, "1:10:5 4:10:3", 0, true, 12000 },
        // Slots 1 and 3 make 12, a discount of 3000; slot 7 counts only with the administrative Plus.
        { 10, 0, "1:6:2 3:4:0", 0, false, 7000 },
        { 10, 0, "1:6:2 3:4:0 7:8:0", 0, false, 7000 },
        { 10, 0, "1:6:2 3:4:0 7:8:0", 1, false, 5000 },
    };

    /// <summary>
    /// Runs each row through the real panel: the slots are filled in the static arrays after the
    /// search, then the opening computes the demand, which is compared both as a number and as the
    /// shown text.
    /// </summary>
    [Theory]
    [MemberData(nameof(Istekler))]
    public void The_demand_follows_work_force_inflation_the_human_resources_staff_and_the_star(
        int isGucu, int enflasyon, string ik, int plus, bool yildiz, int istek)
    {
        var run = TeklifPaneli.AramaSonrasi(TekKart(isGucu, yildiz ? 1 : 2));
        using (run)
        {
            GelirGider.enflasyonYuzdesi = enflasyon;
            IdariSayfasiTextleri.IdariCalisanPlusVarmiDegeriniAl = plus;
            // Turns "1:6:2 3:4:0" into {1, 6, 2} and {3, 4, 0}. Dropping empty entries matters for
            // the rows without slots: an empty string would otherwise yield one empty piece, and
            // int.Parse would throw on it.
            foreach (var slot in ik.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(s => s.Split(':').Select(int.Parse).ToArray()))
            {
                // The three fields are read as they stand; the slot need not be occupied.
                IdariSayfasiTextleri.panelis[slot[0]] = 1;
                IdariSayfasiTextleri.VeriIdariPersonelIsGucu[slot[0]] = slot[1];
                IdariSayfasiTextleri.VeriIdariPersonelSeviye[slot[0]] = slot[2];
            }
            // A staff member beside them is no discount.
            IdariSayfasiTextleri.panelis[5] = 0;
            // If slot 5 were counted, its work force would take 9 x 250 = 2250 off, and the 7000
            // rows would fail with 4750.
            IdariSayfasiTextleri.VeriIdariPersonelIsGucu[5] = 9;
            run.TeklifAc(1);
            Assert.Equal(istek, run.Component<CalisanAra>().minimumMaasIstegi);
            Assert.Equal("$" + istek, run.Text("minimumMaasIstegiMiktarText"));
        }
    }

    /// <summary>
    /// Follows one hire from the opened panel to the software page with all amounts traceable:
    /// demand 5 x 1000 x 1.1 = 5500, offer 5600, fee 20 steps of 2200.
    /// </summary>
    [Fact]
    public void A_work_force_5_card_at_10_percent_is_offered_hired_and_shown_on_the_software_page()
    {
        using var run = TeklifPaneli.AramaSonrasi(TekKart(5));
        GelirGider.enflasyonYuzdesi = 10;
        genel.para = 60000;
        run.TeklifAc(1);
        Assert.True(run.IsShown("MaasTeklifPaneli"));
        Assert.False(run.IsShown("CalisanAramaPaneli"));
        Assert.False(run.IsShown("alansecimi"));
        Assert.Equal(("Mary B.", "Orta Düzey Geliştirici", "İş gücü:5", "$5500"),
            (run.Text("adSoyadText"), run.Text("tamSeviyeText"), run.Text("isGucuText"), run.Text("minimumMaasIstegiMiktarText")));
        // With no salary entered the gauge stands at 0, although the demand is already known.
        Assert.Equal(("0", "$0", "%0"), (run.Text("maasTeklifiInput"), run.Text("imzaTeklifiSecilenMiktarText"), run.Text("minimumMaasIstegiGostergeText")));

        run.TeklifYaz("5600");
        // Meeting the demand is worth 50, and every full 100 above it adds a point: 5600 is 100
        // over 5500.
        Assert.Equal("%51", run.Text("minimumMaasIstegiGostergeText"));
        run.SetSlider("imzaTeklifSecSlider", 20);
        // At 10 percent a step costs 2000 + 10 x 20 = 2200, so 20 steps make 44000. They also add
        // 20 points to the 51 from the salary.
        Assert.Equal(("$44000", "%71"), (run.Text("imzaTeklifiSecilenMiktarText"), run.Text("minimumMaasIstegiGostergeText")));

        // A gauge of 71 has 7 tens, so 7 is the highest draw that still accepts.
        run.TeklifEt(new Zarlar().Kabul(7));
        Assert.Equal("Şirket tarafından çalışan adayına aylık $5600 maaş ve bu teklifi kabul ederse $44000 tek seferlik imza ücreti teklif edildi.", run.Text("teklifEdildiText"));
        Assert.Equal("Çalışan adayı bu teklifi kabul etti ve şirketin sunduğu teklifteki miktarla işe başladı.", run.Text("adayinGeriDonusuText"));
        Assert.False(run.IsShown("adayinTeklifiObj"));
        var c = run.Component<CalisanAra>();
        // The first salary is paid at once together with the fee: 5600 + 44000 = 49600, which
        // leaves 10400 of the 60000.
        Assert.Equal((49600, 10400, "10400", 5600), (c.odenecekToplamPara, genel.para, run.Text("paraText"), CalisanAra.maas[1]));
        // Once hired, the card is used up and the same offer cannot be sent twice; closing the
        // panel is the way on.
        Assert.False(run.Find<Button>("iseAl1but").interactable);
        Assert.False(run.Find<Button>("TeklifEtButton").interactable);
        Assert.True(run.CanTap("teklifPaneliniKapaButton"));

        Assert.Equal(("Mary B.", "Orta Düzey Geliştirici", "Mutlu", "Seviye 0", "5", "5600"),
            (run.Text("yazilimdakiPersonel1IsimText"), run.Text("yazilimdakiPersonel1TamSeviyeText"), run.Text("yazilimdakiPersonel1MutlulukText"),
                run.Text("yazilimdakiPersonel1SeviyeText"), run.Text("yazilimdakiPersonel1IsGucuText"), run.Text("yazilimdakiPersonel1MaasText")));
        Assert.Equal(("5", "5600", "1"), (run.Text("yazilimIsGucuText"), run.Text("yazilimdakiPersonelToplamMaasText"), run.Text("yazilimdakiPersonelSayisiText")));
        run.Step();
        // Work force 5, happiness 4, level 0.
        Assert.Equal("9", run.Text("YazilimDepartmanVerimliligiText"));

        run.Tap("teklifPaneliniKapaButton");
        Assert.False(run.IsShown("MaasTeklifPaneli"));
        Assert.True(run.IsShown("CalisanAramaPaneli"));
        // The flag is true again once the panel is closed and false while it is open. The step
        // after it shows that the used card stays disabled all the same.
        Assert.True(genel.buttonKontroluYap);
        run.Step();
        Assert.False(run.Find<Button>("iseAl1but").interactable);
    }

    /// <summary>
    /// Work force 1 gives 1000, which is lifted to 2000, and work force 2 gives 2000 by itself, so
    /// both rows test the same demand. The gauge is 50 plus or minus one point for each full 100 of
    /// difference: 1901 is only 99 short and keeps 50, 1900 drops to 49. Below 750 it is 0 whatever
    /// the fee, and it stops at 100: 6990 gives 99, and 30 steps do not carry it to 129.
    /// </summary>
    public static TheoryData<int, int, int, int> Olasiliklar => new()
    {
        // offer, work force (1 and 2 both ask 2000 at 0 %), fee steps -> gauge
        { 749, 1, 0, 0 },
        { 750, 1, 0, 38 },
        { 1900, 1, 0, 49 },
        { 1901, 1, 0, 50 },
        { 1999, 1, 0, 50 },
        { 2000, 1, 0, 50 },
        { 2100, 1, 0, 51 },
        { 6999, 1, 0, 99 },
        { 7000, 1, 0, 100 },
        { 99999, 1, 0, 100 },
        // The fee steps add a point each, from an offer of 750 on.
        { 749, 2, 30, 0 },
        { 750, 2, 30, 68 },
        { 6990, 2, 30, 100 },
    };

    /// <summary>
    /// The demand is asserted first, so that a change in its calculation fails there and is not
    /// mistaken for a wrong gauge.
    /// </summary>
    [Theory]
    [MemberData(nameof(Olasiliklar))]
    public void The_chance_against_a_demand_of_2000(int teklif, int isGucu, int adim, int gosterge)
    {
        using var run = Acik(isGucu);
        Assert.Equal(2000, run.Component<CalisanAra>().minimumMaasIstegi);
        run.TeklifYaz(teklif.ToString(), adim);
        Assert.Equal(gosterge, run.Gosterge());
        Assert.Equal("%" + gosterge, run.Text("minimumMaasIstegiGostergeText"));
    }

    /// <summary>
    /// The stored salary part and the shown gauge are separate values. Typing a salary sets the
    /// gauge from the salary alone, and moving the slider adds the fee points, so the order of the
    /// two entries decides what the gauge shows.
    /// </summary>
    [Fact]
    public void A_low_offer_to_a_star_gives_no_negative_chance_and_editing_the_salary_drops_the_fee_points()
    {
        // A work-force-10 star at 0 % asks 20000; 800 is far below, so the salary gives 0.
        using var run = Acik(isGucu: 10, yildiz: 1);
        var c = run.Component<CalisanAra>();
        Assert.Equal(20000, c.minimumMaasIstegi);
        // 800 is 19200 short of 20000, which would be 50 - 192 = -142. The salary part is held at
        // 0, so the 30 fee steps show as a full 30.
        run.TeklifYaz("800", 30);
        Assert.Equal((30, 0), (run.Gosterge(), c.kayitliOlasilikSliderDegeri));
        run.TeklifYaz("801");
        Assert.Equal(0, run.Gosterge());
        // The fee is still there to be paid.
        Assert.Equal((30, 60000), (c.ImzaTeklifiSecilenMiktar, c.imzaTeklifiOdenecekTutar));
    }

    /// <summary>
    /// Checks the price function and the panel against the same figure, so the two cannot drift
    /// apart. At 13 percent a step is 2000 + 13 x 20 = 2260, and seven steps show $15820.
    /// </summary>
    [Theory]
    [InlineData(0, 2000)]
    [InlineData(1, 2020)]
    [InlineData(13, 2260)]
    [InlineData(25, 2500)]
    public void A_fee_step_costs_2000_and_20_per_point_of_inflation(int enflasyon, int fiyat)
    {
        Assert.Equal(fiyat, CalisanAra.ImzaAdimFiyati(enflasyon));
        using var run = Acik(enflasyon: enflasyon);
        run.SetSlider("imzaTeklifSecSlider", 7);
        Assert.Equal("$" + 7 * fiyat, run.Text("imzaTeklifiSecilenMiktarText"));
    }

    /// <summary>
    /// The gauge is divided by ten without its remainder, and a draw up to that number accepts: 41
    /// gives 4, 38 gives 3. At 100 the offer is accepted and at 0 refused without an acceptance
    /// draw.
    /// </summary>
    public static TheoryData<string, int, int?, bool> Kararlar => new()
    {
        // offer against 2000, fee steps, draw (null: none is taken) -> accepted
        { "2000", 0, 5, true },
        { "2000", 0, 6, false },
        { "2000", 0, 1, true },
        { "1100", 0, 4, true },   // gauge 41
        { "1100", 0, 5, false },
        { "800", 0, 3, true },    // gauge 38
        { "800", 0, 4, false },
        { "7000", 0, null, true },
        { "6999", 1, null, true },  // 99 + 1 step
        { "700", 10, null, false }, // gauge 0: always the candidate's own terms
    };

    /// <summary>
    /// Each outcome is read from three sides: the software slot, the counter-offer box and the
    /// close button. After a refusal the close button stays locked until the counter-offer is
    /// answered.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kararlar))]
    public void The_draw_accepts_when_the_gauge_tens_reach_it(string teklif, int adim, int? zar, bool kabul)
    {
        using var run = Acik();
        // Enough for the dearest row, 7000 or a fee of 20000 with its salary, so the money warning
        // cannot step in before the decision.
        genel.para = 1_000_000;
        run.TeklifYaz(teklif, adim);
        var z = new Zarlar();
        // Only the draws that the row should take are scripted: the acceptance draw where there is
        // one, and the multiplier only after a refusal. The second argument of Carpan is true when
        // a fee is part of the offer.
        if (zar is int r) z.Kabul(r);
        if (!kabul) z.Carpan(2, adim > 0);
        run.TeklifEt(z);
        Assert.Equal(kabul, Panel_Acikmi(1) == 1);
        Assert.Equal(!kabul, run.IsShown("adayinTeklifiObj"));
        Assert.Equal(kabul, run.Find<Button>("teklifPaneliniKapaButton").interactable);
    }

    /// <summary>
    /// Reads the software page's slot n, which holds 1 once someone has been hired into it.
    /// </summary>
    static int Panel_Acikmi(int n) => YazilimSayfasiText.Panel_Acikmi[n];

    /// <summary>
    /// Covers the gap between 0 and 10: a draw is taken, but 9 / 10 leaves no tens, so even a 1 is
    /// too high.
    /// </summary>
    [Fact]
    public void A_gauge_of_9_is_refused_even_on_the_lowest_draw()
    {
        // A work-force-10 star asks 20000: the salary gives 0 and nine fee steps give 9.
        using var run = Acik(isGucu: 10, yildiz: 1);
        genel.para = 1_000_000;
        run.TeklifYaz("800", 9);
        Assert.Equal(9, run.Gosterge());
        run.TeklifEt(new Zarlar().Kabul(1).Carpan(2, true));
        Assert.True(run.IsShown("adayinTeklifiObj"));
    }

    /// <summary>
    /// The candidate asks for the larger of offer and demand, times the multiplier: 1500 is raised
    /// to 2000, and 2000 x 3 = 6000. A fee that was offered comes back 15000 higher, so two steps
    /// of 2000 become 19000. Without a fee the answer names the salary alone.
    /// </summary>
    public static TheoryData<string, int, int, int, string> KarsiTeklifler => new()
    {
        // offer, fee steps, multiplier, language -> counter-offer answer
        { "1500", 0, 3, 1, "The candidate refused to accept this offer. The candidate wanted a monthly salary of $6000" },
        { "1500", 0, 2, 0, "Çalışan adayı bu teklifi kabul etmedi. Aylık $4000 maaş istediğini belirtti." },
        { "1500", 0, 4, 0, "Çalışan adayı bu teklifi kabul etmedi. Aylık $8000 maaş istediğini belirtti." },
        // Raised to the demand: the Turkish answer has two spaces; the fee rises by 15000.
        { "1500", 2, 3, 0, "Çalışan adayı bu teklifi kabul etmedi. Aylık $6000  maaş istediğini ve $19000 tek seferlik imza ücreti belirtti." },
        { "1500", 2, 2, 1, "The candidate refused to accept this offer. The candidate wanted a monthly salary of $4000 and a one-time signing fee of $19000" },
    };

    /// <summary>
    /// Besides the answer, this checks the state that a counter-offer leaves: a new offer and
    /// closing are both blocked, and accepting or rejecting are the two buttons left to tap.
    /// </summary>
    [Theory]
    [MemberData(nameof(KarsiTeklifler))]
    public void The_counter_offer_asks_at_least_the_demand_times_the_multiplier(string teklif, int adim, int carpan, int dil, string cevap)
    {
        using var run = Acik(dil: dil);
        DilSecenegi.hangiDil = dil;
        genel.para = 1_000_000;
        run.TeklifYaz(teklif, adim);
        // 1500 against 2000 gives 45: a draw of 5 or more refuses.
        run.TeklifEt(new Zarlar().Kabul(10).Carpan(carpan, adim > 0));
        Assert.Equal(cevap, run.Text("adayinGeriDonusuText"));
        Assert.Equal(dil == 0 ? "Çalışan adayının bu teklifini kabul edecek misin? " : "Will you accept this offer from the candidate?", run.Text("adayinTeklifiText"));
        var c = run.Component<CalisanAra>();
        Assert.Equal(carpan, c.adayinKendiTeklifiniSunduguRandomDeger);
        Assert.False(run.Find<Button>("TeklifEtButton").interactable);
        Assert.False(run.Find<Button>("teklifPaneliniKapaButton").interactable);
        Assert.True(run.CanTap("teklifiKabulButton") && run.CanTap("teklifiRedEdButton"));
    }

    /// <summary>
    /// Here the offer is already the larger figure, so it is what gets multiplied: 5000 x 3 =
    /// 15000. The 62 on the gauge has 6 tens, one short of the draw.
    /// </summary>
    [Fact]
    public void An_offer_above_the_demand_with_a_fee_is_countered_with_the_one_space_form()
    {
        // Work force 4 asks 4000; 5000 with two steps (4000) gives 60 + 2: a draw of 7 refuses.
        using var run = Acik(isGucu: 4);
        genel.para = 1_000_000;
        run.TeklifYaz("5000", 2);
        run.TeklifEt(new Zarlar().Kabul(7).Carpan(3, true));
        Assert.Equal("Çalışan adayı bu teklifi kabul etmedi. Aylık $15000 maaş istediğini ve $19000 tek seferlik imza ücreti belirtti.", run.Text("adayinGeriDonusuText"));
    }

    /// <summary>
    /// The static language is put out of step with the stored one on purpose. Sending the offer
    /// reads the stored value again, which both the English answer and the restored static value
    /// show.
    /// </summary>
    [Fact]
    public void The_counter_offer_takes_the_language_from_the_store()
    {
        using var run = Acik(dil: 1);
        genel.para = 1_000_000;
        DilSecenegi.hangiDil = 0;
        run.TeklifYaz("1500");
        run.TeklifEt(new Zarlar().Kabul(10).Carpan(3, false));
        Assert.Equal(1, DilSecenegi.hangiDil);
        Assert.Equal("The candidate refused to accept this offer. The candidate wanted a monthly salary of $6000", run.Text("adayinGeriDonusuText"));
    }

    /// <summary>
    /// The affordability check belongs to the player's own offer. A counter-offer is taken without
    /// it: 1500 - 6000 leaves -4500, and the candidate is hired all the same.
    /// </summary>
    [Fact]
    public void Accepting_the_counter_offer_hires_as_asked_even_into_debt()
    {
        using var run = Acik();
        genel.para = 1500;
        run.TeklifYaz("1500");
        run.TeklifEt(new Zarlar().Kabul(10).Carpan(3, false));
        run.Tap("teklifiKabulButton");
        Assert.Equal((-4500, "-4500"), (genel.para, run.Text("paraText")));
        Assert.Equal((1, 6000), (Panel_Acikmi(1), YazilimSayfasiText.VeriYazilimPersonelMaas[1]));
        Assert.Equal("İş adayının sunduğu teklifi şirket kabul etti. İş adayı teklifte belirtilen tutarda işe başladı.", run.Text("teklifKabulRedText"));
        Assert.False(run.Find<Button>("teklifiKabulButton").interactable || run.Find<Button>("teklifiRedEdButton").interactable);
        Assert.True(run.CanTap("teklifPaneliniKapaButton"));
    }

    /// <summary>
    /// A rejection costs nothing and hires nobody, yet it marks card 1 as used. A new search is
    /// what frees the card again.
    /// </summary>
    [Fact]
    public void Rejecting_the_counter_offer_uses_the_card_up_until_the_next_search()
    {
        using var run = Acik();
        genel.para = 35000;
        run.TeklifYaz("1500");
        run.TeklifEt(new Zarlar().Kabul(10).Carpan(3, false));
        // Emptied just before the tap, so the count below covers only the sound of the rejection.
        Audio.Log.Clear();
        run.Tap("teklifiRedEdButton");
        Assert.Equal(RedTr, run.Text("teklifKabulRedText"));
        Assert.Equal((35000, 0), (genel.para, Panel_Acikmi(1)));
        Assert.Equal(0, CalisanAra.maas[1]);
        Assert.Equal(1, Audio.Log.Count(a => a == Sesler.AdayReddetti.name));
        Assert.True(genel.iseAl_kullanildi[1]);

        run.Tap("teklifPaneliniKapaButton");
        // Several steps pass with the panel closed, so that anything enabling the card again on a
        // later step would be seen.
        run.Step(3);
        Assert.False(run.CanTap("iseAl1but"));
        run.Ara(TekKart(5));
        Assert.True(run.CanTap("iseAl1but"));
    }

    /// <summary>
    /// The two 3000 rows sit on either side of the limit: 3000 + 10 x 2000 = 23000 is paid with
    /// exactly 23000 and refused one below. In the last two rows the money is at its maximum, so
    /// only the unreadable number can be the reason for the warning.
    /// </summary>
    public static TheoryData<string, int, int, string> Uyarilar => new()
    {
        // salary text, fee steps, money -> warning (null: the offer is made)
        { "", 0, 35000, GecerliTutarTr },
        { "0", 0, 35000, SifirdanBuyukTr },
        { "000", 0, 35000, SifirdanBuyukTr },
        { "3000", 10, 22999, ParaYokTr },
        { "3000", 10, 23000, null },
        // Beyond a 32-bit number: refused, not offered with the last number read.
        { "2147483648", 0, int.MaxValue, GecerliTutarTr },
        { "9999999999", 0, int.MaxValue, GecerliTutarTr },
    };

    /// <summary>
    /// A valid salary with a gauge above 0 is entered first, since the point is that the old number
    /// does not survive. Appending 999999 to 9000 keeps within ten digits but passes 2147483647, so
    /// the field keeps its text while the salary behind it falls to 0.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("999999", "9000999999")]  // pasted after it: past a 32-bit number
    public void A_salary_emptied_or_run_past_a_32_bit_number_offers_nothing_and_its_gauge_says_so(string eklenen, string alan)
    {
        using var run = Acik(isGucu: 5, enflasyon: 10);
        run.TeklifYaz("9000", 10);
        Assert.NotEqual("%0", run.Text("minimumMaasIstegiGostergeText"));
        if (eklenen.Length == 0) run.Type("maasTeklifiInput", "");
        else
        {
            run.Tap("maasTeklifiInput");
            run.Pointer.Type(eklenen);
            run.Pointer.Key(EditKey.Enter);
        }
        Assert.Equal(alan, run.Text("maasTeklifiInput"));
        Assert.Equal((0, "%0"), (run.Component<CalisanAra>().maasTeklifi, run.Text("minimumMaasIstegiGostergeText")));
        // The fee adds its chance only to a salary there is.
        run.SetSlider("imzaTeklifSecSlider", 20);
        Assert.Equal("%0", run.Text("minimumMaasIstegiGostergeText"));
    }

    /// <summary>
    /// After a warning the test goes on with the same panel: the entries must still be there, and a
    /// corrected offer must go through and clear the warning. The affordable row ends early,
    /// because its offer has been made.
    /// </summary>
    [Theory]
    [MemberData(nameof(Uyarilar))]
    public void The_offer_button_refuses_an_empty_zero_unreadable_or_unaffordable_offer(string maas, int adim, int para, string uyari)
    {
        using var run = Acik();
        genel.para = para;
        // The fee goes in before the salary here, so the gauge counts the salary alone: 3000
        // against 2000 gives 60, which the draw of 1 accepts. The fee is still charged in full.
        if (adim != 0) run.SetSlider("imzaTeklifSecSlider", adim);
        if (maas == "") run.Type("maasTeklifiInput", "");
        else run.TeklifYaz(maas);
        Audio.Log.Clear();
        // A refused offer never reaches the candidate, so no draws are handed over for it.
        run.TeklifEt(uyari == null ? new Zarlar().Kabul(1) : null);
        Assert.Equal(uyari != null, run.IsShown("maasTeklifUyariPaneli"));
        if (uyari == null)
        {
            Assert.Equal(0, genel.para);
            return;
        }
        Assert.Equal(uyari, run.Text("maasTeklifUyariText"));
        Assert.Equal(1, Audio.Log.Count(a => a == Sesler.TeklifUyarisi.name));
        // Nothing is lost: the panel stays open with its entries, and may be corrected.
        Assert.Equal(para, genel.para);
        Assert.Equal((maas, adim), (run.Text("maasTeklifiInput"), (int)run.Find<Slider>("imzaTeklifSecSlider").value));
        Assert.False(run.IsShown("teklifEdildiObj"));
        Assert.True(run.CanTap("maasTeklifiInput") && run.CanTap("TeklifEtButton"));
        run.Type("maasTeklifiInput", "1");
        // The row's fee is still on the slider, so the money has to cover it before the corrected
        // salary can be decided on.
        genel.para = int.MaxValue;
        // An offer of 1 has no chance: no acceptance draw, the candidate's own terms.
        run.TeklifEt(new Zarlar().Carpan(2, adim > 0));
        Assert.False(run.IsShown("maasTeklifUyariPaneli"));
        Assert.True(run.IsShown("teklifEdildiObj"));
    }

    /// <summary>A refusal answers the offer as it was tapped: the next edit of its salary or fee takes it away, before any new offer.</summary>
    [Theory]
    [InlineData("fee down to what the money pays", "", 2)]
    [InlineData("fee still past the money", "", 12)]
    [InlineData("salary lowered", "1000", 10)]
    public void Editing_a_refused_offer_takes_the_refusal_away(string duzeltme, string maas, int adim)
    {
        // 3000 + 20000 is one more than the 22999 available. The second case raises the fee to
        // 24000, so the warning has to go because of the edit itself and not because the offer
        // became payable. In the third the slider is set to the 10 it already holds, which leaves
        // the salary as the only edit.
        using var run = Acik();
        genel.para = 22999;
        run.SetSlider("imzaTeklifSecSlider", 10);
        run.TeklifYaz("3000");
        run.TeklifEt();
        Assert.Equal(ParaYokTr, run.Text("maasTeklifUyariText"));
        if (maas.Length > 0) run.Type("maasTeklifiInput", maas);
        run.SetSlider("imzaTeklifSecSlider", adim);
        Assert.False(run.IsShown("maasTeklifUyariPaneli"), duzeltme);
    }

    /// <summary>
    /// Signs, letters and spaces are dropped and the digits around them close up. The eleventh
    /// digit is cut off, but ten digits can still pass a 32-bit number, which is why the offer
    /// button checks the value too.
    /// </summary>
    [Theory]
    [InlineData("12a-3", "123")]
    [InlineData("-5", "5")]
    [InlineData("+7 000", "7000")]
    [InlineData("12345678901", "1234567890")]
    public void The_salary_takes_digits_only_up_to_ten(string yazilan, string kalan)
    {
        using var run = Acik();
        run.Type("maasTeklifiInput", yazilan);
        Assert.Equal(kalan, run.Text("maasTeklifiInput"));
    }

    /// <summary>
    /// The asked terms are fixed when the counter-offer is made, not read from the controls when it
    /// is accepted. With one step the candidate asks for 2000 x 2 = 4000 and 2000 + 15000 = 17000.
    /// </summary>
    [Fact]
    public void After_the_offer_salary_and_fee_are_locked_and_a_counter_offer_pays_what_was_asked()
    {
        using var run = Acik();
        genel.para = 100000;
        run.TeklifYaz("1500", 1);
        run.TeklifEt(new Zarlar().Kabul(10).Carpan(2, true));
        Assert.Equal("Çalışan adayı bu teklifi kabul etmedi. Aylık $4000  maaş istediğini ve $17000 tek seferlik imza ücreti belirtti.", run.Text("adayinGeriDonusuText"));
        Assert.False(run.CanTap("maasTeklifiInput"));
        Assert.False(run.CanTap("imzaTeklifSecSlider"));
        // Whatever reaches the field now changes nothing of the asked terms.
        run.Find<InputField>("maasTeklifiInput").text = "1";
        run.Find<Slider>("imzaTeklifSecSlider").value = 100;
        run.Tap("teklifiKabulButton");
        // If the altered controls counted, the salary would be 1 or the fee that of 100 steps; the
        // sum shows that neither was used.
        Assert.Equal(100000 - 4000 - 17000, genel.para);
        Assert.Equal(4000, YazilimSayfasiText.VeriYazilimPersonelMaas[1]);

        run.Tap("teklifPaneliniKapaButton");
        run.Ara(TekKart(3));
        run.TeklifAc(1);
        // The lock lasts for one negotiation: opening a card from a new search frees both controls
        // and sets them back to zero.
        Assert.True(run.CanTap("maasTeklifiInput") && run.CanTap("imzaTeklifSecSlider"));
        Assert.Equal(("0", 0), (run.Text("maasTeklifiInput"), (int)run.Find<Slider>("imzaTeklifSecSlider").value));
    }

    /// <summary>
    /// Closing without an offer does not use the card up. The demand is not kept with the card
    /// either: work force 5 asks 5000 at 0 percent and 5 x 1200 = 6000 when reopened at 20.
    /// </summary>
    [Fact]
    public void Closing_an_open_panel_leaves_the_card_and_a_reopened_card_asks_again_at_todays_inflation()
    {
        using var run = Acik(isGucu: 5);
        Assert.Equal(5000, run.Component<CalisanAra>().minimumMaasIstegi);
        run.Tap("teklifPaneliniKapaButton");
        Assert.False(genel.iseAl_kullanildi[1]);
        run.Step();
        GelirGider.enflasyonYuzdesi = 20;
        run.TeklifAc(1);
        Assert.Equal("$6000", run.Text("minimumMaasIstegiMiktarText"));
        // The array is indexed by card number, so card 1 is the second entry, and exactly one card
        // is selected after the reopening.
        Assert.Equal(new[] { false, true, false, false, false }, run.Component<CalisanAra>().calisanPanelSecilen);
        Assert.False(genel.buttonKontroluYap);
    }
}
