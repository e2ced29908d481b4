using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

// The save of the page's record to the store.
public abstract partial class DepartmanSayfasi<TSelf>
{
    /// <summary>
    /// Writes the page's whole state to the store. An empty slot gets only its occupied key; its
    /// other keys keep their last values, which the load never reads back.
    /// </summary>
    protected void VerileriSakla()
    {
        var t = Tanim;
        t.PersonelSayisiKey.Set(PersonelSayisi);
        t.ToplamIsGucuKey.Set(ToplamIsGucu);
        t.YildizliCalisanKey.Set(YildizliCalisanSayisi);
        t.ToplamMaasKey.Set(ToplamMaas);
        if (t.VerimlilikKey != null) t.VerimlilikKey.Set(Verimlilik);
        if (t.NadirSayisiKey != null) t.NadirSayisiKey.Set(NadirSayisi);
        for (int k = 0; k < 4 && t.TurSayisiAnahtarlari != null; k++) t.TurSayisiAnahtarlari[k].Set(TurSayilari[k]);
        t.IsSecimiKey.Set(IsSecimi.value);
        t.KayitliIsKey.Set(KayitliIsDegeri);
        if (t.TahminiKullaniciKey != null) t.TahminiKullaniciKey.Set(TahminiKullaniciSayisi);
        if (t.PuanArtisiKey != null) t.PuanArtisiKey.Set(IsSonucuPuanArtisi);
        t.DevamEdenIsKey.Set(IsDevamEdiyor);
        t.DevamEdenMesaiKey.Set(GeceMesaisiVar);
        t.GeceMesaisiCalisanSayisiKey.Set(MesaiIcinSecilenPersonelSayisi);
        t.DevamEdenEgitimKey.Set(EgitimDevamEdiyor);
        if (t.ArgeCalisaniKey != null) t.ArgeCalisaniKey.Set(ArgeCalisaniVar);
        SayfaVerileriniSakla();

        for (int n = 1; n <= TemelSlotSayisi; n++) SlotuSakla(n);
        // Slots 6..10 are written once the refresh pass has put Employee Plus in force.
        if (!CalisanPlusVarmi) return;
        for (int n = IlkPlusSlotu; n <= SlotSayisi; n++) SlotuSakla(n);
    }

    void SlotuSakla(int n)
    {
        var t = Tanim;
        t.Acikmi[n].Set(Panel_Acikmi[n]);
        if (Panel_Acikmi[n] != 1) return;
        t.Yildizlimi[n].Set(Yildizlar[n]);
        t.Isim[n].Set(Isimler[n]);
        t.Soyisim[n].Set(Soyisimler[n]);
        t.TamSeviye[n].Set(TamSeviye[n]);
        t.Seviye[n].Set(Seviye[n]);
        t.IsGucu[n].Set(IsGucu[n]);
        t.Maas[n].Set(Maas[n]);
        t.MutlulukKelimesi[n].Set(MutlulukKelimesi[n]);
        t.Mutluluk[n].Set(Panel_Mutluluk[n]);
        t.CalisilanIsGunu[n].Set(CalisilanIsGunu[n]);
        if (t.NadirSlot != null) t.NadirSlot[n].Set(Nadir[n]);
        if (Turler != null) t.Tur[n].Set(Turler[n]);
        t.Egitim[n].Set(EgitimIlerlemesi[n]);
        t.EgitimDevami[n].Set(EgitimDevami[n]);
        t.ToplamMesai[n].Set(ToplamMesaiSayisi[n]);
    }

    protected virtual void SayfaVerileriniSakla() { }
}
