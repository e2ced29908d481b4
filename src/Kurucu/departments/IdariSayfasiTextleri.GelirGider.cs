using Kurucu.Platform;

namespace Kurucu;

/// <summary>The statement's figures, each shown in the text of the same name.</summary>
public enum GelirGiderSatiri
{
    // Income.
    sirketKasasindakiToplamParaText, urunIciSatinAlimKazanciText, abonelerinHaftalikOdedigiTutarText, qvbTubeReklamGeliriText,
    urunIciAlinanReklamGeliriText, haftalikVeriPazarlamaKazanciText, toplamGelirText,
    // Expenses.
    toplamOdenenMaasText, yazilimDepartmaniMaasText, sunucuDepartmaniMaasText, pazarlamaDepartmaniMaasText, idariDepartmaniMaasText,
    optimizasyonDepartmaniMaasText, argeDepartmaniToplamMaasText, ToplamKiraFaturaUcretiText, ToplamSunucuKirasiText, EkHizmetUcretiText,
    SirketKirasiVeFaturalarıText, krediAylikOdemesiText, aylikSirketVergisiText, toplamGiderText,
    // Office rent, taxes and utility bills.
    internetKullanimUcretiText, elektrikKullanimUcretiText, suKullanimUcretiText, toplamFaturaText, kisiselGelirVergisiText,
    sirketVeMarkaVergisiText, toplamVergiText, ofisKirasiText,
    // The result, coloured by its sign.
    netVarlikText,
}

/// <summary>The accounts statement of the administrative page: income against expenses, shown to an accountant's company.</summary>
public partial class IdariSayfasiTextleri
{
    public const int GelirGiderSatirSayisi = (int)GelirGiderSatiri.netVarlikText + 1;

    /// <summary>The mining servers' monthly rent and electricity, summed at the statement's opening and at the bill.</summary>
    public static int dlcMiningSunucularininAylikKirasi, dlcMiningIcinKiralananSunucularinToplamElektrikBedeli;
    /// <summary>The three mining servers' electricity and rent as the statement last read them, by server 1..3.</summary>
    public int[] dlcMiningSunucuUcreti = new int[4], dlcMiningSunucusuKira = new int[4];

    // The statement's panels and figures; its layout hands them over.
    public GameObject idariGelirlerVeGiderlerPanel, idariGelirGiderTabloPanel, idariGelirGiderUyariPanel;
    public Label idariGelirGiderUyariText;
    /// <summary>The figures' texts, by <see cref="GelirGiderSatiri"/>.</summary>
    public readonly Label[] GelirGiderTextleri = new Label[GelirGiderSatirSayisi];
    public Label urunIciAlinanReklamGeliriText => GelirGiderTextleri[(int)GelirGiderSatiri.urunIciAlinanReklamGeliriText];

    /// <summary>What each text shows now; a text is rewritten only when its figure changes.</summary>
    readonly long[] gosterilenGelirGider = YazilmamisGelirGider();
    const long Yazilmadi = long.MinValue;
    static long[] YazilmamisGelirGider() { var a = new long[GelirGiderSatirSayisi]; Array.Fill(a, Yazilmadi); return a; }

    public void idariGelirlerVeGiderlerPanelAc()
    {
        idariGelirlerVeGiderlerPanel.SetActive(true);
        EkGorunum.SetActive(false);
        IsAtamaPaneli.SetActive(false);
        CalisanlarPaneli.SetActive(false);
        long kira = 0, elektrik = 0;
        for (int k = 1; k <= 3; k++)
        {
            dlcMiningSunucuUcreti[k] = GelirGider.MiningSunucusuElektrikBedeliKeys[k].Get();
            dlcMiningSunucusuKira[k] = GelirGider.MiningSunucuAylikKirasiKeys[k].Get();
            elektrik += dlcMiningSunucuUcreti[k];
            kira += dlcMiningSunucusuKira[k];
        }
        dlcMiningIcinKiralananSunucularinToplamElektrikBedeli = GelirGider.Doyur(elektrik);
        dlcMiningSunucularininAylikKirasi = GelirGider.Doyur(kira);
        gelirGiderVerileriniYaz = true;
        idariGelirGiderGoruntulemeKontrolu();
    }

    public void idariGelirlerVeGiderlerPanelKapa()
    {
        CalisanlarPaneli.SetActive(true);
        GelirGiderPaneliniGizle();
    }

    /// <summary>Another view of the page takes the statement's place.</summary>
    void GelirGiderPaneliniGizle()
    {
        idariGelirlerVeGiderlerPanel.SetActive(false);
        gelirGiderVerileriniYaz = false;
    }

    protected override void CalisanlariGosterEk() => GelirGiderPaneliniGizle();

    protected internal override void EkGorunumButonu()
    {
        GelirGiderPaneliniGizle();
        base.EkGorunumButonu();
    }

    const string MuhasebeUyarisiTr = "Şirketinizin gelirlerini ve giderlerini içeren tabloyu görüntüleyebilmeniz için en az bir muhasebe çalışanı gerekmektedir.";
    const string MuhasebeUyarisiEn = "At least one accounting employee is required to view the table containing your company's revenues and expenses.";

    /// <summary>
    /// The table needs an accountant; without one its warning stands in its place. The warning is
    /// written only while the statement is open (its opening checks too): a closed statement's text
    /// stays empty.
    /// </summary>
    public void idariGelirGiderGoruntulemeKontrolu()
    {
        bool muhasebeci = IdaridekiMuhasebeCalisani > 0;
        idariGelirGiderUyariPanel.SetActive(!muhasebeci);
        idariGelirGiderTabloPanel.SetActive(muhasebeci);
        if (!muhasebeci && gelirGiderVerileriniYaz) Yaz(idariGelirGiderUyariText, DilSecenegi.hangiDil == 1 ? MuhasebeUyarisiEn : MuhasebeUyarisiTr);
    }

    /// <summary>The month's office rent, utility bills and taxes as they would stand now.</summary>
    public void sirketGiderleriniHesapla()
    {
        long personel = genel.toplamCalisanSayisi;
        int enf = GelirGider.enflasyonYuzdesi;
        internetKullanimUcreti = GelirGider.Doyur(personel * ((long)GelirGider.KisiBasiInternet + genel.Doyur((long)enf * 150 / 100f)));
        elektrikKullanimUcreti = GelirGider.Doyur(dlcMiningIcinKiralananSunucularinToplamElektrikBedeli
            + personel * ((long)GelirGider.KisiBasiElektrik + genel.Doyur((long)enf * 200 / 100f)));
        suKullanimUcreti = GelirGider.Doyur(personel * ((long)GelirGider.KisiBasiSu + genel.Doyur((long)enf * 75 / 100f)));
        sirketFaturalari = GelirGider.Doyur((long)internetKullanimUcreti + elektrikKullanimUcreti + suKullanimUcreti);
        // As the bill charges them: nothing on money at or below zero.
        kisiselGelirVergisi = GelirGider.Vergi(rastgeleKisiselGelirVergisiOrani);
        sirketVeMarkaVergisi = GelirGider.Vergi(rastgeleSirketVergisiOrani);
        aylikSirketVergisi = GelirGider.Doyur((long)kisiselGelirVergisi + sirketVeMarkaVergisi);
        ofisKirasi = GelirGider.Doyur(personel * genel.Doyur((long)enf * GelirGider.KisiBasiOfisKirasi / 100f + GelirGider.KisiBasiOfisKirasi));
        sirketKiraVeFaturaToplam = GelirGider.Doyur((long)ofisKirasi + sirketFaturalari);
    }

    /// <summary>Every figure of the open statement: the amounts, then each row from its table entry.</summary>
    public void gelirGiderMiktarlariniTextlereYerlestir()
    {
        sirketGiderleriniHesapla();
        if (genel.ToplamKullaniciSayisi == 0) urunIciSatinAlimKazanci = 0;
        abonelerinHaftalikOdedigiTutar = GelirGider.Doyur((long)PazarlamaSayfasiText.aboneSayisi * PazarlamaSayfasiText.urunFiyati);
        toplamGelir = GelirGider.Doyur((long)urunIciSatinAlimKazanci + abonelerinHaftalikOdedigiTutar + SosyalMedyaScript.qvbTubeReklamGeliri
            + GelirGider.reklamAlimdanGelenKazanc + GelirGider.veriSatisKazanci);

        toplamOdenenMaas = GelirGider.Doyur((long)YazilimSayfasiText.yazilimdakiToplamMaas + SunucuSayfasiTextleri.SunucudakiToplamMaas
            + PazarlamaSayfasiText.pazarlamadakiToplamMaas + IdariToplamMaas + OptimizasyonSayfasiTextleri.OptimizasyonToplamMaas + argeSayfasi.argeDepartmaniToplamMaas);
        toplamKiraFatura = GelirGider.Doyur((long)ekHizmetNetUcret + ServerYonetimi.ayliktoplamkira + sirketKiraVeFaturaToplam);
        toplamGider = GelirGider.Doyur((long)toplamOdenenMaas + toplamKiraFatura + Banka.kayitliAylikOdemesi + aylikSirketVergisi);
        netVarlik = GelirGider.Doyur((long)genel.para - toplamGider);
        for (int i = 0; i < GelirGiderSatirSayisi; i++) GelirGiderYaz((GelirGiderSatiri)i, GelirGiderRakamlari[i](this));
    }

    /// <summary>Each row's figure, in <see cref="GelirGiderSatiri"/>'s order, once the amounts are computed.</summary>
    static readonly Func<IdariSayfasiTextleri, int>[] GelirGiderRakamlari =
    {
        _ => genel.para, _ => urunIciSatinAlimKazanci, _ => abonelerinHaftalikOdedigiTutar, _ => SosyalMedyaScript.qvbTubeReklamGeliri,
        _ => GelirGider.reklamAlimdanGelenKazanc, _ => GelirGider.veriSatisKazanci, i => i.toplamGelir,
        i => i.toplamOdenenMaas, _ => YazilimSayfasiText.yazilimdakiToplamMaas, _ => SunucuSayfasiTextleri.SunucudakiToplamMaas,
        _ => PazarlamaSayfasiText.pazarlamadakiToplamMaas, _ => IdariToplamMaas, _ => OptimizasyonSayfasiTextleri.OptimizasyonToplamMaas,
        _ => argeSayfasi.argeDepartmaniToplamMaas, i => i.toplamKiraFatura,
        _ => GelirGider.Doyur((long)ServerYonetimi.ayliktoplamkira + dlcMiningSunucularininAylikKirasi), i => i.ekHizmetNetUcret,
        i => i.sirketKiraVeFaturaToplam, _ => Banka.kayitliAylikOdemesi, i => i.aylikSirketVergisi, i => i.toplamGider,
        i => i.internetKullanimUcreti, i => i.elektrikKullanimUcreti, i => i.suKullanimUcreti, i => i.sirketFaturalari,
        i => i.kisiselGelirVergisi, i => i.sirketVeMarkaVergisi, i => i.aylikSirketVergisi, i => i.ofisKirasi,
        i => i.netVarlik,
    };

    /// <summary>"$" and the figure (a minus sign after the "$"); the net result in red or, with "+ ", green.</summary>
    void GelirGiderYaz(GelirGiderSatiri satir, int deger)
    {
        int i = (int)satir;
        if (gosterilenGelirGider[i] == deger) return;
        gosterilenGelirGider[i] = deger;
        var l = GelirGiderTextleri[i];
        if (satir != GelirGiderSatiri.netVarlikText) { l.text = "$" + Sayi(deger); return; }
        l.color = deger < 0 ? Ui.Bad : Ui.Good;
        l.text = (deger < 0 ? "$" : "+ $") + Sayi(deger);
    }

    /// <summary>An ended hosting deal brings nothing more.</summary>
    public void ReklamAlimGeliriniSifirla()
    {
        const int i = (int)GelirGiderSatiri.urunIciAlinanReklamGeliriText;
        GelirGiderTextleri[i].text = "$0";
        gosterilenGelirGider[i] = 0;
    }
}
