/*
 * Taps the search button in a headless office and checks what it charges or refuses, how the
 * twenty-frame animation runs, and which state outlives a change of field, page or scene. A tap
 * takes its energy and raises animasyonubaslat at once; the frames that follow fill the slider,
 * and the twentieth draws the candidates. Tests that need known candidates go through
 * AramaSayfasi.Ara, which installs the scripted draws for that last frame, while the others step
 * the frames themselves. Candidates and used marks are static and survive a scene change, whereas
 * alanDegeri and the buttons belong to the loaded office.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The search button, its refusals, the progress animation and the field guard, as a player meets them.</summary>
[Collection("Game")]
public class RecruitmentSearchTests
{
    const string DoluTr = "Bu alandaki tüm pozisyonlar dolmuş. Daha fazla çalışan almak için market bölümünden elmas marketini ziyaret et.";
    const string EnerjiTr = "Bunun için enerjiniz yetersiz. Üst menüdeki enerji ikonuna dokunup reklam izleyerek şansınıza göre 1-3 arasında enerji kazanabilirsiniz.";
    /// <summary>
    /// Planted in infoText before the tap, so a case that must not write a message can be told from
    /// one that does.
    /// </summary>
    const string Onceki = "önceki mesaj";

    /// <summary>
    /// The staff count is static but the Plus flag sits on the department's component, so an office
    /// must be loaded first. The administrative field is handled by the default branch.
    /// </summary>
    static void PersonelVer(HeadlessRun run, AramaAlani alan, int sayi, bool plus)
    {
        switch (alan)
        {
            case AramaAlani.Yazilim: YazilimSayfasiText.yazilimdakiPersonelSayisi = sayi; run.Component<YazilimSayfasiText>().YazilimCalisanPlusVarmi = plus; break;
            case AramaAlani.Optimizasyon: OptimizasyonSayfasiTextleri.OptimizasyondakiPersonelSayisi = sayi; run.Component<OptimizasyonSayfasiTextleri>().OptimizasyonCalisanPlusVarmi = plus; break;
            case AramaAlani.Sunucu: SunucuSayfasiTextleri.SunucudakiPersonelSayisi = sayi; run.Component<SunucuSayfasiTextleri>().SunucuCalisanPlusVarmi = plus; break;
            case AramaAlani.Pazarlama: PazarlamaSayfasiText.pazarlamadakiPersonelSayisi = sayi; run.Component<PazarlamaSayfasiText>().PazarlamaCalisanPlusVarmi = plus; break;
            default: IdariSayfasiTextleri.IdaridekiPersonelSayisi = sayi; run.Component<IdariSayfasiTextleri>().IdariCalisanPlusVarmi = plus; break;
        }
    }

    /// <summary>
    /// Capacity is five, or ten with Plus, and the rows probe both sides of it: with ordinary
    /// energy, 4 of 5 starts a search, 5 of 5 is refused with a notice, and 6 of 5 does neither. A
    /// null message means infoText must still hold the planted text.
    /// </summary>
    public static TheoryData<AramaAlani, int, bool, int, int, string, bool, bool> Redler => new()
    {
        // field, staff, Plus, language, energy -> message (null: no search refused), notice, search started
        { AramaAlani.Yazilim, 5, false, 0, 10, DoluTr, true, false },
        { AramaAlani.Optimizasyon, 5, false, 0, 10,
            "Bu alandaki tüm iş pozisyonları dolmuş. Daha fazla çalışan almak için market bölümünden elmas marketini ziyaret et.", true, false },
        { AramaAlani.Sunucu, 10, true, 1, 10,
            "All the job positions are full with Database Employees Plus. You can't have more employees for database.", true, false },
        { AramaAlani.Idari, 5, false, 1, 10, CalisanAramaVerileri.DoluEn, true, false },
        { AramaAlani.Pazarlama, 10, true, 0, 5,
            "Pazarlama Çalışan Plus ile tüm iş pozisyonlarında çalışan var. Daha fazla çalışan alamazsınız.", true, false },
        { AramaAlani.Yazilim, 4, false, 0, 10, null, false, true },
        { AramaAlani.Idari, 9, true, 1, 10, null, false, true },
        // Five staff is not full with Plus; a count above the capacity never starts a first search.
        { AramaAlani.Sunucu, 5, true, 0, 10, null, false, true },
        { AramaAlani.Yazilim, 6, false, 0, 10, null, false, false },
        { AramaAlani.Yazilim, 3, false, 0, 1, null, false, true },
        // No energy: only the energy message, whatever the department holds.
        { AramaAlani.Yazilim, 5, false, 0, 0, EnerjiTr, false, false },
        { AramaAlani.Optimizasyon, 2, false, 1, 0,
            "You don't have enough energy for this. You can earn between 1 and 3 by tapping the energy icon in the top menu and watching ads.", false, false },
        // Language 2: the panels show but the message stays; the energy refusal shows nothing.
        { AramaAlani.Yazilim, 5, false, 2, 10, Onceki, true, false },
        { AramaAlani.Yazilim, 5, false, 2, 0, null, false, false },
        // Energy above 10: the capacity test still refuses, but nothing starts.
        { AramaAlani.Pazarlama, 5, false, 0, 11, DoluTr, true, false },
        { AramaAlani.Pazarlama, 2, false, 0, 11, null, false, false },
    };

    [Theory]
    [MemberData(nameof(Redler))]
    public void The_search_button_charges_one_energy_or_refuses_with_the_departments_message(
        AramaAlani alan, int personel, bool plus, int dil, int enerji, string mesaj, bool bildiri, bool basladi)
    {
        using var run = AramaSayfasi.Ac(dil);
        run.AlanSec(alan);
        PersonelVer(run, alan, personel, plus);
        genel.enerji = enerji;
        DilSecenegi.hangiDil = dil;
        // The text, the visible card and the empty sound log are set up after the office has
        // opened and just before the tap, so whatever differs afterwards was caused by the tap.
        run.Find<Label>("infoText").text = Onceki;
        run.Find("ImageOnPanel").SetActive(true);
        Audio.Log.Clear();

        run.Tap("CalisanAramaButtonu");

        Assert.True(genel.buttonKontroluYap);
        Assert.Equal(basladi, CalisanAra.animasyonubaslat);
        // Read before any frame is stepped, because the next frame puts the energy back to 10 and
        // would hide the charge.
        Assert.Equal(basladi ? enerji - 1 : enerji, genel.enerji);
        // Language 2 with a full department still counts as having a message: the info panel
        // opens, but over the planted text.
        bool bilgi = mesaj != null && !(dil == 2 && enerji == 0);
        Assert.Equal(bilgi, run.IsShown("CalisanAlamamaInfo"));
        Assert.Equal(bildiri, run.IsShown("CalisanArayamamaBildiri"));
        Assert.Equal(mesaj ?? Onceki, run.Text("infoText"));
        // An energy refusal sounds the error even when it shows no text, as in language 2. The
        // silent cases are a started search and a tap that neither starts nor refuses, such as two
        // staff with energy 11.
        bool hata = mesaj != null || enerji == 0;
        Assert.Equal(hata ? 1 : 0, Audio.Log.Count(s => s == Sesler.Error.name));
        // A full department puts the last search's cards away; the energy refusal leaves them.
        Assert.Equal(!bildiri, run.IsShown("ImageOnPanel"));
        // The alanDegeri follows every tap made with energy.
        Assert.Equal(enerji >= 1 ? (int)alan : 0, run.Component<genel>().alanDegeri);
        if (basladi) Assert.Equal((enerji - 1).ToString(), run.Text("enerjiText"));
    }

    [Fact]
    public void The_energy_of_a_search_shows_for_one_frame_then_returns_as_infinity()
    {
        using var run = AramaSayfasi.Ac();
        run.Tap("CalisanAramaButtonu");
        Assert.Equal("9", run.Text("enerjiText"));
        // One frame is enough to restore the 10, so the 9 can be seen only between the tap and
        // this step.
        run.Step();
        Assert.Equal(10, genel.enerji);
        Assert.Equal("∞", run.Text("enerjiText"));
    }

    [Fact]
    public void The_progress_fills_in_twenty_frames_with_the_controls_locked_and_the_cards_come_in_the_twentieth()
    {
        using var run = AramaSayfasi.Ac();
        var slider = run.Find<Slider>("AraniyorSlider");
        // A card left showing from before lets the loop prove that starting a search puts the old
        // cards away.
        run.Find("ImageOnPanel").SetActive(true);
        run.Tap("CalisanAramaButtonu");
        for (int kare = 1; kare <= 19; kare++)
        {
            run.Step();
            Assert.True(run.IsShown("CalisanAraniyorAnimasyonPaneli"), "frame " + kare);
            // The bar gains at least 0.05 a frame, less a small rounding margin: at least 0.499 in
            // frame 10 and 0.949 in frame 19. It must stay under 0.999 until the twentieth frame,
            // which ends the search and resets it to 0.
            Assert.InRange(slider.value, 0.05f * kare - 0.001f, 0.999f);
            Assert.False(run.CanTap("CalisanAramaButtonu"));
            Assert.False(run.CanTap("alansecimi"));
            // Index 0 of Kartlar is an empty filler that lets card numbers serve as indexes, so it
            // is skipped.
            Assert.All(AramaSayfasi.Kartlar.Skip(1), k => Assert.False(run.IsShown(k), k + " in frame " + kare));
        }
        run.Step();
        Assert.False(CalisanAra.animasyonubaslat);
        Assert.Equal(0f, slider.value);
        Assert.False(run.IsShown("CalisanAraniyorAnimasyonPaneli"));
        Assert.True(run.CanTap("CalisanAramaButtonu"));
        Assert.True(run.CanTap("alansecimi"));
        var c = run.Component<CalisanAra>();
        Assert.True(run.IsShown("ImageOnPanel"));
        // The draws aren't scripted here, so the number of visible cards is compared with the
        // count the search itself drew.
        Assert.Equal(c.randomKacTaneCalisan, AramaSayfasi.Kartlar.Skip(1).Count(run.IsShown));
        Assert.NotEqual("", run.Text("isimText1"));
    }

    [Fact]
    public void The_animation_runs_through_a_pause_and_with_the_page_closed_and_fills_the_hidden_page()
    {
        using var run = AramaSayfasi.Ac();
        run.Tap("CalisanAramaButtonu");
        OyunAyarlari.oyunDurduruldumu = true;
        run.Step(5);
        run.Tap("CalisanPanelKapa");
        // Together with the five frames before the page closed this makes twenty, so neither the
        // pause nor the closing may cost the animation a frame.
        run.Step(15);
        Assert.False(CalisanAra.animasyonubaslat);
        Assert.False(run.IsShown("CalisanPaneli"));
        // The closed page holds the new cards; opening it shows them.
        Assert.True(run.Find("ImageOnPanel").activeSelf);
        run.Tap("oyunDurdurBut");
        run.Tap("CalisanPanelAc");
        Assert.True(run.IsShown("ImageOnPanel"));
    }

    [Fact]
    public void Moving_the_dropdown_off_the_searched_field_turns_the_hire_buttons_off_and_back_on_for_unused_cards()
    {
        using var run = AramaSayfasi.Ac();
        run.AlanSec(AramaAlani.Optimizasyon);
        run.Ara(Zarlar.DortKart(3, 4, 5, 6).Roller(0, 1, 2, 3));
        var g = run.Component<genel>();
        Assert.All(Enumerable.Range(1, 4), k => Assert.True(run.CanTap($"iseAl{k}but")));

        run.AlanSec(AramaAlani.Pazarlama);
        Assert.All(Enumerable.Range(1, 4), k => Assert.False(g.iseAl_but[k].interactable));

        // Marks card 2 as used without a hire, so the return to the searched field must turn on
        // buttons 1, 3 and 4 only.
        genel.iseAl_kullanildi[2] = true;
        run.AlanSec(AramaAlani.Optimizasyon);
        Assert.Equal(new[] { true, false, true, true }, Enumerable.Range(1, 4).Select(k => g.iseAl_but[k].interactable));
        // Moving the dropdown to marketing and back has left the searched field at optimization,
        // which is 1.
        Assert.Equal(1, g.alanDegeri);

        // The next paid search clears the used marks and turns every button on.
        run.Ara(Zarlar.DortKart(3, 4, 5, 6).Roller(0, 1, 2, 3));
        Assert.False(genel.iseAl_kullanildi[2]);
        Assert.True(g.iseAl_but[2].interactable);
    }

    [Fact]
    public void In_a_new_office_scene_the_guard_takes_software_as_the_searched_field()
    {
        using var run = AramaSayfasi.Ac();
        var g = run.Component<genel>();
        // No search has run, so alanDegeri is still 0, the value of software. The buttons are
        // turned off by hand to make it visible when the guard turns them on again.
        for (int k = 1; k <= 4; k++) g.iseAl_but[k].interactable = false;
        genel.iseAl_kullanildi[3] = true;
        // AlanSec does nothing for a field already shown, and a new office shows software, so the
        // dropdown has to leave it and come back to set off the guard.
        run.AlanSec(AramaAlani.Sunucu);
        run.AlanSec(AramaAlani.Yazilim);
        Assert.Equal(new[] { true, true, false, true }, Enumerable.Range(1, 4).Select(k => g.iseAl_but[k].interactable));
    }

    [Fact]
    public void A_computer_visit_keeps_the_candidates_but_the_office_comes_back_with_field_0_and_the_cards_hidden()
    {
        using var run = AramaSayfasi.Ac();
        run.AlanSec(AramaAlani.Idari);
        run.Ara(Zarlar.DortKart(2, 5, 8, 10).Nadir(1).Roller(1, 1, 1, 1));
        // Copies are taken because the arrays are static: comparing them with themselves later
        // would pass even if their contents had changed.
        var ad = CalisanAra.ad.ToArray();
        var isgucu = CalisanAra.isgucu.ToArray();
        genel.iseAl_kullanildi[4] = true;

        run.Tap("CalisanPanelKapa");
        run.Tap("bilgisayariBaslat");
        // The scene changes some frames after the tap, so up to 300 are allowed here and 600 for
        // the way back.
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.Bilgisayar, 60 * 5));
        run.AcilisiBekle();
        run.BilgisayariKapat();
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.Ofis, 60 * 10));
        run.Step();

        Assert.Equal(ad, CalisanAra.ad);
        Assert.Equal(isgucu, CalisanAra.isgucu);
        // Administrative roles aren't stored as drawn: each card drew 1 and holds 3, while an
        // optimization search stores a drawn 1 as 1. Index 0 is no card.
        Assert.Equal(new[] { 0, 3, 3, 3, 3 }, CalisanAra.IdariEnumIs);
        Assert.True(genel.iseAl_kullanildi[4]);
        // The field belongs to the new scene's component and starts again at 0, unlike the static
        // candidates and used marks above.
        Assert.Equal(0, run.Component<genel>().alanDegeri);
        Assert.False(run.Component<CalisanAra>().projekoordinatoru);
        Assert.All(AramaSayfasi.Kartlar.Skip(1), k => Assert.False(run.Find(k).activeSelf, k));
    }

    [Fact]
    public void A_player_searches_optimization_switches_fields_closes_visits_the_computer_and_searches_again()
    {
        using var run = AramaSayfasi.Ac(dil: 0);
        Assert.Equal("Alan seçin:", run.Text("alanSecinText"));
        Assert.Equal("Yazılım", run.Text("alansecimi"));
        run.AlanSec(AramaAlani.Optimizasyon);
        Assert.Equal("Optimizasyon", run.Text("alansecimi"));

        // Two cards (variant 3): a woman and a man; roles design and security.
        run.Ara(new Zarlar().Kartlar(2, 3).Kimlikler((1, 0, 0), (17, 22, 22)).IsGucleri(9, 2, 5, 8).Yildizlar(1, 1, 3, 1).Roller(0, 1, 3, 2));
        Assert.True(run.IsShown("ImageOnPanel") && run.IsShown("ImageOnPanel2"));
        Assert.False(run.IsShown("ImageOnPanel3") || run.IsShown("ImageOnPanel4"));
        Assert.Equal(("Mary", "B.", "23", "Kadın"), (run.Text("isimText1"), run.Text("soyadText1"), run.Text("yasDegeriText1"), run.Text("cinsiyetText1")));
        Assert.Equal(("Jeff", "S.", "45", "Erkek"), (run.Text("isimText2"), run.Text("soyadText2"), run.Text("yasDegeriText2"), run.Text("cinsiyetText2")));
        Assert.Equal(("Tasarım", "Güvenlik"), (run.Text("seviyeText1"), run.Text("seviyeText2")));
        Assert.Equal(("9", "2"), (run.Text("isGucuText1"), run.Text("isGucuText2")));
        Assert.True(run.Find<Image>("star1").enabled);
        // Both cards drew star value 1, yet only card 1 shows a star; their work forces are 9 and
        // 2.
        Assert.False(run.Find<Image>("star2").enabled);
        Assert.Same(CalisanPortreleri.Resimler[7], run.Find<RawImage>("calisanResmi1").picture);
        Assert.True(run.CanTap("iseAl1but") && run.CanTap("iseAl2but"));

        run.AlanSec(AramaAlani.Sunucu);
        Assert.False(run.CanTap("iseAl1but"));
        run.AlanSec(AramaAlani.Optimizasyon);
        Assert.True(run.CanTap("iseAl1but"));

        run.Tap("CalisanPanelKapa");
        Assert.False(run.IsShown("CalisanPaneli"));
        // Closing the page puts the card itself away, not just the page around it.
        Assert.False(run.Find("ImageOnPanel").activeSelf);
        run.Tap("bilgisayariBaslat");
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.Bilgisayar, 60 * 5));
        run.AcilisiBekle();
        run.BilgisayariKapat();
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.Ofis, 60 * 10));
        run.GirisiBekle();

        run.Tap("CalisanPanelAc");
        Assert.Equal("Yazılım", run.Text("alansecimi"));
        // A software search draws no roles, so none are scripted; the titles follow the work
        // force, with 1, 4, 7 and 10 giving the four levels in rising order.
        run.Ara(Zarlar.DortKart(1, 4, 7, 10));
        Assert.Equal(new[] { "Başlangıç Düzeyinde Geliştirici", "Orta Düzey Geliştirici", "İleri Düzey Geliştirici", "Üst Düzey Geliştirici" },
            Enumerable.Range(1, 4).Select(k => run.Text("seviyeText" + k)));
        Assert.All(Enumerable.Range(1, 4), k => Assert.True(run.IsShown(AramaSayfasi.Kartlar[k])));
        // The software search keeps the optimization roles.
        Assert.Equal(new[] { 0, 0, 1, 3, 2 }, CalisanAra.OptimizasyonEnumIs);
    }
}
