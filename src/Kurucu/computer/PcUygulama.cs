using Kurucu.Platform;

namespace Kurucu;

/// <summary>The seven desktop apps, in the order the taskbar treats them.</summary>
public enum PcUygulama { Sektor, Yatirim, Haberler, Mail, Sirketim, Reklamcilik, DarkWeb }

/// <summary>One app's window on the desktop: the window, its content and its no-connection panel.</summary>
public sealed class PcPencere
{
    public PcUygulama Uygulama { get; }
    public GameObject Pencere { get; }
    public GameObject Icerik { get; }
    public GameObject InternetUyari { get; }

    public PcPencere(PcUygulama uygulama, GameObject pencere, GameObject icerik, GameObject internetUyari)
    {
        Uygulama = uygulama; Pencere = pencere; Icerik = icerik; InternetUyari = internetUyari;
    }
}
