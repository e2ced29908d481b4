/*
 * Runs the office headless on a store filled beforehand and checks the server view through taps,
 * labels and the static arrays of ServerYonetimi. Ofis fills the store before the office loads; a
 * frame from Step then recomputes and redraws what a test has changed. Slots count from 1 in the
 * arrays and in the control names. Slots, totals, users, random source and sound log are static,
 * so the tests share the Game collection, within which xUnit runs them one after another. Outages
 * are forced by scripting Rng.Source and calling the weekly check directly, without playing a
 * week.
 */
using Kurucu.Platform;
using static Kurucu.Tests.Sunucular;

namespace Kurucu.Tests;

/// <summary>The server view: its slots and totals, the user spread, outages, maintenance, and the stored record.</summary>
[Collection("Game")]
public class ServerViewTests
{
    /// <summary>
    /// Language numbers as Ofis takes them in its first argument.
    /// </summary>
    const int Tr = 0, En = 1;
    /// <summary>
    /// Written for slot 1; the leading "1." is its single match, so Replace turns it into the text
    /// of another slot.
    /// </summary>
    const string BosTr = "1.Sunucu bölümü boş.\n Marketten bir sunucu kirala.";
    const string KilitliTr = "Bu bölüme sunucu kiralayabilmek için Sunucu Plus satın almalısınız.";

    /// <summary>
    /// Reads the labels and not the array behind them, because the two differ for a failed server.
    /// A label that is not a whole number fails the parse and so the test.
    /// </summary>
    static int[] Gosterilen(HeadlessRun run, params int[] slotlar) => slotlar.Select(n => int.Parse(run.Text("aktifKullaniciSayisiText" + n))).ToArray();

    [Fact]
    public void Empty_slots_invite_a_rental_and_slots_6_to_10_wait_for_Server_Plus_until_it_is_bought()
    {
        // Kapasiteler sets the rent to twice the capacity, hence 8500 for 4250. With one rented
        // slot the same figures must appear as the totals.
        using var run = Ofis(Tr, s => Kapasiteler(s, 4250));
        run.SunucuGorunumunuAc();
        // ServerSlot1 is the empty-slot panel: hidden for a rented slot, shown for slot 2 below.
        Assert.False(run.IsShown("ServerSlot1"));
        Assert.Equal(("4250", "8500", "Çalışıyor"), (run.Text("Sunucu1Kapasite"), run.Text("Sunucu1AylikKira"), run.Text("sunucuAnlikDurumText1")));
        Assert.True(run.IsShown("SlotIptalEtButton1") && !run.IsShown("SlotBakimButton1"));
        Assert.Equal(("8500", "4250", "5/", "1"), (run.Text("AylikToplamKira"), run.Text("ToplamSunucuKapasitesiText"), run.Text("SunucuAdediYardimciText"), run.Text("SunucuAdediText")));
        Assert.True(run.IsShown("ServerSlot2"));
        Assert.Equal(BosTr.Replace("1.", "2."), run.Text("SunucuBolumuBosText2"));
        Assert.Equal(KilitliTr, run.Text("SunucuBolumuBosText6"));

        // Ownership is set on the market component without a purchase. The flag on the next line
        // asks for the recomputation, which the following frame carries out.
        run.Market().BoolSunucuIcinServerPlusUrunu = 1;
        ServerYonetimi.serverYonetimiVerileriniHesapla = true;
        run.Step();
        Assert.Equal("10/", run.Text("SunucuAdediYardimciText"));
        Assert.Equal("10.Sunucu bölümü boş.\n Marketten bir sunucu kirala.", run.Text("SunucuBolumuBosText10"));
        Assert.True(run.Serverler().serverplusozelligivarmi);
    }

    [Fact]
    public void In_English_the_empty_slot_texts_keep_their_odd_spacing()
    {
        // Server Plus is owned here so that slot 10 shows the empty text too and not the locked
        // one. The two texts differ by a space before the first line break, and the exact
        // comparison keeps that difference.
        using var run = Ofis(En, s => s.SetInt("SunucuIcinServerPlus", 1));
        run.Step();
        Assert.Equal("1.server slot is empty. \n You can rent a server \n  in market.", run.Text("SunucuBolumuBosText1"));
        Assert.Equal("10.server slot is empty.\n You can rent a server \n  in market.", run.Text("SunucuBolumuBosText10"));
        Assert.Equal("Override This Server", run.Text("SunucuIptalEtButton1Text"));
    }

    // users, capacities, shown online users
    [Theory]
    [InlineData(1000, new[] { 100, 600, 600 }, new[] { 100, 450, 450 })]
    [InlineData(1000, new[] { 100, 400, 600 }, new[] { 100, 400, 450 })] // one pass only
    [InlineData(0, new[] { 100, 600 }, new[] { 0, 0 })]
    [InlineData(90, new[] { 50, 50, 50 }, new[] { 30, 30, 30 })]
    public void The_view_spreads_the_users_over_the_servers(int kullanici, int[] kapasiteler, int[] beklenen)
    {
        // First row: 1000 / 3 gives 333 each, slot 1 stops at its 100, and the remaining 900 / 2
        // gives 450 to each of the others. Second row: the same 450 is offered, slot 2 takes 400,
        // and its surplus of 50 is not handed on to slot 3.
        using var run = Ofis(Tr, s => { Kapasiteler(s, kapasiteler); s.SetInt("ToplamKullaniciSayisi", kullanici); });
        // Set again after the start, so that the spread works from exactly this number whatever
        // loading did with the stored one.
        genel.ToplamKullaniciSayisi = kullanici;
        run.SunucuGorunumunuAc();
        var slotlar = Enumerable.Range(1, kapasiteler.Length).ToArray();
        Assert.Equal(beklenen, Gosterilen(run, slotlar));
        Assert.Equal(beklenen, slotlar.Select(n => (int)run.Find<Slider>("aktifKullaniciSlider" + n).value));
        // The slider's range is the server's capacity, so its fill shows the load; it is a
        // display, which is why the player cannot move it.
        Assert.Equal(kapasiteler, slotlar.Select(n => (int)run.Find<Slider>("aktifKullaniciSlider" + n).maxValue));
        Assert.False(run.Find<Slider>("aktifKullaniciSlider1").interactable);
        // The company's users are not touched by the spread.
        Assert.Equal(kullanici, genel.ToplamKullaniciSayisi);
    }

    [Fact]
    public void A_failed_server_shows_no_users_but_keeps_its_count_rent_and_place_in_the_count()
    {
        // Rent is 1200 per server, so 2400 in total, and that must survive the failure.
        using var run = Ofis(Tr, s => { Kapasiteler(s, 600, 600); s.SetInt("ToplamKullaniciSayisi", 1000); });
        run.SunucuGorunumunuAc();
        Assert.Equal(new[] { 500, 500 }, Gosterilen(run, 1, 2));
        // The state is written directly and not through the weekly check, so no users leave the
        // company and the spread still has 1000 to place.
        ServerYonetimi.VeriAnlikDurum[2] = 0;
        run.Step();
        // The even share still counts the failed server (1000 / 2); the working one then gets the rest, up to its capacity.
        Assert.Equal(new[] { 600, 0 }, Gosterilen(run, 1, 2));
        Assert.Equal(0, run.Find<Slider>("aktifKullaniciSlider2").value);
        // The array still holds the even share of 500 while label and slider show 0, so it cannot
        // be read as the number on screen.
        Assert.Equal(500, run.Serverler().aktifKullaniciSayisi[2]);
        Assert.Equal((2400, 2), (ServerYonetimi.ayliktoplamkira, ServerYonetimi.toplamsunucuadedi));

        // Users but no rented server: the share keeps its last value and no slot is written.
        run.Serverler().SunucuyuIptalEtButton(1);
        // Slot 2 is emptied by hand and the count forced to 0, because the count is what the users
        // are divided by: this frame must get past a divisor of zero.
        ServerYonetimi.panel_Acikmi[2] = 0;
        ServerYonetimi.toplamsunucuadedi = 0;
        int pay = run.Serverler().SunucuBasinaDusenKullaniciSayisi;
        run.Step();
        Assert.Equal(pay, run.Serverler().SunucuBasinaDusenKullaniciSayisi);
    }

    /// <summary>Counter at 1, so the next weekly check draws; the roll and the slot follow as scripted.</summary>
    static void Dusur(HeadlessRun run, int zar, int slot = 1)
    {
        // Both draws exclude their upper bound: the roll is 1 to 5 and the slot 1 to the number of
        // rented servers. The count is read at the call, so the servers must be loaded before.
        var s = run.Serverler();
        s.haftaKontrolu = 1;
        Rng.Source = new Zarlar().Int(zar, 1, 6).Int(slot, 1, ServerYonetimi.toplamsunucuadedi + 1);
        s.SunuculariRandomDusur();
    }

    [Fact]
    public void Only_every_second_weekly_check_draws_and_a_roll_of_3_to_5_fails_nothing()
    {
        // The stored counter starts at 0. The first check raises it to 1 and leaves the scripted
        // draws alone; the second takes them, fails slot 1 on a roll of 1 and sets the counter
        // back to 0.
        using var run = Ofis(Tr, s => { Kapasiteler(s, 500); s.SetInt("KayitliServerDusmeHaftalıkKontrol", 0); });
        var s = run.Serverler();
        Rng.Source = new Zarlar().Int(1, 1, 6).Int(1, 1, 2);
        s.SunuculariRandomDusur();
        Assert.Equal((1, 1), (s.haftaKontrolu, ServerYonetimi.VeriAnlikDurum[1]));
        s.SunuculariRandomDusur();
        Assert.Equal((0, 0), (s.haftaKontrolu, ServerYonetimi.VeriAnlikDurum[1]));
        // Repaired by hand, since a server already failed could not show whether the next rolls
        // spare it.
        ServerYonetimi.VeriAnlikDurum[1] = 1;
        foreach (int zar in new[] { 3, 4, 5 })
        {
            // Dusur puts the counter back to 1 each time, so no idle check falls between the
            // rolls.
            Dusur(run, zar);
            Assert.Equal((0, 1, zar), (s.haftaKontrolu, ServerYonetimi.VeriAnlikDurum[1], s.dusmeOlasiligi));
        }
    }

    // slot drawn from 1..3 with servers in slots 2, 3 and 4; the slot that fails
    [Theory]
    [InlineData(1, 2)] // slot 1 is empty: the lowest rented slot fails instead
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void With_servers_in_slots_2_to_4_the_draw_picks_among_three_and_slot_4_never_fails(int cekilen, int duser)
    {
        // Three servers make the draw run from 1 to 3 although the highest rented slot is 4, so
        // slot 4 is out of reach. Capacities add up to 6000 and rents to 12000.
        using var run = Ofis(Tr, s => Yaz(s, new Slot(2, 1000, 2000), new Slot(3, 2000, 4000), new Slot(4, 3000, 6000)));
        Dusur(run, 2, cekilen);
        Assert.Equal(new[] { 2, 3, 4 }.Select(n => n == duser ? 0 : 1), new[] { 2, 3, 4 }.Select(n => ServerYonetimi.VeriAnlikDurum[n]));
        // True when the draw hit a rented slot, false when it hit the empty slot 1 and the
        // fallback chose slot 2.
        Assert.Equal(cekilen != 1, run.Serverler().DusmeyenSunucuVarmi);
        // Slot 2 failing leaves 5000 and slot 3 failing leaves 4000; the rent goes on in both
        // cases.
        Assert.Equal(6000 - ServerYonetimi.server_kapasite[duser], ServerYonetimi.toplamkapasite);
        Assert.Equal(12000, ServerYonetimi.ayliktoplamkira);
    }

    [Fact]
    public void An_outage_takes_the_servers_users_never_below_0_and_its_capacity_once()
    {
        // 1600 users over two servers of 1000 give 800 each, the number the outage later takes
        // off.
        using var run = Ofis(Tr, s => { Kapasiteler(s, 1000, 1000); s.SetInt("ToplamKullaniciSayisi", 1600); });
        run.SunucuGorunumunuAc();
        Assert.Equal(new[] { 800, 800 }, Gosterilen(run, 1, 2));
        genel.ToplamKullaniciSayisi = 500; // fewer users than the server carried at the last spread
        // No new spread is requested, so slot 1 still counts 800 users while the company has 500.
        // 500 - 800 must stop at 0 and not reach -300.
        ServerYonetimi.ServerlerinToplamAktifKullanicisiniHesapla = false;
        Dusur(run, 1, 1);
        Assert.Equal(0, genel.ToplamKullaniciSayisi);
        Assert.Equal(1000, ServerYonetimi.toplamkapasite);
        // Drawn again while still failed: nothing more leaves.
        genel.ToplamKullaniciSayisi = 300;
        Dusur(run, 2, 1);
        Assert.Equal((300, 1000), (genel.ToplamKullaniciSayisi, ServerYonetimi.toplamkapasite));
    }

    [Fact]
    public void A_server_failing_before_any_spread_takes_no_users_but_its_capacity()
    {
        // The view is not opened, so no users have been assigned to the server: the outage takes 0
        // of the 400, but the full 700 of capacity.
        using var run = Ofis(Tr, s => { Kapasiteler(s, 700); s.SetInt("ToplamKullaniciSayisi", 400); });
        Dusur(run, 1, 1);
        Assert.Equal((400, 0), (genel.ToplamKullaniciSayisi, ServerYonetimi.toplamkapasite));
    }

    [Fact]
    public void The_warning_repeats_with_every_refresh_while_a_server_is_failed()
    {
        // Both servers are loaded as already failed, so the warning comes from the stored state
        // and not from a new outage.
        using var run = Ofis(En, s => Yaz(s, new Slot(1, 100, 200, Durum: 0), new Slot(2, 100, 200, Durum: 0)));
        run.Step();
        Assert.True(run.IsShown("sunucuDustuUyariPanel"));
        Assert.Equal(ServerYonetimi.UyariEn, run.Text("sunucuDustuUyariText"));
        // Counts the failed servers found by the refresh, here both.
        Assert.Equal(2, run.Serverler().dusenSunucuKontrol);
        run.Tap("sunucuUyariPaneliniKapat");
        Assert.False(run.IsShown("sunucuDustuUyariPanel"));
        // Slot 1 repaired leaves slot 2 failed: the completion's refresh warns again.
        run.Serverler().Server_Bakimda[1] = 1;
        // Emptied so that the warning sound found below must come from the new refresh and not
        // from the first one.
        Audio.Log.Clear();
        // Completes slot 1, the one marked as under maintenance; slot 2 has no mark and stays
        // failed.
        run.Serverler().MesaiSonuBakimiTamamla();
        run.Step();
        Assert.True(run.IsShown("sunucuDustuUyariPanel"));
        Assert.Contains("sunucu-warning", Audio.Log);
        // All working: no warning.
        ServerYonetimi.VeriAnlikDurum[2] = 1;
        run.Tap("sunucuUyariPaneliniKapat");
        // The refresh has to be requested, as changing the state array alone does not prove that
        // the check ran again.
        ServerYonetimi.serverYonetimiVerileriniHesapla = true;
        run.Step();
        Assert.False(run.IsShown("sunucuDustuUyariPanel"));
    }

    [Fact]
    public void Maintenance_costs_a_quarter_of_the_rent_with_inflation_may_overdraw_and_ends_at_the_shift_end()
    {
        // The rent is chosen so that the rounding shows: 8797 / 4 truncates to 2199, and 7 % on
        // top gives 2352.93, truncated to 2352. Keeping the fraction of the quarter would give
        // 2353.
        using var run = Ofis(Tr, s => { Yaz(s, new Slot(1, 4250, 8797, Durum: 0)); s.SetInt("OyunIciPara", 1000); });
        GelirGider.enflasyonYuzdesi = 7;
        run.SunucuGorunumunuAc();
        // The stored failure raises the warning panel as soon as the view refreshes, so it is
        // closed before the slot's own buttons are used.
        run.Tap("sunucuUyariPaneliniKapat");
        Assert.Equal(("Bakım Gerekiyor", 0), (run.Text("sunucuAnlikDurumText1"), ServerYonetimi.toplamkapasite));
        Assert.False(run.IsShown("SlotIptalEtButton1"));
        Assert.True(run.Find<Image>("SunucuBakimGerekiyorImage1").enabled && !run.Find<Image>("SunucuCalisiyorImage1").enabled);
        run.Tap("SlotBakimButton1");
        Assert.Equal("$2352", run.Text("ServerBakimOnayMaaliyet1"));
        run.Tap("ServerYonetimi.ServerPanel1BakimYap");
        // The cost exceeds the 1000 in hand and is still taken, leaving -1352.
        Assert.Equal(1000 - 2352, genel.para);
        Assert.False(run.IsShown("ServerBakimOnayPanel1"));
        Assert.True(run.IsShown("Server1BakimdaPanel"));
        Assert.Equal("Bakım Yapılıyor", run.Text("SunucuBakimdaText1"));
        Assert.Equal(1, run.Store.GetInt("KayitliBasari8Tamamlandimi"));
        Assert.Contains("server-maintenance", Audio.Log);
        run.Step();
        Assert.False(run.IsShown("SlotBakimButton1"));
        // Paying repairs nothing yet: state and capacity stay as they were until the shift ends.
        Assert.Equal(("Bakım Gerekiyor", 0), (run.Text("sunucuAnlikDurumText1"), ServerYonetimi.toplamkapasite));

        // Called directly in place of playing to the end of the shift; it sets the state to
        // working, clears the maintenance mark and gives the 4250 back to the total.
        run.Serverler().MesaiSonuBakimiTamamla();
        run.Step();
        Assert.Equal((1, 0, 4250), (ServerYonetimi.VeriAnlikDurum[1], run.Serverler().Server_Bakimda[1], ServerYonetimi.toplamkapasite));
        Assert.False(run.IsShown("Server1BakimdaPanel"));
        Assert.Equal("Çalışıyor", run.Text("sunucuAnlikDurumText1"));
        Assert.True(run.IsShown("SlotIptalEtButton1"));
    }

    [Fact]
    public void Cancelling_a_server_raised_by_the_capacity_job_removes_the_raised_capacity()
    {
        // The job's two draws add 100 and 200, so 1000 and 2000 become 1100 and 2200, 3300 in
        // total.
        using var run = IsOfisi.Sayfali(SayfaTesti.Sunucu, 80, ek: s => { Kapasiteler(s, 1000, 2000); s.SetInt("SunucuNadirEleman", 1); });
        run.IsBaslat(SayfaTesti.Sunucu, 7);
        Rng.Source = new Zarlar().Int(100, 1, 501).Int(200, 1, 501);
        run.Component<SunucuSayfasiTextleri>().SunucuIsSonuKullaniciArtisi();
        Assert.Equal(3300, ServerYonetimi.toplamkapasite);
        Assert.Equal("1100", run.Text("Sunucu1Kapasite"));
        run.Serverler().SunucuyuIptalEtButton(1);
        // Cancelling slot 1 must take off the raised 1100 and leave 2200; taking off the 1000 it
        // was stored with would leave 2300. The rent was not raised, so it falls by 2000.
        Assert.Equal((6000 - 2000, 2200, 1), Toplamlar());
        Assert.Equal(("0", "0"), (run.Text("Sunucu1Kapasite"), run.Text("Sunucu1AylikKira")));
    }

    // Server Plus owned, slots stored; slots read back
    [Theory]
    [InlineData(0, new[] { 1, 5 })]
    [InlineData(1, new[] { 1, 5, 6, 10 })]
    public void The_record_reloads_exactly_with_and_without_Server_Plus(int plus, int[] slotlar)
    {
        // Slot 5 is stored as failed and under maintenance, so the reload has to restore both and
        // keep its capacity out of the total. Capacity and rent depend on the slot number, so
        // values loaded into a wrong slot would show.
        using var run = Ofis(Tr, s =>
        {
            s.SetInt("SunucuIcinServerPlus", plus);
            Yaz(s, slotlar.Select(n => new Slot(n, 100 * n, 300 * n, Durum: n == 5 ? 0 : 1, Bakim: n == 5 ? 1 : 0)).ToArray());
            s.SetInt("KayitliServerDusmeHaftalıkKontrol", 1);
        });
        run.Step();
        // Hides the class's method of the same name. This one lists the rented slot numbers, the
        // other the raw panel array.
        string Kayit() => string.Join(" | ", Toplamlar(), string.Join(",", Dolu()), string.Join(",", ServerYonetimi.server_kapasite),
            string.Join(",", ServerYonetimi.server_aylikkira), string.Join(",", ServerYonetimi.VeriAnlikDurum));
        string once = Kayit();
        run.Component<SaveSistemi>().TumVerileriKaydet();
        Assert.Equal(1, run.Store.GetInt("Panel5BakimDurumu"));

        // Statics wiped, the office loaded again from the store alone.
        Array.Clear(ServerYonetimi.panel_Acikmi);
        Array.Clear(ServerYonetimi.server_kapasite);
        Array.Clear(ServerYonetimi.server_aylikkira);
        Array.Clear(ServerYonetimi.VeriAnlikDurum);
        ServerYonetimi.ayliktoplamkira = ServerYonetimi.toplamkapasite = ServerYonetimi.toplamsunucuadedi = 0;
        // With the statics at zero, whatever the comparison below finds was read back from the
        // store.
        run.Load(Oyun.Ofis);
        run.GirisiBekle();
        Assert.Equal(once, Kayit());
        Assert.Equal(1, run.Serverler().haftaKontrolu);
        // The maintenance under way is shown again, its button hidden.
        Assert.True(run.Find("Server5BakimdaPanel").activeSelf);
        // activeSelf is the object's own switch, so it can be checked although the server page
        // around it is closed.
        Assert.False(run.Find("SlotBakimButton5").activeSelf);
        Assert.Equal(1, run.Serverler().Server_Bakimda[5]);
    }

    /// <summary>
    /// Totals and whole arrays in one string, unrented slots included, so a leftover from an
    /// earlier company makes two records differ.
    /// </summary>
    static string Kayit() => string.Join(" | ", Toplamlar(), string.Join(",", ServerYonetimi.panel_Acikmi), string.Join(",", ServerYonetimi.server_kapasite),
        string.Join(",", ServerYonetimi.server_aylikkira), string.Join(",", ServerYonetimi.VeriAnlikDurum));

    [Fact]
    public void A_load_gives_what_a_fresh_start_gives_from_the_same_save_whatever_the_slots_held_before()
    {
        string taze;
        // Disposed before the second run starts, leaving just the string to compare with.
        using (var ilk = Ofis(Tr, s => Kapasiteler(s, 100, 200)))
            taze = Kayit();

        // A company with Server Plus and ten servers ran first in this process.
        using var run = Ofis(Tr, s => { s.SetInt("SunucuIcinServerPlus", 1); Kapasiteler(s, Enumerable.Repeat(50, 10).ToArray()); });
        Assert.Equal(10, Dolu().Length);
        run.Store.SetInt("SunucuIcinServerPlus", 0);
        // Kapasiteler marks the slots it is given as rented and clears none, so all the rented
        // marks have to be reset first or slots 3 to 10 would load again.
        foreach (var key in ServerYonetimi.PanelAcikmiKeys) key.Set(0);
        Kapasiteler(run.Store, 100, 200);
        run.Load(Oyun.Ofis);
        run.GirisiBekle();
        Assert.Equal(taze, Kayit());

        run.SunucuGorunumunuAc();
        Assert.True(run.IsShown("ServerSlot6"));
        run.Tap("SlotIptalEtButton1");
        run.Tap("ServerYonetimi.SunucuyuIptalEtButton1");
        // Rents 200 + 400 and capacities 100 + 200, less slot 1, show that cancelling works on the
        // reloaded totals and not on those of the ten servers.
        Assert.Equal((400, 200, 1), Toplamlar());
    }

    [Fact]
    public void An_empty_slots_old_details_are_neither_read_nor_written()
    {
        // Slot 2 has details in the store but no rented mark, and the mark decides whether they
        // are loaded.
        using var run = Ofis(Tr, s =>
        {
            Kapasiteler(s, 100);
            // Slot 2 was cancelled once: its details stay in the store.
            s.SetInt("Sunucu2Kapasitesi", 9999);
            s.SetInt("SVeriAnlikDurum2", 0);
            s.SetInt("Panel2BakimDurumu", 1);
        });
        Assert.Equal((0, 0, 0), (ServerYonetimi.server_kapasite[2], ServerYonetimi.VeriAnlikDurum[2], run.Serverler().Server_Bakimda[2]));
        Assert.False(run.Find("Server2BakimdaPanel").activeSelf);
        // A value in memory that differs from the stored 9999: if the save wrote unrented slots,
        // the store would hold 5 afterwards.
        ServerYonetimi.server_kapasite[2] = 5;
        run.Component<SaveSistemi>().TumVerileriKaydet();
        Assert.Equal(9999, run.Store.GetInt("Sunucu2Kapasitesi"));
        // Without Server Plus slots 6 to 10 are not written at all.
        Assert.False(run.Store.HasKey("Panel6Acikmi"));
    }
}
