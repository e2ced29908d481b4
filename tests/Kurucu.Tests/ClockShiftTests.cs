/*
 * Checks the two passes the clock runs around the working day: a start pass at 9:00 and an end
 * pass at 19:00. The tests load an office shortly before one of these hours, step half-second
 * frames of five game minutes, and read the call record, static fields and widgets. An end pass
 * credits the day's work only if a start pass came before it, so the first frame after loading
 * matters: it runs the pass that fits the hour. Tests that look at the next pass therefore clear
 * the record in between.
 */
using static Kurucu.Tests.ClockFixture;

namespace Kurucu.Tests;

[Collection("Game")]
public class ClockShiftTests
{
    /// <summary>
    /// These four hooks tell the passes apart by count. `BaslangicKontrolu` marks a start pass,
    /// `IsSonucu` an end pass that credits work, while `CalisilanGun` and `EkHizmetler` are called
    /// by an end pass whether it credits or not.
    /// </summary>
    static readonly string BaslangicKontrolu = Cagri<YazilimSayfasiText>(nameof(YazilimSayfasiText.MesaiSaatiIcinKontroller));
    static readonly string IsSonucu = Cagri<YazilimSayfasiText>(nameof(YazilimSayfasiText.YazilimIsSonuKullaniciArtisi));
    static readonly string CalisilanGun = Cagri<YazilimSayfasiText>(nameof(YazilimSayfasiText.YazilimDepartmaniToplamCalisilanIsGunuHesapla));
    static readonly string EkHizmetler = Cagri<IdariSayfasiTextleri>(nameof(IdariSayfasiTextleri.mesaiSonundaEkHizmetleriOde));

    [Fact]
    public void Each_pass_runs_once_per_transition_and_only_a_pass_after_a_start_credits_the_day()
    {
        // The first frame shows 8:35, and the four after it lead to 8:55, still before work. The
        // end pass must not repeat in them.
        using var run = Ofis(saat: 8, dakika: 30);

        // Loaded outside work hours: one end pass, which counts but credits nothing.
        run.Step(1, 0.5f);
        Assert.Equal((0, 0, 1, 1), (Sayi(BaslangicKontrolu), Sayi(IsSonucu), Sayi(CalisilanGun), Sayi(EkHizmetler)));
        Assert.Equal("Will Start", run.Text("MesaiDurumu"));
        run.Step(4, 0.5f);
        Assert.Equal(1, Sayi(EkHizmetler));

        // `SaateKadar` stops on the first frame that shows 9, and the start pass has already run
        // in that frame.
        SaateKadar(run, 9);
        Assert.Equal(1, Sayi(BaslangicKontrolu));
        Assert.True(TarihSaat.mesaisaatimi);
        Assert.Equal("Started", run.Text("MesaiDurumu"));
        Assert.Contains(Cagri<Grafiksel>(nameof(Grafiksel.RandomOturanlarKoy)), Kayit);

        SaateKadar(run, 18);
        // Eleven frames after 18:00 make it 18:55. Work still runs then, so neither count may
        // move.
        run.Step(11, 0.5f);
        Assert.Equal(1, Sayi(BaslangicKontrolu));
        Assert.Equal(1, Sayi(EkHizmetler));

        SaateKadar(run, 19);
        // `IsSonucu` is 1 because only this second end pass followed a start pass; the other two
        // end-pass hooks are at 2 as they also ran after loading.
        Assert.Equal((1, 1, 2, 2), (Sayi(BaslangicKontrolu), Sayi(IsSonucu), Sayi(CalisilanGun), Sayi(EkHizmetler)));
        Assert.False(TarihSaat.mesaisaatimi);
        Assert.Equal("Will Start", run.Text("MesaiDurumu"));
        // Without a night shift the job and night-shift buttons close for the night.
        var yazilim = run.Component<YazilimSayfasiText>();
        Assert.False(yazilim.yazilimIsBaslatButton.interactable);
        Assert.False(yazilim.yazilimMesaiBaslatBut.interactable);
        Assert.False(run.Component<argeSayfasi>().argeIsBaslatButton.interactable);

        // Four more hours outside work add no pass.
        SaateKadar(run, 23);
        Assert.Equal((1, 1, 2, 2), (Sayi(BaslangicKontrolu), Sayi(IsSonucu), Sayi(CalisilanGun), Sayi(EkHizmetler)));
    }

    [Fact]
    public void A_credited_end_pass_calls_the_days_hooks_in_order()
    {
        // The first frame shows 18:55, still within work hours, so it runs a start pass. That is
        // what lets the end pass at 19:00 credit the day; loading at 19:00 would not.
        using var run = Ofis(saat: 18, dakika: 50);
        run.Step(1, 0.5f);
        Assert.Contains(BaslangicKontrolu, Kayit);
        Temizle();
        run.Step(1, 0.5f);

        // Results of the day's jobs come first, then the counts of days worked, then the extra
        // services and the meeting seats. The comparison stops where the staff are hidden, and
        // only the very last call after that is checked.
        Assert.Equal(new[]
        {
            Cagri<ServerYonetimi>(nameof(ServerYonetimi.MesaiSonuBakimiTamamla)),
            Cagri<YazilimSayfasiText>(nameof(YazilimSayfasiText.YazilimIsSonuKullaniciArtisi)),
            Cagri<OptimizasyonSayfasiTextleri>(nameof(OptimizasyonSayfasiTextleri.optimizasyonIsSonuKullaniciArtisi)),
            Cagri<PazarlamaSayfasiText>(nameof(PazarlamaSayfasiText.PazarlamaIsSonuKullaniciArtisi)),
            Cagri<SunucuSayfasiTextleri>(nameof(SunucuSayfasiTextleri.SunucuIsSonuKullaniciArtisi)),
            Cagri<IdariSayfasiTextleri>(nameof(IdariSayfasiTextleri.IdariIsSonuSirketVerimliligiArtisi)),
            Cagri<YazilimSayfasiText>(nameof(YazilimSayfasiText.YazilimDepartmaniToplamCalisilanIsGunuHesapla)),
            Cagri<OptimizasyonSayfasiTextleri>(nameof(OptimizasyonSayfasiTextleri.OptimizasyonToplamCalisilanIsGunuHesapla)),
            Cagri<PazarlamaSayfasiText>(nameof(PazarlamaSayfasiText.PazarlamaDepartmaniToplamCalisilanIsGunuHesapla)),
            Cagri<SunucuSayfasiTextleri>(nameof(SunucuSayfasiTextleri.SunucuDepartmaniToplamCalisilanIsGunuHesapla)),
            Cagri<argeSayfasi>(nameof(argeSayfasi.ArgeToplamCalisilanIsGunuHesapla)),
            Cagri<IdariSayfasiTextleri>(nameof(IdariSayfasiTextleri.IdariToplamCalisilanIsGunuHesapla)),
            Cagri<IdariSayfasiTextleri>(nameof(IdariSayfasiTextleri.mesaiSonundaEkHizmetleriOde)),
            Cagri<Grafiksel>(nameof(Grafiksel.ToplantiOturanlariniKapat)),
        }, Kayit.TakeWhile(c => c != Cagri<Grafiksel>(nameof(Grafiksel.CalisanlarinHepsiniKapat))));
        Assert.Equal(Cagri<OyunAyarlari>(nameof(OyunAyarlari.sesleriOynat)), Kayit[^1]);
    }

    [Fact]
    public void A_start_pass_runs_the_shift_start_controls_in_page_order_then_seats_the_staff()
    {
        // The frame at 8:55 runs the end pass of an office loaded outside work hours. It is
        // cleared, so the record compared below holds the start pass at 9:00 alone.
        using var run = Ofis(saat: 8, dakika: 50);
        run.Step(1, 0.5f);
        Temizle();
        run.Step(1, 0.5f);

        Assert.Equal(new[]
        {
            Cagri<YazilimSayfasiText>(nameof(YazilimSayfasiText.MesaiSaatiIcinKontroller)),
            Cagri<OptimizasyonSayfasiTextleri>(nameof(OptimizasyonSayfasiTextleri.MesaiSaatiIcinKontroller)),
            Cagri<PazarlamaSayfasiText>(nameof(PazarlamaSayfasiText.MesaiSaatiIcinKontroller)),
            Cagri<SunucuSayfasiTextleri>(nameof(SunucuSayfasiTextleri.MesaiSaatiIcinKontroller)),
            Cagri<IdariSayfasiTextleri>(nameof(IdariSayfasiTextleri.MesaiSaatiIcinKontroller)),
            Cagri<argeSayfasi>(nameof(argeSayfasi.argeMesaiSaatiIcinKontrol)),
            Cagri<Grafiksel>(nameof(Grafiksel.RandomOturanlarKoy)),
            Cagri<OyunAyarlari>(nameof(OyunAyarlari.sesleriOynat)),
        }, Kayit);
        Assert.True(genel.toplamCalisaniKontrolEt);
        Assert.True(run.Component<TarihSaat>().oyunuKapatAcKontrolu);
    }

    [Fact]
    public void Trainings_the_social_post_and_night_shifts_are_credited_in_their_page_order()
    {
        using var run = Ofis(saat: 18, dakika: 50, hazirla: s => s.SetInt("PazarlamaIcınSosyalMedya", 1));
        // This frame, at 18:55, runs the start pass. The trainings, post and night shifts are set
        // after it, so that only the end pass finds them.
        run.Step(1, 0.5f);
        YazilimSayfasiText.yazilimGunuBirlikEgitimKontrol = true;
        IdariSayfasiTextleri.IdariGunuBirlikEgitimKontrol = true;
        SosyalMedyaScript.DevamEdenIs = 1;
        PazarlamaSayfasiText.pazarlamaDevamEdenMesai = 1;
        SunucuSayfasiTextleri.DevamEdenMesai = 1;
        // Set to false so that the true expected below must come from the end pass.
        Grafiksel.tekSeferlikKontrol = false;
        Temizle();
        run.Step(1, 0.5f);

        // Only the two pages with a training flag appear, each starting the training and then
        // reopening its dismiss button. The social post follows, and all of this comes before the
        // usual end-pass calls, which begin with the server maintenance.
        Assert.Equal(new[]
        {
            Cagri<YazilimSayfasiText>(nameof(YazilimSayfasiText.EgitimeBasla)), Cagri<YazilimSayfasiText>(nameof(YazilimSayfasiText.EgitimSonuIstenCikarButtonAc)),
            Cagri<IdariSayfasiTextleri>(nameof(IdariSayfasiTextleri.EgitimeBasla)), Cagri<IdariSayfasiTextleri>(nameof(IdariSayfasiTextleri.EgitimSonuIstenCikarButtonAc)),
            Cagri<SosyalMedyaScript>(nameof(SosyalMedyaScript.GonderiAtilincaTakipciVeGonderiArttir)),
            Cagri<ServerYonetimi>(nameof(ServerYonetimi.MesaiSonuBakimiTamamla)),
        }, Kayit.Take(6));
        // Night shifts are counted with `SunucuSayfasiTextleri` before `PazarlamaSayfasiText`,
        // while the staff for them are seated the other way round, as the last check shows. Keep
        // the two orders apart when changing either.
        Assert.Equal(new[]
        {
            Cagri<SunucuSayfasiTextleri>(nameof(SunucuSayfasiTextleri.HerMesaiSonundaToplamMesaiyiArttır)), Cagri<SunucuSayfasiTextleri>(nameof(SunucuSayfasiTextleri.SunucuMesaidenOturuMutlulukDususu)),
            Cagri<PazarlamaSayfasiText>(nameof(PazarlamaSayfasiText.HerMesaiSonundaToplamMesaiyiArttır)), Cagri<PazarlamaSayfasiText>(nameof(PazarlamaSayfasiText.PazarlamaMesaidenOturuMutlulukDususu)),
        }, Kayit.Where(c => c.Contains("HerMesaiSonunda") || c.Contains("MesaidenOturu")));
        Assert.True(Grafiksel.tekSeferlikKontrol);
        // One running night shift is enough to need this flag: the start pass on the next morning
        // uses it to credit night jobs.
        Assert.Equal(1, TarihSaat.GecemesaiVarmi);
        Assert.Equal(new[] { Cagri<Grafiksel>(nameof(Grafiksel.PazarlamaMesaisineGoreCalisan)), Cagri<Grafiksel>(nameof(Grafiksel.SunucuMesaisineGoreCalisan)) },
            Kayit.Where(c => c.EndsWith("MesaisineGoreCalisan")));
    }

    [Fact]
    public void The_start_pass_after_a_night_shift_credits_night_jobs_and_closes_every_night_shift()
    {
        // The stored flag says that a night shift was on. The page fields are set after the first
        // frame, at 8:55, so that the start pass at 9:00 is the one that finds them.
        using var run = Ofis(saat: 8, dakika: 50, hazirla: s => s.SetInt("GeceMesaiVarmi", 1));
        run.Step(1, 0.5f);
        SunucuSayfasiTextleri.DevamEdenMesai = 1;
        SunucuSayfasiTextleri.MesaiIcinSecilenPersonelSayisi = 3;
        SunucuSayfasiTextleri.DevamEdenIsVarmi = 1;
        // This page gets a job but the test sets no night shift for it; its result is still
        // expected below.
        IdariSayfasiTextleri.DevamEdenIsVarmi = 1;
        Temizle();
        run.Step(1, 0.5f);

        // Night results must be credited before the shift-start controls of the new day, which
        // come fourth here.
        Assert.Equal(new[]
        {
            Cagri<SunucuSayfasiTextleri>(nameof(SunucuSayfasiTextleri.SunucuIsSonuKullaniciArtisi)),
            Cagri<IdariSayfasiTextleri>(nameof(IdariSayfasiTextleri.IdariIsSonuSirketVerimliligiArtisi)),
            Cagri<Grafiksel>(nameof(Grafiksel.ToplantiOturanlariniKapat)),
            Cagri<YazilimSayfasiText>(nameof(YazilimSayfasiText.MesaiSaatiIcinKontroller)),
        }, Kayit.Take(4));
        // The page fields and the widgets have to be reset together. Otherwise the page would
        // still show three people on a night shift that is over.
        Assert.Equal((0, 0, 0), (SunucuSayfasiTextleri.DevamEdenMesai, SunucuSayfasiTextleri.MesaiIcinSecilenPersonelSayisi, TarihSaat.GecemesaiVarmi));
        var sunucu = run.Component<SunucuSayfasiTextleri>();
        Assert.Equal("0", sunucu.GeceMesaiyeKalacakSayisi.text);
        Assert.Equal(0f, sunucu.GeceMesaiCalisaniSayisiSec.value);
        Assert.False(sunucu.mesaiAtandiPanel.activeSelf);
        Assert.True(sunucu.sunucuMesaiBaslatBut.interactable);
    }

    [Fact]
    public void Sunday_is_a_holiday_and_its_start_pass_seats_nobody()
    {
        // Weekday index 6 is Sunday, and 7 January 2020 is one in the game's calendar, where day 1
        // has index 0.
        using var run = Ofis(saat: 8, dakika: 50, gun: 7, gunIndex: 6);
        run.Step(1, 0.5f);
        Temizle();
        run.Step(1, 0.5f);

        Assert.True(TarihSaat.tatilmi);
        Assert.Equal("Holiday", run.Text("MesaiDurumu"));
        Assert.DoesNotContain(Cagri<Grafiksel>(nameof(Grafiksel.RandomOturanlarKoy)), Kayit);
        // The start pass does run on a Sunday; only the seating of staff is left out.
        Assert.Contains(BaslangicKontrolu, Kayit);
        // The shift-start controls may open the job widgets; every Sunday frame closes them again.
        run.Step(1, 0.5f);
        var yazilim = run.Component<YazilimSayfasiText>();
        var idari = run.Component<IdariSayfasiTextleri>();
        var arge = run.Component<argeSayfasi>();
        Assert.False(yazilim.yazilimIsBaslatButton.interactable);
        Assert.False(yazilim.yazilimIsSecimi.interactable);
        Assert.False(idari.idariMesaiBaslatBut.interactable);
        Assert.False(arge.argeIsBaslatButton.interactable);
        Assert.False(arge.argeIsSecimi.interactable);

        SaateKadar(run, 19);
        // At 19:00 the label changes to the text for the next shift although `tatilmi` is still
        // true, so the label can't be used to tell a holiday.
        Assert.True(TarihSaat.tatilmi);
        Assert.Equal("Will Start", run.Text("MesaiDurumu"));
    }

    [Theory]
    [InlineData(Turkce, 8, 0, "BAŞLADI")]
    [InlineData(Ingilizce, 8, 0, "Started")]
    [InlineData(Turkce, 18, 0, "BAŞLAYACAK")]
    [InlineData(Ingilizce, 18, 0, "Will Start")]
    [InlineData(Turkce, 8, 6, "TATİL")]
    [InlineData(Ingilizce, 8, 6, "Holiday")]
    [InlineData(Turkce, 18, 6, "BAŞLAYACAK")]
    public void The_shift_status_is_written_in_the_office_language(int dil, int saat, int gunIndex, string durum)
    {
        // Two frames lead from 8:50 to 9:00 or from 18:50 to 19:00, the moments when the label
        // changes. `gunIndex + 1` keeps date and weekday in step: index 6 is the 7th.
        using var run = Ofis(saat: saat, dakika: 50, gun: gunIndex + 1, gunIndex: gunIndex, dil: dil);
        run.Step(2, 0.5f);
        Assert.Equal(durum, run.Text("MesaiDurumu"));
        run.Component<TarihSaat>().TarihVeSaatSave();
        // The label is saved as shown, in the office language, not as a language-neutral state.
        Assert.Equal(durum, run.Store.GetString("starticinkayitlimesaidurumu"));
    }

    // Saturday's end pass closes the week at the same moment in both languages.
    [Theory]
    [InlineData(Turkce, 18, 50, 2, "BİTTİ")]
    [InlineData(Ingilizce, 18, 50, 2, "Finished")]
    [InlineData(Ingilizce, 21, 0, 1, "Finished")]
    [InlineData(Turkce, 21, 0, 1, "BİTTİ")]
    public void Saturday_evening_closes_the_week_in_either_language(int dil, int saat, float dakika, int kareler, string durum)
    {
        // Index 5 is Saturday. From 18:50, two frames pass through a start pass and a credited end
        // pass; from 21:00, one frame runs just the end pass after loading. Both have to close the
        // week.
        using var run = Ofis(saat: saat, dakika: dakika, gun: 6, gunIndex: 5, dil: dil);
        run.Step(kareler, 0.5f);
        Assert.Equal(durum, run.Text("MesaiDurumu"));
        Assert.Equal(durum, run.Component<TarihSaat>().startIcinKayitliMesai);
    }

    // The day label may hold the other language's name or a stale one; the weekday number decides.
    [Theory]
    [InlineData(Turkce, 5, "SAT", "BİTTİ")]
    [InlineData(Ingilizce, 5, "CMT", "Finished")]
    [InlineData(Turkce, 4, "CMT", "BAŞLAYACAK")]
    [InlineData(Ingilizce, 4, "SAT", "Will Start")]
    public void The_week_end_is_read_from_the_weekday_not_from_its_label(int dil, int gunIndex, string gunAdi, string durum)
    {
        // `Ofis` stores the matching day name first and then runs `hazirla`, so the label given
        // here replaces it. With index 4, a Saturday label must not close the week.
        using var run = Ofis(saat: 19, gun: gunIndex + 1, gunIndex: gunIndex, dil: dil, hazirla: s => s.SetString("kayitliGunAdi", gunAdi));
        run.Step(1, 0.5f);
        Assert.Equal(durum, run.Text("MesaiDurumu"));
    }

    [Fact]
    public void Back_from_the_computer_outside_work_hours_a_forced_start_pass_then_a_credited_end_pass()
    {
        // An ordinary load at 21:00 would begin with an end pass that credits nothing. The stored
        // flag forces a start pass instead and is then set back to 0.
        using var run = Ofis(saat: 21, hazirla: s => s.SetInt("KayitliPCOfisKontrol", 1));
        run.Step(1, 0.5f);
        Assert.Equal(1, Sayi(BaslangicKontrolu));
        Assert.Equal(0, Sayi(IsSonucu));
        Assert.Equal(0, run.Component<TarihSaat>().pcOfisKontrol);

        // The clock is still outside work hours, so the end pass comes in the very next frame, and
        // it credits the day because a start pass came before it.
        run.Step(1, 0.5f);
        Assert.Equal((1, 1, 1), (Sayi(BaslangicKontrolu), Sayi(IsSonucu), Sayi(EkHizmetler)));

        run.Component<TarihSaat>().TarihVeSaatSave();
        // Were the 1 left in the store, the next load would force another start pass.
        Assert.Equal(0, run.Store.GetInt("KayitliPCOfisKontrol"));
    }
}
