using Kurucu.Platform;

namespace Kurucu;

/// <summary>The daily value walk, and the share list of the investment app that follows it.</summary>
public partial class pcSector
{
    public int[] alinanToplamDegerlerDizisi = new int[RakipSayisi];
    public int[] alinanSirketDurumlariDizisi = new int[RakipSayisi];

    // The investment app's share list, row i for rival i + 1. Its share tab puts its row widgets here;
    // until it does they are widgets of no screen, so the walk still has somewhere to write.
    public readonly Label[] YatirimToplamDegerTextDizisi = BosEtiketler(), YatirimSirketAdlariTextDizisi = BosEtiketler(),
        YatirimCeoAdlariTextDizisi = BosEtiketler(), YatirimCeonunHissesiTextDizisi = BosEtiketler(),
        YatirimOyuncununHissesiTextDizisi = BosEtiketler(), YatirimProjeAlaniTextDizisi = BosEtiketler();
    public readonly GameObject[] YatirimSirketYukselisteImageDizisi = BosResimler(), YatirimSirketStabilImageDizisi = BosResimler(),
        YatirimSirketDususteImageDizisi = BosResimler();

    // The share list's sources, rival i + 1 at element i.
    public int[] YatirimSirketToplamDegerleriDizisi = new int[RakipSayisi];
    public static string[] YatirimSirketAdlari = new string[RakipSayisi];
    public string[] YatirimCEOAdlari = new string[RakipSayisi];
    public int[] YatirimCEONunHisseleri = new int[RakipSayisi];
    public int[] YatirimOyuncuHisseleri = new int[RakipSayisi];
    public string[] YatirimSirketAlanlari = new string[RakipSayisi];
    public int[] YatirimSirketDurumlari = new int[RakipSayisi];

    static Label[] BosEtiketler() => Enumerable.Range(0, RakipSayisi).Select(_ => new Label()).ToArray();
    static GameObject[] BosResimler() => Enumerable.Range(0, RakipSayisi).Select(_ => new GameObject()).ToArray();

    /// <summary>Each rival falls, holds or rises by a random percentage; the player's company takes the money as its value.</summary>
    public void MesaiSonundaSirketVerileriniYenidenHesapla()
    {
        alinanToplamDegerlerDizisi = new int[RakipSayisi];
        alinanSirketDurumlariDizisi = new int[RakipSayisi];
        ListeyeSirketlerinVerileriniAktar();
        for (int i = 0; i < RakipSayisi; i++)
        {
            var s = SirketListesi[i];
            int durum = Rng.Range(1, 4);
            s.SirketDurum = durum;
            alinanSirketDurumlariDizisi[i] = durum;
            int deger = s.Deger;
            if (durum == 1) deger = Math.Max(0, GunlukAdim(deger, Rng.Range(1, 6), -100f));
            else if (durum == 3) deger = GunlukAdim(deger, Rng.Range(1, 21), 100f);
            s.Deger = deger;
            alinanToplamDegerlerDizisi[i] = deger;
        }
        int para = pcUI.pcOyunIciPara;
        sirketDurumu[Oyuncu] = para > sirketToplamDegeri[Oyuncu] ? 3 : para == sirketToplamDegeri[Oyuncu] ? 2 : 1;
        sirketToplamDegeri[Oyuncu] = para;
        alinanToplamDegerleriKaydet();
        DegerleriSirala();
        if (yeniOyunaBaslandi == 1) yatirimSayfasiHisseSenediVerileriniYerlestir();
    }

    /// <summary>
    /// value + value × p / bolen in single precision, truncated. The product is taken in 64 bits and the
    /// result held at the largest value, so a company that grows past the 32-bit range stays at its top.
    /// </summary>
    public static int GunlukAdim(int deger, int p, float bolen)
    {
        float adim = (float)((long)deger * p) / bolen;
        float toplam = (float)deger + adim;
        return toplam >= int.MaxValue ? int.MaxValue : (int)toplam;
    }

    public void alinanToplamDegerleriKaydet()
    {
        for (int i = 0; i < RakipSayisi; i++)
        {
            sirketToplamDegeri[i + 1] = alinanToplamDegerlerDizisi[i];
            sirketDurumu[i + 1] = alinanSirketDurumlariDizisi[i];
        }
        sektorVerileriniSakla();
    }

    public void degiskenleriDiziyeAktar()
    {
        YatirimSirketToplamDegerleriDizisi = new int[RakipSayisi];
        YatirimSirketAdlari = new string[RakipSayisi];
        YatirimCEOAdlari = new string[RakipSayisi];
        YatirimCEONunHisseleri = new int[RakipSayisi];
        YatirimOyuncuHisseleri = new int[RakipSayisi];
        YatirimSirketAlanlari = new string[RakipSayisi];
        YatirimSirketDurumlari = new int[RakipSayisi];
        for (int i = 0; i < RakipSayisi; i++)
        {
            int k = i + 1;
            YatirimSirketToplamDegerleriDizisi[i] = sirketToplamDegeri[k];
            YatirimSirketAdlari[i] = RakipAdi(k);
            YatirimCEOAdlari[i] = ceoIsim[k] + " " + ceoSoyisim[k];
            YatirimCEONunHisseleri[i] = ceonunSahipOlduguHisse[k];
            YatirimOyuncuHisseleri[i] = oyuncununHissesiSirket[k];
            YatirimSirketAlanlari[i] = projeAlani[k];
            YatirimSirketDurumlari[i] = sirketDurumu[k];
        }
    }

    /// <summary>The investment app's share list, in rival order, without the player's row.</summary>
    public void yatirimSayfasiHisseSenediVerileriniYerlestir()
    {
        degiskenleriDiziyeAktar();
        for (int i = 0; i < RakipSayisi; i++)
        {
            YatirimToplamDegerTextDizisi[i].text = "$" + Sayi(YatirimSirketToplamDegerleriDizisi[i]);
            YatirimSirketAdlariTextDizisi[i].text = YatirimSirketAdlari[i];
            YatirimCeoAdlariTextDizisi[i].text = YatirimCEOAdlari[i];
            YatirimCeonunHissesiTextDizisi[i].text = "%" + Sayi(YatirimCEONunHisseleri[i]);
            YatirimOyuncununHissesiTextDizisi[i].text = "%" + Sayi(YatirimOyuncuHisseleri[i]);
            YatirimProjeAlaniTextDizisi[i].text = YatirimSirketAlanlari[i];
            DurumResmiGoster(YatirimSirketDurumlari[i], YatirimSirketYukselisteImageDizisi[i], YatirimSirketStabilImageDizisi[i], YatirimSirketDususteImageDizisi[i]);
        }
    }
}
