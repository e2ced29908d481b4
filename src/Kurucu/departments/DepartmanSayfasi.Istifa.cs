using Kurucu.Platform;

namespace Kurucu;

// The weekly resignation of angry staff and its warning.
public abstract partial class DepartmanSayfasi<TSelf>
{
    /// <summary>
    /// At each week's start, one page in two loses its angry employees (happiness 1); slots 6..10
    /// count only with Employee Plus. One warning names how many left. A resignation pays nothing:
    /// nobody computed a compensation for it.
    /// </summary>
    public void HaftaSonundaKizginCalisanVarsaIstenIstifaEttir()
    {
        if (Rng.Range(1, 3) == 2)
        {
            IstifaEdenSayisi = 0;
            int son = CalisanPlusUrunu == 1 ? SlotSayisi : TemelSlotSayisi;
            for (int n = 1; n <= son; n++)
            {
                if (Panel_Acikmi[n] != 1 || Panel_Mutluluk[n] != 1) continue;
                SlotuBosalt(n, tazminatOde: false, sesli: true);
                IstifaEdenSayisi++;
            }
            if (IstifaEdenSayisi > 0) IstifaUyarisiniGoster();
        }
        HaftalikIstifaSonrasi();
    }

    void IstifaUyarisiniGoster()
    {
        var t = Tanim;
        string sayi = Sayi(IstifaEdenSayisi);
        VerileriHesaplansin = true;
        DepartmaniIcinUyariPaneli.SetActive(true);
        Yaz(DepartmaniIcinUyariText, DilSecenegi.Metin(
            t.DepartmanAdiTr + " departmanında " + sayi + " çalışanınız mutluluk durumundan istifa etti.",
            "Your " + sayi + " employees in the " + t.DepartmanAdiEn + " department have resigned from the state of happiness."));
        SesCal(t.UstUyariSesi);
    }

    /// <summary>What a page does every week after its resignations (the administrative page saves everything).</summary>
    protected virtual void HaftalikIstifaSonrasi() { }

    /// <summary>The warning's close button.</summary>
    public void UyariPaneliniKapat() => DepartmaniIcinUyariPaneli.SetActive(false);
}
