using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

// The load of the page's record from the store.
public abstract partial class DepartmanSayfasi<TSelf>
{
    /// <summary>
    /// Loads the page's record, step by step in the page's own order (the job dropdown and the
    /// marketing price slider may run their handlers as they are set, so what is loaded before them
    /// matters). A slot whose stored occupied flag is not 1, and every slot from 6 on without the
    /// stored Employee Plus, is cleared rather than left with what the class held: the class-level
    /// slots outlive a new game, and the old company's staff must not reappear.
    /// </summary>
    protected void VerileriYukle()
    {
        foreach (var adim in Tanim.YuklemeSirasi) YuklemeAdiminiYap(adim);
    }

    void YuklemeAdiminiYap(YuklemeAdimi adim)
    {
        var t = Tanim;
        switch (adim)
        {
            case YuklemeAdimi.Slotlar1_5:
                for (int n = 1; n <= TemelSlotSayisi; n++) SlotuYukle(n);
                break;
            case YuklemeAdimi.CalisanPlusKaydi:
                CalisanPlusKaydi = Prefs.GetInt(t.CalisanPlusKey);
                break;
            case YuklemeAdimi.Slotlar6_10:
                for (int n = IlkPlusSlotu; n <= SlotSayisi; n++)
                {
                    if (CalisanPlusKaydi == 1) SlotuYukle(n);
                    else { Panel_Acikmi[n] = 0; SlotuTemizle(n); }
                }
                break;
            case YuklemeAdimi.PersonelSayisi:
                PersonelSayisi = Prefs.GetInt(t.PersonelSayisiKey);
                Yaz(PersonelSayisiText, Sayi(PersonelSayisi));
                break;
            case YuklemeAdimi.ToplamIsGucu:
                ToplamIsGucu = Prefs.GetInt(t.ToplamIsGucuKey);
                Yaz(IsGucuText, Sayi(ToplamIsGucu));
                break;
            case YuklemeAdimi.YildizliCalisan:
                YildizliCalisanSayisi = Prefs.GetInt(t.YildizliCalisanKey);
                Yaz(YildizliCalisanText, Sayi(YildizliCalisanSayisi));
                break;
            case YuklemeAdimi.ToplamMaas:
                ToplamMaas = Prefs.GetInt(t.ToplamMaasKey);
                Yaz(ToplamMaasText, Sayi(ToplamMaas));
                break;
            case YuklemeAdimi.Verimlilik:
                Verimlilik = Prefs.GetInt(t.VerimlilikKey);
                Yaz(VerimlilikText, Sayi(Verimlilik));
                break;
            case YuklemeAdimi.TurSayilari:
                for (int k = 0; k < 4; k++)
                {
                    TurSayilari[k] = Prefs.GetInt(t.TurSayisiAnahtarlari[k]);
                    Yaz(TurToplamText[k], Sayi(TurSayilari[k]));
                }
                break;
            case YuklemeAdimi.NadirSayisi:
                NadirSayisi = t.NadirSayisiSlotlardan ? (NadirSlotuVarmi() ? 1 : 0) : Prefs.GetInt(t.NadirSayisiKey);
                Yaz(NadirElemanText, Sayi(NadirSayisi));
                break;
            case YuklemeAdimi.IsSecimi:
                IsSecimi.value = Prefs.GetInt(t.IsSecimiKey);
                break;
            case YuklemeAdimi.KayitliIs:
                KayitliIsDegeri = Prefs.GetInt(t.KayitliIsKey);
                break;
            case YuklemeAdimi.TahminiKullanici:
                TahminiKullaniciSayisi = Prefs.GetInt(t.TahminiKullaniciKey);
                break;
            case YuklemeAdimi.PuanArtisi:
                IsSonucuPuanArtisi = Prefs.GetFloat(t.PuanArtisiKey);
                break;
            case YuklemeAdimi.DevamEdenIs:
                IsDevamEdiyor = Prefs.GetInt(t.DevamEdenIsKey);
                break;
            case YuklemeAdimi.DevamEdenMesai:
                GeceMesaisiVar = Prefs.GetInt(t.DevamEdenMesaiKey);
                break;
            case YuklemeAdimi.GeceMesaisiCalisanSayisi:
                MesaiIcinSecilenPersonelSayisi = Prefs.GetInt(t.GeceMesaisiCalisanSayisiKey);
                Yaz(GeceMesaiyeKalacakSayisi, Sayi(MesaiIcinSecilenPersonelSayisi));
                break;
            case YuklemeAdimi.IsVeMesaiWidgetlari:
                MesaiSaatiIcinKontroller();
                break;
            case YuklemeAdimi.DevamEdenEgitim:
                EgitimDevamEdiyor = Prefs.GetInt(t.DevamEdenEgitimKey);
                break;
            case YuklemeAdimi.EgitimiSurdur:
                EgitimiSurdur();
                break;
            case YuklemeAdimi.ArgeCalisani:
                ArgeCalisaniVar = Prefs.GetInt(t.ArgeCalisaniKey);
                break;
            default:
                SayfaYuklemeAdimi(adim);
                break;
        }
    }

    void SlotuYukle(int n)
    {
        var t = Tanim;
        Panel_Acikmi[n] = Prefs.GetInt(t.Acikmi[n]);
        if (Panel_Acikmi[n] != 1) { SlotuTemizle(n); return; }
        Yildizlar[n] = Prefs.GetInt(t.Yildizlimi[n]);
        Isimler[n] = Prefs.GetString(t.Isim[n]);
        Soyisimler[n] = Prefs.GetString(t.Soyisim[n]);
        TamSeviye[n] = Prefs.GetString(t.TamSeviye[n]);
        Seviye[n] = Prefs.GetInt(t.Seviye[n]);
        IsGucu[n] = Prefs.GetInt(t.IsGucu[n]);
        Maas[n] = Prefs.GetInt(t.Maas[n]);
        MutlulukKelimesi[n] = Prefs.GetString(t.MutlulukKelimesi[n]);
        Panel_Mutluluk[n] = Prefs.GetInt(t.Mutluluk[n]);
        CalisilanIsGunu[n] = Prefs.GetInt(t.CalisilanIsGunu[n]);
        EgitimIlerlemesi[n] = Prefs.GetFloat(t.Egitim[n]);
        EgitimDevami[n] = Prefs.GetInt(t.EgitimDevami[n]);
        ToplamMesaiSayisi[n] = Prefs.GetInt(t.ToplamMesai[n]);
        if (Turler != null) Turler[n] = Prefs.GetInt(t.Tur[n]);
        Nadir[n] = t.NadirSlot != null ? Prefs.GetInt(t.NadirSlot[n]) : 0;

        Yaz(IsimText[n], Isimler[n] + " " + Soyisimler[n]);
        Yaz(TamSeviyeText[n], TamSeviye[n]);
        Yaz(PersonelIsGucuText[n], Sayi(IsGucu[n]));
        Yaz(MaasText[n], Sayi(Maas[n]));
        Yaz(MutlulukText[n], MutlulukKelimesi[n]);
        Yaz(SeviyeText[n], DilSecenegi.Metin("Seviye ", "Level ") is string s ? s + Sayi(Seviye[n]) : null);
    }

    /// <summary>Empties every field of a slot except its occupied flag.</summary>
    protected void SlotuTemizle(int n)
    {
        Yildizlar[n] = 0;
        Panel_Mutluluk[n] = 0;
        Isimler[n] = "";
        Soyisimler[n] = "";
        TamSeviye[n] = "";
        MutlulukKelimesi[n] = "";
        Seviye[n] = 0;
        IsGucu[n] = 0;
        Maas[n] = 0;
        CalisilanIsGunu[n] = 0;
        Tazminat[n] = 0f;
        if (Turler != null) Turler[n] = 0;
        Nadir[n] = 0;
        EgitimIlerlemesi[n] = 0f;
        EgitimDevami[n] = 0;
        Panel_Secildi[n] = false;
        ToplamMesaiSayisi[n] = 0;
    }

    bool NadirSlotuVarmi()
    {
        int son = CalisanPlusKaydi == 1 ? SlotSayisi : TemelSlotSayisi;
        for (int n = 1; n <= son; n++) if (Panel_Acikmi[n] == 1 && Nadir[n] == 1) return true;
        return false;
    }

    /// <summary>A load step of one page only (product values, company state).</summary>
    protected virtual void SayfaYuklemeAdimi(YuklemeAdimi adim) { }

    /// <summary>A training that was running when the game was saved goes on in its slot.</summary>
    void EgitimiSurdur()
    {
        if (EgitimDevamEdiyor != 1) return;
        Etkin(egitimeBaslaButton, false);
        int slot = IlkEgitimdekiSlot(1, TemelSlotSayisi);
        // The market starts after the pages; at scene start its value is the stored key read above.
        if (slot == 0 && CalisanPlusKaydi == 1) slot = IlkEgitimdekiSlot(IlkPlusSlotu, SlotSayisi);
        if (slot != 0)
        {
            EgitimdePanel[slot].SetActive(true);
            Panel_Secildi[slot] = true;
            if (Tanim.Nadir != NadirGorunum.Yok && Nadir[slot] == 1) Etkin(NadirYildiz[slot], false);
        }
        GunuBirlikEgitim = true;
    }

    int IlkEgitimdekiSlot(int ilk, int son)
    {
        for (int n = ilk; n <= son; n++) if (EgitimDevami[n] == 1) return n;
        return 0;
    }
}
