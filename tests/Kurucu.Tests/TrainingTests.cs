/*
 * Checks one-day trainings on the five department pages, from the player's taps to the figures
 * left when the day ends. A typical test seeds the store and some employees through Ofis, books
 * with Egitim.EgitimAl, ends the day with GunuBitir, then reads labels, buttons, slot arrays and
 * store keys. Egitim.Erisim lets one test body reach any page's component and static fields by the
 * page's name. Those static fields and genel.para are shared across the process, so the class
 * belongs to the "Game" collection, whose classes xUnit does not run in parallel with one another.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>One-day trainings as a player books them, and the end-of-day step that follows.</summary>
[Collection("Game")]
public class TrainingTests
{
    /// <summary>
    /// Language codes as the game stores them. Tests that need a language the game has no texts for
    /// pass 2.
    /// </summary>
    const int Tr = 0, En = 1;
    static readonly SayfaTesti Y = SayfaTesti.Yazilim;

    /// <summary>
    /// The number in each tuple is the employee's slot, counted from 1. hazirla sets the store keys
    /// a test depends on, such as OyunIciPara for the money, and is null when a test needs none.
    /// </summary>
    static HeadlessRun Ofis(SayfaTesti p, int dil, Action<KeyValueStore> hazirla, params (int n, Calisan c)[] calisanlar) =>
        Kadro.Ofis(p, dil, hazirla, calisanlar);

    /// <summary>
    /// The price is (level + 1) times a base of 7000, or 8000 on Idari, raised by the inflation
    /// percentage. Yazilim at level 2 with 13 percent gives 3 * 7000 = 21000, times 1.13 = 23730;
    /// Idari gives 24000 * 1.13 = 27120. The Pazarlama rows without inflation step through the
    /// levels so that a wrong factor shows up at the level where it occurs.
    /// </summary>
    [Theory]
    [InlineData("Yazilim", 2, 13, "$23730")]
    [InlineData("Idari", 2, 13, "$27120")]
    [InlineData("Pazarlama", 0, 0, "$7000")]
    [InlineData("Pazarlama", 1, 0, "$14000")]
    [InlineData("Pazarlama", 2, 0, "$21000")]
    [InlineData("Pazarlama", 3, 0, "$28000")]
    [InlineData("Pazarlama", 4, 0, "$35000")]
    [InlineData("Pazarlama", 4, 10, "$38500")]
    [InlineData("Optimizasyon", 0, 25, "$8750")]
    [InlineData("Sunucu", 5, 25, "$52500")]  // shown, though the booking refuses it
    [InlineData("Idari", 5, 25, "$60000")]
    public void The_confirmation_prices_the_selected_level_with_the_months_inflation(string sayfa, int seviye, int enflasyon, string fiyat)
    {
        var p = SayfaTesti.Bul(sayfa);
        using var run = Ofis(p, En, s => s.SetInt(Egitim.EnflasyonKey, enflasyon), (3, new Calisan(Seviye: seviye, IsGucu: 4)));
        run.EgitimAc(p, 3);
        run.Tap(Egitim.O(p, "EgitimOnayAc"));
        Assert.True(run.IsShown(Egitim.O(p, "egitimOnayPanel")));
        Assert.Equal(fiyat, run.Text(Egitim.O(p, "egitimMaaliyeti")));
    }

    /// <summary>
    /// The 0.8f progress is compared exactly because the slider must carry the stored value
    /// unchanged. The slider only displays progress, so it must also refuse the player's input.
    /// </summary>
    [Theory]
    [InlineData(Tr, "Yazılım Departmanı Çalışan Eğitimi", "İş Gücü: 3", "Çalıştığı Gün Sayısı: 17", "Seviye: 2")]
    [InlineData(En, "Software Department Employee Education", "Work Force: 3", "Total number of days worked: 17", "Level: 2")]
    public void The_slots_training_button_shows_the_employee_and_the_progress(int dil, string baslik, string isGucu, string gun, string seviye)
    {
        using var run = Ofis(Y, dil, null, (2, new Calisan(Isim: "Deniz", Soyisim: "Arslan", Seviye: 2, IsGucu: 3, Gun: 17, Egitim: 0.8f)));
        run.EgitimAc(Y, 2);
        Assert.True(run.IsShown("yazilimEgitimPaneli"));
        Assert.Equal(baslik, run.Text("YazilimEgitimBaslikText"));
        Assert.Equal("Deniz Arslan", run.Text("Yazilim.adSoyadText"));
        Assert.Equal((isGucu, gun, seviye), (run.Text("Yazilim.isGucuText"), run.Text("Yazilim.calistigiGunSayisiText"), run.Text("Yazilim.LevelText")));
        Assert.Equal(0.8f, run.Find<Slider>("yazilimEgitimSlider").value);
        Assert.False(run.Find<Slider>("yazilimEgitimSlider").interactable);
        // Slot arrays are indexed by slot number, so index 0 belongs to no employee and the range
        // 0 to 2 ends with slot 2, the one just opened.
        Assert.Equal(new[] { false, false, true }, Egitim.Erisim(Y).Secili(run)[..3]);

        run.Tap("YazilimEgitimPanelKapa");
        Assert.False(run.IsShown("yazilimEgitimPaneli"));
    }

    /// <summary>
    /// Language 2 matches neither Turkish nor English, so no branch writes the translated figures.
    /// The name needs no translation and is written regardless.
    /// </summary>
    [Fact]
    public void With_an_unknown_language_the_three_figures_keep_their_texts_but_the_name_is_written()
    {
        using var run = Ofis(Y, 2, null, (1, new Calisan(Isim: "Ece", Soyisim: "Tan")));
        // The marker text makes a skipped write visible: had the panel rewritten the label, the
        // marker would be gone.
        run.Find<Label>("Yazilim.LevelText").text = "önceki";
        run.EgitimAc(Y, 1);
        Assert.Equal("Ece Tan", run.Text("Yazilim.adSoyadText"));
        Assert.Equal("önceki", run.Text("Yazilim.LevelText"));
    }

    /// <summary>
    /// Money equal to the price is the boundary that must still be accepted, and it leaves exactly
    /// 0. A level 1 employee costs 2 * 7000 = 14000, or 2 * 8000 = 16000 on Idari. Rows with nadir
    /// 1 also follow the rare employee's badge, which is hidden while the employee is away.
    /// </summary>
    [Theory]
    [InlineData("Yazilim", 0, false)]
    [InlineData("Sunucu", 1, true)]
    [InlineData("Idari", 1, true)]
    [InlineData("Pazarlama", 1, true)]
    public void Booking_with_exactly_the_price_pays_it_all_and_sends_the_employee_away(string sayfa, int nadir, bool rozetVar)
    {
        var p = SayfaTesti.Bul(sayfa);
        int fiyat = p == SayfaTesti.Idari ? 16000 : 14000;
        using var run = Ofis(p, Tr, s => s.SetInt("OyunIciPara", fiyat), (2, new Calisan(Seviye: 1, Nadir: nadir, Tur: 1)));
        var e = Egitim.Erisim(p);
        // The badge has a different object name on each page. Yazilim's row has no rare employee,
        // so its null name is never looked up, because rozetVar guards both uses.
        string rozet = p.Ad switch { "Sunucu" => "SunucudaNadirCalisan2", "Idari" => "NadirCalisanYildizi2", "Pazarlama" => "PazarlamadaNadirCalisan2", _ => null };
        if (rozetVar) Assert.True(run.Find<Image>(rozet).enabled);

        run.EgitimAl(p, 2);
        // Moves on one frame, so that the checks below also cover what the page's own refresh does
        // after the booking.
        run.Step();

        Assert.Equal(0, genel.para);
        Assert.Equal("0", run.Text("paraText"));
        Assert.False(run.IsShown(Egitim.O(p, "egitimOnayPanel")));
        // Three separate records must agree: the page's running count, its one-day flag, and the
        // mark at the trainee's slot index.
        Assert.Equal((1, true, 1), (e.EgitimDevamEdiyor(), e.GunuBirlik(), e.EgitimDevami(run)[2]));
        Assert.True(run.IsShown(p.Onek == "Sunucu" ? "sunucuEgitimdePanel2" : p.Onek + "EgitimdePanel2"));
        Assert.Equal("Eğitimde", run.Text(p.Onek + "EgitimdePanel2Text"));
        Assert.False(run.Find<Button>(Egitim.O(p, "egitimeBaslaButton")).interactable);
        // The refresh pass of the next frame keeps the trainee's dismiss button blocked.
        Assert.False(run.Find<Button>(p.Onek + "Personel2Cikar").interactable);
        if (rozetVar) Assert.False(run.Find<Image>(rozet).enabled);
        Assert.Equal(1, run.Store.GetInt("KayitliBasari9Tamamlandimi"));
    }

    /// <summary>
    /// Two reasons for refusal are covered. The level 5 rows hold 40000, less than the 42000 (48000
    /// on Idari) that a sixth step would cost, so they also show that the level message wins over
    /// the money message. The 13999 rows are one short of the 14000 price at level 1. Messages are
    /// matched letter for letter, and Optimizasyon's slots 6 and 7 have different wordings, so both
    /// are listed.
    /// </summary>
    [Theory]
    [InlineData("Yazilim", 1, 5, 40000, En, "This employee has reached the final level of education. The level cannot be raised any more.")]
    [InlineData("Optimizasyon", 6, 5, 40000, En, "This employee has reached the final level of edcation. The level cannot be raised any more.")]
    [InlineData("Optimizasyon", 7, 5, 40000, En, "This employee has reached the final level of education. The level cannot be raised any more.")]
    [InlineData("Idari", 1, 5, 40000, Tr, "Bu çalışan eğitimde son seviyeye ulaşmış. Seviyesi daha fazla yükseltilemez.")]
    [InlineData("Pazarlama", 1, 1, 13999, En, "You don't have enough money for this. You can earn between $1000 and $5000 by tapping the dollar icon in the top menu and watching ads.")]
    [InlineData("Sunucu", 1, 1, 13999, Tr, "Bunun için paranız yetersiz. Üst menüdeki Dolar ikonuna dokunup reklam izleyerek şansınıza göre $1000-5000 arasında para kazanabilirsiniz.")]
    public void A_refused_booking_says_why_charges_nothing_and_leaves_the_confirmation_open(string sayfa, int slot, int seviye, int para, int dil, string mesaj)
    {
        var p = SayfaTesti.Bul(sayfa);
        using var run = Ofis(p, dil, s =>
        {
            // PlusKey is needed by the rows that use slots 6 and 7. The achievement is set to 0
            // explicitly, so that the 0 expected at the end proves the refusal did not write it.
            s.SetInt("OyunIciPara", para);
            s.SetInt(p.PlusKey, 1);
            s.SetInt("KayitliBasari9Tamamlandimi", 0);
        }, (slot, new Calisan(Seviye: seviye, IsGucu: 4)));
        p.PlusYaz(run.Market(), 1);
        run.Step();
        var e = Egitim.Erisim(p);

        run.EgitimAl(p, slot);

        Assert.Equal(para, genel.para);
        Assert.True(run.IsShown(Egitim.O(p, "egitimOnayPanel")));
        Assert.True(run.IsShown(Egitim.O(p, "egitimInfoPanel")));
        Assert.Equal(mesaj, run.Text(Egitim.O(p, "egitimPanelInfoText")));
        // A refusal must leave no trace of a running training; otherwise the end of the day would
        // process a trainee who never paid.
        Assert.Equal((0, false), (e.EgitimDevamEdiyor(), e.GunuBirlik()));
        Assert.Equal(0, run.Store.GetInt("KayitliBasari9Tamamlandimi"));
    }

    /// <summary>
    /// A successful booking writes 1 over a 0. Starting from 2 makes an unconditional write
    /// visible, both in the store and in the component's own copy.
    /// </summary>
    [Fact]
    public void The_first_trainings_achievement_is_written_only_while_it_is_0()
    {
        using var run = Ofis(Y, En, s => s.SetInt("KayitliBasari9Tamamlandimi", 2), (1, new Calisan(Seviye: 0)));
        run.EgitimAl(Y, 1);
        Assert.Equal(2, run.Store.GetInt("KayitliBasari9Tamamlandimi"));
        Assert.Equal(2, Egitim.Erisim(Y).BasariKontrol(run));
    }

    /// <summary>
    /// Opening another slot's panel during a training must not move the selection, since the
    /// selection decides who is being trained and at what price. The name, level and progress
    /// follow the opened slot, while the price follows the trainee.
    /// </summary>
    [Fact]
    public void While_a_training_runs_another_slots_panel_shows_that_employee_but_price_and_start_stay_with_the_trainee()
    {
        using var run = Ofis(Y, En, s => s.SetInt("OyunIciPara", 100000),
            (1, new Calisan(Isim: "Ada", Seviye: 0)), (3, new Calisan(Isim: "Can", Seviye: 3, IsGucu: 7, Egitim: 0.6f)));
        run.EgitimAl(Y, 1);
        run.Tap("YazilimEgitimPanelKapa");

        run.EgitimAc(Y, 3);
        Assert.Equal("Can K.", run.Text("Yazilim.adSoyadText"));
        Assert.Equal("Level: 3", run.Text("Yazilim.LevelText"));
        Assert.Equal(0.6f, run.Find<Slider>("yazilimEgitimSlider").value);
        run.Tap("Yazilim.EgitimOnayAc");
        // This is Ada's price at level 0. Can at level 3 would cost 4 * 7000 = 28000, so the two
        // cannot be confused.
        Assert.Equal("$7000", run.Text("Yazilim.egitimMaaliyeti"));
        Assert.False(run.CanTap("Yazilim.egitimeBaslaButton"));
        Assert.Equal(new[] { false, true, false, false }, Egitim.Erisim(Y).Secili(run)[..4]);
    }

    /// <summary>One booked day's step straight from the booking, as the clock's end pass takes it.</summary>
    static void GunuBitir(HeadlessRun run, SayfaTesti p)
    {
        // Calls the page's two steps directly, so the test neither waits for the clock nor depends
        // on the hour. The booking leaves the start button switched off, and it is switched on
        // between the two steps. The last test of this class takes the route through the clock
        // instead.
        var e = Egitim.Erisim(p);
        e.EgitimeBasla(run);
        run.Find<Button>(Egitim.O(p, "egitimeBaslaButton")).interactable = true;
        e.EgitimSonu(run);
    }

    /// <summary>
    /// The long decimals are the float results of adding 0.2f repeatedly, and they are compared
    /// without tolerance. From 0.8000000119 the sum reaches 1, so the level goes from 1 to 2 and
    /// the progress starts again at 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.2f, 1)]
    [InlineData(0.2f, 0.4f, 1)]
    [InlineData(0.4f, 0.6000000238f, 1)]
    [InlineData(0.6000000238f, 0.8000000119f, 1)]
    [InlineData(0.8000000119f, 0f, 2)]
    public void Each_day_adds_a_fifth_and_the_fifth_day_makes_a_level(float once, float sonra, int seviye)
    {
        using var run = Ofis(Y, En, s => s.SetInt("OyunIciPara", 100000), (4, new Calisan(Seviye: 1, IsGucu: 5, Egitim: once)));
        run.EgitimAl(Y, 4);
        GunuBitir(run, Y);
        Assert.Equal(sonra, Egitim.Erisim(Y).Ilerleme(run)[4]);
        Assert.Equal(sonra, run.Find<Slider>("yazilimEgitimSlider").value);
        Assert.Equal(seviye, Y.SeviyeDizisi()[4]);
    }

    /// <summary>
    /// The second employee always has work force 5, so each sum is the trainee's new work force
    /// plus 5: 4 + 5 = 9 for Yazilim, 7 + 5 = 12 for Idari. Happiness rises by one but stops at 5,
    /// as the Pazarlama row shows, and work force stops at 10. A stored progress of 0.8000000119
    /// makes this single day the one that completes the level.
    /// </summary>
    [Theory]
    // page, slot, work force before, happiness before, level before -> work force, happiness, the page's sum
    [InlineData("Yazilim", 2, 3, 4, 2, 4, 5, 9)]
    [InlineData("Pazarlama", 7, 7, 5, 4, 10, 5, 15)]    // level 5 brings work force 10, not 8
    [InlineData("Sunucu", 1, 10, 2, 2, 10, 3, 15)]      // a full work force stays and its label is not rewritten
    [InlineData("Idari", 9, 6, 1, 0, 7, 2, 12)]
    public void A_level_up_raises_work_force_and_happiness_and_the_pages_sum_with_them(string sayfa, int slot, int isGucu, int mutluluk, int seviye,
        int yeniIsGucu, int yeniMutluluk, int toplam)
    {
        var p = SayfaTesti.Bul(sayfa);
        // The second employee takes slot 1, or slot 2 when the trainee is already in slot 1, so
        // the two never share a slot.
        using var run = Ofis(p, En, s => { s.SetInt("OyunIciPara", 100000); s.SetInt(p.PlusKey, 1); },
            (slot, new Calisan(Seviye: seviye, IsGucu: isGucu, Mutluluk: mutluluk, Egitim: 0.8000000119f)), (slot == 1 ? 2 : 1, new Calisan(IsGucu: 5)));
        // Slots 7 and 9 lie beyond the first five and depend on the Plus purchase, which is set
        // both in the store and on the market component.
        p.PlusYaz(run.Market(), 1);
        run.Step();
        var isGucuText = run.Find<Label>(SayfaTesti.K(p.SayfadakiOnek + "Personel{0}IsGucuText", slot));
        isGucuText.text = "önceki";

        run.EgitimAl(p, slot);
        GunuBitir(run, p);

        Assert.Equal((seviye + 1, yeniIsGucu, yeniMutluluk), (p.SeviyeDizisi()[slot], p.IsGucuDizisi()[slot], p.MutlulukDizisi()[slot]));
        // With work force already at 10 nothing changes, so the marker must survive; in the other
        // rows the new figure must have replaced it.
        Assert.Equal(isGucu == 10 ? "önceki" : yeniIsGucu.ToString(System.Globalization.CultureInfo.InvariantCulture), isGucuText.text);
        Assert.Equal("Level " + (seviye + 1), run.Text(SayfaTesti.K(p.SayfadakiOnek + "Personel{0}SeviyeText", slot)));
        Assert.Equal(toplam, p.ToplamIsGucu());
        Assert.Equal(toplam.ToString(System.Globalization.CultureInfo.InvariantCulture), run.Text(SayiText(p)));
        Assert.True(run.Find<Button>(SayfaTesti.K(p.Onek + "Personel{0}Cikar", slot)).interactable);
        Assert.True(run.Find<Button>(Egitim.O(p, "egitimeBaslaButton")).interactable);
    }

    /// <summary>
    /// The label of the page's work force sum follows no common naming pattern, so the names are
    /// listed. Idari is the default case, which means an unknown page would also get its label.
    /// </summary>
    static string SayiText(SayfaTesti p) => p.Ad switch
    {
        "Yazilim" => "yazilimIsGucuText", "Optimizasyon" => "OptimizasyonIsGucuText", "Pazarlama" => "pazarlamaIsGucuText",
        "Sunucu" => "SunucuIsGucuText", _ => "IdariToplamIsGucuText",
    };

    /// <summary>
    /// Reaching level 5 lifts work force from 7 straight to 10, which together open research for
    /// the slot. No further level exists, so progress stays full at 1 instead of returning to 0 as
    /// it does after lower levels.
    /// </summary>
    [Fact]
    public void A_level_5_with_work_force_10_shows_the_research_button_and_closes_training()
    {
        using var run = Ofis(Y, En, s => s.SetInt("OyunIciPara", 100000), (1, new Calisan(Seviye: 4, IsGucu: 7, Egitim: 0.8000000119f)));
        run.EgitimAl(Y, 1);
        GunuBitir(run, Y);
        run.Step();
        Assert.Equal((5, 10), (Y.SeviyeDizisi()[1], Y.IsGucuDizisi()[1]));
        Assert.True(run.IsShown("yazilimArGeButton1"));
        Assert.False(run.Find<Button>("YazilimPersonel1Egitim").interactable);
        Assert.Equal(1f, Egitim.Erisim(Y).Ilerleme(run)[1]);
    }

    /// <summary>
    /// isGucu is the trainee's figure before the day. The day adds one, which brings it level with
    /// slot 2: with 3 given, both slots stand at 4. One title is therefore expected for both, and
    /// slot 2 shows that employees who were not trained are renamed too.
    /// </summary>
    [Theory]
    // page, work force after, language, the title written, every slot's or only slots 1..5
    [InlineData("Yazilim", 3, Tr, "Orta Düzey Geliştirici")]
    [InlineData("Yazilim", 3, En, "Middle Developer")]
    [InlineData("Sunucu", 9, En, "Big Data Developer")]
    [InlineData("Pazarlama", 6, Tr, "Pazarlama Koordinatörü")]
    public void After_the_day_every_ladder_title_follows_its_work_force_and_is_stored_at_once(string sayfa, int isGucu, int dil, string unvan)
    {
        var p = SayfaTesti.Bul(sayfa);
        using var run = Ofis(p, dil, s => s.SetInt("OyunIciPara", 100000),
            (1, new Calisan(Seviye: 0, IsGucu: isGucu, Egitim: 0.8000000119f, Unvan: "eski")), (2, new Calisan(IsGucu: isGucu + 1, Unvan: "eski")));
        run.EgitimAl(p, 1);
        GunuBitir(run, p);
        for (int n = 1; n <= 2; n++)
        {
            Assert.Equal(unvan, p.TamSeviyeDizisi()[n]);
            Assert.Equal(unvan, run.Text(SayfaTesti.K(p.SayfadakiOnek + "Personel{0}TamSeviyeText", n)));
            // No save is called in this test, so the title must have been written to the store by
            // the end-of-day step itself.
            Assert.Equal(unvan, run.Store.GetString(SayfaTesti.K(p.TamSeviye, n)));
        }
    }

    /// <summary>
    /// The level still rises from 0 to 1, which proves that the day was processed and the title was
    /// left alone on purpose.
    /// </summary>
    [Theory]
    [InlineData("Optimizasyon")]
    [InlineData("Idari")]
    public void Pages_without_a_ladder_keep_the_hire_cards_title(string sayfa)
    {
        var p = SayfaTesti.Bul(sayfa);
        using var run = Ofis(p, En, s => s.SetInt("OyunIciPara", 100000), (1, new Calisan(Seviye: 0, IsGucu: 3, Egitim: 0.8000000119f, Unvan: "Firewall")));
        run.EgitimAl(p, 1);
        GunuBitir(run, p);
        Assert.Equal("Firewall", p.TamSeviyeDizisi()[1]);
        Assert.Equal(1, p.SeviyeDizisi()[1]);
    }

    /// <summary>
    /// Both exceptions are set beside a case that does change. The trainee goes from 4 to 5 and
    /// gets the title for 5, while slot 7, also at 5, keeps its old one. The rare employee at 10
    /// keeps "Server Developer", although an ordinary one at 10 becomes "Big Data Developer".
    /// </summary>
    [Fact]
    public void The_rare_employee_and_slots_6_to_10_without_plus_at_load_keep_their_titles()
    {
        var p = SayfaTesti.Sunucu;
        using var run = Ofis(p, En, s => s.SetInt("OyunIciPara", 100000),
            (1, new Calisan(Seviye: 0, IsGucu: 4, Egitim: 0.8000000119f)), (2, new Calisan(IsGucu: 10, Nadir: 1, Unvan: "Server Developer")));
        // Employee Plus bought after the load: slots 6..10 follow only from the next load on.
        p.PlusYaz(run.Market(), 1);
        // Fills slot 7 directly in the page's arrays, since the employee has to appear after the
        // load.
        p.AcikmiDizisi()[7] = 1;
        p.IsGucuDizisi()[7] = 5;
        p.TamSeviyeDizisi()[7] = "eski";
        run.EgitimAl(p, 1);
        GunuBitir(run, p);
        Assert.Equal(new[] { "Middle Database Developer", "Server Developer" }, p.TamSeviyeDizisi()[1..3]);
        Assert.Equal("eski", p.TamSeviyeDizisi()[7]);
    }

    /// <summary>
    /// The numbers do not depend on the language, so level and work force rise as usual, while
    /// texts that need a translation stay as they were.
    /// </summary>
    [Fact]
    public void With_an_unknown_language_a_level_up_changes_the_figures_but_no_label_or_title()
    {
        using var run = Ofis(Y, 2, s => s.SetInt("OyunIciPara", 100000), (1, new Calisan(Seviye: 2, IsGucu: 3, Egitim: 0.8000000119f, Unvan: "eski")));
        run.Find<Label>("yazilimdakiPersonel1SeviyeText").text = "önceki";
        run.EgitimAl(Y, 1);
        GunuBitir(run, Y);
        Assert.Equal((3, 4), (Y.SeviyeDizisi()[1], Y.IsGucuDizisi()[1]));
        Assert.Equal("önceki", run.Text("yazilimdakiPersonel1SeviyeText"));
        Assert.Equal("eski", Y.TamSeviyeDizisi()[1]);
    }

    /// <summary>
    /// The level is 4 at booking but already 5 when the day ends. The end step must then release
    /// the trainee without a second reward: work force stays at 9, where completing level 5 by
    /// training would have set it to 10. The badge and the dismiss button come back as after any
    /// finished day.
    /// </summary>
    [Fact]
    public void A_trainee_a_conference_took_to_level_5_leaves_training_without_progress()
    {
        var p = SayfaTesti.Idari;
        using var run = Ofis(p, En, s => s.SetInt("OyunIciPara", 100000), (2, new Calisan(Seviye: 4, IsGucu: 9, Nadir: 1, Egitim: 0.4f)));
        run.EgitimAl(p, 2);
        p.SeviyeDizisi()[2] = 5; // the week's conference, between the booking and the end of the day
        GunuBitir(run, p);
        run.Step();

        var e = Egitim.Erisim(p);
        Assert.Equal((0, false, 0), (e.EgitimDevamEdiyor(), e.GunuBirlik(), e.EgitimDevami(run)[2]));
        Assert.DoesNotContain(true, e.Secili(run));
        Assert.False(run.IsShown("IdariEgitimdePanel2"));
        Assert.True(run.Find<Image>("NadirCalisanYildizi2").enabled);
        Assert.True(run.Find<Button>("IdariPersonel2Cikar").interactable);
        Assert.Equal((5, 9), (p.SeviyeDizisi()[2], p.IsGucuDizisi()[2]));
    }

    /// <summary>
    /// The stored count says a training is running, but no slot is marked as its trainee. The end
    /// of the day must still clear the count and the flag, or the start button would stay blocked
    /// for good.
    /// </summary>
    [Fact]
    public void A_reload_that_finds_no_trainee_still_ends_the_running_training_at_the_days_end()
    {
        using var run = Ofis(Y, En, s => s.SetInt("YazilimDevamEdenEgitim", 1), (1, new Calisan(Seviye: 1)));
        var e = Egitim.Erisim(Y);
        Assert.Equal((1, true), (e.EgitimDevamEdiyor(), e.GunuBirlik()));
        Assert.False(run.Find<Button>("Yazilim.egitimeBaslaButton").interactable);
        GunuBitir(run, Y);
        Assert.Equal((0, false), (e.EgitimDevamEdiyor(), e.GunuBirlik()));
        Assert.True(run.Find<Button>("Yazilim.egitimeBaslaButton").interactable);
    }

    /// <summary>
    /// The level-up lifts slot 1 from 6 to 10, so the sum is 10 + 5 = 15. The dismissal has to
    /// subtract the raised 10 to leave 5; subtracting the old 6 would leave 9.
    /// </summary>
    [Fact]
    public void A_level_up_then_a_dismissal_leaves_the_pages_sum_at_the_others_work_force()
    {
        using var run = Ofis(Y, En, s => s.SetInt("OyunIciPara", 100000),
            (1, new Calisan(Seviye: 4, IsGucu: 6, Egitim: 0.8000000119f)), (2, new Calisan(IsGucu: 5)));
        run.EgitimAl(Y, 1);
        GunuBitir(run, Y);
        Assert.Equal(15, Y.ToplamIsGucu());
        run.Tap("YazilimEgitimPanelKapa");
        run.Step();
        run.Cikar(Y, 1);
        Assert.Equal(5, Y.ToplamIsGucu());
        Assert.Equal("5", run.Text("yazilimIsGucuText"));
    }

    /// <summary>
    /// Slot 1 is the control: its button must be usable after the same refresh that has to leave
    /// the empty slots 2 to 5 shut.
    /// </summary>
    [Theory]
    [InlineData("Yazilim")]
    [InlineData("Optimizasyon")]
    [InlineData("Sunucu")]
    public void An_empty_slots_training_button_stays_shut_through_the_research_check(string sayfa)
    {
        var p = SayfaTesti.Bul(sayfa);
        using var run = Ofis(p, En, null, (1, new Calisan()));
        run.Yenile(p);
        Assert.True(run.Find<Button>(p.Onek + "Personel1Egitim").interactable);
        for (int n = 2; n <= 5; n++) Assert.False(run.Find<Button>(SayfaTesti.K(p.Onek + "Personel{0}Egitim", n)).interactable, "slot " + n);
    }

    /// <summary>
    /// Covers the whole round trip: book, save, reload, and let the clock end the day. The money
    /// after loading is 100000 - 14000 = 86000, so the price was saved and is not charged again.
    /// </summary>
    [Fact]
    public void A_training_saved_and_loaded_again_keeps_its_trainee_and_ends_at_the_next_days_end()
    {
        var p = SayfaTesti.Sunucu;
        using var run = Ofis(p, En, s => s.SetInt("OyunIciPara", 100000), (3, new Calisan(Seviye: 1, IsGucu: 4, Nadir: 1, Egitim: 0.2f)));
        run.EgitimAl(p, 3);
        run.Component<SaveSistemi>().TumVerileriKaydet();
        run.Load(Oyun.Ofis);
        run.GirisiBekle();

        var e = Egitim.Erisim(p);
        // The page is not opened after the reload, so the panel's own active flag is read instead
        // of whether it is visible on screen.
        Assert.True(run.Find("sunucuEgitimdePanel3").activeSelf);
        Assert.False(run.Find<Button>("Sunucu.egitimeBaslaButton").interactable);
        Assert.False(run.Find<Button>("SunucuPersonel3Cikar").interactable);
        Assert.False(run.Find<Image>("SunucudaNadirCalisan3").enabled);
        Assert.True(e.Secili(run)[3]);
        Assert.Equal(86000, genel.para);

        // Runs the clock to 19, past the end of the working day, so the end step is reached
        // through the game's own pass. One day's fifth takes the progress from 0.2 to 0.4.
        ClockFixture.SaateKadar(run, 19);
        Assert.Equal((0, 0.4f), (e.EgitimDevamEdiyor(), e.Ilerleme(run)[3]));
        Assert.False(run.Find("sunucuEgitimdePanel3").activeSelf);
        Assert.True(run.Find<Button>("SunucuPersonel3Cikar").interactable);
    }
}
