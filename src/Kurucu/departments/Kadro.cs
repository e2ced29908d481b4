using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// One staff group as the administrative page's company-wide features see it: a department page's
/// slots or the three research seats.
/// </summary>
public interface IKadro
{
    /// <summary>The group has someone to change: staff on the page, or a filled seat.</summary>
    bool CalisaniVar { get; }

    /// <summary>
    /// +1 or -1 happiness for every occupied slot, kept within 1..5, then the group's refresh; a group
    /// without staff is left alone, refresh included.
    /// </summary>
    void MutlulugunuDegistir(int fark);

    /// <summary>
    /// Raises every occupied salary by <paramref name="yuzde"/> percent (its fraction counts, the
    /// cents are dropped) and shows it; a raise of 10 or more in whole percent makes them happier.
    /// </summary>
    void MaaslariArtir(float yuzde);

    /// <summary>After a raise: the salary sum and the page's figures, productivity first where asked.</summary>
    void ZamdanSonraYenile(bool verimlilikOnce);
}

/// <summary>A department page's slots, 1..5 and 6..10 with Employee Plus.</summary>
public sealed class SayfaKadrosu<T> : IKadro where T : DepartmanSayfasi<T>
{
    readonly DepartmanSayfasi<T> sayfa;
    /// <summary>The market's Employee Plus flag, which the happiness changes read (raises read the page's own).</summary>
    readonly Func<int> marketPlus;

    public SayfaKadrosu(DepartmanSayfasi<T> sayfa, Func<int> marketPlus)
    {
        this.sayfa = sayfa;
        this.marketPlus = marketPlus;
    }

    public DepartmanSayfasi<T> Sayfa => sayfa;
    public bool CalisaniVar => DepartmanSayfasi<T>.PersonelSayisi > 0;

    public void MutlulugunuDegistir(int fark)
    {
        if (!CalisaniVar) return;
        int son = marketPlus() == 1 ? DepartmanTanimi.SlotSayisi : 5;
        var acik = DepartmanSayfasi<T>.Panel_Acikmi;
        var mutluluk = DepartmanSayfasi<T>.Panel_Mutluluk;
        for (int n = 1; n <= son; n++)
            if (acik[n] == 1) mutluluk[n] = Kadro.Mutluluk(mutluluk[n], fark);
        sayfa.DepartmaniMutlulukHesapla();
        sayfa.DepartmanVerimliligiHesapla();
    }

    int SonSlot => sayfa.CalisanPlusVarmi ? DepartmanTanimi.SlotSayisi : 5;

    public void MaaslariArtir(float yuzde)
    {
        var acik = DepartmanSayfasi<T>.Panel_Acikmi;
        var maas = DepartmanSayfasi<T>.Maas;
        var mutluluk = DepartmanSayfasi<T>.Panel_Mutluluk;
        for (int n = 1; n <= SonSlot; n++)
        {
            if (acik[n] != 1) continue;
            maas[n] = Kadro.ZamliMaas(maas[n], yuzde);
            Kadro.Yaz(sayfa.MaasText[n], Kadro.Sayi(maas[n]));
            mutluluk[n] = Kadro.ZamMutlulugu(mutluluk[n], yuzde);
        }
    }

    public void ZamdanSonraYenile(bool verimlilikOnce)
    {
        var acik = DepartmanSayfasi<T>.Panel_Acikmi;
        var maas = DepartmanSayfasi<T>.Maas;
        long toplam = 0;
        // An emptied slot keeps its old salary, which the sum leaves out.
        for (int n = 1; n <= SonSlot; n++) if (acik[n] == 1) toplam += maas[n];
        DepartmanSayfasi<T>.ToplamMaas = genel.Doyur(toplam);
        Kadro.Yaz(sayfa.ToplamMaasText, Kadro.Sayi(DepartmanSayfasi<T>.ToplamMaas));
        if (verimlilikOnce) sayfa.DepartmanVerimliligiHesapla();
        sayfa.DepartmaniMutlulukHesapla();
        if (!verimlilikOnce) sayfa.DepartmanVerimliligiHesapla();
    }
}

/// <summary>The research page's three seats; they refresh on the research page's next frame.</summary>
public sealed class ArgeKadrosu : IKadro
{
    readonly argeSayfasi arge;
    public ArgeKadrosu(argeSayfasi arge) { this.arge = arge; }

    public bool CalisaniVar => argeSayfasi.VeriYazilimArgeCalisaniVarmi == 1 || argeSayfasi.VeriOptimizasyonArgeCalisaniVarmi == 1 || argeSayfasi.VeriSunucuArgeCalisaniVarmi == 1;

    public void MutlulugunuDegistir(int fark)
    {
        if (!CalisaniVar) return;
        if (argeSayfasi.VeriYazilimArgeCalisaniVarmi == 1) argeSayfasi.YazilimCalisaniMutluluk = Kadro.Mutluluk(argeSayfasi.YazilimCalisaniMutluluk, fark);
        if (argeSayfasi.VeriOptimizasyonArgeCalisaniVarmi == 1) argeSayfasi.OptimizasyonCalisaniMutluluk = Kadro.Mutluluk(argeSayfasi.OptimizasyonCalisaniMutluluk, fark);
        if (argeSayfasi.VeriSunucuArgeCalisaniVarmi == 1) argeSayfasi.SunucuCalisaniMutluluk = Kadro.Mutluluk(argeSayfasi.SunucuCalisaniMutluluk, fark);
        argeSayfasi.ArgeVerileriniHesapla = true;
    }

    public void MaaslariArtir(float yuzde)
    {
        // The seats take their raise in the order optimization, software, server.
        if (argeSayfasi.VeriOptimizasyonArgeCalisaniVarmi == 1)
            Koltuk(ref argeSayfasi.OptimizasyonKoltugu.Maas, ref argeSayfasi.OptimizasyonKoltugu.Mutluluk, arge.OptimizasyonCalisaniMaasText, yuzde);
        if (argeSayfasi.VeriYazilimArgeCalisaniVarmi == 1)
            Koltuk(ref argeSayfasi.YazilimKoltugu.Maas, ref argeSayfasi.YazilimKoltugu.Mutluluk, arge.YazilimCalisaniMaasText, yuzde);
        if (argeSayfasi.VeriSunucuArgeCalisaniVarmi == 1)
            Koltuk(ref argeSayfasi.SunucuKoltugu.Maas, ref argeSayfasi.SunucuKoltugu.Mutluluk, arge.SunucuCalisaniMaasText, yuzde);
    }

    static void Koltuk(ref int maas, ref int mutluluk, Label text, float yuzde)
    {
        maas = Kadro.ZamliMaas(maas, yuzde);
        Kadro.Yaz(text, "$" + Kadro.Sayi(maas));
        mutluluk = Kadro.ZamMutlulugu(mutluluk, yuzde);
    }

    public void ZamdanSonraYenile(bool verimlilikOnce) => argeSayfasi.ArgeVerileriniHesapla = true;
}

/// <summary>The rules the staff groups share.</summary>
public static class Kadro
{
    /// <summary>Happiness one step up (from 4 or less) or down (from above 1).</summary>
    public static int Mutluluk(int h, int fark) => fark > 0 ? (h <= 4 ? h + 1 : h) : (h > 1 ? h - 1 : h);

    /// <summary>The salary plus the whole part of percent × salary / 100, in single precision.</summary>
    public static int ZamliMaas(int maas, float yuzde) => genel.Doyur((long)maas + genel.Doyur(yuzde * maas / 100f));

    /// <summary>A raise above 9 in whole percent makes an employee of happiness 4 or less happier.</summary>
    public static int ZamMutlulugu(int h, float yuzde) => (int)yuzde > 9 && h <= 4 ? h + 1 : h;

    public static string Sayi(int v) => v.ToString(CultureInfo.InvariantCulture);
    public static void Yaz(Label l, string s) { if (l != null) l.text = s; }
}
