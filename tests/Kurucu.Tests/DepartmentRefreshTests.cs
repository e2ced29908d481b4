/*
 * Checks that the department pages redraw from their live values when they are marked, and not
 * before. The tests change class-level arrays, flags or the market's fields just as a hire, a
 * purchase or a training day would, then call run.Yenile for the page and read the widgets. Marks
 * are per page, so a change that touches two pages needs two calls. A first run.Step lets the
 * refresh after loading finish, so that what follows is due to the change under test.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

[Collection("Game")]
public class DepartmentRefreshTests
{
    static Button Btn(HeadlessRun run, string ad) => run.Find<Button>(ad);
    /// <summary>
    /// Reads the object's own flag and ignores its parents, so it works while the page itself is
    /// closed.
    /// </summary>
    static bool Gorunur(HeadlessRun run, string ad) => run.Find(ad).activeSelf;
    /// <summary>
    /// Faces, stars and kind images are switched through the component's enabled flag, not by
    /// deactivating the object, so Gorunur would not notice the change.
    /// </summary>
    static bool Acik(HeadlessRun run, string ad) => run.Find<Image>(ad).enabled;

    [Theory]
    [MemberData(nameof(SayfaTesti.Sayfalar), MemberType = typeof(SayfaTesti))]
    public void A_hire_and_a_dismissal_redraw_the_slot_on_the_next_frame(string sayfa)
    {
        var p = SayfaTesti.Bul(sayfa);
        // Null prepares nothing extra in the store, so the page starts without staff and the
        // dismissal and department buttons are locked.
        using var run = DepartmanOfisi.Baslat(null);
        run.Step();
        string slot = p.Onek + "Personel2";
        Assert.True(Gorunur(run, p.Onek + "2PozisyonPaneli"));
        Assert.False(Btn(run, slot + "Cikar").interactable);
        Assert.False(Btn(run, p.Onek + "DepartmaniButton").interactable);

        // A hire writes the slot and the counters, then marks the page.
        p.AcikmiDizisi()[2] = 1;
        p.YildizDizisi(run)[2] = 1;
        p.MutlulukDizisi()[2] = 4;
        p.IsGucuDizisi()[2] = 7;
        p.SeviyeDizisi()[2] = 1;
        // The head count is held apart from the slot arrays. Code that fills or clears a slot has
        // to update it as well.
        p.PersonelSayisiYaz(1);
        run.Yenile(p);

        Assert.False(Gorunur(run, p.Onek + "2PozisyonPaneli"));
        Assert.True(Btn(run, slot + "Cikar").interactable);
        Assert.True(Btn(run, slot + "Egitim").interactable);
        Assert.True(Acik(run, slot + "Yildiz2"));
        Assert.True(Gorunur(run, slot + "EmojiMutlu"));
        Assert.Equal("Mutlu", run.Text(p.SayfadakiOnek + "Personel2MutlulukText"));
        // 7 work power + 4 happiness + 1 level + 10 for the star.
        Assert.Equal("22", run.Text(p.VerimlilikText));
        Assert.True(Btn(run, p.Onek + "DepartmaniButton").interactable);

        // A dismissal clears the slot and the counters, then marks the page.
        p.AcikmiDizisi()[2] = 0;
        p.YildizDizisi(run)[2] = 0;
        p.MutlulukDizisi()[2] = 0;
        p.IsGucuDizisi()[2] = 0;
        p.SeviyeDizisi()[2] = 0;
        p.PersonelSayisiYaz(0);
        run.Yenile(p);

        Assert.True(Gorunur(run, p.Onek + "2PozisyonPaneli"));
        Assert.False(Btn(run, slot + "Cikar").interactable);
        Assert.False(Acik(run, slot + "Yildiz2"));
        Assert.Equal("0", run.Text(p.VerimlilikText));
        Assert.False(Btn(run, p.Onek + "DepartmaniButton").interactable);
    }

    [Fact]
    public void Nothing_is_redrawn_until_the_page_is_marked()
    {
        var p = SayfaTesti.Yazilim;
        using var run = DepartmanOfisi.Baslat(s => p.CalisanYaz(s, 1, new Calisan(Mutluluk: 4)));
        run.Step();
        // Happiness drops from 4 to 1 without a mark. Three frames later the old face must still
        // be there.
        p.MutlulukDizisi()[1] = 1;
        run.Step(3);
        Assert.True(Gorunur(run, "YazilimPersonel1EmojiMutlu"));

        // A training day or night-shift fatigue changes the happiness and marks the page.
        run.Yenile(p);
        Assert.True(Gorunur(run, "YazilimPersonel1EmojiKizgin"));
        Assert.False(Gorunur(run, "YazilimPersonel1EmojiMutlu"));
        // The refresh clears its own mark, so one mark gives one redraw and the next change needs
        // a new one.
        Assert.False(YazilimSayfasiText.YazilimVerileriHesaplansin);
    }

    [Theory]
    [MemberData(nameof(SayfaTesti.Sayfalar), MemberType = typeof(SayfaTesti))]
    public void Buying_employee_plus_opens_slots_6_to_10_and_raises_the_caps(string sayfa)
    {
        var p = SayfaTesti.Bul(sayfa);
        // Language 1 is English, which the expected text of the empty slot below depends on.
        using var run = DepartmanOfisi.Baslat(null, dil: 1);
        run.Step();
        Assert.False(Gorunur(run, p.Onek + "Calisan6"));
        Assert.Equal("0", run.Text(p.VerimlilikText));

        p.PlusYaz(run.Market(), 1);
        run.Yenile(p);

        Assert.True(p.PlusVarmi(run));
        for (int n = 6; n <= 10; n++) Assert.True(Gorunur(run, p.Onek + "Calisan" + n));
        // There is still no staff, so the 25 is the plus bonus alone.
        Assert.Equal("25", run.Text(p.VerimlilikText));
        // The software page's label starts with a lower-case letter, unlike its Onek.
        string kapak = p.Ad == "Yazilim" ? "yazilimPozisyonText8" : p.Onek + "PozisyonText8";
        Assert.Equal("8.Job position is empty! Find a employee for this position.", run.Text(kapak));
        string isGucuSiniri = p.Ad switch
        {
            "Yazilim" => "yazilimIsGucuYardimciText", "Optimizasyon" => "OptimizasyonIsGucuYardimciText",
            "Sunucu" => "SunucuIsGucuYardimciText", "Pazarlama" => "PazarlamaIsGucuYardimciText", _ => "IdariToplamIsGucuYardimciText",
        };
        Assert.Equal("100/", run.Text(isGucuSiniri));
    }

    [Fact]
    public void Role_and_kind_caps_follow_employee_plus()
    {
        using var run = DepartmanOfisi.Baslat(null);
        run.Step();
        // The role caps add up to the open slots: 2 + 1 + 1 + 1 = 5 here, and 4 + 2 + 1 + 3 = 10
        // with Employee Plus. The director's cap stays at 1 in both cases. The optimisation caps
        // also reach ten with plus, 2 + 4 + 2 + 2.
        Assert.Equal(new[] { "2/", "1/", "1/", "1/" }, new[] { "IdariPersonelSayisiYardimciText", "IdariInsanKaynaklariYardimciText", "IdariDirektorYardimciText", "IdariMuhasebeCalisaniYardimciText" }.Select(run.Text));
        Assert.Equal("1/", run.Text("optimizasyonTasarimToplamCalisanYardimciText"));

        run.Market().BoolIdariIcinCalisanPlusUrunu = 1;
        run.Market().BoolOptimizasyonIcinCalisanPlusUrunu = 1;
        run.Yenile(SayfaTesti.Idari);
        // Each page reads its own plus field and redraws on its own mark, so refreshing the
        // administrative page would not update this one.
        run.Yenile(SayfaTesti.Optimizasyon);
        Assert.Equal(new[] { "4/", "2/", "1/", "3/" }, new[] { "IdariPersonelSayisiYardimciText", "IdariInsanKaynaklariYardimciText", "IdariDirektorYardimciText", "IdariMuhasebeCalisaniYardimciText" }.Select(run.Text));
        Assert.Equal(new[] { "2/", "4/", "2/", "2/" }, new[] { "optimizasyonTasarimToplamCalisanYardimciText", "optimizasyonGuvenlikToplamCalisanYardimciText", "optimizasyonFirewallToplamCalisanYardimciText", "optimizasyonAnalistToplamCalisanYardimciText" }.Select(run.Text));
    }

    /// <summary>
    /// Tur is the position in both name arrays below. For example 2 selects the third entry, the
    /// director on one page and the firewall kind on the other.
    /// </summary>
    [Theory]
    [InlineData(0, "IdariPersonel1Image", "OptimizasyonPersonel1ProjeTasarim")]
    [InlineData(2, "IdariDirektorImage1", "OptimizasyonPersonel1ProjeFirewall")]
    [InlineData(3, "IdariMuhasebeImage1", "OptimizasyonPersonel1ProjeAnalist")]
    public void The_kind_or_role_picks_exactly_one_image(int tur, string idariResmi, string optimizasyonResmi)
    {
        using var run = DepartmanOfisi.Baslat(s =>
        {
            SayfaTesti.Idari.CalisanYaz(s, 1, new Calisan(Tur: tur));
            SayfaTesti.Optimizasyon.CalisanYaz(s, 1, new Calisan(Tur: tur));
        });
        run.Step();
        var idari = new[] { "IdariPersonel1Image", "IdariInsanKaynaklariImage1", "IdariDirektorImage1", "IdariMuhasebeImage1" };
        var opt = new[] { "OptimizasyonPersonel1ProjeTasarim", "OptimizasyonPersonel1ProjeGuvenlik", "OptimizasyonPersonel1ProjeFirewall", "OptimizasyonPersonel1ProjeAnalist" };
        // Comparing the whole row of four also catches a second image left on beside the right
        // one.
        Assert.Equal(idari.Select(a => a == idariResmi), idari.Select(a => Acik(run, a)));
        Assert.Equal(opt.Select(a => a == optimizasyonResmi), opt.Select(a => Acik(run, a)));
    }

    [Theory]
    [InlineData("Sunucu", 0, "Sunucu Geliştiricisi")]
    [InlineData("Sunucu", 1, "Server Developer")]
    [InlineData("Pazarlama", 0, "Reklam Direktörü")]
    [InlineData("Pazarlama", 1, "Advertising Director")]
    public void A_rare_employee_gets_the_rare_look_and_title(string sayfa, int dil, string unvan)
    {
        var p = SayfaTesti.Bul(sayfa);
        // The employee starts as an ordinary "Uzman", so the special look and title can only come
        // from the flags set later.
        using var run = DepartmanOfisi.Baslat(s => p.CalisanYaz(s, 3, new Calisan(Unvan: "Uzman")), dil);
        run.Step();
        string nadir = sayfa == "Sunucu" ? "SunucuGelistiricisiImage3" : "ReklamDirektoruImage3";
        string yildiz = sayfa == "Sunucu" ? "SunucudaNadirCalisan3" : "PazarlamadaNadirCalisan3";
        string olagan = sayfa == "Sunucu" ? "PanelDataImage3" : "PanelPazarlamaImage3";
        Assert.False(Acik(run, nadir));
        Assert.True(Acik(run, olagan));

        // A rare purchase flags the slot and the page.
        p.NadirDizisi()[3] = 1;
        // Two flags go together: the slot's entry says who is rare, the class-level one that the
        // page has a rare employee.
        if (sayfa == "Sunucu") SunucuSayfasiTextleri.SunucuNadirEleman = 1; else PazarlamaSayfasiText.PazarlamaNadirEleman = 1;
        run.Yenile(p);

        Assert.True(Acik(run, nadir));
        Assert.True(Acik(run, yildiz));
        Assert.False(Acik(run, olagan));
        // The label now shows the rare title in the chosen language in place of the stored
        // "Uzman".
        Assert.Equal(unvan, run.Text(p.SayfadakiOnek + "Personel3TamSeviyeText"));
    }

    [Fact]
    public void Only_the_lowest_rare_administrative_slot_gets_the_coordinator_look()
    {
        using var run = DepartmanOfisi.Baslat(s =>
        {
            // Slots 8 and 9 are read from the store only with Employee Plus.
            s.SetInt("IdariIcinCalisanPlus", 1);
            SayfaTesti.Idari.CalisanYaz(s, 8, new Calisan(Nadir: 1, Tur: 2));
            SayfaTesti.Idari.CalisanYaz(s, 9, new Calisan(Nadir: 1, Tur: 1));
        });
        run.Step();

        Assert.True(Acik(run, "IdariProjeKoordinatorImage8"));
        Assert.True(Acik(run, "NadirCalisanYildizi8"));
        // In slot 8 the coordinator image replaces the one its kind 2 would give. Slot 9 is rare
        // too but not the lowest, so it keeps the image of its kind 1.
        Assert.False(Acik(run, "IdariDirektorImage8"));
        Assert.False(Acik(run, "IdariProjeKoordinatorImage9"));
        Assert.True(Acik(run, "IdariInsanKaynaklariImage9"));
    }

    /// <summary>
    /// The button names differ in more than their prefix ("ArGe" against "Arge"), so they are
    /// passed in whole instead of being built from Onek.
    /// </summary>
    [Theory]
    [InlineData("Yazilim", "yazilimArGeButton4")]
    [InlineData("Optimizasyon", "optimizasyonArgeButton4")]
    [InlineData("Sunucu", "sunucuArgeButton4")]
    public void A_fully_trained_employee_is_offered_the_free_research_seat(string sayfa, string arge)
    {
        var p = SayfaTesti.Bul(sayfa);
        // Level 4 with work power 10 is not enough: the offer depends on the level reaching 5.
        using var run = DepartmanOfisi.Baslat(s => p.CalisanYaz(s, 4, new Calisan(Seviye: 4, IsGucu: 10)));
        run.Step();
        Assert.False(Gorunur(run, arge));

        // A training day (or a return from research) brings the employee to level 5.
        p.SeviyeDizisi()[4] = 5;
        run.Yenile(p);
        Assert.True(Gorunur(run, arge));
        // Level 5 also ends training, so this button locks in the same refresh that brings up the
        // research offer.
        Assert.False(Btn(run, p.Onek + "Personel4Egitim").interactable);

        // Once the department has someone on the research page no one else is offered it.
        if (sayfa == "Yazilim") YazilimSayfasiText.yazilimArgeCalisaniVarmi = 1;
        else if (sayfa == "Optimizasyon") OptimizasyonSayfasiTextleri.OptimizasyonArgeCalisaniVarmi = 1;
        else SunucuSayfasiTextleri.SunucuArgeCalisaniVarmi = 1;
        run.Yenile(p);
        Assert.False(Gorunur(run, arge));
    }

    [Fact]
    public void Night_shift_eligibility_counts_levelled_staff_and_opens_the_slider_up_to_them()
    {
        var p = SayfaTesti.Pazarlama;
        using var run = DepartmanOfisi.Baslat(s => p.CalisanYaz(s, 1, new Calisan(Seviye: 0)), dil: 1);
        run.Step();
        var kaydirici = run.Find<Slider>("Pazarlama.GeceMesaiCalisaniSayisiSec");
        // An employee at level 0 does not count, so the slider has nobody to offer and is locked.
        Assert.Equal(0, PazarlamaSayfasiText.mesaiyekalacakKisiSayisi);
        Assert.False(kaydirici.interactable);

        p.SeviyeDizisi()[1] = 1;
        run.Yenile(p);
        Assert.Equal(1, PazarlamaSayfasiText.mesaiyekalacakKisiSayisi);
        Assert.Contains("Employees with at least one level can work night shifts. 1 of your employees", run.Text("Pazarlama.MesaiSecText"));
        Assert.True(kaydirici.interactable);
        // The slider's upper end equals the number of eligible employees, so no more can be chosen
        // than may work.
        Assert.Equal(1f, kaydirici.maxValue);

        p.SeviyeDizisi()[1] = 0;
        run.Yenile(p);
        // The lock has to come back when the last eligible employee is gone, not merely be lifted
        // once.
        Assert.False(kaydirici.interactable);
    }

    [Fact]
    public void The_staff_tab_and_the_department_button_switch_the_views()
    {
        using var run = DepartmanOfisi.Baslat(s =>
        {
            SayfaTesti.Yazilim.CalisanYaz(s, 1, new Calisan());
            // The department button stays locked on a page without staff, so the count is stored
            // along with the employee to make the tap below possible.
            s.SetInt("YazilimPersonelSayisi", 1);
        }, dil: 1);
        run.GirisiBekle();
        // The page is opened directly, without the menu. It must start on the staff view, and each
        // button then shows its own view and hides the other.
        run.Find("yazilimPaneli").SetActive(true);
        Assert.True(run.IsShown("YazilimCalisanlari"));

        run.Tap("YazilimDepartmaniButton");
        Assert.True(run.IsShown("yazilimIsAtamaPaneli"));
        Assert.False(run.IsShown("YazilimCalisanlari"));

        run.Tap("YazilimCalisanlariGoster");
        Assert.True(run.IsShown("YazilimCalisanlari"));
        Assert.False(run.IsShown("yazilimIsAtamaPaneli"));
    }
}
