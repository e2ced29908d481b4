using Kurucu.Platform;
using Raylib_cs;

namespace Kurucu.Desktop;

/// <summary>
/// Feeds the game's mixer into one mono audio stream. With no sound device (a CI machine, a
/// headless display) the mixer is only advanced, so sounds still end on time, in silence.
/// </summary>
public sealed unsafe class SoundOutput : IDisposable
{
    const int ChunkFrames = 1024;
    readonly float[] chunk = new float[ChunkFrames];
    AudioStream stream;
    public bool HasDevice { get; private set; }

    public static SoundOutput Open(bool wanted)
    {
        var s = new SoundOutput();
        if (!wanted || !DeviceLikely()) return s;
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return s;
        Raylib.SetAudioStreamBufferSizeDefault(ChunkFrames);
        s.stream = Raylib.LoadAudioStream(AudioClip.SampleRate, 32, 1);
        if (!Raylib.IsAudioStreamValid(s.stream))
        {
            Raylib.CloseAudioDevice();
            return s;
        }
        s.HasDevice = true;
        s.Feed();
        Raylib.PlayAudioStream(s.stream);
        return s;
    }

    /// <summary>
    /// On Linux, skips the device probe where plainly nothing could play (no sound server, no ALSA
    /// card), which spares a CI log pages of ALSA complaints. Elsewhere the probe decides.
    /// </summary>
    static bool DeviceLikely()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        var run = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(run) && (File.Exists(Path.Combine(run, "pulse", "native")) || File.Exists(Path.Combine(run, "pipewire-0"))))
            return true;
        return Directory.Exists("/dev/snd");
    }

    public void Update(float dt)
    {
        if (!HasDevice) { Audio.Skip(dt); return; }
        Feed();
    }

    void Feed()
    {
        // Two buffers at most are waiting; fill each one the device has finished.
        for (int i = 0; i < 4 && Raylib.IsAudioStreamProcessed(stream); i++)
        {
            Audio.Mix(chunk, ChunkFrames);
            fixed (float* data = chunk) Raylib.UpdateAudioStream(stream, data, ChunkFrames);
        }
    }

    public void Dispose()
    {
        if (!HasDevice) return;
        HasDevice = false;
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
