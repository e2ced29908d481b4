using Kurucu.Platform;

namespace Kurucu;

// Moves between a staff slot and the page's research seat (software, optimization and server pages).
public abstract partial class DepartmanSayfasi<TSelf>
{
    /// <summary>This page's research seat, or -1 on a page without one.</summary>
    int ArgeKoltukNo => Tanim == YazilimSayfasiText.Sayfa ? argeSayfasi.YazilimNo
        : Tanim == OptimizasyonSayfasiTextleri.Sayfa ? argeSayfasi.OptimizasyonNo
        : Tanim == SunucuSayfasiTextleri.Sayfa ? argeSayfasi.SunucuNo : -1;

    /// <summary>
    /// The confirm of slot N's research transfer panel: the employee takes the seat with their days
    /// worked, and the slot empties through the dismissal, which pays nothing for a transfer. Star and
    /// rare flag are written either way, so a newcomer never shows the last occupant's. Only a fully
    /// trained employee still in the slot moves, and only into an empty seat; otherwise the question
    /// closes and nothing changes.
    /// </summary>
    public void PanelArgeGorevlendir(int n)
    {
        int no = ArgeKoltukNo;
        if (no < 0) return;
        ref var k = ref argeSayfasi.Koltuk(no);
        if (!Dolu(n) || IsGucu[n] != 10 || Seviye[n] != 5 || k.Varmi == 1)
        {
            Paneller.ArgeOnayPanelKapa(Paneller.ArgeOnaySayfasi(Tanim), n);
            return;
        }
        ArgeCalisaniVar = 1;
        k.Varmi = 1;
        k.CalisilanGun = CalisilanIsGunu[n];
        k.Adi = Isimler[n];
        k.Soyadi = Soyisimler[n];
        k.TamSeviye = TamSeviye[n];
        k.Mutluluk = Panel_Mutluluk[n];
        k.Maas = Maas[n];
        k.Yildizlimi = Yildizlar[n] == 1 ? 1 : 0;
        k.Nadir = Tanim.NadirSlot != null && Nadir[n] == 1 ? 1 : 0;
        if (Turler != null) k.Is = Turler[n];
        var arge = Sibling<argeSayfasi>(OfisSahnesi.Host);
        var g = arge.Koltuklar[no];
        g.CalisanAdiText.text = k.Adi + " " + k.Soyadi;
        g.CalisaniMaasText.text = "$" + Sayi(k.Maas);
        // The optimization seat's title label shows the role.
        if (Turler == null) g.TamSeviyeText.text = k.TamSeviye;
        argeSayfasi.ArgeVerileriniHesapla = true;
        argeGorevlendiriliyor = true;
        SesCal(Sesler.ArgeGorevlendirme);
        IstenCikarPanel(n);
        Paneller.ArgeOnaySayfasi(Tanim).ArgeOnayPaneli[n].SetActive(false);
    }

    /// <summary>
    /// The seat's employee back in the first free slot (6..10 only with Employee Plus) at level 5 and
    /// work force 10, one happiness point lower; false when no slot is free or their role is at its cap.
    /// An empty seat, or a role or Employee Plus value out of range, ends it with nothing changed (null).
    /// </summary>
    public bool? ArgedenGeriAl(in ArgeKoltugu k)
    {
        if (k.Varmi != 1) return null;
        var t = Tanim;
        int plus = CalisanPlusUrunu;
        if (plus != 0 && plus != 1) return null;
        if (Turler != null)
        {
            if (k.Is < 0 || k.Is > 3) return null;
            var sinirlar = plus == 1 ? t.TurSinirlariPlus : t.TurSinirlari;
            if (TurSayilari[k.Is] >= sinirlar[k.Is]) return false;
        }
        int n = 0;
        for (int i = 1; i <= SonSlot(plus) && n == 0; i++) if (Panel_Acikmi[i] == 0) n = i;
        if (n == 0) return false;

        Panel_Acikmi[n] = 1;
        Isimler[n] = k.Adi;
        Soyisimler[n] = k.Soyadi;
        TamSeviye[n] = k.TamSeviye;
        Seviye[n] = 5;
        IsGucu[n] = 10;
        Maas[n] = k.Maas;
        SlotEtiketleriniYaz(n);
        if (k.Yildizlimi == 1)
        {
            Yildizlar[n] = 1;
            YildizliCalisanSayisi++;
            Yaz(YildizliCalisanText, Sayi(YildizliCalisanSayisi));
        }
        if (t.NadirSlot != null && k.Nadir == 1)
        {
            Nadir[n] = 1;
            NadirSayisi = 1;
            Yaz(NadirElemanText, Sayi(NadirSayisi));
        }
        Panel_Mutluluk[n] = Math.Max(k.Mutluluk - 1, 1);
        PozisyonPaneli[n].SetActive(false);
        ToplamIsGucu += 10;
        Yaz(IsGucuText, Sayi(ToplamIsGucu));
        genel.Ekle(ref ToplamMaas, k.Maas);
        Yaz(ToplamMaasText, Sayi(ToplamMaas));
        if (PersonelSayisi < SonSlot(plus)) PersonelSayisi++;
        Yaz(PersonelSayisiText, Sayi(PersonelSayisi));
        if (Turler != null)
        {
            Turler[n] = k.Is;
            TurSayilari[k.Is]++;
            Yaz(TurToplamText[k.Is], Sayi(TurSayilari[k.Is]));
        }
        ArgeCalisaniVar = 0;
        VerileriHesaplansin = true;
        return true;
    }

    /// <summary>The seat's employee was dismissed: the R&D buttons show again on every fully trained slot.</summary>
    public void ArgeCalisaniAyrildi()
    {
        ArgeCalisaniVar = 0;
        ArgeButtonKontrol();
    }
}
