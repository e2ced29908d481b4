/*
 * Drives the research page through a headless run, acting by taps, slider and dropdown and
 * checking labels, static fields and the saved store. Each test builds its own office with
 * Arge.Ofis, which takes the filled seats, or Arge.UcKoltuk, which fills three, and disposes it at
 * the end. Money follows one path: allocation moves it from genel.para to
 * argeSayfasi.argeAyrilanButce, and a job is paid from that budget when it starts. Much of the
 * game's state is static, so the class sits in the "Game" collection, which stops xUnit running it
 * beside the collection's other classes.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The research page as a player meets it: seats, budget, the weekly job and its report, the month end.</summary>
[Collection("Game")]
public class ResearchPageTests
{
    /// <summary>
    /// Both must be constants, because the InlineData attributes below take them as arguments.
    /// </summary>
    const int Tr = 0, En = 1;
    const string BosRaporTr = "Atadığınız iş tamamlandığında ürününüzdeki değişiklikler burada raporlanacak...";
    /// <summary>
    /// Shown when nothing is allocated. A job the budget can't cover uses a different string, with
    /// a small letter in "dollar", so the two texts can't share this constant.
    /// </summary>
    const string ParaYetersizEn = "You don't have enough money for this. You can earn between $1000 and $5000 by tapping the Dollar icon in the top menu and watching ads.";

    /// <summary>
    /// With no seat filled both totals are 0 and achievement key 40 stays 0. The next test finds
    /// the same key at 1 after the page opens with one seat filled.
    /// </summary>
    [Fact]
    public void A_company_without_seated_staff_sees_only_the_warning()
    {
        using var run = Arge.Ofis(Tr);
        run.ArgeAc();
        Assert.True(run.IsShown("argeAktiflikUyariPanel"));
        Assert.False(run.IsShown("argeDepartmanSayfasi"));
        Assert.StartsWith("AR-GE Bölümünü kullanabilmek için Yazılım, Sunucu ve Optimizasyon departmanlarından 10 iş gücüne", run.Text("uyariText"));
        Assert.Equal((0, 0), (argeSayfasi.ArgeSayfasininToplamCalisanSayisi, argeSayfasi.argeDepartmaniToplamMaas));
        Assert.Equal("$0", run.Text("argeToplamButceText"));
        Assert.Equal(BosRaporTr, run.Text("IsSonuRaporText"));
        Assert.Equal("", run.Text("IsSonuRaporKazancText"));
        Assert.Equal(0, run.Store.GetInt("KayitliBasari40Tamamlandimi"));
    }

    [Theory]
    [InlineData(3, Tr, "PersonelEmojiMutsuz", "Mutsuz")]
    [InlineData(3, En, "PersonelEmojiMutsuz", "Sad")]
    [InlineData(1, En, "PersonelEmojiKizgin", "Angry")]
    [InlineData(5, Tr, "PersonelEmojiCokMutlu", "Çok Mutlu")]
    public void A_seat_shows_one_face_and_the_mood_word(int mutluluk, int dil, string yuz, string kelime)
    {
        using var run = Arge.Ofis(dil, (Arge.Sunucu, new ArgeCalisani(Mutluluk: mutluluk, Yildiz: 1, Nadir: 1, Maas: 5100)));
        run.ArgeAc();
        Assert.True(run.IsShown("argeDepartmanSayfasi"));
        // Ordered from happiness 1 up to 5, so the rows with 1, 3 and 5 expect the first, third
        // and fifth name. The loop also checks the four other faces, so a second one left enabled
        // fails the test.
        string[] yuzler = { "PersonelEmojiKizgin", "PersonelEmojiCokMutsuz", "PersonelEmojiMutsuz", "PersonelEmojiMutlu", "PersonelEmojiCokMutlu" };
        foreach (var y in yuzler) Assert.Equal(y == yuz, run.Find<Image>("Sunucu" + y).enabled);
        Assert.Equal(kelime, run.Text("SunucuCalisaniMutlulukText"));
        // The test passes no name, so this is the one ArgeCalisani supplies by default.
        Assert.Equal("Deniz A.", run.Text("SunucuCalisanAdiText"));
        Assert.Equal("$5100", run.Text("SunucuCalisaniMaasText"));
        Assert.True(run.Find<Image>("SunucuPersonelYildiz").enabled);
        Assert.True(run.Find<Image>("SunucuNadirImage").enabled);
        // A filled seat hides its vacancy panel, while the empty software seat still shows its
        // own.
        Assert.False(run.IsShown("Arge.Sunucu1PozisyonPaneli"));
        Assert.True(run.IsShown("Arge.Yazilim1PozisyonPaneli"));
        Assert.Equal((1, 5100), (argeSayfasi.ArgeSayfasininToplamCalisanSayisi, argeSayfasi.argeDepartmaniToplamMaas));
        Assert.Equal(1, run.Store.GetInt("KayitliBasari40Tamamlandimi"));
    }

    [Theory]
    [InlineData(0, Tr, "Tasarım", "TasarimCalisani")]
    [InlineData(1, En, "Cyber Security", "GuvenlikCalisani")]
    [InlineData(2, En, "Firewall", "FirewallCalisani")]
    [InlineData(3, Tr, "Proje Analisti", "AnalistCalisani")]
    public void The_optimization_seat_shows_its_role_instead_of_the_title(int rol, int dil, string metin, string resim)
    {
        // The title is set to a word no row expects, so a label taken from it would fail. The text
        // has to come from Is: 0 design, 1 security, 2 firewall, 3 analyst.
        using var run = Arge.Ofis(dil, (Arge.Optimizasyon, new ArgeCalisani(Is: rol, Unvan: "Eski")));
        run.ArgeAc();
        Assert.Equal(metin, run.Text("OptimizasyonTamSeviyeText"));
        foreach (var r in new[] { "TasarimCalisani", "GuvenlikCalisani", "FirewallCalisani", "AnalistCalisani" })
            Assert.Equal(r == resim, run.Find<Image>(r).enabled);
    }

    // job, inflation, expected cost
    [Theory]
    [InlineData(0, 0, 20000)]
    [InlineData(1, 0, 50000)]
    [InlineData(2, 0, 75000)]
    [InlineData(3, 0, 100000)]
    [InlineData(0, 10, 22000)]
    [InlineData(1, 10, 55000)]
    [InlineData(2, 10, 82500)]
    [InlineData(3, 10, 110000)]
    [InlineData(2, 7, 80250)]
    public void Each_job_costs_its_base_plus_inflation(int iş, int enflasyon, int maliyet)
    {
        // The rate goes into the store before the load and into the static field after it, so the
        // cost is worked out with this rate whatever value the load left there.
        using var run = Arge.UcKoltuk(En, hazirla: s => s.SetInt("kayitliEnflasyonYuzdesi", enflasyon));
        GelirGider.enflasyonYuzdesi = enflasyon;
        run.IsGorunumu();
        run.SetDropdown("argeIsSecimi", iş);
        // The bases are 20000, 50000, 75000 and 100000 for jobs 0 to 3. Job 2 at 7 percent gives
        // 75000 + 5250 = 80250.
        Assert.Equal("$" + maliyet, run.Text("MaaliyetText"));
        Assert.Equal(maliyet, run.Sayfa().isMaaliyeti);
    }

    // seats filled (software, optimization, server) with their happiness, job, users, score text
    [Theory]
    [InlineData(5, 5, 5, 0, 3000, "1.5")]
    [InlineData(5, 5, 5, 1, 6000, "2.5")]
    [InlineData(5, 5, 5, 2, 9000, "3.5")]
    [InlineData(5, 5, 5, 3, 15000, "5")]
    [InlineData(4, 0, 0, 0, 2450, "1.5")]
    [InlineData(0, 0, 0, 3, 11250, "5")]
    public void The_estimate_is_happiness_plus_45_times_the_users_per_point(int y, int o, int s, int iş, int kullanici, string puan)
    {
        // An empty seat adds 0 to the happiness sum. One point is worth 50, 100, 150 or 250 users
        // for jobs 0 to 3: happiness 4 alone on job 0 gives (4 + 45) × 50 = 2450, and no staff on
        // job 3 still gives 45 × 250 = 11250.
        var koltuklar = new List<(int, ArgeCalisani)>();
        if (y > 0) koltuklar.Add((Arge.Yazilim, new ArgeCalisani(Mutluluk: y)));
        if (o > 0) koltuklar.Add((Arge.Optimizasyon, new ArgeCalisani(Mutluluk: o)));
        if (s > 0) koltuklar.Add((Arge.Sunucu, new ArgeCalisani(Mutluluk: s)));
        using var run = Arge.Ofis(En, koltuklar.ToArray());
        // No frame is stepped between this line and the asserts, so the estimate and its labels
        // have to be current as soon as the value is set.
        run.Sayfa().argeIsSecimi.value = iş;
        Assert.Equal(kullanici, run.Sayfa().argeIsindenKazanilacakTahminiKullaniciSayisi);
        Assert.Equal(kullanici.ToString(System.Globalization.CultureInfo.InvariantCulture), run.Text("TahminiKullaniciSayisiText"));
        Assert.Equal(puan, run.Text("PuandaArtisMiktariText"));
        Assert.Equal(iş, run.Sayfa().argeKayitliIsDegeri);
    }

    [Fact]
    public void Allocating_moves_money_to_the_budget_and_taking_back_returns_it_all()
    {
        using var run = Arge.UcKoltuk(En, hazirla: s => s.SetInt("OyunIciPara", 50000));
        run.ButceAyir(30000);
        Assert.Equal(20000, genel.para);
        Assert.Equal("20000", run.Text("paraText"));
        Assert.Equal("$30000", run.Text("argeToplamButceText"));
        Assert.Equal("$0", run.Text("argeAyrilanButceText"));
        // The slider goes back to 0 after a confirmed allocation, so the same amount isn't still
        // selected for the next one.
        Assert.Equal(0f, run.Find<Slider>("argeButceSecSlider").value);
        Assert.False(run.IsShown("ArgeButceAyirOnayPanel"));
        Assert.Equal(1, Arge.Sesler(Sesler.ArgeButce.name));

        // A second allocation adds to the budget instead of replacing it: 20000 - 5000 = 15000 in
        // hand and 30000 + 5000 = 35000 in the budget.
        run.ButceAyir(5000);
        Assert.Equal((15000, 35000), (genel.para, argeSayfasi.argeAyrilanButce));

        run.Tap(nameof(argeSayfasi.ArgeButcesiniGeriAl));
        Assert.Equal((50000, 0), (genel.para, argeSayfasi.argeAyrilanButce));
        Assert.Equal("$0", run.Text("argeToplamButceText"));
        // The slider's upper end follows the money in hand, so it is back at 50000 once the budget
        // is returned.
        Assert.Equal(50000f, run.Find<Slider>("argeButceSecSlider").maxValue);

        // An empty budget has nothing to give back.
        int sesler = Arge.Sesler(Sesler.ArgeButce.name);
        // The count taken before this tap must be unchanged after it: giving back an empty budget
        // moves no money and plays no sound.
        run.Tap(nameof(argeSayfasi.ArgeButcesiniGeriAl));
        Assert.Equal((50000, sesler), (genel.para, Arge.Sesler(Sesler.ArgeButce.name)));
    }

    [Fact]
    public void Allocating_nothing_is_refused_with_the_money_message_and_the_panel_stays()
    {
        using var run = Arge.UcKoltuk(En, hazirla: s => s.SetInt("OyunIciPara", 50000));
        // Zero is refused although 50000 is in hand, with the same message a player without money
        // would get.
        run.ButceAyir(0);
        Assert.Equal((50000, 0), (genel.para, argeSayfasi.argeAyrilanButce));
        Assert.True(run.IsShown("argeIsInfoPanel"));
        Assert.Equal(ParaYetersizEn, run.Text("argeIsInfoText"));
        Assert.True(run.IsShown("ArgeButceAyirOnayPanel"));
        // Closing the confirmation panel also hides the message, so no stale refusal is left over
        // the page.
        run.Tap("ArgeButceAyirOnayPanelKapa");
        Assert.False(run.IsShown("argeIsInfoPanel"));
    }

    [Fact]
    public void In_debt_the_slider_offers_nothing()
    {
        // A negative balance must not become the slider's maximum. The range collapses to 0 to 0,
        // so the attempt to select 3000 ends at 0.
        using var run = Arge.UcKoltuk(En, hazirla: s => s.SetInt("OyunIciPara", -4000));
        run.IsGorunumu();
        run.SetSlider("argeButceSecSlider", 3000);
        var slider = run.Find<Slider>("argeButceSecSlider");
        Assert.Equal((0f, 0f, 0f), (slider.minValue, slider.maxValue, slider.value));
        Assert.Equal(0, argeSayfasi.argeSecilmisButce);
    }

    [Fact]
    public void Starting_pays_the_exact_cost_from_the_budget_locks_the_controls_and_saves()
    {
        // The budget equals the cost of job 3 to the dollar, so this is the lowest budget that
        // passes. The 777 in hand has to stay untouched, which shows that the job is paid from the
        // budget alone.
        using var run = Arge.UcKoltuk(En, hazirla: s => { s.SetInt("ArgeAyrilanToplamButce", 100000); s.SetInt("OyunIciPara", 777); });
        run.IsBaslat(3);
        Assert.Equal((0, 777), (argeSayfasi.argeAyrilanButce, genel.para));
        Assert.Equal("$0", run.Text("argeToplamButceText"));
        Assert.Equal(1, argeSayfasi.DevamEdenIsVarmi);
        Assert.True(run.IsShown("Arge.IsDurumuPanelGostergesi"));
        // This reads the Turkish text from the label table, not from the screen, as the office
        // runs in English.
        Assert.Equal("Departmana haftalık iş atandı.", OfisEtiketleri.Satir("ArgeIsAtamaDepartmanaIsAtandiText").Tr);
        // Both controls lock while the job runs, so a second job can't be started over it.
        Assert.False(run.Sayfa().argeIsBaslatButton.interactable);
        Assert.False(run.Sayfa().argeIsSecimi.interactable);
        Assert.Equal(1, run.Store.GetInt("KayitliBasari14Tamamlandimi"));
        // The full save holds the running job.
        Assert.Equal((1, 0, 3), (run.Store.GetInt("ArgeDevamEdenIsVarmi"), run.Store.GetInt("ArgeAyrilanToplamButce"), run.Store.GetInt("ArgeKayitliIsDegeri")));
        Assert.Equal(1, Arge.Sesler(Sesler.ArgeIsAtama.name));
    }

    // seats filled as flags (software, optimization, server), job, budget, expected message (language 0 or 1)
    [Theory]
    [InlineData("011", 0, 100000, En, "You need a Software R&D Employee for assign this task. ")]
    [InlineData("011", 0, 100000, Tr, "Bu işi atamak için Yazılım AR-GE Çalışanına ihtiyacın var.")]
    [InlineData("110", 1, 100000, En, "You need a Database R&D Employee for assign this task. ")]
    [InlineData("101", 2, 100000, En, "You need an Optimization R&D Employee for assign this task. ")]
    [InlineData("101", 2, 100000, Tr, "Bu işi atamak için Optimizasyon AR-GE Çalışanına ihtiyacın var.")]
    [InlineData("110", 3, 200000, En, "You have to have all the R&D employees to assign this task.")]
    [InlineData("111", 0, 19999, Tr, "Bunun için paranız yetersiz. Üst menüdeki Dolar ikonuna dokunup reklam izleyerek şansınıza göre $1000-$5000 arasında para kazanabilirsiniz. ")]
    [InlineData("111", 1, 49999, En, "You don't have enough money for this. You can earn between $1000 and $5000 by tapping the dollar icon in the top menu and watching ads.")]
    [InlineData("111", 3, 99999, En, "You don't have enough money for this. You can earn between $1000 and $5000 by tapping the dollar icon in the top menu and watching ads. ")]
    public void A_job_without_its_seats_or_budget_is_refused_and_nothing_is_spent(string koltuklar, int iş, int butce, int dil, string mesaj)
    {
        // Position k in the flags is seat k: "011" leaves software empty, "101" optimization and
        // "110" the server seat, whose message says Database. Job 0 needs the first, job 2 the
        // second, job 1 the third and job 3 needs them together.
        var dolu = new List<(int, ArgeCalisani)>();
        for (int k = 0; k < 3; k++) if (koltuklar[k] == '1') dolu.Add((k, new ArgeCalisani()));
        // The money rows set the budget one dollar below the cost, as in 19999 for job 0. The 5000
        // in hand would cover that gap, but it isn't drawn on.
        using var run = Arge.Ofis(dil, s => { s.SetInt("ArgeAyrilanToplamButce", butce); s.SetInt("OyunIciPara", 5000); }, dolu.ToArray());
        run.IsBaslat(iş);
        Assert.True(run.IsShown("argeIsInfoPanel"));
        Assert.Equal(mesaj, run.Text("argeIsInfoText"));
        Assert.Equal((butce, 5000, 0), (argeSayfasi.argeAyrilanButce, genel.para, argeSayfasi.DevamEdenIsVarmi));
        Assert.True(run.Sayfa().argeIsBaslatButton.interactable);
        Assert.Equal(0, run.Store.GetInt("KayitliBasari14Tamamlandimi"));
        // The stored budget must still be the loaded one, so a refusal leaves no trace in the
        // save.
        Assert.Equal(butce, run.Store.GetInt("ArgeAyrilanToplamButce"));
        Assert.Equal(1, Arge.Sesler(Sesler.Error.name));
    }

    [Fact]
    public void A_running_job_keeps_its_estimate_when_the_dropdown_is_moved()
    {
        using var run = Arge.UcKoltuk(En, hazirla: s => s.SetInt("ArgeAyrilanToplamButce", 100000));
        run.IsBaslat(3);
        var sayfa = run.Sayfa();
        // The dropdown is locked for the player, but a relabel or a stored selection can move it.
        sayfa.argeIsSecimi.SetValueWithoutNotify(0);
        // Raising this flag asks the page to recalculate, and Step runs the frame that does it.
        // The dropdown must then return to running job 3, instead of the saved job following the
        // dropdown to 0.
        argeSayfasi.ArgeVerileriniHesapla = true;
        run.Step();
        Assert.Equal(3, sayfa.argeKayitliIsDegeri);
        Assert.Equal(3, sayfa.argeIsSecimi.value);
        // The three happiness values sum to 15, so job 3 gives (15 + 45) × 250 = 15000. Had the
        // estimate followed the dropdown to job 0, it would be 60 × 50 = 3000.
        Assert.Equal(15000, sayfa.argeIsindenKazanilacakTahminiKullaniciSayisi);
        sayfa.ArgeIsSonucundaKullaniciArtisi();
        // Code 8 is the result of job 3, so the reward also comes from the job that was paid for.
        Assert.Equal(8, sayfa.KayitliKazancDegeri);
        Assert.Equal(1, argeSayfasi.argeGuvenlikYapayZekasiGelistirildimi);
    }

    [Fact]
    public void With_the_page_open_a_clean_frame_neither_allocates_nor_rewrites_a_label()
    {
        using var run = Arge.UcKoltuk(En);
        run.IsGorunumu();
        // Two frames let the page finish the work that opening it caused, so the frames measured
        // below have nothing left to do.
        run.Step(2);
        var sayfa = run.Sayfa();
        var etiket = run.Find<Label>("TahminiKullaniciSayisiText");
        int surum = etiket.Version;
        // One call before the measurement keeps the one-off costs of a first call out of the
        // count.
        sayfa.Update(1f / 60f);
        long once = GC.GetAllocatedBytesForCurrentThread();
        // A thousand frames make even a small allocation visible: 24 bytes a frame would show up
        // as 24000.
        for (int i = 0; i < 1000; i++) sayfa.Update(1f / 60f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - once);
        Assert.Equal(surum, etiket.Version);
        // The flag must still be down, since a raised flag would mean that the page still had a
        // recalculation to do.
        Assert.False(argeSayfasi.ArgeVerileriniHesapla);
    }
}
