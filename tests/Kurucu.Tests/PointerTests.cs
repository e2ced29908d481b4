/*
 * Tests the pointer's rules for taps, drags, the wheel, the dropdown and typing on a small
 * synthetic screen, and then one case in the real office. PointerScreen registers a scene built in
 * code, loads it, and keeps its widgets and the events they raise in public fields for the tests
 * to read. The tests work at two levels: the run's helpers (Tap, Wheel, SetSlider, Type) act by
 * widget name, while the Pointer itself takes canvas coordinates for single presses, moves and
 * releases. Many expected numbers follow from the positions and sizes given in Build, so changing
 * the layout there means working them out again.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>A small screen of every widget kind, for the pointer's own rules.</summary>
sealed class PointerScreen : IDisposable
{
    public readonly HeadlessRun Run;
    public Button Tamam, Alttaki, Kapali, Listede;
    public Panel Ortu, Kutu;
    public Slider Ses;
    public Dropdown Liste;
    public InputField Ad;
    public ScrollView Kaydirma;
    public ScrollList Satirlar;
    /// <summary>
    /// -1 means that no row has been tapped, since 0 is a real row.
    /// </summary>
    public int SonSatir = -1;
    public int Tiklama, ListedeTiklama;
    public readonly List<int> Secimler = new();
    public readonly List<string> Bitenler = new();

    public PointerScreen()
    {
        // Nothing is saved between tests. Loading "T" runs Build, which fills the widget fields,
        // so they are set once the constructor returns.
        Run = new HeadlessRun(null, e => e.Register("T", Build), persist: false);
        Run.Load("T");
    }

    Scene Build()
    {
        var s = new Scene("T");
        Tamam = s.Add(new Button("Tamam")).Place(100, 100, 200, 80);
        Tamam.onClick.AddListener(() => Tiklama++);
        Alttaki = s.Add(new Button("Alttaki")).Place(400, 100, 200, 80);
        // Added after Alttaki and spanning 350 to 650 by 50 to 250, the panel lies over the whole
        // of that button and takes its taps.
        Ortu = s.Add(new Panel("Ortu", Color.black)).Place(350, 50, 300, 200);
        Kapali = s.Add(new Button("Kapali") { interactable = false }).Place(700, 100, 200, 80);
        Kutu = s.Add(new Panel("Kutu")).Place(1000, 100, 300, 300);
        // The button itself stays active; it is hidden through its parent, which is the case the
        // refusal message has to name.
        Kutu.Add(new Button("Gizli")).Place(0, 0, 100, 50);
        Kutu.SetActive(false);

        Ses = s.Add(new Slider("Ses")).Place(100, 300, 600, 40);
        Ses.minValue = 0; Ses.maxValue = 100;
        Ad = s.Add(new InputField("Ad") { characterLimit = 12 }).Place(100, 400, 400, 60);
        Ad.onEndEdit.AddListener(t => Bitenler.Add(t));

        // Content of 1000 in a view of 400 leaves 600 to scroll. Asagida, at 800, starts below the
        // view.
        Kaydirma = s.Add(new ScrollView("Kaydirma") { ContentHeight = 1000 }).Place(1400, 100, 400, 400);
        Listede = Kaydirma.Add(new Button("Listede")).Place(50, 100, 300, 80);
        Listede.onClick.AddListener(() => ListedeTiklama++);
        Kaydirma.Add(new Button("Asagida")).Place(50, 800, 300, 80);

        // Rows of 50 with a gap of 10 repeat every 60, so a height of 300 shows rows 0 to 4 and
        // row 5 begins exactly at the lower edge.
        Satirlar = s.Add(new ScrollList("Satirlar", 50, 10)).Place(1400, 600, 400, 300);
        for (int i = 0; i < 200; i++)
        {
            // Each listener needs its own copy; capturing i would make every row report 200, the
            // value after the loop.
            int n = i;
            Satirlar.Add(new Button("Satir" + i)).onClick.AddListener(() => SonSatir = n);
        }

        // Low on the canvas with more options than fit: the list opens upwards and scrolls.
        Liste = s.Add(new Dropdown("Liste")).Place(100, 700, 400, 60);
        Liste.AddOptions(Enumerable.Range(0, 30).Select(i => "Seçenek " + i));
        Liste.onValueChanged.AddListener(Secimler.Add);
        return s;
    }

    public void Dispose() => Run.Dispose();
}

[Collection("Game")]
public class PointerTests
{
    static (float x, float y) Centre(GameObject g)
    {
        // The position is taken on the canvas with scrolling applied, so the centre must be asked
        // for again after a scroll.
        var at = Placement.Of(g);
        return (at.X + g.W / 2f, at.Y + g.H / 2f);
    }

    [Theory]
    [InlineData("Alttaki", "'Alttaki' is covered by 'Ortu'")]
    [InlineData("Kapali", "'Kapali' is not interactable")]
    [InlineData("Gizli", "'Gizli' is hidden (its parent 'Kutu' is)")]
    [InlineData("Asagida", "'Asagida' is scrolled out of view in 'Kaydirma'")]
    [InlineData("Ortu", "'Ortu' is a Panel, which takes no taps")]
    public void A_tap_a_player_could_not_make_is_refused_with_the_reason(string name, string reason)
    {
        // CanTap and Tap have to agree: what one denies, the other refuses with an exception that
        // carries the reason.
        using var t = new PointerScreen();
        Assert.False(t.Run.CanTap(name));
        var e = Assert.Throws<InvalidOperationException>(() => t.Run.Tap(name));
        Assert.Equal(reason, e.Message);
    }

    [Fact]
    public void A_button_acts_on_a_release_over_itself_only()
    {
        using var t = new PointerScreen();
        var p = t.Run.Pointer;
        var (x, y) = Centre(t.Tamam);

        p.Down(x, y);
        Assert.Equal(0, t.Tiklama);
        Assert.True(p.PressedInside);
        // The button ends at x = 300, and x + 500 is 700, well outside it.
        p.Move(x + 500, y);
        Assert.False(p.PressedInside);
        p.Up(x + 500, y);
        Assert.Equal(0, t.Tiklama);

        // Off and back before letting go is still a tap; a press that started elsewhere is not.
        p.Down(x, y); p.Move(x + 500, y); p.Move(x, y); p.Up(x, y);
        Assert.Equal(1, t.Tiklama);
        p.Down(x + 500, y); p.Up(x, y);
        Assert.Equal(1, t.Tiklama);

        // A press and release in one go (a touchpad tap) is a tap.
        t.Run.Tap("Tamam");
        Assert.Equal(2, t.Tiklama);
    }

    [Fact]
    public void The_dropdown_opens_scrolls_to_the_option_chooses_it_and_closes()
    {
        using var t = new PointerScreen();
        t.Run.SetDropdown("Liste", 25);
        // A single change event: opening and scrolling the list on the way to option 25 reports
        // nothing.
        Assert.Equal(new[] { 25 }, t.Secimler);
        Assert.False(t.Liste.Expanded);
        Assert.Null(t.Run.Pointer.OpenDropdown);

        t.Run.Tap("Liste");
        Assert.True(t.Liste.Expanded);
        var list = t.Run.Pointer.OpenList;
        Assert.True(list.Visible < 30);
        // The box starts at y = 700, so the list has to end there or higher.
        Assert.True(list.Y + list.Height <= 700, "the list opens above a box low on the canvas");
        // Reopened, the list has scrolled by itself to bring the current choice into view.
        Assert.InRange(25, list.First, list.First + list.Visible - 1);

        // While open the list takes every tap: a button away from it is not reached, the list closes.
        Assert.False(t.Run.CanTap("Listede"));
        var (x, y) = Centre(t.Listede);
        // Makes sure that the press really lands outside the list; otherwise the test would choose
        // an option instead of closing it.
        Assert.False(list.Contains(x, y));
        t.Run.Pointer.Down(x, y);
        t.Run.Pointer.Up(x, y);
        Assert.False(t.Liste.Expanded);
        Assert.Equal(0, t.ListedeTiklama);
        Assert.Equal(new[] { 25 }, t.Secimler);

        // Escape closes it too, and a hidden dropdown's list closes by itself.
        t.Run.Tap("Liste");
        t.Run.Pointer.Key(EditKey.Escape);
        Assert.False(t.Liste.Expanded);
        t.Run.Tap("Liste");
        t.Liste.SetActive(false);
        Assert.Null(t.Run.Pointer.OpenDropdown);
        Assert.False(t.Liste.Expanded);

        t.Liste.SetActive(true);
        // The 30 options are numbered 0 to 29, so 30 is the first index out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => t.Run.SetDropdown("Liste", 30));
    }

    [Fact]
    public void A_slider_follows_the_drag_from_the_press_and_clamps_at_its_ends()
    {
        using var t = new PointerScreen();
        var seen = new List<float>();
        t.Ses.onValueChanged.AddListener(seen.Add);
        var p = t.Run.Pointer;
        var at = Placement.Of(t.Ses);
        float y = at.Y + 20;

        // SliderXFor turns a value into the canvas x where the knob would stand, so the test need
        // not know the slider's margins.
        p.Down(WidgetGeometry.SliderXFor(t.Ses, 20, at.X), y);
        Assert.Equal(20, t.Ses.value, 3);
        Assert.Same(t.Ses, p.Dragging);
        // Off the slider while held still drags it: the knob follows x only.
        p.Move(WidgetGeometry.SliderXFor(t.Ses, 60, at.X), y + 300);
        Assert.Equal(60, t.Ses.value, 3);
        p.Move(at.X + 5000, y);
        Assert.Equal(100, t.Ses.value);
        // The release moves the knob too: from 100 it jumps to the left end, without a move event
        // before it.
        p.Up(at.X - 5000, y);
        Assert.Equal(0, t.Ses.value);
        Assert.Null(p.Dragging);
        // One event for each pointer call: 20, 60, 100 and 0.
        Assert.Equal(4, seen.Count);

        t.Run.SetSlider("Ses", 37.8f);
        // The helper goes through an x position, so the value may land a little above the one
        // asked for, but not below it.
        Assert.True(t.Ses.value >= 37.8f && t.Ses.value < 37.81f, $"{t.Ses.value}");
        t.Ses.interactable = false;
        Assert.Throws<InvalidOperationException>(() => t.Run.SetSlider("Ses", 10));
    }

    [Fact]
    public void The_wheel_scrolls_the_view_under_the_pointer_and_a_drag_of_its_content_is_no_tap()
    {
        using var t = new PointerScreen();
        // Negative notches scroll down, towards the end of the content.
        t.Run.Wheel("Kaydirma", -2);
        Assert.Equal(2 * Pointer.ScrollStep, t.Kaydirma.ScrollY);
        t.Run.Wheel("Kaydirma", -100);
        // The end is content minus view, 1000 - 400 = 600; there Asagida stands at 800 - 600 = 200
        // inside the view and can be tapped.
        Assert.Equal(600, t.Kaydirma.ScrollY);
        Assert.True(t.Run.CanTap("Asagida"));
        // Tamam is not inside a scrolling view, so turning the wheel over it leaves Kaydirma where
        // it was.
        t.Run.Wheel("Tamam", 5);
        Assert.Equal(600, t.Kaydirma.ScrollY);
        t.Run.Wheel("Kaydirma", 100);
        Assert.Equal(0, t.Kaydirma.ScrollY);

        // A press on a row that moves past the slop scrolls the content instead of tapping the row.
        var p = t.Run.Pointer;
        var (x, y) = Centre(t.Listede);
        p.Down(x, y);
        p.Move(x, y - Pointer.DragSlop - 40);
        p.Up(x, y - Pointer.DragSlop - 40);
        // The content follows the whole movement, including the slop that had to be crossed first.
        Assert.Equal(Pointer.DragSlop + 40, t.Kaydirma.ScrollY, 3);
        Assert.Equal(0, t.ListedeTiklama);

        // A small wobble is still a tap.
        (x, y) = Centre(t.Listede);
        // The centre was read again because the drag moved the row up with the content.
        p.Down(x, y);
        p.Move(x, y - Pointer.DragSlop / 2);
        p.Up(x, y - Pointer.DragSlop / 2);
        Assert.Equal(1, t.ListedeTiklama);

        // Over an open list the wheel moves the list and nothing else.
        t.Run.Tap("Liste");
        var list = t.Run.Pointer.OpenList;
        int first = list.First;
        float scrolled = t.Kaydirma.ScrollY;
        var (lx, ly) = list.CentreOf(first);
        // One notch over an open list is one option.
        p.Wheel(lx, ly, -1);
        Assert.Equal(first + 1, t.Run.Pointer.OpenList.First);
        Assert.Equal(scrolled, t.Kaydirma.ScrollY);
    }

    [Fact]
    public void The_wheel_moves_a_long_list_and_only_its_rows_in_view_take_taps()
    {
        using var t = new PointerScreen();
        Assert.True(t.Run.CanTap("Satir4"));
        Assert.Equal("'Satir5' is scrolled out of view in 'Satirlar'", Assert.Throws<InvalidOperationException>(() => t.Run.Tap("Satir5")).Message);

        t.Run.Wheel("Satirlar", -10);
        Assert.Equal(10 * Pointer.ScrollStep, t.Satirlar.ScrollY);
        // The row follows from the offset divided by 60, so this 15 depends on Pointer.ScrollStep
        // and changes with it.
        Assert.Equal(15, t.Satirlar.FirstVisible);
        Assert.False(t.Run.CanTap("Satir0"));
        t.Run.Tap("Satir16");
        Assert.Equal(16, t.SonSatir);

        // At the end the wheel stops with the last row in view.
        t.Run.Wheel("Satirlar", -1000);
        // 200 rows of 60, less the gap after the last row and the visible 300, give 11690.
        Assert.Equal(200 * 60 - 10 - 300, t.Satirlar.ScrollY);
        t.Run.Tap("Satir199");
        Assert.Equal(199, t.SonSatir);
    }

    [Fact]
    public void Typing_goes_to_the_focused_field_and_a_press_elsewhere_ends_the_edit()
    {
        using var t = new PointerScreen();
        var p = t.Run.Pointer;
        // With no field focused, typed text is dropped.
        p.Type("kayıp");
        Assert.Equal("", t.Ad.text);

        t.Run.Tap("Ad");
        Assert.Same(t.Ad, p.Focused);
        p.Type("Çınar ");
        p.Type("Yazılım AŞ");
        // "Çınar " takes 6 of the 12 characters allowed, so only the first 6 of the second text
        // fit.
        Assert.Equal("Çınar Yazılı", t.Ad.text);
        p.Key(EditKey.Backspace);
        Assert.Equal("Çınar Yazıl", t.Ad.text);
        // Typing and deleting do not raise onEndEdit; it comes when the field loses the focus.
        Assert.Empty(t.Bitenler);

        t.Run.Tap("Tamam");
        Assert.Null(p.Focused);
        Assert.False(t.Ad.Focused);
        Assert.Equal(new[] { "Çınar Yazıl" }, t.Bitenler);
        p.Type("x");
        Assert.Equal("Çınar Yazıl", t.Ad.text);

        // The helper replaces the old text rather than adding to it, and ends the edit, so the
        // field is left without focus.
        t.Run.Type("Ad", "Kuş");
        Assert.Equal("Kuş", t.Ad.text);
        Assert.Equal("Kuş", t.Bitenler[^1]);
        Assert.Null(p.Focused);
    }
}

/// <summary>
/// The same covering rule in the office scene: while the settings panel is open its shade lies over
/// the pause button, and closing it gives the button back.
/// </summary>
[Collection("Game")]
public class GamePointerTests
{
    [Fact]
    public void The_settings_shade_takes_the_tap_meant_for_the_pause_button()
    {
        using var run = OfisBaslat.Mevcut();
        run.GirisiBekle();
        Assert.True(run.CanTap("oyunDurdurBut"));
        run.Tap("oyunAyarlariPanelAc");

        Assert.False(run.CanTap("oyunDurdurBut"));
        var e = Assert.Throws<InvalidOperationException>(() => run.Tap("oyunDurdurBut"));
        Assert.Contains("covered by 'oyunAyarlariPaneli'", e.Message);
        // The refused tap must leave no trace, so the game is still running.
        Assert.False(OyunAyarlari.oyunDurduruldumu);

        run.Tap("oyunAyarlariPanelKapa");
        run.Tap("oyunDurdurBut");
        Assert.True(OyunAyarlari.oyunDurduruldumu);
    }
}
