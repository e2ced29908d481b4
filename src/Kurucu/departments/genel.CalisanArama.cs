using System.Globalization;
using Kurucu.Platform;
using V = Kurucu.CalisanAramaVerileri;

namespace Kurucu;

/// <summary>
/// Recruitment's part of the company state: the search button with its capacity and energy checks,
/// the guard on the field dropdown, and the hire buttons of the four candidate cards.
/// </summary>
public partial class genel
{
    /// <summary>The last capacity test found a free position; a search is charged and started only then.</summary>
    public static bool CalisanAranabiliyormu;
    /// <summary>`iseAl{k}kullanildi`: card k's candidate is used up (hired or turned away); a paid search clears all four.</summary>
    public static bool[] iseAl_kullanildi = new bool[CalisanAra.KartSayisi + 1];

    /// <summary>`iseAl{k}but`: card k's hire button, handed over by the search page's layout.</summary>
    public readonly Button[] iseAl_but = new Button[CalisanAra.KartSayisi + 1];
    /// <summary>The field of the last search tapped with energy; 0 with each office scene.</summary>
    public int alanDegeri;
    /// <summary>The refusal message on <see cref="CalisanAlamamaInfo"/>.</summary>
    public Label infoText;
    public AudioClip calisanAramaHataSesi = Sesler.Error;

    /// <summary>The search button.</summary>
    public void CalisanBul()
    {
        CalisanAlamamaInfo.SetActive(false);
        CalisanArayamamaBildiri.SetActive(false);
        if (enerji >= 1) KapasiteyiDene(calisanArama.alansecimi.value);
        buttonKontroluYap = true;

        if (enerji >= 1 && enerji <= 10 && CalisanAranabiliyormu)
        {
            enerji--;
            enerjiText.text = enerji.ToString(CultureInfo.InvariantCulture);
            for (int k = 1; k <= CalisanAra.KartSayisi; k++)
            {
                iseAl_kullanildi[k] = false;
                iseAl_but[k].interactable = true;
            }
            calisanArama.calisanBul();
        }
        else if (enerji == 0)
        {
            if (DilSecenegi.Metin(V.EnerjiYetersizTr, V.EnerjiYetersizEn) is string mesaj)
            {
                CalisanAlamamaInfo.SetActive(true);
                infoText.text = mesaj;
            }
            SesCal(calisanAramaHataSesi);
        }
        // Otherwise a full department has had its message already, and energy above 10 starts nothing.
    }

    /// <summary>Marks a free position, or refuses a full department with its message.</summary>
    void KapasiteyiDene(int alan)
    {
        if (alan < 0 || alan > 4) return;
        alanDegeri = alan;
        var (sayi, plus) = PersonelVeCalisanPlus((AramaAlani)alan);
        int sinir = plus ? 10 : 5;
        // A count above the capacity leaves the flag as it was.
        if (sayi < sinir) CalisanAranabiliyormu = true;
        if (sayi != sinir) return;

        calisanArama.KartlariGizle();
        CalisanAlamamaInfo.SetActive(true);
        CalisanArayamamaBildiri.SetActive(true);
        CalisanAranabiliyormu = false;
        var m = V.DoluMesajlari[alan];
        if ((plus ? DilSecenegi.Metin(m.PlusTr, m.PlusEn) : DilSecenegi.Metin(m.Tr, V.DoluEn)) is string mesaj)
            infoText.text = mesaj;
        SesCal(calisanAramaHataSesi);
    }

    (int sayi, bool plus) PersonelVeCalisanPlus(AramaAlani alan) => alan switch
    {
        AramaAlani.Yazilim => (YazilimSayfasiText.yazilimdakiPersonelSayisi, yazilimSayfasiTextleri.YazilimCalisanPlusVarmi),
        AramaAlani.Optimizasyon => (OptimizasyonSayfasiTextleri.OptimizasyondakiPersonelSayisi, optimizasyonSayfasiTextleri.OptimizasyonCalisanPlusVarmi),
        AramaAlani.Sunucu => (SunucuSayfasiTextleri.SunucudakiPersonelSayisi, sunucuSayfasiTextleri.SunucuCalisanPlusVarmi),
        AramaAlani.Pazarlama => (PazarlamaSayfasiText.pazarlamadakiPersonelSayisi, pazarlamaSayfasiTextleri.PazarlamaCalisanPlusVarmi),
        _ => (IdariSayfasiTextleri.IdaridekiPersonelSayisi, idariSayfasiTextleri.IdariCalisanPlusVarmi),
    };

    /// <summary>
    /// Every change of the field dropdown: away from the searched field the hire buttons go off, back
    /// on it those of the cards not used yet come on again.
    /// </summary>
    public void AlanSecimindeBugOnleyici()
    {
        int d = calisanArama.alansecimi.value;
        if (d < 0 || d > 4) return;
        for (int k = 1; k <= CalisanAra.KartSayisi; k++)
        {
            if (d != alanDegeri) iseAl_but[k].interactable = false;
            else if (!iseAl_kullanildi[k]) iseAl_but[k].interactable = true;
        }
    }
}
