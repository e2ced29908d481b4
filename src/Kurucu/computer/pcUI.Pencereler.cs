using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The app windows and the taskbar: every app's four handlers come here, so the open, restore, close and
/// minimise rules live once.
/// </summary>
public partial class pcUI
{
    /// <summary>Open flag of each app, by <see cref="PcUygulama"/>.</summary>
    public static bool[] SayfaAcik = new bool[7];
    /// <summary>Has-taskbar-button flag of each app, by <see cref="PcUygulama"/>.</summary>
    public static bool[] AltPaneldeVar = new bool[7];

    public static bool SektorSayfasiAcildi { get => SayfaAcik[(int)PcUygulama.Sektor]; set => SayfaAcik[(int)PcUygulama.Sektor] = value; }
    public static bool SektorPaneliAltPaneldeVar { get => AltPaneldeVar[(int)PcUygulama.Sektor]; set => AltPaneldeVar[(int)PcUygulama.Sektor] = value; }
    public static bool YatirimSayfasiAcildi { get => SayfaAcik[(int)PcUygulama.Yatirim]; set => SayfaAcik[(int)PcUygulama.Yatirim] = value; }
    public static bool YatirimPaneliAltPaneldeVar { get => AltPaneldeVar[(int)PcUygulama.Yatirim]; set => AltPaneldeVar[(int)PcUygulama.Yatirim] = value; }
    public static bool HaberlerSayfasiAcildi { get => SayfaAcik[(int)PcUygulama.Haberler]; set => SayfaAcik[(int)PcUygulama.Haberler] = value; }
    public static bool HaberlerPaneliAltPaneldeVar { get => AltPaneldeVar[(int)PcUygulama.Haberler]; set => AltPaneldeVar[(int)PcUygulama.Haberler] = value; }
    public static bool MailSayfasiAcildi { get => SayfaAcik[(int)PcUygulama.Mail]; set => SayfaAcik[(int)PcUygulama.Mail] = value; }
    public static bool MailPaneliAltPaneldeVar { get => AltPaneldeVar[(int)PcUygulama.Mail]; set => AltPaneldeVar[(int)PcUygulama.Mail] = value; }
    public static bool SirketimSayfasiAcildi { get => SayfaAcik[(int)PcUygulama.Sirketim]; set => SayfaAcik[(int)PcUygulama.Sirketim] = value; }
    public static bool SirketimPaneliAltPaneldeVar { get => AltPaneldeVar[(int)PcUygulama.Sirketim]; set => AltPaneldeVar[(int)PcUygulama.Sirketim] = value; }
    public static bool ReklamcilikSayfasiAcildi { get => SayfaAcik[(int)PcUygulama.Reklamcilik]; set => SayfaAcik[(int)PcUygulama.Reklamcilik] = value; }
    public static bool ReklamcilikPaneliAltPaneldeVar { get => AltPaneldeVar[(int)PcUygulama.Reklamcilik]; set => AltPaneldeVar[(int)PcUygulama.Reklamcilik] = value; }
    public static bool DarkWebSayfasiAcildi { get => SayfaAcik[(int)PcUygulama.DarkWeb]; set => SayfaAcik[(int)PcUygulama.DarkWeb] = value; }
    public static bool DarkWebPaneliAltPaneldeVar { get => AltPaneldeVar[(int)PcUygulama.DarkWeb]; set => AltPaneldeVar[(int)PcUygulama.DarkWeb] = value; }

    /// <summary>The seven windows, handed over by the apps' layouts.</summary>
    public readonly PcPencere[] Pencereler = new PcPencere[7];

    public void PencereKaydet(PcPencere p) => Pencereler[(int)p.Uygulama] = p;

    PcPencere Pencere(PcUygulama a) => Pencereler[(int)a]
        ?? throw new MissingReferenceException(a.ToString(), scene?.Name, $"pcUI: the {a} app's window was not handed over");

    /// <summary>Open handler: shows the window, content or no-connection notice, and gives it a taskbar button.</summary>
    public void PencereyiAc(PcUygulama a, Action bagliykenYenile = null)
    {
        TiklamaSesi();
        var p = Pencere(a);
        p.Pencere.SetActive(true);
        if (pcWifiyeBaglimi == 1)
        {
            p.InternetUyari.SetActive(false);
            p.Icerik.SetActive(true);
            bagliykenYenile?.Invoke();
        }
        else if (pcWifiyeBaglimi == 0)
        {
            p.InternetUyari.SetActive(true);
            p.Icerik.SetActive(false);
        }
        SayfaAcik[(int)a] = true;
        if (AltPaneldeVar[(int)a]) PencereyiGeriAc(a);
        else SayfaAcildigindaAltButtonOlustur();
    }

    /// <summary>Restore handler: this window in front, the six others hidden.</summary>
    public void PencereyiGeriAc(PcUygulama a)
    {
        TiklamaSesi();
        foreach (var p in Pencereler) p?.Pencere.SetActive(p.Uygulama == a);
    }

    /// <summary>Close handler: hides the window, frees its button; every app but mail then saves.</summary>
    public void PencereyiKapa(PcUygulama a)
    {
        TiklamaSesi();
        Pencere(a).Pencere.SetActive(false);
        SayfaAcik[(int)a] = false;
        AltaAtilmisSayfaVarsaPanelKapat();
        if (a != PcUygulama.Mail) pcSaveSistemi.pcVerileriniKaydet();
    }

    /// <summary>Minimise handler: the window hides, the button stays; only mail saves here.</summary>
    public void PencereyiAltaAt(PcUygulama a)
    {
        TiklamaSesi();
        Pencere(a).Pencere.SetActive(false);
        if (a == PcUygulama.Mail) pcSaveSistemi.pcVerileriniKaydet();
    }

    public const int GorevCubuguSlotSayisi = 7;

    /// <summary>Taskbar slot N (1..7) at index N − 1: its button panel, shown while the slot is in use.</summary>
    public readonly GameObject[] AcilanSayfalarPanel = new GameObject[GorevCubuguSlotSayisi];
    /// <summary>Slot N's seven icons, one per app by <see cref="PcUygulama"/>; exactly one is shown.</summary>
    public readonly GameObject[,] SlotSimgeleri = new GameObject[GorevCubuguSlotSayisi, 7];
    /// <summary>The slot is in use.</summary>
    public readonly bool[] panelDolu = new bool[GorevCubuguSlotSayisi];
    /// <summary>The app a slot shows: true for that app only. A free slot keeps the app it showed last.</summary>
    public readonly bool[,] slotKaydi = new bool[GorevCubuguSlotSayisi, 7];

    /// <summary>Gives the app being opened (open, no button yet) a button in the first free slot.</summary>
    public void SayfaAcildigindaAltButtonOlustur()
    {
        int slot = Array.IndexOf(panelDolu, false);
        if (slot < 0) return;
        int app = -1;
        for (int i = 0; i < SayfaAcik.Length && app < 0; i++)
            if (SayfaAcik[i] && !AltPaneldeVar[i]) app = i;
        if (app < 0) return;
        panelDolu[slot] = true;
        AcilanSayfalarPanel[slot].SetActive(true);
        for (int i = 0; i < SayfaAcik.Length; i++)
        {
            SlotSimgeleri[slot, i].SetActive(i == app);
            slotKaydi[slot, i] = i == app;
        }
        AltPaneldeVar[app] = true;
    }

    /// <summary>Removes the buttons of every app that is no longer open; the other buttons keep their slots.</summary>
    public void AltaAtilmisSayfaVarsaPanelKapat()
    {
        for (int app = 0; app < SayfaAcik.Length; app++)
        {
            if (SayfaAcik[app]) continue;
            for (int slot = 0; slot < GorevCubuguSlotSayisi; slot++)
            {
                if (!slotKaydi[slot, app]) continue;
                AcilanSayfalarPanel[slot].SetActive(false);
                panelDolu[slot] = false;
                AltPaneldeVar[app] = false;
                break;
            }
        }
    }

    /// <summary>Every app closed, every slot free and cleared: how each computer start finds the taskbar.</summary>
    void GorevCubugunuBosalt()
    {
        Array.Clear(SayfaAcik);
        Array.Clear(AltPaneldeVar);
        Array.Clear(panelDolu);
        Array.Clear(slotKaydi);
        foreach (var p in AcilanSayfalarPanel) p.SetActive(false);
    }
}
