/*
 * Plays the entry menu without a window: Menu fills the key-value store, loads the scene and hands
 * back the run, and the tests tap, type and step frames, then read labels, the store and the scene
 * name. Some effects happen inside the tap, others only in the next frame, so where a test steps
 * is part of what it checks. Leaving the menu is timed in seconds and checked a few frames before
 * and after the limit. The scene also keeps static state, such as the typed company name and the
 * chosen language, which is why the class sits in the shared "Game" collection that xUnit does not
 * run in parallel.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

[Collection("Game")]
public class EntrySceneTests
{
    /// <summary>
    /// Frames that one second takes in run.Step with its default step; the waits below are written
    /// as seconds times this, plus or minus a few frames.
    /// </summary>
    const int Fps = 60;

    /// <summary>
    /// The toggles that a first run must show switched on.
    /// </summary>
    static readonly string[] Toggles =
        { "TemelAydinlatmalaraIzinVer", "AnimasyonlaraIzinVer", "CevreSesleriIzinToggle", "OfisSesleriIzinToggle", "BilgisayarSesleriIzinToggle" };

    /// <summary>
    /// The order matters: the first-run test pairs these keys by index with its array of expected
    /// values.
    /// </summary>
    static readonly string[] SettingKeys =
    {
        "TemelGrafikDuzeyi", "DilSecimi", "GirisEkranindanGelenDilSecimi", "AnimasyonIzni", "TemelAydinlatmaIzni",
        "KayitliSesDuzeyi", "KayitliCevreSesleriIzni", "KayitliOfisSesleriIzni", "KayitliBilgisayarSesleriIzni",
    };

    /// <summary>
    /// The store is filled before the scene loads, because the scene takes its settings from it. No
    /// frame has run on return, so a test that needs first-frame work must step once. The caller
    /// disposes the run; passing the same folder to two runs lets the second read what the first
    /// saved.
    /// </summary>
    static HeadlessRun Menu(string device = "en", Action<KeyValueStore> save = null, string folder = null)
    {
        var run = GameRun.Start(device, saveFolder: folder);
        save?.Invoke(run.Store);
        run.Load(Oyun.GirisEkrani);
        return run;
    }

    /// <summary>A played game: the save flag, some company state and the settings of a past visit.</summary>
    static void OldGame(KeyValueStore s)
    {
        // 1 marks a saved game. It enables Continue and makes a new game go through the reset; 0
        // means a first run.
        s.SetInt("ilkKayit", 1);
        s.SetInt("OyunIciPara", 123456);
        s.SetFloat("UrunPuani", 7.5f);
        s.SetString("YazilimPersonel3IsımText", "Ayşe");
        // These names differ from the ones the form helper types in, so a test can tell whose
        // names the store holds.
        s.SetString("KayitliSirketAdi", "Eski Şirket");
        s.SetString("KayitliCEOAdSoyad", "Eski CEO");
        s.SetString("KayitliUrunAdi", "Eski Ürün");
        s.SetString("KayitliProjeSecilmisAlanAdi", "Oyunlar");
        // 1 is English and 0 is Turkish; with a Turkish device this shows that the stored choice
        // wins.
        s.SetInt("DilSecimi", 1);
        s.SetInt("GirisEkranindanGelenDilSecimi", 1);
        // The settings differ from the first-run defaults (volume 100, permissions on), so a fall
        // back to the defaults would be noticed after a new game.
        s.SetInt("KayitliSesDuzeyi", 80);
        s.SetInt("TemelGrafikDuzeyi", 1);
        s.SetInt("AnimasyonIzni", 1);
        s.SetInt("TemelAydinlatmaIzni", 0);
        s.SetInt("KayitliCevreSesleriIzni", 1);
        s.SetInt("KayitliOfisSesleriIzni", 0);
        s.SetInt("KayitliBilgisayarSesleriIzni", 1);
        // The ad counters and the last date must outlive a new game, unlike the company state
        // above.
        s.SetInt("KayitliDolarReklamiIzlenilenSayisi", 4);
        s.SetFloat("KayitliElmasReklamiIcinIzlemeSuresi", 12.5f);
        s.SetString("last_dateTime", "2026/01/04 21:00:00");
        // Requests left pending by the old game; a new game has to bring all four back to 0.
        s.SetInt("KayitliHaftalikSirketiHaberYap", 1);
        s.SetInt("KayitliKrediAylikOdemesiniMailAt", 1);
        s.SetInt("KayitliPCdeGerceklesicekGunlukOlaylar", 1);
        s.SetInt("KayitliAylikPCDeKontrolleriGerceklestir", 1);
    }

    /// <summary>
    /// The menu music's volume from 0 to 1, which is the slider's whole number divided by 100.
    /// </summary>
    static float Music(HeadlessRun run) => run.Find("_LoadScripts").GetComponent<AudioSource>().volume;

    /// <summary>
    /// Only the Turkish device gets language 0; German, which the menu does not offer, falls to
    /// English.
    /// </summary>
    [Theory]
    [InlineData("tr", 0, "Devam Et", "Önerilen")]
    [InlineData("en", 1, "Continue", "Recommended")]
    [InlineData("de", 1, "Continue", "Recommended")]
    public void FirstRunTakesDefaultsAndTheDeviceLanguage(string device, int language, string continueText, string graphics)
    {
        using var run = Menu(device);
        run.Step();

        Assert.False(run.CanTap("DevamEtButton"));
        Assert.Equal(continueText, run.Text("DevamEtButtonText"));
        foreach (var t in Toggles) Assert.True(run.Find<Toggle>(t).isOn, t);
        Assert.Equal(100f, run.Find<Slider>("sesDuzeyiniAyarlamaSlider").value);
        Assert.Equal("100", run.Text("sesDuzeyiSliderText"));
        Assert.Equal(1f, Music(run));
        Assert.Equal(graphics, run.Text("TemelGrafikDuzeySecimi"));
        Assert.Equal(language, run.Find<Dropdown>("DilSecimiDropdown").value);
        Assert.Equal(language == 0, run.IsShown("TurkceImage"));
        Assert.Equal(language == 1, run.IsShown("IngilizceImage"));
        Assert.Equal(language == 0, run.Find("DropDownTurkceImage").activeSelf);
        Assert.Equal(language == 1, run.Find("DropDownIngilizceImage").activeSelf);
        Assert.Equal(language, GirisEkrani.GirisEkraniDilSecimi);

        // The first frame stores the first-run settings.
        int[] expected = { 0, language, language, 1, 1, 100, 1, 1, 1 };
        // The fallback of -1 separates a key that was never written from a stored 0. The expected
        // values read: quality 0, the language twice, animation and lighting on, volume 100, three
        // sound permissions on.
        for (int i = 0; i < SettingKeys.Length; i++) Assert.Equal(expected[i], run.Store.GetInt(SettingKeys[i], -1));
        Assert.Equal(0, App.QualityLevel);
    }

    [Fact]
    public void SavedGameEnablesContinueAndLoadsItsSettingsWhateverTheDevice()
    {
        using var run = Menu("tr", s =>
        {
            OldGame(s);
            // Written after OldGame, so 40 and 2 replace its 80 and 1.
            s.SetInt("KayitliSesDuzeyi", 40);
            s.SetInt("TemelGrafikDuzeyi", 2);
        });
        run.Step();

        Assert.True(run.CanTap("DevamEtButton"));
        Assert.Equal("Continue", run.Text("DevamEtButtonText"));
        Assert.Equal("Best", run.Text("TemelGrafikDuzeySecimi"));
        Assert.Equal(2, App.QualityLevel);
        Assert.Equal("40", run.Text("sesDuzeyiSliderText"));
        Assert.Equal(0.4f, Music(run), 4);
        Assert.False(run.Find<Toggle>("TemelAydinlatmalaraIzinVer").isOn);
        Assert.False(run.Find<Toggle>("OfisSesleriIzinToggle").isOn);
        Assert.True(run.Find<Toggle>("CevreSesleriIzinToggle").isOn);
        Assert.Equal(1, GirisEkrani.GirisEkraniDilSecimi);
    }

    /// <summary>
    /// A flag of 2 is neither a first run nor a saved game, so no branch may claim it.
    /// </summary>
    [Fact]
    public void DamagedSaveFlagAppliesNeitherContinueNorDefaults()
    {
        using var run = Menu("en", s =>
        {
            s.SetInt("ilkKayit", 2);
            s.SetInt("AnimasyonIzni", 5);
        });
        run.Step();

        Assert.False(run.CanTap("DevamEtButton"));
        // The first-run branch would show 100 here; 0 shows that it did not run and that no volume
        // was stored.
        Assert.Equal("0", run.Text("sesDuzeyiSliderText"));
        // A stored value other than 0 or 1 leaves the toggle as placed.
        Assert.True(run.Find<Toggle>("AnimasyonlaraIzinVer").isOn);
    }

    [Fact]
    public void IntroImageIsDisabledAfterTwoSeconds()
    {
        using var run = Menu();
        var intro = run.Find<RawImage>("AnimasyonRawImage");
        // 115 frames are about 1.92 seconds and the 10 that follow reach about 2.08, one check on
        // each side of the two-second limit.
        run.Step(115);
        Assert.True(intro.enabled);
        run.Step(10);
        Assert.False(intro.enabled);
    }

    /// <summary>
    /// Only an empty field blocks the button. Names made of spaces pass, because the text is not
    /// trimmed.
    /// </summary>
    [Theory]
    [InlineData("", "Deniz", "Bulut", false)]
    [InlineData("Yeni", "", "Bulut", false)]
    [InlineData("Yeni", "Deniz", "", false)]
    [InlineData("", "", "", false)]
    [InlineData("Yeni", "Deniz", "Bulut", true)]
    [InlineData(" ", "  ", "   ", true)]
    public void ConfirmNeedsAllThreeNames(string company, string ceo, string product, bool allowed)
    {
        using var run = Menu();
        run.Tap("YeniOyunaBaslaButton");
        run.Step();
        Assert.False(run.CanTap("YeniOyunaBaslaOnayButtonu"));

        run.Type("SirketAdiGiris", company);
        run.Type("CEOAdiSoyAdi", ceo);
        run.Type("UrunAdiGiris", product);
        run.Step();
        Assert.Equal(allowed, run.CanTap("YeniOyunaBaslaOnayButtonu"));
    }

    /// <summary>
    /// The button is switched by a check that runs once a frame, so it can still be active when a
    /// field has just been emptied. The tap therefore has to look at the names itself.
    /// </summary>
    [Fact]
    public void ConfirmTurnsOnWithTheLastNameAndAFieldEmptiedThisFrameStillBlocksIt()
    {
        using var run = Menu();
        run.Tap("YeniOyunaBaslaButton");
        run.Type("SirketAdiGiris", "Yeni");
        run.Type("CEOAdiSoyAdi", "Deniz");
        run.Step();
        Assert.False(run.CanTap("YeniOyunaBaslaOnayButtonu"));
        run.Type("UrunAdiGiris", "B");
        run.Step();
        Assert.True(run.CanTap("YeniOyunaBaslaOnayButtonu"));

        // Emptied after the frame's guard ran: the tap must not start a nameless company.
        run.Type("UrunAdiGiris", "");
        run.Tap("YeniOyunaBaslaOnayButtonu");
        // 200 frames are about 3.3 seconds, longer than the three-second transition, so a game
        // started by mistake would have left the scene by now.
        run.Step(200);
        Assert.Equal(Oyun.GirisEkrani, run.Scene.Name);
        Assert.Equal("", run.Store.GetString("KayitliUrunAdi"));
    }

    [Fact]
    public void NamesAreLimitedToThirtyCharacters()
    {
        using var run = Menu();
        run.Tap("YeniOyunaBaslaButton");
        run.Type("SirketAdiGiris", new string('x', 50));
        Assert.Equal(30, run.Text("SirketAdiGiris").Length);
    }

    /// <summary>
    /// Typed names live in static fields until the form is confirmed. Going back and then
    /// continuing must therefore load the old company, not the half-made one.
    /// </summary>
    [Fact]
    public void LeavingTheFormKeepsTheSavedCompanyNames()
    {
        using var run = Menu("en", OldGame);
        run.Step();
        run.YeniOyunFormunuDoldur();
        Assert.Equal("Yeni AŞ", GirisEkrani.sirketAdi);
        Assert.Equal("Eski Şirket", run.Store.GetString("KayitliSirketAdi"));
        run.Tap("YeniOyunaBasladanAnaMenuyeDon");
        run.Step();
        Assert.True(run.IsShown("onArayuz"));
        Assert.False(run.IsShown("yeniOyunaBaslaArayuz"));

        run.Tap("DevamEtButton");
        // 185 frames, just past the three seconds that Continue takes.
        run.Step(3 * Fps + 5);
        Assert.Equal(Oyun.LoadEkrani, run.Scene.Name);
        Assert.Equal("Eski Şirket", run.Store.GetString("KayitliSirketAdi"));
        Assert.Equal("Eski CEO", run.Store.GetString("KayitliCEOAdSoyad"));
        Assert.Equal("Eski Ürün", run.Store.GetString("KayitliUrunAdi"));
    }

    [Fact]
    public void SettingsReachTheStoreByTheNextFrameAndSurviveAReload()
    {
        // A folder of its own per run keeps the saved files apart from those of other tests.
        string folder = Path.Combine(Path.GetTempPath(), "kurucu-entry-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The save flag is set so that a later visit loads the stored settings; with 0 it
            // would return to the defaults.
            using (var run = Menu("en", s => { s.SetInt("ilkKayit", 1); s.SetInt("DilSecimi", 1); }, folder))
            {
                run.Step();
                run.Tap("grafikVeDilAyarlariPanelAc");
                run.SetDropdown("TemelGrafikDuzeySecimi", 1);
                // Quality applies as soon as the choice is made, with no frame in between; storing
                // it waits for the next frame.
                Assert.Equal(1, App.QualityLevel);
                run.SetToggle("TemelAydinlatmalaraIzinVer", false);
                run.SetToggle("AnimasyonlaraIzinVer", false);
                run.Tap("sesAyarlariPaneliButtonFonk");
                // The fraction is cut, not rounded: 37.8 becomes 37, and the label, the music and
                // the store all use 37.
                run.SetSlider("sesDuzeyiniAyarlamaSlider", 37.8f);
                Assert.Equal("37", run.Text("sesDuzeyiSliderText"));
                Assert.Equal(0.37f, Music(run), 4);
                run.SetToggle("OfisSesleriIzinToggle", false);
                run.Step();

                var s = run.Store;
                Assert.Equal(1, s.GetInt("TemelGrafikDuzeyi"));
                Assert.Equal(0, s.GetInt("TemelAydinlatmaIzni", -1));
                Assert.Equal(0, s.GetInt("AnimasyonIzni", -1));
                Assert.Equal(37, s.GetInt("KayitliSesDuzeyi"));
                Assert.Equal(0, s.GetInt("KayitliOfisSesleriIzni", -1));
                // This toggle was not touched. With the save flag set, its missing value loads as
                // off and is written back as 0, where a first run would have written 1.
                Assert.Equal(0, s.GetInt("KayitliCevreSesleriIzni", -1));

                // Back in the scene in the same run.
                run.Load(Oyun.GirisEkrani);
                run.Step();
                // Read after a reload, so these come from the store and not from the controls
                // changed above.
                Assert.False(run.Find<Toggle>("TemelAydinlatmalaraIzinVer").isOn);
                Assert.False(run.Find<Toggle>("OfisSesleriIzinToggle").isOn);
                Assert.Equal("Good", run.Text("TemelGrafikDuzeySecimi"));
                Assert.Equal("37", run.Text("sesDuzeyiSliderText"));

                // Exit right after a change: the frame in between has stored it.
                run.Tap("grafikVeDilAyarlariPanelAc");
                run.SetToggle("AnimasyonlaraIzinVer", true);
                run.Step();
                run.Tap("grafikVeDilAyarlariAnaMenuyeDon");
                run.Tap("OyunuKapat");
                Assert.True(run.Engine.QuitRequested);
            }

            // The next start of the program reads them from disk.
            using var again = Menu("en", folder: folder);
            // Nothing is put into the store this time, so the values can come only from the
            // folder.
            again.Step();
            Assert.Equal("Good", again.Text("TemelGrafikDuzeySecimi"));
            Assert.Equal("37", again.Text("sesDuzeyiSliderText"));
            Assert.True(again.Find<Toggle>("AnimasyonlaraIzinVer").isOn);
            Assert.False(again.Find<Toggle>("TemelAydinlatmalaraIzinVer").isOn);
        }
        finally
        {
            // Both runs are disposed before this point. A folder that still cannot be deleted is
            // left behind, so that cleaning up does not hide the test's own result.
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// The save flag stays 0 until a game has been saved, so each visit counts as a first run: the
    /// 10 that was stored is not loaded but overwritten with 100.
    /// </summary>
    [Fact]
    public void OnAFirstRunEveryVisitStartsFromTheDefaults()
    {
        using var run = Menu("en");
        run.Step();
        run.Tap("grafikVeDilAyarlariPanelAc");
        run.Tap("sesAyarlariPaneliButtonFonk");
        run.SetSlider("sesDuzeyiniAyarlamaSlider", 10);
        run.SetToggle("OfisSesleriIzinToggle", false);
        run.Step();
        Assert.Equal(10, run.Store.GetInt("KayitliSesDuzeyi"));

        run.Load(Oyun.GirisEkrani);
        run.Step();
        Assert.Equal("100", run.Text("sesDuzeyiSliderText"));
        Assert.True(run.Find<Toggle>("OfisSesleriIzinToggle").isOn);
        Assert.Equal(100, run.Store.GetInt("KayitliSesDuzeyi"));
    }

    [Fact]
    public void LanguageSwitchRebuildsTheListsAndTheStoredAreaIsTheTextShownAtConfirmation()
    {
        using var run = Menu("en");
        run.Step();
        run.Tap("grafikVeDilAyarlariPanelAc");
        run.SetDropdown("TemelGrafikDuzeySecimi", 2);
        run.Step();
        // The switch takes effect inside the change itself. The quality stays at choice 2 and only
        // its text follows the language, from the English name to "En Yüksek".
        run.SetDropdown("DilSecimiDropdown", 0);
        Assert.Equal("Oyun Ayarları", run.Text("GrafikVeDilAyarlariBaslik"));
        Assert.Equal("En Yüksek", run.Text("TemelGrafikDuzeySecimi"));
        Assert.True(run.IsShown("DropDownTurkceImage"));
        Assert.False(run.IsShown("DropDownIngilizceImage"));
        run.Tap("grafikVeDilAyarlariAnaMenuyeDon");
        Assert.True(run.IsShown("TurkceImage"));

        run.Tap("YeniOyunaBaslaButton");
        var area = run.Find<Dropdown>("ProjeAlaniSecim");
        Assert.Equal(GirisEkrani.ProjeAlanlariTr, area.options.Select(o => o.text));
        // Choice 4 is kept while the list is rebuilt, so "Antivirüs Sistemleri" becomes "Antivirus
        // Systems".
        run.SetDropdown("ProjeAlaniSecim", 4);
        Assert.Equal("Antivirüs Sistemleri", run.Text("ProjeAlaniSecim"));

        // A language change while the form is open (the dropdown is on another panel, so set it directly).
        run.Find<Dropdown>("DilSecimiDropdown").value = 1;
        Assert.Equal(GirisEkrani.ProjeAlanlariEn, area.options.Select(o => o.text));
        Assert.Equal("Create Your Startup", run.Text("BaslikText"));

        run.Type("SirketAdiGiris", "A");
        run.Type("CEOAdiSoyAdi", "B");
        run.Type("UrunAdiGiris", "C");
        run.Step();
        run.Tap("YeniOyunaBaslaOnayButtonu");
        // The area is stored as text, not as an index, and so in the language shown at the moment
        // of the tap. The names are written by the tap too, before any further frame.
        Assert.Equal("Antivirus Systems", run.Store.GetString("KayitliProjeSecilmisAlanAdi"));
        Assert.Equal("A", run.Store.GetString("KayitliSirketAdi"));
        Assert.Equal("B", run.Store.GetString("KayitliCEOAdSoyad"));
        Assert.Equal("C", run.Store.GetString("KayitliUrunAdi"));
    }

    /// <summary>
    /// Each check filters the full list of panels, so it also fails when a second panel stays open
    /// behind the new one. No frame is stepped between tap and check: the tap itself swaps the
    /// panels.
    /// </summary>
    [Theory]
    [InlineData("grafikVeDilAyarlariPanelAc", "grafikVeDilAyarlariPanel", "grafikVeDilAyarlariAnaMenuyeDon")]
    [InlineData("guncellemeNotlariPaneliniAc", "guncellemeNotlariObj", "guncellemeNotlariAnaMenuyeDon")]
    [InlineData("hakkindaVeAtiflarPaneliniAc", "hakkindaVeAtiflarPanelObj", "hakkindaVeAtiflarAnaMenuyeDon")]
    [InlineData("YeniOyunaBaslaButton", "yeniOyunaBaslaArayuz", "YeniOyunaBasladanAnaMenuyeDon")]
    public void EachPanelReplacesTheMainMenuAndItsBackButtonReturns(string open, string panel, string back)
    {
        string[] panels = { "onArayuz", "yeniOyunaBaslaArayuz", "grafikVeDilAyarlariPanel", "guncellemeNotlariObj", "hakkindaVeAtiflarPanelObj" };
        using var run = Menu();
        run.Step();
        Assert.Equal(new[] { "onArayuz" }, panels.Where(run.IsShown));
        run.Tap(open);
        Assert.Equal(new[] { panel }, panels.Where(run.IsShown));
        run.Tap(back);
        Assert.Equal(new[] { "onArayuz" }, panels.Where(run.IsShown));
    }

    /// <summary>
    /// Each row gives the button that opens the panel, then button, section and label for the two
    /// tabs.
    /// </summary>
    [Theory]
    [InlineData("grafikVeDilAyarlariPanelAc", "grafikVeDilAyarlariPaneliButtonFonk", "grafikVeDilAyarlari", "grafikVeDilAyarlariButtonText",
        "sesAyarlariPaneliButtonFonk", "sesAyarlari", "sesAyarlariButtonText")]
    [InlineData("hakkindaVeAtiflarPaneliniAc", "hakkindaBolumunuAc", "hakkindaObj", "hakkindaButtonText",
        "atiflarBolumunuAc", "atiflarObj", "atiflarButtonText")]
    public void TabsShowOneSectionAndHighlightItsLabel(string open, string tabA, string groupA, string labelA, string tabB, string groupB, string labelB)
    {
        using var run = Menu();
        run.Tap(open);
        void Selected(string group, string label, string otherGroup, string otherLabel)
        {
            Assert.True(run.IsShown(group));
            Assert.False(run.IsShown(otherGroup));
            Assert.Equal(Color.From255(255, 185, 0), run.Find<Label>(label).color);
            Assert.Equal(Color.white, run.Find<Label>(otherLabel).color);
        }
        // The first tab is already selected when the panel opens, before any tab is tapped.
        Selected(groupA, labelA, groupB, labelB);
        run.Tap(tabB);
        Selected(groupB, labelB, groupA, labelA);
        run.Tap(tabA);
        Selected(groupA, labelA, groupB, labelB);
    }

    [Theory]
    [InlineData("tr")]
    [InlineData("en")]
    public void EveryLabelHasItsTextAndFits(string device)
    {
        using var run = Menu(device);
        run.Step();
        bool tr = device == "tr";
        // Each entry holds an object name, its Turkish text and its English text.
        foreach (var (ad, t, e) in GirisEkrani.Etiketler) Assert.Equal(tr ? t : e, run.Text(ad));
        Assert.StartsWith(tr ? "Veltrano, Korvalen Studios tarafından" : "Veltrano is a strategic", run.Text("hakkindaText"));
        Assert.Contains(tr ? "- DejaVu Sans yazı tipi" : "- DejaVu Sans font", run.Text("atiflarText"));

        foreach (var label in run.Scene.Root.Descendants().OfType<Label>())
        {
            if (label.text.Length == 0) continue;
            // A label that does not wrap stays on one line, so only its width can overflow; a
            // wrapped one is measured by the height it needs at its fixed width.
            if (!label.Wrap)
            {
                float wide = TextMeasure.Current.Width(label.text, label.FontSize, label.Bold);
                Assert.True(wide <= label.W, $"'{label.name}' needs {wide} of its width {label.W}");
                continue;
            }
            float need = TextMeasure.Current.Height(label.text, label.W, label.FontSize, label.Bold);
            Assert.True(need <= label.H, $"'{label.name}' needs {need} of {label.H}");
            // Inside a scroll view a label may lie below the visible part, but the content height
            // must reach its lower edge or its end could not be scrolled to. Elsewhere the
            // parent's height is the limit.
            if (label.parent is ScrollView sv) Assert.True(sv.ContentHeight >= label.Y + label.H, $"'{sv.name}' cuts '{label.name}'");
            else Assert.True(label.Y + label.H <= label.parent.H, $"'{label.name}' runs out of '{label.parent.name}'");
        }
    }

    [Theory]
    [InlineData("tr")]
    [InlineData("en")]
    public void ShortTextsDoNotScroll(string device)
    {
        using var run = Menu(device);
        run.Step();
        // Update notes and attribution are short: a scroll range there would show a bar over empty space.
        foreach (var name in new[] { "guncellemeNotlariKaydirma", "atiflarObj", "grafikVeDilAyarlari", "sesAyarlari" })
        {
            // Content no higher than the view leaves a scroll range of 0.
            var sv = run.Find<ScrollView>(name);
            Assert.True(sv.ContentHeight <= sv.H, $"'{name}' scrolls {sv.ContentHeight - sv.H} past its height");
        }
    }

    [Fact]
    public void TheTransitionCoverFadesInFromClear()
    {
        using var run = Menu("en", OldGame);
        run.Step();
        var cover = run.Find<Panel>("GirisEkraniGecisAnimPanel");
        run.Tap("DevamEtButton");
        // The first frame of the transition shows the cover; it must not flash at full strength.
        run.Step();
        Assert.True(run.IsShown("GirisEkraniGecisAnimPanel"));
        // One frame of a three-second fade is about 1/180 of the way, so 0.05 leaves ample room
        // and still catches a cover that starts opaque.
        Assert.True(cover.Alpha < 0.05f, $"cover at {cover.Alpha}");
        run.Step(90);
        // 91 frames are about 1.5 of the 3 seconds, so an even fade stands near 0.5.
        Assert.InRange(cover.Alpha, 0.4f, 0.6f);
    }

    [Fact]
    public void ContinueLeavesForTheLoadingSceneJustAfterThreeSecondsWithoutReset()
    {
        using var run = Menu("en", OldGame);
        run.Step();
        run.Tap("DevamEtButton");
        // 178 frames, two short of three seconds: no scene change may even be pending. The 4
        // frames below bring it to 182.
        run.Step(3 * Fps - 2);
        Assert.Equal(Oyun.GirisEkrani, run.Scene.Name);
        Assert.Null(run.Engine.PendingScene);
        Assert.True(run.IsShown("GirisEkraniGecisAnimPanel"));
        run.Step(4);
        Assert.Equal(Oyun.LoadEkrani, run.Scene.Name);
        // Money and save flag are unchanged, so Continue did not pass through the reset that a new
        // game runs.
        Assert.Equal(123456, run.Store.GetInt("OyunIciPara"));
        Assert.Equal(1, run.Store.GetInt("ilkKayit"));
    }

    /// <summary>
    /// With the save flag at 0 a new game takes the short way of three seconds, not eight, and the
    /// 35,000 left from the unfinished start stays in the store.
    /// </summary>
    [Fact]
    public void NewGameOnAFirstRunLeavesAfterThreeSecondsWithoutAnyReset()
    {
        // Quitting before the tutorial closed leaves state with the save flag still 0.
        using var run = Menu("tr", s => s.SetInt("OyunIciPara", 35000));
        run.Step();
        run.YeniOyunFormunuDoldur();
        run.Tap("YeniOyunaBaslaOnayButtonu");
        run.Step(3 * Fps - 2);
        Assert.Equal(Oyun.GirisEkrani, run.Scene.Name);
        run.Step(4);
        Assert.Equal(Oyun.LoadEkrani, run.Scene.Name);
        Assert.Equal(35000, run.Store.GetInt("OyunIciPara"));
        Assert.Equal("Yeni AŞ", run.Store.GetString("KayitliSirketAdi"));
        // The area was not chosen in the test, so this is the form's own selection, stored in
        // Turkish.
        Assert.Equal("Oyunlar", run.Store.GetString("KayitliProjeSecilmisAlanAdi"));
    }

    /// <summary>
    /// There are two phases: the cover fades in for three seconds with the old data untouched, then
    /// the notice stands and the reset runs until eight seconds have passed.
    /// </summary>
    [Fact]
    public void NewGameOverASaveShowsTheNoticeResetsEveryFrameAndLeavesAfterEightSeconds()
    {
        using var run = Menu("en", OldGame);
        run.Step();
        run.YeniOyunFormunuDoldur();
        run.SetDropdown("ProjeAlaniSecim", 2);
        run.Tap("YeniOyunaBaslaOnayButtonu");

        var cover = run.Find<Panel>("GirisEkraniGecisAnimPanel");
        run.Step(3 * Fps - 2);
        Assert.False(run.IsShown("eskiVerilerSiliniyorObj"));
        Assert.Equal(123456, run.Store.GetInt("OyunIciPara"));

        // This brings the count to 181 frames, just inside the reset phase.
        run.Step(3);
        Assert.True(run.IsShown("eskiVerilerSiliniyorObj"));
        Assert.Equal("Deleting data from previous game saved. Please wait...", run.Text("eskiVerilerSiliniyorBekleyinText"));
        Assert.Equal(Color.black, cover.color);
        Assert.Equal(1f, cover.Alpha);
        // The fade animation is off, so it cannot move the cover away from the solid black set for
        // the notice.
        Assert.False(run.Find<Panel>("GirisEkraniGecisAnimPanel").GetComponent<Animation>().enabled);
        // The fallbacks of -1 and "x" show that the reset writes zeros and empty texts; keys that
        // were merely deleted would return the fallback.
        Assert.Equal(0, run.Store.GetInt("OyunIciPara", -1));
        Assert.Equal(0f, run.Store.GetFloat("UrunPuani", -1));
        Assert.Equal("", run.Store.GetString("YazilimPersonel3IsımText", "x"));
        Assert.Equal(0, run.Store.GetInt("ilkKayit", -1));

        // Each frame of the window runs the pass again.
        run.Store.SetInt("OyunIciPara", 5);
        // One frame is enough to clear the 5 just written, so a value stored late by something
        // else would not survive the window either.
        run.Step();
        Assert.Equal(0, run.Store.GetInt("OyunIciPara", -1));

        // 182 frames have run so far; these 295 make 477, three short of eight seconds, and the 4
        // below make 481.
        run.Step(8 * Fps - 3 * Fps - 5);
        Assert.Equal(Oyun.GirisEkrani, run.Scene.Name);
        run.Step(4);
        Assert.Equal(Oyun.LoadEkrani, run.Scene.Name);

        var s = run.Store;
        // The names given at confirmation must hold at the end, although the reset ran in each
        // frame after them.
        Assert.Equal("Yeni AŞ", s.GetString("KayitliSirketAdi"));
        Assert.Equal("Deniz Kaya", s.GetString("KayitliCEOAdSoyad"));
        Assert.Equal("Bulut", s.GetString("KayitliUrunAdi"));
        Assert.Equal("Social Media", s.GetString("KayitliProjeSecilmisAlanAdi"));
        // Settings are kept at the old game's values: volume 80 and office sounds off, not the
        // defaults of 100 and on.
        Assert.Equal(80, s.GetInt("KayitliSesDuzeyi"));
        Assert.Equal(1, s.GetInt("DilSecimi"));
        Assert.Equal(0, s.GetInt("KayitliOfisSesleriIzni", -1));
        // The ad counters and the last date also stay, so starting over does not give a player a
        // fresh allowance.
        Assert.Equal(4, s.GetInt("KayitliDolarReklamiIzlenilenSayisi"));
        Assert.Equal(12.5f, s.GetFloat("KayitliElmasReklamiIcinIzlemeSuresi"));
        Assert.Equal("2026/01/04 21:00:00", s.GetString("last_dateTime"));
    }

    [Fact]
    public void NewGameOverASaveClearsTheOldGamesNewsAndMailRequests()
    {
        using var run = Menu("tr", OldGame);
        run.Step();
        run.YeniOyunFormunuDoldur();
        run.Tap("YeniOyunaBaslaOnayButtonu");
        // 485 frames, just past the eight seconds that a new game over a save takes.
        run.Step(8 * Fps + 5);
        Assert.Equal(Oyun.LoadEkrani, run.Scene.Name);
        foreach (var key in new[] { "KayitliHaftalikSirketiHaberYap", "KayitliKrediAylikOdemesiniMailAt",
                     "KayitliPCdeGerceklesicekGunlukOlaylar", "KayitliAylikPCDeKontrolleriGerceklestir" })
            Assert.Equal(0, run.Store.GetInt(key, -1));
    }

    /// <summary>
    /// The music loses 0.005 per frame whatever its volume: 170 frames take 0.85, leaving 0.15 of
    /// 1. From 0.4 it is silent after 80 frames and must then stay at 0 and not go negative.
    /// </summary>
    [Theory]
    [InlineData(100, 0.15f)]
    [InlineData(40, 0f)]
    public void MusicFadesByAFixedStepPerFrame(int volume, float after170Frames)
    {
        using var run = Menu("en", s => { OldGame(s); s.SetInt("KayitliSesDuzeyi", volume); });
        run.Step();
        Assert.Contains(Sesler.MenuMusic.name, Audio.Log);
        Assert.Equal(volume / 100f, Music(run), 4);
        run.Tap("DevamEtButton");
        run.Step(10);
        // 10 frames of 0.005 take 0.05 off.
        Assert.Equal(volume / 100f - 0.05f, Music(run), 3);
        run.Step(160);
        Assert.Equal(after170Frames, Music(run), 3);
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("tr", true)]
    public void While_the_menu_fades_in_nothing_is_drawn_over_its_buttons_in_any_frame(string device, bool saved)
    {
        using var run = Menu(device, saved ? OldGame : null);
        var g = run.Component<GirisEkrani>();
        var kart = run.Find("AnaMenuKart");
        // Collected once, hidden ones included; what is visible is decided anew in each frame
        // below.
        var hedefler = kart.Descendants().Prepend(kart).Where(o => o is Button or Label).ToList();
        var ustte = new List<string>();
        // Every frame of the intro and a few after it.
        for (int frame = 0; frame < 3 * Fps && ustte.Count == 0; frame++)
        {
            // A button or label that is not shown has nothing to be covered, so it is skipped
            // until it appears.
            foreach (var h in hedefler.Where(h => h.activeInHierarchy))
                ustte.AddRange(DrawOrder.DrawnOver(run, h).Select(t => $"frame {frame}: {t}"));
            // Stepping after the check means that frame 0 looks at the scene as loaded, before any
            // update. The loop ends at the first frame with a finding, which keeps the message
            // short.
            run.Step();
        }
        Assert.True(ustte.Count == 0, string.Join("\n", ustte.Take(8)));
        // The intro must have finished within the 180 frames; otherwise the loop would have missed
        // its last part and an empty list would prove little.
        Assert.True(g.animasyonTamamlandi);
    }
}
