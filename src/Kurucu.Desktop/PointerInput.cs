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
            switch (code)
            {
                case InputSampler.Escape: pointer.Key(EditKey.Escape); break;
                case InputSampler.Backspace: pointer.Key(EditKey.Backspace); break;
                case InputSampler.Enter: pointer.Key(EditKey.Enter); break;
                case InputSampler.ArrowLeft: pointer.Key(EditKey.Left); break;
                case InputSampler.ArrowRight: pointer.Key(EditKey.Right); break;
                case InputSampler.Paste:
                    if (pointer.Focused == null) break;
                    string clip = Raylib.GetClipboardText_();
                    if (!string.IsNullOrEmpty(clip)) pointer.Type(clip.ReplaceLineEndings(" "));
                    break;
                default:
                    if (code < 32 || code == 127 || code > 0x10FFFF || (code >= 0xD800 && code <= 0xDFFF)) break;
                    if (pointer.Focused != null) pointer.Type(char.ConvertFromUtf32(code));
                    break;
            }
        }
    }
}
