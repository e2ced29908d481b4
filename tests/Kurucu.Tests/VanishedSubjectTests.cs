using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// A question left open while its subject goes: the week's resignation empties the slot a player is
/// asking about. Every question about the slot closes with it, and a confirm that still arrives finds
/// nobody and changes nothing.
/// </summary>
[Collection("Game")]
public class VanishedSubjectTests
{
    const int En = 1;
    static readonly string[] ArgeButonlari = { "yazilimArGeButton{0}", "optimizasyonArgeButton{0}", "sunucuArgeButton{0}" };

    /// <summary>Sunday evening: slot 1 works happily, slot 3 is fully trained and angry; the week's draw lets the angry go.</summary>
    static HeadlessRun PazarAksami(SayfaTesti p, int seviye) => Kadro.Ofis(p, En, s =>
        {
            s.SetInt("Saat", 22);
            s.SetInt("Gun", 7);
            s.SetInt("gunAdiINTDegeri", 6);
            s.SetString("kayitliGunAdi", "SUN");
            // Enough achievements for the achievement market to sell.
            s.SetInt("KazanilanToplamBasariSayisi", 45);
        },
        (1, new Calisan(Mutluluk: 4, IsGucu: 5, Maas: 1000)),
        (3, new Calisan(Isim: "Selin", Seviye: seviye, IsGucu: seviye == 5 ? 10 : 6, Maas: 3000, Mutluluk: 1, Gun: 20)));

    static void HaftayiBitir(HeadlessRun run)
    {
        Rng.Source = SabitRastgele.Iki;
        Assert.True(run.StepUntil(() => TarihSaat.intgunAdlari == 0, 60 * 60), "the week never ended");
        run.Step();
    }

    /// <summary>The page, the question and the panels that show it (the question first).</summary>
    public static TheoryData<string, string> Sorular => new()
    {
        { "Yazilim", "arge" }, { "Optimizasyon", "arge" }, { "Sunucu", "arge" },
        { "Yazilim", "cikar" }, { "Pazarlama", "cikar" }, { "Idari", "cikar" }, { "Sunucu", "cikar" },
        { "Optimizasyon", "egitim" }, { "Idari", "egitim" },
        { "Pazarlama", "nadir" }, { "Sunucu", "nadir" }, { "Idari", "nadir" },
        { "Pazarlama", "basari" }, { "Idari", "basari" },
    };

    /// <summary>The market's rare-employee item of each page that has one, and its position dropdown.</summary>
    static readonly Dictionary<string, (int urun, string secim)> NadirUrunleri = new()
    {
        ["Pazarlama"] = (8, "pazarlamaNadirCalisanPozisyonSec"), ["Sunucu"] = (9, "sunucuNadirCalisanPozisyonSec"), ["Idari"] = (10, "idariNadirCalisanPozisyonSec"),
    };

    /// <summary>Opens the question about slot 3 as a player does; returns the panels it shows.</summary>
    static string[] SoruAc(HeadlessRun run, SayfaTesti p, string soru)
    {
        switch (soru)
        {
            case "arge":
                run.SayfaAc(p);
                run.Tap(SayfaTesti.K(ArgeButonlari[Array.IndexOf(Arge.Sayfalar, p)], 3));
                return new[] { p.Onek.ToLowerInvariant() + "ArgeOnayPaneli3" };
            case "cikar":
                run.CikarAc(p, 3);
                return new[] { p.Onek + "IstenCikarPanel3" };
            case "nadir":
                var (urun, secim) = NadirUrunleri[p.Ad];
                run.Tap("MarketPanelAc");
                run.Tap("ElmasIcınTextler");
                run.SetDropdown(secim, 2);
                run.Tap($"ElmasUrunu{urun}SatinAlButton");
                return new[] { $"ElmasUrunu{urun}OnayPaneli" };
            case "basari":
                // The achievement tab sells the same rare employee for a chosen department and position.
                run.Tap("MarketPanelAc");
                run.Tap("BasariMarketiIcınTextler");
                run.Step();
                run.SetDropdown("basariMarketiNadirCalisanDepartmanSecDropdown", Array.IndexOf(new[] { "Pazarlama", "Sunucu", "Idari" }, p.Ad));
                run.SetDropdown("basariMarketiNadirCalisanPozisyonSecDropdown", 2);
                run.Tap($"basariMarketi{MarketSatinAlimlari.BasariUrunAdlari[3]}SatinAlButton");
                return new[] { "basariMarketiUrun3OnayPanel" };
            default:
                run.EgitimAc(p, 3);
                run.Tap(Egitim.O(p, nameof(YazilimSayfasiText.EgitimOnayAc)));
                return new[] { Egitim.O(p, "egitimOnayPanel"), Egitim.Panel[p.Ad] };
        }
    }

    [Theory]
    [MemberData(nameof(Sorular))]
    public void A_resignation_closes_every_open_question_about_the_slot(string sayfa, string soru)
    {
        var p = SayfaTesti.Bul(sayfa);
        using var run = PazarAksami(p, soru == "arge" ? 5 : 2);
        var paneller = SoruAc(run, p, soru);
        Assert.All(paneller, ad => Assert.True(run.IsShown(ad), ad));

        HaftayiBitir(run);

        Assert.Equal((0, 1), (p.AcikmiDizisi()[3], p.AcikmiDizisi()[1]));
        Assert.All(paneller, ad => Assert.False(run.IsShown(ad), ad + " stayed open"));
        // Nothing about slot 3 is left selected for a later training, and the market's buy button is back.
        Assert.False(p.Secili(run)[3]);
        if (soru == "nadir") Assert.True(run.CanTap($"ElmasUrunu{NadirUrunleri[p.Ad].urun}SatinAlButton"));
        Assert.Equal((1, 1), (p.PersonelSayisi(), genel.toplamCalisanSayisi));
    }

    /// <summary>The confirms of a slot's questions, as their buttons call them.</summary>
    public static TheoryData<string, string> Onaylar => new()
    {
        { "Yazilim", "arge" }, { "Optimizasyon", "arge" }, { "Sunucu", "arge" },
        { "Yazilim", "cikar" }, { "Pazarlama", "cikar" }, { "Idari", "cikar" },
        { "Sunucu", "egitim" }, { "Pazarlama", "egitim" },
    };

    [Theory]
    [MemberData(nameof(Onaylar))]
    public void A_confirm_about_a_slot_already_empty_changes_nothing(string sayfa, string onay)
    {
        var p = SayfaTesti.Bul(sayfa);
        using var run = PazarAksami(p, onay == "arge" ? 5 : 2);
        // What a confirm read while its question was open: the compensation and, for a training, the selection.
        p.TazminatDizisi()[3] = 2000f;
        if (onay == "egitim")
        {
            run.EgitimAc(p, 3);
            run.Tap(Egitim.O(p, nameof(YazilimSayfasiText.EgitimOnayAc)));
        }
        HaftayiBitir(run);
        Assert.Equal(0, p.AcikmiDizisi()[3]);
        if (onay == "egitim") p.Secili(run)[3] = true;

        int para = genel.para, argeMaas = argeSayfasi.argeDepartmaniToplamMaas, maas = p.ToplamMaas(), isGucu = p.ToplamIsGucu();
        var kayit = run.Store.GetInt("KayitliBasari11Tamamlandimi");
        switch (onay)
        {
            case "arge":
                p.ArgeyeGonder(run, 3);
                break;
            case "cikar":
                p.IstenCikar(run, 3);
                break;
            default:
                p.EgitimOnayla(run);
                break;
        }
        run.Step();

        Assert.Equal(para, genel.para);
        Assert.Equal((1, 1, 0), (p.PersonelSayisi(), genel.toplamCalisanSayisi, p.AcikmiDizisi()[3]));
        Assert.Equal((maas, isGucu), (p.ToplamMaas(), p.ToplamIsGucu()));
        if (p.Ad is "Yazilim" or "Sunucu" or "Pazarlama") Assert.Equal("1", run.Text(p.SayfadakiOnek + "PersonelSayisiText"));
        Assert.True(run.Find<Button>(p.Onek + "DepartmaniButton").interactable);
        Assert.Equal(kayit, run.Store.GetInt("KayitliBasari11Tamamlandimi"));
        if (onay == "arge")
        {
            int koltuk = Array.IndexOf(Arge.Sayfalar, p);
            Assert.Equal(0, argeSayfasi.Koltuk(koltuk).Varmi);
            Assert.Equal((argeMaas, 0), (argeSayfasi.argeDepartmaniToplamMaas, Arge.DepartmanBayragi(koltuk)));
            Assert.Equal(0, argeSayfasi.ArgeSayfasininToplamCalisanSayisi);
        }
        if (onay == "egitim")
        {
            // The stale selection aside, no training was booked.
            p.Secili(run)[3] = false;
            Assert.False(p.EgitimSuruyor(run, 3));
        }
    }

    [Fact]
    public void A_server_that_fails_while_its_cancel_question_is_open_is_not_cancelled()
    {
        using var run = Sunucular.Ofis(En, s => Sunucular.Kapasiteler(s, 1000, 2000));
        run.SunucuGorunumunuAc();
        run.Tap("SlotIptalEtButton1");
        Assert.True(run.IsShown("ServerIptaliOnayPanel1"));

        // The week's outage draws slot 1.
        var sunucular = run.Serverler();
        sunucular.haftaKontrolu = 1;
        Rng.Source = new Zarlar().Int(1, 1, 6).Int(1, 1, 3);
        sunucular.SunuculariRandomDusur();
        run.Step();

        Assert.False(run.IsShown("ServerIptaliOnayPanel1"));
        Assert.True(run.IsShown("SlotBakimButton1"));
        var toplamlar = Sunucular.Toplamlar();
        // A confirm that still arrives, and one for a slot that holds nothing, change nothing.
        sunucular.SunucuyuIptalEtButton(1);
        sunucular.SunucuyuIptalEtButton(3);
        Assert.Equal(new[] { 1, 2 }, Sunucular.Dolu());
        Assert.Equal(toplamlar, Sunucular.Toplamlar());
        Assert.Equal(0, run.Store.GetInt("KayitliBasari12Tamamlandimi"));
        // Nor is a working server or an empty slot maintained, nor a failed one twice.
        int para = genel.para;
        sunucular.ServerPanelBakimYap(2);
        sunucular.ServerPanelBakimYap(3);
        Assert.Equal((para, 0, 0), (genel.para, sunucular.Server_Bakimda[2], sunucular.Server_Bakimda[3]));
    }

    /// <summary>An office with a $1,000 instalment due and the given months left, its early repayment question open.</summary>
    static HeadlessRun ErkenOdemeSorusuAcik(int kalanAy)
    {
        var run = Bankacilik.Ofis(En, s =>
        {
            Bankacilik.KrediYaz(s, 1000, kalanAy, 3, 3000);
            s.SetInt("KayitliKrediOdemesiGeldimi", 1);
        });
        run.Tap("bankaPanelAc");
        run.Tap("alinanKrediButton");
        run.Tap("bankaKrediOdeOnayPanelAc");
        return run;
    }

    /// <summary>A bill period with every item paid but the instalment, run past its deadline.</summary>
    static void TaksitiSonOdemedeAl(HeadlessRun run)
    {
        var g = run.Component<GelirGider>();
        g.faturaOlustur();
        for (int i = 0; i < GelirGider.KrediKalemi; i++) g.faturaOdendimi[i] = 1;
        for (int gece = 0; gece < 7; gece++) g.faturaDoneminiKontrolEt();
    }

    [Fact]
    public void The_early_repayment_question_closes_when_the_last_instalment_ends_the_loan()
    {
        using var run = ErkenOdemeSorusuAcik(kalanAy: 1);
        Assert.True(run.IsShown("bankaKrediOdePanel"));

        // The bill period's deadline takes the last instalment.
        TaksitiSonOdemedeAl(run);
        Assert.Equal(0, Banka.devamEdenKrediVarmi);

        Assert.False(run.IsShown("bankaKrediOdePanel"));
        Assert.True(run.IsShown("devamEdenKrediYokPanel"));
        int para = genel.para;
        Audio.Log.Clear();
        run.Component<Banka>().krediyiTekSeferdeOde();
        Assert.Equal(para, genel.para);
        Assert.DoesNotContain("money", Audio.Log);
    }

    [Fact]
    public void An_instalment_taken_while_the_early_repayment_question_is_open_is_stated_before_anything_is_paid()
    {
        using var run = ErkenOdemeSorusuAcik(kalanAy: 3);
        Assert.StartsWith("All your remaining $3000 ", run.Text("bankaKrediOdeText"));

        // The deadline takes this month's instalment; two months are left.
        TaksitiSonOdemedeAl(run);
        Assert.Equal(2, Banka.kayitliKalanAy);
        int para = genel.para;

        // The confirm pays nothing yet: it states the debt as it now stands.
        run.Tap("Banka.krediyiTekSeferdeOde");
        Assert.Equal(para, genel.para);
        Assert.Equal(1, Banka.devamEdenKrediVarmi);
        Assert.StartsWith("All your remaining $2000 ", run.Text("bankaKrediOdeText"));

        run.Tap("Banka.krediyiTekSeferdeOde");
        Assert.Equal(para - 2000, genel.para);
        Assert.Equal(0, Banka.devamEdenKrediVarmi);
    }

    [Fact]
    public void A_second_loan_is_never_signed_over_a_running_one()
    {
        using var run = Bankacilik.Ofis(En);
        run.Tap("bankaPanelAc");
        run.KrediAra(new Bankacilik.Teklif(0, 0, 0), new Bankacilik.Teklif(3, 1, 2));
        run.Imzala(1);
        var (aylik, kalan, tutar, para) = (Banka.kayitliAylikOdemesi, Banka.kayitliKalanAy, Banka.kayitliAlinanToplamKredi, genel.para);
        run.Component<Banka>().KrediPaneliImzaAt(2);
        Assert.Equal((aylik, kalan, tutar, para), (Banka.kayitliAylikOdemesi, Banka.kayitliKalanAy, Banka.kayitliAlinanToplamKredi, genel.para));
        Assert.False(run.Find<Button>("KrediPanelImzaAtButton2").interactable);
    }

    [Fact]
    public void An_offer_to_a_candidate_whose_department_filled_meanwhile_pays_nothing_and_closes()
    {
        var p = SayfaTesti.Yazilim;
        using var run = Kadro.Ofis(p, En, s => Arge.Oturt(s, Arge.Yazilim, new ArgeCalisani(Isim: "Ege")),
            (1, new Calisan()), (2, new Calisan()), (3, new Calisan()), (4, new Calisan()));
        run.Tap("CalisanPanelAc");
        run.AlanSec(AramaAlani.Yazilim);
        run.Ara(Zarlar.DortKart(5, 5, 5, 5));
        run.Step();
        run.TeklifAc(1);
        run.TeklifYaz("20000");

        // The page's last free position goes to the research employee sent back meanwhile.
        run.Tap("CalisanPanelKapa");
        run.ArgeAc();
        run.Tap("yazilimArgeCalisaniGorevBitirButton");
        run.Tap("argeSayfasi.YazilimCalisaniniDepartmanaGeriGonder");
        run.SayfayiKapat();
        Assert.Equal(5, p.PersonelSayisi());
        run.Tap("CalisanPanelAc");
        Assert.True(run.IsShown("MaasTeklifPaneli"));

        int para = genel.para;
        run.TeklifEt();
        Assert.Equal(para, genel.para);
        Assert.False(run.IsShown("MaasTeklifPaneli"));
        Assert.False(genel.iseAl_kullanildi[1]);
        Assert.Equal(5, p.PersonelSayisi());
    }

    /// <summary>The seats' confirms as their buttons call them: the return, then the dismissal.</summary>
    public static TheoryData<int, bool> KoltukOnaylari => new() { { Arge.Yazilim, true }, { Arge.Sunucu, true }, { Arge.Optimizasyon, false }, { Arge.Sunucu, false } };

    [Theory]
    [MemberData(nameof(KoltukOnaylari))]
    public void A_confirm_about_an_empty_research_seat_changes_nothing(int koltuk, bool geriGonder)
    {
        var p = Arge.Sayfalar[koltuk];
        using var run = Kadro.Ofis(p, En, (1, new Calisan()));
        run.Step();
        var arge = run.Sayfa();
        argeSayfasi.Koltuk(koltuk).Tazminat = 5000f; // left by an earlier dismissal panel
        int para = genel.para, calisan = genel.toplamCalisanSayisi;
        Action[] donusler = { arge.YazilimCalisaniniDepartmanaGeriGonder, arge.OptimizasyonArgeCalisaniGeriGonder, arge.SunucuArgeCalisaniGeriGonder };
        Action[] cikarmalar = { arge.YazilimArgeCalisaniniIstenCikar, arge.OptimizasyonArgeCalisaniIstenCikar, arge.SunucuArgeCalisaniIstenCikar };
        (geriGonder ? donusler : cikarmalar)[koltuk]();
        run.Step();
        Assert.Equal((para, calisan, 1), (genel.para, genel.toplamCalisanSayisi, p.PersonelSayisi()));
        Assert.Equal(new[] { 1, 0 }, p.AcikmiDizisi()[1..3]);
        Assert.Equal(0, run.Store.GetInt("KayitliBasari11Tamamlandimi"));
    }
}
