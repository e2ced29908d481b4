using Kurucu.Platform;
using Raylib_cs;

namespace Kurucu.Desktop;

/// <summary>
/// The mouse and keyboard as raw events for the platform's pointer: window pixels turned into
/// canvas points, each press and release where it happened and in order (a tap within one frame is
/// still a tap), then the wheel and the pointer where it now is, then the keys.
/// </summary>
public static class PointerInput
{
    public static void Feed(Pointer pointer, in View view, InputSampler input)
    {
        for (int i = 0; i < input.EdgeCount; i++)
        {
            var e = input.EdgeAt(i);
            float ex = view.ToCanvasX(e.X), ey = view.ToCanvasY(e.Y);
            if (e.Down) pointer.Down(ex, ey);
            else pointer.Up(ex, ey);
        }
        float cx = view.ToCanvasX(input.Mouse.X), cy = view.ToCanvasY(input.Mouse.Y);
        if (input.Wheel != 0) pointer.Wheel(cx, cy, input.Wheel);
        pointer.Move(cx, cy);

        for (int i = 0; i < input.TextCount; i++)
        {
            int code = input.TextAt(i);
            if (code == InputSampler.Paste)
            {
                if (pointer.Focused == null) continue;
                string clip = Raylib.GetClipboardText_();
                if (!string.IsNullOrEmpty(clip)) pointer.Type(clip.ReplaceLineEndings(" "));
            }
            else if (code < 0)
            {
                if (KeyOf(code, pointer.Focused != null) is EditKey key) pointer.Key(key);
            }
            else if (code >= 32 && code != 127 && code <= 0x10FFFF && (code < 0xD800 || code > 0xDFFF) && pointer.Focused != null)
                pointer.Type(char.ConvertFromUtf32(code));
        }
    }

    /// <summary>
    /// The pointer's key for a key code of the queue. A held arrow repeats only in a field: held over
    /// a sheet it would run through every page.
    /// </summary>
    public static EditKey? KeyOf(int code, bool fieldFocused) => code switch
    {
        InputSampler.Escape => EditKey.Escape,
        InputSampler.Backspace => EditKey.Backspace,
        InputSampler.Enter => EditKey.Enter,
        InputSampler.ArrowLeft => EditKey.Left,
        InputSampler.ArrowRight => EditKey.Right,
        InputSampler.HeldLeft when fieldFocused => EditKey.Left,
        InputSampler.HeldRight when fieldFocused => EditKey.Right,
        InputSampler.Delete => EditKey.Delete,
        InputSampler.Home => EditKey.Home,
        InputSampler.End => EditKey.End,
        InputSampler.SelectAll => EditKey.SelectAll,
        InputSampler.SelectLeft => EditKey.SelectLeft,
        InputSampler.SelectRight => EditKey.SelectRight,
        InputSampler.HeldSelectLeft when fieldFocused => EditKey.SelectLeft,
        InputSampler.HeldSelectRight when fieldFocused => EditKey.SelectRight,
        InputSampler.SelectHome => EditKey.SelectHome,
        InputSampler.SelectEnd => EditKey.SelectEnd,
        _ => null,
    };
}
