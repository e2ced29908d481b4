using Kurucu.Platform;
using E = Kurucu.OfisEtiketleri;
using S = Kurucu.GelirGiderSatiri;

namespace Kurucu;

/// <summary>
/// The administrative page's accounts statement: income with the office's rent, bill and tax details
/// on the left, expenses down to the net result on the right, over the page's counters and views;
/// an accountant-less company sees only its warning. Its open button sits under the pay raise in the
/// company-wide view, whose place the statement takes.
/// </summary>
public static class IdariGelirGiderLayout
{
    const float Genislik = 1840, SutunGenislik = 890, SatirYukseklik = 33, Yazi = 22;
    /// <summary>The close button's corner; both columns start under it, so it lies on no caption or figure.</summary>
    const float KapatY = 8, SutunUstu = KapatY + Ui.CloseSize - 12;

    /// <summary>Income, then the office rent, bills and taxes in detail: caption row and the text showing its figure.</summary>
    static readonly (string baslik, S? satir)[] SolSutun =
    {
        ("IdariGelirGiderGelirUstYText", null),
        ("IdariGelirGiderKasadakiToplamParaYText", S.sirketKasasindakiToplamParaText),
        ("IdariGelirGiderUrunIciSatinAlimKazanci", S.urunIciSatinAlimKazanciText),
        ("IdariGelirGiderAbonelerinHaftalikOdedigiTutarYText", S.abonelerinHaftalikOdedigiTutarText),
        ("IdariGelirGiderQVBTubeReklamGeliriYText", S.qvbTubeReklamGeliriText),
        ("IdariGelirGiderUrunIciAlinanReklamGeliriYText", S.urunIciAlinanReklamGeliriText),
        ("IdariGelirGiderHaftalikVeriPazarlamaGeliriYText", S.haftalikVeriPazarlamaKazanciText),
        ("IdariGelirGiderToplamGelirYText", S.toplamGelirText),
        ("IdariGelirGiderOfisKirasiVergiVeFaturaDetaylariUstText", null),
        ("IdariGelirGiderAylikKullanimUcretiFaturasiYText", S.toplamFaturaText),
        ("IdariGelirGiderInternetKullanimUcretiYText", S.internetKullanimUcretiText),
        ("IdariGelirGiderElektrikKullanimUcretiYText", S.elektrikKullanimUcretiText),
        ("IdariGelirGiderSuKullanimUcretiYText", S.suKullanimUcretiText),
        ("IdariGelirGiderVergilendirmeUcretleriYText", S.toplamVergiText),
        ("IdariGelirGiderKisiselGelirVergisiUcretiYText", S.kisiselGelirVergisiText),
        ("IdariGelirGiderSirketVeMarkaVergisiYText", S.sirketVeMarkaVergisiText),
        ("IdariGelirGiderOfisKirasiYText", S.ofisKirasiText),
    };

    /// <summary>Expenses; the salaries row has the six departments' sums under it.</summary>
    static readonly (string baslik, S? satir)[] SagSutun =
    {
        ("IdariGelirGiderGiderUstYText", null),
        ("IdariGelirGiderOdenenAylikToplamMaasYText", S.toplamOdenenMaasText),
        ("IdariGelirGiderToplamKiraVeFaturaUcretleriYText", S.ToplamKiraFaturaUcretiText),
        ("IdariGelirGiderAylikSunucuKirasiYText", S.ToplamSunucuKirasiText),
        ("IdariGelirGiderEkHizmetUcretiYText", S.EkHizmetUcretiText),
        ("IdariGelirGiderSirketKirasiVeFaturalariYText", S.SirketKirasiVeFaturalarıText),
        ("IdariGelirGiderKrediAylikOdemesiYText", S.krediAylikOdemesiText),
        ("IdariGelirGiderAylikToplamVergilerYText", S.aylikSirketVergisiText),
        ("IdariGelirGiderToplamGiderYText", S.toplamGiderText),
    };

    static readonly S[] DepartmanMaaslari =
    {
        S.yazilimDepartmaniMaasText, S.optimizasyonDepartmaniMaasText, S.argeDepartmaniToplamMaasText,
        S.pazarlamaDepartmaniMaasText, S.sunucuDepartmaniMaasText, S.idariDepartmaniMaasText,
    };

    /// <summary>Builds the statement over <paramref name="kart"/> (the page card) and its open button in <paramref name="ekGorunum"/>.</summary>
    public static void Kur(GameObject kart, GameObject ekGorunum, IdariSayfasiTextleri i)
    {
        E.Button(ekGorunum, nameof(i.idariGelirlerVeGiderlerPanelAc), "IdariGelirlerVeGiderlerButtonText", 1240, 480, 520, 80,
            i.idariGelirlerVeGiderlerPanelAc, Ui.Accent, 28);

        float y = 86, h = DepartmanSayfasiLayout.KartYukseklik - y - 15;
        var panel = Ui.Panel(kart, nameof(i.idariGelirlerVeGiderlerPanel), 20, y, Genislik, h, Ui.Card, 14).Hidden();
        i.idariGelirlerVeGiderlerPanel = panel;

        var tablo = panel.Add(new Panel(nameof(i.idariGelirGiderTabloPanel))).Place(0, 0, Genislik, h);
        i.idariGelirGiderTabloPanel = tablo;
        var sol = Stack.Column(3, Insets.All(16));
        foreach (var (baslik, satir) in SolSutun) sol.Add(Satir(tablo, baslik, satir, i), SatirYukseklik);
        sol.Arrange(new Rect(0, SutunUstu, SutunGenislik + 32, h - SutunUstu));

        var sag = Stack.Column(3, Insets.All(16));
        foreach (var (baslik, satir) in SagSutun)
        {
            sag.Add(Satir(tablo, baslik, satir, i), SatirYukseklik);
            if (satir == S.toplamOdenenMaasText) sag.Add(Maaslar(tablo, i), SatirYukseklik);
        }
        // The result stands apart, big and in its sign's colour.
        var net = Ui.Panel(tablo, "IdariGelirGiderNetVarlikSatiri", 0, 0, SutunGenislik, 80, Ui.CardLight, 12);
        E.Label(net, "IdariGelirGiderNetVarlikYText", 16, 0, 420, 80, Ui.Large, bold: true);
        Deger(net, S.netVarlikText, i, 440, 80, Ui.Large);
        sag.Add(Stack.Row(), Size.Fill());
        sag.Add(net, 80);
        sag.Arrange(new Rect(SutunGenislik + 40, SutunUstu, SutunGenislik + 32, h - SutunUstu));

        var uyari = Ui.Panel(panel, nameof(i.idariGelirGiderUyariPanel), 370, 200, 1100, 240, Ui.CardLight).Hidden();
        uyari.BorderColor = Ui.Warn;
        i.idariGelirGiderUyariPanel = uyari;
        i.idariGelirGiderUyariText = Ui.Label(uyari, nameof(i.idariGelirGiderUyariText), "", 40, 30, 1020, 180, Ui.Body, TextAlign.Center, wrap: true);
        Ui.CloseButton(panel, nameof(i.idariGelirlerVeGiderlerPanelKapa), Genislik - 76, KapatY, i.idariGelirlerVeGiderlerPanelKapa);
    }

    /// <summary>A caption row with its figure on the right; a row with no figure is a bold heading.</summary>
    static GameObject Satir(GameObject tablo, string baslik, S? satir, IdariSayfasiTextleri i)
    {
        if (satir == null) return E.Label(tablo, baslik, 0, 0, SutunGenislik, SatirYukseklik, 26, color: Ui.Accent, bold: true);
        bool toplam = satir is S.toplamGelirText or S.toplamGiderText;
        var p = Ui.Panel(tablo, baslik + "Satiri", 0, 0, SutunGenislik, SatirYukseklik, toplam ? Ui.Neutral : Ui.CardLight, 8);
        E.Label(p, baslik, 12, 0, 600, SatirYukseklik, Yazi, bold: toplam);
        Deger(p, satir.Value, i, 620, SatirYukseklik, Yazi);
        return p;
    }

    /// <summary>The six departments' salary sums in the page menu's order, under the salaries row.</summary>
    static GameObject Maaslar(GameObject tablo, IdariSayfasiTextleri i)
    {
        var p = tablo.Add(new Panel("IdariGelirGiderDepartmanMaaslari")).Place(0, 0, SutunGenislik, SatirYukseklik);
        float w = SutunGenislik / DepartmanMaaslari.Length;
        for (int k = 0; k < DepartmanMaaslari.Length; k++)
        {
            var l = Ui.Label(p, DepartmanMaaslari[k].ToString(), "$0", k * w, 0, w - 8, SatirYukseklik, Yazi, TextAlign.Right, Ui.TextDim);
            // Six to a row: a ten-digit sum is drawn smaller rather than past its neighbour.
            l.ShrinkToFit = true;
            i.GelirGiderTextleri[(int)DepartmanMaaslari[k]] = l;
        }
        return p;
    }

    static void Deger(GameObject satir, S s, IdariSayfasiTextleri i, float x, float h, float boyut) =>
        i.GelirGiderTextleri[(int)s] = Ui.Label(satir, s.ToString(), "$0", x, 0, SutunGenislik - x - 12, h, boyut, TextAlign.Right, bold: true);
}
