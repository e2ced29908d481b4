/*
 * Builds the mining part of the investment app's third tab: it creates the controls, connects
 * their events to methods of pcInvestment and stores the controls that change later in that
 * object's fields. MadencilikEkranlariniKur is the entry and calls one builder each for the server
 * market, the slot list and the production panel. Offer and slot cards are built once per number
 * from 1 to pcInvestment.Adet, and that number ties together a control's name, its index in the
 * app's arrays and the argument its handler receives. Fixed captions go through Etiket and are
 * mostly not kept, while values to be filled in later are stored.
 */
using System.Globalization;
using Kurucu.Platform;
using Rol = Kurucu.KullaniciOnaylariLayout.Rol;

namespace Kurucu;

/// <summary>
/// The mining screens of the third tab: the server market with its search and three offers, the list
/// of the three slots, the production panel the slots share, and their confirmations.
/// </summary>
public static partial class pcInvestmentLayout
{
    /// <summary>
    /// Formats without the machine's locale, because the result becomes part of control names such
    /// as miningSunucuKarti2, which have to be the same everywhere.
    /// </summary>
    static string No(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Each builder gives the tab itself to Katman, so no screen is built inside another, and none
    /// of them reads a control made by another.
    /// </summary>
    static void MadencilikEkranlariniKur(GameObject sekme, pcInvestment app)
    {
        MarketiKur(sekme, app);
        SunucuListesiniKur(sekme, app);
        MadencilikUretimPaneliniKur(sekme, app);
    }

    /// <summary>
    /// The panel is stacked by fixed positions: search row at 16, energy warning at 108, offers
    /// from 200 to 600, search-again button at 610, slot status from 700. Making one of them taller
    /// means moving those below it by hand.
    /// </summary>
    static void MarketiKur(GameObject sekme, pcInvestment app)
    {
        var m = Katman(sekme, "miningSunucuMarketiPanel", app.miningSunucuKiralamaPanelMarketiniKapa, nameof(pcInvestment.miningSunucuKiralamaPanelMarketiniKapa));
        app.miningSunucuMarketiPanel = m;
        // The search row starts at 40 and so ends at W - 120, which keeps it out of the top right
        // corner.
        const float ustW = W - 160;

        var giris = m.Add(new Panel("miningSunucuMarketiAramakIcinDokununObj")).Place(40, 16, ustW, 80);
        Etiket(giris, "miningMarketiAramakIcinDokununText", 0, 0, ustW - 400, 80, Ui.Body, TextAlign.Right);
        Buton(giris, nameof(pcInvestment.miningSunucuAramaAnimasyonBaslat), "miningMarketiSunucuAramaButtonText", ustW - 380, 4, 380, 72, app.miningSunucuAramaAnimasyonBaslat);
        app.miningSunucuMarketiAramakIcinDokununObj = giris;

        // Takes exactly the same rectangle as giris and starts hidden. The two are alternatives,
        // so code that shows one has to hide the other or they overlap.
        var anim = m.Add(new Panel("miningSunucuMarketiAnimasyonObj")).Place(40, 16, ustW, 80).Hidden();
        Etiket(anim, "miningMarketiAraniyorAnimasyonText", 0, 0, 420, 80, Ui.Body);
        app.miningSunucuMarketiAnimasyonSlider = Ui.Slider(anim, "miningSunucuMarketiAnimasyonSlider", 440, 18, ustW - 460, 0, 1);
        app.miningSunucuMarketiAnimasyonObj = anim;

        // Starts hidden and with an empty text, so the message has to be set as well as the panel
        // shown.
        var uyari = Ui.Panel(m, "miningSunucuAramaEnerjiUyariObj", 40, 108, W - 80, 80, Ui.CardLight, 12).Hidden();
        uyari.BorderColor = Ui.Bad;
        app.miningSunucuAramaEnerjiUyariText = Ui.Label(uyari, "miningSunucuAramaEnerjiUyariText", "", 20, 0, W - 120, 80, Ui.Body, TextAlign.Center, wrap: true);
        app.miningSunucuAramaEnerjiUyariText.MiddleAligned = true;
        app.miningSunucuAramaEnerjiUyariObj = uyari;

        var urunler = m.Add(new Panel("marketUrunleri")).Place(40, 200, W - 80, 400).Hidden();
        app.marketUrunleri = urunler;
        // Three cards and two gaps fill the width of urunler. The 3 is written out while the loop
        // runs to pcInvestment.Adet, so the two have to change together.
        float kartW = (W - 80 - 2 * Bosluk) / 3;
        for (int i = 1; i <= pcInvestment.Adet; i++) TeklifKartiniKur(urunler, app, i, (i - 1) * (kartW + Bosluk), kartW);
        // Runs the same handler as the button in the search row; it is centred by halving what 560
        // leaves of W.
        var tekrar = Buton(m, "tekrarAraButton", "miningMarketTekrardanAramakIcinDokununButtonText", (W - 560) / 2, 610, 560, 72, app.miningSunucuAramaAnimasyonBaslat, Ui.Neutral);
        tekrar.SetActive(false);
        app.tekrarAraButton = tekrar;

        // Same width as an offer card, so the status columns of the slots line up with the cards
        // above them.
        float durumW = (W - 80 - 2 * Bosluk) / 3;
        for (int k = 1; k <= pcInvestment.Adet; k++)
        {
            // The offer cards lie inside urunler, which itself starts at 40, but these controls
            // lie directly on m. The added 40 makes up for that: column 1 starts at 40, column 2
            // at 40 + durumW + Bosluk.
            float x = 40 + (k - 1) * (durumW + Bosluk);
            app.miningSunucuDurumuText[k] = Ui.Label(m, "miningSunucuDurumuText" + No(k), "", x, 700, durumW, 48, Ui.Small, TextAlign.Center);
            app.miningSunucuDurumuSlider[k] = Ui.Slider(m, "miningSunucuDurumuSlider" + No(k), x, 754, durumW, 0, 1);
        }
    }

    /// <summary>Offer i: its card, processor, power and rent, and the rent button with its confirmation.</summary>
    static void TeklifKartiniKur(GameObject urunler, pcInvestment app, int i, float x, float w)
    {
        // Because i is a parameter, the lambdas below keep this card's number after the caller's
        // loop has moved on.
        string n = No(i);
        var kart = Ui.Panel(urunler, "miningMarketTeklifKarti" + n, x, 0, w, 400, Ui.CardLight, 14);
        Etiket(kart, "miningMarketEkranKartiYText" + n, 24, 16, w - 48, 40, Ui.Small, color: Ui.TextDim);
        app.teklifEkranKartiText[i] = Deger(kart, "miningMarketEkranKartiText" + n, 24, 56, w - 48, 48);
        Etiket(kart, "miningMarketCPUYText" + n, 24, 112, w - 48, 40, Ui.Small, color: Ui.TextDim);
        app.teklifCPUText[i] = Deger(kart, "miningMarketCPUText" + n, 24, 152, w - 48, 48);
        app.teklifGucText[i] = Deger(kart, "miningMarketGucText" + n, 24, 214, w - 48, 44, Ui.Body, bold: false);
        app.teklifKiraText[i] = Deger(kart, "miningMarketKiraText" + n, 24, 260, w - 48, 44);
        app.sunucuyuKiralaButton[i] = Buton(kart, nameof(pcInvestment.sunucuyuKiralaButtonFonk) + n, "miningMarketSunucuKiralaButtonText" + n, 24, 316, w - 48, 68,
            () => app.sunucuyuKiralaButtonFonk(i), Ui.Good);
        // Renting takes two steps: the card's button calls sunucuyuKiralaButtonFonk(i), and the
        // confirm button here calls sunucuKiralamaOnayFonk(i). The last argument asks for an error
        // overlay, which the cancel confirmations do without.
        app.miningSunucuKiralaOnayPanel[i] = OnayKarti(app, "miningSunucuKiralaOnayPanel" + n, nameof(pcInvestment.sunucuKiralamaOnayFonk) + n, () => app.sunucuKiralamaOnayFonk(i),
            nameof(pcInvestment.sunucuyuKiralaOnayPanelRed) + n, () => app.sunucuyuKiralaOnayPanelRed(i), "miningSunucuKiralaOnayHataPanel" + n);
    }

    /// <summary>A confirmation over the app's window: title, message, confirm and reject; with an error overlay when named.</summary>
    static pcInvestment.OnayKarti OnayKarti(pcInvestment app, string ad, string onayAdi, Action onay, string redAdi, Action red, string hataAdi = null)
    {
        // The order of the two entries decides the order of etiketler, so index 0 is the title and
        // 1 the question; swapping them would swap Baslik and Metin below. For ad
        // miningSunucuIptalPanel2 the names are miningSunucuIptalPanel2BaslikText and
        // miningSunucuIptalPanel2Text.
        var (panel, etiketler, buton) = KullaniciOnaylariLayout.OnayPaneli(app.Pencere.Pencere, ad,
            new[] { (ad + "BaslikText", Rol.Baslik, false), (ad + "Text", Rol.Soru, false) }, onayAdi, redAdi, red);
        // The reject action is handed to OnayPaneli, but the confirm action is not, so it has to
        // be attached to the returned button here.
        buton.onClick.AddListener(onay);
        var k = new pcInvestment.OnayKarti { Panel = panel, Baslik = etiketler[0], Metin = etiketler[1] };
        // Without hataAdi this card's HataPanel and HataMetni are not assigned here, so only cards
        // built with an error name can be used to show an error.
        if (hataAdi != null) (k.HataPanel, k.HataMetni) = pcPanelsForCheckLayout.HataKatmani(etiketler[1], hataAdi, hataAdi + "Text");
        return k;
    }

    static void SunucuListesiniKur(GameObject sekme, pcInvestment app)
    {
        var liste = Katman(sekme, "miningServerlerPanel", app.miningServerlerPanelKapa, nameof(pcInvestment.miningServerlerPanelKapa));
        app.miningServerlerPanel = liste;
        // Three cards and two gaps fill W - 160; with the left margin of 40 the last card ends at
        // W - 120.
        float kartW = (W - 160 - 2 * Bosluk) / 3;
        for (int k = 1; k <= pcInvestment.Adet; k++) SlotKartiniKur(liste, app, k, 40 + (k - 1) * (kartW + Bosluk), kartW);
    }

    /// <summary>Slot k: its status and progress, its server, its production and cancel buttons; covered by its placeholder while free.</summary>
    static void SlotKartiniKur(GameObject liste, pcInvestment app, int k, float x, float w)
    {
        string n = No(k);
        var kart = Ui.Panel(liste, "miningSunucuKarti" + n, x, 100, w, H - 130, Ui.CardLight, 14);
        app.oyuncuMiningServerleriDurumText[k] = Ui.Label(kart, "oyuncuMiningServerleriDurumText" + n, "", 24, 20, w - 48, 48, Ui.Body, TextAlign.Center, bold: true);
        app.oyunciMiningServerleriDurumSlider[k] = Ui.Slider(kart, "oyunciMiningServerleriDurumSlider" + n, 24, 80, w - 48, 0, 1);
        app.sunucuEkranKartiText[k] = Deger(kart, "oyuncuMiningServerleriEkranKartiText" + n, 24, 160, w - 48, 48);
        app.sunucuCPUText[k] = Deger(kart, "oyuncuMiningServerleriCPUText" + n, 24, 220, w - 48, 48, Ui.Body, bold: false);
        app.sunucuGucText[k] = Deger(kart, "oyuncuMiningServerleriGucText" + n, 24, 280, w - 48, 48, Ui.Body, bold: false);
        app.sunucuKiraText[k] = Deger(kart, "oyuncuMiningServerleriKiraText" + n, 24, 340, w - 48, 48);
        // Two equal buttons between side margins of 24 with a gap of 20. For w = 500 each is 216
        // wide: the first runs from 24 to 240, the second from 260 to 476.
        float butonW = (w - 48 - 20) / 2, y = H - 130 - 110;
        Buton(kart, nameof(pcInvestment.miningUretimPaneliniAc) + n, "miningServerlerUretimButtonText" + n, 24, y, butonW, 84, () => app.miningUretimPaneliniAc(k), Ui.Good);
        Buton(kart, nameof(pcInvestment.miningSunucuIptalPanelAc) + n, "miningServerlerIptalButtonText" + n, 44 + butonW, y, butonW, 84, () => app.miningSunucuIptalPanelAc(k), Ui.Bad);

        // Has the card's full size and is added after its other content so that it covers the
        // labels and both buttons. New card content belongs above this line, or it may show
        // through on a free slot.
        var bos = Ui.Panel(kart, "miningSunucuPozisyonObj" + n, 0, 0, w, H - 130, Ui.CardLight, 14);
        Etiket(bos, "miningServerlerPozisyonAciklamaText" + n, 30, 60, w - 60, 300, Ui.Body, TextAlign.Center, Ui.TextDim, wrap: true).MiddleAligned = true;
        Buton(bos, "miningServerlerPozisyonSunucuKiralaButton" + n, "miningServerlerPozisyonSunucuKiralaButtonText" + n, 40, H - 130 - 140, w - 80, 84,
            app.miningSunucuKiralamaMarketiniAc, Ui.Good);
        app.miningSunucuPozisyonObj[k] = bos;

        app.miningSunucuIptalPanel[k] = OnayKarti(app, "miningSunucuIptalPanel" + n, nameof(pcInvestment.miningSunucuIptalEt) + n, () => app.miningSunucuIptalEt(k),
            nameof(pcInvestment.miningSunucuIptalPanelKapa) + n, () => app.miningSunucuIptalPanelKapa(k));
    }

    /// <summary>The production panel: the slot's server on the left, its mining on the right.</summary>
    static void MadencilikUretimPaneliniKur(GameObject sekme, pcInvestment app)
    {
        // One panel serves all slots, so its fields are single controls and not arrays, and they
        // have to be refilled whenever another slot is opened. The slot number arrives only
        // through miningUretimPaneliniAc(k); the start and cancel handlers below receive none.
        var p = Katman(sekme, "miningUretimPanel", app.miningUretimPaneliniKapa, nameof(pcInvestment.miningUretimPaneliniKapa));
        app.miningUretimPanel = p;
        // Two cards and one gap fill W - 160, and ic is the width left inside a card after a
        // margin of 30 on both sides.
        const float kartW = (W - 160 - Bosluk) / 2, ic = kartW - 60;

        var bilgi = Ui.Panel(p, "miningUretimSunucuBilgileriKarti", 40, 100, kartW, H - 130, Ui.CardLight, 14);
        Etiket(bilgi, "miningUretimSunucuBilgileriUstBaslikText", 30, 20, ic, 56, Ui.Large, TextAlign.Center, bold: true);
        app.miningUretimEkranKartiText = Deger(bilgi, "miningUretimEkranKartiText", 30, 110, ic, 52, Ui.Large);
        app.miningUretimCPUText = Deger(bilgi, "miningUretimCPUText", 30, 180, ic, 48, Ui.Body, bold: false);
        app.miningUretimGucText = Deger(bilgi, "miningUretimGucText", 30, 240, ic, 48, Ui.Body, bold: false);
        app.miningUretimKiraText = Deger(bilgi, "miningUretimKiraText", 30, 300, ic, 48);
        app.miningUretimElektrikText = Satir(bilgi, "miningUretimElektrikTuketimBedeliYText", "miningUretimElektrikText", 30, 380, ic);

        var detay = Ui.Panel(p, "miningUretimMadencilikDetaylariKarti", 40 + kartW + Bosluk, 100, kartW, H - 130, Ui.CardLight, 14);
        Etiket(detay, "miningUretimMadencilikDetaylariUstBaslik", 30, 20, ic, 56, Ui.Large, TextAlign.Center, bold: true);
        app.miningUretimBilgiText = Ui.Label(detay, "miningUretimBilgiText", "", 30, 90, ic, 100, Ui.Body, wrap: true);
        Etiket(detay, "miningUretimUretimDurumuYText", 30, 200, ic, 44, Ui.Small, color: Ui.TextDim);
        app.miningUretimUretimDurumuSlider = Ui.Slider(detay, "miningUretimUretimDurumuSlider", 30, 248, ic, 0, 1);
        Etiket(detay, "miningUretimUretilecekKriptoParaYtext", 30, 310, ic, 44, Ui.Small, color: Ui.TextDim);
        // Entry 0 is only a filler that lets the names be read with the same index, from 1, as
        // uretimKriptoParaCheck and KriptoParaAdlari. A higher Adet needs a further name here, or
        // the loop runs past the end.
        string[] adlar = { "", "uretimRJSCoinCheck", "uretimLCCoinCheck", "uretimCOINEVACheck" };
        float secenekW = ic / 3;
        for (int c = 1; c <= pcInvestment.Adet; c++)
        {
            // The lambda needs its own copy: a for loop has a single c, so without the copy every
            // toggle would report the value c has after the loop, Adet + 1.
            int coin = c;
            float x = 30 + (c - 1) * secenekW;
            app.uretimKriptoParaCheck[c] = Ui.Toggle(detay, adlar[c], x, 366, _ => app.miningToggleFonk(coin));
            Ui.Label(detay, adlar[c] + "Text", pcInvestment.KriptoParaAdlari[c], x + 104, 362, secenekW - 110, 60, Ui.Small);
        }
        float butonW = (ic - 20) / 2;
        app.uretimiBaslatButton = Buton(detay, "uretimiBaslatButton", "miningUretimUretimiBaslatButtonText", 30, H - 130 - 110, butonW, 84, app.miningBaslat, Ui.Good);
        // Only opens the confirmation built below; miningUretimIptali runs from that card's
        // confirm button.
        app.uretimiIptalButton = Buton(detay, "uretimiIptalButton", "miningUretimUretimiIptalButtonText", 50 + butonW, H - 130 - 110, butonW, 84, app.miningUretimIptaliOnayPanelAc, Ui.Bad);

        app.miningUretimIptaliOnayPanel = OnayKarti(app, "miningUretimIptaliOnayPanel", nameof(pcInvestment.miningUretimIptali), app.miningUretimIptali,
            nameof(pcInvestment.miningUretimIptaliOnayPanelKapa), app.miningUretimIptaliOnayPanelKapa);
    }
}
