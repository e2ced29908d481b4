/*
 * Drives a headless office or computer scene with extreme saved values, then compares labels and
 * game state with the bound each amount should stop at. Setup callbacks write to the key-value
 * store before the scene loads, so they exercise loading. Values that loading would pull into
 * range, such as inflation, are instead put into the static fields after the scene has started.
 * The two scenes keep their state in different places, for example GelirGider for the office and
 * pcUI for the computer, so several theories run both by a flag. Much of that state is static, and
 * the "Game" collection keeps these tests from running in parallel with others in it.
 */
using System.Globalization;
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// Fees and counts at the ends of the range: a damaged save's inflation or user count never makes a
/// price, bill or count wrap round; a price past an int is shown whole and refused, a fee held in an
/// int stops at its top.
/// </summary>
[Collection("Game")]
public class MoneyFeeRangeTests
{
    /// <summary>
    /// The value 2147483647, where amounts held in an int must stop. Sums built from it in a test
    /// need long arithmetic.
    /// </summary>
    const int Ust = int.MaxValue;
    const string Enflasyon = "kayitliEnflasyonYuzdesi";

    /// <summary>
    /// Reads the first whole number in a label as a long, so a price past an int can be compared
    /// without losing digits. It starts at the first digit or minus sign and stops at the first
    /// character that is not a digit: "cost $-12 now" gives -12. A minus sign is accepted only in
    /// first place. The text must hold a number, because without one the index is -1 and the loop
    /// throws.
    /// </summary>
    static long Rakam(string metin)
    {
        int bas = metin.IndexOfAny("-0123456789".ToCharArray());
        int son = bas;
        while (son < metin.Length && (char.IsAsciiDigit(metin[son]) || (son == bas && metin[son] == '-'))) son++;
        return long.Parse(metin.AsSpan(bas, son - bas), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
    }

    [Theory]
    [InlineData(false, -500)]
    [InlineData(true, -500)]
    [InlineData(false, int.MinValue)]
    [InlineData(true, int.MinValue)]
    public void Users_a_save_holds_below_0_load_as_0_in_either_scene(bool bilgisayar, int kullanici)
    {
        // Runs before either scene starts, so the negative counts are met by the loading code and
        // not by a running game.
        void Hazirla(KeyValueStore s)
        {
            s.SetInt("ToplamKullaniciSayisi", kullanici);
            s.SetInt("IslerSonucuOlusmusKullaniciSayisi", kullanici);
            s.SetInt("YazilimKayitliIsSonundaArtacakKullaniciSayisi", kullanici);
        }
        // The computer branch returns early because only one scene is started per case, and its
        // run is disposed on that return.
        if (bilgisayar)
        {
            using var pc = PcBaslat.Mevcut(hazirla: Hazirla);
            pc.AcilisiBekle();
            Assert.Equal(0, pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi);
            return;
        }
        using var run = DepartmanOfisi.Baslat(Hazirla);
        run.Step();
        Assert.Equal((0, 0), (genel.ToplamKullaniciSayisi, genel.IslerSonucuOlusmusKullaniciSayisi));
        // What a job under way will add is a count of users too.
        Assert.Equal(0, run.Component<YazilimSayfasiText>().TahminiKullaniciSayisi);
        // The label is checked as well as the field, since a clamp made only after the text was
        // written would still show the negative number.
        Assert.Equal("0", run.Text("ToplamKullaniciSayisiText"));
    }

    [Theory]
    [InlineData(false, -5000)]
    [InlineData(true, -5000)]
    [InlineData(false, int.MinValue)]
    [InlineData(true, int.MinValue)]
    public void A_server_rent_a_save_holds_below_0_loads_as_0_and_bills_nothing_back(bool bilgisayar, int kira)
    {
        void Hazirla(KeyValueStore s)
        {
            // The slot is written first and the rent keys after it, so whatever rent the slot
            // stored gives way to the negative one.
            Sunucular.Yaz(s, new Sunucular.Slot(1, 1000, 2000));
            s.SetInt("Sunucu1AylikKira", kira);
            s.SetInt("AylikToplamKira", kira);
        }
        if (bilgisayar)
        {
            using var pc = PcBaslat.Mevcut(hazirla: Hazirla);
            pc.AcilisiBekle();
            var sirket = pc.Component<pcMyCompany>();
            // The bill is made by hand here, so the rent that is checked is the one a bill works
            // out and not just the loaded field.
            sirket.faturaOlustur();
            Assert.Equal(0, sirket.aylikSunucularinKirasi);
            return;
        }
        using var run = DepartmanOfisi.Baslat(Hazirla);
        run.Step();
        // Both the slot's own rent and the monthly total are saved separately, so each has to be
        // brought up to 0 on its own.
        Assert.Equal((0, 0), (ServerYonetimi.server_aylikkira[1], ServerYonetimi.ayliktoplamkira));
    }

    [Theory]
    [InlineData(false, -50, 0)]
    [InlineData(true, -50, 0)]
    [InlineData(false, int.MinValue, 0)]
    [InlineData(true, int.MinValue, 0)]
    [InlineData(false, 1000, 25)]
    [InlineData(true, 1000, 25)]
    [InlineData(false, 25, 25)]
    public void An_inflation_a_save_holds_outside_0_to_25_loads_at_the_nearer_end(bool bilgisayar, int kayitli, int yuklenen)
    {
        // The cases cover both sides of the range and the bound itself: -50 loads as 0, 1000 as
        // 25, and 25 stays 25.
        void Hazirla(KeyValueStore s) => s.SetInt(Enflasyon, kayitli);
        if (bilgisayar)
        {
            using var pc = PcBaslat.Mevcut(hazirla: Hazirla);
            pc.AcilisiBekle();
            Assert.Equal(yuklenen, pcUI.enflasyonYuzdesi);
            return;
        }
        using var run = DepartmanOfisi.Baslat(Hazirla);
        run.Step();
        Assert.Equal(yuklenen, GelirGider.enflasyonYuzdesi);
        // The services panel reads the store again; it shows the same.
        run.Idari().enflasyonuIdariEkHizmetlereYazdir();
        Assert.Equal(yuklenen, GelirGider.enflasyonYuzdesi);
        // With the rate held between 0 and 25 a price can only stay or rise, so 5000 must not come
        // out cheaper. At a rate of -50 it would.
        Assert.True(MarketSayfasiTextleri.Fiyat(5000, GelirGider.enflasyonYuzdesi) >= 5000);
    }

    // A negative rate would make the month's tax a payment to the player.
    [Theory]
    [InlineData(false, -40, 0)]
    [InlineData(true, -40, 0)]
    [InlineData(false, int.MaxValue, 10)]
    [InlineData(true, int.MaxValue, 10)]
    [InlineData(true, 7, 7)]
    public void A_tax_rate_a_save_holds_outside_its_range_loads_at_the_nearer_end(bool bilgisayar, int kayitli, int yuklenen)
    {
        void Hazirla(KeyValueStore s)
        {
            // Both taxes get the same saved value, so one expected number serves for the pair: -40
            // loads as 0, the largest int as 10, and 7 is kept.
            s.SetInt("KayitliRastgeleKisiselGelirVergisi", kayitli);
            s.SetInt("KayitliRastgeleSirketVergisi", kayitli);
        }
        if (bilgisayar)
        {
            using var pc = PcBaslat.Mevcut(hazirla: Hazirla);
            pc.AcilisiBekle();
            var sirket = pc.Component<pcMyCompany>();
            // The rates are read after a bill has been made, so they are the ones in force once
            // billing has run.
            sirket.faturaOlustur();
            Assert.Equal((yuklenen, yuklenen), (sirket.kisiselGelirVerigisiOrani, sirket.sirketVeMarkaVergisiOrani));
            return;
        }
        using var run = DepartmanOfisi.Baslat(Hazirla);
        run.Step();
        Assert.Equal((yuklenen, yuklenen),
            (IdariSayfasiTextleri.rastgeleKisiselGelirVergisiOrani, IdariSayfasiTextleri.rastgeleSirketVergisiOrani));
    }

    [Fact]
    public void A_server_capacity_a_save_holds_below_0_never_drags_the_users_below_0()
    {
        // A rated product, staff and 500 users are set up against one server whose saved capacity
        // is -1000. Were that capacity used as the users' limit, they would end at -1000.
        using var run = DepartmanOfisi.Baslat(s =>
        {
            s.SetFloat("UrunPuani", 4.5f);
            IsOfisi.Kadrola(s, SayfaTesti.Yazilim, 80, 40);
            s.SetInt("ToplamKullaniciSayisi", 500);
            s.SetInt("ToplamSunucuAdedi", 1);
            s.SetInt("ToplamKapasite", -1000);
        });
        run.Step();
        Assert.Equal(0, ServerYonetimi.toplamkapasite);
        var g = run.Component<GelirGider>();
        // The component is switched off and its second is run by hand, so the result comes from
        // this one explicit call. With the capacity loaded as 0, the 500 users end at 0.
        g.enabled = false;
        g.OnSaniye();
        Assert.Equal(0, genel.ToplamKullaniciSayisi);
    }

    [Fact]
    public void Job_users_waiting_at_the_top_stay_there_when_another_job_ends()
    {
        var y = SayfaTesti.Yazilim;
        // The waiting count starts 10 short of the top, so a job bringing more than 10 users would
        // wrap it negative without a cap.
        using var run = IsOfisi.Sayfali(y, 80, ek: s => s.SetInt("IslerSonucuOlusmusKullaniciSayisi", Ust - 10));
        run.IsBaslat(y, 1);
        run.SaateKadar(19);
        // Shows that the job really ended by this hour. Otherwise the count below would say
        // nothing about the addition made at a job's end.
        Assert.Equal(0, YazilimSayfasiText.DevamEdenIsVarmi);
        Assert.Equal(Ust, genel.IslerSonucuOlusmusKullaniciSayisi);
    }

    [Fact]
    public void A_counter_offer_at_a_damaged_inflation_asks_the_top_and_never_pays_the_company()
    {
        // The draws for the candidates are scripted, so the demand and the counter offer below
        // come out the same on each run.
        using var run = TeklifPaneli.AramaSonrasi(new Zarlar().Kartlar(1, 2).Kimlikler((1, 0, 0)).IsGucleri(1, 1, 1, 1).Yildizlar(2, 2, 2, 2));
        // The demand of two billion dollars; an offer of 1500 gives a gauge of 0, so the candidate counters at once.
        GelirGider.enflasyonYuzdesi = 200_000_000;
        run.TeklifAc(1);
        // A base of 1000 raised by 200,000,000 % is 1000 + 2,000,000,000. That still fits an int,
        // so it is shown exactly; only the counter offer that follows has to be held at the top.
        Assert.Equal(2_000_001_000, run.Component<CalisanAra>().minimumMaasIstegi);
        genel.para = 35000;
        run.TeklifYaz("1500");
        run.TeklifEt(new Zarlar().Carpan(2, false));
        Assert.Equal("Çalışan adayı bu teklifi kabul etmedi. Aylık $" + Ust + " maaş istediğini belirtti.", run.Text("adayinGeriDonusuText"));
        run.Tap("teklifiKabulButton");
        // The L makes the subtraction a long one. 35000 - 2147483647 is -2147448647, which an int
        // can hold: hiring leads into debt, while a wrapped negative salary would have raised the
        // money.
        Assert.Equal(35000L - Ust, genel.para);
        Assert.Equal(Ust, YazilimSayfasiText.yazilimdakiToplamMaas);
    }

    [Theory]
    [InlineData("Yazilim", 80)]
    [InlineData("Pazarlama", 40)]
    public void A_night_shift_at_a_damaged_inflation_is_priced_whole_and_refused_for_want_of_money(string sayfa, int verimlilik)
    {
        var p = SayfaTesti.Bul(sayfa);
        // Three workers with no night shift are placed at numbers 1 to 3, the same three that the
        // purchase below asks for.
        using var run = Kadro.Ofis(p, 1, null, Enumerable.Range(1, 3)
            .Select(n => (n, new Calisan(Seviye: 1, IsGucu: 5, Mutluluk: 4, Mesai: 0))).ToArray());
        // A save's inflation is held to its range on load; the price must hold at any inflation all the same.
        GelirGider.enflasyonYuzdesi = Ust;
        // Efficiency is set after the office has started and before the price is asked for, so the
        // price is worked out from this value.
        Egitim.Erisim(p).VerimlilikYaz(verimlilik);
        int para = genel.para;
        run.GeceAl(p, 3);
        // The price is parsed as a long because it is expected to pass an int. An int parse would
        // throw before the comparison could be made.
        long fiyat = Rakam(run.Text(Egitim.O(p, "MesaiMaaliyetiText")));
        Assert.True(fiyat > Ust, $"night shift shown at {fiyat}");
        Assert.Equal(para, genel.para);
        // Money alone does not prove a refusal: a shift given for nothing would leave it unchanged
        // too, so the shift flag is checked as well.
        Assert.Equal(0, Egitim.Erisim(p).GeceMesaisiVar());
    }

    [Fact]
    public void Mining_offers_at_a_damaged_inflation_show_their_rent_held_at_the_top()
    {
        using var run = Yatirim.Ac(hazirla: s => Yatirim.Fiyatlar(s, 10000, 20000, 30000));
        // Set after the start and before the market is searched, so the offers are priced at this
        // rate.
        pcUI.enflasyonYuzdesi = Ust;
        run.UcuncuSekme();
        run.Tap(nameof(pcInvestment.miningSunucuKiralamaMarketiniAc));
        // Nine scripted draws, the same three ranges coming round three times, fix what the
        // market's three offers are made from.
        run.Zar().Cek(17, 0, 19).Cek(14, 0, 20).Cek(4, 1, 10).Cek(0, 0, 19).Cek(20, 0, 20).Cek(1, 1, 10).Cek(19, 0, 19).Cek(0, 0, 20).Cek(10, 1, 10);
        run.Tap(nameof(pcInvestment.miningSunucuAramaAnimasyonBaslat));
        // The offers appear only after a search animation, so the run is stepped until the list
        // shows, with 60 as the limit.
        Assert.True(run.StepUntil(() => run.IsShown("marketUrunleri"), 60));
        for (int i = 1; i <= 3; i++) Assert.Equal("Monthly: $" + Ust, run.Text("miningMarketKiraText" + i));
    }

    /// <summary>Every fee and price that follows inflation, at the ends a damaged save can hold.</summary>
    public static readonly TheoryData<string, Func<int, long>> Ucretler = new()
    {
        { "night head", e => DepartmanSayfasi<YazilimSayfasiText>.GeceMesaisiKisiBasi(80, e) },
        { "training", e => DepartmanSayfasi<YazilimSayfasiText>.EgitimUcreti(2000, e, 3) },
        { "server", e => MarketSayfasiTextleri.Fiyat(5000, e) },
        { "signing step", e => CalisanAra.ImzaAdimFiyati(e) },
        { "ad cancel", e => { pcUI.enflasyonYuzdesi = e; return pcAdvertising.ReklamAlmaIptalBedeli(); } },
        { "campaign", e => { pcUI.enflasyonYuzdesi = e; return pcAdvertising.EnflasyonluFiyat(5000, 30); } },
        { "raise", e => Kurucu.Kadro.ZamliMaas(Ust - 5, e) },
        { "server upkeep", e => KullaniciOnaylari.BakimMaaliyeti(40000, e) },
        { "research job", e => argeSayfasi.Isler[1].Maliyet(e) },
        { "money job", e => new IsSatiri(30, 20, 7, 0) { ParaK = 7000 }.Maliyet(Ust, e, 20) },
    };

    [Theory]
    [MemberData(nameof(Ucretler))]
    public void A_fee_at_a_damaged_inflation_never_wraps_below_its_base(string ad, Func<int, long> ucret)
    {
        // A plain office is started first so that the fee functions run with the game's static
        // state in place.
        using var run = DepartmanOfisi.Baslat(null);
        // The fee at no inflation is the yardstick. The two advertising rows have no rate
        // parameter, so their functions write pcUI.enflasyonYuzdesi before asking for the price.
        long taban = ucret(0);
        Assert.True(taban >= 0, ad);
        // Three rates are tried because a wrapped product can land on a positive number by chance
        // at one of them. As a scale, 5000 raised by 100,000,000 % is 5,000,005,000, more than
        // twice what an int holds.
        foreach (int e in new[] { Ust, Ust / 2, 100_000_000 })
            Assert.True(ucret(e) >= taban, $"{ad} at inflation {e}: {ucret(e)}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_month_of_bills_at_a_damaged_inflation_holds_every_item_at_the_top(bool bilgisayar)
    {
        // Both scenes start with the largest rate in the save. The bill below does not depend on
        // how it loads, since the rates are passed in as arguments.
        using var run = bilgisayar ? PcBaslat.Mevcut(hazirla: s => s.SetInt(Enflasyon, Ust)) : DepartmanOfisi.Baslat(s => s.SetInt(Enflasyon, Ust));
        run.Step();
        // The bill is written into an array owned by the caller, sized by the game's own item
        // count, so a new item enters the loop below by itself.
        var tutar = new int[GelirGider.FaturaKalemSayisi];
        GelirGider.AylikFaturaSetiniAc(new GelirGider.FaturaGirdisi([1000, 0, 0, 0, 0, 0], 20, Ust, Ust, Ust, Ust,
            false, 0, 35000, false, 5, 5), tutar);
        // Index 0, the loan and items 3 and 4 are left out; the remaining items must each stop at
        // the top. A new item that does not reach the top with these inputs needs an exception
        // here too.
        for (int i = 1; i < tutar.Length; i++)
            if (i != GelirGider.KrediKalemi && i != 3 && i != 4) Assert.Equal(Ust, tutar[i]);
    }

    [Fact]
    public void The_office_statement_at_a_damaged_inflation_holds_every_fee_at_the_top()
    {
        using var run = OfisBaslat.Mevcut(1, hazirla: s =>
        {
            s.SetInt("IdaridekiMuhasebeCalisani", 1);
            // Three mining servers at the top each add up to 6,442,450,941, so the electricity
            // line has to be capped as a sum and not only per server.
            for (int k = 1; k <= 3; k++) s.SetInt("KayitliMiningSunucusuElektrikTuketimBedeli" + k, Ust);
        });
        // The entry has to finish and the economy notices have to be closed before the
        // administration panels are tapped.
        run.GirisiBekle();
        run.EkonomiBildirimleriniKapat();
        // A save's inflation is held to its range on load; the statement must hold at any inflation all the same.
        GelirGider.enflasyonYuzdesi = Ust;
        // Set before the statement is opened, so that its lines are worked out with four staff and
        // the inflation above.
        genel.toplamCalisanSayisi = 4;
        run.Tap("idariPanelAc");
        run.Tap("idariEkHizmetlerPaneliniAc");
        run.Tap("idariGelirlerVeGiderlerPanelAc");
        run.Step();
        // The total is among these labels: adding lines that already stand at the top must not
        // wrap either.
        foreach (var ucret in new[] { "internetKullanimUcretiText", "elektrikKullanimUcretiText", "suKullanimUcretiText", "toplamFaturaText", "ofisKirasiText", "SirketKirasiVeFaturalarıText" })
            Assert.Equal("$" + Ust, run.Text(ucret));
    }

    /// <summary>
    /// Ten staff at the biggest salary an offer can name, five on each of two pages, their sums held at the top as
    /// the hires leave them: one dismissed, the other four still cost more than the top, and the statement says so.
    /// </summary>
    [Fact]
    public void A_dismissal_from_a_page_whose_salaries_fill_the_sum_leaves_the_others_counted_on_the_statement()
    {
        var y = SayfaTesti.Yazilim;
        using var run = OfisBaslat.Mevcut(1, hazirla: s =>
        {
            s.SetInt("IdaridekiMuhasebeCalisani", 1);
            s.SetInt("OyunIciPara", Ust);
            foreach (var p in new[] { y, SayfaTesti.Sunucu })
            {
                // Five salaries at the top really cost 10,737,418,235 on each page, but the saved
                // sum written below can only say 2147483647. The stored sum therefore no longer
                // tells what the page costs.
                for (int n = 1; n <= 5; n++) p.CalisanYaz(s, n, new Calisan(Maas: Ust));
                s.SetInt(p.Onek + "PersonelSayisi", 5);
                s.SetInt(p.Onek + "ToplamMaas", Ust);
            }
        });
        run.GirisiBekle();
        run.EkonomiBildirimleriniKapat();
        run.Cikar(y, 1);
        Assert.Equal(4, y.PersonelSayisi());
        // Taking one salary off the held sum would leave 2147483647 - 2147483647 = 0, as if the
        // other four worked for nothing. Adding up the remaining four gives more than the top, so
        // the sum stays there.
        Assert.Equal(Ust, y.ToplamMaas());
        run.Tap("YazilimPanelKapa");
        run.Tap("idariPanelAc");
        run.Tap("idariEkHizmetlerPaneliniAc");
        run.Tap("idariGelirlerVeGiderlerPanelAc");
        run.Step();
        // The first line covers both pages and the other two one page each, so the cap is checked
        // per department and on the sum of departments.
        foreach (var satir in new[] { "toplamOdenenMaasText", "yazilimDepartmaniMaasText", "sunucuDepartmaniMaasText" })
            Assert.Equal("$" + Ust, run.Text(satir));
    }

    /// <summary>Three servers whose rents and capacities fill the totals: two working, the third failed and in maintenance.</summary>
    static HeadlessRun DoluSunucular() => Sunucular.Ofis(1, s =>
    {
        // The slots are written with small numbers first; the loop below then puts the large
        // capacities and rents over them.
        Sunucular.Yaz(s, new Sunucular.Slot(1, 100, 100), new Sunucular.Slot(2, 100, 100), new Sunucular.Slot(3, 100, 100, Durum: 0, Bakim: 1));
        (int kapasite, int kira)[] slotlar = { (2_000_000_000, 2_000_000_000), (1_000_000_000, 1_000_000_000), (1_500_000_000, 700) };
        for (int n = 1; n <= 3; n++)
        {
            s.SetInt($"Sunucu{n}Kapasitesi", slotlar[n - 1].kapasite);
            s.SetInt($"Sunucu{n}AylikKira", slotlar[n - 1].kira);
        }
        // The rents add up to 3,000,000,700, and the capacities of the two working servers to
        // 3,000,000,000. Both pass an int, so the saved totals stand at the top.
        s.SetInt("AylikToplamKira", Ust);
        s.SetInt("ToplamKapasite", Ust);
        s.SetInt("KayitliServerDusmeHaftalıkKontrol", 1);
    });

    /// <summary>
    /// Cancelling server 1 leaves rents of 1,000,000,000 + 700 and only server 2 working. A failed
    /// server still owes rent but gives no capacity, so only the capacity drops. Once server 3 is
    /// back the capacity passes the top again. Subtracting from the held total would go wrong:
    /// 2147483647 - 2,000,000,000 is 147,483,647, not 1,000,000,700.
    /// </summary>
    public static readonly TheoryData<string, int, int> SunucuDegisiklikleri = new()
    {
        // what happens to the servers, then the monthly rent and the capacity the slots hold
        { "cancel 1", 1_000_000_700, 1_000_000_000 },
        { "fail 1", Ust, 1_000_000_000 },
        { "maintenance done", Ust, Ust },
    };

    [Theory]
    [MemberData(nameof(SunucuDegisiklikleri))]
    public void Server_totals_held_at_the_top_are_counted_again_from_the_slots_when_a_server_changes(string olay, int kira, int kapasite)
    {
        using var run = DoluSunucular();
        var sunucular = run.Component<ServerYonetimi>();
        switch (olay)
        {
            case "cancel 1":
                run.SunucuGorunumunuAc();
                // The warning may or may not be up at this point, so it is closed only if shown,
                // before the slot's own buttons are tapped.
                if (run.IsShown("sunucuDustuUyariPanel")) run.Tap("sunucuUyariPaneliniKapat");
                run.Tap("SlotIptalEtButton1");
                run.Tap("ServerYonetimi.SunucuyuIptalEtButton1");
                break;
            case "fail 1":
                // The scripted draws make server 1 the one that fails; without them the expected
                // capacity would change from run to run.
                Rng.Source = new Zarlar().Int(1, 1, 6).Int(1, 1, 4);
                sunucular.SunuculariRandomDusur();
                break;
            default:
                sunucular.MesaiSonuBakimiTamamla();
                break;
        }
        Assert.Equal((kira, kapasite), (ServerYonetimi.ayliktoplamkira, ServerYonetimi.toplamkapasite));
    }

    [Fact]
    public void The_capacity_job_on_servers_at_the_top_holds_each_server_and_the_total_there()
    {
        var s = SayfaTesti.Sunucu;
        using var run = IsOfisi.Sayfali(s, 80, ek: k => k.SetInt("SunucuNadirEleman", 1));
        // Both slots are marked open and working before their capacities are set, as the job's
        // gain is expected on these two servers.
        foreach (int n in new[] { 1, 2 }) { ServerYonetimi.panel_Acikmi[n] = 1; ServerYonetimi.VeriAnlikDurum[n] = 1; }
        ServerYonetimi.server_kapasite[1] = Ust - 10;
        ServerYonetimi.server_kapasite[2] = 1_000_000_000;
        ServerYonetimi.toplamkapasite = Ust;
        run.IsBaslat(s, 7);
        // One draw for each server: 100 and 200 are the capacities gained.
        Rng.Source = new Zarlar().Int(100, 1, 501).Int(200, 1, 501);
        run.Component<SunucuSayfasiTextleri>().SunucuIsSonuKullaniciArtisi();
        // Server 1 has room for 10 and is offered 100, so it stops at the top. Server 2 takes its
        // full 200, which shows that one server's cap does not cut the other's gain.
        Assert.Equal((Ust, 1_000_000_200, Ust), (ServerYonetimi.server_kapasite[1], ServerYonetimi.server_kapasite[2], ServerYonetimi.toplamkapasite));
    }

    [Fact]
    public void A_tick_sale_to_two_billion_users_pays_every_dollar()
    {
        using var run = IsOfisi.Baslat(null);
        var p = run.Component<PazarlamaSayfasiText>();
        PazarlamaSayfasiText.urunFiyati = 20;
        genel.ToplamKullaniciSayisi = 2_000_000_000;
        // Starting from 0 means the final balance is the sale alone, so it can be compared
        // directly with the earnings counter.
        genel.para = 0;
        // The draws are scripted to make the sale as large as two billion users allow. Its worth
        // passes an int, so money and earnings must both end at the top.
        Rng.Source = new Zarlar().Int(2, 1, 7).Int(1_999_999_999, 0, 2_000_000_000);
        p.KullanicilaraUygulamaIciSatinAlimYaptir();
        Assert.Equal(Ust, genel.para);
        Assert.Equal(Ust, IdariSayfasiTextleri.urunIciSatinAlimKazanci);
    }

    [Fact]
    public void An_own_coin_order_at_a_damaged_inflation_is_shown_whole_and_refused()
    {
        using var run = Yatirim.Ac(hazirla: ComputerOwnCoinTests.Coin(999999999));
        pcUI.enflasyonYuzdesi = Ust;
        run.UcuncuSekme();
        run.Tap("uretimButton");
        run.Tusla("paraAdediInput", "999999");
        long maliyet = Rakam(run.Text("uretimMaliyetiText"));
        // A coin costs a quarter of its value to make, rounded down: 999,999,999 / 4 gives
        // 249,999,999. For 999,999 coins that is 249,999,749,000,001 before inflation, which can
        // only add to it, so this is a lower bound and not the exact price.
        Assert.True(maliyet >= 249999999L * 999999, $"cost shown {maliyet}");
        run.Tap("gunlukUretimBaslatButton");
        Assert.True(run.IsShown("uretimMaliyetiUyariImage"));
        // A refusal has to leave both sides alone: the starting 35000 is still there and no
        // production has begun.
        Assert.Equal((35000, 0), (pcUI.pcOyunIciPara, run.App().gunlukUretimYapiliyor));
    }

    [Fact]
    public void An_own_coin_order_arriving_on_a_stock_at_the_top_holds_it_there()
    {
        using var run = Yatirim.Ac(hazirla: ComputerOwnCoinTests.Coin(2000, ek: s =>
        {
            // The stock has room for 5 while an order for 10 is under way. Daily sales are 0, so
            // nothing is sold off the stock to make room.
            s.SetInt("KayitliKriptoParaUretilenMiktar", Ust - 5);
            s.SetInt("KayitliGunlukUretimYapiliyor", 1);
            s.SetInt("KayitliUretilecekParaAdedi", 10);
            s.SetInt("KayitliGunlukSatisAdedi", 0);
        }));
        var app = run.App();
        run.Zar().Cek(75, 50, 75);
        // Delivers the order by a direct call, without playing through a day. Of the 10 coins only
        // 5 fit, and the stock stops at the top.
        app.uretimiTamamla();
        Assert.Equal(Ust, app.kriptoParaUretilenMiktar);
        Assert.Equal(Ust.ToString(CultureInfo.InvariantCulture), run.Text("oyuncuKriptoParaUretilenMiktarText"));
    }

    [Fact]
    public void An_own_coin_count_typed_and_rubbed_out_shows_no_cost_and_orders_nothing()
    {
        using var run = Yatirim.Ac(hazirla: ComputerOwnCoinTests.Coin(1000));
        run.UcuncuSekme();
        run.Tap("uretimButton");
        run.Tusla("paraAdediInput", "12");
        Assert.Equal(" Production cost: $3000", run.Text("uretimMaliyetiText"));
        // Two key presses remove both digits, so the field passes through "1" and ends empty.
        // Empty text has to count as 0 coins and not fail to parse.
        run.Pointer.Key(EditKey.Backspace);
        run.Pointer.Key(EditKey.Backspace);
        Assert.Equal(" Production cost: $0", run.Text("uretimMaliyetiText"));
        run.Tap("gunlukUretimBaslatButton");
        // This is the warning about the count, not the one about money: an order of 0 costs
        // nothing, so the money check alone would let it through.
        Assert.True(run.IsShown("paraAdediniUyariImage"));
        Assert.Equal((35000, 0), (pcUI.pcOyunIciPara, run.App().gunlukUretimYapiliyor));
    }
}
