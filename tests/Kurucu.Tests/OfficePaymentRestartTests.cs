using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// A kill right after an office action that costs or pays something: the next start finds the action,
/// its price and the achievement or flag it set all there, or none of them.
/// </summary>
[Collection("Game")]
public class OfficePaymentRestartTests
{
    static readonly SayfaTesti Y = SayfaTesti.Yazilim;

    /// <summary>One saved company every action can be played in: software staff, a working and a failed server, a paid social account.</summary>
    static HeadlessRun Ofis()
    {
        var run = Kadro.Ofis(Y, 1, s =>
        {
            s.SetInt("OyunIciPara", 200_000);
            s.SetInt("elmas", 10);
            s.SetInt("enerji", 5);
            s.SetInt("PazarlamaIcınSosyalMedya", 1);
            Sunucular.Yaz(s, new Sunucular.Slot(1, 1000, 2000), new Sunucular.Slot(2, 1500, 3000, Durum: 0));
        },
        (1, new Calisan(Seviye: 2, IsGucu: 5, Maas: 4000, Mesai: 2)), (2, new Calisan(Seviye: 2, IsGucu: 6, Maas: 5000, Mesai: 2)),
            (3, new Calisan(Seviye: 5, IsGucu: 10, Maas: 6000, Mesai: 2)));
        UyariyiKapat(run);
        return run;
    }

    /// <summary>The failed server's warning covers the office until it is closed, and comes back with the server view.</summary>
    static void UyariyiKapat(HeadlessRun run)
    {
        if (run.IsShown("sunucuDustuUyariPanel")) run.Tap("sunucuUyariPaneliniKapat");
    }

    static void Kredi(HeadlessRun run)
    {
        run.Tap("bankaPanelAc");
        run.KrediAra();
        run.Imzala(1);
    }

    static void SunucuIptali(HeadlessRun run)
    {
        run.SunucuGorunumunuAc();
        UyariyiKapat(run);
        run.Tap("SlotIptalEtButton1");
        run.Tap("ServerYonetimi.SunucuyuIptalEtButton1");
    }

    static void SunucuBakimi(HeadlessRun run)
    {
        run.SunucuGorunumunuAc();
        UyariyiKapat(run);
        run.Tap("SlotBakimButton2");
        run.Tap("ServerYonetimi.ServerPanel2BakimYap");
    }

    static void IstenCikarma(HeadlessRun run) => run.Cikar(Y, 2);

    /// <summary>The trained employee moved to the research seat: the slot empties through the dismissal's path, for nothing.</summary>
    static void ArgeyeGonder(HeadlessRun run)
    {
        run.SayfaAc(Y);
        run.Tap("yazilimArGeButton3");
        run.Tap(Y.Bilesen(run).GetType().Name + ".Panel3ArgeGorevlendir");
    }

    static void EgitimeGonder(HeadlessRun run) => run.EgitimAl(Y, 1);

    static void GeceMesaisi(HeadlessRun run) => run.GeceAl(Y, 2);

    static void IlkIs(HeadlessRun run)
    {
        run.Tap("YazilimPanelAc");
        run.Tap("YazilimDepartmaniButton");
        run.SetDropdown(IsOfisi.Secim(Y), 0);
        run.Step();
        run.Tap(IsOfisi.Baslatici(Y));
    }

    static void MaasZammi(HeadlessRun run)
    {
        run.Tap("idariPanelAc");
        run.Tap("idariEkHizmetlerPaneliniAc");
        run.SetSlider("maasZammiYuzdesi", 10);
        run.Tap("zamYapButton");
        run.Tap("IdariSayfasiTextleri.zamUygulaButtonFonk");
    }

    /// <summary>A diamond exchanged (saved with the next office save), then the reward of an advertisement.</summary>
    static void BozdurupReklam(HeadlessRun run, string buton)
    {
        run.Tap("bankaPanelAc");
        run.ElmasBozdur("1");
        run.Tap("bankaPanelKapa");
        run.Tap("reklamPanelAc");
        run.ReklamIzle(buton);
    }

    static void DolarReklami(HeadlessRun run) => BozdurupReklam(run, "reklamIzleyerekDolarKazan");

    static void ElmasReklami(HeadlessRun run) => BozdurupReklam(run, "reklamIzleyerekElmasKazan");

    /// <summary>A post paid with energy (published at the shift's end), then the energy advertisement's reward.</summary>
    static void EnerjiReklami(HeadlessRun run)
    {
        run.Tap("PazarlamaPanelAc");
        run.Tap("SosyalMedyaYonetimi");
        run.Step();
        run.Tap("sosyalMedyaGonderiOlusturButton");
        run.Tap("PazarlamaPanelKapa");
        run.Tap("reklamPanelAc");
        run.ReklamIzle("reklamIzleyerekEnerjiKazan");
    }

    static string Sunucu(HeadlessRun run, int n) =>
        $"server {n}: {ServerYonetimi.panel_Acikmi[n]} {ServerYonetimi.server_kapasite[n]} {run.Serverler().Server_Bakimda[n]}"
        + $" totals {ServerYonetimi.ayliktoplamkira} {ServerYonetimi.toplamkapasite} {ServerYonetimi.toplamsunucuadedi}";

    /// <summary>Per action: the player's taps, what it made, and the store key it completes at once (null for none).</summary>
    static (Action<HeadlessRun> yap, Func<HeadlessRun, string> durum, string anahtar) Eylem(string ad) => ad switch
    {
        nameof(Kredi) => (Kredi, _ => $"loan {Banka.devamEdenKrediVarmi} {Banka.kayitliAlinanToplamKredi} {Banka.kayitliKalanAy}", "KayitliBasari10Tamamlandimi"),
        nameof(SunucuIptali) => (SunucuIptali, r => Sunucu(r, 1), "KayitliBasari12Tamamlandimi"),
        nameof(SunucuBakimi) => (SunucuBakimi, r => Sunucu(r, 2), "KayitliBasari8Tamamlandimi"),
        nameof(IstenCikarma) => (IstenCikarma, _ => $"staff {Y.PersonelSayisi()} {Y.ToplamMaas()} {genel.toplamCalisanSayisi} slot 2 {Y.AcikmiDizisi()[2]}", "KayitliBasari11Tamamlandimi"),
        // The page's refresh completes the research achievement after the seat is filled; both survive the kill.
        nameof(ArgeyeGonder) => (ArgeyeGonder, r => $"seat {argeSayfasi.Koltuk(Arge.Yazilim).Varmi} {argeSayfasi.Koltuk(Arge.Yazilim).Maas} staff {Y.PersonelSayisi()} {Y.ToplamMaas()} slot 3 {Y.AcikmiDizisi()[3]}"
            + $" research {r.Store.GetInt("KayitliBasari40Tamamlandimi")}", "KayitliBasari11Tamamlandimi"),
        nameof(EgitimeGonder) => (EgitimeGonder, r => $"training {Egitim.Erisim(Y).EgitimDevamEdiyor()} {Egitim.Erisim(Y).EgitimDevami(r)[1]}", "KayitliBasari9Tamamlandimi"),
        nameof(GeceMesaisi) => (GeceMesaisi, _ => $"night {Egitim.Erisim(Y).GeceMesaisiVar()} {Egitim.Erisim(Y).MesaiKisi()}", "KayitliBasari23Tamamlandimi"),
        nameof(IlkIs) => (IlkIs, _ => $"job {YazilimSayfasiText.DevamEdenIsVarmi}", "KayitliBasari3Tamamlandimi"),
        nameof(MaasZammi) => (MaasZammi, _ => $"salaries {string.Join(" ", Y.MaasDizisi()[1..3])} sum {Y.ToplamMaas()}", "KayitliBasari15Tamamlandimi"),
        nameof(DolarReklami) => (DolarReklami, _ => "", null),
        nameof(ElmasReklami) => (ElmasReklami, _ => "", null),
        _ => (EnerjiReklami, _ => $"post {SosyalMedyaScript.DevamEdenIs}", null),
    };

    public static TheoryData<string> Eylemler => new()
    {
        nameof(Kredi), nameof(SunucuIptali), nameof(SunucuBakimi), nameof(IstenCikarma), nameof(ArgeyeGonder), nameof(EgitimeGonder), nameof(GeceMesaisi),
        nameof(IlkIs), nameof(MaasZammi), nameof(DolarReklami), nameof(ElmasReklami), nameof(EnerjiReklami),
    };

    static string Hepsi(HeadlessRun run, Func<HeadlessRun, string> durum, string anahtar) =>
        $"money {genel.para} diamonds {genel.elmas} energy {genel.enerji} {durum(run)}" + (anahtar == null ? "" : $" {anahtar} {run.Store.GetInt(anahtar)}");

    /// <summary>The store's once-a-second write passes, far from the two-minute autosave; then the process dies and starts again in <paramref name="sahne"/>.</summary>
    static HeadlessRun Oldur(HeadlessRun run, string sahne)
    {
        run.Saniye(1.5f);
        Prefs.AwaitWrites();
        var yeni = GameRun.Start(saveFolder: run.SaveFolder);
        yeni.Load(sahne);
        if (sahne == Oyun.Ofis) yeni.GirisiBekle();
        else yeni.AcilisiBekle();
        return yeni;
    }

    /// <summary>
    /// Per roll-over block, on its last night: the store it starts from, when it has run, what it made (with the
    /// key it writes at once) and what that must read.
    /// </summary>
    static (Action<KeyValueStore> hazirla, Func<bool> gecti, Func<HeadlessRun, string> durum, string beklenen) Blok(string ad) => ad switch
    {
        // Sunday night with eleven conferences held: the week's draw picks the software page's first slot.
        "week" => (s =>
            {
                s.SetInt("Gun", 7);
                s.SetInt("gunAdiINTDegeri", 6);
                s.SetString("kayitliGunAdi", "SUN");
                s.SetInt("AtananToplamEgiticiKonferans", 11);
            }, () => TarihSaat.intgunAdlari == 0,
            r => $"level {Y.SeviyeDizisi()[1]} conferences {r.Idari().AtananToplamEgiticiKonferans} achievement {r.Store.GetInt("KayitliBasari44Tamamlandimi")}",
            "level 3 conferences 0 achievement 1"),
        // The last night of a month whose start is the third counted one: the month block starts an inflation process.
        _ => (s =>
            {
                s.SetInt("Gun", 30);
                s.SetInt("KayitliUcAylikEnflasyonKontrolu", 2);
            }, () => TarihSaat.gun == 1,
            r => $"process {r.Idari().UcAylikEnflasyonSurecinde} count {r.Idari().UcAylikEnflasyonKontrolu}"
                + $" mail {r.Store.GetInt("KayitliEnflasyondanDegersizlesenMaaslardanOturuMailAt")} month {r.Store.GetInt("kayitliAylikKontrollerGerceklestimi")}",
            "process 1 count 3 mail 1 month 1"),
    };

    [Theory]
    [InlineData("week")]
    [InlineData("month")]
    public void What_a_week_or_month_block_changes_and_the_keys_it_writes_at_once_reach_the_disk_together(string ad)
    {
        var (hazirla, gecti, durum, beklenen) = Blok(ad);
        using var run = Kadro.Ofis(Y, 1, s =>
            {
                s.SetInt("Saat", 23);
                hazirla(s);
            },
            (1, new Calisan(Seviye: 2, IsGucu: 5, Maas: 4000, Mesai: 2)));
        Rng.Source = SabitRastgele.Bir;
        Assert.True(run.StepUntil(gecti, 60 * 30), "the block never ran");
        run.Step();
        Assert.Equal(beklenen, durum(run));

        using var yeni = Oldur(run, Oyun.Ofis);
        Assert.Equal(beklenen, durum(yeni));
    }

    public static TheoryData<string, string> ReklamSahneleri => new()
    {
        { Oyun.Ofis, "reklamIzleyerekElmasKazan" }, { Oyun.Ofis, "reklamIzleyerekDolarKazan" },
        { Oyun.Bilgisayar, "reklamIzleyerekElmasKazan" }, { Oyun.Bilgisayar, "reklamIzleyerekEnerjiKazan" },
    };

    /// <summary>The rewarded family of the scene whose tap is <paramref name="buton"/>.</summary>
    static OdulluReklam Reklam(HeadlessRun run, string sahne, string buton) =>
        run.Scene.Components.OfType<OdulluReklam>()
            .Single(r => r.Uye.Sahne == sahne && r.Uye.Dokunma == buton);

    [Theory]
    [MemberData(nameof(ReklamSahneleri))]
    public void Two_views_closed_before_their_reward_keep_their_lock_through_a_kill(string sahne, string buton)
    {
        using var run = sahne == Oyun.Ofis ? OfisBaslat.Mevcut() : PcBaslat.Mevcut();
        if (sahne == Oyun.Ofis)
        {
            run.GirisiBekle();
            run.Tap("reklamPanelAc");
        }
        else run.AcilisiBekle();
        for (int i = 0; i < 2; i++)
        {
            run.ReklamAc(buton);
            Ads.CloseShowing();
            run.Step();
        }
        Assert.Equal(2, Reklam(run, sahne, buton).izlenilenReklamSayisi);

        using var yeni = Oldur(run, sahne);
        var reklam = Reklam(yeni, sahne, buton);
        Assert.Equal(2, reklam.izlenilenReklamSayisi);
        Assert.InRange(reklam.KalanKilit, 80f, OdulluReklam.KilitSuresi);
    }

    [Theory]
    [MemberData(nameof(Eylemler))]
    public void An_office_action_its_price_and_its_achievement_reach_the_disk_together_so_a_kill_right_after_splits_nothing(string ad)
    {
        var (yap, durum, anahtar) = Eylem(ad);
        using var run = Ofis();
        string once = Hepsi(run, durum, anahtar);
        yap(run);
        // The frame after: the recounts and the top bar that follow an action have run.
        run.Step();
        string sonra = Hepsi(run, durum, anahtar);
        Assert.NotEqual(once, sonra);

        // The store's once-a-second write passes, far from the two-minute autosave; then the process dies.
        run.Saniye(1.5f);
        Prefs.AwaitWrites();
        using var yeni = GameRun.Start(saveFolder: run.SaveFolder);
        yeni.Load(Oyun.Ofis);
        yeni.GirisiBekle();
        Assert.Equal(sonra, Hepsi(yeni, durum, anahtar));
    }
}
