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
    public const int Escape = -1, Backspace = -2, Enter = -3, Paste = -4, ArrowLeft = -5, ArrowRight = -6;

    public struct Edge
    {
        public bool Down;
        /// <summary>Window pixels.</summary>
        public float X, Y;
    }

    readonly Edge[] edges = new Edge[32];
    readonly int[] text = new int[256];
    bool ctrlWasDown;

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

        bool ctrlDown = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        // A scripted Ctrl+V can press and release both keys within one poll: the queue order still tells.
        bool ctrl = ctrlWasDown || ctrlDown;
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            switch (key)
            {
                case KeyboardKey.LeftControl or KeyboardKey.RightControl: ctrl = true; break;
                case KeyboardKey.Escape: PushText(Escape); break;
                case KeyboardKey.Backspace: PushText(Backspace); break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter: PushText(Enter); break;
                case KeyboardKey.Left: PushText(ArrowLeft); break;
                case KeyboardKey.Right: PushText(ArrowRight); break;
                case KeyboardKey.V: if (ctrl) PushText(Paste); break;
            }
        }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) PushText(Backspace);
        ctrlWasDown = ctrlDown;

        if (Raylib.WindowShouldClose()) CloseRequested = true;
    }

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
