/*
 * Runs the economy from three timers that advance in Update while the game isn't paused. Start
 * loads the stored figures into this component and into the static fields of the other pages, and
 * the passes then work on those values in memory. Growth and selling share one timer, with growth
 * first; the decline of counts and the decay of percentages have their own. User changes made in
 * steps go through KullaniciEkle and KullaniciCikar, while money goes to pcUIVerileri. The
 * progress reaches the stored keys when pcdeGerceklesenIlerlemeyiSakla is called, so loading again
 * before that replaces it with the older stored values.
 */
using Kurucu.Platform;
using static Kurucu.GelirGider;

namespace Kurucu;

/// <summary>
/// The office economy continued while the player is at the computer: users grow and the product sells
/// every 10 seconds, subscribers, users, score and followers decline every 20, the product's percentages
/// decay every 30. Same band tables as the office, on the computer's money and the apps' deals.
/// </summary>
public class pcOfisIliskilendirme : Component
{
    public const float ArtisAraligi = 10f, AzalisAraligi = 20f, KullanilabilirlikAraligi = 30f;
    /// <summary>Above this price no new subscribers come.</summary>
    public const int AboneFiyatSiniri = 25;

    /// <summary>Users while the computer scene runs.</summary>
    public static int geneldekiAktifKullaniciSayisi;

    /// <summary>
    /// Subscribers held in memory; growth caps them at the users, and the decline pass pulls them
    /// down when users fall below them.
    /// </summary>
    public int pazarlamadanGelenAktifAboneSayisi;
    /// <summary>
    /// Only the value 1 lets followers grow and decline here. It is read along with the other
    /// stored figures, so a change to the key shows after the next load.
    /// </summary>
    public int sosyalMedyaDegeriOzelligiVarmiAl;
    /// <summary>The score read at start; users grow only while it is above 0.</summary>
    public float genelUrunPuani;
    /// <summary>
    /// Seconds gathered since each timer last fired, in the order growth, decline, percentage
    /// decay.
    /// </summary>
    public float veriArtisKontrolSuresi, veriAzalisKontrolSuresi, urunKullanilabilirligiAzaltmaSuresi;
    /// <summary>
    /// The result of the latest growth step, overwritten on each pass rather than summed.
    /// </summary>
    public int projeKullanilabilirligindenGelenKullaniciSayisi;
    public int satisYapilacakmi, uygulamaIciSatinAlimYapanRandomKullanicilar;
    public int sosyalMedyaninTumTakipcileri;
    public int satilacakVeriSayisi;

    public pcUI pcUIVerileri;
    public pcMyCompany myCompany;

    // Subscriber decline by subscriber count (fewer than 50 lose nothing).
    static readonly Bant[] AboneKaybi = { new(50, 124, 10), new(125, 249, 20), new(250, 499, 40), new(500, int.MaxValue, 50) };

    public override void Start()
    {
        pcUIVerileri = Sibling<pcUI>(BilgisayarSahnesi.Host);
        myCompany = Sibling<pcMyCompany>(BilgisayarSahnesi.Host);
        // The figures are loaded here, before the first Update can run a pass on them.
        ofistenGelenVerileriArttirmakIcinAl();
        genelUrunPuani = genel.UrunPuaniKey.Get();
    }

    public void ofistenGelenVerileriArttirmakIcinAl()
    {
        geneldekiAktifKullaniciSayisi = genel.Adet(genel.ToplamKullaniciSayisiKey.Get());
        pazarlamadanGelenAktifAboneSayisi = PazarlamaSayfasiText.UrunAboneSayisiKey.Get();
        sosyalMedyaDegeriOzelligiVarmiAl = MarketSatinAlimlari.PazarlamaSosyalMedyaKey.Get();
        SosyalMedyaScript.qvbTubeTakipciSayisi = SosyalMedyaScript.QvbTubeTakipciSayisiKey.Get();
        SosyalMedyaScript.qvbgramTakipciSayisi = SosyalMedyaScript.QvbgramTakipciSayisiKey.Get();
        SosyalMedyaScript.qvbbookTakipciSayisi = SosyalMedyaScript.QvbbookTakipciSayisiKey.Get();
        SosyalMedyaScript.qvbbookToplamGonderi = SosyalMedyaScript.QvbbookToplamGonderiKey.Get();
        SosyalMedyaScript.qvbTubeReklamGeliri = SosyalMedyaScript.QvbTubeReklamGeliriKey.Get();
        genel.UrunPuani = genel.UrunPuaniKey.Get();
        // The full save writes the company levels back; they must be the stored ones, whatever ran before in this process.
        IdariSayfasiTextleri.EgitimSeviyesi = IdariSayfasiTextleri.EgitimSeviyesiKey.Get();
        IdariSayfasiTextleri.HizmetSeviyesi = IdariSayfasiTextleri.HizmetSeviyesiKey.Get();
        IdariSayfasiTextleri.DenetimSeviyesi = IdariSayfasiTextleri.DenetimSeviyesiKey.Get();
        IdariSayfasiTextleri.IsGuvenligi = IdariSayfasiTextleri.IsGuvenligiKey.Get();
        OptimizasyonSayfasiTextleri.guvenlikYuzdesi = OptimizasyonSayfasiTextleri.UrunGuvenlikYuzdesiKey.Get();
        OptimizasyonSayfasiTextleri.tasarimYuzdesi = OptimizasyonSayfasiTextleri.UrunTasarimYuzdesiKey.Get();
        OptimizasyonSayfasiTextleri.kullanimHiziYuzdesi = OptimizasyonSayfasiTextleri.UrunKullanimHiziKey.Get();
        OptimizasyonSayfasiTextleri.optimizasyonYuzdesi = OptimizasyonSayfasiTextleri.UrunOptimizasyonYuzdesiKey.Get();
    }

    public override void Update(float dt)
    {
        // The timers stand still during a pause and go on from the time they had already gathered.
        if (!OyunAyarlari.oyunDurduruldumu) ofisSahnesininDevamEdenFonksiyonlari(dt);
    }

    /// <summary>The three timers; no staff or score gate here.</summary>
    public void ofisSahnesininDevamEdenFonksiyonlari(float dt)
    {
        // A timer fires once its sum is above the interval, then restarts from 0 and drops the
        // surplus. One dt of 25 from zero therefore runs growth once, not twice, and decline once,
        // while the percentage timer keeps its 25.
        veriArtisKontrolSuresi += dt;
        veriAzalisKontrolSuresi += dt;
        urunKullanilabilirligiAzaltmaSuresi += dt;
        if (veriArtisKontrolSuresi > ArtisAraligi)
        {
            veriArtisKontrolSuresi = 0;
            // Users change before the sale, so the buyers are drawn from the count this pass has
            // just produced.
            ofisSahnesindekiGibiKullaniciArtisinaDevamEt();
            ofisSahnesindekiGibiParaArtisinaDevamEt();
        }
        if (veriAzalisKontrolSuresi > AzalisAraligi)
        {
            veriAzalisKontrolSuresi = 0;
            ofisSahnesindekiVerilerinAzalisinaDevamEt();
        }
        if (urunKullanilabilirligiAzaltmaSuresi > KullanilabilirlikAraligi)
        {
            urunKullanilabilirligiAzaltmaSuresi = 0;
            urunKullanilabilirliginiDuzenliAzalt();
        }
    }

    // ---- Growth ----

    public void ofisSahnesindekiGibiKullaniciArtisinaDevamEt()
    {
        // Without a server the users drop to 0 and the pass ends here. Subscribers are left alone
        // until the decline pass, and the sale that follows finds no users and does nothing.
        if (ServerYonetimi.toplamsunucuadedi == 0) { geneldekiAktifKullaniciSayisi = 0; return; }
        // Being over capacity costs the whole growth pass: with room for 1000 and 1200 users, the
        // count becomes 1000 and no subscribers, data sale or ad income follow. A count of exactly
        // 1000 goes on.
        if (geneldekiAktifKullaniciSayisi > ServerYonetimi.toplamkapasite) { geneldekiAktifKullaniciSayisi = ServerYonetimi.toplamkapasite; return; }
        // This gate looks at the score kept from Start, not at the live genel.UrunPuani that the
        // decline pass lowers; the bands further down use the live one.
        if (genelUrunPuani <= 0) return;

        projeKullanilabilirligindenGelenKullaniciSayisi = KullanilabilirlikKullanicilari();
        // The steps from here on share one user count, so their order matters: the subscriber cap,
        // the data sale and the hosted ads each see what earlier steps added.
        KullaniciEkle(projeKullanilabilirligindenGelenKullaniciSayisi);
        AboneArttir();
        if (sosyalMedyaDegeriOzelligiVarmiAl == 1) sosyalMedyaArtisOzellikleri();
        urununSurumuyleKullaniciArtisi();
        veriSatisVarsaVeriSat();
        sosyalSorumluluklarIleDahaFazlaKullaniciKazandir();
        verilenReklamaGoreKullaniciArtisi();
        devamEdenReklamAlmaAnlasmasinaGoreGelirlerVeGiderler();

        // The last increase and the capacity trim after it need a live score above 0 and no higher
        // than 10.
        float s = genel.UrunPuani;
        if (s <= 0f || s > 10f) return;
        KullaniciEkle(PuanKullanicilari(s));
        if (geneldekiAktifKullaniciSayisi > ServerYonetimi.toplamkapasite) geneldekiAktifKullaniciSayisi = ServerYonetimi.toplamkapasite;
    }

    /// <summary>New subscribers by the score's band, at a price of 25 or less; never more than the users.</summary>
    public void AboneArttir()
    {
        // A price of exactly 25 still passes. Above it the method ends at once, before the cap
        // against the users as well.
        if (PazarlamaSayfasiText.urunFiyati > AboneFiyatSiniri) return;
        float s = genel.UrunPuani;
        if (s > 0f && s <= 10f)
        {
            // The whole part of the score picks the band, and 10 shares the band of 9. A score of
            // 0.5 gives band 0 and passes 5 to Cek, 7.4 passes 70, and 10 passes 90.
            int bant = Math.Min(9, (int)s);
            // The sum is made in long so that it can't wrap around before Doyur brings it back to
            // an int.
            pazarlamadanGelenAktifAboneSayisi = Doyur((long)pazarlamadanGelenAktifAboneSayisi + Cek(bant == 0 ? 5 : bant * 10));
        }
        // This cap also applies when the score gave no new subscribers.
        if (pazarlamadanGelenAktifAboneSayisi > geneldekiAktifKullaniciSayisi) pazarlamadanGelenAktifAboneSayisi = geneldekiAktifKullaniciSayisi;
    }

    /// <summary>Followers grow on every platform that has posts; a fifth of them become users; the channel earns.</summary>
    public void sosyalMedyaArtisOzellikleri()
    {
        // Followers grow first, so the users drawn from them include this pass's new followers.
        SosyalMedyaScript.TakipcileriBuyut();
        sosyalMedyaninTumTakipcileri = SosyalMedyaScript.TakipcidenKullanici(5);
        KullaniciEkle(sosyalMedyaninTumTakipcileri);
        // The channel's income is paid only on passes where the calculation returns true.
        if (SosyalMedyaScript.KanalReklamGeliriniHesapla()) pcUIVerileri.ParaEkle(SosyalMedyaScript.qvbTubeReklamGeliri);
    }

    public void urununSurumuyleKullaniciArtisi() => KullaniciEkle(SurumKullanicilari(pcMyCompany.urunVersiyonu));

    public void veriSatisVarsaVeriSat()
    {
        if (pcMyCompany.devamEdenVeriSatisiVarmi != 1) return;
        // The contract's sold count is passed by ref and moves on here, so progress carries over
        // from one growth pass to the next.
        bool bitti = Anlasma.VeriSat(geneldekiAktifKullaniciSayisi, pcMyCompany.kayitliSozlesmeninBirVeriyeOdenecekUcreti,
            pcMyCompany.kayitliSozlesmeninIstenenKullaniciSayisi, ref pcMyCompany.kayitliSozlesmedeSatilanVeriAdedi, out satilacakVeriSayisi, out long kazanc);
        // The contract texts are refreshed after the sold count has moved, and the earnings are
        // paid before a finished contract is closed.
        myCompany.olusturulanSozlesmeyiBilgiTextlerineYerlestir();
        pcUIVerileri.ParaEkle(kazanc);
        if (bitti) myCompany.sozlesmeyiOtomatikBitir();
    }

    public void sosyalSorumluluklarIleDahaFazlaKullaniciKazandir() =>
        KullaniciEkle(BagisKullanicilari(pcMyCompany.sosyalSorumlulukBagisYapildi, pcMyCompany.oyuncununSosyalSorumlulugaBagistaBulunduguTutar));

    public void verilenReklamaGoreKullaniciArtisi()
    {
        // The ad campaign and the mail campaign are checked separately, so both can bring users in
        // the same pass.
        if (pcAdvertising.devamEdenReklamVermeAnlasmasiVarmi == 1)
            KullaniciEkle(ReklamKampanyasiKullanicilari(pcAdvertising.verilenReklaminTuru, pcAdvertising.kayitliReklamVerAnlasmasininSiklikYuzdesi,
                pcAdvertising.kayitliReklamVerAnlasmasininKacYerdeVerilecegi, pcAdvertising.kayitliReklamVerAnlasmasininReklamKalitesi, pcAdvertising.kayitliPankartBuyuklugu));
        if (pcAdvertising.devamEdenMailReklamiVarmi == 1)
            KullaniciEkle(MailKampanyasiKullanicilari(pcAdvertising.kayitliMailKacKisiyeGonderilecek, pcAdvertising.mailReklamininKalitesi));
    }

    /// <summary>Hosting other firms' ads: viewers and clickers pay, the ads cost users; the clickers may be every viewer.</summary>
    public void devamEdenReklamAlmaAnlasmasinaGoreGelirlerVeGiderler()
    {
        if (pcAdvertising.devamEdenReklamAlmaAnlasmasiVarmi != 1 || pcAdvertising.kayitliReklamAlmaVerilenReklamAdedi < 1) return;
        // One call gives two results: the return value replaces the user count, and the viewers
        // come back through the ref argument. Both payments below are based on those viewers.
        geneldekiAktifKullaniciSayisi = ReklamAlmaIzleyicileri(geneldekiAktifKullaniciSayisi, pcAdvertising.kayitliReklamAlmaReklamSikligi,
            pcAdvertising.kayitliReklamAlmaGunu, ref pcAdvertising.reklamAlmaGoruntuleyenSayisi);
        pcUIVerileri.ParaEkle((long)pcAdvertising.reklamAlmaGoruntuleyenSayisi * pcAdvertising.kayitliReklamAlmaGoruntulemeUcreti);
        // Clickers are drawn from this pass's viewers, so this must follow the viewer count; a
        // viewer who clicks is paid for twice, once at each rate.
        pcAdvertising.reklamaTiklayanSayisi = Cek(pcAdvertising.reklamAlmaGoruntuleyenSayisi);
        pcUIVerileri.ParaEkle((long)pcAdvertising.reklamaTiklayanSayisi * pcAdvertising.kayitliReklamAlmaTiklamaUcreti);
    }

    /// <summary>The in-product sale: one roll in four below $16 sells to up to half the users, one in six above to a quarter.</summary>
    public void ofisSahnesindekiGibiParaArtisinaDevamEt()
    {
        if (geneldekiAktifKullaniciSayisi <= 0) return;
        int fiyat = PazarlamaSayfasiText.urunFiyati;
        // A failed roll ends the sale without touching the money or the last buyer count, though
        // satisYapilacakmi is still overwritten.
        if (!PazarlamaSayfasiText.UrunIciSatisCek(geneldekiAktifKullaniciSayisi, fiyat, out satisYapilacakmi, out int alici)) return;
        uygulamaIciSatinAlimYapanRandomKullanicilar = alici;
        // The cast makes the product a long: 200,000,000 buyers at $15 come to 3,000,000,000, more
        // than an int can hold.
        pcUIVerileri.ParaEkle((long)uygulamaIciSatinAlimYapanRandomKullanicilar * fiyat);
    }

    // ---- Decline ----

    public void ofisSahnesindekiVerilerinAzalisinaDevamEt()
    {
        // Subscribers are compared with the users as they stood before this pass's own user loss,
        // because that loss comes next.
        AboneAzalt();
        kullaniciyiOrantiliAzalt();
        urununPuaniniAzaltmayaDevamEt();
        if (sosyalMedyaDegeriOzelligiVarmiAl == 1) sosyalMedyaTakipcileriniDuzenliAzalt();
    }

    public void AboneAzalt()
    {
        int users = geneldekiAktifKullaniciSayisi, abone = pazarlamadanGelenAktifAboneSayisi;
        // More subscribers than users resets them to half the users: 100 users with 150
        // subscribers leaves 50. Equal counts match neither branch and stay as they are. With 500
        // users and 200 subscribers, the loss is drawn from the 125 to 249 band, whose figure is
        // 20.
        if (users < abone) pazarlamadanGelenAktifAboneSayisi = users / 2;
        else if (users > abone) pazarlamadanGelenAktifAboneSayisi = abone - BanttanCek(AboneKaybi, abone);
    }

    public void kullaniciyiOrantiliAzalt()
    {
        // With no users left there is nobody to subscribe, so both counts are set to 0 and no
        // losses are drawn.
        if (geneldekiAktifKullaniciSayisi < 1)
        {
            pazarlamadanGelenAktifAboneSayisi = 0;
            geneldekiAktifKullaniciSayisi = 0;
            return;
        }
        if (pcMyCompany.devamEdenVeriSatisiVarmi == 1)
        {
            // A running data contract costs users twice, once by the number of users it asks for
            // and once by the share of data it takes, on top of the ordinary loss below.
            KullaniciCikar(VeriTalebiKullaniciKaybi(pcMyCompany.kayitliSozlesmeninIstenenKullaniciSayisi));
            KullaniciCikar(VeriYuzdesiKullaniciKaybi(pcMyCompany.kayitliSozlesmeninKullanicidanAlinacakVeriYuzdesi));
        }
        // The band is chosen by the count left after the contract's losses, not by the one the
        // pass began with.
        KullaniciCikar(BanttanCek(KullaniciKaybi, geneldekiAktifKullaniciSayisi, KullaniciKaybiDigerUst));
    }

    /// <summary>The score drifts less than in the office and not at all below 3; no floor.</summary>
    public void urununPuaniniAzaltmayaDevamEt()
    {
        // Scores from 3 to 5 lose up to 0.05 and those above 5 up to 0.09 a pass. The limit of 3
        // is tested before the loss, so 3.02 can drop to 2.98 and then stays there.
        float s = genel.UrunPuani;
        if (s >= 3f && s <= 5f) genel.UrunPuani = s - Rng.Range(0f, 0.05f);
        else if (s > 5f && s <= 10f) genel.UrunPuani = s - Rng.Range(0f, 0.09f);
    }

    public void sosyalMedyaTakipcileriniDuzenliAzalt() => SosyalMedyaScript.TakipcileriAzalt();

    /// <summary>Security is held while the research security AI is active; the others decay above their floors.</summary>
    public void urunKullanilabilirliginiDuzenliAzalt() => OptimizasyonSayfasiTextleri.YuzdeleriAzalt();

    /// <summary>The company levels' decay; nothing at the computer calls it, so the levels keep their values here.</summary>
    public void idariDegerleriAzalt() => IdariSayfasiTextleri.SeviyeleriAzalt();

    /// <summary>The progress made at the computer, back under the office's keys (third in the full save).</summary>
    public void pcdeGerceklesenIlerlemeyiSakla()
    {
        // Copies the values in memory over the stored ones, so it must run after the load; before
        // it, the fields would overwrite the keys with whatever they held.
        genel.ToplamKullaniciSayisiKey.Set(geneldekiAktifKullaniciSayisi);
        PazarlamaSayfasiText.UrunAboneSayisiKey.Set(pazarlamadanGelenAktifAboneSayisi);
        SosyalMedyaScript.QvbbookTakipciSayisiKey.Set(SosyalMedyaScript.qvbbookTakipciSayisi);
        SosyalMedyaScript.QvbweetTakipciSayisiKey.Set(SosyalMedyaScript.qvbweetTakipciSayisi);
        SosyalMedyaScript.QvbgramTakipciSayisiKey.Set(SosyalMedyaScript.qvbgramTakipciSayisi);
        SosyalMedyaScript.QvbTubeTakipciSayisiKey.Set(SosyalMedyaScript.qvbTubeTakipciSayisi);
        SosyalMedyaScript.QvbTubeReklamGeliriKey.Set(SosyalMedyaScript.qvbTubeReklamGeliri);
        IdariSayfasiTextleri.EgitimSeviyesiKey.Set(IdariSayfasiTextleri.EgitimSeviyesi);
        IdariSayfasiTextleri.HizmetSeviyesiKey.Set(IdariSayfasiTextleri.HizmetSeviyesi);
        IdariSayfasiTextleri.DenetimSeviyesiKey.Set(IdariSayfasiTextleri.DenetimSeviyesi);
        IdariSayfasiTextleri.IsGuvenligiKey.Set(IdariSayfasiTextleri.IsGuvenligi);
        // The levels are read straight back, so the fields end up holding what their keys return.
        IdariSayfasiTextleri.EgitimSeviyesi = IdariSayfasiTextleri.EgitimSeviyesiKey.Get();
        IdariSayfasiTextleri.HizmetSeviyesi = IdariSayfasiTextleri.HizmetSeviyesiKey.Get();
        IdariSayfasiTextleri.DenetimSeviyesi = IdariSayfasiTextleri.DenetimSeviyesiKey.Get();
        IdariSayfasiTextleri.IsGuvenligi = IdariSayfasiTextleri.IsGuvenligiKey.Get();
        genel.UrunPuaniKey.Set(genel.UrunPuani);
        OptimizasyonSayfasiTextleri.UrunGuvenlikYuzdesiKey.Set(OptimizasyonSayfasiTextleri.guvenlikYuzdesi);
        OptimizasyonSayfasiTextleri.UrunTasarimYuzdesiKey.Set(OptimizasyonSayfasiTextleri.tasarimYuzdesi);
        OptimizasyonSayfasiTextleri.UrunKullanimHiziKey.Set(OptimizasyonSayfasiTextleri.kullanimHiziYuzdesi);
        OptimizasyonSayfasiTextleri.UrunOptimizasyonYuzdesiKey.Set(OptimizasyonSayfasiTextleri.optimizasyonYuzdesi);
    }

    /// <summary>
    /// Takes a long so that int results from the income tables widen without loss; the shared count
    /// is changed in place through the ref.
    /// </summary>
    static void KullaniciEkle(long n) => genel.AdetEkle(ref geneldekiAktifKullaniciSayisi, n);

    /// <summary>Users never stand below 0 after a removal.</summary>
    static void KullaniciCikar(int n) => genel.AdetEkle(ref geneldekiAktifKullaniciSayisi, -(long)n);
}
