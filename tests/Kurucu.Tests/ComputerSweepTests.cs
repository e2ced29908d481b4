using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// Every app window of the computer, walked through as a player taps along it, at the biggest company:
/// the longest names the game allows, the biggest sums, values and prices, in both languages.
/// </summary>
[Collection("Game")]
public class ComputerSweepTests
{
    // Names at the length the entry form allows (the coin's form allows 24), in wide capitals.
    const string Sirket = "WORLDWIDE DIGITAL SOFTWARE INC", Ceo = "Maximiliano Bartholomew Wolfes",
        Urun = "QUANTUM CLOUDS ANALYTICS SUITE", Coin = "MEGAWATT QUANTUM COINAGE";

    /// <summary>The computer of a company at the top of every counter, booted, over a sector of the widest rival names.</summary>
    internal static HeadlessRun EnBuyukSirket(int dil) => EnBuyukSirket(dil, Sirket, Ceo, Urun);

    static HeadlessRun EnBuyukSirket(int dil, string Sirket, string Ceo, string Urun)
    {
        var run = PcBaslat.Mevcut(dil, hazirla: s =>
        {
            SektorTesti.Rakipler(s, _ => int.MaxValue);
            for (int k = 1; k <= pcSector.RakipSayisi; k++)
            {
                s.SetString("KayitliSirketBirincilAd" + k, "ARGET");
                s.SetString("KayitliSirketIkincilAd" + k, "Technologies");
                s.SetString("KayitliCEOIsim" + k, "Elizabeth");
                s.SetString("KayitliCEOSoyisim" + k, "M.");
                s.SetInt("KayitliCEOSahipOlunanHisse" + k, 100);
            }
            s.SetString("KayitliSirketAdi", Sirket);
            s.SetString("KayitliCEOAdSoyad", Ceo);
            s.SetString("KayitliUrunAdi", Urun);
            s.SetInt("KayitliKriptoParaOlusturulduBilgisi", 1);
            s.SetString("KayitliKriptoParaAdi", Coin);
            s.SetInt("KayitliKriptoParaAlisFiyati", 999_999_999);
            s.SetInt("KayitliOyuncuKriptoParaDurum", 2);
            Yatirim.Fiyatlar(s, 999_999_999, 999_999_999, 999_999_999);
            // Holdings, the own coin's day and its takers at nine figures, every rival held whole.
            foreach (var k in TarihSaat.SahipOlunanMiktarKeys.Numbers) TarihSaat.SahipOlunanMiktarKeys[k].Set(s, 999_999_999);
            foreach (var k in pcSector.OyuncununHissesiSirketKeys.Numbers) pcSector.OyuncununHissesiSirketKeys[k].Set(s, 100);
            foreach (var sayac in new[] { pcInvestment.EldeEdilenKazancKey, pcInvestment.MadencilikYapanKisiSayisiKey, pcInvestment.SatinAlanKisiSayisiKey,
                pcInvestment.UretilenMiktarKey, pcInvestment.SatilanKriptoParaAdediKey, pcInvestment.MadencilerinUrettigiKey })
                sayac.Set(s, 999_999_999);
            // A bill period with every item at nine figures, nothing paid yet.
            SirketimBaslat.AcikFatura(s, 30, GelirGider.FaturaKalemleri.Select(_ => 999_999_999).ToArray(), GelirGider.FaturaKalemleri.Select(_ => 0).ToArray());
            // The news the office asked for, each quoting the company by name.
            foreach (var istek in new[] { GelirGider.BorcuSifirlandiHaberKey, MarketSatinAlimlari.VergiMuafiyetiHaberiKey,
                TarihSaat.AylikVerimlilikHaberKey, pcNews.OyuncuyaDuzenlenenHackerSaldirisininHaberiniYapKey, GelirGider.EnflasyonVeVergiHaberiKey })
                istek.Set(s, 1);
            IdariSayfasiTextleri.SirketVerimliligiKey.Set(s, 0.8f);
        });
        pcSector.oyuncusirketAdi = Sirket;
        pcSector.oyuncuceoIsim = Ceo;
        pcMyCompany.urunAdi = Urun;
        run.AcilisiBekle();
        genel.para = int.MaxValue;
        genel.elmas = 99_999;
        // Lawsuits and mails as the bill check writes them, at their biggest sums.
        var app = run.Component<pcMyCompany>();
        for (int k = 0; k < 3; k++)
        {
            pcMyCompany.gelenDavaninBasligi = dil == 0 ? "Kişisel gelir vergisi ödenmemesi ile ilgili ceza." : "Penalty for non-payment of personal income tax.";
            pcMyCompany.gelenDavaninTaraflari = (dil == 0 ? "Taraflar: \n " : "Litigants: \n ") + Sirket + " - " + Ceo;
            pcMyCompany.gelenDavaninIcerigi = Ceo + ", the manager of " + Sirket + " company, has not paid a penalty of $999999999.";
            app.gelenDavayiYerlestir();
            run.MailGonder(Ceo, dil == 0 ? "Ödenmemiş faturalarınızın otomatik olarak ödenen faizli tutarları." : "Interest amounts paid automatically on your unpaid bill(s).",
                string.Concat(Enumerable.Repeat(Sirket + " $999999999 \n", 8)));
        }
        run.Step();
        return run;
    }

    public static TheoryData<int, int> Pencereler()
    {
        var d = new TheoryData<int, int>();
        foreach (int dil in new[] { 0, 1 })
            for (int a = 0; a < PcBaslat.Uygulamalar.Length; a++) d.Add(dil, a);
        return d;
    }

    /// <summary>
    /// Opens the app and taps, once each, every button a player can reach in it or in what it opens, in
    /// the order they stand, pushing the sliders it shows to their top and filling its fields to their limit; after each tap (and once opened)
    /// <paramref name="bak"/> looks at the screen.
    /// The bars, the other apps' icons, the power menu and the window's own close and minimise are left alone.
    /// </summary>
    internal static void Gez(HeadlessRun run, int app, Action<string> bak)
    {
        var u = PcBaslat.Uygulamalar[app];
        run.Tap(u.ac);
        run.Step();
        bak(u.ac);
        var dokunulan = new HashSet<string> { u.kapa, u.altaAt };
        var disarida = new HashSet<string>(PcBaslat.Uygulamalar.Select(x => x.ac)) { "pcKapatButton", "pcKapat", "pcYenidenBaslat" };
        // The taskbar and the currency bar (its cards start rewarded advertisements) belong to no app.
        var cubuk = run.Find("pcGorevCubugu");
        var ustBar = run.Find("pcUstBar");
        Gezinti.Gez(run, dokunulan, b => !disarida.Contains(b.name) && !b.IsWithin(cubuk) && !b.IsWithin(ustBar),
            () =>
            {
                if (run.IsShown(u.pencere)) return true;
                if (!run.CanTap(u.ac)) return false;
                run.Tap(u.ac);
                run.Step();
                return true;
            },
            () => run.Find(u.pencere),
            // The sliders shown go to their top, so their figures read their longest.
            pencere =>
            {
                foreach (var k in pencere.Descendants().OfType<Slider>().Where(k => run.CanTap(k.name)).ToList())
                    run.SetSlider(k.name, k.maxValue);
            },
            bak);
    }

    [Theory]
    [MemberData(nameof(Pencereler))]
    public void Every_caption_and_figure_fits_at_the_biggest_company(int dil, int app)
    {
        using var run = EnBuyukSirket(dil);
        var tasan = new List<string>();
        Gez(run, app, nerede => tasan.AddRange(RunTimeCaptionFitTests.Tasanlar(run.Scene.Root, nerede)));
        Assert.True(tasan.Count == 0, string.Join("\n", tasan.Distinct()));
    }

    /// <summary>The widest names the entry form takes: its whole limit of the widest letter.</summary>
    static readonly string EnGenisAd = new('W', 30);

    [Theory]
    [MemberData(nameof(Pencereler))]
    public void Names_of_the_widest_letters_stay_in_their_boxes(int dil, int app)
    {
        using var run = EnBuyukSirket(dil, EnGenisAd, EnGenisAd, EnGenisAd);
        var tasan = new List<string>();
        Gez(run, app, nerede => tasan.AddRange(RunTimeCaptionFitTests.Tasanlar(run.Scene.Root, nerede)));
        Assert.True(tasan.Count == 0, string.Join("\n", tasan.Distinct()));
    }

    /// <summary>Each taskbar control and the popup it opens, in the bar's order.</summary>
    static readonly (string buton, string popup)[] Popuplar =
    {
        ("pcKapatButton", "pcKapaPanel"), ("pcBirimButton", "pcBirimPaneli"), ("pcSesDuzeyiButton", "pcSesDuzeyiAyarPanel"),
        ("pcWifiButton", "pcWifiPanel"), ("pcNotificationButton", "pcNotificationPanel"),
    };

    /// <summary>What of <paramref name="kap"/> is shown outside it, and the part of it off the screen.</summary>
    internal static IEnumerable<string> Disarida(GameObject kap, string nerede)
    {
        var r = Placement.Of(kap);
        if (r.X < 0 || r.Y < 0 || r.X + kap.W > Canvas.Width + 0.01f || r.Y + kap.H > Canvas.Height + 0.01f)
            yield return $"{nerede}: {kap.name} at {r.X:0},{r.Y:0} size {kap.W:0}x{kap.H:0} leaves the screen";
        foreach (var g in kap.Descendants().Where(g => g.activeInHierarchy))
        {
            var a = Placement.Of(g);
            if (a.X < r.X - 0.01f || a.Y < r.Y - 0.01f || a.X + g.W > r.X + kap.W + 0.01f || a.Y + g.H > r.Y + kap.H + 0.01f)
                yield return $"{nerede}: {g.name} at {a.X - r.X:0},{a.Y - r.Y:0} size {g.W:0}x{g.H:0} in {kap.W:0}x{kap.H:0}";
        }
    }

    /// <summary>
    /// The taskbar's popups, each opened from its control as a player does, at the widest names: every text fits
    /// and stays inside its popup, and the popup on the screen; the connection popup both connected and not.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_taskbar_popups_hold_their_texts_at_the_widest_names(int dil)
    {
        using var run = EnBuyukSirket(dil, EnGenisAd, EnGenisAd, EnGenisAd);
        var sorun = new List<string>();
        void Bak(string popup, string nerede)
        {
            var p = run.Find(popup);
            Assert.True(p.activeInHierarchy, nerede);
            sorun.AddRange(RunTimeCaptionFitTests.Tasanlar(p, nerede));
            sorun.AddRange(Disarida(p, nerede));
        }
        foreach (var (buton, popup) in Popuplar)
        {
            run.Tap(buton);
            Bak(popup, buton);
            if (popup == "pcWifiPanel")
            {
                Assert.Equal(EnGenisAd + "NET", run.Text("pcWifiAdiText"));
                run.Tap("wifiKontrolButtonFonk");
                Bak(popup, "offline");
                run.Tap("wifiKontrolButtonFonk");
                Bak(popup, "online again");
            }
            run.Tap(buton);
            Assert.False(run.IsShown(popup), buton);
        }
        Assert.True(sorun.Count == 0, string.Join("\n", sorun));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_weekday_fits_the_bar_on_every_day(int dil)
    {
        var tasan = new List<string>();
        for (int gun = 0; gun < pcUI.pcTurkceGunAdlari.Length; gun++)
        {
            using var run = PcBaslat.Mevcut(dil, hazirla: s => TarihSaat.GunAdiIntKey.Set(s, gun));
            run.AcilisiBekle();
            tasan.AddRange(RunTimeCaptionFitTests.Tasanlar(run.Find("pcUstBar"), "day " + gun));
        }
        Assert.True(tasan.Count == 0, string.Join("\n", tasan));
    }

    [Theory]
    [MemberData(nameof(Pencereler))]
    public void No_control_lies_on_a_caption_or_figure(int dil, int app)
    {
        using var run = EnBuyukSirket(dil);
        var ustte = new List<string>();
        Gez(run, app, nerede =>
        {
            foreach (var c in DrawOrder.Controls(run))
                ustte.AddRange(DrawOrder.Under(run, c).Concat(DrawOrder.PicturesOn(run, c)).Select(t => nerede + ": " + t));
        });
        Assert.True(ustte.Count == 0, string.Join("\n", ustte.Distinct()));
    }

    /// <summary>The tab rows of the apps: the company app's and the advertising app's, and the mining card's two ways in.</summary>
    static readonly string[] Sekmeler = { "reklamVerButtonFonk", "reklamAlButtonFonk", "miningServerPaneliniAc", "miningSunucuKiralamaMarketiniAc" };

    /// <summary>Whether <paramref name="g"/> is a window's title bar or what lies on it, a tab, or a panel's title (named so).</summary>
    static bool BaslikVeyaSekme(HeadlessRun run, GameObject g)
    {
        var pencere = PcBaslat.Uygulamalar.Select(u => run.Find(u.pencere)).FirstOrDefault(p => g.IsWithin(p));
        if (pencere == null) return false;
        if (Placement.Of(g).Y < Placement.Of(pencere).Y + PcPencereLayout.BaslikH) return true;
        for (var p = g; p != null; p = p.parent)
            if (p.name == "pcSirketimUstSekmeler" || Sekmeler.Contains(p.name)) return true;
        return g is Label && g.name.Contains("Baslik", StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Pencereler))]
    public void The_autosave_notice_in_the_open_list_lies_on_no_title_or_tab_and_fits(int dil, int app)
    {
        using var run = EnBuyukSirket(dil);
        var sorun = new List<string>();
        Gez(run, app, nerede =>
        {
            if (!run.CanTap("pcNotificationButton")) return;
            run.Tap("pcNotificationButton");
            // The automatic save, as 121 seconds at the computer bring it.
            run.Component<pcSave>().pcSaveSuresi = pcSave.OtomatikKayitAraligi + 1;
            // The notice waits for the disk's answer, which the next frame has.
            run.Step(2);
            Assert.Equal(dil == 0 ? pcSave.KayitMesajiTr : pcSave.KayitMesajiEn, run.Text("bildirimPaneliAciklama1"));
            var liste = run.Find("pcNotificationPanel");
            sorun.AddRange(DrawOrder.Under(run, liste, g => BaslikVeyaSekme(run, g)).Select(t => nerede + ": " + t));
            sorun.AddRange(RunTimeCaptionFitTests.Tasanlar(liste, nerede));
            run.Tap("pcNotificationButton");
        });
        Assert.True(sorun.Count == 0, string.Join("\n", sorun.Distinct()));
    }

    /// <summary>The computer of a company with nothing (<see cref="Gezinti.HicbirSeyiYok"/>).</summary>
    static HeadlessRun Bos(int dil)
    {
        var run = PcBaslat.Mevcut(dil, hazirla: Gezinti.HicbirSeyiYok);
        run.AcilisiBekle();
        return run;
    }

    public static TheoryData<int, int, bool> SirketliPencereler()
    {
        var d = new TheoryData<int, int, bool>();
        foreach (var (dil, app) in Pencereler().Select(r => ((int)r[0], (int)r[1])))
            foreach (bool enBuyuk in new[] { true, false }) d.Add(dil, app, enBuyuk);
        return d;
    }

    /// <summary>
    /// Every error and info panel a walk through the app brings up, at the biggest company and at one with
    /// nothing, fits its texts and lies on no tab, title or control: over a confirmation it takes the place
    /// of the confirmation's question.
    /// </summary>
    [Theory]
    [MemberData(nameof(SirketliPencereler))]
    public void Error_and_info_panels_fit_and_lie_on_no_tab_title_or_control(int dil, int app, bool enBuyuk)
    {
        using var run = enBuyuk ? EnBuyukSirket(dil) : Bos(dil);
        var sorun = new List<string>();
        Gez(run, app, nerede => sorun.AddRange(Gezinti.RetSorunlari(run, g => BaslikVeyaSekme(run, g), nerede)));
        Assert.True(sorun.Count == 0, string.Join("\n", sorun.Distinct()));
    }
}
