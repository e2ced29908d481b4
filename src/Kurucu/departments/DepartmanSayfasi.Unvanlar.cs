namespace Kurucu;

// After a training day: the titles that follow the work force, and the night-shift complaint's close.
public abstract partial class DepartmanSayfasi<TSelf>
{
    /// <summary>
    /// On the pages with a title ladder every occupied slot but a rare employee's takes its work-force
    /// band's title in the office language, stored at once. Slots 6..10 follow only when Employee Plus
    /// was owned at the page's last load. The ladder is the one the hire cards use.
    /// </summary>
    public void UnvanlariYenile()
    {
        var t = Tanim;
        if (!t.EgitimdenSonraUnvanYenilenir) return;
        int son = CalisanPlusKaydi == 1 ? SlotSayisi : TemelSlotSayisi;
        for (int n = 1; n <= son; n++)
        {
            if (Panel_Acikmi[n] != 1 || Nadir[n] == 1) continue;
            int satir = OfisTerimleri.IsGucuSatiri(IsGucu[n]);
            if (satir < 0) continue;
            string unvan = t.Unvanlar.Terim(satir, DilSecenegi.hangiDil);
            if (unvan == null) continue;
            TamSeviyeText[n].text = unvan;
            TamSeviye[n] = unvan;
            t.TamSeviye[n].Set(unvan);
        }
    }

    /// <summary>The night-shift complaint's close button.</summary>
    public void MesaiUyariPaneliniKapa() => MesaiUyariPaneli.SetActive(false);
}
