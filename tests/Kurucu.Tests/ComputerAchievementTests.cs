using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The achievements: each kind of condition, the check on request, the claim paid once.</summary>
[Collection("Game")]
public class ComputerAchievementTests
{
    /// <summary>
    /// The computer started with nothing achieved but what <paramref name="hazirla"/> stores, and the
    /// list shown inside the company app (built here while that app does not build it yet).
    /// </summary>
    public static HeadlessRun Baslat(Action<KeyValueStore> hazirla = null, int dil = 1)
    {
        var run = PcBaslat.Mevcut(dil, hazirla: s =>
        {
            foreach (var ad in new[] { "ToplamCalisan", "ToplamSunucuAdedi", "UrunAboneSayisi", "OyunIciPara", "ToplamKullaniciSayisi",
                "IdariToplamYildizliCalisan", "OptimizasyonToplamYildizliCalisan", "PazarlamaToplamYildizliCalisan", "SunucuToplamYildizliCalisan", "YazilimToplamYildizliCalisan" })
                s.SetInt(ad, 0);
            foreach (var ad in new[] { "UrunPuani", "EgitimSeviyesi", "HizmetSeviyesi", "DenetimSeviyesi", "IsGuvenligi",
                "UrunGuvenlikYuzdesi", "UrunTasarimYuzdesi", "UrunKullanimHizi", "UrunOptimizasyonYuzdesi" })
                s.SetFloat(ad, 0f);
            hazirla?.Invoke(s);
        });
        run.AcilisiBekle();
        ListeyiKur(run);
        return run;
    }

    /// <summary>Builds the list into the company app's window when the scene has none, then applies the labels again.</summary>
    internal static void ListeyiKur(HeadlessRun run)
    {
        if (run.Scene.FindObject("basariListesi") != null) return;
        var p = run.Component<pcPlayerSuccess>();
        var panel = run.Find("MyCompanyIcerikPanel");
        pcPlayerSuccessLayout.Build(panel.Add(new Panel("basarilarTestPaneli")).Place(0, 0, panel.W, panel.H), p);
        var dil = run.Component<pcDilSecenegi>();
        if (pcDilSecenegi.pcDilSecenegiDegeri == 1) dil.pcIngilizceCevir(); else dil.pcTurkceCevir();
        p.basarilariKontrolEt();
    }

    /// <summary>Scrolls the list notch by notch until the row's claim button can be tapped.</summary>
    internal static void SatiraKaydir(HeadlessRun run, int n)
    {
        // The list is the company app's company tab.
        if (!run.IsShown("basariListesi")) run.Tap(nameof(pcMyCompany.sirketimUstMenuPaneliniAc));
        for (int i = 0; i < 200 && !run.CanTap("odulAlButton" + n); i++) run.Wheel("basariListesi", -1);
    }

    static pcPlayerSuccess Basarilar(HeadlessRun run) => run.Component<pcPlayerSuccess>();

    // Achievement, the stored value (an int key unless it has a point), the state it gives; null leaves the row as it was.
    public static readonly TheoryData<int, string, string, BasariDurumu?> Yargilar = new()
    {
        { 1, "ToplamCalisan", "1", BasariDurumu.Alinabilir },
        { 1, "ToplamCalisan", "0", BasariDurumu.Acik },
        { 1, "ToplamCalisan", "-1", null },
        { 2, "ToplamSunucuAdedi", "-3", null },
        { 13, "UrunAboneSayisi", "99", BasariDurumu.Acik },
        { 13, "UrunAboneSayisi", "100", BasariDurumu.Alinabilir },
        { 17, "OyunIciPara", "999999", BasariDurumu.Acik },
        { 17, "OyunIciPara", "1000000", BasariDurumu.Alinabilir },
        { 16, "PazarlamaToplamYildizliCalisan", "1", BasariDurumu.Alinabilir },
        { 16, "IdariToplamYildizliCalisan", "-1", null },
        { 42, "SunucuToplamYildizliCalisan", "5", BasariDurumu.Alinabilir },
        { 42, "SunucuToplamYildizliCalisan", "4", BasariDurumu.Acik },
        { 27, "UrunPuani", "1.0", BasariDurumu.Alinabilir },
        { 28, "EgitimSeviyesi", "74.9", BasariDurumu.Acik },
        { 35, "UrunOptimizasyonYuzdesi", "75.0", BasariDurumu.Alinabilir },
        { 49, "UrunPuani", "9.99", BasariDurumu.Acik },
        { 49, "UrunPuani", "10.0", BasariDurumu.Alinabilir },
        { 49, "UrunPuani", "10.5", null },
        { 50, "ToplamKullaniciSayisi", "50000", BasariDurumu.Alinabilir },
    };

    [Theory]
    [MemberData(nameof(Yargilar))]
    public void A_judged_achievement_follows_its_stored_value(int n, string anahtar, string deger, BasariDurumu? beklenen)
    {
        using var run = Baslat(s =>
        {
            if (deger.Contains('.')) s.SetFloat(anahtar, float.Parse(deger, System.Globalization.CultureInfo.InvariantCulture));
            else s.SetInt(anahtar, int.Parse(deger, System.Globalization.CultureInfo.InvariantCulture));
        });
        var p = Basarilar(run);
        Assert.Equal(beklenen, p.Durumlar[n]);
        // A row outside the rules keeps what the list was built with: open.
        Assert.Equal(beklenen == BasariDurumu.Alinabilir, run.Find<Button>("odulAlButton" + n).interactable);
        Assert.Equal(beklenen == BasariDurumu.Alinabilir, run.Find("basariSaglandiImage" + n).activeSelf);
        Assert.Equal(beklenen != BasariDurumu.Alinabilir, run.Find("basariSaglanmadiImage" + n).activeSelf);
    }

    [Fact]
    public void Five_stars_must_be_in_one_department()
    {
        using var run = Baslat(s =>
        {
            s.SetInt("YazilimToplamYildizliCalisan", 3);
            s.SetInt("PazarlamaToplamYildizliCalisan", 2);
        });
        Assert.Equal(BasariDurumu.Acik, Basarilar(run).Durumlar[42]);
        Assert.Equal(BasariDurumu.Alinabilir, Basarilar(run).Durumlar[16]);
    }

    // Completion key, claimed key, state; null leaves the row as it was.
    [Theory]
    [InlineData(1, 0, BasariDurumu.Alinabilir)]
    [InlineData(1, 1, BasariDurumu.Alindi)]
    [InlineData(0, 1, BasariDurumu.Acik)]
    [InlineData(2, 0, null)]
    [InlineData(1, 2, null)]
    public void A_key_completed_achievement_follows_its_completion_and_claimed_keys(int tamam, int alindi, BasariDurumu? beklenen)
    {
        using var run = Baslat(s =>
        {
            s.SetInt("KayitliBasari20Tamamlandimi", tamam);
            s.SetInt("KayitliBasariOduluAlindi20", alindi);
        });
        Assert.Equal(beklenen, Basarilar(run).Durumlar[20]);
    }

    [Fact]
    public void An_achievement_completed_in_the_office_shows_at_the_computer_start_with_one_notification()
    {
        using var run = Baslat(s =>
        {
            s.SetInt("KayitliBasari11Tamamlandimi", 1);
            s.SetInt("KayitliBasari9Tamamlandimi", 1);
        });
        var p = Basarilar(run);
        Assert.Equal((BasariDurumu.Alinabilir, BasariDurumu.Alinabilir), (p.Durumlar[11], p.Durumlar[9]));
        Assert.True(p.enAzBirBasariYeniKazanildi);
        Assert.Equal("VADOROVIRURA", pcNotificationSystem.YerlesicekBaslik);
        Assert.Equal("A new achievement has been achieved. Please visit our page to receive the award.", pcNotificationSystem.YerlesicekAciklama);
    }

    [Fact]
    public void A_check_with_nothing_waiting_posts_no_notification()
    {
        // With no money the bank's offer would come at this start, with its own notification.
        using var run = Baslat(s => s.SetInt("KayitliBankadanMailGonderildimi", 1));
        var p = Basarilar(run);
        Assert.False(p.enAzBirBasariYeniKazanildi);
        Assert.Equal("", pcNotificationSystem.YerlesicekBaslik);
    }

    [Fact]
    public void Completing_at_the_computer_writes_the_key_once_and_the_next_frame_judges_again()
    {
        using var run = Baslat();
        var p = Basarilar(run);
        Assert.Equal(0, pcPlayerSuccess.Tamamla(37));
        Assert.Equal(1, run.Store.GetInt("KayitliBasari37Tamamlandimi"));
        Assert.True(pcPlayerSuccess.basarilarKontrolEdilsinmi);
        run.Step();
        Assert.False(pcPlayerSuccess.basarilarKontrolEdilsinmi);
        Assert.Equal(BasariDurumu.Alinabilir, p.Durumlar[37]);

        Assert.Equal(1, pcPlayerSuccess.Tamamla(37));
        Assert.False(pcPlayerSuccess.basarilarKontrolEdilsinmi);
        Assert.Throws<ArgumentOutOfRangeException>(() => pcPlayerSuccess.TamamlanmaKey(17));
    }

    [Fact]
    public void A_reward_is_paid_once_and_stays_claimed_whatever_the_value_does()
    {
        using var run = Baslat(s => s.SetInt("OyunIciPara", 2000000));
        var p = Basarilar(run);
        int elmas = pcUI.pcOyunIciElmas;
        run.Tap("SirketimPaneliniAc");
        SatiraKaydir(run, 17);
        run.Tap("odulAlButton17");
        Assert.Contains("reward-claimed", Audio.Log);
        Assert.Equal(elmas + 2, pcUI.pcOyunIciElmas);
        Assert.Equal((elmas + 2).ToString(), run.Text("oyunIciElmasText"));
        Assert.False(run.Find<Button>("odulAlButton17").interactable);
        Assert.Equal(1, p.kazanilanToplamBasariSayisi);

        // Spent below the threshold before the next check: a claimed row stays claimed, an unclaimed one opens again.
        run.Store.SetInt("OyunIciPara", 10);
        run.Store.SetInt("ToplamCalisan", 3);
        p.basarilariKontrolEt();
        Assert.Equal((BasariDurumu.Alindi, BasariDurumu.Alinabilir), (p.Durumlar[17], p.Durumlar[1]));
        run.Store.SetInt("ToplamCalisan", 0);
        p.basarilariKontrolEt();
        Assert.Equal(BasariDurumu.Acik, p.Durumlar[1]);

        // A completion before any save keeps the claim; the new achievement's notice saves it with the claim.
        pcPlayerSuccess.Tamamla(25);
        run.Step();
        Assert.Equal(BasariDurumu.Alindi, p.Durumlar[17]);
        Assert.False(run.Find<Button>("odulAlButton17").interactable);
        Assert.Equal((1, 1), (run.Store.GetInt("KayitliBasariOduluAlindi17"), run.Store.GetInt("KazanilanToplamBasariSayisi")));
    }

    [Fact]
    public void Claiming_all_52_pays_311_diamonds_silently_with_sounds_off()
    {
        using var run = Baslat(s =>
        {
            s.SetInt("KayitliBilgisayarSesleriIzni", 0);
            s.SetInt("elmas", 0);
            // Every achievement with a completion key, the office's and the computer's.
            foreach (var k in OfisBasarilari.Anahtarlar.Keys.Concat(pcPlayerSuccess.BilgisayarTamamlanmaKeys)) s.SetInt(k.Name, 1);
        });
        var p = Basarilar(run);
        // The judged ones are not complete: claim them as their buttons would once they are.
        for (int n = 1; n <= pcPlayerSuccess.BasariSayisi; n++) p.odulAlButtonFonk(n);
        Assert.Equal(311, pcUI.pcOyunIciElmas);
        Assert.Equal(52, p.kazanilanToplamBasariSayisi);
        Assert.Equal((1, 25), (pcPlayerSuccess.Odul(1), pcPlayerSuccess.Odul(52)));
        Assert.DoesNotContain("reward-claimed", Audio.Log);
    }
}
