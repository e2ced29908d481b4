using System.Numerics;
using Raylib_cs;

namespace Kurucu.Desktop;

/// <summary>
/// What the player did since the last frame, gathered by polling between frames. raylib only keeps
/// the button state at the end of each poll, so a press and release within one frame (a quick click,
/// a touchpad tap) would look like nothing happened; polling every millisecond or so catches them as
/// two edges, each with the pointer where it was, unless both come in one poll (then only
/// <see cref="ButtonHook"/> helps). Every poll clears raylib's per-frame queues, so everything the
/// frame needs is kept here until <see cref="Consumed"/>.
/// </summary>
public sealed class InputSampler
{
    /// <summary>Key events in the text queue; characters are their (positive) code points.</summary>
    public const int Escape = -1, Backspace = -2, Enter = -3, Paste = -4, ArrowLeft = -5, ArrowRight = -6,
        Delete = -7, Home = -8, End = -9, SelectAll = -10, HeldLeft = -11, HeldRight = -12,
        // The caret keys with Shift held: they stretch the selection.
        SelectLeft = -13, SelectRight = -14, SelectHome = -15, SelectEnd = -16, HeldSelectLeft = -17, HeldSelectRight = -18;

    /// <summary>Keys that repeat while held, with what each repeat sends.</summary>
    static readonly (KeyboardKey Key, int Code)[] Repeating =
    {
        (KeyboardKey.Backspace, Backspace), (KeyboardKey.Delete, Delete), (KeyboardKey.Left, HeldLeft), (KeyboardKey.Right, HeldRight),
    };

    public struct Edge
    {
        public bool Down;
        /// <summary>Window pixels.</summary>
        public float X, Y;
    }

    readonly Edge[] edges = new Edge[32];
    readonly int[] text = new int[256];
    bool commandWasDown, shiftWasDown;

    /// <summary>Button edges arrive through <see cref="ButtonEvent"/> instead of being read from states.</summary>
    public bool ExactButtons { get; set; }

    public int EdgeCount { get; private set; }
    public int TextCount { get; private set; }
    /// <summary>The left button as last polled.</summary>
    public bool Down { get; private set; }
    /// <summary>The pointer as last polled, in window pixels.</summary>
    public Vector2 Mouse { get; private set; }
    /// <summary>Wheel notches since the last frame (fractions from touchpads).</summary>
    public float Wheel { get; private set; }
    /// <summary>The window was asked to close; raylib forgets that at the next poll.</summary>
    public bool CloseRequested { get; private set; }

    public Edge EdgeAt(int i) => edges[i];
    public int TextAt(int i) => text[i];

    /// <summary>Reads raylib's state after a poll (its own in EndDrawing, or one of ours).</summary>
    public void Sample()
    {
        var m = Raylib.GetMousePosition();
        if (!ExactButtons)
        {
            bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
            if (down != Down) PushEdge(down, m);
            Down = down;
        }
        Mouse = m;
        Wheel += Raylib.GetMouseWheelMove();

        for (int ch = Raylib.GetCharPressed(); ch != 0; ch = Raylib.GetCharPressed()) PushText(ch);

        bool commandDown = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)
            || Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper);
        bool shiftDown = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        // A scripted Ctrl+V (or Shift+Left) can press and release both keys within one poll: the queue order still tells.
        bool command = commandWasDown || commandDown, shift = shiftWasDown || shiftDown;
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (IsCommand(key)) command = true;
            else if (key is KeyboardKey.LeftShift or KeyboardKey.RightShift) shift = true;
            else if (CodeOf(key, command, shift) is int code and not 0) PushText(code);
        }
        foreach (var (key, code) in Repeating)
            if (Raylib.IsKeyPressedRepeat(key)) PushText(shiftDown ? Shifted(code) : code);
        commandWasDown = commandDown;
        shiftWasDown = shiftDown;

        if (Raylib.WindowShouldClose()) CloseRequested = true;
    }

    /// <summary>Ctrl, or the Cmd key of a Mac (the super key elsewhere).</summary>
    static bool IsCommand(KeyboardKey key) =>
        key is KeyboardKey.LeftControl or KeyboardKey.RightControl or KeyboardKey.LeftSuper or KeyboardKey.RightSuper;

    /// <summary>What a key pressed sends to the text queue, with a command key or Shift held or not; 0 for nothing.</summary>
    public static int CodeOf(KeyboardKey key, bool command, bool shift = false)
    {
        int code = Unshifted(key, command);
        return shift ? Shifted(code) : code;
    }

    /// <summary>A caret key's code with Shift held; any other code as it is.</summary>
    public static int Shifted(int code) => code switch
    {
        ArrowLeft => SelectLeft,
        ArrowRight => SelectRight,
        Home => SelectHome,
        End => SelectEnd,
        HeldLeft => HeldSelectLeft,
        HeldRight => HeldSelectRight,
        _ => code,
    };

    static int Unshifted(KeyboardKey key, bool command) => key switch
    {
        KeyboardKey.Escape => Escape,
        KeyboardKey.Backspace => Backspace,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Enter,
        KeyboardKey.Left => ArrowLeft,
        KeyboardKey.Right => ArrowRight,
        KeyboardKey.Delete => Delete,
        KeyboardKey.Home => Home,
        KeyboardKey.End => End,
        KeyboardKey.V when command => Paste,
        KeyboardKey.A when command => SelectAll,
        _ => 0,
    };

    /// <summary>The close was answered (the window stays for a question): only a new request counts.</summary>
    public void ForgetClose() => CloseRequested = false;

    /// <summary>One press or release of the left button, as it happened.</summary>
    public void ButtonEvent(bool down, Vector2 at)
    {
        if (down == Down) return;
        PushEdge(down, at);
        Down = down;
    }

    /// <summary>The frame has handled the edges, text and wheel; the held state and position stay.</summary>
    public void Consumed()
    {
        EdgeCount = 0;
        TextCount = 0;
        Wheel = 0;
    }

    void PushEdge(bool down, Vector2 at)
    {
        if (EdgeCount == edges.Length)
        {
            // A stalled frame: keep the last state right by merging the oldest press and release away.
            Array.Copy(edges, 2, edges, 0, EdgeCount - 2);
            EdgeCount -= 2;
        }
        edges[EdgeCount++] = new Edge { Down = down, X = at.X, Y = at.Y };
    }

    void PushText(int code)
    {
        if (TextCount < text.Length) text[TextCount++] = code;
    }
}
