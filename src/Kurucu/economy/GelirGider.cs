using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// Economy ticks, bills, taxes and inflation. So far only the state and the hooks the office clock
/// and the save call; the hooks do nothing until the economy is written.
/// </summary>
public class GelirGider : Component
{
    /// <summary>The current inflation percentage.</summary>
    public static int enflasyonYuzdesi;
    /// <summary>1 while a data-sale contract runs.</summary>
    public static int devamEdenVeriSatisiVarmi;
    /// <summary>Days left of the running data-sale contract.</summary>
    public static int sozlesmeninBitmesineKalanGun;
    /// <summary>Set by the job results: the next frame runs the user and score update.</summary>
    public static bool KullaniciVePuanKontrolEt;

    static readonly int[] BagisSlotlari = KeyGroup.Range(1, 4);

    // The economy's keys: bills, inflation, debt, data sale, donations and ad deals. Only the inflation
    // is loaded and saved so far; the rest are cleared by a new game and wait for the economy's work.
    public static readonly KeyGroup Anahtarlar = new(nameof(GelirGider));
    public static readonly IntKey EnflasyonKey = Anahtarlar.Int("kayitliEnflasyonYuzdesi");
    public static readonly IntKey DevletinBorcKapatmaTeklifiSunuldumuKey = Anahtarlar.Int("KayitliDevletinBorcKapatmaTeklifiSunuldumu");
    public static readonly IntKey FaturaAylikFaturaDonemiBasladimiKey = Anahtarlar.Int("KayitliFaturaAylikFaturaDonemiBasladimi");
    public static readonly IntKey FaturaOdemekIcinKalanGunKey = Anahtarlar.Int("KayitliFaturaOdemekIcinKalanGun");
    public static readonly IntKey FaturaAylikMaaslarOdendimiKey = Anahtarlar.Int("KayitliFaturaAylikMaaslarOdendimi");
    public static readonly IntKey FaturaAylikOfisKirasiOdendimiKey = Anahtarlar.Int("KayitliFaturaAylikOfisKirasiOdendimi");
    public static readonly IntKey FaturaAylikSunucuKirasiOdendimiKey = Anahtarlar.Int("KayitliFaturaAylikSunucuKirasiOdendimi");
    public static readonly IntKey FaturaAylikKisiselGelirVergisiOdendimiKey = Anahtarlar.Int("KayitliFaturaAylikKisiselGelirVergisiOdendimi");
    public static readonly IntKey FaturaAylikSirketVeMarkaVergisiOdendimiKey = Anahtarlar.Int("KayitliFaturaAylikSirketVeMarkaVergisiOdendimi");
    public static readonly IntKey FaturaAylikInternetKullanimUcretiOdendimiKey = Anahtarlar.Int("KayitliFaturaAylikInternetKullanimUcretiOdendimi");
    public static readonly IntKey FaturaElektrikKullanimUcretiOdendimiKey = Anahtarlar.Int("KayitliFaturaElektrikKullanimUcretiOdendimi");
    public static readonly IntKey FaturaSuKullanimUcretiOdendimiKey = Anahtarlar.Int("KayitliFaturaSuKullanimUcretiOdendimi");
    public static readonly IntKey FaturaBankaKredisiOdendimiKey = Anahtarlar.Int("KayitliFaturaBankaKredisiOdendimi");
    public static readonly IntKey FaturaToplamOdenecekMaasKey = Anahtarlar.Int("KayitliFaturaToplamOdenecekMaas");
    public static readonly IntKey FaturaOfisKirasiKey = Anahtarlar.Int("KayitliFaturaOfisKirasi");
    public static readonly IntKey FaturaSunucularinKirasiKey = Anahtarlar.Int("KayitliFaturaSunucularinKirasi");
    public static readonly IntKey FaturaKrediAylikOdemesiKey = Anahtarlar.Int("KayitliFaturaKrediAylikOdemesi");
    public static readonly IntKey FaturaAylikInternetKullanimUcretiKey = Anahtarlar.Int("KayitliFaturaAylikInternetKullanimUcreti");
    public static readonly IntKey FaturaAylikElektrikKullanimUcretiKey = Anahtarlar.Int("KayitliFaturaAylikElektrikKullanimUcreti");
    public static readonly IntKey FaturaAylikSuKullanimUcretiKey = Anahtarlar.Int("KayitliFaturaAylikSuKullanimUcreti");
    public static readonly IntKey FaturaToplamMaasOtomatikKesildiKey = Anahtarlar.Int("KayitliFaturaToplamMaasOtomatikKesildi");
    public static readonly IntKey FaturaToplamMaasKesilenTutarKey = Anahtarlar.Int("KayitliFaturaToplamMaasKesilenTutar");
    public static readonly IntKey FaturaOfisKirasiOtomatikKesildiKey = Anahtarlar.Int("KayitliFaturaOfisKirasiOtomatikKesildi");
    public static readonly IntKey FaturaOfisKirasiKesilenTutarKey = Anahtarlar.Int("KayitliFaturaOfisKirasiKesilenTutar");
    public static readonly IntKey FaturaKrediAylikOdemesiOtomatikKesildiKey = Anahtarlar.Int("KayitliFaturaKrediAylikOdemesiOtomatikKesildi");
    public static readonly IntKey FaturaKrediAylikOdemesiKesilenTutarKey = Anahtarlar.Int("KayitliFaturaKrediAylikOdemesiKesilenTutar");
    public static readonly IntKey FaturaKisiselGelirVergisiOtomatikKesildiKey = Anahtarlar.Int("KayitliFaturaKisiselGelirVergisiOtomatikKesildi");
    public static readonly IntKey FaturaKisiselGelirVergisiKesilenTutarKey = Anahtarlar.Int("KayitliFaturaKisiselGelirVergisiKesilenTutar");
    public static readonly IntKey FaturaSirketVeMarkaVergisiOtomatikKesildiKey = Anahtarlar.Int("KayitliFaturaSirketVeMarkaVergisiOtomatikKesildi");
    public static readonly IntKey FaturaSirketVeMarkaVergisiKesilenTutarKey = Anahtarlar.Int("KayitliFaturaSirketVeMarkaVergisiKesilenTutar");
    public static readonly IntKey FaturaAylikInternetKullanimUcretiOtomatikKesildiKey = Anahtarlar.Int("KayitliFaturaAylikInternetKullanimUcretiOtomatikKesildi");
    public static readonly IntKey FaturaInternetKullanimUcretiKesilenTutarKey = Anahtarlar.Int("KayitliFaturaInternetKullanimUcretiKesilenTutar");
    public static readonly IntKey FaturaAylikElektrikKullanimUcretiOtomatikKesildiKey = Anahtarlar.Int("KayitliFaturaAylikElektrikKullanimUcretiOtomatikKesildi");
    public static readonly IntKey FaturaElektrikKullanimUcretiKesilenTutarKey = Anahtarlar.Int("KayitliFaturaElektrikKullanimUcretiKesilenTutar");
    public static readonly IntKey FaturaAylikSuKullanimUcretiOtomatikKesildiKey = Anahtarlar.Int("KayitliFaturaAylikSuKullanimUcretiOtomatikKesildi");
    public static readonly IntKey FaturaSuKullanimUcretiKesilenTutarKey = Anahtarlar.Int("KayitliFaturaSuKullanimUcretiKesilenTutar");
    public static readonly IntKey FaturaSunucularinKirasiOtomatikKesildiKey = Anahtarlar.Int("KayitliFaturaSunucularinKirasiOtomatikKesildi");
    public static readonly IntKey FaturaSunucularinKirasiKesilenTutarKey = Anahtarlar.Int("KayitliFaturaSunucularinKirasiKesilenTutar");
    public static readonly IntKey DevamEdenVeriSatisiVarmiKey = Anahtarlar.Int("KayitliDevamEdenVeriSatisiVarmi");
    public static readonly IntKey SozlesmeninIstenenKullaniciSayisiKey = Anahtarlar.Int("KayitliSozlesmeninIstenenKullaniciSayisi");
    public static readonly IntKey KayitlSozlesmeninKullanicidanAlinacakVeriYuzdesiKey = Anahtarlar.Int("KayitlSozlesmeninKullanicidanAlinacakVeriYuzdesi");
    public static readonly IntKey SozlesmeninVeriyeOdenecekUcretiKey = Anahtarlar.Int("KayitliSozlesmeninVeriyeOdenecekUcreti");
    public static readonly IntKey SozlesmeninSigortasiVarmiKey = Anahtarlar.Int("KayitliSozlesmeninSigortasiVarmi");
    public static readonly IntKey SozlesmeninKalanGunuKey = Anahtarlar.Int("KayitliSozlesmeninKalanGunu");
    public static readonly IntKey SozlesmedeSatilanVeriAdediKey = Anahtarlar.Int("KayitliSozlesmedeSatilanVeriAdedi");
    public static readonly IntKey SosyalSorumlulukOlusmaHaftasiKey = Anahtarlar.Int("KayitliSosyalSorumlulukOlusmaHaftasi");
    public static readonly IntKey OyuncuSirketIflasEdecegiKonusundaUyarildimiKey = Anahtarlar.Int("KayitliOyuncuSirketIflasEdecegiKonusundaUyarildimi");
    public static readonly IntKey DevamEdenReklamVermeAnlasmasiVarmiKey = Anahtarlar.Int("KayitliDevamEdenReklamVermeAnlasmasiVarmi");
    public static readonly IntKey DevamEdenReklamVermeSecilenReklamTuruKey = Anahtarlar.Int("KayitliDevamEdenReklamVermeSecilenReklamTuru");
    public static readonly IntKey ReklamVerAnlasmasininGunuKey = Anahtarlar.Int("KayitliReklamVerAnlasmasininGunu");
    public static readonly IntKey ReklamVerAnlasmasininSiklikYuzdesiKey = Anahtarlar.Int("KayitliReklamVerAnlasmasininSiklikYuzdesi");
    public static readonly IntKey ReklamVerAnlasmasininKacYerdeVerilecegiKey = Anahtarlar.Int("KayitliReklamVerAnlasmasininKacYerdeVerilecegi");
    public static readonly IntKey ReklamVerAnlasmasininReklamKalitesiKey = Anahtarlar.Int("KayitliReklamVerAnlasmasininReklamKalitesi");
    public static readonly IntKey PankartReklamininBuyukluguKey = Anahtarlar.Int("KayitliPankartReklamininBuyuklugu");
    public static readonly IntKey ReklamVerAnlasmasiKacKullaniciyaMailGonderilecekKey = Anahtarlar.Int("KayitliReklamVerAnlasmasiKacKullaniciyaMailGonderilecek");
    public static readonly IntKey ReklamVerAnlasmasiDevamEdenMailReklamiVarmiKey = Anahtarlar.Int("KayitliReklamVerAnlasmasiDevamEdenMailReklamiVarmi");
    public static readonly IntKey ReklamVerAnlasmasiDevamEdenMailReklamininGunuKey = Anahtarlar.Int("KayitliReklamVerAnlasmasiDevamEdenMailReklamininGunu");
    public static readonly IntKey MailReklamininKalitesiKey = Anahtarlar.Int("KayitliMailReklamininKalitesi");
    public static readonly IntKey ReklamAlmaAnlasmasininGunuKey = Anahtarlar.Int("KayitliReklamAlmaAnlasmasininGunu");
    public static readonly IntKey ReklamAlmaAnlasmasininGoruntulemeUcretiKey = Anahtarlar.Int("KayitliReklamAlmaAnlasmasininGoruntulemeUcreti");
    public static readonly IntKey ReklamAlmaAnlasmasininTiklamaUcretiKey = Anahtarlar.Int("KayitliReklamAlmaAnlasmasininTiklamaUcreti");
    public static readonly IntKey ReklamAlmaAnlasmasininVerilenReklamAdediKey = Anahtarlar.Int("KayitliReklamAlmaAnlasmasininVerilenReklamAdedi");
    public static readonly IntKey DevamEdenReklamAlmaAnlasmasiVarmiKey = Anahtarlar.Int("KayitliDevamEdenReklamAlmaAnlasmasiVarmi");
    public static readonly IntKey ReklamAlmaAnlasmaSikligiKey = Anahtarlar.Int("KayitliReklamAlmaAnlasmaSikligi");
    public static readonly IntKey OyunBittimiKey = Anahtarlar.Int("KayitliOyunBittimi");
    public static readonly TextKey SozlesmeninTaraflariKey = Anahtarlar.Text("KayitliSozlesmeninTaraflari");
    public static readonly KeyFamily<IntKey> SosyalSorumlulugaBagisYapildimiKeys = Anahtarlar.Ints("KayitliSosyalSorumlulugaBagisYapildimi{N}", BagisSlotlari);
    public static readonly KeyFamily<IntKey> OyuncununSosyalSorumlulugaBulunduguBagisKeys = Anahtarlar.Ints("KayitliOyuncununSosyalSorumlulugaBulunduguBagis{N}", BagisSlotlari);

    /// <summary>News the economy asks the computer for at its next start.</summary>
    public static readonly KeyGroup MesajIstekleri = new(nameof(GelirGider) + " requests");
    public static readonly IntKey EnflasyonVeVergiHaberiKey = MesajIstekleri.Int("KayitliEnflasyonYuzdesiVeVergiHaberiniYap");

    /// <summary>The month's inflation is drawn from 0 to 25 percent, the tax rates from 1 to 10.</summary>
    public const int EnFazlaEnflasyon = 25, EnAzVergi = 1, EnFazlaVergi = 10;

    public IdariSayfasiTextleri idariSayfasi;
    public DilSecenegi textler;

    public override void Start()
    {
        enflasyonYuzdesi = EnflasyonKey.Get();
        idariSayfasi = Sibling<IdariSayfasiTextleri>(OfisSahnesi.Host);
        textler = Sibling<DilSecenegi>(OfisSahnesi.Host);
    }

    // Daily hooks of the office clock.
    public void faturaDoneminiKontrolEt() { }
    public void oyunuBitirKontrol() { }
    public void gunlukVerilenReklamlariTakipEt() { }
    public void gunlukReklamAlmaAnlasmasiniTakipEt() { }
    public void veriSatisSozlesmesiniOtomatikBitir() { }

    // Weekly hooks.
    public void haftaninSonundaBagistanGelenKullaniciArtisiniBitir() { }
    public void ucHaftadaBirRandomSosyalSorumlulukOlustur() { }

    // Monthly hooks.
    public void faturaOlustur() { }

    /// <summary>Month end, after the month's bills: the new inflation and the fees that follow it, then the new tax rates; all stored at once.</summary>
    public void aySonundaEnflasyonYuzdesiniDegistir()
    {
        enflasyonYuzdesi = Rng.Range(0, EnFazlaEnflasyon + 1);
        EnflasyonKey.Set(enflasyonYuzdesi);
        idariSayfasi.ekHizmetlerUcretleriniHesaplaVeTextlereYerlestir();
        idariSayfasi.enflasyonuIdariEkHizmetlereYazdir();
        aySonundaVergiOranlariniDegistir();
        EnflasyonVeVergiHaberiKey.Set(1);
    }

    /// <summary>The company rate first, then the personal rate; the accounts statement's two tax captions follow.</summary>
    public void aySonundaVergiOranlariniDegistir()
    {
        IdariSayfasiTextleri.rastgeleSirketVergisiOrani = Rng.Range(EnAzVergi, EnFazlaVergi + 1);
        IdariSayfasiTextleri.rastgeleKisiselGelirVergisiOrani = Rng.Range(EnAzVergi, EnFazlaVergi + 1);
        IdariSayfasiTextleri.SirketVergisiKey.Set(IdariSayfasiTextleri.rastgeleSirketVergisiOrani);
        IdariSayfasiTextleri.KisiselGelirVergisiKey.Set(IdariSayfasiTextleri.rastgeleKisiselGelirVergisiOrani);
        textler.VergiEtiketleriniYaz();
    }

    public void VerileriSakla()
    {
        EnflasyonKey.Set(enflasyonYuzdesi);
    }
}
