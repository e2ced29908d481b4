using Kurucu.Platform;

namespace Kurucu;

/// <summary>The office settings panel, the pause button, the first-run sheet and the game-over panel.</summary>
public static class OyunAyarlariLayout
{
    static readonly Picture DurdurIkon = new Picture("durdur-ikon")
        .RoundRect(0.28f, 0.2f, 0.14f, 0.6f, Ui.TextDark, 0.3f).RoundRect(0.58f, 0.2f, 0.14f, 0.6f, Ui.TextDark, 0.3f);

    static readonly Picture IflasIkon = new Picture("iflas-ikon")
        .Circle(0.5f, 0.5f, 0.45f, Ui.Bad).Line(0.3f, 0.3f, 0.7f, 0.7f, 0.1f, Ui.Text).Line(0.7f, 0.3f, 0.3f, 0.7f, 0.1f, Ui.Text);

    /// <summary>The pause button at the top bar's left end: white while the game runs, yellow while paused.</summary>
    public static void DurdurButonuKur(GameObject canvas)
    {
        float kenar = OfisUstBarLayout.Yukseklik - 28;
        var b = canvas.Add(new Button("oyunDurdurBut") { color = Color.white })
            .Place((OfisUstBarLayout.DuraklatmaAlani - kenar) / 2, 14, kenar, kenar);
        Ui.Image(b, "oyunDurdurButIkon", DurdurIkon, 0, 0, kenar, kenar);
    }

    public static void AyarlarPaneliniKur(GameObject canvas, int dil)
    {
        var p = Ui.Panel(canvas, "oyunAyarlariPaneli", 0, 0, Canvas.Width, Canvas.Height, Ui.Shade, 0).Hidden();
        var kart = Ui.Panel(p, "oyunAyarlariKart", 610, 245, 700, 590);
        Ui.Label(kart, "OyunAyarlariText", Metin(dil, "Oyun Ayarları", "Game Settings"), 40, 30, 540, 80, Ui.Title, bold: true);
        Ui.CloseButton(kart, "oyunAyarlariPanelKapa", 610, 26, null);
        Ui.Button(kart, "OyunAyarlariVerileriKaydet", Metin(dil, "Kaydet", "Save"), 100, 170, 500, 100,
            labelName: "KaydetButtonText", color: Ui.Good, size: Ui.Large);
        Ui.Button(kart, "AnaMenuyeDon", Metin(dil, "ANA MENÜYE DÖN", "Go Back Main Menu"), 100, 300, 500, 100,
            labelName: "AnaMenuyeDonButtonText", size: Ui.Large);
        Ui.Button(kart, "CikisYap", Metin(dil, "Çıkış Yap", "Exit"), 100, 430, 500, 100,
            labelName: "CikisYapButtonText", color: Ui.Bad, size: Ui.Large);
    }

    /// <summary>The first-run sheet; until the tutorial pages exist it holds the welcome and its close.</summary>
    public static void IlkAcilisPaneliniKur(GameObject canvas, int dil)
    {
        var p = Ui.Panel(canvas, "oyunTutorialObj", 0, 0, Canvas.Width, Canvas.Height, Ui.Shade, 0).Hidden();
        var kart = Ui.Panel(p, "oyunTutorialKart", 460, 340, 1000, 400);
        Ui.Label(kart, "hosGeldinText", Metin(dil, "Veltrano'a HOŞ GELDİN!", "Welcome to Veltrano"),
            40, 50, 920, 120, Ui.Title, TextAlign.Center, bold: true);
        Ui.Button(kart, "tutorialiKapat", Metin(dil, "Rehberi Kapat", "Close the Guide"), 300, 230, 400, 110,
            labelName: "rehberiKapatButtonText", color: Ui.Good, size: Ui.Large);
    }

    public static void OyunBittiPaneliniKur(GameObject canvas, int dil)
    {
        var p = Ui.Panel(canvas, "oyunBittiPanel", 0, 0, Canvas.Width, Canvas.Height, Ui.Shade, 0).Hidden();
        var kart = Ui.Panel(p, "oyunBittiKart", 360, 220, 1200, 640);
        Ui.Image(kart, "oyunBittiIkon", IflasIkon, 540, 40, 120, 120);
        Ui.Label(kart, "oyunBittiPanelBaslikText", Metin(dil, "ŞİRKET İFLAS ETTİ.", "THE COMPANY IS BANKRUPT."),
            40, 180, 1120, 80, Ui.Title, TextAlign.Center, Ui.Bad, bold: true);
        Ui.Label(kart, "oyunBittiPanelAciklamaText", Metin(dil,
            "Şirketiniz son dönemde ödeyemediği borçlardan ötürü iflas etti ve artık kurtarılabilir değil. Ancak bu durum sizin gibi biri için sorun olmamalı. Çünkü sizin çok iyi bildiğiniz  bir şey var: ''Her son bir başlangıçtır.'' ",
            "Your company recently went bankrupt due to debts it couldn't pay, and it's no longer recoverable. But that shouldn't be a problem for someone like you.  Because there's one thing you know very well: 'Every ending is a beginning.'  "),
            80, 280, 1040, 190, Ui.Body, TextAlign.Center, wrap: true).MiddleAligned = true;
        Ui.Button(kart, "oyunBittiAnaMenuyeDonButton", Metin(dil, "Yeni Bir Başlangıç", "A New Beginning"), 400, 500, 400, 100,
            labelName: "oyunBittiPanelYeniBaslangicButtonText", color: Ui.Good, size: Ui.Large);
    }

    /// <summary>A text pair by the language index; any other index gives no text.</summary>
    public static string Metin(int dil, string tr, string en) => DilSecenegi.Metin(dil, tr, en) ?? "";
}
