/*
 * Names the stored values of the office economy (bills, inflation, deals, donations) and moves
 * them between the key store and live fields. Start fetches the sibling components and then loads,
 * and VerileriSakla writes the live state back under the same keys. Month end draws inflation, has
 * the dependent fees worked out, redraws the tax rates and raises a news flag, in that order. The
 * office does not call the computer for such news: it leaves flags in the store. FaturaKalemleri
 * joins the separate bill keys into one row per item, so code that handles bills can walk rows
 * instead of naming keys.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The company economy in the office: the timed ticks of users, score and deal income, the month's
/// bills and taxes, the state's debt relief and the game over, and the office side of the deals the
/// computer makes. Inflation and the tax rates change at each month end.
/// </summary>
public partial class GelirGider : Component
{
    /// <summary>The current inflation percentage.</summary>
    public static int enflasyonYuzdesi;
    /// <summary>1 while a data-sale contract runs.</summary>
    public static int devamEdenVeriSatisiVarmi;
    /// <summary>Days left of the running data-sale contract.</summary>
    public static int sozlesmeninBitmesineKalanGun;
    /// <summary>Set by the job results: the next frame runs the user and score update.</summary>
    public static bool KullaniciVePuanKontrolEt;

    /// <summary>
    /// Static initializers run from top to bottom, so this array must stay above the two donation
    /// key families that are built from it; declared below them it would still be null when they
    /// are created.
    /// </summary>
    static readonly int[] BagisSlotlari = KeyGroup.Range(1, 4);

    // The economy's keys: bills, inflation, debt, data sale, donations and ad deals, shared with the computer.
    public static readonly KeyGroup Anahtarlar = new(nameof(GelirGider));
    /// <summary>
    /// Get on this key returns the stored number as it is, without a range check. Code that prices
    /// something from the stored value should go through KayitliEnflasyon, which turns a stored 40
    /// into 25 and a stored -3 into 0.
    /// </summary>
    public static readonly IntKey EnflasyonKey = Anahtarlar.Int("kayitliEnflasyonYuzdesi");

    /// <summary>The stored inflation held to the range the month end draws from: a damaged negative one would price fees below their base.</summary>
    public static int KayitliEnflasyon() => Math.Clamp(EnflasyonKey.Get(), 0, EnFazlaEnflasyon);
    /// <summary>
    /// The quoted name is what a value is stored under, not the C# identifier. The field can be
    /// renamed freely, but changing the string makes existing saves read as missing, which gives 0.
    /// </summary>
    public static readonly IntKey DevletinBorcKapatmaTeklifiSunuldumuKey = Anahtarlar.Int("KayitliDevletinBorcKapatmaTeklifiSunuldumu");
    /// <summary>
    /// Flags here are whole numbers, with 0 for no. As a missing key also reads 0, a new game
    /// starts with no bill period running and nothing marked as paid.
    /// </summary>
    public static readonly IntKey FaturaAylikFaturaDonemiBasladimiKey = Anahtarlar.Int("KayitliFaturaAylikFaturaDonemiBasladimi");
    public static readonly IntKey FaturaOdemekIcinKalanGunKey = Anahtarlar.Int("KayitliFaturaOdemekIcinKalanGun");
    /// <summary>
    /// First of the nine paid flags, one for each row of FaturaKalemleri. A new bill item needs
    /// such a flag, an amount key, the two automatic deduction keys and a row in that table;
    /// without the row, the code that walks the table passes the item by.
    /// </summary>
    public static readonly IntKey FaturaAylikMaaslarOdendimiKey = Anahtarlar.Int("KayitliFaturaAylikMaaslarOdendimi");
    public static readonly IntKey FaturaAylikOfisKirasiOdendimiKey = Anahtarlar.Int("KayitliFaturaAylikOfisKirasiOdendimi");
    public static readonly IntKey FaturaAylikSunucuKirasiOdendimiKey = Anahtarlar.Int("KayitliFaturaAylikSunucuKirasiOdendimi");
    public static readonly IntKey FaturaAylikKisiselGelirVergisiOdendimiKey = Anahtarlar.Int("KayitliFaturaAylikKisiselGelirVergisiOdendimi");
    public static readonly IntKey FaturaAylikSirketVeMarkaVergisiOdendimiKey = Anahtarlar.Int("KayitliFaturaAylikSirketVeMarkaVergisiOdendimi");
    public static readonly IntKey FaturaAylikInternetKullanimUcretiOdendimiKey = Anahtarlar.Int("KayitliFaturaAylikInternetKullanimUcretiOdendimi");
    public static readonly IntKey FaturaElektrikKullanimUcretiOdendimiKey = Anahtarlar.Int("KayitliFaturaElektrikKullanimUcretiOdendimi");
    public static readonly IntKey FaturaSuKullanimUcretiOdendimiKey = Anahtarlar.Int("KayitliFaturaSuKullanimUcretiOdendimi");
    public static readonly IntKey FaturaBankaKredisiOdendimiKey = Anahtarlar.Int("KayitliFaturaBankaKredisiOdendimi");
    /// <summary>
    /// Seven of the nine bill amounts are stored in this group, from here down to the water charge.
    /// The amounts of the two taxes are in SonFaturaAnahtarlari, so the table, not this group,
    /// gives the full set of amounts.
    /// </summary>
    public static readonly IntKey FaturaToplamOdenecekMaasKey = Anahtarlar.Int("KayitliFaturaToplamOdenecekMaas");
    public static readonly IntKey FaturaOfisKirasiKey = Anahtarlar.Int("KayitliFaturaOfisKirasi");
    public static readonly IntKey FaturaSunucularinKirasiKey = Anahtarlar.Int("KayitliFaturaSunucularinKirasi");
    public static readonly IntKey FaturaKrediAylikOdemesiKey = Anahtarlar.Int("KayitliFaturaKrediAylikOdemesi");
    public static readonly IntKey FaturaAylikInternetKullanimUcretiKey = Anahtarlar.Int("KayitliFaturaAylikInternetKullanimUcreti");
    public static readonly IntKey FaturaAylikElektrikKullanimUcretiKey = Anahtarlar.Int("KayitliFaturaAylikElektrikKullanimUcreti");
    public static readonly IntKey FaturaAylikSuKullanimUcretiKey = Anahtarlar.Int("KayitliFaturaAylikSuKullanimUcreti");
    /// <summary>
    /// From here the deduction keys come in pairs, a flag and then the amount taken. Their order
    /// differs from the bill table's: the loan stands third here and last there, while the server
    /// rent is last here and third there. Match them through FaturaKalemleri and not by position.
    /// </summary>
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
    /// <summary>
    /// Stored names cannot be built from one pattern. This flag has Aylik in its name while the
    /// matching amount on the next line does not, and the electricity and water pairs differ in the
    /// same way. Look the partner up in the item's table row instead of composing its name.
    /// </summary>
    public static readonly IntKey FaturaAylikInternetKullanimUcretiOtomatikKesildiKey = Anahtarlar.Int("KayitliFaturaAylikInternetKullanimUcretiOtomatikKesildi");
    public static readonly IntKey FaturaInternetKullanimUcretiKesilenTutarKey = Anahtarlar.Int("KayitliFaturaInternetKullanimUcretiKesilenTutar");
    public static readonly IntKey FaturaAylikElektrikKullanimUcretiOtomatikKesildiKey = Anahtarlar.Int("KayitliFaturaAylikElektrikKullanimUcretiOtomatikKesildi");
    public static readonly IntKey FaturaElektrikKullanimUcretiKesilenTutarKey = Anahtarlar.Int("KayitliFaturaElektrikKullanimUcretiKesilenTutar");
    public static readonly IntKey FaturaAylikSuKullanimUcretiOtomatikKesildiKey = Anahtarlar.Int("KayitliFaturaAylikSuKullanimUcretiOtomatikKesildi");
    public static readonly IntKey FaturaSuKullanimUcretiKesilenTutarKey = Anahtarlar.Int("KayitliFaturaSuKullanimUcretiKesilenTutar");
    public static readonly IntKey FaturaSunucularinKirasiOtomatikKesildiKey = Anahtarlar.Int("KayitliFaturaSunucularinKirasiOtomatikKesildi");
    public static readonly IntKey FaturaSunucularinKirasiKesilenTutarKey = Anahtarlar.Int("KayitliFaturaSunucularinKirasiKesilenTutar");
    /// <summary>
    /// One data-sale contract is spread over this flag, the six number keys after it and the text
    /// key SozlesmeninTaraflariKey. There is a single set of them, so storing a second contract
    /// overwrites the first.
    /// </summary>
    public static readonly IntKey DevamEdenVeriSatisiVarmiKey = Anahtarlar.Int("KayitliDevamEdenVeriSatisiVarmi");
    public static readonly IntKey SozlesmeninIstenenKullaniciSayisiKey = Anahtarlar.Int("KayitliSozlesmeninIstenenKullaniciSayisi");
    /// <summary>
    /// The stored name starts with Kayitl, unlike its neighbours. It has to stay exactly so,
    /// because saved contracts are found under this spelling.
    /// </summary>
    public static readonly IntKey KayitlSozlesmeninKullanicidanAlinacakVeriYuzdesiKey = Anahtarlar.Int("KayitlSozlesmeninKullanicidanAlinacakVeriYuzdesi");
    public static readonly IntKey SozlesmeninVeriyeOdenecekUcretiKey = Anahtarlar.Int("KayitliSozlesmeninVeriyeOdenecekUcreti");
    public static readonly IntKey SozlesmeninSigortasiVarmiKey = Anahtarlar.Int("KayitliSozlesmeninSigortasiVarmi");
    public static readonly IntKey SozlesmeninKalanGunuKey = Anahtarlar.Int("KayitliSozlesmeninKalanGunu");
    public static readonly IntKey SozlesmedeSatilanVeriAdediKey = Anahtarlar.Int("KayitliSozlesmedeSatilanVeriAdedi");
    public static readonly IntKey SosyalSorumlulukOlusmaHaftasiKey = Anahtarlar.Int("KayitliSosyalSorumlulukOlusmaHaftasi");
    public static readonly IntKey OyuncuSirketIflasEdecegiKonusundaUyarildimiKey = Anahtarlar.Int("KayitliOyuncuSirketIflasEdecegiKonusundaUyarildimi");
    /// <summary>
    /// The keys from here to MailReklamininKalitesiKey describe advertising the company buys. They
    /// too form a single set, with room for one running deal.
    /// </summary>
    public static readonly IntKey DevamEdenReklamVermeAnlasmasiVarmiKey = Anahtarlar.Int("KayitliDevamEdenReklamVermeAnlasmasiVarmi");
    public static readonly IntKey DevamEdenReklamVermeSecilenReklamTuruKey = Anahtarlar.Int("KayitliDevamEdenReklamVermeSecilenReklamTuru");
    public static readonly IntKey ReklamVerAnlasmasininGunuKey = Anahtarlar.Int("KayitliReklamVerAnlasmasininGunu");
    public static readonly IntKey ReklamVerAnlasmasininSiklikYuzdesiKey = Anahtarlar.Int("KayitliReklamVerAnlasmasininSiklikYuzdesi");
    public static readonly IntKey ReklamVerAnlasmasininKacYerdeVerilecegiKey = Anahtarlar.Int("KayitliReklamVerAnlasmasininKacYerdeVerilecegi");
    public static readonly IntKey ReklamVerAnlasmasininReklamKalitesiKey = Anahtarlar.Int("KayitliReklamVerAnlasmasininReklamKalitesi");
    public static readonly IntKey PankartReklamininBuyukluguKey = Anahtarlar.Int("KayitliPankartReklamininBuyuklugu");
    public static readonly IntKey ReklamVerAnlasmasiKacKullaniciyaMailGonderilecekKey = Anahtarlar.Int("KayitliReklamVerAnlasmasiKacKullaniciyaMailGonderilecek");
    /// <summary>
    /// The mail campaign has its own running flag and its own day count, apart from
    /// DevamEdenReklamVermeAnlasmasiVarmiKey and ReklamVerAnlasmasininGunuKey. Ending or resetting
    /// one kind of deal therefore leaves the other's keys as they were.
    /// </summary>
    public static readonly IntKey ReklamVerAnlasmasiDevamEdenMailReklamiVarmiKey = Anahtarlar.Int("KayitliReklamVerAnlasmasiDevamEdenMailReklamiVarmi");
    public static readonly IntKey ReklamVerAnlasmasiDevamEdenMailReklamininGunuKey = Anahtarlar.Int("KayitliReklamVerAnlasmasiDevamEdenMailReklamininGunu");
    public static readonly IntKey MailReklamininKalitesiKey = Anahtarlar.Int("KayitliMailReklamininKalitesi");
    /// <summary>
    /// The opposite direction starts here, advertising the company shows for others, with separate
    /// keys for the fee per view and the fee per click. The flag that tells whether such a deal
    /// runs is DevamEdenReklamAlmaAnlasmasiVarmiKey, further down.
    /// </summary>
    public static readonly IntKey ReklamAlmaAnlasmasininGunuKey = Anahtarlar.Int("KayitliReklamAlmaAnlasmasininGunu");
    public static readonly IntKey ReklamAlmaAnlasmasininGoruntulemeUcretiKey = Anahtarlar.Int("KayitliReklamAlmaAnlasmasininGoruntulemeUcreti");
    public static readonly IntKey ReklamAlmaAnlasmasininTiklamaUcretiKey = Anahtarlar.Int("KayitliReklamAlmaAnlasmasininTiklamaUcreti");
    public static readonly IntKey ReklamAlmaAnlasmasininVerilenReklamAdediKey = Anahtarlar.Int("KayitliReklamAlmaAnlasmasininVerilenReklamAdedi");
    public static readonly IntKey DevamEdenReklamAlmaAnlasmasiVarmiKey = Anahtarlar.Int("KayitliDevamEdenReklamAlmaAnlasmasiVarmi");
    public static readonly IntKey ReklamAlmaAnlasmaSikligiKey = Anahtarlar.Int("KayitliReklamAlmaAnlasmaSikligi");
    public static readonly IntKey OyunBittimiKey = Anahtarlar.Int("KayitliOyunBittimi");
    /// <summary>
    /// The one text value in this group. When missing it reads as empty rather than 0.
    /// </summary>
    public static readonly TextKey SozlesmeninTaraflariKey = Anahtarlar.Text("KayitliSozlesmeninTaraflari");
    /// <summary>
    /// The {N} in the name stands for the slot number, so slot 2 has its own stored value beside
    /// slots 1, 3 and 4. This family and the next are built over the same slot array, which keeps
    /// their slot numbers matched.
    /// </summary>
    public static readonly KeyFamily<IntKey> SosyalSorumlulugaBagisYapildimiKeys = Anahtarlar.Ints("KayitliSosyalSorumlulugaBagisYapildimi{N}", BagisSlotlari);
    public static readonly KeyFamily<IntKey> OyuncununSosyalSorumlulugaBulunduguBagisKeys = Anahtarlar.Ints("KayitliOyuncununSosyalSorumlulugaBulunduguBagis{N}", BagisSlotlari);

    /// <summary>
    /// The last bill's figures: the taxes, their rates and the department salaries.
    /// </summary>
    public static readonly KeyGroup SonFaturaAnahtarlari = new(nameof(GelirGider) + " last bill");
    /// <summary>
    /// The two tax amounts belong to the last bill's group, while their paid flags and deduction
    /// keys belong to Anahtarlar. A tax item thus spans both groups, and work done on one group
    /// alone reaches only part of it.
    /// </summary>
    public static readonly IntKey FaturaKisiselGelirVergisiKey = SonFaturaAnahtarlari.Int("KayitliFaturaKisiselGelirVergisi");
    public static readonly IntKey FaturaSirketVeMarkaVergisiKey = SonFaturaAnahtarlari.Int("KayitliFaturaSirketVeMarkaVergisi");
    /// <summary>
    /// The rate belonging to the bill, apart from the current rate in IdariSayfasiTextleri. Month
    /// end draws new rates after the month's bills, so the two can differ: a bill made at 4 percent
    /// may stand beside a current rate of 9.
    /// </summary>
    public static readonly IntKey FaturaKisiselGelirVerigisiOraniKey = SonFaturaAnahtarlari.Int("KayitliFaturaKisiselGelirVerigisiOrani");
    public static readonly IntKey FaturaSirketVeMarkaVergisiOraniKey = SonFaturaAnahtarlari.Int("KayitliFaturaSirketVeMarkaVergisiOrani");
    /// <summary>The bill's six department salaries: software, marketing, optimization, server, administration, research.</summary>
    public static readonly IntKey[] FaturaDepartmanMaasiKeys =
    {
        SonFaturaAnahtarlari.Int("KayitliFaturaYazilimDepartmaniMaasi"), SonFaturaAnahtarlari.Int("KayitliFaturaPazarlamaDepartmaniMaasi"),
        SonFaturaAnahtarlari.Int("KayitliFaturaOptimizasyonDepartmaniMaasi"), SonFaturaAnahtarlari.Int("KayitliFaturaSunucuDepartmaniMaasi"),
        SonFaturaAnahtarlari.Int("KayitliFaturaIdariDepartmaniMaasi"), SonFaturaAnahtarlari.Int("KayitliFaturaARGEDepartmaniMaasi"),
    };


    /// <summary>News the economy asks the computer for at its next start.</summary>
    public static readonly KeyGroup MesajIstekleri = new(nameof(GelirGider) + " requests");
    /// <summary>
    /// Raised as the last step of month end, once the new inflation and tax rates are stored. The
    /// flag carries no figures, and setting it twice before the computer starts still leaves a
    /// single request.
    /// </summary>
    public static readonly IntKey EnflasyonVeVergiHaberiKey = MesajIstekleri.Int("KayitliEnflasyonYuzdesiVeVergiHaberiniYap");
    public static readonly IntKey FaturaOdemeninSonGunuyseMailAtKey = MesajIstekleri.Int("KayitliFaturaOdemeninSonGunuyseMailAt");
    public static readonly IntKey BankadanKrediAylikOdemesiSonGunuMailiKey = MesajIstekleri.Int("KayitliBankadanKrediAylikOdemesiSonGunuMaili");
    public static readonly IntKey OtomatikKesilenFaturalarMailKey = MesajIstekleri.Int("KayitliOtomatikKesilenFaturalarIleIlgiliMailGonder");
    public static readonly IntKey BorcuSifirlandiHaberKey = MesajIstekleri.Int("KayitliOyuncununBorcuSifirlandiysaHaberYap");
    public static readonly IntKey SosyalSorumlulukOlusturKey = MesajIstekleri.Int("KayitliSosyalSorumlulukOlustur");
    public static readonly IntKey ReklamAnlasmasiBittiMailKey = MesajIstekleri.Int("KayitliDevamEdenReklamAnlasmasininBittigiMailAtilacakmi");
    public static readonly IntKey ReklamAlmaAnlasmasiBittiMailKey = MesajIstekleri.Int("KayitliDevamEdenReklamAlmaAnlasmasiniMailAt");

    /// <summary>The mining servers' monthly rent and electricity (slots 1 to 3), written by the computer's investments.</summary>
    public static readonly KeyGroup MadencilikGiderAnahtarlari = new(nameof(GelirGider) + " mining costs");
    /// <summary>
    /// Rent and electricity are two families over the same three slots, so the full cost of server
    /// 2 is slot 2 of both. A slot never written reads 0 and adds nothing to a sum.
    /// </summary>
    public static readonly KeyFamily<IntKey> MiningSunucuAylikKirasiKeys = MadencilikGiderAnahtarlari.Ints("KayitliSunucuAylikKirasi{N}", KeyGroup.Range(1, 3));
    public static readonly KeyFamily<IntKey> MiningSunucusuElektrikBedeliKeys = MadencilikGiderAnahtarlari.Ints("KayitliMiningSunucusuElektrikTuketimBedeli{N}", KeyGroup.Range(1, 3));

    /// <summary>
    /// The nine bill items in deadline order (the loan last): amount key, paid flag and the automatic
    /// deduction's flag and amount. Creation, deadline, load and save all walk this table.
    /// </summary>
    public static readonly FaturaKalemi[] FaturaKalemleri =
    {
        new("toplamOdenecekMaas", FaturaToplamOdenecekMaasKey, FaturaAylikMaaslarOdendimiKey, FaturaToplamMaasOtomatikKesildiKey, FaturaToplamMaasKesilenTutarKey),
        new("ofisKirasi", FaturaOfisKirasiKey, FaturaAylikOfisKirasiOdendimiKey, FaturaOfisKirasiOtomatikKesildiKey, FaturaOfisKirasiKesilenTutarKey),
        new("sunucularinToplamAylikKirasi", FaturaSunucularinKirasiKey, FaturaAylikSunucuKirasiOdendimiKey, FaturaSunucularinKirasiOtomatikKesildiKey, FaturaSunucularinKirasiKesilenTutarKey),
        new("kisiselGelirVergisi", FaturaKisiselGelirVergisiKey, FaturaAylikKisiselGelirVergisiOdendimiKey, FaturaKisiselGelirVergisiOtomatikKesildiKey, FaturaKisiselGelirVergisiKesilenTutarKey),
        new("sirketVeMarkaVergisi", FaturaSirketVeMarkaVergisiKey, FaturaAylikSirketVeMarkaVergisiOdendimiKey, FaturaSirketVeMarkaVergisiOtomatikKesildiKey, FaturaSirketVeMarkaVergisiKesilenTutarKey),
        new("aylikInternetKullanimUcreti", FaturaAylikInternetKullanimUcretiKey, FaturaAylikInternetKullanimUcretiOdendimiKey, FaturaAylikInternetKullanimUcretiOtomatikKesildiKey, FaturaInternetKullanimUcretiKesilenTutarKey),
        new("aylikElektrikKullanimUcreti", FaturaAylikElektrikKullanimUcretiKey, FaturaElektrikKullanimUcretiOdendimiKey, FaturaAylikElektrikKullanimUcretiOtomatikKesildiKey, FaturaElektrikKullanimUcretiKesilenTutarKey),
        new("aylikSuKullanimUcreti", FaturaAylikSuKullanimUcretiKey, FaturaSuKullanimUcretiOdendimiKey, FaturaAylikSuKullanimUcretiOtomatikKesildiKey, FaturaSuKullanimUcretiKesilenTutarKey),
        new("krediAylikOdemesi", FaturaKrediAylikOdemesiKey, FaturaBankaKredisiOdendimiKey, FaturaKrediAylikOdemesiOtomatikKesildiKey, FaturaKrediAylikOdemesiKesilenTutarKey),
    };

    /// <summary>The month's inflation is drawn from 0 to 25 percent, the tax rates from 1 to 10.</summary>
    public const int EnFazlaEnflasyon = 25, EnAzVergi = 1, EnFazlaVergi = 10;

    /// <summary>
    /// This reference and the ones after it are null until Start has run, so methods that use them,
    /// such as the month end, must not be called earlier.
    /// </summary>
    public OptimizasyonSayfasiTextleri optimizasyonDepartmani;
    public PazarlamaSayfasiText pazarlamaDepartmani;
    public SosyalMedyaScript sosyalMedya;
    public MarketSatinAlimlari marketUrunleri;
    public IdariSayfasiTextleri idariDepartmani;
    public DilSecenegi textler;
    public Banka banka;
    public OyunAyarlari oyunAyarlari;
    public MenuYonetimi menu;

    /// <summary>
    /// Passed by ref to TekSeferCal, which can therefore put an audio source into this field and
    /// find it again on the next call.
    /// </summary>
    AudioSource ses;

    public override void Start()
    {
        // The components below are all looked up on this one host object, not on the object that
        // carries this component.
        var h = OfisSahnesi.Host;
        optimizasyonDepartmani = Sibling<OptimizasyonSayfasiTextleri>(h);
        pazarlamaDepartmani = Sibling<PazarlamaSayfasiText>(h);
        sosyalMedya = Sibling<SosyalMedyaScript>(h);
        marketUrunleri = Sibling<MarketSatinAlimlari>(h);
        idariDepartmani = Sibling<IdariSayfasiTextleri>(h);
        textler = Sibling<DilSecenegi>(h);
        banka = Sibling<Banka>(h);
        oyunAyarlari = Sibling<OyunAyarlari>(h);
        menu = Sibling<MenuYonetimi>(h);
        // Loading comes last, so that whatever the load calls finds the sibling references already
        // set.
        VerileriStarttaEsitle();
    }

    /// <summary>The office's load of everything above; missing keys read 0 or empty.</summary>
    public void VerileriStarttaEsitle()
    {
        // Takes the clamped value, and the next VerileriSakla writes it back. A stored 40 is thus
        // loaded as 25 and replaced by 25 in the store at that save.
        enflasyonYuzdesi = KayitliEnflasyon();
        devletinBorcKapatmaTeklifiSunuldumu = DevletinBorcKapatmaTeklifiSunuldumuKey.Get();
        // Also run when a new bill is made, not just at the start. A value added to it is reread
        // then, and a change made since the last save would fall back to the stored number; such
        // values belong here beside the loan flag instead.
        faturaBilgileriniEsitle();
        // Read at start only: the reload after a new bill must not drop an instalment that fell due since the last save.
        Banka.krediOdemesiGeldimi = Banka.KrediOdemesiGeldimiKey.Get();
        // Counterpart of AnlasmalariSakla in VerileriSakla. A new deal value has to be added to
        // both, or it is lost at the next load.
        AnlasmalariYukle();
        oyuncuSirketIflasEdecegiKonusundaUyarildimi = OyuncuSirketIflasEdecegiKonusundaUyarildimiKey.Get();
    }

    void SesCal(AudioClip klip) => this.TekSeferCal(ref ses, klip);

    /// <summary>Shows an office notice with the current language's text.</summary>
    static void Bildir(GameObject panel, Label text, string tr, string en)
    {
        // The text is set before the panel is shown, so the notice does not open with the previous
        // message. The language is chosen at the moment of the call, and this method does not
        // translate the notice again later.
        text.text = DilSecenegi.Metin(tr, en);
        panel.SetActive(true);
    }

    /// <summary>Month end, after the month's bills: the new inflation and the fees that follow it, then the new tax rates; all stored at once.</summary>
    public void aySonundaEnflasyonYuzdesiniDegistir()
    {
        // The upper bound is exclusive, hence the + 1: Range(0, 26) gives 0 to 25. The draw
        // replaces the old percentage and does not build on it, so 20 one month may be followed by
        // 3.
        enflasyonYuzdesi = Rng.Range(0, EnFazlaEnflasyon + 1);
        // Stored at once rather than at the next office save, and before the fee calls, so the
        // field and KayitliEnflasyon already agree when the fees are worked out.
        EnflasyonKey.Set(enflasyonYuzdesi);
        idariDepartmani.ekHizmetlerUcretleriniHesaplaVeTextlereYerlestir();
        idariDepartmani.enflasyonuIdariEkHizmetlereYazdir();
        // Each call draws both rates afresh, so calling this again in the same month would replace
        // the rates just set.
        aySonundaVergiOranlariniDegistir();
        EnflasyonVeVergiHaberiKey.Set(1);
    }

    /// <summary>The company rate first, then the personal rate; the accounts statement's two tax captions follow.</summary>
    public void aySonundaVergiOranlariniDegistir()
    {
        // Range(1, 11) gives 1 to 10, so neither tax is ever drawn as zero. The two draws are
        // independent and may come out equal.
        IdariSayfasiTextleri.rastgeleSirketVergisiOrani = Rng.Range(EnAzVergi, EnFazlaVergi + 1);
        IdariSayfasiTextleri.rastgeleKisiselGelirVergisiOrani = Rng.Range(EnAzVergi, EnFazlaVergi + 1);
        IdariSayfasiTextleri.SirketVergisiKey.Set(IdariSayfasiTextleri.rastgeleSirketVergisiOrani);
        IdariSayfasiTextleri.KisiselGelirVergisiKey.Set(IdariSayfasiTextleri.rastgeleKisiselGelirVergisiOrani);
        // Comes after both rates are assigned and stored, because the captions are to show the new
        // ones.
        textler.VergiEtiketleriniYaz();
    }

    /// <summary>The office save's part: the same state under the same keys.</summary>
    public void VerileriSakla()
    {
        // Month end already stores inflation itself; this repeats the live field with the rest of
        // the state. Loading has to come first, since a save before VerileriStarttaEsitle would
        // write the field's initial 0 over the stored percentage.
        EnflasyonKey.Set(enflasyonYuzdesi);
        DevletinBorcKapatmaTeklifiSunuldumuKey.Set(devletinBorcKapatmaTeklifiSunuldumu);
        faturaVerileriniSakla();
        AnlasmalariSakla();
        // Keeps the bankruptcy warning's flag across sessions, so a reload does not forget that
        // the player was already warned.
        OyuncuSirketIflasEdecegiKonusundaUyarildimiKey.Set(oyuncuSirketIflasEdecegiKonusundaUyarildimi);
    }
}

/// <summary>One bill item: its field's name, amount key, paid flag and the automatic deduction's flag and amount.</summary>
public sealed record FaturaKalemi(string Alan, IntKey Tutar, IntKey Odendi, IntKey Kesildi, IntKey Kesilen);
