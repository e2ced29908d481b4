using System.Globalization;

namespace Kurucu.Desktop;

/// <summary>Per-frame update and drawing times and the time from one frame to the next, summarised as median and 99th percentile at exit.</summary>
public sealed class FrameStats
{
    readonly List<double> update = new(4096), draw = new(4096), interval = new(4096);
    long drawBytes;
    int drawFramesCounted;
    /// <summary>The first frames load fonts and build layouts; allocation is counted after them.</summary>
    const int WarmUp = 30;

    public int Frames => update.Count;

    /// <param name="frameMs">Since the previous frame began; 0 for the first frame, which is left out.</param>
    public void Add(double updateMs, double drawMs, long drawAllocatedBytes, double frameMs)
    {
        update.Add(updateMs);
        draw.Add(drawMs);
        if (frameMs > 0) interval.Add(frameMs);
        if (update.Count > WarmUp) { drawBytes += drawAllocatedBytes; drawFramesCounted++; }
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

    public string Report()
    {
        var c = CultureInfo.InvariantCulture;
        return string.Format(c,
            "frames: {0}\nupdate ms: median {1:0.000}  p99 {2:0.000}\ndraw ms:   median {3:0.000}  p99 {4:0.000}\nframe ms:  median {6:0.000}  p99 {7:0.000}\ndraw allocations: {5:0} bytes/frame",
            Frames, Percentile(update, 0.5), Percentile(update, 0.99), Percentile(draw, 0.5), Percentile(draw, 0.99),
            drawFramesCounted == 0 ? 0 : drawBytes / (double)drawFramesCounted,
            Percentile(interval, 0.5), Percentile(interval, 0.99));
    }
}
