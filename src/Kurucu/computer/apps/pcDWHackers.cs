/*
 * Takes the player from a search for a hacker to a running order. ilkGirisAramadanHackerAra starts
 * a search, Update animates it and hackerBilgileriniOlustur draws the hacker; the chat then goes
 * through konusmaPaneliniAc, hedefSirketSeciminiOnayla and the offer controls to
 * teklifiSonuclandir. The temp fields describe the hacker being negotiated with, the kayitli
 * fields the order, and hackerTeklifOnay copies the first into the second. Two separate chances
 * are kept: that the hacker accepts, and that the attack succeeds. The layout must have handed
 * over the widgets before Start runs, since Start sets up the sliders.
 */
using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The dark-web app: for one energy a hacker is found, the player picks a rival and tunes an offer; an
/// accepted offer is paid at once and runs as the hack order until its days are up.
/// </summary>
public partial class pcDWHackers : Component
{
    /// <summary>The order's keys only the computer keeps; the rest of the order is the office component's declaration.</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(pcDWHackers));
    public static readonly IntKey HackerSeviyesiKey = Anahtarlar.Int("KayitliHackerSeviyesi");
    public static readonly IntKey GizlilikYuzdesiKey = Anahtarlar.Int("KayitliGizlilikYuzdesi");
    public static readonly IntKey SiberBilgiYuzdesiKey = Anahtarlar.Int("KayitliSiberBilgiYuzdesi");

    /// <summary>
    /// Added to a bar that runs from 0 to 1 once per frame, so the length of a search depends on
    /// the frame rate and not on dt.
    /// </summary>
    public const float AramaAdimi = 0.02f;
    /// <summary>
    /// Upper end of the diamond slider, and so also the most points diamonds can add to the chance
    /// of success.
    /// </summary>
    public const int ElmasSiniri = 25;

    // The computer's copy of the running order.
    public int devamEdenHackOlayiVarmi;
    public int kayitliBasariYuzdesi;
    public int kayitliSirketVerisininYuzdeKacininIstendigi;
    public int kayitliYuzdeKacPayVerilgidi;
    public int kayitliHackSaldirisininBitmesineKalanGun;
    public int kayitliHackerSeviyesi;
    public int kayitliGizlilikYuzdesi;
    public int kayitliSiberBilgiSeviyesi;
    /// <summary>
    /// Static, unlike the rest of the order's copy, so its value belongs to the class; Start
    /// overwrites it with the saved target.
    /// </summary>
    public static string kayitliHedefAlinanSirket = "";

    // The hacker under negotiation: never saved, a new search replaces it.
    public int tempHackerSeviyesi;
    public int tempGizlilikYuzdesi;
    public int tempSiberBilgiSeviyesi;
    /// <summary>
    /// Divisor in teklifKabulOlasiligiHesapla, so a hacker must have been drawn before that method
    /// runs.
    /// </summary>
    public int hackerinIstedigiTutar;
    /// <summary>
    /// Chance of success from 0 to 100. HedefBonusunuOku measures how far the sector app's check
    /// moves this shared value.
    /// </summary>
    public static int tempBasariSansi;
    /// <summary>
    /// Chance from 0 to 100 that the offer is accepted; teklifiSonuclandir reduces it to tenths
    /// when it has to draw.
    /// </summary>
    public int teklifKabulOlasiligi;
    public int tempGirilenTutar;
    public int hackeraOdenecekTutar;
    public int hackeraHarcanacakElmas;
    public int randomTeklifKabulEdilecekmi;
    public bool animasyonBaslat;
    /// <summary>What the confirmed target's security problem adds to the chance; 0 for a new hacker.</summary>
    public int hedefGuvenlikBonusu;

    /// <summary>The fees a hacker may ask: 50000 to 300000 in steps of 25000.</summary>
    public readonly int[] hackerinIstedigiTutarlar = Enumerable.Range(0, 11).Select(i => 50000 + 25000 * i).ToArray();
    public int[] oyuncuifsaOlursaOdeyecegiTazminatMiktarlari => HackSiparisi.TazminatMiktarlari;

    // Widgets, handed over by the layout.
    public GameObject ilkGirisAramaYapObj, ilkGirisAramaInfoPanel, hackerAraniyorAnimasyonObj, bulunanHackerBilgileri;
    public Label ilkGirisAramaInfoPanelText, hackerSeviyesiText, gizlilikYuzdesiText, siberBilgiSeviyesiText;
    public Slider hackerAraniyorAnimasyonSlider;
    public Button konusmaBaslatButton, tekrarAraButton;
    public GameObject konusmaPanel;
    public Label hackerKonusmaText1, hackerKonusmaText2, hackerKonusmaText3, ceoKonusmaText1, ceoKonusmaText2, ceoKonusmaText3;
    public GameObject sirketSecimiVeKonusmalarObj, teklifSunmaVeKonusmalarObj, sonDegerlendirmeObj;
    public Dropdown sirketSecDropdown;
    public Button sirketSecSecimiOnaylaButton, teklifSunButton;
    public Slider basariSansiSlider, teklifKabulOlasiligiSlider, basariIcinElmasSecSlider, veriYuzdesiSlider, verilecekPaySlider;
    public Label basariSansiSliderText, teklifKabulOlasiligiSliderText, secilenElmasText, veriYuzdesiSliderText, verilecekPaySliderText;
    public InputField tekSeferlikOdenecekParaInput;
    public GameObject hackerSaldirisiDetayPaneli;
    public Label hackSaldirisiDetayPanelHackSeviyesiText, hackSaldirisiDetayPanelGizlilikYuzdesiText, hackSaldirisiDetayPanelSiberBilgiSeviyesiText,
        hackSaldirisiDetayPanelHedefAlinanSirketText, hackSaldirisiDetayPanelKalanGunText, hackSaldirisiDetayPanelBasariSansiText,
        hackSaldirisiDetayPanelAlinacakVeriYuzdesiText, hackSaldirisiDetayPanelPayYuzdesiText;

    // Sounds of this app.
    public static readonly AudioClip mesajGondermeSesi = new("dw-message-sent", () => Synth.Sequence(Synth.Tone(880, 0.05f, 0.3f), Synth.Tone(1175, 0.08f, 0.3f)));
    public static readonly AudioClip hackIslemiIptalEdildiSesi = new("dw-order-cancelled", () => Synth.Sequence(Synth.Tone(392, 0.1f, 0.35f), Synth.Tone(262, 0.22f, 0.35f)));

    /// <summary>
    /// The invariant culture keeps the machine's regional settings out of the labels and matches
    /// the culture used to parse the payment.
    /// </summary>
    static string Sayi(int v) => v.ToString(CultureInfo.InvariantCulture);
    static string CEO => pcSector.oyuncuceoIsim;

    /// <summary>Writes a pair in the current language; another index leaves the label as it was.</summary>
    static void Yaz(Label l, string tr, string en)
    {
        if (pcDilSecenegi.Metin(tr, en) is { } m) l.text = m;
    }

    public override void Start()
    {
        // Comes first because the handlers reach the shell and the sector app through the
        // references it fills.
        KomsulariBul();
        pcHackersVerileriniStarttaEsitle();
        animasyonBaslat = false;
        // These three sliders serve as gauges: code moves them and the player can't. The ranges
        // set below replace those from the layout, so diamonds stop at 25 and the data share can't
        // go under 1.
        basariSansiSlider.interactable = false;
        teklifKabulOlasiligiSlider.interactable = false;
        hackerAraniyorAnimasyonSlider.interactable = false;
        (basariSansiSlider.minValue, basariSansiSlider.maxValue) = (0, 100);
        (teklifKabulOlasiligiSlider.minValue, teklifKabulOlasiligiSlider.maxValue) = (0, 100);
        (basariIcinElmasSecSlider.minValue, basariIcinElmasSecSlider.maxValue) = (0, ElmasSiniri);
        (veriYuzdesiSlider.minValue, veriYuzdesiSlider.maxValue) = (1, 100);
        (verilecekPaySlider.minValue, verilecekPaySlider.maxValue) = (0, 100);
    }

    /// <summary>
    /// Reads the saved order into the fields, key by key. It is the mirror of
    /// pcHackersVerileriniSakla, so a value added to one must be added to the other or it is lost
    /// or stale after a restart.
    /// </summary>
    public void pcHackersVerileriniStarttaEsitle()
    {
        devamEdenHackOlayiVarmi = Hackers.DWHackersDevamEdenHackOlayiVarmiKey.Get();
        kayitliBasariYuzdesi = Hackers.HackSaldirisininBasariYuzdesiKey.Get();
        kayitliSirketVerisininYuzdeKacininIstendigi = Hackers.SirketVerisininYuzdeKacininIstendigiKey.Get();
        kayitliYuzdeKacPayVerilgidi = Hackers.YuzdeKacPayVerildigiKey.Get();
        kayitliHackSaldirisininBitmesineKalanGun = Hackers.HackSaldirisininBitmesineKalanGunKey.Get();
        kayitliHedefAlinanSirket = Hackers.HedefAlinanSirketKey.Get();
        kayitliHackerSeviyesi = HackerSeviyesiKey.Get();
        kayitliGizlilikYuzdesi = GizlilikYuzdesiKey.Get();
        kayitliSiberBilgiSeviyesi = SiberBilgiYuzdesiKey.Get();
    }

    /// <summary>
    /// Writes the fields back to their keys. Accepting or cancelling an order changes just the
    /// fields in this class; the keys follow when this method runs.
    /// </summary>
    public void pcHackersVerileriniSakla()
    {
        Hackers.DWHackersDevamEdenHackOlayiVarmiKey.Set(devamEdenHackOlayiVarmi);
        Hackers.HackSaldirisininBasariYuzdesiKey.Set(kayitliBasariYuzdesi);
        Hackers.SirketVerisininYuzdeKacininIstendigiKey.Set(kayitliSirketVerisininYuzdeKacininIstendigi);
        Hackers.YuzdeKacPayVerildigiKey.Set(kayitliYuzdeKacPayVerilgidi);
        Hackers.HackSaldirisininBitmesineKalanGunKey.Set(kayitliHackSaldirisininBitmesineKalanGun);
        Hackers.HedefAlinanSirketKey.Set(kayitliHedefAlinanSirket);
        HackerSeviyesiKey.Set(kayitliHackerSeviyesi);
        GizlilikYuzdesiKey.Set(kayitliGizlilikYuzdesi);
        SiberBilgiYuzdesiKey.Set(kayitliSiberBilgiSeviyesi);
    }

    /// <summary>A running search moves its bar every frame, paused or not; the 51st frame finds the hacker.</summary>
    public override void Update(float dt)
    {
        if (!animasyonBaslat) return;
        hackerAraniyorAnimasyonSlider.value += AramaAdimi;
        // The search ends only when the bar stands exactly on its maximum. Fifty single-precision
        // additions of 0.02 fall just short of 1, so one more step is needed and the slider has to
        // hold the overshoot at maxValue.
        if (hackerAraniyorAnimasyonSlider.value != hackerAraniyorAnimasyonSlider.maxValue) return;
        // Cleared before the hacker is created, so one search gives one hacker.
        animasyonBaslat = false;
        hackerAraniyorAnimasyonObj.SetActive(false);
        hackerBilgileriniOlustur();
    }

    /// <summary>The running order's details, or the search view when none runs.</summary>
    public void devamEdenHackOlayinaGorePanelAc()
    {
        // 1 means an order is running and 0 means none; another value leaves the panels as they
        // are. The found hacker's panel needs no hiding in this branch, because opening the chat,
        // the way to an order, has already hidden it.
        if (devamEdenHackOlayiVarmi == 1)
        {
            ilkGirisAramaYapObj.SetActive(false);
            hackerSaldirisiDetayPaneli.SetActive(true);
            hackerSaldirisiDetaylariniPanelTextlerineYerlestir();
        }
        else if (devamEdenHackOlayiVarmi == 0)
        {
            hackerSaldirisiDetayPaneli.SetActive(false);
            bulunanHackerBilgileri.SetActive(false);
            ilkGirisAramaInfoPanel.SetActive(false);
            ilkGirisAramaYapObj.SetActive(true);
        }
    }

    public void hackerSaldirisiDetaylariniPanelTextlerineYerlestir()
    {
        // The maximum is written first, so level 7 reads "10 / 7", and the percent sign likewise
        // stands before its number. The values are the order's own copy, not those of a hacker
        // found later.
        hackSaldirisiDetayPanelHackSeviyesiText.text = "10 / " + Sayi(kayitliHackerSeviyesi);
        hackSaldirisiDetayPanelGizlilikYuzdesiText.text = "%" + Sayi(kayitliGizlilikYuzdesi);
        hackSaldirisiDetayPanelSiberBilgiSeviyesiText.text = "10 / " + Sayi(kayitliSiberBilgiSeviyesi);
        hackSaldirisiDetayPanelHedefAlinanSirketText.text = kayitliHedefAlinanSirket;
        hackSaldirisiDetayPanelKalanGunText.text = Sayi(kayitliHackSaldirisininBitmesineKalanGun);
        hackSaldirisiDetayPanelBasariSansiText.text = "%" + Sayi(kayitliBasariYuzdesi);
        hackSaldirisiDetayPanelAlinacakVeriYuzdesiText.text = "%" + Sayi(kayitliSirketVerisininYuzdeKacininIstendigi);
        hackSaldirisiDetayPanelPayYuzdesiText.text = "%" + Sayi(kayitliYuzdeKacPayVerilgidi);
    }

    /// <summary>
    /// Serves both the first search button and the "search again" button, so each repeat costs
    /// energy too. With energy at 0 the view stays as it was apart from the message; a negative
    /// value does nothing.
    /// </summary>
    public void ilkGirisAramadanHackerAra()
    {
        if (pcUI.pcOyunIciEnerji > 0)
        {
            bulunanHackerBilgileri.SetActive(false);
            ilkGirisAramaInfoPanel.SetActive(false);
            UI.TiklamaSesi();
            // Paid when the search starts, not when the hacker appears.
            pcUI.pcOyunIciEnerji -= 1;
            UI.EnerjiyiYaz();
            ilkGirisAramaYapObj.SetActive(false);
            hackerAraniyorAnimasyonObj.SetActive(true);
            // The bar is still full from the previous search; without this reset a new one would
            // end on its first frame.
            hackerAraniyorAnimasyonSlider.SetValueWithoutNotify(0);
            animasyonBaslat = true;
        }
        else if (pcUI.pcOyunIciEnerji == 0)
        {
            UI.SesCal(Sesler.Error);
            ilkGirisAramaInfoPanel.SetActive(true);
            Yaz(ilkGirisAramaInfoPanelText,
                "Arama yapabilmek için enerjin yetersiz. :( Enerji kazanmak için beklemek istemiyorsan reklam izleyebilirsin.",
                "You haven't enough energy for this.  :( If you don't want to wait to gain energy, you can watch ads.");
        }
    }

    /// <summary>
    /// Called by Update when the bar is full. It brings the chat back to its first stage, with
    /// target selection open and the offer and answer panels hidden, then draws the hacker and
    /// resets the controls.
    /// </summary>
    public void hackerBilgileriniOlustur()
    {
        bulunanHackerBilgileri.SetActive(true);
        sirketSecimiVeKonusmalarObj.SetActive(true);
        teklifSunmaVeKonusmalarObj.SetActive(false);
        sonDegerlendirmeObj.SetActive(false);
        sirketSecDropdown.interactable = true;
        sirketSecSecimiOnaylaButton.interactable = true;
        // A new search opens the chat again, even after an order ended in this visit.
        konusmaBaslatButton.interactable = true;
        tekrarAraButton.interactable = true;

        // Drops the previous target's bonus before the chance is recomputed at the end, since no
        // target is confirmed yet.
        hedefGuvenlikBonusu = 0;
        // The upper bound of Rng.Range is exclusive: level and knowledge run from 1 to 10 and
        // secrecy from 10 to 100.
        tempHackerSeviyesi = Rng.Range(1, 11);
        hackerSeviyesiText.text = "10 / " + Sayi(tempHackerSeviyesi);
        tempGizlilikYuzdesi = Rng.Range(10, 101);
        gizlilikYuzdesiText.text = "%" + Sayi(tempGizlilikYuzdesi);
        tempSiberBilgiSeviyesi = Rng.Range(1, 11);
        siberBilgiSeviyesiText.text = "10 / " + Sayi(tempSiberBilgiSeviyesi);
        // Must be drawn before the payment field is reset and the acceptance chance recomputed,
        // because that calculation divides by the fee.
        hackerinIstedigiTutar = hackerinIstedigiTutarlar[Rng.Range(0, hackerinIstedigiTutarlar.Length)];

        tekSeferlikOdenecekParaInput.text = "0";
        // Set without notifying, so the sliders' handlers don't run on half-reset controls; the
        // one call at the end of the method brings the results up to date.
        basariIcinElmasSecSlider.SetValueWithoutNotify(0);
        veriYuzdesiSlider.SetValueWithoutNotify(1);
        verilecekPaySlider.SetValueWithoutNotify(0);
        teklifSunButton.interactable = true;
        // The chance from the fresh controls, with every label.
        teklifKabulOlasiligiHesapla();
    }

    public void konusmaPaneliniAc()
    {
        ilkGirisAramaInfoPanel.SetActive(false);
        // Refills the target list at each opening of the chat, before the player can confirm a
        // choice from it.
        SektorSayfasi.rakipSirketleriDarkWebSayfasindakiDropdownaYerlestir();
        Yaz(hackerKonusmaText1, "Hacker: Sana nasıl yardımcı olabilirim?", "Hacker: How can i help you?");
        // A placeholder line until hedefSirketSeciminiOnayla replaces it with the question about
        // the chosen company.
        ceoKonusmaText1.text = CEO + ": ...";
        Yaz(hackerKonusmaText2,
            "Hacker: Sana yardım etmem benim kazancıma bağlı. Ayrıca eğer yakalanırsam gerektiğinde bu işi senin yaptırdığını polise söylerim. Teklifini bekliyorum.",
            "Hacker: It's up to me to help you. And if I get caught, I'll tell the police that you did it when I needed to. I'm waiting for your offer. ");
        Yaz(ceoKonusmaText2, CEO + ": İşte sana teklifim: ", CEO + ": Here's my offer:");
        UI.TiklamaSesi();
        konusmaPanel.SetActive(true);
        bulunanHackerBilgileri.SetActive(false);
    }

    public void konusmaPaneliniKapa()
    {
        UI.TiklamaSesi();
        konusmaPanel.SetActive(false);
        if (devamEdenHackOlayiVarmi == 1)
        {
            // Both buttons stay off until hackerBilgileriniOlustur enables them for the next
            // hacker.
            konusmaBaslatButton.interactable = false;
            tekrarAraButton.interactable = false;
        }
        else bulunanHackerBilgileri.SetActive(true);
        // This call has the last word on the view: the order's details after an accepted offer,
        // the search view otherwise.
        devamEdenHackOlayinaGorePanelAc();
    }

    /// <summary>
    /// Moves the chat from choosing a target to making the offer. The dropdown is locked because
    /// the bonus read here belongs to this target, and hackerTeklifOnay takes the target's name
    /// from the same dropdown later.
    /// </summary>
    public void hedefSirketSeciminiOnayla()
    {
        teklifSunmaVeKonusmalarObj.SetActive(true);
        sirketSecDropdown.interactable = false;
        sirketSecSecimiOnaylaButton.interactable = false;
        UI.SesCal(mesajGondermeSesi);
        string hedef = sirketSecDropdown.SelectedText;
        Yaz(ceoKonusmaText1, CEO + ": Benim için " + hedef + " şirketinin verilerini alabilir misin?", CEO + ": Can you get " + hedef + "'s data for me? ");
        HedefBonusunuOku();
        degerliTextlereYerlestir();
    }

    /// <summary>
    /// The bonus the sector grants the confirmed target as its security stands now; it stays with every
    /// later recomputation of this offer.
    /// </summary>
    void HedefBonusunuOku()
    {
        // The old bonus must be zero first, or it would be part of the baseline. The sector app
        // then changes tempBasariSansi itself and the difference is kept: with a baseline of 40
        // raised to 55, the bonus is 15.
        hedefGuvenlikBonusu = 0;
        basariYuzdesiniHesapla();
        int once = tempBasariSansi;
        SektorSayfasi.sirketGuvenligiDusmusSirketinOyuncuTarafindanSecilipSecilmediginiKontrolEt();
        hedefGuvenlikBonusu = tempBasariSansi - once;
        // Recomputes with the bonus in place, so the chance and its slider come from the usual
        // formula again.
        basariYuzdesiniHesapla();
    }

    /// <summary>The week's security draw changed the rivals' problems: an offer being made states its chance on its target's security now.</summary>
    public void hedefinGuvenliginiYenidenOku()
    {
        // An active offer panel is the sign that a target has been confirmed. It can stay active
        // inside a closed chat, so the chat's own state is tested as well. An accepted order keeps
        // the chance it was agreed with.
        if (devamEdenHackOlayiVarmi == 1 || !konusmaPanel.activeSelf || !teklifSunmaVeKonusmalarObj.activeSelf) return;
        HedefBonusunuOku();
        degerliTextlereYerlestir();
    }

    /// <summary>
    /// The hacker's level × knowledge scaled by secrecy, one point per diamond, minus one per 4 % of data,
    /// then the target's security bonus; 0 to 100.
    /// </summary>
    public void basariYuzdesiniHesapla()
    {
        // Secrecy 80, level 7 and knowledge 9 give 0.8 × 63 = 50.4; 5 diamonds add 5, and 50 % of
        // data takes off 12 (12.5 cut down), leaving 43.4, which counts as 43. Up to 3 % of data
        // costs nothing, and 100 % costs 25 points, as much as the full 25 diamonds add.
        float ham = (float)tempGizlilikYuzdesi / 100f * (float)(tempHackerSeviyesi * tempSiberBilgiSeviyesi)
            + (int)basariIcinElmasSecSlider.value - (int)(veriYuzdesiSlider.value * 0.25f);
        // The raw chance is limited before the bonus is added, so a negative result doesn't eat
        // into it: −10 with a bonus of 15 gives 15, not 5. The outer limit then keeps the sum
        // within 0 to 100.
        tempBasariSansi = Math.Clamp(Math.Clamp((int)ham, 0, 100) + hedefGuvenlikBonusu, 0, 100);
        basariSansiSlider.SetValueWithoutNotify(tempBasariSansi);
    }

    public void elmasSecSliderFonk() { basariYuzdesiniHesapla(); degerliTextlereYerlestir(); }
    public void veriYuzdesiSecSliderFonk() { basariYuzdesiniHesapla(); degerliTextlereYerlestir(); }
    /// <summary>
    /// The share affects only whether the hacker accepts; the chance of success doesn't depend on
    /// it.
    /// </summary>
    public void verilecekPaySliderFonk() => teklifKabulOlasiligiHesapla();

    public void tekSeferlikOdemeInputFonk()
    {
        string t = tekSeferlikOdenecekParaInput.text;
        // Text that is no whole number (or too long for one) counts as no payment; the share still counts.
        bool odeme = int.TryParse(t, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int tutar) && tutar > 0;
        // Empty, zero, negative or oversized text is replaced in the field itself, so the player
        // sees the amount that counts. The key sound plays only for a usable amount.
        if (!odeme) tekSeferlikOdenecekParaInput.text = "0";
        else UI.SesCal(Sesler.Keyboard);
        teklifKabulOlasiligiHesapla();
    }

    /// <summary>One point per percent of share, 25 per whole multiple of the asked fee; 0 to 100.</summary>
    public void teklifKabulOlasiligiHesapla()
    {
        // The return value can be ignored because a failed parse leaves 0, which counts as no
        // payment.
        int.TryParse(tekSeferlikOdenecekParaInput.text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int tutar);
        tempGirilenTutar = Math.Max(0, tutar);
        // Integer division counts whole fees only. With a fee of 100000, a payment of 250000
        // counts twice and gives 50; a share of 20 % makes it 70. A payment below the fee adds
        // nothing, and four times the fee reaches 100 without a share.
        long kabul = (int)verilecekPaySlider.value + 25L * (tempGirilenTutar / hackerinIstedigiTutar);
        teklifKabulOlasiligi = (int)Math.Clamp(kabul, 0, 100);
        teklifKabulOlasiligiSlider.SetValueWithoutNotify(teklifKabulOlasiligi);
        degerliTextlereYerlestir();
    }

    public void degerliTextlereYerlestir()
    {
        // Recomputes before writing, so the labels match the controls whichever handler led here.
        basariYuzdesiniHesapla();
        Yaz(teklifKabulOlasiligiSliderText, "Teklif kabul olasılığı: %" + Sayi((int)teklifKabulOlasiligiSlider.value), "Probability of accepting the offer: %" + Sayi((int)teklifKabulOlasiligiSlider.value));
        Yaz(secilenElmasText, "Seçilen elmas adedi: " + Sayi((int)basariIcinElmasSecSlider.value), "Selected diamonds: " + Sayi((int)basariIcinElmasSecSlider.value));
        Yaz(veriYuzdesiSliderText, "Seçilen yüzde: %" + Sayi((int)veriYuzdesiSlider.value), "Selected percentage:  %" + Sayi((int)veriYuzdesiSlider.value));
        Yaz(verilecekPaySliderText, "Verilecek pay: %" + Sayi((int)verilecekPaySlider.value), "Share to be given: %" + Sayi((int)verilecekPaySlider.value));
        Yaz(basariSansiSliderText, "Başarı şansı: %" + Sayi(tempBasariSansi), "Chance of success: %" + Sayi(tempBasariSansi));
    }

    /// <summary>
    /// Settles the offer in order: can the player pay, is acceptance certain, does the draw
    /// succeed. Nothing is charged unless hackerTeklifOnay is reached.
    /// </summary>
    public void teklifiSonuclandir()
    {
        UI.SesCal(mesajGondermeSesi);
        sonDegerlendirmeObj.SetActive(true);
        int.TryParse(tekSeferlikOdenecekParaInput.text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out hackeraOdenecekTutar);
        hackeraHarcanacakElmas = (int)basariIcinElmasSecSlider.value;
        // Money and diamonds must both be covered. A failure here leaves the offer button usable,
        // so the player can lower the offer and send it again, unlike after a refusal.
        bool karsilanir = genel.Yeter(pcUI.pcOyunIciPara, hackeraOdenecekTutar) && genel.Yeter(pcUI.pcOyunIciElmas, hackeraHarcanacakElmas);
        if (!karsilanir)
        {
            Yaz(hackerKonusmaText3, "Hacker: Bana sunduğun bu teklifin tutarını karşılayabileceğinden emin misin?", "Hacker: Are you sure you can pay for this offer you're offering me?");
            Yaz(ceoKonusmaText3, CEO + ": Bir saniye bekle. Tekrar kontrol edeyim.", CEO + ": Wait a second. I'll check again.");
            return;
        }
        if (teklifKabulOlasiligi == 100) { hackerTeklifOnay(); return; }
        if (teklifKabulOlasiligi is >= 1 and <= 99)
        {
            randomTeklifKabulEdilecekmi = Rng.Range(1, 11);
            // The chance is cut to whole tenths and compared with a draw from 1 to 10. A chance of
            // 45 becomes 4 and wins on 1 to 4, so 40 % of the time; a chance from 1 to 9 becomes 0
            // and is refused on every draw.
            teklifKabulOlasiligi /= 10;
            if (randomTeklifKabulEdilecekmi <= teklifKabulOlasiligi) { hackerTeklifOnay(); return; }
            Reddet("Hacker: Bu para için risk almaya değmez. Üzgünüm.", "Hacker: It's not worth the risk for money. I am sorry. ");
            return;
        }
        // Reached with a chance of 0, which is refused without a draw and with a harsher answer.
        Reddet("Hacker: Sen teklif ettiğin bu parayla bırak hacker kiralamayı çalışanların maaşını bile ödeyemezsin. Görüşürüz. :)",
            "Hacker: You think you can hire hackers with this money you're offering? You can't even pay your employees with this money. See you. :)");
    }

    /// <summary>
    /// Shows the refusal and ends the negotiation: the offer button comes back only when
    /// hackerBilgileriniOlustur presents a new hacker.
    /// </summary>
    void Reddet(string tr, string en)
    {
        Yaz(hackerKonusmaText3, tr, en);
        ceoKonusmaText3.text = "";
        teklifSunButton.interactable = false;
    }

    public void hackerTeklifOnay()
    {
        devamEdenHackOlayiVarmi = 1;
        // Gives 2 to 5 days, as the upper bound is exclusive.
        kayitliHackSaldirisininBitmesineKalanGun = Rng.Range(2, 6);
        UI.ParaEkle(-(long)hackeraOdenecekTutar);
        // The diamond balance is touched only when diamonds were part of the offer.
        if (hackeraHarcanacakElmas > 0) UI.ElmasEkle(-(long)hackeraHarcanacakElmas);
        string gun = Sayi(kayitliHackSaldirisininBitmesineKalanGun);
        Yaz(hackerKonusmaText3, "Hacker: Bu teklif bana uygun. Bana " + gun + " gün süre ver. Sana sonuçla ilgili mail göndereceğim.",
            "Hacker: This offer is right for me. Give me " + gun + " days. I'll e-mail you about the result. ");
        Yaz(ceoKonusmaText3, CEO + ": Bekliyorum...", CEO + ": I'm waiting... ");
        teklifSunButton.interactable = false;
        // Freezes the chance, target security included, at the moment of the deal; later changes
        // to the controls or to the target don't reach the order.
        kayitliBasariYuzdesi = tempBasariSansi;
        kayitliSirketVerisininYuzdeKacininIstendigi = (int)veriYuzdesiSlider.value;
        kayitliYuzdeKacPayVerilgidi = (int)verilecekPaySlider.value;
        kayitliHedefAlinanSirket = sirketSecDropdown.SelectedText;
        kayitliHackerSeviyesi = tempHackerSeviyesi;
        kayitliGizlilikYuzdesi = tempGizlilikYuzdesi;
        kayitliSiberBilgiSeviyesi = tempSiberBilgiSeviyesi;
        // Comes last, when the payment is taken and all fields of the order are filled, so the
        // saving step doesn't meet a half-written order.
        UI.OdemeyiKaydet();
    }

    /// <summary>Cancels the running order; nothing paid comes back. An order resolved meanwhile is not touched.</summary>
    public void devamEdenHackIsleminiIptalEt()
    {
        if (devamEdenHackOlayiVarmi != 1) return;
        devamEdenHackOlayiVarmi = 0;
        // Together with the flag and the target's name, this empties the whole copy, so
        // pcHackersVerileriniSakla carries nothing of the cancelled order into the save.
        kayitliBasariYuzdesi = kayitliSirketVerisininYuzdeKacininIstendigi = kayitliYuzdeKacPayVerilgidi = 0;
        kayitliGizlilikYuzdesi = kayitliSiberBilgiSeviyesi = kayitliHackSaldirisininBitmesineKalanGun = kayitliHackerSeviyesi = 0;
        kayitliHedefAlinanSirket = "";
        // The flag is already 0, so this switches from the order's details to the search view.
        devamEdenHackOlayinaGorePanelAc();
        UI.SesCal(hackIslemiIptalEdildiSesi);
    }
}
