/*
 * Builds the widgets of the dark-web window and ties them to the app's handlers. Build creates the
 * window frame, registers it with the shell and then lets four methods fill the same content area:
 * search, found hacker, order details and chat. Each stores its widgets in the app's public
 * fields, which Start and the handlers use without checking, so Build has to finish before Start.
 * Only the search panel starts visible; the handlers show and hide the others as the player moves
 * on.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The dark-web app's window: search, the hacker found, the chat with its offer, and a running order's details.</summary>
public static class pcDWHackersLayout
{
    /// <summary>
    /// Size of the content area. Panels are centred in it with (W − width) / 2, and the chat fills
    /// it completely.
    /// </summary>
    const float W = PcPencereLayout.IcerikW, H = PcPencereLayout.IcerikH;

    public static void Build(GameObject canvas, pcDWHackers app, pcUI ui)
    {
        // Has to be the first step, because the sections below are placed in the Icerik of the
        // window created here.
        app.Pencere = PcPencereLayout.Kur(canvas, PcUygulama.DarkWeb, "DarkWebPanel", "DarkWebIcerikPanel", "DarkWebInternetUyariPaneli", "pcDarkWebInternetUyariText", "DarkWeb",
            nameof(pcDWHackers.DarkWebPaneliniAltaAt), app.DarkWebPaneliniAltaAt, nameof(pcDWHackers.DarkWebPaneliniKapa), app.DarkWebPaneliniKapa);
        // Gives the shell the window; afterwards the app's handlers refer to it just by
        // PcUygulama.DarkWeb.
        ui.PencereKaydet(app.Pencere);
        var icerik = app.Pencere.Icerik;
        Arama(icerik, app);
        BulunanHacker(icerik, app);
        Detaylar(icerik, app);
        Konusma(icerik, app);
    }

    static void Arama(GameObject icerik, pcDWHackers app)
    {
        var ara = app.ilkGirisAramaYapObj = Ui.Panel(icerik, "ilkGirisAramaYapObj", (W - 1000) / 2, 200, 1000, 300, Ui.CardLight);
        Ui.Label(ara, "pcDWHackersEnerjiKarsiligindaAramakIcinDokununText", PcEtiketSeti.TurkceMetni("pcDWHackersEnerjiKarsiligindaAramakIcinDokununText"), 40, 40, 920, 80, align: TextAlign.Center, wrap: true);
        Ui.Button(ara, nameof(pcDWHackers.ilkGirisAramadanHackerAra), PcEtiketSeti.TurkceMetni("pcDWHackersEnerjiKarsiligindaAramaButtonText"), 330, 160, 340, 90, app.ilkGirisAramadanHackerAra,
            "pcDWHackersEnerjiKarsiligindaAramaButtonText", size: Ui.Large);
        // Stands 40 below the search panel, which ends at 500, so the message about missing energy
        // can be read together with the search button.
        var bilgi = app.ilkGirisAramaInfoPanel = Ui.Panel(icerik, "ilkGirisAramaInfoPanel", (W - 1000) / 2, 540, 1000, 130, Ui.Bad).Hidden();
        app.ilkGirisAramaInfoPanelText = Ui.Label(bilgi, "ilkGirisAramaInfoPanelText", "", 24, 8, 952, 114, Ui.Small, TextAlign.Center, wrap: true);

        var aniyor = app.hackerAraniyorAnimasyonObj = Ui.Panel(icerik, "hackerAraniyorAnimasyonObj", (W - 1000) / 2, 260, 1000, 200, Ui.CardLight).Hidden();
        Ui.Label(aniyor, "pcDWHackersAraniyorAnimasyonText", PcEtiketSeti.TurkceMetni("pcDWHackersAraniyorAnimasyonText"), 40, 30, 920, 60, Ui.Large, TextAlign.Center);
        // The range of 0 to 1 belongs with AramaAdimi: changing it here also changes how many
        // frames a search lasts.
        app.hackerAraniyorAnimasyonSlider = Ui.Slider(aniyor, "hackerAraniyorAnimasyonSlider", 60, 120, 880, 0, 1);
    }

    static void BulunanHacker(GameObject icerik, pcDWHackers app)
    {
        var b = app.bulunanHackerBilgileri = Ui.Panel(icerik, "bulunanHackerBilgileri", (W - 1100) / 2, 120, 1100, 560, Ui.CardLight).Hidden();
        (string ad, string tr, string deger)[] satirlar =
        {
            ("pcDWHackersBulunanHackerHackerSeviyesiYText", PcEtiketSeti.TurkceMetni("pcDWHackersBulunanHackerHackerSeviyesiYText"), nameof(pcDWHackers.hackerSeviyesiText)),
            ("pcDWHackersBulunanHackerGizlilikYuzdesiYText", PcEtiketSeti.TurkceMetni("pcDWHackersBulunanHackerGizlilikYuzdesiYText"), nameof(pcDWHackers.gizlilikYuzdesiText)),
            ("pcDWHackersBulunanHackerSiberBilgiSeviyesiYText", PcEtiketSeti.TurkceMetni("pcDWHackersBulunanHackerSiberBilgiSeviyesiYText"), nameof(pcDWHackers.siberBilgiSeviyesiText)),
        };
        // Value labels are collected by row number and assigned to the app's fields by position
        // after the loop. Reordering the rows means reordering that assignment too, or a value
        // appears beside the wrong caption.
        var degerler = new Label[satirlar.Length];
        for (int i = 0; i < satirlar.Length; i++)
        {
            Ui.Label(b, satirlar[i].ad, satirlar[i].tr, 60, 50 + i * 90, 560, 70, Ui.Large);
            degerler[i] = Ui.Label(b, satirlar[i].deger, "", 640, 50 + i * 90, 400, 70, Ui.Large, bold: true);
        }
        (app.hackerSeviyesiText, app.gizlilikYuzdesiText, app.siberBilgiSeviyesiText) = (degerler[0], degerler[1], degerler[2]);
        // Two buttons of 420 with 60 between them leave 100 free at each side of the panel's 1100.
        app.konusmaBaslatButton = Ui.Button(b, "konusmaBaslatButton", PcEtiketSeti.TurkceMetni("pcDWHackersBulunanHackerKonusmaBaslatButtonText"), 100, 400, 420, 96, app.konusmaPaneliniAc,
            "pcDWHackersBulunanHackerKonusmaBaslatButtonText", Ui.Good);
        // Runs the same handler as the first search button, so it takes energy again and replaces
        // this hacker.
        app.tekrarAraButton = Ui.Button(b, "tekrarAraButton", PcEtiketSeti.TurkceMetni("pcDWHackersBulunanHackerTekrarAraButtonText"), 580, 400, 420, 96, app.ilkGirisAramadanHackerAra,
            "pcDWHackersBulunanHackerTekrarAraButtonText", Ui.Neutral);
    }

    static void Detaylar(GameObject icerik, pcDWHackers app)
    {
        var d = app.hackerSaldirisiDetayPaneli = Ui.Panel(icerik, "hackerSaldirisiDetayPaneli", (W - 1300) / 2, 40, 1300, 740, Ui.CardLight).Hidden();
        (string ad, string tr, string deger)[] satirlar =
        {
            ("pcDWHackerDetayPanelHackerSeviyesiYText", PcEtiketSeti.TurkceMetni("pcDWHackerDetayPanelHackerSeviyesiYText"), "hackSaldirisiDetayPanelHackSeviyesiText"),
            ("pcDWHackerDetayPanelGizlilikYuzdesiYText", PcEtiketSeti.TurkceMetni("pcDWHackerDetayPanelGizlilikYuzdesiYText"), "hackSaldirisiDetayPanelGizlilikYuzdesiText"),
            ("pcDWHackerDetayPanelSiberBilgiSeviyesiYText", PcEtiketSeti.TurkceMetni("pcDWHackerDetayPanelSiberBilgiSeviyesiYText"), "hackSaldirisiDetayPanelSiberBilgiSeviyesiText"),
            ("pcDWHackerDetayPanelHedefAlinanSirketYText", PcEtiketSeti.TurkceMetni("pcDWHackerDetayPanelHedefAlinanSirketYText"), "hackSaldirisiDetayPanelHedefAlinanSirketText"),
            ("pcDWHackerDetayPanelSonuclanmasinaKalanGunYText", PcEtiketSeti.TurkceMetni("pcDWHackerDetayPanelSonuclanmasinaKalanGunYText"), "hackSaldirisiDetayPanelKalanGunText"),
            ("pcDWHackerDetayPanelBasariSansiYText", PcEtiketSeti.TurkceMetni("pcDWHackerDetayPanelBasariSansiYText"), "hackSaldirisiDetayPanelBasariSansiText"),
            ("pcDWHackerDetayPanelYuzdeKaciAlinacakYText", PcEtiketSeti.TurkceMetni("pcDWHackerDetayPanelYuzdeKaciAlinacakYText"), "hackSaldirisiDetayPanelAlinacakVeriYuzdesiText"),
            ("pcDWHackerDetayPanelPayYuzdesiYText", PcEtiketSeti.TurkceMetni("pcDWHackerDetayPanelPayYuzdesiYText"), "hackSaldirisiDetayPanelPayYuzdesiText"),
        };
        // As with the found hacker, a label's row decides which field receives it, so a row
        // inserted in the middle shifts every field after it.
        var degerler = new Label[satirlar.Length];
        for (int i = 0; i < satirlar.Length; i++)
        {
            // Rows are 70 apart. The eighth starts at 520 and ends at 580, just above the cancel
            // button at 620; a ninth would end at 650 and run into it.
            Ui.Label(d, satirlar[i].ad, satirlar[i].tr, 60, 30 + i * 70, 640, 60);
            degerler[i] = Ui.Label(d, satirlar[i].deger, "", 720, 30 + i * 70, 540, 60, bold: true);
        }
        (app.hackSaldirisiDetayPanelHackSeviyesiText, app.hackSaldirisiDetayPanelGizlilikYuzdesiText, app.hackSaldirisiDetayPanelSiberBilgiSeviyesiText,
            app.hackSaldirisiDetayPanelHedefAlinanSirketText, app.hackSaldirisiDetayPanelKalanGunText, app.hackSaldirisiDetayPanelBasariSansiText,
            app.hackSaldirisiDetayPanelAlinacakVeriYuzdesiText, app.hackSaldirisiDetayPanelPayYuzdesiText) =
            (degerler[0], degerler[1], degerler[2], degerler[3], degerler[4], degerler[5], degerler[6], degerler[7]);
        // Cancelling goes through the confirmation panel, not straight to the app. The lambda
        // looks up OnayPanelleri at the click, because Start fills that field only after the
        // layout is built; a direct method reference would need it now.
        Ui.Button(d, nameof(pcPanelsForCheck.devamEdenHackIsleminiBitirOnayPanelAc), PcEtiketSeti.TurkceMetni("pcDWHackerDetayPanelIptalEtButtonText"), (1300 - 360) / 2, 620, 360, 90,
            () => app.OnayPanelleri.devamEdenHackIsleminiBitirOnayPanelAc(), "pcDWHackerDetayPanelIptalEtButtonText", Ui.Bad);
    }

    /// <summary>
    /// Lays out the chat in two columns. The conversation, target selection and the hacker's answer
    /// go on the left, and the offer's controls on the right, hidden until a target is confirmed.
    /// </summary>
    static void Konusma(GameObject icerik, pcDWHackers app)
    {
        var k = app.konusmaPanel = Ui.Panel(icerik, "konusmaPanel", 0, 0, W, H, Ui.Card, 12).Hidden();
        Ui.CloseButton(k, nameof(pcDWHackers.konusmaPaneliniKapa), W - 80, 8, app.konusmaPaneliniKapa);
        const float solW = 840;
        var satirlar = new Label[4];
        // Hacker and CEO take turns in this list, and the loop picks the text colour from whether
        // the index is even or odd, so the alternation must be kept.
        string[] adlar = { "hackerKonusmaText1", "ceoKonusmaText1", "hackerKonusmaText2", "ceoKonusmaText2" };
        // The company's reply starts with the CEO's name, which may take a line of its own.
        float[] boylar = { 50, 70, 130, 70 };
        // Running top edge of the left column. Each label adds its height and a gap of 8, so y
        // goes 16, 74, 152, 290 and ends at 368; the panels below are placed from that last value
        // and move along if a height changes.
        float y = 16;
        for (int i = 0; i < adlar.Length; i++)
        {
            satirlar[i] = Ui.Label(k, adlar[i], "", 24, y, solW, boylar[i], Ui.Small, color: i % 2 == 0 ? Ui.Warn : Ui.Text, wrap: true);
            y += boylar[i] + 8;
        }
        (app.hackerKonusmaText1, app.ceoKonusmaText1, app.hackerKonusmaText2, app.ceoKonusmaText2) = (satirlar[0], satirlar[1], satirlar[2], satirlar[3]);

        var hedef = app.sirketSecimiVeKonusmalarObj = Ui.Panel(k, "sirketSecimiVeKonusmalarObj", 24, y + 8, solW, 190, Ui.CardLight, 12);
        Ui.Label(hedef, "pcDWHackersHackerKonusmaHedefSirketSecinYText", PcEtiketSeti.TurkceMetni("pcDWHackersHackerKonusmaHedefSirketSecinYText"), 20, 10, solW - 40, 44);
        app.sirketSecDropdown = Ui.Dropdown(hedef, "sirketSecDropdown", 20, 64, 500, 64);
        app.sirketSecSecimiOnaylaButton = Ui.Button(hedef, "sirketSecSecimiOnaylaButton", PcEtiketSeti.TurkceMetni("pcDWHackerHackerKonusmaSecimiOnaylaButtonText"), 540, 64, 280, 64, app.hedefSirketSeciminiOnayla,
            "pcDWHackerHackerKonusmaSecimiOnaylaButtonText", size: Ui.Small);

        // With y at 368 this starts at 588, below the target panel that ends at 566, and its
        // height is chosen to end 16 above the bottom of the chat. It has no colour of its own, so
        // the answer looks like part of the conversation.
        var cevap = app.sonDegerlendirmeObj = Ui.Panel(k, "sonDegerlendirmeObj", 24, y + 220, solW, H - y - 236, Color.clear, 0).Hidden();
        app.hackerKonusmaText3 = Ui.Label(cevap, "hackerKonusmaText3", "", 0, 0, solW, 110, Ui.Small, color: Ui.Warn, wrap: true);
        app.ceoKonusmaText3 = Ui.Label(cevap, "ceoKonusmaText3", "", 0, 118, solW, 60, Ui.Small, wrap: true);

        // The right column starts 40 after the left one, which ends at 864, and takes the
        // remaining width less a margin of 24.
        const float sagX = solW + 64, sagW = W - sagX - 24;
        var teklif = app.teklifSunmaVeKonusmalarObj = Ui.Panel(k, "teklifSunmaVeKonusmalarObj", sagX, 80, sagW, H - 96, Ui.CardLight, 12).Hidden();
        float iw = sagW - 40;
        Ui.Label(teklif, "pcDWHackerHackerKonusmaTekSeferklikOdenecekParayiGirinYText", PcEtiketSeti.TurkceMetni("pcDWHackerHackerKonusmaTekSeferklikOdenecekParayiGirinYText"), 20, 10, iw, 36, Ui.Small);
        app.tekSeferlikOdenecekParaInput = Ui.Input(teklif, "tekSeferlikOdenecekParaInput", 20, 50, 400, 56, "0", 9);
        app.tekSeferlikOdenecekParaInput.contentType = ContentType.IntegerNumber;
        // The handler also reads the share slider, which is created further down, and divides by
        // the hacker's fee. The text must therefore not change before the layout is complete and a
        // hacker has been drawn.
        SayiAlani.HerDegisimde(app.tekSeferlikOdenecekParaInput, app.tekSeferlikOdemeInputFonk);
        // The three sliders sit 120 apart; each block covers 112, from 14 above its y to 98 below,
        // so the last one ends at 458 and clears the gauges at 480.
        app.secilenElmasText = Kaydirici(teklif, "pcDWHackerHackerKonusmaElmasSecinYText", PcEtiketSeti.TurkceMetni("pcDWHackerHackerKonusmaElmasSecinYText"), 120, iw,
            out app.basariIcinElmasSecSlider, "basariIcinElmasSecSlider", "secilenElmasText", app.elmasSecSliderFonk);
        app.veriYuzdesiSliderText = Kaydirici(teklif, "pcDWHackerHackerKonusmaVeriYuzdesiSecinYText", PcEtiketSeti.TurkceMetni("pcDWHackerHackerKonusmaVeriYuzdesiSecinYText"), 240, iw,
            out app.veriYuzdesiSlider, "veriYuzdesiSlider", "veriYuzdesiSliderText", app.veriYuzdesiSecSliderFonk);
        app.verilecekPaySliderText = Kaydirici(teklif, "pcDWHackerHackerKonusmaVerilecekPaySecinYText", PcEtiketSeti.TurkceMetni("pcDWHackerHackerKonusmaVerilecekPaySecinYText"), 360, iw,
            out app.verilecekPaySlider, "verilecekPaySlider", "verilecekPaySliderText", app.verilecekPaySliderFonk);
        app.basariSansiSliderText = Ui.Label(teklif, "basariSansiSliderText", "", 20, 480, iw / 2 - 10, 36, Ui.Small);
        // The two gauges share the width in halves with 20 between them. They get no change
        // handler, since the app sets them from its own calculations.
        app.basariSansiSlider = Ui.Slider(teklif, "basariSansiSlider", 20, 520, iw / 2 - 10, 0, 100);
        app.teklifKabulOlasiligiSliderText = Ui.Label(teklif, "teklifKabulOlasiligiSliderText", "", 30 + iw / 2, 480, iw / 2 - 10, 36, Ui.Small);
        app.teklifKabulOlasiligiSlider = Ui.Slider(teklif, "teklifKabulOlasiligiSlider", 30 + iw / 2, 520, iw / 2 - 10, 0, 100);
        app.teklifSunButton = Ui.Button(teklif, "teklifSunButton", PcEtiketSeti.TurkceMetni("pcDWHackerHackerKonusmaTeklifSunButtonText"), (sagW - 320) / 2, 600, 320, 84, app.teklifiSonuclandir,
            "pcDWHackerHackerKonusmaTeklifSunButtonText", Ui.Good);
    }

    /// <summary>A caption, a whole-number slider under it and the label that shows its value.</summary>
    static Label Kaydirici(GameObject parent, string baslikAdi, string baslik, float y, float w, out Slider slider, string sliderAdi, string degerAdi, Action degisti)
    {
        Ui.Label(parent, baslikAdi, baslik, 20, y - 14, w, 60, Ui.Small, color: Ui.TextDim, wrap: true);
        // The slider takes 62 % of the width and the value label the rest, less a gap of 20, so
        // both together end at w + 20. The range of 0 to 100 is provisional: Start sets the final
        // one for each slider.
        slider = Ui.Slider(parent, sliderAdi, 20, y + 50, w * 0.62f, 0, 100, _ => degisti());
        // Whole steps mean the app's casts to int lose nothing, and the label shows exactly the
        // value used in the calculation.
        slider.wholeNumbers = true;
        return Ui.Label(parent, degerAdi, "", 40 + w * 0.62f, y + 46, w * 0.38f - 20, 52, Ui.Small, bold: true);
    }
}
