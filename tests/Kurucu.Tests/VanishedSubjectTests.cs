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
}
