using Kurucu.Platform;

namespace Kurucu;

/// <summary>The month's bill set: created at the month end, counted down at midnights, taken with interest at its deadline.</summary>
public partial class GelirGider
{
    public const int FaturaKalemSayisi = 9, KrediKalemi = 8, FaturaOdemeGunu = 7;
    /// <summary>Office rent and the fees per employee before inflation.</summary>
    public const int KisiBasiOfisKirasi = 25_000, KisiBasiInternet = 150, KisiBasiElektrik = 200, KisiBasiSu = 75;
    /// <summary>An unpaid item is taken at its deadline with this much interest, in percent.</summary>
    public const int GecikmeFaizi = 25;

    public int aylikFaturaDonemiBasladimi, faturayiOdemekIcinKalanGun;
    /// <summary>The items' amounts, paid flags and automatic deductions, in the order of <see cref="FaturaKalemleri"/>.</summary>
    public readonly int[] faturaTutari = new int[FaturaKalemSayisi], faturaOdendimi = new int[FaturaKalemSayisi],
        otomatikKesildi = new int[FaturaKalemSayisi], kesilenTutar = new int[FaturaKalemSayisi];
    public int kisiselGelirVerigisiOrani, sirketVeMarkaVergisiOrani;
    public bool herhangibirOdenmeyenFaturaVarmi;

    /// <summary>The bill notice; its layout hands it over.</summary>
    public GameObject faturaOlustuUyariObj;
    public Label faturaOlustuUyariText;

    /// <summary>What a month's bill set is made of, as the scene that rolls the month reads it.</summary>
    public readonly record struct FaturaGirdisi(int[] Maaslar, long Personel, int Enflasyon, long SunucuKirasi, long MadenKirasi,
        long MadenElektrigi, bool KrediGeldi, int KrediTaksiti, int Para, bool VergiMuaf, int KisiselOran, int SirketOran);

    /// <summary>A period is open while its flag is 1; a month end then makes no bill.</summary>
    public static bool FaturaDonemiAcikmi() => FaturaAylikFaturaDonemiBasladimiKey.Get() == 1;

    /// <summary>
    /// The month's set, one formula for both scenes: the amounts into <paramref name="tutar"/> and every key of
    /// the set at once, the period opened with seven days and nothing paid. The loan keeps its last amount
    /// unless an instalment is due.
    /// </summary>
    public static void AylikFaturaSetiniAc(in FaturaGirdisi g, int[] tutar)
    {
        long maasToplami = 0;
        for (int i = 0; i < g.Maaslar.Length; i++) { FaturaDepartmanMaasiKeys[i].Set(g.Maaslar[i]); maasToplami += g.Maaslar[i]; }
        long personel = g.Personel;
        int enf = g.Enflasyon;
        tutar[0] = Doyur(maasToplami);
        // Inflation's share in 64 bits first: a damaged save's inflation holds a fee at the top, never wraps it.
        tutar[1] = Doyur(personel * genel.Doyur((long)enf * KisiBasiOfisKirasi / 100f + KisiBasiOfisKirasi));
        tutar[2] = Doyur(g.SunucuKirasi + g.MadenKirasi);
        tutar[3] = FaturaVergisi(g, g.KisiselOran);
        tutar[4] = FaturaVergisi(g, g.SirketOran);
        tutar[5] = Doyur(personel * ((long)KisiBasiInternet + genel.Doyur((long)enf * 75 / 100f)));
        tutar[6] = Doyur(g.MadenElektrigi + personel * ((long)KisiBasiElektrik + enf));
        tutar[7] = Doyur(personel * ((long)KisiBasiSu + genel.Doyur((long)enf * 50 / 100f)));
        if (g.KrediGeldi) tutar[KrediKalemi] = g.KrediTaksiti;
        for (int i = 0; i < FaturaKalemSayisi; i++)
        {
            if (i != KrediKalemi || g.KrediGeldi) FaturaKalemleri[i].Tutar.Set(tutar[i]);
            FaturaKalemleri[i].Odendi.Set(0);
        }
        FaturaKisiselGelirVerigisiOraniKey.Set(g.KisiselOran);
        FaturaSirketVeMarkaVergisiOraniKey.Set(g.SirketOran);
        FaturaAylikFaturaDonemiBasladimiKey.Set(1);
        FaturaOdemekIcinKalanGunKey.Set(FaturaOdemeGunu);
    }

    /// <summary>A tax on positive money only, none under the exemption; the product in 64 bits.</summary>
    static int FaturaVergisi(in FaturaGirdisi g, int oran) => g.Para <= 0 || g.VergiMuaf ? 0 : Doyur((long)g.Para * oran / 100);

    /// <summary>The salaries of the six departments as the office's pages hold them now, in the bill's order.</summary>
    static int[] DepartmanMaaslari() =>
    [
        YazilimSayfasiText.yazilimdakiToplamMaas, PazarlamaSayfasiText.pazarlamadakiToplamMaas, OptimizasyonSayfasiTextleri.OptimizasyonToplamMaas,
        SunucuSayfasiTextleri.SunucudakiToplamMaas, IdariSayfasiTextleri.IdariToplamMaas, argeSayfasi.argeDepartmaniToplamMaas,
    ];

    public void faturaOlustur()
    {
        if (FaturaDonemiAcikmi()) return;
        MadencilikGiderleriniOku();
        AylikFaturaSetiniAc(new FaturaGirdisi(DepartmanMaaslari(), genel.toplamCalisanSayisi, enflasyonYuzdesi, ServerYonetimi.ayliktoplamkira,
            IdariSayfasiTextleri.dlcMiningSunucularininAylikKirasi, IdariSayfasiTextleri.dlcMiningIcinKiralananSunucularinToplamElektrikBedeli,
            Banka.krediOdemesiGeldimi == 1, Banka.kayitliAylikOdemesi, genel.para, IdariSayfasiTextleri.vergiMuafiyetiVarmi == 1,
            IdariSayfasiTextleri.KayitliVergi(IdariSayfasiTextleri.KisiselGelirVergisiKey), IdariSayfasiTextleri.KayitliVergi(IdariSayfasiTextleri.SirketVergisiKey)), faturaTutari);
        SesCal(Sesler.EkonomiUstUyari);
        Bildir(faturaOlustuUyariObj, faturaOlustuUyariText,
            "Aylık faturalarınız oluşturuldu. Ödemek için bilgisayarınızı kullanınınız. Faturaların son ödeme tarihi şuanki tarihten itibaren bir hafta sonradır.",
            "Your monthly bills have been created. Use your computer to pay. The due date for bills is one week from the current date. ");
        faturaBilgileriniEsitle();
    }

    /// <summary>A tax on positive money only, none under the exemption; the product in 64 bits.</summary>
    internal static int Vergi(int oran) =>
        genel.para <= 0 || IdariSayfasiTextleri.vergiMuafiyetiVarmi == 1 ? 0 : Doyur((long)genel.para * oran / 100);

    /// <summary>The mining servers' rent and electricity as they stand now, for the bill and the statement.</summary>
    public static void MadencilikGiderleriniOku()
    {
        long kira = 0, elektrik = 0;
        for (int k = 1; k <= 3; k++) { kira += MiningSunucuAylikKirasiKeys[k].Get(); elektrik += MiningSunucusuElektrikBedeliKeys[k].Get(); }
        IdariSayfasiTextleri.dlcMiningSunucularininAylikKirasi = Doyur(kira);
        IdariSayfasiTextleri.dlcMiningIcinKiralananSunucularinToplamElektrikBedeli = Doyur(elektrik);
    }

    public enum FaturaGunu { Yok, SonGun, SonOdemeGecti }

    /// <summary>
    /// A midnight of an open bill period, one rule for both scenes: a day off, the last day's warning at 1
    /// left, the deduction once none is left.
    /// </summary>
    public static FaturaGunu FaturaGunuGecti(int donem, ref int kalanGun)
    {
        if (donem != 1) return FaturaGunu.Yok;
        kalanGun--;
        return kalanGun == 1 ? FaturaGunu.SonGun : kalanGun <= 0 ? FaturaGunu.SonOdemeGecti : FaturaGunu.Yok;
    }

    /// <summary>Any of the eight items besides the loan still unpaid.</summary>
    public static bool OdenmemisKalemVar(int[] odendi)
    {
        for (int i = 0; i < KrediKalemi; i++)
            if (odendi[i] != 1) return true;
        return false;
    }

    /// <summary>
    /// An unpaid item taken at its deadline, one formula for both scenes: money becomes (100·M − 125·A) / 100,
    /// toward zero, in 64 bits. Returns the change of money; <paramref name="kesilen"/> is what the mail quotes.
    /// 125 % of an item near the top of an int passes what the mail can quote: then it takes what it quotes.
    /// </summary>
    public static long GecikmeKesintisi(long para, int tutar, out int kesilen)
    {
        long faizli = (long)tutar * (100 + GecikmeFaizi);
        kesilen = Doyur(faizli / 100);
        if (faizli / 100 > int.MaxValue) return -(long)kesilen;
        return (para * 100 - faizli) / 100 - para;
    }

    /// <summary>What a bill midnight did, for the scene to tell the player its own way.</summary>
    public readonly record struct FaturaGecesi(FaturaGunu Adim, bool FaturaMaili, bool KrediMaili, int Alinanlar, bool KrediBitti)
    {
        /// <summary>Something was taken at the deadline.</summary>
        public bool Kesildi => Alinanlar != 0;
        public bool Alindi(int kalem) => (Alinanlar & (1 << kalem)) != 0;
    }

    /// <summary>
    /// A midnight of the bill set, one rule for both scenes, on the set as the scene holds it: a day off an open
    /// period; on its last day the mail requests for unpaid items and for a due, unpaid instalment; at the deadline
    /// every unpaid item, and the instalment when due and unpaid, taken from <paramref name="para"/> at 125 % and
    /// recorded as deducted under its keys at once, the instalment settled with the bank on
    /// <paramref name="krediKalanAy"/>, and the period closed even with nothing taken, or no later month would be billed.
    /// </summary>
    public static FaturaGecesi FaturaGecesiniGecir(ref int donem, ref int kalanGun, int[] tutar, int[] odendi, int[] kesildi, int[] kesilen,
        bool krediGeldi, int krediKalanAy, ref int para)
    {
        var adim = FaturaGunuGecti(donem, ref kalanGun);
        bool krediAcik = krediGeldi && odendi[KrediKalemi] == 0;
        if (adim == FaturaGunu.SonGun)
        {
            bool fatura = OdenmemisKalemVar(odendi);
            if (fatura) FaturaOdemeninSonGunuyseMailAtKey.Set(1);
            if (krediAcik) BankadanKrediAylikOdemesiSonGunuMailiKey.Set(1);
            return new(adim, fatura, krediAcik, 0, false);
        }
        if (adim != FaturaGunu.SonOdemeGecti) return new(adim, false, false, 0, false);

        int alinanlar = 0;
        for (int i = 0; i < FaturaKalemSayisi; i++)
        {
            if (odendi[i] != 0 || (i == KrediKalemi && !krediGeldi)) continue;
            genel.Ekle(ref para, GecikmeKesintisi(para, tutar[i], out kesilen[i]));
            odendi[i] = 1;
            kesildi[i] = 1;
            FaturaKalemleri[i].Kesildi.Set(1);
            FaturaKalemleri[i].Kesilen.Set(kesilen[i]);
            alinanlar |= 1 << i;
        }
        bool krediBitti = krediAcik && Banka.TaksitKapandi(krediKalanAy);
        donem = 0;
        if (alinanlar != 0) OtomatikKesilenFaturalarMailKey.Set(1);
        return new(adim, false, false, alinanlar, krediBitti);
    }

    public void faturaDoneminiKontrolEt()
    {
        var gece = FaturaGecesiniGecir(ref aylikFaturaDonemiBasladimi, ref faturayiOdemekIcinKalanGun, faturaTutari, faturaOdendimi,
            otomatikKesildi, kesilenTutar, Banka.krediOdemesiGeldimi == 1, Banka.kayitliKalanAy, ref genel.para);
        if (gece.Adim == FaturaGunu.SonGun)
        {
            // The notice comes whether or not anything is unpaid; the mails wait for the computer.
            SesCal(Sesler.EkonomiUstUyari);
            Bildir(faturaOlustuUyariObj, faturaOlustuUyariText,
                "Bugün fatura ödemek için son gün. Ödenmemiş faturanız varsa lütfen ödeyiniz.",
                "Today's the last day to pay the bill. If you have an unpaid invoice, please pay it.");
            return;
        }
        if (gece.Adim != FaturaGunu.SonOdemeGecti) return;
        if (gece.KrediBitti) banka.KrediBitti();
        faturaVerileriniSakla();
        herhangibirOdenmeyenFaturaVarmi = gece.Kesildi;
        if (!gece.Kesildi) return;
        SesCal(Sesler.EkonomiUstUyari);
        Bildir(faturaOlustuUyariObj, faturaOlustuUyariText,
            "Ödenmemiş faturalarınız son ödeme tarihi geçtiğinden faiziyle otomatik olarak ödendi. Bununla ilgili size bir mail gönderildi.",
            "Your unpaid invoices were paid automatically with interest because the due date has passed. You've been sent an e-mail about this. ");
    }

    /// <summary>The bill set's load: period, days, amounts, paid flags and the deduction record.</summary>
    public void faturaBilgileriniEsitle()
    {
        aylikFaturaDonemiBasladimi = FaturaAylikFaturaDonemiBasladimiKey.Get();
        faturayiOdemekIcinKalanGun = FaturaOdemekIcinKalanGunKey.Get();
        for (int i = 0; i < FaturaKalemSayisi; i++)
        {
            var k = FaturaKalemleri[i];
            faturaTutari[i] = k.Tutar.Get();
            faturaOdendimi[i] = k.Odendi.Get();
            // Loaded too: otherwise the next save would zero the record while the mail request stays raised.
            otomatikKesildi[i] = k.Kesildi.Get();
            kesilenTutar[i] = k.Kesilen.Get();
        }
    }

    public void faturaVerileriniSakla()
    {
        FaturaAylikFaturaDonemiBasladimiKey.Set(aylikFaturaDonemiBasladimi);
        FaturaOdemekIcinKalanGunKey.Set(faturayiOdemekIcinKalanGun);
        for (int i = 0; i < FaturaKalemSayisi; i++)
        {
            var k = FaturaKalemleri[i];
            k.Odendi.Set(faturaOdendimi[i]);
            k.Tutar.Set(faturaTutari[i]);
            k.Kesildi.Set(otomatikKesildi[i]);
            k.Kesilen.Set(kesilenTutar[i]);
        }
    }

    public void faturaUyariPaneliniKapa() => faturaOlustuUyariObj.SetActive(false);
}
