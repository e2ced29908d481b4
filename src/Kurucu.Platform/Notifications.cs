using System.Globalization;

namespace Kurucu.Platform;

public enum NotificationStatus { Unknown, Scheduled, Delivered }

public sealed record ScheduledNotification(int Id, string Channel, string Title, string Text, DateTime FireTime);

/// <summary>
/// Device notifications. The desktop has no notification centre the game can rely on, so the stand-in
/// keeps the scheduled ones in a file of the save folder and answers status and cancel-all.
/// </summary>
public static class Notifications
{
    static readonly List<ScheduledNotification> items = new();
    static readonly Dictionary<string, string> channels = new(StringComparer.Ordinal);
    static int nextId = 1;
    /// <summary>Where the scheduled ones are kept; null keeps them in memory only.</summary>
    public static string? FilePath { get; set; }

    public static IReadOnlyList<ScheduledNotification> Scheduled => items;

    public static void Reset(string? filePath)
    {
        items.Clear(); channels.Clear(); nextId = 1; FilePath = filePath;
        if (filePath == null || !File.Exists(filePath)) return;
        try
        {
            foreach (var line in File.ReadAllLines(filePath))
            {
                var p = line.Split('\t');
                if (p.Length != 5 || !int.TryParse(p[0], NumberStyles.None, CultureInfo.InvariantCulture, out int id) || !WallClock.TryParse(p[4], out var t)) continue;
                items.Add(new ScheduledNotification(id, p[1], p[2], p[3], t));
                nextId = Math.Max(nextId, id + 1);
            }
        }
        // A file that cannot be read leaves nothing scheduled rather than stopping the game.
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    public static void RegisterChannel(string id, string name, string description = "") => channels[id] = name;

    public static int Schedule(string channel, string title, string text, DateTime fireTime)
    {
        var n = new ScheduledNotification(nextId++, Clean(channel), Clean(title), Clean(text), fireTime);
        items.Add(n);
        Persist();
        return n.Id;
    }

    public static NotificationStatus Status(int id)
    {
        foreach (var n in items)
            if (n.Id == id) return WallClock.Now >= n.FireTime ? NotificationStatus.Delivered : NotificationStatus.Scheduled;
        return NotificationStatus.Unknown;
    }

    public static void CancelAll() { items.Clear(); Persist(); }

    static string Clean(string s) => (s ?? "").Replace('\t', ' ').Replace('\n', ' ').Replace('\r', ' ');

    static void Persist()
    {
        if (FilePath == null) return;
        try
        {
            var lines = items.Select(n => string.Join('\t', n.Id.ToString(CultureInfo.InvariantCulture), n.Channel, n.Title, n.Text, WallClock.ToText(n.FireTime)));
            string tmp = FilePath + ".tmp";
            File.WriteAllLines(tmp, lines);
            File.Move(tmp, FilePath, overwrite: true);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
