/*
 * Moves the product's user count, score and usability over time. Update hands each frame's seconds
 * to three timers once KapiAcik allows it, so a closed gate also freezes the timers. The growth
 * tick adds users source by source, books data-sale and ad-hosting income on the way and holds the
 * count at server capacity; the decline tick lowers score and users, and the third lowers
 * usability. Band tables turn a deal's figures into random draws through BanttanCek. The formulas
 * are static and take or read plain values, so both scenes can share them.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The three timed ticks: users grow every 10 s, decline every 15 s, usability decays every 30 s.</summary>
public partial class GelirGider
{
    /// <summary>
    /// Seconds. A tick fires only once its timer is past the interval, and the timer then restarts
    /// at 0 without the overshoot: 9.99 plus a frame of 0.02 fires at 10.01 and the next count
    /// begins at 0, not 0.01.
    /// </summary>
    public const float KullaniciVePuanAraligi = 10f, KullaniciAzaltmaAraligi = 15f, KullanilabilirlikAraligi = 30f;
    /// <summary>The decline waits until users reach this many.</summary>
    public const int AzalmaBaslangici = 51;

    public float KullaniciVePuanKontrolSuresi, KullaniciAzaltmaSuresi, urunKullanilabilirligiAzaltmaSuresi;
    /// <summary>
    /// A due decline, kept apart from its timer so that it can wait for enough users.
    /// </summary>
    public static bool KullaniciAzalt;
    public int kullanilabilirliktenGelenKullanici, orantiliKullaniciArtisi, PuanlaOrantiliKullaniciArtis, AzaltilacakKullaniciSayisi;
    public int satilacakVeriSayisi, reklamAlmaGoruntuleyenSayisi, reklamaTiklayanSayisi, goruntulemedenGelenKazanc, tiklamadanGelenKazanc;
    /// <summary>
    /// Latest income figures held within an int, for reading elsewhere. Money itself receives the
    /// full 64-bit sums, so the two can differ at the top of the range.
    /// </summary>
    public static int veriSatisKazanci, reklamAlimdanGelenKazanc;

    /// <summary>A value band drawing 1..<see cref="Ust"/>.</summary>
    public readonly record struct Bant(int EnAz, int EnCok, int Ust);

    /// <summary>The draw of the band holding <paramref name="deger"/>; outside every band <paramref name="digerUst"/> (0: nothing).</summary>
    public static int BanttanCek(Bant[] tablo, int deger, int digerUst = 0)
    {
        // Both ends of a band are inclusive and the first match wins, so bands in a table should
        // not overlap.
        foreach (var b in tablo)
            if (deger >= b.EnAz && deger <= b.EnCok) return Cek(b.Ust);
        // With the default of 0 this gives 0, because Cek draws nothing from an empty range.
        return Cek(digerUst);
    }

    /// <summary>1..n; an empty range draws nothing.</summary>
    public static int Cek(int n) => n < 1 ? 0 : Rng.Range(1, n + 1);

    /// <summary>1..(n − 1); an empty range draws nothing.</summary>
    public static int UstHaricCek(int n) => n <= 1 ? 0 : Rng.Range(1, n);

    // Score bonus draw by the integer part of the score, 1 to 9 (10 counts as 9).
    public static readonly int[] PuanBonusUstleri = { 0, 9, 14, 19, 24, 49, 74, 99, 149, 199 };

    /// <summary>
    /// The key is the donated amount: 15,000 draws 1 to 20, while 100,000 and more lies past the
    /// bands and draws up to BagisDigerUst.
    /// </summary>
    public static readonly Bant[] BagisBantlari =
        { new(1, 9_999, 10), new(10_000, 19_999, 20), new(20_000, 29_999, 30), new(30_000, 39_999, 40), new(40_000, 49_999, 50), new(50_000, 99_999, 100) };
    public const int BagisDigerUst = 200;

    /// <summary>
    /// A frequency of 37 falls in the fourth band, 30 to 39: radio draws up to 5 + 3 × 5 = 20 and
    /// TV up to 10 + 3 × 5 = 25.
    /// </summary>
    public static readonly Bant[] RadyoSiklik = OnluBantlar(5, 5), TvSiklik = OnluBantlar(10, 5);
    public static readonly Bant[] RadyoYer = { new(1, 4, 20), new(5, 9, 50), new(10, 14, 80), new(15, 25, 100) };
    public static readonly Bant[] TvYer = { new(1, 4, 20), new(5, 9, 50), new(10, 14, 80), new(15, 24, 100), new(25, 34, 150), new(35, 44, 200), new(45, 50, 250) };
    /// <summary>
    /// Here the bands start at 1, 11, 21 and so on: 25 places fall in the third band and draw up to
    /// 30 + 2 × 10 = 50.
    /// </summary>
    public static readonly Bant[] PankartYer = OnluBantlar(30, 10, ilkOn: true);
    public static readonly Bant[] RadyoKalite = { new(1, 2, 30), new(3, 4, 50), new(5, 6, 70), new(7, 10, 100) };
    public static readonly Bant[] TvKalite = { new(1, 2, 40), new(3, 4, 80), new(5, 6, 120), new(7, 10, 160) };
    public static readonly Bant[] PankartKalite = { new(1, 2, 30), new(3, 4, 60), new(5, 6, 90), new(7, 10, 110) };
    public static readonly Bant[] PankartBuyukluk = { new(1, 10, 20), new(11, 20, 30), new(31, 40, 40), new(41, 50, 50), new(61, 70, 60), new(81, 90, 70), new(91, 100, 80) };
    /// <summary>
    /// More than 50,000 recipients match no band and draw up to MailAliciDigerUst instead.
    /// </summary>
    public static readonly Bant[] MailAlici = { new(1, 10_000, 15), new(10_001, 20_000, 25), new(20_001, 30_000, 35), new(30_001, 40_000, 45), new(40_001, 50_000, 55) };
    public const int MailAliciDigerUst = 105;
    /// <summary>
    /// The bands start at 2, so a quality of 1 adds no users of its own.
    /// </summary>
    public static readonly Bant[] MailKalite = { new(2, 3, 5), new(4, 5, 10), new(6, 7, 20), new(8, 10, 30) };

    public static readonly Bant[] ReklamAlmaSiklik =
        { new(1, 9, 10), new(10, 19, 20), new(20, 29, 40), new(30, 39, 60), new(40, 49, 80), new(50, 59, 100), new(60, 69, 120), new(70, 79, 140), new(80, 89, 160), new(90, 100, 220) };
    /// <summary>
    /// Read with the days left, so a deal costs fewer users as it nears its end; a day count
    /// outside 1 to 30 costs none.
    /// </summary>
    public static readonly Bant[] ReklamAlmaGun = { new(1, 9, 20), new(10, 19, 40), new(20, 30, 60) };

    /// <summary>
    /// Read with the current user count: 300 users lose 1 to 74 in a tick, and more than 10,000
    /// lose up to KullaniciKaybiDigerUst.
    /// </summary>
    public static readonly Bant[] KullaniciKaybi = { new(1, 50, 9), new(51, 250, 19), new(251, 500, 74), new(501, 1_000, 99), new(1_001, 5_000, 124), new(5_001, 10_000, 149) };
    public const int KullaniciKaybiDigerUst = 199;
    /// <summary>
    /// The first band opens at int.MinValue so that a count of 0 or less stays in the lowest band
    /// instead of falling through to VeriTalebiDigerUst.
    /// </summary>
    public static readonly Bant[] VeriTalebiKaybi =
        { new(int.MinValue, 4_999, 50), new(5_000, 5_000, 500), new(5_001, 10_000, 100), new(10_001, 20_000, 150), new(20_001, 30_000, 500), new(30_001, 40_000, 250) };
    public const int VeriTalebiDigerUst = 500;

    /// <summary>Ten bands of tens (1-9, 10-19 ... 90-100, or 1-10 ... 91-100) whose top grows by <paramref name="adim"/>.</summary>
    static Bant[] OnluBantlar(int ilkUst, int adim, bool ilkOn = false)
    {
        var t = new Bant[10];
        for (int i = 0; i < 10; i++)
        {
            // Without ilkOn the first band is 1 to 9, as 0 is raised to 1, and the last is
            // stretched to 90 to 100 so that 100 is not left out. With ilkOn index 3 gives 31 to
            // 40.
            int enAz = ilkOn ? i * 10 + 1 : Math.Max(1, i * 10), enCok = ilkOn || i == 9 ? i * 10 + 10 : i * 10 + 9;
            t[i] = new Bant(enAz, enCok, ilkUst + i * adim);
        }
        return t;
    }

    public override void Update(float dt)
    {
        // Tested before the timers advance, so paused time does not count and no tick is due at
        // once on resuming because of it.
        if (!KapiAcik()) return;
        // Growth goes first: when both ticks fall in one frame, the decline works on the grown and
        // capped count.
        KullaniciSayisiVeUrunPuani(dt);
        KullaniciyiOrantiliAzalt(dt);
        UrunKullanilabilirliginiAzalt(dt);
    }

    /// <summary>Nothing moves while paused, without staff, or with a score outside (0, 10].</summary>
    public static bool KapiAcik() =>
        !OyunAyarlari.oyunDurduruldumu && genel.toplamCalisanSayisi >= 1 && genel.UrunPuani > 0f && genel.UrunPuani <= 10f;

    public void KullaniciSayisiVeUrunPuani(float dt)
    {
        KullaniciVePuanKontrolSuresi += dt;
        if (KullaniciVePuanKontrolSuresi > KullaniciVePuanAraligi)
        {
            KullaniciVePuanKontrolEt = true;
            KullaniciVePuanKontrolSuresi = 0;
        }
        // The flag decides, not the timer, so a flag already raised runs the tick without waiting
        // for the interval.
        if (!KullaniciVePuanKontrolEt) return;
        egerOyuncununParasiCokAzalirsaTekSeferlikBorcunuKapat();
        bool sunucuVar = ServerYonetimi.toplamsunucuadedi > 0;
        // With no server the product has no users at all, and the growth and the purchases below
        // are skipped too.
        if (!sunucuVar) genel.ToplamKullaniciSayisi = 0;
        // A count exactly at capacity still takes the whole growth path, because data sales,
        // hosting fees and social media income sit inside it. A count above capacity is only cut
        // back and earns none of those in this tick.
        if (sunucuVar && genel.ToplamKullaniciSayisi <= ServerYonetimi.toplamkapasite) KullaniciArttir();
        else if (sunucuVar) genel.ToplamKullaniciSayisi = ServerYonetimi.toplamkapasite;
        if (genel.ToplamKullaniciSayisi > 0) pazarlamaDepartmani.UygulamaIciSatinAlimVeAbonelik();
        // Cleared after the growth has used it, and also when the growth was skipped, so pending
        // job users do not carry over to the next tick.
        genel.IslerSonucuOlusmusKullaniciSayisi = 0;
        orantiliKullaniciArtisi = 0;
        KullaniciVePuanKontrolEt = false;
    }

    /// <summary>
    /// The order matters because several steps read the running count: the data sale sees the users
    /// just gained from usability and version, and the hosted ads draw viewers after donations and
    /// campaigns have added theirs.
    /// </summary>
    void KullaniciArttir()
    {
        UrunKullanilabilirligineGoreKullaniciArtisi();
        urununSurumuyleKullaniciArtisi();
        pazarlamaDepartmani.AboneArttir();
        veriSatisVarsaVeriSat();
        sosyalSorumluluklarIleDahaFazlaKullaniciKazandir();
        verilenReklamaGoreKullaniciArtisi();
        devamEdenReklamAlmaAnlasmasinaGoreGelirlerVeGiderler();
        if (marketUrunleri.BoolPazarlamaIcinSosyalMedyaUrunu == 1)
        {
            sosyalMedya.TakipciArttir();
            sosyalMedya.ZamansalToplamTakipciyiToplamKullaniciyaEkle();
            sosyalMedya.ReklamGeliriniParayaEkle();
        }
        IsVePuanKullanicilari();
        // The cap comes once at the end, so the count may stand above capacity between the steps.
        if (genel.ToplamKullaniciSayisi > ServerYonetimi.toplamkapasite) genel.ToplamKullaniciSayisi = ServerYonetimi.toplamkapasite;
    }

    public void UrunKullanilabilirligineGoreKullaniciArtisi()
    {
        kullanilabilirliktenGelenKullanici = KullanilabilirlikKullanicilari();
        KullaniciEkle(kullanilabilirliktenGelenKullanici);
    }

    /// <summary>
    /// The rate steps up at versions 3 and 5 and is multiplied by the version: version 2 gives 100
    /// users a tick, 3 gives 750 and 5 gives 5,000.
    /// </summary>
    public void urununSurumuyleKullaniciArtisi() => KullaniciEkle(SurumKullanicilari(genel.UrunVersiyonu));

    /// <summary>A tick's users from the product's version, the same in both scenes.</summary>
    public static long SurumKullanicilari(int v) => (long)(v <= 2 ? 50 : v <= 4 ? 250 : 1000) * v;

    /// <summary>Pending job users (1 of 1 pending comes through) and the score's bonus.</summary>
    void IsVePuanKullanicilari()
    {
        int bekleyen = genel.IslerSonucuOlusmusKullaniciSayisi;
        float s = genel.UrunPuani;
        // UstHaricCek stops one short of its argument and would turn a single pending user into 0,
        // hence the separate case. Eight pending give 1 to 7, none gives 0.
        orantiliKullaniciArtisi = bekleyen == 1 ? 1 : UstHaricCek(bekleyen);
        // A score of 7.4 draws 1 to 99 and multiplies by 7, so 7 to 693 users; a score of 0.8
        // skips the draw and gives 8.
        PuanlaOrantiliKullaniciArtis = PuanKullanicilari(s);
        KullaniciEkle((long)orantiliKullaniciArtisi + PuanlaOrantiliKullaniciArtis);
    }

    /// <summary>The score's users of one tick, the same in both scenes: 10 × a score below 1, else its band's draw × its whole part.</summary>
    public static int PuanKullanicilari(float s) => s < 1f ? (int)(10 * s) : Cek(PuanBonusUstleri[Math.Min(9, (int)s)]) * (int)s;

    /// <summary>The usability's users of one tick, the same in both scenes.</summary>
    public static int KullanilabilirlikKullanicilari() => (int)(OptimizasyonSayfasiTextleri.projeKullanilabilirligi * 2);

    public void veriSatisVarsaVeriSat()
    {
        if (devamEdenVeriSatisiVarmi != 1) return;
        // The sale is reckoned on the user count as it stands at this point of the tick, and the
        // sold total moves on through the ref parameter.
        bool bitti = Anlasma.VeriSat(genel.ToplamKullaniciSayisi, kayitliSozlesmeninBirVeriyeOdenecekUcreti, kayitliSozlesmeninIstenenKullaniciSayisi,
            ref kayitliSozlesmedeSatilanVeriAdedi, out satilacakVeriSayisi, out long kazanc);
        veriSatisKazanci = Doyur(kazanc);
        // Paid before the ending below, so the final sale still earns its money.
        genel.ParaEkle(kazanc);
        if (bitti) veriSatisSozlesmesiniOtomatikBitir();
    }

    public void sosyalSorumluluklarIleDahaFazlaKullaniciKazandir() =>
        KullaniciEkle(BagisKullanicilari(sosyalSorumlulukBagisYapildi, oyuncununSosyalSorumlulugaBagistaBulunduguTutar));

    /// <summary>A tick's users from the donations still in effect, slot by slot, the same in both scenes.</summary>
    public static long BagisKullanicilari(int[] yapildi, int[] tutar)
    {
        // Each slot draws separately and adds at most 200, so the four slots give at most 800
        // users a tick.
        long n = 0;
        for (int k = 0; k < yapildi.Length; k++)
            if (yapildi[k] == 1) n += BanttanCek(BagisBantlari, tutar[k], BagisDigerUst);
        return n;
    }

    public void verilenReklamaGoreKullaniciArtisi()
    {
        // The two checks are independent, so a mail campaign adds its users on top of a radio, TV
        // or banner campaign.
        if (devamEdenReklamVermeAnlasmasiVarmi == 1)
            KullaniciEkle(ReklamKampanyasiKullanicilari(verilenReklaminTuru, kayitliReklamVerAnlasmasininSiklikYuzdesi,
                kayitliReklamVerAnlasmasininKacYerdeVerilecegi, kayitliReklamVerAnlasmasininReklamKalitesi, kayitliPankartBuyuklugu));
        if (devamEdenMailReklamiVarmi == 1) KullaniciEkle(MailKampanyasiKullanicilari(kayitliMailKacKisiyeGonderilecek, mailReklamininKalitesi));
    }

    /// <summary>A campaign's users of one tick, drawn in the campaign's order (the computer draws the same).</summary>
    public static long ReklamKampanyasiKullanicilari(int tur, int siklik, int yer, int kalite, int pankartBuyuklugu) => tur switch
    {
        RadyoReklami => (long)BanttanCek(RadyoSiklik, siklik) + BanttanCek(RadyoYer, yer) + BanttanCek(RadyoKalite, kalite),
        TvReklami => (long)BanttanCek(TvSiklik, siklik) + BanttanCek(TvYer, yer) + BanttanCek(TvKalite, kalite),
        PankartReklami => (long)BanttanCek(PankartKalite, kalite) + BanttanCek(PankartBuyukluk, pankartBuyuklugu) + BanttanCek(PankartYer, yer),
        _ => 0,
    };

    /// <summary>
    /// Recipients and quality draw separately and add up, to at most 105 + 30 = 135 users a tick.
    /// </summary>
    public static long MailKampanyasiKullanicilari(int alici, int kalite) =>
        (long)BanttanCek(MailAlici, alici, MailAliciDigerUst) + BanttanCek(MailKalite, kalite);

    public void devamEdenReklamAlmaAnlasmasinaGoreGelirlerVeGiderler()
    {
        if (devamEdenReklamAlmaAnlasmasiVarmi != 1 || kayitliReklamAlmaVerilenReklamAdedi < 1) return;
        // The viewer count goes by ref, not out: when the frequency lies outside 1 to 100 it keeps
        // the previous tick's value, and the fees below are reckoned on that.
        genel.ToplamKullaniciSayisi = ReklamAlmaIzleyicileri(genel.ToplamKullaniciSayisi, kayitliReklamAlmaReklamSikligi, kayitliReklamAlmaGunu,
            ref reklamAlmaGoruntuleyenSayisi);
        long goruntuleme = (long)reklamAlmaGoruntuleyenSayisi * kayitliReklamAlmaGoruntulemeUcreti;
        goruntulemedenGelenKazanc = Doyur(goruntuleme);
        genel.ParaEkle(goruntuleme);
        // Clicks stay below viewers: 50 viewers give 1 to 49 clicks, a single viewer gives none.
        reklamaTiklayanSayisi = UstHaricCek(reklamAlmaGoruntuleyenSayisi);
        long tiklama = (long)reklamaTiklayanSayisi * kayitliReklamAlmaTiklamaUcreti;
        tiklamadanGelenKazanc = Doyur(tiklama);
        genel.ParaEkle(tiklama);
        // Summed from the 64-bit amounts rather than the two held figures, so clamping happens
        // once.
        reklamAlimdanGelenKazanc = Doyur(goruntuleme + tiklama);
    }

    /// <summary>
    /// The hosted ads' viewers and the users they cost, the same in both scenes: viewers 1..users while the
    /// frequency is a percentage, then a loss by the frequency and one by the days left. Returns the users left.
    /// </summary>
    public static int ReklamAlmaIzleyicileri(int kullanici, int siklik, int gun, ref int goruntuleyen)
    {
        if (siklik >= 1 && siklik <= 100)
        {
            // Viewers are drawn before the loss. With 500 users, a frequency of 45 and 12 days
            // left, viewers are 1 to 500, then 1 to 80 and 1 to 40 users leave, so 380 to 498
            // remain.
            goruntuleyen = Cek(kullanici);
            kullanici = Math.Max(0, kullanici - BanttanCek(ReklamAlmaSiklik, siklik));
        }
        return Math.Max(0, kullanici - BanttanCek(ReklamAlmaGun, gun));
    }

    public void KullaniciyiOrantiliAzalt(float dt)
    {
        KullaniciAzaltmaSuresi += dt;
        if (KullaniciAzaltmaSuresi > KullaniciAzaltmaAraligi)
        {
            KullaniciAzaltmaSuresi = 0;
            // Runs at the interval itself, ahead of the minimum below, because with no users the
            // decline further down is not reached.
            if (genel.ToplamKullaniciSayisi == 0) pazarlamaDepartmani.AboneleriSifirla();
            KullaniciAzalt = true;
        }
        // Below the minimum the flag stays raised. At 40 users the decline waits, then runs in the
        // first frame that finds 51 or more, not at the next interval.
        if (!KullaniciAzalt || genel.ToplamKullaniciSayisi < AzalmaBaslangici) return;
        pazarlamaDepartmani.AboneAzalt();
        idariDepartmani.DegerliAzalt();
        urunPuaniniDuzenliAzalt();
        // The sale's losses come off first, so the band for the general loss is chosen from the
        // count they leave.
        if (devamEdenVeriSatisiVarmi == 1)
        {
            verisiSatilanKullaniciAdedineGoreKullaniciAzalt();
            birKullanicininYuzdeKacVerisininSatilmasinaGoreKullaniciAzalt();
        }
        if (marketUrunleri.BoolPazarlamaIcinSosyalMedyaUrunu == 1) sosyalMedya.TakipciAzalt();
        AzaltilacakKullaniciSayisi = BanttanCek(KullaniciKaybi, genel.ToplamKullaniciSayisi, KullaniciKaybiDigerUst);
        KullaniciCikar(AzaltilacakKullaniciSayisi);
        KullaniciAzalt = false;
    }

    public void urunPuaniniDuzenliAzalt()
    {
        float s = genel.UrunPuani;
        // The largest drop depends on the score: up to 0.06 between 0.6 and 3, 0.09 from 3 to 5
        // and 0.2 above 5. At 0.6 or less the decay stops, so a drop from just above it still
        // leaves more than 0.5 and does not close KapiAcik, which needs a score over 0.
        float ust = s >= 3f && s <= 5f ? 0.09f : s > 5f && s <= 10f ? 0.2f : s > 0.6f && s < 3f ? 0.06f : 0f;
        if (ust == 0f) return;
        genel.UrunPuani = Math.Max(0f, s - Rng.Range(0f, ust));
    }

    public void verisiSatilanKullaniciAdedineGoreKullaniciAzalt() => KullaniciCikar(VeriTalebiKullaniciKaybi(kayitliSozlesmeninIstenenKullaniciSayisi));

    /// <summary>
    /// A share of 30 costs 1 to 30 users; one that is not a multiple of ten, such as 35, costs
    /// none.
    /// </summary>
    public void birKullanicininYuzdeKacVerisininSatilmasinaGoreKullaniciAzalt() => KullaniciCikar(VeriYuzdesiKullaniciKaybi(kayitliSozlesmeninKullanicidanAlinacakVeriYuzdesi));

    /// <summary>Users a data sale costs by the count it wants, the same in both scenes.</summary>
    public static int VeriTalebiKullaniciKaybi(int istenen) => BanttanCek(VeriTalebiKaybi, istenen, VeriTalebiDigerUst);

    /// <summary>Users a data sale costs by the share of each user's data, 10 to 100 in tens; anything else costs none.</summary>
    public static int VeriYuzdesiKullaniciKaybi(int p) => p >= 10 && p <= 100 && p % 10 == 0 ? Cek(p) : 0;

    public void UrunKullanilabilirliginiAzalt(float dt)
    {
        urunKullanilabilirligiAzaltmaSuresi += dt;
        // Unlike the other two ticks this one has no flag and no user minimum, so it runs whenever
        // its interval has passed.
        if (urunKullanilabilirligiAzaltmaSuresi <= KullanilabilirlikAraligi) return;
        optimizasyonDepartmani.KullanilabilirlikYuzdeleriniOrantiliAzalt();
        urunKullanilabilirligiAzaltmaSuresi = 0;
    }

    /// <summary>
    /// Takes a long so that callers can add several draws without overflow. Server capacity is not
    /// checked here; the growth tick cuts the count afterwards.
    /// </summary>
    static void KullaniciEkle(long n) => genel.AdetEkle(ref genel.ToplamKullaniciSayisi, n);

    /// <summary>Users never stand below 0 after a removal.</summary>
    static void KullaniciCikar(int n) => genel.AdetEkle(ref genel.ToplamKullaniciSayisi, -(long)n);

    /// <summary>A 64-bit figure held at the ends of an int.</summary>
    public static int Doyur(long v) => genel.Doyur(v);
}
