using Kurucu.Platform;
using E = Kurucu.OfisEtiketleri;

namespace Kurucu;

/// <summary>The research page: its three seats and the weekly research job.</summary>
public static class argeSayfasiLayout
{
    public static void Kur(GameObject canvas, argeSayfasi a)
    {
        var sayfa = Ui.Panel(canvas, "argePaneli", 0, 0, Canvas.Width, Canvas.Height - MenuYonetimiLayout.Yukseklik, Ui.Background, 0).Hidden();
        var kart = Ui.Panel(sayfa, "ArgeSayfaKarti", 20, DepartmanSayfasiLayout.UstBosluk, 1880, DepartmanSayfasiLayout.KartYukseklik);
        Ui.CloseButton(kart, "argePanelKapa", 1790, 12, null);

        string[] koltuklar = { "Yazilim", "Optimizasyon", "Sunucu" };
        var unvanlar = new Label[koltuklar.Length];
        for (int i = 0; i < koltuklar.Length; i++)
        {
            string ad = koltuklar[i];
            var koltuk = Ui.Panel(kart, "Arge" + ad + "Koltugu", 20 + i * 600, 90, 580, 320, Ui.CardLight, 14);
            E.Label(koltuk, "Arge" + ad + "ArgeCalisaniUstBaslik", 24, 16, 532, 50, Ui.Large, bold: true);
            unvanlar[i] = Ui.Label(koltuk, ad + "TamSeviyeText", "", 24, 80, 532, 40, Ui.Body, color: Ui.TextDim);
            // The cover of an empty seat; a seated employee's details come with the research staff.
            var bos = Ui.Panel(koltuk, "Arge" + ad + "BosKoltuk", 0, 70, 580, 250, Ui.CardLight, 14);
            E.Label(bos, "Arge" + ad + "PozisyonText", 24, 10, 532, 200, Ui.Body, color: Ui.TextDim, wrap: true);
        }
        a.YazilimTamSeviyeText = unvanlar[0];
        a.SunucuTamSeviyeText = unvanlar[2];

        E.Label(kart, "ArgeIsAtamaHaftalikIsSecinYText", 20, 430, 900, 50, Ui.Large, bold: true);
        a.argeIsSecimi = E.Dropdown(kart, "argeIsSecimi", 20, 490, 900, 70);
        a.argeIsBaslatButton = E.Button(kart, "argeIsBaslatButton", "ArgeIsAtamaButtonText", 20, 590, 420, 72, color: Ui.Good);
        var durum = Ui.Panel(kart, "Arge.IsDurumuPanelGostergesi", 460, 590, 460, 72, Ui.Warn, 14).Hidden();
        E.Label(durum, "ArgeIsAtamaDepartmanaIsAtandiText", 0, 0, 460, 72, Ui.Body, TextAlign.Center, Ui.TextDark, bold: true);
    }
}
