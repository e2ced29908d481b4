/*
 * Covers how department pages show and count their staff: the mood face and word, which slots are
 * drawn, and when a worked day is added. Each test seeds slots through SayfaTesti, opens the
 * office with DepartmanOfisi.Baslat and advances frames; some then change the live static arrays
 * and call Yenile, because the display is redrawn only by a refresh pass. The same rules are tried
 * on different pages, with the worked-day theory running on all of them.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

[Collection("Game")]
public class DepartmentStaffTests
{
    /// <summary>
    /// Ordered by happiness, so the face for value 1 is at index 0 and the face for 5 at index 4.
    /// </summary>
    static readonly string[] Yuzler = { "EmojiKizgin", "EmojiCokMutsuz", "EmojiMutsuz", "EmojiMutlu", "EmojiCokMutlu" };

    /// <summary>
    /// Returns the active faces as a list, so comparing it with a single name also proves that the
    /// other four are hidden.
    /// </summary>
    static string[] GorunenYuzler(HeadlessRun run, string slot) =>
        Yuzler.Where(y => run.Find(slot + y).activeSelf).ToArray();

    [Theory]
    [InlineData(1, 0, "EmojiKizgin", "Kızgın")]
    [InlineData(2, 0, "EmojiCokMutsuz", "Çok Mutsuz")]
    [InlineData(3, 0, "EmojiMutsuz", "Mutsuz")]
    [InlineData(4, 0, "EmojiMutlu", "Mutlu")]
    [InlineData(5, 0, "EmojiCokMutlu", "Çok Mutlu")]
    [InlineData(1, 1, "EmojiKizgin", "Angry")]
    [InlineData(2, 1, "EmojiCokMutsuz", "Very Sad")]
    [InlineData(3, 1, "EmojiMutsuz", "Sad")]
    [InlineData(4, 1, "EmojiMutlu", "Happy")]
    [InlineData(5, 1, "EmojiCokMutlu", "Very Happy")]
    public void Happiness_shows_one_face_and_its_word(int mutluluk, int dil, string yuz, string kelime)
    {
        // The stored word "?" matches no real mood, so a correct word on screen can only have come
        // from the happiness number and the language.
        using var run = DepartmanOfisi.Baslat(s => SayfaTesti.Idari.CalisanYaz(s, 1, new Calisan(Mutluluk: mutluluk, MutlulukKelimesi: "?")), dil);
        run.Step();
        Assert.Equal(new[] { yuz }, GorunenYuzler(run, "IdariPersonel1"));
        Assert.Equal(kelime, run.Text("IdaridekiPersonel1MutlulukText"));
        // The stored mood word is the display's input from the save, not its output.
        Assert.Equal("?", IdariSayfasiTextleri.VeriIdariPersonelMutluluk[1]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(-3)]
    [InlineData(int.MaxValue)]
    public void A_happiness_outside_1_to_5_leaves_the_face_and_word_as_they_were(int mutluluk)
    {
        var p = SayfaTesti.Optimizasyon;
        using var run = DepartmanOfisi.Baslat(s => p.CalisanYaz(s, 1, new Calisan(Mutluluk: 4)), dil: 1);
        run.Step();
        // The slot first shows a valid 4, which gives the refresh a known face and word to leave
        // alone when the value is out of range.
        p.MutlulukDizisi()[1] = mutluluk;
        run.Yenile(p);
        Assert.Equal(new[] { "EmojiMutlu" }, GorunenYuzler(run, "OptimizasyonPersonel1"));
        Assert.Equal("Happy", run.Text("OptimizasyondakiPersonel1MutlulukText"));
    }

    [Fact]
    public void An_unknown_language_switches_the_face_but_keeps_the_word()
    {
        var p = SayfaTesti.Yazilim;
        using var run = DepartmanOfisi.Baslat(s => p.CalisanYaz(s, 1, new Calisan(Mutluluk: 4)), dil: 1);
        run.Step();
        // Set after the load, so the English word is already on screen when the language becomes
        // one without mood words.
        DilSecenegi.hangiDil = 5;
        p.MutlulukDizisi()[1] = 2;
        run.Yenile(p);
        Assert.Equal(new[] { "EmojiCokMutsuz" }, GorunenYuzler(run, "YazilimPersonel1"));
        Assert.Equal("Happy", run.Text("yazilimdakiPersonel1MutlulukText"));
    }

    [Fact]
    public void Empty_slots_and_slots_6_to_10_without_employee_plus_are_not_drawn()
    {
        var p = SayfaTesti.Sunucu;
        using var run = DepartmanOfisi.Baslat(null);
        run.Step();
        // Fields a former employee left behind without the occupied flag.
        p.MutlulukDizisi()[2] = 5;
        // Slot 7 is the reverse of slot 2: it has the occupied flag, but lies beyond the five
        // slots open without Employee Plus.
        p.AcikmiDizisi()[7] = 1;
        p.MutlulukDizisi()[7] = 5;
        run.Yenile(p);
        Assert.Empty(GorunenYuzler(run, "SunucuPersonel2"));
        Assert.Empty(GorunenYuzler(run, "SunucuPersonel7"));
    }

    [Theory]
    [MemberData(nameof(SayfaTesti.Sayfalar), MemberType = typeof(SayfaTesti))]
    public void A_work_day_end_adds_a_worked_day_to_each_occupied_slot(string sayfa)
    {
        var p = SayfaTesti.Bul(sayfa);
        using var run = DepartmanOfisi.Baslat(s =>
        {
            // The clock starts at 18:55, so the work day's end at 19:00 is only a few frames away.
            s.SetFloat("Dakika", 55f);
            p.CalisanYaz(s, 1, new Calisan(Gun: 10));
            p.CalisanYaz(s, 4, new Calisan(Gun: 0));
        }, saat: 18);

        run.Step();
        Assert.True(TarihSaat.mesaisaatimi);
        Assert.Equal(new[] { 10, 0, 0 }, new[] { p.GunDizisi()[1], p.GunDizisi()[2], p.GunDizisi()[4] });

        // Five game minutes later the clock ends the work day.
        run.Step(40, 1f / 60f);
        Assert.Equal(19, TarihSaat.saat);
        // Slot 4 goes from 0 to 1 while the empty slot 2 stays at 0, so the occupied flag decides,
        // not an earlier count.
        Assert.Equal(new[] { 11, 0, 1 }, new[] { p.GunDizisi()[1], p.GunDizisi()[2], p.GunDizisi()[4] });

        // Further frames of the evening count nothing more.
        run.Step(60);
        Assert.Equal(11, p.GunDizisi()[1]);
    }

    [Fact]
    public void Loading_outside_work_hours_counts_no_worked_day()
    {
        var p = SayfaTesti.Pazarlama;
        // At 21:00 the work day is already over, so loading then must not be taken for its end.
        using var run = DepartmanOfisi.Baslat(s => p.CalisanYaz(s, 1, new Calisan(Gun: 10)), saat: 21);
        run.Step(5);
        Assert.False(TarihSaat.mesaisaatimi);
        Assert.Equal(10, p.GunDizisi()[1]);
    }

    [Fact]
    public void Slots_6_to_10_count_worked_days_once_employee_plus_is_in_force()
    {
        var p = SayfaTesti.Yazilim;
        using var run = DepartmanOfisi.Baslat(s =>
        {
            s.SetInt(p.PlusKey, 1);
            p.CalisanYaz(s, 9, new Calisan(Gun: 4));
        });
        // Before the first frame the refresh pass has not put Employee Plus in force.
        TarihSaat.mesaisaatimi = true;
        // The count is called directly, with the work-hours flag set by hand, instead of waiting
        // for the clock. Slot 9 stays at 4 although the store says Employee Plus is owned.
        p.CalisilanGunleriSay(run);
        Assert.Equal(4, p.GunDizisi()[9]);

        run.Step();
        // The flag is set again because a frame has run since, and the clock may have changed it.
        TarihSaat.mesaisaatimi = true;
        p.CalisilanGunleriSay(run);
        Assert.Equal(5, p.GunDizisi()[9]);
    }
}
