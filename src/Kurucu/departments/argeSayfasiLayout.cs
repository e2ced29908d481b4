using Kurucu.Platform;

namespace Kurucu;

/// <summary>The research page: its three seats and the weekly research job.</summary>
public static class argeSayfasiLayout
{
    public static void Kur(GameObject canvas, int dil)
    {
        string T(string tr, string en) => dil == 1 ? en : tr;
        var sayfa = Ui.Panel(canvas, "argePaneli", 0, 0, Canvas.Width, Canvas.Height - MenuYonetimiLayout.Yukseklik, Ui.Background, 0).Hidden();
        var kart = Ui.Panel(sayfa, "ArgeSayfaKarti", 20, DepartmanSayfasiLayout.UstBosluk, 1880, DepartmanSayfasiLayout.KartYukseklik);
        Ui.Label(kart, "Arge.BaslikText", T("AR-GE Departmanı", "R&D Department"), 30, 12, 900, 64, 44, bold: true);
        Ui.CloseButton(kart, "argePanelKapa", 1790, 12, null);

        var koltuklar = new[] { ("Yazilim", T("Yazılım", "Software")), ("Optimizasyon", T("Optimizasyon", "Optimization")), ("Sunucu", T("Veritabanı", "Database")) };
        for (int i = 0; i < koltuklar.Length; i++)
        {
            var (ad, baslik) = koltuklar[i];
            var koltuk = Ui.Panel(kart, "Arge" + ad + "Koltugu", 20 + i * 620, 100, 600, 300, Ui.CardLight, 14);
            Ui.Label(koltuk, "Arge" + ad + "KoltukBaslik", baslik, 24, 16, 552, 50, Ui.Large, bold: true);
            Ui.Label(koltuk, "Arge" + ad + "KoltukText", T("Boş koltuk", "Empty seat"), 24, 90, 552, 50, Ui.Body, color: Ui.TextDim);
        }

        Ui.Label(kart, "Arge.IsSecimiBaslik", T("Haftalık Araştırma", "Weekly Research"), 20, 430, 900, 50, Ui.Large, bold: true);
        var secim = Ui.Dropdown(kart, "argeIsSecimi", 20, 490, 900, 70);
        secim.AddOptions(dil == 1
            ? new[] { "Software Development", "Database Development", "Optimization Development", "Security Development" }
            : new[] { "Yazılımsal Geliştirme", "Veritabanı Geliştirmesi", "Optimizasyon Geliştirmesi", "Güvenlik Geliştirmesi" });
        Ui.Button(kart, "argeIsBaslatButton", T("Araştırmaya Başla", "Start Research"), 20, 590, 420, 72, color: Ui.Good);
        var durum = Ui.Panel(kart, "Arge.IsDurumuPanelGostergesi", 460, 590, 460, 72, Ui.Warn, 14).Hidden();
        Ui.Label(durum, "Arge.IsDurumuText", T("Araştırma devam ediyor", "Research in progress"), 0, 0, 460, 72, Ui.Body, TextAlign.Center, Ui.TextDark, bold: true);
    }
}
