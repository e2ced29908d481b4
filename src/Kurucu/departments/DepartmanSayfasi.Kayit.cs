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
        Prefs.SetInt(t.PersonelSayisiKey, PersonelSayisi);
        Prefs.SetInt(t.ToplamIsGucuKey, ToplamIsGucu);
        Prefs.SetInt(t.YildizliCalisanKey, YildizliCalisanSayisi);
        Prefs.SetInt(t.ToplamMaasKey, ToplamMaas);
        if (t.VerimlilikKey != null) Prefs.SetInt(t.VerimlilikKey, Verimlilik);
        if (t.NadirSayisiKey != null) Prefs.SetInt(t.NadirSayisiKey, NadirSayisi);
        for (int k = 0; k < 4 && t.TurSayisiAnahtarlari != null; k++) Prefs.SetInt(t.TurSayisiAnahtarlari[k], TurSayilari[k]);
        Prefs.SetInt(t.IsSecimiKey, IsSecimi.value);
        Prefs.SetInt(t.KayitliIsKey, KayitliIsDegeri);
        if (t.TahminiKullaniciKey != null) Prefs.SetInt(t.TahminiKullaniciKey, TahminiKullaniciSayisi);
        if (t.PuanArtisiKey != null) Prefs.SetFloat(t.PuanArtisiKey, IsSonucuPuanArtisi);
        Prefs.SetInt(t.DevamEdenIsKey, IsDevamEdiyor);
        Prefs.SetInt(t.DevamEdenMesaiKey, GeceMesaisiVar);
        Prefs.SetInt(t.GeceMesaisiCalisanSayisiKey, MesaiIcinSecilenPersonelSayisi);
        Prefs.SetInt(t.DevamEdenEgitimKey, EgitimDevamEdiyor);
        if (t.ArgeCalisaniKey != null) Prefs.SetInt(t.ArgeCalisaniKey, ArgeCalisaniVar);
        SayfaVerileriniSakla();

        for (int n = 1; n <= TemelSlotSayisi; n++) SlotuSakla(n);
        // Slots 6..10 are written once the refresh pass has put Employee Plus in force.
        if (!CalisanPlusVarmi) return;
        for (int n = IlkPlusSlotu; n <= SlotSayisi; n++) SlotuSakla(n);
    }

    void SlotuSakla(int n)
    {
        var t = Tanim;
        Prefs.SetInt(t.Acikmi[n], Panel_Acikmi[n]);
        if (Panel_Acikmi[n] != 1) return;
        Prefs.SetInt(t.Yildizlimi[n], Yildizlar[n]);
        Prefs.SetString(t.Isim[n], Isimler[n]);
        Prefs.SetString(t.Soyisim[n], Soyisimler[n]);
        Prefs.SetString(t.TamSeviye[n], TamSeviye[n]);
        Prefs.SetInt(t.Seviye[n], Seviye[n]);
        Prefs.SetInt(t.IsGucu[n], IsGucu[n]);
        Prefs.SetInt(t.Maas[n], Maas[n]);
        Prefs.SetString(t.MutlulukKelimesi[n], MutlulukKelimesi[n]);
        Prefs.SetInt(t.Mutluluk[n], Panel_Mutluluk[n]);
        Prefs.SetInt(t.CalisilanIsGunu[n], CalisilanIsGunu[n]);
        if (t.NadirSlot != null) Prefs.SetInt(t.NadirSlot[n], Nadir[n]);
        if (Turler != null) Prefs.SetInt(t.Tur[n], Turler[n]);
        Prefs.SetFloat(t.Egitim[n], EgitimIlerlemesi[n]);
        Prefs.SetInt(t.EgitimDevami[n], EgitimDevami[n]);
        Prefs.SetInt(t.ToplamMesai[n], ToplamMesaiSayisi[n]);
    }

    protected virtual void SayfaVerileriniSakla() { }
}
