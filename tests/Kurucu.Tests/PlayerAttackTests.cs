/*
 * Checks both directions of hacking in the office scene by calling the Hackers component directly
 * and reading its fields, the shown panels and the store. Ofis starts a run with chosen security,
 * money and staff, and most tests then script the random draws through Rng.Source before they
 * trigger a strike. Security, staff and money are static state of the game, so they are set after
 * the run has started and before the method under test is called. The last test takes the other
 * side: it seeds a nearly finished hack order in the save and lets one day end resolve it.
 */
using Kurucu.Platform;
using static Kurucu.Tests.SektorTesti;

namespace Kurucu.Tests;

/// <summary>Hackers striking the player's product from the office, and the office's side of the player's own hack order.</summary>
[Collection("Game")]
public class PlayerAttackTests
{
    /// <summary>The office with the given product security and security staff (level, work force) in slots 1, 2, ...</summary>
    static (HeadlessRun run, Hackers h) Ofis(float guvenlik, int para, params (int seviye, int isGucu, int slot)[] kadro)
    {
        // The money goes into the save and is set again after the first step, so the tests count
        // from exactly this amount whatever that step did.
        var run = DepartmanOfisi.Baslat(s => s.SetInt("OyunIciPara", para), dil: 1);
        run.Step();
        var opt = run.Component<OptimizasyonSayfasiTextleri>();
        OptimizasyonSayfasiTextleri.guvenlikYuzdesi = guvenlik;
        foreach (var (seviye, isGucu, slot) in kadro)
        {
            // The slot must be marked as filled as well as given its level and work force; the
            // three arrays share the slot index.
            opt.opanelis[slot] = 1;
            OptimizasyonSayfasiTextleri.VeriOptimizasyonPersonelSeviye[slot] = seviye;
            OptimizasyonSayfasiTextleri.VeriOptimizasyonPersonelIsGucu[slot] = isGucu;
        }
        genel.para = para;
        return (run, run.Component<Hackers>());
    }

    /// <summary>
    /// The rows fit money / staff effect / band divisor. No staff counts as 2, so 40 percent loses
    /// 100000 / 2 = 50000, while one employee of 0 + 1 counts as 1 and loses all of it. Staff of 3
    /// + 2 = 5 brings it to 20000, which is halved at 74 and quartered at 75 and 99; at 100 nothing
    /// is lost.
    /// </summary>
    [Theory]
    // security, staff, detection roll: loss of 100000
    [InlineData(40f, 0, 0, 1, 50000)]
    [InlineData(40f, 0, 1, 1, 100000)]
    [InlineData(99f, 3, 2, 1, 5000)]
    [InlineData(74f, 3, 2, 1, 10000)]
    [InlineData(75f, 3, 2, 1, 5000)]
    [InlineData(100f, 3, 2, 2, 0)]
    public void The_loss_follows_the_security_band_and_the_security_staff(float guvenlik, int seviye, int isGucu, int tespit, int kayip)
    {
        // Level and work force both 0 stand for an empty office, not for an employee without
        // skills; the second row, 0 and 1, does put someone in slot 1.
        var kadro = seviye + isGucu == 0 ? Array.Empty<(int, int, int)>() : new[] { (seviye, isGucu, 1) };
        var (run, h) = Ofis(guvenlik, 100000, kadro);
        using (run)
        {
            // The range of the detection draw differs between bands, so the same value is scripted
            // for each of three ranges and a row need not say which one it uses.
            Rng.Source = new SiraliCekilis(R(1, 11, tespit), R(1, 6, tespit), R(1, 3, tespit));
            h.hackerSaldirisiGerceklestir();
            Assert.Equal(kayip, h.hackerSaldirisindanParaKaybi);
            Assert.Equal(100000 - kayip, genel.para);
            Assert.True(OyunAyarlari.oyunDurduruldumu);
            Assert.True(run.IsShown("HackerSaldirisiBildiriPaneli"));
            Assert.Equal("Total loss of money: $" + kayip, run.Text("paraKaybiText"));
            Assert.Equal("Project Security Percentage: %" + guvenlik, run.Text("projeGuvenligiText"));
            // A loss with nobody identified leaves the news for the computer.
            Assert.Equal(kayip > 0 ? 1 : 0, run.Store.GetInt("KayitliOyuncuyaDuzenlenenHackerSaldirisininHaberiniYap"));
            Assert.Equal(guvenlik == 100f ? 1 : 0, run.Store.GetInt("KayitliBasari41Tamamlandimi"));
            run.Tap(nameof(Hackers.hackerBildiriPaneliniKapa));
            Assert.False(OyunAyarlari.oyunDurduruldumu);
            Assert.False(run.IsShown("HackerSaldirisiBildiriPaneli"));
        }
    }

    [Fact]
    public void Staff_in_the_plus_slots_count_only_with_Employee_Plus()
    {
        var (run, h) = Ofis(40f, 100000, (1, 1, 7));
        using (run)
        {
            // Slot 7 is ignored here, and 2 is the effect of an office without counted staff.
            h.projeGuvenligiVeCalisanSeviyesininEtkisiniHesapla();
            Assert.Equal(2, h.projeGuvenligiVeCalisanSeviyesininEtkisi);
            OptimizasyonSayfasiTextleri.OptimizasyonCalisanPlusVarmiDegeriniAl = 1;
            h.projeGuvenligiVeCalisanSeviyesininEtkisiniHesapla();
            // Now the employee counts, but 1 + 1 is 2 again. Only the next step tells the two
            // cases apart: with a work force of 4 the effect becomes 1 + 4 = 5.
            Assert.Equal(2, h.projeGuvenligiVeCalisanSeviyesininEtkisi);
            OptimizasyonSayfasiTextleri.VeriOptimizasyonPersonelIsGucu[7] = 4;
            h.projeGuvenligiVeCalisanSeviyesininEtkisiniHesapla();
            Assert.Equal(5, h.projeGuvenligiVeCalisanSeviyesininEtkisi);
        }
    }

    [Fact]
    public void An_identified_group_is_stored_for_its_lawsuit_and_a_low_band_names_no_one()
    {
        var (run, h) = Ofis(80f, 100000, (3, 2, 1));
        using (run)
        {
            // The first draw decides that the group is identified, the second picks which one; 4
            // gives HCKCom.
            Rng.Source = new SiraliCekilis(R(1, 6, 3), R(0, 9, 4));
            h.hackerSaldirisiGerceklestir();
            Assert.Equal("HCKCom", run.Store.GetString("KayitliHackerSaldirisiniDuzenleyenGrup"));
            Assert.Equal(1, run.Store.GetInt("KayitliHackerSaldirisiniGerceklestirenGrupTespitEdildimi"));
            Assert.Equal(1, run.Store.GetInt("KayitliBasari36Tamamlandimi"));
            Assert.True(run.IsShown("hackerSaldirisiDuzenleyenGrupTespitEdildiUyariObj"));
            Assert.Equal(0, run.Store.GetInt("KayitliOyuncuyaDuzenlenenHackerSaldirisininHaberiniYap"));
            Assert.Equal("Originator info: HCKCom", run.Text("duzenleyenGrupText"));
        }
        (run, h) = Ofis(10f, 100000);
        using (run)
        {
            h.hackerSaldirisiGerceklestir();
            Assert.Equal("Originator info: Unknown", run.Text("duzenleyenGrupText"));
            // The stored name is checked after verileriSakla, which writes the component's values
            // to the store.
            h.verileriSakla();
            Assert.Equal("Unknown", run.Store.GetString("KayitliHackerSaldirisiniDuzenleyenGrup"));
        }
    }

    [Fact]
    public void Every_third_office_week_strikes_with_odds_1_in_10()
    {
        var (run, h) = Ofis(10f, 100000);
        using (run)
        {
            // Two draws are enough for six weeks, because only the third week of each round rolls.
            // R(1, 11) covers 1 to 10: the 5 strikes, the 4 does not.
            Rng.Source = new SiraliCekilis(R(1, 11, 5), R(1, 11, 4));
            h.hackerSaldirisiHaftasi();
            h.hackerSaldirisiHaftasi();
            Assert.False(run.IsShown("HackerSaldirisiBildiriPaneli"));
            h.hackerSaldirisiHaftasi();
            Assert.True(run.IsShown("HackerSaldirisiBildiriPaneli"));
            Assert.Equal(0, h.hackerSaldirisiHaftaKontrol);
            // The panel has to be closed first, or the last check would still see the one from the
            // first strike.
            h.hackerBildiriPaneliniKapa();
            for (int i = 0; i < 3; i++) h.hackerSaldirisiHaftasi();
            Assert.False(run.IsShown("HackerSaldirisiBildiriPaneli"));
        }
    }

    [Fact]
    public void The_office_resolves_an_order_due_at_its_day_end_and_leaves_the_report_for_the_computer()
    {
        var run = DepartmanOfisi.Baslat(s =>
        {
            // An order with one day left and a success chance of 100, so a single day end finishes
            // it and it cannot fail.
            s.SetInt("KayitliDWHackersDevamEdenHackOlayiVarmi", 1);
            s.SetInt("KayitliHackSaldirisininBasariYuzdesi", 100);
            s.SetInt("KayitliSirketVerisininYuzdeKacininIstendigi", 2);
            s.SetInt("KayitliHackSaldirisininBitmesineKalanGun", 1);
            s.SetString("KayitliHedefAlinanSirket", "R8 Tech");
        }, dil: 0);
        using (run)
        {
            run.Step();
            var h = run.Component<Hackers>();
            h.devamEdenOyuncuHackSaldirisiniGunuBirlikKontrolEt();
            Assert.Equal(35000 + 150000, genel.para);
            Assert.True(run.IsShown("oyuncuHackerSaldirisininSonucunuBildirPanel"));
            Assert.EndsWith("Kazancınız: $150000", run.Text("oyuncuHackerSaldirisininSonucunuBildirPanelText"));
            // Unlike the report of a strike against the player, this panel does not pause the
            // game.
            Assert.False(OyunAyarlari.oyunDurduruldumu);
            h.verileriSakla();
            // After saving, the order is no longer running, and the finished flag, the mail number
            // and the amount wait in the store for the computer scene.
            Assert.Equal(0, run.Store.GetInt("KayitliDWHackersDevamEdenHackOlayiVarmi"));
            Assert.Equal(1, run.Store.GetInt("KayitliOyuncununHackerSaldirisiOfisSahnesindeTamamlandi"));
            Assert.Equal(1, run.Store.GetInt("KayitliOyuncununHackSaldirisinaGoreAtilacakMail"));
            Assert.Equal(150000, run.Store.GetInt("KayitliSaldiriyaUgrayanSirketinKaybedecegiPara"));
            Assert.Equal(1, run.Store.GetInt("KayitliBasari43Tamamlandimi"));
            run.Tap(nameof(Hackers.oyuncuHackerSaldirisininSonucunuBildirPanelKapa));
            Assert.False(run.IsShown("oyuncuHackerSaldirisininSonucunuBildirPanel"));
        }
    }
}
