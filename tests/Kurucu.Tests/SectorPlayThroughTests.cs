/*
 * Plays the sector as a user would, through buttons, sliders and the running clock, where the
 * other sector tests mostly call methods directly. The first test carries one generated sector
 * through a trade, a hack order, a scene reload and several midnights; the second starts from
 * equal seeded rivals and waits for the clock. Neither scripts `Rng.Source`, so names, prices and
 * outcomes vary, and the expected values are read from the screen or the components during the
 * run.
 */
using Kurucu.Platform;
using static Kurucu.Tests.SektorTesti;

namespace Kurucu.Tests;

/// <summary>A new company's first visits to the computer: the sector is made, traded in, and a hack order is placed and resolved.</summary>
[Collection("Game")]
public class SectorPlayThroughTests
{
    [Fact]
    public void Rivals_made_on_the_first_visit_survive_a_trade_a_hack_order_and_the_next_visit()
    {
        // No flag and no rivals are stored, so the boot generates them. The money has to cover ten
        // percent of the cheapest rival.
        using var run = PcBaslat.Mevcut(1, hazirla: s =>
        {
            s.SetString("KayitliSirketAdi", "Kurucu Soft");
            s.SetString("KayitliCEOAdSoyad", "Ada Kaya");
            s.SetInt("OyunIciPara", 3000000);
            s.SetInt("elmas", 5);
        });
        run.AcilisiBekle();
        run.Tap(nameof(pcSector.SektorPaneliniAc));
        Assert.True(run.IsShown("KayitliVeriSirketAdlariTextleri0"));
        string enDegerli = run.Text("KayitliVeriSirketAdlariTextleri0");
        Assert.NotEqual("Kurucu Soft", enDegerli);
        run.Tap(nameof(pcSector.SektorPaneliniKapa));

        // A trade in the least valuable rival: the sector's share list button opens its panel.
        var p = run.Sektor();
        // The range 1 to 24 leaves the player's own entry out of the search for the cheapest
        // company.
        int k = Enumerable.Range(1, 24).MinBy(i => p.sirketToplamDegeri[i]);
        ShareTradingTests.PaneliAc(run, k);
        run.SetSlider("hisseSenediSatinAlYuzdeSecmeSlider", 10);
        // Moving the slider sets the price, and it is kept before buying because it depends on a
        // randomly generated value.
        long fiyat = pcSector.hisseSenediSatinAlimdaOdenecekTutar;
        run.Tap("hisseSenediSatinAlButton");
        run.Tap("hisseSenediSatinAlOnayPanelButton");
        Assert.Equal(3000000 - fiyat, pcUI.pcOyunIciPara);
        run.Tap("YatirimPaneliniKapa");

        // A hack order on the most valuable rival, paid by a share of the proceeds.
        run.Tap(nameof(pcDWHackers.DarkWebPaneliniAc));
        run.Tap(nameof(pcDWHackers.ilkGirisAramadanHackerAra));
        Assert.True(run.StepUntil(() => run.IsShown("bulunanHackerBilgileri"), 60));
        run.Tap("konusmaBaslatButton");
        // The target list opens on the most valuable rival, so confirming without choosing aims
        // the order at the top row's company.
        Assert.Equal(enDegerli, run.Text("sirketSecDropdown"));
        run.Tap("sirketSecSecimiOnaylaButton");
        run.SetSlider("verilecekPaySlider", 100);
        run.Tap("teklifSunButton");
        run.Tap(nameof(pcDWHackers.konusmaPaneliniKapa));
        Assert.True(run.IsShown("hackerSaldirisiDetayPaneli"));
        run.Tap(nameof(pcDWHackers.DarkWebPaneliniKapa));

        // The next visit loads the same rivals, the share and the running order.
        run.Load(Oyun.Bilgisayar);
        run.AcilisiBekle();
        p = run.Sektor();
        Assert.Equal(enDegerli, run.Text("KayitliVeriSirketAdlariTextleri0"));
        // The share is stored under the rival's number, so `k` finds it again whatever its rank.
        Assert.Equal(10, p.oyuncununHissesiSirket[k]);
        var dw = run.Component<pcDWHackers>();
        Assert.Equal(1, dw.devamEdenHackOlayiVarmi);
        Assert.Equal(enDegerli, pcDWHackers.kayitliHedefAlinanSirket);

        // Its midnights: the sector walks after its reload, the order counts down and resolves.
        for (int gun = 0; gun < 5 && dw.devamEdenHackOlayiVarmi == 1; gun++)
        {
            p.SektorVerileriniGetter();
            p.MesaiSonundaSirketVerileriniYenidenHesapla();
            dw.devamEdenHackSaldirisiniGunlukKontrolEt();
        }
        Assert.Equal(0, dw.devamEdenHackOlayiVarmi);
        run.Tap(nameof(pcDWHackers.DarkWebPaneliniAc));
        Assert.True(run.IsShown("ilkGirisAramaYapObj"));
        // The walk and the order may both have changed this rival, and the array and the store
        // must still agree.
        Assert.Equal(p.sirketToplamDegeri[k], run.Store.GetInt("KayitliSirketToplamDegeri" + k));
    }

    [Fact]
    public void The_computer_clocks_midnight_walks_the_sector_and_a_week_end_counts_its_events()
    {
        // Starts at 23, one hour before midnight. `Baslat` takes no hour, so the rivals are seeded
        // here by hand.
        using var run = PcBaslat.Mevcut(1, saat: 23, hazirla: s =>
        {
            SektorTesti.Rakipler(s, k => 1000000);
            // Day 6 makes the coming midnight a week end, which moves the counter below from 1 to
            // 2.
            s.SetInt("gunAdiINTDegeri", 6);
            s.SetInt("KayitliRakipSirketlerinGuvenlikDurumlariHaftaKontrolu", 1);
        });
        run.AcilisiBekle();
        Assert.True(run.StepUntil(() => pcUI.pcSaat == 0, 60 * 20), "no midnight came");
        run.Step();
        var degerler = Enumerable.Range(1, 24).Select(k => run.Store.GetInt("KayitliSirketToplamDegeri" + k)).ToList();
        // A rival that draws the stable state keeps its 1000000, so only some of the values have
        // to differ.
        Assert.Contains(degerler, d => d != 1000000);
        // `[1..]` drops the dollar sign. The top row matches the largest saved value only if the
        // list was rebuilt after the walk.
        Assert.Equal(degerler.Max(), int.Parse(run.Text("KayitliVeriToplamDegerlerTextleri0")[1..], System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(1, run.Store.GetInt("KayitliSektorVerileriKontrol"));
        Assert.Equal(2, run.Sektor().rakipSirketlerinGuvenlikDurumuHaftaKontrolu);
    }
}
