using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

// The product's four percentages: raised by the jobs, decaying above their floors, and the usability made of them.
public partial class OptimizasyonSayfasiTextleri
{
    const int YuzdeSayisi = 4;
    const float TamYuzde = 100f;

    /// <summary>Each percentage decays by R(1, 3) every 30 seconds while above its floor.</summary>
    public static readonly (UrunYuzdesi yuzde, float taban)[] Azalmalar =
    {
        (UrunYuzdesi.Guvenlik, 50f), (UrunYuzdesi.Tasarim, 40f), (UrunYuzdesi.KullanimHizi, 30f), (UrunYuzdesi.Optimizasyon, 35f),
    };
    const int AzalmaEnAz = 1, AzalmaUst = 3;

    public static ref float Yuzdesi(UrunYuzdesi y)
    {
        switch (y)
        {
            case UrunYuzdesi.Guvenlik: return ref guvenlikYuzdesi;
            case UrunYuzdesi.Tasarim: return ref tasarimYuzdesi;
            case UrunYuzdesi.KullanimHizi: return ref kullanimHiziYuzdesi;
            default: return ref optimizasyonYuzdesi;
        }
    }

    Label YuzdeText(UrunYuzdesi y) => y switch
    {
        UrunYuzdesi.Guvenlik => urunGuvenlikYuzdesiText,
        UrunYuzdesi.Tasarim => urunTasarimYuzdesiText,
        UrunYuzdesi.KullanimHizi => urunKullanimHiziText,
        _ => urunOptimizasyonText,
    };

    void YuzdeyiYaz(UrunYuzdesi y) => Yaz(YuzdeText(y), "% " + Yuzdesi(y).ToString(CultureInfo.InvariantCulture));

    /// <summary>A research result's raise: a full percentage stays as it is, a sum above 100 becomes 100.</summary>
    public void YuzdeyiArttir(UrunYuzdesi y, float artis)
    {
        ref float v = ref Yuzdesi(y);
        if (v >= TamYuzde) return;
        v = Math.Min(v + artis, TamYuzde);
        YuzdeyiYaz(y);
    }

    public void YuzdeyiDoldur(UrunYuzdesi y)
    {
        Yuzdesi(y) = TamYuzde;
        YuzdeyiYaz(y);
    }

    /// <summary>A job's raises, each on its own: a full percentage stays 100 and the next raise still comes.</summary>
    protected override void IsSonucuEtkisi(IsSatiri r)
    {
        bool guclu = Verimlilik >= IsSatiri.GucluVerimlilik;
        foreach (var a in r.Yuzdeler)
        {
            ref float v = ref Yuzdesi(a.Yuzde);
            if (v >= TamYuzde) continue;
            v += guclu ? a.Yuksek : a.Dusuk;
            if (v >= TamYuzde) v = TamYuzde;
            YuzdeyiYaz(a.Yuzde);
        }
        KullanilabilirlikHesapla = true;
    }

    /// <summary>Usability is the percentages' sum × 2 / 1000 (0.8 at most); the slider is full only when all four are.</summary>
    public void UrunKullanilabilirlikYuzdesiniHesapla()
    {
        float toplam = guvenlikYuzdesi + tasarimYuzdesi + kullanimHiziYuzdesi + optimizasyonYuzdesi;
        if (toplam > 0)
        {
            projeKullanilabilirligi = toplam * 2 / 1000;
            projeKullanilabilirligiSlider.value = projeKullanilabilirligi;
            if (guvenlikYuzdesi == TamYuzde && tasarimYuzdesi == TamYuzde && kullanimHiziYuzdesi == TamYuzde && optimizasyonYuzdesi == TamYuzde)
                projeKullanilabilirligiSlider.value = 1f;
        }
        else
        {
            projeKullanilabilirligi = 0;
            projeKullanilabilirligiSlider.value = 0;
        }
    }

    /// <summary>The 30-second decay; the research page's security AI keeps the security where it is.</summary>
    public void KullanilabilirlikYuzdeleriniOrantiliAzalt()
    {
        int inen = YuzdeleriAzalt();
        foreach (var (y, _) in Azalmalar)
            if ((inen & (1 << (int)y)) != 0) YuzdeyiYaz(y);
        KullanilabilirlikHesapla = true;
    }

    /// <summary>
    /// The decay on the percentages alone, the same in both scenes (the computer continues it on the same
    /// statics); one bit per percentage it lowered.
    /// </summary>
    public static int YuzdeleriAzalt()
    {
        int inen = 0;
        foreach (var (y, taban) in Azalmalar)
        {
            if (y == UrunYuzdesi.Guvenlik && argeSayfasi.argeGuvenlikYapayZekasiGelistirildimi != 0) continue;
            ref float v = ref Yuzdesi(y);
            if (v <= taban) continue;
            v -= Rng.Range(AzalmaEnAz, AzalmaUst);
            inen |= 1 << (int)y;
        }
        return inen;
    }
}
