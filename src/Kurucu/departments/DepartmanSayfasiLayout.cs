using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The one layout of a department page: a full card hidden until the bottom menu opens it, the page
/// counters along the top, the ten staff slot cards (slots 6..10 shown once Employee Plus is owned),
/// and the job view with its night-shift controls. Names come from the page's definition; widgets
/// whose field has the same name on every page are named "&lt;Onek&gt;.&lt;field&gt;".
/// </summary>
public static class DepartmanSayfasiLayout
{
    /// <summary>The page starts under the office's top bar and ends above the bottom menu.</summary>
    public const float UstBosluk = OfisUstBarLayout.Yukseklik + 8f;
    public const float KartYukseklik = Canvas.Height - MenuYonetimiLayout.Yukseklik - UstBosluk - 10f;
    const float KartGenislik = 1880f;
    const float IcerikY = 200f, IcerikGenislik = 1840f, IcerikYukseklik = KartYukseklik - IcerikY - 15f;
    const float SlotGenislik = (IcerikGenislik - 4 * 14f) / 5f, SlotYukseklik = (IcerikYukseklik - 14f) / 2f;

    /// <summary>Builds one page under <paramref name="canvas"/>; returns the area of its job view for page extras.</summary>
    public static GameObject Kur(GameObject canvas, DepartmanTanimi t, int dil)
    {
        string T(string tr, string en) => dil == 1 ? en : tr;
        string O(string alan) => t.Ortak(alan);

        var sayfa = Ui.Panel(canvas, t.SayfaPaneli, 0, 0, Canvas.Width, Canvas.Height - MenuYonetimiLayout.Yukseklik, Ui.Background, 0).Hidden();
        var kart = Ui.Panel(sayfa, t.Onek + "SayfaKarti", 20, UstBosluk, KartGenislik, KartYukseklik);

        Ui.Label(kart, O("BaslikText"), T(t.BaslikTr, t.BaslikEn), 30, 12, 660, 64, 44, bold: true);
        Ui.Button(kart, t.CalisanlariGosterButton, T("Çalışanlar", "Staff"), 700, 14, 260, 60, size: Ui.Body);
        Ui.Button(kart, t.DepartmanButton, T("İş Ata", "Assign Job"), 980, 14, 260, 60, color: Ui.Good, size: Ui.Body);
        Ui.CloseButton(kart, t.KapatButton, KartGenislik - 90, 12, null);

        SayaclariKur(kart, t, T);

        var calisanlar = kart.Add(new Panel(t.CalisanlarPaneli)).Place(20, IcerikY, IcerikGenislik, IcerikYukseklik);
        for (int n = 1; n <= DepartmanTanimi.SlotSayisi; n++)
        {
            int i = n - 1;
            float x = (i % 5) * (SlotGenislik + 14), y = (i / 5) * (SlotYukseklik + 14);
            SlotuKur(calisanlar, t, n, x, y, T);
        }

        var isPaneli = IsGorunumunuKur(kart, t, dil, T, O);
        EgitimPaneliniKur(sayfa, t, T, O);

        var uyari = Ui.Panel(sayfa, O("DepartmanUyariPanel"), 560, 360, 800, 260, Ui.CardLight).Hidden();
        Ui.Label(uyari, O("DepartmanUyariText"), "", 30, 20, 740, 160, Ui.Body, wrap: true);
        return isPaneli;
    }

    /// <summary>The page counters: value labels with their caps, as many as the page has.</summary>
    static void SayaclariKur(GameObject kart, DepartmanTanimi t, Func<string, string, string> T)
    {
        var sayaclar = new List<(string baslik, string deger, string sinir)>();
        if (t.PersonelSayisiText != null) sayaclar.Add((T("Çalışan", "Staff"), t.PersonelSayisiText, t.CalisanSayisiYardimciText));
        sayaclar.Add((T("Yıldızlı Çalışan", "Star Employees"), t.YildizliCalisanText, t.YildizliCalisanYardimciText));
        sayaclar.Add((T("Toplam İş Gücü", "Total Work Force"), t.IsGucuText, t.IsGucuYardimciText));
        sayaclar.Add((T("Toplam Maaş ($)", "Total Salary ($)"), t.ToplamMaasText, null));
        sayaclar.Add((T("Verimlilik", "Productivity"), t.VerimlilikText, null));
        if (t.NadirElemanText != null) sayaclar.Add((T("Nadir Çalışan", "Rare Employee"), t.NadirElemanText, null));
        for (int k = 0; k < 4 && t.TurToplamTextleri != null; k++)
            sayaclar.Add((T(t.TurAdlariTr[k], t.TurAdlariEn[k]), t.TurToplamTextleri[k], t.TurYardimciTextleri[k]));

        float bosluk = 12, w = (IcerikGenislik - bosluk * (sayaclar.Count - 1)) / sayaclar.Count;
        for (int i = 0; i < sayaclar.Count; i++)
        {
            var (baslik, deger, sinir) = sayaclar[i];
            var kutu = Ui.Panel(kart, deger + "Kutusu", 20 + i * (w + bosluk), 86, w, 104, Ui.CardLight, 14);
            Ui.Label(kutu, deger + "Baslik", baslik, 14, 6, w - 28, 36, 22, color: Ui.TextDim);
            if (sinir != null) Ui.Label(kutu, sinir, "", 14, 46, w * 0.45f - 14, 50, Ui.Large, TextAlign.Right, Ui.TextDim);
            float dx = sinir != null ? w * 0.45f + 4 : 14;
            Ui.Label(kutu, deger, "0", dx, 46, w - dx - 14, 50, Ui.Large, bold: true);
        }
    }

    static void SlotuKur(GameObject liste, DepartmanTanimi t, int n, float x, float y, Func<string, string, string> T)
    {
        var a = t.Slot(n);
        string no = a.No;
        var kutu = Ui.Panel(liste, a.Kutu, x, y, SlotGenislik, SlotYukseklik, Ui.CardLight, 14);
        if (n >= 6) kutu.SetActive(false);
        const float W = SlotGenislik;

        Ui.Label(kutu, a.NoText, "#" + no, 12, 8, 80, 30, 22, color: Ui.TextDim);
        Ui.Image(kutu, a.Yildiz, DepartmanResimleri.Yildiz, W - 52, 8, 40, 40).enabled = false;
        for (int h = 1; h <= 5; h++)
            Ui.Image(kutu, a.Yuz(h), DepartmanResimleri.Yuzler[h], 14, 44, 80, 80).Hidden();
        Ui.Label(kutu, a.IsimText, "", 106, 44, W - 118, 40, Ui.Body, bold: true);
        Ui.Label(kutu, a.MutlulukText, "", 106, 84, W - 118, 28, 22);
        // Titles run up to some thirty-five characters, so they take the card's whole width.
        Ui.Label(kutu, a.TamSeviyeText, "", 14, 124, W - 28, 28, 22, color: Ui.TextDim);

        const float satir = 156;
        for (int k = 0; k < 4 && t.TurSlotResimDesenleri != null; k++)
            Ui.Image(kutu, a.Tur(k), t.TurResimleri[k], 14, satir, 36, 36).enabled = false;
        if (t.OlaganResimDeseni != null)
            Ui.Image(kutu, a.Olagan, t.OlaganResmi, 14, satir, 36, 36);
        if (t.NadirResimDeseni != null)
        {
            Ui.Image(kutu, a.Nadir, t.NadirResmi, 14, satir, 36, 36).enabled = false;
            Ui.Image(kutu, a.NadirYildiz, DepartmanResimleri.NadirYildizi, 56, satir, 36, 36).enabled = false;
        }
        Ui.Label(kutu, a.SeviyeText, "", 100, satir, 140, 36, 24);
        if (t.ArgeButtonDeseni != null)
            Ui.Button(kutu, a.Arge, T("AR-GE", "R&D"), W - 112, satir, 100, 36, color: Ui.Warn, size: 22).Hidden();

        Ui.Label(kutu, a.IsGucuBaslik, T("İş Gücü", "Work Force"), 14, 196, 190, 26, 22, color: Ui.TextDim);
        Ui.Label(kutu, a.IsGucuText, "", 200, 196, W - 214, 26, 24, TextAlign.Right);
        Ui.Label(kutu, a.MaasBaslik, T("Maaş ($)", "Salary ($)"), 14, 222, 190, 26, 22, color: Ui.TextDim);
        Ui.Label(kutu, a.MaasText, "", 200, 222, W - 214, 26, 24, TextAlign.Right);

        float bw = (W - 36) / 2;
        Ui.Button(kutu, a.Egitim, T("Eğitim", "Train"), 12, SlotYukseklik - 40, bw, 34, size: 24).interactable = false;
        Ui.Button(kutu, a.Cikar, T("İşten Çıkar", "Dismiss"), 24 + bw, SlotYukseklik - 40, bw, 34, color: Ui.Bad, size: 24).interactable = false;

        var egitimde = Ui.Panel(kutu, a.Egitimde, 0, 0, W, SlotYukseklik - 46, Ui.Shade, 14).Hidden();
        Ui.Label(egitimde, a.Egitimde + "Text", T("Eğitimde", "In Education"), 0, 0, W, SlotYukseklik - 46, Ui.Large, TextAlign.Center, bold: true);

        var bos = Ui.Panel(kutu, a.PozisyonPaneli, 0, 0, W, SlotYukseklik, Ui.Card, 14);
        bos.BorderColor = Ui.Neutral;
        Ui.Label(bos, a.PozisyonText,
            T(no + ".Pozisyon boş! Çalışan sayfasından bir çalışan edin.", no + ".Job position is empty! Find a employee for this position."),
            24, 24, W - 48, SlotYukseklik - 48, 24, TextAlign.Center, Ui.TextDim, wrap: true);
    }

    /// <summary>The job view: the job list, its cost and start button, and the night-shift booking.</summary>
    static GameObject IsGorunumunuKur(GameObject kart, DepartmanTanimi t, int dil, Func<string, string, string> T, Func<string, string> O)
    {
        var ip = kart.Add(new Panel(t.IsAtamaPaneli)).Place(20, IcerikY, IcerikGenislik, IcerikYukseklik).Hidden();

        Ui.Label(ip, O("IsSecimiBaslik"), T("İş Seçimi", "Choose a Job"), 0, 0, 880, 44, Ui.Large, bold: true);
        var secim = Ui.Dropdown(ip, t.IsSecimi, 0, 52, 880, 70);
        secim.AddOptions(dil == 1 ? t.IsListesiEn : t.IsListesiTr);
        Ui.Label(ip, O("IsMaaliyetiBaslik"), T("Maliyet:", "Cost:"), 0, 136, 160, 56, Ui.Body, color: Ui.TextDim);
        Ui.Image(ip, O("isMaaliyetiElmas"), DepartmanResimleri.Elmas, 170, 140, 48, 48).enabled = false;
        Ui.Image(ip, O("isMaaliyetiDolar"), DepartmanResimleri.Dolar, 230, 140, 48, 48).enabled = false;
        Ui.Image(ip, O("isMaaliyetiEnerji"), DepartmanResimleri.Enerji, 290, 140, 48, 48).enabled = false;
        Ui.Button(ip, t.IsBaslatButton, T("İşe Başla", "Start Job"), 0, 210, 420, 72, color: Ui.Good);
        var durum = Ui.Panel(ip, O("IsDurumuPanelGostergesi"), 440, 210, 440, 72, Ui.Warn, 14).Hidden();
        Ui.Label(durum, O("IsDurumuText"), T("İş devam ediyor", "Job in progress"), 0, 0, 440, 72, Ui.Body, TextAlign.Center, Ui.TextDark, bold: true);
        if (t.IsInfoPaneli != null)
        {
            var info = Ui.Panel(ip, t.IsInfoPaneli, 0, 300, 880, 120, Ui.CardLight, 14).Hidden();
            Ui.Label(info, t.IsInfoPaneli + "Text", "", 20, 10, 840, 100, 24, wrap: true);
        }

        const float gx = 960, gw = 880;
        Ui.Label(ip, O("GeceMesaisiBaslik"), T("Gece Mesaisi", "Night Shift"), gx, 0, gw, 44, Ui.Large, bold: true);
        Ui.Label(ip, O("MesaiSecText"), "", gx, 50, gw, 110, 22, wrap: true);
        var kaydirici = Ui.Slider(ip, O("GeceMesaiCalisaniSayisiSec"), gx, 176, 640, 0, 0);
        kaydirici.wholeNumbers = true;
        Ui.Label(ip, O("GeceMesaiyeKalacakSayisi"), "0", gx + 660, 166, 120, 60, Ui.Large, TextAlign.Center, bold: true);
        Ui.Label(ip, O("MesaiMaaliyetiText"), "", gx, 232, gw, 44, 24, color: Ui.TextDim);
        Ui.Button(ip, t.MesaiBaslatBut, T("Gece Mesaisi Başlat", "Start Night Shift"), gx, 290, 420, 72, color: Ui.Accent);
        var atandi = Ui.Panel(ip, O("mesaiAtandiPanel"), gx + 440, 290, 440, 72, Ui.Good, 14).Hidden();
        Ui.Label(atandi, O("mesaiAtandiText"), T("Gece mesaisi atandı", "Night shift assigned"), 0, 0, 440, 72, Ui.Body, TextAlign.Center, bold: true);
        return ip;
    }

    static void EgitimPaneliniKur(GameObject sayfa, DepartmanTanimi t, Func<string, string, string> T, Func<string, string> O)
    {
        var info = Ui.Panel(sayfa, O("egitimInfoPanel"), 560, 260, 800, 420, Ui.CardLight).Hidden();
        Ui.Label(info, O("egitimPanelInfoText"), T("Çalışan Eğitimi", "Employee Education"), 30, 20, 740, 60, Ui.Large, bold: true);
        Ui.Button(info, O("egitimeBaslaButton"), T("Eğitime Başla", "Start Education"), 30, 320, 360, 72, color: Ui.Good);
        var onay = Ui.Panel(info, O("egitimOnayPanel"), 0, 0, 800, 420, Ui.Card).Hidden();
        Ui.Label(onay, O("egitimOnayText"), T("Karşılığında eğitime başlamayı onaylıyor musunuz?", "Do you want to start education by paying this amount?"),
            30, 30, 740, 200, Ui.Body, wrap: true);
    }

    /// <summary>A row of captioned values along the foot of the job view (product values, company levels).</summary>
    public static void DegerSirasiKur(GameObject isPaneli, (string ad, string baslik)[] degerler, string kaydirici)
    {
        float y = 420, w = (IcerikGenislik - 12 * (degerler.Length - 1)) / degerler.Length;
        for (int i = 0; i < degerler.Length; i++)
        {
            var kutu = Ui.Panel(isPaneli, degerler[i].ad + "Kutusu", i * (w + 12), y, w, 100, Ui.CardLight, 14);
            Ui.Label(kutu, degerler[i].ad + "Baslik", degerler[i].baslik, 14, 6, w - 28, 34, 22, color: Ui.TextDim);
            Ui.Label(kutu, degerler[i].ad, "", 14, 44, w - 28, 48, Ui.Large, bold: true);
        }
        if (kaydirici != null) Ui.Slider(isPaneli, kaydirici, 0, y + 112, IcerikGenislik, 0, 100);
    }
}
