/*
 * Checks the sector's weekly changes with scripted chance: each test starts the scene, then gives
 * Rng.Source a SiraliCekilis holding the draws in the order the code will ask for them. In R(1,
 * 25, 9), for example, 9 is the wanted result of a draw from 1 up to but not including 25.
 * Starting values such as week counters go into the store through hazirla, and results are read
 * from the sector component and the static news fields.
 */
using Kurucu.Platform;
using static Kurucu.Tests.SektorTesti;

namespace Kurucu.Tests;

/// <summary>The sector's week roll-over: CEO shares drift, and every third week security problems and a cyber attack.</summary>
[Collection("Game")]
public class SectorEventTests
{
    /// <summary>
    /// A first draw of 1 lowers the share by the second: 51 - 3 = 48. At 50 or below it adds a
    /// third draw instead: 50 + 10 = 60. A first draw of 2 leaves 70 alone; a 3 leaves 97 alone but
    /// brings 99 and 120 to 100.
    /// </summary>
    [Theory]
    [InlineData(51, 1, 3, 0, 48)]
    [InlineData(50, 1, 1, 10, 60)]
    [InlineData(10, 1, 3, 5, 15)]
    [InlineData(99, 3, 2, 0, 100)]
    [InlineData(120, 3, 1, 0, 100)]
    [InlineData(97, 3, 2, 0, 97)]
    [InlineData(70, 2, 3, 0, 70)]
    public void A_weekly_change_follows_its_two_draws(int hisse, int r, int d, int e, int sonra)
    {
        using var run = Baslat(hazirla: s => s.SetInt("KayitliCEOSahipOlunanHisse1", hisse));
        var draws = new List<double> { R(1, 4, r), R(1, 4, d) };
        // This third number is asked for only in that case; adding it otherwise would shift the
        // draws of the rivals that follow.
        if (r == 1 && hisse <= 50) draws.Add(R(5, 11, e));
        // The other 23 rivals hold.
        for (int k = 2; k <= 24; k++) draws.AddRange(new[] { R(1, 4, 2), R(1, 4, 1) });
        Rng.Source = new SiraliCekilis(draws.ToArray());
        run.Sektor().haftalikCEONunSahipOlduguHisseYuzdesiniDegistir();
        Assert.Equal(sonra, run.Sektor().ceonunSahipOlduguHisse[1]);
        Assert.Equal(100, run.Sektor().ceonunSahipOlduguHisse[2]);
    }

    /// <summary>
    /// The event needs the counter to reach 3: 2 + 1 and 0 + 3 do, 0 + 2 does not.
    /// </summary>
    [Theory]
    [InlineData(2, 1, true)]
    [InlineData(0, 3, true)]
    [InlineData(0, 2, false)]
    public void The_security_event_runs_on_the_third_week_since_the_counter_started(int sayac, int hafta, bool olur)
    {
        using var run = Baslat(hazirla: s =>
        {
            s.SetInt("KayitliRakipSirketlerinGuvenlikDurumlariHaftaKontrolu", sayac);
            // Rival 4 already has a problem, so the test can see that a new one replaces it and
            // the sum stays 1.
            s.SetInt("KayitliSirketGuvenlikSorunlariYasiyormu4", 1);
        });
        var p = run.Sektor();
        // The event draws 3 (a new problem) and rival 9.
        Rng.Source = new SiraliCekilis(R(1, 11, 3), R(1, 25, 9));
        for (int i = 0; i < hafta; i++) p.ucHaftadaBirRandomBirSirketinGuvenlikDurumunuDusur();
        // The event sets the counter back to 0; otherwise it has grown by one for each week.
        Assert.Equal(olur ? 0 : sayac + hafta, p.rakipSirketlerinGuvenlikDurumuHaftaKontrolu);
        Assert.Equal(olur ? 0 : 1, p.sirketGuvenlikSorunuYasiyormu[4]);
        Assert.Equal(olur ? 1 : 0, p.sirketGuvenlikSorunuYasiyormu[9]);
        if (!olur) return;
        Assert.Equal("R9 Tech is experiencing security issues with its product. ", pcNews.eklenecekHaberinBasligi);
        // Rival 9 is at index 8 of this list, while the arrays are indexed by the rival's own
        // number.
        Assert.Equal(1, p.SirketListesi[8].SirketGuvenlikDurumu);
        Assert.Equal(1, p.sirketGuvenlikSorunuYasiyormu.Sum());
    }

    [Fact]
    public void A_cyber_attack_on_the_players_row_hits_rival_1_and_a_loss_above_the_value_leaves_0()
    {
        // The player is the least valuable: row 24 of the list.
        using var run = Baslat(0, deger: k => k == 1 ? 40000 : 5000000, hazirla: s => s.SetInt("KayitliRandomSiberSaldiriyaUgrayacakSirketIcinHaftaKontrol", 2));
        var p = run.Sektor();
        Assert.Equal("Kurucu Soft", run.Text("KayitliVeriSirketAdlariTextleri24"));
        // The second draw picks row 24, which is the player's, and the third picks entry 0 of the
        // loss table.
        Rng.Source = new SiraliCekilis(R(1, 11, 5), R(0, 25, 24), R(0, 28, 0));
        p.ucHaftadaBirRandomBirSirketeSiberSaldiriGerceklestir();
        Assert.Equal("R1 Tech", p.randomSiberSaldiriyaUgrayanSirketAdi);
        Assert.Equal(0, p.sirketToplamDegeri[1]);
        Assert.Equal("R1 Tech şirketi siber saldırıya uğradı!", pcNews.eklenecekHaberinBasligi);
        Assert.Contains("toplam değeri $50000 olan", pcNews.eklenecekHaberinIcerigi);
        Assert.Equal(0, p.randomSiberSaldiriyaUgrayacakSirketIcinHaftaKontrol);
    }

    [Fact]
    public void The_loss_table_has_fifteen_thousand_fifth_and_no_450000()
    {
        using var run = Baslat();
        var t = run.Sektor().siberSaldiriSonucuKayiplar;
        // The length matches the 0 to 27 range of the loss draw in the attack test.
        Assert.Equal(28, t.Length);
        Assert.Equal(15000, t[4]);
        Assert.DoesNotContain(450000, t);
    }

    [Fact]
    public void The_dark_web_lists_every_rival_and_only_a_troubled_target_gives_the_bonus_until_the_player_succeeds()
    {
        using var run = Baslat(hazirla: s => s.SetInt("KayitliSirketGuvenlikSorunlariYasiyormu6", 1));
        var p = run.Sektor();
        p.rakipSirketleriDarkWebSayfasindakiDropdownaYerlestir();
        var d = run.Find<Dropdown>("sirketSecDropdown");
        Assert.Equal(24, d.options.Count);
        Assert.DoesNotContain("Kurucu Soft", d.options.Select(o => o.text));
        Assert.Equal("R24 Tech", d.options[0].text);

        foreach (var (ad, bonus) in new[] { ("R6 Tech", 35), ("R7 Tech", 0) })
        {
            // Selects the rival without raising the change event, so the explicit call below is
            // what applies the bonus.
            d.SetValueWithoutNotify(d.options.FindIndex(o => o.text == ad));
            // The field is static, so it is set back to 10 on each pass; the troubled R6 gives 10
            // + 35 = 45, while R7 leaves 10.
            pcDWHackers.tempBasariSansi = 10;
            p.sirketGuvenligiDusmusSirketinOyuncuTarafindanSecilipSecilmediginiKontrolEt();
            Assert.Equal(10 + bonus, pcDWHackers.tempBasariSansi);
        }
        p.oyuncununSaldirisiSonucundaGuvenlikAciginiBitir();
        Assert.All(p.SirketListesi, s => Assert.Equal(0, s.SirketGuvenlikDurumu));
    }

    [Fact]
    public void In_a_language_of_neither_kind_the_news_keeps_the_last_items_texts()
    {
        // Language 2 has no news text, and the counter at 2 makes the event run on this call.
        using var run = Baslat(2, hazirla: s => s.SetInt("KayitliRakipSirketlerinGuvenlikDurumlariHaftaKontrolu", 2));
        pcNews.eklenecekHaberinBasligi = "önceki";
        Rng.Source = new SiraliCekilis(R(1, 11, 3), R(1, 25, 9));
        run.Sektor().ucHaftadaBirRandomBirSirketinGuvenlikDurumunuDusur();
        // Proves the event did happen, so the unchanged heading below is not due to a skipped
        // week.
        Assert.Equal(1, run.Sektor().sirketGuvenlikSorunuYasiyormu[9]);
        Assert.Equal("önceki", pcNews.eklenecekHaberinBasligi);
    }
}
