/*
 * Holds the office's copy of each running deal in plain fields and moves it to and from the saved
 * keys through one table of key, reader and writer, with a separate loop for the donation slots.
 * The rules of each deal sit in Anlasma, whose methods count days and close deals by changing
 * these fields through ref parameters. The methods here react to the result with money, sound, a
 * notice or a mail request. Changes to the deal fields reach the keys only when AnlasmalariSakla
 * runs, while mail and project requests are written to their keys at once.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The office side of the deals the computer makes: data sale, donations, campaigns and ad hosting,
/// loaded and saved under the keys the computer shares, tracked day by day and ended here.
/// </summary>
public partial class GelirGider
{
    /// <summary>
    /// These stay constants because ReklamKampanyasiKullanicilari uses them as switch patterns, and
    /// they take Anlasma's values so that a type stored by either side selects the same campaign.
    /// </summary>
    public const int RadyoReklami = Anlasma.RadyoReklami, TvReklami = Anlasma.TvReklami, PankartReklami = Anlasma.PankartReklami;

    /// <summary>
    /// Kept outside the table of deal fields because that table carries ints only; load and save
    /// handle this text on their own.
    /// </summary>
    public string kayitliSozlesmeninTaraflari = "";
    /// <summary>
    /// The last two, kalanVeriSatisAdedi and sigortaBedeli, are results of an insured settlement,
    /// filled for its notice; the table does not save them.
    /// </summary>
    public int kayitliSozlesmeninIstenenKullaniciSayisi, kayitliSozlesmeninKullanicidanAlinacakVeriYuzdesi, kayitliSozlesmeninBirVeriyeOdenecekUcreti,
        kayitliSozlesmeninSigortasiVarmi, kayitliSozlesmedeSatilanVeriAdedi, kalanVeriSatisAdedi, sigortaBedeli;

    /// <summary>
    /// The counter is saved with the deals. The second value is overwritten by every weekly check
    /// through an out parameter, so it is not in the table.
    /// </summary>
    public int sosyalSorumlulukHaftalikKontrol, sosyalSorumlulukOlusmasininRandomKosulu;
    /// <summary>Donation slots 1 to 4 at index 0 to 3.</summary>
    public readonly int[] sosyalSorumlulukBagisYapildi = new int[4], oyuncununSosyalSorumlulugaBagistaBulunduguTutar = new int[4];

    /// <summary>
    /// One set of fields serves radio, TV and banner campaigns, so a single one of them can run at
    /// a time, and verilenReklaminTuru tells which. The banner size matters to the user draw only
    /// for the banner type.
    /// </summary>
    public int devamEdenReklamVermeAnlasmasiVarmi, verilenReklaminTuru, kayitliReklamVerAnlasmasininGunu, kayitliReklamVerAnlasmasininSiklikYuzdesi,
        kayitliReklamVerAnlasmasininKacYerdeVerilecegi, kayitliReklamVerAnlasmasininReklamKalitesi, kayitliPankartBuyuklugu;
    /// <summary>
    /// The mail campaign has its own flag and day count, so it can run beside a radio, TV or banner
    /// campaign and end on a different day.
    /// </summary>
    public int devamEdenMailReklamiVarmi, devamEdenMailReklaminGunu, kayitliMailKacKisiyeGonderilecek, mailReklamininKalitesi;
    /// <summary>
    /// The hosting deal works only while its flag is 1 and the ad count is at least 1; both are
    /// checked at each growth tick before fees are earned.
    /// </summary>
    public int devamEdenReklamAlmaAnlasmasiVarmi, kayitliReklamAlmaGunu, kayitliReklamAlmaReklamSikligi, kayitliReklamAlmaGoruntulemeUcreti,
        kayitliReklamAlmaTiklamaUcreti, kayitliReklamAlmaVerilenReklamAdedi;

    /// <summary>The data-sale and social-project notices; their layout hands them over.</summary>
    public GameObject veriSatisSozlesmesiUyariObj, sosyalSorumlulukOlustuInfoPanel;
    public Label veriSatisSozlesmesiUyariText, sosyalSorumlulukOlustuInfoPanelText;

    /// <summary>Field and key of every int the deals keep, so load and save cannot drift apart.</summary>
    (IntKey Key, Func<int> Oku, Action<int> Yaz)[] anlasmaAlanlari;

    (IntKey, Func<int>, Action<int>)[] AnlasmaAlanlari() => anlasmaAlanlari ??= new (IntKey, Func<int>, Action<int>)[]
    {
        (DevamEdenVeriSatisiVarmiKey, () => devamEdenVeriSatisiVarmi, v => devamEdenVeriSatisiVarmi = v),
        (SozlesmeninIstenenKullaniciSayisiKey, () => kayitliSozlesmeninIstenenKullaniciSayisi, v => kayitliSozlesmeninIstenenKullaniciSayisi = v),
        (KayitlSozlesmeninKullanicidanAlinacakVeriYuzdesiKey, () => kayitliSozlesmeninKullanicidanAlinacakVeriYuzdesi, v => kayitliSozlesmeninKullanicidanAlinacakVeriYuzdesi = v),
        (SozlesmeninVeriyeOdenecekUcretiKey, () => kayitliSozlesmeninBirVeriyeOdenecekUcreti, v => kayitliSozlesmeninBirVeriyeOdenecekUcreti = v),
        (SozlesmeninSigortasiVarmiKey, () => kayitliSozlesmeninSigortasiVarmi, v => kayitliSozlesmeninSigortasiVarmi = v),
        (SozlesmeninKalanGunuKey, () => sozlesmeninBitmesineKalanGun, v => sozlesmeninBitmesineKalanGun = v),
        (SozlesmedeSatilanVeriAdediKey, () => kayitliSozlesmedeSatilanVeriAdedi, v => kayitliSozlesmedeSatilanVeriAdedi = v),
        (SosyalSorumlulukOlusmaHaftasiKey, () => sosyalSorumlulukHaftalikKontrol, v => sosyalSorumlulukHaftalikKontrol = v),
        (DevamEdenReklamVermeAnlasmasiVarmiKey, () => devamEdenReklamVermeAnlasmasiVarmi, v => devamEdenReklamVermeAnlasmasiVarmi = v),
        (DevamEdenReklamVermeSecilenReklamTuruKey, () => verilenReklaminTuru, v => verilenReklaminTuru = v),
        (ReklamVerAnlasmasininGunuKey, () => kayitliReklamVerAnlasmasininGunu, v => kayitliReklamVerAnlasmasininGunu = v),
        (ReklamVerAnlasmasininSiklikYuzdesiKey, () => kayitliReklamVerAnlasmasininSiklikYuzdesi, v => kayitliReklamVerAnlasmasininSiklikYuzdesi = v),
        (ReklamVerAnlasmasininKacYerdeVerilecegiKey, () => kayitliReklamVerAnlasmasininKacYerdeVerilecegi, v => kayitliReklamVerAnlasmasininKacYerdeVerilecegi = v),
        (ReklamVerAnlasmasininReklamKalitesiKey, () => kayitliReklamVerAnlasmasininReklamKalitesi, v => kayitliReklamVerAnlasmasininReklamKalitesi = v),
        (PankartReklamininBuyukluguKey, () => kayitliPankartBuyuklugu, v => kayitliPankartBuyuklugu = v),
        (ReklamVerAnlasmasiDevamEdenMailReklamiVarmiKey, () => devamEdenMailReklamiVarmi, v => devamEdenMailReklamiVarmi = v),
        (ReklamVerAnlasmasiDevamEdenMailReklamininGunuKey, () => devamEdenMailReklaminGunu, v => devamEdenMailReklaminGunu = v),
        (ReklamVerAnlasmasiKacKullaniciyaMailGonderilecekKey, () => kayitliMailKacKisiyeGonderilecek, v => kayitliMailKacKisiyeGonderilecek = v),
        (MailReklamininKalitesiKey, () => mailReklamininKalitesi, v => mailReklamininKalitesi = v),
        (DevamEdenReklamAlmaAnlasmasiVarmiKey, () => devamEdenReklamAlmaAnlasmasiVarmi, v => devamEdenReklamAlmaAnlasmasiVarmi = v),
        (ReklamAlmaAnlasmasininGunuKey, () => kayitliReklamAlmaGunu, v => kayitliReklamAlmaGunu = v),
        (ReklamAlmaAnlasmaSikligiKey, () => kayitliReklamAlmaReklamSikligi, v => kayitliReklamAlmaReklamSikligi = v),
        (ReklamAlmaAnlasmasininGoruntulemeUcretiKey, () => kayitliReklamAlmaGoruntulemeUcreti, v => kayitliReklamAlmaGoruntulemeUcreti = v),
        (ReklamAlmaAnlasmasininTiklamaUcretiKey, () => kayitliReklamAlmaTiklamaUcreti, v => kayitliReklamAlmaTiklamaUcreti = v),
        (ReklamAlmaAnlasmasininVerilenReklamAdediKey, () => kayitliReklamAlmaVerilenReklamAdedi, v => kayitliReklamAlmaVerilenReklamAdedi = v),
    };

    /// <summary>
    /// Fills each field by handing its key's value to the table's writer. It has to come before the
    /// first AnlasmalariSakla, which would otherwise write the fields' starting values over the
    /// saved deals.
    /// </summary>
    void AnlasmalariYukle()
    {
        foreach (var (key, _, yaz) in AnlasmaAlanlari()) yaz(key.Get());
        // A null text becomes an empty string, so the field is not null after a load.
        kayitliSozlesmeninTaraflari = SozlesmeninTaraflariKey.Get() ?? "";
        // BagisSlotlari sets the number of rounds while the two arrays hold four entries, so a
        // longer slot list needs longer arrays or the index runs out of range.
        for (int k = 0; k < BagisSlotlari.Length; k++)
        {
            // Keys count from 1 and arrays from 0: index 2 is read from key 3.
            sosyalSorumlulukBagisYapildi[k] = SosyalSorumlulugaBagisYapildimiKeys[k + 1].Get();
            oyuncununSosyalSorumlulugaBagistaBulunduguTutar[k] = OyuncununSosyalSorumlulugaBulunduguBagisKeys[k + 1].Get();
        }
    }

    /// <summary>
    /// Mirrors the load through the same table, so an int added there is both loaded and saved; a
    /// field left out of the table keeps its value only in memory.
    /// </summary>
    void AnlasmalariSakla()
    {
        foreach (var (key, oku, _) in AnlasmaAlanlari()) key.Set(oku());
        SozlesmeninTaraflariKey.Set(kayitliSozlesmeninTaraflari);
        for (int k = 0; k < BagisSlotlari.Length; k++)
        {
            // The same shift by one as in the load; changing it on one side only would move
            // donations to a neighbouring slot.
            SosyalSorumlulugaBagisYapildimiKeys[k + 1].Set(sosyalSorumlulukBagisYapildi[k]);
            OyuncununSosyalSorumlulugaBulunduguBagisKeys[k + 1].Set(oyuncununSosyalSorumlulugaBagistaBulunduguTutar[k]);
        }
    }

    /// <summary>The contract's end by its sales or its days: an insured contract short of its count pays for the rest.</summary>
    public void veriSatisSozlesmesiniOtomatikBitir()
    {
        string taraf = kayitliSozlesmeninTaraflari;
        // The settlement is worked out from the contract's figures before anything is closed. It
        // returns the outcome, the count still owed and the price of that rest.
        var son = Anlasma.VeriSatisiniBitir(kayitliSozlesmeninSigortasiVarmi, kayitliSozlesmedeSatilanVeriAdedi, kayitliSozlesmeninIstenenKullaniciSayisi,
            kayitliSozlesmeninBirVeriyeOdenecekUcreti, out int kalan, out int bedel);
        // Only two outcomes raise a notice; another value goes straight to the closing below.
        if (son == Anlasma.VeriSatisiSonu.Sigortasiz)
        {
            SesCal(Sesler.EkonomiUstUyari);
            Bildir(veriSatisSozlesmesiUyariObj, veriSatisSozlesmesiUyariText,
                taraf + " şirketi ile veri satış sözleşmeniz tamamlandı.", "Your data sales contract with " + taraf + " has been completed.");
        }
        else if (son == Anlasma.VeriSatisiSonu.SigortaOdendi)
        {
            kalanVeriSatisAdedi = kalan;
            sigortaBedeli = bedel;
            // ParaEkle adds, so the charge goes in negated; widening to long first keeps the
            // negation from overflowing.
            genel.ParaEkle(-(long)sigortaBedeli);
            SesCal(Sesler.EkonomiUstUyari);
            Bildir(veriSatisSozlesmesiUyariObj, veriSatisSozlesmesiUyariText,
                taraf + " şirketi ile veri satış sözleşmeniz tamamlandı. Sigorta kapsamında kalan " + kalanVeriSatisAdedi + " kullanıcı için $" + sigortaBedeli + " otomatik ödendi.",
                "Your data sales contract with " + taraf + " has been completed. $" + sigortaBedeli + " was automatically paid for the remaining " + kalanVeriSatisAdedi + " users covered by the insurance.");
        }
        // Closing runs last because it receives by ref the price, insurance flag and sold count
        // that the settlement reads. The wanted user count, the data share and the other party's
        // name are not handed over and keep their old values, so code that uses them has to check
        // devamEdenVeriSatisiVarmi first.
        Anlasma.VeriSatisiniKapat(ref devamEdenVeriSatisiVarmi, ref kayitliSozlesmeninBirVeriyeOdenecekUcreti, ref kayitliSozlesmeninSigortasiVarmi,
            ref sozlesmeninBitmesineKalanGun, ref kayitliSozlesmedeSatilanVeriAdedi);
        // When the last sale of a tick ends the contract, veriSatisVarsaVeriSat has already added
        // the income to money and set this figure; it still ends the tick at 0.
        veriSatisKazanci = 0;
    }

    /// <summary>
    /// Only the flags are handed over, so the donated amounts keep their values. BagisKullanicilari
    /// skips a slot whose flag is not 1, whatever its amount.
    /// </summary>
    public void haftaninSonundaBagistanGelenKullaniciArtisiniBitir() => Anlasma.BagisEtkileriniBitir(sosyalSorumlulukBagisYapildi, 0);

    public void ucHaftadaBirRandomSosyalSorumlulukOlustur()
    {
        // The week counter moves through the ref parameter even when no project comes, and that
        // step stays in memory until the deals are saved.
        if (!Anlasma.SosyalSorumlulukHaftasiGecti(ref sosyalSorumlulukHaftalikKontrol, out sosyalSorumlulukOlusmasininRandomKosulu)) return;
        SosyalSorumlulukOlusturKey.Set(1);
        SesCal(Sesler.EkonomiUstUyari);
        Bildir(sosyalSorumlulukOlustuInfoPanel, sosyalSorumlulukOlustuInfoPanelText,
            "Bağışta bulunabileceğiniz bir sosyal sorumluluk projesi mevcut. Detaylar için bilgisayarından Şirketim sayfasına göz atabilirsiniz.",
            "There is a social responsibility project where you can donate. For details, check out the My Company page on his computer.");
    }

    /// <summary>At each office day end: the campaign-ended mail follows at the next computer start.</summary>
    public void gunlukVerilenReklamlariTakipEt()
    {
        // KampanyaGunu gets the running flag and the type by value and the day count by ref, so it
        // can count down but the campaign has to be ended here.
        if (Anlasma.KampanyaGunu(devamEdenReklamVermeAnlasmasiVarmi, ref kayitliReklamVerAnlasmasininGunu, verilenReklaminTuru))
        {
            // The type is read before the ending, which receives it by ref. A TV campaign takes
            // the radio branch, since both end with the same call.
            if (verilenReklaminTuru == PankartReklami) pankartReklaminiIptalEt();
            else radyoReklaminiIptalEt();
            ReklamAnlasmasiBittiMailKey.Set(1);
        }
        // Outside the block above, so the mail campaign loses its day whether or not another
        // campaign runs. It gets its flag by ref and raises no ended-mail request here.
        Anlasma.MailKampanyasiGunu(ref devamEdenMailReklamiVarmi, ref devamEdenMailReklaminGunu);
    }

    /// <summary>At each office day end: the hosting-ended mail follows at the next computer start.</summary>
    public void gunlukReklamAlmaAnlasmasiniTakipEt()
    {
        // The day is counted inside the condition, so the return skips only the ending, not the
        // countdown.
        if (!Anlasma.ReklamAlmaGunu(devamEdenReklamAlmaAnlasmasiVarmi, ref kayitliReklamAlmaGunu)) return;
        // This static is rewritten only by a tick with a running hosting deal; without the reset
        // the last income would stand on after the deal ended.
        reklamAlimdanGelenKazanc = 0;
        idariDepartmani.ReklamAlimGeliriniSifirla();
        alinanReklamUcretKesilmedenIptal();
        ReklamAlmaAnlasmasiBittiMailKey.Set(1);
    }

    /// <summary>Radio and TV campaigns end alike.</summary>
    public void radyoReklaminiIptalEt() => KampanyayiBitir(pankart: false);

    public void tvReklaminiIptalEt() => KampanyayiBitir(pankart: false);

    public void pankartReklaminiIptalEt() => KampanyayiBitir(pankart: true);

    /// <summary>
    /// The fields go by ref so that the rule changes them in place. The mail campaign is not among
    /// them and runs on when a radio, TV or banner campaign ends.
    /// </summary>
    void KampanyayiBitir(bool pankart) =>
        Anlasma.KampanyayiBitir(pankart, ref devamEdenReklamVermeAnlasmasiVarmi, ref verilenReklaminTuru, ref kayitliReklamVerAnlasmasininGunu,
            ref kayitliReklamVerAnlasmasininSiklikYuzdesi, ref kayitliReklamVerAnlasmasininKacYerdeVerilecegi, ref kayitliReklamVerAnlasmasininReklamKalitesi,
            ref kayitliPankartBuyuklugu);

    /// <summary>
    /// Touches the deal's own fields and not reklamAlimdanGelenKazanc, which the day-end method
    /// zeroes itself before calling this.
    /// </summary>
    public void alinanReklamUcretKesilmedenIptal() =>
        Anlasma.ReklamAlmayiBitir(ref devamEdenReklamAlmaAnlasmasiVarmi, ref kayitliReklamAlmaGunu, ref kayitliReklamAlmaReklamSikligi,
            ref kayitliReklamAlmaGoruntulemeUcreti, ref kayitliReklamAlmaTiklamaUcreti, ref kayitliReklamAlmaVerilenReklamAdedi);

    public void veriSatisSozlesmesiUyariObjKapat() => veriSatisSozlesmesiUyariObj.SetActive(false);
    public void sosyalSorumlulukInfoPaneliniKapa() => sosyalSorumlulukOlustuInfoPanel.SetActive(false);
}
