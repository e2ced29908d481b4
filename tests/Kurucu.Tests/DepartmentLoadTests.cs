/*
 * Checks how the department pages take their state from a save. A test writes keys to the store in
 * the callback given to DepartmanOfisi.Baslat or OfisBaslat.Mevcut, the office then loads, and the
 * test compares the pages' arrays and widgets with what was stored. SayfaTesti describes each
 * page's keys, arrays and name prefixes, so one test body can serve several pages. Some tests also
 * save again, to see that a load followed by a save does not alter the stored values.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

[Collection("Game")]
public class DepartmentLoadTests
{
    /// <summary>
    /// Nearly every field differs from its neighbours, so a value read from the wrong key shows up
    /// as a wrong number rather than passing by chance.
    /// </summary>
    static readonly Calisan Ikinci = new(Isim: "Işıl", Soyisim: "Ö.", Unvan: "Kıdemli Uzman", MutlulukKelimesi: "Çok Mutlu",
        Seviye: 3, IsGucu: 8, Maas: 5100, Mutluluk: 5, Yildiz: 1, Gun: 41, Egitim: 0.6f, Mesai: 2, Tur: 2, Nadir: 1);
    static readonly Calisan Yedinci = new(Isim: "Emre", Soyisim: "T.", Unvan: "Stajyer", Seviye: 0, IsGucu: 2, Maas: 1500, Mutluluk: 3, Gun: 5, Tur: 1);

    /// <summary>
    /// Pairs each page with both states of Employee Plus, giving two cases per page.
    /// </summary>
    public static IEnumerable<object[]> SayfaVePlus() =>
        SayfaTesti.Hepsi.SelectMany(p => new[] { new object[] { p.Ad, true }, new object[] { p.Ad, false } });

    [Theory]
    [MemberData(nameof(SayfaVePlus))]
    public void A_page_loads_its_slots_from_the_irregular_keys_and_slots_6_to_10_only_with_employee_plus(string sayfa, bool plus)
    {
        var p = SayfaTesti.Bul(sayfa);
        using var run = DepartmanOfisi.Baslat(s =>
        {
            p.CalisanYaz(s, 2, Ikinci);
            p.CalisanYaz(s, 7, Yedinci);
            s.SetInt(p.PlusKey, plus ? 1 : 0);
        });

        Assert.Equal(1, p.AcikmiDizisi()[2]);
        Assert.Equal("Işıl", p.IsimDizisi(run)[2]);
        Assert.Equal("Ö.", p.SoyisimDizisi(run)[2]);
        Assert.Equal("Kıdemli Uzman", p.TamSeviyeDizisi()[2]);
        Assert.Equal(new[] { 3, 8, 5100, 5, 1, 41 },
            new[] { p.SeviyeDizisi()[2], p.IsGucuDizisi()[2], p.MaasDizisi()[2], p.MutlulukDizisi()[2], p.YildizDizisi(run)[2], p.GunDizisi()[2] });
        // Some pages have no Tur or Nadir key. The expected value is then 0, and the
        // null-conditional read covers a page that has no Tur array at all.
        Assert.Equal(p.Tur != null ? 2 : 0, p.TurDizisi(run)?[2] ?? 0);
        Assert.Equal(p.Nadir != null ? 1 : 0, p.NadirDizisi()[2]);

        // Labels inside a slot are named with SayfadakiOnek, the slot containers further down with
        // Onek. The two prefixes are not interchangeable.
        string s2 = p.SayfadakiOnek + "Personel2";
        Assert.Equal("Işıl Ö.", run.Text(s2 + "IsimText"));
        Assert.Equal("Kıdemli Uzman", run.Text(s2 + "TamSeviyeText"));
        Assert.Equal("8", run.Text(s2 + "IsGucuText"));
        Assert.Equal("5100", run.Text(s2 + "MaasText"));
        Assert.Equal("Çok Mutlu", run.Text(s2 + "MutlulukText"));

        string s7 = p.SayfadakiOnek + "Personel7";
        if (plus)
        {
            Assert.Equal(1, p.AcikmiDizisi()[7]);
            Assert.Equal("Emre T.", run.Text(s7 + "IsimText"));
            Assert.Equal(2, p.IsGucuDizisi()[7]);
            Assert.True(run.Find(p.Onek + "Calisan7").activeSelf);
        }
        else
        {
            // The employee is still in the store here. Without the plus flag the load leaves slot
            // 7 at its empty values, 0 and "", instead of reading it.
            Assert.Equal(0, p.AcikmiDizisi()[7]);
            Assert.Equal("", p.IsimDizisi(run)[7]);
            Assert.Equal(0, p.IsGucuDizisi()[7]);
            Assert.Equal("", run.Text(s7 + "IsimText"));
            Assert.False(run.Find(p.Onek + "Calisan7").activeSelf);
        }
    }

    [Theory]
    [MemberData(nameof(SayfaTesti.Sayfalar), MemberType = typeof(SayfaTesti))]
    public void A_training_running_in_slot_8_is_resumed_there(string sayfa)
    {
        var p = SayfaTesti.Bul(sayfa);
        using var run = DepartmanOfisi.Baslat(s =>
        {
            s.SetInt(p.PlusKey, 1);
            p.CalisanYaz(s, 2, new Calisan());
            // Two things are stored for a running training: the trainee's own EgitimDevami and the
            // page's DevamEdenEgitim below. Slot 8 also needs the plus flag, or it would not be
            // read. The ordinary employee in slot 2 shows that the selection goes to the trainee
            // and not to the first occupied slot.
            p.CalisanYaz(s, 8, new Calisan(EgitimDevami: 1, Nadir: 1));
            s.SetInt(p.Onek + "DevamEdenEgitim", 1);
        });
        bool[] secili = p.Secili(run);

        Assert.True(secili[8]);
        Assert.False(secili[2]);
        // The server page's cover starts with a lower-case letter, unlike its Onek, so its name is
        // written out.
        string kapak = p.Ad switch { "Sunucu" => "sunucuEgitimdePanel8", _ => p.Onek + "EgitimdePanel8" };
        Assert.True(run.Find(kapak).activeSelf);
        Assert.False(run.Find<Button>(p.Onek + ".egitimeBaslaButton").interactable);

        // The trainee cannot be dismissed while the training runs.
        run.Step();
        Assert.False(run.Find<Button>(p.Onek + "Personel8Cikar").interactable);
        Assert.True(run.Find<Button>(p.Onek + "Personel2Cikar").interactable);
    }

    [Fact]
    public void A_training_flag_without_a_trainee_still_blocks_the_start_button_and_marks_the_day()
    {
        using var run = DepartmanOfisi.Baslat(s => s.SetInt("YazilimDevamEdenEgitim", 1));

        Assert.False(run.Find<Button>("Yazilim.egitimeBaslaButton").interactable);
        Assert.True(YazilimSayfasiText.yazilimGunuBirlikEgitimKontrol);
        // With no employee marked as trainee there is no slot to cover, so all ten covers stay
        // hidden although the page counts as training.
        for (int n = 1; n <= 10; n++) Assert.False(run.Find("YazilimEgitimdePanel" + n).activeSelf);
    }

    /// <summary>
    /// In the first row a job runs and a shift is booked: job choice, start button and shift button
    /// are locked, and the indicator and the booked panel show. The second row is the exact
    /// reverse.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, false, true, false)]
    [InlineData(0, 0, true, true, false, true)]
    public void Running_job_and_booked_night_shift_set_their_widgets(int is_, int mesai, bool secimAcik, bool baslatAcik, bool gosterge, bool mesaiButonuAcik)
    {
        using var run = DepartmanOfisi.Baslat(s =>
        {
            s.SetInt("SunucuDevamEdenIs", is_);
            s.SetInt("SunucuDevamEdenMesai", mesai);
        });
        var sayfa = run.Component<SunucuSayfasiTextleri>();

        Assert.Equal(secimAcik, sayfa.sunucuIsSecimi.interactable);
        Assert.Equal(baslatAcik, sayfa.sunucuIsBaslatButton.interactable);
        Assert.Equal(gosterge, run.Find("Sunucu.IsDurumuPanelGostergesi").activeSelf);
        Assert.Equal(!mesaiButonuAcik, run.Find("Sunucu.mesaiAtandiPanel").activeSelf);
        Assert.Equal(mesaiButonuAcik, sayfa.sunucuMesaiBaslatBut.interactable);
    }

    [Fact]
    public void Page_values_show_as_stored_levels_truncated_toward_zero()
    {
        using var run = DepartmanOfisi.Baslat(s =>
        {
            // 12.9 shows as 12. The negative value tells truncation from rounding down: -0.5
            // becomes 0, where a floor would give -1. The security percentage below keeps its
            // fraction.
            s.SetFloat("EgitimSeviyesi", 12.9f);
            s.SetFloat("DenetimSeviyesi", -0.5f);
            s.SetFloat("UrunGuvenlikYuzdesi", 12.5f);
            s.SetInt("UrunFiyati", 37);
            s.SetFloat("UrunFiyatiSliderDegeri", 20f);
            s.SetInt("UrunAboneSayisi", 140);
            s.SetInt("YazilimKayitliIs", 4);
        });

        Assert.Equal("% 12", run.Text("EgitimSeviyesiText"));
        Assert.Equal("% 0", run.Text("DenetimSeviyesiText"));
        Assert.Equal("% 12.5", run.Text("urunGuvenlikYuzdesiText"));
        // The load sets the slider without its handler: the price keeps its own stored value.
        Assert.Equal("$37", run.Text("urunFiyatiText"));
        Assert.Equal(20f, run.Find<Slider>("urunFiyatiSlider").value);
        Assert.Equal("140", run.Text("aboneSayisiText"));
        Assert.Equal(4, run.Find<Dropdown>("yazilimIsSecimi").value);
    }

    /// <summary>
    /// The rows put the price once above and once below the slider value, so a load that copied the
    /// slider into the price, or took the larger or smaller of the two, would fail.
    /// </summary>
    [Theory]
    [InlineData(37, 12f)]
    [InlineData(18, 20f)]
    public void A_load_keeps_the_stored_price_and_slider_and_only_the_players_first_drag_moves_the_price(int fiyat, float slider)
    {
        using var run = OfisBaslat.Mevcut(hazirla: s =>
        {
            IsOfisi.Kadrola(s, SayfaTesti.Pazarlama, 40, 20);
            s.SetInt("UrunFiyati", fiyat);
            s.SetFloat("UrunFiyatiSliderDegeri", slider);
        });
        run.GirisiBekle();
        Assert.Equal("$" + fiyat, run.Text("urunFiyatiText"));
        // Saving before any input must write back the pair just loaded, even though price and
        // slider disagree.
        run.Component<SaveSistemi>().TumVerileriKaydet();
        Assert.Equal(fiyat, run.Store.GetInt("UrunFiyati"));
        Assert.Equal(slider, run.Store.GetFloat("UrunFiyatiSliderDegeri"));

        run.Tap("PazarlamaPanelAc");
        run.Tap("PazarlamaDepartmaniButton");
        run.SetSlider("urunFiyatiSlider", 30);
        Assert.Equal("$30", run.Text("urunFiyatiText"));
        run.Component<SaveSistemi>().TumVerileriKaydet();
        Assert.Equal(30, run.Store.GetInt("UrunFiyati"));
    }

    [Fact]
    public void Damaged_indexes_in_the_save_load_and_refresh_without_failing()
    {
        var p = SayfaTesti.Optimizasyon;
        using var run = DepartmanOfisi.Baslat(s =>
        {
            // Kind 9 and happiness 17 lie above the ranges the page has images for, 0 to 3 and 1
            // to 5. The administrative slot below tries the other side with -4 and 0.
            p.CalisanYaz(s, 1, new Calisan(Tur: 9, Mutluluk: 17));
            SayfaTesti.Idari.CalisanYaz(s, 1, new Calisan(Tur: -4, Mutluluk: 0));
            s.SetInt("YazilimPanel3Acikmi", 2);
            s.SetString("YazilimPersonel3IsımText", "Eski");
            s.SetInt("OptimizasyonKayitliIs", 99);
        });
        run.Step(3);

        for (int k = 0; k < 4; k++) Assert.False(run.Find<Image>(new[] { "OptimizasyonPersonel1ProjeTasarim", "OptimizasyonPersonel1ProjeGuvenlik", "OptimizasyonPersonel1ProjeFirewall", "OptimizasyonPersonel1ProjeAnalist" }[k]).enabled);
        // The empty first entry shifts the names so that h equals the happiness value it stands
        // for, 1 to 5. With 17 stored, none may be active.
        for (int h = 1; h <= 5; h++) Assert.False(run.Find(p.Onek + "Personel1" + new[] { "", "EmojiKizgin", "EmojiCokMutsuz", "EmojiMutsuz", "EmojiMutlu", "EmojiCokMutlu" }[h]).activeSelf);
        // The damaged occupied flag is kept but reads nothing else of the slot.
        Assert.Equal(2, YazilimSayfasiText.Panel_Acikmi[3]);
        Assert.Equal("", YazilimSayfasiText.VeriYazilimPersonelIsım[3]);
        // The stored job index 99 ends up as 6 in the dropdown instead of raising an error.
        Assert.Equal(6, run.Find<Dropdown>("optimizasyonIsSecimi").value);
        run.Component<OptimizasyonSayfasiTextleri>().OptimizasyonVerileriSaklama();
        // The save writes the odd kind back unchanged: 9 goes in and 9 comes out, so showing no
        // image for it does not alter the record.
        Assert.Equal(9, run.Store.GetInt("Oopanelis1"));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void A_saved_administrative_meeting_seats_the_meeting_figures(int is_, bool oturanVar)
    {
        using var run = DepartmanOfisi.Baslat(s => s.SetInt("KayitliIdariIsSecimiDropdownDegeri", is_));
        // Each figure is first set to the opposite of what is expected, so the result must come
        // from the following frame and not from how the scene was built.
        for (int n = 1; n <= 7; n++) run.Find("ToplantiOturanlar" + n).SetActive(!oturanVar);
        run.Step();
        int oturan = Enumerable.Range(1, 7).Count(n => run.Find("ToplantiOturanlar" + n).activeSelf);
        // The number seated is checked only as a range, from 2 to 7.
        if (oturanVar) Assert.InRange(oturan, 2, 7);
        else Assert.Equal(0, oturan);
    }
}
