using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The computer clock: it continues the office's time under the same keys, drives the apps' daily,
/// weekly and monthly work, and hands pending work to and from the office through store flags.
/// </summary>
public partial class pcUI
{
    public const float OyunDakikasiSaniyede = TarihSaat.OyunDakikasiSaniyede;
    public const int AyinGunSayisi = TarihSaat.AyinGunSayisi;

    public Label pcsaatText, pcdakikaText, pcgunText, pcayText, pcyilText, pcgunAdiText;

    // Hand-over flags and guards, 0 or 1 (their keys: the office's and the shell's declarations).
    public int pcdeGerceklesicekGunlukOlaylarKontrolu;
    public int SektorVerilerininHesaplanmaKontrolu;
    public int kriptoParalarinHesaplanmasi;
    public int ofisSahnesindenGelenPCAylikKontrolleriGerceklestir;
    public int pcdeGerceklesicekAylikOlaylarKontrolu;
    public int pcdeGerceklesicekHaftalikOlaylarKontrolu;
    public int pcAylikKontrolleriYap;
    public int pcHaftalikKontrolleriYap;

    // The bank loan as the clock counts it; the loan itself is the office bank's.
    public int krediAylikOdemesiGunu;
    public int krediOdemesiGeldimi;
    public int devamEdenBankaKredisiVarmi;

    static readonly string[] IkiHane = IkiHaneliSayilar();

    static string[] IkiHaneliSayilar()
    {
        var t = new string[100];
        for (int i = 0; i < t.Length; i++) t[i] = i.ToString("00", CultureInfo.InvariantCulture);
        return t;
    }

    static string IkiHaneli(int v) => v >= 0 && v < IkiHane.Length ? IkiHane[v] : v.ToString(CultureInfo.InvariantCulture);

    /// <summary>The clock's values and the volume from the office clock's keys, with their labels.</summary>
    void SaatiAnahtarlardanAl()
    {
        pcSaat = TarihSaat.KayitliSaat();
        pcsaatText.text = pcSaat.ToString(CultureInfo.InvariantCulture);
        pcDakika = TarihSaat.KayitliDakika();
        pcdakikaText.text = ((int)pcDakika).ToString(CultureInfo.InvariantCulture);
        pcGun = TarihSaat.GunKey.Get();
        pcAy = TarihSaat.AyKey.Get();
        pcYil = TarihSaat.YilKey.Get();
        pcgunText.text = pcGun.ToString(CultureInfo.InvariantCulture);
        pcayText.text = pcAy.ToString(CultureInfo.InvariantCulture);
        pcyilText.text = pcYil.ToString(CultureInfo.InvariantCulture);
        pcGunAdi = TarihSaat.GunAdiKey.Get();
        pcgunAdiText.text = pcGunAdi;
        pcIntGunAdlari = TarihSaat.HaftaninGunu(TarihSaat.GunAdiIntKey.Get());
        kayitliSesDuzeyi = OyunAyarlari.SesDuzeyiKey.Get();
        pcSesDuzeySlider.SetValueWithoutNotify(kayitliSesDuzeyi);
        pcSesDuzeyiYuzdeText.text = "%" + kayitliSesDuzeyi.ToString(CultureInfo.InvariantCulture);
        pcDilSecenegi.pcDilSecenegiDegeri = DilSecenegi.DilKey.Get();
        GunAdiniYaz(pcIntGunAdlari);
    }

    /// <summary>The weekday label and name in the current language; another language index leaves both.</summary>
    void GunAdiniYaz(int gun)
    {
        if (gun < 0 || gun >= pcTurkceGunAdlari.Length) return;
        if (pcDilSecenegi.Metin(pcTurkceGunAdlari[gun], pcIngilizceGunAdlari[gun]) is not string ad) return;
        pcGunAdi = ad;
        pcgunAdiText.text = ad;
    }

    /// <summary>
    /// The take-over at computer start: the office's clock, then the office's pending day (once however
    /// many days passed), month and week on the apps' loaded state.
    /// </summary>
    public void ofisSahnesindenTarihVeSaatiAl()
    {
        kriptoParalarinHesaplanmasi = KriptoParaVerilerininHesaplanmasiKontrolKey.Get();
        SektorVerilerininHesaplanmaKontrolu = SektorVerileriKontrolKey.Get();
        pcdeGerceklesicekAylikOlaylarKontrolu = TarihSaat.AylikPcKey.Get();
        pcdeGerceklesicekHaftalikOlaylarKontrolu = TarihSaat.HaftalikPcKey.Get();
        pcdeGerceklesicekGunlukOlaylarKontrolu = TarihSaat.GunlukPcKey.Get();

        bool devredildi = pcdeGerceklesicekGunlukOlaylarKontrolu == 1;
        if (pcdeGerceklesicekGunlukOlaylarKontrolu == 1)
        {
            if (SektorVerilerininHesaplanmaKontrolu == 0)
            {
                Cagir(Sector.MesaiSonundaSirketVerileriniYenidenHesapla);
                SektorGuvenligiKoy();
            }
            if (kriptoParalarinHesaplanmasi == 0)
            {
                // The office clock already mined each of its days, so the catch-up leaves the slots alone.
                YatirimGunu(madencilik: false);
                KriptoGuvenligiKoy();
            }
            pcdeGerceklesicekGunlukOlaylarKontrolu = 0;
            pcSaveSistemi.Harca(TarihSaat.GunlukPcKey);
        }

        SaatiAnahtarlardanAl();

        ofisSahnesindenGelenPCAylikKontrolleriGerceklestir = TarihSaat.AySonuPcKey.Get();
        if (ofisSahnesindenGelenPCAylikKontrolleriGerceklestir == 1)
        {
            devredildi = true;
            ofisSahnesindenGelenPCAylikKontrolleriGerceklestir = 0;
            pcSaveSistemi.Harca(TarihSaat.AySonuPcKey);
            Cagir(Yatirim.kriptoParaDegerYukselmesiKosulu);
            pcMailSystem.aylikMailleriKontrolEt = true;
            // The office billed this month: the computer's monthly block is dropped.
            pcdeGerceklesicekAylikOlaylarKontrolu = 0;
        }

        if (pcdeGerceklesicekHaftalikOlaylarKontrolu == 1)
        {
            devredildi = true;
            pcdeGerceklesicekHaftalikOlaylarKontrolu = 0;
            pcSaveSistemi.Harca(TarihSaat.HaftalikPcKey);
            pcMailSystem.haftalikMailleriKontrolEt = true;
            Cagir(Yatirim.kriptoParaDevamEdenBuffBitir);
            Cagir(Sector.haftalikCEONunSahipOlduguHisseYuzdesiniDegistir);
            pcMailSystem.bankadanGelecekMailinHaftalikKontrolu++;
            Cagir(myCompany.haftaninSonundaBagistanGelenKullaniciArtisiniBitir);
            Cagir(Sector.ucHaftadaBirRandomBirSirketinGuvenlikDurumunuDusur);
            Cagir(Sector.ucHaftadaBirRandomBirSirketeSiberSaldiriGerceklestir);
        }

        tarihSaatteTextDuznle();
        // The requests were cleared at once: what they did must reach the store with them.
        if (devredildi) pcSaveSistemi.KareSonundaKaydet();
    }

    void SektorGuvenligiKoy()
    {
        SektorVerilerininHesaplanmaKontrolu = 1;
        SektorVerileriKontrolKey.Set(1);
    }

    void KriptoGuvenligiKoy()
    {
        kriptoParalarinHesaplanmasi = 1;
        KriptoParaVerilerininHesaplanmasiKontrolKey.Set(1);
    }

    void YatirimGunu(bool madencilik = true)
    {
        Cagir(Yatirim.GunSonundaKriptoParaVerileriniYenidenHesapla);
        Cagir(Yatirim.gunSonuUretimSonuclari);
        if (madencilik) Cagir(Yatirim.gunSonundaMiningDegerleriniHesapla);
    }

    /// <summary>One frame of the clock: 10 game minutes per second, at most one hour per frame.</summary>
    public void pcTarihSaati(float dt)
    {
        if (TarihSaat.SaatiIlerlet(ref pcSaat, ref pcDakika, dt)) GeceYarisi();
        tarihSaatteTextDuznle();
    }

    /// <summary>The computer's midnight: the day's work on the day just ended, then the new date's roll-overs.</summary>
    void GeceYarisi()
    {
        // A midnight writes part of its work at once (the bill set, a loan falling due), and the next
        // midnight reloads the rivals from the store: the day's work and the new date reach it together
        // at the frame's end, so a restart never runs this midnight a second time.
        pcSaveSistemi.KareSonundaKaydet();
        SektorVerilerininHesaplanmaKontrolu = 0;
        kriptoParalarinHesaplanmasi = 0;

        Cagir(myCompany.faturaKesimdenItibarenOdemeyiKontrolEt);
        KrediGunu();
        if (Anlasma.VeriSatisiGunu(pcMyCompany.devamEdenVeriSatisiVarmi, ref pcMyCompany.sozlesmeninBitmesineKalanGun))
            Cagir(myCompany.sozlesmeyiOtomatikBitir);
        Cagir(Sector.SektorVerileriniGetter);
        Cagir(Sector.MesaiSonundaSirketVerileriniYenidenHesapla);
        SektorGuvenligiKoy();
        YatirimGunu();
        KriptoGuvenligiKoy();
        Cagir(advertising.gunlukVerilenReklamlariTakipEt);
        Cagir(advertising.gunlukReklamAlmaAnlasmasiniTakipEt);
        Cagir(hackers.devamEdenHackSaldirisiniGunlukKontrolEt);

        // The year turns with the date, before the blocks, so what they make is dated 1.1 of the new year, not month 13.
        var takvim = TarihSaat.TakvimiIlerlet(ref pcGun, ref pcIntGunAdlari, ref pcAy, ref pcYil);
        if (takvim.HasFlag(TarihSaat.TakvimAdimi.Gun) && pcInvestment.kriptoParaDevamEdenBuff == 1) pcInvestment.kriptoParaBuffGunKontrol++;
        GunAdiniYaz(pcIntGunAdlari);
        if (takvim.HasFlag(TarihSaat.TakvimAdimi.Hafta))
        {
            pcHaftalikKontrolleriYap = 1;
            pcdeGerceklesicekHaftalikOlaylarKontrolu = 1;
        }
        if (takvim.HasFlag(TarihSaat.TakvimAdimi.Ay))
        {
            pcAylikKontrolleriYap = 1;
            pcdeGerceklesicekAylikOlaylarKontrolu = 1;
        }
        if (takvim.HasFlag(TarihSaat.TakvimAdimi.Yil)) pcyilText.text = pcYil.ToString(CultureInfo.InvariantCulture);

        if (pcdeGerceklesicekAylikOlaylarKontrolu == 1) AylikBlok();
        if (pcdeGerceklesicekHaftalikOlaylarKontrolu == 1) HaftalikBlok();

    }

    /// <summary>The loan's day count, on the loan flag as stored now; at 30 the instalment falls due and the bank writes at once.</summary>
    void KrediGunu()
    {
        devamEdenBankaKredisiVarmi = Banka.DevamEdenKrediVarmiKey.Get();
        if (!Banka.KrediGunu(devamEdenBankaKredisiVarmi, ref krediAylikOdemesiGunu, ref krediOdemesiGeldimi)) return;
        pcMailSystem.krediAylikOdemesiGeldimiMailAt = 1;
        Cagir(mailSystem.krediAylikOdemesiGelinceMBankadanMailAt);
    }

    void AylikBlok()
    {
        Cagir(Yatirim.kriptoParaDegerYukselmesiKosulu);
        Cagir(myCompany.faturaOlustur);
        pcMailSystem.aylikMailleriKontrolEt = true;
        pcdeGerceklesicekAylikOlaylarKontrolu = 0;
        TarihSaat.AylikPcKey.Set(0);
    }

    void HaftalikBlok()
    {
        Cagir(Yatirim.kriptoParaDevamEdenBuffBitir);
        Cagir(Sector.haftalikCEONunSahipOlduguHisseYuzdesiniDegistir);
        pcMailSystem.haftalikMailleriKontrolEt = true;
        pcdeGerceklesicekHaftalikOlaylarKontrolu = 0;
        pcMailSystem.bankadanGelecekMailinHaftalikKontrolu++;
        TarihSaat.HaftalikPcKey.Set(0);
        Cagir(myCompany.haftaninSonundaBagistanGelenKullaniciArtisiniBitir);
        Cagir(myCompany.ucHaftadaBirRandomSosyalSorumlulukOlustur);
        Cagir(Sector.ucHaftadaBirRandomBirSirketinGuvenlikDurumunuDusur);
        Cagir(Sector.ucHaftadaBirRandomBirSirketeSiberSaldiriGerceklestir);
    }

    /// <summary>Hour, minute, day and month with two digits; the year and weekday change only at roll-overs.</summary>
    public void tarihSaatteTextDuznle()
    {
        pcdakikaText.text = IkiHaneli((int)pcDakika);
        pcsaatText.text = IkiHaneli(pcSaat);
        pcgunText.text = IkiHaneli(pcGun);
        pcayText.text = IkiHaneli(pcAy);
    }

    /// <summary>The computer clock back to the office clock's keys, first in every computer save.</summary>
    public void tarihselVerileriKaydet()
    {
        TarihSaat.SaatKey.Set(pcSaat);
        TarihSaat.DakikaKey.Set(pcDakika);
        TarihSaat.GunKey.Set(pcGun);
        TarihSaat.AyKey.Set(pcAy);
        TarihSaat.YilKey.Set(pcYil);
        TarihSaat.GunAdiKey.Set(pcGunAdi);
        TarihSaat.GunAdiIntKey.Set(pcIntGunAdlari);
    }

    /// <summary>Records every app hook the clock calls when a list is put here; nothing otherwise.</summary>
    internal static IList<string> cagriKaydi;

    static void Cagir(Action hook)
    {
        cagriKaydi?.Add(hook.Target?.GetType().Name + "." + hook.Method.Name);
        hook();
    }
}
