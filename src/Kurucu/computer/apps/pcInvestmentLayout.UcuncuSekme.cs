/*
 * Builds the third tab of the investment app, from its main view to the layers opened from it.
 * UcuncuSekmeyiKur is the entry: it makes the main view with its two cards, then the own coin's
 * form, the coin's production panel and finally the mining screens. The builders connect events to
 * pcInvestment methods and store in its fields the controls that it later fills, shows or hides.
 * Panels meant for particular states, such as warnings, are created hidden, while invitations are
 * laid over or beside the normal content. Positions are fixed numbers relative to the parent, so
 * neighbouring sizes depend on each other.
 */
using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The third tab: its main view (the own coin's summary beside the entries to mining), the own coin's
/// form and production panel with its demand warning; the mining screens are in their own file.
/// </summary>
public static partial class pcInvestmentLayout
{
    /// <summary>
    /// Two cards of this width and the gap between them add up to exactly W. Both cards of the main
    /// view take their inner measures from it.
    /// </summary>
    const float YarimW = (W - Bosluk) / 2;

    /// <summary>
    /// MadencilikIcerikObj has to be set before this runs, since everything is added under it. The
    /// main view is an object of its own beside the layers, so hiding it leaves an open form or
    /// panel untouched.
    /// </summary>
    static void UcuncuSekmeyiKur(pcInvestment app)
    {
        var sekme = app.MadencilikIcerikObj;
        var ana = sekme.Add(new Panel("madencilikAnaGorunumObj")).Place(0, 0, W, H);
        app.madencilikAnaGorunumObj = ana;
        OzetKartiniKur(ana, app);
        MadencilikGirisiniKur(ana, app);
        KriptoParaFormunuKur(sekme, app);
        UretimPaneliniKur(sekme, app);
        MadencilikEkranlariniKur(sekme, app);
    }

    /// <summary>The own coin's summary, covered by the two invitations while there is no coin.</summary>
    static void OzetKartiniKur(GameObject ana, pcInvestment app)
    {
        // Everything on this card is built whether or not a coin exists; the invitations added at
        // the end hide it until there is one.
        var kart = Ui.Panel(ana, "oyuncuKriptoParaKarti", 0, 0, YarimW, H, Ui.CardLight, 14);
        // A row is a caption of 470, a gap of 12 and the value in what remains of the inner width.
        // A longer caption therefore takes its room from the value.
        float ic = YarimW - 60, etiketW = 470, degerW = ic - etiketW - 12;
        app.oyuncuKriptoParaAdiBaslikText = Deger(kart, "oyuncuKriptoParaAdiBaslikText", 30, 20, ic, 70, Ui.Title);
        // The coin's form allows a name wider than the card at this size.
        app.oyuncuKriptoParaAdiBaslikText.ShrinkToFit = true;
        app.oyuncuKriptoParaDegeriText = YanYana(kart, "oyuncuKriptoParaParaninDegeriYText", "oyuncuKriptoParaDegeriText", 30, 110, etiketW, degerW);
        // The value is 70 narrower than in the other rows to make room for the trend mark: it ends
        // at YarimW - 100, and the mark starts at YarimW - 90.
        app.oyuncuKriptoParaDurumYuzdesiText = YanYana(kart, "oyuncuKriptoParaDurumYText", "oyuncuKriptoParaDurumYuzdesiText", 30, 170, etiketW, degerW - 70);
        app.oyuncuKriptoParaTrendi = Trend(kart, "oyuncuKriptoPara", "", YarimW - 90, 170, 48);
        app.oyuncuKriptoParaUretilenMiktarText = YanYana(kart, "oyuncuKriptoParaUretilenMiktarYText", "oyuncuKriptoParaUretilenMiktarText", 30, 230, etiketW, degerW);
        Etiket(kart, "oyuncuKriptoParaGunlukIstatistiklerBaslikText", 30, 310, ic, 48, Ui.Body, TextAlign.Center, bold: true);
        app.oyuncuKriptoParaEldeEdilenGunlukToplamKazancText = YanYana(kart, "oyuncuKriptoParaEldeEdilenGunlukKazancYText", "oyuncuKriptoParaEldeEdilenGunlukToplamKazancText", 30, 370, etiketW, degerW);
        app.oyuncuKriptoParaMadencilikYapanKisiSayisiText = YanYana(kart, "oyuncuKriptoParaMadencilikYapanKisiSayisiYText", "oyuncuKriptoParaMadencilikYapanKisiSayisiText", 30, 430, etiketW, degerW);
        app.oyuncuKriptoParaAlanKisiSayisiText = YanYana(kart, "oyuncuKriptoParaKriptoParayiAlanKisiSayisiYText", "oyuncuKriptoParaAlanKisiSayisiText", 30, 490, etiketW, degerW);

        // Hidden at first, and placed between the last statistics row and the buttons, so showing
        // it moves nothing else.
        var uretiliyor = Ui.Panel(kart, "uretiliyorPanel", 30, 560, ic, 90, Ui.Card, 12).Hidden();
        app.uretiliyorPanel = uretiliyor;
        app.uretiliyorPanelText = Ui.Label(uretiliyor, "uretiliyorPanelText", "", 16, 0, ic - 32, 90, Ui.Body, TextAlign.Center, wrap: true);
        app.uretiliyorPanelText.MiddleAligned = true;
        float butonW = (ic - Bosluk) / 2;
        // Kept in a field, unlike the edit button beside it, so that the app can change its state
        // later.
        app.uretimButton = Buton(kart, "uretimButton", "oyuncuKriptoParaUretimButtonText", 30, H - 120, butonW, 90, app.kriptoParaUretimPaneliniAc, Ui.Good);
        Buton(kart, nameof(pcInvestment.kriptoParayiDuzenlePanelAc), "oyuncuKriptoParaDuzenleButtonText", 30 + butonW + Bosluk, H - 120, butonW, 90, app.kriptoParayiDuzenlePanelAc, Ui.Neutral);

        // This panel covers the card from 0 to 540 and the next one from 540 to H, so together
        // they hide all of it, buttons included. The 540 appears in both and has to stay equal,
        // and both have to come after the content they cover. They are separate fields, so they
        // must be shown and hidden as a pair.
        var bilgi = Ui.Panel(kart, "kriptoParaOlusturunBilgiPanel", 0, 0, YarimW, 540, Ui.CardLight, 14);
        Etiket(bilgi, "dlcKriptoParaOlusturulmadiBilgiPanelText", 40, 40, YarimW - 80, 460, Ui.Large, TextAlign.Center, wrap: true).MiddleAligned = true;
        app.kriptoParaOlusturunBilgiPanel = bilgi;
        var olustur = Ui.Panel(kart, "kriptoParaOlusturunPanel", 0, 540, YarimW, H - 540, Ui.CardLight, 14);
        Etiket(olustur, "dlcKriptoParaOlusturulmadiPanelText", 40, 0, YarimW - 80, 130, Ui.Body, TextAlign.Center, wrap: true).MiddleAligned = true;
        // Creating goes through its own handler, not through the one behind the edit button
        // underneath.
        Buton(olustur, nameof(pcInvestment.kriptoParaOlusturVeDuzenlePanelAc), "dlcKriptoParaOlusturButtonText", (YarimW - 460) / 2, 140, 460, 90,
            app.kriptoParaOlusturVeDuzenlePanelAc, Ui.Good);
        app.kriptoParaOlusturunPanel = olustur;
    }

    /// <summary>The mining side of the main view: its heading, the server list and market, and the invitation to rent.</summary>
    static void MadencilikGirisiniKur(GameObject ana, pcInvestment app)
    {
        // Starts one gap after the summary card, which makes it end exactly at W.
        var kart = Ui.Panel(ana, "madencilikKarti", YarimW + Bosluk, 0, YarimW, H, Ui.CardLight, 14);
        Etiket(kart, "miningUstBaslikTExt", 30, 20, YarimW - 60, 70, Ui.Large, TextAlign.Center, bold: true);
        float butonW = (YarimW - 60 - Bosluk) / 2;
        Buton(kart, nameof(pcInvestment.miningServerPaneliniAc), "miningSunucularimButtonText", 30, 130, butonW, 90, app.miningServerPaneliniAc);
        // The market can be opened from here, from the invitation below and from a free slot's
        // placeholder; all three use the same handler, so a change to it affects each of them.
        Buton(kart, nameof(pcInvestment.miningSunucuKiralamaMarketiniAc), "miningSunucuMarketiButtonText", 30 + butonW + Bosluk, 130, butonW, 90, app.miningSunucuKiralamaMarketiniAc);

        // Begins at 280, below the buttons that end at 220, so both stay usable while the
        // invitation is shown.
        var davet = Ui.Panel(kart, "sunucuKiralayinPanel", 30, 280, YarimW - 60, 360, Ui.Card, 14);
        Etiket(davet, "dlcKriptoParaMadenciligiSunucuKiralanmadiText", 30, 20, YarimW - 120, 200, Ui.Body, TextAlign.Center, wrap: true).MiddleAligned = true;
        // Centred in the invitation, whose width is YarimW - 60, and not in the whole card.
        Buton(davet, "sunucuKiralayinButton", "dlcKriptoParaMadenciligiSunucuKiralaButtonText", (YarimW - 60 - 420) / 2, 240, 420, 90, app.miningSunucuKiralamaMarketiniAc, Ui.Good);
        app.sunucuKiralayinPanel = davet;
    }

    /// <summary>The own coin's form: name and price on the left, the mining permission with its share and limit on the right.</summary>
    static void KriptoParaFormunuKur(GameObject sekme, pcInvestment app)
    {
        // The handlers wired here are given no field contents, so the app reads the form through
        // the stored controls when it saves.
        var form = Katman(sekme, "kriptoParaOlusturVeDuzenlePanel", app.kriptoParaOlusturVeDuzenlePanelKapa, nameof(pcInvestment.kriptoParaOlusturVeDuzenlePanelKapa));
        app.kriptoParaOlusturVeDuzenlePanel = form;
        // The left column runs from 40 to W / 2 - 20 and the right one from W / 2 + 20 to W - 40,
        // which leaves 40 between them. Both share sutunW, so a change to it moves the right edge
        // of each.
        const float solX = 40, sagX = W / 2 + 20, sutunW = W / 2 - 60, girdiW = 520, bilgiYazisi = 22;

        Etiket(form, "kriptoParaOlusturParaAdiniGirinText", solX, 20, sutunW, 44);
        app.kriptoParaAdiInput = FormGirdisi(form, "kriptoParaAdiInput", solX, 64, girdiW, 24, app);
        // Each warning mark stands 16 to the right of its input and 6 below its top, so it has to
        // move along with that input.
        app.adGirinUyariImage = UyariIsareti(form, "adGirinUyariImage", solX + girdiW + 16, 70);
        Etiket(form, "kriptoParaOlusturParaninAlisFiyatiniGirinText", solX, 150, sutunW, 44);
        // With at most 9 digits the largest price is 999999999, which still fits an int. The daily
        // limit on the right is entered under the same rule.
        app.kriptoParaAlisFiyatiInput = FormGirdisi(form, "kriptoParaAlisFiyatiInput", solX, 194, girdiW, 9, app);
        app.kriptoParaAlisFiyatiInput.contentType = ContentType.IntegerNumber;
        app.fiyatGirinUyariImage = UyariIsareti(form, "fiyatGirinUyariImage", solX + girdiW + 16, 200);
        Etiket(form, "kriptoParaOlusturParaAlisFiyatiInfoText", solX, 276, sutunW, 320, bilgiYazisi, color: Ui.TextDim, wrap: true);

        // Fits between the price explanation, which ends at 596, and the save button at 744, so it
        // covers neither when shown.
        var uyari = Ui.Panel(form, "KaydetmeUyariObj", solX, 606, sutunW, 130, Ui.CardLight, 12).Hidden();
        uyari.BorderColor = Ui.Bad;
        Etiket(uyari, "kriptoParaOlusturKaydetHataText", 16, 6, sutunW - 32, 118, Ui.Small, wrap: true);
        app.KaydetmeUyariObj = uyari;
        Buton(form, nameof(pcInvestment.kriptoParayiKaydet), "kriptoParaOlusturKaydetButtonText", solX, 744, 300, 72, app.kriptoParayiKaydet, Ui.Good);

        // The toggle stands after its caption, clear of the form's close button in the corner.
        Etiket(form, "kriptoParaOlusturMadencilikIzniText", sagX, 20, 540, 44);
        // The new value is dropped, so the handler has to read the toggle's state from the field.
        app.kriptoParaMadenciligineIzinCheck = Ui.Toggle(form, "kriptoParaMadenciligineIzinCheck", sagX + 560, 16, _ => app.kriptoParaMadenciligiIzinCheckFonk());
        Etiket(form, "kriptoParaOlusturMadencilikIzniInfoText", sagX, 88, sutunW, 254, bilgiYazisi, color: Ui.TextDim, wrap: true);
        Etiket(form, "kriptoParaOlusturYuzdeyiSecinText", sagX, 350, sutunW - 140, 44, Ui.Small);
        // The value is right-aligned in the last 130 of the column; the caption before it stops 10
        // short of that.
        app.kriptoParaSatistanAlinacakYuzdeSecilenYuzdeText = Deger(form, "kriptoParaSatistanAlinacakYuzdeSecilenYuzdeText", sagX + sutunW - 130, 350, 130, 44, Ui.Body, TextAlign.Right);
        // The scale is the percentage itself, 0 to 100, unlike the progress sliders of the mining
        // screens, which run from 0 to 1.
        var pay = Ui.Slider(form, "kriptoParaMadenciligiSatisPayiYuzdesiSlider", sagX, 398, sutunW, 0, 100, _ => app.kriptoParaSatistanAlinacakPayYuzdesiSliderFonk());
        // Restricts the share to whole percentages, so 12.5 cannot be chosen.
        pay.wholeNumbers = true;
        app.kriptoParaMadenciligiSatisPayiYuzdesiSlider = pay;
        Etiket(form, "kriptoParaOlusturGunlukSinirGirinText", sagX, 452, sutunW, 44);
        app.kriptoParaMadenciligiGunlukSinirInput = FormGirdisi(form, "kriptoParaMadenciligiGunlukSinirInput", sagX, 500, girdiW, 9, app);
        app.kriptoParaMadenciligiGunlukSinirInput.contentType = ContentType.IntegerNumber;
        app.gunlukLimitGirinUyariImage = UyariIsareti(form, "gunlukLimitGirinUyariImage", sagX + girdiW + 16, 506);
        Etiket(form, "kriptoParaOlusturGunlukSinirInfoText", sagX, 572, sutunW, 246, bilgiYazisi, color: Ui.TextDim, wrap: true);
    }

    /// <summary>
    /// Shared by the form's three inputs. Ending an edit plays the keyboard sound, and any change
    /// of the text calls FormUyarilariniGizle for the whole form, not only for the field being
    /// edited. The listeners drop the text they receive.
    /// </summary>
    static InputField FormGirdisi(GameObject p, string ad, float x, float y, float w, int sinir, pcInvestment app)
    {
        var g = Ui.Input(p, ad, x, y, w, 64, "", sinir);
        g.onEndEdit.AddListener(_ => app.inputBitisindeKlavyeSesiOynat());
        g.onValueChanged.AddListener(_ => app.FormUyarilariniGizle());
        return g;
    }

    /// <summary>The order form on the left, yesterday's detailed results on the right, and the demand warning over both.</summary>
    static void UretimPaneliniKur(GameObject sekme, pcInvestment app)
    {
        var p = Katman(sekme, "oyuncuKriptoParaUretimPanel", app.kriptoParaUretimPaneliniKapa, nameof(pcInvestment.kriptoParaUretimPaneliniKapa));
        app.oyuncuKriptoParaUretimPanel = p;
        // The left column ends at W / 2 - 40, which leaves 40 before the results card that starts
        // at W / 2.
        const float solX = 40, solW = W / 2 - 80;
        Etiket(p, "kriptoParaUretimiUretimGundeBirKezYapilabilirUyariText", solX, 24, solW, 44, Ui.Small, color: Ui.Warn);
        Etiket(p, "kriptoParaUretimiUretilecekAdediGirinYText", solX, 80, solW, 44);
        // Made directly and not through FormGirdisi, so typing here calls uretimAdediInputFonk and
        // neither plays the form's sound nor hides its warnings.
        var adet = Ui.Input(p, "paraAdediInput", solX, 130, 420, 72, "0", 6);
        adet.contentType = ContentType.Digits;
        adet.onValueChanged.AddListener(_ => app.uretimAdediInputFonk());
        app.paraAdediInput = adet;
        app.paraAdediniUyariImage = UyariIsareti(p, "paraAdediniUyariImage", solX + 436, 140);
        // Shorter by 70 than the line below so that the warning mark fits at its right end.
        app.uretimMaliyetiText = Deger(p, "uretimMaliyetiText", solX, 220, solW - 70, 48);
        app.uretimMaliyetiUyariImage = UyariIsareti(p, "uretimMaliyetiUyariImage", solX + solW - 60, 218);
        app.tahminiGunlukSatisText = Deger(p, "tahminiGunlukSatisText", solX, 280, solW, 48);

        Etiket(p, "kriptoParaUretimiSatislariArttirinYText", solX, 350, solW - 70, 44, Ui.Body, bold: true);
        app.satisBuffUyariImage = UyariIsareti(p, "satisBuffUyariImage", solX + solW - 60, 346);
        // The names are written out because they don't follow one pattern: the second is spelt
        // differently from the other two, so it can't be put together from i. Entry 0 is a filler
        // that lets i start at 1.
        string[] elmasAdlari = { "", "kriptoParaUretimiBuff1ElmasKarsiligindaYText", "kriptoParaUretimiBuff2ElmasKarsilindaYText", "kriptoParaUretimiBuff3ElmasKarsiligindaYText" };
        for (int i = 1; i <= pcInvestment.Adet; i++)
        {
            string n = i.ToString(CultureInfo.InvariantCulture);
            // Rows start at 400, 464 and 528 and are 56 high, so the last ends at 584, just above
            // the warning panel at 600. A fourth row would run into it.
            float y = 400 + (i - 1) * 64;
            Etiket(p, elmasAdlari[i], solX, y, 310, 56, Ui.Small, color: Ui.TextDim);
            // Gives each toggle's lambda its own number; the loop variable itself is shared and
            // would be Adet + 1 by the time a toggle is used.
            int buff = i;
            app.buffCheck[i] = Ui.Toggle(p, "buff" + n + "Check", solX + 320, y + 2, _ => app.gunlukSatisBuffla(buff));
            Etiket(p, "kriptoParaUretimiBuff" + n + "SatislariArttirinText", solX + 430, y, solW - 430, 56, Ui.Small);
        }

        var uyari = Ui.Panel(p, "UretimUyariObj", solX, 600, solW, 110, Ui.CardLight, 12).Hidden();
        uyari.BorderColor = Ui.Bad;
        Etiket(uyari, "kriptoParaUretimiUyariText", 16, 6, solW - 32, 98, Ui.Small, wrap: true);
        app.UretimUyariObj = uyari;
        // Calls oyuncuKriptoParaUretimi, whereas the demand warning's confirm button calls
        // uretimGerceklestir.
        app.gunlukUretimBaslatButton = Buton(p, "gunlukUretimBaslatButton", "kriptoParaUretimiGunlukUretimButtonText", solX, H - 100, 400, 80, app.oyuncuKriptoParaUretimi, Ui.Good);

        SonuclarKartiniKur(p, app);
        TalepUyarisiniKur(p, app);
    }

    /// <summary>The day's results in detail, each caption beside its value.</summary>
    static void SonuclarKartiniKur(GameObject p, pcInvestment app)
    {
        // The card ends at W - 120. What the caption's 600, the gap of 12 and the two side margins
        // of 24 leave of it goes to the value.
        const float x = W / 2, w = W / 2 - 120, etiketW = 600, degerW = w - 48 - etiketW - 12;
        var kart = Ui.Panel(p, "kriptoParaUretimSonuclariKarti", x, 90, w, H - 110, Ui.CardLight, 14);
        Etiket(kart, "kriptoParaUretimiDetayliGunlukVerilerYText", 24, 12, w - 48, 44, Ui.Body, bold: true);
        (string etiket, string deger, Action<Label> ver)[] satirlar =
        {
            ("kriptoParaUretimiEldeEdilenGunlukKazancYText", "kriptoParaUretimEldeEdilenGunlukToplamKazancText", l => app.kriptoParaUretimEldeEdilenGunlukToplamKazancText = l),
            ("kriptoParaUretimiKriptoParaAlanlarlardanGelenKazancYText", "kriptoParaUretimAlanlardanGelenKazancText", l => app.kriptoParaUretimAlanlardanGelenKazancText = l),
            ("kriptoParaUretimiMadencilikYapanlardanGelenKazancYText", "kriptoParaUretimMadencilikYapanlardanGelenKazancText", l => app.kriptoParaUretimMadencilikYapanlardanGelenKazancText = l),
            ("kriptoParaUretimiMadencilikYapanKisiSayisiYText", "kriptoParaUretimMadencilikYapanKisiSayisiText", l => app.kriptoParaUretimMadencilikYapanKisiSayisiText = l),
            ("kriptoParaUretimiUrettigiKriptoParaAdediYText", "kriptoParaUretimMadencilikYapanlarinUrettigiKriptoParaAdediText", l => app.kriptoParaUretimMadencilikYapanlarinUrettigiKriptoParaAdediText = l),
            ("kriptoParaUretimiMadenciligeTalepYuzdesiYText", "kriptoParaUretimMadenciligeTalepYuzdesiText", l => app.kriptoParaUretimMadenciligeTalepYuzdesiText = l),
            ("kriptoParaUretimiUretilenKriptoParaSayisiYText", "kriptoParaUretimUreilenKriptoParaSayisiText", l => app.kriptoParaUretimUreilenKriptoParaSayisiText = l),
            ("kriptoParaUretimiKriptoParaninTalepYuzdesiYText", "kriptoParaUretimKriptoParayaTalepYuzdesiText", l => app.kriptoParaUretimKriptoParayaTalepYuzdesiText = l),
            ("kriptoParaUretimiKriptoParayiAlanKisiSayisiYText", "kriptoParaUretimAlanKisiSayisiText", l => app.kriptoParaUretimAlanKisiSayisiText = l),
            ("kriptoParaUretimiKacTaneAlindiYText", "kriptoParaUretimKacTaneAlindiText", l => app.kriptoParaUretimKacTaneAlindiText = l),
        };
        // Each row's lambda puts the new label into its own field of the app, so one loop can
        // build them all. With ten rows at a step of 52 the first stands at 66 and the last at
        // 534.
        for (int i = 0; i < satirlar.Length; i++)
            satirlar[i].ver(YanYana(kart, satirlar[i].etiket, satirlar[i].deger, 24, 66 + i * 52, etiketW, degerW, 48, Ui.Small));
        // Placed from the number of rows, so it moves down by itself when one is added: 66 + 10 *
        // 52 + 8 = 594.
        Etiket(kart, "kriptoParaUretimiVerilerGunlukGuncellenirUyariText", 24, 66 + satirlar.Length * 52 + 8, w - 48, 90, Ui.Small, color: Ui.TextDim, wrap: true);
    }

    /// <summary>
    /// The warning is added to the panel's parent and not to the panel, so it can lie over both
    /// columns. The panel must already have its parent when this is called, and closing the panel
    /// does not by itself hide the warning.
    /// </summary>
    static void TalepUyarisiniKur(GameObject p, pcInvestment app)
    {
        var uyari = Ui.Panel(p.parent, "talepUyariPanel", (W - 1200) / 2, 80, 1200, 620, Ui.Card, 20).Hidden();
        uyari.BorderColor = Ui.Warn;
        Etiket(uyari, "talepUyariText", 40, 30, 1120, 420, Ui.Body, wrap: true);
        // The two buttons, 400 wide each, have margins of 160 on the outside and 80 between them,
        // which centres the pair in 1200.
        Buton(uyari, nameof(pcInvestment.uretimGerceklestir), "talepUyariYinedeUretButtonText", 160, 490, 400, 90, app.uretimGerceklestir, Ui.Warn);
        Buton(uyari, nameof(pcInvestment.yinedeUretIptal), "talepUyariIptalText", 640, 490, 400, 90, app.yinedeUretIptal, Ui.Neutral);
        app.talepUyariPanel = uyari;
    }
}
