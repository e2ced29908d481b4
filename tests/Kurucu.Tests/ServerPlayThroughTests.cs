/*
 * Follows two rented servers through one day by tapping the real panels: renting, an outage, a
 * repair that is over by 19, then saving and reloading the office. Each stage builds on the money,
 * users and totals left by the one before, so the steps cannot be reordered. The totals and slots
 * live in static fields of `ServerYonetimi`, which outlast a scene and are therefore cleared
 * before the reload.
 */
using Kurucu.Platform;
using static Kurucu.Tests.Sunucular;

namespace Kurucu.Tests;

/// <summary>A player's day with rented servers: rent two, watch them, lose one to an outage, repair it, save and come back.</summary>
[Collection("Game")]
public class ServerPlayThroughTests
{
    [Fact]
    public void Rent_two_servers_see_their_users_repair_an_outage_by_19_and_reload()
    {
        using var run = Ofis(0, s => s.SetInt("ToplamKullaniciSayisi", 3000), saat: 12);
        // Inflation has to be set before the search, which fixes the prices: 4250 users at 7 %
        // cost (850000 + 29750) / 100 = 8797, rounded down.
        GelirGider.enflasyonYuzdesi = 7;
        int para = genel.para;

        run.DolarMarketiniAc();
        run.Ara(12, 12, 0, 0, 0, 0);
        run.Kirala(1);
        run.Kirala(2);
        Assert.Equal(para - 2 * 8797, genel.para);
        run.Tap("marketPaneliKapa");

        run.SunucuGorunumunuAc();
        // Users are shared equally, so each of the two servers shows half of the total.
        int pay = genel.ToplamKullaniciSayisi / 2;
        Assert.Equal((pay.ToString(), pay.ToString()), (run.Text("aktifKullaniciSayisiText1"), run.Text("aktifKullaniciSayisiText2")));
        Assert.Equal(("17594", "8500", "2"), (run.Text("AylikToplamKira"), run.Text("ToplamSunucuKapasitesiText"), run.Text("SunucuAdediText")));

        // The second weekly check rolls a 2 and draws slot 2.
        int kullanici = genel.ToplamKullaniciSayisi;
        var s = run.Serverler();
        // The first check only advances the weekly count. The dice are scripted after it, so that
        // the second check is the one that uses them.
        s.SunuculariRandomDusur();
        Rng.Source = new Zarlar().Int(2, 1, 6).Int(2, 1, 3);
        s.SunuculariRandomDusur();
        run.Step();
        // The outage takes away the users the server was carrying, and its 4250 leaves the total
        // capacity until the repair is done.
        Assert.Equal(kullanici - pay, genel.ToplamKullaniciSayisi);
        Assert.True(run.IsShown("sunucuDustuUyariPanel"));
        Assert.Equal(ServerYonetimi.UyariTr, run.Text("sunucuDustuUyariText"));
        run.Tap("sunucuUyariPaneliniKapat");
        Assert.Equal(("Bakım Gerekiyor", "0", "4250"), (run.Text("sunucuAnlikDurumText2"), run.Text("aktifKullaniciSayisiText2"), run.Text("ToplamSunucuKapasitesiText")));

        run.Tap("SlotBakimButton2");
        Assert.Equal("$2352", run.Text("ServerBakimOnayMaaliyet2"));
        run.Tap("ServerYonetimi.ServerPanel2BakimYap");
        Assert.True(run.IsShown("Server2BakimdaPanel"));

        run.SaateKadar(19);
        run.Step();
        Assert.False(run.IsShown("Server2BakimdaPanel"));
        Assert.Equal(("Çalışıyor", "8500"), (run.Text("sunucuAnlikDurumText2"), run.Text("ToplamSunucuKapasitesiText")));
        Assert.True(run.IsShown("SlotIptalEtButton2"));
        // Two rents and one repair are all that was paid; the end of the repair charges nothing
        // more.
        Assert.Equal(para - 2 * 8797 - 2352, genel.para);

        run.Component<SaveSistemi>().TumVerileriKaydet();
        var disk = run.Store;
        Assert.Equal((17594, 8500, 2), (disk.GetInt("AylikToplamKira"), disk.GetInt("ToplamKapasite"), disk.GetInt("ToplamSunucuAdedi")));
        // Slot 2 is saved as open, running and no longer in maintenance.
        Assert.Equal((1, 4250, 8797, 1, 0), (disk.GetInt("Panel2Acikmi"), disk.GetInt("Sunucu2Kapasitesi"), disk.GetInt("Sunucu2AylikKira"),
            disk.GetInt("SVeriAnlikDurum2"), disk.GetInt("Panel2BakimDurumu")));
        Assert.Equal(1, disk.GetInt("KayitliBasari8Tamamlandimi"));

        // Static values survive a scene load. Without this clearing, the checks below would pass
        // even if nothing were read from the store.
        Array.Clear(ServerYonetimi.panel_Acikmi);
        ServerYonetimi.ayliktoplamkira = ServerYonetimi.toplamkapasite = ServerYonetimi.toplamsunucuadedi = 0;
        run.Load(Oyun.Ofis);
        run.GirisiBekle();
        Assert.Equal(new[] { 1, 2 }, Dolu());
        Assert.Equal((17594, 8500, 2), Toplamlar());
        Assert.False(run.IsShown("sunucuDustuUyariPanel"));
    }
}
