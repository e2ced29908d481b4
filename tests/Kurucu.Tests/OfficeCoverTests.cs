using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>What an open office panel shows is not hidden under its own controls.</summary>
[Collection("Game")]
public class OfficeCoverTests
{
    /// <summary>A bottom-menu button and the views it leads to, opened in turn.</summary>
    public static TheoryData<string, string[]> Sayfalar() => new()
    {
        { "CalisanPanelAc", new string[0] },
        { "YazilimPanelAc", new[] { "YazilimDepartmaniButton" } },
        { "optimizasyonPanelAc", new[] { "OptimizasyonDepartmaniButton" } },
        { "PazarlamaPanelAc", new[] { "PazarlamaDepartmaniButton", "SosyalMedyaYonetimi" } },
        { "SunucuPanelAc", new[] { "SunucuDepartmaniButton", "SunucuYonetimi" } },
        { "idariPanelAc", new[] { "IdariDepartmaniButton", "idariEkHizmetlerPaneliniAc", "idariGelirlerVeGiderlerPanelAc" } },
        { "argePaneliPanelAc", new string[0] },
        { "MarketPanelAc", new[] { "DolarIcınTextler", "ElmasIcınTextler", "BasariMarketiIcınTextler" } },
        { "bankaPanelAc", new[] { "ElmasBozdurButton", "alinanKrediButton" } },
        { "oyunAyarlariPanelAc", new string[0] },
    };

    [Theory]
    [MemberData(nameof(Sayfalar))]
    public void No_control_lies_on_a_caption_or_figure(string menu, string[] gorunumler)
    {
        var tasan = new List<string>();
        foreach (int dil in new[] { 0, 1 })
        {
            using var run = RunTimeCaptionFitTests.EnBuyukSirket(dil);
            run.Tap(menu);
            run.Step();
            Topla(run, dil, menu, tasan);
            // A job view opens only with staff: every desk of this company is taken.
            foreach (var g in gorunumler.Where(run.CanTap))
            {
                run.Tap(g);
                run.Step();
                Topla(run, dil, g, tasan);
            }
        }
        Assert.True(tasan.Count == 0, string.Join("\n", tasan.Distinct()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void No_control_of_the_bank_lies_on_a_caption_or_figure(int dil)
    {
        using var run = Bankacilik.Ofis(dil);
        run.EkonomiBildirimleriniKapat();
        genel.enerji = 10;
        run.Tap("bankaPanelAc");
        var ustte = new List<string>();
        void Bak(string nerede) => ustte.AddRange(DrawOrder.Controls(run).SelectMany(k => DrawOrder.Under(run, k).Concat(DrawOrder.PicturesOn(run, k)))
            .Select(t => nerede + ": " + t));
        run.KrediAra(new Bankacilik.Teklif(7, 2, 22));
        Bak("offers");
        run.Imzala(1);
        Bak("signed");
        // The approved mark stands in for the sign button alone: every row of its card still reads.
        ustte.AddRange(DrawOrder.Under(run, run.Find("KrediOnaylandiPanel1"), g => g is Label { parent: not Button }).Select(t => "signed: " + t));
        run.Tap("alinanKrediButton");
        Bak("running loan");
        run.Tap("ElmasBozdurButton");
        Bak("exchange");
        Assert.True(ustte.Count == 0, string.Join("\n", ustte.Distinct()));
    }

    static void Topla(HeadlessRun run, int dil, string nerede, List<string> into)
    {
        foreach (var b in DrawOrder.Controls(run))
            into.AddRange(DrawOrder.Under(run, b).Concat(DrawOrder.PicturesOn(run, b)).Select(t => $"{dil} {nerede}: {t}"));
    }

    /// <summary>The office itself and every bottom-menu button.</summary>
    static readonly string[] Menuler = { "", "CalisanPanelAc", "YazilimPanelAc", "optimizasyonPanelAc", "PazarlamaPanelAc", "SunucuPanelAc",
        "idariPanelAc", "argePaneliPanelAc", "MarketPanelAc", "bankaPanelAc", "reklamPanelAc", "oyunAyarlariPanelAc" };

    /// <summary>
    /// The advertisement message, which a tap on a card of the top bar brings over whatever is open: over the office and
    /// over every page and panel it lies on no tab, title or control, and nothing lies on it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_advertisement_message_lies_on_no_tab_title_or_control(int dil)
    {
        var sorun = new List<string>();
        // The settings cover the top bar: no card to tap there.
        foreach (var menu in Menuler.Where(m => m != "oyunAyarlariPanelAc"))
        {
            // Two views spent: the card's tap answers with the wait.
            using var run = OfisBaslat.Mevcut(dil, hazirla: s =>
            {
                s.SetInt("KayitliDolarReklamiIzlenilenSayisi", 2);
                s.SetFloat("KayitliDolarReklamiIcinIzlemeSuresi", 50);
            });
            run.GirisiBekle();
            run.EkonomiBildirimleriniKapat();
            if (menu.Length > 0) run.Tap(menu);
            run.Tap("ParaKartiReklam");
            run.Step();
            var mesaj = run.Find("ReklamUyariPanel");
            Assert.True(mesaj.activeInHierarchy, menu);
            string nerede = menu.Length > 0 ? menu : "office";
            sorun.AddRange(DrawOrder.Under(run, mesaj).Select(t => nerede + ": " + t));
            sorun.AddRange(DrawOrder.DrawnOver(run, mesaj).Select(t => nerede + ": " + t));
            sorun.AddRange(RunTimeCaptionFitTests.Tasanlar(mesaj, nerede));
        }
        Assert.True(sorun.Count == 0, string.Join("\n", sorun));
    }

    /// <summary>The save message over the office, over every page and panel, and after a manual save from the settings.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_save_message_lies_on_no_tab_title_or_control(int dil)
    {
        var ustte = new List<string>();
        foreach (var menu in Menuler)
        {
            using var run = OfisBaslat.Mevcut(dil);
            run.GirisiBekle();
            run.EkonomiBildirimleriniKapat();
            if (menu.Length > 0) run.Tap(menu);
            if (menu == "oyunAyarlariPanelAc") run.Tap("OyunAyarlariVerileriKaydet");
            // The automatic save's message, as 121 seconds of play would bring it.
            else SaveSistemi.panelGoster = true;
            run.Step();
            var mesaj = run.Find("VerilerKaydedildiPanel");
            Assert.True(mesaj.activeInHierarchy, menu);
            ustte.AddRange(DrawOrder.Under(run, mesaj).Select(t => (menu.Length > 0 ? menu : "office") + ": " + t));
        }
        Assert.True(ustte.Count == 0, string.Join("\n", ustte));
    }

    /// <summary>
    /// Opens the page from its bottom-menu button and taps, once each, every button a player can reach in it or in what it
    /// opens (<see cref="Gezinti.Gez"/>); <paramref name="bak"/> looks after each tap and once the page is open. The bottom
    /// menu, the top bar and the pause are left alone; a page the walk closed opens again.
    /// </summary>
    internal static void Gez(HeadlessRun run, string menu, Action<string> bak)
    {
        var once = run.Scene.Root.Children.Where(c => c.activeSelf).ToHashSet();
        run.Tap(menu);
        run.Step();
        bak(menu);
        var sayfa = run.Scene.Root.Children.Single(c => c.activeSelf && !once.Contains(c));
        var altMenu = run.Find("AltMenu");
        var ustBar = run.Find("UstBar");
        Gezinti.Gez(run, new HashSet<string> { "oyunDurdurBut" }, b => !b.IsWithin(altMenu) && !b.IsWithin(ustBar),
            () =>
            {
                if (sayfa.activeSelf) return true;
                run.Tap(menu);
                run.Step();
                return true;
            },
            () => run.Scene.Root, null, bak);
    }

    /// <summary>The office of a company with nothing (<see cref="Gezinti.HicbirSeyiYok"/>).</summary>
    static HeadlessRun Bos(int dil)
    {
        var run = OfisBaslat.Mevcut(dil, hazirla: Gezinti.HicbirSeyiYok);
        run.GirisiBekle();
        run.EkonomiBildirimleriniKapat();
        return run;
    }

    /// <summary>A title among the office's captions: named so, or set large and bold as the pages' and panels' headings are.</summary>
    static bool Baslik(GameObject g) => g is Label l && (l.name.Contains("Baslik", StringComparison.Ordinal) || (l.Bold && l.FontSize >= Ui.Large));

    public static TheoryData<int, string, bool> SirketliSayfalar()
    {
        var d = new TheoryData<int, string, bool>();
        foreach (int dil in new[] { 0, 1 })
            foreach (var menu in Sayfalar().Select(r => (string)r[0]).Append("reklamPanelAc").Where(m => m != "oyunAyarlariPanelAc"))
                foreach (bool enBuyuk in new[] { true, false }) d.Add(dil, menu, enBuyuk);
        return d;
    }

    /// <summary>
    /// Every error and info panel a walk through the page brings up, at the biggest company and at one with nothing,
    /// fits its texts and lies on no tab, title or control: over a confirmation it takes the place of the confirmation's question.
    /// </summary>
    [Theory]
    [MemberData(nameof(SirketliSayfalar))]
    public void Error_and_info_panels_fit_and_lie_on_no_tab_title_or_control(int dil, string menu, bool enBuyuk)
    {
        using var run = enBuyuk ? RunTimeCaptionFitTests.EnBuyukSirket(dil) : Bos(dil);
        var sorun = new List<string>();
        Gez(run, menu, nerede => sorun.AddRange(Gezinti.RetSorunlari(run, Baslik, nerede)));
        Assert.True(sorun.Count == 0, string.Join("\n", sorun.Distinct()));
    }

    /// <summary>
    /// The office's refusals that a confirm shows over the confirmation panels: how a company with too little comes to it
    /// (store, then the taps up to the open panel), the confirm, the refusal, its panel and question, and the cancel.
    /// </summary>
    public static TheoryData<string, string, string, string, string, string> Reddedilenler() => new()
    {
        { "exchange", "Banka.ElmasiDolaraCevir", "BankaElmasYetersizInfo", "donusturOnayPaneli", "ElmasDonusturmOnayText", "DonusturmeOnayPaneliniKapa" },
        { "loan", "Banka.KrediPaneli1ImzaAt", "dolarYetersizInfo", "KrediPaneli1OnayPaneli", "KrediOnayPaneliText1", "KrediPanel1PanelKapa" },
        { "repayment", "Banka.krediyiTekSeferdeOde", "dolarYetersizInfo", "bankaKrediOdePanel", "bankaKrediOdeText", "bankaKrediOdeOnayPanelKapa" },
        { "rental", "MarketSatinAlimlari.DolarUrunuSunucu1Kirala", "DolarYetersizInfo", "Sunucu1KiralamaOnayPanel", "ServerOnayPanelText1", "Sunucu1KiralamaOnayPanelKapa" },
        { "diamond item", "MarketSatinAlimlari.ElmasYazilimCalisanPlusSatinAl", "ElmasYetersizInfo", "ElmasUrunu1OnayPaneli", "ElmasUrunuOnayPaneliText1", "ElmasUrunu1OnayPaneliKapa" },
        { "achievement item", "MarketSatinAlimlari.basariMarketiSosyalMedyaSatinAl", "basariMarketiInfoPanel", "basariMarketiUrun1OnayPanel", "basariMarketiUrun1AciklamaText", "basariMarketiUrun1OnayPanelKapa" },
    };

    /// <summary>The office with the confirmation of <paramref name="durum"/> open, its company short of what it asks.</summary>
    static HeadlessRun OnayiAcik(string durum)
    {
        var run = OfisBaslat.Mevcut(1, hazirla: s =>
        {
            genel.ParaKey.Set(s, durum == "loan" ? int.MaxValue - 100 : 0);
            genel.ElmasKey.Set(s, 0);
            if (durum == "repayment") Bankacilik.KrediYaz(s, 1000, 2, 3, 3000);
            s.SetInt("KazanilanToplamBasariSayisi", 45);
        });
        run.GirisiBekle();
        run.EkonomiBildirimleriniKapat();
        genel.enerji = 10;
        switch (durum)
        {
            case "exchange":
                run.Tap("bankaPanelAc");
                run.Tap("ElmasBozdurButton");
                run.Type("GirilenElmasMiktari", "3");
                run.Tap("DonusturButton");
                break;
            case "loan":
                run.Tap("bankaPanelAc");
                run.KrediAra(new Bankacilik.Teklif(13, 0, 0));
                run.Tap("KrediPanelImzaAtButton1");
                break;
            case "repayment":
                run.Tap("bankaPanelAc");
                run.Tap("alinanKrediButton");
                run.Tap("bankaKrediOdeOnayPanelAc");
                break;
            case "rental":
                run.DolarMarketiniAc();
                run.Ara(12);
                run.Tap("sunucukiralaButton1");
                break;
            case "diamond item":
                run.Tap("MarketPanelAc");
                run.Tap("ElmasIcınTextler");
                run.Tap("ElmasUrunu1SatinAlButton");
                break;
            default:
                run.Tap("MarketPanelAc");
                run.Tap("BasariMarketiIcınTextler");
                // The tab's gate opens it in the next frame.
                run.Step();
                run.Tap("basariMarketi" + MarketSatinAlimlari.BasariUrunAdlari[1] + "SatinAlButton");
                break;
        }
        return run;
    }

    /// <summary>
    /// A refused confirm leaves its panel open and shows why where the question stood, over the panel, so the page under
    /// the shade keeps its tabs and titles clear; the cancel, the refusal's one way out, takes it away with the panel.
    /// </summary>
    [Theory]
    [MemberData(nameof(Reddedilenler))]
    public void A_refused_confirm_answers_in_place_of_the_question_and_goes_with_the_cancel(string durum, string onay, string ret, string panel, string soru, string iptal)
    {
        using var run = OnayiAcik(durum);
        Assert.True(run.IsShown(panel), durum);
        run.Tap(onay);
        Assert.True(run.IsShown(panel), durum + ": the panel stays open");
        Assert.True(run.IsShown(ret), durum);
        var (r, q) = (Placement.Of(run.Find(ret)), Placement.Of(run.Find(soru)));
        Assert.Equal((q.X, q.Y, run.Find(soru).W, run.Find(soru).H), (r.X, r.Y, run.Find(ret).W, run.Find(ret).H));
        // Drawn over its panel and under nothing.
        Assert.Empty(DrawOrder.DrawnOver(run, run.Find(ret)));
        Assert.Empty(DrawOrder.Under(run, run.Find(ret), g => g is not Label || Baslik(g)));
        // One form for every refusal: no close of its own, the panel's cancel is the way out.
        Assert.Empty(run.Find(ret).Descendants().OfType<Button>());
        run.Tap(iptal);
        Assert.False(run.IsShown(panel), durum);
        Assert.False(run.IsShown(ret), durum + ": the refusal goes with its panel");
    }

    /// <summary>Each refusal over the confirmations, and each panel moved off the tabs, titles and controls, with every text pair written in it.</summary>
    public static TheoryData<string, string, string> RetMetinleri()
    {
        var d = new TheoryData<string, string, string>();
        void Ekle(string etiket, params (string tr, string en)[] metinler)
        {
            foreach (var (tr, en) in metinler) d.Add(etiket, tr, en);
        }
        var ustSinir = (genel.UstSinir.Tr, genel.UstSinir.En);
        var dolar = (MarketSatinAlimlari.DolarYetersizTr, MarketSatinAlimlari.DolarYetersizEn);
        var bos = (MarketSatinAlimlari.PozisyonBosTr, MarketSatinAlimlari.PozisyonBosEn);
        Ekle("BankaElmasYetersizInfoText", (Banka.ElmasYetersizTr, Banka.ElmasYetersizEn), ustSinir);
        Ekle("dolarYetersizInfoText", dolar, ustSinir);
        Ekle("DolarYetersizText", dolar);
        Ekle("ElmasYetersizInfoText", MarketSatinAlimlari.PozisyonKilitli.Append(bos).Append((MarketSatinAlimlari.ElmasYetersizTr, MarketSatinAlimlari.ElmasYetersizEn)).ToArray());
        Ekle("basariMarketiInfoPanelText", MarketSatinAlimlari.PozisyonKilitli.Append(bos).Append(dolar)
            .Append((MarketSatinAlimlari.ZatenSahipsinizTr, MarketSatinAlimlari.ZatenSahipsinizEn)).ToArray());
        Ekle("idariEkHizmetlerUyariText",
            ("Bazı departmanlarda çalışan bulunmadığından o departmanlara zam uygulanmadı. Çalışan olan her departmana zam uygulandı.",
                "Some departments did not have employees, so they were not given raises. Every department that was an employee was given a raise."),
            ("Bu departmanda çalışan olmadığından maaş zammı yapılamadı.", "There were no employees in this department, so there was no pay raise."));
        return d;
    }

    [Theory]
    [MemberData(nameof(RetMetinleri))]
    public void Every_refusal_holds_its_longest_texts_in_its_place(string etiket, string tr, string en)
    {
        using var run = OfisBaslat.Mevcut(1);
        var l = run.Find<Label>(etiket);
        foreach (var metin in new[] { tr, en })
        {
            l.text = metin;
            Assert.Null(OfficeLabelFitTests.Tasma(l));
        }
    }

    /// <summary>
    /// The office's error and info panels that come only with a state the walks do not make: the staff search refused for
    /// a full department, the server search refused at the limit of rented servers, and a raise for a department with
    /// nobody. Each is brought up by the player's taps and looked at as the sweep looks.
    /// </summary>
    [Theory]
    [InlineData("staff search for a full department", "CalisanArayamamaBildiri")]
    [InlineData("server search at the limit", "ServerArayamamaBildiri")]
    [InlineData("raise for a department with nobody", "idariEkHizmetlerUyariPaneli")]
    public void Panels_the_walks_cannot_bring_up_lie_on_no_tab_title_or_control(string durum, string panel)
    {
        var sorun = new List<string>();
        foreach (int dil in new[] { 0, 1 })
        {
            // The search pages want a company with room in its departments, and five servers rented.
            using var run = durum.StartsWith("raise", StringComparison.Ordinal) ? RunTimeCaptionFitTests.EnBuyukSirket(dil)
                : OfisBaslat.Mevcut(dil, hazirla: s => Sunucular.Kapasiteler(s, 100, 100, 100, 100, 100));
            if (!durum.StartsWith("raise", StringComparison.Ordinal)) run.GirisiBekle();
            switch (durum)
            {
                case "staff search for a full department":
                    run.Tap("CalisanPanelAc");
                    YazilimSayfasiText.yazilimdakiPersonelSayisi = 5;
                    run.Component<YazilimSayfasiText>().YazilimCalisanPlusVarmi = false;
                    run.Tap("CalisanAramaButtonu");
                    break;
                case "server search at the limit":
                    run.DolarMarketiniAc();
                    run.Tap("ServerAraButton");
                    break;
                default:
                    run.Tap("idariPanelAc");
                    run.Tap("idariEkHizmetlerPaneliniAc");
                    run.SetSlider("maasZammiYuzdesi", 10);
                    // Research has nobody in this company.
                    run.SetDropdown("maasYapilacakDepartmanDropdown", 2);
                    run.Tap("zamYapButton");
                    run.Tap("IdariSayfasiTextleri.zamUygulaButtonFonk");
                    break;
            }
            run.Step();
            Assert.True(run.IsShown(panel), durum);
            sorun.AddRange(Gezinti.RetSorunlari(run, Baslik, dil + " " + durum));
        }
        Assert.True(sorun.Count == 0, string.Join("\n", sorun.Distinct()));
    }
}
