using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>A price band of the churn: users lost R(1, 21) below <see cref="AzKullanici"/> users, else R(1, <see cref="CokUst"/>).</summary>
public readonly record struct FiyatKaybi(int EnAzFiyat, bool AboneOnce, int AzKullanici, int CokUst);

/// <summary>A subscriber band of the decline: from <see cref="EnAzAbone"/> subscribers R(1, <see cref="Ust"/>) are lost.</summary>
public readonly record struct AboneKaybi(int EnAzAbone, int Ust);

// The product's economy: its price, the subscribers and the in-product sales, driven by the economy ticks and the week.
public partial class PazarlamaSayfasiText
{
    public const int EnYuksekFiyat = 50;
    /// <summary>At most this many users the price drives nobody away.</summary>
    const int KayipsizKullanici = 50;
    const int KucukKayipUst = 21;

    /// <summary>The churn by price, highest band first; below 10 nothing happens.</summary>
    public static readonly FiyatKaybi[] FiyatKayiplari =
    {
        new(40, true, 101, 76),
        new(30, true, 56, 56),
        new(20, true, 51, 46),
        new(10, false, int.MaxValue, KucukKayipUst),
    };

    /// <summary>The decline by subscribers, highest band first; below 50 nothing happens.</summary>
    public static readonly AboneKaybi[] AboneKayiplari = { new(500, 51), new(250, 41), new(125, 21), new(50, 11) };

    /// <summary>Growth at a price of 25 or less: score band s (s ≤ score &lt; s + 1, 0 excluded, 10 in the last) gains R(1, upper).</summary>
    public static readonly int[] AboneArtisUstleri = { 6, 11, 21, 31, 41, 51, 61, 71, 81, 91 };
    const int UcuzFiyat = 25, SatisUcuzFiyat = 15;
    /// <summary>The job's subscribers: R(1, 11) below productivity 75, R(5, 16) from 75.</summary>
    const int IsAboneEnAz = 1, IsAboneUst = 11, GucluIsAboneEnAz = 5, GucluIsAboneUst = 16;

    /// <summary>The price slider: 0 to 50 dollars, the price its whole part.</summary>
    public void UrunFiyatlandir()
    {
        urunFiyatiSlider.minValue = 0;
        urunFiyatiSlider.maxValue = EnYuksekFiyat;
        urunFiyati = (int)urunFiyatiSlider.value;
        Yaz(urunFiyatiText, "$" + Sayi(urunFiyati));
    }

    /// <summary>Job 2's sale at its start: a hundredth of the price from each of R(1, users) buyers; nobody buys with no users.</summary>
    public void UygulamaIciSatinAlimGerceklestir()
    {
        int kullanici = genel.ToplamKullaniciSayisi;
        UygulamaIciSatinAlimYapanKullanicilar = kullanici > 0 ? Rng.Range(1, kullanici) : 0;
        genel.ParaEkle((long)UygulamaIciSatinAlimYapanKullanicilar * urunFiyati / 100);
    }

    protected override void IsBaslangicEtkisi() => UygulamaIciSatinAlimGerceklestir();

    /// <summary>Job 3 brings subscribers, with no cap: the next growth step trims them to the users.</summary>
    protected override void IsSonucuEtkisi(IsSatiri r)
    {
        if (r.Etki != IsEtkisi.AboneArtisi) return;
        aboneSayisi += Verimlilik >= IsSatiri.GucluVerimlilik ? Rng.Range(GucluIsAboneEnAz, GucluIsAboneUst) : Rng.Range(IsAboneEnAz, IsAboneUst);
        AboneYaz();
    }

    /// <summary>The 10-second tick: a sale now and then, then the users and subscribers a high price drives away.</summary>
    public void UygulamaIciSatinAlimVeAbonelik()
    {
        KullanicilaraUygulamaIciSatinAlimYaptir();
        if (genel.ToplamKullaniciSayisi <= KayipsizKullanici) return;
        foreach (var b in FiyatKayiplari)
        {
            if (urunFiyati < b.EnAzFiyat) continue;
            if (b.AboneOnce) AboneAzalt();
            int kullanici = genel.ToplamKullaniciSayisi;
            genel.AdetEkle(ref genel.ToplamKullaniciSayisi, -Rng.Range(1, kullanici < b.AzKullanici ? KucukKayipUst : b.CokUst));
            if (!b.AboneOnce) AboneAzalt();
            return;
        }
    }

    /// <summary>The tick sale: one tick in four at 15 dollars or less, one in six above, each buyer paying the full price.</summary>
    public void KullanicilaraUygulamaIciSatinAlimYaptir()
    {
        if (!UrunIciSatisCek(genel.ToplamKullaniciSayisi, urunFiyati, out satisYapilacakmi, out int alici)) return;
        UygulamaIciSatinAlimYapanKullanicilar = alici;
        long kazanc = (long)alici * urunFiyati;
        IdariSayfasiTextleri.urunIciSatinAlimKazanci = genel.Doyur(kazanc);
        genel.ParaEkle(kazanc);
    }

    /// <summary>
    /// The in-product sale's draws, the same in both scenes: up to $15 one roll in four sells to up to half the
    /// users, above it one in six to a quarter; false when no one buys this time.
    /// </summary>
    public static bool UrunIciSatisCek(int kullanici, int fiyat, out int zar, out int alici)
    {
        bool ucuz = fiyat <= SatisUcuzFiyat;
        zar = Rng.Range(1, ucuz ? 5 : 7);
        alici = zar == 2 ? Rng.Range(0, kullanici) / (ucuz ? 2 : 4) : 0;
        return zar == 2;
    }

    /// <summary>Subscribers gained by score at a low price (never more than the users), lost at a high one.</summary>
    public void AboneArttir()
    {
        if (urunFiyati <= UcuzFiyat)
        {
            float puan = genel.UrunPuani;
            if (!(puan > 0f && puan <= 10f)) return;
            int bant = puan >= 9f ? 9 : (int)puan;
            aboneSayisi += Rng.Range(1, AboneArtisUstleri[bant]);
            if (aboneSayisi > genel.ToplamKullaniciSayisi) aboneSayisi = genel.ToplamKullaniciSayisi;
        }
        else if (aboneSayisi > 10) aboneSayisi -= Rng.Range(1, 11);
        else if (aboneSayisi >= 1 && aboneSayisi <= 9) aboneSayisi -= 1;
        else return;
        AboneYaz();
    }

    /// <summary>The subscriber decline: halved to users / 2 when above the users, else by its band.</summary>
    public void AboneAzalt()
    {
        if (genel.ToplamKullaniciSayisi < aboneSayisi) aboneSayisi = genel.ToplamKullaniciSayisi / 2;
        else
        {
            int i = 0;
            while (i < AboneKayiplari.Length && aboneSayisi < AboneKayiplari[i].EnAzAbone) i++;
            if (i == AboneKayiplari.Length) return;
            aboneSayisi -= Rng.Range(1, AboneKayiplari[i].Ust);
        }
        AboneYaz();
    }

    /// <summary>The week's subscriptions: every subscriber pays the price.</summary>
    public void AbonelereUcretOdettir() => genel.ParaEkle((long)aboneSayisi * urunFiyati);

    /// <summary>No users, no subscribers.</summary>
    public void AboneleriSifirla()
    {
        aboneSayisi = 0;
        AboneYaz();
    }

    /// <summary>The social-media view alone.</summary>
    public void SosyalMedyaYonetimi() => EkGorunumuAc();

    /// <summary>The social-media view's close: back to the staff list.</summary>
    public void SosyalMedyaPaneliniKapat()
    {
        IsAtamaPaneli.SetActive(false);
        CalisanlarPaneli.SetActive(true);
        EkGorunum.SetActive(false);
        sosyalMedya.sosyalMedyaInfoPanel.SetActive(false);
    }

    void AboneYaz() => Yaz(aboneSayisiText, Sayi(aboneSayisi));
}
