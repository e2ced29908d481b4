/*
 * Drives the game headlessly through trips between the office and computer scenes and checks that
 * money, bills, loans, deals, attacks, rewards and messages carry over once. A test starts a run
 * in the office, often with keys seeded into the store, walks with Bilgisayara and Ofise, and
 * moves time with OfisGeceYarisi and PcGeceYarisi. Much of the state is static (genel, pcUI,
 * GelirGider, Rng.Source), so the shared xUnit collection matters: it keeps these tests from
 * running beside others in the collection. Components are fetched again after a walk, because the
 * two scenes hold their own copies of the same saved values.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The office and the computer as one game: each play-through crosses between the scenes and checks one seam.</summary>
[Collection("Game")]
public class OfficeComputerIntegrationTests
{
    /// <summary>
    /// One round trip and a second visit. Values are set on the office's static fields and then
    /// read from the computer's own fields, so a match shows they went through the walk rather than
    /// through a shared variable.
    /// </summary>
    [Fact]
    public void Money_diamonds_users_score_and_names_survive_a_visit_with_a_rename_an_autosave_and_a_shut_down()
    {
        using var run = OfisBilgisayar.Ofis();
        genel.para = 41000;
        genel.elmas = 7;
        genel.ToplamKullaniciSayisi = 640;
        genel.UrunPuani = 4.5f;
        run.Bilgisayara();

        // The office's save before the walk reached every computer reader.
        Assert.Equal(41000, pcUI.pcOyunIciPara);
        // The label is compared as well as the field, so a screen still showing an older amount
        // would fail here.
        Assert.Equal("41000", run.Text("oyunIciParaText"));
        Assert.Equal(7, pcUI.pcOyunIciElmas);
        Assert.Equal(640, pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi);
        Assert.Equal(4.5f, genel.UrunPuani);
        Assert.Equal(OfisBilgisayar.Sirket, pcSector.oyuncusirketAdi);
        Assert.Equal(OfisBilgisayar.Urun, pcMyCompany.urunAdi);

        // The rename is made through the app's own screens, and the panel is then put down with
        // SirketPaneliniAltaAt instead of being closed, so the names must survive without a
        // closing step.
        run.UygulamaAc("SirketimPaneliniAc");
        run.Tap("urunPaneliniAc");
        run.Tap("sirketBilgileriniDuzenlePanelAc");
        run.Type("sirketAdiInput", "Güney Soft");
        run.Type("urunAdiInput", "Yağmur");
        run.Tap("sirketBilgileriniDuzenleKaydet");
        run.Tap("SirketPaneliniAltaAt");

        // The autosave after two minutes keeps the new names, though the shell still holds the old ones.
        run.Saniye(121);
        Assert.Equal("Güney Soft", run.Store.GetString("KayitliSirketAdi"));
        Assert.Equal("Yağmur", run.Store.GetString("KayitliUrunAdi"));
        Assert.Equal(Ceo, run.Store.GetString("KayitliCEOAdSoyad"));

        // Two minutes have passed at the computer, so money, users and score may differ from the
        // starting numbers. They are read again here, and the walk back is measured against these
        // readings.
        int para = pcUI.pcOyunIciPara, kullanici = pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi;
        float puan = genel.UrunPuani;
        run.Ofise();
        Assert.Equal(para, genel.para);
        Assert.Equal(7, genel.elmas);
        Assert.Equal(kullanici, genel.ToplamKullaniciSayisi);
        Assert.Equal(puan, genel.UrunPuani);
        Assert.Equal("Güney Soft", run.Disktekiler().GetString("KayitliSirketAdi"));

        // And back: the next visit finds the office's values and the new names.
        genel.para = para + 500;
        // Both values differ from what the computer last held, so a visit that kept its old copies
        // would fail the next checks.
        genel.elmas = 9;
        run.Bilgisayara();
        Assert.Equal(para + 500, pcUI.pcOyunIciPara);
        Assert.Equal(9, pcUI.pcOyunIciElmas);
        Assert.Equal("Güney Soft", pcSector.oyuncusirketAdi);
        Assert.Equal("Yağmur", pcMyCompany.urunAdi);
    }

    const string KesilenFaturaMaili = "Interest amounts paid automatically on your unpaid bill(s).";

    /// <summary>
    /// Counts exact matches in pcUI.cagriKaydi. A test must assign a list first, because Count
    /// throws on null, and it assigns a new one just before the stretch it measures so that earlier
    /// calls are left out.
    /// </summary>
    static int Sayi(string cagri) => pcUI.cagriKaydi.Count(c => c == cagri);

    /// <summary>
    /// The parameter seeds the office's month flag. Both values must lead to the same single bill,
    /// so the computer's billing may not depend on the office having rolled a month before.
    /// </summary>
    [Theory]
    [InlineData(0)] // the first month of a game, before the office has rolled one
    [InlineData(1)]
    public void A_month_rolled_at_the_computer_is_billed_once_and_once_paid_neither_scene_bills_it_again(int ofisAyiGecti)
    {
        using var run = OfisBilgisayar.Ofis(hazirla: s => { OfisBilgisayar.Giderler(s); s.SetInt("kayitliAylikKontrollerGerceklestimi", ofisAyiGecti); });
        run.Bilgisayara();
        // Emptied after the walk, so calls made while the computer starts are not counted with the
        // midnight's.
        pcUI.cagriKaydi = new List<string>();
        run.PcGeceYarisi(gun: 30);
        Assert.Equal(1, pcUI.pcGun);
        Assert.Equal(1, Sayi("pcMyCompany.faturaOlustur"));
        // The flag stays 1 while the bill is open. It is what keeps a later midnight or the office
        // from billing the same month, and payment must not lead to it being raised again.
        Assert.Equal(1, run.Store.GetInt("KayitliFaturaAylikFaturaDonemiBasladimi"));

        run.UygulamaAc("SirketimPaneliniAc");
        // Taken before the tap because the bill's size is not fixed here: the test asks for a
        // drop, not an exact sum.
        int once = pcUI.pcOyunIciPara;
        run.Tap("oyuncuFaturaOde");
        Assert.True(run.IsShown("faturaBulunmuyorObj"));
        Assert.True(pcUI.pcOyunIciPara < once);
        int odendiktenSonra = pcUI.pcOyunIciPara;

        // The office runs the month the computer rolled, but the computer has billed it.
        run.Ofise();
        // The office needs a few steps to work off the month handed over by the computer. Once the
        // request key is back to 0, the billing flag must still be 0 and the money untouched.
        run.Step(3);
        Assert.Equal(0, run.Store.GetInt("pcAylikKontrolYapilacak"));
        Assert.Equal(0, run.Component<GelirGider>().aylikFaturaDonemiBasladimi);
        Assert.Equal(odendiktenSonra, genel.para);

        // Nor does the next visit's first midnight bill it.
        run.Bilgisayara();
        // A new list again, since the earlier one already holds the month's legitimate
        // faturaOlustur call.
        pcUI.cagriKaydi = new List<string>();
        run.PcGeceYarisi();
        Assert.Equal(0, Sayi("pcMyCompany.faturaOlustur"));
        Assert.Equal(0, run.Store.GetInt("KayitliFaturaAylikFaturaDonemiBasladimi"));
        Assert.Equal(odendiktenSonra, pcUI.pcOyunIciPara);
    }

    /// <summary>
    /// The reverse direction: the office rolls the month and bills it, the player pays at the
    /// computer, and the computer's midnights must respect that.
    /// </summary>
    [Fact]
    public void A_month_the_office_billed_is_not_billed_again_by_the_computer_after_the_player_pays_it_there()
    {
        using var run = OfisBilgisayar.Ofis(hazirla: OfisBilgisayar.Giderler);
        // Midnight on day 30 rolls to day 1, which opens the billing period in the office.
        run.OfisGeceYarisi(gun: 30);
        Assert.Equal(1, TarihSaat.gun);
        Assert.Equal(1, run.Component<GelirGider>().aylikFaturaDonemiBasladimi);

        run.Bilgisayara();
        pcUI.cagriKaydi = new List<string>();
        run.UygulamaAc("SirketimPaneliniAc");
        // No midnight has passed since the office billed, so the full seven days must still be
        // shown.
        Assert.Equal("The remaining day to pay the bills: 7", run.Text("faturaOdemeFaturalariOdemekIcinKalanGunText"));
        run.Tap("oyuncuFaturaOde");
        Assert.True(run.IsShown("faturaBulunmuyorObj"));
        int para = pcUI.pcOyunIciPara;

        // Two midnights, so the second also runs on the state the first one left behind.
        run.PcGeceYarisi();
        run.PcGeceYarisi();
        Assert.Equal(0, Sayi("pcMyCompany.faturaOlustur"));
        Assert.Equal(0, run.Store.GetInt("KayitliFaturaAylikFaturaDonemiBasladimi"));
        Assert.Equal(para, pcUI.pcOyunIciPara);
    }

    [Fact]
    public void Bills_left_unpaid_for_seven_computer_days_are_taken_with_a_quarter_more_and_the_mail_comes_once()
    {
        using var run = OfisBilgisayar.Ofis(hazirla: OfisBilgisayar.Giderler);
        run.Bilgisayara();
        run.PcGeceYarisi(gun: 30);
        var app = run.Component<pcMyCompany>();
        // This sum is a guard. If the seeded expenses gave a bill of zero, the interest check
        // below would pass with nothing taken.
        long toplam = 0;
        for (int i = 0; i < GelirGider.FaturaKalemSayisi; i++) toplam += app.faturaTutari[i];
        Assert.True(toplam > 0);
        int para = pcUI.pcOyunIciPara;

        // The money was read after billing and nothing is paid in between, so the deduction at the
        // end of the term is the whole difference the test allows.
        for (int gun = 0; gun < GelirGider.FaturaOdemeGunu; gun++) run.PcGeceYarisi();
        run.Step(2);
        long kesilen = 0;
        // Interest is added per item in integer arithmetic, so each item loses its own fraction.
        // Two items of 802 give 1002 + 1002 = 2004, while their total of 1604 would give 2005.
        // Summing first would therefore miss the expected amount for some bills.
        for (int i = 0; i < GelirGider.FaturaKalemSayisi; i++) kesilen += app.faturaTutari[i] * 125 / 100;
        Assert.Equal(para - kesilen, pcUI.pcOyunIciPara);
        Assert.Equal(1, run.MailSayisi(KesilenFaturaMaili));

        run.Ofise();
        Assert.Equal(para - kesilen, genel.para);
        run.Bilgisayara();
        Assert.Equal(1, run.MailSayisi(KesilenFaturaMaili));
    }

    /// <summary>
    /// Here the office takes the money, but the mail can appear only in the computer's inbox, so a
    /// stored request has to bridge the two.
    /// </summary>
    [Fact]
    public void Bills_the_office_takes_with_interest_bring_their_mail_at_the_next_visit_once()
    {
        using var run = OfisBilgisayar.Ofis(hazirla: s =>
            SirketimBaslat.AcikFatura(s, 1, new[] { 4000, 800, 0, 0, 0, 0, 0, 0, 0 }, new int[9]));
        run.OfisGeceYarisi();
        // The two seeded items grow by a quarter: 4000 becomes 5000 and 800 becomes 1000, which
        // leaves 29000 of the starting 35000.
        Assert.Equal(35000 - 5000 - 1000, genel.para);

        run.Bilgisayara();
        Assert.Equal(1, run.MailSayisi(KesilenFaturaMaili));
        // Delivery clears the request. Left at 1, it would bring the mail again on the following
        // visit.
        Assert.Equal(0, run.Store.GetInt("KayitliOtomatikKesilenFaturalarIleIlgiliMailGonder"));
        run.Ofise();
        run.Bilgisayara();
        Assert.Equal(1, run.MailSayisi(KesilenFaturaMaili));
    }

    const string KrediMaili = "About the monthly payment of the loan you took out of our bank. ";

    /// <summary>
    /// The two cases differ in the scene whose midnight makes the instalment due. Billing and
    /// payment happen at the computer in both.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)] // it falls due at an office midnight and is billed at the computer
    public void A_loan_instalment_due_and_paid_at_the_computer_leaves_the_office_bank_one_instalment_on(bool bilgisayardaGeldi)
    {
        // The day counter starts at 29, so the next midnight, in whichever scene it falls, makes
        // the instalment of 2000 due.
        using var run = OfisBilgisayar.Ofis(hazirla: s =>
        {
            s.SetInt("kayitliDevamEdenKrediVarmi", 1);
            s.SetInt("kayitliKrediAylikOdeme", 2000);
            s.SetInt("kayitliKrediKalanAy", 3);
            s.SetInt("KayitliKrediOdemeGunu", 29);
        });
        if (!bilgisayardaGeldi)
        {
            run.OfisGeceYarisi();
            Assert.Equal(1, Banka.krediOdemesiGeldimi);
        }
        run.Bilgisayara();
        // If the office midnight made it due, the mail is waiting on arrival. Otherwise it comes
        // with the computer's midnight below, and the count is 1 in both cases after that.
        Assert.Equal(bilgisayardaGeldi ? 0 : 1, run.MailSayisi(KrediMaili));

        run.PcGeceYarisi(gun: 30);
        Assert.Equal(1, run.MailSayisi(KrediMaili));
        var app = run.Component<pcMyCompany>();
        Assert.Equal(2000, app.faturaTutari[GelirGider.KrediKalemi]);

        run.UygulamaAc("SirketimPaneliniAc");
        run.Tap("oyuncuFaturaOde");
        Assert.True(run.IsShown("faturaBulunmuyorObj"));
        // Paying the bill must clear the due flag in the store, or the office would load the
        // instalment as still owed.
        Assert.Equal(0, run.Store.GetInt("KayitliKrediOdemesiGeldimi"));
        int para = pcUI.pcOyunIciPara;

        run.Ofise();
        Assert.Equal(para, genel.para);
        Assert.Equal(1, Banka.devamEdenKrediVarmi);
        Assert.Equal(2, Banka.kayitliKalanAy);
        Assert.Equal(0, Banka.krediOdemesiGeldimi);
        // The counter restarts at 0 on the midnight that makes the instalment due. Due at the
        // computer, it is still 0 on return. Due in the office, the computer's midnight has
        // already counted one day, so it is 1.
        Assert.Equal(bilgisayardaGeldi ? 0 : 1, Banka.krediAylikOdemeGunu);

        // The next office midnight counts a day of the new loan month and bills nothing.
        run.OfisGeceYarisi(gun: 5, gunIndex: 3);
        Assert.Equal(bilgisayardaGeldi ? 1 : 2, Banka.krediAylikOdemeGunu);
        Assert.Equal(0, Banka.krediOdemesiGeldimi);
        Assert.Equal(para, genel.para);
    }

    [Fact]
    public void A_data_sale_signed_at_the_computer_keeps_selling_in_the_office_and_ends_there_once()
    {
        using var run = OfisBilgisayar.Ofis(hazirla: s => s.SetFloat("UrunPuani", 4.5f));
        run.Bilgisayara();
        run.VeriSatisiImzala();
        var app = run.Component<pcMyCompany>();
        // Partner and price are kept from the computer's side, to be compared with the copies the
        // office component loads for itself.
        string taraf = app.kayitliSozlesmeninTaraflari;
        int fiyat = pcMyCompany.kayitliSozlesmeninBirVeriyeOdenecekUcreti;
        Assert.Equal(1, pcMyCompany.devamEdenVeriSatisiVarmi);

        run.Ofise();
        var g = run.Component<GelirGider>();
        Assert.Equal(1, GelirGider.devamEdenVeriSatisiVarmi);
        Assert.Equal(7, GelirGider.sozlesmeninBitmesineKalanGun);
        Assert.Equal(taraf, g.kayitliSozlesmeninTaraflari);
        Assert.Equal(fiyat, g.kayitliSozlesmeninBirVeriyeOdenecekUcreti);

        // The office's growth tick sells data at the signed price.
        ServerYonetimi.toplamsunucuadedi = 1;
        // The capacity is far above the 500 users set next, so the growth tick is not held back by
        // full servers.
        ServerYonetimi.toplamkapasite = 100000;
        genel.ToplamKullaniciSayisi = 500;
        int para = genel.para, satilan = g.kayitliSozlesmedeSatilanVeriAdedi;
        g.OnSaniye();
        // Sales are measured as a difference from the count before the tick, and the earnings must
        // match that difference: 3 sales at a price of 20 would have to read 60.
        int satilanSimdi = g.kayitliSozlesmedeSatilanVeriAdedi - satilan;
        Assert.True(satilanSimdi >= 1);
        Assert.Equal(satilanSimdi * fiyat, GelirGider.veriSatisKazanci);

        // Stops as soon as the contract ends and gives it seven midnights at most, the days it had
        // left. The dates run from 4 to 10, which keeps a month change out of the loop.
        for (int gun = 0; gun < 7 && GelirGider.devamEdenVeriSatisiVarmi == 1; gun++)
        {
            run.EkonomiBildirimleriniKapat();
            run.OfisGeceYarisi(gun: 4 + gun, gunIndex: gun % 6);
        }
        Assert.Equal(0, GelirGider.devamEdenVeriSatisiVarmi);
        Assert.Contains("Your data sales contract with " + taraf + " has been completed.", run.Text("veriSatisSozlesmesiUyariText"));

        // The computer finds it ended and does not end it a second time.
        run.EkonomiBildirimleriniKapat();
        run.Bilgisayara();
        Assert.Equal(0, pcMyCompany.devamEdenVeriSatisiVarmi);
        run.PcGeceYarisi();
        run.Step();
        // The office has already announced the end, so an end mail here would mean the computer
        // had finished the same contract again.
        Assert.Equal(0, run.MailSayisi("About the end of the data sales contract."));
        run.UygulamaAc("SirketimPaneliniAc");
        run.Tap("urunPaneliniAc");
        Assert.True(run.IsShown("veriSatisiIcinAramaYapPanel"));
    }

    const string KampanyaBittiMaili = "The advertising deal is over.", ReklamAlmaBittiMaili = "Ads for your product have ended.";

    [Fact]
    public void A_campaign_and_an_ad_hosting_deal_started_at_the_computer_run_out_in_the_office_and_their_mails_come_once()
    {
        // The campaign runs three days and the hosting deal ten. One computer midnight takes a day
        // from both, so the office must load 2 and 9.
        using var run = OfisBilgisayar.Ofis(hazirla: s => s.SetInt("OyunIciPara", 100000));
        run.Bilgisayara();
        run.RadyoKampanyasi(3);
        Assert.Equal(1, pcAdvertising.devamEdenReklamVermeAnlasmasiVarmi);
        run.ReklamAlmaAnlasmasi();
        Assert.Equal(1, pcAdvertising.devamEdenReklamAlmaAnlasmasiVarmi);
        // One of the hosting deal's days passes at the computer.
        run.PcGeceYarisi();
        Assert.Equal(9, pcAdvertising.kayitliReklamAlmaGunu);

        run.Ofise();
        var g = run.Component<GelirGider>();
        Assert.Equal((1, 2), (g.devamEdenReklamVermeAnlasmasiVarmi, g.kayitliReklamVerAnlasmasininGunu));
        Assert.Equal((1, 9), (g.devamEdenReklamAlmaAnlasmasiVarmi, g.kayitliReklamAlmaGunu));
        // Nine midnights use up the hosting deal. The campaign, with two days left, must be gone
        // after the second one, where gun is 1.
        for (int gun = 0; gun < 9; gun++)
        {
            run.EkonomiBildirimleriniKapat();
            run.OfisGeceYarisi(gun: 5 + gun, gunIndex: gun % 6);
            if (gun == 1) Assert.Equal(0, g.devamEdenReklamVermeAnlasmasiVarmi);
        }
        Assert.Equal(0, g.devamEdenReklamAlmaAnlasmasiVarmi);

        run.EkonomiBildirimleriniKapat();
        run.Bilgisayara();
        Assert.Equal(0, pcAdvertising.devamEdenReklamVermeAnlasmasiVarmi);
        Assert.Equal(0, pcAdvertising.devamEdenReklamAlmaAnlasmasiVarmi);
        Assert.Equal(1, run.MailSayisi(KampanyaBittiMaili));
        Assert.Equal(1, run.MailSayisi(ReklamAlmaBittiMaili));
        // Another midnight and round trip, to show that neither the clock nor a new start of the
        // computer repeats the mails.
        run.PcGeceYarisi();
        run.Ofise();
        run.Bilgisayara();
        Assert.Equal(1, run.MailSayisi(KampanyaBittiMaili));
        Assert.Equal(1, run.MailSayisi(ReklamAlmaBittiMaili));
    }

    static double R(int a, int b, int v) => SiraliCekilis.Icin(a, b, v);

    [Fact]
    public void A_hack_order_running_at_the_computer_resolves_at_an_office_midnight_and_its_report_mail_comes_once()
    {
        // The order has a success rate of 100 and two days left, so it survives the computer's
        // midnight with one day and is settled at the office's.
        using var run = OfisBilgisayar.Ofis(hazirla: s =>
        {
            s.SetInt("OyunIciPara", 1000);
            s.SetInt("KayitliDWHackersDevamEdenHackOlayiVarmi", 1);
            s.SetInt("KayitliHackSaldirisininBasariYuzdesi", 100);
            s.SetInt("KayitliSirketVerisininYuzdeKacininIstendigi", 1);
            s.SetInt("KayitliYuzdeKacPayVerildigi", 0);
            s.SetInt("KayitliHackSaldirisininBitmesineKalanGun", 2);
            s.SetString("KayitliHedefAlinanSirket", "R3 Tech");
        });
        run.Bilgisayara();
        // One day of the order passes at the computer, the last in the office.
        run.PcGeceYarisi();
        Assert.Equal(1, run.Component<pcDWHackers>().kayitliHackSaldirisininBitmesineKalanGun);
        run.Ofise();
        var hackers = run.Component<Hackers>();
        Assert.Equal(1, hackers.devamEdenHackOlayiVarmi);
        int para = genel.para;
        // Rng.Source is static and shared by both scenes. The current source is kept so it can go
        // back once the scripted draw has served the office midnight.
        var zar = Rng.Source;
        Rng.Source = new SiraliCekilis(R(1, 11, 10));
        run.OfisGeceYarisi();
        Assert.Equal(0, hackers.devamEdenHackOlayiVarmi);
        Assert.True(run.IsShown("oyuncuHackerSaldirisininSonucunuBildirPanel"));
        Assert.Equal(para + hackers.oyuncununHackSaldirisindanKazanacagiPara, genel.para);
        // Without this, a reward of zero would satisfy the money check above.
        Assert.True(hackers.oyuncununHackSaldirisindanKazanacagiPara > 0);
        // The next visit catches the markets up: they draw again.
        Rng.Source = zar;
        run.Tap("oyuncuHackerSaldirisininSonucunuBildirPanelKapa");

        run.Bilgisayara();
        Assert.Equal(genel.para, pcUI.pcOyunIciPara);
        Assert.Equal(0, run.Component<pcDWHackers>().devamEdenHackOlayiVarmi);
        Assert.Equal(1, run.MailSayisi("Untitled"));
        Assert.Equal(1, run.HaberSayisi("R3 Tech has been cyber-attacked!"));
        run.Ofise();
        run.Bilgisayara();
        Assert.Equal(1, run.MailSayisi("Untitled"));
        Assert.Equal(1, run.HaberSayisi("R3 Tech has been cyber-attacked!"));
    }

    /// <summary>
    /// The attack is called directly instead of waiting for a midnight to draw one, so the result
    /// does not depend on chance.
    /// </summary>
    [Fact]
    public void An_attack_on_the_player_in_the_office_costs_money_there_and_makes_its_news_at_the_next_computer_start_once()
    {
        using var run = OfisBilgisayar.Ofis();
        var hackers = run.Component<Hackers>();
        hackers.hackerSaldirisiGerceklestir();
        Assert.True(OyunAyarlari.oyunDurduruldumu);
        // Half is taken: 35000 / 2 = 17500, which leaves 17500. The game stays paused until the
        // notice is closed.
        Assert.Equal(35000 - 35000 / 2, genel.para);
        run.Tap("hackerBildiriPaneliniKapa");
        Assert.False(OyunAyarlari.oyunDurduruldumu);

        run.Bilgisayara();
        // The two spaces after the company name belong to the expected headline.
        string baslik = OfisBilgisayar.Sirket + "  was the victim of a cyberattack.";
        Assert.Equal(35000 - 35000 / 2, pcUI.pcOyunIciPara);
        Assert.Equal(1, run.HaberSayisi(baslik));
        run.Ofise();
        run.Bilgisayara();
        Assert.Equal(1, run.HaberSayisi(baslik));
    }

    [Fact]
    public void An_achievement_completed_in_the_office_is_claimed_at_the_computer_once_and_its_diamonds_reach_the_office()
    {
        using var run = OfisBilgisayar.Ofis(hazirla: s => s.SetInt("elmas", 5));
        // The software page's first job completes achievement 3 in the office: the key alone.
        OfisBasarilari.Tamamla(OfisBasarilari.IlkIsKeys[3]);
        // The reward is read from the game, so the test holds whatever the amount is.
        int odul = pcPlayerSuccess.Odul(3);

        run.Bilgisayara();
        run.UygulamaAc("SirketimPaneliniAc");
        ComputerAchievementTests.SatiraKaydir(run, 3);
        run.Tap("odulAlButton3");
        Assert.Equal(5 + odul, pcUI.pcOyunIciElmas);
        Assert.False(run.Find<Button>("odulAlButton3").interactable);

        run.Ofise();
        Assert.Equal(5 + odul, genel.elmas);
        // The claim is counted in the store. Together with the disabled button on the next visit,
        // this shows that the walk does not make the reward available again.
        Assert.Equal(1, run.Store.GetInt("KazanilanToplamBasariSayisi"));

        run.Bilgisayara();
        run.UygulamaAc("SirketimPaneliniAc");
        ComputerAchievementTests.SatiraKaydir(run, 3);
        Assert.False(run.Find<Button>("odulAlButton3").interactable);
        Assert.Equal(5 + odul, pcUI.pcOyunIciElmas);
    }

    /// <summary>
    /// Gives one element per slot, mails first and then news, with null where panelBosmu is not 1.
    /// Keeping the empty slots makes two lists comparable by position, so a message that moved
    /// shows up as well as one that was added.
    /// </summary>
    static string[] Liste(HeadlessRun run)
    {
        var m = run.Component<pcMailSystem>();
        var h = run.Component<pcNews>();
        return m.mailinBasligiPanel.Select((t, k) => m.panelBosmu[k] == 1 ? "mail: " + t : null)
            .Concat(h.haberBasligiPanel.Select((t, k) => h.panelBosmu[k] == 1 ? "news: " + t : null)).ToArray();
    }

    static int Dolu(string[] liste) => liste.Count(t => t != null);

    /// <summary>
    /// Each case is a store key the office sets to ask for one message. They share a test because
    /// the rule is the same: deliver once, clear the key, and do not repeat.
    /// </summary>
    [Theory]
    [InlineData("KayitliYazilimSayfasiGeceMesaisiIleIlgiliMailAt")]
    [InlineData("KayitliArgeTamamlananIsIcinMailAt")]
    [InlineData("KayitliHaftalikSirketiHaberYap")]
    [InlineData("KayitliVergiMuafiyetiHaberiYapilacakmi")]
    [InlineData("KayitliEnflasyonYuzdesiVeVergiHaberiniYap")]
    public void A_message_the_office_asks_for_arrives_at_the_next_visit_and_not_at_the_one_after(string tetik)
    {
        // The same company without the request, for the messages every visit brings anyway.
        int bosListe;
        // The baseline run ends with this block, before the second one starts, so the two do not
        // overlap on the game's static state.
        using (var bos = OfisBilgisayar.Ofis(hazirla: Kadro))
        {
            bos.Bilgisayara();
            bosListe = Dolu(Liste(bos));
        }

        using var run = OfisBilgisayar.Ofis(hazirla: s => { Kadro(s); s.SetInt(tetik, 1); });
        run.Bilgisayara();
        Assert.Equal(0, run.Store.GetInt(tetik));
        var ilk = Liste(run);
        // The difference must be exactly one. If a plain visit brings 2 messages, this one must
        // bring 3.
        Assert.Equal(bosListe + 1, Dolu(ilk));

        run.Ofise();
        Assert.Equal(0, run.Disktekiler().GetInt(tetik));
        run.Bilgisayara();
        // Compares slot by slot rather than by count, so a repeated message that pushed out
        // another would be caught too.
        Assert.Equal(ilk, Liste(run));
    }

    /// <summary>Four software employees, who sign the staff's mails.</summary>
    static void Kadro(KeyValueStore s) => IsOfisi.Kadrola(s, SayfaTesti.Yazilim, 80, 40);

    /// <summary>
    /// The first test renames the company and the product but not this person, and so expects the
    /// same name after the autosave.
    /// </summary>
    const string Ceo = OfisBilgisayar.Ceo;
}
