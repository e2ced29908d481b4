using static Kurucu.Tests.ClockFixture;

namespace Kurucu.Tests;

/// <summary>The way back from the computer: its shut-down and the office's forced start pass.</summary>
[Collection("Game")]
public class ComputerShutDownTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Shutting_the_computer_down_saves_the_request_and_the_office_runs_its_start_pass_at_once(bool duraklatildi)
    {
        using var run = Ofis(saat: 21, gun: 3, gunIndex: 2);
        run.Step(1, 0.5f);
        run.Component<TarihSaat>().TarihVeSaatSave();
        run.Load(Oyun.Bilgisayar);
        run.AcilisiBekle();
        Assert.Equal("Turn off", run.Text("pcKapatButtonText"));
        OyunAyarlari.oyunDurduruldumu = duraklatildi;

        run.BilgisayariKapat();
        run.Step();
        Assert.Equal(1, run.Store.GetInt("KayitliPCOfisKontrol"));
        Assert.True(run.IsShown("pcKapaniyorAnimPanel"));

        // 3.5 s of frames, paused or not, then the office.
        run.Step(209);
        Assert.Equal(Oyun.Bilgisayar, run.Scene.Name);
        TarihSaat.cagriKaydi = new List<string>();
        run.Step(2);
        Assert.Equal(Oyun.Ofis, run.Scene.Name);
        // At 21:00 the office runs the start pass first; a pause holds it back.
        Assert.Equal(duraklatildi ? 0 : 1, Sayi(Cagri<YazilimSayfasiText>(nameof(YazilimSayfasiText.MesaiSaatiIcinKontroller))));
        Assert.Equal(duraklatildi ? 1 : 0, run.Component<TarihSaat>().pcOfisKontrol);

        OyunAyarlari.oyunDurduruldumu = false;
        run.Step(1, 0.5f);
        Assert.Equal(1, Sayi(Cagri<YazilimSayfasiText>(nameof(YazilimSayfasiText.MesaiSaatiIcinKontroller))));
        Assert.Equal(0, run.Component<TarihSaat>().pcOfisKontrol);
    }
}
