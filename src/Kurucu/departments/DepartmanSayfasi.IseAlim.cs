using V = Kurucu.CalisanAramaVerileri;

namespace Kurucu;

// Hiring: a candidate of the last search into the lowest free staff slot.
public abstract partial class DepartmanSayfasi<TSelf>
{
    /// <summary>The happiness a new employee starts with ("Mutlu").</summary>
    const int IlkMutluluk = 4;

    /// <summary>
    /// Copies candidate <paramref name="k"/> (1..4) into the lowest free slot: the sums and counts,
    /// the slot's fields and texts, the role or kind and the rare mark where the page has them. The
    /// hire buttons keep a full page from getting here; should it happen all the same, nothing changes.
    /// </summary>
    public void IseAl(int k)
    {
        int n = BosSlot();
        if (n == 0) return;
        var t = Tanim;
        int isGucu = CalisanAra.isgucu[k], maas = CalisanAra.maas[k];
        bool yildiz = CalisanAra.calisan_star[k];

        ToplamIsGucu += isGucu;
        Yaz(IsGucuText, Sayi(ToplamIsGucu));
        genel.Ekle(ref ToplamMaas, maas);
        Yaz(ToplamMaasText, Sayi(ToplamMaas));
        int tur = Turler != null ? CalisanAra.Tur(t.Alan, k) : -1;
        // A count at its cap stays; the slot still gets the role or kind below.
        if (tur is >= 0 and <= 3 && TurSayilari[tur] < (CalisanPlusVarmi ? t.TurSinirlariPlus : t.TurSinirlari)[tur])
        {
            TurSayilari[tur]++;
            Yaz(TurToplamText[tur], Sayi(TurSayilari[tur]));
        }

        Panel_Acikmi[n] = 1;
        Panel_Mutluluk[n] = IlkMutluluk;
        PozisyonPaneli[n].SetActive(false);
        Isimler[n] = CalisanAra.ad[k];
        Soyisimler[n] = CalisanAra.soyisim[k];
        Yaz(IsimText[n], Isimler[n] + " " + Soyisimler[n]);
        // The title is what the card shows, in the language of the search that dressed it.
        TamSeviye[n] = calisanArama.seviyeText[k].text;
        Yaz(TamSeviyeText[n], TamSeviye[n]);
        Seviye[n] = 0;
        IsGucu[n] = isGucu;
        Yaz(PersonelIsGucuText[n], Sayi(isGucu));
        Maas[n] = maas;
        Yaz(MaasText[n], Sayi(maas));
        MutlulukYuzu[n][IlkMutluluk].SetActive(true);
        if (yildiz)
        {
            Etkin(YildizImage[n], true);
            Yildizlar[n] = 1;
            // A star starts one level up.
            Seviye[n] = 1;
        }
        if (OfisTerimleri.Mutluluk.Terim(OfisTerimleri.MutlulukSatiri(IlkMutluluk), DilSecenegi.hangiDil) is string kelime)
        {
            MutlulukKelimesi[n] = kelime;
            Yaz(MutlulukText[n], kelime);
        }
        Yaz(SeviyeText[n], SeviyeMetni(Seviye[n]));

        bool nadir = t.NadirSlot != null && calisanArama.NadirAdaymi(t.Alan, k);
        if (nadir)
        {
            NadirSayisi = 1;
            Nadir[n] = 1;
            Yaz(NadirElemanText, Sayi(NadirSayisi));
            if (t.NadirRozetiIseAlimda) Etkin(NadirYildiz[n], true);
        }
        // The coordinator's kind is its own, so no kind count is lowered when they leave.
        if (tur is >= 0 and <= 3) Turler[n] = tur;
        else if (nadir && Turler != null) Turler[n] = V.ProjeKoordinatoruTuru;

        if (PersonelSayisi < (CalisanPlusVarmi ? SlotSayisi : TemelSlotSayisi))
        {
            PersonelSayisi++;
            Yaz(PersonelSayisiText, Sayi(PersonelSayisi));
        }
        if (yildiz)
        {
            YildizliCalisanSayisi++;
            Yaz(YildizliCalisanText, Sayi(YildizliCalisanSayisi));
            CalisanAra.calisan_star[k] = false;
        }
        VerileriHesaplansin = true;
    }

    /// <summary>The lowest empty slot of the ten, 0 when all are taken.</summary>
    static int BosSlot()
    {
        for (int n = 1; n <= SlotSayisi; n++) if (Panel_Acikmi[n] == 0) return n;
        return 0;
    }

    /// <summary>"Seviye 2" / "Level 2"; null without a language.</summary>
    protected static string SeviyeMetni(int seviye) =>
        DilSecenegi.Metin("Seviye ", "Level ") is string s ? s + Sayi(seviye) : null;
}
