using System.Globalization;
using System.Text;

namespace Kurucu.Platform;

public enum ValueKind : byte { Int, Float, String }

/// <summary>
/// The persistent key-value store: int, float and string values under ordinal text keys. A missing
/// key (or one of another kind) reads as the given default. Only real changes mark it dirty, so a
/// caller may write the same settings every frame without causing disk writes.
/// </summary>
public sealed class KeyValueStore
{
    struct Entry
    {
        public ValueKind Kind;
        public int I;
        public float F;
        public string S;
    }

    readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    public bool Dirty { get; private set; }
    public int Count => entries.Count;

    public int GetInt(string key, int def = 0) =>
        entries.TryGetValue(key, out var e) && e.Kind == ValueKind.Int ? e.I : def;

    public float GetFloat(string key, float def = 0f) =>
        entries.TryGetValue(key, out var e) && e.Kind == ValueKind.Float ? e.F : def;

    public string GetString(string key, string def = "") =>
        entries.TryGetValue(key, out var e) && e.Kind == ValueKind.String ? e.S : def;

    public bool HasKey(string key) => entries.ContainsKey(key);

    public ValueKind? KindOf(string key) => entries.TryGetValue(key, out var e) ? e.Kind : null;

    public void SetInt(string key, int v)
    {
        if (entries.TryGetValue(key, out var e) && e.Kind == ValueKind.Int && e.I == v) return;
        entries[key] = new Entry { Kind = ValueKind.Int, I = v };
        Dirty = true;
    }

    public void SetFloat(string key, float v)
    {
        if (entries.TryGetValue(key, out var e) && e.Kind == ValueKind.Float && e.F.Equals(v)) return;
        entries[key] = new Entry { Kind = ValueKind.Float, F = v };
        Dirty = true;
    }

    public void SetString(string key, string v)
    {
        v ??= "";
        if (entries.TryGetValue(key, out var e) && e.Kind == ValueKind.String && string.Equals(e.S, v, StringComparison.Ordinal)) return;
        entries[key] = new Entry { Kind = ValueKind.String, S = v };
        Dirty = true;
    }

    public void DeleteKey(string key) { if (entries.Remove(key)) Dirty = true; }
    public void DeleteAll() { if (entries.Count > 0) { entries.Clear(); Dirty = true; } }
    public IEnumerable<string> Keys => entries.Keys;

    internal void MarkClean() => Dirty = false;

    const string Header = "KURUCU-SAVE 1";

    /// <summary>Writes the store as text: a header, one line per key, and a closing count line.</summary>
    public string Serialize()
    {
        var sb = new StringBuilder(entries.Count * 40 + 64);
        sb.Append(Header).Append('\n');
        foreach (var key in entries.Keys.OrderBy(k => k, StringComparer.Ordinal))
        {
            var e = entries[key];
            switch (e.Kind)
            {
                case ValueKind.Int: sb.Append("i\t"); Escape(sb, key); sb.Append('\t').Append(e.I.ToString(CultureInfo.InvariantCulture)); break;
                case ValueKind.Float: sb.Append("f\t"); Escape(sb, key); sb.Append('\t').Append(e.F.ToString("R", CultureInfo.InvariantCulture)); break;
                default: sb.Append("s\t"); Escape(sb, key); sb.Append('\t'); Escape(sb, e.S); break;
            }
            sb.Append('\n');
        }
        sb.Append("END ").Append(entries.Count.ToString(CultureInfo.InvariantCulture)).Append('\n');
        return sb.ToString();
    }

    /// <summary>Reads a serialized store; false (and the store left unchanged) when the text is damaged.</summary>
    public bool TryDeserialize(string text)
    {
        var fresh = new Dictionary<string, Entry>(StringComparer.Ordinal);
        var lines = text.Split('\n');
        if (lines.Length < 2 || lines[0] != Header) return false;
        int i = 1;
        for (; i < lines.Length; i++)
        {
            var line = lines[i];
            if (line.StartsWith("END ", StringComparison.Ordinal)) break;
            var parts = line.Split('\t');
            if (parts.Length != 3 || parts[0].Length != 1) return false;
            if (!TryUnescape(parts[1], out var key) || key.Length == 0) return false;
            Entry e;
            switch (parts[0][0])
            {
                case 'i':
                    if (!int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var iv)) return false;
                    e = new Entry { Kind = ValueKind.Int, I = iv }; break;
                case 'f':
                    if (!float.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var fv)) return false;
                    e = new Entry { Kind = ValueKind.Float, F = fv }; break;
                case 's':
                    if (!TryUnescape(parts[2], out var sv)) return false;
                    e = new Entry { Kind = ValueKind.String, S = sv }; break;
                default: return false;
            }
            fresh[key] = e;
        }
        // A missing or wrong closing line means the file was cut short.
        if (i >= lines.Length) return false;
        if (!int.TryParse(lines[i].AsSpan(4), NumberStyles.Integer, CultureInfo.InvariantCulture, out int count) || count != fresh.Count) return false;
        entries.Clear();
        foreach (var kv in fresh) entries[kv.Key] = kv.Value;
        Dirty = false;
        return true;
    }

    static void Escape(StringBuilder sb, string s)
    {
        foreach (char c in s)
        {
            switch (c)
            {
                case '\\': sb.Append("\\\\"); break;
                case '\t': sb.Append("\\t"); break;
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                default: sb.Append(c); break;
            }
        }
    }

    static bool TryUnescape(string s, out string result)
    {
        if (s.IndexOf('\\') < 0) { result = s; return true; }
        var sb = new StringBuilder(s.Length);
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            if (c != '\\') { sb.Append(c); continue; }
            if (++i >= s.Length) { result = null; return false; }
            switch (s[i])
            {
                case '\\': sb.Append('\\'); break;
                case 't': sb.Append('\t'); break;
                case 'n': sb.Append('\n'); break;
                case 'r': sb.Append('\r'); break;
                default: result = null; return false;
            }
        }
        result = sb.ToString();
        return true;
    }
}

/// <summary>
/// Keeps the store in one file of the save folder. Writes go to a temporary file that is flushed and
/// then renamed over the save, the previous save kept as the backup, so a kill at any moment leaves
/// an old or a new save. A save that cannot be read is moved aside and never overwritten.
/// </summary>
public sealed class SaveFile
{
    public const string FileName = "save.kv";
    public string Folder { get; }
    public string PathName => Path.Combine(Folder, FileName);
    string BackupPath => PathName + ".bak";
    string TempPath => PathName + ".tmp";

    /// <summary>A message for the player when the save could not be read at start-up, else null.</summary>
    public string LoadProblem { get; private set; }
    public string LastWriteError { get; private set; }

    public SaveFile(string folder) { Folder = folder; }

    public KeyValueStore Load()
    {
        var store = new KeyValueStore();
        Directory.CreateDirectory(Folder);
        if (!File.Exists(PathName))
        {
            // A crash between the backup and the rename can leave only the backup.
            if (File.Exists(BackupPath)) TryRead(BackupPath, store);
            return store;
        }
        if (TryRead(PathName, store)) return store;

        string aside = SetAside();
        bool fromBackup = File.Exists(BackupPath) && TryRead(BackupPath, store);
        string next = fromBackup ? "The game continues from the last good copy." : "The game starts fresh.";
        if (aside != null)
            LoadProblem = $"The save file could not be read and was moved to {aside}. {next}";
        else
        {
            // Writing now would replace (or back up over) the only copy of the damaged save.
            keepOff = $"The unreadable save {PathName} could not be moved aside, so it is not written over.";
            LoadProblem = $"The save file could not be read nor moved aside; it is left as it is and nothing will be saved. {next}";
        }
        return store;
    }

    string keepOff;

    /// <summary>Moves the unreadable save to a name of its own; null when it could not be moved.</summary>
    string SetAside()
    {
        string stem = PathName + ".unreadable-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        for (int n = 1; n <= 100; n++)
        {
            string aside = n == 1 ? stem : stem + "-" + n.ToString(CultureInfo.InvariantCulture);
            if (File.Exists(aside) || Directory.Exists(aside)) continue;
            try { File.Move(PathName, aside); return aside; }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { return null; }
        }
        return null;
    }

    static bool TryRead(string path, KeyValueStore store)
    {
        try { return store.TryDeserialize(File.ReadAllText(path, Encoding.UTF8)); }
        catch (IOException) { return false; }
        catch (UnauthorizedAccessException) { return false; }
    }

    /// <summary>Writes the store atomically; false (with <see cref="LastWriteError"/>) when it could not.</summary>
    public bool Write(KeyValueStore store)
    {
        if (keepOff != null) { LastWriteError = keepOff; return false; }
        try
        {
            Directory.CreateDirectory(Folder);
            var bytes = Encoding.UTF8.GetBytes(store.Serialize());
            using (var fs = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes, 0, bytes.Length);
                fs.Flush(true);
            }
            if (File.Exists(PathName)) File.Replace(TempPath, PathName, BackupPath, ignoreMetadataErrors: true);
            else File.Move(TempPath, PathName);
            LastWriteError = null;
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            LastWriteError = ex.Message;
            try { if (File.Exists(TempPath)) File.Delete(TempPath); } catch (IOException) { }
            return false;
        }
    }
}

/// <summary>
/// The store as the game calls it. The host installs the store and, for the desktop, its file; changes
/// reach the disk at most once a second, and at once on <see cref="Save"/>, scene changes and quit.
/// </summary>
public static class Prefs
{
    public static KeyValueStore Store { get; private set; } = new();
    public static SaveFile File { get; private set; }
    static double lastFlush = double.NegativeInfinity;
    /// <summary>The shortest time between two automatic writes, in seconds.</summary>
    public const double FlushInterval = 1.0;
    public static int WritesDone { get; private set; }

    public static void Install(KeyValueStore store, SaveFile file)
    {
        Store = store;
        File = file;
        lastFlush = double.NegativeInfinity;
        WritesDone = 0;
    }

    public static int GetInt(string key, int def = 0) => Store.GetInt(key, def);
    public static float GetFloat(string key, float def = 0f) => Store.GetFloat(key, def);
    public static string GetString(string key, string def = "") => Store.GetString(key, def);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void SetInt(string key, int v) => Store.SetInt(key, v);
    public static void SetFloat(string key, float v) => Store.SetFloat(key, v);
    public static void SetString(string key, string v) => Store.SetString(key, v);
    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <summary>Writes pending changes now; false when the disk refused them (they stay pending).</summary>
    public static bool Save()
    {
        if (!Store.Dirty) return File == null || File.LastWriteError == null;
        if (File == null) { Store.MarkClean(); return true; }
        if (!File.Write(Store)) return false;
        Store.MarkClean();
        WritesDone++;
        return true;
    }

    public static void Flush() => Save();

    internal static void EndOfFrame(double now)
    {
        if (!Store.Dirty || now - lastFlush < FlushInterval) return;
        lastFlush = now;
        Save();
    }
}
