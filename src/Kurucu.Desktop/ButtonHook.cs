using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kurucu.Desktop;

/// <summary>
/// Mouse buttons as events rather than states, where that can be had. raylib keeps only the button
/// state after each poll, and a scripted click or a touchpad tap delivers the press and the release
/// in the same poll, so even polling every millisecond misses it. On Linux the GLFW inside
/// libraylib.so is not exported but its symbol table is still in the file: from it we find
/// glfwSetMouseButtonCallback, put our callback in front of raylib's and pass every event on.
/// Anywhere this fails the sampler keeps reading states. Checked against the libraylib.so of the
/// Raylib-cs version pinned in the project file; another build is refused by the checks below.
/// </summary>
public static unsafe class ButtonHook
{
    const int GlfwMouseButtonLeft = 0, GlfwRelease = 0;

    static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> chained;
    static InputSampler? target;

    /// <summary>Routes left-button events to the sampler; false when this build or platform does not allow it.</summary>
    public static bool TryInstall(InputSampler sampler)
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || !BitConverter.IsLittleEndian) return false;
        try
        {
            var lib = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
            IntPtr init = NativeLibrary.GetExport(lib, "InitWindow"), poll = NativeLibrary.GetExport(lib, "PollInputEvents");
            string? path = MappedFile(init);
            if (path == null) return false;
            var symbols = FunctionSymbols(path, "InitWindow", "PollInputEvents", "glfwGetCurrentContext", "glfwSetMouseButtonCallback");
            if (symbols == null) return false;
            long baseAddress = (long)init - (long)symbols[0];
            // The file must be the very one loaded: the exports sit where its table says.
            if (baseAddress + (long)symbols[1] != (long)poll) return false;

            var currentContext = (delegate* unmanaged[Cdecl]<IntPtr>)(baseAddress + (long)symbols[2]);
            var setCallback = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)(baseAddress + (long)symbols[3]);
            IntPtr window = currentContext();
            if (window == IntPtr.Zero) return false;
            target = sampler;
            delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> ours = &OnButton;
            IntPtr previous = setCallback(window, (IntPtr)ours);
            if (previous == IntPtr.Zero)
            {
                // raylib had no callback there: not the layout we know, so leave it as it was.
                setCallback(window, IntPtr.Zero);
                target = null;
                return false;
            }
            chained = (delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)previous;
            return true;
        }
        catch (Exception)
        {
            // An unreadable or unexpected library file only costs the exact events.
            return false;
        }
    }

    /// <summary>What went wrong inside the callback, if anything did (the hook then stood down).</summary>
    public static Exception? Fault { get; private set; }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void OnButton(IntPtr window, int button, int action, int mods)
    {
        chained(window, button, action, mods);
        // An exception must not unwind into GLFW (the process would die without a word): the hook
        // stands down instead and the sampler goes back to reading button states.
        try
        {
            var sampler = target;
            // raylib's callback has just stored the state; the pointer is where the last motion left it.
            if (sampler != null && button == GlfwMouseButtonLeft) sampler.ButtonEvent(action != GlfwRelease, Raylib.GetMousePosition());
        }
        catch (Exception e)
        {
            Fault ??= e;
            var sampler = target;
            target = null;
            if (sampler != null) sampler.ExactButtons = false;
        }
    }

    /// <summary>The file mapped at an address of this process, from /proc/self/maps.</summary>
    static string? MappedFile(IntPtr address)
    {
        ulong a = (ulong)address;
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            int dash = line.IndexOf('-', StringComparison.Ordinal), space = line.IndexOf(' ', StringComparison.Ordinal);
            if (dash < 0 || space < dash) continue;
            if (!ulong.TryParse(line.AsSpan(0, dash), System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture, out ulong start)) continue;
            if (!ulong.TryParse(line.AsSpan(dash + 1, space - dash - 1), System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture, out ulong end)) continue;
            if (a < start || a >= end) continue;
            int slash = line.IndexOf('/', StringComparison.Ordinal);
            return slash < 0 ? null : line[slash..];
        }
        return null;
    }

    /// <summary>The values of the named function symbols in a 64-bit little-endian ELF file's symbol table, or null when any is missing.</summary>
    static ulong[]? FunctionSymbols(string path, params string[] names)
    {
        using var file = File.OpenHandle(path);
        var header = new byte[64];
        if (!ReadFully(file, header, 0)) return null;
        if (header[0] != 0x7F || header[1] != 'E' || header[2] != 'L' || header[3] != 'F' || header[4] != 2 || header[5] != 1) return null;
        long shoff = (long)BinaryPrimitives.ReadUInt64LittleEndian(header.AsSpan(0x28));
        int shentsize = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3A));
        int shnum = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3C));
        if (shentsize < 64 || shnum == 0) return null;
        var sections = new byte[shentsize * shnum];
        if (!ReadFully(file, sections, shoff)) return null;

        for (int s = 0; s < shnum; s++)
        {
            var sh = sections.AsSpan(s * shentsize, shentsize);
            const uint SymbolTable = 2;
            if (BinaryPrimitives.ReadUInt32LittleEndian(sh[4..]) != SymbolTable) continue;
            int link = (int)BinaryPrimitives.ReadUInt32LittleEndian(sh[0x28..]);
            if (link >= shnum) return null;
            var strings = ReadSection(file, sections.AsSpan(link * shentsize, shentsize));
            var table = ReadSection(file, sh);
            long entsize = (long)BinaryPrimitives.ReadUInt64LittleEndian(sh[0x38..]);
            if (strings == null || table == null || entsize < 24) return null;

            var values = new ulong[names.Length];
            int found = 0;
            for (long at = 0; at + 24 <= table.Length && found < names.Length; at += entsize)
            {
                var sym = table.AsSpan((int)at, 24);
                const int Function = 2;
                if ((sym[4] & 0xF) != Function) continue;
                uint nameAt = BinaryPrimitives.ReadUInt32LittleEndian(sym);
                if (nameAt >= strings.Length) continue;
                var name = strings.AsSpan((int)nameAt);
                int end = name.IndexOf((byte)0);
                if (end < 0) continue;
                name = name[..end];
                for (int n = 0; n < names.Length; n++)
                {
                    if (values[n] != 0 || !NameIs(name, names[n])) continue;
                    values[n] = BinaryPrimitives.ReadUInt64LittleEndian(sym[8..]);
                    if (values[n] != 0) found++;
                }
            }
            return found == names.Length ? values : null;
        }
        return null;
    }

    static byte[]? ReadSection(Microsoft.Win32.SafeHandles.SafeFileHandle file, ReadOnlySpan<byte> sh)
    {
        long offset = (long)BinaryPrimitives.ReadUInt64LittleEndian(sh[0x18..]);
        long size = (long)BinaryPrimitives.ReadUInt64LittleEndian(sh[0x20..]);
        if (size <= 0 || size > 64 << 20) return null;
        var bytes = new byte[size];
        return ReadFully(file, bytes, offset) ? bytes : null;
    }

    static bool ReadFully(Microsoft.Win32.SafeHandles.SafeFileHandle file, byte[] into, long offset)
    {
        for (int done = 0; done < into.Length;)
        {
            int n = RandomAccess.Read(file, into.AsSpan(done), offset + done);
            if (n <= 0) return false;
            done += n;
        }
        return true;
    }

    static bool NameIs(ReadOnlySpan<byte> name, string wanted)
    {
        if (name.Length != wanted.Length) return false;
        for (int i = 0; i < name.Length; i++) if (name[i] != wanted[i]) return false;
        return true;
    }
}
