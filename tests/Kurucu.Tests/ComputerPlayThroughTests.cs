namespace Kurucu.Tests;

/// <summary>A visit to the computer from the office and back, as the player makes it.</summary>
[Collection("Game")]
public class ComputerPlayThroughTests
{
    [Fact]
    public void Office_to_computer_with_apps_open_over_a_week_end_and_back_to_an_office_that_runs_the_week_once()
    {
        using var run = OfisBaslat.Mevcut(dil: 1, saat: 21);
        run.GirisiBekle();
        genel.para = 41000;
        run.Tap("bilgisayariBaslat");
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.Bilgisayar, 600));

        // The office's save reached the computer.
        Assert.Equal(41000, pcUI.pcOyunIciPara);
        run.AcilisiBekle();
        Assert.Equal("41000", run.Text("oyunIciParaText"));
        Assert.Equal(TarihSaat.gun, pcUI.pcGun);

        run.UygulamaAc("SektorPaneliniAc");
        run.UygulamaAc("MailPaneliniAc");
        run.UygulamaAc("SirketimPaneliniAc");
        Assert.True(run.IsShown("MyCompanyPanel"));
        Assert.True(run.IsShown("Panel3SirketimSayfasi"));
        run.Tap("SirketPaneliniKapa");

        // Sunday's last minute passes at the computer: a new week, Monday.
        pcUI.pcIntGunAdlari = 6;
        pcUI.pcSaat = 23;
        pcUI.pcDakika = 59.9f;
        run.Step();
        Assert.Equal("MON", run.Text("pcgunAdiText"));
        Assert.Equal(1, run.Component<pcUI>().pcHaftalikKontrolleriYap);

        run.BilgisayariKapat();
        TarihSaat.cagriKaydi = new List<string>();
        Assert.True(run.StepUntil(() => run.Scene.Name == Oyun.Ofis, 600));
        run.Step(2);

        // The office continues the computer's calendar and runs the week the computer rolled, once.
        Assert.Equal(0, TarihSaat.intgunAdlari);
        Assert.Equal("MON", TarihSaat.KayitliGun);
        Assert.Equal(1, TarihSaat.cagriKaydi.Count(c => c == "YazilimSayfasiText.HaftaSonundaKizginCalisanVarsaIstenIstifaEttir"));
        Assert.Equal(0, run.Store.GetInt("pcHaftalikKontrolYapilacak"));
        Assert.Equal(41000, genel.para);
        // The forced start pass ran at midnight and was consumed.
        Assert.Equal(0, run.Component<TarihSaat>().pcOfisKontrol);
    }
}
