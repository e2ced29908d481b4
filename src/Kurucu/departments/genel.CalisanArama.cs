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
    public AudioClip calisanIseAlimSesi = Sesler.IseAlim;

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

    /// <summary>
    /// Card k's candidate may still join the department the dropdown shows: not used up, and the
    /// department has a free position as the search counts it.
    /// </summary>
    public bool AdayAlinabilir(int k)
    {
        int v = calisanArama.alansecimi.value;
        if (k < 1 || k > CalisanAra.KartSayisi || iseAl_kullanildi[k] || v < 0 || v > 4) return false;
        var (sayi, plus) = PersonelVeCalisanPlus((AramaAlani)v);
        return sayi < (plus ? 10 : 5);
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

    /// <summary>
    /// The hire-button pass, every frame while the search is in use: a full department turns all four
    /// off; the quotas of the optimization and administrative fields turn a card off while its role is
    /// full and on again once there is room. A button's state is only written when it changes.
    /// </summary>
    partial void Kontrol()
    {
        int v = calisanArama.alansecimi.value;
        if (v < 0 || v > 4) return;
        var alan = (AramaAlani)v;
        var (n, plus) = PersonelVeCalisanPlus(alan);
        if (alan == AramaAlani.Optimizasyon) optimizasyonAlanKontroluYap();
        else if (alan == AramaAlani.Idari) idariAlanKontroluYap();
        int kapasite = plus ? 10 : 5;
        if (n == kapasite) { for (int k = 1; k <= CalisanAra.KartSayisi; k++) iseAl_but[k].interactable = false; return; }
        // Software alone turns its buttons on again; server and marketing wait for the next search.
        if (alan != AramaAlani.Yazilim || n > kapasite || alanDegeri != v) return;
        for (int k = 1; k <= CalisanAra.KartSayisi; k++) if (!iseAl_kullanildi[k]) iseAl_but[k].interactable = true;
    }

    /// <summary>The optimization quotas, by the market's Employee Plus (any value but 0 and 1 decides nothing).</summary>
    public void optimizasyonAlanKontroluYap() =>
        KotalariUygula(OptimizasyonSayfasiTextleri.Sayfa, OptimizasyonSayfasiTextleri.TurSayilari, MarketAlimlari.BoolOptimizasyonIcinCalisanPlusUrunu);

    /// <summary>
    /// The administrative quotas, and the rare coordinator: a coordinator card comes on while the page
    /// has none and a free place, and goes off once it has one, with Employee Plus as without.
    /// </summary>
    public void idariAlanKontroluYap()
    {
        int q = MarketAlimlari.BoolIdariIcinCalisanPlusUrunu;
        if (!KotalariUygula(IdariSayfasiTextleri.Sayfa, IdariSayfasiTextleri.TurSayilari, q)) return;
        int sonYer = (q == 1 ? 10 : 5) - 1;
        for (int k = 1; k <= CalisanAra.KartSayisi; k++)
        {
            if (CalisanAra.IdariEnumIs[k] != V.ProjeKoordinatoruTuru) continue;
            if (IdariSayfasiTextleri.IdariNadirEleman == 0 && !iseAl_kullanildi[k] && alanDegeri == (int)AramaAlani.Idari
                && IdariSayfasiTextleri.IdaridekiPersonelSayisi <= sonYer)
                iseAl_but[k].interactable = true;
            else if (IdariSayfasiTextleri.IdariNadirEleman == 1) iseAl_but[k].interactable = false;
        }
    }

    /// <summary>Each card of a role 0..3 by its own role's count against its cap; false when the market value decides nothing.</summary>
    bool KotalariUygula(DepartmanTanimi sayfa, int[] sayilar, int plus)
    {
        if (plus != 0 && plus != 1) return false;
        var sinirlar = plus == 1 ? sayfa.TurSinirlariPlus : sayfa.TurSinirlari;
        for (int k = 1; k <= CalisanAra.KartSayisi; k++)
        {
            int tur = CalisanAra.Tur(sayfa.Alan, k);
            if (tur < 0 || tur > 3) continue;
            int m = sayilar[tur], sinir = sinirlar[tur];
            if (m == sinir) iseAl_but[k].interactable = false;
            else if (m < sinir && !iseAl_kullanildi[k] && alanDegeri == (int)sayfa.Alan) iseAl_but[k].interactable = true;
        }
        return true;
    }

    /// <summary>
    /// `iseAl{k}`: candidate k has accepted, and joins the department the dropdown shows now. The
    /// company total is recounted at once, without its cap; the office redraws it in work hours.
    /// </summary>
    public void iseAl(int k)
    {
        SesCal(calisanIseAlimSesi);
        int v = calisanArama.alansecimi.value;
        if (v >= 0 && v <= 4)
        {
            iseAl_kullanildi[k] = true;
            switch ((AramaAlani)v)
            {
                case AramaAlani.Yazilim: yazilimSayfasiTextleri.IseAl(k); break;
                case AramaAlani.Optimizasyon: optimizasyonSayfasiTextleri.IseAl(k); break;
                case AramaAlani.Sunucu: sunucuSayfasiTextleri.IseAl(k); break;
                case AramaAlani.Pazarlama: pazarlamaSayfasiTextleri.IseAl(k); break;
                default: idariSayfasiTextleri.IseAl(k); break;
            }
            iseAl_but[k].interactable = false;
        }
        if (TarihSaat.mesaisaatimi) toplamCalisaniKontrolEt = true;
        toplamCalisanSayisi = PersonelToplami();
        oyunAyarlari.ofisSesleriniCal();
    }
}
