using System.Text;
using System.Text.RegularExpressions;
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The keys a desktop player edits a field with, sent through the pointer as the desktop sends them.</summary>
public static partial class Klavye
{
    [GeneratedRegex(@"\{([A-Za-z+]+)\}")]
    private static partial Regex TusAdi();

    /// <summary>
    /// Sends a key script to the focused field: text is typed one character at a time, as a keyboard
    /// sends it; {Ctrl+A}, {Backspace}, {Delete}, {Home}, {End}, {Left}, {Right} and {Enter} are keys, and
    /// {Shift+Left}, {Shift+Right}, {Shift+Home}, {Shift+End} the caret keys with Shift held.
    /// </summary>
    public static void Tusla(Pointer p, string betik)
    {
        int at = 0;
        foreach (Match m in TusAdi().Matches(betik))
        {
            Yaz(p, betik[at..m.Index]);
            p.Key(m.Groups[1].Value switch
            {
                "Ctrl+A" => EditKey.SelectAll,
                "Backspace" => EditKey.Backspace,
                "Delete" => EditKey.Delete,
                "Home" => EditKey.Home,
                "End" => EditKey.End,
                "Left" => EditKey.Left,
                "Right" => EditKey.Right,
                "Shift+Left" => EditKey.SelectLeft,
                "Shift+Right" => EditKey.SelectRight,
                "Shift+Home" => EditKey.SelectHome,
                "Shift+End" => EditKey.SelectEnd,
                "Enter" => EditKey.Enter,
                var k => throw new ArgumentException($"no key {k}"),
            });
            at = m.Index + m.Length;
        }
        Yaz(p, betik[at..]);
    }

    static void Yaz(Pointer p, string metin)
    {
        foreach (Rune r in metin.EnumerateRunes()) p.Type(r.ToString());
    }

    /// <summary>The field typed full as a player would, left, and tapped again: the script starts from there.</summary>
    public static void YenidenTusla(this HeadlessRun run, string alan, string onceki, string betik)
    {
        run.Type(alan, onceki);
        run.Tap(alan);
        Assert.Same(run.Find<InputField>(alan), run.Pointer.Focused);
        Tusla(run.Pointer, betik);
    }
}

[Collection("Game")]
public class TextFieldKeyTests
{
    sealed class Alanlar : IDisposable
    {
        public readonly HeadlessRun Run;
        public Alanlar()
        {
            Run = new HeadlessRun(null, e => e.Register("T", Build), persist: false);
            Run.Load("T");
        }

        static Scene Build()
        {
            var s = new Scene("T");
            s.Add(new InputField("Ad") { characterLimit = 12 }).Place(100, 100, 600, 60);
            s.Add(new InputField("Sayi") { contentType = ContentType.Digits, characterLimit = 6 }).Place(100, 200, 600, 60);
            s.Add(new InputField("Tutar") { contentType = ContentType.IntegerNumber }).Place(100, 300, 600, 60);
            s.Add(new Button("Tamam")).Place(100, 400, 200, 80);
            // Too narrow for a long name: its text moves to keep the caret in view.
            s.Add(new InputField("Dar")).Place(100, 500, 200, 60);
            return s;
        }

        public void Dispose() => Run.Dispose();
    }

    public static TheoryData<string, string, string, string> Betikler => new()
    {
        // field, text before the tap, keys after it -> text
        { "Ad", "Çınar", "{Ctrl+A}Kuş", "Kuş" },
        { "Ad", "Çınar", "{Ctrl+A}{Backspace}", "" },
        { "Ad", "Çınar", "{Ctrl+A}{Delete}", "" },
        { "Ad", "Çınar", "{Ctrl+A}{Ctrl+A}z", "z" },
        { "Ad", "Çınar", "{Home}Kara ", "Kara Çınar" },
        { "Ad", "Çınar", "{Home}{Delete}", "ınar" },
        { "Ad", "Çınar", "{Home}{Backspace}", "Çınar" },
        { "Ad", "Çınar", "{Delete}", "Çınar" },
        { "Ad", "Çınar", "{Home}{End}!", "Çınar!" },
        { "Ad", "Çınar", "{Left}{Left}{Backspace}", "Çıar" },
        { "Ad", "Çınar", "{Home}{Right}{Delete}", "Çnar" },
        // Arrows first close a selection at its end.
        { "Ad", "Çınar", "{Ctrl+A}{Left}X", "XÇınar" },
        { "Ad", "Çınar", "{Ctrl+A}{Right}X", "ÇınarX" },
        // A character is a whole text element: a letter and its accent, a surrogate pair.
        { "Ad", "Cafe\u0301", "{Left}{Delete}", "Caf" },
        { "Ad", "😀ab", "{Home}{Delete}", "ab" },
        { "Ad", "a😀b", "{Home}{Right}{Right}{Backspace}", "ab" },
        // A full field takes nothing more, wherever the caret is; what stood there stays.
        // Shift stretches the selection from where the caret was; what is typed replaces it.
        { "Ad", "Çınar", "{Shift+Left}{Shift+Left}X", "ÇınX" },
        { "Ad", "Çınar", "{Shift+Home}X", "X" },
        { "Ad", "Çınar", "{Home}{Shift+Right}{Shift+Right}{Delete}", "nar" },
        { "Ad", "Çınar", "{Home}{Shift+End}{Backspace}", "" },
        { "Ad", "Çınar", "{Left}{Shift+Home}{Shift+Right}X", "ÇXr" },
        { "Ad", "Çınar", "{Ctrl+A}{Shift+Left}X", "Xr" },
        // Back over where it started the selection turns round; at its start nothing is selected.
        { "Ad", "Çınar", "{Left}{Left}{Shift+Right}{Shift+Left}{Shift+Left}X", "ÇıXar" },
        { "Ad", "Çınar", "{Shift+Home}{Shift+End}X", "ÇınarX" },
        // A plain arrow closes a stretched selection at its end.
        { "Ad", "Çınar", "{Shift+Home}{Right}X", "ÇınarX" },
        { "Ad", "Çınar", "{Home}{Shift+End}{Left}X", "XÇınar" },
        { "Ad", "Cafe\u0301", "{Shift+Left}{Delete}", "Caf" },
        { "Ad", "a😀b", "{Home}{Shift+Right}{Shift+Right}{Backspace}", "b" },
        { "Ad", "Çınar Yazılı", "{Home}X", "Çınar Yazılı" },
        { "Ad", "Çınar Yazılı", "{Ctrl+A}Kuş", "Kuş" },
        { "Ad", "Çınar", "{Home}Yazılım AŞ ", "YazılımÇınar" },
        // The salary of the report: 800, select all, 9000.
        { "Sayi", "800", "{Ctrl+A}9000", "9000" },
        { "Sayi", "800", "{Ctrl+A}x", "800" },
        // A refused key leaves the selection as it was.
        { "Sayi", "800", "{Ctrl+A}x5", "5" },
        { "Sayi", "800", "{Home}{Delete}5", "500" },
        { "Sayi", "800", "{Shift+Left}{Shift+Left}x5", "85" },
        { "Sayi", "800", "{Home}1", "1800" },
        { "Sayi", "123456", "{Home}9", "123456" },
        { "Sayi", "123456", "{Ctrl+A}9", "9" },
        { "Sayi", "123456", "{Home}{Delete}7", "723456" },
        { "Sayi", "800", "{Ctrl+A}12a34567", "123456" },
        // A minus only leads; a key that would push it off the front is refused.
        { "Tutar", "-5", "{Home}3", "-5" },
        { "Tutar", "-5", "{Home}{Delete}", "5" },
        { "Tutar", "5", "{Home}-", "-5" },
        { "Tutar", "5", "-", "5" },
        { "Tutar", "-5", "{Ctrl+A}-7", "-7" },
    };

    [Theory]
    [MemberData(nameof(Betikler))]
    public void Select_all_delete_home_end_and_the_arrows_edit_at_the_caret_under_the_fields_rules(string alan, string onceki, string betik, string sonra)
    {
        using var t = new Alanlar();
        t.Run.YenidenTusla(alan, onceki, betik);
        Assert.Equal(sonra, t.Run.Text(alan));
    }

    [Fact]
    public void A_selection_ends_with_the_edit_and_with_a_text_the_game_writes()
    {
        using var t = new Alanlar();
        var f = t.Run.Find<InputField>("Ad");
        t.Run.YenidenTusla("Ad", "Çınar", "{Ctrl+A}{Enter}");
        // Back in the field the caret is at the end again: nothing is selected.
        t.Run.Tap("Ad");
        Klavye.Tusla(t.Run.Pointer, "!");
        Assert.Equal("Çınar!", f.text);

        Klavye.Tusla(t.Run.Pointer, "{Ctrl+A}");
        f.text = "Kuş";
        Klavye.Tusla(t.Run.Pointer, "u");
        Assert.Equal("Kuşu", f.text);

        // Keys with no field in focus change nothing.
        t.Run.Tap("Tamam");
        Klavye.Tusla(t.Run.Pointer, "{Ctrl+A}{Delete}{Home}x");
        Assert.Equal("Kuşu", f.text);
    }

    // The tests' measure at the fields' size of 30: Ç 23.7, ı 9.6, n 19.2, a 19.2, r 12.9; 😀 24. The
    // text starts 16 right of the box's edge.
    public static TheoryData<string, float, string> Tiklamalar => new()
    {
        // text, tap this far right of the box's left edge, then X typed -> text
        { "Çınar", 16 + 20, "ÇXınar" },
        { "Çınar", 16 + 30, "ÇıXnar" },
        { "Çınar", 16 + 44, "ÇınXar" },
        // In the padding before the text, and past its end.
        { "Çınar", 5, "XÇınar" },
        { "Çınar", 400, "ÇınarX" },
        // A surrogate pair is one character: the caret lands on either side of it, never inside.
        { "a😀b", 16 + 30, "aX😀b" },
        { "a😀b", 16 + 33, "a😀Xb" },
    };

    [Theory]
    [MemberData(nameof(Tiklamalar))]
    public void A_tap_in_the_text_puts_the_caret_where_the_pointer_is(string metin, float soldan, string sonra)
    {
        using var t = new Alanlar();
        var run = t.Run;
        run.Type("Ad", metin);
        run.Tap("Ad", soldan);
        Klavye.Tusla(run.Pointer, "X");
        Assert.Equal(sonra, run.Text("Ad"));
    }

    [Fact]
    public void A_tap_in_a_focused_field_moves_its_caret_and_ends_the_selection()
    {
        using var t = new Alanlar();
        var run = t.Run;
        run.YenidenTusla("Ad", "Çınar", "{Ctrl+A}");
        run.Tap("Ad", 16 + 30);
        Klavye.Tusla(run.Pointer, "X");
        Assert.Equal("ÇıXnar", run.Text("Ad"));
    }

    [Fact]
    public void A_tap_in_a_long_entry_finds_the_character_the_text_shows_there_as_it_has_moved()
    {
        using var t = new Alanlar();
        var run = t.Run;
        var f = run.Find<InputField>("Dar");
        // 318.3 wide in a box 168 wide inside its padding.
        run.Type("Dar", "Kuşkonmaz Yazılım");
        // Out of focus the field shows its start.
        run.Tap("Dar", 17);
        Assert.Equal(0, f.caretPosition);
        // At the end the text has moved 154.3 left: a tap 1 inside the text's edge is nearest the boundary
        // after "Kuşkonm" (149.4 from the start), not the start that showed there before.
        Klavye.Tusla(run.Pointer, "{End}");
        run.Tap("Dar", 17);
        Assert.Equal("Kuşkonm".Length, f.caretPosition);
        Klavye.Tusla(run.Pointer, "{Shift+End}{Backspace}");
        Assert.Equal("Kuşkonm", f.text);
    }
}

/// <summary>The same keys in the office's salary offer and the computer's coin order.</summary>
[Collection("Game")]
public class SceneTextFieldKeyTests
{
    public static TheoryData<string, int> Maaslar => new()
    {
        // keys after the tap into a field holding 800 -> the salary offered
        { "{Ctrl+A}9000", 9000 },
        { "{Home}{Delete}5", 500 },
        { "{End}0", 8000 },
        { "{Ctrl+A}{Delete}7", 7 },
        { "{Home}{Right}{Delete}", 80 },
    };

    [Theory]
    [MemberData(nameof(Maaslar))]
    public void The_salary_offer_is_the_number_the_keys_leave_in_its_field(string betik, int maas)
    {
        using var run = TeklifPaneli.AramaSonrasi(new Zarlar().Kartlar(1, 2).Kimlikler((1, 0, 0)).IsGucleri(5, 1, 1, 1).Yildizlar(2, 2, 2, 2));
        run.TeklifAc(1);
        run.YenidenTusla("maasTeklifiInput", "800", betik + "{Enter}");
        string yazi = maas.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(yazi, run.Text("maasTeklifiInput"));
        Assert.Equal(maas, run.Component<CalisanAra>().maasTeklifi);
    }

    [Fact]
    public void The_salary_field_keeps_its_ten_digits_when_keys_land_in_the_middle()
    {
        using var run = TeklifPaneli.AramaSonrasi(new Zarlar().Kartlar(1, 2).Kimlikler((1, 0, 0)).IsGucleri(5, 1, 1, 1).Yildizlar(2, 2, 2, 2));
        run.TeklifAc(1);
        run.YenidenTusla("maasTeklifiInput", "1234567890", "{Home}9{End}9{Left}{Backspace}");
        Assert.Equal("123456780", run.Text("maasTeklifiInput"));
    }

    public static TheoryData<string, string, int> Adetler => new()
    {
        // keys after the tap into a count of 12 -> the count, costing a quarter of the coin's 1000 each
        { "{Ctrl+A}4", "4", 4 },
        { "{Ctrl+A}{Backspace}", "", 0 },
        { "{Home}{Delete}", "2", 2 },
        { "{Home}3", "312", 312 },
        { "{Ctrl+A}1234567", "123456", 123456 },
        { "{Home}9999{End}9", "999912", 999912 },
    };

    [Theory]
    [MemberData(nameof(Adetler))]
    public void The_coin_order_costs_the_count_the_keys_leave_in_its_field(string betik, string alan, int adet)
    {
        using var run = Yatirim.Ac(hazirla: ComputerOwnCoinTests.Coin(1000));
        run.UcuncuSekme();
        run.Tap("uretimButton");
        run.Tusla("paraAdediInput", "12");
        run.Pointer.Key(EditKey.Enter);
        run.Tap("paraAdediInput");
        Klavye.Tusla(run.Pointer, betik);
        Assert.Equal(alan, run.Text("paraAdediInput"));
        Assert.Equal(adet, run.App().uretilecekParaAdedi);
        Assert.Equal(" Production cost: $" + (250L * adet).ToString(System.Globalization.CultureInfo.InvariantCulture), run.Text("uretimMaliyetiText"));
    }
}
