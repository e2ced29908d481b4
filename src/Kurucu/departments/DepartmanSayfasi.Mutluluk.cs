using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

// Happiness shown per slot, and the worked days counted at the end of a work day.
public abstract partial class DepartmanSayfasi<TSelf>
{
    /// <summary>Each occupied slot shows the mood face and word of its happiness 1..5.</summary>
    public void DepartmaniMutlulukHesapla()
    {
        int son = SonSlot(CalisanPlusUrunu);
        for (int n = 1; n <= son; n++)
        {
            if (Panel_Acikmi[n] != 1) continue;
            int h = Panel_Mutluluk[n];
            // A stored value outside 1..5 picks no face.
            if (h < 1 || h > 5) continue;
            var yuzler = MutlulukYuzu[n];
            for (int k = 1; k <= 5; k++) yuzler[k].SetActive(k == h);
            Yaz(MutlulukText[n], OfisTerimleri.Mutluluk.Terim(OfisTerimleri.MutlulukSatiri(h), DilSecenegi.hangiDil));
        }
    }

    /// <summary>Adds one worked day to every occupied slot at the end of a work day.</summary>
    protected void ToplamCalisilanIsGunuHesapla()
    {
        if (!TarihSaat.mesaisaatimi) return;
        for (int n = 1; n <= TemelSlotSayisi; n++) if (Panel_Acikmi[n] == 1) CalisilanIsGunu[n]++;
        if (!CalisanPlusVarmi) return;
        for (int n = IlkPlusSlotu; n <= SlotSayisi; n++) if (Panel_Acikmi[n] == 1) CalisilanIsGunu[n]++;
    }
}
