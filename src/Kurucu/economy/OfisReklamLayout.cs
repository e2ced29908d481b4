using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The advertisement panel of the bottom menu: one card per currency with its icon, reward and watch
/// button; and the top bar's money, diamond and energy cards, which start the same offers.
/// </summary>
public static class OfisReklamLayout
{
    const float KartW = 420, KartH = 460, Aralik = 48;

    static (OdulluReklamUyesi uye, Picture ikon, Action dokun)[] Teklifler(OfisReklamDolar dolar, OfisReklamElmas elmas, OfisReklamEnerji enerji) => new[]
    {
        (dolar.Uye, OfisUstBarLayout.ParaIkonu(), (Action)dolar.reklamIzleyerekDolarKazan),
        (elmas.Uye, OfisUstBarLayout.ElmasIkonu(), elmas.reklamIzleyerekElmasKazan),
        (enerji.Uye, OfisUstBarLayout.EnerjiIkonu(), enerji.reklamIzleyerekEnerjiKazan),
    };

    /// <summary>The panel; built with the other full pages, under the bars.</summary>
    public static void PaneliKur(GameObject canvas, MenuYonetimi m, OfisReklamDolar dolar, OfisReklamElmas elmas, OfisReklamEnerji enerji)
    {
        var teklifler = Teklifler(dolar, elmas, enerji);

        float ust = OfisUstBarLayout.Yukseklik, alan = Canvas.Height - MenuYonetimiLayout.Yukseklik - ust;
        var p = Ui.Panel(canvas, "reklamPaneli", 0, 0, Canvas.Width, Canvas.Height - MenuYonetimiLayout.Yukseklik, Ui.Background, 0).Hidden();
        m.reklamPaneli = p;
        OfisEtiketleri.Label(p, "reklamPaneliBaslikText", 0, ust + 40, Canvas.Width, 80, Ui.Title, TextAlign.Center, bold: true);
        Ui.CloseButton(p, "reklamPanelKapa", Canvas.Width - 100, ust + 30, m.reklamPanelKapa);

        float toplamW = teklifler.Length * KartW + (teklifler.Length - 1) * Aralik;
        float x = (Canvas.Width - toplamW) / 2, y = ust + (alan - KartH) / 2 + 40;
        foreach (var (uye, ikon, dokun) in teklifler)
        {
            string ad = "reklam" + uye.ParaBirimi;
            var kart = Ui.Panel(p, ad + "Karti", x, y, KartW, KartH);
            Ui.Image(kart, ad + "Ikon", ikon, (KartW - 140) / 2, 44, 140, 140);
            OfisEtiketleri.Label(kart, ad + "OdulText", 20, 210, KartW - 40, 70, Ui.Title, TextAlign.Center, bold: true);
            OfisEtiketleri.Button(kart, uye.Dokunma, ad + "IzleText", 60, KartH - 140, KartW - 120, 96, dokun);
            x += KartW + Aralik;
        }
    }

    /// <summary>The top bar's cards start the offers too: the refusal texts elsewhere send the player to them.</summary>
    public static void UstBarKartlariniBagla(GameObject canvas, OfisReklamDolar dolar, OfisReklamElmas elmas, OfisReklamEnerji enerji)
    {
        var teklifler = Teklifler(dolar, elmas, enerji);
        for (int i = 0; i < teklifler.Length; i++)
        {
            var kart = canvas.Find(UstBarKartlari[i]) ?? throw new InvalidOperationException($"The top bar has no card '{UstBarKartlari[i]}'");
            var b = kart.Add(new Button(UstBarKartlari[i] + "Reklam") { Flat = true }).Place(0, 0, kart.W, kart.H);
            b.onClick.AddListener(teklifler[i].dokun);
        }
    }

    static readonly string[] UstBarKartlari = { "ParaKarti", "ElmasKarti", "EnerjiKarti" };
}
