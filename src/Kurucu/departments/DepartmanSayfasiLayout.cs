using Kurucu.Platform;
using E = Kurucu.OfisEtiketleri;

namespace Kurucu;

/// <summary>
/// The one layout of a department page: a full card hidden until the bottom menu opens it, its two
/// tabs and counters along the top, the ten staff slot cards (slots 6..10 shown once Employee Plus is
/// owned), and the job view with its night-shift controls. Fixed captions are label-set rows built in
/// Turkish; the page component gets typed references to everything it drives. Widgets whose field has
/// the same name on every page are named "&lt;Onek&gt;.&lt;field&gt;".
/// </summary>
public static class DepartmanSayfasiLayout
{
    /// <summary>The page starts under the office's top bar and ends above the bottom menu.</summary>
    public const float UstBosluk = OfisUstBarLayout.Yukseklik + 8f;
    public const float KartYukseklik = Canvas.Height - MenuYonetimiLayout.Yukseklik - UstBosluk - 10f;
    const float KartGenislik = 1880f;
    const float IcerikY = 200f, IcerikGenislik = 1840f, IcerikYukseklik = KartYukseklik - IcerikY - 15f;
    const float SlotGenislik = (IcerikGenislik - 4 * 14f) / 5f, SlotYukseklik = (IcerikYukseklik - 14f) / 2f;

    /// <summary>Builds page <paramref name="s"/> under <paramref name="canvas"/>; returns its job view for page extras.</summary>
    public static GameObject Kur<T>(GameObject canvas, DepartmanTanimi t, DepartmanSayfasi<T> s) where T : DepartmanSayfasi<T>
    {
        string O(string alan) => t.Ortak(alan);

        var sayfa = Ui.Panel(canvas, t.SayfaPaneli, 0, 0, Canvas.Width, Canvas.Height - MenuYonetimiLayout.Yukseklik, Ui.Background, 0).Hidden();
        var kart = Ui.Panel(sayfa, t.Onek + "SayfaKarti", 20, UstBosluk, KartGenislik, KartYukseklik);

        // The two tabs name the department, so the page needs no title of its own.
        E.Button(kart, t.CalisanlariGosterButton, t.UstOnek + "ButtonCalisanlariGosterText", 30, 12, 560, 64, s.CalisanlariGoster, size: 28);
        s.DepartmaniButton = E.Button(kart, t.DepartmanButton, t.IsiOlusturText, 610, 12, 640, 64, s.IsPaneliniAc, Ui.Good, 28);
        if (t.EkGorunum != null)
        {
            E.Button(kart, t.EkGorunumButton, t.EkGorunumButtonText, 1270, 12, 480, 64, s.EkGorunumButonu, Ui.Accent, 28);
            s.EkGorunum = kart.Add(new Panel(t.EkGorunum)).Place(20, IcerikY, IcerikGenislik, IcerikYukseklik).Hidden();
        }
        Ui.CloseButton(kart, t.KapatButton, KartGenislik - 90, 12, null);

        SayaclariKur(kart, t, s);

        var calisanlar = kart.Add(new Panel(t.CalisanlarPaneli)).Place(20, IcerikY, IcerikGenislik, IcerikYukseklik);
        s.CalisanlarPaneli = calisanlar;
        for (int n = 1; n <= DepartmanTanimi.SlotSayisi; n++)
        {
            int i = n - 1;
            float x = (i % 5) * (SlotGenislik + 14), y = (i / 5) * (SlotYukseklik + 14);
            SlotuKur(calisanlar, t, s, n, x, y);
        }

        var isPaneli = IsGorunumunuKur(kart, t, s, O);

        // The weekly resignation's and the night shifts' warnings, over the slots they speak of.
        (s.DepartmaniIcinUyariPaneli, s.DepartmaniIcinUyariText) = UyariPaneliKur(sayfa, t.Onek + "DepartmaniIcinUyariPaneli",
            t.Onek + "DepartmaniIcinUyariText", t.Onek + "UyariPaneliniKapat", 360, s.UyariPaneliniKapat);
        (s.MesaiUyariPaneli, s.MesaiUyariText) = UyariPaneliKur(sayfa, t.MesaiUyariPaneli, t.MesaiUyariText, t.MesaiUyariKapat, 640, s.MesaiUyariPaneliniKapa);

        // The menu holds the training panel beside the page, over it.
        EgitimPaneliniKur(canvas, t, s, O);
        return isPaneli;
    }

    static (GameObject panel, Label text) UyariPaneliKur(GameObject sayfa, string ad, string textAdi, string kapatAdi, float y, Action kapat)
    {
        var uyari = Ui.Panel(sayfa, ad, 560, y, 800, 260, Ui.CardLight).Hidden();
        var text = Ui.Label(uyari, textAdi, "", 30, 30, 650, 200, Ui.Body, wrap: true);
        Ui.CloseButton(uyari, kapatAdi, 800 - 84, 20, kapat);
        return (uyari, text);
    }

    /// <summary>
    /// The page counters: value labels with their caps, as many as the page has. Role and kind counters
    /// are captioned by their pictures, the same the slots show.
    /// </summary>
    static void SayaclariKur<T>(GameObject kart, DepartmanTanimi t, DepartmanSayfasi<T> s) where T : DepartmanSayfasi<T>
    {
        var sayaclar = new List<(string baslik, Picture resim, string deger, string sinir)>();
        if (t.PersonelSayisiText != null) sayaclar.Add((t.CalisanSayisiUstText, null, t.PersonelSayisiText, t.CalisanSayisiYardimciText));
        sayaclar.Add((t.UstOnek + "IsYildizliCalisanUstText", null, t.YildizliCalisanText, t.YildizliCalisanYardimciText));
        sayaclar.Add((t.UstOnek + "IsGucuUstText", null, t.IsGucuText, t.IsGucuYardimciText));
        sayaclar.Add((t.UstOnek + "ToplamMaasUstText", null, t.ToplamMaasText, null));
        sayaclar.Add((t.UstOnek + "VerimlilikUstText", null, t.VerimlilikText, null));
        if (t.NadirElemanText != null) sayaclar.Add((t.Onek + "NadirCalisanUstText", null, t.NadirElemanText, null));
        for (int k = 0; k < 4 && t.TurToplamTextleri != null; k++)
            sayaclar.Add((null, t.TurResimleri[k], t.TurToplamTextleri[k], t.TurYardimciTextleri[k]));

        // A counter under a picture holds only a one-digit count, so the captioned ones get the room.
        const float bosluk = 12, ResimliPay = 0.45f;
        int resimli = sayaclar.Count(c => c.baslik == null);
        float birim = (IcerikGenislik - bosluk * (sayaclar.Count - 1)) / (sayaclar.Count - resimli + resimli * ResimliPay), x = 20;
        var kutular = new Dictionary<string, (Label deger, Label sinir)>();
        foreach (var (baslik, resim, deger, sinir) in sayaclar)
        {
            float w = baslik == null ? birim * ResimliPay : birim;
            var kutu = Ui.Panel(kart, deger + "Kutusu", x, 86, w, 104, Ui.CardLight, 14);
            x += w + bosluk;
            if (baslik != null) E.Label(kutu, baslik, 10, 6, w - 20, 36, 22, color: Ui.TextDim);
            if (resim != null) Ui.Image(kutu, deger + "Resmi", resim, 10, 4, 40, 40);
            // The limit ("4/") before the count; in a narrow box it takes more than half.
            float bol = baslik == null ? 0.55f : 0.45f;
            Label sinirText = sinir != null ? Ui.Label(kutu, sinir, "", 8, 46, w * bol - 8, 50, Ui.Large, TextAlign.Right, Ui.TextDim) : null;
            float dx = sinir != null ? w * bol + 4 : 10;
            var degerText = Ui.Label(kutu, deger, "0", dx, 46, w - dx - 10, 50, Ui.Large, bold: true);
            // The salary sum runs to ten digits, more than the fullest page's box holds at full size.
            degerText.ShrinkToFit = true;
            kutular[deger] = (degerText, sinirText);
        }

        Label Deger(string ad) => ad == null ? null : kutular[ad].deger;
        Label Sinir(string ad) => ad == null ? null : kutular[ad].sinir;
        s.PersonelSayisiText = Deger(t.PersonelSayisiText);
        s.CalisanSayisiYardimciText = Sinir(t.PersonelSayisiText);
        s.YildizliCalisanText = Deger(t.YildizliCalisanText);
        s.YildizliCalisanYardimciText = Sinir(t.YildizliCalisanText);
        s.IsGucuText = Deger(t.IsGucuText);
        s.IsGucuYardimciText = Sinir(t.IsGucuText);
        s.ToplamMaasText = Deger(t.ToplamMaasText);
        s.VerimlilikText = Deger(t.VerimlilikText);
        s.NadirElemanText = Deger(t.NadirElemanText);
        for (int k = 0; k < 4 && t.TurToplamTextleri != null; k++)
        {
            s.TurToplamText[k] = Deger(t.TurToplamTextleri[k]);
            s.TurYardimciText[k] = Sinir(t.TurToplamTextleri[k]);
        }
    }

    static void SlotuKur<T>(GameObject liste, DepartmanTanimi t, DepartmanSayfasi<T> s, int n, float x, float y) where T : DepartmanSayfasi<T>
    {
        var a = t.Slot(n);
        var kutu = Ui.Panel(liste, a.Kutu, x, y, SlotGenislik, SlotYukseklik, Ui.CardLight, 14);
        s.CalisanKutusu[n] = kutu;
        if (n >= 6) kutu.SetActive(false);
        const float W = SlotGenislik;

        Ui.Label(kutu, a.NoText, "#" + a.No, 12, 8, 80, 30, 22, color: Ui.TextDim);
        var yildiz = Ui.Image(kutu, a.Yildiz, DepartmanResimleri.Yildiz, W - 52, 8, 40, 40);
        yildiz.enabled = false;
        s.YildizImage[n] = yildiz;
        s.MutlulukYuzu[n] = new Image[6];
        for (int h = 1; h <= 5; h++)
            s.MutlulukYuzu[n][h] = Ui.Image(kutu, a.Yuz(h), DepartmanResimleri.Yuzler[h], 14, 44, 80, 76).Hidden();
        s.IsimText[n] = Ui.Label(kutu, a.IsimText, "", 106, 44, W - 118, 40, Ui.Body, bold: true);
        s.MutlulukText[n] = Ui.Label(kutu, a.MutlulukText, "", 106, 84, W - 118, 28, 22);
        // Titles run up to some thirty-five characters, so they take the card's whole width, and the longest a smaller size.
        s.TamSeviyeText[n] = Ui.Label(kutu, a.TamSeviyeText, "", 14, 120, W - 28, 28, 22, color: Ui.TextDim);
        s.TamSeviyeText[n].ShrinkToFit = true;

        const float satir = 150;
        s.TurImage[n] = new Image[4];
        for (int k = 0; k < 4 && t.TurSlotResimDesenleri != null; k++)
            s.TurImage[n][k] = Kapali(Ui.Image(kutu, a.Tur(k), t.TurResimleri[k], 14, satir, 36, 36));
        if (t.OlaganResimDeseni != null)
            s.OlaganImage[n] = Ui.Image(kutu, a.Olagan, t.OlaganResmi, 14, satir, 36, 36);
        if (t.NadirResimDeseni != null)
        {
            s.NadirImage[n] = Kapali(Ui.Image(kutu, a.Nadir, t.NadirResmi, 14, satir, 36, 36));
            s.NadirYildiz[n] = Kapali(Ui.Image(kutu, a.NadirYildiz, DepartmanResimleri.NadirYildizi, 56, satir, 36, 36));
        }
        s.SeviyeText[n] = E.Label(kutu, a.SeviyeText, 100, satir, 140, 36, 24);
        if (t.ArgeButtonDeseni != null)
            s.ArgeButton[n] = E.Button(kutu, a.Arge, a.ArgeText, W - 112, satir, 100, 36, color: Ui.Warn, size: 22).Hidden();

        // Work force and salary, each after its picture.
        const float degerY = 188, yarim = W / 2;
        Ui.Image(kutu, a.IsGucuImage, DepartmanResimleri.Enerji, 14, degerY, 26, 26);
        s.PersonelIsGucuText[n] = Ui.Label(kutu, a.IsGucuText, "", 46, degerY, yarim - 56, 26, 24);
        Ui.Image(kutu, a.MaasImage, DepartmanResimleri.Dolar, yarim, degerY, 26, 26);
        // The salary is what the player offered: up to ten digits.
        s.MaasText[n] = Ui.Label(kutu, a.MaasText, "", yarim + 32, degerY, yarim - 46, 26, 24);
        s.MaasText[n].ShrinkToFit = true;

        var egitim = E.Button(kutu, a.Egitim, a.EgitimText, 12, SlotYukseklik - 74, W - 24, 32, () => s.EgitimPanel(n), size: 22);
        egitim.interactable = false;
        s.EgitimButton[n] = egitim;
        var cikar = E.Button(kutu, a.Cikar, a.CikarText, 12, SlotYukseklik - 38, W - 24, 32, color: Ui.Bad, size: 22);
        cikar.interactable = false;
        s.istenCikar[n] = cikar;

        const float ortuY = SlotYukseklik - 78;
        var egitimde = Ui.Panel(kutu, a.Egitimde, 0, 0, W, ortuY, Ui.Shade, 14).Hidden();
        s.EgitimdePanel[n] = egitimde;
        E.Label(egitimde, a.EgitimdeText, 0, 0, W, ortuY, Ui.Large, TextAlign.Center, bold: true);

        var bos = Ui.Panel(kutu, a.PozisyonPaneli, 0, 0, W, SlotYukseklik, Ui.Card, 14);
        bos.BorderColor = Ui.Neutral;
        s.PozisyonPaneli[n] = bos;
        s.PozisyonText[n] = E.Label(bos, a.PozisyonText, 24, 24, W - 48, SlotYukseklik - 48, 24, TextAlign.Center, Ui.TextDim, wrap: true);
    }

    static Image Kapali(Image i)
    {
        i.enabled = false;
        return i;
    }

    /// <summary>The job view: the job list, its cost and start button, the estimate, and the night-shift booking.</summary>
    static GameObject IsGorunumunuKur<T>(GameObject kart, DepartmanTanimi t, DepartmanSayfasi<T> s, Func<string, string> O) where T : DepartmanSayfasi<T>
    {
        string p = t.Onek;
        var ip = kart.Add(new Panel(t.IsAtamaPaneli)).Place(20, IcerikY, IcerikGenislik, IcerikYukseklik).Hidden();
        s.IsAtamaPaneli = ip;

        E.Label(ip, p + "IsSecinText", 0, 0, 880, 40, Ui.Large, bold: true);
        s.IsSecimi = E.Dropdown(ip, t.IsSecimi, 0, 44, 880, 56, _ => s.IsSecimiDegisti());
        // The cost with the icon of what it is paid in, then the estimate of the selected job.
        E.Label(ip, p + "IsAtamaMaaliyetText", 0, 108, 220, 40, Ui.Body, color: Ui.TextDim);
        s.isMaaliyetiElmas = Kapali(Ui.Image(ip, O("isMaaliyetiElmas"), DepartmanResimleri.Elmas, 230, 108, 40, 40));
        s.isMaaliyetiDolar = Kapali(Ui.Image(ip, O("isMaaliyetiDolar"), DepartmanResimleri.Dolar, 230, 108, 40, 40));
        s.isMaaliyetiEnerji = Kapali(Ui.Image(ip, O("isMaaliyetiEnerji"), DepartmanResimleri.Enerji, 230, 108, 40, 40));
        s.MaaliyetText = Ui.Label(ip, O("MaaliyetText"), "", 282, 108, 300, 40, Ui.Body, bold: true);
        if (t.TahminiKullaniciKey != null)
        {
            E.Label(ip, p + "TahminiKullaniciKazanciText", 0, 154, 480, 34, 24, color: Ui.TextDim);
            s.TahminiKullaniciSayisiText = Ui.Label(ip, O("TahminiKullaniciSayisiText"), "", 490, 154, 390, 34, 24, bold: true);
            E.Label(ip, p + "UrununPuaninaEtkisiText", 0, 190, 480, 34, 24, color: Ui.TextDim);
            s.PuandaArtisMiktariText = Ui.Label(ip, O("PuandaArtisMiktariText"), "", 490, 190, 390, 34, 24, bold: true);
        }
        s.IsBaslatButton = E.Button(ip, t.IsBaslatButton, p + "IsAtamaButtonText", 0, 232, 420, 60, s.IsAta, Ui.Good);
        var durum = Ui.Panel(ip, O("IsDurumuPanelGostergesi"), 440, 232, 440, 60, Ui.Warn, 14).Hidden();
        s.IsDurumuPanelGostergesi = durum;
        E.Label(durum, p + "IsAtandiText", 8, 0, 424, 60, 24, TextAlign.Center, Ui.TextDark, bold: true, wrap: true).MiddleAligned = true;
        GameObject info = null;
        if (t.IsInfoPaneli != null)
        {
            // Above the page's row of values, which starts at 410.
            info = Ui.Panel(ip, t.IsInfoPaneli, 0, 302, 880, 102, Ui.CardLight, 14).Hidden();
            s.IsInfoText = Ui.Label(info, t.IsInfoText, "", 16, 6, 848, 90, 22, wrap: true);
        }
        s.IsInfoPaneli = info;
        s.IsPanelleri = Array.ConvertAll(t.IsPanelleri, ad => ad == t.IsInfoPaneli ? info : ip);

        const float gx = 960, gw = 880;
        s.MesaiSecText = Ui.Label(ip, O("MesaiSecText"), "", gx, 0, gw, 110, 22, wrap: true);
        E.Label(ip, p + "MesaiyeKalacakCalisanSayisiText", gx, 116, gw, 40, 24, color: Ui.TextDim);
        var kaydirici = Ui.Slider(ip, O("GeceMesaiCalisaniSayisiSec"), gx, 166, 640, 0, 0, _ => s.SliderMesaiPersonelSecimi());
        kaydirici.wholeNumbers = true;
        s.GeceMesaiCalisaniSayisiSec = kaydirici;
        s.GeceMesaiyeKalacakSayisi = Ui.Label(ip, O("GeceMesaiyeKalacakSayisi"), "0", gx + 660, 156, 120, 60, Ui.Large, TextAlign.Center, bold: true);
        E.Label(ip, p + "MesaiMaaliyetiText", gx, 222, 300, 44, 24, color: Ui.TextDim);
        s.MesaiMaaliyetiText = Ui.Label(ip, O("MesaiMaaliyetiText"), "", gx + 310, 222, gw - 310, 44, 24);
        s.MesaiBaslatBut = E.Button(ip, t.MesaiBaslatBut, p + "MesaiBaslatButtonText", gx, 280, 420, 72, s.GeceMesaisiBaslat, Ui.Accent);
        var atandi = Ui.Panel(ip, O("mesaiAtandiPanel"), gx + 440, 280, 440, 72, Ui.Good, 14).Hidden();
        s.mesaiAtandiPanel = atandi;
        E.Label(atandi, p + "MesaiAtandiText", 8, 0, 424, 72, 24, TextAlign.Center, bold: true, wrap: true);
        return ip;
    }

    const float EgitimKartGenislik = 1100, EgitimKartYukseklik = 620;

    /// <summary>
    /// The training panel over the page: who the employee is, the training bar and the button that asks
    /// for the price; over it the price's confirmation, and below that the refusals' message.
    /// </summary>
    static void EgitimPaneliniKur<T>(GameObject canvas, DepartmanTanimi t, DepartmanSayfasi<T> s, Func<string, string> O) where T : DepartmanSayfasi<T>
    {
        string p = t.Onek;
        const float W = EgitimKartGenislik, ic = W - 80;
        var panel = Ui.Modal(canvas, t.EgitimPaneli).Hidden();
        s.EgitimPaneli = panel;
        var kart = Ui.Panel(panel, t.EgitimPaneli + "Karti", 0, 0, W, EgitimKartYukseklik).Place(Anchors.OnCanvas(Anchor.Center, W, EgitimKartYukseklik));
        E.Label(kart, p + "EgitimBaslikText", 40, 30, ic - 80, 60, 32, bold: true);
        Ui.CloseButton(kart, t.EgitimPaneliKapa, W - 94, 26, null);

        E.Label(kart, p + "CalisanKimligiText", 40, 110, ic, 40, Ui.Body, color: Ui.TextDim);
        s.adSoyadText = Ui.Label(kart, O("adSoyadText"), "", 40, 156, ic, 56, Ui.Large, bold: true);
        s.isGucuText = Ui.Label(kart, O("isGucuText"), "", 40, 222, ic / 2, 44);
        s.LevelText = Ui.Label(kart, O("LevelText"), "", 40 + ic / 2, 222, ic / 2, 44);
        s.calistigiGunSayisiText = Ui.Label(kart, O("calistigiGunSayisiText"), "", 40, 274, ic, 44);

        E.Label(kart, p + "EgitimDurumuText", 40, 348, ic, 40, Ui.Body, color: Ui.TextDim);
        // The bar only shows the progress: no steps, and the player cannot move it.
        var bar = Ui.Slider(kart, t.EgitimSlider, 40, 396, ic, 0, 1);
        bar.interactable = false;
        s.EgitimSlider = bar;
        E.Button(kart, O(nameof(s.EgitimOnayAc)), p + "EgitimButtonText", 40, 490, 480, 84, s.EgitimOnayAc, Ui.Good);

        var (onay, etiketler, baslat) = KullaniciOnaylariLayout.OnayPaneli(panel, O("egitimOnayPanel"), new[]
        {
            (p + "EgitimOnayPaneliBaslikText", KullaniciOnaylariLayout.Rol.Baslik, true),
            (O("egitimMaaliyeti"), KullaniciOnaylariLayout.Rol.Miktar, false),
            (p + "EgitimOnayPaneliAciklamaText", KullaniciOnaylariLayout.Rol.Soru, true),
        }, O("egitimeBaslaButton"), O(nameof(s.EgitimOnayPanelKapa)), s.EgitimOnayPanelKapa);
        baslat.onClick.AddListener(s.gunuBirlikEgitimBaslat);
        s.egitimOnayPanel = onay;
        s.egitimMaaliyeti = etiketler[1];
        s.egitimeBaslaButton = baslat;

        // Below the confirmation, so a refusal is read while the confirmation stays open.
        var info = Ui.Panel(panel, O("egitimInfoPanel"), (Canvas.Width - 1200) / 2, Canvas.Height - 200, 1200, 160, Ui.CardLight).Hidden();
        s.egitimInfoPanel = info;
        s.egitimPanelInfoText = Ui.Label(info, O("egitimPanelInfoText"), "", 30, 16, 1140, 128, Ui.Body, TextAlign.Center, wrap: true);
    }

    /// <summary>
    /// A row of captioned values along the foot of the job view (product values, company levels), and
    /// the slider beneath with its caption. Returns the value labels in order, and the slider.
    /// </summary>
    public static (Label[] degerler, Slider kaydirici) DegerSirasiKur(GameObject isPaneli, (string ad, string baslik)[] degerler, string kaydirici, string kaydiriciBaslik)
    {
        const float y = 410;
        float w = (IcerikGenislik - 12 * (degerler.Length - 1)) / degerler.Length;
        var etiketler = new Label[degerler.Length];
        for (int i = 0; i < degerler.Length; i++)
        {
            var kutu = Ui.Panel(isPaneli, degerler[i].ad + "Kutusu", i * (w + 12), y, w, 100, Ui.CardLight, 14);
            E.Label(kutu, degerler[i].baslik, 14, 6, w - 28, 34, 22, color: Ui.TextDim);
            etiketler[i] = Ui.Label(kutu, degerler[i].ad, "", 14, 44, w - 28, 48, Ui.Large, bold: true);
        }
        E.Label(isPaneli, kaydiriciBaslik, 0, y + 106, IcerikGenislik, 32, 24, color: Ui.TextDim);
        var s = Ui.Slider(isPaneli, kaydirici, 0, y + 138, IcerikGenislik, 0, 100);
        return (etiketler, s);
    }
}
