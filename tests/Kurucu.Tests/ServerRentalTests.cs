/*
 * Covers renting from the market panel: choosing a tab, searching, pricing the six offers,
 * confirming one and placing it in a slot. A search draws capacities from a table of 54 and fixes
 * their prices; a confirmed offer then charges `genel.para` and fills the lowest free slot in the
 * `ServerYonetimi` arrays. Offers and slots are both counted from 1, but offer 1 may land in any
 * slot. The helpers `Ofis`, `Ara`, `Kirala`, `Dolu` and `Toplamlar` come from `Sunucular`;
 * `Toplamlar` gives monthly rent, capacity and number of servers, in that order.
 */
using Kurucu.Platform;
using static Kurucu.Tests.Sunucular;

namespace Kurucu.Tests;

/// <summary>The market panel's tabs, the server offer search, its prices, and renting an offer into a slot.</summary>
[Collection("Game")]
public class ServerRentalTests
{
    /// <summary>
    /// Language numbers handed to `Ofis`.
    /// </summary>
    const int Tr = 0, En = 1;
    /// <summary>
    /// Shown at the limit of five; it suggests buying Server Plus, so it must not appear once that
    /// is owned.
    /// </summary>
    const string LimitTr = "Yeteri kadar sunucu kiraladın. Tekrardan aramak için herhangi bir sunucunu iptal et veya marketten Sunucu Plus özelliğini satın al.";
    /// <summary>
    /// Shown at the limit of ten, where cancelling a server is the only way on.
    /// </summary>
    const string LimitPlusTr = "Yeteri kadar sunucu kiraladın. Tekrardan aramak için herhangi bir sunucunu iptal et.";

    /// <summary>
    /// Tries every capacity at every whole inflation from 0 to 25, because a formula in floating
    /// point could miss by one for just a few pairs. The sum is divided once, at the end: 8250 at 3
    /// % gives (1650000 + 24750) / 100 = 16747. The message names the failing pair.
    /// </summary>
    [Fact]
    public void Every_price_is_the_exact_floor_of_twice_the_capacity_and_its_inflation_share()
    {
        var tablo = MarketSayfasiTextleri.Kapasiteler;
        Assert.Equal(54, tablo.Length);
        Assert.Equal(1450000, tablo[49]);
        foreach (int kapasite in tablo)
            for (int enflasyon = 0; enflasyon <= 25; enflasyon++)
                Assert.True((200L * kapasite + (long)kapasite * enflasyon) / 100 == MarketSayfasiTextleri.Fiyat(kapasite, enflasyon), $"{kapasite} at {enflasyon} %");
    }

    [Fact]
    public void The_tabs_title_the_market_and_only_the_dollar_tab_shows_the_search()
    {
        using var run = Ofis(En);
        // Opening the market selects no tab, so title, search button and offers stay away until
        // one is tapped.
        run.Tap("MarketPanelAc");
        Assert.Equal("", run.Text("hangiMarketText"));
        Assert.False(run.IsShown("ServerAramaButtonu") || run.IsShown("KiralikServerPanel1"));
        Assert.Equal("tap to search rental servers:", run.Text("serverArastirmakIcınDokununText"));
        string[] sekmeler = { "DolarIcınTextler", "ElmasIcınTextler", "BasariMarketiIcınTextler" };
        // No tab is shown yet, so none is marked.
        Assert.DoesNotContain(sekmeler, s => run.IsShown(s + "Isareti"));
        foreach (var (sekme, baslik, gorunen) in new[]
        {
            ("DolarIcınTextler", "products of the dollar market:", "DolarUrunleri"),
            ("ElmasIcınTextler", "products of the diamond market:", "ElmasUrunleri"),
            ("BasariMarketiIcınTextler", "products of the success market:", "BasariUrunleri"),
        })
        {
            // Each turn starts with the previous tab still open, so this also checks that
            // switching hides the old content, search button and mark.
            run.Tap(sekme);
            Assert.Equal(baslik, run.Text("hangiMarketText"));
            foreach (var icerik in new[] { "DolarUrunleri", "ElmasUrunleri", "BasariUrunleri" }) Assert.Equal(icerik == gorunen, run.IsShown(icerik));
            Assert.Equal(sekme == "DolarIcınTextler", run.IsShown("ServerAramaButtonu"));
            // The tab shown is marked under its button, the others not.
            foreach (var s in sekmeler) Assert.Equal(s == sekme, run.IsShown(s + "Isareti"));
        }
        // The achievement tab warns until its conditions are met; the diamond tab takes the warning away.
        Assert.True(run.IsShown("BasariMarketiUyarisi"));
        run.Tap("ElmasIcınTextler");
        Assert.False(run.IsShown("BasariMarketiUyarisi"));
    }

    // inflation, catalogue index, capacity shown, price shown
    [Theory]
    [InlineData(7, 12, "4250", "8797")]
    [InlineData(0, 0, "25", "50")]
    [InlineData(25, 53, "300000", "675000")]
    [InlineData(3, 21, "8250", "16747")]
    public void A_search_takes_one_energy_and_shows_six_offers_in_its_20th_frame_also_paused(int enflasyon, int indeks, string kapasite, string fiyat)
    {
        using var run = Ofis();
        // The price is worked out at the draw, so inflation must be in place before it. At 25 % a
        // capacity of 300000 costs 675000.
        GelirGider.enflasyonYuzdesi = enflasyon;
        run.DolarMarketiniAc();
        run.Tap("ServerAraButton");
        // The energy is taken at the tap, before any offer appears.
        Assert.Equal(9, genel.enerji);
        // Pausing after the tap shows that the search counts frames and goes on while game time
        // stands still.
        OyunAyarlari.oyunDurduruldumu = true;
        // One frame before the end the animation still runs, and the disabled button keeps a
        // second search from starting over it.
        run.Step(19);
        Assert.True(run.IsShown("AnimasyonPaneli"));
        Assert.False(run.Find<Button>("ServerAraButton").interactable);
        Assert.False(run.IsShown("KiralikServerPanel1"));
        // One draw for each offer, with 54 as an exclusive upper bound, since index 53 is the last
        // entry. Offers 1 and 2 get the same index because duplicates are allowed. The dice are
        // set only now, as the draw happens in the next frame.
        Rng.Source = new Zarlar().Int(indeks, 0, 54).Int(indeks, 0, 54).Int(0, 0, 54).Int(0, 0, 54).Int(0, 0, 54).Int(0, 0, 54);
        run.Step();
        Assert.False(run.IsShown("AnimasyonPaneli"));
        Assert.All(Enumerable.Range(1, 6), k => Assert.True(run.IsShown("KiralikServerPanel" + k)));
        Assert.Equal((kapasite, fiyat), (run.Text("kullaniciKapasitesi1"), run.Text("sunucuFiyati1")));
        Assert.Equal((kapasite, fiyat), (run.Text("kullaniciKapasitesi2"), run.Text("sunucuFiyati2")));
        Assert.True(run.Find<Button>("ServerAraButton").interactable);
        // The slider is back at 0, ready for the next search.
        Assert.Equal(0, run.Find<Slider>("AnimasyonSlider").value);
        // A later change of inflation leaves the drawn price as it is.
        GelirGider.enflasyonYuzdesi = 20;
        run.Step();
        Assert.Equal(fiyat, run.Text("sunucuFiyati1"));
    }

    // Server Plus, rented servers, refusal
    [Theory]
    [InlineData(0, 5, LimitTr)]
    [InlineData(1, 10, LimitPlusTr)]
    public void At_the_slot_limit_a_search_is_refused_and_takes_no_energy(int plus, int adet, string mesaj)
    {
        using var run = Ofis(Tr, s =>
        {
            // One server short of the limit is seeded, so the rental below reaches it: 4 + 1
            // without Server Plus, 9 + 1 with it.
            s.SetInt("SunucuIcinServerPlus", plus);
            Kapasiteler(s, Enumerable.Repeat(100, adet - 1).ToArray());
        });
        run.DolarMarketiniAc();
        run.Ara(0);
        run.Kirala(1);
        // The other offers are still on screen after a rental; the refused search is what hides
        // them.
        Assert.True(run.IsShown("KiralikServerPanel2"));
        Audio.Log.Clear();
        run.Tap("ServerAraButton");
        // A search that was accepted would leave 9 here.
        Assert.Equal(10, genel.enerji);
        Assert.False(MarketSayfasiTextleri.ServerAramaAnimasyonuBaslat);
        Assert.True(run.IsShown("ServerArayamamaBildiri"));
        Assert.Equal(mesaj, run.Text("ServerInfoText"));
        Assert.All(Enumerable.Range(1, 6), k => Assert.False(run.IsShown("KiralikServerPanel" + k)));
        Assert.Contains("error", Audio.Log);
    }

    [Fact]
    public void Without_energy_a_search_is_refused_with_the_energy_text()
    {
        using var run = Ofis(Tr);
        run.DolarMarketiniAc();
        genel.enerji = 0;
        // Calls the search itself, so the refusal is shown to come from the method and not from
        // the state of a button.
        run.Component<genel>().SunucuYenidenArama();
        Assert.False(MarketSayfasiTextleri.ServerAramaAnimasyonuBaslat);
        Assert.StartsWith("Bunun için enerjiniz yetersiz.", run.Text("ServerInfoText"));
    }

    // Server Plus, occupied slots, the slot the rental fills
    [Theory]
    [InlineData(0, new int[0], 1)]
    [InlineData(1, new[] { 1, 2, 3 }, 4)]
    [InlineData(1, new[] { 1, 2, 3, 4, 5 }, 6)]
    [InlineData(0, new[] { 1, 3, 4 }, 2)]
    public void A_rental_fills_the_lowest_free_usable_slot_and_charges_its_price_once(int plus, int[] dolu, int beklenen)
    {
        using var run = Ofis(Tr, s =>
        {
            s.SetInt("SunucuIcinServerPlus", plus);
            // The occupied slots may leave gaps: with 1, 3 and 4 taken the rental goes to 2. Slot
            // 6 can be filled only with Server Plus.
            Yaz(s, dolu.Select(n => new Slot(n, 1000, 2000)).ToArray());
            s.SetInt("OyunIciPara", 8797);
        });
        GelirGider.enflasyonYuzdesi = 7;
        run.DolarMarketiniAc();
        run.Ara(12);
        run.Kirala(1);
        Assert.Equal(0, genel.para); // exactly the price rents, and no more is taken
        Assert.Equal(dolu.Append(beklenen).OrderBy(n => n), Dolu());
        Assert.Equal((8797, 4250, 1), (ServerYonetimi.server_aylikkira[beklenen], ServerYonetimi.server_kapasite[beklenen], ServerYonetimi.VeriAnlikDurum[beklenen]));
        // With three servers seeded this is 6000 + 8797 = 14797 rent, 3000 + 4250 = 7250 capacity
        // and 4 servers.
        Assert.Equal((2000 * dolu.Length + 8797, 1000 * dolu.Length + 4250, dolu.Length + 1), Toplamlar());
        Assert.False(run.IsShown("Sunucu1KiralamaOnayPanel"));
        // Only the rented offer's button is off, until the next search.
        Assert.Equal(new[] { false, true, true, true, true, true }, run.Market().sunucukiralaButton[1..].Select(b => b.interactable));
        run.Ara(0);
        Assert.True(run.Market().sunucukiralaButton[1].interactable);
    }

    [Fact]
    public void Too_little_money_keeps_the_confirmation_open_and_charges_nothing()
    {
        // One less than the price of 8797, the closest case that must be refused.
        using var run = Ofis(En, s => s.SetInt("OyunIciPara", 8796));
        GelirGider.enflasyonYuzdesi = 7;
        run.DolarMarketiniAc();
        run.Ara(12);
        run.Tap("sunucukiralaButton1");
        Assert.Equal("$8797", run.Text("Sunucu1KiralamaFiyatiText"));
        Audio.Log.Clear();
        run.Tap("MarketSatinAlimlari.DolarUrunuSunucu1Kirala");
        Assert.Equal(8796, genel.para);
        Assert.Empty(Dolu());
        // The panel stays open after this refusal, unlike the one at the slot limit, which closes
        // it.
        Assert.True(run.IsShown("Sunucu1KiralamaOnayPanel"));
        Assert.True(run.IsShown("DolarYetersizInfo"));
        Assert.StartsWith("You don't have enough money for this.", run.Text("DolarYetersizText"));
        Assert.Contains("error", Audio.Log);
    }

    [Fact]
    public void Cancelling_slot_2_of_three_frees_it_for_the_next_rental_and_refunds_nothing()
    {
        using var run = Ofis(En, s => Kapasiteler(s, 100, 200, 300));
        int para = genel.para;
        run.SunucuGorunumunuAc();
        run.Tap("SlotIptalEtButton2");
        Assert.Equal("Are you sure you want to override this server?", run.Text("ServerIptalOnayPanelText2"));
        run.Tap("ServerYonetimi.SunucuyuIptalEtButton2");
        Assert.Equal(new[] { 1, 3 }, Dolu());
        // Rent is seeded at twice the capacity, so slots 1 and 3 leave 200 + 600 rent and 100 +
        // 300 capacity.
        Assert.Equal((200 + 600, 400, 2), Toplamlar());
        Assert.True(run.IsShown("ServerSlot2"));
        Assert.Equal(para, genel.para);
        // Cancelling records this achievement in the store at once; the test never saves.
        Assert.Equal(1, run.Store.GetInt("KayitliBasari12Tamamlandimi"));
        Assert.Contains("server-cancel", Audio.Log);

        run.Tap("SunucuPanelKapa");
        run.DolarMarketiniAc();
        run.Ara(0);
        run.Kirala(1);
        // The new server takes the freed slot 2 and not slot 4, which is also free.
        Assert.Equal(new[] { 1, 2, 3 }, Dolu());
    }

    [Fact]
    public void From_the_frame_after_the_fifth_server_every_rent_button_is_off_until_a_draw()
    {
        using var run = Ofis(Tr, s => Kapasiteler(s, 100, 100, 100, 100));
        run.DolarMarketiniAc();
        run.Ara(0);
        run.Kirala(2);
        // Right after the fifth rental only the rented offer's button is off; the others follow in
        // the next frame.
        Assert.Equal(new[] { true, false, true, true, true, true }, run.Market().sunucukiralaButton[1..].Select(b => b.interactable));
        run.Step();
        Assert.All(run.Market().sunucukiralaButton[1..], b => Assert.False(b.interactable));
        // Cancelling a confirmation turns its own button on, but the next frame turns it off again.
        run.Component<KullaniciOnaylari>().SunucuKiralamaOnayPanelKapa(3);
        Assert.True(run.Market().sunucukiralaButton[3].interactable);
        run.Step();
        Assert.False(run.Market().sunucukiralaButton[3].interactable);
    }

    [Fact]
    public void A_second_confirmation_confirmed_at_the_limit_is_refused_before_it_charges()
    {
        using var run = Ofis(Tr, s => { Kapasiteler(s, 100, 100, 100, 100); s.SetInt("OyunIciPara", 100000); });
        GelirGider.enflasyonYuzdesi = 0;
        run.DolarMarketiniAc();
        // Offer 2 draws table index 6, a capacity of 1000, which costs 2000 without inflation.
        run.Ara(5, 6);
        // Both confirmations open, as a second tap could leave them.
        var onay = run.Component<KullaniciOnaylari>();
        onay.SunucuKiralamaOnayPanelAc(1);
        onay.SunucuKiralamaOnayPanelAc(2);
        run.Tap("MarketSatinAlimlari.DolarUrunuSunucu2Kirala");
        var sonra = (genel.para, Toplamlar());
        // The four seeded servers bring 800 rent and 400 capacity; the fifth adds 2000 and 1000
        // and reaches the limit.
        Assert.Equal((100000 - 2000, (800 + 2000, 400 + 1000, 5)), sonra);
        Audio.Log.Clear();
        // This confirmation was opened while a slot was still free, so the limit has to be checked
        // again on confirming, and before the money is taken; otherwise the player would pay
        // without getting a server.
        run.Tap("MarketSatinAlimlari.DolarUrunuSunucu1Kirala");
        Assert.Equal(sonra, (genel.para, Toplamlar()));
        Assert.False(run.IsShown("Sunucu1KiralamaOnayPanel"));
        Assert.True(run.IsShown("ServerArayamamaBildiri"));
        Assert.Equal(LimitTr, run.Text("ServerInfoText"));
        Assert.Contains("error", Audio.Log);
        Assert.Equal(5, Dolu().Length);
    }
}
