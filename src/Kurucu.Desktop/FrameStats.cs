using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Kurucu.Desktop;

/// <summary>
/// Per-frame times of the loop's steps (update, draw, present) and of the whole frame, summarised as
/// median and 99th percentile at exit, with the slow frames, the peak memory and the longest frame
/// that built a scene.
/// </summary>
public sealed class FrameStats
{
    /// <summary>One frame at 60 fps; a frame that works longer misses its turn.</summary>
    public const double FrameBudgetMs = 1000.0 / 60.0;
    /// <summary>The first frames load fonts and build layouts; allocation is counted after them.</summary>
    const int WarmUp = 30;

    readonly List<double> update = new(4096), draw = new(4096), present = new(4096), whole = new(4096), interval = new(4096);
    long drawBytes;
    int drawFramesCounted;

    public int Frames => update.Count;
    public int SlowFrames { get; private set; }
    /// <summary>The longest whole frame in which a scene was built, and that scene's name.</summary>
    public double LongestSceneFrameMs { get; private set; }
    public string? LongestSceneName { get; private set; }
    /// <summary>The longest first frame of a scene built before in this run (its code and fonts warm), and that scene's name.</summary>
    public double LongestWarmSceneFrameMs { get; private set; }
    public string? LongestWarmSceneName { get; private set; }
    readonly HashSet<string> builtBefore = new();
    /// <summary>Every frame that built a scene, in order: the start and each scene change.</summary>
    readonly List<(string scene, double ms)> builds = new();
    /// <summary>The longest whole frame drawn at a new window size (0 when the window kept its size).</summary>
    public double LongestResizeFrameMs { get; private set; }

    /// <param name="frameMs">Since the previous frame began; 0 for the first frame, which is left out.</param>
    /// <param name="builtScene">The scene whose first frame this is, or null.</param>
    /// <param name="buildBeforeMs">Time that scene's build took before the frame began (the start scene's).</param>
    /// <param name="resized">Whether this frame is the first at a new window size.</param>
    public void Add(double updateMs, double drawMs, double presentMs, long drawAllocatedBytes, double frameMs,
        string? builtScene = null, double buildBeforeMs = 0, bool resized = false)
    {
        update.Add(updateMs);
        draw.Add(drawMs);
        present.Add(presentMs);
        double all = updateMs + drawMs + presentMs;
        whole.Add(all);
        if (all > FrameBudgetMs) SlowFrames++;
        if (frameMs > 0) interval.Add(frameMs);
        if (update.Count > WarmUp) { drawBytes += drawAllocatedBytes; drawFramesCounted++; }
        if (builtScene != null) builds.Add((builtScene, all + buildBeforeMs));
        if (builtScene != null && all + buildBeforeMs > LongestSceneFrameMs)
        {
            LongestSceneFrameMs = all + buildBeforeMs;
            LongestSceneName = builtScene;
        }
        if (builtScene != null && !builtBefore.Add(builtScene) && all + buildBeforeMs > LongestWarmSceneFrameMs)
        {
            LongestWarmSceneFrameMs = all + buildBeforeMs;
            LongestWarmSceneName = builtScene;
        }
        if (resized) LongestResizeFrameMs = Math.Max(LongestResizeFrameMs, all);
    }

    public static double Percentile(List<double> values, double q)
    {
        if (values.Count == 0) return 0;
        var sorted = values.ToArray();
        Array.Sort(sorted);
        if (q == 0.5)
        {
            int mid = sorted.Length / 2;
            return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
        }
        int rank = (int)Math.Ceiling(q * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }

    /// <summary>The highest resident memory of the process so far, in MB.</summary>
    public static double PeakResidentMb()
    {
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64 / (1024.0 * 1024.0);
    }

    public string Report(double peakMb)
    {
        var c = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.Append(c, $"frames: {Frames}\n");
        Row(sb, "update", update);
        Row(sb, "draw", draw);
        Row(sb, "present", present);
        Row(sb, "frame", whole);
        Row(sb, "interval", interval);
        sb.Append(c, $"frames over {FrameBudgetMs:0.0} ms: {SlowFrames}\n");
        sb.Append(c, $"longest scene-build frame: {LongestSceneFrameMs:0.000} ms ({LongestSceneName ?? "none"})\n");
        if (LongestWarmSceneName != null) sb.Append(c, $"longest warm scene-build frame: {LongestWarmSceneFrameMs:0.000} ms ({LongestWarmSceneName})\n");
        if (builds.Count > 0) sb.Append(c, $"scene-build frames: {string.Join(", ", builds.Select(b => string.Create(c, $"{b.scene} {b.ms:0.0}")))} ms\n");
        if (LongestResizeFrameMs > 0) sb.Append(c, $"longest resize frame: {LongestResizeFrameMs:0.000} ms\n");
        sb.Append(c, $"peak RSS: {peakMb:0.0} MB\n");
        sb.Append(c, $"draw allocations: {(drawFramesCounted == 0 ? 0 : drawBytes / (double)drawFramesCounted):0} bytes/frame\n");
        sb.Append(c, $"collections: gen0 {GC.CollectionCount(0)}, gen1 {GC.CollectionCount(1)}, gen2 {GC.CollectionCount(2)}\n");
        // Where the resident memory goes: the managed heap and the compiled code are the game's own share.
        sb.Append(c, $"managed heap: {GC.GetTotalMemory(false) / (1024.0 * 1024.0):0.0} MB, {GC.GetGCMemoryInfo().TotalCommittedBytes / (1024.0 * 1024.0):0.0} MB committed at the last collection; methods compiled: {System.Runtime.JitInfo.GetCompiledMethodCount()}");
        return sb.ToString();
    }

    static void Row(StringBuilder sb, string name, List<double> values) =>
        sb.Append(CultureInfo.InvariantCulture, $"{name + " ms:",-13} median {Percentile(values, 0.5):0.000}  p99 {Percentile(values, 0.99):0.000}\n");
}
