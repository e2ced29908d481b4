using Kurucu.Platform;
using static Kurucu.Tests.SektorTesti;

namespace Kurucu.Tests;

/// <summary>
/// A question left open while a computer midnight or week changes what it asks about: it states what its
/// confirm would now do, or closes; its confirm does what the question says, and the sliders' tops follow
/// what there is now.
/// </summary>
[Collection("Game")]
public class OvertakenQuestionTests
{
    /// <summary>A question as the player opens it, the night that overtakes it, and what the player then finds and confirms.</summary>
    public sealed record Soru(Func<HeadlessRun> Ac, Action<HeadlessRun> Gece, Action<HeadlessRun> Sonra);

    const string CeoHaftasi = nameof(pcSector) + "." + nameof(pcSector.haftalikCEONunSahipOlduguHisseYuzdesiniDegistir);

    /// <summary>The week's midnight; rival 1's share takes <paramref name="cekilisler"/>, every other draw the middle of its range.</summary>
    static Action<HeadlessRun> Hafta(params double[] cekilisler) => run =>
    {
        pcUI.cagriKaydi = new Kanca(CeoHaftasi, () => Rng.Source = new SiraliCekilis(cekilisler));
        run.PcGeceYarisi(gunIndex: 6);
    };

    static void GeceYarisi(HeadlessRun run) => run.PcGeceYarisi();

    static HeadlessRun HisseSorusu(int ceo, int oyuncu, Action<HeadlessRun> soruyuAc)
    {
        var run = Baslat(deger: _ => 100000, hazirla: s =>
        {
            s.SetInt("OyunIciPara", 1000000);
            s.SetInt("KayitliCEOSahipOlunanHisse1", ceo);
            s.SetInt("KayitliOyuncununHissesiSirket1", oyuncu);
        });
        ShareTradingTests.PaneliAc(run, 1);
        soruyuAc(run);
        return run;
    }

    static readonly Dictionary<string, Soru> Sorular = new()
    {
        // The week lowers the CEO's 51 % to 48: the purchase of 51 % asks for the 48 % there are, at their price.
        ["share purchase"] = new(
            () => HisseSorusu(51, 0, run =>
            {
                run.SetSlider("hisseSenediSatinAlYuzdeSecmeSlider", 51);
                run.Tap("hisseSenediSatinAlButton");
                Assert.Equal("%51 stake in R1 Tech will be acquired for $51000. Do you approve?", run.Text("hisseSenediSatinAlOnayPanelText"));
            }),
            Hafta(R(1, 4, 1), R(1, 4, 3)),
            run =>
            {
                var p = run.Sektor();
                long fiyat = pcSector.HisseTutari(48, 100000);
                Assert.Equal(48, p.ceonunSahipOlduguHisse[1]);
                Assert.Equal(48f, p.hisseSenediSatinAlYuzdeSecmeSlider.maxValue);
                Assert.Equal("%48", run.Text("hisseSenediSatinAlmaSecilenYuzdeText"));
                Assert.Equal($"%48 stake in R1 Tech will be acquired for ${fiyat}. Do you approve?", run.Text("hisseSenediSatinAlOnayPanelText"));
                run.Tap("hisseSenediSatinAlOnayPanelButton");
                Assert.False(run.IsShown("hisseSenediSatinAlOnayHataPanel"));
                Assert.Equal((48, 0, 1000000 - fiyat), (p.oyuncununHissesiSirket[1], p.ceonunSahipOlduguHisse[1], (long)pcUI.pcOyunIciPara));
            }),
        // The week raises the CEO's 50 % to 58: the sale asked about still holds, and the buy side's top follows.
        ["share sale"] = new(
            () => HisseSorusu(50, 30, run =>
            {
                run.SetSlider("hisseSenediSatmaYuzdeSecmeSlider", 30);
                run.Tap("hisseSenediSatButton");
            }),
            Hafta(R(1, 4, 1), R(1, 4, 2), R(5, 11, 8)),
            run =>
            {
                var p = run.Sektor();
                Assert.Equal((58f, 30f), (p.hisseSenediSatinAlYuzdeSecmeSlider.maxValue, p.hisseSenediSatmaYuzdeSecmeSlider.maxValue));
                Assert.Equal("%30 stake in R1 Tech will be sold for $30000. Do you approve?", run.Text("hisseSenediSatOnayPanelText"));
                run.Tap(nameof(pcSector.hisseSenediniSat));
                Assert.Equal((0, 88, 1030000), (p.oyuncununHissesiSirket[1], p.ceonunSahipOlduguHisse[1], pcUI.pcOyunIciPara));
            }),
        // The night's mining adds 6 coins to the 4 held: the sale of 4 still holds, and the panel counts 10.
        ["coin sale"] = new(
            () =>
            {
                var run = Yatirim.Ac(hazirla: s =>
                {
                    Yatirim.Fiyatlar(s, 10000, 20000, 30000);
                    s.SetInt("KayitliKriptoParaMadenciligiIcinKiralananSunucuSayisi", 1);
                    ComputerMiningTests.Slot(s, 1, 10, coin: 1, durum: 0.99f);
                    s.SetInt("KayitliKriptoParaSahipOlunanMiktar1", 4);
                });
                run.Tap(nameof(pcInvestment.KriptoParaIslemPaneliniAc) + 1);
                run.SetSlider("SatilacakMiktarAyarlamaSlider", 4);
                run.Tap("kriptoParaSatButton");
                return run;
            },
            GeceYarisi,
            run =>
            {
                var app = run.App();
                Assert.Equal(10, app.sahipOlunanMiktar[1]);
                Assert.Equal(10f, run.Find<Slider>("SatilacakMiktarAyarlamaSlider").maxValue);
                Assert.Equal("10", run.Text("SecilenKriptoParaSahipOlunanMiktarText"));
                Assert.Equal("4 RJSCoin will be sold for $40000. Do you approve?", run.Text("kriptoParaSatOnayText"));
                run.Tap("kriptoParaSatOnayPanelButton");
                Assert.Equal((6, 75000), (app.sahipOlunanMiktar[1], pcUI.pcOyunIciPara));
            }),
        // The night clears the stock of 75 that the falling-demand question warns of: the order is stated again, with its estimate.
        ["own coin's demand warning"] = new(
            () =>
            {
                var run = Yatirim.Ac(hazirla: ComputerOwnCoinTests.Coin(1000, ek: s => s.SetInt("KayitliKriptoParaUretilenMiktar", 75)));
                run.UcuncuSekme();
                run.Tap("uretimButton");
                run.Type("paraAdediInput", "4");
                Assert.Equal("Estimated daily sales: 0", run.Text("tahminiGunlukSatisText"));
                run.Tap("gunlukUretimBaslatButton");
                Assert.True(run.IsShown("talepUyariPanel"));
                return run;
            },
            GeceYarisi,
            run =>
            {
                Assert.False(run.IsShown("talepUyariPanel"));
                Assert.True(run.IsShown("oyuncuKriptoParaUretimPanel"));
                Assert.Equal("Estimated daily sales: 4", run.Text("tahminiGunlukSatisText"));
                run.Tap("gunlukUretimBaslatButton");
                Assert.False(run.IsShown("talepUyariPanel"));
                Assert.Equal((1, 4), (run.Store.GetInt("KayitliGunlukUretimYapiliyor"), run.Store.GetInt("KayitliGunlukSatisAdedi")));
            }),
        // The week ends RJSCoin's boom, 6000 back to 1500: a coin of 3000 no longer undercuts all three, and the order's estimate says so.
        ["own coin's order at a boom's end"] = new(
            () =>
            {
                var run = Yatirim.Ac(hazirla: ComputerOwnCoinTests.Coin(3000, 6000, 4000, 5000, s =>
                {
                    s.SetInt("KayitliKriptoParaBuff1", 1);
                    s.SetInt("KayitliKriptoParaDevamEdenBuff", 1);
                    s.SetInt("KayitliKriptoParaBuffGunKontrol", 7);
                    s.SetInt("KayitliKriptoParaBuffYuzdesi", 4);
                }));
                run.UcuncuSekme();
                run.Tap("uretimButton");
                run.Type("paraAdediInput", "20");
                Assert.Equal("Estimated daily sales: 20", run.Text("tahminiGunlukSatisText"));
                return run;
            },
            run => run.PcGeceYarisi(gunIndex: 6),
            run =>
            {
                Assert.Equal(1500, run.App().kriptoParaToplamDegeri[1]);
                Assert.Equal("Estimated daily sales: 0", run.Text("tahminiGunlukSatisText"));
                run.Tap("gunlukUretimBaslatButton");
                Assert.Equal((1, 0), (run.Store.GetInt("KayitliGunlukUretimYapiliyor"), run.Store.GetInt("KayitliGunlukSatisAdedi")));
            }),
        // The week ends the target's security problem: the offer's chance loses its 35 points.
        ["hacker offer"] = new(
            () =>
            {
                var run = Baslat(hazirla: s =>
                {
                    s.SetInt("KayitliSirketGuvenlikSorunlariYasiyormu3", 1);
                    s.SetInt("KayitliRakipSirketlerinGuvenlikDurumlariHaftaKontrolu", 2);
                });
                DarkWebHackTests.HackerBul(run, 5, 50, 4, 0);
                DarkWebHackTests.HedefSec(run, "R3 Tech");
                Assert.Equal("Chance of success: %45", run.Text("basariSansiSliderText"));
                return run;
            },
            run => run.PcGeceYarisi(gunIndex: 6),
            run =>
            {
                Assert.Equal(0, run.Sektor().sirketGuvenlikSorunuYasiyormu[3]);
                Assert.Equal(10, pcDWHackers.tempBasariSansi);
                Assert.Equal("Chance of success: %10", run.Text("basariSansiSliderText"));
                Assert.Equal(10f, run.Find<Slider>("basariSansiSlider").value);
            }),
    };

    public static TheoryData<string> Adlar => new(Sorular.Keys);

    [Theory]
    [MemberData(nameof(Adlar))]
    public void A_question_overtaken_by_the_night_states_what_its_confirm_now_does(string ad)
    {
        var soru = Sorular[ad];
        using var run = soru.Ac();
        Rng.Source = new SiraliCekilis();
        soru.Gece(run);
        soru.Sonra(run);
    }
}
