using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

// What the office clock calls on every page at shift start; the day-end steps live with their features.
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
}
