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
    /// stored Employee Plus, is cleared rather than left with what the class held: a load gives what a
    /// fresh start gives from the same save.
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
                CalisanPlusKaydi = t.CalisanPlusKey.Get();
                break;
            case YuklemeAdimi.Slotlar6_10:
                for (int n = IlkPlusSlotu; n <= SlotSayisi; n++)
                {
                    if (CalisanPlusKaydi == 1) SlotuYukle(n);
                    else { Panel_Acikmi[n] = 0; SlotuTemizle(n); }
                }
                break;
            case YuklemeAdimi.PersonelSayisi:
                PersonelSayisi = t.PersonelSayisiKey.Get();
                Yaz(PersonelSayisiText, Sayi(PersonelSayisi));
                break;
            case YuklemeAdimi.ToplamIsGucu:
                ToplamIsGucu = t.ToplamIsGucuKey.Get();
                Yaz(IsGucuText, Sayi(ToplamIsGucu));
                break;
            case YuklemeAdimi.YildizliCalisan:
                YildizliCalisanSayisi = t.YildizliCalisanKey.Get();
                Yaz(YildizliCalisanText, Sayi(YildizliCalisanSayisi));
                break;
            case YuklemeAdimi.ToplamMaas:
                ToplamMaas = t.ToplamMaasKey.Get();
                Yaz(ToplamMaasText, Sayi(ToplamMaas));
                break;
            case YuklemeAdimi.Verimlilik:
                Verimlilik = t.VerimlilikKey.Get();
                Yaz(VerimlilikText, Sayi(Verimlilik));
                break;
            case YuklemeAdimi.TurSayilari:
                for (int k = 0; k < 4; k++)
                {
                    TurSayilari[k] = t.TurSayisiAnahtarlari[k].Get();
                    Yaz(TurToplamText[k], Sayi(TurSayilari[k]));
                }
                break;
            case YuklemeAdimi.NadirSayisi:
                NadirSayisi = t.NadirSayisiSlotlardan ? (NadirSlotuVarmi() ? 1 : 0) : t.NadirSayisiKey.Get();
                Yaz(NadirElemanText, Sayi(NadirSayisi));
                break;
            case YuklemeAdimi.IsSecimi:
                // Quietly: a load runs no change handler.
                IsSecimi.SetValueWithoutNotify(t.IsSecimiKey.Get());
                break;
            case YuklemeAdimi.KayitliIs:
                KayitliIsDegeri = t.KayitliIsKey.Get();
                break;
            case YuklemeAdimi.TahminiKullanici:
                TahminiKullaniciSayisi = genel.Adet(t.TahminiKullaniciKey.Get());
                break;
            case YuklemeAdimi.PuanArtisi:
                IsSonucuPuanArtisi = t.PuanArtisiKey.Get();
                break;
            case YuklemeAdimi.DevamEdenIs:
                IsDevamEdiyor = t.DevamEdenIsKey.Get();
                break;
            case YuklemeAdimi.DevamEdenMesai:
                GeceMesaisiVar = t.DevamEdenMesaiKey.Get();
                break;
            case YuklemeAdimi.GeceMesaisiCalisanSayisi:
                MesaiIcinSecilenPersonelSayisi = t.GeceMesaisiCalisanSayisiKey.Get();
                Yaz(GeceMesaiyeKalacakSayisi, Sayi(MesaiIcinSecilenPersonelSayisi));
                break;
            case YuklemeAdimi.IsVeMesaiWidgetlari:
                MesaiSaatiIcinKontroller();
                break;
            case YuklemeAdimi.DevamEdenEgitim:
                EgitimDevamEdiyor = t.DevamEdenEgitimKey.Get();
                break;
            case YuklemeAdimi.EgitimiSurdur:
                EgitimiSurdur();
                break;
            case YuklemeAdimi.ArgeCalisani:
                ArgeCalisaniVar = t.ArgeCalisaniKey.Get();
                break;
            default:
                SayfaYuklemeAdimi(adim);
                break;
        }
    }

    void SlotuYukle(int n)
    {
        var t = Tanim;
        Panel_Acikmi[n] = t.Acikmi[n].Get();
        if (Panel_Acikmi[n] != 1) { SlotuTemizle(n); return; }
        Yildizlar[n] = t.Yildizlimi[n].Get();
        Isimler[n] = t.Isim[n].Get();
        Soyisimler[n] = t.Soyisim[n].Get();
        TamSeviye[n] = t.TamSeviye[n].Get();
        Seviye[n] = t.Seviye[n].Get();
        IsGucu[n] = t.IsGucu[n].Get();
        Maas[n] = t.Maas[n].Get();
        MutlulukKelimesi[n] = t.MutlulukKelimesi[n].Get();
        Panel_Mutluluk[n] = t.Mutluluk[n].Get();
        CalisilanIsGunu[n] = t.CalisilanIsGunu[n].Get();
        EgitimIlerlemesi[n] = t.Egitim[n].Get();
        EgitimDevami[n] = t.EgitimDevami[n].Get();
        ToplamMesaiSayisi[n] = t.ToplamMesai[n].Get();
        if (Turler != null) Turler[n] = t.Tur[n].Get();
        Nadir[n] = t.NadirSlot != null ? t.NadirSlot[n].Get() : 0;
        SlotEtiketleriniYaz(n);
    }

    /// <summary>Slot N's name, title, work force, salary, mood word and level labels from its fields.</summary>
    protected void SlotEtiketleriniYaz(int n)
    {
        Yaz(IsimText[n], Isimler[n] + " " + Soyisimler[n]);
        Yaz(TamSeviyeText[n], TamSeviye[n]);
        Yaz(PersonelIsGucuText[n], Sayi(IsGucu[n]));
        Yaz(MaasText[n], Sayi(Maas[n]));
        Yaz(MutlulukText[n], MutlulukKelimesi[n]);
        Yaz(SeviyeText[n], SeviyeMetni(Seviye[n]));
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
