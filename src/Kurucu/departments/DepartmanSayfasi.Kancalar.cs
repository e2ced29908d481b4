using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

// What the office clock calls on every page at shift start, day end, shift end and week end.
public abstract partial class DepartmanSayfasi<TSelf>
{
    /// <summary>Shift start: the job and night-shift widgets follow the running flags.</summary>
    public void MesaiSaatiIcinKontroller()
    {
        if (IsDevamEdiyor == 1 || IsDevamEdiyor == 0)
        {
            bool bos = IsDevamEdiyor == 0;
            IsDurumuPanelGostergesi.SetActive(!bos);
            IsSecimi.interactable = bos;
            Etkin(IsBaslatButton, bos);
        }
        if (GeceMesaisiVar == 1 || GeceMesaisiVar == 0)
        {
            mesaiAtandiPanel.SetActive(GeceMesaisiVar == 1);
            Etkin(MesaiBaslatBut, GeceMesaisiVar == 0);
        }
    }

    /// <summary>End-of-day step of the one-day training; comes with the training system.</summary>
    public void EgitimeBasla() { }

    /// <summary>The trainee may be dismissed again once the training day is over; comes with the training system.</summary>
    public void EgitimSonuIstenCikarButtonAc() { }

    /// <summary>One more night shift for every employee of the page; comes with the night shifts.</summary>
    public void HerMesaiSonundaToplamMesaiyiArttır() { }

    /// <summary>Happiness lost to repeated night shifts; comes with the night shifts.</summary>
    protected virtual void MesaidenOturuMutlulukDususu() { }
}
