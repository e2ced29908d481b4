using System.Diagnostics;
using System.Net.Sockets;
using Kurucu.Desktop;

namespace Kurucu.Tests;

/// <summary>A test that starts an X server of its own: skipped, with the reason, where none can be started.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute() { Skip = VirtualDisplay.Unavailable; }

    /// <summary>The game must get as far as its window, which it does not ask for without a font: skipped, with the font's problem, where none is found.</summary>
    public bool NeedsFont
    {
        get => needsFont;
        set
        {
            needsFont = value;
            if (value && Skip == null && Fonts.Locate(null, out var problem) == null) Skip = "the game stops before its window: " + problem;
        }
    }

    bool needsFont;
}

/// <summary>A theory about a start where the display is unset or absent, which only Linux stages here: skipped elsewhere, with the reason.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "a start without a display is staged through DISPLAY, which only Linux reads here";
    }
}

/// <summary>A theory that starts an X server of its own: skipped, with the reason, where none can be started.</summary>
public sealed class XvfbTheoryAttribute : TheoryAttribute
{
    public XvfbTheoryAttribute() { Skip = VirtualDisplay.Unavailable; }
}

/// <summary>An Xvfb of the test's own on a free display number, stopped when disposed.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public static readonly string Server = (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, "Xvfb"))
        .FirstOrDefault(File.Exists);

    /// <summary>Why no virtual display can be started here, or null.</summary>
    public static string Unavailable =>
        !OperatingSystem.IsLinux() ? "the game's window start is staged on an X display, which only Linux has here" :
        Server == null ? "Xvfb is not installed (apt-get install xvfb)" : null;

    readonly Process server;
    public int Number { get; }
    public string Name => ":" + Number;
    public string SocketPath => SocketOf(Number);

    public static string SocketOf(int number) => "/tmp/.X11-unix/X" + number;

    /// <summary>A display number no server holds now, in a range the usual start scripts leave alone.</summary>
    public static int FreeNumber()
    {
        for (int tries = 0; tries < 200; tries++)
        {
            int n = Random.Shared.Next(4000, 9000);
            if (!File.Exists($"/tmp/.X{n}-lock") && !File.Exists(SocketOf(n))) return n;
        }
        throw new InvalidOperationException("no free X display number");
    }

    /// <summary>Starts Xvfb with the extra arguments (for example "-extension GLX" for a display without OpenGL).</summary>
    public VirtualDisplay(params string[] extra)
    {
        for (int tries = 0; ; tries++)
        {
            Number = FreeNumber();
            var start = new ProcessStartInfo(Server) { RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { Name, "-screen", "0", "1280x720x24", "-nolisten", "tcp" }.Concat(extra)) start.ArgumentList.Add(a);
            server = Process.Start(start);
            server.ErrorDataReceived += (_, _) => { };
            server.OutputDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            server.BeginOutputReadLine();
            if (WaitUntilListening()) return;
            Stop();
            // Another server took the number first.
            if (tries == 5) throw new InvalidOperationException("Xvfb did not start");
        }
    }

    bool WaitUntilListening()
    {
        var limit = Stopwatch.StartNew();
        while (limit.Elapsed < TimeSpan.FromSeconds(15))
        {
            if (server.HasExited) return false;
            try
            {
                using var probe = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                probe.Connect(new UnixDomainSocketEndPoint(SocketPath));
                return true;
            }
            catch (SocketException) { Thread.Sleep(50); }
        }
        return false;
    }

    void Stop()
    {
        try { if (!server.HasExited) server.Kill(); } catch (InvalidOperationException) { }
        server.WaitForExit(5000);
        server.Dispose();
    }

    public void Dispose() => Stop();
}

/// <summary>
/// A display that answers one connection, passed on to a real server, and refuses every one after it:
/// what a display lost under load does to a game whose check came through.
/// </summary>
public sealed class OnceDisplay : IDisposable
{
    readonly Socket listener;
    readonly Task serving;
    public string Name { get; }

    public OnceDisplay(VirtualDisplay behind)
    {
        int number = VirtualDisplay.FreeNumber();
        Name = ":" + number;
        // The abstract name is the one X clients try first; nothing is left on the disk.
        listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        listener.Bind(new UnixDomainSocketEndPoint("\0" + VirtualDisplay.SocketOf(number)));
        listener.Listen(1);
        serving = Serve(behind.SocketPath);
    }

    async Task Serve(string backend)
    {
        using var client = await listener.AcceptAsync();
        // From here on every connection is refused.
        listener.Close();
        using var server = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        await server.ConnectAsync(new UnixDomainSocketEndPoint(backend));
        using NetworkStream a = new(client), b = new(server);
        await Task.WhenAny(Pump(a, b), Pump(b, a));
    }

    static async Task Pump(Stream from, Stream to)
    {
        try { await from.CopyToAsync(to); }
        catch (IOException) { }
        catch (ObjectDisposedException) { }
    }

    public void Dispose()
    {
        listener.Dispose();
        try { serving.Wait(TimeSpan.FromSeconds(5)); }
        catch (AggregateException) { }
    }
}
