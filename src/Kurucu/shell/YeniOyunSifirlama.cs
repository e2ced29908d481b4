using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The keys a new game over an old save writes back to 0, 0.0 or the empty text. Kept as one table of
/// groups so it can be checked against the keys the components load and save; an owner that declares
/// its keys gives its group, and the rows still spelled here are the keys of owners that do not
/// declare theirs yet. Nothing is deleted, so a reader with a default still gets the neutral value.
/// </summary>
public static class YeniOyunSifirlama
{
    public enum Grup
    {
        Saat, Genel, Yazilim, Optimizasyon, Sunucu, Pazarlama, Idari, Arge, GelirGider, Banka, Sunucular,
        SosyalMedya, Market, Hackers, DWHackers, Yatirim, Sektor, PcUI, Mail, Haber, Bildirim, Sirketim, Basarilar,
        /// <summary>News and mail requests the old game left for the computer.</summary>
        EskiMesajTetikleyicileri,
        /// <summary>Day and month hand-over flags the old game's office clock left for the computer.</summary>
        EskiDevirBayraklari,
        /// <summary>The work day whose end pass was last counted, so one day is not paid twice.</summary>
        SayilanMesaiGunu,
    }

    /// <summary>A row: one group's keys.</summary>
    public sealed record Satir(Grup Grup, IReadOnlyList<StoreKey> Anahtarlar);

    /// <summary>How many keys the game's own state has; the two leftover groups come on top.</summary>
    public const int OyunDurumuAnahtarSayisi = 1225;

    public static readonly IReadOnlyList<Satir> Tablo = new[]
    {
        // Office clock and hand-over flags, 16 keys
        Tek(Grup.Saat, ValueKind.Int, "Saat", "Gun", "Ay", "Yil", "ilkKayit", "gunAdiINTDegeri", "GeceMesaiVarmi",
            "KayitliPCOfisKontrol", "kayitliAylikKontrollerGerceklestimi", "KayitliPCDeGerceklesecekAylikKontroller",
            "KayitliHaftalikSirketHaberiHaftaKontrolu", "pcHaftalikKontrolYapilacak",
            "KayitliPCDeGerceklesicekHaftalikKontroller"),
        Tek(Grup.Saat, ValueKind.Float, "Dakika"),
        Tek(Grup.Saat, ValueKind.String, "kayitliGunAdi", "starticinkayitlimesaidurumu"),
        // Company state, 9 keys
        Tek(Grup.Genel, ValueKind.Int, "OyunIciPara", "elmas", "enerji", "ToplamCalisan", "ToplamKullaniciSayisi",
            "IslerSonucuOlusmusKullaniciSayisi", "KayitliUrunVersiyonu"),
        Tek(Grup.Genel, ValueKind.Float, "UrunPuani", "KayitliVersiyonDurumu"),
        // Software page (YazilimSayfasiText), 154 keys
        Sahibinden(Grup.Yazilim, YazilimSayfasiText.Anahtarlar),
        // Optimization page (OptimizasyonSayfasiTextleri), 171 keys
        Sahibinden(Grup.Optimizasyon, OptimizasyonSayfasiTextleri.Anahtarlar),
        // Server page (SunucuSayfasiTextleri), 165 keys
        Sahibinden(Grup.Sunucu, SunucuSayfasiTextleri.Anahtarlar),
        // Marketing page (PazarlamaSayfasiText), 167 keys
        Sahibinden(Grup.Pazarlama, PazarlamaSayfasiText.Anahtarlar),
        // Administrative page (IdariSayfasiTextleri), 203 keys
        Sahibinden(Grup.Idari, IdariSayfasiTextleri.Anahtarlar),
        // Research page (argeSayfasi), 38 keys
        Tek(Grup.Arge, ValueKind.Int, "KayitliArgeToplamMaasi", "VeriYazilimArgeCalisaniVarmi",
            "yazilimArgeCalisaniMaas", "yazilimArgeCalisaniMutluluk", "boolYazilimArgeCalisaniYildizlimi",
            "yazilimArgeCalisaniCalisilanGunSayisi", "VeriOptimizasyonArgeCalisaniVarmi",
            "OptimizasyonArgeCalisaniMaas", "OptimizasyonArgeCalisaniMutluluk",
            "boolOptimizasyonArgeCalisaniYildizlimi", "OptimizasyonArgeCalisaniKayitliIs",
            "OptimizasyonArgeCalisaniCalisilanGunSayisi", "VeriSunucuArgeCalisaniVarmi", "SunucuArgeCalisaniMaas",
            "SunucuArgeCalisaniYildizlimi", "SunucuArgeCalisaniMutluluk", "SunucuArgeCalisaniNadirmi",
            "SunucuArgeCalisaniCalisilanGunSayisi", "ArgeAyrilanToplamButce", "ArgeSecilmisIsDegeri",
            "ArgeDevamEdenIsVarmi", "ArgeKayitliIsDegeri", "ArgeGuvenlikYapayZekasiVarmi",
            "ArgeGuvenlikYapayZekasininKoruduguAySayisi", "ArgeKayitliKazancDegeri",
            "ArgeToplamAtananIsSayisiMutlulukIcin", "ArgeKayitliArtacakKullaniciSayisi"),
        Tek(Grup.Arge, ValueKind.Float, "ArgeKayitliIsKazancYuzdesi", "KayitliArgeIsindenArtacakUrunPuani"),
        Tek(Grup.Arge, ValueKind.String, "yazilimArgeCalisaniIsim", "yazilimArgeCalisaniSoyIsim",
            "yazilimArgeCalisaniSaklananUstSeviye", "OptimizasyonArgeCalisaniIsim",
            "OptimizasyonArgeCalisaniSoyIsim", "OptimizasyonArgeCalisaniSaklananUstSeviye", "SunucuArgecAlisaniIsim",
            "SunucuArgecAlisaniSoyIsim", "SunucuArgeCalisaniTamSeviye"),
        // Economy: bills, taxes, inflation, debt, data sale, donations, ad deals (GelirGider), 76 keys
        Tek(Grup.GelirGider, ValueKind.Int, "kayitliEnflasyonYuzdesi", "KayitliDevletinBorcKapatmaTeklifiSunuldumu",
            "KayitliFaturaAylikFaturaDonemiBasladimi", "KayitliFaturaOdemekIcinKalanGun",
            "KayitliFaturaAylikMaaslarOdendimi", "KayitliFaturaAylikOfisKirasiOdendimi",
            "KayitliFaturaAylikSunucuKirasiOdendimi", "KayitliFaturaAylikKisiselGelirVergisiOdendimi",
            "KayitliFaturaAylikSirketVeMarkaVergisiOdendimi", "KayitliFaturaAylikInternetKullanimUcretiOdendimi",
            "KayitliFaturaElektrikKullanimUcretiOdendimi", "KayitliFaturaSuKullanimUcretiOdendimi",
            "KayitliFaturaBankaKredisiOdendimi", "KayitliFaturaToplamOdenecekMaas", "KayitliFaturaOfisKirasi",
            "KayitliFaturaSunucularinKirasi", "KayitliFaturaKrediAylikOdemesi",
            "KayitliFaturaAylikInternetKullanimUcreti", "KayitliFaturaAylikElektrikKullanimUcreti",
            "KayitliFaturaAylikSuKullanimUcreti", "KayitliFaturaToplamMaasOtomatikKesildi",
            "KayitliFaturaToplamMaasKesilenTutar", "KayitliFaturaOfisKirasiOtomatikKesildi",
            "KayitliFaturaOfisKirasiKesilenTutar", "KayitliFaturaKrediAylikOdemesiOtomatikKesildi",
            "KayitliFaturaKrediAylikOdemesiKesilenTutar", "KayitliFaturaKisiselGelirVergisiOtomatikKesildi",
            "KayitliFaturaKisiselGelirVergisiKesilenTutar", "KayitliFaturaSirketVeMarkaVergisiOtomatikKesildi",
            "KayitliFaturaSirketVeMarkaVergisiKesilenTutar",
            "KayitliFaturaAylikInternetKullanimUcretiOtomatikKesildi",
            "KayitliFaturaInternetKullanimUcretiKesilenTutar",
            "KayitliFaturaAylikElektrikKullanimUcretiOtomatikKesildi",
            "KayitliFaturaElektrikKullanimUcretiKesilenTutar", "KayitliFaturaAylikSuKullanimUcretiOtomatikKesildi",
            "KayitliFaturaSuKullanimUcretiKesilenTutar", "KayitliFaturaSunucularinKirasiOtomatikKesildi",
            "KayitliFaturaSunucularinKirasiKesilenTutar", "KayitliDevamEdenVeriSatisiVarmi",
            "KayitliSozlesmeninIstenenKullaniciSayisi", "KayitlSozlesmeninKullanicidanAlinacakVeriYuzdesi",
            "KayitliSozlesmeninVeriyeOdenecekUcreti", "KayitliSozlesmeninSigortasiVarmi",
            "KayitliSozlesmeninKalanGunu", "KayitliSozlesmedeSatilanVeriAdedi",
            "KayitliSosyalSorumlulukOlusmaHaftasi", "KayitliOyuncuSirketIflasEdecegiKonusundaUyarildimi",
            "KayitliDevamEdenReklamVermeAnlasmasiVarmi", "KayitliDevamEdenReklamVermeSecilenReklamTuru",
            "KayitliReklamVerAnlasmasininGunu", "KayitliReklamVerAnlasmasininSiklikYuzdesi",
            "KayitliReklamVerAnlasmasininKacYerdeVerilecegi", "KayitliReklamVerAnlasmasininReklamKalitesi",
            "KayitliPankartReklamininBuyuklugu", "KayitliReklamVerAnlasmasiKacKullaniciyaMailGonderilecek",
            "KayitliReklamVerAnlasmasiDevamEdenMailReklamiVarmi",
            "KayitliReklamVerAnlasmasiDevamEdenMailReklamininGunu", "KayitliMailReklamininKalitesi",
            "KayitliReklamAlmaAnlasmasininGunu", "KayitliReklamAlmaAnlasmasininGoruntulemeUcreti",
            "KayitliReklamAlmaAnlasmasininTiklamaUcreti", "KayitliReklamAlmaAnlasmasininVerilenReklamAdedi",
            "KayitliDevamEdenReklamAlmaAnlasmasiVarmi", "KayitliReklamAlmaAnlasmaSikligi",
            "KayitliRastgeleKisiselGelirVergisi", "KayitliRastgeleSirketVergisi", "KayitliOyunBittimi"),
        Tek(Grup.GelirGider, ValueKind.String, "KayitliSozlesmeninTaraflari"),
        Aile(Grup.GelirGider, ValueKind.Int, N(1, 4), "KayitliSosyalSorumlulugaBagisYapildimi{N}",
            "KayitliOyuncununSosyalSorumlulugaBulunduguBagis{N}"),
        // Bank loan (Banka), 7 keys
        Tek(Grup.Banka, ValueKind.Int, "KayitliAlinanKrediToplamTutar", "KayitliAlinanKredininAyi",
            "kayitliDevamEdenKrediVarmi", "kayitliKrediAylikOdeme", "kayitliKrediKalanAy", "KayitliKrediOdemeGunu",
            "KayitliKrediOdemesiGeldimi"),
        // Rented servers (ServerYonetimi), 14 keys
        Tek(Grup.Sunucular, ValueKind.Int, "KayitliServerDusmeHaftalıkKontrol", "AylikToplamKira", "ToplamKapasite",
            "ToplamSunucuAdedi"),
        Aile(Grup.Sunucular, ValueKind.Int, N(1, 10), "Panel{N}Acikmi"),
        // Social-media accounts (SosyalMedyaScript), 12 keys
        Tek(Grup.SosyalMedya, ValueKind.Int, "sosyalMedyaDevamEdenIs", "qvbTubeReklamGeliri", "qvbTubeTakipciSayisi",
            "qvbTubePaylasilanToplamVideo", "qvbgramTakipciSayisi", "qvbgramToplamGonderi", "qvbweetTakipciSayisi",
            "qvbweetToplamGonderiSayisi", "qvbbookTakipciSayisi", "qvbbookToplamGonderi", "secilenPlatform",
            "SeciliPlatform"),
        // In-game market purchases (MarketSatinAlimlari), 12 keys
        Tek(Grup.Market, ValueKind.Int, "YazilimIcınCalisanPlus", "OptimizasyonIcınCalisanPlus",
            "PazarlamaIcınCalisanPlus", "PazarlamaIcınSosyalMedya", "SunucuIcinCalisanPlus", "SunucuIcinServerPlus",
            "IdariIcinCalisanPlus", "PazarlamaNadirCalisan", "SunucuNadirCalisan", "VergiMuafiyetiOzelligi",
            "BasariIleAlinanNadirCalisan", "BasariIleCalisanPlus"),
        // Attacks on the player and the hack order (Hackers), 13 keys
        Tek(Grup.Hackers, ValueKind.Int, "KayitliHackerSaldirisiHaftaKontrol",
            "KayitliHackerSaldirisiniGerceklestirenGrupTespitEdildimi", "KayitliDWHackersDevamEdenHackOlayiVarmi",
            "KayitliHackSaldirisininBasariYuzdesi", "KayitliSirketVerisininYuzdeKacininIstendigi",
            "KayitliYuzdeKacPayVerildigi", "KayitliHackSaldirisininBitmesineKalanGun",
            "KayitliOyuncununHackSaldirisinaGoreAtilacakMail", "KayitliSaldiriyaUgrayanSirketinKaybedecegiPara",
            "KayitliOyuncununHackerSaldirisiOfisSahnesindeTamamlandi", "KayitliOyuncununOdeyecegiTazminatMiktari"),
        Tek(Grup.Hackers, ValueKind.String, "KayitliHackerSaldirisiniDuzenleyenGrup", "KayitliHedefAlinanSirket"),
        // Dark-web hackers (pcDWHackers), 3 keys
        Tek(Grup.DWHackers, ValueKind.Int, "KayitliHackerSeviyesi", "KayitliGizlilikYuzdesi",
            "KayitliSiberBilgiYuzdesi"),
        // Investment: own coin and mining servers (pcInvestment), 50 keys
        Tek(Grup.Yatirim, ValueKind.Int, "KayitliPCYatirimYeniOyunaBaslandi", "KayitliKriptoParaOlusturulduBilgisi",
            "KayitliKriptoParaMadenciligiIcinKiralananSunucuSayisi", "KayitliKriptoParaAlisFiyati",
            "KayitliKriptoParaMadenciligineIzinVerildimi", "KayitliSecilenMadencilikSatisYuzdesi",
            "KayitliMadencilikGunlukLimit", "KayitliKriptoParadanEldeEdilenKazanc",
            "KayitliMadencilikYapanKisiSayisi", "KayitliSatinAlanKisiSayisi", "KayitliKriptoParaUretilenMiktar",
            "KayitliOyuncuKriptoParaDurum", "KayitliOyuncuKriptoParaDurumYuzdesi", "KayitliGunlukUretimYapiliyor",
            "KayitliUretilecekParaAdedi", "KayitliGunlukSatisAdedi", "KayitliKriptoParaAlanlardanGelenKazanc",
            "KayitliMadencilikYapanlardanGelenKazanc", "KayitliMadencilikYapanlarinUrettigiKriptoParaAdedi",
            "KayitliMadenciligeTalepYuzdesi", "KayitliKriptoParayaTalepYuzdesi", "KayitliSatilanKriptoParaadedi"),
        Tek(Grup.Yatirim, ValueKind.String, "KayitliKriptoParaAdi"),
        Aile(Grup.Yatirim, ValueKind.Int, N(1, 3), "KayitliSunucuGucu{N}", "KayitliSunucuAylikKirasi{N}",
            "KayitliMiningSunucuDolumu{N}", "KayitliMiningUretimDevami{N}", "KayitliHangiKriptoParaKaziliyor{N}",
            "KayitliMiningSunucusuElektrikTuketimBedeli{N}"),
        Aile(Grup.Yatirim, ValueKind.Float, N(1, 3), "KayitliMiningDurum{N}"),
        Aile(Grup.Yatirim, ValueKind.String, N(1, 3), "KayitliEkranKartiAdi{N}", "KayitliCPUAdi{N}"),
        // Sector app (pcSector), 3 keys
        Tek(Grup.Sektor, ValueKind.Int, "KayitliRandomSiberSaldiriyaUgrayacakSirketIcinHaftaKontrol",
            "KayitliRakipSirketlerinGuvenlikDurumlariHaftaKontrolu", "PCYeniOyunaBaslandimi"),
        // Computer shell hand-over flags (pcUI), 3 keys
        Tek(Grup.PcUI, ValueKind.Int, "pcAylikKontrolYapilacak", "KayitliSektorVerileriKontrol",
            "KayitliKriptoParaVerilerininHesaplanmasiKontrol"),
        // Mail queue (pcMailSystem), 8 keys
        Tek(Grup.Mail, ValueKind.Int, "KayitliBankadanMailGonderildimi",
            "KayitliBankadanGelecekMailinHaftalikKontrolu", "KayitliEksikHizmetMailKosulu"),
        Aile(Grup.Mail, ValueKind.Int, N(1, 5), "KayitliMailPanelBosmu{N}"),
        // News queue (pcNews), 7 keys
        Tek(Grup.Haber, ValueKind.Int, "KayitliOyuncuBorcluHaberiYapildimi",
            "KayitliOyuncuMilyonerOldugundaHaberYap"),
        Aile(Grup.Haber, ValueKind.Int, N(1, 5), "KayitliHaberPaneliBosmu{N}"),
        // Notification queue (pcNotificationSystem), 3 keys
        Aile(Grup.Bildirim, ValueKind.Int, N(1, 3), "KayitliPCBildirimPaneliBosmu{N}"),
        // Company app: lawsuits and social-responsibility projects (pcMyCompany), 9 keys
        Tek(Grup.Sirketim, ValueKind.Int, "KayitliDevamEdenDavaVarmi", "KayitliSosyalSorumlulukProjesiVarmi"),
        Aile(Grup.Sirketim, ValueKind.Int, N(1, 3), "KayitliDavaPaneliAcikmi{N}"),
        Aile(Grup.Sirketim, ValueKind.Int, N(1, 4), "KayitliSosyalSorumlulukPaneliBosmu{N}"),
        // Achievements (pcPlayerSuccess), 82 keys
        Tek(Grup.Basarilar, ValueKind.Int, "KazanilanToplamBasariSayisi"),
        Aile(Grup.Basarilar, ValueKind.Int, N(1, 52), "KayitliBasariOduluAlindi{N}"),
        Aile(Grup.Basarilar, ValueKind.Int, Birlesik(N(3, 12), N(14, 15), N(18, 21), N(23, 26), N(36, 38), N(40, 44), N(48, 48)),
            "KayitliBasari{N}Tamamlandimi"),

        // Left by the old game for the computer; without these the new company would get the old one's news and mail.
        Tek(Grup.EskiMesajTetikleyicileri, ValueKind.Int, "KayitliHaftalikSirketiHaberYap",
            "KayitliOyuncununVerimliligiAylikHaberYapilsinmi", "KayitliBankadanMailOlustur",
            "KayitliYazilimSayfasiGeceMesaisiIleIlgiliMailAt", "KayitliOptimizasyonSayfasiGeceMesaisiIleIlgiliMailAt",
            "KayitliSunucuSayfasiGeceMesaisiIleIlgiliMailAt", "KayitliPazarlamaSayfasiGeceMesaisiIleIlgiliMailAt",
            "KayitliIdariSayfasiGeceMesaisiIleIlgiliMailAt", "KayitliEnflasyondanDegersizlesenMaaslardanOturuMailAt",
            "KayitliArgeTamamlananIsIcinMailAt", "KayitliDevamEdenReklamAlmaAnlasmasiniMailAt",
            "KayitliDevamEdenReklamAnlasmasininBittigiMailAtilacakmi", "KayitliBankadanKrediAylikOdemesiSonGunuMaili",
            "KayitliFaturaOdemeninSonGunuyseMailAt", "KayitliOtomatikKesilenFaturalarIleIlgiliMailGonder",
            "KayitliKrediAylikOdemesiniMailAt", "KayitliEnflasyonYuzdesiVeVergiHaberiniYap",
            "KayitliOyuncununBorcuSifirlandiysaHaberYap", "KayitliOyuncuyaDuzenlenenHackerSaldirisininHaberiniYap",
            "KayitliVergiMuafiyetiHaberiYapilacakmi", "KayitliSosyalSorumlulukOlustur"),
        Tek(Grup.EskiDevirBayraklari, ValueKind.Int, "KayitliPCdeGerceklesicekGunlukOlaylar",
            "KayitliAylikPCDeKontrolleriGerceklestir"),
        Tek(Grup.SayilanMesaiGunu, ValueKind.Int, TarihSaat.SonMesaiSonuGunuKey),
    };

    /// <summary>Every key the reset writes, in table order.</summary>
    public static readonly IReadOnlyList<(string key, ValueKind kind)> Keys = Acilmis(_ => true);

    /// <summary>The game's own state keys, without the two leftover groups.</summary>
    public static readonly IReadOnlyList<(string key, ValueKind kind)> OyunDurumuKeys = Acilmis(g => !Artik(g) && g != Grup.SayilanMesaiGunu);

    /// <summary>The message triggers and hand-over flags cleared on top of the game's state.</summary>
    public static readonly IReadOnlyList<(string key, ValueKind kind)> ArtikMesajKeys = Acilmis(Artik);

    /// <summary>Keys the office added for its own bookkeeping, cleared like the rest.</summary>
    public static readonly IReadOnlyList<(string key, ValueKind kind)> EkKeys = Acilmis(g => g == Grup.SayilanMesaiGunu);

    // A plain array for the pass: it runs in every frame of the reset window.
    static readonly StoreKey[] silinecekler = Tablo.SelectMany(r => r.Anahtarlar).ToArray();

    public static bool Artik(Grup g) => g is Grup.EskiMesajTetikleyicileri or Grup.EskiDevirBayraklari;

    /// <summary>One pass: writes every key's neutral value. Reads nothing, so repeating it changes nothing.</summary>
    public static void Sifirla(KeyValueStore store)
    {
        for (int i = 0; i < silinecekler.Length; i++) silinecekler[i].Clear(store);
    }

    static Satir Sahibinden(Grup g, KeyGroup anahtarlar) => new(g, anahtarlar.Keys);
    static Satir Tek(Grup g, ValueKind t, params string[] anahtar) => new(g, Array.ConvertAll(anahtar, a => Anahtar(t, a)));
    static Satir Aile(Grup g, ValueKind t, int[] numaralar, params string[] desen) =>
        new(g, desen.SelectMany(d => numaralar.Select(n => Anahtar(t, d.Replace(KeyFamily<IntKey>.Number, n.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)))).ToArray());
    static int[] N(int ilk, int son) => KeyGroup.Range(ilk, son);
    static int[] Birlesik(params int[][] parcalar) => parcalar.SelectMany(p => p).ToArray();

    static StoreKey Anahtar(ValueKind t, string ad) => t switch
    {
        ValueKind.Int => new IntKey(ad),
        ValueKind.Float => new FloatKey(ad),
        _ => new TextKey(ad),
    };

    static List<(string, ValueKind)> Acilmis(Func<Grup, bool> secim)
    {
        var list = new List<(string, ValueKind)>(1300);
        foreach (var s in Tablo)
            if (secim(s.Grup))
                foreach (var k in s.Anahtarlar) list.Add((k.Name, k.Kind));
        return list;
    }
}
