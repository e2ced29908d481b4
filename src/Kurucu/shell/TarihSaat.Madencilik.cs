using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The rented mining servers keep mining while the player is in the office: each day end advances the
/// slots by the investment app's own rule and adds the mined coins. The own coin's order is settled
/// only at the computer; the office just reminds the player of it.
/// </summary>
public partial class TarihSaat
{
    // The investment app's mining state the office carries on, by slot number (and coin number for the amounts)
    // as the computer keeps it; index 0 is unused.
    public int[] uretimDevami = new int[pcInvestment.Adet + 1];
    public float[] miningDurum = new float[pcInvestment.Adet + 1];
    public int[] sahipOlunanMiktar = new int[pcInvestment.Adet + 1];
    public int[] hangiKriptoParaKaziliyor = new int[pcInvestment.Adet + 1];
    public int[] sunucuGucu = new int[pcInvestment.Adet + 1];

    /// <summary>Some slot completed at this day end.</summary>
    public bool miningTamamlandimi;
    /// <summary>The own coin's order flag as read at the last day end.</summary>
    public int pcYatirimKriptoParaUretimiTamamlandimi;
    public GameObject pcYatirimUyariObj, miningTamamlandiUyariPanel;
    public Label pcYatirimUyariText, miningTamamlandiUyariText;
    public AudioClip ustUyariSesi = Sesler.EkonomiUstUyari;
    AudioSource uyariSesi;

    /// <summary>While an own-coin order runs, one reminder per office day that its results wait at the computer.</summary>
    public void yatirimKriptoParaUretimiKontrol()
    {
        pcYatirimKriptoParaUretimiTamamlandimi = pcInvestment.GunlukUretimYapiliyorKey.Get();
        if (pcYatirimKriptoParaUretimiTamamlandimi != 1) return;
        pcYatirimUyariObj.SetActive(true);
        this.TekSeferCal(ref uyariSesi, ustUyariSesi);
        if (DilSecenegi.Metin("Kripto paranızın üretimi ve satışı tamamlandı. Verileri görmek için ve satış gelirinizi alabilmek için bilgisayarınızı açmalısınız.",
                "The production and sale of your cryptocurrency is complete. You must turn on your computer to see the data and get your sales revenue. ") is { } metin)
            pcYatirimUyariText.text = metin;
    }

    /// <summary>One game day of the three mining slots in the office; one panel however many complete.</summary>
    public void miningUretimineOfisSahnesindeDevamEt()
    {
        miningTamamlandimi = pcInvestment.MadencilikGunu(uretimDevami, miningDurum, sunucuGucu, hangiKriptoParaKaziliyor, sahipOlunanMiktar);
        if (!miningTamamlandimi) return;
        miningTamamlandiUyariPanel.SetActive(true);
        this.TekSeferCal(ref uyariSesi, ustUyariSesi);
        if (DilSecenegi.Metin("Kripto para madenciliği için kiraladığınız sunucular üretimi tamamladı. Göz atmak için bilgisayarınızı açın.",
                "The servers you rented for cryptocurrency mining have completed production. Turn on your computer to browse.") is { } metin)
            miningTamamlandiUyariText.text = metin;
    }

    /// <summary>The fifteen mining keys, as the computer last left them (part of the clock's load).</summary>
    void miningUretimVerileriniYukle()
    {
        foreach (int k in MadencilikSlotlari)
        {
            uretimDevami[k] = MiningUretimDevamiKeys[k].Get();
            miningDurum[k] = MiningDurumKeys[k].Get();
            sahipOlunanMiktar[k] = Math.Max(0, SahipOlunanMiktarKeys[k].Get());
            hangiKriptoParaKaziliyor[k] = HangiKriptoParaKaziliyorKeys[k].Get();
            sunucuGucu[k] = SunucuGucuKeys[k].Get();
        }
    }

    /// <summary>Writes the fifteen mining keys back for the computer.</summary>
    public void miningUretimVerileriniKaydet()
    {
        foreach (int k in MadencilikSlotlari) HangiKriptoParaKaziliyorKeys[k].Set(hangiKriptoParaKaziliyor[k]);
        foreach (int k in MadencilikSlotlari) MiningDurumKeys[k].Set(miningDurum[k]);
        foreach (int k in MadencilikSlotlari) MiningUretimDevamiKeys[k].Set(uretimDevami[k]);
        foreach (int k in MadencilikSlotlari) SunucuGucuKeys[k].Set(sunucuGucu[k]);
        foreach (int k in MadencilikSlotlari) SahipOlunanMiktarKeys[k].Set(sahipOlunanMiktar[k]);
    }

    public void yatirimKriptoParaUretimiUyariPanelKapa() => pcYatirimUyariObj.SetActive(false);

    public void miningUretimUyariPaneliniKapa() => miningTamamlandiUyariPanel.SetActive(false);
}
