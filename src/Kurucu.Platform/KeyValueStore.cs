using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Kurucu.Platform;

public enum ValueKind : byte { Int, Float, String }

/// <summary>
/// The persistent key-value store: int, float and string values under ordinal text keys. A missing
/// key (or one of another kind) reads as the given default. Only real changes mark it dirty, so a
/// caller may write the same settings every frame without causing disk writes.
/// </summary>
public sealed class KeyValueStore
{
    // A key's value, changed in place, so a save walks the sorted entries without looking a key up, and
    // its line as last saved, so a save encodes only what changed since (most of a save's work was
    // encoding the same long keys and values again).
    sealed class Entry(string key)
    {
        public readonly string Key = key;
        public ValueKind Kind;
        public int I;
        public float F;
        public string S = "";
        public byte[]? Line;
        /// <summary>How much of <see cref="Line"/> holds the current value; 0 once the value changed.</summary>
        public int LineLength;
    }

    readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    public bool Dirty { get; private set; }
    public int Count => entries.Count;

    /// <summary>
    /// When set, a read or write by a name it does not declare throws: the test host's store. Null, as
    /// in the game, takes any key. A load is not checked, so a save with an older version's keys loads.
    /// </summary>
    public DeclaredKeys? Only { get; set; }

    Dictionary<string, Entry> Named(string key)
    {
        Only?.Check(key);
        return entries;
    }

    public int GetInt(string key, int def = 0) =>
        Named(key).TryGetValue(key, out var e) && e.Kind == ValueKind.Int ? e.I : def;

    public float GetFloat(string key, float def = 0f) =>
        Named(key).TryGetValue(key, out var e) && e.Kind == ValueKind.Float ? e.F : def;

    public string GetString(string key, string def = "") =>
        Named(key).TryGetValue(key, out var e) && e.Kind == ValueKind.String ? e.S : def;

    public bool HasKey(string key) => Named(key).ContainsKey(key);

    public ValueKind? KindOf(string key) => Named(key).TryGetValue(key, out var e) ? e.Kind : null;

    public void SetInt(string key, int v)
    {
        var e = EntryFor(key, ValueKind.Int);
        if (e.I == v && !kindChanged) return;
        e.I = v;
        e.LineLength = 0;
        Dirty = true;
    }

    public void SetFloat(string key, float v)
    {
        var e = EntryFor(key, ValueKind.Float);
        if (e.F.Equals(v) && !kindChanged) return;
        e.F = v;
        e.LineLength = 0;
        Dirty = true;
    }

    /// <summary>Null is kept as the empty text.</summary>
    public void SetString(string key, string? v)
    {
        v ??= "";
        var e = EntryFor(key, ValueKind.String);
        if (string.Equals(e.S, v, StringComparison.Ordinal) && !kindChanged) return;
        e.S = v;
        e.LineLength = 0;
        Dirty = true;
    }

    // Whether the last EntryFor made the entry or gave it another kind: then any value is a change.
    bool kindChanged;

    Entry EntryFor(string key, ValueKind kind)
    {
        if (Named(key).TryGetValue(key, out var e))
        {
            kindChanged = e.Kind != kind;
            if (kindChanged) { e.Kind = kind; e.I = 0; e.F = 0; e.S = ""; }
            return e;
        }
        entries.Add(key, e = new Entry(key) { Kind = kind });
        kindChanged = true;
        keysChanged = true;
        return e;
    }

    void Changed(bool keyExisted)
    {
        Dirty = true;
        if (!keyExisted) keysChanged = true;
    }

    public void DeleteKey(string key) { if (Named(key).Remove(key)) Changed(false); }
    public void DeleteAll() { if (entries.Count > 0) { entries.Clear(); Changed(false); } }
    public IEnumerable<string> Keys => entries.Keys;

    internal void MarkClean() => Dirty = false;
    internal void MarkDirty() => Dirty = true;

    const string Header = "KURUCU-SAVE 1";

    // The keys in file order, re-sorted only when a key comes or goes, so a save of unchanged keys sorts
    // nothing; beside each, its escaped UTF-8 bytes and the tab after them, made once per key, since
    // encoding the long keys was most of a save's work.
    string[] sorted = [];
    Entry[] inOrder = [];
    bool keysChanged = true;

    void SortKeys()
    {
        if (!keysChanged) return;
        int n = entries.Count;
        if (sorted.Length < n)
        {
            sorted = new string[Math.Max(n, sorted.Length * 2)];
            inOrder = new Entry[sorted.Length];
        }
        entries.Keys.CopyTo(sorted, 0);
        Array.Sort(sorted, 0, n, StringComparer.Ordinal);
        Array.Clear(sorted, n, sorted.Length - n);
        Array.Clear(inOrder, n, inOrder.Length - n);
        for (int i = 0; i < n; i++) inOrder[i] = entries[sorted[i]];
        keysChanged = false;
    }

    /// <summary>Writes the store as text: a header, one line per key, and a closing count line.</summary>
    public string Serialize()
    {
        var buffer = new SaveBuffer();
        SerializeTo(buffer);
        return Encoding.UTF8.GetString(buffer.Span);
    }

    /// <summary>
    /// Writes the store as UTF-8 text into a reused buffer: the same text as <see cref="Serialize"/>
    /// without building a string, so a save allocates nothing once the buffer has grown to size.
    /// </summary>
    public void SerializeTo(SaveBuffer buffer)
    {
        buffer.Clear();
        buffer.Append(Header);
        buffer.Append('\n');
        SortKeys();
        for (int i = 0; i < entries.Count; i++)
        {
            var e = inOrder[i];
            if (e.LineLength > 0) buffer.Append(e.Line.AsSpan(0, e.LineLength));
            else Encode(e, buffer);
        }
        buffer.Append("END ");
        buffer.AppendNumber(entries.Count);
        buffer.Append('\n');
    }

    /// <summary>Writes an entry's line, newline included, and keeps it for the saves that follow.</summary>
    static void Encode(Entry e, SaveBuffer buffer)
    {
        int start = buffer.Length;
        switch (e.Kind)
        {
            case ValueKind.Int: buffer.Append("i\t"); Escape(buffer, e.Key); buffer.Append('\t'); buffer.AppendNumber(e.I); break;
            case ValueKind.Float: buffer.Append("f\t"); Escape(buffer, e.Key); buffer.Append('\t'); buffer.AppendNumber(e.F); break;
            default: buffer.Append("s\t"); Escape(buffer, e.Key); buffer.Append('\t'); Escape(buffer, e.S); break;
        }
        buffer.Append('\n');
        var line = buffer.Span[start..];
        // Room for a longer number or text next time, so a changing value does not allocate at every save.
        if (e.Line == null || e.Line.Length < line.Length) e.Line = new byte[line.Length + 16];
        line.CopyTo(e.Line);
        e.LineLength = line.Length;
    }

    /// <summary>Reads a serialized store; false (and the store left unchanged) when the text is damaged.</summary>
    public bool TryDeserialize(string text) => TryDeserialize(text, null, out _);

    /// <summary>
    /// Reads a serialized store; false, with what is wrong in words for the player, when the text is
    /// damaged: cut short, a line that cannot be read, a key written twice, or a key the catalog
    /// declares holding a value of another kind. The store is left unchanged then.
    /// </summary>
    public bool TryDeserialize(string text, KeyCatalog? declared, [NotNullWhen(false)] out string? problem)
    {
        var fresh = new Dictionary<string, Entry>(StringComparer.Ordinal);
        var lines = text.Split('\n');
        problem = null;
        if (lines.Length < 2 || lines[0] != Header) { problem = "it is not a save of this game"; return false; }
        int i = 1;
        for (; i < lines.Length; i++)
        {
            var line = lines[i];
            if (line.StartsWith("END ", StringComparison.Ordinal)) break;
            string where = "line " + (i + 1).ToString(CultureInfo.InvariantCulture);
            var parts = line.Split('\t');
            if (parts.Length != 3 || parts[0].Length != 1 || !TryUnescape(parts[1], out var key) || key.Length == 0)
            {
                problem = where + " cannot be read";
                return false;
            }
            Entry e;
            switch (parts[0][0])
            {
                case 'i':
                    if (!int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var iv)) { problem = $"'{key}' on {where} is not a whole number"; return false; }
                    e = new Entry(key) { Kind = ValueKind.Int, I = iv }; break;
                case 'f':
                    if (!float.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var fv)) { problem = $"'{key}' on {where} is not a number"; return false; }
                    e = new Entry(key) { Kind = ValueKind.Float, F = fv }; break;
                case 's':
                    if (!TryUnescape(parts[2], out var sv)) { problem = $"'{key}' on {where} is not readable text"; return false; }
                    e = new Entry(key) { Kind = ValueKind.String, S = sv }; break;
                default: problem = where + " cannot be read"; return false;
            }
            // A value of the wrong kind would read as 0 and be saved over the good one.
            if (declared?.KindOf(key) is { } kind && kind != e.Kind)
            {
                problem = $"'{key}' holds {KindWords(e.Kind)} where {KindWords(kind)} belongs";
                return false;
            }
            if (!fresh.TryAdd(key, e)) { problem = $"'{key}' is written twice"; return false; }
        }
        // A missing or wrong closing line means the file was cut short.
        if (i >= lines.Length || !int.TryParse(lines[i].AsSpan(4), NumberStyles.Integer, CultureInfo.InvariantCulture, out int count) || count != fresh.Count)
        {
            problem = "it is cut short";
            return false;
        }
        entries.Clear();
        foreach (var kv in fresh) entries[kv.Key] = kv.Value;
        keysChanged = true;
        Dirty = false;
        return true;
    }

    static string KindWords(ValueKind kind) => kind switch
    {
        ValueKind.Int => "a whole number",
        ValueKind.Float => "a decimal number",
        _ => "text",
    };

    static readonly SearchValues<char> Escaped = SearchValues.Create("\\\t\n\r");

    static void Escape(SaveBuffer buffer, string s)
    {
        var rest = s.AsSpan();
        while (rest.Length > 0)
        {
            int at = rest.IndexOfAny(Escaped);
            if (at < 0) { buffer.Append(rest); return; }
            buffer.Append(rest[..at]);
            buffer.Append(rest[at] switch { '\\' => "\\\\", '\t' => "\\t", '\n' => "\\n", _ => "\\r" });
            rest = rest[(at + 1)..];
        }
    }

    static bool TryUnescape(string s, [NotNullWhen(true)] out string? result)
    {
        if (!s.Contains('\\', StringComparison.Ordinal)) { result = s; return true; }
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
/// A serialized store as UTF-8 bytes. Kept and reused from save to save, so its array, which a full
/// save makes large, is allocated once rather than at every write.
/// </summary>
public sealed class SaveBuffer
{
    byte[] bytes = new byte[4096];
    public int Length { get; private set; }
    public ReadOnlySpan<byte> Span => bytes.AsSpan(0, Length);
    /// <summary>The writer's order of snapshots.</summary>
    internal long Sequence;

    internal void Clear() => Length = 0;

    Span<byte> Room(int atLeast)
    {
        if (bytes.Length - Length < atLeast)
        {
            var bigger = new byte[Math.Max(bytes.Length * 2, Length + atLeast)];
            bytes.AsSpan(0, Length).CopyTo(bigger);
            bytes = bigger;
        }
        return bytes.AsSpan(Length);
    }

    internal void Append(char ascii) { Room(1)[0] = (byte)ascii; Length++; }

    internal void Append(ReadOnlySpan<byte> utf8)
    {
        utf8.CopyTo(Room(utf8.Length));
        Length += utf8.Length;
    }

    internal void Append(ReadOnlySpan<char> text)
    {
        // A lone surrogate is written as U+FFFD, as the encoder does everywhere else.
        Length += Encoding.UTF8.GetBytes(text, Room(Encoding.UTF8.GetMaxByteCount(text.Length)));
    }

    // 32 bytes hold any int and any float's shortest round-trip form.
    internal void AppendNumber(int value)
    {
        value.TryFormat(Room(32), out int written, default, CultureInfo.InvariantCulture);
        Length += written;
    }

    internal void AppendNumber(float value)
    {
        value.TryFormat(Room(32), out int written, "R", CultureInfo.InvariantCulture);
        Length += written;
    }
}

/// <summary>
/// Keeps the store in one file of the save folder. Writes go to a temporary file that is flushed and
/// then renamed over the save, the previous save kept as the backup, and the folder flushed after
/// the rename, so a kill or a power cut at any moment leaves an old or a new save. A save or backup
/// that cannot be read is moved aside and never overwritten.
/// </summary>
public sealed class SaveFile
{
    public const string FileName = "save.kv";
    public string Folder { get; }
    public string PathName => Path.Combine(Folder, FileName);
    string BackupPath => PathName + ".bak";
    string TempPath => PathName + ".tmp";

    /// <summary>A message for the player when the save could not be read at start-up, else null.</summary>
    public string? LoadProblem { get; private set; }
    volatile string? lastWriteError;
    /// <summary>Why the newest write failed; null after one that reached the disk.</summary>
    public string? LastWriteError => lastWriteError;

    /// <summary>The file-system steps of a write; runs without a window write in place (<see cref="ScratchFolderOps"/>), tests stage faults.</summary>
    internal SaveFolderOps Ops { get; set; } = SaveFolderOps.Real;
    readonly object writing = new();
    SaveBuffer? ownBuffer;
    // Set when an unreadable file could not be moved aside: writing would replace or back up over it.
    string? keepOff;

    /// <summary>The declared keys a save is checked against; null reads any kind under any key.</summary>
    public KeyCatalog? Declared { get; }

    public SaveFile(string folder, KeyCatalog? declared = null) { Folder = folder; Declared = declared; }

    public KeyValueStore Load()
    {
        var store = new KeyValueStore();
        Directory.CreateDirectory(Folder);
        bool present = Exists(PathName);
        string? why = null, backupWhy = null;
        if (present && TryRead(PathName, store, out why)) return store;

        // Neither a damaged save nor a damaged backup may be written over by the next save.
        string? aside = present ? SetAside(PathName) : null;
        bool backupPresent = Exists(BackupPath);
        bool fromBackup = backupPresent && TryRead(BackupPath, store, out backupWhy);
        string? backupAside = backupPresent && !fromBackup ? SetAside(BackupPath) : null;
        bool stuck = (present && aside == null) || (backupPresent && !fromBackup && backupAside == null);

        // A crash between the backup and the rename can leave only the backup: nothing was lost.
        if (!present && (fromBackup || !backupPresent)) return store;

        string next = fromBackup ? "The game continues from the last good copy." : "The game starts fresh.";
        if (stuck)
        {
            keepOff = $"An unreadable save in {Folder} could not be moved aside, so it is not written over.";
            LoadProblem = $"The save file could not be read{Why(why ?? backupWhy)} nor moved aside; it is left as it is and nothing will be saved. {next}";
        }
        else if (aside != null)
            LoadProblem = $"The save file could not be read{Why(why)} and was moved to {aside}." +
                (backupAside != null ? $" Its backup could not be read either{Why(backupWhy)} and was moved to {backupAside}." : "") + $" {next}";
        else
            LoadProblem = $"The save file is missing and its backup could not be read{Why(backupWhy)}; the backup was moved to {backupAside}. {next}";
        return store;
    }

    static string Why(string? why) => why == null ? "" : $" ({why})";

    /// <summary>A file, or anything else that sits at the path (a folder where the save should be).</summary>
    static bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    /// <summary>Moves an unreadable save or backup to a name of its own; null when it could not be moved.</summary>
    static string? SetAside(string path)
    {
        string stem = path + ".unreadable-" + WallClock.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        bool folder = Directory.Exists(path);
        for (int n = 1; n <= 100; n++)
        {
            string aside = n == 1 ? stem : stem + "-" + n.ToString(CultureInfo.InvariantCulture);
            if (Exists(aside)) continue;
            try
            {
                if (folder) Directory.Move(path, aside);
                else File.Move(path, aside);
                return aside;
            }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { return null; }
        }
        return null;
    }

    // Bytes that are not UTF-8 are damage, not text to patch with U+FFFD and save back.
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    bool TryRead(string path, KeyValueStore store, out string? why)
    {
        why = null;
        try
        {
            ReadOnlySpan<byte> bytes = File.ReadAllBytes(path);
            if (bytes.Length > 0 && bytes[0] == ScratchFolderOps.Unfinished) { why = "it was not written to the end"; return false; }
            // An editor may have put a byte-order mark in front; the text is the same.
            if (bytes.StartsWith("\uFEFF"u8)) bytes = bytes[3..];
            string text;
            try { text = StrictUtf8.GetString(bytes); }
            catch (DecoderFallbackException) { why = "it holds bytes that are not UTF-8 text"; return false; }
            return store.TryDeserialize(text, Declared, out why);
        }
        catch (Exception ex) when (IsFileFault(ex)) { return false; }
    }

    /// <summary>What a file operation throws when the disk, the folder or the path refuses it.</summary>
    static bool IsFileFault(Exception ex) =>
        ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException or System.Security.SecurityException;

    /// <summary>Writes the store, atomically with the real folder steps; false (with <see cref="LastWriteError"/>) when it could not.</summary>
    public bool Write(KeyValueStore store)
    {
        lock (writing)
        {
            ownBuffer ??= new SaveBuffer();
            store.SerializeTo(ownBuffer);
            return Write(ownBuffer.Span);
        }
    }

    /// <summary>Writes serialized bytes, atomically with the real folder steps. Never throws for a fault of the disk or the folder.</summary>
    internal bool Write(ReadOnlySpan<byte> bytes)
    {
        lock (writing)
        {
            if (keepOff != null) { lastWriteError = keepOff; return false; }
            try
            {
                Directory.CreateDirectory(Folder);
                Ops.WriteTemp(TempPath, bytes);
                if (File.Exists(PathName)) Ops.Replace(TempPath, PathName, BackupPath);
                else Ops.Move(TempPath, PathName);
                Ops.FlushFolder(Folder);
                lastWriteError = null;
                return true;
            }
            catch (Exception ex) when (IsFileFault(ex))
            {
                lastWriteError = ex.Message;
                // A folder the player cannot write to may still hold a writable leftover: it stays.
                try { if (File.Exists(TempPath)) Ops.Delete(TempPath); }
                catch (Exception cleanUp) when (IsFileFault(cleanUp)) { }
                return false;
            }
        }
    }
}

/// <summary>The file-system steps of a save write.</summary>
internal class SaveFolderOps
{
    public static readonly SaveFolderOps Real = new();

    public virtual void WriteTemp(string path, ReadOnlySpan<byte> bytes)
    {
        using var fs = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        fs.Write(bytes);
        fs.Flush(true);
    }

    public virtual void Replace(string temp, string save, string backup) => File.Replace(temp, save, backup, ignoreMetadataErrors: true);
    public virtual void Move(string from, string to) => File.Move(from, to);
    public virtual void Delete(string path) => File.Delete(path);
    public virtual void FlushFolder(string folder) => FolderFlush.Flush(folder);
}

/// <summary>
/// The same files for the throw-away folders of runs without a window, written in place: no flush, and
/// no file made, renamed over or deleted, each of which makes ext4 write out or discard blocks at once.
/// The temporary file is only held in memory until it is put in place. A kill can tell the difference, not
/// only a power cut: a kill while the save is being written leaves it unfinished, and the next load sets it
/// aside, says so and goes on from the backup, which was complete before the save was touched (the durable
/// steps leave the old save in place without a word). One per save file: it holds the bytes between the
/// steps of one write.
/// </summary>
internal class ScratchFolderOps : SaveFolderOps
{
    byte[] next = new byte[4096];
    int nextLength;
    // What the save holds, as this last wrote or read it, and how the file looked after it wrote: while
    // it still looks so, the backup is made from these bytes rather than read back (two opens a save, not three).
    byte[] current = new byte[4096];
    int currentLength = -1;
    DateTime currentStamp;

    public override void WriteTemp(string path, ReadOnlySpan<byte> bytes)
    {
        if (next.Length < bytes.Length) next = new byte[bytes.Length * 2];
        bytes.CopyTo(next);
        nextLength = bytes.Length;
    }

    public override void Replace(string temp, string save, string backup)
    {
        var seen = new FileInfo(save);
        if (currentLength < 0 || seen.Length != currentLength || seen.LastWriteTimeUtc != currentStamp)
        {
            // Written by someone else since: the backup takes what is there.
            using var fs = new FileStream(save, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
            currentLength = (int)fs.Length;
            if (current.Length < currentLength) current = new byte[currentLength * 2];
            fs.ReadExactly(current, 0, currentLength);
        }
        Overwrite(backup, current.AsSpan(0, currentLength));
        Move(temp, save);
    }

    public override void Move(string from, string to)
    {
        currentStamp = Overwrite(to, next.AsSpan(0, nextLength));
        (current, next) = (next, current);
        currentLength = nextLength;
    }

    public override void Delete(string path) => nextLength = 0;

    public override void FlushFolder(string folder) { }

    /// <summary>What stands first in a file while it is written in place: no save starts so.</summary>
    internal const byte Unfinished = 0;

    // In place (no new file, no truncation to nothing first); returns the file's time of change. One write
    // call is not whole either: the system copies it page by page and a kill stops it between two, leaving
    // the new first pages over the old rest, which can read as a save that was never written. So the first
    // byte is spoiled before the rest goes in and put back last, one byte in one page each time: a write cut
    // anywhere leaves a file the loader refuses. A shorter save cut before its trim reads whole, as the
    // loader stops at the closing line.
    DateTime Overwrite(string path, ReadOnlySpan<byte> bytes)
    {
        using var h = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write);
        if (bytes.Length > 1)
        {
            WriteAt(path, h, [Unfinished], 0);
            WriteAt(path, h, bytes[1..], 1);
        }
        WriteAt(path, h, bytes[..Math.Min(1, bytes.Length)], 0);
        if (RandomAccess.GetLength(h) != bytes.Length) RandomAccess.SetLength(h, bytes.Length);
        return File.GetLastWriteTimeUtc(h);
    }

    /// <summary>One write of the bytes at the offset of the file at the path.</summary>
    protected virtual void WriteAt(string path, SafeFileHandle file, ReadOnlySpan<byte> bytes, long offset) => RandomAccess.Write(file, bytes, offset);
}

/// <summary>
/// Flushes a folder's entries to the disk, so a rename in it survives a power cut. POSIX systems
/// allow it through fsync on the folder; Windows journals renames itself and offers no such call.
/// </summary>
internal static class FolderFlush
{
    /// <summary>True when the folder was flushed; false where the platform or file system does not allow it.</summary>
    public static bool Flush(string folder)
    {
        if (OperatingSystem.IsWindows()) return false;
        try
        {
            int fd = Open(Encoding.UTF8.GetBytes(folder + '\0'), 0);
            if (fd < 0) return false;
            try { return Fsync(fd) == 0; }
            finally { Close(fd); }
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException) { return false; }
    }

    // The path goes as NUL-terminated UTF-8 bytes, as POSIX expects, with no string marshalling.
    [DllImport("libc", EntryPoint = "open")]
    static extern int Open(byte[] path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    static extern int Fsync(int fd);

    [DllImport("libc", EntryPoint = "close")]
    static extern int Close(int fd);
}

/// <summary>
/// Writes snapshots of the store to its file away from the frame: one write at a time, in the order
/// they were taken, and when snapshots come faster than the disk takes them only the newest waiting
/// one is written (each is the whole store, so nothing is lost by skipping the older). The game
/// itself still sees one thread: it hands over a snapshot and reads back how the last write went.
/// </summary>
internal sealed class SaveWriter
{
    readonly SaveFile file;
    readonly object gate = new();
    readonly Stack<SaveBuffer> free = new();
    SaveBuffer? waiting;
    bool running;
    long taken, finished;
    bool lastFailed;
    int written;

    // Runs without a window wait for every write anyway: there the frame writes itself, sparing two
    // thread hand-overs a write, which cost more than the write.
    readonly bool onCaller;

    public SaveWriter(SaveFile file, bool onCaller = false) { this.file = file; this.onCaller = onCaller; }

    /// <summary>The sequence number of the newest snapshot handed over.</summary>
    public long Taken { get { lock (gate) return taken; } }
    public int Written { get { lock (gate) return written; } }
    /// <summary>The newest finished write did not reach the disk.</summary>
    public bool LastFailed { get { lock (gate) return lastFailed; } }
    /// <summary>The newest finished write failed and no newer snapshot is on its way: the store must be written again.</summary>
    public bool NeedsRetry { get { lock (gate) return lastFailed && finished == taken; } }

    /// <summary>Serializes the store into a reused buffer and hands it to the writer.</summary>
    public void Take(KeyValueStore store)
    {
        SaveBuffer buffer;
        lock (gate) buffer = free.Count > 0 ? free.Pop() : new SaveBuffer();
        store.SerializeTo(buffer);
        lock (gate)
        {
            buffer.Sequence = ++taken;
            running = true;
            if (!onCaller)
            {
                if (waiting != null) free.Push(waiting);
                waiting = buffer;
                if (threadAlive) { Monitor.PulseAll(gate); return; }
                threadAlive = true;
            }
        }
        if (onCaller)
        {
            Write(buffer);
            lock (gate) running = false;
            return;
        }
        // One thread of its own with a small stack rather than the thread pool, which would start
        // three threads for the game's only background work.
        new Thread(static w => ((SaveWriter)w!).Run(), StackBytes) { IsBackground = true, Name = "save writer" }.Start(this);
    }

    const int StackBytes = 256 * 1024;
    /// <summary>How long the thread waits for the next snapshot before it ends.</summary>
    const int IdleMs = 5000;
    bool threadAlive;

    void Run()
    {
        while (true)
        {
            SaveBuffer? buffer;
            lock (gate)
            {
                while (waiting == null)
                {
                    running = false;
                    Monitor.PulseAll(gate);
                    if (!Monitor.Wait(gate, IdleMs) && waiting == null)
                    {
                        threadAlive = false;
                        return;
                    }
                }
                buffer = waiting;
                waiting = null;
            }
            Write(buffer);
        }
    }

    void Write(SaveBuffer buffer)
    {
        bool ok;
        // Nothing may leave the thread: a fault the file does not expect is a failed write too.
        try { ok = file.Write(buffer.Span); }
        catch (Exception) { ok = false; }
        lock (gate)
        {
            finished = buffer.Sequence;
            lastFailed = !ok;
            if (ok) written++;
            free.Push(buffer);
        }
    }

    /// <summary>Whether the disk has the given snapshot or a newer one; null while neither has been written.</summary>
    public bool? OutcomeOf(long sequence)
    {
        lock (gate) return finished >= sequence ? !lastFailed : null;
    }

    /// <summary>Drops a snapshot taken after the given one that has not started to be written.</summary>
    public void DropAfter(long sequence)
    {
        lock (gate)
        {
            if (waiting == null || waiting.Sequence <= sequence) return;
            free.Push(waiting);
            waiting = null;
        }
    }

    /// <summary>Blocks until every snapshot handed over has been written or has failed.</summary>
    public void WaitIdle()
    {
        lock (gate) while (running) Monitor.Wait(gate);
    }
}

/// <summary>
/// The store as the game calls it. The host installs the store and, for the desktop, its file; changes
/// reach the disk at most once a second, and at once on <see cref="Save"/>, scene changes and quit.
/// A save takes a snapshot on the frame and a background writer puts it on the disk.
/// </summary>
public static class Prefs
{
    public static KeyValueStore Store { get; private set; } = new();
    /// <summary>The file the store is kept in; null for a store kept only in memory.</summary>
    public static SaveFile? File { get; private set; }
    static SaveWriter? writer;
    static double lastFlush = double.NegativeInfinity;
    static long frameStart;
    static bool halted;
    /// <summary>The shortest time between two automatic writes, in seconds.</summary>
    public const double FlushInterval = 1.0;
    /// <summary>Writes that reached the disk since the store was installed.</summary>
    public static int WritesDone => writer?.Written ?? 0;

    /// <param name="writeOnCaller">Writes on the thread that saves, for a host that waits for every write.</param>
    public static void Install(KeyValueStore store, SaveFile? file, bool writeOnCaller = false)
    {
        // The writer of the previous file finishes first, so two writers never race over one file.
        writer?.WaitIdle();
        Store = store;
        File = file;
        writer = file == null ? null : new SaveWriter(file, writeOnCaller);
        lastFlush = double.NegativeInfinity;
        frameStart = 0;
        halted = false;
    }

    public static int GetInt(string key, int def = 0) => Store.GetInt(key, def);
    public static float GetFloat(string key, float def = 0f) => Store.GetFloat(key, def);
    public static string GetString(string key, string def = "") => Store.GetString(key, def);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void SetInt(string key, int v) => Store.SetInt(key, v);
    public static void SetFloat(string key, float v) => Store.SetFloat(key, v);
    public static void SetString(string key, string? v) => Store.SetString(key, v);
    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <summary>The newest finished write did not reach the disk (its changes are still pending).</summary>
    public static bool SaveFailed => halted || (writer?.LastFailed ?? false);

    /// <summary>Pending changes, counting those of a write that failed: the next save carries them again.</summary>
    static bool Pending
    {
        get
        {
            if (writer != null && !Store.Dirty && writer.NeedsRetry) Store.MarkDirty();
            return Store.Dirty;
        }
    }

    /// <summary>
    /// Hands pending changes to the writer without waiting for the disk; false when the newest
    /// finished write failed, whose changes stay pending and go with this or the next save.
    /// </summary>
    public static bool Save()
    {
        if (halted) return false;
        if (!Pending) return !SaveFailed;
        if (writer == null) { Store.MarkClean(); return true; }
        writer.Take(Store);
        Store.MarkClean();
        return !SaveFailed;
    }

    /// <summary>The newest snapshot handed to the writer (0 before any), to ask <see cref="Outcome"/> about.</summary>
    public static long LastSnapshot => writer?.Taken ?? 0;

    /// <summary>
    /// Whether the disk took the given snapshot, or a newer one that carries its changes: null while
    /// the write is on its way, so a caller can wait for the truth rather than guess it.
    /// </summary>
    public static bool? Outcome(long snapshot) => halted ? false : writer == null ? true : writer.OutcomeOf(snapshot);

    /// <summary>Saves and waits until the disk has the save; false when it did not take it.</summary>
    public static bool Flush()
    {
        Save();
        writer?.WaitIdle();
        _ = Pending;
        return !SaveFailed;
    }

    /// <summary>Waits for the writes already handed over (hosts that must see them on the disk).</summary>
    public static void AwaitWrites() => writer?.WaitIdle();

    internal static void StartOfFrame() => frameStart = writer?.Taken ?? 0;

    internal static void EndOfFrame(double now)
    {
        if (!Pending || now - lastFlush < FlushInterval) return;
        lastFlush = now;
        Save();
    }

    /// <summary>
    /// Stops every further write after a frame broke off half-way: a snapshot taken during that frame
    /// is dropped if it has not started, an earlier one in progress is finished, and the save on disk
    /// stays the last good one.
    /// </summary>
    internal static void Halt()
    {
        halted = true;
        writer?.DropAfter(frameStart);
        writer?.WaitIdle();
    }
}
