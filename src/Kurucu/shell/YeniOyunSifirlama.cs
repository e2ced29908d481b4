using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The keys a new game over an old save writes back to 0, 0.0 or the empty text. Kept as one table of
/// keys and numbered families so it can be checked against the keys the components load and save;
/// nothing is deleted, so a reader with a default still gets the neutral value.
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

    /// <summary>A row: plain keys, or families with "{N}" over the given numbers.</summary>
    public sealed record Satir(Grup Grup, ValueKind Tur, int[] Numaralar, string[] Desenler);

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
        Tek(Grup.Yazilim, ValueKind.Int, "YazilimKayitliIsSonundaArtacakKullaniciSayisi", "KayitliYazilimIsDegeri",
            "YazilimArgeCalisaniVarmi", "YazilimKayitliIs", "YazilimDevamEdenIs", "YazilimDevamEdenMesai",
            "YazilimKayitliGeceMesaisiCalisanSayisi", "YazilimPersonelSayisi", "YazilimToplamIsGucu",
            "YazilimToplamYildizliCalisan", "YazilimToplamMaas", "YazilimDepartmaniVerimliligi",
            "YazilimDevamEdenEgitim"),
        Tek(Grup.Yazilim, ValueKind.Float, "KayitliYazilimIsSonucundaPuanArtisi"),
        Aile(Grup.Yazilim, ValueKind.Int, N(1, 10), "YazilimPanel{N}Acikmi", "YazilimPanel{N}Yildizlimi",
            "YazilimPanel{N}Mutluluk", "YazilimPersonel{N}Seviye", "YazilimPersonelIsGucu{N}",
            "YazilimPersonelMaas{N}", "YazilimCalisilanIsGunuPanel{N}", "YazilimToplamMesai{N}",
            "YazilimEgitimDevamiPanel{N}"),
        Aile(Grup.Yazilim, ValueKind.Float, N(1, 10), "YazilimCalisanEgitim{N}"),
        Aile(Grup.Yazilim, ValueKind.String, N(1, 10), "YazilimPersonel{N}IsımText", "YazilimPersonel{N}SoyisimText",
            "YazilimPersonel{N}TamSeviyeText", "YazilimPersonelMutluluk{N}"),
        // Optimization page (OptimizasyonSayfasiTextleri), 171 keys
        Tek(Grup.Optimizasyon, ValueKind.Int, "KayitliOptimizasyonIsDegeri",
            "OptimizasyonKayitliIsSonundaArtacakKullaniciSayisi", "OptimizasyonArgeCalisaniVarmi",
            "OptimizasyonKayitliIs", "OptimizasyonDevamEdenIs", "OptimizasyonDevamEdenMesai",
            "OptimizasyonKayitliGeceMesaisiCalisanSayisi", "OptimizasyonDevamEdenEgitim",
            "OptimizasyonPersonelSayisi", "OptimizasyonToplamIsGucu", "OptimizasyonToplamYildizliCalisan",
            "OptimizasyonToplamMaas", "OptimizasyonToplamTasarimCalisani", "OptimizasyonToplamFirewallCalisani",
            "OptimizasyonToplamGuvenlikCalisani", "OptimizasyonToplamAnalistCalisani"),
        Tek(Grup.Optimizasyon, ValueKind.Float, "OptimizasyonKayitliIsSonundaArtacakPuan", "UrunGuvenlikYuzdesi",
            "UrunTasarimYuzdesi", "UrunKullanimHizi", "UrunOptimizasyonYuzdesi"),
        Aile(Grup.Optimizasyon, ValueKind.Int, N(1, 10), "OptimizasyonPanel{N}Acikmi",
            "OptimizasyonPanel{N}Yildizlimi", "OptimizasyonPersonel{N}Seviye", "OptimizasyonPersonelIsGucu{N}",
            "OptimizasyonPersonelMaas{N}", "OptimizasyonToplamMesai{N}", "OptimizasyonCalisilanIsGunuPanel{N}",
            "OptimizasyonEgitimDevamiPanel{N}", "Oopanelis{N}", "OptimizasyonPanel{N}Mutluluk"),
        Aile(Grup.Optimizasyon, ValueKind.Float, N(1, 10), "OptimizasyonCalisanEgitim{N}"),
        Aile(Grup.Optimizasyon, ValueKind.String, N(1, 10), "OptimizasyonPersonel{N}IsımText",
            "OptimizasyonPersonel{N}SoyisimText", "OptimizasyonPersonel{N}TamSeviyeText",
            "OptimizasyonPersonelMutluluk{N}"),
        // Server page (SunucuSayfasiTextleri), 165 keys
        Tek(Grup.Sunucu, ValueKind.Int, "SunucuKayitliIsSonuArtacakKullaniciSayisi", "KayitliSunucuIsSecimiDegeri",
            "SunucuArgeCalisaniVarmiKontrol", "SunucuKayitliIs", "SunucuDevamEdenIs", "SunucuDevamEdenMesai",
            "SunucuKayitliGeceMesaisiCalisanSayisi", "SunucuPersonelSayisi", "SunucuToplamIsGucu",
            "SunucuToplamYildizliCalisan", "SunucuToplamMaas", "SunucuDepartmaniVerimliligi",
            "SunucuDevamEdenEgitim", "SunucuNadirEleman"),
        Tek(Grup.Sunucu, ValueKind.Float, "KayitliSunucuIsSonuArtacakPuan"),
        Aile(Grup.Sunucu, ValueKind.Int, N(1, 10), "SunucuPanel{N}Acikmi", "SunucuPanel{N}Yildizlimi",
            "SunucuPersonel{N}Seviye", "SunucuPersonelIsGucu{N}", "SunucuPersonelMaas{N}", "SunucuToplamMesai{N}",
            "SunucuCalisilanIsGunuPanel{N}", "SunucuEgitimDevamiPanel{N}", "SPanel{N}Nadirmi", "SPanel{N}Mutluluk"),
        Aile(Grup.Sunucu, ValueKind.Float, N(1, 10), "SunucuCalisanEgitim{N}"),
        Aile(Grup.Sunucu, ValueKind.String, N(1, 10), "SunucuPersonel{N}IsımText", "SunucuPersonel{N}SoyisimText",
            "SunucuPersonel{N}TamSeviyeText", "SunucuPersonelMutluluk{N}"),
        // Marketing page (PazarlamaSayfasiText), 167 keys
        Tek(Grup.Pazarlama, ValueKind.Int, "PazarlamaKayitliIsSonucundaArtacakKullaniciSayisi", "PazarlamaKayitliIs",
            "PazarlamaDevamEdenIs", "PazarlamaDevamEdenMesai", "PazarlamaKayitliGeceMesaisiCalisanSayisi",
            "UrunAboneSayisi", "UrunFiyati", "KayitliPazarlamaIsDegeri", "PazarlamaPersonelSayisi",
            "PazarlamaToplamIsGucu", "PazarlamaToplamYildizliCalisan", "PazarlamaToplamMaas",
            "PazarlamaDepartmaniVerimliligi", "PazarlamaNadirElemanBulundu", "PazarlamaDevamEdenEgitim"),
        Tek(Grup.Pazarlama, ValueKind.Float, "UrunFiyatiSliderDegeri", "PazarlamaKayitliIsSonuArtacakPuan"),
        Aile(Grup.Pazarlama, ValueKind.Int, N(1, 10), "PazarlamaPanel{N}Acikmi", "PazarlamaPanel{N}Yildizlimi",
            "PazarlamaPanel{N}Mutluluk", "PazarlamaPersonel{N}Seviye", "PazarlamaPersonelIsGucu{N}",
            "PazarlamaPersonelMaas{N}", "PazarlamaToplamMesai{N}", "PazarlamaCalisilanIsGunuPanel{N}",
            "PazarlamaEgitimDevamiPanel{N}", "PPanel{N}Nadirmi"),
        Aile(Grup.Pazarlama, ValueKind.Float, N(1, 10), "PazarlamaCalisanEgitim{N}"),
        Aile(Grup.Pazarlama, ValueKind.String, N(1, 10), "PazarlamaPersonel{N}IsımText",
            "PazarlamaPersonel{N}SoyisimText", "PazarlamaPersonel{N}TamSeviyeText", "PazarlamaPersonelMutluluk{N}"),
        // Administrative page (IdariSayfasiTextleri), 203 keys
        Tek(Grup.Idari, ValueKind.Int, "KayitliVergiMuafiyetiVarmi", "KayitliIdariIsSecimiDropdownDegeri",
            "KayitliIdariSecilenIs", "KayitliUcAylikEnflasyonKontrolu", "KayitliUcAylikEnflasyonSureci",
            "KayitliYazilimEnflasyonYuzdesiKadarZamYapildimi", "KayitliSunucuEnflasyonYuzdesiKadarZamYapildimi",
            "KayitliArgeEnflasyonYuzdesiKadarZamYapildimi", "KayitliPazarlamaEnflasyonYuzdesiKadarZamYapildimi",
            "KayitliIdariEnflasyonYuzdesiKadarZamYapildimi", "KayitliOptimizasyonEnflasyonYuzdesiKadarZamYapildimi",
            "kayitliServisUcreti", "servisHizmetiVarmi", "kayitliSigortaUcreti", "sigortaHizmetiVarmi",
            "kayitliYiyecekIcecekHizmetiUcreti", "yiyecekIcecekHizmetiVarmi", "kayitliEmeklilikFonuUcreti",
            "emeklilikHizmetiVarmi", "kayitliUcretsizAntrenorUcreti", "antrenorHizmetiVarmi",
            "kayitliGunlukMasraflaraDestekOlmaUcreti", "gunlukMasraflaraDestekOlmaVarmi",
            "AtananToplamEgiticiKonferans", "IdariDevamEdenEgitim", "IdariNadirCalisan", "IdariDevamEdenIs",
            "IdariDevamEdenMesai", "IdariKayitliGeceMesaisiCalisanSayisi", "IdariPersonelSayisi",
            "IdariToplamIsGucu", "IdariToplamYildizliCalisan", "IdariToplamMaas", "IdaridePersonelCalisani",
            "IdarideInsanKaynaklariCalisani", "IdaridekiDirektorCalisani", "IdaridekiMuhasebeCalisani",
            "IdariDepartmaniVerimliligi"),
        Tek(Grup.Idari, ValueKind.Float, "SirketVerimliligi", "EgitimSeviyesi", "HizmetSeviyesi", "DenetimSeviyesi",
            "IsGuvenligi"),
        Aile(Grup.Idari, ValueKind.Int, N(1, 10), "IdariPanel{N}Acikmi", "IdariPanel{N}Yildizlimi",
            "IdariPersonel{N}Seviye", "IdariPersonelIsGucu{N}", "IdariPersonelMaas{N}", "IdariPanel{N}Nadirlik",
            "IdariPanel{N}Mutluluk", "IPanelis{N}", "IdariEgitimDevamiPanel{N}", "IdariToplamMesai{N}",
            "IdariCalisilanIsGunuPanel{N}"),
        Aile(Grup.Idari, ValueKind.Float, N(1, 10), "IdariCalisanEgitim{N}"),
        Aile(Grup.Idari, ValueKind.String, N(1, 10), "IdariPersonel{N}IsımText", "IdariPersonel{N}SoyisimText",
            "IdariPersonel{N}TamSeviyeText", "IdariPersonelMutluluk{N}"),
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

    // Plain arrays for the pass: it runs in every frame of the reset window.
    static readonly string[] anahtarlar = Keys.Select(k => k.key).ToArray();
    static readonly ValueKind[] turler = Keys.Select(k => k.kind).ToArray();

    public static bool Artik(Grup g) => g is Grup.EskiMesajTetikleyicileri or Grup.EskiDevirBayraklari;

    /// <summary>One pass: writes every key's neutral value. Reads nothing, so repeating it changes nothing.</summary>
    public static void Sifirla(KeyValueStore store)
    {
        for (int i = 0; i < anahtarlar.Length; i++)
        {
            switch (turler[i])
            {
                case ValueKind.Int: store.SetInt(anahtarlar[i], 0); break;
                case ValueKind.Float: store.SetFloat(anahtarlar[i], 0f); break;
                default: store.SetString(anahtarlar[i], ""); break;
            }
        }
    }

    static Satir Tek(Grup g, ValueKind t, params string[] anahtar) => new(g, t, null, anahtar);
    static Satir Aile(Grup g, ValueKind t, int[] numaralar, params string[] desen) => new(g, t, numaralar, desen);
    static int[] N(int ilk, int son) => Enumerable.Range(ilk, son - ilk + 1).ToArray();
    static int[] Birlesik(params int[][] parcalar) => parcalar.SelectMany(p => p).ToArray();

    static List<(string, ValueKind)> Acilmis(Func<Grup, bool> secim)
    {
        var list = new List<(string, ValueKind)>(1300);
        foreach (var s in Tablo)
        {
            if (!secim(s.Grup)) continue;
            foreach (var d in s.Desenler)
            {
                if (s.Numaralar == null) { list.Add((d, s.Tur)); continue; }
                foreach (int n in s.Numaralar) list.Add((d.Replace("{N}", n.ToString(System.Globalization.CultureInfo.InvariantCulture)), s.Tur));
            }
        }
        return list;
    }
}
