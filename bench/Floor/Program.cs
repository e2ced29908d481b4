/*
 * Measures what a bare raylib window costs for a chosen amount of fill and rectangle count.
 * Arguments are checked first, then the window is opened hidden, sized to its monitor and shown.
 * Each frame is timed in three parts (input, drawing, present), handed to FrameStats and followed
 * by a paced wait. The exit code is 0 after a run, 1 without a window and 2 for bad arguments.
 */
using System.Diagnostics;
using System.Globalization;
using Kurucu.Desktop;
using Raylib_cs;

// Usage: Floor LAYERS QUADS [FRAMES]
// Paints LAYERS full-window see-through rectangles (a fraction paints that share of the last one's
// height) and QUADS small rectangles spread over the window, every frame, with the desktop's window
// flags and frame pacing, then prints the desktop's --stats figures.
var c = CultureInfo.InvariantCulture;
// NumberStyles.None refuses a sign, so negative counts fail to parse; layers allows one and needs
// its own check.
if (args.Length < 2
    || !double.TryParse(args[0], NumberStyles.Float, c, out double layers) || layers < 0
    || !int.TryParse(args[1], NumberStyles.None, c, out int quads)
    || (args.Length > 2 && !int.TryParse(args[2], NumberStyles.None, c, out _)))
{
    Console.Error.WriteLine("Usage: Floor LAYERS QUADS [FRAMES]   e.g. Floor 4.01 3358 600");
    return 2;
}
int frames = args.Length > 2 ? int.Parse(args[2], c) : 600;
const int FramesPerSecond = 60;

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
Raylib.InitWindow(WindowSize.DefaultW, WindowSize.DefaultH, "Kurucu floor");
if (!Raylib.IsWindowReady()) { Console.Error.WriteLine("no display or no OpenGL 3.3"); return 1; }
int monitor = Raylib.GetCurrentMonitor();
// The monitor can be queried only once a window exists, hence the default size first.
var (w, h) = WindowSize.For(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
Raylib.SetWindowSize(w, h);
Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
Raylib.SetExitKey(KeyboardKey.Null);
// Zero turns off raylib's own limiter, which would otherwise wait inside EndDrawing and inflate
// the present time.
Raylib.SetTargetFPS(0);

var stats = new FrameStats();
double tick = Stopwatch.Frequency / 1000.0;
long period = Stopwatch.Frequency / FramesPerSecond, due = Stopwatch.GetTimestamp(), lastFrame = 0;
// Glyph-sized quads on a grid, as text and small shapes are.
const int Q = 10;
int perRow = Math.Max(1, w / (Q + 2));
for (int f = 0; f < frames && !Raylib.WindowShouldClose(); f++)
{
    long t0 = Stopwatch.GetTimestamp();
    double frameMs = lastFrame == 0 ? 0 : (t0 - lastFrame) / tick;
    lastFrame = t0;
    Raylib.PollInputEvents();
    long t1 = Stopwatch.GetTimestamp();
    long bytes0 = GC.GetAllocatedBytesForCurrentThread();
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.Black);
    int sw = Raylib.GetScreenWidth(), sh = Raylib.GetScreenHeight();
    for (int i = 0; i < (int)Math.Ceiling(layers); i++)
    {
        // With 4.01 layers the loop runs five times: four full shares, then about 0.01 of the
        // height.
        double share = Math.Min(1, layers - i);
        Raylib.DrawRectangle(0, 0, sw, (int)Math.Round(sh * share), new Color((byte)(40 * i), (byte)90, (byte)160, (byte)200));
    }
    for (int i = 0; i < quads; i++)
    {
        // Rows wrap before the bottom edge; Max avoids a modulo by zero in a tiny window.
        int x = i % perRow * (Q + 2), y = i / perRow * (Q + 2) % Math.Max(1, sh - Q);
        Raylib.DrawRectangle(x, y, Q, Q, new Color((byte)230, (byte)230, (byte)230, (byte)220));
    }
    // Submits the batched rectangles now, so their cost counts as drawing, not presenting.
    Rlgl.DrawRenderBatchActive();
    long t2 = Stopwatch.GetTimestamp();
    long drawBytes = GC.GetAllocatedBytesForCurrentThread() - bytes0;
    long t3 = Stopwatch.GetTimestamp();
    Raylib.EndDrawing();
    long t4 = Stopwatch.GetTimestamp();
    stats.Add((t1 - t0) / tick, (t2 - t1) / tick, (t4 - t3) / tick, drawBytes, frameMs);
    FramePacing.Wait(ref due, period);
}
Console.WriteLine(stats.Report(FrameStats.PeakResidentMb()));
// A partial layer counts as one: 4.01 and 3358 print 3363.
Console.WriteLine(string.Create(c, $"quads: {quads + (int)Math.Ceiling(layers)} a frame"));
Raylib.CloseWindow();
return 0;
