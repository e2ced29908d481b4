/*
 * Plays one booking day from start to close through the real screens, with the clock driving the
 * results. A software training and a marketing night shift are paid for first, then the clock runs
 * to 19, where the training pays off and the shift's strain is counted. A night job is started
 * after that and the clock runs on to 9, which credits the job and resets the shift. The steps
 * depend on each other, as money, static page state and the call log carry over.
 */
namespace Kurucu.Tests;

/// <summary>A day of a saved company: a software training and a marketing night shift booked through the screens.</summary>
[Collection("Game")]
public class TrainingPlayThroughTests
{
    [Fact]
    public void A_training_and_a_night_shift_booked_at_noon_end_at_19_and_the_night_closes_at_9()
    {
        var y = SayfaTesti.Yazilim;
        var p = SayfaTesti.Pazarlama;
        using var run = Kadro.Ofis(y, 1, s =>
        {
            // Set before the office loads, since the training price below depends on it.
            s.SetInt(Egitim.EnflasyonKey, 10);
            Kadro.Yaz(s, p, (1, new Calisan(Seviye: 1, IsGucu: 5, Mutluluk: 4, Mesai: 2)), (2, new Calisan(Seviye: 0, Mesai: 0)));
        }, (2, new Calisan(Seviye: 2, IsGucu: 3, Egitim: 0.8000000119f, Unvan: "Junior Developer")));

        // The software employee's training: level 2 at inflation 10 costs (7000 + 700) × 3.
        run.EgitimAl(y, 2);
        Assert.Equal(35000 - 23100, genel.para);
        run.Tap("YazilimEgitimPanelKapa");
        run.Tap("YazilimPanelKapa");

        // One trained marketing employee stays the night: below productivity 75 a head costs 2000 + 200.
        TarihSaat.cagriKaydi = new List<string>();
        run.GeceAl(p, 1);
        // 35000 less 23100 for the training and 2200 for the single head leaves 9700.
        Assert.Equal(35000 - 23100 - 2200, genel.para);

        ClockFixture.SaateKadar(run, 19);
        // Level goes from 2 to 3 and work force from 3 to 4.
        Assert.Equal((3, 4, 5), (y.SeviyeDizisi()[2], y.IsGucuDizisi()[2], y.MutlulukDizisi()[2]));
        Assert.Equal("Middle Developer", run.Store.GetString("YazilimPersonel2TamSeviyeText"));
        Assert.Equal(0, YazilimSayfasiText.DevamEdenEgitim);
        // Seat 1 came in with two nights; the third sets its counter back to 0, lowers its mood
        // from 4 to 3 and sends the mail.
        Assert.Equal(new[] { 0, 0 }, Egitim.Erisim(p).Mesai(run)[1..3]);       // the third night: a complaint
        Assert.Equal(3, p.MutlulukDizisi()[1]);
        Assert.Equal(1, run.Store.GetInt("KayitliPazarlamaSayfasiGeceMesaisiIleIlgiliMailAt"));
        var sira = ClockFixture.Sirasi("YazilimSayfasiText.EgitimeBasla", "YazilimSayfasiText.EgitimSonuIstenCikarButtonAc",
            "YazilimSayfasiText.YazilimIsSonuKullaniciArtisi", "PazarlamaSayfasiText.HerMesaiSonundaToplamMesaiyiArttır",
            "PazarlamaSayfasiText.PazarlamaMesaidenOturuMutlulukDususu");
        // The training's end must run before the night shift's own handlers.
        Assert.Equal(new[] { "YazilimSayfasiText.EgitimeBasla", "YazilimSayfasiText.EgitimSonuIstenCikarButtonAc", "YazilimSayfasiText.YazilimIsSonuKullaniciArtisi",
            "PazarlamaSayfasiText.HerMesaiSonundaToplamMesaiyiArttır", "PazarlamaSayfasiText.PazarlamaMesaidenOturuMutlulukDususu" }, sira);

        // The night job the released controls allow, credited at 9:00 with the close.
        run.Tap("pazarlamaIsBaslatButton");
        Assert.Equal(1, PazarlamaSayfasiText.PazarlamaDevamEdenIsVarmi);
        float puan = genel.UrunPuani;
        // Emptied so that the job's credit found below can only come from the run to 9.
        ClockFixture.Temizle();
        ClockFixture.SaateKadar(run, 9);
        Assert.Contains("PazarlamaSayfasiText.PazarlamaIsSonuKullaniciArtisi", ClockFixture.Kayit);
        Assert.Equal(0, PazarlamaSayfasiText.PazarlamaDevamEdenIsVarmi);
        Assert.True(genel.UrunPuani > puan);
        Assert.Equal((0, 0), (PazarlamaSayfasiText.pazarlamaDevamEdenMesai, PazarlamaSayfasiText.MesaiIcinSecilenPersonelSayisi));
        Assert.True(run.Find<Kurucu.Platform.Button>("pazarlamaMesaiBaslatBut").interactable);
        // The close itself costs nothing: the night was paid at booking.
        Assert.Equal(35000 - 23100 - 2200, genel.para);
    }
}
