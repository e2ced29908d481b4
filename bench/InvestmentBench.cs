using BenchmarkDotNet.Attributes;
using Kurucu;
using Kurucu.Platform;

namespace Kurucu.Bench;

/// <summary>
/// The investment app's midnight at the computer: the three coins' walk (which saves every investment
/// key), the own coin's day with a waiting order and other players' mining, and three mining slots.
/// </summary>
[MemoryDiagnoser]
public class InvestmentDayBench
{
    HeadlessRun run;
    pcInvestment app;

    [GlobalSetup]
    public void Setup()
    {
        run = FrameBench.CompanyRun();
        var s = run.Store;
        s.SetInt("KayitliPCWifiBagliDegeri", 1);
        s.SetInt("KayitliPCYatirimYeniOyunaBaslandi", 1);
        for (int k = 1; k <= 3; k++)
        {
            s.SetInt("KayitliKriptoParaToplamDegeri" + k, 20000 + k * 1000);
            s.SetInt("KayitliMiningSunucuDolumu" + k, 1);
            s.SetInt("KayitliSunucuGucu" + k, k + 2);
            s.SetInt("KayitliMiningUretimDevami" + k, 1);
            s.SetInt("KayitliHangiKriptoParaKaziliyor" + k, k);
        }
        s.SetInt("KayitliKriptoParaOlusturulduBilgisi", 1);
        s.SetString("KayitliKriptoParaAdi", "Kur");
        s.SetInt("KayitliKriptoParaAlisFiyati", 1000);
        s.SetInt("KayitliKriptoParaMadenciligineIzinVerildimi", 1);
        s.SetInt("KayitliSecilenMadencilikSatisYuzdesi", 3);
        run.Load(Oyun.Bilgisayar);
        run.Step(5);
        app = run.Component<pcInvestment>();
    }

    [GlobalCleanup]
    public void Cleanup() => run.Dispose();

    [Benchmark]
    public void DailyRecalculation()
    {
        app.gunlukUretimYapiliyor = 1;
        app.uretilecekParaAdedi = 20;
        app.kriptoParaTahminiGunlukSatis = 20;
        app.GunSonundaKriptoParaVerileriniYenidenHesapla();
        app.gunSonuUretimSonuclari();
        app.gunSonundaMiningDegerleriniHesapla();
    }
}
