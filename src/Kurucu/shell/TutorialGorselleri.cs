/*
 * Draws the tutorial's sample screens from fixed shapes and captions, without reading any game
 * state, so the figures on them are literals. Each public method starts a picture with the shared
 * frame and chains shapes onto it, in fractions of the frame from 0 to 1. The language number
 * selects both the captions and the suffix of the picture's name, with 0 for Turkish and any other
 * value for English.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The tutorial's screenshots, drawn as small copies of the game's own widgets with their captions
/// in one language: the clock strip, the search page, a job list with its start button, the price
/// slider and the server list.
/// </summary>
public static class TutorialGorselleri
{
    /// <summary>
    /// Has the same numbers as Ui.Background but is a separate value, so a change to the palette
    /// does not reach it.
    /// </summary>
    static readonly Color Zemin = Color.From255(24, 28, 38);
    static readonly Color Bar = Color.From255(32, 37, 50);

    static string M(int dil, string tr, string en) => dil == 0 ? tr : en;

    /// <summary>
    /// The inset card leaves a rim of 0.01 at the sides and 0.015 at top and bottom; drawn in the
    /// other order, the full-size rectangle would cover it.
    /// </summary>
    static Picture Cerceve(string ad) => new Picture(ad).RoundRect(0, 0, 1, 1, Zemin, 0.04f).RoundRect(0.01f, 0.015f, 0.98f, 0.97f, Ui.Card, 0.04f);

    /// <summary>
    /// The two dark bars span 0.1 to 0.112 and 0.128 to 0.14, symmetric about 0.12, the middle of
    /// the white button (0.07 + 0.1 / 2), which makes a pause sign.
    /// </summary>
    public static Picture TarihSaat(int dil) => Cerceve("tarihSaatImage" + Ek(dil))
        .RoundRect(0.04f, 0.3f, 0.92f, 0.4f, Bar, 0.2f)
        .RoundRect(0.07f, 0.38f, 0.1f, 0.24f, Color.white, 0.3f)
        .Rect(0.1f, 0.42f, 0.012f, 0.16f, Ui.TextDark).Rect(0.128f, 0.42f, 0.012f, 0.16f, Ui.TextDark)
        .Text(0.27f, 0.5f, 0.1f, "12:00", Ui.Text)
        .Text(0.52f, 0.44f, 0.065f, "01/01/2020", Ui.Text)
        .Text(0.52f, 0.58f, 0.07f, M(dil, "PZT", "MON"), Ui.TabHighlight)
        .Text(0.76f, 0.44f, 0.065f, M(dil, "MESAİ:", "Shift:"), Ui.TextDim)
        .Text(0.76f, 0.58f, 0.07f, M(dil, "BAŞLADI", "Started"), Ui.Good)
        .Text(0.5f, 0.16f, 0.07f, M(dil, "Tarih, saat ve mesai", "Date, time and shift"), Ui.TextDim);

    public static Picture CalisanBul(int dil)
    {
        var p = Cerceve("calisanBulImage" + Ek(dil))
            .Text(0.5f, 0.1f, 0.08f, M(dil, "Çalışan Bul", "Find Employees"), Ui.Text)
            .RoundRect(0.06f, 0.19f, 0.6f, 0.12f, Ui.CardLight, 0.3f)
            .Text(0.33f, 0.25f, 0.06f, M(dil, "Yazılım", "Software"), Ui.Text)
            .Triangle(0.6f, 0.23f, 0.64f, 0.23f, 0.62f, 0.27f, Ui.TextDim)
            .RoundRect(0.7f, 0.19f, 0.24f, 0.12f, Ui.Good, 0.3f)
            .Text(0.82f, 0.25f, 0.06f, M(dil, "ARA", "Search"), Ui.Text);
        for (int i = 0; i < 3; i++)
        {
            // Cards start at 0.06, 0.36 and 0.66; with a width of 0.28 the last ends at 0.94,
            // level with the search button's right edge. A fourth would run past the frame.
            float x = 0.06f + i * 0.3f;
            // The chain's result is dropped, so this relies on the shape calls adding to p itself.
            // The parentheses in (5 + i) give 5, 6 and 7; without them the digits would be joined
            // as text.
            p.RoundRect(x, 0.37f, 0.28f, 0.56f, Ui.CardLight, 0.08f)
                .Circle(x + 0.14f, 0.5f, 0.07f, Color.From255(236, 196, 160))
                .Text(x + 0.14f, 0.66f, 0.055f, M(dil, "İş Gücü: ", "Work Force: ") + (5 + i), Ui.TextDim)
                .RoundRect(x + 0.04f, 0.75f, 0.2f, 0.11f, Ui.Accent, 0.3f)
                .Text(x + 0.14f, 0.805f, 0.055f, M(dil, "İşe Al", "Hire"), Ui.Text);
        }
        return p;
    }

    /// <summary>
    /// The decimal comma and point are typed into the two captions, not formatted by culture, so a
    /// changed figure must be edited in both.
    /// </summary>
    public static Picture AtanacakIs(int dil) => Cerceve("atanacakIs" + Ek(dil))
        .Text(0.5f, 0.12f, 0.07f, M(dil, "Atanacak işi seçin:", "Select the task to assign:"), Ui.Text)
        .RoundRect(0.08f, 0.22f, 0.84f, 0.14f, Ui.CardLight, 0.3f)
        .Text(0.45f, 0.29f, 0.065f, M(dil, "Temel İyileştirmeler", "Basic Improvements"), Ui.Text)
        .Triangle(0.84f, 0.27f, 0.88f, 0.27f, 0.86f, 0.31f, Ui.TextDim)
        .Text(0.5f, 0.46f, 0.06f, M(dil, "Tahmini kullanıcı: 140", "Estimated users: 140"), Ui.TextDim)
        .Text(0.5f, 0.56f, 0.06f, M(dil, "Puanda artış: 0,001", "Score gain: 0.001"), Ui.TextDim)
        .Text(0.5f, 0.66f, 0.06f, M(dil, "Maliyet: 1 enerji", "Cost: 1 energy"), Ui.TextDim)
        .RoundRect(0.2f, 0.75f, 0.6f, 0.14f, Ui.Good, 0.3f)
        .Text(0.5f, 0.82f, 0.065f, M(dil, "SEÇİLEN İŞİ BAŞLAT", "Start Selected Task"), Ui.Text);

    /// <summary>
    /// The slider's parts agree with its $15 caption: 15 / 50 of the 0.8 track is the 0.24 fill,
    /// and the knob sits at 0.1 + 0.24 = 0.34. Change the price and all three must move together.
    /// </summary>
    public static Picture Fiyatlandir(int dil) => Cerceve("fiyatlandirImage" + Ek(dil))
        .Text(0.5f, 0.14f, 0.065f, M(dil, "Ürün içi satın alım ve", "In-product purchase and"), Ui.Text)
        .Text(0.5f, 0.23f, 0.065f, M(dil, "haftalık abonelik fiyatı:", "weekly subscription price:"), Ui.Text)
        .RoundRect(0.1f, 0.42f, 0.8f, 0.05f, Ui.Neutral, 0.5f)
        .RoundRect(0.1f, 0.42f, 0.24f, 0.05f, Ui.Good, 0.5f)
        .Circle(0.34f, 0.445f, 0.045f, Color.white)
        .Text(0.1f, 0.56f, 0.055f, "$0", Ui.TextDim).Text(0.9f, 0.56f, 0.055f, "$50", Ui.TextDim)
        .Text(0.5f, 0.66f, 0.1f, "$15", Ui.TabHighlight)
        .Text(0.5f, 0.82f, 0.06f, M(dil, "Abone sayısı: 240", "Subscribers: 240"), Ui.TextDim);

    public static Picture SunucuGoruntule(int dil)
    {
        var p = Cerceve("sunucuGoruntuleImage" + Ek(dil))
            .Text(0.5f, 0.1f, 0.06f, M(dil, "AYLIK TOPLAM KİRA: $21000", "Total monthly rent: $21000"), Ui.Text);
        // One status per row of the loop below, which indexes this array; the third entry must
        // stay the maintenance one, because the colours and button caption test for i == 2.
        string[] durum = { M(dil, "Aktif", "Active"), M(dil, "Aktif", "Active"), M(dil, "Bakım Gerekiyor", "Need Maintenance") };
        for (int i = 0; i < 3; i++)
        {
            // Rows start at 0.2, 0.46 and 0.72, each 0.22 high with a gap of 0.04, so the last
            // ends at 0.94.
            float y = 0.2f + i * 0.26f;
            p.RoundRect(0.05f, y, 0.9f, 0.22f, Ui.CardLight, 0.15f)
                .Text(0.25f, y + 0.07f, 0.055f, M(dil, "Sunucu ", "Server ") + (i + 1), Ui.Text)
                .Text(0.25f, y + 0.15f, 0.05f, M(dil, "Kapasite: ", "Capacity: ") + (5000 + 2000 * i), Ui.TextDim)
                .Text(0.55f, y + 0.11f, 0.05f, durum[i], i == 2 ? Ui.Warn : Ui.Good)
                .RoundRect(0.72f, y + 0.05f, 0.2f, 0.12f, i == 2 ? Ui.Warn : Ui.Bad, 0.3f)
                .Text(0.82f, y + 0.11f, 0.045f, i == 2 ? M(dil, "Bakım Yap", "Maintenance") : M(dil, "İptal Et", "Cancel"), Ui.Text);
        }
        return p;
    }

    /// <summary>
    /// Must split the languages as M does, or a picture's name would disagree with its captions.
    /// </summary>
    static string Ek(int dil) => dil == 0 ? "TR" : "EN";
}
