using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// A message and the mark or spent request that says it was made reach the disk together: whichever scene made it,
/// the power menu's restart and a kill before any save find it there once, or find it coming again, never lost
/// behind its mark.
/// </summary>
[Collection("Game")]
public class MessageMarkRestartTests
{
    /// <summary>One producer: where it runs, the store it needs, what the player does there, and how many of its messages a list shows.</summary>
    public sealed record Uretici(bool Ofiste, Action<KeyValueStore> Hazirla, Action<HeadlessRun> Yap, Func<HeadlessRun, int> Say);

    const string BankaMaili = "We're here to fund your company. ", YatirimMaili = "You can choose to invest to make more money.";

    static int BankaCifti(HeadlessRun run) => Math.Min(run.MailSayisi(BankaMaili), run.MailSayisi(YatirimMaili));

    static int DavaSayisi(HeadlessRun run, string baslik)
    {
        var s = run.Component<pcMyCompany>();
        return Enumerable.Range(1, pcMyCompany.DavaSlotSayisi).Count(k => s.davaPaneliAcikmi[k] == 1 && s.davaBasligi[k] == baslik);
    }

    static int ProjeSayisi(HeadlessRun run) => run.Component<pcMyCompany>().sosyalSorumlulukPanelBosmu.Count(f => f == 1);

    static readonly Dictionary<string, Uretici> Ureticiler = new()
    {
        // marks the producer writes itself
        ["bank pair, $2,000"] = new(false, s => s.SetInt("OyunIciPara", 2000), null, BankaCifti),
        ["bank pair, -$5,000"] = new(false, s => s.SetInt("OyunIciPara", -5000), null, BankaCifti),
        ["millionaire news"] = new(false, s => s.SetInt("OyunIciPara", 1_000_000), null, r => r.HaberSayisi(PcMesaj.Sirket + " is now a millionaire!  ")),
        ["debt news"] = new(false, s => s.SetInt("OyunIciPara", -25000), null, r => r.HaberSayisi(PcMesaj.Sirket + " is seriously in debt! ")),
        // requests the office left, spent at the start
        ["new game's bank pair"] = new(false, s => s.SetInt("KayitliBankadanMailOlustur", 1), null, BankaCifti),
        ["R&D mail"] = new(false, s => s.SetInt("KayitliArgeTamamlananIsIcinMailAt", 1), null, r => r.MailSayisi("About the task you gave us. ")),
        ["lawsuit of an identified group"] = new(false, s =>
        {
            s.SetInt("KayitliHackerSaldirisiniGerceklestirenGrupTespitEdildimi", 1);
            s.SetString("KayitliHackerSaldirisiniDuzenleyenGrup", "Gece Kuşları");
        }, null, r => DavaSayisi(r, "Lawsuit over damages resulting from cyberattack on " + PcMesaj.Urun + " product. ")),
        ["social responsibility project"] = new(false, s => s.SetInt("KayitliSosyalSorumlulukOlustur", 1), null, ProjeSayisi),
        // a computer week: the weekly mails follow the midnight
        ["missing-service mail of a computer week"] = new(false, s =>
        {
            PcMesaj.HerSayfadaBirCalisan(s);
            s.SetInt("KayitliEksikHizmetMailKosulu", 1);
        }, r =>
        {
            r.PcGeceYarisi(gunIndex: 6);
            r.Step();
        }, r => r.MailSayisi("About the service. ")),
        // the office's producers: a request written at the tap, the message made at the next computer start
        ["tax exemption news"] = new(true, s => s.SetInt("KazanilanToplamBasariSayisi", 45), r =>
        {
            r.Tap("MarketPanelAc");
            r.Tap("BasariMarketiIcınTextler");
            r.Step();
            r.Tap("basariMarketiVergiMuafiyetiSatinAlButton");
        },
            r => r.HaberSayisi(OfisBilgisayar.Sirket + " has been granted a tax exemption. ")),
        ["deducted-bills mail of an office midnight"] = new(true, s =>
        {
            s.SetInt("Saat", 23);
            s.SetInt("Gun", 10);
            SonGunuGecenKira(s);
        }, r => Assert.True(r.StepUntil(() => r.Component<GelirGider>().aylikFaturaDonemiBasladimi == 0, 60 * 60), "the deadline never came"),
            r => r.MailSayisi("Interest amounts paid automatically on your unpaid bill(s).")),
    };

    /// <summary>A bill period on its last day with only the rent unpaid, and the money to take it from.</summary>
    static void SonGunuGecenKira(KeyValueStore s)
    {
        s.SetInt("OyunIciPara", 100_000);
        s.SetInt("KayitliFaturaAylikFaturaDonemiBasladimi", 1);
        s.SetInt("KayitliFaturaOdemekIcinKalanGun", 1);
        s.SetInt("KayitliFaturaOfisKirasi", 50_000);
        foreach (var k in GelirGider.FaturaKalemleri) s.SetInt(k.Odendi.Name, k.Tutar.Name == "KayitliFaturaOfisKirasi" ? 0 : 1);
    }

    [Fact]
    public void An_office_midnights_deduction_reaches_the_disk_with_the_money_it_took()
    {
        using var run = ClockFixture.Ofis(saat: 23, dakika: 59f, gun: 10, hazirla: SonGunuGecenKira);
        var g = run.Component<GelirGider>();
        Assert.True(run.StepUntil(() => g.aylikFaturaDonemiBasladimi == 0, 60 * 20), "the deadline never came");
        run.Saniye(1.1f);

        // A kill now, long before the office's autosave: the rent taken, its record and its mail request, together.
        var disk = run.Disktekiler();
        Assert.Equal((0, 1, 1), (disk.GetInt("KayitliFaturaAylikFaturaDonemiBasladimi"), disk.GetInt("KayitliFaturaOfisKirasiOtomatikKesildi"),
            disk.GetInt("KayitliOtomatikKesilenFaturalarIleIlgiliMailGonder")));
        Assert.Equal(37_500, disk.GetInt("OyunIciPara"));
    }

    public static TheoryData<string> Adlar => new(Ureticiler.Keys);

    [Theory]
    [MemberData(nameof(Adlar))]
    public void A_message_outlives_a_restart_and_a_kill_before_any_save_once_or_comes_again(string ad)
    {
        var u = Ureticiler[ad];
        using var run = u.Ofiste ? OfisBilgisayar.Ofis(hazirla: u.Hazirla) : PcMesaj.Baslat(1, u.Hazirla);
        if (u.Ofiste)
        {
            u.Yap(run);
            // The store's own write, at most a second behind; then a kill, long before the office's autosave.
            run.Saniye(1.1f);
            using var ofis = Oldur(run);
            ofis.Load(Oyun.Ofis);
            ofis.GirisiBekle();
            ofis.Bilgisayara();
            Bilgisayarda(ofis, u, ad);
            return;
        }
        u.Yap?.Invoke(run);
        Bilgisayarda(run, u, ad, PcMesaj.Isimler);
    }

    /// <summary>At the computer: the message is there once, stays once through the power menu's restart, and once more through a kill.</summary>
    static void Bilgisayarda(HeadlessRun run, Uretici u, string ad, Action isimler = null)
    {
        Assert.True(u.Say(run) == 1, ad + ": not delivered at the start");

        run.Tap("pcKapatButton");
        run.Tap("pcYenidenBaslat");
        run.Step();
        run.AcilisiBekle();
        Assert.True(u.Say(run) == 1, ad + ": " + u.Say(run) + " after the power menu's restart");

        using var sonraki = Oldur(run);
        sonraki.Load(Oyun.Bilgisayar);
        isimler?.Invoke();
        sonraki.AcilisiBekle();
        Assert.True(u.Say(sonraki) == 1, ad + ": " + u.Say(sonraki) + " after a kill");
    }

    [Fact]
    public void The_autosaves_own_notice_reaches_the_disk_with_one_more_save_and_starts_no_chain()
    {
        using var run = PcBaslat.Mevcut();
        run.Step(121, 1f);
        run.Step();
        Assert.Equal("SYSTEM MESSAGE", run.Text("bildirimPaneliBaslik1"));
        Assert.Equal("SYSTEM MESSAGE", run.Disktekiler().GetString("KayitliPCBildirimPaneliBaslik1"));

        // Half a minute on: no save follows the notice's, until the next autosave.
        int yazilan = Prefs.WritesDone;
        run.Saniye(30);
        Assert.Equal(yazilan, Prefs.WritesDone);
        Assert.Null(run.BildirimBasliklari()[1]);
    }

    /// <summary>The process killed now: a new run from what the disk holds, nothing of memory kept.</summary>
    static HeadlessRun Oldur(HeadlessRun run)
    {
        Prefs.AwaitWrites();
        return GameRun.Start(saveFolder: run.SaveFolder);
    }
}
