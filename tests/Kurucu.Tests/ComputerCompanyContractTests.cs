/*
 * Drives the data-sale contract of the company app through a headless game, from the search for a
 * buyer to the contract's end. Tests that need an offer call TeklifAl, which leaves the offer
 * panel open; tests that need a contract already under way pass Suruyor to SirketimBaslat.Ac, so
 * the saved values are in the store before the computer loads. Steps then go through taps, typed
 * text and sliders, or straight to a method of the app where no button can be used. Results are
 * read from the widgets, the store and the static fields of pcMyCompany, pcUI and pcMailSystem.
 * Those statics are shared state, and the class belongs to the "Game" collection, whose tests
 * xUnit does not run in parallel with each other.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The data-sale contract: the search, the offer's chance, insurance, signing, cancel and the automatic end.</summary>
[Collection("Game")]
public class ComputerCompanyContractTests
{
    /// <summary>Asked terms (users, percent, price) against the offer's, with or without insurance, and the chance.</summary>
    public static readonly TheoryData<int, int, int, bool, int> Olasiliklar = new()
    {
        { 10000, 50, 4, false, 100 },
        { 10000, 50, 4, true, 100 },
        { 20000, 50, 4, false, 60 },
        { 10000, 50, 6, false, 80 },
        { 10000, 30, 4, false, 80 },
        { 5000, 50, 4, false, 50 },
        { 5000, 50, 3, false, 80 },
        { 20000, 60, 3, false, 100 },
        { 999, 50, 4, false, 0 },
        { 999, 50, 4, true, 25 },
        { 10000, 0, 4, false, 0 },
        { 10000, 50, 14, false, 0 },
        { 10000, 50, 20, true, 25 },
        // Fewer users at a higher price pay both: 100 − 5000 / 100 − 10.
        { 5000, 50, 5, false, 40 },
    };

    /// <summary>
    /// The first three arguments are the asked terms; the offer is fixed at 10000 users, 50 percent
    /// and a price of 4. Each price step above the offer costs 10, so 6 gives 80, and 20 points
    /// less data also gives 80. A lower price makes up for fewer users: 5000 users give 50 at the
    /// offered price but 80 at a price of 3. Insurance adds 25 after the chance has been held at 0,
    /// so a price of 20 gives 25, and the sum stops at 100.
    /// </summary>
    [Theory]
    [MemberData(nameof(Olasiliklar))]
    public void The_buyer_weighs_each_asked_term_against_its_offer(int r, int d, int f, bool sigortali, int p) =>
        Assert.Equal(p, pcMyCompany.KabulOlasiligi(r, d, f, 10000, 50, 4, sigortali));

    /// <summary>
    /// Takes a freshly opened app to a visible offer. The order matters: the sector is filled first
    /// so that the search can find a buyer, whose name then starts with "Rakip", and the product
    /// tab must be open before the search panel can be reached. It asserts on its way, so a broken
    /// search fails here and not later in the calling test.
    /// </summary>
    static void TeklifAl(HeadlessRun run)
    {
        run.SektoruDoldur(i => "Rakip " + i);
        run.Tap("urunPaneliniAc");
        run.Tap("sozlesmeAramakIcinDokununButtonFonk");
        run.Tap("sozlesmeAra");
        // The search costs one energy; the shell fills it again in the next frame.
        Assert.Equal(9, pcUI.pcOyunIciEnerji);
        Assert.True(run.IsShown("sozlesmeAraniyorAnimasyonObj"));
        // Counts how often the condition is asked, as a measure of how long the search animation
        // runs. About 50 looks are expected, with a little room on both sides; the limit of 80
        // just ends the wait if the offer does not come.
        int kare = 0;
        Assert.True(run.StepUntil(() => { kare++; return run.IsShown("sozlesmePaneli"); }, 80));
        Assert.InRange(kare, 49, 52);
        Assert.False(run.IsShown("sozlesmeAraniyorAnimasyonObj"));
    }

    /// <summary>
    /// Follows one offer through edits that spoil it. The offer is random, so its terms are checked
    /// against the table of counts and the price range of 1 to 10, while the chance must be exactly
    /// 100 because nothing asked differs yet.
    /// </summary>
    [Fact]
    public void A_search_brings_an_offer_that_stands_at_100_and_a_refused_one_cannot_be_signed_again()
    {
        using var run = SirketimBaslat.Ac();
        TeklifAl(run);
        var app = run.Sirketim();
        Assert.Equal("Possibility of accepting the contract: %100", run.Text("sozlesmeTeklifKabulOlasiligiText"));
        Assert.StartsWith("Parties: Kurucu Soft - Rakip ", run.Text("sozlesmeTaraflarText"));
        Assert.Equal("Contract date: 03.01.2020", run.Text("sozlesmeSozlesmeTarihiText"));
        Assert.Contains(app.randomVerisiIstenenKullaniciSayisi, pcMyCompany.verisiIstenenToplamKullaniciSayilari);
        Assert.InRange(app.randomBirVeriyeOdenecekUcret, 1, 10);
        Assert.Equal("%" + app.randomKullanicidanAlinacakVeriYuzdesi, run.Text("kullanicidanAlinacakVeriYuzdesiSliderYuzdeText"));
        Assert.False(run.Find<Toggle>("veriSatisSigortasiCheck").isOn);

        // 500 users bring the chance to 0 whatever was offered, which makes the refusal further
        // down certain. The insurance then lifts it to 25 and takes the same 25 away again, so the
        // chance is worked out anew at each change and does not pile up.
        run.Type("sozlesmeninIstenenKullaniciSayisiInput", "500");
        Assert.Equal("Possibility of accepting the contract: %0", run.Text("sozlesmeTeklifKabulOlasiligiText"));
        run.SetToggle("veriSatisSigortasiCheck", true);
        Assert.Equal(25, app.sozlesmeTeklifKabulOlasiligi);
        Assert.Equal(25f, run.Find<Slider>("sozlesmeTeklifKabulOlasiligiSlider").value);
        run.SetToggle("veriSatisSigortasiCheck", false);
        Assert.Equal(0, app.sozlesmeTeklifKabulOlasiligi);

        // An empty or zero entry puts the asked count back.
        run.Type("sozlesmeninIstenenKullaniciSayisiInput", "0");
        Assert.Equal("500", run.Text("sozlesmeninIstenenKullaniciSayisiInput"));
        Assert.Equal(500, app.randomVerisiIstenenKullaniciSayisi);

        // Signing at a chance of 0 must fail. The refusal also locks the button, so the player has
        // to search again and cannot keep trying the same offer.
        run.Tap("sozlesmeImzalaButton");
        Assert.Equal("The other side refused to accept the contract. You should look for another contract.", run.Text("sozlesmeImzalaInfoPanelText"));
        Assert.False(run.CanTap("sozlesmeImzalaButton"));
        Assert.Equal(0, pcMyCompany.devamEdenVeriSatisiVarmi);
    }

    /// <summary>
    /// Signs without touching a term, so the chance is 100 and the outcome does not depend on luck.
    /// Insurance is off by default, which is why the later cancel asks a plain question without an
    /// amount and leaves the starting 35000 as it was.
    /// </summary>
    [Fact]
    public void Signing_an_unchanged_offer_starts_a_seven_day_contract_and_an_uninsured_cancel_costs_nothing()
    {
        using var run = SirketimBaslat.Ac();
        TeklifAl(run);
        var app = run.Sirketim();
        // The terms are random, so they are copied before signing and compared afterwards with the
        // stored contract and its information texts.
        int istenen = app.randomVerisiIstenenKullaniciSayisi, ucret = app.randomBirVeriyeOdenecekUcret;
        string alici = app.randomSatinAlacakSirket;
        run.Tap("sozlesmeImzalaButton");

        Assert.Equal(1, pcMyCompany.devamEdenVeriSatisiVarmi);
        Assert.Equal(7, pcMyCompany.sozlesmeninBitmesineKalanGun);
        Assert.Equal(istenen, pcMyCompany.kayitliSozlesmeninIstenenKullaniciSayisi);
        Assert.False(run.IsShown("veriSatisiSozlesmePaneli"));
        Assert.True(run.IsShown("urunGenelObj"));
        Assert.False(run.IsShown("veriSatisiIcinAramaYapPanel"));
        Assert.Equal("Date: 03.01.2020 (7 day(s) left)", run.Text("sozlesmeBilgiTarihText"));
        Assert.Equal("Signed by: " + alici, run.Text("sozlesmeBilgiImzalayanText"));
        Assert.Equal("One data sells for: $" + ucret, run.Text("sozlesmeBilgiBirVeriFiyatiText"));
        Assert.Equal(istenen + " / 0 sold.", run.Text("sozlesmeBilgiSatilanVeriSayisiText"));

        run.Tap("sozlesmeyiIptalEtButtonFonk");
        Assert.True(run.IsShown("veriSatisSozlesmesiniIptalEtPanel"));
        Assert.Equal("Assent", run.Text("veriSatisSozlesmesiIptalPanelBaslikText"));
        Assert.Equal("Do you confirm that the data sales contract you signed will be canceled?", run.Text("veriSatisSozlesmesiIptalPanelText"));
        run.Tap("sozlesmeyiIptalEt");
        Assert.False(run.IsShown("veriSatisSozlesmesiniIptalEtPanel"));
        Assert.Equal(0, pcMyCompany.devamEdenVeriSatisiVarmi);
        Assert.Equal(35000, pcUI.pcOyunIciPara);
        Assert.True(run.IsShown("veriSatisiIcinAramaYapPanel"));
    }

    // The field, what is typed into it (never an offered value), and whether it is the price.
    [Theory]
    [InlineData("sozlesmeninIstenenKullaniciSayisiInput", "12345", false)]
    [InlineData("birVerininUcretiInput", "17", true)]
    public void A_term_counts_at_each_keystroke_and_a_field_left_empty_gets_its_number_back(string alan, string yazilan, bool fiyat)
    {
        using var run = SirketimBaslat.Ac();
        TeklifAl(run);
        var app = run.Sirketim();
        // Reads the live term that belongs to the field under test, so both rows share the same
        // steps.
        int Terim() => fiyat ? app.randomBirVeriyeOdenecekUcret : app.randomVerisiIstenenKullaniciSayisi;
        // Works out the chance again from the asked terms and the offered ones, which the app
        // keeps in its temp fields, and compares it with the app's value and its text. This proves
        // that an edit reaches the calculation; the numbers of the calculation itself are held by
        // the Olasiliklar table. The last argument is false because the insurance box is not
        // touched here.
        void OlasilikGuncel()
        {
            int p = pcMyCompany.KabulOlasiligi(app.randomVerisiIstenenKullaniciSayisi, app.randomKullanicidanAlinacakVeriYuzdesi, app.randomBirVeriyeOdenecekUcret,
                app.tempSozlesmeninIstenenKullaniciSayisi, app.tempSozlesmeninIstenenKullanicidanAlinacakVeriYuzdesi, app.tempSozlesmeninIstenenBirVeriyeOdenecekUcreti, false);
            Assert.Equal(p, app.sozlesmeTeklifKabulOlasiligi);
            Assert.Equal("Possibility of accepting the contract: %" + p, run.Text("sozlesmeTeklifKabulOlasiligiText"));
        }

        // Emptied and typed anew, key by key, still in the field: the chance follows already.
        run.Tusla(alan, yazilan);
        Assert.Equal(yazilan, run.Text(alan));
        Assert.Equal(int.Parse(yazilan), Terim());
        OlasilikGuncel();
        // Neither typed value can equal the offer: 17 lies outside the price range of 1 to 10. A
        // chance still at 100 would mean that the edit was not counted.
        Assert.NotEqual(100, app.sozlesmeTeklifKabulOlasiligi);
        // Enter ends the edit and makes the typed number the one to fall back on. Without it the
        // next emptying would belong to the same edit, and the number to be restored would be
        // another.
        run.Pointer.Key(EditKey.Enter);

        // Emptied again: the field may stay empty (and take a 0) while the player types...
        run.Tusla(alan, "");
        Assert.Equal("", run.Text(alan));
        run.Pointer.Type("0");
        Assert.Equal("0", run.Text(alan));
        // ...and, left so, shows the number it held before this edit, which counts again.
        run.Pointer.Key(EditKey.Enter);
        Assert.Equal(yazilan, run.Text(alan));
        Assert.Equal(int.Parse(yazilan), Terim());
        OlasilikGuncel();
    }

    /// <summary>
    /// Both conditions are needed, and the limit itself counts: 30000 with insurance completes the
    /// achievement, while 29999 with insurance or 30000 without it does not.
    /// </summary>
    [Theory]
    [InlineData(30000, true, 1)]
    [InlineData(29999, true, 0)]
    [InlineData(30000, false, 0)]
    public void An_insured_deal_of_30000_users_or_more_completes_its_achievement(int istenen, bool sigortali, int tamam)
    {
        using var run = SirketimBaslat.Ac();
        TeklifAl(run);
        var app = run.Sirketim();
        // Asked as offered: the chance stays certain.
        app.randomVerisiIstenenKullaniciSayisi = app.tempSozlesmeninIstenenKullaniciSayisi = istenen;
        run.SetToggle("veriSatisSigortasiCheck", sigortali);
        run.Tap("sozlesmeImzalaButton");
        // Proves that the contract was signed, so a 0 in the two other rows comes from the
        // achievement's conditions and not from a refused offer.
        Assert.Equal(1, pcMyCompany.devamEdenVeriSatisiVarmi);
        Assert.Equal(tamam, run.Store.GetInt("KayitliBasari24Tamamlandimi"));
    }

    [Fact]
    public void A_search_without_energy_shows_its_notice_and_starts_nothing()
    {
        using var run = SirketimBaslat.Ac();
        run.Tap("urunPaneliniAc");
        run.Tap("sozlesmeAramakIcinDokununButtonFonk");
        // The shell fills energy up every frame: empty it within this one.
        pcUI.pcOyunIciEnerji = 0;
        run.Tap("sozlesmeAra");
        Assert.True(run.IsShown("sozlesmeIlkGirisAramaInfoPanel"));
        Assert.Equal("You haven't enough energy for this.", run.Text("ilkGirisAramaInfoPanelUyariText"));
        Assert.False(run.Sirketim().animasyonBaslat);
        Assert.False(run.IsShown("sozlesmeAraniyorAnimasyonObj"));
    }

    /// <summary>
    /// The percentage is checked before the chance is used. At 0 percent the chance is 0 as well,
    /// yet the player gets the message about the minimum of 10 and the button stays usable, whereas
    /// a refusal by the buyer would lock it.
    /// </summary>
    [Fact]
    public void A_percentage_under_ten_is_refused_at_signing_and_the_offer_stays_open()
    {
        using var run = SirketimBaslat.Ac();
        TeklifAl(run);
        run.SetSlider("kullanicidanAlinacakVeriYuzdesiSlider", 0);
        Assert.Equal("%0", run.Text("kullanicidanAlinacakVeriYuzdesiSliderYuzdeText"));
        run.Tap("sozlesmeImzalaButton");
        Assert.Equal("The percentage of data to be received from a user must be at least %10.", run.Text("sozlesmeImzalaInfoPanelText"));
        Assert.True(run.CanTap("sozlesmeImzalaButton"));
        Assert.Equal(0, pcMyCompany.devamEdenVeriSatisiVarmi);
    }

    /// <summary>
    /// A chance from 1 to 9 is treated as no chance. If 9 were taken as nine in a hundred, forty
    /// attempts would all fail only about 2 times in 100, so the repetition makes a lucky pass
    /// unlikely.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void A_chance_under_ten_never_signs(int p)
    {
        using var run = SirketimBaslat.Ac();
        TeklifAl(run);
        var app = run.Sirketim();
        for (int i = 0; i < 40; i++)
        {
            // Both values are set again in each round, because a refusal locks the button. The
            // chance is written directly, since the random offer gives no simple way to reach
            // exactly 1 or 9 through the fields.
            app.sozlesmeTeklifKabulOlasiligi = p;
            app.sozlesmeImzalaButton.interactable = true;
            app.sozlesmeyiImzala();
        }
        Assert.Equal(0, pcMyCompany.devamEdenVeriSatisiVarmi);
    }

    /// <summary>
    /// Writes a running contract into the store: 50 users wanted at a price of 4, with 5 days left.
    /// The caller chooses insurance and the amount already sold, so the data still owed is 50 minus
    /// satilan. It must run as the seed of SirketimBaslat.Ac, because the values are read when the
    /// computer starts.
    /// </summary>
    static void Suruyor(KeyValueStore s, int sigorta, int satilan)
    {
        s.SetInt("KayitliDevamEdenVeriSatisiVarmi", 1);
        s.SetString("KayitliSozlesmeninTaraflari", "Rakip 3");
        s.SetString("KayitliSozlesmeTarihi", "02.01.2020");
        s.SetInt("KayitliSozlesmeninIstenenKullaniciSayisi", 50);
        // The key is spelled without the "i" that the other keys have after "Kayitl". The save
        // test reads the same spelling, and a changed key would no longer find the stored
        // percentage.
        s.SetInt("KayitlSozlesmeninKullanicidanAlinacakVeriYuzdesi", 40);
        s.SetInt("KayitliSozlesmeninVeriyeOdenecekUcreti", 4);
        s.SetInt("KayitliSozlesmeninSigortasiVarmi", sigorta);
        s.SetInt("KayitliSozlesmeninKalanGunu", 5);
        s.SetInt("KayitliSozlesmedeSatilanVeriAdedi", satilan);
    }

    /// <summary>
    /// The fee is the unsold rest times the price: 50 wanted less 20 sold leaves 30, and 30 times 4
    /// is 120. Opening the dialog works the fee out; the money moves when it is confirmed.
    /// </summary>
    [Fact]
    public void Cancelling_an_insured_contract_quotes_and_charges_the_data_still_owed()
    {
        using var run = SirketimBaslat.Ac(0, s => Suruyor(s, 1, 20));
        run.Tap("urunPaneliniAc");
        Assert.Equal("Tarihi: 02.01.2020 (5 gün kaldı.)", run.Text("sozlesmeBilgiTarihText"));
        run.Tap("sozlesmeyiIptalEtButtonFonk");
        Assert.Equal(120, pcMyCompany.sigortaBedeli);
        Assert.Equal("İŞLEM ONAYI", run.Text("veriSatisSozlesmesiIptalPanelBaslikText"));
        Assert.Equal("İmzaladığınız veri satış sözleşmesi sigorta anlaşması içerdiğinden  iptal etmek için kalan 30 kullanıcı için $4 ücretle toplam $120 sigorta bedeli ödenecek. Onaylıyor musunuz?",
            run.Text("veriSatisSozlesmesiIptalPanelText"));

        // Closing asks nothing and charges nothing; confirming charges the quoted fee.
        run.Tap("veriSatisSozlesmesiniIptalEtOnayPaneliniKapa");
        Assert.Equal(35000, pcUI.pcOyunIciPara);
        run.Tap("sozlesmeyiIptalEtButtonFonk");
        run.Tap("sozlesmeyiIptalEt");
        Assert.Equal(34880, pcUI.pcOyunIciPara);
        Assert.Equal(0, pcMyCompany.devamEdenVeriSatisiVarmi);
        Assert.Equal(0, pcMyCompany.kayitliSozlesmeninSigortasiVarmi);
    }

    /// <summary>
    /// The player must not pay an amount that was never shown. The quote of 120 was for 30 users;
    /// after the sale 20 are owed, so the first confirm replaces it with 20 times 4, which is 80,
    /// and leaves the contract running.
    /// </summary>
    [Fact]
    public void Data_sold_while_the_cancel_dialog_is_open_is_stated_before_anything_is_paid()
    {
        using var run = SirketimBaslat.Ac(1, s => Suruyor(s, 1, 20));
        run.Tap("urunPaneliniAc");
        run.Tap("sozlesmeyiIptalEtButtonFonk");
        Assert.Equal(120, pcMyCompany.sigortaBedeli);
        // A sale tick while the dialog waits: 30 of the 50 are now sold.
        pcMyCompany.kayitliSozlesmedeSatilanVeriAdedi = 30;

        // The confirm pays nothing yet: it states the fee as it now stands.
        run.Tap("sozlesmeyiIptalEt");
        Assert.Equal((35000, 1), (pcUI.pcOyunIciPara, pcMyCompany.devamEdenVeriSatisiVarmi));
        Assert.Equal("Since there is an insurance agreement, the remaining 20 users will cancel the contract with a  $4 fee and $80 insurance amount. Do you approve?",
            run.Text("veriSatisSozlesmesiIptalPanelText"));

        // Now the quoted fee and the data owed agree, so this second confirm pays the 80 and ends
        // the contract.
        run.Tap("sozlesmeyiIptalEt");
        Assert.Equal(35000 - 20 * 4, pcUI.pcOyunIciPara);
        Assert.Equal(0, pcMyCompany.devamEdenVeriSatisiVarmi);
    }

    /// <summary>
    /// Without insurance a shortfall costs nothing but is still mailed. With insurance the 30
    /// missing users cost 120, and the mail names that sum. An insured contract that sold all 50
    /// owes nothing and sends no mail, which the null stands for.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 0, "Your company's data sales contract with Rakip 3 has expired. For your information.")]
    [InlineData(1, 20, 120, "The day of the data sales agreement your company has signed with Rakip 3 has expired. $120is automatically allocated from your company's coffers as the insurance price for the remaining 30 of the total pledged sales data.")]
    [InlineData(1, 50, 0, null)]
    public void The_end_of_a_contract_mails_the_player_and_an_insured_one_pays_for_the_shortfall(int sigorta, int satilan, int bedel, string mail)
    {
        using var run = SirketimBaslat.Ac(1, s => Suruyor(s, sigorta, satilan));
        // The end is called directly instead of letting the days pass. The method does not look at
        // the days left, which are still 5 here, so its caller has to decide when the contract is
        // over.
        run.Sirketim().sozlesmeyiOtomatikBitir();
        Assert.Equal(35000 - bedel, pcUI.pcOyunIciPara);
        Assert.Equal(mail ?? "", pcMailSystem.gelecekMailinIcerigi);
        if (mail != null) Assert.Equal("About the end of the data sales contract.", pcMailSystem.gelecekMailinBasligi);
        Assert.Equal(0, pcMyCompany.devamEdenVeriSatisiVarmi);
        Assert.Equal(0, pcMyCompany.kayitliSozlesmeninBirVeriyeOdenecekUcreti);
        Assert.Equal(0, pcMyCompany.kayitliSozlesmedeSatilanVeriAdedi);
        // The wanted count stays for the record.
        Assert.Equal(50, pcMyCompany.kayitliSozlesmeninIstenenKullaniciSayisi);
    }

    /// <summary>
    /// Changes two values after loading, so the saved 35 and 2 can only come from the live fields
    /// and not from the seeded 20 and 5. The percentage and the date are left alone and must come
    /// through the save unchanged.
    /// </summary>
    [Fact]
    public void The_running_contract_is_saved_under_the_office_keys()
    {
        using var run = SirketimBaslat.Ac(1, s => Suruyor(s, 1, 20));
        pcMyCompany.kayitliSozlesmedeSatilanVeriAdedi = 35;
        pcMyCompany.sozlesmeninBitmesineKalanGun = 2;
        run.Component<pcSave>().pcVerileriniKaydet();
        Assert.Equal(35, run.Store.GetInt("KayitliSozlesmedeSatilanVeriAdedi"));
        Assert.Equal(2, run.Store.GetInt("KayitliSozlesmeninKalanGunu"));
        Assert.Equal(40, run.Store.GetInt("KayitlSozlesmeninKullanicidanAlinacakVeriYuzdesi"));
        Assert.Equal("02.01.2020", run.Store.GetString("KayitliSozlesmeTarihi"));
    }

    /// <summary>
    /// Guards against charging the insurance twice. The automatic end takes 120 and closes the
    /// dialog, after which a late cancel must find no contract and do nothing.
    /// </summary>
    [Fact]
    public void A_contract_that_ends_while_its_cancel_dialog_is_open_closes_the_dialog_and_is_not_cancelled_again()
    {
        using var run = SirketimBaslat.Ac(1, s => Suruyor(s, 1, 20));
        run.Tap("urunPaneliniAc");
        run.Tap("sozlesmeyiIptalEtButtonFonk");
        // Its last midnight ends it and takes the insurance for the 30 still owed.
        run.Sirketim().sozlesmeyiOtomatikBitir();
        Assert.Equal(35000 - 120, pcUI.pcOyunIciPara);
        Assert.False(run.IsShown("veriSatisSozlesmesiniIptalEtPanel"));

        // The log is emptied so that a sound in it could only come from the late cancel. That call
        // goes straight to the method because its button went away with the dialog; an empty log
        // shows that it stops before the click sound.
        Audio.Log.Clear();
        run.Sirketim().sozlesmeyiIptalEt();
        Assert.Equal(35000 - 120, pcUI.pcOyunIciPara);
        Assert.Empty(Audio.Log);
        Assert.True(run.IsShown("veriSatisiIcinAramaYapPanel"));
    }
}
