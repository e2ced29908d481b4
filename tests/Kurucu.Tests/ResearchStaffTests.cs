/*
 * Follows an employee between a department slot and the matching research seat in both directions,
 * and out of the company from the seat. Gorevlendir and GeriGonder perform the two moves through
 * the interface, while Arge.Oturt seats someone directly in the store before the office loads. A
 * move has to update two sides together: the seat's fields, and the department's slot arrays with
 * their totals. The last test pins the storage keys that hold this state and their reset for a new
 * game.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>Moving fully trained staff into the research seats, back to their departments, and dismissing them from a seat.</summary>
[Collection("Game")]
public class ResearchStaffTests
{
    const int Tr = 0, En = 1;
    /// <summary>
    /// The {0} takes the slot number, and the position in the array is the seat index, in step with
    /// Arge.Sayfalar and Arge.Onekler.
    /// </summary>
    static readonly string[] ArgeButonlari = { "yazilimArGeButton{0}", "optimizasyonArgeButton{0}", "sunucuArgeButton{0}" };

    /// <summary>
    /// A fully trained employee: level 5 with strength 10. The salary and the 42 days are unusual
    /// values, so the asserts can tell whether they were carried over. Role 1 is security and
    /// matters on the optimization page.
    /// </summary>
    static Calisan Egitimli(int yildiz = 0, int nadir = 0, int tur = 1, int mutluluk = 4) =>
        new(Isim: "Selin", Soyisim: "T.", Unvan: "Üst Düzey", Seviye: 5, IsGucu: 10, Maas: 6200, Mutluluk: mutluluk, Yildiz: yildiz, Gun: 42, Tur: tur, Nadir: nadir);

    /// <summary>Opens the page, taps slot N's R&D button and confirms the transfer.</summary>
    static void Gorevlendir(HeadlessRun run, int koltuk, int n)
    {
        var p = Arge.Sayfalar[koltuk];
        run.SayfaAc(p);
        run.Tap(SayfaTesti.K(ArgeButonlari[koltuk], n));
        // The question is asserted in English, so callers must start the office in that language.
        Assert.Equal("Do you want to assign this employee for R&D?", run.Text(SayfaTesti.K(p.Onek.ToLowerInvariant() + "ArgeOnayText{0}", n)));
        run.Tap(p.Bilesen(run).GetType().Name + ".Panel" + n + "ArgeGorevlendir");
        // One frame lets the page catch up with the transfer before the caller checks it.
        run.Step();
    }

    [Theory]
    [InlineData(Arge.Yazilim)]
    [InlineData(Arge.Optimizasyon)]
    [InlineData(Arge.Sunucu)]
    public void A_transfer_seats_the_employee_with_their_days_and_empties_the_slot_for_nothing(int koltuk)
    {
        var p = Arge.Sayfalar[koltuk];
        // Slot 2 holds an ordinary employee who stays behind, so the totals below show that only
        // slot 3's share was taken out.
        using var run = Kadro.Ofis(p, En, (2, new Calisan()), (3, Egitimli(yildiz: 1, nadir: 1)));
        p.TazminatDizisi()[3] = 999f; // a stale amount from an earlier dismissal panel of the slot
        int para = genel.para;
        // Clears sounds from the setup, so the counts below cover just the transfer.
        Audio.Log.Clear();

        Gorevlendir(run, koltuk, 3);

        ref var k = ref argeSayfasi.Koltuk(koltuk);
        Assert.Equal((1, 42, 6200, 4, 1), (k.Varmi, k.CalisilanGun, k.Maas, k.Mutluluk, k.Yildizlimi));
        Assert.Equal(("Selin", "T.", "Üst Düzey"), (k.Adi, k.Soyadi, k.TamSeviye));
        // Rarity is carried into the server seat alone; the other two seats keep 0 although the
        // employee was given nadir 1.
        Assert.Equal(koltuk == Arge.Sunucu ? 1 : 0, k.Nadir);
        Assert.Equal(para, genel.para);
        Assert.Equal(0, p.AcikmiDizisi()[3]);
        Assert.Equal((1, 0), (p.PersonelSayisi(), p.YildizliSayisi()));
        // What remains is slot 2's own strength and salary.
        Assert.Equal((6, 4200), (p.ToplamIsGucu(), p.ToplamMaas()));
        if (koltuk == Arge.Sunucu) Assert.Equal(0, p.NadirSayisi());
        if (koltuk == Arge.Optimizasyon) Assert.Equal(1, p.TurSayilari()[0]); // slot 2's designer stays, the security role left
        Assert.Equal(1, Arge.DepartmanBayragi(koltuk));
        Assert.False(run.IsShown(SayfaTesti.K(p.Onek.ToLowerInvariant() + "ArgeOnayPaneli{0}", 3)));
        Assert.Equal(1, Arge.Sesler(Sesler.ArgeGorevlendirme.name));
        // The slot is emptied without the dismissal sound, just as the unchanged money shows that
        // no compensation was paid, despite the stale 999.
        Assert.Equal(0, Audio.Log.Count(n => n.EndsWith("-dismissal", StringComparison.Ordinal)));
        Assert.Equal(1, run.Store.GetInt("KayitliBasari11Tamamlandimi"));

        run.ArgeAc();
        string x = Arge.Onekler[koltuk];
        Assert.Equal("Selin T.", run.Text(x + "CalisanAdiText"));
        Assert.Equal("$6200", run.Text(x + "CalisaniMaasText"));
        // Happiness is still 4, so moving into research costs none; the return trip costs a point.
        Assert.Equal("Happy", run.Text(x + "CalisaniMutlulukText"));
        // The optimization seat shows the role name, the others show the title.
        Assert.Equal(koltuk == Arge.Optimizasyon ? "Cyber Security" : "Üst Düzey", run.Text(x + "TamSeviyeText"));
        Assert.True(run.Find<Image>(x + "PersonelYildiz").enabled);
        if (koltuk == Arge.Sunucu) Assert.True(run.Find<Image>("SunucuNadirImage").enabled);
        Assert.Equal(1, argeSayfasi.ArgeSayfasininToplamCalisanSayisi);
        Assert.Equal(1, run.Store.GetInt("KayitliBasari40Tamamlandimi"));

        // While the seat is filled no slot of the page offers a second transfer.
        run.SayfaAc(p);
        for (int n = 1; n <= 5; n++) Assert.False(run.IsShown(SayfaTesti.K(ArgeButonlari[koltuk], n)));
    }

    [Fact]
    public void A_plain_newcomer_shows_no_star_or_rare_image_of_the_last_occupant()
    {
        var p = SayfaTesti.Sunucu;
        using var run = Kadro.Ofis(p, En, (1, Egitimli()));
        // A seat left with a previous occupant's marks, as an older return kept them.
        argeSayfasi.SunucuKoltugu.Yildizlimi = 1;
        argeSayfasi.SunucuKoltugu.Nadir = 1;
        Gorevlendir(run, Arge.Sunucu, 1);
        run.ArgeAc();
        // The transfer has to write 0 over both marks. Copying a mark only when the newcomer has
        // one would leave the last occupant's star and rarity.
        Assert.Equal((0, 0), (argeSayfasi.SunucuKoltugu.Yildizlimi, argeSayfasi.SunucuKoltugu.Nadir));
        Assert.False(run.Find<Image>("SunucuPersonelYildiz").enabled);
        Assert.False(run.Find<Image>("SunucuNadirImage").enabled);
    }

    /// <summary>
    /// Sends the seated employee back through the confirmation panel. It doesn't check the outcome,
    /// because callers also use it for returns that are refused. The control names follow no common
    /// pattern, so they are listed by seat index.
    /// </summary>
    static void GeriGonder(HeadlessRun run, int koltuk)
    {
        run.ArgeAc();
        string x = Arge.Onekler[koltuk];
        run.Tap(new[] { "yazilimArgeCalisaniGorevBitirButton", "OptimizasyonArgeCalisaniGorevBitirButton", "SunucuArgeCalisaniGorevBitirButton" }[koltuk]);
        Assert.True(run.IsShown(x + "ArgeCalisaniniGeriGonderOnayPanel"));
        run.Tap("argeSayfasi." + new[] { "YazilimCalisaniniDepartmanaGeriGonder", "OptimizasyonArgeCalisaniGeriGonder", "SunucuArgeCalisaniGeriGonder" }[koltuk]);
        run.Step();
    }

    // page seat, occupied slots, Employee Plus, expected slot (0: no position)
    [Theory]
    [InlineData(Arge.Yazilim, "1,2,3,4,5", 0, 0)]
    [InlineData(Arge.Yazilim, "1,2,3,4,5,6,8", 1, 7)]
    [InlineData(Arge.Yazilim, "1,2,3,4,5,6,7,8,9,10", 1, 0)]
    [InlineData(Arge.Yazilim, "1,3", 0, 2)]
    [InlineData(Arge.Sunucu, "2,3,4,5", 0, 1)]
    [InlineData(Arge.Optimizasyon, "1", 0, 2)]
    public void A_return_takes_the_first_free_slot_or_says_there_is_none(int koltuk, string dolu, int plus, int beklenen)
    {
        var p = Arge.Sayfalar[koltuk];
        // The list names the occupied slots. Everyone in them has role 0, so the returning analyst
        // isn't stopped by a full role on the optimization page.
        var slotlar = dolu.Split(',').Select(int.Parse).Select(n => (n, new Calisan(Tur: 0))).ToArray();
        using var run = Kadro.Ofis(p, Tr, s =>
        {
            // Without Employee Plus five slots can be used, with it ten. Slots 1 to 5 taken
            // therefore means no position at 0, while at 1 the gap at slot 7 is found before 9.
            s.SetInt(p.PlusKey, plus);
            Arge.Oturt(s, koltuk, new ArgeCalisani(Isim: "Ege", Mutluluk: 4, Yildiz: 1, Maas: 3300, Gun: 9, Is: 3, Nadir: 1));
        }, slotlar);
        int sayi = p.PersonelSayisi();
        GeriGonder(run, koltuk);

        string x = Arge.Onekler[koltuk];
        if (beklenen == 0)
        {
            Assert.True(run.IsShown("argeCalisanInfoPanel"));
            Assert.Equal("Çalışanın departmana geri dönebileceği boş bir pozisyon yok. Bir çalışanı işten çıkartarak veya plus satın alarak boş pozisyon yaratın.",
                run.Text("argeCalisanInfoPanelText"));
            // A refusal leaves the confirmation panel open and the employee seated, so the player
            // can free a slot and try again.
            Assert.True(run.IsShown(x + "ArgeCalisaniniGeriGonderOnayPanel"));
            Assert.Equal(1, argeSayfasi.Koltuk(koltuk).Varmi);
            Assert.Equal(sayi, p.PersonelSayisi());
            return;
        }
        Assert.False(run.IsShown(x + "ArgeCalisaniniGeriGonderOnayPanel"));
        Assert.Equal(1, p.AcikmiDizisi()[beklenen]);
        // Level 5 and strength 10 are restored, since a seat is filled by fully trained staff; the
        // salary is kept and happiness drops from 4 to 3.
        Assert.Equal((5, 10, 3300, 3), (p.SeviyeDizisi()[beklenen], p.IsGucuDizisi()[beklenen], p.MaasDizisi()[beklenen], p.MutlulukDizisi()[beklenen]));
        Assert.Equal("Ege", p.IsimDizisi(run)[beklenen]);
        Assert.Equal(1, p.YildizDizisi(run)[beklenen]);
        // The 9 days worked in the seat are not carried back: the slot starts counting from 0.
        Assert.Equal(0, p.GunDizisi()[beklenen]);
        Assert.Equal(sayi + 1, p.PersonelSayisi());
        if (koltuk == Arge.Sunucu) Assert.Equal((1, 1), (p.NadirDizisi()[beklenen], p.NadirSayisi()));
        // The one other employee is a designer, so role 3 goes from none to one.
        if (koltuk == Arge.Optimizasyon) Assert.Equal((3, 1), (p.TurDizisi(run)[beklenen], p.TurSayilari()[3]));
        Assert.Equal(0, Arge.DepartmanBayragi(koltuk));
        var k = argeSayfasi.Koltuk(koltuk);
        // The seat is wiped completely, so the next occupant or the salary total can't pick up old
        // values.
        Assert.Equal((0, 0, 0, 0, 0, 0), (k.Varmi, k.Maas, k.Mutluluk, k.Yildizlimi, k.CalisilanGun, k.Nadir));
        Assert.Equal(1, Arge.Sesler(Sesler.ArgeGeriDondur.name));
        // The totals and the warning panel are refreshed by a frame, not by the return itself.
        run.Step();
        Assert.Equal((0, 0), (argeSayfasi.ArgeSayfasininToplamCalisanSayisi, argeSayfasi.argeDepartmaniToplamMaas));
        Assert.True(run.IsShown("argeAktiflikUyariPanel"));
    }

    [Theory]
    [InlineData(4, 3)]
    [InlineData(1, 1)]
    public void A_returning_employee_loses_one_happiness_point_but_not_below_one(int once, int sonra)
    {
        var p = SayfaTesti.Yazilim;
        // The department is empty, so the employee lands in slot 1, which the assert reads.
        using var run = Kadro.Ofis(p, En, s => Arge.Oturt(s, Arge.Yazilim, new ArgeCalisani(Mutluluk: once)));
        GeriGonder(run, Arge.Yazilim);
        Assert.Equal(sonra, p.MutlulukDizisi()[1]);
    }

    // role, security employees already there, Employee Plus, returns
    [Theory]
    [InlineData(1, 2, 0, false)]
    [InlineData(1, 2, 1, true)]
    [InlineData(0, 0, 0, true)]
    public void An_optimization_role_at_its_cap_has_no_position_even_with_a_free_slot(int rol, int guvenlikci, int plus, bool doner)
    {
        var p = SayfaTesti.Optimizasyon;
        // The security staff take slots 1 and up, and a count of 0 gives an empty list. In the
        // first row slots 3 to 5 are free, yet two security employees already fill the role, so
        // the return is refused; Employee Plus raises that limit.
        var slotlar = Enumerable.Range(1, guvenlikci).Select(n => (n, new Calisan(Tur: 1))).ToArray();
        using var run = Kadro.Ofis(p, En, s => { s.SetInt(p.PlusKey, plus); Arge.Oturt(s, Arge.Optimizasyon, new ArgeCalisani(Is: rol)); }, slotlar);
        GeriGonder(run, Arge.Optimizasyon);
        Assert.Equal(doner ? 0 : 1, argeSayfasi.OptimizasyonKoltugu.Varmi);
        Assert.Equal(!doner, run.IsShown("argeCalisanInfoPanel"));
        if (!doner) Assert.Equal("There is no empty position for the employee to return to the department. Create a empty position by fire an employee or purchasing a plus.",
            run.Text("argeCalisanInfoPanelText"));
    }

    // days, salary, money before, money after
    [Theory]
    [InlineData(45, 3000, 10000, 5500)]
    [InlineData(0, 3000, 10000, 10000)]
    [InlineData(45, 3000, 1000, -3500)]
    public void Dismissing_from_a_seat_pays_the_compensation_even_into_debt_and_saves(int gun, int maas, int once, int sonra)
    {
        var p = SayfaTesti.Sunucu;
        using var run = Kadro.Ofis(p, En, s =>
        {
            s.SetInt("OyunIciPara", once);
            // Compensation is a day's pay, the salary over 30, for each day worked: 45 × 3000 / 30
            // = 4500. From 10000 that leaves 5500, from 1000 it leaves -3500, and 0 days cost
            // nothing.
            Arge.Oturt(s, Arge.Sunucu, new ArgeCalisani(Gun: gun, Maas: maas, Yildiz: 1, Nadir: 1));
        }, (1, Egitimli()));
        run.ArgeAc();
        run.Tap("SunucuArgeCalisaniIstenCikarButton");
        Assert.Equal("$" + (once - sonra), run.Text("SunucuArgeTazminatMiktari"));
        // Read just before the dismissal. The company headcount includes seated research staff, so
        // it must fall by one.
        int calisan = genel.toplamCalisanSayisi;
        run.Tap("argeSayfasi.SunucuArgeCalisaniIstenCikar");

        Assert.Equal(sonra, genel.para);
        Assert.Equal(calisan - 1, genel.toplamCalisanSayisi);
        Assert.False(run.IsShown("SunucuArgeIstenCikarPanel"));
        Assert.Equal((0, 0, 0), (argeSayfasi.SunucuKoltugu.Varmi, argeSayfasi.SunucuKoltugu.Yildizlimi, argeSayfasi.SunucuKoltugu.Nadir));
        // Both the empty seat and the new balance, even a negative one, must be in the store
        // without a further save call.
        Assert.Equal((0, sonra), (run.Store.GetInt("VeriSunucuArgeCalisaniVarmi"), run.Store.GetInt("OyunIciPara")));
        Assert.Equal(1, run.Store.GetInt("KayitliBasari11Tamamlandimi"));
        Assert.Equal(1, Arge.Sesler(Sesler.ArgeIstenCikart.name));
        Assert.Equal(0, Arge.DepartmanBayragi(Arge.Sunucu));
        // The only filled seat was just emptied, so either the vacancy panel shows or the
        // department page has given way to the warning. Both states are accepted.
        Assert.True(run.IsShown("Arge.Sunucu1PozisyonPaneli") || !run.IsShown("argeDepartmanSayfasi"));
        // The department offers the transfer again on its fully trained slot.
        run.SayfaAc(p);
        Assert.True(run.IsShown("sunucuArgeButton1"));
    }

    [Fact]
    public void The_research_keys_are_the_page_s_in_order_and_a_new_game_clears_them()
    {
        // Stored values are found by name, so the odd casing in some of these must be kept letter
        // for letter, or existing saves would lose the value.
        string[] keys =
        {
            "KayitliArgeToplamMaasi", "VeriYazilimArgeCalisaniVarmi", "yazilimArgeCalisaniIsim", "yazilimArgeCalisaniSoyIsim", "yazilimArgeCalisaniMaas",
            "yazilimArgeCalisaniSaklananUstSeviye", "yazilimArgeCalisaniMutluluk", "boolYazilimArgeCalisaniYildizlimi", "yazilimArgeCalisaniCalisilanGunSayisi",
            "VeriOptimizasyonArgeCalisaniVarmi", "OptimizasyonArgeCalisaniIsim", "OptimizasyonArgeCalisaniSoyIsim", "OptimizasyonArgeCalisaniMaas",
            "OptimizasyonArgeCalisaniSaklananUstSeviye", "OptimizasyonArgeCalisaniMutluluk", "boolOptimizasyonArgeCalisaniYildizlimi",
            "OptimizasyonArgeCalisaniKayitliIs", "OptimizasyonArgeCalisaniCalisilanGunSayisi", "VeriSunucuArgeCalisaniVarmi", "SunucuArgecAlisaniIsim",
            "SunucuArgecAlisaniSoyIsim", "SunucuArgeCalisaniMaas", "SunucuArgeCalisaniTamSeviye", "SunucuArgeCalisaniYildizlimi", "SunucuArgeCalisaniMutluluk",
            "SunucuArgeCalisaniNadirmi", "SunucuArgeCalisaniCalisilanGunSayisi", "ArgeAyrilanToplamButce", "ArgeSecilmisIsDegeri", "ArgeDevamEdenIsVarmi",
            "ArgeKayitliIsDegeri", "ArgeGuvenlikYapayZekasiVarmi", "ArgeGuvenlikYapayZekasininKoruduguAySayisi", "ArgeKayitliKazancDegeri",
            "ArgeKayitliIsKazancYuzdesi", "ArgeToplamAtananIsSayisiMutlulukIcin", "ArgeKayitliArtacakKullaniciSayisi", "KayitliArgeIsindenArtacakUrunPuani",
        };
        // This compares the sequence as well as the names, so a new key has to be added to the
        // list above at the same position.
        Assert.Equal(keys, argeSayfasi.Anahtarlar.Keys.Select(k => k.Name));
        var reset = YeniOyunSifirlama.Tablo.SelectMany(s => s.Anahtarlar).Select(k => k.Name).ToHashSet();
        // The first argument is the required subset: the reset table may hold other keys but has
        // to contain these.
        Assert.Superset(keys.ToHashSet(), reset);
        // The mail request isn't among the page's own keys, so its reset needs a separate check.
        Assert.Contains("KayitliArgeTamamlananIsIcinMailAt", reset);
    }
}
