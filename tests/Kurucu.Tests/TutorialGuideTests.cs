/*
 * Checks the tutorial of a new game and the guide opened from the settings, driving both by taps,
 * swipes, keys and the wheel. IlkAcilis starts a new game behind the tutorial, while Ofiste starts
 * in an existing office, from which RehberiAc opens the guide. Both screens hold the game paused
 * through the static OyunAyarlari.oyunDurduruldumu, so many tests read that flag and the clock in
 * TarihSaat together. SigarMi is the shared check that a text fits its label. The static state is
 * also why the class belongs to the "Game" collection, whose classes xUnit does not run in
 * parallel with one another.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The first-run tutorial sheet and the game guide, as a player meets them.</summary>
[Collection("Game")]
public class TutorialGuideTests
{
    /// <summary>
    /// Base names of the tutorial pictures. Each exists twice, with the suffix TR or EN, and only
    /// the one for the chosen language may be enabled.
    /// </summary>
    static readonly string[] Gorseller = { "tarihSaatImage", "calisanBulImage", "atanacakIs", "fiyatlandirImage", "sunucuGoruntuleImage" };

    /// <summary>
    /// The caller owns the returned run and has to dispose it, which the tests do with using.
    /// </summary>
    static HeadlessRun IlkAcilis(int dil)
    {
        var run = OfisBaslat.YeniOyun(dil);
        run.GirisiBekle();
        return run;
    }

    /// <summary>
    /// Pages count from 0, so the last of the eight is 7.
    /// </summary>
    static int Sayfa(HeadlessRun run) => run.Find<PageView>("oyunTutorialSayfalari").Page;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_first_start_waits_paused_behind_the_tutorial_in_the_chosen_language(int dil)
    {
        using var run = IlkAcilis(dil);
        Assert.True(run.IsShown("oyunTutorialObj"));
        Assert.True(OyunAyarlari.oyunDurduruldumu);
        var o = run.Component<OyunAyarlari>();
        // The loop below checks only the rows it is given, so the fixed count is what catches a
        // row dropped from the table.
        Assert.Equal(23, TutorialMetinleri.Satirlar.Length);
        foreach (var (etiket, tr, en) in TutorialMetinleri.Of(o))
            Assert.Equal(dil == 0 ? tr : en, run.Text(etiket.name));
        foreach (var g in Gorseller)
        {
            Assert.Equal(dil == 0, run.Find<Image>(g + "TR").enabled);
            Assert.Equal(dil == 1, run.Find<Image>(g + "EN").enabled);
        }
        // The long bodies open with the words the sheet is known by.
        Assert.StartsWith(dil == 0 ? "Veltrano'ta her ay 30 günden oluşmaktadır." : "Veltrano consists of 30 days every month.", run.Text("aciklamaText2"));
        Assert.StartsWith(dil == 0 ? "- Oyun her 2 dakikada bir kendini otomatik kaydediyor." : "- The game automatically records itself every 2 minutes.", run.Text("aciklamaText14"));
    }

    [Theory]
    [InlineData(0, "BAŞLADI")]
    [InlineData(1, "Started")]
    public void Closing_the_tutorial_marks_the_company_set_up_at_once_and_starts_the_clock(int dil, string basladi)
    {
        using var run = IlkAcilis(dil);
        // The close button cannot be tapped while the first page is showing, so a player cannot
        // skip the sheet by accident.
        Assert.False(run.CanTap("tutorialiKapat"));
        // The new company is stored at once; clear its flag to see the close write it.
        run.Store.SetInt("ilkKayit", 0);
        run.TutorialiKapat();
        Assert.Equal(1, run.Store.GetInt("ilkKayit"));
        Assert.False(run.IsShown("oyunTutorialObj"));
        Assert.False(OyunAyarlari.oyunDurduruldumu);
        Assert.Equal(Color.white, run.Find<Button>("oyunDurdurBut").color);
        run.Saniye(1);
        Assert.Equal(basladi, run.Text("MesaiDurumu"));
        // A game hour takes six real seconds, so one second is about ten game minutes. Asking for
        // 9 leaves room for frame timing.
        Assert.True(TarihSaat.dakika >= 9f, $"the clock stood at {TarihSaat.dakika}");
    }

    [Fact]
    public void The_sheet_turns_by_drag_keys_and_buttons_and_stops_at_its_ends()
    {
        using var run = IlkAcilis(1);
        var sayfalar = run.Find<PageView>("oyunTutorialSayfalari");
        Assert.Equal(8, sayfalar.PageCount);
        Assert.False(run.CanTap("oyunTutorialiOncekiSayfa"));

        // A negative distance drags to the left and brings the next page; a positive one brings
        // the previous page.
        run.Swipe("oyunTutorialSayfalari", -300);
        Assert.Equal(1, Sayfa(run));
        run.Swipe("oyunTutorialSayfalari", 300);
        Assert.Equal(0, Sayfa(run));
        // A short drag turns nothing; a drag the wrong way at the first page stays there.
        run.Swipe("oyunTutorialSayfalari", -60);
        run.Swipe("oyunTutorialSayfalari", 300);
        Assert.Equal(0, Sayfa(run));

        run.Pointer.Key(EditKey.Right);
        run.Pointer.Key(EditKey.Right);
        Assert.Equal(2, Sayfa(run));
        run.Pointer.Key(EditKey.Left);
        Assert.Equal(1, Sayfa(run));

        run.Tap("oyunTutorialiSonrakiSayfa");
        Assert.Equal(2, Sayfa(run));
        run.Tap("oyunTutorialiOncekiSayfa");
        Assert.Equal(1, Sayfa(run));

        // Ten presses are more than the six pages left from page 1, so the surplus shows that the
        // sheet stops at its last page instead of wrapping or failing.
        for (int i = 0; i < 10; i++) run.Pointer.Key(EditKey.Right);
        Assert.Equal(7, Sayfa(run));
        Assert.False(run.CanTap("oyunTutorialiSonrakiSayfa"));
        // A drag that starts on the close button turns the page back and does not close the sheet.
        run.Swipe("tutorialiKapat", 300);
        Assert.Equal(6, Sayfa(run));
        Assert.True(run.IsShown("oyunTutorialObj"));
        Assert.True(OyunAyarlari.oyunDurduruldumu);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void No_tutorial_text_runs_past_its_page(int dil)
    {
        using var run = IlkAcilis(dil);
        var o = run.Component<OyunAyarlari>();
        foreach (var d in o.tutorialDuzenleri)
        {
            // Diz gives the height the page's texts take, which must not exceed the area's own
            // height. The labels are checked one by one after that, because a column can fit while
            // a single text overflows its box.
            Assert.True(d.Diz() <= d.Alan.H, $"the texts of '{d.Alan.name}' are taller than their page");
            foreach (var l in d.Alan.Children.OfType<Label>()) SigarMi(l);
        }
    }

    /// <summary>The label's text, wrapped at its width, fits its height, and no word is wider than the label.</summary>
    static void SigarMi(Label l)
    {
        var m = TextMeasure.Current;
        Assert.False(string.IsNullOrWhiteSpace(l.text), $"'{l.name}' is empty");
        // The 0.01 absorbs float rounding in the measured height.
        Assert.True(m.Height(l.text, l.W, l.FontSize, l.Bold) <= l.H + 0.01f, $"'{l.name}' overflows its box");
        // Wrapping happens between words, so a word wider than the label would stick out even when
        // the total height fits.
        foreach (var kelime in l.text.Split(' '))
            Assert.True(m.Width(kelime, l.FontSize, l.Bold) <= l.W, $"'{kelime}' of '{l.name}' is wider than its label");
    }

    static HeadlessRun Ofiste(int dil = 1)
    {
        var run = OfisBaslat.Mevcut(dil);
        run.GirisiBekle();
        return run;
    }

    /// <summary>
    /// The guide is reached through the settings panel, which stays open beneath it. A test that
    /// wants to be back in the office has to close both.
    /// </summary>
    static void RehberiAc(HeadlessRun run)
    {
        run.Tap("oyunAyarlariPanelAc");
        run.Tap("oyunRehberiPaneliniAc");
    }

    /// <summary>
    /// The player's own pause comes first on purpose: closing the guide does not restore the
    /// earlier state but always sets the game running, and the pause button must show that by
    /// turning white again.
    /// </summary>
    [Fact]
    public void The_guide_pauses_the_game_and_its_ambience_and_its_close_runs_both_again_after_a_pause_button_pause()
    {
        using var run = Ofiste();
        var o = run.Component<OyunAyarlari>();
        run.Tap("oyunDurdurBut");
        Assert.True(OyunAyarlari.oyunDurduruldumu);
        RehberiAc(run);
        Assert.True(run.IsShown("oyunRehberiGenelPanel"));
        Assert.True(OyunAyarlari.oyunDurduruldumu);
        Assert.True(o.sesKaynagi.paused);
        Assert.Equal("The game is automatically stopped when viewing the game guide.", run.Text("oyunRehberiAciklamaText"));

        run.Tap("oyunRehberiPaneliniKapa");
        Assert.False(run.IsShown("oyunRehberiGenelPanel"));
        Assert.False(OyunAyarlari.oyunDurduruldumu);
        Assert.False(o.sesKaynagi.paused);
        Assert.Equal(Color.white, run.Find<Button>("oyunDurdurBut").color);
        float dakika = TarihSaat.dakika;
        run.Saniye(1);
        // Tests for any change, not for a larger value, because the minute starts again from a low
        // number when the hour turns.
        Assert.NotEqual(dakika, TarihSaat.dakika);
    }

    /// <summary>
    /// Closing a page is not closing the guide: the list returns and the pause holds, so the clock
    /// must read the same minute after two seconds.
    /// </summary>
    [Fact]
    public void A_page_closes_back_to_the_list_still_paused()
    {
        using var run = Ofiste();
        RehberiAc(run);
        run.Tap("oyunRehberiGoruntuleButtonFonk7");
        Assert.True(run.IsShown("oyunRehberiGoruntulePanel7"));
        Assert.False(run.IsShown("oyunRehberiGenelPanel"));
        Assert.Equal("Hacker groups and cyberattacks", run.Text("rehberGoruntuleBaslik7"));
        run.Tap("oyunRehberiGoruntule7Kapat");
        Assert.False(run.IsShown("oyunRehberiGoruntulePanel7"));
        Assert.True(run.IsShown("oyunRehberiGenelPanel"));
        Assert.True(OyunAyarlari.oyunDurduruldumu);
        float dakika = TarihSaat.dakika;
        run.Saniye(2);
        Assert.Equal(dakika, TarihSaat.dakika);
    }

    /// <summary>
    /// Walks through every guide page and its rows from top to bottom. Closing each page at the end
    /// of the loop brings back the list, where the next page's heading and button are.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_guide_page_holds_its_rows_in_the_language_and_no_paragraph_overflows(int dil)
    {
        using var run = Ofiste(dil);
        RehberiAc(run);
        for (int n = 1; n <= OyunAyarlari.RehberSayfaSayisi; n++)
        {
            SigarMi(run.Find<Label>("oyunRehberiBaslikText" + n));
            run.Tap("oyunRehberiGoruntuleButtonFonk" + n);
            var kaydirma = run.Find<ScrollView>("rehberGoruntuleKaydirma" + n);
            // Bottom edge of the row above. A row at Y 10 with height 40 sets it to 50, so the
            // next row must start at 50 or lower down.
            float alt = 0;
            foreach (var ad in OyunRehberiLayout.SayfaSatirlari[n])
            {
                var l = run.Find<Label>(ad);
                // Sharing one parent is what makes the Y values of the rows comparable with each
                // other and with the content height.
                Assert.Same(kaydirma, l.parent);
                Assert.Equal(OfisEtiketSeti.Satir(ad).Metni(dil), l.text);
                SigarMi(l);
                Assert.True(l.Y >= alt, $"'{ad}' overlaps the text above it");
                alt = l.Y + l.H;
            }
            // Scrolling reaches only as far as the content height, so a row ending below it could
            // not be read in full.
            Assert.True(alt <= kaydirma.ContentHeight, $"page {n} ends below its scrolled content");
            run.Tap("oyunRehberiGoruntule" + n + "Kapat");
        }
    }

    [Fact]
    public void A_long_page_scrolls_and_opens_again_at_its_top()
    {
        using var run = Ofiste(0);
        RehberiAc(run);
        run.Tap("oyunRehberiGoruntuleButtonFonk6");
        var kaydirma = run.Find<ScrollView>("rehberGoruntuleKaydirma6");
        // Precondition of the test: without content taller than the view the wheel would have
        // nothing to scroll.
        Assert.True(kaydirma.ContentHeight > kaydirma.H);
        Assert.False(run.CanTap("oyunRehberiGoruntule6Kapat") && kaydirma.ScrollY > 0);
        run.Wheel("rehberGoruntuleKaydirma6", -3);
        Assert.True(kaydirma.ScrollY > 0);
        run.Tap("oyunRehberiGoruntule6Kapat");
        run.Tap("oyunRehberiGoruntuleButtonFonk6");
        // The scroll view is the same object on the second opening, so the position must have been
        // reset by then.
        Assert.Equal(0, kaydirma.ScrollY);
    }

    /// <summary>
    /// Joins the two screens in one session, to show that the pauses of the tutorial and the guide
    /// leave nothing behind that stops the clock afterwards.
    /// </summary>
    [Fact]
    public void Play_through_from_a_new_game_to_an_hour_after_reading_the_guide()
    {
        using var run = OfisBaslat.YeniOyun(dil: 0);
        run.GirisiBekle();
        // Seven swipes lead from page 0 to page 7, the last one, where the close button can be
        // tapped.
        for (int i = 0; i < 7; i++) run.Swipe("oyunTutorialSayfalari", -250);
        Assert.Equal(7, Sayfa(run));
        run.Tap("tutorialiKapat");
        Assert.Equal(1, run.Store.GetInt("ilkKayit"));

        RehberiAc(run);
        Assert.Equal("Aktif kullanıcılar ve sunucular", run.Text("oyunRehberiBaslikText12"));
        run.Tap("oyunRehberiGoruntuleButtonFonk12");
        Assert.Equal("Bakım gereken bir sunucuya nasıl bakım yapabilirim?", run.Text("rehberGoruntuleAciklamaYText19"));
        run.Saniye(5);
        Assert.Equal(12, TarihSaat.saat);
        run.Tap("oyunRehberiGoruntule12Kapat");
        run.Tap("oyunRehberiPaneliniKapa");
        run.Tap("oyunAyarlariPanelKapa");
        Assert.False(OyunAyarlari.oyunDurduruldumu);

        // A game hour is six real seconds.
        int saat = TarihSaat.saat;
        // The extra 0.2 seconds makes about 62 game minutes, enough to pass one hour mark without
        // depending on the exact frame, and too little to pass two unless the clock starts at
        // about minute 58 or later.
        run.Saniye(6.2f);
        Assert.Equal(saat + 1, TarihSaat.saat);
    }
}
